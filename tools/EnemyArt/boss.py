"""Don Pulpo, octopus captain, in his riveted flying paddle ship; and the ship's three turning cannons."""
import math
import os
from art import *

F = "boss"
L = 6.0  # the boss is large: a bolder line
HULL, HULL_SHADE, HULL_LIGHT = "#5d7596", "#3b4d6b", "#8fa8c8"
RED, RED_SHADE = "#d8344f", "#a31f3a"
GOLD, GOLD_SHADE = "#ffcf3a", "#d99a16"
OCTO, OCTO_SHADE, OCTO_LIGHT = "#e0475e", "#ac2443", "#ff95a4"

HULL_D = ("M-250 -55L-96 -55C-84 -55 -82 -14 -64 -14L64 -14C82 -14 84 -55 96 -55"
          "L250 -55C256 -18 232 40 172 74C122 100 -122 100 -172 74C-232 40 -256 -18 -250 -55Z")


def rivets(points, r=3.2, color="#2e3c55"):
    return "".join(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r}" fill="{color}"/>' for x, y in points)


def hull():
    inside = [
        f'<path d="M-260 -44H260V-22H-260Z" fill="{RED}"/>',
        f'<path d="M-260 -28H260V-22H-260Z" fill="{RED_SHADE}"/>',
        f'<path d="M-260 -44H260 M-260 -22H260" stroke="{INK}" stroke-width="3" fill="none"/>',
        f'<path d="M-260 -55H260V-47H-260Z" fill="{GOLD}"/>',
        f'<path d="M-260 -49H260V-47H-260Z" fill="{GOLD_SHADE}"/>',
        f'<path d="M-260 40C-100 70 100 70 260 40L260 120L-260 120Z" fill="{HULL_SHADE}"/>',
        f'<path d="M120 -60C200 -10 220 40 180 100L280 100L280 -60Z" fill="{HULL_SHADE}" opacity="0.55"/>',
        f'<path d="M-225 -16C-215 10 -195 34 -165 52C-190 30 -205 8 -212 -16Z" fill="{HULL_LIGHT}"/>',
    ]
    for x in (-170, -85, 85, 170):
        inside.append(f'<path d="M{x} -22C{x * 1.02:.0f} 20 {x * 0.96:.0f} 60 {x * 0.9:.0f} 100" stroke="{INK}" '
                      'stroke-width="2.6" fill="none" opacity="0.7"/>')
    pts = [(x, -8) for x in range(-230, 240, 23)] + [(x, 48 + abs(x) * -0.12) for x in range(-190, 200, 26)]
    inside.append(rivets(pts))
    body = [shaded(HULL_D, HULL, line=L, extra_inside="".join(inside))]
    for x in (-165, -85, 85, 165):
        body.append(circle(x, 16, 19, "#c7d1e4", L))
        body.append(circle(x, 16, 12, "#ffd86a", 3.6))
        body.append(fill(f"M{x - 8} 12C{x - 7} 6 {x - 2} 4 {x + 2} 5C{x - 3} 7 {x - 6} 10 {x - 6} 14Z", "#fff6d0"))
    # The name plate.
    body.append(shaded("M-36 4H36V22H-36Z", GOLD, (GOLD_SHADE, "M-36 16H36V22H-36Z"), line=3.6))
    body.append(stroke("M-24 13H-14 M-8 13H8 M14 13H24", 3.4, "#7a4a10"))
    svg(F, "BossHull", (-262, -62, 524, 168), (0, 0), "\n".join(body),
        "Don Pulpo's ship: the riveted hull with its red band, portholes and name plate; pivot at the ship's origin.")


def cockpit():
    d = "M-72 -4C-72 -22 -60 -30 -44 -30L44 -30C60 -30 72 -22 72 -4L74 14H-74Z"
    svg(F, "BossCockpit", (-80, -36, 160, 54), (0, 0),
        shaded(d, HULL, (HULL_SHADE, "M30 -34C60 -30 76 -20 80 16L80 -40Z"),
               (HULL_LIGHT, "M-62 -10C-60 -20 -52 -26 -40 -26C-52 -22 -58 -16 -58 -8Z"),
               line=L, extra_inside=rivets([(x, -18) for x in range(-60, 70, 20)]) +
               f'<path d="M-80 2H80V14H-80Z" fill="{GOLD}"/>'),
        "The raised collar of the open cockpit, in front of the captain's lower body; pivot at the hull's top edge.")


def funnel():
    d = "M-20 0L-24 -80L24 -80L20 0Z"
    svg(F, "BossFunnel", (-32, -96, 64, 100), (0, 0),
        shaded(d, RED, (RED_SHADE, "M8 4L12 -90H30V4Z"), ("#ff7d8f", "M-16 -4L-19 -76H-12L-10 -4Z"), line=L) + "\n"
        + shaded("M-28 -78H28V-92H-28Z", "#2b2233", ("#17111c", "M-28 -84H28V-78H-28Z"), line=L),
        "A funnel standing behind the hull; its mouth is 0.9 above the pivot.")


