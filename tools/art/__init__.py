"""Whiskerwise's art tools: the scripts that draw every generated picture and animation under assets/.

    python3 -m tools.art [--only NAME,...] [--list]     run the generators (from the repository root)

Every script keeps its own folder (spot01/, zoom-spot03a/, ui/, ...) and can still be run on its own;
what they share lives once in tools/art/kit. Standard library only.
"""
