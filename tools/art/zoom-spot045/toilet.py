"""The toilet's close-ups: Zoom55 (the museum shelf above the cistern), Zoom56 (the open
cabinet, with Zoom56A the tile taken) and Zoom57 (the cat family tree poster).

Colours and shapes come from the room's script (tools/art/spot05/make_spot05.py): the same
rolls, figurine, air freshener, cabinet wood, shelves and poster layout, drawn closer.
"""
import math

from zcommon import S5, MAIN, DETAIL, TAPW, ff, birch_tile, lettering, rng, write

M = S5
G, R, C, E, P, poly, line = M.G, M.R, M.C, M.E, M.P, M.poly, M.line
lin, rad, blur, clip, shadow, highlight = M.lin, M.rad, M.blur_filter, M.clip, M.shadow, M.highlight
WOOD, WOOD_D, WOOD_L = M.WOOD, M.WOOD_D, M.WOOD_L
GOLD, GOLD_D, GOLD_L = M.GOLD, M.GOLD_D, M.GOLD_L


def wallpaper(x, y, w, h, key):
    """The room's lavender wallpaper, larger (closer), with the warm lamp light."""
    inner = [R(0, 0, 48, 48, fill=M.WALL), R(32, 0, 12, 48, fill=M.WALL_S),
             C(14, 12, 2.8, fill='#F1EAF7'), C(14, 36, 2.8, fill='#F1EAF7'),
             C(11.2, 12, 1.4, fill='#CDBDE0'), C(16.8, 12, 1.4, fill='#CDBDE0'), C(14, 9.2, 1.4, fill='#CDBDE0'),
             C(14, 14.8, 1.4, fill='#CDBDE0')]
    M.DEFS['paperBig'] = M.el('pattern', ''.join(inner), id='paperBig', width=48, height=48,
                              patternUnits='userSpaceOnUse')
    return G(R(x, y, w, h, fill='url(#paperBig)'),
             R(x, y, w, h, fill=rad(key + 'Lamp', 60, -60, 760, [(0, '#FFF6E6', 0.5), (0.5, '#FFF6E6', 0.1),
                                                                  (1, '#4A3D5E', 0.08)], user=True)))


def beadboard(x, y, w, h):
    inner = [R(0, 0, 36, 80, fill=M.WAINS), line(1.6, 0, 1.6, 80, stroke=M.WAINS_L, stroke_width=3),
             line(5, 0, 5, 80, stroke='#E6DCF0', stroke_width=2)]
    M.DEFS['beadBig'] = M.el('pattern', ''.join(inner), id='beadBig', width=36, height=80,
                             patternUnits='userSpaceOnUse')
    return R(x, y, w, h, fill='url(#beadBig)')


# ================================================================ Zoom55: the shelf above the cistern
# Spot05 North's niche brought close: room (x, y) -> (SX(x), SY(y)).
NS = 2.45


def SX(x):
    return 256 + (x - 253) * NS


def SY(y):
    return 12 + (y - 5) * NS


def roll_big(x, y, w, h, key):
    """A spare roll standing upright (the room's roll, drawn close): foot at y."""
    ry = w * 0.1
    return G(P(f'M{ff(x)} {ff(y - h)} Q{ff(x + w / 2)} {ff(y - h - ry * 2)} {ff(x + w)} {ff(y - h)} '
               f'L{ff(x + w)} {ff(y)} Q{ff(x + w / 2)} {ff(y - ry * 2)} {ff(x)} {ff(y)} Z',
               fill=lin(key, 0, 0, 1, 0, [(0, '#FFFFFF'), (0.6, '#F4F2F7'), (1, '#D6D1DE')]),
               stroke='#A59CB4', stroke_width=MAIN - 0.5, stroke_linejoin='round'),
             P(f'M{ff(x + w * 0.18)} {ff(y - h + 6)} L{ff(x + w * 0.18)} {ff(y - 10)}', stroke='#FFFFFF',
               stroke_width=6, opacity=0.9, stroke_linecap='round'),
             # the quilted pattern of the paper, and the loose end of the sheet
             P(' '.join(f'M{ff(x + w * u)} {ff(y - h + 10)} L{ff(x + w * u)} {ff(y - 10)}' for u in (0.45, 0.62, 0.8)),
               stroke='#E3DFEA', stroke_width=2, stroke_dasharray='3 6'),
             P(f'M{ff(x + w * 0.72)} {ff(y - h * 0.5)} L{ff(x + w * 0.72)} {ff(y - 6)} L{ff(x + w * 0.86)} {ff(y - 4)} '
               f'L{ff(x + w * 0.86)} {ff(y - h * 0.5 + 4)} Z', fill='#F8F6FA', stroke='#C9C2D4', stroke_width=1.5))


