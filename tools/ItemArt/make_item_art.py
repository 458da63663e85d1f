"""Writes every item sprite under assets/art/items/, the item rigs and assets/clips/Items.json.

    python3 tools/ItemArt/make_item_art.py

The files it writes are the sources the bake reads; edit the drawing here and run it again.
"""

import checkpoint
import coin_and_boxes
import pickups
import rigs
import svgkit
import traps

coin_and_boxes.run()
traps.run()
checkpoint.run()
pickups.run()
rigs.run()
print(f"{len(svgkit.WRITTEN)} sprites")
