"""Small helpers for writing the kitchen's SVG pictures by hand in Python.

Everything is written as absolute coordinates on the 512 x 640 location
canvas, so a base picture and its overlays share exact positions.
Gradients use a single matrix() transform when they need one, and every
filter step names its result: the game's rasterizer wants both.
"""
import colorsys
import os
import re
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)
from tools.art.kit import links  # noqa: E402  (the tap rectangles of assets/World/links.txt)
from tools.art.kit.markup import Markup  # noqa: E402

W, H = 512, 640


# ---------------------------------------------------------------- colours

def _rgb(c):
    c = c.lstrip("#")
    return tuple(int(c[i:i + 2], 16) / 255.0 for i in (0, 2, 4))


def _hex(r, g, b):
    return "#%02X%02X%02X" % tuple(max(0, min(255, round(v * 255))) for v in (r, g, b))


def mix(a, b, t):
    """Blend colour a toward b by t (0 = a, 1 = b)."""
    ra, rb = _rgb(a), _rgb(b)
    return _hex(*(x + (y - x) * t for x, y in zip(ra, rb)))


def dark(c, t=0.25):
    """A darker shade of the same hue (used for outlines and shadows)."""
    r, g, b = _rgb(c)
    h, l, s = colorsys.rgb_to_hls(r, g, b)
    return _hex(*colorsys.hls_to_rgb(h, max(0.0, l * (1 - t)), min(1.0, s * (1 + t * 0.3))))


def light(c, t=0.25):
    return mix(c, "#FFFFFF", t)


def sat(c, t=0.15):
    """Slightly more saturated: tapable objects stand out this way."""
    r, g, b = _rgb(c)
    h, l, s = colorsys.rgb_to_hls(r, g, b)
    return _hex(*colorsys.hls_to_rgb(h, l, min(1.0, s * (1 + t))))


def desat(c, t=0.15):
    r, g, b = _rgb(c)
    h, l, s = colorsys.rgb_to_hls(r, g, b)
    return _hex(*colorsys.hls_to_rgb(h, l, s * (1 - t)))


# ---------------------------------------------------------------- numbers

def n(v):
    """Compact number formatting."""
    if abs(v - round(v)) < 1e-6:
        return str(int(round(v)))
    return ("%.2f" % v).rstrip("0").rstrip(".")


def pts(points):
    return " ".join("%s,%s" % (n(x), n(y)) for x, y in points)


_markup = Markup(lambda v: n(v) if isinstance(v, (int, float)) else v)


def attrs(**kw):
    return _markup.attrs(kw)


# ---------------------------------------------------------------- shapes

def rect(x, y, w, h, fill="none", rx=None, **kw):
    return "<rect%s/>" % attrs(x=x, y=y, width=w, height=h, rx=rx, fill=fill, **kw)


def circle(cx, cy, r, fill="none", **kw):
    return "<circle%s/>" % attrs(cx=cx, cy=cy, r=r, fill=fill, **kw)


def ellipse(cx, cy, rx, ry, fill="none", **kw):
    return "<ellipse%s/>" % attrs(cx=cx, cy=cy, rx=rx, ry=ry, fill=fill, **kw)


def path(d, fill="none", **kw):
    return "<path%s/>" % attrs(d=d, fill=fill, **kw)


def poly(points, fill="none", **kw):
    return "<path%s/>" % attrs(d="M" + " L".join("%s %s" % (n(x), n(y)) for x, y in points) + "Z", fill=fill, **kw)


def line(x1, y1, x2, y2, stroke, sw=1, **kw):
    return "<path%s/>" % attrs(d="M%s %sL%s %s" % (n(x1), n(y1), n(x2), n(y2)), fill="none",
                               stroke=stroke, stroke_width=sw, stroke_linecap=kw.pop("cap", "round"), **kw)


def polyline(points, stroke, sw=1, fill="none", **kw):
    return "<path%s/>" % attrs(d="M" + " L".join("%s %s" % (n(x), n(y)) for x, y in points), fill=fill,
                               stroke=stroke, stroke_width=sw, stroke_linecap="round",
                               stroke_linejoin="round", **kw)


def g(*content, id=None, **kw):
    return "<g%s>%s</g>" % (attrs(id=id, **kw), "".join(content))


def rrect_path(x, y, w, h, r):
    """Rounded rectangle as a path (keeps bounds computable)."""
    r = min(r, w / 2, h / 2)
    return ("M%s %sH%sQ%s %s %s %sV%sQ%s %s %s %sH%sQ%s %s %s %sV%sQ%s %s %s %sZ" % tuple(
        n(v) for v in (x + r, y, x + w - r, x + w, y, x + w, y + r, y + h - r, x + w, y + h, x + w - r,
                       y + h, x + r, x, y + h, x, y + h - r, y + r, x, y, x + r, y)))


def transform_path(d, sx=1, sy=1, tx=0, ty=0):
    """Scale and move a path written only with absolute M L H V C Q Z commands."""
    toks = re.findall(r"[MLHVCQSTZ]|-?\d*\.?\d+(?:e-?\d+)?", d)
    out, cmd, idx = [], None, 0
    for t in toks:
        if t.isalpha():
            cmd, idx = t, 0
            out.append(t)
            continue
        v = float(t)
        if cmd == "H":
            v = v * sx + tx
        elif cmd == "V":
            v = v * sy + ty
        else:
            v = v * sx + tx if idx % 2 == 0 else v * sy + ty
        idx += 1
        out.append(n(v))
    s = ""
    for t in out:
        if t.isalpha():
            s += t
        else:
            s += (" " if s and not s[-1].isalpha() else "") + t
    return s


# ---------------------------------------------------------------- defs

class Defs:
    """Collects named gradients, filters, patterns and clip paths; a file only
    carries the ones its body refers to."""

    def __init__(self):
        self.items = {}

    def add(self, id, text):
        self.items[id] = text
        return "url(#%s)" % id

    def lin(self, id, stops, x1=0, y1=0, x2=0, y2=1, units=None, tf=None):
        s = "".join('<stop offset="%s" stop-color="%s"%s/>' % (
            n(o), c, (' stop-opacity="%s"' % n(op)) if op is not None else "")
            for o, c, op in [(st + (None,))[:3] for st in stops])
        return self.add(id, '<linearGradient id="%s"%s>%s</linearGradient>' % (
            id, attrs(x1=x1, y1=y1, x2=x2, y2=y2, gradientUnits=units, gradientTransform=tf), s))

    def rad(self, id, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, units=None, tf=None):
        s = "".join('<stop offset="%s" stop-color="%s"%s/>' % (
            n(o), c, (' stop-opacity="%s"' % n(op)) if op is not None else "")
            for o, c, op in [(st + (None,))[:3] for st in stops])
        return self.add(id, '<radialGradient id="%s"%s>%s</radialGradient>' % (
            id, attrs(cx=cx, cy=cy, r=r, fx=fx, fy=fy, gradientUnits=units, gradientTransform=tf), s))

    def blur(self, id, sd):
        return self.add(id, '<filter id="%s" x="-50%%" y="-50%%" width="200%%" height="200%%">'
                            '<feGaussianBlur in="SourceGraphic" stdDeviation="%s" result="blurred"/></filter>'
                        % (id, n(sd)))

    def clip(self, id, content):
        self.add(id, '<clipPath id="%s">%s</clipPath>' % (id, content))
        return "url(#%s)" % id

    def pattern(self, id, w, h, content, tf=None):
        return self.add(id, '<pattern id="%s" patternUnits="userSpaceOnUse"%s>%s</pattern>' % (
            id, attrs(width=w, height=h, patternTransform=tf), content))

    def used(self, body):
        """The defs referenced by body, following references between defs too."""
        need, todo = set(), [body]
        while todo:
            text = todo.pop()
            for ref in re.findall(r"url\(#([\w-]+)\)|href=\"#([\w-]+)\"", text):
                rid = ref[0] or ref[1]
                if rid in self.items and rid not in need:
                    need.add(rid)
                    todo.append(self.items[rid])
        return "".join(self.items[k] for k in self.items if k in need)


def document(defs, body):
    d = defs.used(body)
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 %d %d">\n' % (W, H)
            + ("<defs>%s</defs>\n" % d if d else "") + body + "\n</svg>\n")


# ---------------------------------------------------------------- drawn glyphs

# Digits as stroke centre lines in a 10 x 14 box (absolute commands only).
DIGITS = {
    "0": "M5 1C1.2 1 1.2 13 5 13C8.8 13 8.8 1 5 1Z",
    "1": "M2.6 3.6L5.8 1V13",
    "2": "M1.6 4.2C1.6 0 8.6 0 8.6 4.2C8.6 7.4 2.4 9 1.4 13H8.8",
    "3": "M1.6 2.6C3 0.4 8.4 0.4 8.4 3.7C8.4 6 6 6.8 4.2 6.8C6.6 6.8 8.8 7.8 8.8 10C8.8 13.8 3 13.8 1.3 11.4",
    "4": "M6.8 13V1L1 9.6H9.4",
    "5": "M8.4 1H2.6L1.9 6.3C4 5 9 5 9 9C9 13.5 3 13.8 1.3 11.6",
    "6": "M8 1.8C4 0 1.3 4 1.3 8.5C1.3 12 3 13 5 13C7.5 13 9 11.5 9 9C9 6.5 7.5 5.2 5 5.2C3 5.2 1.8 6.5 1.4 7.8",
    "7": "M1 1H9L4 13",
    "8": "M5 6.6C2 6.6 1.6 5 1.6 3.8C1.6 2 3 1 5 1C7 1 8.4 2 8.4 3.8C8.4 5 8 6.6 5 6.6C1.6 6.6 1 8.5 1 9.8C1 12 3 13 5 13C7 13 9 12 9 9.8C9 8.5 8.4 6.6 5 6.6Z",
    "9": "M2 12.2C6 14 8.7 10 8.7 5.5C8.7 2 7 1 5 1C2.5 1 1 2.5 1 5C1 7.5 2.5 8.8 5 8.8C7 8.8 8.2 7.5 8.6 6.2",
}


def digits(text, x, y, height, color, sw=None, gap=0.15, anchor="middle"):
    """Draws a number as stroked paths; (x, y) is the centre of the text box."""
    s = height / 14.0
    adv = 10 * s * (1 + gap)
    width = adv * len(text) - 10 * s * gap
    x0 = x - width / 2 if anchor == "middle" else x
    out = []
    for i, ch in enumerate(text):
        d = transform_path(DIGITS[ch], s, s, x0 + i * adv, y - height / 2)
        out.append(path(d, stroke=color, stroke_width=sw or max(0.8, height * 0.14),
                        stroke_linecap="round", stroke_linejoin="round"))
    return "".join(out)


# ---------------------------------------------------------------- perspective

class Persp:
    """One-point perspective of the cat's eye: points given on the picture
    plane (depth 1) are seen at depth s by shrinking them toward the
    vanishing point."""

    def __init__(self, vx, vy):
        self.vx, self.vy = vx, vy

    def p(self, x, y, s=1.0):
        return (self.vx + (x - self.vx) / s, self.vy + (y - self.vy) / s)

    def quad(self, x1, y1, x2, y2, s1, s2):
        """A vertical plane running in depth, from (x1,y1..y2) at s1 to s2 (x1 fixed)."""
        return [self.p(x1, y1, s1), self.p(x1, y1, s2), self.p(x1, y2, s2), self.p(x1, y2, s1)]

    def front(self, x1, y1, x2, y2, s):
        a, b = self.p(x1, y1, s), self.p(x2, y2, s)
        return a[0], a[1], b[0] - a[0], b[1] - a[1]


def toward(p, q, t):
    return (p[0] + (q[0] - p[0]) * t, p[1] + (q[1] - p[1]) * t)


# =====================================================================
# The kitchen-dining room (Spot02)
# =====================================================================
import json  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.normpath(os.path.join(HERE, "..", "..", ".."))
sys.path.insert(0, os.path.join(REPO, 'tools', 'art', 'common'))
sys.dont_write_bytecode = True
import roomframe  # noqa: E402
TEX = os.path.join(REPO, "assets", "Textures")
SUB = os.path.join(TEX, "SubImages")


# ---------------------------------------------------------------- palette
WALL = "#F6EBD9"
SPLASH = "#F3D9B1"
WOOD = "#C8955B"
WOOD_D = "#9C6B3C"
FRIDGE = "#A9DCC9"
TRIM = "#7FB3A2"
HOB = "#22252B"
TOMATO = "#E4674E"
FLOOR = "#B98A5E"
CORR = "#FAF7F2"
INK = "#5A3B22"          # darkest warm line colour (never pure black)
SHADE = "#6B4427"        # warm shadow tint
HILITE = "#FFFFFF"

# Cats
YUKI = "#FAFAF7"
YUKI_TAIL = "#2B2B2B"
YUKI_SH = "#E3E1DA"
PRINT = "#2F5D8A"

# Yarn tints of the chest-drawer lock list
YARN_BLUE = "#3373E6"
YARN_RED = "#BF2626"
YARN_GREEN = "#80D966"

D = Defs()

# common filters
D.blur("b2", 2)
D.blur("b3", 3)
D.blur("b5", 5)
D.blur("b7", 7)
D.blur("b10", 10)
D.blur("b16", 16)


def soft(shape, op=0.25, f="b7"):
    """A soft shadow: a darker tint at 25 % with a 6-8 px blur."""
    return g(shape, opacity=op, filter="url(#%s)" % f)


def hl(x, y, w=22, h=10, sw=2.2):
    """The small white highlight at the upper left of a tapable object."""
    return path("M%s %sQ%s %s %s %s" % (n(x), n(y + h), n(x + w * 0.1), n(y), n(x + w), n(y)),
                stroke=HILITE, stroke_width=sw, stroke_linecap="round", opacity=0.6)


def grain(x, y, w, h, color, count=5, seed=1, op=0.22, sw=1, vertical=True):
    """A few wood-grain strokes across a board."""
    out = []
    for i in range(count):
        f = (i + 0.5 + 0.3 * ((seed * 7 + i * 3) % 5 - 2) / 2) / count
        if vertical:
            xx = x + w * f
            wob = 2 + ((seed + i) % 3)
            out.append(path("M%s %sC%s %s %s %s %s %s" % (
                n(xx), n(y + 3), n(xx + wob), n(y + h * 0.35), n(xx - wob), n(y + h * 0.65), n(xx + wob * 0.5), n(y + h - 3)),
                stroke=color, stroke_width=sw, stroke_linecap="round", opacity=op))
        else:
            yy = y + h * f
            wob = 1.5 + ((seed + i) % 3)
            out.append(path("M%s %sC%s %s %s %s %s %s" % (
                n(x + 3), n(yy), n(x + w * 0.35), n(yy + wob), n(x + w * 0.65), n(yy - wob), n(x + w - 3), n(yy + wob * 0.5)),
                stroke=color, stroke_width=sw, stroke_linecap="round", opacity=op))
    return "".join(out)


def floor_boards(P, y0, color, spacing, x_from=-600, x_to=1200, rows=(1.0, 0.8, 0.63, 0.5, 0.4, 0.32), clip_id=None,
                 seed=0, line_col=None):
    """Wooden floor boards on the floor plane, running toward the vanishing point."""
    vx, vy = P.vx, P.vy
    hgt = y0 - vy
    out = []
    lc = line_col or dark(color, 0.28)
    xs = []
    x = x_from
    while x <= x_to:
        xs.append(x)
        x += spacing
    for i in range(len(xs) - 1):
        a, b = xs[i], xs[i + 1]
        tone = [0, 0.13, -0.09, 0.07, -0.04, 0.16, -0.07][(i + seed) % 7]
        col = light(color, tone) if tone > 0 else dark(color, -tone)
        # board: from the wall line (depth 1) down to the picture bottom
        sb = hgt / (H + 20 - vy)  # depth at the bottom edge
        quad = [P.p(a, y0, 1), P.p(b, y0, 1), P.p(b, y0, sb), P.p(a, y0, sb)]
        out.append(poly(quad, fill=col))
        # a darker end joint in some rows, staggered
        for j, s in enumerate(rows[1:]):
            if (i + j + seed) % 3 == 0:
                p1, p2 = P.p(a, y0, s), P.p(b, y0, s)
                out.append(line(p1[0], p1[1], p2[0], p2[1], lc, 1.5, opacity=0.7))
                out.append(line(p1[0], p1[1] + 1.5, p2[0], p2[1] + 1.5, "#FFFFFF", 0.8, opacity=0.18))
        # grain
        for k in range(2):
            t = 0.3 + 0.4 * k
            xa = a + (b - a) * t
            p1, p2 = P.p(xa, y0, 0.95), P.p(xa + (b - a) * 0.06, y0, 0.45)
            out.append(line(p1[0], p1[1], p2[0], p2[1], lc, 0.9, opacity=0.22))
        if (i + seed) % 4 == 1:
            kx, ky = P.p(a + (b - a) * 0.6, y0, 0.7)
            out.append(ellipse(kx, ky, 4, 1.6, fill="none", stroke=lc, stroke_width=0.9, opacity=0.3))
    for x in xs:
        p1, p2 = P.p(x, y0, 1), P.p(x, y0, hgt / (H + 20 - vy))
        out.append(line(p1[0], p1[1], p2[0], p2[1], lc, 1.8, opacity=0.75))
        q1, q2 = P.p(x + 2.2, y0, 1), P.p(x + 2.2, y0, hgt / (H + 20 - vy))
        out.append(line(q1[0], q1[1], q2[0], q2[1], "#FFFFFF", 1.2, opacity=0.16))
    body = "".join(out)
    if clip_id:
        body = g(body, clip_path="url(#%s)" % clip_id)
    return body


D.pattern("wallpaper", 24, 24,
          path("M12 4L14 8L12 12L10 8Z", fill="#D9B27C", opacity=0.28)
          + circle(0, 16, 1.3, fill="#E4674E", opacity=0.18) + circle(24, 16, 1.3, fill="#E4674E", opacity=0.18)
          + path("M0 0L2 4L0 8M24 0L22 4L24 8", fill="none", stroke="#D9B27C", stroke_width=0.6, opacity=0.0))
D.lin("sunbeam", [(0, "#FFF6DC", 0.55), (1, "#FFF6DC", 0)], 0, 0, 1, 1)


def wall_paper(x, y, w, h):
    """A quiet printed wallpaper for the upper walls."""
    return rect(x, y, w, h, fill="url(#wallpaper)")


def sunbeam(pts_, op=0.5):
    return g(poly(pts_, fill="url(#sunbeam)"), opacity=min(1.0, op * 1.7), filter="url(#b10)")


D.lin("ceil_shade", [(0, "#6B4427", 0.16), (1, "#6B4427", 0)], 0, 0, 0, 1)


def ceiling_shade():
    """A soft darkening at the top of the walls, under the ceiling."""
    return rect(0, 0, W, 46, fill="url(#ceil_shade)")


D.rad("floor_vig", [(0, "#2A180C", 0), (0.6, "#2A180C", 0.05), (1, "#2A180C", 0.4)], 0.5, 0.15, 0.85)


def floor_vignette(y0=380):
    """Darkens the floor softly toward the lower corners (drawn before the furniture)."""
    return rect(0, y0, W, H - y0, fill="url(#floor_vig)")


def write(path_, text):
    kit.write_svg(path_, text)


# =====================================================================
# North: counter and fridge
# =====================================================================
PN = Persp(240, 352)
FLOOR_N = 432

C_WOOD = sat(WOOD, 0.18)          # the counter is tapable: a touch richer
C_LINE = dark(WOOD_D, 0.25)
P_WOOD = desat(mix(WOOD, WALL, 0.12), 0.2)   # the pantry stays softer
P_LINE = dark(P_WOOD, 0.3)
F_MINT = sat(FRIDGE, 0.2)
F_LINE = dark(TRIM, 0.3)

