"""Shower: plays over Zoom51 for 5 s once the shower levers are set right (Puzzle12).

Mikan (a loaf) and Kuri (curled) sleep on the bath lid; the shower starts and its spray swings
over the lid; drops hit the cats, their ears flatten and their eyes open wide; they leap up with
their fur on end, jump down and run out of the picture to the left, leaving wet paw prints;
steam builds up; the spray stops and drips. The last frame is empty: the picture is then Zoom51
itself, the empty wet lid. Until the cats have gone, the frames repaint the bathroom as it was
before the water (dry walls, no prints), drawn by the same code as Zoom51.
"""
import math

from acommon import S4, ff, write_clip
import bathroom as B

G, R, C, E, P, poly, line = S4.G, S4.R, S4.C, S4.E, S4.P, S4.poly, S4.line
lin, rad, blur, clip, shadow, drop = S4.lin, S4.rad, S4.blur_filter, S4.clip, S4.shadow, S4.drop

MIKAN = dict(fur=S4.MIKAN, stripe=S4.MIKAN_S, line=S4.MIKAN_L, light='#FBE2C4', ear='#F7C7A3', eye='#C9D84E',
             points=None, tail=S4.MIKAN)
KURI = dict(fur=S4.KURI, stripe=None, line=S4.KURI_L, light='#FBF4E6', ear='#7A5E4C', eye='#6FA8DC',
            points=S4.KURI_P, tail=S4.KURI_P)
S_MIKAN, S_KURI = 1.55, 1.6


def place(svg, x, y, s, facing=1):
    return G(svg, transform=f'matrix({ff(facing * s)} 0 0 {ff(s)} {ff(x)} {ff(y)})')


# ---------------------------------------------------------------- the cats on the lid
def mikan_body():
    """Mikan's loaf without its head (local frame, base middle at 0, 0), as in the room."""
    o = S4.MIKAN_L
    body = P('M-50 0 C-54 -22 -38 -34 -8 -34 C20 -34 34 -24 38 -10 L40 0 Z', fill=S4.MIKAN, stroke=o, stroke_width=2.2)
    stripes = G(*[P(f'M{dx} {ff(-33 + abs(dx) * 0.05)} q-3 9 1 16', fill='none', stroke=S4.MIKAN_S, stroke_width=3,
                    stroke_linecap='round') for dx in (-30, -18, -6, 6)])
    return G(body, stripes)


def kuri_body():
    """Kuri's ring without its head (local frame), as in the room."""
    o = S4.KURI_L
    return G(P('M-46 0 C-50 -26 -26 -38 0 -38 C28 -38 50 -24 46 0 Z', fill=S4.KURI, stroke=o, stroke_width=2.2),
             P('M-40 -6 C-38 -24 -18 -32 4 -33', fill='none', stroke='#FFFFFF', stroke_width=3, opacity=0.6,
               stroke_linecap='round'),
             P('M-44 -4 C-30 2 -6 1 10 -4', fill='none', stroke=S4.KURI_P, stroke_width=9, stroke_linecap='round'),
             E(2, -6, 7, 4.5, fill=S4.KURI_P))


