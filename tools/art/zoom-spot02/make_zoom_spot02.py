"""The kitchen's close-up views: Zoom11..Zoom20 and the toilet corridor Zoom58.

Each picture is written by hand as absolute coordinates on the 512 x 640
canvas, so a base and its overlays share exact positions. The kitchen's room
script (tools/art/spot02) lends its colours, its little shape helpers and the
objects both pictures share (donuts, yarn balls, Yuki), so a close-up shows
the same things as the room view. The toilet seen through the open door at
the corridor's end borrows the toilet room's colours from tools/art/spot05.

Run: python3 tools/art/zoom-spot02/make_zoom_spot02.py
"""
import math
import os
import sys

sys.dont_write_bytecode = True  # leave no __pycache__ in the room folders
HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "spot02"))
import make_spot02 as K  # noqa: E402
sys.path.insert(0, os.path.join(HERE, "..", "spot05"))
import make_spot05 as S  # noqa: E402  (the toilet room, seen through its door in Zoom58)

from make_spot02 import (D, W, H, rect, circle, ellipse, path, poly, line, polyline, g, rrect_path,  # noqa: E402
                         mix, dark, light, sat, desat, n, document, donut, grain, soft, write, yarn_ball)

REPO = K.REPO
TEX = K.TEX
SUB = K.SUB

WALL, SPLASH, WOOD, WOOD_D = K.WALL, K.SPLASH, K.WOOD, K.WOOD_D
FRIDGE, TRIM, HOB, TOMATO, FLOOR, CORR = K.FRIDGE, K.TRIM, K.HOB, K.TOMATO, K.FLOOR, K.CORR
SHADE = K.SHADE
YUKI, YUKI_TAIL, YUKI_SH = K.YUKI, K.YUKI_TAIL, K.YUKI_SH
YARN_BLUE, YARN_RED, YARN_GREEN = K.YARN_BLUE, K.YARN_RED, K.YARN_GREEN

# Close-ups: 4 px for main shapes, 2.5 px for details, the tapable object 1 px heavier.
LW = 4
LD = 2.5
LT = 5


GLOW = "#FFE9A8"
CHOC_ICING, CHOC_DOUGH = "#6B3F22", "#D9A56C"
PLAIN_ICING, PLAIN_DOUGH = "#FFFDF6", "#E3B57C"
PINK_ICING = "#F59BB5"

for sd in (1, 4, 6, 12):
    D.blur("zb%d" % sd, sd)


def hl(x, y, w=30, h=14, sw=3):
    """The small white highlight at the upper left of a tapable object."""
    return K.hl(x, y, w, h, sw)


def glow(shape, op=0.3):
    """The faint warm glow round an item to take."""
    return g(shape, opacity=op, filter="url(#zb12)")


def shadow(shape, op=0.25, f="b7"):
    return soft(shape, op, f)


def pt(x, y):
    return "%s %s" % (n(x), n(y))


def quad_path(a, b, c, d):
    return "M%sL%sL%sL%sZ" % (pt(*a), pt(*b), pt(*c), pt(*d))


def lerp(a, b, t):
    return (a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t)


def bilerp(q, u, v):
    """Point at (u, v) inside the quadrilateral q = (top-left, top-right, bottom-right, bottom-left)."""
    top = lerp(q[0], q[1], u)
    bot = lerp(q[3], q[2], u)
    return lerp(top, bot, v)


def tri_up(cx, cy, s, fill, **kw):
    return poly([(cx, cy - s * 0.6), (cx + s * 0.62, cy + s * 0.45), (cx - s * 0.62, cy + s * 0.45)], fill=fill, **kw)


def tri_down(cx, cy, s, fill, **kw):
    return poly([(cx, cy + s * 0.6), (cx + s * 0.62, cy - s * 0.45), (cx - s * 0.62, cy - s * 0.45)], fill=fill, **kw)


def big_donut(cx, cy, r, icing, dough, sprinkles=False, sw=LD, line_c=None, ry_scale=1.0):
    """A donut drawn large: dough ring, wavy icing, hole, a glossy streak; optional sprinkles."""
    lc = line_c or dark(dough, 0.38)
    sy = ry_scale
    o = [ellipse(cx, cy, r, r * sy, fill=dough, stroke=lc, stroke_width=sw)]
    k = 14
    pts_ = []
    for i in range(k * 2 + 1):
        a = math.pi * 2 * i / (k * 2)
        rr = r * (0.88 if i % 2 else 0.8)
        pts_.append((cx + rr * math.cos(a), cy + rr * math.sin(a) * sy))
    d = "M" + " ".join("%s %s" % (n(x), n(y)) for x, y in pts_[:1])
    for i in range(1, len(pts_)):
        x0, y0 = pts_[i - 1]
        x1, y1 = pts_[i]
        mx, my = (x0 + x1) / 2, (y0 + y1) / 2
        d += "Q%s %s %s %s" % (n(x0), n(y0), n(mx), n(my))
    d += "Z"
    o.append(path(d, fill=icing, stroke=dark(icing, 0.18) if icing != PLAIN_ICING else "#E6D8C2", stroke_width=sw * 0.55))
    # the icing's own soft shade toward the lower right
    o.append(path(d, fill="url(#z_icing_shade)"))
    o.append(ellipse(cx, cy, r * 0.3, r * 0.3 * sy, fill=dark(dough, 0.42), stroke=lc, stroke_width=sw * 0.8))
    o.append(path("M%s %sQ%s %s %s %s" % (n(cx - r * 0.1), n(cy + r * 0.3 * sy), n(cx + r * 0.22), n(cy + r * 0.26 * sy),
                                         n(cx + r * 0.28), n(cy - r * 0.02 * sy)),
                  stroke=light(dough, 0.25), stroke_width=sw * 0.8, stroke_linecap="round", opacity=0.8))
    o.append(path("M%s %sQ%s %s %s %s" % (n(cx - r * 0.62), n(cy - r * 0.12 * sy), n(cx - r * 0.52), n(cy - r * 0.56 * sy),
                                         n(cx - r * 0.1), n(cy - r * 0.66 * sy)),
                  stroke="#FFFFFF", stroke_width=max(1.2, r * 0.1), stroke_linecap="round", opacity=0.6))
    if sprinkles:
        cols = ["#FFE36B", "#6EC6F0", "#FFFFFF", "#8FE08A", "#FFFFFF", "#FF7FA0"]
        for i in range(16):
            a = math.pi * 2 * i / 16 + 0.2
            rr = r * (0.52 if i % 2 else 0.68)
            x, y = cx + rr * math.cos(a), cy + rr * math.sin(a) * sy
            ang = a * 1.7 + i
            dx, dy = math.cos(ang) * r * 0.07, math.sin(ang) * r * 0.07
            o.append(line(x - dx, y - dy, x + dx, y + dy, cols[i % len(cols)], max(1.0, r * 0.075)))
    return "".join(o)


D.lin("z_icing_shade", [(0, "#FFFFFF", 0.18), (0.5, "#FFFFFF", 0), (1, "#3B2413", 0.16)], 0, 0, 1, 1)


def digit_shape(ch, cx, cy, height, color, sw=None):
    """A digit as a solid stroked glyph (no outline of its own)."""
    return K.digits(ch, cx, cy, height, color, sw=sw or height * 0.16)


# ---------------------------------------------------------------- the brand logo

def cat_logo(cx, cy, s=1.0, color="#3B4148", eye="#FFFFFF"):
    """The hob-and-shower maker's logo: a round cat face with a curl of steam
    (the same outline as on the shower panel in the bathroom)."""
    return g(path("M%s %sL%s %sL%s %sL%s %sL%s %sL%s %sZ" % (
        n(cx - 7 * s), n(cy - 4 * s), n(cx - 7 * s), n(cy - 11 * s), n(cx - 2 * s), n(cy - 7 * s),
        n(cx + 2 * s), n(cy - 7 * s), n(cx + 7 * s), n(cy - 11 * s), n(cx + 7 * s), n(cy - 4 * s)), fill=color),
        circle(cx, cy, 8 * s, fill=color),
        circle(cx - 3 * s, cy - 1 * s, 1.2 * s, fill=eye), circle(cx + 3 * s, cy - 1 * s, 1.2 * s, fill=eye),
        path("M%s %sC%s %s %s %s %s %s" % (n(cx), n(cy - 12 * s), n(cx - 4 * s), n(cy - 15 * s), n(cx + 4 * s),
                                          n(cy - 18 * s), n(cx), n(cy - 21 * s)),
             stroke=color, stroke_width=1.6 * s, stroke_linecap="round"))


# =====================================================================
# Zoom11: the kitchen counter
# =====================================================================
C_WOOD = sat(WOOD, 0.12)
C_LINE = dark(WOOD_D, 0.25)
VP11 = (256, -260)          # the counter top is seen a little from above
BACK11, FRONT11 = 236, 338  # back and front edges of the counter top


def p11(x, y_plane_back, s):
    """A point of the counter top: x on the wall plane, brought forward to depth factor s."""
    vx, vy = VP11
    return (vx + (x - vx) * s, vy + (y_plane_back - vy) * s)


def s_for_y(y):
    return (y - VP11[1]) / (BACK11 - VP11[1])


D.lin("z11_wall", [(0, "#FCF5EA"), (0.6, WALL), (1, "#EBDCC3")], 0, 0, 1, 1)
D.lin("z11_wood", [(0, light(C_WOOD, 0.14)), (0.6, C_WOOD), (1, dark(C_WOOD, 0.1))], 0, 0, 1, 1)
D.lin("z11_top", [(0, dark(C_WOOD, 0.06)), (1, light(C_WOOD, 0.16))], 0, 0, 0, 1)
D.lin("z11_steel", [(0, "#F4F2EE"), (0.45, "#D6D1C8"), (1, "#A9A398")], 0, 0, 1, 0)
D.lin("z11_steel_v", [(0, "#C9C4BA"), (1, "#EEEBE5")], 0, 0, 0, 1)
D.lin("z11_basin", [(0, "#8F969B"), (0.5, "#C5CBCF"), (1, "#E9ECEE")], 0, 0, 0, 1)
D.lin("z11_glass", [(0, "#3A3F49"), (0.45, "#24272E"), (1, "#121418")], 0, 0, 0.3, 1)
D.lin("z11_chrome", [(0, "#F7F8F9"), (0.5, "#BCC3C8"), (1, "#8A9399")], 0, 0, 1, 0)
D.lin("z11_plinth", [(0, "#4A3522"), (1, "#2E2116")], 0, 0, 0, 1)
D.lin("z11_carcass", [(0, dark(C_WOOD, 0.2)), (1, dark(C_WOOD, 0.3))], 0, 0, 0, 1)
D.lin("z11_inside", [(0, "#6E4A2C"), (0.25, "#B98B57"), (1, "#D9B07A")], 0, 0, 0, 1)
D.lin("z11_tilegloss", [(0, "#FFFFFF", 0.32), (0.5, "#FFFFFF", 0), (1, "#8A5A2B", 0.12)], 0, 0, 1, 1)
D.lin("z11_hoodlight", [(0, "#FFF4D0", 0.75), (1, "#FFF4D0", 0)], 0, 0, 0, 1)


