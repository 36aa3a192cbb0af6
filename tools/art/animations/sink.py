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
HIT_Y = 396                      # where the stream meets the water: at the back of the bowl, clear of the digits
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
        s = ((k / 3.0 + phase / 12.0) % 1.0)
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
    for rr, o in ((30 + 18 * k, 0.5 - 0.12 * k), (60 + 20 * k, 0.35 - 0.08 * k)):
        out.append(ellipse(OUT_X + 2, HIT_Y - 4, rr, rr * 0.42, 'none', '#FFFFFF', 2.4, max(0.1, o)))
    return ''.join(out)


FPS = 12


def plugged_bowl():
    """The bowl as it is while it fills: the stopper seated in the plug hole (as in Zoom04A), no water yet."""
    return ZB.patch(BA.scene(wet=False, plugged=True), (100, 320, 420, 530), 'snkPlugged')


def frames():
    """One picture every 1/12 s over 3 s."""
    wet = read(os.path.join(TEX, 'SubImages', 'Zoom04A.svg'))
    plug = plugged_bowl()
    out = []
    n_frames = int(round(3.0 * FPS))
    for i in range(n_frames):
        t = i / float(FPS)
        if t < 0.3 - 1e-9:
            # the stream starts and lengthens down to the bowl (4 frames)
            k = (i + 1) / 4.0
            out.append(ZB.document(plug + stream(lerp(OUT_Y, HIT_Y, k), width=8 + 4 * k, phase=i)))
        elif t < 2.4 - 1e-9:
            # a full, glossy stream; the water rises; from 1.2 s the digits fade in under it
            lv = (t - 0.3) / 2.1
            level = 0.05 + 0.95 * (1 - (1 - lv) ** 1.6)
            alpha = max(0.0, min(1.0, (t - 1.2) / 1.2))
            surface = lerp(DRY[1], FULL[1], level) - 4
            body = (plug + pool(level, i, alpha) + stream(min(HIT_Y, max(surface, HIT_Y - 6)), phase=i % 3)
                    + splash(OUT_X + 2, HIT_Y - 4, i % 3, 0.6 + 0.4 * level))
            out.append(ZB.document(body))
        elif i == n_frames - 1:
            # the last frame is Zoom04A itself
            out.append(wet)
        else:
            # 2.4 - 3.0: the stream thins and stops, two drops fall, the ripples settle
            j = i - int(round(2.4 * FPS))           # 0 .. 5
            if j < 2:
                extra = stream(HIT_Y - 4, width=9 - 3 * j, phase=j) + splash(OUT_X + 2, HIT_Y - 4, j, 0.8 - 0.2 * j) + settle_rings(0)
            elif j == 2:
                extra = stream(HIT_Y - 4, width=5, broken=True) + settle_rings(0.5)
            else:
                d1 = OUT_Y + 14 + (j - 3) * 80
                d2 = OUT_Y + 120 + (j - 3) * 110
                extra = settle_rings(1 + (j - 3) * 0.5)
                if d1 < HIT_Y - 10:
                    extra += falling_drop(OUT_X + 1, d1, 3.6)
                if d2 < HIT_Y - 10:
                    extra += falling_drop(OUT_X + 1, d2, 4.2)
            out.append(merge(wet, ZB.document(extra)))
    return out


def build():
    f = frames()
    write_clip('Sink', f, list(range(len(f))), 1.0 / FPS, False, 3.0)
