"""The shared look of the hint pictures (assets/Textures/Hints/HintPuzzleNN.svg, 512 x 512).

A hint picture is a cream card (#FFF8E8) with small framed thumbnails of the places that hold a clue,
numbered steps in tomato circles, thick tomato arrows (#E4674E) and grey "?" discs over every symbol
that decides the answer. There are no words: the few digits and marks a hint needs are solid shapes
from the stroke alphabet of the living-bedroom close-ups.

Thumbnails are the game's own pictures: a base picture and its overlays, read from assets/Textures and
laid into the card as nested <svg> elements cropped by their viewBox (their ids get a prefix of their
own, so any number of them can sit in one file). Symbols that link places (the tags, the yarn buttons,
the donuts, the keypad's foods, the picture-letters, the leaves, a pose) are those same pictures, or
are drawn by the scripts that draw them in the game, imported and never changed. So the hints must be
regenerated after the pictures they show have changed:

    python3 tools/art/hints/make_hints.py [--png DIR]

Keep to what the game's rasterizer (Svg.Skia) draws well: one matrix() per gradient transform, every
filter step names its result, no filter on a group that holds clip paths.
"""
import math
import os
import re
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)
from tools.art.kit.colour import rgb  # noqa: E402
from tools.art.kit.markup import Markup  # noqa: E402
from tools.art.kit.numbers import num2  # noqa: E402

sys.dont_write_bytecode = True  # keep __pycache__ out of the art folders (ours and the ones we import)

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.dirname(HERE)
REPO = os.path.normpath(os.path.join(ART, "..", ".."))
TEX = os.path.join(REPO, "assets", "Textures")
OUT = os.path.join(TEX, "Hints")

SIZE = 512


_load = kit.load


_MODULES = {}


def module(rel):
    """Another art script, loaded once for its shapes and coordinates (its main part does not run)."""
    if rel not in _MODULES:
        _MODULES[rel] = _load("ww_hint_" + re.sub(r"[^A-Za-z0-9]", "_", rel), rel)
    return _MODULES[rel]


# The living-bedroom close-ups' kit: stroke alphabet, leaves, clock faces and hands, the order card.
look = _load("ww_hint_look", os.path.join("zoom-spot03a", "look.py"))
# The lock scripts: their window pictures and emblems (they import their own common kits by name).
sys.path.insert(0, os.path.join(ART, "puzzles"))

# ---------------------------------------------------------------- palette

CREAM = "#FFF8E8"
CARD_EDGE = "#6B4A2E"      # the warm-brown line of every control and dialog
BROWN = "#6B4A2E"
TOMATO = "#E4674E"         # arrows, steps and rings
TOMATO_D = "#A8412F"
Q_FILL = "#A4A9AF"         # the grey "?" discs
Q_EDGE = "#5F656C"
Q_MARK = "#FFFFFF"
CHECK = "#5E9E5A"


# ---------------------------------------------------------------- numbers and elements

f = num2
attrs = Markup(num2).attrs


def flat(items):
    for it in items:
        if it is None or it == "":
            continue
        if isinstance(it, (list, tuple)):
            yield from flat(it)
        else:
            yield it


def el(tag, *inner, **a):
    body = "".join(flat(inner))
    if not body:
        return f"<{tag}{attrs(a)}/>"
    return f"<{tag}{attrs(a)}>{body}</{tag}>"


def G(*inner, **a):
    return el("g", *inner, **a)


def P(d, **a):
    return el("path", d=d, **a)


def R(x, y, w, h, **a):
    return el("rect", x=x, y=y, width=w, height=h, **a)


def C(cx, cy, r, **a):
    return el("circle", cx=cx, cy=cy, r=r, **a)


def E(cx, cy, rx, ry, **a):
    return el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, **a)


def L(x1, y1, x2, y2, **a):
    return el("line", x1=x1, y1=y1, x2=x2, y2=y2, **a)


_rgb = rgb


