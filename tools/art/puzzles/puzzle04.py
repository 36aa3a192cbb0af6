"""Puzzle04, the small wooden box on the sofa (from Zoom33): the box front with four square picture windows and
engraved dots above them (1, 2, 3 and 4 dots, left to right).

The windows' pictures, in list order (an answer is an index): 0 sun, 1 crescent moon, 2 star, 3 fish,
4 paw print, 5 heart; navy on cream, the same one-colour icons as the stickers on the TV stand (Zoom21).

Writes assets/Textures/Puzzle04.svg, Puzzles/Puzzle04/Icon*.svg and Prefabs/Puzzles/Puzzle04.json.
Run: python3 tools/art/puzzles/puzzle04.py [--mock DIR]
"""
import math

import common as c
import content

PUZZLE = "Puzzle04"
WINDOWS = [(56, 250, 88, 96), (160, 250, 88, 96), (264, 250, 88, 96), (368, 250, 88, 96)]
CONTENT = content.puzzle(PUZZLE)
ICONS = ["Icon" + v for v in CONTENT.values[0]]
WOOD = "#A8744F"
LINE = c.dark(WOOD, 0.45)
ICON_W, ICON_H = 124, 135  # page units of a window


def base(d):
    # the sofa's cushion behind the box, then the box itself filling most of the view
    d.add(c.R(0, 0, 512, 640, fill="#8FA7B8"))
    d.add(c.P("M 0 70 Q 256 40 512 70 L 512 0 L 0 0 Z", fill="#A7BCCA"))
    d.add(c.P("M 0 600 Q 256 585 512 600 L 512 640 L 0 640 Z", fill="#7890A2"))
    # the lid's edge
    lid = d.lin("lid", 0, 0, 0, 1, [(0, c.light(WOOD, 0.35)), (1, c.light(WOOD, 0.05))])
    d.add(c.shadow(d, [c.R(26, 96, 460, 470, rx=12)], opacity=0.45, sd=9, dx=4, dy=10))
    d.add(c.R(18, 92, 476, 72, rx=12, fill=lid, stroke=LINE, stroke_width=4))
    d.add(c.R(30, 100, 452, 8, rx=4, fill="#FFFFFF", opacity=0.3))
    # the front
    front = d.lin("front", 0, 0, 0.4, 1, [(0, c.light(WOOD, 0.15)), (0.6, WOOD), (1, c.dark(WOOD, 0.12))])
    d.add(c.R(26, 158, 460, 400, rx=10, fill=front, stroke=LINE, stroke_width=4))
    d.add(c.G(c.wood_grain(26, 160, 460, 396, c.dark(WOOD, 0.3), n=18, seed=4, opacity=0.4),
              clip_path=d.clip("front", c.R(28, 160, 456, 396, rx=9))))
    d.add(c.G(c.wood_grain(18, 94, 476, 68, c.dark(WOOD, 0.25), n=4, seed=9, opacity=0.35),
              clip_path=d.clip("lid", c.R(20, 94, 472, 68, rx=11))))
    # brass corner guards and a small hasp plate under the lid
    for x in (26, 446):
        d.add(c.P(f"M {x} 520 L {x} 558 L {x + 40} 558" if x < 100 else f"M {x + 40} 520 L {x + 40} 558 L {x} 558",
                  fill="none", stroke=c.BRASS, stroke_width=7, stroke_linejoin="round"))
    d.add(c.brass_plate(d, "hasp", 226, 150, 60, 34, rx=6, screws=False, line=3))
    d.add(c.C(256, 167, 5, fill=c.BRASS_LINE))
    # the window frame: a darker inlay band
    d.add(c.R(40, 190, 432, 180, rx=14, fill=c.dark(WOOD, 0.3), opacity=0.55),
          c.R(40, 190, 432, 180, rx=14, fill="none", stroke=LINE, stroke_width=2.5),
          c.P("M 42 368 L 470 368", stroke=c.light(WOOD, 0.35), stroke_width=2, opacity=0.7))
    # the engraved dots: 1, 2, 3 and 4 above the windows
    for k, (x, y, w, h) in enumerate(WINDOWS, 1):
        cx = x + w / 2
        gap = 17
        x0 = cx - (k - 1) * gap / 2
        for j in range(k):
            dx = x0 + j * gap
            d.add(c.C(dx + 1, 219, 6, fill=c.light(WOOD, 0.4), opacity=0.8), c.C(dx, 218, 6, fill="#3A2416"))
        d.add(c.window(d, x, y, w, h))
    # a carved cat's face under the windows (decoration)
    d.add(c.G(c.P("M -30 8 C -30 -12, -18 -20, 0 -20 C 18 -20, 30 -12, 30 8 C 30 22, 16 30, 0 30 C -16 30, -30 22, -30 8 Z "
                  "M -26 -6 L -24 -32 L -8 -19 M 26 -6 L 24 -32 L 8 -19", fill="none", stroke=c.dark(WOOD, 0.35),
                  stroke_width=3, stroke_linejoin="round", opacity=0.7),
                  transform="translate(256 452) scale(1.1)"))


