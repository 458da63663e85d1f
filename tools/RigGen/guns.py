"""The ten hero weapons, drawn part by part in one space per weapon: the grip at the origin, the barrel along +x,
y down, 1 px = 0.01 units. A part's pivot is where its bone sits, so the rig can key it there."""

import math

from svgkit import Drawing, INK, OUTLINE, circle_path, rrect

# base, shade, highlight
STEEL = ("#9aa4b8", "#66708a", "#e2e8f4")
GUNMETAL = ("#5d6478", "#3e4356", "#9aa3bb")
CHARCOAL = ("#4a4e5e", "#32353f", "#8a90a6")
BLACK = ("#3a3d4a", "#26282f", "#737a90")
BRASS = ("#e0a53a", "#a86f1c", "#ffe08a")
WOOD = ("#b0683a", "#7d4424", "#e6a069")
DARKWOOD = ("#8c5230", "#5e331c", "#c47f4f")
RED = ("#e0413c", "#a52a33", "#ff8a7a")
SHELLRED = ("#d8343a", "#98202b", "#ff7b72")
LAVENDER = ("#ebe6f7", "#aaa1cc", "#ffffff")
VIOLET = ("#5a3c80", "#3d2658", "#9470c0")
MAGENTA = ("#d52fc4", "#8e1d86", "#ff9cf2")
NAVY = ("#3d4f7a", "#2a3758", "#7185b8")
CYAN = ("#35d3e8", "#1f96b5", "#bdf8ff")
PINK = ("#ff6fb0", "#cc3f80", "#ffc4df")
YELLOW = ("#ffd94a", "#d9a21f", "#fff3b0")
INDUSTRIAL = ("#f2b531", "#c27f1c", "#ffe58a")
OLIVE = ("#6f9a3c", "#4d7029", "#a9d36a")
DRAB = ("#6b6f3a", "#4b4f27", "#9da35e")
KHAKI = ("#c9a66b", "#93733f", "#f0d7a0")
DARKBROWN = ("#5a4a3a", "#3e3228", "#8a7560")
GLOVE = ("#f0a93a", "#c77b1f", "#ffdc8a")
ORANGE = ("#ff8a2a", "#c85a12", "#ffc68a")


def shaded(dr, d, tone, **kw):
    kw.setdefault("hi", tone[2])
    dr.part(d, tone[0], tone[1], **kw)


class Part:
    """One sprite of a weapon: drawn in the weapon's space, pivoted at its bone's rest place."""

    def __init__(self, name, pivot, draw, icon=True, drawn_at_pivot=False, k=1.0):
        # k scales the drawing's coordinates but not its line widths, so every weapon keeps the hero's ink.
        self.name, self.icon = name, icon
        self.pivot = (pivot[0] * k, pivot[1] * k)
        self.drawing = Drawing(prefix=name + "_", k=k)
        draw(self.drawing)
        if drawn_at_pivot:
            self.drawing.shift(*self.pivot)


    @classmethod
    def scaled(cls, k, *args, **kwargs):
        return cls(*args, k=k, **kwargs)


class Gun:
    """A weapon's parts by slot, its muzzle, and the key sets its clips are built from."""

    def __init__(self, token, muzzle, slots, comment, k=1.0):
        self.token, self.slots, self.comment = token, slots, comment
        self.muzzle = (muzzle[0] * k, muzzle[1] * k)

    def rest(self, slot):
        parts = self.slots.get(slot)
        return parts[0].pivot if parts else (0, 0)


def trigger(dr, x, y):
    dr.line(f"M{x} {y} Q{x} {y + 7} {x + 6} {y + 7} Q{x + 10} {y + 7} {x + 10} {y}", INK, 2.4)
    dr.line(f"M{x + 4} {y} L{x + 3} {y + 4}", INK, 2.2)


def screw(dr, x, y, r=1.6, color=BRASS[0]):
    dr.path(circle_path(x, y, r), color, INK, 1.1)


def grip(dr, tone, x0=-5, x1=5, top=-7, bottom=14, lean=3):
    d = (f"M{x0} {top} L{x1} {top} L{x1 - lean * 0.3} {bottom - 4} Q{x1 - lean * 0.5} {bottom} {x1 - 5 - lean * 0.5} {bottom} "
         f"L{x0 - lean} {bottom} Q{x0 - lean - 3} {bottom - 1} {x0 - lean - 2} {bottom - 5} Z")
    shaded(dr, d, tone)
    for i in range(3):
        yy = top + 6 + i * 4
        dr.line(f"M{x0 - lean * (yy - top) / (bottom - top) + 1.5} {yy} L{x1 - 2} {yy}", tone[1], 1.2)


