#!/usr/bin/env python3
"""Rebuilds assets/Fonts from Debian's font packages.

Quicksand is copied as it is. The CJK faces are cut down with pyftsubset to the letters the game uses
(every string literal of src/Whiskerwise.Game/Resources/LocalizedTexts*.cs, the <text> of every SVG under
assets, tools/fonts/extra-chars.txt, plus ASCII, kana and common punctuation), and their PostScript (CFF)
outlines are turned into TrueType ones, so every bundled font is a plain glyf-based .ttf.

Needs: apt-get install python3-fonttools fonts-quicksand fonts-motoya-l-maruberi fonts-mplus fonts-noto-cjk
Run from anywhere:  /usr/bin/python3 tools/fonts/build_fonts.py   (see tools/fonts/README.md)
"""
from __future__ import annotations

import os
import re
import shutil
import subprocess
import sys
import tempfile
import xml.etree.ElementTree as ET
from collections import Counter
from pathlib import Path

from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTFont, newTable

REPO = Path(__file__).resolve().parents[2]
OUT = REPO / "assets" / "Fonts"
# Every C# file of the game: the text tables and the few labels set in code.
TEXT_SOURCES = sorted((REPO / "src" / "Whiskerwise.Game").rglob("*.cs"))
EXTRA_CHARS = Path(__file__).resolve().parent / "extra-chars.txt"

FONTS = Path("/usr/share/fonts")
DOC = Path("/usr/share/doc")
QUICKSAND = FONTS / "truetype/quicksand"
MARUBERI = FONTS / "truetype/motoya-l-maruberi/MTLmr3m.ttf"
MPLUS1_BOLD = FONTS / "opentype/mplus/Mplus1-Bold.otf"
NOTO_REGULAR = FONTS / "opentype/noto/NotoSansCJK-Regular.ttc"
NOTO_BOLD = FONTS / "opentype/noto/NotoSansCJK-Bold.ttc"
# Face numbers inside the Noto Sans CJK collections (fc-query -f '%{index}: %{family}\n' <file>).
NOTO_KR, NOTO_TC = 1, 3


def ranges(*pairs: tuple[int, int]) -> set[int]:
    return {c for lo, hi in pairs for c in range(lo, hi + 1)}


ASCII = ranges((0x20, 0x7E))
# Signs and punctuation a text or an SVG label may reach for without anyone thinking of the font.
PUNCTUATION = ranges(
    (0xA0, 0xBF), (0xD7, 0xD7), (0xF7, 0xF7),          # Latin-1 signs, x and division
    (0x2010, 0x2027), (0x2030, 0x203B),                 # dashes, quotes, bullets, ellipsis
    (0x2190, 0x2193), (0x21D2, 0x21D2),                 # arrows
    (0x25A0, 0x25A1), (0x25B2, 0x25B3), (0x25BC, 0x25BD),
    (0x25C6, 0x25C7), (0x25CB, 0x25CB), (0x25CE, 0x25CF),
    (0x2605, 0x2606), (0x266A, 0x266A),                 # stars, a note
)
KANA = ranges((0x3041, 0x3096), (0x309B, 0x309F), (0x30A0, 0x30FF))
CJK_PUNCTUATION = ranges((0x3000, 0x303F), (0xFF01, 0xFF5E))
NEWLINES = set(range(0x20))  # line breaks, tabs and other control characters draw nothing


def is_hangul(c: int) -> bool:
    return 0xAC00 <= c <= 0xD7AF or 0x1100 <= c <= 0x11FF or 0x3130 <= c <= 0x318F


def is_cjk_letter(c: int) -> bool:
    """Kana, ideographs and Hangul: the letters a Japanese text brings, which the TC and KR cuts leave out."""
    return (0x3040 <= c <= 0x30FF or 0x3400 <= c <= 0x9FFF or 0xF900 <= c <= 0xFAFF
            or is_hangul(c))


ESCAPES = {"n": "\n", "r": "\r", "t": "\t", "0": "\0", "\\": "\\", '"': '"', "'": "'"}


def csharp_literals(path: Path) -> list[str]:
    """The contents of every regular "..." string literal of a C# file, escapes decoded."""
    return [decode(body) for body in re.findall(r'"((?:[^"\\\n]|\\.)*)"', path.read_text(encoding="utf-8"))]