def alarmed_head(pal, hx, hy, r=1.0, look=0.0):
    """A cat's head startled awake: ears flattened out to the sides, eyes wide open, a small open mouth."""
    o, fur = pal['line'], pal['fur']
    ear_fill = pal['points'] or fur
    parts = [P(f'M{ff(hx - 14 * r)} {ff(hy - 6 * r)} L{ff(hx - 31 * r)} {ff(hy - 12 * r)} L{ff(hx - 15 * r)} '
               f'{ff(hy - 15 * r)} Z M{ff(hx + 14 * r)} {ff(hy - 6 * r)} L{ff(hx + 31 * r)} {ff(hy - 12 * r)} '
               f'L{ff(hx + 15 * r)} {ff(hy - 15 * r)} Z', fill=ear_fill, stroke=o, stroke_width=2,
               stroke_linejoin='round'),
             E(hx, hy, 19 * r, 15 * r, fill=fur, stroke=o, stroke_width=2.2)]
    if pal['points']:
        parts.append(E(hx, hy + 3 * r, 12 * r, 9.5 * r, fill=pal['points']))
    else:
        parts += [P(f'M{ff(hx - 5 * r)} {ff(hy - 14 * r)} q{ff(3 * r)} {ff(5 * r)} 0 {ff(9 * r)} M{ff(hx + 4 * r)} '
                    f'{ff(hy - 15 * r)} q{ff(2 * r)} {ff(5 * r)} {ff(-1 * r)} {ff(9 * r)}', fill='none',
                    stroke=pal['stripe'], stroke_width=2.4 * r, stroke_linecap='round'),
                  E(hx, hy + 8 * r, 8 * r, 5 * r, fill=pal['light'], opacity=0.85)]
    for sx in (-1, 1):
        ex = hx + sx * 7.5 * r + look * r
        parts += [C(ex, hy - 1 * r, 5.6 * r, fill='#FFFFFF', stroke='#3A2A20', stroke_width=1.4),
                  C(ex + look * 0.6 * r, hy - 1 * r, 3.6 * r, fill=pal['eye']),
                  C(ex + look * 0.6 * r, hy - 1 * r, 1.5 * r, fill='#1D1F22'),
                  C(ex + look * 0.6 * r - 1.2 * r, hy - 2.6 * r, 0.9 * r, fill='#FFFFFF')]
    parts += [P(f'M{ff(hx - 2 * r)} {ff(hy + 5 * r)} L{ff(hx + 2 * r)} {ff(hy + 5 * r)} L{ff(hx)} {ff(hy + 7 * r)} Z',
                fill='#D9776B'),
              E(hx, hy + 10 * r, 2.2 * r, 2.6 * r, fill='#8A3A3A'),
              P(f'M{ff(hx - 9 * r)} {ff(hy + 7 * r)} L{ff(hx - 24 * r)} {ff(hy + 4 * r)} M{ff(hx + 9 * r)} '
                f'{ff(hy + 7 * r)} L{ff(hx + 24 * r)} {ff(hy + 4 * r)}', stroke='#FFFFFF', stroke_width=1, opacity=0.9)]
    return G(*parts)


def drops_on(cx, cy, w, h, n, seed):
    r = B.rng(seed)
    return G(*[drop(cx + (r() - 0.5) * w, cy + (r() - 0.5) * h, 0.45 + r() * 0.3) for _ in range(n)])


def cats_asleep():
    m = G(S4.mikan_loaf(0, 0, 1.0), S4.mikan_tail(-45, -6, 61, 1.0))
    return [shadow(E(B.MIKAN_AT[0], B.MIKAN_AT[1] - 2, 80, 8), sd=3, opacity=0.3),
            shadow(E(B.KURI_AT[0], B.KURI_AT[1] - 2, 74, 8), sd=3, opacity=0.3),
            place(m, *B.MIKAN_AT, S_MIKAN), place(S4.kuri_ring(0, 0, 1.0), *B.KURI_AT, S_KURI)]


def mikan_alarmed():
    m = G(mikan_body(), S4.mikan_tail(-45, -6, 61, 1.0), alarmed_head(MIKAN, 40, -26, look=1.5),
          drops_on(0, -26, 80, 20, 6, 3))
    return place(m, *B.MIKAN_AT, S_MIKAN)


def mikan_sleep_wet():
    m = G(S4.mikan_loaf(0, 0, 1.0), S4.mikan_tail(-45, -6, 61, 1.0), drops_on(0, -26, 80, 20, 4, 5))
    return place(m, *B.MIKAN_AT, S_MIKAN)


def kuri_alarmed():
    k = G(kuri_body(), alarmed_head(KURI, 24, -24, look=-1.5), drops_on(-6, -26, 70, 20, 6, 7))
    return place(k, *B.KURI_AT, S_KURI)


