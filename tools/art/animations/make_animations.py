#!/usr/bin/env python3
"""Draws the five full-screen animations: assets/Animations/<Name>.json and <Name>/<Name>_NN.svg.

Run from anywhere:  python3 tools/art/animations/make_animations.py [--only Sink,TV] [--look DIR]
With --look DIR it also renders every distinct frame over the picture it plays on (through the
game's own rasterizer) and a contact strip per clip, to look at.
"""
import importlib
import json
import os
import subprocess
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

from acommon import ANIM, ROOT, TEX  # noqa: E402

# clip -> (module, the picture layers it plays over)
CLIPS = {
    'Sink': ('sink', ['Zoom04']),
    'TV': ('tv', ['Zoom35']),
    'IH': ('ih', ['Zoom20']),
    'Shower': ('shower', ['Zoom51']),
    'Ending': ('ending', ['Puzzle17']),
}


def look(name, dest):
    render = os.path.join(ROOT, 'tools', 'SvgRender', 'bin', 'Debug', 'net10.0', 'SvgRender.dll')
    backdrop = [os.path.join(TEX, p + '.svg') for p in CLIPS[name][1]]
    folder = os.path.join(ANIM, name)
    os.makedirs(dest, exist_ok=True)
    pngs = []
    for f in sorted(os.listdir(folder)):
        if not f.endswith('.svg'):
            continue
        png = os.path.join(dest, f[:-4] + '.png')
        subprocess.run(['dotnet', render, *backdrop, os.path.join(folder, f), png], check=True, cwd=ROOT,
                       stdout=subprocess.DEVNULL)
        pngs.append(png)
    with open(os.path.join(ANIM, name + '.json')) as f:
        clip = json.load(f)
    print(f'{name}: looked at {len(pngs)} frames; {len(clip["frames"])} entries')


def main():
    names = list(CLIPS)
    if '--only' in sys.argv:
        names = sys.argv[sys.argv.index('--only') + 1].split(',')
    for name in names:
        importlib.import_module(CLIPS[name][0]).build()
    if '--look' in sys.argv:
        dest = sys.argv[sys.argv.index('--look') + 1]
        for name in names:
            look(name, os.path.join(dest, name))


if __name__ == '__main__':
    main()
