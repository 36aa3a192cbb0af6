"""Pictures of the how-to-play and explanation dialogs (assets/Textures/UI/):

  InstructionTap.svg        96 x 96   "Tap: look at a place or select an item"
  InstructionDoubleTap.svg  96 x 96   "Double tap: zoom a selected item"
  Explanation.svg          480 x 260  the African wildcat at dusk and a map card
                                      of North Africa with a paw stamp on Libya

The two instruction icons sit in the same rows as the hint, camera and memo
buttons, so they share those buttons' round cream plate, warm-brown line and
soft shadow. The player's grey tabby lends its white-socked paw for the taps.

Run: python3 tools/art/ui/dialog_pictures.py
"""
import math
import sys

sys.dont_write_bytecode = True  # no __pycache__ beside the scripts
import common as c  # noqa: E402

LINE = c.BROWN
LW = 4


def save(name, text):
    c.write(c.out_path("UI", name), text)


# ---------------------------------------------------------------- shared pieces of the icons

plate = c.plate  # the round cream face of the header buttons, the same as theirs


# The tapping paw in its own frame: the tip of the toes touches (0, 0) and the
# foreleg runs down the +y axis. Turn the frame to point the paw.
PAW_W = 17          # across the toes
LEG_W = 13.5          # across the foreleg
LEG_LEN = 80


def paw_outline():
    """Foreleg and paw in one outline; the front edge is three round toes."""
    hw, lw = PAW_W / 2, LEG_W / 2
    n = hw / 3                  # half a toe's width
    return (f"M {-hw} 11 L {-hw} 4.2 A {c.f(n + 0.1)} {c.f(n + 0.1)} 0 0 1 {c.f(-n)} 3 "
            f"A {c.f(n + 0.05)} {c.f(n + 0.05)} 0 0 1 {c.f(n)} 3 A {c.f(n + 0.1)} {c.f(n + 0.1)} 0 0 1 {hw} 4.2 "
            f"L {hw} 11 C {hw} 15, {lw + 0.5} 18, {lw} 22 L {lw} {LEG_LEN} L {-lw} {LEG_LEN} L {-lw} 22 "
            f"C {-lw - 0.5} 18, {-hw} 15, {-hw} 11 Z")


def tapping_paw(p, x, y, angle, plate_r=41, pcx=48, pcy=47):
    """The grey tabby's white-socked forepaw pressing on (x, y); angle turns the
    foreleg away from the touch point (0 = the leg comes from straight below).
    The leg reaches in over the plate's rim and is cut off by it, with a soft
    shadow on the plate."""
    t = c.TABBY
    out = paw_outline()
    lw = LEG_W / 2
    defs = (
        f'<clipPath id="{p}pc"><path d="{out}"/></clipPath>'
        f'<clipPath id="{p}pr"><circle cx="{pcx}" cy="{pcy}" r="{plate_r}"/></clipPath>'
        + c.linear(f"{p}fg", [(0, t["fur_light"]), (0.5, t["fur"]), (1, t["fur_shade"])], 0, 0, 1, 0)
        + c.linear(f"{p}wg", [(0, "#FFFFFF"), (0.55, t["white"]), (1, t["white_shade"])], 0, 0, 1, 0)
        + c.shadow_blur(f"{p}ls", blur=1.8, dx=1.5, dy=3)
    )
    stripes = "".join(
        f'<path d="M {c.f(-lw - 1)} {y0} Q 0 {y0 + 3.5}, {c.f(lw + 1)} {y0 - 1}" fill="none" stroke="{t["stripe"]}" '
        f'stroke-width="3" stroke-linecap="round" opacity="0.85"/>'
        for y0 in (31, 40, 49, 58, 67)
    )
    place = f'translate({c.f(x)} {c.f(y)}) rotate({c.f(angle)})'
    body = (
        f'<g clip-path="url(#{p}pr)">'
        + c.shadow(f"{p}ls", f'<path d="{out}" transform="{place}"/>', c.BROWN_DARK, 0.35)
        + f'<g transform="{place}">'
        f'<path d="{out}" fill="url(#{p}fg)"/>'
        f'<g clip-path="url(#{p}pc)">'
        + stripes +
        # the white sock, with a soft wavy top edge
        f'<path d="M -12 -2 L 12 -2 L 12 23 C 6 26, 3 21, 0 25 C -3 21, -6 26, -12 23 Z" fill="url(#{p}wg)"/>'
        # shade along the lower side of the leg, light along the upper side
        f'<rect x="{c.f(lw - 4)}" y="-2" width="6" height="{LEG_LEN + 4}" fill="{t["line"]}" opacity="0.18"/>'
        f'<path d="M {c.f(-lw + 2.2)} 26 L {c.f(-lw + 2.2)} {LEG_LEN}" stroke="#FFFFFF" stroke-width="2" opacity="0.35"/>'
        "</g>"
        f'<path d="{out}" fill="none" stroke="{t["line"]}" stroke-width="2.8" stroke-linejoin="round"/>'
        # the toes: short creases running back from the notches
        f'<path d="M {c.f(-PAW_W / 6)} 3.6 L {c.f(-PAW_W / 6 + 0.2)} 7.5 M {c.f(PAW_W / 6)} 3.6 L {c.f(PAW_W / 6 - 0.2)} 7.5" '
        f'stroke="{t["line"]}" stroke-width="1.6" stroke-linecap="round"/>'
        f'<path d="M -7 4.4 A 2 2 0 0 1 -5 2.2" fill="none" stroke="#FFFFFF" stroke-width="1.4" stroke-linecap="round" opacity="0.9"/>'
        "</g></g>"
        # the plate's rim again, over the leg where it comes in
        + f'<path d="{arc(pcx, pcy, plate_r, angle + 90 - 40, angle + 90 + 40)}" fill="none" stroke="{LINE}" stroke-width="{LW}"/>'
    )
    return defs, body


def arc(cx, cy, r, a0, a1):
    """A circular arc path from angle a0 to a1 (degrees, clockwise from +x)."""
    x0, y0 = cx + r * math.cos(math.radians(a0)), cy + r * math.sin(math.radians(a0))
    x1, y1 = cx + r * math.cos(math.radians(a1)), cy + r * math.sin(math.radians(a1))
    big = 1 if (a1 - a0) % 360 > 180 else 0
    return f"M {c.f(round(x0, 2))} {c.f(round(y0, 2))} A {r} {r} 0 {big} 1 {c.f(round(x1, 2))} {c.f(round(y1, 2))}"


def tap_glow(fid):
    """The tap mark's own halo: a tight orange edge and a wide soft glow."""
    return (
        f'<filter id="{fid}" x="-60%" y="-60%" width="220%" height="220%" color-interpolation-filters="sRGB">'
        '<feGaussianBlur in="SourceAlpha" stdDeviation="0.8" result="tight"/>'
        '<feGaussianBlur in="SourceAlpha" stdDeviation="2.4" result="wide"/>'
        '<feFlood flood-color="#E98A2C" flood-opacity="0.95" result="orange"/>'
        '<feComposite in="orange" in2="tight" operator="in" result="edge"/>'
        '<feFlood flood-color="#F29A3A" flood-opacity="0.9" result="orange2"/>'
        '<feComposite in="orange2" in2="wide" operator="in" result="halo"/>'
        '<feMerge result="merged"><feMergeNode in="halo"/><feMergeNode in="edge"/><feMergeNode in="SourceGraphic"/></feMerge>'
        "</filter>"
    )


