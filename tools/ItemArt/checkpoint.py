"""The flying checkpoint TV: four frames of its screen, three stages of cracks, two wings and its debris.

Shown at full scale; the item sits 0.3 above the middle of the set (the touch box is offset by (0, -0.3)).
"""

import math

from svgkit import (INK, LINE, LINE_THIN, DARK_STEEL, GOLD, Rng, blur_filter, circle, ellipse, f, glow, line,
                    path, poly, rect, write)
from shatter import fan_cells, write_pieces

CASE = ("#f4e2bf", "#caa77a", "#fffaf0")   # cream, so it stands apart from every deck colour
VIEW = (-82, -82, 164, 176)
SCREEN = (-58, -8, 94, 74)   # x, y, w, h


def tv_case():
    base, shade, light = CASE
    return [
        line(-12, -18, -40, -62, INK, 8), line(-12, -18, -40, -62, DARK_STEEL[2], 3.5),
        line(12, -18, 38, -66, INK, 8), line(12, -18, 38, -66, DARK_STEEL[2], 3.5),
        circle(-40, -62, 6.5, "#ff4a6a", INK, LINE_THIN), circle(38, -66, 6.5, "#ff4a6a", INK, LINE_THIN),
        ellipse(0, -18, 20, 9, shade, INK, LINE_THIN),
        rect(-70, -20, 140, 100, shade, 18, INK, LINE),
        rect(-66, -17, 132, 88, base, 15, None),
        rect(-60, -14, 120, 6, light, 3, None),
        # the knobs and the speaker
        circle(52, 8, 7.5, GOLD[0], INK, LINE_THIN), line(52, 8, 52, 2, INK, 3),
        circle(52, 28, 6, GOLD[1], INK, LINE_THIN),
        line(45, 44, 59, 44, shade, 3.5), line(45, 52, 59, 52, shade, 3.5), line(45, 60, 59, 60, shade, 3.5),
        rect(-70, -20, 140, 100, "none", 18, INK, LINE),
    ]


def screen(frame):
    x, y, w, h = SCREEN
    phase = frame * math.pi / 2
    wave = lambda t: 5 * math.sin(phase + t * math.pi * 1.6)
    body = [rect(x, y, w, h, "#14384a", 12, INK, LINE)]
    body.append(f'<g clip-path="url(#scr)">')
    body.append(rect(x, y, w, h, "#1f5a6e", 0, None))
    # the flag on its pole: where the hero will come back
    px = -34
    body += [line(px, 58, px, 2, INK, 6), line(px, 58, px, 2, "#f4f8ff", 2.5)]
    cols, rows, cw, ch = 5, 3, 10, 9
    for r in range(rows):
        for c in range(cols):
            x0 = px + 2 + c * cw
            x1 = x0 + cw
            y0 = 4 + r * ch
            quad = [(x0, y0 + wave(c / cols)), (x1, y0 + wave((c + 1) / cols)),
                    (x1, y0 + ch + wave((c + 1) / cols)), (x0, y0 + ch + wave(c / cols))]
            body.append(poly(quad, "#ffffff" if (r + c) % 2 == 0 else INK, None))
    flag = ([(px + 2 + c * cw, 4 + wave(c / cols)) for c in range(cols + 1)] +
            [(px + 2 + c * cw, 4 + rows * ch + wave(c / cols)) for c in range(cols, -1, -1)])
    body.append(poly(flag, "none", INK, 2.5))
    # scan line sweeping down, and a blinking light
    sy = y + 8 + frame * 17
    body.append(rect(x, sy, w, 5, "#8ff0ff", 0, None, extra='opacity=".25"'))
    if frame % 2 == 0:
        body.append(circle(26, 2, 4.5, "#ff4a6a", None))
    body.append(path(f"M{x + 6} {y + h - 10} L{x + 30} {y + 6}", "none", "#ffffff", 6, 'opacity=".18"'))
    body.append("</g>")
    body.append(rect(x, y, w, h, "none", 12, INK, LINE))
    return body


def defs():
    x, y, w, h = SCREEN
    return f'<clipPath id="scr"><rect x="{x}" y="{y}" width="{w}" height="{h}" rx="12"/></clipPath>'


