"""Writes the pre-run offer's art under assets/art/cards/ and its clip, assets/clips/Cards.json:

- the thirty modifier faces, HUDModifier01BumpersBumpers .. HUDModifier03ShotgunDay (faces.py);
- the face-down card, the frames HUDModifierUnknown01 .. 24 of the looping clip HUDModifierUnknown;
- the GO bubble HUDSpeechBubblePlay (blank: the game writes GO over it) and the coin bonus plate HUDModifierBonus;
- the hero's effect sprites FXMagnet and FXShield, shown while a bought modifier lasts.

    python3 tools/CardArt/make.py

The offer shows a card's sprite at scale 0.25 and the bubble's at 0.3, so those are baked four (and three and a
third) times as large at that fraction of the density: they land on screen at the size drawn here, and with half
as many pixels again, so they stay sharp when the offer swells.
"""

import json
import math
import os

import faces
import frame
from kit import INK, LINE, GOLD, f, path, circle, lettering, rrect_path, write, WRITTEN, REPO, svgkit, blur_filter
from pieces import WHITE, coin, sparkle, magnet

CARD_SCALE = 0.25
BUBBLE_SCALE = 0.3
SHARPNESS = 1.5          # pixels over the game's density, for the offer's swell
DENSITY = svgkit.GAME_DENSITY * SHARPNESS
BACK_FRAMES = 24
BACK_FPS = 12
GLINT_FRAMES = 9         # frames the shine takes to cross the card, at the start of the loop
CLIPS = os.path.join(REPO, "assets", "clips", "Cards.json")


def write_faces():
    for value, name, card_group, picture in faces.FACES:
        style = frame.GROUPS[card_group]
        body = frame.card(style, "F", picture(), card_group + 1)
        write("faces", name, frame.VIEW, (0, 0), body,
              f"Card face of the modifier {value}, card group {card_group}. Written by tools/CardArt/make.py.",
              scale=CARD_SCALE, defs=frame.defs(style, "F"), density=DENSITY)


def back_picture(i):
    """The face-down card: a big question mark that bobs, twinkles round it, and a shine sweeping across."""
    t = i / BACK_FRAMES
    bob = 2.5 * math.sin(2 * math.pi * t)
    lattice = " ".join(f"M{x} -70 L{x + 120} 50 M{x + 120} -70 L{x} 50" for x in range(-150, 60, 18))
    out = [path(lattice, "none", "#6b4468", 2, 'opacity="0.6"'),
           circle(0, -8, 30, GOLD[0], None, extra='opacity="0.45" filter="url(#glow)"'),
           lettering("?", 0, -8 + bob, 56, GOLD[0], weight=15, outline=15 + 2 * 4.5),
           path("M-13 -40 Q-10 -48 -2 -48", "none", GOLD[2], 3.4, f'transform="translate(0 {f(bob)})"')]
    for k, (x, y, r) in enumerate([(-30, -46, 7), (30, -24, 6), (-28, 30, 5), (28, 38, 7)]):
        pulse = 0.5 + 0.5 * math.sin(2 * math.pi * (t * 2 + k * 0.27))
        if pulse > 0.15:
            out.append(sparkle(x, y, r * (0.5 + 0.6 * pulse)))
    if i < GLINT_FRAMES:
        x = -130 + 260 * (i + 0.5) / GLINT_FRAMES
        out.append(path(f"M{f(x - 10)} -90 L{f(x + 14)} -90 L{f(x - 26)} 90 L{f(x - 50)} 90Z", "#ffffff", None,
                        extra='opacity="0.35"'))
        out.append(path(f"M{f(x + 20)} -90 L{f(x + 26)} -90 L{f(x - 14)} 90 L{f(x - 20)} 90Z", "#ffffff", None,
                        extra='opacity="0.35"'))
    return out


def write_back():
    names = []
    for i in range(BACK_FRAMES):
        name = f"HUDModifierUnknown{i + 1:02d}"
        body = frame.card(frame.BACK, "B", back_picture(i), 0)
        write("back", name, frame.VIEW, (0, 0), body,
              f"The face-down card, frame {i + 1} of {BACK_FRAMES} of the clip HUDModifierUnknown. "
              "Written by tools/CardArt/make.py.",
              scale=CARD_SCALE, defs=frame.defs(frame.BACK, "B") + blur_filter("glow", 9), density=DENSITY)
        names.append(name)
    return names


