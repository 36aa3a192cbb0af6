"""Zoom09: the vanity's right-hand drawer, open, seen from above.

A white organiser tray in the drawer: cotton swabs in the long left bay, a
comb at the back, hair ties at the right, a lip balm and a little tin in the
front right bay; the big middle bay is empty in the base picture. Zoom09A
(not GetWa): the blue Wa tag lying in the middle bay (the place).
"""
import math

from zbase import *  # noqa: F401,F403
import zbase as Z

V = VANITY
RIM = [(40, 34), (472, 34), (508, 500), (4, 500)]       # top edges of the drawer box
FLOOR_Q = [(70, 80), (442, 80), (470, 470), (42, 470)]  # its inside bottom
TRAY = [(86, 96), (426, 96), (450, 456), (62, 456)]     # the organiser tray


def bil(q, u, v):
    (ax, ay), (bx, by), (cx, cy), (dx, dy) = q
    top = (ax + (bx - ax) * u, ay + (by - ay) * u)
    bot = (dx + (cx - dx) * u, dy + (cy - dy) * u)
    return (top[0] + (bot[0] - top[0]) * v, top[1] + (bot[1] - top[1]) * v)


def cell(u0, v0, u1, v1, q=TRAY):
    return [bil(q, u0, v0), bil(q, u1, v0), bil(q, u1, v1), bil(q, u0, v1)]


BAYS = {  # (u0, v0, u1, v1) inside the tray
    'swabs': (0.03, 0.03, 0.27, 0.97),
    'comb': (0.31, 0.03, 0.71, 0.36),
    'middle': (0.31, 0.4, 0.71, 0.97),
    'ties': (0.75, 0.03, 0.97, 0.55),
    'front': (0.75, 0.59, 0.97, 0.97),
}


def box():
    b = []
    # around the drawer: the dark inside of the cabinet it slid out of
    b.append(rect(0, 0, 512, 640, lin('z9Dark', [(0, '#120C08'), (0.5, '#2A1E14'), (1, '#3A2B1E')])))
    # the inner faces of back and sides, and the bottom, light wood
    (a, bb, c, d), (fa, fb, fc, fd) = RIM, FLOOR_Q
    b.append(path(pts([a, bb, fb, fa]), lin('z9Back', [(0, dk(V, 0.05)), (1, lt(V, 0.12))]), dk(V, 0.35), 2.4))
    b.append(path(pts([a, fa, fd, d]), lin('z9SideL', [(0, lt(V, 0.2)), (1, V)], 0, 0, 1, 0), dk(V, 0.35), 2.4))
    b.append(path(pts([bb, c, fc, fb]), lin('z9SideR', [(0, dk(V, 0.2)), (1, dk(V, 0.08))], 0, 0, 1, 0), dk(V, 0.35), 2.4))
    b.append(path(pts(FLOOR_Q), lin('z9Bottom', [(0, dk(V, 0.08)), (1, lt(V, 0.08))]), dk(V, 0.3), 2))
    for u in (0.2, 0.45, 0.7, 0.9):
        p0, p1 = bil(FLOOR_Q, u, 0.02), bil(FLOOR_Q, u + 0.03, 0.98)
        b.append(path('M%s %s Q%s %s %s %s' % (n(p0[0]), n(p0[1]), n((p0[0] + p1[0]) / 2 + 5), n((p0[1] + p1[1]) / 2), n(p1[0]), n(p1[1])),
                      'none', dk(V, 0.3), 1.4, 0.3))
    # the tops of the side boards and the back board
    b.append(path(pts([(30, 22), (482, 22), (472, 36), (40, 36)]), lin('z9TopB', [(0, lt(V, 0.3)), (1, V)]), dk(V, 0.42), 3))
    b.append(path(pts([(30, 22), (40, 36), (4, 500), (-14, 500)]), lin('z9TopL', [(0, lt(V, 0.3)), (1, V)], 0, 0, 1, 0), dk(V, 0.42), 3))
    b.append(path(pts([(482, 22), (528, 500), (508, 500), (472, 36)]), lin('z9TopR', [(0, V), (1, dk(V, 0.1))], 0, 0, 1, 0), dk(V, 0.42), 3))
    # the drawer front's thick top edge, and the front face below it (quiet)
    b.append(rect(-10, 496, 532, 40, lin('z9FrontTop', [(0, lt(V, 0.35)), (1, lt(V, 0.1))]), dk(V, 0.42), 4, rx=6))
    b.append(line(0, 502, 512, 502, '#FFFFFF', 2.4, 0.5))
    b.append(rect(-10, 534, 532, 120, lin('z9Front', [(0, sat(lt(V, 0.15), 0.1)), (1, dk(V, 0.08))]), dk(V, 0.42), 4))
    b.append(rect(-10, 534, 532, 18, lin('z9FrontSh', [(0, '#4A3420', 0.3), (1, '#4A3420', 0)])))
    return Layer('box', (-14, 0, 528, 640), ''.join(b))


