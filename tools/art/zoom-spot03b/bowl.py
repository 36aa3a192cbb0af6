"""Zoom38, the feeding stand at the sofa's right arm, and Zoom39, its bowl up close.

The bowl is the room's blue ceramic bowl (#4F86C6) on its little wooden stand.  Full, it is heaped with
fish-shaped kibble; once eaten (EatFood) its glazed bottom shows five printed boxes, the fourth holding
I and the fifth S (a piece of the letter-box word), faint and small in Zoom38, readable in Zoom39.
"""
import random

import zb
from zb import G, P, path, rect, circ, ell, line, dk, lt, sat, fmt, line_of, hl, L, T

MAIN, DETAIL, TAPW = zb.MAIN, zb.DETAIL, zb.TAPW

BOWL = sat('#4F86C6', 0.15)          # the room's bowl, a touch richer: it is the tapable thing
BOWL_LINE = dk(BOWL, 0.55)
GLAZE = '#EEF3F8'                    # the pale glaze inside
GLAZE_SH = '#C9D6E4'
PRINT = '#2E4F8F'                    # the cobalt print on the bottom
KIBBLE = ['#B8773F', '#C98C50', '#A7652F', '#D19A5E', '#9A5A2A', '#C07E45']
KIBBLE_EDGE = '#6E4220'
STAND = sat(L.WOOD, 0.15)


def kibble_heap(d, key, cx, cy_rim, rx, ry, peak, s, seed, sw=1.6, density=1.0):
    """A heap of fish kibble in a bowl whose opening is the ellipse (cx, cy_rim, rx, ry), rising `peak` above it.

    The heap's surface is sampled on the opening (u across, v from the back -1 to the front +1); each
    kibble sits on it, drawn back to front, so the kibble themselves make the heap's bumpy outline."""
    rnd = random.Random(seed)

    def height(u, v):
        q = 1 - (u * u + v * v)
        return peak * max(0.0, q) ** 0.6

    def at(u, v):
        return cx + u * rx, cy_rim + v * ry - height(u, v)

    # the dark body of the heap under the kibble: its top envelope, closed by the rim's front arc
    top = []
    for k in range(41):
        u = -1 + 2 * k / 40.0
        ys = [at(u, -1 + 2 * j / 30.0)[1] for j in range(31) if u * u + (-1 + 2 * j / 30.0) ** 2 <= 1]
        top.append((cx + u * rx, min(ys) + 14 * s if ys else cy_rim))
    body = top + zb.arc_pts(cx, cy_rim, rx, ry, 0, 180, 30)
    out = [path(zb.polyline_d(body, closed=True), fill=d.lin([(0, '#8E5A2E'), (1, '#5E3A1C')]))]
    step = 0.2 / density
    pieces = []
    v = -1.0
    while v <= 1.0:
        # rows closer together where the heap's slope stretches it toward us, so it stays evenly covered
        dv = 0.01
        stretch = abs((at(0, v + dv)[1] - at(0, v)[1]) / dv) / ry
        u = -1.0 + rnd.uniform(0, step)
        while u <= 1.0:
            uu, vv = u + rnd.uniform(-step * 0.3, step * 0.3), v + rnd.uniform(-step * 0.2, step * 0.2) / max(1, stretch)
            if uu * uu + vv * vv <= 0.97:
                x, y = at(uu, vv)
                pieces.append((vv, y, x))
            u += step
        v += step * 0.8 / max(0.6, stretch)
    pieces.sort()
    for vv, y, x in pieces:
        ss = s * rnd.uniform(0.85, 1.12)
        ang = rnd.uniform(-60, 60) + (180 if rnd.random() < 0.45 else 0)
        col = rnd.choice(KIBBLE)
        out.append(zb.kibble_fish(x, y, ss, ang, col, KIBBLE_EDGE, sw=sw))
        out.append(circ(round(x - 8 * ss, 1), round(y - 5 * ss, 1), round(3.2 * ss * 2, 1), fill='#FFF1D6', opacity=0.35))
    # the light from the upper left across the heap
    out.append(path(zb.polyline_d(body, closed=True), fill=d.rad([(0, '#FFF4DC', 0.22), (0.6, '#FFF4DC', 0), (1, '#2B2030', 0.22)],
                                                             cx=0.3, cy=0.15, r=0.9)))
    return G(*out), body


