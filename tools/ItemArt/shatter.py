"""Debris pieces cut out of a whole drawing, so each piece carries the same paint as the object it broke from.

A piece is the whole drawing seen through one cell of a cut; the cut's jagged edges get the ink line too. Each
piece's pivot is its own middle, so it spins about itself when the physics throws it.
"""

import math

from svgkit import INK, LINE, f, write


def jagged(a, b, rng, bumps=3, amount=0.18):
    """Points from a to b (both excluded) zig-zagging across the straight line, as a break looks."""
    (ax, ay), (bx, by) = a, b
    dx, dy = bx - ax, by - ay
    length = math.hypot(dx, dy)
    nx, ny = -dy / length, dx / length
    out = []
    for i in range(1, bumps + 1):
        t = i / (bumps + 1)
        side = (1 if i % 2 else -1) * amount * length / (bumps + 1) * rng.range(0.6, 1.4)
        out.append((ax + dx * t + nx * side, ay + dy * t + ny * side))
    return out


def fan_cells(cx, cy, radius, angles, rng, bumps=2, amount=0.25):
    """Cells of a disc cut from a jagged centre along the given angles (degrees, ascending, one full turn)."""
    centre = (cx + rng.range(-0.08, 0.08) * radius, cy + rng.range(-0.08, 0.08) * radius)
    spokes = []
    for a in angles:
        rim = (cx + radius * 1.6 * math.cos(math.radians(a)), cy + radius * 1.6 * math.sin(math.radians(a)))
        spokes.append([centre] + jagged(centre, rim, rng, bumps, amount) + [rim])
    cells = []
    for i, a in enumerate(angles):
        b = angles[(i + 1) % len(angles)]
        if b <= a:
            b += 360
        arc = [(cx + radius * 1.6 * math.cos(math.radians(a + (b - a) * k / 6)),
                cy + radius * 1.6 * math.sin(math.radians(a + (b - a) * k / 6))) for k in range(1, 6)]
        cells.append((spokes[i] + arc + list(reversed(spokes[(i + 1) % len(angles)][1:])), [spokes[i], spokes[(i + 1) % len(angles)]]))
    return cells


def write_pieces(folder, names, drawing, shape_d, bbox, cells, scale, comment, defs="", line=LINE):
    """drawing: SVG elements of the whole object; shape_d: path data of its silhouette; bbox: (x0, y0, x1, y1)."""
    x0, y0, x1, y1 = bbox
    for index, (name, (cell, edges)) in enumerate(zip(names, cells)):
        inside = [(min(max(x, x0), x1), min(max(y, y0), y1)) for x, y in cell]
        xs, ys = [p[0] for p in inside], [p[1] for p in inside]
        margin = line + 2
        view = (min(xs) - margin, min(ys) - margin, max(xs) - min(xs) + 2 * margin, max(ys) - min(ys) + 2 * margin)
        pivot = (sum(xs) / len(xs), sum(ys) / len(ys))
        cid, sid = f"cell{index}", f"shape{index}"
        cell_d = "M" + " L".join(f"{f(x)} {f(y)}" for x, y in cell) + "Z"
        piece_defs = (defs + f'<clipPath id="{cid}"><path d="{cell_d}"/></clipPath>'
                      f'<clipPath id="{sid}"><path d="{shape_d}"/></clipPath>')
        cuts = "".join(
            f'<path d="M{" L".join(f"{f(x)} {f(y)}" for x, y in e)}" fill="none" stroke="{INK}" '
            f'stroke-width="{f(line * 2)}" stroke-linejoin="round" stroke-linecap="round"/>' for e in edges)
        body = [f'<g clip-path="url(#{cid})">', *drawing, f'<g clip-path="url(#{sid})">{cuts}</g>', "</g>"]
        write(folder, name, view, pivot, body, comment, scale, piece_defs)