# ---------------------------------------------------------------- the document

class Doc:
    """One hint picture: a body, and defs whose ids carry the picture's prefix."""

    def __init__(self, name):
        self.name = name
        self.prefix = re.sub(r"[^A-Za-z0-9]", "", name).lower()
        self.defs = []
        self.keys = {}
        self.body = []
        self.count = 0

    def _def(self, key, make):
        if key not in self.keys:
            self.count += 1
            ident = f"{self.prefix}d{self.count}"
            self.keys[key] = ident
            self.defs.append(make(ident))
        return self.keys[key]

    def blur(self, sd):
        i = self._def(("blur", sd), lambda i: f'<filter id="{i}" x="-50%" y="-50%" width="200%" height="200%">'
                                           f'<feGaussianBlur in="SourceGraphic" stdDeviation="{f(sd)}" result="b"/></filter>')
        return f"url(#{i})"

    def lin(self, stops, x1=0, y1=0, x2=0, y2=1):
        s = "".join(f'<stop offset="{f(o)}" stop-color="{c}"' + (f' stop-opacity="{f(op)}"' if op != 1 else "") + "/>"
                    for o, c, op in [(tuple(st) + (1,))[:3] for st in stops])
        i = self._def(("lin", tuple(map(tuple, stops)), x1, y1, x2, y2),
                      lambda i: f'<linearGradient id="{i}" x1="{f(x1)}" y1="{f(y1)}" x2="{f(x2)}" y2="{f(y2)}">{s}</linearGradient>')
        return f"url(#{i})"

    def rad(self, stops, cx=0.5, cy=0.5, r=0.5):
        s = "".join(f'<stop offset="{f(o)}" stop-color="{c}"' + (f' stop-opacity="{f(op)}"' if op != 1 else "") + "/>"
                    for o, c, op in [(tuple(st) + (1,))[:3] for st in stops])
        i = self._def(("rad", tuple(map(tuple, stops)), cx, cy, r),
                      lambda i: f'<radialGradient id="{i}" cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}">{s}</radialGradient>')
        return f"url(#{i})"

    def clip(self, *shapes):
        body = "".join(flat(shapes))
        i = self._def(("clip", body), lambda i: f'<clipPath id="{i}">{body}</clipPath>')
        return f"url(#{i})"

    def tint(self, color):
        """A filter that multiplies a picture by a colour (as the game tints a white sprite)."""
        r, g, b = (v / 255 for v in _rgb(color))
        i = self._def(("tint", color), lambda i: (
            f'<filter id="{i}" x="0" y="0" width="1" height="1" color-interpolation-filters="sRGB">'
            f'<feColorMatrix type="matrix" values="{f(r)} 0 0 0 0 0 {f(g)} 0 0 0 0 0 {f(b)} 0 0 0 0 0 1 0" result="tinted"/>'
            f'</filter>'))
        return f"url(#{i})"

    def add(self, *items):
        self.body.extend(flat(items))

    def uid(self):
        self.count += 1
        return f"{self.prefix}e{self.count}_"

    def text(self):
        head = ('<?xml version="1.0" encoding="UTF-8"?>\n'
                f'<svg xmlns="http://www.w3.org/2000/svg" width="{SIZE}" height="{SIZE}" viewBox="0 0 {SIZE} {SIZE}">\n')
        defs = "<defs>\n" + "\n".join(self.defs) + "\n</defs>\n" if self.defs else ""
        return head + defs + "\n".join(self.body) + "\n</svg>\n"

    def write(self):
        os.makedirs(OUT, exist_ok=True)
        return kit.write_svg(os.path.join(OUT, self.name + ".svg"), self.text())


# ---------------------------------------------------------------- the game's own pictures, laid in

def _split(svg_text):
    svg_text = re.sub(r"<\?xml[^>]*\?>", "", svg_text)
    m = re.search(r"<svg\b([^>]*)>(.*)</svg>", svg_text, re.S)
    vb = re.search(r'viewBox="([^"]+)"', m.group(1)).group(1)
    return [float(v) for v in vb.split()], m.group(2)


