"""Zoom40, the paper pendant lamp over the little corner shelf, and Zoom41, the black cat clock.

Both are the room's own objects, drawn larger: the round paper lantern with its ribs (off: the room is
lit by daylight), the corner shelf with its cactus (a pink flower on top) and the tiny photo of a sandy,
striped wild cat; the cat clock with its pink-eared head, yellow eyes, white belly dial, paws and the
tail that swings as a pendulum, stopped at 10:05.
"""
import math
import random

import zb
from zb import G, P, path, rect, circ, ell, line, poly, dk, lt, sat, line_of, L

MAIN, DETAIL, TAPW = zb.MAIN, zb.DETAIL, zb.TAPW

PAPER = '#F6F1E4'
WILD = '#C9A877'          # the wild cat's sandy coat
WILD_ST = '#8C6B45'


# ======================================================================
# Zoom40: the corner lamp and shelf
# ======================================================================

CORNER40 = 318   # the corner line between the two walls


def walls40(d):
    out = [L.wall_bg(d, 0, 0, CORNER40, 640, scale=3.0),
           L.wall_bg(d, CORNER40, 0, 512, 640, scale=3.0),
           rect(CORNER40, 0, 512 - CORNER40, 640, fill=d.lin([(0, '#2B2030', 0.14), (1, '#2B2030', 0.04)], 0, 0, 1, 0)),
           line(CORNER40, 0, CORNER40, 640, stroke=dk(L.WALL, 0.25), stroke_width=2, opacity=0.6),
           L.daylight(d, 0.18)]
    # the ceiling and its cornice
    out.append(path(P('M', 0, 0, 'L', 512, 0, 'L', 512, 26, 'L', CORNER40, 34, 'L', 0, 24, 'Z'), fill='#F2F3EA'))
    out.append(path(P('M', 0, 24, 'L', CORNER40, 34, 'L', 512, 26), fill='none', stroke=dk(L.WALL, 0.3), stroke_width=DETAIL,
                    opacity=0.6))
    # a patch of afternoon sun across the left wall
    out.append(G(poly([(20, 120), (150, 90), (190, 380), (40, 420)]), fill='#FFF6DC', opacity=0.16, filter=d.blur(10)))
    return G(*out)


def lantern(d, cx, cy, r):
    """The round paper lantern, switched off: ribbed paper, a dark cap with its cord, the opening below."""
    paper = PAPER
    ol = line_of(paper)
    out = [L.soft_shadow(d, ell(cx + 30, cy + 40, r * 0.9, r * 0.8), sd=18, opacity=0.18)]
    out.append(line(cx, 24, cx, cy - r - 14, stroke='#6B5D50', stroke_width=3.5))
    out.append(rect(cx - 16, 20, 32, 10, r=4, fill='#8C7A66', stroke='#5B4E42', stroke_width=DETAIL))
    body = d.rad([(0, '#FFFFFF'), (0.55, paper), (1, dk(paper, 0.14))], cx=0.38, cy=0.32, r=0.72)
    out.append(circ(cx, cy, r, fill=body, stroke=ol, stroke_width=MAIN))
    clip = d.clip('lantern', circ(cx, cy, r))
    ribs = []
    for k in range(-5, 6):
        y = cy + k * r * 0.17
        rx = math.sqrt(max(0.0, r * r - (k * r * 0.17) ** 2))
        ribs.append(ell(cx, round(y, 1), round(rx, 1), round(r * 0.06 + abs(k) * 0.8, 1), fill='none', stroke=dk(paper, 0.22),
                        stroke_width=2))
    # the paper's fine wrinkles between the ribs
    rnd = random.Random(40)
    for _ in range(26):
        x = cx + rnd.uniform(-r * 0.8, r * 0.8)
        y = cy + rnd.uniform(-r * 0.8, r * 0.8)
        ribs.append(line(round(x, 1), round(y, 1), round(x + rnd.uniform(-3, 3), 1), round(y + rnd.uniform(6, 14), 1),
                         stroke=dk(paper, 0.1), stroke_width=1.2, opacity=0.6))
    out.append(G(*ribs, clip_path=clip))
    out.append(circ(cx, cy, r, fill=d.rad([(0, '#FFFFFF', 0), (0.75, '#FFFFFF', 0), (1, '#B9AE98', 0.35)], cx=0.5, cy=0.5, r=0.5)))
    out.append(path(P('M', cx - r * 0.72, cy - r * 0.15, 'Q', cx - r * 0.7, cy - r * 0.62, cx - r * 0.3, cy - r * 0.8), fill='none',
                    stroke='#FFFFFF', stroke_width=6, opacity=0.5, stroke_linecap='round'))
    # the top cap and the dark opening at the bottom
    out.append(ell(cx, cy - r + 6, r * 0.22, 7, fill='#8C7A66', stroke='#5B4E42', stroke_width=DETAIL))
    out.append(ell(cx, cy + r - 8, r * 0.3, 9, fill='#6E6456', opacity=0.55))
    out.append(path(P('M', cx - r * 0.3, cy + r - 8, 'Q', cx, cy + r + 2, cx + r * 0.3, cy + r - 8), fill='none', stroke=ol,
                    stroke_width=DETAIL))
    return G(*out)


