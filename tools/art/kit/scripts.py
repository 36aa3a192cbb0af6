"""Loading another art script as a module for its shapes and coordinates (its main part does not run)."""
import importlib.util
import os
import sys

from tools.art.kit.paths import ART


def load(name, rel, extra_path=None, cache=False):
    """The script tools/art/REL as a module called NAME. EXTRA_PATH goes on sys.path first for the
    script's own imports by name. With CACHE the module is kept in sys.modules, so loading it again
    under that name gives the same module (and its state) back."""
    if cache and name in sys.modules:
        return sys.modules[name]
    if extra_path and extra_path not in sys.path:
        sys.path.insert(0, extra_path)
    spec = importlib.util.spec_from_file_location(name, os.path.join(ART, rel))
    mod = importlib.util.module_from_spec(spec)
    if cache:
        sys.modules[name] = mod
    spec.loader.exec_module(mod)
    return mod
