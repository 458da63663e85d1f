"""The pacing octopus: one rig, four looks chosen by the animation that plays."""
import math
from art import *

F = "octopus"

LOOKS = {
    # name: base, shade, light, sucker
    "Jumper": ("#ff5fa2", "#d5367c", "#ffa3cd", "#ffd0e4"),
    "Ink": ("#5a60c8", "#383b94", "#9199f0", "#c4c9f8"),
    "Explosive": ("#ff7b2c", "#d44a17", "#ffbf73", "#ffe0a8"),
    "Spikes": ("#5cc04a", "#378b34", "#a3e57e", "#d7f5b8"),
}
# Octopuses that ride machines rather than pace: the saucer's crew and the elevator pilot.
CREW = {
    "Ovni": ("#a678ff", "#7446d6", "#d2b8ff", "#eadcff"),
    "Pilot": LOOKS["Jumper"],
    "Boss": ("#e0475e", "#ac2443", "#ff95a4", "#ffd0d8"),
}
PALETTES = {**LOOKS, **CREW}

TENTACLE = ("M-9 -6C-9.5 10 -7.5 22 -1.5 30C3.5 36.5 14.5 35.5 16.5 27C17.5 21.5 12 19.5 10 23.5"
            "C8.5 26.5 4.5 26 3.5 21.5C2.5 15 6 6 8 -6Z")


def tentacle(look):
    base, shade, light, sucker = PALETTES[look]
    body = shaded(TENTACLE, base,
                  (shade, "M8 -8C5 8 4 18 6 25C10 28 15 24 20 26L22 40L30 -8Z"),
                  (light, "M-6 -6C-7 8 -5 18 -2 24C-4 14 -4 4 -2 -6Z"))
    suck = "".join(circle(x, y, r, sucker, line=1.6) + "\n" for x, y, r in ((5.5, 4, 2.3), (4.8, 11, 2.2),
                                                                        (4.6, 18, 2), (9, 27.5, 1.7)))
    spikes = ""
    if look == "Spikes":
        spikes = "\n".join(shaded(f"M{-9 + dx} {y - 4}L{-17 + dx} {y + 1}L{-8.5 + dx} {y + 4}Z", "#f3e4b6",
                                  ("#cdb57c", f"M{-17 + dx} {y + 1}L{-8.5 + dx} {y + 4}L{-8 + dx} {y}Z"), line=2.4)
                           for dx, y in ((0, 4), (0.6, 14), (3, 23)))
    return svg(F, f"Octopus{look}Tentacle", (-22, -10, 44, 50), (0, 0), spikes + "\n" + body + "\n" + suck,
               f"One {look.lower()} tentacle, hanging from its root (the pivot) and curling out to the right.")


