"""The caged prisoner: the hero's own skeleton and skins (read from the hero rig) inside a cage."""
import json
import os
import re
from art import *

F = "prisoner"
BAR, BAR_SHADE, BAR_LIGHT = "#8e9bb3", "#5b6780", "#c9d3e6"
FRAME, FRAME_SHADE = "#5a4a6e", "#3a2e4c"


def hero_rig():
    text = open(os.path.join(RIGS, "Hero.json")).read()
    return json.loads(re.sub(r"^\s*//.*$", "", text, flags=re.M))


def sprites():
    # Drawing units are 0.01; the cage stands on the pivot, 1.2 wide and 1.9 tall.
    w, h = 60, 190
    back = [shaded(f"M{-w} -8H{w}V0H{-w}Z", "#3b3350", line=LINE)]
    for x in range(-46, 50, 23):
        back.append(fill(f"M{x - 3} -180H{x + 3}V-8H{x - 3}Z", "#4a4360"))
    back.append(fill(f"M{-w + 4} -184H{w - 4}V-176H{-w + 4}Z", "#3b3350"))
    svg(F, "PrisonerCageBack", (-w - 4, -h - 2, 2 * w + 8, h + 6), (0, 0), "\n".join(back),
        "The back bars and floor of the cage, behind the prisoner; pivot on the floor's middle.")

    def frame_part(y0, y1):
        return shaded(f"M{-w} {y0}H{w}V{y1}H{-w}Z", FRAME, (FRAME_SHADE, f"M{-w} {(y0 + y1) / 2}H{w}V{y1}H{-w}Z"),
                      ("#7d6a96", f"M{-w + 4} {y0 + 2}H{w - 4}V{y0 + 4}H{-w + 4}Z"), line=LINE)

    top = [frame_part(-190, -174)]
    top.append(shaded("M-20 -200C-20 -212 20 -212 20 -200L22 -190H-22Z", FRAME, (FRAME_SHADE, "M6 -214H26V-188H6Z"), line=LINE))
    top.append(f'  <circle cx="0" cy="-214" r="8" fill="none" stroke="{INK}" stroke-width="7"/>')
    top.append(f'  <circle cx="0" cy="-214" r="8" fill="none" stroke="{BAR}" stroke-width="3"/>')
    top.append("".join(circle(x, -182, 2.4, "#2a2238", 0) for x in range(-50, 60, 20)))
    svg(F, "PrisonerCageTop", (-w - 4, -226, 2 * w + 8, 56), (0, 0), "\n".join(top),
        "The cage's roof with its hanging ring; pivot on the floor's middle, like the rest of the cage.")
    bottom = [frame_part(-14, 0)]
    bottom.append("".join(circle(x, -7, 2.4, "#2a2238", 0) for x in range(-50, 60, 20)))
    svg(F, "PrisonerCageBottom", (-w - 4, -18, 2 * w + 8, 22), (0, 0), "\n".join(bottom),
        "The cage's front floor rail; pivot on the floor's middle.")

    # The door: bars hanging from a hinge on the left post (the pivot), 1.2 wide.
    door = []
    for x in (12, 34, 86, 108):
        door.append(shaded(f"M{x - 4} -174H{x + 4}V-14H{x - 4}Z", BAR, (BAR_SHADE, f"M{x + 1} -176H{x + 6}V-12H{x + 1}Z"),
                           (BAR_LIGHT, f"M{x - 3} -172H{x - 1}V-16H{x - 3}Z"), line=3.4))
    door.append(shaded("M0 -58H120V-48H0Z", BAR_SHADE, ("#46506a", "M0 -52H120V-48H0Z"), line=3.4))
    door.append(shaded("M-6 -178H6V-10H-6Z", FRAME, (FRAME_SHADE, "M1 -180H8V-8H1Z"), line=LINE))
    door.append(shaded("M114 -178H126V-10H114Z", FRAME, (FRAME_SHADE, "M121 -180H128V-8H121Z"), line=LINE))
    svg(F, "PrisonerCageDoor", (-10, -182, 140, 176), (0, 0), "\n".join(door),
        "The cage's front: a barred door on its hinge at the left post (the pivot, 0.6 left of the cage's middle, "
        "at the floor).")
    lock = [stroke("M-8 -6C-8 -22 8 -22 8 -6", 8, INK), stroke("M-8 -6C-8 -22 8 -22 8 -6", 3.6, BAR_LIGHT),
            shaded("M-14 -8H14V14C14 18 12 20 8 20H-8C-12 20 -14 18 -14 14Z", "#ffcf3a",
                   ("#d99a16", "M4 -10H16V22H4Z"), ("#fff0a8", "M-11 -5H-7V14H-11Z"), line=LINE),
            circle(0, 3, 3.4, INK, 0), fill("M-1.6 4H1.6L2.4 12H-2.4Z", INK)]
    svg(F, "PrisonerCageLock", (-20, -28, 40, 52), (0, 0), "\n".join(lock),
        "The padlock on the cage door; pivot at its body's middle.")
    svg(F, "PrisonerHelp", (-30, -30, 60, 60), (0, 0),
        stroke("M-4 -22C-6 -6 -6 4 -4 8", 8) + "\n" + stroke("M-4 -22C-6 -6 -6 4 -4 8", 4, "#ffffff") + "\n"
        + circle(-3, 20, 5.5, "#ffffff", 3.6), "An exclamation mark that pops over the prisoner's head.")


