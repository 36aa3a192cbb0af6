"""The room views' framing: the camera brought down and closer, so the furniture fills the picture and
the floor takes less of it.

A room script draws its views in its own 512 x 640 coordinates; frame_room() then scales the whole
drawing by ROOM_ZOOM about a point of the top edge (the centre unless a view says otherwise), so the
top edge stays where it is, everything comes down and in, and the floor band shrinks (a floor line at
y 400 comes down to y 448). A view with a lock at one side anchors the zoom at that side, so the lock
stays whole and the other side gives way. Tap rectangles and tap points of those views go through
room_rect() and room_point(), the same transform, clamped to the picture. Every layer of a view is
framed alike, so overlays keep lining up with their base.

    import sys; sys.path.insert(0, '<repo>/tools/art/common'); import roomframe
"""
import re

ROOM_ZOOM = 1.12
W = 512


def _num(v):
    s = ('%.3f' % v).rstrip('0').rstrip('.')
    return '0' if s == '-0' else s


def transform(anchor=W / 2, zoom=ROOM_ZOOM):
    return 'matrix(%s 0 0 %s %s 0)' % (_num(zoom), _num(zoom), _num(anchor * (1 - zoom)))


_DOC = re.compile(r'^(\s*(?:<\?xml[^>]*\?>\s*)?<svg\b[^>]*>(?:\s*<defs>.*?</defs>)?)(.*)(</svg>\s*)$', re.S)


def frame_room(text, anchor=W / 2, zoom=ROOM_ZOOM):
    """The same SVG document with its drawing framed by the room camera (definitions stay outside)."""
    m = _DOC.match(text)
    if not m:
        raise ValueError('not a picture document')
    head, body, tail = m.groups()
    return '%s<g transform="%s">%s</g>%s' % (head, transform(anchor, zoom), body, tail)


def room_point(x, y, anchor=W / 2, zoom=ROOM_ZOOM):
    return (anchor + zoom * (x - anchor), zoom * y)


def room_rect(x, y, w, h, right=513, anchor=W / 2, zoom=ROOM_ZOOM):
    """A tap rectangle (x, y, w, h) of the drawing's own coordinates, in the framed picture, kept inside it."""
    x0, y0 = room_point(x, y, anchor, zoom)
    x1, y1 = room_point(x + w, y + h, anchor, zoom)
    x0, y0, x1, y1 = round(x0), round(y0), round(x1), round(y1)
    x0, x1 = max(0, x0), min(right, x1)
    return (x0, y0, x1 - x0, y1 - y0)
