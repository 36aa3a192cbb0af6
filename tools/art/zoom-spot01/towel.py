"""Zoom03: the coral towel on the vanity's left door, close.

Base: folded over the chrome bar, a round bulge in its middle fold with a
corner of pink paper at its edge (the bulge is the place). Zoom03A (shown for
a moment while the towel slips): the fold opening, motion lines, the tag
falling. Zoom03B: the towel hanging unfolded and flat. Zoom03C: the Rei tag on
the floor below it (the place of index 1).
"""
from zbase import *  # noqa: F401,F403
import zbase as Z

V = VANITY
C = CORAL
CE = dk(C, 0.4)
TX0, TX1 = 146, 468                  # the towel's sides
BAR_Y = 104
DOOR_BOT, Y_FLOOR = 382, 416
BX, BY, BRX, BRY = 307, 309, 78, 64   # the bulge


def backdrop():
    out = [rect(0, 0, 512, 640, lin('z3Door', [(0, lt(V, 0.24)), (0.6, V), (1, dk(V, 0.06))], 0, 0, 1, 1))]
    # the door's frame: an inset line, its left edge, and at the right the divider and the drawer column
    out.append(rect(64, 40, 420, DOOR_BOT - 54, 'none', dk(V, 0.2), 2.6, rx=8, op=0.8))
    out.append(line(68, 44, 480, 44, '#FFFFFF', 2.4, 0.35))
    for xx in range(84, 480, 26):
        out.append(path('M%s 50 C%s 140 %s 260 %s %s' % (xx, xx + 6, xx - 6, xx + 2, DOOR_BOT - 20), 'none', dk(V, 0.25), 1.6, 0.32))
    out.append(ellipse(110, 300, 12, 4, 'none', dk(V, 0.3), 1.6, 0.4))
    out.append(ellipse(110, 300, 6, 1.8, 'none', dk(V, 0.3), 1.2, 0.4))
    out.append(rect(-10, -10, 30, DOOR_BOT + 20, lin('z3Edge', [(0, dk(V, 0.2)), (1, dk(V, 0.05))], 0, 0, 1, 0), dk(V, 0.42), 4))
    out.append(rect(492, -10, 40, DOOR_BOT + 20, lin('z3Div', [(0, dk(V, 0.15)), (1, lt(V, 0.1))], 0, 0, 1, 0), dk(V, 0.42), 4))
    out.append(rect(20, DOOR_BOT - 6, 472, 8, dk(V, 0.3), op=0.6))
    # the counter's overhang at the top and its shade
    out.append(rect(-10, -20, 532, 34, lin('z3Counter', [(0, '#EEF3F4'), (1, PORC_SH)]), '#93A6AB', 4))
    out.append(rect(0, 14, 512, 70, lin('z3TopSh', [(0, '#4A3420', 0.35), (1, '#4A3420', 0)])))
    # the plinth
    out.append(rect(-10, DOOR_BOT, 532, Y_FLOOR - DOOR_BOT, lin('z3Plinth', [(0, '#5E4A36'), (1, '#8C7458')]), '#4E3C2A', 3))
    out.append(rect(0, DOOR_BOT - 70, 512, 70, lin('z3BotSh', [(0, '#4A3420', 0), (1, '#4A3420', 0.18)])))
    return Layer('door', (-10, -20, 532, Y_FLOOR + 2), ''.join(out))


def floor():
    fl = R.floor_layer('floor', Y_FLOOR, 'z3', plank=70, x_shift=30, light=(260, 600))
    mat = bath_mat('z3', 436, 760, -60, 580)
    contact = shadow(path('M-10 %s L522 %s L522 %s L-10 %s Z' % (Y_FLOOR - 2, Y_FLOOR - 2, Y_FLOOR + 18, Y_FLOOR + 18), '#3B2E22'), 'sh6', 0.4)
    return [fl, Layer('mat', mat.bbox, mat.svg), Layer('contact', (-10, Y_FLOOR - 4, 522, Y_FLOOR + 30), contact)]