D.lin("n_wall", [(0, "#FCF5EA"), (0.55, WALL), (1, "#EBDCC3")], 0, 0, 1, 1)
D.lin("n_floor", [(0, dark(FLOOR, 0.12)), (0.35, FLOOR), (1, dark(FLOOR, 0.18))], 0, 0, 0, 1)
D.lin("n_fridge", [(0, light(F_MINT, 0.35)), (0.25, F_MINT), (0.8, F_MINT), (1, dark(F_MINT, 0.12))], 0, 0, 1, 0.15)
D.lin("n_fridge_side", [(0, dark(F_MINT, 0.1)), (1, dark(F_MINT, 0.2))], 0, 0, 1, 0)
D.lin("n_wood", [(0, light(C_WOOD, 0.12)), (1, dark(C_WOOD, 0.08))], 0, 0, 1, 1)
D.lin("n_pwood", [(0, light(P_WOOD, 0.08)), (1, dark(P_WOOD, 0.1))], 0, 0, 1, 1)
D.lin("n_steel", [(0, "#EFECE6"), (0.5, "#D3CEC5"), (1, "#B9B3A9")], 0, 0, 1, 0)
D.lin("n_hob", [(0, "#3A3E47"), (0.5, HOB), (1, "#15171B")], 0, 0, 0, 1)
D.lin("n_plinth", [(0, "#4A3522"), (1, "#2E2116")], 0, 0, 0, 1)
D.lin("n_chrome", [(0, "#F4F6F7"), (0.5, "#B9C1C6"), (1, "#8E979D")], 0, 0, 1, 0)
D.lin("n_inside", [(0, "#F7FFFB"), (0.5, "#DDF3EA"), (1, "#B9E0D1")], 0, 0, 0, 1)
D.rad("n_fridge_light", [(0, "#FFFDF0", 0.95), (0.6, "#F4FFF9", 0.35), (1, "#E8FFF6", 0)], 0.5, 0.1, 0.7)
D.lin("n_sun", [(0, "#FFF3D6", 0.0), (0.4, "#FFF3D6", 0.55), (1, "#FFF3D6", 0.0)], 0, 0, 1, 0)


