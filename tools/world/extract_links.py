#!/usr/bin/env python3
"""Extracts the links of every location from the location classes into assets/World/links.txt.

It was run once to move the links out of code. The classes no longer hold links, so to take over rectangles
that another branch moved in its (older) classes, read the classes from that branch:
    python3 tools/world/extract_links.py --ref BRANCH [--check]
It reads src/Whiskerwise.Game/World/*.cs (from the work tree, or from git ref BRANCH): the AddTapArea calls
(rectangles), the places.Add lines of GetTransitableStates (order and conditions) and the DispatchTo list of
the transition. With --check it only prints what it would write, and notes any disagreement between the three.
"""
import subprocess
import re
import sys
from pathlib import Path

ROOT = Path(__file__).resolve().parents[2]
WORLD = ROOT / "src/Whiskerwise.Game/World"
OUT = ROOT / "assets/World/links.txt"

AREA = re.compile(r"AddTapArea\((?:Direction\.(\w+),\s*)?State\.(\w+),\s*(\d+),\s*(\d+),\s*(\d+),\s*(\d+),\s*(\d+)\)")
CASE = re.compile(r"case Direction\.(\w+):")
PLACE = re.compile(r"^\s*(?:if \((.*)\)\s*)?places\.Add\(new DirectionalState\(Direction\.(\w+), State\.(\w+), (\d+)\)\);")
DISPATCH = re.compile(r"DispatchTo\(direction, nextState,([^)]*)\)", re.S)


def condition(expr):
    """A C# test of flags ("d.A && (!d.B || d.C)") as clauses joined by | of terms joined by & ("A & !B | A & C")."""
    if expr is None:
        return "always"
    tokens = re.findall(r"&&|\|\||!|\(|\)|[A-Za-z_][A-Za-z0-9_.]*", expr)
    pos = 0

    def peek():
        return tokens[pos] if pos < len(tokens) else None

    def take():
        nonlocal pos
        pos += 1
        return tokens[pos - 1]

    def disjunction():
        clauses = conjunction()
        while peek() == "||":
            take()
            clauses = clauses + conjunction()
        return clauses

    def conjunction():
        clauses = unary()
        while peek() == "&&":
            take()
            right = unary()
            clauses = [a + b for a in clauses for b in right]
        return clauses

    def unary():
        token = take()
        if token == "(":
            inner = disjunction()
            assert take() == ")", expr
            return inner
        if token == "!":
            name = take()
            assert name not in ("(", "!"), f"only names may be negated: {expr}"
            return [["!" + name.removeprefix("d.")]]
        return [[token.removeprefix("d.")]]

    clauses = disjunction()
    assert pos == len(tokens), expr
    return " | ".join(" & ".join(c) for c in clauses)


def read(path, ref):
    if ref is None:
        return path.read_text()
    rel = path.relative_to(ROOT).as_posix()
    return subprocess.run(["git", "-C", str(ROOT), "show", f"{ref}:{rel}"], check=True, capture_output=True, text=True).stdout


def list_classes(ref):
    if ref is None:
        return sorted(WORLD.glob("Spot*.cs")) + sorted(WORLD.glob("Zoom*.cs"))
    rel = WORLD.relative_to(ROOT).as_posix()
    names = subprocess.run(["git", "-C", str(ROOT), "ls-tree", "--name-only", f"{ref}:{rel}"], check=True,
                           capture_output=True, text=True).stdout.split()
    return [WORLD / n for n in sorted(n for n in names if n.startswith("Spot")) + sorted(n for n in names if n.startswith("Zoom"))]


def extract(path, ref=None):
    text = read(path, ref)
    name = path.stem
    areas = {}
    for m in AREA.finditer(text):
        facing = m.group(1) or "None"
        areas[(facing, m.group(2), int(m.group(3)))] = tuple(int(v) for v in m.group(4, 5, 6, 7))
    places = []
    body = text.split("GetTransitableStates()", 1)
    if len(body) == 2:
        for line in body[1].split("\n}\n", 1)[0].splitlines():
            m = PLACE.match(line)
            if m:
                places.append(((m.group(2), m.group(3), int(m.group(4))), condition(m.group(1))))
    m = DISPATCH.search(text)
    dispatch = [s.strip().removeprefix("State.") for s in m.group(1).split(",")] if m else []
    return name, areas, places, dispatch


def main():
    check = "--check" in sys.argv
    ref = sys.argv[sys.argv.index("--ref") + 1] if "--ref" in sys.argv else None
    rows, problems = [], []
    for path in list_classes(ref):
        name, areas, places, dispatch = extract(path, ref)
        seen = set()
        for key, cond in places:
            rect = areas.get(key)
            if rect is None:
                problems.append(f"{name}: {key} is reachable but has no rectangle")
            rows.append((name, key, rect, cond))
            seen.add(key)
        for key, rect in areas.items():
            if key not in seen:
                problems.append(f"{name}: {key} has a rectangle but is never reachable")
                rows.append((name, key, rect, "never"))
        if list(areas) != [k for k, _ in places if k in areas]:
            problems.append(f"{name}: rectangles are added in another order than places are tested")
        targets = list(dict.fromkeys(k[1] for k, _ in places))
        if sorted(targets) != sorted(set(dispatch)):
            problems.append(f"{name}: dispatches {dispatch} but links lead to {targets}")
    lines = [
        "# The links out of every room and close-up: one row per place a tap can lead to.",
        "# Rows of a location are tested in order; the first reachable row whose rectangle holds the tap wins.",
        "# facing: North/East/South/West in rooms, None in close-ups. index: the place's number when one target has several.",
        "# rectangle: x y width height in picture units (512 x 640, origin top-left, y down), or - for none.",
        "# when: always, never, or flags and the location's own rules joined by & (and) and | (or); ! negates.",
        "# location facing target index x y width height when",
    ]
    for name, (facing, target, index), rect, cond in rows:
        r = " ".join(f"{v:>3}" for v in rect) if rect else "  -   -   -   -"
        lines.append(f"{name:<7} {facing:<5} {target:<8} {index}  {r}  {cond}")
    for p in problems:
        print("note:", p, file=sys.stderr)
    if check:
        print("\n".join(lines))
        return
    OUT.parent.mkdir(parents=True, exist_ok=True)
    OUT.write_text("\n".join(lines) + "\n")
    print(f"wrote {len(rows)} rows to {OUT.relative_to(ROOT)}")


if __name__ == "__main__":
    main()
