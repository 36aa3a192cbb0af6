"""Shared pieces of the bathroom's and the toilet's close-ups (Zoom51..Zoom57).

The drawing helpers, palettes, gradients and filters come from the rooms' own
scripts (tools/art/spot04/make_spot04.py and tools/art/spot05/make_spot05.py,
loaded read-only), so the close-ups use the very colours and shapes of the
room views. The birch tiles take their colours and pictograms from the item
pictures (tools/art/ui/items.py), which share their path data with the
mirror drawing of the bathroom: a tile looks the same on the shelf, in the
item bar and in the wooden lid.
"""
import math
import os
import re
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)
from tools.art.kit.numbers import num1  # noqa: E402

sys.dont_write_bytecode = True  # keep __pycache__ out of the art folders

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.dirname(HERE)
ROOT = os.path.dirname(os.path.dirname(ART))
TEX = os.path.join(ROOT, 'assets', 'Textures')
SUB = os.path.join(TEX, 'SubImages')


def load(name, rel, extra_path=None):
    """Loads one of the other art scripts as a module, once per process, without running its main part."""
    return kit.load(name, rel, extra_path, cache=True)


S4 = load('make_spot04', 'spot04/make_spot04.py')
S5 = load('make_spot05', 'spot05/make_spot05.py')
ITEMS = load('ui_items', 'ui/items.py', os.path.join(ART, 'ui'))

# line weights of the close-ups
MAIN = 4
DETAIL = 2.5
TAPW = 5          # the tapable object's outline: one step heavier than its neighbours

num = S4.num
ff = num1


# ---------------------------------------------------------------- letters and digits as shapes
# Stroke glyphs on an 8 x 12 box (digits on the kitchen's 10 x 14 box, scaled): drawn as thick
# round strokes, they read as solid letters and need no font.
GLYPHS = {
    'A': 'M0.6 12 L4 0 L7.4 12 M1.8 8 L6.2 8',
    'B': 'M1 6 L1 0 L4.4 0 C7.3 0 7.3 6 4.4 6 L1 6 L1 12 L4.8 12 C8.2 12 8.2 6 4.6 6',
    'C': 'M7.2 1.8 C5.6 -0.6 0.8 -0.4 0.8 6 C0.8 12.4 5.6 12.6 7.2 10.2',
    'E': 'M7 0 L1 0 L1 12 L7 12 M1 5.8 L6 5.8',
    'F': 'M1 12 L1 0 L7 0 M1 5.6 L6 5.6',
    'I': 'M4 0 L4 12 M1.6 0 L6.4 0 M1.6 12 L6.4 12',
    'L': 'M1 0 L1 12 L7 12',
    'S': 'M7 1.8 C5.6 -0.4 1 -0.3 1 3 C1 6.2 7 5.6 7 9 C7 12.4 2.4 12.6 0.8 10.2',
    'T': 'M0.4 0 L7.6 0 M4 0 L4 12',
    'U': 'M1 0 L1 8 C1 12.6 7 12.6 7 8 L7 0',
    'Y': 'M0.4 0 L4 6 L7.6 0 M4 6 L4 12',
    '.': 'M4 11.6 L4 11.7',
}
# the kitchen's digit outlines, on a 10 x 14 box
DIGITS = load('make_spot02', 'spot02/make_spot02.py').DIGITS

_TOK = re.compile(r'[A-Za-z]|-?\d*\.?\d+(?:e-?\d+)?')


