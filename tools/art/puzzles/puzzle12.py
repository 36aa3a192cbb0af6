"""Puzzle12, the shower levers: the steel panel with the maker's logo and two lever slots.

Writes assets/Textures/Puzzle12.svg (both knobs in the middle, neutral), the four slot
pictures Puzzles/Puzzle12/LeftUp.svg, LeftDown.svg, RightUp.svg, RightDown.svg, and the screen
template Prefabs/Puzzles/Puzzle12.json: four lever buttons, each taking taps on its engraved arrow too.
"""
import common_b as c
import content

N = 12
TILE = "#CFE6F2"
GROUT = "#B4D2E2"
STEEL_L = "#F1F5F8"
STEEL = "#C4D0DA"
STEEL_D = "#93A3B1"
LINE = "#5F7183"
MARK = "#5C6873"
RED = "#E0564A"
BLUE = "#4A86D0"

SLOTS = {"Left": (150, 220, 60, 200), "Right": (302, 220, 60, 200)}
# each lever button's rectangle by its name in the puzzle file; a press passes the button's place there (from 1)
RECTS = {"LeftUp": (130, 220, 100, 100), "LeftDown": (130, 320, 100, 100),
         "RightUp": (282, 220, 100, 100), "RightDown": (282, 320, 100, 100)}
BUTTONS = [(name, RECTS[name], i) for i, name in enumerate(content.puzzle(N).controls, 1)]
# A press on the engraved arrow beside a half moves the lever too: a strip 48 x 100 page units at each side's arrows,
# its centre at this page x.
ARROW_X = {"Left": -30.0, "Right": 183.0}
ARROW_SIZE = (48, 100)


def cat_logo(cx, cy, s, color):
    """The hob-and-shower maker's logo: a round cat face with a curl of steam (as on the hob and the card)."""
    return c.G(c.P(f"M{c.num(cx - 7 * s)} {c.num(cy - 4 * s)} L{c.num(cx - 7 * s)} {c.num(cy - 11 * s)} "
                   f"L{c.num(cx - 2 * s)} {c.num(cy - 7 * s)} L{c.num(cx + 2 * s)} {c.num(cy - 7 * s)} "
                   f"L{c.num(cx + 7 * s)} {c.num(cy - 11 * s)} L{c.num(cx + 7 * s)} {c.num(cy - 4 * s)} Z", fill=color),
               c.C(cx, cy, 8 * s, fill=color),
               c.C(cx - 3 * s, cy - 1 * s, 1.2 * s, fill="#FFFFFF"), c.C(cx + 3 * s, cy - 1 * s, 1.2 * s, fill="#FFFFFF"),
               c.P(f"M{c.num(cx)} {c.num(cy - 12 * s)} C{c.num(cx - 4 * s)} {c.num(cy - 15 * s)} {c.num(cx + 4 * s)} "
                   f"{c.num(cy - 18 * s)} {c.num(cx)} {c.num(cy - 21 * s)}", fill="none", stroke=color,
                   stroke_width=1.6 * s, stroke_linecap="round"))


def slot(d, x, y, w, h):
    """The sunk slot plate and its dark track; drawn the same in the base and in every slot picture."""
    cx = x + w / 2
    return [c.R(x, y, w, h, rx=14, fill=d.lin("slotplate", 0, 0, 0, 1, [(0, "#7E8C98"), (0.1, "#A7B4BF"), (1, "#B9C5CF")])),
            c.R(x + 1.5, y + 1.5, w - 3, h - 3, rx=13, fill="none", stroke="#56636E", stroke_width=3),
            c.R(cx - 10, y + 14, 20, h - 28, rx=10, fill="#3E4850"),
            c.R(cx - 6, y + 18, 6, h - 36, rx=3, fill="#22292F")]


def knob(d, cx, cy, tip):
    """A lever knob seen from the front: a rounded steel block with a coloured tip on top."""
    return [c.shadow(d, [c.R(cx - 26, cy - 15, 52, 32, rx=10)], color="#1B2228", opacity=0.45, sd=3, dx=2, dy=4),
            c.R(cx - 27, cy - 17, 54, 34, rx=11, fill=d.lin("knob", 0, 0, 0, 1, [(0, "#FFFFFF"), (0.55, "#D5DEE5"), (1, "#9EABB6")]),
                stroke="#4E5A64", stroke_width=3),
            c.R(cx - 27, cy - 17, 54, 12, rx=6, fill=tip, stroke=c.dark(tip, 0.35), stroke_width=2),
            c.highlight(cx - 21, cy - 3, 10, 8, width=2.5)]