def mantle(look):
    base, shade, light, _ = PALETTES[look]
    parts = []
    if look == "Ink":
        # A squid's pointed mantle with two fins.
        fin_l = "M-22 -26C-36 -34 -42 -30 -44 -22C-38 -20 -30 -14 -24 -10Z"
        fin_r = "M22 -26C36 -34 42 -30 44 -22C38 -20 30 -14 24 -10Z"
        parts.append(shaded(fin_l, shade, line=LINE))
        parts.append(shaded(fin_r, shade, line=LINE))
        d = "M-30 8C-34 -14 -20 -40 0 -58C20 -40 34 -14 30 8C27 22 16 27 0 27C-16 27 -27 22 -30 8Z"
        parts.append(shaded(d, base, (shade, "M14 -50C32 -26 36 0 26 27L44 30L40 -60Z"),
                            (light, "M-14 -34C-20 -24 -23 -12 -22 -4C-16 -14 -12 -26 -8 -40Z"),
                            extra_inside='<path d="M-8 -30C-4 -34 4 -34 8 -30" fill="none" stroke="#6e76d0" '
                                         'stroke-width="3" stroke-linecap="round"/>'))
        parts.append(fill(ell_d(-6, -42, 3, 5), "#ffffff", 0.7))
        top = -62
    elif look == "Explosive":
        # A round bomb of an octopus with a steel cap and a fuse.
        parts.append(shaded("M-9 -46L9 -46L10 -31L-10 -31Z", "#9aa4b8", ("#6d7690", "M3 -48L12 -48L12 -30L4 -30Z"),
                            line=LINE))
        parts.append(stroke("M0 -47C-2 -55 6 -58 5 -64", 5.5, INK))
        parts.append(stroke("M0 -47C-2 -55 6 -58 5 -64", 2.6, "#e8c27a"))
        d = circ_d(0, 0, 35)
        band = ('<path d="M-40 -27H40V-19H-40Z" fill="#ffd23a"/>'
                '<path d="M-34 -27l8 8h7l-8 -8Z M-16 -27l8 8h7l-8 -8Z M2 -27l8 8h7l-8 -8Z M20 -27l8 8h7l-8 -8Z" '
                'fill="#2a1a30"/>'
                f'<path d="M-40 -27H40 M-40 -19H40" stroke="{INK}" stroke-width="2.2" fill="none"/>')
        parts.append(shaded(d, base, (shade, "M18 -34C40 -20 40 20 14 36L44 44L44 -40Z"),
                            (light, "M-22 -22C-18 -30 -8 -33 0 -32C-10 -28 -18 -22 -22 -14Z"),
                            extra_inside=band))
        parts.append(fill(ell_d(-20, -10, 4, 2.6), "#fff4e0", 0.8))
        top = -66
    elif look == "Ovni":
        d = "M-33 8C-36 -20 -20 -37 0 -37C20 -37 36 -20 33 8C30 21 18 27 0 27C-18 27 -30 21 -33 8Z"
        spots = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{light}"/>' for x, y, r in
                        ((-16, -24, 4.5), (12, -29, 3.2), (23, -14, 3.6)))
        for sx in (-1, 1):
            parts.append(stroke(f"M{sx * 12} -34Q{sx * 16} -48 {sx * 24} -52", 7))
            parts.append(stroke(f"M{sx * 12} -34Q{sx * 16} -48 {sx * 24} -52", 3, shade))
            parts.append(circle(sx * 24, -53, 5.5, "#7dffb0", 3.4))
        parts.append(shaded(d, base, (shade, "M18 -35C38 -16 38 10 18 28L44 34L44 -40Z"),
                            (light, "M-22 -8C-24 -16 -22 -20 -18 -22C-18 -14 -18 -10 -20 -4Z"), extra_inside=spots))
        top = -60
    elif look == "Pilot":
        # Leather flying cap with goggles pushed up.
        d = "M-33 8C-36 -20 -20 -37 0 -37C20 -37 36 -20 33 8C30 21 18 27 0 27C-18 27 -30 21 -33 8Z"
        cap = ('<path d="M-40 -12C-36 -34 -18 -44 0 -44C18 -44 36 -34 40 -12C20 -20 -20 -20 -40 -12Z" fill="#8a5a34"/>'
               '<path d="M16 -40C30 -34 38 -24 40 -12C34 -14 28 -16 22 -17C22 -26 20 -34 16 -40Z" fill="#6a4022"/>'
               f'<path d="M-40 -12C-20 -20 20 -20 40 -12" fill="none" stroke="{INK}" stroke-width="2.6"/>'
               '<path d="M0 -44V-19" stroke="#6a4022" stroke-width="2.4" fill="none"/>')
        parts.append(shaded(d, base, (shade, "M18 -35C38 -16 38 10 18 28L44 34L44 -40Z"),
                            (light, "M-24 -4C-25 -8 -23 -11 -21 -11C-20 -7 -20 -4 -22 -1Z"), extra_inside=cap))
        parts.append(stroke("M-34 -20C-20 -27 20 -27 34 -20", 6, "#3c2a22"))
        for sx in (-1, 1):
            parts.append(circle(sx * 12, -26, 9.5, "#b9c2d0", 3.6))
            parts.append(circle(sx * 12, -26, 6, "#7fe0ff", 2.4))
            parts.append(fill(ell_d(sx * 12 - 2.5, -28.5, 2.2, 1.5), "#ffffff"))
        top = -48
    elif look == "Spikes":
        d = "M-33 8C-36 -20 -20 -36 0 -36C20 -36 36 -20 33 8C30 21 18 27 0 27C-18 27 -30 21 -33 8Z"
        warts = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{shade}"/>' for x, y, r in
                        ((-18, -22, 3.4), (14, -27, 2.6), (22, -12, 3), (-25, -6, 2.2), (4, -31, 2)))
        parts.append(shaded(d, base, (shade, "M18 -34C38 -16 38 10 18 28L44 34L44 -40Z"),
                            (light, "M-20 -24C-14 -31 -6 -33 2 -33C-8 -29 -16 -22 -20 -14Z"), extra_inside=warts))
        top = -38
    else:
        d = "M-33 8C-36 -20 -20 -37 0 -37C20 -37 36 -20 33 8C30 21 18 27 0 27C-18 27 -30 21 -33 8Z"
        band = ('<path d="M-40 -25C-20 -32 20 -32 40 -25L40 -15C20 -22 -20 -22 -40 -15Z" fill="#ffffff"/>'
                '<path d="M-40 -21.5C-20 -28.5 20 -28.5 40 -21.5L40 -18.5C20 -25.5 -20 -25.5 -40 -18.5Z" fill="#36c2e8"/>'
                f'<path d="M-40 -25C-20 -32 20 -32 40 -25 M-40 -15C-20 -22 20 -22 40 -15" stroke="{INK}" '
                'stroke-width="2" fill="none"/>')
        parts.append(stroke("M30 -20C38 -24 44 -20 46 -14", 8, INK))
        parts.append(stroke("M30 -20C38 -24 44 -20 46 -14", 4, "#ffffff"))
        parts.append(stroke("M30 -18C38 -14 40 -8 38 -2", 8, INK))
        parts.append(stroke("M30 -18C38 -14 40 -8 38 -2", 4, "#ffffff"))
        parts.append(shaded(d, base, (shade, "M18 -35C38 -16 38 10 18 28L44 34L44 -40Z"),
                            (light, "M-24 -8C-24 -12 -22 -14 -20 -14C-18 -10 -18 -6 -20 -4Z"), extra_inside=band))
        parts.append(fill(ell_d(-14, -33, 5, 2.4), "#ffffff", 0.7))
        top = -40
    return svg(F, f"Octopus{look}Mantle", (-50, top - 4, 100, 35 - top), (0, 0), "\n".join(parts),
               f"The {look.lower()} octopus's head, centred on the pivot; the face sits on it.")


