"""Regenerates every picture drawn by this folder: item pictures, title logos,
the tap mark, the empty layer, the UI pieces and the pictures of the pages and dialogs.

Run: python3 tools/art/ui/make_all.py
"""
import sys

sys.dont_write_bytecode = True
import dialog_pictures  # noqa: E402
import items  # noqa: E402
import pages  # noqa: E402
import title  # noqa: E402
import ui  # noqa: E402

if __name__ == "__main__":
    items.main()
    title.main()
    ui.main()
    pages.main()
    dialog_pictures.main()
