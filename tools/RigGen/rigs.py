"""Rig files for the weapons, the explosion and the boss missile. Keys are written in units and degrees; parts'
rest places come from the drawings (px, y down), so a redrawn part moves its bone with it."""

import json
import math

from guns import BAZOOKA, GATLING_FRAMES, GRIP_HANDS, GUNS, HANDS

PX = 0.01
HERO_SKINS = ["Joe", "Brox", "Bill", "Bride", "Buzz", "Clara", "Scarlock", "Vandra", "Quorvin", "Snake"]
# Level-0 reload times of each weapon, in seconds: a reload clip lasts as long as the reload itself.
RELOAD = {"Revolver": 1.0, "Uzi": 1.3, "Bazooka": 1.8, "Shotgun": 1.5, "LaserGun": 0.5, "SniperRifle": 1.2,
          "FlameThrower": 0.5, "ArcadeGun": 1.0, "Gatling": 2.3, "GrenadeLauncher": 1.5}


def units(p):
    return round(p[0] * PX, 4), round(-p[1] * PX, 4)


def r4(v):
    return round(v, 4)


class Clip:
    """One animation being keyed. Part bones are keyed as offsets from their rest places."""

    def __init__(self, duration, rests):
        self.duration = duration
        self.rests = rests
        self.bones = {}
        self.slots = {}

    def _keys(self, table, owner, prop, keys):
        table.setdefault(owner, {})[prop] = keys

    @staticmethod
    def _key(t, curve, **values):
        k = {"time": r4(t), **{n: r4(v) if isinstance(v, float) else v for n, v in values.items()}}
        if curve:
            k["curve"] = curve
        return k

    def rotate(self, bone, keys):
        out = []
        for k in keys:
            curve = k[2] if len(k) > 2 else None
            out.append(self._key(k[0], curve, value=float(k[1])))
        self._keys(self.bones, bone, "rotate", out)

    def move(self, bone, keys):
        rx, ry = self.rests.get(bone, (0.0, 0.0))
        out = []
        for k in keys:
            t, dx, dy = k[0], k[1], k[2]
            curve = k[3] if len(k) > 3 else None
            out.append(self._key(t, curve, x=float(rx + dx), y=float(ry + dy)))
        self._keys(self.bones, bone, "translate", out)

    def scale(self, bone, keys):
        out = []
        for k in keys:
            curve = k[3] if len(k) > 3 else None
            out.append(self._key(k[0], curve, x=float(k[1]), y=float(k[2])))
        self._keys(self.bones, bone, "scale", out)

    def show(self, slot, keys):
        self._keys(self.slots, slot, "attachment", [{"time": r4(t), "name": n} for t, n in keys])

    def color(self, slot, keys):
        out = []
        for k in keys:
            curve = k[2] if len(k) > 2 else None
            out.append(self._key(k[0], curve, color=k[1]))
        self._keys(self.slots, slot, "color", out)

    def json(self):
        out = {"duration": r4(self.duration), "bones": self.bones}
        if self.slots:
            out["slots"] = self.slots
        return out


def kick(c, push, lift, squash, recover, glow="Glow", flash="WeaponFlash", flash_size=1.0, flash_time=0.07):
    """The shot's punch sits in its first frame: the gun is already back and squashed when the clip starts."""
    d = c.duration
    hold = min(0.035, d * 0.3)
    c.move("Gun", [(0, -push, 0), (hold, -push, 0, "cubicOut"), (recover * 0.5, -push * 0.2, 0, "sineInOut"),
                   (recover, 0, 0)])
    c.rotate("Gun", [(0, lift), (hold, lift, "cubicOut"), (recover * 0.55, lift * 0.15, "sineInOut"), (recover, 0)])
    c.scale("Gun", [(0, 1 - squash, 1 + squash * 0.9), (hold * 0.7, 1 - squash, 1 + squash * 0.9, "quadOut"),
                    (min(0.08, d * 0.55), 1 + squash * 0.3, 1 - squash * 0.25, "sineInOut"),
                    (min(0.16, d * 0.85), 1, 1)])
    if flash:
        c.show("Flash", [(0, flash), (flash_time, None)])
        c.scale(glow, [(0, 1.25 * flash_size, 1.25 * flash_size, "quadOut"), (flash_time, 0.6 * flash_size,
                                                                               0.6 * flash_size)])


