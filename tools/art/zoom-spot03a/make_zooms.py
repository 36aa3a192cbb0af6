#!/usr/bin/env python3
"""Draws the first living-bedroom close-ups, Zoom21 to Zoom37, and their overlays.

Run it from anywhere:  python3 tools/art/zoom-spot03a/make_zooms.py [--debug DIR]
It writes assets/Textures/ZoomNN.svg and assets/Textures/SubImages/ZoomNNX.svg.  With --debug DIR it also
writes, for each view, an SVG with its tap rectangles outlined (taps-ZoomNN.svg) to lay over a render,
and a list of the layer stacks that can occur (stacks.txt), one per line.

Each view is drawn by one function as a list of named parts for a given state.  An overlay is the same
function drawn in the overlay's state and let through only inside the regions that change, so it lines
up exactly with its base.  Overlays that can be shown together change regions that do not meet, or the
later one lies inside the earlier one and is only shown with it.
"""
import math
import os
import random
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)
from tools.art.kit import links  # noqa: E402  (the tap rectangles of assets/World/links.txt)

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import look as L  # noqa: E402
from look import G, P, path, rect, circ, ell, line, poly, dk, lt, mix, sat, fmt, line_of, hl, tap  # noqa: E402

MAIN, DETAIL, TAPW = L.MAIN, L.DETAIL, L.TAPW


# ======================================================================
# Zoom21: the TV stand's glass door and its stickers
# ======================================================================

# the glass of the door, inside its frame
DOOR21 = (82, 84, 430, 512)
SHELF21 = 294
# (kind, centre, dots): paw 2 upper left, star 4 upper right, sun none in the middle, moon 3 lower left, fish 1 lower right
STICKERS21 = [('paw', (136, 132), 2), ('star', (370, 138), 4), ('sun', (250, 214), 0), ('moon', (146, 360), 3),
              ('fish', (354, 396), 1)]


def vinyl(kind, cx, cy, size, dots):
    """A vinyl sticker on glass: its one-colour picture with a thin white die-cut edge, dots underneath."""
    col = L.STICKER[kind]
    edge = []
    for k in range(12):
        a = math.radians(k * 30)
        edge.append(L.sticker_icon(kind, cx + 4.2 * math.cos(a), cy + 4.2 * math.sin(a), size, '#FFFFFF'))
    out = [G(*edge, opacity=0.95),
           L.sticker_icon(kind, cx, cy, size, dk(col, 0.25)),
           L.sticker_icon(kind, cx - 1.2, cy - 1.2, size, col, eye='#FFFFFF'),
           ]
    # a soft sheen across the vinyl
    out.append(G(L.sticker_icon(kind, cx - 2, cy - 2, size * 0.9, '#FFFFFF'), opacity=0.18))
    gap = 21
    x0 = cx - (dots - 1) * gap / 2
    for i in range(dots):
        x = x0 + i * gap
        out.append(circ(x, cy + size * 0.66, 8.5, fill='#FFFFFF', opacity=0.95))
        out.append(circ(x, cy + size * 0.66, 6.5, fill='#F7F3EA', stroke='#B8AE9C', stroke_width=1))
    return G(*out)


def picture_books(d, x0, y_base, x1, seed):
    """Big picture books standing on a shelf, their spines bright."""
    rnd = random.Random(seed)
    cols = ['#C77B5A', '#5E7FA8', '#D8B657', '#7FA37A', '#B5687A', '#E8DCC4', '#4D5F7E', '#E4674E']
    out = []
    x = x0
    i = 0
    while x < x1 - 20:
        w = rnd.uniform(18, 30)
        h = rnd.uniform(118, 170)
        c = cols[(i * 3 + seed) % len(cols)]
        tilt = 0 if x + w < x1 - 40 or i % 2 else -7
        out.append(G(rect(x, y_base - h, w, h, r=2.5, fill=d.lin([(0, lt(c, 0.15)), (1, dk(c, 0.12))], 0, 0, 1, 0),
                          stroke=dk(c, 0.45), stroke_width=DETAIL),
                     rect(x + 3, y_base - h + 14, w - 6, 6, fill=lt(c, 0.4), opacity=0.8),
                     rect(x + 3, y_base - 26, w - 6, 5, fill=dk(c, 0.2), opacity=0.7),
                     circ(x + w / 2, y_base - h * 0.55, w * 0.18, fill=lt(c, 0.45), opacity=0.8),
                     transform='rotate(%s %s %s)' % (tilt, fmt(x + w), fmt(y_base)) if tilt else None))
        x += w + 1.5
        i += 1
    return G(*out)


def controller(cx, cy, s=1.0):
    body = '#7E8A99'
    ol = '#4C5563'
    return G(path(P('M', cx - 50 * s, cy - 6 * s, 'Q', cx - 44 * s, cy - 24 * s, cx - 24 * s, cy - 22 * s, 'Q', cx, cy - 14 * s,
                    cx + 24 * s, cy - 22 * s, 'Q', cx + 44 * s, cy - 24 * s, cx + 50 * s, cy - 6 * s, 'Q', cx + 56 * s, cy + 18 * s,
                    cx + 38 * s, cy + 20 * s, 'Q', cx + 26 * s, cy + 8 * s, cx, cy + 8 * s, 'Q', cx - 26 * s, cy + 8 * s,
                    cx - 38 * s, cy + 20 * s, 'Q', cx - 56 * s, cy + 18 * s, cx - 50 * s, cy - 6 * s, 'Z'),
                  fill=body, stroke=ol, stroke_width=DETAIL),
             path(P('M', cx - 38 * s, cy - 10 * s, 'h', 14 * s, 'M', cx - 31 * s, cy - 17 * s, 'v', 14 * s), stroke='#3A404B',
                  stroke_width=4 * s, stroke_linecap='round'),
             circ(cx + 28 * s, cy - 14 * s, 3.5 * s, fill='#E4674E'), circ(cx + 37 * s, cy - 8 * s, 3.5 * s, fill='#5FBFB8'),
             circ(cx + 19 * s, cy - 8 * s, 3.5 * s, fill='#F4D35E'), circ(cx + 28 * s, cy - 2 * s, 3.5 * s, fill='#A9CF98'),
             path(P('M', cx - 16 * s, cy + 40 * s, 'Q', cx - 30 * s, cy + 24 * s, cx - 10 * s, cy + 8 * s), fill='none',
                  stroke='#4C5563', stroke_width=2))


def draw21(d, p, st):
    wood = sat(L.WOOD, 0.2)
    ol = line_of(wood)
    x0, y0, x1, y1 = DOOR21
    p('wall', L.wall_bg(d), L.daylight(d))
    p('floor', L.floor_bg(d, (256, 300), 590, seed=5, spacing=70), box=(0, 580, 512, 60))
    # a monstera leaf reaching in at the left, the blanket basket's corner at the right
    # the monstera beside the stand: two big split leaves reaching in at the left
    leaves = []
    for (lx, ly, ang, r, col) in ((-6, 330, 62, 78, L.GREEN), (-14, 470, 78, 70, L.GREEN_LT), (10, 200, 40, 60, L.GREEN_LT)):
        A = L.Aff(lx, ly, ang)
        leaves.append(A.path(['M', 0, 0, 'C', -0.9 * r, -0.2 * r, -0.8 * r, -1.3 * r, 0, -1.5 * r, 'C', 0.8 * r, -1.3 * r, 0.9 * r,
                              -0.2 * r, 0, 0, 'Z'], fill=col, stroke=dk(L.GREEN, 0.35), stroke_width=DETAIL))
        leaves.append(A.line(0, -0.05 * r, 0, -1.4 * r, stroke=lt(L.GREEN_LT, 0.3), stroke_width=2.5))
        for t in (0.45, 0.8, 1.1):
            for sg in (-1, 1):
                leaves.append(A.path(['M', sg * 0.82 * r * (1 - abs(t - 0.7) * 0.5), -t * r, 'L', sg * 0.35 * r, -(t + 0.05) * r],
                                     stroke=L.WALL, stroke_width=4, stroke_linecap='round'))
    p('plant', *leaves, box=(0, 100, 110, 420))
    bcol = '#C9A77A'
    p('basket', L.soft_shadow(d, rect(474, 500, 60, 110), sd=6, opacity=0.3),
      rect(478, 470, 60, 20, r=8, fill=L.MUSTARD, stroke=dk(L.MUSTARD, 0.4), stroke_width=DETAIL),
      rect(472, 486, 60, 120, fill=d.lin([(0, lt(bcol, 0.1)), (1, dk(bcol, 0.15))], 0, 0, 1, 0), stroke=dk(bcol, 0.45),
           stroke_width=MAIN),
      *[line(474, 500 + k * 20, 512, 500 + k * 20, stroke=dk(bcol, 0.3), stroke_width=2, stroke_dasharray='8 4') for k in range(5)],
      box=(460, 460, 52, 180))
    # the TV's cream casing just above, on its two feet
    case = sat('#EFE3C8', 0.2)
    p('tv', rect(92, -40, 340, 62, r=22, fill=d.lin([(0, case), (1, dk(case, 0.15))]), stroke=line_of(case), stroke_width=MAIN),
      rect(130, 20, 26, 8, r=3, fill='#6C5A4A'), rect(368, 20, 26, 8, r=3, fill='#6C5A4A'),
      L.soft_shadow(d, rect(100, 24, 330, 14, r=6), sd=5, opacity=0.35))
    # legs and shadow on the floor
    p('legs', L.soft_shadow(d, ell(256, 606, 230, 12), sd=6, opacity=0.35),
      *[path(P('M', lx, 546, 'L', lx + 30, 546, 'L', lx + 24, 604, 'L', lx + 6, 604, 'Z'), fill=dk(wood, 0.15), stroke=ol,
             stroke_width=MAIN, stroke_linejoin='round') for lx in (70, 412)])
    # the body of the stand
    p('body', L.soft_shadow(d, rect(50, 60, 430, 500, r=12), sd=8, opacity=0.3),
      rect(44, 50, 424, 500, r=12, fill=d.lin([(0, lt(wood, 0.18)), (0.5, wood), (1, dk(wood, 0.18))], 0, 0, 1, 0), stroke=ol,
           stroke_width=MAIN),
      L.wood_grain(48, 60, 30, 480, dk(wood, 0.3), n=3, seed=3, vertical=True),
      L.wood_grain(434, 60, 30, 480, dk(wood, 0.3), n=3, seed=4, vertical=True),
      L.wood_grain(60, 516, 392, 30, dk(wood, 0.3), n=2, seed=5))
    # inside, behind the glass: two shelves, picture books above, a game controller and books below
    inside = '#6B4733'
    p('inside', rect(x0, y0, x1 - x0, y1 - y0, r=6, fill=d.lin([(0, dk(inside, 0.25)), (0.3, inside), (1, dk(inside, 0.1))])),
      rect(x0, y0, x1 - x0, 26, fill='#4E3325', opacity=0.7),
      picture_books(d, x0 + 14, SHELF21 - 2, x1 - 70, 3),
      G(rect(x1 - 64, SHELF21 - 28, 52, 26, r=3, fill='#E8DCC4', stroke=dk('#E8DCC4', 0.45), stroke_width=DETAIL),
        rect(x1 - 60, SHELF21 - 46, 46, 18, r=3, fill='#7FA37A', stroke=dk('#7FA37A', 0.45), stroke_width=DETAIL)),
      rect(x0, SHELF21 - 2, x1 - x0, 16, fill=d.lin([(0, lt(wood, 0.1)), (1, dk(wood, 0.2))]), stroke=dk(wood, 0.45),
           stroke_width=DETAIL),
      rect(x0, SHELF21 + 14, x1 - x0, 16, fill='#3E2A1E', opacity=0.45),
      G(rect(x0 + 24, y1 - 38, 176, 24, r=3, fill='#D8B657', stroke=dk('#D8B657', 0.45), stroke_width=DETAIL),
        rect(x0 + 34, y1 - 60, 156, 22, r=3, fill='#5E7FA8', stroke=dk('#5E7FA8', 0.45), stroke_width=DETAIL),
        rect(x0 + 44, y1 - 52, 136, 3, fill=lt('#5E7FA8', 0.4)), rect(x0 + 34, y1 - 30, 156, 3, fill=lt('#D8B657', 0.4))),
      controller(x1 - 76, y1 - 30, 0.9),
      rect(x0, y1 - 12, x1 - x0, 12, fill='#3E2A1E', opacity=0.35))
    # the glass: a faint tint, the window's reflection, bright sheens
    clip = d.clip('glass21', rect(x0, y0, x1 - x0, y1 - y0, r=6))
    p('glass', rect(x0, y0, x1 - x0, y1 - y0, r=6, fill='#CFE3E6', opacity=0.22),
      G(rect(x0 + 40, y0 + 24, 120, 170, r=4, fill='#FFFFFF', opacity=0.10),
        rect(x0 + 96, y0 + 24, 6, 170, fill='#6B4733', opacity=0.10),
        rect(x0 + 40, y0 + 96, 120, 6, fill='#6B4733', opacity=0.10),
        poly([(x0, y0 + 170), (x0 + 150, y0), (x0 + 196, y0), (x0, y0 + 230)], fill='#FFFFFF', opacity=0.16),
        poly([(x0 + 60, y1), (x1, y0 + 120), (x1, y0 + 150), (x0 + 96, y1)], fill='#FFFFFF', opacity=0.12),
        clip_path=clip))
    # the door's frame, its knob
    p('frame', rect(x0 - 12, y0 - 12, x1 - x0 + 24, y1 - y0 + 24, r=10, fill='none', stroke=dk(wood, 0.05), stroke_width=20),
      rect(x0 - 22, y0 - 22, x1 - x0 + 44, y1 - y0 + 44, r=14, fill='none', stroke=ol, stroke_width=DETAIL),
      rect(x0, y0, x1 - x0, y1 - y0, r=6, fill='none', stroke=dk(wood, 0.4), stroke_width=MAIN),
      path(P('M', x0 - 16, y1 - 20, 'L', x0 - 16, y0 - 2, 'Q', x0 - 16, y0 - 16, x0 - 2, y0 - 16, 'L', x1 - 30, y0 - 16),
           fill='none', stroke=lt(wood, 0.35), stroke_width=2.5, opacity=0.8),
      circ(x1 + 1, (y0 + y1) / 2, 9, fill=d.rad([(0, '#F1DDA4'), (1, L.BRASS)], cx=0.35, cy=0.3), stroke=L.BRASS_LINE,
           stroke_width=DETAIL))
    # the stickers on the glass
    p('stickers', *[vinyl(k, cx, cy, 70, n) for k, (cx, cy), n in STICKERS21])
    # the top board, seen from just below
    p('top', rect(28, 22, 456, 38, r=8, fill=d.lin([(0, lt(wood, 0.25)), (1, dk(wood, 0.1))]), stroke=ol, stroke_width=MAIN),
      L.wood_grain(34, 26, 444, 30, dk(wood, 0.3), n=3, seed=8),
      line(44, 64, 468, 64, stroke=dk(wood, 0.45), stroke_width=4, opacity=0.4))
    p('vignette', L.vignette(d, 0.18))


# ======================================================================
# Zoom22 / Zoom35: the TV, off and on
# ======================================================================

SCREEN = (92, 130, 420, 380)


