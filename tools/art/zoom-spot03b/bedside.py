"""The bedside corner: Zoom42 (the table, the lamp, the outlet), Zoom43 (the outlet corner) and Zoom44
(the letter ring the lamp throws on the wall).

Shared with the room view: the bedside table in the room's wood with its two drawers, the brass lamp with
its cream perforated shade, the pot of cat grass right of the lamp, the outlet low on the wall left of the
table with the lamp's cord lying unplugged, and the silvervine's pot left of the outlet.

States: open (the cover box is open, Puzzle07), light (plugged in, TurnLight), drawer (the upper drawer is
open, Puzzle16).
"""
import math
import random

import zb
from zb import G, P, path, rect, circ, ell, line, poly, dk, lt, sat, fmt, line_of, hl, smooth, L, T

MAIN, DETAIL, TAPW = zb.MAIN, zb.DETAIL, zb.TAPW

TABLE = sat(L.WOOD, 0.2)          # the room's bedside table
TABLE_LINE = line_of(TABLE)
BIRCH, BIRCH_L, BIRCH_D = '#EBD7B0', '#F7EBD2', '#C9AD7E'   # the five-recess lid (its lock picture's birch)
SHADE = L.room.LAMP_SHADE
LAMP_BRASS = '#C9A45C'
PLUG = '#F3EEE4'
PLUG_LINE = '#9C958A'
CORD = '#E9E2D6'
CORD_LINE = '#A9A194'
BOX_EDGE = '#8EA8B3'
GLOW_IN = '#FFF3C4'
RING_INK = '#FFD766'            # the projected letters: warm yellow
RING = L.RING_LETTERS           # C E T J S M K D O R N H, clockwise from the top

AFRICA = ("M22 4 L46 2 L56 10 L74 8 L78 10 L90 34 L102 38 L96 46 L84 64 L78 76 L72 90 L62 104 L52 110 L44 102 "
          "L40 86 L38 70 L36 58 L28 54 L16 54 L6 48 L0 36 L4 22 L14 10 Z")     # the last drawer's emblem outline


# ======================================================================
# pieces
# ======================================================================

def paw_mark(cx, cy, s, color):
    """The paw of the last drawer's emblem: a pad and four toes."""
    return G(path(P('M', cx - 9 * s, cy + 6 * s, 'Q', cx - 10 * s, cy - 3 * s, cx, cy - 3 * s, 'Q', cx + 10 * s, cy - 3 * s,
                    cx + 9 * s, cy + 6 * s, 'Q', cx + 8 * s, cy + 10 * s, cx, cy + 9 * s, 'Q', cx - 8 * s, cy + 10 * s,
                    cx - 9 * s, cy + 6 * s, 'Z')),
             ell(cx - 10 * s, cy - 8 * s, 3.2 * s, 4 * s), ell(cx - 3.6 * s, cy - 13 * s, 3.2 * s, 4.2 * s),
             ell(cx + 3.6 * s, cy - 13 * s, 3.2 * s, 4.2 * s), ell(cx + 10 * s, cy - 8 * s, 3.2 * s, 4 * s), fill=color)


def africa_emblem(d, cx, cy, r, sw=2.0):
    """The paw-over-Africa emblem on its round brass boss (the last drawer's lock)."""
    s = r * 1.7 / 110.0
    return G(circ(cx, cy, r, fill=d.rad([(0, '#F8E7B4'), (1, '#B8923F')], cx=0.35, cy=0.3, r=0.8), stroke=L.BRASS_DARK,
                  stroke_width=sw),
             G(path(AFRICA), fill='#E9D6A0', stroke='#6E5220', stroke_width=round(sw * 1.2 / s, 2), stroke_linejoin='round',
               transform='translate(%s %s) scale(%s)' % (fmt(round(cx - 51 * s, 2)), fmt(round(cy - 56 * s, 2)), fmt(round(s, 4)))),
             paw_mark(cx + 6 * s, cy - 25 * s, 1.05 * s, '#6E5220'))


def leaf_icon(kind, cx, cy, r, sw=1.2):
    """A leaf icon of the outlet lock, on its small cream disc (round leaf, heart leaf, blade)."""
    s = r / 32.0 * 0.9
    return G(circ(cx, cy, r, fill='#F4EAD0', stroke=L.BRASS_LINE, stroke_width=max(1.0, sw)),
             zb.leaf(kind, cx, cy + (2 * s if kind == 'heart' else 0), s, sw=max(0.8, 3.0 * s)))


def outlet_plate(d, x, y, w, h, plugged=False, s=1.0):
    """A white double outlet: a plate with two sockets one above the other; plugged puts the plug in the lower."""
    out = [L.soft_shadow(d, rect(x + 2 * s, y + 4 * s, w, h, r=8 * s), sd=3 * s, opacity=0.3),
           rect(x, y, w, h, r=8 * s, fill=d.lin([(0, '#FBFAF5'), (1, '#E6E4DA')]), stroke='#9A9888', stroke_width=max(1.5, 2.5 * s))]
    for k in range(2):
        cy = y + h * (0.3 + 0.4 * k)
        cx = x + w / 2
        out.append(rect(cx - w * 0.3, cy - h * 0.14, w * 0.6, h * 0.28, r=5 * s, fill='#F0EEE5', stroke='#B5B2A2',
                        stroke_width=max(1.0, 1.8 * s)))
        for sx in (-1, 1):
            out.append(rect(cx + sx * w * 0.13 - 2.2 * s, cy - h * 0.07, 4.4 * s, h * 0.14, r=1.5 * s, fill='#4B4A44'))
    if plugged:
        cx, cy = x + w / 2, y + h * 0.7
        out.append(L.soft_shadow(d, rect(cx - w * 0.3, cy - h * 0.12, w * 0.6, h * 0.3, r=6 * s), sd=3 * s, opacity=0.4))
        out.append(rect(cx - w * 0.28, cy - h * 0.15, w * 0.56, h * 0.3, r=6 * s, fill=d.lin([(0, '#FFFFFF'), (1, '#DCD6CB')]),
                        stroke=PLUG_LINE, stroke_width=max(1.2, 2.2 * s)))
        for k in range(3):
            out.append(line(cx - w * 0.18, cy - h * 0.06 + k * 4 * s, cx + w * 0.18, cy - h * 0.06 + k * 4 * s, stroke='#C9C3B7',
                            stroke_width=max(0.8, 1.2 * s)))
    return G(*out)