def puff(c, size, start=0.03, drift=0.22):
    """A wisp of smoke left at the muzzle, drifting forward and up as it thins."""
    d = c.duration
    c.show("Smoke", [(0, None), (start, "WeaponSmoke")])
    c.move("Puff", [(0, 0.04, 0), (start, 0.04, 0, "cubicOut"), (d, drift, drift * 0.45)])
    c.scale("Puff", [(0, 0.2 * size, 0.2 * size), (start, 0.25 * size, 0.25 * size, "cubicOut"), (d, 0.6 * size, 0.6 * size)])
    c.color("Smoke", [(0, "ffffffe0"), (d * 0.5, "ffffffc0", "quadIn"), (d, "ffffff00")])


def breath(c, lift=1.4, bob=0.006):
    """A held weapon at rest: it rises on a slow breath, sinks, then is hefted in the hand late in the loop (a dip,
    a small kick up, a settle), so it never hangs still. Heavier weapons pass a smaller lift."""
    d = c.duration
    c.rotate("Gun", [(0, 0, "sineInOut"), (d * 0.3, lift * 1.8, "sineInOut"), (d * 0.62, 0, "quadIn"),
                     (d * 0.7, -lift * 1.6, "backOut"), (d * 0.82, lift * 0.7, "sineInOut"), (d, 0)])
    c.move("Gun", [(0, 0, 0, "sineInOut"), (d * 0.3, 0, bob * 2.5, "sineInOut"), (d * 0.62, 0, 0, "quadIn"),
                   (d * 0.7, 0, -bob * 3, "backOut"), (d * 0.82, 0, bob, "sineInOut"), (d, 0, 0)])


def tilt(c, angle, t_in, t_out, settle=None):
    """Turns the gun up to work on it, and back with a small overshoot."""
    d = c.duration
    c.rotate("Gun", [(0, 0, "backOut"), (t_in, angle, "sineInOut"), (t_out, angle * 0.9, "backOut"),
                     (settle or d, 0)])


# --- per weapon ---------------------------------------------------------------------------------------------

def revolver_clips(idle, shoot, reload):
    breath(idle)
    kick(shoot, 0.05, 14, 0.14, 0.22)
    puff(shoot, 0.6, drift=0.14)
    tilt(reload, 24, 0.15, 0.8)
    # The cylinder pops up out of the frame, the rounds drop in, and it snaps home.
    reload.move("PartA", [(0, 0, 0, "quadOut"), (0.1, 0, 0, "backOut"), (0.26, 0.02, 0.11, "sineInOut"),
                          (0.66, 0.02, 0.11, "cubicIn"), (0.76, 0, 0, "backOut"), (0.84, 0, 0)])
    reload.rotate("PartA", [(0, 0), (0.1, 0, "backOut"), (0.26, 10, "sineInOut"), (0.42, -6, "sineInOut"),
                            (0.56, 8, "sineInOut"), (0.66, 0, "cubicIn"), (0.76, 0)])
    reload.show("PartB", [(0, None), (0.3, "RevolverShells"), (0.6, None)])
    reload.move("PartB", [(0, 0, 0.25), (0.3, 0, 0.25, "quadIn"), (0.6, 0.22, 0.11)])
    reload.color("PartB", [(0, "ffffffff"), (0.54, "ffffffff"), (0.6, "ffffff00")])
    reload.move("Gun", [(0, 0, 0), (0.76, 0, 0, "quadOut"), (0.8, 0, 0.02, "quadIn"), (0.86, 0, 0)])


def uzi_clips(idle, shoot, reload):
    breath(idle, 1.2)
    kick(shoot, 0.045, 8, 0.12, 0.1, flash_size=0.8, flash_time=0.05)
    tilt(reload, 18, 0.12, 1.05)
    reload.move("PartA", [(0, 0, 0, "quadIn"), (0.15, 0, 0, "quadIn"), (0.35, 0, -0.3, "stepped"),
                          (0.5, 0, -0.32, "cubicOut"), (0.8, 0, -0.02, "backOut"), (0.86, 0, 0)])
    reload.color("PartA", [(0, "ffffffff"), (0.28, "ffffffff"), (0.35, "ffffff00"), (0.5, "ffffff00"),
                           (0.56, "ffffffff")])
    reload.move("Gun", [(0, 0, 0), (0.84, 0, 0, "quadOut"), (0.88, 0, 0.025, "quadIn"), (0.94, 0, 0),
                        (1.02, 0, 0, "quadOut"), (1.08, -0.04, 0, "backOut"), (1.18, 0, 0)])


