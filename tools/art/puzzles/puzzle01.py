"""Puzzle01, the tap handles over the basin (from Zoom04): the chrome spout in the middle and two lever handles on
round chrome bases, the left one black, the right one white, each shaped like a bottle pump head (a flat lever
with a rounded nozzle tip). Below them the top of the dry basin.

While a handle moves, its picture shows it turned a quarter turn toward the viewer, and water runs from the spout.
The handle pictures repaint the background of their rectangle, so they cover the resting handle exactly.

Writes assets/Textures/Puzzle01.svg, Puzzles/Puzzle01/HandleBlack.svg, HandleWhite.svg, Water.svg and
Prefabs/Puzzles/Puzzle01.json.
Run: python3 tools/art/puzzles/puzzle01.py [--mock DIR]
"""
import common as c
import content

PUZZLE = "Puzzle01"
CONTENT = content.puzzle(PUZZLE)
HANDLES = [(60, 160, 180, 190), (272, 160, 180, 190)]
WATER = (232, 226, 48, 230)
TILE = "#D6EDEA"
WALL = "#EEF6F5"
PORCELAIN = "#FFFFFF"
CHROME_LINE = "#5D6770"
BLACK, BLACK_LINE = "#2B2E33", "#111315"
WHITE, WHITE_LINE = "#FAFAF7", "#9AA1A8"
# each handle's look by its button's name in the puzzle file: lever colour, its line, the way it points
LOOKS = {"Black": (BLACK, BLACK_LINE, "left"), "White": (WHITE, WHITE_LINE, "right")}
HANDLE_LOOKS = [LOOKS[b] for b in CONTENT.controls]
SPRITES = ["Handle" + b for b in CONTENT.controls]


def chrome(d, name, horizontal=False):
    if horizontal:
        return d.lin(name, 0, 0, 1, 0, [(0, "#7D8893"), (0.35, "#F4F7F9"), (0.6, "#C5CDD4"), (1, "#7D8893")])
    return d.lin(name, 0, 0, 0, 1, [(0, "#F4F7F9"), (0.5, "#B9C2CA"), (1, "#7D8893")])


def background(d):
    """Everything but the two handles."""
    d.add(c.R(0, 0, 512, 300, fill=WALL))
    tiles = []
    for row in range(6):
        y = -20 + row * 54
        off = 0 if row % 2 == 0 else 32
        for col in range(-1, 9):
            x = col * 64 + off
            tiles.append(c.R(x + 2, y + 2, 60, 50, rx=4, fill=TILE))
            tiles.append(c.P(f"M {x + 6} {y + 40} L {x + 6} {y + 8} L {x + 40} {y + 8}", fill="none", stroke="#FFFFFF",
                             stroke_width=2, opacity=0.6, stroke_linecap="round"))
    d.add(c.G(*tiles, clip_path=d.clip("wall", c.R(0, 0, 512, 300))))
    # the back ledge of the vanity top, where the taps stand
    ledge = d.lin("ledge", 0, 0, 0, 1, [(0, "#FFFFFF"), (1, "#E3E9EC")])
    d.add(c.R(0, 290, 512, 80, fill=ledge), c.L(0, 290, 512, 290, stroke="#BFC9CE", stroke_width=3),
          c.R(0, 292, 512, 5, fill="#FFFFFF"))
    # the basin: the counter's edge and the bowl's opening
    d.add(c.R(0, 366, 512, 274, fill="#F6F8F9"), c.L(0, 366, 512, 366, stroke="#D5DDE1", stroke_width=2))
    bowl = d.rad("bowl", [(0, "#F2F6F8"), (0.7, "#DCE5EA"), (1, "#B9C6CE")], cx=0.5, cy=0.35, r=0.7)
    d.add(c.E(256, 470, 236, 96, fill="#E9EFF2", stroke="#C4CFD5", stroke_width=4))
    d.add(c.E(256, 478, 212, 80, fill=bowl))
    d.add(c.P("M 60 462 A 200 72 0 0 1 452 462", fill="none", stroke="#9EADB6", stroke_width=3, opacity=0.6))
    d.add(c.E(256, 508, 24, 9, fill="#C5CED4", stroke="#8D9AA3", stroke_width=2.5), c.E(256, 508, 12, 4, fill="#6F7C85"))
    # the plug lies beside the drain on its bead chain, as in the room view
    chain = [(262 + k * 9, 500 - k * 4.5 + (k % 2) * 1.5) for k in range(1, 11)]
    d.add(c.G(*[c.C(x, y, 2.6, fill="#C9D1D7", stroke="#7D8893", stroke_width=1.2) for x, y in chain]))
    d.add(c.shadow(d, [c.E(362, 462, 22, 9)], color="#4A5A64", opacity=0.35, sd=3, dx=2, dy=3),
          c.E(358, 456, 22, 9, fill="#2F3338", stroke="#15171A", stroke_width=2.5),
          c.P("M 342 452 Q 352 447 364 448", fill="none", stroke="#FFFFFF", stroke_width=2, opacity=0.5))
    # the lower band: the basin's front rim, nothing to find there
    d.add(c.R(0, 580, 512, 60, fill="#EDF1F3"), c.L(0, 580, 512, 580, stroke="#D0D8DC", stroke_width=2))
    # the spout: a chrome column curving toward the viewer, its mouth facing down into the basin
    d.add(c.shadow(d, [c.R(244, 186, 32, 160, rx=10)], color="#4A5A64", opacity=0.3, sd=4, dx=5, dy=4))
    d.add(c.E(256, 342, 34, 11, fill=chrome(d, "spb"), stroke=CHROME_LINE, stroke_width=3))
    d.add(c.R(242, 200, 28, 142, fill=chrome(d, "spc", True), stroke=CHROME_LINE, stroke_width=3))
    d.add(c.P("M 238 214 C 238 180, 274 180, 274 214 L 274 224 C 274 234, 238 234, 238 224 Z", fill=chrome(d, "sph", True),
              stroke=CHROME_LINE, stroke_width=3.5))
    d.add(c.E(256, 227, 13, 5, fill="#5A646C"), c.R(248, 206, 5, 120, rx=2.5, fill="#FFFFFF", opacity=0.75))