def decode(body: str) -> str:
    """A C# literal's body with its escapes decoded."""
    return re.sub(r"\\(u[0-9A-Fa-f]{4}|.)",
                  lambda m: chr(int(m.group(1)[1:], 16)) if m.group(1)[0] == "u" else ESCAPES.get(m.group(1), m.group(1)),
                  body)


def is_kana(c: int) -> bool:
    return 0x3040 <= c <= 0x30FF


def is_han(c: int) -> bool:
    return 0x3400 <= c <= 0x9FFF or 0xF900 <= c <= 0xFAFF


# The text tables give each row its Japanese text first: new(LocalizeResource.Key, "ja", ...), [Key] = ("ja", ...),
# new(CueText.Key, "ja", ...), new(AccessText.Key, "ja", ...) and the place names' new("ja", ...).
TABLE_SOURCES = ("LocalizedTexts.Table.cs", "LocalizedTexts.Cues.cs", "LocalizedTexts.Save.cs", "DesktopTexts.cs",
                 "ServiceTexts.cs", "AccessTexts.cs", "PlaceNames.Table.cs")
FIRST_TEXT = re.compile(r'(?:new\((?:\w+\.\w+,)?|\] = \()\s*((?:"(?:[^"\\\n]|\\.)*"\s*\+?\s*)+),')


def japanese_column(path: Path) -> list[str]:
    """The Japanese texts of a text table (each one as its literals, which is how csharp_literals lists them)."""
    found = []
    for group in FIRST_TEXT.findall(path.read_text(encoding="utf-8")):
        found.extend(decode(body) for body in re.findall(r'"((?:[^"\\\n]|\\.)*)"', group))
    return found


def by_language(texts: list[str], table_texts: set[str], japanese_texts: set[str],
                other_texts: set[str]) -> tuple[set[int], set[int], set[int]]:
    """Sorts the letters of the texts to the faces that must draw them: (Japanese, Chinese, Korean).
    A text with kana is Japanese, one with Hangul Korean. One with ideographs and neither is Chinese when a
    text table gives it in another column than the Japanese one; elsewhere it could be either, and both
    faces get its letters."""
    japanese, chinese, korean = set(), set(), set()
    for text in texts:
        cps = codepoints(text)
        if any(is_hangul(c) for c in cps):
            korean |= cps
        elif any(is_kana(c) for c in cps):
            japanese |= cps
        elif any(is_han(c) for c in cps):
            if text in japanese_texts or text not in table_texts:
                japanese |= cps
            if text not in japanese_texts or text in other_texts:
                chinese |= cps
    return japanese, chinese, korean


def svg_texts() -> list[tuple[str, str]]:
    """(font-family, text) of every <text> of the pictures."""
    out = []
    for svg in sorted((REPO / "assets").rglob("*.svg")):
        try:
            root = ET.parse(svg).getroot()
        except ET.ParseError as error:
            print(f"warning: {svg.relative_to(REPO)}: {error}", file=sys.stderr)
            continue
        for element in root.iter():
            if element.tag.rsplit("}", 1)[-1] == "text":
                out.append((element.get("font-family", ""), "".join(element.itertext())))
    return out


def codepoints(text: str) -> set[int]:
    return {ord(ch) for ch in text} - NEWLINES


def pyftsubset() -> list[str]:
    exe = shutil.which("pyftsubset")
    return [exe] if exe else [sys.executable, "-m", "fontTools.subset"]


REQUESTED: dict[Path, set[int]] = {}


def subset(source: Path, target: Path, chars: set[int], font_number: int = 0) -> None:
    REQUESTED[target] = chars
    target.parent.mkdir(parents=True, exist_ok=True)
    with tempfile.NamedTemporaryFile("w", suffix=".txt", delete=False) as f:
        f.write(",".join(f"U+{c:04X}" for c in sorted(chars)))
        unicodes = f.name
    try:
        subprocess.run(pyftsubset() + [
            str(source), f"--font-number={font_number}", f"--unicodes-file={unicodes}",
            f"--output-file={target}",
            # pyftsubset's default layout features (kerning, ligatures, local and vertical forms); "*" would
            # also pull in every alternate glyph (aalt, fwid, ...) and triple the CJK files.
            "--name-IDs=*",             # keep the copyright and licence records
            "--no-hinting", "--desubroutinize", "--notdef-outline",
        ], check=True)
    finally:
        os.unlink(unicodes)
    to_truetype(target)


