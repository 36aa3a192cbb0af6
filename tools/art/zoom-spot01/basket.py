"""Zoom07: the aqua wastebasket, seen from above.

Crumpled tissues and an empty shampoo refill pouch at the far side, the
yellow Sei tag lying on the tissues (the place), and, smoothed flat on the
bottom in front, the housemate's crumpled memo with three lines of pencil
pictograms and a small doodle of a cat with a treat bag. Zoom07A (GetSei):
the tag gone, tissues where it lay.
"""
import math

from zbase import *  # noqa: F401,F403
import zbase as Z

RIM_O = (256, 328, 326, 272)        # outer edge of the rim (cx, cy, rx, ry)
RIM_I = (256, 330, 300, 250)        # inner edge of the rim
BOTTOM = (256, 372, 270, 208)
MEMO = [(62, 382), (450, 372), (452, 506), (60, 508)]
PENCIL = '#5E5E66'


def floor():
    """the wooden floor seen from above: boards running up the picture, joints staggered"""
    f = [rect(0, 0, 512, 640, FLOOR)]
    tones = [FLOOR, mix(FLOOR, '#E6CFA8', 0.45), mix(FLOOR, '#A88A62', 0.28), mix(FLOOR, '#E6CFA8', 0.2), mix(FLOOR, '#A88A62', 0.14)]
    edge = dk(FLOOR, 0.22)
    for i in range(7):
        x0 = -30 + i * 86
        y = -((i * 137) % 260)
        j = 0
        while y < 640:
            h = 300 + (i * 53 + j * 91) % 120
            f.append(rect(x0, y, 86, h, tones[(i * 3 + j * 2) % len(tones)]))
            f.append(line(x0, y, x0 + 86, y, edge, 2, 0.7))
            for fx, o in ((0.3, 0.2), (0.68, 0.15)):
                xx = x0 + 86 * fx
                f.append(path('M%s %s Q%s %s %s %s' % (n(xx), n(y + 10), n(xx + 4), n(y + h / 2), n(xx - 1), n(y + h - 10)), 'none',
                              dk(FLOOR, 0.4), 1.4, o))
            y += h
            j += 1
        f.append(line(x0, 0, x0, 640, edge, 2.2, 0.75))
    f.append(rect(0, 0, 512, 640, lin('z7FloorSh', [(0, '#3A2E22', 0.18), (0.5, '#3A2E22', 0), (1, '#3A2E22', 0.22)], 0, 0, 1, 1)))
    return Layer('floor', (0, 0, 512, 640), ''.join(f))


def basket_shell():
    b = []
    cx, cy, rx, ry = RIM_O
    b.append(shadow(ellipse(cx + 14, cy + 22, rx + 6, ry + 6, '#3B2E22'), 'sh14', 0.45))
    # the rim, thick aqua plastic, lit at the upper left
    b.append(ellipse(cx, cy, rx, ry, lin('z7Rim', [(0, lt(AQUA, 0.45)), (0.5, lt(AQUA, 0.15)), (1, dk(AQUA, 0.2))], 0, 0, 1, 1),
                     dk(AQUA, 0.5), 4))
    b.append(path(ellipse_d(cx, cy, rx - 8, ry - 8), 'none', '#FFFFFF', 3, 0.35))
    # the inside: the far wall lit, the bottom in soft shade
    icx, icy, irx, iry = RIM_I
    b.append(ellipse(icx, icy, irx, iry, lin('z7Wall', [(0, dk(AQUA, 0.05)), (0.35, dk(AQUA, 0.25)), (1, dk(AQUA, 0.45))], 0, 0, 0, 1),
                     dk(AQUA, 0.55), 3))
    for k in range(1, 5):
        t = k / 5.0
        b.append(path('M%s %s A%s %s 0 0 1 %s %s' % tuple(n(v) for v in (
            icx - irx * (1 - 0.1 * t), icy - 10 * t, irx * (1 - 0.1 * t), iry * (1 - 0.25 * t) - 0,
            icx + irx * (1 - 0.1 * t), icy - 10 * t)), 'none', dk(AQUA, 0.35), 2, 0.35))
    # the rim's shade falling inward onto the wall
    b.append(g(path(ellipse_d(icx, icy, irx, iry) + ' ' + ellipse_d(icx + 6, icy + 16, irx - 16, iry - 22), '#0F2E2B',
                    extra='fill-rule="evenodd"'), op=0.45, filt='sh6'))
    for k in range(-6, 7):
        a = math.radians(180 + 90 + k * 13)
        x1, y1 = icx + irx * 0.99 * math.cos(a), icy + iry * 0.99 * math.sin(a)
        x2, y2 = icx + irx * 0.88 * math.cos(a), icy + 40 + iry * 0.7 * math.sin(a)
        b.append(line(x1, y1, x2, y2, dk(AQUA, 0.5), 2, 0.25))
    bcx, bcy, brx, bry = BOTTOM
    b.append(ellipse(bcx, bcy, brx, bry, rad('z7Bottom', [(0, lt(AQUA, 0.05)), (0.7, dk(AQUA, 0.15)), (1, dk(AQUA, 0.35))], 0.5, 0.62, 0.6)))
    b.append(path('M%s %s A%s %s 0 0 1 %s %s' % (bcx - brx, bcy, brx, bry, bcx + brx, bcy), 'none', dk(AQUA, 0.5), 2.4, 0.6))
    return Layer('basket', (-80, 40, 600, 620), ''.join(b))


