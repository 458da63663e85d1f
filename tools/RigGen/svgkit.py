"""Small drawing kit for the cartoon look: ink-outlined shapes with one shade and one highlight.

Coordinates are SVG pixels, y down. Paths use absolute M, L, Q, C and Z only, so their bounds can be read
from the numbers alone.
"""

import math
import re

INK = "#1d1022"
OUTLINE = 4.5
DETAIL = 1.6

_NUMBER = re.compile(r"-?\d*\.?\d+(?:e-?\d+)?")


def fmt(v):
    s = f"{v:.2f}".rstrip("0").rstrip(".")
    return "0" if s in ("-0", "") else s


def poly(points, closed=True):
    d = "M" + " L".join(f"{fmt(x)} {fmt(y)}" for x, y in points)
    return d + (" Z" if closed else "")


def rrect(x0, y0, x1, y1, r):
    """A rounded rectangle as a path."""
    r = min(r, (x1 - x0) / 2, (y1 - y0) / 2)
    return (f"M{fmt(x0 + r)} {fmt(y0)} L{fmt(x1 - r)} {fmt(y0)} Q{fmt(x1)} {fmt(y0)} {fmt(x1)} {fmt(y0 + r)} "
            f"L{fmt(x1)} {fmt(y1 - r)} Q{fmt(x1)} {fmt(y1)} {fmt(x1 - r)} {fmt(y1)} "
            f"L{fmt(x0 + r)} {fmt(y1)} Q{fmt(x0)} {fmt(y1)} {fmt(x0)} {fmt(y1 - r)} "
            f"L{fmt(x0)} {fmt(y0 + r)} Q{fmt(x0)} {fmt(y0)} {fmt(x0 + r)} {fmt(y0)} Z")


def circle_path(cx, cy, r, n=4):
    """A circle made of cubic arcs, so it reads like any other path."""
    k = 0.5523 * r
    return (f"M{fmt(cx + r)} {fmt(cy)} C{fmt(cx + r)} {fmt(cy + k)} {fmt(cx + k)} {fmt(cy + r)} {fmt(cx)} {fmt(cy + r)} "
            f"C{fmt(cx - k)} {fmt(cy + r)} {fmt(cx - r)} {fmt(cy + k)} {fmt(cx - r)} {fmt(cy)} "
            f"C{fmt(cx - r)} {fmt(cy - k)} {fmt(cx - k)} {fmt(cy - r)} {fmt(cx)} {fmt(cy - r)} "
            f"C{fmt(cx + k)} {fmt(cy - r)} {fmt(cx + r)} {fmt(cy - k)} {fmt(cx + r)} {fmt(cy)} Z")


def star(cx, cy, rx_out, ry_out, rx_in, ry_in, points, turn=0.0):
    pts = []
    for i in range(points * 2):
        a = turn + math.pi * i / points
        out = i % 2 == 0
        pts.append((cx + math.cos(a) * (rx_out if out else rx_in), cy + math.sin(a) * (ry_out if out else ry_in)))
    return poly(pts)


