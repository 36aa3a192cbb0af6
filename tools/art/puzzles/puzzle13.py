"""Puzzle13, the bath panel: white plastic, a tiny tub icon, three dark-teal display windows.

Writes assets/Textures/Puzzle13.svg and the nine pose pictures Puzzles/Puzzle13/Pose0_Walk.svg ...
Pose8_Leap.svg (white cat silhouettes on dark teal, in index order: an answer is an index).
"""
import math

import common_b as c
import content

N = 13
TEAL = "#1F4F57"
TEAL_D = "#133840"
GLOW = "#FFFFFF"
PANEL_LINE = "#7F9BB0"

WINDOWS = [(80, 260, 96, 96), (208, 260, 96, 96), (336, 260, 96, 96)]
CONTENT = content.puzzle(N)
POSES = CONTENT.values[0]


def base():
    d = c.Doc("p13base")
    # the bath's side wall: tiles, and the panel fixed on them
    d.add(c.R(0, 0, 512, 640, fill="#CFE6F2"))
    for i in range(0, 640, 80):
        d.add(c.line(0, i + 24, 512, i + 24, stroke="#B4D2E2", stroke_width=3))
    for j in range(0, 512, 80):
        d.add(c.line(j + 16, 0, j + 16, 640, stroke="#B4D2E2", stroke_width=3))
    d.add(c.shadow(d, [c.R(44, 150, 436, 330, rx=30)], color="#3E6377", opacity=0.35, sd=9, dx=8, dy=10),
          c.R(36, 140, 440, 330, rx=30, fill=d.lin("panel", 0, 0, 0.3, 1, [(0, "#FFFFFF"), (0.6, "#F1F5F8"), (1, "#DCE6ED")]),
              stroke=PANEL_LINE, stroke_width=4),
          c.R(46, 150, 420, 310, rx=24, fill="none", stroke="#FFFFFF", stroke_width=2.5),
          c.P("M52 400 L52 186 Q52 158 80 158 L260 158", fill="none", stroke="#FFFFFF", stroke_width=5,
              stroke_linecap="round", opacity=0.9))
    # the tiny tub icon and a name strip
    d.add(c.P("M70 186 L122 186 L116 208 Q114 214 108 214 L84 214 Q78 214 76 208 Z", fill="#5E8AA3"),
          c.P("M76 186 L76 174 Q76 166 84 166 Q90 166 91 172", fill="none", stroke="#5E8AA3", stroke_width=4,
              stroke_linecap="round"),
          c.P("M84 222 Q84 216 90 216 M104 222 Q104 216 110 216", fill="none", stroke="#5E8AA3", stroke_width=3,
              opacity=0.7),
          c.R(150, 186, 200, 12, rx=6, fill="#C9D7E1"), c.R(150, 206, 130, 8, rx=4, fill="#DCE5EC"))
    # a little water-level lamp at the top right
    d.add(c.C(426, 196, 10, fill="#9FD4C8", stroke="#5E8AA3", stroke_width=2))
    # the three display windows in their bezel
    for x, y, w, h in WINDOWS:
        d.add(c.R(x - 10, y - 10, w + 20, h + 20, rx=12, fill="#B9C8D3", stroke="#8299AB", stroke_width=2),
              c.R(x - 3, y - 3, w + 6, h + 6, rx=7, fill=TEAL_D),
              c.R(x, y, w, h, rx=5, fill=TEAL))
    # three small grey buttons under the windows (decoration)
    for x in (128, 256, 384):
        d.add(c.C(x + 1, 412, 17, fill="#8D99A2", opacity=0.4),
              c.C(x, 410, 16, fill=d.lin("btn", 0, 0, 0, 1, [(0, "#D7DEE3"), (1, "#A6B1B9")]), stroke="#7E8A94", stroke_width=2.5),
              c.C(x - 4, 405, 5, fill="#FFFFFF", opacity=0.5))
    # the bath's white apron below, calm
    d.add(c.R(0, 520, 512, 120, fill="#F4F8FA"), c.line(0, 520, 512, 520, stroke="#C5D5DF", stroke_width=3),
          c.R(0, 520, 512, 10, fill="#DCE6ED"))
    return d