# --- revolver ---------------------------------------------------------------------------------------------

def revolver():
    K = 1.3
    def body(dr):
        grip(dr, WOOD, -5, 5, -8, 15, 4)
        screw(dr, -1.5, 3)
        shaded(dr, "M-14 -25 L-9 -27 L-4 -21 L-8 -18 Z", BLACK)  # hammer
        shaded(dr, "M-9 -22 L14 -22 L14 -9 L8 -9 Q6 -4 2 -5 L-6 -8 L-10 -13 Z", GUNMETAL)
        trigger(dr, 1, -9)
        dr.line("M-7 -9 L7 -9", BRASS[0], 1.8)
        shaded(dr, rrect(14, -22, 48, -14, 2.5), STEEL)
        shaded(dr, "M40 -22 L42 -26 L45 -26 L46 -22 Z", BRASS)
        shaded(dr, rrect(43, -23, 49, -13, 1.5), BRASS)
        shaded(dr, rrect(14, -14, 30, -10, 1.5), GUNMETAL)  # ejector rod housing
        dr.line("M-6 -19 L-2 -19", BRASS[2], 1.4)

    def cylinder(dr):
        shaded(dr, rrect(0, -24, 19, -9, 3), STEEL)
        for y in (-20, -16.5, -13):
            dr.line(f"M3 {y} L16 {y}", STEEL[1], 1.4)
        dr.line("M0.5 -24 L0.5 -9", BRASS[0], 2)
        dr.line("M18.5 -24 L18.5 -9", BRASS[0], 2)

    def shells(dr):
        for i, y in enumerate((-20, -16.5, -13)):
            shaded(dr, rrect(-12, y - 1.6, -3, y + 1.6, 1.5), BRASS, outline=2.4, band=1, hi=None)
            dr.path(circle_path(-3, y, 1.6), "#d9773a", INK, 1.2)

    return Gun("Revolver", (49, -18), {
        "Body": [Part.scaled(K, "RevolverBody", (0, 0), body)],
        "PartA": [Part.scaled(K, "RevolverCylinder", (9.5, -16.5), cylinder)],
        "PartB": [Part.scaled(K, "RevolverShells", (-7, -16.5), shells, icon=False)],
    }, "A six-shooter: gunmetal frame, brass trim, a walnut grip; its cylinder drops out to be fed.", k=K)


# --- uzi ----------------------------------------------------------------------------------------------------

def uzi():
    K = 1.2
    def body(dr):
        dr.line("M-15 -23 L-27 -23 L-27 -12 L-15 -12", INK, 4.5)
        dr.line("M-15 -23 L-27 -23 L-27 -12 L-15 -12", STEEL[1], 1.8)
        shaded(dr, rrect(-6, -10, 6, 6, 1.5), BLACK)
        shaded(dr, rrect(-17, -28, 33, -9, 3), CHARCOAL)
        shaded(dr, "M-17 -16 L33 -16 L33 -13 L-17 -13 Z", YELLOW, outline=1.6, band=1, hi=None)
        for x in (16, 21, 26):
            dr.path(rrect(x, -25, x + 3, -19, 1), CHARCOAL[1], INK, 1.2)
        shaded(dr, rrect(33, -23, 42, -14, 1.5), STEEL)
        shaded(dr, rrect(40, -24, 43, -13, 1), BLACK, outline=2.5)
        shaded(dr, "M0 -28 L0 -31 L7 -31 L7 -28 Z", STEEL, outline=2.5)
        shaded(dr, "M-14 -28 L-14 -32 L-10 -32 L-10 -28 Z", BLACK, outline=2.5)
        trigger(dr, 6, -9)

    def mag(dr):
        shaded(dr, "M-4.5 2 L5 2 L4.5 25 Q4.5 28 1.5 28 L-2.5 28 Q-5 28 -5 25 Z", GUNMETAL)
        dr.line("M-3 24 L3 24", GUNMETAL[2], 1.4)

    return Gun("Uzi", (43, -18.5), {
        "Body": [Part.scaled(K, "UziBody", (0, 0), body)],
        "PartA": [Part.scaled(K, "UziMag", (0, 2), mag)],
    }, "A compact box of a machine pistol: charcoal receiver with a yellow stripe, a wire stock, the magazine in the grip.", k=K)


# --- shotgun ------------------------------------------------------------------------------------------------

