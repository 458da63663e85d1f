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
            s = rng.choice((13, 15, 17))
            edge = INK if colour != INK else "#000000"
            hi = lighten(colour, 0.45)
            lo = lighten(colour, -0.3)
            body = (f'  <rect x="{-s}" y="{-s}" width="{2 * s}" height="{2 * s}" rx="2.5" fill="{colour}"/>\n'
                    f'  <path d="M{-s} {s - 6}H{s}V{s}H{-s}Z M{s - 6} {-s}H{s}V{s}H{s - 6}Z" fill="{lo}"/>\n'
                    f'  <path d="M{-s + 3} {-s + 3}H{-s + 9}V{-s + 6}H{-s + 6}V{-s + 9}H{-s + 3}Z" fill="{hi}"/>\n'
                    f'  <rect x="{-s}" y="{-s}" width="{2 * s}" height="{2 * s}" rx="2.5" fill="none" stroke="{edge}" stroke-width="3.6"/>')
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
    pts = []
    k = 22
    for i in range(k):
        a = 2 * math.pi * i / k
        r = 120 * (0.78 + 0.3 * rng.random())
        if i % 3 == 0:
            r *= 1.25
        pts.append((math.cos(a) * r, math.sin(a) * r * 0.92))
    d = "M" + " ".join(
        f"Q{pts[i][0] * 1.08:.1f} {pts[i][1] * 1.08:.1f} {(pts[i][0] + pts[(i + 1) % k][0]) / 2:.1f} {(pts[i][1] + pts[(i + 1) % k][1]) / 2:.1f}"
        for i in range(k))
    start = f"{(pts[-1][0] + pts[0][0]) / 2:.1f} {(pts[-1][1] + pts[0][1]) / 2:.1f}"
    d = "M" + start + d[1:] + "Z"
    ink, ink_light = "#182022", "#2e3c42"
    parts = [fill(d, ink)]
    # Drips running down from the lower edge.
    for i in range(4):
        x = rng.uniform(-90, 90)
        top = 70 + rng.uniform(0, 30)
        ln = rng.uniform(40, 110)
        w = rng.uniform(10, 18)
        parts.append(fill(f"M{x - w:.1f} {top:.1f}V{top + ln:.1f}A{w:.1f} {w:.1f} 0 0 0 {x + w:.1f} {top + ln:.1f}V{top:.1f}Z", ink))
    for i in range(9):
        a = rng.uniform(0, 2 * math.pi)
        r = rng.uniform(150, 190)
        parts.append(circle(math.cos(a) * r, math.sin(a) * r * 0.9, rng.uniform(7, 18), ink, 0))
    parts.append(fill("M-70 -60C-50 -84 -10 -92 20 -86C-10 -78 -40 -68 -60 -46Z", ink_light))
    parts.append(fill(ell_d(-58, -30, 12, 7), "#ffffff", 0.5))
    parts.append(fill(ell_d(40, -62, 7, 4), "#ffffff", 0.4))
    svg("hud", f"InkSplat{n:02d}", (-210, -210, 420, 420), (0, 0), "\n".join(parts),
        "A blot of octopus ink across the screen, with drips and droplets; pivot at its centre.", upp=0.01)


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
