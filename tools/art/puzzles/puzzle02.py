"""Puzzle02, the drawer lock under the basin (from Zoom02): a brass plate on the light-wood drawer with three
digit dials and an engraved water drop.

Writes assets/Textures/Puzzle02.svg, Puzzles/Puzzle02/SpinUp.svg, SpinDown.svg and Prefabs/Puzzles/Puzzle02.json.
Run: python3 tools/art/puzzles/puzzle02.py [--mock DIR]
"""
import common as c
import content

PUZZLE = "Puzzle02"
CONTENT = content.puzzle(PUZZLE)
DIALS = [(128, 260, 80, 110), (216, 260, 80, 110), (304, 260, 80, 110)]
UP_Y, DOWN_Y, SPIN = 214, 372, (80, 44)

VANITY = "#D9B88F"
LINE = c.dark(VANITY, 0.45)


def drawer(d):
    """The vanity's drawer front seen close: light wood, the gap above it, the chrome pull below the plate."""
    d.add(c.R(0, 0, 512, 640, fill=c.dark(VANITY, 0.35)))
    d.add(c.R(0, 0, 512, 34, fill="#5B4330"), c.R(0, 26, 512, 8, fill="#2E2118", opacity=0.6))
    face = d.lin("front", 0, 0, 0.5, 1, [(0, c.light(VANITY, 0.22)), (0.55, VANITY), (1, c.dark(VANITY, 0.12))])
    d.add(c.shadow(d, [c.R(20, 44, 480, 560, rx=14)], opacity=0.45, sd=8, dx=4, dy=8))
    d.add(c.R(14, 38, 484, 560, rx=14, fill=face, stroke=LINE, stroke_width=4))
    d.add(c.G(c.wood_grain(14, 40, 484, 556, c.dark(VANITY, 0.25), n=22, seed=2, opacity=0.35),
              clip_path=d.clip("front", c.R(16, 40, 480, 556, rx=13))))
    d.add(c.R(26, 50, 460, 536, rx=9, fill="none", stroke=c.light(VANITY, 0.45), stroke_width=2, opacity=0.7))
    d.add(c.gloss_stroke(30, 150, 60, 56, width=4, opacity=0.45))
    # chrome pull
    chrome = d.lin("chrome", 0, 0, 0, 1, [(0, "#F4F7F9"), (0.45, "#B9C2CA"), (1, "#7D8893")])
    d.add(c.shadow(d, [c.R(150, 478, 212, 26, rx=13)], opacity=0.4, sd=4, dx=2, dy=5))
    for x in (166, 338):
        d.add(c.R(x - 9, 470, 18, 40, rx=6, fill="#8C97A1", stroke="#5D6770", stroke_width=2.5))
    d.add(c.R(146, 474, 220, 26, rx=13, fill=chrome, stroke="#5D6770", stroke_width=3))
    d.add(c.R(160, 479, 150, 5, rx=2.5, fill="#FFFFFF", opacity=0.7))
    # the quiet lower band: the drawer's bottom edge and the plinth
    d.add(c.R(0, 600, 512, 40, fill=c.dark(VANITY, 0.5)))


def plate(d):
    x, y, w, h = 92, 146, 328, 282
    d.add(c.brass_plate(d, "plate", x, y, w, h, rx=20))
    # the engraved water drop: the memo's link between this drawer and the basin
    drop = "M 256 160 C 262 172, 272 182, 272 193 C 272 203, 265 209, 256 209 C 247 209, 240 203, 240 193 C 240 182, 250 172, 256 160 Z"
    d.add(c.P(drop, fill=c.BRASS_LIGHT, transform="translate(1.5 1.5)", opacity=0.9),
          c.P(drop, fill=c.BRASS_DARK),
          c.P("M 249 192 C 249 186, 252 181, 255 177", fill="none", stroke=c.BRASS_LIGHT, stroke_width=2.5,
              stroke_linecap="round", opacity=0.8))
    # a recessed band holding the three windows
    d.add(c.R(116, 250, 280, 130, rx=12, fill=c.BRASS_DARK, opacity=0.55),
          c.R(116, 250, 280, 130, rx=12, fill="none", stroke=c.BRASS_LINE, stroke_width=2.5),
          c.P("M 118 378 L 394 378", stroke=c.BRASS_LIGHT, stroke_width=2, opacity=0.8))
    for (wx, wy, ww, wh) in DIALS:
        d.add(c.window(d, wx, wy, ww, wh))
    # small ticks under each window, as on a combination lock
    for (wx, wy, ww, wh) in DIALS:
        cx = wx + ww / 2
        d.add(c.P(f"M {cx - 6} 394 L {cx + 6} 394 L {cx} 402 Z", fill=c.BRASS_DARK, opacity=0.8))


def build():
    d = c.Doc("p02")
    drawer(d)
    plate(d)
    d.write(c.os.path.join(c.TEXTURES, PUZZLE + ".svg"))
    c.spin_sprites(PUZZLE, *SPIN)

    dials = []
    for i, r in enumerate(DIALS, 1):
        x, y, w, h = r
        dials.append(c.text_dial(PUZZLE, f"Dial{i}", f"Dials/Dial{i}", r, CONTENT.values[i - 1],
                                 (x, UP_Y, SPIN[0], SPIN[1]), (x, DOWN_Y, SPIN[0], SPIN[1]), SPIN))
    return c.node(PUZZLE, components=[{"type": "Puzzle02View", "buttons": [f"Dials/Dial{i}" for i in range(1, 4)]}],
                  children=[c.node("Dials", children=dials)])


if __name__ == "__main__":
    c.main(PUZZLE, build, mocks=[("selected", {"show_spins": ["Dials/Dial2"],
                                               "overrides": {f"Dials/Dial{i}/Label": {"text": t} for i, t in enumerate(CONTENT.answer[:2], 1)}})])
