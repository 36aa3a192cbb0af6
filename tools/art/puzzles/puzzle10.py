"""Puzzle10, the kitchen drawer under the hob: a cream panel with two donut buttons.

Writes assets/Textures/Puzzle10.svg and Puzzles/Puzzle10/DonutPlain.svg, DonutChocolate.svg.
"""
import math

import common_b as c
import content

N = 10
WOOD = "#C8955B"
WOOD_D = "#9C6B3C"
LINE = c.dark(WOOD_D, 0.25)
PANEL = "#FFF3DD"

# Buttons: (x, y, w, h) in picture coordinates, and the sprite each shows.
# the two buttons, each with the picture of the puzzle file's button in that place
BUTTONS = list(zip([(110, 270, 130, 130), (272, 270, 130, 130)], ["Donut" + b for b in content.puzzle(N).controls]))


def base():
    d = c.Doc("p10base")
    # the black glass of the hob and the worktop's front edge
    d.add(c.R(0, 0, 512, 40, fill=d.lin("hob", 0, 0, 0, 1, [(0, "#2E323A"), (1, "#181A1F")])),
          c.P("M40 0 A150 26 0 0 0 300 0 M330 0 A90 18 0 0 0 500 0", fill="none", stroke="#5B616B", stroke_width=2.5,
              opacity=0.7),
          c.R(0, 36, 512, 8, fill="#3B3F47"),
          c.R(0, 44, 512, 26, fill=d.lin("top", 0, 0, 0, 1, [(0, "#F4ECDD"), (1, "#D9CBB2")])),
          c.line(0, 70, 512, 70, stroke="#A88F6A", stroke_width=2))
    # the carcass between the drawer and the door below
    d.add(c.R(0, 70, 512, 570, fill=c.dark(WOOD, 0.3)))
    # the drawer front
    face = d.lin("front", 0, 0, 0.6, 1, [(0, c.light(WOOD, 0.18)), (0.5, WOOD), (1, c.dark(WOOD, 0.1))])
    d.add(c.shadow(d, [c.R(18, 86, 476, 420, rx=12)], color="#3A2210", opacity=0.45, sd=7, dx=3, dy=6),
          c.R(14, 80, 484, 420, rx=12, fill=face, stroke=LINE, stroke_width=4))
    d.add(c.G(c.wood_grain(d, 20, 86, 492, 494, c.dark(WOOD, 0.22), n=16, seed=10, opacity=0.45),
              clip_path=d.clip("frontclip", c.R(16, 82, 480, 416, rx=11))))
    d.add(c.R(24, 90, 464, 400, rx=8, fill="none", stroke=c.light(WOOD, 0.35), stroke_width=2, opacity=0.6))
    # the recessed grip along the top of the drawer
    d.add(c.R(150, 100, 212, 30, rx=15, fill=c.dark(WOOD, 0.35), stroke=LINE, stroke_width=2.5),
          c.R(156, 104, 200, 12, rx=6, fill="#2A1A0E", opacity=0.45))
    # the cream panel
    d.add(c.shadow(d, [c.R(84, 176, 350, 260, rx=22)], color="#3A2210", opacity=0.35, sd=5, dx=3, dy=5),
          c.R(80, 170, 352, 262, rx=22, fill=d.lin("panel", 0, 0, 0.4, 1, [(0, "#FFFBF1"), (1, "#F1E0C2")]),
              stroke=LINE, stroke_width=4),
          c.R(90, 180, 332, 242, rx=16, fill="none", stroke="#FFFFFF", stroke_width=2, opacity=0.8))
    # six engraved dots in three pairs above the buttons
    for i in range(3):
        for j in range(2):
            x = 206 + i * 44 + j * 16
            d.add(c.C(x + 0.8, 224.8, 5.5, fill="#FFFFFF", opacity=0.9),
                  c.C(x, 224, 5.5, fill="#B4946A"),
                  c.C(x - 0.8, 223.2, 3.2, fill="#8A6A44", opacity=0.6))
    # the wells the donut buttons sit in
    for (x, y, w, h), _ in BUTTONS:
        cx, cy = x + w / 2, y + h / 2
        d.add(c.C(cx, cy, 70, fill=d.lin("well", 0, 0, 0.3, 1, [(0, "#C7AE86"), (1, "#FFF6E4")]),
                  stroke="#B39269", stroke_width=2),
              c.C(cx, cy, 64, fill="#8F7352"))
    # screws at the panel's corners
    d.add(c.screws(d, [(100, 190), (412, 190), (100, 412), (412, 412)], r=5, fill="#D8C9A8", line_c="#8C7452"))
    # the cupboard door below: calm wood, nothing to find
    d.add(c.R(14, 512, 484, 140, rx=10, fill=d.lin("door", 0, 0, 0, 1, [(0, c.dark(WOOD, 0.05)), (1, c.dark(WOOD, 0.15))]),
              stroke=LINE, stroke_width=3),
          c.G(c.wood_grain(d, 20, 518, 492, 640, c.dark(WOOD, 0.25), n=5, seed=11, opacity=0.3),
              clip_path=d.clip("doorclip", c.R(16, 514, 480, 140, rx=9))))
    return d


