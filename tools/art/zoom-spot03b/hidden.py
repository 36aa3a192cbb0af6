"""The hidden things: Zoom45 (the picture-letters under the bed), Zoom49 (the mouse's room in the hole)
and Zoom50 (the map card in the bedside table's upper drawer).

Zoom45's signs are painted with the very shapes of the bathroom lock's window pictures (read from its
script), and its cartouche is the lock's shape: a horizontal oval with a bar at its right end.
Zoom49's cheese slices are the wedge of the toilet cabinet's lock icons (a right triangle rising to
the right), the mouse is its emblem's mouse, facing left.  Zoom50's paw stamp is the last drawer's paw.
"""
import math
import random

import zb
from zb import G, P, path, rect, circ, ell, line, poly, dk, lt, fmt, line_of, L
import bedside

MAIN, DETAIL, TAPW = zb.MAIN, zb.DETAIL, zb.TAPW
INK, INK_D, PAPYRUS = zb.SIGN_INK, zb.SIGN_INK_D, zb.PAPYRUS


# ======================================================================
# Zoom45: under the bed
# ======================================================================

SHEET45 = [(58, 64), (458, 56), (484, 404), (32, 414)]
CART45 = (250, 248, 190, 84)      # the cartouche's oval: centre, rx, ry


def slats45(d):
    """The bed's underside from the floor: a dark base board crossed by slats, nearer ones wider."""
    out = [rect(0, 0, 512, 640, fill=d.lin([(0, '#161B28'), (0.6, '#222A3C'), (1, '#2C3448')]))]
    ys = [0, 40, 86, 140, 204, 280, 370]
    wood = dk(L.WOOD, 0.45)
    for k, y in enumerate(ys):
        h = 14 + k * 5
        out.append(rect(-10, y, 532, h, fill=d.lin([(0, lt(wood, 0.12)), (1, dk(wood, 0.2))]), stroke=dk(wood, 0.4), stroke_width=2))
        out.append(line(-10, y + 3, 522, y + 3, stroke=lt(wood, 0.25), stroke_width=1.5, opacity=0.5))
    # the side rails of the frame
    out.append(poly([(0, 0), (26, 0), (8, 470), (0, 470)], fill=dk(L.WOOD, 0.35), stroke=dk(L.WOOD, 0.6), stroke_width=2))
    out.append(poly([(512, 0), (484, 0), (504, 470), (512, 470)], fill=dk(L.WOOD, 0.4), stroke=dk(L.WOOD, 0.6), stroke_width=2))
    return G(*out)


def floor45(d):
    """The floor under the bed at the bottom: dim boards, fluff balls and the lost toy mouse."""
    out = [path(P('M', 0, 440, 'Q', 256, 424, 512, 440, 'L', 512, 640, 'L', 0, 640, 'Z'),
                fill=d.lin([(0, '#3A3A44'), (0.4, '#4A4750'), (1, '#3E3B44')]))]
    for k in range(-4, 6):
        out.append(line(256 + k * 40, 436, 256 + k * 130, 640, stroke='#2E2C34', stroke_width=2, opacity=0.7))
    # fluff balls
    rnd = random.Random(45)
    for (x, y, r) in ((70, 478, 16), (420, 470, 12), (160, 500, 9), (470, 500, 8)):
        fl = [circ(x, y, r, fill='#8A8E9C', opacity=0.55)]
        for _ in range(14):
            a = rnd.uniform(0, 6.28)
            fl.append(line(round(x + r * 0.6 * math.cos(a), 1), round(y + r * 0.6 * math.sin(a), 1), round(x + r * 1.3 * math.cos(a), 1),
                           round(y + r * 1.3 * math.sin(a), 1), stroke='#9EA2AE', stroke_width=1.2, opacity=0.6))
        out.append(G(*fl))
    # the lost toy mouse: grey felt, a pink ear, a string tail
    mx, my = 300, 482
    out.append(L.soft_shadow(d, ell(mx + 4, my + 14, 44, 7), sd=3, opacity=0.5))
    out.append(path(P('M', mx + 38, my + 6, 'Q', mx + 70, my + 12, mx + 80, my - 4, 'Q', mx + 88, my - 18, mx + 104, my - 10), fill='none',
                    stroke='#C9A3A8', stroke_width=2.5, stroke_linecap='round'))
    out.append(path(P('M', mx - 42, my + 8, 'Q', mx - 30, my - 22, mx + 4, my - 22, 'Q', mx + 42, my - 20, mx + 42, my + 8, 'Q', mx, my + 16,
                      mx - 42, my + 8, 'Z'), fill=d.lin([(0, '#9A98A4'), (1, '#6E6C78')]), stroke='#4A4856', stroke_width=DETAIL))
    out.append(ell(mx - 16, my - 20, 10, 11, fill='#8E8C98', stroke='#4A4856', stroke_width=2))
    out.append(ell(mx - 16, my - 20, 5.5, 6.5, fill='#D99AA6'))
    out.append(circ(mx - 30, my - 4, 2.6, fill='#1E1C24'))
    out.append(circ(mx - 43, my + 6, 3.2, fill='#D99AA6'))
    out.append(path(P('M', mx - 8, my - 8, 'l', 24, 0), stroke='#7E7C88', stroke_width=1.5, stroke_dasharray='3 3'))
    return G(*out)