def wheel():
    parts = []
    for i in range(8):
        a = math.radians(i * 45)
        c, s = math.cos(a), math.sin(a)
        x0, y0, x1, y1 = c * 18, s * 18, c * 62, s * 62
        parts.append(stroke(f"M{x0:.1f} {y0:.1f}L{x1:.1f} {y1:.1f}", 9, INK))
        parts.append(stroke(f"M{x0:.1f} {y0:.1f}L{x1:.1f} {y1:.1f}", 4.5, "#8a5a34"))
    parts.insert(0, circle(0, 0, 56, "none", 0))
    ring = circ_d(0, 0, 58)
    parts.insert(0, f'  <path d="{ring}" fill="none" stroke="{INK}" stroke-width="14"/>')
    parts.insert(1, f'  <path d="{ring}" fill="none" stroke="#b0793f" stroke-width="7"/>')
    for i in range(8):
        a = math.radians(i * 45 + 22.5)
        c, s = math.cos(a), math.sin(a)
        cx, cy = c * 66, s * 66
        px, py = -s, c
        pd = (f"M{cx - px * 12 - c * 10:.1f} {cy - py * 12 - s * 10:.1f}L{cx + px * 12 - c * 10:.1f} {cy + py * 12 - s * 10:.1f}"
              f"L{cx + px * 12 + c * 10:.1f} {cy + py * 12 + s * 10:.1f}L{cx - px * 12 + c * 10:.1f} {cy - py * 12 + s * 10:.1f}Z")
        parts.append(shaded(pd, "#c98a4a", ("#8a5a34", f"M{cx:.1f} {cy:.1f}L{cx + c * 20:.1f} {cy + s * 20:.1f}L{cx + px * 20:.1f} {cy + py * 20:.1f}Z"), line=4))
    parts.append(circle(0, 0, 18, GOLD, L))
    parts.append(circle(0, 0, 7, GOLD_SHADE, 3))
    svg(F, "BossWheel", (-82, -82, 164, 164), (0, 0), "\n".join(parts),
        "A paddle wheel at the ship's side, spun about its hub (the pivot).")
    box = "M-86 6C-86 -50 -48 -88 0 -88C48 -88 86 -50 86 6Z"
    rays = "".join(
        f'<path d="M0 4L{math.cos(math.radians(a - 7)) * 64:.1f} {-math.sin(math.radians(a - 7)) * 64:.1f}'
        f'L{math.cos(math.radians(a + 7)) * 64:.1f} {-math.sin(math.radians(a + 7)) * 64:.1f}Z" fill="{HULL_LIGHT}"/>'
        for a in range(15, 180, 30))
    inside = (rays + f'<path d="M-66 6C-66 -38 -36 -68 0 -68C36 -68 66 -38 66 6" fill="none" stroke="{INK}" stroke-width="3"/>'
              f'<path d="M-90 -2H90V8H-90Z" fill="{GOLD}"/>'
              f'<path d="M30 -90C70 -70 90 -30 90 10H70C70 -30 56 -60 24 -80Z" fill="{HULL_SHADE}"/>'
              + rivets([(math.cos(math.radians(a)) * 77, -math.sin(math.radians(a)) * 77) for a in range(10, 180, 20)]))
    svg(F, "BossWheelGuard", (-94, -96, 188, 108), (0, 0),
        shaded(box, HULL, line=L, extra_inside=inside) + "\n" + circle(0, 2, 16, GOLD, L) + "\n" + circle(0, 2, 6, GOLD_SHADE, 3),
        "The paddle box over the top half of a wheel, with a sunburst; pivot at the wheel's hub.")


def flag():
    mast = stroke("M0 0V-118", 9, INK) + "\n" + stroke("M0 0V-118", 4, "#c9d3e6")
    pennant = "M2 -114C30 -118 56 -108 84 -100C58 -94 30 -86 2 -84Z"
    emblem = stroke("M26 -99C26 -106 36 -108 40 -102C44 -96 38 -90 34 -94", 3.6, INK)
    svg(F, "BossFlag", (-8, -126, 100, 130), (0, 0),
        mast + "\n" + shaded(pennant, RED, (RED_SHADE, "M2 -92C30 -92 56 -98 84 -100L84 -80L2 -80Z"), line=4.4) + "\n" + emblem + "\n"
        + circle(0, -120, 6, GOLD, 3.4), "The captain's pennant on its mast, flying to the right; pivot at the mast's foot.")


