"""What the later living-bedroom close-ups (Zoom38 .. Zoom50) share.

The palette, the drawing helpers and the pieces common to all of the room's close-ups come from the
shared look module of the first half (tools/art/zoom-spot03a/look.py), which itself draws on the room's
own script, so every object here has the colours of the room view.  On top of that this module holds
what only the later views use: the tap wrapper that knows whether a picture is a base or an overlay,
the overlay builder, the picture-letters of the sheet under the bed (taken from the bathroom lock's own
script, so the two are drawn from one source), and the pictograms of the birch tiles (the very strokes
of the steamed bathroom mirror).
"""
import ast
import math
import os
import re
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)

sys.dont_write_bytecode = True

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.dirname(HERE)
sys.path.insert(0, os.path.join(ART, 'zoom-spot03a'))

import look as L  # noqa: E402

from look import (G, P, path, rect, circ, ell, line, poly, dk, lt, mix, sat, fmt, line_of, hl, smooth,  # noqa: E402,F401
                  moved, Doc, Parts)

room = L.room
MAIN, DETAIL, TAPW = L.MAIN, L.DETAIL, L.TAPW
TEX, SUB = L.TEX, L.SUB


# ======================================================================
# taps and layers
# ======================================================================

def T(st, target, index, *content):
    """A tapable object: its tap group in the picture that owns the place, a plain group elsewhere."""
    key = '%s-%d' % (target, index)
    allowed = st.get('taps', True)
    if allowed is True or key in allowed:
        return G(*content, id='tap-%s' % key)
    return G(*content)


def base_doc(draw, st=None):
    st = dict(st or {})
    d = Doc()
    parts = Parts()
    draw(d, parts, st)
    d(*parts.all())
    return d


def overlay_doc(draw, st, regions, taps=(), after=None, key='changed'):
    """An overlay: the view re-drawn in its new state and let through only inside `regions`.

    taps names the tap groups ("Target-index") this overlay owns; after(d, st) may add shapes drawn
    over the masked part without a mask (a glow that may spill softly)."""
    st = dict(st)
    st['taps'] = set(taps)
    d = Doc()
    parts = Parts()
    draw(d, parts, st)
    d(G(*parts.within(regions), mask=d.mask(key, regions)))
    if after:
        d(after(d, st))
    return d


def masked(d, key, regions, *content):
    return G(*content, mask=d.mask(key, regions))


# ======================================================================
# the picture-letters of the bathroom lock, painted on the sheet under the bed
# ======================================================================

_load = kit.load


_p11 = _load('ww_puzzle11', os.path.join('puzzles', 'puzzle11.py'), os.path.join(ART, 'puzzles'))
SIGN_INK, SIGN_INK_D, PAPYRUS = _p11.INK, _p11.INK_D, _p11.PAPYRUS


def sign(name, x, y, h):
    """One painted sign of the lock's list (drawn on its 96 x 112 box), its box's top-left at (x, y), h tall."""
    s = h / 112.0
    return G(_p11.SIGN_DRAW[name](), transform='translate(%s %s) scale(%s)' % (fmt(x), fmt(y), fmt(round(s, 4))))


# ======================================================================
# the birch tiles' pictograms (the strokes of the steamed mirror)
# ======================================================================

def _constants(rel, names):
    with open(os.path.join(ART, rel), encoding='utf-8') as f:
        tree = ast.parse(f.read())
    out = {}
    for node in tree.body:
        if isinstance(node, ast.Assign) and len(node.targets) == 1 and isinstance(node.targets[0], ast.Name):
            if node.targets[0].id in names:
                out[node.targets[0].id] = ast.literal_eval(node.value)
    return out


_mirror = _constants(os.path.join('spot04', 'make_spot04.py'), {'PICTOGRAMS', 'PICTO_ORDER'})
_items = _constants(os.path.join('ui', 'items.py'), {'PICTO_CENTRE'})
# item name -> the mirror's stroke name
TILE_NAMES = {'Toilet': 'toilet', 'Light': 'lamp', 'Bed': 'bed', 'Key': 'key', 'Sofa': 'sofa'}
PICTOGRAMS = {name: _mirror['PICTOGRAMS'][m] for name, m in TILE_NAMES.items()}
PICTO_CENTRE = _items['PICTO_CENTRE']
# the answer of the five-recess lid: the mirror's order, left to right
LID_ORDER = [next(k for k, v in TILE_NAMES.items() if v == m) for m in _mirror['PICTO_ORDER']]


def birch_tile(d, cx, cy, s, name, sw=DETAIL, sy=1.0):
    """A birch tile seated in a recess, its carved pictogram, face s wide (squashed by sy)."""
    h = s * sy
    x0, y0 = cx - s / 2, cy - h / 2
    r = s * 0.12
    d_pic = PICTOGRAMS[name]
    ox, oy = PICTO_CENTRE[name]
    sc = s * 0.62 / 24.0

    def layer(color, width, dx, dy, opacity=1.0):
        return G(path(d_pic, fill='none', stroke=color, stroke_width=round(width / sc, 3), stroke_linecap='round',
                      stroke_linejoin='round'),
                 transform='translate(%s %s) scale(%s %s) translate(%s %s)' % (
                     fmt(cx + dx), fmt(cy + dy), fmt(round(sc, 4)), fmt(round(sc * sy, 4)), fmt(-ox), fmt(-oy)),
                 opacity=opacity)
    wd = max(1.2, s * 0.06)
    return G(rect(x0, y0, s, h, r=r, fill=d.lin([(0, '#F3DDB6'), (0.45, L.TILE), (1, '#D8B682')], 0, 0, 0.8, 1),
                  stroke=L.TILE_LINE, stroke_width=sw),
             layer(L.CARVE_LIGHT, wd * 1.1, wd * 0.25, wd * 0.25, 0.95),
             layer(L.CARVE, wd, 0, 0),
             layer(L.CARVE_DEEP, wd * 0.45, -wd * 0.14, -wd * 0.14, 0.7))


