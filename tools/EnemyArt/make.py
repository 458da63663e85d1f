"""Writes every enemy sprite and rig: python3 tools/EnemyArt/make.py, then build (the bake picks them up).

Needs ImageMagick's convert, which measures how much of each cell an enemy covers before its pixel burst is cut.
Run it again after a hero skin is added to Hero.json: the prisoner's rig copies them."""
import sys
import os

sys.path.insert(0, os.path.dirname(__file__))
import octopus  # noqa: E402

octopus.build()
import ovni  # noqa: E402

ovni.build()
import pilot  # noqa: E402

pilot.build()
import boss  # noqa: E402

boss.build()
import extras  # noqa: E402

extras.build()
import prisoner  # noqa: E402

prisoner.build()
boss.build_portrait()
