#!/usr/bin/env python3
"""Draws the living-bedroom (Spot03): its four views and their eight overlays.

Run it from anywhere: it writes assets/Textures/Spot03_1..4.svg and
assets/Textures/SubImages/Spot03_2A..4C.svg.  With --debug DIR it also writes,
for each view, an SVG of the tap rectangles outlined, to lay over a render;
with --rects it prints the game's tap rectangles of the framed views.

Every picture is drawn in the room's own 512 x 640 coordinates and then framed
by the room camera (tools/art/common/roomframe.py), all layers of a view alike.

Each view is built as a list of named components drawn in order.  An overlay
re-draws the components under the part it changes, in the new state, through
a mask that lets only that part through, so it lines up exactly with its base
and works whatever other layers are shown.
"""
import math
import os
import random
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)
from tools.art.kit import links  # noqa: E402  (the tap rectangles of assets/World/links.txt)
from tools.art.kit import colour  # noqa: E402
from tools.art.kit.markup import Markup  # noqa: E402
from tools.art.kit.numbers import num2  # noqa: E402


# ======================================================================
# drawing helpers
# ======================================================================

# ---------------------------------------------------------------- colours


rgb, hexc, mix, lt = colour.rgb, colour.hexc, colour.mix, colour.lighter
sat = colour.saturate  # slightly more saturated (for tapable things)


def dk(c, t=0.3):
    """Darker shade of a colour (toward a warm plum, never pure black)."""
    return mix(c, '#2B2030', t)


def line_of(c):
    """Outline colour of a fill: a darker shade of it."""
    return dk(c, 0.5)


# ---------------------------------------------------------------- elements


fmt = num2
E = Markup(num2).el  # E(tag, content=None, **attributes)


def G(*children, **kw):
    return E('g', ''.join(children), **kw)


def pts(points):
    return ' '.join('%s,%s' % (fmt(float(x)), fmt(float(y))) for x, y in points)


def poly(points, **kw):
    return E('polygon', points=pts(points), **kw)


def path(d, **kw):
    return E('path', d=d, **kw)


def rect(x, y, w, h, r=0, **kw):
    return E('rect', x=x, y=y, width=w, height=h, rx=r if r else None, **kw)


def circ(cx, cy, r, **kw):
    return E('circle', cx=cx, cy=cy, r=r, **kw)


def ell(cx, cy, rx, ry, **kw):
    return E('ellipse', cx=cx, cy=cy, rx=rx, ry=ry, **kw)


def line(x1, y1, x2, y2, **kw):
    return E('line', x1=x1, y1=y1, x2=x2, y2=y2, **kw)


def P(*coords):
    """Path data from a flat list of commands and numbers."""
    out = []
    for c in coords:
        out.append(c if isinstance(c, str) else fmt(float(c)))
    return ' '.join(out)


def highlight(x0, y0, cx, cy, x1, y1, w=2.5):
    """The small white stroke at the upper left of a tapable object."""
    return path('M %s %s Q %s %s %s %s' % tuple(fmt(float(v)) for v in (x0, y0, cx, cy, x1, y1)),
                fill='none', stroke='#FFFFFF', stroke_width=w, stroke_linecap='round', opacity=0.6)


# ---------------------------------------------------------------- document


class Doc:
    def __init__(self):
        self.defs = {}
        self.order = []
        self.parts = []
        self.keys = {}

    def __call__(self, *items):
        for i in items:
            if i:
                self.parts.append(i)

    def _def(self, key, prefix, make):
        if key in self.keys:
            return self.keys[key]
        ident = '%s%d' % (prefix, len(self.keys) + 1)
        self.keys[key] = ident
        self.defs[ident] = make(ident)
        self.order.append(ident)
        return ident

    # gradients ---------------------------------------------------------
    @staticmethod
    def _stops(stops):
        out = []
        for s in stops:
            off, col = s[0], s[1]
            op = s[2] if len(s) > 2 else None
            out.append(E('stop', offset=off, stop_color=col, stop_opacity=op))
        return ''.join(out)

    def lin(self, stops, x1=0, y1=0, x2=0, y2=1, user=False):
        key = ('lin', tuple(map(tuple, stops)), x1, y1, x2, y2, user)
        ident = self._def(key, 'l', lambda i: E(
            'linearGradient', self._stops(stops), id=i, x1=x1, y1=y1, x2=x2, y2=y2,
            gradientUnits='userSpaceOnUse' if user else None))
        return 'url(#%s)' % ident

    def rad(self, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, user=False, matrix=None):
        key = ('rad', tuple(map(tuple, stops)), cx, cy, r, fx, fy, user, matrix)
        ident = self._def(key, 'r', lambda i: E(
            'radialGradient', self._stops(stops), id=i, cx=cx, cy=cy, r=r, fx=fx, fy=fy,
            gradientUnits='userSpaceOnUse' if user else None,
            gradientTransform=('matrix(%s)' % ' '.join(fmt(float(v)) for v in matrix)) if matrix else None))
        return 'url(#%s)' % ident

    # filters -----------------------------------------------------------
    def blur(self, sd):
        key = ('blur', sd)
        ident = self._def(key, 'f', lambda i: E(
            'filter', E('feGaussianBlur', stdDeviation=sd, result='blurred'),
            id=i, x='-50%', y='-50%', width='200%', height='200%'))
        return 'url(#%s)' % ident

    def glow(self, sd, color, opacity):
        """A soft coloured halo behind a shape (items to take)."""
        key = ('glow', sd, color, opacity)
        ident = self._def(key, 'f', lambda i: E(
            'filter',
            E('feGaussianBlur', in_='SourceAlpha', stdDeviation=sd, result='spread') +
            E('feFlood', flood_color=color, flood_opacity=opacity, result='tint') +
            E('feComposite', in_='tint', in2='spread', operator='in', result='halo') +
            E('feMerge', E('feMergeNode', in_='halo') + E('feMergeNode', in_='SourceGraphic'), result='merged'),
            id=i, x='-50%', y='-50%', width='200%', height='200%'))
        return 'url(#%s)' % ident

    def clip(self, key, content):
        ident = self._def(('clip', key), 'c', lambda i: E('clipPath', content, id=i))
        return 'url(#%s)' % ident

    def mask(self, key, regions):
        """A luminance mask letting through only the given rectangles (sharp-edged like a clip, but
        filters inside stay whole: Svg.Skia cuts blurs at clip edges)."""
        content = ''.join(E('rect', x=x, y=y, width=w, height=h, fill='#FFFFFF') for (x, y, w, h) in regions)
        ident = self._def(('mask', key, tuple(regions)), 'm', lambda i: E(
            'mask', content, id=i, maskUnits='userSpaceOnUse', x=0, y=0, width=512, height=640))
        return 'url(#%s)' % ident

    def pattern(self, key, w, h, content, matrix=None):
        ident = self._def(('pat', key), 'p', lambda i: E(
            'pattern', content, id=i, width=w, height=h, patternUnits='userSpaceOnUse',
            patternTransform=('matrix(%s)' % ' '.join(fmt(float(v)) for v in matrix)) if matrix else None))
        return 'url(#%s)' % ident

    # helpers that need defs --------------------------------------------
    def shadow(self, shape, sd=6, opacity=0.25, color='#2B2030'):
        """A soft blurred shadow: the given shape (drawn in `color`) blurred."""
        return G(shape, fill=color, filter=self.blur(sd), opacity=opacity)

    def text(self):
        d = ''.join(self.defs[i] for i in self.order)
        body = '\n'.join(self.parts)
        return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 640">\n'
                '<defs>%s</defs>\n%s\n</svg>\n' % (d, body))

    def write(self, filename):
        kit.write_svg(filename, self.text())


# ======================================================================
# the room: palette, surfaces, small things
# ======================================================================

HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.normpath(os.path.join(HERE, '..', '..', '..'))
TEX = os.path.join(REPO, 'assets', 'Textures')
SUB = os.path.join(TEX, 'SubImages')
sys.path.insert(0, os.path.join(REPO, 'tools', 'art', 'common'))
sys.dont_write_bytecode = True
import roomframe  # noqa: E402

# The room camera (tools/art/common/roomframe.py). This room's floor is the deepest of the flat, so
# the camera comes in a little further than in the wash room; each view is anchored where its edge
# objects must stay whole: the East view at its right (the corner lamp, the litter box still whole at
# the left), the South view at its left (the lamp and the table end), the West view at its left (the
# box and the mouse hole), the TV wall at its centre. A rectangle measured on the drawing goes through
# roomframe.room_rect() before it goes into assets/World/links.txt.
CAMERA_ZOOM = 1.18
CAMERA_ANCHOR = {'Spot03_1': 256, 'Spot03_2': 512, 'Spot03_3': 0, 'Spot03_4': 0}


def framed(name, text):
    """One of this room's pictures (a view or one of its overlays) as the room camera frames it."""
    return roomframe.frame_room(text, CAMERA_ANCHOR[name[:8]], CAMERA_ZOOM)




# ---------------------------------------------------------------- palette
WALL = '#CFDCC8'
WOOD = '#A8744F'
BED = '#BFD3E6'
MUSTARD = '#E3B448'
MUSTARD_SH = '#B98E2F'
TERRA = '#D27D5B'
NAVY = '#33415C'
GREEN = '#5E9E5A'
GREEN_LT = '#86BF6B'
POT = '#C96F4A'
FLOOR = '#C79E72'
SKIRT = '#EEF0E4'
CREAM = '#F4EBD8'

INK = '#2B2030'


def tap(target, index, *content):
    return G(*content, id='tap-%s-%d' % (target, index))


# ---------------------------------------------------------------- surfaces

def wall(d, x0, y0, x1, y1, light=(0.0, 0.0)):
    """Sage wall with a faint leaf-sprig paper and a soft fall of light from the upper left."""
    sprig = G(
        path('M6 14 Q8 9 7 4', fill='none', stroke=dk(WALL, 0.18), stroke_width=0.8),
        ell(5.2, 6.5, 1.6, 2.6, fill=dk(WALL, 0.14), transform='rotate(-25 5.2 6.5)'),
        ell(8.6, 8.8, 1.5, 2.4, fill=dk(WALL, 0.14), transform='rotate(30 8.6 8.8)'),
        circ(21, 23, 1.1, fill=lt(WALL, 0.35)),
    )
    pat = d.pattern('sprig', 28, 30, sprig)
    grad = d.lin([(0, lt(WALL, 0.22)), (0.55, WALL), (1, dk(WALL, 0.10))], 0, 0, 1, 1)
    return G(
        rect(x0, y0, x1 - x0, y1 - y0, fill=grad),
        rect(x0, y0, x1 - x0, y1 - y0, fill=pat, opacity=0.55),
    )


def skirting(d, x0, x1, y_top, y_bot):
    h = y_bot - y_top
    return G(
        rect(x0, y_top, x1 - x0, h, fill=d.lin([(0, lt(SKIRT, 0.3)), (1, dk(SKIRT, 0.08))])),
        rect(x0, y_top, x1 - x0, 3, fill=lt(SKIRT, 0.6)),
        line(x0, y_top + 4, x1, y_top + 4, stroke=dk(SKIRT, 0.18), stroke_width=1),
        line(x0, y_bot, x1, y_bot, stroke=dk(SKIRT, 0.35), stroke_width=1.5),
    )


def floor(d, vp, y_wall, seed=3, x0=0, x1=512, y1=640, spacing=22, base=FLOOR):
    """Wooden boards running toward the wall, converging on the vanishing point."""
    vx, vy = vp
    rnd = random.Random(seed)
    out = [rect(x0, y_wall, x1 - x0, y1 - y_wall, fill=base)]

    def X(xw, y):
        return vx + (xw - vx) * (y - vy) / (y_wall - vy)

    xs = list(range(-1400, 1900, spacing))
    seams = []
    for i in range(len(xs) - 1):
        a, b = xs[i], xs[i + 1]
        xa, xb = X(a, y1), X(b, y1)
        if max(a, b) < x0 - 40 and max(xa, xb) < x0 - 40:
            continue
        if min(a, b) > x1 + 40 and min(xa, xb) > x1 + 40:
            continue
        tint = rnd.choice([-0.06, -0.03, 0, 0.02, 0.04, 0.06])
        col = lt(base, tint) if tint > 0 else dk(base, -tint)
        out.append(poly([(a, y_wall), (b, y_wall), (xb, y1), (xa, y1)], fill=col))
        seams.append(line(a, y_wall, xa, y1))
        # butt joints, farther apart toward the viewer
        t = rnd.uniform(0.05, 0.4)
        while t < 1.0:
            # depth -> y: y = vy + (y_wall - vy) / z, z from 1 (wall) to far
            y = y_wall + (y1 - y_wall) * (t ** 1.6)
            seams.append(line(X(a, y), y, X(b, y), y))
            t += rnd.uniform(0.35, 0.6)
        # faint grain strokes along the board
        for _ in range(2):
            g = rnd.uniform(0.25, 0.65)
            ga, gb = a + (b - a) * g, a + (b - a) * (g + rnd.uniform(-0.06, 0.1))
            ys = y_wall + (y1 - y_wall) * rnd.uniform(0.02, 0.6) ** 1.5
            ye = min(y1, ys + rnd.uniform(30, 140))
            out.append(line(X(ga, ys), ys, X(gb, ye), ye, stroke=dk(base, 0.14), stroke_width=0.9, opacity=0.45))
    out.append(G(*seams, stroke=dk(base, 0.28), stroke_width=1.1, opacity=0.7))
    # the far floor is a little darker, the near floor lighter
    out.append(rect(x0, y_wall, x1 - x0, y1 - y_wall,
                    fill=d.lin([(0, dk(base, 0.35), 0.45), (0.35, dk(base, 0.1), 0.12), (1, '#FFFFFF', 0.06)],
                               0, y_wall, 0, y1, user=True)))
    # contact shadow along the wall
    out.append(d.shadow(rect(x0, y_wall - 2, x1 - x0, 8), sd=4, opacity=0.35))
    return G(*out)


def rug_round(d, cx, cy, rx, ry, seed=5):
    """The round terracotta rug in perspective, with a cream band and a dotted ring."""
    rnd = random.Random(seed)
    out = [
        d.shadow(ell(cx + 4, cy + 4, rx + 2, ry + 2), sd=4, opacity=0.25),
        ell(cx, cy, rx, ry, fill=d.lin([(0, dk(TERRA, 0.06)), (1, lt(TERRA, 0.06))]), stroke=dk(TERRA, 0.25),
            stroke_width=1.5),
        ell(cx, cy, rx * 0.86, ry * 0.84, fill='none', stroke=lt('#F1DCC3', 0.1), stroke_width=ry * 0.1),
        ell(cx, cy, rx * 0.74, ry * 0.7, fill=dk(TERRA, 0.08)),
        ell(cx, cy, rx * 0.62, ry * 0.57, fill='none', stroke='#F1DCC3', stroke_width=1.4,
            stroke_dasharray='2 5', opacity=0.8),
        ell(cx, cy, rx * 0.38, ry * 0.34, fill=TERRA, stroke=lt('#F1DCC3', 0.1), stroke_width=2, opacity=0.9),
        ell(cx, cy, rx * 0.16, ry * 0.14, fill='#E9A27E'),
    ]
    # woven texture: short arcs
    for _ in range(60):
        a = rnd.uniform(0, 2 * math.pi)
        r = rnd.uniform(0.2, 0.95)
        x, y = cx + rx * r * math.cos(a), cy + ry * r * math.sin(a)
        out.append(line(x - 3, y, x + 3, y, stroke=dk(TERRA, 0.2), stroke_width=1, opacity=0.35))
    return G(*out)


def sun_patch(d, points, opacity=0.16, sd=5):
    return G(poly(points), fill='#FFF6DC', filter=d.blur(sd), opacity=opacity)


# ---------------------------------------------------------------- small things

def potted_plant(d, cx, base_y, pot_w, pot_h, leaf='heart', size=1.0, seed=1, tapable=False):
    """A terracotta pot with leaves; leaf = 'heart', 'round', 'blade' or 'monstera'."""
    rnd = random.Random(seed)
    pw, ph = pot_w, pot_h
    x0 = cx - pw / 2
    top = base_y - ph
    sw = 2 if not tapable else 3
    pc = sat(POT) if tapable else POT
    out = []
    leaves = []
    if leaf == 'blade':
        for i in range(9):
            bx = cx + (i - 4) * pw * 0.09
            h = (0.9 + rnd.uniform(0, 0.6)) * ph * 1.5 * size
            lean = (i - 4) * 2.2 + rnd.uniform(-2, 2)
            leaves.append(path(P('M', bx - 2, top + 2, 'Q', bx + lean * 0.3, top - h * 0.6, bx + lean, top - h,
                                 'Q', bx + lean * 0.4 + 1, top - h * 0.55, bx + 2, top + 2, 'Z'),
                               fill=GREEN_LT if i % 2 else GREEN, stroke=dk(GREEN, 0.35), stroke_width=0.8))
    else:
        n = {'heart': 9, 'round': 11, 'monstera': 7}[leaf]
        for i in range(n):
            ang = math.radians(-90 + (i - (n - 1) / 2) * (150 / n) + rnd.uniform(-8, 8))
            L = ph * (0.9 + rnd.uniform(0, 0.5)) * size * (1.6 if leaf == 'monstera' else 1.0)
            ex, ey = cx + math.cos(ang) * L, top + 2 + math.sin(ang) * L * 0.9
            col = GREEN if i % 2 else GREEN_LT
            leaves.append(path(P('M', cx, top + 3, 'Q', (cx + ex) / 2 + 3, (top + ey) / 2, ex, ey),
                               fill='none', stroke=dk(GREEN, 0.3), stroke_width=1))
            if leaf == 'round':
                r = ph * 0.22 * size
                leaves.append(circ(ex, ey, r, fill=col, stroke=dk(GREEN, 0.35), stroke_width=1))
            elif leaf == 'heart':
                r = ph * 0.26 * size
                rot = math.degrees(ang) + 90
                hp = P('M', 0, r, 'C', -r * 1.3, r * 0.1, -r * 0.9, -r * 1.1, -r * 0.1, -r * 0.6,
                       'L', 0, -r * 0.45, 'L', r * 0.1, -r * 0.6,
                       'C', r * 0.9, -r * 1.1, r * 1.3, r * 0.1, 0, r, 'Z')
                leaves.append(path(hp, fill=col, stroke=dk(GREEN, 0.35), stroke_width=1,
                                   transform='translate(%s %s) rotate(%s)' % (fmt(ex), fmt(ey), fmt(rot + 180))))
            else:
                r = ph * 0.55 * size
                rot = math.degrees(ang) + 90
                mp = P('M', 0, 0, 'C', -r * 0.9, -r * 0.2, -r * 0.8, -r * 1.3, 0, -r * 1.5,
                       'C', r * 0.8, -r * 1.3, r * 0.9, -r * 0.2, 0, 0, 'Z')
                leaves.append(path(mp, fill=col, stroke=dk(GREEN, 0.35), stroke_width=1.2,
                                   transform='translate(%s %s) rotate(%s)' % (fmt(ex), fmt(ey), fmt(rot))))
                leaves.append(path(P('M', 0, -r * 0.1, 'L', 0, -r * 1.4), stroke=lt(GREEN_LT, 0.3), stroke_width=1,
                                   transform='translate(%s %s) rotate(%s)' % (fmt(ex), fmt(ey), fmt(rot))))
    out.append(G(*leaves))
    out.append(path(P('M', x0, top, 'L', x0 + pw, top, 'L', x0 + pw * 0.88, base_y, 'L', x0 + pw * 0.12, base_y, 'Z'),
                    fill=d.lin([(0, lt(pc, 0.15)), (0.6, pc), (1, dk(pc, 0.2))], 0, 0, 1, 0),
                    stroke=line_of(pc), stroke_width=sw, stroke_linejoin='round'))
    out.append(rect(x0 - 2, top - 2, pw + 4, ph * 0.22, r=2, fill=lt(pc, 0.08), stroke=line_of(pc), stroke_width=sw))
    return G(*out)


