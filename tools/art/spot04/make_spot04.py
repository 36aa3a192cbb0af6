#!/usr/bin/env python3
"""Draws the bathroom (Spot04): four views and their overlays.

Run from anywhere:  python3 tools/art/spot04/make_spot04.py [--debug DIR]
Writes assets/Textures/Spot04_d.svg and assets/Textures/SubImages/Spot04_dX.svg.
With --debug DIR it also writes DIR/Spot04_d_taps.svg, a sheet with the tap
rectangles outlined, to lay over the pictures when checking placement.

Every picture shares the shapes below, so a base and its overlays line up.
Light comes from the upper left; the eye is a cat's, low above the floor.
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
TILE = '#CFE6F2'
GROUT = '#B4D2E2'
FLOOR = '#A9CBDD'
FGROUT = '#8DB3C8'
WHITE = '#FAFCFD'
WSHADE = '#D3E1EA'
WLINE = '#8EA8BA'
LID = '#9FB7C9'
SLAT = '#89A3B6'
LIDLINE = '#647F94'
STEEL = '#B8C2CB'
STEELD = '#7D8994'
STEELL = '#E6EBEF'
TEAL = '#1F4F57'
PRINT = '#2F5D8A'
MIKAN = '#F0A04B'
MIKAN_S = '#C9742D'
MIKAN_L = '#A9622A'
KURI = '#F3E6CF'
KURI_P = '#5B4334'
KURI_L = '#A8957A'


# ---------------------------------------------------------------- svg helpers (tools/art/kit)
from tools.art.kit.numbers import num  # noqa: E402,F401
from tools.art.kit.shapes import attrs, el, G, R, C, E, absolute_path, P, pts, poly, line, tap, highlight  # noqa: E402,F401
from tools.art.kit.defs import Defs, referenced  # noqa: E402,F401
from tools.art.kit import perspective  # noqa: E402

# Shared definitions; a picture takes only those it refers to.
_defs = Defs(shadow_color='#3E6377')
DEFS = _defs.items
lin, rad, blur_filter, clip, shadow, document = (_defs.lin, _defs.rad, _defs.blur_filter, _defs.clip, _defs.shadow,
                                                 _defs.document)


# ---------------------------------------------------------------- perspective
View = perspective.View  # the room's one-point perspective (tools/art/kit/perspective.py)


def floor_tiles(v, region, color=FLOOR, grout=FGROUT, tile=None, cid='floorclip', gloss=True):
    """Perspective floor tiles filling the polygon `region`."""
    tile = v.tile if tile is None else tile
    parts = [poly(region, fill=color)]
    lines = []
    for k in v.depth_ks(40, tile):
        y = v.vy + (v.yf - v.vy) * k
        if y > 645:
            break
        lines.append(f'M-10 {num(y)} L522 {num(y)}')
    # joints converging on the vanishing point
    start = v.vx - tile * math.ceil((v.vx + 2000) / tile)
    x = start
    while x < v.vx + 2000:
        xb = x + (v.x0 % tile)
        a = (xb, v.yf)
        b = v.at(xb, v.yf, 8.0)
        lines.append(f'M{num(a[0])} {num(a[1])} L{num(b[0])} {num(b[1])}')
        x += tile
    parts.append(P(' '.join(lines), fill='none', stroke=grout, stroke_width=1.3))
    # light falls from the upper left; the floor darkens toward the eye
    parts.append(poly(region, fill=lin('floorShade', 0, 0, 0, 1,
                                       [(0, '#FFFFFF', 0.18), (0.35, '#FFFFFF', 0), (1, '#2E5870', 0.22)])))
    if gloss:
        parts.append(poly(region, fill=lin('floorGloss', 0, 0, 1, 0,
                                           [(0, '#FFFFFF', 0.16), (0.5, '#FFFFFF', 0), (1, '#1E4256', 0.08)])))
    return G(*parts, clip_path=clip(cid, poly(region)))


def wall_pattern(pid, color, grout, size, ox=0.0, oy=0.0, vary=True):
    """Square wall tiles as a user-space pattern (so a repainted patch lines up):
    a block of 4 x 3 tiles, a few a shade lighter or darker, with bevelled edges."""
    s = size
    tints = ('#D4EAF5', '#C9E1EE', '#D0E7F3') if color == TILE else ('#ABCBDD', '#A2C4D7', '#A8C9DB')
    grid = ((0, 1, 0, 2), (2, 0, 0, 1), (0, 0, 1, 0)) if vary else ((0,) * 4,) * 3
    inner = []
    for r, row in enumerate(grid):
        for c, t in enumerate(row):
            x, y = c * s, r * s
            inner.append(R(x, y, s, s, fill=color if t == 0 else tints[t]))
            inner.append(P(f'M{num(x + 1.5)} {num(y + s - 2)} L{num(x + 1.5)} {num(y + 1.5)} L{num(x + s - 2)} '
                           f'{num(y + 1.5)}', fill='none', stroke='#FFFFFF', stroke_width=1, opacity=0.6))
            inner.append(P(f'M{num(x + s - 1.6)} {num(y + 2)} L{num(x + s - 1.6)} {num(y + s - 1.6)} L{num(x + 2)} '
                           f'{num(y + s - 1.6)}', fill='none', stroke='#7FA9C0', stroke_width=0.8, opacity=0.25))
    w, h = 4 * s, 3 * s
    inner.append(P(' '.join(f'M0 {num(r * s + 0.6)} L{num(w)} {num(r * s + 0.6)}' for r in range(3)) + ' ' +
                   ' '.join(f'M{num(c * s + 0.6)} 0 L{num(c * s + 0.6)} {num(h)}' for c in range(4)),
                   fill='none', stroke=grout, stroke_width=1.4))
    DEFS[pid] = el('pattern', ''.join(inner), id=pid, x=ox, y=oy, width=w, height=h, patternUnits='userSpaceOnUse')
    return f'url(#{pid})'


def band_rows(v):
    """The accent band of small mosaic tiles: its top and bottom at the back wall."""
    return v.yf - 4 * v.tile, v.yf - 4 * v.tile + v.tile * 0.5


def mosaic_pattern():
    cols = ('#A9D0E6', '#C4E0EF', '#98C2DB', '#B6D8EA', '#A2CAE1', '#CBE4F1')
    inner = [R(i * 9, 0, 9, 9, fill=c) for i, c in enumerate(cols)]
    inner += [R(i * 9, 9, 9, 9, fill=cols[(i + 3) % 6]) for i in range(6)]
    inner.append(P(' '.join(f'M{i * 9 + 0.5} 0 L{i * 9 + 0.5} 18' for i in range(6)) + ' M0 0.5 L54 0.5 M0 9.5 L54 9.5',
                   stroke='#EAF5FA', stroke_width=1))
    DEFS['mosaic'] = el('pattern', ''.join(inner), id='mosaic', width=54, height=18, patternUnits='userSpaceOnUse')
    return 'url(#mosaic)'


def wall_layers(v, pid, x, y, w, h):
    """The back wall's paint over one rectangle: tiles, the accent band, the light."""
    x0, x1, yf = v.x0, v.x1, v.yf
    fill = wall_pattern(pid, TILE, GROUT, v.tile, ox=x0 % v.tile, oy=yf % v.tile)
    b0, b1 = band_rows(v)
    light = rad(f'light{pid}', x0 + (x1 - x0) * 0.12, 20, 560,
                [(0, '#FFFFFF', 0.5), (0.5, '#FFFFFF', 0.1), (1, '#FFFFFF', 0)], user=True)
    foot = lin(f'foot{pid}', 0, 0, 0, yf, [(0, '#3C6A84', 0), (0.72, '#3C6A84', 0), (1, '#3C6A84', 0.18)], user=True)
    far = lin(f'far{pid}', x0, 0, x1, 0, [(0, '#3C6A84', 0), (0.6, '#3C6A84', 0.02), (1, '#3C6A84', 0.1)], user=True)
    parts = [R(x, y, w, h, fill=fill)]
    if y < b1 and y + h > b0:
        top, bot = max(y, b0), min(y + h, b1)
        parts += [R(x, top, w, bot - top, fill=mosaic_pattern()),
                  line(x, b0, x + w, b0, stroke='#8FB9D1', stroke_width=1.2) if y <= b0 else '',
                  line(x, b1, x + w, b1, stroke='#8FB9D1', stroke_width=1.2) if y + h >= b1 else '']
    parts += [R(x, y, w, h, fill=light), R(x, y, w, h, fill=foot), R(x, y, w, h, fill=far)]
    return G(*parts)


def back_wall(v, top=0, pid='tileN'):
    """The back wall with tiles, an accent band, a soft light from the upper left and a darker foot."""
    return wall_layers(v, pid, v.x0, top, v.x1 - v.x0, v.yf - top)


def side_wall(v, side, top=-400, ytop=0):
    """A receding side wall (left or right of the back wall) with its tiles."""
    xb = v.x0 if side == 'L' else v.x1
    edge = 0 if side == 'L' else 512
    kmax = v.k_for_x(xb, edge)
    yfl = v.at(xb, v.yf, kmax)[1]
    region = [(xb, ytop), (edge, ytop), (edge, yfl), (xb, v.yf)]
    parts = [poly(region, fill=TILE)]
    d = []
    # vertical joints at tile depths
    for k in v.depth_ks(30):
        x = v.vx + (xb - v.vx) * k
        if (side == 'L' and x < -2) or (side == 'R' and x > 514):
            break
        d.append(f'M{num(x)} -10 L{num(x)} {num(v.at(xb, v.yf, k)[1])}')
    # rows of tiles: lines through the vanishing point
    y = v.yf
    while y > -600:
        a = (xb, y)
        b = v.at(xb, y, kmax * 1.05)
        d.append(f'M{num(a[0])} {num(a[1])} L{num(b[0])} {num(b[1])}')
        y -= v.tile
    parts.append(P(' '.join(d), fill='none', stroke=GROUT, stroke_width=1.3))
    b0, b1 = band_rows(v)
    band = [(xb, b0), v.at(xb, b0, kmax * 1.05), v.at(xb, b1, kmax * 1.05), (xb, b1)]
    parts.append(poly(band, fill='#AFD3E7'))
    parts.append(P(pts([band[0], band[1]], close=False) + ' ' + pts([band[3], band[2]], close=False),
                   stroke='#8FB9D1', stroke_width=1.2))
    # the side wall turns away from the light: a touch darker, darkest at the corner
    if side == 'L':
        shade = lin('sideL', 0, 0, 1, 0, [(0, '#FFFFFF', 0.18), (1, '#4A7890', 0.16)])
    else:
        shade = lin('sideR', 0, 0, 1, 0, [(0, '#4A7890', 0.22), (1, '#4A7890', 0.08)])
    parts.append(poly(region, fill=shade))
    return G(*parts, clip_path=clip(f'side{side}{int(xb)}_{int(v.yf)}', poly(region)))


def corner_shadow(x, y0, y1, width=14, side='L'):
    """Soft shading along an inner corner."""
    if side == 'L':
        return R(x, y0, width, y1 - y0, fill=lin('cornL', 0, 0, 1, 0, [(0, '#2F5870', 0.22), (1, '#2F5870', 0)]))
    return R(x - width, y0, width, y1 - y0, fill=lin('cornR', 0, 0, 1, 0, [(0, '#2F5870', 0), (1, '#2F5870', 0.22)]))


# ---------------------------------------------------------------- small things
def drop(x, y, s=1.0, color='#FFFFFF', stroke='#7FA7C0'):
    """A water drop running down: a teardrop with a glint."""
    d = (f'M{num(x)} {num(y - 6 * s)} C{num(x + 1.5 * s)} {num(y - 3 * s)} {num(x + 3.2 * s)} {num(y - 0.5 * s)} '
         f'{num(x + 3.2 * s)} {num(y + 1.5 * s)} C{num(x + 3.2 * s)} {num(y + 3.6 * s)} {num(x + 1.6 * s)} '
         f'{num(y + 4.8 * s)} {num(x)} {num(y + 4.8 * s)} C{num(x - 1.6 * s)} {num(y + 4.8 * s)} '
         f'{num(x - 3.2 * s)} {num(y + 3.6 * s)} {num(x - 3.2 * s)} {num(y + 1.5 * s)} '
         f'C{num(x - 3.2 * s)} {num(y - 0.5 * s)} {num(x - 1.5 * s)} {num(y - 3 * s)} {num(x)} {num(y - 6 * s)} Z')
    return G(P(d, fill=color, fill_opacity=0.75, stroke=stroke, stroke_width=0.9 * s),
             C(x - 1.1 * s, y + 1.2 * s, 0.9 * s, fill='#FFFFFF'))


