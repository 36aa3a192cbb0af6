"""Shared pieces of the wash room's close-ups.

The drawing helpers, palette, gradients and filters come from the room's own
script (tools/art/spot01/make_spot01.py, imported, never changed), so the
close-ups use the very colours and shapes of the room views. The tag symbols
(star, paw, fish) come from tools/art/ui/common.py, the shapes the item
pictures use, so a symbol looks the same on a tag, on the clock and in a hint.
"""
import math
import os
import re
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)

sys.dont_write_bytecode = True  # keep __pycache__ out of the art folders

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.dirname(HERE)
sys.path.insert(0, os.path.join(ART, 'spot01'))
sys.path.insert(0, os.path.join(ART, 'ui'))

import make_spot01 as R  # noqa: E402
import common as UC  # noqa: E402

REPO = R.REPO
TEX = os.path.join(REPO, 'assets', 'Textures')
SUB = os.path.join(TEX, 'SubImages')

# drawing helpers and palette of the room
rect, circle, ellipse, path, line, g = R.rect, R.circle, R.ellipse, R.path, R.line, R.g
shadow, lin, rad, pattern, clip_def, defn = R.shadow, R.lin, R.rad, R.pattern, R.clip_def, R.defn
mix, dk, lt, sat, n, pts, rrect_path = R.mix, R.dk, R.lt, R.sat, R.n, R.pts, R.rrect_path
Layer, emit = R.Layer, R.emit
WALL, TILE, GROUT, FLOOR, VANITY = R.WALL, R.TILE, R.GROUT, R.FLOOR, R.VANITY
PORC, PORC_SH, CHROME, AQUA, CORAL = R.PORC, R.PORC_SH, R.CHROME, R.AQUA, R.CORAL
DOOR, BRASS, INK = R.DOOR, R.BRASS, R.INK
PAW_PINK, REI_PAPER, STAR_YEL, FISH_BLUE = R.PAW_PINK, R.REI_PAPER, R.STAR_YEL, R.FISH_BLUE
G_CHROME, G_CHROME_H, G_BRASS = R.G_CHROME, R.G_CHROME_H, R.G_BRASS
HEADS = R.HEADS                      # pump heads, left to right
HEAD_BLACK, HEAD_WHITE = '#26272B', '#FFFFFF'
LAVENDER = '#C3B3DD'

R.blur_filter('sh3', 2)
R.blur_filter('sh8', 5)
R.blur_filter('sh14', 9)


def highlight(d, sw=4, op=0.6):
    """the short white stroke at the upper left of a tapable object (close-up weight)"""
    return R.highlight(d, sw, op)


# ---------------------------------------------------------------- affine geometry
class Aff:
    """x' = a x + c y + e, y' = b x + d y + f"""

    def __init__(self, a=1, b=0, c=0, d=1, e=0, f=0):
        self.m = (a, b, c, d, e, f)

    @staticmethod
    def place(x, y, s=1.0, angle=0.0, sy=None, skew=0.0):
        """scale (s, sy), then rotate by angle degrees, then shear x by skew * y, then move to (x, y)"""
        sy = s if sy is None else sy
        ca, sa = math.cos(math.radians(angle)), math.sin(math.radians(angle))
        # rotation of a scaled point, then squash vertically (a plane seen at a slant)
        a, b, c, d = s * ca, s * sa, -s * sa, s * ca
        k = sy / s
        b, d = b * k, d * k
        a, c = a + skew * b, c + skew * d
        return Aff(a, b, c, d, x, y)

    def __call__(self, x, y):
        a, b, c, d, e, f = self.m
        return (a * x + c * y + e, b * x + d * y + f)

    def scale(self):
        a, b, c, d, _, _ = self.m
        return math.sqrt(abs(a * d - b * c))


_TOK = re.compile(r'[MLCQZHVmlcqzhv]|-?\d*\.?\d+(?:e-?\d+)?')


