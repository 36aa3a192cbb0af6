"""Puzzle14, the toilet door plate: a mint plate shaped exactly like the fridge's two-cup fruit tray.

Writes assets/Textures/Puzzle14.svg and the eight fruit pictures Puzzles/Puzzle14/Fruit0_Apple.svg ...
Fruit7_Pomegranate.svg (transparent round the fruit, so each sits in its oval cup; index order).
"""
import math

import common_b as c
import content

N = 14
MINT = "#A9DCC9"
TRIM = "#7FB3A2"
LINE = c.dark(TRIM, 0.35)

CUPS = [(136, 260, 110, 110), (266, 260, 110, 110)]
CONTENT = content.puzzle(N)
FRUITS = CONTENT.values[0]


def base():
    d = c.Doc("p14base")
    # the white toilet door, its panels, the corridor's light from the left
    d.add(c.R(0, 0, 512, 640, fill=d.lin("door", 0, 0, 1, 0.3, [(0, "#FFFFFF"), (1, "#ECE9F2")])),
          c.R(40, 40, 432, 200, rx=10, fill="none", stroke="#DCD6E6", stroke_width=4),
          c.R(44, 44, 424, 192, rx=8, fill="none", stroke="#FFFFFF", stroke_width=2),
          c.R(40, 440, 432, 200, rx=10, fill="none", stroke="#DCD6E6", stroke_width=4))
    # the mint plate: a rounded tray with two oval cups, as in the fridge
    x0, y0, w, h = 96, 214, 320, 202
    d.add(c.shadow(d, [c.R(x0 + 6, y0 + 10, w, h, rx=90)], color="#4B5E58", opacity=0.35, sd=8),
          c.R(x0, y0, w, h, rx=90, fill=d.lin("tray", 0, 0, 0, 1, [(0, c.light(MINT, 0.35)), (0.5, MINT), (1, c.dark(MINT, 0.1))]),
              stroke=LINE, stroke_width=4),
          c.R(x0 + 10, y0 + 10, w - 20, h - 20, rx=80, fill="none", stroke="#FFFFFF", stroke_width=2, opacity=0.6))
    for x, y, cw, ch in CUPS:
        cx, cy = x + cw / 2, y + ch / 2
        d.add(c.E(cx, cy, cw / 2 + 4, ch / 2 - 2, fill=c.dark(MINT, 0.2), stroke=LINE, stroke_width=3),
              c.E(cx, cy + 3, cw / 2 - 2, ch / 2 - 8, fill=d.rad("cup", 0.5, 0.7, 0.7, [(0, c.light(MINT, 0.2)), (1, c.dark(MINT, 0.15))])),
              c.P(f"M{cx - cw / 2 + 2} {cy - 4} Q{cx} {cy - ch / 2 - 4} {cx + cw / 2 - 2} {cy - 4}", fill="none",
                  stroke=c.dark(MINT, 0.35), stroke_width=3, opacity=0.5))
    d.add(c.highlight(x0 + 26, y0 + 36, 44, 30, width=4))
    # screws like the tray's feet
    d.add(c.screws(d, [(x0 + 20, y0 + h / 2), (x0 + w - 20, y0 + h / 2)], r=5, fill="#E6F4EE", line_c=LINE))
    return d


def fruit_doc(i):
    return c.Doc(f"p14f{i}", 110, 110)


def gloss(x, y, w, h, width=5):
    return c.P(f"M{x} {y + h} Q{x} {y} {x + w} {y}", fill="none", stroke="#FFFFFF", stroke_width=width,
               stroke_linecap="round", opacity=0.55)


def apple(d):
    body = c.P("M55 36 C44 26 20 28 20 56 C20 80 38 96 50 92 Q55 90 60 92 C72 96 90 80 90 56 C90 28 66 26 55 36 Z",
               fill=d.rad("ap", 0.35, 0.35, 0.8, [(0, "#FF7B6B"), (0.6, "#E0392B"), (1, "#A8231A")]),
               stroke="#7E1A12", stroke_width=3)
    return [body, c.P("M55 38 Q54 26 60 16", fill="none", stroke="#6B4423", stroke_width=4, stroke_linecap="round"),
            c.P("M60 24 Q72 10 86 16 Q76 30 60 24 Z", fill="#6FB543", stroke="#3F7A22", stroke_width=2.5),
            gloss(30, 44, 14, 16)]


