#!/usr/bin/python3
"""Colour-vision deficiency simulation for checking that no clue or control is told apart by colour alone.

For each input picture it writes a sheet of four panels: the picture as it is, then as seen with protanopia,
deuteranopia and tritanopia (full severity), using the matrices of Machado, Oliveira and Fernandes (2009),
applied to linear RGB. With --colors it also prints, for a list of colours that must stay apart (the values of
a colour switch), the smallest CIELAB difference (delta E 1976) between any two under each simulation; below
about 10 two colours are hard to tell apart without a pattern.

    /usr/bin/python3 tools/colorblind/simulate.py OUT_DIR picture.png [more.png ...]
    /usr/bin/python3 tools/colorblind/simulate.py --colors BF2626 3373E6 F7F7F2 80D966

Needs numpy and Pillow (Debian: python3-numpy, python3-pil).
"""
import sys
from pathlib import Path

import numpy as np
from PIL import Image, ImageDraw

# Machado et al. 2009, severity 1.0, linear RGB in and out.
MATRICES = {
    "protanopia": np.array([[0.152286, 1.052583, -0.204868],
                            [0.114503, 0.786281, 0.099216],
                            [-0.003882, -0.048116, 1.051998]]),
    "deuteranopia": np.array([[0.367322, 0.860646, -0.227968],
                              [0.280085, 0.672501, 0.047413],
                              [-0.011820, 0.042940, 0.968881]]),
    "tritanopia": np.array([[1.255528, -0.076749, -0.178779],
                            [-0.078411, 0.930809, 0.147602],
                            [0.004733, 0.691367, 0.303900]]),
}


def to_linear(srgb: np.ndarray) -> np.ndarray:
    return np.where(srgb <= 0.04045, srgb / 12.92, ((srgb + 0.055) / 1.055) ** 2.4)


def to_srgb(linear: np.ndarray) -> np.ndarray:
    linear = np.clip(linear, 0, 1)
    return np.where(linear <= 0.0031308, linear * 12.92, 1.055 * linear ** (1 / 2.4) - 0.055)


def simulate(rgb: np.ndarray, kind: str) -> np.ndarray:
    """rgb: float array (..., 3) in 0..1 sRGB; the same shape back."""
    return to_srgb(to_linear(rgb) @ MATRICES[kind].T)


def to_lab(rgb: np.ndarray) -> np.ndarray:
    lin = to_linear(rgb)
    m = np.array([[0.4124, 0.3576, 0.1805], [0.2126, 0.7152, 0.0722], [0.0193, 0.1192, 0.9505]])
    xyz = lin @ m.T / np.array([0.95047, 1.0, 1.08883])
    f = np.where(xyz > (6 / 29) ** 3, np.cbrt(xyz), xyz / (3 * (6 / 29) ** 2) + 4 / 29)
    return np.stack([116 * f[..., 1] - 16, 500 * (f[..., 0] - f[..., 1]), 200 * (f[..., 1] - f[..., 2])], axis=-1)


def sheet(path: Path, out_dir: Path) -> Path:
    image = Image.open(path).convert("RGBA")
    rgb = np.asarray(image, dtype=np.float64)[..., :3] / 255
    alpha = np.asarray(image)[..., 3:]
    panels = [("original", image)]
    for kind in MATRICES:
        sim = (simulate(rgb, kind) * 255 + 0.5).astype(np.uint8)
        panels.append((kind, Image.fromarray(np.concatenate([sim, alpha], axis=-1), "RGBA")))
    w, h = image.size
    label = 28
    out = Image.new("RGBA", (w * 2, (h + label) * 2), (255, 255, 255, 255))
    draw = ImageDraw.Draw(out)
    for i, (name, panel) in enumerate(panels):
        x, y = (i % 2) * w, (i // 2) * (h + label)
        draw.text((x + 8, y + 6), name, fill=(0, 0, 0, 255))
        out.alpha_composite(panel, (x, y + label))
    target = out_dir / f"{path.stem}-cvd.png"
    out.convert("RGB").save(target)
    return target


def separations(hex_colors: list[str]) -> dict[str, tuple[float, str]]:
    rgb = np.array([[int(c[i:i + 2], 16) / 255 for i in (0, 2, 4)] for c in hex_colors])
    result = {}
    for kind in ["normal", *MATRICES]:
        seen = rgb if kind == "normal" else simulate(rgb, kind)
        lab = to_lab(seen)
        best = (float("inf"), "")
        for i in range(len(hex_colors)):
            for j in range(i + 1, len(hex_colors)):
                d = float(np.linalg.norm(lab[i] - lab[j]))
                if d < best[0]:
                    best = (d, f"{hex_colors[i]}/{hex_colors[j]}")
        result[kind] = best
    return result


def main(argv: list[str]) -> int:
    if len(argv) >= 2 and argv[0] == "--colors":
        for kind, (d, pair) in separations([c.lstrip("#")[:6] for c in argv[1:]]).items():
            print(f"{kind:13s} closest pair {pair}: delta E {d:5.1f}{'  (hard to tell apart)' if d < 10 else ''}")
        return 0
    if len(argv) < 2:
        print(__doc__, file=sys.stderr)
        return 2
    out_dir = Path(argv[0])
    out_dir.mkdir(parents=True, exist_ok=True)
    for name in argv[1:]:
        print(sheet(Path(name), out_dir))
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
