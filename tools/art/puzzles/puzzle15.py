"""Puzzle15, the toilet cabinet lock: a brass plate with a mouse emblem and four digit wheels.

Writes assets/Textures/Puzzle15.svg and the dial pieces Puzzles/Puzzle15/Dial.svg, SpinUp.svg,
SpinDown.svg (the digits themselves are the dials' labels).
"""
import common_b as c
import content

N = 15
CONTENT = content.puzzle(N)
WOOD = "#C9A27A"
WOOD_D = "#9A7550"
WOOD_L = "#E0C3A0"
GOLD = "#D6B25E"
GOLD_D = "#A07F32"
GOLD_L = "#F4DE9E"

DIALS = [(x, 280, 72, 100) for x in (100, 180, 260, 340)]
UP_Y, DOWN_Y, SPIN_H = 236, 382, 40


def cheese(cx, cy, s=1.0):
    """A wedge of cheese with holes, as in the mouse hole."""
    return c.G(c.P(f"M{cx - 16 * s} {cy + 8 * s} L{cx + 16 * s} {cy - 8 * s} L{cx + 16 * s} {cy + 8 * s} Z",
                   fill="#F2C94C", stroke="#B8902A", stroke_width=2, stroke_linejoin="round"),
               c.C(cx + 8 * s, cy + 3 * s, 2.4 * s, fill="#C9A030"), c.C(cx, cy + 5 * s, 1.8 * s, fill="#C9A030"))


def mouse(cx, cy, s, color):
    """The mouse emblem of the cabinet (seen from the side, facing left)."""
    return c.G(c.E(cx + 1 * s, cy + 2 * s, 8 * s, 5 * s, fill=color), c.C(cx - 6 * s, cy - 1 * s, 4.2 * s, fill=color),
               c.C(cx - 8 * s, cy - 5 * s, 2.6 * s, fill=color), c.C(cx - 3.5 * s, cy - 5.5 * s, 2.4 * s, fill=color),
               c.P(f"M{cx + 9 * s} {cy + 2 * s} Q{cx + 15 * s} {cy + 1 * s} {cx + 14 * s} {cy - 4 * s}", fill="none",
                   stroke=color, stroke_width=1.4 * s, stroke_linecap="round"),
               c.C(cx - 8 * s, cy - 1.5 * s, 0.8 * s, fill="#F4E9C8"))


def base():
    d = c.Doc("p15base")
    # the cabinet door: a framed wooden panel
    d.add(c.R(0, 0, 512, 640, fill=d.lin("door", 0, 0, 1, 1, [(0, WOOD_L), (0.5, WOOD), (1, "#A98459")])),
          c.G(c.wood_grain(d, 0, 0, 512, 640, WOOD_D, n=22, seed=15, opacity=0.3)),
          c.R(30, 30, 452, 560, rx=12, fill="none", stroke=WOOD_D, stroke_width=4),
          c.R(36, 36, 440, 548, rx=9, fill="none", stroke="#EAD3B4", stroke_width=2, opacity=0.7))
    # the brass plate
    x0, y0, w, h = 70, 120, 372, 340
    d.add(c.shadow(d, [c.R(x0 + 6, y0 + 10, w, h, rx=22)], color="#4A3217", opacity=0.45, sd=8),
          c.R(x0, y0, w, h, rx=22, fill=d.lin("brass", 0, 0, 1, 1, [(0, GOLD_L), (0.5, GOLD), (1, "#A8843A")]),
              stroke="#86672A", stroke_width=4),
          c.R(x0 + 10, y0 + 10, w - 20, h - 20, rx=16, fill="none", stroke="#FFF1C8", stroke_width=2, opacity=0.6),
          c.P(f"M{x0 + 16} {y0 + 200} L{x0 + 16} {y0 + 40} Q{x0 + 16} {y0 + 16} {x0 + 40} {y0 + 16} L{x0 + 180} {y0 + 16}",
              fill="none", stroke="#FFF6D8", stroke_width=4, stroke_linecap="round", opacity=0.6))
    # the mouse emblem on a little round boss
    d.add(c.C(256, 176, 34, fill=d.rad("boss", 0.35, 0.3, 0.8, [(0, "#F8E7B4"), (1, "#B8923F")]), stroke="#86672A", stroke_width=3),
          mouse(257, 178, 2.6, "#6D6A73"))
    for x, y, dw, dh in DIALS:
        cx = x + dw / 2
        # a cheese slice above each wheel, and the wheel's sunk window
        d.add(cheese(cx, 258, 0.9),
              c.R(x - 6, y - 6, dw + 12, dh + 12, rx=10, fill="#7C5E26"),
              c.R(x - 3, y - 3, dw + 6, dh + 6, rx=8, fill="#3E2A10", opacity=0.55))
    # the keyhole-less bottom bar of the plate
    d.add(c.R(170, 432, 172, 12, rx=6, fill="#B8923F", stroke="#86672A", stroke_width=2))
    d.add(c.screws(d, [(x0 + 24, y0 + 24), (x0 + w - 24, y0 + 24), (x0 + 24, y0 + h - 24), (x0 + w - 24, y0 + h - 24)],
                   r=6, fill=GOLD, line_c="#86672A"))
    # the door's knob at the right and the quiet lower panel
    d.add(c.C(462, 300, 12, fill=d.lin("knob", 0, 0, 1, 1, [(0, "#F7E3A8"), (1, "#A8843A")]), stroke="#86672A", stroke_width=2.5))
    return d


def sprites():
    return {"Dial": c.dial_window(N, "Dial", 72, 100),
            "SpinUp": c.spin_button(N, "SpinUp", 72, SPIN_H, up=True),
            "SpinDown": c.spin_button(N, "SpinDown", 72, SPIN_H, up=False)}


def placements(chars="0000", spin=None):
    out = []
    for ch, (x, y, w, h) in zip(chars, DIALS):
        out += [("svg", c.sprite_path(N, "Dial"), x, y, w, h), ("text", ch, x, y, w, h, 60)]
    if spin is not None:
        x, y, w, h = DIALS[spin]
        out += [("svg", c.sprite_path(N, "SpinUp"), x, UP_Y, w, SPIN_H), ("svg", c.sprite_path(N, "SpinDown"), x, DOWN_Y, w, SPIN_H)]
    return out


def template():
    dials = [c.text_dial(N, f"Dial{i + 1}", r, CONTENT.values[i], UP_Y, DOWN_Y, SPIN_H) for i, r in enumerate(DIALS)]
    return c.screen(N, {"buttons": [d["name"] for d in dials]}, dials)


def main(mock_dir=None):
    base().write(c.base_path(N))
    c.write_template(N, template())
    for name, doc in sprites().items():
        doc.write(c.sprite_path(N, name))
    if mock_dir:
        return c.mock(c.base_path(N), placements("".join(CONTENT.answer), spin=1), f"{mock_dir}/Puzzle15_mock.svg")


if __name__ == "__main__":
    import sys
    main(sys.argv[1] if len(sys.argv) > 1 else None)
