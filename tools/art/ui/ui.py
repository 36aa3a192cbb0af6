"""The play screen's and the dialogs' own pictures: assets/Textures/UI/*.svg,
plus the tap mark (assets/Textures/TapMark.svg) and the transparent layer
(assets/Textures/SubImages/Empty.svg).

One look for every control: a cream face (#FFF8E8) with a warm-brown line,
soft shading from the upper left and a soft shadow below. Icons keep to big
shapes so they still read at half size.

Run: python3 tools/art/ui/ui.py
"""
import math
import sys

sys.dont_write_bytecode = True  # no __pycache__ beside the scripts
import common as c  # noqa: E402

UI = ("UI",)
LINE = c.BROWN
LW = 4


def save(name, text):
    c.write(c.out_path(*UI, name), text)


# ---------------------------------------------------------------- round cream plate

plate = c.plate


def question_mark(x, y, s, color):
    """A bold "?" as strokes; (x, y) is its middle, s its height."""
    k = s / 40.0
    return (
        f'<g transform="translate({c.f(x)} {c.f(y)}) scale({c.f(k)})" fill="none" stroke="{color}" '
        f'stroke-width="8" stroke-linecap="round" stroke-linejoin="round">'
        '<path d="M -9 -10 C -9 -20, 9 -21, 9 -10 C 9 -3, 0 -2, 0 6"/>'
        f'<circle cx="0" cy="17" r="5" fill="{color}" stroke="none"/></g>'
    )


def button_hint():
    p = "hn"
    d0, b0 = plate(p)
    d1, head = c.cat_head(p + "c")
    badge = (
        f'<circle cx="73" cy="24" r="17" fill="{c.TOMATO}" stroke="{LINE}" stroke-width="3.5"/>'
        + question_mark(73, 24, 22, c.CREAM)
    )
    body = b0 + f'<g transform="translate(46 53) scale(0.6)">{head}</g>' + badge
    return c.svg(96, 96, body, d0 + d1)


def button_camera():
    p = "cm"
    d0, b0 = plate(p)
    defs = d0 + c.linear(f"{p}bd", [(0, "#F08A6E"), (1, "#D65A44")]) + c.radial(
        f"{p}ln", [(0, "#8FB9E8"), (0.55, "#3B5C8C"), (1, "#22344F")], cx=0.4, cy=0.35, r=0.7)
    body = b0 + (
        # two little cat ears on the camera's top
        f'<path d="{c.rounded_poly([(28, 36), (32, 24), (41, 33)], 3)}" fill="{c.TOMATO}" stroke="{LINE}" stroke-width="3" stroke-linejoin="round"/>'
        f'<path d="{c.rounded_poly([(68, 36), (64, 24), (55, 33)], 3)}" fill="{c.TOMATO}" stroke="{LINE}" stroke-width="3" stroke-linejoin="round"/>'
        f'<rect x="21" y="32" width="54" height="36" rx="9" fill="url(#{p}bd)" stroke="{LINE}" stroke-width="3.5"/>'
        f'<rect x="21" y="32" width="54" height="9" rx="4" fill="#FFFFFF" opacity="0.25"/>'
        f'<circle cx="48" cy="51" r="13.5" fill="{c.CREAM}" stroke="{LINE}" stroke-width="3.2"/>'
        f'<circle cx="48" cy="51" r="8.5" fill="url(#{p}ln)"/>'
        f'<circle cx="45" cy="48" r="2.6" fill="#FFFFFF" opacity="0.9"/>'
        f'<rect x="62" y="37" width="8" height="5" rx="2" fill="{c.GOLD_LIGHT}" stroke="{LINE}" stroke-width="1.5"/>'
    )
    return c.svg(96, 96, body, defs)