def streak(x, y, length, s=1.0):
    """A wet trail a drop left on the tiles, with the drop at its foot."""
    return G(P(f'M{num(x)} {num(y)} C{num(x + 1.5)} {num(y + length * 0.4)} {num(x - 1.2)} {num(y + length * 0.7)} '
               f'{num(x)} {num(y + length)}', fill='none', stroke='#FFFFFF', stroke_width=1.8 * s,
               stroke_linecap='round', opacity=0.35),
             drop(x, y + length + 2 * s, s * 0.8))


def condensation(x0, y0, x1, y1, n, seed=1):
    """Fine beads of water misting a wall."""
    out = []
    r = seed * 7919 % 10007
    for _ in range(n):
        r = (r * 1103515245 + 12345) % 2147483648
        x = x0 + (r % 1000) / 1000 * (x1 - x0)
        r = (r * 1103515245 + 12345) % 2147483648
        y = y0 + (r % 1000) / 1000 * (y1 - y0)
        rr = 0.8 + (r % 7) * 0.2
        out.append(C(x, y, rr, fill='#FFFFFF', stroke='#9DC0D4', stroke_width=0.5))
    return G(*out, opacity=0.7)


def paw(x, y, s=1.0, angle=0.0):
    """One wet paw print: a pad and four toe dots, flattened by the low view."""
    sy = 0.72
    body = (E(0, 3, 7, 6, fill=PRINT) +
            E(-6.2, -5.2, 2.4, 2.9, fill=PRINT) + E(-2.2, -8.2, 2.4, 3.0, fill=PRINT) +
            E(2.2, -8.2, 2.4, 3.0, fill=PRINT) + E(6.2, -5.2, 2.4, 2.9, fill=PRINT))
    return G(body, opacity=0.55,
             transform=f'matrix({num(s * math.cos(math.radians(angle)))} {num(s * sy * math.sin(math.radians(angle)))} '
                       f'{num(-s * math.sin(math.radians(angle)))} {num(s * sy * math.cos(math.radians(angle)))} '
                       f'{num(float(x))} {num(float(y))})')


def steam(items_d, opacity=0.6, sd=7):
    """Steam wisps: soft white strokes."""
    return G(*[P(d, fill='none', stroke='#FFFFFF', stroke_width=w, stroke_linecap='round') for d, w in items_d],
             opacity=opacity, filter=blur_filter(sd))


def sheen(cx, cy, rx, ry, opacity=0.35):
    return E(cx, cy, rx, ry, fill='#FFFFFF', opacity=opacity, filter=blur_filter(3))


def bottle(x, y, w, h, body, cap, line_c, label=None):
    """A bath bottle standing with its foot at y."""
    nw = w * 0.42
    neck_h = h * 0.16
    top = y - h
    d = (f'M{num(x + 2)} {num(y)} L{num(x + w - 2)} {num(y)} Q{num(x + w)} {num(y)} {num(x + w)} {num(y - 3)} '
         f'L{num(x + w)} {num(top + neck_h + 8)} Q{num(x + w)} {num(top + neck_h)} {num(x + w / 2 + nw / 2)} '
         f'{num(top + neck_h)} L{num(x + w / 2 - nw / 2)} {num(top + neck_h)} Q{num(x)} {num(top + neck_h)} '
         f'{num(x)} {num(top + neck_h + 8)} L{num(x)} {num(y - 3)} Q{num(x)} {num(y)} {num(x + 2)} {num(y)} Z')
    parts = [P(d, fill=body, stroke=line_c, stroke_width=1.5),
             R(x + w / 2 - nw / 2, top, nw, neck_h + 1, rx=2, fill=cap, stroke=line_c, stroke_width=1.5),
             R(x + 2.5, top + neck_h + 6, 2.5, h * 0.5, rx=1.2, fill='#FFFFFF', opacity=0.55)]
    if label:
        parts.append(R(x + 2, y - h * 0.55, w - 4, h * 0.26, rx=2, fill=label, opacity=0.9))
    return G(*parts)


