"""Writes every item sprite under assets/art/items/, the item rigs and assets/clips/Items.json.

    python3 tools/ItemArt/make_item_art.py

The files it writes are the sources the bake reads; edit the drawing here and run it again.
"""

import os

import checkpoint
import coin_and_boxes
import pickups
import rigs
import svgkit
import traps

# start clean, so a renamed or dropped drawing leaves no stale file behind
for folder, _, files in os.walk(svgkit.ROOT):
    for name in files:
        if name.endswith(".svg"):
            os.remove(os.path.join(folder, name))

coin_and_boxes.run()
traps.run()
checkpoint.run()
pickups.run()
rigs.run()
print(f"{len(svgkit.WRITTEN)} sprites")