def tap_rings(fid, x, y, radii, widths, spark_angle=None):
    """Warm-white rings round the touch point (the tap mark), with their glow;
    spark_angle adds three short rays on that side."""
    parts = "".join(
        f'<circle cx="{c.f(x)}" cy="{c.f(y)}" r="{c.f(r)}" fill="none" stroke="{c.WARM_WHITE}" stroke-width="{c.f(w)}"/>'
        for r, w in zip(radii, widths)
    )
    if spark_angle is not None:
        r0 = max(radii) + 4
        for da in (-38, 0, 38):
            a = math.radians(spark_angle + da)
            x0, y0 = x + r0 * math.cos(a), y + r0 * math.sin(a)
            x1, y1 = x + (r0 + 5.5) * math.cos(a), y + (r0 + 5.5) * math.sin(a)
            parts += (f'<path d="M {c.f(round(x0, 2))} {c.f(round(y0, 2))} L {c.f(round(x1, 2))} {c.f(round(y1, 2))}" '
                      f'stroke="{c.WARM_WHITE}" stroke-width="2.8" stroke-linecap="round"/>')
    return f'<g filter="url(#{fid})">{parts}</g>'


def key_shape(fill_id, line, lw):
    """A small gold key in a 40-unit frame centred on (0, 0), bow at the left."""
    bow = "M -19 0 A 9 9 0 1 0 -1 0 A 9 9 0 1 0 -19 0 Z M -14 0 A 4 4 0 1 1 -6 0 A 4 4 0 1 1 -14 0 Z"
    blade = c.rounded_poly([(-2, -3.2), (19, -3.2), (19, 9), (14.5, 9), (14.5, 3.2), (11.5, 3.2), (11.5, 7.5),
                            (7, 7.5), (7, 3.2), (-2, 3.2)], 1.2)
    return (
        f'<path d="{blade}" fill="url(#{fill_id})" stroke="{line}" stroke-width="{lw}" stroke-linejoin="round"/>'
        f'<path d="{bow}" fill="url(#{fill_id})" fill-rule="evenodd" stroke="{line}" stroke-width="{lw}"/>'
        '<path d="M -16.5 -3.5 A 6.5 6.5 0 0 1 -10 -6.5" fill="none" stroke="#FFF6D0" stroke-width="1.6" '
        'stroke-linecap="round" opacity="0.9"/>'
        '<path d="M 1 -1.2 L 16 -1.2" stroke="#FFF6D0" stroke-width="1.2" stroke-linecap="round" opacity="0.8"/>'
    )


def key_gradient(gid):
    return c.linear(gid, [(0, c.GOLD_LIGHT), (0.55, c.GOLD), (1, "#C98E28")], 0, 0, 0.4, 1)


# ---------------------------------------------------------------- "Tap"

def instruction_tap():
    p = "it"
    d0, b0 = plate(p)
    # a small photo of a place: a cupboard against a wall, tilted a little
    fx, fy, fw, fh = 19, 20, 45, 39
    frame = f'<rect x="{fx}" y="{fy}" width="{fw}" height="{fh}" rx="4"/>'
    ix, iy, iw, ih = fx + 4.5, fy + 4.5, fw - 9, fh - 9
    defs = d0 + "".join([
        c.shadow_blur(f"{p}fs", blur=1.8, dx=1, dy=2.5),
        c.linear(f"{p}wl", [(0, "#CFE6E0"), (1, "#9CC6BE")]),
        c.linear(f"{p}fl", [(0, "#C99A6A"), (1, "#A77A50")]),
        c.linear(f"{p}cb", [(0, "#F3CF96"), (1, "#DDA867")], 0, 0, 1, 1),
        f'<clipPath id="{p}ic"><rect x="{ix}" y="{iy}" width="{iw}" height="{ih}" rx="1.5"/></clipPath>',
        tap_glow(f"{p}tg"),
    ])
    cx0, cy0, cw, ch = ix + 9, iy + 4, 19, 24
    room = (
        f'<g clip-path="url(#{p}ic)">'
        f'<rect x="{ix}" y="{iy}" width="{iw}" height="{ih}" fill="url(#{p}wl)"/>'
        f'<rect x="{ix}" y="{iy + ih - 6}" width="{iw}" height="6" fill="url(#{p}fl)"/>'
        # a window's light patch on the wall
        f'<rect x="{ix + 2.5}" y="{iy + 3}" width="6" height="9" rx="1" fill="#FFFFFF" opacity="0.55"/>'
        # the cupboard: two doors with knobs
        f'<rect x="{cx0}" y="{cy0}" width="{cw}" height="{ch}" rx="1.5" fill="url(#{p}cb)" stroke="{LINE}" stroke-width="1.8"/>'
        f'<path d="M {cx0 + cw / 2} {cy0 + 1} L {cx0 + cw / 2} {cy0 + ch - 1}" stroke="{LINE}" stroke-width="1.4"/>'
        f'<circle cx="{cx0 + cw / 2 - 2.6}" cy="{cy0 + ch / 2}" r="1.3" fill="{LINE}"/>'
        f'<circle cx="{cx0 + cw / 2 + 2.6}" cy="{cy0 + ch / 2}" r="1.3" fill="{LINE}"/>'
        f'<path d="M {cx0 + 2} {cy0 + 2.5} L {cx0 + 2} {cy0 + ch - 3}" stroke="#FFF3D6" stroke-width="1.2" opacity="0.8"/>'
        "</g>"
    )
    photo = (
        f'<g transform="rotate(-7 {fx + fw / 2} {fy + fh / 2})">'
        + c.shadow(f"{p}fs", frame, c.BROWN_DARK, 0.35)
        + f'<rect x="{fx}" y="{fy}" width="{fw}" height="{fh}" rx="4" fill="#FFFFFF" stroke="{LINE}" stroke-width="3"/>'
        + room
        + f'<rect x="{ix}" y="{iy}" width="{iw}" height="{ih}" rx="1.5" fill="none" stroke="{LINE}" stroke-width="1.5" opacity="0.7"/>'
        + "</g>"
    )
    tx, ty = 48, 45          # where the paw touches: the cupboard's right door
    d1, paw = tapping_paw(p, tx + 1.5, ty + 1.5, -48)
    body = b0 + photo + tap_rings(f"{p}tg", tx, ty, [10.5], [3.6], spark_angle=-135) + paw
    return c.svg(96, 96, body, defs + d1)


# ---------------------------------------------------------------- "Double tap"