def tpath(d, T):
    """an absolute path (M L H V C Q Z) with every point moved through T"""
    toks = _TOK.findall(d)
    out, i, cmd, cur = [], 0, None, (0.0, 0.0)
    while i < len(toks):
        t = toks[i]
        if t.isalpha():
            cmd = t.upper()
            i += 1
            if cmd == 'Z':
                out.append('Z')
                continue
        if cmd in ('M', 'L'):
            x, y = float(toks[i]), float(toks[i + 1])
            i += 2
            cur = (x, y)
            p = T(x, y)
            out.append('%s%s %s' % (cmd, n(p[0]), n(p[1])))
            if cmd == 'M':
                cmd = 'L'
        elif cmd in ('H', 'V'):
            v = float(toks[i])
            i += 1
            cur = (v, cur[1]) if cmd == 'H' else (cur[0], v)
            p = T(*cur)
            out.append('L%s %s' % (n(p[0]), n(p[1])))
        elif cmd in ('C', 'Q'):
            k = 3 if cmd == 'C' else 2
            ps = [(float(toks[i + 2 * j]), float(toks[i + 2 * j + 1])) for j in range(k)]
            i += 2 * k
            cur = ps[-1]
            out.append(cmd + ' '.join('%s %s' % tuple(n(v) for v in T(*p)) for p in ps))
        else:
            raise ValueError('path command %r not handled' % cmd)
    return ' '.join(out)


def ellipse_d(cx, cy, rx, ry, T=None, rot=0.0):
    """an ellipse as four cubic curves, optionally rotated (degrees) and moved through T"""
    k = 0.5523
    ca, sa = math.cos(math.radians(rot)), math.sin(math.radians(rot))

    def p(u, v):
        x, y = cx + u * ca - v * sa, cy + u * sa + v * ca
        return T(x, y) if T else (x, y)
    seg = [((rx, 0), (rx, k * ry), (k * rx, ry), (0, ry)), ((0, ry), (-k * rx, ry), (-rx, k * ry), (-rx, 0)),
           ((-rx, 0), (-rx, -k * ry), (-k * rx, -ry), (0, -ry)), ((0, -ry), (k * rx, -ry), (rx, -k * ry), (rx, 0))]
    d = 'M%s %s' % tuple(n(v) for v in p(*seg[0][0]))
    for s in seg:
        d += ' C' + ' '.join('%s %s' % tuple(n(v) for v in p(*q)) for q in s[1:])
    return d + ' Z'


def tpts(points, T):
    return [T(x, y) for x, y in points]


# ---------------------------------------------------------------- tag symbols (the item pictures' shapes)
def sym_fish(T, fill=FISH_BLUE, eye='#FFFFFF'):
    ex, ey, er = UC.FISH_EYE
    return (path(tpath(UC.FISH_BODY, T), fill)
            + path(tpath(UC.FISH_GILL, T), 'none', eye, 4 * T.scale(), 0.55)
            + path(ellipse_d(ex, ey, er, er, T), eye))


def sym_paw(T, fill=PAW_PINK):
    out = [path(tpath(UC.PAW_PAD, T), fill)]
    for x, y, rx, ry, r in UC.PAW_TOES:
        out.append(path(ellipse_d(x, y, rx, ry, T, r), fill))
    return ''.join(out)


def sym_star(T, fill=STAR_YEL, edge='#8A5A2B', lw=3.5):
    d = UC.rounded_poly(UC.star_points(0, 2, 46, 21), 4)
    return path(tpath(d, T), fill, edge, lw * T.scale())


# ---------------------------------------------------------------- paper tags
TAGS = {
    # paper, shade, outline, symbol
    'Wa': ('#CFE0F7', '#B5CCEC', '#7E9FCF', lambda T: sym_fish(T, FISH_BLUE, '#CFE0F7')),
    'Rei': ('#FBE0E8', '#F2C6D3', '#D890A8', lambda T: sym_paw(T)),
    'Sei': ('#FBF1C8', '#F0E0A2', '#C9AE5C', lambda T: sym_star(T)),
}
TAG_W, TAG_H, TAG_CUT = 196, 116, 30


def tag_outline_pts():
    x0, y0 = -TAG_W / 2, -TAG_H / 2
    x1, y1 = x0 + TAG_W, y0 + TAG_H
    return [(x0 + TAG_CUT, y0), (x1, y0), (x1, y1), (x0 + TAG_CUT, y1), (x0, y1 - TAG_CUT), (x0, y0 + TAG_CUT)]


