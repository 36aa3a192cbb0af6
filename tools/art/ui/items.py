"""Item pictures: assets/Textures/Items/<Item>.svg, 256 x 256, transparent.

Shown small in the item bar and large in the picture dialog, so every object
is a big, clear silhouette that fills about 80 % of the square, with a soft
drop shadow. The three paper tags and the five birch tiles share one shape
each, so any tag fits the door plate and any tile fits the wooden lid.

Run: python3 tools/art/ui/items.py
"""
import sys

sys.dont_write_bytecode = True  # no __pycache__ beside the scripts
import common as c  # noqa: E402

SIZE = 256

# ---------------------------------------------------------------- paper tags

TAGS = {
    # name: paper, paper shade, outline, symbol painter
    "Wa": ("#CFE0F7", "#B5CCEC", "#7E9FCF", lambda: c.fish(c.FISH_BLUE, eye="#CFE0F7")),
    "Rei": ("#FBE0E8", "#F2C6D3", "#D890A8", lambda: c.paw(c.PAW_PINK)),
    "Sei": ("#FBF1C8", "#F0E0A2", "#C9AE5C", lambda: c.star(c.STAR_YELLOW, "#8A5A2B", 3.5)),
}

# The tag lies horizontally in its own frame: hole end at the left with the
# two corners cut off, symbol in the middle of the paper.
TAG_W, TAG_H, TAG_CUT = 196, 116, 30
TAG_X0, TAG_Y0 = -TAG_W / 2, -TAG_H / 2
HOLE = (-62, 0)


def tag_outline():
    x0, y0, x1, y1 = TAG_X0, TAG_Y0, TAG_X0 + TAG_W, TAG_Y0 + TAG_H
    pts = [(x0 + TAG_CUT, y0), (x1, y0), (x1, y1), (x0 + TAG_CUT, y1), (x0, y1 - TAG_CUT), (x0, y0 + TAG_CUT)]
    return c.rounded_poly(pts, 9)


def circle_path(cx, cy, r):
    return f"M {cx - r} {cy} A {r} {r} 0 1 0 {cx + r} {cy} A {r} {r} 0 1 0 {cx - r} {cy} Z"


def tag(name):
    paper, shade, line, symbol = TAGS[name]
    p = name.lower()
    outline = tag_outline()
    hx, hy = HOLE
    defs = "".join([
        c.shadow_blur(f"{p}sh", blur=6, dx=3, dy=7),
        c.linear(f"{p}pg", [(0, "#FFFFFF"), (0.35, paper), (1, shade)], 0, 0, 0.35, 1),
        f'<clipPath id="{p}cl"><path d="{outline}"/></clipPath>',
        c.blur(f"{p}bl", 5),
    ])
    place = "translate(136 130) rotate(-12)"
    string_d = (f"M {hx - 3} {hy - 5} C {hx - 26} {hy - 30}, {hx - 48} {hy - 26}, {hx - 56} {hy - 8} "
                f"C {hx - 62} {hy + 6}, {hx - 52} {hy + 22}, {hx - 40} {hy + 16} "
                f"M {hx - 56} {hy - 8} C {hx - 70} {hy - 2}, {hx - 72} {hy + 18}, {hx - 62} {hy + 30}")
    shade_shapes = (f'<g transform="{place}"><path d="{outline}"/>'
                    f'<path d="{string_d}" fill="none" stroke="#000" stroke-width="6"/></g>')
    string = (
        # a short red string through the hole, its two ends tied and curling away
        '<g fill="none" stroke-linecap="round" stroke-linejoin="round">'
        f'<path d="M {hx - 3} {hy - 5} C {hx - 26} {hy - 30}, {hx - 48} {hy - 26}, {hx - 56} {hy - 8} '
        f'C {hx - 62} {hy + 6}, {hx - 52} {hy + 22}, {hx - 40} {hy + 16}" stroke="#8E2A22" stroke-width="7"/>'
        f'<path d="M {hx - 3} {hy - 5} C {hx - 26} {hy - 30}, {hx - 48} {hy - 26}, {hx - 56} {hy - 8} '
        f'C {hx - 62} {hy + 6}, {hx - 52} {hy + 22}, {hx - 40} {hy + 16}" stroke="#D9443A" stroke-width="4"/>'
        f'<path d="M {hx - 56} {hy - 8} C {hx - 70} {hy - 2}, {hx - 72} {hy + 18}, {hx - 62} {hy + 30}" stroke="#8E2A22" stroke-width="7"/>'
        f'<path d="M {hx - 56} {hy - 8} C {hx - 70} {hy - 2}, {hx - 72} {hy + 18}, {hx - 62} {hy + 30}" stroke="#D9443A" stroke-width="4"/>'
        f'<path d="M {hx - 30} {hy - 22} C {hx - 40} {hy - 24}, {hx - 48} {hy - 20}, {hx - 52} {hy - 14}" stroke="#F28C7F" stroke-width="1.8" opacity="0.8"/>'
        "</g>"
    )
    body = [
        c.shadow(f"{p}sh", shade_shapes, "#3E2A1A", 0.28),
        f'<g transform="{place}">',
        # paper with the hole punched through
        f'<path d="{outline} {circle_path(hx, hy, 7.5)}" fill="url(#{p}pg)" fill-rule="evenodd"/>',
        f'<g clip-path="url(#{p}cl)">',
        # soft shade along the lower right, light along the upper left edge
        f'<path d="M -120 70 L 120 70 L 120 -70 L 104 -70 C 104 10, 80 40, -120 46 Z" fill="{line}" opacity="0.22" filter="url(#{p}bl)"/>',
        f'<path d="M {TAG_X0 + 36} {TAG_Y0 + 8} L {TAG_X0 + TAG_W - 10} {TAG_Y0 + 8}" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.7"/>',
        "</g>",
        # the reinforcing ring round the hole
        f'<path d="{circle_path(hx, hy, 15)} {circle_path(hx, hy, 7.5)}" fill="{shade}" stroke="{line}" stroke-width="2.5" fill-rule="evenodd"/>',
        f'<path d="M {hx - 10} {hy - 8} A 13 13 0 0 1 {hx + 6} {hy - 12}" fill="none" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round" opacity="0.7"/>',
        f'<path d="{outline}" fill="none" stroke="{line}" stroke-width="4.5" stroke-linejoin="round"/>',
        # a dashed seam a little inside the edge, as printed on card tags
        f'<g clip-path="url(#{p}cl)"><path d="{outline}" fill="none" stroke="{line}" stroke-width="1.6" stroke-dasharray="5 5" opacity="0.45" transform="translate(3 0) scale(0.9)"/></g>',
        # the symbol, centred on the paper right of the hole
        f'<g transform="translate(24 2) scale(0.95)">{symbol()}</g>',
        string,
        "</g>",
    ]
    return c.svg(SIZE, SIZE, "\n".join(body), defs)