def map_path(d, fx, fy):
    """Moves every point of an absolute path (M L H V C Q Z) through x -> fx(x), y -> fy(y)."""
    toks = _TOK.findall(d)
    out, i, cmd = [], 0, None
    cx = cy = 0.0
    while i < len(toks):
        t = toks[i]
        if t.isalpha():
            cmd = t.upper()
            i += 1
            if cmd == 'Z':
                out.append('Z')
                continue
        if cmd in 'ML':
            cx, cy = float(toks[i]), float(toks[i + 1])
            i += 2
            out.append(f'{cmd}{ff(fx(cx))} {ff(fy(cy))}')
            if cmd == 'M':
                cmd = 'L'
        elif cmd in 'HV':
            v = float(toks[i])
            i += 1
            if cmd == 'H':
                cx = v
            else:
                cy = v
            out.append(f'L{ff(fx(cx))} {ff(fy(cy))}')
        elif cmd in 'CQ':
            k = 3 if cmd == 'C' else 2
            ps = [(float(toks[i + 2 * j]), float(toks[i + 2 * j + 1])) for j in range(k)]
            i += 2 * k
            cx, cy = ps[-1]
            out.append(cmd + ' '.join(f'{ff(fx(x))} {ff(fy(y))}' for x, y in ps))
        else:
            raise ValueError(f'path command {cmd} not handled')
    return ' '.join(out)


def text_width(text, h, track=0.32):
    k = h / 12.0
    w = 0.0
    for ch in text:
        w += (5.0 if ch == ' ' else (4.0 if ch == '.' else 8.0)) * k + track * h
    return w - track * h


def lettering(M, text, x, y, h, color, sw=None, track=0.32, anchor='middle', sizes=None):
    """Capital letters as round strokes; (x, y) is the baseline's middle (or start).
    sizes: an optional height per letter (small capitals)."""
    hs = sizes or [h] * len(text)
    k0 = h / 12.0
    widths = [(5.0 if ch == ' ' else (4.0 if ch == '.' else 8.0)) * (hh / 12.0) for ch, hh in zip(text, hs)]
    total = sum(widths) + track * h * (len(text) - 1)
    x0 = x - total / 2 if anchor == 'middle' else x
    out = []
    for ch, hh, w in zip(text, hs, widths):
        if ch != ' ':
            k = hh / 12.0
            d = map_path(GLYPHS[ch], lambda u, x0=x0, k=k: x0 + u * k, lambda v, k=k: y - hh + v * k)
            out.append(M.P(d, fill='none', stroke=color, stroke_width=sw or max(1.2, h * 0.15),
                           stroke_linecap='round', stroke_linejoin='round'))
        x0 += w + track * h
    return M.G(*out)


def digit(M, ch, cx, cy, h, color, sw=None):
    """One digit of the kitchen's set, centred on (cx, cy), h tall."""
    k = h / 14.0
    d = map_path(DIGITS[ch], lambda u: cx + (u - 5) * k, lambda v: cy + (v - 7) * k)
    return M.P(d, fill='none', stroke=color, stroke_width=sw or max(1.2, h * 0.16), stroke_linecap='round',
               stroke_linejoin='round')


# ---------------------------------------------------------------- the birch tiles
def pictogram(M, name, cx, cy, size, color, width, dx=0.0, dy=0.0, opacity=None, filt=None):
    """An item pictogram (24-unit box) centred on (cx, cy), `size` px for the box."""
    sc = size / 24.0
    ox, oy = ITEMS.PICTO_CENTRE[name]
    d = map_path(ITEMS.PICTOGRAMS[name], lambda u: cx + dx + (u - ox) * sc, lambda v: cy + dy + (v - oy) * sc)
    return M.P(d, fill='none', stroke=color, stroke_width=width, stroke_linecap='round', stroke_linejoin='round',
               opacity=opacity, filter=filt)


