"""Title logos: assets/Textures/Localize/Title_jp.svg, Title_en.svg, Title_zh.svg and Title_ko.svg
(1024 x 512, transparent).

The lettering is built here from rounded centre-line strokes, not from a
font: each letter is a stack of the same strokes drawn widest to narrowest
(warm brown line, cream inner line, orange face, a gloss stripe), letter by
letter so that each one overlaps the one before like a sticker. A thin dark
line runs round the whole mark, so it reads on any title picture. The grey
tabby peeks over the top of the title with its paws hooked on the letters,
and a bag of fish-shaped treats leans on the last word.

Run: python3 tools/art/ui/title.py
"""
import math
import sys

sys.dont_write_bytecode = True  # no __pycache__ beside the scripts
import common as c  # noqa: E402

W, H = 1024, 512
OUTLINE_DARK = "#3A2616"
LETTER_CREAM = "#FFF1D6"

# ---------------------------------------------------------------- Latin letters
# Centre lines on a cap height of 100: baseline y 0, caps at y -100, x from 0
# to the advance. i's dot is a very short stroke.
LATIN = {
    "T": (58, ["M 0 -98 L 58 -98", "M 29 -98 L 29 0"]),
    "h": (42, ["M 0 -104 L 0 0", "M 0 -38 C 0 -58, 12 -66, 22 -66 C 36 -66, 42 -56, 42 -40 L 42 0"]),
    "e": (46, ["M 3 -32 L 46 -32 C 46 -54, 36 -66, 23 -66 C 9 -66, 0 -51, 0 -32 "
               "C 0 -13, 11 0, 26 0 C 35 0, 41 -3, 45 -8"]),
    "C": (64, ["M 64 -84 C 57 -95, 47 -101, 36 -101 C 14 -101, 0 -79, 0 -50 C 0 -20, 14 1, 36 1 C 47 1, 57 -5, 64 -15"]),
    "a": (44, ["M 44 -64 L 44 0",
               "M 44 -33 C 44 -53, 35 -66, 22 -66 C 9 -66, 0 -53, 0 -33 C 0 -13, 9 0, 22 0 C 35 0, 44 -13, 44 -33"]),
    "t": (30, ["M 12 -94 L 12 -18 C 12 -5, 19 0, 30 0", "M -2 -62 L 30 -62"]),
    "n": (42, ["M 0 -64 L 0 0", "M 0 -38 C 0 -58, 12 -66, 22 -66 C 36 -66, 42 -56, 42 -40 L 42 0"]),
    "d": (44, ["M 44 -104 L 44 0",
               "M 44 -33 C 44 -53, 35 -66, 22 -66 C 9 -66, 0 -53, 0 -33 C 0 -13, 9 0, 22 0 C 35 0, 44 -13, 44 -33"]),
    "H": (58, ["M 0 -98 L 0 0", "M 58 -98 L 58 0", "M 0 -50 L 58 -50"]),
    "i": (0, ["M 0 -62 L 0 0", "M -0.5 -97 L 0.5 -97"]),
    "D": (60, ["M 0 -98 L 0 0 L 20 0 C 46 0, 60 -22, 60 -49 C 60 -77, 46 -98, 20 -98 Z"]),
    "s": (40, ["M 39 -56 C 35 -63, 29 -66, 21 -66 C 10 -66, 2 -60, 2 -49 C 2 -27, 40 -39, 40 -18 "
               "C 40 -6, 31 0, 20 0 C 11 0, 3 -4, 0 -11"]),
    "r": (30, ["M 0 -64 L 0 0", "M 0 -36 C 0 -55, 11 -66, 26 -66 C 29 -66, 31 -65, 33 -64"]),
}

