"""Shared kit for the lock pictures of puzzles 01 to 09, their control sprites and their screen templates.

Each puzzle script (puzzle01.py ... puzzle09.py) writes
  assets/Textures/PuzzleNN.svg                  the lock close-up, 512 x 640 picture units, with plain
                                                windows or recesses where the controls sit,
  assets/Textures/Puzzles/PuzzleNN/*.svg        the pictures its controls show,
  assets/Prefabs/Puzzles/PuzzleNN.json          the screen template: the controls at their places,
and can draw a mock of the whole screen (base picture plus the template's controls, laid out the way the
game lays them out) to look at:  python3 tools/art/puzzles/puzzle05.py --mock /tmp/mock

Controls are placed from picture rectangles (x, y, w, h: origin top-left, y down, 512 x 640) and turned
into page units of the play screen's puzzle layer (720 x 900, origin at its centre, y up): one picture
unit is 1 / 0.711 page units.

Keep to what the game's rasterizer (Svg.Skia) draws well: one matrix() per gradient transform, filters
whose every step names its result, no filter on a group that holds clip paths. Dial characters are the
game's own labels, not SVG text (the mock draws them with <text> in the same font).
"""
import json
import math
import os
import random
import re
import subprocess
import sys

sys.dont_write_bytecode = True

HERE = os.path.dirname(os.path.abspath(__file__))
_ROOT = os.path.normpath(os.path.join(HERE, "..", "..", ".."))
if _ROOT not in sys.path:
    sys.path.insert(0, _ROOT)  # for the art kit, when a puzzle script is run as a file
from tools.art.kit.colour import lighter, mix, rgb  # noqa: E402
from tools.art.kit.markup import Markup, flatten  # noqa: E402
from tools.art.kit.numbers import num2 as num  # noqa: E402
from tools.art.kit.paths import REPO, TEX as TEXTURES  # noqa: E402,F401
from tools.art.kit.scripts import load  # noqa: E402
from tools.art.kit.shapes import Shapes  # noqa: E402
from tools.art.kit.svg import Document  # noqa: E402
# what both halves of the puzzles name and place the same way: the marker's script, a picture rectangle in
# page units, an event handler of a template
from common_b import handler, page_rect, script_of  # noqa: E402,F401

ASSETS = os.path.join(REPO, "assets")
PREFABS = os.path.join(ASSETS, "Prefabs", "Puzzles")

W, H = 512, 640
TAP_RATE = 0.711

# ---------------------------------------------------------------- the look shared by every lock

CREAM = "#FFF8E8"       # dial windows
DIAL_INK = "#3B2A20"    # the characters of the dials
RIM = "#4A3322"         # the 3 px rim of every window
BROWN = "#6B4A2E"
BRASS = "#C9A45C"
BRASS_LIGHT = "#EBD49A"
BRASS_DARK = "#8E6C2C"
BRASS_LINE = "#6E521E"
NAVY = "#33415C"

DIAL_FONT = "Fonts/Quicksand/Quicksand-Bold"
DIAL_FONT_FAMILY = "Quicksand"


# The symbols of the tags (fish, paw, star) come from the item pictures' kit, so they match everywhere.
ui = load("ui_common", "ui/common.py")


# ---------------------------------------------------------------- numbers and colours

def dark(c, t=0.25):
    return mix(c, "#1A120C", t)


def light(c, t=0.25):
    return lighter(c, t)


# ---------------------------------------------------------------- SVG building

# Numbers to two decimal places; an element with no content in the short form; path data as drawn.
_markup = Markup(num, short_empty=True, names={"xlink-href": "xlink:href"})
_shapes = Shapes(_markup, absolute=False)
attrs, el = _markup.attrs, _markup.els  # el(tag, *inner, **attributes)
G, R, C, E, P, L = _shapes.G, _shapes.R, _shapes.C, _shapes.E, _shapes.P, _shapes.L


def _stops(stops):
    out = []
    for st in stops:
        o, col, op = (tuple(st) + (1,))[:3]
        out.append(f'<stop offset="{num(o)}" stop-color="{col}"' + (f' stop-opacity="{num(op)}"' if op != 1 else "") + "/>")
    return "".join(out)