def cactus(d, cx, base_y, s):
    g = L.GREEN
    out = [L.soft_shadow(d, ell(cx + 4 * s, base_y, 28 * s, 5 * s), sd=3, opacity=0.4)]
    body = P('M', cx - 20 * s, base_y - 50 * s, 'L', cx - 20 * s, base_y - 110 * s, 'Q', cx - 20 * s, base_y - 132 * s, cx,
             base_y - 132 * s, 'Q', cx + 20 * s, base_y - 132 * s, cx + 20 * s, base_y - 110 * s, 'L', cx + 20 * s, base_y - 50 * s, 'Z')
    # a small arm on the left
    out.append(path(P('M', cx - 18 * s, base_y - 74 * s, 'L', cx - 30 * s, base_y - 74 * s, 'Q', cx - 38 * s, base_y - 74 * s,
                      cx - 38 * s, base_y - 84 * s, 'L', cx - 38 * s, base_y - 98 * s, 'Q', cx - 38 * s, base_y - 106 * s, cx - 31 * s,
                      base_y - 106 * s, 'Q', cx - 24 * s, base_y - 106 * s, cx - 24 * s, base_y - 98 * s, 'L', cx - 24 * s,
                      base_y - 88 * s, 'L', cx - 18 * s, base_y - 88 * s, 'Z'),
                    fill=d.lin([(0, lt(g, 0.2)), (1, dk(g, 0.1))], 0, 0, 1, 0), stroke=dk(g, 0.4), stroke_width=DETAIL))
    out.append(path(body, fill=d.lin([(0, lt(g, 0.25)), (0.6, g), (1, dk(g, 0.2))], 0, 0, 1, 0), stroke=dk(g, 0.4), stroke_width=DETAIL))
    for k in (-10, 0, 10):
        out.append(line(cx + k * s, base_y - 124 * s, cx + k * s, base_y - 54 * s, stroke=dk(g, 0.25), stroke_width=1.6, opacity=0.6))
    rnd = random.Random(41)
    for _ in range(18):
        x = cx + rnd.uniform(-17, 17) * s
        y = base_y - rnd.uniform(56, 126) * s
        out.append(path(P('M', x, y, 'l', -3 * s, -2 * s, 'M', x, y, 'l', 3 * s, -2 * s), stroke='#F4EFD8', stroke_width=1.2))
    # the pink flower on top
    for a in range(0, 360, 60):
        out.append(ell(round(cx + 6 * s * math.cos(math.radians(a)), 1), round(base_y - 134 * s + 6 * s * math.sin(math.radians(a)), 1),
                       5.5 * s, 3.5 * s, fill='#F2A38C', stroke=dk('#F2A38C', 0.35), stroke_width=1.2))
    out.append(circ(cx, base_y - 134 * s, 3.5 * s, fill='#F4D35E'))
    pot = P('M', cx - 30 * s, base_y - 52 * s, 'L', cx + 30 * s, base_y - 52 * s, 'L', cx + 24 * s, base_y, 'L', cx - 24 * s, base_y, 'Z')
    out.append(path(pot, fill=d.lin([(0, lt(L.POT, 0.15)), (0.6, L.POT), (1, dk(L.POT, 0.2))], 0, 0, 1, 0), stroke=line_of(L.POT),
                    stroke_width=DETAIL, stroke_linejoin='round'))
    out.append(rect(cx - 33 * s, base_y - 56 * s, 66 * s, 12 * s, r=3, fill=lt(L.POT, 0.08), stroke=line_of(L.POT), stroke_width=DETAIL))
    return G(*out)


