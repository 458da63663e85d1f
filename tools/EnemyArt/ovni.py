"""The flying saucer: a lilac octopus in a glass dome (track 0) and its saucer (track 1)."""
import math
from art import *

F = "ovni"
HULL, HULL_SHADE, HULL_LIGHT, RIM = "#c7d1e4", "#8391b3", "#f2f6ff", "#34c9c0"


def sprites():
    # Hull: a wide disc, centred on its pivot at the rim line.
    top = "M-80 2C-72 -14 -40 -20 0 -20C40 -20 72 -14 80 2Z"
    under = "M-80 2C-70 18 -40 22 0 22C40 22 70 18 80 2Z"
    body = [shaded(under, HULL_SHADE, ("#5e6a8c", "M-90 12C-40 30 40 30 90 12L90 40L-90 40Z"),
                   ("#a8b4cf", "M-60 6C-40 12 -10 14 20 14C-10 10 -40 8 -60 6Z"))]
    for x in (-38, 0, 38):
        body.append(shaded(f"M{x - 11} 16L{x + 11} 16L{x + 8} 27L{x - 8} 27Z", "#4c5674",
                           ("#2f3650", f"M{x + 2} 14L{x + 14} 14L{x + 10} 30L{x + 2} 30Z"), line=3.6))
    body.append(shaded(top, HULL, (HULL_SHADE, "M30 -26C70 -18 84 -6 86 6L90 6L90 -30Z"),
                       (HULL_LIGHT, "M-64 -6C-50 -14 -26 -17 -6 -17C-30 -14 -50 -10 -64 -6Z")))
    body.append(shaded("M-82 -2C-60 6 60 6 82 -2L82 6C60 14 -60 14 -82 6Z", RIM, ("#1f8f8a", "M-82 4C-60 12 60 12 82 4L82 20L-82 20Z")))
    for x in (-66, -33, 0, 33, 66):
        body.append(circle(x, -10 if abs(x) < 40 else -6, 2, "#5e6a8c", 0))
    svg(F, "OvniHull", (-86, -26, 172, 58), (0, 0), "\n".join(body),
        "The saucer's disc with its teal rim and three nozzles underneath; pivot at the rim's middle.")

    svg(F, "OvniDomeBack", (-44, -46, 88, 50), (0, 0),
        fill("M-40 0C-40 -24 -22 -42 0 -42C22 -42 40 -24 40 0Z", "#1c3a5a"),
        "The inside of the glass dome, behind the crew; pivot at the dome's base.")
    glass = "M-40 0C-40 -24 -22 -42 0 -42C22 -42 40 -24 40 0Z"
    svg(F, "OvniDomeGlass", (-44, -46, 88, 50), (0, 0),
        fill(glass, "#8ef3ff", 0.22) + "\n"
        + fill("M-30 -8C-32 -24 -20 -36 -6 -38C-20 -30 -26 -20 -24 -6Z", "#ffffff", 0.75) + "\n"
        + fill("M20 -34C26 -30 30 -26 32 -20C28 -22 24 -26 20 -34Z", "#ffffff", 0.6) + "\n"
        + stroke(glass, LINE), "The glass dome over the crew, see-through; pivot at the dome's base.")

    svg(F, "OvniTurret", (-14, -52, 28, 56), (0, 0),
        shaded("M-12 0C-12 -8 -6 -12 0 -12C6 -12 12 -8 12 0Z", HULL, (HULL_SHADE, "M3 -14H16V2H3Z")) + "\n"
        + shaded("M-3.5 -10H3.5V-46H-3.5Z", "#8391b3", ("#5e6a8c", "M1 -48H6V-8H1Z")) + "\n"
        + shaded("M-7 -44H7V-50H-7Z", "#5e6a8c", line=3),
        "The ray gun on top of the dome, standing on its pivot; the muzzle's ball sits 0.5 above.")
    svg(F, "OvniOrb", (-12, -12, 24, 24), (0, 0),
        circle(0, 0, 8.5, "#ff3fa8", LINE) + "\n" + circle(-2.5, -2.5, 3, "#ffc2e4", 0),
        "The ray gun's charged ball; the saucer's shots start here.")
    svg(F, "OvniOrbGlow", (-26, -26, 52, 52), (0, 0),
        '  <radialGradient id="g"><stop offset="0" stop-color="#ffd0ec" stop-opacity="1"/>'
        '<stop offset="0.45" stop-color="#ff3fa8" stop-opacity="0.7"/><stop offset="1" stop-color="#ff3fa8" stop-opacity="0"/></radialGradient>\n'
        '  <circle r="26" fill="url(#g)"/>', "A soft glow round the charging ball.")
    svg(F, "OvniLight", (-7, -7, 14, 14), (0, 0), circle(0, 0, 4.5, "#fff6a0", 3) + "\n" + circle(-1.3, -1.3, 1.5, "#ffffff", 0),
        "One rim light; the rig tints it to blink.")
    flame = "M-8 0C-8 10 -3 22 0 30C3 22 8 10 8 0Z"
    svg(F, "OvniJet", (-12, -4, 24, 38), (0, 0),
        fill(flame, "#5ee7ff", 0.9) + "\n" + fill("M-4 0C-4 6 -1 14 0 18C1 14 4 6 4 0Z", "#ffffff", 0.95),
        "A nozzle's exhaust flame pointing down from its pivot.")

    svg(F, "OvniCrack01", (-30, -30, 60, 60), (0, 0),
        stroke("M-6 -18L0 -8L-8 2L2 10 M0 -8L10 -4", 4.2, INK) + "\n" + stroke("M-6 -18L0 -8L-8 2L2 10 M0 -8L10 -4", 1.6, "#ffffff"),
        "A crack in the dome glass.")
    svg(F, "OvniCrack02", (-40, -30, 80, 60), (0, 0),
        stroke("M10 -20L16 -10L8 -2L20 6L14 16 M16 -10L26 -14 M8 -2L-2 2", 4.2, INK) + "\n"
        + stroke("M10 -20L16 -10L8 -2L20 6L14 16 M16 -10L26 -14 M8 -2L-2 2", 1.6, "#ffffff") + "\n"
        + fill("M-34 22C-30 18 -22 18 -18 22C-22 25 -30 25 -34 22Z", "#5e6a8c") + "\n"
        + stroke("M-34 22C-30 18 -22 18 -18 22", 2.4, INK),
        "A worse crack across the dome and a dent in the rim.")
    hole = "M-10 -12L-2 -16L4 -10L12 -12L10 -4L14 4L6 6L2 14L-4 8L-12 10L-10 2L-16 -4Z"
    svg(F, "OvniCrack03", (-34, -34, 68, 68), (0, 0),
        fill(hole, "#0d1b2a", 0.85) + "\n" + stroke(hole, 3.6, INK) + "\n"
        + stroke("M-2 -16L-6 -28 M12 -12L24 -18 M14 4L28 8 M2 14L4 28 M-12 10L-24 16 M-16 -4L-28 -8", 3.4, INK) + "\n"
        + stroke("M-2 -16L-6 -28 M12 -12L24 -18 M14 4L28 8 M2 14L4 28 M-12 10L-24 16 M-16 -4L-28 -8", 1.2, "#ffffff"),
        "The dome glass holed and splintered.")
    puff = "M-10 4C-16 4 -16 -4 -10 -5C-10 -12 0 -14 3 -8C8 -12 16 -8 13 -1C18 1 16 8 10 8L-8 8C-12 8 -13 5 -10 4Z"
    svg(F, "OvniSmoke", (-20, -18, 40, 30), (0, 0),
        shaded(puff, "#6d6a78", ("#4d4a58", "M-20 4H20V12H-20Z"), ("#9794a4", "M-8 -6C-6 -10 0 -11 2 -8C-2 -8 -6 -6 -8 -4Z"), line=3.4),
        "A puff of black smoke from a damaged saucer.")
    pts = []
    for i in range(12):
        r = 11 if i % 2 == 0 else 3.5
        a = math.pi * i / 6 + 0.3
        pts.append(f"{r * math.cos(a):.1f} {r * math.sin(a):.1f}")
    svg(F, "OvniSpark", (-13, -13, 26, 26), (0, 0),
        f'  <path d="M{"L".join(pts)}Z" fill="#fff37a" stroke="#ffa21c" stroke-width="2" stroke-linejoin="round"/>',
        "An electric spark from a wrecked saucer.")


