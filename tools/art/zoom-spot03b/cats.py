"""The three cats on the stepped shelf above the bed, each up close: Zoom46 Mikan, Zoom47 Kuri, Zoom48 Yuki.

Their poses are the bath panel's answer, so each is drawn as one clear silhouette, in the room view's
orientation: Mikan (orange tabby, wet and spiky) sits side-on facing right and licks its raised front paw;
Kuri (seal-point: cream, dark brown face, ears, paws and tail, blue eyes) sits upright facing us with its
head turned to the viewer's left; Yuki (white, black tail) lies curled into a ring, head at the left,
fast asleep, the tail wrapped round the front.
"""
import math
import random

import zb
from zb import G, P, path, rect, circ, ell, line, dk, lt, mix, sat, line_of, hl, smooth, L, T

MAIN, DETAIL, TAPW = zb.MAIN, zb.DETAIL, zb.TAPW
room = L.room
MIKAN, MIKAN_ST = room.MIKAN, room.MIKAN_ST
KURI, KURI_PT, KURI_EYE = room.KURI, room.KURI_PT, room.KURI_EYE
YUKI, YUKI_TAIL, YUKI_SH = room.YUKI, room.YUKI_TAIL, room.YUKI_SH
INK = L.INK
PINK = '#E98AA5'
EAR_PINK = '#F2B8C0'


def backdrop(d, board_y, board_h=24, x0=30, x1=482, brackets=(100, 410)):
    """The sage wall and one board of the cat shelf, with its brackets."""
    wood = L.WOOD
    out = [L.wall_bg(d, 0, 0, 512, 640, scale=3.0), L.daylight(d, 0.16)]
    out.append(L.soft_shadow(d, rect(x0 + 10, board_y + board_h - 4, x1 - x0, 20), sd=6, opacity=0.35))
    for bx in brackets:
        out.append(path(P('M', bx, board_y + board_h, 'L', bx, board_y + board_h + 40, 'L', bx + 12, board_y + board_h + 40, 'L', bx + 12,
                          board_y + board_h + 10, 'Z'), fill='#6E6A66', stroke='#4E4A46', stroke_width=DETAIL))
    out.append(rect(x0, board_y, x1 - x0, board_h, r=5, fill=d.lin([(0, lt(wood, 0.2)), (1, dk(wood, 0.12))]), stroke=line_of(wood),
                    stroke_width=MAIN))
    out.append(line(x0 + 6, board_y + 4, x1 - 6, board_y + 4, stroke='#D8C2A6', stroke_width=3, opacity=0.8))
    out.append(L.wood_grain(x0 + 10, board_y + 8, x1 - x0 - 20, board_h - 10, dk(wood, 0.25), n=2, seed=board_y, opacity=0.4))
    return G(*out)


def fur_tufts(pts, i0, i1, n, amp, fill, stroke, sw, seed=7, lean=0.5):
    """Wet fur standing in clumps along part of a closed outline: curved tufts of uneven length, leaning
    back along the outline (points clockwise on screen)."""
    rnd = random.Random(seed)
    m = len(pts)
    area = sum(pts[i][0] * pts[(i + 1) % m][1] - pts[(i + 1) % m][0] * pts[i][1] for i in range(m))
    sign = 1 if area > 0 else -1
    seg = []
    i = i0
    while True:
        seg.append(pts[i % m])
        if i % m == i1 % m:
            break
        i += 1
    lens = [0.0]
    for a, b in zip(seg, seg[1:]):
        lens.append(lens[-1] + math.hypot(b[0] - a[0], b[1] - a[1]))
    total = lens[-1]
    out = []
    for k in range(n):
        t = (k + 0.5 + rnd.uniform(-0.3, 0.3)) / n * total
        j = next((q for q in range(len(lens) - 1) if lens[q + 1] >= t), len(seg) - 2)
        a, b = seg[j], seg[j + 1]
        u = (t - lens[j]) / max(1e-6, lens[j + 1] - lens[j])
        x, y = a[0] + (b[0] - a[0]) * u, a[1] + (b[1] - a[1]) * u
        tl = math.hypot(b[0] - a[0], b[1] - a[1]) or 1
        tx, ty = (b[0] - a[0]) / tl, (b[1] - a[1]) / tl
        nx, ny = ty * sign, -tx * sign
        L_ = amp * rnd.uniform(0.5, 1.25)
        w = total / n * rnd.uniform(0.35, 0.55)
        p1 = (x - tx * w - nx * 3, y - ty * w - ny * 3)
        p2 = (x + tx * w - nx * 3, y + ty * w - ny * 3)
        tip = (x + nx * L_ - tx * L_ * lean, y + ny * L_ - ty * L_ * lean)
        c1 = (x + nx * L_ * 0.5 - tx * w * 0.2, y + ny * L_ * 0.5 - ty * w * 0.2)
        out.append(path(P('M', p1[0], p1[1], 'Q', c1[0] - tx * w * 0.3, c1[1] - ty * w * 0.3, tip[0], tip[1], 'Q', c1[0] + tx * w * 0.5,
                          c1[1] + ty * w * 0.5, p2[0], p2[1], 'Z'), fill=fill, stroke=stroke, stroke_width=sw, stroke_linejoin='round'))
    return G(*out)