def shotgun_clips(idle, shoot, reload):
    breath(idle, 1.0)
    kick(shoot, 0.09, 16, 0.16, 0.32, flash_size=1.4, flash_time=0.09)
    puff(shoot, 1.0)
    tilt(reload, 14, 0.18, 1.25)
    reload.rotate("PartA", [(0, 0), (0.12, 0, "backOut"), (0.3, -40, "sineInOut"), (0.95, -37, "cubicIn"),
                            (1.05, 0, "backOut"), (1.12, 0)])
    reload.show("PartB", [(0, None), (0.38, "ShotgunShells"), (0.86, None)])
    reload.move("PartB", [(0, 0.02, 0.5), (0.38, 0.02, 0.5, "cubicOut"), (0.62, 0.06, 0.3, "quadIn"),
                          (0.86, 0.16, 0.22)])
    reload.color("PartB", [(0, "ffffffff"), (0.8, "ffffffff"), (0.86, "ffffff00")])
    reload.move("Gun", [(0, 0, 0), (1.05, 0, 0, "quadOut"), (1.1, -0.03, 0.03, "quadIn"), (1.2, 0, 0)])


def laser_clips(idle, shoot, reload):
    breath(idle, 1.0, 0.008)
    idle.color("Front", [(0, "ffffffff", "sineInOut"), (idle.duration / 2, "ffffff80", "sineInOut"),
                         (idle.duration, "ffffffff")])
    kick(shoot, 0.03, 4, 0.08, 0.08, flash="WeaponFlashLaser", flash_size=0.9, flash_time=0.05)
    shoot.color("Front", [(0, "ffffffff"), (0.08, "ffffffff")])
    reload.rotate("Gun", [(0, 0, "quadOut"), (0.08, 14, "sineInOut"), (0.38, 12, "backOut"), (0.5, 0)])
    reload.move("Back", [(0, 0, 0, "cubicOut"), (0.06, 0, 0, "cubicOut"), (0.16, -0.14, 0.02, "sineInOut"),
                         (0.26, -0.14, 0.02, "cubicIn"), (0.36, 0, 0, "backOut"), (0.4, 0, 0)])
    reload.color("Front", [(0, "ffffff40"), (0.36, "ffffff40"), (0.4, "ffffffff")])


def sniper_clips(idle, shoot, reload):
    breath(idle, 0.8)
    kick(shoot, 0.1, 14, 0.15, 0.36, flash_size=1.3, flash_time=0.09)
    puff(shoot, 0.9)
    tilt(reload, 16, 0.12, 1.05)
    reload.move("PartA", [(0, 0, 0, "quadIn"), (0.1, 0, 0, "quadIn"), (0.26, 0, -0.22, "stepped"),
                          (0.4, 0, -0.24, "cubicOut"), (0.6, 0, -0.01, "backOut"), (0.64, 0, 0)])
    reload.color("PartA", [(0, "ffffffff"), (0.2, "ffffffff"), (0.26, "ffffff00"), (0.4, "ffffff00"),
                           (0.44, "ffffffff")])
    reload.rotate("PartB", [(0, 0), (0.7, 0, "quadOut"), (0.78, 70, "stepped"), (0.94, 70, "quadIn"),
                            (1.0, 0)])
    reload.move("PartB", [(0, 0, 0), (0.78, 0, 0, "quadOut"), (0.86, -0.1, 0, "quadIn"), (0.94, 0, 0)])