def bowl_inside(d, cx, cy_rim, rx, ry, depth, letters, key, legible):
    """The empty bowl seen into: the shaded glaze of its inner wall and its round bottom with the print."""
    bx, by, brx, bry = cx, cy_rim + depth * 0.55, rx * 0.64, ry * 0.62
    out = [path(zb.ellipse_d(cx, cy_rim, rx, ry), fill=d.lin([(0, '#AFC2D8'), (0.3, '#D7E2EE'), (0.75, GLAZE), (1, '#FFFFFF')]))]
    # the rim's shadow inside the far wall, the light on the near wall
    out.append(path(zb.ellipse_d(cx, cy_rim - ry * 0.35, rx * 0.98, ry * 0.75), fill='none', stroke='#7F97B5',
                    stroke_width=max(4, ry * 0.25), opacity=0.35, filter=d.blur(max(2, ry * 0.12))))
    out.append(ell(bx, by, brx, bry, fill=d.rad([(0, '#FFFFFF'), (0.65, GLAZE), (1, '#D3DEEA')], cx=0.45, cy=0.4, r=0.62)))
    out.append(ell(bx, by, brx, bry, fill='none', stroke=GLAZE_SH, stroke_width=max(1.5, rx * 0.014)))
    if legible:
        bw = brx * 0.3
        out.append(G(L.five_boxes(bx, by - bw * 0.6, bw, letters=letters, ink=PRINT, rim=PRINT, sw=max(2.5, bw * 0.08),
                                  letter_h=bw * 0.78), opacity=0.92))
    else:
        bw = brx * 0.26
        out.append(G(L.five_boxes(bx, by - bw * 0.5, bw, letters=('', '', '', '', ''), ink=PRINT, rim=PRINT, outer=False,
                                  sw=1.2), opacity=0.3))
        # two smudges where the letters are, too small to read from here
        for k in (3, 4):
            x = bx - 2.5 * bw - 2 * bw * 0.3 + k * bw * 1.3 + bw / 2
            out.append(rect(x - bw * 0.2, by - bw * 0.5 + bw * 0.2, bw * 0.4, bw * 0.7, r=1, fill=PRINT, opacity=0.25))
    # the licked glaze shines on the near wall
    out.append(path(P('M', cx - rx * 0.8, cy_rim + ry * 0.2, 'Q', cx - rx * 0.72, cy_rim + ry * 0.7, cx - rx * 0.42,
                      cy_rim + ry * 0.86), fill='none', stroke='#FFFFFF', stroke_width=max(2, rx * 0.03), opacity=0.8,
                    stroke_linecap='round'))
    out.append(path(P('M', cx + rx * 0.5, cy_rim - ry * 0.55, 'Q', cx + rx * 0.7, cy_rim - ry * 0.4, cx + rx * 0.78,
                      cy_rim - ry * 0.15), fill='none', stroke='#FFFFFF', stroke_width=max(1.5, rx * 0.02), opacity=0.6,
                    stroke_linecap='round'))
    return G(*out, clip_path=d.clip('inside-' + key, path(zb.ellipse_d(cx, cy_rim, rx, ry))))


def bowl_body(d, cx, cy_rim, rx, ry, foot_y, foot_rx, sw, key):
    """The bowl's outside: a flaring ceramic wall from its foot to its rolled rim, with a white wave band."""
    body = P('M', cx - rx, cy_rim, 'C', cx - rx * 0.98, cy_rim + (foot_y - cy_rim) * 0.55, cx - foot_rx * 1.15, foot_y - 6,
             cx - foot_rx, foot_y, 'Q', cx, foot_y + ry * 0.42, cx + foot_rx, foot_y, 'C', cx + foot_rx * 1.15, foot_y - 6,
             cx + rx * 0.98, cy_rim + (foot_y - cy_rim) * 0.55, cx + rx, cy_rim, 'Z')
    h = foot_y - cy_rim
    out = [path(body, fill=d.lin([(0, lt(BOWL, 0.25)), (0.35, BOWL), (0.8, dk(BOWL, 0.18)), (1, dk(BOWL, 0.3))], 0, 0, 1, 0))]
    clip = d.clip('body-' + key, path(body))
    band_y = cy_rim + h * 0.45
    n = 9
    step = rx * 1.9 / n
    x0 = cx - rx * 0.95
    wave = ['M %s %s' % (fmt(round(x0, 1)), fmt(round(band_y, 1)))]
    for k in range(n):
        xa = x0 + k * step
        wave.append('Q %s %s %s %s' % (fmt(round(xa + step / 2, 1)), fmt(round(band_y - h * 0.07, 1)),
                                      fmt(round(xa + step, 1)), fmt(round(band_y, 1))))
    out.append(G(path(' '.join(wave), fill='none', stroke='#FFFFFF', stroke_width=max(2, h * 0.045),
                      opacity=0.85, stroke_linecap='round'),
                 line(cx - rx, cy_rim + h * 0.72, cx + rx, cy_rim + h * 0.72, stroke=lt(BOWL, 0.5), stroke_width=max(1.5, h * 0.02),
                      opacity=0.6),
                 clip_path=clip))
    out.append(path(body, fill='none', stroke=BOWL_LINE, stroke_width=sw, stroke_linejoin='round'))
    return G(*out)


