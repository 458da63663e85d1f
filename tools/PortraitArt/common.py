"""What the portrait's parts share: the paths, the heroes and their colours, and the file helpers."""
import json
import os
import re

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
ART = os.path.join(ROOT, "assets", "art")
PORTRAIT_ART = os.path.join(ART, "hud", "portrait")
MARKER_ART = os.path.join(ART, "hud", "heightbar")
RIG_OUT = os.path.join(ROOT, "assets", "rigs", "HUDPortrait.json")
HERO_RIG = os.path.join(ROOT, "assets", "rigs", "Hero.json")

INK = "#1d1022"
HEROES = ["Joe", "Brox", "Bill", "Bride", "Buzz", "Clara", "Scarlock", "Vandra", "Quorvin", "Snake"]
# The frame's colour: each hero's own, taken from their clothes.
COLOURS = {
    "Joe": "#5f9c3a", "Brox": "#a8324a", "Bill": "#b8923c", "Bride": "#a57fd6", "Buzz": "#e0a630",
    "Clara": "#3f63b8", "Scarlock": "#d4442e", "Vandra": "#e2487e", "Quorvin": "#6f7d30", "Snake": "#5e86a8",
}
# Slots of the hero rig that make up the head and shoulders, copied skin by skin.
HEAD_SLOTS = ["TailB", "TailA", "Torso", "Neck", "Head", "Hair", "Band", "Fringe", "BrowL", "BrowR", "Nose"]
# The hero's bust inside the frame: its scale, and where the torso's bone stands (above the frame's bottom).
BUST_SCALE = 0.84
BUST_Y = -0.43
FRAME = 1.0


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", newline="\n") as f:
        f.write(text)


def read_hero_rig():
    text = open(HERO_RIG).read()
    return json.loads(re.sub(r"^\s*//.*$", "", text, flags=re.M))


def find_svg(name):
    for folder, _, files in os.walk(ART):
        if name + ".svg" in files:
            return os.path.join(folder, name + ".svg")
    raise FileNotFoundError(name)