def instruction_double_tap():
    p = "id"
    d0, b0 = plate(p)
    sx, sy, s = 16, 39, 35
    slot = f'<rect x="{sx}" y="{sy}" width="{s}" height="{s}" rx="8"/>'
    bx, by, br = 67, 25, 20      # the bubble with the big key
    defs = d0 + "".join([
        c.linear(f"{p}sf", [(0, "#F3E6CC"), (0.3, c.CREAM), (1, "#FFFDF6")], 0, 0, 0.3, 1),
        f'<clipPath id="{p}sc">{slot}</clipPath>',
        c.blur(f"{p}sb", 1.6),
        c.shadow_blur(f"{p}bs", blur=1.8, dx=0, dy=2.5),
        c.radial(f"{p}bf", [(0, "#FFFFFF"), (0.7, "#FFFBF0"), (1, "#F1E4C8")], cx=0.38, cy=0.32, r=0.75),
        key_gradient(f"{p}kg"),
        tap_glow(f"{p}tg"),
    ])
    item_slot = (
        f'<rect x="{sx}" y="{sy}" width="{s}" height="{s}" rx="8" fill="url(#{p}sf)"/>'
        f'<g clip-path="url(#{p}sc)">'
        f'<rect x="{sx - 4}" y="{sy - 4}" width="{s + 8}" height="{s + 8}" rx="12" fill="none" stroke="#8A6A48" '
        f'stroke-width="7" opacity="0.35" filter="url(#{p}sb)" transform="translate(1.5 1.8)"/>'
        "</g>"
        f'<rect x="{sx}" y="{sy}" width="{s}" height="{s}" rx="8" fill="none" stroke="{c.BROWN_DARK}" stroke-width="2.6"/>'
    )
    small_key = f'<g transform="translate({sx + 13} {sy + 12.5}) rotate(-35) scale(0.56)">{key_shape(p + "kg", LINE, 3.2)}</g>'
    # the bubble, with a short tail pointing down to the slot
    tail = c.rounded_poly([(bx - 13, by + 8), (sx + s - 2, sy + 5), (bx - 6, by + 16)], 1.5)
    outline = f'<circle cx="{bx}" cy="{by}" r="{br}"/><path d="{tail}"/>'
    bubble = (
        c.shadow(f"{p}bs", outline, c.BROWN_DARK, 0.35)
        + f'<g fill="none" stroke="{LINE}" stroke-width="6" stroke-linejoin="round">{outline}</g>'
        + f'<path d="{tail}" fill="#FFFBF0"/>'
        + f'<circle cx="{bx}" cy="{by}" r="{br}" fill="url(#{p}bf)"/>'
        + f'<g transform="translate({bx} {by + 0.5}) rotate(-35) scale(0.9)">{key_shape(p + "kg", LINE, 2.8)}</g>'
    )
    tx, ty = 43, 66          # the touch: on the slot, beside the small key
    d1, paw = tapping_paw(p, tx + 1.5, ty + 1.5, -50)
    rings = tap_rings(f"{p}tg", tx, ty, [6, 11.5], [3, 2.4])
    body = b0 + item_slot + small_key + rings + paw + bubble
    return c.svg(96, 96, body, defs + d1)


# ---------------------------------------------------------------- the explanation picture

EW, EH = 480, 260
HORIZON = 190


def smooth(pts, closed=True, tension=1.0):
    """A smooth path through the points (Catmull-Rom turned into cubic Beziers)."""
    n = len(pts)
    if n < 3:
        return "M " + " L ".join(f"{c.f(round(x, 2))} {c.f(round(y, 2))}" for x, y in pts)
    d = f"M {c.f(round(pts[0][0], 2))} {c.f(round(pts[0][1], 2))} "
    rng = range(n) if closed else range(n - 1)
    for i in rng:
        p0 = pts[(i - 1) % n] if closed or i > 0 else pts[0]
        p1 = pts[i]
        p2 = pts[(i + 1) % n]
        p3 = pts[(i + 2) % n] if closed or i + 2 < n else pts[-1]
        k = tension / 6.0
        c1 = (p1[0] + (p2[0] - p0[0]) * k, p1[1] + (p2[1] - p0[1]) * k)
        c2 = (p2[0] - (p3[0] - p1[0]) * k, p2[1] - (p3[1] - p1[1]) * k)
        d += (f"C {c.f(round(c1[0], 2))} {c.f(round(c1[1], 2))} {c.f(round(c2[0], 2))} {c.f(round(c2[1], 2))} "
              f"{c.f(round(p2[0], 2))} {c.f(round(p2[1], 2))} ")
    return d + ("Z" if closed else "")


def bezier(p0, p1, p2, p3, t):
    u = 1 - t
    return (u ** 3 * p0[0] + 3 * u * u * t * p1[0] + 3 * u * t * t * p2[0] + t ** 3 * p3[0],
            u ** 3 * p0[1] + 3 * u * u * t * p1[1] + 3 * u * t * t * p2[1] + t ** 3 * p3[1])


class Rand:
    """A tiny fixed-seed generator, so every run writes the same picture."""

    def __init__(self, seed):
        self.s = seed

    def __call__(self, lo=0.0, hi=1.0):
        self.s = (self.s * 1103515245 + 12345) % 2147483648
        return lo + (hi - lo) * self.s / 2147483648


# -- the sky, the low sun, the far hills and the dry grass

def dusk_scene():
    defs = "".join([
        c.linear("exsky", [(0, "#4A3F7E"), (0.3, "#7C5590"), (0.55, "#C46A7E"), (0.78, "#EE8F5A"), (1, "#FBC870")],
                 0, 0, 0, HORIZON, user=True),
        c.radial("exsun", [(0, "#FFF6D6"), (0.45, "#FFE39A"), (1, "#FFC260")], cx=0.42, cy=0.4, r=0.6),
        c.radial("exglow", [(0, "#FFE7A8", 0.95), (0.25, "#FFC46A", 0.55), (1, "#F49A5A", 0)],
                 cx=96, cy=170, r=160, user=True),
        c.linear("exhill1", [(0, "#9A6488"), (1, "#B87486")]),
        c.linear("exhill2", [(0, "#7B4F72"), (1, "#8E5A6E")]),
        c.linear("exfield", [(0, "#D9995A"), (0.25, "#B9783F"), (1, "#6E4128")], 0, HORIZON, 0, EH, user=True),
        c.linear("excloud", [(0, "#F7B98A", 0.0), (0.6, "#F9BE8C", 0.75), (1, "#FFD59A", 0.95)]),
        c.blur("exsoft", 1.2),
        c.blur("exhaze", 6),
    ])
    clouds = "".join(
        f'<path d="{smooth([(x, y), (x + w * 0.3, y - h), (x + w * 0.7, y - h * 0.8), (x + w, y), (x + w * 0.5, y + h * 0.35)])}" '
        f'fill="url(#excloud)" opacity="{o}" filter="url(#exsoft)"/>'
        for x, y, w, h, o in ((14, 64, 120, 7, 0.8), (150, 48, 110, 6, 0.65), (96, 104, 150, 6, 0.85),
                              (250, 86, 80, 5, 0.7), (20, 132, 90, 4, 0.7))
    )
    birds = "".join(
        f'<path d="M {x - 4} {y - 1.5} Q {x - 2} {y - 3}, {x} {y} Q {x + 2} {y - 3}, {x + 4} {y - 1.5}" fill="none" '
        f'stroke="#4E3452" stroke-width="1.1" stroke-linecap="round"/>'
        for x, y in ((128, 70), (139, 76), (120, 80))
    )
    # the far ridges the sun is sinking behind
    ridge1 = smooth([(-10, 181), (40, 176), (110, 180), (170, 174), (240, 178), (300, 172), (380, 177), (490, 174),
                     (490, 200), (-10, 200)], tension=0.8)
    ridge2 = smooth([(-10, 186), (60, 183), (130, 187), (200, 182), (280, 186), (360, 181), (490, 185),
                     (490, 200), (-10, 200)], tension=0.8)
    # a flat-topped acacia on the skyline
    acacia = (
        '<g fill="#4B3352">'
        '<path d="M 36 182 C 37 170, 36 160, 33 152 L 35.5 151 C 38 158, 39.5 164, 40 170 C 42 162, 46 156, 51 152 '
        'L 52.5 153.5 C 47 158, 43 166, 42 182 Z"/>'
        f'<path d="{smooth([(10, 150), (18, 143), (30, 141), (42, 139), (56, 141), (68, 145), (72, 150), (58, 153), (40, 152), (22, 154)])}"/>'
        f'<path d="{smooth([(24, 143), (34, 136), (46, 135), (58, 139), (48, 141), (34, 142)])}" opacity="0.9"/>'
        "</g>"
    )
    r = Rand(7)
    grass = []
    for i in range(230):
        x = r(-5, 485)
        y = r(HORIZON + 4, EH + 4)
        depth = (y - HORIZON) / (EH - HORIZON)
        h = 4 + 14 * depth * r(0.6, 1.2)
        lean = r(-3, 3) + 2
        col = "#F2C074" if r() < 0.45 else ("#C58A48" if r() < 0.6 else "#7C4E2C")
        w = 0.7 + 1.2 * depth
        grass.append(f'<path d="M {c.f(round(x, 1))} {c.f(round(y, 1))} Q {c.f(round(x + lean * 0.3, 1))} {c.f(round(y - h * 0.6, 1))}, '
                     f'{c.f(round(x + lean, 1))} {c.f(round(y - h, 1))}" stroke="{col}" stroke-width="{c.f(round(w, 2))}" '
                     f'fill="none" stroke-linecap="round" opacity="{c.f(round(0.55 + 0.4 * depth, 2))}"/>')
    body = (
        f'<rect x="0" y="0" width="{EW}" height="{HORIZON + 10}" fill="url(#exsky)"/>'
        f'<rect x="0" y="0" width="{EW}" height="{HORIZON + 10}" fill="url(#exglow)"/>'
        + clouds + birds
        + '<circle cx="96" cy="171" r="30" fill="#FFE7A8" opacity="0.5" filter="url(#exhaze)"/>'
        + '<circle cx="96" cy="171" r="18" fill="url(#exsun)"/>'
        + f'<path d="{ridge1}" fill="url(#exhill1)" opacity="0.9"/>'
        + acacia
        + f'<path d="{ridge2}" fill="url(#exhill2)"/>'
        + f'<rect x="0" y="{HORIZON}" width="{EW}" height="{EH - HORIZON}" fill="url(#exfield)"/>'
        # the sun's light lying on the grass near the skyline
        + f'<ellipse cx="100" cy="{HORIZON + 4}" rx="120" ry="7" fill="#FFD58A" opacity="0.55" filter="url(#exhaze)"/>'
        + "".join(grass)
    )
    return defs, body