def captain():
    d = "M-54 14C-58 -30 -32 -58 0 -58C32 -58 58 -30 54 14C50 34 30 44 0 44C-30 44 -50 34 -54 14Z"
    spots = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{OCTO_SHADE}"/>' for x, y, r in
                    ((-34, -24, 6), (30, -36, 4.5), (38, -8, 5)))
    svg(F, "BossMantle", (-62, -64, 124, 114), (0, 0),
        shaded(d, OCTO, (OCTO_SHADE, "M28 -56C60 -30 60 14 28 46L70 50L70 -64Z"),
               (OCTO_LIGHT, "M-38 -22C-32 -40 -16 -50 2 -52C-14 -44 -28 -34 -34 -18Z"), line=L, extra_inside=spots),
        "Don Pulpo's head; the face sits on it.")
    cap_top = "M-58 -14C-66 -34 -44 -58 0 -60C44 -58 66 -34 58 -14C30 -22 -30 -22 -58 -14Z"
    band = "M-56 -16C-30 -24 30 -24 56 -16L54 2C30 -6 -30 -6 -54 2Z"
    visor = "M-52 0C-30 -8 30 -8 52 0C40 12 -40 12 -52 0Z"
    emblem = (f'<path d="M0 -30C-8 -30 -10 -22 -6 -18C-10 -14 -6 -6 0 -10C6 -6 10 -14 6 -18C10 -22 8 -30 0 -30Z" '
              f'fill="{GOLD}" stroke="{INK}" stroke-width="2.6" stroke-linejoin="round"/>')
    svg(F, "BossCap", (-72, -66, 144, 82), (0, 0),
        shaded(cap_top, "#f4f1ea", ("#cfc8bb", "M20 -60C50 -50 66 -34 60 -12L70 -12L70 -64Z"), ("#ffffff", "M-40 -34C-30 -48 -12 -54 6 -54C-14 -48 -30 -42 -40 -30Z"), line=L) + "\n"
        + shaded(band, "#2c3566", ("#1b2044", "M-56 -6H56V4H-56Z"), line=L) + "\n"
        + shaded(visor, "#1d1a26", ("#3a3646", "M-30 -2C-10 -6 10 -6 30 -2C10 -2 -10 -2 -30 -2Z"), line=L) + "\n"
        + stroke("M-40 -14C-20 -19 20 -19 40 -14", 3.4, GOLD) + "\n" + emblem,
        "The captain's peaked cap with a gold badge; pivot at the middle of its band's lower edge.")
    m = ("M0 -6C8 -14 22 -14 30 -6C38 0 46 2 54 -6C54 4 46 12 34 10C22 8 12 4 0 2"
         "C-12 4 -22 8 -34 10C-46 12 -54 4 -54 -6C-46 2 -38 0 -30 -6C-22 -14 -8 -14 0 -6Z")
    svg(F, "BossMoustache", (-60, -18, 120, 34), (0, 0),
        shaded(m, "#e9e6f0", ("#b6b0c4", "M-60 2H60V16H-60Z"), ("#ffffff", "M-24 -9C-16 -12 -8 -10 -4 -6C-10 -8 -18 -8 -24 -6Z"), line=4.8),
        "A grand white handlebar moustache; pivot under the nose.")
    svg(F, "BossMonocle", (-18, -18, 36, 60), (0, 0),
        stroke("M8 10C14 20 6 30 12 40", 2.6, GOLD_SHADE) + "\n"
        + f'  <circle r="12" fill="#bff4ff" fill-opacity="0.35" stroke="{INK}" stroke-width="5.4"/>\n'
        + f'  <circle r="12" fill="none" stroke="{GOLD}" stroke-width="2.4"/>\n'
        + fill("M-7 -4C-6 -8 -2 -9 1 -9C-2 -7 -4 -5 -5 -2Z", "#ffffff"),
        "A gold monocle on its chain, over the right eye.")
    svg(F, "BossMonocleCracked", (-18, -18, 36, 60), (0, 0),
        stroke("M8 10C14 20 6 30 12 40", 2.6, GOLD_SHADE) + "\n"
        + f'  <circle r="12" fill="#bff4ff" fill-opacity="0.35" stroke="{INK}" stroke-width="5.4"/>\n'
        + f'  <circle r="12" fill="none" stroke="{GOLD}" stroke-width="2.4"/>\n'
        + stroke("M-9 -6L-1 0L-5 8 M-1 0L8 -3", 2, INK),
        "The monocle, cracked.")
    svg(F, "BossBandage", (-26, -26, 52, 52), (0, 0),
        shaded("M-22 -8L18 -20L22 -8L-18 4Z", "#f7e6c8", ("#d9c4a0", "M-22 -2L22 -14L22 -8L-18 4Z"), line=3.6) + "\n"
        + shaded("M-10 -22L2 -24L10 14L-2 16Z", "#f7e6c8", ("#d9c4a0", "M4 -24L10 14L6 16Z"), line=3.6) + "\n"
        + rivets([(-12, -4), (-4, -8), (4, -10), (12, -12)], 1.2, "#c0a880"),
        "Crossed sticking plasters on the captain's head.")


def damage():
    crack = "M-180 -30L-164 -8L-176 10L-158 30 M-164 -8L-146 -14 M40 20L56 36L48 52L64 70 M56 36L74 32"
    svg(F, "BossDamage01", (-262, -62, 524, 168), (0, 0),
        stroke(crack, 7, INK) + "\n" + stroke(crack, 2.4, "#b9cde0") + "\n"
        + shaded("M-120 34L-86 30L-80 58L-116 62Z", "#7d96ad", ("#4f6580", "M-120 50L-80 46L-80 62L-120 62Z"), line=4.4) + "\n"
        + rivets([(-114, 38), (-88, 34), (-110, 56), (-86, 54)], 2.6, INK) + "\n"
        + fill("M120 -10C128 -16 140 -14 144 -6C138 0 126 0 120 -10Z", "#2e3c55"),
        "Dents, cracks and a bolted-on patch on the hull: the second stage of damage.")
    hole = "M96 -4L116 -14L132 -4L150 -10L158 8L148 22L156 36L134 40L118 34L100 40L94 22L84 12Z"
    wires = stroke("M118 22C110 36 124 44 114 58", 4.4, INK) + stroke("M118 22C110 36 124 44 114 58", 2, "#ff4a3a") + \
        stroke("M136 20C144 34 134 44 146 54", 4.4, INK) + stroke("M136 20C144 34 134 44 146 54", 2, "#ffd23a")
    crack = "M-40 -20L-28 0L-40 16L-26 36 M-28 0L-10 -4 M200 -20L188 0L200 24"
    svg(F, "BossDamage02", (-262, -62, 524, 168), (0, 0),
        stroke(crack, 7, INK) + "\n" + stroke(crack, 2.4, "#b9cde0") + "\n"
        + fill(hole, "#1a1220") + "\n"
        + fill("M104 6L120 0L136 8L146 4L148 18L140 28L120 26L104 30Z", "#ff7a2c", 0.85) + "\n"
        + fill("M112 12L124 8L136 14L134 22L118 22Z", "#ffd23a") + "\n"
        + stroke(hole, 5.4, INK) + "\n" + wires,
        "A hole torn in the hull, glowing inside, wires hanging out: the third stage of damage.")


