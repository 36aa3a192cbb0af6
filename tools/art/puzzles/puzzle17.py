"""Puzzle17, the last drawer: the bedside table's lower drawer with five letter windows.

Writes assets/Textures/Puzzle17.svg (a paw print over Africa as the emblem) and the dial pieces
Puzzles/Puzzle17/Dial.svg, SpinUp.svg, SpinDown.svg (the letters are the dials' labels).
"""
import common_b as c
import content

N = 17
CONTENT = content.puzzle(N)
WOOD = "#B3774A"
WOOD_D = "#7A4E2C"
BRASS = "#C9A45C"
BRASS_D = "#7C5E26"

DIALS = [(x, 300, 68, 96) for x in (46, 134, 222, 310, 398)]
UP_Y, DOWN_Y, SPIN_H = 256, 398, 44

AFRICA = ("M22 4 L46 2 L56 10 L74 8 L78 10 L90 34 L102 38 L96 46 L84 64 L78 76 L72 90 L62 104 L52 110 L44 102 "
          "L40 86 L38 70 L36 58 L28 54 L16 54 L6 48 L0 36 L4 22 L14 10 Z")
MADAGASCAR = "M88 78 L93 76 L94 86 L89 96 L86 92 Z"


def paw(cx, cy, s, color):
    """The paw stamp: a main pad and four toes."""
    return c.G(c.P(f"M{cx - 9 * s} {cy + 6 * s} Q{cx - 10 * s} {cy - 3 * s} {cx} {cy - 3 * s} Q{cx + 10 * s} {cy - 3 * s} "
                   f"{cx + 9 * s} {cy + 6 * s} Q{cx + 8 * s} {cy + 10 * s} {cx} {cy + 9 * s} Q{cx - 8 * s} {cy + 10 * s} "
                   f"{cx - 9 * s} {cy + 6 * s} Z"),
               c.E(cx - 10 * s, cy - 8 * s, 3.2 * s, 4 * s), c.E(cx - 3.6 * s, cy - 13 * s, 3.2 * s, 4.2 * s),
               c.E(cx + 3.6 * s, cy - 13 * s, 3.2 * s, 4.2 * s), c.E(cx + 10 * s, cy - 8 * s, 3.2 * s, 4 * s), fill=color)


def base():
    d = c.Doc("p17base")
    d.add(c.R(0, 0, 512, 640, fill=d.lin("wood", 0, 0, 1, 1, [(0, c.light(WOOD, 0.12)), (0.6, WOOD), (1, c.dark(WOOD, 0.2))])),
          c.G(c.wood_grain(d, 0, 0, 512, 640, c.dark(WOOD, 0.3), n=26, seed=17, opacity=0.35)))
    # the upper drawer's bottom edge, then the lower drawer's front
    d.add(c.R(0, 0, 512, 40, fill=c.dark(WOOD, 0.08)), c.line(0, 40, 512, 40, stroke=WOOD_D, stroke_width=4),
          c.R(0, 44, 512, 10, fill="#2E1C0E", opacity=0.35),
          c.R(10, 62, 492, 450, rx=12, fill="none", stroke=c.dark(WOOD, 0.35), stroke_width=3),
          c.R(14, 66, 484, 442, rx=10, fill="none", stroke=c.light(WOOD, 0.3), stroke_width=2, opacity=0.6))
    # the brass plate with its windows
    x0, y0, w, h = 26, 96, 460, 374
    d.add(c.shadow(d, [c.R(x0 + 5, y0 + 9, w, h, rx=20)], color="#2E1C0E", opacity=0.5, sd=8),
          c.R(x0, y0, w, h, rx=20, fill=d.lin("brass", 0, 0, 1, 1, [(0, "#F6E3AE"), (0.5, BRASS), (1, "#A2803C")]),
              stroke=BRASS_D, stroke_width=4),
          c.R(x0 + 10, y0 + 10, w - 20, h - 20, rx=14, fill="none", stroke="#FFF1C8", stroke_width=2, opacity=0.6),
          c.P(f"M{x0 + 16} {y0 + 220} L{x0 + 16} {y0 + 40} Q{x0 + 16} {y0 + 16} {x0 + 40} {y0 + 16} L{x0 + 200} {y0 + 16}",
              fill="none", stroke="#FFF6D8", stroke_width=4, stroke_linecap="round", opacity=0.6))
    # the emblem: a paw print over the outline of Africa, on a round boss
    d.add(c.C(256, 172, 66, fill=d.rad("boss", 0.35, 0.3, 0.8, [(0, "#F8E7B4"), (1, "#B8923F")]), stroke=BRASS_D, stroke_width=3),
          c.C(256, 172, 58, fill="none", stroke=BRASS_D, stroke_width=1.5, opacity=0.6),
          c.G(c.P(AFRICA), c.P(MADAGASCAR), fill="#E9D6A0", stroke="#6E5220", stroke_width=3, stroke_linejoin="round",
              transform="translate(205 117)"),
          paw(262, 147, 1.05, "#6E5220"))
    for x, y, dw, dh in DIALS:
        d.add(c.R(x - 6, y - 6, dw + 12, dh + 12, rx=10, fill=BRASS_D),
              c.R(x - 3, y - 3, dw + 6, dh + 6, rx=8, fill="#3E2A10", opacity=0.55))
    d.add(c.screws(d, [(x0 + 22, y0 + 22), (x0 + w - 22, y0 + 22), (x0 + 22, y0 + h - 22), (x0 + w - 22, y0 + h - 22)],
                   r=6, fill=BRASS, line_c=BRASS_D))
    # the drawer's knob below the plate and the quiet floor band
    d.add(c.C(256, 492, 11, fill=d.lin("knob", 0, 0, 1, 1, [(0, "#F7E3A8"), (1, "#A8843A")]), stroke=BRASS_D, stroke_width=2.5),
          c.line(0, 520, 512, 520, stroke=WOOD_D, stroke_width=4), c.R(0, 524, 512, 116, fill=c.dark(WOOD, 0.12)))
    return d


def sprites():
    return {"Dial": c.dial_window(N, "Dial", 68, 96),
            "SpinUp": c.spin_button(N, "SpinUp", 68, SPIN_H, up=True),
            "SpinDown": c.spin_button(N, "SpinDown", 68, SPIN_H, up=False)}


def placements(chars="-----", spin=None):
    out = []
    for ch, (x, y, w, h) in zip(chars, DIALS):
        out += [("svg", c.sprite_path(N, "Dial"), x, y, w, h), ("text", ch, x, y, w, h, 58)]
    if spin is not None:
        x, y, w, h = DIALS[spin]
        out += [("svg", c.sprite_path(N, "SpinUp"), x, UP_Y, w, SPIN_H), ("svg", c.sprite_path(N, "SpinDown"), x, DOWN_Y, w, SPIN_H)]
    return out


def template():
    dials = [c.text_dial(N, f"Dial{i + 1}", r, CONTENT.values[i], UP_Y, DOWN_Y, SPIN_H, font_px=58) for i, r in enumerate(DIALS)]
    return c.screen(N, {"buttons": [d["name"] for d in dials]}, dials)


def main(mock_dir=None):
    base().write(c.base_path(N))
    c.write_template(N, template())
    for name, doc in sprites().items():
        doc.write(c.sprite_path(N, name))
    if mock_dir:
        return c.mock(c.base_path(N), placements("".join(CONTENT.answer[:-1]) + CONTENT.values[-1][0], spin=4), f"{mock_dir}/Puzzle17_mock.svg")


if __name__ == "__main__":
    import sys
    main(sys.argv[1] if len(sys.argv) > 1 else None)
