"""The hot pepper and the coin pig: rig parts here, their skeletons in assets/rigs/HotPepper.json and CoinPig.json."""

from svgkit import (INK, LINE, LINE_THIN, GOLD, GREEN, RED, PINK, STEEL, DARK_STEEL, blur_filter, circle,
                    ellipse, glow, line, path, poly, rect, write)

# --- hot pepper ------------------------------------------------------------------------------------------------
# Hung by its stem: the pivot is the top of the stem and the pepper hangs 0.9 below it.

PEPPER = "M-20 22 Q-30 50 -14 74 Q-4 88 10 92 Q2 80 6 64 Q16 44 22 22 Q2 12 -20 22Z"
BITE1 = "M-20 22 Q-30 50 -18 68 Q-12 62 -6 68 Q-2 60 4 62 Q14 44 22 22 Q2 12 -20 22Z"
BITE2 = "M-20 22 Q-26 36 -22 46 Q-14 40 -8 46 Q-2 38 6 44 Q10 40 16 42 Q20 32 22 22 Q2 12 -20 22Z"
EATEN = "M-18 22 Q-20 30 -14 32 Q-8 27 -2 32 Q4 27 10 32 Q18 30 20 22 Q2 13 -18 22Z"


def pepper_body(d, bites=False):
    base, shade, light = RED
    body = [
        f'<clipPath id="pp"><path d="{d}"/></clipPath>',
        path(d, base, None),
        '<g clip-path="url(#pp)">',
        path("M8 16 Q30 50 6 96 L40 96 L40 16Z", shade, None),
        path("M-14 30 Q-18 48 -10 66", "none", light, 7),
        circle(-6, 34, 3.5, "#ffffff", None),
    ]
    if bites:
        body.append(path(d, "none", "#ffd0b8", 9))  # the pale flesh along a bitten edge
    body += [
        "</g>",
        path(d, "none", INK, LINE),
        # calyx and stem
        path("M-22 22 Q-14 10 0 14 Q14 10 24 22 Q14 18 8 24 Q0 16 -8 24 Q-14 18 -22 22Z", GREEN[0], INK, LINE_THIN),
        path("M0 14 Q-2 4 6 0", "none", INK, 10),
        path("M0 14 Q-2 4 6 0", "none", GREEN[1], 4.5),
    ]
    return body


def pepper():
    view = (-38, -8, 76, 108)
    write("pickups", "HotPepper", view, (0, 0), pepper_body(PEPPER),
          "A hot pepper: eat it for a life point. Pivot at the top of its stem.", 1.0)
    write("pickups", "HotPepperBite1", view, (0, 0), pepper_body(BITE1, True), "A hot pepper with its tip bitten off.", 1.0)
    write("pickups", "HotPepperBite2", view, (0, 0), pepper_body(BITE2, True), "A hot pepper mostly eaten.", 1.0)
    write("pickups", "HotPepperEaten", view, (0, 0), pepper_body(EATEN, True), "What is left of an eaten pepper.", 1.0)
    heat = [path("M-10 0 Q-18 -10 -10 -20 Q-2 -30 -10 -40", "none", INK, 7.5),
            path("M-10 0 Q-18 -10 -10 -20 Q-2 -30 -10 -40", "none", "#ffb020", 3.5),
            path("M10 -6 Q2 -16 10 -26 Q18 -36 10 -46", "none", INK, 7.5),
            path("M10 -6 Q2 -16 10 -26 Q18 -36 10 -46", "none", "#ffb020", 3.5)]
    write("pickups", "HotPepperHeat", (-24, -52, 48, 56), (0, 0), heat, "Heat rising off a pepper; pivot at its foot.", 1.0)
    write("pickups", "HotPepperGlow", (-60, -60, 120, 120), (0, 0), [glow(0, 0, 42, "#ff6a3a", 0.55)],
          "The warm glow that marks a pepper still to be eaten.", 1.0, blur_filter("glow", 10))
    # the wall bracket: an arm from the wall face (0.95 to the right) to the string the pepper hangs by
    hook = [
        rect(86, -40, 16, 30, DARK_STEEL[1], 4, INK, LINE_THIN),
        line(-2, -26, 90, -26, INK, 12), line(-2, -26, 90, -26, STEEL[0], 6), line(4, -28, 84, -28, STEEL[2], 2),
        circle(0, -26, 6, STEEL[1], INK, LINE_THIN),
        line(0, -22, 0, 2, INK, 5.5), line(0, -22, 0, 2, "#e8d2a0", 2.2),
    ]
    write("pickups", "HotPepperHook", (-10, -46, 116, 52), (0, 0), hook,
          "The bracket a wall pepper hangs from; pivot at the end of the string, the wall face 0.95 to its right.", 1.0)
    dish = [
        ellipse(0, -8, 40, 9, "#f4f8ff", INK, LINE_THIN),
        path("M-40 -8 Q-36 6 0 8 Q36 6 40 -8", "#c9d6ec", INK, LINE_THIN),
        ellipse(0, -9, 28, 5, "#e0e8f6", None),
        rect(-14, 6, 28, 8, RED[1], 3, INK, LINE_THIN),
    ]
    write("pickups", "HotPepperDish", (-46, -20, 92, 36), (0, 14), dish,
          "The little dish a platform pepper stands on; pivot at its foot.", 1.0)
    puff = [circle(-12, 0, 14, "#ffffff", INK, LINE_THIN), circle(10, -6, 16, "#ffffff", INK, LINE_THIN),
            circle(4, 10, 12, "#ffffff", INK, LINE_THIN), circle(-12, 0, 11, "#ffffff", None),
            circle(10, -6, 13, "#ffffff", None), circle(4, 10, 9, "#ffffff", None)]
    write("pickups", "HotPepperPuff", (-32, -28, 64, 56), (0, 0), puff, "The puff of a pepper being gobbled.", 1.0)