# -- the rock

ROCK = [(108, 262), (112, 232), (124, 208), (146, 194), (176, 189), (214, 187), (252, 188), (280, 193),
        (298, 206), (308, 230), (314, 262)]
ROCK_SMALL = [(84, 262), (88, 242), (102, 230), (122, 228), (138, 238), (144, 262)]


def rock():
    defs = "".join([
        c.linear("exrk", [(0, "#D4AE86"), (0.35, "#A98670"), (0.75, "#7C6060"), (1, "#5D4650")], 0, 0, 1, 0.7),
        c.linear("exrk2", [(0, "#C49C7A"), (1, "#6E5456")], 0, 0, 1, 0.8),
        '<clipPath id="exrkc"><path d="' + smooth(ROCK, tension=0.9) + '"/></clipPath>',
        c.blur("exrkb", 3),
    ])
    d = smooth(ROCK, tension=0.9)
    d2 = smooth(ROCK_SMALL, tension=0.9)
    body = (
        f'<path d="{d}" fill="url(#exrk)" stroke="#4E3A3A" stroke-width="2.5"/>'
        '<g clip-path="url(#exrkc)">'
        # the lit top face and the shaded flank
        f'<path d="{smooth([(128, 206), (150, 195), (190, 190), (240, 189), (272, 194), (250, 202), (200, 203), (160, 208)])}" '
        'fill="#F2C894" opacity="0.55" filter="url(#exrkb)"/>'
        '<ellipse cx="300" cy="236" rx="40" ry="50" fill="#4A3448" opacity="0.35" filter="url(#exrkb)"/>'
        # cracks and grain
        '<g fill="none" stroke="#5B4446" stroke-width="1.4" stroke-linecap="round" opacity="0.7">'
        '<path d="M 160 214 C 170 220, 178 222, 190 221"/><path d="M 232 206 C 240 214, 246 226, 244 240"/>'
        '<path d="M 136 240 C 146 238, 152 242, 160 250"/><path d="M 268 214 L 276 222"/></g>'
        '<g fill="none" stroke="#F5D3A8" stroke-width="1.1" stroke-linecap="round" opacity="0.55">'
        '<path d="M 161 212 C 171 218, 178 220, 190 219"/><path d="M 135 238 C 145 236, 151 240, 159 248"/></g>'
        "</g>"
        f'<path d="{d2}" fill="url(#exrk2)" stroke="#4E3A3A" stroke-width="2.2"/>'
        '<path d="M 96 240 C 104 233, 114 231, 124 232" fill="none" stroke="#F2C894" stroke-width="2" stroke-linecap="round" opacity="0.6"/>'
    )
    return defs, body


def front_grass():
    r = Rand(31)
    tufts = []
    for x0 in (96, 122, 150, 182, 206, 262, 292, 318, 60, 30):
        for _ in range(7):
            x = x0 + r(-8, 8)
            h = r(10, 24)
            lean = r(-7, 7)
            col = "#F0BE70" if r() < 0.5 else ("#B77E42" if r() < 0.5 else "#6A4226")
            tufts.append(f'<path d="M {c.f(round(x, 1))} 262 Q {c.f(round(x + lean * 0.2, 1))} {c.f(round(262 - h * 0.6, 1))}, '
                         f'{c.f(round(x + lean, 1))} {c.f(round(262 - h, 1))}" stroke="{col}" stroke-width="1.7" '
                         'fill="none" stroke-linecap="round"/>')
    # a few seed heads catching the light
    heads = "".join(
        f'<ellipse cx="{x}" cy="{y}" rx="1.6" ry="4" transform="rotate({a} {x} {y})" fill="#F7CF86"/>'
        for x, y, a in ((102, 240, -12), (128, 244, 10), (298, 240, 14), (66, 242, -8), (322, 246, 8))
    )
    return "".join(tufts) + heads


# -- the African wildcat, sitting on the rock, facing left and turned to us

WC = {
    "fur": "#D8BF8E",
    "light": "#F1DDB0",
    "shade": "#B4945F",
    "deep": "#8E6E48",
    "stripe": "#8A6640",
    "ring": "#4A3522",
    "tip": "#1E1611",
    "line": "#5A3F27",
    "white": "#F6ECD6",
    "ear": "#B5603A",
    "ear_in": "#EBC3A8",
    "iris": "#CDB84A",
    "iris_dark": "#8E9A34",
    "nose": "#C7776A",
    "rim": "#FFBE6E",
    "dusk": "#5E3F6E",
}

BODY = [(170, 100), (162, 114), (159, 132), (162, 150), (172, 168), (190, 180), (206, 189), (236, 190),
        (246, 181), (248, 162), (242, 140), (230, 120), (214, 105), (196, 98)]
HAUNCH = [(206, 164), (209, 148), (220, 140), (234, 145), (242, 162), (238, 180), (226, 190), (210, 190), (204, 178)]
# the near foreleg: its fill reaches up into the chest, its outline stops there
LEG_NEAR = [(159.5, 122), (160.5, 150), (162.5, 174), (161, 184), (162, 192), (177, 192), (177.5, 187), (174.5, 179),
            (174, 158), (175, 134), (175, 122)]
LEG_NEAR_LINE = [(159.5, 128), (160.5, 150), (162.5, 174), (161, 184), (162, 192), (177, 192), (177.5, 187),
                 (174.5, 179), (174, 158), (174.6, 142)]
LEG_FAR = [(174, 160), (186, 162), (186, 176), (188, 186), (189, 191), (176, 191), (176.5, 182), (175, 170)]
FOOT = [(202, 181), (216, 184), (226, 189), (226, 192), (190, 192), (186, 189), (188, 184)]
HEAD = [(176, 65), (188, 68), (196, 78), (196.5, 90), (190, 99), (183, 103.5), (176, 104.5), (169, 103.5), (162, 99),
        (155.5, 90), (156, 78), (164, 68)]