def draw_tv(d, p, st):
    on = st.get('on', False)
    case = sat('#EFE3C8', 0.2)
    ol = line_of(case)
    wood = sat(L.WOOD, 0.2)
    sx0, sy0, sx1, sy1 = SCREEN
    p('wall', L.wall_bg(d), L.daylight(d, 0.2))
    # the stand's top board and the top of its glass door below the TV
    p('stand', rect(0, 500, 512, 140, fill='#5A3C2B'),
      rect(20, 470, 472, 170, r=10, fill=d.lin([(0, lt(wood, 0.15)), (0.5, wood), (1, dk(wood, 0.2))], 0, 0, 1, 0), stroke=line_of(wood),
           stroke_width=MAIN),
      rect(60, 546, 392, 110, r=6, fill=d.lin([(0, '#4E3325'), (1, '#6B4733')]), stroke=dk(wood, 0.4), stroke_width=MAIN),
      rect(60, 546, 392, 110, r=6, fill='#CFE3E6', opacity=0.16),
      poly([(60, 600), (120, 546), (150, 546), (60, 630)], fill='#FFFFFF', opacity=0.12),
      rect(4, 470, 504, 52, r=10, fill=d.lin([(0, lt(wood, 0.3)), (1, dk(wood, 0.05))]), stroke=line_of(wood), stroke_width=MAIN),
      L.wood_grain(10, 476, 492, 40, dk(wood, 0.3), n=4, seed=12),
      box=(0, 460, 512, 180))
    # antenna
    p('antenna', line(262, 78, 118, 8, stroke='#6F7A85', stroke_width=7, stroke_linecap='round'),
      line(262, 78, 118, 8, stroke='#C7CED4', stroke_width=3, stroke_linecap='round'),
      line(274, 78, 430, 0, stroke='#6F7A85', stroke_width=7, stroke_linecap='round'),
      line(274, 78, 430, 0, stroke='#C7CED4', stroke_width=3, stroke_linecap='round'),
      circ(118, 8, 9, fill=d.rad([(0, '#F4F6F8'), (1, '#8C96A0')], cx=0.35, cy=0.3), stroke='#5F6872', stroke_width=DETAIL),
      path('M228 92 A40 30 0 0 1 308 92 Z', fill=d.lin([(0, '#8A7460'), (1, '#5C4A3C')]), stroke='#4A3B30', stroke_width=MAIN))
    # casing and its shadow on the wall
    p('case', L.soft_shadow(d, rect(52, 100, 460, 380, r=70), sd=9, opacity=0.3),
      rect(36, 86, 458, 388, r=72, fill=d.lin([(0, lt(case, 0.35)), (0.5, case), (1, dk(case, 0.16))], 0, 0, 1, 1), stroke=ol,
           stroke_width=MAIN),
      rect(54, 98, 420, 18, r=9, fill='#FFFFFF', opacity=0.3),
      path('M 60 420 Q 256 460 470 420', fill='none', stroke=dk(case, 0.12), stroke_width=3, opacity=0.6),
      rect(112, 468, 40, 14, r=4, fill='#6C5A4A', stroke='#4A3B30', stroke_width=DETAIL),
      rect(378, 468, 40, 14, r=4, fill='#6C5A4A', stroke='#4A3B30', stroke_width=DETAIL))
    # right-hand panel: two round knobs, a grille, the power lamp
    knob = d.rad([(0, '#FBF5E6'), (0.7, '#D9C7A2'), (1, '#A8936A')], cx=0.35, cy=0.3)
    p('knobs', rect(436, 132, 44, 256, r=18, fill=dk(case, 0.06), stroke=dk(case, 0.3), stroke_width=DETAIL),
      L.soft_shadow(d, circ(462, 190, 22), sd=3, opacity=0.4), circ(458, 184, 21, fill=knob, stroke=dk(case, 0.55), stroke_width=MAIN),
      line(458, 184, 458, 168, stroke=dk(case, 0.6), stroke_width=4, stroke_linecap='round'),
      L.soft_shadow(d, circ(462, 254, 19), sd=3, opacity=0.4), circ(458, 248, 18, fill=knob, stroke=dk(case, 0.55), stroke_width=MAIN),
      line(458, 248, 469, 238, stroke=dk(case, 0.6), stroke_width=4, stroke_linecap='round'),
      *[line(446, gy, 470, gy, stroke=dk(case, 0.35), stroke_width=3, stroke_linecap='round') for gy in (296, 308, 320, 332, 344)],
      circ(458, 368, 5.5, fill='#E4563E' if on else '#7A3A30', stroke=dk('#7A3A30', 0.3), stroke_width=1.5),
      G(circ(458, 368, 12, fill='#FF7A5C'), filter=d.blur(4), opacity=0.7) if on else '')
    # the maker's badge under the screen: a plain round brass disc
    p('badge', circ(256, 430, 16, fill=d.rad([(0, '#F1DDA4'), (1, L.BRASS)], cx=0.35, cy=0.3), stroke=L.BRASS_LINE, stroke_width=DETAIL),
      circ(256, 430, 10, fill='none', stroke=L.BRASS_DARK, stroke_width=1.5, opacity=0.7),
      path('M 246 424 Q 250 418 258 418', fill='none', stroke='#FFFFFF', stroke_width=2, opacity=0.6))
    # bezel and screen
    p('bezel', rect(sx0 - 12, sy0 - 12, sx1 - sx0 + 24, sy1 - sy0 + 24, r=46, fill=dk(case, 0.14), stroke=dk(case, 0.4), stroke_width=DETAIL),
      rect(sx0 - 4, sy0 - 4, sx1 - sx0 + 8, sy1 - sy0 + 8, r=40, fill='#3A3F46', stroke='#24282D', stroke_width=MAIN))
    clip = d.clip('screen', rect(sx0, sy0, sx1 - sx0, sy1 - sy0, r=36))
    if not on:
        p('screen', rect(sx0, sy0, sx1 - sx0, sy1 - sy0, r=36,
                         fill=d.rad([(0, '#4D555E'), (0.7, '#2F343B'), (1, '#1F2328')], cx=0.4, cy=0.35, r=0.75)),
          G(
              # the window across the room, faintly mirrored: a pane with its cross and a drape
              rect(150, 160, 112, 130, r=4, fill='#FFFFFF', opacity=0.09),
              rect(203, 160, 6, 130, fill='#2F343B', opacity=0.5),
              rect(150, 222, 112, 6, fill='#2F343B', opacity=0.5),
              path('M 130 150 Q 140 230 128 320 L 112 320 Q 120 230 114 150 Z', fill='#FFFFFF', opacity=0.05),
              poly([(sx0, 250), (230, sy0), (282, sy0), (sx0, 300)], fill='#FFFFFF', opacity=0.10),
              poly([(250, sy1), (sx1, 240), (sx1, 262), (280, sy1)], fill='#FFFFFF', opacity=0.06),
              clip_path=clip),
          path(P('M', sx0 + 8, sy0 + 120, 'Q', sx0 + 10, sy0 + 16, sx0 + 100, sy0 + 10), fill='none', stroke='#FFFFFF',
               stroke_width=3, opacity=0.22, stroke_linecap='round'))
    else:
        # switched on: a soft glowing frame; the picture itself is played over it
        p('screen', G(rect(sx0 - 20, sy0 - 20, sx1 - sx0 + 40, sy1 - sy0 + 40, r=50, fill='#CFE8FF'), filter=d.blur(14),
                      opacity=0.55),
          rect(sx0 - 4, sy0 - 4, sx1 - sx0 + 8, sy1 - sy0 + 8, r=40, fill='#3A3F46', stroke='#24282D', stroke_width=MAIN),
          rect(sx0, sy0, sx1 - sx0, sy1 - sy0, r=36,
               fill=d.rad([(0, '#F4FAFF'), (0.55, '#DCEBF6'), (0.85, '#A9C6DE'), (1, '#6F8FAF')], cx=0.5, cy=0.48, r=0.62)),
          G(rect(sx0, sy0, sx1 - sx0, sy1 - sy0, r=36, fill='none', stroke='#FFFFFF', stroke_width=16), filter=d.blur(6),
            opacity=0.5, clip_path=clip),
          G(*[rect(sx0, y, sx1 - sx0, 1.5, fill='#7FA0BF') for y in range(sy0 + 4, sy1, 6)], opacity=0.12, clip_path=clip),
          path(P('M', sx0 + 8, sy0 + 120, 'Q', sx0 + 10, sy0 + 16, sx0 + 100, sy0 + 10), fill='none', stroke='#FFFFFF',
               stroke_width=3, opacity=0.4, stroke_linecap='round'))
        # its light on the casing and the stand
        p('spill', G(ell(256, 480, 200, 16, fill='#D8ECFF'), filter=d.blur(14), opacity=0.22),
          G(rect(40, 90, 450, 380, r=72, fill='none', stroke='#E6F3FF', stroke_width=10), filter=d.blur(10), opacity=0.25))
    p('vignette', L.vignette(d, 0.2))


# ======================================================================
# the coffee table: Zoom23 (its top), Zoom26 (the mug), Zoom27 (the donut box)
# ======================================================================

BOX_PINK = '#F6C9C4'
DOUGH = '#D9A46B'
CHOC = '#6E3F2A'
MUG_WHITE = '#FBFAF6'
CORK = '#C9B38F'


def sofa_backdrop(d, y_seat, y_base, y_floor, x0=0, x1=512):
    """The mustard sofa seen past the table: its seat cushions' fronts, its base and the floor under it."""
    m = sat(L.MUSTARD, 0.1)
    out = [rect(x0, 0, x1 - x0, y_floor + 40, fill=dk(L.FLOOR, 0.35))]
    out.append(rect(x0 - 20, -40, x1 - x0 + 40, y_seat + 40, fill=d.lin([(0, lt(m, 0.1)), (1, dk(m, 0.12))]), stroke=line_of(m),
                    stroke_width=MAIN))
    n = 3
    w = (x1 - x0 + 40) / n
    for k in range(n):
        cx0 = x0 - 20 + k * w
        out.append(rect(cx0 + 4, -30, w - 8, y_seat + 22, r=22, fill=d.lin([(0, lt(m, 0.16)), (1, dk(m, 0.06))]),
                        stroke=line_of(m), stroke_width=DETAIL))
        out.append(path(P('M', cx0 + 30, y_seat - 14, 'Q', cx0 + w / 2, y_seat - 4, cx0 + w - 30, y_seat - 14), fill='none',
                        stroke=lt(m, 0.35), stroke_width=3, opacity=0.6))
    out.append(rect(x0 - 10, y_seat, x1 - x0 + 20, y_base - y_seat, fill=dk(m, 0.22), stroke=line_of(m), stroke_width=DETAIL))
    out.append(L.soft_shadow(d, rect(x0, y_base - 4, x1 - x0, 16), sd=5, opacity=0.5))
    return G(*out)


def table_top(d, y_back, y_front, edge=36, seed=1, x_back=(8, 504), x_front=(-70, 582)):
    """The coffee table's top in perspective, its boards running across, and its thick front edge."""
    wood = sat(L.WOOD, 0.2)
    ol = line_of(wood)
    (xb0, xb1), (xf0, xf1) = x_back, x_front
    top = [(xb0, y_back), (xb1, y_back), (xf1, y_front), (xf0, y_front)]
    clip = d.clip('top%d' % seed, poly(top))
    rnd = random.Random(seed)
    boards = []
    n = 5
    ys = [y_back + (y_front - y_back) * ((k / n) ** 1.25) for k in range(n + 1)]
    for k in range(n):
        tint = rnd.choice([-0.05, -0.02, 0.0, 0.03, 0.05])
        c = lt(wood, tint) if tint > 0 else dk(wood, -tint)
        boards.append(rect(-80, ys[k], 680, ys[k + 1] - ys[k], fill=c))
        boards.append(L.wood_grain(-40, ys[k] + 2, 600, ys[k + 1] - ys[k] - 4, dk(wood, 0.3), n=3, seed=seed * 10 + k,
                                   opacity=0.3))
        if k:
            boards.append(line(-80, ys[k], 600, ys[k], stroke=dk(wood, 0.35), stroke_width=1.6, opacity=0.7))
    boards.append(rect(-80, y_back, 680, y_front - y_back,
                       fill=d.lin([(0, dk(wood, 0.25), 0.5), (0.4, wood, 0), (1, '#FFFFFF', 0.05)], 0, y_back, 0, y_front,
                                  user=True)))
    # window light lying across the top
    boards.append(G(poly([(40, y_back), (200, y_back), (360, y_front), (120, y_front)]), fill='#FFF6DC', opacity=0.14,
                    filter=d.blur(10)))
    return G(G(*boards, clip_path=clip),
             path(L.uic.poly(top), fill='none', stroke=ol, stroke_width=MAIN, stroke_linejoin='round'),
             rect(-20, y_front, 552, edge, r=6, fill=d.lin([(0, lt(wood, 0.08)), (1, dk(wood, 0.2))]), stroke=ol,
                  stroke_width=MAIN),
             path(P('M', 0, y_front + edge * 0.45, 'Q', 180, y_front + edge * 0.3, 300, y_front + edge * 0.5, 'T', 520,
                    y_front + edge * 0.45), fill='none', stroke=dk(wood, 0.25), stroke_width=1.5))


def chocolate_donut(d, cx, cy, rx, ry, sw=DETAIL):
    """A chocolate-glazed donut seen from a little above: tan dough ring, dark glaze with a wavy edge."""
    out = [L.soft_shadow(d, ell(cx + rx * 0.06, cy + ry * 0.3, rx, ry * 0.9), sd=max(2, rx * 0.06), opacity=0.35),
           ell(cx, cy + ry * 0.14, rx, ry, fill=d.lin([(0, lt(DOUGH, 0.15)), (1, dk(DOUGH, 0.22))]), stroke='#8A5A36',
               stroke_width=sw)]
    wav = []
    n = 16
    for i in range(n):
        a = 2 * math.pi * i / n
        k = 0.86 + (0.06 if i % 2 else -0.02)
        wav.append((cx + rx * k * math.cos(a), cy - ry * 0.04 + ry * k * math.sin(a)))
    out.append(path(L.smooth(wav), fill=d.rad([(0, lt(CHOC, 0.2)), (0.7, CHOC), (1, dk(CHOC, 0.2))], cx=0.4, cy=0.35, r=0.7),
                    stroke='#4A2A1C', stroke_width=sw * 0.8))
    out.append(ell(cx, cy - ry * 0.02, rx * 0.3, ry * 0.3, fill='#4A2A1C'))
    out.append(ell(cx, cy + ry * 0.02, rx * 0.22, ry * 0.2, fill=dk(DOUGH, 0.35)))
    out.append(path(P('M', cx - rx * 0.6, cy - ry * 0.35, 'Q', cx - rx * 0.3, cy - ry * 0.72, cx + rx * 0.1, cy - ry * 0.72),
                    fill='none', stroke='#FFFFFF', stroke_width=max(1.5, rx * 0.06), opacity=0.45, stroke_linecap='round'))
    return G(*out)


def crumbs(cx, cy, spread, n, seed, s=1.0):
    rnd = random.Random(seed)
    out = []
    for _ in range(n):
        x, y = cx + rnd.uniform(-spread, spread), cy + rnd.uniform(-spread * 0.35, spread * 0.35)
        r = rnd.uniform(1.2, 3.0) * s
        c = rnd.choice([DOUGH, dk(DOUGH, 0.2), CHOC])
        out.append(ell(x, y, r * 1.2, r * 0.8, fill=c))
    return G(*out)


def mug_shape(d, x0, x1, y_top, y_bot, ry, handle=True, sw=MAIN, faces=None, steam=True, coffee=True):
    """The white mug with two clock faces printed side by side; faces = (r, y) or None for none."""
    ol = dk(MUG_WHITE, 0.5)
    cx = (x0 + x1) / 2
    rx = (x1 - x0) / 2
    out = []
    if handle:
        hw = (x1 - x0) * 0.26
        out.append(path(P('M', x0 + 4, y_top + (y_bot - y_top) * 0.2, 'C', x0 - hw, y_top + (y_bot - y_top) * 0.16, x0 - hw * 1.1,
                          y_top + (y_bot - y_top) * 0.78, x0 + 4, y_top + (y_bot - y_top) * 0.72), fill='none', stroke=ol,
                        stroke_width=sw + (x1 - x0) * 0.07))
        out.append(path(P('M', x0 + 4, y_top + (y_bot - y_top) * 0.2, 'C', x0 - hw, y_top + (y_bot - y_top) * 0.16, x0 - hw * 1.1,
                          y_top + (y_bot - y_top) * 0.78, x0 + 4, y_top + (y_bot - y_top) * 0.72), fill='none',
                        stroke=MUG_WHITE, stroke_width=(x1 - x0) * 0.07))
    body = P('M', x0, y_top, 'L', x0, y_bot - ry * 0.3, 'Q', x0, y_bot + ry * 0.2, cx, y_bot + ry * 0.2, 'Q', x1, y_bot + ry * 0.2,
             x1, y_bot - ry * 0.3, 'L', x1, y_top, 'Z')
    out.append(path(body, fill=d.lin([(0, '#FFFFFF'), (0.55, '#F4F5F3'), (1, '#D3D9DC')], 0, 0, 1, 0), stroke=ol, stroke_width=sw))
    out.append(path(P('M', x1 - rx * 0.18, y_top + ry, 'L', x1 - rx * 0.18, y_bot - ry * 0.2), stroke='#C9D1D5',
                    stroke_width=rx * 0.08, opacity=0.5, stroke_linecap='round'))
    out.append(ell(cx, y_top, rx, ry, fill='#FFFFFF', stroke=ol, stroke_width=sw))
    if coffee:
        out.append(ell(cx, y_top + ry * 0.12, rx * 0.86, ry * 0.72, fill=d.lin([(0, '#5C3A24'), (1, '#8B5E3C')])))
        out.append(ell(cx - rx * 0.2, y_top + ry * 0.02, rx * 0.3, ry * 0.16, fill='#B08560', opacity=0.5))
    if faces:
        r, fy = faces
        for fx, sh, lg in ((cx - rx * 0.5, 7, 3), (cx + rx * 0.5, 1, 5)):
            out.append(L.clock_face(d, fx, fy, r, rim='#8DA2BC', tick_col=L.NAVY, rim_w=max(1.0, r * 0.06)))
            out.append(L.icon_hands(fx, fy, r, sh, lg, badges=r >= 40, badge_r=17 if r >= 40 else None))
    return G(*out)


def steam(cx, top, h, s=1.0):
    return G(*[path(P('M', cx + dx, top + h, 'q', -10 * s, -h * 0.3, 0, -h * 0.55, 'q', 10 * s, -h * 0.25, 0, -h * 0.45),
                    fill='none', stroke='#FFFFFF', stroke_width=4 * s, stroke_linecap='round', opacity=op)
               for dx, op in ((-18 * s, 0.45), (14 * s, 0.35))])


def remote_front(d, A, L_, W, sw, tapable=True, power_group=None):
    """The TV remote's face in local coordinates along its length (x from -L/2 at the power end)."""
    c = '#3E4654'
    ol = dk(c, 0.45)
    x0 = -L_ / 2
    out = [A.rrect(x0, -W / 2, L_, W, W * 0.28, fill=A.across(d, [(0, lt(c, 0.3)), (0.5, c), (1, dk(c, 0.25))], W / 2),
                   stroke=ol, stroke_width=sw),
           A.rrect(x0 + W * 0.08, -W / 2 + W * 0.08, L_ - W * 0.16, W * 0.84, W * 0.22, fill='none', stroke=lt(c, 0.2),
                   stroke_width=max(1.0, sw * 0.3), opacity=0.6)]
    # coloured keys in rows, as on the room's little remote
    cols = ['#F4D35E', '#5FBFB8', '#E98AA5', '#A9CF98']
    k = W * 0.09
    for i, col in enumerate(cols):
        out.append(A.circ(x0 + L_ * 0.36, -W * 0.3 + i * W * 0.2, k * 1.1, fill=col, stroke=dk(col, 0.45), stroke_width=1))
    out.append(A.circ(x0 + L_ * 0.55, 0, W * 0.22, fill=lt(c, 0.18), stroke=dk(c, 0.5), stroke_width=1.5))
    out.append(A.circ(x0 + L_ * 0.55, 0, W * 0.09, fill=lt(c, 0.35)))
    for r_ in range(3):
        for q in range(3):
            out.append(A.rrect(x0 + L_ * (0.7 + r_ * 0.085) - k, -W * 0.27 + q * W * 0.27 - k * 0.75, k * 2, k * 1.5, k * 0.5,
                               fill='#F6EEDC', opacity=0.9))
    power = [A.circ(x0 + L_ * 0.13, -W * 0.12, W * 0.2, fill=d.rad([(0, '#FF8A70'), (1, '#C93A2A')], cx=0.35, cy=0.3),
                    stroke='#8A2418', stroke_width=max(1.5, sw * 0.6)),
             A.circ(x0 + L_ * 0.13, W * 0.28, W * 0.07, fill='#8FA0B3')]
    out.extend(power)
    return out


