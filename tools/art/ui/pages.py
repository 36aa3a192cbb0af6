"""Pictures of the title, opening and ending pages.

  assets/Textures/UI/TitleBackdrop.svg  720 x 1280, opaque: the flat's front hall, the door ajar,
                                        the grey tabby's tail slipping out behind the door's edge.
  assets/Textures/UI/OpeningCat.svg     400 x 300, transparent: the grey tabby sitting up, one paw
                                        raised, ready to set off.
  assets/Textures/UI/EndingPicture.svg  560 x 340, transparent round the edge: the open treat bag and
                                        the four cats sharing the treats.

The title backdrop sits under the logo, two pill buttons, a row of small buttons and the gear, so
it is kept pale and soft where those go: the door stands at the right, beside the buttons, and the
busy bits stay at the sides and on the floor. The cats share one set of shapes (the title cat's
head on a 100-unit box, a sitting body below it) drawn in each cat's own coat.

Run: python3 tools/art/ui/pages.py
"""
import math
import random
import sys

sys.dont_write_bytecode = True  # no __pycache__ beside the scripts
import common as c  # noqa: E402
from tools.art.kit.markup import Markup  # noqa: E402  (common has put the repository on the path)
from tools.art.kit.numbers import num2  # noqa: E402

N = c.f


attrs = Markup(num2).attrs


def el(tag, **a):
    return f"<{tag}{attrs(a)}/>"


def path(d, **a):
    return el("path", d=d, **a)


def ell(cx, cy, rx, ry, **a):
    return el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, **a)


def rect(x, y, w, h, **a):
    return el("rect", x=x, y=y, width=w, height=h, **a)


def g(*parts, **a):
    return f"<g{attrs(a)}>" + "".join(parts) + "</g>"


def place(x, y, s=1.0, r=0, flip=False):
    """A transform that puts a 100-unit drawing at (x, y), scaled by s, turned r degrees."""
    sx = -s if flip else s
    t = f"translate({N(round(x, 2))} {N(round(y, 2))})"
    if r:
        t += f" rotate({N(round(r, 2))})"
    return t + f" scale({N(round(sx, 3))} {N(round(s, 3))})"


class Defs:
    """Collects the definitions of one picture; ids get the picture's prefix."""

    def __init__(self, prefix):
        self.prefix = prefix
        self.items = []
        self.n = 0

    def add(self, text):
        self.items.append(text)

    def new(self, name):
        self.n += 1
        return f"{self.prefix}{name}{self.n}"

    def lin(self, stops, x1=0, y1=0, x2=0, y2=1, user=False):
        gid = self.new("l")
        self.add(c.linear(gid, stops, x1, y1, x2, y2, user))
        return f"url(#{gid})"

    def rad(self, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, user=False):
        gid = self.new("r")
        self.add(c.radial(gid, stops, cx, cy, r, fx, fy, user))
        return f"url(#{gid})"

    def blur(self, std):
        fid = self.new("b")
        self.add(c.blur(fid, std))
        return f"url(#{fid})"

    def clip(self, shape):
        cid = self.new("c")
        self.add(f'<clipPath id="{cid}">{shape}</clipPath>')
        return f"url(#{cid})"

    def text(self):
        return "\n".join(self.items)


def soft(d, shape, std, color="#3E2A1A", opacity=0.3):
    """A blurred dark copy of a shape: soft shadows, washes and glows."""
    return g(shape, fill=color, opacity=opacity, filter=d.blur(std))


def smooth_points(pts, steps=10):
    """Points along a Catmull-Rom curve through pts."""
    out = []
    ext = [pts[0]] + list(pts) + [pts[-1]]
    for i in range(1, len(ext) - 2):
        p0, p1, p2, p3 = ext[i - 1], ext[i], ext[i + 1], ext[i + 2]
        for j in range(steps):
            t = j / steps
            t2, t3 = t * t, t * t * t
            out.append(tuple(0.5 * (2 * p1[q] + (-p0[q] + p2[q]) * t + (2 * p0[q] - 5 * p1[q] + 4 * p2[q] - p3[q]) * t2
                                    + (-p0[q] + 3 * p1[q] - 3 * p2[q] + p3[q]) * t3) for q in (0, 1)))
    out.append(pts[-1])
    return out


def tube(pts, w0, w1):
    """A closed outline round a centre line, w0 wide at its start narrowing to w1, its end rounded.
    Returns the outline and the centre line's points with their normals (for bands across it)."""
    n = len(pts)
    left, right, frames = [], [], []
    for i, (x, y) in enumerate(pts):
        a = pts[max(i - 1, 0)]
        b = pts[min(i + 1, n - 1)]
        dx, dy = b[0] - a[0], b[1] - a[1]
        ln = math.hypot(dx, dy) or 1
        nx, ny = -dy / ln, dx / ln
        w = (w0 + (w1 - w0) * i / (n - 1)) / 2
        left.append((x + nx * w, y + ny * w))
        right.append((x - nx * w, y - ny * w))
        frames.append((x, y, nx, ny, w))
    ex, ey = pts[-1]
    w = w1 / 2
    d = "M " + " L ".join(f"{N(round(px, 1))} {N(round(py, 1))}" for px, py in left)
    d += f" A {N(w)} {N(w)} 0 0 0 {N(round(right[-1][0], 1))} {N(round(right[-1][1], 1))} L "
    d += " L ".join(f"{N(round(px, 1))} {N(round(py, 1))}" for px, py in reversed(right)) + " Z"
    return d, frames


# ====================================================================== the cats' coats

T = c.TABBY
COATS = {
    # the player's grey tabby with white socks (the title's colours)
    "tabby": dict(fur=T["fur"], light=T["fur_light"], shade=T["fur_shade"], stripe=T["stripe"], line=T["line"],
                  muzzle=T["white"], chest=T["white"], socks=T["white"], sock_shade=T["white_shade"], ear=T["ear"],
                  iris=T["iris"], iris_d=T["iris_dark"], point=None, tail=T["fur"], tail_tip=None),
    # Mikan: orange tabby
    "mikan": dict(fur="#F0A04B", light="#F7C27F", shade="#D98A3A", stripe="#C9742D", line="#9A5724",
                  muzzle="#FBE2C4", chest="#FBE2C4", socks=None, sock_shade=None, ear="#F7C7A3",
                  iris="#C9D84E", iris_d="#8FA02A", point=None, tail="#F0A04B", tail_tip=None),
    # Kuri: seal-point, cream body with dark brown face, ears, paws and tail, blue eyes
    "kuri": dict(fur="#F3E6CF", light="#FBF4E6", shade="#DCCBAE", stripe=None, line="#7E6850",
                 muzzle=None, chest="#FBF4E6", socks=None, sock_shade=None, ear="#7A5E4C",
                 iris="#6FA8DC", iris_d="#3F78B0", point="#5B4334", tail="#5B4334", tail_tip=None),
    # Yuki: white with a black tail
    "yuki": dict(fur="#FAFAF7", light="#FFFFFF", shade="#E3E1DA", stripe=None, line="#9C988F",
                 muzzle="#FFFFFF", chest=None, socks=None, sock_shade=None, ear="#F1B3BD",
                 iris="#E8C24A", iris_d="#B8902A", point=None, tail="#2B2B2B", tail_tip=None),
}