def build_sprites():
    hull()
    cockpit()
    funnel()
    wheel()
    flag()
    captain()
    damage()
    # The cannons.
    svg(F, "BossCannonMount", (-34, -62, 68, 70), (0, 0),
        shaded("M-24 -56H24L16 0H-16Z", HULL_SHADE, ("#2e3c55", "M6 -58H28L20 2H6Z"), line=L) + "\n"
        + shaded("M-32 -60H32V-48H-32Z", GOLD, (GOLD_SHADE, "M-32 -52H32V-48H-32Z"), line=4.4),
        "The bracket that hangs a cannon under the hull; pivot at the cannon's centre.")
    svg(F, "BossCannonTurret", (-44, -44, 88, 88), (0, 0),
        shaded(circ_d(0, 0, 36), HULL, (HULL_SHADE, "M14 -40C44 -20 44 20 14 40L50 40L50 -40Z"),
               (HULL_LIGHT, "M-24 -18C-18 -28 -8 -32 2 -32C-10 -28 -18 -22 -22 -12Z"), line=L,
               extra_inside=f'<path d="M-40 -6H40V6H-40Z" fill="{RED}"/>'
                            f'<path d="M-40 -6H40 M-40 6H40" stroke="{INK}" stroke-width="2.6" fill="none"/>'
                            + rivets([(math.cos(math.radians(a)) * 26, math.sin(math.radians(a)) * 26) for a in range(30, 360, 60)])),
        "A cannon's ball turret, turned about its centre (the pivot).")
    svg(F, "BossCannonLamp", (-12, -12, 24, 24), (0, 0),
        circle(0, 0, 8, "#ff4a3a", 3.6) + "\n" + circle(-2.4, -2.4, 2.6, "#ffd0c8", 0),
        "The turret's warning lamp; the rig tints it to blink.")
    barrel = "M-14 20H14L12 70H-12Z"
    svg(F, "BossCannonBarrel", (-24, 14, 48, 72), (0, 0),
        shaded(barrel, "#46597a", ("#2e3c55", "M4 16H20V74H4Z"), ("#7d96ad", "M-10 22H-5V68H-10Z"), line=L) + "\n"
        + shaded("M-19 66H19V80H-19Z", "#2b2233", ("#17111c", "M-19 74H19V80H-19Z"), line=L) + "\n"
        + stroke("M-13 40H13 M-12 52H12", 4, RED),
        "The missile tube, pointing down from the turret's centre; its mouth is 0.8 below the pivot.")
    svg(F, "BossCannonLens", (-26, -64, 52, 46), (0, 0),
        shaded("M-13 -22H13L17 -50H-17Z", "#46597a", ("#2e3c55", "M5 -20H21V-52H5Z"), ("#7d96ad", "M-10 -24H-6V-48H-10Z"), line=L) + "\n"
        + shaded("M-22 -48H22V-54H-22Z", "#2b2233", line=4.4) + "\n"
        + shaded("M-18 -53C-18 -62 18 -62 18 -53Z", "#ff3fa8", ("#c0127a", "M-20 -56H20V-52H-20Z"), ("#ffc2e4", "M-10 -57C-8 -59 -4 -60 -1 -60C-4 -58 -7 -57 -8 -55Z"), line=4.4),
        "The laser emitter, on the turret's far side from the tube (pointing up); its lens is 0.56 above the pivot.")
    ring = "".join(
        stroke(f"M{math.cos(math.radians(a)) * 30:.1f} {math.sin(math.radians(a)) * 30:.1f}"
               f"L{math.cos(math.radians(a)) * 40:.1f} {math.sin(math.radians(a)) * 40:.1f}", 5, "#ff8ad0") + "\n"
        for a in range(0, 360, 30))
    svg(F, "BossCannonCharge", (-46, -46, 92, 92), (0, 0),
        f'  <circle r="34" fill="none" stroke="#ff3fa8" stroke-width="4" stroke-dasharray="10 8"/>\n' + ring,
        "A ring of sparks drawn into the laser lens as it charges.")
    svg(F, "BossCannonGlow", (-40, -40, 80, 80), (0, 0),
        '  <radialGradient id="g"><stop offset="0" stop-color="#ffffff"/><stop offset="0.3" stop-color="#ff8ad0"/>'
        '<stop offset="0.65" stop-color="#ff3fa8" stop-opacity="0.5"/><stop offset="1" stop-color="#ff3fa8" stop-opacity="0"/></radialGradient>\n'
        '  <circle r="40" fill="url(#g)"/>', "The laser lens's charge glow.")
    svg(F, "BossCannonFlash", (-34, -8, 68, 64), (0, 8),
        fill("M0 0L12 12L30 6L18 24L28 46L6 32L0 54L-6 32L-28 46L-18 24L-30 6L-12 12Z", "#ffe45c") + "\n"
        + stroke("M0 0L12 12L30 6L18 24L28 46L6 32L0 54L-6 32L-28 46L-18 24L-30 6L-12 12Z", 3.4, "#ff8a1c") + "\n"
        + fill("M0 8L7 17L15 20L7 26L0 38L-7 26L-15 20L-7 17Z", "#ffffff"),
        "A cannon's muzzle flash, bursting from the tube's mouth (the pivot) downward.")


CANNONS = [(-1.75, -0.72), (0.0, -1.02), (1.75, -0.72)]


def rising_puff(a, slot, period, phase, rise, grow):
    """A puff of smoke that rises by rise = (dx, dy), grows from grow[0] to grow[1] and fades, once a period,
    starting phase x period into it (so two funnels can puff in turn)."""
    def at(f):
        return (rise[0] * f, rise[1] * f, grow[0] + (grow[1] - grow[0]) * f, 1 - f)

    cut = (1 - phase) * period
    points = [(0, phase)] + ([(cut, 1.0), (cut + 0.001, 0.0)] if phase > 0 else []) + [(period, phase if phase > 0 else 1.0)]
    move, size, fade = [], [], []
    for i, (t, f) in enumerate(points):
        x, y, g, alpha = at(f)
        jump = i + 1 < len(points) and points[i + 1][1] < f
        curve = "stepped" if jump else "quadOut"
        move.append((t, x, y, curve))
        size.append((t, g, g, "stepped" if jump else "linear"))
        fade.append((t, f"ffffff{int(255 * alpha):02x}", "stepped" if jump else "linear"))
    a.translate(slot, move)
    a.scale(slot, size)
    a.color(slot, fade)