def tray():
    t = []
    t.append(shadow(path(pts([(p[0] + 6, p[1] + 8) for p in TRAY]), '#3B2A1E'), 'sh6', 0.35))
    t.append(path(pts(TRAY), lin('z9Tray', [(0, '#FFFFFF'), (1, '#E4ECEE')], 0, 0, 1, 1), '#9DB0B6', 4))
    for name, (u0, v0, u1, v1) in BAYS.items():
        q = cell(u0, v0, u1, v1)
        t.append(path(pts(q), lin('z9Bay', [(0, '#D9E4E7'), (1, '#F4F8F9')]), '#AEBFC4', 2.4))
        # each bay's far wall shows as a little band of shade
        t.append(path(pts([q[0], q[1], (q[1][0] - 2, q[1][1] + 8), (q[0][0] + 2, q[0][1] + 8)]), '#9DB0B6', op=0.4))
    t.append(path(pts(TRAY), 'none', '#FFFFFF', 2, 0.8, extra='transform="translate(2 2)"'))
    return Layer('tray', (50, 86, 462, 470), ''.join(t))


def swabs():
    s = []
    u0, v0, u1, v1 = BAYS['swabs']
    cols = ['#F6F4EE', '#BFE3DF', '#F6F4EE', '#F6C9BA', '#F6F4EE', '#BFE3DF', '#F6F4EE']
    for i, col in enumerate(cols):
        u = u0 + (u1 - u0) * (0.14 + 0.72 * i / (len(cols) - 1))
        wob = 0.015 * math.sin(i * 2.1)
        a, b = bil(TRAY, u + wob, v0 + 0.06), bil(TRAY, u - wob, v1 - 0.06)
        s.append(line(a[0] + 2, a[1] + 3, b[0] + 2, b[1] + 3, '#8FA3AA', 7, 0.35))
        s.append(line(a[0], a[1], b[0], b[1], dk(col, 0.25), 6))
        s.append(line(a[0], a[1], b[0], b[1], col, 3.4))
        for (x, y) in (a, b):
            s.append(ellipse(x + 2, y + 3, 9, 13, '#8FA3AA', op=0.3))
            s.append(ellipse(x, y, 9, 13, rad('z9Cotton', [(0, '#FFFFFF'), (1, '#DDE5E8')], 0.4, 0.35, 0.6), '#B7C4C9', 2))
    return Layer('swabs', (60, 90, 180, 470), ''.join(s))


def comb():
    c = []
    q = cell(*BAYS['comb'])
    x0, y0 = q[0][0] + 14, q[0][1] + 20
    x1 = q[1][0] - 14
    w = x1 - x0
    c.append(shadow(rect(x0 + 4, y0 + 6, w, 60, '#3B2A1E', rx=8), 'sh4', 0.3))
    wood = lin('z9Comb', [(0, '#F0D6B0'), (1, '#D2AE80')])
    c.append(rect(x0, y0, w, 24, wood, '#9E7C52', 3, rx=10))
    for i in range(17):
        tx = x0 + 8 + i * (w - 16) / 16.0
        ln = 34 if i % 2 == 0 else 30
        c.append(rect(tx - 2.6, y0 + 20, 5.2, ln, wood, '#9E7C52', 1.6, rx=2.6))
    c.append(line(x0 + 10, y0 + 6, x1 - 10, y0 + 6, '#FFF2DC', 2.4, 0.8))
    return Layer('comb', (q[0][0], q[0][1], q[1][0], q[2][1]), ''.join(c))