class Doc(Document):
    """One SVG document: a body, and defs whose ids carry the document's prefix."""

    def __init__(self, prefix, width=W, height=H):
        super().__init__(width, height)
        self.prefix = prefix
        self.defs = []
        self.ids = set()

    def _id(self, name):
        i = f"{self.prefix}-{name}"
        return i

    def _def(self, name, text):
        i = self._id(name)
        if i not in self.ids:
            self.ids.add(i)
            self.defs.append(text.replace("@ID@", i))
        return i

    def lin(self, name, x1, y1, x2, y2, stops, user=False):
        units = ' gradientUnits="userSpaceOnUse"' if user else ""
        text = (f'<linearGradient id="@ID@" x1="{num(x1)}" y1="{num(y1)}" x2="{num(x2)}" y2="{num(y2)}"{units}>'
                + _stops(stops) + "</linearGradient>")
        return "url(#" + self._def(name, text) + ")"

    def rad(self, name, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, user=False):
        foc = f' fx="{num(fx)}" fy="{num(fy)}"' if fx is not None else ""
        units = ' gradientUnits="userSpaceOnUse"' if user else ""
        text = (f'<radialGradient id="@ID@" cx="{num(cx)}" cy="{num(cy)}" r="{num(r)}"{foc}{units}>'
                + _stops(stops) + "</radialGradient>")
        return "url(#" + self._def(name, text) + ")"

    def blur(self, std, pad=60):
        name = f"blur{num(std)}".replace(".", "_")
        text = (f'<filter id="@ID@" x="-{pad}%" y="-{pad}%" width="{100 + 2 * pad}%" height="{100 + 2 * pad}%">'
                f'<feGaussianBlur in="SourceGraphic" stdDeviation="{num(std)}" result="blur"/></filter>')
        return "url(#" + self._def(name, text) + ")"

    def clip(self, name, *shapes):
        return "url(#" + self._def(name, '<clipPath id="@ID@">' + "".join(flatten(shapes)) + "</clipPath>") + ")"

    def defs_text(self):
        return "<defs>" + "".join(self.defs) + "</defs>\n" if self.defs else ""

    def write(self, path):
        super().write(path, script_of(path))


def shadow(d, shapes, color="#2A1A0E", opacity=0.3, sd=6, dx=3, dy=6):
    """A soft shadow of the given silhouettes, drawn as its own shapes (darker tint, blurred)."""
    return G(G(*shapes, fill=color, stroke="none"), filter=d.blur(sd), opacity=opacity, transform=f"translate({num(dx)} {num(dy)})")


def highlight(x, y, length=30, r=None, width=3, opacity=0.6, angle=200):
    """The small white curved stroke at the upper left of a tappable thing."""
    r = r or length
    a0 = math.radians(angle)
    a1 = math.radians(angle + length / r * 57.3)
    x0, y0 = x + r * math.cos(a0), y + r * math.sin(a0)
    x1, y1 = x + r * math.cos(a1), y + r * math.sin(a1)
    return P(f"M {num(x0)} {num(y0)} A {num(r)} {num(r)} 0 0 1 {num(x1)} {num(y1)}", fill="none",
             stroke="#FFFFFF", stroke_width=width, stroke_linecap="round", opacity=opacity)


def gloss_stroke(x0, y0, x1, y1, width=3, opacity=0.6):
    return P(f"M {num(x0)} {num(y0)} Q {num((x0 + x1) / 2 - (y1 - y0) * 0.15)} {num((y0 + y1) / 2 - (x1 - x0) * 0.15)} {num(x1)} {num(y1)}",
             fill="none", stroke="#FFFFFF", stroke_width=width, stroke_linecap="round", opacity=opacity)