def flame_clips(idle, shoot, reload):
    d = idle.duration
    breath(idle, 1.0, 0.008)
    for clip in (idle, reload):
        flicker(clip, 1.0)
    shoot.show("Pilot", [(0, "FlameThrowerPilot1"), (0.05, "FlameThrowerPilot0")])
    shoot.scale("Glow", [(0, 1.9, 1.5, "quadOut"), (0.12, 1, 1)])
    kick(shoot, 0.025, 3, 0.06, 0.08, flash=None)
    reload.rotate("Gun", [(0, 0, "quadOut"), (0.06, -6, "sineInOut"), (0.4, -4, "backOut"), (0.5, 0)])
    reload.move("PartA", [(0, 0, 0, "quadOut"), (0.04, 0, 0, "quadIn"), (0.16, -0.02, 0.12, "sineInOut"),
                          (0.26, -0.02, 0.12, "cubicIn"), (0.34, 0, -0.01, "backOut"), (0.4, 0, 0)])
    reload.rotate("PartA", [(0, 0), (0.04, 0, "quadIn"), (0.16, 14, "sineInOut"), (0.26, 10, "cubicIn"),
                            (0.34, 0)])
    reload.move("Gun", [(0, 0, 0), (0.33, 0, 0, "quadOut"), (0.36, 0, 0.02, "quadIn"), (0.42, 0, 0)])


def flicker(c, size):
    d = c.duration
    keys, scales, t, i = [], [], 0.0, 0
    while t < d - 0.01:
        keys.append((t, f"FlameThrowerPilot{i % 2}"))
        scales.append((t, size * (1.0 + 0.12 * (i % 3 - 1)), size * (1.0 - 0.06 * (i % 2)), "sineInOut"))
        t += 0.09 + 0.03 * (i % 2)
        i += 1
    scales.append((d, size, size))
    c.show("Pilot", keys)
    c.scale("Glow", scales)


def arcade_clips(idle, shoot, reload):
    d = idle.duration
    breath(idle, 1.6, 0.01)
    idle.color("Front", [(0, "ffffffff", "stepped"), (d * 0.5, "ffffffa0", "stepped"), (d * 0.62, "ffffffff")])
    kick(shoot, 0.05, 12, 0.22, 0.24, flash="WeaponFlashArcade", flash_size=1.1)
    shoot.color("Front", [(0, "ffffff60", "stepped"), (0.06, "ffffffff")])
    tilt(reload, 12, 0.12, 0.8)
    reload.show("Back", [(0, None), (0.12, "ArcadeGunCoin"), (0.6, None)])
    reload.move("Back", [(0, 0, 0.12), (0.12, 0, 0.12, "sineInOut"), (0.3, 0, 0.16, "quadIn"), (0.56, 0, -0.1)])
    reload.rotate("Back", [(0, 0), (0.12, 0, "sineInOut"), (0.3, 180, "quadIn"), (0.56, 360)])
    reload.scale("Gun", [(0, 1, 1), (0.56, 1, 1, "quadOut"), (0.62, 1.12, 0.86, "sineInOut"), (0.72, 0.94, 1.08,
                                                                                             "sineInOut"),
                         (0.82, 1, 1)])
    blink = []
    for i in range(6):
        blink.append((0.58 + i * 0.06, "ffffff40" if i % 2 == 0 else "ffffffff", "stepped"))
    reload.color("Front", [(0, "ffffff80", "stepped")] + blink + [(reload.duration, "ffffffff")])


def gatling_clips(idle, shoot, reload):
    breath(idle, 0.7, 0.005)
    frames = [f"GatlingBarrels{i}" for i in range(GATLING_FRAMES)]
    spin, t, step, i = [], 0.0, 1 / 60, 0
    while t < shoot.duration - 0.005:
        spin.append((t, frames[i % GATLING_FRAMES]))
        t += step
        step *= 1.12 if t > 0.1 else 1.0
        i += 1
    shoot.show("PartB", spin)
    kick(shoot, 0.025, 3, 0.07, 0.08, flash_size=0.9, flash_time=0.035)
    shoot.move("Gun", [(0, -0.03, 0.008, "quadOut"), (0.03, -0.01, -0.006, "sineInOut"), (0.08, 0, 0)])
    d = reload.duration
    tilt(reload, 10, 0.2, 2.0)
    reload.rotate("PartA", [(0, 0), (0.2, 0, "sineInOut"), (0.6, -360, "linear"), (1.4, -900, "sineInOut"),
                            (2.0, -1080)])
    turns, t, i = [], 0.0, 0
    while t < d - 0.01:
        turns.append((t, frames[i % GATLING_FRAMES]))
        t += 0.1 if (t < 0.25 or t > 1.9) else 0.05
        i += 1
    reload.show("PartB", turns)
    reload.move("Gun", [(0, 0, 0), (0.6, 0, 0.006, "sineInOut"), (1.0, 0, -0.006, "sineInOut"),
                        (1.4, 0, 0.006, "sineInOut"), (2.0, 0, 0, "quadOut"), (2.06, -0.03, 0.01, "backOut"),
                        (2.2, 0, 0)])


