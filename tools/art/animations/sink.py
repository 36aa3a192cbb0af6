"""Sink: plays over Zoom04 for 3 s once the tap handles are set right (Puzzle01).

Water runs from the spout, the bowl fills with ripples, the blue digits 3 8 9 fade in under the
water, the stream thins and stops, two drops fall. The last frame is Zoom04A itself, so the clip
ends exactly on the picture the game shows next. Shapes and colours come from the basin's own
script (tools/art/zoom-spot01/basin.py, loaded read-only).
"""
import math
import os
import sys

from acommon import ART, TEX, merge, read, write_clip

sys.path.insert(0, os.path.join(ART, 'zoom-spot01'))
import zbase as ZB  # noqa: E402
import basin as BA  # noqa: E402

R = ZB.R
g, path, ellipse, circle, n = ZB.g, ZB.path, ZB.ellipse, ZB.circle, ZB.n

R.blur_filter('snkB2', 1.5)
R.blur_filter('snkB4', 3)
R.lin('snkWater', [(0, '#BFE3F0', 0.55), (1, '#8FC8E0', 0.6)], 0, 0, 0, 1)
R.lin('snkStream', [(0, '#8FC8E6', 0.55), (0.3, '#E9F7FC', 0.8), (0.55, '#FFFFFF', 0.92), (1, '#9FD0EA', 0.6)],
      0, 0, 1, 0)

OUT_X, OUT_Y = 263, 150          # the spout's outlet
HIT_Y = 440                      # where the stream meets the bottom / the water
DRY = (265, 444, 20, 8)          # the first puddle: centre and radii
FULL = (BA.BCX, BA.BCY + 6, BA.BRX - 10, BA.BRY - 10)   # the full water surface (as in Zoom04A)


def lerp(a, b, t):
    return a + (b - a) * t


def stream(end_y, width=12.0, phase=0, broken=False):
    """The falling water: a glossy tapered column from the outlet down to end_y."""
    w0, w1 = width, width * 0.78
    x0 = OUT_X
    if broken:
        # the last thin trickle, breaking into beads
        out = [path('M%s %s L%s %s' % (n(x0), n(OUT_Y), n(x0 + 1), n(OUT_Y + 60)), 'none', '#BFE3F0', 3.5, 0.8)]
        for i, y in enumerate((OUT_Y + 84, OUT_Y + 130, OUT_Y + 190, OUT_Y + 262)):
            out.append(ellipse(x0 + 1, y, 2.6, 4 + i * 0.4, '#D8EFF8', '#6FB3D0', 1.2))
        return ''.join(out)
    d = ('M%s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %s Z' % (
        n(x0 - w0 / 2), n(OUT_Y), n(x0 + w0 / 2), n(OUT_Y),
        n(x0 + w0 / 2 + 1), n(lerp(OUT_Y, end_y, 0.5)), n(x0 + w1 / 2 + 2), n(end_y),
        n(x0 - w1 / 2 + 2), n(end_y), n(x0 - w0 / 2 - 1), n(lerp(OUT_Y, end_y, 0.5)), n(x0 - w0 / 2), n(OUT_Y)))
    out = [path(d, 'url(#snkStream)', '#6FB3D0', 1.6)]
    # the flowing gloss: short bright streaks that move down from frame to frame
    length = end_y - OUT_Y
    for k in range(6):
        y = OUT_Y + ((k * 0.19 + phase * 0.063) % 1.0) * length
        out.append(path('M%s %s L%s %s' % (n(x0 - 2), n(y), n(x0 - 1.5), n(min(end_y - 4, y + 16))), 'none', '#FFFFFF',
                        2.4, 0.9))
    out.append(path('M%s %s L%s %s' % (n(x0 + 3), n(OUT_Y + 6), n(x0 + 4), n(end_y - 8)), 'none', '#5FA7C9', 1.2, 0.35))
    return ''.join(out)


def splash(cx, cy, phase, size=1.0):
    """Where the stream hits the water: a white crown and beads thrown up."""
    out = [ellipse(cx, cy, 16 * size, 5 * size, '#FFFFFF', '#7FBFDD', 1.5, 0.9)]
    for i, (dx, dy) in enumerate(((-20, -10), (18, -12), (-10, -20), (12, -22), (26, -4), (-26, -4))):
        if (i + phase) % 3 == 2:
            continue
        out.append(circle(cx + dx * size, cy + dy * size, 2.4 * size, '#E9F7FC', '#6FB3D0', 1))
    return ''.join(out)