def birch_tile(M, pid, name, x, y, s, t=None, glow=True, tap_hl=True, squash=1.0):
    """A square birch tile seen from the front (or, with squash < 1, lying flat and seen from above):
    its top face s wide at (x, y), its thickness t showing at the lower right, the pictogram carved in.
    The same colours and carving as the item picture."""
    t = s * 0.065 if t is None else t
    r = s * 0.1
    h = s * squash
    face = M.R(x, y, s, h, rx=r)
    parts = []
    if glow:
        parts.append(M.R(x - 10, y - 10, s + 20 + t, h + 20 + t, rx=r + 10, fill='#FFE9A8', opacity=0.3,
                         filter=M.blur_filter(10)))
    parts.append(M.shadow(M.R(x + t * 0.6 + 4, y + t + 6, s, h, rx=r), color='#4A3217', sd=6, opacity=0.32))
    parts.append(M.R(x + t * 0.6, y + t, s, h, rx=r,
                     fill=M.lin(pid + 'Side', 0, 0, 1, 1, [(0, '#D2AF7C'), (1, '#B08851')]),
                     stroke=ITEMS.TILE_LINE, stroke_width=MAIN))
    parts.append(M.R(x, y, s, h, rx=r, fill=M.lin(pid + 'Face', 0, 0, 0.8, 1,
                                                   [(0, '#F3DDB6'), (0.45, ITEMS.TILE), (1, '#D8B682')])))
    # end grain: growth rings round a heart that lies off the tile's lower left
    hx, hy = x - s * 0.27, y + h + s * 0.38 * squash
    rings = [M.E(hx, hy, rr, rr * squash, fill='none', stroke='#C9A56F', stroke_width=1.3 if i % 3 else 2,
                 opacity=0.33 if i % 3 else 0.45)
             for i, rr in enumerate([s * 0.33 + j * s * 0.08 for j in range(22)])]
    parts.append(M.G(*rings, M.R(x + s * 0.78, y + h * 0.16, s * 0.38, h, fill='#B08851', opacity=0.18,
                                 filter=M.blur_filter(5)),
                     clip_path=M.clip(pid + 'Clip', face)))
    sc = s / 184.0

    def carve(color, width, d_, opacity=None, filt=None):
        ox, oy = ITEMS.PICTO_CENTRE[name]
        k = s / 184.0 * 5.6
        d = map_path(ITEMS.PICTOGRAMS[name], lambda u: x + s / 2 + d_ + (u - ox) * k,
                     lambda v: y + h / 2 + d_ * squash + (v - oy) * k * squash)
        return M.P(d, fill='none', stroke=color, stroke_width=width, stroke_linecap='round',
                   stroke_linejoin='round', opacity=opacity, filter=filt)
    parts.append(carve(ITEMS.CARVE_LIGHT, 11 * sc, 2.2 * sc * 1.4, opacity=0.95))
    parts.append(carve(ITEMS.CARVE, 10 * sc, 0))
    parts.append(carve(ITEMS.CARVE_DEEP, 4.5 * sc, -1.4 * sc * 1.4, opacity=0.7, filt=M.blur_filter(0.8)))
    parts.append(M.R(x, y, s, h, rx=r, fill='none', stroke=ITEMS.TILE_LINE, stroke_width=TAPW if tap_hl else MAIN))
    # bevel light along the upper left edge
    parts.append(M.P(f'M{ff(x + 7)} {ff(y + h - s * 0.16)} L{ff(x + 7)} {ff(y + r)} Q{ff(x + 7)} {ff(y + 7)} '
                     f'{ff(x + r)} {ff(y + 7)} L{ff(x + s - s * 0.16)} {ff(y + 7)}', fill='none', stroke='#FFF6E2',
                     stroke_width=3.5, stroke_linecap='round', opacity=0.75))
    if tap_hl:
        parts.append(M.highlight(x - 6, y - 4, s * 0.14, h * 0.14, width=4))
    return M.G(*parts)


# ---------------------------------------------------------------- writing
def write(M, name, body, sub=False):
    """Writes one picture through the room module M's document (its gradients and filters)."""
    folder = SUB if sub else TEX
    os.makedirs(folder, exist_ok=True)
    text = M.document(body)
    if '<text' in text:
        raise ValueError(name + ': letters must be drawn as shapes')
    return kit.write_svg(os.path.join(folder, name + '.svg'), text)


def rng(seed):
    """A small deterministic number stream (the pictures must not change between runs)."""
    state = [seed * 7919 % 2147483647 or 1]

    def nxt():
        state[0] = (state[0] * 1103515245 + 12345) % 2147483648
        return (state[0] >> 8) / float(1 << 23)
    return nxt
