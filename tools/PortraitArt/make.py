"""Writes the hero's HUD portrait: the rig HUDPortrait (a framed head and shoulders, one skin per hero), its frame
and effect art under assets/art/hud/portrait/, and the height bar's hero markers, which draw the same heads.

    python3 tools/PortraitArt/make.py

The heads are not drawn again: the rig places each hero's own head, hair, hat and face sprites as the hero rig
does, and the markers flatten those same SVGs into one small icon. Run it again after a hero's head art or skin
changes in Hero.json.
"""

import json
import math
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


# --- frame and effect art ----------------------------------------------------------------------------------------

def rrect(x0, y0, x1, y1, r):
    return (f"M{x0 + r} {y0}H{x1 - r}Q{x1} {y0} {x1} {y0 + r}V{y1 - r}Q{x1} {y1} {x1 - r} {y1}"
            f"H{x0 + r}Q{x0} {y1} {x0} {y1 - r}V{y0 + r}Q{x0} {y0} {x0 + r} {y0}Z")


def tints(prefix):
    return "; ".join(f"{prefix}{h}: {COLOURS[h]}" for h in HEROES)


def frame_art():
    """The frame in white and greys, tinted per hero by the bake: a backdrop behind the hero, a rim over it."""
    s = 150  # px per unit: the hud density, so one px is one baked pixel
    back = f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {s} {s}" data-size="{FRAME} {FRAME}" data-pivot="0.5 0.5"
     data-tint="{tints('PortraitBack')}">
  <!-- The portrait's backdrop: a lit wall behind the hero's head, a shade at the foot. Tinted per hero. -->
  <radialGradient id="glow" cx="0.5" cy="0.4" r="0.6"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#c8c8c8"/></radialGradient>
  <path d="{rrect(6, 6, 144, 144, 24)}" fill="url(#glow)"/>
  <path d="M6 110Q75 96 144 110V120Q144 144 120 144H30Q6 144 6 120Z" fill="#a8a8a8"/>
  <path d="M30 34l6 -14l6 14l14 6l-14 6l-6 14l-6 -14l-14 -6Z" fill="#ffffff" opacity="0.5"/>
  <circle cx="118" cy="30" r="5" fill="#ffffff" opacity="0.45"/>
  <circle cx="128" cy="46" r="3" fill="#ffffff" opacity="0.35"/>
</svg>
"""
    outer, inner = rrect(3, 2, 147, 146, 26), rrect(13, 12, 137, 136, 17)
    rim = f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {s} {s}" data-size="{FRAME} {FRAME}" data-pivot="0.5 0.5"
     data-tint="{tints('PortraitRim')}">
  <!-- The portrait's rim with its ink outline and drop, drawn over the hero's shoulders. Tinted per hero. -->
  <path d="{rrect(3, 6, 147, 150, 26)}{rrect(13, 12, 137, 136, 17)}" fill="{INK}" fill-rule="evenodd"/>
  <path d="{outer}{inner}" fill="#9c9c9c" fill-rule="evenodd"/>
  <path d="M8 30Q8 7 30 7H120Q142 7 142 30" fill="none" stroke="#ffffff" stroke-width="3.5" stroke-linecap="round" opacity="0.55"/>
  <path d="M11 118V124Q11 141 28 141H122Q139 141 139 124V118" fill="none" stroke="#5a5a5a" stroke-width="3" stroke-linecap="round"/>
  <path d="{outer}" fill="none" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>
  <path d="{inner}" fill="none" stroke="{INK}" stroke-width="4.5" stroke-linejoin="round"/>
</svg>
"""
    write(os.path.join(PORTRAIT_ART, "PortraitBack.svg"), back)
    write(os.path.join(PORTRAIT_ART, "PortraitRim.svg"), rim)


def effect_art():
    lines = f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-60 -45 120 90" data-size="0.8 0.6" data-pivot="0.5 0.5" data-density="hud">
  <!-- Wind rushing up past a falling hero. -->
  <g stroke="#ffffff" stroke-linecap="round" opacity="0.85">
    <path d="M-44 -26V24" stroke-width="4"/><path d="M-30 -40V2" stroke-width="3"/><path d="M-50 8V40" stroke-width="2.5"/>
    <path d="M44 -32V14" stroke-width="4"/><path d="M32 -6V38" stroke-width="3"/><path d="M52 -40V-10" stroke-width="2.5"/>
  </g>
</svg>
"""
    soot = f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-40 -26 80 52" data-size="0.8 0.52" data-pivot="0.5 0.5" data-density="hud">
  <!-- Soot smudged over a burnt face, the skin showing through in patches. -->
  <g fill="#2b1d24" opacity="0.72">
    <path d="M-34 -4C-36 -16 -22 -22 -12 -16C-4 -22 8 -20 12 -12C22 -18 36 -12 34 0C38 10 26 18 16 12C8 20 -6 20 -12 12C-22 18 -36 10 -34 -4Z"/>
  </g>
  <g fill="#5a4046" opacity="0.6"><circle cx="-22" cy="14" r="5"/><circle cx="25" cy="-16" r="4"/><circle cx="4" cy="20" r="3.5"/></g>
</svg>
"""
    breath = f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-12 -9 24 18" data-size="0.24 0.18" data-pivot="0.5 0.5" data-density="hud">
  <!-- A puff of hot breath. -->
  <path d="M-8 4C-12 0 -8 -6 -3 -4C-1 -8 6 -8 7 -3C12 -2 11 6 6 5C4 8 -4 8 -8 4Z" fill="#ffffff" stroke="{INK}" stroke-width="1.8" opacity="0.9"/>
