"""Puzzle05, the kitchen letter box (from Zoom16): the front of the wooden box under the edge of its lid (with the
cat silhouette), five letter windows in a row and, engraved below them, a row of five small empty boxes: the same
frame as on the three word fragments.

Writes assets/Textures/Puzzle05.svg, Puzzles/Puzzle05/SpinUp.svg, SpinDown.svg and Prefabs/Puzzles/Puzzle05.json.
Run: python3 tools/art/puzzles/puzzle05.py [--mock DIR]
"""
import common as c
import content

PUZZLE = "Puzzle05"
CONTENT = content.puzzle(PUZZLE)
XS = [46, 134, 222, 310, 398]
DIALS = [(x, 270, 68, 96) for x in XS]
UP_Y, DOWN_Y, SPIN = 226, 368, (68, 40)
WOOD = "#C8955B"
LINE = c.dark(WOOD, 0.45)


def cat_silhouette(x, y, s=1.0, fill="#5A3A22"):
    """A sitting cat seen from the side, tail curled round its feet."""
    d = ("M 0 0 C -4 -10, -4 -22, 2 -30 L 0 -42 L 8 -34 C 12 -35, 16 -35, 20 -34 L 27 -42 L 26 -29 "
         "C 30 -22, 28 -14, 24 -10 C 34 -4, 38 8, 36 20 L 36 30 C 44 30, 54 26, 56 18 C 58 12, 64 14, 62 20 "
         "C 58 34, 44 38, 30 38 L 4 38 C 0 38, -2 34, 2 32 C 6 30, 6 24, 4 18 C 2 12, 0 6, 0 0 Z")
    return c.P(d, fill=fill, transform=f"translate({x} {y}) scale({s})")


def base(d):
    d.add(c.R(0, 0, 512, 640, fill="#F3D9B1"))  # the kitchen's backsplash behind
    d.add(c.G(*[c.L(0, y, 512, y, stroke="#E5C697", stroke_width=2) for y in (30, 60, 90)],
              *[c.L(x, 0, x, 100, stroke="#E5C697", stroke_width=2) for x in (64, 192, 320, 448)]))
    # the lid's edge, with the cat silhouette inlaid at its middle
    lid = d.lin("lid", 0, 0, 0, 1, [(0, c.light(WOOD, 0.3)), (1, c.dark(WOOD, 0.05))])
    d.add(c.shadow(d, [c.R(12, 104, 488, 520, rx=14)], opacity=0.45, sd=9, dx=4, dy=10))
    d.add(c.R(6, 96, 500, 94, rx=14, fill=lid, stroke=LINE, stroke_width=4))
    d.add(c.G(c.wood_grain(6, 98, 500, 90, c.dark(WOOD, 0.25), n=5, seed=11, opacity=0.35),
              clip_path=d.clip("lid", c.R(8, 98, 496, 90, rx=13))))
    d.add(c.R(18, 104, 476, 7, rx=3.5, fill="#FFFFFF", opacity=0.3))
    d.add(cat_silhouette(232, 148, 0.95, fill=c.light(WOOD, 0.35)), cat_silhouette(230, 146, 0.95, fill="#5A3A22"))
    # the box's front
    front = d.lin("front", 0, 0, 0.4, 1, [(0, c.light(WOOD, 0.12)), (0.6, WOOD), (1, c.dark(WOOD, 0.12))])
    d.add(c.R(14, 186, 484, 420, rx=10, fill=front, stroke=LINE, stroke_width=4))
    d.add(c.G(c.wood_grain(14, 188, 484, 416, c.dark(WOOD, 0.3), n=18, seed=12, opacity=0.38),
              clip_path=d.clip("front", c.R(16, 188, 480, 416, rx=9))))
    d.add(c.P("M 16 190 L 496 190", stroke="#3A2416", stroke_width=3, opacity=0.35))
    # the strip that holds the windows
    d.add(c.brass_plate(d, "strip", 28, 252, 456, 132, rx=16, screws=False))
    for r in DIALS:
        d.add(c.window(d, *r))
    # the engraved row of five empty boxes: the frame of the fragments
    bw, gap = 40, 12
    x0 = 256 - (5 * bw + 4 * gap) / 2
    for k in range(5):
        x = x0 + k * (bw + gap)
        d.add(c.R(x + 1.5, 441.5, bw, 44, rx=4, fill="none", stroke=c.light(WOOD, 0.4), stroke_width=3),
              c.R(x, 440, bw, 44, rx=4, fill=c.dark(WOOD, 0.12), stroke="#3A2416", stroke_width=3))
    d.add(c.R(x0 - 10, 430, 5 * bw + 4 * gap + 20, 64, rx=8, fill="none", stroke="#3A2416", stroke_width=2, opacity=0.5))
    # the quiet band: the counter top it stands on
    d.add(c.R(0, 606, 512, 34, fill="#E6DCCB"), c.R(0, 604, 512, 4, fill="#B9A88C"))


def build():
    d = c.Doc("p05")
    base(d)
    d.write(c.os.path.join(c.TEXTURES, PUZZLE + ".svg"))
    c.spin_sprites(PUZZLE, *SPIN)
    dials = [c.text_dial(PUZZLE, f"Dial{i}", f"Dials/Dial{i}", r, CONTENT.values[i - 1],
                         (r[0], UP_Y, *SPIN), (r[0], DOWN_Y, *SPIN), SPIN) for i, r in enumerate(DIALS, 1)]
    return c.node(PUZZLE, components=[{"type": "Puzzle05View", "buttons": [f"Dials/Dial{i}" for i in range(1, 6)]}],
                  children=[c.node("Dials", children=dials)])


if __name__ == "__main__":
    c.main(PUZZLE, build, mocks=[("felis", {"show_spins": ["Dials/Dial3"], "overrides": {
        f"Dials/Dial{i}/Label": {"text": t} for i, t in enumerate(CONTENT.answer[:-1] + ["W"], 1)}})])