def base():
    d = c.Doc("p12base")
    # wall tiles behind the panel
    d.add(c.R(0, 0, 512, 640, fill=TILE))
    for i in range(0, 640, 64):
        d.add(c.line(0, i, 512, i, stroke=GROUT, stroke_width=3))
    for j in range(0, 512, 64):
        d.add(c.line(j, 0, j, 640, stroke=GROUT, stroke_width=3))
    # the steel panel
    d.add(c.shadow(d, [c.R(74, 70, 372, 430, rx=26)], color="#3E6377", opacity=0.35, sd=8, dx=8, dy=8),
          c.R(66, 60, 380, 432, rx=26, fill=d.lin("panel", 0, 0, 1, 1, [(0, STEEL_L), (0.45, STEEL), (1, STEEL_D)]),
              stroke=LINE, stroke_width=4),
          c.R(78, 72, 356, 408, rx=18, fill="none", stroke="#FFFFFF", stroke_width=2, opacity=0.55),
          c.P("M86 420 L86 110 Q86 82 114 82 L300 82", fill="none", stroke="#FFFFFF", stroke_width=4, opacity=0.5,
              stroke_linecap="round"))
    # the brand logo at the top
    d.add(cat_logo(256, 170, 3.7, "#3B4148"))
    for name, (x, y, w, h) in SLOTS.items():
        d.add(slot(d, x, y, w, h))
        d.add(knob(d, x + w / 2, y + h / 2, RED if name == "Left" else BLUE))
        mx = x + w + 22
        # the engraved arrows beside the upper and lower halves
        d.add(c.P(f"M{mx - 12} 282 L{mx} 260 L{mx + 12} 282 Z", fill=MARK, stroke=MARK, stroke_width=2, stroke_linejoin="round"),
              c.P(f"M{mx - 12} 358 L{mx} 380 L{mx + 12} 358 Z", fill=MARK, stroke=MARK, stroke_width=2, stroke_linejoin="round"))
        # hot and cold drops under the slots
        col = RED if name == "Left" else BLUE
        dx = x + w / 2
        d.add(c.P(f"M{dx} 438 C{dx - 10} 452 {dx - 11} 460 {dx - 11} 464 A11 11 0 0 0 {dx + 11} 464 C{dx + 11} 460 {dx + 10} 452 {dx} 438 Z",
                  fill=col, stroke=c.dark(col, 0.35), stroke_width=2))
    d.add(c.screws(d, [(92, 86), (420, 86), (92, 466), (420, 466)], r=6, fill="#D7DEE4", line_c="#6C7A86"))
    # the quiet tiles and the tray edge below
    d.add(c.R(0, 530, 512, 110, fill="#BFDCEB"), c.line(0, 530, 512, 530, stroke="#9BBFD3", stroke_width=3))
    return d


def slot_picture(side, up):
    x, y, w, h = SLOTS[side]
    d = c.Doc(f"p12{side}{'Up' if up else 'Down'}", w, h)
    d.add(slot(d, 0, 0, w, h))
    d.add(knob(d, w / 2, 32 if up else h - 32, RED if side == "Left" else BLUE))
    return d


def sprites():
    return {f"{s}{'Up' if u else 'Down'}": slot_picture(s, u) for s in ("Left", "Right") for u in (True, False)}


def placements(left=None, right=None):
    out = []
    if left:
        out.append(("svg", c.sprite_path(N, "Left" + left), *SLOTS["Left"]))
    if right:
        out.append(("svg", c.sprite_path(N, "Right" + right), *SLOTS["Right"]))
    return out


def template():
    children = []
    images = {}
    for side, rect in SLOTS.items():
        for pos in ("Up", "Down"):
            name = f"{side}{pos}Image"
            images[side + pos] = name
            children.append({"name": name, "active": False, "rect": c.page_rect(*rect), "components": [
                {"type": "Image", "sprite": c.sprite_res(N, side + pos), "raycastTarget": False}]})
    for key, rect, index in BUTTONS:
        place = c.page_rect(*rect)
        side = "Left" if key.startswith("Left") else "Right"
        arrow = {"name": "Arrow", "rect": c.local_rect(ARROW_X[side] - place["position"][0], 0, *ARROW_SIZE),
                 "components": [{"type": "PlainGraphic", "color": "#00000000"}]}
        children.append({"name": f"{key}Button", "rect": place, "components": [
            {"type": "PlainGraphic", "color": "#00000000"},
            {"type": "Button", "onClick": f"Puzzle12View.OnButtuonClicked({index})"}], "children": [arrow]})
    fields = {"leftButtons": ["LeftUpButton", "LeftDownButton"], "leftImages": [images["LeftUp"], images["LeftDown"]],
              "rightButtons": ["RightUpButton", "RightDownButton"], "rightImages": [images["RightUp"], images["RightDown"]]}
    return c.screen(N, fields, children)


def main(mock_dir=None):
    base().write(c.base_path(N))
    c.write_template(N, template())
    for name, doc in sprites().items():
        doc.write(c.sprite_path(N, name))
    if mock_dir:
        c.mock(c.base_path(N), [], f"{mock_dir}/Puzzle12_base_mock.svg")
        return c.mock(c.base_path(N), placements("Down", "Up"), f"{mock_dir}/Puzzle12_mock.svg")


if __name__ == "__main__":
    import sys
    main(sys.argv[1] if len(sys.argv) > 1 else None)