def book_row(d, x0, y_base, x1, seed=2, hmin=22, hmax=34, palette=None, lean_end=True):
    rnd = random.Random(seed)
    palette = palette or ['#C77B5A', '#5E7FA8', '#D8B657', '#7FA37A', '#B5687A', '#E8DCC4', '#4D5F7E', '#A88A6A']
    out = []
    x = x0
    while x < x1 - 6:
        w = rnd.uniform(5, 9)
        h = rnd.uniform(hmin, hmax)
        if x + w > x1:
            break
        c = rnd.choice(palette)
        out.append(rect(x, y_base - h, w, h, r=1, fill=c, stroke=dk(c, 0.35), stroke_width=0.8))
        if rnd.random() < 0.5:
            out.append(rect(x + 1, y_base - h + 4, w - 2, 2, fill=lt(c, 0.35), opacity=0.8))
        x += w + 0.6
    return G(*out)


def paw_print(cx, cy, s=1.0, angle=0, opacity=0.55):
    """A wet paw print: a pad and four toe dots (#2F5D8A at 55%)."""
    c = '#2F5D8A'
    return G(
        ell(0, 3.5 * s, 5.6 * s, 4.6 * s, fill=c),
        ell(-5.8 * s, -3.2 * s, 2.1 * s, 2.6 * s, fill=c),
        ell(-2.0 * s, -6.6 * s, 2.1 * s, 2.7 * s, fill=c),
        ell(2.2 * s, -6.6 * s, 2.1 * s, 2.7 * s, fill=c),
        ell(5.9 * s, -3.0 * s, 2.1 * s, 2.6 * s, fill=c),
        transform='translate(%s %s) rotate(%s)' % (fmt(float(cx)), fmt(float(cy)), fmt(float(angle))),
        opacity=opacity)


def drop(cx, cy, s=1.0):
    return G(
        path(P('M', cx, cy - 4 * s, 'Q', cx + 3 * s, cy, cx + 2.4 * s, cy + 1.6 * s, 'A', 2.6 * s, 2.6 * s, 0, 0, 1,
               cx - 2.4 * s, cy + 1.6 * s, 'Q', cx - 3 * s, cy, cx, cy - 4 * s, 'Z'),
             fill='#9CC8E8', stroke='#2F5D8A', stroke_width=0.8, opacity=0.8),
        circ(cx - 0.8 * s, cy + 0.4 * s, 0.8 * s, fill='#FFFFFF', opacity=0.8))


def puddle(cx, cy, rx, ry):
    return G(ell(cx, cy, rx, ry, fill='#7FA9CC', opacity=0.35),
             ell(cx - rx * 0.3, cy - ry * 0.3, rx * 0.35, ry * 0.25, fill='#FFFFFF', opacity=0.35))


# ======================================================================
# the three cats
# ======================================================================

MIKAN, MIKAN_ST = '#F0A04B', '#C9742D'
KURI, KURI_PT, KURI_EYE = '#F3E6CF', '#5B4334', '#6FA8DC'
YUKI, YUKI_TAIL, YUKI_SH = '#FAFAF7', '#2B2B2B', '#E3E1DA'


def smooth(pts, closed=True):
    """A Catmull-Rom curve through the points, as path data."""
    n = len(pts)
    if n < 3:
        return 'M' + ' L'.join('%s %s' % (fmt(float(x)), fmt(float(y))) for x, y in pts)
    out = ['M %s %s' % (fmt(float(pts[0][0])), fmt(float(pts[0][1])))]
    rng = range(n) if closed else range(n - 1)
    for i in rng:
        p0 = pts[(i - 1) % n] if closed or i > 0 else pts[0]
        p1 = pts[i]
        p2 = pts[(i + 1) % n]
        p3 = pts[(i + 2) % n] if closed or i + 2 < n else pts[-1]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6.0, p1[1] + (p2[1] - p0[1]) / 6.0)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6.0, p2[1] - (p3[1] - p1[1]) / 6.0)
        out.append('C %s %s %s %s %s %s' % tuple(fmt(float(v)) for v in (c1[0], c1[1], c2[0], c2[1], p2[0], p2[1])))
    if closed:
        out.append('Z')
    return ' '.join(out)


def moved(pts, dx, dy, s=1.0):
    return [(dx + x * s, dy + y * s) for x, y in pts]


def spikes(pts, idx_from, idx_to, n, amp, fill, stroke, sw):
    """Wet, spiky tufts poking out along part of a closed outline (points in clockwise order on screen)."""
    m = len(pts)
    # orientation: positive area = clockwise on screen (y down)
    area = sum(pts[i][0] * pts[(i + 1) % m][1] - pts[(i + 1) % m][0] * pts[i][1] for i in range(m))
    sign = 1 if area > 0 else -1
    seg = []
    i = idx_from
    while True:
        seg.append(pts[i % m])
        if i % m == idx_to % m:
            break
        i += 1
    # resample the stretch evenly
    L = [0.0]
    for a, b in zip(seg, seg[1:]):
        L.append(L[-1] + math.hypot(b[0] - a[0], b[1] - a[1]))
    total = L[-1]
    out = []
    for k in range(n):
        t = (k + 0.5) / n * total
        j = max(0, min(len(seg) - 2, next((q for q in range(len(L) - 1) if L[q + 1] >= t), len(seg) - 2)))
        a, b = seg[j], seg[j + 1]
        u = (t - L[j]) / max(1e-6, L[j + 1] - L[j])
        x, y = a[0] + (b[0] - a[0]) * u, a[1] + (b[1] - a[1]) * u
        tx, ty = (b[0] - a[0]), (b[1] - a[1])
        tl = math.hypot(tx, ty) or 1
        tx, ty = tx / tl, ty / tl
        nx, ny = ty * sign, -tx * sign
        w = total / n * 0.45
        p1 = (x - tx * w - nx * 1.2, y - ty * w - ny * 1.2)
        p2 = (x + tx * w - nx * 1.2, y + ty * w - ny * 1.2)
        tip = (x + nx * amp + tx * amp * 0.35, y + ny * amp + ty * amp * 0.35)
        out.append(path('M %s %s L %s %s L %s %s' % tuple(fmt(float(v)) for v in (p1[0], p1[1], tip[0], tip[1], p2[0], p2[1])),
                        fill=fill, stroke=stroke, stroke_width=sw, stroke_linejoin='round'))
    return G(*out)


def zzz(x, y, s, color='#33415C'):
    """A drawn sleep 'z' (a zigzag letter made of a path, not text)."""
    return path(P('M', x, y, 'L', x + 6 * s, y, 'L', x, y + 6 * s, 'L', x + 6 * s, y + 6 * s), fill='none', stroke=color,
                stroke_width=1.6 * s, stroke_linecap='round', stroke_linejoin='round')


# ---------------------------------------------------------------- Yuki, curled into a ring

def yuki_curled(d, ox, oy, s=1.0, tail_out=False, sw=3, shade=0.0):
    """Yuki asleep, curled into a ring, seen from the side; local box about 104 x 49 at s=1.

    tail_out lets the black tail stick out forward instead of wrapping round the front."""
    fur = mix(YUKI, '#C9D3E6', shade)
    fur_sh = mix(YUKI_SH, '#9FA9BE', shade)
    ol = dk(mix(YUKI_SH, '#8E97A8', 0.3 + shade * 0.4), 0.45)
    out = []
    body = moved([(20, 30), (26, 16), (44, 8), (66, 7), (86, 14), (98, 28), (96, 42), (80, 48), (50, 49), (28, 46)], ox, oy, s)
    if tail_out:
        tail = moved([(88, 40), (100, 54), (104, 70)], ox, oy, s)
        out.append(path(P('M', tail[0][0], tail[0][1], 'Q', tail[1][0], tail[1][1], tail[2][0], tail[2][1]), fill='none',
                        stroke=dk(YUKI_TAIL, 0.1), stroke_width=9.5 * s, stroke_linecap='round'))
        out.append(path(P('M', tail[0][0], tail[0][1], 'Q', tail[1][0], tail[1][1], tail[2][0], tail[2][1]), fill='none',
                        stroke=YUKI_TAIL, stroke_width=7 * s, stroke_linecap='round'))
    out.append(path(smooth(body), fill=d.lin([(0, lt(fur, 0.4)), (0.6, fur), (1, fur_sh)]), stroke=ol, stroke_width=sw))
    # haunch line and a soft shadow along the belly
    out.append(path(smooth(moved([(60, 20), (78, 18), (90, 28), (88, 40)], ox, oy, s), closed=False), fill='none', stroke=fur_sh,
                    stroke_width=2 * s, stroke_linecap='round'))
    # head tucked at the left end
    hx, hy = ox + 20 * s, oy + 31 * s
    out.append(path(P('M', hx - 12 * s, hy - 6 * s, 'L', hx - 15 * s, hy - 20 * s, 'L', hx - 4 * s, hy - 13 * s, 'Z'),
                    fill=fur, stroke=ol, stroke_width=sw * 0.8, stroke_linejoin='round'))
    out.append(path(P('M', hx + 1 * s, hy - 13 * s, 'L', hx + 8 * s, hy - 22 * s, 'L', hx + 11 * s, hy - 8 * s, 'Z'),
                    fill=fur, stroke=ol, stroke_width=sw * 0.8, stroke_linejoin='round'))
    out.append(path(P('M', hx - 11 * s, hy - 9 * s, 'L', hx - 12.5 * s, hy - 16 * s, 'L', hx - 7 * s, hy - 12 * s, 'Z'),
                    fill='#F2B8C0'))
    out.append(ell(hx, hy, 15 * s, 12.5 * s, fill=d.lin([(0, lt(fur, 0.5)), (1, fur)]), stroke=ol, stroke_width=sw))
    out.append(path(P('M', hx - 9 * s, hy - 1 * s, 'q', 3 * s, 3 * s, 6 * s, 0), fill='none', stroke=INK, stroke_width=1.4 * s,
                    stroke_linecap='round'))
    out.append(path(P('M', hx + 2 * s, hy - 1 * s, 'q', 3 * s, 3 * s, 6 * s, 0), fill='none', stroke=INK, stroke_width=1.4 * s,
                    stroke_linecap='round'))
    out.append(path(P('M', hx - 3 * s, hy + 4 * s, 'l', 3 * s, 0, 'l', -1.5 * s, 1.8 * s, 'z'), fill='#E98AA5'))
    # front paws tucked under the chin
    out.append(ell(hx + 12 * s, hy + 12 * s, 8 * s, 4.5 * s, fill=fur, stroke=ol, stroke_width=sw * 0.7))
    if not tail_out:
        # the black tail wraps round the front of the ring, its tip over the nose
        tp = moved([(96, 40), (84, 52), (50, 53), (22, 48), (8, 40)], ox, oy, s)
        dd = smooth(tp, closed=False)
        out.append(path(dd, fill='none', stroke=dk(YUKI_TAIL, 0.1), stroke_width=9.5 * s, stroke_linecap='round'))
        out.append(path(dd, fill='none', stroke=YUKI_TAIL, stroke_width=7 * s, stroke_linecap='round'))
        out.append(path(smooth(moved([(80, 49), (52, 50), (26, 46)], ox, oy, s), closed=False), fill='none',
                        stroke='#5A5A5E', stroke_width=1.4 * s, stroke_linecap='round'))
    return G(*out)


# ---------------------------------------------------------------- Mikan, wet, licking a raised paw

_CLOSEUP_CATS = None


def closeup_cats():
    """The close-up cats' drawing module (tools/art/zoom-spot03b/cats.py), loaded on first use, so
    the shelf in the room view shows the very pose of the close-up."""
    global _CLOSEUP_CATS
    if _CLOSEUP_CATS is None:
        sys.dont_write_bytecode = True
        folder = os.path.join(os.path.dirname(HERE), 'zoom-spot03b')
        if folder not in sys.path:
            sys.path.insert(0, folder)
        import cats as closeup  # noqa: E402
        _CLOSEUP_CATS = closeup
    return _CLOSEUP_CATS


# Zoom46's Mikan spans (84..392, 150..382) with its paws on the board at y 380
MIKAN46_BOX = (84, 150, 392, 380)


def mikan_licking(d, ox, oy, s=1.0, sw=3):
    """Mikan sitting side-on (facing right), fur wet and spiky, licking its raised front paw: the close-up's
    drawing (Zoom46) made small, its top-left at (ox, oy) and s times the close-up's size."""
    x0, y0, _, _ = MIKAN46_BOX
    return G(closeup_cats().mikan46(d, {}), transform='translate(%s %s) scale(%s)' % (fmt(ox - x0 * s), fmt(oy - y0 * s), fmt(s)))


# ---------------------------------------------------------------- Kuri, upright, head turned left

# Zoom47's Kuri spans (150..412, 60..352), its paws on the board at y 350
KURI47_BOX = (150, 60, 412, 350)


def kuri_upright(d, ox, oy, s=1.0, sw=3):
    """Kuri sitting upright, facing us, head turned to the viewer's left: the close-up's drawing (Zoom47)
    made small, its top-left at (ox, oy) and s times the close-up's size."""
    x0, y0, _, _ = KURI47_BOX
    return G(closeup_cats().kuri47(d, {}), transform='translate(%s %s) scale(%s)' % (fmt(ox - x0 * s), fmt(oy - y0 * s), fmt(s)))


# ======================================================================
# North: the TV wall
# ======================================================================

# Spot03_1, North: the TV wall.  Eye low on the floor, vanishing point just above the stand's feet.
N_VP = (262, 300)
N_WALL = 366


def window(d, x0, y0, x1, y1, seed=1):
    """A white-framed window with a garden outside, sheer drapes and a sill."""
    w, h = x1 - x0, y1 - y0
    rnd = random.Random(seed)
    frame = '#F4F2EA'
    out = [d.shadow(rect(x0 - 4, y0 - 2, w + 12, h + 12, r=3), sd=5, opacity=0.22)]
    out.append(rect(x0 - 6, y0 - 6, w + 12, h + 12, r=3, fill=frame, stroke=dk(frame, 0.3), stroke_width=2))
    gx0, gy0, gw, gh = x0 + 4, y0 + 4, w - 8, h - 8
    sky = d.lin([(0, '#B9DCF0'), (0.7, '#E4F1F2'), (1, '#F3F4E6')])
    clip = d.clip('win%d' % seed, rect(gx0, gy0, gw, gh))
    scene = [rect(gx0, gy0, gw, gh, fill=sky)]
    # distant roofs and a tree, hazy
    scene.append(poly([(gx0, gy0 + gh * 0.78), (gx0 + gw * 0.3, gy0 + gh * 0.7), (gx0 + gw * 0.55, gy0 + gh * 0.74),
                       (gx0 + gw, gy0 + gh * 0.66), (gx0 + gw, gy0 + gh), (gx0, gy0 + gh)], fill='#C9D3C8'))
    scene.append(rect(gx0 + gw * 0.1, gy0 + gh * 0.62, gw * 0.28, gh * 0.3, fill='#E2D6C6'))
    scene.append(poly([(gx0 + gw * 0.06, gy0 + gh * 0.63), (gx0 + gw * 0.24, gy0 + gh * 0.5),
                       (gx0 + gw * 0.42, gy0 + gh * 0.63)], fill='#B8867A'))
    for i in range(7):
        cx = gx0 + gw * (0.55 + rnd.uniform(0, 0.45))
        cy = gy0 + gh * (0.2 + rnd.uniform(0, 0.4))
        scene.append(circ(cx, cy, gw * rnd.uniform(0.14, 0.22), fill=rnd.choice(['#9CC48E', '#8AB77F', '#A9CF98']),
                          opacity=0.9))
    scene.append(rect(gx0 + gw * 0.78, gy0 + gh * 0.55, 4, gh * 0.45, fill='#8C7360'))
    scene.append(rect(gx0, gy0, gw, gh, fill='#FFFFFF', opacity=0.12))
    out.append(G(*scene, clip_path=clip))
    # sashes
    out.append(rect(gx0, gy0, gw, gh, fill='none', stroke=dk(frame, 0.12), stroke_width=3))
    out.append(rect(x0 + w / 2 - 2, gy0, 4, gh, fill=frame, stroke=dk(frame, 0.2), stroke_width=1))
    out.append(rect(gx0, y0 + h * 0.42, gw, 4, fill=frame, stroke=dk(frame, 0.2), stroke_width=1))
    # glass sheen
    out.append(G(poly([(gx0 + 6, gy0 + gh * 0.4), (gx0 + gw * 0.3, gy0), (gx0 + gw * 0.42, gy0),
                       (gx0 + 6, gy0 + gh * 0.62)]), fill='#FFFFFF', opacity=0.22, clip_path=clip))
    # sill
    out.append(rect(x0 - 10, y1 + 2, w + 20, 8, r=2, fill=lt(frame, 0.2), stroke=dk(frame, 0.3), stroke_width=1.5))
    out.append(rect(x0 - 8, y1 + 10, w + 16, 3, fill=dk(WALL, 0.25), opacity=0.35))
    return G(*out)


def drape(d, x0, x1, y0, y1, tie_y, side, col='#F3EEE2'):
    """A sheer linen drape gathered by a tie-back; side = -1 hangs left of a window, +1 right."""
    w = x1 - x0
    pinch = x1 - w * 0.35 if side < 0 else x0 + w * 0.35
    outer = x0 if side < 0 else x1
    inner = x1 if side < 0 else x0
    sh = path(P('M', x0, y0, 'L', x1, y0, 'Q', inner, tie_y - 30, pinch, tie_y, 'Q', inner - side * 6, tie_y + 40,
                inner + (-side) * -4, y1, 'L', outer, y1, 'Q', outer + side * 4, tie_y, outer, y0, 'Z'),
              fill=d.lin([(0, lt(col, 0.3)), (0.5, col), (1, dk(col, 0.1))], 0, 0, 1, 0),
              stroke=dk(col, 0.25), stroke_width=1.5, opacity=0.92)
    folds = []
    for k in (0.3, 0.55, 0.8):
        fx = x0 + w * k
        folds.append(path(P('M', fx, y0 + 4, 'Q', (fx + pinch) / 2, tie_y - 20, pinch + (fx - pinch) * 0.15, tie_y,
                            'Q', fx + (inner - fx) * 0.2, tie_y + 40, fx, y1 - 2),
                          fill='none', stroke=dk(col, 0.18), stroke_width=1.2, opacity=0.8))
    tie = rect(pinch - 8, tie_y - 3, 16, 6, r=3, fill=MUSTARD, stroke=dk(MUSTARD, 0.4), stroke_width=1)
    return G(sh, *folds, tie)


def tall_curtain(d, x0, x1, y0, y1):
    out = [d.shadow(rect(x0 - 6, y0, x1 - x0 + 6, y1 - y0), sd=6, opacity=0.25)]
    out.append(path(P('M', x0, y0, 'L', x1 + 4, y0, 'L', x1 + 4, y1 + 6, 'Q', x0 + 10, y1 + 12, x0 - 6, y1 + 4,
                      'Q', x0 + 2, (y0 + y1) / 2, x0, y0, 'Z'),
                    fill=d.lin([(0, lt(NAVY, 0.18)), (0.3, NAVY), (0.6, lt(NAVY, 0.1)), (1, dk(NAVY, 0.2))], 0, 0, 1, 0),
                    stroke=dk(NAVY, 0.35), stroke_width=2))
    for fx in (x0 + 12, x0 + 26, x0 + 38):
        out.append(path(P('M', fx, y0 + 6, 'Q', fx - 3, (y0 + y1) / 2, fx + 2, y1 + 2), fill='none',
                        stroke=dk(NAVY, 0.3), stroke_width=2, opacity=0.7))
        out.append(path(P('M', fx + 4, y0 + 6, 'Q', fx + 1, (y0 + y1) / 2, fx + 6, y1 + 2), fill='none',
                        stroke=lt(NAVY, 0.25), stroke_width=1.2, opacity=0.6))
    # a little pattern of mustard dots
    for j in range(12):
        for i in range(2):
            out.append(circ(x0 + 10 + i * 20 + (j % 2) * 10, y0 + 20 + j * 30, 1.6, fill=MUSTARD, opacity=0.55))
    out.append(rect(x0 - 8, y0 - 2, x1 - x0 + 16, 6, r=3, fill='#B9A58A', stroke=dk('#B9A58A', 0.4), stroke_width=1))
    return G(*out)