class Drawing:
    """The body of one SVG: elements in paint order and the bounds they cover."""

    def __init__(self, prefix="c", k=1.0):
        self.k = k
        self.items = []
        self.defs = []
        self.bounds = [math.inf, math.inf, -math.inf, -math.inf]
        self._ids = 0
        self._prefix = prefix

    def new_id(self):
        self._ids += 1
        return f"{self._prefix}{self._ids}"

    def grow(self, x0, y0, x1, y1):
        b = self.bounds
        b[0], b[1], b[2], b[3] = min(b[0], x0), min(b[1], y0), max(b[2], x1), max(b[3], y1)

    def _s(self, d):
        """Scales the path's coordinates (not its line widths) by the drawing's factor."""
        if self.k == 1.0:
            return d
        return _NUMBER.sub(lambda m: fmt(float(m.group()) * self.k), d)

    def grow_path(self, d, margin):
        assert not re.search(r"[HVAhvaSsTtmlqcz]", d), f"absolute M L Q C Z only: {d}"
        nums = [float(n) for n in _NUMBER.findall(d)]
        xs, ys = nums[0::2], nums[1::2]
        self.grow(min(xs) - margin, min(ys) - margin, max(xs) + margin, max(ys) + margin)

    def raw(self, text, bounds=None):
        self.items.append(text)
        if bounds:
            self.grow(*bounds)

    def path(self, d, fill="none", stroke=None, width=DETAIL, opacity=None, extra=""):
        d = self._s(d)
        attrs = f'd="{d}" fill="{fill}"'
        if stroke:
            attrs += f' stroke="{stroke}" stroke-width="{fmt(width)}" stroke-linecap="round" stroke-linejoin="round"'
        if opacity is not None:
            attrs += f' opacity="{fmt(opacity)}"'
        self.items.append(f"<path {attrs}{extra}/>")
        self.grow_path(d, (width / 2 if stroke else 0) + 0.5)

    def line(self, d, color=INK, width=DETAIL, opacity=None):
        self.path(d, "none", color, width, opacity)

    def part(self, d, base, shade=None, hi=None, band=3.5, outline=OUTLINE, hi_width=1.8, hi_drop=3.0):
        """A shape filled with its base tone, a shade band along its foot, a highlight under its top, inked."""
        d = self._s(d)
        cid = self.new_id()
        self.items.append(f'<clipPath id="{cid}"><path d="{d}"/></clipPath>')
        if shade:
            self.items.append(f'<path d="{d}" fill="{shade}"/>')
            self.items.append(f'<path d="{d}" fill="{base}" clip-path="url(#{cid})" transform="translate(0 {fmt(-band)})"/>')
        else:
            self.items.append(f'<path d="{d}" fill="{base}"/>')
        if hi:
            self.items.append(f'<g clip-path="url(#{cid})"><path d="{d}" fill="none" stroke="{hi}" '
                              f'stroke-width="{fmt(hi_width)}" stroke-linejoin="round" '
                              f'transform="translate(0 {fmt(hi_drop)})"/></g>')
        if outline:
            self.items.append(f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="{fmt(outline)}" stroke-linejoin="round"/>')
        self.grow_path(d, outline / 2 + 0.5)

    def glow(self, d, color, blur, opacity=0.6):
        d = self._s(d)
        fid = self.new_id()
        self.defs.append(f'<filter id="{fid}" x="-100%" y="-100%" width="300%" height="300%">'
                         f'<feGaussianBlur stdDeviation="{fmt(blur)}"/></filter>')
        self.items.append(f'<path d="{d}" fill="{color}" opacity="{fmt(opacity)}" filter="url(#{fid})"/>')
        self.grow_path(d, blur * 2.5)

    def shift(self, dx, dy):
        """Moves everything drawn so far by (dx, dy)."""
        self.items = [f'<g transform="translate({fmt(dx)} {fmt(dy)})">'] + self.items + ["</g>"]
        b = self.bounds
        self.bounds = [b[0] + dx, b[1] + dy, b[2] + dx, b[3] + dy]

    def extend(self, other):
        """Paints another drawing's elements over this one (their ids must not clash)."""
        self.items.extend(other.items)
        self.defs.extend(other.defs)
        self.grow(*other.bounds)

    def svg(self, pivot, comment, attrs=None, units_per_px=0.01, size=None, bounds=None):
        """The file text, with the pivot (in drawing pixels) turned into the bake's fractions."""
        x0, y0, x1, y1 = bounds or self.bounds
        x0, y0, x1, y1 = math.floor(x0), math.floor(y0), math.ceil(x1), math.ceil(y1)
        w, h = x1 - x0, y1 - y0
        px, py = pivot
        meta = f'data-pivot="{(px - x0) / w:.4f} {(y1 - py) / h:.4f}"'
        meta += f' data-size="{size[0]:.4f} {size[1]:.4f}"' if size else f' data-units-per-px="{fmt(units_per_px)}"'
        for k, v in (attrs or {}).items():
            meta += f' {k}="{v}"'
        out = [f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x0} {y0} {w} {h}"', f"     {meta}>",
               f"  <!-- {comment} -->"]
        if self.defs:
            out.append("  <defs>" + "".join(self.defs) + "</defs>")
        out += ["  " + i for i in self.items]
        out.append("</svg>")
        return "\n".join(out) + "\n"

    def size_px(self):
        x0, y0, x1, y1 = self.bounds
        return math.ceil(x1) - math.floor(x0), math.ceil(y1) - math.floor(y0)