</svg>
"""
    write(os.path.join(PORTRAIT_ART, "PortraitSpeedLines.svg"), lines)
    write(os.path.join(PORTRAIT_ART, "PortraitSoot.svg"), soot)
    write(os.path.join(PORTRAIT_ART, "PortraitBreath.svg"), breath)


# --- the rig -----------------------------------------------------------------------------------------------------

def r4(v):
    return round(v, 4)


class Anim:
    """Keys of one animation, bone by bone and slot by slot, in the rig file's shape."""

    def __init__(self, duration):
        self.duration = duration
        self.bones = {}
        self.slots = {}

    def _add(self, table, owner, prop, key):
        table.setdefault(owner, {}).setdefault(prop, []).append(key)

    def rot(self, bone, *keys):
        for t, v, *c in keys:
            self._add(self.bones, bone, "rotate", self._curve({"time": r4(t), "value": r4(v)}, c))
        return self

    def move(self, bone, *keys):
        for t, x, y, *c in keys:
            self._add(self.bones, bone, "translate", self._curve({"time": r4(t), "x": r4(x), "y": r4(y)}, c))
        return self

    def scale(self, bone, *keys):
        for t, x, y, *c in keys:
            self._add(self.bones, bone, "scale", self._curve({"time": r4(t), "x": r4(x), "y": r4(y)}, c))
        return self

    def show(self, slot, *keys):
        for t, name in keys:
            self._add(self.slots, slot, "attachment", {"time": r4(t), "name": name})
        return self

    def color(self, slot, *keys):
        for t, colour, *c in keys:
            self._add(self.slots, slot, "color", self._curve({"time": r4(t), "color": colour}, c))
        return self

    @staticmethod
    def _curve(key, c):
        if c and c[0] != "linear":
            key["curve"] = c[0]
        return key

    def data(self):
        out = {"duration": self.duration}
        if self.bones:
            out["bones"] = self.bones
        if self.slots:
            out["slots"] = self.slots
        return out


SIO = "sineInOut"
FACE_SLOTS = ["Eyes", "Pupils", "Mouth", "MouthOver"]


def face(a, t, eyes, pupils, mouth, over=None):
    a.show("Eyes", (t, eyes)).show("Pupils", (t, pupils)).show("Mouth", (t, mouth)).show("MouthOver", (t, over))


def idle():
    # A small breathing bob, a glance aside and back, and one blink late in the loop.
    a = Anim(2.0)
    a.move("Bust", (0, 0, 0, SIO), (1.0, 0, 0.012, SIO), (2.0, 0, 0))
    a.scale("Bust", (0, 1, 1, SIO), (1.0, 1.01, 0.99, SIO), (2.0, 1, 1))
    a.rot("Head", (0, 0, SIO), (0.5, 2.5, SIO), (1.2, -1.5, SIO), (2.0, 0))
    a.move("Pupils", (0, 0, 0), (0.5, 0.03, 0, SIO), (0.9, 0.03, 0, SIO), (1.2, 0, 0), (2.0, 0, 0))
    a.move("BrowL", (0, 0, 0), (1.5, 0, 0.012, SIO), (1.75, 0, 0))
    a.move("BrowR", (0, 0, 0), (1.5, 0, 0.012, SIO), (1.75, 0, 0))
    a.rot("Hair", (0, 0, SIO), (0.6, -2, SIO), (1.3, 1.5, SIO), (2.0, 0))
    a.rot("TailA", (0, 0, SIO), (1.0, -6, SIO), (2.0, 0))
    a.rot("TailB", (0, 0, SIO), (1.1, -9, SIO), (2.0, 0))
    face(a, 0, "Eyes", "Pupils", "Smile")
    a.show("Eyes", (1.5, "EyesBlink"), (1.6, "Eyes")).show("Pupils", (1.5, None), (1.6, "Pupils"))
    return a


