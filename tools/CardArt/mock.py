"""Lays the offer over a shot of the menu at the game camera's scale, where the rules put it above the hero: once
with the GO bubble, once with three cards dealt (one still face down) and the bonus plate.

    dotnet run --project tools/Playtest -c Release -- shots /tmp/shots --only menu-hub
    python3 tools/CardArt/mock.py content /tmp/shots/menu-hub.png /tmp/offer [FACE FACE]

Writes OUT-go.png and OUT-cards.png. The hero's feet stand at (0, 9) world units from the bottom middle.
"""

import os
import subprocess
import sys
import tempfile

import atlas

PX_PER_UNIT = 720 / 10.125
HERO_FEET = (0.0, 9.0)
OFFER_ABOVE_HERO = 2.5
CARD_SPACING = 1.5
CARD_HEIGHTS = (2.2, 2.5, 2.2)
CARD_SCALE, BUBBLE_SCALE = 0.25, 0.3
BONUS_ABOVE_CARDS = 1.4


def place(manifest, content, name, x, y, scale=1.0):
    """x, y: world units from the screen's centre column and bottom edge."""
    s = manifest["sprites"][name]
    tile = atlas.cut(content, manifest, name, os.path.join(tempfile.gettempdir(), f"card-mock-{name}.png"))
    k = PX_PER_UNIT * s["width"] * scale / s["w"]
    w, h = max(1, round(s["w"] * k)), max(1, round(s["h"] * k))
    px = 360 + x * PX_PER_UNIT - s["pivotX"] * w
    py = 1280 - y * PX_PER_UNIT - (1 - s["pivotY"]) * h
    crop = ["(", tile, "-resize", f"{w}x{h}!", ")"]
    return crop + ["-geometry", f"{round(px):+d}{round(py):+d}", "-composite"]


def main():
    content, shot, out = sys.argv[1:4]
    faces = sys.argv[4:6] or ["HUDModifier02CoinMagnet", "HUDModifier03DoubleJump"]
    manifest = atlas.load(content)
    fx, fy = HERO_FEET
    oy = fy + OFFER_ABOVE_HERO
    go = ["convert", shot] + place(manifest, content, "HUDSpeechBubblePlay", fx, oy, BUBBLE_SCALE) + [out + "-go.png"]
    subprocess.run(go, check=True)
    cards = ["convert", shot]
    for i, name in enumerate(["HUDModifierUnknown01", *faces]):
        cards += place(manifest, content, name, fx + (i - 1) * CARD_SPACING, oy + CARD_HEIGHTS[i], CARD_SCALE)
    cards += place(manifest, content, "HUDModifierBonus", fx, oy + max(CARD_HEIGHTS) + BONUS_ABOVE_CARDS)
    subprocess.run(cards + [out + "-cards.png"], check=True)
    print(out + "-go.png", out + "-cards.png")


if __name__ == "__main__":
    main()
