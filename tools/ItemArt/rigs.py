"""Skeletons of the hot pepper, the coin pig and the lava jet, and the items' frame clips.

Rig units are world units, y up, degrees counter-clockwise (see src/Engine/Rigs/RigData.cs).
"""

import json
import os

ASSETS = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "assets"))


def k(t, **values):
    key = {"time": round(t, 3)}
    key.update(values)
    return key


def rot(*pairs, curve="sineInOut"):
    return [k(t, value=v, curve=curve) for t, v in pairs]


def vec(*triples, curve="sineInOut"):
    return [k(t, x=x, y=y, curve=curve) for t, x, y in triples]


def att(*pairs):
    return [k(t, name=n) for t, n in pairs]


def col(*pairs, curve="linear"):
    return [k(t, color=c, curve=curve) for t, c in pairs]


def save(path, header, data):
    text = json.dumps(data, indent=1)
    with open(path, "w", encoding="utf-8") as out:
        out.write("".join(f"// {line}\n" for line in header) + text + "\n")


# --- hot pepper ------------------------------------------------------------------------------------------------

PEPPERS = ["HotPepper", "HotPepperBite1", "HotPepperBite2", "HotPepperEaten"]
# how far below its stem each stage reaches: a standing pepper keeps its bitten end on the dish
PEPPER_DEPTH = {"HotPepper": 0.92, "HotPepperBite1": 0.68, "HotPepperBite2": 0.46, "HotPepperEaten": 0.32}
PEPPER_LEN = 0.92   # stem top to tip
DISH_SEAT = 0.2     # where a standing pepper's tip rests above the dish's foot

WALL_SLOTS = ["wallGlow", "hook", "wallPepper", "wallHeat", "wallPuff"]
PLAT_SLOTS = ["platGlow", "dish", "platPepper", "platHeat", "platPuff"]