HEAD = ("M 0 -35 C 27 -35, 45 -21, 46 1 C 47 25, 26 39, 0 39 "
        "C -26 39, -47 25, -46 1 C -45 -21, -27 -35, 0 -35 Z")
EYE_INK = "#1D1F22"
BLUSH = "#F3A6B0"
NOSE = "#E48A98"


def head(d, k, mood="open", turn=0.0, mouth="smile", lw=3.5):
    """A cat's head on the title cat's 100-unit box (ears to y -56, chin y 39).
    mood: open, bright (big shining eyes), happy (closed arcs), keen (open, brows set);
    turn: how far the face is turned to the viewer's right (units, about -10..10);
    mouth: smile, open (a small open mouth, chewing) or none."""
    ink = k["line"]
    ptc = k["point"]
    tx = turn
    ear_l = c.rounded_poly([(-44 + tx * 0.2, -10), (-37 + tx * 0.3, -55), (-8 + tx * 0.4, -33)], 7)
    ear_r = c.rounded_poly([(44 + tx * 0.2, -10), (37 + tx * 0.3, -55), (8 + tx * 0.4, -33)], 7)
    in_l = c.rounded_poly([(-36 + tx * 0.2, -18), (-33 + tx * 0.3, -45), (-16 + tx * 0.4, -31)], 5)
    in_r = c.rounded_poly([(36 + tx * 0.2, -18), (33 + tx * 0.3, -45), (16 + tx * 0.4, -31)], 5)
    hc = d.clip(path(HEAD))
    parts = [
        path(ear_l, fill=ptc or k["fur"], stroke=ink, stroke_width=lw, stroke_linejoin="round"),
        path(ear_r, fill=ptc or k["shade"], stroke=ink, stroke_width=lw, stroke_linejoin="round"),
        path(in_l, fill=k["ear"]),
        path(in_r, fill=k["ear"], opacity=0.85),
        path(HEAD, fill=d.rad([(0, k["light"]), (0.55, k["fur"]), (1, k["shade"])], cx=0.38, cy=0.32, r=0.75)),
    ]
    inner = []
    if k["stripe"]:
        s = tx * 0.5
        inner.append(g(
            path(f"M {N(s)} -36 L {N(s)} -22"), path(f"M {N(s - 9)} -35 C {N(s - 8)} -29, {N(s - 7)} -25, {N(s - 5)} -21"),
            path(f"M {N(s + 9)} -35 C {N(s + 8)} -29, {N(s + 7)} -25, {N(s + 5)} -21"),
            path(f"M {N(s - 19)} -31 C {N(s - 17)} -27, {N(s - 15)} -24, {N(s - 13)} -22"),
            path(f"M {N(s + 19)} -31 C {N(s + 17)} -27, {N(s + 15)} -24, {N(s + 13)} -22"),
            path("M -48 -2 L -35 0 M -48 8 L -36 8 M -46 17 L -36 15 M 48 -2 L 35 0 M 48 8 L 36 8 M 46 17 L 36 15"),
            fill="none", stroke=k["stripe"], stroke_width=4.2, stroke_linecap="round", opacity=0.85))
    if ptc:
        # the seal-point mask: darkest round the muzzle, fading up over the brow
        mask = d.rad([(0, ptc), (0.62, ptc, 0.96), (1, ptc, 0)], cx=0.5, cy=0.56, r=0.5)
        inner.append(ell(tx, 7, 34, 30, fill=mask))
    if k["muzzle"]:
        inner.append(g(
            path("M 0 7 C 5 3, 20 3, 21 15 C 22 25, 12 29, 4 28 C 2 33, -2 33, -4 28 "
                 "C -12 29, -22 25, -21 15 C -20 3, -5 3, 0 7 Z", fill=k["muzzle"]),
            path("M -10 29 C -6 37, 6 37, 10 29 Z", fill=k["muzzle"]),
            transform=f"translate({N(tx)} 0)"))
    inner.append(soft(d, ell(30, 30, 40, 26), 5, k["shade"] if not k["stripe"] else k["stripe"], 0.28))
    inner.append(soft(d, ell(-20, -24, 18, 9), 5, "#FFFFFF", 0.35))
    parts.append(g(*inner, clip_path=hc))
    parts.append(path(HEAD, fill="none", stroke=ink, stroke_width=lw))
    # eyes: the far one a little narrower when the face is turned
    for sx in (-1, 1):
        ex = 17 * sx + tx
        squeeze = 1 - 0.012 * abs(tx) if (sx > 0) == (tx < 0) else 1.0
        rx, ry = (9 * squeeze, 10) if mood == "bright" else (8 * squeeze, 9)
        if mood == "happy":
            parts.append(path(f"M {N(ex - 8)} -5 Q {N(ex)} -14, {N(ex + 8)} -5", fill="none", stroke=EYE_INK,
                              stroke_width=3.8, stroke_linecap="round"))
            continue
        eye = [
            ell(ex, -6, rx, ry, fill=k["iris"]),
            path(f"M {N(ex - rx)} -6 A {N(rx)} {N(ry)} 0 0 0 {N(ex + rx)} -6 Z", fill=k["iris_d"], opacity=0.35),
            ell(ex + tx * 0.08, -5.5, rx * (0.56 if mood == "bright" else 0.46), ry * 0.78, fill=EYE_INK),
            el("circle", cx=ex - 3, cy=-9.5, r=2.8 if mood == "bright" else 2.5, fill="#FFFFFF"),
            el("circle", cx=ex + 3, cy=-1.5, r=1.5, fill="#FFFFFF", opacity=1 if mood == "bright" else 0.8),
        ]
        if mood == "keen":
            # the upper lids set level and a touch lower toward the nose: a steady, eager look
            ix, ox = ex - (rx + 2) * sx, ex + (rx + 2) * sx
            lid_in, lid_out = -11.8, -14.2
            cut = d.clip(path(f"M {N(ix)} {N(lid_in)} L {N(ox)} {N(lid_out)} L {N(ox)} 8 L {N(ix)} 8 Z"))
            parts.append(g(*eye, ell(ex, -6, rx, ry, fill="none", stroke="#2A2D31", stroke_width=2), clip_path=cut))
            parts.append(path(f"M {N(ex - (rx + 0.5) * sx)} {N(lid_in + 0.3)} Q {N(ex)} {N((lid_in + lid_out) / 2 - 1.2)}, "
                              f"{N(ex + (rx + 1.5) * sx)} {N(lid_out - 0.6)}",
                              fill="none", stroke="#2A2D31", stroke_width=2.4, stroke_linecap="round"))
        else:
            parts.append(g(*eye, ell(ex, -6, rx, ry, fill="none", stroke="#2A2D31", stroke_width=2)))
    nx = tx * 1.1
    mouth_ink = "#2A2D31" if ptc else ink
    parts.append(path(f"M {N(nx - 5)} 6 Q {N(nx)} 4, {N(nx + 5)} 6 Q {N(nx + 5)} 9, {N(nx)} 12 Q {N(nx - 5)} 9, {N(nx - 5)} 6 Z",
                      fill="#3A2A22" if ptc else NOSE, stroke=mouth_ink, stroke_width=1.5, stroke_linejoin="round"))
    if mouth == "smile":
        parts.append(path(f"M {N(nx)} 12 L {N(nx)} 15 M {N(nx - 8)} 15 Q {N(nx - 4)} 20, {N(nx)} 15 Q {N(nx + 4)} 20, {N(nx + 8)} 15",
                          fill="none", stroke=mouth_ink, stroke_width=2.2, stroke_linecap="round", stroke_linejoin="round"))
    elif mouth == "open":
        parts.append(path(f"M {N(nx)} 12 L {N(nx)} 15 M {N(nx - 8)} 15 Q {N(nx - 4)} 19, {N(nx)} 15 Q {N(nx + 4)} 19, {N(nx + 8)} 15",
                          fill="none", stroke=mouth_ink, stroke_width=2.2, stroke_linecap="round", stroke_linejoin="round"))
        parts.append(path(f"M {N(nx - 5)} 18 Q {N(nx)} 27, {N(nx + 5)} 18 Q {N(nx)} 20, {N(nx - 5)} 18 Z",
                          fill="#C75B6B", stroke=mouth_ink, stroke_width=1.6, stroke_linejoin="round"))
    wh = "#FFFFFF" if k is not COATS["yuki"] else "#C9C6BE"
    parts.append(g(path(f"M {N(nx - 22)} 13 L {N(nx - 50)} 8 M {N(nx - 22)} 17 L {N(nx - 50)} 19 "
                        f"M {N(nx + 22)} 13 L {N(nx + 50)} 8 M {N(nx + 22)} 17 L {N(nx + 50)} 19"),
                   stroke=wh, stroke_width=1.6, stroke_linecap="round", opacity=0.9))
    parts.append(ell(nx - 27, 10, 6, 3.5, fill=BLUSH, opacity=0.5))
    parts.append(ell(nx + 27, 10, 6, 3.5, fill=BLUSH, opacity=0.5))
    return "".join(parts)


