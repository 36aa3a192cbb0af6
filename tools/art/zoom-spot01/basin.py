"""Zoom04: the tap and the basin, seen from above the counter; Zoom05: the bowl's bottom, wet.

The tap: the chrome spout in the middle, two levers on round chrome bases,
the left one black, the right one white, each shaped like the pump heads of
the bottles on the shelf. Base picture: the bowl dry with a faint swirl at
its bottom. Zoom04A (Puzzle01 solved): a shallow layer of water in the bowl
and the digits 3 8 9 showing at its bottom; drops on the spout.
"""
import math

from zbase import *  # noqa: F401,F403
import zbase as Z

BACK = 176                          # where the counter meets the wall
BCX, BCY, BRX, BRY = 257, 422, 127, 82   # the bowl's rim
PLUG = (300, 468)                        # the plug hole in the bowl's bottom
DIG_BLUE = '#3D7BD9'
LEVERS = ((180, HEAD_BLACK), (328, HEAD_WHITE))
SPOUT_X = 257


def backdrop():
    out = []
    # the foot of the mirror with its glass shelf, then the tiles down to the counter
    out.append(rect(0, 0, 512, 20, lin('z4Mir', [(0, '#D9E9EB'), (1, '#BCD3D7')], 0, 0, 1, 0)))
    out.append(rect(0, 14, 512, 10, lin('z4MirF', [(0, '#F1E3CC'), (1, '#D9C09A')]), '#BFA37C', 3))
    R.tile_pattern('z4Tile', 64, 48, 0, 24)
    out.append(rect(0, 24, 512, BACK - 24, 'url(#z4Tile)'))
    out.append(rect(0, 24, 512, BACK - 24, lin('z4TileSh', [(0, '#FFFFFF', 0.2), (1, '#5E7C78', 0.16)])))
    out.append(shadow(rect(0, 22, 512, 12, '#4C6663'), 'sh4', 0.3))
    # the counter's top, white porcelain, lit from the upper left
    out.append(rect(0, BACK, 512, 640 - BACK, lin('z4Top', [(0, '#FFFFFF'), (0.5, '#F6F9FA'), (1, '#DCE5E8')], 0, 0, 1, 1)))
    out.append(rect(0, BACK, 512, 16, lin('z4Joint', [(0, '#9FB1B6', 0.35), (1, '#9FB1B6', 0)])))
    out.append(line(0, BACK, 512, BACK, '#A9BBC0', 2.4))
    # the counter's rounded front edge, and the vanity's wood below it (quiet, in the bottom band)
    out.append(rect(0, 552, 512, 88, lin('z4Van', [(0, dk(VANITY, 0.3)), (0.3, VANITY), (1, dk(VANITY, 0.1))])))
    out.append(rect(0, 530, 512, 26, lin('z4Edge', [(0, '#FFFFFF'), (0.5, '#EEF3F4'), (1, PORC_SH)]), '#93A6AB', 3))
    out.append(line(0, 533, 512, 533, '#FFFFFF', 2.4, 0.9))
    out.append(rect(0, 556, 512, 24, lin('z4EdgeSh', [(0, '#4A3420', 0.4), (1, '#4A3420', 0)])))
    # the mirror lamp's glow on the glossy top
    out.append(g(ellipse(150, 300, 160, 60, '#FFFFFF'), op=0.5, filt='sh20'))
    return Layer('back', (0, 0, 512, 640), ''.join(out))