# ---------------------------------------------------------------- kana
# Centre lines on a 100 box (y down, the glyph's body inside 0..100).
KANA = {
    "に": ["M 20 16 C 15 40, 13 62, 20 88",
           "M 48 30 C 60 27, 72 27, 82 30",
           "M 46 66 C 48 82, 62 86, 86 82"],
    "ゃ": ["M 12 44 C 40 30, 74 26, 82 40 C 88 52, 74 60, 58 58",
           "M 30 16 C 40 44, 50 70, 56 92",
           "M 22 26 L 26 36"],
    "や": ["M 12 44 C 40 30, 74 26, 82 40 C 88 52, 74 60, 58 58",
           "M 30 12 C 40 42, 50 70, 56 92",
           "M 60 12 C 64 16, 68 20, 70 26"],
    "ん": ["M 50 10 C 40 40, 24 66, 12 90 C 24 70, 36 56, 46 58 C 56 60, 52 84, 66 86 C 78 88, 86 78, 90 66"],
    "こ": ["M 26 24 C 42 20, 60 20, 74 25 C 70 30, 66 34, 62 38",
           "M 22 66 C 28 82, 50 84, 80 80"],
    "と": ["M 34 12 C 36 24, 38 34, 42 44",
           "M 74 30 C 52 38, 28 50, 28 66 C 28 82, 50 86, 84 82"],
    "か": ["M 12 36 C 34 32, 54 30, 66 32 C 76 34, 76 46, 72 60 C 68 76, 64 86, 50 82",
           "M 42 12 C 40 40, 30 66, 16 88",
           "M 80 26 C 85 34, 88 40, 90 50"],
    "く": ["M 66 10 C 50 28, 36 40, 28 50 C 40 62, 54 76, 70 90"],
    "れ": ["M 30 10 L 30 92",
           "M 8 38 L 30 34 L 10 74 C 26 52, 46 32, 58 36 C 68 40, 60 70, 66 82 C 70 90, 80 88, 90 78"],
    "た": ["M 10 30 L 48 27",
           "M 34 10 C 30 40, 22 66, 12 90",
           "M 56 50 C 66 47, 76 47, 86 50",
           "M 52 72 C 54 86, 70 88, 90 86"],
    "お": ["M 10 30 L 50 27",
           "M 32 10 L 32 84 C 32 92, 22 92, 16 86 C 8 78, 14 66, 30 62 C 52 56, 80 58, 82 74 C 84 88, 66 92, 56 88",
           "M 72 18 C 80 24, 86 30, 88 38"],
    "つ": ["M 10 42 C 40 28, 80 26, 88 46 C 94 64, 72 82, 42 82"],
}


class Lettering:
    """Collects placed letters of one line and draws them as stacked strokes."""

    def __init__(self, core, cream, brown, dark, grad):
        self.core, self.cream, self.brown, self.dark = core, cream, brown, dark
        self.grad = grad
        self.glyphs = []   # (transform, [paths], stroke scale)

    def add(self, transform, paths, unit):
        # unit: how many user units one glyph unit is (so stroke widths stay in user units)
        self.glyphs.append((transform, paths, unit))

    def _stroke(self, paths, width, color, unit, extra=""):
        w = width / unit
        return "".join(
            f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{c.f(round(w, 2))}" '
            f'stroke-linecap="round" stroke-linejoin="round"{extra}/>'
            for d in paths
        )

    def silhouette(self, extra_width=0):
        """Every letter at the widest line, used for the dark outline and the shadow."""
        full = self.core + 2 * (self.cream + self.brown + self.dark) + extra_width
        return "".join(
            f'<g transform="{t}">' + self._stroke(paths, full, "#000", u) + "</g>" for t, paths, u in self.glyphs
        )

    def letters(self):
        out = []
        for t, paths, u in self.glyphs:
            k = self.core
            out.append(
                f'<g transform="{t}">'
                + self._stroke(paths, k + 2 * (self.cream + self.brown), c.BROWN, u)
                + self._stroke(paths, k + 2 * self.cream, LETTER_CREAM, u)
                + self._stroke(paths, k, f"url(#{self.grad})", u)
                + f'<g transform="translate({c.f(round(-k * 0.2 / u, 2))} {c.f(round(-k * 0.22 / u, 2))})">'
                + self._stroke(paths, k * 0.17, "#FFEBC0", u, ' opacity="0.5"')
                + "</g>"
                + (self._paw_dot(u) if paths is LATIN["i"][1] else "")
                + "</g>"
            )
        return "".join(out)

    def _paw_dot(self, u):
        # the dot of the i is a little paw print
        k = (self.core + 2 * self.cream) / u
        return (f'<g transform="translate(0.25 -96) scale({c.f(round(k / 92, 3))})">'
                f'{c.paw(c.BROWN)}</g>')