# Each pose is drawn in a 96 x 96 box as a white silhouette; cut lines in the window's teal separate a
# tucked head, a tail laid along the body or a raised paw from the rest of the shape.
def ears(hx, hy, r, tilt=0.0, sharp=1.0):
    out = []
    for side in (-1, 1):
        a = math.radians(-90 + side * 32 + tilt)
        b1 = math.radians(-90 + side * 10 + tilt)
        b2 = math.radians(-90 + side * 58 + tilt)
        tip = (hx + math.cos(a) * r * 1.75 * sharp, hy + math.sin(a) * r * 1.75 * sharp)
        p1 = (hx + math.cos(b1) * r * 0.85, hy + math.sin(b1) * r * 0.85)
        p2 = (hx + math.cos(b2) * r * 0.85, hy + math.sin(b2) * r * 0.85)
        out.append(c.poly([p1, tip, p2], fill=GLOW, stroke=GLOW, stroke_width=2, stroke_linejoin="round"))
    return out


def limb(points, w=7, color=GLOW):
    d = "M" + " L".join(f"{c.num(float(x))} {c.num(float(y))}" for x, y in points)
    return c.P(d, fill="none", stroke=color, stroke_width=w, stroke_linecap="round", stroke_linejoin="round")


def curve(d, w=6, color=GLOW):
    return c.P(d, fill="none", stroke=color, stroke_width=w, stroke_linecap="round", stroke_linejoin="round")


def rot_ellipse(cx, cy, rx, ry, deg, **a):
    return c.E(cx, cy, rx, ry, transform=f"rotate({deg} {cx} {cy})", **a)


def pose_walk():
    return [rot_ellipse(46, 54, 23, 11, -4, fill=GLOW),
            limb([(60, 48), (70, 40)], 12), c.C(72, 38, 10, fill=GLOW), ears(72, 38, 9),
            c.E(80, 41, 5, 4, fill=GLOW),
            limb([(62, 58), (68, 70), (70, 80)]), limb([(56, 60), (52, 70), (50, 80)]),
            limb([(34, 58), (30, 68), (26, 80)]), limb([(28, 56), (34, 68), (36, 80)]),
            curve("M24 50 Q12 42 14 28 Q15 18 22 14", 6)]


def pose_curled():
    return [c.E(50, 60, 31, 21, fill=GLOW),
            # the tail round the front, set off by a cut
            curve("M80 62 Q76 82 50 82 Q28 82 20 70", 10, TEAL), curve("M80 62 Q76 80 50 80 Q30 80 22 70", 6),
            # the tucked head with its ears
            c.C(31, 54, 13, fill=GLOW, stroke=TEAL, stroke_width=3), ears(31, 54, 12, tilt=-20)]


def pose_stretch():
    return [rot_ellipse(46, 54, 26, 10, 24, fill=GLOW),
            limb([(60, 66), (74, 76), (88, 78)], 7), limb([(56, 68), (70, 78), (84, 81)], 6),
            c.C(70, 64, 10, fill=GLOW), ears(70, 64, 9, tilt=20), c.E(78, 68, 5, 4, fill=GLOW),
            limb([(30, 44), (28, 62), (26, 82)], 7), limb([(36, 46), (36, 64), (35, 82)], 6),
            curve("M24 40 Q14 30 18 16", 6)]


def pose_on_back():
    return [c.E(50, 64, 27, 13, fill=GLOW),
            c.C(20, 62, 11, fill=GLOW), ears(20, 62, 10, tilt=180 + 20),
            limb([(38, 54), (33, 40), (38, 32)], 6), limb([(46, 54), (48, 38), (52, 32)], 6),
            limb([(60, 54), (58, 40), (63, 33)], 6), limb([(68, 56), (72, 42), (77, 38)], 6),
            curve("M76 66 Q88 72 90 60", 6)]


def pose_lick_paw():
    # drawn facing left and mirrored: Mikan on the shelf licks its paw facing right
    return [c.G(*_lick_paw_facing_left(), transform="translate(96 0) scale(-1 1)")]


def _lick_paw_facing_left():
    return [c.E(56, 68, 20, 18, fill=GLOW), c.E(44, 54, 12, 19, fill=GLOW),
            c.C(38, 30, 11, fill=GLOW), ears(38, 30, 10, tilt=-22), c.E(29, 36, 6, 5, fill=GLOW),
            # the raised front paw, set off from the chest
            limb([(46, 60), (32, 52), (26, 40)], 10, TEAL), limb([(46, 60), (32, 52), (26, 41)], 6),
            c.C(25, 39, 4.5, fill=GLOW),
            limb([(44, 64), (42, 84)], 7),
            curve("M70 80 Q86 86 86 72", 6), c.R(38, 80, 40, 6, rx=3, fill=GLOW)]