def draw23(d, p, st):
    p('sofa', sofa_backdrop(d, 46, 64, 86))
    p('table', table_top(d, 88, 470, edge=38, seed=2))
    p('under', rect(-10, 508, 532, 140, fill='#3E2A1E'), rect(-10, 508, 532, 18, fill='#2B1D15', opacity=0.6),
      rect(70, 580, 220, 40, r=12, fill=dk(L.TERRA, 0.3), opacity=0.7),
      box=(0, 500, 512, 140))
    # a cork coaster, a couple of crumbs, a paper napkin and a magazine left open
    p('coaster', L.soft_shadow(d, ell(100, 244, 58, 16), sd=3, opacity=0.3), ell(98, 240, 58, 16, fill=CORK, stroke=dk(CORK, 0.4),
                                                                           stroke_width=DETAIL))
    mag = '#BFD3E6'
    p('magazine', L.soft_shadow(d, poly([(262, 352), (470, 332), (492, 438), (276, 462)]), sd=5, opacity=0.25),
      poly([(258, 348), (366, 338), (380, 446), (272, 458)], fill=lt(mag, 0.3), stroke=dk(mag, 0.35), stroke_width=DETAIL),
      poly([(366, 338), (466, 328), (488, 432), (380, 446)], fill=lt(mag, 0.45), stroke=dk(mag, 0.35), stroke_width=DETAIL),
      poly([(276, 362), (352, 355), (358, 400), (282, 408)], fill=lt(L.MUSTARD, 0.35), opacity=0.8),
      path('M 300 400 Q 316 372 330 398 Z', fill=lt(L.TERRA, 0.2), opacity=0.8),
      *[line(384 + k * 1.4, 356 + k * 14, 468 + k * 1.6, 348 + k * 14, stroke=dk(mag, 0.2), stroke_width=2, opacity=0.7)
        for k in range(5)],
      *[line(288 + k * 1.4, 418 + k * 10, 356 + k * 1.4, 412 + k * 10, stroke=dk(mag, 0.2), stroke_width=2, opacity=0.7)
        for k in range(3)],
      path('M 366 338 L 380 446', stroke=dk(mag, 0.45), stroke_width=2))
    p('napkin', L.soft_shadow(d, poly([(80, 330), (200, 322), (210, 380), (70, 392)]), sd=4, opacity=0.25),
      poly([(76, 326), (198, 318), (208, 376), (66, 388)], fill='#F4EFE6', stroke=dk('#F4EFE6', 0.35), stroke_width=DETAIL),
      path('M 76 326 L 208 376', stroke=dk('#F4EFE6', 0.12), stroke_width=1.5),
      crumbs(140, 356, 30, 7, 4, 1.2), crumbs(160, 254, 24, 5, 7), crumbs(230, 300, 26, 6, 9))
    # the donut box, lid open (drawn first: the mug and the remote stand in front of its ends)
    box = []
    ol = dk(BOX_PINK, 0.5)
    box.append(L.soft_shadow(d, poly([(142, 208), (322, 208), (334, 224), (132, 224)]), sd=4, opacity=0.35))
    box.append(path(P('M', 150, 146, 'L', 314, 146, 'L', 332, 100, 'L', 134, 100, 'Z'),
                    fill=d.lin([(0, '#FBF0EC'), (1, '#E9D2CB')]), stroke=ol, stroke_width=TAPW, stroke_linejoin='round'))
    box.append(circ(232, 122, 17, fill='#FFF7E0', stroke=dk('#F2C94C', 0.3), stroke_width=2))
    box.append(L.centred_glyph('3', 232, 122, 22, '#8A3B2A', weight=20))
    box.append(path(P('M', 150, 146, 'L', 314, 146, 'L', 326, 184, 'L', 138, 184, 'Z'), fill='#E8B8B2', stroke=ol, stroke_width=DETAIL))
    box.append(poly([(158, 150), (306, 150), (314, 180), (150, 180)], fill='#FBF6EE'))
    box.append(chocolate_donut(d, 194, 166, 40, 18))
    box.append(chocolate_donut(d, 272, 166, 40, 18))
    box.append(crumbs(232, 176, 28, 6, 3))
    box.append(rect(136, 182, 192, 36, r=3, fill=d.lin([(0, lt(BOX_PINK, 0.2)), (1, dk(BOX_PINK, 0.1))]), stroke=ol, stroke_width=TAPW))
    box.append(path('M 146 200 L 318 200', stroke='#FFFFFF', stroke_width=2.5, stroke_dasharray='8 5', opacity=0.8))
    box.append(hl(142, 150, 144, 128, 160, 110))
    p('donutbox', tap('Zoom27', 0, *box))
    # the mug with its two clock faces
    p('steam', steam(100, 84, 52, 0.8))
    mug = [mug_shape(d, 66, 138, 150, 236, 10, faces=(12.5, 196), sw=TAPW), hl(72, 196, 72, 168, 82, 160)]
    p('mug', tap('Zoom26', 0, *mug))
    # the remote, lying face up
    A = L.Aff(383, 198, 50)
    rem = [L.soft_shadow(d, A.rrect(-72, -20, 150, 46, 12), sd=4, opacity=0.4)] + remote_front(d, A, 150, 44, TAPW)
    rem.append(A.path(['M', -62, -16, 'Q', -70, -10, -70, 4], fill='none', stroke='#FFFFFF', stroke_width=3, opacity=0.6,
                      stroke_linecap='round'))
    p('remote', tap('Zoom28', 0, *rem))
    p('vignette', L.vignette(d, 0.2))


def draw26(d, p, st):
    p('sofa', sofa_backdrop(d, 250, 300, 330))
    p('table', table_top(d, 350, 580, edge=50, seed=6, x_back=(-40, 552), x_front=(-90, 602)))
    p('under', rect(-10, 620, 532, 30, fill='#3E2A1E'))
    p('coaster', L.soft_shadow(d, ell(266, 516, 250, 40), sd=6, opacity=0.35),
      ell(262, 508, 246, 40, fill=CORK, stroke=dk(CORK, 0.4), stroke_width=MAIN),
      ell(262, 508, 220, 32, fill='none', stroke=dk(CORK, 0.15), stroke_width=2))
    p('crumbs', crumbs(456, 450, 30, 8, 12, 2.0), crumbs(56, 470, 30, 6, 14, 2.0))
    p('steam', steam(256, 10, 110, 2.0))
    p('mug', mug_shape(d, 52, 472, 150, 492, 40, faces=(92, 330), sw=MAIN))
    p('vignette', L.vignette(d, 0.2))


def draw27(d, p, st):
    p('sofa', sofa_backdrop(d, 30, 60, 90))
    p('table', table_top(d, 100, 560, edge=46, seed=8))
    p('under', rect(-10, 600, 532, 50, fill='#3E2A1E'))
    ol = dk(BOX_PINK, 0.5)
    # the open lid leaning back, its inside toward us, the round "3" sticker on it
    p('lid', L.soft_shadow(d, poly([(70, 60), (452, 60), (440, 260), (80, 260)]), sd=8, opacity=0.3),
      path(P('M', 72, 262, 'L', 440, 262, 'L', 476, 44, 'L', 36, 44, 'Z'), fill=d.lin([(0, '#FDF5F2'), (1, '#EBD3CC')]), stroke=ol,
           stroke_width=MAIN, stroke_linejoin='round'),
      path(P('M', 82, 252, 'L', 430, 252, 'L', 462, 56, 'L', 50, 56, 'Z'), fill='none', stroke='#FFFFFF', stroke_width=3, opacity=0.6),
      path(P('M', 36, 44, 'L', 476, 44, 'L', 470, 64, 'L', 42, 64, 'Z'), fill=BOX_PINK, stroke=ol, stroke_width=DETAIL),
      L.soft_shadow(d, circ(262, 160, 64), sd=4, opacity=0.3),
      *[circ(256 + 66 * math.cos(math.radians(a)), 154 + 66 * math.sin(math.radians(a)), 8, fill='#F7D774')
        for a in range(0, 360, 20)],
      circ(256, 154, 66, fill=d.rad([(0, '#FFF9E6'), (1, '#F7D774')], cx=0.4, cy=0.35), stroke=dk('#F2C94C', 0.35), stroke_width=DETAIL),
      circ(256, 154, 54, fill='none', stroke='#FFFFFF', stroke_width=3, opacity=0.8),
      L.centred_glyph('3', 256, 154, 82, '#8A3B2A', weight=18))
    # the box's inside: a paper liner, two chocolate donuts side by side, crumbs
    p('inside', path(P('M', 72, 262, 'L', 440, 262, 'L', 470, 410, 'L', 42, 410, 'Z'), fill='#E5B3AC', stroke=ol, stroke_width=MAIN),
      path(P('M', 84, 270, 'L', 428, 270, 'L', 452, 404, 'L', 60, 404, 'Z'), fill=d.lin([(0, '#EFE6D8'), (1, '#FBF7EF')])),
      *[path(P('M', 84 + k * 43, 270, 'L', 60 + k * 49, 404), stroke='#E4D9C6', stroke_width=1.5) for k in range(1, 8)],
      chocolate_donut(d, 160, 338, 96, 50, sw=MAIN),
      chocolate_donut(d, 354, 338, 96, 50, sw=MAIN),
      crumbs(256, 392, 60, 14, 21, 2.0), crumbs(110, 392, 30, 5, 22, 1.6), crumbs(420, 300, 20, 4, 23, 1.5))
    p('front', rect(34, 404, 444, 112, r=6, fill=d.lin([(0, lt(BOX_PINK, 0.2)), (1, dk(BOX_PINK, 0.1))]), stroke=ol,
                    stroke_width=MAIN),
      path('M 50 440 L 462 440 M 50 480 L 462 480', stroke='#FFFFFF', stroke_width=4, stroke_dasharray='14 8', opacity=0.8),
      L.soft_shadow(d, rect(40, 512, 436, 16), sd=5, opacity=0.4))
    p('vignette', L.vignette(d, 0.2))


# ======================================================================
# the litter box: Zoom24 (the hood), Zoom29 (its sticker), Zoom30 (the sand), Zoom31 (the capsule)
# ======================================================================

HOOD = sat(L.CREAM, 0.25)
MAT = '#A9B8A8'
CAPSULE_BASE = '#F2A7B8'


def sand_fill(d, key, base=L.SAND):
    """Pale litter sand with fine speckles."""
    rnd = random.Random(len(key))
    specks = [circ(rnd.uniform(0, 40), rnd.uniform(0, 40), rnd.uniform(0.6, 1.4),
                   fill=rnd.choice([dk(base, 0.12), dk(base, 0.22), lt(base, 0.5)])) for _ in range(22)]
    return d.pattern('sand-' + key, 40, 40, G(rect(0, 0, 40, 40, fill=base), *specks))


def paw_dent(cx, cy, s, base=L.SAND, angle=0):
    """A cat's paw pressed into the sand: a soft hollow for the pad and four for the toes."""
    A = L.Aff(cx, cy, angle, s)
    out = []
    for (x, y, rx, ry) in ((0, 4, 7.5, 6), (-8, -5, 3, 3.6), (-3, -10, 3, 3.6), (3, -10, 3, 3.6), (8, -5, 3, 3.6)):
        out.append(A.ell(x, y + 0.8, rx, ry, fill=lt(base, 0.5), opacity=0.8))
        out.append(A.ell(x, y, rx, ry, fill=dk(base, 0.16)))
    return G(*out)


def blob(cx, cy, rx, ry, seed, wobble=0.12, n=14):
    rnd = random.Random(seed)
    return [(cx + rx * (1 + rnd.uniform(-wobble, wobble)) * math.cos(2 * math.pi * k / n),
             cy + ry * (1 + rnd.uniform(-wobble, wobble)) * math.sin(2 * math.pi * k / n)) for k in range(n)]


def dug_hollow(d, cx, cy, rx, ry, seed=1):
    """A hollow dug in the sand: a lumpy heaped rim, a shaded pit, a few clods thrown up."""
    s = L.SAND
    rnd = random.Random(seed)
    out = [path(L.smooth(blob(cx, cy + ry * 0.05, rx * 1.22, ry * 1.25, seed, 0.1)), fill=lt(s, 0.35), stroke=dk(s, 0.14),
                stroke_width=2),
           path(L.smooth(blob(cx, cy + ry * 0.1, rx * 1.08, ry * 1.08, seed + 1, 0.08)), fill=lt(s, 0.15)),
           path(L.smooth(blob(cx, cy, rx * 0.92, ry * 0.86, seed + 2, 0.07)),
                fill=d.rad([(0, dk(s, 0.45)), (0.65, dk(s, 0.3)), (1, dk(s, 0.12))], cx=0.5, cy=0.62, r=0.6)),
           path(L.smooth(blob(cx, cy - ry * 0.3, rx * 0.8, ry * 0.42, seed + 3, 0.06)), fill=dk(s, 0.5), opacity=0.35)]
    for _ in range(9):
        a = rnd.uniform(0, 2 * math.pi)
        rr = rnd.uniform(1.25, 1.5)
        x, y = cx + rx * rr * math.cos(a), cy + ry * rr * math.sin(a)
        out.append(ell(x, y, rx * rnd.uniform(0.06, 0.11), ry * rnd.uniform(0.08, 0.14), fill=lt(s, 0.3), stroke=dk(s, 0.15),
                       stroke_width=1.2))
    return G(*out)


def scuffed_spot(d, cx, cy, rx, ry, seed=1, sw=2.0):
    """The one place where the sand has been disturbed: a low lumpy heap, raked across by claws, with a few clods.
    It marks where digging finds something, so no other mark on the sand may look like it."""
    s = L.SAND
    rnd = random.Random(seed)
    out = [ell(cx + rx * 0.08, cy + ry * 0.35, rx * 1.08, ry * 0.8, fill=dk(s, 0.25), opacity=0.3),
           path(L.smooth(blob(cx, cy, rx, ry, seed, 0.2)), fill=dk(s, 0.04), stroke=dk(s, 0.18), stroke_width=sw),
           path(L.smooth(blob(cx - rx * 0.18, cy - ry * 0.28, rx * 0.55, ry * 0.42, seed + 1, 0.15)), fill=lt(s, 0.22),
                opacity=0.8)]
    # three claw rakes across the heap, each a groove with a lit lip
    for k in (-1, 0, 1):
        x0 = cx - rx * 0.6 + k * rx * 0.06
        y0 = cy + k * ry * 0.36
        groove = f'M {fmt(x0)} {fmt(y0)} Q {fmt(cx)} {fmt(y0 - ry * 0.28)} {fmt(cx + rx * 0.62)} {fmt(y0 + ry * 0.1)}'
        lip = f'M {fmt(x0)} {fmt(y0 + sw)} Q {fmt(cx)} {fmt(y0 - ry * 0.28 + sw)} {fmt(cx + rx * 0.62)} {fmt(y0 + ry * 0.1 + sw)}'
        out.append(path(lip, fill='none', stroke=lt(s, 0.45), stroke_width=sw, stroke_linecap='round'))
        out.append(path(groove, fill='none', stroke=dk(s, 0.3), stroke_width=sw * 1.4, stroke_linecap='round'))
    for _ in range(7):
        a = rnd.uniform(0, 2 * math.pi)
        rr = rnd.uniform(1.15, 1.45)
        out.append(ell(cx + rx * rr * math.cos(a), cy + ry * rr * math.sin(a), rx * rnd.uniform(0.04, 0.08),
                       ry * rnd.uniform(0.08, 0.14), fill=lt(s, 0.25), stroke=dk(s, 0.16), stroke_width=sw * 0.5))
    return G(*out)


def capsule(d, cx, cy, r, sw=MAIN, open_top=False):
    """The clear toy capsule: a pink base half and a clear dome with a rolled paper slip inside."""
    out = [L.soft_shadow(d, ell(cx + 4, cy + r * 0.9, r * 0.95, r * 0.25), sd=4, opacity=0.35)]
    # the base half
    out.append(path(P('M', cx - r, cy, 'A', r, r, 0, 0, 0, cx + r, cy, 'Z'),
                    fill=d.lin([(0, lt(CAPSULE_BASE, 0.25)), (1, dk(CAPSULE_BASE, 0.2))], 0, 0, 1, 1), stroke=dk(CAPSULE_BASE, 0.5),
                    stroke_width=sw))
    # the slip inside, then the clear dome over it
    out.append(rect(cx - r * 0.5, cy - r * 0.62, r * 1.0, r * 0.5, r=r * 0.2, fill=L.PAPER, stroke='#C9BFA8', stroke_width=1.5,
                    transform=None))
    out.append(line(cx - r * 0.35, cy - r * 0.42, cx + r * 0.35, cy - r * 0.42, stroke='#C9BFA8', stroke_width=1.2))
    out.append(path(P('M', cx - r, cy, 'A', r, r, 0, 0, 1, cx + r, cy, 'Z'), fill='#E8F4F8', fill_opacity=0.35,
                    stroke='#8FB0BC', stroke_width=sw))
    out.append(ell(cx, cy, r, r * 0.16, fill='none', stroke='#8FB0BC', stroke_width=sw * 0.6, opacity=0.8))
    out.append(path(P('M', cx - r * 0.7, cy - r * 0.3, 'Q', cx - r * 0.62, cy - r * 0.8, cx - r * 0.15, cy - r * 0.9), fill='none',
                    stroke='#FFFFFF', stroke_width=max(2.0, r * 0.08), opacity=0.8, stroke_linecap='round'))
    return G(*out)