def place_latin(text, x, baseline, scale, track, space, lettering, wobble=(0, 0), seed=0):
    """Lays out Latin text; returns the x at its end and the letter boxes."""
    boxes = []
    for i, ch in enumerate(text):
        if ch == " ":
            x += space * scale
            continue
        adv, paths = LATIN[ch]
        j = (i * 7 + seed) % 5 - 2          # a gentle, repeatable bounce
        rot = wobble[0] * j / 2
        dy = wobble[1] * ((i + seed) % 3 - 1)
        cx = x + adv * scale / 2
        t = (f"translate({c.f(round(x, 2))} {c.f(round(baseline + dy, 2))}) "
             f"rotate({c.f(round(rot, 2))} {c.f(round(adv / 2, 2))} -50) scale({c.f(scale)})")
        lettering.add(t, paths, scale)
        boxes.append((ch, x, cx, x + adv * scale, baseline + dy))
        x += (adv + track) * scale
    return x - track * scale, boxes


def measure_latin(text, scale, track, space):
    w = 0
    for ch in text:
        w += space if ch == " " else LATIN[ch][0] + track
    return (w - track) * scale


def place_kana(chars, x, top, size, track, lettering, small=(), wobble=0, seed=0):
    boxes = []
    for i, ch in enumerate(chars):
        s = size * (0.62 if ch in small else 1.0)
        y = top + (size - s) * 0.86 if ch in small else top
        j = (i * 3 + seed) % 5 - 2
        rot = wobble * j / 2
        t = (f"translate({c.f(round(x, 2))} {c.f(round(y, 2))}) rotate({c.f(round(rot, 2))} 50 50) "
             f"scale({c.f(round(s / 100, 4))})")
        lettering.add(t, KANA[ch], s / 100)
        boxes.append((ch, x, y, s))
        x += s + track * s / 100
    return x - track * size / 100, boxes


class TextLettering:
    """A line of Chinese or Korean letters set in a bundled bold face, stacked like the drawn letters:
    warm brown edge, cream inner line, orange face. The letters are too many to draw as strokes, so the
    face's outlines are the core and the lines grow outwards from them."""

    def __init__(self, family, cream, brown, dark, grad):
        self.family = family
        self.cream, self.brown, self.dark = cream, brown, dark
        self.core = 0
        self.grad = grad
        self.glyphs = []   # (transform, letter, size)

    def add(self, transform, letter, size):
        self.glyphs.append((transform, letter, size))

    def _text(self, letter, size, fill, stroke=None, width=0.0):
        line = (f' stroke="{stroke}" stroke-width="{c.f(round(width, 2))}" stroke-linejoin="round"'
                if stroke else "")
        return (f'<text x="0" y="0" font-family="{self.family}" font-weight="bold" font-size="{c.f(size)}" '
                f'fill="{fill}"{line}>{letter}</text>')

    def silhouette(self, extra_width=0):
        full = 2 * (self.cream + self.brown + self.dark) + extra_width
        return "".join(f'<g transform="{t}">' + self._text(ch, s, "#000", "#000", full) + "</g>"
                       for t, ch, s in self.glyphs)

    def letters(self):
        return "".join(
            f'<g transform="{t}">'
            + self._text(ch, s, c.BROWN, c.BROWN, 2 * (self.cream + self.brown))
            + self._text(ch, s, LETTER_CREAM, LETTER_CREAM, 2 * self.cream)
            + self._text(ch, s, f"url(#{self.grad})")
            + "</g>"
            for t, ch, s in self.glyphs)


def place_cjk(text, x, top, size, track, lettering, wobble=0, seed=0):
    """Lays out square letters whose tops stand at top; returns the x at the end and the letter boxes."""
    boxes = []
    for i, ch in enumerate(text):
        j = (i * 3 + seed) % 5 - 2
        rot = wobble * j / 2
        baseline = top + size * 0.88
        t = (f"translate({c.f(round(x, 2))} {c.f(round(baseline, 2))}) "
             f"rotate({c.f(round(rot, 2))} {c.f(round(size / 2, 2))} {c.f(round(-size * 0.4, 2))})")
        lettering.add(t, ch, size)
        boxes.append((ch, x, top, size))
        x += size + track
    return x - track, boxes


# ---------------------------------------------------------------- the cat and the treats

def peeking_cat(p, cx, cy, scale):
    """Head of the grey tabby, to sit behind the letters (its chin hidden)."""
    d, head = c.cat_head(p)
    return d, f'<g transform="translate({c.f(cx)} {c.f(cy)}) scale({c.f(scale)})">{head}</g>'


