"""The things a card face shows, drawn bold enough to read on a card about 60 px wide: coins, decks, lava, saws,
octopuses, magnets, arrows, the forbidden sign, a stopwatch. Each returns SVG text in screen hundredths, y down.
"""

import math

from kit import (INK, LINE, LINE_THIN, GOLD, STEEL, DARK_STEEL, HOT, RED, GREEN, WOOD, PINK, CYAN, f, poly, path,
                 circle, ellipse, rect, line, group, sprite, polar, rrect_path, GLOW)

HERO_HEAD = "HUDHeightBarHero{0}Indicator"
WHITE = "#ffffff"


def coin(cx, cy, r, tilt=0.0):
    """A coin of the climb: gold face, darker rim, the V mark and a gleam, like the level's."""
    k = r / 30.0
    body = [circle(0, 0, 30, GOLD[1], INK, LINE / k * 0.9), circle(-2, -2.5, 23, GOLD[0], None),
            path("M-10.5 -12 L-1.5 12 L7.5 -12", "none", "#b46a07", 6.5),
            path("M-21 -9A21 21 0 0 1 -9 -22", "none", WHITE, 4.5)]
    return group(body, cx, cy, tilt, k)


def deck(cx, cy, width, base=STEEL, truss=DARK_STEEL, dashed=False, rivets=True):
    """A platform: a deck on a truss, as the level's, with its top at cy."""
    h, th = 12.0, 13.0
    x0, x1 = cx - width / 2, cx + width / 2
    n = max(2, round(width / 22))
    step = (width - 12) / n
    zig = [(x0 + 6 + i * step, cy + h + (th if i % 2 else 0)) for i in range(n + 1)]
    zig_d = "M" + " L".join(f"{f(x)} {f(y)}" for x, y in zig)
    if dashed:
        dash = 'stroke-dasharray="7 6" opacity="0.85"'
        return "".join([
            path(zig_d, "none", WHITE, LINE_THIN, dash),
            path(rrect_path(x0, cy, x1, cy + h, 4), "#ffffff22", WHITE, LINE_THIN, dash)])
    out = [path(zig_d, "none", INK, 8.5), path(zig_d, "none", truss[0], 3.5)]
    out.append(path(rrect_path(x0, cy, x1, cy + h, 4), base[0], INK, LINE))
    out.append(rect(x0 + 3, cy + h - 4.5, width - 6, 3, base[1], 1.5, None))
    out.append(line(x0 + 6, cy + 3.2, x1 - 6, cy + 3.2, base[2], 2.6))
    if rivets:
        for x in (x0 + 7, x1 - 7):
            out.append(circle(x, cy + 6.5, 1.8, INK, None))
    return "".join(out)


def planks(cx, cy, width, cracked=True):
    """The breakable wooden deck: three planks tied with rope, a crack through the middle."""
    x0, x1 = cx - width / 2, cx + width / 2
    out = []
    for i, dy in enumerate((0, 6.5, 13)):
        lx, rx = x0 + (3 if i == 1 else 0), x1 - (0 if i == 1 else 3)
        out.append(path(rrect_path(lx, cy + dy, rx, cy + dy + 7.5, 3), WOOD[0], INK, LINE_THIN + 0.5))
        out.append(line(lx + 4, cy + dy + 2.3, rx - 4, cy + dy + 2.3, WOOD[2], 1.6))
    for x in (x0 + width * 0.2, x1 - width * 0.2):
        out.append(rect(x - 3.5, cy - 2, 7, 24.5, "#e8d9a8", 2, INK, LINE_THIN - 0.5))
    if cracked:
        out.append(path(f"M{f(cx + 2)} {f(cy - 3)} L{f(cx - 3)} {f(cy + 7)} L{f(cx + 4)} {f(cy + 13)} L{f(cx - 1)} {f(cy + 23)}",
                        "none", INK, 3.4))
    return "".join(out)