def grenade_clips(idle, shoot, reload):
    breath(idle, 1.2)
    kick(shoot, 0.07, 12, 0.16, 0.3, flash_size=1.2, flash_time=0.08)
    puff(shoot, 1.0)
    # Six chambers look the same every 60 degrees: the drum turns one and jumps back unseen.
    shoot.rotate("PartA", [(0, 0, "backOut"), (0.16, -60, "stepped"), (0.17, 0)])
    tilt(reload, 16, 0.14, 1.3)
    keys, beats = [(0, 0)], []
    for i in range(6):
        t0 = 0.18 + i * 0.17
        keys += [(t0, -60 * i, "backOut"), (t0 + 0.1, -60 * (i + 1))]
        beats += [(t0 + 0.02, 0, 0, "quadOut"), (t0 + 0.06, -0.012, 0.01, "quadIn"), (t0 + 0.11, 0, 0)]
    reload.rotate("PartA", keys)
    reload.move("Gun", [(0, 0, 0)] + beats)


def bazooka_clips(idle, shoot, reload):
    breath(idle, 0.8, 0.006)
    kick(shoot, 0.13, 14, 0.16, 0.45, glow="FXGlow", flash_size=1.8, flash_time=0.1)
    shoot.show("Blast", [(0, "BazookaBlast"), (0.4, None)])
    shoot.scale("Rear", [(0, 0.5, 0.5, "cubicOut"), (0.4, 1.7, 1.5)])
    shoot.move("Rear", [(0, 0, 0, "cubicOut"), (0.4, -0.25, 0.04)])
    shoot.color("Blast", [(0, "ffffffff"), (0.15, "ffffffff", "quadIn"), (0.4, "ffffff00")])
    tilt(reload, 14, 0.2, 1.45)
    reload.show("Back", [(0, None), (0.25, "BazookaRocket"), (1.1, None)])
    reload.move("Back", [(0, 1.2, 0.25), (0.25, 1.2, 0.25, "sineInOut"), (0.7, 0.86, 0.205, "quadIn"),
                         (1.05, 0.45, 0.205)])
    reload.rotate("Back", [(0, -18), (0.25, -18, "sineInOut"), (0.7, 0)])
    reload.move("Gun", [(0, 0, 0), (1.02, 0, 0, "quadOut"), (1.08, -0.05, 0.02, "backOut"), (1.25, 0, 0)])


CLIPS = {"Revolver": revolver_clips, "Uzi": uzi_clips, "Shotgun": shotgun_clips, "LaserGun": laser_clips,
         "SniperRifle": sniper_clips, "FlameThrower": flame_clips, "ArcadeGun": arcade_clips,
         "Gatling": gatling_clips, "GrenadeLauncher": grenade_clips, "Bazooka": bazooka_clips}
SHOOT_LENGTH = {"Revolver": 0.24, "Uzi": 0.12, "Shotgun": 0.38, "LaserGun": 0.1, "SniperRifle": 0.42,
                "FlameThrower": 0.12, "ArcadeGun": 0.26, "Gatling": 0.3, "GrenadeLauncher": 0.34, "Bazooka": 0.5}
IDLE_LENGTH = 1.6


# --- weapon rigs --------------------------------------------------------------------------------------------

