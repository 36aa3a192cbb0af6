"""The puzzles' controls and answers, read from assets/World/puzzles.json: the file the game checks at start and
its puzzle screens take their answers from. The puzzle scripts draw and write into the screen templates the value
lists given there, so the pictures, the templates and the game cannot disagree about them.

    import content
    p = content.puzzle("Puzzle04")
    p.kind          "dials", "windows", "buttons" or "slots"
    p.controls      each control's name: a value list's name, or for buttons the button's own name
    p.values        each control's values (for buttons: empty)
    p.answer        the answer as the file writes it
    p.indexes       the answer as places in each control's list, or for buttons what each press passes (from 1)
"""
import json
import os
from types import SimpleNamespace

PATH = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "..",
                                     "assets", "World", "puzzles.json"))

_file = None


def _load():
    global _file
    if _file is None:
        with open(PATH, encoding="utf-8") as fh:
            _file = json.load(fh)
    return _file


def puzzle(name):
    """One puzzle's entry; name is "Puzzle07" or the number 7."""
    if isinstance(name, int):
        name = f"Puzzle{name:02d}"
    data = _load()
    entry = data["puzzles"][name]
    kind, controls, answer = entry["kind"], list(entry["controls"]), list(entry["answer"])
    if kind == "buttons":
        values = []
        indexes = [controls.index(a) + 1 for a in answer]
    else:
        values = [list(data["lists"][c]) for c in controls]
        indexes = [values[i].index(a) for i, a in enumerate(answer)]
    return SimpleNamespace(name=name, kind=kind, controls=controls, values=values, answer=answer, indexes=indexes)
