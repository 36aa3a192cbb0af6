"""The art scripts' shared kit: where things are, SVG writing, numbers, colours, the tap rectangles of
assets/World/links.txt and the loader for another script's shapes.

A script in one of the art folders reaches it with

    sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..'))
    from tools.art import kit  # noqa: E402

(the folders' names are not Python names, so the scripts are run as files, not as modules).
"""
from tools.art.kit.paths import REPO, ART, TEX, SUB, ANIM  # noqa: F401
from tools.art.kit.svg import write_svg, read_svg, strip_marker, marker  # noqa: F401
from tools.art.kit.scripts import load  # noqa: F401