def cover_box_closed(d, x, y, w, h, s, sw, windows=True):
    """The clear locked cover box over the outlet: a tinted pane, bright edges, the brass strip of three letter
    windows with a leaf icon over each, and its hinge on the right."""
    out = [L.soft_shadow(d, rect(x + 4 * s, y + 7 * s, w, h, r=12 * s), sd=5 * s, opacity=0.28),
           rect(x, y, w, h, r=12 * s, fill='#E8F3F7', fill_opacity=0.34, stroke=BOX_EDGE, stroke_width=sw),
           rect(x + 5 * s, y + 5 * s, w - 10 * s, h - 10 * s, r=8 * s, fill='none', stroke='#FFFFFF', stroke_width=max(1.2, 2 * s),
                opacity=0.7),
           path(P('M', x + w * 0.62, y + h - 6 * s, 'L', x + w - 6 * s, y + h * 0.45), stroke='#FFFFFF', stroke_width=9 * s,
                opacity=0.14)]
    # hinge knuckles on the right edge
    for k in (0.22, 0.78):
        out.append(rect(x + w - 3 * s, y + h * k - 7 * s, 7 * s, 14 * s, r=2.5 * s, fill='#C9D6DC', stroke=BOX_EDGE,
                        stroke_width=max(1.0, 1.5 * s)))
    px, py, pw, ph = x + w * 0.08, y + h * 0.06, w * 0.84, h * 0.44
    out.append(L.brass_plate(d, px, py, pw, ph, rx=6 * s, screws=False, sw=max(1.5, sw * 0.6), shadow=False))
    for k, kind in enumerate(('round', 'heart', 'blade')):
        cx = px + pw * (0.2 + 0.3 * k)
        out.append(leaf_icon(kind, cx, py + ph * 0.3, ph * 0.2, sw=max(0.8, 1.4 * s)))
        if windows:
            ww, wh = pw * 0.18, ph * 0.42
            out.append(L.dial_window(d, cx - ww / 2, py + ph * 0.52, ww, wh, sw=max(1.0, 1.6 * s)))
    out.append(hl(x + 8 * s, y + h * 0.55, x + 7 * s, y + 14 * s, x + 22 * s, y + 8 * s, w=max(2.0, 3.5 * s)))
    return G(*out)


def cover_box_open(d, x, y, w, h, s, sw, swing=52):
    """The cover box swung open on its right-hand hinge: an empty clear frame round the outlet, and the front
    pane standing out to the right, seen almost edge-on (the brass strip a narrow band on it)."""
    out = [rect(x, y, w, h, r=12 * s, fill='none', stroke=BOX_EDGE, stroke_width=max(1.5, sw * 0.6), opacity=0.8),
           rect(x + 3 * s, y + 3 * s, w - 6 * s, h - 6 * s, r=10 * s, fill='none', stroke='#FFFFFF', stroke_width=max(1, 1.5 * s),
                opacity=0.6)]
    hx = x + w
    pane = [(hx, y + 4 * s), (hx + swing * s, y - 12 * s), (hx + swing * s, y + h + 12 * s), (hx, y + h - 4 * s)]
    out.append(L.soft_shadow(d, poly([(hx + 4 * s, y + 10 * s), (hx + swing * s + 8 * s, y), (hx + swing * s + 8 * s, y + h + 22 * s),
                                      (hx + 4 * s, y + h)]), sd=5 * s, opacity=0.22))
    out.append(poly(pane, fill='#E8F3F7', fill_opacity=0.4, stroke=BOX_EDGE, stroke_width=sw, stroke_linejoin='round'))
    # the back of the brass strip seen at a slant
    t0, t1 = 0.06, 0.5
    strip = [(hx + 6 * s, y + h * t0 + 4 * s), (hx + swing * s - 6 * s, y + h * t0 - 10 * s),
             (hx + swing * s - 6 * s, y + h * t1 - 2 * s), (hx + 6 * s, y + h * t1 + 2 * s)]
    out.append(poly(strip, fill=d.lin([(0, '#B8923F'), (1, L.BRASS)], 0, 0, 1, 0), stroke=L.BRASS_LINE, stroke_width=max(1, 1.6 * s)))
    out.append(line(hx + swing * s * 0.6, y - 2 * s, hx + swing * s * 0.6, y + h + 2 * s, stroke='#FFFFFF', stroke_width=3 * s,
                    opacity=0.35))
    for k in (0.22, 0.78):
        out.append(rect(hx - 3 * s, y + h * k - 7 * s, 7 * s, 14 * s, r=2.5 * s, fill='#C9D6DC', stroke=BOX_EDGE,
                        stroke_width=max(1.0, 1.5 * s)))
    return G(*out)


