"""The rig HUDPortrait: the hero rig's head slots framed as a bust, one skin per hero, and its reaction clips."""
import json
import math
from common import *  # noqa: F403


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