EAR_L = [(157, 79), (153, 41), (174, 67)]
EAR_R = [(195, 79), (199, 41), (178, 67)]
TAIL = [((238, 186), (262, 189), (281, 190), (285, 206)), ((285, 206), (289, 222), (284, 234), (272, 231))]


def lit_part(pid, d, fill, rim_dx=2.6, rim_dy=0.8, shade_ellipse=None):
    """A fur part: rim light along its sun side (the left), the body colour,
    a dusky shade on the far side and the outline. Returns (defs, body)."""
    defs = f'<clipPath id="{pid}"><path d="{d}"/></clipPath>'
    body = (
        f'<path d="{d}" fill="{WC["rim"]}"/>'
        f'<g clip-path="url(#{pid})">'
        f'<path d="{d}" fill="{fill}" transform="translate({rim_dx} {rim_dy})"/>'
    )
    if shade_ellipse:
        cx, cy, rx, ry = shade_ellipse
        body += (f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="{WC["dusk"]}" opacity="0.3" '
                 f'filter="url(#exfs)"/>')
    return defs, body  # the caller adds its markings, then closes with part_end(d)


def part_end(d, lw=2.2):
    return f'</g><path d="{d}" fill="none" stroke="{WC["line"]}" stroke-width="{lw}" stroke-linejoin="round"/>'


def wildcat():
    w = WC
    defs = [
        # one gradient over the whole cat, so the parts join without seams
        c.linear("exfur", [(0, w["light"]), (0.4, w["fur"]), (1, w["shade"])], 150, 90, 250, 170, user=True),
        c.linear("exfurf", [(0, w["shade"]), (1, w["deep"])], 0, 0, 1, 0.5),
        c.linear("exear", [(0, w["ear"]), (0.45, "#C98A58"), (1, w["fur"])], 0, 41, 0, 79, user=True),
        c.radial("exhead", [(0, w["light"]), (0.6, w["fur"]), (1, w["shade"])], cx=0.35, cy=0.35, r=0.8),
        c.radial("exiris", [(0, "#EEDC78"), (0.65, w["iris"]), (1, w["iris_dark"])], r=0.6),
        c.blur("exfs", 4),
        c.blur("exfs2", 1.2),
    ]
    parts = []
    # its shadow on the rock, falling away from the sun
    parts.append('<ellipse cx="222" cy="191" rx="44" ry="4.5" fill="#3E2A36" opacity="0.4" filter="url(#exfs2)"/>')

    # the tail, laid over the rock's edge: a tapering stroke with dark rings and a black tip
    pts = []
    for seg in TAIL:
        for i in range(0 if not pts else 1, 21):
            pts.append(bezier(*seg, i / 20))
    n = len(pts)

    def width_at(i):
        return 9.0 - 2.4 * i / (n - 1)

    def band(i0, i1, color, extra=0.0):
        out = []
        for i in range(i0, i1):
            (x0, y0), (x1, y1) = pts[i], pts[i + 1]
            out.append(f'<path d="M {c.f(round(x0, 2))} {c.f(round(y0, 2))} L {c.f(round(x1, 2))} {c.f(round(y1, 2))}" '
                       f'stroke="{color}" stroke-width="{c.f(round(width_at(i) + extra, 2))}" stroke-linecap="round"/>')
        return "".join(out)

    tail = band(0, n - 1, w["line"], 3.2) + band(0, n - 1, w["fur"]) + band(0, 16, w["light"], -5.5)
    for a, b in ((13, 15), (19, 21), (24, 26), (29, 31)):
        tail += band(a, b, w["ring"], -0.4)
    tail += band(34, n - 1, w["tip"], -0.4)
    parts.append(tail)

    # far foreleg: only its lower part shows, between the near leg and the hind foot
    d = smooth(LEG_FAR, tension=0.7)
    dd, bb = lit_part("exlf", d, "url(#exfurf)", 1.2, 0)
    defs.append(dd)
    parts.append(bb + f'<g stroke="{w["stripe"]}" stroke-width="1.8" opacity="0.55" fill="none" stroke-linecap="round">'
                 '<path d="M 175 172 L 187 173"/><path d="M 175 180 L 187 181"/></g>'
                 + part_end(d, 2))

    # body and haunch
    d = smooth(BODY, tension=0.9)
    dd, bb = lit_part("exbd", d, "url(#exfur)", 3, 1, (258, 160, 22, 40))
    defs.append(dd)
    haunch = smooth(HAUNCH, tension=0.9)
    parts.append(
        bb
        # faint stripes over the shoulder and the flank
        + f'<g fill="none" stroke="{w["stripe"]}" stroke-width="2" stroke-linecap="round" opacity="0.3">'
        '<path d="M 206 106 C 204 112, 204 118, 206 123"/><path d="M 218 112 C 215 119, 214 126, 216 132"/>'
        '<path d="M 230 124 C 227 130, 226 136, 227 141"/><path d="M 194 102 C 194 107, 195 112, 197 116"/></g>'
        + f'<path d="{haunch}" fill="{w["shade"]}" opacity="0.25"/>'
        + f'<path d="M 208 170 C 207 154, 214 143, 224 141 C 234 140, 241 150, 243 160" fill="none" stroke="{w["light"]}" stroke-width="2.6" opacity="0.6" stroke-linecap="round"/>'
        + f'<path d="M 205 178 C 203 158, 210 143, 223 140" fill="none" stroke="{w["line"]}" stroke-width="1.8" stroke-linecap="round" opacity="0.8"/>'
        + f'<g fill="none" stroke="{w["stripe"]}" stroke-width="1.8" stroke-linecap="round" opacity="0.4">'
        '<path d="M 220 152 C 226 157, 232 158, 238 156"/><path d="M 216 163 C 223 168, 232 169, 240 167"/>'
        '<path d="M 216 175 C 223 180, 232 181, 240 179"/></g>'
        + part_end(d)
    )

    # the hind foot, long and flat along the rock
    d = smooth(FOOT, tension=0.7)
    dd, bb = lit_part("exft", d, "url(#exfur)", 2, 0.5)
    defs.append(dd)
    parts.append(bb + f'<path d="M 192 192 L 193 188 M 197 192 L 198 188.5" stroke="{w["line"]}" stroke-width="1.1" stroke-linecap="round" opacity="0.7"/>'
                 + f'<g stroke="{w["stripe"]}" stroke-width="1.8" opacity="0.45" stroke-linecap="round"><path d="M 208 185 L 209 191"/><path d="M 215 186 L 216 191"/></g>'
                 + part_end(d))

    # near foreleg, long and slim, with faint bars; no line where it meets the chest
    d = smooth(LEG_NEAR, tension=0.7)
    dd, bb = lit_part("exln", d, "url(#exfur)", 2.2, 0)
    defs.append(dd + f'<clipPath id="exlnc"><path d="{smooth(BODY, tension=0.9)}"/><rect x="150" y="150" width="40" height="46"/></clipPath>')
    parts.append('<g clip-path="url(#exlnc)">' + bb + f'<g stroke="{w["stripe"]}" stroke-width="2" opacity="0.5" fill="none" stroke-linecap="round">'
                 '<path d="M 161 150 Q 167 153, 175 150"/><path d="M 161.5 158 Q 168 161, 175 158"/>'
                 '<path d="M 162 166 Q 168 169, 175 166"/><path d="M 162.5 174 Q 168 176, 175 174"/></g>'
                 + f'<path d="M 167 192 L 167 188 M 172 192 L 172 188" stroke="{w["line"]}" stroke-width="1.1" stroke-linecap="round" opacity="0.7"/>'
                 + "</g></g>"
                 # a pale bib down the chest, over the top of the leg
                 + f'<path d="{smooth([(167, 104), (173, 112), (172.5, 130), (167, 144), (161.5, 134), (161, 116)])}" fill="{w["white"]}" opacity="0.8"/>'
                 + f'<path d="{smooth(LEG_NEAR_LINE, closed=False, tension=0.7)}" fill="none" stroke="{w["line"]}" '
                 f'stroke-width="2.2" stroke-linecap="round" stroke-linejoin="round"/>')

    # ears: reddish tips, pale tufted insides
    for ear, inner in ((EAR_L, [(159.5, 76), (156, 49), (171, 67.5)]), (EAR_R, [(192.5, 76), (196, 49), (181, 67.5)])):
        de = c.rounded_poly(ear, 4)
        di = c.rounded_poly(inner, 3)
        parts.append(
            f'<path d="{de}" fill="url(#exear)" stroke="{w["line"]}" stroke-width="2.2" stroke-linejoin="round"/>'
            f'<path d="{di}" fill="{w["ear_in"]}" opacity="0.9"/>'
        )
        tx = sum(p[0] for p in inner) / 3
        parts.append(f'<g stroke="{w["white"]}" stroke-width="1" stroke-linecap="round" opacity="0.9">'
                     f'<path d="M {c.f(round(tx - 3, 1))} 74 L {c.f(round(tx - 1, 1))} 63"/><path d="M {c.f(round(tx + 1, 1))} 74 L {c.f(round(tx + 1.5, 1))} 62"/></g>')

    # the head
    d = smooth(HEAD, tension=0.9)
    dd, bb = lit_part("exhd", d, "url(#exhead)", 2.4, 0.6, (200, 94, 12, 20))
    defs.append(dd)
    eyes = ""
    for ex in (168, 184):
        out = 1 if ex > 176 else -1     # which way the eye's outer corner lies
        xi, xo = ex - 5 * out, ex + 5 * out
        eye = (f"M {xi} 85 Q {ex} 78.6, {xo} {84 - 0.4}" f" Q {ex + 0.5 * out} 90.4, {xi} 85 Z")
        eyes += (
            f'<path d="{eye}" fill="url(#exiris)" stroke="{w["tip"]}" stroke-width="1.5" stroke-linejoin="round"/>'
            f'<ellipse cx="{ex + 0.3 * out}" cy="84.6" rx="2" ry="3.7" fill="{w["tip"]}"/>'
            f'<circle cx="{ex - 1.6}" cy="82.8" r="1.1" fill="#FFFFFF"/>'
        )
    face = (
        # forehead lines and the dark streaks running down from the eyes
        f'<g fill="none" stroke="{w["stripe"]}" stroke-width="1.4" stroke-linecap="round" opacity="0.55">'
        '<path d="M 173.5 66 L 174 75"/><path d="M 178.5 66 L 178 75"/><path d="M 169 68 Q 170 72, 171 76"/>'
        '<path d="M 183 68 Q 182 72, 181 76"/></g>'
        f'<g fill="none" stroke="{w["deep"]}" stroke-width="1.5" stroke-linecap="round" opacity="0.8">'
        '<path d="M 162.8 86.5 Q 160.5 90, 160.5 94.5"/><path d="M 189.2 86.5 Q 191.5 90, 191.5 94.5"/></g>'
        # pale muzzle and chin, pale rims under the eyes
        f'<path d="{smooth([(176, 88.5), (183.5, 91), (187.5, 97), (183.5, 102.5), (176, 104), (168.5, 102.5), (164.5, 97), (168.5, 91)])}" fill="{w["white"]}"/>'
        f'<path d="{smooth([(163, 87.5), (168, 89.5), (173, 87.5), (168, 91)])}" fill="{w["white"]}" opacity="0.7"/>'
        f'<path d="{smooth([(179, 87.5), (184, 89.5), (189, 87.5), (184, 91)])}" fill="{w["white"]}" opacity="0.7"/>'
    )
    nose = (
        f'<path d="M 172.8 91 Q 176 89.6, 179.2 91 Q 178.8 93.4, 176 95.2 Q 173.2 93.4, 172.8 91 Z" fill="{w["nose"]}" stroke="{w["line"]}" stroke-width="1" stroke-linejoin="round"/>'
        f'<path d="M 176 95.2 L 176 97.6 M 171.8 98 Q 174.2 100.4, 176 97.6 Q 177.8 100.4, 180.2 98" fill="none" stroke="{w["line"]}" stroke-width="1.1" stroke-linecap="round"/>'
        f'<g stroke="#FFF8EA" stroke-width="0.8" stroke-linecap="round" opacity="0.9">'
        '<path d="M 168.5 96 L 146 92"/><path d="M 168.5 98 L 147 99"/><path d="M 183.5 96 L 206 92"/><path d="M 183.5 98 L 205 99"/></g>'
    )
    parts.append(bb + face + part_end(d) + eyes + nose)
    return "".join(defs), "".join(parts)