def shotgun():
    K = 0.95
    def body(dr):
        shaded(dr, "M-4 -15 L-46 -11 Q-52 -10 -52 -5 L-51 4 Q-50 8 -45 7 L-9 1 L-6 -5 Z", WOOD)
        shaded(dr, "M-52 -10 L-57 -9 L-56 7 L-51 7 Z", BLACK, outline=3)
        dr.line("M-40 -6 Q-28 -8 -16 -8", WOOD[1], 1.4)
        shaded(dr, "M-8 -13 L6 -13 L5 6 Q4 10 0 10 L-5 9 Q-8 7 -8 2 Z", WOOD)
        shaded(dr, "M-5 -26 L15 -26 L15 -9 L-2 -9 L-7 -15 Z", STEEL)
        dr.line("M1 -22 Q5 -18 10 -21", BRASS[0], 1.4)
        trigger(dr, 2, -9)

    def barrels(dr):
        shaded(dr, "M20 -10 L54 -10 L52 -3 Q51 -1 48 -1 L25 -1 Q22 -1 21 -4 Z", WOOD)
        for x in (30, 36, 42):
            dr.line(f"M{x} -8 L{x} -3", WOOD[1], 1.2)
        shaded(dr, rrect(12, -19, 101, -10, 2.5), GUNMETAL)
        shaded(dr, rrect(12, -28, 101, -19, 2.5), GUNMETAL)
        dr.line("M14 -29 L99 -29", STEEL[2], 1.6)
        shaded(dr, rrect(97, -29, 103, -9, 1.5), STEEL, outline=3)
        screw(dr, 14.5, -11, 2.2, STEEL[0])

    def shells(dr):
        for y in (-4.5, 4.5):
            shaded(dr, rrect(-6, y - 3.6, 9, y + 3.6, 2), SHELLRED, outline=2.6, band=1.5, hi=None)
            shaded(dr, rrect(-9, y - 4, -4, y + 4, 1), BRASS, outline=2.6, band=1, hi=None)

    return Gun("Shotgun", (103, -19), {
        "Body": [Part.scaled(K, "ShotgunBody", (0, 0), body)],
        "PartA": [Part.scaled(K, "ShotgunBarrels", (14.5, -11), barrels)],
        "PartB": [Part.scaled(K, "ShotgunShells", (0, 0), shells, icon=False)],
    }, "A double-barrelled shotgun: two stacked barrels that break open at the hinge, a walnut stock.", k=K)


# --- laser gun ----------------------------------------------------------------------------------------------

def laser_gun():
    K = 1.15
    def body(dr):
        grip(dr, VIOLET, -5, 5, -9, 14, 3)
        shaded(dr, "M18 -30 L26 -38 L33 -38 L32 -30 Z", MAGENTA, outline=3.5)
        shaded(dr, "M-11 -13 Q-14 -29 6 -31 L38 -30 Q52 -29 56 -21 L56 -15 Q54 -11 46 -11 L10 -9 Q-6 -7 -11 -13 Z", LAVENDER)
        dr.path(rrect(9, -24, 48, -15, 3), VIOLET[1], INK, 2)
        shaded(dr, "M56 -25 L63 -22 L63 -14 L56 -11 Z", MAGENTA, outline=3.5)
        dr.line("M59 -23 L59 -13", MAGENTA[1], 1.4)
        shaded(dr, "M-3 -11 L-3 -7 L7 -8 L6 -11 Z", VIOLET, outline=2.5)
        trigger(dr, 5, -9)

    def coil(dr):
        dr.glow(rrect(10, -23, 47, -16, 3), "#ff4fe0", 2.6, 0.9)
        dr.path(rrect(11, -22, 46, -17, 2.5), "#ff4fe0")
        dr.path(rrect(13, -20.5, 44, -18.5, 1), "#fff0fd")
        for x in (19, 27, 35):
            dr.line(f"M{x} -22.5 L{x} -16.5", VIOLET[1], 1.6)

    def battery(dr):
        shaded(dr, rrect(-25, -27, -6, -14, 3), MAGENTA)
        shaded(dr, rrect(-28, -25, -24, -16, 1.5), VIOLET, outline=3)
        dr.path(rrect(-21, -24, -11, -19, 1.5), "#fff0fd", INK, 1.2)

    return Gun("LaserGun", (63, -18), {
        "Back": [Part.scaled(K, "LaserGunBattery", (-15, -20), battery)],
        "Body": [Part.scaled(K, "LaserGunBody", (0, 0), body)],
        "Front": [Part.scaled(K, "LaserGunCoil", (28, -19.5), coil)],
    }, "A sleek ray gun: white shell, violet grip, a magenta coil that glows; its power cell slides out of the back.", k=K)


# --- sniper rifle -------------------------------------------------------------------------------------------

