"""Shared drawing kit for the lock pictures of puzzles 10 to 17 and their control sprites.

Each puzzle script (puzzle10.py ... puzzle17.py) draws
  assets/Textures/PuzzleNN.svg                the lock close-up, 512 x 640, with plain windows
                                              or recesses where the controls sit, and
  assets/Textures/Puzzles/PuzzleNN/*.svg      the pictures the controls show,
and lists where the controls lie (picture coordinates), so that `mock()` can
lay the sprites over the base for a look at the whole screen.

Everything is plain SVG text for the game's own rasterizer (Svg.Skia): one
matrix() per gradient transform, filters whose every step names its result,
no <text> except in mock sheets (the dials' characters are the game's labels).

Run all:  python3 tools/art/puzzles/common_b.py [--mock DIR]   (or one: python3 tools/art/puzzles/puzzle12.py [DIR])
"""
import os
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
_ROOT = os.path.normpath(os.path.join(HERE, "..", "..", ".."))
if _ROOT not in sys.path:
    sys.path.insert(0, _ROOT)  # for the art kit, when a puzzle script is run as a file
from tools.art.kit.colour import lighter as light, mix  # noqa: E402,F401
from tools.art.kit.markup import Markup, flatten  # noqa: E402,F401
from tools.art.kit.numbers import num2 as num  # noqa: E402
from tools.art.kit.paths import REPO, TEX  # noqa: E402,F401
from tools.art.kit.shapes import Shapes  # noqa: E402
from tools.art.kit.svg import Document  # noqa: E402


def script_of(path):
    """The puzzle script a lock picture or sprite names as its maker: the one of the PuzzleNN in the written
    path (whichever script runs it, e.g. the run-all of this file)."""
    m = re.search(r"Puzzle(\d\d)", os.path.relpath(path, REPO))
    return f"tools/art/puzzles/puzzle{m.group(1)}.py" if m else None


W, H = 512, 640

# The look of every control (shared with the other half of the puzzles).
CREAM = "#FFF8E8"
DIAL_INK = "#3B2A20"
BROWN = "#6B4A2E"


# Numbers to two decimal places; path data as drawn; lines as <line> elements.
_shapes = Shapes(Markup(num), absolute=False)
attrs, el = _shapes.attrs, _shapes.el
G, R, C, E, P, pts, poly, line = _shapes.G, _shapes.R, _shapes.C, _shapes.E, _shapes.P, _shapes.pts, _shapes.poly, _shapes.L


def rrect(x, y, w, h, r):
    """Path data of a rounded rectangle."""
    r = min(r, w / 2, h / 2)
    return (f"M{num(x + r)} {num(y)} L{num(x + w - r)} {num(y)} Q{num(x + w)} {num(y)} {num(x + w)} {num(y + r)} "
            f"L{num(x + w)} {num(y + h - r)} Q{num(x + w)} {num(y + h)} {num(x + w - r)} {num(y + h)} "
            f"L{num(x + r)} {num(y + h)} Q{num(x)} {num(y + h)} {num(x)} {num(y + h - r)} "
            f"L{num(x)} {num(y + r)} Q{num(x)} {num(y)} {num(x + r)} {num(y)} Z")


def circle_d(cx, cy, r):
    return f"M{num(cx - r)} {num(cy)} A{num(r)} {num(r)} 0 1 0 {num(cx + r)} {num(cy)} A{num(r)} {num(r)} 0 1 0 {num(cx - r)} {num(cy)} Z"


def ellipse_d(cx, cy, rx, ry):
    return (f"M{num(cx - rx)} {num(cy)} A{num(rx)} {num(ry)} 0 1 0 {num(cx + rx)} {num(cy)} "
            f"A{num(rx)} {num(ry)} 0 1 0 {num(cx - rx)} {num(cy)} Z")


# ---------------------------------------------------------------- colours

def dark(c, t):
    return mix(c, "#1E140C", t)


# ---------------------------------------------------------------- documents