def z11_tiles(x0, y0, x1, y1):
    """Backsplash tiles, larger than in the room view (we stand closer)."""
    out = [rect(x0, y0, x1 - x0, y1 - y0, fill=mix(SPLASH, "#D2A56C", 0.45))]
    tw, th = 37, 27
    row = 0
    y = y0
    while y < y1:
        off = (tw / 2) if row % 2 else 0
        x = x0 - off
        while x < x1:
            tone = ((int(x * 7 + y * 3) // 13) % 4)
            c = [SPLASH, light(SPLASH, 0.12), mix(SPLASH, "#EBC995", 0.4), light(SPLASH, 0.05)][tone]
            xa, xb = max(x, x0), min(x + tw, x1)
            ya, yb = y, min(y + th, y1)
            if xb - xa > 1 and yb - ya > 1:
                out.append(rect(xa + 1.2, ya + 1.2, xb - xa - 2.4, yb - ya - 2.4, fill=c, rx=2))
                out.append(line(xa + 3, ya + 3, xa + min(12, xb - xa - 4), ya + 3, "#FFFFFF", 1.2, opacity=0.45))
            x += tw
        y += th
        row += 1
    out.append(rect(x0, y0, x1 - x0, y1 - y0, fill="url(#z11_tilegloss)"))
    return "".join(out)


def z11_door(x, y, w, h, fill, line_c, knob=None, seed=1, rx=7, sw=LW, panel=True):
    """A cupboard door at close-up size: frame, inset panel, grain, bar handle."""
    o = [path(rrect_path(x, y, w, h, rx), fill=fill, stroke=line_c, stroke_width=sw)]
    if panel:
        o.append(path(rrect_path(x + 12, y + 12, w - 24, h - 24, 5), fill="none", stroke=line_c, stroke_width=LD, opacity=0.5))
        o.append(path("M%s %sH%s" % (n(x + 14), n(y + 14.5), n(x + w - 14)), stroke="#FFFFFF", stroke_width=1.6, opacity=0.4))
        o.append(path("M%s %sV%s" % (n(x + 14.5), n(y + 16), n(y + h - 14)), stroke="#FFFFFF", stroke_width=1.6, opacity=0.3))
    o.append(grain(x + 6, y + 6, w - 12, h - 12, line_c, count=4, seed=seed, op=0.2, sw=1.3))
    if knob:
        kx, ky, kind = knob
        if kind == "bar":
            o.append(soft(path(rrect_path(kx - 2, ky - 16, 8, 36, 4), fill=SHADE), 0.35, "b2"))
            o.append(path(rrect_path(kx - 4, ky - 18, 8, 36, 4), fill="url(#z11_chrome)", stroke="#6F787E", stroke_width=1.6))
            o.append(line(kx - 1.5, ky - 13, kx - 1.5, ky + 12, "#FFFFFF", 1.4, opacity=0.7))
        elif kind == "hbar":
            o.append(path(rrect_path(kx - 20, ky - 4, 40, 8, 4), fill="url(#z11_chrome)", stroke="#6F787E", stroke_width=1.6))
        else:
            o.append(circle(kx, ky, 6, fill="url(#z11_chrome)", stroke="#6F787E", stroke_width=1.6))
    return "".join(o)


def z11_wall():
    o = [rect(0, 0, W, BACK11 + 4, fill="url(#z11_wall)")]
    o.append(rect(0, 0, W, 120, fill="url(#wallpaper)"))
    o.append(z11_tiles(0, 112, W, BACK11 + 2))
    # an outlet on the backsplash between the crock and the hob
    o.append(path(rrect_path(230, 150, 26, 36, 4), fill="#FBF6EC", stroke="#BFAF96", stroke_width=LD))
    o.append(circle(239, 166, 2, fill="#8E8070"))
    o.append(circle(247, 166, 2, fill="#8E8070"))
    return "".join(o)


def z11_cupboards():
    o = [shadow(rect(0, 90, 250, 26, fill=SHADE), 0.4, "b7")]
    o.append(path(rrect_path(-8, -8, 252, 104, 8), fill=dark(C_WOOD, 0.14), stroke=C_LINE, stroke_width=LW))
    o.append(z11_door(-4, -6, 122, 96, "url(#z11_wood)", C_LINE, (104, 66, "bar"), seed=2))
    o.append(z11_door(122, -6, 118, 96, "url(#z11_wood)", C_LINE, (136, 66, "bar"), seed=5))
    # rail with the ladle, the whisk and a wooden spatula
    o.append(line(14, 118, 210, 118, "#7F878C", 4))
    o.append(circle(16, 118, 4, fill="#8E979D", stroke="#6F787E", stroke_width=1.4))
    o.append(circle(208, 118, 4, fill="#8E979D", stroke="#6F787E", stroke_width=1.4))
    for x in (40, 98, 156):
        o.append(circle(x, 122, 3.4, fill="none", stroke="#7F878C", stroke_width=1.8))
    # ladle
    o.append(path("M40 124V176", stroke="#8E979D", stroke_width=4, stroke_linecap="round"))
    o.append(path("M26 174Q26 196 40 196Q54 196 54 174Z", fill="url(#z11_chrome)", stroke="#6F787E", stroke_width=LD))
    o.append(line(31, 178, 36, 190, "#FFFFFF", 1.6, opacity=0.6))
    # whisk
    o.append(path("M98 124V150", stroke=WOOD_D, stroke_width=5, stroke_linecap="round"))
    o.append(path("M98 150C84 166 88 192 98 196C108 192 112 166 98 150Z", stroke="#8E979D", stroke_width=2))
    o.append(path("M98 152C92 168 93 188 98 195M98 152C104 168 103 188 98 195M98 152V195", stroke="#8E979D", stroke_width=1.4))
    # spatula
    o.append(path("M156 124V160", stroke=WOOD_D, stroke_width=5, stroke_linecap="round"))
    o.append(path(rrect_path(145, 156, 22, 36, 6), fill=light(WOOD, 0.12), stroke=C_LINE, stroke_width=LD))
    o.append(line(151, 164, 151, 184, dark(WOOD, 0.2), 1.4, opacity=0.5))
    return "".join(o)


def z11_hood():
    o = [shadow(poly([(262, 108), (482, 108), (490, 128), (256, 128)], fill=SHADE), 0.35, "b7")]
    o.append(rect(334, -6, 74, 40, fill="url(#z11_steel)", stroke="#8E8A83", stroke_width=LD))
    o.append(line(352, 0, 352, 32, "#FFFFFF", 2, opacity=0.45))
    o.append(poly([(326, 32), (416, 32), (478, 92), (264, 92)], fill="url(#z11_steel)", stroke="#8E8A83", stroke_width=LW,
                  stroke_linejoin="round"))
    o.append(path("M332 40L280 88", stroke="#FFFFFF", stroke_width=3, opacity=0.4, stroke_linecap="round"))
    o.append(path(rrect_path(260, 90, 222, 14, 3), fill=TOMATO, stroke=dark(TOMATO, 0.3), stroke_width=LD))
    o.append(line(266, 94, 476, 94, "#FFFFFF", 1.4, opacity=0.35))
    o.append(rect(266, 104, 210, 6, fill="#5E5A54"))
    # the hood's lamp throws a little light on the tiles
    o.append(g(poly([(300, 110), (440, 110), (470, 200), (270, 200)], fill="url(#z11_hoodlight)"), opacity=0.5, filter="url(#b10)"))
    o.append(ellipse(370, 108, 18, 2.6, fill="#FFF6D8"))
    return "".join(o)


def z11_back_things():
    """Dish rack, faucet and the tomato utensil crock at the back of the counter."""
    o = []
    # dish rack with three plates and a mug at the far left
    o.append(shadow(ellipse(34, 246, 40, 6, fill=SHADE), 0.35, "b3"))
    for i, px in enumerate((6, 20, 34)):
        o.append(ellipse(px + 6, 206, 9, 40, fill=["#FFFFFF", "#F2F6F7", "#E4EBEE"][i], stroke="#98A5AC", stroke_width=LD))
        o.append(ellipse(px + 6, 206, 4, 26, fill="none", stroke="#C8D2D7", stroke_width=1.2))
    o.append(path("M-4 226H62V246H-4Z", fill="none", stroke="#98A5AC", stroke_width=LD))
    o.append(path("M6 226V246M18 226V246M30 226V246M42 226V246M54 226V246", stroke="#98A5AC", stroke_width=1.6))
    o.append(path(rrect_path(50, 208, 22, 32, 3), fill="#FFFFFF", stroke="#98A5AC", stroke_width=LD))
    o.append(path("M72 214Q82 215 81 224Q80 232 72 232", stroke="#98A5AC", stroke_width=LD))
    o.append(rect(53, 216, 16, 5, fill=TOMATO, opacity=0.8))
    # faucet at the back of the sink
    f = "M128 246V170Q128 146 152 146Q174 146 174 168V184"
    o.append(soft(path(f, stroke=SHADE, stroke_width=10, stroke_linecap="round"), 0.25, "b3"))
    o.append(path(f, stroke="#6F787E", stroke_width=11, stroke_linecap="round"))
    o.append(path(f, stroke="url(#z11_chrome)", stroke_width=8, stroke_linecap="round"))
    o.append(path("M126 176V236", stroke="#FFFFFF", stroke_width=2, opacity=0.6, stroke_linecap="round"))
    o.append(rect(116, 232, 26, 16, fill="url(#z11_chrome)", stroke="#6F787E", stroke_width=LD, rx=3))
    o.append(path("M142 222Q154 210 164 218", stroke="#6F787E", stroke_width=5, stroke_linecap="round"))
    o.append(path("M142 222Q154 210 164 218", stroke="#D8DDE0", stroke_width=2.4, stroke_linecap="round"))
    # utensil crock with wooden spoons
    o.append(path("M206 196L212 236M214 188V236M222 198L218 236", stroke=WOOD_D, stroke_width=4, stroke_linecap="round"))
    o.append(ellipse(206, 192, 5, 8, fill=light(WOOD, 0.1), stroke=C_LINE, stroke_width=1.8))
    o.append(ellipse(222, 194, 5, 7, fill=light(WOOD, 0.1), stroke=C_LINE, stroke_width=1.8))
    o.append(ellipse(214, 184, 4, 6, fill=light(WOOD, 0.15), stroke=C_LINE, stroke_width=1.8))
    o.append(shadow(ellipse(216, 246, 20, 4, fill=SHADE), 0.4, "b3"))
    o.append(path("M198 220H232L228 248H202Z", fill=TOMATO, stroke=dark(TOMATO, 0.3), stroke_width=LD, stroke_linejoin="round"))
    o.append(line(202, 228, 228, 228, "#FFFFFF", 1.6, opacity=0.5))
    return "".join(o)


def z11_counter_top():
    """The butcher-block counter top with the sink let into it."""
    o = []
    a, b = p11(-40, BACK11, 1.0), p11(560, BACK11, 1.0)
    sF = s_for_y(FRONT11)
    c_, d_ = p11(560, BACK11, sF), p11(-40, BACK11, sF)
    o.append(poly([a, b, c_, d_], fill="url(#z11_top)"))
    # block strips running toward the wall
    for i in range(-2, 16):
        x = i * 36
        p1, p2 = p11(x, BACK11, 1.0), p11(x, BACK11, sF)
        o.append(line(p1[0], p1[1], p2[0], p2[1], C_LINE, 1.2, opacity=0.28))
        q1, q2 = p11(x + 1.6, BACK11, 1.0), p11(x + 1.6, BACK11, sF)
        o.append(line(q1[0], q1[1], q2[0], q2[1], "#FFFFFF", 1, opacity=0.16))
    o.append(rect(0, BACK11, W, 3, fill=dark(C_WOOD, 0.35), opacity=0.6))
    # the sink: a steel rim with the basin seen from a little above
    rim = [p11(58, BACK11, 1.02), p11(208, BACK11, 1.02), p11(208, BACK11, 1.16), p11(58, BACK11, 1.16)]
    o.append(path(rrect_path(rim[3][0] - 4, rim[0][1] - 4, rim[2][0] - rim[3][0] + 8, rim[2][1] - rim[0][1] + 8, 8),
                  fill="url(#z11_steel_v)", stroke="#7E8186", stroke_width=LD))
    o.append(path(rrect_path(rim[3][0] + 6, rim[0][1] + 4, rim[2][0] - rim[3][0] - 12, rim[2][1] - rim[0][1] - 8, 6),
                  fill="url(#z11_basin)", stroke="#7E8186", stroke_width=LD))
    o.append(ellipse((rim[0][0] + rim[1][0]) / 2 + 4, rim[2][1] - 16, 9, 3.4, fill="#6F757A", stroke="#54595D", stroke_width=1.2))
    o.append(path("M%s %sL%s %s" % (n(rim[3][0] + 14), n(rim[2][1] - 8), n(rim[2][0] - 20), n(rim[2][1] - 8)),
                  stroke="#FFFFFF", stroke_width=2, opacity=0.5, stroke_linecap="round"))
    # a sponge on the rim
    o.append(path(rrect_path(rim[2][0] - 34, rim[0][1] - 10, 24, 12, 3), fill="#F2C230", stroke="#A8841A", stroke_width=1.6))
    o.append(rect(rim[2][0] - 34, rim[0][1] - 10, 24, 4, fill="#5E9E5A", rx=2))
    # front edge of the counter
    o.append(rect(-4, FRONT11 - 1, W + 8, 19, fill="url(#z11_wood)", stroke=C_LINE, stroke_width=LW, rx=3))
    o.append(line(2, FRONT11 + 3, W - 2, FRONT11 + 3, "#FFFFFF", 1.8, opacity=0.45))
    for i in range(12):
        x = 18 + i * 44
        o.append(line(x, FRONT11 + 1, x, FRONT11 + 15, C_LINE, 1, opacity=0.25))
    return "".join(o)


def z11_hob():
    """The black induction hob on the counter at the right (tapable: Zoom20)."""
    s1, s2 = s_for_y(244), s_for_y(324)
    xl, xr = 267.5, 455.5     # plane x of its left and right edges
    tl, tr = p11(xl, BACK11, s1), p11(xr, BACK11, s1)
    br, bl = p11(xr, BACK11, s2), p11(xl, BACK11, s2)
    q = (tl, tr, br, bl)
    o = [shadow(poly([(tl[0] + 4, tl[1] + 6), (tr[0] + 8, tr[1] + 6), (br[0] + 8, br[1] + 14), (bl[0] + 4, bl[1] + 14)],
                     fill="#1A0F08"), 0.45, "b5")]
    # front face of the slab
    o.append(poly([bl, br, (br[0], br[1] + 9), (bl[0], bl[1] + 9)], fill="#15171B", stroke="#0C0D10", stroke_width=LD))
    o.append(poly(q, fill="url(#z11_glass)", stroke="#0C0D10", stroke_width=LT, stroke_linejoin="round"))
    # the glass's reflection of the window light
    o.append(poly([bilerp(q, 0.05, 0.06), bilerp(q, 0.32, 0.06), bilerp(q, 0.18, 0.7), bilerp(q, 0.03, 0.7)], fill="#FFFFFF", opacity=0.1))
    # two rings, printed as thin circles on the glass
    for u in (0.27, 0.73):
        c = bilerp(q, u, 0.42)
        sx = (br[0] - bl[0]) * 0.19
        o.append(ellipse(c[0], c[1], sx, sx * 0.36, fill="#2B2F37", stroke="#5B626D", stroke_width=2))
        o.append(ellipse(c[0], c[1], sx * 0.72, sx * 0.72 * 0.36, fill="none", stroke="#454B55", stroke_width=1.4))
        o.append(ellipse(c[0], c[1], sx * 0.3, sx * 0.3 * 0.36, fill="none", stroke="#3C414A", stroke_width=1.2))
    # control strip near the front edge: ▲▼ for each ring, the display, the logo and the power key
    yk = 0.86
    for u, up in ((0.17, True), (0.3, False), (0.64, True), (0.77, False)):
        c = bilerp(q, u, yk)
        o.append(path(rrect_path(c[0] - 9, c[1] - 5, 18, 10, 2), fill="#30343C", stroke="#565D68", stroke_width=1.2))
        o.append((tri_up if up else tri_down)(c[0], c[1], 7, "#AEB6C0"))
    c = bilerp(q, 0.47, yk)
    o.append(rect(c[0] - 7, c[1] - 6, 14, 12, fill="#101114", stroke="#565D68", stroke_width=1.2, rx=1.5))
    c = bilerp(q, 0.47, 0.65)
    o.append(cat_logo(c[0], c[1] + 2, 0.55, color="#8D95A0", eye="#24272E"))
    c = bilerp(q, 0.93, yk - 0.02)
    o.append(ellipse(c[0], c[1], 11, 6, fill="#30343C", stroke="#8D95A0", stroke_width=1.6))
    o.append(path("M%s %sA5 3 0 1 0 %s %s" % (n(c[0] - 3), n(c[1] - 2.4), n(c[0] + 3), n(c[1] - 2.4)), stroke="#AEB6C0", stroke_width=1.4))
    o.append(line(c[0], c[1] - 4, c[0], c[1], "#AEB6C0", 1.4))
    o.append(hl(tl[0] + 6, tl[1] + 4, 34, 10, 3))
    return g(*o, id="tap-Zoom20-0")


def z11_cabinet():
    """Base cabinet under the counter: two doors, the drawer under the hob, the door below it, plinth."""
    o = [rect(-4, FRONT11 + 18, W + 8, 300, fill="url(#z11_carcass)")]
    o.append(z11_door(6, 364, 160, 240, "url(#z11_wood)", C_LINE, (152, 396, "bar"), seed=3))
    o.append(z11_door(172, 364, 158, 240, "url(#z11_wood)", C_LINE, (186, 396, "bar"), seed=7))
    o.append(z11_drawer_front_closed())
    o.append(z11_door(338, 510, 168, 94, "url(#z11_wood)", C_LINE, (360, 540, "hbar"), seed=4, panel=False))
    o.append(z11_tea_towel())
    o.append(rect(-4, 604, W + 8, 40, fill="url(#z11_plinth)"))
    o.append(line(-4, 605, W + 4, 605, "#2A1C12", 3))
    o.append(soft(rect(-4, 356, W + 8, 12, fill="#2A1C12"), 0.5, "b5"))
    return "".join(o)


def z11_drawer_front_closed():
    return z11_door(338, 364, 168, 140, "url(#z11_wood)", C_LINE, None, seed=9, panel=False)


def z11_panel(cx=406, cy=453.5, s=1.0, tapable=True):
    """The small cream panel with six dots and the plain and chocolate donut buttons."""
    def X(v):
        return cx + (v - 406) * s

    def Y(v):
        return cy + (v - 453.5) * s
    o = [soft(path(rrect_path(X(366), Y(418), 88 * s, 80 * s, 10 * s), fill=SHADE), 0.4, "b3")]
    o.append(path(rrect_path(X(362), Y(414), 88 * s, 79 * s, 10 * s), fill="#FFF3DD",
                  stroke=dark(C_LINE, 0.1) if tapable else C_LINE, stroke_width=(LT if tapable else LW) * max(s, 0.6)))
    o.append(path(rrect_path(X(368), Y(420), 76 * s, 67 * s, 7 * s), fill="none", stroke="#E6D2B0", stroke_width=1.4 * s))
    # six engraved dots in three pairs
    for i in range(3):
        for j in range(2):
            o.append(circle(X(380 + i * 23 + j * 7), Y(428), 2.2 * s, fill=C_LINE, opacity=0.75))
    o.append(big_donut(X(386), Y(463), 17 * s, PLAIN_ICING, PLAIN_DOUGH, sw=LD * s))
    o.append(big_donut(X(427), Y(463), 17 * s, CHOC_ICING, CHOC_DOUGH, sw=LD * s))
    if tapable:
        o.append(hl(X(366), Y(419), 18, 10, 2.6))
    return "".join(o)


def z11_tea_towel():
    D.pattern("z11_check", 12, 12, rect(0, 0, 12, 12, fill="#FFF7EE") + rect(0, 0, 6, 12, fill=TOMATO, opacity=0.55)
              + rect(0, 0, 12, 6, fill=TOMATO, opacity=0.55))
    o = [soft(path("M116 386Q138 380 162 386L166 480Q140 488 116 480Z", fill=SHADE), 0.35, "b5")]
    o.append(path("M110 382Q134 376 158 382L162 476Q136 484 110 476Z", fill="url(#z11_check)", stroke=dark(TOMATO, 0.3), stroke_width=LD))
    o.append(path("M110 382Q134 376 158 382L158 394Q134 388 110 394Z", fill=dark(TOMATO, 0.05), opacity=0.65))
    o.append(line(112, 466, 160, 466, dark(TOMATO, 0.3), 1.6, opacity=0.5))
    o.append(path("M114 398Q118 430 114 470", stroke="#FFFFFF", stroke_width=2, opacity=0.35))
    return "".join(o)


def zoom11_base():
    o = [z11_wall(), z11_cupboards(), z11_hood(), z11_back_things(), z11_counter_top(), z11_hob(), z11_cabinet()]
    o.append(g(z11_panel(), id="tap-Puzzle10-0"))
    # late-morning sun from the upper left
    o.append(K.sunbeam([(-30, 0), (60, 0), (220, 236), (120, 236)], 0.45))
    return "".join(o)


def zoom11_a():
    """The drawer under the hob pulled out: its open top shows a cutlery tray and a small round tin."""
    o = []
    # the dark opening the drawer came out of
    o.append(rect(336, 362, 172, 146, fill="#24160C"))
    o.append(rect(336, 362, 172, 16, fill="#100905"))
    # the drawer box: sides running back into the opening, the inside seen from above
    back_l, back_r = (346, 380), (498, 380)
    front_l, front_r = (336, 432), (510, 432)
    o.append(poly([back_l, back_r, front_r, front_l], fill="url(#z11_inside)", stroke=C_LINE, stroke_width=LD))
    # the side walls' top edges
    o.append(poly([back_l, (back_l[0] + 8, back_l[1]), (front_l[0] + 10, front_l[1]), front_l], fill=light(C_WOOD, 0.2), stroke=C_LINE, stroke_width=1.6))
    o.append(poly([back_r, (back_r[0] - 8, back_r[1]), (front_r[0] - 10, front_r[1]), front_r], fill=dark(C_WOOD, 0.05), stroke=C_LINE, stroke_width=1.6))
    # cutlery tray at the right
    o.append(path(rrect_path(424, 384, 70, 46, 3), fill="#F1ECE2", stroke="#A39885", stroke_width=1.8))
    for x in (447, 470):
        o.append(line(x, 386, x, 428, "#C9BFAE", 1.6))
    for x in (436, 459, 482):
        o.append(line(x, 392, x, 424, "#A9B3BA", 2.6))
        o.append(ellipse(x, 392, 3.2, 4, fill="#C5CDD2", stroke="#8A949A", stroke_width=1))
    # the small round blue tin, lid on, too small to see inside
    o.append(soft(ellipse(392, 416, 24, 8, fill="#1A0F08"), 0.45, "b3"))
    o.append(path("M370 400V412Q370 420 392 420Q414 420 414 412V400Z", fill="#2F5E9E", stroke="#1D3C66", stroke_width=1.8))
    o.append(ellipse(392, 400, 22, 8, fill="#4F86D9", stroke="#1D3C66", stroke_width=1.8))
    o.append(ellipse(392, 400, 14, 4.6, fill="none", stroke="#8FB5EA", stroke_width=1.2))
    o.append(path("M376 398Q380 394 388 393", stroke="#FFFFFF", stroke_width=1.6, opacity=0.6, stroke_linecap="round"))
    # a wooden spoon lying at the left
    o.append(path("M350 426L362 390", stroke=dark(WOOD, 0.05), stroke_width=4, stroke_linecap="round"))
    o.append(ellipse(363.5, 386, 4.4, 6, fill=light(WOOD, 0.1), stroke=C_LINE, stroke_width=1.4))
    # the front, come forward toward the cat
    o.append(soft(rect(334, 500, 180, 14, fill="#1A0F08"), 0.45, "b5"))
    o.append(z11_door(332, 430, 180, 82, "url(#z11_wood)", C_LINE, None, seed=9, panel=False))
    o.append(z11_panel(cx=394, cy=471, s=0.62, tapable=False))
    o.append(hl(338, 436, 28, 10, 3))
    return [g(*o, id="tap-Zoom18-0")]


# =====================================================================
# Zoom20: the induction hob
# =====================================================================
D.lin("z20_glass", [(0, "#3B404A"), (0.35, "#262930"), (1, "#14161A")], 0, 0, 0.4, 1)
D.rad("z20_ring", [(0, "#2A2E35"), (0.8, "#23262C"), (1, "#1B1D22")], 0.5, 0.5, 0.5)
D.lin("z20_counter", [(0, light(C_WOOD, 0.1)), (1, dark(C_WOOD, 0.08))], 0, 0, 0, 1)
D.lin("z20_key", [(0, "#3A3F48"), (1, "#2A2D33")], 0, 0, 0, 1)


def zoom20_base():
    o = []
    # the backsplash and counter round the hob
    o.append(z11_tiles(0, -4, W, 70))
    o.append(soft(rect(0, 60, W, 16, fill=SHADE), 0.35, "b5"))
    o.append(rect(0, 66, W, H - 66, fill="url(#z20_counter)"))
    for i in range(16):
        x = -10 + i * 36
        o.append(line(x, 66, x + (x - 256) * 0.35, H, C_LINE, 1.4, opacity=0.25))
    # glass slab
    o.append(shadow(path(rrect_path(20, 92, 484, 428, 18), fill="#1A0F08"), 0.5, "b10"))
    o.append(path(rrect_path(12, 80, 488, 430, 18), fill="url(#z20_glass)", stroke="#0C0D10", stroke_width=LW))
    o.append(path(rrect_path(18, 86, 476, 418, 14), fill="none", stroke="#4A505A", stroke_width=1.4, opacity=0.8))
    # window reflection from the upper left
    o.append(poly([(40, 96), (150, 96), (70, 300), (26, 300)], fill="#FFFFFF", opacity=0.07))
    o.append(poly([(168, 96), (196, 96), (118, 300), (96, 300)], fill="#FFFFFF", opacity=0.05))
    # the two rings: left centred (150, 200), right centred (362, 200), radius 85
    for cx in (150, 362):
        o.append(circle(cx, 200, 85, fill="url(#z20_ring)", stroke="#5F6672", stroke_width=3))
        o.append(circle(cx, 200, 72, fill="none", stroke="#3E434C", stroke_width=2))
        o.append(circle(cx, 200, 46, fill="none", stroke="#3A3F48", stroke_width=2, stroke_dasharray="6 8"))
        o.append(circle(cx, 200, 18, fill="none", stroke="#3E434C", stroke_width=2))
        for a in range(4):
            ang = math.pi / 4 + a * math.pi / 2
            x, y = cx + 85 * math.cos(ang), 200 + 85 * math.sin(ang)
            x2, y2 = cx + 94 * math.cos(ang), 200 + 94 * math.sin(ang)
            o.append(line(x, y, x2, y2, "#5F6672", 3))
        o.append(path("M%s 140A64 64 0 0 1 %s 128" % (n(cx - 52), n(cx - 24)), stroke="#FFFFFF", stroke_width=2, opacity=0.15, stroke_linecap="round"))
    # control strip
    o.append(path(rrect_path(56, 330, 400, 74, 12), fill="#1C1E23", stroke="#4A505A", stroke_width=LD))
    for (x, y, w, h), up in (((80, 345, 50, 40), True), ((150, 345, 50, 40), False),
                              ((312, 345, 50, 40), True), ((382, 345, 50, 40), False)):
        o.append(path(rrect_path(x, y, w, h, 8), fill="url(#z20_key)", stroke="#626A76", stroke_width=LD))
        o.append((tri_up if up else tri_down)(x + w / 2, y + h / 2, 18, "#9AA3AE"))
    # one-digit display, all segments dark
    o.append(path(rrect_path(236, 340, 40, 54, 5), fill="#0E0F12", stroke="#626A76", stroke_width=LD))
    o.append(K.digits("8", 256, 367, 36, "#26292F", sw=5))
    # the brand logo under the display
    o.append(cat_logo(256, 439, 1.4, color="#8D95A0", eye="#262930"))
    # small marks: which key belongs to which ring
    for cx in (140, 372):
        o.append(line(cx - 24, 322, cx + 24, 322, "#4A505A", 2, opacity=0.9))
    # power key (tapable)
    pk = [shadow(circle(458, 459, 42, fill="#000000"), 0.5, "b5")]
    pk.append(circle(455, 455, 42, fill="url(#z20_key)", stroke="#9AA3AE", stroke_width=LT))
    pk.append(circle(455, 455, 33, fill="none", stroke="#4E555F", stroke_width=2))
    pk.append(path("M443 440A19 19 0 1 0 467 440", stroke="#C9D0D8", stroke_width=5, stroke_linecap="round"))
    pk.append(line(455, 428, 455, 452, "#C9D0D8", 5))
    pk.append(hl(424, 428, 22, 16, 3))
    o.append(g(*pk, id="tap-Zoom20-0"))
    return "".join(o)


# =====================================================================
# Shared fridge pieces
# =====================================================================
F_MINT = K.F_MINT          # the room view's fridge colours
F_LINE = K.F_LINE
TRAY = sat(FRIDGE, 0.3)
TRAY_SIDE = mix(FRIDGE, TRIM, 0.55)
TRAY_LINE = mix(TRIM, "#3E6A5C", 0.45)
D.lin("z_fridge", [(0, light(F_MINT, 0.3)), (0.22, F_MINT), (0.8, F_MINT), (1, dark(F_MINT, 0.1))], 0, 0, 1, 0.12)
D.lin("z_fridge_v", [(0, light(F_MINT, 0.18)), (1, dark(F_MINT, 0.06))], 0, 0, 0, 1)
D.lin("z_inside", [(0, "#F8FFFC"), (0.55, "#DDF3EA"), (1, "#BFE3D5")], 0, 0, 0, 1)
D.rad("z_inside_light", [(0, "#FFFDF0", 0.95), (0.55, "#F4FFF9", 0.35), (1, "#E8FFF6", 0)], 0.5, 0.0, 0.75)
D.lin("z_glass_shelf", [(0, "#F4FFFB", 0.95), (1, "#A9D8C6", 0.9)], 0, 0, 0, 1)
D.lin("z_tray", [(0, light(TRAY, 0.25)), (1, TRAY)], 0, 0, 0, 1)
D.lin("z_tray_cup", [(0, mix(FRIDGE, TRIM, 0.5)), (1, light(FRIDGE, 0.1))], 0, 0, 0, 1)
D.rad("z_pom", [(0, "#E0566A"), (0.6, "#B3243A"), (1, "#7E1425")], 0.35, 0.3, 0.75)
D.rad("z_apple", [(0, "#F06A5C"), (0.6, "#D93A32"), (1, "#A0231C")], 0.35, 0.3, 0.75)
D.lin("z_banana", [(0, "#FFE680"), (0.6, "#F7D23E"), (1, "#D9A920")], 0, 0, 0, 1)


def smooth_closed(points, tension=1.0):
    """A closed Catmull-Rom curve through the points, written as cubic Beziers."""
    k = len(points)
    d = "M%s %s" % (n(points[0][0]), n(points[0][1]))
    for i in range(k):
        p0, p1, p2, p3 = points[i - 1], points[i], points[(i + 1) % k], points[(i + 2) % k]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6 * tension, p1[1] + (p2[1] - p0[1]) / 6 * tension)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6 * tension, p2[1] - (p3[1] - p1[1]) / 6 * tension)
        d += "C%s %s %s %s %s %s" % (n(c1[0]), n(c1[1]), n(c2[0]), n(c2[1]), n(p2[0]), n(p2[1]))
    return d + "Z"


