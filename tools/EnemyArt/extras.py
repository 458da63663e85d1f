"""Pixel bursts of the enemies, the meteor warning sign and the ink splats."""
import json
import math
import os
import random
from art import *
import octopus
import ovni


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
    pixel_bursts()
    warning()
    for i in (1, 2, 3):
        splat(i, f"splat{i}")
    clips()


# --- Pixel bursts cut from the enemies' own drawings ---------------------------------------------------------------

def part(name, folder):
    """The drawing inside a written sprite, in its own units with its pivot at the origin."""
    text = open(os.path.join(ART, folder, name + ".svg")).read()
    return text.split("-->", 1)[1].rsplit("</svg>", 1)[0]


def place(name, folder, x=0.0, y=0.0, rot=0.0, sx=1.0, sy=1.0, inner=""):
    """A part (and whatever is nested in it) at a position in its parent's world units (y up), turned and scaled."""
    return (f'<g transform="translate({x * 100:.2f} {-y * 100:.2f}) rotate({-rot:.2f}) scale({sx} {sy})">'
            + (part(name, folder) if name else "") + inner + "</g>")


def octopus_figure(look):
    tx, ty = octopus.LOOK_SHAPE[look]
    face = octopus.FACE[look]
    o = "octopus"
    tentacle = f"Octopus{look}Tentacle"
    back = "".join(place(tentacle, o, x, y, rot, tx if x > 0 else -tx, ty) for _, x, y, rot, _ in octopus.BACK)
    front = "".join(place(tentacle, o, x, y, rot, tx if x > 0 else -tx, ty) for _, x, y, rot, _ in octopus.FRONT)
    head = ""
    if look == "Spikes":
        head += part("OctopusSpikesSpikes", o)
    head += part(f"Octopus{look}Mantle", o)
    head += part("Octopus" + face["Eyes"], o)
    if face["Eyes"] not in ("EyesWide",):
        head += part("OctopusPupils", o)
    if face["Brows"]:
        head += place("Octopus" + face["Brows"], o, 0, 0.12)
    head += place("Octopus" + face["Mouth"], o, 0, -0.12)
    if look == "Explosive":
        head += place("OctopusSpark", o, 0.05, 0.64)
    body = back + place(None, o, 0, 0.6, inner=head) + front
    return place(None, o, 0, -0.5, sx=1.12, sy=1.12, inner=body)


def ovni_figure():
    v, o = "ovni", "octopus"
    jets = "".join(place("OvniJet", v, x, -0.04) for x in (-0.38, 0, 0.38))
    crew_face = part("OctopusEyesAngry", o) + part("OctopusPupils", o) + place("OctopusMouthGrin", o, 0, -0.12)
    crew = (place("OctopusOvniTentacle", o, -0.13, 0.5, -40, -0.62, 0.62)
            + place("OctopusOvniTentacle", o, 0.13, 0.5, 40, 0.62, 0.62)
            + place("OctopusOvniMantle", o, 0, 0.62, sx=0.72, sy=0.72, inner=crew_face))
    lights = "".join(place("OvniLight", v, x, 0.2 + y) for x, y in ovni.LIGHTS)
    return (jets + place("OvniDomeBack", v, 0, 0.38) + crew + place("OvniDomeGlass", v, 0, 0.38)
            + place("OvniTurret", v, 0, 0.8) + place("OvniOrb", v, 0, 1.45) + place("OvniHull", v, 0, 0.2) + lights)


def coverage(drawing, box, cols, rows):
    """How much of each grid cell the drawing covers, 0..1, rows from the top, by rasterising it."""
    import re
    import subprocess
    import tempfile
    x, y, w, h = box
    # The rasteriser at hand ignores clip paths; what they clip lies inside its shape's own fill anyway.
    drawing = re.sub(r'<g clip-path="url\(#[^)]*\)">.*?</g>', "", drawing, flags=re.S)
    with tempfile.NamedTemporaryFile("w", suffix=".svg", delete=False) as f:
        f.write(f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {w} {h}" width="{w * 2}" height="{h * 2}">'
                f'{drawing}</svg>')
        path = f.name
    out = subprocess.run(["convert", "-background", "none", path, "-alpha", "extract", "-scale", f"{cols}x{rows}!",
                          "txt:-"], capture_output=True, text=True, check=True).stdout
    os.unlink(path)
    cover = {}
    for line in out.splitlines()[1:]:
        at, rest = line.split(":", 1)
        cx, cy = (int(v) for v in at.split(","))
        cover[(cx, cy)] = int(rest.split("(")[1].split(",")[0]) / 65535
    return cover


def cut_pixels(name, drawing, box, count, what):
    """Cuts a figure into square pieces: the fullest cells first, dealt out so any run of pieces mixes the whole body."""
    x0, y0, w, h = box
    for cell in (18, 17, 16, 15, 14, 13, 12, 11, 10):
        cols, rows = int(w // cell), int(h // cell)
        cover = coverage(drawing, (x0, y0, cols * cell, rows * cell), cols, rows)
        cells = [c for c, v in cover.items() if v >= 0.4]
        if len(cells) >= count:
            break
    rng = random.Random(name)
    rng.shuffle(cells)
    folder = os.path.join("pixels", name.lower())
    for old in os.listdir(os.path.join(ART, folder)) if os.path.isdir(os.path.join(ART, folder)) else []:
        os.remove(os.path.join(ART, folder, old))
    for i, (cx, cy) in enumerate(cells[:count]):
        left, top = x0 + cx * cell, y0 + cy * cell
        body = (f'  <clipPath id="cell"><rect x="{left}" y="{top}" width="{cell}" height="{cell}"/></clipPath>\n'
                f'  <g clip-path="url(#cell)">{drawing}</g>')
        svg(folder, f"FXEnemyPixel{name}{i + 1:02d}", (left, top, cell, cell), (left + cell / 2, top + cell / 2), body,
            f"Piece {i + 1} of the {what}, cut square from its own drawing and shown a few times its size.",
            upp=0.49 / cell)


def pixel_bursts():
    for look, n in (("Jumper", 42), ("Ink", 24), ("Explosive", 24), ("Spikes", 24)):
        cut_pixels(look, octopus_figure(look), (-66, -100, 132, 160), n, f"{look.lower()} octopus")
    cut_pixels("Ovni", ovni_figure(), (-90, -160, 180, 200), 46, "flying saucer")