def donut(name, icing, icing_dark, dough="#E3B57C", sprinkles=None):
    d = c.Doc(f"p10{name}", 130, 130)
    cx = cy = 65
    r = 60
    d.add(c.shadow(d, [c.C(cx + 3, cy + 5, r)], color="#4A2E12", opacity=0.45, sd=4))
    # the fried dough: lit upper left, deeper at the lower right
    dough_fill = d.rad("dough", 0.38, 0.32, 0.75, [(0, c.light(dough, 0.3)), (0.6, dough), (1, c.dark(dough, 0.3))])
    ring = c.circle_d(cx, cy, r) + " " + c.circle_d(cx, cy, r * 0.3)
    d.add(c.P(ring, fill=dough_fill, fill_rule="evenodd", stroke=c.dark(dough, 0.45), stroke_width=3))
    # the icing with a dripping edge
    k = 14
    outer = []
    for i in range(k * 2):
        a = math.pi * 2 * i / (k * 2)
        rr = r * (0.9 if i % 2 else 0.8) * (1 + 0.03 * math.sin(i * 1.7))
        outer.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    dpath = "M" + " ".join(
        f"Q{c.num(outer[i][0])} {c.num(outer[i][1])} {c.num((outer[i][0] + outer[(i + 1) % len(outer)][0]) / 2)} "
        f"{c.num((outer[i][1] + outer[(i + 1) % len(outer)][1]) / 2)}" if i else
        f"{c.num((outer[0][0] + outer[1][0]) / 2)} {c.num((outer[0][1] + outer[1][1]) / 2)}"
        for i in range(len(outer))) + " Z"
    icing_fill = d.rad("icing", 0.36, 0.3, 0.8, [(0, c.light(icing, 0.35)), (0.55, icing), (1, icing_dark)])
    d.add(c.P(dpath + " " + c.circle_d(cx, cy, r * 0.4), fill=icing_fill, fill_rule="evenodd",
              stroke=c.dark(icing_dark, 0.3), stroke_width=2))
    # the hole looks down into the well
    d.add(c.C(cx, cy, r * 0.3, fill="#6E5438"),
          c.C(cx - 3, cy - 3, r * 0.3, fill="none", stroke="#4E3A24", stroke_width=4, opacity=0.5))
    if sprinkles:
        for i in range(12):
            a = math.pi * 2 * i / 12 + 0.2
            rr = r * (0.55 if i % 2 else 0.7)
            x, y = cx + rr * math.cos(a), cy + rr * math.sin(a)
            t = a + 1.1
            d.add(c.line(x - 4 * math.cos(t), y - 4 * math.sin(t), x + 4 * math.cos(t), y + 4 * math.sin(t),
                         stroke=sprinkles[i % len(sprinkles)], stroke_width=3.2, stroke_linecap="round"))
    # gloss on the icing and the mark of a button
    d.add(c.P(f"M{cx - 40} {cy - 8} Q{cx - 36} {cy - 36} {cx - 8} {cy - 41}", fill="none", stroke="#FFFFFF",
              stroke_width=6, stroke_linecap="round", opacity=0.55))
    return d


def sprites():
    return {
        "DonutPlain": donut("DonutPlain", "#FFFDF6", "#E7DCC6"),
        "DonutChocolate": donut("DonutChocolate", "#7A4726", "#4E2A14"),
    }


def placements():
    return [("svg", c.sprite_path(N, s), *r) for r, s in BUTTONS]


def template():
    buttons = []
    for i, (rect, sprite) in enumerate(BUTTONS):
        name = f"Button{i + 1}"
        buttons.append({"name": name, "rect": c.page_rect(*rect), "components": [
            {"type": "Image", "sprite": c.sprite_res(N, sprite)},
            {"type": "Button", "onClick": f"Puzzle10View.OnButtuonClicked({i + 1})"},
            {"type": "PressTint"}]})
    return c.screen(N, {"buttons": [b["name"] for b in buttons]}, buttons)


def main(mock_dir=None):
    base().write(c.base_path(N))
    c.write_template(N, template())
    for name, doc in sprites().items():
        doc.write(c.sprite_path(N, name))
    if mock_dir:
        return c.mock(c.base_path(N), placements(), f"{mock_dir}/Puzzle10_mock.svg")


if __name__ == "__main__":
    import sys
    main(sys.argv[1] if len(sys.argv) > 1 else None)