class Doc(Document):
    """One SVG file: its definitions get ids with the file's own prefix, so pictures laid into one mock never clash."""

    def __init__(self, prefix, width=W, height=H):
        super().__init__(width, height)
        self.prefix = re.sub(r"[^A-Za-z0-9]", "", prefix)
        self.defs = {}

    def uid(self, name):
        return f"{self.prefix}_{name}"

    def _def(self, name, text):
        key = self.uid(name)
        self.defs.setdefault(key, text.replace("@ID@", key))
        return f"url(#{key})"

    def lin(self, name, x1, y1, x2, y2, stops, user=False):
        s = "".join(_stop(st) for st in stops)
        units = ' gradientUnits="userSpaceOnUse"' if user else ""
        return self._def(name, f'<linearGradient id="@ID@" x1="{num(x1)}" y1="{num(y1)}" x2="{num(x2)}" y2="{num(y2)}"{units}>{s}</linearGradient>')

    def rad(self, name, cx, cy, r, stops, user=False, fx=None, fy=None, matrix=None):
        s = "".join(_stop(st) for st in stops)
        extra = ' gradientUnits="userSpaceOnUse"' if user else ""
        if fx is not None:
            extra += f' fx="{num(fx)}" fy="{num(fy)}"'
        if matrix:
            extra += f' gradientTransform="matrix({" ".join(num(float(m)) for m in matrix)})"'
        return self._def(name, f'<radialGradient id="@ID@" cx="{num(cx)}" cy="{num(cy)}" r="{num(r)}"{extra}>{s}</radialGradient>')

    def blur(self, sd):
        name = f"blur{str(sd).replace('.', 'p')}"
        return self._def(name, f'<filter id="@ID@" x="-50%" y="-50%" width="200%" height="200%">'
                               f'<feGaussianBlur in="SourceGraphic" stdDeviation="{num(sd)}" result="b"/></filter>')

    def clip(self, name, *shapes):
        self._def(name, f'<clipPath id="@ID@">{"".join(flatten(shapes))}</clipPath>')
        return f"url(#{self.uid(name)})"

    def pattern(self, name, w, h, inner):
        return self._def(name, f'<pattern id="@ID@" width="{num(w)}" height="{num(h)}" patternUnits="userSpaceOnUse">{inner}</pattern>')

    def defs_text(self):
        return "<defs>\n" + "\n".join(self.defs.values()) + "\n</defs>\n" if self.defs else ""

    def write(self, path):
        return super().write(path, script_of(path))


def _stop(st):
    off, col = st[0], st[1]
    op = f' stop-opacity="{num(st[2])}"' if len(st) > 2 else ""
    return f'<stop offset="{num(off)}" stop-color="{col}"{op}/>'


def base_path(n):
    return os.path.join(TEX, f"Puzzle{n:02d}.svg")


def sprite_path(n, name):
    return os.path.join(TEX, "Puzzles", f"Puzzle{n:02d}", name + ".svg")


# ---------------------------------------------------------------- shared effects

def shadow(doc, shapes, color="#3E2A1A", opacity=0.25, sd=6, dx=0, dy=0):
    """A soft shadow: the shapes in a darker tint, blurred, at low opacity."""
    return G(*shapes, fill=color, opacity=opacity, filter=doc.blur(sd),
             transform=f"translate({num(dx)} {num(dy)})" if dx or dy else None)


def highlight(x, y, w, h, width=3, opacity=0.6):
    """The short white curve at the upper left that marks a thing you can press."""
    return P(f"M{num(x)} {num(y + h)} Q{num(x)} {num(y)} {num(x + w)} {num(y)}", fill="none", stroke="#FFFFFF",
             stroke_width=width, stroke_linecap="round", opacity=opacity)


def screws(doc, spots, r=5, fill="#C9A45C", line_c="#7C5E26"):
    out = []
    for x, y in spots:
        out += [C(x, y, r, fill=doc.lin("screw", 0, 0, 1, 1, [(0, light(fill, 0.5)), (1, dark(fill, 0.25))]),
                  stroke=line_c, stroke_width=1.5),
                line(x - r * 0.6, y + r * 0.6, x + r * 0.6, y - r * 0.6, stroke=line_c, stroke_width=1.4)]
    return out


