"""Draws the 17 hint pictures, assets/Textures/Hints/HintPuzzle01.svg ... HintPuzzle17.svg (512 x 512).

Each shows where a lock's clue is and how to read it, and covers the symbols that decide the answer with
grey "?" discs. The shared look is in kit.py; each hint is one function below.

Run from the repository root:  python3 tools/art/hints/make_hints.py [--png DIR]
With --png every hint is also rendered through the game's rasterizer at 512, at the hint button's
180 and at the picture dialog's 600 pixels, with a contact sheet of all of them.
"""
import math
import os
import subprocess
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import kit as K  # noqa: E402
from kit import G, R, C, E, P, L  # noqa: E402

HINTS = {}

# The living-bedroom's views are framed by its room camera; the crops and marks below are given in the
# room's own drawing coordinates, and room_crop() turns a crop into the framed picture's. The framing is
# a plain scale, so a Map made from the drawing crop places the marks where they are in the picture.
_SPOT03 = K.module("spot03/make_spot03.py")


def room_crop(view, crop):
    a, z = _SPOT03.CAMERA_ANCHOR[view], _SPOT03.CAMERA_ZOOM
    x, y, w, h = crop
    return (a + z * (x - a), z * y, z * w, z * h)


def hint(n):
    def wrap(fn):
        HINTS[n] = fn
        return fn
    return wrap


# ====================================================================== Puzzle01: the tap handles

@hint(1)
def hint01(d):
    # (1) the bottle shelf: six pump heads, all hidden, read from left to right
    crop = (-48, 164, 560, 221)
    dest = K.fit(crop, 24, 24, w=464)
    m = K.Map(crop, dest)
    heads = []
    for i in range(6):
        cx = 46 + 70 * i          # the bottle centres of Zoom06; each pump head sits a little right of its stem
        hx, hy = m(cx + 9, 205)
        heads.append(K.qdisc(hx, hy, m.len(33)))
    ay = m(0, 338)[1]
    d.add(K.frame(d, *dest, K.lay(d, ["Zoom06"], crop, dest), *heads,
                  K.arrow(m(30, 0)[0], ay, m(420, 0)[0], ay, width=10)))
    d.add(K.step(1, 38, 38))
    # (2) the tap handles: black is the left one, white the right one
    crop2 = (24, 196, 464, 170)
    dest2 = K.fit(crop2, 24, 300, w=464)
    m2 = K.Map(crop2, dest2)
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle01"], crop2, dest2), bg="#EEF6F5"))
    d.add(K.step(2, 38, 314))
    for hx, sx, color in ((150, 92, "#26272B"), (362, 420, "#FFFFFF")):
        x, y = m2(hx, 238)
        d.add(K.shadow(d, R(sx - 28, 226, 56, 44, rx=10)),
              R(sx - 28, 226, 56, 44, rx=10, fill=color, stroke=K.BROWN, stroke_width=4),
              P(f"M {sx - 20} 258 L {sx - 20} 240 Q {sx - 20} 233 {sx - 12} 233", fill="none", stroke="#FFFFFF",
                stroke_width=3, stroke_linecap="round", opacity=0.5 if color != "#FFFFFF" else 0),
              K.arrow(sx + (22 if sx < 256 else -22), 262, x, y - 10, bend=0.25 if sx < 256 else -0.25, width=8))


# ====================================================================== Puzzle02: the drawer lock

@hint(2)
def hint02(d):
    # (1) the memo's second line: the drawer = a water drop and a basin
    crop = (78, 428, 186, 38)
    d.add(K.frame(d, 24, 24, 216, 150, K.lay(d, ["Zoom07"], crop, K.fit(crop, 28, 80, w=208)), bg="#FBF1DA"))
    d.add(K.step(1, 40, 40))
    # (2) the tap handles: done, the water has run
    crop = (40, 150, 432, 300)
    d.add(K.frame(d, 272, 24, 216, 150, K.lay(d, ["Puzzle01"], crop, K.fit(crop, 272, 24, w=216)), bg="#FFFFFF"))
    d.add(K.step(2, 288, 40), K.check(466, 46))
    d.add(K.arrow(244, 99, 270, 99, width=8, head=16))
    # (3) the basin, water in it, three digits at its bottom
    crop3 = (106, 300, 300, 340)
    dest3 = K.fit(crop3, 24, 228, h=252)
    m3 = K.Map(crop3, dest3)
    qs = [K.qdisc(*m3(x, 443), m3.len(19)) for x in (223, 254, 286)]
    d.add(K.frame(d, *dest3, K.lay(d, ["Zoom04", "SubImages/Zoom04A"], crop3, dest3), *qs))
    d.add(K.step(3, 40, 238))
    d.add(K.arrow(380, 184, 200, 232, bend=-0.16, width=8))
    # (4) the drawer's three windows
    crop4 = (70, 112, 372, 420)
    dest4 = K.fit(crop4, 0, 228, h=252)
    dest4 = (488 - dest4[2], 228, dest4[2], dest4[3])
    m4 = K.Map(crop4, dest4)
    d.add(K.frame(d, *dest4, K.lay(d, ["Puzzle02"], crop4, dest4), bg="#D9B88F"))
    d.add(K.step(4, dest4[0] + 16, 238))
    x0, y0 = m3(306, 443)
    x1, y1 = m4(128, 315)
    d.add(K.arrow(x0, y0, x1 - 4, y1, bend=0.12, width=9))


# ====================================================================== Puzzle03: the door plate

@hint(3)
def hint03(d):
    # the wash room clock: 12, 9 and 3 carry symbols, hidden here
    crop = (24, 41, 444, 444)
    dest = (100, 22, 206, 206)
    m = K.Map(crop, dest)
    marks = {"12": (246, 133), "9": (125, 263), "3": (367, 262)}     # where Zoom08 has its star, paw and fish
    d.add(K.frame(d, *dest, K.lay(d, ["Zoom08"], crop, dest), r=103, bg="#EEF6F5", line=0))
    for x, y in marks.values():
        cx, cy = m(x, y)
        d.add(K.qdisc(cx, cy, m.len(42)), K.ring(cx, cy, m.len(56), width=5))
    # the door plate with its three slots
    crop2 = (40, 84, 432, 432)
    dest2 = (100, 282, 206, 206)
    m2 = K.Map(crop2, dest2)
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle03"], crop2, dest2), r=103, bg="#F3EFE6", line=0))
    up, left, right = m2(256, 196), m2(135, 310), m2(377, 310)
    c12, c9, c3 = m(*marks["12"]), m(*marks["9"]), m(*marks["3"])
    d.add(K.arrow(c12[0], c12[1] + m.len(60), up[0], up[1] - 24, width=9),
          K.arrow(c9[0] - m.len(58), c9[1], left[0] - 30, left[1] - 8, via=(30, 250), width=9),
          K.arrow(c3[0] + m.len(58), c3[1], right[0] + 30, right[1] - 8, via=(378, 250), width=9))
    # the three tags the plate takes
    for i, name in enumerate(("Wa", "Rei", "Sei")):
        crop3 = (30, 56, 214, 150)
        d.add(K.lay(d, ["Items/" + name], crop3, K.fit(crop3, 384, 60 + 140 * i, w=112)))


