"""IH: the hob's programme, over Zoom20 (12 s, no loop), in time with its sounds ("on" at 0 s,
a beep at 2, 4, 6, 8 and 10 s).

The power key lights green, the display shows 0 and both rings glow faintly (standby). At each
beep the display counts on (1..5), one ring glows bright red and one arrow key lights:
1 left down, 2 left up, 3 right down, 4 left down, 5 right up. Each glow holds, then fades, so
two steps on the same ring stay apart. The positions are those of the hob's picture
(tools/art/zoom-spot02: rings at (150, 200) and (362, 200), r 85; keys; display; power key).
"""
from acommon import S4, Z, ff, write_clip

G, R, C, E, P, poly = S4.G, S4.R, S4.C, S4.E, S4.P, S4.poly
lin, rad, blur = S4.lin, S4.rad, S4.blur_filter

RINGS = {'L': 150, 'R': 362}
RING_Y, RING_R = 200, 85
KEYS = {('L', 'up'): (80, 345, 50, 40), ('L', 'down'): (150, 345, 50, 40),
        ('R', 'up'): (312, 345, 50, 40), ('R', 'down'): (382, 345, 50, 40)}
DISPLAY = (256, 367, 36)         # the digit's centre and height
POWER = (455, 455, 42)
STEPS = [('L', 'down'), ('L', 'up'), ('R', 'down'), ('L', 'down'), ('R', 'up')]


def ring(side, level, standby=False):
    """One ring's glow: level 0..1; standby is the faint orange of the waiting hob."""
    cx = RINGS[side]
    if level <= 0:
        return ''
    hot = '#FF7A4A' if standby else '#FF3B22'
    core = '#FFB070' if standby else '#FF6A3A'
    a = level
    return G(C(cx, RING_Y, RING_R - 4, fill=rad(f'ihHeat{side}{int(standby)}', 0.5, 0.5, 0.5,
                                                 [(0, core, 0.55 * a), (0.55, hot, 0.35 * a), (0.8, hot, 0.5 * a),
                                                  (1, hot, 0.1 * a)])),
             # the coils under the glass shine through
             *[C(cx, RING_Y, r, fill='none', stroke=hot, stroke_width=w, stroke_opacity=min(1.0, 1.1 * a),
                 filter=blur(3)) for r, w in ((72, 7), (46, 6), (18, 5))],
             *[C(cx, RING_Y, r, fill='none', stroke='#FFD2A0', stroke_width=2, stroke_opacity=0.8 * a)
               for r in (72, 46, 18)],
             C(cx, RING_Y, RING_R + 6, fill='none', stroke=hot, stroke_width=10, stroke_opacity=0.35 * a,
               filter=blur(6)))


def arrow_key(side, way, lit):
    x, y, w, h = KEYS[(side, way)]
    if not lit:
        return ''
    cx, cy, s = x + w / 2, y + h / 2, 18
    tri = ([(cx, cy - s * 0.6), (cx + s * 0.62, cy + s * 0.45), (cx - s * 0.62, cy + s * 0.45)] if way == 'up' else
           [(cx, cy + s * 0.6), (cx + s * 0.62, cy - s * 0.45), (cx - s * 0.62, cy - s * 0.45)])
    return G(R(x - 6, y - 6, w + 12, h + 12, rx=12, fill='#FFC24A', opacity=0.45, filter=blur(5)),
             R(x, y, w, h, rx=8, fill=lin('ihKeyLit', 0, 0, 0, 1, [(0, '#5A4A2A'), (1, '#3A3020')]), stroke='#FFC24A',
               stroke_width=2.5),
             poly(tri, fill='#FFE08A', stroke='#FFF4C8', stroke_width=1.5, stroke_linejoin='round'))


def display(ch, dim=False):
    cx, cy, h = DISPLAY
    color = '#FF5A3C'
    return G(G(Z.digit(S4, ch, cx, cy, h, color, sw=6), filter=blur(3), opacity=0.5 if dim else 0.8),
             G(Z.digit(S4, ch, cx, cy, h, '#FF8A6A' if not dim else '#D9654C', sw=5)))


def power_on():
    cx, cy, r = POWER
    return G(C(cx, cy, r + 8, fill='none', stroke='#57D67A', stroke_width=8, stroke_opacity=0.45, filter=blur(5)),
             C(cx, cy, r - 9, fill='none', stroke='#57D67A', stroke_width=2.5, stroke_opacity=0.8),
             P(f'M{cx - 12} {cy - 15} A19 19 0 1 0 {cx + 12} {cy - 15}', fill='none', stroke='#7CF09A', stroke_width=5,
               stroke_linecap='round'),
             P(f'M{cx} {cy - 27} L{cx} {cy - 3}', stroke='#7CF09A', stroke_width=5, stroke_linecap='round'),
             G(P(f'M{cx - 12} {cy - 15} A19 19 0 1 0 {cx + 12} {cy - 15} M{cx} {cy - 27} L{cx} {cy - 3}', fill='none',
                 stroke='#7CF09A', stroke_width=9, stroke_linecap='round'), filter=blur(4), opacity=0.5))


def frame(digit, step=None, level=0.0, dim=False):
    parts = [power_on()]
    for side in 'LR':
        if step is not None and side == step[0] and level > 0:
            parts.append(ring(side, 0.28 * (1 - level) + 0.0, standby=True))
            parts.append(ring(side, level))
        else:
            parts.append(ring(side, 0.28, standby=True))
    if step is not None and level > 0.6:
        parts.append(arrow_key(step[0], step[1], True))
    elif step is not None and level > 0:
        parts.append(G(arrow_key(step[0], step[1], True), opacity=0.5))
    parts.append(display(digit, dim=dim))
    return S4.document(''.join(parts))


FPS = 12
# one step of 2 s at 12 entries a second: the glow fades in over 0.2 s at the beep, holds 1.3 s and
# fades out over 0.5 s; the hold repeats one picture, the fades are drawn level by level
FADE_IN = (0.4, 0.8)
FADE_OUT = (0.7, 0.7, 0.4, 0.4, 0.15)


def frames():
    pictures, order, index = [], [], {}

    def use(key, make):
        if key not in index:
            index[key] = len(pictures)
            pictures.append(make())
        order.append(index[key])

    for _ in range(2 * FPS):
        use(('standby',), lambda: frame('0'))
    for k, step in enumerate(STEPS, 1):
        levels = list(FADE_IN) + [1.0] * (2 * FPS - len(FADE_IN) - len(FADE_OUT) - 1) + list(FADE_OUT)
        for lv in levels:
            use((k, lv), lambda k=k, step=step, lv=lv: frame(str(k), step, lv))
        use((k, 'dim'), lambda k=k: frame(str(k), None, 0.0, dim=True))
    return pictures, order


def build():
    f, order = frames()
    write_clip('IH', f, order, 1.0 / FPS, False, 12.0)
