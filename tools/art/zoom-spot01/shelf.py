"""Zoom06: the high wall shelf with the six pump bottles, seen from below.

The six identical pale-grey bottles of the room's East view, in the same row;
their pump heads, left to right, black, white, black, black, white, black,
drawn large, the same lever shape as the tap's handles. The folded towel pile
(white, aqua, white) at the right end. Above: the wall up to the ceiling;
below the board: the top of the frosted window.
"""
from zbase import *  # noqa: F401,F403
import zbase as Z

BOARD = 392                         # top of the board's front edge
CEIL = 44
XS = [46 + 70 * i for i in range(6)]   # bottle centres
BW, BODY_TOP = 58, 262              # bottle width, top of the body


def backdrop():
    out = [rect(0, 0, 512, 640, lin('z6Wall', [(0, lt(WALL, 0.35)), (0.6, WALL), (1, dk(WALL, 0.07))], 0, 0, 1, 1))]
    grain = pattern('z6Grain', 14, 11, circle(3, 3, 1.0, '#FFFFFF', op=0.35) + circle(10, 8, 0.9, '#6E8C88', op=0.10))
    out.append(rect(0, 0, 512, 640, grain))
    # the ceiling seen from below, and the crown trim where it meets the wall
    out.append(rect(0, 0, 512, CEIL, lin('z6Ceil', [(0, '#FFFFFF'), (1, '#E6EEEE')])))
    out.append(rect(0, CEIL - 4, 512, 14, lin('z6Crown', [(0, '#FFFFFF'), (1, '#D7E3E2')]), '#AFC4C2', 2))
    out.append(rect(0, CEIL + 10, 512, 30, lin('z6CrownSh', [(0, '#4F6A68', 0.16), (1, '#4F6A68', 0)])))
    # the frosted window below the shelf: its frame and the top of the two panes, bright with morning light
    out.append(circle(268, 600, 170, rad('z6Glow', [(0, '#FFFFFF', 0.8), (0.5, '#FFFBEA', 0.35), (1, '#FFFBEA', 0)])))
    out.append(shadow(rect(136, 470, 280, 190, '#5E7A78'), 'sh8', 0.3))
    out.append(rect(128, 462, 280, 200, lin('z6WinFr', [(0, '#FFFFFF'), (1, '#DCE6E5')], 0, 0, 1, 1), '#A9BDBC', 4, rx=8))
    glass = lin('z6Frost', [(0, '#FFFFFF'), (0.55, '#F3FAF8'), (1, '#D3E9E6')], 0, 0, 1, 1)
    for x0 in (148, 274):
        out.append(rect(x0, 482, 114, 180, glass, '#B7CAC8', 3, rx=3))
        out.append(g(ellipse(x0 + 40, 520, 50, 18, '#FFFFFF'), op=0.6, filt='sh6'))
    out.append(rect(262, 476, 12, 190, '#F4F7F7', '#A9BDBC', 2))
    return Layer('wall', (0, 0, 512, 640), ''.join(out))