def wood_grain(x, y, w, h, color, n=14, seed=1, opacity=0.4, width=1.6):
    """Soft wavy grain lines running across a board."""
    rnd = random.Random(seed)
    out = []
    for i in range(n):
        yy = y + (i + 0.5) * h / n + rnd.uniform(-h / n * 0.3, h / n * 0.3)
        amp = rnd.uniform(1.5, 5)
        ph = rnd.uniform(0, 6.28)
        pts = []
        steps = 8
        for k in range(steps + 1):
            xx = x + w * k / steps
            pts.append((xx, yy + amp * math.sin(ph + k * 0.9)))
        d = f"M {num(pts[0][0])} {num(pts[0][1])} " + " ".join(
            f"Q {num(pts[k][0] - w / steps / 2)} {num((pts[k - 1][1] + pts[k][1]) / 2 + amp * 0.6)} {num(pts[k][0])} {num(pts[k][1])}"
            for k in range(1, steps + 1))
        out.append(P(d, fill="none", stroke=color, stroke_width=num(width * rnd.uniform(0.6, 1.3)),
                     opacity=num(opacity * rnd.uniform(0.5, 1)), stroke_linecap="round"))
        if rnd.random() < 0.25:
            kx, ky = x + rnd.uniform(0.1, 0.9) * w, yy + rnd.uniform(-4, 4)
            out.append(E(kx, ky, rnd.uniform(6, 12), rnd.uniform(2, 3.5), fill="none", stroke=color,
                         stroke_width=1.2, opacity=num(opacity * 0.8)))
    return G(*out)


def screw(cx, cy, r=7, angle=30):
    a = math.radians(angle)
    dx, dy = math.cos(a) * r * 0.7, math.sin(a) * r * 0.7
    return G(C(cx, cy, r, fill=BRASS_LIGHT, stroke=BRASS_LINE, stroke_width=1.8),
             L(cx - dx, cy - dy, cx + dx, cy + dy, stroke=BRASS_LINE, stroke_width=2, stroke_linecap="round"),
             P(f"M {num(cx - r * 0.6)} {num(cy - r * 0.2)} A {num(r * 0.65)} {num(r * 0.65)} 0 0 1 {num(cx - r * 0.1)} {num(cy - r * 0.6)}",
               fill="none", stroke="#FFFFFF", stroke_width=1.3, opacity=0.7))


def brass_plate(d, name, x, y, w, h, rx=16, screws=True, line=4):
    """A brass lock plate with a bevel, a soft shadow, screws in its corners and the lock highlight."""
    face = d.lin(name + "face", 0, 0, 0.5, 1, [(0, "#F1DDA4"), (0.35, BRASS), (1, "#A98640")])
    out = [
        shadow(d, [R(x, y, w, h, rx=rx)], opacity=0.38, sd=6, dx=3, dy=7),
        R(x, y, w, h, rx=rx, fill=face, stroke=BRASS_LINE, stroke_width=line),
        R(x + 7, y + 7, w - 14, h - 14, rx=max(2, rx - 6), fill="none", stroke=BRASS_LIGHT, stroke_width=2, opacity=0.8),
        R(x + 9, y + 9, w - 18, h - 18, rx=max(2, rx - 7), fill="none", stroke=BRASS_DARK, stroke_width=1.2, opacity=0.5),
        gloss_stroke(x + 14, y + h * 0.45, x + 14 + min(40, w * 0.2), y + 14, width=3.5, opacity=0.55),
    ]
    if screws:
        for sx, sy in ((x + 18, y + 18), (x + w - 18, y + 18), (x + 18, y + h - 18), (x + w - 18, y + h - 18)):
            out.append(screw(sx, sy, 6, angle=sx * 7 % 180))
    return G(*out)


def window(d, x, y, w, h, face=CREAM, rx=8, inset=True):
    """A dial window: a cream face with a 3 px dark rim and a little inner shade at its top."""
    name = f"win{int(x)}_{int(y)}"
    grad = d.lin(name, 0, 0, 0, 1, [(0, mix(face, "#C9B48E", 0.35)), (0.18, face), (1, face)])
    out = [R(x - 3, y - 3, w + 6, h + 6, rx=rx + 3, fill="#FFFFFF", opacity=0.35),
           R(x, y, w, h, rx=rx, fill=grad, stroke=RIM, stroke_width=3)]
    if inset:
        out.append(R(x + 4, y + h - 10, w - 8, 4, rx=2, fill="#FFFFFF", opacity=0.6))
    return G(*out)