def draw24(d, p, st):
    dug = st.get('dug', False)
    p('wall', L.wall_bg(d, 0, 0, 512, 370), L.daylight(d, 0.18))
    p('skirting', L.skirting(d, 0, 512, 344, 370))
    p('floor', L.floor_bg(d, (300, 250), 370, seed=24, spacing=80), box=(0, 360, 512, 280))
    # the navy balcony curtain at the left edge, the tall grass in its pot
    nv = L.NAVY
    p('curtain', path('M -10 0 L 34 0 Q 28 200 40 420 L -10 430 Z', fill=d.lin([(0, dk(nv, 0.1)), (1, lt(nv, 0.12))], 0, 0, 1, 0),
                      stroke=dk(nv, 0.35), stroke_width=DETAIL),
      *[circ(12 + (j % 2) * 12, 24 + j * 34, 2.5, fill=L.MUSTARD, opacity=0.55) for j in range(12)])
    p('grass', L.soft_shadow(d, ell(62, 452, 50, 8), sd=4, opacity=0.35),
      *[path(P('M', 36 + k * 9, 372, 'Q', 30 + k * 11 + (k - 4) * 6, 300, 40 + k * 10 + (k - 4) * 14, 150 + (k % 3) * 36,
               'Q', 38 + k * 11 + (k - 4) * 4, 300, 48 + k * 9, 372, 'Z'), fill=L.GREEN if k % 2 else L.GREEN_LT,
             stroke=L.GREEN_DK, stroke_width=DETAIL, stroke_linejoin='round') for k in range(9)],
      path('M 18 372 L 110 372 L 100 452 L 28 452 Z', fill=d.lin([(0, lt(L.POT, 0.15)), (1, dk(L.POT, 0.2))], 0, 0, 1, 0),
           stroke=line_of(L.POT), stroke_width=MAIN),
      rect(12, 364, 104, 18, r=4, fill=lt(L.POT, 0.08), stroke=line_of(L.POT), stroke_width=MAIN))
    # the mat under the box, dusted with sand
    rnd = random.Random(5)
    p('mat', poly([(90, 470), (500, 470), (524, 560), (66, 560)], fill=MAT, stroke=dk(MAT, 0.3), stroke_width=DETAIL),
      *[line(96 + i * 26, 476, 80 + i * 28, 554, stroke=dk(MAT, 0.12), stroke_width=2) for i in range(17)],
      *[circ(rnd.uniform(130, 460), rnd.uniform(506, 548), rnd.uniform(1.2, 2.4), fill='#E8DCC4') for _ in range(30)],
      box=(60, 460, 470, 110))
    # the tray under the hood
    tray = L.TRAY
    to = line_of(tray)
    p('tray', L.soft_shadow(d, rect(100, 430, 380, 84, r=16), sd=7, opacity=0.35),
      path('M 108 424 L 472 424 L 462 500 Q 460 510 448 510 L 132 510 Q 120 510 118 500 Z',
           fill=d.lin([(0, lt(tray, 0.1)), (1, dk(tray, 0.18))]), stroke=to, stroke_width=MAIN, stroke_linejoin='round'),
      line(124, 478, 456, 478, stroke=dk(tray, 0.15), stroke_width=2))
    # the hood: cream, two cat ears, vent slots, a paw decal
    hood = HOOD
    ho = line_of(hood)
    hood_d = ('M 124 418 L 124 176 Q 124 118 164 90 L 176 14 L 234 64 Q 290 52 346 64 L 404 14 L 416 90 '
              'Q 456 118 456 176 L 456 418 Z')
    p('hood', L.soft_shadow(d, path(hood_d, transform='translate(10 8)'), sd=9, opacity=0.3),
      path(hood_d, fill=d.lin([(0, lt(hood, 0.4)), (0.55, hood), (1, dk(hood, 0.14))], 0, 0, 1, 1), stroke=ho, stroke_width=MAIN,
           stroke_linejoin='round'),
      path('M 182 34 L 190 78 L 218 64 Z M 398 34 L 390 78 L 362 64 Z', fill=dk(hood, 0.08)),
      path('M 140 380 L 140 182 Q 140 130 172 104', fill='none', stroke='#FFFFFF', stroke_width=5, opacity=0.45,
           stroke_linecap='round'),
      *[line(140, vy, 168, vy, stroke=dk(hood, 0.3), stroke_width=5, stroke_linecap='round') for vy in (206, 224, 242)],
      *[line(412, vy, 440, vy, stroke=dk(hood, 0.3), stroke_width=5, stroke_linecap='round') for vy in (206, 224, 242)],
      L.sticker_icon('paw', 428, 296, 30, dk(hood, 0.22)))
    # the sticker high on the hood's front: five boxes over three icons (tapable)
    st_ = [L.soft_shadow(d, rect(238, 70, 112, 70, r=8), sd=3, opacity=0.3),
           rect(234, 66, 112, 70, r=8, fill=L.PAPER, stroke=dk(hood, 0.45), stroke_width=TAPW),
           L.five_boxes(290, 78, 14, ink='#7D6E5A', outer=False, sw=2),
           sticker_mini_icons(290, 116, 0.52),
           hl(240, 110, 240, 76, 256, 72)]
    p('sticker', tap('Zoom29', 0, *st_))
    # the round entrance, cut by the tray's rim: dark inside, the sand tray showing
    ent = 'M 160 470 L 160 410 A 130 130 0 0 1 420 410 L 420 470 Z'
    clip = d.clip('entrance', path(ent))
    sand = sand_fill(d, 'z24')
    inner = [path(ent, fill=d.rad([(0, '#5A4C40'), (0.75, '#3A302A'), (1, '#2E2622')], cx=0.5, cy=0.8, r=0.7)),
             path('M 150 470 L 150 404 Q 290 372 430 404 L 430 470 Z', fill=sand),
             path('M 150 470 L 150 404 Q 290 372 430 404 L 430 470 Z',
                  fill=d.lin([(0, '#000000', 0.35), (0.5, '#000000', 0.05), (1, '#000000', 0)]))]
    if not dug:
        # one disturbed spot, just where the dug hollow will be
        inner += [scuffed_spot(d, 292, 436, 40, 11, seed=24, sw=1.5)]
    else:
        inner += [dug_hollow(d, 292, 438, 74, 20, seed=24), capsule(d, 292, 452, 30, sw=DETAIL + 0.5)]
    sand_grp = [G(*inner, clip_path=clip),
                path(ent, fill='none', stroke=ho, stroke_width=TAPW, stroke_linejoin='round'),
                # the tray's lowered lip at the doorway
                path('M 156 462 L 424 462 L 424 476 Q 424 482 418 482 L 162 482 Q 156 482 156 476 Z',
                     fill=d.lin([(0, lt(tray, 0.2)), (1, tray)]), stroke=to, stroke_width=TAPW - 1),
                hl(174, 436, 172, 380, 200, 330, w=3.5)]
    p('sand', tap('Zoom30', 0, *sand_grp))
    # the tray's rim band either side of the doorway
    p('rim', path('M 108 414 L 160 414 L 160 436 L 108 436 Q 102 436 102 430 L 102 420 Q 102 414 108 414 Z',
                  fill=d.lin([(0, lt(tray, 0.2)), (1, tray)]), stroke=to, stroke_width=MAIN),
      path('M 420 414 L 472 414 Q 478 414 478 420 L 478 430 Q 478 436 472 436 L 420 436 Z',
           fill=d.lin([(0, lt(tray, 0.2)), (1, tray)]), stroke=to, stroke_width=MAIN))
    if dug:
        # sand kicked out over the lip and onto the mat
        rnd2 = random.Random(11)
        grains = [ell(rnd2.uniform(170, 420), rnd2.uniform(478, 508), rnd2.uniform(3, 8), rnd2.uniform(1.5, 3.5),
                      fill=rnd2.choice([L.SAND, lt(L.SAND, 0.3), dk(L.SAND, 0.1)])) for _ in range(46)]
        p('scatter', path('M 190 470 Q 240 456 292 462 Q 350 456 400 470 Q 380 500 330 494 Q 290 506 246 494 Q 206 498 190 470 Z',
                          fill=sand, stroke=dk(L.SAND, 0.18), stroke_width=2),
          *grains)
    p('vignette', L.vignette(d, 0.2))


def sticker_mini_icons(cx, cy, s):
    """The three icons of the litter-box sticker, joined by plus signs: a file folder, a scoop of sand, a food bowl
    (about 170 x 40 at s = 1)."""
    tr = 'translate(%s %s) scale(%s)' % (fmt(cx), fmt(cy), fmt(round(s, 4)))
    folder = G(path('M -86 -14 L -72 -14 L -68 -9 L -48 -9 L -48 16 L -86 16 Z', fill='#E4C26A', stroke=dk('#E4C26A', 0.45),
                    stroke_width=2.5, stroke_linejoin='round'),
               rect(-86, -5, 38, 21, r=2, fill=lt('#E4C26A', 0.15), stroke=dk('#E4C26A', 0.45), stroke_width=2.5))
    scoop = G(path('M -16 -2 L 8 -2 Q 8 16 -4 16 Q -16 16 -16 -2 Z', fill='#9DB7C9', stroke=dk('#9DB7C9', 0.45), stroke_width=2.5),
              line(8, 2, 17, -12, stroke=dk('#9DB7C9', 0.45), stroke_width=4, stroke_linecap='round'),
              path('M -14 -2 Q -4 -12 6 -2 Z', fill='#CDBB96', stroke=dk('#CDBB96', 0.4), stroke_width=1.5))
    bowl = G(path('M 50 -2 L 84 -2 L 78 16 L 56 16 Z', fill='#6FA8DC', stroke=dk('#6FA8DC', 0.45), stroke_width=2.5,
                  stroke_linejoin='round'),
             ell(67, -2, 17, 4, fill=lt('#6FA8DC', 0.3), stroke=dk('#6FA8DC', 0.45), stroke_width=2),
             path('M 56 -4 q 5 -6 10 0 q 5 -6 10 0', fill='#C98A4E'))
    plus = lambda x: path('M %s -5 L %s 11 M %s 3 L %s 3' % (x, x, x - 8, x + 8), stroke='#7D6E5A', stroke_width=4,
                          stroke_linecap='round')
    return G(folder, plus(-32), scoop, plus(33), bowl, transform=tr)


def draw29(d, p, st):
    hood = HOOD
    ho = line_of(hood)
    p('wall', L.wall_bg(d), L.daylight(d, 0.2))
    # the hood's top seen close: its dome filling the view, the two ears at its shoulders
    dome = 'M -40 700 L -40 200 Q -20 110 40 80 L 70 -40 L 170 40 Q 256 20 342 40 L 442 -40 L 472 80 Q 532 110 552 200 L 552 700 Z'
    p('hood', path(dome, fill=d.lin([(0, lt(hood, 0.45)), (0.5, hood), (1, dk(hood, 0.12))], 0, 0, 1, 1), stroke=ho,
                   stroke_width=MAIN, stroke_linejoin='round'),
      path('M 84 10 L 98 80 L 150 52 Z M 428 10 L 414 80 L 362 52 Z', fill=dk(hood, 0.08)),
      path('M 30 560 L 30 230 Q 40 150 90 112', fill='none', stroke='#FFFFFF', stroke_width=8, opacity=0.4, stroke_linecap='round'),
      *[line(8, vy, 40, vy, stroke=dk(hood, 0.3), stroke_width=7, stroke_linecap='round') for vy in (470, 500, 530)],
      *[line(472, vy, 504, vy, stroke=dk(hood, 0.3), stroke_width=7, stroke_linecap='round') for vy in (470, 500, 530)],
      L.sticker_icon('paw', 432, 496, 54, dk(hood, 0.2)))
    # the sticker: five empty boxes, and under them folder + scoop + bowl
    p('sticker', L.soft_shadow(d, rect(76, 136, 372, 322, r=22), sd=6, opacity=0.3),
      rect(68, 128, 376, 324, r=22, fill=d.lin([(0, '#FFFDF6'), (1, '#F1E9D6')]), stroke=dk(hood, 0.45), stroke_width=MAIN),
      rect(82, 142, 348, 296, r=14, fill='none', stroke='#D9CBB0', stroke_width=2),
      # a corner peeling a little
      path('M 400 452 L 444 452 L 444 410 Q 430 440 400 452 Z', fill='#E4D9C3', stroke=dk(hood, 0.45), stroke_width=DETAIL),
      L.five_boxes(256, 176, 52, ink='#7D6E5A', sw=4),
      sticker_mini_icons(256, 354, 1.95))
    p('vignette', L.vignette(d, 0.2))


def draw30(d, p, st):
    dug = st.get('dug', False)
    tray = L.TRAY
    to = line_of(tray)
    # the dim hood above, the rim of the tray round the sand, the mat below
    p('hood', rect(0, 0, 512, 640, fill='#3A302A'),
      path('M -20 120 Q 256 40 532 120 L 532 -10 L -20 -10 Z', fill=dk(HOOD, 0.55)),
      box=(0, 0, 512, 640))
    p('mat', rect(0, 470, 512, 170, fill=MAT), *[line(i * 24, 470, i * 24 - 10, 640, stroke=dk(MAT, 0.12), stroke_width=2)
                                                 for i in range(23)], box=(0, 460, 512, 180))
    p('tray', L.soft_shadow(d, rect(40, 120, 440, 360, r=40), sd=8, opacity=0.45),
      rect(30, 106, 452, 364, r=44, fill=d.lin([(0, lt(tray, 0.22)), (1, dk(tray, 0.12))]), stroke=to, stroke_width=MAIN),
      rect(56, 132, 400, 300, r=32, fill=dk(tray, 0.2)),
      path('M 62 150 Q 62 138 74 138 L 438 138 Q 450 138 450 150 L 450 420 Q 450 426 444 426 L 68 426 Q 62 426 62 420 Z',
           fill=d.lin([(0, dk(tray, 0.35)), (1, dk(tray, 0.1))])))
    sand = sand_fill(d, 'z30')
    surf = 'M 76 184 Q 76 160 100 160 L 414 160 Q 438 160 438 184 L 438 384 Q 438 406 414 406 L 100 406 Q 76 406 76 384 Z'
    clip = d.clip('sand30', path(surf))
    inner = [path(surf, fill=sand),
             path(surf, fill=d.lin([(0, '#3A302A', 0.45), (0.3, '#3A302A', 0.08), (1, '#FFFFFF', 0.08)])),
             path('M 66 300 Q 160 270 250 300 T 446 290', fill='none', stroke=dk(L.SAND, 0.1), stroke_width=4, opacity=0.6),
             path('M 66 360 Q 170 330 270 362 T 446 350', fill='none', stroke=lt(L.SAND, 0.5), stroke_width=3, opacity=0.6)]
    if not dug:
        # smooth sand with one disturbed spot over the place that digging finds, and no other marks
        inner += [scuffed_spot(d, 260, 300, 70, 40, seed=30)]
        grp = [G(*inner, clip_path=clip), path(surf, fill='none', stroke=dk(L.SAND, 0.35), stroke_width=TAPW),
               hl(88, 260, 86, 186, 126, 172, w=4)]
        p('sand', tap('Zoom30', 0, *grp))
    else:
        grp = [G(*inner, clip_path=clip), path(surf, fill='none', stroke=dk(L.SAND, 0.35), stroke_width=MAIN)]
        p('sand', *grp)
        # the dug hollow with the sand heaped round it, and the capsule in it (tapable)
        p('hollow', dug_hollow(d, 260, 300, 100, 58, seed=30))
        cap = [capsule(d, 260, 292, 56, sw=TAPW), hl(216, 262, 218, 246, 234, 240, w=4)]
        p('capsule', tap('Zoom31', 0, *cap))
        rnd = random.Random(30)
        p('grains', *[ell(rnd.uniform(90, 430), rnd.uniform(160, 420), rnd.uniform(2, 5), rnd.uniform(1.2, 3),
                          fill=dk(L.SAND, 0.12)) for _ in range(24)])
    p('vignette', L.vignette(d, 0.25))


def draw31(d, p, st):
    # on the sand by the hollow: the opened capsule and its slip unrolled
    sand = sand_fill(d, 'z31')
    p('sand', rect(0, 0, 512, 640, fill=sand), rect(0, 0, 512, 640, fill=d.lin([(0, '#3A302A', 0.3), (0.4, '#3A302A', 0.0),
                                                                                (1, '#3A302A', 0.12)])),
      dug_hollow(d, 400, 100, 120, 44, seed=31),
      paw_dent(90, 500, 2.4, angle=-15), paw_dent(430, 494, 2.4, angle=20))
    # the two halves of the capsule
    r = 62
    p('halves', L.soft_shadow(d, ell(140, 196, 70, 18), sd=5, opacity=0.35),
      path(P('M', 78, 170, 'A', r, r, 0, 0, 0, 202, 170, 'Z'), fill=d.lin([(0, lt(CAPSULE_BASE, 0.25)), (1, dk(CAPSULE_BASE, 0.2))]),
           stroke=dk(CAPSULE_BASE, 0.5), stroke_width=MAIN),
      ell(140, 170, r, 14, fill=dk(CAPSULE_BASE, 0.25), stroke=dk(CAPSULE_BASE, 0.5), stroke_width=DETAIL),
      L.soft_shadow(d, ell(300, 224, 66, 14), sd=5, opacity=0.3),
      path(P('M', 238, 214, 'A', r, r, 0, 0, 1, 362, 214, 'Z'), fill='#E8F4F8', fill_opacity=0.45, stroke='#8FB0BC', stroke_width=MAIN),
      ell(300, 214, r, 12, fill='#DCEBF0', fill_opacity=0.6, stroke='#8FB0BC', stroke_width=DETAIL),
      path('M 252 196 Q 258 162 292 154', fill='none', stroke='#FFFFFF', stroke_width=5, opacity=0.8, stroke_linecap='round'))
    # the slip, unrolled, its ends still curling
    paper = L.PAPER
    p('slip', L.soft_shadow(d, rect(52, 300, 416, 170, r=6), sd=7, opacity=0.35),
      rect(48, 292, 416, 168, r=4, fill=d.lin([(0, '#FFFFFF'), (1, '#F1E9D6')]), stroke='#B9AE96', stroke_width=DETAIL),
      path('M 48 292 Q 22 300 24 330 Q 26 356 48 350 Z', fill=dk(paper, 0.08), stroke='#B9AE96', stroke_width=DETAIL),
      path('M 464 460 Q 492 452 490 424 Q 488 398 464 404 Z', fill=dk(paper, 0.08), stroke='#B9AE96', stroke_width=DETAIL),
      *[line(70, y, 444, y, stroke='#E6DCC6', stroke_width=1.2) for y in (310, 446)],
      L.five_boxes(256, 342, 56, letters=('', '', 'L', '', ''), ink='#3A2A20', sw=4, letter_h=48))
    p('vignette', L.vignette(d, 0.2))


# ======================================================================
# Zoom25: the sofa, with the catnip, the small box, the files, the sewing chest and the feeding stand
# ======================================================================

CHEST_W = sat(L.CHEST, 0.2)
BOX_WOOD = sat('#B9855A', 0.2)
POUF = sat('#E7D3B4', 0.2)
BOWL = '#4F86C6'
FOLDERS = ['#5E7FA8', '#E4674E', '#F2EFE6', '#7FA37A', '#F4D35E', '#F2EFE6', '#B5687A']


def heart_plant(d, cx, base_y, pot_w, pot_h, s, seed, tapable=False, n=9, spread=1.15, fan=150.0):
    """A terracotta pot of catnip: heart-shaped, toothed leaves (the lock icon's leaf) on soft stems."""
    rnd = random.Random(seed)
    pc = sat(L.POT, 0.15) if tapable else L.POT
    top = base_y - pot_h
    out = []
    leaves = []
    for i in range(n):
        a = math.radians(-90 + (i - (n - 1) / 2) * (fan / n) + rnd.uniform(-6, 6))
        ln = pot_h * (1.0 + rnd.uniform(0, 0.5))
        ex, ey = cx + math.cos(a) * ln * spread, top + 2 + math.sin(a) * ln
        leaves.append((ey, ex, a, i))
    for ey, ex, a, i in sorted(leaves):
        out.append(path(P('M', cx, top + 4, 'Q', (cx + ex) / 2 + 3 * s, (top + ey) / 2, ex, ey), fill='none',
                        stroke=dk(L.GREEN, 0.3), stroke_width=max(1.2, 2.2 * s)))
    for ey, ex, a, i in sorted(leaves, reverse=True):
        ang = math.degrees(a) + 90
        out.append(L.leaf('heart', ex + math.cos(a) * 14 * s, ey + math.sin(a) * 14 * s, s * 0.62, angle=ang + 180,
                          fill=L.GREEN_LT if i % 2 else L.GREEN, sw=max(1.2, 2.2 * s)))
    x0 = cx - pot_w / 2
    out.append(path(P('M', x0, top, 'L', x0 + pot_w, top, 'L', x0 + pot_w * 0.87, base_y, 'L', x0 + pot_w * 0.13, base_y, 'Z'),
                    fill=d.lin([(0, lt(pc, 0.15)), (0.6, pc), (1, dk(pc, 0.2))], 0, 0, 1, 0), stroke=line_of(pc),
                    stroke_width=TAPW if tapable else MAIN, stroke_linejoin='round'))
    out.append(rect(x0 - pot_w * 0.05, top - pot_h * 0.05, pot_w * 1.1, pot_h * 0.24, r=3, fill=lt(pc, 0.08), stroke=line_of(pc),
                    stroke_width=TAPW if tapable else MAIN))
    return G(*out)


