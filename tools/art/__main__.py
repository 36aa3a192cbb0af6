"""Runs the art generators, each as its own process, in an order where a picture drawn from another
comes after it (the hints and the animations build on the rooms and close-ups).

    python3 -m tools.art                   every generator below except the opt-in ones
    python3 -m tools.art --only spot01,ui  some of them (names as --list prints them)
    python3 -m tools.art --except puzzles  the default ones but these
    python3 -m tools.art --list            the names, their scripts, and whether they run by default

Exits non-zero when a generator fails, after running the rest.
"""
import argparse
import os
import subprocess
import sys
import time

from tools.art.kit.generators import GENERATORS
from tools.art.kit.paths import ART, REPO


def main(argv=None):
    ap = argparse.ArgumentParser(prog='python3 -m tools.art', description=__doc__.split('\n\n')[0])
    ap.add_argument('--only', help='comma-separated generator names (see --list)')
    ap.add_argument('--except', dest='skip', help='comma-separated generator names to leave out')
    ap.add_argument('--list', action='store_true', help='print the generators and exit')
    args = ap.parse_args(argv)
    names = [g[0] for g in GENERATORS]
    if args.list:
        for name, scripts, default in GENERATORS:
            print('%-13s %s%s' % (name, ' '.join('tools/art/' + s for s in scripts) if len(scripts) < 3
                                  else 'tools/art/%s ... (%d scripts)' % (scripts[0], len(scripts)),
                                  '' if default else '   (only with --only)'))
        return 0
    def listed(text):
        wanted = [w.strip() for w in (text or '').split(',') if w.strip()]
        unknown = [w for w in wanted if w not in names]
        if unknown:
            ap.error('unknown generator(s): %s (known: %s)' % (', '.join(unknown), ', '.join(names)))
        return wanted

    if args.only:
        wanted = listed(args.only)
        chosen = [g for g in GENERATORS if g[0] in wanted]
    else:
        chosen = [g for g in GENERATORS if g[2]]
    skipped = listed(args.skip)
    chosen = [g for g in chosen if g[0] not in skipped]
    failed = []
    for name, scripts, _ in chosen:
        for script in scripts:
            start = time.monotonic()
            run = subprocess.run([sys.executable, os.path.join(ART, script)], cwd=REPO,
                                 stdout=subprocess.PIPE, stderr=subprocess.STDOUT, text=True)
            took = time.monotonic() - start
            if run.returncode == 0:
                print('%-13s tools/art/%s  %.1fs' % (name, script, took))
            else:
                print('%-13s tools/art/%s  FAILED (exit %d)' % (name, script, run.returncode))
                print('\n'.join('    | ' + l for l in run.stdout.splitlines()[-30:]))
                failed.append(script)
    if failed:
        print('%d generator script(s) failed: %s' % (len(failed), ', '.join(failed)), file=sys.stderr)
        return 1
    return 0


if __name__ == '__main__':
    sys.exit(main())