def drill_hole(d, cx, cy, r, fill="#3A2A1E"):
    return G(C(cx, cy, r + 2, fill="#FFFFFF", opacity=0.35), C(cx, cy, r, fill=fill))


# ---------------------------------------------------------------- symbols

def symbol_fish(fill=ui.FISH_BLUE, eye="#FFFFFF"):
    return ui.fish(fill, eye=eye)


def symbol_paw(fill=ui.PAW_PINK):
    return ui.paw(fill)


def symbol_star(fill=ui.STAR_YELLOW, line="#8A5A2B", lw=3.5):
    return ui.star(fill, line, lw)


# ---------------------------------------------------------------- spin buttons

def spin_sprite(path, w, h, up=True):
    """A ▲ or ▼ button of a dial: a cream pill with a brown rim and a chunky triangle (w x h page units)."""
    d = Doc("spin" + ("u" if up else "d"), w, h)
    r = min(h / 2 - 3, 16)
    d.add(shadow(d, [R(4, 5, w - 8, h - 8, rx=r)], opacity=0.35, sd=2.5, dx=0, dy=3))
    face = d.lin("face", 0, 0, 0, 1, [(0, "#FFFDF6"), (1, "#F1E2C4")])
    d.add(R(4, 3, w - 8, h - 8, rx=r, fill=face, stroke=BROWN, stroke_width=3.5))
    cx, cy = w / 2, (h - 5) / 2
    s = min(h * 0.26, w * 0.2)
    if up:
        tri = [(cx - s * 1.25, cy + s * 0.7), (cx + s * 1.25, cy + s * 0.7), (cx, cy - s * 0.85)]
    else:
        tri = [(cx - s * 1.25, cy - s * 0.7), (cx + s * 1.25, cy - s * 0.7), (cx, cy + s * 0.85)]
    d.add(P(ui.rounded_poly(tri, 3), fill=BROWN))
    d.add(P(f"M {num(10)} {num(h * 0.42)} Q 10 8 {num(10 + r)} 8", fill="none", stroke="#FFFFFF", stroke_width=2.5,
            stroke_linecap="round", opacity=0.8))
    d.write(path)


# ---------------------------------------------------------------- templates

def child_rect(parent, x, y, w, h):
    """A picture rectangle as a rect centred on its parent's centre (parent is a picture rectangle)."""
    px, py, pw, ph = parent
    cx, cy = x + w / 2 - (px + pw / 2), y + h / 2 - (py + ph / 2)
    return {"anchor": "center", "size": [round(w / TAP_RATE, 1), round(h / TAP_RATE, 1)],
            "position": [round(cx / TAP_RATE, 1), round(-cy / TAP_RATE, 1)]}


def node(name, rect=None, components=None, children=None, active=None):
    n = {"name": name}
    if active is not None:
        n["active"] = active
    if rect is not None:
        n["rect"] = rect
    if components:
        n["components"] = components
    if children:
        n["children"] = children
    return n


CLEAR = "#00000000"


def hit():
    """A transparent graphic that takes the taps of a control."""
    return {"type": "Image", "color": CLEAR}


def text_dial(puzzle, name, path, rect, values, up_rect, down_rect, spin_size, font_size=None, reversed_=False):
    """A letter or digit dial with its floating ▲ / ▼ buttons. path is the dial's node path in the template."""
    x, y, w, h = rect
    fs = font_size or round(min(h * 0.62, w * 1.05) / TAP_RATE)
    spin = path + "/Spin"
    sw, sh = spin_size
    comps = [
        hit(),
        {"type": "Button", "onClick": handler(path, "SwitchButtonText", "OnClicked"),
         "onSelect": handler(spin, "FloatingSpinButton", "OnSelect"),
         "onDeselect": handler(spin, "FloatingSpinButton", "OnDeselect")},
        {"type": "SwitchButtonText", "buttonText": path + "/Label", "texts": values},
    ]
    if reversed_:
        comps[-1]["isReversal"] = True
    label = node("Label", components=[{"type": "Text", "content": values[0], "fontName": DIAL_FONT, "fontSize": fs,
                                       "minFontSize": round(fs * 0.6), "color": DIAL_INK + "FF", "wrap": False}])
    def spin_button(nm, r, method, sprite):
        return node(nm, child_rect(rect, *r), [
            {"type": "Image", "sprite": sprite},
            {"type": "Button", "onClick": handler(spin, "FloatingSpinButton", method),
             "onDeselect": handler(spin, "FloatingSpinButton", "OnDeselect")},
        ])
    spin_node = node("Spin", components=[{"type": "FloatingSpinButton", "mainButton": path,
                                          "upButton": spin + "/Up", "downButton": spin + "/Down"}],
                     children=[spin_button("Up", up_rect, "OnUpClicked", f"Textures/Puzzles/{puzzle}/SpinUp"),
                               spin_button("Down", down_rect, "OnDownClicked", f"Textures/Puzzles/{puzzle}/SpinDown")])
    return node(name, page_rect(*rect), comps, [label, spin_node])