# ---------------------------------------------------------------- the cats seen side-on, leaping and running
def cubic(p0, p1, p2, p3, t):
    u = 1 - t
    return (u ** 3 * p0[0] + 3 * u * u * t * p1[0] + 3 * u * t * t * p2[0] + t ** 3 * p3[0],
            u ** 3 * p0[1] + 3 * u * u * t * p1[1] + 3 * u * t * t * p2[1] + t ** 3 * p3[1])


def sausage(d, width, fill, line_c, outline=True):
    """A limb or body drawn as a thick round-capped stroke along a path: its outline, then its fill."""
    o = P(d, fill='none', stroke=line_c, stroke_width=width + 5, stroke_linecap='round', stroke_linejoin='round')
    f = P(d, fill='none', stroke=fill, stroke_width=width, stroke_linecap='round', stroke_linejoin='round')
    return (o if outline else ''), f


POSES = {
    # spine (hips to shoulders), legs (from, to) near/far for hind and front, head centre, tail path
    'arch': dict(spine=((-40, -40), (-34, -86), (26, -86), (34, -46)),
                 hind=(((-36, -38), (-44, 0)), ((-28, -38), (-30, 0))),
                 front=(((30, -42), (38, 0)), ((22, -42), (24, 0))),
                 head=(48, -54), tail='M-40 -44 C-62 -64 -58 -100 -48 -122'),
    'leap': dict(spine=((-48, -52), (-24, -74), (24, -70), (48, -50)),
                 hind=(((-46, -50), (-82, -34)), ((-40, -48), (-76, -26))),
                 front=(((44, -46), (74, -16)), ((38, -46), (66, -10))),
                 head=(64, -58), tail='M-48 -56 C-70 -62 -88 -76 -104 -92'),
    'run': dict(spine=((-50, -38), (-24, -50), (24, -50), (46, -40)),
                hind=(((-48, -36), (-82, -8)), ((-42, -34), (-74, -2))),
                front=(((42, -34), (76, -8)), ((36, -34), (68, -2))),
                head=(62, -48), tail='M-50 -42 C-70 -46 -86 -52 -98 -60'),
    'gather': dict(spine=((-38, -40), (-20, -64), (18, -64), (36, -44)),
                   hind=(((-34, -38), (-8, -2)), ((-28, -38), (-2, 0))),
                   front=(((30, -38), (6, -4)), ((24, -38), (0, 0))),
                   head=(50, -52), tail='M-38 -44 C-60 -50 -76 -66 -84 -84'),
}


