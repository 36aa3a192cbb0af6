"""SVG elements as text. Attribute names are Python names: a trailing '_' is dropped (class_) and the
other underscores become hyphens (stroke_width); None leaves the attribute out. Each picture family
writes its numbers its own way, so a Markup is made with the number format it uses."""
from tools.art.kit.numbers import num


def flatten(items):
    """The strings of ITEMS with nested lists and tuples opened out and every None left out."""
    out = []
    for it in items:
        if it is None:
            continue
        if isinstance(it, (list, tuple)):
            out.extend(flatten(it))
        else:
            out.append(it)
    return out


class Markup:
    """FMT writes the attribute values. With SHORT_EMPTY an element whose content comes to nothing is
    written in the short form (<g/>) rather than as <g></g>. NAMES maps written attribute names to
    others (the lock pictures write xlink_href as 'xlink:href')."""

    def __init__(self, fmt=num, short_empty=False, names=None):
        self.fmt = fmt
        self.short_empty = short_empty
        self.names = names or {}

    def attrs(self, a):
        """The attributes of dict A as text, each with a leading space."""
        fmt, names = self.fmt, self.names
        out = []
        for k, v in a.items():
            if v is None:
                continue
            key = k.rstrip("_").replace("_", "-")
            out.append(f' {names.get(key, key)}="{fmt(v)}"')
        return ''.join(out)

    def el(self, tag, inner=None, **a):
        """<tag .../> without INNER (None), else <tag ...>INNER</tag>; a list or tuple of INNER is
        flattened and joined."""
        if isinstance(inner, (list, tuple)):
            inner = ''.join(flatten(inner))
        if inner is None or (self.short_empty and not inner):
            return f'<{tag}{self.attrs(a)}/>'
        return f'<{tag}{self.attrs(a)}>{inner}</{tag}>'

    def els(self, tag, *inner, **a):
        """el() with the content given as separate arguments (lists, tuples and None among them)."""
        return self.el(tag, list(inner), **a)
