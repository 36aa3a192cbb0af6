#!/usr/bin/env python3
"""Draws the wash room (Spot01): its four base pictures and nine overlays.

    python3 tools/art/spot01/make_spot01.py            # writes the SVGs into assets/Textures
    python3 tools/art/spot01/make_spot01.py --debug D  # also writes tap-outline sheets into D

Every view is built as an ordered list of layers from shared shapes, so a base
picture and its overlays use the very same coordinates. An overlay paints the
new state of what changes as opaque shapes that cover the old state, then lays
the view's light over them again, cut to their own outline; wet paw prints and
light spills are purely additive. Standard library only.
"""
import math
import os
import re
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)
from tools.art.kit import links  # noqa: E402  (the tap rectangles of assets/World/links.txt)
from tools.art.kit import colour  # noqa: E402
from tools.art.kit.numbers import num1  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.normpath(os.path.join(HERE, '..', '..', '..'))
sys.path.insert(0, os.path.join(REPO, 'tools', 'art', 'common'))
sys.dont_write_bytecode = True
import roomframe  # noqa: E402
TEX = os.path.join(REPO, 'assets', 'Textures')
SUB = os.path.join(TEX, 'SubImages')


# ---------------------------------------------------------------- palette
WALL = '#EEF6F5'
TILE = '#D6EDEA'
GROUT = '#BFD9D5'
FLOOR = '#C9B79C'
VANITY = '#D9B88F'
PORC = '#FFFFFF'
PORC_SH = '#DDE6E8'
CHROME = '#AEB8BF'
AQUA = '#5FBFB8'
CORAL = '#F2A38C'
DOOR = '#F4EFE6'
BRASS = '#C9A45C'
INK = '#3B2A20'
PAW_PINK = '#E97FA0'
REI_PAPER = '#FBE0E8'
STAR_YEL = '#F2C230'
FISH_BLUE = '#3D7BD9'
PRINT_BLUE = '#2F5D8A'
KITCHEN_WALL = '#F6EBD9'
KITCHEN_FLOOR = '#B98A5E'
BATH_TILE = '#CFE6F2'
BATH_FLOOR = '#A9CBDD'
BATH_WHITE = '#FAFCFD'

VP = (256.0, 292.0)   # vanishing point: the cat's eye, about 30 cm above the floor


_rgb, mix, lt = colour.rgb, colour.mix, colour.lighter


def dk(c, t=0.3):
    """darker tint of a colour (toward a warm dark, never black)"""
    return mix(c, '#2E2A33', t)


sat = colour.saturate  # a little more saturated: channels pushed away from their mean


n = num1


def pts(points, close=True):
    d = 'M' + ' L'.join('%s %s' % (n(x), n(y)) for x, y in points)
    return d + (' Z' if close else '')


def P(x, y, s):
    """point (x, y) on the picture plane moved to depth factor s (s > 1 is nearer)"""
    return (VP[0] + (x - VP[0]) * s, VP[1] + (y - VP[1]) * s)


def attrs(fill=None, stroke=None, sw=None, op=None, extra=''):
    a = ''
    if fill is not None:
        a += ' fill="%s"' % fill
    if stroke is not None:
        a += ' stroke="%s"' % stroke
        if sw is not None:
            a += ' stroke-width="%s"' % n(sw)
        a += ' stroke-linejoin="round" stroke-linecap="round"'
    if op is not None:
        a += ' opacity="%s"' % n(op) if op >= 0.1 else ' opacity="%.2f"' % op
    return a + ((' ' + extra) if extra else '')


def rect(x, y, w, h, fill='none', stroke=None, sw=None, rx=0, op=None, extra=''):
    r = (' rx="%s"' % n(rx)) if rx else ''
    return '<rect x="%s" y="%s" width="%s" height="%s"%s%s/>' % (
        n(x), n(y), n(w), n(h), r, attrs(fill, stroke, sw, op, extra))


def circle(cx, cy, r, fill='none', stroke=None, sw=None, op=None, extra=''):
    return '<circle cx="%s" cy="%s" r="%s"%s/>' % (n(cx), n(cy), n(r), attrs(fill, stroke, sw, op, extra))


def ellipse(cx, cy, rx, ry, fill='none', stroke=None, sw=None, op=None, extra=''):
    return '<ellipse cx="%s" cy="%s" rx="%s" ry="%s"%s/>' % (
        n(cx), n(cy), n(rx), n(ry), attrs(fill, stroke, sw, op, extra))


def path(d, fill='none', stroke=None, sw=None, op=None, extra=''):
    return '<path d="%s"%s/>' % (d, attrs(fill, stroke, sw, op, extra))


def line(x1, y1, x2, y2, stroke, sw=1.5, op=None, extra=''):
    return path('M%s %s L%s %s' % (n(x1), n(y1), n(x2), n(y2)), 'none', stroke, sw, op, extra)


def g(content, op=None, extra='', filt=None, clip=None, tf=None):
    a = ''
    if tf:
        a += ' transform="%s"' % tf
    if op is not None:
        a += ' opacity="%.2f"' % op
    if filt:
        a += ' filter="url(#%s)"' % filt
    if clip:
        a += ' clip-path="url(#%s)"' % clip
    if extra:
        a += ' ' + extra
    return '<g%s>%s</g>' % (a, ''.join(content) if isinstance(content, (list, tuple)) else content)


def shadow(shape, blur='sh6', op=0.25):
    """soft shadow: a shape in a dark tint, blurred"""
    return g(shape, op=op, filt=blur)


def highlight(d, sw=3, op=0.6):
    """the short white stroke that marks a tapable object at its upper left"""
    return path(d, 'none', '#FFFFFF', sw, op)


def rrect_path(x, y, w, h, r):
    return ('M%s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %s Z' % tuple(
        n(v) for v in (x + r, y, x + w - r, y, x + w, y, x + w, y + r, x + w, y + h - r, x + w, y + h,
                       x + w - r, y + h, x + r, y + h, x, y + h, x, y + h - r, x, y + r, x, y, x + r, y)))


# ---------------------------------------------------------------- defs
DEFS = {}


def defn(id_, text):
    DEFS[id_] = text
    return id_


def lin(id_, stops, x1=0, y1=0, x2=0, y2=1, units=None, tf=None):
    u = ' gradientUnits="userSpaceOnUse"' if units else ''
    t = ' gradientTransform="%s"' % tf if tf else ''
    s = ''.join('<stop offset="%s" stop-color="%s"%s/>' % (
        n(o), c, (' stop-opacity="%.2f"' % a) if a is not None else '') for o, c, a in
                [(st + (None,))[:3] for st in stops])
    defn(id_, '<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s"%s%s>%s</linearGradient>' % (
        id_, n(x1), n(y1), n(x2), n(y2), u, t, s))
    return 'url(#%s)' % id_


def rad(id_, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, units=None, tf=None):
    u = ' gradientUnits="userSpaceOnUse"' if units else ''
    t = ' gradientTransform="%s"' % tf if tf else ''
    f = ''
    if fx is not None:
        f = ' fx="%s" fy="%s"' % (n(fx), n(fy))
    s = ''.join('<stop offset="%s" stop-color="%s"%s/>' % (
        n(o), c, (' stop-opacity="%.2f"' % a) if a is not None else '') for o, c, a in
                [(st + (None,))[:3] for st in stops])
    defn(id_, '<radialGradient id="%s" cx="%s" cy="%s" r="%s"%s%s%s>%s</radialGradient>' % (
        id_, n(cx), n(cy), n(r), f, u, t, s))
    return 'url(#%s)' % id_


def blur_filter(id_, sd):
    defn(id_, '<filter id="%s" x="-50%%" y="-50%%" width="200%%" height="200%%" '
              'color-interpolation-filters="sRGB"><feGaussianBlur in="SourceGraphic" '
              'stdDeviation="%s" result="blurred"/></filter>' % (id_, n(sd)))


blur_filter('sh2', 1.2)
blur_filter('sh4', 2.5)
blur_filter('sh6', 3.5)
blur_filter('sh10', 6)
blur_filter('sh20', 12)


def clip_def(id_, d):
    defn(id_, '<clipPath id="%s"><path d="%s"/></clipPath>' % (id_, d))
    return id_


def pattern(id_, w, h, content, x=0, y=0):
    defn(id_, '<pattern id="%s" x="%s" y="%s" width="%s" height="%s" patternUnits="userSpaceOnUse">%s</pattern>' % (
        id_, n(x), n(y), n(w), n(h), content))
    return 'url(#%s)' % id_


# shared gradients
G_CHROME = lin('gChrome', [(0, '#F4F7F8'), (0.45, '#C3CCD2'), (0.55, '#9EA9B1'), (1, '#D9E0E4')])
G_CHROME_H = lin('gChromeH', [(0, '#F4F7F8'), (0.45, '#C3CCD2'), (0.55, '#9EA9B1'), (1, '#D9E0E4')], 0, 0, 1, 0)
G_BRASS = lin('gBrass', [(0, '#EED79A'), (0.5, BRASS), (1, '#A8843F')], 0, 0, 1, 1)
G_PORC = lin('gPorc', [(0, '#FFFFFF'), (1, PORC_SH)])
G_LEAF = lin('gLeaf', [(0, '#8FCB84'), (1, '#4F8F5A')], 0, 0, 1, 1)


# ---------------------------------------------------------------- layers
class Layer:
    def __init__(self, name, bbox, svg, tap=None):
        self.name, self.bbox, self.svg, self.tap = name, bbox, svg, tap


def emit(layers):
    out, i = [], 0
    while i < len(layers):
        tap = layers[i].tap
        if tap is None:
            out.append(layers[i].svg)
            i += 1
            continue
        j = i
        while j < len(layers) and layers[j].tap == tap:
            j += 1
        out.append('<g id="tap-%s">%s</g>' % (tap, ''.join(l.svg for l in layers[i:j])))
        i = j
    return ''.join(out)


def document(body):
    used, todo = [], list(dict.fromkeys(re.findall(r'url\(#([A-Za-z0-9_-]+)\)', body)))
    while todo:
        k = todo.pop(0)
        if k in used or k not in DEFS:
            continue
        used.append(k)
        todo += re.findall(r'url\(#([A-Za-z0-9_-]+)\)', DEFS[k])
    defs = ''.join(DEFS[k] for k in sorted(used))
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 640">\n'
            '<defs>%s</defs>\n%s\n</svg>\n' % (defs, body))


# ---------------------------------------------------------------- small drawn symbols
# digits as centre-line strokes in a 6 x 10 box (drawn, never typed)
DIGITS = {
    '0': 'M3 0.6 C0.6 0.6 0.6 9.4 3 9.4 C5.4 9.4 5.4 0.6 3 0.6 Z',
    '1': 'M1.6 2.4 L3.4 0.6 L3.4 9.4',
    '2': 'M0.9 2.6 C1.2 0.2 5.4 0.2 5.2 2.9 C5.0 5.0 1.6 6.6 0.8 9.4 L5.4 9.4',
    '3': 'M1 1.2 C3.6 -0.2 5.8 1.6 4.6 3.6 C4.1 4.4 3.2 4.7 2.2 4.7 C5.4 4.6 6.0 8.0 3.6 9.2 C2.6 9.7 1.3 9.5 0.6 8.8',
    '4': 'M4.2 9.4 L4.2 0.6 L0.6 6.8 L5.6 6.8',
    '5': 'M5.0 0.8 L1.4 0.8 L1.0 4.6 C3.0 3.4 5.6 4.2 5.4 6.8 C5.2 9.6 1.8 9.8 0.7 8.4',
    '6': 'M4.8 0.9 C1.6 0.6 0.6 4.0 0.8 6.4 C1.0 9.6 5.4 9.8 5.3 6.6 C5.2 4.0 2.0 3.8 0.9 5.6',
    '7': 'M0.7 0.8 L5.4 0.8 L2.4 9.4',
    '8': 'M3 4.6 C0.4 4.2 0.8 0.7 3 0.7 C5.2 0.7 5.6 4.2 3 4.6 C0.2 5.0 0.4 9.4 3 9.4 C5.6 9.4 5.8 5.0 3 4.6 Z',
    '9': 'M5.1 4.4 C4.0 6.2 0.8 6.0 0.7 3.4 C0.6 0.4 5.2 0.2 5.2 3.4 C5.2 6.0 4.4 9.2 1.2 9.2',
}


def digit_text(s, x, y, h, color, sw=None, gap=0.35):
    """digits drawn as strokes; (x, y) is the top-left of the first digit, h its height"""
    k = h / 10.0
    sw = sw if sw is not None else max(1.0, h * 0.13)
    out = []
    cx = x
    for ch in s:
        out.append('<path d="%s" transform="translate(%s %s) scale(%s)" fill="none" stroke="%s" '
                   'stroke-width="%s" stroke-linecap="round" stroke-linejoin="round"/>' % (
                       DIGITS[ch], n(cx), n(y), '%.3f' % k, color, '%.2f' % (sw / k)))
        cx += (6 + gap * 6) * k
    return ''.join(out)


def digits_width(s, h, gap=0.35):
    k = h / 10.0
    return len(s) * (6 + gap * 6) * k - gap * 6 * k


def star_path(cx, cy, r, r2=None, rot=-90):
    r2 = r2 if r2 is not None else r * 0.45
    p = []
    for i in range(10):
        a = math.radians(rot + i * 36)
        rr = r if i % 2 == 0 else r2
        p.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return pts(p)


def paw(cx, cy, s, color):
    """paw print: pad and four toes, s = pad width"""
    out = [path('M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s Z' % tuple(n(v) for v in (
        cx - s * 0.5, cy + s * 0.28,
        cx - s * 0.55, cy - s * 0.25, cx + s * 0.55, cy - s * 0.25, cx + s * 0.5, cy + s * 0.28,
        cx + s * 0.3, cy + s * 0.55, cx - s * 0.3, cy + s * 0.55, cx - s * 0.5, cy + s * 0.28)), color)]
    for dx, dy, r in ((-0.55, -0.42, 0.17), (-0.2, -0.68, 0.18), (0.2, -0.68, 0.18), (0.55, -0.42, 0.17)):
        out.append(ellipse(cx + dx * s, cy + dy * s, r * s, r * s * 1.2, color))
    return ''.join(out)


def fish(cx, cy, s, color, eye='#FFFFFF'):
    """fish facing left, s = body length"""
    return (path('M%s %s C%s %s %s %s %s %s L%s %s L%s %s L%s %s C%s %s %s %s %s %s Z' % tuple(n(v) for v in (
        cx - s * 0.5, cy,
        cx - s * 0.3, cy - s * 0.34, cx + s * 0.12, cy - s * 0.34, cx + s * 0.28, cy - s * 0.04,
        cx + s * 0.56, cy - s * 0.3, cx + s * 0.5, cy, cx + s * 0.56, cy + s * 0.3,
        cx + s * 0.28, cy + s * 0.04, cx + s * 0.12, cy + s * 0.34, cx - s * 0.3, cy + s * 0.34)), color)
            + circle(cx - s * 0.26, cy - s * 0.06, s * 0.065, eye))


def lever_head(x, y, w, color, edge, sw=1.5, flip=False):
    """a pump head / tap lever: a flat lever with a rounded nozzle tip pointing right; (x, y) top-left"""
    d = ('M0.1 0 L0.6 0 C0.78 0.01 0.9 0.09 0.97 0.19 Q1.02 0.27 0.95 0.32 C0.86 0.36 0.74 0.33 0.6 0.36 '
         'L0.1 0.36 Q0 0.36 0 0.26 L0 0.1 Q0 0 0.1 0 Z')
    tf = 'translate(%s %s) scale(%s %s)' % (n(x + (w if flip else 0)), n(y), '%.3f' % (-w if flip else w), '%.3f' % w)
    return '<path d="%s" transform="%s" fill="%s" stroke="%s" stroke-width="%.4f" stroke-linejoin="round"/>' % (
        d, tf, color, edge, sw / w)


def tag_shape(x, y, w, h):
    """paper tag, hole end at the left: rectangle with the two left corners cut"""
    c = h * 0.3
    return pts([(x + c, y), (x + w, y), (x + w, y + h), (x + c, y + h), (x, y + h - c), (x, y + c)])


# ---------------------------------------------------------------- room parts
def wall_layer(name, y1, grad_id, x0=0, x1=512, y0=0, base=WALL):
    fill = lin(grad_id, [(0, lt(base, 0.35)), (0.55, base), (1, dk(base, 0.08))], 0, 0, 1, 1)
    grain = pattern('pWallGrain', 9, 7, circle(2, 2, 0.7, '#FFFFFF', op=0.35) + circle(6.5, 5, 0.6, '#6E8C88', op=0.10))
    return Layer(name, (x0, y0, x1, y1), rect(x0, y0, x1 - x0, y1 - y0, fill) + rect(x0, y0, x1 - x0, y1 - y0, grain))


