"""The bathroom's close-ups: Zoom51 (the shower's backdrop), Zoom52 (the open tub, with
Zoom52A drained and Zoom52B the tile taken), Zoom53 (the steamed mirror) and Zoom54 (the
drain, with Zoom54A the tile taken).

Colours, tiles, drops, steam and the cats come from the room's script; the mirror drawing
uses the room's PICTOGRAMS path data, the tile the item picture's.
"""
import math

from zcommon import S4, ITEMS, MAIN, DETAIL, TAPW, ff, birch_tile, rng, write

M = S4
G, R, C, E, P, poly, line = M.G, M.R, M.C, M.E, M.P, M.poly, M.line
lin, rad, blur, clip, shadow, highlight = M.lin, M.rad, M.blur_filter, M.clip, M.shadow, M.highlight
drop, streak, condensation, steam, sheen, paw = M.drop, M.streak, M.condensation, M.steam, M.sheen, M.paw
TILE, GROUT, FLOOR, FGROUT, WHITE, WLINE = M.TILE, M.GROUT, M.FLOOR, M.FGROUT, M.WHITE, M.WLINE
STEEL, STEELD, STEELL, LID, SLAT, LIDLINE = M.STEEL, M.STEELD, M.STEELL, M.LID, M.SLAT, M.LIDLINE


def tiles_rect(pid, x, y, w, h, size, ox=0.0, oy=0.0, vary=True):
    """The room's wall tiles, larger (closer), over one rectangle, with the room's soft light."""
    fill = M.wall_pattern(pid, TILE, GROUT, size, ox=ox, oy=oy, vary=vary)
    return G(R(x, y, w, h, fill=fill),
             R(x, y, w, h, fill=rad(pid + 'Light', 40, -40, 700, [(0, '#FFFFFF', 0.45), (0.55, '#FFFFFF', 0.08),
                                                                   (1, '#FFFFFF', 0)], user=True)))


def fine_drops(x0, y0, x1, y1, n, seed, big=0.12):
    """Condensation: many fine beads and a few larger drops, scattered without a pattern."""
    r = rng(seed)
    out = []
    for _ in range(n):
        x, y = x0 + r() * (x1 - x0), y0 + r() * (y1 - y0)
        if r() < big:
            out.append(drop(x, y, 0.9 + r() * 0.6, color='#EEF6FA', stroke='#9CC0D4'))
        else:
            rr = 0.9 + r() * 1.8
            out.append(C(x, y, rr, fill='#FFFFFF', fill_opacity=0.75, stroke='#A6C6D8', stroke_width=0.6))
    return G(*out)


# ================================================================ Zoom53: the steamed mirror
# The mirror of the North view, brought close: room point (x, y) -> close-up (MX(x), MY(y)).
MS = 2.9


def MX(x):
    return 48 + (x - 188) * MS


def MY(y):
    return 40 + (y - 13) * MS


GLASS = (MX(188), MY(13), MX(328) - MX(188), 700)   # x, y, w, h (the glass runs on below the picture)