def cracks(level):
    rng = Rng(40 + level)
    x, y, w, h = SCREEN
    body = [f'<g clip-path="url(#scr)">']
    centres = [(-8, 22), (18, 48), (-40, 40)][:level]
    if level >= 2:
        body.append(poly([(-14, 16), (-2, 12), (4, 26), (-6, 32), (-16, 26)], "#0b1620", None))
    if level >= 3:
        body.append(poly([(6, 36), (30, 34), (34, 58), (14, 64), (2, 52)], "#0b1620", None))
    for cx, cy in centres:
        for k in range(6 + level):
            a = 2 * math.pi * k / (6 + level) + rng.range(-0.3, 0.3)
            r = rng.range(22, 48)
            mid = (cx + r * 0.5 * math.cos(a) + rng.range(-5, 5), cy + r * 0.5 * math.sin(a) + rng.range(-5, 5))
            end = (cx + r * math.cos(a), cy + r * math.sin(a))
            d = f"M{f(cx)} {f(cy)} L{f(mid[0])} {f(mid[1])} L{f(end[0])} {f(end[1])}"
            body.append(path(d, "none", INK, 4.5))
            body.append(path(d, "none", "#e8fbff", 1.8))
    body.append("</g>")
    if level >= 3:
        body += [path("M40 -4 L48 -14 L44 -16 L54 -28", "none", INK, 6), path("M40 -4 L48 -14 L44 -16 L54 -28", "none", "#fff36b", 3),
                 path("M-62 54 L-72 60 L-68 64 L-80 70", "none", INK, 6), path("M-62 54 L-72 60 L-68 64 L-80 70", "none", "#fff36b", 3),
                 circle(-50, -10, 8, "#5b4a66", None, extra='opacity=".7"'), circle(-58, -22, 10, "#5b4a66", None, extra='opacity=".5"')]
    return body


def wing():
    s = -1
    pts = lambda xy: [(s * x, y) for x, y in xy]
    outer = [(0, -6), (22, -26), (44, -30), (56, -22), (50, -14), (58, -8), (48, 0), (52, 8), (38, 10), (34, 16), (14, 10), (0, 8)]
    body = [
        poly(pts(outer), "#ffffff", INK, LINE),
        path(f"M{f(s * 14)} -4 Q{f(s * 30)} -10 {f(s * 46)} -16", "none", "#c9d6ec", 3.5),
        path(f"M{f(s * 12)} 4 Q{f(s * 26)} 2 {f(s * 40)} 0", "none", "#c9d6ec", 3.5),
    ]
    write("checkpoint", "CheckpointTVWing", (-62, -36, 66, 58), (0, 0), body,
          "The TV's left wing (flip it for the right one); pivot at its root, tucked behind the set's side at "
          "(-0.62, -0.1) from the item. Flap it by turning about the pivot.", 1.0)


def run():
    d = defs() + blur_filter("glow", 8)
    for frame in range(4):
        body = [glow(0, 30, 86, "#8ff0ff", 0.28)] + tv_case() + screen(frame)
        write("checkpoint", f"CheckpointTV0{frame + 1}", VIEW, (0, 0), body,
              f"Checkpoint TV, frame {frame + 1} of the clip ChekpointTV: the flag waves on its screen. Shoot it for "
              "coins and a second chance.", 1.0, d)
    for level in (1, 2, 3):
        write("checkpoint", f"CheckpointTVDestroyLv0{level}", VIEW, (0, 0), cracks(level),
              f"Cracks over the TV's screen after {level} hit{'s' if level > 1 else ''}; laid over CheckpointTV0N at "
              "the same pivot.", 1.0, defs())
    wing()
    whole = tv_case() + screen(0)
    cells = fan_cells(0, 30, 80, [20, 90, 160, 230, 300], Rng(77))
    write_pieces("checkpoint", [f"CheckpointTVPart010{i}" for i in range(1, 6)], whole,
                 "M-73 -23H73V83H-73Z", (-73, -70, 73, 83), cells, 0.5,
                 "A piece of a checkpoint TV that was shot to bits.", defs())
    write("checkpoint", "EmptySprite", (-1, -1, 2, 2), (0, 0), [rect(-1, -1, 2, 2, "#ffffff", 0, None, extra='opacity="0"')],
          "Shows nothing: the TV's crack overlay before the first hit.", 1.0)
