"""The height bar's hero markers: each hero's head flattened from the same SVGs into one small icon."""
import math
import os
import re
from common import *  # noqa: F403
from rig import hero_bone


def mat_mul(a, b):
    """Affine matrices as (a, b, c, d, e, f): x' = a x + c y + e, y' = b x + d y + f."""
    return (a[0] * b[0] + a[2] * b[1], a[1] * b[0] + a[3] * b[1],
            a[0] * b[2] + a[2] * b[3], a[1] * b[2] + a[3] * b[3],
            a[0] * b[4] + a[2] * b[5] + a[4], a[1] * b[4] + a[3] * b[5] + a[5])


def local(x=0.0, y=0.0, rotation=0.0, sx=1.0, sy=1.0):
    r = math.radians(rotation)
    c, s = math.cos(r), math.sin(r)
    return (c * sx, s * sx, -s * sy, c * sy, x, y)


def bone_world(rig, name):
    if name == "Head":
        return local()  # the head's own frame is the icon's
    b = hero_bone(rig, name)
    m = local(b.get("x", 0), b.get("y", 0), b.get("rotation", 0), b.get("scaleX", 1), b.get("scaleY", 1))
    return mat_mul(bone_world(rig, b["parent"]), m)


class Part:
    def __init__(self, sprite):
        text = open(find_svg(sprite)).read()
        root = re.search(r"<svg\b[^>]*>", text).group(0)
        vb = [float(v) for v in re.search(r'viewBox="([^"]+)"', root).group(1).split()]
        k = float(re.search(r'data-units-per-px="([^"]+)"', root).group(1))
        px, py = (float(v) for v in re.search(r'data-pivot="([^"]+)"', root).group(1).split())
        self.k = k
        self.pivot = (vb[0] + px * vb[2], vb[1] + vb[3] - py * vb[3])
        body = text[text.index(root) + len(root):text.rindex("</svg>")]
        body = re.sub(r"<!--.*?-->", "", body, flags=re.S)
        ids = re.findall(r'id="([^"]+)"', body)
        for old in ids:
            new = f"{sprite}-{old}"
            body = body.replace(f'id="{old}"', f'id="{new}"').replace(f"url(#{old})", f"url(#{new})") \
                .replace(f'href="#{old}"', f'href="#{new}"')
        self.body = body.strip()


def marker_svg(hero_rig, hero, extra_life):
    """The hero's head flattened from its own sprites on a disc of the hero's colour, as the portrait shows it."""
    skin, shared = hero_rig["skins"][hero], hero_rig["skins"]["default"]
    size = 0.46
    px_per_unit = 100.0
    head_scale = 0.43
    # Icon space: y down, px; the head bone sits below the middle so the hair fits.
    centre = (size * px_per_unit / 2, size * px_per_unit / 2)
    head_at = (centre[0], centre[1] + 10)
    view = (head_scale * px_per_unit, 0, 0, -head_scale * px_per_unit, head_at[0], head_at[1])
    parts = []
    order = [("TailB", "BandTailB", "TailB"), ("TailA", "BandTailA", "TailA"), ("Head", "Head", None), ("Hair", "Hair", "Hair"),
             ("Band", "Band", None), ("Fringe", "Fringe", None), ("Eyes", "Eyes", "Face"), ("Pupils", "Pupils", "Pupils"),
             ("BrowL", "Brow", "BrowL"), ("BrowR", "Brow", "BrowR"), ("Nose", "Nose", "Face"), ("Mouth", "Smile", "Mouth")]
    for slot, att, bone in order:
        entry = (skin.get(slot) or {}).get(att, "missing") if slot in skin else shared.get(slot, {}).get(att)
        if entry in (None, "missing"):
            continue
        bw = bone_world(hero_rig, bone) if bone else local()
        am = local(entry.get("x", 0), entry.get("y", 0), entry.get("rotation", 0), entry.get("scaleX", 1), entry.get("scaleY", 1))
        p = Part(entry.get("sprite", att))
        # Sprite px -> attachment units (y up), then through the bone into the head's frame, then into the icon.
        to_units = (p.k, 0, 0, -p.k, -p.pivot[0] * p.k, p.pivot[1] * p.k)
        m = mat_mul(view, mat_mul(bw, mat_mul(am, to_units)))
        parts.append(f'  <g transform="matrix({" ".join(f"{v:.4f}" for v in m)})">\n    {p.body}\n  </g>')
    colour = COLOURS[hero]
    cx, cy = centre
    r = 17.5
    ring = ""
    heart = ""
    if extra_life:
        ring = (f'  <circle cx="{cx}" cy="{cy + 3}" r="{r + 3.5}" fill="none" stroke="{INK}" stroke-width="6"/>\n'
                f'  <circle cx="{cx}" cy="{cy + 3}" r="{r + 3.5}" fill="none" stroke="#ffc928" stroke-width="3.2"/>\n'
                f'  <path d="M{cx - 12} {cy - 15}a {r + 3.5} {r + 3.5} 0 0 1 18 -5" fill="none" stroke="#fff3b0" stroke-width="1.4" stroke-linecap="round"/>\n')
        hx, hy = cx + 14, cy + 15
        heart = (f'  <path d="M{hx} {hy + 6}C{hx - 9} {hy} {hx - 8} {hy - 7} {hx - 3.5} {hy - 6}C{hx - 1.5} {hy - 5.5} {hx} {hy - 4} {hx} {hy - 3}'
                 f'C{hx} {hy - 4} {hx + 1.5} {hy - 5.5} {hx + 3.5} {hy - 6}C{hx + 8} {hy - 7} {hx + 9} {hy} {hx} {hy + 6}Z" '
                 f'fill="#e8364e" stroke="{INK}" stroke-width="1.8" stroke-linejoin="round"/>\n'
                 f'  <circle cx="{hx - 3.5}" cy="{hy - 3}" r="1.3" fill="#ffb3bd"/>\n')
    kind = "with a checkpoint: a gold ring and a heart for the life in hand" if extra_life else "on the height bar"
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size * px_per_unit:g} {size * px_per_unit:g}" '
            f'data-size="{size} {size}" data-pivot="0.5 0.5" data-density="hud">\n'
            f'  <!-- {hero}\'s marker {kind}: the portrait\'s head, flattened from the hero\'s own sprites. '
            f'Written by tools/PortraitArt/make.py. -->\n'
            f'  <circle cx="{cx}" cy="{cy + 4.5}" r="{r + 1.5}" fill="{INK}"/>\n'
            f'  <circle cx="{cx}" cy="{cy + 3}" r="{r}" fill="{colour}" stroke="{INK}" stroke-width="3"/>\n'
            f'  <path d="M{cx - 12} {cy - 4}a 13 13 0 0 1 22 -6" fill="none" stroke="#ffffff" stroke-width="2" stroke-linecap="round" opacity="0.4"/>\n'
            f'{ring}' + "\n".join(parts) + f"\n{heart}</svg>\n")


def write_markers(hero_rig):
    for hero in HEROES:
        write(os.path.join(MARKER_ART, f"HUDHeightBarHero{hero}Indicator.svg"), marker_svg(hero_rig, hero, False))
        write(os.path.join(MARKER_ART, f"HUDHeightBarExtraLifeHero{hero}Indicator.svg"), marker_svg(hero_rig, hero, True))