# ---------------------------------------------------------------- the tub
def tub_side(v, xa, ytop, yapron, yfloor, x_near, tapable=False, rim=12):
    """The bathtub's long white apron receding from the back wall (at xa) to
    screen x x_near, seen from the side: rim, apron and a tiled base.
    ytop/yapron/yfloor are heights at the back wall."""
    k = v.k_for_x(xa, x_near)
    A = lambda yb, kk: v.at(xa, yb, kk)
    rt0, rt1 = A(ytop, 1), A(ytop, k)
    rb0, rb1 = A(ytop + rim, 1), A(ytop + rim, k)
    ab0, ab1 = A(yapron, 1), A(yapron, k)
    fb0, fb1 = A(yfloor, 1), A(yfloor, k)
    sw = 4 if tapable else 3
    line_c = '#6F8CA2' if tapable else WLINE
    back_dark = x_near > xa      # the far end of the tub is on the left of the picture
    gid = 'apronSideR' if back_dark else 'apronSideL'
    if back_dark:
        stops = [(0, '#C4D5E1'), (0.45, '#EEF4F8'), (1, '#FFFFFF')]
    else:
        stops = [(0, '#FFFFFF'), (0.55, '#EEF4F8'), (1, '#C4D5E1')]
    apron_fill = lin(gid, 0, 0, 1, 0, stops)
    apron = G(poly([rb0, rb1, ab1, ab0], fill=apron_fill),
              poly([rb0, rb1, ab1, ab0], fill=lin('apronFoot', 0, 0, 0, 1, [(0, '#FFFFFF', 0.5), (0.3, '#FFFFFF', 0),
                                                                            (1, '#5B7F95', 0.16)])),
              line(*A(yapron - 8, 1), *A(yapron - 8, k), stroke='#C3D4DF', stroke_width=1.4),
              poly([rb0, rb1, ab1, ab0], fill='none', stroke=line_c, stroke_width=sw, stroke_linejoin='round'))
    # rim lip: a rounded band along the top
    rimp = G(poly([rt0, rt1, rb1, rb0], fill=lin('rimSide', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#DCE7EE')]),
                  stroke=line_c, stroke_width=sw, stroke_linejoin='round'))
    gloss = line(*A(ytop + rim * 0.4, 1.03), *A(ytop + rim * 0.4, k * 0.97), stroke='#FFFFFF', stroke_width=2.5,
                 opacity=0.95, stroke_linecap='round')
    # the base under the apron, tiled like the floor
    joints = []
    for kk in v.depth_ks(30, 27):
        if kk >= k:
            break
        a, b = A(yapron, kk), A(yfloor, kk)
        joints.append(f'M{num(a[0])} {num(a[1])} L{num(b[0])} {num(b[1])}')
    ym = (yapron + yfloor) / 2
    joints.append(pts([A(ym, 1), A(ym, k)], close=False))
    base = G(poly([ab0, ab1, fb1, fb0], fill='#A3C6D9'),
             P(' '.join(joints), stroke=FGROUT, stroke_width=1.3),
             poly([ab0, ab1, fb1, fb0], fill=lin('baseSide', 0, 0, 0, 1, [(0, '#2D5468', 0.3), (0.35, '#2D5468', 0.08),
                                                                         (1, '#2D5468', 0.04)])))
    return apron, rimp, gloss, base, (ab0, ab1, fb0, fb1)


def mikan_loaf(x, y, s=1.0):
    """Mikan asleep as a loaf, paws tucked, head to the right; (x, y) is the
    middle of the base of the loaf. The tail hangs down from the left hip."""
    o = MIKAN_L
    body = P(f'M{num(x - 50 * s)} {num(y)} C{num(x - 54 * s)} {num(y - 22 * s)} {num(x - 38 * s)} {num(y - 34 * s)} '
             f'{num(x - 8 * s)} {num(y - 34 * s)} C{num(x + 20 * s)} {num(y - 34 * s)} {num(x + 34 * s)} '
             f'{num(y - 24 * s)} {num(x + 38 * s)} {num(y - 10 * s)} L{num(x + 40 * s)} {num(y)} Z',
             fill=MIKAN, stroke=o, stroke_width=2.2)
    stripes = G(*[P(f'M{num(x + dx * s)} {num(y - 33 * s + abs(dx) * 0.05 * s)} q{num(-3 * s)} {num(9 * s)} '
                    f'{num(1 * s)} {num(16 * s)}', fill='none', stroke=MIKAN_S, stroke_width=3 * s,
                    stroke_linecap='round') for dx in (-30, -18, -6, 6)])
    hx, hy = x + 36 * s, y - 20 * s
    head = G(
        P(f'M{num(hx - 11 * s)} {num(hy - 10 * s)} L{num(hx - 8 * s)} {num(hy - 26 * s)} L{num(hx + 3 * s)} '
          f'{num(hy - 15 * s)} Z', fill=MIKAN, stroke=o, stroke_width=2, stroke_linejoin='round'),
        P(f'M{num(hx + 7 * s)} {num(hy - 15 * s)} L{num(hx + 18 * s)} {num(hy - 25 * s)} L{num(hx + 19 * s)} '
          f'{num(hy - 8 * s)} Z', fill=MIKAN, stroke=o, stroke_width=2, stroke_linejoin='round'),
        P(f'M{num(hx - 8 * s)} {num(hy - 21 * s)} L{num(hx - 2 * s)} {num(hy - 15 * s)} L{num(hx - 7 * s)} '
          f'{num(hy - 13 * s)} Z', fill='#F7C7A3'),
        E(hx + 4 * s, hy, 19 * s, 15 * s, fill=MIKAN, stroke=o, stroke_width=2.2),
        P(f'M{num(hx - 2 * s)} {num(hy - 14 * s)} q{num(3 * s)} {num(5 * s)} 0 {num(9 * s)} '
          f'M{num(hx + 6 * s)} {num(hy - 15 * s)} q{num(2 * s)} {num(5 * s)} {num(-1 * s)} {num(9 * s)}',
          fill='none', stroke=MIKAN_S, stroke_width=2.4 * s, stroke_linecap='round'),
        # closed sleepy eyes and a little nose
        P(f'M{num(hx - 8 * s)} {num(hy + 1 * s)} q{num(4 * s)} {num(3.5 * s)} {num(8 * s)} 0 '
          f'M{num(hx + 6 * s)} {num(hy + 1 * s)} q{num(4 * s)} {num(3.5 * s)} {num(8 * s)} 0',
          fill='none', stroke='#6B3B18', stroke_width=1.8, stroke_linecap='round'),
        P(f'M{num(hx + 1.5 * s)} {num(hy + 6 * s)} l{num(2.5 * s)} {num(2.5 * s)} l{num(2.5 * s)} {num(-2.5 * s)} Z',
          fill='#D9776B'),
        E(hx + 4 * s, hy + 9 * s, 8 * s, 4.5 * s, fill='#FBE2C4', opacity=0.8),
    )
    return G(body, stripes, head)


def mikan_tail(x, y, length, s=1.0):
    """The orange tail hanging down over an edge from (x, y)."""
    d = (f'M{num(x)} {num(y)} C{num(x - 4 * s)} {num(y + length * 0.35)} {num(x + 6 * s)} {num(y + length * 0.7)} '
         f'{num(x + 1 * s)} {num(y + length)}')
    return G(P(d, fill='none', stroke=MIKAN_L, stroke_width=13 * s, stroke_linecap='round'),
             P(d, fill='none', stroke=MIKAN, stroke_width=9.5 * s, stroke_linecap='round'),
             P(d, fill='none', stroke=MIKAN_S, stroke_width=9.5 * s, stroke_dasharray=f'{num(3 * s)} {num(7 * s)}',
               stroke_dashoffset=4),
             C(x + 1 * s, y + length, 4.6 * s, fill=MIKAN_S))


def kuri_ring(x, y, s=1.0):
    """Kuri curled into a ring asleep; (x, y) is the middle of its base. The back rounds over into a
    ring, the hind leg's curve shows its middle, the head is tucked in at the front with the chin on
    the paws, and the dark tail wraps round the front, its tip over the nose."""
    o = KURI_L

    def q(*pts):
        return ' '.join(f'{num(x + dx * s)} {num(y + dy * s)}' for dx, dy in pts)
    body = P(f'M{q((-46, 0))} C{q((-52, -28), (-22, -42), (2, -40))} C{q((28, -39), (50, -26), (46, 0))} Z',
             fill=KURI, stroke=o, stroke_width=2.2)
    back_shade = P(f'M{q((-40, -8))} C{q((-40, -26), (-20, -34), (2, -35))}', fill='none', stroke='#FFFFFF',
                   stroke_width=3, opacity=0.6, stroke_linecap='round')
    # the hind leg curled against the belly: the ring's inner curve, shaded toward the points
    haunch = G(P(f'M{q((-30, -4))} C{q((-36, -22), (-14, -31), (4, -27))} C{q((16, -24), (18, -12), (10, -6))}', fill='none',
                 stroke='#D9C6A6', stroke_width=2.2 * s, stroke_linecap='round'),
               P(f'M{q((-24, -6))} C{q((-26, -18), (-10, -24), (2, -21))}', fill='none', stroke='#E8D8BC',
                 stroke_width=5 * s, stroke_linecap='round', opacity=0.7))
    hx, hy = x + 24 * s, y - 12 * s
    head = G(
        # ears laid back, the head resting on its paws
        P(f'M{num(hx - 10 * s)} {num(hy - 8 * s)} L{num(hx - 15 * s)} {num(hy - 22 * s)} L{num(hx + 1 * s)} '
          f'{num(hy - 13 * s)} Z', fill=KURI_P, stroke='#3E2D22', stroke_width=1.6, stroke_linejoin='round'),
        P(f'M{num(hx + 5 * s)} {num(hy - 13 * s)} L{num(hx + 18 * s)} {num(hy - 18 * s)} L{num(hx + 15 * s)} '
          f'{num(hy - 4 * s)} Z', fill=KURI_P, stroke='#3E2D22', stroke_width=1.6, stroke_linejoin='round'),
        E(hx, hy, 16 * s, 12.5 * s, fill=KURI, stroke=o, stroke_width=2),
        E(hx + 1.5 * s, hy + 3 * s, 11 * s, 8 * s, fill=KURI_P),
        P(f'M{num(hx - 6 * s)} {num(hy + 0.5 * s)} q{num(3 * s)} {num(2.5 * s)} {num(6 * s)} 0 '
          f'M{num(hx + 3.5 * s)} {num(hy + 0.5 * s)} q{num(3 * s)} {num(2.5 * s)} {num(6 * s)} 0',
          fill='none', stroke='#E9D9BF', stroke_width=1.6, stroke_linecap='round'),
    )
    paws = G(E(x + 10 * s, y - 4 * s, 8 * s, 4.2 * s, fill=KURI_P, stroke='#3E2D22', stroke_width=1.2),
             E(x + 34 * s, y - 3 * s, 7 * s, 3.8 * s, fill=KURI_P, stroke='#3E2D22', stroke_width=1.2))
    # the dark tail: from the rump along the front of the ring and up over the nose
    tail_d = f'M{q((-44, -4))} C{q((-30, 4), (-2, 5), (16, 1))} C{q((28, -2), (34, -6), (38, -11))}'
    tail = G(P(tail_d, fill='none', stroke='#3E2D22', stroke_width=10.5 * s, stroke_linecap='round'),
             P(tail_d, fill='none', stroke=KURI_P, stroke_width=8 * s, stroke_linecap='round'),
             P(f'M{q((-30, 0))} C{q((-14, 3), (4, 2), (16, -1))}', fill='none', stroke='#7A5E4C', stroke_width=1.6 * s,
               stroke_linecap='round'))
    return G(body, back_shade, haunch, head, paws, tail)


# ================================================================ North: shower and mirror
VN = View(256, 334, 0, 468, 420)
N_TUB = dict(xa=70, ytop=262, yapron=359, yfloor=420, x_near=-4)


def mirror_frame():
    return R(180, 5, 156, 245, rx=9, fill=lin('steelV', 0, 0, 1, 1, [(0, '#F4F7F9'), (0.5, STEEL), (1, '#97A3AD')]),
             stroke=STEELD, stroke_width=3)


def mirror_clear():
    glass = R(188, 13, 140, 229, rx=4, fill=lin('glassN', 0, 0, 0.4, 1, [(0, '#E4F3FA'), (0.6, '#C8E3F0'), (1, '#B3D3E4')]))
    bands = G(poly([(188, 120), (275, 13), (300, 13), (188, 150)], fill='#FFFFFF', opacity=0.35),
              poly([(188, 178), (318, 13), (328, 13), (328, 22), (188, 192)], fill='#FFFFFF', opacity=0.22),
              clip_path=clip('glassClipN', R(188, 13, 140, 229, rx=4)))
    # a soft hint of the room behind the eye: the far wall's tile rows
    rows = P(' '.join(f'M188 {y} L328 {y}' for y in range(40, 242, 34)), stroke='#A9CADB', stroke_width=1, opacity=0.5)
    return G(glass, rows, bands)


def mirror_shelf():
    shelf = G(shadow(R(186, 252, 146, 10, rx=3), sd=4, dy=5, opacity=0.28),
              R(186, 252, 146, 9, rx=3, fill=lin('shelfN', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#C9D8E2')]),
                stroke=WLINE, stroke_width=2),
              R(196, 261, 6, 8, rx=2, fill=STEEL, stroke=STEELD, stroke_width=1),
              R(314, 261, 6, 8, rx=2, fill=STEEL, stroke=STEELD, stroke_width=1))
    b1 = bottle(206, 253, 22, 50, '#BFE3D4', '#6FA894', '#6E9E8C', label='#F4FBF7')
    b2 = bottle(234, 253, 19, 38, '#F4C9B8', '#D98B73', '#B8836F', label='#FFF6F0')
    return G(shelf, shadow([R(210, 210, 40, 44)], sd=4, dx=6, dy=2, opacity=0.18), b1, b2)


def bath_panel_front(tapable=True):
    """The bath's control panel: white plastic, a tiny tub icon, three dark-teal windows."""
    sw = 3.5 if tapable else 2
    parts = [R(4, 155, 96, 67, rx=8, fill=lin('panelW', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#E3ECF2')]),
               stroke='#7F9BB0', stroke_width=sw),
             # the tiny tub icon
             P('M12 165 L28 165 L26 172 Q25 174 23 174 L17 174 Q15 174 14 172 Z', fill='#5E8AA3'),
             P('M14 165 L14 161 Q14 159 16 159', fill='none', stroke='#5E8AA3', stroke_width=1.5,
               stroke_linecap='round'),
             R(40, 162, 52, 4, rx=2, fill='#C9D7E1')]
    for x in (12, 40, 68):
        parts += [R(x, 176, 24, 22, rx=3, fill=lin('teal', 0, 0, 0, 1, [(0, '#2C6973'), (1, TEAL)]),
                    stroke='#133840', stroke_width=1.5),
                  P(f'M{x + 3} {190} L{x + 3} 179 L{x + 12} 179', fill='none', stroke='#FFFFFF',
                    stroke_width=1.2, opacity=0.35)]
    for x in (30, 52, 74):
        parts.append(C(x, 210, 4.2, fill='#AEB8C0', stroke='#7E8A94', stroke_width=1.2))
    if tapable:
        parts.append(highlight(9, 159, 12, 9))
    return parts


def shower_bar():
    bar = G(R(125, 20, 7, 212, rx=3.5, fill=lin('rodV', 0, 0, 1, 0, [(0, '#FFFFFF'), (0.5, STEEL), (1, STEELD)]),
              stroke=STEELD, stroke_width=1.5),
            R(119, 16, 19, 9, rx=3, fill=STEEL, stroke=STEELD, stroke_width=1.5),
            R(119, 226, 19, 9, rx=3, fill=STEEL, stroke=STEELD, stroke_width=1.5))
    holder = R(120, 62, 17, 13, rx=3, fill=STEELL, stroke=STEELD, stroke_width=1.5)
    hose = 'M121 104 C124 150 170 146 169 196 C169 220 165 232 160 244'
    hose_g = G(P(hose, fill='none', stroke=STEELD, stroke_width=7, stroke_linecap='round'),
               P(hose, fill='none', stroke='#DCE3E8', stroke_width=4.5, stroke_linecap='round'),
               P(hose, fill='none', stroke='#A9B4BD', stroke_width=4.5, stroke_dasharray='2 3'))
    handle = P('M133 54 L121 104', fill='none', stroke=STEELD, stroke_width=9, stroke_linecap='round')
    handle_in = P('M133 54 L121 104', fill='none', stroke='#E9EEF1', stroke_width=5.5, stroke_linecap='round')
    head = G(E(143, 40, 21, 12, fill=lin('headN', 0, 0, 1, 1, [(0, '#FFFFFF'), (1, STEEL)]), stroke=STEELD,
               stroke_width=2, transform='matrix(0.966 0.259 -0.259 0.966 15.2 -35.6)'),
             E(145, 45, 15, 7, fill='#D2DAE0', transform='matrix(0.966 0.259 -0.259 0.966 16.6 -36.4)'),
             *[C(138 + i * 4.2, 43 + i * 1.1 + (j * 2.6), 0.9, fill='#7D8994') for i in range(4) for j in range(2)])
    return G(shadow([R(125, 24, 7, 210), P(hose, fill='none', stroke='#000', stroke_width=6)], sd=4, dx=5, dy=4,
                    opacity=0.2), bar, hose_g, handle, handle_in, holder, head)


def cat_logo(cx, cy, s=1.0, color='#3B4148'):
    """The hob-and-shower maker's logo: a round cat face with a curl of steam."""
    return G(P(f'M{num(cx - 7 * s)} {num(cy - 4 * s)} L{num(cx - 7 * s)} {num(cy - 11 * s)} L{num(cx - 2 * s)} '
               f'{num(cy - 7 * s)} L{num(cx + 2 * s)} {num(cy - 7 * s)} L{num(cx + 7 * s)} {num(cy - 11 * s)} '
               f'L{num(cx + 7 * s)} {num(cy - 4 * s)} Z', fill=color),
             C(cx, cy, 8 * s, fill=color),
             C(cx - 3 * s, cy - 1 * s, 1.2 * s, fill='#FFFFFF'), C(cx + 3 * s, cy - 1 * s, 1.2 * s, fill='#FFFFFF'),
             P(f'M{num(cx)} {num(cy - 12 * s)} C{num(cx - 4 * s)} {num(cy - 15 * s)} {num(cx + 4 * s)} '
               f'{num(cy - 18 * s)} {num(cx)} {num(cy - 21 * s)}', fill='none', stroke=color,
               stroke_width=1.6 * s, stroke_linecap='round'))


def shower_panel(tapable=True):
    """The steel shower panel: brand logo and two lever slots with neutral knobs."""
    parts = [R(82, 240, 90, 125, rx=9, fill=lin('panelSteel', 0, 0, 1, 1,
                                                 [(0, '#F1F5F8'), (0.45, '#C4D0DA'), (1, '#93A3B1')]),
               stroke='#5F7183' if tapable else '#7D8C99', stroke_width=3.5 if tapable else 2.5),
             R(87, 245, 80, 115, rx=6, fill='none', stroke='#FFFFFF', stroke_width=1, opacity=0.5),
             cat_logo(127, 265, 0.9)]
    for sx, tip in ((98, '#E0564A'), (142, '#4A86D0')):
        parts += [R(sx, 282, 14, 70, rx=7, fill='#56616B', stroke='#3E4850', stroke_width=1.5),
                  R(sx + 2, 285, 3, 64, rx=1.5, fill='#2F373E'),
                  R(sx - 4, 308, 22, 14, rx=5, fill=lin('knob', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#AEB9C2')]),
                    stroke='#4E5A64', stroke_width=1.5),
                  R(sx - 4, 308, 22, 5, rx=2.5, fill=tip),
                  # the up and down marks beside the slot
                  P(f'M{sx + 19} 296 L{sx + 23} 289 L{sx + 27} 296 Z', fill='#5C6873'),
                  P(f'M{sx + 19} 338 L{sx + 23} 345 L{sx + 27} 338 Z', fill='#5C6873')]
    if tapable:
        parts.append(highlight(88, 246, 14, 12))
    return parts


def corner_shelf_ne(v):
    """A small corner shelf in the far right corner with the rubber duck and a bottle."""
    y = 262
    xc = v.x1
    board = poly([(428, y), (xc, y - 8), (500, y + 6), (500, y + 12), (xc, y - 2), (428, y + 6)],
                 fill=lin('cshelf', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#C7D6E0')]), stroke=WLINE, stroke_width=2,
                 stroke_linejoin='round')
    return G(shadow(poly([(430, y + 6), (xc, y), (498, y + 14), (498, y + 22), (430, y + 14)]), sd=4, opacity=0.3),
             board, bottle(446, y - 4, 16, 34, '#CFE2F0', '#7FA6C4', '#7E9CB3', label='#FFFFFF'),
             duck(478, y + 1, 0.8))


def duck(x, y, s=1.0):
    """The yellow rubber duck, sitting with its base at y, facing left."""
    return G(E(x, y - 8 * s, 13 * s, 8.5 * s, fill='#F6D04D', stroke='#C89A1E', stroke_width=1.6),
             P(f'M{num(x + 9 * s)} {num(y - 14 * s)} Q{num(x + 16 * s)} {num(y - 20 * s)} {num(x + 14 * s)} '
               f'{num(y - 10 * s)}', fill='#F6D04D', stroke='#C89A1E', stroke_width=1.4),
             C(x - 6 * s, y - 19 * s, 7.5 * s, fill='#F6D04D', stroke='#C89A1E', stroke_width=1.6),
             P(f'M{num(x - 13 * s)} {num(y - 19 * s)} L{num(x - 19 * s)} {num(y - 17 * s)} L{num(x - 13 * s)} '
               f'{num(y - 15 * s)} Z', fill='#EE8A3A', stroke='#C2682A', stroke_width=1),
             C(x - 8 * s, y - 21 * s, 1.3 * s, fill='#2B2B2B'),
             P(f'M{num(x - 3 * s)} {num(y - 9 * s)} q{num(5 * s)} {num(4 * s)} {num(10 * s)} 0', fill='none',
               stroke='#E0B232', stroke_width=1.4, stroke_linecap='round'),
             C(x - 9 * s, y - 23 * s, 2 * s, fill='#FFFFFF', opacity=0.6))


def hanging_towel(x, y, w, h, color, stripe, line_c):
    """A small towel hanging from a hook at (x + w/2, y)."""
    d = (f'M{num(x)} {num(y + 8)} Q{num(x + w / 2)} {num(y - 2)} {num(x + w)} {num(y + 8)} L{num(x + w + 3)} '
         f'{num(y + h)} Q{num(x + w / 2)} {num(y + h + 6)} {num(x - 3)} {num(y + h)} Z')
    return G(shadow(P(d), sd=5, dx=6, dy=5, opacity=0.22),
             P(d, fill=color, stroke=line_c, stroke_width=2),
             P(f'M{num(x - 1)} {num(y + h - 16)} Q{num(x + w / 2)} {num(y + h - 10)} {num(x + w + 1)} {num(y + h - 16)}',
               fill='none', stroke=stripe, stroke_width=4),
             P(f'M{num(x + w * 0.3)} {num(y + 12)} L{num(x + w * 0.26)} {num(y + h - 20)} M{num(x + w * 0.62)} '
               f'{num(y + 12)} L{num(x + w * 0.66)} {num(y + h - 20)}', fill='none', stroke=line_c,
               stroke_width=1, opacity=0.35),
             C(x + w / 2, y - 2, 4, fill=STEEL, stroke=STEELD, stroke_width=1.5))


def bath_stool(x, y, w, s=1.0):
    """The white bath stool; (x, y) is the left end of its seat top edge, near the eye line."""
    h = 62 * s
    seat = G(
        # the two side legs, seen from the front
        P(f'M{num(x + 6)} {num(y + 10)} L{num(x + 2)} {num(y + h)} Q{num(x + 2)} {num(y + h + 4)} {num(x + 8)} '
          f'{num(y + h + 4)} L{num(x + 22)} {num(y + h + 4)} L{num(x + 24)} {num(y + 10)} Z',
          fill=lin('stoolLeg', 0, 0, 1, 0, [(0, '#FFFFFF'), (1, '#D6E2EA')]), stroke=WLINE, stroke_width=2.5),
        P(f'M{num(x + w - 24)} {num(y + 10)} L{num(x + w - 22)} {num(y + h + 4)} L{num(x + w - 8)} {num(y + h + 4)} '
          f'Q{num(x + w - 2)} {num(y + h + 4)} {num(x + w - 2)} {num(y + h)} L{num(x + w - 6)} {num(y + 10)} Z',
          fill=lin('stoolLeg2', 0, 0, 1, 0, [(0, '#E9F0F4'), (1, '#C3D2DD')]), stroke=WLINE, stroke_width=2.5),
        # the arch between the legs
        P(f'M{num(x + 24)} {num(y + 12)} L{num(x + w - 24)} {num(y + 12)} L{num(x + w - 24)} {num(y + 30)} '
          f'Q{num(x + w / 2)} {num(y + 18)} {num(x + 24)} {num(y + 30)} Z', fill='#DCE6ED', stroke=WLINE,
          stroke_width=2),
        # the seat: thin top surface and its rounded front edge
        E(x + w / 2, y + 2, w / 2, 5, fill='#FFFFFF', stroke=WLINE, stroke_width=2.5),
        R(x, y + 2, w, 11, rx=5.5, fill=lin('stoolSeat', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#D8E4EC')]),
          stroke=WLINE, stroke_width=2.5),
        R(x + w / 2 - 9, y - 1, 18, 4, rx=2, fill='#C7D6E0'),
        P(f'M{num(x + 6)} {num(y + 6)} L{num(x + w * 0.4)} {num(y + 6)}', stroke='#FFFFFF', stroke_width=2,
          stroke_linecap='round', opacity=0.9),
    )
    return G(shadow(E(x + w / 2 + 12, y + h + 4, w / 2 + 10, 8), sd=6, opacity=0.3), seat)


def wash_bowl(cx, y, rx, h, body='#CFE3EF', rim='#E9F3F8', line_c='#7F9FB6'):
    """A plastic wash bowl on the floor: rim top at y, seen just from above."""
    ry = rx * (y - 334) / 443 + 2
    body_d = (f'M{num(cx - rx)} {num(y)} L{num(cx - rx * 0.82)} {num(y + h)} Q{num(cx)} {num(y + h + ry * 1.4)} '
              f'{num(cx + rx * 0.82)} {num(y + h)} L{num(cx + rx)} {num(y)} Z')
    return G(shadow(E(cx + 10, y + h + 2, rx + 8, ry + 5), sd=6, opacity=0.3),
             P(body_d, fill=lin('bowlBody', 0, 0, 1, 0, [(0, '#E8F2F8'), (0.4, body), (1, '#A9C6D8')]), stroke=line_c,
               stroke_width=2.5, stroke_linejoin='round'),
             E(cx, y, rx, ry, fill=rim, stroke=line_c, stroke_width=2.5),
             E(cx, y + 0.6, rx - 5, ry - 2.2, fill='#B9D3E2'),
             P(f'M{num(cx - rx * 0.7)} {num(y + 8)} Q{num(cx - rx * 0.72)} {num(y + h * 0.6)} {num(cx - rx * 0.55)} '
               f'{num(y + h * 0.85)}', fill='none', stroke='#FFFFFF', stroke_width=2.5, opacity=0.7,
               stroke_linecap='round'))


def floor_quad(v, xb0, xb1, k0, k1):
    """A rectangle lying on the floor: back-wall x range and depth range (as k)."""
    return [v.at(xb0, v.yf, k0), v.at(xb1, v.yf, k0), v.at(xb1, v.yf, k1), v.at(xb0, v.yf, k1)]


def drain(v, xb0, xb1, k0, k1):
    q = floor_quad(v, xb0, xb1, k0, k1)
    bars = []
    for i in range(1, 7):
        t = i / 7
        a = (q[0][0] + (q[1][0] - q[0][0]) * t, q[0][1] + (q[1][1] - q[0][1]) * t)
        b = (q[3][0] + (q[2][0] - q[3][0]) * t, q[3][1] + (q[2][1] - q[3][1]) * t)
        bars.append(f'M{num(a[0])} {num(a[1])} L{num(b[0])} {num(b[1])}')
    return G(poly(q, fill='#8A9CA9', stroke='#66798A', stroke_width=2, stroke_linejoin='round'),
             P(' '.join(bars), stroke='#C7D1D8', stroke_width=1.6))


def north_base():
    v = VN
    floor_region = [(-2, 420), (468, 420), v.at(468, 420, v.k_for_x(468, 514)), (514, 642), (-2, 642)]
    apron, rimp, gloss, base, (ab0, ab1, fb0, fb1) = tub_side(v, **N_TUB)
    body = [
        back_wall(v),
        side_wall(v, 'R'),
        corner_shadow(468, 0, 420, side='R'),
        floor_tiles(v, floor_region, cid='floorN'),
        # skirting line where the wall meets the floor
        line(0, 420, 468, 420, stroke='#8DB0C4', stroke_width=2),
        line(468, 420, *v.at(468, 420, v.k_for_x(468, 514)), stroke='#8DB0C4', stroke_width=2),
        shadow(R(186, 14, 156, 245, rx=9), sd=7, dx=7, dy=6, opacity=0.25),
        mirror_frame(), mirror_clear(),
        mirror_shelf(),
        hanging_towel(372, 118, 40, 104, '#BFE0E8', '#7FC1CF', '#7FA9B6'),
        corner_shelf_ne(v),
        shower_bar(),
        shadow(R(88, 246, 90, 125, rx=9), sd=6, dx=6, dy=6, opacity=0.28),
        tap('Puzzle12', 0, *shower_panel()),
        shadow(R(10, 160, 96, 67, rx=8), sd=6, dx=6, dy=6, opacity=0.25),
        tap('Puzzle13', 0, *bath_panel_front()),
        # the bath's far end at the left edge, with its tiled base
        shadow(poly([ab1, ab0, (90, 420), (40, 470), (-4, 470)]), sd=8, dx=6, opacity=0.25),
        base,
        line(ab0[0] - 0.5, ab0[1], fb0[0] - 0.5, fb0[1], stroke='#86ABC1', stroke_width=2),
        apron, rimp, gloss,
        line(70, 262, 70, 359, stroke='#FFFFFF', stroke_width=1.5, opacity=0.8),
        drain(v, 150, 196, 1.18, 1.3),
        shadow(R(176, 392, 40, 34), sd=4, dx=8, dy=2, opacity=0.22),
        bottle(176, 428, 20, 46, '#F7E3B5', '#D9A84E', '#B99A5E', label='#FFFFFF'),
        bottle(198, 428, 16, 32, '#D9D2F0', '#9C8FCF', '#8E86B5'),
        E(264, 452, 40, 5, fill='#FFFFFF', opacity=0.3, filter=blur_filter(3)),
        bath_stool(208, 360, 112),
        wash_bowl(384, 420, 38, 26),
    ]
    return document(''.join(body))


# The five pictograms the housemate drew in the fog, each in a 24 x 24 box.
PICTOGRAMS = {
    'toilet': 'M14 2 L21 2 L21 11 L14 11 Z M3 12 L21 12 M4 12 Q5 18 11 18 L15 18 Q18 17 19 12 M11 18 L10 23 L16 23 L15 18',
    'lamp': 'M7 3 L17 3 L21 12 L3 12 Z M12 12 L12 20 M7 21 L17 21',
    'bed': 'M3 4 L3 21 M3 14 L21 14 L21 21 M3 18 L21 18 M6 11 Q8 8 12 10 Q12 12 6 12 Z',
    'key': 'M11.5 12 L22 12 M18 12 L18 16 M21 12 L21 15 M7 7.5 Q11.5 7.5 11.5 12 Q11.5 16.5 7 16.5 Q2.5 16.5 2.5 12 Q2.5 7.5 7 7.5 Z',
    'sofa': 'M6 10 L6 6 L18 6 L18 10 M3 11 Q3 9 5 9 Q7 9 7 11 L7 18 L3 18 Z M21 11 Q21 9 19 9 Q17 9 17 11 L17 18 L21 18 Z M7 14 L17 14 M4 18 L4 21 M20 18 L20 21',
}
PICTO_ORDER = ('toilet', 'lamp', 'bed', 'key', 'sofa')


def fogged_mirror():
    """The mirror after the shower: fogged white, with the finger drawing."""
    fog = G(R(188, 13, 140, 229, rx=4, fill=lin('fog', 0, 0, 0, 1, [(0, '#FFFFFF', 0.96), (0.6, '#F3F8FB', 0.92),
                                                                     (1, '#E4EEF4', 0.9)])),
            # fog is thicker in soft patches
            E(230, 60, 50, 30, fill='#FFFFFF', opacity=0.5, filter=blur_filter(8)),
            E(300, 200, 40, 36, fill='#FFFFFF', opacity=0.45, filter=blur_filter(8)),
            clip_path=clip('glassClipN2', R(188, 13, 140, 229, rx=4)))
    draw = []
    s = 1.0
    for i, name in enumerate(PICTO_ORDER):
        x = 191 + i * 27.2
        draw.append(P(PICTOGRAMS[name], fill='none', stroke='#7FB0CB', stroke_width=2.7 / s,
                      stroke_linecap='round', stroke_linejoin='round',
                      transform=f'translate({num(x)} 90) scale({num(s)})'))
    draw.append(P('M198 134 L316 134 M307 127 L317 134 L307 141', fill='none', stroke='#7FB0CB', stroke_width=2.7,
                  stroke_linecap='round', stroke_linejoin='round'))
    # runs of water the drops cut through the fog
    runs = []
    for x, y0, y1 in ((204, 30, 78), (262, 150, 214), (318, 40, 120), (236, 160, 232), (296, 148, 190)):
        runs.append(P(f'M{x} {y0} C{x + 1} {(y0 + y1) / 2} {x - 1} {(y0 + y1) / 2} {x} {y1}', fill='none',
                      stroke='#A9CFE2', stroke_width=2.2, stroke_linecap='round'))
        runs.append(drop(x, y1 + 3, 0.8, color='#DDEEF7'))
    frame = R(180, 5, 156, 245, rx=9, fill='none', stroke='#6C7D8C', stroke_width=4)
    return [mirror_frame(), R(188, 13, 140, 229, rx=4, fill='#C6E1EE'), fog, *draw, *runs, frame,
            highlight(186, 11, 16, 14, width=3)]


def north_overlay_fog():
    """Spot04_1A: after the shower. Fogged mirror with the drawing, drops, wet floor, steam, prints."""
    v = VN
    wall_drops = []
    spots = [(28, 40, 30), (158, 290, 24), (350, 60, 40), (356, 250, 28), (440, 150, 34), (398, 300, 30),
             (310, 290, 22), (346, 350, 20), (250, 300, 16), (92, 60, 18), (480, 80, 30)]
    for x, y, ln in spots:
        if ln:
            wall_drops.append(streak(x, y, ln, 0.9))
        else:
            wall_drops.append(drop(x, y, 0.8))
    # drips from the shower head and the panel
    drips = [drop(139, 62, 0.8), drop(150, 68, 0.7), drop(130, 372, 0.8)]
    wet = [sheen(300, 470, 90, 8, 0.3), sheen(210, 448, 60, 5, 0.35), sheen(430, 500, 70, 9, 0.25),
           sheen(160, 500, 50, 7, 0.25),
           E(174, 446, 40, 7, fill='#7FA9C2', opacity=0.22, filter=blur_filter(3))]
    prints = [paw(112, 446, 0.8, -20), paw(96, 468, 0.9, -30), paw(118, 488, 1.0, -15), paw(88, 505, 1.05, -35)]
    mist = steam([('M-10 40 C60 10 120 50 200 20 S340 10 420 40 S500 30 530 20', 26),
                  ('M20 100 C80 80 110 120 170 90', 16), ('M360 110 C400 80 450 120 520 90', 18),
                  ('M0 300 C30 270 60 280 90 250', 14)], opacity=0.6, sd=9)
    # the shower has run: its panel is just a wet fitting now, no longer a lock to try
    panel = G(*shower_panel(tapable=False), streak(100, 250, 18, 0.8), streak(160, 300, 24, 0.8), drop(120, 366, 0.8))
    body = [condensation(110, 8, 500, 400, 70, 11), condensation(0, 8, 110, 140, 12, 4), *wall_drops, panel,
            tap('Zoom53', 0, *fogged_mirror()), mirror_shelf(), *drips, *wet, *prints, mist]
    return document(''.join(body))


def rolled_lid(bx, by, w, h, lean=0.0):
    """The roll-up lid rolled and standing on end: a grey-blue cylinder of slats,
    its top end showing the spiral. (bx, by) is the middle of its foot."""
    ryt, ryb = w * 0.3, w * 0.2
    hw = w / 2
    body = f'M{num(-hw)} {num(-h)} L{num(-hw)} 0 Q0 {num(ryb * 2)} {num(hw)} 0 L{num(hw)} {num(-h)} Z'
    slats = []
    for i in range(1, 10):
        t = (1 - math.cos(math.pi * i / 10)) / 2
        x = -hw + w * t
        sag = 4 * t * (1 - t)
        slats.append(f'M{num(x)} {num(-h + ryt * sag)} L{num(x)} {num(ryb * 2 * sag * 0.5)}')
    spiral = ' '.join(f'M{num(-hw * f)} {num(-h)} Q{num(-hw * f)} {num(-h + ryt * f)} 0 {num(-h + ryt * f)} '
                      f'Q{num(hw * f * 1.1)} {num(-h + ryt * f)} {num(hw * f * 1.1)} {num(-h)}'
                      for f in (0.78, 0.56, 0.34))
    c, s_ = math.cos(math.radians(lean)), math.sin(math.radians(lean))
    roll = G(P(body, fill=lin('rollShade', 0, 0, 1, 0, [(0, '#C9D9E5'), (0.28, '#A9C0D2'), (0.75, '#86A0B4'),
                                                         (1, '#728B9F')]), stroke=LIDLINE, stroke_width=3,
               stroke_linejoin='round'),
             P(' '.join(slats), fill='none', stroke=SLAT, stroke_width=1.6),
             P(f'M{num(-hw * 0.62)} {num(-h + 10)} L{num(-hw * 0.62)} {num(-12)}', stroke='#FFFFFF', stroke_width=3,
               opacity=0.4, stroke_linecap='round'),
             # the outer end of the slat sheet, a step on the side
             P(f'M{num(hw * 0.55)} {num(-h + ryt * 0.75)} L{num(hw * 0.55)} {num(ryb * 1.2)}', stroke=LIDLINE,
               stroke_width=2),
             E(0, -h, hw, ryt, fill=lin('rollTop', 0, 0, 1, 1, [(0, '#D5E2EC'), (1, '#9AB3C6')]), stroke=LIDLINE,
               stroke_width=3),
             P(spiral, fill='none', stroke='#6F899D', stroke_width=1.6, stroke_linecap='round'),
             C(0, -h + 1, 2.2, fill='#6F899D'),
             transform=f'matrix({num(c)} {num(s_)} {num(-s_)} {num(c)} {num(float(bx))} {num(float(by))})')
    return G(shadow(E(bx + 14, by + 2, w * 0.75, 8), sd=6, opacity=0.32),
             shadow(R(bx - hw + 10, by - h + 8, w, h), sd=7, opacity=0.22), roll)


def north_overlay_lid():
    """Spot04_1B: the lid, rolled up, stands in the corner at the bath's end."""
    return document(rolled_lid(33, 452, 56, 150, lean=4))


# ================================================================ West: the bathtub
VW = View(256, 288, 44, 446, 385)
W_LID = (45, 228, 441, 248)        # the lid's front edge
W_APRON = (45, 245, 441, 331)      # the white apron
W_BASE = 385                       # foot of the tiled base under the apron


def rounded_rect_points(x, y, w, h, r, n=5):
    out = []
    for cx, cy, a0 in ((x + w - r, y + r, -90), (x + w - r, y + h - r, 0), (x + r, y + h - r, 90), (x + r, y + r, 180)):
        for i in range(n + 1):
            a = math.radians(a0 + 90 * i / n)
            out.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return out


class SideMap:
    """Maps a flat drawing (the North view's bath panel box) onto a receding side wall."""

    def __init__(self, v, xc, box, d0, d1, y0, y1):
        self.v, self.xc, self.box, self.d0, self.d1, self.y0, self.y1 = v, xc, box, d0, d1, y0, y1

    def __call__(self, x, y):
        bx, by, bw, bh = self.box
        u, t = (x - bx) / bw, (y - by) / bh
        k = 1 / (1 - (self.d0 + u * (self.d1 - self.d0)))
        Y = self.y0 + t * (self.y1 - self.y0)
        return self.v.at(self.xc, Y, k)

    def scale(self, x, y):
        a, b = self(x - 1, y), self(x + 1, y)
        c, d = self(x, y - 1), self(x, y + 1)
        return math.hypot(b[0] - a[0], b[1] - a[1]) / 2, (d[1] - c[1]) / 2

    def poly(self, points, **a):
        return poly([self(x, y) for x, y in points], **a)


def bath_panel_side(v):
    """The same bath panel, on the corner wall at the right edge of the West view."""
    m = SideMap(v, 446, (4, 155, 96, 67), 0.03, 0.235, 181, 257)
    parts = [shadow(m.poly(rounded_rect_points(4, 155, 96, 67, 8)), sd=5, dx=-3, dy=5, opacity=0.25),
             m.poly(rounded_rect_points(4, 155, 96, 67, 8), fill=lin('panelWs', 0, 0, 1, 0,
                                                                     [(0, '#DCE6ED'), (1, '#FFFFFF')]),
                    stroke='#7F9BB0', stroke_width=3.5, stroke_linejoin='round'),
             m.poly([(12, 165), (28, 165), (26, 173), (14, 173)], fill='#5E8AA3'),
             m.poly([(40, 162), (92, 162), (92, 166), (40, 166)], fill='#C9D7E1')]
    for x in (12, 40, 68):
        parts.append(m.poly(rounded_rect_points(x, 176, 24, 22, 3, 2), fill=TEAL, stroke='#133840', stroke_width=1.5))
        parts.append(P(pts([m(x + 3, 195), m(x + 3, 179), m(x + 13, 179)], close=False), fill='none', stroke='#FFFFFF',
                       stroke_width=1.2, opacity=0.35))
    for x in (30, 52, 74):
        cx, cy = m(x, 210)
        sx, sy = m.scale(x, 210)
        parts.append(E(cx, cy, 4.2 * sx, 4.2 * sy, fill='#AEB8C0', stroke='#7E8A94', stroke_width=1.2))
    hx, hy = m(8, 160)
    parts.append(highlight(hx, hy + 2, 10, 10))
    return parts


def lid_edge(wet=False):
    """The roll-up lid lying on the tub, seen as its thick front edge of slat ends."""
    x0, y0, x1, y1 = W_LID
    parts = [R(x0, y0, x1 - x0, y1 - y0, rx=6, fill=lin('lidEdge', 0, 0, 0, 1,
                                                         [(0, '#B7CCDB'), (0.45, '#97B4CB'), (1, '#7895AC')]),
               stroke=LIDLINE, stroke_width=4)]
    joints = ' '.join(f'M{x} {y0 + 3} L{x} {y1 - 3}' for x in range(x0 + 12, x1 - 4, 12))
    parts.append(P(joints, stroke=SLAT, stroke_width=1.6))
    parts.append(P(' '.join(f'M{x + 3} {y0 + 4} L{x + 3} {y0 + 9}' for x in range(x0 + 12, x1 - 12, 12)),
                   stroke='#FFFFFF', stroke_width=1.4, opacity=0.4))
    if wet:
        parts.append(R(x0 + 6, y0 + 3, x1 - x0 - 12, 5, rx=2.5, fill='#FFFFFF', opacity=0.35))
        for x in range(x0 + 20, x1 - 10, 37):
            parts.append(drop(x + (x * 7) % 11, y1 + 3 + (x % 3), 0.85))
    return parts


def apron_front():
    """The tub's white apron with its rim, and the tiled base below."""
    x0, y0, x1, y1 = W_APRON
    base = G(R(x0 - 2, y1, x1 - x0 + 4, W_BASE - y1, fill=wall_pattern('tileBase', '#A6C8DA', FGROUT, 27, 0, 331)),
             R(x0 - 2, y1, x1 - x0 + 4, W_BASE - y1, fill=lin('baseShade', 0, 0, 0, 1,
                                                               [(0, '#2D5468', 0.35), (0.3, '#2D5468', 0.12),
                                                                (1, '#2D5468', 0.05)])))
    apron = G(R(x0, y0, x1 - x0, y1 - y0, rx=7, fill=lin('apronW', 0, 0, 0, 1,
                                                          [(0, '#FFFFFF'), (0.25, WHITE), (1, '#CFDEE8')]),
                stroke=WLINE, stroke_width=3),
              R(x0, y0, x1 - x0, y1 - y0, rx=7, fill=lin('apronLight', 0, 0, 1, 0,
                                                          [(0, '#FFFFFF', 0.5), (0.4, '#FFFFFF', 0), (1, '#5B7F95', 0.12)])),
              R(x0 + 3, y0 + 2, x1 - x0 - 6, 9, rx=4.5, fill='#FFFFFF'),
              line(x0 + 10, y0 + 13, x1 - 10, y0 + 13, stroke='#D5E2EA', stroke_width=1.5),
              line(x0 + 14, y1 - 8, x1 - 14, y1 - 8, stroke='#C3D4DF', stroke_width=1.2))
    return [shadow(R(x0 + 4, y1 - 6, x1 - x0, 16), sd=5, opacity=0.35), base, apron]


def west_walls():
    v = VW
    floor_region = [(-2, v.at(44, 385, v.k_for_x(44, -2))[1]), (44, 385), (446, 385),
                    (514, v.at(446, 385, v.k_for_x(446, 514))[1]), (514, 642), (-2, 642)]
    return [back_wall(v, pid='tileW'), side_wall(v, 'L'), side_wall(v, 'R'),
            corner_shadow(44, 0, 385, side='L'), corner_shadow(446, 0, 385, side='R'),
            floor_tiles(v, floor_region, cid='floorW'),
            line(-2, floor_region[0][1], 44, 385, stroke='#8DB0C4', stroke_width=2),
            line(446, 385, 514, floor_region[3][1], stroke='#8DB0C4', stroke_width=2)]


def grab_bar_and_spout():
    bar = G(shadow(R(128, 152, 150, 8, rx=4), sd=4, dx=4, dy=5, opacity=0.25),
            R(122, 148, 162, 8, rx=4, fill=lin('barH', 0, 0, 0, 1, [(0, '#FFFFFF'), (0.5, STEEL), (1, STEELD)]),
              stroke=STEELD, stroke_width=1.5),
            R(118, 143, 12, 18, rx=4, fill=STEEL, stroke=STEELD, stroke_width=1.5),
            R(276, 143, 12, 18, rx=4, fill=STEEL, stroke=STEELD, stroke_width=1.5))
    towel = P('M170 152 L214 152 L216 204 Q193 210 168 204 Z', fill='#F6D3CC', stroke='#C99A91', stroke_width=2)
    towel_fold = P('M168 160 Q192 166 216 160', fill='none', stroke='#E7B7AE', stroke_width=2)
    spout = G(shadow(P('M388 190 L420 190 L420 204 L388 204 Z'), sd=4, dy=5, opacity=0.25),
              R(404, 180, 20, 22, rx=4, fill=STEEL, stroke=STEELD, stroke_width=1.5),
              P('M406 196 L384 196 Q378 196 378 202 L378 210 L388 210 L388 205 L406 205 Z',
                fill=lin('spout', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, STEEL)]), stroke=STEELD, stroke_width=1.5))
    return [bar, shadow(P('M176 156 L220 156 L222 208 Q199 214 174 208 Z'), sd=4, dx=4, dy=3, opacity=0.2),
            towel, towel_fold, spout]


def floor_things_west():
    v = VW
    brush = G(shadow(E(96, 452, 30, 6), sd=4, opacity=0.3),
              R(66, 436, 52, 12, rx=6, fill='#C99A63', stroke='#946A3E', stroke_width=2),
              P('M70 448 L114 448 L112 455 L72 455 Z', fill='#E9D9B8', stroke='#B7A47F', stroke_width=1.5),
              P(' '.join(f'M{x} 449 L{x} 455' for x in range(75, 112, 5)), stroke='#B7A47F', stroke_width=1))
    sponge = G(shadow(E(152, 452, 20, 5), sd=4, opacity=0.3),
               R(134, 436, 34, 16, rx=6, fill='#F2B5B0', stroke='#C9837D', stroke_width=2),
               R(134, 436, 34, 6, rx=3, fill='#F8D3CF', stroke='#C9837D', stroke_width=1.5),
               *[C(140 + i * 6, 447 - (i % 2) * 2, 1.2, fill='#D48F89') for i in range(4)])
    gutter = drain(v, 120, 380, 1.005, 1.045)
    gleam = G(E(250, 404, 170, 6, fill='#FFFFFF', opacity=0.35), E(320, 430, 90, 5, fill='#FFFFFF', opacity=0.2),
              filter=blur_filter(4))
    return [gleam, gutter, brush, sponge]


def west_cats_group():
    """The lid with Mikan (loaf) and Kuri (ring) asleep on it; Mikan's tail hangs over."""
    return tap('Spot04', 0,
               *lid_edge(),
               shadow(E(162, 236, 50, 6), sd=3, opacity=0.3), shadow(E(300, 238, 48, 6), sd=3, opacity=0.3),
               mikan_loaf(160, 238, 0.95),
               mikan_tail(117, 232, 58, 0.95),
               kuri_ring(300, 239, 1.02),
               highlight(52, 232, 14, 8, width=3))


def corner_caddy_w():
    """A wire caddy in the far left corner above the tub, with bath things."""
    return G(shadow(R(52, 126, 62, 50), sd=5, dx=6, dy=6, opacity=0.22),
             bottle(56, 158, 16, 40, '#F7E3B5', '#D9A84E', '#B99A5E', label='#FFFFFF'),
             bottle(75, 158, 14, 30, '#D9D2F0', '#9C8FCF', '#8E86B5'),
             R(93, 146, 18, 12, rx=4, fill='#F2B5B0', stroke='#C9837D', stroke_width=1.5),
             P('M48 158 L116 158 L114 170 L50 170 Z', fill='none', stroke=STEELD, stroke_width=2,
               stroke_linejoin='round'),
             P(' '.join(f'M{x} 158 L{x + 0.6} 170' for x in range(58, 112, 9)), stroke=STEELD, stroke_width=1.2),
             R(46, 155, 72, 4, rx=2, fill=STEEL, stroke=STEELD, stroke_width=1.2))


def west_base():
    body = [*west_walls(), corner_caddy_w(), *grab_bar_and_spout(),
            tap('Puzzle13', 0, *bath_panel_side(VW)),
            *apron_front(), west_cats_group(), *floor_things_west()]
    return document(''.join(body))


def west_overlay_wet():
    """Spot04_4A: the cats have fled; the lid is wet, with prints on the floor."""
    patch = wall_layers(VW, 'tileW', 90, 186, 290, 44)
    # off the lid, down to the floor and away to the left, toward the door
    steps = ((254, 398, 0.72), (228, 409, 0.76), (206, 422, 0.8), (190, 440, 0.86), (170, 459, 0.9),
             (140, 472, 0.95), (108, 482, 1.0), (74, 492, 1.05), (40, 500, 1.1))
    prints = [paw(x, y, sc, -60 - (i % 2) * 18) for i, (x, y, sc) in enumerate(steps)]
    wet = [sheen(250, 420, 120, 7, 0.3), sheen(120, 470, 90, 8, 0.25), sheen(380, 450, 70, 6, 0.25)]
    wall_drops = [streak(x, y, l, 0.9) for x, y, l in ((70, 120, 30), (150, 70, 24), (236, 110, 36), (330, 60, 28),
                                                       (300, 170, 20), (410, 120, 26), (20, 200, 30), (480, 300, 26))]
    mist = steam([('M60 210 C120 170 160 200 220 160', 14), ('M250 214 C300 180 340 200 400 170', 12)],
                 opacity=0.55, sd=8)
    body = [patch, *grab_bar_and_spout(), *apron_front(), tap('Spot04', 1, *lid_edge(wet=True), highlight(52, 232, 14, 8, width=3)),
            *[drop(x, 262 + (x % 5) * 3, 0.8) for x in (80, 150, 210, 280, 350, 410)],
            condensation(50, 10, 440, 220, 60, 3), *wall_drops, *wet, *prints, mist]
    return document(''.join(body))


def west_overlay_open():
    """Spot04_4B: the lid is rolled up at the tub's right end; steam from the open tub."""
    x0, y0, x1, y1 = W_APRON
    # 4A has already taken the cats away; only the lid's band needs repainting
    patch = G(wall_layers(VW, 'tileW', 44, 224, 402, 24),
              R(44, 224, 402, 22, fill=lin('wallWet', 0, 0, 0, 1, [(0, '#FFFFFF', 0), (1, '#FFFFFF', 0.55)])),
              condensation(50, 226, 440, 236, 14, 5))
    xr = 362
    apron_d = (f'M{xr} {y0} L{x0 + 7} {y0} Q{x0} {y0} {x0} {y0 + 7} L{x0} {y1 - 7} Q{x0} {y1} {x0 + 7} {y1} '
               f'L{xr} {y1}')
    rim_d = f'M{xr} 236 L{x0 + 7} 236 Q{x0} 236 {x0} 243 Q{x0} 250 {x0 + 7} 250 L{xr} 250'
    open_tub = tap('Zoom52', 0,
                   P(apron_d, fill=lin('apronW2', 0, 0, 0, 1, [(0, '#FFFFFF'), (0.25, WHITE), (1, '#CCDCE8')]),
                     stroke='#6F8CA2', stroke_width=4, stroke_linejoin='round'),
                   R(x0 + 3, y0 + 6, xr - x0 - 3, 8, fill='#FFFFFF'),
                   line(x0 + 10, y0 + 18, xr, y0 + 18, stroke='#D5E2EA', stroke_width=1.5),
                   P(rim_d, fill=lin('rimTop', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#E2ECF2')]), stroke='#6F8CA2',
                     stroke_width=4, stroke_linejoin='round'),
                   highlight(52, 241, 16, 9, width=3))
    rest = [R(xr - 6, y0, x1 - xr + 6, 18, fill='#FFFFFF'),
            line(x1, y0, x1, y0 + 18, stroke=WLINE, stroke_width=3),
            R(xr - 6, 236, x1 - xr + 6, 14, rx=7, fill='#F4F8FA', stroke=WLINE, stroke_width=3)]
    mist = steam([('M70 240 C60 190 110 170 90 120 S120 60 100 20', 24), ('M160 240 C150 200 200 180 180 130', 20),
                  ('M240 240 C230 180 290 170 260 110 S280 50 260 10', 26), ('M320 240 C310 200 350 190 340 150', 18),
                  ('M120 240 C140 210 130 190 150 170', 14), ('M200 240 C215 220 205 205 225 190', 12)],
                 opacity=0.62, sd=8)
    haze = R(44, 214, 320, 26, fill=lin('milkHaze', 0, 0, 0, 1, [(0, '#FFFFFF', 0), (1, '#FFFFFF', 0.7)]),
             filter=blur_filter(3))
    body = [patch, *rest, haze, open_tub, mist, rolled_lid(407, 384, 54, 186, lean=-3)]
    return document(''.join(body))


# ================================================================ South: the door to the wash room
VS = View(256, 338, 0, 512, 404)
S_TUB = dict(xa=420, ytop=256, yapron=350, yfloor=404, x_near=516)
DOOR_AQUA = '#BFE3DF'
DOOR_AQUA_D = '#7FB5AE'


def wash_room_slice():
    """What shows through the doorway: the wash room's shelf wall, far away (never changes)."""
    X = lambda x: 256 + (x - 256) * 0.5
    Y = lambda y: 135 + y * 0.5
    parts = [R(130, -2, 232, 400, fill='#EEF6F5'),
             R(130, Y(250), 232, Y(420) - Y(250), fill='#D6EDEA'),
             P(' '.join(f'M130 {num(Y(y))} L362 {num(Y(y))}' for y in range(250, 421, 34)) + ' ' +
               ' '.join(f'M{num(X(x))} {num(Y(250))} L{num(X(x))} {num(Y(420))}' for x in range(0, 520, 34)),
               stroke='#BFD9D5', stroke_width=1),
             R(130, Y(246), 232, 3, fill='#C9E2DE'),
             # wooden floor, boards running toward the doorway
             poly([(130, Y(420)), (362, Y(420)), (362, 400), (130, 400)], fill='#C9B79C'),
             P(' '.join(f'M{num(X(x))} {num(Y(420))} L{num(256 + (x - 256) * 0.62)} 400' for x in range(-40, 560, 36)),
               stroke='#B3A083', stroke_width=1.2),
             # frosted window
             R(X(140), Y(170), 70, 65, rx=3, fill='#FFFFFF', stroke='#A9B9C2', stroke_width=2),
             E(X(190), Y(210), 22, 16, fill='#FFF9E8', opacity=0.9, filter=blur_filter(5)),
             line(X(210), Y(170), X(210), Y(300), stroke='#B7C6CE', stroke_width=2),
             R(X(136), Y(300), 74, 3, fill='#E3ECEC', stroke='#A9B9C2', stroke_width=1),
             ]
    # the high white shelf with the six pump bottles (black, white, black, black, white, black) and the
    # folded towels at its right end: the wash room's shelf as it is drawn there, at half size
    for i, head in enumerate(('#26272B', '#FFFFFF', '#26272B', '#26272B', '#FFFFFF', '#26272B')):
        bx = X(100 + i * 36)
        parts += [R(bx - 7, Y(62), 14, 39, rx=4, fill=lin('sliceBottle', 0, 0, 1, 0, [(0, '#F1F3F4'), (0.5, '#DDE1E4'), (1, '#C4CACE')]),
                    stroke='#7E878D', stroke_width=1.2),
                  R(bx - 5, Y(86), 10, 15, rx=1.5, fill='#FFFFFF', stroke='#AEB6BB', stroke_width=0.6),
                  R(bx - 3.5, Y(52), 7, 5.5, rx=1.5, fill='#CDD3D7', stroke='#7E878D', stroke_width=0.9),
                  R(bx - 1.2, Y(44), 2.5, 4.5, fill='#E9ECEE', stroke='#7E878D', stroke_width=0.7),
                  R(bx - 5.5, Y(33), 15, 5, rx=2, fill=head, stroke='#1A1B1E' if head != '#FFFFFF' else '#5C656B', stroke_width=1)]
    for y0, c_ in ((122, '#F7F3EE'), (108, '#BFE3DF'), (95, '#F7F3EE')):
        parts.append(R(X(302), Y(y0), 14, 7, rx=2.5, fill=c_, stroke='#A9B0AE', stroke_width=0.9))
    parts += [R(X(78), Y(134), 128, 5, rx=1.5, fill='#FFFFFF', stroke='#7E8F91', stroke_width=1.4),
              poly([(X(80), Y(144)), (X(332), Y(144)), (X(326), Y(150)), (X(86), Y(150))], fill='#C8D3D4', stroke='#7E8F91',
                   stroke_width=0.8)]
    # laundry basket with a sleeve, and the aqua wastebasket with tissues
    parts += [P(f'M{num(X(20))} {num(Y(340))} L{num(X(170))} {num(Y(340))} L{num(X(160))} {num(Y(430))} '
                f'L{num(X(30))} {num(Y(430))} Z', fill='#E6D3B3', stroke='#B59E78', stroke_width=1.5),
              P(' '.join(f'M{num(X(x))} {num(Y(345))} L{num(X(x + 2))} {num(Y(425))}' for x in range(40, 160, 16)),
                stroke='#C9B48F', stroke_width=1),
              P(f'M{num(X(120))} {num(Y(342))} Q{num(X(150))} {num(Y(360))} {num(X(150))} {num(Y(400))} L{num(X(165))} '
                f'{num(Y(398))} Q{num(X(165))} {num(Y(350))} {num(X(135))} {num(Y(336))} Z', fill='#9FC4E6',
                stroke='#6E94B6', stroke_width=1.2),
              E(X(412), Y(240), 46, 7, fill='#F7FBFB', stroke='#7FB9B3', stroke_width=1.2),
              C(X(380), Y(232), 9, fill='#FFFFFF', stroke='#C9D3D3', stroke_width=1),
              C(X(420), Y(228), 10, fill='#FFFFFF', stroke='#C9D3D3', stroke_width=1),
              P(f'M{num(X(322))} {num(Y(240))} L{num(X(502))} {num(Y(240))} L{num(X(486))} {num(Y(430))} '
                f'L{num(X(338))} {num(Y(430))} Z', fill='#5FBFB8', stroke='#3F9A93', stroke_width=1.5),
              line(X(332), Y(262), X(492), Y(262), stroke='#86D2CC', stroke_width=2)]
    # the wash room is bright: a morning haze over the slice
    parts.append(R(130, -2, 232, 402, fill=lin('sliceHaze', 0, 0, 0, 1, [(0, '#FFFFFF', 0.25), (1, '#FFF6E6', 0.1)])))
    return G(*parts, clip_path=clip('sliceClip', R(134, -2, 222, 402)))


def door_leaf_open():
    """The bathroom's folding door, folded open against the left jamb: two
    frosted-glass panels standing into the room, seen in perspective."""
    v = VS
    top, bot = -60, 402

    def on_leaf(t, y, k1):
        kk = 1 + (k1 - 1) * t
        return v.at(122, y, kk)

    parts = [shadow(poly([(122, bot), v.at(122, bot, 1.36), (v.at(122, bot, 1.36)[0] + 30, 470), (150, 420)]),
                    sd=8, opacity=0.3)]
    for k1, xoff, shade in ((1.36, -7, '#A4D3CC'), (1.33, 0, DOOR_AQUA)):
        a, b = (122 + xoff, top), (122 + xoff, bot)
        c, d = on_leaf(1, bot, k1), on_leaf(1, top, k1)
        c, d = (c[0] + xoff, c[1]), (d[0] + xoff, d[1])
        glass = [on_leaf(0.14, 24, k1), on_leaf(0.86, 24, k1), on_leaf(0.86, 250, k1), on_leaf(0.14, 250, k1)]
        glass = [(x + xoff, y) for x, y in glass]
        lower = [on_leaf(0.14, 272, k1), on_leaf(0.86, 272, k1), on_leaf(0.86, 384, k1), on_leaf(0.14, 384, k1)]
        lower = [(x + xoff, y) for x, y in lower]
        parts += [poly([a, d, c, b], fill=lin('leaf', 0, 0, 1, 0, [(0, '#8FC5BD'), (1, shade)]), stroke=DOOR_AQUA_D,
                       stroke_width=3, stroke_linejoin='round'),
                  poly(glass, fill=lin('frosted', 0, 0, 1, 1, [(0, '#F2FAFB'), (1, '#CFE4E8')]), stroke='#8FBFB8',
                       stroke_width=2.5),
                  poly(lower, fill='#B3DBD5', stroke='#8FBFB8', stroke_width=2)]
    hx, hy = on_leaf(0.5, 262, 1.33)
    parts += [poly([on_leaf(0.3, 60, 1.33), on_leaf(0.6, 60, 1.33), on_leaf(0.45, 200, 1.33), on_leaf(0.2, 200, 1.33)],
                   fill='#FFFFFF', opacity=0.4),
              R(hx - 3, hy - 12, 7, 24, rx=3.5, fill=STEEL, stroke=STEELD, stroke_width=1.5)]
    return G(*parts)


def left_wall_things():
    """Beside the door: a hook with a net sponge and a small wire shelf."""
    shelf = G(shadow(R(12, 250, 60, 12), sd=4, dx=4, dy=4, opacity=0.25),
              bottle(16, 248, 15, 36, '#F6D6A8', '#D9A15B', '#B98D57', label='#FFF8EC'),
              bottle(36, 248, 13, 28, '#CDE6D5', '#7FB394', '#79A08A'),
              R(8, 246, 66, 5, rx=2.5, fill=STEEL, stroke=STEELD, stroke_width=1.5),
              P('M12 251 L12 262 L70 262 L70 251', fill='none', stroke=STEELD, stroke_width=1.5),
              P(' '.join(f'M{x} 251 L{x} 262' for x in range(22, 70, 10)), stroke=STEELD, stroke_width=1))
    sponge = G(shadow(E(48, 150, 17, 20), sd=5, dx=5, dy=5, opacity=0.22),
               C(40, 96, 3.5, fill=STEEL, stroke=STEELD, stroke_width=1.5),
               P('M40 98 L40 118', stroke='#D98B9B', stroke_width=1.5),
               E(42, 140, 17, 21, fill='#F4B6C4', stroke='#C9828F', stroke_width=2),
               P('M28 130 Q42 122 56 132 M27 142 Q42 134 58 144 M29 153 Q42 147 55 155', fill='none',
                 stroke='#E398A8', stroke_width=1.6))
    return [shelf, sponge]


def light_spill():
    """Warm light from the bright wash room falling through the doorway onto the floor."""
    return G(poly([(136, 404), (354, 404), (430, 520), (60, 520)],
                  fill=lin('spill', 0, 0, 0, 1, [(0, '#FFF7E8', 0.55), (1, '#FFF7E8', 0)])),
             filter=blur_filter(6))


def doorway():
    """The open doorway with its frame and sill, and the slice of the wash room."""
    frame = P('M122 -2 L368 -2 L368 404 L356 404 L356 10 L134 10 L134 404 L122 404 Z',
              fill=lin('jamb', 0, 0, 1, 0, [(0, '#D8EFEC'), (0.5, '#F4FBFA'), (1, '#CBE6E2')]),
              stroke='#6FA39C', stroke_width=4, stroke_linejoin='round')
    sill = G(R(126, 394, 240, 10, rx=3, fill='#E8F4F3', stroke='#6FA39C', stroke_width=3))
    return G(wash_room_slice(), tap('Spot01', 0,
               R(134, 10, 222, 394, fill=lin('doorShadow', 0, 0, 1, 0, [(0, '#2F5870', 0.18), (0.15, '#2F5870', 0),
                                                                       (0.85, '#2F5870', 0), (1, '#2F5870', 0.15)])),
               frame, sill, highlight(128, 20, 14, 22, width=3)))


def south_tub(with_tail=True, wet=False):
    v = VS
    apron, rimp, gloss, base, (ab0, ab1, fb0, fb1) = tub_side(v, tapable=True, **S_TUB)
    items = [apron, rimp, gloss]
    if with_tail:
        items.append(mikan_tail(468, 241, 58, 1.08))
    if wet:
        items += [drop(x, v.at(420, 268, v.k_for_x(420, x))[1] + 2, 0.9) for x in (440, 466, 492)]
        items.append(sheen(470, 244, 30, 3, 0.6))
    rim_hl = v.at(420, 259, 1.12)
    items.append(highlight(rim_hl[0], rim_hl[1] + 6, 14, 6, width=3))
    return base, items, (ab0, ab1, fb0, fb1)


def south_base():
    v = VS
    base, tub_items, (ab0, ab1, fb0, fb1) = south_tub()
    floor_region = [(-2, 404), (514, 404), (514, 642), (-2, 642)]
    body = [back_wall(v, pid='tileS'),
            floor_tiles(v, floor_region, cid='floorS'),
            line(0, 404, 512, 404, stroke='#8DB0C4', stroke_width=2),
            # vent grille high on the wall
            R(440, 16, 54, 30, rx=4, fill='#F1F5F8', stroke=WLINE, stroke_width=2),
            P(' '.join(f'M446 {y} L488 {y}' for y in range(22, 44, 5)), stroke='#A9BCCB', stroke_width=1.6),
            hanging_towel(394, 92, 54, 96, '#A9CBE8', '#6F9FCF', '#6E93B5'),
            shadow(R(130, 0, 250, 412), sd=8, dx=6, opacity=0.22),
            doorway(),
            light_spill(),
            drain(v, 150, 340, 1.02, 1.075),
            *left_wall_things(),
            G(shadow(R(470, 360, 16, 70), sd=4, dx=-6, opacity=0.2),
              P('M390 330 L402 400', stroke='#E0837A', stroke_width=6, stroke_linecap='round'),
              P('M390 330 L402 400', stroke='#F4A79F', stroke_width=3, stroke_linecap='round'),
              P('M390 398 L414 394 L415 402 L391 406 Z', fill='#5E6A74', stroke='#3E4850', stroke_width=1.5)),
            door_leaf_open(),
            shadow(poly([ab0, ab1, (516, 470), (420, 430)]), sd=8, dx=-6, opacity=0.25),
            base,
            tap('Spot04', 0, *tub_items)]
    return document(''.join(body))


def south_overlay_wet():
    """Spot04_3A: Mikan's tail is gone, the rim drips, prints lead out of the door."""
    base, tub_items, _ = south_tub(with_tail=False, wet=True)
    prints = [paw(440, 470, 1.05, 60), paw(404, 452, 1.0, 70), paw(372, 440, 0.95, 62), paw(338, 428, 0.9, 72),
              paw(306, 418, 0.85, 64), paw(276, 410, 0.8, 72), paw(252, 398, 0.6, 66), paw(236, 392, 0.5, 74),
              paw(222, 386, 0.45, 68)]
    wet = [sheen(330, 440, 110, 7, 0.3), sheen(200, 470, 80, 8, 0.25)]
    wall_drops = [streak(x, y, l, 0.9) for x, y, l in ((40, 60, 30), (380, 40, 24), (470, 110, 30), (400, 220, 20))]
    mist = steam([('M380 200 C420 150 470 170 520 120', 18), ('M0 30 C80 10 140 40 200 10', 16)], opacity=0.5, sd=9)
    patch = wall_layers(VS, 'tileS', 440, 196, 74, 44)
    return document(''.join([patch, G(*tub_items[:-1]), *tub_items[-1:], *wet, *prints, *wall_drops, mist]))


# ================================================================ East: the window wall
VE = View(256, 336, 40, 472, 416)


def frosted_window():
    """A small sliding window of frosted glass in an aluminium frame, bright with daylight."""
    alu = lin('alu', 0, 0, 1, 1, [(0, '#F4F7F9'), (1, '#AEBBC5')])
    panes = []
    for x0, x1 in ((186, 258), (252, 324)):
        panes.append(R(x0, 66, x1 - x0, 128, fill=rad('frostLight', 0.35, 0.3, 0.85,
                                                       [(0, '#FFFFFF'), (0.55, '#EAF4F9'), (1, '#CFE3EC')])))
    dots = P(' '.join(f'M{x} {y} L{x + 0.1} {y}' for y in range(70, 192, 6) for x in range(190 + (y // 6 % 2) * 3, 322, 6)),
             stroke='#FFFFFF', stroke_width=1.6, stroke_linecap='round', opacity=0.5)
    return G(shadow(R(182, 62, 156, 150, rx=6), sd=7, dx=7, dy=7, opacity=0.25),
             R(176, 56, 158, 148, rx=6, fill=alu, stroke='#8494A0', stroke_width=3),
             *panes, dots,
             E(222, 104, 34, 24, fill='#FFFFFF', opacity=0.85, filter=blur_filter(9)),
             E(300, 168, 22, 12, fill='#B9D3E0', opacity=0.45, filter=blur_filter(6)),
             R(252, 62, 8, 136, fill=alu, stroke='#8494A0', stroke_width=1.5),
             R(186, 66, 138, 128, fill='none', stroke='#9AA9B4', stroke_width=2),
             P('M250 126 Q256 118 262 126 L262 132 L250 132 Z', fill='#C9D3DA', stroke='#7D8B96', stroke_width=1.3),
             R(172, 200, 166, 9, rx=3, fill='#FFFFFF', stroke=WLINE, stroke_width=2),
             shadow(R(176, 209, 160, 5), sd=3, opacity=0.3))


def window_light():
    """Daylight through the frosted window: faint rays and a bright patch on the floor."""
    return G(poly([(190, 200), (330, 200), (420, 470), (150, 470)],
                  fill=lin('rays', 0, 0, 0, 1, [(0, '#FFFFFF', 0.28), (1, '#FFFFFF', 0)])),
             E(300, 452, 110, 14, fill='#FFFFFF', opacity=0.3), filter=blur_filter(10))


def back_brush():
    """A long-handled back brush hanging from a hook."""
    return G(shadow(R(130, 176, 14, 150, rx=6), sd=4, dx=5, dy=4, opacity=0.22),
             C(132, 172, 3.5, fill=STEEL, stroke=STEELD, stroke_width=1.5),
             P('M132 174 Q128 182 132 186', fill='none', stroke='#8E6A45', stroke_width=1.5),
             R(127, 184, 10, 104, rx=5, fill=lin('brushH', 0, 0, 1, 0, [(0, '#E8C793'), (1, '#B98E57')]),
               stroke='#8E6A45', stroke_width=2),
             R(121, 280, 22, 46, rx=9, fill='#D9B27A', stroke='#8E6A45', stroke_width=2),
             P(' '.join(f'M{x} 286 L{x} 322' for x in range(126, 142, 4)), stroke='#F3E6C8', stroke_width=1.6))


def folded_towel_bar():
    """A towel bar with a blue towel folded over it."""
    towel = ('M352 254 L440 254 Q447 254 447 261 L448 330 Q448 340 438 340 Q420 336 398 340 Q374 344 354 339 '
             'Q345 337 345 328 L345 261 Q345 254 352 254 Z')
    return G(shadow(P(towel), sd=6, dx=7, dy=6, opacity=0.25),
             R(336, 246, 10, 18, rx=3, fill=STEEL, stroke=STEELD, stroke_width=1.5),
             R(446, 246, 10, 18, rx=3, fill=STEEL, stroke=STEELD, stroke_width=1.5),
             P(towel, fill=lin('towelB', 0, 0, 1, 0, [(0, '#86B4E0'), (1, '#5D8CC0')]), stroke='#4A72A0',
               stroke_width=2),
             P('M345 282 Q396 290 447 282', fill='none', stroke='#4A72A0', stroke_width=1.6, opacity=0.7),
             P('M346 320 Q396 326 447 320 L447 326 Q396 332 346 326 Z', fill='#C9DDF2', opacity=0.9),
             P(' '.join(f'M{x} 290 Q{x + 2} 310 {x} 332' for x in range(360, 440, 13)), fill='none', stroke='#4A72A0',
               stroke_width=1, opacity=0.25),
             P('M350 258 Q396 250 444 258', fill='none', stroke='#A9CBEE', stroke_width=3, opacity=0.8,
               stroke_linecap='round'))


def hinoki_bucket(cx, y, rx, h):
    """The wooden bath bucket on the floor, rim top at y."""
    ry = rx * (y - VE.vy) / 443 + 2
    body = (f'M{num(cx - rx)} {num(y)} L{num(cx - rx * 0.86)} {num(y + h)} Q{num(cx)} {num(y + h + ry * 1.3)} '
            f'{num(cx + rx * 0.86)} {num(y + h)} L{num(cx + rx)} {num(y)} Z')
    staves = []
    for i in range(1, 8):
        t = i / 8
        xa = cx - rx + 2 * rx * t
        xb = cx - rx * 0.86 + 2 * rx * 0.86 * t
        staves.append(f'M{num(xa)} {num(y + 2)} L{num(xb)} {num(y + h + 2)}')
    return G(shadow(E(cx + 12, y + h + 3, rx + 10, ry + 6), sd=6, opacity=0.32),
             P(body, fill=lin('hinoki', 0, 0, 1, 0, [(0, '#F1D9AE'), (0.45, '#E2BF86'), (1, '#B98E57')]),
               stroke='#9A7344', stroke_width=2.5, stroke_linejoin='round'),
             P(' '.join(staves), stroke='#B48A55', stroke_width=1.2, opacity=0.8),
             P(f'M{num(cx - rx * 0.97)} {num(y + h * 0.3)} Q{num(cx)} {num(y + h * 0.3 + ry * 1.2)} '
               f'{num(cx + rx * 0.97)} {num(y + h * 0.3)}', fill='none', stroke='#8E969C', stroke_width=4),
             P(f'M{num(cx - rx * 0.9)} {num(y + h * 0.78)} Q{num(cx)} {num(y + h * 0.78 + ry * 1.25)} '
               f'{num(cx + rx * 0.9)} {num(y + h * 0.78)}', fill='none', stroke='#8E969C', stroke_width=4),
             E(cx, y, rx, ry, fill='#F3DDB4', stroke='#9A7344', stroke_width=2.5),
             E(cx, y + 0.8, rx - 5, ry - 2, fill='#C99F68'))


def east_corner_shelf():
    """The same corner shelf as seen from the shower side: bottle on the left wall, duck here."""
    y = 262
    board = poly([(0, y + 10), (40, y - 6), (110, y), (110, y + 6), (40, y), (0, y + 16)],
                 fill=lin('cshelf2', 0, 0, 0, 1, [(0, '#FFFFFF'), (1, '#C7D6E0')]), stroke=WLINE, stroke_width=2,
                 stroke_linejoin='round')
    return G(shadow(poly([(0, y + 16), (40, y), (108, y + 8), (108, y + 16), (40, y + 8)]), sd=4, opacity=0.3),
             board, bottle(14, y + 5, 17, 38, '#CFE2F0', '#7FA6C4', '#7E9CB3', label='#FFFFFF'),
             duck(74, y + 1, 0.95))


def east_base():
    v = VE
    floor_region = [(-2, v.at(40, 416, v.k_for_x(40, -2))[1]), (40, 416), (472, 416),
                    (514, v.at(472, 416, v.k_for_x(472, 514))[1]), (514, 642), (-2, 642)]
    body = [back_wall(v, pid='tileE'), side_wall(v, 'L'), side_wall(v, 'R'),
            corner_shadow(40, 0, 416, side='L'), corner_shadow(472, 0, 416, side='R'),
            floor_tiles(v, floor_region, cid='floorE'),
            line(-2, floor_region[0][1], 40, 416, stroke='#8DB0C4', stroke_width=2),
            line(40, 416, 472, 416, stroke='#8DB0C4', stroke_width=2),
            line(472, 416, 514, floor_region[3][1], stroke='#8DB0C4', stroke_width=2),
            # a ventilation fan high on the wall
            C(420, 60, 22, fill='#F4F7F9', stroke=WLINE, stroke_width=2),
            P(' '.join(f'M{404} {y} L436 {y}' for y in range(50, 72, 5)), stroke='#A9BCCB', stroke_width=1.6),
            frosted_window(),
            window_light(),
            back_brush(),
            east_corner_shelf(),
            folded_towel_bar(),
            hinoki_bucket(300, 428, 44, 40),
            G(shadow(E(364, 472, 18, 4), sd=3, opacity=0.3),
              R(348, 458, 32, 14, rx=5, fill='#BEE3C9', stroke='#7FAE8C', stroke_width=2),
              R(348, 458, 32, 5, rx=2.5, fill='#D6F0DE', stroke='#7FAE8C', stroke_width=1.3)),
            G(shadow(R(214, 330, 58, 12, rx=4), sd=4, dx=4, dy=4, opacity=0.25),
              R(212, 324, 56, 9, rx=4, fill='#FFFFFF', stroke=WLINE, stroke_width=2),
              R(222, 314, 34, 12, rx=5, fill='#F7EFD8', stroke='#C9B88E', stroke_width=1.6),
              P('M226 318 L250 318', stroke='#FFFFFF', stroke_width=2, stroke_linecap='round', opacity=0.8)),
            drain(v, 120, 170, 1.1, 1.2)]
    return document(''.join(body))


# The room camera (tools/art/common/roomframe.py): the bathroom's floor is the largest, so it comes
# in further; the views with the bath panel at one side are anchored at that side, the door view at
# its right where the lid's end is tapped.
CAMERA_ZOOM = 1.2
CAMERA_ANCHOR = {'Spot04_1': 0, 'Spot04_2': 256, 'Spot04_3': 512, 'Spot04_4': 512}


def write(name, text, sub=False):
    """Writes one of the bathroom's views, framed by the room camera."""
    folder = SUB if sub else TEX
    kit.write_svg(os.path.join(folder, name + '.svg'), roomframe.frame_room(text, CAMERA_ANCHOR[name[:8]], CAMERA_ZOOM))


if __name__ == '__main__':
    write('Spot04_1', north_base())
    write('Spot04_1A', north_overlay_fog(), sub=True)
    write('Spot04_1B', north_overlay_lid(), sub=True)
    write('Spot04_2', east_base())
    write('Spot04_3', south_base())
    write('Spot04_3A', south_overlay_wet(), sub=True)
    write('Spot04_4', west_base())
    write('Spot04_4A', west_overlay_wet(), sub=True)
    write('Spot04_4B', west_overlay_open(), sub=True)
    if '--debug' in sys.argv:
        out = sys.argv[sys.argv.index('--debug') + 1]
        links.write_sheets(out, links.views('Spot04'))
