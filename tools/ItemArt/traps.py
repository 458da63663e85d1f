"""What hurts: the saws, the laser trap, the falling fire rock and the lava jet. Each one glows hot against the
cool background so it is seen coming."""

import math

from svgkit import (INK, LINE, LINE_THIN, STEEL, DARK_STEEL, HOT, Rng, blur_filter, circle, ellipse, f, glow,
                    path, poly, rect, write)
from shatter import fan_cells, write_pieces

HALF = 0.5


# --- saws ----------------------------------------------------------------------------------------------------

def saw_blade(r_teeth, r_body, teeth, hub):
    """A steel blade with hooked teeth, hot edges, motion arcs and a hazard hub."""
    base, shade, light = STEEL
    outline = []
    for i in range(teeth):
        a0 = 2 * math.pi * i / teeth
        a1 = a0 + 2 * math.pi / teeth
        outline.append((r_body * math.cos(a0), r_body * math.sin(a0)))
        tip = a0 + (a1 - a0) * 0.78
        outline.append((r_teeth * math.cos(tip), r_teeth * math.sin(tip)))
    teeth_d = "M" + " L".join(f"{f(x)} {f(y)}" for x, y in outline) + "Z"
    inner = r_body * 0.82
    body = [
        path(teeth_d, light, INK, LINE),
        circle(0, 0, r_body + 1, "#ff3b2a", None),
        circle(0, 0, r_body - 4, base, None),
        circle(0, 0, inner, shade, None),
        circle(0, 0, inner - 5, base, None),
    ]
    for k in range(3):  # motion arcs: the blade reads as spinning even in a still frame
        a = k * 120
        rr = inner * 0.68
        body.append(path(f"M{f(rr * math.cos(math.radians(a)))} {f(rr * math.sin(math.radians(a)))} "
                         f"A{f(rr)} {f(rr)} 0 0 1 {f(rr * math.cos(math.radians(a + 70)))} {f(rr * math.sin(math.radians(a + 70)))}",
                         "none", light, max(3, r_body * 0.09)))
    body += [
        circle(0, 0, hub, "#ffd43b", INK, LINE_THIN),
    ]
    stripes = 6
    for k in range(stripes):
        a = 2 * math.pi * k / stripes
        b = a + math.pi / stripes
        body.append(path(f"M0 0 L{f(hub * math.cos(a))} {f(hub * math.sin(a))} A{f(hub)} {f(hub)} 0 0 1 "
                         f"{f(hub * math.cos(b))} {f(hub * math.sin(b))}Z", INK, None))
    body += [
        circle(0, 0, hub, "none", INK, LINE_THIN),
        circle(0, 0, hub * 0.45, DARK_STEEL[0], INK, LINE_THIN),
        circle(-hub * 0.12, -hub * 0.12, hub * 0.16, light, None),
        circle(0, 0, r_body - 1, "none", INK, LINE_THIN),
    ]
    return body, teeth_d


def saws():
    defs = blur_filter("glow", 7)
    small, teeth_d = saw_blade(45, 31, 10, 12)
    write("traps", "TrapSawSmall", (-56, -56, 112, 112), (0, 0), [glow(0, 0, 46, "#ff4a2a", 0.55)] + small,
          "Small saw that slides on a short rail; it spins about its centre. Shown at half scale.", HALF, defs)
    rng = Rng(23)
    cells = fan_cells(0, 0, 44, [10, 100, 190, 280], rng, bumps=1, amount=0.12)  # steel snaps clean
    write_pieces("traps", [f"TrapSawSmallPart0{i}" for i in range(1, 5)], small, teeth_d, (-44, -44, 44, 44), cells,
                 HALF, "A quarter of a small saw that a bullet broke.", line=4)
    big, _ = saw_blade(106, 84, 18, 28)
    write("traps", "TrapSawBig", (-124, -124, 248, 248), (0, 0), [glow(0, 0, 108, "#ff4a2a", 0.5)] + big,
          "Big saw spinning half sunk in a side wall; it cannot be shot. Shown at half scale.", HALF, defs)