def bastet_big(cx, base, s):
    """The golden seated-cat figurine in the ancient style, close: the room's silhouette with
    its eye, the inner ears, a broad bead collar and the tiny earring."""
    def X(x):
        return ff(cx + x * s)

    def Y(y):
        return ff(base - y * s)
    body = (f'M{X(-15)} {Y(0)} C{X(-17)} {Y(18)} {X(-14)} {Y(40)} {X(-9)} {Y(58)} C{X(-6)} {Y(70)} {X(-8)} {Y(80)} '
            f'{X(-7)} {Y(88)} L{X(-9)} {Y(104)} L{X(-3)} {Y(96)} L{X(3)} {Y(96)} L{X(9)} {Y(104)} L{X(7)} {Y(88)} '
            f'C{X(9)} {Y(80)} {X(7)} {Y(70)} {X(9)} {Y(62)} C{X(13)} {Y(48)} {X(17)} {Y(24)} {X(15)} {Y(0)} Z')
    gold = lin('z55Gold', 0, 0, 1, 0, [(0, GOLD_L), (0.3, GOLD), (0.75, '#B8923F'), (1, GOLD_D)])
    parts = [
        # the plinth: dark wood with a gold band
        shadow(R(cx - 22 * s, base + 2 * s, 50 * s, 10 * s, rx=4), sd=5, dx=8, dy=4, opacity=0.35),
        R(cx - 25 * s, base - 1, 50 * s, 11 * s, rx=4, fill=lin('z55Plinth', 0, 0, 0, 1, [(0, '#6E5640'), (1, '#3F3023')]),
          stroke='#2E2219', stroke_width=MAIN - 1),
        R(cx - 25 * s, base + 2 * s, 50 * s, 2.2 * s, fill=GOLD, opacity=0.85),
        # the seated body
        P(body, fill=gold, stroke=GOLD_D, stroke_width=MAIN - 0.5, stroke_linejoin='round'),
        # front legs and paws
        P(f'M{X(-4.5)} {Y(50)} L{X(-5.5)} {Y(3)} M{X(4.5)} {Y(50)} L{X(5.5)} {Y(3)}', fill='none', stroke=GOLD_D,
          stroke_width=DETAIL, opacity=0.85),
        P(f'M{X(-10)} {Y(1)} Q{X(-8)} {Y(5)} {X(-1.5)} {Y(3)} M{X(1.5)} {Y(3)} Q{X(8)} {Y(5)} {X(10)} {Y(1)}',
          fill='none', stroke=GOLD_D, stroke_width=2),
        # the tail curled round the feet
        P(f'M{X(14)} {Y(4)} C{X(26)} {Y(3)} {X(24)} {Y(-2)} {X(-6)} {Y(-1)}', fill='none', stroke=GOLD_D,
          stroke_width=4.5 * s * 0.9, stroke_linecap='round'),
        P(f'M{X(14)} {Y(4)} C{X(26)} {Y(3)} {X(24)} {Y(-2)} {X(-6)} {Y(-1)}', fill='none', stroke=GOLD,
          stroke_width=2.4 * s * 0.9, stroke_linecap='round'),
        # the inner ears
        P(f'M{X(-7.5)} {Y(101)} L{X(-4.5)} {Y(94)} L{X(-7)} {Y(91)} Z M{X(7.5)} {Y(101)} L{X(4.5)} {Y(94)} '
          f'L{X(7)} {Y(91)} Z', fill='#B8923F'),
        # the eyes, drawn long in the old style, and the nose
        P(f'M{X(-5.6)} {Y(86.5)} Q{X(-3.6)} {Y(88.2)} {X(-1.6)} {Y(86.3)} M{X(5.6)} {Y(86.5)} Q{X(3.6)} {Y(88.2)} '
          f'{X(1.6)} {Y(86.3)}', fill='none', stroke='#6B4E15', stroke_width=2.2, stroke_linecap='round'),
        P(f'M{X(-1.2)} {Y(82.4)} L{X(1.2)} {Y(82.4)} L{X(0)} {Y(81)} Z', fill='#6B4E15'),
        # the broad collar of beads
        P(f'M{X(-7.6)} {Y(76)} Q{X(0)} {Y(68)} {X(7.6)} {Y(76)} L{X(8.4)} {Y(72)} Q{X(0)} {Y(63)} {X(-8.4)} {Y(72)} Z',
          fill='#3F8FA0', stroke=GOLD_D, stroke_width=1.8),
        P(f'M{X(-8)} {Y(74)} Q{X(0)} {Y(65.6)} {X(8)} {Y(74)}', fill='none', stroke=GOLD_L, stroke_width=1.6,
          stroke_dasharray='2 3'),
        # the tiny earring in the right ear
        C(cx + 8.2 * s, base - 92 * s, 2.4 * s, fill='none', stroke='#FFF2C2', stroke_width=2.2),
        C(cx + 8.2 * s, base - 89.6 * s, 1.1 * s, fill='#FFF2C2'),
        # light on the rounded chest and flank
        P(f'M{X(-11)} {Y(46)} C{X(-12.5)} {Y(30)} {X(-12.5)} {Y(16)} {X(-10)} {Y(6)}', fill='none', stroke='#FFF4CC',
          stroke_width=5, opacity=0.75, stroke_linecap='round'),
        P(f'M{X(-6)} {Y(84)} C{X(-6.5)} {Y(92)} {X(-6)} {Y(96)} {X(-5)} {Y(99)}', fill='none', stroke='#FFF4CC',
          stroke_width=2.5, opacity=0.7, stroke_linecap='round'),
    ]
    return G(*parts)