def exhausted():
    # Heaving breath: the chest drops and the head lolls as the air goes out, sweat runs down the temple.
    d = 1.0
    a = Anim(d)
    a.move("Bust", (0, 0, 0.01, SIO), (0.35, 0, -0.025, SIO), (d, 0, 0.01))
    a.scale("Bust", (0, 0.98, 1.03, SIO), (0.35, 1.03, 0.96, SIO), (d, 0.98, 1.03))
    a.rot("Head", (0, -3, SIO), (0.4, -7, SIO), (d, -3))
    a.move("Mouth", (0, 0, 0, SIO), (0.35, 0, -0.015, SIO), (d, 0, 0))
    a.scale("Mouth", (0, 1, 0.8, SIO), (0.35, 1.05, 1.2, SIO), (d, 1, 0.8))
    a.move("BrowL", (0, 0, -0.02), (d, 0, -0.02))
    a.move("BrowR", (0, 0, -0.02), (d, 0, -0.02))
    a.rot("BrowL", (0, 14), (d, 14))
    a.rot("BrowR", (0, -14), (d, -14))
    a.rot("Hair", (0, -1, SIO), (0.45, -4, SIO), (d, -1))
    face(a, 0, "EyesTired", "PupilsSmall", "Pant", "Tongue")
    a.show("Sweat", (0, "Sweat"))
    a.move("Sweat", (0, 0, 0.06, "quadIn"), (0.8, 0, -0.16), (d, 0, -0.18))
    a.color("Sweat", (0, "ffffff00"), (0.12, "ffffffff"), (0.75, "ffffffff"), (d, "ffffff00"))
    a.show("BreathL", (0, "Breath"))
    a.move("BreathL", (0, 0, 0), (0.35, 0, 0, "quadOut"), (d, -0.08, -0.06))
    a.scale("BreathL", (0, 0.3, 0.3), (0.35, 0.4, 0.4, "quadOut"), (d, 1.0, 1.0))
    a.color("BreathL", (0, "ffffff00"), (0.35, "ffffff00"), (0.45, "ffffffcc"), (d, "ffffff00"))
    return a


def damaged():
    # Hit: a split-second brace, the squash as it lands, the wince with stars, then the head springs back.
    d = 0.6
    a = Anim(d)
    a.move("Bust", (0, 0, 0, "quadOut"), (0.05, 0.02, 0.01, "quadIn"), (0.1, -0.05, -0.04, "quadOut"), (0.3, 0.012, 0.005, SIO), (d, 0, 0))
    a.scale("Bust", (0, 1, 1, "quadOut"), (0.05, 0.96, 1.05, "quadIn"), (0.1, 1.16, 0.82, "backOut"), (0.3, 0.97, 1.04, SIO), (0.45, 1.01, 0.99, SIO), (d, 1, 1))
    a.rot("Head", (0, 0), (0.05, 4, "quadIn"), (0.1, -12, "backOut"), (0.35, 3, SIO), (d, 0))
    a.rot("Hair", (0, 0), (0.1, 10, "backOut"), (0.3, -6, SIO), (d, 0))
    a.move("Hair", (0, 0, 0), (0.1, 0, 0.05, "backOut"), (0.3, 0, -0.01, SIO), (d, 0, 0))
    a.rot("TailA", (0, 0), (0.1, 25, "backOut"), (0.35, -10, SIO), (d, 0))
    a.rot("TailB", (0, 0), (0.12, 30, "backOut"), (0.4, -12, SIO), (d, 0))
    a.move("BrowL", (0, 0, 0), (0.1, 0, -0.03), (0.45, 0, -0.02), (d, 0, 0))
    a.move("BrowR", (0, 0, 0), (0.1, 0, -0.03), (0.45, 0, -0.02), (d, 0, 0))
    a.rot("BrowL", (0, 0), (0.1, -18), (0.45, -12), (d, 0))
    a.rot("BrowR", (0, 0), (0.1, 18), (0.45, 12), (d, 0))
    face(a, 0, "EyesWide", "PupilsSmall", "Oh")
    face(a, 0.1, "EyesHurt", None, "Ouch", "GritLines")
    a.show("Eyes", (0.5, "EyesClosed")).show("Mouth", (0.5, "Grit"))
    for slot in ["Head", "Neck", "Nose"]:
        a.color(slot, (0, "ffffffff"), (0.1, "ffa8a8ff", "quadOut"), (0.35, "ffffffff"))
    for i, slot in enumerate(["StarA", "StarB", "StarC"]):
        a.show(slot, (0, None), (0.1, "Star"), (d - 0.02, None))
        ang = math.radians(90 + i * 120)
        x0, y0 = math.cos(ang) * 0.08, math.sin(ang) * 0.05
        x1, y1 = math.cos(ang + 1.2) * 0.32, math.sin(ang + 1.2) * 0.14 + 0.08
        a.move(slot, (0.1, x0, y0, "quadOut"), (d, x1, y1))
        a.scale(slot, (0.1, 0.4, 0.4, "backOut"), (0.3, 1.3, 1.3, SIO), (d, 0.7, 0.7))
        a.rot(slot, (0.1, 0), (d, 200))
    return a


def electrocution():
    # Locked rigid by the current: the whole bust judders, the hair stands on end and the skull flashes through.
    d = 0.6
    a = Anim(d)
    step = 0.05
    n = int(round(d / step))
    jitter = [(0.02, 0.01), (-0.025, -0.005), (0.015, -0.012), (-0.01, 0.014), (0.025, 0.004), (-0.02, -0.01)]
    for i in range(n + 1):
        t = i * step
        jx, jy = jitter[i % len(jitter)] if 0 < i < n else (0, 0)
        a.move("Bust", (t, jx, jy))
        a.rot("Head", (t, (6 if i % 2 else -6) if 0 < i < n else 0))
        flash = i % 4 in (1, 2)
        a.color("Back", (t, "3a2e6aff" if flash else "fff6a0ff", "stepped"))
        dark = "5a5a78ff" if flash else "ffffffff"
        for slot in ["Head", "Neck", "Torso", "Nose", "BrowL", "BrowR", "Band", "Fringe", "TailA", "TailB"]:
            a.color(slot, (t, dark, "stepped"))
        a.show("XRayHead", (t, "XRay" if flash else None))
        a.show("ZapA", (t, "Zap" if i % 3 != 2 else None))
        a.show("ZapB", (t, "Zap" if i % 3 != 0 else None))
    a.scale("Bust", (0, 1.04, 1.04), (d, 1.04, 1.04))
    a.scale("Hair", (0, 1, 1.08, "stepped"), (0.1, 1.02, 1.0, "stepped"), (0.2, 1, 1.1, "stepped"), (0.3, 1.02, 1.0, "stepped"), (0.4, 1, 1.08, "stepped"), (0.5, 1.02, 1.02, "stepped"), (d, 1, 1.08))
    a.show("Hair", (0, "HairZap"))
    a.color("Hair", (0, "ffffffff"), (d, "ffffffff"))
    face(a, 0, "EyesWide", "PupilsSmall", "Grit", "GritLines")
    a.rot("ZapA", (0, 0), (0.3, 40), (d, 0))
    a.rot("ZapB", (0, 0), (0.3, -30), (d, 0))
    return a