def side_cat(pal, pose, spiky=False):
    """A cat side-on, facing right (local frame: its feet near y 0), in one of the POSES."""
    p = POSES[pose]
    fur, line_c = pal['fur'], pal['line']
    leg_c = pal['points'] or fur
    p0, p1, p2, p3 = p['spine']
    spine = f'M{p0[0]} {p0[1]} C{p1[0]} {p1[1]} {p2[0]} {p2[1]} {p3[0]} {p3[1]}'
    leg = lambda a, b: f'M{a[0]} {a[1]} L{b[0]} {b[1]}'
    far_o, far_f = zip(*[sausage(leg(a, b), 9, S4.KURI_P if pal['points'] else S4.MIKAN_S, line_c)
                         for a, b in (p['hind'][1], p['front'][1])])
    tail_w = 11 if spiky else 8
    tail_o, tail_f = sausage(p['tail'], tail_w, pal['tail'], line_c)
    body_o, body_f = sausage(spine, 30, fur, line_c)
    near = [sausage(leg(a, b), 10, leg_c, line_c) for a, b in (p['hind'][0], p['front'][0])]
    parts = list(far_o) + list(far_f) + [tail_o, tail_f]
    if pal['stripe']:
        parts.append(P(p['tail'], fill='none', stroke=pal['stripe'], stroke_width=tail_w,
                       stroke_dasharray='4 7', stroke_linecap='butt'))
    if spiky:
        # fur on end: a ragged crest along the back
        pts_ = []
        for i in range(13):
            t = i / 12
            x, y = cubic(p0, p1, p2, p3, t)
            x2, y2 = cubic(p0, p1, p2, p3, min(1, t + 0.01))
            nx, ny = (y2 - y), -(x2 - x)
            ln = math.hypot(nx, ny) or 1
            nx, ny = nx / ln, ny / ln
            if ny > 0:
                nx, ny = -nx, -ny
            k = 15 + (9 if i % 2 else 0)
            pts_.append((x + nx * k, y + ny * k))
        base = [cubic(p0, p1, p2, p3, i / 12) for i in range(12, -1, -1)]
        parts.append(poly(pts_ + base, fill=fur, stroke=line_c, stroke_width=2, stroke_linejoin='round'))
    parts += [body_o] + [n[0] for n in near] + [body_f] + [n[1] for n in near]
    # belly light and Mikan's stripes across the back
    mid = cubic(p0, p1, p2, p3, 0.5)
    parts.append(E(mid[0], mid[1] + 8, 24, 6, fill=pal['light'], opacity=0.7))
    if pal['stripe']:
        for t in (0.2, 0.38, 0.56, 0.74):
            x, y = cubic(p0, p1, p2, p3, t)
            parts.append(P(f'M{ff(x)} {ff(y - 14)} L{ff(x - 2)} {ff(y - 2)}', stroke=pal['stripe'], stroke_width=4,
                           stroke_linecap='round'))
    else:
        parts.append(E(mid[0], mid[1] - 6, 22, 8, fill='#E8D4B4', opacity=0.6))
    hx, hy = p['head']
    parts.append(alarmed_head(pal, hx, hy, r=1.0, look=2.5))
    return G(*parts)


def running(pal, pose, x, y, s, spiky=False, facing=-1):
    return G(shadow(E(x, y + 2, 60 * s, 6 * s), sd=4, opacity=0.3), place(side_cat(pal, pose, spiky), x, y, s, facing))


# ---------------------------------------------------------------- the water
def spray(tx, spread=120, reach=1.0, seed=1, thin=False):
    """The shower's spray fanning from the head's face toward (tx, lid), reach 0..1 of the way."""
    hx, hy = B.SPRAY_FROM
    ty = 300
    r = B.rng(seed)
    streaks, beads = [], []
    n_ = 6 if thin else 11
    for i in range(n_):
        u = i / (n_ - 1) - 0.5
        sx, sy = hx + u * 30 * 0.8, hy + u * 30 * -0.62
        ex, ey = tx + u * spread + (r() - 0.5) * 16, ty + (r() - 0.5) * 20 + abs(u) * 30
        ex, ey = sx + (ex - sx) * reach, sy + (ey - sy) * reach
        streaks.append(f'M{ff(sx)} {ff(sy)} L{ff(ex)} {ff(ey)}')
        if reach > 0.9 and not thin:
            for _ in range(2):
                bx, by = ex + (r() - 0.5) * 30, ey - r() * 26
                beads.append(C(bx, by, 1.6 + r() * 1.6, fill='#FFFFFF', stroke='#8FB9D0', stroke_width=0.8))
    d = ' '.join(streaks)
    cone = poly([(hx - 10, hy + 8), (hx + 10, hy - 8),
                 (hx + (tx + spread / 2 - hx) * reach, hy + (ty + 10 - hy) * reach),
                 (hx + (tx - spread / 2 - hx) * reach, hy + (ty + 10 - hy) * reach)], fill='#FFFFFF', opacity=0.18)
    return G(G(cone, filter=blur(8)),
             P(d, fill='none', stroke='#8FBCD4', stroke_width=3.2, stroke_dasharray='9 8', stroke_linecap='round',
               opacity=0.5),
             P(d, fill='none', stroke='#FFFFFF', stroke_width=1.8, stroke_dasharray='9 8', stroke_dashoffset=seed * 5,
               stroke_linecap='round', opacity=0.85),
             *beads)