def banana(d):
    return [c.P("M16 40 Q20 86 64 88 Q90 88 98 68 Q84 78 64 74 Q32 68 26 36 Z",
                fill=d.lin("ba", 0, 0, 0, 1, [(0, "#FFE469"), (1, "#E3B52A")]), stroke="#A68412", stroke_width=3),
            c.P("M26 40 Q34 66 64 70 Q82 72 96 66", fill="none", stroke="#C99A1C", stroke_width=2, opacity=0.7),
            c.P("M16 40 L14 30 L24 30 L26 36", fill="#6B5410", stroke="#4E3C08", stroke_width=2),
            c.C(98, 68, 3, fill="#4E3C08")]


def grapes(d):
    out = [c.P("M55 30 Q56 18 64 12", fill="none", stroke="#6B4423", stroke_width=4, stroke_linecap="round"),
           c.P("M58 22 Q74 12 84 22 Q72 32 58 22 Z", fill="#6FB543", stroke="#3F7A22", stroke_width=2.5)]
    spots = [(40, 38), (55, 36), (70, 38), (33, 52), (48, 51), (63, 51), (78, 52), (40, 65), (55, 65), (70, 65),
             (47, 78), (62, 78), (55, 90)]
    fill = d.rad("gr", 0.35, 0.3, 0.8, [(0, "#B58BD9"), (0.6, "#7A46A8"), (1, "#4E2A72")])
    for x, y in spots:
        out += [c.C(x, y, 9, fill=fill, stroke="#3C1F58", stroke_width=2), c.C(x - 3, y - 3, 2.2, fill="#FFFFFF", opacity=0.6)]
    return out


def cherries(d):
    fill = d.rad("ch", 0.35, 0.3, 0.8, [(0, "#FF6B7A"), (0.6, "#D4183A"), (1, "#8E0E24")])
    return [c.P("M36 70 Q40 40 62 16 M76 74 Q72 44 62 16", fill="none", stroke="#5E7A2A", stroke_width=4, stroke_linecap="round"),
            c.P("M62 16 Q78 8 90 18 Q76 28 62 16 Z", fill="#6FB543", stroke="#3F7A22", stroke_width=2.5),
            c.C(34, 78, 17, fill=fill, stroke="#6E0A1C", stroke_width=3), c.C(76, 80, 17, fill=fill, stroke="#6E0A1C", stroke_width=3),
            c.C(27, 71, 4.5, fill="#FFFFFF", opacity=0.6), c.C(69, 73, 4.5, fill="#FFFFFF", opacity=0.6)]


def lemon(d):
    return [c.P("M12 58 Q16 52 24 50 C34 28 76 28 86 50 Q94 52 98 58 Q94 64 86 66 C76 88 34 88 24 66 Q16 64 12 58 Z",
                fill=d.rad("le", 0.35, 0.3, 0.8, [(0, "#FFF59A"), (0.6, "#F5D52E"), (1, "#C9A512")]),
                stroke="#9C7E0A", stroke_width=3),
            *[c.C(x, y, 1.2, fill="#C9A512", opacity=0.6) for x, y in ((40, 60), (55, 50), (66, 64), (48, 70), (72, 52))],
            gloss(32, 44, 18, 10)]


def strawberry(d):
    body = c.P("M55 96 C36 84 20 62 24 44 Q28 32 42 32 L68 32 Q82 32 86 44 C90 62 74 84 55 96 Z",
               fill=d.rad("st", 0.4, 0.3, 0.8, [(0, "#FF6A5E"), (0.6, "#E42A2A"), (1, "#A3141B")]),
               stroke="#7A0E14", stroke_width=3)
    seeds = [c.E(x, y, 1.6, 2.6, fill="#FFE58A") for x, y in
             ((38, 46), (50, 44), (62, 44), (74, 46), (34, 58), (46, 56), (58, 56), (70, 56), (80, 58), (42, 68), (54, 68),
              (66, 68), (48, 80), (60, 80))]
    leaves = c.P("M30 36 L42 24 L48 32 L55 18 L62 32 L68 24 L80 36 Q66 42 55 38 Q44 42 30 36 Z", fill="#5FAE3E",
                 stroke="#3F7A22", stroke_width=2.5, stroke_linejoin="round")
    return [body, *seeds, leaves, c.P("M55 22 L56 12", stroke="#3F7A22", stroke_width=4, stroke_linecap="round")]