def pepper_rig():
    bones = [
        {"name": "root"},
        # on a wall the item sits 4.2 out, inside the wall: the pepper hangs 1.5 in from there
        {"name": "Hang", "parent": "root", "x": -1.5, "y": 0.55},
        {"name": "Swing", "parent": "Hang"},
        {"name": "HeatW", "parent": "Swing", "x": 0.24, "y": -0.2},
        {"name": "PuffW", "parent": "Swing", "y": -0.45},
        # on a platform the item sits just above the deck: the pepper stands 0.9 to the side on its dish
        {"name": "Stand", "parent": "root", "x": -0.9, "y": -0.07},
        {"name": "Bob", "parent": "Stand", "y": DISH_SEAT},
        {"name": "HeatP", "parent": "Bob", "x": 0.06, "y": PEPPER_LEN + 0.1},
        {"name": "PuffP", "parent": "Bob", "y": 0.3},
    ]
    slots = [
        {"name": "wallGlow", "bone": "Swing", "attachment": "HotPepperGlow"},
        {"name": "hook", "bone": "Hang", "attachment": "HotPepperHook"},
        {"name": "wallPepper", "bone": "Swing", "attachment": "HotPepper"},
        {"name": "wallHeat", "bone": "HeatW", "attachment": "HotPepperHeat"},
        {"name": "wallPuff", "bone": "PuffW"},
        {"name": "platGlow", "bone": "Bob", "attachment": "HotPepperGlow"},
        {"name": "dish", "bone": "Stand", "attachment": "HotPepperDish"},
        {"name": "platPepper", "bone": "Bob", "attachment": "HotPepper"},
        {"name": "platHeat", "bone": "HeatP", "attachment": "HotPepperHeat"},
        {"name": "platPuff", "bone": "PuffP"},
    ]
    skin = {
        "wallGlow": {"HotPepperGlow": {"y": -0.45}},
        "hook": {"HotPepperHook": {}},
        "wallPepper": {n: {} for n in PEPPERS},
        "wallHeat": {"HotPepperHeat": {}},
        "wallPuff": {"HotPepperPuff": {}},
        "platGlow": {"HotPepperGlow": {"y": 0.5}},
        "dish": {"HotPepperDish": {}},
        "platPepper": {n: {"sprite": n, "y": PEPPER_DEPTH[n]} for n in PEPPERS},
        "platHeat": {"HotPepperHeat": {}},
        "platPuff": {"HotPepperPuff": {}},
    }

    def shown(mode, pepper, glow=True, heat=True):
        """Attachment keys at the start: this mode's parts on, the other mode's off."""
        own, other = (WALL_SLOTS, PLAT_SLOTS) if mode == "wall" else (PLAT_SLOTS, WALL_SLOTS)
        names = {own[0]: "HotPepperGlow" if glow else None, own[1]: "HotPepperHook" if mode == "wall" else "HotPepperDish",
                 own[2]: pepper, own[3]: "HotPepperHeat" if heat else None, own[4]: None}
        slots = {s: {"attachment": att((0, n))} for s, n in names.items()}
        for s in other:
            slots[s] = {"attachment": att((0, None))}
        return slots

    def heat_rise(slots, slot, bone_keys, bone, period):
        bone_keys[bone] = {"translate": vec((0, 0, 0), (period, 0, 0.16), curve="linear"),
                           "scale": vec((0, 0.8, 0.8), (period, 1.1, 1.1), curve="linear")}
        slots[slot]["color"] = col((0, "ffffff00"), (period * 0.35, "ffffffff"), (period, "ffffff00"))

    def eat(mode):
        pep, puff_slot = ("wallPepper", "wallPuff") if mode == "wall" else ("platPepper", "platPuff")
        glow_slot = "wallGlow" if mode == "wall" else "platGlow"
        body, puff = ("Swing", "PuffW") if mode == "wall" else ("Bob", "PuffP")
        slots = shown(mode, "HotPepper", heat=False)
        slots[pep]["attachment"] = att((0, "HotPepper"), (0.12, "HotPepperBite1"), (0.24, "HotPepperBite2"),
                                       (0.36, "HotPepperEaten"))
        slots[glow_slot]["color"] = col((0, "ffffffff"), (0.3, "ffffff00"))
        slots[puff_slot] = {"attachment": att((0, None), (0.3, "HotPepperPuff"), (0.5, None)),
                            "color": col((0.3, "ffffffff"), (0.5, "ffffff00"))}
        shake = rot((0, 0), (0.06, -14), (0.12, 12), (0.18, -12), (0.24, 10), (0.3, -8), (0.36, 6), (0.5, 0), curve="linear")
        return {"duration": 0.5, "bones": {
            body: {"rotate": shake, "scale": vec((0, 1, 1), (0.1, 1.18, 0.84), (0.2, 0.9, 1.12), (0.36, 1, 1))},
            puff: {"scale": vec((0.3, 0.4, 0.4), (0.5, 1.4, 1.4), curve="cubicOut")}}, "slots": slots}

    wall_idle_slots = shown("wall", "HotPepper")
    wall_idle_slots["wallGlow"]["color"] = col((0, "ffffff90"), (0.8, "ffffffff", ), (1.6, "ffffff90"))
    wall_idle_bones = {"Swing": {"rotate": rot((0, 0), (0.4, 6), (1.2, -6), (1.6, 0))}}
    heat_rise(wall_idle_slots, "wallHeat", wall_idle_bones, "HeatW", 1.6)

    plat_idle_slots = shown("platform", "HotPepper")
    plat_idle_slots["platGlow"]["color"] = col((0, "ffffff90"), (0.6, "ffffffff"), (1.2, "ffffff90"))
    plat_idle_bones = {"Bob": {"scale": vec((0, 1, 1), (0.3, 1.07, 0.93), (0.6, 0.96, 1.05), (0.9, 1.04, 0.96), (1.2, 1, 1)),
                               "rotate": rot((0, 0), (0.3, 3), (0.9, -3), (1.2, 0))}}
    heat_rise(plat_idle_slots, "platHeat", plat_idle_bones, "HeatP", 1.2)

    animations = {
        "WallIdle": {"duration": 1.6, "bones": wall_idle_bones, "slots": wall_idle_slots},
        "WallEat": eat("wall"),
        "WallIdleEated": {"duration": 2.0, "bones": {"Swing": {"rotate": rot((0, 0), (0.5, 4), (1.5, -4), (2.0, 0))}},
                          "slots": shown("wall", "HotPepperEaten", glow=False, heat=False)},
        "PlatformIdle": {"duration": 1.2, "bones": plat_idle_bones, "slots": plat_idle_slots},
        "PlatformEat": eat("platform"),
        "PlatformIdleEated": {"duration": 2.0, "bones": {"Bob": {"rotate": rot((0, 0), (1.0, 2), (2.0, 0))}},
                              "slots": shown("platform", "HotPepperEaten", glow=False, heat=False)},
    }
    save(os.path.join(ASSETS, "rigs", "Pepper.json"), [
        "The hot pepper, on a side wall (the Wall* animations) or standing on a platform (Platform*). The item",
        "sits 4.2 out on the right wall (mirrored on the left) or 0.33 below its launch point on a platform; each",
        "animation shows its own mode's parts and hides the other's, so one rig serves both places.",
    ], {"bones": bones, "slots": slots, "skins": {"default": skin}, "animations": animations})