def button_memo():
    p = "mm"
    d0, b0 = plate(p)
    paper = c.rounded_poly([(27, 24), (66, 24), (66, 72), (27, 72)], 5)
    lines = "".join(
        f'<path d="M 34 {y} L {w} {y}" stroke="#9FB8D9" stroke-width="3" stroke-linecap="round"/>'
        for y, w in ((42, 59), (51, 59), (60, 49))
    )
    rings = "".join(
        f'<path d="M {x} 28 L {x} 19" stroke="#7D868F" stroke-width="3.4" stroke-linecap="round"/>' for x in (36, 46.5, 57)
    )
    pencil = (
        '<g transform="translate(62 58) rotate(40)">'
        f'<rect x="-5.5" y="-26" width="11" height="30" rx="2" fill="{c.ORANGE}" stroke="{LINE}" stroke-width="2.8"/>'
        f'<path d="M -5.5 4 L 0 15 L 5.5 4 Z" fill="#F5D9AE" stroke="{LINE}" stroke-width="2.8" stroke-linejoin="round"/>'
        f'<path d="M -1.8 11.5 L 0 15 L 1.8 11.5 Z" fill="{LINE}"/>'
        f'<rect x="-5.5" y="-30" width="11" height="6" rx="2" fill="{c.TOMATO}" stroke="{LINE}" stroke-width="2.8"/>'
        "</g>"
    )
    body = b0 + (
        f'<path d="{paper}" fill="#FFFFFF" stroke="{LINE}" stroke-width="3.5" stroke-linejoin="round"/>'
        f'<path d="M 27 24 L 66 24 L 66 33 L 27 33 Z" fill="{c.TOMATO}" opacity="0.9"/>'
        f'<path d="{paper}" fill="none" stroke="{LINE}" stroke-width="3.5" stroke-linejoin="round"/>'
        + lines + rings + pencil
    )
    return c.svg(96, 96, body, d0)


def gear_path(cx, cy, r_out, r_in, teeth, hole):
    pts = []
    n = teeth
    for i in range(n):
        a0 = 2 * math.pi * i / n
        w = math.pi / n
        for a, r in ((a0 - w * 0.55, r_in), (a0 - w * 0.32, r_out), (a0 + w * 0.32, r_out), (a0 + w * 0.55, r_in)):
            pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    d = c.rounded_poly(pts, 2.5)
    d += f" M {cx - hole} {cy} A {hole} {hole} 0 1 0 {cx + hole} {cy} A {hole} {hole} 0 1 0 {cx - hole} {cy} Z"
    return d


def button_settings():
    p = "st"
    d0, b0 = plate(p)
    defs = d0 + c.linear(f"{p}g", [(0, "#A8825C"), (1, "#7A5738")], 0, 0, 0.6, 1)
    g = gear_path(48, 47, 30, 22, 8, 9.5)
    body = b0 + (
        f'<path d="{g}" fill="url(#{p}g)" stroke="{LINE}" stroke-width="3.2" stroke-linejoin="round" fill-rule="evenodd"/>'
        f'<circle cx="48" cy="47" r="15.5" fill="none" stroke="#C9A57A" stroke-width="3" opacity="0.9"/>'
        f'<path d="M 31 36 A 20 20 0 0 1 40 28" fill="none" stroke="#F1D9B6" stroke-width="3" stroke-linecap="round" opacity="0.9"/>'
    )
    return c.svg(96, 96, body, defs)


def button_music():
    p = "mu"
    d0, b0 = plate(p)
    body = b0 + (
        f'<g fill="{c.TOMATO}" stroke="{LINE}" stroke-width="3.2" stroke-linejoin="round">'
        '<path d="M 38 30 L 68 23 L 68 33 L 38 40 Z"/>'
        '<ellipse cx="31" cy="62" rx="9" ry="7" transform="rotate(-18 31 62)"/>'
        '<ellipse cx="61" cy="55" rx="9" ry="7" transform="rotate(-18 61 55)"/></g>'
        f'<path d="M 38.5 37 L 38.5 61 M 68 30 L 68 54" stroke="{LINE}" stroke-width="4" stroke-linecap="round"/>'
    )
    return c.svg(96, 96, body, d0)


def button_sound():
    p = "so"
    d0, b0 = plate(p)
    body = b0 + (
        f'<path d="{c.rounded_poly([(22, 39), (33, 39), (49, 26), (49, 68), (33, 55), (22, 55)], 3)}" '
        f'fill="{c.TOMATO}" stroke="{LINE}" stroke-width="3.2" stroke-linejoin="round"/>'
        f'<g fill="none" stroke="{LINE}" stroke-width="4" stroke-linecap="round">'
        '<path d="M 57 38 Q 63 47, 57 56"/><path d="M 64 31 Q 75 47, 64 63"/></g>'
    )
    return c.svg(96, 96, body, d0)


