"""Writes the hero's walk cycle, WalkLeft and WalkRight, into assets/rigs/Hero.json (the rest of that file is kept
as it is). Run from anywhere:

    python3 tools/RigGen/walk.py

then python3 tools/EnemyArt/make.py, whose prisoner copies the hero rig.

The hero turns a quarter toward the way he walks: face and eyes slide that way, the hips narrow and both boots
point ahead. The legs are solved so each planted boot stays on the floor line while it slides back under him
(heel strike, flat, toe-off), and the lifted boot swings through clear of it. The body dips after each contact and
rises as the legs pass; head, hair and headband tails follow a beat late. The free arm (HandL) swings against its
leg; the weapon arm keeps its hand where the rest pose puts it, because the weapon's grip stays there.
"""

import json
import math
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
HERO = os.path.join(ROOT, "assets", "rigs", "Hero.json")

CYCLE = 0.4          # two steps, seconds
KEYS = 20            # keys per cycle, evenly spaced
HIP_Y = 0.41 - 0.01  # thigh joints above the feet's origin in the rest pose
HIP_X = 0.088        # thigh joints either side of the middle at rest
HIP_NARROW = 0.036   # the hips seen a quarter turned
THIGH, SHIN = 0.155, 0.155
ANKLE = 0.095        # ankle above the sole
HEEL, TOE = 0.11, 0.17  # heel behind, toe ahead of the ankle
SETUP = {"Thigh": 4.4, "Shin": -3.62, "Foot": -0.78}  # rest rotations of the right leg; the left's are negated
STRIDE = 0.16        # a planted ankle goes from this far ahead of its hip to this far behind
LIFT = 0.1           # the swinging boot's highest clearance
HEEL_STRIKE, TOE_OFF = 16.0, 28.0  # degrees of the boot at contact and as it leaves
# Hip height through one step (phase 0 = a heel strikes, 0.5 = the other heel): contact, down, passing, up.
BOB = [(0.0, -0.022), (0.1, -0.045), (0.25, -0.012), (0.38, 0.004), (0.5, -0.022)]
LEAN = 4.0           # the torso leans into the walk
FACE_TURN, EYES_TURN = 0.055, 0.03
TORSO_TURN = 0.95    # the torso narrows a little, seen turned
TORSO_STEADY = 0.5  # of the dip the torso rides out; the hips and legs take it all
HEAD_LAG = 0.05      # seconds the head and hair follow the body late
# The free arm: forward (and the elbow bending) more than back, where it would cross the chest.
ARM_FORWARD, ARM_BACK, ELBOW, ELBOW_SWING = 34.0, 14.0, 10.0, 24.0
ARM_LAG = 0.06       # of a cycle
# The weapon arm's rest: shoulder on the torso, links down to the grip bone, rest angles of each.
TORSO_Y, SHOULDER = 0.02, (0.178, 0.262)
UPPER, FORE, HAND = 0.12, 0.11, 0.06
UPPER_REST, FORE_REST, HAND_REST = 9.0, -5.0, -3.0


def ease(x):
    return x * x * (3 - 2 * x)


def smooth_table(table, p):
    """Cosine-eased lookup in a table of (phase, value), phase in [0, 0.5)."""
    p = p % 0.5
    for (p0, v0), (p1, v1) in zip(table, table[1:]):
        if p0 <= p <= p1:
            u = (p - p0) / (p1 - p0)
            return v0 + (v1 - v0) * (1 - math.cos(math.pi * u)) / 2
    return table[-1][1]


def bob(p):
    return smooth_table(BOB, p)


def rotate(x, y, deg):
    r = math.radians(deg)
    return x * math.cos(r) - y * math.sin(r), x * math.sin(r) + y * math.cos(r)


def foot(p, f):
    """Ankle (x ahead of its hip, y above the floor) and boot angle for a leg at phase p (0 = its heel strikes)."""
    p %= 1.0
    if p < 0.5:  # planted: slides back under the hip
        x = STRIDE * (1 - 4 * p)
        if p < 0.08:  # heel strike rolling to flat, pivoting on the heel
            a = HEEL_STRIKE * (1 - ease(p / 0.08))
            hx, hy = rotate(-HEEL, -ANKLE, a)
            return x, -hy, f * a
        if p < 0.3:
            return x, ANKLE, 0.0
        a = -TOE_OFF * ease((p - 0.3) / 0.2)  # heel rises, pivoting on the toe
        tx, ty = rotate(TOE, -ANKLE, a)
        return x, -ty, f * a
    q = (p - 0.5) / 0.5  # swinging through
    x = -STRIDE + 2 * STRIDE * ease(q)
    start = -rotate(TOE, -ANKLE, -TOE_OFF)[1]
    end = -rotate(-HEEL, -ANKLE, HEEL_STRIKE)[1]
    base = start + (end - start) * q
    y = base + LIFT * math.sin(math.pi * q ** 0.85)
    if q < 0.45:
        a = -TOE_OFF + TOE_OFF * ease(q / 0.45)
    else:
        a = HEEL_STRIKE * ease((q - 0.45) / 0.55)
    return x, y, f * a