def sniper():
    K = 1.0

    def body(dr):
        shaded(dr, "M-3 -17 L-40 -15 Q-46 -14 -46 -9 L-46 3 Q-46 7 -41 6 L-26 0 Q-18 -4 -11 -6 L-8 0 L-6 -7 Z", NAVY)
        shaded(dr, "M-46 -14 L-51 -13 L-51 6 L-46 6 Z", BLACK, outline=3)
        shaded(dr, "M-8 -13 L6 -13 L5 6 Q4 10 0 10 L-5 9 Q-8 7 -8 2 Z", NAVY)
        shaded(dr, rrect(38, -22, 100, -14, 2), BLACK)
        shaded(dr, rrect(97, -24, 108, -12, 1.5), BLACK)
        dr.line("M100 -21 L100 -15 M104 -21 L104 -15", BLACK[2], 1.4)
        shaded(dr, "M-6 -26 L39 -26 L39 -9 L-4 -9 Z", NAVY)
        dr.line("M2 -14 L30 -14", NAVY[1], 1.4)
        shaded(dr, "M6 -31 L8 -26 L13 -26 L15 -31 Z M23 -31 L25 -26 L30 -26 L32 -31 Z", BLACK, outline=2.5)
        shaded(dr, rrect(0, -40, 36, -30, 2.5), BLACK)
        shaded(dr, "M-9 -42 L2 -40 L2 -30 L-9 -28 Z", BLACK)
        shaded(dr, "M34 -41 L47 -45 L47 -25 L34 -29 Z", BLACK)
        dr.path("M46 -43 L48.5 -43 L48.5 -27 L46 -27 Z", "#7fe3ff", INK, 1.2)
        dr.line("M8 -38 L26 -38", BLACK[2], 1.4)
        trigger(dr, 2, -9)

    def mag(dr):
        shaded(dr, "M18 -10 L31 -10 L30 5 Q30 7 28 7 L21 7 Q19 7 19 5 Z", BLACK)
        dr.line("M21 3 L28 3", BLACK[2], 1.4)

    def bolt(dr):
        dr.line("M0 0 L6 8", INK, 6.5)
        dr.line("M0 0 L6 8", STEEL[0], 3)
        dr.part(circle_path(7, 9.5, 4.6), *STEEL, outline=2.8, band=1.8)

    return Gun("SniperRifle", (108, -18), {
        "Body": [Part.scaled(K, "SniperRifleBody", (0, 0), body)],
        "PartA": [Part.scaled(K, "SniperRifleMag", (24.5, -10), mag)],
        "PartB": [Part.scaled(K, "SniperRifleBolt", (35, -17), bolt, drawn_at_pivot=True)],
    }, "A long rifle: navy stock and receiver, a black barrel with a muzzle brake, a scope with a blue lens, a bolt.",
        k=K)


# --- flamethrower -------------------------------------------------------------------------------------------

def flamethrower():
    K = 1.1

    def body(dr):
        shaded(dr, "M-4 -7 L5 -7 L4 10 Q3 14 -1 14 L-4 14 Q-7 13 -7 9 Z", BLACK)
        shaded(dr, "M46 -6 L53 -6 L52 8 Q52 10 50 10 L48 10 Q46 10 46 8 Z", BLACK)
        shaded(dr, rrect(8, -16, 80, -7, 2), STEEL)
        shaded(dr, rrect(28, -19, 74, -4, 2.5), GUNMETAL)
        for x in range(33, 72, 7):
            dr.path(circle_path(x, -11.5, 1.8), GUNMETAL[1], INK, 1)
        shaded(dr, "M79 -16 L91 -21 L91 -1 L79 -6 Z", BRASS)
        dr.line("M85 -18 L85 -4", BRASS[1], 1.4)
        shaded(dr, rrect(-14, -20, 14, -4, 3), RED)
        dr.path(circle_path(0, -12, 4.2), "#fff8e8", INK, 1.6)
        dr.line("M0 -12 L2.5 -14.5", RED[1], 1.4)
        for x in (4, 34):
            dr.line(f"M{x} -21 L{x} -25", INK, 4.5)
            dr.line(f"M{x} -21 L{x} -25", GUNMETAL[0], 2)
        trigger(dr, 5, -5)

    def tank(dr):
        d = "M0 -44 L34 -44 Q42 -44 42 -34.5 Q42 -25 34 -25 L0 -25 Q-8 -25 -8 -34.5 Q-8 -44 0 -44 Z"
        shaded(dr, d, RED, band=4.5)
        dr.path("M20 -44 L28 -44 L28 -25 L20 -25 Z", YELLOW[0], INK, 1.6)
        dr.line("M21 -42 L27 -37 M21 -36 L27 -31 M21 -30 L27 -26", INK, 1.4)
        shaded(dr, rrect(-13, -38, -7, -31, 1.5), BRASS, outline=3, band=1.5, hi=None)
        dr.line("M-12 -31 Q-20 -18 -12 -16", INK, 5)
        dr.line("M-12 -31 Q-20 -18 -12 -16", BLACK[0], 2.2)
        dr.path("M2 -40 Q10 -42 16 -41", "none", RED[2], 2)

    def pilot(phase):
        def draw(dr):
            tip = 13 + 4 * phase
            lean = -1.5 + 2 * phase
            dr.glow(f"M0 -4.5 Q{tip * 0.6} -7 {tip} {lean} Q{tip * 0.6} 6 0 4.5 Z", "#ff9a1f", 2, 0.75)
            dr.path(f"M0 -4.5 Q{tip * 0.6} -7 {tip} {lean} Q{tip * 0.6} 6 0 4.5 Z", "#ff9a1f", "#c2410e", 1.2)
            dr.path(f"M0 -3 Q{tip * 0.45} -4 {tip * 0.72} {lean * 0.6} Q{tip * 0.45} 3.5 0 3 Z", "#ffe27a")
            dr.path(f"M0 -1.8 Q{tip * 0.2} -2.2 {tip * 0.36} 0 Q{tip * 0.2} 2.2 0 1.8 Z", "#6fd0ff")
        return draw

    return Gun("FlameThrower", (91, -11), {
        "Body": [Part.scaled(K, "FlameThrowerBody", (0, 0), body)],
        "PartA": [Part.scaled(K, "FlameThrowerTank", (17, -25), tank)],
        "Pilot": [Part.scaled(K, "FlameThrowerPilot0", (0, 0), pilot(0)),
                  Part.scaled(K, "FlameThrowerPilot1", (0, 0), pilot(1), icon=False)],
    }, "A flamethrower: a red fuel tank strapped on top, a perforated heat shield, a brass nozzle, a pilot light.", k=K)