def sheet45(d):
    """The papyrus sheet taped to the slats, with its painted signs and the cartouche in the middle."""
    out = [L.soft_shadow(d, poly([(x + 8, y + 10) for x, y in SHEET45]), sd=8, opacity=0.55)]
    out.append(poly(SHEET45, fill=d.lin([(0, '#F3E4BA'), (0.5, PAPYRUS), (1, '#D6BE86')], 0, 0, 1, 1), stroke='#A88B52', stroke_width=DETAIL,
                    stroke_linejoin='round'))
    clip = d.clip('sheet45', poly(SHEET45))
    fib = []
    for i in range(22):
        y = 70 + i * 17
        fib.append(line(20, y, 500, y + 6, stroke='#C9AE72', stroke_width=1.3, opacity=0.35))
    for i in range(24):
        x = 40 + i * 19
        fib.append(line(x, 50, x - 8, 440, stroke='#D2B97E', stroke_width=1.1, opacity=0.3))
    # a painted border band round the sheet
    inner = [(86, 90), (432, 84), (454, 380), (60, 388)]
    fib.append(poly(inner, fill='none', stroke=INK, stroke_width=4, opacity=0.75, stroke_linejoin='round'))
    fib.append(poly([(96, 100), (422, 94), (444, 370), (70, 378)], fill='none', stroke=INK, stroke_width=1.8, opacity=0.6,
                    stroke_linejoin='round'))
    out.append(G(*fib, clip_path=clip))
    # the decoys scattered over the sheet: a sun disc, an owl, a snake
    out.append(zb.sign('Sun', 100, 104, 86))
    out.append(zb.sign('Owl', 344, 98, 90))
    out.append(zb.sign('Snake', 96, 316, 70))
    # the cartouche: a painted oval with a rope line inside and a bar at its right end, the three signs in it
    cx, cy, rx, ry = CART45
    out.append(G(ell(cx, cy, rx, ry, fill='#F6E6BC', stroke=INK_D, stroke_width=6),
                 ell(cx, cy, rx - 12, ry - 12, fill='none', stroke=INK, stroke_width=2.5),
                 ell(cx, cy, rx - 6, ry - 6, fill='none', stroke=INK, stroke_width=3.5, stroke_dasharray='3 6', opacity=0.8),
                 rect(cx + rx + 8, cy - ry - 14, 20, 2 * ry + 28, r=6, fill=INK, stroke=INK_D, stroke_width=3)))
    for k, name in enumerate(('Loop', 'Cat', 'Eye')):
        sx = cx - 108 + k * 108
        out.append(zb.sign(name, sx - 46, cy - 54, 108))
    # the tape holding it up
    for (x, y, a) in ((58, 64, -30), (458, 56, 32), (484, 404, -28), (32, 414, 30)):
        A = L.Aff(x, y, a)
        out.append(A.rrect(-26, -10, 52, 20, 2, fill='#F4EFE0', fill_opacity=0.7, stroke='#C9C1AA', stroke_width=1.2))
    return G(*out)


