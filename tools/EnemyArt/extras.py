"""Pixel bursts of the enemies, the meteor warning sign and the ink splats."""
import json
import math
import os
import random
from art import *
import octopus
import ovni
import boss

# Colours of each enemy's own look, with how much of the figure each covers: a burst draws its pieces from these.
SETS = {
    "Jumper": (42, [("#ff5fa2", 8), ("#d5367c", 5), ("#ffa3cd", 3), ("#ffffff", 3), (INK, 3), ("#36c2e8", 1),
                    ("#ffd0e4", 1)]),
    "Ink": (24, [("#4b4fa8", 8), ("#2f317a", 5), ("#8088e0", 2), ("#ffffff", 2), (INK, 2), ("#1b2124", 3)]),
    "Explosive": (24, [("#ff7b2c", 8), ("#d44a17", 4), ("#ffbf73", 2), ("#ffd23a", 2), ("#9aa4b8", 2), (INK, 2),
                       ("#ffffff", 2), ("#ffe45c", 1)]),
    "Spikes": (24, [("#5cc04a", 8), ("#378b34", 4), ("#a3e57e", 2), ("#f3e4b6", 3), ("#d6453a", 2), ("#ffffff", 2),
                    (INK, 2)]),
    "Ovni": (46, [(ovni.HULL, 8), (ovni.HULL_SHADE, 5), (ovni.RIM, 4), ("#a678ff", 5), ("#7446d6", 3),
                  ("#8ef3ff", 3), ("#fff6a0", 2), ("#ff3fa8", 2), ("#ffffff", 2), (INK, 2), ("#5ee7ff", 2)]),
}


def lighten(hex_colour, k):
    c = [int(hex_colour[i:i + 2], 16) for i in (1, 3, 5)]
    c = [min(255, int(v + (255 - v) * k)) if k > 0 else max(0, int(v * (1 + k))) for v in c]
    return "#" + "".join(f"{v:02x}" for v in c)


def pixels():
    for name, (count, palette) in SETS.items():
        bag = [c for c, w in palette for _ in range(w)]
        rng = random.Random(name)
        # Every prefix of the set should mix the look's colours in about their share: deal them out in turns.
        order = []
        while len(order) < count:
            rng.shuffle(bag)
            order.extend(bag)
        for i in range(count):
            colour = order[i]
            s = rng.choice((19, 22, 25))
            edge = INK if colour != INK else "#000000"
            hi = lighten(colour, 0.45)
            lo = lighten(colour, -0.3)
            b = s // 3
            body = (f'  <rect x="{-s}" y="{-s}" width="{2 * s}" height="{2 * s}" rx="3" fill="{colour}"/>\n'
                    f'  <path d="M{-s} {s - b}H{s}V{s}H{-s}Z M{s - b} {-s}H{s}V{s}H{s - b}Z" fill="{lo}"/>\n'
                    f'  <path d="M{-s + 4} {-s + 4}H{-s + 4 + b}V{-s + 4 + b // 2}H{-s + 4 + b // 2}V{-s + 4 + b}H{-s + 4}Z" fill="{hi}"/>\n'
                    f'  <rect x="{-s}" y="{-s}" width="{2 * s}" height="{2 * s}" rx="3" fill="none" stroke="{edge}" stroke-width="5"/>')
            svg(os.path.join("pixels", name.lower()), f"FXEnemyPixel{name}{i + 1:02d}", (-s - 2, -s - 2, 2 * s + 4, 2 * s + 4),
                (0, 0), body, f"Piece {i + 1} of the {name.lower()}'s pixel burst, in one of its colours.")