def tile_pattern(id_, w=34, h=26, x=0, y=0, tile=TILE, grout=GROUT):
    body = (rect(0, 0, w, h, tile) +
            path('M1.5 %s L1.5 1.5 L%s 1.5' % (n(h - 3), n(w - 3)), 'none', '#FFFFFF', 1.2, 0.55) +
            path('M%s 2 L%s %s L2 %s' % (n(w - 1.5), n(w - 1.5), n(h - 1.5), n(h - 1.5)), 'none', dk(tile, 0.06), 1.2, 0.6) +
            rect(0, 0, w, 1.1, grout) + rect(0, 0, 1.1, h, grout))
    pattern(id_, w, h, body, x, y)
    return id_


def tiles_layer(name, x0, y0, x1, y1, pid, trim=True):
    out = [rect(x0, y0, x1 - x0, y1 - y0, 'url(#%s)' % pid)]
    # light falls off to the right and down over the tiles too
    out.append(rect(x0, y0, x1 - x0, y1 - y0, lin(pid + 'Sh', [(0, '#FFFFFF', 0.18), (0.5, '#FFFFFF', 0.0),
                                                                 (1, '#5E7C78', 0.12)], 0, 0, 1, 1)))
    if trim:
        out.append(rect(x0, y0 - 3, x1 - x0, 6, lin('gTrim', [(0, '#FFFFFF'), (1, '#C9E0DC')]), '#B3CFCA', 1, rx=2))
    return Layer(name, (x0, y0 - 4, x1, y1), ''.join(out))


def skirting(name, y, x0=0, x1=512, h=10, color='#F3F7F6'):
    return Layer(name, (x0, y - h, x1, y + 4), rect(x0, y - h, x1 - x0, h, color, dk(color, 0.18), 1) +
                 rect(x0, y - h, x1 - x0, 2, '#FFFFFF', op=0.8))


def floor_layer(name, y_wall, key, base=FLOOR, plank=32, x_shift=0, y_bottom=640, light=(150, 520)):
    """wooden floor in one-point perspective: boards run toward the cat, joints across"""
    vx, vy = VP
    out = [rect(0, y_wall, 512, y_bottom - y_wall, base)]
    tones = [base, mix(base, '#E6CFA8', 0.45), mix(base, '#A88A62', 0.28), mix(base, '#E6CFA8', 0.2),
             mix(base, '#A88A62', 0.14), mix(base, '#DCC39C', 0.6)]
    edge = dk(base, 0.22)

    def xat(x_wall, y):
        return vx + (x_wall - vx) * (y - vy) / (y_wall - vy)

    zmin = (y_wall - vy) / (y_bottom - vy)

    def yat(z):
        return vy + (y_wall - vy) / z

    k = 0
    xs = []
    x = vx - plank * 0.5 + x_shift
    while xat(x, y_bottom) > -10:
        x -= plank
    while xat(x, y_bottom) < 522:
        xs.append(x)
        x += plank
    xs.append(x)
    grain = []
    for i in range(len(xs) - 1):
        xa, xb = xs[i], xs[i + 1]
        phase = ((i * 0.379 + 0.21) % 1.0) * 0.55
        zs = [1.0]
        z = 1.0 - phase
        while z > zmin:
            zs.append(z)
            z -= 0.55
        zs.append(zmin * 0.999)
        for j in range(len(zs) - 1):
            ya, yb = yat(zs[j]), min(yat(zs[j + 1]), y_bottom)
            tone = tones[(i * 3 + j * 5 + k) % len(tones)]
            quad = [(xat(xa, ya), ya), (xat(xb, ya), ya), (xat(xb, yb), yb), (xat(xa, yb), yb)]
            out.append(path(pts(quad), tone))
            if j > 0:
                out.append(line(xat(xa, ya), ya, xat(xb, ya), ya, edge, 1.1 + (ya - y_wall) / 200, 0.7))
            # grain: two thin strokes along the board
            for f, o in ((0.33, 0.18), (0.7, 0.14)):
                xf = xa + (xb - xa) * (f + 0.06 * math.sin(i * 1.7 + j))
                y1 = ya + (yb - ya) * 0.08
                y2 = ya + (yb - ya) * 0.92
                xm = xf + 1.5 * math.sin(i + j * 2.3)
                grain.append(path('M%s %s Q%s %s %s %s' % (
                    n(xat(xf, y1)), n(y1), n(xat(xm, (y1 + y2) / 2)), n((y1 + y2) / 2), n(xat(xf, y2)), n(y2)),
                    'none', dk(base, 0.4), 0.6 + (y2 - y_wall) / 250, o * 1.4))
            if (i * 7 + j * 3) % 9 == 4:
                yk = ya + (yb - ya) * 0.55
                xk = xat(xa + (xb - xa) * 0.55, yk)
                s = (yk - vy) / (y_wall - vy)
                grain.append(ellipse(xk, yk, 3.2 * s, 0.9 * s, 'none', dk(base, 0.35), 0.6, 0.25))
    out += grain
    for x in xs:
        out.append(line(xat(x, y_wall), y_wall, xat(x, y_bottom), y_bottom, edge, 1.3, 0.75))
    # shading: dark along the wall, a broad light patch, darker toward the corners
    out.append(rect(0, y_wall, 512, y_bottom - y_wall, lin(key + 'Fs', [
        (0, '#4A3B2A', 0.26), (0.08, '#4A3B2A', 0.06), (0.45, '#4A3B2A', 0), (1, '#4A3B2A', 0.1)])))
    out.append(ellipse(light[0], light[1], 250, 90, rad(key + 'Fl', [(0, '#FFF8EC', 0.45), (1, '#FFF8EC', 0)])))
    out.append(rect(0, y_wall, 512, y_bottom - y_wall, lin(key + 'Fv', [
        (0, '#3A2E22', 0.1), (0.25, '#3A2E22', 0), (0.75, '#3A2E22', 0), (1, '#3A2E22', 0.12)], 0, 0, 1, 0)))
    return Layer(name, (0, y_wall, 512, y_bottom), ''.join(out))


def room_light(key, cx=40, cy=-40, r=620, shafts=True):
    """the morning light from the upper left, over the whole view"""
    out = [rect(0, 0, 512, 640, rad(key + 'Rl', [
        (0, '#FFFBEA', 0.34), (0.45, '#FFFBEA', 0.06), (1, '#2A3A3C', 0.07)], cx, cy, r, units=True))]
    if shafts:
        for quad, o in (([(-20, -10), (60, -10), (330, 640), (200, 640)], 0.10),
                        ([(80, -10), (110, -10), (420, 640), (370, 640)], 0.07),
                        ([(-60, 40), (-20, 20), (130, 640), (40, 640)], 0.06)):
            out.append(g(path(pts(quad), '#FFFBEA'), op=o, filt='sh20'))
    return Layer('light', (0, 0, 512, 640), ''.join(out))


def sun_patch(key, quad, op=0.5):
    """morning sun through the frosted window, lying on the boards as four soft panes"""
    (ax, ay), (bx, by), (cx, cy), (dx, dy) = quad
    mx1, my1 = (ax + bx) / 2, (ay + by) / 2
    mx2, my2 = (dx + cx) / 2, (dy + cy) / 2
    lx1, ly1 = (ax + dx) / 2, (ay + dy) / 2
    lx2, ly2 = (bx + cx) / 2, (by + cy) / 2
    panes = path(pts(quad), '#FFF3D2')
    bars = (line(mx1, my1, mx2, my2, '#8A6D48', 7) + line(lx1, ly1, lx2, ly2, '#8A6D48', 7))
    xs, ys = [p[0] for p in quad], [p[1] for p in quad]
    return Layer('sun', (min(xs) - 20, min(ys) - 20, max(xs) + 20, max(ys)),
                 g(panes, op=op, filt='sh4') + g(bars, op=op * 0.3, filt='sh2'))


def reflection(key, x0, x1, y, color, h=60, op=0.18):
    """a soft, blurred reflection of a piece of furniture on the glossy boards"""
    return g(rect(x0 + 6, y, x1 - x0 - 12, h, lin(key, [(0, color, op), (1, color, 0)])), filt='sh4')


# ================================================================= North: the washbasin wall
def north_layers(towel_open=False, drawer_open=False):
    L = []
    L.append(wall_layer('wall', 408, 'gWallN'))
    L.append(tiles_layer('tiles', 0, 150, 512, 400, tile_pattern('tileN', 34, 26, 0, 150)))
    # ---- mirror with its lamp bar
    m = []
    m.append(shadow(rect(24, 24, 304, 164, dk(WALL, 0.5), rx=12), 'sh6', 0.3))
    m.append(rect(18, 18, 304, 164, lin('gFrame', [(0, '#F1E3CC'), (1, '#D9C09A')], 0, 0, 1, 1), '#BFA37C', 2.5, rx=12))
    glass = rrect_path(29, 29, 282, 142, 7)
    m.append(path(glass, lin('gMirror', [(0, '#F5FBFB'), (0.5, '#D9E9EB'), (1, '#BCD3D7')], 0, 0, 1, 1), '#A9BFC2', 1.5))
    clip_def('cMirror', glass)
    sheen = [path(pts([(70, 29), (128, 29), (52, 171), (-6, 171)]), '#FFFFFF', op=0.35),
             path(pts([(142, 29), (158, 29), (82, 171), (66, 171)]), '#FFFFFF', op=0.25),
             path(pts([(250, 29), (300, 29), (240, 171), (190, 171)]), '#FFFFFF', op=0.12),
             rect(29, 29, 282, 10, '#6F8B90', op=0.12),
             rect(29, 150, 282, 21, lin('gMirB', [(0, '#7C989D', 0), (1, '#7C989D', 0.18)]))]
    m.append(g(sheen, clip='cMirror'))
    m.append(path('M24 40 Q24 24 40 24', 'none', '#FFFFFF', 2, 0.7))
    # a glass shelf across the mirror's foot, with a few small things on it
    m.append(shadow(rect(44, 150, 256, 8, '#4F6A6E'), 'sh2', 0.25))
    gs = []
    gs.append(path('M62 146 L62 122 Q62 116 68 116 L76 116 Q82 116 82 122 L82 146 Z',
                   lin('gPerf', [(0, '#F9E4EC'), (1, '#E7B9C9')], 0, 0, 1, 0), '#C58EA2', 1.4))
    gs.append(rect(66, 108, 12, 9, '#D9C08A', '#A88E52', 1.2, rx=2))
    gs.append(path('M65 124 L66 140', 'none', '#FFFFFF', 1.4, 0.7))
    # a little ceramic cat
    gs.append(path('M98 146 C96 134 100 126 108 124 L106 116 L111 120 L116 120 L120 116 L119 125 C126 128 128 136 126 146 Z',
                   '#FFFFFF', '#A9B5BA', 1.4))
    gs.append(path('M126 142 C134 142 134 132 130 130', 'none', '#A9B5BA', 1.6))
    gs.append(circle(109, 130, 1, '#5A6166'))
    gs.append(circle(116, 130, 1, '#5A6166'))
    # comb and a jar
    gs.append(rect(236, 138, 40, 8, '#E9C9A1', '#B48F62', 1.2, rx=3))
    for xx in range(240, 274, 4):
        gs.append(line(xx, 146, xx, 149, '#B48F62', 1))
    gs.append(rect(284, 130, 16, 16, '#DDF0EE', '#8DB5B1', 1.3, rx=3))
    gs.append(rect(283, 126, 18, 5, '#FFFFFF', '#8DB5B1', 1.1, rx=2))
    m.append(g(gs, op=0.9))
    m.append(rect(40, 146, 264, 5, '#E8F5F5', '#9EB8BC', 1.2, rx=2, op=0.85))
    m.append(line(44, 147, 300, 147, '#FFFFFF', 1, 0.9))
    for bx in (56, 288):
        m.append(rect(bx - 4, 145, 8, 8, G_CHROME, '#77848C', 1))
    # lamp bar over the mirror, lit
    m.append(path('M60 18 L280 18 L320 150 L20 150 Z', lin('gLampCone', [(0, '#FFF7DA', 0.45), (1, '#FFF7DA', 0)]), op=0.8))
    m.append(g(ellipse(170, 14, 110, 16, '#FFF3C4'), op=0.8, filt='sh10'))
    m.append(rect(88, 3, 164, 14, lin('gLamp', [(0, '#FFFFFF'), (1, '#E3EAEA')]), '#A9B8BA', 1.8, rx=7))
    m.append(rect(96, 10, 148, 5, '#FFF1BE', rx=2.5))
    m.append(rect(104, 11, 132, 2, '#FFFFFF', op=0.9, rx=1))
    L.append(Layer('mirror', (10, 0, 340, 196), ''.join(m)))

    # ---- shelf above the washing machine, with baskets, towels and a trailing plant
    s = []
    s.append(shadow(rect(338, 72, 168, 10, '#5E7A78'), 'sh4', 0.3))
    s.append(rect(334, 64, 172, 9, lin('gShelfN', [(0, '#E9D2AE'), (1, '#CFB288')]), '#B3946A', 2, rx=2))
    s.append(rect(336, 73, 168, 4, '#B99A70'))
    for bx in (352, 486):
        s.append(path(pts([(bx - 3, 77), (bx + 3, 77), (bx + 3, 96), (bx - 3, 80)]), '#C9D2D4', '#9FAAAE', 1.2))
    # woven basket
    s.append(path('M344 38 L398 38 L394 64 L348 64 Z', '#D8BE90', '#A88A5C', 2))
    for yy in (44, 50, 56):
        s.append(line(346, yy, 396, yy, '#B89B6B', 1.1, 0.8))
    for xx in range(350, 396, 7):
        s.append(line(xx, 39, xx + 0.5, 63, '#C4A677', 0.8, 0.5))
    s.append(rect(342, 35, 58, 6, '#E6CFA4', '#A88A5C', 1.6, rx=3))
    # rolled towels
    for cx, cy, c in ((418, 56, '#F7F3EE'), (442, 56, '#BFE3DF'), (430, 40, '#F6C9BA')):
        s.append(circle(cx, cy, 10.5, c, dk(c, 0.25), 1.6))
        s.append(circle(cx, cy, 5.5, 'none', dk(c, 0.18), 1.1))
        s.append(circle(cx, cy, 2, dk(c, 0.15)))
    # pot with a trailing pothos
    s.append(path('M468 46 L498 46 L494 64 L472 64 Z', '#F3F0EA', '#B8B0A4', 1.8))
    s.append(rect(466, 43, 34, 5, '#FFFFFF', '#B8B0A4', 1.4, rx=2))
    vine = 'M490 48 C500 60 508 78 500 100 C496 112 502 122 498 132'
    s.append(path(vine, 'none', '#4F8F5A', 1.6))
    s.append(path('M474 48 C466 64 470 84 462 96', 'none', '#4F8F5A', 1.4))
    for lx, ly, a in ((476, 38, -30), (486, 34, 10), (494, 40, 40), (472, 44, -70), (500, 62, 60), (503, 82, 100),
                      (497, 101, 30), (501, 118, 110), (468, 66, -100), (464, 86, -60), (496, 131, 80)):
        s.append(ellipse(0, 0, 6, 3.8, G_LEAF, '#3F7A4A', 1,
                         extra='transform="translate(%s %s) rotate(%s)"' % (n(lx), n(ly), n(a))))
    L.append(Layer('shelf', (330, 28, 512, 140), ''.join(s)))

    # ---- things on the machine top (behind its front edge)
    t = []
    t.append(shadow(rect(344, 100, 52, 50, '#55706E'), 'sh4', 0.25))
    t.append(rect(340, 96, 52, 56, lin('gBox', [(0, '#FFFFFF'), (1, '#DCEBEA')], 0, 0, 1, 0), '#9DB4B4', 2, rx=3))
    t.append(path('M340 96 L366 90 L392 96', '#F2F7F7', '#9DB4B4', 1.6))
    t.append(rect(340, 126, 52, 14, AQUA, op=0.85))
    t.append(path('M356 106 C356 110 352 113 352 116 C352 120 360 120 360 116 C360 113 356 110 356 106 Z', '#3E9FD0'))
    t.append(rect(364, 107, 22, 3, '#9DB4B4', rx=1.5))
    t.append(rect(364, 113, 16, 3, '#9DB4B4', rx=1.5))
    # softener bottle (screw cap, not a pump)
    t.append(path('M400 150 L400 116 Q400 108 408 106 L408 100 L418 100 L418 106 Q426 108 426 116 L426 150 Z',
                  lin('gSoft', [(0, '#E4DAF2'), (1, '#C3B3DD')], 0, 0, 1, 0), '#9C8CB8', 1.8))
    t.append(rect(406, 94, 14, 8, '#8E7DB5', '#6E5F96', 1.2, rx=2))
    t.append(rect(403, 124, 20, 12, '#FFFFFF', op=0.7, rx=2))
    # folded towels
    t.append(rect(432, 132, 66, 18, '#F7F3EE', '#C4BBB0', 1.8, rx=5))
    t.append(rect(436, 118, 60, 16, '#BFE3DF', '#86B8B2', 1.8, rx=5))
    t.append(path('M440 126 L492 126', 'none', '#86B8B2', 1, 0.7))
    t.append(path('M436 141 L494 141', 'none', '#C4BBB0', 1, 0.7))
    L.append(Layer('machine-top', (330, 88, 505, 152), ''.join(t)))

    # ---- vanity (tapable, with the towel on its front)
    L += vanity_layers(towel_open, drawer_open)

    # ---- washing machine (tapable, stands in front of the vanity's right end)
    L.append(machine_shadow_layer())
    L.append(machine_layer())

    # ---- floor, mat
    L.insert(2, skirting('skirt', 408))
    L.insert(3, floor_layer('floor', 408, 'N', light=(170, 540)))
    L.insert(4, Layer('reflections', (0, 408, 512, 500), reflection('gRefV', 10, 300, 410, '#8C6A44', 70, 0.16)
                      + reflection('gRefM', 300, 512, 412, '#FFFFFF', 80, 0.22)))
    L.append(sun_patch('N', [(150, 500), (300, 490), (390, 640), (170, 640)]))
    L.append(mat_north())
    L.append(room_light('N'))
    return L


