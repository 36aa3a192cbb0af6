"""Zoom02: the vanity unit, seen close from the cat's low eye.

As in the room's North view: the counter with the tap (black lever left,
white lever right), the cup of toothbrushes and the succulent; the left
cabinet door with the coral towel folded over its bar, a round bulge in its
middle fold; the right-hand drawer with its brass three-digit lock plate
above the lower door; the aqua bath mat in front.

Overlays: Zoom02A the towel unfolded (OpenTowel); Zoom02B the Rei tag on the
mat below the towel (OpenTowel, not GetRei); Zoom02C the drawer pulled out
(Puzzle02 solved). A and C repaint separate areas, B only adds the tag.
"""
import math

from zbase import *  # noqa: F401,F403
import zbase as Z

V = VANITY
VE = dk(V, 0.42)                     # the vanity's outline
CTOP, CBOT = 52, 78                  # counter slab front edge
Y_PLINTH, Y_FLOOR = 407, 435
DOOR_L = (37, 92, 313, 396)          # left cabinet door
DRAWER = (320, 90, 508, 196)         # right-hand drawer front
DOOR_R = (320, 206, 508, 396)        # lower right door
TOWEL_X0, TOWEL_X1 = 62, 296


def back_wall():
    out = [rect(0, 0, 512, 640, lin('z2Wall', [(0, lt(WALL, 0.4)), (1, WALL)]))]
    R.tile_pattern('z2Tile', 60, 46, 0, 30)
    out.append(rect(0, 30, 512, 420, 'url(#z2Tile)'))
    out.append(rect(0, 30, 512, 420, lin('z2TileSh', [(0, '#FFFFFF', 0.15), (1, '#5E7C78', 0.1)], 0, 0, 1, 1)))
    # the foot of the mirror: its light wood frame and a strip of glass with the lamp's glow
    out.append(shadow(rect(6, 0, 540, 40, '#4C6663'), 'sh6', 0.3))
    out.append(rect(-10, -20, 560, 40, lin('z2MirG', [(0, '#D9E9EB'), (1, '#BCD3D7')], 0, 0, 1, 1)))
    out.append(path(pts([(60, -20), (150, -20), (120, 20), (30, 20)]), '#FFFFFF', op=0.35))
    out.append(path(pts([(190, -20), (214, -20), (184, 20), (160, 20)]), '#FFFFFF', op=0.25))
    out.append(rect(-10, 18, 560, 14, lin('z2MirF', [(0, '#F1E3CC'), (1, '#D9C09A')]), '#BFA37C', 3, rx=4))
    out.append(line(-10, 21, 550, 21, '#FFFFFF', 1.6, 0.6))
    return Layer('wall', (0, 0, 512, 640), ''.join(out))


def counter_items():
    c = []
    # cup with two toothbrushes (pink, aqua)
    c.append(path('M356 -30 L366 54', 'none', '#E58BA5', 7))
    c.append(rect(346, -46, 14, 22, '#FFFFFF', '#C9B8C0', 2, rx=4, extra='transform="rotate(7 353 -35)"'))
    c.append(path('M392 -24 L384 54', 'none', '#6FC6C0', 7))
    c.append(rect(386, -40, 14, 22, '#FFFFFF', '#9CC2BF', 2, rx=4, extra='transform="rotate(-6 393 -29)"'))
    c.append(shadow(rect(354, 20, 48, 40, '#4C6663'), 'sh4', 0.3))
    c.append(path('M348 14 L398 14 L394 60 L352 60 Z', lin('z2Cup', [(0, '#E6F6F4'), (1, '#B7DAD6')], 0, 0, 1, 0), '#7FA8A4', 3))
    c.append(ellipse(373, 14, 25, 4, '#D2ECE9', '#7FA8A4', 2))
    c.append(path('M355 22 L359 52', 'none', '#FFFFFF', 3, 0.7))
    # the succulent in its terracotta pot
    c.append(shadow(rect(446, 20, 60, 40, '#4C6663'), 'sh4', 0.3))
    c.append(path('M440 24 L500 24 L494 60 L446 60 Z', lin('z2Pot', [(0, '#EDB59C'), (1, '#C98466')], 0, 0, 1, 0), '#A86C52', 3))
    c.append(rect(436, 18, 68, 10, '#F0BBA4', '#A86C52', 2.4, rx=4))
    for lx, ly, a, s in ((456, 2, -40, 1), (484, 2, 40, 1), (470, -6, 0, 1.1), (448, 10, -75, 0.9), (492, 10, 75, 0.9)):
        c.append(ellipse(0, 0, 8 * s, 17 * s, lin('z2Succ', [(0, '#A9D6A0'), (1, '#6CA67A')]), '#4F8A60', 2,
                         extra='transform="translate(%s %s) rotate(%s)"' % (n(lx), n(ly), n(a))))
    return Layer('counter-items', (330, -50, 512, 62), ''.join(c))


