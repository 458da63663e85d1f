"""Small helpers shared by the item art: the house palette, outlined shapes and the SVG header the bake reads.

Drawings are made in "screen hundredths": one viewBox unit is 0.01 world units as the player sees the sprite.
A sprite the game shows at sprite scale 0.5 (or 0.25) is baked twice (four times) as large at half (a quarter)
of the game density, so it lands on screen at its drawn size and stays as sharp as the rest of the level.
"""

import math
import os

GAME_DENSITY = 1920.0 / 18.0
HUD_DENSITY = 1920.0 / 12.8   # for art that the HUD and the menus show as well

INK = "#1d1022"
LINE = 5.5        # the outline of a whole object, as on the platforms
LINE_THIN = 3.5   # inner details

# Palette: a base tone, one shade, one highlight per material.
GOLD = ("#ffd105", "#d98a07", "#fff3a6")
STEEL = ("#8a9bb3", "#5d7391", "#e4edf7")
DARK_STEEL = ("#4d5a75", "#343d55", "#8a9bb3")
HOT = ("#ff7a1a", "#e03a12", "#ffe066")
RED = ("#e8321e", "#a81c16", "#ff9a7a")
GREEN = ("#5fbf3a", "#3c8a28", "#b6f07a")
WOOD = ("#d98a3a", "#a85a26", "#f5bf7a")
PINK = ("#ff8fb3", "#e05a8a", "#ffd0e0")
CYAN = ("#39d7ff", "#1b8fd6", "#d8fbff")
PLUM = ("#6b4468", "#3b2a4d", "#a277a0")

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "assets", "art", "items"))


def f(v):
    """A number as short SVG text."""
    s = f"{v:.2f}".rstrip("0").rstrip(".")
    return "0" if s in ("-0", "") else s


def pts(points):
    return " ".join(f"{f(x)} {f(y)}" for x, y in points)


def poly(points, fill, stroke=INK, width=LINE, extra=""):
    d = "M" + " L".join(f"{f(x)} {f(y)}" for x, y in points) + "Z"
    return path(d, fill, stroke, width, extra)


def path(d, fill="none", stroke=INK, width=LINE, extra=""):
    s = f'<path d="{d}" fill="{fill}"'
    if stroke:
        s += f' stroke="{stroke}" stroke-width="{f(width)}" stroke-linejoin="round" stroke-linecap="round"'
    return s + (f" {extra}" if extra else "") + "/>"


def circle(cx, cy, r, fill, stroke=INK, width=LINE, extra=""):
    s = f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}" fill="{fill}"'
    if stroke:
        s += f' stroke="{stroke}" stroke-width="{f(width)}"'
    return s + (f" {extra}" if extra else "") + "/>"


def ellipse(cx, cy, rx, ry, fill, stroke=INK, width=LINE, extra=""):
    s = f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" fill="{fill}"'
    if stroke:
        s += f' stroke="{stroke}" stroke-width="{f(width)}"'
    return s + (f" {extra}" if extra else "") + "/>"


def rect(x, y, w, h, fill, rx=0, stroke=INK, width=LINE, extra=""):
    s = f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="{f(rx)}" fill="{fill}"'
    if stroke:
        s += f' stroke="{stroke}" stroke-width="{f(width)}" stroke-linejoin="round"'
    return s + (f" {extra}" if extra else "") + "/>"


def line(x1, y1, x2, y2, color=INK, width=LINE, extra=""):
    return path(f"M{f(x1)} {f(y1)} L{f(x2)} {f(y2)}", "none", color, width, extra)


def ring_points(cx, cy, r, n, phase=0.0):
    return [(cx + r * math.cos(phase + 2 * math.pi * i / n), cy + r * math.sin(phase + 2 * math.pi * i / n))
            for i in range(n)]


def blur_filter(fid, sd):
    return (f'<filter id="{fid}" x="-100%" y="-100%" width="300%" height="300%">'
            f'<feGaussianBlur stdDeviation="{f(sd)}"/></filter>')


def glow(cx, cy, r, color, opacity=0.5, fid="glow"):
    return circle(cx, cy, r, color, None, extra=f'opacity="{f(opacity)}" filter="url(#{fid})"')


class Rng:
    """A tiny fixed-seed generator, so a run of the script rewrites the same files."""

    def __init__(self, seed):
        self.s = seed & 0xFFFFFFFF

    def next(self):
        self.s = (1664525 * self.s + 1013904223) & 0xFFFFFFFF
        return self.s / 4294967296.0

    def range(self, a, b):
        return a + (b - a) * self.next()


WRITTEN = []


def write(folder, name, view, pivot, body, comment, scale=1.0, defs="", attrs="", density=GAME_DENSITY):
    """view = (x, y, w, h) in screen hundredths; pivot = a point in the same units."""
    x0, y0, w, h = view
    px, py = pivot
    fx = (px - x0) / w
    fy = (y0 + h - py) / h
    size = f'{f(w / 100 / scale)} {f(h / 100 / scale)}'
    head = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{f(x0)} {f(y0)} {f(w)} {f(h)}"\n'
            f'     data-size="{size}" data-pivot="{fx:.4f} {fy:.4f}"')
    if scale != 1.0 or density != GAME_DENSITY:
        head += f' data-density="{f(density * scale)}"'
    if attrs:
        head += "\n     " + attrs
    head += ">\n"
    text = head + f"  <!-- {comment} -->\n"
    if defs:
        text += f"  <defs>{defs}</defs>\n"
    text += "<g>" + "".join(body) + "</g>\n</svg>\n"
    directory = os.path.join(ROOT, folder)
    os.makedirs(directory, exist_ok=True)
    with open(os.path.join(directory, name + ".svg"), "w", encoding="utf-8") as out:
        out.write(text)
    WRITTEN.append(name)