def lava(top, x0=-46.0, x1=46.0, bottom=60.0, waves=3):
    """Molten rock from `top` down, its crest waving, bright at the surface."""
    span = x1 - x0
    crest = [f"M{f(x0)} {f(top + 4)}"]
    for i in range(waves):
        a, b = x0 + span * i / waves, x0 + span * (i + 1) / waves
        crest.append(f"Q{f((a + b) / 2)} {f(top - 8 if i % 2 == 0 else top + 10)} {f(b)} {f(top + 4)}")
    d = "".join(crest) + f"L{f(x1)} {f(bottom)} L{f(x0)} {f(bottom)}Z"
    crest_d = "".join(crest)
    deep = f"M{f(x0)} {f(bottom - 16)} Q{f(x0 + span * 0.5)} {f(bottom - 24)} {f(x1)} {f(bottom - 16)} L{f(x1)} {f(bottom)} L{f(x0)} {f(bottom)}Z"
    return "".join([path(d, HOT[0], INK, LINE), path(deep, HOT[1], None),
                    path(crest_d, "none", "#ffe066", 4.5, 'transform="translate(0 4)"'),
                    circle(x0 + span * 0.3, top + 22, 4, "#ffe066", INK, 2.2), circle(x0 + span * 0.72, top + 32, 2.8, "#ffe066", INK, 2),
                    path(f"M{f(x0 + span * 0.5)} {f(top + 20)} q8 -4 16 0", "none", HOT[1], 3.6)])


def saw(cx, cy, r, teeth=8, turn=0.0):
    """A spinning saw as the shaft's: hooked steel teeth, a grooved disc, a dark hub."""
    inner = r * 0.64
    pts = []
    for i in range(teeth):
        a0 = turn + 360 * i / teeth
        pts += [polar(cx, cy, inner, a0), polar(cx, cy, r, a0 + 360 / teeth * 0.2), polar(cx, cy, inner, a0 + 360 / teeth * 0.75)]
    return "".join([poly(pts, STEEL[2], INK, 2.8), circle(cx, cy, inner, STEEL[0], INK, 2.8),
                    circle(cx, cy, inner * 0.72, "none", STEEL[1], max(1.5, r * 0.08)),
                    path(f"M{f(cx - inner * 0.55)} {f(cy - inner * 0.2)} A{f(inner * 0.6)} {f(inner * 0.6)} 0 0 1 {f(cx + inner * 0.1)} {f(cy - inner * 0.58)}",
                         "none", STEEL[2], 2.8),
                    circle(cx, cy, inner * 0.4, DARK_STEEL[0], INK, 2.4), circle(cx, cy, inner * 0.14, INK, None)])


def octopus(cx, cy, s=1.0, mood="angry", colour=PINK):
    """One of the shaft's octopuses, front on: a round mantle over short curled tentacles, with a face."""
    body = []
    for x, curl in ((-22, -1), (-8, -1), (8, 1), (22, 1)):
        d = f"M{x - 6} 2 Q{x - 7} 18 {x + 4 * curl} 22 Q{x + 10 * curl} 22 {x + 8 * curl} 16 Q{x + 6} 12 {x + 6} 2Z"
        body.append(path(d, colour[1], INK, LINE))
    body.append(path("M-31 8 C-34 -36 34 -36 31 8 Q0 16 -31 8Z", colour[0], INK, LINE))
    body.append(path("M-20 -14 Q-14 -24 -4 -25", "none", colour[2], 4))
    if mood == "asleep":
        for ex in (-11, 11):
            body.append(path(f"M{ex - 7} -4 Q{ex} 2 {ex + 7} -4", "none", INK, 3.6))
        body.append(path("M-5 9 Q0 12 5 9", "none", INK, 3))
    elif mood == "dead":
        for ex in (-11, 11):
            body.append(path(f"M{ex - 5} -9 L{ex + 5} 1 M{ex + 5} -9 L{ex - 5} 1", "none", INK, 3.6))
        body.append(path("M-6 9 Q0 5 6 9", "none", INK, 3))
    else:
        for ex in (-11, 11):
            body.append(ellipse(ex, -4, 7, 8, WHITE, INK, LINE_THIN))
            body.append(circle(ex + (1.5 if ex < 0 else -1.5), -2, 3.4, INK, None))
        if mood == "angry":
            body.append(path("M-19 -14 L-5 -9 M19 -14 L5 -9", "none", INK, 4.2))
            body.append(path("M-7 10 Q0 5 7 10", "none", INK, 3.2))
        else:
            body.append(path("M-6 8 Q0 12 6 8", "none", INK, 3))
    return group(body, cx, cy, 0, s)