# --- arcade gun ---------------------------------------------------------------------------------------------

def arcade_gun():
    K = 1.25
    def body(dr):
        shaded(dr, "M4 -33 L10 -43 L24 -43 L27 -33 Z", PINK, outline=4)
        shaded(dr, "M-7 -9 L8 -9 L7 10 Q6 15 1 15 L-5 15 Q-10 14 -10 9 Z", PINK)
        shaded(dr, "M-13 -17 Q-15 -35 4 -35 L34 -35 Q47 -35 47 -23 L47 -15 Q47 -7 37 -7 L4 -7 Q-11 -7 -13 -17 Z", CYAN)
        shaded(dr, "M46 -27 L58 -30 L58 -11 L46 -14 Z", PINK)
        shaded(dr, rrect(56, -31, 62, -10, 2), YELLOW, outline=3.5)
        dr.path(rrect(9, -36.5, 20, -33.5, 1), INK)
        dr.line("M-8 -24 Q-6 -31 2 -31", CYAN[2], 2)
        trigger(dr, 6, -8)

    def leds(dr):
        for x, color in ((20, "#ffd94a"), (29, "#ff6fb0"), (38, "#8cff5a")):
            dr.path(rrect(x - 3, -24, x + 3, -18, 1.5), color, INK, 1.6)
            dr.path(f"M{x - 1.5} -22.5 L{x} -22.5", "none", "#ffffff", 1.2)

    def coin(dr):
        dr.part(circle_path(0, 0, 7.5), "#d98a07", "#b46a07", "#ffd633", outline=2.6, band=1.8)
        dr.path(circle_path(-0.6, -0.6, 4.8), "#ffd633")
        dr.line("M-2.5 -2.5 L-0.4 2.5 L1.7 -2.5", "#b46a07", 1.6)

    return Gun("ArcadeGun", (62, -20.5), {
        "Back": [Part.scaled(K, "ArcadeGunCoin", (14.5, -41), coin, icon=False, drawn_at_pivot=True)],
        "Body": [Part.scaled(K, "ArcadeGunBody", (0, 0), body)],
        "Front": [Part.scaled(K, "ArcadeGunLeds", (29, -21), leds)],
    }, "A chunky toy blaster: cyan shell, pink fin, grip and cone, a yellow tip and three lights; it takes coins.", k=K)


# --- gatling ------------------------------------------------------------------------------------------------

GATLING_FRAMES = 3