# --- laser trap ------------------------------------------------------------------------------------------------

RAY_HALF = 372   # half the ray's length: wall face to wall face, tucked under the emitters
LASER_RED = "#ff2850"
EMITTER_BACK = 22   # from the wall face to the emitter's pivot


def laser():
    defs = (blur_filter("glow", 6) +
            '<linearGradient id="ends" x1="0" x2="1" y1="0" y2="0">'
            '<stop offset="0" stop-color="#fff" stop-opacity="0"/><stop offset="0.05" stop-color="#fff"/>'
            '<stop offset="0.95" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>'
            '</linearGradient><mask id="m"><rect x="-380" y="-30" width="760" height="60" fill="url(#ends)"/></mask>')
    wave = " ".join(f"L{f(x)} {f(3.2 * math.sin(x / 23.0))}" for x in range(-RAY_HALF + 8, RAY_HALF - 7, 8))
    body = [
        '<g mask="url(#m)">',
        rect(-RAY_HALF, -20, 2 * RAY_HALF, 40, LASER_RED, 20, None, extra='opacity=".55" filter="url(#glow)"'),
        rect(-RAY_HALF, -10, 2 * RAY_HALF, 20, LASER_RED, 10, None),
        rect(-RAY_HALF, -6, 2 * RAY_HALF, 12, "#ff8aa0", 6, None),
        path(f"M{-RAY_HALF + 4} 0 {wave}", "none", "#ffffff", 4.5),
        "</g>",
    ]
    write("traps", "LaserRayTrap", (-380, -30, 760, 60), (0, 0), body,
          "The laser trap's ray, wall to wall; the game squashes it to no height when it is off. Half scale.",
          HALF, defs)

    def emitter(state):
        lens = {"On": ("#ffffff", LASER_RED), "Off": ("#5a3347", "#3b2233"), "Broken": ("#2a1d2a", "#1d1022")}[state]
        parts = []
        if state == "On":
            parts.append(glow(40, 0, 26, LASER_RED, 0.7))
        # the wall plate, half sunk in the wall (x < 0)
        parts += [
            rect(-30, -46, 40, 92, DARK_STEEL[1], 8, INK, LINE),
            rect(-26, -40, 8, 80, DARK_STEEL[0], 3, None),
            circle(-2, -34, 4, STEEL[0], INK, 2.5), circle(-2, 34, 4, STEEL[0], INK, 2.5),
        ]
        if state == "Broken":
            parts += [
                poly([(6, -24), (36, -30), (44, -10), (30, 0), (44, 14), (20, 24), (6, 20)], DARK_STEEL[0], INK, LINE),
                path("M14 -18 L24 -6 L18 6 L26 16", "none", INK, LINE_THIN),
                ellipse(36, 2, 7, 9, lens[0], INK, LINE_THIN),
                path("M30 -4 L40 8 M40 -4 L31 8", "none", "#6b4468", 2.5),
                circle(14, -38, 6, "#4a3a55", None, extra='opacity=".8"'), circle(22, -48, 8, "#4a3a55", None, extra='opacity=".6"'),
            ]
        else:
            parts += [
                rect(6, -24, 30, 48, STEEL[0], 8, INK, LINE),
                rect(10, -20, 22, 6, STEEL[2], 3, None),
                rect(6, 12, 30, 12, STEEL[1], 6, None),
                rect(6, -24, 30, 48, "none", 8, INK, LINE),
                ellipse(40, 0, 9, 15, lens[1], INK, LINE),
                ellipse(41, 0, 4.5, 8, lens[0], None),
                circle(18, 0, 4, "#ff3b3b" if state == "On" else "#7a2030", INK, 2),
            ]
            # hazard stripes on the plate
            for k in range(3):
                y = -14 + k * 12
                parts.append(poly([(-30, y), (-30, y + 5), (10, y + 11), (10, y + 6)], "#ffd43b", None))
        # the pivot is the middle of what shows in the shaft, where the emitter's hit box sits; the wall face is 0.2
        # behind it
        write("traps", f"Laser{state}", (-56, -56, 104, 112), (0, 0), [f'<g transform="translate({-EMITTER_BACK} 0)">', *parts, "</g>"],
              f"Laser emitter ({state.lower()}), drawn for the left wall: the wall face is 0.2 behind the pivot, the "
              "ray leaves the lens 0.27 in front of it, at the pivot's height.", 1.0, blur_filter("glow", 6))

    for s in ("On", "Off", "Broken"):
        emitter(s)


