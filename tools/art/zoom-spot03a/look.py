"""The shared look of the living-bedroom's close-ups (Zoom21 onwards).

The drawing helpers, the palette and the small furnishings come from the room's own script
(tools/art/spot03/make_spot03.py, imported and never changed), so a close-up shows an object in the
very colours of the room view.  The tag symbols (fish, paw, star) come from tools/art/ui/common.py,
the shapes the item pictures and the box lock's window pictures use.

On top of that this module holds what the close-ups of the room share with each other and with the
lock pictures: line weights, the tap highlight and the glow of things to take, a stroke alphabet for
letters and digits drawn as shapes, the five-box frame of the word fragments, the clock hands of the
cat clock, the mug and the order card, the leaf icons of the three cat plants, the yarn buttons of the
chest drawer, batteries, birch tiles, the brass lock plate with its windows, and the little machinery
that draws a view as named parts so that an overlay can re-draw just the part it changes.

Other close-up scripts of this room may import it (read-only); set sys.dont_write_bytecode first so that
no __pycache__ lands in this folder:

    sys.dont_write_bytecode = True
    sys.path.insert(0, '<repo>/tools/art/zoom-spot03a'); import look as L

What is here for the views that follow (Zoom38 onwards): the palette and line weights; wall_bg, floor_bg,
fabric, wood_grain, soft_shadow, vignette, daylight; hl (tap highlight) and item_glow; glyph / word /
centred_glyph (A-Z, 0-9, + and -, solid shapes); five_boxes (the word-fragment frame: the bowl's I S);
leaf ('round', 'heart', 'blade': the lock's leaf icons) and stake_tag; clock_face, icon_hands, hand,
HAND_SHORT / HAND_LONG / HAND_LONG_EDGE (the cat clock's and the mug's hands); RING_LETTERS (the lamp's
ring, clockwise from 12); lamp_clock_emblem; brass_plate and dial_window (locks); yarn_ball; battery;
birch_tile; Aff (rotated shapes as plain coordinates, for tap groups) and placed_path; Parts,
base_picture and overlay_picture (a view as named parts, an overlay as those parts masked to a region).
"""
import math
import os
import random
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)

sys.dont_write_bytecode = True  # keep __pycache__ out of the art folders

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.dirname(HERE)


_load = kit.load


room = _load('ww_spot03_room', os.path.join('spot03', 'make_spot03.py'))
uic = _load('ww_ui_common', os.path.join('ui', 'common.py'))

REPO = room.REPO
TEX = os.path.join(REPO, 'assets', 'Textures')
SUB = os.path.join(TEX, 'SubImages')

# ---------------------------------------------------------------- helpers of the room
rgb, hexc, mix, dk, lt, line_of, sat, fmt = room.rgb, room.hexc, room.mix, room.dk, room.lt, room.line_of, room.sat, room.fmt
E, G, pts, poly, path, rect, circ, ell, line, P = (room.E, room.G, room.pts, room.poly, room.path, room.rect, room.circ,
                                                   room.ell, room.line, room.P)
Doc, smooth, moved, tap = room.Doc, room.smooth, room.moved, room.tap

# ---------------------------------------------------------------- palette (the room's, plus close-up details)
WALL, WOOD, BED, MUSTARD, MUSTARD_SH = room.WALL, room.WOOD, room.BED, room.MUSTARD, room.MUSTARD_SH
TERRA, NAVY, GREEN, GREEN_LT, POT = room.TERRA, room.NAVY, room.GREEN, room.GREEN_LT, room.POT
FLOOR, SKIRT, CREAM, INK = room.FLOOR, room.SKIRT, room.CREAM, room.INK
CHEST, BRASS = room.CHEST, room.BRASS
GREEN_DK = '#3C6B3A'
TRAY = '#BFAE95'           # the litter tray
SAND = '#EFE4C8'           # clean litter sand
LINING = '#C9555A'         # the sewing chest's red lid lining
PAPER = '#FBF7EC'
NOTE_YELLOW = '#F6DE6A'

# clock hands: the cat clock, the mug faces and the order card share them
HAND_SHORT = '#1F3A7A'      # dark blue, the short hand ("1")
HAND_LONG = '#7DB4E8'       # mid-light blue, the long hand ("2")
HAND_LONG_EDGE = '#2C4A78'  # its navy edge

# yarn tints of the chest drawer's buttons (the drawer lock's own colour list) and their windings,
# so that no colour is told by hue alone
YARN = {'red': '#BF2626', 'blue': '#3373E6', 'white': '#F7F7F2', 'green': '#80D966'}
WINDING = {'red': 'cross', 'blue': 'bands', 'white': 'loose', 'green': 'rings'}

# the look of every lock: a brass plate with cream windows
BRASS_LIGHT, BRASS_DARK, BRASS_LINE = '#EBD49A', '#8E6C2C', '#6E521E'
WINDOW_CREAM, WINDOW_RIM = '#FFF8E8', '#4A3322'

# vinyl stickers on the TV stand (one colour each, as in the room view)
STICKER = {'fish': '#F08A4B', 'paw': '#E98AA5', 'moon': '#F2CF5B', 'star': '#F4C542', 'sun': '#F6A93B'}

# line weights of close-ups
MAIN = 4.0      # main outlines
DETAIL = 2.5    # details
TAPW = 5.0      # the tapable object: 1 px heavier than its neighbours
GLOW = '#FFE9A8'


# ======================================================================
# small things every close-up uses
# ======================================================================

def hl(x0, y0, cx, cy, x1, y1, w=3.5):
    """The short white curved stroke at the upper left of a tapable object (60%)."""
    return room.highlight(x0, y0, cx, cy, x1, y1, w=w)


def item_glow(d, *shapes, sd=6, opacity=0.55):
    """The faint warm glow (#FFE9A8) behind a thing to take: its silhouette, blurred."""
    return G(*shapes, fill=GLOW, stroke=GLOW, stroke_width=8, filter=d.blur(sd), opacity=opacity)


def soft_shadow(d, *shapes, sd=7, opacity=0.25, color=INK):
    return G(*shapes, fill=color, filter=d.blur(sd), opacity=opacity)


def vignette(d, strength=0.2):
    return rect(0, 0, 512, 640, fill=d.rad([(0, '#000000', 0), (0.68, '#000000', 0), (1, '#2B2030', strength)],
                                          cx=0.5, cy=0.42, r=0.78))


def daylight(d, opacity=0.16):
    """The soft fall of afternoon light from the upper left."""
    return G(poly([(0, 0), (330, 0), (120, 640), (0, 640)]), fill='#FFF8E4', opacity=opacity, filter=d.blur(40))


