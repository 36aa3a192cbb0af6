"""The tap rectangles of every view, read from assets/World/links.txt (the game's own list of links;
its header explains the columns), so the art scripts keep no copy of them.

A view is named as its picture is: Spot01_1 .. Spot01_4 are a room facing North, East, South and West;
a close-up (Zoom09) has one view. The rectangles are in picture units of the finished picture: for the
rooms that is after the room camera (tools/art/common/roomframe.py) has framed the drawing.
"""
import collections
import os

from tools.art.kit.paths import LINKS

FACINGS = ('North', 'East', 'South', 'West')

Link = collections.namedtuple('Link', 'location facing target index rect when')


class LinksError(ValueError):
    pass


def read(path=LINKS):
    """Every row of the links file, in its order. A rectangle is (x, y, w, h), or None for '- - - -'."""
    rows = []
    with open(path, encoding='utf-8') as f:
        for number, line in enumerate(f, 1):
            text = line.split('#', 1)[0].strip()
            if not text:
                continue
            cells = text.split(None, 8)
            if len(cells) < 9:
                raise LinksError('%s line %d: a row needs location, facing, target, index, x, y, width, '
                                 'height and a condition' % (path, number))
            location, facing, target, index = cells[:4]
            box = cells[4:8]
            try:
                rect = None if box == ['-'] * 4 else tuple(int(v) for v in box)
                rows.append(Link(location, facing, target, int(index), rect, cells[8]))
            except ValueError:
                raise LinksError('%s line %d: "%s" is no index and rectangle of whole numbers'
                                 % (path, number, ' '.join(cells[3:8]))) from None
    return rows


def view_of(location, facing):
    """The picture name of a location seen facing FACING ('Spot01', 'South' -> 'Spot01_3')."""
    return location if facing == 'None' else '%s_%d' % (location, FACINGS.index(facing) + 1)


def taps(view, rows=None):
    """The tap rectangles of one view, in the order the game tries them: [(target, index, (x, y, w, h))]."""
    rows = read() if rows is None else rows
    return [(r.target, r.index, r.rect) for r in rows if r.rect is not None and view_of(r.location, r.facing) == view]


def views(location, rows=None):
    """The views of LOCATION that have tap rectangles, in picture-name order."""
    rows = read() if rows is None else rows
    return sorted({view_of(r.location, r.facing) for r in rows if r.location == location and r.rect is not None})


COLOURS = ('#E53935', '#1E88E5', '#43A047', '#FB8C00')


def sheet(view, rows=None, width=512, height=640, quiet=513):
    """A transparent SVG with the view's tap rectangles outlined (a second place of one target dashed
    finer) and the band below QUIET, where the game's bar lies, shaded: to lay over a render of the view."""
    items = []
    for i, (target, index, (x, y, w, h)) in enumerate(taps(view, rows)):
        c = COLOURS[i % len(COLOURS)]
        items.append('<rect x="%d" y="%d" width="%d" height="%d" fill="%s" fill-opacity="0.08" stroke="%s" '
                     'stroke-width="2" stroke-dasharray="%s"><title>%s %d</title></rect>'
                     % (x, y, w, h, c, c, '3 3' if index else '6 4', target, index))
    items.append('<rect x="0" y="%d" width="%d" height="%d" fill="#000000" fill-opacity="0.12"/>'
                 % (quiet, width, height - quiet))
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 %d %d">\n%s\n</svg>\n'
            % (width, height, '\n'.join(items)))


def write_sheets(dest, names, pattern='%s_taps.svg', rows=None):
    """Writes the tap sheet of every view in NAMES into DEST; returns the paths written."""
    rows = read() if rows is None else rows
    os.makedirs(dest, exist_ok=True)
    out = []
    for view in names:
        path = os.path.join(dest, pattern % view)
        with open(path, 'w', encoding='utf-8', newline='\n') as f:
            f.write(sheet(view, rows))
        out.append(path)
    return out