def air_freshener(x, y, w, h):
    """The small pink air-freshener bottle: a rounded body, a spray cap, a flower label."""
    return G(shadow(R(x + 8, y - h + 6, w, h, rx=w * 0.32), sd=5, dx=6, opacity=0.3),
             R(x, y - h, w, h, rx=w * 0.32, fill=lin('z55Pink', 0, 0, 1, 0, [(0, '#F4DDEA'), (0.5, '#E9C9DD'),
                                                                           (1, '#C9A0BA')]),
               stroke='#9E7A95', stroke_width=MAIN - 0.5),
             R(x + w * 0.22, y - h - 24, w * 0.56, 26, rx=5, fill='#B98AAE', stroke='#8A6682', stroke_width=DETAIL),
             R(x + w * 0.34, y - h - 34, w * 0.32, 12, rx=3, fill='#F4F0F4', stroke='#8A6682', stroke_width=2),
             R(x + 6, y - h * 0.62, w - 12, h * 0.32, rx=6, fill='#FFF8FC', opacity=0.9),
             *[E(x + w / 2 + 7 * math.cos(a * math.pi / 2.5), y - h * 0.46 + 7 * math.sin(a * math.pi / 2.5), 4.2, 4.2,
                 fill='#E58FB5') for a in range(5)],
             C(x + w / 2, y - h * 0.46, 3.4, fill='#F6D36B'),
             R(x + 7, y - h + 10, 6, h * 0.46, rx=3, fill='#FFFFFF', opacity=0.6))


def zoom55():
    wood = lin('z55Wood', 0, 0, 1, 1, [(0, WOOD_L), (0.5, WOOD), (1, '#B08B63')])
    ix0, iy0, ix1, iy1 = SX(184), SY(19), SX(322), SY(195)
    parts = [wallpaper(-4, -4, 520, 650, 'z55'),
             # the cistern's top below the shelf (quiet, in the bottom band)
             shadow(R(SX(200), 574, SX(312) - SX(200), 90, rx=20), sd=8, dy=-4, opacity=0.25),
             R(SX(198), 580, SX(314) - SX(198), 80, rx=22, fill=lin('z55Cistern', 0, 0, 0, 1,
                                                                   [(0, '#FFFFFF'), (1, '#E3E0EA')]),
               stroke=M.WLINE, stroke_width=MAIN),
             shadow(R(SX(176), SY(10), SX(334) - SX(176), SY(212) - SY(10), rx=8), sd=9, dx=10, dy=10, opacity=0.3),
             # the back of the niche, lit by the little lamp under its top board
             R(ix0, iy0, ix1 - ix0, iy1 - iy0, fill='#BBA9D0'),
             R(ix0, iy0, ix1 - ix0, iy1 - iy0, fill=rad('z55Spot', 0.55, 0.0, 0.95, [(0, '#FFF3D6', 0.9),
                                                                                   (0.45, '#FFF3D6', 0.3),
                                                                                   (1, '#FFF3D6', 0)])),
             R(ix0, iy0, ix1 - ix0, 26, fill='#4A3D5E', opacity=0.18),
             R(ix0, iy0, 20, iy1 - iy0, fill='#4A3D5E', opacity=0.12),
             # the cone of light from the spotlight onto the figurine
             G(poly([(SX(252), iy0 + 10), (SX(264), iy0 + 10), (SX(292), iy1), (SX(226), iy1)], fill='#FFF6DC',
                    opacity=0.35), filter=blur(8)),
             E(SX(258), iy1 - 4, 80, 12, fill='#FFF3D0', opacity=0.6, filter=blur(6))]
    # the things on the shelf: two stacked rolls, the figurine, the air freshener
    parts += [shadow([R(SX(196), SY(128), 88, 170), R(SX(292), SY(150), 60, 110)], sd=6, dx=12, dy=-2, opacity=0.3),
              roll_big(SX(192), iy1 + 2, 34 * NS, 34 * NS, 'z55Roll1'),
              roll_big(SX(192), iy1 + 2 - 34 * NS, 34 * NS, 33 * NS, 'z55Roll2'),
              shadow(P(f'M{SX(250)} {iy1} L{SX(268)} {SY(90)} L{SX(282)} {iy1} Z'), sd=8, dx=16, opacity=0.3),
              bastet_big(SX(258), iy1 - 22, 2.38),
              air_freshener(SX(292), iy1 + 2, 22 * NS, 40 * NS)]
    # the frame boards
    parts += [R(SX(172), SY(5), SX(334) - SX(172), 15 * NS, rx=6, fill=wood, stroke=WOOD_D, stroke_width=MAIN),
              R(SX(172), SY(5), 13 * NS, SY(209) - SY(5), rx=6, fill=wood, stroke=WOOD_D, stroke_width=MAIN),
              R(SX(321), SY(5), 13 * NS, SY(209) - SY(5), rx=6,
                fill=lin('z55Wood2', 0, 0, 1, 0, [(0, '#B69069'), (1, WOOD)]), stroke=WOOD_D, stroke_width=MAIN),
              R(SX(172), SY(194), SX(334) - SX(172), 15 * NS, rx=6, fill=wood, stroke=WOOD_D, stroke_width=MAIN),
              P(f'M{SX(180)} {SY(200)} Q{SX(230)} {SY(197)} {SX(300)} {SY(201)} M{SX(184)} {SY(12)} Q{SX(250)} '
                f'{SY(10)} {SX(320)} {SY(13)} M{SX(176)} 120 Q{SX(179)} 260 {SX(177)} 420 M{SX(328)} 90 Q{SX(325)} '
                f'240 {SX(327)} 400', fill='none', stroke='#A9855D', stroke_width=1.6, opacity=0.7),
              P(f'M{SX(176)} {SY(26)} L{SX(176)} {SY(190)}', stroke='#F0DCC0', stroke_width=3, opacity=0.6),
              # the little spotlight, its lamp glowing
              R(SX(246), SY(19) - 2, 24 * NS, 7 * NS, rx=6, fill='#F4F1EA', stroke='#9A8F80', stroke_width=DETAIL),
              E(SX(258), SY(19) + 7 * NS - 3, 16, 5, fill='#FFF6D0', stroke='#C9B98F', stroke_width=1.5),
              E(SX(258), SY(19) + 7 * NS, 30, 10, fill='#FFF3C8', opacity=0.7, filter=blur(6))]
    return ''.join(parts)