def rnd(seed):
    """a small deterministic sequence of numbers in 0..1"""
    x = (seed * 2654435761) % 4294967296
    while True:
        x = (1103515245 * x + 12345) % 2147483648
        yield x / 2147483648.0


def crumple_pts(cx, cy, r, seed, count=14, squash=0.84):
    g_ = rnd(seed)
    p = []
    for i in range(count):
        a = 2 * math.pi * (i + 0.35 * next(g_)) / count
        rr = r * (0.74 + 0.36 * next(g_)) * (1 + 0.08 * math.sin(i * 2.3 + seed))
        p.append((cx + rr * math.cos(a), cy + rr * math.sin(a) * squash))
    return p


def crumple_d(p):
    N = len(p)
    d = 'M%s %s' % (n((p[-1][0] + p[0][0]) / 2), n((p[-1][1] + p[0][1]) / 2))
    for i in range(N):
        q, q2 = p[i], p[(i + 1) % N]
        d += ' Q%s %s %s %s' % (n(q[0]), n(q[1]), n((q[0] + q2[0]) / 2), n((q[1] + q2[1]) / 2))
    return d + ' Z'


TISSUES = [  # cx, cy, r, seed: the far row first, the front row last
    (96, 190, 54, 1), (184, 160, 58, 2), (282, 150, 56, 3), (372, 168, 50, 4), (458, 214, 48, 5),
    (60, 274, 50, 6), (146, 250, 62, 7), (250, 236, 66, 8), (470, 300, 46, 9),
    (104, 336, 50, 10), (196, 322, 58, 11), (296, 318, 54, 12), (392, 326, 50, 13),
]


def tissue(cx, cy, r, k):
    t = []
    p = crumple_pts(cx, cy, r, k)
    d = crumple_d(p)
    t.append(shadow(path(d, '#1E4A46', extra='transform="translate(6 9)"'), 'sh6', 0.35))
    t.append(path(d, rad('z7Tis', [(0, '#FFFFFF'), (0.55, '#F3F7F8'), (1, '#CBD7DC')], 0.36, 0.32, 0.75), '#93A5AC', 3))
    # folds: short soft ridges running every which way, each a shaded line with a lit edge beside it
    g_ = rnd(k + 50)
    for j in range(6):
        a = next(g_) * math.pi * 2
        dist = r * 0.55 * next(g_)
        x0, y0 = cx + dist * math.cos(a), cy + dist * math.sin(a) * 0.84
        ang = next(g_) * math.pi
        ln = r * (0.35 + 0.3 * next(g_))
        bend = (next(g_) - 0.5) * r * 0.5
        x1, y1 = x0 - ln / 2 * math.cos(ang), y0 - ln / 2 * math.sin(ang)
        x2, y2 = x0 + ln / 2 * math.cos(ang), y0 + ln / 2 * math.sin(ang)
        mx, my = x0 - bend * math.sin(ang), y0 + bend * math.cos(ang)
        dd = 'M%s %s Q%s %s %s %s' % (n(x1), n(y1), n(mx), n(my), n(x2), n(y2))
        t.append(path(dd, 'none', '#A3B4BB', 2.2, 0.75))
        t.append(path(dd, 'none', '#FFFFFF', 2, 0.9, extra='transform="translate(-2 -2.4)"'))
        if j % 2 == 0:
            t.append(path('M%s %s Q%s %s %s %s Q%s %s %s %s Z' % (n(x1), n(y1), n(mx + 4), n(my + 6), n(x2), n(y2),
                                                               n(mx + 2), n(my + 2), n(x1), n(y1)), '#8FA3AA', op=0.25))
    return ''.join(t)