def small_box25(d, open_=False):
    """The small wooden box on the pouf, four windows on its front (tapable)."""
    w = BOX_WOOD
    ol = line_of(w)
    out = []
    if open_:
        # the lid raised and tipped back on its hinge, its plain underside toward us
        out.append(path('M 12 262 L 104 262 L 107 206 L 18 200 Z', fill=d.lin([(0, dk(w, 0.05)), (1, dk(w, 0.25))]), stroke=ol,
                        stroke_width=TAPW, stroke_linejoin='round'))
        out.append(path('M 22 214 L 100 218', stroke=dk(w, 0.3), stroke_width=2))
        out.append(rect(10, 258, 96, 9, r=2, fill='#3A2A22'))
        out.append(rect(52, 256, 10, 6, r=1, fill=L.BRASS))
    else:
        out.append(rect(7, 250, 102, 26, r=5, fill=d.lin([(0, lt(w, 0.25)), (1, w)]), stroke=ol, stroke_width=TAPW))
        out.append(L.wood_grain(8, 253, 100, 20, dk(w, 0.3), n=2, seed=6))
        out.append(rect(50, 268, 16, 8, r=2, fill=L.BRASS, stroke=L.BRASS_LINE, stroke_width=1.5))
    out.append(rect(10, 266, 96, 76, r=4, fill=d.lin([(0, w), (1, dk(w, 0.18))]), stroke=ol, stroke_width=TAPW))
    out.append(L.wood_grain(14, 270, 88, 68, dk(w, 0.3), n=4, seed=7))
    out.append(L.brass_plate(d, 16, 296, 84, 32, rx=5, screws=False, sw=2.5, shadow=False))
    for i in range(4):
        out.append(L.dial_window(d, 21 + i * 19.5, 302, 15, 20, rx=2.5, sw=1.5))
        for j in range(i + 1):
            out.append(circ(28.5 + i * 19.5 - i * 2.2 + j * 4.4, 288, 1.6, fill='#3A2416'))
    out.append(hl(14, 312, 14, 276, 26, 270, w=3))
    return G(*out)


def chest_closed(d, sw=TAPW):
    w = CHEST_W
    ol = line_of(w)
    return [
        # body with the lower drawer
        rect(288, 262, 96, 70, r=4, fill=d.lin([(0, lt(w, 0.12)), (1, dk(w, 0.15))], 0, 0, 1, 0), stroke=ol, stroke_width=sw),
        L.wood_grain(292, 266, 88, 30, dk(w, 0.3), n=2, seed=31),
        rect(296, 300, 80, 28, r=3, fill=dk(w, 0.06), stroke=ol, stroke_width=DETAIL),
        rect(312, 305, 48, 17, r=4, fill=L.BRASS, stroke=L.BRASS_LINE, stroke_width=1.5),
        *[circ(320 + k * 16, 313.5, 5.5, fill=L.YARN['red'], stroke=dk(L.YARN['red'], 0.45), stroke_width=1) for k in range(3)],
        # brass corners and side handles
        path('M 288 326 l 10 0 l -10 -10 z M 384 326 l -10 0 l 10 -10 z', fill=L.BRASS),
        rect(283, 276, 6, 14, r=2, fill=L.BRASS, stroke=L.BRASS_LINE, stroke_width=1.2),
        rect(383, 276, 6, 14, r=2, fill=L.BRASS, stroke=L.BRASS_LINE, stroke_width=1.2),
    ]


def chest_lid25(d, sw=TAPW):
    w = CHEST_W
    ol = line_of(w)
    return [
        path('M 287 268 L 287 246 Q 287 232 302 231 L 370 231 Q 385 232 385 246 L 385 268 Z',
             fill=d.lin([(0, lt(w, 0.25)), (1, w)]), stroke=ol, stroke_width=sw),
        L.wood_grain(290, 236, 92, 14, dk(w, 0.3), n=2, seed=32),
        path('M 287 248 l 10 0 l -10 -10 z M 385 248 l -10 0 l 10 -10 z', fill=L.BRASS),
        L.brass_plate(d, 308, 248, 56, 16, rx=3, screws=False, sw=2, shadow=False),
        *[rect(312.5 + i * 8.2, 251, 5.6, 10, r=1, fill=L.WINDOW_CREAM, stroke=L.WINDOW_RIM, stroke_width=0.8) for i in range(6)],
        L.lamp_clock_emblem(336, 240, 0.22, '#F4D35E'),
        hl(290, 262, 290, 242, 300, 236, w=3),
    ]


def chest_drawer_out(d):
    """The chest's lower drawer pulled out a little: its front forward, its sides, a dark gap above it."""
    w = CHEST_W
    ol = line_of(w)
    return [rect(292, 298, 88, 6, fill='#2E2018'),
            path('M 294 300 L 290 306 L 290 338 L 294 334 Z M 378 300 L 382 306 L 382 338 L 378 334 Z', fill=dk(w, 0.25), stroke=ol,
                 stroke_width=1.5),
            rect(290, 305, 92, 32, r=3, fill=lt(w, 0.04), stroke=ol, stroke_width=DETAIL),
            rect(310, 311, 52, 19, r=4, fill=L.BRASS, stroke=L.BRASS_LINE, stroke_width=1.5),
            *[circ(319 + k * 17, 320.5, 6, fill=L.YARN[c], stroke=dk(L.YARN[c], 0.45), stroke_width=1)
              for k, c in enumerate(('blue', 'red', 'green'))],
            L.soft_shadow(d, rect(292, 336, 90, 8), sd=2, opacity=0.5)]


def chest_open25(d):
    """The lid standing open behind, its red lining toward us; the upper tray lifted out and set in front."""
    w = CHEST_W
    ol = line_of(w)
    lin = L.LINING
    return [
        path('M 288 264 L 386 264 L 391 210 Q 391 202 383 202 L 295 202 Q 287 202 287 210 Z',
             fill=d.lin([(0, dk(w, 0.05)), (1, dk(w, 0.25))]), stroke=ol, stroke_width=TAPW, stroke_linejoin='round'),
        rect(294, 209, 84, 48, r=4, fill=d.lin([(0, lt(lin, 0.15)), (1, lin)]), stroke=dk(lin, 0.35), stroke_width=2),
        path('M 296 226 h 80 M 296 242 h 80', stroke=dk(lin, 0.25), stroke_width=1.5),
        *[circ(304 + i * 16, 217, 2, fill='#F6EEDC') for i in range(5)],
        ell(336, 246, 14, 7, fill='#F4D35E', stroke=dk('#F4D35E', 0.4), stroke_width=1.2),
        rect(286, 262, 100, 7, r=2, fill='#3A2A22', stroke=ol, stroke_width=1.5),
        # the tray, lifted out and set down in front of the chest, its carrying bar up
        L.soft_shadow(d, rect(296, 302, 96, 52), sd=3, opacity=0.45),
        rect(289, 294, 103, 56, r=2, fill=d.lin([(0, lt(w, 0.3)), (1, lt(w, 0.08))]), stroke=ol, stroke_width=TAPW),
        rect(294, 297, 41, 11, r=2, fill=dk(lin, 0.1)), rect(341, 297, 46, 11, r=2, fill=dk(lin, 0.1)),
        L.battery(d, 313, 302, 30, 8, -8, sw=1.2),
        rect(357, 298, 14, 9, r=2, fill=L.TILE, stroke=L.TILE_LINE, stroke_width=1),
        line(289, 312, 392, 312, stroke=ol, stroke_width=2.5),
        rect(334, 282, 8, 30, r=3, fill=lt(w, 0.2), stroke=ol, stroke_width=2),
        line(314, 285, 362, 285, stroke=lt(w, 0.2), stroke_width=7, stroke_linecap='round'),
        line(314, 285, 362, 285, stroke=ol, stroke_width=1.5, opacity=0.6),
        L.wood_grain(290, 320, 100, 26, dk(w, 0.3), n=2, seed=35),
        hl(290, 330, 290, 310, 298, 304, w=3),
    ]


def files25(d):
    """The stack of folders and magazines on the seat's left half, leaning against the back (tapable)."""
    out = []
    rnd = random.Random(31)
    y = 334
    for i, c in enumerate(FOLDERS + FOLDERS[:3]):
        h = 9 if c != '#F2EFE6' else 5
        dx = rnd.uniform(-7, 7)
        A = L.Aff(196 + dx, y - h / 2, rnd.uniform(-3, 3))
        out.append(A.rrect(-64, -h / 2, 128, h, 1.5, fill=c, stroke=dk(c, 0.45), stroke_width=DETAIL))
        y -= h + 1
    # magazines leaning on the back cushion, and one flopped over the arm
    out.append(path('M 150 258 L 214 236 L 222 262 L 160 282 Z', fill='#F6D38B', stroke=dk('#F6D38B', 0.45), stroke_width=DETAIL))
    out.append(path('M 196 262 L 262 244 L 268 268 L 204 286 Z', fill='#8FB6D9', stroke=dk('#8FB6D9', 0.45), stroke_width=DETAIL))
    out.append(path('M 206 268 L 254 254', stroke='#F2EFE6', stroke_width=3))
    out.append(path('M 116 282 Q 132 268 156 274 L 164 302 Q 142 296 120 310 Z', fill='#B5687A', stroke=dk('#B5687A', 0.45),
                    stroke_width=DETAIL))
    out.append(path('M 148 296 l 10 -10 l 8 5', fill='none', stroke='#F2EFE6', stroke_width=3))
    out.append(path(L.uic.poly([(120, 336), (270, 334), (272, 344), (118, 346)]), fill='#3A2A22', opacity=0.25))
    out.append(hl(134, 304, 134, 288, 150, 280, w=3))
    return out


def floor_files25(d):
    out = [L.soft_shadow(d, ell(186, 462, 130, 12), sd=4, opacity=0.35)]
    for (x, y, w, h, c, r) in ((80, 430, 110, 14, '#E4674E', -4), (106, 446, 104, 12, '#5E7FA8', 5),
                               (150, 420, 96, 12, '#7FA37A', -8), (66, 458, 96, 10, '#F4D35E', 3),
                               (196, 448, 96, 11, '#F2EFE6', -3), (224, 462, 74, 9, '#B5687A', 6)):
        A = L.Aff(x + w / 2, y + h / 2, r)
        out.append(A.rrect(-w / 2, -h / 2, w, h, 1.5, fill=c, stroke=dk(c, 0.45), stroke_width=DETAIL))
    out.append(path('M 168 424 L 196 398 L 214 406 L 188 432 Z', fill='#F6D38B', stroke=dk('#F6D38B', 0.45), stroke_width=DETAIL))
    out.append(path('M 244 440 L 290 410 L 304 420 L 262 452 Z', fill='#8FB6D9', stroke=dk('#8FB6D9', 0.45), stroke_width=DETAIL))
    return out


def feeding_stand25(d):
    wood = sat(L.WOOD, 0.2)
    ol = line_of(wood)
    bowl = sat(BOWL, 0.1)
    return [L.soft_shadow(d, ell(452, 370, 58, 7), sd=3, opacity=0.4),
            *[rect(lx, 302, 10, 66, r=2, fill=d.lin([(0, lt(wood, 0.1)), (1, dk(wood, 0.2))], 0, 0, 1, 0), stroke=ol,
                   stroke_width=TAPW - 1) for lx in (414, 486)],
            rect(420, 336, 70, 6, fill=dk(wood, 0.15), stroke=ol, stroke_width=2),
            rect(400, 292, 106, 14, r=4, fill=d.lin([(0, lt(wood, 0.2)), (1, wood)]), stroke=ol, stroke_width=TAPW),
            path('M 412 258 L 496 258 L 484 292 L 424 292 Z', fill=d.lin([(0, lt(bowl, 0.22)), (1, dk(bowl, 0.18))], 0, 0, 1, 0),
                 stroke=line_of(bowl), stroke_width=TAPW, stroke_linejoin='round'),
            ell(454, 258, 42, 7, fill=lt(bowl, 0.3), stroke=line_of(bowl), stroke_width=DETAIL),
            path('M 430 276 q 6 4 12 0 q 6 -4 12 0 q 6 4 12 0', fill='none', stroke='#FFFFFF', stroke_width=2.5, opacity=0.7),
            hl(416, 270, 418, 262, 428, 262, w=3)]


def sofa25(d):
    m = sat(L.MUSTARD, 0.15)
    ol = line_of(m)
    mg = d.lin([(0, lt(m, 0.18)), (1, dk(m, 0.08))])
    out = [L.soft_shadow(d, rect(96, 160, 330, 220, r=20), sd=9, opacity=0.3),
           path('M 96 372 L 96 184 Q 96 152 128 152 L 376 152 Q 408 152 408 184 L 408 372 Z', fill=L.MUSTARD_SH, stroke=ol,
                stroke_width=MAIN)]
    for x0 in (106, 256):
        out.append(L.fabric(d, 'back%d' % x0, m, x0, 160, 146, 150, r=22, stroke=ol, sw=DETAIL, grad=mg))
        out.append(circ(x0 + 73, 226, 3, fill=dk(m, 0.3)))
        out.append(path(P('M', x0 + 24, 176, 'Q', x0 + 73, 186, x0 + 122, 176), fill='none', stroke=lt(m, 0.35), stroke_width=3,
                        opacity=0.7))
    # the pale-blue throw over the right cushion
    c = L.BED
    out.append(path('M 318 156 Q 366 146 412 160 L 414 226 Q 402 238 392 226 L 388 196 Q 352 186 322 198 Z',
                    fill=d.lin([(0, lt(c, 0.25)), (1, c)]), stroke=dk(c, 0.4), stroke_width=DETAIL))
    out.extend(line(x, 164, x - 1, 190, stroke=dk(c, 0.15), stroke_width=2, stroke_dasharray='3 3') for x in (340, 360, 380))
    for x0 in (104, 252):
        out.append(L.fabric(d, 'seat%d' % x0, m, x0, 296, 152, 58, r=14, stroke=ol, sw=DETAIL,
                            grad=d.lin([(0, lt(m, 0.22)), (0.35, m), (1, dk(m, 0.14))])))
    for x0 in (68, 378):
        out.append(L.fabric(d, 'arm%d' % x0, m, x0, 236, 56, 138, r=24, stroke=ol, sw=MAIN,
                            grad=d.lin([(0, lt(m, 0.24)), (1, dk(m, 0.12))], 0, 0, 1, 0)))
        out.append(path(P('M', x0 + 10, 252, 'Q', x0 + 28, 240, x0 + 46, 252), fill='none', stroke=lt(m, 0.4), stroke_width=3))
    out.append(rect(74, 352, 358, 20, r=6, fill=dk(m, 0.2), stroke=ol, stroke_width=MAIN))
    out.append(rect(88, 372, 14, 12, fill='#6E4A33'))
    out.append(rect(404, 372, 14, 12, fill='#6E4A33'))
    out.append(hl(72, 300, 72, 262, 88, 244, w=3.5))
    return out


def draw25(d, p, st):
    p('wall', L.wall_bg(d, 0, 0, 512, 384), L.daylight(d, 0.18))
    # the frames above the sofa: the landscape print and the round botanical one
    p('frames', L.soft_shadow(d, rect(150, -30, 148, 108), sd=4, opacity=0.25),
      rect(144, -36, 148, 108, r=3, fill='#F3EEE2', stroke='#9C8466', stroke_width=MAIN),
      G(rect(156, -24, 124, 84, fill='#F1E4CC'),
        path('M 156 40 Q 196 14 228 34 Q 256 16 280 26 L 280 60 L 156 60 Z', fill='#E2BE8A'),
        path('M 156 52 Q 204 32 280 46 L 280 60 L 156 60 Z', fill='#D49C66'),
        circ(252, 0, 10, fill='#F2A38C', opacity=0.8)),
      L.soft_shadow(d, circ(344, 30, 38), sd=4, opacity=0.25),
      circ(340, 24, 38, fill='#F3EEE2', stroke='#9C8466', stroke_width=MAIN),
      circ(340, 24, 28, fill='#E5EEDD'),
      path('M 340 50 L 340 6 M 340 20 Q 326 10 322 0 M 340 30 Q 354 20 358 10 M 340 40 Q 326 34 320 28', fill='none',
           stroke=L.GREEN, stroke_width=3, stroke_linecap='round'),
      box=(140, 0, 250, 90))
    p('skirting', L.skirting(d, 0, 512, 360, 384))
    p('floor', L.floor_bg(d, (256, 250), 384, seed=25, spacing=70), box=(0, 376, 512, 264))
    pk = '#E98AA5'
    p('rug', L.room.rug_round(d, 256, 560, 380, 110, seed=9),
      L.soft_shadow(d, ell(424, 488, 16, 5), sd=2, opacity=0.4),
      circ(420, 474, 14, fill=d.rad([(0, lt(pk, 0.3)), (1, dk(pk, 0.1))], cx=0.35, cy=0.3), stroke=dk(pk, 0.4), stroke_width=DETAIL),
      path('M 407 472 Q 420 464 433 472', fill='none', stroke=dk(pk, 0.4), stroke_width=2),
      path('M 412 466 Q 418 462 424 463', fill='none', stroke='#FFFFFF', stroke_width=2, opacity=0.6),
      box=(0, 440, 512, 200))
    # the side table with the catnip, left of the sofa's arm
    wood = sat(L.WOOD, 0.15)
    p('side_table', rect(64, 236, 16, 140, fill=dk(wood, 0.1), stroke=line_of(wood), stroke_width=DETAIL),
      ell(72, 376, 34, 6, fill=dk(wood, 0.15), stroke=line_of(wood), stroke_width=DETAIL),
      rect(18, 226, 110, 14, r=7, fill=d.lin([(0, lt(wood, 0.22)), (1, wood)]), stroke=line_of(wood), stroke_width=MAIN))
    cat = [heart_plant(d, 73, 228, 44, 40, 0.58, seed=12, tapable=True, spread=0.62, fan=120.0), hl(54, 204, 54, 192, 62, 188, w=3)]
    p('catnip', tap('Zoom32', 0, *cat))
    p('sofa', *sofa25(d))
    if st.get('files_moved'):
        # the bare seat: a yellow sticky note on the seat back where the files leaned
        c = L.NOTE_YELLOW
        p('note', L.soft_shadow(d, rect(182, 236, 26, 24), sd=2, opacity=0.3),
          path(L.uic.poly([(178, 234), (204, 231), (207, 256), (181, 259)]), fill=c, stroke=dk(c, 0.4), stroke_width=1.5),
          line(184, 242, 200, 240, stroke=dk(c, 0.35), stroke_width=1.2), line(184, 248, 198, 247, stroke=dk(c, 0.35),
                                                                                 stroke_width=1.2),
          hl(180, 252, 180, 240, 186, 236, w=2.5))
        p('floor_files', *floor_files25(d))
    else:
        p('files', tap('Zoom34', 0, *files25(d)))
    # the sewing chest on the seat's right half
    chest = chest_closed(d)
    if st.get('drawer_out'):
        chest += chest_drawer_out(d)
    if st.get('chest_open'):
        chest += chest_open25(d)
        p('chest', L.soft_shadow(d, rect(290, 240, 100, 96), sd=5, opacity=0.35), tap('Zoom37', 0, *chest))
    else:
        chest += chest_lid25(d)
        p('chest', L.soft_shadow(d, rect(290, 240, 100, 96), sd=5, opacity=0.35), tap('Zoom36', 0, *chest))
    p('stand', tap('Zoom38', 0, *feeding_stand25(d)))
    # the pouf at the left, the small box on it
    c = POUF
    p('pouf', L.soft_shadow(d, ell(58, 446, 84, 10), sd=5, opacity=0.4),
      rect(-24, 334, 160, 112, r=34, fill=d.lin([(0, lt(c, 0.2)), (1, dk(c, 0.15))], 0, 0, 1, 0), stroke=line_of(c), stroke_width=MAIN),
      *[path(P('M', -20 + i * 20, 340, 'Q', -24 + i * 20, 390, -20 + i * 20, 440), fill='none', stroke=dk(c, 0.18), stroke_width=3,
             stroke_dasharray='6 4') for i in range(1, 8)],
      rect(-16, 332, 146, 12, r=6, fill=lt(c, 0.25), opacity=0.8))
    p('box', tap('Zoom33', 0, small_box25(d, st.get('box_open', False))))
    p('vignette', L.vignette(d, 0.2))