def plug_lying(d, x, y, s, sw, angle=0):
    """The lamp's plug lying on the floor, its two prongs toward the left."""
    A = L.Aff(x, y, angle, s)
    out = [L.soft_shadow(d, A.rrect(-24, -8, 52, 24, 6), sd=3 * s, opacity=0.4)]
    for py_ in (-6, 6):
        out.append(A.rrect(-42, py_ - 2.2, 20, 4.4, 1.2, fill=d.lin([(0, '#E9EDF0'), (1, '#9AA3AA')]), stroke='#6E7780',
                           stroke_width=max(0.8, 1.2 * s)))
    out.append(A.rrect(-24, -14, 40, 28, 6, fill=d.lin([(0, '#FFFFFF'), (1, '#DCD6CB')]), stroke=PLUG_LINE, stroke_width=sw))
    for k in range(3):
        out.append(A.line(-16 + k * 6, -9, -16 + k * 6, 9, stroke='#C9C3B7', stroke_width=max(0.8, 1.3 * s)))
    out.append(A.rrect(16, -6, 12, 12, 3, fill='#E2DCD0', stroke=PLUG_LINE, stroke_width=max(1, sw * 0.6)))
    return G(*out)


def cord(points, s, closed=False):
    dd = smooth(points, closed=False)
    return G(path(dd, fill='none', stroke=CORD_LINE, stroke_width=7.5 * s, stroke_linecap='round'),
             path(dd, fill='none', stroke=CORD, stroke_width=5 * s, stroke_linecap='round'),
             path(dd, fill='none', stroke='#FFFFFF', stroke_width=1.4 * s, stroke_linecap='round', opacity=0.6,
                  transform='translate(%s %s)' % (fmt(-1.2 * s), fmt(-1.2 * s))))


def lamp(d, cx, base_y, s, lit=False, sw=MAIN):
    """The brass lamp: a domed base, a thin stem and the cream perforated shade (the room's lamp, larger)."""
    out = []
    bw, bh = 40 * s, 20 * s
    top_y = base_y - 150 * s       # the shade's top edge
    sh_top, sh_bot, sh_h = 29 * s, 45 * s, 80 * s
    out.append(L.soft_shadow(d, ell(cx + 4 * s, base_y, bw + 6 * s, 5 * s), sd=3 * s, opacity=0.4))
    brass = d.lin([(0, '#F1DDA4'), (0.45, LAMP_BRASS), (1, '#8E6C2C')], 0, 0, 1, 0)
    out.append(rect(cx - 4 * s, top_y + sh_h - 4 * s, 8 * s, base_y - bh - top_y - sh_h + 10 * s, fill=brass, stroke=dk(LAMP_BRASS, 0.45),
                    stroke_width=max(1.5, sw * 0.6)))
    out.append(path(P('M', cx - bw, base_y, 'Q', cx - bw, base_y - bh, cx, base_y - bh, 'Q', cx + bw, base_y - bh, cx + bw, base_y, 'Z'),
                    fill=brass, stroke=dk(LAMP_BRASS, 0.45), stroke_width=sw, stroke_linejoin='round'))
    out.append(path(P('M', cx - bw * 0.7, base_y - bh * 0.45, 'Q', cx - bw * 0.5, base_y - bh * 0.9, cx - bw * 0.1, base_y - bh * 0.95),
                    fill='none', stroke='#FFF6D8', stroke_width=max(1.5, 2.5 * s), opacity=0.7, stroke_linecap='round'))
    shade = P('M', cx - sh_top, top_y, 'L', cx + sh_top, top_y, 'L', cx + sh_bot, top_y + sh_h, 'L', cx - sh_bot, top_y + sh_h, 'Z')
    if lit:
        fill = d.rad([(0, '#FFFBEA'), (0.55, '#FFE38A'), (1, '#F6C45A')], cx=0.5, cy=0.62, r=0.72)
        stroke, dots = '#D9A441', '#FFFBEA'
    else:
        fill = d.lin([(0, lt(SHADE, 0.4)), (0.6, SHADE), (1, dk(SHADE, 0.12))], 0, 0, 1, 0)
        stroke, dots = dk(SHADE, 0.45), dk(SHADE, 0.22)
    out.append(path(shade, fill=fill, stroke=stroke, stroke_width=sw, stroke_linejoin='round'))
    # the perforations: three rows of small holes
    for fy, n in ((0.24, 7), (0.5, 9), (0.76, 11)):
        yy = top_y + sh_h * fy
        half = sh_top + (sh_bot - sh_top) * fy - 9 * s
        for k in range(n):
            xx = cx - half + 2 * half * k / (n - 1)
            out.append(circ(round(xx, 1), round(yy, 1), round(2.6 * s, 2), fill=dots, opacity=0.9))
    out.append(path(P('M', cx - sh_bot + 2 * s, top_y + sh_h - 4 * s, 'L', cx + sh_bot - 2 * s, top_y + sh_h - 4 * s),
                    stroke=dk(SHADE, 0.2) if not lit else '#F0B548', stroke_width=max(1.5, 3 * s), opacity=0.7))
    return G(*out)