def retro_tv(d):
    """The small cream TV with a rounded dark screen and rabbit-ear antenna (tapable)."""
    case = sat('#EFE3C8', 0.2)
    ol = line_of(case)
    out = []
    # antenna
    out.append(line(268, 124, 240, 99, stroke='#8C96A0', stroke_width=2.2, stroke_linecap='round'))
    out.append(line(268, 124, 299, 97, stroke='#8C96A0', stroke_width=2.2, stroke_linecap='round'))
    out.append(circ(240, 99, 3.2, fill='#C7CED4', stroke='#5F6872', stroke_width=1.2))
    out.append(circ(299, 97, 3.2, fill='#C7CED4', stroke='#5F6872', stroke_width=1.2))
    out.append(path('M258 128 A10 8 0 0 1 278 128 Z', fill='#6C5A4A', stroke='#4A3B30', stroke_width=1.5))
    # casing
    out.append(rect(219, 126, 98, 78, r=16, fill=d.lin([(0, lt(case, 0.35)), (0.5, case), (1, dk(case, 0.15))], 0, 0, 1, 1),
                    stroke=ol, stroke_width=4))
    out.append(rect(223, 130, 90, 8, r=4, fill='#FFFFFF', opacity=0.25))
    # screen (off)
    out.append(rect(228, 136, 64, 54, r=11, fill='#4A4F56', stroke='#2C3036', stroke_width=2.5))
    out.append(rect(231, 139, 58, 48, r=9,
                    fill=d.rad([(0, '#4D555E'), (0.7, '#2F343B'), (1, '#23272D')], cx=0.4, cy=0.35, r=0.7)))
    out.append(poly([(236, 160), (252, 142), (262, 142), (238, 170)], fill='#FFFFFF', opacity=0.16))
    out.append(poly([(242, 176), (266, 146), (270, 146), (245, 180)], fill='#FFFFFF', opacity=0.08))
    # knobs and grille
    out.append(circ(304, 151, 6.5, fill=d.rad([(0, '#F6EEDC'), (1, '#B9A784')], cx=0.35, cy=0.3), stroke=dk(case, 0.5),
                    stroke_width=1.5))
    out.append(line(304, 151, 304, 146, stroke=dk(case, 0.6), stroke_width=1.5))
    out.append(circ(304, 170, 5.5, fill=d.rad([(0, '#F6EEDC'), (1, '#B9A784')], cx=0.35, cy=0.3), stroke=dk(case, 0.5),
                    stroke_width=1.5))
    out.append(line(304, 170, 307, 167, stroke=dk(case, 0.6), stroke_width=1.5))
    for gy in (181, 185, 189, 193):
        out.append(line(298, gy, 311, gy, stroke=dk(case, 0.35), stroke_width=1.2))
    out.append(circ(260, 196, 2.6, fill='#C9A45C', stroke=dk('#C9A45C', 0.4), stroke_width=0.8))
    out.append(highlight(224, 150, 224, 134, 238, 131))
    return tap('Zoom22', 0, *out)


def sticker(kind, cx, cy, dots):
    out = []
    if kind == 'fish':
        c = '#F08A4B'
        out.append(path(P('M', cx - 6, cy, 'Q', cx - 1, cy - 5, cx + 4, cy, 'L', cx + 7, cy - 3.5, 'L', cx + 7, cy + 3.5,
                          'L', cx + 4, cy, 'Q', cx - 1, cy + 5, cx - 6, cy, 'Z'), fill=c, stroke=dk(c, 0.4), stroke_width=0.8))
        out.append(circ(cx - 3, cy - 0.6, 0.9, fill=INK))
    elif kind == 'paw':
        c = '#E98AA5'
        out.append(ell(cx, cy + 1.8, 3.2, 2.6, fill=c))
        for dx, dy in ((-3.6, -1.6), (-1.2, -4.0), (1.4, -4.0), (3.8, -1.6)):
            out.append(circ(cx + dx, cy + dy, 1.4, fill=c))
    elif kind == 'moon':
        c = '#F2CF5B'
        out.append(path(P('M', cx + 1, cy - 6, 'A', 6, 6, 0, 1, 0, cx + 5, cy + 3.5, 'A', 4.6, 4.6, 0, 1, 1, cx + 1, cy - 6, 'Z'),
                        fill=c, stroke=dk(c, 0.4), stroke_width=0.8))
    elif kind == 'star':
        c = '#F4C542'
        s = []
        for i in range(10):
            r = 6 if i % 2 == 0 else 2.6
            a = math.radians(-90 + i * 36)
            s.append((cx + r * math.cos(a), cy + r * math.sin(a)))
        out.append(poly(s, fill=c, stroke=dk(c, 0.4), stroke_width=0.8))
    elif kind == 'sun':
        c = '#F6A93B'
        for i in range(8):
            a = math.radians(i * 45)
            out.append(line(cx + 4.5 * math.cos(a), cy + 4.5 * math.sin(a), cx + 7 * math.cos(a), cy + 7 * math.sin(a),
                            stroke=c, stroke_width=1.4, stroke_linecap='round'))
        out.append(circ(cx, cy, 3.6, fill=c, stroke=dk(c, 0.4), stroke_width=0.8))
    for i in range(dots):
        out.append(circ(cx - (dots - 1) * 1.6 + i * 3.2, cy + 9.5, 1.1, fill='#F7F3EA'))
    return G(*out)


def tv_stand(d):
    wood = sat(WOOD, 0.2)
    ol = line_of(wood)
    wg = d.lin([(0, lt(wood, 0.18)), (0.5, wood), (1, dk(wood, 0.18))], 0, 0, 1, 0)
    out = []
    # legs
    for lx in (224, 314):
        out.append(path(P('M', lx, 354, 'L', lx + 8, 354, 'L', lx + 6.5, 369, 'L', lx + 1.5, 369, 'Z'), fill=dk(wood, 0.15),
                        stroke=ol, stroke_width=2.5, stroke_linejoin='round'))
    # body
    out.append(rect(218, 208, 108, 148, r=5, fill=wg, stroke=ol, stroke_width=4))
    # interior seen through the glass
    out.append(rect(226, 219, 92, 126, r=3, fill='#6B4733'))
    out.append(rect(226, 219, 92, 10, fill='#4E3325', opacity=0.8))
    out.append(book_row(d, 231, 281, 292, seed=7, hmin=24, hmax=38))
    out.append(rect(226, 281, 92, 5, fill=dk(wood, 0.05), stroke=dk(wood, 0.4), stroke_width=1))
    # a game controller and two picture books lying flat on the lower shelf
    out.append(rect(232, 333, 40, 7, r=1.5, fill='#D8B657', stroke=dk('#D8B657', 0.4), stroke_width=0.8))
    out.append(rect(234, 327, 36, 6, r=1.5, fill='#5E7FA8', stroke=dk('#5E7FA8', 0.4), stroke_width=0.8))
    out.append(path('M280 332 q3 -8 11 -6 q5 -3 10 0 q8 -2 11 6 q2 7 -5 7 q-4 -4 -11 -1 q-7 -3 -11 1 q-7 0 -5 -7 z',
                    fill='#7E8A99', stroke='#4C5563', stroke_width=1))
    out.append(circ(290, 331, 1.4, fill='#E4674E'))
    out.append(circ(303, 330, 1.4, fill='#5FBFB8'))
    # glass door: frame, tint, sheen
    out.append(rect(226, 219, 92, 126, r=3, fill='#CFE3E6', opacity=0.28))
    out.append(G(poly([(230, 260), (262, 221), (276, 221), (230, 280)]), poly([(236, 342), (312, 246), (316, 252), (246, 342)]),
                 fill='#FFFFFF', opacity=0.2))
    out.append(rect(226, 219, 92, 126, r=3, fill='none', stroke=dk(wood, 0.3), stroke_width=3))
    out.append(circ(314, 284, 2.4, fill='#C9A45C', stroke=dk('#C9A45C', 0.5), stroke_width=1))
    # vinyl stickers on the glass, scattered, each with its row of dots
    out.append(sticker('paw', 240, 236, 2))
    out.append(sticker('star', 302, 238, 4))
    out.append(sticker('sun', 268, 258, 0))
    out.append(sticker('moon', 243, 302, 3))
    out.append(sticker('fish', 298, 316, 1))
    # top board, seen from just below
    out.append(rect(213, 199, 118, 12, r=3, fill=d.lin([(0, lt(wood, 0.25)), (1, dk(wood, 0.1))]), stroke=ol, stroke_width=4))
    out.append(line(218, 213, 326, 213, stroke=dk(wood, 0.45), stroke_width=2, opacity=0.6))
    out.append(highlight(219, 204, 222, 201, 236, 201))
    out.append(highlight(222, 236, 221, 222, 226, 214, w=2))
    return tap('Zoom21', 0, *out)


def footboard(d):
    """The solid footboard of the bed at the left edge, the duvet and a knitted throw above it (no gap shows)."""
    wood = WOOD
    out = [d.shadow(rect(-10, 246, 82, 132), sd=6, opacity=0.3)]
    # duvet hump above the board
    out.append(path('M-6 268 L-6 222 Q10 208 34 216 Q52 222 58 246 L58 268 Z',
                    fill=d.lin([(0, lt(BED, 0.3)), (1, dk(BED, 0.08))]), stroke=dk(BED, 0.4), stroke_width=2))
    out.append(path('M4 220 Q22 226 34 240 M-4 236 Q16 238 26 252', fill='none', stroke=dk(BED, 0.2), stroke_width=1.3))
    # navy throw folded over the foot end, hanging down the board
    out.append(path('M-6 238 Q20 232 44 246 L48 258 L40 306 L-6 312 Z',
                    fill=d.lin([(0, lt(NAVY, 0.2)), (1, NAVY)]), stroke=dk(NAVY, 0.35), stroke_width=2))
    for fx in (2, 12, 22, 32):
        out.append(line(fx, 250, fx + 1, 304, stroke=lt(NAVY, 0.3), stroke_width=1.2, stroke_dasharray='3 2'))
    for fx in range(-2, 42, 5):
        out.append(line(fx, 308, fx - 1, 316, stroke=lt(NAVY, 0.2), stroke_width=1.4, stroke_linecap='round'))
    # the board itself and its post
    out.append(path('M-6 262 L52 262 L52 376 L-6 376 Z', fill=d.lin([(0, lt(wood, 0.1)), (1, dk(wood, 0.12))], 0, 0, 1, 0),
                    stroke=line_of(wood), stroke_width=3))
    out.append(rect(6, 274, 38, 90, r=4, fill='none', stroke=dk(wood, 0.25), stroke_width=2))
    for gy in (292, 312, 334, 352):
        out.append(path(P('M', 9, gy, 'q', 12, -3, 32, 1), fill='none', stroke=dk(wood, 0.2), stroke_width=1))
    out.append(rect(50, 250, 14, 128, r=4, fill=d.lin([(0, lt(wood, 0.2)), (1, dk(wood, 0.15))], 0, 0, 1, 0),
                    stroke=line_of(wood), stroke_width=3))
    out.append(circ(57, 244, 8, fill=d.rad([(0, lt(wood, 0.35)), (1, wood)], cx=0.35, cy=0.3), stroke=line_of(wood),
                    stroke_width=2.5))
    # throw hangs in front of the board
    out.append(path('M-6 262 L36 262 L34 306 Q20 300 6 308 L-6 310 Z', fill=NAVY, stroke=dk(NAVY, 0.35), stroke_width=2))
    for fx in (2, 12, 22, 30):
        out.append(line(fx, 266, fx, 302, stroke=lt(NAVY, 0.3), stroke_width=1.2, stroke_dasharray='3 2'))
    for fx in range(-2, 36, 5):
        out.append(line(fx, 306, fx - 1, 314, stroke=lt(NAVY, 0.2), stroke_width=1.4, stroke_linecap='round'))
    return G(*out)


def slippers(d, x, y):
    c = '#E8B9A6'
    out = []
    for dx, dy in ((0, 0), (30, 5)):
        sx, sy = x + dx, y + dy
        out.append(d.shadow(ell(sx + 16, sy + 2, 18, 3), sd=2, opacity=0.35))
        out.append(rect(sx, sy - 4, 34, 6, r=3, fill=dk(c, 0.15), stroke=dk(c, 0.45), stroke_width=1.2))
        out.append(path(P('M', sx + 10, sy - 3, 'Q', sx + 12, sy - 16, sx + 26, sy - 14, 'Q', sx + 36, sy - 12, sx + 34, sy - 3, 'Z'),
                        fill=d.lin([(0, lt(c, 0.2)), (1, c)]), stroke=dk(c, 0.45), stroke_width=1.2))
        out.append(circ(sx + 30, sy - 11, 3, fill='#FBF5EA', stroke=dk('#FBF5EA', 0.3), stroke_width=0.8))
    return G(*out)


def cat_bed(d, cx, cy):
    """A round bolster cat bed with a pale-blue cushion (decoration)."""
    rim = '#D9CBB0'
    rg = d.lin([(0, lt(rim, 0.25)), (1, dk(rim, 0.1))])
    return G(d.shadow(ell(cx + 4, cy + 12, 48, 10), sd=5, opacity=0.35),
             ell(cx, cy, 46, 17, fill=rg, stroke=dk(rim, 0.4), stroke_width=1.5),
             ell(cx, cy - 3, 31, 8, fill=d.lin([(0, dk(BED, 0.1)), (1, lt(BED, 0.2))]), stroke=dk(BED, 0.35), stroke_width=1.2),
             path(P('M', cx - 46, cy, 'Q', cx - 46, cy + 17, cx, cy + 17, 'Q', cx + 46, cy + 17, cx + 46, cy,
                    'Q', cx + 40, cy + 5, cx + 31, cy - 2, 'Q', cx, cy + 10, cx - 31, cy - 2, 'Q', cx - 40, cy + 5, cx - 46, cy, 'Z'),
                  fill=rg, stroke=dk(rim, 0.4), stroke_width=1.5),
             path(P('M', cx - 30, cy + 8, 'Q', cx, cy + 15, cx + 30, cy + 8), fill='none', stroke=lt(rim, 0.4), stroke_width=2,
                  opacity=0.7))


def floor_books(d, x, y):
    out = [d.shadow(ell(x + 16, y, 20, 3), sd=2, opacity=0.4)]
    for i, (w, h, c, dx) in enumerate(((34, 7, '#B48C76', 0), (30, 6, '#8A9DB5', 2), (32, 6, '#E8DCC4', -1), (26, 5, '#93A88E', 3))):
        yy = y - 7 - sum(hh for _, hh, _, _ in ((34, 7, 0, 0), (30, 6, 0, 0), (32, 6, 0, 0), (26, 5, 0, 0))[:i])
        out.append(rect(x + dx, yy, w, h, r=1, fill=c, stroke=dk(c, 0.35), stroke_width=1))
    return G(*out)


def jingle_ball(cx, cy):
    return G(circ(cx, cy, 5, fill='#E98AA5', stroke=dk('#E98AA5', 0.4), stroke_width=1),
             path(P('M', cx - 5, cy, 'Q', cx, cy - 3, cx + 5, cy), fill='none', stroke='#FFFFFF', stroke_width=1, opacity=0.7))


def basket(d, x0, y0, x1, y1):
    col = '#C9A77A'
    out = [d.shadow(ell((x0 + x1) / 2, y1, (x1 - x0) / 2 + 4, 6), sd=4, opacity=0.35)]
    # folded blankets peeking out
    out.append(rect(x0 + 6, y0 - 12, x1 - x0 - 12, 16, r=6, fill=BED, stroke=dk(BED, 0.35), stroke_width=1.5))
    out.append(rect(x0 + 12, y0 - 20, x1 - x0 - 30, 12, r=5, fill=MUSTARD, stroke=dk(MUSTARD, 0.4), stroke_width=1.5))
    out.append(path(P('M', x0, y0, 'L', x1, y0, 'L', x1 - 5, y1, 'L', x0 + 5, y1, 'Z'),
                    fill=d.lin([(0, lt(col, 0.1)), (1, dk(col, 0.15))], 0, 0, 1, 0), stroke=dk(col, 0.45), stroke_width=2))
    for i in range(1, 5):
        yy = y0 + (y1 - y0) * i / 5
        out.append(line(x0 + 2, yy, x1 - 2, yy, stroke=dk(col, 0.3), stroke_width=1, stroke_dasharray='4 2'))
    out.append(rect(x0 - 2, y0 - 2, x1 - x0 + 4, 5, r=2, fill=lt(col, 0.15), stroke=dk(col, 0.45), stroke_width=1.5))
    return G(*out)


def feather_toy(x, y):
    return G(line(x, y, x + 46, y + 8, stroke='#9C7A54', stroke_width=1.6, stroke_linecap='round'),
             path(P('M', x + 46, y + 8, 'q', 10, -4, 16, 2, 'q', -8, 4, -16, -2, 'z'), fill='#E98AA5', opacity=0.85),
             path(P('M', x + 48, y + 9, 'q', 9, 3, 13, 9, 'q', -9, -1, -13, -9, 'z'), fill='#8FB6D9', opacity=0.85))


def spot03_1():
    d = Doc()
    d(wall(d, 0, 0, 512, N_WALL))
    d(rect(0, 0, 512, 9, fill='#F2F3EA'), rect(0, 9, 512, 3, fill=dk(WALL, 0.25), opacity=0.4))
    # soft daylight falling from the upper left
    d(G(poly([(0, 0), (260, 0), (120, 366), (0, 366)]), fill='#FFFBEA', opacity=0.18, filter=d.blur(30)))
    d(skirting(d, 0, 512, 348, N_WALL))
    d(floor(d, N_VP, N_WALL, seed=11))
    d(rug_round(d, 262, 468, 236, 60))
    # sunlight through the two windows lies on the floor, panes and all
    for (x0, x1, sx, op) in ((96, 196, 1.0, 0.3), (356, 452, 0.7, 0.24)):
        for (a, b) in ((0, 0.47), (0.53, 1)):
            xa, xb = x0 + (x1 - x0) * a, x0 + (x1 - x0) * b
            d(sun_patch(d, [(xa + 10, 376), (xb + 10, 376), (xb + 10 + 90 * sx, 472), (xa + 10 + 70 * sx, 472)], opacity=op, sd=4))
    # windows and drapes
    d(window(d, 76, 46, 184, 212, seed=1))
    d(window(d, 354, 46, 450, 212, seed=2))
    d(rect(56, 28, 150, 5, r=2, fill='#B9A58A', stroke=dk('#B9A58A', 0.4), stroke_width=1))
    d(rect(334, 28, 136, 5, r=2, fill='#B9A58A', stroke=dk('#B9A58A', 0.4), stroke_width=1))
    d(drape(d, 58, 92, 32, 246, 150, -1))
    d(drape(d, 170, 204, 32, 246, 150, 1))
    d(drape(d, 336, 368, 32, 246, 150, -1))
    d(drape(d, 436, 468, 32, 246, 150, 1))
    # sill things: a succulent and a little glass vase with a sprig
    d(potted_plant(d, 112, 214, 16, 12, leaf='round', size=0.8, seed=4))
    d(G(rect(420, 196, 10, 18, r=4, fill='#CFE6E6', stroke='#8FB0B0', stroke_width=1, opacity=0.9),
        path('M425 198 Q422 184 416 176 M425 198 Q430 186 436 182', fill='none', stroke=GREEN, stroke_width=1.2),
        circ(416, 176, 2.5, fill='#F2A38C'), circ(436, 182, 2.2, fill='#F6D38B')))
    # a small framed print above the TV
    d(d.shadow(rect(238, 24, 60, 46), sd=3, opacity=0.25))
    d(rect(236, 22, 60, 46, r=2, fill='#F3EEE2', stroke='#9C8466', stroke_width=2))
    d(G(rect(242, 28, 48, 34, fill='#E7E2D0'),
        path('M242 62 L256 44 L266 54 L276 40 L290 62 Z', fill='#A9C2A4'),
        circ(282, 36, 4, fill='#F2C98A')))
    # the bed's footboard at the left edge, the tall balcony curtain at the right
    d(footboard(d))
    d(tall_curtain(d, 472, 512, 10, 376))
    # floor plant left of the stand, a blanket basket right of it
    d(d.shadow(ell(128, 372, 30, 6), sd=4, opacity=0.4))
    d(potted_plant(d, 128, 372, 40, 36, leaf='monstera', size=1.0, seed=9))
    d(basket(d, 366, 330, 436, 372))
    # the TV and its stand (the stand is in front where they meet)
    d(d.shadow(rect(214, 210, 124, 162, r=6), sd=7, opacity=0.3))
    d(d.shadow(ell(272, 372, 64, 5), sd=3, opacity=0.4))
    d(retro_tv(d))
    d(tv_stand(d))
    d(feather_toy(128, 476))
    d(slippers(d, 26, 430))
    d(cat_bed(d, 430, 452))
    d(floor_books(d, 340, 372))
    d(jingle_ball(330, 430))
    # long warm light shafts from the windows and a soft vignette
    d(G(poly([(84, 60), (180, 60), (300, 470), (150, 470)]), fill='#FFF3D0', opacity=0.10, filter=d.blur(12)))
    d(G(poly([(360, 60), (446, 60), (512, 430), (430, 446)]), fill='#FFF3D0', opacity=0.08, filter=d.blur(12)))
    d(rect(0, 0, 512, 640, fill=d.rad([(0, '#000000', 0), (0.7, '#000000', 0), (1, '#2B2030', 0.22)],
                                      cx=0.5, cy=0.42, r=0.75)))
    return d


