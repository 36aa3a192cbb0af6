"""Zoom01: the washing machine, seen close from the cat's low eye.

The same machine as in the room's North view: white front with an aqua-rimmed
round door, the drum with one striped sock and a window's reflection in the
glass; on top the detergent box, the lavender softener bottle and the folded
aqua and white towels, in that order; the shelf's brackets and the trailing
plant above.
"""
import math

from zbase import *  # noqa: F401,F403
import zbase as Z

MX0, MX1, MTOP = 22, 490, 168       # the machine's front: left, right, top edge
DCX, DCY = 258, 398                 # door centre
R_RIM, R_RING, R_GLASS = 158, 137, 118
E = '#8A9CA2'                       # the machine's outline


def wall():
    out = [rect(0, 0, 512, 640, lin('z1Wall', [(0, lt(WALL, 0.4)), (0.6, WALL), (1, dk(WALL, 0.07))], 0, 0, 1, 1))]
    grain = pattern('z1Grain', 14, 11, circle(3, 3, 1.0, '#FFFFFF', op=0.35) + circle(10, 8, 0.9, '#6E8C88', op=0.10))
    out.append(rect(0, 0, 512, 640, grain))
    # tiles start at the machine's top edge, seen right of it
    R.tile_pattern('z1Tile', 60, 46, 0, MTOP + 4)
    out.append(rect(0, MTOP + 4, 512, 640 - MTOP, 'url(#z1Tile)'))
    out.append(rect(0, MTOP - 2, 512, 9, lin('z1Trim', [(0, '#FFFFFF'), (1, '#C9E0DC')]), '#B3CFCA', 1.5, rx=3))
    return Layer('wall', (0, 0, 512, 640), ''.join(out))


def shelf_above():
    """the underside of the shelf over the machine: two brackets, and the pothos trailing down"""
    s = [shadow(rect(0, -10, 512, 34, '#5E7A78'), 'sh8', 0.35)]
    s.append(rect(-4, -30, 520, 42, lin('z1Board', [(0, '#E9D2AE'), (1, '#CFB288')]), '#A88A62', 3))
    s.append(path('M-4 12 L516 12 L508 24 L4 24 Z', '#B99A70', '#A88A62', 2.4))
    s.append(line(0, 4, 512, 4, '#FFF2DC', 2, 0.6))
    for bx in (107, 430):
        s.append(shadow(path(pts([(bx - 4, 24), (bx + 12, 24), (bx + 12, 66), (bx + 2, 30)]), '#55716F'), 'sh3', 0.3))
        s.append(path(pts([(bx - 8, 24), (bx + 8, 24), (bx + 8, 64), (bx - 8, 30)]), lin('z1Br', [(0, '#DDE4E6'), (1, '#AEB9BD')], 0, 0, 1, 0),
                      '#8C989D', 2.5))
        s.append(circle(bx + 2, 34, 2.4, '#8C989D'))
    vine = 'M452 20 C468 44 490 54 478 90 C470 114 486 132 480 150 C476 162 482 170 478 176'
    s.append(path(vine, 'none', '#3F7A4A', 3))
    s.append(path('M492 0 C500 26 508 40 504 70', 'none', '#3F7A4A', 2.6))
    for lx, ly, a, k in ((458, 18, -30, 1.1), (474, 36, 40, 1.2), (486, 60, 70, 1.15), (476, 84, -20, 1.2), (472, 108, 110, 1.0),
                         (486, 126, 40, 1.1), (478, 150, 100, 1.0), (498, 20, 20, 1.0), (506, 52, 80, 1.05), (478, 174, 70, 0.9)):
        s.append(ellipse(0, 0, 13 * k, 8 * k, lin('z1Leaf', [(0, '#8FCB84'), (1, '#4F8F5A')], 0, 0, 1, 1), '#3F7A4A', 2,
                         extra='transform="translate(%s %s) rotate(%s)"' % (n(lx), n(ly), n(a))))
        s.append(line(lx - 6 * math.cos(math.radians(a)) * k, ly - 6 * math.sin(math.radians(a)) * k,
                      lx + 6 * math.cos(math.radians(a)) * k, ly + 6 * math.sin(math.radians(a)) * k, '#3F7A4A', 1.2, 0.6))
    return Layer('shelf', (-4, -30, 520, 190), ''.join(s))


