#!/usr/bin/env python3
"""Writes the weapon panel's icons, assets/art/hud/weapon/HUDEquipedWeapon{Token}.svg, from the store's icons.

The panel tints its icon with the weapon's own colour, so the icon is the store's drawing in greys: every colour
keeps its lightness, lifted so the tint reads, and the ink outline stays dark. Run it again after the store icons
change: python3 tools/HudArt/equipped_weapons.py
"""
import pathlib
import re

ROOT = pathlib.Path(__file__).resolve().parents[2]
SOURCE = ROOT / "assets/art/weapons"
TARGET = ROOT / "assets/art/hud/weapon"
INK = "#1d1022"
TOKENS = ["Revolver", "Uzi", "Bazooka", "Shotgun", "LaserGun", "SniperRifle", "FlameThrower", "ArcadeGun", "Gatling", "GrenadeLauncher"]


def grey(match: re.Match) -> str:
    colour = match.group(0)
    if colour.lower() == INK:
        return colour
    h = colour[1:]
    if len(h) == 3:
        h = "".join(c * 2 for c in h)
    r, g, b = (int(h[i:i + 2], 16) for i in (0, 2, 4))
    light = (0.2126 * r + 0.7152 * g + 0.0722 * b) / 255
    level = round(255 * (0.55 + 0.45 * light))
    return "#{0:02x}{0:02x}{0:02x}".format(level)


def main() -> None:
    TARGET.mkdir(parents=True, exist_ok=True)
    for token in TOKENS:
        svg = (SOURCE / f"HUDWeaponShopWeapon{token}.svg").read_text()
        svg = re.sub(r"#[0-9a-fA-F]{6}\b|#[0-9a-fA-F]{3}\b", grey, svg)
        svg = svg.replace(f"<!-- The {token} as the store and the HUD show it. -->",
                          f"<!-- The {token} on the weapon panel, in greys for the weapon's tint. -->")
        (TARGET / f"HUDEquipedWeapon{token}.svg").write_text(svg)


if __name__ == "__main__":
    main()