def pouch():
    """the empty shampoo refill pouch, flattened and creased, lying among the tissues"""
    T = Aff.place(408, 250, 1.0, 28)
    p = []
    body = tpath('M-46 -70 L30 -70 L46 -54 L46 66 Q46 76 36 76 L-36 76 Q-46 76 -46 66 Z', T)
    p.append(shadow(path(body, '#1E4A46', extra='transform="translate(6 8)"'), 'sh6', 0.35))
    p.append(path(body, lin('z7Pouch', [(0, '#F4F6F7'), (0.5, '#DDE3E6'), (1, '#BFC8CC')], 0, 0, 1, 0), '#7E878D', 3))
    p.append(path(tpath('M-46 -52 L46 -52', T), 'none', '#9AA3A8', 2, 0.8))
    p.append(path(tpath('M20 -70 L36 -86 L48 -74 L32 -58 Z', T), lin('z7Cap', [(0, lt(AQUA, 0.2)), (1, dk(AQUA, 0.2))]), dk(AQUA, 0.5), 2.6))
    p.append(path(tpath('M-30 -20 L30 -20 L30 34 L-30 34 Z', T), '#FFFFFF', '#AEB6BB', 2))
    p.append(path(tpath('M-18 10 Q-9 0 0 10 Q9 20 18 10', T), 'none', AQUA, 3.4))
    p.append(path(tpath('M-12 -8 L12 -8', T), 'none', '#AEB6BB', 4))
    for d_ in ('M-40 -30 L-6 40', 'M10 -46 L40 10', 'M-40 50 L20 60'):
        p.append(path(tpath(d_, T), 'none', '#A9B2B7', 2, 0.8))
        p.append(path(tpath(d_, T), 'none', '#FFFFFF', 1.6, 0.7, extra='transform="translate(-2 -2)"'))
    return ''.join(p)


def contents():
    c = [tissue(*TISSUES[i]) for i in range(0, 5)]
    c.append(pouch())
    c += [tissue(*t) for t in TISSUES[5:]]
    return Layer('tissues', (10, 80, 520, 380), ''.join(c))


# ---------------------------------------------------------------- the memo
def pencil(d, sw=3.2):
    return path(d, 'none', PENCIL, sw, 0.92) + path(d, 'none', PENCIL, sw * 0.45, 0.35, extra='transform="translate(0.9 0.7)"')


def icon_tap(x, y):
    """a tap with two handles"""
    o = pencil('M%s %s L%s %s' % (x + 2, y + 30, x + 42, y + 30))
    o += pencil('M%s %s L%s %s L%s %s Q%s %s %s %s L%s %s' % (x + 19, y + 30, x + 19, y + 10, x + 19, y + 6, x + 19, y + 2, x + 27, y + 2, x + 30, y + 12))
    o += pencil('M%s %s L%s %s M%s %s L%s %s' % (x + 6, y + 30, x + 6, y + 20, x + 34, y + 30, x + 34, y + 20))
    o += pencil('M%s %s L%s %s M%s %s L%s %s' % (x, y + 18, x + 12, y + 18, x + 28, y + 18, x + 40, y + 18))
    return o


def icon_equals(x, y):
    return pencil('M%s %s L%s %s M%s %s L%s %s' % (x, y + 13, x + 16, y + 12, x, y + 21, x + 16, y + 20), 3.4)


def icon_bottles(x, y, count=6):
    o = ''
    for i in range(count):
        bx = x + i * 17
        o += pencil('M%s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %s L%s %s Z M%s %s L%s %s L%s %s' % (
            bx, y + 30, bx, y + 14, bx, y + 10, bx + 4, y + 10, bx + 8, y + 10, bx + 12, y + 10, bx + 12, y + 14, bx + 12, y + 30,
            bx + 6, y + 10, bx + 6, y + 5, bx + 11, y + 4), 2.4)
    # an arrow under the row, pointing right
    o += pencil('M%s %s L%s %s M%s %s L%s %s L%s %s' % (x, y + 35, x + count * 17 + 6, y + 35, x + count * 17 - 1, y + 31,
                                                          x + count * 17 + 6, y + 35, x + count * 17 - 1, y + 39), 2.6)
    return o


