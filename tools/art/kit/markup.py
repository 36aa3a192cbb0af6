"""SVG elements as text. Attribute names are Python names: a trailing '_' is dropped (class_) and the
other underscores become hyphens (stroke_width); None leaves the attribute out. Each picture family
writes its numbers its own way, so a Markup is made with the number format it uses."""
from tools.art.kit.numbers import num


class Markup:
    def __init__(self, fmt=num):
        self.fmt = fmt

    def attrs(self, a):
        """The attributes of dict A as text, each with a leading space."""
        fmt = self.fmt
        return ''.join(f' {k.rstrip("_").replace("_", "-")}="{fmt(v)}"' for k, v in a.items() if v is not None)

    def el(self, tag, inner=None, **a):
        """<tag .../> without INNER (None), else <tag ...>INNER</tag>; a list or tuple of INNER is joined."""
        if inner is None:
            return f'<{tag}{self.attrs(a)}/>'
        if isinstance(inner, (list, tuple)):
            inner = ''.join(inner)
        return f'<{tag}{self.attrs(a)}>{inner}</{tag}>'