# ======================================================================
# East: sofa, coffee table, litter box
# ======================================================================

# Spot03_2, East: sofa, coffee table, litter box, the corner lamp.
E_VP = (250, 280)
E_WALL = 322
E_CORNER_L = 62     # the corner with the north wall (its balcony curtain)
E_CORNER_R = 498    # the corner with the south wall (the pendant lamp)

CHEST = '#9A6A45'
BRASS = '#C9A45C'


def east_room(d):
    """Walls, floor and rug: everything behind the furniture."""
    out = [wall(d, 0, 0, 512, E_WALL)]
    # the north wall at the left recedes toward us
    yl = E_VP[1] + (E_WALL - E_VP[1]) * (E_VP[0] - 0) / (E_VP[0] - E_CORNER_L)
    out.append(poly([(0, 0), (E_CORNER_L, 0), (E_CORNER_L, E_WALL), (0, yl)], fill=dk(WALL, 0.08)))
    out.append(poly([(E_CORNER_R, 0), (512, 0), (512, E_WALL + 2), (E_CORNER_R, E_WALL)], fill=dk(WALL, 0.12)))
    out.append(line(E_CORNER_L, 0, E_CORNER_L, E_WALL, stroke=dk(WALL, 0.2), stroke_width=1.5))
    out.append(line(E_CORNER_R, 0, E_CORNER_R, E_WALL, stroke=dk(WALL, 0.2), stroke_width=1.5))
    # window light from the north windows thrown onto this wall
    for (x0, y0) in ((96, 40), (160, 52)):
        out.append(G(poly([(x0, y0), (x0 + 52, y0 + 16), (x0 + 52, y0 + 120), (x0, y0 + 104)]),
                     fill='#FFF6D8', opacity=0.38, filter=d.blur(4)))
    out.append(G(line(148, 56, 148, 162), line(96, 92, 148, 108), line(160, 104, 212, 120),
                 stroke=WALL, stroke_width=5, opacity=0.5, filter=d.blur(2)))
    out.append(rect(0, 0, 512, 9, fill='#F2F3EA'))
    out.append(rect(0, 9, 512, 3, fill=dk(WALL, 0.25), opacity=0.4))
    out.append(skirting(d, E_CORNER_L, E_CORNER_R, 304, E_WALL))
    out.append(poly([(0, yl - 20), (E_CORNER_L, 304), (E_CORNER_L, E_WALL), (0, yl)], fill=dk(SKIRT, 0.08)))
    # floor
    fl = floor(d, E_VP, E_WALL, seed=21)
    out.append(G(fl, clip_path=d.clip('efloor', poly([(0, yl), (E_CORNER_L, E_WALL), (512, E_WALL), (512, 640), (0, 640)]))))
    out.append(sun_patch(d, [(0, 360), (120, 340), (240, 470), (0, 520)], opacity=0.16, sd=8))
    out.append(rug_round(d, 300, 446, 300, 80, seed=8))
    return G(*out)


def east_curtain(d):
    """The balcony curtain on the north wall, seen at an angle at the left edge."""
    col = NAVY
    return G(
        d.shadow(poly([(8, 10), (52, 18), (54, 322), (4, 336)]), sd=5, opacity=0.25),
        path('M0 8 L50 16 Q46 170 52 326 Q30 334 0 342 Z',
             fill=d.lin([(0, dk(col, 0.1)), (0.5, lt(col, 0.12)), (1, col)], 0, 0, 1, 0), stroke=dk(col, 0.35), stroke_width=2),
        path('M14 12 Q10 170 16 334 M30 14 Q26 170 32 330', fill='none', stroke=dk(col, 0.3), stroke_width=2, opacity=0.7),
        *[circ(8 + (j % 2) * 20, 30 + j * 28, 1.5, fill=MUSTARD, opacity=0.5) for j in range(11)],
        rect(-4, 4, 60, 6, r=3, fill='#B9A58A', stroke=dk('#B9A58A', 0.4), stroke_width=1,
             transform='rotate(9 28 7)'),
    )


def litter_box(d, as_tap=True):
    hood = sat(CREAM, 0.25)
    tray = '#BFAE95'
    ol = line_of(hood)
    out = []
    # tray with its rim
    out.append(path('M82 282 L190 282 L186 323 Q184 327 180 327 L92 327 Q88 327 86 323 Z',
                    fill=d.lin([(0, lt(tray, 0.1)), (1, dk(tray, 0.15))]), stroke=line_of(tray), stroke_width=4,
                    stroke_linejoin='round'))
    out.append(path('M92 300 L180 300 M94 312 L178 312', stroke=dk(tray, 0.15), stroke_width=1.2))
    # hood: a dome with two little ear bumps
    out.append(path('M86 286 L86 200 Q86 170 100 160 L104 146 L116 156 Q135 150 154 156 L166 146 L170 160 '
                    'Q186 170 186 200 L186 286 Z',
                    fill=d.lin([(0, lt(hood, 0.35)), (0.55, hood), (1, dk(hood, 0.12))], 0, 0, 1, 1), stroke=ol,
                    stroke_width=4, stroke_linejoin='round'))
    out.append(path('M104 150 L110 158 M166 150 L160 158', stroke=dk(hood, 0.2), stroke_width=1.5))
    # vent slots at the sides
    for vy in (196, 204, 212):
        out.append(line(94, vy, 102, vy, stroke=dk(hood, 0.3), stroke_width=2, stroke_linecap='round'))
        out.append(line(170, vy, 178, vy, stroke=dk(hood, 0.3), stroke_width=2, stroke_linecap='round'))
    # the sticker high on the hood: five little boxes over three icons
    out.append(rect(118, 166, 34, 22, r=2, fill='#FBF7EC', stroke=dk(hood, 0.35), stroke_width=1.2))
    for i in range(5):
        out.append(rect(121 + i * 6, 170, 4.5, 5, fill='none', stroke='#7D6E5A', stroke_width=0.8))
    out.append(G(rect(122, 179, 6, 5, fill='#E4C26A'), circ(135, 182, 2.5, fill='#CDBB96'),
                 path('M142 180 h8 l-1.5 4 h-5 z', fill='#6FA8DC')))
    # round entrance down at the tray, dark inside
    # the round entrance, cut by the tray's rim; dark inside
    out.append(path('M100 284 A38 38 0 1 1 172 284 Z', fill=dk(hood, 0.08), stroke=ol, stroke_width=3))
    out.append(path('M106 284 A32 32 0 1 1 166 284 Z',
                    fill=d.rad([(0, '#5A4C40'), (0.8, '#3A302A'), (1, '#2E2622')], cx=0.55, cy=0.7, r=0.7)))
    out.append(path('M111.6 264 A26 26 0 0 1 127 248.6', fill='none', stroke='#6E5E50', stroke_width=1.5, opacity=0.7))
    # a paw-print decal on the hood
    out.append(G(ell(166, 206, 3.2, 2.6), circ(162, 201, 1.3), circ(165, 199, 1.3), circ(168.5, 199, 1.3), circ(171, 201.5, 1.3),
                 fill=dk(hood, 0.25)))
    # tray rim band
    out.append(rect(82, 282, 108, 9, r=4, fill=lt(tray, 0.12), stroke=line_of(tray), stroke_width=2.5))
    out.append(highlight(92, 222, 92, 176, 106, 164, w=3))
    return tap('Zoom24', 0, *out) if as_tap else G(*out)


def litter_mat(d):
    c = '#A9B8A8'
    rnd = random.Random(77)
    specks = [circ(rnd.uniform(96, 180), rnd.uniform(329, 340), rnd.uniform(0.8, 1.5), fill='#E8DCC4') for _ in range(26)]
    return G(poly([(66, 318), (206, 318), (214, 342), (58, 342)], fill=c, stroke=dk(c, 0.3), stroke_width=1.5),
             *[line(66 + i * 10, 322, 62 + i * 10.6, 338, stroke=dk(c, 0.15), stroke_width=1) for i in range(15)],
             *specks)


def wall_frames(d):
    out = []
    out.append(d.shadow(rect(274, 72, 88, 66), sd=4, opacity=0.25))
    out.append(rect(270, 68, 88, 66, r=2, fill='#F3EEE2', stroke='#9C8466', stroke_width=2.5))
    out.append(G(rect(278, 76, 72, 50, fill='#F1E4CC'),
                 path('M278 112 Q300 96 318 108 Q334 98 350 104 L350 126 L278 126 Z', fill='#E2BE8A'),
                 path('M278 120 Q306 108 350 116 L350 126 L278 126 Z', fill='#D49C66'),
                 circ(334, 88, 6, fill='#F2A38C', opacity=0.8)))
    out.append(d.shadow(circ(392, 106, 22), sd=3, opacity=0.25))
    out.append(circ(388, 102, 22, fill='#F3EEE2', stroke='#9C8466', stroke_width=2.5))
    out.append(G(circ(388, 102, 16, fill='#E5EEDD'),
                 path('M388 118 L388 92 M388 100 Q380 94 378 88 M388 106 Q396 100 398 94 M388 112 Q380 108 377 104',
                      fill='none', stroke=GREEN, stroke_width=2, stroke_linecap='round')))
    # a little string of paper stars between them
    out.append(path('M250 40 Q330 62 420 42', fill='none', stroke='#9C8466', stroke_width=1))
    for i, t in enumerate((0.1, 0.3, 0.5, 0.7, 0.9)):
        x = 250 + 170 * t
        y = 40 + 4 * (1 - (2 * t - 1) ** 2) * 5 + (2 * t - 1) * -1
        c = ['#F2A38C', '#F6D38B', '#BFD3E6', '#A9CF98', '#F2A38C'][i]
        out.append(poly([(x - 5, y + 1), (x + 5, y + 1), (x, y + 10)], fill=c, opacity=0.9))
    return G(*out)


def pendant_lamp_east(d):
    """Paper pendant lamp, off, over a small corner shelf with a cactus and a tiny photo (tapable)."""
    paper = sat('#F6F1E4', 0.1)
    ol = line_of(paper)
    wood = sat(WOOD, 0.2)
    out = []
    out.append(line(462, 34, 462, 50, stroke='#6B5D50', stroke_width=2))
    out.append(rect(456, 46, 12, 6, r=2, fill='#8C7A66', stroke='#5B4E42', stroke_width=1.5))
    out.append(circ(462, 86, 36, fill=d.rad([(0, '#FFFFFF'), (0.6, paper), (1, dk(paper, 0.12))], cx=0.38, cy=0.32, r=0.7),
                    stroke=ol, stroke_width=4))
    for k in (-24, -12, 0, 12, 24):
        rx = math.sqrt(max(0, 36 ** 2 - k ** 2))
        out.append(ell(462, 86 + k, rx, 3.5, fill='none', stroke=dk(paper, 0.18), stroke_width=1.1))
    out.append(path('M444 118 Q462 126 480 118', fill='none', stroke=dk(paper, 0.25), stroke_width=1.5))
    # corner shelf with cactus and photo
    out.append(path('M446 138 l0 -14 q0 -6 6 -6 q6 0 6 6 l0 14 z', fill=GREEN, stroke=dk(GREEN, 0.4), stroke_width=1.5))
    out.append(path('M446 128 l-5 -2 M458 126 l5 -3 M452 120 l0 -3', stroke=lt(GREEN_LT, 0.4), stroke_width=1))
    out.append(path('M443 137 L461 137 L459 154 L445 154 Z', fill=POT, stroke=dk(POT, 0.4), stroke_width=1.5))
    out.append(rect(472, 130, 20, 24, r=1.5, fill='#F4EFE6', stroke=dk(wood, 0.3), stroke_width=1.5,
                    transform='rotate(6 482 142)'))
    out.append(rect(475, 133, 14, 15, fill='#D9B88F', transform='rotate(6 482 142)'))
    out.append(ell(482, 143, 4, 3, fill='#B98A5E', transform='rotate(6 482 142)'))
    out.append(path('M422 154 L510 154 L510 162 Q466 172 422 162 Z',
                    fill=d.lin([(0, lt(wood, 0.2)), (1, dk(wood, 0.15))]), stroke=line_of(wood), stroke_width=4,
                    stroke_linejoin='round'))
    out.append(highlight(436, 80, 438, 62, 452, 54, w=3))
    return tap('Zoom40', 0, *out)


# ---------------------------------------------------------------- the sofa and what sits on and around it

def side_table(d):
    wood = sat(WOOD, 0.15)
    return G(rect(209, 232, 8, 60, fill=dk(wood, 0.1), stroke=line_of(wood), stroke_width=2),
             ell(213, 232, 24, 4, fill=dk(wood, 0.1), stroke=line_of(wood), stroke_width=2.5),
             rect(188, 224, 50, 7, r=3.5, fill=d.lin([(0, lt(wood, 0.2)), (1, wood)]), stroke=line_of(wood), stroke_width=3))


def catnip(d):
    return potted_plant(d, 213, 225, 22, 19, leaf='heart', size=1.0, seed=12, tapable=True)


def pouf(d):
    c = sat('#E7D3B4', 0.2)
    out = [rect(184, 276, 58, 46, r=14, fill=d.lin([(0, lt(c, 0.2)), (1, dk(c, 0.15))], 0, 0, 1, 0), stroke=line_of(c),
                stroke_width=4)]
    for i in range(1, 6):
        x = 186 + i * 9.3
        out.append(path(P('M', x, 280, 'Q', x - 2, 299, x, 318), fill='none', stroke=dk(c, 0.18), stroke_width=2,
                        stroke_dasharray='3 2'))
    out.append(rect(188, 274, 50, 6, r=3, fill=lt(c, 0.25), opacity=0.8))
    return G(*out)


def small_box(d, open_=False):
    """The small wooden box on the pouf; open_ raises its lid (seen from the front, inside hidden)."""
    w = sat('#B9855A', 0.2)
    ol = line_of(w)
    out = []
    if open_:
        # the raised lid stands up behind the box, its plain underside toward us
        # the lid, raised and tipped back on its hinge, its plain underside toward us
        out.append(path('M199 265 L229 265 L233 247 L203 245 Z', fill=d.lin([(0, lt(w, 0.15)), (1, dk(w, 0.2))]),
                        stroke=ol, stroke_width=2.5, stroke_linejoin='round'))
        out.append(path('M203 250 L228 251', stroke=dk(w, 0.3), stroke_width=1))
        out.append(rect(212, 262, 4, 3, fill=BRASS))
        out.append(rect(198, 262, 32, 3.5, r=1, fill='#3A2A22'))
    else:
        out.append(rect(197, 257, 34, 9, r=2, fill=d.lin([(0, lt(w, 0.2)), (1, w)]), stroke=ol, stroke_width=2.5))
        out.append(rect(210, 258, 8, 3, r=1, fill=BRASS))
    out.append(rect(199, 264, 30, 13, r=1.5, fill=d.lin([(0, w), (1, dk(w, 0.18))]), stroke=ol, stroke_width=2.5))
    for i in range(4):
        out.append(rect(202 + i * 6.5, 267.5, 4.5, 5.5, fill='#F1E4CC', stroke=dk(w, 0.4), stroke_width=0.7))
    return G(*out)


def sofa_body(d):
    m = sat(MUSTARD, 0.15)
    sh = MUSTARD_SH
    ol = line_of(m)
    mg = d.lin([(0, lt(m, 0.18)), (1, dk(m, 0.08))])
    out = []
    # frame behind the cushions
    out.append(path('M244 300 L244 200 Q244 184 262 184 L410 184 Q426 184 426 200 L426 300 Z', fill=sh, stroke=ol,
                    stroke_width=4))
    # back cushions
    out.append(rect(252, 192, 86, 82, r=12, fill=mg, stroke=ol, stroke_width=2.5))
    out.append(rect(334, 192, 86, 82, r=12, fill=mg, stroke=ol, stroke_width=2.5))
    for cx in (295, 377):
        out.append(circ(cx, 226, 1.8, fill=dk(m, 0.3)))
        out.append(path(P('M', cx - 30, 200, 'Q', cx, 206, cx + 30, 200), fill='none', stroke=lt(m, 0.35), stroke_width=2,
                        opacity=0.7))
    # seat cushions
    out.append(rect(248, 262, 92, 40, r=10, fill=d.lin([(0, lt(m, 0.1)), (1, dk(m, 0.12))]), stroke=ol, stroke_width=2.5))
    out.append(rect(332, 262, 92, 40, r=10, fill=d.lin([(0, lt(m, 0.1)), (1, dk(m, 0.12))]), stroke=ol, stroke_width=2.5))
    # arms
    for x0 in (232, 410):
        out.append(rect(x0, 226, 30, 84, r=13, fill=d.lin([(0, lt(m, 0.22)), (1, dk(m, 0.12))], 0, 0, 1, 0), stroke=ol,
                        stroke_width=4))
        out.append(path(P('M', x0 + 6, 236, 'Q', x0 + 15, 229, x0 + 24, 236), fill='none', stroke=lt(m, 0.4), stroke_width=2))
    # base and feet
    out.append(rect(236, 300, 196, 12, r=4, fill=dk(m, 0.2), stroke=ol, stroke_width=3))
    out.append(rect(244, 312, 8, 10, fill='#6E4A33'))
    out.append(rect(418, 312, 8, 10, fill='#6E4A33'))
    return G(*out)


def sofa_throw(d):
    c = BED
    return G(path('M374 186 Q400 180 426 190 L428 222 Q420 230 414 222 L412 206 Q394 200 376 206 Z',
                  fill=d.lin([(0, lt(c, 0.25)), (1, c)]), stroke=dk(c, 0.4), stroke_width=2),
             *[line(x, 190, x - 1, 204, stroke=dk(c, 0.15), stroke_width=1.2, stroke_dasharray='2 2') for x in (384, 394, 404)])


def files_stack(d):
    out = []
    cols = ['#5E7FA8', '#E4674E', '#F2EFE6', '#7FA37A', '#F4D35E', '#F2EFE6', '#B5687A']
    y = 268
    rnd = random.Random(31)
    for i, c in enumerate(cols):
        h = 5 if c != '#F2EFE6' else 3
        dx = rnd.uniform(-4, 4)
        rot = rnd.uniform(-4, 4)
        out.append(rect(262 + dx, y - h, 52, h, r=1, fill=c, stroke=dk(c, 0.45), stroke_width=1.4,
                        transform='rotate(%s %s %s)' % (fmt(rot), fmt(288 + dx), fmt(y))))
        y -= h + 0.8
    # magazines leaning against the back
    out.append(path('M270 237 L296 222 L300 232 L276 244 Z', fill='#F6D38B', stroke=dk('#F6D38B', 0.45), stroke_width=1.4))
    out.append(path('M286 236 L316 226 L318 236 L290 244 Z', fill='#8FB6D9', stroke=dk('#8FB6D9', 0.45), stroke_width=1.4))
    out.append(rect(300, 226, 5, 3, fill='#F2EFE6', transform='rotate(-18 302 227)'))
    out.append(path('M264 240 l6 -6 l5 3', fill='none', stroke='#F2EFE6', stroke_width=2))
    out.append(highlight(264, 246, 266, 240, 274, 236, w=2))
    return G(*out)


def chest(d):
    """The small wooden sewing chest (closed); its drawer sits low, behind the table."""
    w = sat(CHEST, 0.2)
    ol = line_of(w)
    out = [chest_body(d), chest_lid(d)]
    return G(*out)


def chest_body(d):
    w = sat(CHEST, 0.2)
    ol = line_of(w)
    return G(rect(342, 240, 54, 70, r=3, fill=d.lin([(0, lt(w, 0.12)), (1, dk(w, 0.15))], 0, 0, 1, 0), stroke=ol,
                  stroke_width=3),
             line(346, 266, 392, 266, stroke=dk(w, 0.3), stroke_width=1.2),
             rect(342, 282, 54, 28, fill=dk(w, 0.08), stroke=ol, stroke_width=2),
             rect(340, 250, 5, 9, r=1.5, fill=BRASS, stroke=dk(BRASS, 0.45), stroke_width=1),
             rect(393, 250, 5, 9, r=1.5, fill=BRASS, stroke=dk(BRASS, 0.45), stroke_width=1),
             path('M342 272 l6 0 l-6 6 z M396 272 l-6 0 l6 6 z', fill=BRASS))