def two_cup_outline(cx, cy, w, h, waist=0.8):
    """The double-cup outline shared by the fridge's fruit tray and the toilet's lock plate:
    two oval lobes side by side with a shallow waist between them."""
    pts_ = [(cx - w / 2, cy), (cx - w * 0.43, cy - h * 0.36), (cx - w / 4, cy - h / 2), (cx - w * 0.08, cy - h * 0.43),
            (cx, cy - h / 2 * waist), (cx + w * 0.08, cy - h * 0.43), (cx + w / 4, cy - h / 2), (cx + w * 0.43, cy - h * 0.36),
            (cx + w / 2, cy), (cx + w * 0.43, cy + h * 0.36), (cx + w / 4, cy + h / 2), (cx + w * 0.08, cy + h * 0.43),
            (cx, cy + h / 2 * waist), (cx - w * 0.08, cy + h * 0.43), (cx - w / 4, cy + h / 2), (cx - w * 0.43, cy + h * 0.36)]
    return smooth_closed(pts_)


def pomegranate(cx, cy, r, sw=LD):
    o = [circle(cx, cy, r, fill="url(#z_pom)", stroke="#6E1222", stroke_width=sw)]
    o.append(path("M%s %sL%s %sL%s %sL%s %sL%s %sL%s %sL%s %sZ" % (
        n(cx - r * 0.34), n(cy - r * 0.86), n(cx - r * 0.3), n(cy - r * 1.22), n(cx - r * 0.12), n(cy - r * 1.02),
        n(cx), n(cy - r * 1.28), n(cx + r * 0.12), n(cy - r * 1.02), n(cx + r * 0.3), n(cy - r * 1.22), n(cx + r * 0.34), n(cy - r * 0.86)),
        fill="#8E1B2D", stroke="#6E1222", stroke_width=sw * 0.8, stroke_linejoin="round"))
    o.append(path("M%s %sQ%s %s %s %s" % (n(cx - r * 0.5), n(cy + r * 0.6), n(cx), n(cy + r * 0.95), n(cx + r * 0.55), n(cy + r * 0.55)),
                  stroke="#7E1425", stroke_width=sw * 0.6, opacity=0.5))
    o.append(ellipse(cx - r * 0.38, cy - r * 0.32, r * 0.22, r * 0.14, fill="#FFFFFF", opacity=0.5))
    return "".join(o)


def banana(x0, y0, x1, y1, thick, sag, sw=LD):
    """A curved banana lying from (x0, y0) to (x1, y1), its middle sagging by sag; thick at the middle."""
    mx, my = (x0 + x1) / 2, (y0 + y1) / 2 + sag
    o = [path("M%s %sQ%s %s %s %sQ%s %s %s %sZ" % (n(x0), n(y0), n(mx), n(my + thick), n(x1), n(y1),
                                                 n(mx), n(my - thick), n(x0), n(y0)),
              fill="url(#z_banana)", stroke="#A68412", stroke_width=sw, stroke_linejoin="round")]
    o.append(path("M%s %sQ%s %s %s %s" % (n(x0 + (x1 - x0) * 0.12), n(y0 + (y1 - y0) * 0.12 + thick * 0.12), n(mx), n(my + thick * 0.25),
                                         n(x1 - (x1 - x0) * 0.12), n(y1 - (y1 - y0) * 0.12 + thick * 0.12)),
                  stroke="#C9A227", stroke_width=sw * 0.6, opacity=0.7))
    dx, dy = x1 - x0, y1 - y0
    ln = math.hypot(dx, dy)
    o.append(line(x1, y1, x1 + dx / ln * thick * 0.5 - dy / ln * thick * 0.15, y1 + dy / ln * thick * 0.5, "#6B5410", sw * 2))
    o.append(circle(x0, y0, sw * 1.1, fill="#4A3A0C"))
    o.append(path("M%s %sQ%s %s %s %s" % (n(x0 + dx * 0.2), n(y0 + dy * 0.2 - thick * 0.05), n(mx), n(my - thick * 0.6),
                                         n(x1 - dx * 0.25), n(y1 - dy * 0.25 - thick * 0.1)),
                  stroke="#FFF6C8", stroke_width=sw * 0.9, opacity=0.65, stroke_linecap="round"))
    return "".join(o)


def apple(cx, cy, r, sw=LD):
    o = [path("M%s %sC%s %s %s %s %s %sC%s %s %s %s %s %sC%s %s %s %s %s %sC%s %s %s %s %s %sZ" % (
        n(cx), n(cy - r * 0.72), n(cx + r * 0.5), n(cy - r * 1.08), n(cx + r * 1.08), n(cy - r * 0.7), n(cx + r), n(cy),
        n(cx + r * 0.95), n(cy + r * 0.8), n(cx + r * 0.35), n(cy + r * 1.05), n(cx), n(cy + r * 0.88),
        n(cx - r * 0.35), n(cy + r * 1.05), n(cx - r * 0.95), n(cy + r * 0.8), n(cx - r), n(cy),
        n(cx - r * 1.08), n(cy - r * 0.7), n(cx - r * 0.5), n(cy - r * 1.08), n(cx), n(cy - r * 0.72)),
        fill="url(#z_apple)", stroke="#8A1E18", stroke_width=sw)]
    o.append(path("M%s %sQ%s %s %s %s" % (n(cx), n(cy - r * 0.7), n(cx + r * 0.05), n(cy - r * 1.05), n(cx + r * 0.2), n(cy - r * 1.2)),
                  stroke="#5B3A1E", stroke_width=sw * 1.1, stroke_linecap="round"))
    o.append(path("M%s %sQ%s %s %s %sQ%s %s %s %sZ" % (n(cx + r * 0.12), n(cy - r * 0.95), n(cx + r * 0.5), n(cy - r * 1.3), n(cx + r * 0.75), n(cy - r * 1.05),
                                                     n(cx + r * 0.45), n(cy - r * 0.85), n(cx + r * 0.12), n(cy - r * 0.95)),
                  fill="#5E9E3A", stroke="#3F6E24", stroke_width=sw * 0.6))
    o.append(ellipse(cx - r * 0.45, cy - r * 0.3, r * 0.2, r * 0.13, fill="#FFFFFF", opacity=0.5))
    return "".join(o)


def fruit_tray(cx, cy, w, h, thick, sw=LW, tapable=False):
    """The mint two-cup fruit tray seen a little from above: pomegranate left, banana right.
    (cx, cy) is the middle of the rim; the tray's side runs down by thick."""
    o = [soft(path(two_cup_outline(cx + w * 0.03, cy + thick + h * 0.12, w * 1.02, h), fill="#1B4A3A"), 0.3, "b5")]
    o.append(path(two_cup_outline(cx, cy + thick, w, h), fill=TRAY_SIDE, stroke=TRAY_LINE, stroke_width=sw))
    o.append(rect(cx - w / 2 + sw, cy, w - 2 * sw, thick, fill=TRAY_SIDE))
    o.append(path(two_cup_outline(cx, cy, w, h), fill="url(#z_tray)", stroke=TRAY_LINE, stroke_width=sw + (1 if tapable else 0)))
    cups = []
    for side in (-1, 1):
        ccx = cx + side * w / 4
        cups.append(ccx)
        o.append(ellipse(ccx, cy + h * 0.04, w * 0.2, h * 0.33, fill="url(#z_tray_cup)", stroke=TRAY_LINE, stroke_width=sw * 0.62))
        o.append(path("M%s %sQ%s %s %s %s" % (n(ccx - w * 0.16), n(cy + h * 0.2), n(ccx), n(cy + h * 0.42), n(ccx + w * 0.16), n(cy + h * 0.2)),
                      stroke="#FFFFFF", stroke_width=sw * 0.5, opacity=0.35))
    o.append(path("M%s %sQ%s %s %s %s" % (n(cx - w * 0.44), n(cy - h * 0.22), n(cx - w * 0.36), n(cy - h * 0.44), n(cx - w * 0.22), n(cy - h * 0.47)),
                  stroke="#FFFFFF", stroke_width=sw * 0.7, opacity=0.6, stroke_linecap="round"))
    # the fruit sit in the cups
    r = w * 0.15
    o.append(pomegranate(cups[0], cy - r * 0.45, r, sw=sw * 0.62))
    o.append(banana(cups[1] - w * 0.2, cy - h * 0.1, cups[1] + w * 0.2, cy - h * 0.44, w * 0.105, h * 0.4, sw=sw * 0.62))
    return "".join(o)


def keypad_icons(cx, cy, r, i):
    """The five food icons of the fridge keypad: fish, milk, egg, cheese, carrot."""
    s = r / 10.0
    if i == 0:
        return (ellipse(cx - 1 * s, cy, 5.5 * s, 3.4 * s, fill="#4F86D9")
                + poly([(cx + 3.5 * s, cy), (cx + 7.5 * s, cy - 3.6 * s), (cx + 7.5 * s, cy + 3.6 * s)], fill="#4F86D9")
                + circle(cx - 3.6 * s, cy - 0.8 * s, 0.9 * s, fill="#FFFFFF"))
    if i == 1:
        return (path("M%s %sV%sQ%s %s %s %sH%sQ%s %s %s %sV%sZ" % (
            n(cx - 3.4 * s), n(cy + 6 * s), n(cy - 1 * s), n(cx - 3.4 * s), n(cy - 3.2 * s), n(cx - 1.6 * s), n(cy - 4 * s),
            n(cx + 1.6 * s), n(cx + 3.4 * s), n(cy - 3.2 * s), n(cx + 3.4 * s), n(cy - 1 * s), n(cy + 6 * s)),
            fill="#FFFFFF", stroke="#7E9CB3", stroke_width=0.9 * s)
            + rect(cx - 1.8 * s, cy - 6.6 * s, 3.6 * s, 2.8 * s, fill="#4F86D9", rx=0.6 * s)
            + rect(cx - 3.4 * s, cy + 1 * s, 6.8 * s, 2.2 * s, fill="#BFD7F2"))
    if i == 2:
        return ellipse(cx, cy + 0.4 * s, 4.6 * s, 5.8 * s, fill="#F6E6B0", stroke="#C9A86A", stroke_width=0.9 * s)
    if i == 3:
        return (poly([(cx - 6 * s, cy + 4 * s), (cx + 6 * s, cy + 4 * s), (cx + 6 * s, cy - 3 * s)], fill="#F2C230", stroke="#B8902A", stroke_width=0.9 * s)
                + circle(cx + 2.6 * s, cy + 1.6 * s, 1.1 * s, fill="#C99A1E") + circle(cx - 1.2 * s, cy + 2.6 * s, 0.8 * s, fill="#C99A1E"))
    return (poly([(cx - 5.6 * s, cy - 3.2 * s), (cx + 5.6 * s, cy + 3.6 * s), (cx - 2.6 * s, cy + 0.6 * s)], fill="#F08A3C", stroke="#B35A1C", stroke_width=0.8 * s)
            + path("M%s %sL%s %sM%s %sL%s %s" % (n(cx - 5 * s), n(cy - 3 * s), n(cx - 7.5 * s), n(cy - 6.5 * s),
                                                 n(cx - 5 * s), n(cy - 3 * s), n(cx - 3.8 * s), n(cy - 7 * s)),
                   stroke="#4E9A3A", stroke_width=1.4 * s))


def house_icon(cx, cy, s, fill="#FFFFFF", line_c="#4F7F70"):
    return poly([(cx - 8 * s, cy), (cx, cy - 8 * s), (cx + 8 * s, cy), (cx + 8 * s, cy + 8 * s), (cx - 8 * s, cy + 8 * s)],
                fill=fill, stroke=line_c, stroke_width=1.6 * s, stroke_linejoin="round") + \
        rect(cx - 2.2 * s, cy + 2.6 * s, 4.4 * s, 5.4 * s, fill=line_c, rx=0.8 * s)


def quick_card(x, y, w, h, sw=LW, detail=1.0):
    """The laminated quick-guide card (no words): the brand logo, the hob strip,
    "=", the shower panel. Drawn into the box (x, y, w, h); detail scales lines."""
    def X(u):
        return x + w * u

    def Y(v):
        return y + h * v
    k = w / 260.0
    o = [soft(path(rrect_path(x + 6 * k, y + 10 * k, w, h, 10 * k), fill=SHADE), 0.3, "b7" if k > 0.5 else "b3")]
    o.append(path(rrect_path(x, y, w, h, 12 * k), fill="#FFFFFF", stroke="#7E858B", stroke_width=sw))
    o.append(path(rrect_path(x + 10 * k, y + 10 * k, w - 20 * k, h - 20 * k, 7 * k), fill="#F4F8FA", stroke="#C8D3DA", stroke_width=1.4 * detail))
    # brand logo
    o.append(cat_logo(X(0.5), Y(0.238), 3.0 * k, color="#3B4148"))
    # the hob strip: two rings, each with a ▲ and a ▼ key
    o.append(path(rrect_path(X(0.08), Y(0.31), w * 0.84, h * 0.235, 12 * k), fill=HOB, stroke="#0C0D10", stroke_width=LD * detail))
    for u in (0.3, 0.7):
        o.append(circle(X(u), Y(0.385), 27 * k, fill="#2B2F37", stroke="#E87F5A", stroke_width=3.2 * k))
        o.append(circle(X(u), Y(0.385), 15 * k, fill="none", stroke="#E87F5A", stroke_width=1.6 * k, opacity=0.7))
        for du, up in ((-0.075, True), (0.075, False)):
            cx_, cy_ = X(u + du), Y(0.5)
            o.append(path(rrect_path(cx_ - 15 * k, cy_ - 10 * k, 30 * k, 20 * k, 4 * k), fill="#3A3F48", stroke="#6A727E", stroke_width=1.4 * k))
            o.append((tri_up if up else tri_down)(cx_, cy_, 13 * k, "#F1F4F7"))
    # "="
    o.append(path(rrect_path(X(0.38), Y(0.585), w * 0.24, 9 * k, 4 * k), fill="#5A646B"))
    o.append(path(rrect_path(X(0.38), Y(0.618), w * 0.24, 9 * k, 4 * k), fill="#5A646B"))
    # the shower panel: the same logo, two levers, each with ▲ and ▼ marks
    o.append(path(rrect_path(X(0.18), Y(0.675), w * 0.64, h * 0.285, 12 * k), fill="url(#z_card_steel)", stroke="#5F7183", stroke_width=LD * detail))
    o.append(cat_logo(X(0.5), Y(0.735), 1.1 * k, color="#3B4148"))
    for u, tip in ((0.36, "#E0564A"), (0.6, "#4A86D0")):
        sx, sy0, sy1 = X(u), Y(0.765), Y(0.925)
        o.append(path(rrect_path(sx - 8 * k, sy0, 16 * k, sy1 - sy0, 8 * k), fill="#56616B", stroke="#3E4850", stroke_width=1.6 * k))
        ym = (sy0 + sy1) / 2
        o.append(path(rrect_path(sx - 14 * k, ym - 9 * k, 28 * k, 18 * k, 6 * k), fill="url(#z_card_knob)", stroke="#4E5A64", stroke_width=1.6 * k))
        o.append(path(rrect_path(sx - 14 * k, ym - 9 * k, 28 * k, 7 * k, 3.5 * k), fill=tip))
        o.append(tri_up(sx + 26 * k, sy0 + 14 * k, 13 * k, "#5C6873"))
        o.append(tri_down(sx + 26 * k, sy1 - 14 * k, 13 * k, "#5C6873"))
    # laminate gloss
    o.append(path("M%s %sL%s %sL%s %sL%s %sZ" % (n(x + 8 * k), n(y + 80 * k), n(x + 70 * k), n(y + 8 * k), n(x + 118 * k), n(y + 8 * k),
                                              n(x + 8 * k), n(y + 140 * k)), fill="#FFFFFF", opacity=0.38))
    # the round magnet holding it
    o.append(soft(circle(X(0.5) + 4 * k, y + 10 * k, 26 * k, fill=SHADE), 0.35, "b5" if k > 0.5 else "b2"))
    o.append(circle(X(0.5), y + 4 * k, 26 * k, fill=TOMATO, stroke=dark(TOMATO, 0.35), stroke_width=sw))
    o.append(circle(X(0.5) - 8 * k, y - 4 * k, 8 * k, fill="#FFFFFF", opacity=0.5))
    return "".join(o)