def spin_sprites(puzzle, w, h):
    """The ▲ and ▼ pictures of a puzzle's dials, at their size in page units."""
    folder = os.path.join(TEXTURES, "Puzzles", puzzle)
    pw, ph = round(w / TAP_RATE), round(h / TAP_RATE)
    spin_sprite(os.path.join(folder, "SpinUp.svg"), pw, ph, up=True)
    spin_sprite(os.path.join(folder, "SpinDown.svg"), pw, ph, up=False)


def image_switch(name, path, rect, sprites, component="SwitchButtonImage", image_rect=None):
    """A picture window: a tap steps to the next picture of the list; the window shows picture 0 at first."""
    comps = [{"type": "Image", "sprite": sprites[0]},
             {"type": "Button", "onClick": handler(path, component, "OnClicked")},
             {"type": component, "buttonImage": path, "images": sprites}]
    return node(name, page_rect(*rect), comps)


def write_template(puzzle, root):
    os.makedirs(PREFABS, exist_ok=True)
    path = os.path.join(PREFABS, puzzle + ".json")
    with open(path, "w", encoding="utf-8", newline="\n") as fh:
        json.dump(root, fh, indent=2, ensure_ascii=False)
        fh.write("\n")
    return path


def sprite_path(puzzle, name):
    return os.path.join(TEXTURES, "Puzzles", puzzle, name + ".svg")


# ---------------------------------------------------------------- mock of a whole screen

def _res_file(resource):
    return os.path.join(ASSETS, resource + ".svg")


_mock_count = [0]


def _embed(resource, x, y, w, h, tint=None):
    """A sprite's SVG as a nested <svg> at a picture rectangle, its ids made unique."""
    path = _res_file(resource)
    if not os.path.exists(path):
        return R(x, y, w, h, fill="#FF00FF", opacity=0.5)
    text = open(path, encoding="utf-8").read()
    text = re.sub(r"<\?xml[^>]*\?>", "", text)
    _mock_count[0] += 1
    p = f"m{_mock_count[0]}_"
    text = re.sub(r'id="([^"]+)"', lambda m: f'id="{p}{m.group(1)}"', text)
    text = re.sub(r"url\(#([^)]+)\)", lambda m: f"url(#{p}{m.group(1)})", text)
    text = re.sub(r'href="#([^"]+)"', lambda m: f'href="#{p}{m.group(1)}"', text)
    m = re.search(r"<svg([^>]*)>", text)
    vb = re.search(r'viewBox="([^"]+)"', m.group(1)).group(1)
    inner = text[m.end():text.rindex("</svg>")]
    nested = f'<svg x="{num(x)}" y="{num(y)}" width="{num(w)}" height="{num(h)}" viewBox="{vb}" preserveAspectRatio="none">{inner}</svg>'
    if tint:
        r, g, b = (v / 255 for v in rgb(tint[:7]))
        fid = f"{p}tint"
        return (f'<filter id="{fid}" x="0" y="0" width="1" height="1" color-interpolation-filters="sRGB"><feColorMatrix type="matrix" '
                f'values="{num(r)} 0 0 0 0 0 {num(g)} 0 0 0 0 0 {num(b)} 0 0 0 0 0 1 0" result="tinted"/></filter>'
                f'<g filter="url(#{fid})">{nested}</g>')
    return nested