# ---------------------------------------------------------------- batteries

def battery(p, length=196, dia=58):
    """One AA battery drawn along the x axis, centred on (0, 0), + at the right."""
    L, D = length, dia
    x0, x1 = -L / 2, L / 2 - 10   # body; the nub sticks out past x1
    y0 = -D / 2
    band0 = x1 - 78
    defs = "".join([
        c.linear(f"{p}si", [(0, "#7D868F"), (0.18, "#E9EDF0"), (0.32, "#FFFFFF"), (0.62, "#B9C1C8"), (1, "#6E7780")]),
        c.linear(f"{p}or", [(0, "#B9561B"), (0.18, "#F7B25C"), (0.32, "#FFD38E"), (0.62, "#EE8A33"), (1, "#A84A15")]),
        c.linear(f"{p}nb", [(0, "#7D868F"), (0.35, "#F4F6F8"), (1, "#6E7780")]),
        f'<clipPath id="{p}bc"><rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{D}" rx="9"/></clipPath>',
    ])
    body = (
        # the + nub
        f'<rect x="{x1 - 4}" y="{-D * 0.2}" width="16" height="{D * 0.4}" rx="4" fill="url(#{p}nb)" stroke="#5B636B" stroke-width="3"/>'
        f'<g clip-path="url(#{p}bc)">'
        f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{D}" fill="url(#{p}si)"/>'
        f'<rect x="{band0}" y="{y0}" width="{x1 - band0}" height="{D}" fill="url(#{p}or)"/>'
        # a silver rim at the + end and a darker flat cap at the - end
        f'<rect x="{x1 - 9}" y="{y0}" width="9" height="{D}" fill="url(#{p}si)"/>'
        f'<rect x="{x0}" y="{y0}" width="7" height="{D}" fill="#8C949C" opacity="0.8"/>'
        f'<path d="M {band0} {y0} L {band0} {-y0}" stroke="#9C4514" stroke-width="2.5" opacity="0.6"/>'
        # printed ribs on the silver part
        f'<g stroke="#FFFFFF" stroke-width="3" opacity="0.5" stroke-linecap="round">'
        f'<path d="M {x0 + 30} {y0 + 14} L {band0 - 16} {y0 + 14}"/></g>'
        "</g>"
        f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{D}" rx="9" fill="none" stroke="#555D65" stroke-width="4"/>'
        # the + sign on the band next to the tip
        f'<path d="M {x1 - 34} -10 L {x1 - 34} 10 M {x1 - 44} 0 L {x1 - 24} 0" stroke="#FFFFFF" stroke-width="6.5" stroke-linecap="round"/>'
        f'<path d="M {x1 - 34} -10 L {x1 - 34} 10 M {x1 - 44} 0 L {x1 - 24} 0" stroke="#7A3510" stroke-width="6.5" stroke-linecap="round" opacity="0.25" transform="translate(1.5 1.5)"/>'
        # the - sign on the silver end
        f'<path d="M {x0 + 16} 8 L {x0 + 28} 8" stroke="#59616A" stroke-width="4" stroke-linecap="round" opacity="0.7"/>'
    )
    return defs, body


def batteries(count):
    p = f"b{count}"
    defs = c.shadow_blur(f"{p}sh", blur=6, dx=3, dy=8)
    parts = []
    shade = []
    if count == 1:
        d, b = battery(f"{p}a")
        defs += d
        parts.append(f'<g transform="translate(128 128) rotate(-38)">{b}</g>')
        shade.append('<g transform="translate(128 128) rotate(-38)"><rect x="-98" y="-29" width="196" height="58" rx="12"/></g>')
    else:
        d1, b1 = battery(f"{p}a", 180, 50)
        d2, b2 = battery(f"{p}b", 180, 50)
        defs += d1 + d2
        # two batteries side by side, the same way round, the front one a little lower
        parts.append(f'<g transform="translate(104 112) rotate(-38)">{b1}</g>')
        parts.append(f'<g transform="translate(152 148) rotate(-38)">{b2}</g>')
        for tx, ty in ((104, 112), (152, 148)):
            shade.append(f'<g transform="translate({tx} {ty}) rotate(-38)"><rect x="-90" y="-25" width="180" height="50" rx="11"/></g>')
    body = c.shadow(f"{p}sh", "".join(shade), "#2A2F35", 0.32) + "".join(parts)
    return c.svg(SIZE, SIZE, body, defs)


# ---------------------------------------------------------------- birch tiles

TILE = "#E6C99A"
TILE_SIDE = "#C9A673"
TILE_LINE = "#A98354"
CARVE = "#B9935F"
CARVE_DEEP = "#8F6B3C"
CARVE_LIGHT = "#F8E9CB"

# Pictograms on a 24-unit box, as plain strokes: the very outlines that the
# housemate's finger leaves in the fogged bathroom mirror (the same path data
# as the mirror drawing in tools/art/spot04), so a tile matches its place at
# a glance.
PICTOGRAMS = {
    "Toilet": "M14 2 L21 2 L21 11 L14 11 Z M3 12 L21 12 M4 12 Q5 18 11 18 L15 18 Q18 17 19 12 M11 18 L10 23 L16 23 L15 18",
    "Light": "M7 3 L17 3 L21 12 L3 12 Z M12 12 L12 20 M7 21 L17 21",
    "Bed": "M3 4 L3 21 M3 14 L21 14 L21 21 M3 18 L21 18 M6 11 Q8 8 12 10 Q12 12 6 12 Z",
    "Key": "M11.5 12 L22 12 M18 12 L18 16 M21 12 L21 15 M7 7.5 Q11.5 7.5 11.5 12 Q11.5 16.5 7 16.5 Q2.5 16.5 2.5 12 Q2.5 7.5 7 7.5 Z",
    "Sofa": "M6 10 L6 6 L18 6 L18 10 M3 11 Q3 9 5 9 Q7 9 7 11 L7 18 L3 18 Z M21 11 Q21 9 19 9 Q17 9 17 11 L17 18 L21 18 Z M7 14 L17 14 M4 18 L4 21 M20 18 L20 21",
}
PICTO_CENTRE = {"Toilet": (12, 12.5), "Light": (12, 12), "Bed": (12, 12.5), "Key": (12.25, 12), "Sofa": (12, 13.5)}


def tile(name):
    p = name.lower()
    s = 184                 # top face
    t = 12                  # thickness seen at the lower right
    x0 = (SIZE - s - t * 0.6) / 2
    y0 = (SIZE - s - t) / 2
    r = 20
    face = f'<rect x="{c.f(x0)}" y="{c.f(y0)}" width="{s}" height="{s}" rx="{r}"/>'
    cx, cy = x0 + s / 2, y0 + s / 2
    defs = "".join([
        c.shadow_blur(f"{p}sh", blur=6, dx=3, dy=7),
        c.linear(f"{p}fg", [(0, "#F3DDB6"), (0.45, TILE), (1, "#D8B682")], 0, 0, 0.8, 1),
        c.linear(f"{p}sg", [(0, "#D2AF7C"), (1, "#B08851")], 0, 0, 1, 1),
        f'<clipPath id="{p}fc">{face}</clipPath>',
        c.blur(f"{p}bl", 6),
        c.blur(f"{p}cb", 0.8),
    ])
    # end grain: growth rings round a heart that lies off the tile's lower left
    hx, hy = x0 - 50, y0 + s + 70
    rings = "".join(
        f'<circle cx="{c.f(hx)}" cy="{c.f(hy)}" r="{rr}" fill="none" stroke="#C9A56F" '
        f'stroke-width="{1.4 if i % 3 else 2.2}" opacity="{0.33 if i % 3 else 0.45}"/>'
        for i, rr in enumerate(range(60, 420, 15))
    )
    checks = (
        f'<path d="M {c.f(x0 + 20)} {c.f(y0 + s - 30)} L {c.f(x0 + 52)} {c.f(y0 + s - 62)}" '
        f'stroke="#B48E5A" stroke-width="1.6" opacity="0.4" stroke-linecap="round"/>'
        f'<path d="M {c.f(x0 + s - 26)} {c.f(y0 + 26)} L {c.f(x0 + s - 40)} {c.f(y0 + 44)}" '
        f'stroke="#B48E5A" stroke-width="1.4" opacity="0.35" stroke-linecap="round"/>'
    )
    strokes = [PICTOGRAMS[name]]
    sc = 5.6
    ox, oy = PICTO_CENTRE[name]

    def layer(color, width, dx, dy, opacity=1.0, extra=""):
        return (
            f'<g transform="translate({c.f(cx + dx)} {c.f(cy + dy)}) scale({sc}) translate({-ox} {-oy})" fill="none" stroke="{color}" '
            f'stroke-width="{c.f(round(width / sc, 3))}" stroke-linecap="round" stroke-linejoin="round" opacity="{c.f(opacity)}"{extra}>'
            + "".join(f'<path d="{d}"/>' for d in strokes) + "</g>"
        )

    carved = (
        layer(CARVE_LIGHT, 11, 2.2, 2.2, 0.95)           # lit lower-right wall of the groove
        + layer(CARVE, 10, 0, 0)                         # the groove
        + layer(CARVE_DEEP, 4.5, -1.4, -1.4, 0.7, f' filter="url(#{p}cb)"')  # its shaded upper-left wall
    )
    side = (
        f'<rect x="{c.f(x0 + t * 0.6)}" y="{c.f(y0 + t)}" width="{s}" height="{s}" rx="{r}" '
        f'fill="url(#{p}sg)" stroke="{TILE_LINE}" stroke-width="4"/>'
    )
    body = [
        c.shadow(f"{p}sh", f'<rect x="{c.f(x0 + t * 0.6)}" y="{c.f(y0 + t)}" width="{s}" height="{s}" rx="{r}"/>', "#4A3217", 0.32),
        side,
        f'<rect x="{c.f(x0)}" y="{c.f(y0)}" width="{s}" height="{s}" rx="{r}" fill="url(#{p}fg)"/>',
        f'<g clip-path="url(#{p}fc)">{rings}{checks}',
        f'<rect x="{c.f(x0 + s - 40)}" y="{c.f(y0 + 30)}" width="70" height="{s}" fill="#B08851" opacity="0.18" filter="url(#{p}bl)"/>',
        "</g>",
        carved,
        f'<rect x="{c.f(x0)}" y="{c.f(y0)}" width="{s}" height="{s}" rx="{r}" fill="none" stroke="{TILE_LINE}" stroke-width="4"/>',
        # bevel light along the upper left edge
        f'<path d="M {c.f(x0 + 8)} {c.f(y0 + s - 30)} L {c.f(x0 + 8)} {c.f(y0 + r)} Q {c.f(x0 + 8)} {c.f(y0 + 8)} {c.f(x0 + r)} {c.f(y0 + 8)} '
        f'L {c.f(x0 + s - 30)} {c.f(y0 + 8)}" fill="none" stroke="#FFF6E2" stroke-width="4" stroke-linecap="round" opacity="0.75"/>',
    ]
    return c.svg(SIZE, SIZE, "\n".join(body), defs)


def main():
    for name in TAGS:
        c.write(c.out_path("Items", f"{name}.svg"), tag(name))
    c.write(c.out_path("Items", "Battery1.svg"), batteries(1))
    c.write(c.out_path("Items", "Battery2.svg"), batteries(2))
    for name in PICTOGRAMS:
        c.write(c.out_path("Items", f"{name}.svg"), tile(name))
    print("items written")


if __name__ == "__main__":
    main()