def splash_on(x, y, w, seed):
    r = B.rng(seed)
    return G(*[drop(x + (r() - 0.5) * w, y - r() * 30, 0.8 + r() * 0.5) for _ in range(8)],
             E(x, y, w * 0.5, 5, fill='#FFFFFF', opacity=0.5, filter=blur(3)))


def extra_steam(amount, seed=0):
    wisps = [('M-20 70 C80 30 180 90 280 50 S440 40 540 80', 50), ('M-20 140 C100 110 200 160 320 120 S460 110 540 150', 44),
             ('M0 200 C80 180 160 210 240 190', 34), ('M260 210 C340 180 420 220 540 190', 34)]
    n_ = max(1, int(round(len(wisps) * amount)))
    return S4.steam(wisps[:n_], opacity=0.3 + 0.3 * amount, sd=16)


# ---------------------------------------------------------------- frames
DRY_AREA = (0, 0, 512, 640)           # repainted while the room is still dry (until the leap)
FLOOR_AREA = (-4, 486, 304, 560)      # repainted while the prints are still being made


def repaint(area, **state):
    x0, y0, x1, y1 = area
    cid = clip(f'shwArea{x0}_{y0}_{x1}_{y1}', R(x0, y0, x1 - x0, y1 - y0))
    return G(*B.scene51(**state), clip_path=cid)


def dry(steam_amount):
    return repaint(DRY_AREA, wet=False, prints=0, steam_amount=steam_amount, drip=False)


def floor_prints(k):
    return repaint(FLOOR_AREA, wet=True, prints=k, steam_amount=0, drip=False)


FPS = 12


def smooth_keys(keys, t):
    """Eases between (time, value) keys: a value that glides, never jumps, between its keyframes."""
    if t <= keys[0][0]:
        return keys[0][1]
    for (t0, v0), (t1, v1) in zip(keys, keys[1:]):
        if t <= t1:
            u = (t - t0) / (t1 - t0)
            u = 0.5 - 0.5 * math.cos(math.pi * u)
            return v0 + (v1 - v0) * u
    return keys[-1][1]


def linear_keys(keys, t):
    if t <= keys[0][0]:
        return keys[0][1]
    for (t0, v0), (t1, v1) in zip(keys, keys[1:]):
        if t <= t1:
            return v0 + (v1 - v0) * (t - t0) / (t1 - t0)
    return keys[-1][1]