def pool(t, phase, digit_alpha):
    """The water in the bowl at level t (0 first puddle .. 1 full), with ripples and the digits showing."""
    cx, cy = lerp(DRY[0], FULL[0], t), lerp(DRY[1], FULL[1], t)
    rx, ry = lerp(DRY[2], FULL[2], t), lerp(DRY[3], FULL[3], t)
    cid = 'snkPool%d' % int(t * 100)
    ZB.clip_def(cid, ZB.ellipse_d(cx, cy, rx, ry))
    inner = [ZB.rect(cx - rx, cy - ry, 2 * rx, 2 * ry, 'url(#snkWater)')]
    if digit_alpha > 0:
        wd = R.digits_width('389', 34, 0.55)
        inner.append(g(BA.digits_389(BA.BCX - wd / 2 - 4, BA.BCY + 2, 34, BA.DIG_BLUE, amp=1.6), op=digit_alpha))
    # rings spreading from where the stream falls
    for k in range(3):
        s = ((k / 3.0 + phase / 9.0) % 1.0)
        rr = 14 + s * rx
        inner.append(ellipse(OUT_X + 2, HIT_Y - 2, rr, rr * 0.42, 'none', '#FFFFFF', 2.4, 0.6 * (1 - s) + 0.1))
    inner.append(path('M%s %s Q%s %s %s %s' % (n(cx - rx * 0.75), n(cy - ry * 0.35), n(cx - rx * 0.4), n(cy - ry * 0.7),
                                              n(cx + rx * 0.05), n(cy - ry * 0.78)), 'none', '#FFFFFF', 4, 0.55))
    return g(''.join(inner), clip=cid) + ellipse(cx, cy, rx, ry, 'none', '#6FB3D0', 2.4, 0.7)


def falling_drop(x, y, r=4.0):
    return path('M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s Z' % tuple(n(v) for v in (
        x, y - r * 2.2, x + r * 0.2, y - r, x + r, y - r * 0.3, x + r, y + r * 0.3,
        x + r, y + r * 1.1, x - r, y + r * 1.1, x - r, y + r * 0.3)), '#CFE8F4', '#5F9FC4', 1.6) + \
        circle(x - r * 0.35, y, r * 0.3, '#FFFFFF', op=0.9)


def settle_rings(k):
    out = []
    for rr, o in ((30 + 18 * k, 0.5 - 0.15 * k), (60 + 20 * k, 0.35 - 0.1 * k)):
        out.append(ellipse(OUT_X + 2, HIT_Y - 4, rr, rr * 0.42, 'none', '#FFFFFF', 2.4, max(0.1, o)))
    return ''.join(out)


def frames():
    wet = read(os.path.join(TEX, 'SubImages', 'Zoom04A.svg'))
    out = []
    # 0.0 - 0.2: the stream starts and lengthens toward the bowl
    out.append(ZB.document(stream(lerp(OUT_Y, HIT_Y, 0.55))))
    # 0.2 - 2.2: a full stream, the bowl fills, the digits fade in from 1.2 s
    levels = (0.08, 0.2, 0.32, 0.44, 0.56, 0.66, 0.75, 0.83, 0.9, 0.96)
    alphas = (0, 0, 0, 0, 0, 0.15, 0.3, 0.5, 0.7, 0.85)
    for i, (t, a) in enumerate(zip(levels, alphas)):
        surface = lerp(DRY[1], FULL[1], t) - 4
        body = pool(t, i, a) + stream(max(surface, HIT_Y - 30), phase=i) + splash(OUT_X + 2, HIT_Y - 6, i, 0.7 + 0.3 * t)
        out.append(ZB.document(body))
    # 2.2 - 2.4: full, the digits clear; 2.4 - 2.6: the stream thins and breaks
    out.append(merge(wet, ZB.document(stream(HIT_Y - 30, phase=10) + splash(OUT_X + 2, HIT_Y - 6, 10) + settle_rings(0))))
    out.append(merge(wet, ZB.document(stream(HIT_Y - 30, width=5, broken=True) + settle_rings(1))))
    # 2.6 - 2.8: two last drops fall from the spout, the ripples settle; 2.8 - 3.0: Zoom04A itself
    out.append(merge(wet, ZB.document(falling_drop(OUT_X + 1, OUT_Y + 14, 3.6) + falling_drop(OUT_X + 1, OUT_Y + 170, 4.2)
                                      + settle_rings(2))))
    out.append(wet)
    return out


def build():
    f = frames()
    write_clip('Sink', f, list(range(len(f))), 0.2, False, 3.0)
