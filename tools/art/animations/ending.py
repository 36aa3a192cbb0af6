"""Ending: after the last drawer's word is set (Puzzle17), 3 s, no loop, every frame opaque.

The lower bedside drawer (the puzzle's own picture, with L I B Y A in its windows) slides open
toward the viewer; golden light rises from it; inside lie a bag of fish-shaped treats tied with
a red ribbon and a little card with a paw print; the four cats' heads pop up from the bottom edge
one after another (the grey tabby, orange Mikan, seal-point Kuri, white Yuki), eyes shining;
sparkles and confetti; the picture brightens toward white, ready for the fade to the ending page.
"""
import math
import os
import re

from acommon import S4, TEX, Z, ff, read, write_clip

G, R, C, E, P, poly, line = S4.G, S4.R, S4.C, S4.E, S4.P, S4.poly, S4.line
lin, rad, blur, clip, shadow = S4.lin, S4.rad, S4.blur_filter, S4.clip, S4.shadow
UC = Z.ITEMS.c

DIALS = [(x, 300, 68, 96) for x in (46, 134, 222, 310, 398)]   # the letter windows of the drawer
FRONT = (10, 62, 492, 450)                                      # the drawer front
WORD = 'LIBYA'

CATS = {
    # the player's grey tabby (the title's colours), then Mikan, Kuri and Yuki
    'tabby': dict(fur=UC.TABBY['fur'], light=UC.TABBY['fur_light'], shade=UC.TABBY['fur_shade'],
                  stripe=UC.TABBY['stripe'], line=UC.TABBY['line'], muzzle=UC.TABBY['white'], ear=UC.TABBY['ear'],
                  iris=UC.TABBY['iris'], iris_d=UC.TABBY['iris_dark'], mask=None),
    'mikan': dict(fur=S4.MIKAN, light='#F7C27F', shade='#D98A3A', stripe=S4.MIKAN_S, line=S4.MIKAN_L,
                  muzzle='#FBE2C4', ear='#F7C7A3', iris='#C9D84E', iris_d='#8FA02A', mask=None),
    'kuri': dict(fur=S4.KURI, light='#FBF4E6', shade='#DCCBAE', stripe=None, line=S4.KURI_L, muzzle=None,
                 ear=S4.KURI_P, iris='#6FA8DC', iris_d='#3F78B0', mask=S4.KURI_P),
    'yuki': dict(fur='#FAFAF7', light='#FFFFFF', shade='#E3E1DA', stripe=None, line='#A9A69E', muzzle='#FFFFFF',
                 ear='#F1B3BD', iris='#E8C24A', iris_d='#B8902A', mask=None),
}
HEADS = [('tabby', 96, 488), ('mikan', 204, 500), ('kuri', 312, 496), ('yuki', 420, 490)]


def svg_parts(text):
    """The definitions and the drawing of one of our SVG files."""
    text = re.sub(r'<\?xml[^>]*\?>', '', text).strip()
    m = re.match(r'<svg[^>]*>\s*(?:<defs>(.*?)</defs>)?(.*)</svg>\s*$', text, re.S)
    return m.group(1) or '', m.group(2)


PUZ_DEFS, PUZ_BODY = svg_parts(read(os.path.join(TEX, 'Puzzle17.svg')))


def document(body):
    """Our document of the body, with the puzzle picture's own definitions added (its ids are its own)."""
    return S4.document(body).replace('viewBox="0 0 512 640">', 'viewBox="0 0 512 640"><defs>' + PUZ_DEFS + '</defs>', 1)


def letters():
    """L I B Y A in the drawer's windows, as the player left them."""
    out = []
    for ch, (x, y, w, h) in zip(WORD, DIALS):
        out += [R(x + 1.5, y + 1.5, w - 3, h - 3, rx=7, fill=lin('endDial', 0, 0, 0, 1, [(0, '#FFFFFF'), (0.12, '#FFF8E8'),
                                                                                     (0.85, '#FFF8E8'), (1, '#E7D9BF')]),
                  stroke='#3B2A20', stroke_width=3),
                R(x + 4, y + 4, w - 8, h * 0.16, rx=4, fill='#8A6A48', opacity=0.14),
                R(x + 4, y + h - 4 - h * 0.16, w - 8, h * 0.16, rx=4, fill='#8A6A48', opacity=0.18),
                Z.lettering(S4, ch, x + w / 2, y + h / 2 + 22, 44, '#3B2A20', sw=7.5)]
    return out


