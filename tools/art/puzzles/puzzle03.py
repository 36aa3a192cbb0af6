"""Puzzle03, the door plate of the wash room (from Spot01 South): a round brass plate, 420 across, centred at
(256, 300), with a pair of clock hands engraved in its centre and three tag-shaped recesses at 12, 9 and 3
o'clock. Each recess takes one of the three bills; its pictures, in the order Wa, Rei, Sei, are the tags drawn
seated in the recess (hole end outwards, symbol upright).

Writes assets/Textures/Puzzle03.svg, Puzzles/Puzzle03/Tag{Up,Left,Right}{Wa,Rei,Sei}.svg and
Prefabs/Puzzles/Puzzle03.json.
Run: python3 tools/art/puzzles/puzzle03.py [--mock DIR]
"""
import math

import common as c
import content

PUZZLE = "Puzzle03"
SLOTS = [("Up", (201, 130, 110, 130), "up"), ("Left", (70, 250, 130, 120), "left"), ("Right", (312, 250, 130, 120), "right")]
CONTENT = content.puzzle(PUZZLE)
BILLS = CONTENT.values[0]   # the pictures of every recess, in this order
TAG_LEN, TAG_WID, TAG_CUT = 118, 78, 22
DOOR = "#F4F1EA"
DOOR_LINE = "#C9C2B4"

TAGS = {
    # paper, shade, outline, symbol
    "Wa": ("#CFE0F7", "#B5CCEC", "#7E9FCF", lambda: c.symbol_fish(c.ui.FISH_BLUE, eye="#CFE0F7")),
    "Rei": ("#FBE0E8", "#F2C6D3", "#D890A8", lambda: c.symbol_paw(c.ui.PAW_PINK)),
    "Sei": ("#FBF1C8", "#F0E0A2", "#C9AE5C", lambda: c.symbol_star()),
}


def tag_points(cx, cy, way, grow=0.0):
    """The tag's outline, hole end towards `way`, centred on (cx, cy)."""
    L, Wd, cut = TAG_LEN / 2 + grow, TAG_WID / 2 + grow, TAG_CUT
    # drawn pointing up, then turned
    pts = [(-Wd, L), (-Wd, -L + cut), (-Wd + cut, -L), (Wd - cut, -L), (Wd, -L + cut), (Wd, L)]
    ang = {"up": 0, "left": -90, "right": 90}[way]
    a = math.radians(ang)
    return [(cx + x * math.cos(a) - y * math.sin(a), cy + x * math.sin(a) + y * math.cos(a)) for x, y in pts]


def hole_point(cx, cy, way, off=None):
    off = off if off is not None else TAG_LEN / 2 - 20
    return {"up": (cx, cy - off), "left": (cx - off, cy), "right": (cx + off, cy)}[way]


def centre(rect):
    x, y, w, h = rect
    return x + w / 2, y + h / 2


def base(d):
    # the white door leaf with its panel moulding; the plate sits on the lower panel
    d.add(c.R(0, 0, 512, 640, fill=DOOR))
    d.add(c.R(24, -20, 464, 600, rx=6, fill="none", stroke=DOOR_LINE, stroke_width=4),
          c.R(32, -12, 448, 584, rx=4, fill="none", stroke="#FFFFFF", stroke_width=3))
    d.add(c.P("M 0 590 L 512 590 L 512 640 L 0 640 Z", fill="#E4DED2"), c.L(0, 590, 512, 590, stroke=DOOR_LINE, stroke_width=3))
    cx, cy, r = 256, 300, 210
    face = d.rad("face", [(0, "#F3E1A8"), (0.55, c.BRASS), (1, "#9C7A36")], cx=0.38, cy=0.32, r=0.75)
    d.add(c.shadow(d, [c.C(cx, cy, r)], opacity=0.4, sd=9, dx=4, dy=9))
    d.add(c.C(cx, cy, r, fill=face, stroke=c.BRASS_LINE, stroke_width=4))
    d.add(c.C(cx, cy, r - 12, fill="none", stroke=c.BRASS_DARK, stroke_width=2, opacity=0.6),
          c.C(cx, cy, r - 9, fill="none", stroke=c.BRASS_LIGHT, stroke_width=1.5, opacity=0.7))
    # hour ticks round the rim, skipping where the recesses are
    for k in range(12):
        if k in (0, 3, 9):
            continue
        a = math.radians(k * 30 - 90)
        r0, r1 = r - 34, r - 20
        d.add(c.L(cx + r0 * math.cos(a), cy + r0 * math.sin(a), cx + r1 * math.cos(a), cy + r1 * math.sin(a),
                  stroke=c.BRASS_DARK, stroke_width=5, stroke_linecap="round"))
    # the engraved clock hands
    for (x2, y2, w) in ((cx - 50, cy - 8, 9), (cx + 34, cy + 52, 7)):
        d.add(c.L(cx + 1.5, cy + 1.5, x2 + 1.5, y2 + 1.5, stroke=c.BRASS_LIGHT, stroke_width=w, stroke_linecap="round"),
              c.L(cx, cy, x2, y2, stroke=c.BRASS_DARK, stroke_width=w, stroke_linecap="round"))
    d.add(c.C(cx, cy, 12, fill=c.BRASS_DARK), c.C(cx - 3, cy - 3, 4, fill=c.BRASS_LIGHT, opacity=0.7))
    d.add(c.P(f"M {cx - r + 22} {cy - 30} A {r - 22} {r - 22} 0 0 1 {cx - 60} {cy - r + 26}", fill="none",
              stroke="#FFFFFF", stroke_width=6, stroke_linecap="round", opacity=0.45))
    # the recesses: dark, tag-shaped, a lit lower edge and a shaded upper one
    for _, rect, way in SLOTS:
        tx, ty = centre(rect)
        pts = tag_points(tx, ty, way, grow=4)
        d.add(c.P(c.ui.rounded_poly([(x + 1.5, y + 2) for x, y in pts], 7), fill=c.BRASS_LIGHT, opacity=0.9),
              c.P(c.ui.rounded_poly(pts, 7), fill=d.lin("rec" + way, 0, 0, 0, 1, [(0, "#2A1D10"), (1, "#5A4220")]),
                  stroke=c.BRASS_LINE, stroke_width=3))
        hx, hy = hole_point(tx, ty, way)
        d.add(c.C(hx, hy, 7, fill="#1A120A"))
    # screws at the plate's rim
    for a in (45, 135, 225, 315):
        t = math.radians(a)
        d.add(c.screw(cx + (r - 22) * math.cos(t), cy + (r - 22) * math.sin(t), 7, angle=a))