def grass_stake(d, cx, bottom, w, h, letter, tilt=-5):
    """A narrow wooden garden stake pushed into the pot's soil, its letter burnt in near the rounded top. Its
    pointed foot goes down behind the pot's rim: it is part of the pot, not a loose tile to pick up."""
    wood = '#D9B98A'
    ol = dk(wood, 0.5)
    top = bottom - h
    shape = P('M', cx - w / 2, top + w / 2, 'Q', cx - w / 2, top, cx, top, 'Q', cx + w / 2, top, cx + w / 2, top + w / 2,
              'L', cx + w / 2, bottom - w * 0.6, 'L', cx, bottom, 'L', cx - w / 2, bottom - w * 0.6, 'Z')
    body = [path(shape, fill=d.lin([(0, lt(wood, 0.2)), (1, dk(wood, 0.12))], 0, 0, 1, 0), stroke=ol, stroke_width=DETAIL + 0.3,
                 stroke_linejoin='round'),
            L.wood_grain(cx - w / 2 + 3, top + w * 0.9, w - 6, h - w * 1.6, dk(wood, 0.25), n=3, seed=ord(letter), opacity=0.3,
                         vertical=True),
            L.centred_glyph(letter, cx, top + w * 0.62, w * 0.72, '#5A3A22', weight=15)]
    return G(*body, transform='rotate(%s %s %s)' % (fmt(tilt), fmt(cx), fmt(bottom)))


def cat_grass(d, cx, base_y, s, sw=DETAIL, seed=42, tag=True):
    """The pot of cat grass: long pointed blades, and its stake tag reading U."""
    rnd = random.Random(seed)
    pw, ph = 54 * s, 44 * s
    top = base_y - ph
    blades = []
    for i in range(13):
        bx = cx + (i - 6) * pw * 0.065
        h = rnd.uniform(62, 100) * s
        lean = (i - 6) * 3.2 * s + rnd.uniform(-4, 4) * s
        col = L.GREEN_LT if i % 2 else L.GREEN
        blades.append(path(P('M', bx - 3.2 * s, top + 4, 'Q', bx + lean * 0.2, top - h * 0.6, bx + lean, top - h,
                             'Q', bx + lean * 0.4 + 2 * s, top - h * 0.55, bx + 3.2 * s, top + 4, 'Z'),
                           fill=col, stroke=L.GREEN_DK, stroke_width=max(1.0, 1.6 * s), stroke_linejoin='round'))
    out = [G(*blades)]
    if tag:
        out.append(grass_stake(d, cx + 4 * s, top + 10 * s, 30 * s, 74 * s, 'U'))
    out.append(L.soft_shadow(d, ell(cx + 4, base_y, pw * 0.55, 5 * s), sd=3, opacity=0.4))
    pot = P('M', cx - pw / 2, top, 'L', cx + pw / 2, top, 'L', cx + pw * 0.4, base_y, 'L', cx - pw * 0.4, base_y, 'Z')
    out.append(path(pot, fill=d.lin([(0, lt(L.POT, 0.15)), (0.6, L.POT), (1, dk(L.POT, 0.2))], 0, 0, 1, 0), stroke=line_of(L.POT),
                    stroke_width=sw, stroke_linejoin='round'))
    out.append(rect(cx - pw / 2 - 3 * s, top - 3 * s, pw + 6 * s, 11 * s, r=3 * s, fill=lt(L.POT, 0.08), stroke=line_of(L.POT),
                    stroke_width=sw))
    return G(*out)


def silvervine(d, cx, base_y, s, sw=DETAIL, seed=23, tag='side', tag_sw=None, tag_box=None, pot_h=52, max_right=None):
    """The pot of silvervine: a bushy dome of round leaves on thin stems; its stake tag either turned away
    ('side') or facing us with its M ('front', in tag_box = (centre x, top, w, h))."""
    rnd = random.Random(seed)
    pw, ph = 64 * s, pot_h * s
    top = base_y - ph
    stems, back, front = [], [], []
    n = 26
    for i in range(n):
        t = (i + rnd.uniform(-0.3, 0.3)) / (n - 1)
        ang = math.radians(-90 + (t - 0.5) * 170)
        reach = ph * rnd.uniform(0.75, 1.55) * (1.0 if i % 3 else 0.75)
        ex, ey = cx + math.cos(ang) * reach * 1.25, top - 4 * s + math.sin(ang) * reach
        if max_right is not None and ex > max_right:
            ex, ey = max_right - rnd.uniform(0, 20) * s, ey - rnd.uniform(10, 30) * s
        sx = cx + (t - 0.5) * pw * 0.4
        stems.append(path(P('M', sx, top + 3, 'Q', (sx + ex) / 2 + 3 * s, (top + ey) / 2 + 6 * s, ex, ey), fill='none',
                          stroke=L.GREEN_DK, stroke_width=max(1.0, 2.0 * s)))
        rot = math.degrees(ang) + 90
        size = 0.5 * s * rnd.uniform(0.8, 1.15)
        is_back = i % 2 == 0
        col = dk(L.GREEN, 0.12) if is_back else (L.GREEN_LT if i % 4 == 1 else L.GREEN)
        lf = zb.leaf('round', round(ex, 1), round(ey - 8 * size, 1), size, angle=round(rot * 0.5, 1), fill=col,
                    sw=max(1.0, 2.0 * s))
        (back if is_back else front).append((ey, lf))
    back.sort(key=lambda q: q[0])
    front.sort(key=lambda q: q[0])
    out = [G(*[l for _, l in back]), G(*stems), G(*[l for _, l in front])]
    if tag == 'front':
        tcx, ttop, tw, th = tag_box
        out.append(L.stake_tag(d, tcx, ttop, tw, th, 'M', stick=top - ttop - th + 20))
    elif tag == 'side':
        out.append(G(rect(cx + 10 * s, top - 30 * s, 3.5 * s, 34 * s, fill='#C9A57A', stroke=dk('#D9B98A', 0.5), stroke_width=1),
                     rect(cx + 7 * s, top - 40 * s, 9 * s, 22 * s, r=2 * s, fill='#D9B98A', stroke=dk('#D9B98A', 0.5), stroke_width=1.2)))
    out.append(L.soft_shadow(d, ell(cx + 5 * s, base_y, pw * 0.55, 6 * s), sd=3 * s, opacity=0.4))
    pot = P('M', cx - pw / 2, top, 'L', cx + pw / 2, top, 'L', cx + pw * 0.38, base_y, 'L', cx - pw * 0.38, base_y, 'Z')
    out.append(path(pot, fill=d.lin([(0, lt(L.POT, 0.15)), (0.6, L.POT), (1, dk(L.POT, 0.2))], 0, 0, 1, 0), stroke=line_of(L.POT),
                    stroke_width=tag_sw or sw, stroke_linejoin='round'))
    out.append(rect(cx - pw / 2 - 3 * s, top - 3 * s, pw + 6 * s, 13 * s, r=3 * s, fill=lt(L.POT, 0.08), stroke=line_of(L.POT),
                    stroke_width=tag_sw or sw))
    out.append(path(P('M', cx - pw * 0.36, top + 16 * s, 'L', cx - pw * 0.3, base_y - 6 * s), stroke='#FFFFFF', stroke_width=2 * s,
                    opacity=0.25, stroke_linecap='round'))
    return G(*out)


