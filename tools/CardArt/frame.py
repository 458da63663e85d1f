"""The card itself: a rounded frame in its group's colour round a dark window where the picture sits, and pips at
the foot that count the group (one, two, three), so the groups part even for a player who can't tell the colours.
"""

from kit import INK, LINE, LINE_THIN, f, path, poly, rrect_path, group

# Outline of the card in screen hundredths (1.1 x 1.5 world units as seen), centred on its pivot.
HALF_W, HALF_H = 55.0, 75.0
CORNER = 13.0
# The picture's window.
WIN = (-46.0, -66.0, 46.0, 47.0)
WIN_CORNER = 6.0
PIP_Y = 61.0
# Room round the card for the outline.
MARGIN = 5.0
VIEW = (-HALF_W - MARGIN, -HALF_H - MARGIN, 2 * (HALF_W + MARGIN), 2 * (HALF_H + MARGIN))

# Per group: frame base, shade, highlight; the window's dark and its lit middle.
GROUPS = [
    {"frame": ("#3aa6ff", "#1f66c8", "#bfe6ff"), "window": ("#101a3a", "#24407a")},   # the shaft: decks, lava, walls
    {"frame": ("#c06cff", "#7e3ad0", "#ecd4ff"), "window": ("#1e0e33", "#472070")},   # coins, peppers, foes
    {"frame": ("#5fcf3a", "#2f8a24", "#c8f59a"), "window": ("#0c2414", "#1f5a2c")},   # the hero and the weapons
]
BACK = {"frame": ("#ffd105", "#d98a07", "#fff3a6"), "window": ("#24132e", "#4a2a5a")}


def defs(style, key):
    dark, lit = style["window"]
    return (f'<radialGradient id="win{key}" cx="0.5" cy="0.42" r="0.62">'
            f'<stop offset="0" stop-color="{lit}"/><stop offset="1" stop-color="{dark}"/></radialGradient>'
            f'<clipPath id="clip{key}"><path d="{rrect_path(*WIN, WIN_CORNER)}"/></clipPath>')


def under(style, key):
    """The frame and the window's floor, drawn before the picture."""
    base, shade, light = style["frame"]
    outer = rrect_path(-HALF_W, -HALF_H, HALF_W, HALF_H, CORNER)
    return "".join([
        path(rrect_path(-HALF_W + 1, -HALF_H + 4, HALF_W + 1, HALF_H + 4, CORNER), INK, None),   # the drop
        path(outer, base, INK, LINE),
        # one shade down the right and along the foot, one highlight round the top left
        path(f"M{f(HALF_W - 5)} {f(-HALF_H + 16)} V{f(HALF_H - 14)} Q{f(HALF_W - 5)} {f(HALF_H - 5)} {f(HALF_W - 14)} {f(HALF_H - 5)}"
             f" H{f(-HALF_W + 14)}", "none", shade, 5),
        path(f"M{f(-HALF_W + 5)} {f(HALF_H - 22)} V{f(-HALF_H + 14)} Q{f(-HALF_W + 5)} {f(-HALF_H + 5)} {f(-HALF_W + 14)} {f(-HALF_H + 5)}"
             f" H{f(HALF_W - 22)}", "none", light, 3),
        path(rrect_path(*WIN, WIN_CORNER), f"url(#win{key})", INK, LINE_THIN + 0.5),
    ])


def over(style, pips):
    """The window's rim light, an inset line round the frame and the group's gems at the foot, over the picture."""
    base, shade, light = style["frame"]
    x0, y0, x1, y1 = WIN
    out = [path(f"M{f(x0 + 4)} {f(y1 - 10)} V{f(y0 + 10)} Q{f(x0 + 4)} {f(y0 + 4)} {f(x0 + 10)} {f(y0 + 4)} H{f(x1 - 12)}",
                "none", "#ffffff", 1.6, 'opacity="0.25"'),
           path(rrect_path(x0 - 4.5, y0 - 4.5, x1 + 4.5, HALF_H - 5, CORNER - 5), "none", INK, 1.6, 'opacity="0.45"')]
    gap = 15.0
    for i in range(pips):
        cx = (i - (pips - 1) / 2) * gap
        gem = [(cx, PIP_Y - 7), (cx + 5.5, PIP_Y), (cx, PIP_Y + 7), (cx - 5.5, PIP_Y)]
        out.append(poly(gem, light, INK, LINE_THIN - 0.5))
        out.append(poly([(cx, PIP_Y - 4), (cx + 2.5, PIP_Y - 0.5), (cx, PIP_Y)], "#ffffff", None))
    return "".join(out)


def emblem(style):
    """The face-down card's foot: a drop of lava instead of the group's gems, which it keeps to itself."""
    base, shade, light = style["frame"]
    d = f"M0 {f(PIP_Y - 8)} Q7 {f(PIP_Y)} 5 {f(PIP_Y + 4)} Q0 {f(PIP_Y + 9)} -5 {f(PIP_Y + 4)} Q-7 {f(PIP_Y)} 0 {f(PIP_Y - 8)}Z"
    return path(d, "#ff7a1a", INK, LINE_THIN - 0.5) + path(f"M-2 {f(PIP_Y - 1)} Q-2 {f(PIP_Y + 3)} 1 {f(PIP_Y + 4)}", "none", "#ffe066", 1.8)


def card(style, key, picture, pips):
    clipped = group(picture, extra=f'clip-path="url(#clip{key})"')
    return [under(style, key), clipped, over(style, pips) + ("" if pips else emblem(style))]