# ======================================================================
# Zoom32: the catnip; Zoom33: the small wooden box; Zoom34: the files
# ======================================================================

def mustard_cushion(d, key, x, y, w, h, r=28, tufts=True, sw=MAIN):
    m = sat(L.MUSTARD, 0.15)
    out = [L.fabric(d, key, m, x, y, w, h, r=r, stroke=line_of(m), sw=sw, grad=d.lin([(0, lt(m, 0.18)), (1, dk(m, 0.1))]))]
    if tufts:
        out.append(circ(x + w / 2, y + h * 0.45, 5, fill=dk(m, 0.3)))
        out.append(path(P('M', x + w / 2 - 40, y + h * 0.45 - 14, 'Q', x + w / 2, y + h * 0.45 + 6, x + w / 2 + 40, y + h * 0.45 - 14),
                        fill='none', stroke=dk(m, 0.15), stroke_width=2.5, opacity=0.7))
        out.append(path(P('M', x + 30, y + 18, 'Q', x + w / 2, y + 30, x + w - 30, y + 18), fill='none', stroke=lt(m, 0.35),
                        stroke_width=4, opacity=0.7))
    return G(*out)


def draw32(d, p, st):
    p('wall', L.wall_bg(d, 0, 0, 512, 640), L.daylight(d, 0.22))
    # the sofa's arm at the right, softly out of focus
    m = sat(L.MUSTARD, 0.15)
    p('arm', G(L.fabric(d, 'arm32', m, 400, 250, 160, 420, r=60, stroke=line_of(m), sw=MAIN,
                        grad=d.lin([(0, lt(m, 0.24)), (1, dk(m, 0.12))], 0, 0, 1, 0)), opacity=0.9),
      path('M 420 290 Q 470 262 530 290', fill='none', stroke=lt(m, 0.4), stroke_width=6, opacity=0.7))
    # the side table's round top
    wood = sat(L.WOOD, 0.15)
    p('table', rect(206, 520, 100, 140, fill=dk(wood, 0.15), stroke=line_of(wood), stroke_width=MAIN),
      L.soft_shadow(d, ell(256, 504, 236, 30), sd=6, opacity=0.35),
      ell(256, 492, 236, 36, fill=d.lin([(0, lt(wood, 0.25)), (1, wood)]), stroke=line_of(wood), stroke_width=MAIN),
      path('M 24 500 Q 24 530 256 532 Q 488 530 488 500 L 488 492 Q 480 524 256 526 Q 32 524 24 492 Z', fill=dk(wood, 0.2),
           stroke=line_of(wood), stroke_width=DETAIL),
      L.wood_grain(60, 470, 380, 40, dk(wood, 0.3), n=3, seed=32))
    # the pot of catnip: heart-shaped, toothed leaves, and its stake tag "A"
    rnd = random.Random(32)
    pc = L.POT
    leaves = []
    stems = []
    # each leaf hangs from its stalk by the notch between its lobes, tip down, so it shows the
    # same upright heart as the icon over the outlet lock's window
    spots = [(-150, -90, -34), (-118, -190, -22), (-52, -262, -8), (36, -268, 8), (104, -200, 20), (150, -96, 32),
             (-84, -130, -16), (70, -140, 14), (-10, -200, 0), (-176, 4, -40), (176, 0, 40), (4, -96, 2)]
    for k, (dx, dy, ang) in enumerate(spots):
        ex, ey = 256 + dx, 300 + dy
        stems.append(path(P('M', 256 + dx * 0.1, 318, 'Q', 256 + dx * 0.45, 300 + dy * 0.7, ex, ey), fill='none',
                          stroke=dk(L.GREEN, 0.25), stroke_width=4))
        sc = 1.45 + rnd.uniform(-0.08, 0.18)
        a = math.radians(ang)
        lx, ly = ex - math.sin(a) * 16 * sc, ey + math.cos(a) * 16 * sc
        leaves.append((ly, L.leaf('heart', lx, ly, sc, angle=ang, fill=L.GREEN_LT if k % 2 else L.GREEN, sw=3.2)))
    p('stems', *stems)
    p('leaves', *[e for _, e in sorted(leaves, key=lambda t: t[0])])
    p('pot', L.soft_shadow(d, ell(262, 486, 120, 16), sd=5, opacity=0.4),
      path('M 160 332 L 352 332 L 332 482 Q 330 490 320 490 L 192 490 Q 182 490 180 482 Z',
           fill=d.lin([(0, lt(pc, 0.18)), (0.6, pc), (1, dk(pc, 0.22))], 0, 0, 1, 0), stroke=line_of(pc), stroke_width=MAIN,
           stroke_linejoin='round'),
      path('M 196 350 L 206 470', stroke=lt(pc, 0.3), stroke_width=6, opacity=0.5, stroke_linecap='round'),
      rect(148, 300, 216, 40, r=8, fill=d.lin([(0, lt(pc, 0.12)), (1, dk(pc, 0.08))]), stroke=line_of(pc), stroke_width=MAIN),
      ell(256, 306, 96, 10, fill='#5A3F2E'))
    p('tag', L.stake_tag(d, 336, 188, 86, 78, 'A', stick=108))
    p('front_leaves', L.leaf('heart', 150, 344, 1.3, angle=-30, fill=L.GREEN_LT, sw=3.2),
      L.leaf('heart', 364, 340, 1.25, angle=28, fill=L.GREEN, sw=3.2))
    p('vignette', L.vignette(d, 0.2))


# the small box in Zoom33: its lid slab, its front
BOX33_LID = [(186, 196), (329, 196), (343, 240), (172, 240)]
BOX33_WIN = [(182 + i * 39, 291, 34, 38) for i in range(4)]


def draw33(d, p, st):
    open_ = st.get('open', False)
    taken = st.get('taken', False)
    w = BOX_WOOD
    ol = line_of(w)
    p('wall', L.wall_bg(d, 0, 0, 512, 300), L.daylight(d, 0.2))
    p('skirting', L.skirting(d, 0, 512, 276, 300))
    p('floor', L.floor_bg(d, (256, 120), 300, seed=33, spacing=90), box=(0, 290, 512, 350))
    # behind the box: the side table's leg, the sofa's arm and seat
    wood = sat(L.WOOD, 0.15)
    p('table', rect(62, 120, 26, 230, fill=dk(wood, 0.1), stroke=line_of(wood), stroke_width=MAIN),
      L.soft_shadow(d, ell(84, 128, 130, 16), sd=5, opacity=0.3),
      ell(76, 114, 130, 18, fill=d.lin([(0, lt(wood, 0.22)), (1, wood)]), stroke=line_of(wood), stroke_width=MAIN),
      path('M -54 116 Q -54 134 76 136 Q 206 134 206 116 L 206 114 Q 196 130 76 132 Q -44 130 -54 114 Z', fill=dk(wood, 0.2)),
      path('M 40 112 L 124 112 L 116 40 L 48 40 Z', fill=d.lin([(0, lt(L.POT, 0.15)), (1, dk(L.POT, 0.2))], 0, 0, 1, 0),
           stroke=line_of(L.POT), stroke_width=MAIN, stroke_linejoin='round'),
      rect(32, 26, 100, 20, r=5, fill=lt(L.POT, 0.08), stroke=line_of(L.POT), stroke_width=MAIN),
      L.leaf('heart', 30, 8, 1.2, angle=130, sw=3), L.leaf('heart', 92, -4, 1.3, angle=180, fill=L.GREEN, sw=3),
      L.leaf('heart', 142, 10, 1.1, angle=230, sw=3))
    p('sofa', mustard_cushion(d, 'arm33', 250, 150, 300, 260, r=50, tufts=False),
      mustard_cushion(d, 'seat33', 330, 250, 260, 140, r=30, tufts=False))
    # the pouf's top, filling the lower half
    c = POUF
    p('pouf', L.soft_shadow(d, ell(256, 372, 300, 40), sd=8, opacity=0.3),
      rect(-60, 330, 632, 340, r=120, fill=d.lin([(0, lt(c, 0.22)), (1, dk(c, 0.15))]), stroke=line_of(c), stroke_width=MAIN),
      *[path(P('M', -30 + i * 60, 350, 'Q', -50 + i * 66, 500, -40 + i * 70, 640), fill='none', stroke=dk(c, 0.16), stroke_width=4,
             stroke_dasharray='10 6') for i in range(1, 10)],
      ell(256, 350, 250, 26, fill=lt(c, 0.2), opacity=0.7),
      box=(0, 320, 512, 320))
    p('box_shadow', L.soft_shadow(d, rect(178, 300, 176, 56, r=8), sd=7, opacity=0.45))
    # the front with its four windows and the engraved dots above them
    front = [rect(172, 262, 171, 84, r=5, fill=d.lin([(0, lt(w, 0.08)), (1, dk(w, 0.16))]), stroke=ol, stroke_width=TAPW),
             L.wood_grain(176, 266, 163, 76, dk(w, 0.3), n=4, seed=33),
             L.brass_plate(d, 176, 284, 163, 52, rx=6, screws=False, sw=3, shadow=False)]
    for k, (x, y, ww, hh) in enumerate(BOX33_WIN, 1):
        front.append(L.dial_window(d, x, y, ww, hh, rx=4, sw=2.2))
        cx = x + ww / 2
        gap = 7.6
        for j in range(k):
            dx = cx - (k - 1) * gap / 2 + j * gap
            front.append(circ(dx + 0.8, 275.8, 3.4, fill=lt(w, 0.4), opacity=0.8))
            front.append(circ(dx, 275, 3.4, fill='#3A2416'))
    front.append(path('M 172 342 l 14 0 l -14 -14 z M 343 342 l -14 0 l 14 -14 z', fill=L.BRASS))
    if not open_:
        lid = [path(L.uic.poly(BOX33_LID), fill=d.lin([(0, lt(w, 0.3)), (1, lt(w, 0.05))]), stroke=ol, stroke_width=TAPW,
                    stroke_linejoin='round'),
               G(L.wood_grain(170, 200, 176, 36, dk(w, 0.3), n=3, seed=34), clip_path=d.clip('lid33', poly(BOX33_LID))),
               path(L.uic.poly([(214, 206), (301, 206), (308, 230), (207, 230)]), fill='none', stroke=dk(w, 0.25), stroke_width=2),
               rect(170, 238, 175, 26, r=4, fill=d.lin([(0, lt(w, 0.12)), (1, dk(w, 0.1))]), stroke=ol, stroke_width=TAPW),
               rect(247, 254, 22, 12, r=2, fill=L.BRASS, stroke=L.BRASS_LINE, stroke_width=1.5),
               hl(182, 256, 182, 240, 196, 232, w=4)]
        p('box', tap('Puzzle04', 0, *(front + lid)))
    else:
        lin = L.LINING
        p('front', *front)
        # the lid raised on its hinge, its felt-lined inside toward us
        p('lid_up', L.soft_shadow(d, rect(190, 108, 140, 100, r=5), sd=5, opacity=0.35),
          path(L.uic.poly([(186, 206), (329, 206), (333, 104), (182, 104)]), fill=d.lin([(0, lt(w, 0.1)), (1, dk(w, 0.2))]),
               stroke=ol, stroke_width=MAIN, stroke_linejoin='round'),
          rect(194, 114, 128, 84, r=4, fill=d.lin([(0, lt(lin, 0.12)), (1, dk(lin, 0.12))]), stroke=dk(lin, 0.35), stroke_width=2),
          path('M 198 142 h 120 M 198 170 h 120', stroke=dk(lin, 0.2), stroke_width=1.5, opacity=0.7),
          rect(247, 200, 22, 8, r=2, fill=L.BRASS, stroke=L.BRASS_LINE, stroke_width=1.5))
        # the open box: its felt inside, the walls' top edges
        p('inside', path(L.uic.poly([(186, 206), (329, 206), (343, 264), (172, 264)]), fill='#3A2A22'),
          path(L.uic.poly([(192, 212), (323, 212), (334, 258), (181, 258)]), fill=d.lin([(0, dk(lin, 0.35)), (1, lin)])),
          *[line(192 + k * 20, 212, 181 + k * 23, 258, stroke=dk(lin, 0.25), stroke_width=1.2, opacity=0.6) for k in range(1, 7)],
          path(L.uic.poly([(186, 206), (329, 206), (343, 264), (172, 264)]), fill='none', stroke=ol, stroke_width=MAIN,
               stroke_linejoin='round'),
          rect(170, 258, 175, 8, r=2, fill=lt(w, 0.2), stroke=ol, stroke_width=DETAIL))
        if not taken:
            tile = [L.item_glow(d, rect(206, 178, 108, 84, r=10)),
                    L.birch_tile(d, 260, 222, 106, 'Sofa', sy=0.8),
                    hl(210, 220, 210, 192, 224, 184, w=3.5)]
            p('tile', tap('Zoom33', 0, *tile))
        else:
            # the felt slot the tile stood in, empty
            p('slot', rect(206, 236, 108, 10, r=4, fill=dk(lin, 0.45), opacity=0.8))
    p('vignette', L.vignette(d, 0.2))


def draw34(d, p, st):
    moved_ = st.get('moved', False)
    p('wall', L.wall_bg(d, 0, 0, 512, 60))
    p('back', mustard_cushion(d, 'back34a', -40, 10, 300, 340, r=40), mustard_cushion(d, 'back34b', 252, 10, 310, 340, r=40))
    m = sat(L.MUSTARD, 0.15)
    p('floor', L.floor_bg(d, (256, 200), 470, seed=34, spacing=90), L.room.rug_round(d, 256, 640, 420, 90, seed=3),
      box=(0, 460, 512, 180))
    p('seat', L.fabric(d, 'seat34', m, -30, 318, 572, 80, r=24, stroke=line_of(m), sw=MAIN,
                       grad=d.lin([(0, lt(m, 0.25)), (1, m)])),
      L.fabric(d, 'front34', m, -30, 386, 572, 66, r=16, stroke=line_of(m), sw=MAIN, grad=d.lin([(0, m), (1, dk(m, 0.16))])),
      rect(-30, 450, 572, 22, fill=dk(m, 0.25), stroke=line_of(m), stroke_width=DETAIL),
      L.soft_shadow(d, rect(0, 466, 512, 14), sd=5, opacity=0.5))
    if not moved_:
        rnd = random.Random(34)
        out = [L.soft_shadow(d, ell(262, 362, 220, 16), sd=6, opacity=0.45)]
        # the papers between the covers: one block of pages, leaning a little to the right
        out.append(path(L.uic.poly([(96, 364), (420, 362), (446, 168), (124, 176)]), fill=d.lin([(0, '#FBF7EC'), (1, '#DCD3C0')], 0, 0, 1, 0),
                        stroke='#B9AE96', stroke_width=DETAIL))
        out.extend(line(100 + k * 1.4, 352 - k * 9, 424 + k * 1.2, 350 - k * 9, stroke='#CFC5B0', stroke_width=1.2) for k in range(20))
        y = 362
        cols = FOLDERS + ['#8FB6D9', '#E4674E', '#F4D35E', '#7FA37A', '#5E7FA8', '#B5687A']
        for i, c in enumerate(cols):
            h = 13 if c != '#F2EFE6' else 8
            lean = i * 1.6
            A = L.Aff(258 + lean + rnd.uniform(-14, 14), y - h / 2, rnd.uniform(-3.5, 3.5))
            wdt = rnd.uniform(300, 336)
            out.append(A.rrect(-wdt / 2, -h / 2, wdt, h, 3, fill=d.lin([(0, lt(c, 0.18)), (1, dk(c, 0.12))]), stroke=dk(c, 0.45),
                               stroke_width=DETAIL))
            out.append(A.line(-wdt / 2 + 6, h / 2 - 2, wdt / 2 - 6, h / 2 - 2, stroke=dk(c, 0.3), stroke_width=1.5, opacity=0.6))
            if rnd.random() < 0.45:
                out.append(A.rrect(wdt / 2 - 50 * rnd.uniform(0.6, 1.4), -h / 2 - 5, 26, 7, 1.5, fill='#FBF7EC', stroke='#C9BFA8',
                                   stroke_width=1.5))
            y -= h + 2.5 + rnd.uniform(0, 3)
        # a ring binder on top, magazines leaning against the back
        out.append(path('M 96 138 L 226 104 L 246 150 L 114 186 Z', fill='#F6D38B', stroke=dk('#F6D38B', 0.45), stroke_width=DETAIL))
        out.append(path('M 210 132 L 372 104 L 384 152 L 222 182 Z', fill='#8FB6D9', stroke=dk('#8FB6D9', 0.45), stroke_width=DETAIL))
        out.append(path('M 230 150 L 350 128', stroke='#F2EFE6', stroke_width=6))
        out.append(path('M 236 166 L 320 150', stroke='#F2EFE6', stroke_width=3))
        out.append(path('M 330 152 L 452 124 L 470 176 L 348 200 Z', fill='#B5687A', stroke=dk('#B5687A', 0.45), stroke_width=DETAIL))
        out.append(path('M 120 170 L 226 142', stroke=dk('#F6D38B', 0.3), stroke_width=3))
        out.append(hl(96, 170, 94, 140, 116, 128, w=4))
        p('stack', tap('Zoom34', 0, *out))
    else:
        # the seat back bare; the sticky note that hid behind the files
        c = L.NOTE_YELLOW
        note = L.Aff(256, 224, -3)
        p('note', L.soft_shadow(d, note.rrect(-104, -72, 212, 150, 4), sd=5, opacity=0.35),
          note.rrect(-106, -76, 212, 150, 3, fill=d.lin([(0, lt(c, 0.2)), (1, c)]), stroke=dk(c, 0.4), stroke_width=DETAIL),
          note.rrect(-106, -76, 212, 22, 3, fill=dk(c, 0.08)),
          G(L.five_boxes(0, -12, 31, letters=('F', 'E', '', '', ''), ink='#3A2A20', sw=3, letter_h=28),
            transform='translate(256 224) rotate(-3)'),
          note.path(['M', -90, 56, 'Q', -40, 50, 10, 58], fill='none', stroke=dk(c, 0.25), stroke_width=2))
        # the files pushed off the seat, lying on the floor
        rnd = random.Random(35)
        fl = [L.soft_shadow(d, ell(256, 500, 250, 18), sd=6, opacity=0.35)]
        for k, c2 in enumerate(FOLDERS + ['#8FB6D9', '#F4D35E', '#E4674E']):
            A = L.Aff(40 + k * 44 + rnd.uniform(-10, 10), 480 + rnd.uniform(-14, 16), rnd.uniform(-14, 14))
            fl.append(A.rrect(-60, -9, 120, 18, 3, fill=c2, stroke=dk(c2, 0.45), stroke_width=DETAIL))
        fl.append(path('M 150 442 L 236 416 L 262 466 L 172 494 Z', fill='#8FB6D9', stroke=dk('#8FB6D9', 0.45), stroke_width=DETAIL))
        fl.append(path('M 320 430 L 420 426 L 428 474 L 326 480 Z', fill='#F6D38B', stroke=dk('#F6D38B', 0.45), stroke_width=DETAIL))
        fl.append(path('M 380 420 L 470 404 L 494 446 L 400 462 Z', fill='#B5687A', stroke=dk('#B5687A', 0.45), stroke_width=DETAIL))
        p('floor_files', *fl)
    p('vignette', L.vignette(d, 0.2))