def magnet(cx, cy, s=1.0, rot=0.0, colour=RED):
    """A horseshoe magnet, its open end down at rest: red body (unless told otherwise), steel poles."""
    body = [path("M-24 10 V-6 A24 24 0 0 1 24 -6 V10 H10 V-6 A10 10 0 0 0 -10 -6 V10Z", colour[0], INK, LINE),
            path("M-18 -8 A18 18 0 0 1 -4 -23", "none", colour[2], 3.6),
            rect(-24, 10, 14, 12, STEEL[2], 2, INK, LINE), rect(10, 10, 14, 12, STEEL[2], 2, INK, LINE),
            line(-21, 18, -13, 18, STEEL[1], 2.2), line(13, 18, 21, 18, STEEL[1], 2.2)]
    return group(body, cx, cy, rot, s)


def arrow(x1, y1, x2, y2, colour=WHITE, width=9.0, head=13.0):
    """A fat arrow from one point to the other, with the ink outline round it."""
    a = math.atan2(y2 - y1, x2 - x1)
    bx, by = x2 - head * 0.8 * math.cos(a), y2 - head * 0.8 * math.sin(a)
    px, py = -math.sin(a), math.cos(a)
    tip = [(x2, y2), (bx + px * head * 0.75, by + py * head * 0.75), (bx - px * head * 0.75, by - py * head * 0.75)]
    shaft = f"M{f(x1)} {f(y1)} L{f(bx)} {f(by)}"
    return "".join([path(shaft, "none", INK, width + 2 * LINE_THIN), poly(tip, INK, INK, LINE + 1),
                    path(shaft, "none", colour, width), poly(tip, colour, None)])


def chevron(cx, cy, w, h, colour, rot=0.0):
    """An outlined chevron pointing up (before `rot`)."""
    d = f"M{f(-w / 2)} {f(h / 2)} L0 {f(-h / 2)} L{f(w / 2)} {f(h / 2)}"
    return group([path(d, "none", INK, 7 + 2 * LINE_THIN), path(d, "none", colour, 7)], cx, cy, rot)


def forbidden(cx, cy, r):
    """The round sign with the slash across: this thing will not show up."""
    w = r * 0.22
    ring = circle(cx, cy, r, "none", RED[0], w)
    slash = line(cx - r * 0.7, cy - r * 0.7, cx + r * 0.7, cy + r * 0.7, RED[0], w)
    return "".join([circle(cx, cy, r, "none", INK, w + 2 * LINE_THIN),
                    line(cx - r * 0.7, cy - r * 0.7, cx + r * 0.7, cy + r * 0.7, INK, w + 2 * LINE_THIN),
                    ring, slash, path(f"M{f(cx - r * 0.8)} {f(cy - r * 0.35)} A{f(r)} {f(r)} 0 0 1 {f(cx - r * 0.3)} {f(cy - r * 0.85)}",
                                      "none", RED[2], w * 0.35)])


def stopwatch(cx, cy, r, hand=-60):
    """A stopwatch: for a while only."""
    hx, hy = polar(cx, cy, r * 0.62, hand)
    return "".join([rect(cx - r * 0.22, cy - r * 1.38, r * 0.44, r * 0.3, STEEL[0], 2, INK, LINE_THIN),
                    line(cx, cy - r * 1.1, cx, cy - r * 0.95, INK, LINE),
                    circle(cx, cy, r, WHITE, INK, LINE), circle(cx, cy, r * 0.78, "none", STEEL[0], 2),
                    path(f"M{f(cx)} {f(cy)} L{f(cx)} {f(cy - r * 0.6)} A{f(r * 0.6)} {f(r * 0.6)} 0 0 1 {f(hx)} {f(hy)}Z",
                         "#ffd10588", None),
                    line(cx, cy, hx, hy, RED[0], 3.2), circle(cx, cy, 2.6, INK, None)])