D.lin("z_card_steel", [(0, "#F1F5F8"), (0.45, "#C4D0DA"), (1, "#93A3B1")], 0, 0, 1, 1)
D.lin("z_card_knob", [(0, "#FFFFFF"), (1, "#AEB9C2")], 0, 0, 0, 1)


# =====================================================================
# Zoom12: the magnet card
# =====================================================================
def zoom12_base():
    o = [rect(0, 0, W, H, fill="url(#z11_wall)"), rect(0, 0, W, H, fill="url(#wallpaper)")]
    # the fridge's freezer door: its rounded left edge at the left, the door below
    o.append(shadow(rect(72, 0, 40, H, fill=SHADE), 0.35, "b10"))
    o.append(path(rrect_path(88, -40, 480, 604, 30), fill="url(#z_fridge)", stroke=F_LINE, stroke_width=LW))
    o.append(path(rrect_path(100, -30, 460, 584, 22), fill="none", stroke=dark(F_MINT, 0.12), stroke_width=LD, opacity=0.6))
    o.append(rect(396, -30, 46, 584, fill="#FFFFFF", opacity=0.12))
    o.append(rect(452, -30, 14, 584, fill="#FFFFFF", opacity=0.1))
    # the freezer's handle at the lower right and the door seam, in the quiet band
    o.append(path(rrect_path(448, 520, 120, 16, 8), fill=TRIM, stroke=dark(TRIM, 0.35), stroke_width=LD))
    o.append(rect(88, 566, 480, 12, fill=mix(TRIM, "#3E5A50", 0.4)))
    o.append(rect(88, 578, 480, 70, fill="url(#z_fridge)"))
    o.append(quick_card(126, 52, 260, 448))
    return "".join(o)


# =====================================================================
# Zoom13: the refrigerator
# =====================================================================
FX0, FX1 = 130, 470


def z13_surroundings():
    o = [rect(0, 0, W, H, fill="url(#z11_wall)"), rect(0, 0, W, H, fill="url(#wallpaper)")]
    # the counter's end at the far left, the hob's edge on it
    o.append(rect(0, 300, 14, 12, fill="#24272E"))
    o.append(rect(-4, 308, 62, 22, fill="url(#z11_wood)", stroke=C_LINE, stroke_width=LW, rx=3))
    o.append(rect(-4, 330, 58, 290, fill=dark(C_WOOD, 0.28), stroke=C_LINE, stroke_width=LW))
    o.append(line(50, 334, 50, 610, dark(C_WOOD, 0.4), 2))
    o.append(rect(-4, 604, 62, 40, fill="url(#z11_plinth)"))
    # an outlet on the strip of wall
    o.append(path(rrect_path(76, 384, 30, 42, 4), fill="#FBF6EC", stroke="#BFAF96", stroke_width=LD))
    o.append(circle(86, 402, 2.2, fill="#8E8070"))
    o.append(circle(96, 402, 2.2, fill="#8E8070"))
    o.append(soft(rect(54, 0, 40, 640, fill=SHADE), 0.18, "b10"))
    # the pantry cupboard at the right
    pw = desat(mix(WOOD, WALL, 0.12), 0.2)
    o.append(rect(476, -10, 60, 660, fill=dark(pw, 0.12), stroke=dark(pw, 0.3), stroke_width=LW))
    o.append(path(rrect_path(486, -10, 60, 620, 6), fill=pw, stroke=dark(pw, 0.3), stroke_width=LD))
    o.append(grain(488, 0, 30, 600, dark(pw, 0.3), count=2, seed=3, op=0.2))
    o.append(path(rrect_path(494, 170, 9, 46, 4), fill="url(#z11_chrome)", stroke="#6F787E", stroke_width=1.6))
    o.append(rect(476, 604, 60, 40, fill="url(#z11_plinth)"))
    # on top of the fridge: the bottoms of the woven basket and the box of tea
    o.append(path("M156 -8H284L278 18H162Z", fill="#D9B27C", stroke="#9C7446", stroke_width=LD))
    for i in range(4):
        o.append(line(160, -2 + i * 5.5, 280, -2 + i * 5.5, "#9C7446", 1.2, opacity=0.55))
    for i in range(12):
        o.append(line(166 + i * 10, -6, 167 + i * 10, 17, "#B88A55", 1, opacity=0.5))
    o.append(path("M324 -8H402V18H324Z", fill="#F08A3C", stroke=dark("#F08A3C", 0.35), stroke_width=LD))
    o.append(path("M402 -8L414 -14V12L402 18Z", fill=dark("#F08A3C", 0.15), stroke=dark("#F08A3C", 0.35), stroke_width=1.6))
    o.append(rect(334, 4, 56, 7, fill="#FFF4E0", rx=3))
    return "".join(o)


def z13_fridge_body():
    o = [shadow(rect(FX0 + 14, 18, FX1 - FX0, 600, fill=SHADE), 0.3, "b10")]
    o.append(path(rrect_path(FX0 - 4, 14, FX1 - FX0 + 8, 600, 20), fill=dark(F_MINT, 0.18), stroke=F_LINE, stroke_width=LW))
    o.append(rect(FX0 + 6, 604, FX1 - FX0 - 12, 40, fill="#34403C"))
    o.append(rect(FX0 + 6, 604, FX1 - FX0 - 12, 4, fill="#1E2624"))
    return "".join(o)


def z13_freezer():
    o = [path(rrect_path(FX0, 20, FX1 - FX0, 280, 18), fill="url(#z_fridge)", stroke=F_LINE, stroke_width=LW)]
    o.append(path(rrect_path(FX0 + 10, 30, FX1 - FX0 - 20, 260, 12), fill="none", stroke=dark(F_MINT, 0.12), stroke_width=LD, opacity=0.6))
    o.append(rect(180, 28, 20, 264, fill="#FFFFFF", opacity=0.14, rx=10))
    o.append(poly([(250, 28), (318, 28), (280, 150), (226, 150)], fill="#FFFFFF", opacity=0.1))
    o.append(rect(FX0 + 10, 258, FX1 - FX0 - 20, 34, fill=dark(F_MINT, 0.2), opacity=0.18))
    # handle (pull at the lower right; the hinges are on the right)
    o.append(soft(path(rrect_path(324, 272, 120, 14, 7), fill=SHADE), 0.35, "b3"))
    o.append(path(rrect_path(320, 266, 120, 14, 7), fill=TRIM, stroke=dark(TRIM, 0.35), stroke_width=LD))
    o.append(line(328, 270, 432, 270, "#FFFFFF", 1.8, opacity=0.5))
    for y in (34, 262):
        o.append(rect(FX1 - 10, y, 8, 22, fill=dark(TRIM, 0.1), rx=3))
    # the quick-guide card at the upper-left edge (not tapable here)
    o.append(quick_card(142, 44, 56, 104, sw=2.4, detail=0.5))
    return "".join(o)


def z13_flyer():
    """The donut magnet holding the donut-shop flyer (tapable: Zoom14)."""
    o = [shadow(poly([(204, 222), (298, 218), (300, 290), (206, 292)], fill=SHADE), 0.3, "b3")]
    o.append(poly([(198, 218), (292, 214), (294, 284), (200, 288)], fill="#FFFDF6", stroke="#B8AC9B", stroke_width=LT - 1.5,
                  stroke_linejoin="round"))
    o.append(poly([(199.5, 226), (292.5, 222), (292.7, 236), (199.8, 240)], fill="#F7B7C6"))
    o.append(donut(226, 262, 15, PLAIN_ICING, dough=PLAIN_DOUGH, sw=1.6))
    o.append(donut(262, 260, 15, PLAIN_ICING, dough=PLAIN_DOUGH, sw=1.6))
    o.append(circle(282, 275, 9, fill=TOMATO))
    o.append(digit_shape("1", 282, 275, 11, "#FFFFFF"))
    o.append(soft(circle(250, 221, 17, fill=SHADE), 0.35, "b3"))
    o.append(big_donut(246, 216, 16, PINK_ICING, PLAIN_DOUGH, sprinkles=True, sw=2.4))
    o.append(hl(201, 230, 14, 12, 2.6))
    return g(*o, id="tap-Zoom14-0")


def z13_main_door():
    o = [path(rrect_path(FX0, 305, FX1 - FX0, 305, 18), fill="url(#z_fridge)", stroke=F_LINE, stroke_width=LW)]
    o.append(path(rrect_path(FX0 + 10, 315, FX1 - FX0 - 20, 285, 12), fill="none", stroke=dark(F_MINT, 0.12), stroke_width=LD, opacity=0.6))
    o.append(rect(180, 313, 20, 290, fill="#FFFFFF", opacity=0.14, rx=10))
    o.append(rect(FX0 + 10, 560, FX1 - FX0 - 20, 42, fill=dark(F_MINT, 0.2), opacity=0.2))
    # vertical pull at the left
    o.append(soft(path(rrect_path(150, 336, 15, 150, 7), fill=SHADE), 0.35, "b3"))
    o.append(path(rrect_path(146, 330, 15, 150, 7), fill=TRIM, stroke=dark(TRIM, 0.35), stroke_width=LD))
    o.append(line(150.5, 338, 150.5, 472, "#FFFFFF", 1.8, opacity=0.5))
    for y in (318, 580):
        o.append(rect(FX1 - 10, y, 8, 22, fill=dark(TRIM, 0.1), rx=3))
    # a child's crayon rainbow under the keypad, held by a little yellow magnet
    o.append(soft(poly([(322, 464), (398, 460), (400, 510), (324, 512)], fill=SHADE), 0.25, "b3"))
    o.append(poly([(318, 460), (394, 456), (396, 506), (320, 508)], fill="#FFFFFF", stroke="#C9BFB0", stroke_width=1.8))
    for k_, c in enumerate(("#E4674E", "#F2C230", "#7FB3A2", "#5A8FD6")):
        r = 28 - k_ * 6
        o.append(path("M%s 500Q357 %s %s 498" % (n(357 - r), n(500 - r * 1.7), n(357 + r)), stroke=c, stroke_width=4))
    o.append(circle(357, 460, 6, fill="#F2C230", stroke=dark("#F2C230", 0.3), stroke_width=1.6))
    return "".join(o)


def z13_keypad():
    """The keypad on the main door (tapable: Puzzle09): house icon and five food buttons in a row."""
    o = [soft(path(rrect_path(316, 340, 98, 112, 14), fill=SHADE), 0.35, "b3")]
    o.append(path(rrect_path(312, 335, 98, 112, 14), fill=sat(dark(F_MINT, 0.08), 0.2), stroke=dark(TRIM, 0.4), stroke_width=LT))
    o.append(path(rrect_path(319, 342, 84, 98, 9), fill="none", stroke=light(F_MINT, 0.35), stroke_width=1.6))
    o.append(house_icon(361, 361, 1.3))
    for i in range(5):
        x = 327 + i * 17
        o.append(circle(x, 396, 7.6, fill="#FFFFFF", stroke=dark(TRIM, 0.4), stroke_width=1.8))
        o.append(keypad_icons(x, 396, 6.4, i))
    o.append(rect(341, 420, 40, 6, fill=dark(TRIM, 0.3), rx=3))
    o.append(circle(361, 434, 3, fill="#CFEFE2", stroke=dark(TRIM, 0.3), stroke_width=1))
    o.append(hl(316, 340, 20, 14, 2.8))
    return g(*o, id="tap-Puzzle09-0")


def zoom13_base():
    return "".join([z13_surroundings(), z13_fridge_body(), z13_freezer(), z13_flyer(), z13_main_door(), z13_keypad()])


def zoom13_a():
    """The main door has swung open to the right; the lit inside shows."""
    o = []
    # the cavity with its rim
    o.append(path(rrect_path(FX0, 305, FX1 - FX0, 305, 18), fill=dark(F_MINT, 0.1), stroke=F_LINE, stroke_width=LW))
    o.append(path(rrect_path(142, 314, 316, 288, 8), fill="url(#z_inside)", stroke=dark(F_MINT, 0.3), stroke_width=LD))
    o.append(path(rrect_path(142, 314, 316, 288, 8), fill="url(#z_inside_light)"))
    o.append(poly([(142, 314), (160, 326), (160, 590), (142, 602)], fill="#CDEADF"))
    o.append(poly([(458, 314), (440, 326), (440, 590), (458, 602)], fill="#BFE3D5"))
    o.append(path(rrect_path(250, 316, 100, 6, 3), fill="#FFFBE0"))
    o.append(g(rect(240, 316, 120, 16, fill="#FFFBE0"), opacity=0.6, filter="url(#b5)"))
    # upper shelf: a jar of jam, the milk bottle, eggs in their holder
    o.append(path(rrect_path(172, 330, 28, 30, 5), fill="#C2334A", stroke="#7E1A2A", stroke_width=1.8, fill_opacity=0.9))
    o.append(rect(170, 326, 32, 8, fill="#F4EEE2", stroke="#A79D8C", stroke_width=1.4, rx=2))
    o.append(path("M292 360V334Q292 328 298 325V318H310V325Q316 328 316 334V360Z", fill="#FFFFFF", stroke="#8FA8BB", stroke_width=2))
    o.append(rect(297, 314, 14, 6, fill="#4F86D9", rx=1.5))
    o.append(rect(293, 340, 22, 10, fill="#CFE2F5"))
    o.append(path("M340 360H424L420 350H344Z", fill="#E8D9BE", stroke="#C9B38E", stroke_width=1.4))
    for i, x in enumerate((352, 368, 384, 400, 414)):
        o.append(ellipse(x, 346, 7, 9, fill="#FBF1DE", stroke="#C9B38E", stroke_width=1.4))
    o.append(rect(154, 360, 292, 6, fill="url(#z_glass_shelf)", stroke="#8FC3B0", stroke_width=1.4))
    # middle shelf: a loose apple at the left and the mint two-cup fruit tray
    o.append(soft(ellipse(264, 430, 18, 4, fill="#1B4A3A"), 0.3, "b3"))
    o.append(apple(262, 413, 15, sw=2))
    o.append(rect(154, 430, 292, 6, fill="url(#z_glass_shelf)", stroke="#8FC3B0", stroke_width=1.4))
    # lower shelf: a covered dish and a bottle of juice
    o.append(path("M250 514Q250 484 306 484Q362 484 362 514Z", fill="#F4EFE6", stroke="#A79D8C", stroke_width=2))
    o.append(path("M298 484Q306 474 314 484", fill="#D9D0C0", stroke="#A79D8C", stroke_width=1.6))
    o.append(path("M244 514H368L364 520H248Z", fill="#E9A98E", stroke="#A9634A", stroke_width=1.6))
    o.append(path(rrect_path(396, 462, 24, 52, 5), fill="#F6A93B", stroke="#A66A12", stroke_width=1.8))
    o.append(rect(400, 454, 16, 9, fill="#5E9E3A", rx=2))
    o.append(rect(154, 514, 292, 6, fill="url(#z_glass_shelf)", stroke="#8FC3B0", stroke_width=1.4))
    # crisper drawer
    o.append(path(rrect_path(160, 526, 280, 68, 6), fill="#D7F0E6", stroke="#8FC3B0", stroke_width=2, fill_opacity=0.9))
    o.append(path(rrect_path(268, 536, 64, 8, 4), fill="#9CCBB9"))
    for x in (190, 230, 370, 410):
        o.append(circle(x, 572, 10, fill="#8FCB5E", opacity=0.35))
    # the open door, swung round to the right, inner side toward the cat
    o.append(soft(poly([(452, 300), (512, 290), (512, 640), (452, 620)], fill=SHADE), 0.35, "b7"))
    door = [(452, 302), (530, 282), (530, 646), (452, 614)]
    o.append(poly(door, fill=F_MINT, stroke=F_LINE, stroke_width=LW))
    inner = [(460, 314), (530, 298), (530, 628), (460, 602)]
    o.append(poly(inner, fill="#EEF8F3", stroke="#8FC3B0", stroke_width=LD))
    for k_, (ya, yb) in enumerate(((0.16, 0.27), (0.47, 0.58), (0.76, 0.87))):
        a0, b0 = lerp(inner[0], inner[3], ya), lerp(inner[1], inner[2], ya)
        a1, b1 = lerp(inner[0], inner[3], yb), lerp(inner[1], inner[2], yb)
        if k_ == 0:
            o.append(path(rrect_path(470, a0[1] - 30, 14, 34, 3), fill="#E4674E", stroke="#9C3B28", stroke_width=1.6))
            o.append(path(rrect_path(490, a0[1] - 36, 16, 40, 3), fill="#F5E8C8", stroke="#B4A27A", stroke_width=1.6))
        if k_ == 1:
            o.append(path(rrect_path(470, a0[1] - 44, 18, 48, 4), fill="#D9EEF8", stroke="#8FB2C5", stroke_width=1.6))
            o.append(rect(474, a0[1] - 50, 10, 8, fill="#4F86D9", rx=1.5))
            o.append(path(rrect_path(494, a0[1] - 36, 16, 40, 4), fill="#8FCB5E", stroke="#5A8B35", stroke_width=1.6))
        if k_ == 2:
            o.append(path(rrect_path(472, a0[1] - 26, 22, 30, 4), fill="#FFFFFF", stroke="#B4A27A", stroke_width=1.6))
        o.append(poly([a0, b0, b1, a1], fill="#D6EFE5", stroke="#8FC3B0", stroke_width=2, fill_opacity=0.95))
        o.append(line(a0[0] + 3, a0[1] + 2.5, b0[0] - 3, b0[1] + 2.5, "#FFFFFF", 1.4, opacity=0.7))
    # cool light spilling over the plinth
    o.append(g(rect(150, 606, 300, 30, fill="#EFFFF8"), opacity=0.3, filter="url(#b7)"))
    # the fruit tray (tapable: Zoom15)
    tray = [fruit_tray(360, 404, 130, 40, 12, sw=LW, tapable=True)]
    tray.append(hl(298, 388, 18, 10, 2.6))
    o.append(g(*tray, id="tap-Zoom15-0"))
    return o