def gatling():
    K = 1.05
    def body(dr):
        shaded(dr, "M-5 -5 L6 -5 L5 10 Q4 14 0 14 L-5 14 Q-8 13 -8 9 Z", BLACK)
        shaded(dr, rrect(9, -7, 29, 9, 2), DRAB)
        for x in (13, 17, 21, 25):
            dr.line(f"M{x} -7 L{x} -12", BRASS[0], 2.2)
        dr.line("M2 -31 L2 -37 L22 -37 L22 -31", INK, 5)
        dr.line("M2 -31 L2 -37 L22 -37 L22 -31", STEEL[0], 2.2)
        shaded(dr, rrect(-22, -31, 33, -5, 4), INDUSTRIAL)
        shaded(dr, "M-28 -26 L-22 -26 L-22 -10 L-28 -10 Z", BLACK, outline=3)
        dr.path(circle_path(19, -18, 6.5), INDUSTRIAL[1], INK, 1.6)
        for x in (-16, 26):
            screw(dr, x, -26, 1.7, STEEL[0])
            screw(dr, x, -10, 1.7, STEEL[0])

    def barrels(frame):
        def draw(dr):
            cy, r = -18.0, 8.5
            rods = []
            for k in range(6):
                a = math.radians(frame * 60 / GATLING_FRAMES + k * 60)
                rods.append((math.cos(a), cy + r * math.sin(a)))
            for depth, y in sorted(rods):
                tone = STEEL if depth > 0.2 else GUNMETAL
                dr.part(rrect(31, y - 3.2, 92, y + 3.2, 2), tone[0], tone[1], None, band=1.4, outline=2.8)
            for x0, x1 in ((36, 42), (65, 71)):
                shaded(dr, rrect(x0, cy - 13, x1, cy + 13, 1.5), INDUSTRIAL, outline=3, band=2)
            shaded(dr, rrect(88, cy - 12, 96, cy + 12, 2), STEEL, outline=3, band=2)
            for k in range(3):
                dr.path(circle_path(92, cy - 6.5 + 6.5 * k, 1.6), INK)
        return draw

    def crank(dr):
        dr.line("M0 0 L-9 -9", INK, 5.5)
        dr.line("M0 0 L-9 -9", STEEL[0], 2.5)
        dr.part(circle_path(-9, -9, 3.6), *RED, outline=2.6, band=1.5)
        dr.path(circle_path(0, 0, 2.6), STEEL[0], INK, 1.6)

    return Gun("Gatling", (96, -18), {
        "Body": [Part.scaled(K, "GatlingBody", (0, 0), body)],
        "PartA": [Part.scaled(K, "GatlingCrank", (19, -18), crank, drawn_at_pivot=True)],
        "PartB": [Part.scaled(K, f"GatlingBarrels{f}", (31, -18), barrels(f), icon=f == 0) for f in range(GATLING_FRAMES)],
    }, "A hand gatling: an industrial yellow housing, six turning barrels, an ammunition box and a crank.", k=K)


# --- grenade launcher ---------------------------------------------------------------------------------------

def grenade_launcher():
    K = 1.0
    def body(dr):
        shaded(dr, "M-8 -21 L-36 -19 L-39 -1 L-33 -1 L-31 -12 L-8 -12 Z", DARKBROWN)
        shaded(dr, "M-5 -9 L6 -9 L5 9 Q4 13 0 13 L-5 13 Q-8 12 -8 8 Z", DARKBROWN)
        shaded(dr, rrect(28, -33, 84, -7, 5), KHAKI)
        shaded(dr, rrect(81, -35, 88, -5, 2), DARKBROWN)
        shaded(dr, "M40 -33 L42 -39 L54 -39 L56 -33 Z", DARKBROWN, outline=3)
        dr.line("M34 -15 L78 -15", KHAKI[1], 1.4)
        shaded(dr, "M-8 -23 L34 -23 L34 -8 L-6 -8 Z", DARKBROWN)
        for x in (44, 66):
            dr.path(rrect(x, -34, x + 5, -6, 1), KHAKI[1], INK, 1.6)
        trigger(dr, 4, -8)

    def drum(dr):
        cx, cy = 24, -14
        shaded(dr, circle_path(cx, cy, 18), KHAKI, band=4)
        dr.path(circle_path(cx, cy, 14.5), "none", KHAKI[1], 1.4)
        for k in range(6):
            a = math.radians(k * 60 - 90)
            x, y = cx + 9.5 * math.cos(a), cy + 9.5 * math.sin(a)
            dr.part(circle_path(x, y, 4.4), ORANGE[0], ORANGE[1], None, outline=2.2, band=1.2)
            dr.path(circle_path(x - 1, y - 1, 1.3), ORANGE[2])
        dr.path(circle_path(cx, cy, 3.5), DARKBROWN[0], INK, 2)

    return Gun("GrenadeLauncher", (88, -20), {
        "Body": [Part.scaled(K, "GrenadeLauncherBody", (0, 0), body)],
        "PartA": [Part.scaled(K, "GrenadeLauncherDrum", (24, -14), drum)],
    }, "A grenade launcher: a fat khaki barrel, a folding stock and a round drum of six orange grenades.", k=K)