def wild_cat(cx, cy, s):
    """A sandy, striped wild cat sitting side-on with a ringed tail, in a few shapes (for the photo)."""
    c, st = WILD, WILD_ST
    ol = dk(c, 0.5)
    out = [path(P('M', cx + 14 * s, cy + 24 * s, 'Q', cx + 34 * s, cy + 26 * s, cx + 36 * s, cy + 10 * s), fill='none', stroke=ol,
                stroke_width=6.5 * s, stroke_linecap='round'),
           path(P('M', cx + 14 * s, cy + 24 * s, 'Q', cx + 34 * s, cy + 26 * s, cx + 36 * s, cy + 10 * s), fill='none', stroke=c,
                stroke_width=4.5 * s, stroke_linecap='round')]
    for t in (0.45, 0.7, 0.92):
        x = cx + (14 + 22 * t) * s
        y = cy + (24 - 14 * t * t) * s
        out.append(circ(round(x, 1), round(y, 1), 2.4 * s, fill=INK_DARK))
    out.append(path(P('M', cx - 12 * s, cy + 26 * s, 'Q', cx - 16 * s, cy + 2 * s, cx - 6 * s, cy - 8 * s, 'Q', cx + 6 * s, cy - 12 * s,
                      cx + 14 * s, cy + 4 * s, 'Q', cx + 18 * s, cy + 16 * s, cx + 16 * s, cy + 26 * s, 'Z'), fill=c, stroke=ol,
                    stroke_width=1.6 * s))
    for k in range(3):
        out.append(path(P('M', cx + (2 + k * 5) * s, cy - 6 * s + k * 2 * s, 'q', 2 * s, 6 * s, 0, 12 * s), fill='none', stroke=st,
                        stroke_width=1.6 * s, stroke_linecap='round'))
    # the head, looking out, ears up
    hx, hy = cx - 8 * s, cy - 14 * s
    out.append(path(P('M', hx - 9 * s, hy - 2 * s, 'L', hx - 8 * s, hy - 14 * s, 'L', hx - 2 * s, hy - 8 * s, 'L', hx + 3 * s, hy - 14 * s,
                      'L', hx + 7 * s, hy - 2 * s, 'Q', hx + 8 * s, hy + 8 * s, hx - 1 * s, hy + 9 * s, 'Q', hx - 10 * s, hy + 8 * s,
                      hx - 9 * s, hy - 2 * s, 'Z'), fill=c, stroke=ol, stroke_width=1.6 * s, stroke_linejoin='round'))
    out.append(path(P('M', hx - 4 * s, hy - 7 * s, 'l', 1 * s, 4 * s, 'M', hx + 1 * s, hy - 7 * s, 'l', -0.5 * s, 4 * s), stroke=st,
                    stroke_width=1.3 * s, stroke_linecap='round'))
    out.append(circ(hx - 4.5 * s, hy + 1 * s, 1.3 * s, fill=INK_DARK))
    out.append(circ(hx + 2.5 * s, hy + 1 * s, 1.3 * s, fill=INK_DARK))
    return G(*out)