# --- coin pig ---------------------------------------------------------------------------------------------------

BODY_Y = 0.42   # the body's middle above the item: the pig's feet are at the item


def pig_rig():
    back = "c89aabff"   # the far legs, ear and wing sit in the body's shade
    bones = [
        {"name": "root"},
        {"name": "Body", "parent": "root", "y": BODY_Y},
        {"name": "EarBack", "parent": "Body", "x": -0.08, "y": 0.3, "rotation": 12},
        {"name": "WingBack", "parent": "Body", "x": 0.14, "y": 0.26, "rotation": 4},
        {"name": "LegFrontBack", "parent": "Body", "x": -0.16, "y": -0.26},
        {"name": "LegRearBack", "parent": "Body", "x": 0.36, "y": -0.26},
        {"name": "Tail", "parent": "Body", "x": 0.54, "y": 0.06},
        {"name": "LegFront", "parent": "Body", "x": -0.26, "y": -0.28},
        {"name": "LegRear", "parent": "Body", "x": 0.26, "y": -0.28},
        {"name": "EarFront", "parent": "Body", "x": -0.2, "y": 0.3, "rotation": -8},
        {"name": "WingFront", "parent": "Body", "x": 0.06, "y": 0.24, "rotation": -10},
    ]
    slots = [
        {"name": "earBack", "bone": "EarBack", "attachment": "CoinPigEar", "color": back},
        {"name": "wingBack", "bone": "WingBack", "attachment": "CoinPigWing", "color": back},
        {"name": "legFrontBack", "bone": "LegFrontBack", "attachment": "CoinPigLeg", "color": back},
        {"name": "legRearBack", "bone": "LegRearBack", "attachment": "CoinPigLeg", "color": back},
        {"name": "tail", "bone": "Tail", "attachment": "CoinPigTail"},
        {"name": "legFront", "bone": "LegFront", "attachment": "CoinPigLeg"},
        {"name": "legRear", "bone": "LegRear", "attachment": "CoinPigLeg"},
        {"name": "body", "bone": "Body", "attachment": "CoinPigBody"},
        {"name": "earFront", "bone": "EarFront", "attachment": "CoinPigEar"},
        {"name": "wingFront", "bone": "WingFront", "attachment": "CoinPigWing"},
    ]
    skin = {s["name"]: {s["attachment"]: {}} for s in slots}
    step = 0.4
    h = step / 2
    legs = lambda a: rot((0, a), (h, -a), (step, a))
    flap = rot((0, 24), (h / 2, -28), (h, 24), (h * 1.5, -28), (step, 24))
    flap_scale = vec((0, 1, 1), (h / 2, 1, 0.55), (h, 1, 1), (h * 1.5, 1, 0.55), (step, 1, 1))
    animations = {"Idle": {"duration": step, "bones": {
        "Body": {"translate": vec((0, 0, 0), (h / 2, 0, 0.05), (h, 0, 0), (h * 1.5, 0, 0.05), (step, 0, 0)),
                 "rotate": rot((0, -2), (h, 2), (step, -2))},
        "LegFront": {"rotate": legs(34)}, "LegRear": {"rotate": legs(-34)},
        "LegFrontBack": {"rotate": legs(-30)}, "LegRearBack": {"rotate": legs(30)},
        "WingFront": {"rotate": flap, "scale": flap_scale}, "WingBack": {"rotate": flap, "scale": flap_scale},
        "EarFront": {"rotate": rot((0, -12), (h, 14), (step, -12))}, "EarBack": {"rotate": rot((0, 10), (h, -12), (step, 10))},
        "Tail": {"rotate": rot((0, -18), (h, 22), (step, -18))},
    }}}
    save(os.path.join(ASSETS, "rigs", "Pig.json"), [
        "The coin pig: a flying piggy bank that scurries across the shaft, facing left (mirror it to go right).",
        "Idle is its scurry: legs paddling, wings beating, ears and tail flapping; its feet are at the origin.",
    ], {"bones": bones, "slots": slots, "skins": {"default": skin}, "animations": animations})