def to_truetype(path: Path) -> None:
    """Replaces PostScript outlines by quadratic TrueType ones (within 1 font unit); TrueType files stay as they are."""
    font = TTFont(path, recalcTimestamp=False)  # same sources, same bytes
    if "CFF " not in font:
        return
    order = font.getGlyphOrder()
    glyph_set = font.getGlyphSet()
    glyphs = {}
    for name in order:
        pen = TTGlyphPen(glyph_set)
        glyph_set[name].draw(Cu2QuPen(pen, max_err=1.0, reverse_direction=True))
        glyphs[name] = pen.glyph()
    for tag in ("CFF ", "VORG"):
        if tag in font:
            del font[tag]
    font["loca"] = newTable("loca")
    glyf = font["glyf"] = newTable("glyf")
    glyf.glyphOrder = order
    glyf.glyphs = glyphs
    font["head"].glyphDataFormat = 0
    maxp = font["maxp"]
    maxp.tableVersion = 0x00010000
    for field in ("maxZones", "maxTwilightPoints", "maxStorage", "maxFunctionDefs", "maxInstructionDefs",
                  "maxStackElements", "maxSizeOfInstructions", "maxComponentElements", "maxComponentDepth"):
        setattr(maxp, field, 1 if field == "maxZones" else 0)
    font["post"].formatType = 3.0  # no glyph names: nothing here looks glyphs up by name
    font.sfntVersion = "\x00\x01\x00\x00"
    font.save(path)


def debian_ofl(package: str, font: Path) -> str:
    """OFL.txt for a font: its copyright notice, then the licence text of the package's Debian copyright file."""
    lines = (DOC / package / "copyright").read_text(encoding="utf-8").splitlines()
    start = next(i for i, line in enumerate(lines) if re.match(r"License: (OFL-1\.1|SIL-1\.1)$", line)
                 and i + 1 < len(lines) and lines[i + 1].startswith(" "))
    body = []
    for line in lines[start + 1:]:
        if not line.startswith(" "):
            break
        body.append("" if line.strip() == "." else line[1:])
    text = "\n".join(body)
    text = text[text.index("PREAMBLE"):].strip()
    notice = TTFont(font, fontNumber=0, lazy=True)["name"].getDebugName(0)
    return (f"{notice}\n\n"
            "This Font Software is licensed under the SIL Open Font License, Version 1.1.\n"
            "This license is copied below, and is also available with a FAQ at: https://openfontlicense.org\n\n"
            "-----------------------------------------------------------\n"
            "SIL OPEN FONT LICENSE Version 1.1 - 26 February 2007\n"
            "-----------------------------------------------------------\n\n"
            f"{text}\n")


def licence(folder: Path, package: str, font: Path, *, ofl: bool, notice: str | None = None) -> None:
    """Puts the licence next to the font: Debian's copyright file, and OFL.txt or the Apache licence."""
    folder.mkdir(parents=True, exist_ok=True)
    shutil.copyfile(DOC / package / "copyright", folder / "copyright")
    if ofl:
        (folder / "OFL.txt").write_text(debian_ofl(package, font), encoding="utf-8")
    else:
        shutil.copyfile("/usr/share/common-licenses/Apache-2.0", folder / "LICENSE-2.0.txt")
    if notice:
        (folder / "NOTICE").write_text(notice, encoding="utf-8")


def family(path: Path) -> str:
    try:
        return subprocess.run(["fc-query", "-f", "%{family[0]} / %{style[0]}", str(path)],
                              capture_output=True, text=True, check=True).stdout
    except (OSError, subprocess.CalledProcessError):
        name = TTFont(path)["name"]
        return f"{name.getDebugName(16) or name.getDebugName(1)} / {name.getDebugName(17) or name.getDebugName(2)}"


