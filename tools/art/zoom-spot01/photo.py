"""Zoom10: the framed photo on the wash room's kitchen-door wall.

The housemate's arms (sleeves only) hold a bag of fish-shaped treats; below,
the four cats sit in a row looking up at it, left to right: the grey tabby
with white socks (the player), Mikan the orange tabby, Kuri the seal-point,
Yuki the white cat with the black tail (sleepy, as always). The same order,
colours and arrangement as the small photo in the room's South view.
"""
import math

from zbase import *  # noqa: F401,F403
import zbase as Z

FR = (26, 22, 486, 500)             # outer edge of the frame
PH = (78, 74, 434, 448)             # the photo itself
TAB = UC.TABBY


def wall():
    out = [rect(0, 0, 512, 640, lin('z10Wall', [(0, lt(WALL, 0.4)), (0.6, WALL), (1, dk(WALL, 0.07))], 0, 0, 1, 1))]
    grain = pattern('z10Grain', 14, 11, circle(3, 3, 1.0, '#FFFFFF', op=0.35) + circle(10, 8, 0.9, '#6E8C88', op=0.10))
    out.append(rect(0, 0, 512, 640, grain))
    return Layer('wall', (0, 0, 512, 640), ''.join(out))


def frame():
    x0, y0, x1, y1 = FR
    f = [shadow(rect(x0 + 14, y0 + 18, x1 - x0, y1 - y0, '#3F5856', rx=8), 'sh14', 0.35),
         shadow(rect(x0 + 4, y0 + 6, x1 - x0, y1 - y0, '#3F5856', rx=8), 'sh4', 0.25)]
    f.append(rect(x0, y0, x1 - x0, y1 - y0, lin('z10Fr', [(0, '#F4E2C2'), (0.5, '#E2C69C'), (1, '#C9A777')], 0, 0, 1, 1), '#8E6D42', 4, rx=8))
    # mitred corners and a bevel: lit top and left, shaded bottom and right
    b = 22
    f.append(path(pts([(x0, y0), (x1, y0), (x1 - b, y0 + b), (x0 + b, y0 + b)]), '#FFFFFF', op=0.28))
    f.append(path(pts([(x0, y0), (x0 + b, y0 + b), (x0 + b, y1 - b), (x0, y1)]), '#FFFFFF', op=0.14))
    f.append(path(pts([(x1, y0), (x1, y1), (x1 - b, y1 - b), (x1 - b, y0 + b)]), '#6E4F2A', op=0.12))
    f.append(path(pts([(x0, y1), (x1, y1), (x1 - b, y1 - b), (x0 + b, y1 - b)]), '#6E4F2A', op=0.2))
    for (ax, ay), (bx, by) in (((x0, y0), (x0 + b, y0 + b)), ((x1, y0), (x1 - b, y0 + b)), ((x0, y1), (x0 + b, y1 - b)), ((x1, y1), (x1 - b, y1 - b))):
        f.append(line(ax, ay, bx, by, '#A88456', 1.6, 0.7))
    # wood grain along the rails
    for i in range(5):
        yy = y0 + 5 + i * 3.4
        f.append(path('M%s %s Q%s %s %s %s' % (x0 + 30, yy, (x0 + x1) / 2, yy + 2, x1 - 30, yy), 'none', '#B8925E', 1, 0.35))
        yy = y1 - 18 + i * 3.4
        f.append(path('M%s %s Q%s %s %s %s' % (x0 + 30, yy, (x0 + x1) / 2, yy - 2, x1 - 30, yy), 'none', '#A88456', 1, 0.35))
    f.append(rect(x0 + b, y0 + b, x1 - x0 - 2 * b, y1 - y0 - 2 * b, 'none', '#8E6D42', 2.4))
    # the cream mount around the photo
    f.append(rect(x0 + b, y0 + b, x1 - x0 - 2 * b, y1 - y0 - 2 * b, '#FFF8E8'))
    f.append(rect(x0 + b, y0 + b, x1 - x0 - 2 * b, 8, '#6E4F2A', op=0.12))
    f.append(rect(PH[0] - 3, PH[1] - 3, PH[2] - PH[0] + 6, PH[3] - PH[1] + 6, 'none', '#D9C7A4', 3))
    return Layer('frame', (x0 - 10, y0 - 10, x1 + 40, y1 + 40), ''.join(f))