INK_DARK = '#3A2A1E'


def photo(d, x, y, w, h):
    """A tiny framed photo leaning on the wall: a sandy, striped wild cat in dry grass under a pale sky."""
    wood = sat(L.WOOD, 0.2)
    out = [L.soft_shadow(d, rect(x + 6, y + 6, w, h, r=3), sd=4, opacity=0.35),
           rect(x, y, w, h, r=3, fill='#F4EFE6', stroke=dk(wood, 0.3), stroke_width=DETAIL + 0.5)]
    ix, iy, iw, ih = x + 9, y + 9, w - 18, h - 24
    clip = d.clip('photo40', rect(ix, iy, iw, ih))
    scene = [rect(ix, iy, iw, ih, fill=d.lin([(0, '#E9E2C9'), (1, '#F3DDB0')])),
             path(P('M', ix, iy + ih * 0.62, 'Q', ix + iw * 0.4, iy + ih * 0.55, ix + iw, iy + ih * 0.6, 'L', ix + iw, iy + ih, 'L', ix,
                    iy + ih, 'Z'), fill='#D9B77E'),
             *[line(ix + k * 6 + 3, iy + ih, ix + k * 6 + 1, iy + ih * 0.72, stroke='#B8925A', stroke_width=1.4) for k in range(int(iw / 6))],
             wild_cat(ix + iw * 0.44, iy + ih * 0.58, iw / 70.0)]
    out.append(G(*scene, clip_path=clip))
    out.append(rect(ix, iy, iw, ih, fill='none', stroke='#C9BFA8', stroke_width=1.2))
    return G(*out)


def corner_shelf(d, x0, x1, y, depth):
    """The little quarter-round shelf in the corner, seen from below its front edge."""
    wood = sat(L.WOOD, 0.2)
    ol = line_of(wood)
    out = [L.soft_shadow(d, path(P('M', x0 + 10, y + 20, 'Q', (x0 + x1) / 2, y + depth + 40, x1 - 10, y + 20, 'Z')), sd=8, opacity=0.3)]
    out.append(path(P('M', x0, y, 'L', x1, y, 'L', x1, y + 16, 'Q', (x0 + x1) / 2, y + depth + 16, x0, y + 16, 'Z'),
                    fill=d.lin([(0, lt(wood, 0.18)), (1, dk(wood, 0.18))]), stroke=ol, stroke_width=MAIN, stroke_linejoin='round'))
    out.append(path(P('M', x0, y, 'Q', (x0 + x1) / 2, y + depth, x1, y), fill='none', stroke=lt(wood, 0.35), stroke_width=3, opacity=0.7))
    out.append(L.wood_grain(x0 + 20, y + 4, x1 - x0 - 40, depth * 0.5, dk(wood, 0.25), n=2, seed=40, opacity=0.35))
    return G(*out)


def draw40(d, p, st):
    p('walls', walls40(d))
    p('shelf_shadow', L.soft_shadow(d, rect(90, 466, 340, 40), sd=10, opacity=0.18))
    p('lantern', lantern(d, 252, 216, 146))
    # things on the shelf: the cactus at the left, the photo at the right
    p('cactus', cactus(d, 176, 470, 1.08))
    p('photo', photo(d, 268, 356, 100, 116))
    p('shelf', corner_shelf(d, 76, 448, 468, 34))
    p('vignette', L.vignette(d, 0.2))


# ======================================================================
# Zoom41: the cat clock
# ======================================================================

CLOCK_BLACK = '#2E2A33'
CLOCK_LINE = '#141218'
C41 = (256, 326)     # the dial's centre
R41 = 146            # the dial's radius