def vanity_layers(towel_open, drawer_open):
    V = VANITY
    edge = dk(V, 0.42)
    out = []
    front = []
    # cast shadow on the wall/tiles to the right and a contact shadow on the floor
    shade = Layer('vanity-shadow', (0, 190, 340, 430), shadow(rect(12, 200, 300, 206, '#4C6663'), 'sh10', 0.22) +
                  shadow(path('M0 404 L318 404 L330 420 L-10 420 Z', '#3B2E22'), 'sh6', 0.45))
    # carcass
    grain_fill = lin('gVan', [(0, lt(V, 0.18)), (0.6, V), (1, dk(V, 0.08))], 0, 0, 1, 1)
    front.append(rect(6, 198, 304, 196, grain_fill, edge, 4, rx=6))
    # plinth (recessed, dark)
    front.append(rect(12, 392, 292, 16, lin('gPlinth', [(0, '#6E5842'), (1, '#8C7458')]), '#5E4A36', 2))
    # left cabinet door
    front.append(rect(14, 212, 158, 174, lin('gVanD', [(0, lt(V, 0.22)), (1, dk(V, 0.05))], 0, 0, 1, 1), dk(V, 0.3), 2.2, rx=5))
    front.append(rect(22, 220, 142, 158, 'none', dk(V, 0.18), 1.3, rx=3, op=0.8))
    # right column: drawer and lower door
    front.append(rect(178, 276, 126, 110, lin('gVanD2', [(0, lt(V, 0.18)), (1, dk(V, 0.06))], 0, 0, 1, 1), dk(V, 0.3), 2.2, rx=5))
    front.append(rect(186, 284, 110, 94, 'none', dk(V, 0.18), 1.3, rx=3, op=0.8))
    front.append(rect(212, 289, 58, 6, G_CHROME, '#7F8B93', 1.4, rx=3))
    # wood grain on the doors
    for x0, y0, x1, y1 in ((24, 222, 162, 376), (188, 296, 294, 376)):
        for i, xx in enumerate(range(int(x0) + 9, int(x1) - 4, 13)):
            front.append(path('M%s %s C%s %s %s %s %s %s' % (
                n(xx), n(y0), n(xx + 3), n(y0 + (y1 - y0) * 0.35), n(xx - 3), n(y0 + (y1 - y0) * 0.65), n(xx + 1), n(y1)),
                'none', dk(V, 0.25), 0.8, 0.35))
    # the counter's overhang shades the top of the doors; darker toward the plinth
    front.append(rect(8, 204, 300, 40, lin('gVanTopSh', [(0, '#4A3420', 0.35), (1, '#4A3420', 0)])))
    front.append(rect(8, 350, 300, 42, lin('gVanBotSh', [(0, '#4A3420', 0), (1, '#4A3420', 0.18)])))
    # counter slab (above the cat's eye: its front edge and underside show)
    front.append(shadow(rect(4, 202, 310, 10, '#5A4632'), 'sh4', 0.35))
    front.append(path('M2 188 L314 188 L314 202 L176 202 C160 202 150 211 105 211 C60 211 50 202 34 202 L2 202 Z',
                      lin('gCounter', [(0, '#FFFFFF'), (0.7, '#EEF3F4'), (1, PORC_SH)]), '#9FB1B6', 3))
    front.append(path('M44 203 C58 207 72 209 105 209 C138 209 152 207 166 203', 'none', '#C3D0D4', 1.3, 0.8))
    front.append(path('M6 194 L310 194', 'none', '#FFFFFF', 1.6, 0.9))
    # towel bar
    front.append(rect(18, 230, 10, 16, G_CHROME, '#7F8B93', 1.5, rx=3))
    front.append(rect(158, 230, 10, 16, G_CHROME, '#7F8B93', 1.5, rx=3))
    front.append(rect(20, 234, 146, 6, G_CHROME, '#7F8B93', 1.3, rx=3))
    # highlight (tapable)
    front.append(highlight('M12 232 Q12 212 28 208', 3))
    out.append(Layer('vanity', (0, 180, 330, 424), ''.join(front), tap='Zoom02-0'))

    # the faucet and levers standing on the counter (their bases hidden by the front edge)
    f = []
    f.append(shadow(ellipse(105, 186, 50, 6, '#52646A'), 'sh4', 0.3))
    f.append(rect(99, 160, 12, 30, G_CHROME_H, '#77848C', 1.8, rx=5))
    f.append(path('M99 166 Q99 152 112 152 L122 152 Q128 152 128 158 L128 163 L118 163 Q111 163 111 170 Z', G_CHROME, '#77848C', 1.8))
    f.append(ellipse(123, 164, 5, 2.2, '#6D7A82'))
    for cx, col, e in ((72, '#2A2B30', '#0F1013'), (140, '#FDFDFD', '#8D979E')):
        f.append(rect(cx - 7, 178, 14, 12, G_CHROME_H, '#77848C', 1.5, rx=4))
        f.append(rect(cx - 3, 170, 6, 9, G_CHROME_H, '#77848C', 1.2, rx=2))
        f.append(lever_head(cx - 11, 162, 30, col, e, 1.5))
        f.append(path('M%s 165 L%s 165' % (n(cx - 8), n(cx + 2)), 'none', '#FFFFFF', 1.3, 0.6 if col != '#FDFDFD' else 0.0))
    f.append(highlight('M97 168 Q97 160 102 157', 1.6))
    out.append(Layer('faucet', (55, 148, 140, 192), ''.join(f), tap='Zoom02-0'))

    out.append(drawer_layer(drawer_open))
    out.append(towel_layer(towel_open))
    # counter items and the faucet stand behind the counter's front edge
    return [shade, counter_items(), out[1], out[0]] + out[2:]


def counter_items():
    c = []
    # cup with two toothbrushes
    c.append(path('M198 148 L204 190', 'none', '#E58BA5', 3.2))
    c.append(rect(200, 142, 6, 10, '#FFFFFF', '#C9B8C0', 1, rx=2, extra='transform="rotate(8 203 147)"'))
    c.append(path('M214 144 L210 190', 'none', '#6FC6C0', 3.2))
    c.append(rect(210, 138, 6, 10, '#FFFFFF', '#9CC2BF', 1, rx=2, extra='transform="rotate(-6 213 143)"'))
    c.append(path('M196 168 L220 168 L218 192 L198 192 Z', lin('gCup', [(0, '#E6F6F4'), (1, '#B7DAD6')], 0, 0, 1, 0), '#8DB5B1', 1.8))
    c.append(path('M199 172 L202 188', 'none', '#FFFFFF', 1.5, 0.7))
    # succulent
    c.append(path('M250 174 L280 174 L277 192 L253 192 Z', '#E7A88D', '#B97B62', 1.8))
    c.append(rect(248, 171, 34, 5, '#F0BBA4', '#B97B62', 1.4, rx=2))
    for lx, ly, a, s in ((258, 164, -40, 1), (272, 164, 40, 1), (265, 160, 0, 1.1), (254, 168, -75, 0.9), (276, 168, 75, 0.9)):
        c.append(ellipse(0, 0, 4.5 * s, 9 * s, lin('gSucc', [(0, '#A9D6A0'), (1, '#6CA67A')]), '#4F8A60', 1.1,
                         extra='transform="translate(%s %s) rotate(%s)"' % (n(lx), n(ly), n(a))))
    # little jar
    c.append(rect(288, 176, 18, 16, '#F6F1FA', '#B3A6C2', 1.6, rx=3))
    c.append(rect(287, 172, 20, 6, '#C7B8DD', '#9C8CB8', 1.3, rx=2))
    return Layer('counter-items', (190, 134, 310, 194), ''.join(c))


def drawer_layer(is_open):
    V = VANITY
    x, y, w, h = 178, 210, 126, 60
    out = []
    if is_open:
        # the opening in the carcass is a dark gap; the front stands ~4 cm forward and a little lower,
        # with the tops of the drawer's side boards showing in the gap
        out.append(rect(x, y, w, h, lin('gDrGap', [(0, '#1C140E'), (1, '#3A2B1E')]), '#2E2218', 1.5, rx=4))
        for sx in (x + 3, x + w - 10):
            out.append(path(pts([(sx, y + 2), (sx + 7, y + 2), (sx + 8, y + 12), (sx - 1, y + 12)]),
                            lin('gDrSide', [(0, dk(V, 0.15)), (1, dk(V, 0.35))]), dk(V, 0.5), 1))
        out.append(rect(x + 10, y + 3, w - 20, 4, '#000000', op=0.35))
        fx, fy, fw, fh = x - 3, y + 8, w + 3, h + 3
        out.append(shadow(rect(fx + 2, fy + fh - 4, fw, 10, '#2B2016'), 'sh4', 0.5))
        # the front's own lower edge, seen from below
        out.append(rect(fx + 2, fy + fh - 3, fw - 4, 5, dk(V, 0.35), rx=2))
    else:
        fx, fy, fw, fh = x, y, w, h
    k = fw / w
    out.append(rect(fx, fy, fw, fh, lin('gDrawer', [(0, sat(lt(V, 0.22), 0.1)), (1, sat(V, 0.1))], 0, 0, 1, 1),
                    dk(V, 0.45), 3, rx=5))
    # pull bar
    out.append(rect(fx + 34 * k, fy + 7 * k, 58 * k, 6 * k, G_CHROME, '#7F8B93', 1.4, rx=3))
    # brass lock plate with three digit windows and an engraved drop
    px, py, pw, ph = fx + 30 * k, fy + 20 * k, 66 * k, 32 * k
    out.append(shadow(rect(px + 2, py + 3, pw, ph, '#5A4424'), 'sh2', 0.35))
    out.append(rect(px, py, pw, ph, G_BRASS, '#8E6F32', 2, rx=5 * k))
    out.append(path('M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s Z' % tuple(n(v) for v in (
        px + 9 * k, py + 8 * k, px + 9 * k, py + 11 * k, px + 6 * k, py + 13 * k, px + 6 * k, py + 16 * k,
        px + 6 * k, py + 20 * k, px + 12 * k, py + 20 * k, px + 12 * k, py + 16 * k)), '#8E6F32', op=0.8))
    for i in range(3):
        wx = px + (18 + i * 15) * k
        out.append(rect(wx, py + 6 * k, 12 * k, 20 * k, '#FFF8E8', '#5E4322', 1.4, rx=2))
        out.append(digit_text('0', wx + 2.6 * k, py + 9.5 * k, 13 * k, INK, 1.6))
    out.append(highlight('M%s %s Q%s %s %s %s' % (n(fx + 5), n(fy + 22), n(fx + 5), n(fy + 6), n(fx + 16), n(fy + 5)), 2.4))
    return Layer('drawer', (172, 204, 318, 290), ''.join(out), tap='Zoom02-0')


def towel_layer(is_open):
    C = CORAL
    e = dk(C, 0.38)
    out = []
    terry = pattern('pTerry', 4, 4, rect(0, 0, 2, 4, '#FFFFFF', op=0.10) + rect(2, 2, 2, 2, '#8A3E2C', op=0.06))
    if not is_open:
        out.append(shadow(path('M32 246 L160 246 L162 364 Q96 372 34 364 Z', '#4E3A2A'), 'sh6', 0.35))
        # back layer peeking under the front fold
        out.append(path('M34 350 L158 350 L158 362 Q158 368 152 368 L40 368 Q34 368 34 362 Z', dk(C, 0.12), e, 2.4))
        # front layer with the round bulge in its middle fold
        front = ('M30 244 L160 244 L161 300 C162 318 158 340 159 352 Q159 358 153 358 L37 358 Q31 358 31 352 '
                 'C32 336 28 318 29 300 Z')
        out.append(path(front, lin('gTowel', [(0, lt(C, 0.12)), (0.6, C), (1, dk(C, 0.08))], 0, 0, 1, 1), e, 3))
        out.append(path(front, terry))
        out.append(rect(31, 330, 129, 8, lt(C, 0.35), op=0.9))
        out.append(line(31, 342, 160, 342, lt(C, 0.3), 1.5, 0.8))
        # the bulge: a soft round lump in the middle fold
        out.append(g(path('M58 304 C66 334 124 336 134 302 C128 326 70 328 58 304 Z', dk(C, 0.45)), op=0.55, filt='sh4'))
        out.append(ellipse(95, 296, 37, 31, rad('gBulge', [(0, lt(C, 0.42)), (0.5, lt(C, 0.16), 0.9), (1, C, 0.0)],
                                                   0.4, 0.36, 0.6)))
        out.append(path('M60 292 C64 272 84 262 102 264 C118 266 128 276 131 290', 'none', dk(C, 0.2), 1.4, 0.45))
        out.append(path('M62 310 C72 326 94 331 110 328 C122 325 130 316 133 306', 'none', dk(C, 0.35), 1.8, 0.6))
        out.append(path('M48 262 C56 282 55 316 50 338', 'none', dk(C, 0.15), 1.2, 0.45))
        out.append(path('M146 258 C138 280 140 318 148 340', 'none', dk(C, 0.15), 1.2, 0.45))
        # a corner of pink paper at the bulge's edge
        out.append(path('M124 314 L133 309 L131 318 Z', REI_PAPER, '#D98FA8', 1))
        out.append(highlight('M80 280 Q86 271 97 270', 2.4, 0.7))
    else:
        out.append(shadow(path('M32 246 L160 246 L160 402 L34 402 Z', '#4E3A2A'), 'sh4', 0.35))
        front = 'M30 244 L160 244 L162 398 Q162 404 156 404 L34 404 Q28 404 28 398 Z'
        out.append(path(front, lin('gTowelO', [(0, lt(C, 0.05)), (0.6, sat(C, 0.1)), (1, dk(C, 0.1))], 0, 0, 1, 1), e, 3))
        out.append(path(front, lin('gTowelFolds', [(0, '#FFFFFF', 0.16), (0.18, '#7A2E1E', 0.1), (0.34, '#FFFFFF', 0.14),
                                                   (0.52, '#7A2E1E', 0.08), (0.7, '#FFFFFF', 0.12), (0.86, '#7A2E1E', 0.12),
                                                   (1, '#7A2E1E', 0.04)], 0, 0, 1, 0)))
        out.append(path(front, terry))
        out.append(rect(29, 376, 133, 8, lt(C, 0.35), op=0.9))
        out.append(line(29, 388, 162, 388, lt(C, 0.3), 1.5, 0.8))
        for xx, o in ((62, 0.35), (98, 0.25), (132, 0.3)):
            out.append(path('M%s 254 C%s 300 %s 350 %s 398' % (n(xx), n(xx - 2), n(xx + 2), n(xx)), 'none', dk(C, 0.2), 1.4, o))
    # the roll over the bar (same in both states)
    out.append(path('M26 236 Q26 228 36 228 L154 228 Q164 228 164 236 L164 246 Q95 252 26 246 Z',
                    lin('gRoll', [(0, lt(C, 0.3)), (1, dk(C, 0.05))]), e, 3))
    out.append(path('M34 234 Q95 230 156 234', 'none', '#FFFFFF', 2, 0.5))
    out.append(highlight('M32 242 Q31 234 38 232', 2.4))
    return Layer('towel', (16, 222, 176, 412), ''.join(out), tap='Zoom02-0')