def rim(d, cx, cy, rx, ry, sw, front_only=False):
    """The rolled rim: a light band round the opening."""
    t = max(4.0, ry * 0.2)
    if front_only:
        pts = zb.arc_pts(cx, cy, rx, ry, 0, 180, 30)
        inner = list(reversed(zb.arc_pts(cx, cy, rx, ry - t * 1.1, 0, 180, 30)))
        return path(zb.polyline_d(pts + inner, closed=True), fill=lt(BOWL, 0.35), stroke=BOWL_LINE, stroke_width=sw * 0.7,
                    stroke_linejoin='round')
    return G(path(zb.ellipse_d(cx, cy, rx, ry), fill='none', stroke=lt(BOWL, 0.35), stroke_width=t),
             path(zb.ellipse_d(cx, cy, rx + t / 2, ry + t / 2), fill='none', stroke=BOWL_LINE, stroke_width=sw),
             path(zb.ellipse_d(cx, cy, rx - t / 2, ry - t / 2), fill='none', stroke=dk(BOWL, 0.3), stroke_width=sw * 0.5))


# ======================================================================
# Zoom38: the feeding stand
# ======================================================================

B38 = dict(cx=397, cy=192, rx=104, ry=30, foot_y=302, foot_rx=66)


def sofa_arm(d):
    m, msh = L.MUSTARD, L.MUSTARD_SH
    ol = line_of(m)
    out = [L.soft_shadow(d, rect(170, 180, 90, 300, r=30), sd=10, opacity=0.25)]
    # the back cushion and the seat, at the left
    out.append(L.fabric(d, 'back38', dk(m, 0.06), -20, 96, 150, 210, r=26, stroke=ol, sw=MAIN))
    out.append(L.fabric(d, 'seat38', m, -20, 286, 150, 96, r=20, stroke=ol, sw=MAIN))
    out.append(rect(-20, 372, 150, 84, fill=d.lin([(0, dk(m, 0.08)), (1, dk(msh, 0.1))]), stroke=ol, stroke_width=MAIN))
    # the rolled arm: its front panel, and the round end of the roll on top of it
    panel = P('M', 108, 452, 'L', 108, 236, 'L', 228, 236, 'L', 228, 452, 'Z')
    out.append(path(panel, fill=d.lin([(0, lt(m, 0.1)), (0.5, m), (1, dk(msh, 0.12))], 0, 0, 1, 0)))
    out.append(path(panel, fill=d.pattern('weave-arm38', 6, 6, G(line(0, 2, 6, 2, stroke=dk(m, 0.12), stroke_width=0.9),
                                                                 line(3, 5, 9, 5, stroke=lt(m, 0.18), stroke_width=0.9))),
                    opacity=0.5))
    out.append(rect(108, 236, 120, 216, fill=d.lin([(0, '#2B2030', 0.18), (0.25, '#2B2030', 0), (1, '#2B2030', 0.1)])))
    out.append(path(panel, fill='none', stroke=ol, stroke_width=MAIN, stroke_linejoin='round'))
    for x in (132, 168, 204):
        out.append(path(P('M', x, 262, 'Q', x + 3, 350, x - 2, 446), fill='none', stroke=dk(msh, 0.12), stroke_width=2,
                        opacity=0.45))
    out.append(L.soft_shadow(d, ell(168, 258, 66, 14), sd=6, opacity=0.35))
    out.append(ell(168, 212, 72, 58, fill=d.rad([(0, lt(m, 0.35)), (0.55, m), (1, dk(msh, 0.1))], cx=0.38, cy=0.32, r=0.7),
                   stroke=ol, stroke_width=MAIN))
    out.append(path(P('M', 118, 222, 'C', 116, 184, 146, 168, 170, 170, 'C', 200, 172, 218, 194, 214, 222, 'C', 210, 246, 186,
                      254, 170, 246, 'C', 154, 238, 154, 214, 170, 210, 'C', 182, 208, 188, 220, 180, 228), fill='none',
                    stroke=dk(msh, 0.15), stroke_width=DETAIL, stroke_linecap='round', opacity=0.75))
    out.append(path(P('M', 124, 196, 'Q', 134, 170, 160, 164), fill='none', stroke='#FFFFFF', stroke_width=3, opacity=0.35,
                    stroke_linecap='round'))
    # a pale blue throw hanging over the back at the top left
    thr = '#BFD3E6'
    out.append(path(P('M', -10, 88, 'Q', 60, 80, 118, 104, 'L', 112, 196, 'Q', 96, 214, 84, 196, 'Q', 70, 222, 52, 200,
                      'Q', 36, 226, 18, 204, 'Q', 6, 220, -10, 206, 'Z'),
                    fill=d.lin([(0, lt(thr, 0.3)), (1, dk(thr, 0.12))]), stroke=dk(thr, 0.45), stroke_width=DETAIL,
                    stroke_linejoin='round'))
    for k in range(6):
        x = 4 + k * 19
        out.append(path(P('M', x, 96 + k * 1.6, 'L', x - 2, 200), stroke=dk(thr, 0.18), stroke_width=2, stroke_dasharray='4 3',
                        opacity=0.7))
    # the sofa's little wooden foot
    out.append(path(P('M', 196, 452, 'L', 226, 452, 'L', 222, 478, 'L', 200, 478, 'Z'),
                    fill=d.lin([(0, lt(L.WOOD, 0.15)), (1, dk(L.WOOD, 0.2))], 0, 0, 1, 0), stroke=line_of(L.WOOD),
                    stroke_width=DETAIL))
    return G(*out)