# ---------------------------------------------------------------- the cats
def cat(cx, by, s, fur, edge, kind):
    """a sitting cat seen from the front, looking up: by = the ground line, s = scale (1 = 124 px tall)"""
    T = 'translate(%s %s) scale(%.3f)' % (n(cx), n(by), s)
    p = []
    tail_c = {'tabby': '#8E949A', 'mikan': '#E38F3E', 'kuri': '#5B4334', 'yuki': '#2B2B2B'}[kind]
    light = lt(fur, 0.35)
    # tail curling round the feet to the right
    p.append(path('M20 -6 C46 -4 56 -24 48 -44', 'none', dk(tail_c, 0.3), 15))
    p.append(path('M20 -6 C46 -4 56 -24 48 -44', 'none', tail_c, 10.5))
    if kind in ('tabby', 'mikan'):
        stripe = TAB['stripe'] if kind == 'tabby' else '#C9742D'
        for t in (0.35, 0.6, 0.85):
            x = 20 + 36 * t
            p.append(line(x - 3, -14 - 28 * t * t, x + 5, -8 - 26 * t * t, stripe, 3))
        p.append(circle(48, -44, 5, '#FFFFFF' if kind == 'tabby' else '#F5C88A'))
    # body
    body = 'M-32 0 C-38 -30 -30 -62 0 -66 C30 -62 38 -30 32 0 Z'
    p.append(path(body, lin('zCatB' + kind, [(0, light), (0.55, fur), (1, dk(fur, 0.12))], 0, 0, 1, 1), edge, 3))
    if kind == 'kuri':
        p.append(path('M-32 0 C-36 -20 -34 -34 -28 -40 L28 -40 C34 -34 36 -20 32 0 Z', '#E6D2B2', op=0.5))
    if kind in ('tabby', 'mikan'):
        stripe = TAB['stripe'] if kind == 'tabby' else '#C9742D'
        for y in (-50, -38, -26):
            p.append(path('M-31 %s Q-24 %s -18 %s' % (y, y + 2, y - 4), 'none', stripe, 3))
            p.append(path('M31 %s Q24 %s 18 %s' % (y, y + 2, y - 4), 'none', stripe, 3))
    # the chest and the front legs
    chest = {'tabby': TAB['white'], 'mikan': '#FBE3C4', 'kuri': '#FAF1E2', 'yuki': '#FFFFFF'}[kind]
    p.append(path('M-14 -58 C-6 -50 6 -50 14 -58 C16 -40 10 -24 0 -22 C-10 -24 -16 -40 -14 -58 Z', chest, op=0.9))
    # the front legs: only their inner and outer contours show against the body
    p.append(path('M0 -30 L0 -4', 'none', edge, 2.4))
    for sgn in (-1, 1):
        p.append(path('M%s -36 C%s -24 %s -12 %s -4' % (sgn * 20, sgn * 22, sgn * 21, sgn * 21), 'none', edge, 2.2, 0.8))
    paws = {'tabby': TAB['white'], 'mikan': lt(fur, 0.3), 'kuri': '#5B4334', 'yuki': '#FFFFFF'}[kind]
    for lx in (-11, 11):
        p.append(ellipse(lx, -3, 10, 6, paws, edge, 2.4))
        for tx in (-4, 0, 4):
            p.append(line(lx + tx, -6, lx + tx, -1, dk(paws, 0.3), 1.2, 0.6))
    # head
    ear_in = '#F1B3BD' if kind != 'kuri' else '#8A6A58'
    ear_c = '#5B4334' if kind == 'kuri' else fur
    for sgn in (-1, 1):
        p.append(path('M%s -94 L%s -126 L%s -108 Z' % (sgn * 30, sgn * 22, sgn * 4), ear_c, edge, 3))
        p.append(path('M%s -98 L%s -118 L%s -107 Z' % (sgn * 25, sgn * 20, sgn * 9), ear_in))
    head = 'M0 -110 C22 -110 34 -98 34 -84 C34 -68 20 -58 0 -58 C-20 -58 -34 -68 -34 -84 C-34 -98 -22 -110 0 -110 Z'
    p.append(path(head, rad('zCatH' + kind, [(0, light), (0.6, fur), (1, dk(fur, 0.1))], 0.4, 0.35, 0.7), edge, 3))
    if kind == 'kuri':
        # the seal-point mask, darkest at the nose
        p.append(ellipse(0, -80, 27, 22, rad('zKuriMask', [(0, '#5B4334'), (0.55, '#6E5242', 0.95), (1, '#9C7E66', 0)], 0.5, 0.6, 0.5)))
    if kind in ('tabby', 'mikan'):
        stripe = TAB['stripe'] if kind == 'tabby' else '#C9742D'
        p.append(path('M-10 -106 L-6 -94 L0 -104 L6 -94 L10 -106', 'none', stripe, 3))
        p.append(line(0, -108, 0, -96, stripe, 2.6))
        for sgn in (-1, 1):
            p.append(path('M%s -86 Q%s -84 %s -80' % (sgn * 34, sgn * 28, sgn * 22), 'none', stripe, 2.6))
            p.append(path('M%s -78 Q%s -76 %s -72' % (sgn * 33, sgn * 28, sgn * 23), 'none', stripe, 2.6))
    muzzle = {'tabby': TAB['white'], 'mikan': '#FBE3C4', 'kuri': None, 'yuki': '#FFFFFF'}[kind]
    if muzzle:
        p.append(ellipse(-6, -71, 9, 7, muzzle, op=0.95))
        p.append(ellipse(6, -71, 9, 7, muzzle, op=0.95))
    # eyes, looking up at the bag (Yuki's sleepy, half shut)
    iris = {'tabby': TAB['iris'], 'mikan': '#D9A53A', 'kuri': '#6FA8DC', 'yuki': '#8FB6D8'}[kind]
    for sgn in (-1, 1):
        ex = sgn * 13
        if kind == 'yuki':
            p.append(path('M%s -86 Q%s -82 %s -86' % (ex - 7, ex, ex + 7), 'none', '#3B3B40', 3))
            p.append(path('M%s -86 Q%s -80 %s -86 Z' % (ex - 6, ex, ex + 6), iris, op=0.8))
        else:
            p.append(ellipse(ex, -86, 7.5, 8.5, iris, dk(iris, 0.5), 1.8))
            p.append(ellipse(ex, -89, 3.2, 5.6, '#1D1F22'))
            p.append(circle(ex - 2.5, -91.5, 2, '#FFFFFF'))
    p.append(path('M-4 -75 L4 -75 L0 -70 Z', '#E48A98', '#B86874', 1.2))
    p.append(path('M0 -70 L0 -67 M0 -67 Q-4 -63 -7 -66 M0 -67 Q4 -63 7 -66', 'none', dk(edge, 0.1), 1.8))
    for sgn in (-1, 1):
        for dy in (-2, 3):
            p.append(line(sgn * 16, -72 + dy * 0.5, sgn * 40, -76 + dy * 2.2, '#FFFFFF' if kind in ('kuri',) else dk(edge, 0.05), 1.2, 0.7))
    return '<g transform="%s">%s</g>' % (T, ''.join(p))