# ====================================================================== Puzzle04: the small wooden box

@hint(4)
def hint04(d):
    # (1) the stickers on the TV stand's glass: hidden, but their dots show
    z = K.module("zoom-spot03a/make_zooms.py")
    crop = (88, 92, 336, 368)
    dest = K.fit(crop, 0, 22, h=222)
    dest = (256 - dest[2] / 2, 22, dest[2], dest[3])
    m = K.Map(crop, dest)
    marks = []
    for _, (x, y), n in z.STICKERS21:
        marks.append(K.qdisc(*m(x, y), m.len(40)))
        for j in range(n):
            # the dots under a sticker, as Zoom21 lays them (21 apart, 0.66 of the sticker's size below it)
            mx, my = m(x + (j - (n - 1) / 2) * 21, y + 70 * 0.66)
            marks.append(C(mx, my, 5.5, fill="#FFFFFF", stroke="#6F6454", stroke_width=1.8))
    d.add(K.frame(d, *dest, K.lay(d, ["Zoom21"], crop, dest), *marks))
    d.add(K.step(1, dest[0] - 26, 44))
    # (2) the box: each window wants the sticker with its number of dots
    crop2 = (36, 198, 440, 156)
    dest2 = K.fit(crop2, 24, 328, w=464)
    m2 = K.Map(crop2, dest2)
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle04"], crop2, dest2), bg="#A9805A"))
    d.add(K.step(2, 38, 342))
    for k in range(4):
        wx, wy = m2(100 + 104 * k, 217)
        cx, cy = wx, 260
        d.add(K.qdisc(cx, cy, 17))
        for j in range(k + 1):
            dx = (j - k / 2) * 13
            d.add(C(cx + dx, cy + 27, 5.2, fill="#FFFFFF", stroke="#6F6454", stroke_width=1.8))
        d.add(K.arrow(cx, cy + 38, wx, wy - 13, width=6))


# ====================================================================== Puzzle05: the letter box

def _tilted_boxes(cx, cy, bw, angle, filled):
    """Grey "?" boxes over the filled boxes of a five-box strip (box width bw, centred on (cx, cy))."""
    bh, gap = bw * 1.1, bw * 0.3
    x0 = -(5 * bw + 4 * gap) / 2
    out = []
    for k in filled:
        x = x0 + k * (bw + gap)
        out.append(G(K.qbox(x - 1, -bh / 2 - 1, bw + 2, bh + 2, rx=bw * 0.12),
                     transform=f"translate({K.f(cx)} {K.f(cy)}) rotate({K.f(angle)})"))
    return out


def _strip(cx, y, bw, filled, color="#3A2A20"):
    """A five-box strip drawn on the card, its filled boxes grey with "?"."""
    bh, gap = bw * 1.1, bw * 0.3
    x0 = cx - (5 * bw + 4 * gap) / 2
    out = [R(x0 - bw * 0.25, y - bw * 0.25, 5 * bw + 4 * gap + bw * 0.5, bh + bw * 0.5, rx=bw * 0.2, fill="#FFFFFF",
             stroke=color, stroke_width=2, opacity=0.9)]
    for k in range(5):
        x = x0 + k * (bw + gap)
        if k in filled:
            out.append(K.qbox(x, y, bw, bh, rx=bw * 0.12))
        else:
            out.append(R(x, y, bw, bh, rx=bw * 0.12, fill="#FFFFFF", stroke=color, stroke_width=3))
    return G(*out)


@hint(5)
def hint05(d):
    rows = [
        # (pictures, crop, the strip there: centre, box width, angle, filled boxes)
        (["Zoom34", "SubImages/Zoom34A"], (40, 112, 432, 290), (256, 229, 31, -3, (0, 1))),
        (["Zoom31"], (30, 160, 452, 304), (256, 373, 56, 0, (2,))),
        (["Zoom39", "SubImages/Zoom39A"], (40, 230, 432, 290), (255, 365, 45, 0, (3, 4))),
    ]
    # the columns of the word: the same letter place in every strip and in the box
    sbw = 31
    cols = [380 - (5 * sbw + 4 * sbw * 0.3) / 2 + sbw / 2 + k * sbw * 1.3 for k in range(5)]
    for x in cols:
        d.add(L(x, 56, x, 370, stroke=K.TOMATO, stroke_width=2.5, stroke_dasharray="3 6", stroke_linecap="round",
                opacity=0.8))
    for i, (layers, crop, (sx, sy, bw, ang, filled)) in enumerate(rows):
        y = 24 + i * 118
        dest = K.fit(crop, 24, y, h=108)
        m = K.Map(crop, dest)
        cx, cy = m(sx, sy)
        d.add(K.frame(d, *dest, K.lay(d, layers, crop, dest), *_tilted_boxes(cx, cy, m.len(bw), ang, filled)))
        d.add(K.step(i + 1, 38, y + 14))
        d.add(K.arrow(dest[0] + dest[2] + 6, y + 54, 262, y + 54, width=7, head=15))
        d.add(_strip(380, y + 36, sbw, filled))
    # the three strips laid on each other make one word, and the box takes it, letter under letter
    sc = sbw * 1.3 / 88
    crop2 = (24, 92, 464, 306)
    x0 = cols[0] - (80 - 24) * sc
    dest2 = (x0, 352, 464 * sc, 306 * sc)
    m2 = K.Map(crop2, dest2)
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle05"], crop2, dest2), bg="#F3D9B1"))
    d.add(G(*[K.qbox(*m2(46 + 88 * k + 4, 276), m2.len(60), m2.len(84), rx=3) for k in range(5)]))
    d.add(K.step(4, x0 - 26, 372))


# ====================================================================== Puzzle06: the chest drawer

def _grey_yarn(d, cx, cy, r):
    """A yarn ball whose colour is hidden: the winding drawn in greys, a "?" on it."""
    clip = d.clip(C(cx, cy, r))
    winds = [P(f"M {K.f(cx - r)} {K.f(cy + k * r * 0.28)} Q {K.f(cx)} {K.f(cy + k * r * 0.28 - r * 0.3)} "
               f"{K.f(cx + r)} {K.f(cy + k * r * 0.28)}", fill="none", stroke="#8E9399", stroke_width=r * 0.08)
             for k in range(-4, 5)]
    return G(C(cx, cy, r, fill=d.rad([(0, "#D5D8DB"), (0.7, "#B4B8BC"), (1, "#8F9499")], cx=0.38, cy=0.34, r=0.7)),
             G(*winds, clip_path=clip),
             C(cx, cy, r, fill="none", stroke=K.Q_EDGE, stroke_width=max(2, r * 0.09)),
             K.question(cx, cy, r * 1.1))