# ======================================================================
# Zoom42: the bedside corner
# ======================================================================

BOX42 = (90, 302, 110, 118)
PLATE42 = (118, 318, 54, 86)
LID42 = (262, 329, 240, 84)          # the birch lid in the upper drawer's front
DIALS42 = (268, 428, 238, 72)        # the lower drawer's brass plate
RING42_C, RING42_R = (366, 88), 55
W42 = 446                            # the foot of the wall


def table42(d, st):
    """The bedside table's body (top, sides, frame, legs); the drawers are drawn on it separately."""
    wood = TABLE
    ol = TABLE_LINE
    out = [L.soft_shadow(d, rect(250, 340, 280, 220), sd=9, opacity=0.35)]
    for x in (264, 486):
        out.append(path(P('M', x, 505, 'L', x + 22, 505, 'L', x + 19, 548, 'L', x + 3, 548, 'Z'),
                        fill=d.lin([(0, lt(wood, 0.1)), (1, dk(wood, 0.25))], 0, 0, 1, 0), stroke=ol, stroke_width=MAIN,
                        stroke_linejoin='round'))
    out.append(path(P('M', 240, 318, 'L', 258, 318, 'L', 258, 510, 'L', 240, 504, 'Z'), fill=dk(wood, 0.25), stroke=ol,
                    stroke_width=MAIN, stroke_linejoin='round'))
    out.append(rect(254, 314, 266, 198, fill=d.lin([(0, lt(wood, 0.08)), (0.6, wood), (1, dk(wood, 0.22))], 0, 0, 1, 0), stroke=ol,
                    stroke_width=MAIN))
    out.append(L.wood_grain(258, 318, 254, 190, dk(wood, 0.25), n=12, seed=421, opacity=0.3))
    # the openings of the two drawers
    out.append(rect(256, 323, 254, 95, r=3, fill='#3A2618'))
    out.append(rect(256, 418, 258, 91, r=3, fill='#3A2618'))
    # the top board, its front edge toward us
    out.append(path(P('M', 236, 300, 'Q', 236, 294, 244, 294, 'L', 520, 294, 'L', 520, 318, 'L', 244, 318, 'Q', 236, 318, 236, 310, 'Z'),
                    fill=d.lin([(0, lt(wood, 0.25)), (1, dk(wood, 0.05))]), stroke=ol, stroke_width=MAIN, stroke_linejoin='round'))
    out.append(line(246, 298, 512, 298, stroke='#FFFFFF', stroke_width=2, opacity=0.35))
    return G(*out)


def bed_shade42(d):
    """The bed's shadow over the right end of the table (as in the room view)."""
    return rect(420, 290, 92, 230, fill=d.lin([(0, '#2B2030', 0), (1, '#2B2030', 0.16)], 0, 0, 1, 0))


def recess(d, x, y, w, h):
    return G(rect(x - 2, y - 2, w + 4, h + 4, r=6, fill=BIRCH_L),
             rect(x, y, w, h, r=5, fill=d.lin([(0, '#6E5232'), (0.35, '#9C7E55'), (1, '#C2A274')], 0, 0, 1, 1)),
             rect(x + 3, y + 3, w - 6, h - 6, r=4, fill='#A98A5E', opacity=0.6))


def lid42(d, st):
    """The upper drawer's birch lid with its five square recesses and the engraved arrow (Puzzle16)."""
    x, y, w, h = LID42
    out = [rect(x, y, w, h, r=8, fill=d.lin([(0, BIRCH_L), (0.5, BIRCH), (1, BIRCH_D)], 0, 0, 0.5, 1), stroke=dk(BIRCH_D, 0.45),
                stroke_width=TAPW)]
    out.append(G(*[line(x + 8, y + 10 + k * 13, x + w - 8, y + 12 + k * 13, stroke='#D9C19A', stroke_width=1.2, opacity=0.5)
                   for k in range(6)]))
    for k in range(5):
        out.append(recess(d, x + 16 + k * 43.5, y + 12, 36, 36))
    out.append(path(P('M', x + 30, y + 66, 'L', x + w - 30, y + 66, 'M', x + w - 40, y + 60, 'L', x + w - 30, y + 66, 'L', x + w - 40,
                      y + 72), fill='none', stroke='#9C7E55', stroke_width=3, stroke_linecap='round', stroke_linejoin='round'))
    out.append(hl(x + 6, y + h - 26, x + 6, y + 6, x + 30, y + 5, w=3.5))
    return T(st, 'Puzzle16', 0, *out)