def handle_base(d, cx):
    d.add(c.shadow(d, [c.E(cx, 330, 44, 14)], color="#4A5A64", opacity=0.35, sd=4, dx=3, dy=4))
    d.add(c.E(cx, 326, 44, 15, fill=chrome(d, "hb"), stroke=CHROME_LINE, stroke_width=3))
    d.add(c.R(cx - 14, 262, 28, 64, fill=chrome(d, "hs", True), stroke=CHROME_LINE, stroke_width=3))
    d.add(c.R(cx - 8, 268, 5, 52, rx=2.5, fill="#FFFFFF", opacity=0.75))


def lever_rest(d, cx, way, fill, line):
    """The pump-head lever at rest: a head on the stem and a flat lever with a rounded nozzle tip, pointing outward."""
    s = -1 if way == "left" else 1
    head = f"M {cx - 26} 270 L {cx - 26} 238 Q {cx - 26} 222 {cx - 10} 222 L {cx + 10} 222 Q {cx + 26} 222 {cx + 26} 238 L {cx + 26} 270 Z"
    x_end = cx + s * 66
    lever = (f"M {cx} 226 L {x_end - s * 14} 228 Q {x_end + s * 6} 230 {x_end + s * 6} 244 Q {x_end + s * 6} 258 {x_end - s * 12} 256 "
             f"L {cx} 256 Z")
    d.add(c.shadow(d, [c.P(head), c.P(lever)], color="#2A3A44", opacity=0.3, sd=4, dx=2, dy=6))
    d.add(c.P(lever, fill=fill, stroke=line, stroke_width=4, stroke_linejoin="round"))
    d.add(c.P(head, fill=fill, stroke=line, stroke_width=4, stroke_linejoin="round"))
    # the nozzle's little opening at the tip
    d.add(c.E(x_end + s * 2, 244, 3, 6, fill=line, opacity=0.7))
    gloss = "#FFFFFF" if fill == BLACK else "#FFFFFF"
    d.add(c.P(f"M {cx - 18} 262 L {cx - 18} 240 Q {cx - 18} 230 {cx - 8} 230", fill="none", stroke=gloss, stroke_width=3,
              stroke_linecap="round", opacity=0.55 if fill == BLACK else 0.9))
    d.add(c.P(f"M {cx + s * 30} 234 L {x_end - s * 16} 235", fill="none", stroke=gloss, stroke_width=3, stroke_linecap="round",
              opacity=0.45 if fill == BLACK else 0.9))