def burned():
    # Scorched once: a jolt up with the flash of heat, soot and frizzled hair, a sagging cough of smoke, a blink.
    d = 1.2
    a = Anim(d)
    a.move("Bust", (0, 0, 0, "quadOut"), (0.08, 0, 0.05, "quadIn"), (0.2, 0, -0.02, SIO), (0.55, 0, 0.01, "quadIn"), (0.65, 0.01, -0.035, "backOut"), (0.9, 0, 0, SIO), (d, 0, 0))
    a.scale("Bust", (0, 1, 1, "quadOut"), (0.08, 0.94, 1.1, "quadIn"), (0.2, 1.04, 0.97, SIO), (0.55, 0.97, 1.04, "quadIn"), (0.65, 1.08, 0.9, "backOut"), (0.9, 1, 1, SIO), (d, 1, 1))
    a.rot("Head", (0, 0), (0.55, 4, "quadIn"), (0.65, -10, "backOut"), (0.95, -2, SIO), (d, 0))
    a.color("Back", (0, "ffffffff"), (0.06, "ffd8a8ff", "quadOut"), (0.5, "e8dcd4ff", SIO), (d, "ffffffff"))
    a.show("Hair", (0, "HairFrizz"))
    a.scale("Hair", (0, 1, 1), (0.08, 1.06, 1.14, "backOut"), (0.3, 1, 1, SIO), (d, 1, 1))
    for slot in ["Head", "Neck", "Torso", "Nose"]:
        a.color(slot, (0, "ffffffff"), (0.1, "9a8a8aff", SIO), (0.9, "9a8a8aff", SIO), (d, "ffffffff"))
    a.show("Soot", (0, "Soot"))
    a.color("Soot", (0, "ffffff00"), (0.08, "ffffffff"), (0.95, "ffffffff"), (d, "ffffff00"))
    face(a, 0, "EyesWide", "PupilsSmall", "Oh")
    face(a, 0.2, "EyesSoot", None, "Wobble")
    face(a, 0.6, "EyesClosed", None, "Cough")
    face(a, 0.9, "EyesSoot", None, "Flat")
    a.move("BrowL", (0, 0, 0.03), (0.2, 0, -0.01), (d, 0, -0.01))
    a.move("BrowR", (0, 0, 0.03), (0.2, 0, -0.01), (d, 0, -0.01))
    a.rot("BrowL", (0, 0), (0.2, 12), (d, 12))
    a.rot("BrowR", (0, 0), (0.2, -12), (d, -12))
    for slot, delay, dx in [("Smoke1", 0.05, -0.1), ("Smoke2", 0.25, 0.1)]:
        a.show(slot, (0, None), (delay, "Smoke"))
        a.move(slot, (delay, 0, 0, "quadOut"), (delay + 0.8, dx, 0.35))
        a.scale(slot, (delay, 0.8, 0.8, "quadOut"), (delay + 0.8, 2.2, 2.2))
        a.color(slot, (delay, "ffffffcc"), (delay + 0.6, "ffffff99"), (delay + 0.8, "ffffff00"))
    a.show("BreathL", (0, None), (0.62, "Smoke"))
    a.move("BreathL", (0.62, 0, 0, "quadOut"), (1.1, -0.1, -0.05))
    a.scale("BreathL", (0.62, 0.3, 0.3, "quadOut"), (1.1, 1.0, 1.0))
    a.color("BreathL", (0.62, "ffffffff"), (0.9, "ffffffaa"), (1.1, "ffffff00"))
    return a


