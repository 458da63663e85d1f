"""Projectiles, rays, flashes, blasts and the boss missile. Every projectile points along +x, pivot at its middle."""

import math

from svgkit import Drawing, INK, circle_path, poly, rrect, star, fmt
from guns import BRASS, DARKBROWN, KHAKI, OLIVE, ORANGE, RED, shaded

SVGS = {}


def sprite(name, comment, pivot=(0, 0), **kw):
    """Decorator: draws into a fresh drawing and files the result under the name."""
    def wrap(draw):
        dr = Drawing(prefix=name + "_")
        extra = draw(dr) or {}
        SVGS[name] = dr.svg(pivot, comment, **{**kw, **extra})
        return draw
    return wrap


def tracer(dr, length, width, color, opacity=0.55):
    dr.glow(f"M{-length} 0 Q{-length * 0.4} {-width} 0 {-width} L0 {width} Q{-length * 0.4} {width} {-length} 0 Z",
            color, 1.5, opacity)


@sprite("BulletGun02", "A pistol round: a copper slug in a hot yellow streak.")
def _(dr):
    tracer(dr, 16, 5, "#ffd84a", 0.7)
    shaded(dr, "M-9 -5 L3 -5 Q12 -5 13 0 Q12 5 3 5 L-9 5 Z", ("#e8924a", "#b0602a", "#ffd0a0"), outline=2.6,
           band=1.5, hi_width=1.4, hi_drop=2)


@sprite("BulletUzi", "A small machine-pistol round, brass-yellow.")
def _(dr):
    tracer(dr, 13, 4, "#ffe27a", 0.7)
    shaded(dr, "M-6 -3.6 L2 -3.6 Q8 -3.6 9 0 Q8 3.6 2 3.6 L-6 3.6 Z", BRASS, outline=2.4, band=1.2, hi_width=1.2,
           hi_drop=1.6)


@sprite("BulletGatling", "A gatling tracer: a short slug with a long orange streak.")
def _(dr):
    tracer(dr, 20, 4.5, "#ff9a2a", 0.8)
    shaded(dr, "M-7 -4 L1 -4 Q8 -4 9 0 Q8 4 1 4 L-7 4 Z", ("#ffb347", "#cc7420", "#ffe0a8"), outline=2.4,
           band=1.2, hi_width=1.2, hi_drop=1.6)


@sprite("BulletSniperRifle", "A rifle round: long, white-hot, with an orange glow behind.")
def _(dr):
    tracer(dr, 30, 4.5, "#ff8a2a", 0.8)
    dr.glow("M-14 -3 L10 -3 Q16 0 10 3 L-14 3 Z", "#fff2c0", 1.4, 0.8)
    shaded(dr, "M-12 -3.4 L6 -3.4 Q15 -3.4 16 0 Q15 3.4 6 3.4 L-12 3.4 Z", ("#f4f1e8", "#c9b98f", "#ffffff"),
           outline=2.4, band=1.2, hi_width=1.2, hi_drop=1.6)


@sprite("BulletShotgun", "A shotgun pellet: a round lead ball with a spark of heat.")
def _(dr):
    dr.glow(circle_path(-2, 0, 8.5), "#ffc24a", 2, 0.65)
    dr.part(circle_path(0, 0, 6.5), "#8b8fa3", "#5c6074", "#e6e9f2", outline=2.6, band=2, hi_width=1.5, hi_drop=2)


@sprite("BulletArcadeGun", "A toy blaster shot: a cyan pill with a pink heart of light.")
def _(dr):
    dr.glow(rrect(-16, -8, 12, 8, 8), "#35f0ff", 2.5, 0.6)
    dr.part(rrect(-12, -7, 12, 7, 7), "#3fe6f5", "#1f9bbb", "#d8fdff", outline=2.6, band=2)
    dr.path(rrect(-5, -3.5, 7, 3.5, 3.5), "#ff6fb0", INK, 1.4)
    dr.path(rrect(-2, -2, 2, 0, 1), "#ffffff")