def burst(cx, cy, r, colour=HOT, points=10, inner=0.55, turn=0.0, width=LINE):
    """A comic bang: a spiky star, hot at the heart."""
    outer = []
    for i in range(points * 2):
        outer.append(polar(cx, cy, r if i % 2 == 0 else r * inner, turn + 180 * i / points))
    core = [polar(cx, cy, (r if i % 2 == 0 else r * inner) * 0.58, turn + 180 * i / points) for i in range(points * 2)]
    return poly(outer, colour[0], INK, width) + poly(core, colour[2], None)


def sparkle(cx, cy, r, colour="#fff3a6"):
    d = (f"M{f(cx)} {f(cy - r)} Q{f(cx)} {f(cy)} {f(cx + r)} {f(cy)} Q{f(cx)} {f(cy)} {f(cx)} {f(cy + r)} "
         f"Q{f(cx)} {f(cy)} {f(cx - r)} {f(cy)} Q{f(cx)} {f(cy)} {f(cx)} {f(cy - r)}Z")
    return path(d, colour, INK, 2.4)


def speed_lines(x, y0, y1, spacing, count, colour="#ffffff", width=3.2, opacity=0.8):
    out = []
    for i in range(count):
        xi = x + (i - (count - 1) / 2) * spacing
        out.append(line(xi, y0 + (i % 2) * 6, xi, y1 + (i % 2) * 6, colour, width, f'opacity="{f(opacity)}"'))
    return "".join(out)


def hero_head(cx, cy, size, hero="Joe"):
    """A hero's head from its height-bar marker, without the marker's disc."""
    drop = [r"<circle[^>]*/>", r"<circle[^>]*/>", r"<path[^>]*opacity=\"0.4\"/>"]
    return sprite(HERO_HEAD.format(hero), cx, cy, width=size, drop=drop)


def hero_body(cx, feet, s=1.0, pose="up"):
    """A little body under the head: tunic, belt and legs, in the hero's green, arms up in a jump."""
    body = [path("M-7 -2 L-11 14 M7 -2 L12 13", "none", INK, 9), path("M-7 -2 L-11 14 M7 -2 L12 13", "none", "#7a4a2a", 4.5),
            path("M-11 -22 Q0 -26 11 -22 L9 0 Q0 3 -9 0Z", "#5f9c3a", INK, LINE),
            rect(-10, -7, 20, 5, "#3b2a4d", 1.5, None)]
    if pose == "up":
        body.insert(0, path("M-10 -20 L-20 -36 M10 -20 L20 -36", "none", INK, 9))
        body.insert(1, path("M-10 -20 L-20 -36 M10 -20 L20 -36", "none", "#f2b58a", 4.5))
    return group(body, cx, feet - 14 * s, 0, s)


def pepper(cx, cy, height, rot=0.0):
    return sprite("HotPepper", cx, cy, height=height, rot=rot)


def weapon(token, cx, cy, width, rot=0.0, flip=False):
    return sprite(f"HUDWeaponShopWeapon{token}", cx, cy, width=width, rot=rot, flip=flip)


def random_box(cx, cy, width):
    return sprite("WeaponBoxRandom", cx, cy, width=width, drop=[GLOW])


