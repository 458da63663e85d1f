"""The coin of the level, and the weapon boxes with a picture of the weapon inside."""

from svgkit import (HUD_DENSITY, INK, LINE, LINE_THIN, GOLD, STEEL, DARK_STEEL, WOOD, RED, CYAN, GREEN, HOT,
                    Rng, blur_filter, circle, ellipse, glow, line, path, poly, rect, write)
from shatter import fan_cells, jagged, write_pieces

HALF = 0.5
QUARTER = 0.25

# --- coin -------------------------------------------------------------------------------------------------

COIN_R = 30


def coin_face():
    base, shade, light = GOLD
    return [
        circle(0, 0, COIN_R, shade, INK, 5),
        circle(-2, -2.5, COIN_R - 7, base, None),
        path("M-10.5 -12 L-1.5 12 L7.5 -12", "none", "#b46a07", 6.5),
        path("M-21 -9A21 21 0 0 1 -9 -22", "none", "#fff", 4.5),
        circle(14, 13, 2.6, light, None),
    ]


def coin():
    defs = blur_filter("glow", 5)
    body = [glow(0, 0, 37, GOLD[0], 0.4)] + coin_face()
    write("coin", "CoinItem", (-48, -48, 96, 96), (0, 0), body,
          "A coin of the climb, turned by the bake into the ten frames of the clip Coin (the game shows it at "
          "half scale).", HALF, defs, 'data-spin="10" data-spin-axis="y" data-spin-depth="0.12"')
    rng = Rng(7)
    cells = fan_cells(0, 0, COIN_R, [-80, 40, 160], rng)
    write_pieces("coin", ["CoinPart0101", "CoinPart0102", "CoinPart0103"], coin_face(),
                 f"M{COIN_R + 3} 0A{COIN_R + 3} {COIN_R + 3} 0 1 1 {-COIN_R - 3} 0A{COIN_R + 3} {COIN_R + 3} 0 1 1 {COIN_R + 3} 0Z",
                 (-COIN_R - 3, -COIN_R - 3, COIN_R + 3, COIN_R + 3), cells, HALF,
                 "A third of a coin that a bullet broke.", line=3.5)


# --- weapon pictures ---------------------------------------------------------------------------------------
# Side views pointing right, about 76 wide and 44 high around (0, 0), drawn with the ink of the boxes.

def grip(x, y, w, h, slant, fill=WOOD):
    return poly([(x, y), (x + w, y), (x + w - slant, y + h), (x - slant, y + h)], fill[0], INK, LINE_THIN)


def gun_revolver():
    return [
        rect(-2, -12, 40, 9, STEEL[0], 3, INK, LINE_THIN),
        rect(2, -10.5, 34, 2.5, STEEL[2], 1, None),
        poly([(-24, -15), (-2, -15), (0, 2), (-24, 2)], STEEL[1], INK, LINE_THIN),
        rect(-18, -12, 16, 14, STEEL[0], 5, INK, LINE_THIN),
        line(-14, -8, -6, -8, STEEL[1], 2.5), line(-14, -3, -6, -3, STEEL[1], 2.5),
        path("M-10 2 Q-6 12 2 8", "none", INK, LINE_THIN),
        poly([(-24, 0), (-14, 0), (-20, 22), (-34, 20)], WOOD[0], INK, LINE_THIN),
        line(-22, 5, -27, 17, WOOD[2], 2.5),
        poly([(-27, -19), (-22, -19), (-22, -14), (-27, -14)], STEEL[1], INK, 2.5),
    ]


def gun_uzi():
    return [
        rect(14, -8, 20, 6, STEEL[1], 2, INK, LINE_THIN),
        rect(-26, -16, 42, 18, DARK_STEEL[0], 4, INK, LINE_THIN),
        rect(-22, -13, 34, 3.5, DARK_STEEL[2], 1.5, None),
        poly([(-4, 2), (5, 2), (7, 27), (-2, 27)], DARK_STEEL[1], INK, LINE_THIN),
        poly([(-22, 2), (-12, 2), (-16, 18), (-26, 16)], DARK_STEEL[1], INK, LINE_THIN),
        rect(-34, -14, 9, 8, DARK_STEEL[1], 2, INK, LINE_THIN),
        path("M-12 2 Q-10 9 -4 8", "none", INK, 3),
    ]


