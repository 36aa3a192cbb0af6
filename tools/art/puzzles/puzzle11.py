"""Puzzle11, the bathroom door lock: a brass cartouche with three picture-letter windows.

Writes assets/Textures/Puzzle11.svg and Puzzles/Puzzle11/Sign0_Water.svg ... Sign9_Snake.svg
(the window list, in index order: an answer is an index into it).
"""
import common_b as c
import content

N = 11
BRASS = "#C9A45C"
BRASS_D = "#7C5E26"
PAPYRUS = "#EAD7A4"
INK = "#8A5A1E"        # dark ochre, as painted on the sheet under the bed
INK_D = "#5E3A10"
DOOR = "#F7FAF9"
DOOR_L = "#9CC9C2"

WINDOWS = [(108, 270, 96, 112), (208, 270, 96, 112), (308, 270, 96, 112)]
CONTENT = content.puzzle(N)
SIGNS = CONTENT.values[0]


def base():
    d = c.Doc("p11base")
    # the white door leaf with its lower panel, the aqua frame at the left
    d.add(c.R(0, 0, 512, 640, fill=d.lin("door", 0, 0, 1, 1, [(0, "#FFFFFF"), (1, "#E7EFEE")])),
          c.R(0, 0, 30, 640, fill="#CFE8E4"), c.R(30, 0, 6, 640, fill=DOOR_L, opacity=0.7),
          c.R(58, 60, 430, 520, rx=10, fill="none", stroke="#C9D9D6", stroke_width=4),
          c.R(62, 64, 422, 512, rx=8, fill="none", stroke="#FFFFFF", stroke_width=2),
          c.R(0, 0, 512, 28, fill="#E9F1F0"), c.line(36, 28, 512, 28, stroke="#C9D9D6", stroke_width=2))
    cx, cy, rx, ry = 254, 326, 196, 116
    # the cartouche: a brass oval bound by a rope, its bar at the right end
    d.add(c.shadow(d, [c.E(cx + 6, cy + 9, rx, ry), c.R(452, 196, 34, 268, rx=8)], color="#4A3818", opacity=0.4, sd=7))
    bar = d.lin("bar", 0, 0, 1, 0, [(0, "#F1DBA0"), (0.5, BRASS), (1, "#9C7A36")])
    d.add(c.R(448, 190, 34, 272, rx=8, fill=bar, stroke=BRASS_D, stroke_width=4),
          c.line(454, 200, 454, 450, stroke="#FFF1C8", stroke_width=2, opacity=0.7))
    plate = d.rad("plate", 0.35, 0.3, 0.8, [(0, "#F6E3AE"), (0.55, BRASS), (1, "#A2803C")])
    d.add(c.E(cx, cy, rx, ry, fill=plate, stroke=BRASS_D, stroke_width=4),
          c.E(cx, cy, rx - 14, ry - 14, fill="none", stroke=BRASS_D, stroke_width=2.5),
          c.E(cx, cy, rx - 8, ry - 8, fill="none", stroke="#8E6E2E", stroke_width=5, stroke_dasharray="3 5",
              opacity=0.8),
          c.E(cx, cy, rx - 17, ry - 17, fill="none", stroke="#FFF1C8", stroke_width=1.5, opacity=0.6))
    # the sunk frame that holds the three windows
    d.add(c.R(96, 258, 320, 136, rx=10, fill=c.dark(BRASS, 0.4), stroke=BRASS_D, stroke_width=3),
          c.R(99, 261, 314, 8, rx=4, fill="#3A2810", opacity=0.45))
    for x, y, w, h in WINDOWS:
        d.add(c.R(x - 3, y - 3, w + 6, h + 6, rx=5, fill="#5E4322"), c.R(x, y, w, h, rx=3, fill=PAPYRUS))
    # little rivets at the top and bottom of the oval
    d.add(c.screws(d, [(cx, cy - ry + 8), (cx, cy + ry - 8)], r=5, fill=BRASS, line_c=BRASS_D))
    d.add(c.P(f"M{cx - rx + 24} {cy + 10} Q{cx - rx + 26} {cy - 70} {cx - 110} {cy - ry + 12}", fill="none",
              stroke="#FFF6D8", stroke_width=4, stroke_linecap="round", opacity=0.6))
    # the quiet lower door panel
    d.add(c.R(36, 513, 476, 127, fill="#F1F6F5"), c.line(36, 513, 512, 513, stroke="#D8E4E2", stroke_width=2))
    return d


def papyrus(d, w=96, h=112):
    out = [c.R(0, 0, w, h, fill=d.lin("pap", 0, 0, 1, 1, [(0, "#F3E4BA"), (0.5, PAPYRUS), (1, "#D9C28A")]))]
    # the crossed fibres of the sheet
    for i in range(7):
        out.append(c.line(0, 8 + i * 16, w, 8 + i * 16 + 1.5, stroke="#C9AE72", stroke_width=1.2, opacity=0.35))
    for i in range(6):
        out.append(c.line(8 + i * 16, 0, 8 + i * 16 - 1, h, stroke="#D2B97E", stroke_width=1, opacity=0.3))
    out.append(c.R(0, 0, w, 7, fill="#5E4322", opacity=0.18))
    return out


def ink(*items):
    return c.G(*items, fill=INK, stroke=INK_D, stroke_width=2, stroke_linejoin="round", stroke_linecap="round")