def pose_look_left():
    return [c.E(54, 70, 19, 16, fill=GLOW), c.E(48, 58, 13, 22, fill=GLOW),
            c.C(48, 28, 11, fill=GLOW), ears(48, 28, 10, tilt=-8), c.E(37, 31, 7, 5.5, fill=GLOW),
            limb([(44, 66), (44, 86)], 7), limb([(53, 68), (53, 86)], 6),
            curve("M70 82 Q88 86 84 68", 6), c.R(36, 82, 40, 6, rx=3, fill=GLOW),
            curve("M44 40 Q40 46 40 52", 2, TEAL)]


def pose_loaf():
    return [c.P("M16 80 Q14 56 34 50 L68 48 Q86 50 86 66 L86 80 Z", fill=GLOW),
            c.C(30, 46, 13, fill=GLOW, stroke=TEAL, stroke_width=3), ears(30, 46, 12),
            # the tail laid along the side
            curve("M86 74 Q70 82 44 78", 4.5, TEAL), curve("M44 78 Q40 77 38 74", 3, TEAL)]


def pose_look_up():
    return [c.E(54, 70, 19, 16, fill=GLOW), c.E(48, 56, 13, 22, fill=GLOW),
            c.C(50, 30, 10, fill=GLOW), c.E(48, 19, 5.5, 8, fill=GLOW),
            # the ears laid back along the head
            c.poly([(55, 25), (66, 24), (59, 34)], fill=GLOW, stroke=GLOW, stroke_width=2, stroke_linejoin="round"),
            c.poly([(57, 31), (66, 34), (56, 38)], fill=GLOW, stroke=GLOW, stroke_width=2, stroke_linejoin="round"),
            limb([(44, 66), (44, 86)], 7), limb([(53, 68), (53, 86)], 6),
            curve("M70 82 Q88 86 84 68", 6), c.R(36, 82, 40, 6, rx=3, fill=GLOW)]


def pose_leap():
    return [rot_ellipse(48, 48, 27, 9, -18, fill=GLOW),
            c.C(74, 34, 9, fill=GLOW), ears(74, 34, 8, tilt=30), c.E(81, 34, 5, 4, fill=GLOW),
            limb([(64, 42), (78, 40), (90, 30)], 6), limb([(62, 46), (76, 48), (88, 44)], 6),
            limb([(30, 54), (20, 64), (10, 70)], 6), limb([(32, 56), (24, 70), (16, 80)], 6),
            curve("M24 52 Q14 52 6 46", 6)]


DRAW = {"Walk": pose_walk, "Curled": pose_curled, "Stretch": pose_stretch, "OnBack": pose_on_back, "LickPaw": pose_lick_paw,
        "LookLeft": pose_look_left, "Loaf": pose_loaf, "LookUp": pose_look_up, "Leap": pose_leap}


def pose(i):
    d = c.Doc(f"p13p{i}", 96, 96)
    d.add(c.R(0, 0, 96, 96, fill=d.rad("lcd", 0.4, 0.35, 0.8, [(0, "#2C6973"), (1, TEAL)])))
    shape = DRAW[POSES[i]]()
    d.add(c.G(*shape, opacity=0.35, filter=d.blur(3)), c.G(*shape))
    # the display's glass
    d.add(c.P("M6 30 Q8 8 30 6", fill="none", stroke="#FFFFFF", stroke_width=3, stroke_linecap="round", opacity=0.14))
    return d


def sprites():
    return {f"Pose{i}_{n}": pose(i) for i, n in enumerate(POSES)}


def placements(values=(0, 0, 0)):
    return [("svg", c.sprite_path(N, f"Pose{v}_{POSES[v]}"), *r) for v, r in zip(values, WINDOWS)]


def template():
    images = [c.sprite_res(N, f"Pose{i}_{s}") for i, s in enumerate(POSES)]
    windows = [c.image_switch(N, f"Window{i + 1}", r, images) for i, r in enumerate(WINDOWS)]
    return c.screen(N, {"buttons": [w["name"] for w in windows]}, windows)


def main(mock_dir=None):
    base().write(c.base_path(N))
    c.write_template(N, template())
    for name, doc in sprites().items():
        doc.write(c.sprite_path(N, name))
    if mock_dir:
        return c.mock(c.base_path(N), placements(CONTENT.indexes), f"{mock_dir}/Puzzle13_mock.svg")


if __name__ == "__main__":
    import sys
    main(sys.argv[1] if len(sys.argv) > 1 else None)