@sprite("BulletBazooka", "A rocket: olive body, red warhead, fins and a flame at its tail.")
def _(dr):
    dr.k = 1.4
    dr.glow("M-28 0 Q-22 -7 -16 -5 L-16 5 Q-22 7 -28 0 Z", "#ff9a1f", 2.2, 0.85)
    dr.path("M-26 0 Q-21 -5.5 -16 -4 L-16 4 Q-21 5.5 -26 0 Z", "#ffb13a", "#e0571a", 1.2)
    dr.path("M-22 0 Q-19 -2.5 -16 -2 L-16 2 Q-19 2.5 -22 0 Z", "#fff3b0")
    shaded(dr, "M-16 -9 L-10 -5 L-10 5 L-16 9 Z", ("#3a3d4a", "#26282f", "#737a90"), outline=2.6, band=1.5)
    shaded(dr, "M-12 -5.5 L6 -5.5 L6 5.5 L-12 5.5 Z", OLIVE, outline=2.8, band=2)
    shaded(dr, "M5 -5.5 L12 -5.5 Q22 -5 24 0 Q22 5 12 5.5 L5 5.5 Z", RED, outline=2.8, band=2)
    dr.line("M-2 -5.5 L-2 5.5", "#ffd94a", 2)


@sprite("BulletGrenadeLauncher", "A round grenade: a khaki shell ringed in orange, a dark fuse cap; it spins as it flies.")
def _(dr):
    shaded(dr, rrect(7, -4.5, 14, 4.5, 1.5), DARKBROWN, outline=2.6, band=1.5, hi=None)
    dr.line("M14 -2 Q18 -2 17.5 2", INK, 1.6)
    ball = circle_path(0, 0, 10)
    cid = dr.new_id()
    dr.raw(f'<clipPath id="{cid}"><path d="{ball}"/></clipPath>')
    dr.part(ball, KHAKI[0], KHAKI[1], None, outline=0, band=3)
    dr.raw(f'<g clip-path="url(#{cid})"><path d="M-3 -12 L3 -12 L3 12 L-3 12 Z" fill="{ORANGE[0]}"/>'
           f'<path d="M-3 -12 L-3 12 M3 -12 L3 12" stroke="{INK}" stroke-width="1.4" fill="none"/></g>')
    dr.path(ball, "none", INK, 3)
    dr.path("M-7 -4 Q-6 -7.5 -3.5 -8.5", "none", "#fff4d6", 2)


@sprite("BulletOctopusPilot", "An ink blob: dark and glossy, with drips trailing behind.")
def _(dr):
    dr.part("M-14 0 Q-10 -3 -6 -5 Q-2 -10 5 -9 Q12 -8 13 0 Q12 8 5 9 Q-2 10 -6 5 Q-10 3 -14 0 Z",
            "#4b2a66", "#2c1740", "#8e63b0", outline=2.8, band=3)
    dr.path(circle_path(-17, -3, 2), "#4b2a66", INK, 1.4)
    dr.path(circle_path(-19.5, 3, 1.5), "#4b2a66", INK, 1.2)
    dr.path("M2 -5.5 Q6 -6.5 8 -4", "none", "#e3cff2", 2)


@sprite("EnemyOctopusOvniTestBullet", "A saucer's shot: a green ball of energy with a white core.")
def _(dr):
    dr.glow(circle_path(0, 0, 12), "#7dff4a", 3, 0.55)
    dr.path(circle_path(0, 0, 9), "#5be336", "#1d6b2a", 2.2)
    dr.path(circle_path(0.5, 0, 6), "#aaff7a")
    dr.path(circle_path(1, -0.5, 3.2), "#f4ffe8")
    dr.path("M-6 -4 Q-4 -7 -1 -7.5", "none", "#ffffff", 1.6)


# --- the flamethrower's flame ------------------------------------------------------------------------------

FLAME_FRAMES = 7