def write_bubble():
    """A round speech bubble with its tail down to the hero's head; the word is the game's text, centred on the
    pivot, so the bubble is blank."""
    body_d = ("M-96 -4 C-96 -62 -50 -72 0 -72 C50 -72 96 -62 96 -4 C96 50 52 62 8 62 L-6 92 L-22 60"
              " C-62 56 -96 42 -96 -4Z")
    parts = [path(body_d, INK, None, extra='transform="translate(3 6)"'),
             path(body_d, "#2e9a3e", INK, LINE + 1),
             path("M-84 6 C-84 40 -54 50 -22 52 M84 -4 C84 30 60 46 22 52", "none", "#1f6e2c", 7),
             path("M-80 -22 C-76 -52 -44 -60 -8 -61", "none", "#8fe07a", 6),
             circle(62, -46, 5, "#8fe07a", None)]
    write("offer", "HUDSpeechBubblePlay", (-104, -80, 212, 180), (0, 0), parts,
          "The GO bubble over the hero before a run; the game writes the word on it. Written by tools/CardArt/make.py.",
          scale=BUBBLE_SCALE, density=DENSITY)


def write_bonus():
    """The plate the coin bonus ("+25%") is written on, a coin at its left end; the text goes on the pivot."""
    plate = rrect_path(-70, -26, 78, 26, 24)
    parts = [path(plate, INK, None, extra='transform="translate(2 5)"'),
             path(plate, GOLD[1], INK, LINE),
             path("M-56 -21 H64", "none", GOLD[2], 2.4),
             path(rrect_path(-60, -16, 68, 16, 14), "#4a2a5a", INK, 2.6),
             path("M-40 10 H52 Q62 10 63 4", "none", "#24132e", 3.5),
             path("M-42 -10 H54", "none", "#a277a0", 2.4),
             coin(-72, 0, 24)]
    write("offer", "HUDModifierBonus", (-100, -34, 184, 70), (0, 0), parts,
          "The plate of the coin bonus for the modifiers bought; the game writes the percentage on it. "
          "Written by tools/CardArt/make.py.", density=DENSITY)


def write_effects():
    """Round the hero while a bought modifier lasts: a bubble shield, and a magnet's field."""
    shield = [circle(0, 0, 92, "url(#bubble)", None),
              circle(0, 0, 92, "none", "#39d7ff", 6, 'opacity="0.75"'),
              circle(0, 0, 84, "none", "#d8fbff", 2.5, 'opacity="0.5"'),
              path("M-64 -34 A74 74 0 0 1 -22 -70", "none", WHITE, 8, 'opacity="0.8"'),
              path("M58 44 A74 74 0 0 1 40 62", "none", WHITE, 5, 'opacity="0.5"')]
    bubble = ('<radialGradient id="bubble" cx="0.5" cy="0.5" r="0.5">'
              '<stop offset="0.55" stop-color="#39d7ff" stop-opacity="0.04"/>'
              '<stop offset="1" stop-color="#39d7ff" stop-opacity="0.4"/></radialGradient>')
    write("fx", "FXShield", (-100, -100, 200, 200), (0, 0), shield,
          "The temporal shield round the hero. Written by tools/CardArt/make.py.", defs=bubble, density=DENSITY)
    field = []
    for r, o in ((56, 0.8), (74, 0.6), (92, 0.4)):
        field.append(path(f"M{f(-r * 0.8)} {f(-r * 0.6)} A{f(r)} {f(r)} 0 0 1 {f(r * 0.8)} {f(-r * 0.6)}", "none",
                          "#ff8a7a", 6, f'opacity="{o}" stroke-dasharray="14 10"'))
        field.append(path(f"M{f(-r * 0.8)} {f(r * 0.6)} A{f(r)} {f(r)} 0 0 0 {f(r * 0.8)} {f(r * 0.6)}", "none",
                          "#ff8a7a", 6, f'opacity="{o}" stroke-dasharray="14 10"'))
    field.append(magnet(0, -78, 0.55))
    write("fx", "FXMagnet", (-100, -100, 200, 200), (0, 0), field,
          "A coin magnet's field round the hero. Written by tools/CardArt/make.py.", density=DENSITY)


def write_clip(frames):
    clips = {"HUDModifierUnknown": {"frames": frames, "fps": BACK_FPS, "loop": True}}
    with open(CLIPS, "w", encoding="utf-8", newline="\n") as out:
        json.dump(clips, out, indent=2)
        out.write("\n")


def main():
    # start clean, so a renamed or dropped drawing leaves no stale file behind
    for folder, _, files in os.walk(svgkit.ROOT):
        for name in files:
            if name.endswith(".svg"):
                os.remove(os.path.join(folder, name))
    write_faces()
    frames = write_back()
    write_bubble()
    write_bonus()
    write_effects()
    write_clip(frames)
    print(f"{len(WRITTEN)} sprites")


if __name__ == "__main__":
    main()
