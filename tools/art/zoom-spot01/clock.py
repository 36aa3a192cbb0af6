"""Zoom08: the symbol clock on the wall beside the bathroom door."""
import math

from zbase import *  # noqa: F401,F403
import zbase as Z

CX, CY, RR = 246, 262, 214          # centre and outer radius of the rim
CASING_W = '#BFE3DF'


def wall():
    out = [rect(0, 0, 512, 640, lin('z8Wall', [(0, lt(WALL, 0.45)), (0.6, WALL), (1, dk(WALL, 0.06))], 0, 0, 1, 1))]
    grain = pattern('z8Grain', 14, 11, circle(3, 3, 1.0, '#FFFFFF', op=0.35) + circle(10, 8, 0.9, '#6E8C88', op=0.10)
                    + circle(7, 1.5, 0.6, '#6E8C88', op=0.06))
    out.append(rect(0, 0, 512, 640, grain))
    return Layer('wall', (0, 0, 512, 640), ''.join(out))


def casing():
    """the pale aqua casing of the bathroom door at the right edge"""
    c = [shadow(rect(470, -10, 60, 660, '#4F6A68'), 'sh10', 0.25)]
    c.append(rect(482, -10, 40, 660, lin('z8Cas', [(0, lt(CASING_W, 0.35)), (1, dk(CASING_W, 0.12))], 0, 0, 1, 0), '#86BDB6', 3))
    c.append(line(488, -10, 488, 650, '#FFFFFF', 2.2, 0.7))
    c.append(line(500, -10, 500, 650, '#9FCFC8', 1.4, 0.6))
    return Layer('casing', (460, -10, 512, 640), ''.join(c))


def numeral(txt, x, y, h):
    w = R.digits_width(txt, h, 0.18)
    return R.digit_text(txt, x - w / 2, y - h / 2, h, INK, h * 0.155, 0.18)


def clock():
    c = []
    # cast shadow on the wall, down and to the right of the light
    c.append(shadow(circle(CX + 12, CY + 18, RR, '#3F5856'), 'sh14', 0.32))
    c.append(shadow(circle(CX + 4, CY + 6, RR, '#3F5856'), 'sh4', 0.25))
    # the clock's body: its depth shows as a darker ring at the lower right
    c.append(circle(CX + 5, CY + 7, RR, dk(AQUA, 0.35)))
    # aqua rim, rounded: a lit upper left, a shaded lower right
    c.append(circle(CX, CY, RR, lin('z8Rim', [(0, lt(AQUA, 0.42)), (0.5, AQUA), (1, dk(AQUA, 0.28))], 0, 0, 1, 1), dk(AQUA, 0.5), 4))
    c.append(circle(CX, CY, RR - 9, 'none', lt(AQUA, 0.5), 3, 0.55))
    c.append(circle(CX, CY, RR - 22, lin('z8RimIn', [(0, dk(AQUA, 0.3)), (1, lt(AQUA, 0.3))], 0, 0, 1, 1), dk(AQUA, 0.5), 2.5))
    face_r = RR - 28
    c.append(circle(CX, CY, face_r, rad('z8Face', [(0, '#FFFFFF'), (0.75, '#FBFCFC'), (1, '#DCE6E6')], 0.42, 0.38, 0.66),
                    '#8FB5B1', 2))
    # minute ticks, heavier at the hours
    for m in range(60):
        a = math.radians(m * 6 - 90)
        r1 = face_r - 10
        r2 = r1 - (14 if m % 5 == 0 else 7)
        c.append(line(CX + r1 * math.cos(a), CY + r1 * math.sin(a), CX + r2 * math.cos(a), CY + r2 * math.sin(a),
                      INK if m % 5 == 0 else '#6B7A7A', 4 if m % 5 == 0 else 2, 0.9))
    # numerals, and the three pictures at 12, 9 and 3
    rn = face_r - 58
    for h in range(1, 13):
        a = math.radians(h * 30 - 90)
        x, y = CX + rn * math.cos(a), CY + rn * math.sin(a)
        if h == 12:
            c.append(sym_star(Aff(0.7, 0, 0, 0.7, x, y + 1), lw=4.4))
        elif h == 9:
            c.append(sym_paw(Aff(0.74, 0, 0, 0.74, x + 6, y + 3)))
        elif h == 3:
            c.append(sym_fish(Aff(0.66, 0, 0, 0.66, x - 8, y)))
        else:
            c.append(numeral(str(h), x, y, 40))
    # hands at ten past ten, with a soft shadow of their own
    hands = []
    for ang, ln, wd, tail in ((215.0, 100, 15, 22), (-30.0, 150, 10, 30)):
        a = math.radians(ang)
        ux, uy = math.cos(a), math.sin(a)
        px, py = -uy, ux
        tip = (CX + ux * ln, CY + uy * ln)
        back = (CX - ux * tail, CY - uy * tail)
        poly = [(back[0] + px * wd * 0.45, back[1] + py * wd * 0.45),
                (CX + ux * ln * 0.82 + px * wd * 0.5, CY + uy * ln * 0.82 + py * wd * 0.5), tip,
                (CX + ux * ln * 0.82 - px * wd * 0.5, CY + uy * ln * 0.82 - py * wd * 0.5),
                (back[0] - px * wd * 0.45, back[1] - py * wd * 0.45)]
        hands.append(pts(poly))
    c.append(shadow(''.join(path(d, '#2E3A3A', extra='transform="translate(6 8)"') for d in hands), 'sh4', 0.3))
    for d in hands:
        c.append(path(d, INK, '#24170F', 2))
    c.append(circle(CX, CY, 13, INK))
    c.append(circle(CX, CY, 7, G_BRASS, '#8E6F32', 1.5))
    # the glass over the face: a broad soft sheen at the upper left, a thin bright arc
    c.append(path('M%s %s A%s %s 0 0 1 %s %s Q%s %s %s %s Z' % (
        n(CX - face_r * 0.95), n(CY + face_r * 0.05), n(face_r * 0.96), n(face_r * 0.96), n(CX + face_r * 0.05), n(CY - face_r * 0.96),
        n(CX - face_r * 0.62), n(CY - face_r * 0.62), n(CX - face_r * 0.95), n(CY + face_r * 0.05)), '#FFFFFF', op=0.35))
    c.append(path('M%s %s A%s %s 0 0 1 %s %s' % (n(CX - face_r * 0.78), n(CY - face_r * 0.32), n(face_r * 0.85), n(face_r * 0.85),
                                                n(CX - face_r * 0.25), n(CY - face_r * 0.8)), 'none', '#FFFFFF', 5, 0.6))
    return Layer('clock', (20, 30, 480, 500), ''.join(c))


def layers():
    return [wall(), casing(), clock(), closeup_light('z8', strength=0.26)]


def build(out):
    out['Zoom08'] = Z.write('Zoom08', emit(layers()))