@hint(6)
def hint06(d):
    # (1) the opened letter box: three balls of yarn in a row
    crop = (130, 258, 172, 164)
    dest = K.fit(crop, 0, 24, h=228)
    dest = (256 - dest[2] / 2, 24, dest[2], dest[3])
    m = K.Map(crop, dest)
    balls = [m(x, 330) for x in (175, 218, 260)]
    d.add(K.frame(d, *dest, K.lay(d, ["Zoom16", "SubImages/Zoom16A"], crop, dest),
                  *[_grey_yarn(d, x, y, m.len(23)) for x, y in balls]))
    d.add(K.step(1, dest[0] + 14, 38))
    # (2) the drawer's yarn buttons, in the same order
    crop2 = (60, 196, 392, 236)
    dest2 = K.fit(crop2, 0, 290, h=200)
    dest2 = (256 - dest2[2] / 2, 290, dest2[2], dest2[3])
    m2 = K.Map(crop2, dest2)
    yarns = []
    for k, x in enumerate((144, 256, 368)):
        bx, by = m2(x, 348)
        s = m2.len(96)
        yarns.append(K.lay(d, ["Puzzles/Puzzle06/Yarn"], (0, 0, 135, 135), (bx - s / 2, by - s / 2, s, s), tint="#B8BCC0"))
        yarns.append(K.question(bx, by, s * 0.42, color=K.Q_EDGE))
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle06"], crop2, dest2), *yarns, bg="#A8744F"))
    d.add(K.step(2, dest2[0] + 14, 304))
    for k, (x, y) in enumerate(balls):
        bx, by = m2(144 + 112 * k, 300)
        d.add(K.arrow(x, y + m.len(30), bx, by - 6, width=8, bend=0))
        d.add(K.badge(k + 1, (x + bx) / 2 - 24, (y + m.len(30) + by) / 2))


# ====================================================================== Puzzle07: the outlet cover

PLANT_LEAVES = {
    "round": ((-34, -4, -40), (34, -6, 40), (-4, -36, -6), (-20, 22, -70), (24, 20, 70)),
    "heart": ((-34, 0, 215), (34, -2, 145), (0, -34, 180), (-22, 26, 245), (24, 24, 115)),
}


@hint(7)
def hint07(d):
    # (1) the three cat plants, known by their leaves, their tags hidden
    L3 = K.look
    stem = "#4F8A4A"
    for i, kind in enumerate(("round", "heart", "blade")):
        x = 24 + i * 158
        cx = x + 72
        parts = []
        if kind in PLANT_LEAVES:
            # leaves on short stems: (offset from the pot's middle, turn); the heart leaf hangs tip down
            scale, dy = (0.95, 106) if kind == "round" else (0.85, 108)
            for lx, ly, a in PLANT_LEAVES[kind]:
                parts.append(P(f"M {cx} 168 Q {cx + lx * 0.3} {dy + 24 + ly * 0.5} {cx + lx} {dy + 6 + ly}", fill="none",
                               stroke=stem, stroke_width=3.5, stroke_linecap="round"))
            for lx, ly, a in PLANT_LEAVES[kind]:
                parts.append(L3.leaf(kind, cx + lx, dy + ly, scale, a, sw=3))
        else:
            for lx, a in ((-30, -24), (-15, -11), (0, 1), (15, 13), (30, 25)):
                parts.append(L3.leaf("blade", cx + lx, 128, 1.45, a, sw=3))
        tag = G(R(cx - 4, 150, 8, 30, rx=2, fill="#C9A36E", stroke="#7D5A34", stroke_width=2),
                K.qbox(cx - 22, 122, 44, 40, rx=6))
        pot = G(P(f"M {cx - 40} 170 L {cx + 40} 170 L {cx + 32} 206 L {cx - 32} 206 Z", fill="#D27D5B", stroke="#8E4A33",
                  stroke_width=3, stroke_linejoin="round"),
                R(cx - 44, 164, 88, 12, rx=4, fill="#DE8F6E", stroke="#8E4A33", stroke_width=3))
        d.add(K.frame(d, x, 24, 144, 200, *parts, pot, tag, bg="#E4ECE0"))
    d.add(K.step(1, 38, 38))
    # (2) the lock: the dial under the same leaf
    crop2 = (92, 138, 328, 270)
    dest2 = K.fit(crop2, 0, 262, h=232)
    dest2 = (256 - dest2[2] / 2, 262, dest2[2], dest2[3])
    m2 = K.Map(crop2, dest2)
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle07"], crop2, dest2), bg="#CFDCC8"))
    d.add(K.step(2, dest2[0] - 24, 276))
    for i in range(3):
        x0 = 24 + i * 158 + 72
        x1, y1 = m2(154 + 102 * i, 150)
        d.add(K.arrow(x0, 226, x1, y1, width=8))
        wx, wy = m2(154 + 102 * i, 222)
        d.add(K.arrow(wx, wy, wx, m2(0, 286)[1], width=6))


# ====================================================================== Puzzle08: the chest lid

@hint(8)
def hint08(d):
    LK = K.look
    # (1) the order card in the chest drawer: the cat clock, the mug's left face, its right face; the lamp's ring
    s = 1.72
    cw, ch = LK.CARD_W * s, LK.CARD_H * s
    felt = "#C9555A"
    d.add(K.frame(d, 24, 24, cw + 28, ch + 28,
                  K.lay(d, [K.drawn(lambda dd: dd(LK.order_card(dd, 38, 38, s)))], (24, 24, cw + 28, ch + 28),
                        (24, 24, cw + 28, ch + 28)), bg=felt))
    ccx = 38 + LK.CARD_W * s / 2
    for i in range(12):
        a = LK.tick_angle(i)
        lx, ly = -30 + 0.95 * 15 * math.cos(a), 180 + 0.95 * (-12 + 15 * math.sin(a))
        d.add(C(ccx + s * lx, 38 + s * ly, 3.6 * s, fill=K.Q_FILL, stroke=K.Q_EDGE, stroke_width=1.2))
    d.add(K.step(1, 38, 38))
    # (2) a clock read: the short hand (1) first, then the long hand (2)
    cx, cy, r = 376, 112, 74
    face = G(LK.clock_face(None, cx, cy, r, rim_w=5), LK.icon_hands(cx, cy, r, 4, 8, badge_r=15))
    d.add(K.shadow(d, C(cx, cy, r)), face)
    d.add(K.step(2, 282, 44))
    # (3) the same hands on the ring of letters the lamp casts: the letters they point at, in that order
    rx, ry, rr = 376, 372, 100
    glow = G(C(rx, ry, rr + 26, fill=d.rad([(0, "#FFF3CF"), (0.7, "#F8DE9A", 0.8), (1, "#F8DE9A", 0)])))
    d.add(K.frame(d, 266, 236, 222, 256, glow, bg="#5C5A66"))
    d.add(K.step(3, 280, 250))
    d.add(LK.clock_face(None, rx, ry, rr * 0.62, ticks=False, face="none", rim="#E0A22E", rim_w=2.5, tick_col="#E0A22E"))
    d.add(G(LK.icon_hands(rx, ry, rr * 0.78, 4, 8, badges=False), opacity=0.75))
    for i in range(12):
        a = LK.tick_angle(i)
        x, y = rx + rr * math.cos(a), ry + rr * math.sin(a)
        d.add(K.qdisc(x, y, 14, fill="#C9A24E"))
        if i in (4, 8):
            d.add(K.ring(x, y, 21, width=4))
    for i, (tick, col, edge, ink) in enumerate(((4, LK.HAND_SHORT, "#0F1E40", "#FFFFFF"),
                                                  (8, LK.HAND_LONG, LK.HAND_LONG_EDGE, LK.HAND_LONG_EDGE))):
        a = LK.tick_angle(tick)
        x, y = rx + (rr + 34) * math.cos(a), ry + (rr + 34) * math.sin(a)
        d.add(LK.hand_badge(x, y, 15, str(i + 1), col, edge, ink))
    d.add(K.arrow(376, 196, 376, 246, width=9))
    d.add(K.arrow(238, 120, 292, 112, width=9))