# -- the map card: North Africa and the Mediterranean, Libya marked with a paw

MAP_LON0, MAP_LON1, MAP_LAT0, MAP_LAT1 = 4.5, 28.0, 17.5, 44.5
MAP_W, MAP_H = 124, 164
KX, KY = MAP_W / (MAP_LON1 - MAP_LON0), MAP_H / (MAP_LAT1 - MAP_LAT0)


def geo(pts):
    return [((lon - MAP_LON0) * KX, (MAP_LAT1 - lat) * KY) for lon, lat in pts]


# Coasts and borders in degrees (longitude, latitude), simplified by hand.
COAST_WEST = [(2, 36.6), (3.0, 36.8), (3.9, 36.9), (5.1, 36.75), (5.8, 36.8), (6.5, 37.05), (7.75, 36.95), (8.6, 36.95)]
COAST_TUNISIA = [(8.6, 36.95), (9.85, 37.3), (10.3, 36.85), (11.05, 37.08), (10.6, 36.4), (10.65, 35.8), (11.1, 35.5),
                 (10.75, 34.75), (10.1, 33.9), (10.8, 33.7), (11.1, 33.45), (11.55, 33.15)]
COAST_LIBYA = [(11.55, 33.15), (12.1, 32.95), (13.2, 32.9), (14.25, 32.65), (15.2, 32.35), (15.5, 31.7), (16.6, 31.2),
               (17.7, 30.85), (18.6, 30.4), (19.6, 30.35), (20.1, 30.9), (20.05, 32.1), (20.6, 32.55), (21.4, 32.85),
               (22.65, 32.77), (23.2, 32.55), (23.95, 32.1), (25.1, 31.75), (25.17, 31.57)]
COAST_EGYPT = [(25.17, 31.57), (26.2, 31.5), (27.2, 31.35), (28.9, 30.85), (29.9, 31.2), (31, 31.5)]
BORDER_TN_DZ = [(8.6, 36.95), (8.4, 36.4), (8.25, 35.2), (8.3, 34.6), (7.6, 33.9), (7.5, 33.2), (8.3, 32.5), (9.05, 32.0), (9.5, 30.25)]
BORDER_TN_LY = [(11.55, 33.15), (11.5, 32.4), (10.3, 31.7), (10.0, 30.9), (9.5, 30.25)]
BORDER_LY_DZ = [(9.5, 30.25), (9.85, 29.2), (9.9, 27.5), (9.4, 26.3), (10.0, 25.3), (11.0, 24.4), (11.98, 23.52)]
BORDER_LY_SOUTH = [(11.98, 23.52), (14.0, 22.6), (15.99, 23.45), (20.0, 21.5), (24.0, 19.5), (24.0, 20.0), (25.0, 20.0), (25.0, 22.0)]
BORDER_LY_EG = [(25.0, 22.0), (25.0, 29.2), (24.7, 30.1), (24.9, 30.9), (25.17, 31.57)]
BORDER_SAHEL = [(11.98, 23.52), (7.5, 20.9), (5.8, 19.4), (4.2, 19.1), (2, 19)]
BORDER_NE_TD = [(15.99, 23.45), (15.5, 21.0), (15.7, 20.0), (15.5, 17.0)]
BORDER_TD_SD = [(24.0, 19.5), (23.9, 17.0)]