def stand38(d):
    wood = STAND
    ol = line_of(wood)
    out = [L.soft_shadow(d, ell(396, 486, 150, 16), sd=6, opacity=0.35)]
    # the two back legs, darker, and the stretcher
    for x in (316, 466):
        out.append(rect(x, 336, 14, 130, fill=dk(wood, 0.25), stroke=ol, stroke_width=DETAIL))
    out.append(rect(300, 420, 196, 12, r=3, fill=dk(wood, 0.12), stroke=ol, stroke_width=DETAIL))
    # the top: a sliver of its upper face, then its front edge
    out.append(path(P('M', 286, 300, 'L', 506, 300, 'L', 514, 322, 'L', 278, 322, 'Z'),
                    fill=d.lin([(0, lt(wood, 0.12)), (1, lt(wood, 0.3))]), stroke=ol, stroke_width=MAIN, stroke_linejoin='round'))
    out.append(L.wood_grain(290, 304, 214, 16, dk(wood, 0.2), n=3, seed=38, opacity=0.4))
    out.append(rect(276, 320, 240, 24, r=4, fill=d.lin([(0, wood), (1, dk(wood, 0.18))]), stroke=ol, stroke_width=MAIN))
    # the front legs
    for x in (290, 482):
        out.append(path(P('M', x, 342, 'L', x + 20, 342, 'L', x + 18, 482, 'L', x + 2, 482, 'Z'),
                        fill=d.lin([(0, lt(wood, 0.15)), (1, dk(wood, 0.2))], 0, 0, 1, 0), stroke=ol, stroke_width=MAIN,
                        stroke_linejoin='round'))
    return G(*out)


def mat38(d):
    c = L.TERRA
    out = [path(P('M', 236, 464, 'Q', 240, 450, 262, 450, 'L', 512, 450, 'L', 512, 512, 'L', 222, 512, 'Q', 210, 512, 214, 498, 'Z'),
                fill=d.lin([(0, dk(c, 0.05)), (1, lt(c, 0.05))]), stroke=dk(c, 0.35), stroke_width=DETAIL)]
    out.append(path(P('M', 246, 468, 'Q', 250, 460, 266, 460, 'L', 512, 460, 'M', 512, 502, 'L', 232, 502, 'Q', 224, 502, 227, 494,
                      'L', 246, 468), fill='none', stroke='#F1DCC3', stroke_width=3, stroke_dasharray='6 5', opacity=0.8))
    # a few kibble that missed the bowl
    for (x, y, a) in ((262, 488, 20), (300, 496, -30), (452, 476, 160)):
        out.append(zb.kibble_fish(x, y, 0.17, a, KIBBLE[1], KIBBLE_EDGE, sw=1.4))
    return G(*out)