def off_mark():
    """Laid over the music or sound button while that switch is off."""
    body = (
        f'<g fill="none" stroke-linecap="round">'
        f'<circle cx="48" cy="47" r="37" stroke="{c.CREAM}" stroke-width="13"/>'
        f'<path d="M 22 21 L 74 73" stroke="{c.CREAM}" stroke-width="13"/>'
        f'<circle cx="48" cy="47" r="37" stroke="#D2453A" stroke-width="7"/>'
        f'<path d="M 22 21 L 74 73" stroke="#D2453A" stroke-width="7"/>'
        "</g>"
    )
    return c.svg(96, 96, body)


# ---------------------------------------------------------------- turn and back arrows

def arrow_layers(p, shapes_fill, strokes=()):
    """Cream arrow with a warm-brown line and a soft shadow: filled shapes and
    stroked shaft paths share one outline."""
    defs = c.shadow_blur(f"{p}sh", blur=2.5, dx=0, dy=3) + c.linear(
        f"{p}g", [(0, "#FFFFFF"), (0.5, c.CREAM), (1, "#EEDDBB")], 0, 0, 0.3, 1)
    sil = "".join(f'<path d="{d}" stroke="#000" stroke-width="{LW + 6}" stroke-linejoin="round"/>' for d in shapes_fill)
    sil += "".join(f'<path d="{d}" fill="none" stroke="#000" stroke-width="{w + LW + 6}" stroke-linecap="round"/>' for d, w in strokes)
    body = c.shadow(f"{p}sh", sil, c.BROWN_DARK, 0.45)
    body += "".join(f'<path d="{d}" fill="{LINE}" stroke="{LINE}" stroke-width="{LW * 2}" stroke-linejoin="round"/>' for d in shapes_fill)
    body += "".join(f'<path d="{d}" fill="none" stroke="{LINE}" stroke-width="{w + LW * 2}" stroke-linecap="round"/>' for d, w in strokes)
    body += "".join(f'<path d="{d}" fill="none" stroke="url(#{p}g)" stroke-width="{w}" stroke-linecap="round"/>' for d, w in strokes)
    body += "".join(f'<path d="{d}" fill="url(#{p}g)"/>' for d in shapes_fill)
    return defs, body


def button_turn(direction):
    # a chunky arrow pointing left; the right one is its mirror
    head = c.rounded_poly([(14, 48), (46, 18), (46, 78)], 6)
    shaft = c.rounded_poly([(40, 36), (80, 36), (80, 60), (40, 60)], 6)
    p = "tl" if direction < 0 else "tr"
    defs, body = arrow_layers(p, [head, shaft])
    shine = '<path d="M 24 44 L 40 29" stroke="#FFFFFF" stroke-width="3.5" stroke-linecap="round" opacity="0.9"/>'
    body += shine
    if direction > 0:
        body = f'<g transform="matrix(-1 0 0 1 96 0)">{body}</g>'
    return c.svg(96, 96, body, defs)


def button_back():
    # step back: a curved arrow, round over the top, landing down at the left
    shaft = "M 72 70 L 72 48 C 72 32, 62 24, 48 24 C 34 24, 26 32, 26 44"
    head = c.rounded_poly([(10, 44), (42, 44), (26, 70)], 5)
    defs, body = arrow_layers("bk", [head], [(shaft, 15)])
    body += '<path d="M 35 31 C 40 28, 46 27, 52 28" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.9"/>'
    return c.svg(96, 96, body, defs)


def turn_plate():
    """Semi-transparent round plate laid under the turn and back arrows (same 96 box)."""
    defs = c.radial("tpg", [(0, "#3A2A1E", 0.22), (0.8, "#2B1E14", 0.4), (1, "#2B1E14", 0.48)], r=0.5)
    body = (
        '<circle cx="48" cy="48" r="45" fill="url(#tpg)"/>'
        f'<circle cx="48" cy="48" r="44" fill="none" stroke="{c.CREAM}" stroke-width="2.5" opacity="0.55"/>'
    )
    return c.svg(96, 96, body, defs)