def photo():
    x0, y0, x1, y1 = PH
    clip_def('z10cPhoto', pts([(x0, y0), (x1, y0), (x1, y1), (x0, y1)]))
    ph = []
    # the room in the photo: a warm wall, soft morning light, the floor
    ph.append(rect(x0, y0, x1 - x0, y1 - y0, lin('z10Bg', [(0, '#F7E6D1'), (1, '#E9D2B4')])))
    ph.append(g(ellipse(150, 120, 120, 70, '#FFFFFF'), op=0.45, filt='sh20'))
    ph.append(g(rect(330, 90, 80, 150, '#F3D9B1'), op=0.5, filt='sh10'))
    ph.append(rect(x0, 382, x1 - x0, y1 - 382, lin('z10Floor', [(0, '#D4B58E'), (1, '#C4A27A')])))
    ph.append(line(x0, 382, x1, 382, '#B89468', 2, 0.7))
    ph.append(g(ellipse(256, 426, 190, 22, '#7A5A3A'), op=0.25, filt='sh6'))
    # the housemate's arms, sleeves only, reaching down with the bag of fish treats
    sleeve = lin('z10Sleeve', [(0, '#8096C4'), (1, '#5E75A8')], 0, 0, 1, 0)
    ph.append(path('M104 60 L150 60 L214 196 L186 210 Z', sleeve, '#4E6495', 3))
    ph.append(path('M408 60 L362 60 L298 196 L326 210 Z', sleeve, '#4E6495', 3))
    for xx, d in ((118, 1), (134, 1), (394, -1), (378, -1)):
        ph.append(line(xx, 70, xx + d * 40, 160, '#FFFFFF', 2, 0.3))
    ph.append(path('M182 196 L216 182 L222 204 L192 216 Z', '#E8EEF8', '#4E6495', 2.4))
    ph.append(path('M330 196 L296 182 L290 204 L320 216 Z', '#E8EEF8', '#4E6495', 2.4))
    bag = 'M204 192 L308 192 L318 296 Q256 310 194 296 Z'
    ph.append(shadow(path(bag, '#7A3A26', extra='transform="translate(6 8)"'), 'sh6', 0.3))
    ph.append(path(bag, lin('z10Bag', [(0, '#F6B59B'), (0.6, '#EE9C80'), (1, '#D97A5C')], 0, 0, 1, 0), '#B9654A', 3))
    ph.append(path('M204 192 L308 192 L306 208 L206 208 Z', '#FBE1D4', '#B9654A', 2.4))
    for xx in range(214, 304, 10):
        ph.append(line(xx, 194, xx, 206, '#D9A48E', 1.4))
    ph.append(sym_fish(Aff(0.62, 0, 0, 0.62, 256, 250), '#FFFFFF', '#EE9C80'))
    for (fx, fy, a) in ((226, 282, -20), (288, 284, 16)):
        ph.append(sym_fish(Aff.place(fx, fy, 0.2, a), '#FFF3E8', '#D97A5C'))
    # hands holding the bag at its sides
    for hx, sgn in ((202, -1), (310, 1)):
        ph.append(ellipse(hx, 220, 15, 20, lin('z10Hand', [(0, '#F6D6B4'), (1, '#E2B48C')]), '#B98A62', 2.4))
        ph.append(path('M%s 212 Q%s 220 %s 230' % (hx - sgn * 8, hx - sgn * 14, hx - sgn * 8), 'none', '#B98A62', 1.8))
    # the four cats, left to right, looking up at the bag
    y = 440
    ph.append(cat(122, y, 0.98, TAB['fur'], TAB['line'], 'tabby'))
    ph.append(cat(208, y + 2, 0.94, '#F0A04B', '#B5652A', 'mikan'))
    ph.append(cat(294, y + 2, 0.94, '#F3E6CF', '#8B7460', 'kuri'))
    ph.append(cat(382, y, 0.96, '#FAFAF7', '#A8A6A0', 'yuki'))
    # a soft photo look: warm vignette
    ph.append(rect(x0, y0, x1 - x0, y1 - y0, rad('z10Vig', [(0, '#FFFFFF', 0), (0.7, '#FFFFFF', 0), (1, '#7A5A3A', 0.22)], 0.5, 0.5, 0.75)))
    out = [g(ph, clip='z10cPhoto')]
    # the glass over it: a broad soft reflection of the window at the upper left
    out.append(g(path(pts([(x0, y0), (x0 + 150, y0), (x0, y0 + 200)]), '#FFFFFF'), op=0.22))
    out.append(g(path(pts([(x0 + 190, y0), (x0 + 230, y0), (x0, y0 + 300), (x0, y0 + 250)]), '#FFFFFF'), op=0.12))
    out.append(rect(x0, y0, x1 - x0, y1 - y0, 'none', '#B89468', 1.6))
    return Layer('photo', (x0, y0, x1, y1), ''.join(out))


def layers():
    return [wall(), frame(), photo(), closeup_light('z10', strength=0.22)]


def build(out):
    out['Zoom10'] = Z.write('Zoom10', emit(layers()))