def machine_shadow_layer():
    return Layer('machine-shadow', (280, 140, 530, 430), shadow(rect(322, 150, 194, 250, '#4C6663'), 'sh10', 0.25) +
                 shadow(path('M296 406 L516 406 L524 424 L288 424 Z', '#3B2E22'), 'sh6', 0.45))


def machine_layer():
    out = []
    W = '#FBFCFC'
    e = '#8A9CA2'
    # waterproof pan under the machine
    out.append(path('M300 396 L512 396 L512 412 L298 412 Z', lin('gPan', [(0, '#F4F6F6'), (1, '#C9D1D3')]), '#97A6AA', 2.4))
    out.append(line(302, 400, 510, 400, '#FFFFFF', 1.5, 0.8))
    # left side face (the machine stands a little forward of the vanity)
    a, b = P(318, 148, 0.82), P(318, 398, 0.82)
    out.append(path(pts([a, (318, 152), (318, 396), b]), lin('gMside', [(0, '#C8D2D5'), (1, '#E6ECEE')], 0, 0, 1, 0), e, 2.6))
    # front
    out.append(rect(318, 148, 188, 252, lin('gMach', [(0, '#FFFFFF'), (0.55, W), (1, '#DCE4E7')], 0, 0, 1, 1), e, 4, rx=14))
    out.append(rect(326, 156, 172, 40, lin('gPanel', [(0, '#F2F5F6'), (1, '#E0E7E9')]), '#A7B6BA', 1.8, rx=8))
    # detergent drawer, display, dial
    out.append(rect(334, 162, 56, 26, '#F8FAFA', '#A7B6BA', 1.6, rx=4))
    out.append(rect(346, 179, 32, 4, '#B8C5C9', rx=2))
    out.append(rect(400, 166, 48, 19, '#2D4C55', '#213940', 1.5, rx=3))
    out.append(rect(405, 171, 18, 8, '#7FE0D6', op=0.85, rx=1.5))
    out.append(rect(427, 171, 16, 3, '#7FE0D6', op=0.6, rx=1.5))
    out.append(rect(427, 176, 10, 3, '#7FE0D6', op=0.6, rx=1.5))
    out.append(circle(458, 176, 3, AQUA))
    out.append(circle(478, 176, 13, G_CHROME, '#77848C', 1.8))
    out.append(circle(478, 176, 8.5, '#F6F8F9', '#9AA6AD', 1.2))
    out.append(line(478, 176, 478, 169, '#5D6A72', 2))
    # door: aqua rim, chrome ring, glass with the drum and a striped sock
    cx, cy = 411, 293
    out.append(shadow(circle(cx + 4, cy + 5, 82, '#3F5C60'), 'sh6', 0.3))
    out.append(circle(cx, cy, 82, lin('gRim', [(0, lt(AQUA, 0.3)), (1, dk(AQUA, 0.15))], 0, 0, 1, 1), dk(AQUA, 0.45), 3.4))
    out.append(circle(cx, cy, 71, G_CHROME, '#7F8B93', 1.8))
    out.append(circle(cx, cy, 61, rad('gGlass', [(0, '#B7D3D8'), (0.65, '#6D909A'), (1, '#3F5F69')], 0.42, 0.38, 0.62), '#34505A', 2))
    out.append(circle(cx, cy, 50, 'none', '#A6C2C8', 1.2, 0.5))
    clip_def('cGlass', 'M%s %s m-60 0 a60 60 0 1 0 120 0 a60 60 0 1 0 -120 0 Z' % (n(cx), n(cy)))
    drum = []
    for i in range(18):
        ang = math.radians(i * 20)
        drum.append(circle(cx + 40 * math.cos(ang), cy + 40 * math.sin(ang), 1.6, '#3F5F69', op=0.5))
    sock = 'M384 330 C392 316 412 318 420 326 L436 320 C446 318 452 330 444 338 C430 346 396 350 384 342 Z'
    drum.append(path(sock, '#F7F3EE', '#8F9A9E', 1.4, 0.9))
    for sx in (394, 404, 414, 426, 438):
        drum.append(line(sx, 322, sx - 3, 346, CORAL, 3, 0.85))
    # reflection of a window: a soft four-paned shape
    drum.append(path(pts([(368, 246), (396, 238), (400, 262), (372, 270)]), '#FFFFFF', op=0.45))
    drum.append(line(382, 242, 386, 266, '#9DBAC0', 1.5, 0.6))
    drum.append(line(370, 258, 398, 250, '#9DBAC0', 1.5, 0.6))
    drum.append(path('M360 300 C358 266 380 240 414 236', 'none', '#FFFFFF', 3, 0.35))
    out.append(g(drum, clip='cGlass'))
    # handle
    out.append(rect(487, 276, 12, 34, lin('gHandle', [(0, lt(AQUA, 0.2)), (1, dk(AQUA, 0.2))], 0, 0, 1, 0), dk(AQUA, 0.45), 2, rx=4))
    # filter cover at the bottom
    out.append(rect(330, 372, 34, 16, '#EEF2F3', '#A7B6BA', 1.5, rx=4))
    out.append(rect(478, 380, 18, 6, '#DDE4E6', '#A7B6BA', 1.1, rx=2))
    # tapable highlights
    out.append(highlight('M324 176 Q324 156 342 154', 3))
    out.append(highlight('M340 268 Q352 232 386 218', 3))
    return Layer('machine', (300, 144, 512, 428), ''.join(out), tap='Zoom01-0')


def floor_mat(key, far, near, xa, xb, base, border, stripe=None):
    """a soft mat lying on the floor: its sides run to the vanishing point"""
    def xat(x, y):
        return VP[0] + (x - VP[0]) * (y - VP[1]) / (far - VP[1])

    def quad(inset_far, inset_near, dx):
        yf, yn = far + inset_far, near - inset_near
        return [(xat(xa + dx, yf), yf), (xat(xb - dx, yf), yf), (xat(xb - dx, yn), yn), (xat(xa + dx, yn), yn)]

    def rounded(q, r):
        (ax, ay), (bx, by), (cx, cy), (dx_, dy) = q
        rf, rn = r * 0.5, r
        return ('M%s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %s Z' % tuple(
            n(v) for v in (ax + rf * 2, ay, bx - rf * 2, by, bx, by, bx + (cx - bx) * 0.08, by + (cy - by) * 0.08,
                           cx - (cx - bx) * 0.1, cy - (cy - by) * 0.1 - rn * 0.2, cx, cy, cx - rn * 2.5, cy,
                           dx_ + rn * 2.5, dy, dx_, dy, dx_ - (dx_ - ax) * 0.1, dy - (dy - ay) * 0.1 - rn * 0.2,
                           ax + (dx_ - ax) * 0.08, ay + (dy - ay) * 0.08, ax, ay, ax + rf * 2, ay)))
    q = quad(0, 0, 0)
    out = [shadow(path(pts([(q[0][0], far + 5), (q[1][0] + 4, far + 5), (q[2][0] + 6, near + 7), (q[3][0] - 2, near + 7)]),
                       '#3B2E22'), 'sh4', 0.35)]
    outer = rounded(q, 6)
    out.append(path(outer, lin('g' + key + 'Mat', [(0, lt(base, 0.15)), (1, base)]), dk(base, 0.35), 2))
    pile = pattern('pPile', 6, 4, circle(1.5, 1.5, 0.9, '#FFFFFF', op=0.22) + circle(4.5, 3, 0.8, '#1E4A46', op=0.12))
    out.append(path(outer, 'url(#pPile)'))
    inner = rounded(quad((near - far) * 0.14, (near - far) * 0.16, (xb - xa) * 0.05), 4)
    out.append(path(inner, border, op=0.55))
    inner2 = rounded(quad((near - far) * 0.24, (near - far) * 0.28, (xb - xa) * 0.09), 3)
    out.append(path(inner2, lin('g' + key + 'Mat', [(0, lt(base, 0.15)), (1, base)])))
    out.append(path(inner2, 'url(#pPile)'))
    if stripe:
        for f in (0.3, 0.5, 0.7):
            x = xa + (xb - xa) * f
            out.append(line(xat(x, far + (near - far) * 0.26), far + (near - far) * 0.26,
                            xat(x, near - (near - far) * 0.3), near - (near - far) * 0.3, stripe, 2, 0.5))
    out.append(path(outer, 'none', lt(base, 0.5), 1.2, 0.5, extra='stroke-dasharray="1.5 2.5"'))
    out.append(line(q[0][0] + 10, far + 1.2, q[1][0] - 10, far + 1.2, '#FFFFFF', 1.4, 0.55))
    xs = [p[0] for p in q]
    return Layer('mat', (min(xs) - 10, far - 2, max(xs) + 12, near + 14), ''.join(out))


def mat_north():
    return floor_mat('N', 412, 470, 22, 292, '#86CFC8', '#E9F7F5', '#5FB3AB')


# ================================================================= East: the shelf wall
HEADS = ['#26272B', '#FFFFFF', '#26272B', '#26272B', '#FFFFFF', '#26272B']   # black, white, black, black, white, black


def east_layers():
    L = []
    L.append(wall_layer('wall', 414, 'gWallE'))
    L.append(tiles_layer('tiles', 0, 252, 512, 406, tile_pattern('tileE', 34, 26, 0, 252)))
    L.append(skirting('skirt', 414))
    L.append(floor_layer('floor', 414, 'E', plank=32, x_shift=14, light=(230, 520)))
    L.append(Layer('reflections', (0, 414, 512, 520), reflection('gRefE1', 330, 490, 436, '#2F8F88', 70, 0.18)
                   + reflection('gRefE2', 26, 166, 434, '#8C6A44', 50, 0.14)))
    L.append(window_layer())
    L.append(drying_layer())
    L.append(shelf_layer())
    L.append(ladder_layer())
    L.append(outlet_layer(286, 330))
    L.append(sun_patch('E', [(150, 462), (290, 462), (350, 600), (110, 600)], 0.5))
    L.append(basket_layer())
    L.append(wastebasket_layer())
    L.append(room_light('E'))
    return L


def drying_layer():
    """a ceiling-hung drying pole with a pinch hanger and a shirt: laundry day"""
    d = []
    for hx in (380, 500):
        d.append(rect(hx - 3, -2, 6, 40, '#E9EEEE', '#A9B8BA', 1.2, rx=2))
    d.append(rect(352, 36, 170, 8, lin('gPole', [(0, '#FFFFFF'), (1, '#CCD6D8')]), '#9FB0B4', 1.6, rx=4))
    # shirt on a hanger
    d.append(path('M420 44 Q420 38 425 38 Q430 38 430 44 L425 52', 'none', '#8E9AA0', 1.6))
    d.append(path('M396 62 L425 52 L454 62', 'none', '#B9C4C8', 2.4))
    d.append(path('M398 62 L410 56 Q425 66 440 56 L452 62 L466 96 L452 102 L448 88 L448 164 L402 164 L402 88 L398 102 L384 96 Z',
                  lin('gShirt', [(0, '#FDFDFB'), (1, '#E4E9EC')], 0, 0, 1, 0), '#A9B5BA', 1.6))
    d.append(path('M410 56 Q425 74 440 56', 'none', '#A9B5BA', 1.3))
    d.append(line(425, 66, 425, 162, '#C7D0D4', 1.2))
    for yy in (84, 104, 124, 144):
        d.append(circle(428, yy, 1.5, '#B9C4C8'))
    # pinch hanger with two socks and a small cloth
    d.append(path('M488 44 L488 58', 'none', '#8E9AA0', 1.4))
    d.append(rect(462, 58, 52, 6, '#EFF3F3', '#A9B8BA', 1.2, rx=3))
    for px in (468, 484, 500):
        d.append(rect(px - 2, 64, 4, 8, '#F2C5B8', '#C99A8C', 0.9, rx=1))
    d.append(path('M464 72 L472 72 L472 104 Q472 112 480 112 L480 118 L466 118 Q464 110 464 104 Z', '#F6C9BA', '#C99A8C', 1.3))
    d.append(path('M480 72 L488 72 L488 102 Q488 110 496 110 L496 116 L482 116 Q480 108 480 102 Z', '#BFE3DF', '#86B8B2', 1.3))
    d.append(path('M496 72 L512 72 L512 100 L496 100 Z', '#F7F3EE', '#C4BBB0', 1.3))
    return Layer('drying', (350, 0, 512, 170), ''.join(d))


def outlet_layer(x, y):
    o = [shadow(rect(x + 1, y + 2, 22, 30, '#5E7A78'), 'sh2', 0.25),
         rect(x, y, 22, 30, '#FBFCFC', '#AFC0C0', 1.3, rx=3)]
    for yy in (y + 6, y + 17):
        o.append(rect(x + 6, yy, 10, 7, '#EEF2F2', '#B9C6C6', 0.9, rx=2))
        o.append(rect(x + 8, yy + 2, 1.4, 3, '#7E8C8C'))
        o.append(rect(x + 12.6, yy + 2, 1.4, 3, '#7E8C8C'))
    return Layer('outlet', (x - 2, y - 2, x + 26, y + 36), ''.join(o))


def window_layer():
    w = []
    w.append(circle(210, 236, 120, rad('gWinGlow', [(0, '#FFFFFF', 0.75), (0.5, '#FFFBEA', 0.3), (1, '#FFFBEA', 0)])))
    w.append(shadow(rect(144, 175, 140, 130, '#5E7A78'), 'sh6', 0.3))
    w.append(rect(140, 170, 140, 130, lin('gWinFr', [(0, '#FFFFFF'), (1, '#DCE6E5')], 0, 0, 1, 1), '#A9BDBC', 2.4, rx=5))
    glass = lin('gFrost', [(0, '#FFFFFF'), (0.55, '#F3FAF8'), (1, '#D3E9E6')], 0, 0, 1, 1)
    for x0 in (150, 213):
        w.append(rect(x0, 180, 57, 108, glass, '#B7CAC8', 1.6, rx=2))
        # the soft green of a plant outside, blurred by the frosted glass
        w.append(g(ellipse(x0 + 40, 262, 22, 16, '#9CCB93'), op=0.16, filt='sh10'))
        w.append(g(ellipse(x0 + 16, 196, 30, 10, '#FFFFFF'), op=0.6, filt='sh4'))
    w.append(rect(207, 178, 6, 112, '#F4F7F7', '#A9BDBC', 1.2))
    w.append(rect(201, 228, 18, 8, '#D9E1E1', '#8FA3A3', 1.2, rx=2))
    # sill with a tiny cactus and a sea shell
    w.append(rect(132, 298, 156, 9, lin('gSill', [(0, '#FFFFFF'), (1, '#D3DEDD')]), '#A9BDBC', 1.8, rx=3))
    w.append(path('M164 298 L166 286 L180 286 L182 298 Z', '#E7A88D', '#B97B62', 1.3))
    w.append(rect(167, 270, 12, 18, '#86BF6B', '#4F8A60', 1.2, rx=6))
    w.append(path('M240 298 C240 288 256 286 258 298 Z', '#F6E6DA', '#C9A995', 1.2))
    return Layer('window', (80, 110, 340, 360), ''.join(w))


def bottle(cx, head):
    b = []
    body = lin('gBottle', [(0, '#F1F3F4'), (0.5, '#DDE1E4'), (1, '#C4CACE')], 0, 0, 1, 0)
    b.append(rect(cx - 14, 62, 28, 78, body, '#7E878D', 2.4, rx=8))
    b.append(rect(cx - 10, 86, 20, 30, '#FFFFFF', '#AEB6BB', 1, rx=3))
    b.append(path('M%s 106 Q%s 100 %s 106 Q%s 112 %s 106' % (n(cx - 6), n(cx - 3), n(cx), n(cx + 3), n(cx + 6)),
                  'none', AQUA, 1.6))
    b.append(rect(cx - 5, 92, 10, 3, '#AEB6BB', rx=1.5))
    b.append(rect(cx - 7, 52, 14, 11, '#CDD3D7', '#7E878D', 1.8, rx=3))
    b.append(rect(cx - 2.5, 44, 5, 9, '#E9ECEE', '#7E878D', 1.4, rx=1.5))
    b.append(lever_head(cx - 11, 33, 30, head, '#1A1B1E' if head != '#FFFFFF' else '#5C656B', 2))
    if head == '#FFFFFF':
        b.append(path('M%s 36.5 L%s 36.5' % (n(cx - 7), n(cx + 5)), 'none', '#D3D9DD', 1.5))
    else:
        b.append(path('M%s 36.5 L%s 36.5' % (n(cx - 7), n(cx + 3)), 'none', '#6E7076', 1.5))
    b.append(path('M%s 70 Q%s 64 %s 64' % (n(cx - 9), n(cx - 9), n(cx - 4)), 'none', '#FFFFFF', 1.6, 0.8))
    return ''.join(b)


