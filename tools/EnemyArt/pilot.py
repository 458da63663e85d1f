"""The elevator pilot: a pink octopus in a flying gun tub with a laser on each side and a cannon underneath."""
from art import *

F = "pilot"
STEEL, STEEL_SHADE, STEEL_LIGHT = "#7d96ad", "#4f6580", "#b9cde0"


def sprites():
    tub = "M-55 0C-55 -4 -52 -6 -48 -6L48 -6C52 -6 55 -4 55 0C55 24 30 40 0 40C-30 40 -55 24 -55 0Z"
    stripe = ('<path d="M-60 8H60V17H-60Z" fill="#ffcf3a"/>'
              '<path d="M-52 8l8 9h8l-8 -9Z M-32 8l8 9h8l-8 -9Z M-12 8l8 9h8l-8 -9Z M8 8l8 9h8l-8 -9Z M28 8l8 9h8l-8 -9Z" fill="#2a1a30"/>'
              f'<path d="M-60 8H60 M-60 17H60" stroke="{INK}" stroke-width="2" fill="none"/>')
    body = [shaded(tub, STEEL, (STEEL_SHADE, "M24 -10C50 0 56 20 30 44L70 44L70 -10Z"),
                   (STEEL_LIGHT, "M-46 0C-46 14 -36 26 -24 32C-40 20 -44 10 -42 0Z"), extra_inside=stripe)]
    body.append(shaded("M-58 -10H58V-1H-58Z", "#5b6f88", ("#3e4d63", "M-58 -4H58V0H-58Z")))
    for x in (-44, -22, 0, 22, 44):
        body.append(circle(x, 26 if abs(x) < 30 else 20, 2.2, "#3e4d63", 0))
    svg(F, "PilotTub", (-62, -14, 124, 58), (0, 0), "\n".join(body),
        "The pilot's flying gun tub; pivot at the middle of its rim.")
    svg(F, "PilotEmitter", (-18, -14, 30, 28), (0, 0),
        shaded("M-16 -8H2L8 -11V11L2 8H-16Z", "#5b6f88", ("#3e4d63", "M-16 2H10V12H-16Z"), line=3.6) + "\n"
        + circle(8, 0, 5.5, "#ff2f6e", 3.2) + "\n" + circle(6.5, -1.5, 1.8, "#ffc0d0", 0),
        "A side laser emitter pointing right; its lens is at the pivot + 0.08 in x. Mirror it for the left.")
    svg(F, "PilotCannon", (-16, -14, 32, 64), (0, 0),
        shaded("M-7 4H7L6 44H-6Z", "#4f6580", ("#3a4a60", "M2 2H10V46H2Z")) + "\n"
        + shaded("M-9.5 38H9.5V47H-9.5Z", "#3e4d63", line=3.6) + "\n"
        + shaded(circ_d(0, 0, 11), STEEL, (STEEL_SHADE, "M3 -12H14V12H3Z"), (STEEL_LIGHT, "M-7 -5C-6 -8 -3 -9 -1 -9C-4 -7 -6 -5 -6 -2Z")),
        "The cannon hanging under the tub: a ball joint at the pivot and a barrel pointing down 0.45.")
    svg(F, "PilotMuzzleFlash", (-22, -6, 44, 40), (0, 6),
        fill("M0 0L8 8L20 4L12 16L18 30L4 20L0 34L-4 20L-18 30L-12 16L-20 4L-8 8Z", "#ffe45c") + "\n"
        + stroke("M0 0L8 8L20 4L12 16L18 30L4 20L0 34L-4 20L-18 30L-12 16L-20 4L-8 8Z", 2.4, "#ff8a1c") + "\n"
        + fill("M0 6L5 12L10 14L5 18L0 26L-5 18L-10 14L-5 12Z", "#ffffff"),
        "The cannon's muzzle flash, bursting downward from the muzzle.")
    svg(F, "PilotLensGlow", (-20, -20, 40, 40), (0, 0),
        '  <radialGradient id="g"><stop offset="0" stop-color="#ffe0ea"/><stop offset="0.4" stop-color="#ff2f6e" stop-opacity="0.6"/>'
        '<stop offset="1" stop-color="#ff2f6e" stop-opacity="0"/></radialGradient>\n  <circle r="20" fill="url(#g)"/>',
        "The glow of a lit laser lens.")