def drawer_front(t):
    """The drawer's front (the puzzle's picture of it, with the word), pulled out by t (0..1):
    it grows and sinks as it comes toward the eye."""
    x, y, w, h = FRONT
    s = 1 + 0.34 * t
    dy = 360 * t
    cid = clip('endFront', R(x, y, w, h, rx=12))
    front = G(PUZ_BODY, *letters(), clip_path=cid)
    m = f'matrix({ff(s)} 0 0 {ff(s)} {ff(256 - 256 * s)} {ff(dy + y - y * s)})'
    return G(shadow(R(x, y + h - 10, w, 30, rx=12), color='#1E120A', sd=10, opacity=0.5 * t, dy=10), front,
             transform=m), (256 - (256 - x) * s, y + dy, 256 + (x + w - 256) * s, y + dy + h * s)


def cavity_and_box(t, front_box):
    """The dark opening the drawer leaves in the bedside table, and the drawer's sides and bottom."""
    x, y, w, h = FRONT
    fx0, fy0, fx1, fy1 = front_box
    parts = [R(x, y, w, h, rx=10, fill='#1E120A'),
             R(x, y, w, 40, fill='#000000', opacity=0.4)]
    if t <= 0:
        return parts
    # the drawer's inner back at the depth of the opening, its bottom running toward us, its sides
    back_top, back_bot = y + 40, y + 40 + 60 * (1 - t * 0.3)
    bottom = [(x + 30, back_bot), (x + w - 30, back_bot), (fx1 - 18, fy0 + 16), (fx0 + 18, fy0 + 16)]
    parts += [poly(bottom, fill=lin('endBoxBottom', 0, 0, 0, 1, [(0, '#C89A6C'), (1, '#E2BD8E')])),
              P(' '.join(f'M{ff(x + 30 + (w - 60) * u)} {ff(back_bot)} L{ff(fx0 + 18 + (fx1 - fx0 - 36) * u)} '
                         f'{ff(fy0 + 16)}' for u in (0.2, 0.4, 0.6, 0.8)), stroke='#B98B5E', stroke_width=1.5,
                opacity=0.5),
              poly([(x + 30, back_top), (x + 30, back_bot), (fx0 + 18, fy0 + 16), (fx0 + 4, fy0 - 20)],
                   fill=lin('endBoxL', 0, 0, 1, 0, [(0, '#7A4E2C'), (1, '#A8744F')])),
              poly([(x + w - 30, back_top), (x + w - 30, back_bot), (fx1 - 18, fy0 + 16), (fx1 - 4, fy0 - 20)],
                   fill=lin('endBoxR', 0, 0, 1, 0, [(0, '#B3774A'), (1, '#8A5A36')])),
              R(x + 30, back_top, w - 60, back_bot - back_top, fill='#6E4A2E'),
              # the top edges of the drawer's sides
              P(f'M{ff(x + 30)} {ff(back_top)} L{ff(fx0 + 4)} {ff(fy0 - 20)} M{ff(x + w - 30)} {ff(back_top)} '
                f'L{ff(fx1 - 4)} {ff(fy0 - 20)}', stroke='#D9A877', stroke_width=6, stroke_linecap='round')]
    return parts