# ================================================================ Zoom56: the open cabinet
CAB = (60, 470)             # inner left and right of the carcass
SHELF_Y = (150, 396)        # tops of the top and middle shelf boards (the compartments sit above them)
BOARD = 16                  # thickness of a shelf board
TILE56 = (172, 192, 170)    # x, y, size of the Toilet tile's face


def back_panel(x0, y0, x1, y1, key):
    return [R(x0, y0, x1 - x0, y1 - y0, fill=lin(key, 0, 0, 0, 1, [(0, '#6E5036'), (1, '#9A7652')])),
            P(' '.join(f'M{x0} {y} Q{(x0 + x1) / 2} {y + 6} {x1} {y - 2}' for y in range(y0 + 30, y1, 46)),
              fill='none', stroke='#5E4430', stroke_width=1.6, opacity=0.5),
            R(x0, y0, x1 - x0, 18, fill='#3B2A20', opacity=0.35),
            R(x0, y0, 18, y1 - y0, fill='#3B2A20', opacity=0.25)]


def shelf_board(y):
    x0, x1 = CAB
    return G(R(x0 - 4, y, x1 - x0 + 8, BOARD, rx=3, fill=lin('z56Board', 0, 0, 0, 1, [(0, '#E6CCAA'), (1, '#B8936A')]),
               stroke='#8C6A44', stroke_width=DETAIL),
             line(x0 + 4, y + 3, x1 - 4, y + 3, stroke='#F3E3CC', stroke_width=2, opacity=0.7))


def middle_compartment(with_tile):
    """The middle shelf: the birch tile carved with a toilet, leaning on the back, and one spare roll."""
    x0, x1 = CAB
    top, bot = SHELF_Y[0] + BOARD, SHELF_Y[1]
    parts = back_panel(x0, top, x1, bot, 'z56Back2')
    parts += [shadow(E(430, bot - 6, 52, 10), sd=5, dx=8, opacity=0.4),
              shadow(R(384, bot - 86, 60, 80, rx=20), sd=8, dx=14, opacity=0.25),
              roll_big(370, bot, 84, 92, 'z56RollM')]
    if with_tile:
        x, y, s = TILE56
        parts.append(M.tap('Zoom56', 0, birch_tile(M, 'z56Toilet', 'Toilet', x, y, s, t=12)))
    parts.append(shelf_board(bot))
    return parts