def flame_shapes(t, i, grow):
    """A ball of fire leading along +x with tongues licking back from it; the tongues sway from frame to frame."""
    shapes = [circle_path(8 * grow, 0, 23 * grow)]
    for k, (angle, length) in enumerate(((150, 26), (180, 32), (210, 24), (128, 16), (232, 17))):
        sway = math.sin(i * 1.7 + k * 2.1) * 14
        a = math.radians(angle + sway)
        root = 18 * grow
        tip = (8 * grow + math.cos(a) * (root + length * grow * (1 + 0.25 * t)),
               math.sin(a) * (root + length * grow * (1 + 0.25 * t)))
        side = math.radians(angle + sway + 90)
        w = (13 - k * 1.4) * grow
        b0 = (8 * grow + math.cos(a) * root * 0.5 + math.cos(side) * w, math.sin(a) * root * 0.5 + math.sin(side) * w)
        b1 = (8 * grow + math.cos(a) * root * 0.5 - math.cos(side) * w, math.sin(a) * root * 0.5 - math.sin(side) * w)
        mid = lambda p: ((p[0] + tip[0]) / 2 + math.cos(side) * w * 0.2, (p[1] + tip[1]) / 2 + math.sin(side) * w * 0.2)
        m0, m1 = mid(b0), mid(b1)
        shapes.append(f"M{fmt(b0[0])} {fmt(b0[1])} Q{fmt(m0[0])} {fmt(m0[1])} {fmt(tip[0])} {fmt(tip[1])} "
                      f"Q{fmt(m1[0])} {fmt(m1[1])} {fmt(b1[0])} {fmt(b1[1])} Z")
    return shapes


def flame(i):
    t = i / (FLAME_FRAMES - 1)
    size = 0.6 + 0.4 * t
    name = f"BulletFlame_{i}"

    @sprite(name, "One frame of a thrown flame: a ball of fire that swells as it flies, its tongues licking back.",
            size=(size, size * 70 / 88), bounds=(-53, -35, 35, 35))
    def _(dr):
        fade = 1.0 if t < 0.6 else 1.0 - (t - 0.6) * 1.6
        rim, outer = ("#b3261a", "#ff6a1f") if t < 0.7 else ("#8a2418", "#e0451c")
        if t > 0.5:
            dr.path(circle_path(-36, -8 + 6 * t, 10 * t), "#6d5a72", opacity=0.55 * t)
        dr.glow(circle_path(4, 0, 24), "#ff8a2a", 3, 0.5 * fade)
        # One group, faded as a whole, so overlapping tongues do not show their seams.
        dr.raw(f'<g opacity="{fmt(fade)}">')
        for d in flame_shapes(t, i, 1.0):
            dr.path(d, rim, rim, 4)
        for d in flame_shapes(t, i, 1.0):
            dr.path(d, outer)
        for d in flame_shapes(t, i + 0.5, 0.72)[:3]:
            dr.path(d, "#ffb43a")
        core = 0.5 * (1 - 0.5 * t)
        dr.path(circle_path(10 * core + 4, 0, 23 * core), "#fff1a8")
        dr.raw("</g>")
    return name


FLAMES = [flame(i) for i in range(FLAME_FRAMES)]


# --- laser -------------------------------------------------------------------------------------------------

LASER_ENEMY = "#ff9cf5>#ffc48a #ff3de0>#ff5a1a #c21bb0>#c2260e #fff4fe>#fff6e8"


@sprite("LaserRay", "A slice of the laser beam, stretched along x: magenta glow, a white-hot core.", pivot=(3.06, 0),
        size=(0.0612, 0.25), bounds=(0, -12.5, 6.12, 12.5), attrs={"data-recolor": f"LaserRayEnemy: {LASER_ENEMY}"})