def bar():
    b = []
    for bx in (112, 484):
        b.append(shadow(rect(bx - 10, BAR_Y - 18, 28, 44, '#4A3420'), 'sh3', 0.3))
        b.append(rect(bx - 14, BAR_Y - 22, 28, 44, G_CHROME, '#6F7C84', 3, rx=8))
        b.append(circle(bx, BAR_Y - 10, 3, '#8E9AA2'))
    b.append(rect(104, BAR_Y - 9, 390, 18, G_CHROME, '#6F7C84', 3, rx=8))
    b.append(line(110, BAR_Y - 4, 488, BAR_Y - 4, '#FFFFFF', 2.4, 0.7))
    return Layer('bar', (90, BAR_Y - 26, 500, BAR_Y + 26), ''.join(b))


pattern('z3Terry', 7, 7, rect(0, 0, 3.5, 7, '#FFFFFF', op=0.10) + rect(3.5, 3.5, 3.5, 3.5, '#8A3E2C', op=0.07))


def roll():
    r = [path('M%s %s Q%s %s %s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %s Z' % tuple(n(v) for v in (
        TX0 - 6, BAR_Y + 10, TX0 - 6, BAR_Y - 22, TX0 + 20, BAR_Y - 22, TX1 - 20, BAR_Y - 22, TX1 + 6, BAR_Y - 22, TX1 + 6, BAR_Y + 10,
        TX1 + 6, BAR_Y + 36, (TX0 + TX1) / 2, BAR_Y + 48, TX0 - 6, BAR_Y + 36)),
        lin('z3Roll', [(0, lt(C, 0.32)), (1, dk(C, 0.05))]), CE, 4)]
    r.append(path('M%s %s Q%s %s %s %s' % (TX0 + 14, BAR_Y - 10, (TX0 + TX1) / 2, BAR_Y - 18, TX1 - 14, BAR_Y - 10), 'none', '#FFFFFF', 3.4, 0.5))
    r.append(path('M%s %s Q%s %s %s %s' % (TX0 + 4, BAR_Y + 24, (TX0 + TX1) / 2, BAR_Y + 34, TX1 - 4, BAR_Y + 24), 'none', dk(C, 0.2), 2, 0.5))
    return ''.join(r)


def towel_folded():
    t = []
    t.append(shadow(path('M%s 130 L%s 130 L%s 380 Q307 392 %s 380 Z' % (TX0 + 8, TX1 + 10, TX1 + 8, TX0 + 10), '#4E3A2A'), 'sh8', 0.35))
    # the back layer, below the front fold
    t.append(path('M%s 340 L%s 340 L%s 372 Q%s 384 %s 384 L%s 384 Q%s 384 %s 372 Z' % (
        TX0 + 6, TX1 - 4, TX1 - 4, TX1 - 4, TX1 - 16, TX0 + 18, TX0 + 6, TX0 + 6), dk(C, 0.12), CE, 4))
    t.append(path('M%s 374 L%s 374' % (TX0 + 12, TX1 - 10), 'none', lt(C, 0.25), 2.4, 0.7))
    front = ('M%s 134 L%s 134 L%s 250 C%s 290 %s 330 %s 352 Q%s 364 %s 364 L%s 364 Q%s 364 %s 352 C%s 330 %s 290 %s 250 Z' % (
        TX0, TX1, TX1 + 1, TX1 + 4, TX1 - 2, TX1, TX1, TX1 - 12, TX0 + 12, TX0, TX0, TX0 - 2, TX0 + 4, TX0 - 1))
    t.append(path(front, lin('z3Front', [(0, lt(C, 0.14)), (0.6, C), (1, dk(C, 0.08))], 0, 0, 1, 1), CE, 4))
    t.append(path(front, 'url(#z3Terry)'))
    # the woven border near the hem
    t.append(rect(TX0, 318, TX1 - TX0, 16, lt(C, 0.35), op=0.9))
    t.append(line(TX0, 342, TX1, 342, lt(C, 0.3), 2.6, 0.8))
    # soft vertical creases of the fold
    t.append(path('M%s 150 C%s 200 %s 260 %s 300' % (TX0 + 30, TX0 + 40, TX0 + 36, TX0 + 26), 'none', dk(C, 0.15), 2.2, 0.45))
    t.append(path('M%s 150 C%s 200 %s 250 %s 290' % (TX1 - 30, TX1 - 42, TX1 - 40, TX1 - 28), 'none', dk(C, 0.15), 2.2, 0.45))
    # the middle fold's crease running into the bulge
    t.append(path('M%s 262 C%s 268 %s 272 %s 274' % (TX0 + 4, TX0 + 40, BX - BRX - 30, BX - BRX + 2), 'none', dk(C, 0.3), 2.6, 0.6))
    t.append(path('M%s 274 C%s 272 %s 268 %s 262' % (BX + BRX - 2, BX + BRX + 30, TX1 - 40, TX1 - 4), 'none', dk(C, 0.3), 2.6, 0.6))
    return ''.join(t)