def zoom13_b():
    """Yuki sits in front at the lower left, seen from behind, looking up into the fridge."""
    x, base, s = 116, 596, 2.68
    y = K.yuki_sitting_back(x, base, s)
    # the room's drawing starts with Yuki's soft floor shadow: keep it outside the tap group
    cut = y.index("</g>") + 4
    shade, cat = y[:cut], y[cut:]
    return [shade, g(cat, hl(x - 32, base - 246, 22, 16, 3), id="tap-Zoom13-0")]


# =====================================================================
# Zoom14: donut flyer 1
# =====================================================================
def zoom14_base():
    o = [rect(0, 0, W, H, fill="url(#z_fridge)")]
    o.append(rect(70, 0, 34, H, fill="#FFFFFF", opacity=0.12))
    o.append(poly([(150, 0), (260, 0), (170, 640), (60, 640)], fill="#FFFFFF", opacity=0.07))
    # the flyer
    x0, y0, x1, y1 = 52, 148, 460, 470
    o.append(shadow(rect(x0 + 10, y0 + 14, x1 - x0, y1 - y0, fill=SHADE), 0.35, "b7"))
    o.append(rect(x0, y0, x1 - x0, y1 - y0, fill="#FFFDF6", stroke="#B8AC9B", stroke_width=LW))
    o.append(rect(x0, y0, x1 - x0, y1 - y0, fill="url(#z14_paper)"))
    # a striped shop awning across the top instead of words
    o.append(rect(x0 + 2, y0 + 2, x1 - x0 - 4, 62, fill="#F7B7C6"))
    for i in range(9):
        xs = x0 + 2 + i * 45.3
        o.append(rect(xs, y0 + 2, 22.6, 62, fill="#FFFFFF", opacity=0.6))
    scallop = "M%s %s" % (n(x0 + 2), n(y0 + 64))
    for i in range(9):
        xa = x0 + 2 + i * 45.3
        scallop += "Q%s %s %s %s" % (n(xa + 22.6), n(y0 + 94), n(xa + 45.3), n(y0 + 64))
    o.append(path(scallop + "Z", fill="#F08FA8", stroke="#C9607A", stroke_width=LD))
    # two plain white-glazed donuts side by side on a dotted pink panel
    o.append(path(rrect_path(x0 + 22, y0 + 104, x1 - x0 - 44, 190, 18), fill="#FCE6EC", stroke="#F2C3D0", stroke_width=LD))
    for i in range(14):
        for j in range(4):
            if (i + j) % 2 == 0:
                o.append(circle(x0 + 44 + i * 26, y0 + 124 + j * 50, 3, fill="#F7C9D5"))
    for cx in (158, 326):
        o.append(shadow(ellipse(cx + 8, 344, 76, 72, fill=SHADE), 0.25, "b7"))
        o.append(big_donut(cx, 330, 74, PLAIN_ICING, PLAIN_DOUGH, sw=LW))
    # little stars of sprinkles in the corners, just decoration
    for x, y in ((80, 430), (100, 446), (236, 444), (250, 250)):
        o.append(circle(x, y, 3, fill="#F7B7C6"))
    # the round number sticker "1" in the corner
    o.append(shadow(circle(418, 432, 44, fill=SHADE), 0.35, "b3"))
    o.append(circle(414, 426, 44, fill=TOMATO, stroke=dark(TOMATO, 0.3), stroke_width=LW))
    o.append(circle(414, 426, 35, fill="none", stroke="#FFFFFF", stroke_width=2, opacity=0.6))
    o.append(digit_shape("1", 412, 426, 50, "#FFFFFF", sw=8))
    # the pink donut magnet holding the flyer at its top
    o.append(shadow(circle(264, 164, 54, fill=SHADE), 0.4, "b5"))
    o.append(big_donut(256, 152, 54, PINK_ICING, PLAIN_DOUGH, sprinkles=True, sw=LW))
    return "".join(o)


D.lin("z14_paper", [(0, "#FFFFFF", 0.5), (0.6, "#FFFFFF", 0), (1, "#C9B79C", 0.18)], 0, 0, 1, 1)


# =====================================================================
# Zoom15: the fruit tray
# =====================================================================
D.lin("z15_back", [(0, "#FFFFFF", 0), (0.8, "#FFFFFF", 0), (1, "#9CCBB9", 0.25)], 0, 0, 1, 0)


def zoom15_base():
    o = [rect(0, 0, W, H, fill="url(#z_inside)"), rect(0, 0, W, H, fill="url(#z_inside_light)")]
    # side walls of the fridge inside, with the ribs the shelves rest on
    o.append(poly([(0, 0), (30, 0), (30, 640), (0, 640)], fill="#CDEADF"))
    o.append(poly([(512, 0), (484, 0), (484, 640), (512, 640)], fill="#BFE3D5"))
    for y in (150, 230, 310, 520):
        o.append(rect(0, y, 30, 8, fill="#B6DCCD", stroke="#9CCBB9", stroke_width=1.4, rx=2))
        o.append(rect(484, y, 28, 8, fill="#A9D3C2", stroke="#9CCBB9", stroke_width=1.4, rx=2))
    o.append(rect(30, 0, 454, 640, fill="url(#z15_back)"))
    # the bottoms of the things on the shelf above: milk and eggs
    o.append(path("M282 -10V58Q282 70 294 70H326Q338 70 338 58V-10Z", fill="#FFFFFF", stroke="#8FA8BB", stroke_width=LW))
    o.append(rect(284, 14, 52, 24, fill="#CFE2F5"))
    o.append(path("M292 0V60", stroke="#FFFFFF", stroke_width=4, opacity=0.8, stroke_linecap="round"))
    o.append(path("M360 70H480L470 40H370Z", fill="#E8D9BE", stroke="#C9B38E", stroke_width=LD))
    for x in (382, 412, 442):
        o.append(path("M%s 44Q%s 14 %s 44Z" % (n(x - 14), n(x), n(x + 14)), fill="#FBF1DE", stroke="#C9B38E", stroke_width=LD))
    o.append(path("M96 70V20Q96 6 116 6Q136 6 136 20V70Z", fill="#C2334A", stroke="#7E1A2A", stroke_width=LD, fill_opacity=0.9))
    o.append(rect(20, 70, 472, 16, fill="url(#z_glass_shelf)", stroke="#8FC3B0", stroke_width=LD))
    o.append(rect(20, 86, 472, 10, fill="#8FBFAE", opacity=0.35))
    # soft light from the lamp above
    o.append(g(rect(120, 90, 280, 40, fill="#FFFBE0"), opacity=0.5, filter="url(#b16)"))
    # the middle shelf with the loose apple (outside the tray) and the tray
    o.append(rect(20, 438, 472, 18, fill="url(#z_glass_shelf)", stroke="#8FC3B0", stroke_width=LD))
    o.append(rect(20, 456, 472, 10, fill="#8FBFAE", opacity=0.35))
    o.append(soft(ellipse(72, 436, 42, 8, fill="#1B4A3A"), 0.35, "b5"))
    o.append(apple(70, 388, 44, sw=LW))
    o.append(fruit_tray(300, 338, 360, 118, 34, sw=LW))
    # the lower shelf's covered dish peeping up in the quiet band
    o.append(path("M150 660Q150 560 300 560Q450 560 450 660Z", fill="#F4EFE6", stroke="#A79D8C", stroke_width=LW))
    o.append(path("M276 560Q300 540 324 560", fill="#D9D0C0", stroke="#A79D8C", stroke_width=LD))
    return "".join(o)


# =====================================================================
# Zoom16: the sideboard top, Zoom17: the donut poster
# =====================================================================
SB_WOOD = K.SB_WOOD
SB_LINE = K.SB_LINE
BOX_WOOD = sat("#B07A45", 0.2)
BOX_LINE = dark(BOX_WOOD, 0.42)
RAIL16 = 318
D.lin("z16_box", [(0, light(BOX_WOOD, 0.14)), (1, dark(BOX_WOOD, 0.1))], 0, 0, 1, 1)
D.lin("z16_lid", [(0, light(BOX_WOOD, 0.22)), (1, light(BOX_WOOD, 0.04))], 0, 0, 0, 1)
D.lin("z16_sb", [(0, light(SB_WOOD, 0.12)), (1, dark(SB_WOOD, 0.1))], 0, 0, 1, 1)
D.lin("z16_corr_end", [(0, "#F6F2EB"), (1, "#E4DED3")], 0, 0, 0, 1)
D.rad("z16_warm", [(0, "#FFE7A8", 0.95), (1, "#FFD98A", 0.2)], 0.5, 0.5, 0.6)
D.lin("z16_felt", [(0, "#2E4B39"), (1, "#3F6B4F")], 0, 0, 0, 1)
D.pattern("z16_cane", 10, 10, rect(0, 0, 10, 10, fill="#E8CFA0") + path("M0 5H10M5 0V10", stroke="#B88D55", stroke_width=1.6)
          + circle(5, 5, 1.8, fill="#F6E6C6"))


def z16_corridor(door="closed"):
    """The sliver of the white corridor at the left edge, with the far toilet door."""
    o = [rect(-4, -4, 72, 652, fill="url(#z16_corr_end)")]
    # the corridor's right wall, receding toward its end
    o.append(poly([(48, 70), (68, 20), (68, 648), (48, 392)], fill="#E6E0D5"))
    o.append(poly([(48, 380), (68, 590), (68, 648), (48, 392)], fill="#EFE9DF"))
    # floor with the mint runner
    o.append(poly([(-4, 392), (48, 392), (68, 648), (-4, 648)], fill="#DCD3C6"))
    for x in (8, 30):
        o.append(line(x, 392, x + (x - 48) * 2.2 + 48 - x, 648, "#BFB2A1", 1.2, opacity=0.7))
    o.append(poly([(-4, 410), (28, 410), (44, 648), (-4, 648)], fill=FRIDGE, stroke=TRIM, stroke_width=1.6))
    # the door at the end: its right part with the frame, handle and mint lock plate
    o.append(rect(-4, 92, 56, 300, fill="#F4F0E8", stroke="#C9C0B2", stroke_width=LD))
    if door == "closed":
        o.append(rect(-4, 100, 46, 292, fill=CORR, stroke="#B9B0A2", stroke_width=LD))
        o.append(rect(-4, 116, 36, 100, fill="none", stroke="#DDD6CA", stroke_width=1.8))
        o.append(rect(-4, 268, 36, 108, fill="none", stroke="#DDD6CA", stroke_width=1.8))
        o.append(path(two_cup_outline(16, 246, 30, 16), fill=TRAY, stroke=TRAY_LINE, stroke_width=1.6))
        o.append(ellipse(9, 246, 5, 4.4, fill="#F7FBF9"))
        o.append(ellipse(23, 246, 5, 4.4, fill="#F7FBF9"))
        o.append(rect(30, 224, 9, 4, fill="#B8C2CB", rx=2))
    else:
        # ajar: the leaf turned inward on its left hinge, the lit toilet in the gap
        o.append(rect(-4, 100, 46, 292, fill="url(#z16_warm)"))
        o.append(poly([(-4, 100), (12, 108), (12, 386), (-4, 392)], fill="#EFEAE1", stroke="#B9B0A2", stroke_width=LD))
        o.append(rect(12, 108, 3, 278, fill="#D8D0C3"))
        o.append(g(poly([(10, 392), (42, 392), (68, 560), (0, 560)], fill="#FFE3A0"), opacity=0.6, filter="url(#b5)"))
        o.append(g(rect(14, 110, 30, 280, fill="#FFE3A0"), opacity=0.35, filter="url(#b7)"))
    # the corridor is a little dimmer than the kitchen
    o.append(rect(-4, -4, 72, 652, fill="#8C7F6E", opacity=0.06))
    o.append(soft(rect(58, -10, 16, 660, fill="#6B5B48"), 0.25, "b5"))
    return "".join(o)


def z16_casing():
    o = [path("M66 -10H88V650H66Z", fill="#FBF7EF", stroke="#C9B99F", stroke_width=LW)]
    o.append(line(72, 0, 72, 640, "#FFFFFF", 2, opacity=0.8))
    o.append(line(84, 0, 84, 640, "#E5DACA", 2))
    return "".join(o)


Z16_SUN = K.sunbeam([(150, 0), (300, 0), (512, 300), (340, 300)], 0.35)


def z16_wall():
    o = [rect(0, 0, W, H, fill="url(#e_wall)")]
    o.append(rect(86, 0, W - 86, RAIL16, fill="url(#wallpaper)"))
    o.append(K.wainscot(86, W, RAIL16, 660, step=22))
    o.append(Z16_SUN)
    # outlet beside the corridor
    o.append(path(rrect_path(104, 176, 22, 34, 4), fill="#FBF6EC", stroke="#BFAF96", stroke_width=LD))
    o.append(rect(110.5, 184, 9, 18, fill="#E9E0D0", stroke="#BFAF96", stroke_width=1.4, rx=2))
    return "".join(o)


def z16_window():
    """The left end of the window (top right), with its café curtain."""
    o = [soft(rect(410, -4, 110, 206, fill=SHADE), 0.25, "b7")]
    o.append(rect(404, -10, 120, 208, fill="#FFFFFF", stroke="#CDBFA8", stroke_width=LW, rx=4))
    o.append(rect(416, -10, 110, 198, fill="url(#e_sky)"))
    o.append(path("M416 150L446 132L476 150V188H416Z", fill="#D9C7B7"))
    o.append(path("M476 160H520V188H476Z", fill="#CBB7A6"))
    o.append(path("M440 52Q444 36 464 40Q474 26 494 34Q512 32 514 50H440Z", fill="#FFFFFF", opacity=0.9))
    o.append(line(410, 112, 520, 112, "#B08A63", 3))
    o.append(path("M416 114H520V188H418Q412 150 416 114Z", fill="url(#e_check)", stroke=dark(TOMATO, 0.3), stroke_width=LD))
    for x in (440, 466, 492):
        o.append(line(x, 118, x + 1, 186, dark(TOMATO, 0.35), 1.2, opacity=0.3))
    o.append(path("M398 -10H520V10Q500 22 478 10Q458 22 438 10Q418 22 398 10Z", fill=TOMATO, stroke=dark(TOMATO, 0.3), stroke_width=LD))
    o.append(rect(396, 194, 130, 14, fill="#FFFFFF", stroke="#CDBFA8", stroke_width=LD, rx=3))
    o.append(soft(rect(398, 208, 126, 10, fill=SHADE), 0.3, "b3"))
    return "".join(o)


def z16_table_and_chair():
    """The end of the dining table and the chair at it, right of the sideboard (soft, not tapable)."""
    o = []
    tw = desat(WOOD, 0.1)
    o.append(soft(poly([(376, 286), (520, 280), (520, 420), (376, 410)], fill=SHADE), 0.25, "b7"))
    o.append(rect(372, 264, 150, 8, fill=tw, stroke=dark(tw, 0.4), stroke_width=LD))
    o.append(path("M372 270H520V396Q480 404 440 396Q404 404 372 398Z", fill="url(#e_check)", stroke=dark(TOMATO, 0.3), stroke_width=LD))
    for x in (410, 450, 490):
        o.append(path("M%d 276Q%d 330 %d 396" % (x, x + 3, x - 1), stroke=dark(TOMATO, 0.4), stroke_width=1.6, opacity=0.25))
    o.append(rect(372, 270, 148, 12, fill="#FFFFFF", opacity=0.25))
    # a mug on the table
    o.append(path(rrect_path(430, 228, 26, 36, 4), fill="#FFFFFF", stroke="#A9B4BA", stroke_width=LD))
    o.append(path("M456 236Q468 238 466 248Q464 256 456 256", stroke="#A9B4BA", stroke_width=LD))
    o.append(rect(433, 238, 20, 6, fill=FRIDGE, opacity=0.9))
    # the chair, its side toward the cat
    cw = "#B98250"
    cl = dark(cw, 0.4)
    o.append(path("M334 180Q340 170 350 180L360 470H346Z", fill=cw, stroke=cl, stroke_width=LD))
    o.append(rect(334, 198, 22, 12, fill=light(cw, 0.1), stroke=cl, stroke_width=2, rx=3))
    o.append(rect(338, 250, 18, 10, fill=light(cw, 0.1), stroke=cl, stroke_width=2, rx=3))
    o.append(path(rrect_path(340, 446, 130, 18, 5), fill=cw, stroke=cl, stroke_width=LD))
    o.append(path(rrect_path(348, 428, 112, 20, 8), fill=TOMATO, stroke=dark(TOMATO, 0.35), stroke_width=LD))
    o.append(line(356, 434, 448, 434, "#FFFFFF", 1.6, opacity=0.4))
    o.append(rect(346, 464, 10, 180, fill=cw, stroke=cl, stroke_width=LD))
    o.append(rect(452, 464, 10, 180, fill=cw, stroke=cl, stroke_width=LD))
    o.append(rect(356, 560, 96, 7, fill=cw, stroke=cl, stroke_width=1.8))
    return g(*o, opacity=0.96)


def z16_sideboard():
    o = [shadow(rect(104, 446, 232, 30, fill=SHADE), 0.35, "b7")]
    o.append(rect(100, 444, 230, 210, fill="url(#z16_sb)", stroke=SB_LINE, stroke_width=LW))
    for x in (112, 220):
        o.append(rect(x, 458, 100, 190, fill="url(#z16_cane)", stroke=SB_LINE, stroke_width=LD, rx=3))
        o.append(rect(x, 458, 100, 190, fill="#FFFFFF", opacity=0.08, rx=3))
    o.append(circle(204, 520, 4, fill=dark(SB_WOOD, 0.35)))
    o.append(circle(228, 520, 4, fill=dark(SB_WOOD, 0.35)))
    o.append(rect(96, 432, 238, 16, fill=light(SB_WOOD, 0.1), stroke=SB_LINE, stroke_width=LW, rx=3))
    o.append(line(102, 437, 328, 437, "#FFFFFF", 1.8, opacity=0.5))
    return "".join(o)