def gun_bazooka():
    return [
        poly([(-40, -16), (-30, -11), (-30, 5), (-40, 10)], GREEN[1], INK, LINE_THIN),
        rect(-31, -11, 58, 16, GREEN[0], 5, INK, LINE_THIN),
        rect(-27, -8, 50, 3.5, GREEN[2], 1.5, None),
        poly([(27, -14), (40, -8), (40, 2), (27, 8)], RED[0], INK, LINE_THIN),
        rect(-6, -19, 12, 8, DARK_STEEL[0], 2, INK, LINE_THIN),
        poly([(-2, 5), (7, 5), (4, 20), (-5, 20)], DARK_STEEL[1], INK, LINE_THIN),
        rect(-20, -11, 5, 16, GREEN[1], 1, None),
    ]


def gun_shotgun():
    return [
        rect(-6, -14, 46, 6, STEEL[0], 2.5, INK, LINE_THIN),
        rect(-6, -8, 46, 6, STEEL[1], 2.5, INK, LINE_THIN),
        rect(10, -3, 18, 8, WOOD[1], 3, INK, LINE_THIN),
        line(14, -1, 14, 3, WOOD[0], 2), line(19, -1, 19, 3, WOOD[0], 2), line(24, -1, 24, 3, WOOD[0], 2),
        rect(-16, -15, 12, 14, DARK_STEEL[0], 3, INK, LINE_THIN),
        poly([(-16, -13), (-40, -6), (-40, 10), (-30, 10), (-12, 0)], WOOD[0], INK, LINE_THIN),
        line(-34, -3, -18, -8, WOOD[2], 2.5),
        path("M-12 -1 Q-9 7 -3 5", "none", INK, 3),
    ]


def gun_laser():
    return [
        rect(-22, -14, 40, 18, "#f2f4ff", 8, INK, LINE_THIN),
        rect(-18, -11, 30, 4, "#ffffff", 2, None),
        rect(16, -10, 12, 10, CYAN[1], 3, INK, LINE_THIN),
        circle(32, -5, 6, CYAN[0], INK, LINE_THIN),
        circle(32, -5, 2.5, CYAN[2], None),
        rect(-12, -6, 20, 5, CYAN[0], 2, None),
        poly([(-18, 4), (-8, 4), (-11, 22), (-22, 20)], "#c4c9e8", INK, LINE_THIN),
        ellipse(-4, -14, 4, 5, "#ff5fa2", INK, 2.5),
        line(-4, -19, -4, -24, INK, 2.5), circle(-4, -25, 2.5, "#ff5fa2", None),
    ]


def gun_sniper():
    return [
        rect(0, -7, 42, 4.5, DARK_STEEL[0], 2, INK, LINE_THIN),
        rect(38, -9, 6, 8, DARK_STEEL[1], 1.5, INK, 2.5),
        rect(-14, -18, 24, 7, DARK_STEEL[1], 3.5, INK, LINE_THIN),
        circle(11, -14.5, 4, CYAN[0], INK, 2.5),
        line(-6, -11, -6, -8, INK, 3), line(2, -11, 2, -8, INK, 3),
        rect(-16, -9, 18, 9, DARK_STEEL[0], 2.5, INK, LINE_THIN),
        poly([(-14, -8), (-40, -4), (-40, 9), (-20, 7), (-10, 0)], WOOD[1], INK, LINE_THIN),
        line(-36, 0, -20, -2, WOOD[0], 2.5),
        poly([(-8, 0), (-2, 0), (-6, 12), (-12, 11)], WOOD[1], INK, 3),
    ]


def gun_flamethrower():
    return [
        rect(-30, -2, 36, 16, RED[0], 8, INK, LINE_THIN),
        rect(-26, 1, 28, 3.5, RED[2], 1.5, None),
        rect(-18, -14, 44, 9, STEEL[0], 3, INK, LINE_THIN),
        poly([(26, -16), (34, -18), (34, -1), (26, -3)], STEEL[1], INK, LINE_THIN),
        path("M35 -14 Q44 -20 41 -9 Q46 -7 40 -3 Q44 1 35 -4Z", HOT[0], INK, 2.5),
        path("M36 -12 Q40 -13 39 -9 Q40 -7 36 -6Z", HOT[2], None),
        poly([(-8, -5), (0, -5), (-3, 8), (-11, 8)], DARK_STEEL[1], INK, 3),
        path("M-30 6 Q-40 6 -38 -8 Q-36 -16 -20 -14", "none", INK, 3),
    ]