def draw45(d, p, st):
    p('slats', slats45(d))
    p('sheet', sheet45(d))
    p('floor', floor45(d))
    # dim light: the sheet lit softly from the open side at the lower left, the edges in the dark
    p('dim', rect(0, 0, 512, 640, fill=d.rad([(0, '#0E1220', 0.16), (0.55, '#0E1220', 0.3), (1, '#0E1220', 0.72)], cx=0.48, cy=0.45,
                                          r=0.72)),
      rect(0, 0, 512, 640, fill=d.lin([(0, '#8FA6D8', 0.12), (1, '#8FA6D8', 0)], 0, 1, 1, 0)))


# ======================================================================
# Zoom49: the mouse hole
# ======================================================================

HOLE49 = (70, 430, 406, 90)       # x0, x1, the floor line, the arch's top
CHEESE = '#F2C94C'
CHEESE_D = '#C9A030'
CHEESE_LINE = '#B8902A'
HOLES49 = (3, 7, 0, 4)
# hole centres on a 72 x 100 wedge, each at least 10 units from the slope and the straight sides
HOLE_LAYOUTS = {
    0: [],
    3: [(60, 16), (42, 22), (58, 52)],
    4: [(60, 14), (42, 20), (62, 38), (60, 62)],
    7: [(63, 11), (63, 33), (63, 55), (63, 77), (44, 22), (44, 44), (25, 13)],
}


def cheese_slice(d, x, base, w, h, holes, seed):
    """A wedge of cheese standing on the shelf: the lock's wedge (a right triangle rising to the right),
    with a rind along its slope and `holes` round holes, all well inside its face."""
    rnd = random.Random(seed)
    out = [L.soft_shadow(d, poly([(x + 4, base + 2), (x + w + 8, base - 4), (x + w + 8, base + 4)]), sd=3, opacity=0.5)]
    face = [(x, base), (x + w, base - h), (x + w, base)]
    # its thickness seen at the top (the slope's rind) and on its right end
    out.append(poly([(x, base), (x + w, base - h), (x + w + 10, base - h + 4), (x + 10, base + 2)], fill=CHEESE_D, stroke=CHEESE_LINE,
                    stroke_width=DETAIL, stroke_linejoin='round'))
    out.append(poly(face, fill=d.lin([(0, '#FBE08A'), (1, CHEESE)], 0, 0, 1, 1), stroke=CHEESE_LINE, stroke_width=MAIN - 1,
                    stroke_linejoin='round'))
    # the holes, laid out by hand so each stays whole and countable: (offset from the left end, height above the base)
    layout = HOLE_LAYOUTS[holes]
    sx, sy = w / 72.0, h / 100.0
    chosen = [(x + px * sx + rnd.uniform(-1.2, 1.2), base - up * sy + rnd.uniform(-1.2, 1.2)) for px, up in layout]
    for (hx, hy) in chosen:
        r = rnd.uniform(6.6, 7.3) * min(sx, sy)
        out.append(circ(round(hx, 1), round(hy, 1), round(r, 1), fill='#C9962E', stroke=CHEESE_LINE, stroke_width=1.5))
        out.append(path(P('M', hx - r * 0.7, hy + r * 0.1, 'A', r * 0.75, r * 0.75, 0, 0, 1, hx + r * 0.6, hy - r * 0.35), fill='none',
                        stroke='#8C6A18', stroke_width=2, opacity=0.7))
    if holes == 0:
        out.append(path(P('M', x + w * 0.45, base - h * 0.2, 'Q', x + w * 0.7, base - h * 0.28, x + w * 0.86, base - h * 0.5), fill='none',
                        stroke='#FFFFFF', stroke_width=3, opacity=0.55, stroke_linecap='round'))
    return G(*out)