# --- coin pig --------------------------------------------------------------------------------------------------
# Faces left; the pivot of the body is its middle. Flies with little wings, so walls and gaps don't stop it.

def pig():
    base, shade, light = PINK
    body = [
        ellipse(6, 2, 50, 36, shade, INK, LINE),
        ellipse(2, -3, 44, 29, base, None),
        ellipse(-8, -16, 20, 8, light, None),
        # the coin slot with a coin in it
        rect(-2, -38, 26, 8, INK, 4, None),
        rect(3, -44, 16, 10, GOLD[0], 3, INK, 3),
        line(6, -41, 14, -41, GOLD[2], 2.5),
        # snout, eye, blush
        ellipse(-46, 6, 12, 14, light, INK, LINE),
        ellipse(-49, 2, 2.6, 4, INK, None), ellipse(-43, 2, 2.6, 4, INK, None),
        ellipse(-24, -10, 6, 8, "#ffffff", INK, 3),
        circle(-25.5, -9, 3.5, INK, None), circle(-27, -11, 1.3, "#ffffff", None),
        path("M-34 -22 Q-26 -26 -18 -20", "none", INK, 3),
        ellipse(-28, 10, 7, 4, "#ff5a8a", None, extra='opacity=".7"'),
        path("M-36 20 Q-30 26 -22 22", "none", INK, 3),
    ]
    write("pickups", "CoinPigBody", (-64, -52, 128, 96), (0, 0), body,
          "The coin pig's body: catch it for 50 coins.", 1.0)
    ear = [poly([(-10, 0), (10, 0), (-4, -22)], shade, INK, LINE_THIN), poly([(-5, -2), (5, -2), (-3, -14)], light, None)]
    write("pickups", "CoinPigEar", (-16, -28, 32, 32), (0, 0), ear, "The pig's ear; pivot at its root.", 1.0)
    leg = [rect(-7, -2, 14, 20, base, 6, INK, LINE_THIN), rect(-7, 12, 14, 8, "#7a3a55", 3, INK, LINE_THIN)]
    write("pickups", "CoinPigLeg", (-12, -6, 24, 30), (0, 0), leg, "A pig's leg; pivot at the hip.", 1.0)
    feathers = "M0 2 Q4 -16 22 -26 Q40 -34 48 -26 Q46 -20 38 -18 Q48 -14 44 -7 Q38 -3 30 -6 Q36 2 28 6 Q14 10 0 2Z"
    wing = [path(feathers, "#ffffff", INK, LINE_THIN),
            path("M10 -4 Q22 -14 36 -20", "none", "#c9d6ec", 2.5), path("M12 2 Q22 -2 32 -4", "none", "#c9d6ec", 2.5)]
    write("pickups", "CoinPigWing", (-6, -40, 60, 52), (0, 0), wing, "The pig's little wing; pivot at its root.", 1.0)
    tail = [path("M0 0 Q10 -2 12 -10 Q12 -18 6 -16 Q2 -12 8 -8 Q14 -4 18 -10", "none", INK, 7),
            path("M0 0 Q10 -2 12 -10 Q12 -18 6 -16 Q2 -12 8 -8 Q14 -4 18 -10", "none", shade, 3)]
    write("pickups", "CoinPigTail", (-6, -24, 30, 30), (0, 0), tail, "The pig's curly tail; pivot at its root.", 1.0)


def run():
    pepper()
    pig()