def faucet():
    """the tap on the counter: chrome spout in the middle, black lever left, white lever right"""
    f = []
    f.append(shadow(ellipse(160, 56, 96, 9, '#52646A'), 'sh4', 0.35))
    for cx, col in ((104, HEAD_BLACK), (214, HEAD_WHITE)):
        # round chrome base, a short stem, the lever on top pointing right
        f.append(rect(cx - 19, 36, 38, 20, G_CHROME_H, '#6D7A82', 3, rx=7))
        f.append(ellipse(cx, 37, 18, 4, '#F4F7F8', '#6D7A82', 1.6))
        f.append(rect(cx - 6, 30, 12, 10, G_CHROME_H, '#6D7A82', 2.4, rx=3))
        f.append(lever(cx - 22, 18, 56, col, 3.2))
    # the spout: a post rising behind the edge, its neck bending toward the cat, the outlet seen from the front
    f.append(rect(146, 18, 28, 40, G_CHROME_H, '#6D7A82', 3, rx=8))
    f.append(path('M146 30 Q146 6 160 6 Q174 6 174 30 Z', G_CHROME_H, '#6D7A82', 3))
    f.append(ellipse(160, 40, 16, 9, lin('z2Spout', [(0, '#F4F7F8'), (1, '#9EA9B1')]), '#6D7A82', 3))
    f.append(ellipse(160, 41, 8, 4.5, '#4E5A62'))
    f.append(highlight('M151 36 Q150 18 156 12', 3.4))
    return Layer('faucet', (60, 6, 256, 70), ''.join(f), tap='Zoom04-0')


def counter():
    c = []
    c.append(shadow(rect(10, CBOT - 4, 530, 18, '#5A4632'), 'sh4', 0.4))
    # the slab's front edge; under it the round front of the basin bowl
    d = ('M-10 %s L530 %s L530 %s L322 %s C296 %s 280 94 196 94 C112 94 96 %s 72 %s L-10 %s Z' % (
        CTOP, CTOP, CBOT, CBOT, CBOT, CBOT, CBOT, CBOT))
    c.append(path(d, lin('z2Counter', [(0, '#FFFFFF'), (0.6, '#EEF3F4'), (1, PORC_SH)]), '#93A6AB', 4))
    c.append(path('M88 %s C112 90 150 92 196 92 C242 92 280 90 306 %s' % (CBOT + 2, CBOT + 2), 'none', '#C3D0D4', 2, 0.8))
    c.append(line(-10, CTOP + 6, 530, CTOP + 6, '#FFFFFF', 2.6, 0.9))
    return Layer('counter', (-10, CTOP - 2, 530, 100), ''.join(c))