def drawer_open42(d, st):
    """The upper drawer pulled out, its birch lid swung up on its top hinge: the lid's face, foreshortened,
    shows the five tiles seated in their recesses; inside the drawer lies the folded map card."""
    wood = TABLE
    ol = TABLE_LINE
    out = [rect(254, 320, 258, 100, fill='#24170E')]
    # the drawer box, pulled out: its open front rim (sides and bottom board) and its dark inside
    out.append(rect(252, 334, 262, 84, r=4, fill=d.lin([(0, '#2E1E12'), (0.6, '#4A3220'), (1, '#6B4A30')])))
    out.append(rect(262, 338, 242, 74, r=3, fill=d.lin([(0, '#3A2618'), (1, '#7A5638')])))
    # the folded map card lying inside: its cover shows the sea and the sand of the map, and the red stamp
    card = [(300, 392), (468, 388), (474, 408), (294, 412)]
    out.append(L.soft_shadow(d, poly([(p[0] + 4, p[1] + 4) for p in card]), sd=3, opacity=0.5))
    out.append(poly(card, fill=d.lin([(0, '#F4EAD2'), (1, '#E2D3B0')]), stroke='#9C8A66', stroke_width=DETAIL, stroke_linejoin='round'))
    out.append(poly([(300, 392), (468, 388), (466, 380), (304, 384)], fill='#FBF5E6', stroke='#9C8A66', stroke_width=1.5))
    out.append(path('M 312 396 Q 350 392 380 397 L 378 404 Q 346 400 314 404 Z', fill='#9CC3DC', opacity=0.8))
    out.append(path('M 392 396 L 446 394 L 448 406 L 394 408 Z', fill='#E8C98A', opacity=0.85))
    out.append(paw_mark(422, 402, 0.45, '#D23C3C'))
    # the box's side walls and its front bottom board, in the light
    out.append(poly([(252, 334), (262, 338), (262, 412), (252, 418)], fill=dk(wood, 0.1), stroke=ol, stroke_width=DETAIL))
    out.append(poly([(514, 334), (504, 338), (504, 412), (514, 418)], fill=dk(wood, 0.3), stroke=ol, stroke_width=DETAIL))
    out.append(rect(250, 410, 266, 12, r=3, fill=d.lin([(0, lt(wood, 0.15)), (1, dk(wood, 0.15))]), stroke=ol, stroke_width=MAIN))
    # the lid, swung up and out: its face seen from below, foreshortened, the tiles in their recesses
    lid = [(258, 330), (508, 330), (514, 308), (252, 308)]
    out.append(L.soft_shadow(d, poly([(262, 332), (504, 332), (500, 346), (266, 346)]), sd=4, opacity=0.5))
    out.append(poly(lid, fill=d.lin([(0, BIRCH_D), (1, BIRCH)]), stroke=dk(BIRCH_D, 0.45), stroke_width=MAIN, stroke_linejoin='round'))
    for k, name in enumerate(zb.LID_ORDER):
        cx = 282 + k * 50.5
        out.append(rect(cx - 18, 312, 36, 15, r=3, fill='#8C6E48'))
        out.append(zb.birch_tile(d, cx, 319, 32, name, sw=1.5, sy=0.32))
    out.append(hl(256, 412, 255, 350, 262, 340, w=3.5))
    return T(st, 'Zoom50', 0, *out)


def dials42(d, st):
    """The lower drawer's brass plate: the paw-and-Africa emblem and five letter windows (Puzzle17)."""
    x, y, w, h = DIALS42
    out = [L.brass_plate(d, x, y, w, h, rx=8, screws=True, sw=TAPW)]
    out.append(africa_emblem(d, x + 34, y + h / 2, 24))
    for k in range(5):
        out.append(L.dial_window(d, x + 70 + k * 33, y + 16, 26, 40, sw=2))
    out.append(hl(x + 8, y + h - 14, x + 7, y + 8, x + 26, y + 6, w=3.5))
    return T(st, 'Puzzle17', 0, *out)


def lamp_glow42(d, st):
    """The lamp's warm light in the room view's manner: a glow round the shade, a cone up the wall, the
    ring of twelve small letters projected above, and a pool on the table top."""
    cx, base_y = 366, 298
    out = [ell(cx, 170, 124, 134, fill=d.rad([(0, '#FFE9A8', 0.8), (0.45, '#FFE9A8', 0.4), (1, '#FFE9A8', 0)]))]
    out.append(path(P('M', cx - 29, 150, 'L', cx + 29, 150, 'L', cx + 120, 0, 'L', cx - 120, 0, 'Z'),
                    fill=d.lin([(0, GLOW_IN, 0.15), (1, GLOW_IN, 0.7)], 0, 0, 0, 1), filter=d.blur(8)))
    out.append(ell(cx, 298, 110, 7, fill='#FFE38A', opacity=0.45, filter=d.blur(4)))
    return G(*out)