def top_items():
    """the things on the machine's top, their feet hidden behind its front edge"""
    t = []
    base = MTOP + 6
    # detergent box with a gable top, an aqua band and a blue drop
    t.append(shadow(rect(88, 50, 126, 130, '#55706E'), 'sh8', 0.25))
    box = 'M76 %s L76 64 L140 44 L204 64 L204 %s Z' % (base, base)
    t.append(path(box, lin('z1Box', [(0, '#FFFFFF'), (1, '#DCEBEA')], 0, 0, 1, 0), '#8FA8A8', 4))
    t.append(path('M76 64 L140 44 L204 64 L140 72 Z', '#F2F7F7', '#8FA8A8', 2.5))
    t.append(line(140, 44, 140, 72, '#B9CACA', 2))
    t.append(rect(78, 132, 124, 34, lin('z1Band', [(0, lt(AQUA, 0.1)), (1, dk(AQUA, 0.1))]), op=0.9))
    t.append(line(78, 140, 202, 140, '#FFFFFF', 2, 0.5))
    t.append(path('M112 84 C112 94 100 102 100 110 C100 122 124 122 124 110 C124 102 112 94 112 84 Z', '#3E9FD0', '#2C7AA8', 2))
    t.append(path('M106 108 Q106 102 110 98', 'none', '#FFFFFF', 2.2, 0.7))
    for yy, w in ((92, 50), (106, 40), (118, 30)):
        t.append(rect(136, yy, w, 7, '#9DB4B4', rx=3.5))
    t.append(rect(90, 146, 40, 8, '#FFFFFF', op=0.6, rx=4))
    # lavender softener bottle with a screw cap
    t.append(shadow(rect(234, 52, 64, 120, '#55706E'), 'sh8', 0.25))
    bottle = ('M226 %s L226 86 Q226 66 246 61 L248 44 L272 44 L274 61 Q292 66 292 86 L292 %s Z' % (base, base))
    t.append(path(bottle, lin('z1Soft', [(0, '#EEE6F7'), (0.45, '#D9CCEC'), (1, '#B3A1D2')], 0, 0, 1, 0), '#8E7DB0', 4))
    t.append(rect(244, 26, 32, 22, lin('z1Cap', [(0, '#A898CC'), (1, '#7B6AA6')], 0, 0, 1, 0), '#5F5088', 3, rx=4))
    for xx in range(250, 274, 5):
        t.append(line(xx, 29, xx, 45, '#6A5A96', 1.4, 0.6))
    t.append(rect(234, 96, 50, 44, '#FFFFFF', '#B8AACF', 2, rx=5, op=0.9))
    t.append(path('M244 124 C250 108 268 108 274 124', 'none', '#A48FCB', 3))
    t.append(circle(259, 110, 5, '#CDB8E8'))
    t.append(path('M234 84 Q234 70 246 68', 'none', '#FFFFFF', 3, 0.7))
    # the folded towels: white below, aqua on top
    t.append(shadow(rect(314, 94, 162, 80, '#55706E'), 'sh8', 0.25))
    for (x0, y0, x1, y1, c) in ((308, 128, 472, base, '#F7F3EE'), (318, 90, 468, 132, '#BFE3DF')):
        e = dk(c, 0.3)
        t.append(rect(x0, y0, x1 - x0, y1 - y0, lin('z1T' + c[1:], [(0, lt(c, 0.35)), (1, dk(c, 0.06))]), e, 4, rx=12))
        t.append(path('M%s %s Q%s %s %s %s' % (x0 + 10, (y0 + y1) / 2 + 2, (x0 + x1) / 2, (y0 + y1) / 2 + 6, x1 - 10, (y0 + y1) / 2 + 2),
                      'none', e, 1.8, 0.55))
        t.append(path('M%s %s L%s %s' % (x0 + 14, y0 + 6, x1 - 18, y0 + 6), 'none', '#FFFFFF', 2.4, 0.7))
    t.append(rect(330, 108, 120, 6, '#FFFFFF', op=0.45, rx=3))
    return Layer('top-items', (60, 20, 480, MTOP + 8), ''.join(t))


