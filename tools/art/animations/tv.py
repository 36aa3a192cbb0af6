"""TV: the advert on the television in Zoom35 (8 s, looping while the view is shown).

The channel ident (a cat-face logo on orange, blinking once), the mint fridge of the kitchen,
then its keypad close: a paw presses milk, carrot, fish, cheese and egg, each with its number
in a bubble, and the fridge door opens with a sparkle. The five keys keep their places on the
keypad (fish, milk, egg, cheese, carrot, as on the kitchen's fridge), so the player sees which
place is pressed. Everything is drawn inside the screen (92..420, 130..380) with faint scan lines.
"""
import math

from acommon import S4, Z, ff, write_clip

G, R, C, E, P, poly, line = S4.G, S4.R, S4.C, S4.E, S4.P, S4.poly, S4.line
lin, rad, blur, clip, shadow = S4.lin, S4.rad, S4.blur_filter, S4.clip, S4.shadow
UC = Z.ITEMS.c          # the item pictures' kit: the fish shape of the tags and keys

SX0, SY0, SX1, SY1 = 92, 130, 420, 380
MINT = '#A9DCC9'
MINT_LINE = '#56806F'
ORDER = ('fish', 'milk', 'egg', 'cheese', 'carrot')          # left to right on the keypad
PRESSES = ('milk', 'carrot', 'fish', 'cheese', 'egg')        # the advert's sequence, numbered 1..5
KEY_Y, KEY_R = 292, 25


def key_x(i):
    return 140 + i * 58


# ---------------------------------------------------------------- the food icons of the fridge's keys
# (the same shapes as the keypad's own keys, tools/art/puzzles/puzzle09.py, on a 100-unit box)
def icon(name):
    if name == 'fish':
        return G(UC.fish('#3D7BD9', eye='#FFFFFF'), transform='scale(0.78)')
    if name == 'milk':
        body = 'M -14 -8 L -14 34 Q -14 40 -8 40 L 8 40 Q 14 40 14 34 L 14 -8 L 6 -22 L 6 -32 L -6 -32 L -6 -22 Z'
        return G(P(body, fill='#FFFFFF', stroke='#4C79B8', stroke_width=4, stroke_linejoin='round'),
                 R(-8, -38, 16, 8, rx=2, fill='#4C79B8'), R(-14, 6, 28, 18, fill='#7FB2EA'),
                 P('M -8 14 L 8 14', stroke='#FFFFFF', stroke_width=3, stroke_linecap='round'),
                 P('M -9 -4 L -9 30', stroke='#DDE9F7', stroke_width=3, stroke_linecap='round'),
                 transform='translate(0 -3) scale(0.95)')
    if name == 'egg':
        d = 'M 0 -36 C 20 -36 30 -2 30 14 C 30 32 16 40 0 40 C -16 40 -30 32 -30 14 C -30 -2 -20 -36 0 -36 Z'
        return G(P(d, fill='#FBEBC9', stroke='#B8925A', stroke_width=4),
                 P('M -16 -10 C -12 -22 -6 -28 0 -30', fill='none', stroke='#FFFFFF', stroke_width=4,
                   stroke_linecap='round', opacity=0.9), transform='scale(0.9)')
    if name == 'cheese':
        d = 'M -36 22 L -36 -2 L 30 -26 L 38 -8 L 38 22 Z'
        holes = [(-18, 8, 6), (6, 12, 4.5), (22, 2, 5), (-4, -4, 3.5)]
        return G(P(d, fill='#F6C945', stroke='#B07E1C', stroke_width=4, stroke_linejoin='round'),
                 P('M -36 -2 L 38 -8', stroke='#B07E1C', stroke_width=3),
                 P('M -36 -2 L 30 -26 L 38 -8 Z', fill='#FBE08A', stroke='#B07E1C', stroke_width=3,
                   stroke_linejoin='round'),
                 *[C(x, y, r, fill='#D9A22C') for x, y, r in holes], transform='translate(0 4)')
    body = 'M -10 -18 C 2 -26 20 -16 16 -4 L -26 38 C -30 42 -34 38 -30 34 Z'
    return G(P('M 8 -16 C 6 -30 12 -38 20 -42 C 20 -32 16 -24 12 -16 Z', fill='#5E9E5A', stroke='#3C6B3A',
               stroke_width=2.5),
             P('M 12 -12 C 20 -22 32 -24 40 -20 C 34 -12 24 -8 16 -8 Z', fill='#86BF6B', stroke='#3C6B3A',
               stroke_width=2.5),
             P(body, fill='#F0873A', stroke='#B4551C', stroke_width=4, stroke_linejoin='round'),
             P('M -4 -4 L 4 2 M -12 10 L -4 15 M -18 22 L -11 26', stroke='#B4551C', stroke_width=2.5,
               stroke_linecap='round'), transform='translate(4 2) scale(0.9)')