def striped_stroke(d, pd, width, k, lw=3.5, bands=True, tip=None):
    """A tail (or a leg) drawn as a thick round stroke with its outline, tabby bands along it."""
    out = [path(pd, fill="none", stroke=k["line"], stroke_width=width + 2 * lw, stroke_linecap="round", stroke_linejoin="round"),
           path(pd, fill="none", stroke=k["tail"], stroke_width=width, stroke_linecap="round", stroke_linejoin="round")]
    if bands and k["stripe"] and k["tail"] == k["fur"]:
        out.append(path(pd, fill="none", stroke=k["stripe"], stroke_width=width * 0.98,
                        stroke_dasharray=f"{N(width * 0.42)} {N(width * 0.75)}", stroke_dashoffset=N(width * 0.3)))
    # a soft light line along the top of it
    out.append(path(pd, fill="none", stroke="#FFFFFF", stroke_width=width * 0.18, opacity=0.25,
                    stroke_linecap="round", transform=f"translate({N(-width * 0.18)} {N(-width * 0.2)})"))
    return "".join(out)


BODY = ("M -30 26 C -52 44, -64 96, -60 128 C -58 148, -38 156, 0 156 C 38 156, 58 148, 60 128 "
        "C 64 96, 52 44, 30 26 Z")


def paw_foot(k, x, y, w=24, h=14, lw=3.5):
    """A front foot resting on the ground, seen from the front: toes along its bottom."""
    fill = k["socks"] or k["point"] or k["fur"]
    shade = k["sock_shade"] or ("#3F2F24" if k["point"] else k["shade"])
    ink = "#3E2E24" if k["point"] else k["line"]
    return g(
        ell(x, y, w / 2, h / 2, fill=fill, stroke=ink, stroke_width=lw),
        path(f"M {N(x - w * 0.16)} {N(y + h * 0.05)} L {N(x - w * 0.16)} {N(y + h / 2 - 1)} "
             f"M {N(x + w * 0.16)} {N(y + h * 0.05)} L {N(x + w * 0.16)} {N(y + h / 2 - 1)}",
             stroke=ink, stroke_width=1.8, stroke_linecap="round"),
        path(f"M {N(x - w * 0.3)} {N(y - h * 0.22)} Q {N(x)} {N(y - h * 0.42)}, {N(x + w * 0.25)} {N(y - h * 0.25)}",
             fill="none", stroke="#FFFFFF" if not k["point"] else shade, stroke_width=2, opacity=0.6, stroke_linecap="round"))


def paw_pads(k, x, y, s=1.0, r=0, lw=3.5):
    """A raised front paw showing its pink pads, at (x, y), turned r degrees."""
    fill = k["socks"] or k["point"] or k["fur"]
    ink = "#3E2E24" if k["point"] else k["line"]
    pad = "#E98AA5" if not k["point"] else "#8A5E58"
    return g(
        ell(0, 0, 15, 14, fill=fill, stroke=ink, stroke_width=lw / s),
        path("M -6 4 C -6 -1, 6 -1, 6 4 C 6 9, 3 10, 0 9 C -3 10, -6 9, -6 4 Z", fill=pad),
        ell(-9, -4, 3.2, 4, fill=pad, transform="rotate(-20 -9 -4)"), ell(-3.5, -8.5, 3.2, 4, fill=pad),
        ell(3.5, -8.5, 3.2, 4, fill=pad), ell(9, -4, 3.2, 4, fill=pad, transform="rotate(20 9 -4)"),
        transform=place(x, y, s, r))