def machine():
    out = []
    # its shadow on the wall, to the right
    out.append(shadow(rect(MX0 + 30, MTOP + 14, MX1 - MX0 + 10, 520, '#4C6663'), 'sh14', 0.3))
    # the left side face, seen because the machine stands right of the cat's eye
    out.append(path(pts([(-6, MTOP + 18), (MX0 + 4, MTOP + 2), (MX0 + 4, 650), (-6, 650)]),
                    lin('z1Side', [(0, '#BCC7CB'), (1, '#E3E9EB')], 0, 0, 1, 0), E, 3))
    front = rrect_path(MX0, MTOP, MX1 - MX0, 500, 26)
    out.append(path(front, lin('z1Front', [(0, '#FFFFFF'), (0.55, '#FBFCFC'), (1, '#D9E2E5')], 0, 0, 1, 1), E, 4))
    out.append(path('M%s %s Q%s %s %s %s L%s %s' % (MX0 + 4, MTOP + 40, MX0 + 4, MTOP + 4, MX0 + 40, MTOP + 4, MX1 - 40, MTOP + 4),
                    'none', '#FFFFFF', 3, 0.9))
    # a broad soft gloss down the enamel, from the window behind the cat
    out.append(g(path(pts([(MX0 + 30, MTOP + 90), (MX0 + 70, MTOP + 90), (MX0 + 40, 640), (MX0 + 6, 640)]), '#FFFFFF'), op=0.5, filt='sh8'))
    # the control panel
    py0, py1 = MTOP + 12, MTOP + 80
    out.append(rect(MX0 + 14, py0, MX1 - MX0 - 28, py1 - py0, lin('z1Panel', [(0, '#F2F5F6'), (1, '#DDE5E8')]), '#A1B1B6', 2.5, rx=14))
    # detergent drawer with its finger grip
    out.append(rect(52, py0 + 10, 146, 48, lin('z1Drw', [(0, '#FFFFFF'), (1, '#E8EEF0')]), '#A1B1B6', 2.5, rx=8))
    out.append(rect(84, py0 + 40, 82, 9, '#B8C5C9', rx=4.5))
    out.append(path('M60 %s L190 %s' % (py0 + 16, py0 + 16), 'none', '#FFFFFF', 2, 0.9))
    # display: no digits (the lock beside it has three): a lit programme icon, a wash drum with
    # a wave of water, and two bars of the cycle's progress, as in the room view
    out.append(rect(220, py0 + 14, 122, 40, '#2D4C55', '#213940', 2.5, rx=7))
    glow = '#7FE0D6'
    out.append(g(rect(230, py0 + 22, 102, 24, glow, rx=4), op=0.18, filt='sh3'))
    out.append(rect(230, py0 + 21, 44, 26, glow, op=0.85, rx=4))
    out.append(circle(252, py0 + 34, 9, 'none', '#2D4C55', 2.6))
    out.append(path('M244 %s Q248 %s 252 %s T260 %s' % (py0 + 36, py0 + 32, py0 + 36, py0 + 36), 'none', '#2D4C55', 2.2))
    out.append(rect(282, py0 + 23, 50, 8, glow, op=0.6, rx=3))
    out.append(rect(282, py0 + 37, 32, 8, glow, op=0.6, rx=3))
    out.append(circle(366, py0 + 34, 6, AQUA, dk(AQUA, 0.4), 1.5))
    out.append(circle(364, py0 + 32, 2, '#FFFFFF', op=0.8))
    # the programme dial
    out.append(shadow(circle(428, py0 + 38, 30, '#4C6663'), 'sh3', 0.3))
    out.append(circle(424, py0 + 34, 30, G_CHROME, '#77848C', 3))
    out.append(circle(424, py0 + 34, 21, rad('z1Dial', [(0, '#FFFFFF'), (1, '#DCE3E6')], 0.4, 0.35, 0.7), '#9AA6AD', 2))
    out.append(line(424, py0 + 34, 424, py0 + 16, '#5D6A72', 4))
    # the door: shadow, aqua rim, chrome ring, glass
    out.append(shadow(circle(DCX + 8, DCY + 12, R_RIM, '#3F5C60'), 'sh8', 0.3))
    out.append(circle(DCX, DCY, R_RIM, lin('z1Rim', [(0, lt(AQUA, 0.35)), (0.5, AQUA), (1, dk(AQUA, 0.2))], 0, 0, 1, 1),
                      dk(AQUA, 0.45), 4))
    out.append(circle(DCX, DCY, R_RIM - 8, 'none', lt(AQUA, 0.45), 3, 0.6))
    out.append(circle(DCX, DCY, R_RING, lin('z1Ring', [(0, '#F4F7F8'), (0.45, '#C3CCD2'), (0.55, '#9EA9B1'), (1, '#D9E0E4')], 0, 0, 1, 1),
                      '#7F8B93', 3))
    out.append(circle(DCX, DCY, R_RING - 7, 'none', '#E9EEF0', 2, 0.8))
    out.append(circle(DCX, DCY, R_GLASS + 4, '#5E7C84', '#34505A', 3))
    out.append(drum_view())
    # handle, right of the door
    out.append(shadow(rect(446, DCY - 40, 26, 90, '#3F5C60'), 'sh3', 0.3))
    out.append(rect(440, DCY - 44, 26, 88, lin('z1Hdl', [(0, lt(AQUA, 0.3)), (1, dk(AQUA, 0.22))], 0, 0, 1, 0), dk(AQUA, 0.45), 3, rx=10))
    out.append(line(447, DCY - 34, 447, DCY + 30, '#FFFFFF', 2.4, 0.6))
    # the door's hinge block at the left
    out.append(rect(84, DCY - 60, 18, 120, lin('z1Hinge', [(0, '#E3E9EB'), (1, '#BCC7CB')], 0, 0, 1, 0), '#94A3A8', 2.5, rx=6))
    # filter cover at the foot (quiet, in the bottom band)
    out.append(rect(46, 572, 92, 38, '#EEF2F3', '#A7B6BA', 2.5, rx=8))
    out.append(rect(70, 586, 44, 8, '#C9D3D6', rx=4))
    return Layer('machine', (-6, MTOP - 2, 512, 650), ''.join(out))


