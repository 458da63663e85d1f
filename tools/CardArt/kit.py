"""What the card art draws with: the house shapes and palette (shared with the item art), other sprites placed
inside a card, and numbers written with the game's own lettering.

Drawings are in screen hundredths (one viewBox unit is 0.01 world units as the player sees the sprite), y down.
"""

import math
import os
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.normpath(os.path.join(HERE, "..", ".."))
ART = os.path.join(REPO, "assets", "art")
sys.path.insert(0, os.path.join(REPO, "tools", "ItemArt"))

import svgkit  # noqa: E402  (the item art's helpers: palette, outlined shapes, the header the bake reads)
from svgkit import (INK, LINE, LINE_THIN, GOLD, STEEL, DARK_STEEL, HOT, RED, GREEN, WOOD, PINK, CYAN, PLUM,  # noqa: E402,F401
                    f, poly, path, circle, ellipse, rect, line, ring_points, blur_filter, glow)

svgkit.ROOT = os.path.join(ART, "cards")
write = svgkit.write
WRITTEN = svgkit.WRITTEN
FONT = os.path.join(REPO, "assets", "font", "Round.font")


def group(body, tx=0.0, ty=0.0, rot=0.0, sx=1.0, sy=None, extra=""):
    sy = sx if sy is None else sy
    t = f"translate({f(tx)} {f(ty)})"
    if rot:
        t += f" rotate({f(rot)})"
    if sx != 1.0 or sy != 1.0:
        t += f" scale({f(sx)} {f(sy)})"
    return f'<g transform="{t}"{(" " + extra) if extra else ""}>' + "".join(body) + "</g>"


# --- other sprites inside a card ---------------------------------------------------------------------------------

_SOURCES = {}
_USES = [0]


def _find(name):
    for folder, _, files in os.walk(ART):
        if name + ".svg" in files and os.path.basename(folder) != "cards":
            return os.path.join(folder, name + ".svg")
    raise FileNotFoundError(name)


def _source(name):
    if name not in _SOURCES:
        text = open(_find(name), encoding="utf-8").read()
        root = re.search(r"<svg\b[^>]*>", text).group(0)
        vb = [float(v) for v in re.search(r'viewBox="([^"]+)"', root).group(1).split()]
        body = text[text.index(root) + len(root):text.rindex("</svg>")]
        _SOURCES[name] = (vb, re.sub(r"<!--.*?-->", "", body, flags=re.S).strip())
    return _SOURCES[name]


def sprite(name, cx, cy, width=None, height=None, rot=0.0, flip=False, drop=None):
    """Another sprite's drawing centred on (cx, cy), fitted to a width or a height; `drop` removes elements of it
    (a list of regular expressions), e.g. the soft glow a level sprite carries."""
    (x0, y0, w, h), body = _source(name)
    for pattern in drop or []:
        body = re.sub(pattern, "", body, count=1, flags=re.S)
    _USES[0] += 1
    for old in set(re.findall(r'id="([^"]+)"', body)):
        new = f"{name}{_USES[0]}-{old}"
        body = (body.replace(f'id="{old}"', f'id="{new}"').replace(f"url(#{old})", f"url(#{new})")
                .replace(f'href="#{old}"', f'href="#{new}"'))
    k = width / w if width else height / h
    inner = f'<g transform="translate({f(-(x0 + w / 2))} {f(-(y0 + h / 2))})">{body}</g>'
    return group([inner], cx, cy, rot, -k if flip else k, k)


GLOW = r'<circle[^>]*filter="url\(#glow\)"/>'


# --- numbers and marks in the game's lettering -------------------------------------------------------------------

_GLYPHS = {}


def _glyphs():
    if not _GLYPHS:
        for raw in open(FONT, encoding="utf-8"):
            m = re.match(r"glyph (\S+) (\d+)(?: w=\d+)? : (.*)$", raw.strip())
            if m:
                _GLYPHS[m.group(1)] = (float(m.group(2)), m.group(3))
    return _GLYPHS


def lettering(text, cx, cy, height, colour, ink=INK, weight=None, outline=None, tracking=3.0):
    """`text` centred on (cx, cy), `height` tall in capitals, as round strokes with an ink outline under them."""
    glyphs = _glyphs()
    k = height / 70.0                       # the font's capitals stand 70 units tall
    advance = sum(glyphs[c][0] + tracking for c in text) - tracking
    weight = weight if weight is not None else 13 * k
    outline = outline if outline is not None else weight + 2 * LINE_THIN
    pen = -advance / 2
    under, over = [], []
    for c in text:
        adv, d = glyphs[c]
        t = f"translate({f(cx + pen * k)} {f(cy + height / 2)}) scale({f(k)} {f(-k)})"
        under.append(f'<path d="{d}" transform="{t}" fill="none" stroke="{ink}" stroke-width="{f(outline / k)}" '
                     'stroke-linecap="round" stroke-linejoin="round"/>')
        over.append(f'<path d="{d}" transform="{t}" fill="none" stroke="{colour}" stroke-width="{f(weight / k)}" '
                    'stroke-linecap="round" stroke-linejoin="round"/>')
        pen += adv + tracking
    return "".join(under + over)


def rrect_path(x0, y0, x1, y1, r):
    return (f"M{f(x0 + r)} {f(y0)}H{f(x1 - r)}Q{f(x1)} {f(y0)} {f(x1)} {f(y0 + r)}V{f(y1 - r)}"
            f"Q{f(x1)} {f(y1)} {f(x1 - r)} {f(y1)}H{f(x0 + r)}Q{f(x0)} {f(y1)} {f(x0)} {f(y1 - r)}"
            f"V{f(y0 + r)}Q{f(x0)} {f(y0)} {f(x0 + r)} {f(y0)}Z")


def polar(cx, cy, r, degrees):
    a = math.radians(degrees)
    return cx + r * math.cos(a), cy + r * math.sin(a)