def ring42(d, st):
    cx, cy = RING42_C
    r = RING42_R
    out = [circ(cx, cy, r + 16, fill=d.rad([(0, '#FFF3C4', 0.25), (0.8, '#FFF3C4', 0.18), (1, '#FFF3C4', 0)]))]
    out.append(circ(cx, cy, r, fill='none', stroke='#FFE9A8', stroke_width=22, opacity=0.25))
    letters = []
    for i, ch in enumerate(RING):
        a = L.tick_angle(i)
        letters.append(L.centred_glyph(ch, cx + r * math.cos(a), cy + r * math.sin(a), 15, RING_INK, weight=20))
    letters.append(path(P('M', cx - 9, cy - r - 12, 'L', cx - 6, cy - r - 20, 'L', cx - 2, cy - r - 13, 'Z', 'M', cx + 9, cy - r - 12,
                          'L', cx + 6, cy - r - 20, 'L', cx + 2, cy - r - 13, 'Z'), fill=RING_INK))
    out.append(G(*letters, opacity=0.55, filter=d.blur(3)))
    out.append(G(*letters))
    return T(st, 'Zoom44', 0, *out)


def draw42(d, p, st):
    lit = st.get('light')
    p('wall', L.wall_bg(d, 0, 0, 512, W42 + 6), L.daylight(d, 0.12))
    p('skirting', L.skirting(d, 0, 512, W42 - 24, W42), box=(0, W42 - 30, 512, 40))
    p('floor', L.floor_bg(d, (300, 250), W42, seed=42, spacing=60), box=(0, W42 - 4, 512, 200))
    if lit:
        p('glow', lamp_glow42(d, st), box=(200, 0, 312, 320))
        p('ring', ring42(d, st), box=(280, 0, 180, 190))
    # the outlet corner: the cover box over the outlet, the cord and plug, the silvervine (Zoom43)
    corner = []
    bx, by, bw, bh = BOX42
    corner.append(outlet_plate(d, *PLATE42, plugged=bool(lit), s=0.7))
    if st.get('open'):
        corner.append(cover_box_open(d, bx, by, bw, bh, 0.85, TAPW, swing=34))
    else:
        corner.append(cover_box_closed(d, bx, by, bw, bh, 0.85, TAPW))
    if lit:
        corner.append(cord([(248, 494), (216, 486), (188, 470), (176, 452), (168, 420), (158, 392), (150, 386)], 0.75))
    else:
        corner.append(cord([(248, 494), (226, 488), (204, 480), (190, 476)], 0.75))
        corner.append(plug_lying(d, 176, 474, 0.7, MAIN * 0.8, angle=-6))
    corner.append(silvervine(d, 66, 492, 1.0, sw=MAIN, tag='side'))
    p('corner', T(st, 'Zoom43', 0, *corner), box=(10, 290, 250, 220))
    p('table', table42(d, st), box=(230, 288, 290, 270))
    if st.get('drawer'):
        p('drawer', drawer_open42(d, st), box=(248, 304, 266, 120))
    else:
        p('drawer', lid42(d, st), box=(256, 320, 252, 100))
    p('dials', dials42(d, st), box=(256, 418, 256, 92))
    p('bedshade', bed_shade42(d), box=(420, 290, 92, 230))
    p('lamp', lamp(d, 366, 300, 1.0, lit=bool(lit)), box=(310, 140, 112, 166))
    p('grass', cat_grass(d, 474, 300, 1.0), box=(430, 150, 82, 156))
    p('vignette', L.vignette(d, 0.2))


R42A = [(84, 294, 164, 134)]
R42B = [(238, 0, 274, 306), (84, 294, 164, 218)]
R42C = [(248, 306, 264, 114)]


# ======================================================================
# Zoom43: the outlet corner
# ======================================================================

BOX43 = (280, 220, 120, 160)
PLATE43 = (304, 248, 72, 116)
W43 = 420


def draw43(d, p, st):
    lit = st.get('light')
    p('wall', L.wall_bg(d, 0, 0, 512, W43 + 6, scale=3.0), L.daylight(d, 0.12))
    p('skirting', L.skirting(d, 0, 512, W43 - 30, W43), box=(0, W43 - 36, 512, 46))
    p('floor', L.floor_bg(d, (250, 200), W43, seed=43, spacing=70), box=(0, W43 - 4, 512, 230))
    if lit:
        p('cord', cord([(520, 430), (480, 452), (430, 462), (380, 458), (346, 440), (338, 400), (340, 352), (340, 340)], 1.2),
          box=(320, 330, 192, 150))
    else:
        p('cord', cord([(520, 430), (480, 452), (440, 460), (408, 456), (392, 448)], 1.2), box=(380, 420, 132, 50))
    # the side of the bedside table at the right; the lamp's cord comes out from behind its leg
    wood = TABLE
    p('table', L.soft_shadow(d, rect(470, 380, 60, 70), sd=6, opacity=0.35),
      path(P('M', 482, 318, 'L', 506, 318, 'L', 503, 446, 'L', 485, 446, 'Z'),
           fill=d.lin([(0, dk(wood, 0.1)), (1, dk(wood, 0.3))], 0, 0, 1, 0), stroke=TABLE_LINE, stroke_width=MAIN,
           stroke_linejoin='round'),
      path(P('M', 474, -10, 'L', 520, -10, 'L', 520, 326, 'L', 482, 326, 'Q', 474, 326, 474, 318, 'Z'),
           fill=d.lin([(0, dk(wood, 0.3)), (1, dk(wood, 0.12))], 0, 0, 1, 0), stroke=TABLE_LINE, stroke_width=MAIN,
           stroke_linejoin='round'),
      L.wood_grain(480, 0, 30, 310, dk(wood, 0.45), n=3, seed=43, opacity=0.3, vertical=True),
      line(476, 300, 512, 300, stroke=dk(wood, 0.45), stroke_width=DETAIL, opacity=0.7),
      L.soft_shadow(d, rect(472, 322, 40, 14), sd=4, opacity=0.4), box=(466, 0, 46, 460))
    p('outlet', outlet_plate(d, *PLATE43, plugged=bool(lit), s=1.0), box=(300, 244, 80, 124))
    bx, by, bw, bh = BOX43
    if st.get('open'):
        p('box', cover_box_open(d, bx, by, bw, bh, 1.1, MAIN, swing=46), box=(276, 196, 190, 206))
    else:
        p('box', T(st, 'Puzzle07', 0, cover_box_closed(d, bx, by, bw, bh, 1.1, TAPW)), box=(276, 214, 132, 174))
    if not lit:
        if st.get('open'):
            plug = [plug_lying(d, 350, 446, 1.25, TAPW, angle=-8), hl(312, 428, 318, 420, 330, 418, w=3)]
            p('plug', T(st, 'Zoom43', 0, *plug), box=(290, 410, 120, 70))
        else:
            p('plug', plug_lying(d, 350, 446, 1.25, MAIN, angle=-8), box=(290, 410, 120, 70))
    p('plant', silvervine(d, 126, 482, 2.05, sw=MAIN, tag='front', tag_box=(150, 322, 60, 52), pot_h=48,
                               max_right=232), box=(0, 90, 266, 400))
    p('vignette', L.vignette(d, 0.2))