def drum_view():
    """what the round glass shows: the drum's holes, one striped sock, a window's reflection"""
    clip_def('z1Glass', R.rrect_path(DCX - R_GLASS, DCY - R_GLASS, 2 * R_GLASS, 2 * R_GLASS, R_GLASS))
    d = []
    d.append(circle(DCX, DCY, R_GLASS, rad('z1Drum', [(0, '#9FB9BF'), (0.55, '#6D8E98'), (1, '#36535D')], 0.45, 0.42, 0.6)))
    # the drum's back wall, and the holes in rings
    d.append(circle(DCX + 6, DCY + 4, 64, rad('z1Back', [(0, '#A8C0C6'), (1, '#7E9BA4')], 0.45, 0.4, 0.6), '#5E7C84', 2))
    for ring, cnt, rr in ((40, 14, 3), (82, 24, 3.6), (104, 30, 3.2)):
        for i in range(cnt):
            a = math.radians(i * 360 / cnt + ring)
            d.append(circle(DCX + 6 + ring * math.cos(a), DCY + 4 + ring * math.sin(a) * 0.96, rr, '#36535D', op=0.55))
    # the striped sock lying in the bottom of the drum: cuff at the left, heel, toe at the right
    T = Aff.place(168, 412, 1.0, 8)
    sock = tpath('M0 4 C20 0 60 2 86 8 C104 12 116 22 122 34 L160 40 C186 44 194 78 170 86 C150 92 118 90 100 86 '
                 'C80 82 70 70 68 56 L6 50 C-2 40 -2 14 0 4 Z', T)
    clip_def('z1Sock', sock)
    d.append(shadow(path(sock, '#24383F', extra='transform="translate(5 9)"'), 'sh4', 0.45))
    d.append(path(sock, lin('z1SockF', [(0, '#FFFFFF'), (1, '#E3DED6')]), '#8F9A9E', 3))
    stripes = ''.join(path(tpath('M%s -10 L%s -10 L%s 100 L%s 100 Z' % (x, x + 13, x + 9, x - 4), T), CORAL)
                      for x in (24, 50, 76, 104, 132, 160))
    cuff = path(tpath('M-4 -10 L16 -10 L16 60 L-4 60 Z', T), '#F4EFEA')
    rib = ''.join(path(tpath('M-2 %s L16 %s' % (y, y + 1), T), 'none', '#C9C2BA', 1.6) for y in (10, 20, 30, 40))
    d.append(g(stripes + cuff + rib, clip='z1Sock'))
    d.append(path(tpath('M16 2 L14 50', T), 'none', '#B9B1A8', 2.2))
    d.append(path(tpath('M96 80 C80 74 72 64 72 52', T), 'none', '#C9C2BA', 2.2, 0.8))
    d.append(path(tpath('M8 8 C30 4 60 6 84 12', T), 'none', '#FFFFFF', 3, 0.7))
    # the dome of the glass: darker toward the rim
    d.append(circle(DCX, DCY, R_GLASS, rad('z1Dome', [(0, '#FFFFFF', 0), (0.7, '#FFFFFF', 0), (1, '#1F3A44', 0.45)], 0.5, 0.5, 0.5)))
    # the reflection of the frosted window behind the cat: four panes in a soft frame
    win = [(168, 316), (228, 294), (238, 356), (178, 378)]
    d.append(path(pts(win), '#FFFFFF', op=0.5))
    (ax, ay), (bx, by), (cx, cy), (dx_, dy) = win
    d.append(line((ax + bx) / 2, (ay + by) / 2, (dx_ + cx) / 2, (dy + cy) / 2, '#8FAFB6', 4, 0.7))
    d.append(line((ax + dx_) / 2, (ay + dy) / 2, (bx + cx) / 2, (by + cy) / 2, '#8FAFB6', 4, 0.7))
    d.append(path(pts(win), 'none', '#8FAFB6', 3, 0.6))
    d.append(path('M%s %s A%s %s 0 0 1 %s %s' % (n(DCX - 100), n(DCY + 30), R_GLASS - 14, R_GLASS - 14, n(DCX - 20), n(DCY - 100)),
                  'none', '#FFFFFF', 7, 0.4))
    d.append(path('M%s %s A%s %s 0 0 0 %s %s' % (n(DCX + 96), n(DCY + 50), R_GLASS - 12, R_GLASS - 12, n(DCX + 40), n(DCY + 100)),
                  'none', '#FFFFFF', 3, 0.25))
    return g(d, clip='z1Glass')


def layers():
    return [wall(), shelf_above(), top_items(), machine(), closeup_light('z1', strength=0.28)]


def build(out):
    out['Zoom01'] = Z.write('Zoom01', emit(layers()))