# --- lava jet ---------------------------------------------------------------------------------------------------

def lava_rig():
    flows = [f"TrapLavaWallFlow0{i}" for i in range(1, 5)]
    bones = [
        {"name": "root"},
        {"name": "Glow", "parent": "root", "x": -0.4, "y": 1.55},
        {"name": "Outlet", "parent": "root", "x": -0.4, "y": 1.47},
        {"name": "Drip1", "parent": "root", "x": -0.42, "y": -1.5},
        {"name": "Drip2", "parent": "root", "x": -0.36, "y": -1.5},
    ]
    slots = [
        {"name": "glow", "bone": "Glow", "attachment": "TrapLavaWallGlow"},
        {"name": "flow", "bone": "Outlet", "attachment": flows[0]},
        {"name": "drip1", "bone": "Drip1", "attachment": "TrapLavaWallDrop"},
        {"name": "drip2", "bone": "Drip2", "attachment": "TrapLavaWallDrop"},
    ]
    skin = {"glow": {"TrapLavaWallGlow": {}}, "flow": {n: {} for n in flows},
            "drip1": {"TrapLavaWallDrop": {}}, "drip2": {"TrapLavaWallDrop": {}}}
    t = 0.4
    animations = {"Idle": {"duration": t, "bones": {
        "Outlet": {"scale": vec((0, 1, 1), (t / 2, 1.08, 1), (t, 1, 1))},
        "Glow": {"scale": vec((0, 1, 1), (t / 2, 1.12, 1.02), (t, 1, 1))},
        "Drip1": {"translate": vec((0, 0, 0), (t, 0, -0.9), curve="quadIn"),
                  "scale": vec((0, 1, 1), (t, 0.6, 0.8), curve="linear")},
        "Drip2": {"translate": [k(0, x=0, y=-0.45, curve="quadIn"), k(0.2, x=0, y=-0.9, curve="stepped"),
                                k(0.21, x=0, y=0, curve="quadIn"), k(t, x=0, y=-0.45)]},
    }, "slots": {
        "flow": {"attachment": att(*[(i * t / 4, n) for i, n in enumerate(flows)])},
        "glow": {"color": col((0, "ffffffb0"), (t / 2, "ffffffff"), (t, "ffffffb0"))},
        "drip1": {"color": col((0, "ffffffff"), (t, "ffffff00"))},
        "drip2": {"color": [k(0, color="ffffff80"), k(0.2, color="ffffff00", curve="stepped"), k(0.21, color="ffffffff"),
                            k(t, color="ffffff80")]},
    }}}
    save(os.path.join(ASSETS, "rigs", "TrapLavaWall.json"), [
        "The lava jet on the right wall (mirror the object on the left): lava pours from the outlet of the",
        "decoration TrapLavaWallDecoration, 0.4 in front of the item, down the wall face over the 3-unit touch box.",
        "Idle loops: the stream flows (four frames), the outlet throbs, the light pulses, drops fall off the end.",
    ], {"bones": bones, "slots": slots, "skins": {"default": skin}, "animations": animations})


def clips():
    data = {
        "Coin": {"frames": ["CoinItem_{0..9}"], "fps": 12, "loop": True},
        "ChekpointTV": {"frames": ["CheckpointTV{01..04}"], "fps": 6, "loop": True},
    }
    with open(os.path.join(ASSETS, "clips", "Items.json"), "w", encoding="utf-8") as out:
        out.write(json.dumps(data, indent=2) + "\n")


def run():
    pepper_rig()
    pig_rig()
    lava_rig()
    clips()