# ====================================================================== Puzzle09: the fridge keypad

@hint(9)
def hint09(d):
    # (1) both batteries in the remote
    crop = (150, 100, 250, 352)
    dest = K.fit(crop, 24, 24, h=212)
    d.add(K.frame(d, *dest, K.lay(d, ["Zoom28", "SubImages/Zoom28A", "SubImages/Zoom28B"], crop, dest), bg="#A8744F"))
    d.add(K.step(1, 38, 38))
    # (2) the TV shows the advert: five presses, hidden here, numbered
    crop2 = (32, 64, 468, 410)
    dest2 = K.fit(crop2, 196, 24, w=272)
    m2 = K.Map(crop2, dest2)
    cards = []
    for k in range(5):
        x, y = m2(124 + k * 66, 262)
        cards.append(G(R(x - 17, y - 24, 34, 48, rx=6, fill=K.Q_FILL, stroke=K.Q_EDGE, stroke_width=2.5),
                       K.question(x, y, 28)))
        cards.append(K.badge(k + 1, x, y - 44, r=12))
    d.add(K.frame(d, *dest2, K.lay(d, ["Zoom35"], crop2, dest2), *cards, bg="#CFDCC8"))
    d.add(K.step(2, 210, 38))
    d.add(K.arrow(dest[0] + dest[2] - 6, 130, 206, 130, width=8))
    # (3) the fridge keypad: press its foods in the advert's order
    crop3 = (6, 196, 500, 236)
    dest3 = K.fit(crop3, 0, 288, h=200)
    dest3 = (256 - dest3[2] / 2, 288, dest3[2], dest3[3])
    m3 = K.Map(crop3, dest3)
    keys = []
    for k, name in enumerate(("KeyFish", "KeyMilk", "KeyEgg", "KeyCheese", "KeyCarrot")):
        x, y = m3(46 + 90 * k, 300)
        keys.append(K.lay(d, [f"Puzzles/Puzzle09/{name}"], (0, 0, 112, 112), (x, y, m3.len(80), m3.len(80))))
    d.add(K.frame(d, *dest3, K.lay(d, ["Puzzle09"], crop3, dest3), *keys, bg="#A9DCC9"))
    d.add(K.step(3, dest3[0] + 14, 302))
    d.add(K.arrow(332, dest2[1] + dest2[3] + 4, 300, 296, width=9))


# ====================================================================== Puzzle10: the kitchen drawer

@hint(10)
def hint10(d):
    # the three donut pictures, in the order of their stickers; the donuts themselves hidden
    places = [
        (["Zoom14"], (44, 80, 440, 440), [(159, 336), (325, 336)], 62),
        (["Zoom17"], (16, 50, 480, 480), [(157, 260), (291, 260)], 56),
        (["Zoom27"], (30, 20, 452, 452), [(159, 347), (355, 347)], 74),
    ]
    for i, (layers, crop, donuts, r) in enumerate(places):
        x = 24 + i * 160
        dest = K.fit(crop, x, 24, w=144)
        m = K.Map(crop, dest)
        qs = [K.qdisc(*m(px, py), m.len(r)) for px, py in donuts]
        d.add(K.frame(d, *dest, K.lay(d, layers, crop, dest), *qs))
        if i:
            d.add(K.arrow(x - 18, 96, x + 2, 96, width=6, head=13))
    # the key: a plain donut is the left button, a chocolate donut the right one
    crop2 = (66, 162, 380, 292)
    dest2 = K.fit(crop2, 0, 232, h=252)
    dest2 = (256 - dest2[2] / 2, 232, dest2[2], dest2[3])
    m2 = K.Map(crop2, dest2)
    buttons = [K.lay(d, [f"Puzzles/Puzzle10/{n}"], (0, 0, 130, 130), (*m2(x, 270), m2.len(130), m2.len(130)))
               for n, x in (("DonutPlain", 110), ("DonutChocolate", 272))]
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle10"], crop2, dest2), *buttons, bg="#C8955B"))
    for name, sx, bx in (("DonutPlain", 58, 175), ("DonutChocolate", 454, 337)):
        d.add(K.shadow(d, C(sx, 300, 34)), C(sx, 300, 36, fill=K.CREAM, stroke=K.BROWN, stroke_width=4),
              K.lay(d, [f"Puzzles/Puzzle10/{name}"], (0, 0, 130, 130), (sx - 30, 270, 60, 60)))
        x, y = m2(bx, 335)
        d.add(K.arrow(sx + (12 if sx < 256 else -12), 340, x + (-46 if sx < 256 else 46), y + 14,
                      bend=0.3 if sx < 256 else -0.3, width=8))


# ====================================================================== Puzzle11: the bathroom door lock

