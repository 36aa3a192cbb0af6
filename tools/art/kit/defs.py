"""A script's table of shared definitions (gradients, clips, filters, patterns): drawing code asks for
one by id and gets its url(#id); a picture's document then carries only the definitions its drawing
refers to, directly or through other definitions, in id order. Each script keeps its own table, so two
scripts loaded into one process never mix their ids."""
import re

from tools.art.kit.numbers import num
from tools.art.kit.shapes import G, el

_REF = re.compile(r'url\(#([\w-]+)\)|href="#([\w-]+)"')


def referenced(text):
    """The ids TEXT refers to through url(#id) or href="#id"."""
    return {a or b for a, b in _REF.findall(text)}


def _stops(stops):
    return ''.join(el('stop', offset=o, stop_color=c, stop_opacity=op) for o, c, op in
                   [(s + (None,))[:3] if len(s) == 2 else s for s in stops])


class Defs:
    def __init__(self, shadow_color, view_box='0 0 512 640'):
        self.items = {}
        self.shadow_color = shadow_color
        self.view_box = view_box

    def lin(self, id_, x1, y1, x2, y2, stops, user=False):
        self.items[id_] = el('linearGradient', _stops(stops), id=id_, x1=x1, y1=y1, x2=x2, y2=y2,
                             gradientUnits='userSpaceOnUse' if user else None)
        return f'url(#{id_})'

    def rad(self, id_, cx, cy, r, stops, user=False, fx=None, fy=None, matrix=None):
        self.items[id_] = el('radialGradient', _stops(stops), id=id_, cx=cx, cy=cy, r=r, fx=fx, fy=fy,
                             gradientUnits='userSpaceOnUse' if user else None,
                             gradientTransform=matrix)
        return f'url(#{id_})'

    def blur_filter(self, sd):
        id_ = f'blur{num(float(sd)).replace(".", "_")}'
        self.items[id_] = (f'<filter id="{id_}" x="-60%" y="-60%" width="220%" height="220%">'
                           f'<feGaussianBlur stdDeviation="{num(float(sd))}" result="soft"/></filter>')
        return f'url(#{id_})'

    def clip(self, id_, *items):
        self.items[id_] = el('clipPath', ''.join(items), id=id_)
        return f'url(#{id_})'

    def shadow(self, items, color=None, opacity=0.25, sd=6, dx=0, dy=0):
        """A soft shadow: the given shapes, filled dark, blurred and faint."""
        inner = items if isinstance(items, str) else ''.join(items)
        g = G(inner, fill=self.shadow_color if color is None else color, filter=self.blur_filter(sd))
        if dx or dy:
            g = G(g, transform=f'translate({num(float(dx))} {num(float(dy))})')
        return G(g, opacity=opacity)

    def used(self, body):
        """The definitions BODY needs, in id order, as one text."""
        used, todo = [], list(referenced(body))
        seen = set()
        while todo:
            i = todo.pop()
            if i in seen or i not in self.items:
                continue
            seen.add(i)
            used.append(i)
            todo.extend(referenced(self.items[i]))
        return ''.join(self.items[i] for i in sorted(used))

    def document(self, body):
        defs = self.used(body)
        return ('<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
                f'viewBox="{self.view_box}">' + (f'<defs>{defs}</defs>' if defs else '') + body + '</svg>\n')