# ======================================================================
# Zoom46: Mikan, wet, licking its raised paw
# ======================================================================

def mikan46(d, st):
    fur = sat(dk(MIKAN, 0.1), 0.12)          # wet: a darker tint
    fur_lt = lt(fur, 0.18)
    stp = dk(MIKAN_ST, 0.12)
    ol = dk(MIKAN_ST, 0.5)
    out = [L.soft_shadow(d, ell(250, 300, 150, 90), sd=14, opacity=0.25)]
    # the tail, curled up behind the haunch at the left
    tail = [(150, 372), (112, 378), (86, 358), (84, 326), (100, 300)]
    td = smooth(tail, closed=False)
    out.append(path(td, fill='none', stroke=ol, stroke_width=34, stroke_linecap='round'))
    out.append(path(td, fill='none', stroke=fur, stroke_width=26, stroke_linecap='round'))
    for (x, y) in ((112, 380), (90, 356), (88, 326)):
        out.append(path(P('M', x - 11, y - 6, 'Q', x, y + 2, x + 11, y - 8), fill='none', stroke=stp, stroke_width=6,
                        stroke_linecap='round'))
    out.append(path(P('M', 94, 296, 'L', 90, 282, 'L', 102, 294, 'L', 106, 280, 'L', 110, 298), fill=fur, stroke=ol, stroke_width=2.5,
                    stroke_linejoin='round'))
        # the body, side-on: the round haunch at the left, the back rising to the shoulders, the chest at the right
    body = [(150, 380), (124, 350), (120, 304), (138, 260), (176, 230), (226, 214), (270, 216), (302, 234), (322, 272), (326, 322),
            (318, 380)]
    out.append(fur_tufts(body, 1, 8, 17, 15, fur, ol, 2.6, seed=46))
    out.append(path(smooth(body), fill=d.lin([(0, fur_lt), (0.6, fur), (1, dk(fur, 0.16))], 0, 0, 0.4, 1), stroke=ol, stroke_width=TAPW))
    # the tabby stripes across the back and round the haunch
    for a, c, b in (((150, 244), (160, 262), (156, 286)), ((182, 226), (190, 248), (186, 272)), ((216, 216), (222, 238), (216, 260)),
                    ((250, 214), (254, 234), (248, 254)), ((126, 318), (146, 320), (160, 338))):
        out.append(path(P('M', a[0], a[1], 'Q', c[0], c[1], b[0], b[1]), fill='none', stroke=stp, stroke_width=9, stroke_linecap='round'))
    # the wet sheen: a few cool glossy streaks on the soaked coat
    for a, c, b in (((160, 300), (176, 286), (196, 282)), ((236, 236), (254, 230), (272, 234)), ((140, 336), (146, 352), (158, 362))):
        out.append(path(P('M', a[0], a[1], 'Q', c[0], c[1], b[0], b[1]), fill='none', stroke='#DDEEF7', stroke_width=3.5, opacity=0.6,
                        stroke_linecap='round'))
    # the haunch's curve and the hind paw on the board
    out.append(path(P('M', 204, 376, 'Q', 200, 318, 166, 300, 'Q', 144, 292, 134, 312), fill='none', stroke=ol,
                    stroke_width=DETAIL, stroke_linecap='round'))
    out.append(ell(222, 376, 30, 11, fill=fur_lt, stroke=ol, stroke_width=DETAIL + 0.5))
    # the standing far foreleg
    out.append(path(P('M', 292, 300, 'L', 296, 372), stroke=ol, stroke_width=26, stroke_linecap='round'))
    out.append(path(P('M', 292, 300, 'L', 296, 372), stroke=dk(fur, 0.06), stroke_width=19, stroke_linecap='round'))
    out.append(ell(302, 376, 20, 9, fill=fur, stroke=ol, stroke_width=DETAIL + 0.5))
    # the head, bent down toward the raised paw
    hx, hy = 326, 214
    out.append(path(P('M', hx - 36, hy - 14, 'L', hx - 30, hy - 62, 'L', hx - 4, hy - 34, 'Z'), fill=fur, stroke=ol, stroke_width=MAIN,
                    stroke_linejoin='round'))
    out.append(path(P('M', hx - 30, hy - 22, 'L', hx - 27, hy - 50, 'L', hx - 12, hy - 32, 'Z'), fill=EAR_PINK, opacity=0.85))
    out.append(path(P('M', hx + 6, hy - 36, 'L', hx + 40, hy - 58, 'L', hx + 38, hy - 14, 'Z'), fill=fur, stroke=ol, stroke_width=MAIN,
                    stroke_linejoin='round'))
    head = [(hx - 44, hy + 2), (hx - 34, hy - 26), (hx - 6, hy - 38), (hx + 24, hy - 34), (hx + 44, hy - 14), (hx + 56, hy + 14),
            (hx + 52, hy + 34), (hx + 30, hy + 42), (hx, hy + 40), (hx - 30, hy + 28)]
    out.append(fur_tufts(head, 9, 2, 7, 12, fur, ol, 2.4, seed=47, lean=-0.3))
    out.append(path(smooth(head), fill=d.lin([(0, fur_lt), (1, fur)]), stroke=ol, stroke_width=TAPW))
    for (x0, y0, x1, y1) in ((hx - 12, hy - 34, hx - 8, hy - 16), (hx + 2, hy - 36, hx + 2, hy - 18), (hx + 16, hy - 32, hx + 12, hy - 16)):
        out.append(line(x0, y0, x1, y1, stroke=stp, stroke_width=5, stroke_linecap='round'))
    out.append(path(P('M', hx - 40, hy + 8, 'q', 10, 4, 20, 2), fill='none', stroke=stp, stroke_width=4, stroke_linecap='round'))
    # the eye closed in concentration, the muzzle, the pink tongue on the paw
    out.append(path(P('M', hx + 10, hy + 2, 'Q', hx + 20, hy + 10, hx + 30, hy + 2), fill='none', stroke=INK, stroke_width=4,
                    stroke_linecap='round'))
    out.append(ell(hx + 46, hy + 30, 14, 11, fill=lt(fur, 0.3), stroke=ol, stroke_width=DETAIL))
    out.append(path(P('M', hx + 52, hy + 22, 'l', 7, 0, 'l', -3, 5, 'z'), fill=PINK, stroke=dk(PINK, 0.3), stroke_width=1.5))
    # the raised near paw, brought up to the mouth
    leg = P('M', 300, 296, 'Q', 338, 300, 352, 276, 'Q', 362, 262, 366, 250)
    out.append(path(leg, fill='none', stroke=ol, stroke_width=30, stroke_linecap='round'))
    out.append(path(leg, fill='none', stroke=fur_lt, stroke_width=22, stroke_linecap='round'))
    for (x, y) in ((322, 292), (340, 284)):
        out.append(path(P('M', x - 3, y - 10, 'Q', x + 3, y, x - 1, y + 10), fill='none', stroke=stp, stroke_width=5, stroke_linecap='round'))
    out.append(ell(372, 244, 19, 15, fill=lt(fur, 0.25), stroke=ol, stroke_width=MAIN))
    out.append(path(P('M', 366, 232, 'q', 4, 6, 2, 12, 'M', 377, 231, 'q', 4, 7, 1, 13), fill='none', stroke=ol, stroke_width=2))
    out.append(path(P('M', 346, 258, 'Q', 344, 246, 354, 240, 'Q', 362, 236, 366, 242, 'Q', 362, 252, 352, 262, 'Z'), fill='#F07F96',
                    stroke=dk(PINK, 0.4), stroke_width=2, stroke_linejoin='round'))
    out.append(path(P('M', 350, 254, 'Q', 354, 246, 360, 243), fill='none', stroke=dk(PINK, 0.3), stroke_width=1.5))
    # whiskers, and drops flying off the wet fur
    out.append(path(P('M', hx + 40, hy + 30, 'l', -26, -4, 'M', hx + 40, hy + 34, 'l', -24, 6), stroke='#FBE6CC', stroke_width=1.5))
    out.append(hl(132, 300, 138, 262, 172, 236, w=4.5))
    out.append(hl(hx - 28, hy - 4, hx - 24, hy - 24, hx - 8, hy - 32, w=3.5))
    return G(*out)


