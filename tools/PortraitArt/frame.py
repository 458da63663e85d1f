"""The portrait's frame and its effect art: the back and rim in each hero's colour, speed lines, soot, breath."""
import os
from common import *  # noqa: F403


def rrect(x0, y0, x1, y1, r):
    return (f"M{x0 + r} {y0}H{x1 - r}Q{x1} {y0} {x1} {y0 + r}V{y1 - r}Q{x1} {y1} {x1 - r} {y1}"
            f"H{x0 + r}Q{x0} {y1} {x0} {y1 - r}V{y0 + r}Q{x0} {y0} {x0 + r} {y0}Z")


def tints(prefix):
    return "; ".join(f"{prefix}{h}: {COLOURS[h]}" for h in HEROES)


def frame_art():
    """The frame in white and greys, tinted per hero by the bake: a backdrop behind the hero, a rim over it."""
    s = 150  # px per unit: the hud density, so one px is one baked pixel
    back = f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {s} {s}" data-size="{FRAME} {FRAME}" data-pivot="0.5 0.5"
     data-tint="{tints('PortraitBack')}">
  <!-- The portrait's backdrop: a lit wall behind the hero's head, a shade at the foot. Tinted per hero. -->
  <radialGradient id="glow" cx="0.5" cy="0.4" r="0.6"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#c8c8c8"/></radialGradient>
  <path d="{rrect(6, 6, 144, 144, 24)}" fill="url(#glow)"/>
  <path d="M6 110Q75 96 144 110V120Q144 144 120 144H30Q6 144 6 120Z" fill="#a8a8a8"/>
  <path d="M30 34l6 -14l6 14l14 6l-14 6l-6 14l-6 -14l-14 -6Z" fill="#ffffff" opacity="0.5"/>
  <circle cx="118" cy="30" r="5" fill="#ffffff" opacity="0.45"/>
  <circle cx="128" cy="46" r="3" fill="#ffffff" opacity="0.35"/>
</svg>
"""
    outer, inner = rrect(3, 2, 147, 146, 26), rrect(13, 12, 137, 136, 17)
    rim = f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {s} {s}" data-size="{FRAME} {FRAME}" data-pivot="0.5 0.5"
     data-tint="{tints('PortraitRim')}">
  <!-- The portrait's rim with its ink outline and drop, drawn over the hero's shoulders. Tinted per hero. -->
  <path d="{rrect(3, 6, 147, 150, 26)}{rrect(13, 12, 137, 136, 17)}" fill="{INK}" fill-rule="evenodd"/>
  <path d="{outer}{inner}" fill="#9c9c9c" fill-rule="evenodd"/>
  <path d="M8 30Q8 7 30 7H120Q142 7 142 30" fill="none" stroke="#ffffff" stroke-width="3.5" stroke-linecap="round" opacity="0.55"/>
  <path d="M11 118V124Q11 141 28 141H122Q139 141 139 124V118" fill="none" stroke="#5a5a5a" stroke-width="3" stroke-linecap="round"/>
  <path d="{outer}" fill="none" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>
  <path d="{inner}" fill="none" stroke="{INK}" stroke-width="4.5" stroke-linejoin="round"/>
</svg>
"""
    write(os.path.join(PORTRAIT_ART, "PortraitBack.svg"), back)
    write(os.path.join(PORTRAIT_ART, "PortraitRim.svg"), rim)


def effect_art():
    lines = f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-60 -45 120 90" data-size="0.8 0.6" data-pivot="0.5 0.5" data-density="hud">
  <!-- Wind rushing up past a falling hero. -->
  <g stroke="#ffffff" stroke-linecap="round" opacity="0.85">
    <path d="M-44 -26V24" stroke-width="4"/><path d="M-30 -40V2" stroke-width="3"/><path d="M-50 8V40" stroke-width="2.5"/>
    <path d="M44 -32V14" stroke-width="4"/><path d="M32 -6V38" stroke-width="3"/><path d="M52 -40V-10" stroke-width="2.5"/>
  </g>
</svg>
"""
    soot = f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-40 -26 80 52" data-size="0.8 0.52" data-pivot="0.5 0.5" data-density="hud">
  <!-- Soot smudged over a burnt face, the skin showing through in patches. -->
  <g fill="#2b1d24" opacity="0.72">
    <path d="M-34 -4C-36 -16 -22 -22 -12 -16C-4 -22 8 -20 12 -12C22 -18 36 -12 34 0C38 10 26 18 16 12C8 20 -6 20 -12 12C-22 18 -36 10 -34 -4Z"/>
  </g>
  <g fill="#5a4046" opacity="0.6"><circle cx="-22" cy="14" r="5"/><circle cx="25" cy="-16" r="4"/><circle cx="4" cy="20" r="3.5"/></g>
</svg>
"""
    breath = f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-12 -9 24 18" data-size="0.24 0.18" data-pivot="0.5 0.5" data-density="hud">
  <!-- A puff of hot breath. -->
  <path d="M-8 4C-12 0 -8 -6 -3 -4C-1 -8 6 -8 7 -3C12 -2 11 6 6 5C4 8 -4 8 -8 4Z" fill="#ffffff" stroke="{INK}" stroke-width="1.8" opacity="0.9"/>
</svg>
"""
    write(os.path.join(PORTRAIT_ART, "PortraitSpeedLines.svg"), lines)
    write(os.path.join(PORTRAIT_ART, "PortraitSoot.svg"), soot)
    write(os.path.join(PORTRAIT_ART, "PortraitBreath.svg"), breath)