def eat_health():
    # The pepper goes in with a chomp, two chews, the heat climbs in red and steam blows from the ears, a grin.
    d = 1.0
    a = Anim(d)
    a.show("Pepper", (0, "Pepper"), (0.2, None))
    a.move("Pepper", (0, 0.24, -0.06, "quadIn"), (0.18, 0.02, 0))
    a.scale("Pepper", (0, 1.5, 1.5), (0.18, 1.0, 1.0))
    a.rot("Pepper", (0, -30), (0.18, 0))
    a.move("Bust", (0, 0, 0, "quadOut"), (0.12, 0, 0.015, "quadIn"), (0.2, 0, -0.01, SIO), (0.55, 0, 0.025, "backOut"), (0.8, 0, 0, SIO), (d, 0, 0))
    a.scale("Bust", (0, 1, 1), (0.12, 0.98, 1.03, "quadIn"), (0.2, 1.03, 0.97), (0.3, 0.99, 1.01), (0.4, 1.03, 0.97), (0.55, 0.96, 1.06, "backOut"), (0.8, 1, 1, SIO), (d, 1, 1))
    a.rot("Head", (0, 0), (0.12, 6, "quadIn"), (0.2, -3), (0.3, 2), (0.4, -3), (0.55, 0, SIO), (d, 0))
    a.scale("Mouth", (0, 1, 1), (0.2, 1.1, 0.8), (0.3, 1, 1.1), (0.4, 1.1, 0.8), (0.5, 1, 1))
    face(a, 0, "EyesWide", "Pupils", "Chomp")
    face(a, 0.2, "EyesClosed", None, "Chew")
    face(a, 0.5, "EyesWide", "PupilsSmall", "Fire")
    face(a, 0.8, "Eyes", "Pupils", "Grin")
    a.show("Flame", (0, None), (0.5, "Flame"), (0.78, None))
    a.scale("Flame", (0.5, 0.4, 0.4, "backOut"), (0.62, 1.2, 1.2), (0.78, 0.9, 0.9))
    for slot in ["Head", "Neck", "Nose"]:
        a.color(slot, (0, "ffffffff"), (0.45, "ffffffff", "quadIn"), (0.6, "ff8a7aff", SIO), (0.85, "ff9a8aff", SIO), (d, "ffffffff"))
    a.color("Back", (0, "ffffffff"), (0.5, "ffffffff"), (0.6, "ffc0a0ff", SIO), (d, "ffffffff"))
    a.show("Blush", (0, None), (0.5, "Blush"), (0.95, None))
    for slot in ["SteamL", "SteamR"]:
        sx = -1 if slot == "SteamL" else 1
        a.show(slot, (0, None), (0.5, "Steam"))
        a.move(slot, (0.5, 0, 0, "quadOut"), (d, sx * 0.12, 0.1))
        a.scale(slot, (0.5, 0.4, 0.4, "backOut"), (0.65, 1.1, 1.1), (d, 1.4, 1.4))
        a.color(slot, (0.5, "ffffffff"), (0.85, "ffffffcc"), (d, "ffffff00"))
    return a


def stun():
    # Knocked silly: a wobble, the head rolls round in a slow circle, stars orbit above, and a shake clears it.
    d = 1.5
    a = Anim(d)
    a.rot("Bust", (0, 0, SIO), (0.2, 5, SIO), (0.55, -5, SIO), (0.9, 5, SIO), (1.25, -3, "quadOut"), (1.35, 2), (1.42, -2), (d, 0))
    a.move("Bust", (0, 0, 0, "quadOut"), (0.1, 0, -0.03, SIO), (1.25, 0, -0.02, "quadOut"), (1.35, 0, 0.015, SIO), (d, 0, 0))
    a.rot("Head", (0, 0, SIO), (0.35, 8, SIO), (0.7, -8, SIO), (1.05, 8, SIO), (1.25, 0), (1.3, -8), (1.35, 8), (1.4, -5), (d, 0))
    a.rot("Hair", (0, 0, SIO), (0.4, -6, SIO), (0.75, 6, SIO), (1.1, -4, SIO), (d, 0))
    face(a, 0, "EyesDizzy", None, "Wobble")
    face(a, 1.25, "EyesClosed", None, "Flat")
    face(a, 1.42, "Eyes", "Pupils", "Worry")
    a.color("Back", (0, "ffffffff"), (0.1, "e0d0ffff", SIO), (1.2, "e0d0ffff", SIO), (d, "ffffffff"))
    # Stars on an ellipse round the crown, a third of a turn apart.
    steps = 16
    for i, slot in enumerate(["StarA", "StarB", "StarC"]):
        a.show(slot, (0, "Star"), (1.25, None))
        for k in range(steps + 1):
            t = 1.25 * k / steps
            ang = 2 * math.pi * (k / steps * 1.5 + i / 3)
            x, y = math.cos(ang) * 0.3, math.sin(ang) * 0.07
            a.move(slot, (t, x, y))
            depth = 0.75 + 0.3 * math.sin(ang)
            a.scale(slot, (t, depth, depth))
        a.rot(slot, (0, 0), (1.25, 360 * 2))
    return a