# --- fire rock -------------------------------------------------------------------------------------------------

def rock_outline(rng, r, n=11):
    return [(r * rng.range(0.85, 1.08) * math.cos(2 * math.pi * i / n), r * rng.range(0.85, 1.08) * math.sin(2 * math.pi * i / n))
            for i in range(n)]


def fire_rock_body():
    rng = Rng(5)
    shape = rock_outline(rng, 52)
    shape_d = "M" + " L".join(f"{f(x)} {f(y)}" for x, y in shape) + "Z"
    body = [
        path(shape_d, "#5a2a2a", INK, LINE),
        path("M" + " L".join(f"{f(x * 0.78 - 6)} {f(y * 0.78 - 6)}" for x, y in shape) + "Z", "#7d3a2c", None),
        path("M-30 -22 Q-18 -34 0 -36", "none", "#b8674a", 5),
        # molten cracks
        path("M-8 -6 L-22 10 L-34 14 M-8 -6 L6 -20 L10 -38 M-8 -6 L14 10 L30 4 M14 10 L18 30", "none", "#ffb020", 9),
        path("M-8 -6 L-22 10 L-34 14 M-8 -6 L6 -20 L10 -38 M-8 -6 L14 10 L30 4 M14 10 L18 30", "none", "#fff2a0", 3.5),
        circle(-8, -6, 7, "#fff2a0", None),
    ]
    return body, shape_d


def fire_rock():
    defs = blur_filter("glow", 9) + blur_filter("soft", 3)
    rock, shape_d = fire_rock_body()
    flames = []
    for i in range(12):  # a ring of flame tongues: the rock spins, so the fire goes all around
        a = 2 * math.pi * i / 12
        r0, r1 = 44, 68 + (8 if i % 2 else 0)
        w = 0.26
        pts = [(r0 * math.cos(a - w), r0 * math.sin(a - w)), (r1 * math.cos(a), r1 * math.sin(a)),
               (r0 * math.cos(a + w), r0 * math.sin(a + w))]
        flames.append(poly(pts, HOT[1] if i % 2 else HOT[0], None))
    body = [glow(0, 0, 70, "#ff5a1a", 0.65), *flames, circle(0, 0, 56, HOT[2], None, extra='opacity=".35" filter="url(#soft)"'), *rock]
    write("traps", "TrapFireRock", (-84, -84, 168, 168), (0, 0), body,
          "Fire rock falling from above, ringed with flame; it spins as it falls. Half scale.", HALF, defs)
    cells = fan_cells(0, 0, 56, [0, 95, 180, 265], Rng(31))
    write_pieces("traps", [f"TrapFireRockPart0{i}" for i in range(1, 5)], rock, shape_d, (-58, -58, 58, 58), cells,
                 HALF, "A glowing shard of a fire rock that was shot.", line=4)


# --- lava jet (a skeleton: see assets/rigs/TrapLavaWall.json) ---------------------------------------------

FLOW_W = 26      # half width of the falling lava
FLOW_LEN = 300