def carcass():
    c = []
    c.append(shadow(rect(10, CBOT, 540, Y_PLINTH - CBOT + 10, '#4C6663'), 'sh10', 0.25))
    c.append(rect(20, CBOT - 6, 540, Y_PLINTH - CBOT + 6, lin('z2Van', [(0, lt(V, 0.18)), (0.6, V), (1, dk(V, 0.08))], 0, 0, 1, 1), VE, 4, rx=8))
    # the recessed plinth
    c.append(rect(26, Y_PLINTH - 2, 530, Y_FLOOR - Y_PLINTH + 2, lin('z2Plinth', [(0, '#5E4A36'), (1, '#8C7458')]), '#4E3C2A', 3))
    # the left door and the lower right door, framed and grained
    for (x0, y0, x1, y1), key in ((DOOR_L, 'L'), (DOOR_R, 'R')):
        c.append(rect(x0, y0, x1 - x0, y1 - y0, lin('z2Door' + key, [(0, lt(V, 0.22)), (1, dk(V, 0.05))], 0, 0, 1, 1), dk(V, 0.3), 3, rx=8))
        c.append(rect(x0 + 13, y0 + 13, x1 - x0 - 26, y1 - y0 - 26, 'none', dk(V, 0.18), 2, rx=5, op=0.8))
        c.append(line(x0 + 16, y0 + 5, x1 - 16, y0 + 5, '#FFFFFF', 2, 0.35))
        for i, xx in enumerate(range(int(x0) + 22, int(x1) - 10, 20)):
            h = y1 - y0
            c.append(path('M%s %s C%s %s %s %s %s %s' % (
                n(xx), n(y0 + 16), n(xx + 5), n(y0 + h * 0.35), n(xx - 5), n(y0 + h * 0.65), n(xx + 2), n(y1 - 16)),
                'none', dk(V, 0.25), 1.3, 0.35))
    # a knot in the left door's grain
    c.append(ellipse(96, 330, 8, 3, 'none', dk(V, 0.3), 1.2, 0.4))
    c.append(ellipse(96, 330, 4, 1.4, 'none', dk(V, 0.3), 1, 0.4))
    # the lower door's pull bar
    c.append(rect(380, 222, 70, 10, G_CHROME, '#7F8B93', 2.4, rx=5))
    # the counter's overhang shades the top of the doors; darker toward the plinth
    c.append(rect(22, CBOT, 536, 60, lin('z2TopSh', [(0, '#4A3420', 0.35), (1, '#4A3420', 0)])))
    c.append(rect(22, 330, 536, 77, lin('z2BotSh', [(0, '#4A3420', 0), (1, '#4A3420', 0.2)])))
    # the towel bar's brackets and bar
    for bx in (44, 288):
        c.append(rect(bx, 122, 18, 30, G_CHROME, '#6F7C84', 2.6, rx=5))
    c.append(rect(48, 130, 252, 11, G_CHROME, '#6F7C84', 2.4, rx=5))
    return Layer('carcass', (10, CBOT - 6, 560, Y_FLOOR + 2), ''.join(c))