def chest_lid(d):
    w = sat(CHEST, 0.2)
    ol = line_of(w)
    return G(path('M339 248 L339 232 Q339 222 350 221 L388 221 Q399 222 399 232 L399 248 Z',
                  fill=d.lin([(0, lt(w, 0.25)), (1, w)]), stroke=ol, stroke_width=3),
             path('M339 232 l7 0 l-7 -7 z M399 232 l-7 0 l7 -7 z', fill=BRASS),
             rect(354, 234, 30, 10, r=1.5, fill=sat(BRASS, 0.2), stroke=dk(BRASS, 0.4), stroke_width=1.2),
             *[rect(356.5 + i * 4.4, 236, 3, 6, fill='#F6EEDC') for i in range(6)],
             circ(369, 228.5, 2.6, fill='#F4D35E', stroke=dk(BRASS, 0.4), stroke_width=0.6),
             path('M363 226 h12', stroke='#F4D35E', stroke_width=1, opacity=0.8),
             highlight(343, 240, 343, 228, 351, 225, w=2))


def feeding_stand(d):
    wood = sat(WOOD, 0.15)
    bowl = '#4F86C6'
    out = [d.shadow(ell(454, 322, 18, 3), sd=2, opacity=0.4)]
    for lx in (442, 462):
        out.append(rect(lx, 274, 5, 48, fill=dk(wood, 0.1), stroke=line_of(wood), stroke_width=2))
    out.append(rect(438, 268, 32, 8, r=2, fill=d.lin([(0, lt(wood, 0.2)), (1, wood)]), stroke=line_of(wood), stroke_width=3))
    out.append(path('M440 258 L468 258 L464 270 L444 270 Z', fill=d.lin([(0, lt(bowl, 0.2)), (1, dk(bowl, 0.15))], 0, 0, 1, 0),
                    stroke=line_of(bowl), stroke_width=2.5, stroke_linejoin='round'))
    out.append(ell(454, 258, 14, 2.2, fill=lt(bowl, 0.3), stroke=line_of(bowl), stroke_width=1.5))
    out.append(path('M448 263 q3 2 6 0 q3 -2 6 0', fill='none', stroke='#FFFFFF', stroke_width=1, opacity=0.7))
    return G(*out)


def sofa_parts(d, st):
    """What the sofa's tap place draws, in drawing order, as (name, element)."""
    parts = [('side_table', side_table(d)), ('catnip', catnip(d)), ('sofa', sofa_body(d)),
             ('throw', sofa_throw(d)), ('feeding', feeding_stand(d)), ('pouf', pouf(d)),
             ('box', small_box(d, st.get('box_open', False)))]
    if st.get('files_moved'):
        parts.append(('note', sticky_note()))
    else:
        parts.append(('files', files_stack(d)))
    if st.get('chest_open'):
        parts.append(('chest', chest_open(d)))
    else:
        parts.append(('chest', chest(d)))
    parts.append(('sofa_hl', highlight(238, 252, 238, 236, 248, 230, w=3)))
    return parts


def sticky_note():
    c = '#F6DE6A'
    return G(rect(288, 228, 10, 10, fill=c, stroke=dk(c, 0.4), stroke_width=0.8, transform='rotate(-8 293 233)'),
             line(290, 231, 296, 230, stroke=dk(c, 0.35), stroke_width=0.7))


def chest_open(d):
    """The sewing chest with its lid raised and its upper tray lifted out in front."""
    w = sat(CHEST, 0.2)
    ol = line_of(w)
    lining = '#C9555A'
    out = []
    # the raised lid behind, its lined inside toward us
    out.append(path('M340 242 L398 242 L394 198 Q393 193 388 193 L350 193 Q345 193 344 198 Z',
                    fill=d.lin([(0, dk(w, 0.05)), (1, dk(w, 0.25))]), stroke=ol, stroke_width=3, stroke_linejoin='round'))
    out.append(rect(349, 199, 40, 38, r=3, fill=d.lin([(0, lt(lining, 0.15)), (1, lining)]), stroke=dk(lining, 0.35),
                    stroke_width=1.5))
    out.append(path('M351 210 h36 M351 222 h36', stroke=dk(lining, 0.25), stroke_width=1.2))
    out.append(G(*[circ(356 + i * 7, 204, 1.3, fill='#F6EEDC') for i in range(5)]))
    out.append(ell(369, 229, 9, 5, fill='#F4D35E', stroke=dk('#F4D35E', 0.4), stroke_width=1))
    out.append(chest_body(d))
    out.append(rect(341, 238, 56, 5, r=1.5, fill='#3A2A22', stroke=ol, stroke_width=1.5))
    # the lifted tray, set down in front on the seat
    t = lt(w, 0.12)
    out.append(rect(364, 262, 46, 18, r=2, fill=d.lin([(0, lt(t, 0.15)), (1, dk(t, 0.12))]), stroke=line_of(t), stroke_width=3,
                    transform='rotate(-4 387 271)'))
    out.append(path('M368 264 L406 261', stroke=dk(t, 0.45), stroke_width=2, transform='rotate(-4 387 271)'))
    out.append(line(387, 264, 387, 278, stroke=dk(t, 0.35), stroke_width=1.5, transform='rotate(-4 387 271)'))
    out.append(highlight(368, 272, 367, 266, 373, 264, w=1.8))
    return G(*out)


# ---------------------------------------------------------------- the coffee table

def mug(d, x, y, s=1.0):
    c = '#FBFAF6'
    ol = dk(c, 0.45)
    return G(path(P('M', x - 5 * s, y + 6 * s, 'q', -7 * s, 1 * s, -6 * s, 9 * s, 'q', 1 * s, 6 * s, 7 * s, 4 * s), fill='none',
                  stroke=ol, stroke_width=2.5 * s),
             rect(x - 5 * s, y, 24 * s, 26 * s, r=3 * s, fill=d.lin([(0, '#FFFFFF'), (1, '#DDE2E4')], 0, 0, 1, 0), stroke=ol,
                  stroke_width=2.5),
             circ(x + 2 * s, y + 12 * s, 4 * s, fill='#FFFFFF', stroke='#8DA2BC', stroke_width=0.8),
             circ(x + 12 * s, y + 12 * s, 4 * s, fill='#FFFFFF', stroke='#8DA2BC', stroke_width=0.8),
             path(P('M', x + 2 * s, y + 12 * s, 'l', -2 * s, 1.2 * s, 'M', x + 2 * s, y + 12 * s, 'l', 3.2 * s, 0,
                    'M', x + 12 * s, y + 12 * s, 'l', 1 * s, -2 * s, 'M', x + 12 * s, y + 12 * s, 'l', 1.6 * s, 2.8 * s),
                  stroke=NAVY, stroke_width=0.9, stroke_linecap='round'),
             ell(x + 7 * s, y, 12 * s, 2 * s, fill='#8B5E3C', stroke=ol, stroke_width=1.2),
             path(P('M', x + 4 * s, y - 3 * s, 'q', -3 * s, -4 * s, 1 * s, -7 * s, 'M', x + 10 * s, y - 3 * s, 'q', 3 * s, -4 * s,
                    -1 * s, -7 * s), fill='none', stroke='#FFFFFF', stroke_width=1.5, opacity=0.7))


def donut_box(d, x0, x1, y_base, donuts=(26, 64)):
    c = '#F6C9C4'
    ol = dk(c, 0.5)
    h = 15
    top = y_base - h
    out = [
        # the open lid flopped back, its inside toward us
        path(P('M', x0 + 2, top, 'L', x1 - 2, top, 'L', x1 + 4, top - 12, 'L', x0 - 4, top - 12, 'Z'),
             fill=d.lin([(0, '#E9D2CB'), (1, '#FBF0EC')]), stroke=ol, stroke_width=2, stroke_linejoin='round'),
    ]
    # two chocolate donuts
    for cx in (x0 + k for k in donuts):
        out.append(ell(cx, top + 1, 19, 9, fill='#D9A46B', stroke='#8A5A36', stroke_width=1.5))
        out.append(path(P('M', cx - 18, top, 'Q', cx - 16, top - 8, cx, top - 8.5, 'Q', cx + 16, top - 8, cx + 18, top,
                          'Q', cx + 12, top + 3, cx + 8, top + 1, 'Q', cx + 2, top + 4, cx - 4, top + 1, 'Q', cx - 12, top + 3,
                          cx - 18, top, 'Z'), fill='#6E3F2A', stroke='#4A2A1C', stroke_width=1.2))
        out.append(ell(cx, top - 3, 5, 2, fill='#3E2418'))
        out.append(path(P('M', cx - 12, top - 5, 'Q', cx - 6, top - 8, cx + 2, top - 8), fill='none', stroke='#FFFFFF',
                        stroke_width=1.2, opacity=0.5))
    out.append(rect(x0, top, x1 - x0, h, r=2, fill=d.lin([(0, lt(c, 0.2)), (1, dk(c, 0.1))]), stroke=ol, stroke_width=2))
    out.append(path(P('M', x0 + 6, y_base - 7, 'L', x1 - 6, y_base - 7), stroke='#FFFFFF', stroke_width=1.5,
                    stroke_dasharray='4 3', opacity=0.8))
    return G(*out)


def remote(d, x0, y0, w, h):
    c = '#3E4654'
    return G(rect(x0, y0, w, h, r=3, fill=d.lin([(0, lt(c, 0.25)), (1, c)]), stroke=dk(c, 0.4), stroke_width=1.8),
             circ(x0 + w - 6, y0 + h / 2, 2, fill='#E4674E'),
             *[circ(x0 + 8 + i * 6, y0 + h / 2, 1.2, fill=['#F4D35E', '#5FBFB8', '#E98AA5', '#A9CF98', '#F6EEDC', '#F6EEDC'][i])
               for i in range(6)])


def table_leg(d, x, y0, y1, w0, w1):
    wood = sat(WOOD, 0.2)
    cx = x
    return path(P('M', cx - w0 / 2, y0, 'L', cx + w0 / 2, y0, 'L', cx + w1 / 2, y1, 'L', cx - w1 / 2, y1, 'Z'),
                fill=d.lin([(0, lt(wood, 0.15)), (1, dk(wood, 0.2))], 0, 0, 1, 0), stroke=line_of(wood), stroke_width=3,
                stroke_linejoin='round')


def back_legs(d):
    return G(table_leg(d, 236, 302, 384, 13, 9), table_leg(d, 436, 302, 384, 13, 9))


def coffee_table_inner(d):
    wood = sat(WOOD, 0.2)
    ol = line_of(wood)
    out = []
    out.append(back_legs(d))
    # the top: a thin sliver of its surface and its thick front edge
    out.append(path('M200 290 L472 290 L466 283 L206 283 Z', fill=lt(wood, 0.22), stroke=ol, stroke_width=2))
    out.append(ell(254, 286, 14, 2.2, fill='#C9B38F', opacity=0.9))
    out.append(mug(d, 246, 260))
    out.append(donut_box(d, 280, 372, 288))
    out.append(remote(d, 382, 280, 56, 7))
    out.append(circ(378, 287, 0.9, fill='#D9B88F'))
    out.append(circ(258, 288, 0.8, fill='#7A4A32'))
    out.append(rect(196, 287, 280, 18, r=6, fill=d.lin([(0, lt(wood, 0.12)), (1, dk(wood, 0.12))]), stroke=ol, stroke_width=4))
    out.append(path('M206 296 Q300 293 380 297 T468 296', fill='none', stroke=dk(wood, 0.2), stroke_width=1))
    # the low shelf between the legs, a folded blanket and magazines on it
    out.append(rect(212, 380, 248, 10, r=3, fill=d.lin([(0, lt(wood, 0.18)), (1, dk(wood, 0.1))]), stroke=ol, stroke_width=3))
    out.append(rect(250, 367, 58, 13, r=4, fill=TERRA, stroke=dk(TERRA, 0.4), stroke_width=1.5))
    out.append(path('M256 373 h46', stroke=lt(TERRA, 0.35), stroke_width=1.5, stroke_dasharray='3 2'))
    out.append(rect(372, 374, 50, 6, r=1, fill='#8FB6D9', stroke=dk('#8FB6D9', 0.4), stroke_width=1))
    out.append(rect(376, 369, 44, 5, r=1, fill='#F2EFE6', stroke=dk('#F2EFE6', 0.4), stroke_width=1))
    out.append(rect(204, 302, 264, 12, r=2, fill=dk(wood, 0.12), stroke=ol, stroke_width=2.5))
    out.append(table_leg(d, 210, 300, 414, 20, 12))
    out.append(table_leg(d, 462, 300, 414, 20, 12))
    out.append(highlight(201, 300, 200, 292, 212, 291, w=2.5))
    return out


def east_scene(d, st, taps=True, only=None):
    """The whole East view for a state; `only` picks named components (for overlays)."""
    L = []
    L.append(('room', east_room(d)))
    L.append(('curtain', east_curtain(d)))
    L.append(('frames', wall_frames(d)))
    L.append(('lamp', pendant_lamp_east(d)))
    L.append(('plant', G(d.shadow(ell(40, 338, 24, 5), sd=3, opacity=0.4),
                         potted_plant(d, 40, 338, 34, 30, leaf='blade', size=1.5, seed=5))))
    L.append(('mat', litter_mat(d)))
    L.append(('litter_shadow', d.shadow(path('M90 300 L90 200 Q90 150 139 150 Q190 152 194 200 L196 330 L92 330 Z'), sd=7,
                                         opacity=0.25)))
    L.append(('litter', litter_box(d, as_tap=taps and only is None)))
    L.append(('sofa_shadow', d.shadow(rect(196, 190, 250, 136, r=12), sd=8, opacity=0.3)))
    parts = sofa_parts(d, st)
    if st.get('files_moved'):
        parts.append(('floor_files', floor_files(d)))
    if taps and only is None:
        L.append(('sofa_group', tap('Zoom25', 0, *[p for _, p in parts if _ != 'floor_files'])))
        L.extend([p for p in parts if p[0] == 'floor_files'])
    else:
        L.extend(parts)
    L.append(('table_shadow', G(d.shadow(ell(336, 414, 150, 8), sd=5, opacity=0.35),
                                d.shadow(rect(206, 304, 262, 14), sd=6, opacity=0.3))))
    if taps and only is None:
        L.append(('table', coffee_table(d)))
    else:
        L.extend(coffee_table_parts(d))
    L.append(('vignette', rect(0, 0, 512, 640, fill=d.rad([(0, '#000000', 0), (0.7, '#000000', 0), (1, '#2B2030', 0.22)],
                                                           cx=0.5, cy=0.42, r=0.75))))
    if only is not None:
        L = [p for p in L if p[0] in only]
    return [p for _, p in L]


def floor_files(d):
    """The files pushed off the seat, lying on the floor between the sofa and the table."""
    out = [d.shadow(ell(286, 360, 62, 6), sd=3, opacity=0.35)]
    # a magazine propped against the sofa's base
    out.append(path('M300 336 L322 318 L340 322 L318 342 Z', fill='#8FB6D9', stroke=dk('#8FB6D9', 0.45), stroke_width=1.5))
    out.append(path('M306 334 L322 321', stroke='#F2EFE6', stroke_width=2))
    # folders fanned out on the floor (seen very flat from down here)
    for (x, y, w, h, c, r) in ((238, 350, 56, 8, '#E4674E', -3), (250, 354, 54, 7, '#5E7FA8', 4),
                               (262, 346, 48, 7, '#7FA37A', -6), (226, 360, 50, 6, '#F4D35E', 2),
                               (292, 358, 50, 6, '#F2EFE6', -2), (300, 362, 40, 5, '#B5687A', 5)):
        out.append(rect(x, y, w, h, r=1, fill=c, stroke=dk(c, 0.45), stroke_width=1.3,
                        transform='rotate(%s %s %s)' % (r, x + w / 2, y + h / 2)))
    out.append(path('M270 352 l10 -14 l8 4 l-8 12 z', fill='#F6D38B', stroke=dk('#F6D38B', 0.45), stroke_width=1.2))
    return G(*out)


def coffee_table_parts(d):
    return [('table', G(*coffee_table_inner(d)))]


def coffee_table(d):
    return tap('Zoom23', 0, *coffee_table_inner(d))


def spot03_2():
    d = Doc()
    d(*east_scene(d, {}))
    return d


# what each overlay repaints: (regions, components re-drawn there)
E_2A = ([(194, 238, 40, 41)], {'room', 'litter_shadow', 'litter', 'sofa_shadow', 'side_table', 'sofa', 'pouf', 'box',
                               'table_shadow', 'table', 'vignette'})
E_2B = ([(256, 212, 70, 66), (214, 312, 136, 62)],
        {'room', 'sofa_shadow', 'sofa', 'pouf', 'note', 'files', 'floor_files', 'table_shadow', 'table', 'vignette'})
E_2C = ([(334, 186, 78, 96)], {'room', 'frames', 'sofa_shadow', 'sofa', 'throw', 'chest', 'table_shadow', 'table', 'vignette'})


def east_overlay(st, change):
    regions, only = change
    d = Doc()
    d(G(*east_scene(d, st, taps=False, only=only), mask=d.mask('ov', regions)))
    return d


def spot03_2a():
    # the small box on the pouf opens its lid
    return east_overlay({'box_open': True}, E_2A)


def spot03_2b():
    # the files leave the seat: bare cushions, a sticky note, the files on the floor under the table
    return east_overlay({'files_moved': True}, E_2B)


def spot03_2c():
    # the sewing chest: lid up, the tray lifted out in front
    return east_overlay({'chest_open': True}, E_2C)


# ======================================================================
# South: the arch and the cat clock
# ======================================================================

# Spot03_3, South: the arch to the kitchen, the cat clock, the corner lamp, the bookshelf.
S_VP = (240, 284)
S_WALL = 352
S_CORNER = 72          # the corner with the east wall
ARCH_C = (223, 220)    # centre of the arch's round top
ARCH_RO, ARCH_RI = 87, 73

K_WALL = '#F6EBD9'
K_WOOD = '#C8955B'
K_FLOOR = '#B98A5E'
K_WALL_Y = 306         # floor line of the kitchen wall seen through the arch

YARN = ('#4F7FC0', '#9E2F3A', '#A6D98A')   # blue, red, green (left to right)


def south_room(d):
    out = [wall(d, 0, 0, 512, S_WALL)]
    yl = S_VP[1] + (S_WALL - S_VP[1]) * S_VP[0] / (S_VP[0] - S_CORNER)
    out.append(poly([(0, 0), (S_CORNER, 0), (S_CORNER, S_WALL), (0, yl)], fill=dk(WALL, 0.1)))
    out.append(line(S_CORNER, 0, S_CORNER, S_WALL, stroke=dk(WALL, 0.22), stroke_width=1.5))
    out.append(rect(0, 0, 512, 9, fill='#F2F3EA'))
    out.append(rect(0, 9, 512, 3, fill=dk(WALL, 0.25), opacity=0.4))
    out.append(skirting(d, S_CORNER, 512, 334, S_WALL))
    out.append(poly([(0, yl - 24), (S_CORNER, 334), (S_CORNER, S_WALL), (0, yl)], fill=dk(SKIRT, 0.1)))
    fl = floor(d, S_VP, S_WALL, seed=31)
    out.append(G(fl, clip_path=d.clip('sfloor', poly([(0, yl), (S_CORNER, S_WALL), (512, S_WALL), (512, 640), (0, 640)]))))
    # afternoon sun from the west windows lies across the floor toward the arch
    out.append(sun_patch(d, [(300, 380), (512, 400), (512, 520), (360, 500)], opacity=0.18, sd=8))
    out.append(rug_round(d, 246, 478, 262, 70, seed=14))
    out.append(G(poly([(512, 60), (512, 300), (330, 200), (360, 60)]), fill='#FFF6D8', opacity=0.12, filter=d.blur(16)))
    return G(*out)


# ---------------------------------------------------------------- the kitchen seen through the arch