# ======================================================================
# Zoom28: the TV remote, front and back
# ======================================================================

REMOTE = '#3E4654'
REM_BOX = (180, 10, 200, 495)


def table_boards(d, seed=28):
    """The coffee table's top seen from right above: its boards running up the picture."""
    wood = sat(L.WOOD, 0.2)
    rnd = random.Random(seed)
    out = []
    for k in range(6):
        tint = rnd.choice([-0.05, -0.02, 0.0, 0.03, 0.05])
        c = lt(wood, tint) if tint > 0 else dk(wood, -tint)
        out.append(rect(k * 88 - 10, 0, 88, 640, fill=c))
        out.append(L.wood_grain(k * 88 - 6, 0, 80, 640, dk(wood, 0.3), n=3, seed=seed + k, vertical=True, opacity=0.3))
        out.append(line(k * 88 - 10, 0, k * 88 - 10, 640, stroke=dk(wood, 0.35), stroke_width=2, opacity=0.8))
    out.append(G(poly([(0, 0), (260, 0), (80, 640), (0, 640)]), fill='#FFF6DC', opacity=0.14, filter=d.blur(20)))
    return G(*out)


def remote_outline():
    x, y, w, h = REM_BOX
    return rect(x, y, w, h, r=64)


def draw28(d, p, st):
    back = st.get('back', False)
    x, y, w, h = REM_BOX
    cx = x + w / 2
    c = REMOTE
    ol = dk(c, 0.45)
    p('table', table_boards(d))
    # the mug's coaster and the donut box's corner at the edges of the table
    p('things', ell(40, 560, 110, 40, fill=CORK, stroke=dk(CORK, 0.4), stroke_width=MAIN, opacity=0.9),
      rect(430, -20, 120, 170, r=6, fill=BOX_PINK, stroke=dk(BOX_PINK, 0.5), stroke_width=MAIN),
      path('M 444 -20 L 444 150', stroke='#FFFFFF', stroke_width=3, stroke_dasharray='10 6', opacity=0.8),
      crumbs(420, 220, 20, 6, 28, 2.0), crumbs(110, 380, 20, 5, 29, 2.0))
    p('shadow', L.soft_shadow(d, rect(x + 8, y + 12, w, h, r=64), sd=8, opacity=0.45))
    body = d.lin([(0, lt(c, 0.28)), (0.45, c), (1, dk(c, 0.3))], 0, 0, 1, 0)
    if not back:
        face = [rect(x, y, w, h, r=64, fill=body, stroke=ol, stroke_width=TAPW),
                rect(x + 12, y + 12, w - 24, h - 24, r=54, fill='none', stroke=lt(c, 0.22), stroke_width=2, opacity=0.7),
                rect(cx - 34, y + 6, 68, 12, r=6, fill='#1E2229'),
                circ(334, 56, 7, fill='#5C6676', stroke=dk(c, 0.5), stroke_width=1.5),
                rect(312, 78, 44, 18, r=9, fill=lt(c, 0.15), stroke=dk(c, 0.5), stroke_width=1.5),
                # the round pad and its middle key
                circ(cx, 196, 66, fill=lt(c, 0.14), stroke=dk(c, 0.5), stroke_width=MAIN),
                circ(cx, 196, 28, fill=d.rad([(0, lt(c, 0.4)), (1, lt(c, 0.12))], cx=0.35, cy=0.3), stroke=dk(c, 0.5),
                     stroke_width=DETAIL),
                *[path(P('M', cx + 46 * math.cos(a) + 8 * math.cos(a + 2.2), 196 + 46 * math.sin(a) + 8 * math.sin(a + 2.2),
                         'L', cx + 56 * math.cos(a), 196 + 56 * math.sin(a),
                         'L', cx + 46 * math.cos(a) + 8 * math.cos(a - 2.2), 196 + 46 * math.sin(a) + 8 * math.sin(a - 2.2), 'Z'),
                       fill='#C9D1DB') for a in (0, math.pi / 2, math.pi, -math.pi / 2)]]
        for i, col in enumerate(('#F4D35E', '#5FBFB8', '#E98AA5', '#A9CF98')):
            face.append(rect(204 + i * 40, 288, 32, 20, r=10, fill=col, stroke=dk(col, 0.45), stroke_width=DETAIL))
        for r_ in range(4):
            for q in range(3):
                kx, ky = 206 + q * 54, 334 + r_ * 38
                face.append(rect(kx, ky, 40, 26, r=9, fill=d.lin([(0, '#FBF7EC'), (1, '#DCD4C2')]), stroke='#8A8272',
                                 stroke_width=1.8))
                face.append(circ(kx + 20, ky + 13, 3, fill='#8A8272', opacity=0.6))
        face.append(hl(188, 150, 190, 60, 228, 26, w=4))
        power = [L.soft_shadow(d, circ(243, 69, 34), sd=3, opacity=0.5),
                 circ(240, 65, 34, fill=d.rad([(0, '#FF9A80'), (0.6, '#E04A36'), (1, '#A82A1C')], cx=0.35, cy=0.3),
                      stroke='#7A1E14', stroke_width=TAPW),
                 path('M 231 51 A 14 14 0 1 0 249 51', fill='none', stroke='#FFFFFF', stroke_width=4.5, stroke_linecap='round'),
                 line(240, 46, 240, 62, stroke='#FFFFFF', stroke_width=4.5, stroke_linecap='round'),
                 hl(214, 62, 216, 44, 230, 36, w=3.5)]
        p('remote', tap('Zoom28', 0, *face, tap('Zoom35', 0, *power)))
    else:
        # the back: the battery cover off, two empty slots with their marks
        p('remote', rect(x, y, w, h, r=64, fill=body, stroke=ol, stroke_width=TAPW),
          rect(x + 12, y + 12, w - 24, h - 24, r=54, fill='none', stroke=lt(c, 0.22), stroke_width=2, opacity=0.7),
          *[line(x + 40, yy, x + w - 40, yy, stroke=dk(c, 0.35), stroke_width=4, stroke_linecap='round') for yy in (60, 76, 92)],
          rect(cx - 52, 452, 104, 34, r=6, fill='#D9D4C8', stroke='#8A8272', stroke_width=DETAIL, opacity=0.9),
          rect(212, 168, 136, 264, r=16, fill=dk(c, 0.35), stroke=dk(c, 0.6), stroke_width=MAIN),
          rect(218, 174, 124, 252, r=12, fill=d.lin([(0, '#1E2229'), (1, '#2C323C')])),
          *[rect(sx, 182, 54, 236, r=24, fill=d.lin([(0, '#2A3039'), (0.5, '#39404B'), (1, '#2A3039')], 0, 0, 1, 0),
                 stroke='#15181D', stroke_width=DETAIL) for sx in (222, 284)],
          # contacts: a spring at the minus end, a flat plate at the plus end
          *[G(*[ell(sx + 27, yy + k * 5, 14, 3.2, fill='none', stroke='#C7CED4', stroke_width=2.2) for k in range(4)])
            for sx, yy in ((222, 392), (284, 190))],
          rect(235, 186, 28, 6, r=2, fill='#C7CED4'), rect(297, 408, 28, 6, r=2, fill='#C7CED4'),
          L.glyph('+', 236, 214, 26, '#8E97A5', weight=22), L.glyph('-', 239, 352, 22, '#8E97A5', weight=24),
          L.glyph('-', 301, 222, 22, '#8E97A5', weight=24), L.glyph('+', 298, 362, 26, '#8E97A5', weight=22),
          hl(188, 150, 190, 60, 228, 26, w=4))
        if st.get('batteries'):
            p('batteries', L.battery(d, 249, 300, 220, 48, -90), L.battery(d, 311, 300, 220, 48, 90))
        # the cover, lying beside it on the table
        A = L.Aff(438, 300, 6)
        p('cover', L.soft_shadow(d, A.rrect(-36, -122, 76, 248, 16), sd=5, opacity=0.4),
          A.rrect(-38, -124, 76, 248, 16, fill=d.lin([(0, lt(c, 0.2)), (1, dk(c, 0.2))], 0, 0, 1, 0), stroke=ol, stroke_width=MAIN),
          *[A.line(-18, -96 + k * 10, 18, -96 + k * 10, stroke=lt(c, 0.25), stroke_width=3, stroke_linecap='round') for k in range(3)],
          A.rrect(-14, 100, 28, 12, 4, fill=dk(c, 0.3)))
    p('vignette', L.vignette(d, 0.2))


# ======================================================================
# the sewing chest: Zoom36 (from the front), Zoom37 (opened, closer)
# ======================================================================

def chest_wood(d, x, y, w, h, r=10, sw=MAIN, key='c', seed=1, light=0.14):
    cw = CHEST_W
    return G(rect(x, y, w, h, r=r, fill=d.lin([(0, lt(cw, light)), (0.6, cw), (1, dk(cw, 0.14))], 0, 0, 0.4, 1), stroke=line_of(cw),
                  stroke_width=sw),
             G(L.wood_grain(x, y + 4, w, h - 8, dk(cw, 0.3), n=max(2, int(h / 26)), seed=seed, opacity=0.35),
               clip_path=d.clip('cw-%s' % key, rect(x + 2, y + 2, w - 4, h - 4, r=r))))


def brass_corner(x, y, sx, sy, s=1.0):
    """An L-shaped brass guard on a chest corner; sx, sy = +1/-1 give the corner's direction."""
    return path(P('M', x, y + sy * 40 * s, 'L', x, y, 'L', x + sx * 40 * s, y), fill='none', stroke=L.BRASS, stroke_width=10 * s,
                stroke_linejoin='round')


def yarn_plate(d, cx, cy, r, colours, sw=TAPW):
    """The drawer lock: a brass plate with three round recesses, a yarn-ball button in each."""
    gap = r * 2.75
    w, h = gap * 2 + r * 3.2, r * 3.1
    out = [L.brass_plate(d, cx - w / 2, cy - h / 2, w, h, rx=r * 0.6, sw=sw)]
    for k, col in enumerate(colours):
        bx = cx + (k - 1) * gap
        out.append(circ(bx, cy, r * 1.17, fill=d.rad([(0, '#4A3418'), (0.8, '#6C5124'), (1, '#8E6C2C')], cx=0.55, cy=0.6),
                        stroke=L.BRASS_LINE, stroke_width=max(1.5, r * 0.08)))
        out.append(L.yarn_ball(d, bx, cy, r, col, sw=max(1.5, r * 0.08)))
    return G(*out)


CHEST_WORD = 'NEDJEM'      # the word the lid's dials are left at once the chest has been opened


def lid_plate(d, x, y, w, h, n=6, emblem=None, sw=TAPW, letters=None):
    """The chest lid's lock: a brass plate with six letter windows (blank, or showing `letters`)."""
    out = [L.brass_plate(d, x, y, w, h, rx=min(w, h) * 0.12, sw=sw)]
    pad = h * 0.16
    ww = (w - 2 * pad) / (n + (n - 1) * 0.27)
    for k in range(n):
        wx = x + pad + k * ww * 1.27
        out.append(L.dial_window(d, wx, y + pad, ww, h - 2 * pad, rx=ww * 0.16))
        if letters:
            out.append(L.centred_glyph(letters[k], wx + ww / 2, y + h / 2, (h - 2 * pad) * 0.56, L.INK, weight=18))
    return G(*out)


BATT_A36 = (265, 370, 128, 38, -22)


def draw36(d, p, st):
    out_ = st.get('out', False)
    batt = not st.get('taken', False)
    m = sat(L.MUSTARD, 0.15)
    p('sofa', mustard_cushion(d, 'b36a', -40, -40, 300, 200, r=40), mustard_cushion(d, 'b36b', 252, -40, 320, 200, r=40),
      L.fabric(d, 'seat36', m, -30, 540, 572, 140, r=20, stroke=line_of(m), sw=MAIN, grad=d.lin([(0, lt(m, 0.2)), (1, m)])))
    c = L.BED
    p('throw', path('M 380 -10 L 530 -10 L 530 96 Q 500 110 470 96 L 440 60 Q 410 52 384 64 Z',
                    fill=d.lin([(0, lt(c, 0.25)), (1, c)]), stroke=dk(c, 0.4), stroke_width=DETAIL))
    p('chest_shadow', L.soft_shadow(d, rect(-10, 100, 540, 470, r=20), sd=10, opacity=0.4))
    # the body and its plinth
    p('body', chest_wood(d, -14, 280, 540, 270, r=12, key='body36', seed=36), rect(-14, 534, 540, 18, fill=dk(CHEST_W, 0.3)),
      brass_corner(-8, 544, 1, -1), brass_corner(520, 544, -1, -1))
    # the lid: domed top, the emblem inlaid, the lock plate of six windows
    cw = CHEST_W
    p('lid', path('M -14 290 L -14 110 Q 256 66 526 110 L 526 290 Z', fill=d.lin([(0, lt(cw, 0.26)), (0.7, cw), (1, dk(cw, 0.1))]),
                  stroke=line_of(cw), stroke_width=MAIN),
      G(L.wood_grain(-10, 100, 530, 186, dk(cw, 0.3), n=7, seed=37),
        clip_path=d.clip('lid36', path('M -14 290 L -14 110 Q 256 66 526 110 L 526 290 Z'))),
      path('M -14 118 Q 256 76 526 118', fill='none', stroke=lt(cw, 0.4), stroke_width=4, opacity=0.7),
      rect(-14, 278, 540, 16, fill=dk(cw, 0.2), stroke=line_of(cw), stroke_width=DETAIL),
      brass_corner(-8, 116, 1, 1), brass_corner(520, 116, -1, 1))
    plate = [L.lamp_clock_emblem(256, 130, 1.0, '#EAD09A'),
             L.lamp_clock_emblem(256, 130, 1.0, dk(cw, 0.3), light=dk(cw, 0.3)) if False else '',
             lid_plate(d, 70, 170, 372, 96), hl(82, 236, 82, 190, 100, 178, w=4)]
    if not out_:
        p('plate', tap('Puzzle08', 0, *plate))
        front = [chest_wood(d, 18, 306, 476, 196, r=12, key='front36', seed=38, light=0.2),
                 rect(30, 318, 452, 172, r=8, fill='none', stroke=lt(cw, 0.35), stroke_width=2, opacity=0.6),
                 yarn_plate(d, 256, 396, 30, ('red', 'red', 'red')),
                 *[G(L.soft_shadow(d, circ(kx + 2, 402, 18), sd=3, opacity=0.45),
                     circ(kx, 398, 18, fill=d.rad([(0, lt(cw, 0.45)), (1, dk(cw, 0.2))], cx=0.35, cy=0.3), stroke=line_of(cw),
                          stroke_width=DETAIL)) for kx in (62, 450)],
                 hl(30, 420, 28, 330, 60, 314, w=4)]
        p('drawer', tap('Puzzle06', 0, *front))
    else:
        p('plate', tap('Puzzle08', 0, *plate))
        # the drawer pulled out: its inside shows, battery A and the order card in it
        inside = [rect(-14, 296, 540, 12, fill='#24180F'),
                  path(L.uic.poly([(30, 304), (482, 304), (506, 420), (6, 420)]), fill=d.lin([(0, '#3A2A1E'), (1, '#5A4030')])),
                  path(L.uic.poly([(44, 314), (468, 314), (486, 414), (26, 414)]), fill=d.lin([(0, dk(L.LINING, 0.3)), (1, L.LINING)])),
                  path(L.uic.poly([(30, 304), (44, 314), (26, 414), (6, 420)]), fill=dk(cw, 0.2), stroke=line_of(cw), stroke_width=2),
                  path(L.uic.poly([(482, 304), (468, 314), (486, 414), (506, 420)]), fill=dk(cw, 0.15), stroke=line_of(cw),
                       stroke_width=2)]
        if batt:
            # battery A lies as in the closer view (Zoom37): tilted, its + end to the upper right,
            # flatter here because the drawer is seen from further off and lower down
            inside += [L.item_glow(d, L.battery_outline(*BATT_A36)), L.battery(d, *BATT_A36)]
        inside += [L.order_card(d, 404, 312, s=0.46, readable=False)]
        front = [chest_wood(d, 2, 416, 508, 146, r=12, key='front36o', seed=39, light=0.24),
                 rect(14, 428, 484, 122, r=8, fill='none', stroke=lt(cw, 0.35), stroke_width=2, opacity=0.6),
                 yarn_plate(d, 256, 472, 26, ('blue', 'red', 'green'), sw=MAIN),
                 *[circ(kx, 474, 17, fill=d.rad([(0, lt(cw, 0.45)), (1, dk(cw, 0.2))], cx=0.35, cy=0.3), stroke=line_of(cw),
                        stroke_width=DETAIL) for kx in (48, 464)],
                 hl(16, 470, 16, 440, 40, 426, w=4)]
        p('drawer', tap('Zoom37', 0, *(inside + front)))
    p('vignette', L.vignette(d, 0.2))