def cup():
    """the toothbrush cup at the right edge, seen from above"""
    c = []
    c.append(shadow(ellipse(492, 262, 46, 16, '#4C6663'), 'sh6', 0.35))
    c.append(path('M444 166 L534 166 L528 258 Q489 272 450 258 Z', lin('z4Cup', [(0, '#E6F6F4'), (1, '#B7DAD6')], 0, 0, 1, 0), '#7FA8A4', 4))
    c.append(ellipse(489, 166, 45, 14, '#8FBDB8', '#7FA8A4', 3))
    c.append(ellipse(489, 168, 38, 10, '#6F9E99'))
    # the two brushes leaning out of it
    c.append(path('M470 166 L430 40', 'none', '#B85D78', 12))
    c.append(path('M470 166 L430 40', 'none', '#E58BA5', 8))
    c.append(rect(416, 14, 24, 40, '#FFFFFF', '#C9B8C0', 2.4, rx=7))
    c.append(path('M502 166 L498 30', 'none', '#4FA39D', 12))
    c.append(path('M502 166 L498 30', 'none', '#6FC6C0', 8))
    c.append(rect(486, 4, 24, 40, '#FFFFFF', '#9CC2BF', 2.4, rx=7))
    c.append(path('M452 182 L458 246', 'none', '#FFFFFF', 4, 0.7))
    return Layer('cup', (400, 0, 512, 280), ''.join(c))


def faucet(wet=False):
    f = []
    # shadows thrown to the lower right onto the tiles and the counter
    f.append(shadow(ellipse(SPOUT_X + 14, 222, 150, 18, '#52646A'), 'sh6', 0.35))
    f.append(shadow(path('M250 76 L278 76 L290 216 L262 216 Z', '#52646A'), 'sh8', 0.2))
    for cx, col in LEVERS:
        # round chrome base standing on the counter
        f.append(ellipse(cx, 206, 36, 12, '#8E9AA2'))
        f.append(rect(cx - 36, 168, 72, 38, lin('z4Base', [(0, '#F4F7F8'), (0.4, '#C3CCD2'), (0.6, '#9EA9B1'), (1, '#E3E8EB')], 0, 0, 1, 0)))
        f.append(path('M%s 168 L%s 206 A36 12 0 0 0 %s 206 L%s 168 Z' % (cx - 36, cx - 36, cx + 36, cx + 36), 'none', '#6D7A82', 4))
        f.append(ellipse(cx, 168, 36, 12, lin('z4BaseTop', [(0, '#FFFFFF'), (1, '#C9D1D6')], 0, 0, 1, 1), '#6D7A82', 4))
        f.append(ellipse(cx, 168, 22, 7, 'none', '#9EA9B1', 2))
        # the stem and the lever on it, pointing right like a pump head
        f.append(rect(cx - 10, 118, 20, 52, G_CHROME_H, '#6D7A82', 3.4, rx=6))
        f.append(lever(cx - 34, 96, 80, col, 4.4))
    # the spout: a post rising from its base, bending over toward the cat, its outlet facing down
    f.append(ellipse(SPOUT_X, 212, 30, 10, '#8E9AA2'))
    f.append(rect(SPOUT_X - 30, 190, 60, 22, G_CHROME_H, '#6D7A82', 4, rx=4))
    f.append(ellipse(SPOUT_X, 190, 30, 10, lin('z4SpB', [(0, '#FFFFFF'), (1, '#C9D1D6')], 0, 0, 1, 1), '#6D7A82', 3.4))
    px0, px1 = SPOUT_X - 17, SPOUT_X + 11          # the post (farther, a little left)
    fx0, fx1 = SPOUT_X - 12, SPOUT_X + 24          # the front leg (nearer, wider)
    f.append(rect(px0, 84, px1 - px0, 110, G_CHROME_H, '#6D7A82', 4, rx=8))
    f.append(path('M%s 90 C%s 38 %s 36 %s 84 L%s 144 Q%s 152 %s 152 Q%s 152 %s 144 L%s 90 C%s 64 %s 64 %s 92 Z' % (
        px0, px0 + 2, fx1, fx1, fx1, fx1, (fx0 + fx1) / 2, fx0, fx0, fx0, fx0, px1 - 2, px1 - 2),
        lin('z4Neck', [(0, '#F4F7F8'), (0.4, '#C3CCD2'), (0.62, '#9EA9B1'), (1, '#E3E8EB')], 0, 0, 1, 0), '#6D7A82', 4))
    f.append(path('M%s 90 C%s 64 %s 64 %s 92' % (fx0, fx0, px1 - 2, px1 - 2), 'none', '#8E9AA2', 2.4))
    f.append(path('M%s 82 C%s 54 %s 48 %s 58' % (px0 + 5, px0 + 6, SPOUT_X, fx1 - 8), 'none', '#FFFFFF', 3.4, 0.85))
    f.append(line(fx0 + 7, 98, fx0 + 7, 138, '#FFFFFF', 3, 0.6))
    f.append(ellipse((fx0 + fx1) / 2, 148, (fx1 - fx0) / 2 - 2, 6, lin('z4Aer', [(0, '#E9EEF0'), (1, '#9EA9B1')]), '#6D7A82', 2.6))
    f.append(ellipse((fx0 + fx1) / 2, 149, 9, 3.2, '#4E5A62'))
    if wet:
        for dx, dy, r in ((-5, 176, 5), (6, 172, 3.6)):
            x, y = SPOUT_X + 6 + dx, dy - 14
            f.append(path('M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s Z' % tuple(n(v) for v in (
                x, y - r * 2.2, x + r * 0.2, y - r, x + r, y - r * 0.3, x + r, y + r * 0.3,
                x + r, y + r * 1.1, x - r, y + r * 1.1, x - r, y + r * 0.3)), '#CFE8F4', '#5F9FC4', 1.8))
            f.append(circle(x - r * 0.35, y - r * 0.05, r * 0.3, '#FFFFFF', op=0.9))
        f.append(path('M%s 80 L%s 124' % (SPOUT_X + 18, SPOUT_X + 18), 'none', '#E6F4FA', 3, 0.7))
        f.append(circle(SPOUT_X + 18, 128, 3, '#CFE8F4', '#5F9FC4', 1.2))
    else:
        f.append(highlight('M%s 88 Q%s 62 %s 56' % (px0 - 6, px0 - 4, px0 + 6), 3.6))
        f.append(highlight('M146 108 Q146 96 156 94', 3.6))
    return Layer('faucet', (140, 4, 372, 236), ''.join(f), tap=None if wet else 'Puzzle01-0')