def tag(name, T, glow=True, string=True, ground=None):
    """a paper tag in the item pictures' shape, drawn in a 196 x 116 frame centred on (0, 0)
    and moved through T (no transform attributes: every point is computed here)"""
    paper, shade, edge, symbol = TAGS[name]
    s = T.scale()
    outline = UC.rounded_poly(tpts(tag_outline_pts(), T), 9 * s)
    hx, hy = -62, 0
    out = []
    if glow:
        out.append(g(path(outline, '#FFE9A8', '#FFE9A8', 22 * s), op=0.3, filt='sh8'))
    if ground is not None:
        out.append(shadow(path(tpath(outline, Aff(1, 0, 0, 1, ground[0], ground[1])), '#3B2E22'), 'sh4', ground[2]))
    gid = 'zTag' + name
    fill = lin(gid, [(0, '#FFFFFF'), (0.35, paper), (1, shade)], 0, 0, 0.35, 1)
    hole = ellipse_d(hx, hy, 7.5, 7.5, T)
    out.append(path(outline + ' ' + hole, fill, extra='fill-rule="evenodd"'))
    # soft shade toward the lower right, light along the top edge
    out.append(path(tpath('M 60 -58 L 98 -58 L 98 58 L -68 58 L -68 40 C 20 36, 56 18, 60 -58 Z', T), edge, op=0.16))
    out.append(path(tpath('M -62 -50 L 90 -50', T), 'none', '#FFFFFF', 5 * s, 0.7))
    ring = ellipse_d(hx, hy, 15, 15, T) + ' ' + ellipse_d(hx, hy, 7.5, 7.5, T)
    out.append(path(ring, shade, edge, 2.5 * s, extra='fill-rule="evenodd"'))
    out.append(path(outline, 'none', edge, max(2.0, 4.5 * s)))
    seam = UC.rounded_poly(tpts([(x * 0.9 + 3, y * 0.86) for x, y in tag_outline_pts()], T), 7 * s)
    out.append(path(seam, 'none', edge, max(1.0, 1.6 * s), 0.45, extra='stroke-dasharray="%s %s"' % (n(5 * s), n(5 * s))))
    a, b, c, d, e, f = T.m
    # the symbol: centred right of the hole, 0.95 of its own 100-unit box
    sx, sy = T(24, 2)
    sym = Aff(a * 0.95, b * 0.95, c * 0.95, d * 0.95, sx, sy)
    out.append(symbol(sym))
    if string:
        d1 = ('M %s %s C %s %s, %s %s, %s %s C %s %s, %s %s, %s %s' % (
            hx - 3, hy - 5, hx - 26, hy - 30, hx - 48, hy - 26, hx - 56, hy - 8, hx - 62, hy + 6, hx - 52, hy + 22, hx - 40, hy + 16))
        d2 = 'M %s %s C %s %s, %s %s, %s %s' % (hx - 56, hy - 8, hx - 70, hy - 2, hx - 72, hy + 18, hx - 62, hy + 30)
        for d_ in (d1, d2):
            out.append(path(tpath(d_, T), 'none', '#8E2A22', 7 * s))
            out.append(path(tpath(d_, T), 'none', '#D9443A', 4 * s))
    return ''.join(out)


# ---------------------------------------------------------------- the pump head / tap lever
LEVER = ('M0.1 0 L0.6 0 C0.78 0.01 0.9 0.09 0.97 0.19 Q1.02 0.27 0.95 0.32 C0.86 0.36 0.74 0.33 0.6 0.36 '
         'L0.1 0.36 Q0 0.36 0 0.26 L0 0.1 Q0 0 0.1 0 Z')


def lever(x, y, w, color, sw=4.0, h=None):
    """a pump head / tap lever as in the room: a flat lever with a rounded nozzle tip pointing right.
    (x, y) is its top-left, w its length; h stretches it vertically (default: the room's 0.36 w)"""
    k = (h / 0.36) if h else w
    T = Aff(w, 0, 0, k, x, y)
    black = color != HEAD_WHITE
    edge = '#121316' if black else '#6C767D'
    fill = (lin('zLevB', [(0, '#4A4C52'), (0.45, '#2A2B30'), (1, '#18191C')]) if black
            else lin('zLevW', [(0, '#FFFFFF'), (0.6, '#F7F8F9'), (1, '#D5DBDF')]))
    out = [path(tpath(LEVER, T), fill, edge, sw)]
    # the flat top face catches the light; the nozzle's opening is a small dark slot
    out.append(path(tpath('M0.08 0.07 L0.6 0.07 C0.72 0.08 0.8 0.12 0.86 0.17', T), 'none',
                    '#8A8D94' if black else '#FFFFFF', max(1.2, w * 0.035), 0.9))
    out.append(path(tpath('M0.9 0.3 Q0.95 0.3 0.96 0.27', T), 'none', '#050506' if black else '#8A949B', max(1.2, w * 0.03)))
    if not black:
        out.append(path(tpath('M0.1 0.29 L0.58 0.29', T), 'none', '#C3CBD0', max(1.0, w * 0.025), 0.9))
    return ''.join(out)