# Zoom37's drawer, tray and compartments
TRAY37 = (150, 90, 225, 310)
UPPER37 = (164, 104, 198, 172)
LOWER37 = (164, 290, 198, 96)
BATT_A = (262, 308, 158, 46, -42)
BATT_B = (262, 190, 154, 44, -42)
LIGHT = (270, 338, 88)


def draw37(d, p, st):
    opened = st.get('open', False)
    cw = CHEST_W
    m = sat(L.MUSTARD, 0.15)
    p('sofa', rect(0, 0, 512, 640, fill=L.MUSTARD_SH),
      mustard_cushion(d, 'b37a', -60, -60, 300, 120, r=40, tufts=False), mustard_cushion(d, 'b37b', 250, -60, 330, 120, r=40, tufts=False),
      L.fabric(d, 'seat37', m, -30, 470, 572, 200, r=20, stroke=line_of(m), sw=MAIN, grad=d.lin([(0, lt(m, 0.2)), (1, m)])))
    p('chest_shadow', L.soft_shadow(d, rect(30, 30, 470, 470, r=20), sd=10, opacity=0.4))
    # the chest's body, and the dark opening the drawer came out of
    p('body', chest_wood(d, 26, 200, 460, 290, r=10, key='body37', seed=40), rect(40, 212, 440, 22, fill='#1E140D'),
      brass_corner(32, 480, 1, -1, 0.8), brass_corner(480, 480, -1, -1, 0.8))
    if not opened:
        lid = [path('M 26 214 L 26 44 Q 256 4 486 44 L 486 214 Z', fill=d.lin([(0, lt(cw, 0.26)), (0.7, cw), (1, dk(cw, 0.1))]),
                    stroke=line_of(cw), stroke_width=MAIN),
               G(L.wood_grain(28, 30, 456, 180, dk(cw, 0.3), n=6, seed=41),
                 clip_path=d.clip('lid37', path('M 26 214 L 26 44 Q 256 4 486 44 L 486 214 Z'))),
               path('M 26 52 Q 256 12 486 52', fill='none', stroke=lt(cw, 0.4), stroke_width=4, opacity=0.7),
               rect(26, 202, 460, 14, fill=dk(cw, 0.2), stroke=line_of(cw), stroke_width=DETAIL),
               brass_corner(32, 50, 1, 1, 0.8), brass_corner(480, 50, -1, 1, 0.8)]
        p('lid', *lid)
        if st.get('solved'):
            # opened once and shut again: the dials still read the word, and the lock is done with
            p('plate', L.lamp_clock_emblem(236, 60, 0.62, '#EAD09A'), lid_plate(d, 92, 88, 288, 104, letters=CHEST_WORD))
        else:
            plate = [L.lamp_clock_emblem(236, 60, 0.62, '#EAD09A'), lid_plate(d, 92, 88, 288, 104),
                     hl(102, 150, 102, 110, 118, 98, w=4)]
            p('plate', tap('Puzzle08', 0, *plate))
    else:
        lin = L.LINING
        # the lid stands open behind, its red lining toward us; the tray's empty place in the chest's top
        p('lid', path('M 34 160 L 478 160 L 496 -10 L 16 -10 Z', fill=d.lin([(0, dk(cw, 0.1)), (1, dk(cw, 0.3))]), stroke=line_of(cw),
                      stroke_width=MAIN),
          path('M 54 150 L 458 150 L 472 0 L 40 0 Z', fill=d.lin([(0, lt(lin, 0.1)), (1, dk(lin, 0.1))]), stroke=dk(lin, 0.35),
               stroke_width=DETAIL),
          *[path(P('M', 50 + k * 8, 50 + k * 40, 'L', 464 - k * 8, 50 + k * 40), stroke=dk(lin, 0.22), stroke_width=2, opacity=0.7)
            for k in range(3)],
          *[circ(90 + i * 56, 26, 3.5, fill='#F6EEDC') for i in range(7)],
          L.lamp_clock_emblem(256, 88, 0.8, '#F4D35E'),
          rect(26, 160, 460, 24, r=4, fill=d.lin([(0, lt(cw, 0.2)), (1, cw)]), stroke=line_of(cw), stroke_width=MAIN),
          rect(44, 184, 424, 30, fill='#2A1D14'),
          rect(60, 192, 392, 16, r=3, fill=dk(lin, 0.35)),
          rect(26, 202, 460, 14, fill=dk(cw, 0.2), stroke=line_of(cw), stroke_width=DETAIL))
    # the drawer, pulled out: its felt-lined inside, its front with the three yarn buttons
    p('drawer', path(L.uic.poly([(128, 222), (484, 222), (500, 398), (108, 398)]), fill='#3A2A1E'),
      path(L.uic.poly([(140, 230), (472, 230), (486, 392), (122, 392)]), fill=d.lin([(0, dk(L.LINING, 0.32)), (1, L.LINING)])),
      *[line(140 + k * 42, 230, 122 + k * 46, 392, stroke=dk(L.LINING, 0.22), stroke_width=1.5, opacity=0.5) for k in range(1, 8)],
      path(L.uic.poly([(128, 222), (140, 230), (122, 392), (108, 398)]), fill=dk(cw, 0.15), stroke=line_of(cw), stroke_width=DETAIL),
      path(L.uic.poly([(484, 222), (472, 230), (486, 392), (500, 398)]), fill=dk(cw, 0.1), stroke=line_of(cw), stroke_width=DETAIL),
      box=(100, 215, 410, 190))
    if not st.get('batt_a_taken') and not opened:
        bx, by, bl, bd, ba = BATT_A
        p('battery_a', tap('Zoom37', 0, L.item_glow(d, L.battery_outline(bx, by, bl, bd, ba)), L.battery(d, bx, by, bl, bd, ba, sw=4),
                           hl(bx - 50, by + 30, bx - 56, by + 8, bx - 40, by - 12, w=3.5)))
    elif not st.get('batt_a_taken'):
        bx, by, bl, bd, ba = BATT_A
        p('battery_a', L.battery(d, bx, by, bl, bd, ba))
    p('card', L.order_card(d, 380, 176, s=1.0))
    p('front', chest_wood(d, 100, 396, 410, 92, r=10, key='front37', seed=42, light=0.24),
      rect(110, 406, 390, 72, r=6, fill='none', stroke=lt(cw, 0.35), stroke_width=2, opacity=0.6),
      yarn_plate(d, 304, 442, 22, ('blue', 'red', 'green'), sw=MAIN),
      *[circ(kx, 442, 14, fill=d.rad([(0, lt(cw, 0.45)), (1, dk(cw, 0.2))], cx=0.35, cy=0.3), stroke=line_of(cw), stroke_width=DETAIL)
        for kx in (134, 474)])
    if opened:
        # the tray lifted out and set in front, battery B above, the Light tile below
        tx, ty, tw, th = TRAY37
        lin = L.LINING
        p('tray', L.soft_shadow(d, rect(tx + 6, ty + 10, tw, th, r=12), sd=7, opacity=0.5),
          rect(tx, ty, tw, th, r=12, fill=d.lin([(0, lt(cw, 0.3)), (1, lt(cw, 0.05))]), stroke=line_of(cw), stroke_width=MAIN),
          rect(tx + 4, ty + 4, tw - 8, 8, r=4, fill=lt(cw, 0.45), opacity=0.7),
          *[rect(x_, y_, w_, h_, r=6, fill=d.lin([(0, dk(lin, 0.35)), (1, lin)]), stroke=dk(cw, 0.35), stroke_width=DETAIL)
            for (x_, y_, w_, h_) in (UPPER37, LOWER37)],
          *[line(UPPER37[0] + 6, yy, UPPER37[0] + UPPER37[2] - 6, yy, stroke=dk(lin, 0.2), stroke_width=1.5, opacity=0.5)
            for yy in (150, 200, 250, 330, 362)],
          rect(tx + 22, ty + th - 10, tw - 44, 6, r=3, fill='#2A1D14', opacity=0.5))
        if not st.get('batt_b_taken'):
            bx, by, bl, bd, ba = BATT_B
            p('battery_b', tap('Zoom37', 1, L.item_glow(d, L.battery_outline(bx, by, bl, bd, ba)), L.battery(d, bx, by, bl, bd, ba, sw=4),
                               hl(bx - 48, by + 30, bx - 54, by + 8, bx - 38, by - 12, w=3.5)))
        if not st.get('light_taken'):
            lx, ly, ls = LIGHT
            p('light', tap('Zoom37', 2, L.item_glow(d, rect(lx - ls / 2, ly - ls / 2, ls + 6, ls + 6, r=10)),
                           L.birch_tile(d, lx, ly, ls, 'Light', sw=4), hl(lx - 38, ly + 14, lx - 38, ly - 20, lx - 24, ly - 34, w=3.5)))
    p('vignette', L.vignette(d, 0.2))


# ======================================================================
# writing the files
# ======================================================================

def pictures():
    """name -> (folder, maker) for every picture this script draws."""
    B = L.base_picture
    O = L.overlay_picture
    return {
        'Zoom21': (L.TEX, lambda: B(draw21, {})),
        'Zoom22': (L.TEX, lambda: B(draw_tv, {})),
        'Zoom35': (L.TEX, lambda: B(draw_tv, {'on': True})),
        'Zoom23': (L.TEX, lambda: B(draw23, {})),
        'Zoom26': (L.TEX, lambda: B(draw26, {})),
        'Zoom27': (L.TEX, lambda: B(draw27, {})),
        'Zoom24': (L.TEX, lambda: B(draw24, {})),
        'Zoom24A': (L.SUB, lambda: O(draw24, {'dug': True}, REGIONS['Zoom24A'])),
        'Zoom29': (L.TEX, lambda: B(draw29, {})),
        'Zoom30': (L.TEX, lambda: B(draw30, {})),
        'Zoom30A': (L.SUB, lambda: O(draw30, {'dug': True}, REGIONS['Zoom30A'])),
        'Zoom31': (L.TEX, lambda: B(draw31, {})),
        'Zoom32': (L.TEX, lambda: B(draw32, {})),
        'Zoom33': (L.TEX, lambda: B(draw33, {})),
        'Zoom33A': (L.SUB, lambda: O(draw33, {'open': True}, REGIONS['Zoom33A'])),
        'Zoom33B': (L.SUB, lambda: O(draw33, {'open': True, 'taken': True}, REGIONS['Zoom33B'])),
        'Zoom34': (L.TEX, lambda: B(draw34, {})),
        'Zoom34A': (L.SUB, lambda: O(draw34, {'moved': True}, REGIONS['Zoom34A'])),
        'Zoom28': (L.TEX, lambda: B(draw28, {})),
        'Zoom28A': (L.SUB, lambda: O(draw28, {'back': True}, REGIONS['Zoom28A'])),
        'Zoom28B': (L.SUB, lambda: O(draw28, {'back': True, 'batteries': True}, REGIONS['Zoom28B'])),
        'Zoom36': (L.TEX, lambda: B(draw36, {})),
        'Zoom36A': (L.SUB, lambda: O(draw36, {'out': True}, REGIONS['Zoom36A'])),
        'Zoom36B': (L.SUB, lambda: O(draw36, {'out': True, 'taken': True}, REGIONS['Zoom36B'])),
        'Zoom37': (L.TEX, lambda: B(draw37, {})),
        'Zoom37A': (L.SUB, lambda: O(draw37, {'batt_a_taken': True}, REGIONS['Zoom37A'])),
        'Zoom37B': (L.SUB, lambda: O(draw37, {'open': True}, REGIONS['Zoom37B'])),
        'Zoom37C': (L.SUB, lambda: O(draw37, {'open': True, 'batt_b_taken': True}, REGIONS['Zoom37C'])),
        'Zoom37D': (L.SUB, lambda: O(draw37, {'open': True, 'light_taken': True}, REGIONS['Zoom37D'])),
        'Zoom37E': (L.SUB, lambda: O(draw37, {'solved': True}, REGIONS['Zoom37E'])),
        'Zoom25': (L.TEX, lambda: B(draw25, {})),
        'Zoom25A': (L.SUB, lambda: O(draw25, {'box_open': True}, REGIONS['Zoom25A'])),
        'Zoom25B': (L.SUB, lambda: O(draw25, {'files_moved': True}, REGIONS['Zoom25B'])),
        'Zoom25C': (L.SUB, lambda: O(draw25, {'drawer_out': True}, REGIONS['Zoom25C'])),
        'Zoom25D': (L.SUB, lambda: O(draw25, {'chest_open': True}, REGIONS['Zoom25D'])),
    }


# what each overlay repaints (x, y, w, h)
REGIONS = {
    'Zoom24A': [(150, 360, 290, 160)],
    'Zoom30A': [(60, 136, 392, 300)],
    'Zoom33A': [(160, 90, 196, 200)],
    'Zoom33B': [(186, 160, 150, 130)],
    'Zoom34A': [(0, 70, 512, 460)],
    'Zoom28A': [(170, 0, 342, 516)],
    'Zoom28B': [(214, 172, 132, 256)],
    'Zoom36A': [(0, 276, 512, 324)],
    'Zoom36B': [(184, 318, 164, 104)],
    'Zoom37A': [(170, 216, 190, 180)],
    'Zoom37B': [(0, 0, 512, 218), (144, 84, 250, 340)],
    'Zoom37C': [(162, 102, 202, 176)],
    'Zoom37D': [(162, 286, 202, 114)],
    'Zoom37E': [(84, 80, 304, 120)],
    'Zoom25A': [(0, 186, 112, 94)],
    'Zoom25B': [(112, 226, 172, 126), (40, 380, 290, 110)],
    'Zoom25C': [(286, 296, 104, 52)],
    'Zoom25D': [(284, 170, 112, 190)],
}

# the layer stacks that can occur, lowest first
STACKS = [['Zoom21'], ['Zoom22'], ['Zoom35'], ['Zoom23'], ['Zoom26'], ['Zoom27'], ['Zoom24'], ['Zoom24', 'Zoom24A'],
          ['Zoom29'], ['Zoom30'], ['Zoom30', 'Zoom30A'], ['Zoom31'],
          ['Zoom32'], ['Zoom33'], ['Zoom33', 'Zoom33A'], ['Zoom33', 'Zoom33A', 'Zoom33B'], ['Zoom34'], ['Zoom34', 'Zoom34A'],
          ['Zoom28'], ['Zoom28', 'Zoom28A'], ['Zoom28', 'Zoom28A', 'Zoom28B'],
          ['Zoom36'], ['Zoom36', 'Zoom36A'], ['Zoom36', 'Zoom36A', 'Zoom36B'],
          ['Zoom37'], ['Zoom37', 'Zoom37A'], ['Zoom37', 'Zoom37B'], ['Zoom37', 'Zoom37B', 'Zoom37C'], ['Zoom37', 'Zoom37B', 'Zoom37D'],
          ['Zoom37', 'Zoom37B', 'Zoom37C', 'Zoom37D'], ['Zoom37', 'Zoom37E'],
          ] + [['Zoom25'] + ['Zoom25' + x for x in 'ABCD' if k & (1 << 'ABCD'.index(x))] for k in range(16)]


# overlays that can be shown together (earlier, later) and how they keep out of each other's way:
#   'apart'   their regions do not meet;
#   'inside'  the later one is only ever shown with the earlier one and is drawn in its state;
#   'covers'  the later one paints, over all of the earlier one's region, a thing that hides it (the tray
#             lifted out of the sewing chest stands in front of its drawer)
TOGETHER = [('Zoom25A', 'Zoom25B', 'apart'), ('Zoom25A', 'Zoom25C', 'apart'), ('Zoom25A', 'Zoom25D', 'apart'),
            ('Zoom25B', 'Zoom25C', 'apart'), ('Zoom25B', 'Zoom25D', 'apart'), ('Zoom25C', 'Zoom25D', 'covers'),
            ('Zoom28A', 'Zoom28B', 'inside'), ('Zoom33A', 'Zoom33B', 'inside'), ('Zoom36A', 'Zoom36B', 'inside'),
            ('Zoom37B', 'Zoom37C', 'inside'), ('Zoom37B', 'Zoom37D', 'inside'), ('Zoom37C', 'Zoom37D', 'apart')]


def contained(a, b):
    ax, ay, aw, ah = a
    bx, by, bw, bh = b
    return ax >= bx and ay >= by and ax + aw <= bx + bw and ay + ah <= by + bh


def check_layers():
    problems = []
    for early, late, how in TOGETHER:
        ra, rb = REGIONS[early], REGIONS[late]
        meet = any(L.intersects(a, b) for a in ra for b in rb)
        if how == 'apart' and meet:
            problems.append('%s and %s change regions that meet' % (early, late))
        if how == 'inside' and not all(any(contained(b, a) for a in ra) for b in rb):
            problems.append('%s reaches outside %s' % (late, early))
        if how == 'covers' and not all(any(contained(a, b) for b in rb) for a in ra):
            problems.append('%s does not cover %s' % (late, early))
    for p_ in problems:
        print('layer problem:', p_)
    return not problems


def main(argv):
    debug = argv[2] if len(argv) > 2 and argv[1] == '--debug' else None
    if not check_layers():
        sys.exit(1)
    pics = pictures()
    for name, (folder, make) in pics.items():
        make().write(os.path.join(folder, name + '.svg'))
    if debug:
        os.makedirs(debug, exist_ok=True)
        links.write_sheets(debug, [name for name in pics if not name[-1].isalpha()], 'taps-%s.svg')
        with open(os.path.join(debug, 'stacks.txt'), 'w') as f:
            for s in STACKS:
                f.write(' '.join(s) + '\n')
    print('wrote', len(pics), 'pictures')


if __name__ == '__main__':
    main(sys.argv)