def mouse49(d, x, y, s):
    """The small grey mouse peeking out from behind the arch's right side, facing left."""
    fur, ol = '#A7A2A8', '#5E5862'
    out = [ell(x + 12 * s, y + 8 * s, 26 * s, 22 * s, fill=d.lin([(0, lt(fur, 0.2)), (1, dk(fur, 0.1))]), stroke=ol, stroke_width=DETAIL)]
    out.append(ell(x + 8 * s, y - 22 * s, 15 * s, 16 * s, fill=fur, stroke=ol, stroke_width=DETAIL))
    out.append(ell(x + 8 * s, y - 22 * s, 9 * s, 10 * s, fill='#E9A9B4'))
    head = P('M', x + 22 * s, y - 14 * s, 'Q', x + 6 * s, y - 20 * s, x - 10 * s, y - 4 * s, 'Q', x - 26 * s, y + 6 * s, x - 30 * s, y + 8 * s,
             'Q', x - 18 * s, y + 18 * s, x + 4 * s, y + 18 * s, 'Q', x + 24 * s, y + 14 * s, x + 22 * s, y - 14 * s, 'Z')
    out.append(path(head, fill=d.lin([(0, lt(fur, 0.25)), (1, fur)]), stroke=ol, stroke_width=DETAIL, stroke_linejoin='round'))
    out.append(circ(x - 6 * s, y + 1 * s, 3.4 * s, fill='#1E1C24'))
    out.append(circ(x - 7 * s, y, 1.2 * s, fill='#FFFFFF'))
    out.append(circ(x - 30 * s, y + 8 * s, 3.6 * s, fill='#E98AA5'))
    out.append(path(P('M', x - 24 * s, y + 10 * s, 'l', -22 * s, -6 * s, 'M', x - 24 * s, y + 13 * s, 'l', -22 * s, 4 * s), stroke='#D8D4DC',
                    stroke_width=1.4))
    # a little pink paw on the arch's edge
    out.append(ell(x - 4 * s, y + 26 * s, 7 * s, 4.5 * s, fill='#E9A9B4', stroke=ol, stroke_width=1.5))
    return G(*out)


def thimble_lamp(d, cx, top, s):
    out = [circ(cx, top + 64 * s, 70 * s, fill=d.rad([(0, '#FFE9A8', 0.75), (0.4, '#FFE9A8', 0.3), (1, '#FFE9A8', 0)]))]
    out.append(line(cx, top - 80, cx, top, stroke='#8C8476', stroke_width=1.6))
    shell = P('M', cx - 18 * s, top + 44 * s, 'L', cx - 14 * s, top + 8 * s, 'Q', cx, top - 4 * s, cx + 14 * s, top + 8 * s, 'L', cx + 18 * s,
              top + 44 * s, 'Z')
    out.append(path(shell, fill=d.lin([(0, '#E9EDF0'), (0.45, '#B9C1C8'), (1, '#7D868F')], 0, 0, 1, 0), stroke='#5B636B',
                    stroke_width=DETAIL, stroke_linejoin='round'))
    rnd = random.Random(49)
    for j in range(4):
        for i in range(4):
            out.append(circ(round(cx - 10 * s + i * 6.6 * s + (j % 2) * 3, 1), round(top + 12 * s + j * 8 * s, 1), 1.3 * s, fill='#6E7780'))
    out.append(ell(cx, top + 44 * s, 18 * s, 4 * s, fill='#7D868F', stroke='#5B636B', stroke_width=1.5))
    out.append(circ(cx, top + 52 * s, 8 * s, fill='#FFF6C8', stroke='#F4C95E', stroke_width=1.5))
    return G(*out)