def bowl(wet=False, plugged=None):
    plugged = wet if plugged is None else plugged
    b = []
    # the rim: a broad rounded lip in the counter
    b.append(ellipse(BCX, BCY, BRX + 12, BRY + 10, lin('z4Lip', [(0, '#FFFFFF'), (1, '#D7E1E5')], 0, 0, 1, 1), '#A9BBC0' if not wet else '#8FA4AA',
                     3 if not wet else 5))
    # the bowl's inside: the far wall catches the light, the near wall is in shade
    b.append(ellipse(BCX, BCY, BRX, BRY, lin('z4In', [(0, '#C9D6DB'), (0.35, '#EEF3F5'), (1, '#FFFFFF')], 0, 0, 0.3, 1), '#9FB1B6', 3))
    b.append(ellipse(BCX + 8, BCY + 22, BRX * 0.62, BRY * 0.5, rad('z4Bottom', [(0, '#F7FAFB'), (1, '#E3EBEE')], 0.45, 0.4, 0.6)))
    b.append(path('M%s %s A%s %s 0 0 1 %s %s' % (BCX - BRX + 6, BCY + 4, BRX - 6, BRY - 6, BCX + BRX - 6, BCY + 4), 'none', '#B7C6CB', 3, 0.5))
    # the overflow hole at the back, the drain with its rubber stopper, and the stopper's chain
    b.append(ellipse(BCX, BCY - BRY + 18, 16, 5, '#8E9EA4'))
    b.append(ellipse(BCX, BCY - BRY + 18, 10, 3, '#4E5A62'))
    # the plug hole at the front of the bottom; while the bowl holds water the stopper sits in it,
    # otherwise it lies beside it on its chain
    px, py = PLUG
    if not plugged:
        b.append(ellipse(px, py, 15, 5.6, '#C9D3D7', '#8E9EA4', 1.6))
        b.append(ellipse(px, py + 0.6, 10.5, 3.8, '#3A4248'))
        b.append(path('M%s %s L%s %s M%s %s L%s %s' % (px - 9, py + 0.6, px + 9, py + 0.6, px, py - 3, px, py + 4), 'none', '#9EA9B1', 1.6))
        sx, sy = px - 52, py + 10
    else:
        sx, sy = px, py
    chain = []
    ax, ay = BCX + BRX - 14, BCY + 8          # the chain's eye on the rim
    for i in range(9):
        t = i / 8.0
        x = sx + 20 + (ax - 4 - sx - 20) * t
        y = sy - 4 + (ay - sy + 4) * t - 14 * math.sin(math.pi * t)
        chain.append(ellipse(x, y, 4.4, 2.8, 'none', '#7F8B93', 2))
    b.append(''.join(chain))
    b.append(circle(ax, ay, 5, G_CHROME, '#6D7A82', 1.6))
    if plugged:
        # seated flush in the hole: only its top shows, ringed by the drain's chrome lip
        b.append(ellipse(sx, sy, 19, 7, '#C9D3D7', '#8E9EA4', 1.6))
        b.append(ellipse(sx, sy, 15, 5.4, lin('z4StopIn', [(0, '#6B727A'), (1, '#2F3439')], 0, 0, 1, 1), '#22262A', 2))
        b.append(circle(sx + 11, sy - 2, 3.2, 'none', '#9EA9B1', 1.8))
        b.append(path('M%s %s Q%s %s %s %s' % (sx - 10, sy - 2, sx - 3, sy - 5, sx + 6, sy - 4.5), 'none', '#9AA2AA', 1.6, 0.7))
    else:
        b.append(ellipse(sx, sy + 3, 24, 9, '#3A3F45'))
        b.append(ellipse(sx, sy, 24, 9, lin('z4Stop', [(0, '#6B727A'), (1, '#2F3439')], 0, 0, 1, 1), '#22262A', 2.4))
        b.append(circle(sx + 18, sy - 2, 4, 'none', '#9EA9B1', 2))
        b.append(path('M%s %s Q%s %s %s %s' % (sx - 14, sy - 3, sx - 4, sy - 7, sx + 8, sy - 6), 'none', '#9AA2AA', 2, 0.7))
    if not wet:
        # a faint whitish swirl at the bottom that cannot be read
        for d, o in (('M196 436 C204 414 236 408 252 420 C268 432 256 452 238 448', 0.12),
                     ('M244 440 C250 418 284 410 300 424 C314 436 300 454 282 450', 0.11),
                     ('M214 424 C236 400 292 404 318 428', 0.09)):
            b.append(path(d, 'none', '#FFFFFF', 8, 0.6))
            b.append(path(d, 'none', '#B9CFD8', 3.4, o))
    else:
        b.append(water())
        b.append(highlight('M%s %s Q%s %s %s %s' % (BCX - BRX - 4, BCY - 6, BCX - BRX + 8, BCY - BRY + 12, BCX - 70, BCY - BRY - 2), 4))
    return Layer('bowl', (BCX - BRX - 16, BCY - BRY - 14, BCX + BRX + 16, BCY + BRY + 14), ''.join(b),
                 tap='Zoom05-0' if wet else None)