def wood_grain(x, y, w, h, color, n=10, seed=1, opacity=0.35, width=1.4, vertical=False):
    """Soft wavy grain lines running along a board (across it when vertical)."""
    rnd = random.Random(seed)
    out = []
    for i in range(n):
        if vertical:
            xx = x + (i + 0.5) * w / n + rnd.uniform(-w / n * 0.3, w / n * 0.3)
            amp = rnd.uniform(1.0, 3.5)
            ph = rnd.uniform(0, 6.28)
            ptsl = [(xx + amp * math.sin(ph + k * 0.9), y + h * k / 8) for k in range(9)]
        else:
            yy = y + (i + 0.5) * h / n + rnd.uniform(-h / n * 0.3, h / n * 0.3)
            amp = rnd.uniform(1.0, 3.5)
            ph = rnd.uniform(0, 6.28)
            ptsl = [(x + w * k / 8, yy + amp * math.sin(ph + k * 0.9)) for k in range(9)]
        out.append(path(smooth(ptsl, closed=False), fill='none', stroke=color,
                        stroke_width=round(width * rnd.uniform(0.6, 1.3), 2),
                        opacity=round(opacity * rnd.uniform(0.5, 1), 2), stroke_linecap='round'))
        if rnd.random() < 0.2:
            kx = x + rnd.uniform(0.15, 0.85) * w
            ky = y + rnd.uniform(0.15, 0.85) * h
            rx, ry = (rnd.uniform(2, 3.5), rnd.uniform(6, 11)) if vertical else (rnd.uniform(6, 11), rnd.uniform(2, 3.5))
            out.append(ell(kx, ky, rx, ry, fill='none', stroke=color, stroke_width=1.1, opacity=round(opacity * 0.8, 2)))
    return G(*out)


def wall_bg(d, x0=0, y0=0, x1=512, y1=640, scale=2.0):
    """The sage wall with its faint leaf-sprig paper, drawn larger for a close-up."""
    s = scale
    sprig = G(
        path(P('M', 6 * s, 14 * s, 'Q', 8 * s, 9 * s, 7 * s, 4 * s), fill='none', stroke=dk(WALL, 0.18), stroke_width=0.8 * s),
        ell(5.2 * s, 6.5 * s, 1.6 * s, 2.6 * s, fill=dk(WALL, 0.14), transform='rotate(-25 %s %s)' % (fmt(5.2 * s), fmt(6.5 * s))),
        ell(8.6 * s, 8.8 * s, 1.5 * s, 2.4 * s, fill=dk(WALL, 0.14), transform='rotate(30 %s %s)' % (fmt(8.6 * s), fmt(8.8 * s))),
        circ(21 * s, 23 * s, 1.1 * s, fill=lt(WALL, 0.35)),
    )
    pat = d.pattern('sprig%s' % fmt(s), 28 * s, 30 * s, sprig)
    grad = d.lin([(0, lt(WALL, 0.22)), (0.55, WALL), (1, dk(WALL, 0.10))], 0, 0, 1, 1)
    return G(rect(x0, y0, x1 - x0, y1 - y0, fill=grad), rect(x0, y0, x1 - x0, y1 - y0, fill=pat, opacity=0.55))


def skirting(d, x0, x1, y_top, y_bot):
    return room.skirting(d, x0, x1, y_top, y_bot)


def floor_bg(d, vp, y_wall, seed=3, spacing=60, x0=0, x1=512, y1=640):
    return room.floor(d, vp, y_wall, seed=seed, x0=x0, x1=x1, y1=y1, spacing=spacing)


def fabric(d, key, base, x, y, w, h, r=0, stroke=None, sw=MAIN, grad=None):
    """A piece of upholstery: a soft gradient and a fine woven texture."""
    weave = G(line(0, 2, 6, 2, stroke=dk(base, 0.12), stroke_width=0.9),
              line(3, 5, 9, 5, stroke=lt(base, 0.18), stroke_width=0.9))
    pat = d.pattern('weave-' + key, 6, 6, weave)
    g = grad or d.lin([(0, lt(base, 0.16)), (1, dk(base, 0.1))])
    return G(rect(x, y, w, h, r=r, fill=g),
             rect(x, y, w, h, r=r, fill=pat, opacity=0.5),
             rect(x, y, w, h, r=r, fill='none', stroke=stroke or line_of(base), stroke_width=sw) if stroke is not False else '')


# ======================================================================
# letters and digits drawn as shapes
# ======================================================================

# A rounded stroke alphabet on a box 100 units high (cap height); each entry is (advance width, path).
# Glyphs are stroked with round caps, so a drawn letter is one solid shape with no outline.
GLYPHS = {
    'A': (64, 'M0 100 L32 0 L64 100 M12 64 L52 64'),
    'B': (58, 'M0 50 L0 0 L30 0 C52 0 52 50 30 50 L0 50 L0 100 L34 100 C60 100 60 50 34 50'),
    'C': (62, 'M62 16 C54 5 44 0 33 0 C12 0 0 22 0 50 C0 78 12 100 33 100 C44 100 54 95 62 84'),
    'D': (62, 'M0 0 L0 100 L24 100 C50 100 62 78 62 50 C62 22 50 0 24 0 Z'),
    'E': (54, 'M54 0 L0 0 L0 100 L54 100 M0 50 L42 50'),
    'F': (54, 'M54 0 L0 0 L0 100 M0 50 L42 50'),
    'G': (64, 'M62 16 C54 5 44 0 33 0 C12 0 0 22 0 50 C0 78 12 100 33 100 C52 100 64 86 64 62 L64 56 L38 56'),
    'H': (60, 'M0 0 L0 100 M60 0 L60 100 M0 50 L60 50'),
    'I': (36, 'M0 0 L36 0 M18 0 L18 100 M0 100 L36 100'),
    'J': (52, 'M22 0 L52 0 M52 0 L52 68 C52 90 40 100 26 100 C12 100 0 90 0 74'),
    'K': (60, 'M0 0 L0 100 M58 0 L4 60 M24 38 L60 100'),
    'L': (52, 'M0 0 L0 100 L52 100'),
    'M': (76, 'M0 100 L0 0 L38 66 L76 0 L76 100'),
    'N': (60, 'M0 100 L0 0 L60 100 L60 0'),
    'O': (68, 'M34 0 C54 0 68 22 68 50 C68 78 54 100 34 100 C14 100 0 78 0 50 C0 22 14 0 34 0 Z'),
    'P': (56, 'M0 100 L0 0 L30 0 C56 0 56 54 30 54 L0 54'),
    'Q': (68, 'M34 0 C54 0 68 22 68 50 C68 78 54 100 34 100 C14 100 0 78 0 50 C0 22 14 0 34 0 Z M42 70 L68 102'),
    'R': (58, 'M0 100 L0 0 L30 0 C56 0 56 54 30 54 L0 54 M26 54 L58 100'),
    'S': (58, 'M56 15 C50 5 40 0 29 0 C13 0 2 9 2 26 C2 43 17 47 29 50 C44 54 58 59 58 76 C58 92 45 100 29 100 '
              'C15 100 5 94 0 83'),
    'T': (64, 'M0 0 L64 0 M32 0 L32 100'),
    'U': (60, 'M0 0 L0 64 C0 88 13 100 30 100 C47 100 60 88 60 64 L60 0'),
    'V': (64, 'M0 0 L32 100 L64 0'),
    'W': (86, 'M0 0 L20 100 L43 30 L66 100 L86 0'),
    'X': (60, 'M0 0 L60 100 M60 0 L0 100'),
    'Y': (64, 'M0 0 L32 50 L64 0 M32 50 L32 100'),
    'Z': (60, 'M2 0 L60 0 L0 100 L60 100'),
    '0': (60, 'M30 0 C50 0 60 24 60 50 C60 76 50 100 30 100 C10 100 0 76 0 50 C0 24 10 0 30 0 Z'),
    '1': (48, 'M4 22 L26 2 L26 100 M2 100 L48 100'),
    '2': (60, 'M2 24 C4 8 16 0 30 0 C46 0 58 10 58 28 C58 46 44 56 28 70 L0 100 L60 100'),
    '3': (60, 'M3 12 C10 4 19 0 30 0 C46 0 56 10 56 26 C56 42 44 50 26 50 C46 50 60 60 60 76 C60 92 46 100 30 100 '
              'C16 100 6 94 0 84'),
    '4': (62, 'M44 100 L44 0 L0 70 L62 70'),
    '5': (60, 'M56 0 L10 0 L5 46 C13 40 22 38 30 38 C48 38 60 50 60 68 C60 88 46 100 28 100 C14 100 4 94 0 86'),
    '6': (60, 'M54 8 C46 2 38 0 32 0 C12 0 2 24 2 54 C2 82 14 100 32 100 C48 100 60 88 60 70 C60 52 48 40 32 40 '
              'C18 40 6 48 2 58'),
    '7': (60, 'M0 0 L60 0 L22 100'),
    '8': (60, 'M30 47 C14 47 5 39 5 24 C5 9 16 0 30 0 C44 0 55 9 55 24 C55 39 46 47 30 47 C12 47 0 59 0 74 '
              'C0 90 14 100 30 100 C46 100 60 90 60 74 C60 59 48 47 30 47 Z'),
    '9': (60, 'M6 92 C14 98 22 100 28 100 C48 100 58 76 58 46 C58 18 46 0 28 0 C12 0 0 12 0 30 C0 48 12 60 28 60 '
              'C42 60 54 52 58 42'),
    '+': (60, 'M30 20 L30 80 M0 50 L60 50'),
    '-': (50, 'M0 50 L50 50'),
}