SIGN_DRAW = {
    "Water": lambda: c.P("M12 58 L20 48 L28 58 L36 48 L44 58 L52 48 L60 58 L68 48 L76 58 L84 48", fill="none",
                         stroke=INK, stroke_width=8, stroke_linejoin="round", stroke_linecap="round"),
    "Reed": lambda: ink(c.P("M47 96 C42 80 38 58 41 36 C42 26 38 20 30 21 C36 12 52 12 55 28 C58 48 56 76 53 96 Z"),
                        c.P("M48 90 C46 70 45 50 47 32", fill="none", stroke="#EAD7A4", stroke_width=2)),
    "Eye": lambda: c.G(ink(c.P("M12 50 Q46 24 84 50 Q46 72 12 50 Z", fill="#F6EACB"),
                           c.C(48, 49, 11),
                           c.P("M16 32 Q48 16 82 30", fill="none", stroke=INK, stroke_width=6),
                           c.P("M84 50 L92 50", fill="none", stroke=INK, stroke_width=5),
                           c.P("M40 64 L36 90 M56 64 Q62 84 74 86 Q82 86 80 78", fill="none", stroke=INK,
                               stroke_width=5))),
    "Owl": lambda: c.G(ink(c.P("M28 98 L30 52 Q28 22 50 20 Q72 20 70 46 Q80 70 86 98 Z"),
                           c.P("M40 98 L38 104 M52 98 L52 104", fill="none", stroke=INK, stroke_width=4)),
                       c.C(41, 40, 8, fill="#F6EACB"), c.C(59, 40, 8, fill="#F6EACB"),
                       c.C(42, 41, 3.5, fill=INK_D), c.C(58, 41, 3.5, fill=INK_D),
                       c.P("M47 50 L53 50 L50 58 Z", fill="#F6EACB"),
                       c.P("M38 22 L36 12 L46 20 M62 22 L64 12 L54 20", fill=INK, stroke=INK_D, stroke_width=2)),
    "Hand": lambda: ink(c.P("M10 66 L10 52 L42 52 L50 36 Q54 30 58 34 L56 52 L84 52 Q90 54 88 60 Q86 64 80 64 "
                            "L84 64 Q88 68 82 72 L28 72 Q16 72 10 66 Z"),
                        c.P("M56 58 L82 58 M56 66 L78 66", fill="none", stroke="#EAD7A4", stroke_width=1.6)),
    "Cat": lambda: c.G(ink(c.P("M34 26 L30 12 L40 20 Q46 18 50 22 L56 12 L56 28 Q58 38 52 46 Q70 56 72 78 "
                               "Q74 94 64 98 L30 98 Q26 96 30 92 L38 92 Q36 70 38 52 Q32 40 34 26 Z"),
                           c.P("M64 98 Q84 98 84 84 Q84 74 76 72", fill="none", stroke=INK, stroke_width=6)),
                       c.C(46, 30, 2.6, fill="#F6EACB")),
    "Sun": lambda: c.G(c.C(48, 56, 26, fill=INK, stroke=INK_D, stroke_width=2),
                       c.C(48, 56, 8, fill="#F6EACB"), c.C(48, 56, 3.5, fill=INK_D)),
    "Lotus": lambda: ink(c.P("M46 98 L50 98 L50 64 L46 64 Z"),
                         c.P("M48 66 C34 62 26 48 22 32 C34 36 42 46 46 58 C44 42 44 30 48 16 C52 30 52 42 50 58 "
                             "C54 46 62 36 74 32 C70 48 62 62 48 66 Z"),
                         c.P("M30 98 Q40 90 48 92 Q56 90 66 98 Z")),
    "Loop": lambda: c.G(c.E(48, 34, 14, 18, fill="none", stroke=INK, stroke_width=9),
                        ink(c.P("M18 54 L78 54 L78 64 L18 64 Z"), c.P("M43 56 L53 56 L56 100 L40 100 Z"))),
    "Snake": lambda: c.G(c.P("M12 80 Q24 62 36 78 Q48 94 60 76 Q70 60 78 70 L78 46 Q78 36 86 38", fill="none",
                             stroke=INK_D, stroke_width=11, stroke_linecap="round", stroke_linejoin="round"),
                         c.P("M12 80 Q24 62 36 78 Q48 94 60 76 Q70 60 78 70 L78 46 Q78 36 86 38", fill="none",
                             stroke=INK, stroke_width=7, stroke_linecap="round", stroke_linejoin="round"),
                         c.E(84, 38, 8, 6, fill=INK, stroke=INK_D, stroke_width=2),
                         c.C(86, 36, 1.6, fill="#F6EACB"),
                         c.P("M80 32 L78 24 M88 32 L90 24", fill="none", stroke=INK, stroke_width=3)),
}


def sign(i, name):
    d = c.Doc(f"p11s{i}", 96, 112)
    d.add(papyrus(d), SIGN_DRAW[name]())
    return d


def sprites():
    return {f"Sign{i}_{n}": sign(i, n) for i, n in enumerate(SIGNS)}


def placements(values=(0, 0, 0)):
    return [("svg", c.sprite_path(N, f"Sign{v}_{SIGNS[v]}"), *r) for v, r in zip(values, WINDOWS)]


def template():
    images = [c.sprite_res(N, f"Sign{i}_{s}") for i, s in enumerate(SIGNS)]
    windows = [c.image_switch(N, f"Window{i + 1}", r, images) for i, r in enumerate(WINDOWS)]
    return c.screen(N, {"buttons": [w["name"] for w in windows]}, windows)


def main(mock_dir=None):
    base().write(c.base_path(N))
    c.write_template(N, template())
    for name, doc in sprites().items():
        doc.write(c.sprite_path(N, name))
    if mock_dir:
        return c.mock(c.base_path(N), placements(CONTENT.indexes), f"{mock_dir}/Puzzle11_mock.svg")


if __name__ == "__main__":
    import sys
    main(sys.argv[1] if len(sys.argv) > 1 else None)