@hint(11)
def hint11(d):
    p11 = K.module("puzzles/puzzle11.py")
    # (1) under the bed, once the white cat has left it
    crop = (150, 250, 300, 210)
    dest = K.fit(crop, 24, 24, w=150)
    m = K.Map(crop, dest)
    d.add(K.frame(d, *dest, K.lay(d, ["Spot03_4", "SubImages/Spot03_4A"], room_crop("Spot03_4", crop), dest)))
    d.add(K.ring(*m(300, 362), 30, width=4))
    d.add(K.step(1, 38, 38))
    # (2) the painted sheet: only the signs inside the oval frame count, left to right; the others are decoys
    sx, sy, sw, sh = 196, 24, 292, 206
    sheet = [R(sx, sy, sw, sh, fill=d.lin([(0, "#F3E4BA"), (0.5, "#EAD7A4"), (1, "#D9C28A")], 0, 0, 1, 1))]
    for i in range(8):
        sheet.append(L(sx, sy + 14 + i * 27, sx + sw, sy + 15 + i * 27, stroke="#C9AE72", stroke_width=1.4, opacity=0.4))
    for i in range(10):
        sheet.append(L(sx + 14 + i * 30, sy, sx + 13 + i * 30, sy + sh, stroke="#D2B97E", stroke_width=1.2, opacity=0.35))
    decoys = [("Sun", 250, 22, 0.55), ("Owl", 424, 22, 0.6), ("Snake", 410, 162, 0.66)]
    for name, x, y, k in decoys:
        sheet.append(G(p11.SIGN_DRAW[name](), transform=f"translate({x} {y}) scale({k})"))
    ccx, ccy = 334, 130
    sheet += [E(ccx, ccy, 112, 46, fill="#F3E4BA", stroke=p11.INK, stroke_width=6),
              R(ccx + 110, ccy - 42, 12, 84, rx=4, fill=p11.INK)]
    d.add(K.frame(d, sx, sy, sw, sh, *sheet, bg="#EAD7A4"))
    for name, x, y, k in decoys:
        d.add(K.cross(x + 48 * k, y + 58 * k, 20, width=5))
    for k in range(3):
        d.add(K.qbox(ccx - 82 + 58 * k, ccy - 25, 50, 50, rx=5))
    d.add(E(ccx + 6, ccy, 136, 64, fill="none", stroke=K.CREAM, stroke_width=10),
          E(ccx + 6, ccy, 136, 64, fill="none", stroke=K.TOMATO, stroke_width=5))
    d.add(K.step(2, sx + 14, 38))
    d.add(K.arrow(dest[0] + dest[2] + 2, 86, 204, 86, width=7, head=15))
    # (3) the lock has the same oval: set its three windows to those signs
    crop3 = (40, 196, 470, 262)
    dest3 = K.fit(crop3, 0, 262, h=228)
    dest3 = (256 - dest3[2] / 2, 262, dest3[2], dest3[3])
    m3 = K.Map(crop3, dest3)
    d.add(K.frame(d, *dest3, K.lay(d, ["Puzzle11"], crop3, dest3), bg="#F7FAF9"))
    d.add(K.step(3, dest3[0] + 14, 276))
    for k in range(3):
        d.add(K.qbox(*m3(108 + 100 * k + 8, 280), m3.len(80), m3.len(92), rx=4))
    for k in range(3):
        x0 = ccx - 57 + 58 * k
        x1, y1 = m3(156 + 100 * k, 270)
        d.add(K.arrow(x0, ccy + 36, x1, y1, width=6))


# ====================================================================== Puzzle12: the shower levers

def _key(cx, cy, up, lit=False, s=1.0):
    """An arrow key of the hob's control strip."""
    w, h = 34 * s, 28 * s
    tri = ([(cx - 9 * s, cy + 5 * s), (cx + 9 * s, cy + 5 * s), (cx, cy - 7 * s)] if up else
           [(cx - 9 * s, cy - 5 * s), (cx + 9 * s, cy - 5 * s), (cx, cy + 7 * s)])
    return G(R(cx - w / 2, cy - h / 2, w, h, rx=6 * s, fill="#4A5260" if not lit else "#F25C3A",
               stroke="#8C95A3" if not lit else "#FFD0B0", stroke_width=2.5),
             P("M " + " L ".join(f"{K.f(x)} {K.f(y)}" for x, y in tri) + " Z", fill="#FFFFFF" if lit else "#C9D1DB"))


def _ring_icon(cx, cy, r, lit=False):
    out = [C(cx, cy, r, fill="#22252B", stroke="#6C7480", stroke_width=3)]
    if lit:
        out = [C(cx, cy, r * 1.25, fill="#FF7A3D", opacity=0.35), C(cx, cy, r, fill="#22252B"),
               C(cx, cy, r * 0.78, fill="none", stroke="#FF5A2E", stroke_width=r * 0.2),
               C(cx, cy, r * 0.42, fill="none", stroke="#FF8A50", stroke_width=r * 0.12)]
    return G(*out)


@hint(12)
def hint12(d):
    # (1) the hob's programme: it counts 1 to 5, and each time one ring glows and one key lights
    crop = (11, 87, 490, 330)
    dest = K.fit(crop, 24, 24, w=300)
    m = K.Map(crop, dest)
    glow = [C(*m(362, 200), m.len(96), fill=d.rad([(0, "#FF9A5C", 0.0), (0.55, "#FF6A36", 0.55), (0.8, "#FF4A22", 0.7),
                                                   (1, "#FF4A22", 0)])),
            C(*m(362, 200), m.len(70), fill="none", stroke="#FF5A2E", stroke_width=m.len(10), opacity=0.9)]
    lit = G(R(*m(312, 345), m.len(50), m.len(40), rx=m.len(7), fill="#F25C3A", opacity=0.85),
            P("M {} {} L {} {} L {} {} Z".format(*(K.f(v) for v in (*m(327, 372), *m(347, 372), *m(337, 356)))),
              fill="#FFFFFF"))
    d.add(K.frame(d, *dest, K.lay(d, ["Zoom20"], crop, dest), *glow, lit, K.qdisc(*m(256, 367), m.len(30))))
    d.add(K.step(1, 38, 38))
    for k in range(5):
        x = 48 + k * 57
        d.add(R(x - 20, 236, 40, 50, rx=6, fill="#22252B", stroke="#6C7480", stroke_width=2.5),
              K.glyph(str(k + 1), x, 261, 30, "#FF7A3D", weight=22),
              K.qdisc(x, 306, 15))
        if k:
            d.add(K.arrow(x - 35, 261, x - 22, 261, width=4, head=9, halo=False))
    # (2) the shower panel
    crop2 = (52, 48, 408, 430)
    dest2 = K.fit(crop2, 340, 24, w=148)
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle12"], crop2, dest2), bg="#CFE6F2"))
    d.add(K.step(2, 354, 38))
    d.add(K.arrow(328, 120, 346, 120, width=7, head=14))
    # (3) how the hob turns into the levers: left ring = left lever, right ring = right lever; up key = up, down key = down
    d.add(R(24, 344, 464, 146, rx=16, fill="#F4EAD6", stroke=K.BROWN, stroke_width=3))
    d.add(K.step(3, 38, 358))

    def slots(cx, cy, pick):
        out = []
        for j, (dx, tip) in enumerate(((-14, "#E0564A"), (14, "#4A86D0"))):
            x = cx + dx
            out += [R(x - 10, cy - 26, 20, 52, rx=6, fill="#C4D0DA", stroke="#5F7183", stroke_width=2),
                    R(x - 3, cy - 20, 6, 40, rx=3, fill="#3E4850"),
                    R(x - 8, cy - 5, 16, 10, rx=3, fill="#F1F5F8", stroke="#5F7183", stroke_width=1.5),
                    R(x - 8, cy - 5, 16, 4, rx=2, fill=tip)]
            if j == pick:
                out.append(R(x - 14, cy - 30, 28, 60, rx=8, fill="none", stroke=K.TOMATO, stroke_width=3.5))
        return G(*out)

    def rings(cx, cy, pick):
        return G(_ring_icon(cx - 16, cy, 13, lit=pick == 0), _ring_icon(cx + 16, cy, 13, lit=pick == 1))

    for j, x in enumerate((96, 300)):
        d.add(rings(x, 396, j), K.equals(x + 52, 396, w=20, t=5), slots(x + 100, 396, j))
    for j, (x, up) in enumerate(((96, True), (300, False))):
        name = "LeftUp" if up else "LeftDown"
        d.add(_key(x, 456, up, lit=True), K.equals(x + 52, 456, w=20, t=5),
              K.lay(d, [f"Puzzles/Puzzle12/{name}"], (0, 0, 60, 200), (x + 92, 426, 18, 60)),
              K.arrow(x + 124, 452 if up else 460, x + 124, 428 if up else 484, width=5, head=11, halo=False))
    d.add(L(256, 364, 256, 478, stroke="#D9C6A3", stroke_width=2))