def shelf_layer():
    s = []
    # shadows of bottles and board on the wall
    sil = ''.join(rect(100 + 36 * i - 14 + 5, 62 + 6, 28, 78, '#55716F', rx=8) + rect(100 + 36 * i - 6, 40, 26, 24, '#55716F', rx=4)
                  for i in range(6))
    s.append(shadow(sil + rect(306, 100, 28, 44, '#55716F', rx=4), 'sh4', 0.22))
    s.append(shadow(rect(84, 146, 256, 10, '#55716F'), 'sh4', 0.35))
    for i in range(6):
        s.append(bottle(100 + 36 * i, HEADS[i]))
    # folded towel pile at the right end
    for y0, c in ((122, '#F7F3EE'), (108, '#BFE3DF'), (95, '#F7F3EE')):
        s.append(rect(302, y0, 28, 14, c, dk(c, 0.3), 1.8, rx=5))
        s.append(line(305, y0 + 7, 327, y0 + 7, dk(c, 0.15), 1, 0.7))
    # board: front edge and the underside the cat sees from below
    s.append(rect(78, 134, 256, 10, lin('gBoardE', [(0, '#FFFFFF'), (1, '#E4EAEA')]), '#7E8F91', 3, rx=3))
    s.append(path('M80 144 L332 144 L326 150 L86 150 Z', '#C8D3D4', '#7E8F91', 1.6))
    for bx in (104, 308):
        s.append(path(pts([(bx - 4, 150), (bx + 4, 150), (bx + 4, 156), (bx - 2, 156)]), G_CHROME, '#6F7C84', 1.4))
    s.append(highlight('M84 139 Q86 134 96 134', 2.4))
    s.append(highlight('M88 74 Q88 64 94 62', 2.2))
    return Layer('shelf', (74, 24, 340, 160), ''.join(s), tap='Zoom06-0')


def ladder_layer():
    d = []
    d.append(shadow(path('M24 96 L62 96 L56 440 L14 440 Z', '#5E7A78'), 'sh6', 0.18))
    wood = lin('gLadder', [(0, '#E8D2AE'), (1, '#C9AC82')], 0, 0, 1, 0)
    for x_top, x_bot in ((12, 2), (54, 48)):
        d.append(path(pts([(x_top, 86), (x_top + 8, 86), (x_bot + 9, 446), (x_bot, 446)]), wood, '#A88A62', 1.8))
    for yy in (138, 214, 292, 370):
        t = (yy - 86) / 360
        xa = 12 + (2 - 12) * t + 6
        xb = 54 + (48 - 54) * t + 2
        d.append(rect(xa, yy, xb - xa, 7, wood, '#A88A62', 1.4, rx=3))
    # an aqua bath towel over a rung, a striped hand towel over the top one
    d.append(path('M6 212 Q32 204 62 212 L60 300 Q34 306 8 300 Z', lin('gLTowel', [(0, '#A6DCD6'), (1, '#74C2BA')], 0, 0, 1, 0), '#4F9C95', 1.8))
    d.append(path('M6 222 Q32 214 62 222', 'none', '#FFFFFF', 1.4, 0.5))
    for yy in (280, 288):
        d.append(path('M8 %s Q34 %s 60 %s' % (yy, yy + 5, yy), 'none', '#FFFFFF', 2, 0.6))
    d.append(path('M10 136 Q34 130 58 136 L56 184 Q34 188 12 184 Z', '#F7F3EE', '#C4BBB0', 1.6))
    # a bag of clothes pegs hooked over the top
    d.append(path('M40 86 Q44 78 48 86', 'none', '#8E9AA0', 1.6))
    d.append(path('M32 92 L58 92 L60 124 Q46 130 30 124 Z', '#CFE0F0', '#86A0BC', 1.4))
    d.append(path('M36 100 Q45 94 54 100', 'none', '#86A0BC', 1.2))
    for px, c in ((40, '#F2A38C'), (46, '#8ED3CC'), (52, '#F2C230')):
        d.append(rect(px - 1.5, 84, 3, 12, c, dk(c, 0.3), 0.8, rx=1))
    for xx in (22, 34, 46):
        d.append(line(xx, 137, xx, 185, CORAL, 2.2, 0.6))
    return Layer('ladder', (0, 80, 70, 450), ''.join(d))


def basket_layer():
    b = []
    b.append(shadow(ellipse(100, 434, 84, 10, '#3B2E22'), 'sh6', 0.5))
    # shirt crumpled inside, showing over the rim, and a sock
    b.append(path('M36 344 C40 318 70 312 92 318 C110 308 140 312 152 326 C162 332 160 342 158 346 Z', '#A9C8E8', '#6F8FB3', 1.8))
    b.append(path('M60 330 C74 322 92 324 102 332', 'none', '#6F8FB3', 1.2, 0.7))
    b.append(path('M116 320 C126 312 142 314 148 324 L150 340 L118 340 Z', '#F4D7CF', '#C99A8C', 1.6))
    body = 'M22 340 L170 340 L160 430 Q95 438 32 430 Z'
    weave = pattern('pWeave', 10, 8, rect(0, 0, 10, 8, '#D6BA8A') + rect(0.5, 1, 9, 2.6, '#E6CFA4', rx=1.3) +
                    rect(5.5, 5, 9, 2.6, '#E6CFA4', rx=1.3) + rect(-4.5, 5, 9, 2.6, '#E6CFA4', rx=1.3))
    b.append(path(body, 'url(#pWeave)', '#9E7F52', 2.4))
    b.append(path(body, lin('gBasketSh', [(0, '#FFFFFF', 0.2), (0.5, '#FFFFFF', 0), (1, '#3B2E22', 0.25)], 0, 0, 1, 0)))
    b.append(path('M24 350 L168 350', 'none', '#9E7F52', 1, 0.5))
    b.append(ellipse(96, 340, 76, 7, 'none', '#9E7F52', 2.4))
    b.append(path('M20 340 Q96 350 172 340', 'none', '#E6CFA4', 4))
    # handle holes
    for hx in (40, 152):
        b.append(rect(hx - 8, 352, 16, 7, '#7A5F3A', rx=3.5))
    # the shirt's sleeve hanging out over the front
    b.append(path('M118 338 C124 356 120 380 128 404 L144 400 C138 378 142 356 136 336 Z', '#A9C8E8', '#6F8FB3', 1.8))
    b.append(path('M126 398 L146 394 L148 404 L128 408 Z', '#FFFFFF', '#6F8FB3', 1.5))
    return Layer('basket', (12, 300, 180, 448), ''.join(b))


def wastebasket_layer():
    w = []
    cx = 412
    w.append(shadow(ellipse(cx + 6, 434, 96, 12, '#2F3E3C'), 'sh6', 0.5))
    w.append(shadow(path('M340 248 L500 248 L488 428 L354 428 Z', '#3F5C5A'), 'sh10', 0.25))
    # crumpled tissues above the rim
    tis = lin('gTissue', [(0, '#FFFFFF'), (1, '#E3ECEF')], 0, 0, 1, 1)
    for d in ('M340 250 C336 234 352 224 366 230 C372 220 392 222 394 234 C404 232 410 246 404 252 Z',
              'M388 250 C386 232 404 222 418 228 C428 218 448 224 446 236 C458 236 462 248 456 254 Z',
              'M440 252 C440 238 456 230 468 236 C478 230 494 240 488 254 Z'):
        w.append(path(d, tis, '#9AAAB0', 1.8))
    w.append(path('M352 236 C360 238 364 244 372 240', 'none', '#AEBBC0', 1.2))
    w.append(path('M404 232 C412 236 420 234 426 240', 'none', '#AEBBC0', 1.2))
    w.append(path('M456 240 C462 244 470 242 474 248', 'none', '#AEBBC0', 1.2))
    # a tissue draped over the rim at the right
    w.append(path('M470 248 C480 246 494 250 498 256 L496 284 C490 280 486 286 480 282 L478 258 Z', tis, '#9AAAB0', 1.6))
    # body: a slightly tapered cylinder; its top arches up (above the eye), its foot curves down
    body = 'M326 254 Q412 242 498 254 L484 424 Q412 440 340 424 Z'
    w.append(path(body, lin('gWB', [(0, lt(AQUA, 0.25)), (0.35, sat(AQUA, 0.15)), (1, dk(AQUA, 0.28))], 0, 0, 1, 0),
                  dk(AQUA, 0.5), 4))
    for k in range(1, 7):
        t = k / 7
        y = 254 + (424 - 254) * t
        xl = 326 + (340 - 326) * t
        xr = 498 + (484 - 498) * t
        w.append(path('M%s %s Q%s %s %s %s' % (n(xl + 2), n(y), n(cx), n(y + (y - 292) * 0.09 - 2 * (1 - t) * 3), n(xr - 2), n(y)),
                      'none', dk(AQUA, 0.18), 1.6, 0.55))
    w.append(path('M340 270 Q346 340 352 410', 'none', '#FFFFFF', 5, 0.22))
    # rim
    w.append(path('M322 250 Q412 237 502 250 L501 260 Q412 247 323 260 Z', lt(AQUA, 0.2), dk(AQUA, 0.5), 3))
    w.append(highlight('M334 288 Q334 268 348 262', 3))
    return Layer('wastebasket', (310, 216, 512, 448), ''.join(w), tap='Zoom07-0')


# ================================================================= South: the door to the kitchen
def south_layers(door_open=False, toilet_ajar=False):
    L = []
    L.append(wall_layer('wall', 412, 'gWallS'))
    L.append(tiles_layer('tiles', 0, 252, 512, 404, tile_pattern('tileS', 34, 26, 0, 252)))
    L.append(skirting('skirt', 412))
    L.append(floor_layer('floor', 412, 'S', plank=32, x_shift=-10, light=(140, 530)))
    L.append(Layer('reflections', (0, 412, 512, 520), reflection('gRefS', 232, 502, 414, '#FFFFFF', 90, 0.2)))
    L.append(hanging_plant_layer())
    L.append(hooks_layer())
    L.append(photo_layer())
    L.append(switch_layer(196, 228))
    L.append(stool_layer())
    L.append(kitchen_door_casing())
    if door_open:
        L += doorway_south_layers(toilet_ajar)
    else:
        L.append(kitchen_door_closed())
        L.append(door_plate_layer())
    L.append(floor_mat('S', 418, 452, 262, 446, '#C9B08A', '#E8D8BC', None))
    L.append(room_light('S'))
    return L


def switch_layer(x, y):
    s = [shadow(rect(x + 1, y + 2, 16, 26, '#5E7A78'), 'sh2', 0.25),
         rect(x, y, 16, 26, '#FBFCFC', '#AFC0C0', 1.3, rx=3),
         rect(x + 4, y + 5, 8, 16, '#F0F3F3', '#B9C6C6', 1, rx=2),
         rect(x + 4, y + 5, 8, 7, '#FFFFFF', op=0.8, rx=2)]
    return Layer('switch', (x - 2, y - 2, x + 20, y + 32), ''.join(s))


def cat_sit(cx, by, s, fur, edge, marks='', points=None, eyes='#3B2A20', tail=None, socks=None, blaze=False):
    """a small sitting cat seen from the front: by = the ground line, s = height"""
    k = s / 40.0
    T = 'translate(%s %s) scale(%.3f)' % (n(cx), n(by), k)
    tail_c = tail or fur
    parts = []
    parts.append(path('M10 -2 C26 -2 28 -18 20 -24', 'none', dk(tail_c, 0.3), 7.5))
    parts.append(path('M10 -2 C26 -2 28 -18 20 -24', 'none', tail_c, 5))
    parts.append(path('M-12 0 C-14 -14 -10 -24 0 -25 C10 -24 14 -14 12 0 Z', fur, edge, 1.6))
    parts.append(path('M-10 -26 L-9 -40 L-2 -33 Z', points or fur, edge, 1.4))
    parts.append(path('M10 -26 L9 -40 L2 -33 Z', points or fur, edge, 1.4))
    parts.append(ellipse(0, -26, 11, 9.5, fur, edge, 1.6))
    if points:
        parts.append(ellipse(0, -24, 6, 5, points, op=0.9))
    if marks:
        parts.append(marks)
    if blaze:
        parts.append(path('M-3 -20 Q0 -28 3 -20 Q0 -17 -3 -20 Z', '#FFFFFF'))
    feet = socks or points or fur
    parts.append(ellipse(-5, -1, 4, 2.6, feet, edge, 1.1))
    parts.append(ellipse(5, -1, 4, 2.6, feet, edge, 1.1))
    parts.append(circle(-4, -27, 1.6, eyes))
    parts.append(circle(4, -27, 1.6, eyes))
    parts.append(path('M-1 -23.5 L1 -23.5 L0 -22.5 Z', '#D98F9A'))
    return '<g transform="%s">%s</g>' % (T, ''.join(parts))


def photo_layer():
    p = []
    p.append(shadow(rect(76, 31, 130, 160, '#4F6A68'), 'sh6', 0.3))
    p.append(rect(70, 25, 130, 160, lin('gPhFr', [(0, '#F1DCB8'), (1, '#C9A777')], 0, 0, 1, 1), '#8E6D42', 3.5, rx=5))
    p.append(rect(79, 34, 112, 142, '#FFF8E8', '#B89468', 1.4, rx=2))
    clip_def('cPhoto', rrect_path(86, 41, 98, 128, 2))
    ph = []
    ph.append(rect(86, 41, 98, 128, lin('gPhBg', [(0, '#F7E6D1'), (1, '#E5CDB0')])))
    ph.append(rect(86, 146, 98, 23, '#D4B58E'))
    ph.append(g(ellipse(110, 60, 40, 26, '#FFFFFF'), op=0.35, filt='sh6'))
    # the housemate's arms from above, holding the bag of fish treats
    ph.append(path('M98 41 L112 41 L128 84 L118 90 Z', '#6F86B8', '#4E6495', 1.2))
    ph.append(path('M172 41 L158 41 L144 84 L154 90 Z', '#6F86B8', '#4E6495', 1.2))
    for xx in (103, 107, 166, 162):
        ph.append(line(xx, 46, xx + (8 if xx < 135 else -8), 64, '#FFFFFF', 1, 0.4))
    ph.append(path('M121 78 L151 78 L155 116 Q136 121 117 116 Z', lin('gBag', [(0, '#F6B59B'), (1, '#E58A6D')], 0, 0, 1, 0), '#B9654A', 1.4))
    ph.append(path('M121 78 L151 78 L150 84 L122 84 Z', '#FBE1D4', '#B9654A', 1))
    ph.append(fish(136, 99, 18, '#FFFFFF', '#E58A6D'))
    ph.append(ellipse(120, 86, 6, 5, '#F2CBA6', '#C9936A', 1))
    ph.append(ellipse(152, 86, 6, 5, '#F2CBA6', '#C9936A', 1))
    # four cats: the grey tabby with white socks, Mikan, Kuri, Yuki
    stripes = ''.join('M%s %s L%s %s ' % (n(x), n(y), n(x + 0.6), n(y + 3.4)) for x, y in ((-4, -33), (0, -34), (4, -33)))
    sides = 'M-9 -14 L-3 -13 M-10 -8 L-4 -7 M9 -14 L3 -13 M10 -8 L4 -7'
    tab = path(stripes, 'none', '#5E646B', 1.6) + path(sides, 'none', '#5E646B', 1.4)
    ph.append(cat_sit(97, 160, 34, '#A2A8AE', '#5E646B', tab, eyes='#4E7A3C', tail='#8E949A', socks='#FFFFFF'))
    mk = path(stripes, 'none', '#C9742D', 1.6) + path(sides, 'none', '#C9742D', 1.4)
    ph.append(cat_sit(119, 163, 32, '#F0A04B', '#B5652A', mk, eyes='#6B4A1E', tail='#E38F3E'))
    ph.append(cat_sit(141, 163, 32, '#F3E6CF', '#8B7460', '', points='#5B4334', eyes='#6FA8DC', tail='#5B4334'))
    ph.append(cat_sit(163, 161, 33, '#FAFAF7', '#A8A6A0', '', eyes='#8FB6D8', tail='#2B2B2B'))
    p.append(g(ph, clip='cPhoto'))
    p.append(rect(86, 41, 98, 128, 'none', '#B89468', 1))
    p.append(path('M88 44 L120 44 L88 90 Z', '#FFFFFF', op=0.18))
    p.append(highlight('M75 46 Q75 30 90 29', 2.8))
    return Layer('photo', (60, 20, 214, 196), ''.join(p), tap='Zoom10-0')