def treats(alpha=1.0):
    """The bag of fish-shaped treats with its red ribbon, and the card with a paw print, in the drawer."""
    bx, by = 230, 330                 # foot of the bag
    bag = (f'M{bx - 78} {by} Q{bx - 84} {by - 70} {bx - 50} {by - 116} L{bx - 22} {by - 142} L{bx + 22} {by - 142} '
           f'L{bx + 50} {by - 116} Q{bx + 84} {by - 70} {bx + 78} {by} Q{bx} {by + 14} {bx - 78} {by} Z')
    fish = []
    r = Z.rng(99)
    for i in range(16):
        fx, fy = bx - 56 + r() * 112, by - 96 + r() * 88
        a = (r() - 0.5) * 70
        col = ('#D98A3A', '#C8702A', '#E9A95A')[i % 3]
        fish.append(G(UC.fish(col, line='#8A4A1A', eye='#FFF2D6', lw=5),
                      transform=f'translate({ff(fx)} {ff(fy)}) rotate({ff(a)}) scale(0.26)'))
    bow = G(P(f'M{bx} {by - 142} C{bx - 30} {by - 170} {bx - 56} {by - 150} {bx - 40} {by - 132} Z', fill='#E0393E',
              stroke='#9C1F24', stroke_width=3, stroke_linejoin='round'),
            P(f'M{bx} {by - 142} C{bx + 30} {by - 170} {bx + 56} {by - 150} {bx + 40} {by - 132} Z', fill='#E0393E',
              stroke='#9C1F24', stroke_width=3, stroke_linejoin='round'),
            P(f'M{bx - 4} {by - 138} L{bx - 22} {by - 100} M{bx + 4} {by - 138} L{bx + 24} {by - 104}', fill='none',
              stroke='#C52A30', stroke_width=7, stroke_linecap='round'),
            R(bx - 28, by - 148, 56, 12, rx=5, fill='#E0393E', stroke='#9C1F24', stroke_width=2.5),
            C(bx, by - 142, 9, fill='#F05A5E', stroke='#9C1F24', stroke_width=2.5))
    card = G(shadow(R(318, 258, 92, 66, rx=6), color='#3A2410', sd=4, dx=4, dy=4, opacity=0.35),
             R(314, 254, 92, 66, rx=6, fill='#FFF8E8', stroke='#B08A63', stroke_width=3),
             G(UC.paw('#E97FA0'), transform='translate(360 290) scale(0.4)'),
             P('M322 262 Q322 258 330 258', fill='none', stroke='#FFFFFF', stroke_width=2.5, opacity=0.8))
    body = G(shadow(E(bx + 8, by + 4, 90, 12), color='#3A2410', sd=6, opacity=0.4),
             P(bag, fill=lin('endBag', 0, 0, 1, 0, [(0, '#FFFFFF', 0.55), (0.5, '#F6EEDC', 0.35), (1, '#E9DCC0', 0.55)]),
               stroke='#B9A27A', stroke_width=3),
             G(*fish, clip_path=clip('endBagClip', P(bag))),
             P(bag, fill=lin('endBagGloss', 0, 0, 1, 0, [(0, '#FFFFFF', 0.5), (0.3, '#FFFFFF', 0), (0.8, '#FFFFFF', 0.1),
                                                         (1, '#FFFFFF', 0.3)]), stroke='#A88F64', stroke_width=3),
             P(f'M{bx - 60} {by - 20} Q{bx - 66} {by - 70} {bx - 40} {by - 104}', fill='none', stroke='#FFFFFF',
               stroke_width=5, opacity=0.7, stroke_linecap='round'),
             bow, card)
    return body if alpha >= 1 else G(body, opacity=alpha)


def golden_light(level):
    """Warm light rising out of the open drawer: a glow and soft rays (level 0..1)."""
    if level <= 0:
        return ''
    rays = [poly([(256 + dx * 0.4, 330), (256 + dx * 0.4 + 30, 330), (256 + dx * 1.6 + 60, -20), (256 + dx * 1.6, -20)],
                 fill='#FFE9A8', opacity=0.22 * level) for dx in (-220, -140, -60, 20, 100, 180)]
    return G(G(*rays, filter=blur(10)),
             E(256, 330, 260 * (0.6 + 0.4 * level), 120 * (0.6 + 0.4 * level), fill='#FFE9A8', opacity=0.5 * level,
               filter=blur(30)),
             E(256, 300, 150, 70, fill='#FFFBEA', opacity=0.35 * level, filter=blur(20)))