def cat_silhouette(cx, cy, scale):
    head = ("M 0 -35 C 27 -35, 45 -21, 46 1 C 47 25, 26 39, 0 39 "
            "C -26 39, -47 25, -46 1 C -45 -21, -27 -35, 0 -35 Z")
    return (f'<g transform="translate({c.f(cx)} {c.f(cy)}) scale({c.f(scale)})">'
            f'<path d="{head}"/>'
            f'<path d="{c.rounded_poly([(-44, -10), (-37, -55), (-8, -33)], 7)}"/>'
            f'<path d="{c.rounded_poly([(44, -10), (37, -55), (8, -33)], 7)}"/></g>')


PAW_WRIST = "M -19 -6 C -19 -27, 19 -27, 19 -6 Z"
PAW_FOOT = ("M -22 -4 C -22 -19, 22 -19, 22 -4 L 22 3 C 22 13, 12 16, 0 16 "
            "C -12 16, -22 13, -22 3 Z")


def paw_over(x, y, s, angle=0):
    """A white sock resting on a letter's top edge at (x, y), toes over the front."""
    t = c.TABBY
    return (
        f'<g transform="translate({c.f(x)} {c.f(y)}) rotate({c.f(angle)}) scale({c.f(s)})">'
        f'<path d="{PAW_WRIST}" fill="{t["fur"]}" stroke="{t["line"]}" stroke-width="3" stroke-linejoin="round"/>'
        f'<path d="M -12 -20 L -10 -12 M 0 -23 L 0 -14 M 12 -20 L 10 -12" stroke="{t["stripe"]}" stroke-width="3" stroke-linecap="round"/>'
        f'<path d="{PAW_FOOT}" fill="{t["white"]}" stroke="{t["line"]}" stroke-width="3" stroke-linejoin="round"/>'
        f'<path d="M -22 4 C -22 13, 12 16, 22 4 L 22 3 C 22 13, 12 16, 0 16 C -12 16, -22 13, -22 3 Z" fill="{t["white_shade"]}"/>'
        f'<path d="M -7.5 5 L -7.5 15 M 0 6 L 0 16 M 7.5 5 L 7.5 15" stroke="{t["line"]}" stroke-width="2.2" stroke-linecap="round"/>'
        f'<path d="M -14 -9 C -9 -13, 3 -14, 9 -12" stroke="#FFFFFF" stroke-width="2.5" fill="none" stroke-linecap="round"/>'
        "</g>"
    )


def paw_silhouette(x, y, s, angle=0):
    return (f'<g transform="translate({c.f(x)} {c.f(y)}) rotate({c.f(angle)}) scale({c.f(s)})">'
            f'<path d="{PAW_WRIST}"/><path d="{PAW_FOOT}"/></g>')


BAG_BODY = ("M -30 -30 C -44 -8, -52 34, -46 54 C -42 64, 42 64, 46 54 C 52 34, 44 -8, 30 -30 "
            "C 20 -34, -20 -34, -30 -30 Z")
BAG_TOP = ("M -26 -30 C -40 -42, -44 -58, -34 -62 C -28 -56, -22 -52, -16 -56 C -12 -66, -4 -68, 0 -62 "
           "C 4 -68, 12 -66, 16 -56 C 22 -52, 28 -56, 34 -62 C 44 -58, 40 -42, 26 -30 Z")