def spikes():
    base, shade = "#f3e4b6", "#cdb57c"
    out = []
    for i in range(9):
        a = math.radians(-180 + 22.5 * i)
        ca, sa = math.cos(a), math.sin(a)
        r0, r1, w = 26, 50 if i % 2 == 0 else 43, 8.5
        bx, by = ca * r0, sa * r0
        tx, ty = ca * r1, sa * r1
        px, py = -sa * w, ca * w
        d = f"M{bx + px:.1f} {by + py:.1f}L{tx:.1f} {ty:.1f}L{bx - px:.1f} {by - py:.1f}Z"
        tip = (f"M{tx:.1f} {ty:.1f}L{bx + ca * (r1 - r0) * 0.55 + px * 0.45:.1f} {by + sa * (r1 - r0) * 0.55 + py * 0.45:.1f}"
               f"L{bx + ca * (r1 - r0) * 0.55 - px * 0.45:.1f} {by + sa * (r1 - r0) * 0.55 - py * 0.45:.1f}Z")
        out.append(shaded(d, base, (shade, f"M{bx:.1f} {by:.1f}L{tx:.1f} {ty:.1f}L{bx - px:.1f} {by - py:.1f}Z"),
                          ("#d6453a", tip), line=3.6))
    return svg(F, "OctopusSpikesSpikes", (-56, -56, 112, 66), (0, 0), "\n".join(out),
               "The spiked octopus's crown of spikes, behind its head; pivot at the head's centre.")


