"""The thirty card faces: one picture per modifier, read without words. The window runs from (-46, -66) to
(46, 52) in screen hundredths, y down; its middle is (0, -7).
"""

from kit import INK, LINE, LINE_THIN, GOLD, HOT, RED, CYAN, path, circle, line, rect, group, lettering, polar
from pieces import (WHITE, coin, deck, planks, lava, saw, octopus, magnet, arrow, chevron, forbidden, stopwatch, burst,
                    sparkle, speed_lines, hero_head, hero_body, pepper, weapon, random_box, cycle_arrows,
                    shield_bubble, bumper, wall, heart)

GOLD_TRUSS = ("#e0a020", "#a86a10", "#fff3a6")
PLUS = "#8fe04a"
MINUS = "#ff4a3a"


# --- card 0: the shaft ---------------------------------------------------------------------------------------------

def bumpers():
    return [bumper(10, 38, 56), bumper(-31, -24, 46, 90),
            chevron(10, 16, 26, 12, PLUS), chevron(10, -2, 26, 12, PLUS),
            chevron(-13, -24, 22, 10, PLUS, 90), chevron(3, -24, 22, 10, PLUS, 90),
            lettering("+", 28, -48, 24, WHITE)]


def invisible_platforms():
    eye = [path("M-26 0 Q0 -24 26 0 Q0 24 -26 0Z", WHITE, INK, LINE), circle(0, 0, 10, CYAN[1], INK, LINE_THIN),
           circle(0, 0, 4.5, INK, None), circle(-3, -3, 2.2, WHITE, None),
           line(-24, 18, 24, -18, INK, 10), line(-24, 18, 24, -18, WHITE, 4.5)]
    return [group(eye, 0, -36), deck(0, 14, 80, dashed=True), sparkle(-34, 2, 7, "#d8fbff"),
            sparkle(32, 40, 6, "#d8fbff"), sparkle(-20, 42, 5, "#d8fbff")]


def golden_platforms():
    return [deck(0, 10, 84, GOLD, GOLD_TRUSS), coin(-18, -22, 13), coin(16, -32, 13),
            sparkle(34, -2, 8), sparkle(-36, -2, 6), sparkle(0, -50, 7)]


def wooden_platforms():
    chip = "l8 -3 l2 8 l-8 3Z"
    chips = [path(f"M{x} {y} {chip}", "#d98a3a", INK, LINE_THIN - 1) for x, y in ((-10, 30), (6, 40), (-2, 16), (14, 24))]
    return [group([planks(-24, -10, 48, cracked=False)], -4, 2, 18), group([planks(24, -10, 48, cracked=False)], 4, 2, -18),
            *chips, burst(0, -34, 19, ("#ffffff", "#cccccc", "#ffe066"), 8, 0.66, width=LINE_THIN)]


def small_platforms():
    # Red chevrons squeeze a stub of deck inside the dashed outline of the usual one.
    return [deck(0, 8, 84, dashed=True), deck(0, 8, 28),
            chevron(-32, -20, 24, 12, MINUS, 90), chevron(-20, -20, 24, 12, MINUS, 90),
            chevron(32, -20, 24, 12, MINUS, -90), chevron(20, -20, 24, 12, MINUS, -90)]


def big_platforms():
    # A deck too wide for the window, thick and solid, with green arrows stretching it further.
    return [deck(0, 0, 104), deck(0, 26, 104, rivets=False), arrow(-6, -30, -42, -30, PLUS), arrow(6, -30, 42, -30, PLUS)]


def quick_lava():
    return [lava(14, bottom=60), chevron(0, -18, 44, 20, HOT[0]), chevron(0, -42, 44, 20, HOT[0])]