def quiet_band(doc, color, y0=513, line_c=None):
    """Nothing to find down here: the surface continues calmly under the item bar."""
    out = [R(0, y0, W, H - y0, fill=color)]
    if line_c:
        out.append(line(0, y0, W, y0, stroke=line_c, stroke_width=2, opacity=0.35))
    return out


def wood_grain(doc, x0, y0, x1, y1, color, n=14, seed=3, opacity=0.35, width=1.4):
    """A few soft grain strokes across a board."""
    rnd = _Rand(seed)
    out = []
    h = (y1 - y0) / n
    for i in range(n):
        y = y0 + h * (i + 0.5) + rnd.uniform(-h * 0.3, h * 0.3)
        a = rnd.uniform(-4, 4)
        b = rnd.uniform(-4, 4)
        out.append(P(f"M{num(x0)} {num(y)} C{num(x0 + (x1 - x0) * 0.3)} {num(y + a)} {num(x0 + (x1 - x0) * 0.7)} {num(y + b)} "
                     f"{num(x1)} {num(y + rnd.uniform(-3, 3))}", fill="none", stroke=color,
                     stroke_width=width * rnd.uniform(0.6, 1.2), opacity=opacity * rnd.uniform(0.5, 1.0)))
    return out


class _Rand:
    """A tiny repeatable random source, so a rerun writes the same files."""

    def __init__(self, seed):
        self.s = seed * 2654435761 % 4294967296 or 1

    def next(self):
        self.s = (1103515245 * self.s + 12345) % 2147483648
        return self.s / 2147483648

    def uniform(self, a, b):
        return a + (b - a) * self.next()


def rand(seed):
    return _Rand(seed)


def window_recess(doc, x, y, w, h, rx=8, rim="#5E4322", depth=6, face=None):
    """A sunken window frame around a control: dark inner shadow at the top and left, light lip at the bottom right."""
    out = [P(rrect(x - depth, y - depth, w + 2 * depth, h + 2 * depth, rx + depth * 0.6), fill=dark(face or "#888888", 0.35)
             if face else "#00000033"),
           R(x - 2, y - 2, w + 4, h + 4, rx=rx, fill=rim),
           R(x, y, w, h, rx=max(rx - 2, 1), fill="#00000066")]
    return out


# ---------------------------------------------------------------- controls shared by the dial puzzles

def dial_window(n, name, w, h, face=CREAM, rim=DIAL_INK):
    """The cream window of a letter or digit dial: the whole window is the button, the label sits on it."""
    d = Doc(f"p{n}{name}", w, h)
    d.add(R(1.5, 1.5, w - 3, h - 3, rx=7, fill=d.lin("face", 0, 0, 0, 1, [(0, "#FFFFFF"), (0.12, face), (0.85, face),
                                                                       (1, mix(face, "#C9B48C", 0.45))]),
            stroke=rim, stroke_width=3),
          # the drum's curve: shade at the top and bottom edges, a thin gloss line
          R(4, 4, w - 8, h * 0.16, rx=4, fill="#8A6A48", opacity=0.14),
          R(4, h - 4 - h * 0.16, w - 8, h * 0.16, rx=4, fill="#8A6A48", opacity=0.18),
          line(8, h * 0.5 - h * 0.34, w - 8, h * 0.5 - h * 0.34, stroke="#FFFFFF", stroke_width=1.5, opacity=0.7),
          highlight(7, 8, w * 0.28, h * 0.12, width=2.5, opacity=0.6))
    return d


def spin_button(n, name, w, h, up=True):
    """The floating ▲ or ▼ over a dial: a cream pill with a warm-brown triangle."""
    d = Doc(f"p{n}{name}", w, h)
    r = min(h / 2 - 3, 12)
    d.add(shadow(d, [R(3, 4, w - 6, h - 6, rx=r)], opacity=0.35, sd=1.8, dy=1.5),
          R(3, 2, w - 6, h - 6, rx=r, fill=d.lin("face", 0, 0, 0, 1, [(0, "#FFFDF6"), (1, "#F1E2C4")]),
            stroke=BROWN, stroke_width=2.5),
          P(f"M8 {num(h * 0.45)} Q8 6 {num(8 + r)} 6", fill="none", stroke="#FFFFFF", stroke_width=2, stroke_linecap="round",
            opacity=0.8))
    cx, cy = w / 2, (h - 4) / 2
    s = min(w, h) * 0.28
    if up:
        tri = [(cx - s * 1.15, cy + s * 0.62), (cx + s * 1.15, cy + s * 0.62), (cx, cy - s * 0.72)]
    else:
        tri = [(cx - s * 1.15, cy - s * 0.62), (cx + s * 1.15, cy - s * 0.62), (cx, cy + s * 0.72)]
    d.add(poly(tri, fill=BROWN, stroke=BROWN, stroke_width=2.5, stroke_linejoin="round"))
    return d