def warning():
    tri = "M0 -52C6 -52 9 -49 12 -44L54 30C58 37 54 44 46 44L-46 44C-54 44 -58 37 -54 30L-12 -44C-9 -49 -6 -52 0 -52Z"
    inner = "M0 -34L40 34H-40Z"
    rock = ("M-12 8C-16 2 -12 -6 -4 -6C0 -12 10 -10 12 -2C18 0 18 10 12 14C8 20 -6 20 -10 14C-14 14 -16 10 -12 8Z")
    flames = "M-14 -2C-22 -14 -18 -26 -14 -34C-12 -24 -6 -22 -4 -8Z M4 -8C6 -22 12 -26 16 -36C18 -24 20 -12 14 0Z"
    body = [shaded(tri, "#ffcf3a", ("#e39b16", "M20 -30L60 40L0 40Z"), ("#fff0a8", "M-8 -40L-40 22L-30 22Z"), line=7),
            fill(inner, "#2a1a30", 0.12),
            fill(flames, "#ff7a2c"), fill("M-12 -4C-16 -12 -14 -20 -12 -26C-10 -18 -8 -16 -6 -8Z", "#ffd23a"),
            shaded(rock, "#7a4a5a", ("#4f2c3c", "M0 10H20V24H0Z"), ("#a8707f", "M-8 -2C-6 -4 -2 -4 0 -3C-3 -2 -5 0 -6 2Z"), line=4.4),
            fill("M-6 6C-4 4 0 4 2 6L0 9Z M4 10C6 8 9 9 9 12L6 13Z", "#ff7a2c"),
            stroke("M-22 26H22", 5, INK), stroke("M-14 34H14", 5, INK)]
    svg("warning", "WarningMeteor", (-62, -58, 124, 108), (0, 0), "\n".join(body),
        "The fire rock warning: a hazard sign with a burning rock, held above the hero; pivot at its centre.",
        upp=0.01)
    # A second frame with the rock glowing, for a blink.
    body[2] = fill(flames, "#ffd23a")
    body[3] = fill("M-12 -4C-16 -12 -14 -20 -12 -26C-10 -18 -8 -16 -6 -8Z", "#ffffff")
    body[0] = shaded(tri, "#ffe066", ("#f0b12a", "M20 -30L60 40L0 40Z"), ("#fff7cc", "M-8 -40L-40 22L-30 22Z"), line=7)
    svg("warning", "WarningMeteorLit", (-62, -58, 124, 108), (0, 0), "\n".join(body),
        "The fire rock warning at the bright end of its blink.", upp=0.01)


def splat(n, seed):
    rng = random.Random(seed)
    ink, ink_light = "#182022", "#34444c"
    parts = []
    # A lumpy core.
    k = 14
    pts = []
    for i in range(k):
        a = 2 * math.pi * i / k + rng.uniform(-0.1, 0.1)
        r = 105 * (0.75 + 0.45 * rng.random())
        pts.append((math.cos(a) * r, math.sin(a) * r))
    d = f"M{(pts[-1][0] + pts[0][0]) / 2:.1f} {(pts[-1][1] + pts[0][1]) / 2:.1f}" + "".join(
        f"Q{pts[i][0] * 1.1:.1f} {pts[i][1] * 1.1:.1f} {(pts[i][0] + pts[(i + 1) % k][0]) / 2:.1f} "
        f"{(pts[i][1] + pts[(i + 1) % k][1]) / 2:.1f}" for i in range(k)) + "Z"
    parts.append(fill(d, ink))
    # Splashes thrown outward: chains of shrinking blobs, the last one flung clear.
    arms = rng.randint(6, 11)
    for i in range(arms):
        a = 2 * math.pi * (i + rng.uniform(-0.3, 0.3)) / arms
        c, s_ = math.cos(a), math.sin(a)
        length = rng.uniform(130, 175)
        r, w = 85.0, rng.uniform(26, 34)
        while r < length and w > 5:
            parts.append(circle(c * r, s_ * r, w, ink, 0))
            r += w * 0.8
            w *= 0.8
        parts.append(circle(c * (r + 14), s_ * (r + 14), max(5.0, w * 1.3), ink, 0))
    for i in range(10):
        a = rng.uniform(0, 2 * math.pi)
        r = rng.uniform(150, 200)
        parts.append(circle(math.cos(a) * r, math.sin(a) * r, rng.uniform(5, 13), ink, 0))
    # Drips run down from the lower half.
    for i in range(3):
        x = rng.uniform(-80, 80)
        top = rng.uniform(40, 70)
        ln = rng.uniform(60, 120)
        w = rng.uniform(9, 15)
        parts.append(fill(f"M{x - w:.1f} {top:.1f}V{top + ln:.1f}A{w:.1f} {w:.1f} 0 0 0 {x + w:.1f} {top + ln:.1f}V{top:.1f}Z", ink))
    # A wet shine on the upper side, turned a little differently on each blot.
    turn = rng.uniform(-35, 25)
    parts.append(f'  <g transform="rotate({turn:.0f})">')
    parts.append(fill("M-72 -40C-66 -70 -30 -90 4 -88C-24 -78 -52 -62 -62 -30Z", ink_light))
    parts.append(fill(ell_d(-54, -52, 13, 7), "#ffffff", 0.45))
    parts.append(fill(ell_d(36, -70, 7, 4), "#ffffff", 0.35))
    parts.append("  </g>")
    svg("hud", f"InkSplat{n:02d}", (-210, -210, 420, 420), (0, 0), "\n".join(parts),
        "A blot of octopus ink thrown across the screen, 4.8 across, with splashes, drips and droplets; pivot at its "
        "centre.", upp=0.0115)


def clips():
    data = {"WarningMeteorBlink": {"frames": ["WarningMeteor", "WarningMeteorLit"], "fps": 6, "loop": True}}
    with open(os.path.join(CLIPS, "Enemies.json"), "w") as f:
        json.dump(data, f, indent=2)
        f.write("\n")


def build():
    pixels()
    warning()
    for i in (1, 2, 3):
        splat(i, f"splat{i}")
    clips()