def glyph(ch, x, y, h, color, weight=17, opacity=None):
    """One letter or digit with its inked box's top-left at (x, y), h picture units tall (stroke included)."""
    w, d = GLYPHS[ch]
    s = h / (100.0 + weight)
    return G(path(d, fill='none', stroke=color, stroke_width=weight, stroke_linecap='round', stroke_linejoin='round'),
             transform='translate(%s %s) scale(%s)' % (fmt(x + weight / 2 * s), fmt(y + weight / 2 * s), fmt(round(s, 4))),
             opacity=opacity)


def glyph_width(ch, h, weight=17):
    w, _ = GLYPHS[ch]
    return (w + weight) * h / (100.0 + weight)


def word(text, cx, y, h, color, weight=17, spacing=0.18, opacity=None):
    """A short word centred on cx, its letters h tall, their tops at y."""
    widths = [glyph_width(c, h, weight) for c in text]
    gap = h * spacing
    total = sum(widths) + gap * (len(text) - 1)
    x = cx - total / 2
    out = []
    for c, w in zip(text, widths):
        if c != ' ':
            out.append(glyph(c, x, y, h, color, weight))
        x += w + gap
    return G(*out, opacity=opacity)


def centred_glyph(ch, cx, cy, h, color, weight=17):
    return glyph(ch, cx - glyph_width(ch, h, weight) / 2, cy - h / 2, h, color, weight)


# ======================================================================
# the five-box frame of the word fragments
# ======================================================================

def five_boxes(cx, y, bw, letters=('', '', '', '', ''), ink=INK, rim=None, fill=None, outer=True, sw=None,
               letter_h=None):
    """A row of five boxes, the frame shared by the word fragments and the letter box's engraving.

    Box width bw, height 1.1 bw, gap 0.3 bw, an outer rounded frame; a letter in a box is a solid shape."""
    rim = rim or ink
    bh = bw * 1.1
    gap = bw * 0.3
    total = 5 * bw + 4 * gap
    x0 = cx - total / 2
    sw = sw or max(2.0, bw * 0.075)
    out = []
    if outer:
        m = bw * 0.25
        out.append(rect(x0 - m, y - m, total + 2 * m, bh + 2 * m, r=bw * 0.2, fill='none', stroke=rim,
                        stroke_width=sw * 0.6, opacity=0.6))
    lh = letter_h or bh * 0.66
    for k in range(5):
        x = x0 + k * (bw + gap)
        out.append(rect(x, y, bw, bh, r=bw * 0.1, fill=fill or 'none', stroke=rim, stroke_width=sw))
        ch = letters[k] if k < len(letters) else ''
        if ch:
            out.append(centred_glyph(ch, x + bw / 2, y + bh / 2, lh, ink))
    return G(*out)


# ======================================================================
# symbols: stickers and window pictures, leaves, the lamp-and-clock emblem
# ======================================================================

def sticker_icon(kind, cx, cy, size, fill, eye=None):
    """One of the TV stand's sticker pictures (the box lock's window pictures), about `size` across.

    The shapes are those of the box lock's windows: fish, paw and star are the tag symbols."""
    s = size / 66.0
    tr = 'translate(%s %s) scale(%s)' % (fmt(cx), fmt(cy), fmt(round(s, 4)))
    if kind == 'sun':
        rays = [path('M %s %s L %s %s' % (fmt(20 * math.cos(a)), fmt(20 * math.sin(a)), fmt(31 * math.cos(a)),
                                          fmt(31 * math.sin(a))), stroke=fill, stroke_width=6, stroke_linecap='round')
                for a in (math.radians(i * 45) for i in range(8))]
        return G(circ(0, 0, 14, fill=fill), *rays, transform=tr)
    if kind == 'moon':
        return G(path('M 8 -30 A 31 31 0 1 0 24 20 A 24 24 0 1 1 8 -30 Z', fill=fill, transform='translate(-4 4)'),
                 transform=tr)
    if kind == 'star':
        return G(path(uic.rounded_poly(uic.star_points(0, 2, 46, 21), 4), fill=fill, stroke=fill, stroke_width=2,
                      stroke_linejoin='round'), transform=tr + ' scale(0.72)')
    if kind == 'fish':
        ex, ey, er = uic.FISH_EYE
        return G(path(uic.FISH_BODY, fill=fill),
                 path(uic.FISH_GILL, fill='none', stroke=eye or '#FFFFFF', stroke_opacity=0.55, stroke_width=4,
                      stroke_linecap='round'),
                 circ(ex, ey, er, fill=eye or '#FFFFFF'), transform=tr + ' scale(0.72)')
    if kind == 'paw':
        toes = [ell(x, y, rx, ry, fill=fill, transform='rotate(%s %s %s)' % (r, x, y)) for x, y, rx, ry, r in uic.PAW_TOES]
        return G(path(uic.PAW_PAD, fill=fill), *toes, transform=tr + ' translate(0 -2) scale(0.8)')
    if kind == 'heart':
        return G(path('M 0 28 C -14 18, -32 6, -32 -10 C -32 -22, -22 -30, -12 -30 C -5 -30, -1 -26, 0 -22 '
                      'C 1 -26, 5 -30, 12 -30 C 22 -30, 32 -22, 32 -10 C 32 6, 14 18, 0 28 Z', fill=fill), transform=tr)
    raise ValueError(kind)