def build():
    build_sprites()
    r = Rig("Boss", """
Don Pulpo's flying ship. Track 0 plays the captain (Octopus01Idle..Octopus03Idle, Octopus01Damage..03Damage),
and each shows its damage stage on the hull too; track 1 the ship (ShipIdle: bob, smoke, pennant); track 2 the
paddle wheels (WheelsRotate). The root is the ship's origin: the hull spans x -2.5..2.5 and y -1..0.55, the
captain's cap reaches 1.75 (all of it shows 2 above the origin), the wheels' hubs are at x = +-2.45. Bones Cannon0..Cannon2 mark where the three cannon
rigs (BossCannon) hang: (-1.75, -0.72), (0, -1.02), (1.75, -0.72).
""")
    r.bone("root")
    r.bone("Ship", "root")
    for i, (x, y) in enumerate(CANNONS):
        r.bone(f"Cannon{i}", "Ship", x, y)
    r.bone("FunnelL", "Ship", -1.3, 0.45, 6)
    r.bone("FunnelR", "Ship", 1.3, 0.45, -6)
    r.bone("SmokeL", "FunnelL", 0, 0.95)
    r.bone("SmokeR", "FunnelR", 0, 0.95)
    r.bone("Flag", "Ship", -2.0, 0.5)
    r.bone("Pennant", "Flag", 0.02, 1.0)
    r.bone("WheelL", "Ship", -2.45, -0.05)
    r.bone("WheelR", "Ship", 2.45, -0.05)
    r.bone("HoleSmoke", "Ship", 1.25, 0.2)
    r.bone("Sparks", "Ship", 1.2, -0.1)
    r.bone("Captain", "Ship", 0, 0.0)
    r.bone("Cockpit", "Ship", 0, 0.2)
    r.bone("Mantle", "Captain", 0, 0.68, sx=1.25, sy=1.25)
    r.bone("Face", "Mantle", 0, 0.02, sx=1.45, sy=1.45)
    r.bone("Pupils", "Face")
    r.bone("Brows", "Face", 0, 0.13)
    r.bone("Moustache", "Face", 0, -0.11)
    r.bone("Mouth", "Face", 0, -0.2)
    r.bone("Monocle", "Face", 0.11, 0)
    r.bone("Sweat", "Face", -0.26, 0.1)
    r.bone("Cap", "Mantle", 0, 0.42)
    r.bone("Bandage", "Mantle", -0.3, 0.26)
    r.bone("ArmL", "Captain", -0.74, 0.42, -100, sx=1.7, sy=1.7)
    r.bone("ArmR", "Captain", 0.74, 0.42, 100, sx=1.7, sy=1.7)

    slots = [("FunnelL", "FunnelL", "Funnel"), ("FunnelR", "FunnelR", "Funnel"), ("SmokeL", "SmokeL", "Smoke"),
             ("SmokeR", "SmokeR", "Smoke"), ("Flag", "Pennant", "Flag"), ("WheelL", "WheelL", "Wheel"),
             ("WheelR", "WheelR", "Wheel"), ("Mantle", "Mantle", "Mantle"), ("Bandage", "Bandage", None),
             ("Eyes", "Face", "EyesAngry"), ("Pupils", "Pupils", "Pupils"), ("Monocle", "Monocle", "Monocle"),
             ("Brows", "Brows", None), ("Mouth", "Mouth", "MouthGrin"), ("Moustache", "Moustache", "Moustache"),
             ("Sweat", "Sweat", None), ("Cap", "Cap", "Cap"), ("Cockpit", "Cockpit", "Cockpit"), ("Hull", "Ship", "Hull"),
             ("Damage1", "Ship", None), ("Damage2", "Ship", None), ("HoleSmoke", "HoleSmoke", None), ("Sparks", "Sparks", None),
             ("GuardL", "WheelL", "Guard"), ("GuardR", "WheelR", "Guard"), ("ArmL", "ArmL", "Arm"), ("ArmR", "ArmR", "Arm")]
    for n, b, a in slots:
        r.slot(n, b, a)
    r.attach("FunnelL", "Funnel", "BossFunnel")
    r.attach("FunnelR", "Funnel", "BossFunnel")
    r.attach("SmokeL", "Smoke", "OvniSmoke", sx=2, sy=2)
    r.attach("SmokeR", "Smoke", "OvniSmoke", sx=2, sy=2)
    r.attach("HoleSmoke", "Smoke", "OvniSmoke", sx=2.4, sy=2.4)
    r.attach("Sparks", "Spark", "OvniSpark", sx=2.2, sy=2.2)
    r.attach("Flag", "Flag", "BossFlag", y=-1.0)
    r.attach("WheelL", "Wheel", "BossWheel")
    r.attach("WheelR", "Wheel", "BossWheel")
    r.attach("GuardL", "Guard", "BossWheelGuard")
    r.attach("GuardR", "Guard", "BossWheelGuard")
    r.attach("Mantle", "Mantle", "BossMantle")
    r.attach("Bandage", "Bandage", "BossBandage")
    for e in ("EyesAngry", "EyesLidded", "EyesWide", "EyesClosed", "EyesHurt"):
        r.attach("Eyes", e, "Octopus" + e)
    r.attach("Pupils", "Pupils", "OctopusPupils")
    r.attach("Monocle", "Monocle", "BossMonocle", sx=0.8, sy=0.8)
    r.attach("Monocle", "MonocleCracked", "BossMonocleCracked", sx=0.75, sy=0.75, rotation=20)
    r.attach("Brows", "BrowsAngry", "OctopusBrowsAngry")
    r.attach("Brows", "BrowsWorried", "OctopusBrowsWorried")
    for m in ("MouthGrin", "MouthSmirk", "MouthFang", "MouthWorry", "MouthOuch", "MouthO"):
        r.attach("Mouth", m, "Octopus" + m)
    r.attach("Moustache", "Moustache", "BossMoustache", sx=0.66, sy=0.66)
    r.attach("Sweat", "Sweat", "OctopusSweat")
    r.attach("Cap", "Cap", "BossCap", sx=0.8, sy=0.8)
    r.attach("Cockpit", "Cockpit", "BossCockpit")
    r.attach("Hull", "Hull", "BossHull")
    r.attach("Damage1", "Damage", "BossDamage01")
    r.attach("Damage2", "Damage", "BossDamage02")
    r.attach("ArmL", "Arm", "OctopusBossTentacle", sx=-1)
    r.attach("ArmR", "Arm", "OctopusBossTentacle")

    faces = {
        1: dict(Eyes="EyesLidded", Brows=None, Mouth="MouthGrin", Sweat=None, Monocle="Monocle"),
        2: dict(Eyes="EyesAngry", Brows="BrowsAngry", Mouth="MouthFang", Sweat=None, Monocle="Monocle"),
        3: dict(Eyes="EyesWide", Brows="BrowsWorried", Mouth="MouthWorry", Sweat="Sweat", Monocle="MonocleCracked"),
    }

    def stage_keys(a, stage, face=None):
        f = dict(faces[stage])
        f.update(face or {})
        for s, v in f.items():
            a.attachment(s, v if isinstance(v, list) else [(0, v)])
        if "Pupils" not in f:
            a.attachment("Pupils", [(0, None if f["Eyes"] in ("EyesWide", "EyesHurt", "EyesClosed") else "Pupils")])
        a.attachment("Bandage", [(0, "Bandage" if stage >= 2 else None)])
        a.attachment("Damage1", [(0, "Damage" if stage >= 2 else None)])
        a.attachment("Damage2", [(0, "Damage" if stage >= 3 else None)])
        a.attachment("HoleSmoke", [(0, "Smoke" if stage >= 3 else None)])
        if stage < 3:
            a.attachment("Sparks", [(0, None)])

    for stage in (1, 2, 3):
        period = (2.0, 1.2, 0.8)[stage - 1]
        a = r.anim(f"Octopus0{stage}Idle").duration(period)
        blink = dict(Eyes=[(0, faces[stage]["Eyes"]), (period * 0.8, "EyesClosed"), (period * 0.8 + 0.08, faces[stage]["Eyes"])],
                     Pupils=[(0, None if stage == 3 else "Pupils"), (period * 0.8, None), (period * 0.8 + 0.08, None if stage == 3 else "Pupils")])
        stage_keys(a, stage, blink)
        a.translate("Mantle", loop(period, [(0, 0), (0, 0.04)]))
        a.scale("Mantle", loop(period, [(1, 1), (1.03, 0.97)]))
        tilt = (0, -6, -14)[stage - 1]
        a.rotate("Cap", loop(period, [tilt, tilt + 3]))
        a.rotate("Moustache", loop(period / 2, [-3, 4]))
        if stage == 1:
            # Smug: one arm waves the crew on, the other leans on the rim.
            a.rotate("ArmR", [(0, 0), (0.4, -40), (0.6, -20), (0.8, -40), (1.2, 0), (2.0, 0)])
            a.rotate("ArmL", loop(period, [0, -6]))
        elif stage == 2:
            # Angry: shakes a tentacle at the hero.
            a.rotate("ArmR", [(0, -30, "linear"), (0.15, -55, "linear"), (0.3, -30, "linear"), (0.45, -55, "linear"),
                              (0.6, -30), (1.2, -30)])
            a.rotate("ArmL", loop(period, [0, 8]))
        else:
            # Desperate: both arms flail, the hull sparks and smokes.
            a.rotate("ArmR", loop(0.4, [-20, -60]))
            a.rotate("ArmL", loop(0.4, [60, 20]))
            a.attachment("Sparks", [(0, "Spark"), (0.08, None), (0.3, "Spark"), (0.36, None), (0.5, "Spark"), (0.56, None)])
            a.rotate("Sparks", [(0, 0, "linear"), (period, 180)])
            a.translate("HoleSmoke", [(0, 0, 0, "quadOut"), (period, 0.2, 0.6)])
            a.scale("HoleSmoke", [(0, 0.5, 0.5), (period, 1.3, 1.3)])
            a.color("HoleSmoke", [(0, "ffffffff"), (period * 0.6, "ffffffc0"), (period, "ffffff00")])
            a.translate("Pupils", [(0, 0, 0)])

        a = r.anim(f"Octopus0{stage}Damage").duration(0.5)
        stage_keys(a, stage, dict(Eyes=[(0, "EyesHurt"), (0.35, faces[stage]["Eyes"])],
                                  Pupils=[(0, None), (0.35, None if stage == 3 else "Pupils")],
                                  Mouth=[(0, "MouthOuch"), (0.35, "MouthO")], Brows=[(0, "BrowsWorried")]))
        # Each stage takes the blow harder: a bigger jolt and squash, the cap knocked higher, the arms flung wider.
        k = (1.0, 1.35, 1.7)[stage - 1]
        a.translate("Mantle", [(0, 0.06 * k, 0.08 * k, "linear"), (0.06, -0.06 * k, 0.04 * k, "linear"),
                               (0.12, 0.04 * k, 0.02 * k, "linear"), (0.2, -0.02 * k, 0), (0.5, 0, 0)])
        a.scale("Mantle", [(0, 1 + 0.12 * k, 1 - 0.12 * k, "quadOut"), (0.2, 1 - 0.04 * k, 1 + 0.04 * k), (0.5, 1, 1)])
        a.translate("Cap", [(0, 0, 0.25 * k, "quadOut"), (0.18, 0, 0.3 * k, "quadIn"), (0.32, 0, 0, "backOut"), (0.5, 0, 0)])
        a.rotate("Cap", [(0, 12 * k + tilt, "quadOut"), (0.32, tilt), (0.5, tilt)])
        a.rotate("ArmL", [(0, 40 * k, "quadOut"), (0.5, 0)])
        a.rotate("ArmR", [(0, -40 * k, "quadOut"), (0.5, 0)])
        for s in ("Mantle", "ArmL", "ArmR"):
            a.color(s, [(0, "ff9090ff"), (0.05, "ffffffff"), (0.1, "ff9090ff"), (0.18, "ffffffff")])

    a = r.anim("ShipIdle").duration(2.0)
    a.translate("Ship", loop(2.0, [(0, 0), (0, 0.08)]))
    a.rotate("Ship", loop(2.0, [-1.5, 1.5]))
    rising_puff(a, "SmokeL", 2.0, 0.0, (-0.3, 0.8), (0.5, 1.4))
    rising_puff(a, "SmokeR", 2.0, 0.5, (-0.3, 0.8), (0.5, 1.4))
    a.scale("Pennant", [(t, sx, 1, "sineInOut") for t, sx in ((0, 1), (0.25, 0.85), (0.5, 1), (0.75, 0.9), (1.0, 1),
                                                              (1.25, 0.85), (1.5, 1), (1.75, 0.9), (2.0, 1))])
    a.rotate("Pennant", loop(0.5, [0, -4]))

    a = r.anim("WheelsRotate").duration(0.9)
    a.rotate("WheelL", [(0, 0, "linear"), (0.9, -360)])
    a.rotate("WheelR", [(0, 0, "linear"), (0.9, 360)])
    r.write()

    c = Rig("BossCannon", """
One of the boss ship's three cannons: a ball turret with the missile tube pointing down and the laser emitter
pointing up at rest. The gauge CannonRotate turns the turret clockwise through a full turn (0 and 1 at rest), so
a gauge of 1 - a / 360 points the tube at a + 90 degrees and the emitter at a - 90. Track 1 plays CannonShoot
(recoil and flash) and LaserShoot (the lens blazing; loops for a sweep). The root is the turret's centre; bone
Muzzle is the tube's mouth (0.8 out), Lens the emitter's lens (0.56 out).
""")
    c.bone("root")
    c.bone("Turret", "root")
    c.bone("Barrel", "Turret")
    c.bone("Muzzle", "Turret", 0, -0.8)
    c.bone("Lens", "Turret", 0, 0.56)
    c.bone("Lamp", "Turret", 0.2, 0.12)
    c.bone("Charge", "Lens")
    c.slot("Mount", "root", "Mount")
    c.slot("Barrel", "Barrel", "Barrel")
    c.slot("Lens", "Turret", "Lens")
    c.slot("Turret", "Turret", "Turret")
    c.slot("Lamp", "Lamp", "Lamp")
    c.slot("Charge", "Charge")
    c.slot("Glow", "Lens", "Glow", color="ffffff00")
    c.slot("Flash", "Muzzle")
    c.slot("Puff", "Muzzle")
    c.attach("Mount", "Mount", "BossCannonMount")
    c.attach("Barrel", "Barrel", "BossCannonBarrel")
    c.attach("Lens", "Lens", "BossCannonLens")
    c.attach("Turret", "Turret", "BossCannonTurret")
    c.attach("Glow", "Glow", "BossCannonGlow")
    c.attach("Lamp", "Lamp", "BossCannonLamp")
    c.attach("Charge", "Charge", "BossCannonCharge")
    c.attach("Flash", "Flash", "BossCannonFlash")
    c.attach("Puff", "Puff", "OvniSmoke", sx=1.3, sy=1.3)

    a = c.anim("CannonRotate").duration(1)
    a.rotate("Turret", [(0, 0, "linear"), (0.25, -90, "linear"), (0.5, -180, "linear"), (0.75, -270, "linear"), (1, -360)])

    a = c.anim("CannonShoot").duration(0.5)
    a.translate("Barrel", [(0, 0, 0.1, "quadOut"), (0.06, 0, 0.1), (0.5, 0, 0)])
    a.scale("Turret", [(0, 1.12, 0.9, "quadOut"), (0.25, 1, 1)])
    a.attachment("Flash", [(0, "Flash"), (0.1, None)])
    a.scale("Muzzle", [(0, 0.7, 0.7, "quadOut"), (0.05, 1.2, 1.2), (0.1, 1, 1)])
    a.attachment("Puff", [(0, "Puff"), (0.5, None)])
    a.translate("Muzzle", [(0, 0, 0, "quadOut"), (0.5, 0, -0.3)])
    a.color("Puff", [(0, "ffffffff"), (0.2, "ffffffd0"), (0.5, "ffffff00")])

    a = c.anim("LaserShoot").duration(0.5)
    a.attachment("Charge", [(0, "Charge"), (0.25, None)])
    a.scale("Charge", [(0, 1.4, 1.4, "quadIn"), (0.25, 0.3, 0.3)])
    a.rotate("Charge", [(0, 0, "linear"), (0.25, 90)])
    a.color("Lamp", [(0, "ffffffff", "stepped"), (0.12, "703030ff", "stepped"), (0.25, "ffffffff", "stepped"),
                     (0.37, "703030ff", "stepped"), (0.5, "ffffffff")])
    a.color("Glow", [(0, "ffffffb0"), (0.12, "ffffffff"), (0.25, "ffffffc0"), (0.37, "ffffffff"), (0.5, "ffffffb0")])
    a.translate("Turret", [(0, 0, 0, "linear"), (0.05, 0.01, -0.01, "linear"), (0.1, -0.01, 0.01, "linear"), (0.15, 0.01, 0.01, "linear"),
                           (0.2, -0.01, -0.01, "linear"), (0.25, 0, 0, "linear"), (0.3, 0.01, -0.01, "linear"), (0.35, -0.01, 0.01, "linear"),
                           (0.4, 0.01, 0.01, "linear"), (0.45, -0.01, -0.01, "linear"), (0.5, 0, 0)])
    c.write()