def fall():
    # Falling away: the hero shrinks into the shaft, screaming, hair blown up, wind lines rushing past.
    d = 0.5
    a = Anim(d)
    a.scale("Bust", (0, 0.88, 0.88, SIO), (0.25, 0.8, 0.82, SIO), (d, 0.88, 0.88))
    a.rot("Bust", (0, -3, SIO), (0.25, 3, SIO), (d, -3))
    a.move("Hair", (0, 0, 0.04), (0.12, 0, 0.06), (0.25, 0, 0.04), (0.37, 0, 0.06), (d, 0, 0.04))
    a.scale("Hair", (0, 1, 1.1), (0.12, 1.02, 1.16), (0.25, 1, 1.1), (0.37, 1.02, 1.16), (d, 1, 1.1))
    a.rot("TailA", (0, 60), (0.12, 70), (0.25, 60), (0.37, 72), (d, 60))
    a.rot("TailB", (0, 20), (0.12, 10), (0.25, 20), (0.37, 8), (d, 20))
    a.move("BrowL", (0, 0, 0.04), (d, 0, 0.04))
    a.move("BrowR", (0, 0, 0.04), (d, 0, 0.04))
    a.rot("BrowL", (0, -10), (d, -10))
    a.rot("BrowR", (0, 10), (d, 10))
    a.scale("Mouth", (0, 1, 1.1), (0.06, 1.06, 0.95), (0.12, 1, 1.12), (0.18, 1.06, 0.95), (0.25, 1, 1.1), (0.31, 1.06, 0.95), (0.37, 1, 1.12), (0.43, 1.06, 0.95), (d, 1, 1.1))
    face(a, 0, "EyesWide", "PupilsSmall", "Scream")
    a.show("Lines", (0, "Lines"))
    a.move("Lines", (0, 0, -0.06), (d, 0, 0.06))
    a.color("Lines", (0, "ffffff00"), (0.1, "ffffffcc"), (0.4, "ffffffcc"), (d, "ffffff00"))
    a.color("Back", (0, "d8d0ffff"), (d, "d8d0ffff"))
    return a


ANIMATIONS = {
    "HUDPortraitIdle": idle,
    "HUDPortraitExhausted": exhausted,
    "HUDPortraitDamaged": damaged,
    "HUDPortraitElectrocution": electrocution,
    "HUDPotraitBurned": burned,
    "HUDPortraitEatHealth": eat_health,
    "HUDPortraitStun": stun,
    "HUDPortraitFall": fall,
}


def hero_bone(rig, name):
    return next(b for b in rig["bones"] if b["name"] == name)


def rig_file(hero_rig):
    def copy(name, parent, **extra):
        b = {k: v for k, v in hero_bone(hero_rig, name).items() if k not in ("name", "parent")}
        b.update(extra)
        return {"name": name, "parent": parent, **b}

    bones = [
        {"name": "root"},
        {"name": "Lines", "parent": "root"},
        {"name": "Bust", "parent": "root", "y": BUST_Y, "scaleX": BUST_SCALE, "scaleY": BUST_SCALE},
        {"name": "Torso", "parent": "Bust"},
        {"name": "ZapA", "parent": "Bust", "x": -0.42, "y": 0.3},
        {"name": "ZapB", "parent": "Bust", "x": 0.44, "y": 0.55},
        copy("Head", "Torso"),
        copy("Face", "Head"),
        copy("Pupils", "Face"),
        copy("BrowL", "Face"),
        copy("BrowR", "Face"),
        copy("Mouth", "Face"),
        copy("Flame", "Mouth"),
        {"name": "Pepper", "parent": "Mouth", "x": 0.02},
        {"name": "Soot", "parent": "Face", "y": 0.02},
        copy("Hair", "Head"),
        # Tails and veils pulled in and shortened, so they stay inside the frame.
        copy("TailA", "Head", x=-0.27, scaleX=0.8, scaleY=0.8),
        copy("TailB", "TailA"),
        {"name": "Crown", "parent": "Head", "y": 0.72},
        {"name": "StarA", "parent": "Crown"},
        {"name": "StarB", "parent": "Crown"},
        {"name": "StarC", "parent": "Crown"},
        {"name": "SteamL", "parent": "Head", "x": -0.4, "y": 0.24},
        {"name": "SteamR", "parent": "Head", "x": 0.4, "y": 0.24},
        {"name": "Smoke1", "parent": "Head", "x": -0.12, "y": 0.62},
        {"name": "Smoke2", "parent": "Head", "x": 0.14, "y": 0.64},
        {"name": "Sweat", "parent": "Head", "x": 0.3, "y": 0.42},
        {"name": "BreathL", "parent": "Mouth", "x": -0.1, "y": -0.02},
    ]
    slot = lambda name, bone, att=None: {"name": name, "bone": bone, **({"attachment": att} if att else {})}  # noqa: E731
    slots = [
        slot("Back", "root", "Back"),
        slot("Lines", "Lines"),
        slot("TailB", "TailB", "BandTailB"),
        slot("TailA", "TailA", "BandTailA"),
        slot("Torso", "Torso", "Torso"),
        slot("Neck", "Head", "Neck"),
        slot("Rim", "root", "Rim"),
        slot("Head", "Head", "Head"),
        slot("Hair", "Hair", "Hair"),
        slot("Band", "Head", "Band"),
        slot("Fringe", "Head", "Fringe"),
        slot("XRayHead", "Head"),
        slot("Blush", "Face"),
        slot("Soot", "Soot"),
        slot("Eyes", "Face", "Eyes"),
        slot("Pupils", "Pupils", "Pupils"),
        slot("BrowL", "BrowL", "Brow"),
        slot("BrowR", "BrowR", "Brow"),
        slot("Nose", "Face", "Nose"),
        slot("Mouth", "Mouth", "Smile"),
        slot("MouthOver", "Mouth"),
        slot("Flame", "Flame"),
        slot("Pepper", "Pepper"),
        slot("BreathL", "BreathL"),
        slot("Sweat", "Sweat"),
        slot("SteamL", "SteamL"),
        slot("SteamR", "SteamR"),
        slot("Smoke1", "Smoke1"),
        slot("Smoke2", "Smoke2"),
        slot("ZapA", "ZapA"),
        slot("ZapB", "ZapB"),
        slot("StarA", "StarA"),
        slot("StarB", "StarB"),
        slot("StarC", "StarC"),
    ]
    shared = hero_rig["skins"]["default"]
    default = {s: shared[s] for s in ["Eyes", "Pupils", "Mouth", "MouthOver", "Flame", "Blush", "Pepper", "Sweat",
                                      "SteamL", "SteamR", "Smoke1", "Smoke2", "StarA", "StarB", "StarC", "ZapA",
                                      "ZapB", "XRayHead"]}
    default["Back"] = {"Back": {"sprite": "PortraitBack"}}
    default["Rim"] = {"Rim": {"sprite": "PortraitRim"}}
    for star in ["StarA", "StarB", "StarC"]:
        default[star] = {"Star": {"sprite": "HeroStar", "scaleX": 1.35, "scaleY": 1.35}}
    default["Lines"] = {"Lines": {"sprite": "PortraitSpeedLines"}}
    default["Soot"] = {"Soot": {"sprite": "PortraitSoot"}}
    default["BreathL"] = {"Breath": {"sprite": "PortraitBreath"}, "Smoke": {"sprite": "HeroSmoke", "scaleX": 0.6, "scaleY": 0.6}}
    skins = {"default": default}
    for hero in HEROES:
        skin = {s: hero_rig["skins"][hero][s] for s in HEAD_SLOTS if s in hero_rig["skins"][hero]}
        skin["Back"] = {"Back": {"sprite": "PortraitBack" + hero}}
        skin["Rim"] = {"Rim": {"sprite": "PortraitRim" + hero}}
        skins[hero] = skin
    return {
        "bones": bones,
        "slots": slots,
        "skins": skins,
        "animations": {name: make().data() for name, make in ANIMATIONS.items()},
    }