def tag_sprite(slot, rect, way, bill):
    """One bill seated in one recess, drawn on a sheet the size of the recess's rectangle (picture units x 2)."""
    x, y, w, h = rect
    k = 2.0
    d = c.Doc(f"tag{slot}{bill}".lower(), round(w * k), round(h * k))
    paper, shade, line, symbol = TAGS[bill]
    tx, ty = w / 2, h / 2
    pts = tag_points(tx, ty, way)
    outline = c.ui.rounded_poly(pts, 7)
    hx, hy = hole_point(tx, ty, way)
    body = [
        c.P(outline, fill=d.lin("paper", 0, 0, 0.4, 1, [(0, "#FFFFFF"), (0.35, paper), (1, shade)])),
        c.G(c.P(outline, fill="none", stroke=line, stroke_width=1.2, stroke_dasharray="4 4", opacity=0.5,
                transform=f"translate({tx} {ty}) scale(0.86) translate({-tx} {-ty})")),
        c.P(outline, fill="none", stroke=line, stroke_width=3),
        c.C(hx, hy, 9, fill=shade, stroke=line, stroke_width=2),
        c.C(hx, hy, 4.5, fill="#2A1D10"),
        # the symbol, upright, in the middle of the paper beyond the hole
        c.G(symbol(), transform=f"translate({num_mid(tx, ty, way)}) scale(0.6)"),
        # a bit of the red string tucked beside the hole
        c.P(string_path(hx, hy, way), fill="none", stroke="#D9443A", stroke_width=3, stroke_linecap="round"),
        # light at the upper left
        c.P(highlight_path(pts), fill="none", stroke="#FFFFFF", stroke_width=2.5, stroke_linecap="round", opacity=0.8),
    ]
    d.add(c.G(c.G(c.P(outline), fill="#1A120A", opacity=0.35, transform="translate(1.5 2.5)"), *body,
              transform=f"scale({k})"))
    d.write(c.sprite_path(PUZZLE, f"Tag{slot}{bill}"))


def num_mid(tx, ty, way):
    off = 10
    mx, my = {"up": (tx, ty + off), "left": (tx + off, ty), "right": (tx - off, ty)}[way]
    return f"{c.num(mx)} {c.num(my)}"


def string_path(hx, hy, way):
    if way == "up":
        return f"M {hx} {hy - 4} C {hx + 10} {hy - 14}, {hx + 18} {hy - 10}, {hx + 20} {hy - 2}"
    if way == "left":
        return f"M {hx - 4} {hy} C {hx - 12} {hy - 10}, {hx - 10} {hy - 18}, {hx - 2} {hy - 22}"
    return f"M {hx + 4} {hy} C {hx + 12} {hy - 10}, {hx + 10} {hy - 18}, {hx + 2} {hy - 22}"


def highlight_path(pts):
    (x0, y0) = min(pts, key=lambda p: p[0] + p[1])
    return f"M {c.num(x0 + 6)} {c.num(y0 + 22)} L {c.num(x0 + 6)} {c.num(y0 + 8)} L {c.num(x0 + 20)} {c.num(y0 + 6)}"


def build():
    d = c.Doc("p03")
    base(d)
    d.write(c.os.path.join(c.TEXTURES, PUZZLE + ".svg"))
    slots = []
    fields = {}
    for i, (slot, rect, way) in enumerate(SLOTS):
        images = []
        for bill in BILLS:
            tag_sprite(slot, rect, way, bill)
            images.append(c.node(bill, active=False, components=[
                {"type": "Image", "sprite": f"Textures/Puzzles/{PUZZLE}/Tag{slot}{bill}", "raycastTarget": False}]))
        slots.append(c.node(slot, c.page_rect(*rect), [
            c.hit(),
            {"type": "Button", "onClick": f"Puzzle03View.OnButtuonClicked({i})"},
        ], images))
        fields[slot.lower() + "Images"] = [f"Slots/{slot}/{b}" for b in BILLS]
    return c.node(PUZZLE, components=[{"type": "Puzzle03View", **fields}], children=[c.node("Slots", children=slots)])


if __name__ == "__main__":
    c.main(PUZZLE, build, mocks=[
        ("answer", {"overrides": {f"Slots/{s[0]}/{b}": {"active": True} for s, b in zip(SLOTS, CONTENT.answer)}}),
        ("others", {"overrides": {"Slots/Up/Wa": {"active": True}, "Slots/Left/Sei": {"active": True}, "Slots/Right/Rei": {"active": True}}}),
    ])