def hanging_plant_layer():
    h = []
    h.append(line(34, -4, 34, 30, '#C9B08A', 1.4))
    for dx in (-12, 0, 12):
        h.append(path('M34 30 Q%s 50 %s 66' % (n(34 + dx * 0.8), n(34 + dx)), 'none', '#C9B08A', 1.4))
    h.append(shadow(ellipse(40, 76, 16, 10, '#5E7A78'), 'sh4', 0.3))
    h.append(path('M20 62 L48 62 Q48 86 34 86 Q20 86 20 62 Z', lin('gHPot', [(0, '#FFFFFF'), (1, '#DCD6CC')], 0, 0, 1, 0), '#ABA396', 1.5))
    h.append(path('M20 66 Q34 72 48 66', 'none', '#C9B08A', 1.2))
    for x0, y0, x1, y1 in ((24, 64, 12, 96), (30, 64, 26, 104), (42, 64, 52, 94), (46, 64, 62, 80)):
        h.append(path('M%s %s Q%s %s %s %s' % (x0, y0, (x0 + x1) / 2 - 4, (y0 + y1) / 2, x1, y1), 'none', '#4F8F5A', 1.3))
    for lx, ly, a in ((16, 90, 100), (26, 100, 80), (27, 80, 60), (50, 88, 120), (58, 78, 140), (22, 60, -40), (34, 56, 0), (46, 58, 40)):
        h.append(ellipse(0, 0, 6, 3.6, G_LEAF, '#3F7A4A', 1, extra='transform="translate(%s %s) rotate(%s)"' % (lx, ly, a)))
    return Layer('hanging-plant', (0, -4, 70, 108), ''.join(h))


def hooks_layer():
    h = []
    h.append(shadow(rect(10, 114, 58, 10, '#5E7A78'), 'sh2', 0.3))
    h.append(rect(6, 108, 60, 12, lin('gRail', [(0, '#E9D2AE'), (1, '#C9AC82')]), '#A88A62', 1.8, rx=3))
    for hx in (20, 50):
        h.append(circle(hx, 114, 4, G_CHROME, '#77848C', 1.2))
    # apron hanging from the left hook
    h.append(shadow(path('M8 124 L36 124 L44 330 L2 330 Z', '#5E7A78'), 'sh6', 0.25))
    h.append(path('M20 114 C12 118 10 128 14 136', 'none', '#C58B5A', 2))
    h.append(path('M20 114 C28 118 30 128 26 136', 'none', '#C58B5A', 2))
    h.append(path('M10 136 L30 136 L34 180 L44 186 L46 318 Q24 326 0 318 L0 186 L6 180 Z',
                  lin('gApron', [(0, '#F5C88A'), (1, '#E3A95E')], 0, 0, 1, 0), '#B98136', 1.8))
    h.append(rect(8, 230, 28, 26, '#F7D7A8', '#B98136', 1.4, rx=3))
    h.append(line(10, 306, 44, 306, '#FFFFFF', 1.6, 0.6))
    h.append(path('M44 186 C54 196 52 214 58 226', 'none', '#B98136', 1.6))
    # a tote bag on the other hook
    h.append(path('M50 114 C40 120 42 140 44 150 M50 114 C60 120 60 140 58 150', 'none', '#8C9C78', 2))
    h.append(path('M38 150 L64 150 L66 214 L36 214 Z', '#CFD9BE', '#8C9C78', 1.6))
    h.append(circle(51, 180, 6, '#F2A38C', op=0.7))
    return Layer('hooks', (0, 100, 70, 340), ''.join(h))


def stool_layer():
    s = []
    s.append(shadow(ellipse(112, 424, 76, 8, '#3B2E22'), 'sh6', 0.45))
    wood = lin('gStool', [(0, '#E9D3AE'), (1, '#C8A97C')], 0, 0, 1, 0)
    edge = '#9C7D52'
    # legs
    s.append(path('M58 340 L70 340 L66 422 L52 422 Z', wood, edge, 1.8))
    s.append(path('M154 340 L166 340 L172 422 L158 422 Z', wood, edge, 1.8))
    # lower step
    s.append(path('M60 372 L166 372 L170 384 L56 384 Z', lt('#E9D3AE', 0.2), edge, 1.6))
    s.append(rect(58, 384, 110, 8, wood, edge, 1.4, rx=2))
    # seat: its top shows a little, as it is below the cat's eye
    s.append(path('M52 330 L172 330 L176 338 L48 338 Z', lt('#E9D3AE', 0.3), edge, 1.8))
    s.append(rect(48, 338, 128, 12, wood, edge, 1.8, rx=3))
    s.append(rect(98, 341, 28, 5, '#8E6D42', op=0.6, rx=2.5))
    # a folded hand towel and a little watering can on the seat
    s.append(rect(64, 318, 40, 13, '#BFE3DF', '#86B8B2', 1.5, rx=4))
    s.append(line(66, 324, 102, 324, '#86B8B2', 1, 0.7))
    s.append(path('M126 306 L150 306 L152 330 L124 330 Z', '#F2C5B8', '#C99A8C', 1.5))
    s.append(path('M150 312 L166 300', 'none', '#C99A8C', 2.6))
    s.append(path('M126 306 C124 296 150 296 150 306', 'none', '#C99A8C', 1.8))
    return Layer('stool', (40, 292, 182, 432), ''.join(s))


def kitchen_door_casing():
    c = []
    c.append(shadow(rect(222, -10, 296, 428, '#4F6A68'), 'sh10', 0.25))
    cas = lin('gCasing', [(0, '#F3E9D8'), (1, '#DCCDB3')], 0, 0, 1, 0)
    c.append(rect(214, -10, 16, 424, cas, '#B3A183', 2))
    c.append(rect(504, -10, 16, 424, cas, '#B3A183', 2))
    c.append(line(218, -10, 218, 412, '#FFFFFF', 1.4, 0.7))
    return Layer('casing', (204, -10, 512, 426), ''.join(c))


def raised_panel(x0, y0, x1, y1, base, b=9):
    """a bevelled door panel: lit bevels at the top and left, shaded ones at the bottom and right"""
    o = [rect(x0, y0, x1 - x0, y1 - y0, dk(base, 0.06), dk(base, 0.22), 1.6, rx=3)]
    o.append(path(pts([(x0, y0), (x1, y0), (x1 - b, y0 + b), (x0 + b, y0 + b)]), lt(base, 0.6)))
    o.append(path(pts([(x0, y0), (x0 + b, y0 + b), (x0 + b, y1 - b), (x0, y1)]), lt(base, 0.35)))
    o.append(path(pts([(x1, y0), (x1, y1), (x1 - b, y1 - b), (x1 - b, y0 + b)]), dk(base, 0.1)))
    o.append(path(pts([(x0, y1), (x1, y1), (x1 - b, y1 - b), (x0 + b, y1 - b)]), dk(base, 0.14)))
    o.append(rect(x0 + b, y0 + b, x1 - x0 - 2 * b, y1 - y0 - 2 * b, lin('gRP' + base[1:], [(0, lt(base, 0.45)), (1, base)], 0, 0, 1, 1),
                  dk(base, 0.12), 1, rx=2))
    o.append(rect(x0, y0, x1 - x0, y1 - y0, 'none', dk(base, 0.22), 1.4, rx=3))
    return ''.join(o)


def kitchen_door_closed():
    d = []
    leaf = lin('gDoorS', [(0, lt(DOOR, 0.4)), (0.6, DOOR), (1, dk(DOOR, 0.07))], 0, 0, 1, 1)
    d.append(rect(229, -6, 276, 416, leaf, '#B9AB93', 2.4, rx=3))
    for y0, y1 in ((18, 228), (256, 392)):
        d.append(raised_panel(262, y0, 488, y1, DOOR))
    d.append(rect(229, -6, 276, 60, lin('gDoorTopSh', [(0, '#4A3A28', 0.12), (1, '#4A3A28', 0)])))
    # lever handle at the left, brass
    d.append(shadow(rect(240, 246, 54, 14, '#5A4424'), 'sh2', 0.3))
    d.append(circle(246, 252, 10, G_BRASS, '#8E6F32', 1.6))
    d.append(rect(244, 247, 46, 9, G_BRASS, '#8E6F32', 1.6, rx=4.5))
    d.append(circle(246, 272, 3.5, '#8E6F32'))
    # hinges on the right
    for hy in (40, 330):
        d.append(rect(500, hy, 6, 26, G_BRASS, '#8E6F32', 1))
    return Layer('door', (222, -10, 512, 418), ''.join(d))


def tag_slot(cx, cy, length, width, direction):
    """a tag-shaped recess whose hole end points outward ('up', 'left', 'right')"""
    c = width * 0.32
    if direction == 'up':
        x0, y0 = cx - width / 2, cy - length / 2
        q = [(x0 + c, y0), (x0 + width - c, y0), (x0 + width, y0 + c), (x0 + width, y0 + length), (x0, y0 + length), (x0, y0 + c)]
        hole = (cx, y0 + c * 1.3)
    elif direction == 'left':
        x0, y0 = cx - length / 2, cy - width / 2
        q = [(x0 + c, y0), (x0 + length, y0), (x0 + length, y0 + width), (x0 + c, y0 + width), (x0, y0 + width - c), (x0, y0 + c)]
        hole = (x0 + c * 1.3, cy)
    else:
        x0, y0 = cx - length / 2, cy - width / 2
        q = [(x0, y0), (x0 + length - c, y0), (x0 + length, y0 + c), (x0 + length, y0 + width - c), (x0 + length - c, y0 + width), (x0, y0 + width)]
        hole = (x0 + length - c * 1.3, cy)
    return pts(q), hole


def door_plate_layer():
    cx, cy, r = 374.5, 318, 48
    p = []
    p.append(shadow(circle(cx + 3, cy + 5, r, '#4A3818'), 'sh4', 0.4))
    p.append(circle(cx, cy, r, G_BRASS, '#7C5E26', 4))
    p.append(circle(cx, cy, r - 6, lin('gBrassIn', [(0, '#E4C886'), (1, '#B48F45')], 0, 0, 1, 1), '#9A7A3A', 1.4))
    # twelve little ticks like a dial, three slots at 12, 9 and 3
    for h in range(12):
        if h in (0, 3, 9):
            continue
        a = math.radians(h * 30 - 90)
        p.append(line(cx + (r - 10) * math.cos(a), cy + (r - 10) * math.sin(a),
                      cx + (r - 14) * math.cos(a), cy + (r - 14) * math.sin(a), '#7C5E26', 1.6, 0.8))
    for (sx, sy, ln, wd, dr) in ((cx, cy - 27, 26, 15, 'up'), (cx - 27, cy, 26, 15, 'left'), (cx + 27, cy, 26, 15, 'right')):
        d, (hx, hy) = tag_slot(sx, sy, ln, wd, dr)
        p.append(path(d, '#4A3616', '#3A2A10', 1.6))
        p.append(path(d, lin('gSlotIn', [(0, '#2A1E0C', 0.9), (1, '#6B5226', 0.4)], 0, 0, 1, 1)))
        p.append(circle(hx, hy, 1.8, '#B48F45'))
    # engraved clock hands in the centre
    for a, ln in ((215, 12), (-30, 17)):
        ang = math.radians(a)
        x2, y2 = cx + ln * math.cos(ang), cy + ln * math.sin(ang)
        p.append(line(cx + 0.8, cy + 0.8, x2 + 0.8, y2 + 0.8, '#F4E1AE', 2.6, 0.8))
        p.append(line(cx, cy, x2, y2, '#6B4F1E', 2.6))
    p.append(circle(cx, cy, 3.2, '#6B4F1E'))
    for a in (45, 135, 225, 315):
        ang = math.radians(a)
        p.append(circle(cx + (r - 3) * math.cos(ang) * 0.93, cy + (r - 3) * math.sin(ang) * 0.93, 1.8, '#8E6F32'))
    p.append(highlight('M%s %s Q%s %s %s %s' % (n(cx - 36), n(cy - 14), n(cx - 30), n(cy - 34), n(cx - 12), n(cy - 40)), 3))
    return Layer('plate', (318, 264, 431, 372), ''.join(p), tap='Puzzle03-0')


KX0, KX1 = 230, 504    # doorway to the kitchen, inner edges


def doorway_south_layers(toilet_ajar):
    clip_def('cDoorS', pts([(KX0, 0), (KX1, 0), (KX1, 410), (KX0, 410)]))
    s = []
    # the kitchen's far wall, warmly lit
    s.append(rect(KX0, 0, KX1 - KX0, 338, lin('gKWall', [(0, lt(KITCHEN_WALL, 0.35)), (1, dk(KITCHEN_WALL, 0.06))])))
    s.append(g(ellipse(300, 10, 120, 70, '#FFF3D6'), op=0.7, filt='sh20'))
    s.append(g(path(pts([(250, 150), (330, 136), (350, 300), (262, 318)]), '#FFF1C9'), op=0.55, filt='sh6'))
    s.append(g(line(296, 146, 312, 310, '#C9A87A', 5), op=0.18, filt='sh2'))
    s.append(rect(KX0, 328, KX1 - KX0, 10, '#D7B98F', '#B08F62', 1.2))
    # its floor, boards running away from the cat
    kf = floor_layer('kfloor', 338, 'K', base=KITCHEN_FLOOR, plank=22, y_bottom=410, light=(330, 380))
    s.append(kf.svg)
    # the short corridor at the far right, ending in the closed white toilet door
    s.append(path(pts([(392, 62), (470, 62), (470, 104), (402, 104)]), '#D9CBB3'))
    s.append(rect(402, 100, 100, 232, lin('gCorr', [(0, '#EFE2CC'), (1, '#DCCDB3')], 0, 0, 1, 0)))
    s.append(path(pts([(392, 62), (402, 100), (402, 332), (392, 340)]), lin('gCorrW', [(0, '#FBF3E6'), (1, '#E9DCC6')], 0, 0, 1, 0), '#CDBDA2', 1))
    s.append(path(pts([(392, 340), (402, 332), (502, 332), (502, 340)]), '#A77A50'))
    s.append(rect(400, 116, 56, 216, '#E9E2D6', '#BDB3A3', 1.5))
    s.append(toilet_door(toilet_ajar).svg)
    s.append(rect(388, 56, 116, 8, '#E7D9C1', '#CDBDA2', 1))
    s.append(line(392, 64, 392, 340, '#C9B799', 1.4))
    # shade near the jambs
    s.append(rect(KX0, 0, 30, 410, lin('gKJamb', [(0, '#4A3A28', 0.25), (1, '#4A3A28', 0)], 0, 0, 1, 0)))
    slice_svg = g(s, clip='cDoorS')
    # the left jamb's inner face and the threshold
    jamb = path(pts([(KX0, -6), (KX0 + 9, -6), (KX0 + 9, 402), (KX0, 410)]), lin('gJambS', [(0, '#E0D3BD'), (1, '#CBBB9F')], 0, 0, 1, 0), '#B3A183', 1.4)
    thr = path(pts([(KX0 - 4, 402), (KX1 + 4, 402), (KX1 + 10, 414), (KX0 - 10, 414)]), lin('gThr', [(0, '#D8BE95'), (1, '#B89B70')]), '#9C7D52', 1.6)
    # the open leaf, swung toward the cat, seen steeply at the right edge
    lf = []
    lf.append(shadow(path(pts([(462, 0), (470, 0), (470, 416), (462, 416)]), '#3B2E22'), 'sh6', 0.35))
    lf.append(path(pts([(470, -6), (512, -6), (512, 434), (470, 413)]), lin('gLeafE', [(0, dk(DOOR, 0.12)), (1, lt(DOOR, 0.2))], 0, 0, 1, 0), '#9C8E76', 3))
    lf.append(path(pts([(478, 22), (512, 14), (512, 236), (478, 232)]), 'none', '#C2B49B', 1.6))
    lf.append(path(pts([(478, 258), (512, 258), (512, 418), (478, 396)]), 'none', '#C2B49B', 1.6))
    lf.append(line(472, 0, 472, 412, '#FFFFFF', 1.4, 0.5))
    lf.append(highlight('M476 40 Q476 20 482 14', 2.6))
    items = [Layer('kitchen-slice', (KX0, 0, KX1, 410), slice_svg),
             Layer('jamb', (KX0 - 10, -6, KX1 + 10, 416), jamb + thr, tap='Spot02-0'),
             Layer('leaf', (460, -6, 512, 436), ''.join(lf), tap='Spot02-0')]
    return items