def zoom56():
    x0, x1 = CAB
    parts = [wallpaper(-4, -4, 520, 650, 'z56'), beadboard(-4, 560, 520, 90),
             R(-4, 556, 520, 10, fill='#F4F0F8', stroke='#A99CBE', stroke_width=2),
             shadow(R(x0 + 4, -20, x1 - x0 + 40, 580), sd=10, dx=12, dy=10, opacity=0.3),
             # the carcass: sides and bottom board
             R(x0 - 18, -20, x1 - x0 + 36, 572, rx=8, fill=lin('z56Wood', 0, 0, 1, 1, [(0, WOOD_L), (0.45, WOOD),
                                                                                       (1, '#A98459')]),
               stroke=WOOD_D, stroke_width=MAIN)]
    # top compartment: three rolls side by side
    parts += back_panel(x0, -20, x1, SHELF_Y[0], 'z56Back1')
    parts += [shadow([R(110, 62, 70, 84, rx=20), R(230, 62, 70, 84, rx=20), R(350, 62, 70, 84, rx=20)], sd=8, dx=14,
                     opacity=0.25)]
    for i, x in enumerate((92, 212, 332)):
        parts.append(roll_big(x, SHELF_Y[0], 92, 96, f'z56RollT{i}'))
    parts.append(shelf_board(SHELF_Y[0]))
    parts += middle_compartment(True)
    # bottom compartment: a mint cleaner and a wrapped pack of rolls
    btop, bbot = SHELF_Y[1] + BOARD, 508
    parts += back_panel(x0, btop, x1, bbot, 'z56Back3')
    parts += [shadow([R(104, 420, 60, 90), R(230, 416, 200, 92)], sd=5, dx=10, opacity=0.35),
              # the cleaner: a mint bottle with a white trigger head
              R(92, 432, 64, 76, rx=14, fill=lin('z56Mint', 0, 0, 1, 0, [(0, '#CBEBDF'), (0.5, M.MINT), (1, '#86BFAA')]),
                stroke='#5F9A85', stroke_width=MAIN - 0.5),
              R(104, 412, 40, 24, rx=5, fill='#F4F4F4', stroke='#8E8E8E', stroke_width=DETAIL),
              P('M142 418 L170 416 L170 426 L144 430 Z', fill='#F4F4F4', stroke='#8E8E8E', stroke_width=DETAIL),
              P('M132 436 Q140 450 132 462', fill='none', stroke='#8E8E8E', stroke_width=3),
              R(100, 458, 48, 26, rx=5, fill='#F2FBF7', opacity=0.9),
              P('M108 471 L140 471', stroke='#6FA893', stroke_width=3, stroke_linecap='round'),
              R(98, 442, 7, 56, rx=3.5, fill='#FFFFFF', opacity=0.55),
              # the pack: rolls wrapped in lavender-banded film
              R(226, 416, 206, 92, rx=14, fill='#F3EFF7', stroke='#A59CB4', stroke_width=MAIN - 0.5),
              P('M294 418 L294 506 M364 418 L364 506', stroke='#D4CCE0', stroke_width=3),
              R(226, 446, 206, 24, fill='#C9B8E2', opacity=0.9),
              P(' '.join(f'M{x} 420 Q{x + 10} 426 {x + 2} 440' for x in (246, 316, 386)), fill='none',
                stroke='#FFFFFF', stroke_width=4, opacity=0.8, stroke_linecap='round'),
              ]
    parts.append(R(x0 - 4, bbot, x1 - x0 + 8, 24, rx=4, fill=lin('z56Bottom', 0, 0, 0, 1, [(0, '#E6CCAA'),
                                                                                           (1, '#B8936A')]),
                   stroke='#8C6A44', stroke_width=DETAIL))
    # the door, swung open on its left hinges toward the eye: its inner face and the back of the lock
    door = [(x0 - 18, -20), (-40, -60), (-40, 640), (x0 - 18, 552)]
    parts += [shadow(poly([(x0 - 10, -20), (0, -40), (0, 600), (x0 - 10, 552)]), sd=8, dx=8, opacity=0.3),
              poly(door, fill=lin('z56DoorIn', 0, 0, 1, 0, [(0, '#B89269'), (1, '#E5C9A4')]), stroke=WOOD_D,
                   stroke_width=MAIN, stroke_linejoin='round'),
              poly([(x0 - 26, 30), (-20, 10), (-20, 560), (x0 - 26, 504)], fill='none', stroke='#A98459',
                   stroke_width=2, opacity=0.7),
              # the lock's brass back box with its bolt
              poly([(x0 - 30, 226), (8, 212), (8, 338), (x0 - 30, 330)], fill=lin('z56LockBack', 0, 0, 1, 1,
                                                                                  [(0, '#F3DC98'), (1, '#A8843A')]),
                   stroke='#86672A', stroke_width=DETAIL),
              poly([(x0 - 30, 262), (x0 - 16, 262), (x0 - 16, 290), (x0 - 30, 290)], fill='#C9A24C', stroke='#86672A',
                   stroke_width=2),
              C(18, 232, 3, fill='#86672A'), C(18, 318, 3, fill='#86672A'),
              # the hinges
              R(x0 - 24, 40, 10, 40, rx=3, fill='#8C6D3A'), R(x0 - 24, 460, 10, 40, rx=3, fill='#8C6D3A')]
    return ''.join(parts)


def zoom56a():
    return ''.join(middle_compartment(False))


# ================================================================ Zoom57: the cat family tree
PX0, PY0, PX1, PY1 = 66, 10, 446, 506      # the poster's frame
# Africa's northern half: (longitude, latitude) from the Gulf of Guinea up the west coast, along the
# Mediterranean, down the Red Sea to the Horn; the map fades out below 4 degrees north
AFRICA = [(9.6, 4.0), (8.5, 4.5), (6.5, 4.3), (4.5, 6.2), (2.0, 6.3), (-1.0, 5.0), (-4.0, 5.2), (-7.5, 4.4),
          (-10.5, 6.2), (-12.0, 7.5), (-13.5, 9.5), (-15.5, 11.5), (-16.7, 13.0), (-17.4, 14.7), (-16.1, 17.0),
          (-16.5, 19.5), (-16.5, 22.6), (-15.0, 24.5), (-13.0, 27.6), (-11.0, 28.6), (-9.8, 30.2), (-9.6, 32.0),
          (-8.5, 33.4), (-6.8, 34.2), (-5.9, 35.8), (-4.4, 35.2), (-2.0, 35.1), (0.0, 35.9), (1.5, 36.5),
          (3.2, 36.8), (6.0, 37.0), (8.6, 36.9), (10.2, 37.3), (11.0, 36.9), (10.6, 35.6), (11.1, 35.0),
          (10.4, 34.1), (10.1, 33.6), (11.2, 33.2), (12.2, 32.8), (13.4, 32.9), (15.2, 32.4), (16.0, 31.4),
          (17.4, 31.0), (18.9, 30.4), (19.9, 30.8), (20.1, 31.9), (20.5, 32.4), (21.8, 32.9), (23.1, 32.6),
          (24.9, 31.8), (26.8, 31.5), (29.0, 30.9), (30.4, 31.4), (32.3, 31.3), (34.2, 31.3), (34.9, 29.5),
          (34.3, 28.0), (33.6, 28.3), (32.6, 29.9), (32.9, 28.6), (33.8, 27.0), (35.2, 24.6), (36.4, 22.0),
          (37.2, 20.0), (38.5, 18.0), (39.5, 15.5), (41.5, 13.0), (43.3, 11.8), (44.5, 10.4), (47.0, 11.2),
          (51.2, 11.8), (50.8, 10.0), (49.0, 6.0), (47.5, 4.0)]