def dangerous_walls():
    flow = [path("M30 -66 V-4 Q24 10 30 22 Q36 34 40 22 Q46 8 46 -4 V-66Z", HOT[0], INK, LINE),
            path("M36 -60 V-6", "none", "#ffe066", 4.5), circle(39, 8, 3, "#ffe066", None),
            path("M36 34 Q30 44 36 48 Q42 44 36 34Z", HOT[0], INK, LINE_THIN)]
    sign = [path("M0 -20 L21 16 H-21Z", "#ffd105", INK, LINE + 1), line(0, -6, 0, 4, INK, 5.5), circle(0, 10, 3, INK, None)]
    return [wall(34, 56), saw(-28, -30, 28), wall(-56, -28), *flow, group(sign, 0, 24)]


# --- card 1: coins, peppers and foes --------------------------------------------------------------------------------

def saw_madness():
    spin = 'opacity="0.75"'
    return [saw(-24, -38, 18), saw(28, -42, 13, 8, 15), saw(8, 14, 31, 9, 8),
            path("M-32 10 A40 40 0 0 1 -18 -18", "none", WHITE, 3.6, spin),
            path("M48 18 A40 40 0 0 1 30 50", "none", WHITE, 3.6, spin),
            path("M-42 -58 A22 22 0 0 0 -46 -30", "none", WHITE, 3, spin)]


def coin_magnet():
    return [magnet(0, -40, 1.15), coin(-24, 14, 11), coin(0, 34, 12), coin(24, 14, 11),
            arrow(0, 18, 0, -6, PLUS, 7, 12), arrow(-18, 2, -10, -12, PLUS, 6, 10), arrow(18, 2, 10, -12, PLUS, 6, 10)]


def coin_repulser():
    # The magnet is turned over, poles up, and blue where the attracting one is red, so the two cards part at a
    # glance: the coins fly off it over the top.
    push = 'opacity="0.8"'
    return [magnet(0, 28, 1.15, 180, CYAN), coin(-34, -38, 10, -25), coin(34, -38, 10, 25), coin(0, -50, 10),
            path("M-30 4 A34 34 0 0 1 30 4", "none", WHITE, 3.6, push), path("M-20 -8 A24 24 0 0 1 20 -8", "none", WHITE, 3, push),
            arrow(-14, -14, -30, -28, MINUS, 6, 10), arrow(14, -14, 30, -28, MINUS, 6, 10), arrow(0, -16, 0, -36, MINUS, 6, 10)]


def tons_of_coins():
    rows = [(-28, 36), (-9, 36), (10, 36), (29, 36), (-19, 18), (0, 18), (19, 18), (-9, 0), (10, 0), (0, -18)]
    return [coin(x, y, 12) for x, y in rows] + [coin(-30, -38, 9, -20), coin(30, -44, 9, 25), sparkle(0, -46, 7)]


def exploding_coins():
    return [burst(0, -4, 42, HOT, 11, 0.6), coin(0, 2, 18),
            path("M12 -14 Q20 -30 30 -34", "none", INK, 4.4), sparkle(32, -38, 9, "#ffe066"),
            burst(-32, 34, 9, ("#ffe066", "#ff7a1a", "#ffffff"), 7, 0.5), burst(34, 30, 7, ("#ffe066", "#ff7a1a", "#ffffff"), 7, 0.5)]


def flame(cx, cy, s, rot=0.0):
    body = [path("M0 -34 Q22 -6 14 10 Q8 22 0 22 Q-8 22 -14 10 Q-22 -6 0 -34Z", HOT[0], INK, LINE),
            path("M0 -14 Q10 2 6 10 Q3 15 0 15 Q-3 15 -6 10 Q-10 2 0 -14Z", "#ffe066", None)]
    return group(body, cx, cy, rot, s)


def extra_hot_peppers():
    return [flame(-24, 24, 0.9, -25), flame(24, 24, 0.9, 25), flame(0, 30, 1.1), pepper(0, -6, 62, 18),
            arrow(-34, -20, -34, -52, WHITE, 7, 12), arrow(34, -20, 34, -52, WHITE, 7, 12)]


def no_hot_peppers():
    return [pepper(0, -8, 70, 18), forbidden(0, -8, 36)]