def drawer(is_open):
    x0, y0, x1, y1 = DRAWER
    w, h = x1 - x0, y1 - y0
    out = []
    if is_open:
        # the opening is a dark gap; the front stands about 4 cm forward, a little larger and lower,
        # with the tops of the drawer's side boards showing in the gap
        out.append(rect(x0, y0, w, h, lin('z2Gap', [(0, '#1C140E'), (1, '#3A2B1E')]), '#2E2218', 2.5, rx=6))
        for sx in (x0 + 5, x1 - 21):
            out.append(path(pts([(sx, y0 + 3), (sx + 16, y0 + 3), (sx + 19, y0 + 30), (sx - 3, y0 + 30)]),
                            lin('z2DrSide', [(0, dk(V, 0.12)), (1, dk(V, 0.35))]), dk(V, 0.5), 2))
        out.append(rect(x0 + 24, y0 + 5, w - 48, 8, '#000000', op=0.35))
        fx, fy, fw, fh = x0 - 7, y0 + 22, w + 12, h + 8
        out.append(shadow(rect(fx + 4, fy + fh - 8, fw, 18, '#2B2016'), 'sh4', 0.5))
        out.append(rect(fx + 3, fy + fh - 5, fw - 6, 9, dk(V, 0.35), rx=3))
    else:
        fx, fy, fw, fh = x0, y0, w, h
    k = fw / w
    out.append(rect(fx, fy, fw, fh, lin('z2Drawer', [(0, sat(lt(V, 0.22), 0.1)), (1, sat(V, 0.1))], 0, 0, 1, 1), dk(V, 0.48), 5, rx=8))
    out.append(line(fx + 14, fy + 5, fx + fw - 14, fy + 5, '#FFFFFF', 2.2, 0.4))
    # pull bar
    out.append(rect(fx + 52 * k, fy + 10 * k, 84 * k, 11 * k, G_CHROME, '#6F7C84', 2.4, rx=5))
    # brass plate: three digit windows and an engraved drop
    px, py, pw, ph = fx + 42 * k, fy + 32 * k, 104 * k, 60 * k
    out.append(shadow(rect(px + 3, py + 5, pw, ph, '#5A4424'), 'sh3', 0.4))
    out.append(rect(px, py, pw, ph, G_BRASS, '#7C5E26', 3.4, rx=8 * k))
    out.append(rect(px + 3, py + 3, pw - 6, ph - 6, 'none', '#EED79A', 1.4, rx=6 * k, op=0.7))
    dx, dy = px + 15 * k, py + 20 * k
    out.append(path('M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s Z' % tuple(n(v) for v in (
        dx, dy, dx, dy + 6 * k, dx - 6 * k, dy + 10 * k, dx - 6 * k, dy + 15 * k,
        dx - 6 * k, dy + 23 * k, dx + 6 * k, dy + 23 * k, dx + 6 * k, dy + 15 * k)), '#7C5E26', op=0.85))
    out.append(path('M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s Z' % tuple(n(v) for v in (
        dx, dy + 1.5, dx, dy + 6 * k, dx - 6 * k, dy + 10 * k, dx - 6 * k, dy + 15 * k,
        dx - 6 * k, dy + 23 * k, dx + 6 * k, dy + 23 * k, dx + 6 * k, dy + 15 * k)), 'none', '#F4E1AE', 1, 0.5,
        extra='transform="translate(0.8 0.8)"'))
    for i in range(3):
        wx = px + (30 + i * 23) * k
        out.append(rect(wx, py + 9 * k, 20 * k, 42 * k, '#FFF8E8', '#5E4322', 2.4, rx=3))
        out.append(rect(wx + 2, py + 11 * k, 20 * k - 4, 6 * k, '#E9DCC0', op=0.7))
        out.append(R.digit_text('0', wx + 4.5 * k, py + 16 * k, 28 * k, INK, 4.2))
    out.append(highlight('M%s %s Q%s %s %s %s' % (n(fx + 8), n(fy + 34), n(fx + 8), n(fy + 9), n(fx + 26), n(fy + 8)), 3.4))
    tap = 'Zoom09-0' if is_open else 'Puzzle02-0'
    return Layer('drawer', (x0 - 10, y0 - 2, x1 + 10, y1 + 50), ''.join(out), tap=tap)


def towel_end(C, e, terry, y_end, gid):
    """The towel's end where it meets the floor and lies forward on the mat, seen foreshortened."""
    end = ('M60 428 L300 428 C306 %s 312 %s 314 %s Q314 %s 302 %s L58 %s Q46 %s 46 %s C48 %s 54 %s 60 428 Z' % (
        n(428 + (y_end - 428) * 0.3), n(428 + (y_end - 428) * 0.7), n(y_end - 8), n(y_end), n(y_end), n(y_end), n(y_end),
        n(y_end - 8), n(428 + (y_end - 428) * 0.7), n(428 + (y_end - 428) * 0.3)))
    o = [shadow(path('M52 %s L312 %s L318 %s L44 %s Z' % (n(y_end - 12), n(y_end - 12), n(y_end + 8), n(y_end + 8)), '#4E3A2A'), 'sh6', 0.35)]
    o.append(path(end, lin(gid, [(0, dk(C, 0.2)), (0.35, lt(C, 0.1)), (1, C)], 0, 0, 0, 1), e, 4))
    o.append(path(end, terry))
    # the hem across the end, and soft ripples where the cloth bends onto the floor
    o.append(path('M50 %s L310 %s' % (n(y_end - 14), n(y_end - 14)), 'none', lt(C, 0.35), 7, 0.85))
    for xx in (110, 178, 246):
        o.append(path('M%s 432 Q%s %s %s %s' % (n(xx), n(xx - 4), n((428 + y_end) / 2), n(xx + (xx - 178) * 0.12), n(y_end - 20)),
                      'none', dk(C, 0.22), 2, 0.35))
    return o


