"""Shared pieces of the five full-screen animations (Sink, TV, IH, Shower, Ending).

A clip is a list of 512 x 640 SVG frames and a clip file assets/Animations/<Name>.json:
    { "frameSeconds": 0.1, "loop": false, "frames": ["Animations/Sink/Sink_01", ...] }
Each frame is drawn to line up with the picture it plays over and stays transparent where
that picture does not change (the ending alone is opaque). The frame list may name a frame
more than once, so a clip keeps few distinct pictures and still follows its timetable.
"""
import json
import os
import re
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)

sys.dont_write_bytecode = True

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.dirname(HERE)
ROOT = os.path.dirname(os.path.dirname(ART))
ANIM = os.path.join(ROOT, 'assets', 'Animations')
TEX = os.path.join(ROOT, 'assets', 'Textures')
sys.path.insert(0, os.path.join(ART, 'zoom-spot045'))

import zcommon as Z  # noqa: E402  (the bathroom and toilet close-ups' kit: room modules, letters, tiles)

S4 = Z.S4
ff = Z.ff


def write_clip(name, frames, order, frame_seconds, loop, duration):
    """Writes the distinct frames (SVG texts) and the clip file whose list plays `order`
    (indexes into frames), one entry every frame_seconds."""
    total = len(order) * frame_seconds
    if abs(total - duration) > 1e-6:
        raise ValueError(f'{name}: {len(order)} x {frame_seconds} s = {total} s, wanted {duration} s')
    if sorted(set(order)) != list(range(len(frames))):
        raise ValueError(f'{name}: every frame must be played, and only those')
    folder = os.path.join(ANIM, name)
    os.makedirs(folder, exist_ok=True)
    for old in os.listdir(folder):
        if old.endswith('.svg'):
            os.remove(os.path.join(folder, old))
    for i, text in enumerate(frames, 1):
        if '<text' in text:
            raise ValueError(f'{name} frame {i}: letters must be drawn as shapes')
        if 'viewBox="0 0 512 640"' not in text:
            raise ValueError(f'{name} frame {i}: every frame is a 512 x 640 picture')
        kit.write_svg(os.path.join(folder, f'{name}_{i:02d}.svg'), text)
    clip = {'frameSeconds': frame_seconds, 'loop': loop,
            'frames': [f'Animations/{name}/{name}_{i + 1:02d}' for i in order]}
    with open(os.path.join(ANIM, name + '.json'), 'w', encoding='utf-8', newline='\n') as f:
        json.dump(clip, f, indent=2)
        f.write('\n')
    print(f'{name}: {len(frames)} frames, {len(order)} entries x {frame_seconds} s = {total:g} s'
          + (' (loops)' if loop else ''))


_SVG = re.compile(r'^(<svg[^>]*>)(?:<defs>(.*?)</defs>)?(.*)</svg>\s*$', re.S)
_ID = re.compile(r'<(\w+)\b[^>]*\bid="([^"]+)"')


def merge(base, extra):
    """One SVG document drawing `base` and then `extra` (both whole documents of ours, same viewBox).
    The definitions of extra that base already has (same id) are not repeated."""
    mb, me = _SVG.match(base.strip()), _SVG.match(extra.strip())
    if not mb or not me:
        raise ValueError('not one of our SVG documents')
    head, defs_b, body_b = mb.group(1), mb.group(2) or '', mb.group(3)
    defs_e, body_e = me.group(2) or '', me.group(3)
    have = {m.group(2) for m in _ID.finditer(defs_b)}
    keep = []
    for part in split_defs(defs_e):
        m = _ID.match(part)
        if m and m.group(2) in have:
            continue
        keep.append(part)
    defs = defs_b + ''.join(keep)
    return head + (f'<defs>{defs}</defs>' if defs else '') + body_b + body_e + '</svg>\n'


def split_defs(defs):
    """The top-level elements of a <defs> block."""
    out, depth, start, i = [], 0, 0, 0
    for m in re.finditer(r'<(/?)(\w+)[^>]*?(/?)>', defs):
        closing, selfclosing = m.group(1) == '/', m.group(3) == '/'
        if not closing and depth == 0:
            start = m.start()
        if closing:
            depth -= 1
        elif not selfclosing:
            depth += 1
        if depth == 0:
            out.append(defs[start:m.end()])
    return out


def read(path):
    return kit.read_svg(path)