def drops46():
    out = []
    for (x, y, s) in ((150, 200, 1.8), (230, 180, 1.5), (110, 262, 1.4), (300, 168, 1.3), (90, 230, 1.2), (410, 210, 1.3),
                      (254, 360, 1.0), (380, 360, 1.1)):
        out.append(zb.wet_drop(x, y, s))
    out.append(room.puddle(250, 376, 60, 6))
    out.append(room.puddle(392, 378, 34, 4))
    return G(*out)


def draw46(d, p, st):
    p('back', backdrop(d, 372, brackets=(96, 412)))
    # the foot of the wall hanging above the left board
    p('hanging', L.soft_shadow(d, path('M 64 0 L 194 0 L 194 60 L 129 110 L 64 60 Z'), sd=5, opacity=0.25),
      path('M 60 -4 L 190 -4 L 190 54 L 125 104 L 60 54 Z', fill='#EFE6D2', stroke=dk('#EFE6D2', 0.35), stroke_width=DETAIL),
      *[path(P('M', 72, 6 + k * 14, 'L', 125, 26 + k * 14, 'L', 178, 6 + k * 14), fill='none',
             stroke=[L.TERRA, L.MUSTARD, '#9DB59A', L.NAVY][k], stroke_width=4, opacity=0.75) for k in range(4)],
      *[line(x, 54 + (0 if abs(x - 125) > 30 else 30 - abs(x - 125)), x, 104 + 26 - abs(x - 125) * 0.5, stroke=dk('#EFE6D2', 0.2),
             stroke_width=2.5) for x in range(66, 188, 10)])
    p('drops', drops46(),
      *[zb.wet_drop(x, y, s) for (x, y, s) in ((180, 420, 1.1), (182, 452, 0.9), (330, 436, 1.0))])
    p('mikan', T(st, 'Zoom46', 0, mikan46(d, st)))
    p('vignette', L.vignette(d, 0.2))


