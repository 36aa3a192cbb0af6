"""Puzzle08, the sewing chest's lid (from Zoom36 or Zoom37): a brass plate of six letter windows on the warm-wood
lid, and above them an inlay emblem: a lamp shining over a clock face (read the lamp's letter ring by the clocks).

Writes assets/Textures/Puzzle08.svg, Puzzles/Puzzle08/SpinUp.svg, SpinDown.svg and Prefabs/Puzzles/Puzzle08.json.
Run: python3 tools/art/puzzles/puzzle08.py [--mock DIR]
"""
import math

import common as c
import content

PUZZLE = "Puzzle08"
CONTENT = content.puzzle(PUZZLE)
XS = [40, 114, 188, 262, 336, 410]
DIALS = [(x, 280, 64, 90) for x in XS]
UP_Y, DOWN_Y, SPIN = 238, 372, (64, 40)
WOOD = "#B9774A"
LINE = c.dark(WOOD, 0.45)
INLAY = "#EBD9B4"
INLAY_DARK = "#5A3A22"


def emblem(d, cx, cy):
    """The lamp over a clock face, as a light-wood inlay."""
    out = []
    # the light falling from the shade onto the clock
    out.append(c.P(f"M {cx - 16} {cy - 36} L {cx - 62} {cy + 40} L {cx + 62} {cy + 40} L {cx + 16} {cy - 36} Z",
                   fill="#FFF1C4", opacity=0.55))
    # the clock face with twelve ticks and its hands at 10:05
    out.append(c.C(cx, cy + 38, 40, fill=INLAY, stroke=INLAY_DARK, stroke_width=3))
    for k in range(12):
        a = math.radians(k * 30 - 90)
        r0, r1 = (30, 37) if k % 3 else (27, 37)
        out.append(c.L(cx + r0 * math.cos(a), cy + 38 + r0 * math.sin(a), cx + r1 * math.cos(a), cy + 38 + r1 * math.sin(a),
                       stroke=INLAY_DARK, stroke_width=2.5 if k % 3 else 3.5, stroke_linecap="round"))
    out.append(c.L(cx, cy + 38, cx - 17, cy + 28, stroke=INLAY_DARK, stroke_width=4, stroke_linecap="round"))
    out.append(c.L(cx, cy + 38, cx + 13, cy + 13, stroke=INLAY_DARK, stroke_width=3, stroke_linecap="round"))
    out.append(c.C(cx, cy + 38, 3.5, fill=INLAY_DARK))
    # the lamp: a shade on a short arm above the clock
    out.append(c.P(f"M {cx - 24} {cy - 40} L {cx - 14} {cy - 66} L {cx + 14} {cy - 66} L {cx + 24} {cy - 40} Z",
                   fill=INLAY, stroke=INLAY_DARK, stroke_width=3, stroke_linejoin="round"))
    out.append(c.L(cx, cy - 66, cx, cy - 78, stroke=INLAY_DARK, stroke_width=3))
    out.append(c.P(f"M {cx - 8} {cy - 40} Q {cx} {cy - 30} {cx + 8} {cy - 40}", fill="#FFE08A", stroke=INLAY_DARK, stroke_width=2))
    # rays
    for dx in (-40, 40):
        out.append(c.L(cx + dx * 0.9, cy - 52, cx + dx * 1.3, cy - 60, stroke=INLAY, stroke_width=3, stroke_linecap="round"))
    return c.G(*out)


def base(d):
    d.add(c.R(0, 0, 512, 640, fill=c.dark(WOOD, 0.5)))
    top = d.lin("top", 0, 0, 0.5, 1, [(0, c.light(WOOD, 0.22)), (0.6, WOOD), (1, c.dark(WOOD, 0.08))])
    d.add(c.shadow(d, [c.R(16, 26, 488, 560, rx=18)], opacity=0.5, sd=9, dx=4, dy=10))
    d.add(c.R(8, 16, 496, 560, rx=18, fill=top, stroke=LINE, stroke_width=4))
    d.add(c.G(c.wood_grain(8, 18, 496, 556, c.dark(WOOD, 0.3), n=22, seed=8, opacity=0.38),
              clip_path=d.clip("top", c.R(10, 18, 492, 556, rx=17))))
    # a routed border round the lid
    d.add(c.R(26, 34, 460, 524, rx=12, fill="none", stroke=c.dark(WOOD, 0.3), stroke_width=3),
          c.R(29, 37, 460, 524, rx=12, fill="none", stroke=c.light(WOOD, 0.35), stroke_width=1.5, opacity=0.7))
    d.add(c.gloss_stroke(34, 170, 80, 40, width=4, opacity=0.4))
    # the emblem in a light oval inlay
    d.add(c.E(256, 150, 96, 80, fill=c.dark(WOOD, 0.2), opacity=0.5),
          c.E(256, 150, 96, 80, fill="none", stroke=INLAY, stroke_width=3))
    d.add(emblem(d, 256, 138))
    # the plate with the six windows
    d.add(c.brass_plate(d, "plate", 22, 262, 468, 126, rx=16, screws=False))
    for r in DIALS:
        d.add(c.window(d, *r))
    # hinges at the lid's back edge would be out of view; the front has a little brass catch
    d.add(c.brass_plate(d, "catch", 226, 500, 60, 40, rx=8, screws=False, line=3), c.C(256, 520, 6, fill=c.BRASS_LINE))
    d.add(c.R(0, 590, 512, 50, fill=c.dark(WOOD, 0.55)))


def build():
    d = c.Doc("p08")
    base(d)
    d.write(c.os.path.join(c.TEXTURES, PUZZLE + ".svg"))
    c.spin_sprites(PUZZLE, *SPIN)
    dials = [c.text_dial(PUZZLE, f"Dial{i}", f"Dials/Dial{i}", r, CONTENT.values[i - 1],
                         (r[0], UP_Y, *SPIN), (r[0], DOWN_Y, *SPIN), SPIN) for i, r in enumerate(DIALS, 1)]
    return c.node(PUZZLE, components=[{"type": "Puzzle08View", "buttons": [f"Dials/Dial{i}" for i in range(1, 7)]}],
                  children=[c.node("Dials", children=dials)])


if __name__ == "__main__":
    c.main(PUZZLE, build, mocks=[("nedjem", {"show_spins": ["Dials/Dial6"], "overrides": {
        f"Dials/Dial{i}/Label": {"text": t} for i, t in enumerate(CONTENT.answer, 1)}})])