# ---------------------------------------------------------------- mock sheets

def _inner(svg_text):
    m = re.search(r"<svg\b([^>]*)>(.*)</svg>", svg_text, re.S)
    head, body = m.group(1), m.group(2)
    vb = re.search(r'viewBox="([^"]+)"', head).group(1)
    return vb, body


def mock(base, placements, out_path, extra=""):
    """A whole puzzle screen: the base picture with every control's picture or label at its place.

    placements: ("svg", path, x, y, w, h) or ("text", chars, x, y, w, h, size) in picture coordinates.
    """
    with open(base, encoding="utf-8") as f:
        vb, body = _inner(f.read())
    parts = [f'<svg x="0" y="0" width="{W}" height="{H}" viewBox="{vb}">{body}</svg>']
    for p in placements:
        if p[0] == "svg":
            _, path, x, y, w, h = p
            with open(path, encoding="utf-8") as f:
                svb, sbody = _inner(f.read())
            parts.append(f'<svg x="{num(x)}" y="{num(y)}" width="{num(w)}" height="{num(h)}" viewBox="{svb}" '
                         f'preserveAspectRatio="none">{sbody}</svg>')
        else:
            _, chars, x, y, w, h, size = p
            parts.append(f'<text x="{num(x + w / 2)}" y="{num(y + h / 2 + size * 0.36)}" font-family="Quicksand" '
                         f'font-weight="bold" font-size="{num(size)}" fill="{DIAL_INK}" text-anchor="middle">{chars}</text>')
    text = ('<?xml version="1.0" encoding="UTF-8"?>\n'
            f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}">\n'
            + "\n".join(parts) + extra + "\n</svg>\n")
    os.makedirs(os.path.dirname(out_path), exist_ok=True)
    with open(out_path, "w", encoding="utf-8") as f:
        f.write(text)
    return out_path


def to_page(x, y, w, h):
    """Centre and size of a picture rectangle in page units (origin at the picture's centre, y up)."""
    k = 0.711
    return ((x + w / 2) / k - 360, 450 - (y + h / 2) / k, w / k, h / k)