def mock_svg(puzzle, root, show_spins=None, overrides=None):
    """The base picture with the template's controls drawn over it, in picture units.
    show_spins: the dial node paths whose ▲ / ▼ are drawn (as if selected).
    overrides: {node path: {"active": bool, "text": str, "sprite": str, "color": str}} to show other states."""
    show_spins = set(show_spins or [])
    overrides = overrides or {}
    parts = [_embed(f"Textures/{puzzle}", 0, 0, W, H)]

    def walk(n, path, prect):
        ov = overrides.get(path, {})
        active = ov.get("active", n.get("active", True))
        if "/Spin/" in path:
            active = path.rsplit("/", 2)[0] in show_spins
        if not active:
            return
        r = n.get("rect")
        if r is None:
            rect = prect
        else:
            pcx, pcy = prect[0] + prect[2] / 2, prect[1] + prect[3] / 2
            w, h = r["size"][0] * TAP_RATE, r["size"][1] * TAP_RATE
            cx, cy = pcx + r["position"][0] * TAP_RATE, pcy - r["position"][1] * TAP_RATE
            rect = (cx - w / 2, cy - h / 2, w, h)
        x, y, w, h = rect
        for comp in n.get("components", []):
            t = comp["type"]
            if t == "Image":
                sprite = ov.get("sprite", comp.get("sprite"))
                color = ov.get("color", comp.get("color", "#FFFFFFFF"))
                if sprite:
                    tint = color if color.upper() not in ("#FFFFFFFF", "#FFFFFF") else None
                    parts.append(_embed(sprite, x, y, w, h, tint))
                elif color.upper() != CLEAR:
                    parts.append(R(x, y, w, h, fill=color[:7]))
            elif t == "Text":
                content = ov.get("text", comp.get("content", ""))
                fs = comp.get("fontSize", 30) * TAP_RATE
                parts.append(f'<text x="{num(x + w / 2)}" y="{num(y + h / 2 + fs * 0.36)}" font-family="{DIAL_FONT_FAMILY}" '
                             f'font-weight="bold" font-size="{num(fs)}" text-anchor="middle" fill="{comp.get("color", "#000000")[:7]}">{content}</text>')
        for ch in n.get("children", []):
            walk(ch, path + "/" + ch["name"] if path else ch["name"], rect)

    for ch in root.get("children", []):
        walk(ch, ch["name"], (0, 0, W, H))
    return ('<?xml version="1.0" encoding="UTF-8"?>\n'
            f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}">'
            + "".join(parts) + "</svg>\n")


def render(svg_path, png_path, width=512, height=640):
    """Renders through the game's rasterizer (tools/SvgRender)."""
    dll = os.path.join(REPO, "tools", "SvgRender", "bin", "Debug", "net10.0", "SvgRender.dll")
    subprocess.run(["dotnet", dll, "--width", str(width), "--height", str(height), svg_path, png_path],
                   check=True, cwd=REPO, stdout=subprocess.DEVNULL)


def write_mock(puzzle, root, folder, name="mock", **kw):
    os.makedirs(folder, exist_ok=True)
    svg_path = os.path.join(folder, f"{puzzle}_{name}.svg")
    with open(svg_path, "w", encoding="utf-8") as fh:
        fh.write(mock_svg(puzzle, root, **kw))
    png = svg_path[:-4] + ".png"
    render(svg_path, png)
    return png


def main(puzzle, build, mocks=()):
    """Runs a puzzle script: build() writes the pictures and returns the template root; with --mock DIR the
    mocks (a list of (name, kwargs)) are rendered to PNG there."""
    root = build()
    write_template(puzzle, root)
    if "--mock" in sys.argv:
        folder = sys.argv[sys.argv.index("--mock") + 1]
        os.makedirs(folder, exist_ok=True)
        render(os.path.join(TEXTURES, puzzle + ".svg"), os.path.join(folder, f"{puzzle}_base.png"))
        for name, kw in [("mock", {})] + list(mocks):
            print(write_mock(puzzle, root, folder, name, **kw))