ITALY = [(3, 43.4), (4.8, 43.4), (5.4, 43.25), (6.0, 43.05), (6.7, 43.2), (7.3, 43.7), (8.0, 43.9), (8.9, 44.4),
         (9.8, 44.1), (10.3, 43.55), (10.5, 42.95), (11.2, 42.45), (11.8, 42.1), (12.3, 41.75), (12.6, 41.45),
         (13.55, 41.2), (14.25, 40.85), (14.75, 40.65), (15.6, 40.05), (15.8, 39.6), (16.05, 39.0), (16.15, 38.7),
         (15.7, 38.25), (15.65, 38.0), (16.05, 37.93), (16.55, 38.4), (16.6, 38.85), (17.15, 39.05), (17.1, 39.4),
         (16.5, 39.75), (16.9, 40.4), (17.25, 40.45), (17.95, 40.05), (18.35, 39.8), (18.5, 40.15), (17.95, 40.65),
         (16.85, 41.1), (15.9, 41.6), (16.15, 41.9), (15.2, 41.95), (14.2, 42.45), (13.5, 43.6), (12.55, 44.05),
         (12.3, 44.6), (12.3, 46), (3, 46)]
BALKANS = [(14.8, 46), (14.8, 44.8), (15.5, 43.9), (16.45, 43.5), (17.5, 43.0), (18.1, 42.6), (19.0, 42.1),
           (19.45, 41.3), (19.45, 40.4), (20.0, 39.7), (20.7, 39.0), (21.1, 38.35), (21.3, 37.8), (21.6, 37.0),
           (22.0, 36.8), (22.5, 36.4), (22.65, 36.8), (23.2, 36.45), (22.8, 37.5), (23.7, 37.9), (24.05, 37.65),
           (23.9, 38.3), (23.0, 38.9), (22.9, 39.3), (23.4, 39.9), (22.7, 40.5), (23.8, 40.3), (24.4, 40.9),
           (25.9, 40.85), (26.6, 40.5), (26.2, 40.05), (26.2, 39.4), (26.9, 38.9), (26.4, 38.3), (27.3, 37.9),
           (27.4, 37.05), (28.25, 36.8), (29.1, 36.6), (30.5, 36.3), (31, 46)]
SICILY = [(12.4, 37.8), (12.5, 38.05), (13.35, 38.2), (14.0, 38.03), (15.25, 38.25), (15.55, 38.25), (15.1, 37.5),
          (15.3, 37.05), (15.1, 36.68), (14.25, 37.05), (13.55, 37.3), (12.6, 37.65)]
SARDINIA = [(8.2, 40.9), (9.2, 41.25), (9.8, 40.7), (9.65, 39.9), (9.6, 39.2), (9.1, 39.2), (8.6, 38.9), (8.4, 39.4),
            (8.45, 40.1), (8.2, 40.6)]
CORSICA = [(9.4, 43.0), (9.55, 42.5), (9.4, 41.6), (9.15, 41.38), (8.65, 41.8), (8.6, 42.3), (8.75, 42.6), (9.3, 42.9)]
CRETE = [(23.55, 35.3), (24.2, 35.55), (25.1, 35.35), (26.3, 35.25), (26.1, 35.0), (24.75, 34.95), (23.55, 35.25)]


def soften(pts, closed=False, rounds=2):
    """Chaikin corner cutting: the outline keeps its shape but loses its corners.
    Open lines keep their two ends, so neighbouring areas still meet."""
    for _ in range(rounds):
        out = [] if closed else [pts[0]]
        n = len(pts)
        for i in range(n if closed else n - 1):
            (x0, y0), (x1, y1) = pts[i], pts[(i + 1) % n]
            out.append((0.75 * x0 + 0.25 * x1, 0.75 * y0 + 0.25 * y1))
            out.append((0.25 * x0 + 0.75 * x1, 0.25 * y0 + 0.75 * y1))
        if not closed:
            out.append(pts[-1])
        pts = out
    return pts