def lava_jet():
    defs = blur_filter("glow", 10)
    # the outlet on the right wall's face (x = -35 from the item, which sits 0.35 inside the wall)
    pipe = [
        path("M-38 -150 L-38 150", "none", "#2a1420", 30, 'opacity=".5"'),
        path("M-40 -140 Q-58 -40 -36 60 Q-48 110 -40 150", "none", "#3a1a1a", 10, 'opacity=".6"'),
        rect(-4, -204, 40, 40, DARK_STEEL[1], 6, INK, LINE),
        path("M12 -184 L-26 -184 Q-40 -184 -40 -170 L-40 -156", "none", INK, 44),
        path("M12 -184 L-26 -184 Q-40 -184 -40 -170 L-40 -156", "none", DARK_STEEL[0], 33),
        path("M12 -192 L-26 -192", "none", DARK_STEEL[2], 6),
        rect(-64, -160, 48, 16, "#6b4a3a", 6, INK, LINE),
        rect(-60, -156, 40, 5, HOT[0], 2.5, None),
        circle(2, -200, 3.5, STEEL[0], INK, 2), circle(2, -168, 3.5, STEEL[0], INK, 2),
    ]
    write("traps", "TrapLavaWallDecoration", (-74, -214, 120, 380), (0, 0), pipe,
          "The lava jet's outlet on the right wall, with the scorch it leaves; mirror it on the left. Pivot at the "
          "item, 0.35 inside the wall.", 1.0)
    write("traps", "TrapLavaWallGlow", (-70, -170, 140, 340), (0, -170),
          [rect(-40, -150, 80, 300, "#ff6a1a", 40, None, extra='opacity=".6" filter="url(#glow)"')],
          "Warm light around the lava jet; the rig pulses it.", 1.0, defs)
    for frame in range(4):
        rng = Rng(100 + frame)
        left, right = [], []
        for k in range(0, FLOW_LEN + 1, 15):
            t = k / FLOW_LEN
            wobble = 3.5 * math.sin((k / 40.0) + frame * math.pi / 2)
            taper = FLOW_W * (1.0 - 0.55 * t) + 4 * (1 - t)
            left.append((-taper + wobble, k))
            right.append((taper + wobble * 0.6, k))
        tip = (right[-1][0] * 0.3, FLOW_LEN + 16)
        outline = left + [tip] + list(reversed(right))
        d = "M" + " L".join(f"{f(x)} {f(y)}" for x, y in outline) + "Z"
        body = [path(d, HOT[1], INK, LINE), path("M" + " L".join(f"{f(x * 0.55 + 2)} {f(y)}" for x, y in outline) + "Z", HOT[0], None)]
        for k in range(5):  # bright lumps sliding down, a quarter step further in each frame
            y = ((k * 62 + frame * 15.5) % (FLOW_LEN - 30)) + 10
            w = FLOW_W * (1.0 - 0.55 * y / FLOW_LEN) * 0.4
            body.append(ellipse(-2 + rng.range(-3, 3), y, w, 12, HOT[2], None))
        body.append(path(f"M{f(-FLOW_W * 0.5)} 10 L{f(-FLOW_W * 0.35)} {FLOW_LEN * 0.7}", "none", "#fff7c0", 4))
        write("traps", f"TrapLavaWallFlow0{frame + 1}", (-40, -6, 80, FLOW_LEN + 30), (0, 0), body,
              f"Lava pouring down the wall, frame {frame + 1} of 4; pivot at the outlet.", 1.0)
    drop = [path("M0 -16 Q10 0 7 8 Q0 16 -7 8 Q-10 0 0 -16Z", HOT[0], INK, LINE_THIN), circle(-2, 4, 3, HOT[2], None)]
    write("traps", "TrapLavaWallDrop", (-14, -22, 28, 40), (0, 0), drop, "A drop falling from the lava jet.", 1.0)


def run():
    saws()
    laser()
    fire_rock()
    lava_jet()