def slider_knob():
    """The knob of the volume sliders: a small round cream plate (48 box)."""
    defs, body = plate("sk", cx=24, cy=23, r=19)
    return c.svg(48, 48, body, defs)


def slider_track():
    """The groove a volume slider runs in: a rounded warm-brown bar (nine-sliced, 16 unit ends)."""
    body = (
        f'<rect x="2" y="2" width="92" height="28" rx="14" fill="#E6D2B0" stroke="{LINE}" stroke-width="3"/>'
        '<path d="M 14 10 L 82 10" stroke="#C9AE86" stroke-width="3" stroke-linecap="round" opacity="0.7"/>'
    )
    return c.svg(96, 32, body)


def slider_fill():
    """The filled part of a volume slider's groove, in the buttons' orange (nine-sliced like the track)."""
    body = f'<rect x="2" y="2" width="92" height="28" rx="14" fill="#EE8F3E" stroke="{LINE}" stroke-width="3"/>'
    return c.svg(96, 32, body)


# ---------------------------------------------------------------- item bar pieces

def item_slot():
    defs = (
        c.linear("isf", [(0, "#F3E6CC"), (0.3, c.CREAM), (1, "#FFFDF6")], 0, 0, 0.3, 1)
        + '<clipPath id="isc"><rect x="3" y="3" width="82" height="82" rx="14"/></clipPath>'
        + c.blur("isb", 3)
    )
    body = (
        '<rect x="3" y="3" width="82" height="82" rx="14" fill="url(#isf)"/>'
        # the well: an inner shadow along the top and left edges
        '<g clip-path="url(#isc)">'
        '<rect x="-4" y="-4" width="96" height="96" rx="20" fill="none" stroke="#8A6A48" stroke-width="12" '
        'opacity="0.35" filter="url(#isb)" transform="translate(2.5 3)"/>'
        "</g>"
        f'<rect x="3" y="3" width="82" height="82" rx="14" fill="none" stroke="{c.BROWN_DARK}" stroke-width="3"/>'
        '<path d="M 17 84 L 71 84" stroke="#FFFFFF" stroke-width="1.5" opacity="0.35"/>'
    )
    return c.svg(88, 88, body, defs)


def item_selected():
    """The warm gold frame over a selected slot (leaves the item itself clear)."""
    defs = (
        c.linear("sgf", [(0, "#FFE9A3"), (0.45, c.GOLD), (1, "#C98E28")], 0, 0, 1, 1)
        + c.blur("sgb", 2.5)
    )
    spark = (
        f'<path d="M 0 -9 Q 1.4 -1.4, 9 0 Q 1.4 1.4, 0 9 Q -1.4 1.4, -9 0 Q -1.4 -1.4, 0 -9 Z" '
        f'fill="#FFFBEA" stroke="{c.GOLD_DARK}" stroke-width="1.2"/>'
    )
    body = (
        # inner glow, so the frame seems to shine onto the slot
        '<rect x="9" y="9" width="70" height="70" rx="10" fill="none" stroke="#FFD35A" stroke-width="6" '
        'opacity="0.55" filter="url(#sgb)"/>'
        f'<rect x="4" y="4" width="80" height="80" rx="14" fill="none" stroke="{c.GOLD_DARK}" stroke-width="9"/>'
        '<rect x="4" y="4" width="80" height="80" rx="14" fill="none" stroke="url(#sgf)" stroke-width="5.5"/>'
        '<path d="M 8 30 L 8 18 Q 8 8, 18 8 L 44 8" fill="none" stroke="#FFF6D0" stroke-width="2" stroke-linecap="round" opacity="0.9"/>'
        f'<g transform="translate(78 10)">{spark}</g>'
        f'<g transform="translate(10 78) scale(0.7)">{spark}</g>'
    )
    return c.svg(88, 88, body, defs)