def build():
    sprites()
    hero = hero_rig()
    r = Rig("Prisoner", """
The caged prisoner: the hero skeleton and every hero skin, copied from Hero.json by tools/EnemyArt (run it
again when a hero skin is added), inside a cage. The root is the cage floor's middle. PrisonerIdle is the caged
pose to show before the rescue; PrisonerLiberation knocks the lock off, swings the door open and lets the hero
jump for joy. The cage is 1.2 wide and 1.9 tall: a trigger of 1.2 x 1.9 centred 0.95 above the root covers it.
""")
    r.bones = [{"name": "root"}, {"name": "Cage", "parent": "root"},
               {"name": "Door", "parent": "Cage", "x": -0.6}, {"name": "Lock", "parent": "Door", "x": 1.08, "y": 0.62},
               {"name": "Help", "parent": "root", "x": 0.42, "y": 2.2},
               {"name": "Hero", "parent": "root", "y": 0.14}]
    for b in hero["bones"]:
        b = dict(b)
        if "parent" not in b:
            b["name"] = "HeroRoot"
            b["parent"] = "Hero"
        elif b["parent"] == hero["bones"][0]["name"]:
            b["parent"] = "HeroRoot"
        r.bones.append(b)
    root_name = hero["bones"][0]["name"]

    r.slot("CageBack", "Cage", "CageBack")
    for s in hero["slots"]:
        s = dict(s)
        if s["bone"] == root_name:
            s["bone"] = "HeroRoot"
        r.slots.append(s)
    r.slot("CageTop", "Cage", "CageTop")
    r.slot("CageBottom", "Cage", "CageBottom")
    r.slot("Door", "Door", "Door")
    r.slot("Lock", "Lock", "Lock")
    r.slot("Help", "Help")
    r.skins = json.loads(json.dumps(hero["skins"]))
    d = r.skins["default"]
    d["CageBack"] = {"CageBack": {"sprite": "PrisonerCageBack"}}
    d["CageTop"] = {"CageTop": {"sprite": "PrisonerCageTop"}}
    d["CageBottom"] = {"CageBottom": {"sprite": "PrisonerCageBottom"}}
    d["Door"] = {"Door": {"sprite": "PrisonerCageDoor"}}
    d["Lock"] = {"Lock": {"sprite": "PrisonerCageLock"}}
    d["Help"] = {"Help": {"sprite": "PrisonerHelp"}}

    idle = json.loads(json.dumps(hero["animations"]["Idle"]))
    a = r.anim("PrisonerIdle")
    a.a["bones"] = idle.get("bones", {})
    a.a["slots"] = idle.get("slots", {})
    dur = idle.get("duration", 2.0)
    a.duration(dur)
    # Worried, glancing out, waving for help now and then.
    a.attachment("Mouth", [(0, "Worry")])
    a.attachment("Eyes", [(0, "EyesWide"), (dur * 0.9, "EyesBlink"), (dur * 0.95, "EyesWide")])
    a.rotate("UpperArmR", [(0, 0), (dur * 0.25, 150, "quadOut"), (dur * 0.35, 130), (dur * 0.45, 150), (dur * 0.55, 130),
                           (dur * 0.7, 0), (dur, 0)])
    a.rotate("ForearmR", [(0, 0), (dur * 0.25, 20), (dur * 0.35, -20), (dur * 0.45, 20), (dur * 0.55, -10), (dur * 0.7, 0), (dur, 0)])
    a.translate("Pupils", [(0, 0, 0), (dur * 0.3, 0.02, 0.005), (dur * 0.6, 0.02, 0.005), (dur * 0.8, -0.02, 0), (dur, 0, 0)])
    a.attachment("Help", [(0, "Help"), (dur * 0.55, None)])
    a.scale("Help", [(0, 0.2, 0.2, "backOut"), (dur * 0.1, 1, 1), (dur * 0.45, 1, 1, "quadIn"), (dur * 0.55, 0.2, 0.2)])
    a.rotate("Cage", loop(dur, [-0.8, 0.8]))

    a = r.anim("PrisonerLiberation").duration(2.0)
    a.translate("Lock", [(0, 0, 0, "quadOut"), (0.12, 0.1, 0.2, "quadIn"), (0.6, 0.3, -0.7)])
    a.rotate("Lock", [(0, 0, "linear"), (0.6, -240)])
    a.color("Lock", [(0, "ffffffff"), (0.45, "ffffffff"), (0.6, "ffffff00")])
    a.scale("Door", [(0, 1, 1), (0.15, 1, 1, "quadIn"), (0.35, 0.1, 1, "quadOut"), (0.6, -0.55, 1, "backOut"), (2.0, -0.55, 1)])
    a.attachment("Mouth", [(0, "Oh"), (0.3, "Grin")])
    a.attachment("Eyes", [(0, "EyesWide"), (0.3, "EyesClosed"), (1.7, "Eyes")])
    a.attachment("Pupils", [(0, "Pupils"), (0.3, None), (1.7, "Pupils")])
    a.attachment("Sparkle", [(0, None), (0.55, "Sparkle"), (1.2, None)])
    # Two hops of joy with both arms up, then a wave goodbye.
    a.translate("Hero", [(0, 0, 0), (0.3, 0, -0.06, "quadOut"), (0.6, 0, 0.5, "quadIn"), (0.9, 0, 0, "quadOut"),
                         (1.15, 0, 0.35, "quadIn"), (1.4, 0, 0), (2.0, 0, 0)])
    a.scale("HeroRoot", [(0, 1, 1), (0.3, 1.1, 0.88, "quadOut"), (0.45, 0.94, 1.08), (0.85, 0.94, 1.06, "quadOut"),
                         (0.9, 1.1, 0.9, "quadOut"), (1.05, 0.96, 1.05), (1.4, 1.08, 0.92, "quadOut"), (1.6, 1, 1)])
    a.rotate("UpperArmL", [(0, 0), (0.3, -20), (0.45, -135, "quadOut"), (1.4, -128), (1.6, -20), (2.0, 0)])
    a.rotate("UpperArmR", [(0, 0), (0.3, 20), (0.45, 135, "quadOut"), (1.4, 128), (1.6, 140), (1.8, 160), (2.0, 140)])
    a.rotate("ForearmL", [(0, 0), (0.45, -15), (1.4, -15), (1.6, 0)])
    a.rotate("ForearmR", [(0, 0), (0.45, 15), (1.4, 15), (1.6, -20), (1.8, 20), (2.0, -20)])
    a.rotate("ThighL", [(0, 0), (0.6, -25), (0.9, 0), (1.15, -20), (1.4, 0)])
    a.rotate("ThighR", [(0, 0), (0.6, 25), (0.9, 0), (1.15, 20), (1.4, 0)])
    a.rotate("ShinL", [(0, 0), (0.6, 30), (0.9, 0), (1.15, 25), (1.4, 0)])
    a.rotate("ShinR", [(0, 0), (0.6, -30), (0.9, 0), (1.15, -25), (1.4, 0)])
    r.write()