def pacefull_ride():
    # No foes on the climb: the octopus sleeps it off on a deck instead of a ban sign, which the pepper card has.
    return [deck(0, 30, 80), octopus(-6, 12, 0.8, "asleep"), lettering("Z", 20, -22, 16, CYAN[2]),
            lettering("Z", 32, -38, 12, CYAN[2]), lettering("Z", 40, -52, 9, CYAN[2])]


def octo_revenge():
    return [octopus(-20, -30, 0.55, "angry"), octopus(26, -36, 0.45, "angry"), octopus(0, 14, 0.95, "angry"),
            group([path("M-2 -9 Q-2 -2 -9 -2 M2 -9 Q2 -2 9 -2 M-2 9 Q-2 2 -9 2 M2 9 Q2 2 9 2", "none", INK, 6.5),
                   path("M-2 -9 Q-2 -2 -9 -2 M2 -9 Q2 -2 9 -2 M-2 9 Q-2 2 -9 2 M2 9 Q2 2 9 2", "none", MINUS, 3.2)], 30, -8)]


def economic_damage():
    return [heart(-8, -28, 24, RED, broken=True), coin(20, 24, 15, 20),
            lettering("-1", -18, 28, 24, MINUS),
            path("M-40 -40 l-6 -4 M-38 -20 l-8 0 M24 -44 l6 -4 M28 -26 l8 0", "none", WHITE, 3.4)]


def win_100_coins():
    return [coin(-22, 26, 14), coin(0, 32, 14), coin(22, 26, 14), coin(-11, 10, 14), coin(11, 10, 14),
            lettering("+100", 0, -34, 26, PLUS)]


def lose_100_coins():
    return [coin(-26, 38, 12, -30), coin(4, 30, 12, 15), coin(28, 42, 12, 40), arrow(0, -6, 0, 14, MINUS, 7, 12),
            lettering("-100", 0, -34, 26, MINUS)]


def enemies_drop_coins():
    return [octopus(0, 22, 0.85, "dead"), coin(0, -40, 16), arrow(0, -4, 0, -18, PLUS, 7, 12),
            sparkle(-24, -44, 7), sparkle(24, -30, 6)]


# --- card 2: the hero and the weapons ------------------------------------------------------------------------------

def temporal_shield():
    return [hero_head(-4, -6, 58), shield_bubble(-4, -8, 38), stopwatch(28, 34, 14)]


def strong_weapons():
    return [burst(32, -30, 20, HOT, 9, 0.55), weapon("Revolver", -4, -14, 80, -16),
            arrow(-14, 46, -14, 16, PLUS, 10, 18), arrow(12, 46, 12, 24, PLUS, 7, 13)]


def random_weapons():
    return [cycle_arrows(0, -6, 40), random_box(0, -6, 52)]


def random_hero():
    return [hero_head(-24, 2, 50, "Clara"), hero_head(24, 2, 50, "Brox"), hero_head(0, 18, 58, "Joe"),
            lettering("?", 0, -44, 30, "#ffd105")]


def double_jump():
    arc1 = "M-32 36 Q-38 0 -14 12"
    arc2 = "M-10 10 Q-2 -34 14 -22"
    dash = 'stroke-dasharray="2 8"'
    return [deck(-28, 38, 36), path(arc1, "none", WHITE, 5.5, dash), path(arc2, "none", WHITE, 5.5, dash),
            burst(-12, 12, 12, ("#ffffff", "#cccccc", "#fff3a6"), 7, 0.66, width=LINE_THIN),
            hero_body(24, 0, 0.95), hero_head(24, -36, 46), lettering("2", -30, -40, 26, "#ffd105")]


def temporal_weapons():
    bar = [rect(-40, 26, 80, 14, "#24132e", 7, INK, LINE), rect(-36, 29.5, 30, 7, "#ffd105", 3.5, None),
           line(-32, 31.5, -12, 31.5, "#fff3a6", 2)]
    return [weapon("Uzi", -10, -2, 66, -10), stopwatch(24, -34, 18), *bar]


def no_hud():
    return [hero_head(-24, 34, 34), arrow(-18, 18, 30, -52, WHITE, 9, 20), forbidden(4, -14, 28)]