def item_zoom():
    """The zoom button laid over a selected slot: the whole slot takes the tap,
    a small magnifier badge in its lower right corner shows that it enlarges."""
    defs = c.shadow_blur("izs", blur=1.5, dx=0, dy=1.5) + c.radial(
        "izl", [(0, "#FFFFFF"), (1, "#BFE3F2")], cx=0.35, cy=0.3, r=0.7)
    cx, cy = 66, 66
    body = (
        c.shadow("izs", f'<circle cx="{cx}" cy="{cy}" r="17"/>', c.BROWN_DARK, 0.4)
        + f'<circle cx="{cx}" cy="{cy}" r="17" fill="{c.GOLD}" stroke="{c.BROWN_DARK}" stroke-width="2.5"/>'
        + f'<path d="M {cx + 3} {cy + 3} L {cx + 10} {cy + 10}" stroke="{c.BROWN_DARK}" stroke-width="6.5" stroke-linecap="round"/>'
        + f'<circle cx="{cx - 3}" cy="{cy - 3}" r="8" fill="url(#izl)" stroke="{c.BROWN_DARK}" stroke-width="3"/>'
        + f'<path d="M {cx - 7} {cy - 4} A 4.5 4.5 0 0 1 {cx - 3} {cy - 7.5}" fill="none" stroke="#FFFFFF" stroke-width="1.8" stroke-linecap="round"/>'
        + f'<path d="M {cx - 6} {cy - 3} L {cx} {cy - 3} M {cx - 3} {cy - 6} L {cx - 3} {cy}" stroke="{c.BROWN}" stroke-width="1.8" stroke-linecap="round"/>'
    )
    return c.svg(88, 88, body, defs)


def item_bar():
    """The wooden shelf behind the seven slots, 720 x 110."""
    defs = (
        c.linear("ibw", [(0, "#8B6442"), (0.12, "#7A5637"), (1, "#5B3E26")])
        + c.linear("ibt", [(0, "#B88B5E"), (1, "#8B6442")])
    )
    grain = "".join(
        f'<path d="M -10 {y} C 160 {y + a}, 300 {y - a}, 470 {y + a * 0.6} S 650 {y - a}, 730 {y}" fill="none" '
        f'stroke="#4A311C" stroke-width="{w}" opacity="{o}"/>'
        for y, a, w, o in ((30, 4, 1.6, 0.25), (52, 3, 1.2, 0.2), (71, 5, 1.8, 0.22), (92, 3, 1.2, 0.18))
    )
    body = (
        '<rect x="0" y="0" width="720" height="110" fill="url(#ibw)"/>'
        + grain
        + '<rect x="0" y="0" width="720" height="7" fill="url(#ibt)"/>'
        '<rect x="0" y="7" width="720" height="2.5" fill="#3E2A1A" opacity="0.55"/>'
        '<rect x="0" y="1.2" width="720" height="1.6" fill="#E2C29A" opacity="0.7"/>'
        '<rect x="0" y="104" width="720" height="6" fill="#3E2A1A" opacity="0.35"/>'
    )
    return c.svg(720, 110, body, defs)


def header_band():
    """The band behind the header buttons, 720 x 190, drawn in light greys so
    the page can tint it (multiply) with the current room's dark accent."""
    defs = c.linear("hbg", [(0, "#FFFFFF"), (0.7, "#EDEDED"), (1, "#DCDCDC")])
    paws = []
    for row, y in enumerate((36, 96, 156)):
        for col in range(7):
            x = 52 + col * 104 + (52 if row % 2 else 0)
            rot = -18 if (col + row) % 2 else 14
            mark = c.paw("#000000").replace('fill="#000000"', 'fill="#000000" fill-opacity="0.06"')
            paws.append(f'<g transform="translate({x} {y}) rotate({rot}) scale(0.2)">{mark}</g>')
    body = (
        '<rect x="0" y="0" width="720" height="190" fill="url(#hbg)"/>'
        + "".join(paws) +
        '<rect x="0" y="180" width="720" height="10" fill="#9A9A9A" fill-opacity="0.6"/>'
        '<rect x="0" y="178" width="720" height="2.5" fill="#FFFFFF" fill-opacity="0.7"/>'
    )
    return c.svg(720, 190, body, defs)


