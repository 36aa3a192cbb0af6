"""Shapes of the picture families that write their numbers to one decimal place (the bathroom, the
toilet and their close-ups): groups, rectangles, circles, ellipses, and paths whose data is rewritten
with absolute commands only, so every point can be read straight from the file."""
import re

from tools.art.kit.markup import Markup
from tools.art.kit.numbers import num

_markup = Markup(num)
attrs, el = _markup.attrs, _markup.el


def G(*items, **a):
    flat = []
    for it in items:
        if isinstance(it, (list, tuple)):
            flat.extend(it)
        else:
            flat.append(it)
    return el('g', ''.join(flat), **a)


def R(x, y, w, h, rx=None, **a):
    return el('rect', x=x, y=y, width=w, height=h, rx=rx, **a)


def C(cx, cy, r, **a):
    return el('circle', cx=cx, cy=cy, r=r, **a)


def E(cx, cy, rx, ry, **a):
    return el('ellipse', cx=cx, cy=cy, rx=rx, ry=ry, **a)


_TOKEN = re.compile(r'[MmLlHhVvCcSsQqTtZz]|-?(?:\d+\.?\d*|\.\d+)(?:e-?\d+)?')
_ARGS = {'M': 2, 'L': 2, 'H': 1, 'V': 1, 'C': 6, 'S': 4, 'Q': 4, 'T': 2, 'Z': 0}


def absolute_path(d):
    """Rewrites path data with absolute commands only, so every point can be read directly."""
    if not re.search(r'[mlhvcsqt]', d):
        return d
    toks = _TOKEN.findall(d)
    out, i, cmd = [], 0, None
    x = y = sx = sy = 0.0
    while i < len(toks):
        if toks[i].isalpha():
            cmd = toks[i]
            i += 1
            if cmd in 'Zz':
                out.append('Z')
                x, y = sx, sy
                continue
        up = cmd.upper()
        n = _ARGS[up]
        vals = [float(t) for t in toks[i:i + n]]
        i += n
        rel = cmd.islower()
        if up == 'H':
            x = vals[0] + (x if rel else 0)
            out.append(f'L{num(x)} {num(y)}')
        elif up == 'V':
            y = vals[0] + (y if rel else 0)
            out.append(f'L{num(x)} {num(y)}')
        else:
            pts_ = []
            for j in range(0, n, 2):
                px, py = vals[j], vals[j + 1]
                if rel:
                    px, py = px + x, py + y
                pts_.append((px, py))
            x, y = pts_[-1]
            out.append(up + ' '.join(f'{num(px)} {num(py)}' for px, py in pts_))
            if up == 'M':
                sx, sy = x, y
                cmd = 'l' if rel else 'L'
    return ' '.join(out)


def P(d, **a):
    return el('path', d=absolute_path(d), **a)


def pts(points, close=True):
    s = 'M' + ' L'.join(f'{num(float(x))} {num(float(y))}' for x, y in points)
    return s + (' Z' if close else '')


def poly(points, **a):
    return P(pts(points), **a)


def line(x1, y1, x2, y2, **a):
    return P(f'M{num(float(x1))} {num(float(y1))} L{num(float(x2))} {num(float(y2))}', **a)


def tap(target, index, *items):
    return G(*items, id=f'tap-{target}-{index}')


def highlight(x, y, w, h=None, width=2.5):
    """The small white curved stroke that marks a tapable object."""
    h = w if h is None else h
    return P(f'M{num(float(x))} {num(float(y + h))} Q{num(float(x))} {num(float(y))} '
             f'{num(float(x + w))} {num(float(y))}',
             fill='none', stroke='#FFFFFF', stroke_width=width, stroke_linecap='round',
             opacity=0.6)