def kitchen_slice(d, box_open=False):
    """The kitchen's sideboard wall, far away: letter box, donut poster, a bit of the dining table."""
    out = [rect(140, 130, 170, K_WALL_Y - 130, fill=d.lin([(0, lt(K_WALL, 0.2)), (1, dk(K_WALL, 0.05))]))]
    out.append(rect(140, K_WALL_Y - 9, 170, 9, fill=dk(K_WALL, 0.08)))
    # kitchen floor
    out.append(floor(d, S_VP, K_WALL_Y, seed=41, x0=140, x1=310, y1=352, spacing=16, base=K_FLOOR))
    out.append(rect(140, 130, 170, 222, fill='#FFE7B8', opacity=0.1))
    # cookbook shelf above the table
    out.append(rect(254, 204, 46, 4, fill=dk(K_WOOD, 0.1)))
    out.append(book_row(d, 256, 204, 292, seed=4, hmin=10, hmax=15,
                        palette=['#E4674E', '#F3D9B1', '#7FB3A2', '#C8955B', '#F6EBD9']))
    # donut poster (two donuts: chocolate and white)
    out.append(d.shadow(rect(190, 190, 48, 36), sd=2, opacity=0.25))
    out.append(rect(188, 188, 48, 36, r=1.5, fill='#FFFDF6', stroke='#8C6A48', stroke_width=2))
    out.append(rect(192, 192, 40, 28, fill='#F7D9C9'))
    out.append(circ(203, 206, 8, fill='#6E3F2A'))
    out.append(circ(203, 206, 2.6, fill='#F7D9C9'))
    out.append(circ(221, 206, 8, fill='#FBF5EA', stroke='#D8C8B4', stroke_width=1))
    out.append(circ(221, 206, 2.6, fill='#F7D9C9'))
    out.append(circ(230, 196, 3, fill='#F4D35E'))
    # sideboard
    out.append(d.shadow(rect(168, 262, 88, 46), sd=3, opacity=0.3))
    out.append(rect(166, 260, 86, 46, r=2, fill=d.lin([(0, lt(K_WOOD, 0.12)), (1, dk(K_WOOD, 0.12))], 0, 0, 1, 0),
                    stroke=dk(K_WOOD, 0.45), stroke_width=2))
    out.append(rect(170, 266, 38, 36, r=1, fill='none', stroke=dk(K_WOOD, 0.25), stroke_width=1.2))
    out.append(rect(210, 266, 38, 36, r=1, fill='none', stroke=dk(K_WOOD, 0.25), stroke_width=1.2))
    out.append(circ(205, 284, 1.3, fill='#8C6A48'))
    out.append(circ(213, 284, 1.3, fill='#8C6A48'))
    out.append(rect(164, 258, 90, 4, r=1, fill=lt(K_WOOD, 0.2), stroke=dk(K_WOOD, 0.45), stroke_width=1.2))
    if box_open:
        out.append(letter_box_open(d))
    else:
        out.append(letter_box_body(d))
        out.append(letter_box_lid(d))
    # dining table with a checked cloth and a chair at the right
    out.append(path('M262 250 L262 306 M262 262 L286 262', stroke='#9C6B3C', stroke_width=3))
    out.append(rect(258, 246, 24, 6, r=2, fill='#B07A48'))
    checks = d.pattern('checks', 6, 6, rect(0, 0, 3, 3, fill='#E4674E', opacity=0.75) + rect(3, 3, 3, 3, fill='#E4674E', opacity=0.75))
    out.append(path('M270 268 L310 268 L310 294 L274 294 Q270 280 270 268 Z', fill='#FBF5EA'))
    out.append(path('M270 268 L310 268 L310 294 L274 294 Q270 280 270 268 Z', fill=checks, stroke='#C4553F', stroke_width=1))
    out.append(rect(286, 294, 4, 12, fill='#9C6B3C'))
    out.append(G(line(300, 262, 300, 268), ell(300, 258, 4, 5), fill='#F6EEDC', stroke='#B9A58A', stroke_width=1))
    # a pendant over the table
    out.append(line(290, 130, 290, 176, stroke='#6B5D50', stroke_width=1))
    out.append(path('M280 186 Q290 170 300 186 Z', fill='#E4674E', stroke=dk('#E4674E', 0.4), stroke_width=1))
    # a soft haze: it is farther away
    out.append(rect(140, 130, 170, 222, fill='#FFFFFF', opacity=0.08))
    return G(*out)


def letter_box_body(d):
    w = '#B9854F'
    return G(rect(190, 248, 42, 12, r=1.5, fill=d.lin([(0, lt(w, 0.1)), (1, dk(w, 0.15))]), stroke=dk(w, 0.5),
                  stroke_width=1.5),
             *[rect(194 + i * 7.2, 251, 5, 6, r=0.8, fill='#F6EEDC', stroke=dk(w, 0.4), stroke_width=0.6) for i in range(5)])


def letter_box_lid(d):
    w = '#B9854F'
    return G(rect(188, 242, 46, 7, r=2, fill=d.lin([(0, lt(w, 0.25)), (1, w)]), stroke=dk(w, 0.5), stroke_width=1.5),
             path('M207 243 q2 -3 4 0 l0 2 q-2 1 -4 0 z', fill='#5B4334'))


def letter_box_open(d):
    """The letter box with its lid raised and the tops of three yarn balls peeping out."""
    w = '#B9854F'
    out = [path('M190 249 L232 249 L235 234 L193 232 Z', fill=d.lin([(0, lt(w, 0.1)), (1, dk(w, 0.2))]), stroke=dk(w, 0.5),
                stroke_width=1.5, stroke_linejoin='round'),
           rect(190, 247, 42, 3, fill='#3A2A22')]
    for i, c in enumerate(YARN):
        cx = 199 + i * 12
        out.append(path(P('M', cx - 6, 249, 'A', 6, 6, 0, 0, 1, cx + 6, 249, 'Z'), fill=c, stroke=dk(c, 0.45), stroke_width=1))
        out.append(path(P('M', cx - 4, 247, 'Q', cx, 243, cx + 4, 247), fill='none', stroke=lt(c, 0.35), stroke_width=0.8))
    out.append(letter_box_body(d))
    return G(*out)


def arch_view(d):
    """What is seen through the arch: the kitchen slice and the wall's thickness."""
    cx, cy = ARCH_C
    ri = ARCH_RI
    opening = P('M', cx - ri, 349, 'L', cx - ri, cy, 'A', ri, ri, 0, 0, 1, cx + ri, cy, 'L', cx + ri, 349, 'Z')
    out = [G(kitchen_slice(d), clip_path=d.clip('arch', path(opening)))]
    # inner reveal shading (the wall's thickness)
    out.append(path(P('M', cx - ri, 349, 'L', cx - ri, cy, 'A', ri, ri, 0, 0, 1, cx + ri, cy, 'L', cx + ri, 349,
                      'L', cx + ri - 8, 349, 'L', cx + ri - 8, cy, 'A', ri - 8, ri - 6, 0, 0, 0, cx - ri + 8, cy,
                      'L', cx - ri + 8, 349, 'Z'),
                    fill=d.lin([(0, dk(WALL, 0.05)), (1, dk(WALL, 0.25))], 0, 0, 1, 0), opacity=0.9))
    return G(*out)


def arch(d):
    """The open arch: a white moulded frame round the kitchen slice (tapable)."""
    cx, cy = ARCH_C
    ro, ri = ARCH_RO, ARCH_RI
    trim = sat('#F3F2EA', 0.1)
    ol = dk('#C9CBBE', 0.35)
    out = []
    frame = P('M', cx - ro, 349, 'L', cx - ro, cy, 'A', ro, ro, 0, 0, 1, cx + ro, cy, 'L', cx + ro, 349,
              'L', cx + ri, 349, 'L', cx + ri, cy, 'A', ri, ri, 0, 0, 0, cx - ri, cy, 'L', cx - ri, 349, 'Z')
    out.append(path(frame, fill=d.lin([(0, lt(trim, 0.4)), (0.5, trim), (1, dk(trim, 0.12))], 0, 0, 1, 0), stroke=ol,
                    stroke_width=4, stroke_linejoin='round'))
    out.append(path(P('M', cx - ro + 5, 349, 'L', cx - ro + 5, cy, 'A', ro - 5, ro - 5, 0, 0, 1, cx + ro - 5, cy,
                      'L', cx + ro - 5, 349), fill='none', stroke=dk(trim, 0.15), stroke_width=1.2))
    # plinth blocks and a wooden threshold
    out.append(rect(cx - ro - 1, 326, ro - ri + 2, 23, r=1, fill=lt(trim, 0.1), stroke=ol, stroke_width=3))
    out.append(rect(cx + ri - 1, 326, ro - ri + 2, 23, r=1, fill=dk(trim, 0.05), stroke=ol, stroke_width=3))
    out.append(rect(cx - ri, 343, 2 * ri, 6, fill=dk(K_WOOD, 0.1), stroke=dk(K_WOOD, 0.45), stroke_width=1.5))
    out.append(highlight(cx - ro + 6, 236, cx - ro + 10, 170, cx - 40, 146, w=3))
    return tap('Spot02', 0, *out)


# ---------------------------------------------------------------- other tap places

def pendant_lamp_south(d):
    paper = sat('#F6F1E4', 0.1)
    ol = line_of(paper)
    wood = sat(WOOD, 0.2)
    out = []
    cx, cy, r = 66, 102, 44
    out.append(line(cx, 38, cx, cy - r + 2, stroke='#6B5D50', stroke_width=2.2))
    out.append(rect(cx - 7, cy - r - 6, 14, 8, r=2, fill='#8C7A66', stroke='#5B4E42', stroke_width=1.5))
    out.append(circ(cx, cy, r, fill=d.rad([(0, '#FFFFFF'), (0.6, paper), (1, dk(paper, 0.12))], cx=0.38, cy=0.32, r=0.7),
                    stroke=ol, stroke_width=4))
    for k in (-30, -15, 0, 15, 30):
        rx = math.sqrt(max(0, r ** 2 - k ** 2))
        out.append(ell(cx, cy + k, rx, 4, fill='none', stroke=dk(paper, 0.18), stroke_width=1.2))
    out.append(path(P('M', cx - 22, cy + r - 6, 'Q', cx, cy + r + 4, cx + 22, cy + r - 6), fill='none',
                    stroke=dk(paper, 0.25), stroke_width=1.5))
    # the corner shelf (seen from below), cactus and a tiny photo
    out.append(path('M30 186 l0 -20 q0 -8 8 -8 q8 0 8 8 l0 20 z', fill=GREEN, stroke=dk(GREEN, 0.4), stroke_width=1.5))
    out.append(path('M30 172 l-6 -3 M46 168 l6 -4 M38 158 l0 -4', stroke=lt(GREEN_LT, 0.4), stroke_width=1.2))
    out.append(circ(38, 156, 2, fill='#F2A38C'))
    out.append(path('M27 184 L49 184 L47 204 L29 204 Z', fill=POT, stroke=dk(POT, 0.4), stroke_width=1.5))
    out.append(rect(78, 174, 26, 30, r=1.5, fill='#F4EFE6', stroke=dk(wood, 0.3), stroke_width=1.5, transform='rotate(-5 91 189)'))
    out.append(rect(81, 177, 20, 20, fill='#E2C49A', transform='rotate(-5 91 189)'))
    out.append(G(ell(91, 190, 6, 4, fill='#B98A5E'), circ(86, 185, 3, fill='#B98A5E'),
                 path('M87 189 l4 0 M89 192 l4 0', stroke='#6E5038', stroke_width=0.8), transform='rotate(-5 91 189)'))
    out.append(path('M6 204 L128 204 L128 212 Q70 222 6 212 Z', fill=d.lin([(0, lt(wood, 0.2)), (1, dk(wood, 0.15))]),
                    stroke=line_of(wood), stroke_width=4, stroke_linejoin='round'))
    out.append(highlight(cx - 34, cy - 8, cx - 32, cy - 30, cx - 16, cy - 38, w=3))
    return tap('Zoom40', 0, *out)


def table_end(d):
    """The south end of the coffee table, reaching into the picture from the left (tapable)."""
    wood = sat(WOOD, 0.2)
    ol = line_of(wood)
    out = []
    # far leg (partly hidden) and the low shelf
    out.append(path('M96 300 L104 300 L103 372 L97 372 Z', fill=dk(wood, 0.2), stroke=ol, stroke_width=2.5))
    out.append(path('M0 356 L98 364 L98 372 L0 368 Z', fill=d.lin([(0, lt(wood, 0.1)), (1, dk(wood, 0.1))]), stroke=ol,
                    stroke_width=3, stroke_linejoin='round'))
    out.append(rect(20, 350, 44, 9, r=3, fill=TERRA, stroke=dk(TERRA, 0.4), stroke_width=1.5, transform='rotate(3 42 354)'))
    # items on the top: the donut box's corner and the remote
    out.append(donut_box(d, 2, 44, 288, donuts=(20,)))
    out.append(remote(d, 50, 281, 48, 7))
    # top: surface sliver and thick edge, receding slightly to the right
    out.append(path('M0 290 L108 292 L104 285 L0 282 Z', fill=lt(wood, 0.22), stroke=ol, stroke_width=2))
    out.append(path('M0 288 L106 290 Q110 290 110 294 L110 302 Q110 306 106 306 L0 308 Z',
                    fill=d.lin([(0, lt(wood, 0.12)), (1, dk(wood, 0.12))]), stroke=ol, stroke_width=4, stroke_linejoin='round'))
    out.append(path('M6 297 Q50 295 100 298', fill='none', stroke=dk(wood, 0.2), stroke_width=1))
    out.append(path('M2 308 L104 306 L104 316 L2 319 Z', fill=dk(wood, 0.12), stroke=ol, stroke_width=2.5))
    # near leg at the end
    out.append(path('M76 304 L96 304 L92 397 L80 397 Z', fill=d.lin([(0, lt(wood, 0.15)), (1, dk(wood, 0.2))], 0, 0, 1, 0),
                    stroke=ol, stroke_width=3, stroke_linejoin='round'))
    out.append(highlight(6, 296, 8, 291, 22, 290, w=2.5))
    return tap('Zoom23', 0, *out)


def cat_clock(d, hour=10, minute=5):
    """The black cat-shaped wall clock: ears at 12, a white belly dial, a hanging tail (tapable)."""
    black = '#2E2A33'
    ol = '#141218'
    cx, dial_y, dr = 351, 146, 22
    out = []
    # tail pendulum, hanging still
    out.append(path(P('M', cx + 4, 168, 'Q', cx + 8, 178, cx + 16, 178, 'Q', cx + 26, 178, cx + 28, 170),
                    fill='none', stroke=ol, stroke_width=7, stroke_linecap='round'))
    out.append(path(P('M', cx + 4, 168, 'Q', cx + 8, 178, cx + 16, 178, 'Q', cx + 26, 178, cx + 28, 170),
                    fill='none', stroke=black, stroke_width=4.5, stroke_linecap='round'))
    # body and head
    out.append(ell(cx, dial_y + 1, 31, 27, fill=black, stroke=ol, stroke_width=3))
    out.append(path(P('M', cx - 24, 116, 'L', cx - 26, 88, 'L', cx - 10, 102, 'Q', cx, 99, cx + 10, 102, 'L', cx + 26, 88,
                      'L', cx + 24, 116, 'Q', cx + 26, 128, cx, 130, 'Q', cx - 26, 128, cx - 24, 116, 'Z'),
                    fill=black, stroke=ol, stroke_width=3, stroke_linejoin='round'))
    out.append(path(P('M', cx - 22, 94, 'L', cx - 13, 103, 'L', cx - 21, 106, 'Z', 'M', cx + 22, 94, 'L', cx + 13, 103,
                      'L', cx + 21, 106, 'Z'), fill='#E98AA5', opacity=0.8))
    # eyes (looking sideways), nose, whiskers
    for ex in (cx - 10, cx + 10):
        out.append(ell(ex, 112, 5, 5.5, fill='#F4D35E'))
        out.append(ell(ex + 1.5, 112, 2, 4.2, fill='#141218'))
    out.append(path(P('M', cx - 2.5, 119, 'L', cx + 2.5, 119, 'L', cx, 122, 'Z'), fill='#E98AA5'))
    out.append(path(P('M', cx - 8, 122, 'L', cx - 22, 120, 'M', cx - 8, 124, 'L', cx - 22, 126, 'M', cx + 8, 122, 'L', cx + 22, 120,
                      'M', cx + 8, 124, 'L', cx + 22, 126), stroke='#D8D4DC', stroke_width=0.9))
    # white belly dial with 12 ticks
    out.append(circ(cx, dial_y, dr, fill=d.rad([(0, '#FFFFFF'), (1, '#ECE9E2')], cx=0.4, cy=0.35), stroke='#BDB6AA',
                    stroke_width=1.5))
    for i in range(12):
        a = math.radians(i * 30 - 90)
        r0 = dr - (5 if i % 3 == 0 else 3.5)
        out.append(line(cx + r0 * math.cos(a), dial_y + r0 * math.sin(a), cx + (dr - 1.5) * math.cos(a),
                        dial_y + (dr - 1.5) * math.sin(a), stroke=NAVY, stroke_width=2 if i % 3 == 0 else 1.3))
    # hands: short dark blue just past 10, long pale blue on the 1
    ha = math.radians((hour % 12 + minute / 60) * 30 - 90)
    ma = math.radians(minute * 6 - 90)
    out.append(line(cx, dial_y, cx + 11 * math.cos(ha), dial_y + 11 * math.sin(ha), stroke='#1F3A7A', stroke_width=3.6,
                    stroke_linecap='round'))
    out.append(line(cx, dial_y, cx + 17.5 * math.cos(ma), dial_y + 17.5 * math.sin(ma), stroke='#2C4A78', stroke_width=3.4,
                    stroke_linecap='round'))
    out.append(line(cx, dial_y, cx + 17.5 * math.cos(ma), dial_y + 17.5 * math.sin(ma), stroke='#7DB4E8', stroke_width=2,
                    stroke_linecap='round'))
    out.append(circ(cx, dial_y, 2.6, fill=NAVY))
    # paws at the bottom
    out.append(ell(cx - 11, 173, 7, 4, fill=black, stroke=ol, stroke_width=2))
    out.append(ell(cx + 11, 173, 7, 4, fill=black, stroke=ol, stroke_width=2))
    out.append(highlight(cx - 22, 110, cx - 22, 100, cx - 16, 98, w=2.2))
    out.append(highlight(cx - 28, 146, cx - 28, 134, cx - 22, 128, w=2.2))
    return tap('Zoom41', 0, *out)


# ---------------------------------------------------------------- the bookshelf and smaller things