def write_rig(hero_rig):
    rig = rig_file(hero_rig)
    head = ("// The hero's portrait at the HUD's top-left corner: a framed head and shoulders about 1 x 1, the root at\n"
            "// the frame's centre. Each hero's skin places that hero's own head, hair and hat sprites as the hero rig\n"
            "// does, inside a frame tinted in the hero's colour; faces and effects are shared. Written by\n"
            "// tools/PortraitArt/make.py: change it there.\n")
    lines = [head + "{"]
    keys = list(rig)
    for i, k in enumerate(keys):
        comma = "," if i < len(keys) - 1 else ""
        if isinstance(rig[k], list):
            items = ",\n".join("    " + json.dumps(x) for x in rig[k])
            lines.append(f'  "{k}": [\n{items}\n  ]{comma}')
        else:
            items = ",\n".join(f'    "{n}": {json.dumps(v)}' for n, v in rig[k].items())
            lines.append(f'  "{k}": {{\n{items}\n  }}{comma}')
    lines.append("}\n")
    write(RIG_OUT, "\n".join(lines))


# --- height-bar markers ------------------------------------------------------------------------------------------

def mat_mul(a, b):
    """Affine matrices as (a, b, c, d, e, f): x' = a x + c y + e, y' = b x + d y + f."""
    return (a[0] * b[0] + a[2] * b[1], a[1] * b[0] + a[3] * b[1],
            a[0] * b[2] + a[2] * b[3], a[1] * b[2] + a[3] * b[3],
            a[0] * b[4] + a[2] * b[5] + a[4], a[1] * b[4] + a[3] * b[5] + a[5])


def local(x=0.0, y=0.0, rotation=0.0, sx=1.0, sy=1.0):
    r = math.radians(rotation)
    c, s = math.cos(r), math.sin(r)
    return (c * sx, s * sx, -s * sy, c * sy, x, y)


def bone_world(rig, name):
    if name == "Head":
        return local()  # the head's own frame is the icon's
    b = hero_bone(rig, name)
    m = local(b.get("x", 0), b.get("y", 0), b.get("rotation", 0), b.get("scaleX", 1), b.get("scaleY", 1))
    return mat_mul(bone_world(rig, b["parent"]), m)


class Part:
    def __init__(self, sprite):
        text = open(find_svg(sprite)).read()
        root = re.search(r"<svg\b[^>]*>", text).group(0)
        vb = [float(v) for v in re.search(r'viewBox="([^"]+)"', root).group(1).split()]
        k = float(re.search(r'data-units-per-px="([^"]+)"', root).group(1))
        px, py = (float(v) for v in re.search(r'data-pivot="([^"]+)"', root).group(1).split())
        self.k = k
        self.pivot = (vb[0] + px * vb[2], vb[1] + vb[3] - py * vb[3])
        body = text[text.index(root) + len(root):text.rindex("</svg>")]
        body = re.sub(r"<!--.*?-->", "", body, flags=re.S)
        ids = re.findall(r'id="([^"]+)"', body)
        for old in ids:
            new = f"{sprite}-{old}"
            body = body.replace(f'id="{old}"', f'id="{new}"').replace(f"url(#{old})", f"url(#{new})") \
                .replace(f'href="#{old}"', f'href="#{new}"')
        self.body = body.strip()