def cat_silhouette(cx, base, s):
    """The sitting-cat silhouette inlaid in the letter box's lid."""
    def X(v):
        return n(cx + v * s)

    def Y(v):
        return n(base - v * s)
    return path("M%s %sC%s %s %s %s %s %sL%s %sL%s %sL%s %sL%s %sL%s %sC%s %s %s %s %s %sC%s %s %s %s %s %sZ" % (
        X(-7), Y(0), X(-9), Y(6), X(-7), Y(12), X(-4), Y(15), X(-5), Y(21), X(-2), Y(18.5), X(2), Y(18.5), X(5), Y(21),
        X(4), Y(15), X(7), Y(12), X(9), Y(6), X(7), Y(0), X(12), Y(1), X(14), Y(4), X(11), Y(6)), fill="#3B2A20")


# the dials' letters are the kitchen view's (make_spot02.dial_letter)
dial_letter = K.dial_letter


def z16_box_front(y_top=356, letters=None):
    """The box's front with its five dials: blank ("-") while locked, or the given letters."""
    o = [path(rrect_path(145, y_top, 145, 432 - y_top, 4), fill="url(#z16_box)", stroke=BOX_LINE, stroke_width=LT)]
    o.append(grain(148, y_top + 2, 139, 428 - y_top, BOX_LINE, 4, seed=4, op=0.22, vertical=False, sw=1.2))
    for i in range(5):
        x = 154 + i * 26
        o.append(rect(x, 370, 21, 32, fill="#FFF8E8", stroke="#3B2A20", stroke_width=2.6, rx=2))
        if letters:
            o.append(dial_letter(letters[i], x + 10.5, 386, 22, "#3B2A20"))
        else:
            o.append(rect(x + 6, 385, 9, 3, fill="#3B2A20", rx=1))
    o.append(path(rrect_path(158, 412, 120, 10, 3), fill=dark(BOX_WOOD, 0.12), opacity=0.6))
    return "".join(o)


def z16_box_closed():
    o = [shadow(rect(148, 334, 152, 104, fill=SHADE), 0.35, "b5")]
    o.append(z16_box_front())
    # the lid: its top seen a little from above, the cat silhouette on it, its front edge
    o.append(poly([(150, 320), (286, 320), (292, 336), (144, 336)], fill="url(#z16_lid)", stroke=BOX_LINE, stroke_width=LT,
                  stroke_linejoin="round"))
    o.append(path(rrect_path(142, 334, 152, 24, 4), fill=light(BOX_WOOD, 0.08), stroke=BOX_LINE, stroke_width=LT))
    o.append(ellipse(218, 346, 17, 9.5, fill=dark(BOX_WOOD, 0.1), opacity=0.5))
    o.append(cat_silhouette(214, 355, 0.86))
    o.append(hl(148, 339, 16, 8, 2.4))
    o.append(hl(150, 361, 16, 10, 2.6))
    return g(*o, id="tap-Puzzle05-0")


def donut_poster(x, y, w, h, sw=LW, digit_h=28, tapable=False):
    """The framed donut illustration: chocolate left, plain right, sticker "2"."""
    k = w / 190.0
    o = [shadow(rect(x + 6 * k, y + 8 * k, w, h, fill=SHADE), 0.3, "b5" if k < 1.5 else "b7")]
    o.append(rect(x, y, w, h, fill=SB_WOOD, stroke=SB_LINE, stroke_width=sw + (1 if tapable else 0), rx=3 * k))
    o.append(grain(x + 2, y + 2, w - 4, 7 * k, SB_LINE, 2, seed=2, op=0.25, vertical=False, sw=1.2))
    o.append(rect(x + 10 * k, y + 9 * k, w - 20 * k, h - 18 * k, fill="#FFF6E4", stroke=dark(SB_WOOD, 0.2), stroke_width=LD * 0.8))
    o.append(rect(x + 12 * k, y + h - 24 * k, w - 24 * k, 13 * k, fill="#F7C9B4"))
    for i in range(8):
        o.append(circle(x + 22 * k + i * 21 * k, y + h - 17.5 * k, 2 * k, fill="#FFFFFF", opacity=0.8))
    r = 24 * k
    cy = y + h * 0.47
    # confetti of sprinkles round the donuts, just decoration
    cols = ["#F2C230", "#6EC6F0", "#F08FA8", "#8FE08A"]
    for i in range(14):
        px = x + 18 * k + ((i * 37) % 100) / 100.0 * (w - 70 * k)
        py = y + 16 * k + ((i * 53) % 100) / 100.0 * (h - 46 * k)
        a = i * 1.3
        o.append(line(px - 2.2 * k * math.cos(a), py - 2.2 * k * math.sin(a), px + 2.2 * k * math.cos(a), py + 2.2 * k * math.sin(a),
                      cols[i % 4], 1.4 * k, opacity=0.7))
    for u in (0.27, 0.56):
        o.append(ellipse(x + w * u, cy + r * 0.7, r * 1.25, r * 0.42, fill="#DDEEF6", stroke="#A9C6D6", stroke_width=LD * min(1.6, k) * 0.7))
        o.append(shadow(circle(x + w * u + 3 * k, cy + 4 * k, r, fill=SHADE), 0.2, "b3"))
    o.append(big_donut(x + w * 0.27, cy, r, CHOC_ICING, CHOC_DOUGH, sw=LD * min(1.6, k)))
    o.append(big_donut(x + w * 0.56, cy, r, PLAIN_ICING, PLAIN_DOUGH, sw=LD * min(1.6, k)))
    sr = max(digit_h * 0.78, 15 * k)
    sx, sy = x + w - 10 * k - sr * 1.05, y + 9 * k + sr * 1.0
    o.append(circle(sx, sy, sr, fill=TOMATO, stroke=dark(TOMATO, 0.3), stroke_width=LD * min(1.6, k)))
    o.append(circle(sx, sy, sr * 0.8, fill="none", stroke="#FFFFFF", stroke_width=1.4 * min(1.6, k), opacity=0.55))
    o.append(digit_shape("2", sx, sy, digit_h, "#FFFFFF"))
    o.append(path("M%s %sL%s %sL%s %sZ" % (n(x + 12 * k), n(y + 40 * k), n(x + 40 * k), n(y + 11 * k), n(x + 60 * k), n(y + 11 * k)),
                  fill="#FFFFFF", opacity=0.25))
    return "".join(o)


def zoom16_base():
    o = [z16_wall(), z16_window(), z16_corridor("closed"), z16_casing(), z16_table_and_chair(), z16_sideboard()]
    o.append(g(donut_poster(170, 5, 190, 89, sw=LW, digit_h=28, tapable=True), hl(174, 9, 18, 10, 2.6), id="tap-Zoom17-0"))
    o.append(z16_box_closed())
    return "".join(o)


def zoom16_a():
    """The lid raised: three balls of yarn on felt, blue, red, green."""
    o = []
    # the wall behind, where the closed lid was
    D.clip("z16a_clip", rect(136, 300, 164, 58))
    o.append(g(rect(0, 0, W, H, fill="url(#e_wall)"), rect(86, 0, W - 86, RAIL16, fill="url(#wallpaper)"),
               K.wainscot(86, W, RAIL16, 660, step=22), Z16_SUN, clip_path="url(#z16a_clip)"))
    o.append(shadow(poly([(156, 326), (290, 326), (300, 250), (146, 250)], fill=SHADE), 0.3, "b5"))
    # the lid standing up behind, its felt-lined inside toward the cat
    o.append(poly([(150, 324), (286, 324), (296, 246), (140, 246)], fill=light(BOX_WOOD, 0.05), stroke=BOX_LINE, stroke_width=LW,
                  stroke_linejoin="round"))
    o.append(poly([(158, 318), (278, 318), (286, 254), (150, 254)], fill="url(#z16_felt)", stroke=BOX_LINE, stroke_width=LD))
    # the open box: its back wall and felt floor, seen a little from above
    o.append(poly([(150, 322), (286, 322), (292, 352), (144, 352)], fill="#2E4B39", stroke=BOX_LINE, stroke_width=LW, stroke_linejoin="round"))
    o.append(poly([(154, 326), (282, 326), (282, 332), (154, 332)], fill="#1F3528"))
    for cx, col in ((176, YARN_BLUE), (218, YARN_RED), (260, YARN_GREEN)):
        o.append(soft(ellipse(cx + 3, 350, 19, 5, fill="#101C14"), 0.55, "b3"))
        o.append(yarn_ball(cx, 331, 20, col, sw=LD))
    # the dials stay at the word that opened the box
    o.append(z16_box_front(letters="FELIS"))
    o.append(path(rrect_path(142, 347, 152, 11, 3), fill=light(BOX_WOOD, 0.08), stroke=BOX_LINE, stroke_width=LW))
    return o


def zoom16_b():
    """The far toilet door in the corridor sliver stands ajar."""
    D.clip("z16b_clip", rect(-4, -4, 70, 652))
    return [g(z16_corridor("ajar"), clip_path="url(#z16b_clip)")]


def zoom17_base():
    o = [rect(0, 0, W, H, fill="url(#e_wall)"), rect(0, 0, W, H, fill="url(#wallpaper)")]
    o.append(K.sunbeam([(60, 0), (220, 0), (512, 520), (330, 520)], 0.4))
    # the nail and the hanging cord
    o.append(path("M256 92L120 156M256 92L392 156", stroke="#7A5A3A", stroke_width=2.4))
    o.append(circle(256, 90, 6, fill="#B9B4A8", stroke="#7F786C", stroke_width=2))
    o.append(donut_poster(24, 150, 464, 218, sw=LW + 2, digit_h=54))
    return "".join(o)


# =====================================================================
# Zoom18: the open drawer, Zoom19: the tin
# =====================================================================
D.lin("z18_bottom", [(0, "#C99A62"), (0.5, "#DDB47F"), (1, "#E8C594")], 0, 0, 0, 1)
D.lin("z18_wall_l", [(0, dark(C_WOOD, 0.2)), (1, dark(C_WOOD, 0.05))], 0, 0, 1, 0)
D.lin("z18_wall_r", [(0, light(C_WOOD, 0.05)), (1, dark(C_WOOD, 0.12))], 0, 0, 1, 0)
D.lin("z18_tray", [(0, "#FBF8F2"), (1, "#E3DCD0")], 0, 0, 1, 1)
D.lin("z18_steel", [(0, "#F6F8F9"), (0.5, "#C2CACF"), (1, "#8C969C")], 0, 0, 1, 0)
D.lin("z18_tin", [(0, "#6FA2E8"), (0.5, "#4F86D9"), (1, "#2F5E9E")], 0, 0, 1, 1)
D.lin("z18_tin_side", [(0, "#2F5E9E"), (0.5, "#4F86D9"), (1, "#244D86")], 0, 0, 1, 0)
D.lin("z19_cloth", [(0, "#FFF6EC"), (1, "#EBDCCB")], 0, 0, 1, 1)
D.pattern("z19_check", 28, 28, rect(0, 0, 28, 28, fill="#FFF7EE") + rect(0, 0, 14, 28, fill=TOMATO, opacity=0.28)
          + rect(0, 0, 28, 14, fill=TOMATO, opacity=0.28))


def z18_drawer_box():
    o = [rect(0, 0, W, H, fill="url(#z18_bottom)")]
    for i in range(7):
        x = 30 + i * 72
        o.append(line(x, 0, x - (x - 256) * 0.06, 520, dark(C_WOOD, 0.25), 1.2, opacity=0.22))
    o.append(grain(40, 0, 430, 520, dark(C_WOOD, 0.3), count=6, seed=5, op=0.16, sw=1.2))
    # the inside walls, left and right
    o.append(poly([(0, -4), (34, -4), (18, 520), (0, 540)], fill="url(#z18_wall_l)"))
    o.append(poly([(512, -4), (478, -4), (494, 520), (512, 540)], fill="url(#z18_wall_r)"))
    o.append(line(34, -4, 18, 520, C_LINE, LD))
    o.append(line(478, -4, 494, 520, C_LINE, LD))
    # the front wall nearest to the cat, its inner face and top edge (quiet band)
    o.append(poly([(-4, 540), (18, 520), (494, 520), (516, 540), (516, 648), (-4, 648)], fill=dark(C_WOOD, 0.12)))
    o.append(rect(-4, 560, W + 8, 90, fill="url(#z11_wood)", stroke=C_LINE, stroke_width=LW))
    o.append(line(0, 566, W, 566, "#FFFFFF", 2, opacity=0.4))
    o.append(soft(rect(10, 506, 492, 18, fill="#3B2413"), 0.3, "b7"))
    return "".join(o)


def fork(x, y0, y1, w=12):
    o = [path("M%s %sV%s" % (n(x), n(y0 + (y1 - y0) * 0.38), n(y1)), stroke="#7E878D", stroke_width=w * 0.62, stroke_linecap="round")]
    o.append(path("M%s %sV%s" % (n(x), n(y0 + (y1 - y0) * 0.38), n(y1)), stroke="url(#z18_steel)", stroke_width=w * 0.42, stroke_linecap="round"))
    o.append(path("M%s %sH%sV%sQ%s %s %s %sQ%s %s %s %sZ" % (n(x - w * 0.62), n(y0), n(x + w * 0.62), n(y0 + (y1 - y0) * 0.2),
                                                         n(x + w * 0.6), n(y0 + (y1 - y0) * 0.32), n(x), n(y0 + (y1 - y0) * 0.4),
                                                         n(x - w * 0.6), n(y0 + (y1 - y0) * 0.32), n(x - w * 0.62), n(y0 + (y1 - y0) * 0.2)),
                  fill="url(#z18_steel)", stroke="#7E878D", stroke_width=1.6))
    for t in (-0.3, 0, 0.3):
        o.append(line(x + w * t, y0 + 1, x + w * t, y0 + (y1 - y0) * 0.16, "#7E878D", 1.4))
    return "".join(o)


def spoon(x, y0, y1, w=14):
    o = [path("M%s %sV%s" % (n(x), n(y0 + (y1 - y0) * 0.34), n(y1)), stroke="#7E878D", stroke_width=w * 0.5, stroke_linecap="round")]
    o.append(path("M%s %sV%s" % (n(x), n(y0 + (y1 - y0) * 0.34), n(y1)), stroke="url(#z18_steel)", stroke_width=w * 0.32, stroke_linecap="round"))
    o.append(ellipse(x, y0 + (y1 - y0) * 0.16, w * 0.7, (y1 - y0) * 0.17, fill="url(#z18_steel)", stroke="#7E878D", stroke_width=1.6))
    o.append(ellipse(x - w * 0.2, y0 + (y1 - y0) * 0.12, w * 0.18, (y1 - y0) * 0.06, fill="#FFFFFF", opacity=0.6))
    return "".join(o)


def knife(x, y0, y1, w=10):
    o = [path(rrect_path(x - w * 0.45, y0 + (y1 - y0) * 0.55, w * 0.9, (y1 - y0) * 0.45, w * 0.4), fill="#3E3A36", stroke="#26231F", stroke_width=1.4)]
    o.append(path("M%s %sQ%s %s %s %sV%sH%sZ" % (n(x - w * 0.45), n(y0 + (y1 - y0) * 0.55), n(x - w * 0.45), n(y0), n(x + w * 0.1), n(y0),
                                              n(y0 + (y1 - y0) * 0.55), n(x + w * 0.45)),
                  fill="url(#z18_steel)", stroke="#7E878D", stroke_width=1.6))
    return "".join(o)


def z18_cutlery_tray():
    o = [shadow(path(rrect_path(334, 46, 140, 440, 10), fill="#3B2413"), 0.35, "b5")]
    o.append(path(rrect_path(326, 36, 142, 442, 10), fill="url(#z18_tray)", stroke="#A39885", stroke_width=LW))
    for x in (372, 420):
        o.append(rect(x - 2, 42, 4, 430, fill="#D6CEC0", stroke="#A39885", stroke_width=1))
    for x in (342, 356):
        o.append(fork(x, 74 + (x - 342), 430))
    for x in (389, 404):
        o.append(spoon(x, 64 + (x - 389), 436))
    for x in (438, 452):
        o.append(knife(x, 84 + (x - 438), 440, w=11))
    return "".join(o)


def z18_odds():
    """A wooden spoon, a ball of kitchen string and a bottle opener in the drawer (decoration)."""
    sp = "#9C6B3C"
    o = [shadow(path("M72 478L100 126", stroke="#3B2413", stroke_width=16, stroke_linecap="round"), 0.3, "b5")]
    o.append(path("M64 470L92 150", stroke=dark(sp, 0.3), stroke_width=14, stroke_linecap="round"))
    o.append(path("M64 470L92 150", stroke=sp, stroke_width=9, stroke_linecap="round"))
    o.append(path("M66 440L90 170", stroke=light(sp, 0.3), stroke_width=2.4, stroke_linecap="round", opacity=0.7))
    o.append(ellipse(96, 112, 24, 40, fill=sp, stroke=dark(sp, 0.3), stroke_width=LD))
    o.append(ellipse(97, 114, 14, 26, fill=dark(sp, 0.15)))
    o.append(path("M80 100Q82 84 94 78", stroke=light(sp, 0.35), stroke_width=2.4, stroke_linecap="round", opacity=0.8))
    # two rubber bands and a bag clip
    o.append(ellipse(120, 500, 22, 9, fill="none", stroke="#E4674E", stroke_width=2.4))
    o.append(ellipse(140, 494, 18, 10, fill="none", stroke="#F2C230", stroke_width=2.4))
    o.append(path(rrect_path(236, 92, 52, 16, 5), fill="#7FB3A2", stroke=dark("#7FB3A2", 0.35), stroke_width=LD))
    o.append(path(rrect_path(236, 112, 52, 10, 4), fill=dark("#7FB3A2", 0.1), stroke=dark("#7FB3A2", 0.35), stroke_width=1.8))
    # kitchen string
    o.append(shadow(circle(236, 440, 36, fill="#3B2413"), 0.3, "b5"))
    o.append(circle(232, 434, 34, fill="#F1E4CC", stroke="#B9A27E", stroke_width=LD))
    for k_ in range(4):
        o.append(path("M%s %sQ%s %s %s %s" % (n(204), n(420 + k_ * 9), n(232), n(410 + k_ * 12), n(262), n(424 + k_ * 8)),
                      stroke="#C9B38E", stroke_width=1.4))
    o.append(path("M262 440Q290 470 280 500", stroke="#C9B38E", stroke_width=2))
    # a bottle opener
    o.append(path(rrect_path(150, 60, 30, 110, 12), fill="url(#z18_steel)", stroke="#7E878D", stroke_width=LD))
    o.append(ellipse(165, 88, 8, 12, fill=dark(C_WOOD, 0.1), stroke="#7E878D", stroke_width=1.6))
    return "".join(o)