def headboard(d, dx, dy, s):
    """The bed's wooden headboard at the left end of the pillows (the room view's, larger)."""
    wood = L.WOOD
    A = L.Aff(dx, dy, 0, s)
    return G(A.path(['M', 228, 212, 'L', 252, 220, 'L', 252, 330, 'L', 228, 330, 'Z'],
                    fill=d.lin([(0, dk(wood, 0.05)), (1, dk(wood, 0.2))], 0, 0, 1, 0), stroke=line_of(wood), stroke_width=MAIN,
                    stroke_linejoin='round'),
             A.path(['M', 234, 226, 'L', 248, 230, 'L', 248, 330, 'L', 234, 330, 'Z'], fill='none', stroke=dk(wood, 0.25), stroke_width=2))


# ======================================================================
# Zoom47: Kuri, upright, head turned to the viewer's left
# ======================================================================

def kuri47(d, st):
    body, pt = KURI, KURI_PT
    ol = dk(pt, 0.4)
    out = [L.soft_shadow(d, ell(256, 240, 120, 140), sd=14, opacity=0.22)]
    # the dark tail along the board to the right, its tip curling up
    tail = [(316, 340), (356, 346), (392, 340), (410, 318), (404, 296)]
    td = smooth(tail, closed=False)
    out.append(path(td, fill='none', stroke=ol, stroke_width=30, stroke_linecap='round'))
    out.append(path(td, fill='none', stroke=d.lin([(0, lt(pt, 0.15)), (1, pt)], 0, 0, 1, 0), stroke_width=23, stroke_linecap='round'))
    # the body, sitting upright and facing us
    bpts = [(214, 176), (264, 176), (294, 200), (316, 250), (336, 300), (334, 346), (256, 350), (160, 346), (150, 300), (166, 250),
            (186, 200)]
    out.append(path(smooth(bpts), fill=d.lin([(0, lt(body, 0.4)), (0.5, body), (1, dk(body, 0.14))], 0, 0, 1, 0.6), stroke=ol,
                    stroke_width=TAPW))
    clip = d.clip('kuri47', path(smooth(bpts)))
    shade = [path(smooth([(150, 300), (190, 270), (206, 330), (180, 352)]), fill=dk(body, 0.16), opacity=0.7),
             path(smooth([(338, 300), (300, 270), (288, 330), (314, 352)]), fill=dk(body, 0.2), opacity=0.7),
             rect(140, 320, 210, 40, fill=d.lin([(0, pt, 0), (1, pt, 0.35)]))]
    out.append(G(*shade, clip_path=clip))
    # the hind paws at the sides
    for x in (174, 318):
        out.append(ell(x, 344, 24, 11, fill=pt, stroke=ol, stroke_width=DETAIL + 0.5))
    # the two forelegs, set close together: broad where they leave the chest, an elbow's bulge, a slim
    # wrist, then a round paw on the board; the seal-point colour darkens down each leg into its sock
    for k, lx in enumerate((226, 258)):
        o_ = -1 if k == 0 else 1       # the outer side of this leg
        top, wrist, foot = 222, 316, 351
        pts_ = [(lx - 15 * o_, top), (lx - 17 * o_, 258), (lx - 14 * o_, 292), (lx - 11 * o_, wrist),
                (lx - 13 * o_, 332), (lx - 12 * o_, foot - 4), (lx - 4 * o_, foot), (lx + 8 * o_, foot), (lx + 17 * o_, foot - 4),
                (lx + 18 * o_, 336), (lx + 12 * o_, wrist - 2), (lx + 16 * o_, 290), (lx + 20 * o_, 258), (lx + 18 * o_, top)]
        if o_ > 0:
            pts_ = pts_[::-1]
        leg = smooth(pts_)
        out.append(path(leg, fill=d.lin([(0, lt(body, 0.35)), (1, dk(body, 0.05))], 0, 0, 1, 0), stroke=ol, stroke_width=DETAIL + 0.5))
        lclip = d.clip('kurileg47-%d' % lx, path(leg))
        out.append(G(rect(lx - 30, 250, 60, 110, fill=d.lin([(0, pt, 0.0), (0.45, pt, 0.8), (0.75, pt, 1), (1, dk(pt, 0.15))])),
                     ell(lx - 4 * o_, 268, 6, 18, fill='#FFFFFF', opacity=0.18), clip_path=lclip))
        out.append(path(leg, fill='none', stroke=ol, stroke_width=DETAIL + 0.5))
        # the wrist's crease and the toes
        out.append(path(P('M', lx - 10 * o_, wrist + 4, 'Q', lx + 2 * o_, wrist + 9, lx + 13 * o_, wrist + 3), fill='none', stroke=lt(pt, 0.25),
                        stroke_width=2, stroke_linecap='round'))
        for tx in (-1, 5, 11):
            out.append(path(P('M', lx + tx * o_, foot - 1, 'l', 0, -7), stroke=lt(pt, 0.35), stroke_width=2, stroke_linecap='round'))
    # the lighter chest ruff, over the tops of the legs
    out.append(path(smooth([(206, 188), (240, 178), (274, 188), (276, 226), (262, 250), (240, 258), (218, 250), (204, 226)]),
                    fill=lt(body, 0.55), opacity=0.92))
    out.append(path(P('M', 224, 236, 'q', 6, 10, 16, 12, 'q', 10, -2, 16, -12), fill='none', stroke=dk(body, 0.08), stroke_width=2,
                    stroke_linecap='round', opacity=0.8))
    # the neck, then the head in profile with the muzzle to the left
    out.append(path(smooth([(206, 192), (214, 150), (262, 144), (272, 190)], closed=False) + ' Z', fill=body, stroke='none'))
    hx, hy = 238, 138
    # the far ear peeks over the skull, the near ear stands at the back
    out.append(path(P('M', hx - 14, hy - 36, 'L', hx - 6, hy - 76, 'L', hx + 16, hy - 42, 'Z'), fill=pt, stroke=ol, stroke_width=MAIN,
                    stroke_linejoin='round'))
    out.append(path(P('M', hx + 16, hy - 38, 'L', hx + 44, hy - 72, 'L', hx + 48, hy - 24, 'Z'), fill=pt, stroke=ol, stroke_width=MAIN,
                    stroke_linejoin='round'))
    out.append(path(P('M', hx + 22, hy - 36, 'L', hx + 40, hy - 58, 'L', hx + 42, hy - 30, 'Z'), fill=dk(EAR_PINK, 0.4), opacity=0.7))
    head = [(hx - 62, hy + 4), (hx - 50, hy - 22), (hx - 16, hy - 42), (hx + 22, hy - 40), (hx + 48, hy - 16), (hx + 52, hy + 14),
            (hx + 36, hy + 38), (hx, hy + 44), (hx - 40, hy + 34), (hx - 60, hy + 20)]
    out.append(path(smooth(head), fill=d.lin([(0, lt(body, 0.3)), (1, body)], 0, 0, 1, 0), stroke=ol, stroke_width=TAPW))
    hclip = d.clip('kurihead47', path(smooth(head)))
    # the dark mask over the face, strongest at the muzzle, fading back over the cheek
    mask = [(hx - 70, hy + 6), (hx - 54, hy - 22), (hx - 22, hy - 30), (hx + 4, hy - 10), (hx + 6, hy + 22), (hx - 20, hy + 40),
            (hx - 56, hy + 32)]
    out.append(G(path(smooth(mask), fill=d.lin([(0, pt), (0.6, pt), (1, lt(pt, 0.35))], 0, 0, 1, 0)),
                 ell(hx + 30, hy + 10, 30, 30, fill=dk(body, 0.08), opacity=0.6), clip_path=hclip))
    # the blue eye looking left, the nose, the mouth and the whiskers
    ex, ey = hx - 28, hy - 4
    out.append(path(P('M', ex - 14, ey + 2, 'Q', ex - 2, ey - 12, ex + 12, ey, 'Q', ex, ey + 10, ex - 14, ey + 2, 'Z'),
                    fill=d.rad([(0, lt(KURI_EYE, 0.35)), (1, dk(KURI_EYE, 0.2))], cx=0.4, cy=0.4), stroke=INK, stroke_width=2))
    out.append(ell(ex - 6, ey + 1, 3.6, 6, fill=INK))
    out.append(circ(ex - 3, ey - 3, 2.2, fill='#FFFFFF'))
    out.append(path(P('M', hx - 66, hy + 4, 'L', hx - 74, hy + 8, 'L', hx - 66, hy + 13, 'Z'), fill='#3A2A22', stroke=ol, stroke_width=2,
                    stroke_linejoin='round'))
    out.append(path(P('M', hx - 66, hy + 24, 'q', 10, 5, 18, 0), fill='none', stroke=lt(pt, 0.4), stroke_width=2.5, stroke_linecap='round'))
    out.append(path(P('M', hx - 50, hy + 14, 'l', -44, -10, 'M', hx - 50, hy + 19, 'l', -42, 4, 'M', hx - 48, hy + 23, 'l', -36, 14),
                    stroke='#F6EEDC', stroke_width=1.8, stroke_linecap='round'))
    out.append(hl(hx + 20, hy - 28, hx + 34, hy - 22, hx + 42, hy - 8, w=3.5))
    out.append(hl(172, 290, 170, 250, 186, 214, w=4))
    return G(*out)