def solve_leg(hip_x, hip_y, ankle_x, ankle_y, f):
    """World angles of thigh and shin (0 = straight down, positive swings toward +x), knee toward f."""
    dx, dy = ankle_x - hip_x, ankle_y - hip_y
    d = math.hypot(dx, dy)
    reach = THIGH + SHIN - 1e-4
    short = max(0.0, d - reach)
    d = min(d, reach)
    base = math.degrees(math.atan2(dx, -dy))
    bend = math.degrees(math.acos((THIGH ** 2 + d ** 2 - SHIN ** 2) / (2 * THIGH * d)))
    return base + f * bend, base - f * bend, short


def weapon_arm(hips, lean, sx, sy):
    """Keys of the weapon arm that keep its hand on the grip, which stays where the rest pose puts it, while the
    torso leans and bobs: the shoulder keeps above the grip and never rises out of reach; where it dips, the wrist
    goes down behind the weapon's hand."""
    pivot = (0.0, HIP_Y + 0.01 + hips * (1 - TORSO_STEADY) + TORSO_Y)
    rest = (SHOULDER[0], HIP_Y + 0.01 + TORSO_Y + SHOULDER[1])
    grip = arm_end(rest, [UPPER_REST, UPPER_REST + FORE_REST, UPPER_REST + FORE_REST + HAND_REST])
    x, y = rotate(SHOULDER[0] * sx, SHOULDER[1] * sy, lean)
    shoulder = [pivot[0] + x, pivot[1] + y]
    # held where the grip is across, and never above it: the torso's lean and turn would carry it off sideways
    want = (rest[0], min(rest[1], shoulder[1]))
    lx, ly = rotate(want[0] - pivot[0], want[1] - pivot[1], -lean)
    shift = (lx / sx - SHOULDER[0], ly / sy - SHOULDER[1])
    shoulder = list(want)
    # two links: the upper arm, and the forearm with the hand as one
    l1 = UPPER
    end = arm_end((0.0, 0.0), [0.0, 0.0, HAND_REST], lengths=(0.0, FORE, HAND))
    l2, offset = math.hypot(*end), math.degrees(math.atan2(end[0], -end[1]))
    # a shoulder that dips takes the wrist down behind the weapon's hand rather than folding the elbow
    dx, dy = grip[0] - shoulder[0], grip[1] - rest[1]
    d = min(math.hypot(dx, dy), l1 + l2 - 1e-5)
    base = math.degrees(math.atan2(dx, -dy))
    bend = math.degrees(math.acos(max(-1.0, min(1.0, (l1 ** 2 + d ** 2 - l2 ** 2) / (2 * l1 * d)))))
    a1 = base + bend  # the elbow out to the side, away from the body
    a2 = base - math.degrees(math.acos(max(-1.0, min(1.0, (l2 ** 2 + d ** 2 - l1 ** 2) / (2 * l2 * d))))) - offset
    return a1 - lean - UPPER_REST, (a2 - a1) - FORE_REST, shift


def arm_end(start, angles, lengths=None):
    lengths = lengths or (UPPER, FORE, HAND)
    x, y = start
    for a, l in zip(angles, lengths):
        x, y = x + l * math.sin(math.radians(a)), y - l * math.cos(math.radians(a))
    return x, y