def z18_tin(inside="wood"):
    """The small round blue tin, its lid ajar; the crescent between shows what lies inside."""
    cx, cy, rx, ry = 212, 268, 68, 38
    o = [shadow(ellipse(cx + 8, cy + 34, rx + 6, ry + 6, fill="#2A180C"), 0.45, "b5")]
    # side of the tin
    o.append(path("M%s %sV%sA%s %s 0 0 0 %s %sV%sZ" % (n(cx - rx), n(cy), n(cy + 24), n(rx), n(ry), n(cx + rx), n(cy + 24), n(cy)),
                  fill="url(#z18_tin_side)", stroke="#1D3C66", stroke_width=LT))
    o.append(path("M%s %sA%s %s 0 0 0 %s %s" % (n(cx - rx + 8), n(cy + 13), n(rx - 8), n(ry - 4), n(cx + rx - 8), n(cy + 13)),
                  stroke="#8FB5EA", stroke_width=2, opacity=0.6))
    # the open rim and what shows in it: the folded cloth, and a corner of light wood
    o.append(ellipse(cx, cy, rx, ry, fill="#1A2F4F", stroke="#1D3C66", stroke_width=LT))
    D.clip("z18_rim_clip", ellipse(cx, cy, rx - 4, ry - 3))
    inner = [ellipse(cx, cy + 4, rx - 4, ry - 2, fill="url(#z18_check)")]
    inner.append(ellipse(cx, cy + 4, rx - 4, ry - 2, fill="#FFF6EC", opacity=0.3))
    inner.append(path("M%s %sQ%s %s %s %s" % (n(cx - 64), n(cy + 18), n(cx - 34), n(cy + 2), n(cx - 6), n(cy + 30)),
                      stroke="#C9AE98", stroke_width=2.4))
    if inside == "wood":
        tile = [(cx - 60, cy + 2), (cx - 24, cy - 14), (cx + 4, cy + 16), (cx - 30, cy + 34)]
        inner.append(poly([(x + 3, y + 4) for x, y in tile], fill="#2A180C", opacity=0.35))
        inner.append(poly(tile, fill="url(#z19_tile_face)", stroke="#A98354", stroke_width=2.4, stroke_linejoin="round"))
        inner.append(line(cx - 48, cy + 6, cx - 22, cy - 6, "#C9A56F", 1.4, opacity=0.7))
        inner.append(line(cx - 42, cy + 16, cx - 10, cy + 2, "#C9A56F", 1.4, opacity=0.6))
        inner.append(line(cx - 54, cy + 3, cx - 25, cy - 10, "#FFF6E2", 2.2, opacity=0.8))
    else:
        inner.append(ellipse(cx - 20, cy + 6, 50, 22, fill="#3B2413", opacity=0.22, filter="url(#b5)"))
    inner.append(ellipse(cx + 10, cy - 16, rx, ry * 0.5, fill="#0E1A2C", opacity=0.3))
    o.append(g(*inner, clip_path="url(#z18_rim_clip)"))
    # the lid, pushed up and to the right, ajar
    lx, ly = cx + 40, cy - 22
    o.append(shadow(ellipse(lx + 4, ly + 14, rx + 2, ry + 2, fill="#0E1A2C"), 0.4, "b3"))
    o.append(path("M%s %sV%sA%s %s 0 0 0 %s %sV%sZ" % (n(lx - rx - 2), n(ly), n(ly + 10), n(rx + 2), n(ry + 2), n(lx + rx + 2), n(ly + 10), n(ly)),
                  fill="#2F5E9E", stroke="#1D3C66", stroke_width=LT))
    o.append(ellipse(lx, ly, rx + 2, ry + 2, fill="url(#z18_tin)", stroke="#1D3C66", stroke_width=LT))
    o.append(ellipse(lx, ly, rx - 14, ry - 9, fill="none", stroke="#8FB5EA", stroke_width=LD))
    # a little cat face pressed into the lid
    o.append(circle(lx, ly, 11, fill="#3D72C0"))
    o.append(path("M%s %sL%s %sL%s %sZM%s %sL%s %sL%s %sZ" % (n(lx - 10), n(ly - 4), n(lx - 8), n(ly - 15), n(lx - 2), n(ly - 9),
                                                          n(lx + 10), n(ly - 4), n(lx + 8), n(ly - 15), n(lx + 2), n(ly - 9)), fill="#3D72C0"))
    o.append(hl(lx - rx + 8, ly - 18, 28, 14, 3.2))
    return "".join(o)


D.pattern("z18_check", 12, 12, rect(0, 0, 12, 12, fill="#FFF7EE") + rect(0, 0, 6, 12, fill=TOMATO, opacity=0.28)
          + rect(0, 0, 12, 6, fill=TOMATO, opacity=0.28))


def zoom18_base():
    o = [z18_drawer_box(), z18_odds(), z18_cutlery_tray()]
    o.append(g(z18_tin("wood"), id="tap-Zoom19-0"))
    return "".join(o)


def zoom18_a():
    """The bed tile has been taken: the lid is ajar and only the cloth shows in the gap."""
    return [z18_tin("cloth")]


# ---------------------------------------------------------------- Zoom19

TIN19 = (256, 250, 218, 166)   # centre and radii of the tin's open rim


def z19_cloth():
    """The folded cloth lying in the tin."""
    cx, cy, rx, ry = TIN19
    o = [ellipse(cx, cy + 10, rx - 10, ry - 8, fill="url(#z19_check)")]
    o.append(ellipse(cx, cy + 10, rx - 10, ry - 8, fill="url(#z19_cloth)", opacity=0.45))
    # folds
    o.append(path("M60 200Q150 170 250 200Q360 230 452 196", stroke="#C9AE98", stroke_width=3, opacity=0.7))
    o.append(path("M60 206Q150 176 250 206Q360 236 452 202", stroke="#FFFFFF", stroke_width=2, opacity=0.5))
    o.append(path("M80 330Q170 300 280 330Q380 360 440 320", stroke="#C9AE98", stroke_width=3, opacity=0.6))
    o.append(path("M120 120Q130 250 110 380", stroke="#C9AE98", stroke_width=2.4, opacity=0.45))
    o.append(path("M400 120Q380 250 400 380", stroke="#C9AE98", stroke_width=2.4, opacity=0.45))
    # the inner shade under the rim
    o.append(ellipse(cx, cy - 20, rx, ry * 0.55, fill="#1A2F4F", opacity=0.16, filter="url(#b16)"))
    return "".join(o)


def bed_tile(x, y, s, t):
    """A square birch tile with a bed carved in it (as in the item picture); top face s wide, t thick."""
    r = s * 0.1
    cx, cy = x + s / 2, y + s / 2
    o = [path(rrect_path(x + t * 0.6, y + t, s, s, r), fill="url(#z19_tile_side)", stroke=K_TILE_LINE, stroke_width=LW)]
    o.append(path(rrect_path(x, y, s, s, r), fill="url(#z19_tile_face)"))
    D.clip("z19_tile_clip", path(rrect_path(x, y, s, s, r)))
    hx, hy = x - 40, y + s + 56
    rings = "".join(circle(hx, hy, rr, fill="none", stroke="#C9A56F", stroke_width=1.2 if i % 3 else 1.8,
                           opacity=0.33 if i % 3 else 0.45) for i, rr in enumerate(range(48, 340, 12)))
    o.append(g(rings, clip_path="url(#z19_tile_clip)"))
    sc = s / 184.0 * 5.6
    ox, oy = 12, 12.5
    d = K_BED_PICTO

    def layer(color, width, dx, dy, op=1.0, extra=None):
        return g(path(d, stroke=color, stroke_width=round(width / sc, 3), stroke_linecap="round", stroke_linejoin="round"),
                 transform="translate(%s %s) scale(%s) translate(%s %s)" % (n(cx + dx), n(cy + dy), n(sc), n(-ox), n(-oy)),
                 opacity=op, filter=extra)
    o.append(layer("#F8E9CB", 11 * s / 184, 1.8, 1.8, 0.95))
    o.append(layer("#B9935F", 10 * s / 184, 0, 0))
    o.append(layer("#8F6B3C", 4.5 * s / 184, -1.2, -1.2, 0.7, "url(#z19_carve_blur)"))
    o.append(path(rrect_path(x, y, s, s, r), fill="none", stroke=K_TILE_LINE, stroke_width=LT))
    o.append(path("M%s %sV%sQ%s %s %s %sH%s" % (n(x + 7), n(y + s - 26), n(y + r), n(x + 7), n(y + 7), n(x + r), n(y + 7), n(x + s - 26)),
                  stroke="#FFF6E2", stroke_width=3.5, stroke_linecap="round", opacity=0.75))
    return "".join(o)


K_TILE_LINE = "#A98354"
K_BED_PICTO = "M3 4 L3 21 M3 14 L21 14 L21 21 M3 18 L21 18 M6 11 Q8 8 12 10 Q12 12 6 12 Z"
D.lin("z19_tile_face", [(0, "#F3DDB6"), (0.45, "#E6C99A"), (1, "#D8B682")], 0, 0, 0.8, 1)
D.lin("z19_tile_side", [(0, "#D2AF7C"), (1, "#B08851")], 0, 0, 1, 1)
D.add("z19_carve_blur", '<filter id="z19_carve_blur" x="-20%" y="-20%" width="140%" height="140%">'
      '<feGaussianBlur in="SourceGraphic" stdDeviation="0.8" result="carved"/></filter>')


def z19_tin():
    cx, cy, rx, ry = TIN19
    o = [shadow(ellipse(cx + 14, cy + 70, rx + 16, ry + 20, fill="#2A180C"), 0.45, "b10")]
    o.append(path("M%s %sV%sA%s %s 0 0 0 %s %sV%sZ" % (n(cx - rx), n(cy), n(cy + 60), n(rx), n(ry), n(cx + rx), n(cy + 60), n(cy)),
                  fill="url(#z18_tin_side)", stroke="#1D3C66", stroke_width=LW))
    o.append(path("M%s %sA%s %s 0 0 0 %s %s" % (n(cx - rx + 16), n(cy + 36), n(rx - 16), n(ry - 8), n(cx + rx - 16), n(cy + 36)),
                  stroke="#8FB5EA", stroke_width=3, opacity=0.55))
    o.append(ellipse(cx, cy, rx, ry, fill="#1A2F4F", stroke="#1D3C66", stroke_width=LW))
    D.clip("z19_rim_clip", ellipse(cx, cy, rx - 6, ry - 5))
    o.append(g(z19_cloth(), clip_path="url(#z19_rim_clip)"))
    o.append(ellipse(cx, cy, rx - 3, ry - 2.5, fill="none", stroke="#4F86D9", stroke_width=3))
    o.append(path("M%s %sA%s %s 0 0 1 %s %s" % (n(cx - rx + 20), n(cy - 60), n(rx), n(ry), n(cx - 40), n(cy - ry + 2)),
                  stroke="#BFD6F5", stroke_width=3, opacity=0.7, stroke_linecap="round"))
    return "".join(o)


def z19_lid():
    """The lid, set down beside the tin, leaning at the lower right (in the quiet band)."""
    o = [shadow(ellipse(470, 560, 120, 60, fill="#2A180C"), 0.4, "b7")]
    o.append(ellipse(456, 548, 124, 64, fill="#2F5E9E", stroke="#1D3C66", stroke_width=LW))
    o.append(ellipse(456, 540, 120, 60, fill="url(#z18_tin)", stroke="#1D3C66", stroke_width=LW))
    o.append(ellipse(456, 540, 96, 46, fill="none", stroke="#8FB5EA", stroke_width=LD))
    o.append(ellipse(456, 540, 22, 15, fill="#3D72C0"))
    o.append(path("M436 534L440 512L450 524ZM476 534L472 512L462 524Z", fill="#3D72C0"))
    return "".join(o)


def zoom19_base():
    o = [z18_drawer_box()]
    o.append(z19_lid())
    o.append(z19_tin())
    tile = [glow(path(rrect_path(166, 166, 166, 160, 20), fill=GLOW))]
    tile.append(shadow(path(rrect_path(182, 186, 150, 146, 14), fill="#2A180C"), 0.4, "b5"))
    tile.append(bed_tile(174, 170, 146, 10))
    tile.append(hl(184, 182, 30, 14, 3.2))
    o.append(g(*tile, id="tap-Zoom19-0"))
    return "".join(o)


def zoom19_a():
    """The tile is gone; the cloth shows where it lay."""
    cx, cy, rx, ry = TIN19
    D.clip("z19a_clip", rect(140, 140, 220, 214))
    D.clip("z19a_rim", ellipse(cx, cy, rx - 6, ry - 5))
    return [g(g(z19_cloth(), clip_path="url(#z19a_rim)"), clip_path="url(#z19a_clip)")]


# =====================================================================
# Zoom58: the toilet corridor
# =====================================================================
VP58 = (270, 433)        # the cat's eye, a little left of the door's middle
EYE_D = 517.0            # distance from the eye to the door's wall, in wall-plane pixels
DOOR = (240, 80, 470, 495)
T_WALL, T_WALL_S, T_WAINS, T_WAINS_L = S.WALL, S.WALL_S, S.WAINS, S.WAINS_L
T_FLOOR, T_GROUT = S.FLOOR, S.FGROUT
T_WOOD, T_WOOD_D = S.WOOD, S.WOOD_D


def p58(x, y, s):
    """A point (x, y) of a plane parallel to the door's wall, seen at depth factor s (1 = the door's wall)."""
    vx, vy = VP58
    return (vx + (x - vx) * s, vy + (y - vy) * s)


def s_at(z):
    """Depth factor of a point z wall-plane pixels behind the door's wall."""
    return EYE_D / (EYE_D + z)


D.lin("z58_end", [(0, "#FBF9F4"), (1, "#ECE6DC")], 0, 0, 0, 1)
D.lin("z58_left", [(0, "#F2EDE5"), (0.7, "#FFFFFF"), (1, "#F7F3EC")], 0, 0, 1, 0)
D.lin("z58_floor", [(0, "#CFC4B4"), (1, "#E4DBCE")], 0, 0, 0, 1)
D.lin("z58_door", [(0, "#FFFFFF"), (0.6, CORR), (1, "#ECE6DC")], 0, 0, 1, 1)
D.lin("z58_leaf", [(0, "#EFEAE1"), (1, "#FBF8F2")], 0, 0, 1, 0)
D.rad("z58_warm", [(0, "#FFE7A8", 0.75), (1, "#FFE7A8", 0)], 0.5, 0.5, 0.5)
D.lin("z58_ceiling", [(0, "#F4EEF8"), (1, "#D9CFE6")], 0, 0, 0, 1)
D.lin("z58_twall", [(0, "#EFE8F6"), (1, T_WALL)], 0, 0, 0, 1)
D.lin("z58_rwall", [(0, "#CDBFE0"), (1, "#E2D7EE")], 0, 0, 1, 0)
D.lin("z58_cab", [(0, S.WOOD_L), (1, T_WOOD)], 0, 0, 1, 1)
D.lin("z58_brass", [(0, "#F3DC98"), (0.5, S.GOLD), (1, "#A8843A")], 0, 0, 1, 1)
D.pattern("z58_paper", 11, 11, rect(0, 0, 11, 11, fill=T_WALL) + rect(7.3, 0, 2.8, 11, fill=T_WALL_S)
          + circle(3.2, 2.8, 0.7, fill="#F1EAF7") + circle(3.2, 8.3, 0.7, fill="#F1EAF7"))
D.pattern("z58_bead", 8.3, 20, rect(0, 0, 8.3, 20, fill=T_WAINS) + rect(0, 0, 0.8, 20, fill=T_WAINS_L))


def z58_corridor():
    o = []
    # the end wall with the door, the left wall running toward the cat, the floor
    o.append(rect(0, 0, W, 500, fill="url(#z58_end)"))
    top = p58(190, -200, 3.6)
    bot = p58(190, 495, 3.6)
    o.append(poly([(190, -10), top, bot, (190, 495)], fill="url(#z58_left)"))
    o.append(line(190, -10, 190, 495, "#D8D0C3", LD))
    o.append(poly([(190, 495), (520, 495), (520, 660), p58(190, 495, 3.8)], fill="url(#z58_floor)"))
    # pale floor boards toward the eye
    for x in range(150, 640, 46):
        a, b = p58(x, 495, 1), p58(x, 495, 3.8)
        o.append(line(a[0], a[1], b[0], b[1], "#BFB2A1", 1.4, opacity=0.8))
    for s in (1.25, 1.6, 2.1):
        a, b = p58(190, 495, s), p58(560, 495, s)
        o.append(line(a[0], a[1], b[0], b[1], "#BFB2A1", 1.2, opacity=0.45))
    # skirting along the end wall and the left wall
    o.append(rect(190, 484, 330, 11, fill="#F4EFE7", stroke="#CFC6B8", stroke_width=1.6))
    o.append(poly([(190, 484), p58(190, 484, 3.6), p58(190, 495, 3.6), (190, 495)], fill="#F4EFE7", stroke="#CFC6B8", stroke_width=1.6))
    # a small framed picture on the left wall
    fr = [p58(190, 250, 1.5), p58(190, 250, 1.85), p58(190, 345, 1.85), p58(190, 345, 1.5)]
    o.append(soft(poly([(x + 6, y + 6) for x, y in fr], fill=SHADE), 0.25, "b5"))
    o.append(poly(fr, fill="#D9EEF2", stroke="#B9A27E", stroke_width=LW, stroke_linejoin="round"))
    inn = [bilerp(fr, 0.15, 0.15), bilerp(fr, 0.85, 0.15), bilerp(fr, 0.85, 0.85), bilerp(fr, 0.15, 0.85)]
    o.append(poly([bilerp(inn, 0, 0.6), bilerp(inn, 0.4, 0.3), bilerp(inn, 0.7, 0.55), bilerp(inn, 1, 0.4), bilerp(inn, 1, 1), bilerp(inn, 0, 1)], fill="#9FC7A3"))
    o.append(circle(*bilerp(inn, 0.7, 0.25), 5, fill="#FFE9A8"))
    # a light switch beside the door
    o.append(path(rrect_path(200, 250, 18, 28, 3), fill="#FFFFFF", stroke="#CFC6B8", stroke_width=1.6))
    o.append(rect(205.5, 256, 7, 15, fill="#EFE9DF", stroke="#CFC6B8", stroke_width=1.2, rx=2))
    # the mint runner on the floor
    rn = [p58(272, 497, 1.08), p58(438, 497, 1.08), p58(438, 497, 2.4), p58(272, 497, 2.4)]
    o.append(poly(rn, fill=FRIDGE, stroke=TRIM, stroke_width=LD))
    o.append(poly([bilerp(rn, 0.06, 0.06), bilerp(rn, 0.94, 0.06), bilerp(rn, 0.94, 0.94), bilerp(rn, 0.06, 0.94)],
                  fill="none", stroke="#FFFFFF", stroke_width=1.6, opacity=0.6, stroke_dasharray="6 5"))
    # soft light from the kitchen behind the cat
    o.append(K.sunbeam([(0, 0), (120, 0), (240, 640), (0, 640)], 0.25))
    o.append(rect(0, 0, W, 40, fill="url(#ceil_shade)"))
    return "".join(o)