def face():
    svg(F, "OctopusEyes", (-24, -14, 48, 28), (0, 0),
        ellipse(-11, 0, 8.5, 10, "#ffffff", 3.4) + "\n" + ellipse(11, 0, 8.5, 10, "#ffffff", 3.4),
        "Two eye whites; pupils go on top.")
    svg(F, "OctopusPupils", (-20, -10, 40, 20), (0, 0),
        "\n".join(circle(x, 2, 4.6, INK, 0) + "\n" + circle(x - 1.6, 0.4, 1.5, "#ffffff", 0) for x in (-10, 10)),
        "Pupils with a shine, looking ahead.")
    lid = lambda x, s: (f'<path d="M{x - 10} {-12}L{x + 10} {-12}L{x + 10} {-1 + s * 4}L{x - 10} {-1 - s * 4}Z"/>')
    svg(F, "OctopusEyesAngry", (-24, -14, 48, 28), (0, 0),
        '  <clipPath id="lo"><path d="M-30 -6L-3 2L3 2L30 -6L30 20L-30 20Z"/></clipPath>\n'
        + f'  <g clip-path="url(#lo)">{ellipse(-11, 0, 8.5, 10, "#ffffff", 3.4)}{ellipse(11, 0, 8.5, 10, "#ffffff", 3.4)}</g>\n'
        + stroke("M-20 -5.5L-2 1.5 M20 -5.5L2 1.5", 4.2),
        "Eye whites under lids lowered towards the middle: a scowl.")
    svg(F, "OctopusEyesLidded", (-24, -14, 48, 28), (0, 0),
        '  <clipPath id="ld"><path d="M-30 -1H30V20H-30Z"/></clipPath>\n'
        + f'  <g clip-path="url(#ld)">{ellipse(-11, 0, 8.5, 10, "#ffffff", 3.4)}{ellipse(11, 0, 8.5, 10, "#ffffff", 3.4)}</g>\n'
        + stroke("M-20 -1H-2 M2 -1H20", 4.2),
        "Half-closed eyes of a sly look.")
    svg(F, "OctopusEyesWide", (-26, -16, 52, 32), (0, 0),
        ellipse(-11.5, -1, 10, 12, "#ffffff", 3.4) + "\n" + ellipse(11.5, -1, 10, 12, "#ffffff", 3.4) + "\n"
        + circle(-10.5, 0, 2.8, INK, 0) + "\n" + circle(10.5, 0, 2.8, INK, 0),
        "Eyes wide with fright, tiny pupils drawn in.")
    svg(F, "OctopusEyesClosed", (-24, -14, 48, 28), (0, 0), stroke("M-19 1Q-11 5 -3 1 M3 1Q11 5 19 1", 4),
        "Eyes shut in a blink.")
    svg(F, "OctopusEyesHurt", (-24, -14, 48, 28), (0, 0), stroke("M-19 -7L-5 0L-19 7 M19 -7L5 0L19 7", 4.2),
        "Eyes squeezed shut by a hit.")
    svg(F, "OctopusEyesX", (-24, -14, 48, 28), (0, 0),
        stroke("M-17 -6L-5 6 M-17 6L-5 -6 M17 -6L5 6 M17 6L5 -6", 4.4), "Crossed-out eyes: knocked out.")
    svg(F, "OctopusBrowsAngry", (-26, -10, 52, 20), (0, 0),
        stroke("M-21 -5L-5 2 M21 -5L5 2", 5.5), "Brows pulled down towards the middle.")
    svg(F, "OctopusBrowsWorried", (-26, -10, 52, 20), (0, 0),
        stroke("M-20 3L-6 -4 M20 3L6 -4", 5), "Brows raised in the middle.")
    mouths = {
        "OctopusMouthGrin": ('  <path d="M-12 -3Q0 2 12 -3Q10 9 0 9Q-10 9 -12 -3Z" fill="#7a1838" stroke="%s" stroke-width="3.4" stroke-linejoin="round"/>\n'
                             '  <path d="M-10 -1.5Q0 2.5 10 -1.5L9 2Q0 5 -9 2Z" fill="#ffffff"/>' % INK,
                             "A wide toothy grin."),
        "OctopusMouthSmirk": (stroke("M-9 0Q0 5 10 -3", 3.8) + "\n" + stroke("M9 -5L11 -1", 3), "A sly lopsided smile."),
        "OctopusMouthWorry": (stroke("M-10 2Q-5 -2 0 2Q5 6 10 2", 3.6), "A wobbly worried mouth."),
        "OctopusMouthFang": (stroke("M-10 3Q0 -4 10 3", 3.8) + "\n"
                             + f'  <path d="M3 0.5L5 6L7.5 1Z" fill="#ffffff" stroke="{INK}" stroke-width="2" stroke-linejoin="round"/>',
                             "A frown with one fang showing."),
        "OctopusMouthO": (ellipse(0, 1, 5.5, 6.5, "#7a1838", 3.4), "A round open mouth: a shout."),
        "OctopusMouthOuch": (f'  <path d="M-11 -2L-6 -5L-2 -2L2 -5L6 -2L11 -5L9 7Q0 10 -9 7Z" fill="#7a1838" stroke="{INK}" stroke-width="3.4" stroke-linejoin="round"/>',
                             "A mouth wrenched open by a hit."),
        "OctopusMouthDead": (stroke("M-9 0Q0 -3 9 0", 3.6) + "\n"
                             + f'  <path d="M1 0Q2 9 6 9Q9 8 8 0Z" fill="#ff7aa6" stroke="{INK}" stroke-width="2.6" stroke-linejoin="round"/>',
                             "A slack mouth with the tongue out."),
    }
    for n, (b, c) in mouths.items():
        svg(F, n, (-16, -10, 32, 22), (0, 0), b, c)
    svg(F, "OctopusSweat", (-6, -9, 12, 17), (0, 0),
        f'  <path d="M0 -7C3 -2 5 1 5 3.5A5 5 0 0 1 -5 3.5C-5 1 -3 -2 0 -7Z" fill="#9fe3ff" stroke="{INK}" stroke-width="2.4"/>\n'
        + fill(ell_d(-1.6, 3, 1.2, 2), "#ffffff"), "A drop of nervous sweat.")
    svg(F, "OctopusInkDrip", (-6, -3, 12, 18), (0, 0),
        f'  <path d="M-3 -1H3C3 5 5 8 5 10.5A5 5 0 0 1 -5 10.5C-5 8 -3 5 -3 -1Z" fill="#1b2124" stroke="{INK}" stroke-width="2.2"/>\n'
        + fill(ell_d(-1.5, 10, 1.1, 1.8), "#7c8fa0"), "Ink dribbling from the ink octopus's mouth; hangs from the pivot.")
    pts = []
    for i in range(16):
        r = 10 if i % 2 == 0 else 4
        a = math.pi * i / 8
        pts.append(f"{r * math.cos(a):.1f} {r * math.sin(a):.1f}")
    svg(F, "OctopusSpark", (-12, -12, 24, 24), (0, 0),
        f'  <path d="M{"L".join(pts)}Z" fill="#ffe45c" stroke="#ff8a1c" stroke-width="2" stroke-linejoin="round"/>\n'
        + circle(0, 0, 3, "#ffffff", 0), "The lit fuse's spark.")