def draw49(d, p, st):
    x0, x1, yb, top = HOLE49
    r = (x1 - x0) / 2.0
    cx = (x0 + x1) / 2.0
    p('wall', L.wall_bg(d, 0, 0, 512, yb + 4, scale=3.0), L.daylight(d, 0.14))
    p('skirting', L.skirting(d, 0, 512, yb - 74, yb), box=(0, yb - 80, 512, 90))
    p('floor', L.floor_bg(d, (256, 200), yb, seed=49, spacing=80), box=(0, yb - 4, 512, 250))
    inner = P('M', x0, yb, 'L', x0, top + r, 'A', r, r, 0, 0, 1, x1, top + r, 'L', x1, yb, 'Z')
    outer = P('M', x0 - 22, yb, 'L', x0 - 22, top + r, 'A', r + 22, r + 22, 0, 0, 1, x1 + 22, top + r, 'L', x1 + 22, yb, 'Z')
    ol = dk('#8C6A48', 0.4)
    p('frame', L.soft_shadow(d, path(outer), sd=8, opacity=0.3),
      path(outer, fill=d.lin([(0, '#D9B88F'), (1, '#A8744F')], 0, 0, 1, 1), stroke=ol, stroke_width=MAIN),
      path(P('M', x0 - 11, yb, 'L', x0 - 11, top + r, 'A', r + 11, r + 11, 0, 0, 1, x1 + 11, top + r, 'L', x1 + 11, yb), fill='none',
           stroke='#E8CDA6', stroke_width=2.5, opacity=0.7))
    # the mouse's room: warm dark walls, a tiny wallpaper, a button rug, a spool stool
    room = [path(inner, fill=d.rad([(0, '#7A5536'), (0.55, '#4A3222'), (1, '#2A1E18')], cx=0.66, cy=0.42, r=0.7))]
    rclip = d.clip('hole49', path(inner))
    paper = []
    for k in range(9):
        xx = x0 + 14 + k * 40
        paper.append(line(xx, top, xx, yb - 96, stroke='#8C6648', stroke_width=6, opacity=0.22))
    paper.append(rect(x0, yb - 96, x1 - x0, 8, fill='#6B4A30', opacity=0.8))
    room.append(G(*paper, clip_path=rclip))
    room.append(rect(x0, yb - 88, x1 - x0, 88, fill=d.lin([(0, '#5A3E2A'), (1, '#3A2818')])))
    room.append(ell(150, yb - 30, 54, 14, fill='#C96F4A', stroke='#8C4A30', stroke_width=2))
    room.append(ell(150, yb - 30, 40, 9, fill='none', stroke='#F1DCC3', stroke_width=2, stroke_dasharray='4 4'))
    for k in range(4):
        room.append(circ(140 + (k % 2) * 20, yb - 33 + (k // 2) * 6, 2.5, fill='#8C4A30'))
    p('room', *room)
    p('lamp', G(thimble_lamp(d, 126, 156, 1.0), clip_path=rclip))
    # the little shelf on two matchstick brackets, the four cheese slices on it: big enough that
    # their holes can be counted at the window's default size
    shelf_y = 346
    p('shelf', L.soft_shadow(d, rect(80, shelf_y + 6, 346, 14), sd=4, opacity=0.5),
      *[G(line(bx, shelf_y + 10, bx, shelf_y + 34, stroke='#E8D4B0', stroke_width=5, stroke_linecap='round'),
          circ(bx, shelf_y + 36, 4.5, fill='#D9483B')) for bx in (112, 392)],
      rect(76, shelf_y, 352, 12, r=3, fill=d.lin([(0, '#C99A6E'), (1, '#8C6A48')]), stroke='#6B4A30', stroke_width=DETAIL))
    for k, n in enumerate(HOLES49):
        p('cheese%d' % k, cheese_slice(d, 86 + k * 84, shelf_y, 78, 128, n, seed=490 + k))
    p('mouse', mouse49(d, 414, yb - 26, 1.1))
    p('edge', path(P('M', x1, yb, 'L', x1, top + r), fill='none', stroke=ol, stroke_width=MAIN), rect(x0 - 24, yb - 4, x1 - x0 + 48, 6,
                                                                                                    fill='#6E4A33', opacity=0.6))
    # water drops on the floor by the hole
    p('drops', zb.wet_drop(40, 470, 1.6), zb.wet_drop(478, 484, 1.3), zb.wet_drop(120, 500, 1.1))
    p('vignette', L.vignette(d, 0.22))


# ======================================================================
# Zoom50: the map card in the open drawer
# ======================================================================

CARD50 = (24, 50, 464, 452)
SEA = '#BFDCEB'
SEA_LINE = '#7FAFCB'
BORDER = '#7A5A3A'
MAP_INK = '#2B3A5C'

COAST = [(24, 340), (34, 296), (50, 238), (78, 184), (120, 140), (170, 134), (230, 130), (276, 124), (284, 98), (300, 96), (304, 118),
         (298, 136), (318, 152), (336, 170), (352, 180), (372, 172), (400, 158), (440, 154), (470, 160), (488, 166)]
RED_SEA = [(488, 192), (488, 410), (474, 364), (466, 262)]
COUNTRIES = {
    # name: (polygon, tint)
    'MOROCCO': ([(42, 262), (50, 238), (78, 184), (120, 140), (170, 134), (198, 132), (202, 170), (186, 200), (150, 226), (112, 248),
                 (90, 262)], '#F1D9A4'),
    'ALGERIA': ([(198, 132), (230, 130), (276, 124), (280, 142), (294, 162), (292, 196), (306, 206), (304, 240), (300, 300), (316, 330),
                 (300, 342), (236, 368), (176, 340), (120, 296), (112, 248), (150, 226), (186, 200), (202, 170)], '#EBCB96'),
    'TUNISIA': ([(276, 124), (284, 98), (300, 96), (304, 118), (298, 136), (318, 152), (322, 180), (306, 206), (292, 196), (294, 162),
                 (280, 142)], '#F3DEB0'),
    'LIBYA': ([(306, 206), (322, 180), (318, 152), (336, 170), (352, 180), (372, 172), (404, 158), (404, 372), (372, 398), (332, 382),
               (316, 330), (300, 300), (304, 240)], '#F6E2B4'),
    'EGYPT': ([(404, 158), (440, 154), (470, 160), (488, 166), (488, 192), (466, 262), (470, 312), (404, 312)], '#EED49E'),
    'SUDAN': ([(404, 312), (470, 312), (474, 364), (488, 410), (488, 502), (404, 502)], '#F0D8A8'),
    'CHAD': ([(332, 382), (372, 398), (404, 372), (404, 502), (330, 502)], '#E9CE9C'),
    'NIGER': ([(236, 368), (300, 342), (316, 330), (332, 382), (330, 502), (214, 502), (204, 400)], '#F3DCAA'),
    '': ([(24, 340), (34, 296), (42, 262), (90, 262), (112, 248), (120, 296), (176, 340), (236, 368), (204, 400), (214, 502), (24, 502)],
         '#EFE0C0'),
}
LABELS = {
    # name: (centre x, top y, height, the width it may take)
    'MOROCCO': (128, 190, 28, 110),
    'ALGERIA': (212, 264, 28, 112),
    'TUNISIA': (214, 70, 28, 110),
    'LIBYA': (355, 256, 32, 92),
    'EGYPT': (439, 218, 28, 62),
    'SUDAN': (439, 404, 28, 62),
    'CHAD': (367, 430, 28, 64),
    'NIGER': (268, 420, 28, 80),
}


def label(text, cx, top, h, room_w, color=MAP_INK):
    """A country's name in plain capitals, its letters h tall, squeezed sideways (if need be) to fit room_w."""
    width = sum(L.glyph_width(ch, h, 18) for ch in text) + h * 0.1 * (len(text) - 1)
    squeeze = round(min(1.0, room_w / width), 3)
    g = L.word(text, 0, 0, h, color, weight=18, spacing=0.1)
    return G(g, transform='translate(%s %s) scale(%s 1)' % (fmt(cx), fmt(top), fmt(squeeze)))


def house_cat(cx, cy, s):
    """A grey house cat sitting side-on, for the picture strip."""
    c, ol = '#9DA3AA', '#4A5058'
    return G(path(P('M', cx + 12 * s, cy + 24 * s, 'Q', cx + 30 * s, cy + 24 * s, cx + 30 * s, cy + 6 * s), fill='none', stroke=ol,
                  stroke_width=6 * s, stroke_linecap='round'),
             path(P('M', cx + 12 * s, cy + 24 * s, 'Q', cx + 30 * s, cy + 24 * s, cx + 30 * s, cy + 6 * s), fill='none', stroke=c,
                  stroke_width=4 * s, stroke_linecap='round'),
             path(P('M', cx - 12 * s, cy + 26 * s, 'Q', cx - 16 * s, cy + 2 * s, cx - 6 * s, cy - 8 * s, 'Q', cx + 6 * s, cy - 12 * s,
                    cx + 14 * s, cy + 4 * s, 'Q', cx + 18 * s, cy + 16 * s, cx + 16 * s, cy + 26 * s, 'Z'), fill=c, stroke=ol,
                  stroke_width=1.6 * s),
             ell(cx - 6 * s, cy + 24 * s, 5 * s, 3 * s, fill='#F8F6F1', stroke=ol, stroke_width=1.2 * s),
             path(P('M', cx - 17 * s, cy - 16 * s, 'L', cx - 16 * s, cy - 28 * s, 'L', cx - 10 * s, cy - 22 * s, 'L', cx - 5 * s, cy - 28 * s,
                    'L', cx - 1 * s, cy - 16 * s, 'Q', cx, cy - 6 * s, cx - 9 * s, cy - 5 * s, 'Q', cx - 18 * s, cy - 6 * s, cx - 17 * s,
                    cy - 16 * s, 'Z'), fill=c, stroke=ol, stroke_width=1.6 * s, stroke_linejoin='round'),
             circ(cx - 12.5 * s, cy - 13 * s, 1.3 * s, fill='#2B2B2B'), circ(cx - 5.5 * s, cy - 13 * s, 1.3 * s, fill='#2B2B2B'))


def picture_strip(d, x, y, w, h):
    """The little strip without words: a sandy striped wild cat, an arrow, a house cat."""
    import corner
    out = [rect(x, y, w, h, r=8, fill='#FFFBF0', stroke=BORDER, stroke_width=DETAIL),
           rect(x + 5, y + 5, w - 10, h - 10, r=5, fill='none', stroke='#D9C9A8', stroke_width=1.2)]
    out.append(corner.wild_cat(x + w * 0.2, y + h * 0.5, h / 70.0))
    ax = x + w * 0.5
    out.append(line(ax - 20, y + h / 2, ax + 14, y + h / 2, stroke=BORDER, stroke_width=4, stroke_linecap='round'))
    out.append(path(P('M', ax + 8, y + h / 2 - 10, 'L', ax + 22, y + h / 2, 'L', ax + 8, y + h / 2 + 10, 'Z'), fill=BORDER))
    out.append(house_cat(x + w * 0.8, y + h * 0.5, h / 70.0))
    return G(*out)


def map_card(d):
    x, y, w, h = CARD50
    out = [L.soft_shadow(d, rect(x + 8, y + 12, w, h, r=8), sd=8, opacity=0.5),
           rect(x, y, w, h, r=8, fill='#FBF5E6', stroke='#9C8A66', stroke_width=MAIN)]
    mx, my, mw, mh = x + 12, y + 12, w - 24, h - 24
    clip = d.clip('map50', rect(mx, my, mw, mh, r=4))
    m = [rect(mx, my, mw, mh, fill=d.lin([(0, lt(SEA, 0.2)), (1, SEA)]))]
    for k in range(7):
        yy = my + 20 + k * 16
        m.append(path(P('M', mx + 20 + (k % 2) * 40, yy, 'q', 8, -5, 16, 0, 'q', 8, 5, 16, 0), fill='none', stroke=SEA_LINE,
                      stroke_width=1.5, opacity=0.5))
    for name, (pts, tint) in COUNTRIES.items():
        m.append(poly(pts, fill=tint, stroke=BORDER if name else dk(tint, 0.3), stroke_width=2 if name else 1.5,
                      stroke_dasharray=None if name else '5 4', stroke_linejoin='round'))
    m.append(poly(RED_SEA, fill=SEA, stroke=SEA_LINE, stroke_width=1.5))
    # the coast drawn over the land's edge
    m.append(path(zb.polyline_d(COAST), fill='none', stroke=SEA_LINE, stroke_width=3, stroke_linejoin='round'))
    # a few dunes and a river
    m.append(path('M 466 262 Q 452 300 440 330 Q 432 360 436 400', fill='none', stroke=SEA_LINE, stroke_width=2.5))
    for (dx, dy) in ((170, 300), (250, 320), (360, 330), (90, 420)):
        m.append(path(P('M', dx - 14, dy, 'q', 7, -7, 14, 0, 'q', 7, -7, 14, 0), fill='none', stroke='#C9A66A', stroke_width=1.6,
                      opacity=0.8))
    # the names, and the red paw stamp printed over LIBYA (the name still reads through it)
    for name, (lx, ly, lh, sq) in LABELS.items():
        m.append(label(name, lx, ly, lh, sq))
    m.append(line(262, 88, 288, 110, stroke=MAP_INK, stroke_width=2, stroke_linecap='round'))
    lx, ly, lh, _ = LABELS['LIBYA']
    m.append(G(circ(lx, ly + lh / 2 + 2, 44, fill='none', stroke='#D23C3C', stroke_width=4),
               bedside.paw_mark(lx + 1, ly + lh / 2 + 8, 3.0, '#D23C3C'), opacity=0.5))
    m.append(label('LIBYA', lx, ly, lh, LABELS['LIBYA'][3]))
    m.append(picture_strip(d, 40, 432, 160, 58))
    out.append(G(*m, clip_path=clip))
    # the folds the card was kept in
    out.append(line(x + w / 2, y + 4, x + w / 2, y + h - 4, stroke='#FFFFFF', stroke_width=3, opacity=0.45))
    out.append(line(x + w / 2 + 2, y + 4, x + w / 2 + 2, y + h - 4, stroke='#8C7A5A', stroke_width=1.2, opacity=0.3))
    out.append(line(x + 4, y + h / 2, x + w - 4, y + h / 2, stroke='#FFFFFF', stroke_width=3, opacity=0.4))
    out.append(line(x + 4, y + h / 2 + 2, x + w - 4, y + h / 2 + 2, stroke='#8C7A5A', stroke_width=1.2, opacity=0.25))
    return G(*out)


def drawer50(d):
    """The inside of the open drawer seen from above: its floor, its four walls, its front edge below."""
    wood = bedside.TABLE
    ol = line_of(wood)
    out = [rect(0, 0, 512, 640, fill=d.lin([(0, '#6B4A30'), (1, '#9C7048')]))]
    out.append(L.wood_grain(0, 20, 512, 500, '#5A3C26', n=14, seed=50, opacity=0.35))
    out.append(poly([(0, 0), (512, 0), (496, 30), (16, 30)], fill=dk(wood, 0.35), stroke=ol, stroke_width=DETAIL))
    out.append(poly([(0, 0), (16, 30), (12, 520), (0, 530)], fill=dk(wood, 0.2), stroke=ol, stroke_width=DETAIL))
    out.append(poly([(512, 0), (496, 30), (500, 520), (512, 530)], fill=dk(wood, 0.3), stroke=ol, stroke_width=DETAIL))
    out.append(L.soft_shadow(d, rect(10, 26, 492, 24), sd=8, opacity=0.5))
    # the drawer's front board and the table's front below it: the quiet band
    out.append(rect(-10, 518, 532, 40, r=4, fill=d.lin([(0, lt(wood, 0.2)), (1, wood)]), stroke=ol, stroke_width=MAIN))
    out.append(rect(-10, 556, 532, 100, fill=d.lin([(0, bedside.BIRCH), (1, bedside.BIRCH_D)]), stroke=dk(bedside.BIRCH_D, 0.4),
                    stroke_width=DETAIL))
    return G(*out)


def draw50(d, p, st):
    p('drawer', drawer50(d))
    p('card', map_card(d))
    p('vignette', L.vignette(d, 0.22))