class Wave:
    """a gentle wobble, as if seen through moving water"""

    def __init__(self, x, y, k, amp, freq, phase=0.0):
        self.x, self.y, self.k, self.amp, self.freq, self.phase = x, y, k, amp, freq, phase

    def __call__(self, u, v):
        X, Y = self.x + u * self.k, self.y + v * self.k
        return (X + self.amp * math.sin(Y * self.freq + self.phase), Y + self.amp * 0.45 * math.sin(X * self.freq * 0.8 + self.phase))


def digits_389(x, y, h, color, amp=None):
    """3 8 9 as rounded blue strokes with the soft wavy edge of water-reveal print"""
    k = h / 10.0
    sw = h * 0.17
    amp = h * 0.025 if amp is None else amp
    glow, body = [], []
    cx = x
    for i, ch in enumerate('389'):
        W = Wave(cx, y, k, amp, 6.0 / h * 2.2, i * 1.7)
        d = tpath(R.DIGITS[ch], W)
        glow.append(path(d, 'none', color, sw * 1.5))
        body.append(path(d, 'none', color, sw))
        cx += (6 + 0.55 * 6) * k
    return g(glow, op=0.25, filt='sh3') + ''.join(body)


def water():
    w = []
    clip_def('z4cWater', ellipse_d(BCX, BCY + 6, BRX - 10, BRY - 10))
    inner = []
    inner.append(rect(BCX - BRX, BCY - BRY, 2 * BRX, 2 * BRY, lin('z4Water', [(0, '#BFE3F0', 0.55), (1, '#8FC8E0', 0.6)], 0, 0, 0, 1)))
    # the digits on the bowl's bottom, seen through the water
    wd = R.digits_width('389', 34, 0.55)
    inner.append(digits_389(BCX - wd / 2 - 4, BCY + 2, 34, DIG_BLUE, amp=0.8))
    # ripples and glints
    for k, (rx, ry, o) in enumerate(((40, 14, 0.45), (70, 26, 0.35), (100, 40, 0.25))):
        inner.append(ellipse(BCX + 8, BCY + 14, rx, ry, 'none', '#FFFFFF', 2.4, o))
    inner.append(path('M%s %s Q%s %s %s %s' % (BCX - 96, BCY - 26, BCX - 50, BCY - 50, BCX + 10, BCY - 56), 'none', '#FFFFFF', 5, 0.6))
    inner.append(path('M%s %s Q%s %s %s %s' % (BCX + 40, BCY + 56, BCX + 80, BCY + 46, BCX + 100, BCY + 26), 'none', '#FFFFFF', 3, 0.4))
    w.append(g(inner, clip='z4cWater'))
    w.append(ellipse(BCX, BCY + 6, BRX - 10, BRY - 10, 'none', '#6FB3D0', 2.4, 0.7))
    return ''.join(w)