def z58_casing():
    x0, y0, x1, y1 = DOOR
    o = [soft(path("M%s %sH%sV%sH%sV%sH%sV%sZ" % (n(x0 - 14), n(y1), n(x0 - 14), n(y0 - 14), n(x1 + 14), n(y0 - 14),
                                                  n(x1 + 14), n(y1)), stroke=SHADE, stroke_width=8), 0.25, "b5")]
    o.append(path("M%s %sV%sH%sV%sH%sV%sH%sV%sZ" % (n(x0 - 16), n(y1 + 1), n(y0 - 16), n(x1 + 16), n(y1 + 1), n(x1), n(y0), n(x0), n(y1 + 1)),
                  fill="#FBF8F2", stroke="#C9C0B2", stroke_width=LW, stroke_linejoin="round"))
    o.append(rect(x0 - 16, y1 - 2, 16, 4, fill="#FBF8F2"))
    o.append(rect(x1, y1 - 2, 16, 4, fill="#FBF8F2"))
    o.append(line(x0 - 9, y0 - 8, x0 - 9, y1 - 2, "#FFFFFF", 2, opacity=0.8))
    o.append(line(x0 - 9, y0 - 9, x1 + 8, y0 - 9, "#FFFFFF", 2, opacity=0.8))
    return "".join(o)


def lock_plate(cx, cy, w, h, sw=LT, apple_r=None, tapable=True):
    """The toilet door's mint lock plate: the fruit tray's double-cup outline, a picture window in each cup."""
    o = [soft(path(two_cup_outline(cx + 4, cy + 6, w, h), fill=SHADE), 0.35, "b3")]
    o.append(path(two_cup_outline(cx, cy, w, h), fill="url(#z_tray)", stroke=TRAY_LINE, stroke_width=sw))
    o.append(path(two_cup_outline(cx, cy, w * 0.9, h * 0.84), fill="none", stroke=light(TRAY, 0.4), stroke_width=1.6))
    ws = h * 0.4
    for side in (-1, 1):
        ccx = cx + side * w / 4
        o.append(ellipse(ccx, cy, w * 0.19, h * 0.36, fill="url(#z_tray_cup)", stroke=TRAY_LINE, stroke_width=LD))
        o.append(path(rrect_path(ccx - ws / 2, cy - ws / 2, ws, ws, 3), fill="#FFF8E8", stroke="#3B2A20", stroke_width=2.2))
        o.append(apple(ccx, cy + ws * 0.06, apple_r or ws * 0.3, sw=1.3))
    if tapable:
        o.append(hl(cx - w * 0.45, cy - h * 0.3, 14, 12, 2.6))
    return "".join(o)


def z58_door_closed():
    x0, y0, x1, y1 = DOOR
    o = [rect(x0, y0, x1 - x0, y1 - y0, fill="url(#z58_door)", stroke="#B9B0A2", stroke_width=LW)]
    for (a, b) in ((104, 276), (300, 474)):
        o.append(path(rrect_path(x0 + 24, a, x1 - x0 - 48, b - a, 4), fill="none", stroke="#DDD6CA", stroke_width=LD))
        o.append(line(x0 + 27, a + 4, x1 - 28, a + 4, "#FFFFFF", 1.6, opacity=0.9))
    # hinges at the left
    for y in (108, 452):
        o.append(rect(x0 + 2, y, 6, 26, fill="#C9C0B2", rx=2))
    # the lever handle at the right
    o.append(soft(path(rrect_path(440, 286, 18, 30, 8), fill=SHADE), 0.35, "b3"))
    o.append(path(rrect_path(436, 282, 18, 30, 8), fill="#D5DCE2", stroke="#858F99", stroke_width=LD))
    o.append(path(rrect_path(402, 290, 44, 10, 5), fill="url(#z11_chrome)", stroke="#858F99", stroke_width=LD))
    o.append(line(408, 292.5, 440, 292.5, "#FFFFFF", 1.4, opacity=0.7))
    o.append(g(lock_plate(342.5, 407.5, 104, 86), id="tap-Puzzle14-0"))
    return "".join(o)


# ---------------------------------------------------------------- the toilet behind the door

S_BACK = 0.45                  # depth factor of the toilet's far wall
WALL_L, WALL_R = 200, 560      # the toilet's side walls (wall-plane x)
CAB_S = (0.56, 0.64)           # the cabinet's far and near ends on the right wall
CAB_Y = (257, 430)             # its top and bottom (wall-plane y)
CAB_OUT = 52                   # how far it stands out from the wall


def z58_toilet_room():
    """What the open doorway shows: the toilet at the far wall, the wall cabinet at the right."""
    x0, y0, x1, y1 = DOOR
    o = [rect(x0, y0, x1 - x0, y1 - y0, fill="url(#z58_ceiling)")]
    bl, br = p58(WALL_L, -2, S_BACK), p58(WALL_R, -2, S_BACK)
    fl, fr = p58(WALL_L, 495, S_BACK), p58(WALL_R, 495, S_BACK)
    rail = p58(WALL_L, 377, S_BACK)[1]
    skirt = p58(WALL_L, 481, S_BACK)[1]
    # far wall: wallpaper, beadboard, rail, skirting
    o.append(rect(bl[0], bl[1], br[0] - bl[0], fl[1] - bl[1], fill="url(#z58_paper)"))
    o.append(rect(bl[0], rail, br[0] - bl[0], fl[1] - rail, fill="url(#z58_bead)"))
    o.append(rect(bl[0], rail - 3, br[0] - bl[0], 5, fill="#F4F0F8", stroke="#A99CBE", stroke_width=1))
    o.append(rect(bl[0], skirt, br[0] - bl[0], fl[1] - skirt, fill="#F4F0F8", stroke="#A99CBE", stroke_width=1))
    o.append(rect(bl[0], bl[1], br[0] - bl[0], fl[1] - bl[1], fill="url(#z58_farglow)"))
    # the right wall with its cabinet
    nt, nb = p58(WALL_R, -2, 0.72), p58(WALL_R, 495, 0.72)
    o.append(poly([br, nt, nb, fr], fill="url(#z58_paper)"))
    rr = [p58(WALL_R, 377, S_BACK), p58(WALL_R, 377, 0.72), p58(WALL_R, 495, 0.72), p58(WALL_R, 495, S_BACK)]
    o.append(poly(rr, fill=T_WAINS))
    for s in [S_BACK + i * 0.018 for i in range(16)]:
        a, b = p58(WALL_R, 377, s), p58(WALL_R, 495, s)
        o.append(line(a[0], a[1], b[0], b[1], T_WAINS_L, 1))
    o.append(poly([p58(WALL_R, 374, S_BACK), p58(WALL_R, 374, 0.72), p58(WALL_R, 380, 0.72), p58(WALL_R, 380, S_BACK)], fill="#F4F0F8", stroke="#A99CBE", stroke_width=1))
    o.append(poly([br, nt, nb, fr], fill="url(#z58_rwall)", fill_opacity=0.55))
    # floor tiles
    fnl, fnr = p58(WALL_L, 495, 1.0), p58(WALL_R, 495, 0.72)
    o.append(poly([fl, fr, fnr, (x1, y1), (x0, y1)], fill=T_FLOOR))
    for x in range(WALL_L, WALL_R + 1, 40):
        a, b = p58(x, 495, S_BACK), p58(x, 495, 1.0)
        o.append(line(a[0], a[1], b[0], b[1], T_GROUT, 1.2))
    for s in (0.52, 0.62, 0.76):
        a, b = p58(WALL_L, 495, s), p58(WALL_R, 495, s)
        o.append(line(a[0], a[1], b[0], b[1], T_GROUT, 1.2))
    # the toilet, its mat, the figurine shelf, the bin and the brush (the toilet room's own drawing, set far away)
    k = (br[0] - bl[0]) / 352.0
    tx, ty = bl[0] - 80 * k, fl[1] - 430 * k
    far = [S.toilet_mat(S.VN), *S.toilet_front(), S.brush_holder(376, 442), S.sanitary_bin(100, 440),
           S.shadow(S.R(178, 12, 162, 204, rx=3), sd=7, dx=7, dy=7, opacity=0.28), *S.museum_shelf()[:-1]]
    o.append(g(*far, transform="translate(%s %s) scale(%s)" % (n(tx), n(ty), n(k))))
    o.append(z58_cabinet_closed())
    # the ceiling light and the warm glow of the room
    c = p58(380, -2, 0.58)
    o.append(ellipse(c[0], c[1] + 6, 20, 4, fill="#FFFFFF", stroke="#D7CFC2", stroke_width=1.2))
    o.append(g(ellipse(c[0], c[1] + 40, 120, 70, fill="#FFE9B8"), opacity=0.25, filter="url(#b16)"))
    # a soft shade just inside the frame
    o.append(soft(rect(x1 - 10, y0, 14, y1 - y0, fill="#4A3D5E"), 0.3, "b5"))
    o.append(soft(rect(x0, y0 - 4, x1 - x0, 14, fill="#4A3D5E"), 0.25, "b5"))
    return "".join(o)


D.lin("z58_farglow", [(0, "#FFF3DE", 0.35), (0.6, "#FFF3DE", 0.05), (1, "#4A3D5E", 0.12)], 0, 0, 0, 1)


def cab_pt(u, v, out=0.0):
    """A point of the wall cabinet: u from its far (0) to its near end (1), v from top (0) to bottom (1),
    out = how far from the wall toward the room (0 = on the wall, 1 = its front face)."""
    s = CAB_S[0] + (CAB_S[1] - CAB_S[0]) * u
    return p58(WALL_R - CAB_OUT * out, CAB_Y[0] + (CAB_Y[1] - CAB_Y[0]) * v, s)


def z58_cabinet_body():
    o = []
    # shadow on the wall behind
    o.append(soft(poly([cab_pt(0.1, 0.05, 0), cab_pt(1.1, 0.05, 0), cab_pt(1.1, 1.1, 0), cab_pt(0.1, 1.1, 0)], fill="#4A3D5E"), 0.3, "b3"))
    # the near side, facing the cat, and the top
    o.append(poly([cab_pt(1, 0, 1), cab_pt(1, 0, 0), cab_pt(1, 1, 0), cab_pt(1, 1, 1)], fill=dark(T_WOOD, 0.1), stroke=T_WOOD_D, stroke_width=2))
    o.append(poly([cab_pt(0, 1, 1), cab_pt(1, 1, 1), cab_pt(1, 1, 0), cab_pt(0, 1, 0)], fill=dark(T_WOOD, 0.25), stroke=T_WOOD_D, stroke_width=1.2))
    # the paper-roll holder under it
    a, b = cab_pt(0.3, 1.12, 0.6), cab_pt(0.75, 1.12, 0.6)
    o.append(line(a[0], a[1], b[0], b[1], S.CHROME_D, 3))
    o.append(ellipse((a[0] + b[0]) / 2, a[1] + 6, 8, 6, fill="#FFFFFF", stroke="#A59CB4", stroke_width=1.2))
    return "".join(o)


def z58_cabinet_closed():
    o = [z58_cabinet_body()]
    face = [cab_pt(0, 0, 1), cab_pt(1, 0, 1), cab_pt(1, 1, 1), cab_pt(0, 1, 1)]
    o.append(poly(face, fill="url(#z58_cab)", stroke=T_WOOD_D, stroke_width=2.2))
    inner = [bilerp(face, 0.1, 0.08), bilerp(face, 0.9, 0.08), bilerp(face, 0.9, 0.92), bilerp(face, 0.1, 0.92)]
    o.append(poly(inner, fill="none", stroke="#E9D3B5", stroke_width=1, opacity=0.8))
    plate = [bilerp(face, 0.16, 0.28), bilerp(face, 0.84, 0.28), bilerp(face, 0.84, 0.62), bilerp(face, 0.16, 0.62)]
    o.append(poly(plate, fill="url(#z58_brass)", stroke="#86672A", stroke_width=1.2))
    for i in range(4):
        u0, u1 = 0.14 + i * 0.2, 0.14 + i * 0.2 + 0.13
        win = [bilerp(plate, u0, 0.45), bilerp(plate, u1, 0.45), bilerp(plate, u1, 0.85), bilerp(plate, u0, 0.85)]
        o.append(poly(win, fill=S.CREAM, stroke=S.BROWN, stroke_width=0.7))
    o.append(circle(*bilerp(plate, 0.5, 0.2), 1.2, fill="#6D6A73"))
    return "".join(o)


def z58_leaf():
    """The toilet door, swung inward on its left hinges, seen almost edge-on."""
    x0, y0, x1, y1 = DOOR
    th = math.radians(80)
    wd = x1 - x0

    def L(u, y):
        return p58(x0 + u * wd * math.cos(th), y, s_at(u * wd * math.sin(th)))
    leaf = [L(0, y0), L(1, y0), L(1, y1), L(0, y1)]
    o = [soft(poly([L(0, y1), L(1, y1), (L(1, y1)[0] + 20, L(1, y1)[1] + 2), (x0 + 30, y1)], fill="#4A3D5E"), 0.25, "b3")]
    o.append(poly(leaf, fill="url(#z58_leaf)", stroke="#B9B0A2", stroke_width=LD, stroke_linejoin="round"))
    # its edge
    o.append(poly([L(1, y0), (L(1, y0)[0] + 4, L(1, y0)[1] + 1), (L(1, y1)[0] + 4, L(1, y1)[1] - 1), L(1, y1)], fill="#D8D0C3"))
    # the inset panels and the mint plate, foreshortened
    for a, b in ((104, 276), (300, 474)):
        o.append(poly([L(0.1, a), L(0.9, a), L(0.9, b), L(0.1, b)], fill="none", stroke="#DDD6CA", stroke_width=1.6))
    pl = [L(0.22, 372), L(0.67, 372), L(0.67, 443), L(0.22, 443)]
    o.append(poly(pl, fill=TRAY, stroke=TRAY_LINE, stroke_width=1.6))
    o.append(poly([L(0.82, 288), L(0.95, 288), L(0.95, 300), L(0.82, 300)], fill="#D5DCE2", stroke="#858F99", stroke_width=1))
    return "".join(o)


def zoom58_base():
    return z58_corridor() + z58_casing() + z58_door_closed()


def zoom58_a():
    """The toilet door stands open: the doorway shows the toilet and, at the right, the closed cabinet."""
    x0, y0, x1, y1 = DOOR
    o = [z58_toilet_room(), z58_leaf()]
    o.append(hl(x0 + 46, y0 + 12, 40, 16, 3.2))
    # warm light falling out onto the corridor floor
    spill = [(x0 + 20, y1), (x1, y1), (x1 + 70, 640), (x0 - 40, 640)]
    out = [g(poly(spill, fill="#FFE3A0"), opacity=0.35, filter="url(#b10)")]
    return [g(*o, id="tap-Spot05-0")] + out


def zoom58_b():
    """Through the doorway, the cabinet's door stands open toward the cat, hiding its inside."""
    o = [z58_cabinet_body()]
    face = [cab_pt(0, 0, 1), cab_pt(1, 0, 1), cab_pt(1, 1, 1), cab_pt(0, 1, 1)]
    o.append(poly(face, fill="#4A3426", stroke=T_WOOD_D, stroke_width=2.2))
    o.append(poly([bilerp(face, 0, 0), bilerp(face, 1, 0), bilerp(face, 1, 0.1), bilerp(face, 0, 0.1)], fill="#2E2018"))
    # the open leaf on its far hinges, its inner face toward the cat
    th = math.radians(42)
    wz = EYE_D / CAB_S[0] - EYE_D / CAB_S[1]      # the cabinet's length along the wall
    zh = EYE_D / CAB_S[0] - EYE_D
    xf = WALL_R - CAB_OUT

    def Lf(u, v):
        return p58(xf - u * wz * math.sin(th), CAB_Y[0] + (CAB_Y[1] - CAB_Y[0]) * v, s_at(zh - u * wz * math.cos(th)))
    leaf = [Lf(0, 0), Lf(1, 0), Lf(1, 1), Lf(0, 1)]
    o.append(soft(poly(leaf, fill="#4A3D5E"), 0.3, "b3"))
    o.append(poly(leaf, fill="url(#z58_cab)", stroke=T_WOOD_D, stroke_width=2.2, stroke_linejoin="round"))
    o.append(poly([bilerp(leaf, 0.3, 0.3), bilerp(leaf, 0.75, 0.3), bilerp(leaf, 0.75, 0.6), bilerp(leaf, 0.3, 0.6)], fill="#B8923F", stroke="#86672A", stroke_width=1))
    D.clip("z58b_clip", rect(DOOR[0], DOOR[1], DOOR[2] - DOOR[0], DOOR[3] - DOOR[1]))
    return [g(*o, clip_path="url(#z58b_clip)")]


def document58(body):
    """A picture that also uses the toilet room's own gradients and filters."""
    need, todo = [], list(S.referenced(body))
    while todo:
        i = todo.pop()
        if i in need or i not in S.DEFS:
            continue
        need.append(i)
        todo.extend(S.referenced(S.DEFS[i]))
    clash = [i for i in need if i in D.items]
    assert not clash, "definition names clash: %s" % clash
    extra = "".join(S.DEFS[i] for i in sorted(need))
    doc = document(D, body)
    if extra:
        if "<defs>" in doc:
            doc = doc.replace("<defs>", "<defs>" + extra, 1)
        else:
            doc = doc.replace(">\n", "><defs>%s</defs>\n" % extra, 1)
    return doc

# =====================================================================
# main
# =====================================================================

def outputs():
    return {
        os.path.join(TEX, "Zoom11.svg"): zoom11_base(),
        os.path.join(SUB, "Zoom11A.svg"): "".join(zoom11_a()),
        os.path.join(TEX, "Zoom20.svg"): zoom20_base(),
        os.path.join(TEX, "Zoom12.svg"): zoom12_base(),
        os.path.join(TEX, "Zoom13.svg"): zoom13_base(),
        os.path.join(SUB, "Zoom13A.svg"): "".join(zoom13_a()),
        os.path.join(SUB, "Zoom13B.svg"): "".join(zoom13_b()),
        os.path.join(TEX, "Zoom14.svg"): zoom14_base(),
        os.path.join(TEX, "Zoom15.svg"): zoom15_base(),
        os.path.join(TEX, "Zoom16.svg"): zoom16_base(),
        os.path.join(SUB, "Zoom16A.svg"): "".join(zoom16_a()),
        os.path.join(SUB, "Zoom16B.svg"): "".join(zoom16_b()),
        os.path.join(TEX, "Zoom17.svg"): zoom17_base(),
        os.path.join(TEX, "Zoom18.svg"): zoom18_base(),
        os.path.join(SUB, "Zoom18A.svg"): "".join(zoom18_a()),
        os.path.join(TEX, "Zoom19.svg"): zoom19_base(),
        os.path.join(SUB, "Zoom19A.svg"): "".join(zoom19_a()),
        os.path.join(TEX, "Zoom58.svg"): zoom58_base(),
        os.path.join(SUB, "Zoom58A.svg"): "".join(zoom58_a()),
        os.path.join(SUB, "Zoom58B.svg"): "".join(zoom58_b()),
    }


def main():
    for p_, body in outputs().items():
        write(p_, document58(body))
        print("wrote", os.path.relpath(p_, REPO), os.path.getsize(p_), "bytes")


if __name__ == "__main__":
    main()