# ====================================================================== Puzzle13: the bath panel

CAT_COLOURS = [("#F0A04B", "#C9742D"), ("#F3E6CF", "#5B4334"), ("#FAFAF7", "#8E8C86")]


def _cat_outline(cx, base, s, fill, edge):
    """A cat's place, its pose hidden: a plain rounded shape with two ears, a dashed outline and a "?"."""
    w, h = 46 * s, 52 * s
    body = (f"M {K.f(cx - w / 2)} {K.f(base)} L {K.f(cx - w / 2)} {K.f(base - h + 14 * s)} "
            f"Q {K.f(cx - w / 2)} {K.f(base - h)} {K.f(cx - w / 2 + 12 * s)} {K.f(base - h)} "
            f"L {K.f(cx - w / 2 + 12 * s)} {K.f(base - h - 12 * s)} L {K.f(cx - 4 * s)} {K.f(base - h)} "
            f"L {K.f(cx + 4 * s)} {K.f(base - h)} L {K.f(cx + w / 2 - 12 * s)} {K.f(base - h - 12 * s)} "
            f"L {K.f(cx + w / 2 - 12 * s)} {K.f(base - h)} Q {K.f(cx + w / 2)} {K.f(base - h)} {K.f(cx + w / 2)} "
            f"{K.f(base - h + 14 * s)} L {K.f(cx + w / 2)} {K.f(base)} Z")
    return G(P(body, fill=fill, opacity=0.75),
             P(body, fill="none", stroke=edge, stroke_width=3, stroke_dasharray="7 5", stroke_linejoin="round"),
             K.qdisc(cx, base - h * 0.45, 17 * s))


@hint(13)
def hint13(d):
    # (1) the stepped shelf above the bed: three cats, left, centre, right; their poses hidden
    crop = (50, 70, 372, 190)
    dest = K.fit(crop, 24, 24, w=464)
    m = K.Map(crop, dest)
    seats = [(140, 211), (230, 194), (330, 209)]
    cats = [_cat_outline(*m(x, y), 1.55, *CAT_COLOURS[i]) for i, (x, y) in enumerate(seats)]
    d.add(K.frame(d, *dest, K.lay(d, ["Spot03_4", "SubImages/Spot03_4A"], room_crop("Spot03_4", crop), dest), *cats))
    d.add(K.step(1, 38, 38))
    # (2) the bath panel: window 1 takes the left cat's pose, 2 the centre one, 3 the right one
    crop2 = (26, 132, 462, 306)
    dest2 = K.fit(crop2, 24, 300, h=190)
    m2 = K.Map(crop2, dest2)
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle13"], crop2, dest2), bg="#CFE6F2"))
    d.add(K.step(2, 38, 314))
    for k, (x, y) in enumerate(seats):
        x0, y0 = m(x, y)
        x1, y1 = m2(128 + 128 * k, 262)
        d.add(K.arrow(x0, y0 + 8, x1, y1, width=8))
        d.add(K.badge(k + 1, *m2(128 + 128 * k, 308), r=16))
    # the note: look at how each cat sits or lies, and pick that pose
    p13 = K.module("puzzles/puzzle13.py")
    nx, ny = 398, 384
    d.add(R(nx - 6, ny - 64, 104, 128, rx=14, fill=K.CREAM, stroke=K.BROWN, stroke_width=3))
    d.add(P(f"M {nx + 4} {ny - 30} Q {nx + 46} {ny - 62} {nx + 88} {ny - 30} Q {nx + 46} {ny + 2} {nx + 4} {ny - 30} Z",
            fill="#FFFFFF", stroke=K.BROWN, stroke_width=3),
          C(nx + 46, ny - 30, 11, fill="#6FA8DC", stroke=K.BROWN, stroke_width=2), C(nx + 46, ny - 30, 5, fill="#1D1F22"))
    d.add(K.arrow(nx + 46, ny - 10, nx + 46, ny + 4, width=4, head=9, halo=False, color=K.BROWN))
    d.add(R(nx + 14, ny + 8, 64, 48, rx=6, fill=p13.TEAL),
          G(*p13.pose_walk(), transform=f"translate({nx + 22} {ny + 4}) scale(0.5)"))


# ====================================================================== Puzzle14: the toilet door plate

@hint(14)
def hint14(d):
    # (1) inside the fridge: the mint tray with two cups, their fruits hidden
    crop = (120, 214, 380, 240)
    dest = K.fit(crop, 24, 24, w=330)
    m = K.Map(crop, dest)
    d.add(K.frame(d, *dest, K.lay(d, ["Zoom15"], crop, dest),
                  K.qdisc(*m(213, 306), m.len(64)), K.qoval(*m(404, 310), m.len(94), m.len(54))))
    d.add(K.step(1, 38, 38))
    crop0 = (120, 10, 380, 620)
    dest0 = K.fit(crop0, 368, 24, h=208)
    d.add(K.frame(d, *dest0, K.lay(d, ["Zoom13", "SubImages/Zoom13A"], crop0, dest0)))
    m0 = K.Map(crop0, dest0)
    d.add(K.qoval(*m0(362, 368), m0.len(74), m0.len(44)), K.ring(*m0(362, 368), 34, width=4))
    # (2) the toilet door's lock has the same shape: left cup, right cup
    crop2 = (78, 190, 356, 246)
    dest2 = K.fit(crop2, 0, 286, h=204)
    dest2 = (256 - dest2[2] / 2, 286, dest2[2], dest2[3])
    m2 = K.Map(crop2, dest2)
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle14"], crop2, dest2), bg="#F4F2F8"))
    d.add(K.step(2, dest2[0] + 14, 300))
    for (fx, fy), (cx, cy) in (((212, 312), (191, 315)), ((396, 318), (321, 315))):
        x0, y0 = m(fx, fy + 64)
        x1, y1 = m2(cx, cy - 50)
        d.add(K.arrow(x0, y0, x1, y1, width=9))