def cat_face(key, cx, cy, s):
    """A cat's happy face popping up (the title cat's head shape, in each cat's colours), eyes shining."""
    c = CATS[key]

    def T(d):
        return Z.map_path(d, lambda u: cx + u * s, lambda v: cy + v * s)
    head = 'M 0 -35 C 27 -35 45 -21 46 1 C 47 25 26 39 0 39 C -26 39 -47 25 -46 1 C -45 -21 -27 -35 0 -35 Z'
    ear_l = UC.rounded_poly([(-44, -10), (-37, -55), (-8, -33)], 7)
    ear_r = UC.rounded_poly([(44, -10), (37, -55), (8, -33)], 7)
    in_l = UC.rounded_poly([(-36, -18), (-33, -45), (-16, -31)], 5)
    in_r = UC.rounded_poly([(36, -18), (33, -45), (16, -31)], 5)
    lw = 3.5
    parts = [P(T(ear_l), fill=c['mask'] or c['fur'], stroke=c['line'], stroke_width=lw, stroke_linejoin='round'),
             P(T(ear_r), fill=c['mask'] or c['shade'], stroke=c['line'], stroke_width=lw, stroke_linejoin='round'),
             P(T(in_l), fill=c['ear'] if not c['mask'] else '#7A5E4C'),
             P(T(in_r), fill=c['ear'] if not c['mask'] else '#7A5E4C', opacity=0.85),
             P(T(head), fill=rad(f'endHead{key}', 0.38, 0.32, 0.75, [(0, c['light']), (0.55, c['fur']),
                                                                    (1, c['shade'])]))]
    inner = []
    if c['stripe']:
        inner.append(P(T('M 0 -36 L 0 -22 M -9 -35 C -8 -29 -7 -25 -5 -21 M 9 -35 C 8 -29 7 -25 5 -21 '
                         'M -19 -31 C -17 -27 -15 -24 -13 -22 M 19 -31 C 17 -27 15 -24 13 -22 '
                         'M -48 -2 L -35 0 M -48 8 L -36 8 M -46 17 L -36 15 M 48 -2 L 35 0 M 48 8 L 36 8 '
                         'M 46 17 L 36 15'), fill='none', stroke=c['stripe'], stroke_width=4.2 * s,
                         stroke_linecap='round', opacity=0.85))
    if c['mask']:
        inner.append(E(cx, cy + 6 * s, 30 * s, 25 * s, fill=c['mask'], opacity=0.92))
    if c['muzzle']:
        inner.append(P(T('M 0 7 C 5 3 20 3 21 15 C 22 25 12 29 4 28 C 2 33 -2 33 -4 28 C -12 29 -22 25 -21 15 '
                         'C -20 3 -5 3 0 7 Z'), fill=c['muzzle']))
    parts.append(G(*inner, clip_path=clip(f'endHeadClip{key}', P(T(head)))))
    parts.append(P(T(head), fill='none', stroke=c['line'], stroke_width=lw))
    for sx in (-1, 1):
        ex, ey = cx + 17 * sx * s, cy - 6 * s
        parts += [E(ex, ey, 9 * s, 10 * s, fill=c['iris'], stroke='#2A2D31', stroke_width=2),
                  P(f'M{ff(ex - 9 * s)} {ff(ey)} A{ff(9 * s)} {ff(10 * s)} 0 0 0 {ff(ex + 9 * s)} {ff(ey)} Z',
                    fill=c['iris_d'], opacity=0.35),
                  E(ex, ey + 0.5 * s, 5.2 * s, 7.6 * s, fill='#1D1F22'),
                  C(ex - 3.2 * s, ey - 4.2 * s, 3 * s, fill='#FFFFFF'),
                  C(ex + 3 * s, ey + 3 * s, 1.5 * s, fill='#FFFFFF')]
    nose = '#E48A98'
    parts += [P(T('M -5 6 Q 0 4 5 6 Q 5 9 0 12 Q -5 9 -5 6 Z'), fill=nose, stroke=c['line'], stroke_width=1.5),
              P(T('M 0 12 L 0 15 M -8 15 Q -4 21 0 15 Q 4 21 8 15'), fill='none',
                stroke='#2A2D31' if c['mask'] else c['line'], stroke_width=2.2, stroke_linecap='round'),
              P(T('M -22 13 L -52 8 M -22 17 L -52 19 M 22 13 L 52 8 M 22 17 L 52 19'),
                stroke='#FFFFFF' if key != 'yuki' else '#C9C6BE', stroke_width=1.6, stroke_linecap='round'),
              E(cx - 27 * s, cy + 11 * s, 6 * s, 3.5 * s, fill='#F3A6B0', opacity=0.5),
              E(cx + 27 * s, cy + 11 * s, 6 * s, 3.5 * s, fill='#F3A6B0', opacity=0.5)]
    # shoulders below the chin, off the picture's edge
    parts.insert(0, E(cx, cy + 72 * s, 60 * s, 38 * s, fill=c['fur'], stroke=c['line'], stroke_width=lw))
    if key == 'tabby':
        parts.insert(1, E(cx, cy + 70 * s, 26 * s, 30 * s, fill=UC.TABBY['white']))
    return G(*parts)


def heads(n, rise=1.0, lifts=None):
    """The cats' heads over the bottom edge: the first n, the last of them risen by `rise`, or each
    by its own amount in `lifts` (0 hidden below the edge, 1 fully up; a little more overshoots)."""
    out = []
    if lifts is None:
        lifts = [1.0 if i < n - 1 else rise for i in range(n)]
    for (key, x, y), lift in zip(HEADS, lifts):
        if lift <= 0:
            continue
        out.append(cat_face(key, x, y + (1 - lift) * 90, 1.02))
    return out