def hair_ties():
    h = []
    q = cell(*BAYS['ties'])
    for (u, v, col, r) in ((0.3, 0.2, CORAL, 20), (0.68, 0.3, AQUA, 18), (0.4, 0.5, LAVENDER, 19), (0.7, 0.68, '#33415C', 17),
                           (0.34, 0.82, '#E3B448', 16)):
        x, y = bil(q, u, v)
        h.append(ellipse(x + 2, y + 3, r, r * 0.8, 'none', '#8FA3AA', 7, 0.35))
        h.append(ellipse(x, y, r, r * 0.8, 'none', dk(col, 0.3), 8))
        h.append(ellipse(x, y, r, r * 0.8, 'none', col, 5))
        h.append(path('M%s %s A%s %s 0 0 1 %s %s' % (n(x - r * 0.8), n(y - r * 0.3), n(r), n(r * 0.8), n(x), n(y - r * 0.8)),
                      'none', '#FFFFFF', 1.6, 0.6))
    # two hair pins
    for (u, v, a) in ((0.2, 0.95, -20), (0.78, 0.9, 30)):
        x, y = bil(q, u, v)
        T = Aff.place(x, y, 1, a)
        h.append(path(tpath('M-18 -3 L16 -3 Q20 -3 20 0 Q20 3 16 3 L-16 3', T), 'none', '#4A4F57', 2.4))
    return Layer('ties', (q[0][0], q[0][1], q[1][0] + 10, q[2][1] + 10), ''.join(h))


def front_bay():
    f = []
    q = cell(*BAYS['front'])
    cx, cy = bil(q, 0.45, 0.32)
    # a little round tin with an aqua lid
    f.append(ellipse(cx + 3, cy + 5, 26, 21, '#8FA3AA', op=0.35))
    f.append(ellipse(cx, cy, 26, 21, lin('z9Tin', [(0, lt(AQUA, 0.35)), (1, dk(AQUA, 0.15))], 0, 0, 1, 1), dk(AQUA, 0.45), 3))
    f.append(ellipse(cx, cy, 18, 14, 'none', lt(AQUA, 0.5), 2, 0.7))
    # a lip balm lying beside it
    bx, by = bil(q, 0.5, 0.75)
    T = Aff.place(bx, by, 1, -14)
    f.append(path(tpath('M-30 -9 L14 -9 L14 9 L-30 9 Z', T), lin('z9Balm', [(0, '#FBE0E8'), (1, '#E9A9BE')]), '#C27890', 2.4))
    f.append(path(tpath('M14 -9 L30 -9 Q34 -9 34 -5 L34 5 Q34 9 30 9 L14 9 Z', T), '#FFFFFF', '#C27890', 2.4))
    f.append(path(tpath('M-26 -4 L10 -4', T), 'none', '#FFFFFF', 2, 0.8))
    return Layer('front-bay', (q[0][0], q[0][1], q[1][0] + 10, q[2][1] + 10), ''.join(f))


def middle_bits():
    """a couple of loose hair pins in the corners of the big middle bay"""
    m = []
    q = cell(*BAYS['middle'])
    for (u, v, a) in ((0.12, 0.1, 12), (0.85, 0.9, -30)):
        x, y = bil(q, u, v)
        T = Aff.place(x, y, 1, a)
        m.append(path(tpath('M-16 -3 L14 -3 Q18 -3 18 0 Q18 3 14 3 L-14 3', T), 'none', '#4A4F57', 2.4))
    return Layer('middle', (q[0][0], q[0][1], q[1][0], q[2][1]), ''.join(m))


def wa_tag():
    T = Aff.place(248, 342, 0.72, 18)
    return Layer('wa', (158, 264, 336, 413), tag('Wa', T, ground=(6, 8, 0.35)) + highlight(tpath('M -70 -44 Q -60 -56 -40 -56', T), 3.6),
                 tap='Zoom09-0')


def scene():
    return [box(), tray(), swabs(), comb(), hair_ties(), front_bay(), middle_bits(), closeup_light('z9', strength=0.22)]


def build(out):
    out['Zoom09'] = Z.write('Zoom09', emit(scene()))
    out['Zoom09A'] = Z.write('Zoom09A', emit([wa_tag()]), True)