def key(i, lit=False, r=KEY_R, cx=None, cy=KEY_Y):
    cx = key_x(i) if cx is None else cx
    parts = []
    if lit:
        parts.append(C(cx, cy, r + 14, fill='#FFE27A', opacity=0.75, filter=blur(6)))
    parts += [C(cx, cy, r + 3, fill='#7FB8A2', stroke=MINT_LINE, stroke_width=2),
              C(cx, cy, r, fill=rad('tvKeyFace' + ('Lit' if lit else ''), 0.4, 0.35, 0.7,
                                   [(0, '#FFFFFF'), (0.7, '#FFF6D2' if lit else '#F7FAF8'),
                                    (1, '#F2D67A' if lit else '#D9E6E0')]),
                stroke='#E0A526' if lit else '#5C7F72', stroke_width=3.5 if lit else 3),
              G(icon(ORDER[i]), transform=f'translate({ff(cx)} {ff(cy + 1)}) scale({ff(r / 50 * 1.05)})'),
              P(f'M{ff(cx - r + 6)} {ff(cy - 4)} A{ff(r - 6)} {ff(r - 6)} 0 0 1 {ff(cx - 5)} {ff(cy - r + 6)}',
                fill='none', stroke='#FFFFFF', stroke_width=2.5, stroke_linecap='round', opacity=0.8)]
    return G(*parts)


def house(cx, cy, s, color):
    d = (f'M{ff(cx - 26 * s)} {ff(cy + 2 * s)} L{ff(cx)} {ff(cy - 22 * s)} L{ff(cx + 26 * s)} {ff(cy + 2 * s)} '
         f'L{ff(cx + 18 * s)} {ff(cy + 2 * s)} L{ff(cx + 18 * s)} {ff(cy + 26 * s)} L{ff(cx - 18 * s)} '
         f'{ff(cy + 26 * s)} L{ff(cx - 18 * s)} {ff(cy + 2 * s)} Z')
    return G(P(d, fill=color, stroke=color, stroke_width=3 * s, stroke_linejoin='round'),
             R(cx - 6 * s, cy + 10 * s, 12 * s, 16 * s, rx=2 * s, fill='#E6F6EF'),
             P(f'M{ff(cx + 8 * s)} {ff(cy - 14 * s)} L{ff(cx + 8 * s)} {ff(cy - 24 * s)} L{ff(cx + 15 * s)} '
               f'{ff(cy - 24 * s)} L{ff(cx + 15 * s)} {ff(cy - 8 * s)}', fill=color))


# ---------------------------------------------------------------- the shots
def screen(*items):
    """The screen's picture: clipped to the rounded screen, with scan lines and the glass's gloss."""
    shape = R(SX0, SY0, SX1 - SX0, SY1 - SY0, rx=36)
    cid = clip('tvScreen', shape)
    lines = P(' '.join(f'M{SX0} {y} L{SX1} {y}' for y in range(SY0 + 2, SY1, 4)), stroke='#1E2A36', stroke_width=1.4,
              opacity=0.12)
    vignette = R(SX0, SY0, SX1 - SX0, SY1 - SY0, fill=rad('tvVignette', 0.5, 0.5, 0.72,
                                                           [(0, '#000000', 0), (0.75, '#000000', 0.05),
                                                            (1, '#000000', 0.3)]))
    gloss = P(f'M{SX0 + 8} {SY0 + 120} Q{SX0 + 10} {SY0 + 16} {SX0 + 100} {SY0 + 10}', fill='none', stroke='#FFFFFF',
              stroke_width=3, opacity=0.35, stroke_linecap='round')
    return S4.document(G(*items, lines, vignette, clip_path=cid) + gloss)