def sparkles(k, seed):
    r = Z.rng(seed)
    out = []
    for _ in range(k):
        x, y, s = r() * 512, r() * 480, 0.5 + r() * 0.9
        d = (f'M{ff(x)} {ff(y - 14 * s)} Q{ff(x + 2 * s)} {ff(y - 2 * s)} {ff(x + 14 * s)} {ff(y)} '
             f'Q{ff(x + 2 * s)} {ff(y + 2 * s)} {ff(x)} {ff(y + 14 * s)} Q{ff(x - 2 * s)} {ff(y + 2 * s)} '
             f'{ff(x - 14 * s)} {ff(y)} Q{ff(x - 2 * s)} {ff(y - 2 * s)} {ff(x)} {ff(y - 14 * s)} Z')
        out.append(P(d, fill='#FFF6C8', stroke='#F2C230', stroke_width=1.2))
    return out


def confetti(k, seed, fall=0.0):
    r = Z.rng(seed)
    cols = ('#E4674E', '#F2C230', '#5FBFB8', '#E97FA0', '#86BF6B', '#6FA8DC')
    out = []
    for i in range(k):
        x, y = r() * 520 - 4, r() * 560 - 60 + fall * 80
        w, h, a = 7 + r() * 6, 4 + r() * 4, r() * 180
        out.append(R(x, y, w, h, rx=1.5, fill=cols[i % len(cols)], transform=f'rotate({ff(a)} {ff(x)} {ff(y)})'))
    return out


def white(level):
    return R(-4, -4, 520, 650, fill='#FFFFFF', opacity=level) if level > 0 else ''


def scene(t, light=0.0, n_heads=0, rise=1.0, spark=0, conf=0, fall=0.0, bright=0.0, lifts=None):
    front, box = drawer_front(t)
    parts = [PUZ_BODY] + cavity_and_box(t, box)
    parts.append(golden_light(light))
    if t >= 0.6:
        parts.append(G(treats(1.0 if t >= 1 else 0.6), transform='matrix(1.3 0 0 1.3 -50 -62)'))
    parts.append(front)
    if t >= 1:
        parts.append(G(R(-4, 420, 520, 230, fill=lin('endFrontLight', 0, 0, 0, 1, [(0, '#FFE9A8', 0.35 * light),
                                                                                    (1, '#FFE9A8', 0)]))))
    parts += heads(n_heads, rise, lifts)
    parts += sparkles(spark, 7)
    parts += confetti(conf, 11, fall)
    parts.append(white(bright))
    body = ''.join(parts)
    return document(body)


FPS = 12


def clamp01(u):
    return max(0.0, min(1.0, u))


def ease_in_out(u):
    u = clamp01(u)
    return u * u * (3 - 2 * u)


def pop(u):
    """Rises quickly, overshoots a little and settles: a head popping up."""
    u = clamp01(u)
    c = 1.7
    return 1 + (c + 1) * (u - 1) ** 3 + c * (u - 1) ** 2


def frames():
    """One opaque picture every 1/12 s over 3 s: the drawer eases open, the light rises, the heads pop up
    one after another, then sparkles and confetti while the picture brightens toward white."""
    out = []
    for i in range(int(round(3.0 * FPS))):
        tm = i / float(FPS)
        t = ease_in_out(tm / 0.6)
        light = 0.0 if tm < 0.45 else 0.15 * ease_in_out((tm - 0.45) / 0.15) + 0.85 * ease_in_out((tm - 0.6) / 0.8)
        spark = int(round(6 * clamp01((tm - 0.8) / 0.6) + 3 * clamp01((tm - 1.4) / 0.8) + 7 * clamp01((tm - 2.2) / 0.7)))
        lifts = [pop((tm - (1.4 + 0.2 * k)) / 0.22) if tm > 1.4 + 0.2 * k else 0.0 for k in range(len(HEADS))]
        late = clamp01((tm - 2.2) / 0.7)
        conf = int(round(30 + 26 * late)) if tm >= 2.2 else 0
        out.append(scene(t, light=light, n_heads=len(HEADS), spark=spark, conf=conf, fall=0.9 * late, bright=0.72 * late,
                         lifts=lifts))
    return out


def build():
    f = frames()
    write_clip('Ending', f, list(range(len(f))), 1.0 / FPS, False, 3.0)