BACK = [("BackL", -0.2, 0.36, -28, 1.0), ("BackR", 0.2, 0.36, 28, 1.0)]
FRONT = [("TentacleA", -0.25, 0.34, -12, 1.0), ("TentacleB", -0.08, 0.32, -3, 1.0),
         ("TentacleC", 0.08, 0.32, 3, 1.0), ("TentacleD", 0.25, 0.34, 12, 1.0)]
TENT_SLOTS = [b[0] for b in BACK + FRONT]
# Per look: tentacle scale (x, y), mantle scale, whether a spike crown and a spark show.
LOOK_SHAPE = {"Jumper": (1.0, 1.12), "Ink": (0.95, 1.15), "Explosive": (1.1, 0.85), "Spikes": (1.0, 1.0)}
FACE = {
    "Jumper": {"Eyes": "EyesAngry", "Brows": None, "Mouth": "MouthGrin", "Extra": None},
    "Ink": {"Eyes": "EyesLidded", "Brows": None, "Mouth": "MouthSmirk", "Extra": "InkDrip"},
    "Explosive": {"Eyes": "EyesWide", "Brows": "BrowsWorried", "Mouth": "MouthWorry", "Extra": "Sweat"},
    "Spikes": {"Eyes": "EyesAngry", "Brows": "BrowsAngry", "Mouth": "MouthFang", "Extra": None},
}