def gun_arcade():
    return [
        rect(-6, -14, 30, 13, "#ff8a1f", 5, INK, LINE_THIN),
        rect(-2, -11.5, 22, 3.5, "#ffd08a", 1.5, None),
        rect(22, -12, 10, 9, "#3aa0ff", 3, INK, LINE_THIN),
        rect(-26, -17, 24, 17, "#3aa0ff", 6, INK, LINE_THIN),
        rect(-22, -14, 14, 3.5, "#a8dcff", 1.5, None),
        poly([(-24, -2), (-12, -2), (-16, 22), (-30, 20)], "#ff8a1f", INK, LINE_THIN),
        circle(-14, -8, 3, "#fff36b", INK, 2.5),
        path("M-12 0 Q-10 8 -4 6", "none", INK, 3),
    ]


def gun_gatling():
    return [
        rect(-4, -17, 42, 6, STEEL[0], 3, INK, LINE_THIN),
        rect(-4, -11, 42, 6, STEEL[1], 3, INK, LINE_THIN),
        rect(-4, -5, 42, 6, STEEL[0], 3, INK, LINE_THIN),
        rect(12, -19, 6, 22, DARK_STEEL[1], 2, INK, 3),
        rect(32, -19, 6, 22, DARK_STEEL[1], 2, INK, 3),
        rect(-24, -19, 22, 24, DARK_STEEL[0], 5, INK, LINE_THIN),
        circle(-13, -7, 5, DARK_STEEL[2], INK, 3),
        rect(-38, 0, 18, 16, GOLD[1], 3, INK, LINE_THIN),
        line(-34, 4, -24, 4, GOLD[0], 3), line(-34, 9, -24, 9, GOLD[0], 3),
        poly([(-16, 5), (-8, 5), (-10, 20), (-18, 20)], DARK_STEEL[1], INK, 3),
    ]


def gun_grenade():
    return [
        rect(6, -14, 32, 14, GREEN[1], 4, INK, LINE_THIN),
        rect(9, -11.5, 26, 3.5, GREEN[2], 1.5, None),
        circle(38, -7, 5, DARK_STEEL[1], INK, 3),
        circle(-6, -6, 14, DARK_STEEL[0], INK, LINE_THIN),
        circle(-6, -6, 4, DARK_STEEL[2], INK, 2.5),
        circle(-6, -15, 3, DARK_STEEL[1], None), circle(2, -4, 3, DARK_STEEL[1], None),
        circle(-14, -4, 3, DARK_STEEL[1], None), circle(-6, 3, 3, DARK_STEEL[1], None),
        poly([(-18, -6), (-40, -2), (-40, 10), (-22, 8)], WOOD[0], INK, LINE_THIN),
        poly([(0, 7), (8, 7), (5, 21), (-3, 20)], DARK_STEEL[1], INK, 3),
    ]


def question_mark():
    return [
        path("M-12 -12 Q-12 -26 2 -26 Q16 -26 16 -13 Q16 -4 6 0 Q2 2 2 8", "none", INK, 17),
        path("M-12 -12 Q-12 -26 2 -26 Q16 -26 16 -13 Q16 -4 6 0 Q2 2 2 8", "none", "#fff36b", 8),
        circle(2, 20, 7.5, "#fff36b", INK, 4.5),
    ]


# token -> (picture, the badge's colours)
BOXES = {
    "Random": (question_mark, ("#b05cff", "#7a2fd6", "#e2b8ff")),
    "Revolver": (gun_revolver, ("#ffb000", "#d07a00", "#ffe08a")),
    "Uzi": (gun_uzi, ("#4fb3ff", "#2a78cf", "#c9e8ff")),
    "Bazooka": (gun_bazooka, ("#ff5a3c", "#c92e1f", "#ffc0b0")),
    "Shotgun": (gun_shotgun, ("#ff9a3c", "#c9621f", "#ffd9b0")),
    "Laser": (gun_laser, ("#39d7ff", "#1b8fd6", "#d8fbff")),
    "Sniper": (gun_sniper, ("#7ed957", "#3f9a2e", "#d5f7c4")),
    "FlameThrower": (gun_flamethrower, ("#ff6a1a", "#d03a10", "#ffd07a")),
    "ArcadeGun": (gun_arcade, ("#ff6fd0", "#c93aa0", "#ffd0f0")),
    "Gatling": (gun_gatling, ("#ffd105", "#d98a07", "#fff3a6")),
    "GrenadeLauncher": (gun_grenade, ("#3ccf9a", "#1f9a6a", "#c4f7e2")),
}
# The store composes names from the weapon's own token, the level's boxes from theirs: both must exist.
STORE_ONLY = {"Revolver": "Revolver", "LaserGun": "Laser", "SniperRifle": "Sniper"}
LEVEL_TOKENS = ["Random", "Uzi", "Bazooka", "Shotgun", "Laser", "Sniper", "FlameThrower", "ArcadeGun",
                "Gatling", "GrenadeLauncher"]

