"""The art generators, in the order python3 -m tools.art runs them (a picture drawn from another comes
after it: the hints and the animations build on the rooms and close-ups)."""
import glob
import os

from tools.art.kit.paths import ART, repo_relative

# name, scripts, runs by default
GENERATORS = [
    ('spot01', ['spot01/make_spot01.py'], True),
    ('spot02', ['spot02/make_spot02.py'], True),
    ('spot03', ['spot03/make_spot03.py'], True),
    ('spot04', ['spot04/make_spot04.py'], True),
    ('spot05', ['spot05/make_spot05.py'], True),
    ('zoom-spot01', ['zoom-spot01/make_zooms.py'], True),
    ('zoom-spot02', ['zoom-spot02/make_zoom_spot02.py'], True),
    ('zoom-spot03a', ['zoom-spot03a/make_zooms.py'], True),
    ('zoom-spot03b', ['zoom-spot03b/make_zooms.py'], True),
    ('zoom-spot045', ['zoom-spot045/make_zooms.py'], True),
    ('ui', ['ui/make_all.py'], True),
    ('hints', ['hints/make_hints.py'], True),
    ('animations', ['animations/make_animations.py'], True),
    ('puzzles', sorted(repo_relative(p)[len('tools/art/'):] for p in glob.glob(os.path.join(ART, 'puzzles', 'puzzle[0-9][0-9].py'))), True),
    # The program icon is written under src/ and rendered through tools/SvgRender (dotnet, ImageMagick).
    ('icon', ['icon/make_icon.py'], False),
]


def generator_of(script):
    """The generator a script belongs to, as the repository names it: the script itself when it is one,
    else the generator in its folder (tools/art/ui/pages.py belongs to tools/art/ui/make_all.py)."""
    rel = script[len('tools/art/'):] if script.startswith('tools/art/') else None
    if rel is None:
        return script
    listed = [s for _, scripts, _ in GENERATORS for s in scripts]
    if rel in listed:
        return script
    folder = os.path.dirname(rel)
    same = [s for s in listed if os.path.dirname(s) == folder]
    return 'tools/art/' + same[0] if len(same) == 1 else script