def treat_bag(p, x, y, scale, angle):
    """A cloth bag of fish-shaped treats, tied with a red ribbon, treats peeking out."""
    defs = (
        c.linear(f"{p}bg", [(0, "#FFF7E8"), (0.55, "#F4E2C0"), (1, "#DEC08E")], 0, 0, 1, 1)
        + f'<clipPath id="{p}bc"><path d="{BAG_BODY}"/></clipPath>'
        + c.blur(f"{p}bb", 5)
    )

    def treat(fx, fy, r, col):
        return (f'<g transform="translate({fx} {fy}) rotate({r}) scale(0.36)">'
                f'{c.fish(col, line=c.BROWN, eye="#FFF1D6", lw=6)}</g>')

    body = (
        f'<g transform="translate({c.f(x)} {c.f(y)}) rotate({c.f(angle)}) scale({c.f(scale)})">'
        # treats sticking up out of the open top
        + treat(-16, -70, -70, "#E9A25A") + treat(16, -72, -112, "#D9894A") + treat(0, -80, -90, "#F2B86E")
        + f'<path d="{BAG_TOP}" fill="url(#{p}bg)" stroke="{c.BROWN}" stroke-width="3.5" stroke-linejoin="round"/>'
        f'<path d="{BAG_BODY}" fill="url(#{p}bg)" stroke="{c.BROWN}" stroke-width="3.5" stroke-linejoin="round"/>'
        f'<g clip-path="url(#{p}bc)">'
        f'<path d="M 18 -40 C 40 0, 40 40, 28 70 L 70 70 L 70 -40 Z" fill="#B98B55" opacity="0.35" filter="url(#{p}bb)"/>'
        "</g>"
        # gathers of the cloth under the ribbon
        f'<path d="M -14 -26 C -16 -16, -18 -8, -22 0 M 12 -26 C 14 -16, 16 -8, 20 0" fill="none" stroke="#C9A26E" stroke-width="2.5" stroke-linecap="round"/>'
        # a printed fish on the bag
        f'<g transform="translate(2 26) scale(0.42)">{c.fish(c.TOMATO, eye="#FFF6E4")}</g>'
        # ribbon and bow round the neck
        f'<path d="M -30 -30 C -14 -25, 14 -25, 30 -30" fill="none" stroke="{c.BROWN_DARK}" stroke-width="10" stroke-linecap="round"/>'
        f'<path d="M -30 -30 C -14 -25, 14 -25, 30 -30" fill="none" stroke="#D9443A" stroke-width="6" stroke-linecap="round"/>'
        f'<path d="M -2 -26 C -8 -14, -12 -6, -16 2 M 2 -26 C 8 -14, 10 -6, 16 0" fill="none" stroke="{c.BROWN_DARK}" stroke-width="8" stroke-linecap="round"/>'
        f'<path d="M -2 -26 C -8 -14, -12 -6, -16 2 M 2 -26 C 8 -14, 10 -6, 16 0" fill="none" stroke="#D9443A" stroke-width="4.5" stroke-linecap="round"/>'
        f'<path d="M 0 -27 C -14 -44, -30 -36, -22 -24 C -16 -18, -6 -24, 0 -27 Z" fill="#D9443A" stroke="{c.BROWN_DARK}" stroke-width="3" stroke-linejoin="round"/>'
        f'<path d="M 0 -27 C 14 -44, 30 -36, 22 -24 C 16 -18, 6 -24, 0 -27 Z" fill="#D9443A" stroke="{c.BROWN_DARK}" stroke-width="3" stroke-linejoin="round"/>'
        f'<circle cx="0" cy="-27" r="5" fill="#C23A31" stroke="{c.BROWN_DARK}" stroke-width="2.5"/>'
        f'<path d="M -32 -6 C -38 12, -38 30, -34 44" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.7"/>'
        "</g>"
    )
    treats_sil = "".join(
        f'<g transform="translate({fx} {fy}) rotate({r}) scale(0.36)"><path d="{c.FISH_BODY}" stroke="#000" stroke-width="6"/></g>'
        for fx, fy, r in ((-16, -70, -70), (16, -72, -112), (0, -80, -90)))
    sil = (f'<g transform="translate({c.f(x)} {c.f(y)}) rotate({c.f(angle)}) scale({c.f(scale)})">'
           f'<path d="{BAG_BODY}"/><path d="{BAG_TOP}"/>{treats_sil}</g>')
    return defs, body, sil


# ---------------------------------------------------------------- composing a logo