def walk(f):
    """f = -1 walks left, +1 right. Keys as {bone: {property: [(time, values...)]}}."""
    near, far = ("R", "L") if f < 0 else ("L", "R")
    phase = {near: 0.0, far: 0.5}
    side = {"L": -1, "R": 1}
    keys = {}

    def put(bone, prop, t, *values):
        keys.setdefault(bone, {}).setdefault(prop, []).append((t,) + values)

    worst = 0.0
    for i in range(KEYS + 1):
        t = CYCLE * i / KEYS
        p = t / CYCLE
        hips = bob(p)
        put("Hips", "translate", t, 0.0, hips)
        for leg in ("L", "R"):
            hx = side[leg] * (HIP_X - HIP_NARROW)
            ax, ay, boot = foot(p - phase[leg], f)
            thigh, shin, short = solve_leg(hx, HIP_Y + hips, hx + f * ax, ay, f)
            worst = max(worst, short)
            sign = side[leg]
            put("Thigh" + leg, "rotate", t, thigh - sign * SETUP["Thigh"])
            put("Shin" + leg, "rotate", t, (shin - thigh) - sign * SETUP["Shin"])
            put("Foot" + leg, "rotate", t, (boot - shin) - sign * SETUP["Foot"])
            put("Thigh" + leg, "translate", t, -sign * HIP_NARROW, 0.0)
        # both boots point ahead: the one drawn toward the back is turned round
        put("FootR" if f < 0 else "FootL", "scale", t, -1.0, 1.0)
        step = math.cos(4 * math.pi * p)  # +1 at each contact
        put("Torso", "rotate", t, -f * LEAN + f * 1.5 * step)
        put("Torso", "translate", t, 0.0, -TORSO_STEADY * hips)
        put("Torso", "scale", t, TORSO_TURN, 1.0 + 0.03 * (hips + 0.02) / 0.025)
        lag = bob(p - HEAD_LAG / CYCLE) - hips
        put("Head", "translate", t, f * 0.012, 1.2 * lag)
        put("Head", "rotate", t, -f * 3.0 - f * 120.0 * lag)
        put("Face", "translate", t, f * FACE_TURN, 0.0)
        put("Pupils", "translate", t, f * EYES_TURN, 0.0)
        put("Hair", "rotate", t, -f * 3.0 - f * 200.0 * lag)
        put("TailA", "rotate", t, -f * 8.0 + 7.0 * math.sin(4 * math.pi * p - 1.2))
        put("TailB", "rotate", t, -f * 4.0 + 9.0 * math.sin(4 * math.pi * p - 2.2))
        # the free arm swings against its own leg: forward while that leg is back
        s = -math.cos(2 * math.pi * (p - phase["L"] - ARM_LAG))
        swing = ARM_FORWARD * s if s > 0 else ARM_BACK * s
        forearm = ELBOW + ELBOW_SWING * max(0.0, s)
        put("UpperArmL", "rotate", t, f * swing)
        put("ForearmL", "rotate", t, f * forearm)
        put("HandL", "rotate", t, f * 8.0 * -math.cos(2 * math.pi * (p - phase["L"] - 2 * ARM_LAG)))
        upper, fore, lift = weapon_arm(hips, -f * LEAN + f * 1.5 * step,
                                       TORSO_TURN, 1.0 + 0.03 * (hips + 0.02) / 0.025)
        put("UpperArmR", "rotate", t, upper)
        put("UpperArmR", "translate", t, *lift)
        put("ForearmR", "rotate", t, fore)
    if worst > 0.004:
        raise SystemExit(f"walk: a planted boot falls {worst:.3f} short of the floor")
    return keys


def text(name, keys, extra):
    lines = [f'    "{name}": {{', '      "bones": {']
    bones = list(keys.items()) + [(b, v) for b, v in extra.items() if b not in keys]
    for bi, (bone, props) in enumerate(bones):
        lines.append(f'      "{bone}": {{')
        for pi, (prop, ks) in enumerate(props.items()):
            lines.append(f'        "{prop}": [')
            rows = []
            for k in ks:
                if isinstance(k, dict):
                    rows.append("          " + json.dumps(k))
                    continue
                t = round(k[0], 3)
                if prop == "rotate":
                    rows.append(f'          {{"time": {t}, "value": {round(k[1], 2)}}}')
                else:
                    rows.append(f'          {{"time": {t}, "x": {round(k[1], 4)}, "y": {round(k[2], 4)}}}')
            lines.append(",\n".join(rows))
            lines.append("        ]" + ("," if pi < len(props) - 1 else ""))
        lines.append("      }" + ("," if bi < len(bones) - 1 else ""))
    lines += ["      }", "    },"]
    return "\n".join(lines)


# Effect bones the walks place for the side the hero faces; kept as they are.
EFFECTS = ("ZapA", "ZapB", "Pepper", "Smoke1", "Smoke2", "Sweat")


def main():
    source = open(HERO, encoding="utf-8").read()
    data = json.loads(source[source.index("{"):])
    lines = source.split("\n")
    start = lines.index('    "WalkLeft": {')
    end = lines.index('    "Respawn": {')
    blocks = []
    for name, f in (("WalkLeft", -1), ("WalkRight", 1)):
        old = data["animations"][name]["bones"]
        # constant: held over the new cycle
        extra = {b: {prop: [dict(ks[0], time=0.0), dict(ks[0], time=CYCLE)] for prop, ks in v.items()}
                 for b, v in old.items() if b in EFFECTS}
        blocks.append(text(name, walk(f), extra))
    out = "\n".join(lines[:start] + blocks + lines[end:])
    json.loads(out[out.index("{"):])
    with open(HERO, "w", encoding="utf-8", newline="\n") as f:
        f.write(out)
    print("walk: WalkLeft, WalkRight")


if __name__ == "__main__":
    main()