# The three cat plants' leaves, on a box about 60 units high centred on (0, 0): the very outlines of
# the leaf icons over the outlet lock's windows.
LEAF_ROUND = 'M 0 14 C -24 14, -28 -14, -14 -24 C -6 -30, 6 -30, 14 -24 C 28 -14, 24 14, 0 14 Z'
LEAF_ROUND_VEINS = 'M 0 12 L 0 -20 M 0 -2 L -10 -10 M 0 -2 L 10 -10'
LEAF_HEART = ('M 0 24 L -5 18 L -12 16 L -16 9 L -23 5 L -25 -3 L -30 -9 L -28 -17 L -22 -24 L -13 -26 L -6 -22 '
              'L 0 -16 L 6 -22 L 13 -26 L 22 -24 L 28 -17 L 30 -9 L 25 -3 L 23 5 L 16 9 L 12 16 L 5 18 Z')
LEAF_HEART_VEINS = 'M 0 22 L 0 -14 M 0 4 L -12 -6 M 0 4 L 12 -6'
LEAF_BLADE = 'M -6 28 C -10 6, -6 -14, 10 -34 C 4 -12, 4 8, 6 28 Z'
LEAF_BLADE_VEIN = 'M 0 26 C -2 8, 0 -10, 8 -28'


def placed_path(d_, x, y, s=1.0, angle=0.0):
    """Path data (absolute M, L, C, Q, Z only) turned by angle, scaled by s and moved to (x, y), as plain coordinates."""
    import re
    ca, sa = math.cos(math.radians(angle)), math.sin(math.radians(angle))
    toks = re.findall(r'[MLCQZmlcqz]|-?[0-9]*\.?[0-9]+', d_)
    out = []
    nums = []
    for t in toks + ['Z']:
        if t.isalpha():
            for i in range(0, len(nums) - 1, 2):
                px, py = nums[i], nums[i + 1]
                out.append('%s %s' % (fmt(round(x + s * (px * ca - py * sa), 2)), fmt(round(y + s * (px * sa + py * ca), 2))))
            nums = []
            out.append(t.upper())
        else:
            nums.append(float(t))
    return ' '.join(out[:-1])


def leaf(kind, x, y, s=1.0, angle=0, fill=None, edge=GREEN_DK, sw=3.0, veins=True):
    """A leaf of one of the cat plants, placed at (x, y), scaled by s and turned by angle degrees.

    For 'heart' the tip points down (y +24) and the lobes up, as on the lock icon; turn it to hang it."""
    if kind == 'round':
        body, vein, col = LEAF_ROUND, LEAF_ROUND_VEINS, fill or GREEN
    elif kind == 'heart':
        body, vein, col = LEAF_HEART, LEAF_HEART_VEINS, fill or GREEN_LT
    else:
        body, vein, col = LEAF_BLADE, LEAF_BLADE_VEIN, fill or GREEN
    parts = [path(placed_path(body, x, y, s, angle), fill=col, stroke=edge, stroke_width=sw, stroke_linejoin='round')]
    if veins:
        parts.append(path(placed_path(vein, x, y, s, angle), fill='none', stroke=edge, stroke_width=round(sw * 0.65, 2),
                          stroke_linecap='round'))
    return G(*parts)


def stake_tag(d, cx, top, w, h, letter, tapable=False, stick=70):
    """A little wooden stake tag stuck in a pot's soil, its letter burnt in (a solid shape)."""
    wood = '#D9B98A'
    ol = dk(wood, 0.5)
    out = [rect(cx - 5, top + h - 6, 10, stick, r=2, fill=d.lin([(0, lt(wood, 0.1)), (1, dk(wood, 0.2))], 0, 0, 1, 0),
                stroke=ol, stroke_width=DETAIL)]
    out.append(soft_shadow(d, rect(cx - w / 2 + 4, top + 5, w, h, r=6), sd=3, opacity=0.3))
    out.append(path(P('M', cx - w / 2, top + 6, 'Q', cx - w / 2, top, cx - w / 2 + 6, top, 'L', cx + w / 2 - 6, top,
                      'Q', cx + w / 2, top, cx + w / 2, top + 6, 'L', cx + w / 2, top + h - 6, 'Q', cx + w / 2, top + h,
                      cx + w / 2 - 6, top + h, 'L', cx - w / 2 + 6, top + h, 'Q', cx - w / 2, top + h, cx - w / 2, top + h - 6, 'Z'),
                    fill=d.lin([(0, lt(wood, 0.25)), (1, dk(wood, 0.06))]), stroke=ol, stroke_width=MAIN if tapable else DETAIL + 0.5))
    out.append(wood_grain(cx - w / 2 + 4, top + 4, w - 8, h - 8, dk(wood, 0.25), n=4, seed=ord(letter), opacity=0.35))
    out.append(centred_glyph(letter, cx, top + h / 2, h * 0.62, '#5A3A22', weight=19))
    return G(*out)


def lamp_clock_emblem(cx, cy, s, color, light=None):
    """The inlay on the sewing chest's lid: a lamp shining over a clock face (about 60 x 60 at s = 1)."""
    light = light or color
    tr = 'translate(%s %s) scale(%s)' % (fmt(cx), fmt(cy), fmt(round(s, 4)))
    rays = [path(P('M', -10 + 10 * k, -4, 'L', -16 + 16 * k, 4), stroke=light, stroke_width=2.4, stroke_linecap='round')
            for k in range(3)]
    ticks = [line(10 * math.cos(math.radians(a)), 18 + 10 * math.sin(math.radians(a)),
                  13 * math.cos(math.radians(a)), 18 + 13 * math.sin(math.radians(a)), stroke=color, stroke_width=2)
             for a in range(0, 360, 90)]
    return G(path('M -10 -28 L 10 -28 L 15 -12 L -15 -12 Z', fill=color),
             line(0, -34, 0, -28, stroke=color, stroke_width=2.4, stroke_linecap='round'),
             line(-6, -12, -6, -8, stroke=color, stroke_width=2), line(6, -12, 6, -8, stroke=color, stroke_width=2),
             *rays,
             circ(0, 18, 16, fill='none', stroke=color, stroke_width=3.2),
             path('M -6 3 L -3 -1 L 0 3 M 6 3 L 3 -1 L 0 3', fill='none', stroke=color, stroke_width=2, stroke_linejoin='round'),
             *ticks,
             line(0, 18, 0, 9, stroke=color, stroke_width=2.6, stroke_linecap='round'),
             line(0, 18, 7, 18, stroke=color, stroke_width=2.6, stroke_linecap='round'),
             transform=tr)


# ======================================================================
# clocks: the mug's faces, the cat clock, the hands
# ======================================================================

def tick_angle(tick):
    """Screen angle (radians) of a clock tick 0..11 (0 = 12 o'clock at the top, clockwise)."""
    return math.radians(tick * 30 - 90)


