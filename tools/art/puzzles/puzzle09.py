"""Puzzle09, the fridge keypad (from Zoom13): a mint panel on the fridge door with a small house icon and five
round keys, white discs with a food icon each (fish 1, milk 2, egg 3, cheese 4, carrot 5).

Writes assets/Textures/Puzzle09.svg, Puzzles/Puzzle09/Key*.svg and Prefabs/Puzzles/Puzzle09.json.
Run: python3 tools/art/puzzles/puzzle09.py [--mock DIR]
"""
import common as c
import content

PUZZLE = "Puzzle09"
MINT = "#A9DCC9"
MINT_LINE = c.dark(MINT, 0.5)
CONTENT = content.puzzle(PUZZLE)
# the keys left to right, each with the picture of the puzzle file's button in that place
KEYS = list(zip([(46, 300, 80, 80), (136, 300, 80, 80), (226, 300, 80, 80), (316, 300, 80, 80), (406, 300, 80, 80)],
                ["Key" + b for b in CONTENT.controls]))
KEY_PX = 112  # a key's picture in page units (80 picture units)


def base(d):
    door = d.lin("door", 0, 0, 1, 1, [(0, c.light(MINT, 0.35)), (0.5, MINT), (1, c.dark(MINT, 0.12))])
    d.add(c.R(0, 0, 512, 640, fill=door))
    # soft reflections of the kitchen on the enamel
    d.add(c.P("M 0 40 L 120 0 L 190 0 L 0 110 Z", fill="#FFFFFF", opacity=0.18),
          c.P("M 0 150 L 260 0 L 290 0 L 0 175 Z", fill="#FFFFFF", opacity=0.12))
    # the door's rubber seal at the top and its edge at the right with the handle
    d.add(c.R(0, 0, 512, 16, fill=c.dark(MINT, 0.35)), c.R(0, 14, 512, 4, fill="#FFFFFF", opacity=0.4))
    # the panel
    px, py, pw, ph = 12, 196, 488, 226
    d.add(c.shadow(d, [c.R(px, py, pw, ph, rx=30)], color="#1F4A3C", opacity=0.35, sd=7, dx=3, dy=7))
    face = d.lin("panel", 0, 0, 0.3, 1, [(0, "#E6F6EF"), (0.5, c.light(MINT, 0.3)), (1, c.light(MINT, 0.05))])
    d.add(c.R(px, py, pw, ph, rx=30, fill=face, stroke=MINT_LINE, stroke_width=4))
    d.add(c.R(px + 8, py + 8, pw - 16, ph - 16, rx=24, fill="none", stroke="#FFFFFF", stroke_width=2.5, opacity=0.7))
    d.add(c.gloss_stroke(px + 16, py + 90, px + 60, py + 16, width=4, opacity=0.6))
    # the house icon, the same as on the TV advert's keypad
    hx, hy = 256, 246
    house = (f"M {hx - 26} {hy + 2} L {hx} {hy - 22} L {hx + 26} {hy + 2} L {hx + 18} {hy + 2} L {hx + 18} {hy + 26} "
             f"L {hx - 18} {hy + 26} L {hx - 18} {hy + 2} Z")
    d.add(c.P(house, fill=MINT_LINE, stroke=MINT_LINE, stroke_width=3, stroke_linejoin="round"),
          c.R(hx - 6, hy + 10, 12, 16, rx=2, fill="#E6F6EF"),
          c.P(f"M {hx + 8} {hy - 14} L {hx + 8} {hy - 24} L {hx + 15} {hy - 24} L {hx + 15} {hy - 8}", fill=MINT_LINE))
    # a thin status light beside it
    d.add(c.C(300, 246, 5, fill="#6BCB8E", stroke=MINT_LINE, stroke_width=1.5), c.C(298.5, 244.5, 1.8, fill="#FFFFFF"))
    # the round wells the keys sit in
    for (x, y, w, h), _ in KEYS:
        cx, cy = x + w / 2, y + h / 2
        d.add(c.C(cx, cy, w / 2 + 3, fill=c.dark(MINT, 0.22), stroke=MINT_LINE, stroke_width=2),
              c.P(f"M {cx - w / 2 - 3} {cy + 4} A {w / 2 + 4} {w / 2 + 4} 0 0 0 {cx + w / 2 + 3} {cy + 4}",
                  fill="none", stroke="#FFFFFF", stroke_width=2.5, opacity=0.7))
    # the freezer door's edge and the quiet band below
    # the maker's name plate under the keys (decoration)
    d.add(c.R(196, 396, 120, 12, rx=6, fill=c.dark(MINT, 0.15), opacity=0.8))
    d.add(c.R(0, 560, 512, 80, fill=c.dark(MINT, 0.1)), c.R(0, 556, 512, 6, fill=c.dark(MINT, 0.45)),
          c.R(0, 562, 512, 3, fill="#FFFFFF", opacity=0.35))
    # the long handle along the door's right edge
    d.add(c.shadow(d, [c.R(468, 440, 28, 110, rx=12)], color="#1F4A3C", opacity=0.35, sd=4, dx=3, dy=5),
          c.R(466, 436, 28, 112, rx=12, fill=d.lin("handle", 0, 0, 1, 0, [(0, "#F2F6F7"), (1, "#AEB9BF")]),
              stroke="#6F7D84", stroke_width=3),
          c.R(472, 446, 5, 86, rx=2.5, fill="#FFFFFF", opacity=0.8))