def weapon_rig(guns, glow, part_bones, slot_bones, extra_bones=()):
    bones = [{"name": "root"}, {"name": "Gun", "parent": "root"}]
    bones += [{"name": b, "parent": "Gun"} for b in part_bones]
    bones += [{"name": glow, "parent": "Gun"}]
    bones += [{"name": b, "parent": "Gun"} for b in extra_bones]
    slots = [{"name": s, "bone": slot_bones[s]} for s in slot_bones]
    for s in slots:
        if s["name"] == GRIP:
            s["attachment"] = GRIP
    default = {GRIP: {GRIP: {"sprite": GRIP_HANDS[HERO_SKINS[0]].name}}}
    flashes = ["WeaponFlash", "WeaponFlashLaser", "WeaponFlashArcade"]
    default["Flash"] = {f: {} for f in flashes}
    if "Smoke" in slot_bones:
        default["Smoke"] = {"WeaponSmoke": {}}
    animations = {}
    for gun in guns:
        for slot, parts in gun.slots.items():
            on_gun = slot_bones[slot] == "Gun"
            for p in parts:
                # Parts on the gun's own bone are placed where they were drawn; the rest sit on their bones.
                x, y = units(p.pivot) if on_gun else (0, 0)
                default.setdefault(slot, {})[p.name] = {"x": x, "y": y} if (x or y) else {}
        rests = {glow: units(gun.muzzle)}
        if "Puff" in extra_bones:
            rests["Puff"] = units(gun.muzzle)
        for slot, bone in slot_bones.items():
            if slot in gun.slots and bone not in ("Gun", glow):
                rests[bone] = units(gun.rest(slot))
        for kind in ("Idle", "Shoot", "Reload"):
            length = {"Idle": IDLE_LENGTH, "Shoot": SHOOT_LENGTH[gun.token], "Reload": RELOAD[gun.token]}[kind]
            animations[gun.token + kind] = Clip(length, rests)
        made = {k: animations[gun.token + k] for k in ("Idle", "Shoot", "Reload")}
        CLIPS[gun.token](made["Idle"], made["Shoot"], made["Reload"])
        for clip in made.values():
            # Every clip names the weapon's parts and places the muzzle, so the one rig can show any weapon.
            for slot, parts in gun.slots.items():
                if slot not in clip.slots or "attachment" not in clip.slots[slot]:
                    shown = parts[0].name if parts[0].icon or slot == "Pilot" else None
                    clip.show(slot, [(0, shown)])
            for bone, rest in rests.items():
                if bone not in clip.bones or "translate" not in clip.bones[bone]:
                    clip.move(bone, [(0, 0, 0)])
    rig = {"bones": bones, "slots": slots, "skins": {"default": default, **{s: hero_skin(s) for s in HERO_SKINS}},
           "animations": {name: clip.json() for name, clip in animations.items()}}
    return rig


# The hand closed on the grip, over the weapon: each hero skin shows its own.
GRIP = "Grip"
GUN_SLOTS = {"Back": "Back", "Body": "Gun", "PartA": "PartA", "PartB": "PartB", "Front": "Gun", GRIP: "Gun",
             "Pilot": "Glow", "Smoke": "Puff", "Flash": "Glow"}
BAZOOKA_SLOTS = {"Blast": "Rear", "Back": "Back", "Body": "Gun", GRIP: "Gun", "Flash": "FXGlow"}


def hero_skin(hero):
    """A hero's grip hand, as large as that hero's hand is in the hero rig."""
    grip = {"sprite": GRIP_HANDS[hero].name}
    sx, sy = HANDS[hero].scale
    if (sx, sy) != (1.0, 1.0):
        grip.update(scaleX=sx, scaleY=sy)
    return {GRIP: {GRIP: grip}}


def guns_rig():
    return weapon_rig(GUNS, "Glow", ["Back", "PartA", "PartB"], GUN_SLOTS, extra_bones=["Puff"])


def bazooka_rig():
    rig = weapon_rig([BAZOOKA], "FXGlow", ["Back"], BAZOOKA_SLOTS, extra_bones=["Rear"])
    for b in rig["bones"]:
        if b["name"] == "Rear":
            b["x"], b["y"] = -0.58, 0.205
    return rig


# --- explosion ----------------------------------------------------------------------------------------------

EXPLOSION_LENGTH = 0.62
SMOKE = [(0, 0.95, 1.2), (58, 0.85, 1.0), (124, 0.95, 1.25), (185, 0.9, 1.1), (242, 0.85, 1.0), (300, 0.95, 1.2)]
BITS = [(20, 1.25), (80, 1.05), (140, 1.2), (200, 1.0), (260, 1.15), (330, 1.1)]
SPARKS = [(45, 1.05), (165, 0.95), (285, 1.0)]