def hand(cx, cy, angle, length, color, width, edge=None, back=0.0, tip=True):
    """A clock hand from the pivot toward angle, with a pointed tip and an optional darker edge."""
    ca, sa = math.cos(angle), math.sin(angle)
    x0, y0 = cx - back * ca, cy - back * sa
    body = length - (width * 1.2 if tip else 0)
    x1, y1 = cx + body * ca, cy + body * sa
    out = []
    tip_d = None
    if tip:
        wx, wy = -sa * width * 0.95, ca * width * 0.95
        tx, ty = cx + length * ca, cy + length * sa
        tip_d = P('M', x1 + wx, y1 + wy, 'L', tx, ty, 'L', x1 - wx, y1 - wy, 'Z')
    if edge:
        out.append(line(x0, y0, x1, y1, stroke=edge, stroke_width=width + 2.4, stroke_linecap='round'))
        if tip_d:
            out.append(path(tip_d, fill=edge, stroke=edge, stroke_width=2.4, stroke_linejoin='round'))
    out.append(line(x0, y0, x1, y1, stroke=color, stroke_width=width, stroke_linecap='round'))
    if tip_d:
        out.append(path(tip_d, fill=color))
    return G(*out)


def hand_badge(cx, cy, r, digit, fill, edge, ink):
    """The round marker on a hand that carries its number ("1" short, "2" long)."""
    h = 28.0 if r >= 16 else r * 1.6
    return G(circ(cx, cy, r, fill=fill, stroke=edge, stroke_width=max(1.5, r * 0.12)),
             centred_glyph(digit, cx, cy, h, ink, weight=19))


def clock_face(d, cx, cy, r, ticks=True, notch=True, face='#FFFFFF', rim=NAVY, rim_w=None, tick_col=NAVY):
    """A round face with 12 ticks and, at 12, a cat-ear notch (two little ears on its rim)."""
    rim_w = rim_w or max(1.5, r * 0.05)
    out = []
    if notch:
        for sgn in (-1, 1):
            a0 = math.radians(-90 + sgn * 8)
            a1 = math.radians(-90 + sgn * 30)
            p0 = (cx + r * math.cos(a0), cy + r * math.sin(a0))
            p1 = (cx + r * math.cos(a1), cy + r * math.sin(a1))
            tipa = math.radians(-90 + sgn * 20)
            tip = (cx + r * 1.3 * math.cos(tipa), cy + r * 1.3 * math.sin(tipa))
            out.append(path(P('M', p0[0], p0[1], 'L', tip[0], tip[1], 'L', p1[0], p1[1], 'Z'), fill=rim,
                            stroke=rim, stroke_width=rim_w * 0.8, stroke_linejoin='round'))
    out.append(circ(cx, cy, r, fill=face, stroke=rim, stroke_width=rim_w))
    if ticks:
        for i in range(12):
            a = tick_angle(i)
            big = i % 3 == 0
            r0 = r * (0.74 if big else 0.8)
            out.append(line(cx + r0 * math.cos(a), cy + r0 * math.sin(a), cx + r * 0.9 * math.cos(a),
                            cy + r * 0.9 * math.sin(a), stroke=tick_col, stroke_width=max(1.2, r * (0.065 if big else 0.045)),
                            stroke_linecap='round'))
    return G(*out)


def icon_hands(cx, cy, r, short_tick, long_tick, badges=True, badge_r=None, scale_w=1.0):
    """The two hands of the mug faces and the card: short dark blue "1", long pale blue "2", each on a tick."""
    sa, la = tick_angle(short_tick), tick_angle(long_tick)
    out = [hand(cx, cy, la, r * 0.9, HAND_LONG, max(2.0, r * 0.085 * scale_w), edge=HAND_LONG_EDGE),
           hand(cx, cy, sa, r * 0.66, HAND_SHORT, max(2.4, r * 0.12 * scale_w))]
    if badges:
        br = badge_r or r * 0.2
        out.append(hand_badge(cx + r * 0.46 * math.cos(la), cy + r * 0.46 * math.sin(la), br, '2', HAND_LONG,
                              HAND_LONG_EDGE, HAND_LONG_EDGE))
        out.append(hand_badge(cx + r * 0.24 * math.cos(sa), cy + r * 0.24 * math.sin(sa), br, '1', HAND_SHORT,
                              dk(HAND_SHORT, 0.3), '#FFFFFF'))
    out.append(circ(cx, cy, max(2.0, r * 0.06), fill=NAVY))
    return G(*out)


def cat_clock_icon(cx, cy, s, ink=INK, face='#FFFFFF'):
    """The black cat clock in miniature (about 40 units tall at s = 1): ears, round belly dial, hanging tail."""
    tr = 'translate(%s %s) scale(%s)' % (fmt(cx), fmt(cy), fmt(round(s, 4)))
    return G(path('M 8 14 Q 14 22 22 18', fill='none', stroke=ink, stroke_width=3.2, stroke_linecap='round'),
             ell(0, 6, 13, 12, fill=ink),
             path('M -11 -8 L -12 -20 L -4 -13 Q 0 -14 4 -13 L 12 -20 L 11 -8 Q 12 -2 0 -1 Q -12 -2 -11 -8 Z', fill=ink),
             circ(0, 7, 8.5, fill=face),
             line(0, 7, -6, 4.5, stroke=HAND_SHORT, stroke_width=2, stroke_linecap='round'),
             line(0, 7, 3.5, 0.5, stroke=HAND_LONG_EDGE, stroke_width=2.6, stroke_linecap='round'),
             line(0, 7, 3.5, 0.5, stroke=HAND_LONG, stroke_width=1.3, stroke_linecap='round'),
             transform=tr)


# ======================================================================
# yarn buttons, batteries, birch tiles
# ======================================================================