def bookshelf(d):
    wood = '#B88761'
    ol = dk(wood, 0.4)
    out = [d.shadow(rect(396, 62, 130, 372), sd=8, opacity=0.3)]
    # side panel seen at an angle
    out.append(poly([(396, 66), (412, 58), (412, 432), (396, 422)], fill=dk(wood, 0.15), stroke=ol, stroke_width=2))
    out.append(rect(412, 58, 110, 376, fill=dk(wood, 0.35), stroke=ol, stroke_width=2.5))
    out.append(rect(412, 58, 110, 376, fill=d.lin([(0, '#000000', 0.0), (1, '#000000', 0.15)], 0, 0, 1, 0)))
    shelves = [58, 134, 210, 286, 362, 434]
    rnd = random.Random(8)
    for i in range(len(shelves) - 1):
        top, bot = shelves[i] + 8, shelves[i + 1]
        if i == 0:
            # trailing pothos and a photo
            out.append(rect(470, bot - 34, 26, 34, r=1.5, fill='#F4EFE6', stroke=dk(wood, 0.3), stroke_width=1.5))
            out.append(rect(474, bot - 30, 18, 22, fill='#BFD3E6'))
            out.append(path(P('M', 474, bot - 8, 'L', 482, bot - 20, 'L', 492, bot - 8, 'Z'), fill='#9CC48E'))
            out.append(book_row(d, 418, bot, 466, seed=21, hmin=40, hmax=58,
                                palette=['#B48C76', '#8A9DB5', '#C9B27A', '#93A88E', '#D9CBB0']))
        elif i == 1:
            out.append(book_row(d, 416, bot, 462, seed=22, hmin=44, hmax=60,
                                palette=['#B48C76', '#8A9DB5', '#C9B27A', '#93A88E', '#D9CBB0', '#A87E86']))
            out.append(path(P('M', 478, bot, 'q', 2, -22, 14, -26, 'q', 14, 4, 14, 26, 'z'), fill='#D6CFC2',
                            stroke=dk('#D6CFC2', 0.35), stroke_width=1.5))
            out.append(path(P('M', 486, bot - 14, 'q', 6, -8, 12, 0), fill='none', stroke='#B0A594', stroke_width=1))
        elif i == 2:
            out.append(rect(418, bot - 14, 52, 14, r=1, fill='#C9B27A', stroke=dk('#C9B27A', 0.4), stroke_width=1))
            out.append(rect(422, bot - 24, 46, 10, r=1, fill='#8A9DB5', stroke=dk('#8A9DB5', 0.4), stroke_width=1))
            out.append(book_row(d, 474, bot, 520, seed=23, hmin=46, hmax=62,
                                palette=['#B48C76', '#93A88E', '#D9CBB0', '#A87E86']))
        elif i == 3:
            out.append(book_row(d, 416, bot, 520, seed=24, hmin=40, hmax=60,
                                palette=['#B48C76', '#8A9DB5', '#C9B27A', '#93A88E', '#D9CBB0', '#A87E86']))
        else:
            # woven baskets at the bottom
            for bx in (418, 468):
                c = '#C9A77A'
                out.append(rect(bx, bot - 46, 46, 44, r=4, fill=d.lin([(0, lt(c, 0.05)), (1, dk(c, 0.15))]),
                                stroke=dk(c, 0.4), stroke_width=1.5))
                for k in range(1, 5):
                    out.append(line(bx + 2, bot - 46 + k * 9, bx + 44, bot - 46 + k * 9, stroke=dk(c, 0.25),
                                    stroke_width=1, stroke_dasharray='3 2'))
        out.append(rect(412, bot, 110, 8, fill=d.lin([(0, lt(wood, 0.15)), (1, dk(wood, 0.1))]), stroke=ol, stroke_width=1.5))
    out.append(rect(412, 52, 110, 8, fill=lt(wood, 0.1), stroke=ol, stroke_width=2))
    # trailing pothos from the top
    for k, (x, L) in enumerate(((430, 70), (452, 110), (470, 50))):
        pts_ = []
        for j in range(7):
            yy = 56 + j * L / 6
            xx = x + math.sin(j * 0.9 + k) * 6
            pts_.append((xx, yy))
        out.append(path('M' + ' L'.join('%s %s' % (fmt(a), fmt(b)) for a, b in pts_), fill='none', stroke='#6F8F5E',
                        stroke_width=1.2))
        for j, (xx, yy) in enumerate(pts_[1:]):
            out.append(ell(xx + (4 if j % 2 else -4), yy, 4.5, 3, fill='#8DB27C' if j % 2 else '#77A068',
                           transform='rotate(%d %s %s)' % (30 if j % 2 else -30, fmt(xx), fmt(yy))))
    out.append(path('M440 52 l0 -18 q10 -6 20 0 l0 18 z', fill='#D9B88F', stroke=dk('#D9B88F', 0.4), stroke_width=1.5))
    return G(*out)


def fig_plant(d):
    return G(d.shadow(ell(352, 350, 26, 5), sd=3, opacity=0.4),
             potted_plant(d, 352, 350, 36, 30, leaf='monstera', size=0.8, seed=17))


def light_switch():
    return G(rect(104, 232, 14, 22, r=2, fill='#F4F3EC', stroke='#B9BBAE', stroke_width=1.5),
             rect(108, 237, 6, 11, r=1.5, fill='#E6E6DE', stroke='#B9BBAE', stroke_width=1))


def prints_south():
    out = []
    path_pts = [(296, 316, 0.45), (278, 324, 0.5), (262, 332, 0.55), (246, 340, 0.6), (234, 350, 0.68),
                (246, 366, 0.8), (270, 380, 0.9), (300, 394, 1.0), (332, 408, 1.08), (366, 422, 1.16),
                (400, 436, 1.24), (436, 450, 1.3), (472, 462, 1.36), (504, 474, 1.4)]
    for i, (x, y, s) in enumerate(path_pts):
        # direction of travel
        j = min(i + 1, len(path_pts) - 1)
        k = max(i - 1, 0)
        dx, dy = path_pts[j][0] - path_pts[k][0], path_pts[j][1] - path_pts[k][1]
        ang = math.degrees(math.atan2(dy, dx)) + 90
        nx, ny = -dy, dx
        n = math.hypot(nx, ny) or 1
        side = 5 * s * (1 if i % 2 else -1)
        out.append(paw_print(x + nx / n * side, y + ny / n * side, s * 0.9, ang, opacity=0.55))
    for (x, y, s) in ((258, 346, 0.7), (288, 372, 0.9), (350, 400, 1.0), (420, 430, 1.1), (452, 468, 1.2), (392, 446, 1.0)):
        out.append(drop(x, y, s))
    out.append(puddle(240, 356, 14, 3))
    return G(*out)


def south_scene(d, st, taps=True):
    L = [south_room(d), light_switch(), bookshelf(d), fig_plant(d)]
    L.append(d.shadow(path(P('M', 136, 349, 'L', 136, 220, 'A', 87, 87, 0, 0, 1, 310, 220, 'L', 310, 349, 'Z')), sd=6,
                      opacity=0.18))
    L.append(arch_view(d))
    L.append(arch(d))
    L.append(d.shadow(ell(352, 140, 36, 36), sd=4, opacity=0.3))
    L.append(cat_clock(d))
    L.append(pendant_lamp_south(d))
    L.append(d.shadow(ell(60, 396, 60, 6), sd=4, opacity=0.35))
    L.append(table_end(d))
    L.append(rect(0, 0, 512, 640, fill=d.rad([(0, '#000000', 0), (0.7, '#000000', 0), (1, '#2B2030', 0.22)],
                                             cx=0.5, cy=0.42, r=0.75)))
    return L


def spot03_3():
    d = Doc()
    d(*south_scene(d, {}))
    return d


S_3A = (184, 228, 56, 34)


def spot03_3a():
    # the letter box seen through the arch: lid raised, yarn balls peeping out
    d = Doc()
    d(G(kitchen_slice(d, box_open=True), mask=d.mask('ov', [S_3A])))
    return d


def spot03_3b():
    d = Doc()
    d(prints_south())
    return d


# ======================================================================
# West: bed, bedside table, cat shelf
# ======================================================================

# Spot03_4, West: the bed, the bedside table, the stepped cat shelf, the cardboard box.
W_VP = (300, 296)
W_WALL = 334

MIKAN_SHELF_SCALE = 0.26
KURI_SHELF_SCALE = 0.265
BOARDS = {'left': (80, 174, 200, 212), 'middle': (160, 300, 182, 192), 'right': (270, 390, 196, 208)}
GAP = (225, 386, 322, 402)
CARDBOARD = '#C9A26B'
LAMP_SHADE = '#F4EEDF'
# the lamp's ring of letters falls on the bare wall between the shelf boards and the shade
RING_C, RING_R = (190, 209), 12


def west_room(d):
    out = [wall(d, 0, 0, 512, W_WALL)]
    out.append(G(poly([(0, 0), (240, 0), (60, 334), (0, 334)]), fill='#FFFBEA', opacity=0.16, filter=d.blur(30)))
    out.append(rect(0, 0, 512, 9, fill='#F2F3EA'))
    out.append(rect(0, 9, 512, 3, fill=dk(WALL, 0.25), opacity=0.4))
    out.append(skirting(d, 0, 512, 316, W_WALL))
    out.append(floor(d, W_VP, W_WALL, seed=51))
    out.append(runner(d))
    out.append(sun_patch(d, [(340, 420), (512, 410), (512, 520), (300, 520)], opacity=0.14, sd=8))
    return G(*out)


def runner(d):
    """A striped runner rug in front of the bed."""
    vx, vy = W_VP

    def X(x, y):
        return vx + (x - vx) * (y - vy) / (412 - vy)
    y0, y1 = 412, 482
    out = [d.shadow(poly([(150, y0), (560, y0), (X(560, y1), y1), (X(150, y1), y1)]), sd=3, opacity=0.25)]
    slate = '#5A6A86'
    bands = [slate, '#EFE4CF', slate, '#D9957A', slate, '#EFE4CF', slate]
    n = len(bands)
    for i, c in enumerate(bands):
        ya = y0 + (y1 - y0) * i / n
        yb = y0 + (y1 - y0) * (i + 1) / n
        out.append(poly([(X(150, ya), ya), (600, ya), (600, yb), (X(150, yb), yb)], fill=c, opacity=0.85))
    out.append(poly([(150, y0), (600, y0), (600, y1), (X(150, y1), y1)], fill='none', stroke=dk(NAVY, 0.3), stroke_width=1.5))
    for k in range(10):
        ya = y0 + 3 + k * 7
        out.append(line(X(150, ya) - 6, ya, X(150, ya) - 1, ya + 1, stroke='#F1E6D2', stroke_width=1.4, stroke_linecap='round'))
    return G(*out)


def fairy_lights():
    out = [path('M-4 30 Q120 58 250 36 Q380 16 516 40', fill='none', stroke='#8C7A66', stroke_width=1)]
    for i in range(14):
        t = i / 13.0
        x = -4 + 520 * t
        if t < 0.49:
            u = t / 0.49
            y = (1 - u) ** 2 * 30 + 2 * (1 - u) * u * 58 + u * u * 36
        else:
            u = (t - 0.49) / 0.51
            y = (1 - u) ** 2 * 36 + 2 * (1 - u) * u * 16 + u * u * 40
        out.append(ell(x, y + 5, 2.6, 3.6, fill='#FBF3DA', stroke='#C9B98F', stroke_width=0.8))
    return G(*out)


def hanging_planter(d):
    out = [path('M46 12 L34 96 M46 12 L58 96 M46 12 L46 98', fill='none', stroke='#D9C9A8', stroke_width=1.4)]
    out.append(path('M30 94 L62 94 L58 116 Q46 122 34 116 Z', fill='#EDE5D3', stroke=dk('#EDE5D3', 0.35), stroke_width=1.5))
    for k, (x, L) in enumerate(((34, 70), (44, 110), (56, 84), (60, 50))):
        pts_ = [(x + math.sin(j * 0.9 + k) * 5, 96 + j * L / 6) for j in range(7)]
        out.append(path('M' + ' L'.join('%s %s' % (fmt(a), fmt(b)) for a, b in pts_), fill='none', stroke='#6F8F5E',
                        stroke_width=1.2))
        for j, (xx, yy) in enumerate(pts_[1:]):
            out.append(ell(xx + (4 if j % 2 else -4), yy, 4.5, 3, fill='#8DB27C' if j % 2 else '#77A068',
                           transform='rotate(%d %s %s)' % (30 if j % 2 else -30, fmt(xx), fmt(yy))))
    return G(*out)


def wall_hanging(d):
    c = '#EFE6D2'
    out = [line(108, 58, 164, 58, stroke='#9C7A54', stroke_width=3, stroke_linecap='round')]
    out.append(path('M112 60 L160 60 L160 110 L136 132 L112 110 Z', fill=c, stroke=dk(c, 0.3), stroke_width=1.5))
    for k in range(5):
        y = 68 + k * 9
        out.append(path(P('M', 116, y, 'L', 136, y + 6, 'L', 156, y), fill='none', stroke=[TERRA, MUSTARD, '#9DB59A', TERRA, NAVY][k],
                        stroke_width=2, opacity=0.75))
    for x in range(114, 160, 5):
        out.append(line(x, 112 + (0 if abs(x - 136) > 12 else 10 - abs(x - 136) * 0.8), x, 134 - abs(x - 136) * 0.5,
                        stroke=dk(c, 0.15), stroke_width=1.2))
    return G(*out)


def wall_print(d):
    return G(d.shadow(rect(424, 56, 70, 84), sd=3, opacity=0.25),
             rect(420, 52, 70, 84, r=2, fill='#F3EEE2', stroke='#9C8466', stroke_width=2.5),
             rect(428, 60, 54, 68, fill='#F0E6D2'),
             circ(455, 84, 14, fill='#E9B48C', opacity=0.8),
             path('M428 128 L446 104 L458 116 L470 98 L482 114 L482 128 Z', fill='#9DB59A'))


def board(d, x0, x1, y0, y1):
    wood = WOOD
    out = [d.shadow(rect(x0 + 4, y1 - 2, x1 - x0, 8), sd=3, opacity=0.3)]
    for bx in (x0 + 14, x1 - 18):
        out.append(path(P('M', bx, y1, 'L', bx, y1 + 12, 'L', bx + 4, y1 + 12, 'L', bx + 4, y1 + 3, 'Z'), fill='#6E6A66'))
    out.append(rect(x0, y1 - 1, x1 - x0, 3, fill=dk(wood, 0.3)))
    out.append(rect(x0, y0, x1 - x0, y1 - y0, r=2, fill=d.lin([(0, lt(wood, 0.2)), (1, dk(wood, 0.08))]),
                    stroke=line_of(wood), stroke_width=2.5))
    out.append(line(x0 + 3, y0 + 1.5, x1 - 3, y0 + 1.5, stroke='#B8B2A8', stroke_width=2))
    out.append(path(P('M', x0 + 10, (y0 + y1) / 2 + 1, 'q', (x1 - x0) * 0.3, -2, (x1 - x0) * 0.7, 1), fill='none',
                    stroke=dk(wood, 0.2), stroke_width=0.8))
    return G(*out)


def boards(d):
    m, l, r = BOARDS['middle'], BOARDS['left'], BOARDS['right']
    return G(board(d, *m), board(d, *l), board(d, *r))


# ---------------------------------------------------------------- the cardboard box, the mouse hole

def cardboard_box(d):
    c = CARDBOARD
    ol = dk(c, 0.45)
    out = [d.shadow(poly([(0, 250), (94, 254), (98, 362), (0, 362)]), sd=4, opacity=0.3)]
    # flaps standing open above the box
    out.append(poly([(2, 252), (10, 236), (46, 240), (44, 252)], fill=dk(c, 0.12), stroke=ol, stroke_width=2))
    out.append(poly([(46, 252), (50, 238), (88, 234), (86, 252)], fill=dk(c, 0.06), stroke=ol, stroke_width=2))
    out.append(poly([(88, 250), (96, 246), (96, 358), (88, 360)], fill=dk(c, 0.2), stroke=ol, stroke_width=2))
    out.append(rect(-4, 250, 92, 110, r=2, fill=d.lin([(0, lt(c, 0.1)), (1, dk(c, 0.08))], 0, 0, 1, 1), stroke=ol,
                    stroke_width=2.5))
    out.append(rect(-4, 250, 92, 12, fill='#D8BC8A', opacity=0.8))
    out.append(line(-4, 262, 88, 262, stroke=ol, stroke_width=1))
    # printed marks: two up-arrows and a wine glass
    for ax in (14, 28):
        out.append(path(P('M', ax, 292, 'l', 0, -14, 'M', ax - 4, 282, 'l', 4, -5, 'l', 4, 5), fill='none', stroke=dk(c, 0.55),
                        stroke_width=1.8, stroke_linecap='round', stroke_linejoin='round'))
    out.append(path('M56 278 q0 10 6 10 q6 0 6 -10 z M62 288 l0 8 M57 296 l10 0', fill='none', stroke=dk(c, 0.55),
                    stroke_width=1.6, stroke_linejoin='round'))
    out.append(rect(40, 330, 36, 12, fill='#F3EEE2', opacity=0.85))
    out.append(path('M44 334 h20 M44 338 h14', stroke='#9C8466', stroke_width=1))
    return G(*out)


def knocked_box(d):
    c = CARDBOARD
    ol = dk(c, 0.45)
    out = [d.shadow(ell(70, 440, 58, 7), sd=4, opacity=0.35)]
    out.append(poly([(100, 384), (120, 392), (120, 440), (100, 442)], fill='#4A3A2A', stroke=ol, stroke_width=2))
    out.append(poly([(100, 384), (112, 372), (124, 386), (120, 392)], fill=dk(c, 0.1), stroke=ol, stroke_width=1.8))
    out.append(poly([(120, 440), (128, 448), (108, 446), (100, 442)], fill=dk(c, 0.12), stroke=ol, stroke_width=1.8))
    out.append(rect(18, 384, 82, 58, r=2, fill=d.lin([(0, lt(c, 0.1)), (1, dk(c, 0.1))]), stroke=ol, stroke_width=2.5))
    out.append(path(P('M', 30, 396, 'l', 14, 0, 'M', 36, 392, 'l', 6, 4, 'l', -6, 4), fill='none', stroke=dk(c, 0.55),
                    stroke_width=1.8, stroke_linecap='round', stroke_linejoin='round'))
    out.append(rect(18, 408, 82, 9, fill='#D8BC8A', opacity=0.8))
    return G(*out)


def mouse_hole(d):
    """The round-arched mouse hole in the skirting board, uncovered (tapable)."""
    x0, x1, yb, top = 14, 82, W_WALL, 252
    r = (x1 - x0) / 2.0
    cx = (x0 + x1) / 2.0
    ol = dk('#8C6A48', 0.4)
    outer = P('M', x0 - 5, yb, 'L', x0 - 5, top + r, 'A', r + 5, r + 5, 0, 0, 1, x1 + 5, top + r, 'L', x1 + 5, yb, 'Z')
    inner = P('M', x0, yb, 'L', x0, top + r, 'A', r, r, 0, 0, 1, x1, top + r, 'L', x1, yb, 'Z')
    out = [path(outer, fill=d.lin([(0, '#D9B88F'), (1, '#A8744F')], 0, 0, 1, 1), stroke=ol, stroke_width=4)]
    out.append(path(inner, fill=d.rad([(0, '#7A5536'), (0.55, '#4A3222'), (1, '#2A1E18')], cx=0.62, cy=0.62, r=0.6)))
    # inside: a thimble lamp, a little shelf with cheese, a peeking mouse
    out.append(circ(64, 298, 8, fill='#FFE9A8', opacity=0.35))
    out.append(path('M60 302 l8 0 l-1 -7 q-3 -2 -6 0 z', fill='#C9B8A0', stroke='#6E5E50', stroke_width=0.8))
    out.append(circ(64, 293, 2.2, fill='#FFE38A'))
    out.append(rect(22, 312, 46, 3, fill='#A8744F'))
    for i in range(4):
        out.append(path(P('M', 25 + i * 11, 312, 'l', 8, 0, 'l', 0, -6, 'z'), fill='#F4D35E', stroke='#C9A04A', stroke_width=0.8))
    out.append(G(circ(78, 320, 4.5, fill='#A7A2A8'), circ(76, 315, 2.5, fill='#C9C3CA', stroke='#7E7880', stroke_width=0.6),
                 circ(73.5, 320, 1, fill=INK), circ(71.5, 322, 0.9, fill='#E98AA5')))
    out.append(rect(x0 - 6, yb - 2, x1 - x0 + 12, 3, fill='#6E4A33', opacity=0.6))
    out.append(highlight(x0 - 2, top + r + 10, x0 - 1, top + 10, cx - 10, top - 2, w=2.5))
    return tap('Zoom49', 0, *out)


# ---------------------------------------------------------------- the bedside corner

def outlet(d, plugged=False):
    out = [rect(133, 290, 14, 16, r=2, fill='#F6F5EF', stroke='#A9AB9E', stroke_width=1.2)]
    out.append(rect(136.5, 294, 2, 4, fill='#6E6A66'))
    out.append(rect(141.5, 294, 2, 4, fill='#6E6A66'))
    out.append(rect(131, 287, 18, 21, r=2.5, fill='#EAF4F6', stroke='#8FB0B6', stroke_width=1, opacity=0.5))
    if plugged:
        out.append(path('M150 304 Q148 300 144 298', fill='none', stroke='#E9E2D6', stroke_width=2.2))
        out.append(rect(137, 294, 8, 6, r=1.5, fill='#F3EEE4', stroke='#9C958A', stroke_width=1))
    else:
        out.append(path('M151 306 Q152 330 146 337 Q140 341 132 340', fill='none', stroke='#E9E2D6', stroke_width=2.2))
        out.append(rect(124, 336, 9, 6, r=1.5, fill='#F3EEE4', stroke='#9C958A', stroke_width=1))
        out.append(path('M124 338 l-3 0 M124 340 l-3 0', stroke='#B9B3A6', stroke_width=1))
    return G(*out)


def silvervine(d):
    return G(d.shadow(ell(124, 331, 18, 3), sd=2, opacity=0.4),
             potted_plant(d, 124, 331, 26, 22, leaf='round', size=0.92, seed=23, tapable=True))