def bowl38(d, st):
    b = B38
    cx, cy, rx, ry = b['cx'], b['cy'], b['rx'], b['ry']
    out = [L.soft_shadow(d, ell(cx + 6, b['foot_y'] + 6, b['foot_rx'] + 16, 9), sd=4, opacity=0.45)]
    out.append(bowl_body(d, cx, cy, rx, ry, b['foot_y'], b['foot_rx'], TAPW, '38'))
    if st.get('eaten'):
        out.append(bowl_inside(d, cx, cy, rx, ry, 50, ('', '', '', 'I', 'S'), '38', legible=False))
        out.append(rim(d, cx, cy, rx, ry, TAPW))
    else:
        heap, _ = kibble_heap(d, '38', cx, cy, rx - 6, ry - 4, 44, 0.24, seed=38, sw=1.5, density=1.1)
        out.append(path(zb.ellipse_d(cx, cy, rx, ry), fill=dk(BOWL, 0.1)))
        out.append(heap)
        out.append(rim(d, cx, cy, rx, ry, TAPW, front_only=True))
        out.append(path(P('M', cx - rx - 2, cy, 'A', rx + 2, ry + 2, 0, 0, 0, cx + rx + 2, cy), fill='none', stroke=BOWL_LINE,
                        stroke_width=TAPW))
    out.append(hl(cx - rx + 16, cy + 40, cx - rx + 12, cy + 12, cx - rx + 34, cy - 4, w=4))
    return T(st, 'Zoom39', 0, *out)


def draw38(d, p, st):
    p('wall', L.wall_bg(d, 0, 0, 512, 420), L.daylight(d, 0.14))
    p('skirting', L.skirting(d, 0, 512, 402, 426), box=(0, 396, 512, 40))
    p('floor', L.floor_bg(d, (300, 260), 426, seed=38, spacing=64), box=(0, 420, 512, 220))
    p('sofa', sofa_arm(d), box=(-20, 80, 270, 410))
    p('mat', mat38(d), box=(210, 448, 302, 70))
    p('stand', stand38(d), box=(270, 296, 250, 200))
    p('bowl', bowl38(d, st), box=(270, 100, 250, 230))
    p('vignette', L.vignette(d, 0.2))


# ======================================================================
# Zoom39: the bowl up close
# ======================================================================

B39 = dict(cx=256, cy=286, rx=244, ry=160, foot_y=504, foot_rx=176)


def draw39(d, p, st):
    b = B39
    cx, cy, rx, ry = b['cx'], b['cy'], b['rx'], b['ry']
    wood = STAND
    # the floor far below at the top, the stand's top board round the bowl
    p('floor', rect(0, 0, 512, 640, fill=d.lin([(0, dk(L.FLOOR, 0.25)), (1, dk(L.FLOOR, 0.1))])),
      *[line(-60 + k * 78, 0, -140 + k * 96, 200, stroke=dk(L.FLOOR, 0.35), stroke_width=2, opacity=0.5) for k in range(9)])
    p('board', path(P('M', -20, 150, 'L', 532, 150, 'L', 560, 640, 'L', -48, 640, 'Z'),
                    fill=d.lin([(0, dk(wood, 0.05)), (1, lt(wood, 0.18))]), stroke=line_of(wood), stroke_width=MAIN),
      L.wood_grain(0, 160, 512, 470, dk(wood, 0.22), n=12, seed=39, opacity=0.35))
    p('shadow', L.soft_shadow(d, ell(cx + 10, b['foot_y'] + 16, b['foot_rx'] + 60, 30), sd=9, opacity=0.45))
    p('body', bowl_body(d, cx, cy, rx, ry, b['foot_y'], b['foot_rx'], MAIN, '39'))
    if st.get('eaten'):
        p('inside', bowl_inside(d, cx, cy, rx, ry, 150, ('', '', '', 'I', 'S'), '39', legible=True),
          rim(d, cx, cy, rx, ry, MAIN))
    else:
        heap, _ = kibble_heap(d, '39', cx, cy, rx - 10, ry - 8, 130, 0.5, seed=39, sw=2.5, density=1.1)
        food = [path(zb.ellipse_d(cx, cy, rx, ry), fill=dk(BOWL, 0.1)), heap,
                rim(d, cx, cy, rx, ry, TAPW, front_only=True),
                path(P('M', cx - rx - 2, cy, 'A', rx + 2, ry + 2, 0, 0, 0, cx + rx + 2, cy), fill='none', stroke=BOWL_LINE,
                     stroke_width=TAPW),
                hl(34, 262, 40, 220, 66, 190, w=5)]
        p('food', T(st, 'Zoom39', 0, *food))
    p('vignette', L.vignette(d, 0.22))