def _prefixed(body, p):
    body = re.sub(r'\bid="([^"]+)"', lambda m: f'id="{p}{m.group(1)}"', body)
    body = re.sub(r"url\(#([^)]+)\)", lambda m: f"url(#{p}{m.group(1)})", body)
    body = re.sub(r'href="#([^"]+)"', lambda m: f'href="#{p}{m.group(1)}"', body)
    return body


def picture(name):
    """The text of a game picture: 'Zoom06', 'SubImages/Zoom04A', 'Puzzles/Puzzle10/DonutPlain', 'Items/Wa'."""
    return kit.read_svg(os.path.join(TEX, name + ".svg"))


def lay(doc, layers, crop, dest, tint=None, opacity=None):
    """Lays pictures over each other and shows the part `crop` (x, y, w, h in their own units) of them in
    the card rectangle `dest` (x, y, w, h). layers: picture names or whole SVG texts. The crop is scaled
    to fill dest exactly, so give both the same proportions."""
    cx, cy, cw, ch = crop
    parts = []
    for layer in layers:
        text = layer if layer.lstrip().startswith("<") else picture(layer)
        (vx, vy, vw, vh), body = _split(text)
        parts.append(f'<svg x="{f(vx)}" y="{f(vy)}" width="{f(vw)}" height="{f(vh)}" viewBox="{f(vx)} {f(vy)} {f(vw)} {f(vh)}">'
                     + _prefixed(body, doc.uid()) + "</svg>")
    x, y, w, h = dest
    nested = (f'<svg x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" viewBox="{f(cx)} {f(cy)} {f(cw)} {f(ch)}" '
              f'preserveAspectRatio="none">' + "".join(parts) + "</svg>")
    if tint:
        nested = G(nested, filter=doc.tint(tint))
    if opacity is not None:
        nested = G(nested, opacity=opacity)
    return nested


def fit(crop, x, y, w=None, h=None):
    """The card rectangle at (x, y) with the crop's proportions, given its width or its height."""
    cw, ch = crop[2], crop[3]
    if w is not None:
        return (x, y, w, w * ch / cw)
    return (x, y, h * cw / ch, h)


class Map:
    """Turns coordinates of a laid-in picture into card coordinates."""

    def __init__(self, crop, dest):
        self.cx, self.cy, self.cw, self.ch = crop
        self.x, self.y, self.w, self.h = dest
        self.s = self.w / self.cw

    def __call__(self, px, py):
        return (self.x + (px - self.cx) * self.w / self.cw, self.y + (py - self.cy) * self.h / self.ch)

    def len(self, v):
        return v * self.s


def drawn(draw, width=512, height=640):
    """An SVG text drawn by one of the game's art kits: draw(doc) adds to a living-bedroom kit document."""
    d = look.Doc()
    draw(d)
    text = d.text()
    if (width, height) != (512, 640):
        text = text.replace('viewBox="0 0 512 640"', f'viewBox="0 0 {width} {height}"', 1)
    return text


# ---------------------------------------------------------------- the card and its furniture

def card(doc):
    """The cream card: its rounded edge carries the warm-brown line of every dialog."""
    doc.add(R(6, 6, 500, 500, rx=34, fill=CREAM),
            R(6, 6, 500, 500, rx=34, fill="none", stroke=CARD_EDGE, stroke_width=6),
            R(14, 14, 484, 484, rx=27, fill="none", stroke="#FFFFFF", stroke_width=2, opacity=0.7))


def shadow(doc, *shapes, dx=3, dy=5, sd=4, opacity=0.28, color="#3E2A1A"):
    return G(*shapes, fill=color, stroke="none", opacity=opacity, filter=doc.blur(sd),
             transform=f"translate({f(dx)} {f(dy)})")


