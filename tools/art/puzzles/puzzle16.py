"""Puzzle16, the wooden lid with five recesses: the bedside table's upper drawer.

Writes assets/Textures/Puzzle16.svg and the five tile pictures Puzzles/Puzzle16/Tile_Sofa.svg,
Tile_Bed.svg, Tile_Light.svg, Tile_Toilet.svg, Tile_Key.svg (each drawn seated in a recess).
The tiles' pictograms and colours are read from the item pictures (tools/art/ui/items.py), so a
tile in the lid is the very tile of the item bar and of the steamed mirror.
"""
import ast
import os

import common_b as c
import content

N = 16
WOOD = "#B3774A"          # the bedside table (living-bedroom wood, a touch richer)
WOOD_D = "#7A4E2C"
BIRCH = "#EBD7B0"
BIRCH_L = "#F7EBD2"
BIRCH_D = "#C9AD7E"

SLOTS = [(36 + 94 * i, 290, 88, 88) for i in range(5)]
CONTENT = content.puzzle(N)
ORDER = CONTENT.values[0]   # the pictures of every slot, in this order


def _items_constants():
    """The tile constants of the item pictures, read from their script without running it."""
    path = os.path.join(c.REPO, "tools", "art", "ui", "items.py")
    with open(path, encoding="utf-8") as f:
        tree = ast.parse(f.read())
    wanted = {"TILE", "TILE_SIDE", "TILE_LINE", "CARVE", "CARVE_DEEP", "CARVE_LIGHT", "PICTOGRAMS", "PICTO_CENTRE"}
    out = {}
    for node in tree.body:
        if isinstance(node, ast.Assign) and len(node.targets) == 1 and isinstance(node.targets[0], ast.Name):
            name = node.targets[0].id
            if name in wanted:
                out[name] = ast.literal_eval(node.value)
    return out


K = _items_constants()


def recess(d, x, y, w, h):
    """A square recess cut into the birch: dark at the top and left, a lit lip at the bottom right."""
    return [c.R(x - 3, y - 3, w + 6, h + 6, rx=10, fill=BIRCH_L),
            c.R(x, y, w, h, rx=8, fill=d.lin("rec", 0, 0, 1, 1, [(0, "#6E5232"), (0.35, "#9C7E55"), (1, "#C2A274")])),
            c.R(x + 5, y + 5, w - 10, h - 10, rx=6, fill="#A98A5E", opacity=0.6)]


def base():
    d = c.Doc("p16base")
    # the bedside table's wood round the lid
    d.add(c.R(0, 0, 512, 640, fill=d.lin("wood", 0, 0, 1, 1, [(0, c.light(WOOD, 0.12)), (0.6, WOOD), (1, c.dark(WOOD, 0.2))])),
          c.G(c.wood_grain(d, 0, 0, 512, 640, c.dark(WOOD, 0.3), n=26, seed=16, opacity=0.35)))
    # the drawer's gap above, and the table top's edge
    d.add(c.R(0, 0, 512, 60, fill=d.lin("top", 0, 0, 0, 1, [(0, c.light(WOOD, 0.25)), (1, WOOD)])),
          c.line(0, 60, 512, 60, stroke=WOOD_D, stroke_width=4), c.R(0, 64, 512, 10, fill="#2E1C0E", opacity=0.35))
    # the birch lid
    x0, y0, w, h = 8, 150, 500, 330
    d.add(c.shadow(d, [c.R(x0 + 4, y0 + 8, w, h, rx=16)], color="#2E1C0E", opacity=0.5, sd=7),
          c.R(x0, y0, w, h, rx=16, fill=d.lin("birch", 0, 0, 0.5, 1, [(0, BIRCH_L), (0.5, BIRCH), (1, BIRCH_D)]),
              stroke=c.dark(BIRCH_D, 0.35), stroke_width=4),
          c.G(c.wood_grain(d, x0 + 6, y0 + 6, x0 + w - 6, y0 + h - 6, BIRCH_D, n=14, seed=61, opacity=0.5, width=1.2),
              clip_path=d.clip("lidclip", c.R(x0 + 2, y0 + 2, w - 4, h - 4, rx=14))),
          c.R(x0 + 8, y0 + 8, w - 16, h - 16, rx=10, fill="none", stroke="#FFFFFF", stroke_width=2, opacity=0.5),
          c.highlight(x0 + 14, y0 + 16, 60, 40, width=4))
    # a finger notch at the top and the lid's small brass hinge pins
    d.add(c.E(268, 190, 44, 12, fill=c.dark(BIRCH_D, 0.2), stroke=c.dark(BIRCH_D, 0.4), stroke_width=2),
          c.E(268, 187, 38, 7, fill="#5E4426", opacity=0.5))
    d.add(c.screws(d, [(34, 176), (482, 176), (34, 454), (482, 454)], r=5, fill="#C9A45C", line_c="#7C5E26"))
    for x, y, sw, sh in SLOTS:
        d.add(recess(d, x, y, sw, sh))
    # the engraved arrow pointing right
    d.add(c.P("M82 418 L448 418 M430 404 L452 418 L430 432", fill="none", stroke=BIRCH_L, stroke_width=8,
              stroke_linecap="round", stroke_linejoin="round", transform="translate(2 2)"),
          c.P("M82 418 L448 418 M430 404 L452 418 L430 432", fill="none", stroke="#9C7E55", stroke_width=7,
              stroke_linecap="round", stroke_linejoin="round"))
    # the lower drawer's top edge, calm
    d.add(c.line(0, 512, 512, 512, stroke=WOOD_D, stroke_width=4), c.R(0, 514, 512, 8, fill="#2E1C0E", opacity=0.3))
    return d