def cycle_arrows(cx, cy, r, colour=WHITE):
    """Two curved arrows chasing round a centre: one thing swaps for another."""
    out = []
    for start in (200, 20):
        a0, a1 = start, start + 120
        x0, y0 = polar(cx, cy, r, a0)
        x1, y1 = polar(cx, cy, r, a1)
        d = f"M{f(x0)} {f(y0)} A{f(r)} {f(r)} 0 0 1 {f(x1)} {f(y1)}"
        hx, hy = polar(cx, cy, r, a1 + 14)
        tx, ty = math.cos(math.radians(a1 + 90)), math.sin(math.radians(a1 + 90))
        nx, ny = math.cos(math.radians(a1)), math.sin(math.radians(a1))
        tip = [(hx + tx * 4, hy + ty * 4), (x1 + nx * 9, y1 + ny * 9), (x1 - nx * 9, y1 - ny * 9)]
        out += [path(d, "none", INK, 6 + 2 * LINE_THIN), poly(tip, INK, INK, LINE), path(d, "none", colour, 6), poly(tip, colour, None)]
    return "".join(out)


def shield_bubble(cx, cy, r):
    return "".join([circle(cx, cy, r, "#39d7ff44", INK, LINE), circle(cx, cy, r - 4, "none", CYAN[0], 4),
                    path(f"M{f(cx - r * 0.65)} {f(cy - r * 0.3)} A{f(r * 0.72)} {f(r * 0.72)} 0 0 1 {f(cx - r * 0.2)} {f(cy - r * 0.68)}",
                         "none", WHITE, 4.5)])


def bumper(cx, cy, length, rot=0.0):
    """A springy green bumper pad facing up (before `rot`), chevrons on its face."""
    h = 12
    body = [rect(-length / 2 - 3, 5, length + 6, 8, DARK_STEEL[0], 3, INK, LINE_THIN),
            path(rrect_path(-length / 2, -h / 2 - 2, length / 2, h / 2, 6), "#8fe04a", INK, LINE),
            line(-length / 2 + 6, -h / 2 + 1, length / 2 - 6, -h / 2 + 1, "#d8ff9a", 2.6)]
    for i in range(3):
        x = (i - 1) * length * 0.3
        body.append(path(f"M{f(x - 5)} 3 L{f(x)} -3 L{f(x + 5)} 3", "none", GREEN[1], 2.8))
    return group(body, cx, cy, rot)


def wall(x0, x1, y0=-70.0, y1=60.0):
    """A strip of the shaft's rock wall."""
    return rect(x0, y0, x1 - x0, y1 - y0, "#6f5a86", 0, INK, LINE) + \
        path(f"M{f(x0 + 2)} {f(y0 + 30)} L{f(x1 - 3)} {f(y0 + 36)} M{f(x0 + 3)} {f(y0 + 78)} L{f(x1 - 2)} {f(y0 + 72)}",
             "none", "#3b2a4d", 2.6)


def heart(cx, cy, r, colour=RED, broken=False):
    d = (f"M{f(cx)} {f(cy + r)} C{f(cx - r * 1.6)} {f(cy)} {f(cx - r * 1.2)} {f(cy - r * 1.2)} {f(cx - r * 0.55)} {f(cy - r * 1.05)}"
         f" C{f(cx - r * 0.2)} {f(cy - r * 1)} {f(cx)} {f(cy - r * 0.75)} {f(cx)} {f(cy - r * 0.55)}"
         f" C{f(cx)} {f(cy - r * 0.75)} {f(cx + r * 0.2)} {f(cy - r * 1)} {f(cx + r * 0.55)} {f(cy - r * 1.05)}"
         f" C{f(cx + r * 1.2)} {f(cy - r * 1.2)} {f(cx + r * 1.6)} {f(cy)} {f(cx)} {f(cy + r)}Z")
    out = [path(d, colour[0], INK, LINE),
           path(f"M{f(cx - r * 0.9)} {f(cy - r * 0.45)} Q{f(cx - r * 0.8)} {f(cy - r * 0.85)} {f(cx - r * 0.45)} {f(cy - r * 0.85)}",
                "none", colour[2], 3.6)]
    if broken:
        out.append(path(f"M{f(cx)} {f(cy - r * 0.55)} L{f(cx - r * 0.25)} {f(cy - r * 0.05)} L{f(cx + r * 0.2)} {f(cy + r * 0.3)} L{f(cx - r * 0.05)} {f(cy + r * 0.95)}",
                        "none", INK, 4))
    return "".join(out)