def build():
    for look in PALETTES:
        tentacle(look)
        if look != "Boss":
            mantle(look)
    spikes()
    face()

    r = Rig("Octopus", """
The pacing octopus in its four looks: Jumper, Ink, Explosive and Spikes. Every animation starts by showing its own
look's parts, so the look follows whatever plays on track 0. The root is the centre of the enemy's 1 x 1 box; the
tentacle tips stand on its bottom edge (0.5 below the root). Body is the squash bone at the feet.
""")
    r.bone("root")
    r.bone("Body", "root", 0, -0.5, sx=1.12, sy=1.12)
    r.bone("Mantle", "Body", 0, 0.6)
    r.bone("Face", "Mantle", 0, 0.0)
    r.bone("Pupils", "Face")
    r.bone("Brows", "Face", 0, 0.12)
    r.bone("Mouth", "Face", 0, -0.12)
    r.bone("Extra", "Face", 0.2, 0.08)
    r.bone("Fuse", "Mantle", 0.05, 0.64)
    r.bone("Crown", "Mantle")
    for n, x, y, rot, _ in BACK + FRONT:
        r.bone(n, "Body", x, y, rot)
    for n, *_ in BACK:
        r.slot(n, n, "JumperTentacle")
    r.slot("Spikes", "Crown")
    r.slot("Mantle", "Mantle", "JumperMantle")
    r.slot("Eyes", "Face", "EyesAngry")
    r.slot("Pupils", "Pupils", "Pupils")
    r.slot("Brows", "Brows")
    r.slot("Mouth", "Mouth", "MouthGrin")
    for n, *_ in FRONT:
        r.slot(n, n, "JumperTentacle")
    r.slot("Extra", "Extra")
    r.slot("Spark", "Fuse")

    for look, (tx, ty) in LOOK_SHAPE.items():
        for n, x, *_ in BACK + FRONT:
            r.attach(n, f"{look}Tentacle", f"Octopus{look}Tentacle", sx=tx if x > 0 else -tx, sy=ty)
        r.attach("Mantle", f"{look}Mantle", f"Octopus{look}Mantle")
    r.attach("Spikes", "Spikes", "OctopusSpikesSpikes")
    for e in ("Eyes", "EyesAngry", "EyesLidded", "EyesWide", "EyesClosed", "EyesHurt", "EyesX"):
        r.attach("Eyes", e, "Octopus" + e)
    r.attach("Pupils", "Pupils", "OctopusPupils")
    for b in ("BrowsAngry", "BrowsWorried"):
        r.attach("Brows", b, "Octopus" + b)
    for m in ("MouthGrin", "MouthSmirk", "MouthWorry", "MouthFang", "MouthO", "MouthOuch", "MouthDead"):
        r.attach("Mouth", m, "Octopus" + m)
    r.attach("Extra", "Sweat", "OctopusSweat")
    r.attach("Extra", "InkDrip", "OctopusInkDrip", x=-0.2, y=-0.2)
    r.attach("Spark", "Spark", "OctopusSpark")

    def look_keys(a, look, t=0.0, **face):
        f = dict(FACE[look])
        f.update(face)
        for n in TENT_SLOTS:
            a.attachment(n, [(t, f"{look}Tentacle")])
        a.attachment("Mantle", [(t, f"{look}Mantle")])
        a.attachment("Spikes", [(t, "Spikes" if look == "Spikes" else None)])
        a.attachment("Spark", [(t, "Spark" if look == "Explosive" else None)])
        a.attachment("Pupils", [(t, None if f["Eyes"] in ("EyesWide", "EyesClosed", "EyesHurt", "EyesX") else "Pupils")])
        for s in ("Eyes", "Brows", "Mouth", "Extra"):
            if not (isinstance(f[s], list)):
                a.attachment(s, [(t, f[s])])
            else:
                a.attachment(s, f[s])
        return a

    def sway(a, period, amp, phase_shift=True):
        for i, n in enumerate(TENT_SLOTS):
            s = 1 if (i % 2 == 0) else -1
            a.rotate(n, loop(period, [amp * s, -amp * s]))

    # Jumper: bouncy on the spot, glancing about.
    a = look_keys(r.anim("OctopusJumper"), "Jumper",
                  Eyes=[(0, "EyesAngry"), (1.0, "EyesClosed"), (1.08, "EyesAngry")])
    a.attachment("Pupils", [(0, "Pupils"), (1.0, None), (1.08, "Pupils")])
    a.scale("Body", loop(0.6, [(1.0, 1.0), (1.07, 0.92)]))
    a.translate("Mantle", loop(0.6, [(0, 0), (0, -0.03)]))
    a.translate("Pupils", [(0, 0, 0, "stepped"), (0.3, 0.025, 0, "sineInOut"), (0.45, 0.025, 0, "stepped"),
                           (0.75, -0.025, 0.01, "sineInOut"), (0.9, -0.025, 0.01), (1.2, 0, 0)])
    sway(a, 0.6, 7)
    a.duration(1.2)

    # Crouch, then spring off the platform.
    a = look_keys(r.anim("OctopusJumperJump"), "Jumper", Mouth=[(0, "MouthGrin"), (0.2, "MouthO")])
    a.scale("Body", [(0, 1, 1), (0.14, 1.25, 0.7, "quadOut"), (0.22, 0.86, 1.22, "quadOut"), (0.3, 0.92, 1.12)])
    a.translate("Mantle", [(0, 0, 0), (0.14, 0, -0.06), (0.22, 0, 0.05), (0.3, 0, 0.03)])
    for i, n in enumerate(TENT_SLOTS):
        s = -1 if ("L" in n[-1] or n[-1] in "AB") else 1
        a.rotate(n, [(0, 0), (0.14, 25 * s, "quadOut"), (0.22, -12 * s, "quadOut"), (0.3, -8 * s)])
    a.duration(0.3)

    # In the air: stretched, tentacles streaming and fluttering.
    a = look_keys(r.anim("OctopusJumperJumpAir"), "Jumper", Mouth="MouthO")
    a.scale("Body", loop(0.4, [(0.9, 1.12), (0.96, 1.04)]))
    a.rotate("Mantle", loop(0.4, [4, -4]))
    for i, n in enumerate(TENT_SLOTS):
        s = -1 if n[-1] in "LAB" else 1
        # neighbours flutter out of step, so the skirt ripples instead of flapping as one
        a.rotate(n, loop(0.4, [-18 * s, -2 * s]) if i % 2 else loop(0.4, [-3 * s, -20 * s]))
    a.translate("Pupils", [(0, 0, 0.02)])
    a.duration(0.4)

    def dead(name, look, spin):
        a = look_keys(r.anim(name), look,
                      Eyes=[(0, "EyesHurt"), (0.3, "EyesX")], Mouth=[(0, "MouthOuch"), (0.3, "MouthDead")],
                      Brows=None, Extra=None)
        a.attachment("Pupils", [(0, None)])
        a.scale("Body", [(0, 1.3, 0.75, "quadOut"), (0.1, 0.85, 1.2, "quadOut"), (0.3, 1.05, 0.95),
                         (0.45, 1.15, 0.9, "quadIn"), (0.7, 1.5, 0.05)])
        a.rotate("Mantle", [(0, 0), (0.1, spin, "quadOut"), (0.3, -spin * 0.5), (0.7, -spin * 0.8)])
        a.translate("Mantle", [(0, 0, 0), (0.1, 0, 0.08, "quadOut"), (0.3, 0, 0.02, "quadIn"), (0.7, 0, -0.1)])
        for i, n in enumerate(TENT_SLOTS):
            s = -1 if n[-1] in "LAB" else 1
            a.rotate(n, [(0, 30 * s, "quadOut"), (0.3, -10 * s), (0.7, 60 * s)])
        white, clear = "ffffffff", "ffffff00"
        for s in ["Mantle", "Spikes"] + TENT_SLOTS:
            a.color(s, [(0, white), (0.5, white), (0.7, clear)])
        for s in ("Eyes", "Mouth"):
            a.color(s, [(0, white), (0.5, white), (0.7, clear)])
        a.duration(0.7)

    dead("OctopusJumperDead02", "Jumper", 14)
    dead("OctopusInkDead02", "Ink", -16)
    dead("OctopusSpikesDead02", "Spikes", 12)

    # Ink: a slow sly sway, pulsing like a squid (the skirt squashes as the mantle rides up), with ink dribbling
    # from the smirk.
    a = look_keys(r.anim("OctopusInk"), "Ink")
    a.rotate("Mantle", loop(1.6, [-9, 9]))
    a.translate("Mantle", loop(1.6, [(-0.03, 0), (0, 0.045), (0.03, 0), (0, 0.045)]))
    a.scale("Body", loop(0.8, [(0.96, 1.05), (1.06, 0.93)]))
    a.translate("Pupils", loop(1.6, [(-0.02, 0), (0.025, 0)]))
    a.scale("Extra", [(0, 0.3, 0.2), (0.9, 1, 1, "quadIn"), (1.3, 1, 1.5, "quadIn"), (1.45, 0.2, 0.2), (1.6, 0.3, 0.2)])
    a.translate("Extra", [(0, 0, 0), (1.3, 0, -0.04, "quadIn"), (1.45, 0, -0.3), (1.6, 0, 0)])
    sway(a, 0.8, 12)
    a.duration(1.6)

    # Explosive: jittery nerves, a spitting fuse and a bead of sweat.
    a = look_keys(r.anim("OctopusExplosive"), "Explosive")
    jit = [(0, 0), (-0.012, 0.006), (0.01, -0.004), (-0.006, -0.008), (0.012, 0.004), (0.004, 0.01)]
    a.translate("Mantle", [(i * 0.06, x, y, "linear") for i, (x, y) in enumerate(jit)] + [(0.36, 0, 0)])
    a.scale("Body", loop(0.36, [(1.0, 1.0), (1.03, 0.97)]))
    a.scale("Fuse", [(t, s, s, "linear") for t, s in ((0, 1.0), (0.06, 1.4), (0.12, 0.8), (0.18, 1.3), (0.24, 0.9),
                                                       (0.3, 1.5), (0.36, 1.0))])
    a.rotate("Fuse", [(0, 0, "linear"), (0.36, 90)])
    a.translate("Extra", [(0, 0, 0.02, "quadIn"), (0.72, 0, -0.08)])
    a.translate("Pupils", [(0, 0, 0)])
    a.color("Extra", [(0, "ffffffff"), (0.5, "ffffffff"), (0.72, "ffffff00")])
    sway(a, 0.24, 5)
    a.duration(0.72)

    # Spikes: stomps in place, the crown bristling on each stomp.
    a = look_keys(r.anim("OctopusSpikes"), "Spikes")
    a.scale("Body", [(0, 1, 1, "quadOut"), (0.25, 0.95, 1.06, "quadIn"), (0.5, 1.08, 0.92, "quadOut"),
                     (0.75, 0.95, 1.06, "quadIn"), (1.0, 1.08, 0.92, "quadOut"), (1.2, 1, 1)])
    a.scale("Crown", [(0, 1, 1), (0.5, 1.1, 1.12, "backOut"), (0.7, 1, 1), (1.0, 1.1, 1.12, "backOut"), (1.2, 1, 1)])
    a.rotate("Mantle", [(0, 0), (0.5, 4), (1.0, -4), (1.2, 0)])
    a.translate("Brows", loop(0.5, [(0, 0), (0, -0.015)]))
    sway(a, 0.5, 6)
    a.duration(1.2)

    r.write()
