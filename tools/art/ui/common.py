"""Shared helpers for the UI, item and title artwork.

Every picture here is written as plain SVG text so that the game's own
rasterizer draws it at whatever size the window needs. Keep to what that
rasterizer handles well: gradients with one matrix() transform, blur and
drop-shadow filters whose every step names its result, clip paths, masks.
"""
import math
import os
import sys
sys.path.append(os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')))
from tools.art import kit  # noqa: E402  (the art scripts' shared kit)
from tools.art.kit.numbers import num2  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.normpath(os.path.join(HERE, "..", "..", ".."))
TEXTURES = os.path.join(REPO, "assets", "Textures")

# Palette shared by the frame pieces, the items and the logo.
CREAM = "#FFF8E8"
WARM_WHITE = "#FFF4E0"
BROWN = "#6B4A2E"
BROWN_DARK = "#3E2A1A"
BROWN_SOFT = "#B08A63"
ORANGE = "#F6B04B"
TOMATO = "#E4674E"
GOLD = "#E8B548"
GOLD_LIGHT = "#FFE08A"
GOLD_DARK = "#A8761E"

FISH_BLUE = "#3D7BD9"
PAW_PINK = "#E97FA0"
STAR_YELLOW = "#F2C230"

# The grey tabby with white socks (the player's cat).
TABBY = {
    "fur": "#A7ACB2",
    "fur_light": "#C4C8CD",
    "fur_shade": "#868C93",
    "stripe": "#5E656D",
    "line": "#4A5058",
    "white": "#F8F6F1",
    "white_shade": "#DCD9D2",
    "ear": "#F1B3BD",
    "nose": "#E48A98",
    "iris": "#B9CF4E",
    "iris_dark": "#7E9A2A",
    "pupil": "#1D1F22",
}


def out_path(*parts):
    return os.path.join(TEXTURES, *parts)


def write(path, text):
    kit.write_svg(path, text)


def svg(width, height, body, defs=""):
    """A complete SVG document with the given size as both viewBox and pixel size."""
    head = (
        '<?xml version="1.0" encoding="UTF-8"?>\n'
        f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" '
        f'viewBox="0 0 {width} {height}">\n'
    )
    d = f"<defs>\n{defs}\n</defs>\n" if defs.strip() else ""
    return head + d + body + "\n</svg>\n"


f = num2  # numbers to short text


# ---------------------------------------------------------------- filters

def drop_shadow(fid, dx=0, dy=4, blur=4, color="#3E2A1A", opacity=0.3, pad=30):
    """A soft drop shadow under the painted shape (every step names its result)."""
    return (
        f'<filter id="{fid}" x="-{pad}%" y="-{pad}%" width="{100 + 2 * pad}%" height="{100 + 2 * pad}%" '
        f'color-interpolation-filters="sRGB">'
        f'<feGaussianBlur in="SourceAlpha" stdDeviation="{f(blur)}" result="blur"/>'
        f'<feOffset in="blur" dx="{f(dx)}" dy="{f(dy)}" result="offset"/>'
        f'<feFlood flood-color="{color}" flood-opacity="{f(opacity)}" result="flood"/>'
        f'<feComposite in="flood" in2="offset" operator="in" result="shadow"/>'
        f'<feMerge result="merged"><feMergeNode in="shadow"/><feMergeNode in="SourceGraphic"/></feMerge>'
        f"</filter>"
    )


def shadow_blur(fid, blur=6, dx=3, dy=7, pad=40):
    """Blur and offset for a separate shadow shape (a dark copy of the silhouette).

    Filters must never sit on a group that holds clip paths: the rasterizer
    then ignores the clips. So shadows are drawn as their own shapes."""
    return (
        f'<filter id="{fid}" x="-{pad}%" y="-{pad}%" width="{100 + 2 * pad}%" height="{100 + 2 * pad}%">'
        f'<feGaussianBlur in="SourceGraphic" stdDeviation="{f(blur)}" result="blur"/>'
        f'<feOffset in="blur" dx="{f(dx)}" dy="{f(dy)}" result="offset"/></filter>'
    )


def shadow(fid, shapes, color="#3E2A1A", opacity=0.3):
    """The given silhouette markup (paths without fill) painted as a soft shadow."""
    return f'<g filter="url(#{fid})" opacity="{f(opacity)}" fill="{color}" stroke="none">{shapes}</g>'


def glow(fid, blur=4, color="#F6A03C", opacity=0.6, pad=30):
    """A coloured halo around the painted shape, kept under it."""
    return (
        f'<filter id="{fid}" x="-{pad}%" y="-{pad}%" width="{100 + 2 * pad}%" height="{100 + 2 * pad}%" '
        f'color-interpolation-filters="sRGB">'
        f'<feGaussianBlur in="SourceAlpha" stdDeviation="{f(blur)}" result="blur"/>'
        f'<feFlood flood-color="{color}" flood-opacity="{f(opacity)}" result="flood"/>'
        f'<feComposite in="flood" in2="blur" operator="in" result="halo"/>'
        f'<feMerge result="merged"><feMergeNode in="halo"/><feMergeNode in="SourceGraphic"/></feMerge>'
        f"</filter>"
    )


def blur(fid, std, pad=40):
    return (
        f'<filter id="{fid}" x="-{pad}%" y="-{pad}%" width="{100 + 2 * pad}%" height="{100 + 2 * pad}%">'
        f'<feGaussianBlur in="SourceGraphic" stdDeviation="{f(std)}" result="blur"/></filter>'
    )


def linear(gid, stops, x1=0, y1=0, x2=0, y2=1, user=False):
    units = ' gradientUnits="userSpaceOnUse"' if user else ""
    s = "".join(
        f'<stop offset="{f(o)}" stop-color="{c}"' + (f' stop-opacity="{f(a)}"' if a != 1 else "") + "/>"
        for o, c, a in [(st + (1,))[:3] for st in stops]
    )
    return f'<linearGradient id="{gid}" x1="{f(x1)}" y1="{f(y1)}" x2="{f(x2)}" y2="{f(y2)}"{units}>{s}</linearGradient>'


def radial(gid, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, user=False):
    units = ' gradientUnits="userSpaceOnUse"' if user else ""
    foc = ""
    if fx is not None:
        foc = f' fx="{f(fx)}" fy="{f(fy)}"'
    s = "".join(
        f'<stop offset="{f(o)}" stop-color="{c}"' + (f' stop-opacity="{f(a)}"' if a != 1 else "") + "/>"
        for o, c, a in [(st + (1,))[:3] for st in stops]
    )
    return f'<radialGradient id="{gid}" cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}"{foc}{units}>{s}</radialGradient>'


# ---------------------------------------------------------------- shapes

def plate(p, cx=48, cy=47, r=41):
    """The round cream face of the header buttons, with its shadow."""
    defs = (
        radial(f"{p}pf", [(0, "#FFFFFF"), (0.55, CREAM), (1, "#F2E2C2")], cx=0.36, cy=0.3, r=0.78)
        + shadow_blur(f"{p}ps", blur=2.5, dx=0, dy=3)
    )
    body = (
        shadow(f"{p}ps", f'<circle cx="{cx}" cy="{cy}" r="{r + 1}"/>', BROWN_DARK, 0.35)
        + f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#{p}pf)" stroke="{BROWN}" stroke-width="4"/>'
        + f'<path d="M {cx - r + 9} {cy - 8} A {r - 9} {r - 9} 0 0 1 {cx - 6} {cy - r + 9}" fill="none" '
        f'stroke="#FFFFFF" stroke-width="3.5" stroke-linecap="round" opacity="0.8"/>'
    )
    return defs, body


def star_points(cx, cy, r_out, r_in, n=5, rot=-90):
    pts = []
    for i in range(2 * n):
        r = r_out if i % 2 == 0 else r_in
        a = math.radians(rot + i * 180 / n)
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts


def poly(pts):
    return "M " + " L ".join(f"{f(round(x, 2))} {f(round(y, 2))}" for x, y in pts) + " Z"


def rounded_poly(pts, r):
    """A closed polygon path whose corners are rounded with radius r (quadratic corners)."""
    n = len(pts)
    out = []
    for i in range(n):
        p0, p1, p2 = pts[i - 1], pts[i], pts[(i + 1) % n]
        v1 = (p0[0] - p1[0], p0[1] - p1[1])
        v2 = (p2[0] - p1[0], p2[1] - p1[1])
        l1, l2 = math.hypot(*v1), math.hypot(*v2)
        rr = min(r, l1 / 2, l2 / 2)
        a = (p1[0] + v1[0] / l1 * rr, p1[1] + v1[1] / l1 * rr)
        b = (p1[0] + v2[0] / l2 * rr, p1[1] + v2[1] / l2 * rr)
        out.append((a, p1, b))
    d = f"M {f(round(out[0][0][0], 2))} {f(round(out[0][0][1], 2))} "
    for i, (a, c, b) in enumerate(out):
        if i > 0:
            d += f"L {f(round(a[0], 2))} {f(round(a[1], 2))} "
        d += f"Q {f(round(c[0], 2))} {f(round(c[1], 2))} {f(round(b[0], 2))} {f(round(b[1], 2))} "
    return d + "Z"


# Symbols of the three tags, drawn on a 100-unit box centred on (0, 0).
# The same outlines are meant for every place the symbols appear.

FISH_BODY = ("M -46 2 C -36 -22, -4 -30, 20 -8 L 42 -24 C 47 -25, 48 -22, 46 -18 "
             "C 40 -6, 40 10, 46 22 C 48 26, 46 28, 42 27 L 20 10 C -4 32, -36 26, -46 2 Z")
FISH_GILL = "M -22 -14 C -15 -6, -15 10, -22 18"
FISH_EYE = (-32, -2, 4.5)


def fish(fill=FISH_BLUE, line=None, eye="#FFFFFF", lw=3):
    stroke = f' stroke="{line}" stroke-width="{lw}" stroke-linejoin="round"' if line else ""
    ex, ey, er = FISH_EYE
    return (
        f'<path d="{FISH_BODY}" fill="{fill}"{stroke}/>'
        f'<path d="{FISH_GILL}" fill="none" stroke="{eye}" stroke-opacity="0.55" stroke-width="4" stroke-linecap="round"/>'
        f'<circle cx="{ex}" cy="{ey}" r="{er}" fill="{eye}"/>'
    )


PAW_PAD = ("M 0 4 C 13 4, 26 17, 27 28 C 28 38, 19 41, 11 38 C 6 36, 3 35, 0 35 "
           "C -3 35, -6 36, -11 38 C -19 41, -28 38, -27 28 C -26 17, -13 4, 0 4 Z")
PAW_TOES = [(-30, -9, 8.5, 11, -22), (-11, -27, 9, 12, -7), (11, -27, 9, 12, 7), (30, -9, 8.5, 11, 22)]


def paw(fill=PAW_PINK, line=None, lw=3):
    stroke = f' stroke="{line}" stroke-width="{lw}" stroke-linejoin="round"' if line else ""
    toes = "".join(
        f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" transform="rotate({r} {x} {y})" fill="{fill}"{stroke}/>'
        for x, y, rx, ry, r in PAW_TOES
    )
    return f'<path d="{PAW_PAD}" fill="{fill}"{stroke}/>' + toes


def star(fill=STAR_YELLOW, line="#8A5A2B", lw=3.5, r_out=46, r_in=21):
    d = rounded_poly(star_points(0, 2, r_out, r_in), 4)
    return f'<path d="{d}" fill="{fill}" stroke="{line}" stroke-width="{lw}" stroke-linejoin="round"/>'


# ---------------------------------------------------------------- the grey tabby

def cat_head(p, mood="calm", shade=True):
    """The grey tabby's head on a 100-unit box centred on (0, 0) (ears reach y -56,
    chin y 38). p prefixes the ids. mood: "calm" (open eyes), "happy" (closed arcs)."""
    c = TABBY
    head = ("M 0 -35 C 27 -35, 45 -21, 46 1 C 47 25, 26 39, 0 39 "
            "C -26 39, -47 25, -46 1 C -45 -21, -27 -35, 0 -35 Z")
    ear_l = rounded_poly([(-44, -10), (-37, -55), (-8, -33)], 7)
    ear_r = rounded_poly([(44, -10), (37, -55), (8, -33)], 7)
    in_l = rounded_poly([(-36, -18), (-33, -45), (-16, -31)], 5)
    in_r = rounded_poly([(36, -18), (33, -45), (16, -31)], 5)
    defs = (
        f'<clipPath id="{p}hc"><path d="{head}"/></clipPath>'
        + radial(f"{p}hg", [(0, c["fur_light"]), (0.55, c["fur"]), (1, c["fur_shade"])], cx=0.38, cy=0.32, r=0.75)
        + blur(f"{p}hb", 5)
    )
    lw = 3
    parts = [
        f'<path d="{ear_l}" fill="{c["fur"]}" stroke="{c["line"]}" stroke-width="{lw}" stroke-linejoin="round"/>',
        f'<path d="{ear_r}" fill="{c["fur_shade"]}" stroke="{c["line"]}" stroke-width="{lw}" stroke-linejoin="round"/>',
        f'<path d="{in_l}" fill="{c["ear"]}"/>',
        f'<path d="{in_r}" fill="{c["ear"]}" opacity="0.85"/>',
        f'<path d="{head}" fill="url(#{p}hg)"/>',
        f'<g clip-path="url(#{p}hc)">',
        # tabby stripes: the "M" on the forehead and bars on the cheeks
        f'<g fill="none" stroke="{c["stripe"]}" stroke-width="4.2" stroke-linecap="round" opacity="0.85">'
        '<path d="M 0 -36 L 0 -22"/><path d="M -9 -35 C -8 -29, -7 -25, -5 -21"/>'
        '<path d="M 9 -35 C 8 -29, 7 -25, 5 -21"/>'
        '<path d="M -19 -31 C -17 -27, -15 -24, -13 -22"/><path d="M 19 -31 C 17 -27, 15 -24, 13 -22"/>'
        '<path d="M -48 -2 L -35 0"/><path d="M -48 8 L -36 8"/><path d="M -46 17 L -36 15"/>'
        '<path d="M 48 -2 L 35 0"/><path d="M 48 8 L 36 8"/><path d="M 46 17 L 36 15"/>'
        "</g>",
        # white muzzle and chin
        f'<path d="M 0 7 C 5 3, 20 3, 21 15 C 22 25, 12 29, 4 28 C 2 33, -2 33, -4 28 C -12 29, -22 25, -21 15 C -20 3, -5 3, 0 7 Z" fill="{c["white"]}"/>'
        f'<path d="M -10 29 C -6 37, 6 37, 10 29 Z" fill="{c["white"]}"/>',
    ]
    if shade:
        parts.append(
            f'<ellipse cx="30" cy="30" rx="40" ry="26" fill="{c["stripe"]}" opacity="0.28" filter="url(#{p}hb)"/>'
            f'<ellipse cx="-20" cy="-24" rx="18" ry="9" fill="#FFFFFF" opacity="0.35" filter="url(#{p}hb)"/>'
        )
    parts.append("</g>")
    parts.append(f'<path d="{head}" fill="none" stroke="{c["line"]}" stroke-width="{lw}"/>')
    # eyes
    if mood == "happy":
        parts.append(
            f'<g fill="none" stroke="{c["pupil"]}" stroke-width="3.6" stroke-linecap="round">'
            '<path d="M -25 -5 Q -17 -13, -9 -5"/><path d="M 9 -5 Q 17 -13, 25 -5"/></g>'
        )
    else:
        for sx in (-1, 1):
            ex = 17 * sx
            parts.append(
                f'<ellipse cx="{ex}" cy="-6" rx="8" ry="9" fill="{c["iris"]}" stroke="{c["line"]}" stroke-width="2"/>'
                f'<path d="M {ex - 8} -6 A 8 9 0 0 0 {ex + 8} -6 Z" fill="{c["iris_dark"]}" opacity="0.35"/>'
                f'<ellipse cx="{ex}" cy="-5.5" rx="3.4" ry="7" fill="{c["pupil"]}"/>'
                f'<circle cx="{ex - 3}" cy="-10" r="2.4" fill="#FFFFFF"/>'
            )
    # nose, mouth, whiskers
    parts.append(
        f'<path d="M -5 6 Q 0 4, 5 6 Q 5 9, 0 12 Q -5 9, -5 6 Z" fill="{c["nose"]}" stroke="{c["line"]}" stroke-width="1.5" stroke-linejoin="round"/>'
        f'<path d="M 0 12 L 0 15 M -8 15 Q -4 20, 0 15 Q 4 20, 8 15" fill="none" stroke="{c["line"]}" stroke-width="2" stroke-linecap="round" stroke-linejoin="round"/>'
        f'<g stroke="{c["white"]}" stroke-width="1.6" stroke-linecap="round" opacity="0.9">'
        '<path d="M -22 13 L -52 8"/><path d="M -22 17 L -52 19"/>'
        '<path d="M 22 13 L 52 8"/><path d="M 22 17 L 52 19"/></g>'
        f'<ellipse cx="-26" cy="10" rx="6" ry="3.5" fill="#F3A6B0" opacity="0.45"/>'
        f'<ellipse cx="26" cy="10" rx="6" ry="3.5" fill="#F3A6B0" opacity="0.45"/>'
    )
    return defs, "".join(parts)


def cat_paw_front(p, x, y, s=1.0, angle=0):
    """One white-socked front paw seen from the front, as if hooked over an edge.
    (x, y) is the middle of the paw's top; the paw hangs downwards by about 30*s."""
    c = TABBY
    d = ("M -15 -4 C -15 -14, 15 -14, 15 -4 L 15 14 C 15 24, 8 28, 0 28 "
         "C -8 28, -15 24, -15 14 Z")
    return (
        f'<g transform="translate({f(x)} {f(y)}) rotate({f(angle)}) scale({f(s)})">'
        f'<path d="{d}" fill="{c["white"]}" stroke="{c["line"]}" stroke-width="3" stroke-linejoin="round"/>'
        f'<path d="M -5 18 L -5 27 M 5 18 L 5 27" stroke="{c["white_shade"]}" stroke-width="2.5" stroke-linecap="round"/>'
        f'<path d="M -5 20 L -5 27 M 5 20 L 5 27" stroke="{c["line"]}" stroke-width="1.6" stroke-linecap="round"/>'
        "</g>"
    )