def map_card(x, y, angle):
    """The map on a paper card whose upper left corner is at (x, y) before turning."""
    # soften the hand-made outlines; shared stretches stay shared, as their ends are kept
    coast_west = soften(COAST_WEST)
    coast_tunisia = soften(COAST_TUNISIA)
    coast_libya = soften(COAST_LIBYA)
    coast_egypt = soften(COAST_EGYPT)
    border_tn_dz = soften(BORDER_TN_DZ)
    border_tn_ly = soften(BORDER_TN_LY)
    border_ly_dz = soften(BORDER_LY_DZ)
    border_ly_south = soften(BORDER_LY_SOUTH)
    border_ly_eg = soften(BORDER_LY_EG)
    border_sahel = soften(BORDER_SAHEL)
    border_ne_td = soften(BORDER_NE_TD)
    border_td_sd = soften(BORDER_TD_SD)
    italy = soften(ITALY, closed=True)
    balkans = soften(BALKANS, closed=True)
    sicily = soften(SICILY, closed=True)
    sardinia = soften(SARDINIA, closed=True)
    corsica = soften(CORSICA, closed=True)
    crete = soften(CRETE, closed=True)
    cw, chh = MAP_W + 16, MAP_H + 34
    mx, my = 8, 8
    africa = geo(coast_west + coast_tunisia[1:] + coast_libya[1:] + coast_egypt[1:] + [(31, 16), (2, 16)])
    libya = geo(coast_libya + border_ly_eg[::-1][1:] + border_ly_south[::-1][1:] + border_ly_dz[::-1][1:]
                + border_tn_ly[::-1][1:-1])
    tunisia = geo(coast_tunisia + border_tn_ly[1:] + border_tn_dz[::-1][1:-1])
    egypt = geo(coast_egypt + [(31, 22)] + border_ly_eg[:-1])
    algeria = geo(coast_west + border_tn_dz[1:] + border_ly_dz[1:] + border_sahel[1:] + [(2, 19)])
    lands = [geo(italy), geo(balkans), geo(sicily), geo(sardinia), geo(corsica), geo(crete)]

    def lin(pts):
        return "M " + " L ".join(f"{c.f(round(px, 2))} {c.f(round(py, 2))}" for px, py in pts)

    def area(pts):
        return lin(pts) + " Z"

    defs = "".join([
        c.linear("exsea", [(0, "#9ACBD3"), (1, "#6FA8B8")]),
        c.linear("expaper", [(0, "#FFF7E4"), (1, "#EFDDB8")], 0, 0, 0.6, 1),
        f'<clipPath id="exmap"><rect x="{mx}" y="{my}" width="{MAP_W}" height="{MAP_H}" rx="3"/></clipPath>',
        c.shadow_blur("exms", blur=3.5, dx=3, dy=5),
        c.blur("exlg", 1.6),
        stamp_mask("exstm"),
    ])
    europe = "".join(f'<path d="{area(pp)}"/>' for pp in lands)
    coast = (
        f'<path d="{area(africa)}"/>' + europe
    )
    waves = "".join(
        f'<path d="M {wx} {wy} q 3 -2.5 6 0 q 3 2.5 6 0" fill="none" stroke="#FFFFFF" stroke-width="0.9" opacity="0.55"/>'
        for wx, wy in ((20, 24), (36, 52), (70, 44), (96, 62), (56, 72), (14, 60))
    )
    borders = "".join(
        f'<path d="{lin(geo(b))}" fill="none" stroke="#9B7B58" stroke-width="0.9" stroke-dasharray="2.2 1.6" opacity="0.8"/>'
        for b in (border_sahel, border_ne_td, border_td_sd, [(25.0, 22.0), (31, 22.0)])
    )
    # the red paw stamp on Libya (centred on about 17.5 E, 26.5 N)
    (sx, sy), = geo([(17.3, 26.6)])
    stamp = (
        f'<g transform="translate({c.f(round(sx, 2))} {c.f(round(sy, 2))}) rotate(-14)" mask="url(#exstm)">'
        f'<circle cx="0" cy="0" r="20" fill="none" stroke="#C62F2A" stroke-width="2.4"/>'
        f'<circle cx="0" cy="0" r="16.5" fill="none" stroke="#C62F2A" stroke-width="0.9"/>'
        f'<g transform="translate(0 -1) scale(0.3)">{c.paw("#C62F2A")}</g>'
        "</g>"
    )
    compass = (
        '<g transform="translate(112 22)">'
        '<circle r="8" fill="#FFF7E4" fill-opacity="0.6" stroke="#6B4A2E" stroke-width="0.9"/>'
        '<path d="M 0 -7 L 2.2 0 L -2.2 0 Z" fill="#C62F2A"/><path d="M 0 7 L 2.2 0 L -2.2 0 Z" fill="#6B4A2E"/>'
        '<path d="M -7 0 L 0 -1.6 L 0 1.6 Z" fill="#6B4A2E" opacity="0.6"/><path d="M 7 0 L 0 -1.6 L 0 1.6 Z" fill="#6B4A2E" opacity="0.6"/>'
        "</g>"
    )
    scale_bar = "".join(
        f'<rect x="{mx + 4 + i * 9}" y="{my + MAP_H + 11}" width="9" height="3.6" fill="{"#6B4A2E" if i % 2 == 0 else "#FFF7E4"}" '
        f'stroke="#6B4A2E" stroke-width="0.8"/>'
        for i in range(4)
    )
    dots = "".join(
        f'<circle cx="{cw - 14 - i * 7}" cy="{my + MAP_H + 13}" r="2.2" fill="{col}" stroke="#6B4A2E" stroke-width="0.6"/>'
        for i, col in enumerate(("#F2A25C", "#E2CF9E", "#D6D9AE"))
    )
    card_shape = f'<rect x="0" y="0" width="{cw}" height="{chh}" rx="6"/>'
    body = (
        f'<g transform="translate({x} {y}) rotate({angle} {cw / 2} {chh / 2})">'
        + c.shadow("exms", card_shape, "#2A1A2E", 0.45)
        + f'<rect x="0" y="0" width="{cw}" height="{chh}" rx="6" fill="url(#expaper)" stroke="{LINE}" stroke-width="2.5"/>'
        + f'<g clip-path="url(#exmap)">'
        + f'<rect x="{mx}" y="{my}" width="{MAP_W}" height="{MAP_H}" fill="url(#exsea)"/>'
        + f'<g transform="translate({mx} {my})">'
        + waves
        # shallow water round every coast
        + f'<g fill="none" stroke="#C8E6E6" stroke-width="4" stroke-linejoin="round">{coast}</g>'
        + f'<g fill="#E9D3A2">{coast}</g>'
        + f'<g fill="#D6D9AE"><path d="{area(geo(italy))}"/><path d="{area(geo(balkans))}"/>'
        f'<path d="{area(geo(sicily))}"/><path d="{area(geo(sardinia))}"/><path d="{area(geo(corsica))}"/><path d="{area(geo(crete))}"/></g>'
        + f'<path d="{area(algeria)}" fill="#E7CB95"/>'
        + f'<path d="{area(tunisia)}" fill="#EAD8AE"/>'
        + f'<path d="{area(egypt)}" fill="#E3C48C"/>'
        + f'<path d="{area(libya)}" fill="#F4B774"/>'
        + borders
        + f'<g fill="none" stroke="#9B7B58" stroke-width="0.9" stroke-linejoin="round">'
        f'<path d="{area(algeria)}"/><path d="{area(tunisia)}"/><path d="{area(egypt)}"/></g>'
        + f'<path d="{area(libya)}" fill="none" stroke="#B0552E" stroke-width="1.3" stroke-linejoin="round"/>'
        + f'<g fill="none" stroke="#6F5A45" stroke-width="1" stroke-linejoin="round">{coast}</g>'
        # Libya's coast, picked out in glowing red-orange
        + f'<path d="{lin(geo(coast_libya))}" fill="none" stroke="#FFD27A" stroke-width="4" stroke-linecap="round" '
        f'stroke-linejoin="round" opacity="0.9" filter="url(#exlg)"/>'
        + f'<path d="{lin(geo(coast_libya))}" fill="none" stroke="#E4574A" stroke-width="2.2" stroke-linecap="round" stroke-linejoin="round"/>'
        + stamp + compass
        + "</g></g>"
        + f'<rect x="{mx}" y="{my}" width="{MAP_W}" height="{MAP_H}" rx="3" fill="none" stroke="{LINE}" stroke-width="1.6"/>'
        + scale_bar + dots
        # a strip of tape holding the card
        + f'<rect x="{cw / 2 - 20}" y="-7" width="40" height="14" rx="1.5" fill="#FFF3D0" opacity="0.75" '
        f'transform="rotate(-6 {cw / 2} 0)" stroke="#D9C08E" stroke-width="0.8"/>'
        + "</g>"
    )
    return defs, body


def stamp_mask(mid):
    """Rubber-stamp ink: a luminance mask, white with small paper-coloured gaps."""
    r = Rand(99)
    holes = "".join(
        f'<circle cx="{c.f(round(r(-22, 22), 1))}" cy="{c.f(round(r(-22, 22), 1))}" r="{c.f(round(r(0.25, 0.75), 2))}" fill="#000000"/>'
        for _ in range(45)
    )
    return (f'<mask id="{mid}" maskUnits="userSpaceOnUse" x="-30" y="-30" width="60" height="60">'
            f'<rect x="-30" y="-30" width="60" height="60" fill="#D8D8D8"/>{holes}</mask>')


def explanation():
    d_sc, b_sc = dusk_scene()
    d_rk, b_rk = rock()
    d_wc, b_wc = wildcat()
    d_mp, b_mp = map_card(328, 24, 3.5)
    frame = f'<rect x="2" y="2" width="{EW - 4}" height="{EH - 4}" rx="20"/>'
    defs = (f'<clipPath id="exall">{frame}</clipPath>' + d_sc + d_rk + d_wc + d_mp)
    body = (
        f'<g clip-path="url(#exall)">'
        + b_sc + b_rk + b_wc + front_grass() + b_mp
        + "</g>"
        + f'<rect x="2" y="2" width="{EW - 4}" height="{EH - 4}" rx="20" fill="none" stroke="{LINE}" stroke-width="{LW}"/>'
    )
    return c.svg(EW, EH, body, defs)


def main():
    save("InstructionTap.svg", instruction_tap())
    save("InstructionDoubleTap.svg", instruction_double_tap())
    save("Explanation.svg", explanation())
    print("dialog pictures written")


if __name__ == "__main__":
    main()
