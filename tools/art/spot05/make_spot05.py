#!/usr/bin/env python3
"""Draws the toilet (Spot05): four views and the two cabinet overlays.

Run from anywhere:  python3 tools/art/spot05/make_spot05.py [--debug DIR]
Writes assets/Textures/Spot05_d.svg and assets/Textures/SubImages/Spot05_2X.svg.
With --debug DIR it also writes DIR/Spot05_d_taps.svg, a sheet with the tap
rectangles outlined, to lay over the pictures when checking placement.

The little room is the housemate's museum corner: lavender walls, a golden
cat figurine, a family-tree poster. Light comes from a warm lamp at the upper
left; the eye is a cat's, low above the floor.
"""
import math
import os
import re
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)
from tools.art.kit import links  # noqa: E402  (the tap rectangles of assets/World/links.txt)

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), '..', '..', '..'))
TEX = os.path.join(ROOT, 'assets', 'Textures')
SUB = os.path.join(TEX, 'SubImages')
sys.path.insert(0, os.path.join(ROOT, 'tools', 'art', 'common'))
sys.dont_write_bytecode = True
import roomframe  # noqa: E402


# ---------------------------------------------------------------- palette
WALL = '#E2D7EE'
WALL_S = '#DACDEA'
WAINS = '#CDBEE0'
WAINS_L = '#B3A2CC'
FLOOR = '#D8D2CC'
FGROUT = '#BDB4AB'
WHITE = '#FFFFFF'
WSHADE = '#E3E0EA'
WLINE = '#9C93AF'
WOOD = '#C9A27A'
WOOD_D = '#9A7550'
WOOD_L = '#E0C3A0'
GOLD = '#D6B25E'
GOLD_D = '#A07F32'
GOLD_L = '#F4DE9E'
MINT = '#A9DCC9'
CHROME = '#C3CAD1'
CHROME_D = '#858F99'
CREAM = '#FFF8E8'
BROWN = '#3B2A20'


# ---------------------------------------------------------------- svg helpers (tools/art/kit)
from tools.art.kit.numbers import num  # noqa: E402,F401
from tools.art.kit.shapes import attrs, el, G, R, C, E, absolute_path, P, pts, poly, line, tap, highlight  # noqa: E402,F401
from tools.art.kit.defs import Defs, referenced  # noqa: E402,F401
from tools.art.kit import perspective  # noqa: E402

# Shared definitions; a picture takes only those it refers to.
_defs = Defs(shadow_color='#4A3D5E')
DEFS = _defs.items
lin, rad, blur_filter, clip, shadow, document = (_defs.lin, _defs.rad, _defs.blur_filter, _defs.clip, _defs.shadow,
                                                 _defs.document)


# ---------------------------------------------------------------- perspective
class View(perspective.View):
    """The toilet's perspective; tile: the floor tile size at the back wall."""

    def __init__(self, vx, vy, x0, x1, yf, tile=44.0, focal=443.0):
        super().__init__(vx, vy, x0, x1, yf, tile, focal)

    @property
    def rail(self):
        """Height of the chair rail on the back wall (top of the wainscot)."""
        return self.yf - 118


def floor_tiles(v, region, cid):
    """Perspective floor tiles filling the polygon `region`, warm and softly lit."""
    tile = v.tile
    lines = []
    for k in v.depth_ks(40):
        y = v.vy + (v.yf - v.vy) * k
        if y > 645:
            break
        lines.append(f'M-10 {num(y)} L522 {num(y)}')
    x = v.vx - tile * math.ceil((v.vx + 2000) / tile)
    while x < v.vx + 2000:
        xb = x + (v.x0 % tile)
        a, b = (xb, v.yf), v.at(xb, v.yf, 8.0)
        lines.append(f'M{num(a[0])} {num(a[1])} L{num(b[0])} {num(b[1])}')
        x += tile
    return G(poly(region, fill=FLOOR),
             P(' '.join(lines), fill='none', stroke=FGROUT, stroke_width=1.4),
             poly(region, fill=lin('floorShade', 0, 0, 0, 1, [(0, '#FFFFFF', 0.2), (0.4, '#FFFFFF', 0),
                                                              (1, '#4A3D5E', 0.2)])),
             poly(region, fill=lin('floorWarm', 0, 0, 1, 0, [(0, '#FFF3DC', 0.22), (0.6, '#FFF3DC', 0),
                                                             (1, '#4A3D5E', 0.06)])),
             clip_path=clip(cid, poly(region)))


def paper_pattern():
    """Lavender wallpaper: soft stripes with a tiny dotted flower."""
    inner = [R(0, 0, 24, 24, fill=WALL), R(16, 0, 6, 24, fill=WALL_S),
             C(7, 6, 1.4, fill='#F1EAF7'), C(7, 18, 1.4, fill='#F1EAF7'),
             C(5.6, 6, 0.7, fill='#CDBDE0'), C(8.4, 6, 0.7, fill='#CDBDE0'), C(7, 4.6, 0.7, fill='#CDBDE0'),
             C(7, 7.4, 0.7, fill='#CDBDE0')]
    DEFS['paper'] = el('pattern', ''.join(inner), id='paper', width=24, height=24, patternUnits='userSpaceOnUse')
    return 'url(#paper)'


def beadboard_pattern():
    inner = [R(0, 0, 18, 40, fill=WAINS), line(0.8, 0, 0.8, 40, stroke=WAINS_L, stroke_width=1.6),
             line(2.6, 0, 2.6, 40, stroke='#E6DCF0', stroke_width=1.2)]
    DEFS['bead'] = el('pattern', ''.join(inner), id='bead', width=18, height=40, patternUnits='userSpaceOnUse')
    return 'url(#bead)'