def ident(blink):
    """The channel's ident: a white cat-face logo on warm orange."""
    cx, cy = 256, 250
    face = (f'M{cx - 58} {cy - 10} L{cx - 50} {cy - 78} L{cx - 14} {cy - 48} Q{cx} {cy - 52} {cx + 14} {cy - 48} '
            f'L{cx + 50} {cy - 78} L{cx + 58} {cy - 10} C{cx + 64} {cy + 34} {cx + 34} {cy + 56} {cx} {cy + 56} '
            f'C{cx - 34} {cy + 56} {cx - 64} {cy + 34} {cx - 58} {cy - 10} Z')
    parts = [R(SX0, SY0, SX1 - SX0, SY1 - SY0, fill=rad('tvOrange', 0.5, 0.45, 0.75, [(0, '#FFC46B'), (0.6, '#F6A23C'),
                                                                                   (1, '#E07B22')])),
             # soft rays turning behind the logo
             *[P(f'M{cx} {cy} L{ff(cx + 300 * math.cos(math.radians(a - 6)))} {ff(cy + 300 * math.sin(math.radians(a - 6)))} '
                 f'L{ff(cx + 300 * math.cos(math.radians(a + 6)))} {ff(cy + 300 * math.sin(math.radians(a + 6)))} Z',
                 fill='#FFFFFF', opacity=0.12) for a in range(0, 360, 30)],
             shadow(P(face), color='#8A3F0A', sd=5, dy=6, opacity=0.35),
             P(face, fill='#FFFFFF', stroke='#B85A14', stroke_width=4, stroke_linejoin='round'),
             P(f'M{cx - 44} {cy - 56} L{cx - 24} {cy - 42} L{cx - 42} {cy - 32} Z M{cx + 44} {cy - 56} '
               f'L{cx + 24} {cy - 42} L{cx + 42} {cy - 32} Z', fill='#F7B9A6')]
    if blink:
        parts.append(P(f'M{cx - 34} {cy - 6} Q{cx - 22} {cy + 4} {cx - 10} {cy - 6} M{cx + 10} {cy - 6} '
                       f'Q{cx + 22} {cy + 4} {cx + 34} {cy - 6}', fill='none', stroke='#3A2A20', stroke_width=5,
                       stroke_linecap='round'))
    else:
        for sx in (-1, 1):
            parts += [E(cx + 22 * sx, cy - 8, 10, 13, fill='#3A2A20'), C(cx + 22 * sx - 3, cy - 13, 3.5, fill='#FFFFFF')]
    parts += [P(f'M{cx - 7} {cy + 12} L{cx + 7} {cy + 12} L{cx} {cy + 20} Z', fill='#E97FA0'),
              P(f'M{cx} {cy + 20} Q{cx - 8} {cy + 30} {cx - 16} {cy + 24} M{cx} {cy + 20} Q{cx + 8} {cy + 30} '
                f'{cx + 16} {cy + 24}', fill='none', stroke='#3A2A20', stroke_width=3, stroke_linecap='round'),
              P(f'M{cx - 30} {cy + 16} L{cx - 70} {cy + 8} M{cx - 30} {cy + 24} L{cx - 70} {cy + 28} '
                f'M{cx + 30} {cy + 16} L{cx + 70} {cy + 8} M{cx + 30} {cy + 24} L{cx + 70} {cy + 28}',
                stroke='#B85A14', stroke_width=2.5, stroke_linecap='round'),
              # the channel's little badge in the corner
              R(364, 152, 40, 22, rx=6, fill='#FFFFFF', opacity=0.85),
              C(376, 163, 5, fill='#F6A23C'), R(384, 160, 14, 6, rx=3, fill='#F6A23C')]
    return screen(*parts)


def kitchen_backdrop():
    return [R(SX0, SY0, SX1 - SX0, SY1 - SY0, fill=lin('tvWall', 0, 0, 0, 1, [(0, '#FBF1E0'), (1, '#F3DFC0')])),
            P(' '.join(f'M{x} {SY0} L{x} 330' for x in range(SX0 + 20, SX1, 40)), stroke='#EBD5B2', stroke_width=2),
            R(SX0, 330, SX1 - SX0, 60, fill=lin('tvFloor', 0, 0, 0, 1, [(0, '#C8955B'), (1, '#A97740')])),
            P(' '.join(f'M{x} 330 L{x + (x - 256) * 0.6} 390' for x in range(SX0 - 40, SX1 + 40, 44)), stroke='#9A6A38',
              stroke_width=1.5, opacity=0.6)]