# ---------------------------------------------------------------- dialog pieces

def dialog_card():
    """Cream card, 9-slice friendly: corners inside 48 px, sides uniform."""
    defs = c.shadow_blur("dcs", blur=6, dx=0, dy=5)
    body = (
        c.shadow("dcs", '<rect x="16" y="14" width="224" height="224" rx="24"/>', c.BROWN_DARK, 0.35)
        + f'<rect x="16" y="14" width="224" height="224" rx="24" fill="{c.CREAM}" stroke="{LINE}" stroke-width="4"/>'
        + '<rect x="23" y="21" width="210" height="210" rx="18" fill="none" stroke="#F0DDB8" stroke-width="2"/>'
    )
    return c.svg(256, 256, body, defs)


def pill(pressed):
    """A wide rounded button face, 320 x 96; the label is drawn over it."""
    p = "pp" if pressed else "pn"
    drop = 5 if pressed else 0
    lip = 2 if pressed else 7
    top = 10 + drop
    h = 70
    defs = (
        c.linear(f"{p}f", [(0, "#FFD27F" if not pressed else "#F2A54A"), (0.5, c.ORANGE if not pressed else "#EA9140"),
                           (1, "#EE8F3E" if not pressed else "#DA7533")])
        + c.shadow_blur(f"{p}s", blur=3, dx=0, dy=3)
    )
    body = (
        c.shadow(f"{p}s", f'<rect x="10" y="{top + lip}" width="300" height="{h}" rx="{h / 2}"/>', c.BROWN_DARK, 0.3)
        # the lip under the face gives the button its thickness
        + f'<rect x="10" y="{top + lip}" width="300" height="{h}" rx="{h / 2}" fill="#B85A2C" stroke="{LINE}" stroke-width="{LW}"/>'
        + f'<rect x="10" y="{top}" width="300" height="{h}" rx="{h / 2}" fill="url(#{p}f)" stroke="{LINE}" stroke-width="{LW}"/>'
    )
    if not pressed:
        body += f'<path d="M 42 {top + 14} L 278 {top + 14}" stroke="#FFF3D6" stroke-width="5" stroke-linecap="round" opacity="0.75"/>'
    else:
        body += f'<path d="M 40 {top + 8} L 280 {top + 8}" stroke="#9E4A20" stroke-width="3" stroke-linecap="round" opacity="0.25"/>'
    return c.svg(320, 96, body, defs)


def close_button():
    defs = c.linear("clf", [(0, "#F28B72"), (1, "#D2503C")]) + c.shadow_blur("cls", blur=2.5, dx=0, dy=3)
    body = (
        c.shadow("cls", '<circle cx="40" cy="38" r="33"/>', c.BROWN_DARK, 0.4)
        + f'<circle cx="40" cy="38" r="32" fill="{c.CREAM}" stroke="{LINE}" stroke-width="{LW}"/>'
        + f'<circle cx="40" cy="38" r="25" fill="url(#clf)" stroke="{LINE}" stroke-width="2.5"/>'
        + '<path d="M 24 30 A 18 18 0 0 1 34 20" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.6"/>'
        + f'<path d="M 31 29 L 49 47 M 49 29 L 31 47" stroke="{c.CREAM}" stroke-width="7" stroke-linecap="round"/>'
    )
    return c.svg(80, 80, body, defs)


def cat_speaker():
    d, head = c.cat_head("spk")
    defs = d + c.shadow_blur("spks", blur=3, dx=1, dy=4)
    sil = ('<g transform="translate(64 70) scale(1.15)">'
           '<path d="M 0 -35 C 27 -35, 45 -21, 46 1 C 47 25, 26 39, 0 39 C -26 39, -47 25, -46 1 C -45 -21, -27 -35, 0 -35 Z"/>'
           f'<path d="{c.rounded_poly([(-44, -10), (-37, -55), (-8, -33)], 7)}"/>'
           f'<path d="{c.rounded_poly([(44, -10), (37, -55), (8, -33)], 7)}"/></g>')
    body = c.shadow("spks", sil, c.BROWN_DARK, 0.3) + f'<g transform="translate(64 70) scale(1.15)">{head}</g>'
    return c.svg(128, 128, body, defs)