def peach(d):
    return [c.P("M55 30 C30 22 14 46 18 66 C22 88 44 96 56 92 C72 96 94 84 92 60 C90 40 76 26 55 30 Z",
                fill=d.rad("pe", 0.35, 0.35, 0.85, [(0, "#FFE0B8"), (0.45, "#FFB48A"), (1, "#E9707A")]),
                stroke="#B45A4E", stroke_width=3),
            c.P("M55 32 Q44 60 54 90", fill="none", stroke="#D0726A", stroke_width=3, opacity=0.8),
            c.P("M56 30 Q58 22 62 18", fill="none", stroke="#6B4423", stroke_width=4, stroke_linecap="round"),
            c.P("M60 22 Q72 8 88 14 Q78 30 60 22 Z", fill="#6FB543", stroke="#3F7A22", stroke_width=2.5)]


def pomegranate(d):
    # the fridge's pomegranate: a deep red ball under a five-pointed crown
    cx, cy, r = 55, 62, 32
    return [c.P(f"M{cx - 12} {cy - r + 4} L{cx - 9} {cy - r - 12} L{cx - 3} {cy - r - 2} L{cx} {cy - r - 14} L{cx + 3} {cy - r - 2} "
                f"L{cx + 9} {cy - r - 12} L{cx + 12} {cy - r + 4} Z", fill="#8E1B2D", stroke="#5E0E1C", stroke_width=3,
                stroke_linejoin="round"),
            c.C(cx, cy, r, fill=d.rad("po", 0.35, 0.3, 0.85, [(0, "#E0506A"), (0.6, "#B3243A"), (1, "#6E1222")]),
                stroke="#5E0E1C", stroke_width=3),
            c.P(f"M{cx + 6} {cy + 26} Q{cx + 24} {cy + 14} {cx + 26} {cy - 6}", fill="none", stroke="#6E1222", stroke_width=2, opacity=0.6),
            gloss(cx - 22, cy - 20, 14, 16, 6)]


DRAW = {"Apple": apple, "Banana": banana, "Grapes": grapes, "Cherries": cherries, "Lemon": lemon,
        "Strawberry": strawberry, "Peach": peach, "Pomegranate": pomegranate}


def fruit(i):
    d = fruit_doc(i)
    shapes = DRAW[FRUITS[i]](d)
    d.add(c.G(c.E(57, 94, 36, 7, fill="#2E5A4C"), opacity=0.35, filter=d.blur(3)), *shapes)
    return d


def sprites():
    return {f"Fruit{i}_{n}": fruit(i) for i, n in enumerate(FRUITS)}


def placements(values=(0, 0)):
    return [("svg", c.sprite_path(N, f"Fruit{v}_{FRUITS[v]}"), *r) for v, r in zip(values, CUPS)]


def template():
    images = [c.sprite_res(N, f"Fruit{i}_{s}") for i, s in enumerate(FRUITS)]
    cups = [c.image_switch(N, f"Cup{i + 1}", r, images) for i, r in enumerate(CUPS)]
    return c.screen(N, {"buttons": [w["name"] for w in cups]}, cups)


def main(mock_dir=None):
    base().write(c.base_path(N))
    c.write_template(N, template())
    for name, doc in sprites().items():
        doc.write(c.sprite_path(N, name))
    if mock_dir:
        return c.mock(c.base_path(N), placements(CONTENT.indexes), f"{mock_dir}/Puzzle14_mock.svg")


if __name__ == "__main__":
    import sys
    main(sys.argv[1] if len(sys.argv) > 1 else None)
