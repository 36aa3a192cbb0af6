#!/usr/bin/env python3
"""Draws the wash room's close-ups Zoom01..Zoom10 and their overlays.

    python3 tools/art/zoom-spot01/make_zooms.py            # writes the SVGs into assets/Textures
    python3 tools/art/zoom-spot01/make_zooms.py --debug D  # also writes tap-outline sheets into D
    python3 tools/art/zoom-spot01/make_zooms.py --only clock,photo   # some of the modules

Each view is an ordered list of layers; a base picture and its overlays are
cut from the same scene drawn in its two states, so they share every
coordinate. An overlay repaints a whole area in its new state (the scene
clipped to that area), or, for things that are only added, just the thing.
Standard library only.
"""
import os
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)
from tools.art.kit import links  # noqa: E402  (the tap rectangles of assets/World/links.txt)

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import importlib  # noqa: E402

import zbase as Z  # noqa: E402

# one module a group of views: machine Zoom01; vanity Zoom02; towel Zoom03; drawer Zoom09; basin Zoom04, 05;
# shelf Zoom06; basket Zoom07; clock Zoom08; photo Zoom10
MODULES = ['machine', 'vanity', 'towel', 'basin', 'shelf', 'basket', 'clock', 'drawer', 'photo']


def main():
    names = MODULES
    if '--only' in sys.argv:
        names = sys.argv[sys.argv.index('--only') + 1].split(',')
    VIEWS = [importlib.import_module(m) for m in names]
    out = {}
    for v in VIEWS:
        v.build(out)
    if '--debug' in sys.argv:
        dest = sys.argv[sys.argv.index('--debug') + 1]
        links.write_sheets(dest, [name for name in sorted(out) if not name[-1].isalpha()])
    for k, p in sorted(out.items()):
        print('%-8s %6.1f KB' % (k, os.path.getsize(p) / 1024))


if __name__ == '__main__':
    main()