def draw47(d, p, st):
    p('back', backdrop(d, 344, x0=64, x1=448, brackets=(110, 400)))
    p('bed', pillows(d, 256 - 232 * 2.6, 366 - 192 * 2.6, 2.6), headboard(d, 256 - 232 * 2.6, 366 - 192 * 2.6, 2.6))
    p('kuri', T(st, 'Zoom47', 0, kuri47(d, st)))
    p('vignette', L.vignette(d, 0.2))


# ======================================================================
# Zoom48: Yuki, curled into a ring, asleep
# ======================================================================

def yuki48(d, st):
    fur, sh = YUKI, YUKI_SH
    ol = dk(mix(sh, '#8E97A8', 0.3), 0.45)
    out = [L.soft_shadow(d, ell(270, 330, 170, 70), sd=12, opacity=0.22)]
    # the round body, its back arched, seen side-on
    body = [(126, 330), (146, 262), (200, 222), (270, 204), (344, 210), (398, 244), (422, 302), (408, 358), (352, 388), (262, 396),
            (172, 390), (132, 366)]
    out.append(path(smooth(body), fill=d.lin([(0, '#FFFFFF'), (0.55, fur), (1, sh)], 0, 0, 0.3, 1), stroke=ol, stroke_width=TAPW))
    clip = d.clip('yuki48', path(smooth(body)))
    out.append(G(rect(100, 330, 340, 70, fill=d.lin([(0, sh, 0), (1, '#C9CCD6', 0.6)])),
                 # the folded hind leg: the thigh's curve and the foot tucked in front
                 path(smooth([(292, 244), (358, 240), (400, 286), (394, 346), (352, 370)], closed=False), fill='none', stroke=sh,
                      stroke_width=7, stroke_linecap='round'),
                 ell(340, 372, 34, 14, fill=lt(sh, 0.4), stroke=sh, stroke_width=3),
                 path(smooth([(214, 222), (262, 208), (310, 210)], closed=False), fill='none', stroke='#FFFFFF', stroke_width=6,
                      opacity=0.8, stroke_linecap='round'),
                 clip_path=clip))
    # the head resting at the left, tipped down, eyes closed
    hx, hy = 178, 318
    A = L.Aff(hx, hy, -14)
    for ear in ([(-44, -14), (-56, -66), (-14, -40)], [(6, -44), (34, -84), (46, -30)]):
        out.append(path(A.poly_d(ear, 4), fill=fur, stroke=ol, stroke_width=MAIN, stroke_linejoin='round'))
    for ear in ([(-40, -22), (-50, -56), (-22, -40)], [(12, -42), (32, -72), (38, -34)]):
        out.append(path(A.poly_d(ear, 3), fill=EAR_PINK))
    out.append(A.ell(0, 0, 56, 46, fill=d.lin([(0, '#FFFFFF'), (1, fur)]), stroke=ol, stroke_width=TAPW))
    out.append(A.ell(6, 22, 30, 16, fill=sh, opacity=0.45))
    for ex in (-26, 10):
        out.append(A.path(['M', ex - 12, -2, 'Q', ex, 10, ex + 12, -2], fill='none', stroke=INK, stroke_width=4, stroke_linecap='round'))
    out.append(A.path(['M', -14, 16, 'L', -4, 16, 'L', -9, 22, 'Z'], fill=PINK, stroke=dk(PINK, 0.3), stroke_width=1.5,
                      stroke_linejoin='round'))
    out.append(A.path(['M', -9, 22, 'Q', -15, 30, -23, 26, 'M', -9, 22, 'Q', -3, 30, 5, 26], fill='none', stroke='#B9B5C0', stroke_width=2,
                      stroke_linecap='round'))
    # the front paws tucked under the chin
    out.append(ell(236, 372, 28, 13, fill=fur, stroke=ol, stroke_width=DETAIL + 0.5))
    out.append(ell(270, 378, 24, 11, fill=fur, stroke=ol, stroke_width=DETAIL + 0.5))
    # the black tail wrapped round the front of the ring, its tip curling up over the nose
    tail = [(384, 372), (340, 394), (270, 400), (200, 396), (150, 380), (122, 354), (118, 330)]
    td = smooth(tail, closed=False)
    out.append(path(td, fill='none', stroke=dk(YUKI_TAIL, 0.1), stroke_width=34, stroke_linecap='round'))
    out.append(path(td, fill='none', stroke=YUKI_TAIL, stroke_width=27, stroke_linecap='round'))
    out.append(path(smooth([(360, 384), (300, 394), (222, 392), (166, 378)], closed=False), fill='none', stroke='#5A5A5E', stroke_width=4,
                    stroke_linecap='round', opacity=0.8))
    out.append(hl(146, 262, 160, 240, 196, 224, w=4.5))
    return G(*out)


