"""Writes the menu logo: its four parts as SVG under assets/art/menu/logo/ (the volcano, the lava it spits, the
game's name and the lava line under it, all at one scale so they fit back together) and the rig MenuLogo with
its Spawn and Idle. Run from anywhere:

    python3 tools/LogoArt/make.py
"""

import json
import os

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
ART = os.path.join(ROOT, "assets", "art", "menu", "logo")
RIG = os.path.join(ROOT, "assets", "rigs", "MenuLogo.json")

# One drawing unit in world units: the whole logo is 570 wide and 6.4 units across.
UNIT = 6.4 / 570
# The logo's centre in drawing units (y down): the rig's origin.
CENTRE = (285, 115)
INK = "#1d1022"
WORD = ("M30 70L68 176L106 70 M176 66a38 54 0 1 0 0.1 0 M236 176V70H268a28 28 0 0 1 0 58H240M266 128L298 176 "
        "M336 70V176H390 M426 70V176 M466 70L536 176M536 70L466 176")

HOT = ('<linearGradient id="hot" x1="0" y1="60" x2="0" y2="190" gradientUnits="userSpaceOnUse">'
       '<stop offset="0" stop-color="#fff27a"/><stop offset="0.45" stop-color="#ffb22e"/>'
       '<stop offset="1" stop-color="#f0481e"/></linearGradient>')
ROCK = ('<linearGradient id="rock" x1="0" y1="20" x2="0" y2="200" gradientUnits="userSpaceOnUse">'
        '<stop offset="0" stop-color="#8a5a9e"/><stop offset="1" stop-color="#3e1d52"/></linearGradient>')

# name: (viewBox x, y, w, h), pivot in drawing units, comment, defs, body
PARTS = {
    "MenuLogoVolcano": ((160, -5, 250, 215), (285, 205), "The little volcano behind the name, its crater glowing.", ROCK, f"""
  <path d="M170 200L262 6H308L400 200Z" fill="url(#rock)" stroke="{INK}" stroke-width="10" stroke-linejoin="round"/>
  <path d="M196 146Q240 132 285 150Q330 168 374 146" fill="none" stroke="#2c1438" stroke-width="6" stroke-linecap="round" opacity="0.6"/>
  <path d="M262 6H308L301 30Q292 20 285 36Q278 18 269 30Z" fill="#ff6a3a" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>"""),
    "MenuLogoSparks": ((225, -55, 130, 65), (285, 4), "The lava the crater spits: three splashes and their drops.", "", f"""
  <path d="M285 4Q266 -22 244 -28M285 4Q292 -32 316 -40M285 4Q312 -16 336 -12" stroke="{INK}" stroke-width="13" stroke-linecap="round" fill="none"/>
  <path d="M285 4Q266 -22 244 -28M285 4Q292 -32 316 -40M285 4Q312 -16 336 -12" stroke="#ff8a3a" stroke-width="6" stroke-linecap="round" fill="none"/>
  <circle cx="240" cy="-30" r="9" fill="#ffce3a" stroke="{INK}" stroke-width="5"/>
  <circle cx="320" cy="-42" r="7" fill="#ffce3a" stroke="{INK}" stroke-width="4"/>
  <circle cx="342" cy="-12" r="8" fill="#ffce3a" stroke="{INK}" stroke-width="5"/>"""),
    "MenuLogoWord": ((0, 38, 570, 180), (285, 128), "The game's name in thick round strokes, lava-hot.", HOT, f"""
  <g fill="none" stroke-linecap="round" stroke-linejoin="round">
    <path d="{WORD}" transform="translate(0 9)" stroke="{INK}" stroke-width="50"/>
    <path d="{WORD}" stroke="{INK}" stroke-width="50"/>
    <path d="{WORD}" transform="translate(0 4)" stroke="#b8300c" stroke-width="34"/>
    <path d="{WORD}" stroke="url(#hot)" stroke-width="32"/>
    <path d="{WORD}" transform="translate(-3 -6)" stroke="#fff8c8" stroke-width="5" opacity="0.7" stroke-dasharray="14 60"/>
  </g>"""),
    "MenuLogoDrip": ((40, 205, 490, 50), (285, 224), "The lava line under the name, dripping.", "", f"""
  <path d="M60 226H510" stroke="{INK}" stroke-width="22" stroke-linecap="round"/>
  <path d="M60 224H510" stroke="#ff6a3a" stroke-width="10" stroke-linecap="round"/>
  <path d="M120 224q8 18 16 0M300 224q6 14 12 0M420 224q9 22 18 0" fill="#ff6a3a" stroke="{INK}" stroke-width="5"/>"""),
}

# Slots back to front, each on its own bone.
SLOTS = [("volcano", "Volcano", "MenuLogoVolcano"), ("sparks", "Sparks", "MenuLogoSparks"),
         ("word", "Word", "MenuLogoWord"), ("drip", "Drip", "MenuLogoDrip")]


def r4(v):
    return round(v, 4)


def svg(name, box, pivot, comment, defs, body):
    x, y, w, h = box
    px, py = r4((pivot[0] - x) / w), r4((y + h - pivot[1]) / h)
    head = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {w} {h}" data-units-per-px="{UNIT:.7f}" '
            f'data-pivot="{px} {py}" data-density="hud">')
    return f"{head}\n  <!-- {comment} -->\n" + (f"  <defs>{defs}</defs>" if defs else "") + body + "\n</svg>\n"


