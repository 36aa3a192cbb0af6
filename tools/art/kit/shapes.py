"""Shapes of the picture families that write their numbers to one decimal place (the bathroom, the
toilet and their close-ups): groups, rectangles, circles, ellipses, and paths whose data is rewritten
with absolute commands only, so every point can be read straight from the file. Shapes makes the same
set for a family that writes its numbers another way or keeps its path data as drawn."""
import re

from tools.art.kit.markup import Markup
from tools.art.kit.numbers import num


class Shapes:
    """Groups, rectangles, circles, ellipses, paths, polygons and lines written through one Markup.
    With ABSOLUTE (the default) path data is rewritten with absolute commands only; without it the
    data is written as given. Lines are paths (line) or <line> elements (L)."""

    def __init__(self, markup, absolute=True):
        self.markup = markup
        self.absolute = absolute
        self.attrs, self.el = markup.attrs, markup.el

    def G(self, *items, **a):
        return self.el('g', list(items), **a)

    def R(self, x, y, w, h, rx=None, **a):
        return self.el('rect', x=x, y=y, width=w, height=h, rx=rx, **a)

    def C(self, cx, cy, r, **a):
        return self.el('circle', cx=cx, cy=cy, r=r, **a)

    def E(self, cx, cy, rx, ry, **a):
        return self.el('ellipse', cx=cx, cy=cy, rx=rx, ry=ry, **a)

    def P(self, d, **a):
        return self.el('path', d=absolute_path(d) if self.absolute else d, **a)

    def pts(self, points, close=True):
        f = self.markup.fmt
        s = 'M' + ' L'.join(f'{f(float(x))} {f(float(y))}' for x, y in points)
        return s + (' Z' if close else '')

    def poly(self, points, **a):
        return self.P(self.pts(points), **a)

    def line(self, x1, y1, x2, y2, **a):
        f = self.markup.fmt
        return self.P(f'M{f(float(x1))} {f(float(y1))} L{f(float(x2))} {f(float(y2))}', **a)

    def L(self, x1, y1, x2, y2, **a):
        return self.el('line', x1=x1, y1=y1, x2=x2, y2=y2, **a)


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


_shapes = Shapes(Markup(num))
attrs, el = _shapes.attrs, _shapes.el
G, R, C, E, P, pts, poly, line = (_shapes.G, _shapes.R, _shapes.C, _shapes.E, _shapes.P, _shapes.pts,
                                  _shapes.poly, _shapes.line)


def tap(target, index, *items):
    return G(*items, id=f'tap-{target}-{index}')


def highlight(x, y, w, h=None, width=2.5):
    """The small white curved stroke that marks a tapable object."""
    h = w if h is None else h
    return P(f'M{num(float(x))} {num(float(y + h))} Q{num(float(x))} {num(float(y))} '
             f'{num(float(x + w))} {num(float(y))}',
             fill='none', stroke='#FFFFFF', stroke_width=width, stroke_linecap='round',
             opacity=0.6)