def _(dr):
    # The profile runs across the beam only, so any stretch along x keeps it.
    stops = [(0, "#c21bb0", 0), (0.12, "#c21bb0", 0.3), (0.26, "#ff3de0", 0.85), (0.36, "#ff3de0", 1),
             (0.43, "#ff9cf5", 1), (0.47, "#fff4fe", 1), (0.53, "#fff4fe", 1), (0.57, "#ff9cf5", 1),
             (0.64, "#ff3de0", 1), (0.74, "#ff3de0", 0.85), (0.88, "#c21bb0", 0.3), (1, "#c21bb0", 0)]
    gid = dr.new_id()
    dr.defs.append(f'<linearGradient id="{gid}" x1="0" y1="0" x2="0" y2="1">' + "".join(
        f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for o, c, a in stops) + "</linearGradient>")
    dr.raw(f'<rect x="-3" y="-12.5" width="12.12" height="25" fill="url(#{gid})"/>')


@sprite("LaserRayEnd", "Where the beam strikes: a bloom of magenta light around a white star.",
        attrs={"data-recolor": f"LaserRayEnemyEnd: {LASER_ENEMY}"})
def _(dr):
    dr.glow(circle_path(0, 0, 20), "#c21bb0", 5, 0.7)
    dr.path(star(0, 0, 22, 22, 8, 8, 6, 0.3), "#ff3de0", opacity=0.85)
    dr.path(circle_path(0, 0, 12), "#ff3de0")
    dr.path(star(0, 0, 15, 15, 5, 5, 4), "#ff9cf5")
    dr.path(circle_path(0, 0, 6), "#fff4fe")


# --- muzzle flash ------------------------------------------------------------------------------------------

@sprite("WeaponFlash", "A muzzle flash: a jagged yellow star with a white heart, bursting forward.", pivot=(-4, 0),
        attrs={"data-recolor": "WeaponFlashLaser: #ffd84a>#ff4fe0 #fff7c2>#ffc2f6 #ff9a1f>#c21bb0; "
                               "WeaponFlashArcade: #ffd84a>#3fe6f5 #fff7c2>#e0fdff #ff9a1f>#ff6fb0"})
def _(dr):
    dr.path(star(10, 0, 24, 14, 8, 6, 7, 0.0), "#ffd84a", "#ff9a1f", 2.2)
    dr.path(star(8, 0, 14, 9, 5, 4, 5, 0.6), "#fff7c2")
    dr.path(circle_path(4, 0, 4), "#ffffff")


# --- explosion ---------------------------------------------------------------------------------------------

def bumpy(cx, cy, r, bumps, depth, turn=0.0):
    pts = []
    for i in range(bumps):
        a0 = turn + 2 * math.pi * i / bumps
        a1 = turn + 2 * math.pi * (i + 0.5) / bumps
        a2 = turn + 2 * math.pi * (i + 1) / bumps
        pts.append(((cx + r * math.cos(a0), cy + r * math.sin(a0)),
                    (cx + (r + depth) * 1.08 * math.cos(a1), cy + (r + depth) * 1.08 * math.sin(a1)),
                    (cx + r * math.cos(a2), cy + r * math.sin(a2))))
    d = f"M{fmt(pts[0][0][0])} {fmt(pts[0][0][1])}"
    for p0, c, p2 in pts:
        d += f" Q{fmt(c[0])} {fmt(c[1])} {fmt(p2[0])} {fmt(p2[1])}"
    return d + " Z"


@sprite("ExplosionFire", "The blast's fire ball: orange billows, a yellow heart, plum ink.")
def _(dr):
    dr.glow(circle_path(0, 0, 88), "#ff7a1f", 8, 0.45)
    dr.part(bumpy(0, 0, 84, 11, 12), "#ff7a2a", "#e0451c", None, outline=5, band=10)
    dr.path(bumpy(-4, -6, 60, 9, 10, 0.4), "#ffb43a")
    dr.path(bumpy(-8, -10, 34, 7, 8, 0.9), "#ffe680")
    dr.path("M-52 -40 Q-40 -58 -18 -62", "none", "#fff1b8", 5)


@sprite("ExplosionCore", "The flash at the blast's heart: a white star in a yellow burst.")
def _(dr):
    dr.glow(circle_path(0, 0, 44), "#fff1a8", 8, 0.8)
    dr.path(star(0, 0, 52, 52, 22, 22, 8, 0.2), "#fff1a8")
    dr.path(circle_path(0, 0, 24), "#ffffff")


