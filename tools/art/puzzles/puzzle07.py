"""Puzzle07, the outlet cover (from Zoom43): the clear plastic box over the wall outlet, with a brass strip of three
letter windows; above each window a leaf icon: 1 a round leaf, 2 a heart-shaped toothed leaf, 3 a long pointed
blade (the three cat plants, in order).

Writes assets/Textures/Puzzle07.svg, Puzzles/Puzzle07/SpinUp.svg, SpinDown.svg and Prefabs/Puzzles/Puzzle07.json.
Run: python3 tools/art/puzzles/puzzle07.py [--mock DIR]
"""
import common as c
import content

PUZZLE = "Puzzle07"
CONTENT = content.puzzle(PUZZLE)
XS = [120, 222, 324]
DIALS = [(x, 290, 68, 96) for x in XS]
UP_Y, DOWN_Y, SPIN = 246, 388, (68, 40)
WALL = "#CFDCC8"
GREEN, GREEN_DARK = "#5E9E5A", "#3C6B3A"


def round_leaf():
    return c.G(c.P("M 0 26 L 0 12", stroke=GREEN_DARK, stroke_width=4, stroke_linecap="round"),
               c.P("M 0 14 C -24 14, -28 -14, -14 -24 C -6 -30, 6 -30, 14 -24 C 28 -14, 24 14, 0 14 Z",
                   fill=GREEN, stroke=GREEN_DARK, stroke_width=3),
               c.P("M 0 12 L 0 -20 M 0 -2 L -10 -10 M 0 -2 L 10 -10", stroke=GREEN_DARK, stroke_width=2, stroke_linecap="round"))


def heart_leaf():
    teeth = ("M 0 24 L -5 18 L -12 16 L -16 9 L -23 5 L -25 -3 L -30 -9 L -28 -17 L -22 -24 L -13 -26 L -6 -22 "
             "L 0 -16 L 6 -22 L 13 -26 L 22 -24 L 28 -17 L 30 -9 L 25 -3 L 23 5 L 16 9 L 12 16 L 5 18 Z")
    return c.G(c.P(teeth, fill="#86BF6B", stroke=GREEN_DARK, stroke_width=3, stroke_linejoin="round"),
               c.P("M 0 22 L 0 -14 M 0 4 L -12 -6 M 0 4 L 12 -6", stroke=GREEN_DARK, stroke_width=2, stroke_linecap="round"),
               transform="translate(0 2)")


def blade():
    return c.G(c.P("M -6 28 C -10 6, -6 -14, 10 -34 C 4 -12, 4 8, 6 28 Z", fill=GREEN, stroke=GREEN_DARK,
                   stroke_width=3, stroke_linejoin="round"),
               c.P("M 0 26 C -2 8, 0 -10, 8 -28", fill="none", stroke=GREEN_DARK, stroke_width=1.8))


LEAVES = [round_leaf, heart_leaf, blade]


def base(d):
    wall = d.lin("wall", 0, 0, 0.3, 1, [(0, c.light(WALL, 0.2)), (1, c.dark(WALL, 0.06))])
    d.add(c.R(0, 0, 512, 640, fill=wall))
    # the skirting board low on the wall: the quiet band
    d.add(c.R(0, 560, 512, 80, fill="#A8744F"), c.R(0, 556, 512, 8, fill="#8B5E3F"), c.R(0, 566, 512, 4, fill="#C79A73", opacity=0.7))
    # the outlet plate behind the cover
    d.add(c.shadow(d, [c.R(160, 420, 192, 120, rx=14)], color="#4A5A44", opacity=0.35, sd=5, dx=2, dy=5))
    d.add(c.R(160, 420, 192, 120, rx=14, fill="#F7F5EE", stroke="#9A9888", stroke_width=3))
    for x in (212, 300):
        d.add(c.R(x - 8, 462, 16, 36, rx=4, fill="#F0EEE5", stroke="#B5B2A2", stroke_width=2),
              c.R(x - 3, 470, 6, 18, rx=2, fill="#4B4A44"))
    # the clear cover box: a pale tinted pane with bright edges over everything
    d.add(c.shadow(d, [c.R(58, 118, 396, 432, rx=26)], color="#4A5A44", opacity=0.3, sd=8, dx=4, dy=8))
    d.add(c.R(58, 118, 396, 432, rx=26, fill="#E8F3F7", opacity=0.38, stroke="#8EA8B3", stroke_width=4))
    d.add(c.R(68, 128, 376, 412, rx=20, fill="none", stroke="#FFFFFF", stroke_width=3, opacity=0.7))
    d.add(c.P("M 80 520 L 80 150 Q 80 138 92 138 L 200 138", fill="none", stroke="#FFFFFF", stroke_width=5,
              stroke_linecap="round", opacity=0.6))
    d.add(c.P("M 300 540 L 440 300", stroke="#FFFFFF", stroke_width=14, opacity=0.14))
    # the lock strip on the cover's front
    d.add(c.brass_plate(d, "strip", 94, 140, 324, 266, rx=18))
    for k, (x, y, w, h) in enumerate(DIALS):
        cx = x + w / 2
        d.add(c.C(cx, 188, 32, fill="#F4EAD0", stroke=c.BRASS_LINE, stroke_width=2.5),
              c.G(LEAVES[k](), transform=f"translate({cx} 188) scale(0.9)"))
        d.add(c.window(d, x, y, w, h))


def build():
    d = c.Doc("p07")
    base(d)
    d.write(c.os.path.join(c.TEXTURES, PUZZLE + ".svg"))
    c.spin_sprites(PUZZLE, *SPIN)
    dials = [c.text_dial(PUZZLE, f"Dial{i}", f"Dials/Dial{i}", r, CONTENT.values[i - 1],
                         (r[0], UP_Y, *SPIN), (r[0], DOWN_Y, *SPIN), SPIN) for i, r in enumerate(DIALS, 1)]
    return c.node(PUZZLE, components=[{"type": "Puzzle07View", "buttons": [f"Dials/Dial{i}" for i in range(1, 4)]}],
                  children=[c.node("Dials", children=dials)])


if __name__ == "__main__":
    c.main(PUZZLE, build, mocks=[("mau", {"show_spins": ["Dials/Dial1"], "overrides": {
        f"Dials/Dial{i}/Label": {"text": t} for i, t in enumerate(CONTENT.answer, 1)}})])