def explosion_rig():
    # The game turns each blast by a random angle, so everything here flies out radially: nothing falls or rises.
    bones = [{"name": "root"}]
    slots = []
    for i in range(len(SMOKE)):
        bones.append({"name": f"Smoke{i}", "parent": "root"})
        slots.append({"name": f"Smoke{i}", "bone": f"Smoke{i}"})
    for n in ("Ring", "Fire", "Core"):
        bones.append({"name": n, "parent": "root"})
        slots.append({"name": n, "bone": n})
    for i in range(len(BITS)):
        bones.append({"name": f"Bit{i}", "parent": "root"})
        slots.append({"name": f"Bit{i}", "bone": f"Bit{i}"})
    for i in range(len(SPARKS)):
        bones.append({"name": f"Spark{i}", "parent": "root"})
        slots.append({"name": f"Spark{i}", "bone": f"Spark{i}"})
    default = {}
    for s in slots:
        sprite = {"Ring": "ExplosionRing", "Fire": "ExplosionFire", "Core": "ExplosionCore"}.get(s["name"])
        sprite = sprite or ("ExplosionSmoke" if s["name"].startswith("Smoke") else
                            "ExplosionBit" if s["name"].startswith("Bit") else "ExplosionSpark")
        default[s["name"]] = {sprite: {}}
        s["attachment"] = sprite
    d = EXPLOSION_LENGTH
    c = Clip(d, {})
    c.scale("Core", [(0, 0.35, 0.35, "cubicOut"), (0.05, 1.15, 1.15, "quadIn"), (0.2, 0.5, 0.5)])
    c.color("Core", [(0, "ffffffff"), (0.08, "ffffffff", "quadIn"), (0.2, "ffffff00")])
    c.rotate("Core", [(0, 0), (0.2, 40)])
    # Outlined shapes shrink away rather than fade, which would show their ink through the fire.
    c.scale("Fire", [(0, 0.25, 0.25, "backOut"), (0.12, 1.0, 1.0, "sineInOut"), (0.28, 0.92, 0.92, "quadIn"),
                     (0.5, 0.15, 0.15)])
    c.color("Fire", [(0, "ffffffff"), (0.42, "ffffffff", "quadIn"), (0.5, "ffffff00")])
    c.rotate("Fire", [(0, -10), (0.5, 25)])
    c.scale("Ring", [(0, 0.4, 0.4, "cubicOut"), (0.24, 2.4, 2.4)])
    c.color("Ring", [(0, "ffffffff", "quadIn"), (0.24, "ffffff00")])
    for i, (angle, reach, size) in enumerate(SMOKE):
        dx, dy = math.cos(math.radians(angle)), math.sin(math.radians(angle))
        start = 0.04 + 0.015 * i
        c.move(f"Smoke{i}", [(0, dx * 0.2, dy * 0.2), (start, dx * 0.25, dy * 0.25, "cubicOut"),
                             (d, dx * reach, dy * reach)])
        c.scale(f"Smoke{i}", [(0, 0.2, 0.2), (start, 0.5 * size, 0.5 * size, "cubicOut"),
                              (0.36, 1.2 * size, 1.2 * size, "quadIn"), (d, 0.2 * size, 0.2 * size)])
        c.color(f"Smoke{i}", [(0, "ffffff00", "stepped"), (start, "ffffffff"), (d - 0.08, "ffffffff", "quadIn"),
                              (d, "ffffff00")])
    for i, (angle, reach) in enumerate(BITS):
        dx, dy = math.cos(math.radians(angle)), math.sin(math.radians(angle))
        c.move(f"Bit{i}", [(0, dx * 0.15, dy * 0.15, "quadOut"), (d * 0.5, dx * reach * 0.8, dy * reach * 0.8),
                           (d, dx * reach, dy * reach)])
        c.rotate(f"Bit{i}", [(0, angle), (d, angle + (540 if i % 2 else -480))])
        c.scale(f"Bit{i}", [(0, 1.4, 1.4), (d, 0.8, 0.8)])
        c.color(f"Bit{i}", [(0, "ffffffff"), (d * 0.75, "ffffffff"), (d, "ffffff00")])
    for i, (angle, reach) in enumerate(SPARKS):
        dx, dy = math.cos(math.radians(angle)), math.sin(math.radians(angle))
        c.move(f"Spark{i}", [(0, dx * 0.3, dy * 0.3, "cubicOut"), (0.35, dx * reach, dy * reach)])
        c.scale(f"Spark{i}", [(0, 1.6, 1.6), (0.35, 0.4, 0.4)])
        c.color(f"Spark{i}", [(0, "ffffffff"), (0.25, "ffffffff"), (0.35, "ffffff00")])
    return {"bones": bones, "slots": slots, "skins": {"default": default}, "animations": {"Explosion01": c.json()}}