PORTRAIT_SPRITES = {
    "boss": ["BossMantle", "BossCap", "BossMoustache", "BossMonocle", "BossMonocleCracked", "BossBandage"],
    "octopus": ["OctopusEyesLidded", "OctopusEyesAngry", "OctopusEyesWide", "OctopusEyesClosed", "OctopusEyesHurt",
                "OctopusPupils", "OctopusBrowsAngry", "OctopusBrowsWorried", "OctopusMouthGrin", "OctopusMouthFang",
                "OctopusMouthWorry", "OctopusMouthOuch", "OctopusSweat"],
}


def build_portrait():
    """Don Pulpo's head for the boss's life bar: the captain's own drawings, kept sharp at the HUD's density."""
    for folder, names in PORTRAIT_SPRITES.items():
        for n in names:
            text = open(os.path.join(ART, folder, n + ".svg")).read()
            out = os.path.join(ART, "hud", "Portrait" + n + ".svg")
            with open(out, "w") as f:
                f.write(text.replace("<!-- ", "<!-- For the boss's portrait in the HUD: ", 1))
    r = Rig("BossPortrait", """
Don Pulpo's portrait beside the boss's life bar, in the HUD: PortraitOctopus01Idle..03Idle show his mood at each
damage stage. About 0.9 wide and 1.1 tall, the root at the middle of the head.
""")
    r.bone("root")
    r.bone("Head", "root", 0, -0.1, sx=0.62, sy=0.62)
    r.bone("Face", "Head", 0, 0.02, sx=1.45, sy=1.45)
    r.bone("Pupils", "Face")
    r.bone("Brows", "Face", 0, 0.13)
    r.bone("Moustache", "Face", 0, -0.11)
    r.bone("Mouth", "Face", 0, -0.2)
    r.bone("Monocle", "Face", 0.11, 0)
    r.bone("Sweat", "Face", -0.26, 0.1)
    r.bone("Cap", "Head", 0, 0.42)
    r.bone("Bandage", "Head", -0.3, 0.26)
    for n, b, a in [("Head", "Head", "Mantle"), ("Bandage", "Bandage", None), ("Eyes", "Face", "EyesLidded"),
                    ("Pupils", "Pupils", "Pupils"), ("Monocle", "Monocle", "Monocle"), ("Brows", "Brows", None),
                    ("Mouth", "Mouth", "MouthGrin"), ("Moustache", "Moustache", "Moustache"), ("Sweat", "Sweat", None),
                    ("Cap", "Cap", "Cap")]:
        r.slot(n, b, a)
    P = "Portrait"
    r.attach("Head", "Mantle", P + "BossMantle")
    r.attach("Bandage", "Bandage", P + "BossBandage")
    for e in ("EyesLidded", "EyesAngry", "EyesWide", "EyesClosed", "EyesHurt"):
        r.attach("Eyes", e, P + "Octopus" + e)
    r.attach("Pupils", "Pupils", P + "OctopusPupils")
    r.attach("Monocle", "Monocle", P + "BossMonocle", sx=0.8, sy=0.8)
    r.attach("Monocle", "MonocleCracked", P + "BossMonocleCracked", sx=0.75, sy=0.75, rotation=20)
    r.attach("Brows", "BrowsAngry", P + "OctopusBrowsAngry")
    r.attach("Brows", "BrowsWorried", P + "OctopusBrowsWorried")
    for m in ("MouthGrin", "MouthFang", "MouthWorry", "MouthOuch"):
        r.attach("Mouth", m, P + "Octopus" + m)
    r.attach("Moustache", "Moustache", P + "BossMoustache", sx=0.66, sy=0.66)
    r.attach("Sweat", "Sweat", P + "OctopusSweat")
    r.attach("Cap", "Cap", P + "BossCap", sx=0.8, sy=0.8)
    moods = {1: ("EyesLidded", None, "MouthGrin", None, "Monocle", 0),
             2: ("EyesAngry", "BrowsAngry", "MouthFang", None, "Monocle", -6),
             3: ("EyesWide", "BrowsWorried", "MouthWorry", "Sweat", "MonocleCracked", -14)}
    for stage, (eyes, brows, mouth, sweat, monocle, tilt) in moods.items():
        period = (2.0, 1.2, 0.8)[stage - 1]
        a = r.anim(f"PortraitOctopus0{stage}Idle").duration(period)
        pupils = None if eyes == "EyesWide" else "Pupils"
        a.attachment("Eyes", [(0, eyes), (period * 0.8, "EyesClosed"), (period * 0.8 + 0.08, eyes)])
        a.attachment("Pupils", [(0, pupils), (period * 0.8, None), (period * 0.8 + 0.08, pupils)])
        a.attachment("Brows", [(0, brows)])
        a.attachment("Mouth", [(0, mouth)])
        a.attachment("Sweat", [(0, sweat)])
        a.attachment("Monocle", [(0, monocle)])
        a.attachment("Bandage", [(0, "Bandage" if stage >= 2 else None)])
        a.rotate("Cap", loop(period, [tilt, tilt + 3]))
        a.rotate("Moustache", loop(period / 2, [-3, 4]))
        a.scale("Head", loop(period, [(1, 1), (1.03, 0.97)]))
        if stage == 3:
            a.translate("Head", [(i * 0.1, 0.01 * (1 if i % 2 else -1), 0, "linear") for i in range(8)] + [(0.8, 0, 0)])
            a.translate("Sweat", [(0, 0, 0.02, "quadIn"), (0.8, 0, -0.06)])
        else:
            a.translate("Head", loop(period, [(0, 0), (0, 0.015)]))
    r.write()