def sitting_cat(d, k, x, y, s, mood="open", turn=0.0, mouth="smile", tail_side=1, arms="down",
                head_tilt=0.0, held=""):
    """A cat sitting up facing us: head centred at (x, y), everything scaled by s (head 100 units wide).
    arms: down (both front feet on the ground), raise (the viewer's-left paw raised, pads out),
    hold (both paws up before the chest, holding `held`, drawn in the head's units)."""
    lw = 3.5
    ink = k["line"]
    body_fill = d.lin([(0, k["light"]), (0.45, k["fur"]), (1, k["shade"])], 0, 0, 1, 0.5)
    bc = d.clip(path(BODY))
    parts = []
    # the tail, behind the body, curling up at one side
    ts = tail_side
    tail = (f"M {N(ts * 36)} 146 C {N(ts * 80)} 152, {N(ts * 98)} 130, {N(ts * 94)} 100 "
            f"C {N(ts * 91)} 80, {N(ts * 78)} 72, {N(ts * 74)} 60")
    parts.append(striped_stroke(d, tail, 17, k, lw))
    parts.append(path(BODY, fill=body_fill))
    inner = []
    if k["stripe"]:
        for sx in (-1, 1):
            inner.append(g(
                path(f"M {N(sx * 62)} 70 Q {N(sx * 46)} 74, {N(sx * 40)} 86"),
                path(f"M {N(sx * 66)} 92 Q {N(sx * 50)} 96, {N(sx * 44)} 110"),
                path(f"M {N(sx * 66)} 116 Q {N(sx * 54)} 118, {N(sx * 48)} 130"),
                fill="none", stroke=k["stripe"], stroke_width=6, stroke_linecap="round", opacity=0.85))
    if k["chest"]:
        inner.append(path("M 0 30 C 20 30, 30 52, 28 80 C 26 104, 14 120, 0 124 C -14 120, -26 104, -28 80 "
                          "C -30 52, -20 30, 0 30 Z", fill=k["chest"], opacity=0.95))
    if k["point"]:
        # seal points darken toward the feet
        inner.append(rect(-70, 112, 140, 50, fill=d.lin([(0, k["point"], 0), (1, k["point"], 0.45)])))
    inner.append(soft(d, path("M 30 20 C 70 60, 70 140, 40 170 L 90 170 L 90 20 Z"), 8, k["shade"] if not k["stripe"] else k["stripe"], 0.35))
    inner.append(soft(d, ell(-36, 70, 10, 36), 6, "#FFFFFF", 0.35))
    parts.append(g(*inner, clip_path=bc))
    parts.append(path(BODY, fill="none", stroke=ink, stroke_width=lw, stroke_linejoin="round"))
    # the haunch lines and the hind feet at the sides
    for sx in (-1, 1):
        parts.append(path(f"M {N(sx * 56)} 150 C {N(sx * 40)} 146, {N(sx * 34)} 128, {N(sx * 40)} 108",
                          fill="none", stroke=ink, stroke_width=2.6, stroke_linecap="round", opacity=0.8))
        hf = k["socks"] or k["point"] or k["fur"]
        parts.append(ell(sx * 50, 152, 16, 8, fill=hf, stroke="#3E2E24" if k["point"] else ink, stroke_width=lw))
    # front legs
    legs = []
    sides = (-1, 1) if arms == "down" else ((1,) if arms == "raise" else ())
    for sx in sides:
        lx = sx * 13
        leg = (f"M {N(lx - 11.5)} 98 C {N(lx - 11.5)} 84, {N(lx + 11.5)} 84, {N(lx + 11.5)} 98 "
               f"C {N(lx + 12)} 118, {N(lx + 12)} 132, {N(lx + 11)} 146 L {N(lx - 11)} 146 "
               f"C {N(lx - 12)} 132, {N(lx - 12)} 118, {N(lx - 11.5)} 98 Z")
        lc = d.clip(path(leg))
        legs.append(path(leg, fill=d.lin([(0, k["light"]), (0.6, k["fur"])], 0, 0, 1, 0)))
        if k["socks"]:
            legs.append(g(rect(lx - 14, 126, 28, 30, fill=k["socks"]), clip_path=lc))
        if k["point"]:
            legs.append(g(rect(lx - 14, 100, 28, 50, fill=d.lin([(0, k["point"], 0), (0.5, k["point"], 0.9), (1, k["point"])])),
                          clip_path=lc))
        if k["stripe"]:
            legs.append(g(path(f"M {N(lx - 12)} 100 L {N(lx + 2)} 103 M {N(lx - 12)} 114 L {N(lx + 4)} 117"),
                          fill="none", stroke=k["stripe"], stroke_width=4.5, stroke_linecap="round", clip_path=lc))
        legs.append(path(f"M {N(lx - 11.5)} 98 C {N(lx - 12)} 120, {N(lx - 12)} 132, {N(lx - 11)} 146 "
                         f"M {N(lx + 11)} 146 C {N(lx + 12)} 132, {N(lx + 12)} 120, {N(lx + 11.5)} 98",
                         fill="none", stroke=ink, stroke_width=lw * 0.8, stroke_linecap="round"))
        legs.append(paw_foot(k, lx, 148, 26, 15, lw))
    parts += legs
    raised = ""
    if arms == "raise":
        # the viewer's-left front leg lifted up and out, pads toward us
        arm = "M -28 70 C -42 66, -52 54, -53 38"
        raised = striped_stroke(d, arm, 21, dict(k, tail=k["fur"]), lw * 0.8, bands=bool(k["stripe"]))
        if k["socks"]:
            raised += path("M -52.4 50 C -52.8 46, -53 42, -53 38", fill="none", stroke=k["socks"], stroke_width=21,
                           stroke_linecap="round")
        raised += paw_pads(k, -54, 28, 1.05, -18, lw)
    hd = head(d, k, mood, turn, mouth, lw)
    parts.append(g(hd, transform=f"rotate({N(head_tilt)} 0 30)") if head_tilt else hd)
    parts.append(raised)
    if arms == "hold":
        parts.append(held)
        fill = k["socks"] or k["point"] or k["fur"]
        pink = "#3E2E24" if k["point"] else ink
        for sx in (-1, 1):
            arm = f"M {N(sx * 30)} 74 C {N(sx * 34)} 66, {N(sx * 32)} 58, {N(sx * 24)} 53"
            parts.append(striped_stroke(d, arm, 18, dict(k, tail=k["fur"]), lw * 0.8, bands=False))
            parts.append(ell(sx * 22, 51, 10.5, 9, fill=fill, stroke=pink, stroke_width=lw))
            parts.append(path(f"M {N(sx * 18)} 44 L {N(sx * 17)} 48 M {N(sx * 24)} 43 L {N(sx * 24)} 47",
                              stroke=pink, stroke_width=1.6, stroke_linecap="round"))
    return g(*parts, transform=place(x, y, s))


def sitting_outline(x, y, s):
    """The ground shadow under a sitting cat."""
    return ell(x, y + 156 * s, 70 * s, 11 * s)


def treat(x, y, s=1.0, r=0, col="#E9A25A"):
    """One fish-shaped treat, about 34 units long at s = 1 (the title bag's treats)."""
    return g(c.fish(col, line=c.BROWN, eye="#FFF1D6", lw=6), transform=place(x, y, 0.36 * s, r))


TREAT_COLS = ("#E9A25A", "#D9894A", "#F2B86E")


# ====================================================================== 2. the opening cat

def opening_cat():
    W, H = 400, 300
    d = Defs("oc")
    k = COATS["tabby"]
    s = 1.24
    cx, cy = 178, 82
    px, py = cx - 54 * s, cy + 28 * s          # the raised paw
    body = [
        # a soft round shadow on the card
        soft(d, ell(cx + 14, cy + 156 * s, 112, 13), 5, c.BROWN_DARK, 0.3),
        ell(cx + 10, cy + 156 * s, 92, 8, fill=c.BROWN_DARK, opacity=0.1),
        sitting_cat(d, k, cx, cy, s, mood="keen", turn=-3, mouth="smile", tail_side=1, arms="raise"),
    ]
    # little dashes of eagerness round the raised paw
    marks = []
    for a, r0, r1 in ((-150, 30, 44), (-120, 30, 46), (-180, 32, 44)):
        t = math.radians(a)
        marks.append(path(f"M {N(px + r0 * math.cos(t))} {N(py + r0 * math.sin(t))} "
                          f"L {N(px + r1 * math.cos(t))} {N(py + r1 * math.sin(t))}"))
    body.append(g(*marks, stroke=c.ORANGE, stroke_width=5, stroke_linecap="round"))
    return c.svg(W, H, "\n".join(body), d.text())


