"""Proof sheets of the card art cut from a baked atlas: each sprite on the shaft's dim colour, once enlarged to read
the drawing and once at the size a player sees it in a 540 x 960 window.

    dotnet build                      # bakes assets/ into content/
    python3 tools/CardArt/preview.py content /tmp/cards [NAME-PREFIX ...]

Writes DIR/large.png and DIR/real.png. Needs ImageMagick.
"""

import os
import subprocess
import sys

import atlas

WINDOW_HEIGHT = 960          # the small window a player might use
GAME_VIEW_HEIGHT = 18.0      # world units the game camera shows top to bottom
SHAFT = "#2a1f3d"
DEFAULT_PREFIXES = ["HUDModifier", "HUDSpeechBubblePlay", "FXMagnet", "FXShield"]
SHOWN_SCALE = {"HUDModifier": 0.25, "HUDSpeechBubblePlay": 0.3}   # the offer's background scales


def shown_scale(name):
    return next((s for p, s in SHOWN_SCALE.items() if name.startswith(p) and name != "HUDModifierBonus"), 1.0)


def main():
    content, out = sys.argv[1], sys.argv[2]
    prefixes = sys.argv[3:] or DEFAULT_PREFIXES
    manifest = atlas.load(content)
    names = sorted(n for n in manifest["sprites"] if any(n.startswith(p) for p in prefixes))
    tiles = os.path.join(out, "tiles")
    os.makedirs(tiles, exist_ok=True)
    large, real = [], []
    px_per_unit = WINDOW_HEIGHT / GAME_VIEW_HEIGHT
    for n in names:
        s = manifest["sprites"][n]
        tile = atlas.cut(content, manifest, n, os.path.join(tiles, n + ".png"))
        large.append(tile)
        small = os.path.join(tiles, n + "-real.png")
        width = max(1, round(s["width"] * shown_scale(n) * px_per_unit))
        subprocess.run(["convert", tile, "-filter", "Triangle", "-resize", f"{width}x", small], check=True)
        real.append(small)
    subprocess.run(["montage", *large, "-background", SHAFT, "-fill", "#ffffff", "-geometry", "+6+6",
                    "-set", "label", "%t", "-tile", "8x", os.path.join(out, "large.png")], check=True)
    subprocess.run(["montage", *real, "-background", SHAFT, "-geometry", "+8+8", "-tile", "10x",
                    os.path.join(out, "real.png")], check=True)
    print(out, len(names))


if __name__ == "__main__":
    main()