def fridge(x, y, w, h, open_door=False):
    """The kitchen's mint two-door fridge seen from the front, with its keypad on the lower door."""
    split = y + h * 0.38
    parts = [shadow(R(x + 8, y + 8, w, h, rx=12), sd=6, opacity=0.3),
             R(x, y, w, h, rx=12, fill=lin('tvFridge', 0, 0, 1, 0, [(0, '#C9ECDF'), (0.5, MINT), (1, '#8CC7B1')]),
               stroke=MINT_LINE, stroke_width=3),
             line(x + 4, split, x + w - 4, split, stroke=MINT_LINE, stroke_width=2.5),
             R(x + w - 14, y + 20, 6, split - y - 40, rx=3, fill='#F2F6F7', stroke='#6F7D84', stroke_width=1.5),
             P(f'M{x + 10} {y + 30} L{x + 30} {y + 10}', stroke='#FFFFFF', stroke_width=3, opacity=0.6,
               stroke_linecap='round')]
    if open_door:
        # the lower door swings open toward us: the bright inside and the door's inner face
        parts += [R(x + 4, split + 3, w - 8, y + h - split - 7, rx=6, fill='#FFFBEA'),
                  R(x + 10, split + 30, w - 20, 4, fill='#D9E6E0'), R(x + 10, split + 62, w - 20, 4, fill='#D9E6E0'),
                  C(x + 30, split + 22, 7, fill='#F6C945'), R(x + 48, split + 12, 12, 18, rx=3, fill='#FFFFFF',
                                                              stroke='#4C79B8', stroke_width=1.5),
                  E(x + w * 0.5, split + 52, 9, 6, fill='#F0873A'),
                  poly([(x + w - 4, split), (x + w + 46, split - 16), (x + w + 46, y + h + 22), (x + w - 4, y + h)],
                       fill=lin('tvDoorIn', 0, 0, 1, 0, [(0, '#8CC7B1'), (1, '#C9ECDF')]), stroke=MINT_LINE,
                       stroke_width=3, stroke_linejoin='round'),
                  G(E(x + w * 0.45, split + 50, w * 0.6, 50, fill='#FFF6C8', opacity=0.6), filter=blur(10))]
    else:
        kx, ky, kw, kh = x + w * 0.2, split + 24, w * 0.6, 40
        parts += [R(x + w - 14, split + 20, 6, y + h - split - 40, rx=3, fill='#F2F6F7', stroke='#6F7D84',
                    stroke_width=1.5),
                  R(kx, ky, kw, kh, rx=8, fill='#E6F6EF', stroke=MINT_LINE, stroke_width=2),
                  house(kx + kw / 2, ky + 12, 0.28, MINT_LINE)]
        for i in range(5):
            cx = kx + kw * (0.14 + i * 0.18)
            parts += [C(cx, ky + 29, 5.6, fill='#FFFFFF', stroke='#5C7F72', stroke_width=1.4),
                      G(icon(ORDER[i]), transform=f'translate({ff(cx)} {ff(ky + 29)}) scale(0.09)')]
    return G(*parts)


def fridge_shot(open_door=False):
    parts = kitchen_backdrop() + [fridge(200, 146, 112, 200, open_door)]
    if open_door:
        for x, y, s in ((330, 190, 1.2), (176, 176, 0.9), (352, 268, 0.8), (250, 160, 0.7), (372, 214, 0.6)):
            parts.append(sparkle(x, y, s))
    return screen(*parts)


def sparkle(x, y, s):
    d = (f'M{ff(x)} {ff(y - 16 * s)} Q{ff(x + 2 * s)} {ff(y - 2 * s)} {ff(x + 16 * s)} {ff(y)} '
         f'Q{ff(x + 2 * s)} {ff(y + 2 * s)} {ff(x)} {ff(y + 16 * s)} Q{ff(x - 2 * s)} {ff(y + 2 * s)} '
         f'{ff(x - 16 * s)} {ff(y)} Q{ff(x - 2 * s)} {ff(y - 2 * s)} {ff(x)} {ff(y - 16 * s)} Z')
    return G(P(d, fill='#FFF6C8', stroke='#F2C230', stroke_width=1.5), C(x, y, 3 * s, fill='#FFFFFF'))


def keypad_panel():
    """The keypad, close: the mint door, the panel, the house icon, the five round keys."""
    return [R(SX0, SY0, SX1 - SX0, SY1 - SY0, fill=lin('tvDoor', 0, 0, 1, 1, [(0, '#CDEDE1'), (0.5, MINT),
                                                                             (1, '#95CBB6')])),
            P(f'M{SX0} 170 L{SX0 + 80} {SY0} L{SX0 + 120} {SY0} L{SX0} 210 Z', fill='#FFFFFF', opacity=0.15),
            shadow(R(106, 168, 308, 178, rx=24), color='#1F4A3C', sd=6, dx=3, dy=6, opacity=0.35),
            R(102, 162, 308, 178, rx=24, fill=lin('tvPanel', 0, 0, 0.3, 1, [(0, '#EEF9F4'), (1, '#C3E7D9')]),
              stroke=MINT_LINE, stroke_width=3.5),
            R(108, 168, 296, 166, rx=19, fill='none', stroke='#FFFFFF', stroke_width=2, opacity=0.7),
            house(256, 212, 0.8, MINT_LINE),
            C(292, 206, 4, fill='#6BCB8E', stroke=MINT_LINE, stroke_width=1.2)]