def hint_locked():
    """The look of a hint picture button that is still locked (200 x 200):
    a veiled card, a padlock, and a film badge for "watch a video"."""
    defs = "".join([
        c.linear("hlc", [(0, "#EFE3CB"), (1, "#DCCBAA")], 0, 0, 0.4, 1),
        '<clipPath id="hlk"><rect x="8" y="8" width="184" height="184" rx="20"/></clipPath>',
        c.blur("hlb", 7),
        c.shadow_blur("hls", blur=4, dx=0, dy=4),
        c.linear("hlg", [(0, "#FFE08A"), (0.5, "#E2AE45"), (1, "#B9832A")]),
        c.linear("hlm", [(0, "#E3E8EC"), (1, "#98A3AD")], 0, 0, 1, 0),
    ])
    # a blurred hint of a picture behind the veil: a room corner, a red arrow, a "?" disc
    veiled = (
        '<g clip-path="url(#hlk)">'
        '<rect x="8" y="8" width="184" height="184" fill="url(#hlc)"/>'
        '<g filter="url(#hlb)" opacity="0.7">'
        '<rect x="28" y="30" width="70" height="56" rx="8" fill="#A9C9C4"/>'
        '<rect x="112" y="116" width="64" height="52" rx="8" fill="#C9A77E"/>'
        '<circle cx="148" cy="52" r="20" fill="#B9B4AA"/>'
        f'<path d="M 60 150 L 110 110" stroke="{c.TOMATO}" stroke-width="10" stroke-linecap="round"/>'
        "</g>"
        f'<g opacity="0.12" fill="{c.BROWN}">'
        + "".join(f'<circle cx="{x}" cy="{y}" r="2.5"/>' for x in range(24, 192, 16) for y in range(24, 192, 16))
        + "</g></g>"
    )
    lock = (
        c.shadow("hls", '<rect x="66" y="86" width="68" height="56" rx="12"/>', c.BROWN_DARK, 0.4)
        + f'<path d="M 78 90 L 78 74 C 78 54, 122 54, 122 74 L 122 90" fill="none" stroke="{c.BROWN_DARK}" stroke-width="17" stroke-linecap="round"/>'
        + '<path d="M 78 90 L 78 74 C 78 54, 122 54, 122 74 L 122 90" fill="none" stroke="url(#hlm)" stroke-width="10" stroke-linecap="round"/>'
        + f'<rect x="66" y="86" width="68" height="56" rx="12" fill="url(#hlg)" stroke="{c.BROWN_DARK}" stroke-width="4"/>'
        + '<path d="M 74 96 L 74 112" stroke="#FFF3C4" stroke-width="4" stroke-linecap="round" opacity="0.9"/>'
        + f'<circle cx="100" cy="108" r="7" fill="{c.BROWN_DARK}"/><path d="M 100 110 L 100 126" stroke="{c.BROWN_DARK}" stroke-width="6" stroke-linecap="round"/>'
    )
    # film badge: a strip of film with a play mark
    holes = "".join(f'<rect x="{x}" y="{y}" width="5" height="4" rx="1" fill="{c.CREAM}"/>'
                    for x in (136, 145, 154, 163, 172) for y in (146, 174))
    film = (
        c.shadow("hls", '<rect x="130" y="140" width="52" height="42" rx="8"/>', c.BROWN_DARK, 0.4)
        + f'<rect x="130" y="140" width="52" height="42" rx="8" fill="#3A3F4A" stroke="{c.BROWN_DARK}" stroke-width="3"/>'
        + holes
        + f'<path d="{c.rounded_poly([(150, 153), (164, 161), (150, 169)], 2.5)}" fill="{c.ORANGE}"/>'
    )
    body = (
        veiled
        + f'<rect x="8" y="8" width="184" height="184" rx="20" fill="none" stroke="{LINE}" stroke-width="{LW}"/>'
        + '<rect x="14" y="14" width="172" height="172" rx="15" fill="none" stroke="#FFFFFF" stroke-width="2" opacity="0.5"/>'
        + lock + film
    )
    return c.svg(200, 200, body, defs)