def yarn_ball(d, cx, cy, r, colour, sw=DETAIL):
    """A ball of yarn in one of the drawer lock's tints, wound so its colour is backed by a pattern."""
    tint = YARN[colour]
    ol = dk(tint, 0.5)
    key = 'yarn-%s-%s-%s' % (colour, fmt(cx), fmt(cy))
    clip = d.clip(key, circ(cx, cy, r))
    thread = lt(tint, 0.35) if colour != 'white' else '#C9C9C4'
    dark = dk(tint, 0.28)
    winds = []
    wind = WINDING[colour]
    if wind == 'cross':
        for k in range(-4, 5):
            o = k * r * 0.32
            winds.append(line(cx - r + o, cy - r, cx + r + o, cy + r, stroke=dark, stroke_width=max(1.2, r * 0.07)))
            winds.append(line(cx + r + o, cy - r, cx - r + o, cy + r, stroke=thread, stroke_width=max(1.2, r * 0.07)))
    elif wind == 'bands':
        for k in range(-4, 5):
            yy = cy + k * r * 0.26
            winds.append(path(P('M', cx - r, yy + r * 0.12, 'Q', cx, yy - r * 0.16, cx + r, yy + r * 0.12), fill='none',
                              stroke=dark if k % 2 else thread, stroke_width=max(1.2, r * 0.08)))
    elif wind == 'rings':
        for k in range(1, 5):
            winds.append(circ(cx + r * 0.08, cy + r * 0.05, r * 0.22 * k, fill='none', stroke=dark if k % 2 else thread,
                              stroke_width=max(1.2, r * 0.08)))
    else:
        winds.append(path(P('M', cx - r * 0.8, cy - r * 0.2, 'Q', cx, cy - r * 0.7, cx + r * 0.8, cy + r * 0.1), fill='none',
                          stroke=thread, stroke_width=max(1.2, r * 0.07)))
        winds.append(path(P('M', cx - r * 0.6, cy + r * 0.5, 'Q', cx + r * 0.1, cy - r * 0.1, cx + r * 0.5, cy + r * 0.6),
                          fill='none', stroke=thread, stroke_width=max(1.2, r * 0.07)))
    body = d.rad([(0, lt(tint, 0.3)), (0.65, tint), (1, dk(tint, 0.25))], cx=0.38, cy=0.34, r=0.7)
    return G(circ(cx, cy, r, fill=body),
             G(*winds, clip_path=clip),
             circ(cx, cy, r, fill=d.rad([(0, '#FFFFFF', 0.35), (0.5, '#FFFFFF', 0), (1, '#000000', 0.18)], cx=0.35, cy=0.3,
                                        r=0.75)),
             path(P('M', cx + r * 0.7, cy + r * 0.72, 'Q', cx + r * 1.05, cy + r * 0.95, cx + r * 1.2, cy + r * 0.7),
                  fill='none', stroke=tint, stroke_width=max(1.5, r * 0.1), stroke_linecap='round'),
             circ(cx, cy, r, fill='none', stroke=ol, stroke_width=sw))


class Aff:
    """Places local drawing coordinates: turned by angle degrees, scaled by s, moved to (cx, cy).

    Shapes come out as plain coordinates, so a tap group never needs a rotate transform."""

    def __init__(self, cx, cy, angle=0.0, s=1.0):
        self.cx, self.cy, self.s = cx, cy, s
        self.c, self.sn = math.cos(math.radians(angle)), math.sin(math.radians(angle))
        self.angle = angle

    def p(self, x, y):
        return (self.cx + self.s * (x * self.c - y * self.sn), self.cy + self.s * (x * self.sn + y * self.c))

    def pts(self, points):
        return [self.p(x, y) for x, y in points]

    def poly_d(self, points, r=0.0):
        q = self.pts(points)
        if r > 0:
            return uic.rounded_poly(q, r * self.s)
        return 'M ' + ' L '.join('%s %s' % (fmt(round(x, 2)), fmt(round(y, 2))) for x, y in q) + ' Z'

    def rrect(self, x, y, w, h, r=0.0, **kw):
        return path(self.poly_d([(x, y), (x + w, y), (x + w, y + h), (x, y + h)], r), **kw)

    def circ(self, x, y, r, **kw):
        X, Y = self.p(x, y)
        return circ(X, Y, r * self.s, **kw)

    def ell(self, x, y, rx, ry, **kw):
        X0, Y0 = self.p(x - rx, y)
        X1, Y1 = self.p(x + rx, y)
        a = fmt(round(self.angle, 2))
        d = 'M %s %s A %s %s %s 1 0 %s %s A %s %s %s 1 0 %s %s Z' % (
            fmt(X0), fmt(Y0), fmt(rx * self.s), fmt(ry * self.s), a, fmt(X1), fmt(Y1),
            fmt(rx * self.s), fmt(ry * self.s), a, fmt(X0), fmt(Y0))
        return path(d, **kw)

    def line(self, x0, y0, x1, y1, **kw):
        X0, Y0 = self.p(x0, y0)
        X1, Y1 = self.p(x1, y1)
        return line(X0, Y0, X1, Y1, **kw)

    def path(self, cmds, **kw):
        """Path data from a flat list of commands and local (x, y) pairs: ['M', x, y, 'L', x, y, 'Q', ...]."""
        out = []
        i = 0
        while i < len(cmds):
            c = cmds[i]
            if isinstance(c, str):
                out.append(c)
                i += 1
            else:
                X, Y = self.p(cmds[i], cmds[i + 1])
                out.append('%s %s' % (fmt(round(X, 2)), fmt(round(Y, 2))))
                i += 2
        return path(' '.join(out), **kw)

    def across(self, d, stops, half):
        """A user-space gradient running across the local y axis from -half to +half."""
        x1, y1 = self.p(0, -half)
        x2, y2 = self.p(0, half)
        return d.lin(stops, round(x1, 2), round(y1, 2), round(x2, 2), round(y2, 2), user=True)


def battery(d, cx, cy, length, dia, angle=0.0, sw=DETAIL + 0.5):
    """An AA battery centred on (cx, cy), + end toward angle (degrees): silver body, orange band at the + end."""
    A = Aff(cx, cy, angle)
    L_, D = float(length), float(dia)
    x0, x1 = -L_ / 2, L_ / 2 - D * 0.16
    y0 = -D / 2
    band0 = x1 - L_ * 0.38
    si = A.across(d, [(0, '#7D868F'), (0.18, '#E9EDF0'), (0.32, '#FFFFFF'), (0.62, '#B9C1C8'), (1, '#6E7780')], D / 2)
    orng = A.across(d, [(0, '#B9561B'), (0.18, '#F7B25C'), (0.32, '#FFD38E'), (0.62, '#EE8A33'), (1, '#A84A15')], D / 2)
    nb = A.across(d, [(0, '#7D868F'), (0.35, '#F4F6F8'), (1, '#6E7780')], D * 0.2)
    rr = D * 0.16
    key = 'batt-%s-%s-%s-%s-%s' % (fmt(cx), fmt(cy), fmt(L_), fmt(D), fmt(angle))
    clip = d.clip(key, A.rrect(x0, y0, x1 - x0, D, rr))
    plus_x = x1 - L_ * 0.17
    ps = D * 0.17
    return G(
        A.rrect(x1 - 2, -D * 0.2, D * 0.2, D * 0.4, D * 0.06, fill=nb, stroke='#5B636B', stroke_width=sw * 0.8),
        G(A.rrect(x0, y0, x1 - x0, D, fill=si),
          A.rrect(band0, y0, x1 - band0, D, fill=orng),
          A.rrect(x1 - D * 0.15, y0, D * 0.15, D, fill=si),
          A.rrect(x0, y0, D * 0.12, D, fill='#8C949C', opacity=0.8),
          A.line(band0, y0, band0, -y0, stroke='#9C4514', stroke_width=max(1.2, D * 0.04), opacity=0.6),
          A.line(x0 + L_ * 0.15, y0 + D * 0.24, band0 - L_ * 0.08, y0 + D * 0.24, stroke='#FFFFFF',
                 stroke_width=max(1.5, D * 0.05), opacity=0.5, stroke_linecap='round'),
          clip_path=clip),
        A.rrect(x0, y0, x1 - x0, D, rr, fill='none', stroke='#555D65', stroke_width=sw),
        A.path(['M', plus_x, -ps, 'L', plus_x, ps, 'M', plus_x - ps, 0, 'L', plus_x + ps, 0], stroke='#FFFFFF',
               stroke_width=max(2.0, D * 0.11), stroke_linecap='round'),
        A.line(x0 + L_ * 0.08, D * 0.14, x0 + L_ * 0.14, D * 0.14, stroke='#59616A', stroke_width=max(1.5, D * 0.07),
               stroke_linecap='round', opacity=0.7))