def bottle(cx, head):
    b = []
    x0 = cx - BW / 2
    body = lin('z6Bottle', [(0, '#F1F3F4'), (0.3, '#E6E9EB'), (0.65, '#D3D8DB'), (1, '#B8BFC4')], 0, 0, 1, 0)
    # body with rounded shoulders, its foot hidden behind the board
    x1 = x0 + BW
    b.append(path('M%s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %s L%s %s Z' % tuple(n(v) for v in (
        x0, BOARD + 4, x0, BODY_TOP + 22, x0, BODY_TOP, x0 + 18, BODY_TOP, x1 - 18, BODY_TOP, x1, BODY_TOP, x1, BODY_TOP + 22,
        x1, BOARD + 4)), body, '#7E878D', 4))
    # the label: white with the aqua wave of the room's bottles
    b.append(rect(x0 + 8, 300, BW - 16, 64, '#FFFFFF', '#AEB6BB', 2, rx=5))
    b.append(rect(cx - 11, 312, 22, 5, '#AEB6BB', rx=2.5))
    b.append(path('M%s 340 Q%s 330 %s 340 Q%s 350 %s 340' % (n(cx - 13), n(cx - 6.5), n(cx), n(cx + 6.5), n(cx + 13)), 'none', AQUA, 3.4))
    b.append(path('M%s 280 Q%s %s %s %s' % (n(x0 + 8), n(x0 + 8), BODY_TOP + 8, n(x0 + 18), BODY_TOP + 6), 'none', '#FFFFFF', 3.4, 0.85))
    b.append(line(x0 + 9, 292, x0 + 9, 380, '#FFFFFF', 3, 0.5))
    # collar, stem and the pump head
    b.append(rect(cx - 15, BODY_TOP - 22, 30, 24, lin('z6Collar', [(0, '#E4E8EA'), (1, '#B5BCC1')], 0, 0, 1, 0), '#7E878D', 3, rx=5))
    for yy in (BODY_TOP - 16, BODY_TOP - 10, BODY_TOP - 4):
        b.append(line(cx - 12, yy, cx + 12, yy, '#9AA3A8', 1.2, 0.7))
    b.append(rect(cx - 6, BODY_TOP - 46, 12, 26, lin('z6Stem', [(0, '#F4F6F7'), (1, '#C5CCD0')], 0, 0, 1, 0), '#7E878D', 2.6, rx=3))
    b.append(lever(cx - 24, BODY_TOP - 72, 66, head, 4))
    return ''.join(b)


def shelf():
    s = []
    # the bottles' soft shadows on the wall, to the lower right
    sil = ''.join(rect(cx - BW / 2 + 10, BODY_TOP + 10, BW, BOARD - BODY_TOP, '#55716F', rx=14)
                  + rect(cx - 14, BODY_TOP - 62, 48, 70, '#55716F', rx=8) for cx in XS)
    s.append(shadow(sil + rect(444, 316, 64, 84, '#55716F', rx=8), 'sh6', 0.22))
    s.append(shadow(rect(14, BOARD + 26, 520, 22, '#55716F'), 'sh8', 0.35))
    for cx, head in zip(XS, HEADS):
        s.append(bottle(cx, head))
    # the folded towel pile at the right end: white, aqua, white from the bottom
    for y0, c in ((358, '#F7F3EE'), (330, '#BFE3DF'), (304, '#F7F3EE')):
        e = dk(c, 0.3)
        s.append(rect(436, y0, 70, 30, lin('z6T' + c[1:], [(0, lt(c, 0.35)), (1, dk(c, 0.06))]), e, 3.4, rx=9))
        s.append(path('M%s %s Q471 %s 500 %s' % (442, y0 + 15, y0 + 19, y0 + 15), 'none', e, 1.6, 0.6))
        s.append(line(444, y0 + 5, 496, y0 + 5, '#FFFFFF', 2.2, 0.7))
    # the board: its front edge and the underside the cat sees from below
    s.append(rect(8, BOARD, 516, 22, lin('z6Edge', [(0, '#FFFFFF'), (1, '#E4EAEA')]), '#7E8F91', 4, rx=5))
    s.append(line(14, BOARD + 5, 518, BOARD + 5, '#FFFFFF', 2.4, 0.9))
    s.append(path('M12 %s L524 %s L514 %s L24 %s Z' % (BOARD + 22, BOARD + 22, BOARD + 34, BOARD + 34), '#C8D3D4', '#7E8F91', 2.6))
    for bx in (60, 452):
        s.append(path(pts([(bx - 8, BOARD + 34), (bx + 8, BOARD + 34), (bx + 8, BOARD + 48), (bx - 4, BOARD + 48)]), G_CHROME, '#6F7C84', 2.4))
        s.append(rect(bx - 8, BOARD + 34, 8, 40, G_CHROME, '#6F7C84', 2.4, rx=2))
    return Layer('shelf', (0, 160, 530, 480), ''.join(s))


def layers():
    return [backdrop(), shelf(), closeup_light('z6', strength=0.24)]


def build(out):
    out['Zoom06'] = Z.write('Zoom06', emit(layers()))
