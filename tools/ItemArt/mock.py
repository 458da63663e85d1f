"""Lays item sprites over a screen shot at the game camera's scale, to judge them where the player sees them.

    python3 tools/ItemArt/mock.py CONTENT SHOT.png OUT.png
"""

import json
import os
import subprocess
import sys

content, shot, out = sys.argv[1:4]
manifest = json.load(open(os.path.join(content, "manifest.json")))
PX_PER_UNIT = 720 / 10.125
BAKED_PX = 1920 / 18


def place(name, x, y, scale=1.0, flip=False):
    """x, y: world units from the screen's centre column and bottom edge."""
    s = manifest["sprites"][name]
    k = PX_PER_UNIT * s["width"] * scale / s["w"]
    w, h = max(1, round(s["w"] * k)), max(1, round(s["h"] * k))
    px = 360 + x * PX_PER_UNIT - (1 - s["pivotX"] if flip else s["pivotX"]) * w
    py = 1280 - y * PX_PER_UNIT - (1 - s["pivotY"]) * h
    page = os.path.join(content, manifest["pages"][s["page"]])
    crop = ["(", page, "-crop", f'{s["w"]}x{s["h"]}+{s["x"]}+{s["y"]}', "+repage", "-resize", f"{w}x{h}!"]
    if flip:
        crop.append("-flop")
    return crop + [")", "-geometry", f"{round(px):+d}{round(py):+d}", "-composite"]


scene = [
    ("TrapLavaWallDecoration", -4, 3.5, 1, True), ("TrapLavaWallGlow", -3.6, 5.05, 1, True),
    ("TrapLavaWallFlow02", -3.6, 4.97, 1, True),
    ("CoinItem_0", -0.8, 6.2, 0.5), ("CoinItem_3", 0.2, 6.2, 0.5), ("CoinItem_6", 1.2, 6.2, 0.5),
    ("WeaponBoxShotgun", 1.5, 9.5, 0.25), ("WeaponBoxRandom", -1.2, 9.5, 0.25),
    ("TrapSawSmall", -0.5, 12.2, 0.5), ("TrapSawBig", 3.6, 8, 0.5),
    ("LaserRayTrap", 0, 14.5, 0.5), ("LaserOn", -3.45, 14.5, 1), ("LaserOn", 3.45, 14.5, 1, True),
    ("TrapFireRock", 2.2, 16.5, 0.5),
    ("CheckpointTVWing", -1.32, 3.2, 1), ("CheckpointTVWing", -0.08, 3.2, 1, True),
    ("CheckpointTV01", -0.7, 3.3, 1), ("CheckpointTVDestroyLv02", -0.7, 3.3, 1),
    ("HotPepperHook", 2.7, 11.55, 1), ("HotPepper", 2.7, 11.55, 1), ("HotPepperGlow", 2.7, 11.1, 1),
    ("WeaponBoxGatlingPart01", -2.2, 1.8, 0.25), ("WeaponBoxGatlingPart02", -1.9, 1.3, 0.25),
    ("TrapSawSmallPart01", 1.5, 1.5, 0.5), ("TrapFireRockPart02", 2.3, 1.2, 0.5), ("CoinPart0101", 0.9, 1.0, 0.5),
]
args = ["convert", shot]
for item in scene:
    args += place(*item)
subprocess.run(args + [out], check=True)
print(out)