def icon_drawer(x, y):
    o = pencil('M%s %s L%s %s L%s %s L%s %s Z' % (x, y + 6, x + 44, y + 6, x + 44, y + 32, x, y + 32))
    o += pencil('M%s %s L%s %s' % (x + 14, y + 12, x + 30, y + 12), 2.4)
    o += pencil('M%s %s m-3.4 0 a3.4 3.4 0 1 0 6.8 0 a3.4 3.4 0 1 0 -6.8 0 M%s %s L%s %s' % (x + 22, y + 19, x + 22, y + 22, x + 22, y + 28), 2.4)
    return o


def icon_drop_basin(x, y):
    o = pencil('M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s C%s %s %s %s %s %s' % (
        x + 10, y, x + 12, y + 6, x + 17, y + 10, x + 17, y + 15, x + 17, y + 20, x + 3, y + 20, x + 3, y + 15,
        x + 3, y + 10, x + 8, y + 6, x + 10, y), 2.6)
    o += pencil('M%s %s L%s %s Q%s %s %s %s Q%s %s %s %s Z' % (x + 22, y + 18, x + 62, y + 18, x + 60, y + 34, x + 42, y + 34,
                                                             x + 24, y + 34, x + 22, y + 18))
    o += pencil('M%s %s Q%s %s %s %s' % (x + 30, y + 24, x + 42, y + 27, x + 54, y + 24), 1.8)
    return o


def icon_plate(x, y):
    cx, cy, r = x + 18, y + 18, 16
    o = pencil('M%s %s m-%s 0 a%s %s 0 1 0 %s 0 a%s %s 0 1 0 -%s 0' % (cx, cy, r, r, r, 2 * r, r, r, 2 * r))
    o += pencil('M%s %s L%s %s L%s %s L%s %s Z' % (cx - 3, cy - 13, cx + 3, cy - 13, cx + 3, cy - 5, cx - 3, cy - 5), 2)
    o += pencil('M%s %s L%s %s L%s %s L%s %s Z' % (cx - 13, cy - 3, cx - 5, cy - 3, cx - 5, cy + 3, cx - 13, cy + 3), 2)
    o += pencil('M%s %s L%s %s L%s %s L%s %s Z' % (cx + 5, cy - 3, cx + 13, cy - 3, cx + 13, cy + 3, cx + 5, cy + 3), 2)
    return o


def icon_clock(x, y):
    cx, cy, r = x + 18, y + 18, 16
    o = pencil('M%s %s m-%s 0 a%s %s 0 1 0 %s 0 a%s %s 0 1 0 -%s 0' % (cx, cy, r, r, r, 2 * r, r, r, 2 * r))
    for h in range(12):
        a = math.radians(h * 30)
        o += pencil('M%s %s L%s %s' % (n(cx + 12 * math.cos(a)), n(cy + 12 * math.sin(a)), n(cx + 14 * math.cos(a)), n(cy + 14 * math.sin(a))), 1.8)
    o += pencil('M%s %s L%s %s L%s %s' % (cx - 7, cy - 5, cx, cy, cx + 8, cy - 6), 2.6)
    return o