LIGHTS = [(-0.66, 0.05), (-0.33, 0.08), (0.0, 0.09), (0.33, 0.08), (0.66, 0.05)]


def build():
    sprites()
    r = Rig("OctopusOvni", """
The flying saucer. Track 0 plays the crew (OctoIdle, Hit01..03, Death), track 1 the saucer (VehicleIdle,
VehicleIdleHit01..03 with its damage, Shoot); each keys only its own bones and slots. The root is the saucer's
origin: the disc's rim is 0.2 above it, the exhaust 0.45 below, the ray gun's ball (bone Muzzle) 1.45 above.
The crew's animations also keep the saucer bobbing and its lights and jets going, so it stays alive while track
1 holds Shoot's last pose; queue the current VehicleIdle* loop behind Shoot to bring its damage back.
""")
    r.bone("root")
    r.bone("Vehicle", "root")
    r.bone("Hull", "Vehicle", 0, 0.2)
    r.bone("Dome", "Vehicle", 0, 0.38)
    r.bone("Turret", "Vehicle", 0, 0.8)
    r.bone("Muzzle", "Turret", 0, 0.65)
    for i, (x, y) in enumerate(LIGHTS):
        r.bone(f"Light{i}", "Hull", x, y)
    for i, x in enumerate((-0.38, 0, 0.38)):
        r.bone(f"Jet{i}", "Hull", x, -0.24)
    r.bone("Crack1", "Dome", -0.18, 0.22)
    r.bone("Crack2", "Dome", 0.06, 0.16)
    r.bone("Crack3", "Dome", 0.25, 0.12)
    r.bone("Smoke", "Vehicle", 0.35, 0.55)
    r.bone("Spark", "Vehicle", -0.3, 0.45)
    # The crew.
    r.bone("Octo", "Vehicle", 0, 0.42)
    r.bone("OctoMantle", "Octo", 0, 0.2, sx=0.72, sy=0.72)
    r.bone("OctoFace", "OctoMantle", 0, -0.04)
    r.bone("OctoPupils", "OctoFace")
    r.bone("OctoMouth", "OctoFace", 0, -0.13)
    r.bone("OctoBrows", "OctoFace", 0, 0.12)
    r.bone("ArmL", "Octo", -0.13, 0.08, -40, sx=0.62, sy=0.62)
    r.bone("ArmR", "Octo", 0.13, 0.08, 40, sx=0.62, sy=0.62)

    for i in range(3):
        r.slot(f"Jet{i}", f"Jet{i}", "Jet")
    r.slot("DomeBack", "Dome", "DomeBack")
    r.slot("ArmL", "ArmL", "Arm")
    r.slot("ArmR", "ArmR", "Arm")
    r.slot("OctoMantle", "OctoMantle", "Mantle")
    r.slot("OctoEyes", "OctoFace", "Eyes")
    r.slot("OctoPupils", "OctoPupils", "Pupils")
    r.slot("OctoBrows", "OctoBrows")
    r.slot("OctoMouth", "OctoMouth", "MouthGrin")
    r.slot("DomeGlass", "Dome", "DomeGlass")
    r.slot("Crack1", "Crack1")
    r.slot("Crack2", "Crack2")
    r.slot("Crack3", "Crack3")
    r.slot("Turret", "Turret", "Turret")
    r.slot("OrbGlow", "Muzzle", "OrbGlow", color="ffffff00")
    r.slot("Orb", "Muzzle", "Orb")
    r.slot("Hull", "Hull", "Hull")
    for i in range(len(LIGHTS)):
        r.slot(f"Light{i}", f"Light{i}", "Light")
    r.slot("Smoke", "Smoke")
    r.slot("Spark", "Spark")

    for i in range(3):
        r.attach(f"Jet{i}", "Jet", "OvniJet")
    r.attach("DomeBack", "DomeBack", "OvniDomeBack")
    r.attach("DomeGlass", "DomeGlass", "OvniDomeGlass")
    r.attach("ArmL", "Arm", "OctopusOvniTentacle", sx=-1)
    r.attach("ArmR", "Arm", "OctopusOvniTentacle")
    r.attach("OctoMantle", "Mantle", "OctopusOvniMantle")
    for e in ("Eyes", "EyesAngry", "EyesWide", "EyesClosed", "EyesHurt", "EyesX"):
        r.attach("OctoEyes", e, "Octopus" + e)
    r.attach("OctoPupils", "Pupils", "OctopusPupils")
    r.attach("OctoBrows", "BrowsAngry", "OctopusBrowsAngry")
    r.attach("OctoBrows", "BrowsWorried", "OctopusBrowsWorried")
    for m in ("MouthGrin", "MouthO", "MouthOuch", "MouthWorry", "MouthDead"):
        r.attach("OctoMouth", m, "Octopus" + m)
    for i in (1, 2, 3):
        r.attach(f"Crack{i}", "Crack", f"OvniCrack0{i}")
    r.attach("Turret", "Turret", "OvniTurret")
    r.attach("Orb", "Orb", "OvniOrb")
    r.attach("OrbGlow", "OrbGlow", "OvniOrbGlow")
    r.attach("Hull", "Hull", "OvniHull")
    for i in range(len(LIGHTS)):
        r.attach(f"Light{i}", "Light", "OvniLight")
    r.attach("Smoke", "Smoke", "OvniSmoke")
    r.attach("Spark", "Spark", "OvniSpark")

    def hover(a, period):
        """The saucer's bob, chasing rim lights and flickering jets, undamaged."""
        a.translate("Vehicle", loop(period, [(0, 0), (0, 0.04)]))
        a.rotate("Vehicle", loop(period, [-2, 2]))
        n = len(LIGHTS)
        for i in range(n):
            keys = [(period * k / n, "ffffffff" if k in (i, (i + 1) % n) else "8a7a6aff", "stepped") for k in range(n)]
            a.color(f"Light{i}", keys + [(period, keys[0][1])])
        for i in range(3):
            a.scale(f"Jet{i}", [(t * 0.2, *((1, 1) if t % 2 == 0 else (0.85, 0.75 + 0.05 * i)), "linear")
                                for t in range(int(round(period / 0.2)) + 1)])

    # --- crew, track 0 ---
    a = r.anim("OctoIdle").duration(1.6)
    hover(a, 1.6)
    a.translate("Octo", loop(0.8, [(0, 0), (0, 0.02)]))
    a.rotate("ArmL", loop(0.8, [0, 12]))
    a.rotate("ArmR", loop(0.8, [12, 0]))
    a.translate("OctoPupils", [(0, 0, 0, "stepped"), (0.4, 0.03, -0.01, "sineInOut"), (0.7, 0.03, -0.01, "stepped"),
                               (1.0, -0.03, -0.01, "sineInOut"), (1.3, -0.03, -0.01), (1.6, 0, 0)])
    a.attachment("OctoEyes", [(0, "EyesAngry"), (1.2, "EyesClosed"), (1.28, "EyesAngry")])
    a.attachment("OctoPupils", [(0, "Pupils"), (1.2, None), (1.28, "Pupils")])
    a.attachment("OctoMouth", [(0, "MouthGrin")])
    a.attachment("OctoBrows", [(0, None)])

    def hit(name, dur, eyes, mouth, brows, squash):
        """A hit's flash and faces, and the whole saucer squashed by the blow and springing back (scale, which the
        saucer's own track leaves alone); each hit then acts out its own knock, worse the closer the saucer is to
        falling."""
        a = r.anim(name).duration(dur)
        hover(a, dur)
        a.scale("Vehicle", [(0, 1 + squash, 1 - squash, "quadOut"), (dur * 0.25, 1 - squash * 0.5, 1 + squash * 0.5),
                            (dur * 0.5, 1 + squash * 0.2, 1 - squash * 0.2), (dur * 0.75, 1, 1)])
        a.attachment("OctoEyes", [(0, "EyesHurt"), (dur * 0.45, eyes)])
        a.attachment("OctoPupils", [(0, None), (dur * 0.45, None if eyes == "EyesWide" else "Pupils")])
        a.attachment("OctoMouth", [(0, "MouthOuch"), (dur * 0.45, mouth)])
        a.attachment("OctoBrows", [(0, None), (dur * 0.45, brows)])
        for s in ("OctoMantle", "ArmL", "ArmR"):
            a.color(s, [(0, "ff7070ff"), (0.1, "ffffffff")])
        return a

    # The first hit bonks the crew down into its seat: a squash, a bounce back up, and a shaken fist.
    a = hit("Hit01", 0.4, "EyesAngry", "MouthO", "BrowsAngry", 0.08)
    a.translate("Octo", [(0, 0, 0, "quadOut"), (0.05, 0, -0.07, "quadOut"), (0.16, 0, 0.035), (0.28, 0, -0.01), (0.4, 0, 0)])
    a.scale("OctoMantle", [(0, 1, 1, "quadOut"), (0.05, 1.25, 0.78, "quadOut"), (0.16, 0.9, 1.12), (0.28, 1.04, 0.97), (0.4, 1, 1)])
    a.rotate("ArmL", [(0, 0, "quadOut"), (0.05, 20), (0.14, -55, "quadOut"), (0.22, -35), (0.3, -55), (0.4, 0)])
    a.rotate("ArmR", [(0, 0, "quadOut"), (0.05, -20), (0.16, 25), (0.4, 0)])

    # The second knocks it over sideways: it tips away from the blow and rocks back past upright before it settles.
    a = hit("Hit02", 0.45, "EyesWide", "MouthWorry", "BrowsWorried", 0.11)
    a.translate("Octo", [(0, 0, 0, "quadOut"), (0.06, 0.08, -0.02, "quadOut"), (0.2, -0.035, 0.01), (0.32, 0.012, 0), (0.45, 0, 0)])
    a.rotate("OctoMantle", [(0, 0, "quadOut"), (0.06, -28, "quadOut"), (0.2, 14), (0.32, -6), (0.45, 0)])
    a.scale("OctoMantle", [(0, 1, 1, "quadOut"), (0.06, 0.84, 1.12), (0.2, 1.06, 0.95), (0.45, 1, 1)])
    a.rotate("ArmL", [(0, 0, "quadOut"), (0.06, 45, "quadOut"), (0.2, -30), (0.32, 10), (0.45, 0)])
    a.rotate("ArmR", [(0, 0, "quadOut"), (0.06, 60, "quadOut"), (0.2, -20), (0.32, 8), (0.45, 0)])

    # The last before the fall makes it jump out of its skin: a flinch, a stretched leap, a flat landing, arms flailing.
    a = hit("Hit03", 0.5, "EyesWide", "MouthO", "BrowsWorried", 0.14)
    a.translate("Octo", [(0, 0, 0, "quadOut"), (0.04, 0, -0.04, "quadOut"), (0.16, 0, 0.13, "quadIn"), (0.3, 0, -0.03, "quadOut"),
                         (0.4, 0, 0.015), (0.5, 0, 0)])
    a.scale("OctoMantle", [(0, 1, 1, "quadOut"), (0.04, 1.18, 0.84, "quadOut"), (0.16, 0.82, 1.22, "quadIn"), (0.3, 1.22, 0.8, "quadOut"),
                           (0.4, 0.96, 1.05), (0.5, 1, 1)])
    a.rotate("OctoMantle", [(0, 0), (0.1, 6, "linear"), (0.18, -6, "linear"), (0.26, 5, "linear"), (0.34, -3), (0.5, 0)])
    a.rotate("ArmL", [(0, 0, "linear")] + [(0.04 + i * 0.06, -70 if i % 2 == 0 else 10, "linear") for i in range(7)] + [(0.5, 0)])
    a.rotate("ArmR", [(0, 0, "linear")] + [(0.04 + i * 0.06, -10 if i % 2 == 0 else 70, "linear") for i in range(7)] + [(0.5, 0)])

    a = r.anim("Death").duration(0.7)
    hover(a, 0.7)
    a.attachment("OctoEyes", [(0, "EyesHurt"), (0.25, "EyesX")])
    a.attachment("OctoPupils", [(0, None)])
    a.attachment("OctoMouth", [(0, "MouthOuch"), (0.25, "MouthDead")])
    a.attachment("OctoBrows", [(0, None)])
    a.translate("Octo", [(0, 0, 0.06, "quadOut"), (0.25, 0, 0.1, "quadIn"), (0.7, 0, -0.08)])
    a.rotate("OctoMantle", [(0, 0), (0.25, 20, "quadOut"), (0.7, -25)])
    a.rotate("ArmL", [(0, -60, "quadOut"), (0.7, 40)])
    a.rotate("ArmR", [(0, 60, "quadOut"), (0.7, -40)])
    for s in ("OctoMantle", "ArmL", "ArmR"):
        a.color(s, [(0, "ff7070ff"), (0.15, "ffffffff")])

    # --- saucer, track 1 ---
    def vehicle(name, damage, period=1.2):
        a = r.anim(name).duration(period)
        wob = 1 + damage
        a.translate("Vehicle", loop(period, [(0, 0), (0, 0.04)]))
        a.rotate("Vehicle", loop(period, [-2 * wob, 2 * wob]) if damage < 2 else
                 [(0, -3), (0.15, 4, "linear"), (0.35, -5, "linear"), (0.6, 3), (0.8, -2, "linear"), (1.0, 5), (period, -3)])
        n = len(LIGHTS)
        for i in range(n):
            keys = []
            for k in range(n):
                on = (k == i) or (k == (i + 1) % n)
                keys.append((period * k / n, "ffffffff" if on else "8a7a6aff", "stepped"))
            keys.append((period, keys[0][1]))
            if damage >= 2 and i in (1, 3):
                keys = [(0, "3a3040ff")]
            a.color(f"Light{i}", keys)
        for i in range(3):
            if damage >= 3 and i == 2:
                a.scale(f"Jet{i}", [(t, s, s2, "linear") for t, s, s2 in
                                    ((0, 1, 0.3), (0.2, 1, 0.9), (0.3, 1, 0.2), (0.7, 1, 0.6), (0.8, 1, 0.1), (period, 1, 0.3))])
            else:
                a.scale(f"Jet{i}", loop(0.2, [(1, 1), (0.85, 0.75 + 0.05 * i)], "linear"))
                a.duration(period)
        a.attachment("Crack1", [(0, "Crack" if damage >= 1 else None)])
        a.attachment("Crack2", [(0, "Crack" if damage >= 2 else None)])
        a.attachment("Crack3", [(0, "Crack" if damage >= 3 else None)])
        if damage >= 2:
            a.attachment("Smoke", [(0, "Smoke")])
            a.translate("Smoke", [(0, 0, 0, "quadOut"), (period / 2, 0.08, 0.35, "stepped"), (period / 2 + 0.001, 0, 0, "quadOut"),
                                  (period, 0.08, 0.35)])
            a.scale("Smoke", [(0, 0.4, 0.4), (period / 2, 1.3, 1.3, "stepped"), (period / 2 + 0.001, 0.4, 0.4), (period, 1.3, 1.3)])
            a.color("Smoke", [(0, "ffffffff"), (period / 2, "ffffff00", "stepped"), (period / 2 + 0.001, "ffffffff"),
                              (period, "ffffff00")])
        else:
            a.attachment("Smoke", [(0, None)])
        if damage >= 3:
            a.attachment("Spark", [(0, "Spark"), (0.1, None), (0.5, "Spark"), (0.56, None), (0.62, "Spark"), (0.7, None)])
            a.rotate("Spark", [(0, 0, "linear"), (period, 200)])
        else:
            a.attachment("Spark", [(0, None)])
        a.color("OrbGlow", loop(0.6, ["ffffff30", "ffffff70"]))
        return a

    vehicle("VehicleIdle", 0)
    vehicle("VehicleIdleHit01", 1)
    vehicle("VehicleIdleHit02", 2)
    vehicle("VehicleIdleHit03", 3)

    a = r.anim("Shoot").duration(0.35)
    a.scale("Muzzle", [(0, 1, 1, "quadIn"), (0.1, 1.6, 1.6, "quadOut"), (0.16, 0.7, 0.7, "quadOut"), (0.35, 1, 1)])
    a.color("OrbGlow", [(0, "ffffff60"), (0.1, "ffffffff"), (0.35, "ffffff40")])
    a.translate("Turret", [(0, 0, 0), (0.12, 0, -0.06, "quadOut"), (0.35, 0, 0)])
    a.scale("Turret", [(0, 1, 1), (0.12, 1.15, 0.85, "quadOut"), (0.35, 1, 1)])
    r.write()