# ======================================================================
# small shared shapes
# ======================================================================

def arc_pts(cx, cy, rx, ry, a0, a1, n=24):
    """Points on an ellipse from angle a0 to a1 (degrees, screen angles)."""
    return [(cx + rx * math.cos(math.radians(a0 + (a1 - a0) * k / n)),
             cy + ry * math.sin(math.radians(a0 + (a1 - a0) * k / n))) for k in range(n + 1)]


def polyline_d(points, closed=False):
    s = 'M ' + ' L '.join('%s %s' % (fmt(round(x, 2)), fmt(round(y, 2))) for x, y in points)
    return s + (' Z' if closed else '')


def ellipse_d(cx, cy, rx, ry):
    return 'M %s %s A %s %s 0 1 0 %s %s A %s %s 0 1 0 %s %s Z' % (
        fmt(cx - rx), fmt(cy), fmt(rx), fmt(ry), fmt(cx + rx), fmt(cy), fmt(rx), fmt(ry), fmt(cx - rx), fmt(cy))


def zzz_letter(x, y, h, color, weight=17, opacity=None):
    """A sleepy 'z', a solid stroke shape."""
    s = h / 117.0
    return G(path('M 8 8 L 92 8 L 8 108 L 92 108', fill='none', stroke=color, stroke_width=weight, stroke_linecap='round',
                  stroke_linejoin='round'),
             transform='translate(%s %s) scale(%s)' % (fmt(x), fmt(y), fmt(round(s, 4))), opacity=opacity)


def wet_drop(cx, cy, s=1.0):
    """A water drop (the room's drop, larger)."""
    return G(path(P('M', cx, cy - 8 * s, 'Q', cx + 6 * s, cy, cx + 4.8 * s, cy + 3.2 * s, 'A', 5.2 * s, 5.2 * s, 0, 0, 1,
                    cx - 4.8 * s, cy + 3.2 * s, 'Q', cx - 6 * s, cy, cx, cy - 8 * s, 'Z'),
                  fill='#9CC8E8', stroke='#2F5D8A', stroke_width=max(1.0, 1.3 * s), fill_opacity=0.85),
             circ(cx - 1.6 * s, cy + 0.8 * s, 1.5 * s, fill='#FFFFFF', opacity=0.85))


def xform(d, A):
    """Path data with absolute M/L/C/Q/Z commands, every point placed by the affine A (an L.Aff)."""
    toks = re.findall(r'[MLCQZmlcqz]|-?\d*\.?\d+(?:e-?\d+)?', d)
    out = []
    nums = []
    for t in toks:
        if t.isalpha():
            if t.islower() and t not in 'z':
                raise ValueError('relative path command in ' + d)
            out.append(t.upper())
        else:
            nums.append(float(t))
            if len(nums) == 2:
                x, y = A.p(*nums)
                out.append('%s %s' % (fmt(round(x, 2)), fmt(round(y, 2))))
                nums = []
    return ' '.join(out)


def kibble_fish(cx, cy, s, angle, fill, edge, sw=1.6):
    """One fish-shaped kibble: the tag fish's outline, small and baked brown (plain coordinates)."""
    uic = L.uic
    A = L.Aff(cx, cy, angle, s)
    ex, ey, er = uic.FISH_EYE
    X, Y = A.p(ex, ey)
    return G(path(xform(uic.FISH_BODY, A), fill=fill, stroke=edge, stroke_width=sw, stroke_linejoin='round'),
             path(xform(uic.FISH_GILL, A), fill='none', stroke=edge, stroke_width=max(1.0, sw * 0.8), opacity=0.5,
                  stroke_linecap='round'),
             circ(round(X, 2), round(Y, 2), round(er * s, 2), fill=edge, opacity=0.65))


def leaf(kind, x, y, s=1.0, angle=0, fill=None, edge=None, sw=3.0, veins=True):
    """A leaf of one of the cat plants (the shared outlines of the leaf icons), placed with plain
    coordinates so that it may sit inside a tap group."""
    edge = edge or L.GREEN_DK
    A = L.Aff(x, y, angle, s)
    if kind == 'round':
        body, vein, col = L.LEAF_ROUND, L.LEAF_ROUND_VEINS, fill or L.GREEN
    elif kind == 'heart':
        body, vein, col = L.LEAF_HEART, L.LEAF_HEART_VEINS, fill or L.GREEN_LT
    else:
        body, vein, col = L.LEAF_BLADE, L.LEAF_BLADE_VEIN, fill or L.GREEN
    parts = [path(xform(body, A), fill=col, stroke=edge, stroke_width=round(sw, 2), stroke_linejoin='round')]
    if veins:
        parts.append(path(xform(vein, A), fill='none', stroke=edge, stroke_width=round(sw * 0.65, 2), stroke_linecap='round'))
    return G(*parts)