# --- bazooka ------------------------------------------------------------------------------------------------

def bazooka():
    K = 1.0
    def body(dr):
        shaded(dr, "M-5 -11 L6 -11 L5 8 Q4 12 0 12 L-5 12 Q-8 11 -8 7 Z", BLACK)
        shaded(dr, "M24 -11 L31 -11 L30 2 Q30 4 28 4 L26 4 Q24 4 24 2 Z", BLACK)
        shaded(dr, "M-46 -31 L-58 -36 L-58 -5 L-46 -10 Z", DRAB)
        shaded(dr, rrect(-47, -31, 70, -10, 3), OLIVE)
        shaded(dr, "M-6 -31 L-6 -39 L8 -39 L11 -31 Z", BLACK, outline=3.5)
        dr.path("M5 -37 L8 -37 L9 -33 L6 -33 Z", "#7fe3ff", INK, 1)
        dr.path(rrect(46, -31, 58, -10, 1), YELLOW[0], INK, 2)
        for x in (46, 51, 56):
            dr.line(f"M{x} -31 L{x + 4} -10", INK, 2.2)
        shaded(dr, rrect(66, -33, 76, -8, 2), DRAB)
        dr.path(rrect(-30, -31, -16, -10, 1), OLIVE[1], INK, 1.6)
        for x in (-38, 30):
            screw(dr, x, -26, 1.7, STEEL[0])

    def rocket(dr):
        shaded(dr, "M-30 -8 L0 -8 Q14 -8 19 0 Q14 8 0 8 L-30 8 Z", RED)
        shaded(dr, rrect(-30, -8, -6, 8, 1), OLIVE, band=2.5)
        dr.line("M-12 -8 L-12 8", YELLOW[0], 2.4)
        shaded(dr, "M-30 -8 L-37 -12 L-37 12 L-30 8 Z", DRAB, outline=3)

    def blast(dr):
        for x, y, r in ((0, 0, 8), (-8, -5, 6), (-8, 6, 6), (-15, 0, 5)):
            dr.part(circle_path(x, y, r), "#b9b0c6", "#8a7f9b", "#ece6f4", outline=2.4, band=2)

    return Gun("Bazooka", (77, -20.5), {
        "Back": [Part.scaled(K, "BazookaRocket", (0, 0), rocket, icon=False)],
        "Body": [Part.scaled(K, "BazookaBody", (0, 0), body)],
        "Blast": [Part.scaled(K, "BazookaBlast", (0, 0), blast, icon=False)],
    }, "A bazooka: an olive launch tube with a sight, hazard stripes and a rear flare; rockets go in at the front.", k=K)


# --- grip hands ---------------------------------------------------------------------------------------------

class Hand:
    """How one hero's hand looks closed on a grip, in the colours of that hero's own hand and wrist: a glove's
    base, shade and highlight; the skin that shows through a fingerless glove (or is the hand itself); the cuff or
    wrist that leads back to the forearm; a mark of its style; the hand's size in that hero's skin."""

    def __init__(self, tone, crease, cuff, skin=None, style=None, scale=(1.0, 1.0), comment=""):
        self.tone, self.crease, self.cuff, self.skin = tone, crease, cuff, skin
        self.style, self.scale, self.comment = style, scale, comment