def towel(is_open):
    C = CORAL
    e = dk(C, 0.4)
    out = []
    terry = pattern('z2Terry', 6, 6, rect(0, 0, 3, 6, '#FFFFFF', op=0.10) + rect(3, 3, 3, 3, '#8A3E2C', op=0.07))
    if not is_open:
        out.append(shadow(path('M66 150 L294 150 L296 356 Q180 370 68 356 Z', '#4E3A2A'), 'sh8', 0.35))
        # the long back layer: it drops to the floor and its end lies on the mat
        out += towel_end(C, e, terry, 500, 'z2TowelEnd')
        out.append(path('M68 340 L292 340 L293 436 L67 436 Z', lin('z2TowelBack', [(0, dk(C, 0.22)), (1, dk(C, 0.08))], 0, 0, 0, 1), e, 3.4))
        for xx, o in ((120, 0.3), (232, 0.3)):
            out.append(path('M%s 372 C%s 396 %s 416 %s 434' % (n(xx), n(xx - 2), n(xx + 2), n(xx)), 'none', dk(C, 0.3), 2, o))
        front = ('M62 148 L296 148 L297 250 C299 280 293 318 295 340 Q295 350 284 350 L74 350 Q64 350 64 340 '
                 'C66 312 60 280 62 250 Z')
        out.append(path(front, lin('z2Towel', [(0, lt(C, 0.14)), (0.6, C), (1, dk(C, 0.08))], 0, 0, 1, 1), e, 5))
        out.append(path(front, terry))
        out.append(rect(64, 310, 231, 13, lt(C, 0.35), op=0.9))
        out.append(line(64, 332, 295, 332, lt(C, 0.3), 2.4, 0.8))
        # the round bulge in the middle fold: the cloth pulled over a lump, creases running out to the sides
        bx, by, rx, ry = 178, 238, 66, 54
        for d, o in (('M%s %s C%s %s %s %s %s %s' % (bx - rx + 6, by - 22, bx - rx - 24, by - 50, 110, 180, 72, 158), 0.5),
                     ('M%s %s C%s %s %s %s %s %s' % (bx - rx + 2, by + 8, bx - rx - 30, by + 4, 90, by - 6, 66, by - 16), 0.45),
                     ('M%s %s C%s %s %s %s %s %s' % (bx + rx - 6, by - 22, bx + rx + 24, by - 50, 246, 180, 286, 158), 0.5),
                     ('M%s %s C%s %s %s %s %s %s' % (bx + rx - 2, by + 8, bx + rx + 30, by + 4, 266, by - 6, 292, by - 16), 0.45)):
            out.append(path(d, 'none', dk(C, 0.28), 2.4, o))
        out.append(g(path('M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s Z' % tuple(n(v) for v in (
            bx - rx + 4, by + 18, bx - rx * 0.6, by + ry * 1.25, bx + rx * 0.7, by + ry * 1.25, bx + rx + 2, by + 14,
            bx + rx * 0.7, by + ry * 0.9, bx - rx * 0.6, by + ry * 0.9, bx - rx + 4, by + 18)), dk(C, 0.55)), op=0.5, filt='sh4'))
        out.append(ellipse(bx, by, rx, ry, rad('z2Bulge', [(0, lt(C, 0.4)), (0.5, lt(C, 0.12)), (0.82, C), (1, C, 0)], 0.4, 0.36, 0.64)))
        out.append(ellipse(bx, by, rx, ry, 'url(#z2Terry)'))
        out.append(path('M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s' % tuple(n(v) for v in (
            bx - rx + 6, by + 22, bx - rx * 0.6, by + ry * 0.95, bx - rx * 0.2, by + ry + 2, bx + 6, by + ry + 1,
            bx + rx * 0.45, by + ry, bx + rx * 0.9, by + ry * 0.6, bx + rx - 2, by + 12)), 'none', dk(C, 0.42), 4.4))
        out.append(path('M%s %s C%s %s %s %s %s %s' % tuple(n(v) for v in (
            bx - rx + 8, by - 18, bx - rx * 0.6, by - ry * 0.9, bx + rx * 0.2, by - ry * 1.05, bx + rx * 0.7, by - ry * 0.62)),
            'none', dk(C, 0.18), 2.2, 0.4))
        # a corner of pink paper at the bulge's edge
        out.append(path('M212 282 L242 268 L236 296 Z', lin('z2Paper', [(0, '#FFFFFF'), (1, REI_PAPER)]), '#C9798F', 2.4))
        out.append(circle(233, 284, 3.4, PAW_PINK, op=0.85))
        out.append(highlight('M142 218 Q150 198 168 194', 3.6, 0.7))
    else:
        out.append(shadow(path('M66 150 L294 150 L294 430 L68 430 Z', '#4E3A2A'), 'sh6', 0.35))
        # unfolded, its end lies on the mat a little short of the tag
        out += towel_end(C, e, terry, 462, 'z2TowelEndO')
        front = 'M62 148 L296 148 L299 420 Q299 436 289 436 L70 436 Q60 436 60 420 Z'
        out.append(path(front, lin('z2TowelO', [(0, lt(C, 0.06)), (0.6, sat(C, 0.1)), (1, dk(C, 0.1))], 0, 0, 1, 1), e, 5))
        out.append(path(front, lin('z2TowelF', [(0, '#FFFFFF', 0.16), (0.18, '#7A2E1E', 0.1), (0.34, '#FFFFFF', 0.14),
                                                (0.52, '#7A2E1E', 0.08), (0.7, '#FFFFFF', 0.12), (0.86, '#7A2E1E', 0.12),
                                                (1, '#7A2E1E', 0.04)], 0, 0, 1, 0)))
        out.append(path(front, terry))
        out.append(rect(61, 390, 238, 13, lt(C, 0.35), op=0.9))
        out.append(line(61, 410, 299, 410, lt(C, 0.3), 2.4, 0.8))
        for xx, o in ((118, 0.35), (180, 0.25), (240, 0.3)):
            out.append(path('M%s 166 C%s 250 %s 340 %s 424' % (n(xx), n(xx - 3), n(xx + 3), n(xx)), 'none', dk(C, 0.2), 2.2, o))
    # the roll over the bar, the same in both states
    out.append(path('M56 134 Q56 120 72 120 L282 120 Q300 120 300 134 L300 152 Q178 162 56 152 Z',
                    lin('z2Roll', [(0, lt(C, 0.3)), (1, dk(C, 0.05))]), e, 5))
    out.append(path('M70 130 Q178 124 286 130', 'none', '#FFFFFF', 3, 0.5))
    out.append(highlight('M66 146 Q64 132 76 128', 3.6))
    return Layer('towel', (40, 114, 322, 512), ''.join(out), tap='Zoom03-0')