def lever_turned(d, cx, fill, line):
    """The same lever turned a quarter turn toward the viewer: it points out of the picture, seen end on."""
    head = f"M {cx - 26} 270 L {cx - 26} 238 Q {cx - 26} 222 {cx - 10} 222 L {cx + 10} 222 Q {cx + 26} 222 {cx + 26} 238 L {cx + 26} 270 Z"
    lever = f"M {cx - 22} 232 L {cx + 22} 232 L {cx + 30} 286 Q {cx + 30} 304 {cx} 304 Q {cx - 30} 304 {cx - 30} 286 Z"
    d.add(c.shadow(d, [c.P(head), c.P(lever)], color="#2A3A44", opacity=0.3, sd=4, dx=2, dy=6))
    d.add(c.P(head, fill=fill, stroke=line, stroke_width=4, stroke_linejoin="round"))
    d.add(c.P(lever, fill=fill, stroke=line, stroke_width=4, stroke_linejoin="round"))
    d.add(c.E(cx, 292, 9, 5, fill=line, opacity=0.75))
    d.add(c.P(f"M {cx - 20} 282 L {cx - 16} 244", fill="none", stroke="#FFFFFF", stroke_width=3, stroke_linecap="round",
              opacity=0.55 if fill == BLACK else 0.9))
    # motion marks: it has just turned
    for k, r in enumerate((40, 48)):
        d.add(c.P(f"M {cx - r} {250 + k * 6} A {r} {r * 0.5} 0 0 0 {cx - r * 0.5} {288 + k * 8}", fill="none",
                  stroke="#7FA9B5", stroke_width=3, stroke_linecap="round", opacity=0.7))


def handle_sprite(name, rect, fill, line):
    x, y, w, h = rect
    k = 2
    d = c.Doc(name.lower(), w * k, h * k)
    inner = c.Doc(name.lower())  # draw in picture units, then move and clip
    background(inner)
    handle_base(inner, x + w / 2)
    lever_turned(inner, x + w / 2, fill, line)
    d.defs = inner.defs
    d.add(c.G(c.G(*inner.body, transform=f"translate({-x} {-y})"), transform=f"scale({k})",
              clip_path=d.clip("sheet", c.R(0, 0, w * k, h * k))))
    d.write(c.sprite_path(PUZZLE, name))


def water_sprite():
    x, y, w, h = WATER
    k = 2
    d = c.Doc("water", w * k, h * k)
    cx = w / 2
    stream = d.lin("stream", 0, 0, 1, 0, [(0, "#9FD3EA", 0.55), (0.4, "#E9F7FD", 0.85), (1, "#8CC6E0", 0.55)])
    top = 227 - y
    bottom = 430 - y
    parts = [
        c.P(f"M {cx - 9} {top} L {cx + 9} {top} L {cx + 7} {bottom} L {cx - 7} {bottom} Z", fill=stream),
        c.L(cx - 3, top + 4, cx - 2, bottom - 6, stroke="#FFFFFF", stroke_width=2, opacity=0.8),
        c.E(cx, bottom, 20, 6, fill="#CDEBF7", opacity=0.8),
    ]
    for dx, dy, r in ((-16, -10, 3), (15, -14, 2.6), (-22, -22, 2), (20, -26, 2.2), (-8, -18, 1.8)):
        parts.append(c.C(cx + dx, bottom + dy, r, fill="#B9E2F3", stroke="#7FB8D2", stroke_width=1))
    d.add(c.G(*parts, transform=f"scale({k})"))
    d.write(c.sprite_path(PUZZLE, "Water"))


def build():
    d = c.Doc("p01")
    background(d)
    for (x, y, w, h), (fill, line, way) in zip(HANDLES, HANDLE_LOOKS):
        handle_base(d, x + w / 2)
        lever_rest(d, x + w / 2, way, fill, line)
    d.write(c.os.path.join(c.TEXTURES, PUZZLE + ".svg"))
    for sprite, rect, (fill, line, _) in zip(SPRITES, HANDLES, HANDLE_LOOKS):
        handle_sprite(sprite, rect, fill, line)
    water_sprite()

    def handle_image(name, rect, sprite):
        water = c.node("Water", c.child_rect(rect, *WATER), [
            {"type": "Image", "sprite": f"Textures/Puzzles/{PUZZLE}/Water", "raycastTarget": False}])
        return c.node(name, c.page_rect(*rect), [
            {"type": "Image", "sprite": f"Textures/Puzzles/{PUZZLE}/{sprite}", "raycastTarget": False}], [water], active=False)

    buttons = [c.node(f"Handle{i}", c.page_rect(*r), [c.hit(), {"type": "Button", "onClick": f"Puzzle01View.OnButtuonClicked({i})"}])
               for i, r in enumerate(HANDLES, 1)]
    images = [handle_image(f"Turned{i}", r, s) for i, (r, s) in enumerate(zip(HANDLES, SPRITES), 1)]
    return c.node(PUZZLE, components=[{"type": "Puzzle01View", "buttons": [f"Buttons/Handle{i}" for i in range(1, len(HANDLES) + 1)],
                                       "handleImages": [f"Turned/Turned{i}" for i in range(1, len(HANDLES) + 1)]}],
                  children=[c.node("Turned", children=images), c.node("Buttons", children=buttons)])


if __name__ == "__main__":
    c.main(PUZZLE, build, mocks=[("left", {"overrides": {"Turned/Turned1": {"active": True}}}),
                                 ("right", {"overrides": {"Turned/Turned2": {"active": True}}})])
