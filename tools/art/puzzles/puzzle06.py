"""Puzzle06, the sewing chest's drawer (from Zoom36): the warm-wood drawer front with a brass plate holding three
round recesses, each with a yarn-ball button.

A yarn button is a white yarn ball tinted by its colour (0 red, 1 blue, 2 white, 3 green) with, laid over it
untinted, the winding of that ball, so that no colour has to be told by its hue alone:
  0 red    wound criss-cross (diamonds),
  1 blue   wound in level bands,
  2 white  loose, a few threads only,
  3 green  wound round and round (rings).
The yarn in the opened letter box (Zoom16A) should show the same windings on the same colours.

Writes assets/Textures/Puzzle06.svg, Puzzles/Puzzle06/Yarn.svg, Wind*.svg and Prefabs/Puzzles/Puzzle06.json.
Run: python3 tools/art/puzzles/puzzle06.py [--mock DIR]
"""
import math

import common as c
import content

PUZZLE = "Puzzle06"
BUTTONS = [(96, 300, 96, 96), (208, 300, 96, 96), (320, 300, 96, 96)]
CONTENT = content.puzzle(PUZZLE)
# Each yarn colour of the puzzle file: its tint, exactly as the design gives it (RGBA floats 0.75 0.15 0.15 1 and
# so on), and the winding drawn over it.
LOOKS = {"Red": ("#BF2626FF", "WindCross"), "Blue": ("#3373E6FF", "WindBands"), "White": ("#F7F7F2FF", "WindLoose"),
         "Green": ("#80D966FF", "WindRings")}
COLORS = [LOOKS[v][0] for v in CONTENT.values[0]]
WINDS = [LOOKS[v][1] for v in CONTENT.values[0]]
WOOD = "#B9774A"
LINE = c.dark(WOOD, 0.45)
S = 135  # a button's picture in page units (96 picture units)
R = S / 2 - 8


def base(d):
    d.add(c.R(0, 0, 512, 640, fill=c.dark(WOOD, 0.45)))
    # the chest's top edge, the drawer front and the drawer below it
    d.add(c.R(0, 0, 512, 60, fill=c.light(WOOD, 0.1)), c.R(0, 52, 512, 10, fill=c.dark(WOOD, 0.5)))
    d.add(c.G(c.wood_grain(0, 0, 512, 52, c.dark(WOOD, 0.3), n=3, seed=5, opacity=0.4)))
    front = d.lin("front", 0, 0, 0.4, 1, [(0, c.light(WOOD, 0.2)), (0.6, WOOD), (1, c.dark(WOOD, 0.1))])
    d.add(c.shadow(d, [c.R(22, 80, 476, 470, rx=12)], opacity=0.5, sd=8, dx=4, dy=8))
    d.add(c.R(16, 74, 480, 470, rx=12, fill=front, stroke=LINE, stroke_width=4))
    d.add(c.G(c.wood_grain(16, 76, 480, 466, c.dark(WOOD, 0.3), n=20, seed=6, opacity=0.4),
              clip_path=d.clip("front", c.R(18, 76, 476, 466, rx=11))))
    d.add(c.R(28, 86, 456, 446, rx=8, fill="none", stroke=c.light(WOOD, 0.35), stroke_width=2, opacity=0.6))
    d.add(c.gloss_stroke(30, 190, 70, 90, width=4, opacity=0.4))
    # two small knobs at the drawer's ends
    for x in (70, 442):
        d.add(c.shadow(d, [c.C(x, 470, 18)], opacity=0.45, sd=3, dx=2, dy=4),
              c.C(x, 468, 18, fill=d.rad("knob", [(0, c.light(WOOD, 0.45)), (1, c.dark(WOOD, 0.2))], cx=0.35, cy=0.3),
                  stroke=LINE, stroke_width=3))
    d.add(c.R(0, 560, 512, 80, fill=c.dark(WOOD, 0.35)), c.R(0, 556, 512, 6, fill=c.dark(WOOD, 0.6)))
    # the brass plate with a needle and thread engraved above the recesses
    d.add(c.brass_plate(d, "plate", 70, 204, 372, 222, rx=22))
    thread = "M 178 262 C 208 236, 238 282, 268 254 C 290 234, 312 250, 334 246"
    d.add(c.P(thread, fill="none", stroke=c.BRASS_LIGHT, stroke_width=3, transform="translate(1.5 1.5)"),
          c.P(thread, fill="none", stroke=c.BRASS_DARK, stroke_width=2.5, stroke_linecap="round"),
          c.P("M 334 246 L 386 236", stroke=c.BRASS_DARK, stroke_width=4, stroke_linecap="round"),
          c.E(378, 237.5, 4, 1.6, fill=c.BRASS_LIGHT, transform="rotate(-11 378 237.5)"))
    for (x, y, w, h) in BUTTONS:
        cx, cy = x + w / 2, y + h / 2
        d.add(c.C(cx, cy, w / 2 + 4, fill=c.BRASS_LIGHT, opacity=0.8),
              c.C(cx, cy, w / 2, fill=d.rad("well", [(0, "#4A3418"), (0.8, "#6C5124"), (1, "#8E6C2C")], cx=0.55, cy=0.6),
                  stroke=c.BRASS_LINE, stroke_width=3))


def ball_clip(d):
    return d.clip("ball", c.C(S / 2, S / 2, R - 1))