def frame(doc, x, y, w, h, *content, r=14, bg=None, line=4):
    """A thumbnail: content clipped to a rounded frame, with a soft shadow and the brown line."""
    clip = doc.clip(R(x, y, w, h, rx=r))
    return G(shadow(doc, R(x, y, w, h, rx=r)),
             R(x, y, w, h, rx=r, fill=bg or "#FFFFFF"),
             G(*content, clip_path=clip),
             R(x, y, w, h, rx=r, fill="none", stroke=BROWN, stroke_width=line))


def glyph(ch, cx, cy, h, color, weight=19):
    """A digit or letter as a solid shape, centred on (cx, cy), h tall (the close-ups' stroke alphabet)."""
    return look.centred_glyph(ch, cx, cy, h, color, weight=weight)


def step(n, cx, cy, r=23):
    """A numbered step: a tomato disc with a cream digit."""
    return G(C(cx + 1.5, cy + 2.5, r, fill="#3E2A1A", opacity=0.3),
             C(cx, cy, r, fill=TOMATO, stroke=CREAM, stroke_width=3.5),
             C(cx, cy, r + 1.75, fill="none", stroke=TOMATO_D, stroke_width=1.5),
             glyph(str(n), cx, cy + 0.5, r * 1.15, CREAM, weight=24))


def question(cx, cy, s, color=Q_MARK, weight=None):
    """A bold "?" as strokes, (cx, cy) its middle, s its height."""
    k = s / 40.0
    w = weight or 8.5
    return G(P("M -9 -10 C -9 -20, 9 -21, 9 -10 C 9 -3, 0 -2, 0 6", fill="none", stroke=color, stroke_width=w,
               stroke_linecap="round", stroke_linejoin="round"),
             C(0, 16.5, w * 0.62, fill=color),
             transform=f"translate({f(cx)} {f(cy)}) scale({f(round(k, 4))})")


def badge(n, cx, cy, r=15):
    """A small cream disc with a brown digit: which of a row an arrow stands for."""
    return G(C(cx + 1, cy + 2, r, fill="#3E2A1A", opacity=0.25),
             C(cx, cy, r, fill=CREAM, stroke=BROWN, stroke_width=3),
             glyph(str(n), cx, cy + 0.5, r * 1.15, BROWN, weight=22))


def qdisc(cx, cy, r, fill=Q_FILL):
    """The grey "?" disc that covers a symbol the player must read for themselves."""
    return G(C(cx + r * 0.06, cy + r * 0.1, r, fill="#2A2420", opacity=0.25),
             C(cx, cy, r, fill=fill, stroke=Q_EDGE, stroke_width=max(1.5, r * 0.1)),
             P(f"M {f(cx - r * 0.62)} {f(cy - r * 0.1)} A {f(r * 0.66)} {f(r * 0.66)} 0 0 1 {f(cx - r * 0.1)} {f(cy - r * 0.64)}",
               fill="none", stroke="#FFFFFF", stroke_width=max(1.2, r * 0.09), stroke_linecap="round", opacity=0.55),
             question(cx, cy - r * 0.02, r * 1.2))


def qoval(cx, cy, rx, ry, fill=Q_FILL):
    """A grey "?" oval, for a long thing to hide."""
    r = min(rx, ry)
    return G(E(cx + r * 0.06, cy + r * 0.1, rx, ry, fill="#2A2420", opacity=0.25),
             E(cx, cy, rx, ry, fill=fill, stroke=Q_EDGE, stroke_width=max(1.5, r * 0.1)),
             question(cx, cy - r * 0.02, r * 1.2))


def qbox(x, y, w, h, rx=6, fill=Q_FILL):
    """A grey "?" square (for a square window or a box of a word strip)."""
    s = min(w, h)
    return G(R(x, y, w, h, rx=rx, fill=fill, stroke=Q_EDGE, stroke_width=max(1.5, s * 0.07)),
             question(x + w / 2, y + h / 2, s * 0.62))