def zoom53():
    gx, gy, gw, gh = GLASS
    wall = tiles_rect('z53Tile', -4, -4, 520, 650, 36 * MS, ox=MX(0) % (36 * MS), oy=MY(420) % (36 * MS))
    frame = G(shadow(R(gx - 18 + 12, gy - 18 + 10, gw + 36, gh + 36, rx=26), sd=9, opacity=0.3),
              R(gx - 18, gy - 18, gw + 36, gh + 36, rx=26,
                fill=lin('z53Frame', 0, 0, 1, 1, [(0, '#F4F7F9'), (0.5, STEEL), (1, '#97A3AD')]),
                stroke=STEELD, stroke_width=MAIN),
              R(gx - 9, gy - 9, gw + 18, gh + 18, rx=18, fill='none', stroke='#FFFFFF', stroke_width=2, opacity=0.6),
              R(gx - 3, gy - 3, gw + 6, gh + 6, rx=12, fill='#8E9BA6'))
    glass_shape = R(gx, gy, gw, gh, rx=10)
    cid = clip('z53Glass', glass_shape)
    # the glass behind the fog: the room reflected, pale blue with its tile rows
    behind = G(R(gx, gy, gw, gh, fill=lin('z53Behind', 0, 0, 0.4, 1, [(0, '#D5ECF6'), (0.6, '#B9DAEA'),
                                                                      (1, '#A3C9DD')])),
               P(' '.join(f'M{ff(gx)} {ff(MY(y))} L{ff(gx + gw)} {ff(MY(y))}' for y in range(40, 242, 34)),
                 stroke='#93BBD1', stroke_width=2, opacity=0.6),
               clip_path=cid)
    fog = G(R(gx, gy, gw, gh, fill=lin('z53Fog', 0, 0, 0, 1, [(0, '#FFFFFF', 0.97), (0.5, '#F4F8FB', 0.94),
                                                              (1, '#E6EFF4', 0.93)])),
            E(150, 120, 150, 80, fill='#FFFFFF', opacity=0.55, filter=blur(22)),
            E(380, 470, 120, 90, fill='#FFFFFF', opacity=0.5, filter=blur(22)),
            E(420, 140, 60, 120, fill='#E3EDF3', opacity=0.6, filter=blur(20)),
            E(120, 520, 90, 60, fill='#E3EDF3', opacity=0.5, filter=blur(18)),
            clip_path=cid)
    beads = G(fine_drops(gx + 6, gy + 6, gx + gw - 6, 640, 420, 53, big=0.05), clip_path=cid)
    # the housemate's finger drawing: the glass shows through where the fog was wiped away
    strokes = []
    for i, name in enumerate(M.PICTO_ORDER):
        x = MX(191 + i * 27.2)
        y = MY(90)
        tr = f'translate({ff(x)} {ff(y)}) scale({ff(MS)})'
        d = M.PICTOGRAMS[name]
        strokes.append((d, tr))
    arrow = 'M198 134 L316 134 M307 127 L317 134 L307 141'
    arrow_tr = f'translate({ff(MX(0))} {ff(MY(0))}) scale({ff(MS)})'

    def layer(width, **a):
        out = [P(d, transform=tr, fill='none', stroke_width=width / MS, stroke_linecap='round',
                 stroke_linejoin='round', **a) for d, tr in strokes]
        out.append(P(arrow, transform=arrow_tr, fill='none', stroke_width=width / MS, stroke_linecap='round',
                     stroke_linejoin='round', **a))
        return out
    wiped = G(
        # fog piled up along the edges of each stroke
        G(*layer(15, stroke='#FFFFFF'), opacity=0.7, filter=blur(2.5)),
        # the cleared glass, with the same reflection as the glass itself
        G(*layer(9, stroke=lin('z53Wipe', gx, gy, gx + gw * 0.4, gy + 640,
                                 [(0, '#9CCBE2'), (0.5, '#7FB2CF'), (1, '#6FA3C2')], user=True))),
        # a faint gleam along the upper side of the cleared line
        G(*layer(2.4, stroke='#FFFFFF'), opacity=0.35, transform='translate(-1.2 -1.6)'))
    # water gathered at the lowest points of the lines runs down in clear trails
    runs = []
    for x, y0, length in ((MX(191 + 11), MY(90 + 23), 26), (MX(191 + 54.4 + 21), MY(90 + 21), 34),
                          (MX(191 + 108.8 + 20), MY(90 + 21), 22), (MX(300), MY(134) + 4, 60),
                          (MX(214), MY(134) + 4, 110), (MX(258), MY(134) + 4, 34)):
        runs.append(P(f'M{ff(x)} {ff(y0)} C{ff(x + 2)} {ff(y0 + length * 0.4)} {ff(x - 2)} {ff(y0 + length * 0.7)} '
                      f'{ff(x + 1)} {ff(y0 + length)}', fill='none', stroke='#A2CBE0', stroke_width=4.5,
                      stroke_linecap='round'))
        runs.append(drop(x + 1, y0 + length + 6, 1.6, color='#E4F2F9', stroke='#7FAFCB'))
    # older runs from the top of the glass, where drops slid down by themselves
    for x, y0, length in ((78, 44, 130), (164, 36, 60), (300, 40, 110), (452, 50, 160), (360, 440, 60),
                          (118, 470, 70)):
        runs.append(P(f'M{x} {y0} C{x + 2} {y0 + length * 0.3} {x - 2} {y0 + length * 0.7} {x} {y0 + length}',
                      fill='none', stroke='#B7D8E8', stroke_width=3.2, stroke_linecap='round', opacity=0.85))
        runs.append(drop(x, y0 + length + 5, 1.3, color='#E4F2F9', stroke='#7FAFCB'))
    glint = G(poly([(gx, 250), (gx + 150, gy), (gx + 196, gy), (gx, 300)], fill='#FFFFFF', opacity=0.18),
              clip_path=cid)
    steam_ = steam([('M-20 30 C80 0 180 40 280 10 S420 0 540 30', 40), ('M-20 600 C100 570 260 620 540 590', 50)],
                   opacity=0.5, sd=14)
    body = [wall, R(-4, -4, 520, 650, fill='#2F5870', opacity=0.06), frame, behind, fog, beads, wiped,
            G(*runs, clip_path=cid), glint, steam_]
    return ''.join(body)


# ================================================================ Zoom52 / Zoom54: the open tub
# Seen from the rim at the tub's end, looking down its length to the far end and the drain.
OPEN = [(30, 520), (482, 520), (400, 64), (112, 64)]          # the opening (inner edge of the rim)
BOTTOM = [(96, 452), (416, 452), (346, 104), (166, 104)]      # the flat bottom
DRAIN = (302, 126)                                            # the drain's centre on the bottom
TILE52 = (214, 126, 76, 0.78)                                 # x, y, size, squash of the Key tile lying there


def between(t):
    """The outline of a level between the opening (t = 0) and the bottom (t = 1)."""
    return [(a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t) for a, b in zip(OPEN, BOTTOM)]


WATER = between(0.3)                                          # the milky surface, a little under the rim
RIM_OUT = [(-22, 600), (534, 600), (430, 38), (82, 38)]       # the rim's outer edge