def battery_outline(cx, cy, length, dia, angle=0.0):
    """The battery's silhouette (for its glow and shadow)."""
    A = Aff(cx, cy, angle)
    return A.rrect(-length / 2, -dia / 2, length, dia, dia * 0.16)


TILE = '#E6C99A'
TILE_SIDE = '#C9A673'
TILE_LINE = '#A98354'
CARVE = '#B9935F'
CARVE_DEEP = '#8F6B3C'
CARVE_LIGHT = '#F8E9CB'
# The pictograms carved on the birch tiles (24-unit box), as on the item pictures.
PICTOGRAMS = {
    'Light': ('M7 3 L17 3 L21 12 L3 12 Z M12 12 L12 20 M7 21 L17 21', (12, 12)),
    'Sofa': ('M6 10 L6 6 L18 6 L18 10 M3 11 Q3 9 5 9 Q7 9 7 11 L7 18 L3 18 Z M21 11 Q21 9 19 9 Q17 9 17 11 L17 18 L21 18 Z '
             'M7 14 L17 14 M4 18 L4 21 M20 18 L20 21', (12, 13.5)),
}


def birch_tile(d, cx, cy, s, name, sy=1.0, sw=DETAIL + 0.5):
    """A birch tile with its carved pictogram, face s wide; sy < 1 squashes it as seen lying at a slant."""
    h = s * sy
    t = max(4.0, s * 0.07)
    x0, y0 = cx - s / 2, cy - h / 2
    r = s * 0.11
    key = 'tile-%s-%s-%s' % (name, fmt(cx), fmt(cy))
    face = rect(x0, y0, s, h, r=r)
    clip = d.clip(key, face)
    hx, hy = x0 - s * 0.27, y0 + h + s * 0.38
    rings = [circ(hx, hy, rr, fill='none', stroke='#C9A56F', stroke_width=1.1 if i % 3 else 1.7,
                  opacity=0.33 if i % 3 else 0.45) for i, rr in enumerate(frange(s * 0.3, s * 2.2, s * 0.08))]
    d_pic, (ox, oy) = PICTOGRAMS[name]
    sc = s * 0.55 / 24.0

    def layer(color, width, dx, dy, opacity=1.0):
        return G(path(d_pic, fill='none', stroke=color, stroke_width=round(width / sc, 3), stroke_linecap='round',
                      stroke_linejoin='round'),
                 transform='translate(%s %s) scale(%s %s) translate(%s %s)' % (
                     fmt(cx + dx), fmt(cy + dy), fmt(round(sc, 4)), fmt(round(sc * sy, 4)), fmt(-ox), fmt(-oy)),
                 opacity=opacity)

    wd = s * 0.055
    return G(
        rect(x0 + t * 0.6, y0 + t, s, h, r=r, fill=d.lin([(0, '#D2AF7C'), (1, '#B08851')], 0, 0, 1, 1), stroke=TILE_LINE,
             stroke_width=sw),
        rect(x0, y0, s, h, r=r, fill=d.lin([(0, '#F3DDB6'), (0.45, TILE), (1, '#D8B682')], 0, 0, 0.8, 1)),
        G(*rings, clip_path=clip),
        layer(CARVE_LIGHT, wd * 1.1, wd * 0.22, wd * 0.22, 0.95),
        layer(CARVE, wd, 0, 0),
        layer(CARVE_DEEP, wd * 0.45, -wd * 0.14, -wd * 0.14, 0.7),
        rect(x0, y0, s, h, r=r, fill='none', stroke=TILE_LINE, stroke_width=sw),
        path(P('M', x0 + s * 0.05, y0 + h - r * 1.4, 'L', x0 + s * 0.05, y0 + r, 'Q', x0 + s * 0.05, y0 + h * 0.05,
               x0 + r, y0 + h * 0.05, 'L', x0 + s - r * 1.4, y0 + h * 0.05), fill='none', stroke='#FFF6E2',
             stroke_width=max(1.5, s * 0.02), stroke_linecap='round', opacity=0.75))


def frange(a, b, step):
    out = []
    v = a
    while v < b:
        out.append(v)
        v += step
    return out


# ======================================================================
# locks: the brass plate and its windows
# ======================================================================

def brass_plate(d, x, y, w, h, rx=10, screws=True, sw=TAPW, shadow=True):
    """A brass lock plate: a bevel, screws in its corners, and the small highlight of a tapable thing."""
    face = d.lin([(0, '#F1DDA4'), (0.35, BRASS), (1, '#A98640')], 0, 0, 0.5, 1)
    out = []
    if shadow:
        out.append(soft_shadow(d, rect(x + 3, y + 5, w, h, r=rx), sd=4, opacity=0.35))
    inset = max(3.0, min(w, h) * 0.06)
    out += [rect(x, y, w, h, r=rx, fill=face, stroke=BRASS_LINE, stroke_width=sw),
            rect(x + inset, y + inset, w - 2 * inset, h - 2 * inset, r=max(1.5, rx - inset * 0.7), fill='none',
                 stroke=BRASS_LIGHT, stroke_width=max(1.0, inset * 0.3), opacity=0.8)]
    if screws:
        sr = max(2.5, min(w, h) * 0.05)
        for sx, sy in ((x + inset + sr, y + inset + sr), (x + w - inset - sr, y + inset + sr),
                       (x + inset + sr, y + h - inset - sr), (x + w - inset - sr, y + h - inset - sr)):
            a = math.radians(sx * 7 % 180)
            out.append(G(circ(sx, sy, sr, fill=BRASS_LIGHT, stroke=BRASS_LINE, stroke_width=max(1.0, sr * 0.3)),
                         line(sx - sr * 0.7 * math.cos(a), sy - sr * 0.7 * math.sin(a), sx + sr * 0.7 * math.cos(a),
                              sy + sr * 0.7 * math.sin(a), stroke=BRASS_LINE, stroke_width=max(1.0, sr * 0.32))))
    return G(*out)


def dial_window(d, x, y, w, h, rx=None, face=WINDOW_CREAM, sw=None):
    """A lock window: a cream face, a dark rim and a little inner shade at its top."""
    rx = rx if rx is not None else min(w, h) * 0.12
    sw = sw or max(1.5, min(w, h) * 0.06)
    grad = d.lin([(0, mix(face, '#C9B48E', 0.35)), (0.2, face), (1, face)])
    return G(rect(x - sw * 0.8, y - sw * 0.8, w + sw * 1.6, h + sw * 1.6, r=rx + sw * 0.8, fill='#FFFFFF', opacity=0.35),
             rect(x, y, w, h, r=rx, fill=grad, stroke=WINDOW_RIM, stroke_width=sw))


# ======================================================================
# the order card in the chest drawer
# ======================================================================