# ====================================================================== 3. the ending picture

def open_bag(d, x, y, s, r):
    """The treat bag from the title, its ribbon undone and its mouth open, lying tipped over.
    (x, y) is the middle of its bottom; the mouth points up to the right when r > 0."""
    ink = c.BROWN
    bagfill = d.lin([(0, "#FFF7E8"), (0.55, "#F4E2C0"), (1, "#DEC08E")], 0, 0, 1, 1)
    body_d = ("M -46 0 C -54 -24, -48 -64, -32 -92 C -20 -100, 20 -100, 32 -92 C 48 -64, 54 -24, 46 0 "
              "C 30 8, -30 8, -46 0 Z")
    mouth_d = "M -36 -94 C -30 -112, 30 -112, 36 -94 C 30 -82, -30 -82, -36 -94 Z"
    lip_d = "M -36 -94 C -44 -104, -40 -118, -30 -116 C -16 -122, 16 -122, 30 -116 C 40 -118, 44 -104, 36 -94"
    bc = d.clip(path(body_d))
    heap = "".join(treat(tx, ty, 1.05, tr, TREAT_COLS[i % 3]) for i, (tx, ty, tr) in enumerate(
        [(-16, -104, -70), (14, -106, -115), (0, -112, -95)]))
    parts = [
        path(mouth_d, fill="#8A6440"),
        path(mouth_d, fill=d.lin([(0, "#6E4C2E"), (1, "#B08A63")])),
        heap,
        path(body_d, fill=bagfill, stroke=ink, stroke_width=3.5, stroke_linejoin="round"),
        g(soft(d, path("M 18 -100 C 44 -60, 44 -20, 30 10 L 70 10 L 70 -100 Z"), 5, "#B98B55", 0.35), clip_path=bc),
        # the cloth's gathers, loose now the ribbon is off
        path("M -20 -90 C -22 -78, -24 -70, -28 -60 M 18 -90 C 20 -78, 22 -70, 26 -60 M 0 -88 L 0 -74",
             fill="none", stroke="#C9A26E", stroke_width=2.5, stroke_linecap="round"),
        g(c.fish(c.TOMATO, eye="#FFF6E4"), transform=place(0, -40, 0.44)),
        path(lip_d, fill="none", stroke=ink, stroke_width=3.5, stroke_linecap="round", stroke_linejoin="round"),
        path("M -36 -94 C -30 -82, 30 -82, 36 -94", fill="none", stroke=ink, stroke_width=3, stroke_linecap="round"),
        path("M -40 -40 C -44 -26, -44 -14, -40 -4", fill="none", stroke="#FFFFFF", stroke_width=4,
             stroke_linecap="round", opacity=0.7),
    ]
    return g(*parts, transform=place(x, y, s, r))


def ribbon(d, x, y, s=1.0, r=0):
    """The red ribbon off the bag, still in its bow, its tails lying loose."""
    red, dark = "#D9443A", c.BROWN_DARK
    parts = [
        path("M 0 0 C -20 6, -40 0, -60 10 M 0 0 C 18 8, 34 4, 52 14", fill="none", stroke=dark, stroke_width=9,
             stroke_linecap="round"),
        path("M 0 0 C -20 6, -40 0, -60 10 M 0 0 C 18 8, 34 4, 52 14", fill="none", stroke=red, stroke_width=5.5,
             stroke_linecap="round"),
        path("M 0 -1 C -14 -18, -30 -10, -22 2 C -16 8, -6 2, 0 -1 Z", fill=red, stroke=dark, stroke_width=3,
             stroke_linejoin="round"),
        path("M 0 -1 C 14 -18, 30 -10, 22 2 C 16 8, 6 2, 0 -1 Z", fill=red, stroke=dark, stroke_width=3,
             stroke_linejoin="round"),
        el("circle", cx=0, cy=-1, r=5, fill="#C23A31", stroke=dark, stroke_width=2.5),
        path("M -20 -6 Q -14 -11, -8 -8", fill="none", stroke="#FFFFFF", stroke_width=2, opacity=0.6,
             stroke_linecap="round"),
    ]
    return g(*parts, transform=place(x, y, s, r))


def lying_cat(d, k, x, y, s, mood="happy", turn=6, held=""):
    """A cat lying on its front, facing us, front paws out before it (holding `held`),
    tail swinging up behind. (x, y) is the head's centre."""
    lw = 3.5
    ink = k["line"]
    body_d = ("M -30 24 C -60 10, -112 16, -126 44 C -136 66, -118 84, -90 86 L 30 86 C 52 86, 56 60, 40 40 Z")
    bc = d.clip(path(body_d))
    tail = "M -118 54 C -150 40, -150 4, -128 -10 C -118 -16, -108 -12, -104 -22"
    parts = [
        striped_stroke(d, tail, 16, k, lw),
        path(body_d, fill=d.lin([(0, k["light"]), (0.5, k["fur"]), (1, k["shade"])], 0, 0, 0, 1)),
        g(soft(d, rect(-140, 66, 200, 30), 6, k["shade"], 0.6),
          soft(d, path("M -100 30 C -80 20, -50 18, -34 26"), 4, "#FFFFFF", 0.9), clip_path=bc),
        path(body_d, fill="none", stroke=ink, stroke_width=lw, stroke_linejoin="round"),
        path("M -96 86 C -104 70, -98 54, -80 50", fill="none", stroke=ink, stroke_width=2.6, stroke_linecap="round",
             opacity=0.7),
        ell(-70, 86, 20, 8, fill=k["fur"], stroke=ink, stroke_width=lw),
        head(d, k, mood, turn, "open", lw),
    ]
    parts.append(held)
    for px in (-16, 16):
        parts.append(ell(px + 4, 50, 13, 10, fill=k["socks"] or k["point"] or k["fur"], stroke=ink, stroke_width=lw))
        parts.append(path(f"M {N(px)} 55 L {N(px)} 59 M {N(px + 8)} 55 L {N(px + 8)} 59", stroke=ink, stroke_width=1.6,
                          stroke_linecap="round"))
    return g(*parts, transform=place(x, y, s))


def sparkle(x, y, s, col="#FFF6C8", line="#F2C230"):
    dd = (f"M {N(x)} {N(y - 14 * s)} Q {N(x + 2 * s)} {N(y - 2 * s)} {N(x + 14 * s)} {N(y)} "
          f"Q {N(x + 2 * s)} {N(y + 2 * s)} {N(x)} {N(y + 14 * s)} Q {N(x - 2 * s)} {N(y + 2 * s)} {N(x - 14 * s)} {N(y)} "
          f"Q {N(x - 2 * s)} {N(y - 2 * s)} {N(x)} {N(y - 14 * s)} Z")
    return path(dd, fill=col, stroke=line, stroke_width=1.4, stroke_linejoin="round")