def rim_and_room():
    """Everything outside the opening: the tiled walls round the tub, the floor far below, the wide white rim."""
    parts = []
    # the tub's end wall beyond the far rim, with the accent band of small mosaic tiles
    parts.append(tiles_rect('z52Tile', -4, -4, 520, 60, 52, ox=10, oy=-20))
    parts.append(R(-4, 14, 520, 14, fill=M.mosaic_pattern()))
    parts.append(line(-4, 14, 516, 14, stroke='#8FB9D1', stroke_width=1.5))
    parts.append(line(-4, 28, 516, 28, stroke='#8FB9D1', stroke_width=1.5))
    # the long wall on the right, rising past the rim
    wall_r = [(430, 38), (520, 38), (520, 650), (534, 650), (534, 600)]
    parts.append(poly(wall_r, fill=M.wall_pattern('z52TileR', TILE, GROUT, 60, ox=6, oy=2)))
    parts.append(poly(wall_r, fill=lin('z52WallR', 0, 0, 1, 0, [(0, '#2F5870', 0.22), (1, '#FFFFFF', 0.1)])))
    # on the left, past the rim, the floor tiles far below, in the tub's shade
    floor_region = [(-4, 38), (82, 38), (-22, 600), (-4, 650)]
    parts.append(poly(floor_region, fill=FLOOR))
    parts.append(G(P(' '.join(f'M{x} 38 L{x - 150} 650' for x in range(-120, 200, 44)) + ' ' +
                     ' '.join(f'M-10 {y} L100 {y - 10}' for y in range(70, 650, 52)), stroke=FGROUT,
                     stroke_width=1.6),
                   poly(floor_region, fill=lin('z52FloorShade', 0, 0, 1, 0, [(0, '#1E4256', 0.15),
                                                                            (1, '#1E4256', 0.4)])),
                   clip_path=clip('z52Floor', poly(floor_region))))
    # the rim: wide and white, lit from the upper left
    rim = G(shadow(poly([(p[0] + 10, p[1] + 8) for p in RIM_OUT]), sd=8, opacity=0.3),
            poly([(-40, 650), (552, 650), *RIM_OUT[1:], RIM_OUT[0]],
                 fill=lin('z52Rim', 0, 0, 0, 1, [(0, '#E6EEF3'), (0.45, '#F8FBFD'), (1, '#FFFFFF')]),
                 stroke=WLINE, stroke_width=MAIN, stroke_linejoin='round'),
            poly([(-40, 650), (552, 650), *RIM_OUT[1:], RIM_OUT[0]],
                 fill=lin('z52RimSide', 0, 0, 1, 0, [(0, '#FFFFFF', 0.5), (0.5, '#FFFFFF', 0), (1, '#5B7F95', 0.14)])),
            # the rounded outer lip catching the light
            P(f'M{RIM_OUT[3][0] + 4} {RIM_OUT[3][1] + 6} L{RIM_OUT[0][0] + 6} {RIM_OUT[0][1]}', stroke='#FFFFFF',
              stroke_width=6, opacity=0.9, stroke_linecap='round'),
            P(f'M{RIM_OUT[3][0] + 8} {RIM_OUT[3][1] + 4} L{RIM_OUT[2][0] - 8} {RIM_OUT[2][1] + 4}', stroke='#FFFFFF',
              stroke_width=4, opacity=0.9, stroke_linecap='round'),
            # the soft bevel down into the tub
            poly([(OPEN[0][0] - 20, OPEN[0][1] + 22), (OPEN[1][0] + 20, OPEN[1][1] + 22), OPEN[1], OPEN[0]],
                 fill=lin('z52Bevel', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#D7E3EB')])),
            poly([(OPEN[3][0] - 8, OPEN[3][1] - 10), (OPEN[2][0] + 8, OPEN[2][1] - 10), OPEN[2], OPEN[3]],
                 fill='#E0E9EF'),
            P('M0 584 L512 584', stroke='#E6EDF2', stroke_width=2.5),
            P('M-10 618 L522 618', stroke='#EDF2F6', stroke_width=2.5))
    parts.append(rim)
    return parts


def tub_walls(key):
    """The inside of the empty tub: its sloping walls and bottom, white, shaded toward the bottom."""
    return [
        poly(OPEN, fill='#E4ECF2'),
        poly([OPEN[0], BOTTOM[0], BOTTOM[3], OPEN[3]], fill=lin(key + 'L', 0, 0, 1, 0,
                                                                [(0, '#F3F7FA'), (1, '#C9D8E3')])),
        poly([OPEN[1], BOTTOM[1], BOTTOM[2], OPEN[2]], fill=lin(key + 'R', 0, 0, 1, 0,
                                                                [(0, '#D2DEE7'), (1, '#FFFFFF')])),
        poly([OPEN[3], OPEN[2], BOTTOM[2], BOTTOM[3]], fill=lin(key + 'F', 0, 0, 0, 1,
                                                                [(0, '#E6EEF3'), (1, '#BFD0DC')])),
        poly([OPEN[0], OPEN[1], BOTTOM[1], BOTTOM[0]], fill=lin(key + 'N', 0, 0, 0, 1,
                                                                [(0, '#C9D8E2'), (1, '#DCE6ED')])),
        poly(BOTTOM, fill=lin(key + 'B', 0, 0, 0, 1, [(0, '#E3EBF1'), (0.45, '#F5F8FB'), (1, '#FFFFFF')])),
        # shade where the walls meet the bottom
        P(M.pts(BOTTOM), fill='none', stroke='#A9BFCE', stroke_width=10, opacity=0.35, filter=blur(5)),
        P(M.pts(BOTTOM), fill='none', stroke='#B9CBD8', stroke_width=DETAIL, stroke_linejoin='round'),
        P(f'M{OPEN[0][0]} {OPEN[0][1]} L{BOTTOM[0][0]} {BOTTOM[0][1]} M{OPEN[1][0]} {OPEN[1][1]} '
          f'L{BOTTOM[1][0]} {BOTTOM[1][1]} M{OPEN[2][0]} {OPEN[2][1]} L{BOTTOM[2][0]} {BOTTOM[2][1]} '
          f'M{OPEN[3][0]} {OPEN[3][1]} L{BOTTOM[3][0]} {BOTTOM[3][1]}', stroke='#C6D5E0', stroke_width=3),
    ]


def opening_edge():
    return P(M.pts(OPEN), fill='none', stroke=WLINE, stroke_width=MAIN, stroke_linejoin='round')


def inner_clip():
    return clip('z52Open', poly(OPEN))


def wavy(x0, x1, y, amp, waves, phase=0.0):
    """A horizontal line that wobbles like a reflection on moving water."""
    n_ = 24
    pts_ = []
    for i in range(n_ + 1):
        u = i / n_
        pts_.append((x0 + (x1 - x0) * u, y + amp * math.sin(u * waves * 2 * math.pi + phase)))
    return 'M' + ' L'.join(f'{ff(x)} {ff(y_)}' for x, y_ in pts_)


def milky_water():
    """Zoom52 base: the tub full of milky, opaque bath water with steam over it. It reads as water by
    what water does: a tinted body deeper toward the eye, the far wall and the lamp mirrored in a
    rippled surface, rings spreading from a drip, a water line round the walls with the wet band above
    it, and steam rising."""
    parts = tub_walls('z52W')
    wclip = clip('z52Water', poly(WATER))
    x_far0, x_far1, y_far = WATER[3][0], WATER[2][0], WATER[3][1]
    surface = [
        # the milky bath water: pale where it mirrors the room at the far end, deeper aqua toward us
        poly(WATER, fill=lin('z52Milk', 0, 0, 0, 1, [(0, '#E4EFF3'), (0.35, '#BFDCE5'), (1, '#93C2D3')])),
        poly(WATER, fill=rad('z52MilkBody', 0.5, 0.78, 0.7, [(0, '#7FB3C8', 0.35), (1, '#7FB3C8', 0)])),
        # the far end wall mirrored upside down in the surface: its tiles and the mosaic band, wobbling
        R(x_far0 - 10, y_far, x_far1 - x_far0 + 20, 70, fill=lin('z52Mirror', 0, 0, 0, 1, [(0, '#CFE6F2', 0.85),
                                                                                          (1, '#CFE6F2', 0)])),
        G(*[P(wavy(x_far0 - 10, x_far1 + 10, y_far + 10 + k * 13, 1.6 + k * 0.5, 5 + k, k * 0.9), fill='none',
              stroke='#8FB9D1', stroke_width=2.2, opacity=0.6 - k * 0.12) for k in range(4)]),
        P(wavy(x_far0 - 10, x_far1 + 10, y_far + 22, 2.2, 6, 1.3), fill='none', stroke='#6FA3BF', stroke_width=5,
          opacity=0.35),
        # the ceiling lamp's reflection, broken up by the ripples into wobbling strokes
        *[P(wavy(196 - k * 6, 252 + k * 6, 138 + k * 11, 2.2, 2.5, k * 1.7), fill='none', stroke='#FFFFFF',
            stroke_width=6 - k, opacity=0.95 - k * 0.15, stroke_linecap='round') for k in range(5)],
        E(224, 150, 46, 16, fill='#FFFFFF', opacity=0.55, filter=blur(8)),
        # a broad soft sheen where the surface mirrors the window light
        E(170, 280, 80, 40, fill='#FFFFFF', opacity=0.35, filter=blur(14)),
    ]
    # rings spreading from a drip that fell from the tap: light crests with darker troughs beside them
    for k, (rx, ry, o) in enumerate(((26, 8, 0.9), (58, 17, 0.7), (96, 28, 0.5), (140, 41, 0.32))):
        cx, cy = 300, 300
        surface.append(E(cx, cy + 3, rx, ry, fill='none', stroke='#6E9FB6', stroke_width=3, opacity=o * 0.5))
        surface.append(E(cx, cy, rx, ry, fill='none', stroke='#FFFFFF', stroke_width=2.6, opacity=o))
    surface.append(E(300, 300, 6, 2.2, fill='#FFFFFF', opacity=0.9))
    r = rng(52)
    # a few soap bubbles drifting near the walls
    for _ in range(14):
        t = r()
        y = 110 + t * 320
        half = 120 + t * 170
        side = -1 if r() < 0.5 else 1
        x = 256 + side * half * (0.78 + r() * 0.15)
        rr = 1.8 + r() * 2.4 * (0.6 + t)
        surface.append(C(x, y, rr, fill='#FFFFFF', fill_opacity=0.55, stroke='#FFFFFF', stroke_width=1.1))
        surface.append(C(x - rr * 0.35, y - rr * 0.35, rr * 0.3, fill='#FFFFFF'))
    # the walls showing faintly just under the surface, all round its edge
    surface.append(P(M.pts(WATER), fill='none', stroke='#E3F1F5', stroke_width=16, opacity=0.45, filter=blur(3)))
    parts.append(G(*surface, clip_path=wclip))
    # the water line: the wet band on the walls just above it, the meniscus, and a thin shadow under it
    up = [(p[0] + (p[0] - 256) * 0.03, p[1] - 7 if p[1] < 300 else p[1] + 7) for p in WATER]
    parts += [
        P(M.pts(up), fill='none', stroke='#B9CFDC', stroke_width=7, opacity=0.45, stroke_linejoin='round'),
        P(M.pts(WATER), fill='none', stroke='#5E93AD', stroke_width=2.6, opacity=0.7, stroke_linejoin='round'),
        P(M.pts([(p[0], p[1] - 2.5) for p in WATER]), fill='none', stroke='#FFFFFF', stroke_width=2.2, opacity=0.95),
    ]
    mist = steam([('M120 470 C90 390 170 340 130 260 S160 150 130 60', 34), ('M250 480 C230 400 300 340 260 260',
                                                                              30),
                  ('M390 460 C370 370 430 320 390 230 S410 120 380 50', 34), ('M200 230 C190 170 240 150 220 90', 22),
                  ('M320 330 C300 270 350 240 330 180', 20), ('M80 300 C60 240 110 200 90 140', 18)], opacity=0.7, sd=12)
    return [G(*parts, clip_path=inner_clip()), opening_edge(), mist]


def drained(with_tile=True):
    """Zoom52A: the water is gone. The white tub with its wet shine, the drain at the far end,
    and the Key tile lying next to it."""
    walls = tub_walls('z52D') + [
        # the anti-slip ridges on the bottom
        P(' '.join(f'M{ff(BOTTOM[3][0] + (BOTTOM[0][0] - BOTTOM[3][0]) * t + 26)} '
                   f'{ff(BOTTOM[3][1] + (BOTTOM[0][1] - BOTTOM[3][1]) * t)} '
                   f'L{ff(BOTTOM[2][0] + (BOTTOM[1][0] - BOTTOM[2][0]) * t - 26)} '
                   f'{ff(BOTTOM[3][1] + (BOTTOM[0][1] - BOTTOM[3][1]) * t)}' for t in (0.34, 0.45, 0.56, 0.67, 0.78, 0.89)),
          stroke='#D5E0E8', stroke_width=3.5, stroke_linecap='round'),
        # wet shine and a last film of water in the lowest part, round the drain
        E(256, 320, 140, 60, fill='#FFFFFF', opacity=0.65, filter=blur(10)),
        E(262, 134, 84, 22, fill='#BFDCEC', opacity=0.55, filter=blur(5)),
        P('M104 150 Q88 300 64 470', stroke='#FFFFFF', stroke_width=7, opacity=0.7, stroke_linecap='round'),
        P('M408 140 Q420 280 444 460', stroke='#FFFFFF', stroke_width=5, opacity=0.6, stroke_linecap='round'),
        # a faint ring of bath salts left at the old water line
        P(M.pts(WATER), fill='none', stroke='#D5DFE7', stroke_width=5, opacity=0.9),
    ]
    r = rng(521)
    for _ in range(30):
        t = r()
        y = 100 + t * 340
        half = 100 + t * 170
        x = 256 + (r() * 2 - 1) * half * 0.9
        if 196 < x < 350 and y < 205:
            continue
        walls.append(drop(x, y, 0.9 + t * 0.9, color='#F2F8FB', stroke='#A9C6D8'))
    out = [G(*walls, clip_path=inner_clip()), opening_edge()]
    out.append(drain_group(with_tile))
    out.append(steam([('M150 420 C130 360 190 320 160 250', 22), ('M360 400 C340 340 400 310 370 240', 20)],
                     opacity=0.4, sd=12))
    return out


def drain_52(cx, cy, s=1.0):
    """The drain on the tub bottom seen from the end: a chrome ring with a cross grate, the
    plug lying beside it on its chain."""
    return G(E(cx, cy + 1, 24 * s, 10 * s, fill='#7E8C97'),
             E(cx, cy, 22 * s, 9 * s, fill=lin('z52DrainRing', 0, 0, 1, 1, [(0, '#FFFFFF'), (1, STEELD)]),
               stroke=STEELD, stroke_width=DETAIL),
             E(cx, cy + 0.5, 15 * s, 6 * s, fill='#3E4A54'),
             P(f'M{ff(cx - 15 * s)} {ff(cy + 0.5)} L{ff(cx + 15 * s)} {ff(cy + 0.5)} M{ff(cx)} {ff(cy - 5.5 * s)} '
               f'L{ff(cx)} {ff(cy + 6.5 * s)}', stroke='#AEB9C2', stroke_width=2.5),
             # the black plug and its chain running up the far wall
             E(cx + 34 * s, cy + 14 * s, 13 * s, 6 * s, fill='#2F3439', stroke='#1E2226', stroke_width=2),
             E(cx + 32 * s, cy + 12 * s, 6 * s, 2.2 * s, fill='#5F666D'),
             P(f'M{ff(cx + 40 * s)} {ff(cy + 10 * s)} Q{ff(cx + 56 * s)} {ff(cy - 6 * s)} {ff(cx + 52 * s)} '
               f'{ff(cy - 40 * s)}', fill='none', stroke='#8E9AA4', stroke_width=3, stroke_dasharray='3 2.5'))


def drain_items(with_tile):
    x, y, s, sq = TILE52
    items = [E(DRAIN[0] + 4, DRAIN[1] + 4, 34, 13, fill='#9DB6C6', opacity=0.4, filter=blur(4)),
             drain_52(*DRAIN)]
    if with_tile:
        items.append(birch_tile(M, 'z52Key', 'Key', x, y, s, t=6, squash=sq))
    items.append(highlight(210, 100, 16, 12, width=4))
    return items


def drain_group(with_tile):
    return M.tap('Zoom54', 0, *drain_items(with_tile))


def zoom52_base():
    return ''.join(rim_and_room() + milky_water())


def zoom52a():
    return ''.join(drained(True))


def zoom52b():
    """Only the spot where the tile lay: the drained bottom repainted without it."""
    x, y, s, sq = TILE52
    region = R(x - 16, y - 14, s + 36, s * sq + 36)
    return G(*drained(False)[:1], *drain_items(False), clip_path=clip('z52bSpot', region))


# ---------------------------------------------------------------- Zoom54: the drain, close
D54 = (408, 118)            # the drain's centre
TILE54 = (132, 142, 206)    # x, y, size of the Key tile (top face)


def tub_floor_54():
    parts = [R(-4, -4, 520, 650, fill=lin('z54Floor', 0, 0, 0.3, 1, [(0, '#E6EEF3'), (0.35, '#F6F9FB'),
                                                                     (1, '#FFFFFF')])),
             # the far end wall curving up at the top
             R(-4, -4, 520, 60, fill=lin('z54Wall', 0, 0, 0, 1, [(0, '#C3D3DE'), (0.7, '#DCE6ED'), (1, '#E6EEF3')])),
             P('M-4 56 Q256 70 516 56', fill='none', stroke='#FFFFFF', stroke_width=6, opacity=0.8),
             P('M-4 60 Q256 74 516 60', fill='none', stroke='#C0D0DB', stroke_width=2)]
    # anti-slip ridges
    for y in (210, 262, 314, 366, 418, 470, 522, 574):
        parts.append(P(f'M24 {y} L488 {y}', stroke='#DCE6ED', stroke_width=5, stroke_linecap='round'))
        parts.append(P(f'M24 {y + 3} L488 {y + 3}', stroke='#FFFFFF', stroke_width=2, stroke_linecap='round',
                       opacity=0.8))
    # the last film of water round the drain, and a wet shine
    parts += [E(392, 150, 150, 70, fill='#CFE5F1', opacity=0.55, filter=blur(12)),
              E(180, 470, 200, 80, fill='#FFFFFF', opacity=0.6, filter=blur(16)),
              E(60, 300, 30, 200, fill='#FFFFFF', opacity=0.5, filter=blur(12))]
    r = rng(54)
    for _ in range(40):
        x, y = r() * 512, 70 + r() * 460
        if 110 < x < 370 and 120 < y < 380:
            continue
        parts.append(drop(x, y, 1.2 + r() * 1.4, color='#F2F8FB', stroke='#A9C6D8'))
    return parts


def drain_54():
    cx, cy = D54
    return G(shadow(E(cx + 6, cy + 8, 66, 40), sd=6, opacity=0.3),
             E(cx, cy, 64, 38, fill=lin('z54Ring', 0, 0, 1, 1, [(0, '#FFFFFF'), (0.5, STEEL), (1, STEELD)]),
               stroke=STEELD, stroke_width=MAIN),
             E(cx, cy + 1, 46, 26, fill='#34404A', stroke='#5E6B76', stroke_width=DETAIL),
             P(f'M{cx - 46} {cy + 1} L{cx + 46} {cy + 1} M{cx} {cy - 25} L{cx} {cy + 27} '
               f'M{cx - 32} {cy - 18} L{cx + 32} {cy + 20} M{cx + 32} {cy - 18} L{cx - 32} {cy + 20}',
               stroke='#B8C2CB', stroke_width=5, stroke_linecap='round'),
             C(cx, cy + 1, 8, fill=STEEL, stroke=STEELD, stroke_width=2),
             P(f'M{cx - 52} {cy - 12} Q{cx - 40} {cy - 32} {cx - 6} {cy - 36}', stroke='#FFFFFF', stroke_width=3,
               opacity=0.8, stroke_linecap='round'),
             # the plug on its chain, pulled out and lying by the drain
             E(cx + 8, cy + 96, 40, 19, fill='#1E2226'),
             E(cx + 6, cy + 92, 40, 19, fill=lin('z54Plug', 0, 0, 1, 1, [(0, '#5C636B'), (1, '#25292D')]),
               stroke='#15181B', stroke_width=MAIN),
             E(cx + 2, cy + 88, 22, 8, fill='#6F767E', opacity=0.8),
             C(cx + 38, cy + 84, 6, fill='none', stroke='#AEB9C2', stroke_width=3),
             P(f'M{cx + 42} {cy + 80} Q{cx + 86} {cy + 40} {cx + 80} {cy - 30} L{cx + 90} {cy - 130}', fill='none',
               stroke='#8E9AA4', stroke_width=5, stroke_dasharray='6 4', stroke_linecap='round'))


def zoom54_base():
    x, y, s = TILE54
    tile = M.tap('Zoom54', 0, birch_tile(M, 'z54Key', 'Key', x, y, s, t=13))
    return ''.join(tub_floor_54() + [drain_54(), tile])


def zoom54a():
    """The tile is gone: the wet tub floor shows, with a damp square where it lay."""
    x, y, s = TILE54
    region = R(x - 40, y - 40, s + 90, s + 96)
    cid = clip('z54aSpot', region)
    floor = G(*tub_floor_54(), drain_54(), clip_path=cid)
    damp = G(R(x + 10, y + 12, s - 8, s - 8, rx=s * 0.1, fill='#C9DCE8', opacity=0.3, filter=blur(8)),
             drop(x + 40, y + 60, 1.6, color='#F2F8FB', stroke='#A9C6D8'),
             drop(x + 150, y + 120, 1.4, color='#F2F8FB', stroke='#A9C6D8'),
             drop(x + 90, y + 170, 1.8, color='#F2F8FB', stroke='#A9C6D8'))
    return ''.join([floor, damp])


# ================================================================ Zoom51: the tub while the shower runs
# The West view brought closer and turned a little toward the shower corner: room point
# (x, y) of Spot04 West -> (WX(x), WY(y)). The cats appear only in the Shower clip's frames.
WS = 1.25


def WX(x):
    return (x - 100) * WS


def WY(y):
    return (y - 228) * WS + 290


V51 = S4.View(216, 365, -200, 432, 486, tile=45)
LID51 = (-10, 290, 432, 315)        # the lid's front edge
APRON51 = (-10, 311, 432, 419)      # the white apron
BASE51 = 486                        # foot of the tiled base, the floor line
SPRAY_FROM = (452, 86)              # the middle of the shower head's face
MIKAN_AT = (112, 292)               # where the cats lay (base middle) in the Shower clip
KURI_AT = (304, 293)
# the wet paw prints of the escape: off the lid, down to the floor, away to the left
PRINTS51 = ((236, 498, 0.9, -62), (204, 508, 0.95, -80), (170, 504, 1.0, -64), (140, 516, 1.05, -82),
            (106, 512, 1.1, -66), (74, 524, 1.15, -84), (40, 520, 1.2, -68), (8, 532, 1.25, -86))


def side_pt(k, Y):
    """A point on the right-hand (shower) wall: depth k (1 at the corner), height Y as on the back wall."""
    return V51.at(V51.x1, Y, k)


def walls51():
    v = V51
    kmax = v.k_for_x(v.x1, 514)
    floor_region = [(-4, BASE51), (v.x1, BASE51), v.at(v.x1, BASE51, kmax), (516, 644), (-4, 644)]
    return [M.back_wall(v, pid='z51Tile'), M.side_wall(v, 'R'), M.corner_shadow(v.x1, 0, BASE51, side='R'),
            M.floor_tiles(v, floor_region, cid='z51Floor'),
            line(v.x1, BASE51, *v.at(v.x1, BASE51, kmax), stroke='#8DB0C4', stroke_width=2)]


def caddy51():
    """The wire caddy in the far corner, only its right end showing at the left edge."""
    t = f'matrix({WS} 0 0 {WS} {ff(-100 * WS)} {ff(290 - 228 * WS)})'
    return G(M.corner_caddy_w(), transform=t)


def bar_towel_spout51():
    t = f'matrix({WS} 0 0 {WS} {ff(-100 * WS)} {ff(290 - 228 * WS)})'
    return G(*M.grab_bar_and_spout(), transform=t)


def bath_panel51():
    """The bath's control panel on the shower wall, next to the corner (as in the West view)."""
    k0, k1, y0, y1 = 1.03, 1.2, 150, 250

    def q(u, t):
        k = k0 + (k1 - k0) * u
        return side_pt(k, y0 + (y1 - y0) * t)
    body = [q(0, 0), q(1, 0), q(1, 1), q(0, 1)]
    parts = [shadow(poly([(x - 4, y + 6) for x, y in body]), sd=5, opacity=0.25),
             poly(body, fill=lin('z51Panel', 0, 0, 1, 0, [(0, '#DCE6ED'), (1, '#FFFFFF')]), stroke='#7F9BB0',
                  stroke_width=DETAIL, stroke_linejoin='round')]
    for i in range(3):
        u0, u1 = 0.1 + i * 0.3, 0.32 + i * 0.3
        parts.append(poly([q(u0, 0.32), q(u1, 0.32), q(u1, 0.64), q(u0, 0.64)], fill=S4.TEAL, stroke='#133840',
                          stroke_width=1.5))
    for i in range(3):
        x, y = q(0.22 + i * 0.3, 0.82)
        parts.append(E(x, y, 3.4 + i * 0.4, 3.2 + i * 0.4, fill='#AEB8C0', stroke='#7E8A94', stroke_width=1.2))
    return G(*parts)


def shower51(drip=False):
    """The shower on its slide bar on the shower wall; its head tilted toward the tub."""
    k = 1.3
    xb = side_pt(k, 0)[0]
    top, bot = 6, 200
    bar = G(shadow(R(xb + 4, top, 9, bot - top), sd=4, dx=6, dy=4, opacity=0.2),
            R(xb - 4.5, top, 9, bot - top, rx=4.5, fill=lin('z51Rod', 0, 0, 1, 0, [(0, '#FFFFFF'), (0.5, STEEL),
                                                                                (1, STEELD)]),
              stroke=STEELD, stroke_width=2),
            R(xb - 11, bot - 6, 22, 12, rx=4, fill=STEEL, stroke=STEELD, stroke_width=2),
            R(xb - 11, top - 2, 22, 10, rx=4, fill=STEEL, stroke=STEELD, stroke_width=2))
    holder = R(xb - 10, 56, 20, 18, rx=4, fill=STEELL, stroke=STEELD, stroke_width=2)
    hose = f'M{ff(xb - 2)} 120 C{ff(xb + 10)} 200 {ff(xb - 40)} 220 {ff(xb - 30)} 300 C{ff(xb - 24)} 350 {ff(xb + 6)} 360 {ff(xb + 20)} 400'
    hose_g = G(P(hose, fill='none', stroke=STEELD, stroke_width=10, stroke_linecap='round'),
               P(hose, fill='none', stroke='#DCE3E8', stroke_width=6.5, stroke_linecap='round'),
               P(hose, fill='none', stroke='#A9B4BD', stroke_width=6.5, stroke_dasharray='3 4'))
    hx, hy = SPRAY_FROM
    handle = P(f'M{ff(xb)} 118 L{ff(hx + 18)} {ff(hy + 6)}', fill='none', stroke=STEELD, stroke_width=14,
               stroke_linecap='round')
    handle_in = P(f'M{ff(xb)} 118 L{ff(hx + 18)} {ff(hy + 6)}', fill='none', stroke='#E9EEF1', stroke_width=9,
                  stroke_linecap='round')
    # the head: a disc seen edge-on, its face of nozzles turned down toward the lid
    ang = -38
    rot = f'rotate({ang} {hx} {hy})'
    head = G(E(hx + 6, hy - 6, 30, 17, fill=lin('z51Head', 0, 0, 1, 1, [(0, '#FFFFFF'), (1, STEEL)]), stroke=STEELD,
               stroke_width=MAIN - 1, transform=rot),
             E(hx, hy, 26, 11, fill='#C9D2D9', stroke=STEELD, stroke_width=2, transform=rot),
             *[C(hx + dx * math.cos(math.radians(ang)) - dy * math.sin(math.radians(ang)),
                 hy + dx * math.sin(math.radians(ang)) + dy * math.cos(math.radians(ang)), 1.3, fill='#7D8994')
               for dx in (-16, -8, 0, 8, 16) for dy in (-3, 3)],
             P(f'M{hx - 20} {hy - 2} Q{hx - 8} {hy - 26} {hx + 22} {hy - 26}', fill='none', stroke='#FFFFFF',
               stroke_width=2.5, opacity=0.7, stroke_linecap='round'))
    parts = [G(shadow([P(hose, fill='none', stroke='#000', stroke_width=8)], sd=4, dx=7, dy=5, opacity=0.18)),
             bar, hose_g, handle, handle_in, holder, head]
    if drip:
        parts += [drop(hx - 14, hy + 22, 1.1), drop(hx + 2, hy + 34, 0.9), drop(hx - 6, hy + 58, 1.0)]
    return G(*parts)


def lid51(wet=True):
    """The roll-up lid lying on the tub: its thick front edge of slat ends."""
    x0, y0, x1, y1 = LID51
    parts = [R(x0, y0, x1 - x0, y1 - y0, rx=7, fill=lin('z51Lid', 0, 0, 0, 1, [(0, '#B7CCDB'), (0.45, '#97B4CB'),
                                                                             (1, '#7895AC')]),
               stroke=LIDLINE, stroke_width=MAIN),
             P(' '.join(f'M{x} {y0 + 4} L{x} {y1 - 4}' for x in range(x0 + 15, x1 - 4, 15)), stroke=SLAT,
               stroke_width=2),
             P(' '.join(f'M{x + 4} {y0 + 5} L{x + 4} {y0 + 11}' for x in range(x0 + 15, x1 - 15, 15)),
               stroke='#FFFFFF', stroke_width=1.8, opacity=0.4)]
    if wet:
        parts.append(R(x0 + 8, y0 + 4, x1 - x0 - 16, 6, rx=3, fill='#FFFFFF', opacity=0.4))
        r = rng(51)
        for x in range(x0 + 22, x1 - 10, 31):
            parts.append(drop(x + r() * 10, y1 + 4 + r() * 3, 1.0 + r() * 0.3))
        for x in (40, 150, 260, 370):
            parts.append(streak(x + 6, y0 + 4, 12, 0.8))
    return G(*parts)


def apron51():
    x0, y0, x1, y1 = APRON51
    base = G(R(x0, y1, x1 - x0, BASE51 - y1, fill=M.wall_pattern('z51Base', '#A6C8DA', FGROUT, 34, 0, y1)),
             R(x0, y1, x1 - x0, BASE51 - y1, fill=lin('z51BaseShade', 0, 0, 0, 1, [(0, '#2D5468', 0.35),
                                                                                  (0.3, '#2D5468', 0.12),
                                                                                  (1, '#2D5468', 0.05)])),
             line(x1, y1, x1, BASE51, stroke='#86ABC1', stroke_width=2))
    apron = G(R(x0, y0, x1 - x0, y1 - y0, rx=8, fill=lin('z51Apron', 0, 0, 0, 1, [(0, '#FFFFFF'), (0.25, WHITE),
                                                                                 (1, '#CFDEE8')]),
                stroke=WLINE, stroke_width=MAIN),
              R(x0, y0, x1 - x0, y1 - y0, rx=8, fill=lin('z51ApronLight', 0, 0, 1, 0, [(0, '#FFFFFF', 0.5),
                                                                                     (0.4, '#FFFFFF', 0),
                                                                                     (1, '#5B7F95', 0.12)])),
              R(x0 + 4, y0 + 3, x1 - x0 - 8, 11, rx=5.5, fill='#FFFFFF'),
              line(x0 + 12, y0 + 17, x1 - 12, y0 + 17, stroke='#D5E2EA', stroke_width=2),
              line(x0 + 16, y1 - 10, x1 - 16, y1 - 10, stroke='#C3D4DF', stroke_width=1.5))
    return [shadow(R(x0 + 5, y1 - 8, x1 - x0, 20), sd=6, opacity=0.35), base, apron]


def floor_things51():
    """The gutter along the tub's foot and the soft gleam of the wet floor."""
    v = V51
    return [M.drain(v, -60, 330, 1.005, 1.04),
            G(E(210, 500, 210, 7, fill='#FFFFFF', opacity=0.35), E(300, 540, 120, 6, fill='#FFFFFF', opacity=0.2),
              filter=blur(4))]


def wet_walls51():
    """After the shower: beads and runs on the tiles."""
    runs = [streak(x, y, l, 1.1) for x, y, l in ((30, 60, 40), (120, 30, 30), (250, 90, 44), (330, 40, 34),
                                                 (400, 150, 30), (210, 170, 26), (60, 240, 22), (476, 250, 30))]
    return [condensation(0, 0, 430, 280, 110, 7), condensation(430, 0, 512, 480, 30, 9), *runs]


def steam51(amount):
    """Steam gathering under the ceiling: amount 0..1 (1 fills the top third)."""
    if amount <= 0:
        return ''
    wisps = [('M-20 40 C60 10 140 60 220 24 S380 10 540 40', 46), ('M-20 110 C80 80 160 130 260 96 S420 80 540 120', 40),
             ('M-20 180 C60 160 120 200 200 170', 30), ('M300 190 C360 160 440 200 540 170', 30)]
    n = max(1, int(round(len(wisps) * amount)))
    return steam(wisps[:n], opacity=0.35 + 0.3 * amount, sd=14)


def scene51(wet=True, prints=len(PRINTS51), steam_amount=1.0, drip=True):
    """The whole picture in one state; Zoom51 is the state after the cats have fled."""
    parts = walls51()
    if wet:
        parts += wet_walls51()
    parts += [caddy51(), bar_towel_spout51(), bath_panel51(), *apron51(), lid51(wet), *floor_things51()]
    if wet:
        parts += [sheen(200, 498, 160, 6, 0.35), sheen(120, 560, 120, 8, 0.25)]
    parts += [paw(x, y, s, a) for x, y, s, a in PRINTS51[:prints]]
    parts.append(shower51(drip))
    parts.append(steam51(steam_amount))
    return parts


def zoom51():
    return ''.join(scene51())
