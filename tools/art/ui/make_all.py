"""Regenerates every picture drawn by this folder: item pictures, title logos,
the tap mark, the empty layer and the UI pieces.

Run: python3 tools/art/ui/make_all.py
"""
import sys

sys.dont_write_bytecode = True
import items  # noqa: E402
import title  # noqa: E402
import ui  # noqa: E402

if __name__ == "__main__":
    items.main()
    title.main()
    ui.main()