def floor():
    fl = R.floor_layer('floor', Y_FLOOR, 'z2', plank=56, x_shift=10, light=(200, 600))
    return [fl, bath_mat('z2', 446, 640, 24, 520)]


def scene(towel_open=False, drawer_open=False):
    L = [back_wall()]
    L += floor()
    L.append(Layer('vanity-contact', (0, Y_FLOOR - 4, 560, Y_FLOOR + 30),
                   shadow(path('M10 %s L540 %s L552 %s L-4 %s Z' % (Y_FLOOR - 2, Y_FLOOR - 2, Y_FLOOR + 22, Y_FLOOR + 22), '#3B2E22'), 'sh6', 0.4)))
    L.append(counter_items())
    L.append(faucet())
    L.append(carcass())
    L.append(counter())
    L.append(drawer(drawer_open))
    L.append(towel(towel_open))
    L.append(closeup_light('z2', strength=0.26))
    return L


def rei_on_mat():
    """the Rei tag lying on the mat below the towel, much foreshortened"""
    T = Aff.place(206, 488, 0.52, -7, sy=0.24, skew=-0.35)
    return tag('Rei', T, ground=(3, 4, 0.3))


def build(out):
    out['Zoom02'] = Z.write('Zoom02', emit(scene()))
    open_t = scene(towel_open=True)
    out['Zoom02A'] = Z.write('Zoom02A', patch(open_t, (36, 100, 326, 514), 'z2cTowel'), True)
    out['Zoom02B'] = Z.write('Zoom02B', rei_on_mat(), True)
    open_d = scene(drawer_open=True)
    out['Zoom02C'] = Z.write('Zoom02C', patch(open_d, (314, 80, 512, 252), 'z2cDrawer', taps=('Zoom09-0',)), True)