# ====================================================================== Puzzle15: the toilet cabinet lock

def _cheese_shape(cx, cy, s):
    return (f"M {K.f(cx - 26 * s)} {K.f(cy + 16 * s)} L {K.f(cx + 26 * s)} {K.f(cy - 12 * s)} "
            f"L {K.f(cx + 26 * s)} {K.f(cy + 16 * s)} Z")


@hint(15)
def hint15(d):
    p15 = K.module("puzzles/puzzle15.py")
    # (1) where: the hole by the cat shelf, uncovered after the shower
    crop = (0, 222, 150, 150)
    dest = (24, 24, 130, 130)
    d.add(K.frame(d, *dest, K.lay(d, ["Spot03_4", "SubImages/Spot03_4A", "SubImages/Spot03_4B", "SubImages/Spot03_4C"],
                                  room_crop("Spot03_4", crop), dest)))
    d.add(K.step(1, 38, 38))
    # (2) in the hole: four slices of cheese on a shelf; count each one's holes (hidden here)
    hx, hy, hw, hh = 180, 24, 308, 212
    hole = [R(hx, hy, hw, hh, fill="#CFDCC8"),
            R(hx, hy + 150, hw, 62, fill="#B98E6A"), L(hx, hy + 150, hx + hw, hy + 150, stroke="#7A5A3E", stroke_width=3),
            P(f"M {hx + 20} {hy + 212} L {hx + 20} {hy + 80} Q {hx + 20} {hy + 14} {hx + 154} {hy + 14} "
              f"Q {hx + 288} {hy + 14} {hx + 288} {hy + 80} L {hx + 288} {hy + 212} Z", fill="#3A2A22",
              stroke="#6E4E36", stroke_width=5),
            C(hx + 250, hy + 58, 16, fill="#FFE9A8", opacity=0.55),
            R(hx + 40, hy + 150, 228, 10, rx=3, fill="#B07A4E", stroke="#6E4E36", stroke_width=2)]
    for k in range(4):
        cx = hx + 70 + k * 56
        hole.append(P(_cheese_shape(cx, hy + 132, 0.95), fill="#F2C94C", stroke="#B8902A", stroke_width=3,
                      stroke_linejoin="round"))
        hole.append(K.qdisc(cx + 10, hy + 134, 13))
    hole.append(G(p15.mouse(hx + 268, hy + 196, 2.2, "#8D8A94")))
    d.add(K.frame(d, hx, hy, hw, hh, *hole))
    d.add(K.step(2, hx + 14, 38))
    d.add(K.arrow(160, 90, 196, 90, width=8, head=16))
    # the magnifier: count the holes of a slice
    mx, my = 90, 214
    d.add(C(mx, my, 44, fill="#FFFFFF", stroke=K.BROWN, stroke_width=6),
          L(mx + 32, my + 32, mx + 58, my + 58, stroke=K.BROWN, stroke_width=11, stroke_linecap="round"),
          P(_cheese_shape(mx, my, 1.1), fill="#F2C94C", stroke="#B8902A", stroke_width=3, stroke_linejoin="round"),
          C(mx + 8, my + 8, 4.5, fill="#C9A030"), C(mx + 20, my + 4, 4, fill="#C9A030"))
    for x, y in ((mx + 8, my + 8), (mx + 20, my + 4)):
        d.add(C(x, y, 7, fill="none", stroke=K.TOMATO, stroke_width=2.4))
    # (3) the cabinet lock: a wheel under each cheese icon
    crop2 = (62, 112, 388, 356)
    dest2 = K.fit(crop2, 0, 274, h=216)
    dest2 = (300 - dest2[2] / 2, 274, dest2[2], dest2[3])
    m2 = K.Map(crop2, dest2)
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle15"], crop2, dest2), bg="#C9A27A"))
    d.add(K.step(3, dest2[0] + 14, 288))
    for k in range(4):
        x0 = hx + 70 + k * 56
        x1, y1 = m2(136 + 80 * k, 250)
        d.add(K.arrow(x0 + 4, hy + hh + 8, x1, y1, width=6))


# ====================================================================== Puzzle16: the wooden lid

@hint(16)
def hint16(d):
    # (1) the steamed-up mirror: five finger drawings in a row, left to right (hidden here)
    crop = (34, 214, 444, 226)
    dest = K.fit(crop, 24, 24, w=464)
    m = K.Map(crop, dest)
    qs = [K.qbox(*m(91.5 + 78.9 * k - 34, 264), m.len(68), m.len(68), rx=8) for k in range(5)]
    d.add(K.frame(d, *dest, K.lay(d, ["Zoom53"], crop, dest), *qs))
    d.add(K.step(1, 38, 38))
    # (2) the lid's five recesses, in the same order
    crop2 = (8, 246, 496, 204)
    dest2 = K.fit(crop2, 24, 298, w=464)
    m2 = K.Map(crop2, dest2)
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle16"], crop2, dest2), bg="#B3774A"))
    d.add(K.step(2, 38, 312))
    for k in range(5):
        x0, y0 = m(91.5 + 78.9 * k, 340)
        x1, y1 = m2(80 + 94 * k, 292)
        d.add(K.arrow(x0, dest[1] + dest[3] + 6, x1, y1, width=7))
        d.add(K.badge(k + 1, (x0 + x1) / 2 + 22, (dest[1] + dest[3] + y1) / 2 + 4, r=13))


# ====================================================================== Puzzle17: the last drawer