def sheet(paths, out_path, cell_w, cell_h, cols=5, gap=10, bg="#8FB7A8"):
    """All the pictures of one list side by side, in list order, to look at them together."""
    rows = (len(paths) + cols - 1) // cols
    w = cols * (cell_w + gap) + gap
    h = rows * (cell_h + gap) + gap
    parts = [f'<rect width="{w}" height="{h}" fill="{bg}"/>']
    for i, p in enumerate(paths):
        with open(p, encoding="utf-8") as f:
            vb, body = _inner(f.read())
        x = gap + (i % cols) * (cell_w + gap)
        y = gap + (i // cols) * (cell_h + gap)
        parts.append(f'<svg x="{x}" y="{y}" width="{cell_w}" height="{cell_h}" viewBox="{vb}" '
                     f'preserveAspectRatio="none">{body}</svg>')
    text = ('<?xml version="1.0" encoding="UTF-8"?>\n'
            f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
            + "\n".join(parts) + "\n</svg>\n")
    with open(out_path, "w", encoding="utf-8") as f:
        f.write(text)
    return out_path, w, h


# ---------------------------------------------------------------- view templates
# Each puzzle script also writes its screen's view template (assets/Prefabs/Puzzles/PuzzleNN.json), so the
# controls sit exactly on the windows and recesses drawn here. Page units: origin at the picture's centre, y up.

PREFABS = os.path.join(REPO, "assets", "Prefabs", "Puzzles")
DIAL_FONT = "Fonts/Quicksand/Quicksand-Bold"


def sprite_res(n, name):
    return f"Textures/Puzzles/Puzzle{n:02d}/{name}"


def page_rect(x, y, w, h):
    px, py, pw, ph = to_page(x, y, w, h)
    return {"anchor": "center", "size": [round(pw, 1), round(ph, 1)], "position": [round(px, 1), round(py, 1)]}


def local_rect(dx, dy, w, h):
    """A rectangle placed against its parent's centre (page units)."""
    return {"anchor": "center", "size": [round(w, 1), round(h, 1)], "position": [round(dx, 1), round(dy, 1)]}


def handler(target, component, method, arg=None):
    h = {"target": target, "component": component, "method": method}
    if arg is not None:
        h["arg"] = arg
    return h


def image_switch(n, name, rect, images):
    """A picture window: a tap steps to the next picture of the list."""
    return {"name": name, "rect": page_rect(*rect), "components": [
        {"type": "Image", "sprite": images[0]},
        {"type": "Button", "onClick": handler(name, "SwitchButtonImage", "OnClicked")},
        {"type": "SwitchButtonImage", "buttonImage": name, "images": images},
    ]}


def text_dial(n, name, rect, texts, up_y, down_y, spin_h, font_px=60):
    """A letter or digit dial with its floating ▲ / ▼ pair (rect, up_y, down_y in picture coordinates)."""
    x, y, w, h = rect
    k = 0.711
    spin = f"{name}/Spin"
    # the pair's places relative to the dial's centre, in page units
    up_dy = ((y + h / 2) - (up_y + spin_h / 2)) / k
    down_dy = ((y + h / 2) - (down_y + spin_h / 2)) / k
    return {"name": name, "rect": page_rect(*rect), "components": [
        {"type": "Image", "sprite": sprite_res(n, "Dial")},
        {"type": "Button",
         "onClick": handler(name, "SwitchButtonText", "OnClicked"),
         "onSelect": handler(spin, "FloatingSpinButton", "OnSelect"),
         "onDeselect": handler(spin, "FloatingSpinButton", "OnDeselect")},
        {"type": "SwitchButtonText", "buttonText": f"{name}/Label", "texts": texts},
    ], "children": [
        {"name": "Label", "components": [
            {"type": "Text", "content": texts[0], "fontName": DIAL_FONT, "fontSize": round(font_px / k),
             "color": DIAL_INK + "FF", "wrap": False}]},
        {"name": "Spin", "components": [
            {"type": "FloatingSpinButton", "mainButton": name, "upButton": f"{spin}/Up", "downButton": f"{spin}/Down"}],
         "children": [
             {"name": "Up", "rect": local_rect(0, up_dy, w / k, spin_h / k), "components": [
                 {"type": "Image", "sprite": sprite_res(n, "SpinUp")},
                 {"type": "Button", "onClick": handler(spin, "FloatingSpinButton", "OnUpClicked"),
                  "onDeselect": handler(spin, "FloatingSpinButton", "OnDeselect")}]},
             {"name": "Down", "rect": local_rect(0, down_dy, w / k, spin_h / k), "components": [
                 {"type": "Image", "sprite": sprite_res(n, "SpinDown")},
                 {"type": "Button", "onClick": handler(spin, "FloatingSpinButton", "OnDownClicked"),
                  "onDeselect": handler(spin, "FloatingSpinButton", "OnDeselect")}]},
         ]},
    ]}


def screen(n, view_fields, children):
    """The root of a puzzle screen: it fills the picture and carries the screen's component."""
    return {"name": f"Puzzle{n:02d}", "components": [dict({"type": f"Puzzle{n:02d}View"}, **view_fields)],
            "children": children}


def write_template(n, tree):
    import json
    path = os.path.join(PREFABS, f"Puzzle{n:02d}.json")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        json.dump(tree, f, indent=2, ensure_ascii=False)
        f.write("\n")
    return path




if __name__ == "__main__":
    import importlib
    import sys
    mock_dir = sys.argv[2] if len(sys.argv) > 2 and sys.argv[1] == "--mock" else None
    for n in range(10, 18):
        importlib.import_module(f"puzzle{n}").main(mock_dir)
    print("puzzles 10-17 written")