def ending_picture():
    W, H = 560, 340
    d = Defs("ep")
    parts = []
    # a warm, soft round glow behind the party, fading out into the page's cream
    parts.append(rect(0, 0, W, H, rx=40, fill=d.rad([(0, "#FFE7A6", 0.95), (0.55, "#FFEFC6", 0.7), (1, "#FFF8E8", 0)],
                                                  cx=0.55, cy=0.5, r=0.62)))
    parts.append(soft(d, ell(280, 300, 250, 30), 10, "#C89A5A", 0.35))
    # the bag, tipped over to the right, its mouth open
    bx, by, br = 304, 216, 56
    t = math.radians(br)
    mx, my = bx + 104 * math.sin(t), by - 104 * math.cos(t)      # the middle of its mouth
    rays = []
    for a in range(-100, 101, 25):
        u = math.radians(a - 90 + br)
        rays.append(path(c.poly([(mx, my), (mx + 300 * math.cos(u - 0.08), my + 300 * math.sin(u - 0.08)),
                                 (mx + 300 * math.cos(u + 0.08), my + 300 * math.sin(u + 0.08))])))
    parts.append(g(*rays, fill="#FFFFFF", opacity=0.4, filter=d.blur(6)))
    parts.append(soft(d, ell(mx + 30, my + 6, 70, 50), 16, "#FFF6C8", 0.9))
    parts.append(soft(d, ell(bx + 50, by + 8, 100, 14), 6, c.BROWN_DARK, 0.3))
    parts.append(open_bag(d, bx, by, 1.02, br))
    # treats tumbling out of its mouth and heaped on the floor
    spill = [(mx + 18, my + 10, 30), (mx + 30, my + 34, -20), (mx + 4, my + 36, 70), (mx + 50, my + 52, 10),
             (mx + 20, my + 58, -40)]
    parts.append("".join(treat(x, y, 1.0, r, TREAT_COLS[i % 3]) for i, (x, y, r) in enumerate(spill)))
    # treats spread over the floor at the front, to share
    floor = [(290, 326, -18), (462, 316, 160), (512, 324, 30), (544, 304, -150), (40, 318, 20), (198, 328, 170)]
    front = "".join(treat(x, y, 0.95, r, TREAT_COLS[i % 3]) for i, (x, y, r) in enumerate(floor))
    # and a few tossed up in the air
    air = [(mx + 30, my - 48, -30), (mx + 80, my - 84, 40), (mx - 40, my - 70, 20), (mx - 130, my - 84, -50)]
    parts.append("".join(treat(x, y, 0.95, r, TREAT_COLS[(i + 1) % 3]) for i, (x, y, r) in enumerate(air)))
    # Mikan at the left, a treat in its mouth
    mk = COATS["mikan"]
    parts.append(soft(d, sitting_outline(92, 168, 0.8), 5, c.BROWN_DARK, 0.3))
    parts.append(sitting_cat(d, mk, 92, 168, 0.8, mood="happy", turn=7, mouth="open", tail_side=-1, arms="down",
                             head_tilt=5))
    parts.append(treat(103, 189, 1.0, 14, "#D9894A"))
    # Kuri at the right, eyes shining, looking at the heap
    ku = COATS["kuri"]
    parts.append(soft(d, sitting_outline(474, 158, 0.8), 5, c.BROWN_DARK, 0.3))
    parts.append(sitting_cat(d, ku, 474, 158, 0.8, mood="bright", turn=-7, mouth="smile", tail_side=1, arms="down",
                             head_tilt=-7))
    # the grey tabby in the middle, holding a treat up to nibble
    tb = COATS["tabby"]
    held = treat(0, 50, 1.45, -4, "#F2B86E")
    parts.append(soft(d, sitting_outline(236, 172, 0.86), 5, c.BROWN_DARK, 0.3))
    parts.append(sitting_cat(d, tb, 236, 172, 0.86, mood="happy", turn=2, mouth="open", tail_side=-1, arms="hold",
                             held=held))
    # Yuki lying at the front, nibbling a treat between its paws
    yk = COATS["yuki"]
    parts.append(soft(d, ell(372, 322, 92, 9), 5, c.BROWN_DARK, 0.3))
    parts.append(lying_cat(d, yk, 404, 262, 0.7, mood="happy", turn=4, held=treat(4, 47, 1.3, 4, "#E9A25A")))
    # the ribbon off the bag, lying loose at the front, and the treats on the floor
    parts.append(ribbon(d, 128, 320, 0.62, 4))
    parts.append(front)
    for x, y, s in ((28, 36, 0.9), (536, 40, 1.1), (186, 26, 0.7), (160, 146, 0.55), (536, 222, 0.7), (300, 150, 0.5)):
        parts.append(sparkle(x, y, s))
    return c.svg(W, H, "\n".join(parts), d.text())


# ====================================================================== 1. the title backdrop

