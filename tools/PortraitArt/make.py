"""Writes the hero's HUD portrait: the rig HUDPortrait (a framed head and shoulders, one skin per hero), its frame
and effect art under assets/art/hud/portrait/, and the height bar's hero markers, which draw the same heads.

    python3 tools/PortraitArt/make.py

The heads are not drawn again: the rig places each hero's own head, hair, hat and face sprites as the hero rig
does, and the markers flatten those same SVGs into one small icon. Run it again after a hero's head art or skin
changes in Hero.json.
"""
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from common import read_hero_rig  # noqa: E402
from frame import effect_art, frame_art  # noqa: E402
from markers import write_markers  # noqa: E402
from rig import write_rig  # noqa: E402


def main():
    hero_rig = read_hero_rig()
    frame_art()
    effect_art()
    write_rig(hero_rig)
    write_markers(hero_rig)


if __name__ == "__main__":
    main()