def n_tiles(x0, y0, x1, y1):
    """Backsplash tiles with grout."""
    out = [rect(x0, y0, x1 - x0, y1 - y0, fill=mix(SPLASH, "#D2A56C", 0.45))]
    tw, th = 18.5, 13.5
    row = 0
    y = y0
    while y < y1:
        off = (tw / 2) if row % 2 else 0
        x = x0 - off
        while x < x1:
            tone = ((int(x * 7 + y * 3) // 11) % 4)
            c = [SPLASH, light(SPLASH, 0.12), mix(SPLASH, "#EBC995", 0.4), light(SPLASH, 0.05)][tone]
            xa, xb = max(x, x0), min(x + tw, x1)
            ya, yb = y, min(y + th, y1)
            if xb - xa > 1 and yb - ya > 1:
                out.append(rect(xa + 0.7, ya + 0.7, xb - xa - 1.4, yb - ya - 1.4, fill=c, rx=1.2))
            x += tw
        y += th
        row += 1
    # a soft gloss from the upper left
    out.append(rect(x0, y0, x1 - x0, y1 - y0, fill="url(#n_tilegloss)"))
    return "".join(out)


D.lin("n_tilegloss", [(0, "#FFFFFF", 0.35), (0.5, "#FFFFFF", 0), (1, "#8A5A2B", 0.12)], 0, 0, 1, 1)


def n_door(x, y, w, h, fill, line_c, knob=None, seed=1, rx=5, sw=2.2, panel=True):
    out = [path(rrect_path(x, y, w, h, rx), fill=fill, stroke=line_c, stroke_width=sw)]
    if panel:
        out.append(path(rrect_path(x + 6, y + 6, w - 12, h - 12, 3), fill="none", stroke=line_c, stroke_width=1.2, opacity=0.45))
        out.append(path("M%s %sH%s" % (n(x + 7), n(y + 7), n(x + w - 7)), stroke="#FFFFFF", stroke_width=1.2, opacity=0.35))
    out.append(grain(x + 4, y + 4, w - 8, h - 8, line_c, count=3, seed=seed, op=0.18))
    if knob:
        kx, ky, kind = knob
        if kind == "bar":
            out.append(path(rrect_path(kx - 2, ky - 10, 4.5, 20, 2.2), fill="url(#n_chrome)", stroke="#7D868C", stroke_width=0.9))
        elif kind == "hbar":
            out.append(path(rrect_path(kx - 12, ky - 2, 24, 4.5, 2.2), fill="url(#n_chrome)", stroke="#7D868C", stroke_width=0.9))
        else:
            out.append(circle(kx, ky, 3.2, fill="url(#n_chrome)", stroke="#7D868C", stroke_width=0.9))
    return "".join(out)


def donut(cx, cy, r, icing, dough="#E2B27A", sprinkles=False, line_c=None, sw=1.0):
    lc = line_c or dark(dough, 0.35)
    out = [circle(cx, cy, r, fill=dough, stroke=lc, stroke_width=sw)]
    # icing with a wavy edge
    k = 10
    import math
    d = []
    for i in range(k * 2 + 1):
        a = math.pi * 2 * i / (k * 2)
        rr = r * (0.86 if i % 2 else 0.78)
        d.append((cx + rr * math.cos(a), cy + rr * math.sin(a) * 0.98))
    out.append(poly(d, fill=icing))
    out.append(circle(cx, cy, r * 0.3, fill=dark(dough, 0.5), stroke=lc, stroke_width=sw * 0.8))
    out.append(path("M%s %sQ%s %s %s %s" % (n(cx - r * 0.55), n(cy - r * 0.2), n(cx - r * 0.45), n(cy - r * 0.6), n(cx - r * 0.05), n(cy - r * 0.65)),
                    stroke="#FFFFFF", stroke_width=max(0.6, r * 0.12), stroke_linecap="round", opacity=0.55))
    if sprinkles:
        cols = ["#FFE36B", "#6EC6F0", "#FFFFFF", "#8FE08A", "#FF9FB8"]
        for i in range(9):
            a = math.pi * 2 * i / 9 + 0.3
            rr = r * (0.55 if i % 2 else 0.66)
            x, y = cx + rr * math.cos(a), cy + rr * math.sin(a)
            out.append(line(x - r * 0.07, y - r * 0.04, x + r * 0.07, y + r * 0.04, cols[i % 5], max(0.6, r * 0.1)))
    return "".join(out)


def n_counter():
    """The kitchen counter block (Zoom11): wall cupboards, hood, sink, hob, drawer, doors."""
    o = []
    # wall cupboards
    o.append(path(rrect_path(0, -6, 114, 124, 6), fill=dark(C_WOOD, 0.12), stroke=C_LINE, stroke_width=4))
    o.append(n_door(3, -2, 53, 114, "url(#n_wood)", C_LINE, (48, 96, "bar"), seed=2))
    o.append(n_door(58, -2, 53, 114, "url(#n_wood)", C_LINE, (65, 96, "bar"), seed=5))
    # range hood
    o.append(rect(150, -4, 40, 58, fill="url(#n_steel)", stroke="#8E8A83", stroke_width=2.4))
    o.append(poly([(146, 52), (194, 52), (222, 100), (118, 100)], fill="url(#n_steel)", stroke="#8E8A83", stroke_width=3))
    o.append(rect(116, 98, 108, 9, fill=TOMATO, stroke=dark(TOMATO, 0.3), stroke_width=2, rx=2))
    o.append(line(150, 56, 132, 92, "#FFFFFF", 2, opacity=0.45))
    o.append(rect(120, 107, 100, 4, fill="#5E5A54"))
    # ladle, spoon and whisk on a rail under the cupboards
    o.append(line(10, 142, 106, 142, "#8E979D", 3))
    o.append(circle(12, 142, 2.6, fill="#8E979D"))
    o.append(circle(104, 142, 2.6, fill="#8E979D"))
    o.append(path("M28 142V204", stroke="#8E979D", stroke_width=2.6, stroke_linecap="round"))
    o.append(path("M19 204Q19 218 28 218Q37 218 37 204Z", fill="url(#n_chrome)", stroke="#7D868C", stroke_width=1.4))
    o.append(path("M52 142V172", stroke=WOOD_D, stroke_width=3, stroke_linecap="round"))
    o.append(path("M52 172C44 182 46 198 52 200C58 198 60 182 52 172Z", fill="none", stroke="#8E979D", stroke_width=1.3))
    o.append(path("M52 174C49 184 50 195 52 199M52 174C55 184 54 195 52 199", stroke="#8E979D", stroke_width=1))
    o.append(path("M78 142V180", stroke=WOOD_D, stroke_width=3, stroke_linecap="round"))
    o.append(path(rrect_path(71, 178, 14, 22, 4), fill=light(WOOD, 0.1), stroke=C_LINE, stroke_width=1.3))
    # dish rack with plates, left on the counter
    for i, px in enumerate((8, 16, 24)):
        o.append(ellipse(px + 4, 226, 5, 22, fill=["#FFFFFF", "#F2F6F7", "#E8EEF0"][i], stroke="#A9B4BA", stroke_width=1.3))
    o.append(path("M2 236H44V248H2Z", fill="none", stroke="#A9B4BA", stroke_width=1.6))
    o.append(path("M8 236V248M16 236V248M24 236V248M32 236V248M40 236V248", stroke="#A9B4BA", stroke_width=1))
    o.append(path("M34 230h10v16h-10z".replace("h", "H").replace("v", "V").replace("z", "Z") if False else
                  "M33 228H45V247H33Z", fill="#FFFFFF", stroke="#A9B4BA", stroke_width=1.3))
    o.append(path("M45 232Q51 233 50 239Q49 243 45 243", stroke="#A9B4BA", stroke_width=1.3))
    # faucet
    o.append(path("M64 248V206Q64 192 78 192Q90 192 90 204V214", stroke="url(#n_chrome)", stroke_width=5, stroke_linecap="round"))
    o.append(path("M64 248V206Q64 192 78 192Q90 192 90 204V214", stroke="#7D868C", stroke_width=0.8, opacity=0.6))
    o.append(rect(58, 240, 14, 8, fill="url(#n_chrome)", stroke="#7D868C", stroke_width=1, rx=2))
    o.append(path("M72 236Q78 230 82 234", stroke="#8E979D", stroke_width=2.4, stroke_linecap="round"))
    # utensil crock with wooden spoons
    o.append(path("M100 206L103 228M106 202V228M111 208L108 228", stroke=WOOD_D, stroke_width=2.4, stroke_linecap="round"))
    o.append(ellipse(103, 205, 2.6, 4, fill=light(WOOD, 0.1), stroke=C_LINE, stroke_width=1))
    o.append(ellipse(111, 207, 2.4, 3.6, fill=light(WOOD, 0.1), stroke=C_LINE, stroke_width=1))
    o.append(path("M97 224H114L112 248H99Z", fill=TOMATO, stroke=dark(TOMATO, 0.3), stroke_width=1.6))
    o.append(line(99, 229, 112, 229, "#FFFFFF", 1.2, opacity=0.5))
    # the induction hob: a black glass slab on the counter
    o.append(poly([(124, 236), (216, 236), (220, 241), (120, 241)], fill="#3B404A", stroke="#121317", stroke_width=1.5))
    o.append(rect(119, 240, 102, 8, fill="url(#n_hob)", stroke="#121317", stroke_width=1.5, rx=1.5))
    o.append(line(130, 237.6, 168, 237.6, "#FFFFFF", 1, opacity=0.35))
    for kx in (150, 160, 180, 190):
        o.append(rect(kx - 2.5, 242.6, 5, 2.6, fill="#4A505B", rx=0.8))
    o.append(circle(208, 244, 2, fill="#4A505B"))
    # counter top (butcher block)
    o.append(rect(-4, 248, 228, 15, fill="url(#n_wood)", stroke=C_LINE, stroke_width=4, rx=3))
    o.append(line(2, 251, 218, 251, "#FFFFFF", 1.4, opacity=0.45))
    for i in range(8):
        x = 14 + i * 27
        o.append(line(x, 250, x, 261, C_LINE, 0.8, opacity=0.25))
    # base cabinet carcass
    o.append(rect(-4, 263, 228, 146, fill=dark(C_WOOD, 0.15), stroke=C_LINE, stroke_width=4))
    o.append(n_door(2, 267, 52, 138, "url(#n_wood)", C_LINE, (46, 282, "bar"), seed=3, sw=2.4))
    o.append(n_door(57, 267, 52, 138, "url(#n_wood)", C_LINE, (65, 282, "bar"), seed=7, sw=2.4))
    # the drawer under the hob with its two-button panel
    o.append(n_drawer_closed())
    o.append(n_door(113, 322, 105, 83, "url(#n_wood)", C_LINE, (125, 338, "bar"), seed=4, sw=2.4))
    # tea towel over the left door handle
    o.append(n_tea_towel())
    # plinth
    o.append(rect(-4, 408, 228, 24, fill="url(#n_plinth)"))
    o.append(line(-4, 409, 224, 409, "#2A1C12", 2))
    # end panel of the block (its side, in perspective)
    o.append(poly([(221, 248), (224, 249), (224, 432), (221, 432)], fill=dark(C_WOOD, 0.3)))
    # highlight at the upper left
    o.append(hl(8, 6, 26, 12, 2.6))
    o.append(hl(6, 272, 18, 9, 2))
    return g(*o, id="tap-Zoom11-0")


def n_drawer_closed():
    o = [n_door(113, 267, 105, 51, "url(#n_wood)", C_LINE, None, seed=9, sw=2.4, panel=False)]
    o.append(n_drawer_panel(0, 0, 1.0))
    return "".join(o)


def n_drawer_panel(dx, dy, s, cx=165.5, cy=292.5):
    """The small cream panel with a plain and a chocolate donut button."""
    def X(v):
        return cx + (v - cx) * s + dx

    def Y(v):
        return cy + (v - cy) * s + dy
    o = [path(rrect_path(X(141), Y(282), 49 * s, 21 * s, 4 * s), fill="#FFF3DD", stroke=C_LINE, stroke_width=1.6)]
    for i in range(3):
        for j in range(2):
            o.append(circle(X(150 + i * 15.5 + j * 4), Y(285.6), 0.9 * s, fill=C_LINE, opacity=0.6))
    o.append(donut(X(154), Y(294), 6.2 * s, "#FFFDF6", dough="#E3B57C", sw=1.1))
    o.append(donut(X(177), Y(294), 6.2 * s, "#6B3F22", dough="#D9A56C", sw=1.1))
    return "".join(o)


def n_tea_towel():
    o = []
    D.pattern("n_check", 6, 6, rect(0, 0, 6, 6, fill="#FFF7EE") + rect(0, 0, 3, 6, fill=TOMATO, opacity=0.55)
              + rect(0, 0, 6, 3, fill=TOMATO, opacity=0.55))
    o.append(path("M34 277Q46 273 58 277L60 322Q47 326 34 322Z", fill="url(#n_check)", stroke=dark(TOMATO, 0.3), stroke_width=1.5))
    o.append(path("M34 277Q46 273 58 277L58 283Q46 279 34 283Z", fill=dark(TOMATO, 0.05), opacity=0.6))
    o.append(line(35, 316, 59, 316, dark(TOMATO, 0.3), 1, opacity=0.5))
    return "".join(o)


def n_fridge():
    """The mint refrigerator (Zoom13): freezer door, main door with keypad, donut magnet."""
    o = []
    o.append(path(rrect_path(255, 118, 171, 292, 10), fill="url(#n_fridge)", stroke=F_LINE, stroke_width=4))
    # door seam and door panels
    o.append(path(rrect_path(259, 122, 163, 121, 7), fill="none", stroke=dark(F_MINT, 0.2), stroke_width=1.6))
    o.append(rect(257, 244, 167, 4, fill=dark(F_MINT, 0.35)))
    o.append(path(rrect_path(259, 250, 163, 156, 7), fill="none", stroke=dark(F_MINT, 0.2), stroke_width=1.6))
    # soft vertical sheen and the reflection of the window behind the cat
    o.append(rect(283, 126, 10, 278, fill="#FFFFFF", opacity=0.16, rx=5))
    o.append(poly([(316, 126), (352, 126), (330, 200), (304, 200)], fill="#FFFFFF", opacity=0.12))
    o.append(poly([(358, 126), (372, 126), (350, 200), (336, 200)], fill="#FFFFFF", opacity=0.1))
    o.append(rect(259, 380, 163, 26, fill=dark(F_MINT, 0.2), opacity=0.25))
    o.append(rect(297, 126, 4, 278, fill="#FFFFFF", opacity=0.1, rx=2))
    # handles (hinges on the right, so pulls at the left)
    o.append(path(rrect_path(312, 232, 70, 6, 3), fill=TRIM, stroke=dark(TRIM, 0.35), stroke_width=1.4))
    o.append(path(rrect_path(264, 258, 7, 84, 3.5), fill=TRIM, stroke=dark(TRIM, 0.35), stroke_width=1.4))
    o.append(line(266.5, 262, 266.5, 336, "#FFFFFF", 1.2, opacity=0.5))
    # hinges
    o.append(rect(418, 126, 5, 12, fill=dark(TRIM, 0.1), rx=2))
    o.append(rect(418, 394, 5, 12, fill=dark(TRIM, 0.1), rx=2))
    # keypad on the main door
    o.append(n_keypad())
    # flyer under the donut magnet, on the freezer door
    o.append(poly([(340, 163), (384, 159), (388, 214), (344, 218)], fill="#FFFDF6", stroke="#D7CDBF", stroke_width=1.2))
    o.append(poly([(340.6, 170), (384.6, 166), (385.2, 174), (341.2, 178)], fill="#F7B7C6"))
    o.append(donut(354, 196, 6.4, "#FFFDF6", dough="#E3B57C", sw=0.9))
    o.append(donut(371, 194.6, 6.4, "#FFFDF6", dough="#E3B57C", sw=0.9))
    o.append(circle(378, 208, 5, fill=TOMATO))
    o.append(digits("1", 378, 208, 6, "#FFFFFF", sw=1.2))
    soft_mag = soft(circle(364, 166, 11, fill=SHADE), 0.3, "b2")
    o.append(soft_mag)
    o.append(donut(362, 163, 11, "#F59BB5", dough="#E3B57C", sprinkles=True, sw=1.3))
    # a child's crayon rainbow, pinned with a tiny magnet, lower door
    o.append(poly([(330, 348), (372, 345), (374, 378), (332, 381)], fill="#FFFFFF", stroke="#D7CDBF", stroke_width=1.1))
    for k, c in enumerate(("#E4674E", "#F2C230", "#7FB3A2", "#5A8FD6")):
        r = 14 - k * 3
        o.append(path("M%s 372Q%s %s %s 372" % (n(352 - r), n(352), n(372 - r * 1.6), n(352 + r)), stroke=c, stroke_width=2))
    o.append(circle(352, 347, 3, fill="#F2C230", stroke=dark("#F2C230", 0.3), stroke_width=0.8))
    # highlight
    o.append(hl(262, 126, 24, 12, 2.6))
    return g(*o, id="tap-Zoom13-0")


def n_keypad():
    o = [path(rrect_path(298, 280, 92, 28, 7), fill=dark(F_MINT, 0.1), stroke=dark(TRIM, 0.3), stroke_width=1.8)]
    # the tiny house icon
    o.append(poly([(303, 295), (308.5, 289), (314, 295), (314, 301), (303, 301)], fill="#FFFFFF", stroke=dark(TRIM, 0.4), stroke_width=0.9))
    icons = ["#4F86D9", "#FFFFFF", "#F6E6B0", "#F2C230", "#F08A3C"]
    for i, c in enumerate(icons):
        x = 325 + i * 13.4
        o.append(circle(x, 294, 5.2, fill="#FFFFFF", stroke=dark(TRIM, 0.35), stroke_width=1))
        o.append(circle(x, 294, 2.3, fill=c, stroke=dark(c, 0.3) if c != "#FFFFFF" else "#9FB5C7", stroke_width=0.6))
    return "".join(o)


def n_card():
    """The laminated quick-guide card under a round magnet (Zoom12)."""
    o = [soft(poly([(262, 142), (304, 140), (306, 236), (264, 238)], fill=SHADE), 0.3, "b3")]
    o.append(path(rrect_path(258, 137, 44, 95, 4), fill="#FFFFFF", stroke="#7E858B", stroke_width=3))
    o.append(path(rrect_path(261, 140, 38, 89, 3), fill="#F4F8FA", stroke="#C8D3DA", stroke_width=0.8))
    # brand logo: round cat face with a curl of steam
    o.append(path("M273 151C272 147 275 146 274 143", stroke="#9AA6AE", stroke_width=1, stroke_linecap="round"))
    o.append(path("M276 160L274.5 153L278 156Z M286 160L287.5 153L284 156Z", fill="#3B4148"))
    o.append(circle(281, 162, 6.4, fill="#3B4148"))
    o.append(circle(278.6, 161.4, 0.9, fill="#FFFFFF"))
    o.append(circle(283.4, 161.4, 0.9, fill="#FFFFFF"))
    o.append(path("M281 141C279 144 283 146 281 149", stroke="#9AA6AE", stroke_width=1.1, stroke_linecap="round"))
    # hob strip: two rings with up/down keys
    o.append(rect(264, 176, 32, 14, fill=HOB, rx=2))
    o.append(circle(272, 183, 3.8, fill="none", stroke="#E87F5A", stroke_width=1))
    o.append(circle(288, 183, 3.8, fill="none", stroke="#E87F5A", stroke_width=1))
    # "="
    o.append(rect(275, 195, 10, 1.8, fill="#5A646B"))
    o.append(rect(275, 199, 10, 1.8, fill="#5A646B"))
    # shower panel with two levers
    o.append(path(rrect_path(265, 206, 30, 19, 3), fill="#DDE6EA", stroke="#8B98A0", stroke_width=1))
    o.append(path("M273 221V212M287 221V212", stroke="#6F7C84", stroke_width=2.2, stroke_linecap="round"))
    o.append(path("M270 212L273 209L276 212ZM284 212L287 209L290 212Z", fill="#6F7C84"))
    # laminate gloss
    o.append(path("M262 150L270 140H276L262 158Z", fill="#FFFFFF", opacity=0.5))
    # the round magnet
    o.append(circle(280, 139, 6.5, fill=TOMATO, stroke=dark(TOMATO, 0.35), stroke_width=1.6))
    o.append(circle(278, 137, 2, fill="#FFFFFF", opacity=0.6))
    o.append(hl(259, 146, 12, 10, 2.2))
    return g(*o, id="tap-Zoom12-0")


def n_pantry():
    o = []
    o.append(poly([(426, 60), (432, 62), (432, 432), (426, 432)], fill=dark(P_WOOD, 0.3)))
    o.append(rect(432, 60, 84, 372, fill=dark(P_WOOD, 0.12), stroke=P_LINE, stroke_width=3))
    o.append(n_door(436, 64, 80, 92, "url(#n_pwood)", P_LINE, (444, 146, "bar"), seed=6, sw=2))
    o.append(n_door(436, 160, 80, 250, "url(#n_pwood)", P_LINE, (444, 178, "bar"), seed=8, sw=2))
    o.append(rect(432, 410, 84, 22, fill="url(#n_plinth)"))
    return "".join(o)


def n_above_fridge():
    o = []
    # a cupboard over the fridge
    o.append(rect(250, -4, 184, 64, fill=dark(P_WOOD, 0.12), stroke=P_LINE, stroke_width=3))
    o.append(n_door(253, -2, 88, 58, "url(#n_pwood)", P_LINE, (332, 46, "knob"), seed=3, sw=2))
    o.append(n_door(343, -2, 88, 58, "url(#n_pwood)", P_LINE, (352, 46, "knob"), seed=4, sw=2))
    o.append(soft(rect(252, 58, 182, 10, fill=SHADE), 0.35, "b5"))
    # a woven basket and a box of tea on top of the fridge
    o.append(soft(ellipse(300, 118, 38, 5, fill=SHADE), 0.35, "b3"))
    o.append(path("M268 94H332L327 118H273Z", fill="#D9B27C", stroke="#9C7446", stroke_width=2))
    for i in range(6):
        y = 98 + i * 3.6
        o.append(line(270 + i * 0.6, y, 330 - i * 0.6, y, "#9C7446", 0.9, opacity=0.55))
    for i in range(9):
        x = 273 + i * 7
        o.append(line(x, 95, x + 0.6, 117, "#B88A55", 0.8, opacity=0.5))
    o.append(path("M276 94Q286 80 300 86Q312 78 324 94Z", fill="#F4EEE2", stroke="#C9BBA4", stroke_width=1.2))
    o.append(path("M352 72H392V118H352Z", fill="#F08A3C", stroke=dark("#F08A3C", 0.35), stroke_width=2))
    o.append(path("M352 72L358 66H398L392 72Z", fill=light("#F08A3C", 0.2), stroke=dark("#F08A3C", 0.35), stroke_width=1.5))
    o.append(path("M392 72L398 66V112L392 118Z", fill=dark("#F08A3C", 0.15), stroke=dark("#F08A3C", 0.35), stroke_width=1.5))
    o.append(circle(372, 92, 8, fill="#FFE9A8"))
    o.append(rect(358, 104, 28, 4, fill="#FFF4E0", rx=2))
    return "".join(o)


def n_wall_gap():
    """The strip of wall between the counter and the fridge."""
    o = [soft(rect(218, 0, 18, 432, fill=SHADE), 0.22, "b7")]
    # an outlet plate low on the wall
    o.append(path(rrect_path(231, 290, 14, 20, 2), fill="#FBF6EC", stroke="#CDBFA8", stroke_width=1.2))
    o.append(circle(236, 298, 1, fill="#8E8070"))
    o.append(circle(240, 298, 1, fill="#8E8070"))
    return "".join(o)


def n_floor():
    o = [rect(0, FLOOR_N, W, H - FLOOR_N, fill=FLOOR)]
    o.append(floor_boards(PN, FLOOR_N, FLOOR, 44, seed=2))
    o.append(rect(0, FLOOR_N, W, H - FLOOR_N, fill="url(#n_floor)", opacity=0.4))
    # late-morning sun through the window behind the cat: four bright panes on the boards
    o.append(n_sun_patch(PN, FLOOR_N, 262, 0.9, 0.56, 130, 40, 0.55))
    o.append(floor_vignette())
    # contact shadows along the furniture
    o.append(soft(rect(-10, FLOOR_N - 2, 540, 16, fill="#3B2413"), 0.45, "b5"))
    # a kitchen mat in front of the sink
    m = [PN.p(40, FLOOR_N, 0.88), PN.p(205, FLOOR_N, 0.88), PN.p(205, FLOOR_N, 0.7), PN.p(40, FLOOR_N, 0.7)]
    o.append(soft(poly([(x + 3, y + 4) for x, y in m], fill="#3B2413"), 0.3, "b5"))
    o.append(poly(m, fill="#E9DCC7", stroke="#B9A486", stroke_width=2))
    for t in (0.18, 0.3, 0.7, 0.82):
        a = toward(m[0], m[3], t)
        b = toward(m[1], m[2], t)
        o.append(line(a[0] + 4, a[1], b[0] - 4, b[1], TOMATO, 3 if t in (0.3, 0.7) else 1.6, opacity=0.85))
    return "".join(o)


def n_sun_patch(P, y0, x0, s0, s1, width, skew, op):
    panes = []
    for i in range(2):
        for j in range(2):
            ta, tb = i * 0.5 + 0.03, i * 0.5 + 0.47
            sa = s0 + (s1 - s0) * (j * 0.5 + 0.04)
            sb = s0 + (s1 - s0) * (j * 0.5 + 0.46)
            def at(t, s):
                k = (s0 - s) / (s0 - s1)
                return P.p(x0 + skew * k + width * t, y0, s)
            panes.append(poly([at(ta, sa), at(tb, sa), at(tb, sb), at(ta, sb)], fill="#FFF3D2"))
    return g(*panes, opacity=op, filter="url(#b3)")


def n_crate():
    """A wooden crate of onions and potatoes standing by the pantry."""
    o = [soft(ellipse(482, 488, 46, 8, fill="#3B2413"), 0.4, "b5")]
    # produce peeking over the rim
    for x, y, r, kind in ((450, 446, 9, "p"), (463, 441, 9, "o"), (479, 446, 10, "p"), (494, 440, 9, "o"), (509, 445, 9, "p")):
        if kind == "o":   # onion: a golden bulb with a pointed tip
            c = "#D59A4C"
            o.append(path("M%s %sC%s %s %s %s %s %sC%s %s %s %s %s %sZ" % (
                n(x), n(y - r - 5), n(x + r * 1.3), n(y - r * 0.3), n(x + r * 1.1), n(y + r), n(x), n(y + r),
                n(x - r * 1.1), n(y + r), n(x - r * 1.3), n(y - r * 0.3), n(x), n(y - r - 5)), fill=c, stroke=dark(c, 0.4), stroke_width=1.4))
            o.append(path("M%s %sQ%s %s %s %s" % (n(x - 3), n(y - r + 2), n(x - 4), n(y + 2), n(x - 2), n(y + r - 1)), stroke=dark(c, 0.3), stroke_width=0.9, opacity=0.6))
        else:             # potato: a lumpy pale-brown oval with eyes
            c = "#C9A377"
            o.append(ellipse(x, y, r * 1.15, r * 0.85, fill=c, stroke=dark(c, 0.4), stroke_width=1.4))
            o.append(circle(x - 3, y - 1, 0.9, fill=dark(c, 0.45)))
            o.append(circle(x + 4, y + 2, 0.9, fill=dark(c, 0.45)))
        o.append(path("M%s %sQ%s %s %s %s" % (n(x - r * 0.6), n(y - r * 0.2), n(x - r * 0.4), n(y - r * 0.7), n(x + r * 0.1), n(y - r * 0.75)),
                      stroke="#FFFFFF", stroke_width=1.1, opacity=0.35))
    cw = desat(WOOD, 0.1)
    for k, y in enumerate((448, 462, 476)):
        o.append(rect(436, y, 90, 12, fill=[light(cw, 0.08), cw, dark(cw, 0.06)][k], stroke=dark(cw, 0.35), stroke_width=1.6, rx=1.5))
    o.append(rect(440, 446, 7, 44, fill=dark(cw, 0.12), stroke=dark(cw, 0.35), stroke_width=1.4))
    o.append(line(437, 449, 520, 449, "#FFFFFF", 1, opacity=0.35))
    return "".join(o)


def north_base():
    o = [rect(0, 0, W, FLOOR_N + 2, fill="url(#n_wall)")]
    o.append(wall_paper(0, 0, W, FLOOR_N))
    o.append(ceiling_shade())
    o.append(n_tiles(0, 110, 224, 250))
    o.append(soft(rect(0, 112, 116, 12, fill=SHADE), 0.35, "b5"))
    o.append(n_floor())
    o.append(n_wall_gap())
    o.append(n_above_fridge())
    o.append(n_pantry())
    # fridge and its dark plinth
    o.append(soft(rect(262, 118, 174, 300, fill=SHADE), 0.3, "b7"))
    o.append(rect(257, 408, 167, 24, fill="#34403C"))
    o.append(rect(257, 408, 167, 3, fill="#1E2624"))
    o.append(n_fridge())
    o.append(n_counter())
    o.append(n_card())
    o.append(n_crate())
    # late-morning sun from the upper left across the wall cupboards and the backsplash
    o.append(sunbeam([(-20, 0), (70, 0), (200, 240), (100, 240)], 0.35))
    return "".join(o)


# ---------------------------------------------------------------- North overlays

def north_1c():
    """The drawer under the hob pulled out: front forward, sides showing, dark gap above."""
    o = []
    # the dark opening the drawer came out of
    o.append(rect(113, 267, 105, 51, fill="#2B1B10"))
    o.append(rect(113, 267, 105, 8, fill="#120B06"))
    # sides of the drawer box running back into the opening
    o.append(poly([(218, 268), (222, 274), (222, 326), (218, 318)], fill=dark(C_WOOD, 0.25), stroke=C_LINE, stroke_width=1))
    o.append(poly([(113, 268), (109, 274), (109, 326), (113, 318)], fill=dark(C_WOOD, 0.35), stroke=C_LINE, stroke_width=1))
    o.append(soft(rect(108, 320, 116, 10, fill="#2B1B10"), 0.45, "b3"))
    # the front, a little larger and lower as it has come toward the cat
    o.append(n_door(108, 273, 115, 54, "url(#n_wood)", C_LINE, None, seed=9, sw=2.4, panel=False))
    o.append(n_drawer_panel(0, 8, 1.08))
    return o


def fruit_tray(x, y, w, h, line_w=1.2):
    """The mint tray with two oval cups: pomegranate left, banana right."""
    o = [path(rrect_path(x, y, w, h, h * 0.45), fill=sat(FRIDGE, 0.3), stroke=dark(TRIM, 0.35), stroke_width=line_w)]
    cw = w * 0.44
    for i in range(2):
        cx = x + w * (0.27 if i == 0 else 0.73)
        o.append(ellipse(cx, y + h * 0.55, cw / 2, h * 0.32, fill=dark(FRIDGE, 0.12), stroke=dark(TRIM, 0.35), stroke_width=line_w * 0.8))
    # pomegranate
    px, py, r = x + w * 0.27, y + h * 0.2, h * 0.55
    o.append(circle(px, py, r, fill="#B3243A", stroke="#6E1222", stroke_width=line_w))
    o.append(path("M%s %sL%s %sL%s %sL%s %sL%s %sZ" % (n(px - r * 0.35), n(py - r * 0.85), n(px - r * 0.22), n(py - r * 1.25),
                  n(px), n(py - r * 0.95), n(px + r * 0.22), n(py - r * 1.25), n(px + r * 0.35), n(py - r * 0.85)),
                  fill="#8E1B2D", stroke="#6E1222", stroke_width=line_w * 0.7))
    o.append(circle(px - r * 0.35, py - r * 0.3, r * 0.22, fill="#FFFFFF", opacity=0.45))
    # banana
    bx, by = x + w * 0.73, y + h * 0.28
    o.append(path("M%s %sQ%s %s %s %sQ%s %s %s %sZ" % (n(bx - cw * 0.48), n(by - h * 0.1), n(bx), n(by + h * 0.55), n(bx + cw * 0.5), n(by - h * 0.45),
                  n(bx + cw * 0.02), n(by + h * 0.18), n(bx - cw * 0.48), n(by - h * 0.1)),
                  fill="#F7D23E", stroke="#A68412", stroke_width=line_w))
    o.append(line(bx + cw * 0.5, by - h * 0.45, bx + cw * 0.56, by - h * 0.62, "#6B5410", line_w * 1.2))
    return "".join(o)


def north_1a():
    """The fridge's main door open to the right, the lit inside showing."""
    o = []
    # the cavity
    o.append(rect(257, 248, 167, 160, fill=dark(F_MINT, 0.25)))
    o.append(rect(261, 251, 159, 152, fill="url(#n_inside)", rx=4))
    o.append(rect(261, 251, 159, 152, fill="url(#n_fridge_light)", rx=4))
    # inner side walls in perspective
    o.append(poly([(261, 251), (270, 258), (270, 396), (261, 403)], fill="#CBE9DD"))
    o.append(poly([(420, 251), (411, 258), (411, 396), (420, 403)], fill="#BFE2D4"))
    o.append(rect(300, 252, 80, 4, fill="#FFFBE0", rx=2))
    o.append(g(rect(300, 252, 80, 10, fill="#FFFBE0"), opacity=0.6, filter="url(#b3)"))
    # upper shelf: milk bottle and eggs
    o.append(path("M279 270Q279 264 283 262V257H289V262Q293 264 293 270V296H279Z", fill="#FFFFFF", stroke="#9FB5C7", stroke_width=1.3))
    o.append(rect(282.5, 254, 7, 4, fill="#4F86D9", rx=1))
    o.append(rect(280, 276, 12, 8, fill="#CFE2F5"))
    for i, x in enumerate((306, 317, 328)):
        o.append(ellipse(x, 288, 5, 6.5, fill="#FBF1DE", stroke="#C9B38E", stroke_width=1))
    o.append(path("M299 291H336L334 296H301Z", fill="#E8D9BE", stroke="#C9B38E", stroke_width=1))
    # upper glass shelf (above the cat's eye: its underside shows)
    o.append(rect(266, 296, 149, 4, fill="#E9FBF3", stroke="#9CCBB9", stroke_width=1))
    o.append(rect(266, 300, 149, 2, fill="#8FBFAE", opacity=0.6))
    # middle shelf: a loose apple and the two-cup fruit tray
    o.append(circle(296, 334, 8, fill="#D93A32", stroke="#8A1E18", stroke_width=1.3))
    o.append(path("M296 326Q297 322 299 320", stroke="#5B3A1E", stroke_width=1.3, stroke_linecap="round"))
    o.append(path("M298 323Q304 320 305 324Q300 326 298 323Z", fill="#5E9E3A"))
    o.append(circle(293, 331, 2.2, fill="#FFFFFF", opacity=0.5))
    o.append(fruit_tray(320, 330, 70, 13, 1.2))
    o.append(rect(266, 343, 149, 4, fill="#E9FBF3", stroke="#9CCBB9", stroke_width=1))
    # lower shelf: a covered dish (this shelf is below the eye: its top shows)
    o.append(path("M298 380Q298 366 322 366Q346 366 346 380Z", fill="#F4EFE6", stroke="#A79D8C", stroke_width=1.3))
    o.append(path("M318 366Q322 360 326 366", fill="#D9D0C0", stroke="#A79D8C", stroke_width=1.1))
    o.append(path("M294 380H350L347 386H297Z", fill="#E9A98E", stroke="#A9634A", stroke_width=1.2))
    o.append(poly([(266, 386), (415, 386), (413, 382), (268, 382)], fill="#E9FBF3", stroke="#9CCBB9", stroke_width=1))
    # crisper drawer
    o.append(path(rrect_path(270, 388, 141, 14, 3), fill="#D7F0E6", stroke="#9CCBB9", stroke_width=1.2))
    o.append(rect(328, 392, 26, 3, fill="#9CCBB9", rx=1.5))
    # the open door, swung round to the right, inner side toward the cat
    o.append(soft(poly([(428, 246), (512, 232), (512, 432), (428, 410)], fill=SHADE), 0.35, "b7"))
    door = [(426, 249), (496, 235), (496, 425), (426, 407)]
    o.append(poly(door, fill=F_MINT, stroke=F_LINE, stroke_width=3))
    o.append(poly([(496, 235), (505, 237), (505, 423), (496, 425)], fill=dark(F_MINT, 0.12), stroke=F_LINE, stroke_width=2))
    inner = [(431, 256), (490, 244), (490, 416), (431, 401)]
    o.append(poly(inner, fill="#EEF8F3", stroke="#9CCBB9", stroke_width=2))
    # door pockets with bottles
    for k, (ya, yb) in enumerate(((0.18, 0.3), (0.5, 0.62), (0.8, 0.92))):
        def edge(t):
            return (toward(inner[0], inner[3], t), toward(inner[1], inner[2], t))
        (a0, b0), (a1, b1) = edge(ya), edge(yb)
        if k == 0:
            o.append(path(rrect_path(440, a0[1] - 18, 8, 20, 2), fill="#E4674E", stroke="#9C3B28", stroke_width=1))
            o.append(path(rrect_path(454, a0[1] - 22, 9, 24, 2), fill="#F5E8C8", stroke="#B4A27A", stroke_width=1))
        if k == 1:
            o.append(path(rrect_path(441, a0[1] - 24, 11, 27, 3), fill="#F6A93B", stroke="#A66A12", stroke_width=1))
            o.append(path(rrect_path(458, a0[1] - 30, 10, 33, 3), fill="#D9EEF8", stroke="#8FB2C5", stroke_width=1))
            o.append(rect(460, a0[1] - 34, 6, 5, fill="#4F86D9", rx=1))
        if k == 2:
            o.append(path(rrect_path(444, a0[1] - 14, 14, 16, 3), fill="#FFFFFF", stroke="#B4A27A", stroke_width=1))
            o.append(path(rrect_path(462, a0[1] - 18, 10, 20, 3), fill="#8FCB5E", stroke="#5A8B35", stroke_width=1))
        o.append(poly([a0, b0, b1, a1], fill="#D6EFE5", stroke="#9CCBB9", stroke_width=1.2, opacity=0.95))
        o.append(line(a0[0] + 2, a0[1] + 1.5, b0[0] - 2, b0[1] + 1.5, "#FFFFFF", 1, opacity=0.7))
    # cool light spilling on the floor in front
    o.append(g(poly([(262, 434), (420, 434), (470, 480), (230, 480)], fill="#EFFFF8"), opacity=0.22, filter="url(#b10)"))
    return o


def yuki_sitting_back(x, y, s=1.0):
    """Yuki seen from behind, sitting and looking up; (x, y) = the middle of its base."""
    def P(px, py):
        return n(x + px * s), n(y + py * s)
    o = [soft(ellipse(x + 4 * s, y - 1 * s, 40 * s, 7 * s, fill="#3B2413"), 0.35, "b5")]
    # tail curling along the floor to the right
    o.append(path("M%s %sC%s %s %s %s %s %sC%s %s %s %s %s %s" % (
        *P(18, -6), *P(40, -2), *P(58, -6), *P(56, -22), *P(54, -28), *P(49, -27), *P(50, -21)),
        stroke=YUKI_TAIL, stroke_width=8 * s, stroke_linecap="round"))
    # body: a soft pear from the back
    body = "M%s %sC%s %s %s %s %s %sC%s %s %s %s %s %sC%s %s %s %s %s %sC%s %s %s %s %s %sZ" % (
        *P(-30, -2), *P(-34, -40), *P(-20, -70), *P(0, -70), *P(20, -70), *P(34, -40), *P(30, -2),
        *P(18, 2), *P(-18, 2), *P(-30, -2), *P(-31, -1), *P(-30, -1), *P(-30, -2))
    o.append(path(body, fill=YUKI, stroke="#B9B4A8", stroke_width=2.2 * s))
    o.append(path("M%s %sC%s %s %s %s %s %sC%s %s %s %s %s %sZ" % (
        *P(8, -66), *P(30, -56), *P(32, -20), *P(26, -2), *P(32, -22), *P(24, -50), *P(8, -66)), fill=YUKI_SH))
    # back paws peeping out at the sides
    o.append(ellipse(x - 26 * s, y - 3 * s, 8 * s, 4 * s, fill=YUKI, stroke="#B9B4A8", stroke_width=1.6 * s))
    o.append(ellipse(x + 26 * s, y - 3 * s, 8 * s, 4 * s, fill=YUKI_SH, stroke="#B9B4A8", stroke_width=1.6 * s))
    # head tipped back, looking up into the fridge
    o.append(path("M%s %sC%s %s %s %s %s %sC%s %s %s %s %s %sZ" % (
        *P(-19, -70), *P(-22, -98), *P(22, -98), *P(19, -70), *P(14, -60), *P(-14, -60), *P(-19, -70)),
        fill=YUKI, stroke="#B9B4A8", stroke_width=2.2 * s))
    # ears from behind
    for sx in (-1, 1):
        o.append(path("M%s %sL%s %sL%s %sZ" % (*P(sx * 6, -93), *P(sx * 17, -108), *P(sx * 19, -84)),
                      fill=YUKI if sx < 0 else YUKI_SH, stroke="#B9B4A8", stroke_width=2 * s, stroke_linejoin="round"))
    o.append(path("M%s %sQ%s %s %s %s" % (*P(-12, -66), *P(0, -62), *P(12, -66)), stroke="#D6D2C8", stroke_width=1.4 * s))
    o.append(path("M%s %sQ%s %s %s %s" % (*P(-16, -92), *P(-14, -96), *P(-8, -97)), stroke="#FFFFFF", stroke_width=1.6 * s, opacity=0.4))
    return "".join(o)


def north_1b():
    return [yuki_sitting_back(296, 428, 0.98)]


# =====================================================================
# East: sideboard and toilet corridor
# =====================================================================
PE = Persp(100, 340)
FLOOR_E = 386
S_END = 1.45          # depth of the corridor's end wall
SB_WOOD = sat(WOOD, 0.2)
SB_LINE = dark(WOOD_D, 0.3)

D.lin("e_wall", [(0, "#FCF4E8"), (0.5, WALL), (1, "#ECDCC2")], 0, 0, 1, 1)
D.lin("e_corr_end", [(0, "#F4F0E9"), (1, "#E6E0D6")], 0, 0, 0, 1)
D.lin("e_corr_left", [(0, "#FFFFFF"), (1, "#ECE7DF")], 0, 0, 1, 0)
D.lin("e_sky", [(0, "#9FD3F2"), (0.7, "#CDEBFA"), (1, "#EAF6FC")], 0, 0, 0, 1)
D.lin("e_sbwood", [(0, light(SB_WOOD, 0.12)), (1, dark(SB_WOOD, 0.1))], 0, 0, 1, 1)
D.lin("e_floor", [(0, dark(FLOOR, 0.14)), (0.3, FLOOR), (1, dark(FLOOR, 0.16))], 0, 0, 0, 1)
D.rad("e_warm", [(0, "#FFE7A8", 0.9), (1, "#FFE7A8", 0)], 0.5, 0.5, 0.5)
D.pattern("e_cane", 5, 5, rect(0, 0, 5, 5, fill="#E8CFA0") + path("M0 2.5H5M2.5 0V5", stroke="#B88D55", stroke_width=0.9)
          + circle(2.5, 2.5, 0.9, fill="#F6E6C6"))
D.pattern("e_check", 10, 10, rect(0, 0, 10, 10, fill="#FFF8EE") + rect(0, 0, 5, 10, fill=TOMATO, opacity=0.5)
          + rect(0, 0, 10, 5, fill=TOMATO, opacity=0.5))


def e_corridor_inside(door_state="closed"):
    """The short white corridor seen through its entrance, with the toilet door at its end."""
    P = PE
    o = []
    x0, x1 = 30, 123      # the opening's inner edges (on the wall plane)
    ceil = -24
    e = lambda x, y: P.p(x, y, S_END)
    # end wall, ceiling, floor, side walls
    o.append(poly([e(x0, ceil), e(x1, ceil), e(x1, FLOOR_E), e(x0, FLOOR_E)], fill="url(#e_corr_end)"))
    o.append(poly([P.p(x0, ceil, 1), P.p(x1, ceil, 1), e(x1, ceil), e(x0, ceil)], fill="#EEEAE3"))
    o.append(poly([P.p(x0, FLOOR_E, 1), P.p(x1, FLOOR_E, 1), e(x1, FLOOR_E), e(x0, FLOOR_E)], fill="#DCD3C6"))
    # floor boards of the corridor (pale)
    for k in range(1, 5):
        xa = x0 + (x1 - x0) * k / 5
        a, b = P.p(xa, FLOOR_E, 1), e(xa, FLOOR_E)
        o.append(line(a[0], a[1], b[0], b[1], "#BFB2A1", 1, opacity=0.8))
    o.append(poly([P.p(x0, ceil, 1), e(x0, ceil), e(x0, FLOOR_E), P.p(x0, FLOOR_E, 1)], fill="url(#e_corr_left)"))
    o.append(poly([P.p(x1, ceil, 1), e(x1, ceil), e(x1, FLOOR_E), P.p(x1, FLOOR_E, 1)], fill="#E3DDD3"))
    # skirting along the left wall
    o.append(poly([P.p(x0, FLOOR_E - 10, 1), e(x0, FLOOR_E - 10), e(x0, FLOOR_E), P.p(x0, FLOOR_E, 1)], fill="#EFE9DF", stroke="#CFC6B8", stroke_width=0.8))
    # a small picture on the left wall
    fr = [P.p(x0, 150, 1.12), P.p(x0, 150, 1.28), P.p(x0, 205, 1.28), P.p(x0, 205, 1.12)]
    o.append(poly(fr, fill="#D9EEF2", stroke="#B9A27E", stroke_width=2))
    # a runner on the corridor floor
    o.append(poly([P.p(52, FLOOR_E, 1.02), P.p(100, FLOOR_E, 1.02), P.p(100, FLOOR_E, 1.35), P.p(52, FLOOR_E, 1.35)], fill="#A9DCC9", stroke="#7FB3A2", stroke_width=1))
    # ceiling lamp
    c = e(78, ceil)
    o.append(ellipse(P.p(76, ceil, 1.2)[0], P.p(76, ceil, 1.2)[1] + 2, 10, 3, fill="#FFFFFF", stroke="#D7CFC2", stroke_width=1))
    o.append(e_toilet_door(door_state))
    # the corridor is a little dimmer than the kitchen; the opening's edges throw a soft shade
    o.append(poly([P.p(x0, ceil, 1), P.p(x1, ceil, 1), P.p(x1, FLOOR_E, 1), P.p(x0, FLOOR_E, 1)], fill="#8C7F6E", opacity=0.07))
    o.append(soft(rect(x1 - 8, -10, 14, 400, fill="#6B5B48"), 0.25, "b5"))
    o.append(soft(rect(x0 - 4, -10, 10, 400, fill="#6B5B48"), 0.12, "b5"))
    o.append(soft(rect(x0, -20, x1 - x0, 24, fill="#6B5B48"), 0.15, "b5"))
    return "".join(o)


def e_toilet_door(state="closed"):
    """The white toilet door at the corridor's end with its mint two-cup lock plate."""
    P = PE
    e = lambda x, y, s=S_END: P.p(x, y, s)
    dl, dr, top = 36, 116, 30       # door edges on the wall plane
    o = []
    # frame
    o.append(poly([e(dl - 5, top - 6), e(dr + 5, top - 6), e(dr + 5, FLOOR_E), e(dl - 5, FLOOR_E)], fill="#F6F2EA", stroke="#C9C0B2", stroke_width=1.2))
    if state == "closed":
        o.append(poly([e(dl, top), e(dr, top), e(dr, FLOOR_E), e(dl, FLOOR_E)], fill=CORR, stroke="#B9B0A2", stroke_width=1.6))
        o.append(poly([e(dl + 8, top + 14), e(dr - 8, top + 14), e(dr - 8, 190), e(dl + 8, 190)], fill="none", stroke="#DDD6CA", stroke_width=1.2))
        o.append(poly([e(dl + 8, 232), e(dr - 8, 232), e(dr - 8, FLOOR_E - 16), e(dl + 8, FLOOR_E - 16)], fill="none", stroke="#DDD6CA", stroke_width=1.2))
        o.append(e_lock_plate(e))
    else:
        # ajar: the warm-lit toilet shows in the gap, the leaf turned inward on its left hinge
        o.append(poly([e(dl, top), e(dr, top), e(dr, FLOOR_E), e(dl, FLOOR_E)], fill="#FFE6A6"))
        o.append(poly([e(dl, top), e(dr, top), e(dr, FLOOR_E), e(dl, FLOOR_E)], fill="url(#e_warm)"))
        fx, fs = dl + (dr - dl) * 0.7, S_END + (dr - dl) * 0.71 / 600
        o.append(poly([e(dl, top), P.p(fx, top, fs), P.p(fx, FLOOR_E, fs), e(dl, FLOOR_E)], fill="#EFEAE1", stroke="#B9B0A2", stroke_width=1.6))
        o.append(poly([P.p(fx, top, fs), P.p(fx + 3, top, fs), P.p(fx + 3, FLOOR_E, fs), P.p(fx, FLOOR_E, fs)], fill="#D8D0C3"))
        ep = lambda x, y: P.p(dl + (x - dl) * 0.7, y, S_END + (x - dl) * 0.71 / 600)
        o.append(e_lock_plate(ep, shade=0.12))
    return "".join(o)


def e_lock_plate(e, shade=0.0):
    """The mint lock plate: a tray with two oval cups (tiny at this distance)."""
    a, b = e(78, 214), e(108, 232)
    x, y, w, h = a[0], a[1], b[0] - a[0], b[1] - a[1]
    o = [path(rrect_path(x, y, w, h, h * 0.45), fill=dark(sat(FRIDGE, 0.3), shade), stroke=dark(TRIM, 0.4), stroke_width=1)]
    for t in (0.28, 0.72):
        o.append(ellipse(x + w * t, y + h * 0.5, w * 0.18, h * 0.3, fill="#F7FBF9", stroke=dark(TRIM, 0.4), stroke_width=0.7))
    hx, hy = e(110, 224)
    o.append(rect(hx - 4, hy - 1, 5, 2.2, fill="#B8C2CB", rx=1))
    return "".join(o)


def e_corridor():
    o = [e_corridor_inside("closed")]
    # casing around the opening
    o.append(path("M18 -4H135V386H123V6H30V386H18Z", fill="#FBF7EF", stroke="#C9B99F", stroke_width=4, fill_rule="evenodd"))
    o.append(line(24, 8, 24, 380, "#FFFFFF", 1.6, opacity=0.7))
    o.append(line(129, 8, 129, 380, "#E5DACA", 1.6))
    o.append(hl(22, 12, 16, 14, 2.4))
    return g(*o, id="tap-Zoom58-0")


def e_poster():
    o = [soft(rect(131, 218, 74, 40, fill=SHADE), 0.3, "b3")]
    o.append(rect(127, 213, 74, 41, fill=SB_WOOD, stroke=SB_LINE, stroke_width=3, rx=2))
    o.append(rect(132, 218, 64, 31, fill="#FFF6E4", stroke=dark(SB_WOOD, 0.2), stroke_width=1))
    o.append(rect(134, 243, 60, 5, fill="#F7C9B4"))
    o.append(donut(151, 233, 9, "#6B3F22", dough="#D9A56C", sw=1.1))
    o.append(donut(174, 233, 9, "#FFFDF6", dough="#E3B57C", sw=1.1))
    o.append(circle(189, 223, 5.6, fill=TOMATO))
    o.append(digits("2", 189, 223, 6.4, "#FFFFFF", sw=1.25))
    o.append(hl(129, 215, 14, 8, 2))
    return "".join(o)


# the letters the box's dials are left at once it is open, as centre-line strokes on a 100-high box
DIAL_GLYPHS = {
    "F": (50, "M50 0 L0 0 L0 100 M0 48 L40 48"),
    "E": (50, "M50 0 L0 0 L0 100 L50 100 M0 48 L42 48"),
    "L": (48, "M0 0 L0 100 L48 100"),
    "I": (30, "M0 0 L30 0 M15 0 L15 100 M0 100 L30 100"),
    "S": (54, "M52 15 C46 5 37 0 27 0 C12 0 2 9 2 26 C2 43 16 47 27 50 C41 54 54 59 54 76 C54 92 42 100 27 100 "
              "C14 100 5 94 0 83"),
}


def dial_letter(ch, cx, cy, h, color, weight=22):
    w, d = DIAL_GLYPHS[ch]
    s = h / (100.0 + weight)
    x = cx - (w + weight) * s / 2 + weight / 2 * s
    y = cy - h / 2 + weight / 2 * s
    return g(path(d, stroke=color, stroke_width=weight, stroke_linecap="round", stroke_linejoin="round"),
             transform="translate(%s %s) scale(%s)" % (n(x), n(y), n(round(s, 4))))


def e_box_front(y_top=270, letters=None):
    """The front of the wooden letter box with its five dials: blank while locked, or the given letters."""
    bw = sat("#B07A45", 0.2)
    o = [path(rrect_path(122, y_top, 82, 292 - y_top, 2), fill=bw, stroke=dark(bw, 0.4), stroke_width=2.6)]
    o.append(grain(124, y_top + 1, 78, 290 - y_top, dark(bw, 0.4), 3, seed=4, op=0.25, vertical=False))
    for i in range(5):
        x = 130 + i * 14.6
        o.append(rect(x, 274, 10, 13, fill="#FFF8E8", stroke="#3B2A20", stroke_width=1.4, rx=1))
        if letters:
            o.append(dial_letter(letters[i], x + 5, 280.5, 8.5, "#3B2A20"))
        else:
            o.append(rect(x + 3, 280, 4, 1.4, fill="#3B2A20"))
    return "".join(o)


def e_box_closed():
    bw = sat("#B07A45", 0.2)
    o = [soft(rect(124, 262, 84, 32, fill=SHADE), 0.35, "b3")]
    o.append(e_box_front())
    # lid edge with the cat silhouette
    o.append(path(rrect_path(120, 261, 86, 10, 2.5), fill=light(bw, 0.08), stroke=dark(bw, 0.4), stroke_width=2.6))
    o.append(path("M158 270V265.6L159.4 263L161 265H165L166.6 263L168 265.6V270Z", fill="#3B2A20"))
    o.append(hl(123, 263, 12, 6, 1.8))
    return "".join(o)


def e_sideboard():
    """The low sideboard (Zoom16): poster above, letter box on top, body on slim legs."""
    o = []
    o.append(e_poster())
    # legs
    for x, yb, w in ((118, 384, 6), (200, 384, 6), (112, 392, 7), (206, 392, 7)):
        o.append(path("M%s 342H%sL%s %sH%sZ" % (n(x - w / 2), n(x + w / 2), n(x + w / 4), n(yb), n(x - w / 4)),
                      fill=dark(SB_WOOD, 0.25 if yb < 390 else 0.1), stroke=SB_LINE, stroke_width=1.6))
    # body
    o.append(path(rrect_path(108, 296, 106, 48, 4), fill="url(#e_sbwood)", stroke=SB_LINE, stroke_width=4))
    for i, x in enumerate((112, 162)):
        o.append(rect(x, 301, 48, 38, fill="url(#e_cane)", stroke=SB_LINE, stroke_width=1.8, rx=2))
        o.append(rect(x, 301, 48, 38, fill="#FFFFFF", opacity=0.08, rx=2))
        o.append(circle(x + (44 if i == 0 else 4), 320, 2.2, fill=dark(SB_WOOD, 0.35)))
    o.append(rect(106, 291, 110, 7, fill=light(SB_WOOD, 0.1), stroke=SB_LINE, stroke_width=2.6, rx=2))
    o.append(line(110, 293.5, 212, 293.5, "#FFFFFF", 1.1, opacity=0.5))
    o.append(e_box_closed())
    o.append(hl(110, 300, 14, 8, 2))
    return g(*o, id="tap-Zoom16-0")


def e_window():
    o = [soft(rect(240, 44, 162, 166, fill=SHADE), 0.25, "b7")]
    o.append(rect(236, 38, 160, 162, fill="#FFFFFF", stroke="#CDBFA8", stroke_width=3, rx=3))
    o.append(rect(244, 46, 144, 146, fill="url(#e_sky)"))
    # distant roofs and a cloud
    o.append(path("M244 170L262 158L280 170V192H244Z", fill="#D9C7B7"))
    o.append(path("M280 176H318V160L332 150L346 160V192H280Z", fill="#CBB7A6"))
    o.append(path("M346 168L366 154L388 168V192H346Z", fill="#E0CFBF"))
    o.append(rect(300, 166, 8, 8, fill="#F3E9D9"))
    o.append(rect(356, 174, 8, 8, fill="#F3E9D9"))
    o.append(path("M262 84Q264 72 278 74Q284 64 298 70Q312 68 312 82Q320 86 312 92H264Q254 90 262 84Z", fill="#FFFFFF", opacity=0.9))
    o.append(path("M330 112Q334 104 344 106Q352 100 360 108Q370 110 364 116H332Z", fill="#FFFFFF", opacity=0.75))
    # glazing bars
    o.append(rect(313, 46, 6, 146, fill="#FFFFFF", stroke="#D9CDB9", stroke_width=1))
    o.append(rect(244, 116, 144, 6, fill="#FFFFFF", stroke="#D9CDB9", stroke_width=1))
    o.append(path("M250 52L286 52L250 96Z", fill="#FFFFFF", opacity=0.25))
    # cafe curtain on a rod and a valance
    o.append(line(240, 130, 392, 130, "#B08A63", 2.4))
    o.append(path("M244 131H314Q312 170 316 196H246Q242 164 244 131Z", fill="url(#e_check)", stroke=dark(TOMATO, 0.3), stroke_width=1.2, opacity=0.95))
    o.append(path("M318 131H388Q386 164 386 196H318Q322 170 318 131Z", fill="url(#e_check)", stroke=dark(TOMATO, 0.3), stroke_width=1.2, opacity=0.95))
    for x in (262, 282, 300, 338, 356, 372):
        o.append(line(x, 134, x + 1, 194, dark(TOMATO, 0.35), 0.9, opacity=0.3))
    o.append(path("M232 36H400V50Q384 58 366 50Q350 58 332 50Q316 58 300 50Q284 58 266 50Q250 58 232 50Z", fill=TOMATO, stroke=dark(TOMATO, 0.3), stroke_width=1.6))
    # sill (nothing on it)
    o.append(rect(230, 198, 172, 8, fill="#FFFFFF", stroke="#CDBFA8", stroke_width=2, rx=2))
    o.append(soft(rect(232, 206, 168, 6, fill=SHADE), 0.3, "b3"))
    return "".join(o)


def e_cookbooks():
    o = [soft(rect(420, 148, 96, 8, fill=SHADE), 0.3, "b3")]
    books = [(424, 8, 40, "#E4674E"), (433, 10, 46, "#F2C230"), (444, 7, 38, "#7FB3A2"), (452, 11, 44, "#F6EBD9"),
             (464, 9, 42, "#9C6B3C"), (474, 8, 36, "#E9A98E")]
    for x, w, h, c in books:
        o.append(rect(x, 144 - h, w, h, fill=c, stroke=dark(c, 0.4), stroke_width=1.4, rx=1.2))
        o.append(rect(x + 1.5, 144 - h + 6, w - 3, 3, fill=dark(c, 0.2), opacity=0.6))
        o.append(rect(x + 1.5, 144 - 12, w - 3, 2, fill=dark(c, 0.2), opacity=0.5))
    # a leaning book and a jar of wooden spoons... a jar of pasta
    o.append(poly([(484, 144), (490, 144), (508, 112), (502, 110)], fill="#5E8DC9", stroke=dark("#5E8DC9", 0.4), stroke_width=1.4))
    o.append(path(rrect_path(494, 122, 16, 22, 3), fill="#EAF4F7", stroke="#9FB5C7", stroke_width=1.2, opacity=0.9))
    for k in range(5):
        o.append(line(496 + k * 3, 126, 497 + k * 3, 142, "#E9C46A", 1.4))
    o.append(rect(416, 144, 100, 6, fill=WOOD, stroke=WOOD_D, stroke_width=1.8, rx=1.5))
    o.append(path("M428 150V158H436", stroke=WOOD_D, stroke_width=2, fill="none"))
    return "".join(o)


def e_lamp():
    o = [line(446, -5, 446, 66, "#5A4A3A", 1.4)]
    o.append(path("M420 92Q420 66 446 64Q472 66 472 92Z", fill=TOMATO, stroke=dark(TOMATO, 0.3), stroke_width=2))
    o.append(ellipse(446, 92, 26, 4, fill="#FFF2C9", stroke=dark(TOMATO, 0.3), stroke_width=1.6))
    o.append(path("M428 84Q430 72 440 68", stroke="#FFFFFF", stroke_width=1.6, opacity=0.5, stroke_linecap="round"))
    o.append(rect(442, 60, 8, 6, fill="#5A4A3A", rx=1))
    return "".join(o)


def e_table():
    """Dining table with a checked cloth, things on it, and two chairs."""
    o = []
    tw = desat(WOOD, 0.1)
    tl = dark(tw, 0.4)
    # things standing on the table, seen from below the table top
    o.append(path("M294 228Q290 204 316 202Q342 204 338 228Z", fill=TOMATO, stroke=dark(TOMATO, 0.35), stroke_width=2))
    o.append(path("M310 202Q316 194 322 202", fill="none", stroke=dark(TOMATO, 0.35), stroke_width=2))
    o.append(circle(316, 195, 2.6, fill=dark(TOMATO, 0.2)))
    o.append(path("M338 214Q350 208 352 198", stroke=dark(TOMATO, 0.2), stroke_width=3, stroke_linecap="round"))
    o.append(path("M294 210Q282 212 284 222Q286 226 294 224", stroke=dark(TOMATO, 0.2), stroke_width=2.4))
    o.append(path("M300 210Q304 204 310 206", stroke="#FFFFFF", stroke_width=1.6, opacity=0.5, stroke_linecap="round"))
    o.append(rect(360, 212, 14, 16, fill="#FFFFFF", stroke="#A9B4BA", stroke_width=1.4, rx=2))
    o.append(path("M374 216Q380 217 379 222Q378 225 374 225", stroke="#A9B4BA", stroke_width=1.4))
    o.append(rect(482, 206, 40, 22, fill="#D9B27C", stroke="#9C7446", stroke_width=1.8, rx=4))
    o.append(path("M486 206Q496 194 506 204Q512 198 520 204", fill="#F2D6A2", stroke="#B88A55", stroke_width=1.4))
    # table top edge and cloth
    o.append(soft(poly([(250, 246), (520, 236), (520, 312), (250, 306)], fill=SHADE), 0.28, "b7"))
    o.append(poly([(246, 243), (262, 230), (262, 302), (246, 296)], fill=dark("#FFF0E6", 0.12)))
    o.append(poly([(246, 243), (262, 230), (262, 302), (246, 296)], fill="url(#e_check)", opacity=0.7))
    o.append(rect(262, 228, 260, 5, fill=tw, stroke=tl, stroke_width=1.6))
    o.append(path("M262 232H520V300Q470 306 420 300Q370 306 320 300Q290 305 262 302Z", fill="url(#e_check)", stroke=dark(TOMATO, 0.3), stroke_width=1.8))
    for x in (300, 350, 400, 450, 500):
        o.append(path("M%d 236Q%d 270 %d 302" % (x, x + 2, x - 1), stroke=dark(TOMATO, 0.4), stroke_width=1.2, opacity=0.25))
    o.append(rect(262, 232, 258, 8, fill="#FFFFFF", opacity=0.25))
    # legs under the cloth
    o.append(rect(250, 296, 6, 108, fill=dark(tw, 0.2), stroke=tl, stroke_width=1.4))
    o.append(rect(494, 300, 6, 112, fill=dark(tw, 0.2), stroke=tl, stroke_width=1.4))
    o.append(rect(268, 302, 9, 138, fill=tw, stroke=tl, stroke_width=1.8))
    # chair at the table's left end, seen from the side
    cw = "#B98250"
    cl = dark(cw, 0.4)
    o.append(soft(ellipse(250, 438, 36, 6, fill="#3B2413"), 0.35, "b5"))
    o.append(path("M222 196Q226 190 232 196L238 330H230Z", fill=cw, stroke=cl, stroke_width=2))
    o.append(rect(222, 206, 14, 8, fill=light(cw, 0.1), stroke=cl, stroke_width=1.4, rx=2))
    o.append(rect(224, 236, 12, 6, fill=light(cw, 0.1), stroke=cl, stroke_width=1.2, rx=2))
    o.append(path(rrect_path(226, 316, 66, 10, 3), fill=cw, stroke=cl, stroke_width=2))
    o.append(path(rrect_path(232, 306, 56, 11, 5), fill=TOMATO, stroke=dark(TOMATO, 0.35), stroke_width=1.6))
    o.append(rect(230, 326, 6, 112, fill=cw, stroke=cl, stroke_width=1.6))
    o.append(rect(282, 326, 6, 108, fill=cw, stroke=cl, stroke_width=1.6))
    o.append(rect(236, 380, 46, 4, fill=cw, stroke=cl, stroke_width=1.2))
    # chair at the front, its back toward the cat
    o.append(soft(ellipse(440, 452, 56, 8, fill="#3B2413"), 0.35, "b5"))
    o.append(rect(392, 330, 7, 118, fill=cw, stroke=cl, stroke_width=1.8))
    o.append(rect(480, 330, 7, 118, fill=cw, stroke=cl, stroke_width=1.8))
    o.append(rect(406, 330, 5, 100, fill=dark(cw, 0.2), stroke=cl, stroke_width=1.2))
    o.append(rect(468, 330, 5, 100, fill=dark(cw, 0.2), stroke=cl, stroke_width=1.2))
    o.append(path(rrect_path(386, 320, 108, 12, 4), fill=cw, stroke=cl, stroke_width=2))
    o.append(path(rrect_path(390, 312, 100, 10, 5), fill=TOMATO, stroke=dark(TOMATO, 0.35), stroke_width=1.6))
    for x in (404, 424, 446, 468):
        o.append(rect(x, 232, 6, 82, fill=cw, stroke=cl, stroke_width=1.4))
    o.append(rect(392, 330, 7, 118, fill=cw, stroke=cl, stroke_width=1.8))
    o.append(path("M392 214Q440 202 488 214V232Q440 222 392 232Z", fill=light(cw, 0.06), stroke=cl, stroke_width=2))
    o.append(rect(390, 214, 8, 110, fill=cw, stroke=cl, stroke_width=1.8, rx=2))
    o.append(rect(482, 214, 8, 110, fill=cw, stroke=cl, stroke_width=1.8, rx=2))
    o.append(path("M398 216Q420 209 440 209", stroke="#FFFFFF", stroke_width=1.4, opacity=0.4))
    return "".join(o)


def e_bag():
    """A paper shopping bag on the floor with a baguette and a roll of kitchen paper."""
    o = [soft(ellipse(346, 454, 30, 5, fill="#3B2413"), 0.4, "b3")]
    o.append(poly([(354, 400), (360, 394), (368, 366), (362, 364)], fill="#F1D9A8", stroke="#B88A55", stroke_width=1.4))
    o.append(path(rrect_path(328, 374, 16, 30, 3), fill="#FFFFFF", stroke="#B9B4A8", stroke_width=1.2))
    o.append(ellipse(336, 374, 8, 2.6, fill="#F4F1EA", stroke="#B9B4A8", stroke_width=1))
    o.append(ellipse(336, 374, 2.4, 1, fill="#B9B4A8"))
    o.append(line(329, 386, 343, 386, "#7FB3A2", 2, opacity=0.7))
    o.append(path("M322 398H370L366 454H326Z", fill="#D9B27C", stroke="#9C7446", stroke_width=2))
    o.append(path("M322 398L326 392H366L370 398Z", fill="#C99E66", stroke="#9C7446", stroke_width=1.4))
    o.append(poly([(366, 398), (372, 402), (368, 452), (366, 454)], fill="#B88A55"))
    o.append(path("M330 414H360", stroke="#FFFFFF", stroke_width=1.2, opacity=0.35))
    return "".join(o)


def e_stool():
    """A little wooden step stool standing in front of the sideboard."""
    wd = desat(light(WOOD, 0.08), 0.1)
    wl = dark(wd, 0.4)
    o = [soft(ellipse(178, 452, 38, 6, fill="#3B2413"), 0.4, "b5")]
    o.append(path("M150 414L144 452M206 414L212 452", stroke=wl, stroke_width=7, stroke_linecap="round"))
    o.append(path("M150 414L144 452M206 414L212 452", stroke=wd, stroke_width=4.6, stroke_linecap="round"))
    o.append(path("M158 416L156 444M198 416L200 444", stroke=dark(wd, 0.2), stroke_width=4, stroke_linecap="round"))
    o.append(rect(147, 432, 62, 5, fill=dark(wd, 0.1), stroke=wl, stroke_width=1.2, rx=2))
    o.append(path(rrect_path(140, 404, 76, 12, 4), fill=wd, stroke=wl, stroke_width=2))
    o.append(path("M146 407Q170 404 196 406", stroke="#FFFFFF", stroke_width=1.2, opacity=0.45))
    o.append(ellipse(178, 410, 6, 2.2, fill=dark(wd, 0.35)))
    return "".join(o)


def e_floor():
    o = [rect(0, FLOOR_E, W, H - FLOOR_E, fill=FLOOR)]
    o.append(floor_boards(PE, FLOOR_E, FLOOR, 44, seed=4))
    o.append(rect(0, FLOOR_E, W, H - FLOOR_E, fill="url(#e_floor)", opacity=0.4))
    o.append(n_sun_patch(PE, FLOOR_E, 190, 0.6, 0.38, 110, 50, 0.4))
    o.append(floor_vignette())
    # a round braided rug under the table
    cx, cy = PE.p(420, FLOOR_E, 0.72)
    for k, (rx, ry, c) in enumerate(((150, 26, "#D9C2A2"), (136, 22, TOMATO), (120, 19, "#F3E4CC"), (100, 15, "#E9A98E"), (76, 11, "#F3E4CC"))):
        if k == 0:
            o.append(soft(ellipse(cx + 4, cy + 5, rx, ry, fill="#3B2413"), 0.3, "b5"))
        o.append(ellipse(cx, cy, rx, ry, fill=c, stroke=dark(c, 0.25), stroke_width=1.4))
    o.append(soft(rect(-10, FLOOR_E - 2, 540, 12, fill="#3B2413"), 0.35, "b5"))
    return "".join(o)


def wainscot(x0, x1, y_rail, y_floor, step=12, col=None):
    """Beadboard panelling on the lower wall with a chair rail."""
    c = col or mix(WALL, "#E7D3B4", 0.45)
    o = [rect(x0, y_rail, x1 - x0, y_floor - y_rail, fill=c)]
    x = x0 + step / 2
    while x < x1:
        o.append(line(x, y_rail + 6, x, y_floor - 10, dark(c, 0.14), 1.2))
        o.append(line(x + 1.6, y_rail + 6, x + 1.6, y_floor - 10, "#FFFFFF", 0.9, opacity=0.45))
        x += step
    o.append(rect(x0, y_rail - 3, x1 - x0, 9, fill=light(WOOD, 0.3), stroke=dark(WOOD, 0.15), stroke_width=1.4))
    o.append(line(x0, y_rail - 1, x1, y_rail - 1, "#FFFFFF", 1.2, opacity=0.5))
    o.append(soft(rect(x0, y_rail + 6, x1 - x0, 5, fill=SHADE), 0.25, "b2"))
    return "".join(o)


def east_base():
    o = [rect(0, 0, W, FLOOR_E + 2, fill="url(#e_wall)")]
    o.append(wall_paper(130, 0, W - 130, 262))
    o.append(ceiling_shade())
    o.append(sunbeam([(130, 0), (260, 0), (420, 262), (250, 262)], 0.35))
    o.append(wainscot(130, W, 262, FLOOR_E))
    o.append(path(rrect_path(140, 186, 11, 17, 2), fill="#FBF6EC", stroke="#CDBFA8", stroke_width=1.2))
    o.append(rect(143.5, 190, 4, 8, fill="#E9E0D0", stroke="#CDBFA8", stroke_width=0.8, rx=1))
    # skirting board
    o.append(rect(0, FLOOR_E - 11, W, 11, fill=light(WOOD, 0.25), stroke=dark(WOOD, 0.2), stroke_width=1.4))
    o.append(e_floor())
    o.append(e_window())
    o.append(e_cookbooks())
    o.append(e_corridor())
    o.append(e_table())
    o.append(e_bag())
    o.append(e_stool())
    o.append(e_lamp())
    o.append(e_sideboard())
    return "".join(o)


# ---------------------------------------------------------------- East overlays

def east_2b():
    """The toilet door at the corridor's end stands ajar, warm light spilling out."""
    P = PE
    # everything stays inside the corridor and behind the sideboard's left end
    D.clip("e_corr_clip", poly([(30, -2), (123, -2), (123, 289.5), (106.5, 289.5), (106.5, 392), (30, 392)]))
    o = [g(e_toilet_door("ajar"), clip_path="url(#e_corr_clip)")]
    a = P.p(98, FLOOR_E, S_END)
    b = P.p(116, FLOOR_E, S_END)
    spill = [a, b, P.p(128, FLOOR_E, 1.0), P.p(84, FLOOR_E, 1.0)]
    o.append(g(g(poly(spill, fill="#FFE3A0"), opacity=0.75, filter="url(#b3)"), clip_path="url(#e_corr_clip)"))
    o.append(g(g(rect(96, 120, 24, 250, fill="#FFE3A0"), opacity=0.35, filter="url(#b7)"), clip_path="url(#e_corr_clip)"))
    return o


# each colour of yarn is wound its own way, as on the chest drawer's buttons, so the
# balls can be told apart by their winding as well as by their colour
YARN_WINDING = {YARN_RED: "cross", YARN_BLUE: "bands", YARN_GREEN: "rings"}


def yarn_ball(cx, cy, r, col, sw=1.2):
    wind = YARN_WINDING.get(col, "loose")
    thread, deep = light(col, 0.35), dark(col, 0.28)
    tw = max(1.0, r * 0.09)
    clip = D.clip("yarn_%s_%s_%s" % (wind, n(cx).replace(".", "_"), n(cy).replace(".", "_")), circle(cx, cy, r - 0.3))
    winds = []
    if wind == "cross":
        for k in range(-4, 5):
            o_ = k * r * 0.34
            winds.append(line(cx - r + o_, cy - r, cx + r + o_, cy + r, deep, tw))
            winds.append(line(cx + r + o_, cy - r, cx - r + o_, cy + r, thread, tw))
    elif wind == "bands":
        for k in range(-4, 5):
            yy = cy + k * r * 0.27
            winds.append(path("M%s %sQ%s %s %s %s" % (n(cx - r), n(yy + r * 0.12), n(cx), n(yy - r * 0.16), n(cx + r), n(yy + r * 0.12)),
                              stroke=deep if k % 2 else thread, stroke_width=tw))
    elif wind == "rings":
        for k in range(1, 5):
            winds.append(circle(cx + r * 0.08, cy + r * 0.05, r * 0.22 * k, fill="none", stroke=deep if k % 2 else thread,
                                stroke_width=tw))
    else:
        winds.append(path("M%s %sQ%s %s %s %s" % (n(cx - r * 0.8), n(cy - r * 0.2), n(cx), n(cy - r * 0.7), n(cx + r * 0.8), n(cy + r * 0.1)),
                          stroke=thread, stroke_width=tw))
    o = [circle(cx, cy, r, fill=col)]
    o.append(g(*winds, clip_path=clip))
    o.append(circle(cx, cy, r, fill="none", stroke=dark(col, 0.45), stroke_width=sw))
    o.append(path("M%s %sQ%s %s %s %s" % (n(cx - r * 0.6), n(cy - r * 0.45), n(cx - r * 0.45), n(cy - r * 0.8), n(cx - r * 0.05), n(cy - r * 0.85)),
                  stroke="#FFFFFF", stroke_width=sw, opacity=0.5, stroke_linecap="round"))
    return "".join(o)


def east_2a():
    """The letter box's lid raised; the tops of three yarn balls peep out."""
    bw = sat("#B07A45", 0.2)
    o = []
    # the lid standing up behind, its inside (felt-lined) toward the cat
    o.append(soft(poly([(126, 264), (202, 264), (206, 246), (122, 246)], fill=SHADE), 0.3, "b3"))
    o.append(poly([(121, 263), (205, 263), (210, 246), (116, 246)], fill=light(bw, 0.05), stroke=dark(bw, 0.4), stroke_width=2.4))
    o.append(poly([(126, 261), (200, 261), (204, 249), (122, 249)], fill="#3F6B4F", stroke=dark(bw, 0.3), stroke_width=1))
    # the open box: dark inside above the front, felt lining
    o.append(rect(122, 262, 82, 9, fill="#2E4B39"))
    o.append(yarn_ball(139, 267, 10, YARN_BLUE))
    o.append(yarn_ball(163, 265, 10.5, YARN_RED))
    o.append(yarn_ball(187, 267, 10, YARN_GREEN))
    # the box front covers the lower halves of the balls; its dials stay at the word that opened it
    o.append(e_box_front(letters="FELIS"))
    o.append(path(rrect_path(120, 267, 86, 5, 2), fill=light(bw, 0.08), stroke=dark(bw, 0.4), stroke_width=2))
    return o


# =====================================================================
# South: the door to the wash room
# =====================================================================
PS = Persp(470, 345)
FLOOR_S = 400
DEPTH = 600.0                  # wall-plane units per unit of depth
W1_WALL = "#EEF6F5"            # the wash room's palette, as that room uses it
W1_TILE = "#D6EDEA"
W1_GROUT = "#BFD9D5"
W1_FLOOR = "#C9B79C"
W1_DOOR = "#F4EFE6"
W1_BRASS = "#C9A45C"
W1_AQUA = "#9FD3CF"
B_TILE = "#CFE6F2"
B_FLOOR = "#A9CBDD"
S_LEAF = (1.08, 1.44)          # the kitchen door's leaf against the side wall
S_BATH = (1.5, 1.84)           # the bathroom door on that wall
WX = 0                         # the side wall's plane
CEIL_S = -40
DOOR_TOP = 34

D.lin("s_wall", [(0, "#FCF4E8"), (0.5, WALL), (1, "#EDDDC4")], 0, 0, 1, 1)
D.lin("s_ceil", [(0, "#F7FAF9"), (1, "#E2EAE8")], 0, 0, 1, 1)
D.lin("s_frost", [(0, "#F6FBFC"), (0.5, "#DDEEF2"), (1, "#C9E2E8")], 0, 0, 1, 1)
D.lin("s_floor", [(0, dark(FLOOR, 0.14)), (0.3, FLOOR), (1, dark(FLOOR, 0.16))], 0, 0, 0, 1)
D.lin("s_bath", [(0, "#E3F1F8"), (1, "#B9D7E6")], 0, 0, 1, 0)


def sw(y, s):
    """A point on the wash room's side wall at height y (wall-plane units) and depth s."""
    return PS.p(WX, y, s)


def s_wall_quad(s1, s2, y1, y2, x=WX):
    return [PS.p(x, y1, s1), PS.p(x, y1, s2), PS.p(x, y2, s2), PS.p(x, y2, s1)]


def s_bath_door(state="closed"):
    """The bathroom door on the wash room's side wall: frosted glass above, pale aqua frame."""
    a, b = S_BATH
    o = []
    fr = 0.012
    o.append(poly(s_wall_quad(a - fr, b + fr, DOOR_TOP - 8, FLOOR_S), fill=W1_AQUA, stroke=dark(W1_AQUA, 0.35), stroke_width=1.6))
    if state == "closed":
        o.append(poly(s_wall_quad(a, b, DOOR_TOP, FLOOR_S), fill="#F2F6F4", stroke=dark(W1_AQUA, 0.4), stroke_width=1.4))
        o.append(poly(s_wall_quad(a + 0.03, b - 0.03, DOOR_TOP + 18, 230), fill="url(#s_frost)", stroke=dark(W1_AQUA, 0.35), stroke_width=1.2))
        # glass sheen
        p1, p2 = sw(DOOR_TOP + 40, a + 0.06), sw(DOOR_TOP + 90, a + 0.12)
        o.append(line(p1[0], p1[1], p2[0], p2[1], "#FFFFFF", 2, opacity=0.7))
        o.append(poly(s_wall_quad(a + 0.03, b - 0.03, 250, FLOOR_S - 20), fill="none", stroke=dark(W1_AQUA, 0.25), stroke_width=1))
        # handle and the cartouche plate near the far edge
        h1 = sw(226, b - 0.045)
        o.append(ellipse(h1[0], h1[1] + 8, 3.4, 5.6, fill=W1_BRASS, stroke=dark(W1_BRASS, 0.35), stroke_width=0.9))
        o.append(circle(*sw(228, b - 0.035), 1.8, fill=dark(W1_BRASS, 0.1)))
        o.append(line(*sw(228, b - 0.035), *sw(228, b - 0.075), dark(W1_BRASS, 0.2), 2))
        # the oval cartouche lock plate with three small windows, beside the handle
        c0, c1 = sw(250, b - 0.13), sw(274, b - 0.05)
        cx, cy = (c0[0] + c1[0]) / 2, (c0[1] + c1[1]) / 2
        o.append(ellipse(cx, cy, (c1[0] - c0[0]) / 2 + 1, (c1[1] - c0[1]) / 2 + 1, fill=W1_BRASS, stroke=dark(W1_BRASS, 0.4), stroke_width=1))
        for k in (-1, 0, 1):
            o.append(rect(cx + k * 3.6 - 1.2, cy - 1.8, 2.4, 3.6, fill="#FFF8E8", rx=0.5))
    else:
        # open, swung into the bathroom (the leaf is hidden behind the wall now): through the
        # opening the bathroom's far wall with its blue tiles and its tiled floor show
        opening = s_wall_quad(a, b, DOOR_TOP, FLOOR_S)
        D.clip("s_bath_clip", poly(opening))
        inner = []
        far = -170
        inner.append(poly([PS.p(far, -60, a - 0.6), PS.p(far, -60, b + 0.8), PS.p(far, FLOOR_S, b + 0.8), PS.p(far, FLOOR_S, a - 0.6)], fill="url(#s_bath)"))
        for yy in range(DOOR_TOP + 10, FLOOR_S, 30):
            p, r = PS.p(far, yy, a - 0.6), PS.p(far, yy, b + 0.8)
            inner.append(line(p[0], p[1], r[0], r[1], "#A9C9DA", 1))
        t = a - 0.3
        while t < b + 0.6:
            p, r = PS.p(far, DOOR_TOP, t), PS.p(far, FLOOR_S, t)
            inner.append(line(p[0], p[1], r[0], r[1], "#A9C9DA", 1))
            t += 0.05
        fl = [PS.p(0, FLOOR_S, a - 0.6), PS.p(0, FLOOR_S, b + 0.8), PS.p(far, FLOOR_S, b + 0.8), PS.p(far, FLOOR_S, a - 0.6)]
        inner.append(poly(fl, fill=B_FLOOR))
        for xx in range(-20, far, -30):
            p, r = PS.p(xx, FLOOR_S, a - 0.6), PS.p(xx, FLOOR_S, b + 0.8)
            inner.append(line(p[0], p[1], r[0], r[1], dark(B_FLOOR, 0.18), 1))
        # a white bath stool just inside
        sx, ss = -105, a + (b - a) * 0.62
        top1, top2 = PS.p(sx - 26, 338, ss), PS.p(sx + 26, 338, ss)
        inner.append(rect(top1[0] - 1, top1[1] - 3, top2[0] - top1[0] + 2, 5, fill="#FFFFFF", stroke="#9FB7C9", stroke_width=1, rx=2))
        for lx in (sx - 22, sx + 22):
            p1, p2 = PS.p(lx, 340, ss), PS.p(lx, FLOOR_S, ss)
            inner.append(line(p1[0], p1[1], p2[0], p2[1], "#DCE8EE", 2.4))
        # the far jamb's reveal, in the door frame's pale aqua
        inner.append(poly([sw(DOOR_TOP, b), PS.p(-16, DOOR_TOP, b), PS.p(-16, FLOOR_S, b), sw(FLOOR_S, b)], fill=dark(W1_AQUA, 0.08)))
        # the bathroom is dimmer than the wash room
        inner.append(poly(opening, fill="#2F5D6A", opacity=0.12))
        inner.append(soft(poly(s_wall_quad(a, a + 0.06, DOOR_TOP, FLOOR_S), fill="#2F5D6A"), 0.25, "b3"))
        o.append(g(*inner, clip_path="url(#s_bath_clip)"))
    return "".join(o)


def s_leaf():
    """The kitchen door's leaf, opened flat against the wash room wall (its kitchen face showing)."""
    a, b = S_LEAF
    x = WX + 6
    o = [soft(poly(s_wall_quad(a + 0.02, b + 0.03, 6, FLOOR_S + 2, x - 4), fill="#4A6A66"), 0.3, "b5")]
    o.append(poly(s_wall_quad(a, b, 0, FLOOR_S - 2, x), fill=W1_DOOR, stroke="#B7A990", stroke_width=2))
    o.append(poly([PS.p(x, 0, b), PS.p(x + 6, 0, b), PS.p(x + 6, FLOOR_S - 2, b), PS.p(x, FLOOR_S - 2, b)], fill="#D8CDB9"))
    # two recessed panels
    o.append(poly(s_wall_quad(a + 0.05, b - 0.05, 40, 180, x), fill="none", stroke="#CFC2AA", stroke_width=1.6))
    o.append(poly(s_wall_quad(a + 0.05, b - 0.05, 220, 360, x), fill="none", stroke="#CFC2AA", stroke_width=1.6))
    # handle near the free edge and the back of the round lock plate
    hp = PS.p(x, 222, b - 0.05)
    o.append(ellipse(hp[0], hp[1], 3.6, 6, fill=W1_BRASS, stroke=dark(W1_BRASS, 0.35), stroke_width=1))
    o.append(line(hp[0], hp[1], hp[0] + 9, hp[1] + 1, dark(W1_BRASS, 0.15), 2.6))
    lp = PS.p(x, 200, (a + b) / 2 + 0.04)
    o.append(ellipse(lp[0], lp[1], 9, 14, fill=light(W1_BRASS, 0.15), stroke=dark(W1_BRASS, 0.35), stroke_width=1.4))
    o.append(ellipse(lp[0], lp[1], 5, 8, fill="none", stroke=dark(W1_BRASS, 0.25), stroke_width=1))
    # hinges on the near edge
    for y in (60, 330):
        q = PS.p(x, y, a + 0.005)
        o.append(rect(q[0] - 2, q[1], 4, 12, fill=W1_BRASS, rx=1))
    return "".join(o)


def s_slice():
    """What shows through the doorway: the wash room's side wall and its wooden floor."""
    o = []
    o.append(rect(50, 0, 240, 400, fill="url(#s_ceil)"))
    # the side wall
    wall = s_wall_quad(1.0, 3.2, CEIL_S, FLOOR_S)
    o.append(poly(wall, fill=W1_WALL))
    o.append(poly(s_wall_quad(1.0, 3.2, 220, FLOOR_S), fill=W1_TILE))
    # grout: courses and joints of the wainscot tiles
    for yy in range(232, FLOOR_S - 8, 24):
        p, r = sw(yy, 1.0), sw(yy, 3.2)
        o.append(line(p[0], p[1], r[0], r[1], W1_GROUT, 1))
    t = 1.0
    while t < 3.2:
        p, r = sw(220, t), sw(FLOOR_S - 8, t)
        o.append(line(p[0], p[1], r[0], r[1], W1_GROUT, 1))
        t += 0.06 * t
    p, r = sw(220, 1.0), sw(220, 3.2)
    o.append(line(p[0], p[1], r[0], r[1], "#FFFFFF", 3))
    o.append(poly(s_wall_quad(1.0, 3.2, FLOOR_S - 8, FLOOR_S), fill="#BFD9D5"))
    # ceiling cornice and a ceiling light
    p, r = sw(CEIL_S, 1.0), sw(CEIL_S, 3.2)
    o.append(line(p[0], p[1], r[0], r[1], "#D3DEDC", 3))
    lamp = PS.p(160, CEIL_S, 2.1)
    o.append(ellipse(lamp[0], lamp[1] + 3, 12, 4, fill="#FFFFFF", stroke="#D3DEDC", stroke_width=1))
    o.append(g(ellipse(lamp[0], lamp[1] + 5, 26, 8, fill="#FFFBEA"), opacity=0.6, filter="url(#b5)"))
    # the wash room floor
    fl = [sw(FLOOR_S, 1.0), sw(FLOOR_S, 3.2), (300, PS.p(0, FLOOR_S, 3.2)[1]), (300, 400), (40, 400)]
    o.append(poly(fl, fill=W1_FLOOR))
    for k in range(0, 8):
        x = 20 + k * 40
        p1 = PS.p(x, FLOOR_S, 1.0)
        p2 = PS.p(x, FLOOR_S, 3.2)
        o.append(line(p1[0], p1[1], p2[0], p2[1], dark(W1_FLOOR, 0.22), 1))
    o.append(g(poly([sw(FLOOR_S, 1.0), sw(FLOOR_S, 3.2), (300, 372), (300, 380)], fill="#7B6C58"), opacity=0.25, filter="url(#b3)"))
    o.append(s_bath_door("closed"))
    o.append(s_leaf())
    # the wash room is a little cooler and dimmer than the kitchen
    o.append(rect(50, 0, 240, 400, fill="#6F8C8A", opacity=0.06))
    return "".join(o)


def s_door():
    """The always-open door to the wash room (the way to Spot01)."""
    o = []
    # shade under the lintel and along the jambs
    o.append(soft(rect(44, -10, 252, 26, fill="#3B4A48"), 0.2, "b5"))
    o.append(soft(rect(284, -10, 12, 410, fill="#3B4A48"), 0.22, "b5"))
    # threshold
    o.append(rect(46, 394, 248, 6, fill=light(WOOD, 0.15), stroke=dark(WOOD, 0.3), stroke_width=1.2, rx=1))
    # casing
    o.append(path("M42 -4H298V400H288V8H52V400H42Z", fill="#FBF6EC", stroke=dark("#D9C7A8", 0.2), stroke_width=4))
    o.append(line(47, 10, 47, 392, "#FFFFFF", 1.6, opacity=0.8))
    o.append(line(293, 10, 293, 392, "#E2D5BF", 1.6))
    # hinge plates on the left jamb
    for y in (60, 330):
        o.append(rect(50, y, 3.5, 14, fill=W1_BRASS, rx=1))
    o.append(hl(46, 14, 16, 16, 2.4))
    # what shows through the doorway lies under the door's group, clipped to the opening
    D.clip("s_slice_clip", rect(50, -2, 240, 400))
    return g(s_slice(), clip_path="url(#s_slice_clip)") + g(*o, id="tap-Spot01-0")


def s_calendar():
    o = [soft(rect(344, 66, 100, 140, fill=SHADE), 0.28, "b5")]
    o.append(circle(390, 52, 2.4, fill="#8E8070"))
    o.append(path("M374 62L390 52L406 62", stroke="#8E8070", stroke_width=1.2))
    o.append(rect(340, 60, 100, 142, fill="#FFFDF8", stroke="#CDBFA8", stroke_width=2, rx=2))
    o.append(rect(340, 60, 100, 6, fill=TOMATO, rx=2))
    # a plain landscape: hills, a lake, a sun
    o.append(rect(346, 70, 88, 56, fill="#CFEAF6"))
    o.append(circle(414, 84, 7, fill="#FFE08A"))
    o.append(path("M346 112L366 90L382 104L398 86L434 114V126H346Z", fill="#8FBF7A"))
    o.append(path("M346 118Q380 110 434 120V126H346Z", fill="#79B2D6"))
    o.append(path("M388 92L398 86L404 92Z", fill="#FFFFFF", opacity=0.8))
    # a quiet grid of days
    for r in range(5):
        for c in range(7):
            o.append(rect(348 + c * 12.2, 134 + r * 12.4, 9, 9, fill="#F3E9D9" if (r * 7 + c) % 7 else "#F8D8CF", rx=1))
    return "".join(o)


def s_apron():
    o = [circle(476, 112, 3, fill="#A88B64")]
    o.append(soft(path("M462 120Q476 112 490 120L500 250H454Z", fill=SHADE), 0.3, "b5"))
    o.append(path("M464 116Q476 108 488 116L492 150Q500 160 498 248H452Q450 160 460 150Z", fill=TOMATO, stroke=dark(TOMATO, 0.3), stroke_width=2))
    o.append(path("M460 150Q476 156 492 150", stroke=dark(TOMATO, 0.3), stroke_width=1.6))
    o.append(path(rrect_path(464, 186, 24, 20, 3), fill=light(TOMATO, 0.2), stroke=dark(TOMATO, 0.3), stroke_width=1.4))
    o.append(path("M456 160Q450 190 454 244", stroke="#FFFFFF", stroke_width=1.6, opacity=0.35))
    o.append(path("M464 116L452 176M488 116L500 170", stroke=dark(TOMATO, 0.2), stroke_width=2, opacity=0.6))
    return "".join(o)


def s_shoe_rack():
    wd = desat(WOOD, 0.15)
    o = [soft(rect(306, 330, 92, 72, fill=SHADE), 0.3, "b5")]
    for y in (336, 392):
        o.append(rect(302, y, 92, 6, fill=wd, stroke=dark(wd, 0.35), stroke_width=1.6, rx=1))
    o.append(rect(302, 336, 6, 64, fill=dark(wd, 0.1), stroke=dark(wd, 0.35), stroke_width=1.4))
    o.append(rect(388, 336, 6, 64, fill=dark(wd, 0.1), stroke=dark(wd, 0.35), stroke_width=1.4))
    # sneakers and slippers on the top
    for x in (314, 334):
        o.append(path("M%d 336V324Q%d 316 %d 318L%d 326Q%d 326 %d 336Z" % (x, x + 2, x + 8, x + 12, x + 18, x + 18),
                      fill="#FFFFFF", stroke="#9FB5C7", stroke_width=1.4))
        o.append(rect(x, 332, 18, 4, fill="#7FB3A2", rx=1))
    for x in (358, 374):
        o.append(path("M%d 336Q%d 326 %d 326Q%d 326 %d 336Z" % (x, x, x + 7, x + 14, x + 14), fill="#F7B7C6", stroke=dark("#F7B7C6", 0.35), stroke_width=1.4))
    # boots on the bottom shelf
    o.append(path("M312 392V360H324V380H334V392Z", fill="#8A5A3A", stroke=dark("#8A5A3A", 0.35), stroke_width=1.4))
    return "".join(o)


def s_cat_bed():
    """A round cat bed with a cushion."""
    rim = "#E98A6E"
    o = [soft(ellipse(418, 438, 90, 10, fill="#3B2413"), 0.4, "b7")]
    o.append(path("M336 404Q334 366 416 362Q498 366 496 404Z", fill=dark(rim, 0.1), stroke=dark(rim, 0.35), stroke_width=2.4))
    o.append(ellipse(416, 392, 66, 14, fill="#FFF3E0", stroke=dark("#FFF3E0", 0.25), stroke_width=1.6))
    o.append(path("M372 390Q398 380 430 384", stroke="#FFFFFF", stroke_width=2, opacity=0.7, stroke_linecap="round"))
    # a feather toy on the cushion
    o.append(path("M444 388Q452 372 466 368Q458 382 444 388Z", fill="#7FB3A2", stroke=dark("#7FB3A2", 0.35), stroke_width=1))
    o.append(line(444, 388, 436, 392, "#8E8070", 1.2))
    o.append(path("M330 404Q330 440 416 440Q502 440 502 404Q502 392 488 392Q470 408 416 408Q362 408 344 392Q330 392 330 404Z",
                  fill=rim, stroke=dark(rim, 0.35), stroke_width=2.4))
    o.append(path("M344 404Q360 420 400 424", stroke="#FFFFFF", stroke_width=2, opacity=0.35, stroke_linecap="round"))
    for k in range(9):
        x = 348 + k * 17
        o.append(line(x, 412 + abs(4 - k) * 0.6, x + 1, 432 - abs(4 - k), dark(rim, 0.2), 1, opacity=0.5))
    return "".join(o)


def s_floor():
    o = [rect(0, FLOOR_S, W, H - FLOOR_S, fill=FLOOR)]
    o.append(floor_boards(PS, FLOOR_S, FLOOR, 44, seed=1, x_from=-1400, x_to=700))
    o.append(rect(0, FLOOR_S, W, H - FLOOR_S, fill="url(#s_floor)", opacity=0.4))
    o.append(n_sun_patch(PS, FLOOR_S, 120, 0.62, 0.4, 150, -30, 0.35))
    o.append(floor_vignette())
    # a doormat in front of the doorway
    m = [PS.p(70, FLOOR_S, 0.9), PS.p(270, FLOOR_S, 0.9), PS.p(270, FLOOR_S, 0.72), PS.p(70, FLOOR_S, 0.72)]
    o.append(soft(poly([(x + 2, y + 4) for x, y in m], fill="#3B2413"), 0.3, "b5"))
    o.append(poly(m, fill="#A9DCC9", stroke=dark("#A9DCC9", 0.3), stroke_width=2))
    a, b = toward(m[0], m[3], 0.5), toward(m[1], m[2], 0.5)
    o.append(poly([toward(m[0], m[1], 0.06), toward(m[1], m[0], 0.06), toward(m[2], m[3], 0.06), toward(m[3], m[2], 0.06)],
                  fill="none", stroke="#FFFFFF", stroke_width=1.4, opacity=0.6))
    o.append(soft(rect(-10, FLOOR_S - 2, 540, 12, fill="#3B2413"), 0.35, "b5"))
    # the bright wash room's light falling through the doorway onto the kitchen floor
    o.append(g(poly([(54, 402), (288, 402), (330, 520), (10, 520)], fill="#FFF8E6"), opacity=0.22, filter="url(#b10)"))
    # house slippers left by the door
    for x, r in ((74, -10), (118, 5)):
        o.append(g(soft(ellipse(0, 4, 15, 5, fill="#3B2413"), 0.35, "b3"),
                   path("M-14 2Q-14 -6 0 -7Q14 -6 14 2Q14 7 0 7Q-14 7 -14 2Z", fill="#F2C9A0", stroke="#B8875A", stroke_width=1.6),
                   path("M-2 -7Q8 -10 14 -2L14 4Q6 -2 -2 2Z", fill="#7FB3A2", stroke=dark("#7FB3A2", 0.35), stroke_width=1.4),
                   transform="translate(%d 458) scale(1.6) rotate(%d)" % (x, r)))
    return "".join(o)


def south_base():
    o = [rect(0, 0, W, FLOOR_S + 2, fill="url(#s_wall)")]
    o.append(wall_paper(0, 0, W, 276))
    o.append(ceiling_shade())
    o.append(sunbeam([(300, 0), (400, 0), (512, 170), (512, 276), (470, 276)], 0.35))
    o.append(wainscot(0, W, 276, FLOOR_S))
    o.append(rect(0, FLOOR_S - 11, W, 11, fill=light(WOOD, 0.25), stroke=dark(WOOD, 0.2), stroke_width=1.4))
    o.append(path(rrect_path(14, 196, 12, 18, 2), fill="#FBF6EC", stroke="#CDBFA8", stroke_width=1.2))
    o.append(rect(18, 200, 4, 9, fill="#E9E0D0", stroke="#CDBFA8", stroke_width=0.8, rx=1))
    o.append(s_floor())
    o.append(s_calendar())
    o.append(s_apron())
    o.append(s_shoe_rack())
    o.append(s_door())
    o.append(s_cat_bed())
    return "".join(o)


# =====================================================================
# West: the arch to the living-bedroom
# =====================================================================
import math

PW = Persp(400, 340)
FLOOR_W = 390
ARCH_C = (252, 283)            # centre of the arch's round top
ARCH_RO, ARCH_RI = 140, 127    # outer (trim) and inner (opening) radius
L3_WALL = "#CFDCC8"            # the living-bedroom's palette
L3_WOOD = "#A8744F"
L3_BED = "#BFD3E6"
L3_NAVY = "#33415C"
L3_RUG = "#D27D5B"
L3_FLOOR = "#C49A6C"
S_TV = 2.3                     # depth of the TV wall
BED_X = 110                    # the bed's long side (its room side)
BED_WALL = -120                # the bed-side wall
BED_S = (1.3, 1.9)             # head end and foot end
GAP_TOP, RAIL_TOP, COVER_TOP = 354, 336, 298


def arch_points(cx, cy, r, bottom, steps=24):
    """The outline of a round-topped opening, as points (bounds stay computable)."""
    ptsl = [(cx - r, bottom)]
    for i in range(steps + 1):
        a = math.pi * (1 - i / steps)
        ptsl.append((cx + r * math.cos(a), cy - r * math.sin(a)))
    ptsl.append((cx + r, bottom))
    return ptsl


D.lin("w_wall", [(0, "#FCF4E8"), (0.5, WALL), (1, "#EDDDC4")], 0, 0, 1, 1)
D.lin("w_tvwall", [(0, light(L3_WALL, 0.15)), (1, L3_WALL)], 0, 0, 1, 0)
D.lin("w_floor", [(0, dark(FLOOR, 0.14)), (0.3, FLOOR), (1, dark(FLOOR, 0.16))], 0, 0, 0, 1)
D.lin("w_trim", [(0, light(WOOD, 0.1)), (1, dark(WOOD, 0.05))], 0, 0, 1, 1)
D.lin("w_gap", [(0, "#1D2540"), (1, "#2C3858")], 0, 0, 0, 1)
D.lin("w_curtain", [(0, "#F4EBD2"), (0.5, "#E9DDBE"), (1, "#F4EBD2")], 0, 0, 1, 0)


def lp(x, y, s):
    return PW.p(x, y, s)


def w_slice(with_yuki=True):
    """What shows through the arch: the living-bedroom's TV wall far away, and at the
    left the long side of the bed with the dim gap under it."""
    o = []
    # ceiling, TV wall, floor
    o.append(rect(100, 140, 300, 260, fill="#E8EFE3"))
    tl, br = lp(-400, -10, S_TV), lp(700, FLOOR_W, S_TV)
    o.append(rect(tl[0], tl[1], br[0] - tl[0], br[1] - tl[1], fill="url(#w_tvwall)"))
    o.append(rect(tl[0], br[1] - 4, br[0] - tl[0], 4, fill=dark(L3_WALL, 0.25)))
    o.append(poly([lp(-400, FLOOR_W, S_TV), lp(800, FLOOR_W, S_TV), (420, 400), (90, 400)], fill=L3_FLOOR))
    for k in range(-4, 12):
        x = k * 60
        a, b = lp(x, FLOOR_W, 1.0), lp(x, FLOOR_W, S_TV)
        o.append(line(a[0], a[1], b[0], b[1], dark(L3_FLOOR, 0.2), 0.9))
    # the bed-side wall, far part only
    o.append(poly([lp(BED_WALL, -10, 1.0), lp(BED_WALL, -10, S_TV), lp(BED_WALL, FLOOR_W, S_TV), lp(BED_WALL, FLOOR_W, 1.0)], fill=dark(L3_WALL, 0.06)))
    # a window with curtains on each side of the TV
    for wx0, wx1 in ((-60, 90), (300, 420)):
        a, b = lp(wx0, 50, S_TV), lp(wx1, 240, S_TV)
        o.append(rect(a[0], a[1], b[0] - a[0], b[1] - a[1], fill="#CDE7F5", stroke="#F4F1EA", stroke_width=2))
        o.append(line((a[0] + b[0]) / 2, a[1], (a[0] + b[0]) / 2, b[1], "#F4F1EA", 1.6))
        o.append(path("M%s %sL%s %sL%s %sZ" % (n(a[0] + 2), n(a[1] + 2), n(a[0] + 12), n(a[1] + 2), n(a[0] + 2), n(a[1] + 18)), fill="#FFFFFF", opacity=0.5))
        for cx0 in (wx0 - 28, wx1 - 4):
            c1, c2 = lp(cx0, 40, S_TV), lp(cx0 + 32, FLOOR_W - 6, S_TV)
            o.append(path("M%s %sH%sQ%s %s %s %sH%sQ%s %s %s %sZ" % (
                n(c1[0]), n(c1[1]), n(c2[0]), n(c2[0] + 2), n((c1[1] + c2[1]) / 2), n(c2[0] + 1), n(c2[1]),
                n(c1[0] - 1), n(c1[0] - 3), n((c1[1] + c2[1]) / 2), n(c1[0]), n(c1[1])), fill="url(#w_curtain)", stroke="#C9B894", stroke_width=0.8))
        r1, r2 = lp(wx0 - 34, 38, S_TV), lp(wx1 + 34, 38, S_TV)
        o.append(line(r1[0], r1[1], r2[0], r2[1], "#8C6A4A", 1.4))
    # round terracotta rug
    rc = lp(210, FLOOR_W, 1.95)
    o.append(ellipse(rc[0], rc[1], 58, 5, fill=L3_RUG, stroke=dark(L3_RUG, 0.25), stroke_width=1))
    o.append(ellipse(rc[0], rc[1], 40, 3.2, fill="none", stroke=light(L3_RUG, 0.3), stroke_width=1))
    # the narrow two-shelf TV stand with a glass door, and the small retro TV on it
    a, b = lp(150, 250, S_TV), lp(262, FLOOR_W, S_TV)
    o.append(soft(rect(a[0] + 2, a[1] + 2, b[0] - a[0], b[1] - a[1], fill="#2F3A2A"), 0.3, "b2"))
    o.append(rect(a[0], a[1], b[0] - a[0], b[1] - a[1] - 3, fill=L3_WOOD, stroke=dark(L3_WOOD, 0.35), stroke_width=1.4, rx=1.5))
    o.append(rect(a[0] + 3, a[1] + 4, b[0] - a[0] - 6, b[1] - a[1] - 13, fill="#D8E8EE", stroke=dark(L3_WOOD, 0.3), stroke_width=1, opacity=0.9))
    mid = (a[1] + b[1]) / 2
    o.append(line(a[0] + 3, mid, b[0] - 3, mid, dark(L3_WOOD, 0.2), 1))
    for k, c in enumerate(("#E3B448", "#D27D5B", "#5E9E5A", "#6FA8DC")):
        o.append(circle(a[0] + 9 + k * 9, mid + 8 + (k % 2) * 3, 2.4, fill=c))
    t1, t2 = lp(160, 150, S_TV), lp(252, 250, S_TV)
    o.append(line((t1[0] + t2[0]) / 2 - 2, t1[1] + 2, t1[0] - 2, t1[1] - 16, "#6E6A64", 1.1))
    o.append(line((t1[0] + t2[0]) / 2 + 2, t1[1] + 2, t2[0] + 4, t1[1] - 15, "#6E6A64", 1.1))
    o.append(path(rrect_path(t1[0], t1[1], t2[0] - t1[0], t2[1] - t1[1] - 1, 5), fill="#E9B04B", stroke=dark("#E9B04B", 0.4), stroke_width=1.4))
    o.append(path(rrect_path(t1[0] + 4, t1[1] + 4, (t2[0] - t1[0]) * 0.68, t2[1] - t1[1] - 10, 6), fill="#30343B", stroke="#1E2126", stroke_width=1))
    o.append(circle(t2[0] - 6, t1[1] + 10, 2, fill=dark("#E9B04B", 0.4)))
    o.append(circle(t2[0] - 6, t1[1] + 17, 2, fill=dark("#E9B04B", 0.4)))
    # the bed: head end, long side with its pale-blue cover, foot end, the dim gap under it
    o.append(w_bed(with_yuki))
    # the far room is in softer light
    o.append(rect(100, 140, 300, 260, fill="#6E7F6A", opacity=0.05))
    return "".join(o)


def w_bed(with_yuki=True):
    h, f = BED_S
    o = []
    # the solid footboard at the far end, facing the cat
    fa, fb = lp(BED_WALL, 262, f), lp(BED_X + 4, FLOOR_W, f)
    o.append(path(rrect_path(fa[0], fa[1], fb[0] - fa[0], fb[1] - fa[1], 3), fill=dark(L3_WOOD, 0.05), stroke=dark(L3_WOOD, 0.4), stroke_width=1.2))
    o.append(rect(fa[0] + 2, fa[1] + 3, fb[0] - fa[0] - 4, 2.4, fill=light(L3_WOOD, 0.15), rx=1))
    # the gap under the bed, seen on the long side and under the head end
    o.append(poly([lp(BED_X, GAP_TOP, h), lp(BED_X, GAP_TOP, f), lp(BED_X, FLOOR_W, f), lp(BED_X, FLOOR_W, h)], fill="url(#w_gap)"))
    o.append(poly([lp(BED_WALL, GAP_TOP, h), lp(BED_X, GAP_TOP, h), lp(BED_X, FLOOR_W, h), lp(BED_WALL, FLOOR_W, h)], fill="url(#w_gap)"))
    # a faint glimmer of the floor under the bed
    o.append(poly([lp(BED_X, FLOOR_W - 4, h), lp(BED_X, FLOOR_W - 4, f), lp(BED_X, FLOOR_W, f), lp(BED_X, FLOOR_W, h)], fill="#3E4A66"))
    if with_yuki:
        o.append(yuki_curled())
    # legs
    for x, s_ in ((BED_X - 6, h), (BED_X - 6, f)):
        a, b = lp(x, GAP_TOP, s_), lp(x + 8, FLOOR_W, s_)
        o.append(rect(a[0], a[1], b[0] - a[0], b[1] - a[1], fill=dark(L3_WOOD, 0.1), stroke=dark(L3_WOOD, 0.4), stroke_width=1))
    a, b = lp(BED_WALL + 60, GAP_TOP, h), lp(BED_WALL + 68, FLOOR_W, h)
    o.append(rect(a[0], a[1], b[0] - a[0], b[1] - a[1], fill=dark(L3_WOOD, 0.1), stroke=dark(L3_WOOD, 0.4), stroke_width=1))
    # side rail
    o.append(poly([lp(BED_X, RAIL_TOP, h), lp(BED_X, RAIL_TOP, f), lp(BED_X, GAP_TOP, f), lp(BED_X, GAP_TOP, h)], fill=L3_WOOD, stroke=dark(L3_WOOD, 0.4), stroke_width=1.2))
    # pale-blue cover hanging over the side, with soft folds
    c0, c1 = lp(BED_X + 4, COVER_TOP, h), lp(BED_X + 4, COVER_TOP, f + 0.02)
    c2, c3 = lp(BED_X + 4, RAIL_TOP + 10, f + 0.02), lp(BED_X + 4, RAIL_TOP + 12, h)
    m = toward(c0, c1, 0.5)
    o.append(path("M%s %sQ%s %s %s %sL%s %sQ%s %s %s %sZ" % (
        n(c0[0]), n(c0[1] + 3), n(m[0]), n(m[1] - 6), n(c1[0]), n(c1[1] + 2), n(c2[0]), n(c2[1]),
        n((c2[0] + c3[0]) / 2), n((c2[1] + c3[1]) / 2 + 4), n(c3[0]), n(c3[1])), fill=L3_BED, stroke=dark(L3_BED, 0.3), stroke_width=1.2))
    for t in (0.2, 0.45, 0.7):
        s_ = h + (f - h) * t
        a, b = lp(BED_X + 4, COVER_TOP + 6, s_), lp(BED_X + 4, RAIL_TOP + 10, s_)
        o.append(line(a[0], a[1], b[0], b[1], dark(L3_BED, 0.25), 1, opacity=0.6))
    a, b = lp(BED_X + 4, COVER_TOP + 2, h), lp(BED_X + 4, COVER_TOP + 2, f)
    o.append(line(a[0], a[1], b[0], b[1], "#FFFFFF", 1.4, opacity=0.6))
    # pillows peeking over the head end
    for px0, px1 in ((BED_WALL + 14, BED_WALL + 118), (BED_WALL + 122, BED_X - 8)):
        p1, p2 = lp(px0, 236, h + 0.05), lp(px1, 292, h + 0.05)
        o.append(path(rrect_path(p1[0], p1[1], p2[0] - p1[0], p2[1] - p1[1], 9), fill="#F4F7FA", stroke="#AFC0D0", stroke_width=1.2))
        o.append(path("M%s %sQ%s %s %s %s" % (n(p1[0] + 5), n(p1[1] + 6), n(p1[0] + 12), n(p1[1] + 2), n(p1[0] + 22), n(p1[1] + 3)),
                      stroke="#FFFFFF", stroke_width=1.4, opacity=0.4))
    # the head end: the back of the headboard, nearly facing the cat
    a, b = lp(BED_WALL, 262, h), lp(BED_X, FLOOR_W - 30, h)
    o.append(path(rrect_path(a[0], a[1], b[0] - a[0], b[1] - a[1], 4), fill=L3_WOOD, stroke=dark(L3_WOOD, 0.4), stroke_width=1.6))
    o.append(rect(a[0] + 4, a[1] + 6, b[0] - a[0] - 8, 4, fill=light(L3_WOOD, 0.15), rx=2))
    o.append(grain(a[0] + 2, a[1] + 12, b[0] - a[0] - 4, b[1] - a[1] - 16, dark(L3_WOOD, 0.4), 3, seed=5, op=0.25, vertical=False))
    return "".join(o)


def yuki_curled():
    """Yuki asleep, curled in the gap under the bed, its black tail out on the floor."""
    s0 = 1.56
    c = lp(BED_X - 30, FLOOR_W - 14, s0)
    cx, cy = c
    o = [soft(ellipse(cx + 2, cy + 10, 22, 4, fill="#0E1222"), 0.5, "b2")]
    # tail out from under the bed, along the floor toward the room
    t1 = lp(BED_X + 30, FLOOR_W, s0 - 0.04)
    t2 = lp(BED_X + 66, FLOOR_W - 2, s0 - 0.1)
    o.append(path("M%s %sQ%s %s %s %sQ%s %s %s %s" % (n(cx + 16), n(cy + 6), n(cx + 26), n(cy + 12), n(t1[0]), n(t1[1] + 1),
                                                   n((t1[0] + t2[0]) / 2 + 4), n(t2[1] + 3), n(t2[0]), n(t2[1] - 2)),
                  stroke=YUKI_TAIL, stroke_width=5, stroke_linecap="round"))
    # the curled body, the head tucked in at the left
    o.append(ellipse(cx, cy, 21, 11, fill=YUKI, stroke="#9A9890", stroke_width=1.4))
    o.append(path("M%s %sQ%s %s %s %s" % (n(cx - 4), n(cy - 10), n(cx + 16), n(cy - 6), n(cx + 18), n(cy + 6)), stroke=YUKI_SH, stroke_width=4, opacity=0.8))
    o.append(ellipse(cx - 14, cy + 1, 9, 8, fill=YUKI, stroke="#9A9890", stroke_width=1.3))
    o.append(path("M%s %sL%s %sL%s %sZ" % (n(cx - 21), n(cy - 4), n(cx - 22), n(cy - 12), n(cx - 15), n(cy - 7)), fill=YUKI, stroke="#9A9890", stroke_width=1.1, stroke_linejoin="round"))
    o.append(path("M%s %sL%s %sL%s %sZ" % (n(cx - 12), n(cy - 7), n(cx - 9), n(cy - 14), n(cx - 6), n(cy - 5)), fill=YUKI, stroke="#9A9890", stroke_width=1.1, stroke_linejoin="round"))
    o.append(path("M%s %sQ%s %s %s %s" % (n(cx - 19), n(cy + 1), n(cx - 17), n(cy + 3), n(cx - 15), n(cy + 1)), stroke="#6E6A64", stroke_width=1, stroke_linecap="round"))
    o.append(path("M%s %sQ%s %s %s %s" % (n(cx - 13), n(cy + 1), n(cx - 11), n(cy + 3), n(cx - 9), n(cy + 1)), stroke="#6E6A64", stroke_width=1, stroke_linecap="round"))
    # a little light on its back, so it reads in the dim gap
    o.append(path("M%s %sQ%s %s %s %s" % (n(cx - 6), n(cy - 8), n(cx + 4), n(cy - 11), n(cx + 12), n(cy - 7)), stroke="#FFFFFF", stroke_width=1.4, opacity=0.45))
    return "".join(o)


def w_arch_shape(r, inset_bottom=FLOOR_W):
    return arch_points(ARCH_C[0], ARCH_C[1], r, inset_bottom)


def w_arch_inside(with_yuki=True):
    """The slice through the arch together with the arch's reveal, clipped to the opening."""
    inner = w_arch_shape(ARCH_RI)
    D.clip("w_arch_clip", poly(inner))
    deep = [PW.p(x, y, 1.06) for x, y in inner]
    ring = "M" + " L".join("%s %s" % (n(x), n(y)) for x, y in inner) + "Z M" + " L".join("%s %s" % (n(x), n(y)) for x, y in reversed(deep)) + "Z"
    return g(w_slice(with_yuki),
             path(ring, fill=dark(WALL, 0.12), fill_rule="evenodd"),
             soft(path(ring, fill="#5A4030"), 0.35, "b3"), clip_path="url(#w_arch_clip)")


def w_arch():
    """The wide open arch (the way to Spot03)."""
    inner = w_arch_shape(ARCH_RI)
    o = []
    # trim
    outer = w_arch_shape(ARCH_RO)
    trim = "M" + " L".join("%s %s" % (n(x), n(y)) for x, y in outer) + "Z M" + " L".join("%s %s" % (n(x), n(y)) for x, y in reversed(inner)) + "Z"
    o.append(path(trim, fill="url(#w_trim)", stroke=dark(WOOD_D, 0.2), stroke_width=4, fill_rule="evenodd", stroke_linejoin="round"))
    mid = arch_points(ARCH_C[0], ARCH_C[1], (ARCH_RO + ARCH_RI) / 2, FLOOR_W - 2)
    o.append(polyline(mid, dark(WOOD, 0.2), 1.2, opacity=0.5))
    # keystone
    o.append(path("M243 141L261 141L258 158L246 158Z", fill=light(WOOD, 0.12), stroke=dark(WOOD_D, 0.2), stroke_width=2))
    # highlight at the upper left of the arch
    hp = arch_points(ARCH_C[0], ARCH_C[1], ARCH_RO - 5, FLOOR_W, 24)[5:10]
    o.append(polyline(hp, HILITE, 2.6, opacity=0.6))
    # the view through the arch lies under the arch's group, clipped to the opening
    return w_arch_inside(True) + g(*o, id="tap-Spot03-0")


def w_clock():
    """A plain round wall clock with ordinary numerals, at about ten past ten."""
    cx, cy, r = 250, 80, 38
    o = [soft(circle(cx + 3, cy + 4, r, fill=SHADE), 0.3, "b5")]
    o.append(circle(cx, cy, r, fill=WOOD, stroke=dark(WOOD_D, 0.2), stroke_width=2.4))
    o.append(circle(cx, cy, r - 5, fill="#FFFDF7", stroke=dark(WOOD, 0.3), stroke_width=1.2))
    for i in range(60):
        a = math.radians(i * 6)
        r1 = r - 7
        r2 = r - (10 if i % 5 == 0 else 8.4)
        o.append(line(cx + r1 * math.sin(a), cy - r1 * math.cos(a), cx + r2 * math.sin(a), cy - r2 * math.cos(a), "#5A4A3A",
                      1.2 if i % 5 == 0 else 0.6))
    for hnum in range(1, 13):
        a = math.radians(hnum * 30)
        rr = r - 16.5
        o.append(digits(str(hnum), cx + rr * math.sin(a), cy - rr * math.cos(a), 5.6, "#3B2A20", sw=1.05, gap=-0.05))
    # hands at 10:10
    ha = math.radians(10 * 30 + 10 * 0.5)
    ma = math.radians(10 * 6)
    o.append(line(cx, cy, cx + 15 * math.sin(ha), cy - 15 * math.cos(ha), "#3B2A20", 3))
    o.append(line(cx, cy, cx + 25 * math.sin(ma), cy - 25 * math.cos(ma), "#3B2A20", 2))
    o.append(circle(cx, cy, 2.6, fill=TOMATO))
    o.append(path("M%s %sQ%s %s %s %s" % (n(cx - 28), n(cy - 14), n(cx - 24), n(cy - 26), n(cx - 12), n(cy - 30)), stroke="#FFFFFF", stroke_width=2, opacity=0.5))
    return "".join(o)


def w_coat_stand():
    wd = dark(WOOD, 0.05)
    o = [soft(ellipse(58, 452, 42, 7, fill="#3B2413"), 0.4, "b5")]
    o.append(path("M56 420L30 452M56 420L86 452M56 420L58 446", stroke=wd, stroke_width=5, stroke_linecap="round"))
    o.append(rect(52, 58, 8, 366, fill=wd, stroke=dark(wd, 0.35), stroke_width=1.6, rx=3))
    o.append(circle(56, 56, 7, fill=light(wd, 0.1), stroke=dark(wd, 0.35), stroke_width=1.6))
    o.append(path("M52 80Q40 74 36 64M60 80Q72 74 76 64M52 96Q38 94 34 84M60 96Q74 94 78 84", stroke=wd, stroke_width=3.4, stroke_linecap="round"))
    # a mustard raincoat
    coat = "#E3B448"
    o.append(path("M40 82Q56 72 72 82L88 120L92 250Q72 262 56 256Q38 262 20 250L24 120Z", fill=coat, stroke=dark(coat, 0.35), stroke_width=2.2))
    o.append(path("M44 84L56 130L68 84", fill=dark(coat, 0.12), stroke=dark(coat, 0.35), stroke_width=1.6))
    o.append(path("M56 130V254", stroke=dark(coat, 0.3), stroke_width=1.4))
    for y in (150, 182, 214):
        o.append(circle(60, y, 2.4, fill=dark(coat, 0.4)))
    o.append(path("M28 130Q24 190 26 246", stroke="#FFFFFF", stroke_width=2, opacity=0.35))
    o.append(path("M84 140Q90 196 88 246", stroke=dark(coat, 0.25), stroke_width=2, opacity=0.5))
    # a knitted scarf looped over the other hook
    sc = "#7FB3A2"
    o.append(path("M76 66Q92 70 94 110L96 190L86 192L84 116Q82 88 70 80Z", fill=sc, stroke=dark(sc, 0.35), stroke_width=1.8))
    for y in (120, 140, 160, 180):
        o.append(line(85, y, 95, y, dark(sc, 0.3), 1.2))
    # a canvas tote hanging low
    o.append(path("M30 96Q34 150 24 170M44 96Q46 150 52 170", stroke="#C9B894", stroke_width=2.4))
    o.append(path(rrect_path(14, 166, 46, 50, 5), fill="#F1E7D2", stroke="#B9A47E", stroke_width=1.8))
    o.append(rect(18, 188, 38, 4, fill=TOMATO, opacity=0.8))
    o.append(rect(18, 196, 38, 2.4, fill="#7FB3A2", opacity=0.9))
    return "".join(o)


def w_right_wall():
    o = []
    # a framed print: a sun over a hill
    o.append(soft(rect(428, 126, 66, 80, fill=SHADE), 0.28, "b5"))
    o.append(rect(424, 120, 66, 80, fill="#FFFFFF", stroke=dark(WOOD, 0.2), stroke_width=3, rx=2))
    o.append(rect(432, 128, 50, 64, fill="#FBEBD0"))
    o.append(circle(457, 152, 12, fill=TOMATO, opacity=0.85))
    o.append(path("M432 192Q448 168 466 178Q474 170 482 176V192Z", fill="#E3B448"))
    # a little shelf with a key dish
    o.append(rect(420, 256, 76, 6, fill=WOOD, stroke=WOOD_D, stroke_width=1.6, rx=1.5))
    o.append(soft(rect(420, 262, 76, 6, fill=SHADE), 0.3, "b3"))
    o.append(path("M434 256Q434 246 446 246Q458 246 458 256Z", fill="#7FB3A2", stroke=dark("#7FB3A2", 0.35), stroke_width=1.4))
    o.append(path("M470 256V236Q470 230 476 230Q482 230 482 236V256Z", fill="#F6EBD9", stroke="#B9A486", stroke_width=1.4))
    # an umbrella stand
    o.append(soft(ellipse(460, 420, 26, 5, fill="#3B2413"), 0.4, "b3"))
    o.append(path("M452 300Q450 290 456 286", stroke="#5A4A3A", stroke_width=2.4, stroke_linecap="round"))
    o.append(path("M448 304L456 380L440 380Z", fill="#33415C", stroke=dark("#33415C", 0.3), stroke_width=1.4))
    o.append(path("M472 318Q470 308 476 306", stroke="#5A4A3A", stroke_width=2.4, stroke_linecap="round"))
    o.append(path("M468 322L480 380L462 380Z", fill=TOMATO, stroke=dark(TOMATO, 0.3), stroke_width=1.4))
    o.append(path("M438 358H482L478 420H442Z", fill="#C9D6D2", stroke="#8FA39D", stroke_width=2))
    o.append(line(440, 372, 480, 372, "#8FA39D", 1.2))
    return "".join(o)


def w_floor():
    o = [rect(0, FLOOR_W, W, H - FLOOR_W, fill=FLOOR)]
    o.append(floor_boards(PW, FLOOR_W, FLOOR, 44, seed=3, x_from=-1200, x_to=900))
    o.append(rect(0, FLOOR_W, W, H - FLOOR_W, fill="url(#w_floor)", opacity=0.4))
    o.append(n_sun_patch(PW, FLOOR_W, 120, 0.6, 0.4, 120, 30, 0.35))
    o.append(floor_vignette())
    # a striped runner leading to the arch
    m = [PW.p(150, FLOOR_W, 0.96), PW.p(340, FLOOR_W, 0.96), PW.p(340, FLOOR_W, 0.62), PW.p(150, FLOOR_W, 0.62)]
    o.append(soft(poly([(x + 2, y + 4) for x, y in m], fill="#3B2413"), 0.3, "b5"))
    o.append(poly(m, fill="#EFE3CC", stroke="#B9A486", stroke_width=2))
    for t, c, w_ in ((0.12, TOMATO, 3), (0.22, "#7FB3A2", 2), (0.78, "#7FB3A2", 2), (0.88, TOMATO, 3)):
        a, b = toward(m[0], m[1], t), toward(m[3], m[2], t)
        o.append(line(a[0], a[1], b[0], b[1], c, w_, opacity=0.9))
    o.append(soft(rect(-10, FLOOR_W - 2, 540, 12, fill="#3B2413"), 0.35, "b5"))
    return "".join(o)


def west_base():
    o = [rect(0, 0, W, FLOOR_W + 2, fill="url(#w_wall)")]
    o.append(wall_paper(0, 0, W, 270))
    o.append(ceiling_shade())
    o.append(sunbeam([(0, 0), (140, 0), (300, 270), (120, 270)], 0.35))
    o.append(wainscot(0, W, 270, FLOOR_W))
    o.append(rect(0, FLOOR_W - 11, W, 11, fill=light(WOOD, 0.25), stroke=dark(WOOD, 0.2), stroke_width=1.4))
    o.append(w_floor())
    o.append(soft(path("M" + " L".join("%s %s" % (n(x + 5), n(y + 5)) for x, y in w_arch_shape(ARCH_RO)) + "Z", fill=SHADE), 0.25, "b7"))
    o.append(w_arch())
    o.append(w_clock())
    o.append(w_right_wall())
    o.append(w_coat_stand())
    return "".join(o)


# ---------------------------------------------------------------- wet paw prints

def paw_print(x, y, size, angle_deg, squash):
    """One wet paw print (a pad and four toe dots) lying on the floor."""
    k = size / 14.0
    shape = (path("M-4.6 2.4Q-4.8 -0.6 0 -0.9Q4.8 -0.6 4.6 2.4Q4.4 6 0 6.2Q-4.4 6 -4.6 2.4Z", fill=PRINT)
             + ellipse(-5.4, -3.4, 1.9, 2.5, fill=PRINT) + ellipse(-1.9, -6.6, 1.9, 2.5, fill=PRINT)
             + ellipse(1.9, -6.6, 1.9, 2.5, fill=PRINT) + ellipse(5.4, -3.4, 1.9, 2.5, fill=PRINT))
    return g(shape, transform="translate(%s %s) scale(%s %s) rotate(%s)" % (n(x), n(y), n(k), n(k * squash), n(angle_deg)))


def drop(x, y, r):
    return path("M%s %sQ%s %s %s %sQ%s %s %s %sZ" % (n(x), n(y - r * 1.8), n(x + r * 1.1), n(y - r * 0.2), n(x), n(y + r),
                                                   n(x - r * 1.1), n(y - r * 0.2), n(x), n(y - r * 1.8)), fill=PRINT)


def prints_along(P, y0, floor_pts, step=46.0, size=12.0, squash=0.45, side=7.0, drops=True, seed=0):
    """Prints along a walk given in floor coordinates (x on the picture plane, depth s)."""
    # resample the walk evenly in floor space (x and depth * DEPTH)
    pts3 = [(x, s * DEPTH) for x, s in floor_pts]
    seg = []
    total = 0
    for a, b in zip(pts3, pts3[1:]):
        d = math.hypot(b[0] - a[0], b[1] - a[1])
        seg.append((a, b, d))
        total += d
    out, dr = [], []
    t, i = step * 0.3, 0
    while t < total:
        acc = 0
        for a, b, d in seg:
            if acc + d >= t:
                u = (t - acc) / d
                fx, fz = a[0] + (b[0] - a[0]) * u, a[1] + (b[1] - a[1]) * u
                dx, dz = (b[0] - a[0]) / d, (b[1] - a[1]) / d
                break
            acc += d
        sd = (1 if i % 2 else -1) * side
        px, pz = fx - dz * sd, fz + dx * sd
        s_ = pz / DEPTH
        sx, sy = P.p(px, y0, s_)
        ax, ay = P.p(px + dx * 10, y0, (pz + dz * 10) / DEPTH)
        ang = math.degrees(math.atan2((ay - sy) / squash, ax - sx)) + 90
        sz = size * min(1.4, 0.62 / s_)
        out.append(paw_print(sx, sy, sz, ang, squash))
        if drops and (i * 7 + seed) % 3 == 0:
            dx2, dy2 = P.p(px + dz * 14, y0, (pz - dx * 14 + 6) / DEPTH)
            dr.append(drop(dx2, dy2, max(0.8, sz * 0.12)))
        t += step
        i += 1
    return g(*(out + dr), opacity=0.55)


# ---------------------------------------------------------------- South overlays

def south_3a():
    """The bathroom door, seen in the doorway, stands open."""
    return [g(s_bath_door("open"), clip_path="url(#s_slice_clip)")]


def south_3b():
    """Wet paw prints from the bathroom door through the doorway toward the arch."""
    walk_in = [(22, 1.7), (60, 1.4), (110, 1.14), (150, 1.0)]
    walk_out = [(150, 1.0), (200, 0.8), (300, 0.62), (420, 0.52), (540, 0.47)]
    o = [g(prints_along(PS, FLOOR_S, walk_in, step=36, size=13, squash=0.4, side=6, seed=1), clip_path="url(#s_slice_clip)")]
    o.append(prints_along(PS, FLOOR_S, walk_out, step=40, size=15, squash=0.58, side=7, seed=2))
    return o


# ---------------------------------------------------------------- West overlays

def west_4a():
    """Yuki has gone from under the bed; the gap is empty and dark."""
    D.clip("w_yuki_clip", rect(138, 336, 116, 50))
    return [g(w_arch_inside(False), clip_path="url(#w_yuki_clip)")]


def west_4b():
    """Wet paw prints come in from the left edge and run into the arch."""
    walk = [(250, 0.3), (282, 0.38), (290, 0.47), (280, 0.62), (265, 0.8), (258, 1.0)]
    inside = [(258, 1.0), (250, 1.18), (232, 1.34), (206, 1.5), (180, 1.62)]
    o = [prints_along(PW, FLOOR_W, walk, step=40, size=15, squash=0.58, side=7, seed=3)]
    o.append(g(prints_along(PW, FLOOR_W, inside, step=36, size=13, squash=0.42, side=6, seed=4), clip_path="url(#w_arch_clip)"))
    return o


def _bbox_of(el, tf, acc):
    """Adds the painted bounds of el (plain shapes, translate/scale/rotate transforms) to acc."""
    import xml.etree.ElementTree as ET  # noqa: F401
    tag = el.tag.split("}")[-1]
    t = el.get("transform")
    if t:
        for name, args in re.findall(r"(\w+)\(([^)]*)\)", t):
            a = [float(v) for v in re.split(r"[ ,]+", args.strip())]
            if name == "translate":
                m = (1, 0, 0, 1, a[0], a[1] if len(a) > 1 else 0)
            elif name == "scale":
                m = (a[0], 0, 0, a[1] if len(a) > 1 else a[0], 0, 0)
            elif name == "rotate":
                r = math.radians(a[0])
                m = (math.cos(r), math.sin(r), -math.sin(r), math.cos(r), 0, 0)
            elif name == "matrix" and len(a) == 6:
                m = tuple(a)
            else:
                continue
            A = tf
            tf = (A[0] * m[0] + A[2] * m[1], A[1] * m[0] + A[3] * m[1], A[0] * m[2] + A[2] * m[3],
                  A[1] * m[2] + A[3] * m[3], A[0] * m[4] + A[2] * m[5] + A[4], A[1] * m[4] + A[3] * m[5] + A[5])

    def add(x, y):
        acc.append((tf[0] * x + tf[2] * y + tf[4], tf[1] * x + tf[3] * y + tf[5]))
    f = lambda k: float(el.get(k, 0))
    if tag == "rect":
        add(f("x"), f("y")); add(f("x") + f("width"), f("y") + f("height"))
    elif tag == "circle":
        add(f("cx") - f("r"), f("cy") - f("r")); add(f("cx") + f("r"), f("cy") + f("r"))
    elif tag == "ellipse":
        add(f("cx") - f("rx"), f("cy") - f("ry")); add(f("cx") + f("rx"), f("cy") + f("ry"))
    elif tag == "path":
        toks = re.findall(r"[A-Za-z]|-?\d*\.?\d+(?:e-?\d+)?", el.get("d", ""))
        cmd, nums, x, y = None, [], 0.0, 0.0
        for tk in toks + ["Z"]:
            if tk.isalpha():
                if cmd and cmd in "MLCQ":
                    for i in range(0, len(nums) - 1, 2):
                        x, y = nums[i], nums[i + 1]
                        add(x, y)
                elif cmd == "H":
                    for v in nums:
                        x = v; add(x, y)
                elif cmd == "V":
                    for v in nums:
                        y = v; add(x, y)
                cmd, nums = tk, []
            else:
                nums.append(float(tk))
    for ch in el:
        if ch.tag.split("}")[-1] in ("defs", "clipPath", "filter", "linearGradient", "radialGradient", "pattern"):
            continue
        _bbox_of(ch, tf, acc)


def check_taps():
    """Every tap rectangle of assets/World/links.txt has its group, and the group's bounds lie mostly
    inside it (both in the finished picture's coordinates, after the room camera has framed the view)."""
    import xml.etree.ElementTree as ET
    ok = True
    rows = links.read()
    for view in links.views("Spot02", rows):
        root = ET.parse(os.path.join(TEX, view + ".svg")).getroot()
        groups = {el.get("id"): el for el in root.iter() if el.get("id", "").startswith("tap-")}
        for tgt, idx, (x, y, w, h) in links.taps(view, rows):
            gid = "tap-%s-%d" % (tgt, idx)
            if gid not in groups:
                print("MISSING", view, gid); ok = False; continue
            acc = []
            _bbox_of(groups[gid], (1, 0, 0, 1, 0, 0), acc)
            x0, y0 = min(p[0] for p in acc), min(p[1] for p in acc)
            x1, y1 = max(p[0] for p in acc), max(p[1] for p in acc)
            ix = max(0, min(x1, x + w) - max(x0, x)) * max(0, min(y1, y + h) - max(y0, y))
            frac = ix / max(1e-6, (x1 - x0) * (y1 - y0))
            print("%s %-14s bounds %5.1f..%5.1f x %5.1f..%5.1f  rect %d..%d x %d..%d  inside %3.0f%%" % (
                view, gid, x0, x1, y0, y1, x, x + w, y, y + h, frac * 100))
            ok &= frac > 0.7
    return ok


def main():
    if "--check" in sys.argv:
        sys.exit(0 if check_taps() else 1)
    links.write_sheets(os.path.join("/tmp", "art-spot02"), links.views("Spot02"), "taps_%s.svg")
    outputs = {
        os.path.join(TEX, "Spot02_1.svg"): north_base(),
        os.path.join(SUB, "Spot02_1C.svg"): "".join(north_1c()),
        os.path.join(SUB, "Spot02_1A.svg"): "".join(north_1a()),
        os.path.join(SUB, "Spot02_1B.svg"): "".join(north_1b()),
        os.path.join(TEX, "Spot02_2.svg"): east_base(),
        os.path.join(SUB, "Spot02_2B.svg"): "".join(east_2b()),
        os.path.join(SUB, "Spot02_2A.svg"): "".join(east_2a()),
        os.path.join(TEX, "Spot02_3.svg"): south_base(),
        os.path.join(SUB, "Spot02_3A.svg"): "".join(south_3a()),
        os.path.join(SUB, "Spot02_3B.svg"): "".join(south_3b()),
        os.path.join(TEX, "Spot02_4.svg"): west_base(),
        os.path.join(SUB, "Spot02_4A.svg"): "".join(west_4a()),
        os.path.join(SUB, "Spot02_4B.svg"): "".join(west_4b()),
    }
    for p_, body in outputs.items():
        # the room views are framed by the room camera (tools/art/common/roomframe.py)
        write(p_, roomframe.frame_room(document(D, body)))
        print("wrote", os.path.relpath(p_, REPO), os.path.getsize(p_), "bytes")


if __name__ == "__main__":
    main()