def mug_icon(d, cx, cy, s, ring=None, ink=NAVY):
    """The white mug with its two faces in miniature (about 38 units tall at s = 1); ring = 'left' or 'right'."""
    tr = 'translate(%s %s) scale(%s)' % (fmt(cx), fmt(cy), fmt(round(s, 4)))
    out = [path('M 22 -8 Q 34 -8 33 2 Q 32 12 22 11', fill='none', stroke=ink, stroke_width=3),
           rect(-26, -17, 50, 36, r=5, fill='#FFFFFF', stroke=ink, stroke_width=2.6)]
    for side, fx, sh, lg in (('left', -12, 7, 3), ('right', 10, 1, 5)):
        out.append(circ(fx, 1, 9, fill='#FFFFFF', stroke='#8DA2BC', stroke_width=1.4))
        out.append(line(fx, 1, fx + 8 * math.cos(tick_angle(lg)), 1 + 8 * math.sin(tick_angle(lg)), stroke=HAND_LONG_EDGE,
                        stroke_width=2.6, stroke_linecap='round'))
        out.append(line(fx, 1, fx + 8 * math.cos(tick_angle(lg)), 1 + 8 * math.sin(tick_angle(lg)), stroke=HAND_LONG,
                        stroke_width=1.4, stroke_linecap='round'))
        out.append(line(fx, 1, fx + 5.5 * math.cos(tick_angle(sh)), 1 + 5.5 * math.sin(tick_angle(sh)), stroke=HAND_SHORT,
                        stroke_width=2.4, stroke_linecap='round'))
        if ring == side:
            out.append(circ(fx, 1, 14, fill='none', stroke='#D9483B', stroke_width=3.2))
    return G(*out, transform=tr)


def down_arrow(cx, y, h, color):
    return G(line(cx, y, cx, y + h * 0.6, stroke=color, stroke_width=max(2.0, h * 0.2), stroke_linecap='round'),
             path(P('M', cx - h * 0.42, y + h * 0.45, 'L', cx, y + h, 'L', cx + h * 0.42, y + h * 0.45, 'Z'), fill=color,
                  stroke=color, stroke_width=max(1.0, h * 0.08), stroke_linejoin='round'))


RING_LETTERS = 'CETJSMKDORNH'   # the lamp's ring, clockwise from the top


def lamp_ring_icon(cx, cy, s, ink=NAVY, glow='#E0A22E'):
    """A lamp casting a ring of letters on the wall (about 44 x 60 at s = 1), for the card's foot."""
    tr = 'translate(%s %s) scale(%s)' % (fmt(cx), fmt(cy), fmt(round(s, 4)))
    marks = []
    for i, ch in enumerate(RING_LETTERS):
        a = tick_angle(i)
        marks.append(centred_glyph(ch, 15 * math.cos(a), -12 + 15 * math.sin(a), 6.5, glow, weight=22))
    return G(path('M -5 14 L 5 14 L 16 -2 L -16 -2 Z', fill=glow, opacity=0.22),
             circ(0, -12, 20, fill='#FFF3CF', opacity=0.6),
             *marks,
             path('M -9 14 L 9 14 L 13 24 L -13 24 Z', fill=ink),
             line(0, 24, 0, 31, stroke=ink, stroke_width=2.4), line(-7, 32, 7, 32, stroke=ink, stroke_width=3,
                                                                     stroke_linecap='round'),
             transform=tr)


CARD_W, CARD_H = 114, 220   # the order card's own size; its digits are 28 tall at scale 1


def order_card(d, x, y, s=1.0, readable=True):
    """The small order card, CARD_W x CARD_H at s = 1: the cat clock, then the mug's left face, then its right
    face (arrows between); at its foot the lamp with its ring of letters, and the short hand marked 1 and the
    long hand marked 2 (the order in which to read them on the ring)."""
    w, h = CARD_W * s, CARD_H * s
    out = [soft_shadow(d, rect(x + 3, y + 5, w, h, r=6 * s), sd=4, opacity=0.35),
           rect(x, y, w, h, r=6 * s, fill=d.lin([(0, '#FFFDF6'), (1, '#F1E7D2')]), stroke=dk('#F1E7D2', 0.45),
                stroke_width=max(1.2, DETAIL * s)),
           rect(x + 5 * s, y + 5 * s, w - 10 * s, h - 10 * s, r=4 * s, fill='none', stroke='#D9C9A8',
                stroke_width=max(0.8, 1.2 * s))]
    cx = x + w / 2
    if not readable:
        # too small to read here: soft marks where the icons are
        for k in range(3):
            out.append(rect(cx - w * 0.24, y + h * (0.05 + k * 0.21), w * 0.48, h * 0.13, r=2 * s, fill='#B9C4D4'))
        out.append(rect(cx - w * 0.32, y + h * 0.68, w * 0.64, h * 0.24, r=2 * s, fill='#E8D5A8'))
        return G(*out)
    inner = [
        cat_clock_icon(0, 24, 0.95),
        down_arrow(0, 44, 10, '#8A7A66'),
        mug_icon(d, 0, 72, 0.9, ring='left'),
        down_arrow(0, 92, 10, '#8A7A66'),
        mug_icon(d, 0, 120, 0.9, ring='right'),
        line(-48, 142, 48, 142, stroke='#D9C9A8', stroke_width=1.4),
        lamp_ring_icon(-30, 180, 0.95),
        # the short hand marked 1, the long hand marked 2
        line(-6, 161, 16, 161, stroke=HAND_SHORT, stroke_width=5, stroke_linecap='round'),
        circ(-6, 161, 4, fill=NAVY),
        glyph('1', 22, 147, 28, HAND_SHORT, weight=20),
        line(-8, 194, 20, 194, stroke=HAND_LONG_EDGE, stroke_width=5.5, stroke_linecap='round'),
        line(-8, 194, 20, 194, stroke=HAND_LONG, stroke_width=3, stroke_linecap='round'),
        circ(-8, 194, 4, fill=NAVY),
        glyph('2', 24, 180, 28, HAND_LONG_EDGE, weight=20),
    ]
    out.append(G(*inner, transform='translate(%s %s) scale(%s)' % (fmt(cx), fmt(y), fmt(round(s, 4)))))
    return G(*out)


# ======================================================================
# views drawn as named parts, overlays as re-drawn parts
# ======================================================================

def intersects(a, b):
    ax, ay, aw, ah = a
    bx, by, bw, bh = b
    return ax < bx + bw and bx < ax + aw and ay < by + bh and by < ay + ah


class Parts:
    """The parts of one view in drawing order: (name, element, bounding box or None)."""

    def __init__(self):
        self.items = []

    def __call__(self, name, *elements, box=None):
        self.items.append((name, G(*[e for e in elements if e]), box))

    def all(self):
        return [e for _, e, _ in self.items]

    def within(self, regions):
        return [e for _, e, b in self.items if b is None or any(intersects(b, r) for r in regions)]


def base_picture(draw, state):
    d = Doc()
    parts = Parts()
    draw(d, parts, state)
    d(*parts.all())
    return d


def overlay_picture(draw, state, regions):
    """An overlay: the view re-drawn in its new state, let through only inside the changed regions."""
    d = Doc()
    parts = Parts()
    draw(d, parts, state)
    d(G(*parts.within(regions), mask=d.mask('changed', regions)))
    return d