def build():
    sprites()
    r = Rig("OctopusPilot", """
The elevator pilot. Track 0 plays Idle and Damage, track 1 Shoot; the gauge CannonAim turns the cannon from
120 degrees to the left of straight down (0) through straight down (0.5) to 120 degrees to the right (1), so the
sweep of 0.25..0.75 covers the space beneath. The root is the centre of the 1 x 1 box. Bones: Cannon (the joint),
CannonGlow (the muzzle: shots leave along Cannon -> CannonGlow), LaserLeft and LaserRight (the lenses, where the
side lasers start).
""")
    r.bone("root")
    r.bone("Tub", "root", 0, -0.08)
    r.bone("Octo", "Tub", 0, 0)
    r.bone("Mantle", "Octo", 0, 0.3, sx=0.78, sy=0.78)
    r.bone("Face", "Mantle", 0, -0.04)
    r.bone("Pupils", "Face")
    r.bone("Mouth", "Face", 0, -0.13)
    r.bone("Brows", "Face", 0, 0.12)
    r.bone("ArmL", "Octo", -0.3, 0.12, -70, sx=0.7, sy=0.7)
    r.bone("ArmR", "Octo", 0.3, 0.12, 70, sx=0.7, sy=0.7)
    r.bone("Cannon", "Tub", 0, -0.36)
    r.bone("CannonBarrel", "Cannon")
    r.bone("CannonGlow", "Cannon", 0, -0.46)
    r.bone("EmitterL", "Tub", -0.6, -0.06)
    r.bone("EmitterR", "Tub", 0.6, -0.06)
    r.bone("LaserLeft", "EmitterL", -0.08, 0)
    r.bone("LaserRight", "EmitterR", 0.08, 0)
    r.bone("JetL", "Tub", -0.3, -0.3)
    r.bone("JetR", "Tub", 0.3, -0.3)

    r.slot("JetL", "JetL", "Jet")
    r.slot("JetR", "JetR", "Jet")
    r.slot("Cannon", "CannonBarrel", "Cannon")
    r.slot("Flash", "CannonGlow")
    r.slot("Mantle", "Mantle", "Mantle")
    r.slot("Eyes", "Face", "EyesAngry")
    r.slot("Pupils", "Pupils", "Pupils")
    r.slot("Brows", "Brows", "BrowsAngry")
    r.slot("Mouth", "Mouth", "MouthGrin")
    r.slot("Tub", "Tub", "Tub")
    r.slot("ArmL", "ArmL", "Arm")
    r.slot("ArmR", "ArmR", "Arm")
    r.slot("EmitterL", "EmitterL", "Emitter")
    r.slot("EmitterR", "EmitterR", "Emitter")
    r.slot("GlowL", "LaserLeft", "LensGlow")
    r.slot("GlowR", "LaserRight", "LensGlow")

    r.attach("JetL", "Jet", "OvniJet")
    r.attach("JetR", "Jet", "OvniJet")
    r.attach("Cannon", "Cannon", "PilotCannon")
    r.attach("Flash", "Flash", "PilotMuzzleFlash")
    r.attach("Mantle", "Mantle", "OctopusPilotMantle")
    for e in ("EyesAngry", "EyesHurt", "EyesClosed", "EyesWide"):
        r.attach("Eyes", e, "Octopus" + e)
    r.attach("Pupils", "Pupils", "OctopusPupils")
    r.attach("Brows", "BrowsAngry", "OctopusBrowsAngry")
    r.attach("Brows", "BrowsWorried", "OctopusBrowsWorried")
    for m in ("MouthGrin", "MouthOuch", "MouthO"):
        r.attach("Mouth", m, "Octopus" + m)
    r.attach("Tub", "Tub", "PilotTub")
    r.attach("ArmL", "Arm", "OctopusPilotTentacle", sx=-1)
    r.attach("ArmR", "Arm", "OctopusPilotTentacle")
    r.attach("EmitterL", "Emitter", "PilotEmitter", sx=-1)
    r.attach("EmitterR", "Emitter", "PilotEmitter")
    r.attach("GlowL", "LensGlow", "PilotLensGlow")
    r.attach("GlowR", "LensGlow", "PilotLensGlow")

    a = r.anim("Idle").duration(1.6)
    a.translate("Octo", loop(0.8, [(0, 0), (0, 0.025)]))
    a.scale("Mantle", loop(0.8, [(1, 1), (1.03, 0.97)]))
    a.rotate("ArmL", [(0, 0), (0.2, -14), (0.4, 0), (0.6, -14), (0.8, 0), (1.6, 0)])
    a.rotate("ArmR", loop(1.6, [0, 6]))
    a.translate("Pupils", [(0, 0, -0.02, "stepped"), (0.5, 0.03, -0.03, "sineInOut"), (0.8, 0.03, -0.03, "stepped"),
                           (1.1, -0.03, -0.03, "sineInOut"), (1.4, -0.03, -0.03), (1.6, 0, -0.02)])
    a.attachment("Eyes", [(0, "EyesAngry"), (1.3, "EyesClosed"), (1.38, "EyesAngry")])
    a.attachment("Pupils", [(0, "Pupils"), (1.3, None), (1.38, "Pupils")])
    a.attachment("Mouth", [(0, "MouthGrin")])
    a.attachment("Brows", [(0, "BrowsAngry")])
    for j in ("JetL", "JetR"):
        a.scale(j, loop(0.2, [(1, 1), (0.85, 0.7)] if j == "JetL" else [(0.85, 0.75), (1, 1)], "linear"))
    for g in ("GlowL", "GlowR"):
        a.color(g, loop(0.4, ["ffffffff", "ffffff90"]))
    a.attachment("Flash", [(0, None)])

    a = r.anim("Damage").duration(0.5)
    a.translate("Tub", [(0, 0.05, 0, "linear"), (0.07, -0.05, 0.02, "linear"), (0.14, 0.04, -0.01, "linear"),
                        (0.21, -0.03, 0, "linear"), (0.3, 0.015, 0), (0.5, 0, 0)])
    a.rotate("Tub", [(0, 6, "quadOut"), (0.2, -3), (0.5, 0)])
    a.scale("Mantle", [(0, 1.2, 0.8, "quadOut"), (0.2, 0.95, 1.06), (0.5, 1, 1)])
    a.rotate("ArmL", [(0, -40, "quadOut"), (0.5, 0)])
    a.rotate("ArmR", [(0, 40, "quadOut"), (0.5, 0)])
    a.attachment("Eyes", [(0, "EyesHurt"), (0.35, "EyesAngry")])
    a.attachment("Pupils", [(0, None), (0.35, "Pupils")])
    a.attachment("Mouth", [(0, "MouthOuch"), (0.35, "MouthO")])
    a.attachment("Brows", [(0, None), (0.35, "BrowsWorried")])
    for s in ("Mantle", "ArmL", "ArmR", "Tub"):
        a.color(s, [(0, "ff6060ff"), (0.12, "ffffffff")])

    a = r.anim("Shoot").duration(0.3)
    a.translate("CannonBarrel", [(0, 0, 0.05, "quadOut"), (0.08, 0, 0.05), (0.3, 0, 0)])
    a.scale("CannonBarrel", [(0, 1.15, 0.9, "quadOut"), (0.3, 1, 1)])
    a.attachment("Flash", [(0, "Flash"), (0.12, None)])
    a.scale("CannonGlow", [(0, 0.6, 0.6, "quadOut"), (0.06, 1.2, 1.2), (0.12, 0.8, 0.8)])

    a = r.anim("CannonAim").duration(1)
    a.rotate("Cannon", [(0, -120, "linear"), (0.5, 0, "linear"), (1, 120)])
    r.write()