def draw41(d, p, st):
    cx, cy = C41
    r = R41
    p('wall', L.wall_bg(d, 0, 0, 512, 640, scale=3.0), L.daylight(d, 0.16))
    p('shadow', L.soft_shadow(d, G(ell(cx + 14, cy + 16, 190, 182), ell(cx + 14, 130, 118, 100)), sd=12, opacity=0.3))
    # the tail: the pendulum, hanging still at the lower right
    tail = P('M', cx + 150, cy + 110, 'Q', cx + 196, cy + 150, cx + 206, cy + 100, 'Q', cx + 214, cy + 60, cx + 236, cy + 74)
    p('tail', path(tail, fill='none', stroke=CLOCK_LINE, stroke_width=34, stroke_linecap='round'),
      path(tail, fill='none', stroke=CLOCK_BLACK, stroke_width=27, stroke_linecap='round'),
      path(P('M', cx + 160, cy + 112, 'Q', cx + 190, cy + 136, cx + 198, cy + 104), fill='none', stroke='#5A5560', stroke_width=4,
           opacity=0.6, stroke_linecap='round'))
    # the body round the belly dial, and the paws
    p('body', ell(cx, cy + 4, 188, 172, fill=d.rad([(0, '#4A4452'), (0.6, CLOCK_BLACK), (1, '#1E1B22')], cx=0.38, cy=0.3, r=0.75),
                  stroke=CLOCK_LINE, stroke_width=MAIN),
      ell(cx - 70, cy + 164, 50, 24, fill=CLOCK_BLACK, stroke=CLOCK_LINE, stroke_width=MAIN),
      ell(cx + 70, cy + 164, 50, 24, fill=CLOCK_BLACK, stroke=CLOCK_LINE, stroke_width=MAIN),
      *[line(cx + sx * 70 + k * 16, cy + 152, cx + sx * 70 + k * 16, cy + 168, stroke='#5A5560', stroke_width=2.5, stroke_linecap='round')
        for sx in (-1, 1) for k in (-1, 0, 1)])
    # the little battery door on the left side, hanging open, the compartment empty
    bx, by = 76, cy - 10
    p('battery', rect(bx, by, 34, 66, r=5, fill='#0E0C10', stroke='#5A5560', stroke_width=DETAIL),
      path(P('M', bx + 8, by + 10, 'l', 18, 0, 'M', bx + 17, by + 10, 'l', 0, 4), stroke='#8E8894', stroke_width=2),
      path(P('M', bx + 9, by + 54, 'l', 4, -4, 'l', 4, 4, 'l', 4, -4, 'l', 4, 4), fill='none', stroke='#B9B3BD', stroke_width=2),
      poly([(bx, by + 2), (bx - 22, by - 6), (bx - 22, by + 58), (bx, by + 64)], fill='#38333E', stroke=CLOCK_LINE, stroke_width=DETAIL),
      line(bx - 16, by + 6, bx - 16, by + 52, stroke='#55505B', stroke_width=2))
    # the head with its ears at 12
    hx, hy = cx, 126
    head = P('M', hx - 100, hy + 20, 'L', hx - 112, hy - 104, 'L', hx - 40, hy - 52, 'Q', hx, hy - 62, hx + 40, hy - 52, 'L', hx + 112,
             hy - 104, 'L', hx + 100, hy + 20, 'Q', hx + 108, hy + 74, hx, hy + 84, 'Q', hx - 108, hy + 74, hx - 100, hy + 20, 'Z')
    p('head', path(head, fill=d.rad([(0, '#4A4452'), (0.6, CLOCK_BLACK), (1, '#1E1B22')], cx=0.38, cy=0.3, r=0.75), stroke=CLOCK_LINE,
                   stroke_width=MAIN, stroke_linejoin='round'),
      path(P('M', hx - 98, hy - 82, 'L', hx - 54, hy - 48, 'L', hx - 92, hy - 30, 'Z', 'M', hx + 98, hy - 82, 'L', hx + 54, hy - 48,
             'L', hx + 92, hy - 30, 'Z'), fill='#E98AA5', opacity=0.85, stroke='#C26A86', stroke_width=2, stroke_linejoin='round'),
      path(P('M', hx - 96, hy - 40, 'Q', hx - 96, hy - 80, hx - 104, hy - 92), fill='none', stroke='#FFFFFF', stroke_width=4, opacity=0.5,
           stroke_linecap='round'))
    # the yellow eyes glancing sideways, the nose and the whiskers
    eyes = []
    for ex in (hx - 44, hx + 44):
        eyes += [ell(ex, hy + 6, 24, 26, fill=d.rad([(0, '#FBE28A'), (1, '#E9B83C')], cx=0.4, cy=0.35), stroke='#8A6A1E', stroke_width=2.5),
                 ell(ex + 8, hy + 6, 8, 19, fill='#141218'),
                 circ(ex + 2, hy - 6, 4.5, fill='#FFFFFF', opacity=0.9)]
    p('face', *eyes,
      path(P('M', hx - 11, hy + 40, 'L', hx + 11, hy + 40, 'L', hx, hy + 52, 'Z'), fill='#E98AA5', stroke='#C26A86', stroke_width=2,
           stroke_linejoin='round'),
      path(P('M', hx, hy + 52, 'q', -8, 10, -18, 4, 'M', hx, hy + 52, 'q', 8, 10, 18, 4), fill='none', stroke='#8E8894', stroke_width=2.5,
           stroke_linecap='round'),
      path(P('M', hx - 34, hy + 48, 'L', hx - 110, hy + 36, 'M', hx - 34, hy + 56, 'L', hx - 108, hy + 62, 'M', hx + 34, hy + 48, 'L',
             hx + 110, hy + 36, 'M', hx + 34, hy + 56, 'L', hx + 108, hy + 62), stroke='#D8D4DC', stroke_width=2.5,
           stroke_linecap='round'))
    # the white belly dial: ticks, numerals 1..12, the hands stopped at 10:05
    dial = [circ(cx, cy, r + 8, fill='#CFC9BF', stroke='#8E877C', stroke_width=DETAIL),
            circ(cx, cy, r, fill=d.rad([(0, '#FFFFFF'), (0.8, '#F6F3EC'), (1, '#E4DFD4')], cx=0.42, cy=0.38, r=0.65))]
    for i in range(60):
        a = math.radians(i * 6 - 90)
        big = i % 5 == 0
        r0 = r - (14 if big else 8)
        dial.append(line(round(cx + r0 * math.cos(a), 1), round(cy + r0 * math.sin(a), 1), round(cx + (r - 3) * math.cos(a), 1),
                         round(cy + (r - 3) * math.sin(a), 1), stroke=L.NAVY, stroke_width=3.2 if big else 1.4, stroke_linecap='round'))
    for n in range(1, 13):
        a = L.tick_angle(n % 12)
        rr = r - 40
        x, y = cx + rr * math.cos(a), cy + rr * math.sin(a)
        dial.append(L.word(str(n), x, y - 15, 30, L.NAVY, weight=17, spacing=0.08))
    p('dial', *dial)
    ha = L.tick_angle(10 + 5 / 60.0)
    ma = L.tick_angle(1)
    p('hands', L.soft_shadow(d, G(L.hand(cx + 4, cy + 6, ha, r * 0.56, '#000000', 14), L.hand(cx + 4, cy + 6, ma, r * 0.84, '#000000', 10)),
                             sd=3, opacity=0.3),
      L.hand(cx, cy, ma, r * 0.84, L.HAND_LONG, 10, edge=L.HAND_LONG_EDGE, back=22),
      L.hand(cx, cy, ha, r * 0.56, L.HAND_SHORT, 14, back=16),
      circ(cx, cy, 11, fill=L.NAVY), circ(cx - 2, cy - 2, 3.5, fill='#FFFFFF', opacity=0.6))
    p('glass', path(P('M', cx - r * 0.8, cy - r * 0.2, 'Q', cx - r * 0.7, cy - r * 0.7, cx - r * 0.25, cy - r * 0.85), fill='none',
                    stroke='#FFFFFF', stroke_width=6, opacity=0.45, stroke_linecap='round'))
    p('vignette', L.vignette(d, 0.2))