def yarn_sprite():
    """The white ball the colour tints: light body, soft shade, threads in light grey outline."""
    d = c.Doc("yarn", S, S)
    cx = cy = S / 2
    d.add(c.shadow(d, [c.C(cx, cy + 2, R)], opacity=0.45, sd=3, dx=1, dy=4))
    d.add(c.C(cx, cy, R, fill=d.rad("body", [(0, "#FFFFFF"), (0.6, "#F4F4F4"), (1, "#BDBDBD")], cx=0.38, cy=0.34, r=0.72)))
    threads = []
    for k in range(-3, 4):
        threads.append(c.P(f"M {cx - R} {cy + k * 13} Q {cx} {cy + k * 13 - 16} {cx + R} {cy + k * 13}", fill="none",
                           stroke="#C9C9C9", stroke_width=2.2))
    d.add(c.G(*threads, clip_path=ball_clip(d)))
    d.add(c.C(cx, cy, R, fill="none", stroke="#A8A8A8", stroke_width=3.5))
    # a loose end curling off the lower right
    d.add(c.P(f"M {cx + R * 0.7} {cy + R * 0.7} C {cx + R + 4} {cy + R * 0.9}, {cx + R - 2} {cy + R + 6}, {cx + R + 6} {cy + R + 4}",
              fill="none", stroke="#C9C9C9", stroke_width=3, stroke_linecap="round"))
    d.add(c.P(f"M {cx - R + 12} {cy - 8} A {R - 12} {R - 12} 0 0 1 {cx - 10} {cy - R + 12}", fill="none",
              stroke="#FFFFFF", stroke_width=4, stroke_linecap="round", opacity=0.9))
    d.write(c.sprite_path(PUZZLE, "Yarn"))


def wind_sprite(name):
    """The winding of one ball, in dark translucent thread so it reads on every tint."""
    d = c.Doc(name.lower(), S, S)
    cx = cy = S / 2
    ink = dict(fill="none", stroke="#1E1A16", stroke_linecap="round")
    lines = []
    if name == "WindCross":
        for k in range(-3, 4):
            o = k * 22
            lines.append(c.P(f"M {cx - R + o} {cy - R} L {cx + R + o} {cy + R}", stroke_width=4, opacity=0.38, **ink))
            lines.append(c.P(f"M {cx + R + o} {cy - R} L {cx - R + o} {cy + R}", stroke_width=4, opacity=0.38, **ink))
    elif name == "WindBands":
        for k in range(-4, 5):
            y = cy + k * 12
            lines.append(c.P(f"M {cx - R} {y} Q {cx} {y + 7} {cx + R} {y}", stroke_width=4.5, opacity=0.4, **ink))
    elif name == "WindRings":
        for r in range(8, int(R), 9):
            lines.append(c.C(cx + 3, cy + 2, r, stroke_width=3.6, opacity=0.42, **ink))
    else:  # loose: a few long threads only
        lines.append(c.P(f"M {cx - R} {cy - 6} C {cx - 20} {cy - 30}, {cx + 20} {cy + 20}, {cx + R} {cy - 10}", stroke_width=3, opacity=0.3, **ink))
        lines.append(c.P(f"M {cx - R + 6} {cy + 22} C {cx - 10} {cy + 4}, {cx + 16} {cy + 40}, {cx + R - 4} {cy + 18}", stroke_width=3, opacity=0.3, **ink))
    d.add(c.G(*lines, clip_path=ball_clip(d)))
    d.write(c.sprite_path(PUZZLE, name))


def build():
    d = c.Doc("p06")
    base(d)
    d.write(c.os.path.join(c.TEXTURES, PUZZLE + ".svg"))
    yarn_sprite()
    for w in WINDS:
        wind_sprite(w)
    winds = [f"Textures/Puzzles/{PUZZLE}/{w}" for w in WINDS]
    buttons = []
    for i, r in enumerate(BUTTONS, 1):
        path = f"Yarns/Yarn{i}"
        buttons.append(c.node(f"Yarn{i}", c.page_rect(*r), [
            {"type": "Image", "sprite": f"Textures/Puzzles/{PUZZLE}/Yarn", "color": COLORS[0]},
            {"type": "Button", "onClick": c.handler(path, "SwitchButtonColor", "OnClicked")},
            {"type": "SwitchButtonColor", "buttonImage": path, "colors": COLORS,
             "patternImage": path + "/Wind", "patterns": winds},
        ], [c.node("Wind", components=[{"type": "Image", "sprite": winds[0], "raycastTarget": False}])]))
    return c.node(PUZZLE, components=[{"type": "Puzzle06View", "buttons": [f"Yarns/Yarn{i}" for i in range(1, 4)]}],
                  children=[c.node("Yarns", children=buttons)])


def _state(indexes):
    return {f"Yarns/Yarn{i}": {"color": COLORS[k]} for i, k in zip(range(1, 4), indexes)} | {
        f"Yarns/Yarn{i}/Wind": {"sprite": f"Textures/Puzzles/{PUZZLE}/{WINDS[k]}"} for i, k in zip(range(1, 4), indexes)}


if __name__ == "__main__":
    c.main(PUZZLE, build, mocks=[("answer", {"overrides": _state(CONTENT.indexes)}), ("white", {"overrides": _state((2, 3, 1))})])
