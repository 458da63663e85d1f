"""Cuts a baked sprite out of its atlas page into a PNG, for the proof sheets.

A page is premultiplied RGBA8 rows, top row first, in one zlib stream; the cut is turned back to straight alpha.
"""

import json
import os
import subprocess
import zlib

_PAGES = {}


def load(content):
    return json.load(open(os.path.join(content, "manifest.json")))


def _page(content, manifest, index):
    if index not in _PAGES:
        with open(os.path.join(content, manifest["pages"][index]), "rb") as f:
            _PAGES[index] = zlib.decompress(f.read())
    return _PAGES[index]


def cut(content, manifest, name, out_png):
    s = manifest["sprites"][name]
    width = manifest["pageSizes"][s["page"]]["width"]
    texels = _page(content, manifest, s["page"])
    rows = bytearray()
    for y in range(s["y"], s["y"] + s["h"]):
        start = (y * width + s["x"]) * 4
        rows += texels[start:start + s["w"] * 4]
    for i in range(0, len(rows), 4):
        a = rows[i + 3]
        if 0 < a < 255:
            rows[i] = min(255, rows[i] * 255 // a)
            rows[i + 1] = min(255, rows[i + 1] * 255 // a)
            rows[i + 2] = min(255, rows[i + 2] * 255 // a)
    raw = out_png + ".rgba"
    with open(raw, "wb") as f:
        f.write(rows)
    subprocess.run(["convert", "-size", f'{s["w"]}x{s["h"]}', "-depth", "8", f"rgba:{raw}", out_png], check=True)
    os.remove(raw)
    return out_png
