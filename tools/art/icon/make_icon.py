"""The program's icon: the grey tabby's face with a pink paw, drawn as SVG, and the
files each system wants rendered from it through the game's own rasterizer.

Run: python3 tools/art/icon/make_icon.py
Writes into src/Whiskerwise.Desktop/Icon/:
  whiskerwise.svg    the source
  whiskerwise.png    256 x 256 (the Linux desktop entry)
  whiskerwise.ico    16-256 (Windows: the program file and its window)
  whiskerwise.icns   16-512 (the macOS app bundle)
  Icon.bmp           64 x 64, 32 bits with alpha (the window icon SDL sets on Linux)
Needs dotnet (tools/SvgRender) and ImageMagick's convert (PNG to BMP only).
"""
import os
import struct
import subprocess
import sys
import tempfile

sys.dont_write_bytecode = True
HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "ui"))
import common as c  # noqa: E402

REPO = c.REPO
OUT = os.path.join(REPO, "src", "Whiskerwise.Desktop", "Icon")
SIZE = 512


def icon_svg():
    head_defs, head = c.cat_head("ic", mood="calm", shade=False)
    defs = (
        c.linear("icbg", [(0, "#FFD27A"), (0.55, c.ORANGE), (1, c.TOMATO)], x1=0, y1=0, x2=0.35, y2=1)
        + c.radial("icsh", [(0, "#FFFFFF"), (1, "#FFFFFF")])
        + c.drop_shadow("icds", dx=0, dy=10, blur=10, opacity=0.35, pad=30)
        + c.drop_shadow("icps", dx=0, dy=5, blur=5, opacity=0.3, pad=40)
        + head_defs
    )
    body = (
        # a rounded tile, warm like the title page, with a soft light at the top
        f'<rect x="16" y="16" width="480" height="480" rx="104" fill="url(#icbg)"/>'
        f'<ellipse cx="256" cy="92" rx="190" ry="60" fill="#FFFFFF" opacity="0.22"/>'
        f'<rect x="16" y="16" width="480" height="480" rx="104" fill="none" stroke="{c.BROWN}" stroke-width="10" opacity="0.55"/>'
        # the tabby's face fills the tile
        f'<g filter="url(#icds)"><g transform="translate(256 290) scale(3.75)">{head}</g></g>'
        # a pink paw print stamped at the lower right
        f'<g filter="url(#icps)" transform="translate(410 414) scale(0.95) rotate(18)">'
        f'<circle cx="0" cy="6" r="56" fill="{c.CREAM}" stroke="{c.BROWN}" stroke-width="6"/>'
        f'<g transform="translate(0 10) scale(0.82)">{c.paw(fill=c.PAW_PINK)}</g></g>'
    )
    return c.svg(SIZE, SIZE, body, defs)


def render(svg_path, size, png_path):
    subprocess.run(
        ["dotnet", "run", "--project", os.path.join(REPO, "tools", "SvgRender"), "--no-build", "--",
         "--width", str(size), "--height", str(size), svg_path, png_path],
        check=True,
    )


def ico(pngs):
    """An ICO file whose images are PNG data (read by Windows Vista and later)."""
    head = struct.pack("<HHH", 0, 1, len(pngs))
    entries, blobs = b"", b""
    offset = 6 + 16 * len(pngs)
    for size, data in pngs:
        dim = 0 if size >= 256 else size
        entries += struct.pack("<BBBBHHII", dim, dim, 0, 0, 1, 32, len(data), offset)
        blobs += data
        offset += len(data)
    return head + entries + blobs


def icns(pngs):
    """An ICNS file of PNG entries, one per type code."""
    types = {16: b"icp4", 32: b"icp5", 64: b"icp6", 128: b"ic07", 256: b"ic08", 512: b"ic09"}
    body = b"".join(types[s] + struct.pack(">I", 8 + len(d)) + d for s, d in pngs if s in types)
    return b"icns" + struct.pack(">I", 8 + len(body)) + body


def main():
    os.makedirs(OUT, exist_ok=True)
    svg_path = os.path.join(OUT, "whiskerwise.svg")
    c.write(svg_path, icon_svg())
    subprocess.run(["dotnet", "build", "-v", "q", os.path.join(REPO, "tools", "SvgRender")], check=True)
    sizes = [16, 32, 48, 64, 128, 256, 512]
    pngs = {}
    with tempfile.TemporaryDirectory() as tmp:
        for s in sizes:
            p = os.path.join(tmp, f"{s}.png")
            render(svg_path, s, p)
            with open(p, "rb") as fh:
                pngs[s] = fh.read()
        with open(os.path.join(OUT, "whiskerwise.png"), "wb") as fh:
            fh.write(pngs[256])
        with open(os.path.join(OUT, "whiskerwise.ico"), "wb") as fh:
            fh.write(ico([(s, pngs[s]) for s in (16, 32, 48, 64, 128, 256)]))
        with open(os.path.join(OUT, "whiskerwise.icns"), "wb") as fh:
            fh.write(icns([(s, pngs[s]) for s in (16, 32, 64, 128, 256, 512)]))
        subprocess.run(["convert", os.path.join(tmp, "64.png"), "-define", "bmp:format=bmp4",
                        "BMP:" + os.path.join(OUT, "Icon.bmp")], check=True)
    print("wrote", OUT)


if __name__ == "__main__":
    main()