def super_jump():
    return [arrow(0, 50, 0, -62, "#ffd105", 22, 36), speed_lines(0, 26, 48, 30, 2, WHITE, 3.6, 0.7),
            hero_body(0, 34, 1.1), hero_head(0, -12, 60)]


def shotgun_day():
    rays = []
    for i in range(12):
        x0, y0 = polar(0, -18, 30, i * 30)
        x1, y1 = polar(0, -18, 44, i * 30)
        rays.append(line(x0, y0, x1, y1, "#ffd105", 6))
    return [*rays, circle(0, -18, 24, "#ffd105", INK, LINE), circle(-6, -24, 12, "#fff3a6", None),
            weapon("Shotgun", 0, 24, 92, -8)]


# value name, face sprite, card group, picture; in the order of BUFF_TYPE
FACES = [
    ("BUMPERS_BUMPERS", "HUDModifier01BumpersBumpers", 0, bumpers),
    ("INVISIBLE_PLATFORMS", "HUDModifier01InvisiblePlatforms", 0, invisible_platforms),
    ("GOLDEN_PLATFORMS", "HUDModifier01GoldenPlatforms", 0, golden_platforms),
    ("WOODEN_PLATFORMS", "HUDModifier01WoodenPlatforms", 0, wooden_platforms),
    ("SMALL_PLATFORMS", "HUDModifier01SmallPlatforms", 0, small_platforms),
    ("BIG_PLATFORMS", "HUDModifier01BigPlatforms", 0, big_platforms),
    ("QUICK_LAVA", "HUDModifier01QuickLava", 0, quick_lava),
    ("DANGEORUS_WALLS", "HUDModifier01DangerousWalls", 0, dangerous_walls),
    ("SAW_MADNESS", "HUDModifier02SawMadness", 1, saw_madness),
    ("COIN_MAGNET", "HUDModifier02CoinMagnet", 1, coin_magnet),
    ("COIN_REPULSER", "HUDModifier02CoinRepulser", 1, coin_repulser),
    ("TONS_OF_COINS", "HUDModifier02TonsOfCoins", 1, tons_of_coins),
    ("EXPLODING_COINS", "HUDModifier02ExplodingCoins", 1, exploding_coins),
    ("EXTRA_HOT_PEPPERS", "HUDModifier02ExtraHotPeppers", 1, extra_hot_peppers),
    ("NO_PEPPERS", "HUDModifier02NoHotPeppers", 1, no_hot_peppers),
    ("PACEFULL_RIDE", "HUDModifier02PacefullRide", 1, pacefull_ride),
    ("OCTO_REVENGE", "HUDModifier02OctoRevenge", 1, octo_revenge),
    ("ECONOMIC_DAMAGE", "HUDModifier02EconomicDamage", 1, economic_damage),
    ("WIN_100_COINS", "HUDModifier02Win100Coins", 1, win_100_coins),
    ("LOSE_100_COINS", "HUDModifier02Lose100Coins", 1, lose_100_coins),
    ("ENEMIES_DROP_COINS", "HUDModifier02EnemiesDropCoins", 1, enemies_drop_coins),
    ("TEMPORAL_SHIELD", "HUDModifier03TemporalShield", 2, temporal_shield),
    ("STRONG_WEAPONS", "HUDModifier03StrongWeapons", 2, strong_weapons),
    ("RANDOM_WEAPONS", "HUDModifier03RandomWeapons", 2, random_weapons),
    ("RANDOM_HERO", "HUDModifier03RandomHero", 2, random_hero),
    ("DOUBLE_JUMP", "HUDModifier03DoubleJump", 2, double_jump),
    ("TEMPORAL_WEAPONS", "HUDModifier03TemporalWeapons", 2, temporal_weapons),
    ("NO_HUD", "HUDModifier03NoHud", 2, no_hud),
    ("SUPER_JUMP", "HUDModifier03SuperJump", 2, super_jump),
    ("SHOTGUN_DAY", "HUDModifier03ShotgunDay", 2, shotgun_day),
]