def toilet_door(ajar):
    t = []
    if not ajar:
        t.append(rect(404, 122, 46, 208, lin('gToiletD', [(0, '#FFFFFF'), (1, '#E9E6E0')], 0, 0, 1, 0), '#A9A398', 1.6))
        t.append(rect(409, 130, 36, 86, 'none', '#D4CFC5', 1.1))
        t.append(rect(409, 226, 36, 96, 'none', '#D4CFC5', 1.1))
        t.append(rect(441, 222, 6, 3, '#C9A45C', rx=1.5))
    else:
        # swung in a little: narrower, and the lit toilet shows in the gap
        t.append(rect(404, 122, 46, 208, lin('gToiletIn', [(0, '#F1E3B0'), (1, '#E9D9A4')], 0, 0, 1, 0)))
        t.append(path(pts([(428, 126), (450, 122), (450, 330), (428, 326)]), lin('gToiletGlow', [(0, '#FFE7A3'), (1, '#FFF6D6')], 0, 0, 1, 0)))
        t.append(g(rect(430, 140, 18, 180, '#FFF4C4'), op=0.8, filt='sh4'))
        t.append(path(pts([(404, 122), (430, 128), (430, 325), (404, 330)]), lin('gToiletD2', [(0, '#FFFFFF'), (1, '#DCD8D0')], 0, 0, 1, 0), '#A9A398', 1.6))
        t.append(path(pts([(408, 134), (426, 137), (426, 214), (408, 214)]), 'none', '#D4CFC5', 1))
        t.append(rect(424, 222, 4, 3, '#C9A45C', rx=1.5))
        # warm light spilling on the corridor floor
        t.append(g(path(pts([(430, 330), (452, 330), (470, 340), (420, 340)]), '#FFE7A3'), op=0.7, filt='sh2'))
    t.append(rect(400, 116, 56, 216, 'none', '#BDB3A3', 1.5))
    return Layer('toilet-door', (398, 114, 458, 342), ''.join(t))


def light_spill_south():
    q = [(KX0 + 6, 414), (470, 414), (640, 640), (200, 640)]
    return g(path(pts(q), lin('gSpill', [(0, '#FFE2A8', 0.55), (0.6, '#FFE2A8', 0.12), (1, '#FFE2A8', 0)])), filt='sh10')


def paw_prints(trail, key, y_ref=430, size=1.0, sparse=False):
    """wet paw prints along a trail of floor points: pairs of pads, squashed by the low view"""
    out = []
    pad = ('<ellipse cx="0" cy="3" rx="5.2" ry="4.6"/><circle cx="-5" cy="-3.6" r="2"/><circle cx="-1.8" cy="-6.6" r="2.1"/>'
           '<circle cx="1.8" cy="-6.6" r="2.1"/><circle cx="5" cy="-3.6" r="2"/>')
    for i in range(len(trail) - 1):
        (x1, y1), (x2, y2) = trail[i], trail[i + 1]
        dx, dy = x2 - x1, (y2 - y1) / 0.45
        a = math.degrees(math.atan2(dy, dx)) + 90
        L = math.hypot(dx, dy) or 1
        nx, ny = -dy / L, dx / L
        for j, side in ((0, 1), (1, -1)):
            t = 0.25 + 0.5 * j
            x = x1 + dx * t
            y = y1 + (y2 - y1) * t
            s = size * max(0.35, (y - VP[1]) / (y_ref - VP[1]))
            x += nx * 6 * s * side
            y += ny * 6 * s * side * 0.45
            out.append('<g transform="translate(%s %s) scale(%.3f %.3f) rotate(%.1f)">%s</g>' % (
                n(x), n(y), s, s * 0.45, a, pad))
    return '<g fill="%s" opacity="0.55">%s</g>' % (PRINT_BLUE, ''.join(out))


def drops(points):
    out = []
    for x, y, r in points:
        out.append(ellipse(x, y, r * 1.3, r * 0.55, PRINT_BLUE, op=0.45))
        out.append(ellipse(x - r * 0.4, y - r * 0.15, r * 0.4, r * 0.18, '#FFFFFF', op=0.7))
    return ''.join(out)


def south_prints():
    trail = [(530, 476), (484, 458), (440, 442), (396, 428), (356, 414), (320, 402), (292, 390), (268, 378), (246, 368), (226, 360)]
    trail2 = [(530, 500), (486, 486), (444, 470), (404, 452), (370, 434), (340, 418)]
    body = paw_prints(trail, 'S') + paw_prints(trail2, 'S2', size=0.9)
    body += drops([(470, 480, 3), (420, 462, 2.4), (380, 446, 2), (334, 428, 2.2), (300, 404, 1.6), (500, 520, 3.2), (262, 384, 1.4)])
    return body

# ================================================================= West: the bathroom door
BX0, BX1 = 232, 480    # the bathroom doorway, inner edges
CASING_W = '#BFE3DF'


def west_layers(door_open=False):
    L = []
    L.append(wall_layer('wall', 408, 'gWallW'))
    L.append(tiles_layer('tiles', 0, 252, 512, 400, tile_pattern('tileW', 34, 26, 0, 252)))
    L.append(skirting('skirt', 408))
    L.append(floor_layer('floor', 408, 'W', plank=32, x_shift=8, light=(330, 530)))
    L.append(Layer('reflections', (0, 408, 512, 520), reflection('gRefW', 236, 476, 410, '#FFFFFF', 90, 0.2)))
    L.append(heater_panel_layer())
    L.append(wall_shelf_west())
    L.append(bath_towel_layer())
    L.append(clock_layer())
    L.append(bath_door_casing())
    if door_open:
        L += doorway_west_layers()
    else:
        L.append(bath_door_closed())
        L.append(cartouche_layer())
    L.append(floor_mat('W', 412, 450, 262, 452, '#F4F0EA', '#8FD0C9', None))
    L.append(room_light('W'))
    return L


def wall_shelf_west():
    w = [shadow(rect(14, 150, 74, 10, '#5E7A78'), 'sh4', 0.3)]
    # reed diffuser, a small cactus, a tiny stack of face cloths
    w.append(path('M22 146 L22 128 Q22 122 28 122 L34 122 Q40 122 40 128 L40 146 Z', lin('gDiff', [(0, '#F4E3C8'), (1, '#DDBE94')], 0, 0, 1, 0), '#A98A62', 1.3))
    w.append(rect(27, 116, 8, 7, '#6B5236', rx=1.5))
    for a, c in ((-14, '#8C6A44'), (-4, '#7A5A38'), (8, '#8C6A44'), (18, '#7A5A38')):
        w.append(line(31, 118, 31 + 40 * math.sin(math.radians(a)), 118 - 40 * math.cos(math.radians(a)), c, 1.2))
    w.append(path('M50 146 L52 134 L66 134 L68 146 Z', '#F3F0EA', '#B8B0A4', 1.3))
    w.append(ellipse(59, 126, 6, 9, lin('gCact', [(0, '#9FD08F'), (1, '#5E9E5A')]), '#4F8A60', 1.2))
    w.append(circle(59, 117, 2, '#F2A38C'))
    w.append(rect(72, 136, 14, 10, '#F6C9BA', '#C99A8C', 1.1, rx=3))
    w.append(rect(71, 128, 16, 9, '#F7F3EE', '#C4BBB0', 1.1, rx=3))
    w.append(rect(12, 146, 78, 7, lin('gShelfW', [(0, '#E9D2AE'), (1, '#CFB288')]), '#A88A62', 1.6, rx=2))
    return Layer('wall-shelf', (8, 74, 94, 164), ''.join(w))


def heater_panel_layer():
    h = [shadow(rect(36, 210, 50, 44, '#5E7A78'), 'sh2', 0.3),
         rect(34, 206, 50, 44, lin('gHeater', [(0, '#FFFFFF'), (1, '#E4EAEA')]), '#A9B8BA', 1.4, rx=5),
         rect(40, 212, 38, 14, '#CFE3D8', '#9FB4A8', 1, rx=2),
         rect(43, 216, 14, 6, '#9FC7B3', op=0.6, rx=1),
         circle(47, 238, 4, '#EEF2F3', '#A9B8BA', 1),
         circle(61, 238, 4, '#EEF2F3', '#A9B8BA', 1),
         rect(70, 235, 8, 6, '#F2A38C', op=0.5, rx=2)]
    return Layer('heater', (30, 202, 90, 258), ''.join(h))


def bath_towel_layer():
    t = []
    body = 'M165 206 C150 210 136 216 133 232 L130 372 Q150 380 170 375 Q190 380 210 372 L207 232 C204 216 190 210 175 206 Z'
    t.append(shadow(path(body, '#4F6A68', extra='transform="translate(5 6)"'), 'sh6', 0.3))
    t.append(rect(164, 180, 12, 8, G_CHROME, '#77848C', 1.2, rx=3))
    t.append(circle(170, 198, 12, 'none', '#77848C', 4.4))
    t.append(circle(170, 198, 12, 'none', '#D9E0E4', 2.2))
    t.append(path(body, lin('gBathT', [(0, '#FFFFFF'), (1, '#E6E1DA')], 0, 0, 1, 0), '#B3AAA0', 2))
    t.append(path(body, 'url(#pTerry)', op=0.5))
    for yy in (330, 344):
        t.append(path('M129 %s Q170 %s 209 %s' % (yy, yy + 6, yy), 'none', AQUA, 4, 0.85))
    t.append(path('M166 210 C150 226 150 320 148 374', 'none', '#CFC7BD', 1.4, 0.7))
    t.append(path('M174 210 C190 226 190 320 192 374', 'none', '#CFC7BD', 1.4, 0.7))
    t.append(path('M170 208 C168 260 172 320 170 376', 'none', '#D9D2C8', 1.2, 0.6))
    t.append(path('M160 206 Q170 214 180 206', 'none', '#B3AAA0', 2))
    t.append(path('M158 200 Q170 192 182 200', 'none', '#77848C', 3))
    return Layer('bath-towel', (124, 188, 216, 392), ''.join(t))


def clock_layer():
    cx, cy, r = 159, 92, 59
    c = []
    c.append(shadow(circle(cx + 4, cy + 6, r, '#3F5856'), 'sh6', 0.35))
    c.append(circle(cx, cy, r, lin('gClockRim', [(0, lt(AQUA, 0.3)), (1, dk(AQUA, 0.2))], 0, 0, 1, 1), dk(AQUA, 0.5), 4))
    c.append(circle(cx, cy, r - 8, rad('gClockFace', [(0, '#FFFFFF'), (0.8, '#FBFCFC'), (1, '#DCE6E6')], 0.4, 0.38, 0.65), '#8FB5B1', 1.4))
    for m in range(60):
        a = math.radians(m * 6 - 90)
        r1 = r - 11
        r2 = r1 - (3.5 if m % 5 == 0 else 1.8)
        c.append(line(cx + r1 * math.cos(a), cy + r1 * math.sin(a), cx + r2 * math.cos(a), cy + r2 * math.sin(a),
                      '#6B7A7A' if m % 5 else '#3B2A20', 1.4 if m % 5 == 0 else 0.8, 0.9))
    rn = r - 23
    for h in range(1, 13):
        a = math.radians(h * 30 - 90)
        x, y = cx + rn * math.cos(a), cy + rn * math.sin(a)
        if h == 12:
            c.append(path(star_path(x, y + 1, 8.5), STAR_YEL, '#8A6414', 1.2))
        elif h == 9:
            c.append(paw(x + 1, y + 1.5, 9.5, PAW_PINK))
        elif h == 3:
            c.append(fish(x - 1, y, 16, FISH_BLUE))
        else:
            txt = str(h)
            hh = 10
            wdt = digits_width(txt, hh, 0.2)
            c.append(digit_text(txt, x - wdt / 2, y - hh / 2, hh, INK, 1.7, 0.2))
    # hands at ten past ten
    for a, ln, wd in ((215.0 - 90 + 90, 24, 4), (-30.0, 36, 2.8)):
        ang = math.radians(a)
        c.append(line(cx, cy, cx + ln * math.cos(ang), cy + ln * math.sin(ang), INK, wd))
    c.append(circle(cx, cy, 4, INK))
    c.append(circle(cx, cy, 1.5, '#C9A45C'))
    c.append(path('M%s %s Q%s %s %s %s' % (n(cx - 40), n(cy - 18), n(cx - 30), n(cy - 40), n(cx - 8), n(cy - 46)), 'none', '#FFFFFF', 3, 0.55))
    c.append(highlight('M%s %s Q%s %s %s %s' % (n(cx - 50), n(cy - 14), n(cx - 44), n(cy - 42), n(cx - 18), n(cy - 52)), 3))
    return Layer('clock', (93, 23, 237, 160), ''.join(c), tap='Zoom08-0')


def bath_door_casing():
    c = []
    c.append(shadow(rect(226, -10, 270, 422, '#4F6A68'), 'sh10', 0.25))
    cas = lin('gCasingW', [(0, lt(CASING_W, 0.3)), (1, dk(CASING_W, 0.1))], 0, 0, 1, 0)
    c.append(rect(220, -10, 14, 420, cas, '#86BDB6', 2))
    c.append(rect(478, -10, 14, 420, cas, '#86BDB6', 2))
    c.append(line(223, -10, 223, 408, '#FFFFFF', 1.3, 0.7))
    return Layer('casing', (212, -10, 500, 414), ''.join(c))


def bath_door_closed():
    d = []
    d.append(rect(233, -6, 246, 412, lin('gBDoor', [(0, '#FFFFFF'), (0.6, BATH_WHITE), (1, '#E2EAEE')], 0, 0, 1, 1), '#9FB3BC', 2.4, rx=3))
    # frosted upper panel in a pale aqua frame, with the bathroom's light behind it
    d.append(rect(250, 22, 212, 214, CASING_W, '#86BDB6', 2, rx=3))
    d.append(rect(257, 29, 198, 200, lin('gFrostB', [(0, '#F5FBFD'), (1, '#CBE2EC')], 0, 0, 1, 1), '#9CC4CC', 1.2))
    d.append(g(ellipse(330, 110, 70, 60, '#FFFFFF'), op=0.7, filt='sh20'))
    d.append(g(ellipse(400, 190, 50, 30, '#BFE0EE'), op=0.6, filt='sh10'))
    for xx in range(265, 455, 10):
        d.append(line(xx, 31, xx, 227, '#FFFFFF', 1.2, 0.35))
    # lower panel
    d.append(rect(252, 256, 208, 132, dk(BATH_WHITE, 0.04), '#B7C6CC', 1.6, rx=4))
    d.append(rect(260, 264, 192, 116, lin('gBPanel', [(0, '#FFFFFF'), (1, '#EEF3F5')], 0, 0, 1, 1), '#CBD6DA', 1.2, rx=3))
    # lever handle by the lock plate
    d.append(shadow(rect(256, 330, 48, 14, '#3F5856'), 'sh2', 0.3))
    d.append(circle(262, 336, 9, G_CHROME, '#6F7C84', 1.6))
    d.append(rect(260, 331.5, 42, 9, G_CHROME, '#6F7C84', 1.6, rx=4.5))
    for hy in (40, 330):
        d.append(rect(474, hy, 6, 26, G_CHROME, '#6F7C84', 1))
    return Layer('bath-door', (226, -8, 486, 410), ''.join(d))


def zigzag(x, y, w, color, sw=1.6):
    p = 'M%s %s' % (n(x), n(y))
    k = 6
    for i in range(1, k + 1):
        p += ' L%s %s' % (n(x + w * i / k), n(y + (-2.2 if i % 2 else 2.2)))
    return path(p, 'none', color, sw)