@hint(17)
def hint17(d):
    p17 = K.module("puzzles/puzzle17.py")
    # (1) the map card in the upper drawer: the country under the paw stamp (its name blurred here)
    mx, my, mw, mh = 24, 24, 464, 236
    sea = "#BFD9EA"
    land = "#EAD9B4"
    card = [R(mx, my, mw, mh, fill=sea),
            P(f"M {mx} {my + 70} Q {mx + 50} {my + 50} {mx + 80} {my + 56} Q {mx + 120} {my + 40} {mx + 150} {my + 58} "
              f"Q {mx + 190} {my + 62} {mx + 215} {my + 82} Q {mx + 250} {my + 96} {mx + 290} {my + 78} "
              f"Q {mx + 330} {my + 66} {mx + 370} {my + 74} Q {mx + 420} {my + 70} {mx + 464} {my + 60} "
              f"L {mx + mw} {my + mh} L {mx} {my + mh} Z", fill=land, stroke="#A98D5E", stroke_width=3)]
    borders = [f"M {mx + 90} {my + 54} L {mx + 96} {my + 120} L {mx + 30} {my + 150} L {mx} {my + 150}",
               f"M {mx + 156} {my + 60} L {mx + 160} {my + 110} L {mx + 200} {my + 150} L {mx + 196} {my + mh}",
               f"M {mx + 96} {my + 120} L {mx + 200} {my + 150}",
               f"M {mx + 320} {my + 70} L {mx + 320} {my + 176} L {mx + 296} {my + 176}",
               f"M {mx + 200} {my + 150} L {mx + 296} {my + 176} L {mx + 296} {my + mh}",
               f"M {mx + 320} {my + 176} L {mx + mw} {my + 176}"]
    card += [P(b, fill="none", stroke="#A98D5E", stroke_width=2.5, stroke_dasharray="6 4") for b in borders]
    for x, y in ((mx + 60, my + 22), (mx + 150, my + 30), (mx + 240, my + 42), (mx + 300, my + 26), (mx + 200, my + 16)):
        card.append(P(f"M {x} {y} q 6 -5 12 0 q 6 5 12 0", fill="none", stroke="#8FB5CE", stroke_width=2.5,
                      stroke_linecap="round"))
    # every name is a blurred smear here
    for x, y, w in ((mx + 24, my + 96, 56), (mx + 100, my + 150, 70), (mx + 118, my + 78, 28), (mx + 350, my + 120, 70),
                    (mx + 206, my + 200, 62), (mx + 330, my + 200, 80), (mx + 30, my + 190, 60)):
        card.append(R(x, y, w, 12, rx=6, fill="#8C7A5A", opacity=0.45, filter=d.blur(2.5)))
    lx, ly = mx + 258, my + 126
    card.append(R(lx - 40, ly - 8, 80, 16, rx=8, fill="#6E5A3C", opacity=0.55, filter=d.blur(3)))
    card.append(G(p17.paw(lx, ly, 2.6, "#D9443A"), opacity=0.8))
    # the little strip in the corner: a wild cat, an arrow, a house cat
    card.append(R(mx + 356, my + 12, 100, 44, rx=6, fill="#FFF8E8", stroke="#A98D5E", stroke_width=2))
    for x, col in ((mx + 376, "#C9A26A"), (mx + 436, "#8E949A")):
        card.append(G(E(x, my + 42, 11, 9, fill=col), C(x - 3, my + 29, 7, fill=col),
                      P(f"M {x - 9} {my + 26} L {x - 8} {my + 18} L {x - 3} {my + 23} Z M {x + 3} {my + 23} L {x + 4} {my + 18} "
                        f"L {x - 1} {my + 22} Z", fill=col),
                      P(f"M {x + 10} {my + 44} Q {x + 18} {my + 40} {x + 16} {my + 30}", fill="none", stroke=col,
                        stroke_width=3, stroke_linecap="round")))
    card.append(K.arrow(mx + 392, my + 36, mx + 418, my + 36, width=3.5, head=8, halo=False, color="#8C7A5A"))
    d.add(K.frame(d, mx, my, mw, mh, *card))
    d.add(K.ring(lx, ly, 44, width=5))
    d.add(K.step(1, 38, 38))
    # (2) the lower drawer: its emblem is that stamp on that map; spell the name on its five dials
    crop2 = (20, 96, 472, 382)
    dest2 = K.fit(crop2, 0, 282, h=208)
    dest2 = (256 - dest2[2] / 2, 282, dest2[2], dest2[3])
    m2 = K.Map(crop2, dest2)
    dials = [K.qbox(*m2(46 + 88 * k + 4, 304), m2.len(60), m2.len(88), rx=4) for k in range(5)]
    d.add(K.frame(d, *dest2, K.lay(d, ["Puzzle17"], crop2, dest2), *dials, bg="#B3774A"))
    d.add(K.step(2, dest2[0] + 14, 296))
    d.add(K.ring(*m2(255, 170), m2.len(74), width=4))
    d.add(K.arrow(lx, ly + 48, m2(255, 170)[0] + 4, m2(255, 170)[1] - m2.len(80), width=8))
    d.add(K.arrow(*m2(255, 246), *m2(255, 290), width=7, head=14))


# ====================================================================== output

def build(numbers=None):
    paths = []
    for n in sorted(HINTS):
        if numbers and n not in numbers:
            continue
        d = K.Doc(f"HintPuzzle{n:02d}")
        K.card(d)
        HINTS[n](d)
        paths.append(d.write())
    return paths


def render(svg, png, size):
    dll = os.path.join(K.REPO, "tools", "SvgRender", "bin", "Debug", "net10.0", "SvgRender.dll")
    subprocess.run(["dotnet", dll, "--width", str(size), "--height", str(size), svg, png], check=True, cwd=K.REPO,
                   stdout=subprocess.DEVNULL)


def previews(paths, folder):
    os.makedirs(folder, exist_ok=True)
    for p in paths:
        name = os.path.splitext(os.path.basename(p))[0]
        for size in (512, 180, 600):
            render(p, os.path.join(folder, f"{name}_{size}.png"), size)
    # a contact sheet at button size, on the dialog's brown
    cols = 6
    rows = (len(paths) + cols - 1) // cols
    cell = 180
    gap = 12
    w, h = cols * (cell + gap) + gap, rows * (cell + gap) + gap
    parts = [f'<rect width="{w}" height="{h}" fill="#8A6A4E"/>']
    for i, p in enumerate(paths):
        (vx, vy, vw, vh), body = K._split(open(p, encoding="utf-8").read())
        x, y = gap + (i % cols) * (cell + gap), gap + (i // cols) * (cell + gap)
        parts.append(f'<svg x="{x}" y="{y}" width="{cell}" height="{cell}" viewBox="0 0 512 512">'
                     + K._prefixed(body, f"s{i}_") + "</svg>")
    sheet = os.path.join(folder, "sheet.svg")
    with open(sheet, "w", encoding="utf-8") as fh:
        fh.write(f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">'
                 + "".join(parts) + "</svg>")
    dll = os.path.join(K.REPO, "tools", "SvgRender", "bin", "Debug", "net10.0", "SvgRender.dll")
    subprocess.run(["dotnet", dll, "--width", str(w), "--height", str(h), sheet, sheet[:-4] + ".png"], check=True,
                   cwd=K.REPO, stdout=subprocess.DEVNULL)


def main(argv):
    numbers = None
    folder = None
    args = list(argv)
    if "--png" in args:
        i = args.index("--png")
        folder = args[i + 1]
        del args[i:i + 2]
    if args:
        numbers = {int(a) for a in args}
    paths = build(numbers)
    print(f"{len(paths)} hint pictures written to {os.path.relpath(K.OUT, K.REPO)}")
    if folder:
        previews(paths, folder)
        print(f"previews in {folder}")


if __name__ == "__main__":
    main(sys.argv[1:])