@sprite("ExplosionRing", "The blast's shock ring.")
def _(dr):
    dr.path(circle_path(0, 0, 50), "none", "#fff1a8", 7)
    dr.path(circle_path(0, 0, 50), "none", "#ffffff", 3)


@sprite("ExplosionSmoke", "A puff of smoke: plum-grey with a lighter crown.",
        attrs={"data-recolor": "WeaponSmoke: #6e5f80>#c4bbd2 #4d3f5e>#958aa8 #9d8fb0>#eee9f5"})
def _(dr):
    dr.part(bumpy(0, 0, 22, 6, 6, 0.3), "#6e5f80", "#4d3f5e", "#9d8fb0", outline=3.5, band=6, hi_width=3, hi_drop=4)


@sprite("ExplosionBit", "A flying chunk of the blast: a dark scorched shard.")
def _(dr):
    dr.part(poly([(-7, -5), (3, -8), (8, -1), (4, 7), (-6, 5)]), "#5a4a5e", "#3a2e40", "#8d7c94", outline=2.6, band=2)


@sprite("ExplosionSpark", "A hot spark of the blast.")
def _(dr):
    dr.path(star(0, 0, 9, 9, 3, 3, 4), "#ffe680", "#ff9a1f", 1.4)


# --- boss missile ------------------------------------------------------------------------------------------

MISSILE_FRIEND = ("#e0413c>#4fc25a #a52a33>#2e8a3e #ff8a7a>#a8f0a0 "
                  "#2f2a38>#f2f4f8 #1f1b26>#c3c9d6 #5d5568>#ffffff")


@sprite("MissileBody", "The boss's missile: a red body, black nose and fins, nose along +x.",
        attrs={"data-recolor": f"MissileBodyFriend: {MISSILE_FRIEND}"})
def _(dr):
    black = ("#2f2a38", "#1f1b26", "#5d5568")
    shaded(dr, "M-13 -8 L-26 -8 L-35 -17 L-28 -17 Z", black, outline=3.5)
    shaded(dr, "M-30 -9 Q-32 0 -30 9 L-24 9 Q-26 0 -24 -9 Z", black, outline=3)
    shaded(dr, "M-28 -9 L14 -9 Q30 -9 35 0 Q30 9 14 9 L-28 9 Z", RED, outline=4, band=4)
    shaded(dr, "M14 -9 Q30 -9 35 0 Q30 9 14 9 Z", black, outline=4, band=3)
    dr.path("M-6 -9 L0 -9 L0 9 L-6 9 Z", black[0], INK, 2)
    shaded(dr, "M-13 8 L-26 8 L-35 17 L-28 17 Z", black, outline=3.5)
    dr.path(circle_path(6, -1, 2.4), "#ffd94a", INK, 1.4)


def missile_flame(i):
    name = f"MissileFlame{i}"
    length = 20 + 7 * i

    @sprite(name, "The missile's exhaust: a flickering jet, pointing back; turned against the boss it burns blue.",
            pivot=(0, 0), attrs={"data-recolor": f"MissileFlameFriend{i}: #ff7a1f>#3fb6ff #ff8a2a>#5fd0ff #c2410e>#1f6fc2 "
                                                  f"#ffe27a>#e6fbff"})
    def _(dr):
        dr.glow(f"M0 -7 Q{-length * 0.6} -8 {-length} 0 Q{-length * 0.6} 8 0 7 Z", "#ff7a1f", 2.5, 0.7)
        dr.path(f"M0 -6 Q{-length * 0.6} -7 {-length} {i - 0.5} Q{-length * 0.6} 7 0 6 Z", "#ff8a2a", "#c2410e", 1.4)
        dr.path(f"M0 -3.5 Q{-length * 0.4} -4 {-length * 0.65} 0 Q{-length * 0.4} 4 0 3.5 Z", "#ffe27a")
    return name


MISSILE_FLAMES = [missile_flame(i) for i in range(2)]