def bulge():
    """the round lump in the middle fold, with a corner of pink paper at its edge"""
    b = []
    x, y, rx, ry = BX, BY, BRX, BRY
    # the cloth pulled tight over the lump: creases running out to the towel's sides
    for d, o in (('M%s %s C%s %s %s %s %s %s' % (x - rx + 6, y - 26, x - rx - 30, y - 60, TX0 + 60, 190, TX0 + 16, 160), 0.5),
                 ('M%s %s C%s %s %s %s %s %s' % (x - rx + 2, y + 10, x - rx - 40, y + 6, TX0 + 50, y - 6, TX0 + 8, y - 20), 0.45),
                 ('M%s %s C%s %s %s %s %s %s' % (x + rx - 6, y - 26, x + rx + 30, y - 60, TX1 - 60, 190, TX1 - 16, 160), 0.5),
                 ('M%s %s C%s %s %s %s %s %s' % (x + rx - 2, y + 10, x + rx + 40, y + 6, TX1 - 50, y - 6, TX1 - 8, y - 20), 0.45)):
        b.append(path(d, 'none', dk(C, 0.28), 2.6, o))
        b.append(path(d, 'none', lt(C, 0.4), 2, o * 0.8, extra='transform="translate(-2 -3)"'))
    # the shade it casts on the cloth below it
    b.append(g(path('M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s Z' % tuple(n(v) for v in (
        x - rx + 4, y + 20, x - rx * 0.6, y + ry * 1.25, x + rx * 0.7, y + ry * 1.25, x + rx + 2, y + 16,
        x + rx * 0.7, y + ry * 0.9, x - rx * 0.6, y + ry * 0.9, x - rx + 4, y + 20)), dk(C, 0.55)), op=0.55, filt='sh4'))
    # the lump itself: the towel's own cloth, lit at the upper left, fading into the flat towel at its rim
    b.append(ellipse(x, y, rx, ry, rad('z3Bulge', [(0, lt(C, 0.4)), (0.5, lt(C, 0.12)), (0.82, C), (1, C, 0)], 0.4, 0.36, 0.64)))
    clip_def('z3cBulge', ellipse_d(x, y, rx - 1, ry - 1))
    band = 'M%s 318 C%s 318 %s 350 %s 350 C%s 350 %s 318 %s 318 L%s 334 C%s 334 %s 366 %s 366 C%s 366 %s 334 %s 334 Z' % (
        x - rx - 4, x - rx * 0.7, x - rx * 0.5, x, x + rx * 0.5, x + rx * 0.7, x + rx + 4,
        x + rx + 4, x + rx * 0.7, x + rx * 0.5, x, x - rx * 0.5, x - rx * 0.7, x - rx - 4)
    b.append(g(ellipse(x, y, rx, ry, 'url(#z3Terry)') + path(band, lt(C, 0.4), op=0.9)
               + ellipse(x, y, rx, ry, rad('z3BulgeSh', [(0, '#FFFFFF', 0.0), (0.55, '#FFFFFF', 0), (1, '#7A2E1E', 0.25)], 0.4, 0.34, 0.66)),
               clip='z3cBulge'))
    # its lower rim, where it turns away into shade: the firmest line here
    b.append(path('M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s' % tuple(n(v) for v in (
        x - rx + 6, y + 26, x - rx * 0.6, y + ry * 0.95, x - rx * 0.2, y + ry + 2, x + 6, y + ry + 1,
        x + rx * 0.45, y + ry, x + rx * 0.9, y + ry * 0.6, x + rx - 2, y + 14)), 'none', dk(C, 0.42), 5))
    b.append(path('M%s %s C%s %s %s %s %s %s' % tuple(n(v) for v in (
        x - rx + 8, y - 20, x - rx * 0.6, y - ry * 0.9, x + rx * 0.2, y - ry * 1.05, x + rx * 0.7, y - ry * 0.62)), 'none', dk(C, 0.18), 2.4, 0.4))
    # the pink paper: a corner peeking out under the lower right of the bulge
    b.append(path(pts([(x + 38, y + 52), (x + 74, y + 34), (x + 66, y + 68)]), lin('z3Paper', [(0, '#FFFFFF'), (1, REI_PAPER)]), '#C9798F', 3))
    b.append(path('M%s %s L%s %s' % (x + 48, y + 54, x + 66, y + 45), 'none', '#D890A8', 1.6, 0.6, extra='stroke-dasharray="4 4"'))
    b.append(circle(x + 63, y + 56, 4, PAW_PINK, op=0.85))
    b.append(highlight('M%s %s Q%s %s %s %s' % (n(x - 44), n(y - 22), n(x - 34), n(y - 46), n(x - 12), n(y - 52)), 3.6, 0.65))
    return Layer('bulge', (x - rx - 8, y - ry - 8, x + rx + 8, y + ry + 14), ''.join(b), tap='Zoom03-0')