def doodle_cat(x, y):
    """a little cat sitting up, hugging a treat bag"""
    o = pencil('M%s %s C%s %s %s %s %s %s' % (x + 6, y + 46, x, y + 34, x + 2, y + 20, x + 12, y + 16))
    o += pencil('M%s %s C%s %s %s %s %s %s' % (x + 34, y + 46, x + 40, y + 34, x + 38, y + 20, x + 28, y + 16))
    o += pencil('M%s %s L%s %s' % (x + 6, y + 46, x + 34, y + 46))
    o += pencil('M%s %s m-13 0 a13 11 0 1 0 26 0 a13 11 0 1 0 -26 0' % (x + 20, y + 10))
    o += pencil('M%s %s L%s %s L%s %s M%s %s L%s %s L%s %s' % (x + 9, y + 4, x + 9, y - 6, x + 16, y, x + 24, y, x + 31, y - 6, x + 31, y + 4), 2.6)
    o += path('M%s %s m-1.6 0 a1.6 1.6 0 1 0 3.2 0 a1.6 1.6 0 1 0 -3.2 0' % (x + 15, y + 9), PENCIL)
    o += path('M%s %s m-1.6 0 a1.6 1.6 0 1 0 3.2 0 a1.6 1.6 0 1 0 -3.2 0' % (x + 25, y + 9), PENCIL)
    o += pencil('M%s %s Q%s %s %s %s Q%s %s %s %s' % (x + 17, y + 14, x + 20, y + 17, x + 20, y + 15, x + 20, y + 17, x + 23, y + 14), 1.6)
    # the bag held against its tummy, with a fish on it
    o += pencil('M%s %s L%s %s L%s %s L%s %s Z' % (x + 11, y + 24, x + 29, y + 24, x + 31, y + 42, x + 9, y + 42), 2.6)
    o += pencil('M%s %s Q%s %s %s %s L%s %s L%s %s L%s %s Q%s %s %s %s' % (
        x + 14, y + 33, x + 18, y + 29, x + 23, y + 32, x + 27, y + 29, x + 27, y + 37, x + 23, y + 34, x + 18, y + 37, x + 14, y + 33), 1.8)
    o += pencil('M%s %s C%s %s %s %s %s %s' % (x + 36, y + 44, x + 48, y + 42, x + 50, y + 30, x + 44, y + 24), 2.6)
    return o


def memo():
    m = []
    m.append(shadow(path(pts([(p[0] + 5, p[1] + 7) for p in MEMO]), '#17403C'), 'sh6', 0.4))
    # the paper, slightly wavy at the edges from being crumpled
    d = ('M62 382 Q150 378 256 376 Q356 371 450 372 Q455 410 450 440 Q455 476 452 506 Q352 510 256 506 Q150 511 60 508 '
         'Q57 476 61 446 Q56 414 62 382 Z')
    m.append(path(d, lin('z7Memo', [(0, '#FFFBEF'), (0.6, '#FBF1DA'), (1, '#EFE1C2')], 0, 0, 1, 1), '#C9B58C', 2.6))
    # the creases left after smoothing it out
    for a, b_, o in (((70, 420), (250, 392), 0.5), ((120, 506), (300, 420), 0.45), ((300, 420), (448, 480), 0.45),
                     ((250, 392), (300, 420), 0.5), ((300, 420), (330, 506), 0.35), ((190, 378), (150, 470), 0.3),
                     ((380, 372), (420, 430), 0.35)):
        m.append(line(a[0], a[1], b_[0], b_[1], '#D9C7A0', 2.2, o))
        m.append(line(a[0] - 1.5, a[1] - 1.5, b_[0] - 1.5, b_[1] - 1.5, '#FFFFFF', 1.6, o))
    m.append(path(pts([(250, 392), (300, 420), (120, 506), (60, 508), (61, 446)]), '#C9B58C', op=0.07))
    # three lines of pictograms
    k = 1.16
    icons = []
    y1, y2, y3 = 0, 38, 74
    icons.append(icon_tap(0, y1))
    icons.append(icon_equals(56, y1))
    icons.append(icon_bottles(86, y1))
    icons.append(icon_drawer(0, y2))
    icons.append(icon_equals(56, y2))
    icons.append(icon_drop_basin(86, y2))
    icons.append(icon_plate(4, y3))
    icons.append(icon_equals(56, y3))
    icons.append(icon_clock(88, y3))
    m.append('<g transform="translate(84 382) scale(%s)">%s</g>' % (k, ''.join(icons)))
    m.append('<g transform="translate(370 432) scale(1.2)">%s</g>' % doodle_cat(0, 0))
    return Layer('memo', (50, 364, 464, 520), ''.join(m))


def sei_tag():
    T = Aff.place(236, 258, 0.8, -58)
    return Layer('sei', (140, 150, 332, 366), tag('Sei', T, ground=(6, 9, 0.35)) + highlight(tpath('M -70 -44 Q -60 -56 -40 -56', T), 3.6),
                 tap='Zoom07-0')


def scene(with_tag=True):
    L = [floor(), basket_shell(), memo(), contents()]
    if with_tag:
        L.append(sei_tag())
    L.append(closeup_light('z7', strength=0.24))
    return L


def build(out):
    out['Zoom07'] = Z.write('Zoom07', emit(scene()))
    out['Zoom07A'] = Z.write('Zoom07A', patch(scene(with_tag=False), (128, 140, 344, 370), 'z7cTag'), True)
