"""Writes the weapon art: every part, projectile, ray and blast as SVG under assets/art/weapons/, each hero's hand
on the grip, the weapons' store icons, the rigs Guns, Bazooka, Explosion and Missile, and the flame clip. Run from
anywhere:

    python3 tools/RigGen/gen.py
"""

import json
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

from svgkit import Drawing  # noqa: E402
from guns import BAZOOKA, GRIP_HANDS, GUNS, HANDS  # noqa: E402
import fx  # noqa: E402
import rigs  # noqa: E402

ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
ART = os.path.join(ROOT, "assets", "art", "weapons")
# Store icons fit this box (HUD units), each weapon keeping its own proportions.
ICON_BOX = (1.6, 0.8)
ICON_ORDER = ["Back", "Body", "PartA", "PartB", "Front", "Pilot"]


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", newline="\n") as f:
        f.write(text)


def icon(gun):
    dr = Drawing(prefix="icon_")
    for slot in ICON_ORDER:
        for part in gun.slots.get(slot, []):
            if not part.icon:
                continue
            at = gun.muzzle if slot == "Pilot" else (0, 0)
            if at == (0, 0):
                dr.extend(part.drawing)
            else:
                dr.items.append(f'<g transform="translate({at[0]} {at[1]})">')
                dr.extend(part.drawing)
                dr.items.append("</g>")
                b = part.drawing.bounds
                dr.grow(b[0] + at[0], b[1] + at[1], b[2] + at[0], b[3] + at[1])
    w, h = dr.size_px()
    k = min(ICON_BOX[0] / w, ICON_BOX[1] / h)
    x0, y0, x1, y1 = dr.bounds
    centre = ((x0 + x1) / 2, (y0 + y1) / 2)
    return dr.svg(centre, f"The {gun.token} as the store and the HUD show it.", size=(w * k, h * k),
                  attrs={"data-density": "hud"})


def main():
    names = []
    for gun in GUNS + [BAZOOKA]:
        for parts in gun.slots.values():
            for part in parts:
                write(os.path.join(ART, part.name + ".svg"), part.drawing.svg(part.pivot, gun.comment))
                names.append(part.name)
        write(os.path.join(ART, f"HUDWeaponShopWeapon{gun.token}.svg"), icon(gun))
        names.append(f"HUDWeaponShopWeapon{gun.token}")
    for hero, part in GRIP_HANDS.items():
        write(os.path.join(ART, part.name + ".svg"),
              part.drawing.svg(part.pivot, f"The hand on a weapon's grip in {HANDS[hero].comment}."))
        names.append(part.name)
    for name, text in fx.SVGS.items():
        write(os.path.join(ART, name + ".svg"), text)
        names.append(name)
    for name, build in rigs.RIGS.items():
        write(os.path.join(ROOT, "assets", "rigs", name + ".json"), rigs.dump(name, build()))
    clips = {"BulletFlame": {"frames": [f"BulletFlame_{{0..{fx.FLAME_FRAMES - 1}}}"], "fps": 20, "loop": False}}
    write(os.path.join(ROOT, "assets", "clips", "Weapons.json"), json.dumps(clips, indent=2) + "\n")
    print(f"{len(names)} drawings, {len(rigs.RIGS)} rigs")


if __name__ == "__main__":
    main()