def ring(cx, cy, r, width=5):
    """A tomato ring that points out a place."""
    return G(C(cx, cy, r, fill="none", stroke=CREAM, stroke_width=width + 4),
             C(cx, cy, r, fill="none", stroke=TOMATO, stroke_width=width))


def check(cx, cy, r=20):
    """A green check badge: this step is done."""
    return G(C(cx + 1.5, cy + 2.5, r, fill="#3E2A1A", opacity=0.3),
             C(cx, cy, r, fill=CHECK, stroke=CREAM, stroke_width=3.5),
             P(f"M {f(cx - r * 0.45)} {f(cy + r * 0.02)} L {f(cx - r * 0.1)} {f(cy + r * 0.38)} L {f(cx + r * 0.5)} {f(cy - r * 0.36)}",
               fill="none", stroke="#FFFFFF", stroke_width=r * 0.26, stroke_linecap="round", stroke_linejoin="round"))


def equals(cx, cy, w=30, color=BROWN, t=7):
    return G(L(cx - w / 2, cy - t * 0.85, cx + w / 2, cy - t * 0.85, stroke=color, stroke_width=t, stroke_linecap="round"),
             L(cx - w / 2, cy + t * 0.85, cx + w / 2, cy + t * 0.85, stroke=color, stroke_width=t, stroke_linecap="round"))


def cross(cx, cy, r, width=6):
    """A tomato X: not this one."""
    return G(P(f"M {f(cx - r)} {f(cy - r)} L {f(cx + r)} {f(cy + r)} M {f(cx + r)} {f(cy - r)} L {f(cx - r)} {f(cy + r)}",
               fill="none", stroke=CREAM, stroke_width=width + 4, stroke_linecap="round"),
             P(f"M {f(cx - r)} {f(cy - r)} L {f(cx + r)} {f(cy + r)} M {f(cx + r)} {f(cy - r)} L {f(cx - r)} {f(cy + r)}",
               fill="none", stroke=TOMATO, stroke_width=width, stroke_linecap="round"))


def arrow(x0, y0, x1, y1, bend=0.0, width=9, head=None, color=TOMATO, halo=True, via=None):
    """A thick arrow from (x0, y0) to (x1, y1); bend curves it to the left of its direction (a fraction of
    its length; negative curves to the right), or via gives the bezier's control point."""
    head = head or width * 2.4
    if via is None:
        mx, my = (x0 + x1) / 2, (y0 + y1) / 2
        dx, dy = x1 - x0, y1 - y0
        via = (mx + dy * bend, my - dx * bend)
    # the tangent at the tip, and the shaft shortened to end inside the head
    tx, ty = x1 - via[0], y1 - via[1]
    tl = math.hypot(tx, ty) or 1
    ux, uy = tx / tl, ty / tl
    bx, by = x1 - ux * head * 0.75, y1 - uy * head * 0.75
    shaft = f"M {f(x0)} {f(y0)} Q {f(via[0])} {f(via[1])} {f(bx)} {f(by)}"
    px, py = -uy, ux
    hb = (x1 - ux * head, y1 - uy * head)
    tip = f"M {f(x1)} {f(y1)} L {f(hb[0] + px * head * 0.62)} {f(hb[1] + py * head * 0.62)} " \
          f"L {f(hb[0] - px * head * 0.62)} {f(hb[1] - py * head * 0.62)} Z"
    out = []
    if halo:
        out += [P(shaft, fill="none", stroke=CREAM, stroke_width=width + 6, stroke_linecap="round"),
                P(tip, fill=CREAM, stroke=CREAM, stroke_width=6, stroke_linejoin="round")]
    out += [P(shaft, fill="none", stroke=color, stroke_width=width, stroke_linecap="round"),
            P(tip, fill=color, stroke=color, stroke_width=2.5, stroke_linejoin="round")]
    return G(*out)