def main() -> int:
    literals = [t for p in TEXT_SOURCES for t in csharp_literals(p)]
    # A picture's text set in a Chinese or Korean face belongs to that face alone.
    art_faces = svg_texts()
    art = [t for family, t in art_faces if "CJK TC" not in family and "CJK KR" not in family]
    art_chinese = codepoints("".join(t for family, t in art_faces if "CJK TC" in family))
    art_korean = codepoints("".join(t for family, t in art_faces if "CJK KR" in family))
    extra = EXTRA_CHARS.read_text(encoding="utf-8").splitlines() if EXTRA_CHARS.exists() else []
    used = codepoints("".join(literals))
    tables = [p for p in TEXT_SOURCES if p.name in TABLE_SOURCES]
    in_tables = Counter(t for p in tables for t in csharp_literals(p))
    in_japanese = Counter(t for p in tables for t in japanese_column(p))
    # a text found in a table more often than in its Japanese column stands in another column too
    other_texts = set(in_tables - in_japanese)
    ja_letters, zh_letters, ko_letters = by_language(literals + art + extra, set(in_tables), set(in_japanese), other_texts)

    japanese = {c for c in ASCII | PUNCTUATION | KANA | CJK_PUNCTUATION | ja_letters
                | {c for c in codepoints("".join(literals + art + extra)) if not is_cjk_letter(c)} if not is_hangul(c)}
    # Every face holds the Latin letters, the signs and punctuation of all texts; the Chinese and Korean ones
    # add the letters of their own texts and the language's own name.
    latin = ASCII | PUNCTUATION | {c for c in used if not is_cjk_letter(c)}
    chinese = latin | CJK_PUNCTUATION | zh_letters | art_chinese | codepoints("繁體中文")
    korean = latin | CJK_PUNCTUATION | {c for c in ko_letters if not is_han(c)} | art_korean | codepoints("한국어")

    if OUT.exists():
        shutil.rmtree(OUT)

    quicksand = OUT / "Quicksand"
    quicksand.mkdir(parents=True)
    for style in ("Regular", "Bold"):
        shutil.copyfile(QUICKSAND / f"Quicksand-{style}.ttf", quicksand / f"Quicksand-{style}.ttf")
        REQUESTED[quicksand / f"Quicksand-{style}.ttf"] = latin
    licence(quicksand, "fonts-quicksand", QUICKSAND / "Quicksand-Regular.ttf", ofl=True)

    maru = OUT / "MotoyaLMaru"
    subset(MARUBERI, maru / "MotoyaLMaru-W3.ttf", japanese)
    licence(maru, "fonts-motoya-l-maruberi", MARUBERI, ofl=False, notice=(
        "MotoyaLMaru-W3.ttf is MTLmr3m.ttf (Motoya L Maruberi 3 W3, Copyright (C) 2010 MOTOYA CO.,LTD.,\n"
        "Apache License 2.0) as shipped in Debian's fonts-motoya-l-maruberi, modified for this game:\n"
        "reduced to the characters the game uses and stripped of hinting, with tools/fonts/build_fonts.py.\n"))

    mplus = OUT / "MPlus1"
    subset(MPLUS1_BOLD, mplus / "MPLUS1-Bold.ttf", japanese)
    licence(mplus, "fonts-mplus", MPLUS1_BOLD, ofl=True)

    noto = OUT / "NotoSansCJK"
    subset(NOTO_REGULAR, noto / "NotoSansCJKtc-Regular.ttf", chinese, NOTO_TC)
    subset(NOTO_BOLD, noto / "NotoSansCJKtc-Bold.ttf", chinese, NOTO_TC)
    subset(NOTO_REGULAR, noto / "NotoSansCJKkr-Regular.ttf", korean, NOTO_KR)
    subset(NOTO_BOLD, noto / "NotoSansCJKkr-Bold.ttf", korean, NOTO_KR)
    licence(noto, "fonts-noto-cjk", NOTO_REGULAR, ofl=True)

    # What each face was asked for and lacks; the fallbacks of LocalizedTexts.Fonts.cs must supply it.
    total = 0
    for path in sorted(OUT.rglob("*.ttf")):
        font = TTFont(path)
        cmap = font.getBestCmap()
        missing = sorted(c for c in REQUESTED[path] & (used | codepoints("繁體中文한국어")) if c not in cmap)
        size = path.stat().st_size
        total += size
        note = " missing: " + "".join(chr(c) for c in missing) if missing else ""
        print(f"{path.relative_to(REPO)}: {family(path)}, {len(cmap)} characters, {size / 1024:.0f} KiB{note}")
    print(f"assets/Fonts: {sum(f.stat().st_size for f in OUT.rglob('*') if f.is_file()) / 1024:.0f} KiB in all "
          f"({total / 1024:.0f} KiB of fonts)")
    return 0


if __name__ == "__main__":
    sys.exit(main())