def wall_layers(v, x, y, w, h, pid):
    """The back wall over one rectangle: wallpaper, wainscot, rail, skirting, warm light."""
    rail, yf = v.rail, v.yf
    parts = [R(x, y, w, h, fill=paper_pattern())]
    if y + h > rail:
        top = max(y, rail)
        parts.append(R(x, top, w, min(y + h, yf) - top, fill=beadboard_pattern()))
        parts.append(R(x, rail - 6, w, 10, rx=2, fill=lin('rail', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#DCD3E6')]),
                       stroke='#A99CBE', stroke_width=1.5))
        parts.append(R(x, rail + 4, w, 4, fill='#4A3D5E', opacity=0.12))
        parts.append(R(x, yf - 12, w, 12, fill=lin('skirt', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#E3DCEA')]),
                       stroke='#A99CBE', stroke_width=1.5))
    parts.append(R(x, y, w, h, fill=rad(f'light{pid}', v.x0 + (v.x1 - v.x0) * 0.15, 10, 560,
                                         [(0, '#FFF6E6', 0.55), (0.5, '#FFF6E6', 0.12), (1, '#FFF6E6', 0)],
                                         user=True)))
    parts.append(R(x, y, w, h, fill=lin(f'foot{pid}', 0, 0, 0, yf, [(0, '#4A3D5E', 0), (0.75, '#4A3D5E', 0),
                                                                    (1, '#4A3D5E', 0.14)], user=True)))
    parts.append(R(x, y, w, h, fill=lin(f'far{pid}', v.x0, 0, v.x1, 0, [(0, '#4A3D5E', 0), (0.6, '#4A3D5E', 0.02),
                                                                        (1, '#4A3D5E', 0.1)], user=True)))
    return G(*parts)


def side_wall(v, side):
    """A receding side wall with wallpaper stripes, wainscot and skirting in perspective."""
    xb = v.x0 if side == 'L' else v.x1
    edge = -2 if side == 'L' else 514
    kmax = v.k_for_x(xb, edge) * 1.02
    A = lambda y, k: v.at(xb, y, k)
    region = [(xb, -2), (edge, -2), (edge, A(v.yf, kmax)[1]), (xb, v.yf)]
    rail, yf = v.rail, v.yf
    wains = [(xb, rail), A(rail, kmax), A(yf, kmax), (xb, yf)]
    d_paper, d_bead = [], []
    n = 0
    for k in v.depth_ks(200, 8):
        x = v.vx + (xb - v.vx) * k
        if (side == 'L' and x < -2) or (side == 'R' and x > 514):
            break
        if n % 3 == 0:
            d_paper.append(f'M{num(x)} -2 L{num(x)} {num(A(rail, k)[1])}')
        if n % 2 == 0:
            d_bead.append(f'M{num(x)} {num(A(rail, k)[1])} L{num(x)} {num(A(yf, k)[1])}')
        n += 1
    parts = [poly(region, fill=WALL),
             P(' '.join(d_paper), stroke=WALL_S, stroke_width=2.2),
             poly(wains, fill=WAINS),
             P(' '.join(d_bead), stroke=WAINS_L, stroke_width=1.2),
             poly([A(rail - 6, 1), A(rail - 6, kmax), A(rail + 4, kmax), A(rail + 4, 1)], fill='#F4F0F8',
                  stroke='#A99CBE', stroke_width=1.5),
             poly([A(yf - 12, 1), A(yf - 12, kmax), A(yf, kmax), A(yf, 1)], fill='#F4F0F8', stroke='#A99CBE',
                  stroke_width=1.5)]
    shade = (lin('sideL', 0, 0, 1, 0, [(0, '#FFF6E6', 0.2), (1, '#4A3D5E', 0.14)]) if side == 'L' else
             lin('sideR', 0, 0, 1, 0, [(0, '#4A3D5E', 0.2), (1, '#4A3D5E', 0.08)]))
    parts.append(poly(region, fill=shade))
    parts.append(R(xb - 8 if side == 'R' else xb, -2, 8, yf + 2,
                   fill=lin(f'corn{side}', 0, 0, 1, 0, [(0, '#4A3D5E', 0 if side == 'R' else 0.2),
                                                        (1, '#4A3D5E', 0.2 if side == 'R' else 0)])))
    return G(*parts, clip_path=clip(f'side{side}{int(xb)}', poly(region)))


def room(v, pid, left=True, right=True):
    """Walls and floor of one view."""
    fl = []
    if left:
        fl.append((-2, v.at(v.x0, v.yf, v.k_for_x(v.x0, -2))[1]))
    else:
        fl.append((-2, v.yf))
    fl += [(v.x0 if left else -2, v.yf), (v.x1 if right else 514, v.yf)]
    if right:
        fl.append((514, v.at(v.x1, v.yf, v.k_for_x(v.x1, 514))[1]))
    else:
        fl.append((514, v.yf))
    fl += [(514, 642), (-2, 642)]
    parts = [wall_layers(v, v.x0 if left else -2, -2, (v.x1 if right else 514) - (v.x0 if left else -2), v.yf + 2, pid)]
    if left:
        parts.append(side_wall(v, 'L'))
    if right:
        parts.append(side_wall(v, 'R'))
    parts.append(floor_tiles(v, fl, f'floor{pid}'))
    parts.append(P(pts(fl[:4], close=False), fill='none', stroke='#B3A7C4', stroke_width=2))
    return parts


# ---------------------------------------------------------------- small things
def roll(x, y, w, h, line_c='#B9B2C4'):
    """A paper roll standing upright, foot at y. Seen from below (above the eye),
    so its top face is hidden and both rims arc upward."""
    ry = w * 0.1
    return G(P(f'M{num(x)} {num(y - h)} Q{num(x + w / 2)} {num(y - h - ry * 2)} {num(x + w)} {num(y - h)} '
               f'L{num(x + w)} {num(y)} Q{num(x + w / 2)} {num(y - ry * 2)} {num(x)} {num(y)} Z',
               fill=lin('rollBody', 0, 0, 1, 0, [(0, '#FFFFFF'), (0.6, '#F4F2F7'), (1, '#D6D1DE')]),
               stroke=line_c, stroke_width=1.8, stroke_linejoin='round'),
             P(f'M{num(x + w * 0.2)} {num(y - h + 2)} L{num(x + w * 0.2)} {num(y - 5)}', stroke='#FFFFFF',
               stroke_width=2.5, opacity=0.9, stroke_linecap='round'),
             P(f'M{num(x + w * 0.75)} {num(y - h * 0.7)} L{num(x + w * 0.75)} {num(y - 5)}', stroke='#E3DFEA',
               stroke_width=1.2, stroke_dasharray='2 3'))


def bastet(cx, base, s=1.0):
    """The golden seated-cat figurine, ancient style, with a tiny earring; base is its foot."""
    def X(x):
        return num(cx + x * s)

    def Y(y):
        return num(base - y * s)
    body = (f'M{X(-15)} {Y(0)} C{X(-17)} {Y(18)} {X(-14)} {Y(40)} {X(-9)} {Y(58)} C{X(-6)} {Y(70)} {X(-8)} {Y(80)} '
            f'{X(-7)} {Y(88)} L{X(-9)} {Y(104)} L{X(-3)} {Y(96)} L{X(3)} {Y(96)} L{X(9)} {Y(104)} L{X(7)} {Y(88)} '
            f'C{X(9)} {Y(80)} {X(7)} {Y(70)} {X(9)} {Y(62)} C{X(13)} {Y(48)} {X(17)} {Y(24)} {X(15)} {Y(0)} Z')
    gold = lin('gold', 0, 0, 1, 0, [(0, GOLD_L), (0.35, GOLD), (0.8, '#B8923F'), (1, GOLD_D)])
    return G(R(cx - 24 * s, base, 48 * s, 9 * s, rx=2, fill='#5A4632', stroke='#3B2A20', stroke_width=1.5),
             P(body, fill=gold, stroke=GOLD_D, stroke_width=2, stroke_linejoin='round'),
             # front legs and the tail curled round the feet
             P(f'M{X(-4)} {Y(50)} L{X(-5)} {Y(2)} M{X(4)} {Y(50)} L{X(5)} {Y(2)}', fill='none', stroke=GOLD_D,
               stroke_width=1.4, opacity=0.8),
             P(f'M{X(14)} {Y(3)} C{X(24)} {Y(2)} {X(24)} {Y(-2)} {X(-4)} {Y(-1)}', fill='none', stroke=GOLD_D,
               stroke_width=4.5, stroke_linecap='round'),
             P(f'M{X(14)} {Y(3)} C{X(24)} {Y(2)} {X(24)} {Y(-2)} {X(-4)} {Y(-1)}', fill='none', stroke=GOLD,
               stroke_width=2.5, stroke_linecap='round'),
             # collar and the little earring
             P(f'M{X(-8)} {Y(74)} Q{X(0)} {Y(70)} {X(8)} {Y(74)}', fill='none', stroke='#8C6B22', stroke_width=2),
             C(cx + 8 * s, base - 92 * s, 2 * s, fill='none', stroke='#FFF2C2', stroke_width=1.3),
             P(f'M{X(-3)} {Y(86)} L{X(-1)} {Y(85)} M{X(3)} {Y(86)} L{X(1)} {Y(85)}', stroke='#7A5C1E',
               stroke_width=1.4, stroke_linecap='round'),
             P(f'M{X(-11)} {Y(46)} C{X(-12)} {Y(30)} {X(-12)} {Y(16)} {X(-10)} {Y(6)}', fill='none', stroke='#FFF4CC',
               stroke_width=2.2, opacity=0.8, stroke_linecap='round'))


def small_bottle(x, y, w, h, body, cap, line_c):
    return G(R(x, y - h, w, h, rx=w * 0.35, fill=body, stroke=line_c, stroke_width=1.6),
             R(x + w * 0.25, y - h - 8, w * 0.5, 9, rx=2, fill=cap, stroke=line_c, stroke_width=1.4),
             R(x + 3, y - h + 5, 2.5, h - 12, rx=1.2, fill='#FFFFFF', opacity=0.6))


# ================================================================ North: the toilet
VN = View(256, 350, 80, 432, 430)


def museum_shelf():
    """The little wooden niche above the cistern: two spare rolls, the golden
    figurine under a small spotlight, and an air freshener."""
    wood = lin('woodV', 0, 0, 1, 1, [(0, WOOD_L), (0.5, WOOD), (1, '#B08B63')])
    sw = 4
    return [
        # back of the niche, lit from the little lamp under the top board
        R(184, 19, 138, 176, fill='#BBA9D0'),
        R(184, 19, 138, 176, fill=rad('spot', 0.5, 0.0, 0.9, [(0, '#FFF3D6', 0.85), (0.5, '#FFF3D6', 0.25),
                                                              (1, '#FFF3D6', 0)])),
        R(184, 19, 138, 10, fill='#4A3D5E', opacity=0.18),
        # its contents
        shadow([R(196, 126, 36, 70), R(248, 90, 34, 100), R(292, 146, 24, 50)], sd=4, dx=6, dy=-2, opacity=0.3),
        roll(192, 194, 34, 34), roll(192, 160, 34, 33),
        bastet(258, 186, 0.98),
        small_bottle(292, 194, 22, 40, '#E9C9DD', '#B98AAE', '#9E7A95'),
        P('M297 172 L311 172', stroke='#FFFFFF', stroke_width=3, stroke_linecap='round', opacity=0.7),
        # the frame boards
        R(172, 5, 162, 15, rx=3, fill=wood, stroke=WOOD_D, stroke_width=sw),
        R(172, 5, 13, 204, rx=3, fill=wood, stroke=WOOD_D, stroke_width=sw),
        R(321, 5, 13, 204, rx=3, fill=lin('woodV2', 0, 0, 1, 0, [(0, '#B69069'), (1, WOOD)]), stroke=WOOD_D,
          stroke_width=sw),
        R(172, 194, 162, 15, rx=3, fill=wood, stroke=WOOD_D, stroke_width=sw),
        P('M180 200 Q230 197 300 201 M184 12 Q250 10 320 13', fill='none', stroke='#B48F66', stroke_width=1,
          opacity=0.7),
        # the little spotlight
        R(248, 19, 20, 5, rx=2, fill='#F4F1EA', stroke='#9A8F80', stroke_width=1),
        highlight(178, 12, 14, 14, width=3),
    ]


def toilet_front():
    """The white toilet seen from the front at a cat's eye: cistern with a hand-wash
    spout, a lavender lid cover, the bowl and its foot, a side control panel."""
    wl = WLINE
    por = lin('porcelainV', 0, 0, 1, 0, [(0, '#FFFFFF'), (0.55, '#F7F6FA'), (1, '#D9D4E2')])
    parts = [
        shadow([R(204, 240, 116, 80, rx=12), P('M196 346 L330 346 Q330 378 302 386 L296 430 L226 430 L220 386 '
                                               'Q192 378 196 346 Z')], sd=7, dx=8, dy=4, opacity=0.28),
        # water pipe to the wall
        P('M214 312 L214 362 L176 362', fill='none', stroke=CHROME_D, stroke_width=6, stroke_linecap='round'),
        P('M214 312 L214 362 L176 362', fill='none', stroke=CHROME, stroke_width=3.5, stroke_linecap='round'),
        C(174, 362, 6, fill=CHROME, stroke=CHROME_D, stroke_width=1.5),
        # cistern
        R(198, 234, 116, 82, rx=11, fill=por, stroke=wl, stroke_width=3),
        P('M206 248 Q206 240 214 240 L226 240', fill='none', stroke='#FFFFFF', stroke_width=3, stroke_linecap='round'),
        R(200, 248, 14, 5, rx=2.5, fill=CHROME, stroke=CHROME_D, stroke_width=1.3),
        # basin lid on top with its little spout
        P('M256 226 L256 220 Q256 214 262 214 L270 214 Q274 214 274 218', fill='none', stroke=CHROME_D,
          stroke_width=7, stroke_linecap='round'),
        P('M256 226 L256 220 Q256 214 262 214 L270 214 Q274 214 274 218', fill='none', stroke='#EEF1F4',
          stroke_width=4, stroke_linecap='round'),
        R(190, 222, 132, 16, rx=7, fill=lin('lidTop', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#E6E2EC')]), stroke=wl,
          stroke_width=3),
        # seat hinge and the closed lid in its lavender cover
        R(230, 312, 52, 10, rx=4, fill='#ECE9F1', stroke=wl, stroke_width=2),
        P('M190 318 Q256 310 322 318 Q330 319 330 327 Q330 335 322 336 Q256 343 190 336 Q182 335 182 327 '
          'Q182 319 190 318 Z', fill=lin('lidCover', 0, 0, 0, 1, [(0, '#C9B8E2'), (1, '#A894C9')]),
          stroke='#8672AA', stroke_width=2.5),
        P('M192 322 Q256 315 320 322', fill='none', stroke='#E4DAF2', stroke_width=1.4, stroke_dasharray='3 3'),
        P('M188 337 Q256 345 324 337 L324 344 Q256 352 188 344 Z', fill='#FFFFFF', stroke=wl, stroke_width=2.5),
        # bowl and foot
        P('M190 345 Q256 355 322 345 Q326 372 300 382 L292 386 Q288 408 294 430 L218 430 Q224 408 220 386 '
          'L212 382 Q186 372 190 345 Z', fill=por, stroke=wl, stroke_width=3, stroke_linejoin='round'),
        P('M200 354 Q204 370 222 380', fill='none', stroke='#FFFFFF', stroke_width=3, stroke_linecap='round'),
        P('M226 396 Q228 412 226 426', fill='none', stroke='#FFFFFF', stroke_width=2.5, stroke_linecap='round',
          opacity=0.8),
        # control panel on the right arm of the seat
        R(324, 316, 28, 30, rx=6, fill='#F6F4F9', stroke=wl, stroke_width=2),
        C(333, 326, 3, fill='#7FA7D9'), C(343, 326, 3, fill='#E89A7C'), R(330, 334, 16, 5, rx=2, fill='#C7C1D3'),
    ]
    return parts


def toilet_mat(v):
    """The lavender mat round the toilet's foot, lying on the floor."""
    outer = 'M176 422 L336 422 Q356 422 360 436 L366 458 Q368 466 356 466 L156 466 Q144 466 146 458 L152 436 Q156 422 176 422 Z'
    cut = 'M222 422 Q224 440 256 442 Q288 440 290 422 Z'
    return G(shadow(P(outer), sd=4, dy=3, opacity=0.25),
             P(outer + ' ' + cut, fill=lin('mat', 0, 0, 0, 1, [(0, '#C3B1DD'), (1, '#A995CC')]), fill_rule='evenodd',
               stroke='#8E79B4', stroke_width=2),
             P('M162 458 L350 458 M170 430 L214 430 M298 430 L342 430', fill='none', stroke='#D6C8EA',
               stroke_width=1.5, stroke_dasharray='3 4'))


def brush_holder(x, y):
    return G(shadow(E(x + 18, y + 2, 20, 5), sd=4, opacity=0.3),
             P(f'M{x + 12} {y - 40} L{x + 16} {y - 86} Q{x + 18} {y - 92} {x + 22} {y - 86} L{x + 20} {y - 40} Z',
               fill='#B9A6D6', stroke='#8672AA', stroke_width=1.8),
             R(x, y - 46, 32, 46, rx=8, fill=lin('holder', 0, 0, 1, 0, [(0, '#FFFFFF'), (1, '#D9D4E2')]),
               stroke=WLINE, stroke_width=2.5),
             R(x - 2, y - 50, 36, 8, rx=4, fill='#F4F2F7', stroke=WLINE, stroke_width=2))


def sanitary_bin(x, y):
    return G(shadow(E(x + 20, y + 2, 24, 5), sd=4, opacity=0.3),
             P(f'M{x} {y - 52} L{x + 40} {y - 52} L{x + 37} {y} L{x + 3} {y} Z',
               fill=lin('bin', 0, 0, 1, 0, [(0, '#E9E2F2'), (1, '#BFB2D3')]), stroke='#8E83A3', stroke_width=2.5),
             R(x - 3, y - 60, 46, 10, rx=5, fill='#F4F0F8', stroke='#8E83A3', stroke_width=2.5),
             R(x + 14, y - 66, 12, 6, rx=3, fill='#C9BEDA', stroke='#8E83A3', stroke_width=1.5))


def north_base():
    v = VN
    body = [*room(v, 'N'),
            shadow(R(178, 12, 162, 204, rx=3), sd=7, dx=7, dy=7, opacity=0.28),
            tap('Zoom55', 0, *museum_shelf()),
            toilet_mat(v),
            *toilet_front(),
            brush_holder(376, 442),
            sanitary_bin(100, 440)]
    return document(''.join(body))


# ================================================================ East: the cabinet and the poster
VE = View(256, 350, 0, 470, 430)


def house_cat_head(cx, cy, fur, line_c, face=None, stripes=None, s=1.0):
    """A tiny cat head on the family-tree poster."""
    parts = [P(f'M{num(cx - 6 * s)} {num(cy - 2 * s)} L{num(cx - 6 * s)} {num(cy - 9 * s)} L{num(cx - 1.5 * s)} '
               f'{num(cy - 5 * s)} Z M{num(cx + 6 * s)} {num(cy - 2 * s)} L{num(cx + 6 * s)} {num(cy - 9 * s)} '
               f'L{num(cx + 1.5 * s)} {num(cy - 5 * s)} Z', fill=face or fur, stroke=line_c, stroke_width=0.8),
             C(cx, cy, 6.5 * s, fill=fur, stroke=line_c, stroke_width=1)]
    if face:
        parts.append(E(cx, cy + 1.2 * s, 4 * s, 3.6 * s, fill=face))
    if stripes:
        parts.append(P(f'M{num(cx - 2 * s)} {num(cy - 6 * s)} L{num(cx - 1.5 * s)} {num(cy - 3 * s)} M{num(cx)} '
                       f'{num(cy - 6.5 * s)} L{num(cx)} {num(cy - 3 * s)} M{num(cx + 2 * s)} {num(cy - 6 * s)} '
                       f'L{num(cx + 1.5 * s)} {num(cy - 3 * s)}', stroke=stripes, stroke_width=1))
    parts.append(C(cx - 2.2 * s, cy, 0.9 * s, fill='#2B2B2B'))
    parts.append(C(cx + 2.2 * s, cy, 0.9 * s, fill='#2B2B2B'))
    return G(*parts)


def family_tree_poster():
    """The framed cat family tree: the striped wild cat on North Africa at the
    root, branches rising to house cats. Only tiny name lines, no words."""
    parts = [R(4, 4, 120, 156, rx=3, fill=lin('frame', 0, 0, 1, 1, [(0, '#B08B63'), (1, '#6E5136')]), stroke='#5A4128',
               stroke_width=4),
             R(10, 10, 108, 144, fill='#FBF3E2'),
             R(10, 10, 108, 144, fill=lin('paperAge', 0, 0, 1, 1, [(0, '#FFFFFF', 0.4), (1, '#E9D8B8', 0.35)]))]
    # North Africa, its northern coast shaded
    africa = ('M16 128 Q22 121 32 123 Q40 119 50 122 Q58 118 66 122 Q76 117 86 121 Q96 119 104 124 Q110 124 112 130 '
              'L110 150 L18 150 Z')
    parts += [P(africa, fill='#EBD3A4', stroke='#B8935B', stroke_width=1.2),
              P('M16 128 Q22 121 32 123 Q40 119 50 122 Q58 118 66 122 Q76 117 86 121 Q96 119 104 124 Q110 124 112 130 '
                'L112 134 Q96 127 86 129 Q72 126 60 128 Q40 127 18 133 Z', fill='#CFA866', opacity=0.8)]
    # the tree
    parts += [P('M64 116 C62 100 66 90 64 74 M64 88 C50 80 34 70 26 52 M64 82 C58 70 52 62 52 52 '
                'M64 80 C72 70 78 62 78 52 M64 86 C80 78 96 68 102 52', fill='none', stroke='#8C6A44', stroke_width=2.2,
                stroke_linecap='round'),
              P('M40 66 Q34 60 38 56 M90 66 Q96 60 92 56', fill='none', stroke='#8C6A44', stroke_width=1.4)]
    for x, y in ((30, 70), (46, 60), (84, 62), (98, 74), (58, 66), (72, 68)):
        parts.append(E(x, y, 5, 3, fill='#9FC08A', opacity=0.7))
    # the wild cat standing on the map, sandy with stripes
    parts += [P('M46 118 Q46 108 54 106 L74 106 Q80 104 82 100 L84 96 L86 100 L88 96 L89 102 Q90 108 84 110 L82 118 '
                'L78 118 L78 112 L56 112 L54 118 L50 118 L50 112 Q46 114 46 118 Z', fill='#D8B47A', stroke='#9C7A45',
                stroke_width=1),
              P('M46 110 Q38 108 36 100', fill='none', stroke='#D8B47A', stroke_width=3, stroke_linecap='round'),
              P('M58 107 L57 111 M63 107 L62 111 M68 107 L67 111 M73 107 L72 111', stroke='#9C7A45', stroke_width=1.2),
              C(86, 102, 0.8, fill='#2B2B2B')]
    # the house cats at the branch tips: tabby, white, seal-point, orange
    parts += [house_cat_head(26, 46, '#A3A3A3', '#6E6E6E', stripes='#5E5E5E'),
              house_cat_head(52, 46, '#FFFFFF', '#9A9A9A'),
              house_cat_head(78, 46, '#F3E6CF', '#A8957A', face='#5B4334'),
              house_cat_head(102, 46, '#F0A04B', '#B9702F', stripes='#C9742D')]
    # tiny name lines in small capitals, too small to read from here
    name = lambda x, y, w: R(x, y, w, 2, rx=1, fill='#8C7A66', opacity=0.7)
    parts += [name(16, 30, 20), name(42, 30, 20), name(68, 30, 20), name(92, 30, 20), name(40, 143, 48)]
    parts.append(highlight(9, 12, 12, 14, width=3))
    return parts


def cheese_icon(x, y):
    return P(f'M{x} {y + 5} L{x + 9} {y} L{x + 9} {y + 5} Z', fill='#F2C94C', stroke='#B8902A', stroke_width=0.8)


def mouse_emblem(cx, cy, color='#6D6A73'):
    return G(E(cx + 1, cy + 2, 8, 5, fill=color), C(cx - 6, cy - 1, 4.2, fill=color),
             C(cx - 8, cy - 5, 2.6, fill=color), C(cx - 3.5, cy - 5.5, 2.4, fill=color),
             P(f'M{cx + 9} {cy + 2} Q{cx + 15} {cy + 1} {cx + 14} {cy - 4}', fill='none', stroke=color,
               stroke_width=1.4, stroke_linecap='round'),
             C(cx - 8, cy - 1.5, 0.8, fill='#F4E9C8'))


def cabinet_shell(tapable_line=4):
    """Carcass of the wall cabinet: body and cornice."""
    wood = lin('cabWood', 0, 0, 1, 1, [(0, WOOD_L), (0.45, WOOD), (1, '#A98459')])
    return [R(182, 228, 165, 145, rx=6, fill=wood, stroke=WOOD_D, stroke_width=tapable_line),
            R(180, 221, 169, 11, rx=3, fill=lin('cornice', 0, 0, 0, 1, [(0, '#E6CCAA'), (1, '#B8936A')]),
              stroke=WOOD_D, stroke_width=tapable_line - 1)]


def cabinet_closed():
    """The cabinet shut, with its brass plate: mouse emblem, cheese icons, four windows."""
    parts = cabinet_shell()
    parts += [R(193, 238, 143, 126, rx=4, fill=lin('doorPanel', 0, 0, 1, 1, [(0, '#DDBE98'), (1, '#B89269')]),
                stroke='#A07A52', stroke_width=2),
              R(200, 245, 129, 112, rx=3, fill='none', stroke='#E9D3B5', stroke_width=1.5, opacity=0.8),
              P('M206 300 Q240 296 270 302 M214 340 Q250 336 300 342 M210 258 Q260 254 318 260', fill='none',
                stroke='#B08A60', stroke_width=1, opacity=0.6),
              R(194, 250, 5, 14, rx=1.5, fill='#8C6D3A'), R(194, 336, 5, 14, rx=1.5, fill='#8C6D3A'),
              # the brass lock plate
              shadow(R(218, 266, 102, 70, rx=8), sd=3, dx=2, dy=3, opacity=0.35),
              R(214, 262, 102, 70, rx=8, fill=lin('brass', 0, 0, 1, 1, [(0, '#F3DC98'), (0.5, GOLD), (1, '#A8843A')]),
                stroke='#86672A', stroke_width=2.5),
              mouse_emblem(265, 276)]
    for i, x in enumerate((221, 244, 267, 290)):
        parts += [cheese_icon(x + 5, 286),
                  R(x, 294, 19, 28, rx=2.5, fill=CREAM, stroke=BROWN, stroke_width=1.6),
                  E(x + 9.5, 308, 4.6, 7.5, fill='none', stroke=BROWN, stroke_width=2.4)]
    parts += [C(328, 302, 5, fill=lin('knobB', 0, 0, 1, 1, [(0, '#F7E3A8'), (1, '#A8843A')]), stroke='#86672A',
                stroke_width=1.5),
              highlight(188, 234, 14, 12, width=3)]
    return parts


def middle_compartment(with_tile):
    """The open cabinet's middle shelf: a spare roll, and the birch tile carved with a toilet."""
    parts = [R(188, 276, 153, 42, fill=lin('cabBack2', 0, 0, 0, 1, [(0, '#7E5E40'), (1, '#9A7652')])),
             R(188, 276, 153, 6, fill='#3B2A20', opacity=0.35),
             shadow(R(304, 284, 30, 34), sd=3, dx=4, opacity=0.35),
             roll(300, 316, 30, 30, line_c='#A59CB4')]
    if with_tile:
        parts += [E(248, 297, 28, 26, fill='#FFE9A8', opacity=0.3, filter=blur_filter(6)),
                  shadow(R(234, 282, 36, 36, rx=3), sd=3, dx=4, opacity=0.45),
                  birch_tile(228, 279, 38)]
    parts.append(R(186, 316, 157, 6, rx=1.5, fill=lin('shelfEdge', 0, 0, 0, 1, [(0, '#E6CCAA'), (1, '#B8936A')]),
                   stroke='#8C6A44', stroke_width=1.2))
    return parts


TOILET_PICTO = 'M14 2 L21 2 L21 11 L14 11 Z M3 12 L21 12 M4 12 Q5 18 11 18 L15 18 Q18 17 19 12 M11 18 L10 23 L16 23 L15 18'


def birch_tile(x, y, size):
    """A square birch-wood tile with the toilet pictogram carved in."""
    s = size / 24 * 0.72
    off = size * 0.14
    return G(R(x, y, size, size, rx=3, fill=lin('birch', 0, 0, 1, 1, [(0, '#F6E7C8'), (1, '#DCC39A')]),
               stroke='#A8895C', stroke_width=2),
             P(f'M{x + 4} {y + size * 0.3} Q{x + size / 2} {y + size * 0.26} {x + size - 4} {y + size * 0.32} '
               f'M{x + 5} {y + size * 0.75} Q{x + size / 2} {y + size * 0.72} {x + size - 5} {y + size * 0.78}',
               fill='none', stroke='#D1B486', stroke_width=0.8),
             P(TOILET_PICTO, fill='none', stroke='#8A6A40', stroke_width=2.2 / s, stroke_linecap='round',
               stroke_linejoin='round', transform=f'translate({num(x + off)} {num(y + off)}) scale({num(s)})'),
             P(f'M{x + 3} {y + size - 6} L{x + 3} {y + 3} L{x + size - 6} {y + 3}', fill='none', stroke='#FFFFFF',
               stroke_width=1.5, opacity=0.6))


def cabinet_open():
    """The cabinet with its door swung open toward the eye: shelves with rolls and the tile."""
    parts = cabinet_shell()
    parts += [R(188, 232, 153, 136, fill=lin('cabBack', 0, 0, 0, 1, [(0, '#6E5036'), (1, '#9A7652')])),
              R(188, 232, 153, 8, fill='#3B2A20', opacity=0.4),
              R(188, 232, 8, 136, fill='#3B2A20', opacity=0.25)]
    # top shelf: three rolls
    parts += [shadow(R(200, 240, 110, 34), sd=3, dx=4, opacity=0.35),
              roll(198, 272, 32, 30, line_c='#A59CB4'), roll(236, 272, 32, 30, line_c='#A59CB4'),
              roll(274, 272, 32, 30, line_c='#A59CB4'),
              R(186, 270, 157, 6, rx=1.5, fill=lin('shelfEdge', 0, 0, 0, 1, [(0, '#E6CCAA'), (1, '#B8936A')]),
                stroke='#8C6A44', stroke_width=1.2)]
    parts += middle_compartment(True)
    # bottom: a cleaner and a wrapped pack of rolls
    parts += [shadow(R(204, 326, 100, 40), sd=3, dx=4, opacity=0.35),
              R(200, 334, 22, 32, rx=5, fill='#A9DCC9', stroke='#6FA893', stroke_width=1.6),
              R(204, 324, 12, 12, rx=2, fill='#F4F4F4', stroke='#8E8E8E', stroke_width=1.2),
              P('M216 327 L226 327', stroke='#8E8E8E', stroke_width=2.5, stroke_linecap='round'),
              R(244, 330, 70, 36, rx=6, fill='#F3EFF7', stroke='#A59CB4', stroke_width=1.6, opacity=0.95),
              P('M256 330 L256 366 M279 330 L279 366 M302 330 L302 366', stroke='#D4CCE0', stroke_width=1.5),
              R(244, 344, 70, 8, fill='#C9B8E2', opacity=0.9)]
    # the door, swung open on its left hinges: we see its inner face and the lock's back
    door = [(182, 228), (156, 217), (156, 382), (182, 373)]
    parts += [poly(door, fill=lin('doorIn', 0, 0, 1, 0, [(0, '#E5C9A4'), (1, '#B89269')]), stroke=WOOD_D,
                   stroke_width=4, stroke_linejoin='round'),
              poly([(172, 272), (158, 267), (158, 318), (172, 319)], fill='#B8923F', stroke='#86672A',
                   stroke_width=1.5),
              P('M155 232 L155 366', stroke='#F2DEC0', stroke_width=2, opacity=0.8),
              highlight(156, 222, 12, 14, width=3)]
    return parts


def paper_holder():
    return G(shadow(R(238, 390, 66, 26, rx=6), sd=4, dx=4, dy=4, opacity=0.3),
             R(236, 382, 8, 26, rx=3, fill=CHROME, stroke=CHROME_D, stroke_width=1.5),
             R(292, 382, 8, 26, rx=3, fill=CHROME, stroke=CHROME_D, stroke_width=1.5),
             R(244, 384, 48, 24, rx=10, fill=lin('rollH', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#DCD7E4')]),
               stroke='#A59CB4', stroke_width=1.6),
             P('M250 406 L250 418 Q266 421 282 418 L282 406', fill='#FFFFFF', stroke='#A59CB4', stroke_width=1.4),
             R(232, 378, 72, 6, rx=3, fill=CHROME, stroke=CHROME_D, stroke_width=1.5))


def towel_ring(cx, cy, fabric='#F1EAF8', stripe='#B9A6D6', line_c='#9A8CB5'):
    towel = (f'M{cx - 20} {cy + 8} Q{cx} {cy + 2} {cx + 20} {cy + 8} L{cx + 24} {cy + 84} Q{cx} {cy + 90} {cx - 24} '
             f'{cy + 84} Z')
    return G(shadow(P(towel), sd=5, dx=6, dy=5, opacity=0.25),
             R(cx - 7, cy - 30, 14, 10, rx=3, fill=CHROME, stroke=CHROME_D, stroke_width=1.5),
             C(cx, cy - 6, 16, fill='none', stroke=CHROME_D, stroke_width=5),
             C(cx, cy - 6, 16, fill='none', stroke='#E9EDF1', stroke_width=2.5),
             P(towel, fill=fabric, stroke=line_c, stroke_width=2),
             P(f'M{cx - 23} {cy + 70} Q{cx} {cy + 76} {cx + 23} {cy + 70}', fill='none', stroke=stripe, stroke_width=4),
             P(f'M{cx - 8} {cy + 14} L{cx - 10} {cy + 64} M{cx + 8} {cy + 14} L{cx + 10} {cy + 64}', fill='none',
               stroke=line_c, stroke_width=1, opacity=0.3))


def toilet_side(flip=False):
    """The toilet glimpsed side-on at the picture edge; its east side carries the control panel."""
    wl = WLINE
    parts = [shadow(P('M-4 320 L56 320 Q62 370 40 392 L34 432 L-4 432 Z'), sd=6, dx=6, opacity=0.25),
             P('M-6 426 L56 426 Q68 428 70 440 L72 456 L-6 456 Z', fill='#B4A1D4', stroke='#8E79B4', stroke_width=2),
             R(-10, 238, 30, 78, rx=8, fill='#F7F6FA', stroke=wl, stroke_width=3),
             R(-10, 226, 36, 14, rx=6, fill='#FFFFFF', stroke=wl, stroke_width=3),
             P('M-6 344 L52 344 Q60 345 58 354 Q54 378 38 388 Q31 392 31 400 L32 432 L-6 432 Z',
               fill=lin('porcelainS', 0, 0, 1, 0, [(0, '#E3DFEA'), (1, '#FFFFFF')]), stroke=wl, stroke_width=3,
               stroke_linejoin='round'),
             P('M44 352 Q46 370 34 380', fill='none', stroke='#FFFFFF', stroke_width=2.5, stroke_linecap='round'),
             P('M-6 318 L52 318 Q62 318 62 326 Q62 334 52 336 L-6 336 Z', fill='#B9A6D6', stroke='#8672AA',
               stroke_width=2.5),
             R(-6, 336, 62, 8, rx=3, fill='#FFFFFF', stroke=wl, stroke_width=2)]
    if not flip:
        parts += [R(10, 320, 26, 22, rx=5, fill='#F6F4F9', stroke=wl, stroke_width=2),
                  C(18, 328, 2.6, fill='#7FA7D9'), C(27, 328, 2.6, fill='#E89A7C')]
    g = G(*parts)
    if flip:
        g = G(g, transform='matrix(-1 0 0 1 512 0)')
    return g


def little_shelf(x, y, w, items):
    """A small wall shelf with ornaments."""
    return G(shadow(R(x + 3, y + 4, w, 8), sd=3, dy=3, opacity=0.3), *items,
             R(x, y, w, 7, rx=2, fill=lin('shelfW', 0, 0, 0, 1, [(0, WOOD_L), (1, WOOD)]), stroke=WOOD_D,
               stroke_width=2),
             P(f'M{x + 8} {y + 7} L{x + 8} {y + 13} L{x + 14} {y + 7} M{x + w - 8} {y + 7} L{x + w - 8} {y + 13} '
               f'L{x + w - 14} {y + 7}', fill='none', stroke=WOOD_D, stroke_width=1.5))


def ornaments_pyramid(x, y):
    """A tiny ceramic pyramid and a small candle."""
    return [P(f'M{x} {y} L{x + 15} {y - 22} L{x + 30} {y} Z', fill='#E6C98E', stroke='#A88A52', stroke_width=1.6),
            P(f'M{x + 15} {y - 22} L{x + 30} {y} L{x + 18} {y}', fill='#C9A86A', opacity=0.8),
            R(x + 40, y - 18, 14, 18, rx=3, fill='#F4EEF8', stroke='#B0A3C4', stroke_width=1.6),
            P(f'M{x + 47} {y - 18} L{x + 47} {y - 22}', stroke='#6E5D4B', stroke_width=1.2),
            E(x + 47, y - 26, 2.4, 4, fill='#FFD27A', opacity=0.9)]


def vent(x, y):
    return G(R(x, y, 52, 28, rx=4, fill='#F6F3F9', stroke='#A99CBE', stroke_width=2),
             P(' '.join(f'M{x + 6} {y + d} L{x + 46} {y + d}' for d in range(6, 26, 5)), stroke='#C2B7D2',
               stroke_width=1.6))


def east_base():
    v = VE
    body = [*room(v, 'E', left=False, right=True),
            shadow(R(10, 10, 120, 156, rx=3), sd=6, dx=6, dy=6, opacity=0.3),
            tap('Zoom57', 0, *family_tree_poster()),
            shadow(R(190, 232, 165, 145, rx=6), sd=7, dx=8, dy=8, opacity=0.3),
            tap('Puzzle15', 0, *cabinet_closed()),
            paper_holder(),
            towel_ring(420, 256),
            vent(392, 24),
            little_shelf(270, 150, 84, ornaments_pyramid(280, 150)),
            toilet_side()]
    return document(''.join(body))


def east_overlay_open():
    """Spot05_2A: the cabinet stands open; the birch tile waits on its middle shelf."""
    door_shadow = shadow(poly([(182, 228), (156, 217), (156, 382), (182, 373)]), sd=5, dx=-4, dy=6, opacity=0.3)
    return document(''.join([door_shadow, tap('Zoom56', 0, *cabinet_open())]))


def east_overlay_taken():
    """Spot05_2B: the tile has been taken; the middle shelf is empty."""
    return document(''.join(middle_compartment(False)))


# ================================================================ South: the door back to the corridor
VS = View(256, 350, 0, 512, 430)


def corridor_slice():
    """The white corridor behind the open door, and warm kitchen light at its end (never changes)."""
    v = VS
    kf = 0.5
    A = lambda x, y, k: v.at(x, y, k)
    lw, rw, fl, ce = 112, 400, 414, -98
    far = [A(lw, ce, kf), A(rw, ce, kf), A(rw, fl, kf), A(lw, fl, kf)]
    floor_q = [(lw, fl), (rw, fl), far[2], far[3]]
    left_w = [(lw, -10), far[0], far[3], (lw, fl)]
    right_w = [(rw, -10), far[1], far[2], (rw, fl)]
    ceil = [(lw, -10), (rw, -10), far[1], far[0]]
    planks = []
    for i in range(-6, 7):
        xb = 256 + i * 24
        a, b = A(xb, fl, 1.0), A(xb, fl, kf)
        planks.append(f'M{num(a[0])} {num(a[1])} L{num(b[0])} {num(b[1])}')
    cross = []
    for kk in (0.9, 0.78, 0.66, 0.56):
        y = v.vy + (fl - v.vy) * kk
        cross.append(f'M{num(A(lw, fl, kk)[0])} {num(y)} L{num(A(rw, fl, kk)[0])} {num(y)}')
    fx0, fy0 = far[0]
    fx1, fy1 = far[2]
    # the corridor as it is seen from the kitchen (Zoom58, the kitchen's east side) turned round: white
    # walls, pale boards, the mint runner just outside the door, the small landscape on what is the
    # right-hand wall from here, and the kitchen's cream wall and warm floor at the far end
    ry = lambda y, k: A(rw, y, k)
    pic = [ry(150, 0.86), ry(150, 0.72), ry(228, 0.72), ry(228, 0.86)]

    def on(q, u, w_):
        (ax, ay), (bx, by), (cx, cy), (dx, dy) = q
        tx, ty = ax + (bx - ax) * u, ay + (by - ay) * u
        sx, sy = dx + (cx - dx) * u, dy + (cy - dy) * u
        return (tx + (sx - tx) * w_, ty + (sy - ty) * w_)
    inner = [on(pic, 0.15, 0.15), on(pic, 0.85, 0.15), on(pic, 0.85, 0.85), on(pic, 0.15, 0.85)]
    runner = [A(160, fl, 1.0), A(352, fl, 1.0), A(352, fl, 0.74), A(160, fl, 0.74)]
    parts = [
        # the kitchen seen at the corridor's end: cream wall, wainscot, its warm wooden floor
        R(fx0, fy0, fx1 - fx0, fy1 - fy0, fill='#F6EBD9'),
        R(fx0, fy1 - 44, fx1 - fx0, 44, fill='#EADBC2'),
        P(' '.join(f'M{num(fx0 + k * 9)} {num(fy1 - 44)} L{num(fx0 + k * 9)} {num(fy1)}' for k in range(1, int((fx1 - fx0) / 9) + 1)),
          stroke='#D9C6A6', stroke_width=1),
        R(fx0, fy1 - 46, fx1 - fx0, 3, fill='#D9C09A'),
        R(fx0, fy1 - 6, fx1 - fx0, 6, fill='#B98A5E'),
        R(fx0, fy0, fx1 - fx0, fy1 - fy0, fill=rad('kitchenSun', 0.3, 0.5, 0.8, [(0, '#FFF2D0', 0.7),
                                                                                  (1, '#FFF2D0', 0)])),
        poly(ceil, fill='#F2EEE8'),
        poly(left_w, fill=lin('corrL', 0, 0, 1, 0, [(0, '#EDE8E0'), (1, '#FAF7F2')])),
        poly(right_w, fill=lin('corrR', 0, 0, 1, 0, [(0, '#F7F3EC'), (1, '#E4DED4')])),
        # the small framed landscape on the corridor wall
        poly(pic, fill='#D9EEF2', stroke='#B9A27E', stroke_width=2, stroke_linejoin='round'),
        poly([on(inner, 0, 0.6), on(inner, 0.4, 0.3), on(inner, 0.7, 0.55), on(inner, 1, 0.4), on(inner, 1, 1), on(inner, 0, 1)],
             fill='#9FC7A3'),
        poly(floor_q, fill=lin('corrFloorPale', 0, 0, 0, 1, [(0, '#CFC4B4'), (1, '#E4DBCE')])),
        P(' '.join(planks + cross), stroke='#BFB2A1', stroke_width=1.2),
        # the mint runner in front of the toilet door
        poly(runner, fill='#A9DCC9', stroke='#7FB3A2', stroke_width=2),
        poly([on(runner, 0.05, 0.1), on(runner, 0.95, 0.1), on(runner, 0.95, 0.9), on(runner, 0.05, 0.9)], fill='none',
             stroke='#FFFFFF', stroke_width=1.4, opacity=0.6, stroke_dasharray='6 5'),
        poly(floor_q, fill=lin('corrFloor', 0, 0, 0, 1, [(0, '#FFF2D0', 0.25), (1, '#3B2A20', 0.08)])),
        # skirting along both corridor walls
        P(pts([(lw, fl - 8), A(lw, fl - 8, kf)], close=False) + ' ' + pts([(rw, fl - 8), A(rw, fl - 8, kf)], close=False),
          stroke='#D8D0C4', stroke_width=3),
        # a small ceiling lamp
        E(256, A(256, ce, 0.64)[1], 16, 4, fill='#FFFBEF', stroke='#D6C9B2', stroke_width=1.2),
        E(256, A(256, ce, 0.64)[1] + 10, 40, 16, fill='#FFF2D0', opacity=0.35, filter=blur_filter(6)),
    ]
    return G(*parts, clip_path=clip('corrClip', R(122, -2, 265, 416)))


def toilet_door_leaf():
    """The toilet door swung inward on its right hinges, standing into the room."""
    v = VS
    k1 = 1.85
    top, bot = -40, 414

    def on_leaf(t, y):
        return v.at(399, y, 1 + (k1 - 1) * t)
    leaf = [(399, top), on_leaf(1, top), on_leaf(1, bot), (399, bot)]
    up = [on_leaf(0.12, 30), on_leaf(0.8, 30), on_leaf(0.8, 200), on_leaf(0.12, 200)]
    lo = [on_leaf(0.12, 230), on_leaf(0.8, 230), on_leaf(0.8, 390), on_leaf(0.12, 390)]
    return G(shadow(poly([(399, bot), on_leaf(1, bot), (on_leaf(1, bot)[0], on_leaf(1, bot)[1] + 20)]), sd=8,
                    opacity=0.3),
             poly(leaf, fill=lin('tLeaf', 0, 0, 1, 0, [(0, '#F4F1EC'), (1, '#DCD6CD')]), stroke='#A79E92',
                  stroke_width=3, stroke_linejoin='round'),
             poly(up, fill='none', stroke='#C9C1B5', stroke_width=2.5),
             poly(lo, fill='none', stroke='#C9C1B5', stroke_width=2.5),
             poly([on_leaf(0.14, 34), on_leaf(0.4, 34), on_leaf(0.3, 190), on_leaf(0.14, 190)], fill='#FFFFFF',
                  opacity=0.35))


def toilet_doorway():
    frame = P('M110 -2 L399 -2 L399 416 L387 416 L387 8 L122 8 L122 416 L110 416 Z',
              fill=lin('tJamb', 0, 0, 1, 0, [(0, '#EFE9F4'), (0.5, '#FFFFFF'), (1, '#E4DDEA')]),
              stroke='#8F82A6', stroke_width=4, stroke_linejoin='round')
    sill = R(114, 410, 281, 8, rx=3, fill='#F4F0F8', stroke='#8F82A6', stroke_width=3)
    return G(corridor_slice(), tap('Spot02', 0,
               R(122, 8, 265, 404, fill=lin('tDoorShade', 0, 0, 1, 0, [(0, '#4A3D5E', 0.16), (0.12, '#4A3D5E', 0),
                                                                       (0.88, '#4A3D5E', 0), (1, '#4A3D5E', 0.14)])),
               frame, sill, highlight(116, 16, 14, 22, width=3)))


def slippers(cx, y):
    """A pair of lavender toilet slippers waiting on the floor, toes to the door."""
    def one(x, flipx):
        d = (f'M{x} {y} Q{x - 2} {y - 14} {x + 18} {y - 16} Q{x + 38} {y - 14} {x + 36} {y} Q{x + 36} {y + 12} '
             f'{x + 18} {y + 12} Q{x} {y + 12} {x} {y} Z')
        return G(P(d, fill=lin('slip', 0, 0, 0, 1, [(0, '#C9B8E2'), (1, '#A894C9')]), stroke='#8672AA',
                   stroke_width=2),
                 P(f'M{x + 2} {y - 6} Q{x + 18} {y - 12} {x + 34} {y - 6} L{x + 34} {y - 1} Q{x + 18} {y - 7} '
                   f'{x + 2} {y - 1} Z', fill='#E2D7EE', stroke='#8672AA', stroke_width=1.5),
                 P(f'M{x + 8} {y + 6} Q{x + 18} {y + 9} {x + 28} {y + 6}', fill='none', stroke='#D9CCEA',
                   stroke_width=1.4))
    return G(shadow(E(cx + 6, y + 12, 50, 7), sd=4, opacity=0.3), one(cx - 42, False), one(cx + 6, True))


def cat_print():
    """A small framed print of a sitting cat silhouette, beside the door."""
    return G(shadow(R(32, 108, 58, 74, rx=2), sd=5, dx=5, dy=5, opacity=0.28),
             R(26, 102, 58, 74, rx=2, fill='#F7F2FA', stroke='#8F82A6', stroke_width=3),
             R(33, 109, 44, 60, fill='#EDE3F4'),
             P('M55 160 C44 160 44 146 48 138 C46 132 47 126 50 122 L49 114 L54 119 L58 119 L62 114 L61 122 '
               'C64 128 64 134 62 138 C68 146 68 160 56 160 Z', fill='#9C88BF'),
             P('M62 158 Q72 156 70 146', fill='none', stroke='#9C88BF', stroke_width=3, stroke_linecap='round'))


def south_base():
    v = VS
    body = [*room(v, 'S', left=False, right=False),
            shadow(R(118, 0, 290, 426), sd=8, dx=6, opacity=0.22),
            toilet_doorway(),
            G(poly([(124, 416), (386, 416), (450, 520), (70, 520)],
                   fill=lin('tSpill', 0, 0, 0, 1, [(0, '#FFF4DC', 0.5), (1, '#FFF4DC', 0)])), filter=blur_filter(6)),
            cat_print(),
            sanitary_bin(40, 444),
            slippers(256, 458),
            toilet_door_leaf()]
    return document(''.join(body))


# ================================================================ West: the little window
VW = View(256, 350, 40, 472, 430)


def curtained_window():
    """A small frosted window with a lavender cafe curtain and a valance."""
    return G(shadow(R(178, 66, 160, 144, rx=5), sd=7, dx=7, dy=7, opacity=0.25),
             R(172, 60, 160, 144, rx=5, fill='#FBFAFD', stroke='#9C93AF', stroke_width=3),
             R(182, 70, 140, 124, fill=rad('tWin', 0.4, 0.3, 0.85, [(0, '#FFFFFF'), (0.6, '#F1F0F7'), (1, '#D9DBE8')])),
             E(230, 110, 36, 26, fill='#FFFFFF', opacity=0.9, filter=blur_filter(9)),
             line(252, 70, 252, 194, stroke='#C9C3D6', stroke_width=3),
             R(168, 200, 168, 9, rx=3, fill='#FFFFFF', stroke='#9C93AF', stroke_width=2),
             # curtain rod, valance and tied-back panels
             R(160, 58, 184, 6, rx=3, fill=CHROME, stroke=CHROME_D, stroke_width=1.2),
             C(160, 61, 5, fill=CHROME, stroke=CHROME_D, stroke_width=1.2),
             C(344, 61, 5, fill=CHROME, stroke=CHROME_D, stroke_width=1.2),
             P('M166 62 L338 62 L338 90 Q324 100 310 90 Q296 100 282 90 Q268 100 254 90 Q240 100 226 90 Q212 100 198 90 '
               'Q184 100 166 90 Z', fill=lin('valance', 0, 0, 0, 1, [(0, '#CBB9E4'), (1, '#B19CD6')]),
               stroke='#8672AA', stroke_width=2),
             P('M166 90 Q176 140 188 156 Q184 180 170 198 L166 198 Z', fill='#BBA6DA', stroke='#8672AA', stroke_width=2),
             P('M338 90 Q328 140 316 156 Q320 180 334 198 L338 198 Z', fill='#BBA6DA', stroke='#8672AA', stroke_width=2),
             C(186, 156, 3, fill='#E8DDF3', stroke='#8672AA', stroke_width=1),
             C(318, 156, 3, fill='#E8DDF3', stroke='#8672AA', stroke_width=1),
             P('M176 100 Q182 130 184 150 M328 100 Q322 130 320 150', fill='none', stroke='#D8CCEA', stroke_width=1.5))


def pyramid_postcard():
    return G(shadow(R(70, 118, 66, 54, rx=2), sd=5, dx=5, dy=5, opacity=0.28),
             R(64, 112, 66, 54, rx=2, fill='#F6EEDD', stroke=WOOD_D, stroke_width=3),
             R(70, 118, 54, 42, fill=lin('sky', 0, 0, 0, 1, [(0, '#9CC9E6'), (1, '#F6DFB2')])),
             C(110, 127, 4.5, fill='#FFF1B8'),
             P('M70 160 L70 150 Q90 144 124 150 L124 160 Z', fill='#E6C48A'),
             P('M74 152 L88 132 L102 152 Z', fill='#D8AE6A', stroke='#A8844A', stroke_width=1),
             P('M88 132 L102 152 L92 152 Z', fill='#B98E50'),
             P('M96 152 L108 137 L120 152 Z', fill='#D8AE6A', stroke='#A8844A', stroke_width=1),
             P('M108 137 L120 152 L112 152 Z', fill='#B98E50'))


def hand_basin():
    """A tiny wall-hung hand-wash basin with its tap and a soap bottle."""
    return G(shadow(P('M206 290 L298 290 Q298 322 252 324 Q206 322 206 290 Z'), sd=6, dx=6, dy=6, opacity=0.28),
             P('M244 324 L244 392 Q244 398 238 398 L228 398', fill='none', stroke=CHROME_D, stroke_width=6,
               stroke_linecap='round'),
             P('M244 324 L244 392 Q244 398 238 398 L228 398', fill='none', stroke=CHROME, stroke_width=3.5,
               stroke_linecap='round'),
             R(236, 256, 16, 10, rx=3, fill=CHROME, stroke=CHROME_D, stroke_width=1.5),
             P('M244 260 L244 268 Q244 274 250 274 L256 274', fill='none', stroke=CHROME_D, stroke_width=5,
               stroke_linecap='round'),
             P('M244 260 L244 268 Q244 274 250 274 L256 274', fill='none', stroke='#EEF1F4', stroke_width=2.5,
               stroke_linecap='round'),
             R(238, 248, 12, 6, rx=2, fill='#E6EAEE', stroke=CHROME_D, stroke_width=1.2),
             P('M200 284 L304 284 Q308 284 306 290 Q300 322 252 326 Q204 322 198 290 Q196 284 200 284 Z',
               fill=lin('basin', 0, 0, 1, 0, [(0, '#FFFFFF'), (0.6, '#F7F6FA'), (1, '#D9D4E2')]), stroke=WLINE,
               stroke_width=3),
             P('M208 292 Q214 310 236 318', fill='none', stroke='#FFFFFF', stroke_width=2.5, stroke_linecap='round'),
             small_bottle(280, 284, 14, 22, '#F4D7B8', '#C99A6B', '#A98765'))


def west_base():
    v = VW
    body = [*room(v, 'W'),
            curtained_window(),
            pyramid_postcard(),
            hand_basin(),
            towel_ring(340, 262),
            little_shelf(64, 190, 70, [R(72, 176, 20, 14, rx=4, fill='#E9DDF3', stroke='#A99CBE', stroke_width=1.5),
                                       R(98, 170, 12, 20, rx=3, fill='#F4EEF8', stroke='#B0A3C4', stroke_width=1.5),
                                       E(104, 166, 2, 3.5, fill='#FFD27A')]),
            toilet_side(flip=True)]
    return document(''.join(body))


def write(name, text, sub=False):
    """Writes one of the toilet's views, framed by the room camera (tools/art/common/roomframe.py)."""
    folder = SUB if sub else TEX
    os.makedirs(folder, exist_ok=True)
    kit.write_svg(os.path.join(folder, name + '.svg'), roomframe.frame_room(text))


if __name__ == '__main__':
    write('Spot05_1', north_base())
    write('Spot05_2', east_base())
    write('Spot05_2A', east_overlay_open(), sub=True)
    write('Spot05_2B', east_overlay_taken(), sub=True)
    write('Spot05_3', south_base())
    write('Spot05_4', west_base())
    if '--debug' in sys.argv:
        out = sys.argv[sys.argv.index('--debug') + 1]
        links.write_sheets(out, links.views('Spot05'))