def towel_open():
    t = []
    t.append(shadow(path('M%s 134 L%s 134 L%s 410 L%s 410 Z' % (TX0 + 8, TX1 + 10, TX1 + 10, TX0 + 8), '#4E3A2A'), 'sh6', 0.35))
    front = 'M%s 132 L%s 132 L%s 400 Q%s 412 %s 412 L%s 412 Q%s 412 %s 400 Z' % (
        TX0, TX1, TX1 + 3, TX1 + 3, TX1 - 9, TX0 + 9, TX0 - 3, TX0 - 3)
    t.append(path(front, lin('z3Open', [(0, lt(C, 0.06)), (0.6, sat(C, 0.1)), (1, dk(C, 0.1))], 0, 0, 1, 1), CE, 4))
    t.append(path(front, lin('z3Folds', [(0, '#FFFFFF', 0.16), (0.18, '#7A2E1E', 0.1), (0.34, '#FFFFFF', 0.14), (0.52, '#7A2E1E', 0.08),
                                         (0.7, '#FFFFFF', 0.12), (0.86, '#7A2E1E', 0.12), (1, '#7A2E1E', 0.04)], 0, 0, 1, 0)))
    t.append(path(front, 'url(#z3Terry)'))
    t.append(rect(TX0 - 2, 370, TX1 - TX0 + 4, 16, lt(C, 0.35), op=0.9))
    t.append(line(TX0 - 2, 394, TX1 + 2, 394, lt(C, 0.3), 2.6, 0.8))
    for xx, o in ((214, 0.35), (300, 0.25), (390, 0.3)):
        t.append(path('M%s 150 C%s 240 %s 320 %s 404' % (xx, xx - 4, xx + 4, xx), 'none', dk(C, 0.2), 2.4, o))
    return ''.join(t)