# ---------------------------------------------------------------- window pictures, navy on cream

def sun():
    rays = "".join(
        c.P(f"M {20 * math.cos(a):.1f} {20 * math.sin(a):.1f} L {31 * math.cos(a):.1f} {31 * math.sin(a):.1f}",
            stroke=c.NAVY, stroke_width=6, stroke_linecap="round")
        for a in (math.radians(i * 45) for i in range(8)))
    return c.G(c.C(0, 0, 14, fill=c.NAVY), rays)


def moon():
    return c.P("M 8 -30 A 31 31 0 1 0 24 20 A 24 24 0 1 1 8 -30 Z", fill=c.NAVY, transform="translate(-4 4)")


def star():
    return c.G(c.symbol_star(c.NAVY, c.NAVY, 2), transform="scale(0.72)")


def fish():
    return c.G(c.symbol_fish(c.NAVY, eye=c.CREAM), transform="scale(0.72)")


def paw():
    return c.G(c.symbol_paw(c.NAVY), transform="translate(0 -2) scale(0.8)")


def heart():
    return c.P("M 0 28 C -14 18, -32 6, -32 -10 C -32 -22, -22 -30, -12 -30 C -5 -30, -1 -26, 0 -22 "
               "C 1 -26, 5 -30, 12 -30 C 22 -30, 32 -22, 32 -10 C 32 6, 14 18, 0 28 Z", fill=c.NAVY)


DRAW = {"IconSun": sun, "IconMoon": moon, "IconStar": star, "IconFish": fish, "IconPaw": paw, "IconHeart": heart}


def icon_sprite(name):
    d = c.Doc(name.lower(), ICON_W, ICON_H)
    d.add(c.G(DRAW[name](), transform=f"translate({ICON_W / 2} {ICON_H / 2}) scale(1.55)"))
    d.write(c.sprite_path(PUZZLE, name))


def build():
    d = c.Doc("p04")
    base(d)
    d.write(c.os.path.join(c.TEXTURES, PUZZLE + ".svg"))
    for name in ICONS:
        icon_sprite(name)
    sprites = [f"Textures/Puzzles/{PUZZLE}/{n}" for n in ICONS]
    windows = [c.image_switch(f"Window{i}", f"Windows/Window{i}", r, sprites) for i, r in enumerate(WINDOWS, 1)]
    return c.node(PUZZLE, components=[{"type": "Puzzle04View", "buttons": [f"Windows/Window{i}" for i in range(1, 5)]}],
                  children=[c.node("Windows", children=windows)])


if __name__ == "__main__":
    c.main(PUZZLE, build, mocks=[("answer", {"overrides": {
        f"Windows/Window{i}": {"sprite": f"Textures/Puzzles/{PUZZLE}/{ICONS[k]}"} for i, k in enumerate(CONTENT.indexes, 1)}}),
        ("others", {"overrides": {
            f"Windows/Window{i}": {"sprite": f"Textures/Puzzles/{PUZZLE}/{ICONS[k]}"} for i, k in zip(range(1, 5), (0, 5, 2, 0))}})])