def cat_at(keys, t, frame):
    """Where a leaping, running cat is at time t: keys are (time, x, y, pose); in the run the legs
    swap between stretched and gathered every two frames."""
    if t < keys[0][0] or t > keys[-1][0]:
        return None
    for a, b in zip(keys, keys[1:]):
        if a[0] <= t <= b[0]:
            u = (t - a[0]) / (b[0] - a[0])
            x, y = a[1] + (b[1] - a[1]) * u, a[2] + (b[2] - a[2]) * u
            pose = a[3]
            if pose == 'run':
                pose = 'run' if (frame // 2) % 2 == 0 else 'gather'
            return x, y, pose
    return keys[-1][1], keys[-1][2], keys[-1][3]


def frames():
    """One picture every 1/12 s over 5 s."""
    mx, my = B.MIKAN_AT
    kx, ky = B.KURI_AT
    # the spray's aim along the lid, its spread, and how far it reaches
    aim = [(0.0, 400), (0.5, 400), (0.75, 310), (1.0, 130), (1.25, 230), (1.5, 170), (1.75, 380), (2.0, 300), (2.5, 250),
           (3.0, 220), (3.5, 240), (4.0, 230)]
    spread = [(0.0, 60), (0.5, 90), (0.75, 110), (1.0, 125), (1.5, 130), (2.0, 150), (4.0, 150)]
    steam_keys = [(0.0, 0.0), (0.5, 0.0), (0.75, 0.25), (1.25, 0.5), (1.75, 0.5)]
    extra_keys = [(1.75, 0.0), (2.0, 0.25), (2.5, 0.5), (3.25, 0.75), (3.75, 1.0), (5.0, 1.0)]
    mikan_run = [(1.5, mx - 6, 282, 'arch'), (1.67, mx - 6, 266, 'arch'), (1.75, mx - 6, 276, 'arch'), (1.75, mx - 30, 330, 'leap'),
                 (2.25, 120, 404, 'leap'), (2.5, 130, 540, 'run'), (3.35, -120, 546, 'run')]
    kuri_run = [(1.5, kx - 20, 284, 'arch'), (1.67, kx - 20, 270, 'arch'), (1.75, kx - 20, 278, 'arch'), (1.75, kx - 50, 330, 'leap'),
                (2.25, 290, 384, 'leap'), (2.5, 300, 534, 'run'), (3.9, -120, 546, 'run')]
    out = []
    n_frames = int(round(5.0 * FPS))
    for i in range(n_frames):
        t = i / float(FPS)
        tx, sp = smooth_keys(aim, t), linear_keys(spread, t)
        parts = []
        if t < 1.5:
            parts.append(dry(linear_keys(steam_keys, t)))
            if t < 0.5:
                # asleep on the lid; the shower starts and reaches the lid's far end
                reach = min(1.0, 0.3 + t / 0.35)
                parts += [*cats_asleep(), spray(tx, sp, reach, i)]
                if reach >= 1.0:
                    parts.append(splash_on(tx, 292, 80, i))
            else:
                # the spray swings over the lid; drops wake them: ears flat, eyes wide
                parts += cats_asleep()[:2]
                parts.append(mikan_alarmed() if t >= 0.75 else mikan_sleep_wet())
                parts.append(kuri_alarmed())
                parts += [spray(tx, sp, 1.0, i), splash_on(tx, 268, sp, i)]
        elif t < 4.0:
            if t < 1.75:
                parts.append(dry(0.5))
            else:
                parts.append(floor_prints(int(max(0, min(8, round(8 * (t - 2.35) / 1.5))))))
            # they leap up, fur on end, jump down and run out to the left
            for pal, keys, face0 in ((MIKAN, mikan_run, 1), (KURI, kuri_run, -1)):
                at = cat_at(keys, t, i)
                if at is None:
                    continue
                x, y, pose = at
                if pose == 'arch':
                    parts.append(running(pal, 'arch', x, y, 1.15, spiky=True, facing=face0))
                elif pose == 'leap':
                    parts.append(running(pal, 'leap', x, y, 1.15, spiky=True))
                else:
                    parts.append(running(pal, pose, x, y, 1.1))
            parts.append(spray(tx, sp, 1.0, i))
            if t < 1.75:
                parts.append(splash_on(tx, 292, 90, i + 10))
            if t >= 1.75:
                parts.append(extra_steam(linear_keys(extra_keys, t)))
        elif t < 4.5:
            # the spray stops and drips; steam fills the top third
            reach = max(0.0, 0.6 - (t - 4.0) / 0.5 * 0.6)
            if reach > 0.05:
                parts.append(spray(230, 40, reach, i, thin=True))
            parts.append(extra_steam(1.0))
        # 4.5 - 5.0: nothing over the picture: Zoom51 itself
        out.append(parts)
    # frames that came out the same are written once
    docs, order, seen = [], [], {}
    for parts in out:
        doc = S4.document(''.join(parts))
        if doc not in seen:
            seen[doc] = len(docs)
            docs.append(doc)
        order.append(seen[doc])
    return docs, order


def build():
    f, order = frames()
    write_clip('Shower', f, order, 1.0 / FPS, False, 5.0)