def towel_sliding():
    """the fold coming open: the front layer sags lower, the lump flattens into a loose curve"""
    t = []
    t.append(shadow(path('M%s 134 L%s 134 L%s 400 L%s 400 Z' % (TX0 + 8, TX1 + 10, TX1 + 8, TX0 + 10), '#4E3A2A'), 'sh8', 0.35))
    front = ('M%s 132 L%s 132 L%s 260 C%s 320 %s 360 %s 392 Q%s 398 %s 398 C%s 404 %s 404 %s 396 Q%s 392 %s 380 '
             'C%s 350 %s 310 %s 260 Z' % (TX0, TX1, TX1 + 2, TX1 + 8, TX1 + 4, TX1 - 2, TX1 - 6, TX1 - 18, 360, 250, TX0 + 16, TX0 + 2,
                                            TX0 - 2, TX0 - 6, TX0 - 4, TX0 - 1))
    t.append(path(front, lin('z3Slide', [(0, lt(C, 0.1)), (0.6, C), (1, dk(C, 0.1))], 0, 0, 1, 1), CE, 4))
    t.append(path(front, 'url(#z3Terry)'))
    t.append(path('M%s 352 C%s 372 %s 378 %s 366' % (TX0 + 4, 240, 380, TX1 - 2), 'none', lt(C, 0.35), 14, 0.85))
    # the loosening fold: a wide soft curve where the lump was
    t.append(path('M%s 250 C%s 300 %s 316 %s 252' % (TX0 + 20, 250, 370, TX1 - 20), 'none', dk(C, 0.3), 3, 0.6))
    t.append(path('M%s 262 C%s 300 %s 306 %s 262' % (TX0 + 60, 270, 350, TX1 - 60), 'none', lt(C, 0.35), 4, 0.6))
    return ''.join(t)


def towel_layer(state):
    body = {'folded': towel_folded, 'open': towel_open, 'sliding': towel_sliding}[state]()
    return Layer('towel', (TX0 - 16, BAR_Y - 30, TX1 + 20, 420), body + roll())


def scene(state='folded'):
    L = [backdrop()]
    L += floor()
    L.append(bar())
    L.append(towel_layer(state))
    if state == 'folded':
        L.append(bulge())
    L.append(closeup_light('z3', strength=0.24))
    return L


def motion_lines():
    out = []
    for x, y0, y1 in ((TX0 - 22, 240, 330), (TX0 - 36, 280, 350), (TX1 + 22, 240, 330), (TX1 + 36, 280, 350)):
        out.append(path('M%s %s Q%s %s %s %s' % (x, y0, x + (4 if x < 300 else -4), (y0 + y1) / 2, x, y1), 'none', '#FFFFFF', 5, 0.85))
        out.append(path('M%s %s Q%s %s %s %s' % (x, y0, x + (4 if x < 300 else -4), (y0 + y1) / 2, x, y1), 'none', dk(C, 0.3), 2, 0.5))
    # streaks above the falling tag
    for x in (280, 300, 320):
        out.append(line(x, 338, x - 6, 372, '#FFFFFF', 4, 0.8))
        out.append(line(x, 338, x - 6, 372, '#C9798F', 1.6, 0.5))
    return ''.join(out)


def tag_falling():
    return tag('Rei', Aff.place(300, 405, 0.4, 24), glow=True)


def tag_on_floor():
    T = Aff.place(300, 470, 0.84, -8, sy=0.44, skew=-0.3)
    return Layer('rei', (200, 420, 400, 515), tag('Rei', T, ground=(4, 6, 0.3)) + highlight(tpath('M -70 -40 Q -60 -54 -40 -54', T), 3.6),
                 tap='Zoom03-1')


def build(out):
    out['Zoom03'] = Z.write('Zoom03', emit(scene('folded')))
    region = (TX0 - 24, BAR_Y - 34, TX1 + 28, Y_FLOOR + 2)
    out['Zoom03A'] = Z.write('Zoom03A', patch(scene('sliding'), region, 'z3cSlide') + motion_lines() + tag_falling(), True)
    out['Zoom03B'] = Z.write('Zoom03B', patch(scene('open'), region, 'z3cOpen'), True)
    out['Zoom03C'] = Z.write('Zoom03C', emit([tag_on_floor()]), True)