def cartouche_layer():
    cx, cy = 383, 337
    c = []
    c.append(shadow(ellipse(cx + 3, cy + 5, 46, 40, '#4A3818'), 'sh4', 0.4))
    c.append(rect(422, 303, 11, 68, G_BRASS, '#7C5E26', 2.6, rx=3))
    c.append(ellipse(cx - 3, cy, 45, 40, G_BRASS, '#7C5E26', 4))
    c.append(ellipse(cx - 3, cy, 38, 33, 'none', '#9A7A3A', 1.6))
    c.append(ellipse(cx - 3, cy, 35, 30, 'none', '#EED79A', 1, 0.7))
    for i in range(3):
        wx = 348 + i * 22
        c.append(rect(wx, 322, 20, 30, '#EAD7A4', '#5E4322', 2, rx=2))
        c.append(rect(wx + 1.5, 323.5, 17, 5, '#C9B27A', op=0.6))
        c.append(zigzag(wx + 3, 338, 14, '#8A5A1E', 1.6))
    c.append(circle(cx - 3, cy - 32, 1.8, '#8E6F32'))
    c.append(circle(cx - 3, cy + 32, 1.8, '#8E6F32'))
    c.append(highlight('M%s %s Q%s %s %s %s' % (n(cx - 42), n(cy - 4), n(cx - 38), n(cy - 28), n(cx - 18), n(cy - 36)), 3))
    return Layer('cartouche', (332, 289, 441, 385), ''.join(c), tap='Puzzle11-0')


def open_leaf_pt(u, y, s_free=0.7):
    """a point on the bathroom door swung 90 degrees into the bathroom, hinged at the right:
    u = 0 at the hinge, 1 at the free edge; y as on the closed door"""
    s = 1.0 / (1.0 + u * (1.0 / s_free - 1.0))
    return P(BX1, y, s)


def doorway_west_layers():
    clip_def('cDoorW', pts([(BX0, 0), (BX1, 0), (BX1, 406), (BX0, 406)]))
    s = []
    # the bathroom beyond: the lower shower wall (small tiles) and the blue floor tiles
    pattern('tileB', 20, 20, rect(0, 0, 20, 20, BATH_TILE) + rect(0, 0, 20, 1.2, '#A9C9D9') + rect(0, 0, 1.2, 20, '#A9C9D9')
            + path('M2 17 L2 2 L17 2', 'none', '#FFFFFF', 1, 0.6), 0, 338)
    s.append(rect(BX0, 0, BX1 - BX0, 338, 'url(#tileB)'))
    s.append(rect(BX0, 0, BX1 - BX0, 338, lin('gBWall', [(0, '#FFFFFF', 0.35), (1, '#4E7890', 0.12)])))
    s.append(g(ellipse(330, 40, 120, 80, '#FFFFFF'), op=0.6, filt='sh20'))
    fl = [rect(BX0, 338, BX1 - BX0, 70, BATH_FLOOR)]
    y_far, y_near = 338, 410
    for k in range(-14, 16):
        xw = VP[0] + k * 16
        x2 = VP[0] + (xw - VP[0]) * (y_near - VP[1]) / (y_far - VP[1])
        fl.append(line(xw, y_far, x2, y_near, '#86AFC4', 1.1, 0.8))
    z = 1.0
    while True:
        y = VP[1] + (y_far - VP[1]) / z
        if y > y_near:
            break
        fl.append(line(BX0, y, BX1, y, '#86AFC4', 1.1, 0.8))
        z -= 0.12
    fl.append(rect(BX0, 338, BX1 - BX0, 70, lin('gBFloor', [(0, '#2E5A70', 0.18), (1, '#FFFFFF', 0.12)])))
    s += fl
    s.append(rect(BX0, 330, BX1 - BX0, 8, '#E3EFF5', '#A9C9D9', 1))
    # the bath stool and a wash bowl
    s.append(shadow(ellipse(318, 374, 40, 6, '#2E5A70'), 'sh4', 0.35))
    stool = lin('gBStool', [(0, '#FFFFFF'), (1, '#D9E3E8')], 0, 0, 1, 0)
    s.append(path('M284 336 L296 336 L300 372 L288 372 Z', stool, '#9FB3BC', 1.6))
    s.append(path('M340 336 L352 336 L348 372 L336 372 Z', stool, '#9FB3BC', 1.6))
    s.append(path('M284 352 L352 352 L350 360 L286 360 Z', '#E9F0F3', '#9FB3BC', 1.2))
    s.append(path('M278 324 L358 324 L362 330 L274 330 Z', '#FFFFFF', '#9FB3BC', 1.6))
    s.append(rect(274, 330, 88, 9, stool, '#9FB3BC', 1.6, rx=3))
    s.append(rect(306, 325, 24, 3, '#B9CBD3', rx=1.5))
    s.append(shadow(ellipse(388, 376, 20, 4, '#2E5A70'), 'sh2', 0.35))
    s.append(path('M368 358 L408 358 L402 376 Q388 380 374 376 Z', lin('gOke', [(0, '#E9D3AE'), (1, '#C8A97C')], 0, 0, 1, 0), '#9C7D52', 1.5))
    s.append(ellipse(388, 358, 20, 3.5, '#F3E3C6', '#9C7D52', 1.3))
    s.append(line(371, 366, 405, 366, '#9C7D52', 1.1, 0.7))
    # the open leaf, swung away into the bathroom, hinged on the right
    lf = []
    q = [open_leaf_pt(0, -400), open_leaf_pt(1, -400), open_leaf_pt(1, 405), open_leaf_pt(0, 405)]
    lf.append(path(pts(q), lin('gBLeaf', [(0, '#D6E0E4'), (1, '#F7FAFB')], 0, 0, 1, 0), '#8FA3AC', 2.4))
    gq = [open_leaf_pt(0.08, 22), open_leaf_pt(0.92, 22), open_leaf_pt(0.92, 236), open_leaf_pt(0.08, 236)]
    lf.append(path(pts(gq), CASING_W, '#86BDB6', 1.6))
    gi = [open_leaf_pt(0.11, 29), open_leaf_pt(0.89, 29), open_leaf_pt(0.89, 229), open_leaf_pt(0.11, 229)]
    lf.append(path(pts(gi), lin('gFrostB2', [(0, '#E3F0F5'), (1, '#C2DCE7')], 0, 0, 1, 0), '#9CC4CC', 1))
    pq = [open_leaf_pt(0.08, 256), open_leaf_pt(0.92, 256), open_leaf_pt(0.92, 388), open_leaf_pt(0.08, 388)]
    lf.append(path(pts(pq), 'none', '#B7C6CC', 1.4))
    # the lock plate and the lever, now seen steeply on the leaf
    pc = open_leaf_pt(0.4, 337)
    lf.append(ellipse(pc[0], pc[1], 12, 22, G_BRASS, '#7C5E26', 1.6))
    hp = open_leaf_pt(0.88, 336)
    lf.append(ellipse(hp[0], hp[1], 4, 6, G_CHROME, '#6F7C84', 1.2))
    lf.append(path(pts([(hp[0], hp[1] - 3), (hp[0] + 12, hp[1] - 4), (hp[0] + 12, hp[1] + 2), (hp[0], hp[1] + 3)]), G_CHROME, '#6F7C84', 1.1))
    s.append(g(lf))
    slice_svg = g(s, clip='cDoorW')
    jamb = path(pts([(BX0, -6), (BX0 + 10, -6), (BX0 + 10, 400), (BX0, 406)]), lin('gJambW', [(0, dk(CASING_W, 0.08)), (1, dk(CASING_W, 0.2))], 0, 0, 1, 0), '#86BDB6', 1.4)
    thr = path(pts([(BX0 - 4, 398), (BX1 + 4, 398), (BX1 + 10, 410), (BX0 - 10, 410)]), lin('gThrW', [(0, '#EEF3F5'), (1, '#C9D6DC')]), '#9FB3BC', 1.6)
    hl = highlight('M%s 40 Q%s 14 %s 8' % (n(BX0 + 5), n(BX0 + 5), n(BX0 + 12)), 2.6)
    edge = line(BX1 - 1, 0, BX1 - 1, 405, '#8FA3AC', 3)
    return [Layer('bath-slice', (BX0, 0, BX1, 406), slice_svg),
            Layer('jamb', (BX0 - 10, -6, BX1 + 10, 412), jamb + thr + edge + hl, tap='Spot04-0')]


def kitchen_leaf_west():
    """the opened kitchen door, lying back against this wall from the left edge"""
    def pt(u, y):
        # u from the hinge (0, at the corner) to the free edge (1); the free edge stands a little forward
        s = 1.0 + 0.035 * u
        x = 222 * u
        return (x, VP[1] + (y - VP[1]) * s)
    out = []
    out.append(shadow(path(pts([(200, 0), (232, 0), (232, 414), (200, 418)]), '#3B2E22'), 'sh6', 0.35))
    out.append(shadow(path(pts([(0, 414), (224, 420), (232, 432), (0, 428)]), '#3B2E22'), 'sh4', 0.45))
    q = [pt(0, -10), pt(1, -10), pt(1, 412), pt(0, 412)]
    out.append(path(pts(q), lin('gLeafW', [(0, dk(DOOR, 0.06)), (0.5, DOOR), (1, lt(DOOR, 0.3))], 0, 0, 1, 0), '#A99B82', 2.4))
    for y0, y1 in ((18, 228), (256, 392)):
        o = [pt(0.1, y0), pt(0.86, y0), pt(0.86, y1), pt(0.1, y1)]
        i = [pt(0.13, y0 + 8), pt(0.83, y0 + 8), pt(0.83, y1 - 8), pt(0.13, y1 - 8)]
        out.append(path(pts(o), dk(DOOR, 0.05), '#C2B49B', 1.8))
        out.append(path(pts(i), lin('gPanelW', [(0, DOOR), (1, lt(DOOR, 0.45))], 0, 0, 1, 1), '#CDBFA6', 1.4))
    # the free edge's face
    e = [pt(1, -10), (228, VP[1] + (-10 - VP[1]) * 1.033), (228, VP[1] + (412 - VP[1]) * 1.033), pt(1, 412)]
    out.append(path(pts(e), dk(DOOR, 0.15), '#A99B82', 1.4))
    # the lever near the free edge, and the back of the lock plate
    hx, hy = pt(0.93, 252)
    out.append(circle(hx, hy, 9, G_BRASS, '#8E6F32', 1.5))
    out.append(rect(hx - 44, hy - 4.5, 46, 9, G_BRASS, '#8E6F32', 1.5, rx=4.5))
    px, py = pt(0.47, 318)
    out.append(shadow(circle(px + 2, py + 3, 34, '#4A3818'), 'sh4', 0.3))
    out.append(circle(px, py, 34, G_BRASS, '#8E6F32', 2.4))
    out.append(circle(px, py, 26, 'none', '#A8843F', 1.2))
    out.append(circle(px, py, 6, '#A8843F', '#7C5E26', 1.2))
    for a in (0, 90, 180, 270):
        ang = math.radians(a + 45)
        out.append(circle(px + 20 * math.cos(ang), py + 20 * math.sin(ang), 2, '#7C5E26'))
    for hy2 in (40, 330):
        out.append(rect(0, hy2, 5, 26, G_BRASS, '#8E6F32', 1))
    return ''.join(out)


def west_prints():
    trail = [(352, 362), (330, 374), (306, 388), (282, 402), (254, 416), (222, 430), (186, 442), (146, 452), (104, 460),
             (62, 468), (20, 476), (-20, 482)]
    trail2 = [(316, 366), (292, 380), (266, 396), (238, 412), (206, 426), (170, 438), (130, 448), (88, 456), (46, 464), (0, 470)]
    body = paw_prints(trail, 'W', y_ref=440) + paw_prints(trail2, 'W2', y_ref=440, size=0.85)
    body += drops([(300, 420, 2.6), (340, 432, 3), (392, 438, 2.2), (280, 436, 2), (220, 446, 2.4), (120, 470, 2.6),
                   (60, 480, 2.2), (322, 380, 1.6), (430, 426, 1.8)])
    # damp patches on the mat
    body += ''.join(g(ellipse(x, y, rx, ry, PRINT_BLUE), op=0.18, filt='sh2') for x, y, rx, ry in
                    ((300, 426, 16, 4), (360, 436, 14, 3.5), (410, 428, 12, 3)))
    return body

# ================================================================= output
def write(name, body, sub=False):
    """Writes one of the wash room's views, framed by the room camera (tools/art/common/roomframe.py)."""
    d = SUB if sub else TEX
    os.makedirs(d, exist_ok=True)
    p = os.path.join(d, name + '.svg')
    return kit.write_svg(p, roomframe.frame_room(document(body)))


def pick(layers, *names):
    """the layers of the given names, in drawing order, as one list"""
    return [l for l in layers if l.name in names]


def lit(content, silhouette, light, clip_id):
    """new content painted over a base, with the view's light laid over it again, cut to the
    content's own outline (so no seam shows where it meets the untouched base)"""
    clip_def(clip_id, silhouette)
    return content + g(light.svg, clip=clip_id)


def build():
    files = {}
    files['Spot01_1'] = write('Spot01_1', emit(north_layers()))
    light_n = room_light('N')
    towel = towel_layer(True)
    files['Spot01_1A'] = write('Spot01_1A', lit(towel.svg, 'M24.5 226.5 L165.5 226.5 L165.5 248 L163.5 248 L163.5 405.5 L26.5 405.5 Z',
                                                light_n, 'cLitTowel'), True)
    files['Spot01_1B'] = write('Spot01_1B', rei_tag_floor(), True)
    files['Spot01_1C'] = write('Spot01_1C', lit(drawer_layer(True).svg, pts([(176.5, 208.5), (305.5, 208.5), (305.5, 285), (173.5, 285), (173.5, 216.5), (176.5, 216.5)]),
                                                light_n, 'cLitDrawer'), True)

    files['Spot01_2'] = write('Spot01_2', emit(east_layers()))

    files['Spot01_3'] = write('Spot01_3', emit(south_layers()))
    light_s = room_light('S')
    open_s = south_layers(door_open=True)
    doorway = rect(214, -10, 16, 424, 'url(#gCasing)', '#B3A183', 2) + rect(504, -10, 16, 424, 'url(#gCasing)', '#B3A183', 2)
    doorway += emit(pick(open_s, 'kitchen-slice', 'jamb', 'leaf'))
    files['Spot01_3A'] = write('Spot01_3A', lit(doorway, pts([(213, -12), (514, -12), (514, 436), (470, 414.8), (213, 414.8)]),
                                                light_s, 'cLitDoorS') + light_spill_south(), True)
    files['Spot01_3B'] = write('Spot01_3B', south_prints(), True)
    files['Spot01_3C'] = write('Spot01_3C', lit(toilet_door(True).svg, pts([(399, 115), (457, 115), (457, 341), (399, 341)]),
                                                light_s, 'cLitToilet'), True)

    files['Spot01_4'] = write('Spot01_4', emit(west_layers()))
    light_w = room_light('W')
    files['Spot01_4A'] = write('Spot01_4A', lit(kitchen_leaf_west(), pts([(-2, -12), (229, -12), (229, 426), (-2, 418)]),
                                                light_w, 'cLitLeafW'), True)
    open_w = west_layers(door_open=True)
    files['Spot01_4B'] = write('Spot01_4B', lit(emit(pick(open_w, 'bath-slice', 'jamb')), pts([(BX0 - 0.5, -12), (BX1, -12), (BX1, 410.8), (BX0 - 0.5, 410.8)]),
                                                light_w, 'cLitDoorW'), True)
    files['Spot01_4C'] = write('Spot01_4C', west_prints(), True)
    return files


def rei_tag_floor():
    """the Rei tag lying on the floor at the towel's foot, much foreshortened"""
    inner = (tag_shape(0, 0, 50, 26),)
    t = []
    t.append(ellipse(135, 402, 34, 10, rad('gGlowR', [(0, '#FFE9A8', 0.55), (1, '#FFE9A8', 0)])))
    t.append(shadow(ellipse(136, 406, 26, 4, '#3B2E22'), 'sh2', 0.35))
    body = [path(inner[0], REI_PAPER, '#C9798F', 2.2),
            circle(8, 13, 3.2, '#FFFFFF', '#C9798F', 1.4),
            paw(30, 14, 13, PAW_PINK),
            path('M8 13 C0 8 -6 14 -10 8', 'none', '#D9534F', 1.6)]
    t.append(g(body, tf='matrix(1 0 -0.35 0.55 114 394.5)'))
    return ''.join(t)


def debug_sheets(dest):
    """The views' tap rectangles (assets/World/links.txt) outlined, one sheet a view, to lay over a render."""
    links.write_sheets(dest, links.views('Spot01'))


if __name__ == '__main__':
    out = build()
    if '--debug' in sys.argv:
        debug_sheets(sys.argv[sys.argv.index('--debug') + 1])
    for k, p in sorted(out.items()):
        print('%-10s %6.1f KB' % (k, os.path.getsize(p) / 1024))
