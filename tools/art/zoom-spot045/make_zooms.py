#!/usr/bin/env python3
"""Draws the bathroom's and the toilet's close-ups, Zoom51..Zoom57, with their overlays.

Run from anywhere:  python3 tools/art/zoom-spot045/make_zooms.py [--look DIR]
Writes assets/Textures/Zoom51..57.svg and assets/Textures/SubImages/Zoom52A, 52B, 54A, 56A.svg.
With --look DIR it also renders every picture and every combination of overlays that can occur
(with the tap rectangles outlined) to DIR, through the game's own rasterizer.
"""
import os
import subprocess
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)
from tools.art.kit import links  # noqa: E402  (the tap rectangles of assets/World/links.txt)

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import zcommon as Z  # noqa: E402
import bathroom as B  # noqa: E402
import toilet as T  # noqa: E402

# picture name -> (module, drawing, is an overlay)
PICTURES = {
    'Zoom51': (B, B.zoom51, False),
    'Zoom52': (B, B.zoom52_base, False),
    'Zoom52A': (B, B.zoom52a, True),
    'Zoom52B': (B, B.zoom52b, True),
    'Zoom53': (B, B.zoom53, False),
    'Zoom54': (B, B.zoom54_base, False),
    'Zoom54A': (B, B.zoom54a, True),
    'Zoom55': (T, T.zoom55, False),
    'Zoom56': (T, T.zoom56, False),
    'Zoom56A': (T, T.zoom56a, True),
    'Zoom57': (T, T.zoom57, False),
}

# the layer stacks that can be seen, in drawing order
STACKS = [['Zoom51'], ['Zoom52'], ['Zoom52', 'Zoom52A'], ['Zoom52', 'Zoom52A', 'Zoom52B'], ['Zoom53'],
          ['Zoom54'], ['Zoom54', 'Zoom54A'], ['Zoom55'], ['Zoom56'], ['Zoom56', 'Zoom56A'], ['Zoom57']]


def file_of(name):
    sub = name[-1].isalpha()
    return os.path.join(Z.SUB if sub else Z.TEX, name + '.svg')


def build():
    for name, (mod, draw, sub) in PICTURES.items():
        Z.write(mod.M, name, draw(), sub=sub)
        print('wrote', os.path.relpath(file_of(name), Z.ROOT))


def look(dest):
    os.makedirs(dest, exist_ok=True)
    render = os.path.join(Z.ROOT, 'tools', 'SvgRender', 'bin', 'Debug', 'net10.0', 'SvgRender.dll')
    for stack in STACKS:
        base = stack[0]
        sheet = links.write_sheets(dest, [base])[0]
        files = [file_of(n) for n in stack]
        tag = '+'.join(stack)
        subprocess.run(['dotnet', render, *files, os.path.join(dest, tag + '.png')], check=True, cwd=Z.ROOT,
                       stdout=subprocess.DEVNULL)
        subprocess.run(['dotnet', render, *files, sheet, os.path.join(dest, tag + '_taps.png')], check=True,
                       cwd=Z.ROOT, stdout=subprocess.DEVNULL)
        print('rendered', tag)


if __name__ == '__main__':
    build()
    if '--look' in sys.argv:
        look(sys.argv[sys.argv.index('--look') + 1])