def pillows(d, dx, dy, s):
    """The bed's two pillows and the top of its pale blue cover, below the shelf (the room view's, larger)."""
    out = [L.soft_shadow(d, rect(dx + 250 * s, dy + 240 * s, 300 * s, 80 * s), sd=8, opacity=0.3)]
    A = L.Aff(dx, dy, 0, s)
    out.append(A.path(['M', 252, 258, 'Q', 248, 230, 262, 226, 'Q', 290, 220, 318, 226, 'Q', 330, 232, 326, 258, 'Z'],
                      fill=d.lin([(0, '#FFFFFF'), (1, '#E2E4DF')]), stroke='#AEB3AE', stroke_width=MAIN))
    out.append(A.path(['M', 268, 260, 'Q', 266, 240, 280, 236, 'Q', 310, 232, 336, 238, 'Q', 346, 246, 342, 262, 'Z'],
                      fill=d.lin([(0, lt('#F3DFA2', 0.2)), (1, '#E8CF86')]), stroke=dk('#E8CF86', 0.4), stroke_width=MAIN))
    out.append(A.path(['M', 240, 262, 'Q', 246, 252, 258, 252, 'L', 520, 252, 'L', 520, 330, 'L', 240, 330, 'Z'],
                      fill=d.lin([(0, lt(L.BED, 0.28)), (1, L.BED)]), stroke=dk(L.BED, 0.4), stroke_width=MAIN))
    out.append(A.line(250, 255, 520, 255, stroke='#FFFFFF', stroke_width=3, opacity=0.5))
    out.append(A.line(252, 270, 520, 270, stroke=dk(L.BED, 0.15), stroke_width=2, stroke_dasharray='8 6'))
    return G(*out)


def draw48(d, p, st):
    p('back', backdrop(d, 390, brackets=(100, 400)))
    p('bed', pillows(d, 256 - 332 * 3.4, 410 - 208 * 3.4, 3.4))
    p('yuki', T(st, 'Zoom48', 0, yuki48(d, st)))
    # the sleepy z's rising over its back
    p('zzz', zb.zzz_letter(356, 150, 30, L.NAVY, weight=18), zb.zzz_letter(398, 106, 38, L.NAVY, weight=18),
      zb.zzz_letter(444, 52, 46, L.NAVY, weight=18, opacity=0.85))
    p('vignette', L.vignette(d, 0.2))