def compose(lines, cat, paws, bag):
    """lines: [(Lettering, gradient defs)]; cat: (defs, markup, silhouette) drawn
    behind the letters; paws: [(markup, silhouette)] over them; bag: (defs, markup, silhouette)."""
    defs = [c.shadow_blur("lgs", blur=5, dx=2, dy=7)]
    sil_parts = []
    for lt, gd in lines:
        defs.append(gd)
        sil_parts.append(lt.silhouette())
    cat_defs, cat_body, cat_sil = cat
    bag_defs, bag_body, bag_sil = bag
    defs += [cat_defs, bag_defs]
    paw_sil = "".join(s for _, s in paws)
    dark = 2 * (lines[0][0].dark)
    # the thin dark line round the whole mark: every silhouette, widened
    ring = (
        f'<g fill="{OUTLINE_DARK}" stroke="{OUTLINE_DARK}" stroke-width="{dark * 1.0}" stroke-linejoin="round">'
        + cat_sil + bag_sil + paw_sil + "</g>"
    )
    letters_sil = "".join(sil_parts)
    body = [
        c.shadow("lgs", letters_sil + cat_sil + bag_sil + paw_sil, OUTLINE_DARK, 0.35),
        ring,
        f'<g>{letters_sil.replace("#000", OUTLINE_DARK)}</g>',
        cat_body,
    ]
    for lt, _ in lines:
        body.append(lt.letters())
    body.append("".join(m for m, _ in paws))
    body.append(bag_body)
    return c.svg(W, H, "\n".join(body), "".join(defs))


def face_gradient(gid, top, bottom):
    """The letters' orange face, in glyph units, so every letter shades alike."""
    return c.linear(gid, [(0, "#FFC766"), (0.4, c.ORANGE), (1, c.TOMATO)], 0, top, 0, bottom, user=True)


def title_en():
    # "The Cat and" small on the first line, "the Hidden Treats" large below
    big_scale, big_track, big_space = 0.79, 27, 40
    small_scale, small_track, small_space = 0.46, 46, 56
    big_text, small_text = "the Hidden Treats", "The Cat and"
    big_w = measure_latin(big_text, big_scale, big_track, big_space)
    big_x = (W - big_w) / 2 - 50
    big_base = 378
    small_base = 270
    big = Lettering(24, 5, 7, 3.5, "glat")
    small = Lettering(13, 3.5, 5, 3.5, "glat")
    _, bboxes = place_latin(big_text, big_x, big_base, big_scale, big_track, big_space, big, wobble=(3, 4), seed=1)
    place_latin(small_text, big_x + 20, small_base, small_scale, small_track, small_space, small, wobble=(3, 2), seed=2)
    grad = face_gradient("glat", -100, 0)
    # the cat peeks over "Treats": one paw on the T's bar, one on the e
    t_box = [b for b in bboxes if b[0] == "T"][0]
    e_box = [b for b in bboxes if b[0] == "e"][-1]
    cat_cx = (t_box[1] + e_box[3]) / 2 + 6
    cat_cy = big_base - 100 * big_scale - 40
    cat_scale = 2.25
    cd, cb = peeking_cat("ct", cat_cx, cat_cy, cat_scale)
    cat = (cd, cb, cat_silhouette(cat_cx, cat_cy, cat_scale))
    k = big.core / 2 + big.cream + big.brown
    p1 = (t_box[2] - 2, t_box[4] - 98 * big_scale - k + 6)
    p2 = (e_box[2] + 2, e_box[4] - 66 * big_scale - k + 8)
    paws = [
        (paw_over(*p1, 1.25, 4), paw_silhouette(*p1, 1.25, 4)),
        (paw_over(*p2, 1.25, -6), paw_silhouette(*p2, 1.25, -6)),
    ]
    last = bboxes[-1]
    bd, bb, bs = treat_bag("bg", last[3] + 58, big_base - 50, 1.1, 12)
    return compose([(small, ""), (big, grad)], cat, paws, (bd, bb, bs))