def marker_svg(hero_rig, hero, extra_life):
    """The hero's head flattened from its own sprites on a disc of the hero's colour, as the portrait shows it."""
    skin, shared = hero_rig["skins"][hero], hero_rig["skins"]["default"]
    size = 0.46
    px_per_unit = 100.0
    head_scale = 0.43
    # Icon space: y down, px; the head bone sits below the middle so the hair fits.
    centre = (size * px_per_unit / 2, size * px_per_unit / 2)
    head_at = (centre[0], centre[1] + 10)
    view = (head_scale * px_per_unit, 0, 0, -head_scale * px_per_unit, head_at[0], head_at[1])
    parts = []
    order = [("TailB", "BandTailB", "TailB"), ("TailA", "BandTailA", "TailA"), ("Head", "Head", None), ("Hair", "Hair", "Hair"),
             ("Band", "Band", None), ("Fringe", "Fringe", None), ("Eyes", "Eyes", "Face"), ("Pupils", "Pupils", "Pupils"),
             ("BrowL", "Brow", "BrowL"), ("BrowR", "Brow", "BrowR"), ("Nose", "Nose", "Face"), ("Mouth", "Smile", "Mouth")]
    for slot, att, bone in order:
        entry = (skin.get(slot) or {}).get(att, "missing") if slot in skin else shared.get(slot, {}).get(att)
        if entry in (None, "missing"):
            continue
        bw = bone_world(hero_rig, bone) if bone else local()
        am = local(entry.get("x", 0), entry.get("y", 0), entry.get("rotation", 0), entry.get("scaleX", 1), entry.get("scaleY", 1))
        p = Part(entry.get("sprite", att))
        # Sprite px -> attachment units (y up), then through the bone into the head's frame, then into the icon.
        to_units = (p.k, 0, 0, -p.k, -p.pivot[0] * p.k, p.pivot[1] * p.k)
        m = mat_mul(view, mat_mul(bw, mat_mul(am, to_units)))
        parts.append(f'  <g transform="matrix({" ".join(f"{v:.4f}" for v in m)})">\n    {p.body}\n  </g>')
    colour = COLOURS[hero]
    cx, cy = centre
    r = 17.5
    ring = ""
    heart = ""
    if extra_life:
        ring = (f'  <circle cx="{cx}" cy="{cy + 3}" r="{r + 3.5}" fill="none" stroke="{INK}" stroke-width="6"/>\n'
                f'  <circle cx="{cx}" cy="{cy + 3}" r="{r + 3.5}" fill="none" stroke="#ffc928" stroke-width="3.2"/>\n'
                f'  <path d="M{cx - 12} {cy - 15}a {r + 3.5} {r + 3.5} 0 0 1 18 -5" fill="none" stroke="#fff3b0" stroke-width="1.4" stroke-linecap="round"/>\n')
        hx, hy = cx + 14, cy + 15
        heart = (f'  <path d="M{hx} {hy + 6}C{hx - 9} {hy} {hx - 8} {hy - 7} {hx - 3.5} {hy - 6}C{hx - 1.5} {hy - 5.5} {hx} {hy - 4} {hx} {hy - 3}'
                 f'C{hx} {hy - 4} {hx + 1.5} {hy - 5.5} {hx + 3.5} {hy - 6}C{hx + 8} {hy - 7} {hx + 9} {hy} {hx} {hy + 6}Z" '
                 f'fill="#e8364e" stroke="{INK}" stroke-width="1.8" stroke-linejoin="round"/>\n'
                 f'  <circle cx="{hx - 3.5}" cy="{hy - 3}" r="1.3" fill="#ffb3bd"/>\n')
    kind = "with a checkpoint: a gold ring and a heart for the life in hand" if extra_life else "on the height bar"
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size * px_per_unit:g} {size * px_per_unit:g}" '
            f'data-size="{size} {size}" data-pivot="0.5 0.5" data-density="hud">\n'
            f'  <!-- {hero}\'s marker {kind}: the portrait\'s head, flattened from the hero\'s own sprites. '
            f'Written by tools/PortraitArt/make.py. -->\n'
            f'  <circle cx="{cx}" cy="{cy + 4.5}" r="{r + 1.5}" fill="{INK}"/>\n'
            f'  <circle cx="{cx}" cy="{cy + 3}" r="{r}" fill="{colour}" stroke="{INK}" stroke-width="3"/>\n'
            f'  <path d="M{cx - 12} {cy - 4}a 13 13 0 0 1 22 -6" fill="none" stroke="#ffffff" stroke-width="2" stroke-linecap="round" opacity="0.4"/>\n'
            f'{ring}' + "\n".join(parts) + f"\n{heart}</svg>\n")


def write_markers(hero_rig):
    for hero in HEROES:
        write(os.path.join(MARKER_ART, f"HUDHeightBarHero{hero}Indicator.svg"), marker_svg(hero_rig, hero, False))
        write(os.path.join(MARKER_ART, f"HUDHeightBarExtraLifeHero{hero}Indicator.svg"), marker_svg(hero_rig, hero, True))


def main():
    hero_rig = read_hero_rig()
    frame_art()
    effect_art()
    write_rig(hero_rig)
    write_markers(hero_rig)


if __name__ == "__main__":
    main()