COAST = (20, 62)   # the Mediterranean coast, from Morocco's Atlantic shore to Sinai: points [20 .. 62)


def geo(lon, lat):
    """Longitude and latitude onto the poster."""
    return 102 + (lon + 17.5) * 4.45, 286 + (37.5 - lat) * 4.45


def house_cat_head(key, cx, cy, r, fur, line_c, face=None, stripes=None, ear_in='#F1B3BD', eyes='#B9CF4E',
                   points=None):
    """A house cat's head at a branch tip: round face, ears, eyes, nose, cheek stripes or a dark mask."""
    ears = (f'M{ff(cx - r * 0.95)} {ff(cy - r * 0.2)} L{ff(cx - r * 0.82)} {ff(cy - r * 1.35)} '
            f'L{ff(cx - r * 0.2)} {ff(cy - r * 0.8)} Z M{ff(cx + r * 0.95)} {ff(cy - r * 0.2)} '
            f'L{ff(cx + r * 0.82)} {ff(cy - r * 1.35)} L{ff(cx + r * 0.2)} {ff(cy - r * 0.8)} Z')
    inner = (f'M{ff(cx - r * 0.8)} {ff(cy - r * 0.45)} L{ff(cx - r * 0.74)} {ff(cy - r * 1.08)} '
             f'L{ff(cx - r * 0.36)} {ff(cy - r * 0.78)} Z M{ff(cx + r * 0.8)} {ff(cy - r * 0.45)} '
             f'L{ff(cx + r * 0.74)} {ff(cy - r * 1.08)} L{ff(cx + r * 0.36)} {ff(cy - r * 0.78)} Z')
    parts = [P(ears, fill=points or fur, stroke=line_c, stroke_width=DETAIL, stroke_linejoin='round'),
             P(inner, fill=ear_in if not points else '#7A5E4C'),
             E(cx, cy, r * 1.04, r * 0.92, fill=fur, stroke=line_c, stroke_width=DETAIL)]
    if face:
        parts.append(E(cx, cy + r * 0.2, r * 0.62, r * 0.52, fill=face, opacity=0.95))
    if stripes:
        parts.append(P(f'M{ff(cx)} {ff(cy - r * 0.9)} L{ff(cx)} {ff(cy - r * 0.55)} M{ff(cx - r * 0.32)} '
                       f'{ff(cy - r * 0.86)} L{ff(cx - r * 0.22)} {ff(cy - r * 0.5)} M{ff(cx + r * 0.32)} '
                       f'{ff(cy - r * 0.86)} L{ff(cx + r * 0.22)} {ff(cy - r * 0.5)} M{ff(cx - r)} {ff(cy + r * 0.05)} '
                       f'L{ff(cx - r * 0.68)} {ff(cy + r * 0.1)} M{ff(cx + r)} {ff(cy + r * 0.05)} '
                       f'L{ff(cx + r * 0.68)} {ff(cy + r * 0.1)}', stroke=stripes, stroke_width=2.4,
                       stroke_linecap='round'))
    for sx in (-1, 1):
        parts.append(E(cx + sx * r * 0.38, cy - r * 0.05, r * 0.16, r * 0.19, fill=eyes, stroke='#2B2B2B',
                       stroke_width=1.2))
        parts.append(E(cx + sx * r * 0.38, cy - r * 0.04, r * 0.06, r * 0.15, fill='#2B2B2B'))
    parts += [P(f'M{ff(cx - r * 0.1)} {ff(cy + r * 0.22)} L{ff(cx + r * 0.1)} {ff(cy + r * 0.22)} L{ff(cx)} '
                f'{ff(cy + r * 0.34)} Z', fill='#D9776B'),
              P(f'M{ff(cx - r * 0.2)} {ff(cy + r * 0.45)} Q{ff(cx - r * 0.1)} {ff(cy + r * 0.56)} {ff(cx)} '
                f'{ff(cy + r * 0.4)} Q{ff(cx + r * 0.1)} {ff(cy + r * 0.56)} {ff(cx + r * 0.2)} {ff(cy + r * 0.45)}',
                fill='none', stroke='#6B5A4E', stroke_width=1.4, stroke_linecap='round')]
    return G(*parts)