def bone_at(pivot):
    """Where a part's pivot sits from the logo's centre, in world units (y up)."""
    return r4((pivot[0] - CENTRE[0]) * UNIT), r4((CENTRE[1] - pivot[1]) * UNIT)


def rot(*keys):
    return {"rotate": [{"time": t, "value": v, "curve": c} for t, v, c in keys]}


def vec(kind, *keys):
    return {kind: [{"time": t, "x": x, "y": y, "curve": c} for t, x, y, c in keys]}


def merge(*parts):
    out = {}
    for p in parts:
        out.update(p)
    return out


def spawn():
    """The logo pops out of nothing with a squash, the volcano heaves up under it and spits its lava last."""
    return {
        "duration": 0.9,
        "bones": {
            "Logo": merge(
                vec("scale", (0, 0.15, 0.15, "backOut"), (0.3, 1.12, 0.92, "sineInOut"), (0.45, 0.94, 1.08, "sineInOut"),
                    (0.6, 1.03, 0.97, "sineInOut"), (0.75, 1, 1, "linear")),
                rot((0, -12, "backOut"), (0.3, 4, "sineInOut"), (0.5, -1.5, "sineInOut"), (0.7, 0, "linear"))),
            "Volcano": merge(
                vec("translate", (0, 0, -0.9, "linear"), (0.2, 0, -0.9, "backOut"), (0.5, 0, 0, "linear")),
                vec("scale", (0, 0.6, 0, "linear"), (0.2, 0.6, 0, "backOut"), (0.5, 1, 1, "linear"))),
            "Sparks": vec("scale", (0, 0, 0, "linear"), (0.45, 0, 0, "backOut"), (0.7, 1.35, 1.35, "sineInOut"),
                          (0.9, 1, 1, "linear")),
            "Word": vec("scale", (0, 1, 1, "linear"), (0.3, 1.08, 0.9, "sineInOut"), (0.5, 0.97, 1.04, "sineInOut"),
                        (0.7, 1, 1, "linear")),
            "Drip": vec("scale", (0, 0, 1, "linear"), (0.35, 0, 1, "backOut"), (0.65, 1, 1, "linear")),
        },
    }


def idle():
    """A hung sign's slow swing; the name breathes, the crater keeps spitting and the lava line drips."""
    d = 3.2
    return {
        "duration": d,
        "bones": {
            "Logo": rot((0, 0, "sineInOut"), (d / 4, 2.2, "sineInOut"), (3 * d / 4, -2.2, "sineInOut"), (d, 0, "linear")),
            "Word": merge(
                vec("translate", (0, 0, 0, "sineInOut"), (d / 4, 0, 0.05, "sineInOut"), (d / 2, 0, 0, "sineInOut"),
                    (3 * d / 4, 0, 0.05, "sineInOut"), (d, 0, 0, "linear")),
                vec("scale", (0, 1, 1, "sineInOut"), (d / 2, 1.02, 0.98, "sineInOut"), (d, 1, 1, "linear"))),
            "Sparks": merge(
                vec("scale", (0, 1, 1, "sineInOut"), (0.4, 1.2, 1.25, "sineInOut"), (0.8, 0.9, 0.85, "sineInOut"),
                    (1.6, 1.1, 1.15, "sineInOut"), (2.4, 0.92, 0.9, "sineInOut"), (d, 1, 1, "linear")),
                rot((0, 0, "sineInOut"), (0.8, 7, "sineInOut"), (2.0, -6, "sineInOut"), (d, 0, "linear"))),
            "Volcano": vec("scale", (0, 1, 1, "sineInOut"), (0.4, 1.02, 0.97, "sineInOut"), (0.8, 1, 1, "linear"),
                           (d, 1, 1, "linear")),
            "Drip": vec("scale", (0, 1, 1, "sineInOut"), (d / 2, 1, 1.35, "sineInOut"), (d, 1, 1, "linear")),
        },
        "slots": {
            "sparks": {"color": [{"time": t, "color": c, "curve": "sineInOut"} for t, c in
                                 ((0, "ffffffff"), (0.8, "ffe0c0ff"), (1.6, "ffffffff"), (2.4, "ffe0c0ff"), (d, "ffffffff"))]},
        },
    }


def rig():
    bones = [{"name": "root"}, {"name": "Logo", "parent": "root"}]
    for _, bone, sprite in SLOTS:
        x, y = bone_at(PARTS[sprite][1])
        bones.append({"name": bone, "parent": "Logo", "x": x, "y": y})
    return {
        "bones": bones,
        "slots": [{"name": s, "bone": b, "attachment": a} for s, b, a in SLOTS],
        "skins": {"default": {s: {a: {}} for s, _, a in SLOTS}},
        "animations": {"Spawn": spawn(), "Idle": idle()},
    }


def main():
    os.makedirs(ART, exist_ok=True)
    for name, (box, pivot, comment, defs, body) in PARTS.items():
        with open(os.path.join(ART, name + ".svg"), "w", newline="\n") as f:
            f.write(svg(name, box, pivot, comment, defs, body))
    with open(RIG, "w", newline="\n") as f:
        f.write("// The menu logo in four parts: the volcano, the lava it spits, the name and the lava line. Spawn pops it\n")
        f.write("// in once as it drops into place; Idle loops after it.\n")
        f.write(json.dumps(rig(), indent=1) + "\n")


if __name__ == "__main__":
    main()