# ---------------------------------------------------------------- keys: a white disc with a food icon

def fish():
    return c.G(c.symbol_fish("#3D7BD9", eye="#FFFFFF"), transform="scale(0.78)")


def milk():
    body = "M -14 -8 L -14 34 Q -14 40 -8 40 L 8 40 Q 14 40 14 34 L 14 -8 L 6 -22 L 6 -32 L -6 -32 L -6 -22 Z"
    return c.G(c.P(body, fill="#FFFFFF", stroke="#4C79B8", stroke_width=4, stroke_linejoin="round"),
               c.R(-8, -38, 16, 8, rx=2, fill="#4C79B8"),
               c.R(-14, 6, 28, 18, fill="#7FB2EA"),
               c.P("M -8 14 L 8 14", stroke="#FFFFFF", stroke_width=3, stroke_linecap="round"),
               c.P("M -9 -4 L -9 30", stroke="#DDE9F7", stroke_width=3, stroke_linecap="round"),
               transform="translate(0 -3) scale(0.95)")


def egg():
    d = "M 0 -36 C 20 -36, 30 -2, 30 14 C 30 32, 16 40, 0 40 C -16 40, -30 32, -30 14 C -30 -2, -20 -36, 0 -36 Z"
    return c.G(c.P(d, fill="#FBEBC9", stroke="#B8925A", stroke_width=4),
               c.P("M -16 -10 C -12 -22, -6 -28, 0 -30", fill="none", stroke="#FFFFFF", stroke_width=4,
                   stroke_linecap="round", opacity=0.9),
               transform="scale(0.9)")


def cheese():
    d = "M -36 22 L -36 -2 L 30 -26 L 38 -8 L 38 22 Z"
    holes = [(-18, 8, 6), (6, 12, 4.5), (22, 2, 5), (-4, -4, 3.5)]
    return c.G(c.P(d, fill="#F6C945", stroke="#B07E1C", stroke_width=4, stroke_linejoin="round"),
               c.P("M -36 -2 L 38 -8", stroke="#B07E1C", stroke_width=3),
               c.P("M -36 -2 L 30 -26 L 38 -8 Z", fill="#FBE08A", stroke="#B07E1C", stroke_width=3, stroke_linejoin="round"),
               *[c.C(x, y, r, fill="#D9A22C") for x, y, r in holes],
               transform="translate(0 4)")


def carrot():
    body = "M -10 -18 C 2 -26, 20 -16, 16 -4 L -26 38 C -30 42, -34 38, -30 34 Z"
    return c.G(c.P("M 8 -16 C 6 -30, 12 -38, 20 -42 C 20 -32, 16 -24, 12 -16 Z", fill="#5E9E5A", stroke="#3C6B3A", stroke_width=2.5),
               c.P("M 12 -12 C 20 -22, 32 -24, 40 -20 C 34 -12, 24 -8, 16 -8 Z", fill="#86BF6B", stroke="#3C6B3A", stroke_width=2.5),
               c.P(body, fill="#F0873A", stroke="#B4551C", stroke_width=4, stroke_linejoin="round"),
               c.P("M -4 -4 L 4 2 M -12 10 L -4 15 M -18 22 L -11 26", stroke="#B4551C", stroke_width=2.5, stroke_linecap="round"),
               transform="translate(4 2) scale(0.9)")


ICONS = {"KeyFish": fish, "KeyMilk": milk, "KeyEgg": egg, "KeyCheese": cheese, "KeyCarrot": carrot}


def key_sprite(name):
    s = KEY_PX
    d = c.Doc(name.lower(), s, s)
    cx = cy = s / 2
    r = s / 2 - 6
    d.add(c.shadow(d, [c.C(cx, cy + 1, r)], color="#1F4A3C", opacity=0.4, sd=3, dx=1, dy=4))
    face = d.rad("face", [(0, "#FFFFFF"), (0.7, "#F7FAF8"), (1, "#D9E6E0")], cx=0.4, cy=0.35, r=0.7)
    d.add(c.C(cx, cy, r, fill=face, stroke="#5C7F72", stroke_width=4.5))
    d.add(c.C(cx, cy, r - 7, fill="none", stroke="#E3EEE9", stroke_width=2))
    d.add(c.G(ICONS[name](), transform=f"translate({cx} {cy + 1}) scale(1.12)"))
    d.add(c.P(f"M {cx - r + 10} {cy - 6} A {r - 10} {r - 10} 0 0 1 {cx - 8} {cy - r + 10}", fill="none",
              stroke="#FFFFFF", stroke_width=4, stroke_linecap="round", opacity=0.8))
    d.write(c.sprite_path(PUZZLE, name))


def build():
    d = c.Doc("p09")
    base(d)
    d.write(c.os.path.join(c.TEXTURES, PUZZLE + ".svg"))
    keys = []
    for i, (r, name) in enumerate(KEYS, 1):
        key_sprite(name)
        keys.append(c.node(f"Key{i}", c.page_rect(*r), [
            {"type": "Image", "sprite": f"Textures/Puzzles/{PUZZLE}/{name}"},
            {"type": "Button", "onClick": f"Puzzle09View.OnButtuonClicked({i})"},
            {"type": "PressTint"},
        ]))
    return c.node(PUZZLE, components=[{"type": "Puzzle09View", "buttons": [f"Keys/Key{i}" for i in range(1, 6)]}],
                  children=[c.node("Keys", children=keys)])


if __name__ == "__main__":
    c.main(PUZZLE, build)