def wild_cat(x, y, s):
    """The sandy, striped African wildcat standing side-on, facing right, its feet on the line y."""
    def pt(u, v):
        return ff(x + u * s), ff(y - v * s)

    def d(*cmds):
        out = []
        for c in cmds:
            if isinstance(c, str):
                out.append(c)
            else:
                out.append('%s %s' % pt(*c))
        return ' '.join(out)
    sand, line_c, stripe = '#D9B57C', '#946F3D', '#8C6A3A'
    far_legs = d('M', (-17, 18), 'L', (-15, 1), 'M', (18, 18), 'L', (21, 1))
    near_legs = d('M', (-22, 20), 'L', (-24, 1), 'M', (13, 20), 'L', (14, 1))
    tail = d('M', (-28, 30), 'C', (-40, 30), (-46, 20), (-44, 6))
    body = d('M', (-30, 26), 'C', (-32, 38), (-18, 40), (0, 38), 'C', (14, 37), (24, 38), (30, 34),
             'C', (34, 30), (32, 18), (22, 16), 'L', (-20, 16), 'C', (-28, 16), (-30, 20), (-30, 26), 'Z')
    hx, hy = 35, 42
    head = d('M', (hx - 9, hy + 2), 'L', (hx - 8, hy + 14), 'L', (hx - 2, hy + 9), 'L', (hx + 3, hy + 9),
             'L', (hx + 8, hy + 14), 'L', (hx + 10, hy + 2), 'C', (hx + 14, hy - 6), (hx + 6, hy - 10), (hx, hy - 10),
             'C', (hx - 8, hy - 10), (hx - 13, hy - 5), (hx - 9, hy + 2), 'Z')
    parts = [P(far_legs, stroke='#B89358', stroke_width=6.5 * s, stroke_linecap='round'),
             P(tail, fill='none', stroke=line_c, stroke_width=8 * s, stroke_linecap='round'),
             P(tail, fill='none', stroke=sand, stroke_width=5.2 * s, stroke_linecap='round'),
             P(tail, fill='none', stroke='#5E4528', stroke_width=5.2 * s, stroke_dasharray=f'{ff(2.6 * s)} {ff(4.4 * s)}'),
             C(*[float(v) for v in pt(-44, 6)], 3 * s, fill='#3B2B1A'),
             P(near_legs, stroke=line_c, stroke_width=8 * s, stroke_linecap='round'),
             P(near_legs, stroke=sand, stroke_width=5.4 * s, stroke_linecap='round'),
             P(body, fill=sand, stroke=line_c, stroke_width=DETAIL, stroke_linejoin='round'),
             P(body, fill=lin('z57Belly', 0, 0, 0, 1, [(0, '#FFFFFF', 0.25), (0.6, '#FFFFFF', 0), (1, '#7A5A30', 0.2)])),
             # the wild cat's faint stripes on the flank and bars on the legs
             P(d('M', (-16, 37), 'Q', (-18, 29), (-15, 21), 'M', (-6, 38), 'Q', (-8, 30), (-5, 22),
                 'M', (4, 37.5), 'Q', (2, 30), (5, 23), 'M', (14, 36), 'Q', (12, 29), (15, 24),
                 'M', (-26, 9), 'L', (-22, 9), 'M', (12, 8), 'L', (16, 8)), fill='none', stroke=stripe,
               stroke_width=2.4, stroke_linecap='round', opacity=0.8),
             P(head, fill=sand, stroke=line_c, stroke_width=DETAIL, stroke_linejoin='round'),
             P(d('M', (hx - 6, hy + 4), 'L', (hx - 6, hy + 10), 'L', (hx - 3, hy + 7), 'Z', 'M', (hx + 6, hy + 4),
                 'L', (hx + 6, hy + 10), 'L', (hx + 3, hy + 7), 'Z'), fill='#C98E7E'),
             P(d('M', (hx - 2, hy + 7), 'L', (hx - 1, hy + 3), 'M', (hx + 2, hy + 7), 'L', (hx + 1, hy + 3)),
               stroke=stripe, stroke_width=1.6, stroke_linecap='round'),
             E(*[float(v) for v in pt(hx - 3.8, hy)], 1.8 * s, 2.1 * s, fill='#8FA83E', stroke='#3B2B1A',
               stroke_width=1),
             E(*[float(v) for v in pt(hx + 3.8, hy)], 1.8 * s, 2.1 * s, fill='#8FA83E', stroke='#3B2B1A',
               stroke_width=1),
             P(d('M', (hx - 1.4, hy - 4), 'L', (hx + 1.4, hy - 4), 'L', (hx, hy - 5.6), 'Z'), fill='#B9786B'),
             P(d('M', (hx - 12, hy - 3), 'L', (hx - 22, hy - 1), 'M', (hx + 12, hy - 3), 'L', (hx + 22, hy - 1)),
               stroke='#FFF8EC', stroke_width=1.2)]
    return G(*parts)