WORK_GLOVE = GLOVE
# The heroes' hand colours, matched to assets/art/hero and assets/art/heroes/{Hero}/{Hero}Hand.svg.
HANDS = {
    "Joe": Hand(WORK_GLOVE, INK, WORK_GLOVE, style="stitched", comment="Barry's work glove"),
    "Brox": Hand(("#e3a271", "#b07965", "#eec19b"), "#8e5d5c", ("#e3a271", "#b07965", "#ecbc95"),
                 style="bare", scale=(1.1, 1.08), comment="Brox's big bare fist"),
    "Bill": Hand(("#2c2630", "#302237", "#7c7473"), "#926061", ("#2c2630", "#302237", "#7c7473"),
                 skin=("#eaa87a", "#b57d6b"), comment="Bill's fingerless black glove"),
    "Bride": Hand(("#f6f1fb", "#beb0c5", "#ffffff"), "#9884a2", ("#f6f1fb", "#beb0c5", "#f9f2f2"),
                  style="lace", scale=(0.92, 0.94), comment="the bride's white lace glove"),
    "Buzz": Hand(("#c58a4e", "#9b684c", "#dbb285"), "#80514b", ("#b8342f", "#922c36", "#cf7168"),
                 style="knit", comment="Buzz's tan leather glove into his knitted red cuff"),
    "Clara": Hand(("#7d8797", "#69667f", "#aeb0b3"), "#966563", ("#7d8797", "#69667f", "#aeb0b3"),
                  skin=("#f2b27e", "#bb846e"), comment="Clara's grey fingerless climbing glove"),
    "Scarlock": Hand(("#ece3cf", "#b7a6a6", "#f3e9d5"), "#937e8c", ("#ece3cf", "#b7a6a6", "#f2e8d4"),
                     style="tape", comment="Scarlock's fist in boxing tape"),
    "Vandra": Hand(("#2b2535", "#30213b", "#7c7476"), "#62363e", ("#2b2535", "#30213b", "#6f676c"),
                   skin=("#8a5535", "#72433b"), style="studs", comment="Vandra's studded fingerless glove"),
    "Quorvin": Hand(("#3b3f2c", "#3b3334", "#858470"), "#3a2c3a", ("#3b3f2c", "#3b3334", "#858470"),
                    style="pad", scale=(1.16, 1.12), comment="a big tactical glove with a knuckle pad"),
    "Snake": Hand(("#4a4652", "#45384f", "#8f8888"), "#422f4d", ("#dfe6ee", "#a7acb4", "#e9eaea"),
                  style="cuff", comment="Snake's dark grey glove out of his parka's elastic cuff"),
}

FIST = "M-9 -6 Q-9 -10 -4 -10 L4 -10 Q9 -10 9 -5 L9 6 Q9 11 4 11 L-4 11 Q-9 11 -9 6 Z"
# Where the fingers curl round the front of the grip: skin shows here through a fingerless glove.
FINGERS = "M3 -10 L4 -10 Q9 -10 9 -5 L9 6 Q9 11 4 11 L3 11 Z"
THUMB = "M-3 -11 Q4 -13 11 -10 Q13 -7 10 -5 Q4 -6 -3 -5 Z"
THUMB_TIP = "M6 -12.2 Q9.5 -12 11 -10 Q13 -7 10 -5 Q8 -5.2 6 -5.4 Z"
WRIST = "M-10 -4 L-10 9 L-13 9 L-13 -4 Z"
KNUCKLES = (-3, 1.5, 6)
STUD = "#c3bfcc"
# The fist is drawn round the widest grip; this brings it to the size of the heroes' own hands (ink kept as is).
GRIP_K = 0.87


def grip_hand(hero, hand):
    def draw(dr):
        t, skin = hand.tone, hand.skin
        dr.part(FIST, t[0], t[1], t[2], outline=0)
        if skin:
            dr.part(FINGERS, skin[0], skin[1], outline=0, band=2.5)
        if hand.style == "tape":
            for d in ("M-9 -1 L9 -6", "M-9 6 L9 1"):
                dr.line(d, t[1], 1.3)
        elif hand.style == "lace":
            for x, y in ((-5.5, -5), (-5.5, 0), (-5.5, 5), (-2.5, -2.5), (-2.5, 2.5)):
                dr.path(circle_path(x, y, 1.2), "none", hand.crease, 0.9)
        elif hand.style == "studs":
            for y in (-5, 0, 5):
                dr.path(circle_path(-4.5, y, 1.5), STUD, INK, 0.9)
        elif hand.style == "pad":
            dr.path(rrect(0.5, -8.5, 5.5, 9.5, 2), "#2a2d20", INK, 1.4)
        dr.line(FIST, INK, OUTLINE)
        for y in KNUCKLES:
            dr.line(f"M1 {y} L8 {y}", INK if hand.style != "bare" else hand.crease, 1.6)
        dr.part(THUMB, t[0], t[1], t[2], outline=0)
        if skin:
            dr.part(THUMB_TIP, skin[0], skin[1], outline=0, band=1.5)
        dr.line(THUMB, INK, 3.2)
        c = hand.cuff
        dr.path(WRIST, c[0] if hand.style in ("bare", "knit", "cuff") else c[1], INK, 2.4)
        if hand.style == "knit":
            dr.line("M-11.5 -2 L-11.5 7", c[1], 1.1)
        elif hand.style == "lace":
            for y in (-2, 1.5, 5):
                dr.path(circle_path(-13.2, y + 0.9, 1.3), c[0], INK, 1)
    return Part(f"WeaponGrip{hero}", (0, 0), draw, k=GRIP_K)


GRIP_HANDS = {hero: grip_hand(hero, hand) for hero, hand in HANDS.items()}


GUNS = [revolver(), uzi(), shotgun(), laser_gun(), sniper(), flamethrower(), arcade_gun(), gatling(),
        grenade_launcher()]
BAZOOKA = bazooka()