def tile(name):
    """One birch tile, seated in its recess, with its pictogram carved in."""
    d = c.Doc(f"p16{name}", 88, 88)
    d.add(recess(d, 0, 0, 88, 88)[1:])
    s, x0, y0 = 74, 6, 5
    r = 9
    d.add(c.shadow(d, [c.R(x0 + 2, y0 + 4, s, s, rx=r)], color="#3A2510", opacity=0.5, sd=2.5),
          c.R(x0, y0, s, s, rx=r, fill=d.lin("face", 0, 0, 0.8, 1, [(0, "#F3DDB6"), (0.45, K["TILE"]), (1, "#D8B682")]),
              stroke=K["TILE_LINE"], stroke_width=3))
    # end grain, as on the item picture
    hx, hy = x0 - 20, y0 + s + 28
    rings = [c.C(hx, hy, rr, fill="none", stroke="#C9A56F", stroke_width=1.0 if i % 3 else 1.6,
                 opacity=0.33 if i % 3 else 0.45) for i, rr in enumerate(range(24, 170, 7))]
    d.add(c.G(*rings, clip_path=d.clip("faceclip", c.R(x0, y0, s, s, rx=r))))
    ox, oy = K["PICTO_CENTRE"][name]
    sc = 2.3
    cx, cy = x0 + s / 2, y0 + s / 2

    def carve(color, width, dx, dy, opacity=1.0):
        return c.G(c.P(K["PICTOGRAMS"][name]), fill="none", stroke=color, stroke_width=round(width / sc, 3),
                   stroke_linecap="round", stroke_linejoin="round", opacity=opacity,
                   transform=f"translate({c.num(cx + dx)} {c.num(cy + dy)}) scale({sc}) translate({-ox} {-oy})")

    d.add(carve(K["CARVE_LIGHT"], 5, 1, 1, 0.95), carve(K["CARVE"], 4.4, 0, 0), carve(K["CARVE_DEEP"], 2, -0.6, -0.6, 0.7))
    d.add(c.P(f"M{x0 + 4} {y0 + s - 14} L{x0 + 4} {y0 + r} Q{x0 + 4} {y0 + 4} {x0 + r} {y0 + 4} L{x0 + s - 14} {y0 + 4}",
              fill="none", stroke="#FFF6E2", stroke_width=2.5, stroke_linecap="round", opacity=0.75))
    return d


def sprites():
    return {f"Tile_{n}": tile(n) for n in ORDER}


def placements(items=("Toilet", "Light", "Bed", None, None)):
    return [("svg", c.sprite_path(N, f"Tile_{n}"), *r) for n, r in zip(items, SLOTS) if n]


def template():
    children, fields = [], {}
    for i, rect in enumerate(SLOTS):
        name = f"Slot{i}"
        tiles = [{"name": wood, "active": False, "components": [
            {"type": "Image", "sprite": c.sprite_res(N, f"Tile_{wood}"), "raycastTarget": False}]} for wood in ORDER]
        children.append({"name": name, "rect": c.page_rect(*rect), "components": [
            {"type": "PlainGraphic", "color": "#00000000"},
            {"type": "Button", "onClick": f"Puzzle16View.OnButtuonClicked({i})"}], "children": tiles})
        fields[f"Image{i + 1}"] = [f"{name}/{wood}" for wood in ORDER]
    return c.screen(N, fields, children)


def main(mock_dir=None):
    base().write(c.base_path(N))
    c.write_template(N, template())
    for name, doc in sprites().items():
        doc.write(c.sprite_path(N, name))
    if mock_dir:
        return c.mock(c.base_path(N), placements(), f"{mock_dir}/Puzzle16_mock.svg")


if __name__ == "__main__":
    import sys
    main(sys.argv[1] if len(sys.argv) > 1 else None)