def title_jp():
    # 「にゃんこと」 large; 「かくれた」 smaller on the second line, then 「おやつ」 large
    size1, size2, size_small = 146, 146, 94
    line1 = Lettering(17, 4, 6, 3.5, "gkana")
    line2 = Lettering(17, 4, 6, 3.5, "gkana")
    line2s = Lettering(13, 3.5, 5.5, 3.5, "gkana")
    top1 = 140
    w1 = 4 * size1 * 0.92 + size1 * 0.62
    x1 = (W - w1) / 2 - 60
    end1, b1 = place_kana("にゃんこと", x1, top1, size1, -8, line1, small=("ゃ",), wobble=4, seed=1)
    top2 = 296
    end2s, _ = place_kana("かくれた", 64, top2 + size2 - size_small - 6, size_small, -6, line2s, wobble=4, seed=2)
    end2, b2 = place_kana("おやつ", end2s + 16, top2, size2, -6, line2, wobble=4, seed=3)
    grad = face_gradient("gkana", 8, 94)
    # the cat peeks over こ and と, its paws on their top strokes
    ko = [b for b in b1 if b[0] == "こ"][0]
    to = [b for b in b1 if b[0] == "と"][0]
    cat_cx = (ko[1] + to[1] + to[3]) / 2 + 6
    cat_cy = top1 - 8
    cat_scale = 1.8
    cd, cb = peeking_cat("cj", cat_cx, cat_cy, cat_scale)
    cat = (cd, cb, cat_silhouette(cat_cx, cat_cy, cat_scale))
    k = line1.core / 2 + line1.cream + line1.brown
    p1 = (ko[1] + ko[3] * 0.52, ko[2] + ko[3] * 0.22 - k + 6)
    p2 = (to[1] + to[3] * 0.62, to[2] + to[3] * 0.34 - k + 6)
    paws = [
        (paw_over(*p1, 1.1, 2), paw_silhouette(*p1, 1.1, 2)),
        (paw_over(*p2, 1.1, -14), paw_silhouette(*p2, 1.1, -14)),
    ]
    bd, bb, bs = treat_bag("bj", end2 + 58, top2 + size2 - 60, 1.1, 12)
    return compose([(line1, grad), (line2s, ""), (line2, "")], cat, paws, (bd, bb, bs))


def title_cjk(family, first, second_small, second, gid):
    """The Chinese and Korean logos, laid out as the Japanese one: the first words large, then the
    second line's smaller words and its large last word, the cat peeking over the first line's last
    two letters and the bag leaning on the last word."""
    size1, size2, size_small = 138, 138, 92
    line1 = TextLettering(family, 4, 6, 3.5, gid)
    line2 = TextLettering(family, 4, 6, 3.5, gid)
    line2s = TextLettering(family, 3.5, 5.5, 3.5, gid + "s")
    top1 = 142
    w1 = len(first) * (size1 + 6) - 6
    x1 = (W - w1) / 2 - 40
    _, b1 = place_cjk(first, x1, top1, size1, 6, line1, wobble=4, seed=1)
    top2 = 300
    w2 = len(second_small) * (size_small + 4) + 14 + len(second) * (size2 + 6) - 6
    x2 = (W - w2) / 2 - 60
    end2s, _ = place_cjk(second_small, x2, top2 + size2 - size_small - 4, size_small, 4, line2s, wobble=4, seed=2)
    end2, _ = place_cjk(second, end2s + 14, top2, size2, 6, line2, wobble=4, seed=3)
    grad = face_gradient(gid, -size1 * 0.8, size1 * 0.1) + face_gradient(gid + "s", -size_small * 0.8, size_small * 0.1)
    a, b = b1[-2], b1[-1]
    cat_cx = (a[1] + b[1] + b[3]) / 2
    cat_cy = top1 - 4
    cat_scale = 1.8
    cd, cb = peeking_cat("c" + gid, cat_cx, cat_cy, cat_scale)
    cat = (cd, cb, cat_silhouette(cat_cx, cat_cy, cat_scale))
    k = line1.cream + line1.brown
    p1 = (a[1] + a[3] * 0.6, a[2] + a[3] * 0.1 - k + 4)
    p2 = (b[1] + b[3] * 0.4, b[2] + b[3] * 0.1 - k + 4)
    paws = [
        (paw_over(*p1, 1.1, 4), paw_silhouette(*p1, 1.1, 4)),
        (paw_over(*p2, 1.1, -10), paw_silhouette(*p2, 1.1, -10)),
    ]
    bd, bb, bs = treat_bag("b" + gid, end2 + 58, top2 + size2 - 60, 1.1, 12)
    return compose([(line1, grad), (line2s, ""), (line2, "")], cat, paws, (bd, bb, bs))


def title_zh():
    return title_cjk("Noto Sans CJK TC", "貓咪與", "藏起來的", "點心", "gzh")


def title_ko():
    return title_cjk("Noto Sans CJK KR", "냥이와", "숨겨진", "간식", "gko")


def main():
    c.write(c.out_path("Localize", "Title_en.svg"), title_en())
    c.write(c.out_path("Localize", "Title_jp.svg"), title_jp())
    c.write(c.out_path("Localize", "Title_zh.svg"), title_zh())
    c.write(c.out_path("Localize", "Title_ko.svg"), title_ko())
    print("titles written")


if __name__ == "__main__":
    main()