def loading():
    """Spinner sprite, 128 x 128: a ring of paw prints fading round the circle.
    Turn it clockwise about its centre, smoothly or in steps of 45 degrees."""
    n = 8
    parts = []
    for i in range(n):
        a = -90 - i * 360 / n   # the trail fades backwards, so the ring turns clockwise
        x = 64 + 43 * math.cos(math.radians(a))
        y = 64 + 43 * math.sin(math.radians(a))
        o = 1.0 - 0.75 * i / (n - 1)
        parts.append(
            f'<g transform="translate({c.f(round(x, 2))} {c.f(round(y, 2))}) rotate({c.f(a + 90)}) scale(0.3)" opacity="{c.f(round(o, 2))}">'
            f'{c.paw(c.ORANGE, c.BROWN, 7)}</g>'
        )
    return c.svg(128, 128, "".join(parts))


# ---------------------------------------------------------------- tap mark and empty layer

def tap_mark():
    """Ring 100 across with a 10 stroke and a 40 px paw, warm white at 90 %,
    with a faint orange halo so it reads on light and dark pictures."""
    # two halos: a tight one that edges the ring on pale pictures, a wide soft one
    defs = (
        '<filter id="tmg" x="-20%" y="-20%" width="140%" height="140%" color-interpolation-filters="sRGB">'
        '<feGaussianBlur in="SourceAlpha" stdDeviation="1.2" result="tight"/>'
        '<feGaussianBlur in="SourceAlpha" stdDeviation="3.5" result="wide"/>'
        '<feFlood flood-color="#E98A2C" flood-opacity="0.85" result="orange"/>'
        '<feComposite in="orange" in2="tight" operator="in" result="edge"/>'
        '<feFlood flood-color="#F29A3A" flood-opacity="0.6" result="orange2"/>'
        '<feComposite in="orange2" in2="wide" operator="in" result="halo"/>'
        '<feMerge result="merged"><feMergeNode in="halo"/><feMergeNode in="edge"/><feMergeNode in="SourceGraphic"/></feMerge>'
        "</filter>"
    )
    body = (
        f'<g opacity="0.9" filter="url(#tmg)">'
        f'<circle cx="64" cy="64" r="45" fill="none" stroke="{c.WARM_WHITE}" stroke-width="10"/>'
        f'<g transform="translate(64 62.5) scale(0.5)">{c.paw(c.WARM_WHITE)}</g>'
        "</g>"
    )
    return c.svg(128, 128, body, defs)


def empty():
    return ('<?xml version="1.0" encoding="UTF-8"?>\n'
            '<svg xmlns="http://www.w3.org/2000/svg" width="512" height="640" viewBox="0 0 512 640"/>\n')


def main():
    save("ButtonHint.svg", button_hint())
    save("ButtonCamera.svg", button_camera())
    save("ButtonMemo.svg", button_memo())
    save("ButtonSettings.svg", button_settings())
    save("ButtonMusic.svg", button_music())
    save("ButtonSound.svg", button_sound())
    save("OffMark.svg", off_mark())
    save("ButtonLeft.svg", button_turn(-1))
    save("ButtonRight.svg", button_turn(1))
    save("ButtonBack.svg", button_back())
    save("TurnPlate.svg", turn_plate())
    save("SliderKnob.svg", slider_knob())
    save("SliderTrack.svg", slider_track())
    save("SliderFill.svg", slider_fill())
    save("ItemSlot.svg", item_slot())
    save("ItemSelected.svg", item_selected())
    save("ItemZoom.svg", item_zoom())
    save("ItemBar.svg", item_bar())
    save("HeaderBand.svg", header_band())
    save("DialogCard.svg", dialog_card())
    save("PillButton.svg", pill(False))
    save("PillButtonPressed.svg", pill(True))
    save("CloseButton.svg", close_button())
    save("CatSpeaker.svg", cat_speaker())
    save("HintLocked.svg", hint_locked())
    save("Loading.svg", loading())
    c.write(c.out_path("TapMark.svg"), tap_mark())
    c.write(c.out_path("SubImages", "Empty.svg"), empty())
    print("ui written")


if __name__ == "__main__":
    main()