def paw(cx, tip_y):
    """A white cat paw reaching up from the bottom of the screen; the top of its toes at (cx, tip_y)."""
    w = 38
    y = tip_y + 10
    arm = (f'M{ff(cx - w / 2 - 4)} {SY1 + 10} L{ff(cx - w / 2)} {ff(y + 8)} '
           f'C{ff(cx - w / 2)} {ff(y - 4)} {ff(cx - w / 4 - 2)} {ff(y - 10)} {ff(cx - w / 4)} {ff(y - 8)} '
           f'C{ff(cx - w / 4)} {ff(y - 14)} {ff(cx - 2)} {ff(y - 14)} {ff(cx)} {ff(y - 9)} '
           f'C{ff(cx + 2)} {ff(y - 14)} {ff(cx + w / 4)} {ff(y - 14)} {ff(cx + w / 4)} {ff(y - 8)} '
           f'C{ff(cx + w / 4 + 2)} {ff(y - 10)} {ff(cx + w / 2)} {ff(y - 4)} {ff(cx + w / 2)} {ff(y + 8)} '
           f'L{ff(cx + w / 2 + 4)} {SY1 + 10} Z')
    return G(shadow(P(arm), color='#2A3A33', sd=5, dx=6, dy=4, opacity=0.35),
             P(arm, fill=lin('tvPaw', 0, 0, 1, 0, [(0, '#FFFFFF'), (0.6, '#F8F6F1'), (1, '#DCD9D2')]),
               stroke='#7E848B', stroke_width=3, stroke_linejoin='round'),
             P(f'M{ff(cx - w / 4)} {ff(y - 6)} L{ff(cx - w / 4 + 1)} {ff(y + 6)} M{ff(cx)} {ff(y - 7)} L{ff(cx)} '
               f'{ff(y + 6)} M{ff(cx + w / 4)} {ff(y - 6)} L{ff(cx + w / 4 - 1)} {ff(y + 6)}', stroke='#9AA0A7',
               stroke_width=2.4, stroke_linecap='round'),
             P(f'M{ff(cx - 12)} {ff(y + 26)} L{ff(cx - 12)} {SY1}', stroke='#FFFFFF', stroke_width=3, opacity=0.8))


def bubble(cx, cy, number):
    """A round speech bubble with the press's number, its tail pointing down at the key."""
    r = 27
    d = (f'M{ff(cx - 6)} {ff(cy + r - 2)} L{ff(cx)} {ff(cy + r + 12)} L{ff(cx + 8)} {ff(cy + r - 3)}')
    return G(shadow(C(cx, cy, r), color='#1F4A3C', sd=4, dx=2, dy=4, opacity=0.35),
             C(cx, cy, r, fill='#FFFFFF', stroke='#E07B22', stroke_width=4),
             P(d + ' Z', fill='#FFFFFF', stroke='#E07B22', stroke_width=4, stroke_linejoin='round'),
             C(cx, cy, r - 2, fill='#FFFFFF'),
             Z.digit(S4, number, cx, cy + 1, 32, '#E0561E', sw=5.4))


def keypad_shot(lit=None, paw_at=None, paw_tip=None, number=None):
    parts = keypad_panel()
    for i in range(5):
        parts.append(key(i, lit=(i == lit)))
    if paw_at is not None:
        parts.append(paw(paw_at, paw_tip))
    if number is not None:
        parts.append(bubble(key_x(lit), KEY_Y - 66, number))
    return screen(*parts)


def frames():
    out = [ident(False), ident(True), fridge_shot(), keypad_shot(paw_at=256, paw_tip=356)]
    for n, food in enumerate(PRESSES, 1):
        i = ORDER.index(food)
        out.append(keypad_shot(lit=i, paw_at=key_x(i), paw_tip=KEY_Y + 8))
        out.append(keypad_shot(lit=i, number=str(n)))
    out.append(fridge_shot(open_door=True))
    return out


def build():
    f = frames()
    # 0.1 s a step: ident 1.0 s (blinking once), fridge 0.6 s, five presses of 1.2 s
    # (paw coming in 0.3, pressing 0.3, number 0.6), the door opening 0.4 s
    order = [0] * 4 + [1] * 2 + [0] * 4 + [2] * 6
    for n in range(5):
        order += [3] * 3 + [4 + 2 * n] * 3 + [5 + 2 * n] * 6
    order += [14] * 4
    write_clip('TV', f, order, 0.1, True, 8.0)