def light43(d, st):
    """The lamp's warm light falling into the picture from the top right (drawn over everything)."""
    return rect(0, 0, 512, 640, fill=d.rad([(0, '#FFE6A0', 0.75), (0.4, '#FFE6A0', 0.32), (1, '#FFE6A0', 0)], cx=1.0, cy=0.0,
                                         r=0.95))


R43A = [(270, 190, 200, 296)]
R43B = [(270, 190, 242, 296)]  # the table's leg is redrawn unchanged over the cord


# ======================================================================
# Zoom44: the letter ring on the wall above the lamp
# ======================================================================

RING44_C, RING44_R = (256, 250), 180


def draw44(d, p, st):
    cx, cy = RING44_C
    r = RING44_R
    # the wall, dimmed round the lamp's light
    p('wall', L.wall_bg(d, 0, 0, 512, 640, scale=3.0),
      rect(0, 0, 512, 640, fill=d.rad([(0, '#1E2A24', 0.3), (0.55, '#1E2A24', 0.46), (1, '#1E2A24', 0.7)], cx=0.5, cy=0.5, r=0.75)))
    # the light the shade throws up the wall: a soft cone widening from the shade's top, and the bright disc
    p('cone', path(P('M', 186, 500, 'L', 326, 500, 'L', 500, 40, 'L', 12, 40, 'Z'),
                   fill=d.lin([(0, '#FFF0B8', 0.05), (0.6, '#FFF0B8', 0.22), (1, '#FFF0B8', 0.5)], 0, 0, 0, 1), filter=d.blur(18)),
      circ(cx, cy, r + 46, fill=d.rad([(0, '#FFF3C4', 0.12), (0.7, '#FFE9A8', 0.22), (0.86, '#FFE9A8', 0.14), (1, '#FFE9A8', 0)])))
    # the bands of light through the shade's perforations, inside and outside the letters
    p('bands', circ(cx, cy, r + 38, fill='none', stroke='#FFE9A8', stroke_width=6, opacity=0.22, filter=d.blur(3)),
      circ(cx, cy, r - 38, fill='none', stroke='#FFE9A8', stroke_width=5, opacity=0.2, filter=d.blur(3)),
      *[circ(round(cx + (r + 38) * math.cos(math.radians(a)), 1), round(cy + (r + 38) * math.sin(math.radians(a)), 1), 3.2,
             fill='#FFF3C4', opacity=0.55) for a in range(0, 360, 10)],
      *[circ(round(cx + (r - 38) * math.cos(math.radians(a)), 1), round(cy + (r - 38) * math.sin(math.radians(a)), 1), 2.6,
             fill='#FFF3C4', opacity=0.45) for a in range(5, 360, 15)])
    # the twelve letters, upright like the numbers of a clock, and the cat-ear notch over 12
    letters = []
    for i, ch in enumerate(RING):
        a = L.tick_angle(i)
        letters.append(L.centred_glyph(ch, cx + r * math.cos(a), cy + r * math.sin(a), 44, RING_INK, weight=19))
    ny = cy - r - 40
    letters.append(path(P('M', cx - 20, ny + 14, 'L', cx - 13, ny - 4, 'L', cx - 4, ny + 12, 'Z', 'M', cx + 20, ny + 14,
                          'L', cx + 13, ny - 4, 'L', cx + 4, ny + 12, 'Z'), fill=RING_INK, stroke=RING_INK, stroke_width=3,
                     stroke_linejoin='round'))
    p('glow', G(*letters, opacity=0.7, filter=d.blur(6)))
    p('letters', G(*letters), G(*letters, fill_opacity=0, opacity=0.5))
    # the lamp's glowing shade at the foot of the picture
    p('shade', L.soft_shadow(d, rect(150, 470, 212, 40), sd=14, opacity=0.0),
      G(lamp(d, 256, 890, 2.4, lit=True), transform=None))
    p('vignette', L.vignette(d, 0.25))