BOX = 50  # half the crate's side in screen hundredths


def crate(token):
    picture, (band, band_shade, band_light) = BOXES[token]
    b = BOX
    wood, wood_shade, wood_light = WOOD
    body = [
        rect(-b, -b, 2 * b, 2 * b, wood_shade, 10, INK, LINE),
        rect(-b + 6, -b + 6, 2 * b - 12, 2 * b - 16, wood, 6, None),
        # planks
        line(-b + 8, -b + 34, b - 8, -b + 34, wood_shade, 3), line(-b + 8, b - 34, b - 8, b - 34, wood_shade, 3),
        # corner braces
        poly([(-b, -b + 14), (-b + 14, -b), (-b + 22, -b), (-b, -b + 22)], band_shade, INK, 3),
        poly([(b, -b + 14), (b - 14, -b), (b - 22, -b), (b, -b + 22)], band_shade, INK, 3),
        poly([(-b, b - 14), (-b + 14, b), (-b + 22, b), (-b, b - 22)], band_shade, INK, 3),
        poly([(b, b - 14), (b - 14, b), (b - 22, b), (b, b - 22)], band_shade, INK, 3),
        rect(-b + 8, -b + 7, 2 * b - 16, 4.5, wood_light, 2, None),
        # the badge with the weapon
        rect(-40, -30, 80, 58, band, 14, INK, LINE),
        rect(-35, -25, 70, 48, "#fff8ec", 10, None),
        rect(-31, -23, 62, 5, "#ffffff", 2.5, None),
        rect(-40, 20, 80, 8, band_shade, 4, None),
        rect(-40, -30, 80, 58, "none", 14, INK, LINE),
        '<g transform="translate(0 -1) scale(0.82)">', *picture(), "</g>",
        # rivets
        circle(-b + 9, -b + 9, 2.6, band_light, INK, 1.5), circle(b - 9, -b + 9, 2.6, band_light, INK, 1.5),
        circle(-b + 9, b - 9, 2.6, band_light, INK, 1.5), circle(b - 9, b - 9, 2.6, band_light, INK, 1.5),
    ]
    return body


def weapon_boxes():
    defs = blur_filter("glow", 6)
    for token in LEVEL_TOKENS + [t for t in STORE_ONLY if t not in LEVEL_TOKENS]:
        source = STORE_ONLY.get(token, token)
        body = [glow(0, 0, 62, BOXES[source][1][0], 0.35)] + crate(source)
        write("boxes", f"WeaponBox{token}", (-64, -64, 128, 128), (0, 0), body,
              f"Weapon box ({source}): touch it to take the weapon. Shown at a quarter scale in the level.",
              QUARTER, defs, density=HUD_DENSITY)
    rng = Rng(11)
    b = BOX + 3
    for token in LEVEL_TOKENS:
        left, right = (-b, -8 + rng.range(-6, 6)), (b, 6 + rng.range(-6, 6))
        cut = jagged(left, right, rng, 5, 0.5)
        top = [(-b * 1.6, -b * 1.6), (b * 1.6, -b * 1.6), (b * 1.6, right[1]), right] + list(reversed(cut)) + [left, (-b * 1.6, left[1])]
        bottom = [(-b * 1.6, left[1]), left] + cut + [right, (b * 1.6, right[1]), (b * 1.6, b * 1.6), (-b * 1.6, b * 1.6)]
        edge = [left] + cut + [right]
        write_pieces("boxes", [f"WeaponBox{token}Part01", f"WeaponBox{token}Part02"], crate(token),
                     f"M{-b} {-b}H{b}V{b}H{-b}Z", (-b, -b, b, b), [(top, [edge]), (bottom, [edge])], QUARTER,
                     f"Half of a weapon box ({token}) that was opened.")


def run():
    coin()
    weapon_boxes()