def zoom57():
    parts = [wallpaper(-4, -4, 520, 650, 'z57'),
             shadow(R(PX0 + 10, PY0 + 12, PX1 - PX0, PY1 - PY0, rx=6), sd=9, opacity=0.32),
             R(PX0, PY0, PX1 - PX0, PY1 - PY0, rx=6, fill=lin('z57Frame', 0, 0, 1, 1, [(0, '#B08B63'), (1, '#6E5136')]),
               stroke='#5A4128', stroke_width=MAIN),
             R(PX0 + 8, PY0 + 8, PX1 - PX0 - 16, PY1 - PY0 - 16, rx=3, fill='none', stroke='#C9A47A', stroke_width=2,
               opacity=0.7)]
    x0, y0, x1, y1 = PX0 + 18, PY0 + 18, PX1 - 18, PY1 - 18
    parts += [R(x0, y0, x1 - x0, y1 - y0, fill='#FBF3E2'),
              R(x0, y0, x1 - x0, y1 - y0, fill=lin('z57Age', 0, 0, 1, 1, [(0, '#FFFFFF', 0.4), (1, '#E9D8B8', 0.4)])),
              R(x0 + 8, y0 + 8, x1 - x0 - 16, y1 - y0 - 16, fill='none', stroke='#D8C29C', stroke_width=2)]
    # Africa's northern half, the Mediterranean coast shaded
    outline = [geo(lo, la) for lo, la in AFRICA]
    coast = outline[COAST[0]:COAST[1]]
    mid = clip('z57Map', poly(outline))
    parts += [poly(outline, fill='#EFDDB4', stroke='#B8935B', stroke_width=DETAIL, stroke_linejoin='round'),
              G(P(M.pts(coast, close=False), fill='none', stroke='#D2AC6C', stroke_width=26, stroke_linejoin='round'),
                P(M.pts(coast, close=False), fill='none', stroke='#BC9150', stroke_width=8, opacity=0.6,
                  stroke_linejoin='round'),
                R(86, 380, 350, 62, fill=lin('z57MapFade', 0, 0, 0, 1, [(0, '#FBF3E2', 0), (1, '#FBF3E2', 1)])),
                clip_path=mid),
              # the Nile, a thin line down to the sea
              P(M.pts([geo(32.5, 15.6), geo(33.6, 19.5), geo(32.6, 24.0), geo(31.0, 28.0), geo(31.2, 30.0),
                       geo(30.9, 31.3)], close=False), fill='none', stroke='#8FB3C8', stroke_width=2.4,
                stroke_linecap='round'),
              # the sea: a few soft wave lines
              P(' '.join(f'M{ff(geo(lo, la)[0])} {ff(geo(lo, la)[1])} q7 -4 14 0 q7 4 14 0'
                         for lo, la in ((-14, 39.6), (2, 40.4), (36, 39.4), (-24, 24))), fill='none',
                stroke='#A7C4D2', stroke_width=2, opacity=0.8)]
    # the tree: a trunk from the wild cat's back to four branch tips
    tx, ty = 250, 262
    tips = [(142, 150), (218, 140), (300, 140), (378, 150)]
    branches = [f'M{tx} {ty} C{tx - 4} 260 {tx + 6} 236 {tx} 210']
    for bx, by in tips:
        branches.append(f'M{tx} 214 C{(tx + bx) / 2} {200 + (bx - tx) * 0.05} {bx + (tx - bx) * 0.2} 200 {bx} {by + 26}')
    parts += [P(' '.join(branches), fill='none', stroke='#8C6A44', stroke_width=7, stroke_linecap='round'),
              P(' '.join(branches), fill='none', stroke='#A98458', stroke_width=3, stroke_linecap='round',
                opacity=0.8),
              P(f'M{tx - 40} 236 Q{tx - 60} 226 {tx - 56} 214 M{tx + 40} 236 Q{tx + 60} 226 {tx + 56} 214', fill='none',
                stroke='#8C6A44', stroke_width=3.5, stroke_linecap='round')]
    r = rng(57)
    for x, y, a in ((178, 196, -20), (206, 178, 30), (240, 192, -30), (284, 186, 30), (318, 176, -20),
                    (350, 196, 20), (226, 230, 40), (300, 232, -40), (160, 222, 10), (366, 222, -10), (256, 252, 0)):
        parts.append(E(x, y, 11, 6, fill='#9FC08A', stroke='#6F9A5C', stroke_width=1.5, opacity=0.9,
                       transform=f'rotate({a} {x} {y})'))
    # the house cats at the branch tips: tabby, white, seal-point, orange
    parts += [house_cat_head('t', 142, 150, 24, '#A3A3A3', '#6E6E6E', face='#D8D8D8', stripes='#5E5E5E'),
              house_cat_head('w', 218, 140, 24, '#FFFFFF', '#9A9A9A', eyes='#8FC0E8'),
              house_cat_head('k', 300, 140, 24, '#F3E6CF', '#A8957A', face='#5B4334', points='#5B4334',
                             eyes='#6FA8DC'),
              house_cat_head('m', 378, 150, 24, '#F0A04B', '#B9702F', stripes='#C9742D', face='#F8D2A4')]
    # their Latin name in small capitals above each
    for cx, cy in tips:
        parts.append(lettering(M, 'CATUS', cx, cy - 44, 14, '#7A6650', sw=2.4, track=0.28,
                               sizes=[16, 12, 12, 12, 12]))
    # the wild cat at the root, standing on the map (on Libya's coast)
    parts.append(shadow(E(252, 326, 48, 5), sd=3, opacity=0.35))
    parts.append(wild_cat(246, 325, 1.75))
    # its name along the foot of the poster
    parts.append(lettering(M, 'FELIS LYBICA', 256, 478, 30, '#5E4A34', sw=4.6, track=0.3,
                           sizes=[36, 28, 28, 28, 28, 28, 36, 28, 28, 28, 28, 28]))
    # glass over the print: a soft diagonal glare
    parts += [G(poly([(x0, 260), (x0 + 200, y0), (x0 + 250, y0), (x0, 320)], fill='#FFFFFF', opacity=0.2),
                poly([(x1 - 60, y1), (x1, y1 - 80), (x1, y1 - 50), (x1 - 30, y1)], fill='#FFFFFF', opacity=0.15),
                clip_path=clip('z57Glass', R(x0, y0, x1 - x0, y1 - y0)))]
    return ''.join(parts)
