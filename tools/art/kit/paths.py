"""Where the repository, the art scripts and the generated pictures are."""
import os

ART = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
REPO = os.path.normpath(os.path.join(ART, '..', '..'))
TEX = os.path.join(REPO, 'assets', 'Textures')
SUB = os.path.join(TEX, 'SubImages')
ANIM = os.path.join(REPO, 'assets', 'Animations')
LINKS = os.path.join(REPO, 'assets', 'World', 'links.txt')


def repo_relative(path):
    """A path as the repository names it (forward slashes, from its root)."""
    return os.path.relpath(os.path.abspath(path), REPO).replace(os.sep, '/')
