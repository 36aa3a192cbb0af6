#!/usr/bin/env python3
"""Draws the later living-bedroom close-ups, Zoom38 to Zoom50, and their overlays.

Run it from anywhere:  python3 tools/art/zoom-spot03b/make_zooms.py [--debug DIR] [--only Zoom42,Zoom43]
It writes assets/Textures/ZoomNN.svg and assets/Textures/SubImages/ZoomNNX.svg.  With --debug DIR it
also writes, for each view, an SVG with its tap rectangles outlined (taps-ZoomNN.svg) to lay over a
render, and the layer stacks that can occur (stacks.txt), one per line.

Each view is drawn by one function as a list of named parts for a given state.  An overlay is the same
function drawn in the overlay's state and let through only inside the regions that change, so it lines
up exactly with its base and works with whatever other layers are shown.
"""
import os
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)
from tools.art.kit import links  # noqa: E402  (the tap rectangles of assets/World/links.txt)

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import zb  # noqa: E402
import bowl  # noqa: E402
import bedside  # noqa: E402
import corner  # noqa: E402
import hidden  # noqa: E402
import cats  # noqa: E402


# The layer stacks that can occur in play, for looking at them together.
STACKS = {
    'Zoom38': [[], ['A']],
    'Zoom39': [[], ['A']],
    'Zoom42': [[], ['A'], ['A', 'B'], ['C'], ['A', 'C'], ['A', 'B', 'C']],
    'Zoom43': [[], ['A'], ['A', 'B']],
}


def pictures():
    """name -> (folder, function making its Doc)."""
    out = {
        'Zoom38': (zb.TEX, lambda: zb.base_doc(bowl.draw38)),
        'Zoom38A': (zb.SUB, lambda: zb.overlay_doc(bowl.draw38, {'eaten': True}, [(282, 110, 231, 112)])),
        'Zoom39': (zb.TEX, lambda: zb.base_doc(bowl.draw39)),
        'Zoom39A': (zb.SUB, lambda: zb.overlay_doc(bowl.draw39, {'eaten': True}, [(0, 0, 512, 460)])),
        'Zoom40': (zb.TEX, lambda: zb.base_doc(corner.draw40)),
        'Zoom41': (zb.TEX, lambda: zb.base_doc(corner.draw41)),
        'Zoom42': (zb.TEX, lambda: zb.base_doc(bedside.draw42)),
        'Zoom42A': (zb.SUB, lambda: zb.overlay_doc(bedside.draw42, {'open': True}, bedside.R42A)),
        'Zoom42B': (zb.SUB, lambda: zb.overlay_doc(bedside.draw42, {'open': True, 'light': True}, bedside.R42B,
                                                  taps=['Zoom44-0'])),
        'Zoom42C': (zb.SUB, lambda: zb.overlay_doc(bedside.draw42, {'drawer': True}, bedside.R42C, taps=['Zoom50-0'])),
        'Zoom44': (zb.TEX, lambda: zb.base_doc(bedside.draw44)),
        'Zoom45': (zb.TEX, lambda: zb.base_doc(hidden.draw45)),
        'Zoom46': (zb.TEX, lambda: zb.base_doc(cats.draw46)),
        'Zoom47': (zb.TEX, lambda: zb.base_doc(cats.draw47)),
        'Zoom48': (zb.TEX, lambda: zb.base_doc(cats.draw48)),
        'Zoom49': (zb.TEX, lambda: zb.base_doc(hidden.draw49)),
        'Zoom50': (zb.TEX, lambda: zb.base_doc(hidden.draw50)),
        'Zoom43': (zb.TEX, lambda: zb.base_doc(bedside.draw43)),
        'Zoom43A': (zb.SUB, lambda: zb.overlay_doc(bedside.draw43, {'open': True}, bedside.R43A, taps=['Zoom43-0'])),
        'Zoom43B': (zb.SUB, lambda: zb.overlay_doc(bedside.draw43, {'open': True, 'light': True}, bedside.R43B,
                                                  after=bedside.light43)),
    }
    return out


def debug_outline(name, out_dir):
    """The view's tap rectangles (assets/World/links.txt) outlined on a sheet."""
    links.write_sheets(out_dir, [name], 'taps-%s.svg')


def main(argv):
    debug = None
    only = None
    args = argv[1:]
    while args:
        a = args.pop(0)
        if a == '--debug':
            debug = args.pop(0)
        elif a == '--only':
            only = set(args.pop(0).split(','))
    pics = pictures()
    n = 0
    for name, (folder, make) in pics.items():
        view = name[:6]
        if only and view not in only:
            continue
        make().write(os.path.join(folder, name + '.svg'))
        n += 1
        if debug and not name[-1].isalpha():
            debug_outline(name, debug)
    if debug:
        with open(os.path.join(debug, 'stacks.txt'), 'w') as f:
            for view in sorted({k[:6] for k in pics}):
                for stack in STACKS.get(view, [[]]):
                    f.write(' '.join([view] + [view + s for s in stack]) + '\n')
    print('wrote', n, 'pictures')


if __name__ == '__main__':
    main(sys.argv)