def scene(wet=False, plugged=None):
    return [backdrop(), cup(), bowl(wet, plugged), faucet(wet), closeup_light('z4', strength=0.22)]


# ================================================================= Zoom05: the bowl's bottom, wet
def zoom05():
    L = []
    b = []
    # porcelain curving up to the rim all round: bright in the middle, shaded toward the edges
    b.append(rect(0, 0, 512, 640, rad('z5Porc', [(0, '#FFFFFF'), (0.55, '#EEF3F5'), (0.85, '#C9D6DB'), (1, '#AFC0C6')], 0.46, 0.42, 0.7)))
    b.append(g(ellipse(170, 120, 200, 90, '#FFFFFF'), op=0.5, filt='sh20'))
    # where the flat bottom turns up into the bowl's wall
    b.append(path('M-10 -10 L522 -10 L522 650 L-10 650 Z ' + ellipse_d(262, 330, 330, 300),
                  lin('z5WallSh', [(0, '#9FB3BA', 0.55), (0.5, '#C9D6DB', 0.3), (1, '#8FA4AA', 0.6)], 0, 0, 1, 1),
                  extra='fill-rule="evenodd"'))
    b.append(path(ellipse_d(262, 330, 330, 300), 'none', '#FFFFFF', 6, 0.5))
    b.append(path(ellipse_d(262, 334, 330, 300), 'none', '#9FB1B6', 2, 0.5))
    L.append(Layer('porcelain', (0, 0, 512, 640), ''.join(b)))
    d = []
    # the digits, large: 3 8 9 from left to right
    h = 150
    wd = R.digits_width('389', h, 0.5)
    d.append(digits_389(256 - wd / 2, 168, h, DIG_BLUE))
    L.append(Layer('digits', (40, 150, 480, 340), ''.join(d)))
    # the stopper at the lower right and its chain running off to the side
    s = []
    sx, sy = 392, 448
    s.append(shadow(ellipse(sx + 8, sy + 12, 70, 30, '#2F3439'), 'sh8', 0.35))
    s.append(ellipse(sx, sy + 8, 70, 28, '#3A3F45'))
    s.append(ellipse(sx, sy, 70, 28, lin('z5Stop', [(0, '#6B727A'), (1, '#2F3439')], 0, 0, 1, 1), '#22262A', 4))
    s.append(ellipse(sx - 4, sy - 4, 50, 18, 'none', '#7C848C', 2, 0.7))
    s.append(circle(sx + 44, sy - 12, 10, 'none', '#9EA9B1', 4.4))
    for i in range(8):
        t = i / 7.0
        x = sx + 58 + (540 - sx - 58) * t
        y = sy - 20 - 160 * t + 30 * math.sin(math.pi * t)
        ang = math.degrees(math.atan2(-160 + 30 * math.pi * math.cos(math.pi * t), 540 - sx - 58))
        s.append(ellipse(0, 0, 12, 7, 'none', '#7F8B93', 4, extra='transform="translate(%s %s) rotate(%s)"' % (n(x), n(y), n(ang))))
        s.append(ellipse(0, 0, 12, 7, 'none', '#D9E0E4', 1.6, 0.8,
                         extra='transform="translate(%s %s) rotate(%s)"' % (n(x - 1), n(y - 1.5), n(ang))))
    s.append(path('M%s %s Q%s %s %s %s' % (sx - 50, sy - 8, sx - 20, sy - 22, sx + 16, sy - 22), 'none', '#9AA2AA', 3, 0.7))
    L.append(Layer('stopper', (300, 280, 512, 500), ''.join(s)))
    # the thin layer of water over all of it: a cool tint, deeper toward the bowl's walls, caustic light, ripples
    w = [rect(0, 0, 512, 640, rad('z5Water', [(0, '#D7EEF7', 0.3), (0.7, '#A9D6EA', 0.4), (1, '#7FB9D6', 0.55)], 0.46, 0.42, 0.75))]
    # caustic light: a few soft, irregular bright bands drifting across the bottom
    caustic = []
    for j, (y0, amp, wd, o) in enumerate(((90, 26, 14, 0.16), (250, 30, 20, 0.12), (380, 22, 12, 0.14), (540, 28, 18, 0.11))):
        d_ = 'M-40 %s' % y0
        for i in range(5):
            x = -40 + (i + 1) * 130
            d_ += ' Q%s %s %s %s' % (n(x - 65), n(y0 + amp * (1 if (i + j) % 2 else -1)), n(x), n(y0 + 8 * math.sin(i + j)))
        caustic.append(path(d_, 'none', '#FFFFFF', wd, extra='stroke-opacity="%.2f"' % o))
    w.append(g(caustic, filt='sh8'))
    for x, y, r in ((96, 140, 3), (420, 120, 2.4), (300, 380, 2.6), (70, 520, 2.2), (460, 300, 2)):
        w.append(circle(x, y, r, '#FFFFFF', op=0.8))
    for cx, cy, r, o in ((150, 430, 40, 0.4), (150, 430, 76, 0.3), (150, 430, 112, 0.2)):
        w.append(ellipse(cx, cy, r, r * 0.42, 'none', '#FFFFFF', 3, o))
    w.append(g(ellipse(130, 90, 150, 50, '#FFFFFF'), op=0.35, filt='sh14'))
    w.append(path('M40 104 Q140 44 280 52', 'none', '#FFFFFF', 8, 0.45))
    L.append(Layer('water', (0, 0, 512, 640), ''.join(w)))
    L.append(closeup_light('z5', strength=0.18, shafts=False))
    return L


def build(out):
    out['Zoom04'] = Z.write('Zoom04', emit(scene()))
    out['Zoom04A'] = Z.write('Zoom04A', patch(scene(wet=True), (100, 0, 420, 530), 'z4cWet', taps=('Zoom05-0',)), True)
    out['Zoom05'] = Z.write('Zoom05', emit(zoom05()))