def bedside_table(d):
    wood = sat(WOOD, 0.2)
    ol = line_of(wood)
    out = [d.shadow(rect(150, 266, 82, 70), sd=5, opacity=0.3)]
    for fx in (156, 216):
        out.append(rect(fx, 324, 6, 8, fill=dk(wood, 0.2), stroke=ol, stroke_width=1.5))
    out.append(rect(152, 268, 72, 58, r=3, fill=d.lin([(0, lt(wood, 0.1)), (0.6, wood), (1, dk(wood, 0.3))], 0, 0, 1, 0),
                    stroke=ol, stroke_width=4))
    for (y0, y1) in ((273, 297), (300, 322)):
        out.append(rect(157, y0, 62, y1 - y0, r=2, fill='none', stroke=dk(wood, 0.3), stroke_width=1.6))
        out.append(circ(188, (y0 + y1) / 2, 2.2, fill=BRASS_W, stroke=dk(BRASS_W, 0.4), stroke_width=0.8))
    # the bed's shadow over the right half
    out.append(rect(196, 268, 28, 58, fill='#2B2030', opacity=0.12))
    out.append(rect(148, 261, 80, 9, r=3, fill=d.lin([(0, lt(wood, 0.25)), (1, wood)]), stroke=ol, stroke_width=4))
    # cat grass
    out.append(potted_plant(d, 215, 262, 15, 15, leaf='blade', size=1.1, seed=29, tapable=True))
    # lamp
    out.append(ell(190, 260, 10, 3, fill='#C9A45C', stroke=dk('#C9A45C', 0.45), stroke_width=1.5))
    out.append(rect(188, 244, 4, 15, fill='#C9A45C', stroke=dk('#C9A45C', 0.45), stroke_width=1))
    out.append(lamp_shade(d, lit=False))
    out.append(highlight(152, 278, 152, 268, 160, 264, w=2.5))
    return G(*out)


BRASS_W = '#C9A45C'


def lamp_shade(d, lit=False):
    if lit:
        fill = d.rad([(0, '#FFF8D6'), (0.6, '#FFE38A'), (1, '#F6C45A')], cx=0.5, cy=0.6, r=0.7)
        stroke = '#D9A441'
        dots = '#FFFBEA'
    else:
        fill = d.lin([(0, lt(LAMP_SHADE, 0.4)), (1, dk(LAMP_SHADE, 0.1))], 0, 0, 1, 0)
        stroke = dk(LAMP_SHADE, 0.45)
        dots = dk(LAMP_SHADE, 0.2)
    out = [path('M179 226 L201 226 L208 246 L172 246 Z', fill=fill, stroke=stroke, stroke_width=2.5, stroke_linejoin='round')]
    for i in range(6):
        out.append(circ(180.5 + i * 4.3, 231, 0.9, fill=dots))
        out.append(circ(178 + i * 5.3, 240, 0.9, fill=dots))
    return G(*out)


def bedside_group(d, plugged=False):
    return tap('Zoom42', 0, silvervine(d), outlet(d, plugged), bedside_table(d))


# ---------------------------------------------------------------- the bed

def bed_back(d):
    """Headboard, pillows, the cover's side and the rail (everything above the gap)."""
    wood = WOOD
    ol = line_of(wood)
    cover = BED
    out = [d.shadow(rect(240, 214, 290, 110), sd=8, opacity=0.28)]
    out.append(poly([(228, 212), (252, 220), (252, 324), (228, 328)], fill=d.lin([(0, dk(wood, 0.05)), (1, dk(wood, 0.2))], 0, 0, 1, 0),
                    stroke=ol, stroke_width=2.5))
    out.append(path('M234 226 L248 230 L248 312 L234 316 Z', fill='none', stroke=dk(wood, 0.25), stroke_width=1.4))
    # pillows
    out.append(path('M252 258 Q248 230 262 226 Q290 220 318 226 Q330 232 326 258 Z', fill=d.lin([(0, '#FFFFFF'), (1, '#E2E4DF')]),
                    stroke='#AEB3AE', stroke_width=2))
    out.append(path('M268 260 Q266 240 280 236 Q310 232 336 238 Q346 246 342 262 Z',
                    fill=d.lin([(0, lt('#F3DFA2', 0.2)), (1, '#E8CF86')]), stroke=dk('#E8CF86', 0.4), stroke_width=2))
    # rail under the hem
    out.append(rect(246, 306, 280, 16, fill=d.lin([(0, lt(wood, 0.1)), (1, dk(wood, 0.15))]), stroke=ol, stroke_width=2.5))
    # the cover's side, hanging in a soft wave
    hem = 'M246 262 Q246 252 258 252 L520 252 L520 312'
    for i in range(8):
        x = 520 - i * 34.25
        hem += ' Q%s %s %s %s' % (fmt(x - 17), 319 if i % 2 else 314, fmt(x - 34.25), 313)
    hem += ' L246 313 Z'
    out.append(path(hem, fill=d.lin([(0, lt(cover, 0.28)), (0.7, cover), (1, dk(cover, 0.1))]), stroke=dk(cover, 0.4),
                    stroke_width=2.5))
    dots = d.pattern('quilt', 16, 12, circ(4, 3, 1.2, fill='#FFFFFF') + circ(12, 9, 1.2, fill='#FFFFFF'))
    out.append(path(hem, fill=dots, opacity=0.45))
    for y in (268, 286, 302):
        out.append(line(252, y, 512, y, stroke=dk(cover, 0.15), stroke_width=1.2, stroke_dasharray='5 4'))
    out.append(line(250, 255, 512, 255, stroke='#FFFFFF', stroke_width=2, opacity=0.5))
    # folded navy throw over the foot end
    out.append(path('M440 248 Q470 240 520 244 L520 300 Q490 306 470 298 Q452 306 444 296 Z',
                    fill=d.lin([(0, lt(NAVY, 0.22)), (1, NAVY)]), stroke=dk(NAVY, 0.35), stroke_width=2))
    for fx in range(450, 516, 9):
        out.append(line(fx, 252, fx, 296, stroke=lt(NAVY, 0.3), stroke_width=1.1, stroke_dasharray='3 2'))
    return G(*out)


def gap_shape(d, tapable=False, sheet=False):
    """The dim space under the bed frame."""
    x0, x1, y0, y1 = GAP
    out = [rect(x0, y0, x1 - x0, y1 - y0, fill=d.lin([(0, '#1C2231'), (0.5, '#262D40'), (1, '#323A50')]))]
    # the far skirting and floor under the bed, barely lit
    out.append(rect(x0, 330, x1 - x0, 8, fill='#4A5468', opacity=0.5))
    out.append(rect(x0, 338, x1 - x0, y1 - 338, fill=d.lin([(0, '#2B3346'), (1, '#4A4E5C')]), opacity=0.9))
    out.append(G(*[line(x0, 326 + k * 3, x1, 326 + k * 3, stroke='#3A4358', stroke_width=1) for k in range(2)]))
    if sheet:
        # the corner of a papyrus-coloured sheet under the slats
        out.append(path('M302 322 L344 322 L340 334 Q322 338 306 331 Z', fill='#C9B27C', stroke='#8C7A4E', stroke_width=1.2,
                        opacity=0.85))
        out.append(path('M310 326 l6 0 M322 327 l8 0', stroke='#7A6A44', stroke_width=1, opacity=0.6))
    if tapable:
        out.append(rect(x0, y0, x1 - x0, y1 - y0, fill='none', stroke='#141A26', stroke_width=4))
        out.append(highlight(x0 + 14, y0 + 20, x0 + 14, y0 + 8, x0 + 28, y0 + 6, w=2.5))
    # soft fur balls on the floor down there
    out.append(circ(356, 392, 3, fill='#6C7284', opacity=0.7))
    out.append(circ(252, 396, 2.4, fill='#6C7284', opacity=0.6))
    return G(*out)


def bed_front(d):
    wood = WOOD
    ol = line_of(wood)
    out = []
    # storage basket under the foot end
    c = '#C9A77A'
    out.append(rect(396, 322, 120, 80, fill='#1C2231'))
    out.append(rect(402, 338, 110, 64, r=4, fill=d.lin([(0, dk(c, 0.35)), (1, dk(c, 0.1))]), stroke=dk(c, 0.5), stroke_width=2))
    for k in range(1, 6):
        out.append(line(404, 338 + k * 10.5, 512, 338 + k * 10.5, stroke=dk(c, 0.45), stroke_width=1, stroke_dasharray='4 2'))
    # legs and the near headboard post
    out.append(rect(386, 320, 10, 82, fill=d.lin([(0, lt(wood, 0.1)), (1, dk(wood, 0.2))], 0, 0, 1, 0), stroke=ol, stroke_width=2.5))
    out.append(path('M222 402 L222 214 Q222 204 229 204 Q236 204 236 214 L236 402 Z',
                    fill=d.lin([(0, lt(wood, 0.15)), (1, dk(wood, 0.2))], 0, 0, 1, 0), stroke=ol, stroke_width=3))
    out.append(circ(229, 202, 6, fill=d.rad([(0, lt(wood, 0.35)), (1, wood)], cx=0.35, cy=0.3), stroke=ol, stroke_width=2.5))
    out.append(d.shadow(rect(220, 400, 180, 6), sd=3, opacity=0.4))
    return G(*out)


def yuki_plain(d):
    return G(yuki_curled(d, 240, 332, 1.3, tail_out=True, sw=3.2, shade=0.12),
             zzz(348, 304, 1.0), zzz(360, 294, 0.8),
             highlight(252, 356, 254, 348, 262, 345, w=2.2),
             highlight(290, 346, 300, 340, 316, 339, w=2.5))


def yuki_under_bed(d):
    return tap('Spot03', 0, yuki_plain(d))


# ---------------------------------------------------------------- light, cats, prints

# stroke letters in a unit box, for the tiny projected ring (the close-up draws them large)
GLYPHS = {
    'C': 'M0.9 0.15 Q0 -0.1 0 0.5 Q0 1.1 0.9 0.85',
    'E': 'M0.9 0 L0 0 L0 1 L0.9 1 M0 0.5 L0.7 0.5',
    'T': 'M0 0 L1 0 M0.5 0 L0.5 1',
    'J': 'M0.2 0 L0.9 0 M0.6 0 L0.6 0.75 Q0.6 1 0.3 1 Q0 1 0 0.75',
    'S': 'M0.9 0.12 Q0.5 -0.08 0.15 0.15 Q0 0.45 0.5 0.5 Q1 0.55 0.85 0.85 Q0.5 1.08 0.05 0.88',
    'M': 'M0 1 L0 0 L0.5 0.6 L1 0 L1 1',
    'K': 'M0 0 L0 1 M0.9 0 L0 0.6 M0.3 0.4 L0.9 1',
    'D': 'M0 0 L0 1 L0.4 1 Q1 1 1 0.5 Q1 0 0.4 0 Z',
    'O': 'M0.5 0 Q1 0 1 0.5 Q1 1 0.5 1 Q0 1 0 0.5 Q0 0 0.5 0 Z',
    'R': 'M0 1 L0 0 L0.6 0 Q0.95 0 0.95 0.27 Q0.95 0.55 0.6 0.55 L0 0.55 M0.45 0.55 L0.95 1',
    'N': 'M0 1 L0 0 L1 1 L1 0',
    'H': 'M0 0 L0 1 M1 0 L1 1 M0 0.5 L1 0.5',
}


def lamp_light(d):
    """The glowing bedside lamp: its light on the wall and the small ring of projected letters, both only on
    the bare wall under the shelf boards, never across them."""
    out = []
    lb, mb = BOARDS['left'], BOARDS['middle']
    wall_clip = d.clip('lampWall', rect(0, lb[3], 512, 400) + rect(lb[1], mb[3], BOARDS['right'][0] - lb[1], 40))
    glow = [ell(190, 232, 84, 60, fill=d.rad([(0, '#FFE9A8', 0.6), (0.45, '#FFE9A8', 0.3), (1, '#FFE9A8', 0)])),
            path('M180 226 L200 226 L226 150 L154 150 Z', fill=d.lin([(0, '#FFF3C4', 0.0), (1, '#FFF3C4', 0.4)], 0, 0, 0, 1),
                 filter=d.blur(5))]
    out.append(G(*glow, clip_path=wall_clip))
    out.append(ell(190, 264, 46, 8, fill='#FFE38A', opacity=0.35, filter=d.blur(3)))
    out.append(path('M172 246 L208 246 L236 330 L144 330 Z', fill=d.lin([(0, '#FFE9A8', 0.5), (1, '#FFE9A8', 0.0)], 0, 0, 0, 1),
                    filter=d.blur(4)))
    # twelve tiny glowing letters round the ring, clockwise from 12, a notch over the 12
    cx, cy = RING_C
    ring = [circ(cx, cy, RING_R, fill='none', stroke='#FFE9A8', stroke_width=6, opacity=0.22)]
    for i, ch in enumerate('CETJSMKDORNH'):
        a = math.radians(i * 30 - 90)
        x, y = cx + RING_R * math.cos(a), cy + RING_R * math.sin(a)
        ring.append(path(GLYPHS[ch], fill='none', stroke='#FFF4C8', stroke_width=0.3, stroke_linecap='round',
                         stroke_linejoin='round', transform='translate(%s %s) scale(3.2 4.2)' % (fmt(x - 1.6), fmt(y - 2.1))))
    ring.append(path(P('M', cx - 2, cy - RING_R - 2.4, 'L', cx, cy - RING_R - 4.6, 'L', cx + 2, cy - RING_R - 2.4, 'Z'), fill='#FFF1B8'))
    out.append(G(G(*ring, filter=d.glow(1.0, '#FFC94A', 0.9)), clip_path=wall_clip))
    out.append(lamp_shade(d, lit=True))
    out.append(G(circ(190, 236, 14, fill='#FFE38A'), filter=d.blur(6), opacity=0.5))
    return G(*out)


def shelf_cats(d):
    kuri = tap('Zoom47', 0, kuri_upright(d, 184, 182 - (KURI47_BOX[3] - KURI47_BOX[1]) * KURI_SHELF_SCALE, KURI_SHELF_SCALE))
    mikan = tap('Zoom46', 0, mikan_licking(d, 86, 140, MIKAN_SHELF_SCALE))
    yuki = tap('Zoom48', 0, yuki_curled(d, 280, 147, 1.0, sw=3), zzz(368, 150, 1.0),
               highlight(292, 170, 295, 162, 302, 160, w=2), highlight(318, 160, 328, 155, 340, 154, w=2))
    return G(kuri, mikan, yuki)


def prints_west():
    out = []
    pts_ = [(4, 494, 1.3), (34, 487, 1.27), (64, 479, 1.24), (94, 471, 1.2), (124, 463, 1.16), (152, 454, 1.12),
            (178, 445, 1.08), (200, 435, 1.04), (218, 424, 1.0), (232, 414, 0.95)]
    for i, (x, y, s) in enumerate(pts_):
        j, k = min(i + 1, len(pts_) - 1), max(i - 1, 0)
        dx, dy = pts_[j][0] - pts_[k][0], pts_[j][1] - pts_[k][1]
        ang = math.degrees(math.atan2(dy, dx)) + 90
        n = math.hypot(dx, dy) or 1
        side = 5 * s * (1 if i % 2 else -1)
        out.append(paw_print(x - dy / n * side, y + dx / n * side, s * 0.9, ang))
    for (x, y, s) in ((164, 344, 0.8), (182, 352, 0.9), (206, 346, 0.8), (140, 360, 0.9), (236, 410, 0.9), (60, 470, 1.0),
                      (128, 448, 1.0)):
        out.append(drop(x, y, s))
    out.append(puddle(190, 350, 16, 3))
    out.append(puddle(120, 372, 10, 2.4))
    return G(*out)


# ---------------------------------------------------------------- the view and its layers

def west_scene(d, st, taps=True, only=None):
    L = [('room', west_room(d)), ('lights', fairy_lights()), ('planter', hanging_planter(d)), ('print', wall_print(d)),
         ('hanging', wall_hanging(d)),
         ('boards', boards(d))]
    if not st.get('cats'):
        L.append(('box', cardboard_box(d)))
    if taps and only is None:
        L.append(('bedside', bedside_group(d, st.get('light', False))))
    else:
        L.append(('bedside', G(silvervine(d), outlet(d, st.get('light', False)), bedside_table(d))))
    L.append(('bed_back', bed_back(d)))
    L.append(('gap', gap_shape(d, tapable=bool(taps and st.get('yuki_gone')), sheet=bool(st.get('yuki_gone')))))
    L.append(('bed_front', bed_front(d)))
    if not st.get('yuki_gone'):
        L.append(('yuki', yuki_under_bed(d) if taps and only is None else yuki_plain(d)))
    L.append(('vignette', rect(0, 0, 512, 640, fill=d.rad([(0, '#000000', 0), (0.7, '#000000', 0), (1, '#2B2030', 0.22)],
                                                           cx=0.5, cy=0.42, r=0.75))))
    if only is not None:
        L = [p for p in L if p[0] in only]
    return [p for _, p in L]


def spot03_4():
    d = Doc()
    d(*west_scene(d, {}))
    return d


# what each overlay repaints: (region, components re-drawn under the change)
W_4A = ((220, 290, 172, 142), {'room', 'boards', 'bedside', 'bed_back', 'gap', 'bed_front', 'vignette'})
W_4B = ((118, 284, 36, 64), {'room', 'box', 'bedside', 'vignette'})
W_4C = ((0, 226, 108, 142), {'room', 'boards', 'bedside', 'vignette'})


def repaint(d, st, change):
    region, only = change
    return G(*west_scene(d, st, taps=False, only=only), mask=d.mask('ov', [region]))


def spot03_4a():
    # Yuki has left: the gap under the bed is empty, a corner of a sheet shows under the slats
    d = Doc()
    st = {'yuki_gone': True}
    d(repaint(d, st, (W_4A[0], W_4A[1] - {'gap', 'bed_front', 'vignette'})))
    d(tap('Zoom45', 0, gap_shape(d, tapable=True, sheet=True)))
    d(repaint(d, st, (W_4A[0], {'bed_front', 'vignette'})))
    return d


def spot03_4b():
    # the lamp is plugged in and glows
    d = Doc()
    d(repaint(d, {'light': True}, W_4B))
    d(lamp_light(d))
    return d


def spot03_4c():
    # the cats on the shelf; the knocked-over box uncovers the mouse hole; water on the floor
    d = Doc()
    d(repaint(d, {'yuki_gone': True, 'cats': True}, W_4C))
    d(mouse_hole(d))
    d(knocked_box(d))
    d(prints_west())
    d(shelf_cats(d))
    return d


# ======================================================================
# writing the files
# ======================================================================

PICTURES = {
    'Spot03_1': (TEX, spot03_1),
    'Spot03_2': (TEX, spot03_2),
    'Spot03_2A': (SUB, spot03_2a),
    'Spot03_2B': (SUB, spot03_2b),
    'Spot03_2C': (SUB, spot03_2c),
    'Spot03_3': (TEX, spot03_3),
    'Spot03_3A': (SUB, spot03_3a),
    'Spot03_3B': (SUB, spot03_3b),
    'Spot03_4': (TEX, spot03_4),
    'Spot03_4A': (SUB, spot03_4a),
    'Spot03_4B': (SUB, spot03_4b),
    'Spot03_4C': (SUB, spot03_4c),
}


def debug_outline(name, out_dir):
    """The view's tap rectangles (assets/World/links.txt, in the framed picture) outlined on a sheet."""
    links.write_sheets(out_dir, [name], 'taps-%s.svg')


def write_text(filename, text):
    kit.write_svg(filename, text)


def main(argv):
    debug = None
    if len(argv) > 2 and argv[1] == '--debug':
        debug = argv[2]
    if len(argv) > 1 and argv[1] == '--rects':
        # the game's tap rectangles of the framed views (assets/World/links.txt)
        for name in links.views('Spot03'):
            for target, idx, r in links.taps(name):
                print(name, target, idx, r)
        return
    tapped = set(links.views('Spot03'))
    for name, (folder, make) in PICTURES.items():
        write_text(os.path.join(folder, name + '.svg'), framed(name, make().text()))
        if debug and name in tapped:
            debug_outline(name, debug)
    print('wrote', len(PICTURES), 'pictures')


if __name__ == '__main__':
    main(sys.argv)