# ---------------------------------------------------------------- light
def closeup_light(key, cx=30, cy=-60, r=760, strength=0.3, shafts=True):
    """the morning light from the upper left, laid over a whole close-up"""
    out = [rect(0, 0, 512, 640, rad(key + 'Cl', [
        (0, '#FFFBEA', strength), (0.5, '#FFFBEA', 0.05), (1, '#2A3A3C', 0.09)], cx, cy, r, units=True))]
    if shafts:
        for quad, o in (([(-40, -10), (70, -10), (360, 640), (190, 640)], 0.08),
                        ([(110, -10), (150, -10), (470, 640), (410, 640)], 0.05)):
            out.append(g(path(pts(quad), '#FFFBEA'), op=o, filt='sh20'))
    return Layer('light', (0, 0, 512, 640), ''.join(out))


# ---------------------------------------------------------------- building pictures
def boxes_meet(a, b):
    return a[0] < b[2] and b[0] < a[2] and a[1] < b[3] and b[1] < a[3]


def patch(layers, region, clip_id, taps=()):
    """the layers of a scene that reach into region (x0, y0, x1, y1), drawn clipped to it:
    an overlay that repaints exactly that area in the new state and nothing else.
    Only the tap groups named in taps keep their ids (the others live in the base picture)."""
    x0, y0, x1, y1 = region
    clip_def(clip_id, pts([(x0, y0), (x1, y0), (x1, y1), (x0, y1)]))
    keep = [Layer(l.name, l.bbox, l.svg, l.tap if l.tap in taps else None) for l in layers if boxes_meet(l.bbox, region)]
    return g(emit(keep), clip=clip_id)


def document(body):
    return R.document(body)


def write(name, body, sub=False):
    d = SUB if sub else TEX
    os.makedirs(d, exist_ok=True)
    p = os.path.join(d, name + '.svg')
    text = document(body)
    if '<text' in text:
        raise ValueError(name + ': letters must be drawn as shapes')
    return kit.write_svg(p, text)


# ---------------------------------------------------------------- the aqua bath mat, close
pattern('zPile', 10, 8, circle(2.5, 2.5, 1.8, '#FFFFFF', op=0.3) + circle(7.5, 6, 1.7, '#1E4A46', op=0.18)
        + circle(7, 1.5, 1.1, '#FFFFFF', op=0.16) + circle(2, 6.5, 1, '#1E4A46', op=0.1))


def bath_mat(key, far, near, xa, xb, base='#86CFC8', border='#E9F7F5', vp=None):
    """a soft pile mat on the floor, its sides running to the vanishing point; xa, xb at its far edge"""
    vx, vy = vp or R.VP

    def xat(x, y):
        return vx + (x - vx) * (y - vy) / (far - vy)

    def quad(inset_far, inset_near, dx):
        yf, yn = far + inset_far, near - inset_near
        return [(xat(xa + dx, yf), yf), (xat(xb - dx, yf), yf), (xat(xb - dx, yn), yn), (xat(xa + dx, yn), yn)]
    h = near - far
    outer = UC.rounded_poly(quad(0, 0, 0), 14)
    out = [shadow(path(UC.rounded_poly(quad(3, -6, -3), 14), '#3B2E22'), 'sh4', 0.35)]
    out.append(path(outer, lin(key + 'Mat', [(0, lt(base, 0.2)), (1, base)]), dk(base, 0.35), 3))
    out.append(path(outer, 'url(#zPile)'))
    out.append(path(outer, lin(key + 'MatSh', [(0, '#1E4A46', 0.22), (0.25, '#1E4A46', 0.05), (1, '#FFFFFF', 0.08)])))
    band_o = UC.rounded_poly(quad(h * 0.1, h * 0.1, (xb - xa) * 0.04), 10)
    band_i = UC.rounded_poly(quad(h * 0.18, h * 0.18, (xb - xa) * 0.075), 8)
    out.append(path(band_o + ' ' + band_i, border, op=0.6, extra='fill-rule="evenodd"'))
    out.append(path(outer, 'none', lt(base, 0.5), 1.8, 0.55, extra='stroke-dasharray="3 4"'))
    q = quad(0, 0, 0)
    out.append(line(q[0][0] + 16, far + 2, q[1][0] - 16, far + 2, '#FFFFFF', 2, 0.6))
    xs = [p[0] for p in q]
    return Layer('mat', (min(xs) - 10, far - 4, max(xs) + 10, near + 16), ''.join(out))