def title_backdrop():
    W, H = 720, 1280
    d = Defs("tb")
    FLOOR = 896
    parts = []
    # the wall: a warm cream wash, lighter where the light falls from the upper left
    parts.append(rect(0, 0, W, H, fill=d.lin([(0, "#EFE1C8"), (0.5, "#F3E6CF"), (1, "#EDDFC6")])))
    parts.append(soft(d, ell(170, 260, 330, 420), 80, "#FFF9EC", 0.85))
    parts.append(soft(d, ell(640, 380, 200, 300), 70, "#E3D1B2", 0.45))
    parts.append(soft(d, ell(360, 40, 420, 70), 40, "#E2CFAE", 0.5))
    # the wash: soft blooms of lighter and deeper cream, like watercolour drying on paper
    rnd = random.Random(7)
    blooms = []
    for _ in range(16):
        bx, by = rnd.uniform(0, W), rnd.uniform(0, 880)
        col = rnd.choice(("#E8D6B6", "#FBF3E4", "#EBDCC2", "#F6EAD4"))
        blooms.append(ell(round(bx), round(by), round(rnd.uniform(50, 130)), round(rnd.uniform(40, 100)), fill=col,
                          opacity=round(rnd.uniform(0.25, 0.5), 2)))
    parts.append(g(*blooms, filter=d.blur(26)))
    # a faint wallpaper: soft vertical bands, barely there
    pid = d.new("p")
    d.add(f'<pattern id="{pid}" width="48" height="48" patternUnits="userSpaceOnUse">'
          + rect(0, 0, 24, 48, fill="#E6D4B4", opacity=0.16)
          + el("circle", cx=36, cy=12, r=2.2, fill="#D9C29C", opacity=0.35)
          + el("circle", cx=36, cy=36, r=2.2, fill="#D9C29C", opacity=0.35) + "</pattern>")
    parts.append(rect(0, 0, W, FLOOR, fill=f"url(#{pid})", opacity=0.8))
    # a soft pendant lamp's glow at the upper left
    parts.append(path("M 118 0 L 118 70", stroke="#CDB894", stroke_width=3))
    parts.append(soft(d, ell(118, 130, 150, 110), 40, "#FFF3C8", 0.8))
    parts.append(path("M 88 100 C 88 76, 100 68, 118 68 C 136 68, 148 76, 148 100 Z",
                      fill=d.lin([(0, "#F7E4BE"), (1, "#E9CB96")], 0, 0, 1, 0), stroke="#D3B686", stroke_width=2.5))
    parts.append(ell(118, 102, 18, 5, fill="#FFF6D8", opacity=0.9))

    # ---- the front door at the right, standing ajar
    fx0, fx1, fy0 = 548, 732, 476          # outer edges of the frame
    ix0, ix1, iy0 = 566, 714, 494          # the door's opening
    parts.append(soft(d, rect(fx0 + 6, fy0 + 8, fx1 - fx0, FLOOR - fy0), 10, "#8A6A48", 0.25))
    parts.append(rect(fx0, fy0, fx1 - fx0, FLOOR - fy0 + 4, rx=4, fill=d.lin([(0, "#F2E1C6"), (1, "#E2CBA6")], 0, 0, 1, 0),
                      stroke="#CDB38E", stroke_width=2.5))
    # the bright outside, seen through the gap
    gap_x1 = 620
    parts.append(rect(ix0, iy0, ix1 - ix0, FLOOR - iy0,
                      fill=d.lin([(0, "#FFFDF4"), (0.7, "#FFF6DC"), (0.86, "#EAF0D2"), (1, "#DCE6C0")])))
    parts.append(soft(d, rect(ix0 - 6, iy0, gap_x1 - ix0 + 12, FLOOR - iy0), 8, "#FFFFFF", 0.9))
    # the light falling in across the floor
    parts.append(soft(d, path(f"M {ix0} {FLOOR} L {gap_x1 + 6} {FLOOR} L {gap_x1 - 60} 1280 L {ix0 - 250} 1280 Z"),
                      18, "#FFF6D6", 0.7))
    # the door leaf, swung in toward us from its hinges at the right
    lx0, lx1 = gap_x1, ix1 + 2
    leaf = c.poly([(lx0, iy0 - 12), (lx1, iy0), (lx1, FLOOR), (lx0, FLOOR + 14)])
    parts.append(soft(d, path(c.poly([(lx0 - 10, FLOOR + 14), (lx1, FLOOR), (lx1 - 40, FLOOR + 30), (lx0 - 40, FLOOR + 40)])),
                      8, "#8A6A48", 0.3))
    parts.append(path(leaf, fill=d.lin([(0, "#E7C89C"), (0.5, "#DDBB8C"), (1, "#CFA877")], 0, 0, 1, 0),
                      stroke="#B9966A", stroke_width=3, stroke_linejoin="round"))
    lc = d.clip(path(leaf))
    # panels on the leaf (drawn in the leaf's slant)

    def on_leaf(u, v):
        top = iy0 - 12 + (12 * u)
        bot = FLOOR + 14 - 14 * u
        return (lx0 + (lx1 - lx0) * u, top + (bot - top) * v)

    panels = []
    for (u0, u1, v0, v1) in ((0.18, 0.82, 0.07, 0.45), (0.18, 0.82, 0.53, 0.93)):
        q = [on_leaf(u0, v0), on_leaf(u1, v0), on_leaf(u1, v1), on_leaf(u0, v1)]
        panels.append(path(c.poly(q), fill="#E9CFA6", stroke="#C39F72", stroke_width=2.2, stroke_linejoin="round"))
        panels.append(path(c.poly([q[0], q[1], (q[1][0] - 3, q[1][1] + 4), (q[0][0] + 3, q[0][1] + 4)]), fill="#C9A679",
                           opacity=0.6))
    # the light edge of the leaf, and its knob
    panels.append(path(f"M {lx0 + 3} {iy0 - 8} L {lx0 + 3} {FLOOR + 10}", stroke="#F6E6CA", stroke_width=5))
    kx, ky = on_leaf(0.12, 0.52)
    panels.append(el("circle", cx=kx, cy=ky, r=6.5, fill=d.rad([(0, "#FFF0C0"), (1, "#D6AE62")], cx=0.35, cy=0.35),
                     stroke="#B48A4A", stroke_width=2))
    panels.append(soft(d, rect(lx0, iy0 - 20, 50, FLOOR - iy0 + 40), 14, "#FFF6E0", 0.45))
    parts.append(g(*panels, clip_path=lc))
    parts.append(path(leaf, fill="none", stroke="#B9966A", stroke_width=3, stroke_linejoin="round"))

    # ---- the grey tabby's tail, the last of it slipping out behind the door's edge
    k = COATS["tabby"]
    line = smooth_points([(lx0 + 16, FLOOR - 46), (lx0 - 6, FLOOR - 54), (lx0 - 22, FLOOR - 82), (lx0 - 24, FLOOR - 114),
                          (lx0 - 34, FLOOR - 134), (lx0 - 46, FLOOR - 130)], 8)
    td, frames = tube(line, 15, 11.5)
    tc = d.clip(path(td))
    bands = []
    for n_, i in enumerate(range(4, len(frames) - 3, 6)):
        x, y, nx, ny, w = frames[i]
        # each ring bows a little toward the tip and is uneven in width
        bx_, by_ = frames[i + 2][0] - x, frames[i + 2][1] - y
        bands.append(path(f"M {N(round(x + nx * (w + 3), 1))} {N(round(y + ny * (w + 3), 1))} "
                          f"Q {N(round(x + bx_, 1))} {N(round(y + by_, 1))}, "
                          f"{N(round(x - nx * (w + 3), 1))} {N(round(y - ny * (w + 3), 1))}",
                          stroke_width=4.2 + (n_ % 3) * 0.9))
    tip = frames[-1]
    bands.append(el("circle", cx=round(tip[0], 1), cy=round(tip[1], 1), r=9, fill=k["stripe"], stroke="none"))
    tail_g = (soft(d, path(td), 3, "#8A7A66", 0.25)
              + path(td, fill=d.lin([(0, k["light"]), (1, k["fur"])], 0, 0, 1, 0))
              + g(g(*bands, fill="none", stroke=k["stripe"], stroke_linecap="round", opacity=0.75),
                  path("M " + " L ".join(f"{N(round(x + nx * w * 0.5, 1))} {N(round(y + ny * w * 0.5, 1))}"
                                         for x, y, nx, ny, w in frames[4:-6]),
                       fill="none", stroke="#FFFFFF", stroke_width=2.5, opacity=0.35, stroke_linecap="round"),
                  clip_path=tc)
              + path(td, fill="none", stroke="#767C84", stroke_width=2.6, stroke_linejoin="round"))
    # the tail goes behind the leaf: clip it at the leaf's edge
    tclip = d.clip(rect(ix0 - 60, iy0, lx0 + 1 - (ix0 - 60), FLOOR - iy0 + 20))
    parts.append(g(tail_g, clip_path=tclip))
    parts.append(path(f"M {lx0} {iy0 - 12} L {lx0} {FLOOR + 14}", stroke="#B9966A", stroke_width=3))

    # ---- the floor
    parts.append(rect(0, FLOOR, W, H - FLOOR, fill=d.lin([(0, "#E4CFAE"), (0.3, "#EADAC0"), (1, "#F0E3CC")])))
    boards = []
    vx, vy = 360, 620
    for i in range(-8, 9):
        xb = 360 + i * 130
        xt = vx + (xb - vx) * (FLOOR - vy) / (1280 - vy)
        boards.append(f"M {N(round(xt, 1))} {FLOOR} L {xb} 1280")
    parts.append(path(" ".join(boards), stroke="#D4BC96", stroke_width=2, opacity=0.5))
    parts.append(soft(d, ell(360, 1240, 460, 90), 40, "#FFF8EA", 0.6))
    # the skirting board
    parts.append(rect(0, FLOOR - 22, fx0, 22, fill="#F8EEDC", stroke="#DCC7A4", stroke_width=2))
    parts.append(rect(0, FLOOR - 22, fx0, 4, fill="#FFFFFF", opacity=0.6))
    parts.append(soft(d, rect(0, FLOOR, W, 10), 4, "#A98B62", 0.25))
    # the doormat before the door, a little fish on it
    mat = c.rounded_poly([(548, 910), (716, 904), (732, 952), (530, 960)], 8)
    parts.append(soft(d, path(mat), 4, "#8A6A48", 0.2))
    parts.append(path(mat, fill="#E7D2A6", stroke="#CDB182", stroke_width=2.5))
    parts.append(path(c.rounded_poly([(556, 916), (710, 911), (722, 947), (542, 953)], 6), fill="none",
                      stroke="#D5BC8E", stroke_width=2, stroke_dasharray="5 4"))
    parts.append(g(c.fish("#DDB98A", eye="#E7D2A6"), transform="translate(632 932) scale(0.26 0.17)"))

    # ---- the coat hooks at the left, with the housemate's scarf
    parts.append(soft(d, rect(26, 560, 132, 18), 4, "#8A6A48", 0.2))
    parts.append(rect(22, 552, 132, 18, rx=4, fill=d.lin([(0, "#EDD6B2"), (1, "#D9BC91")]), stroke="#C9AB80", stroke_width=2))
    for hx in (44, 88, 132):
        parts.append(path(f"M {hx} 564 C {hx} 578, {hx + 10} 582, {hx + 12} 574", fill="none", stroke="#C8AE88",
                          stroke_width=4, stroke_linecap="round"))
    scarf = ("M 80 570 C 72 578, 66 588, 66 600 L 60 760 L 86 764 L 90 612 C 94 600, 98 596, 100 586 "
             "L 104 736 L 126 732 L 118 592 C 114 580, 104 572, 96 570 Z")
    parts.append(soft(d, path(scarf), 6, "#8A6A48", 0.22))
    sc = d.clip(path(scarf))
    stripes = "".join(rect(40, y, 100, 9, fill="#F8EEDC", opacity=0.8) for y in range(620, 760, 34))
    parts.append(path(scarf, fill=d.lin([(0, "#F0B9A6"), (1, "#E4A190")], 0, 0, 1, 0)))
    parts.append(g(stripes, soft(d, rect(90, 560, 40, 220), 6, "#C98474", 0.3), clip_path=sc))
    parts.append(path(scarf, fill="none", stroke="#D39A86", stroke_width=2.2, stroke_linejoin="round"))
    for fx_, fy_ in ((60, 760), (104, 736)):
        parts.append(path(" ".join(f"M {fx_ + 3 + j * 5} {fy_ + 2} L {fx_ + 2 + j * 5} {fy_ + 14}" for j in range(5)),
                          stroke="#E4A190", stroke_width=2.5, stroke_linecap="round"))
    # a cloth bag on the first hook
    bag = "M 28 590 C 24 626, 22 660, 26 690 L 64 690 C 68 660, 66 626, 60 590 Z"
    parts.append(path("M 32 592 C 34 572, 40 566, 44 566 C 48 566, 54 572, 56 592", fill="none", stroke="#CDBB96",
                      stroke_width=3.5, stroke_linecap="round"))
    parts.append(path(bag, fill=d.lin([(0, "#F2E8D0"), (1, "#DED1B2")], 0, 0, 1, 0), stroke="#CDBB96", stroke_width=2))

    # ---- a pair of slippers on the floor at the lower left, left as they were kicked off
    def slipper(x, y, r):
        sole = "M 0 -44 C 14 -44, 20 -30, 20 -10 C 20 14, 16 40, 0 42 C -16 40, -20 14, -20 -10 C -20 -30, -14 -44, 0 -44 Z"
        top = "M -21 -14 C -20 -32, -12 -46, 0 -46 C 12 -46, 20 -32, 21 -14 C 14 -8, -14 -8, -21 -14 Z"
        t = f"translate({x} {y}) scale(1.3 0.78) rotate({r})"
        return g(g(soft(d, path(sole), 4, "#8A6A48", 0.28), transform=f"translate(3 6)"),
                 path(sole, fill=d.lin([(0, "#FBF4E8"), (1, "#EADCC6")], 0, 0, 1, 0), stroke="#D3BE9E", stroke_width=2.5),
                 path("M 0 -30 C 9 -30, 12 -18, 12 -4 C 12 14, 9 30, 0 32 C -9 30, -12 14, -12 -4 C -12 -18, -9 -30, 0 -30 Z",
                      fill="#E6D6BE", opacity=0.6),
                 path(top, fill=d.lin([(0, "#CFDEE4"), (1, "#A9C0CB")], 0, 0, 1, 0), stroke="#98AFBC", stroke_width=2.5),
                 path("M -13 -30 C -8 -38, 6 -40, 12 -32", fill="none", stroke="#FFFFFF", stroke_width=3, opacity=0.6,
                      stroke_linecap="round"),
                 transform=t)
    parts.append(slipper(92, 1160, -14))
    parts.append(slipper(160, 1176, 12))

    # little dusty paw prints across the floor, out to the door
    prints = []
    x0, y0, x1, y1 = 280, 1250, 590, 934
    ang = math.degrees(math.atan2(x1 - x0, -(y1 - y0)))
    for i in range(8):
        u = i / 7
        x, y = x0 + (x1 - x0) * u, y0 + (y1 - y0) * u
        side = 1 if i % 2 else -1
        ps = 0.3 - 0.12 * u
        ox, oy = math.cos(math.radians(ang)) * 16 * side * ps / 0.3, math.sin(math.radians(ang)) * 16 * side * ps / 0.3
        prints.append(g(c.paw("#CDB38C"), transform=f"translate({N(round(x + ox, 1))} {N(round(y + oy, 1))}) "
                                                     f"scale(1 0.62) rotate({N(round(ang, 1))}) scale({N(round(ps, 3))})"))
    parts.append(g(*prints, opacity=0.45))

    # a last pale wash over everything, like watercolour on warm paper
    parts.append(rect(0, 0, W, H, fill="#F6EBD8", opacity=0.18))
    parts.append(soft(d, rect(-40, -40, W + 80, 60), 24, "#D9C6A6", 0.3))
    return c.svg(W, H, "\n".join(parts), d.text())


def main():
    c.write(c.out_path("UI", "TitleBackdrop.svg"), title_backdrop())
    c.write(c.out_path("UI", "OpeningCat.svg"), opening_cat())
    c.write(c.out_path("UI", "EndingPicture.svg"), ending_picture())
    print("page pictures written")


if __name__ == "__main__":
    main()
