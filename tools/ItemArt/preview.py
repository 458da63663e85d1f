"""Proof sheet of the item sprites, cut from a baked atlas and laid on the dim shaft colour.

    dotnet run --project tools/Bake -c Release -- assets /tmp/content
    python3 tools/ItemArt/preview.py /tmp/content /tmp/items.png [NAME-PREFIX ...]
"""

import json
import os
import subprocess
import sys

import svgkit

content, out = sys.argv[1], sys.argv[2]
prefixes = sys.argv[3:]
manifest = json.load(open(os.path.join(content, "manifest.json")))
ours = set()
for _, _, files in os.walk(svgkit.ROOT):
    ours.update(os.path.splitext(n)[0] for n in files if n.endswith(".svg"))
names = sorted(n for n in manifest["sprites"]
               if (n in ours or n.split("_")[0] in ours) and (not prefixes or any(n.startswith(p) for p in prefixes)))
tiles = []
work = os.path.join(os.path.dirname(out), "tiles")
os.makedirs(work, exist_ok=True)
for n in names:
    s = manifest["sprites"][n]
    page = os.path.join(content, manifest["pages"][s["page"]])
    tile = os.path.join(work, n + ".png")
    subprocess.run(["convert", page, "-crop", f'{s["w"]}x{s["h"]}+{s["x"]}+{s["y"]}', "+repage", tile], check=True)
    tiles.append(tile)
subprocess.run(["montage", *tiles, "-background", "#2a1f3d", "-fill", "#ffffff", "-geometry", "+6+6",
                "-set", "label", "%t", "-tile", "8x", out], check=True)
print(out, len(tiles))