# --- missile ------------------------------------------------------------------------------------------------

def missile_rig():
    bones = [{"name": "root"}, {"name": "Body", "parent": "root"},
             {"name": "Flame", "parent": "Body", "x": -0.3, "y": 0}]
    slots = [{"name": "Flame", "bone": "Flame", "attachment": "MissileFlame0"},
             {"name": "Body", "bone": "Body", "attachment": "MissileBody"}]
    default = {"Flame": {"MissileFlame0": {}, "MissileFlame1": {}, "MissileFlameFriend0": {}, "MissileFlameFriend1": {}},
               "Body": {"MissileBody": {}, "MissileBodyFriend": {}}}
    animations = {}
    for name, body, flame, speed in (("MissileEnemy", "MissileBody", "MissileFlame", 1.0),
                                     ("MissileFriend", "MissileBodyFriend", "MissileFlameFriend", 0.7)):
        d = 0.24 * speed
        c = Clip(d, {})
        c.show("Body", [(0, body)])
        c.show("Flame", [(0, f"{flame}0"), (d * 0.25, f"{flame}1"), (d * 0.5, f"{flame}0"), (d * 0.75, f"{flame}1")])
        c.scale("Flame", [(0, 1, 1, "sineInOut"), (d * 0.25, 1.25, 0.9, "sineInOut"), (d * 0.5, 0.85, 1.05,
                                                                                        "sineInOut"),
                          (d * 0.75, 1.2, 0.92, "sineInOut"), (d, 1, 1)])
        c.rotate("Body", [(0, 0, "sineInOut"), (d / 2, 2.5, "sineInOut"), (d, 0)])
        animations[name] = c.json()
    return {"bones": bones, "slots": slots, "skins": {"default": default}, "animations": animations}


HEADERS = {
    "Guns": "Every hero weapon but the bazooka. The grip sits at the origin and the barrel points along +x; each\n"
            "// clip shows its weapon's parts and keys the muzzle bone Glow to that weapon's muzzle. Written by\n"
            "// tools/RigGen/gen.py: change the generator and run it again rather than editing this file.",
    "Bazooka": "The bazooka, on its own rig: grip at the origin, tube along +x, muzzle bone FXGlow. Written by\n"
               "// tools/RigGen/gen.py.",
    "Explosion": "A cartoon blast: a white core, a fire ball, a shock ring, smoke puffs and flying bits. At scale 1\n"
                 "// the fire ball peaks 2 units across and the smoke reaches about 2.5. Written by tools/RigGen/gen.py.",
    "Missile": "The boss's missile, nose along +x; MissileFriend is the same missile turned against the boss.\n"
               "// Written by tools/RigGen/gen.py.",
}


def dump(name, rig):
    text = json.dumps(rig, indent=None, separators=(", ", ": "))
    # One line per bone, slot and animation keeps the file readable in a diff.
    lines = ["// " + HEADERS[name], "{"]
    parts = []
    for key in ("bones", "slots"):
        items = ",\n    ".join(json.dumps(x, separators=(", ", ": ")) for x in rig[key])
        parts.append(f'  "{key}": [\n    {items}\n  ]')
    skins = ",\n    ".join(f'{json.dumps(k)}: {json.dumps(v, separators=(", ", ": "))}' for k, v in rig["skins"].items())
    parts.append(f'  "skins": {{\n    {skins}\n  }}')
    anims = ",\n    ".join(f'{json.dumps(k)}: {json.dumps(v, separators=(", ", ": "))}'
                           for k, v in rig["animations"].items())
    parts.append(f'  "animations": {{\n    {anims}\n  }}')
    lines.append(",\n".join(parts))
    lines.append("}")
    return "\n".join(lines) + "\n"


RIGS = {"Guns": guns_rig, "Bazooka": bazooka_rig, "Explosion": explosion_rig, "Missile": missile_rig}
