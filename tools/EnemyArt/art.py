"""Shared pieces of the enemy art generator: SVG files in the house style and rig files."""
import json
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
ART = os.path.join(ROOT, "assets", "art", "enemies")
RIGS = os.path.join(ROOT, "assets", "rigs")
CLIPS = os.path.join(ROOT, "assets", "clips")

INK = "#1d1022"
LINE = 4.5  # outline width in drawing units (0.045 world units at the usual 0.01 units per unit)

written = []


def svg(folder, name, box, pivot, body, comment, upp=0.01, extra=""):
    """box = (x, y, w, h) in drawing units, y down; pivot = (x, y) in the same units."""
    x, y, w, h = box
    px = (pivot[0] - x) / w
    py = (y + h - pivot[1]) / h
    text = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{fmt(x)} {fmt(y)} {fmt(w)} {fmt(h)}"\n'
            f'     data-units-per-px="{upp}" data-pivot="{px:.4f} {py:.4f}"{extra}>\n'
            f'  <!-- {comment} -->\n{body}\n</svg>\n')
    path = os.path.join(ART, folder, name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(text)
    written.append(name)
    return name


def fmt(v):
    s = f"{v:.2f}".rstrip("0").rstrip(".")
    return "0" if s in ("-0", "") else s


_clip_id = [0]


def shaded(d, base, shade=None, light=None, line=LINE, extra_inside="", stroke=INK):
    """A filled shape with a shade and a highlight clipped inside it, and the ink outline on top.
    shade/light are path data drawn inside the shape's clip."""
    _clip_id[0] += 1
    cid = f"c{_clip_id[0]}"
    out = [f'  <clipPath id="{cid}"><path d="{d}"/></clipPath>',
           f'  <path d="{d}" fill="{base}"/>']
    inner = ""
    if shade:
        inner += f'<path d="{shade[1]}" fill="{shade[0]}"/>'
    if light:
        inner += f'<path d="{light[1]}" fill="{light[0]}"/>'
    inner += extra_inside
    if inner:
        out.append(f'  <g clip-path="url(#{cid})">{inner}</g>')
    if line:
        out.append(f'  <path d="{d}" fill="none" stroke="{stroke}" stroke-width="{line}" stroke-linejoin="round"/>')
    return "\n".join(out)


def stroke(d, width=LINE, color=INK, fill="none", cap="round"):
    return (f'  <path d="{d}" fill="{fill}" stroke="{color}" stroke-width="{width}" '
            f'stroke-linecap="{cap}" stroke-linejoin="round"/>')


def fill(d, color, opacity=None):
    o = f' fill-opacity="{opacity}"' if opacity is not None else ""
    return f'  <path d="{d}" fill="{color}"{o}/>'


def circle(cx, cy, r, color, line=LINE, stroke_color=INK):
    s = f' stroke="{stroke_color}" stroke-width="{line}"' if line else ""
    return f'  <circle cx="{fmt(cx)}" cy="{fmt(cy)}" r="{fmt(r)}" fill="{color}"{s}/>'


def ellipse(cx, cy, rx, ry, color, line=LINE, rot=0):
    s = f' stroke="{INK}" stroke-width="{line}"' if line else ""
    t = f' transform="rotate({rot} {fmt(cx)} {fmt(cy)})"' if rot else ""
    return f'  <ellipse cx="{fmt(cx)}" cy="{fmt(cy)}" rx="{fmt(rx)}" ry="{fmt(ry)}" fill="{color}"{s}{t}/>'


def circ_d(cx, cy, r):
    """A circle as path data (for clips and shaded shapes)."""
    return (f"M{fmt(cx - r)} {fmt(cy)}a{fmt(r)} {fmt(r)} 0 1 0 {fmt(2 * r)} 0"
            f"a{fmt(r)} {fmt(r)} 0 1 0 {fmt(-2 * r)} 0Z")


def ell_d(cx, cy, rx, ry):
    return (f"M{fmt(cx - rx)} {fmt(cy)}a{fmt(rx)} {fmt(ry)} 0 1 0 {fmt(2 * rx)} 0"
            f"a{fmt(rx)} {fmt(ry)} 0 1 0 {fmt(-2 * rx)} 0Z")


class Rig:
    """Builds one rig file: bones, slots back to front, skins and animations."""

    def __init__(self, name, comment):
        self.name, self.comment = name, comment
        self.bones, self.slots = [], []
        self.skins = {"default": {}}
        self.animations = {}

    def bone(self, name, parent=None, x=0, y=0, rotation=0, sx=1, sy=1, length=0):
        b = {"name": name}
        if parent:
            b["parent"] = parent
        for k, v, d in (("x", x, 0), ("y", y, 0), ("rotation", rotation, 0), ("scaleX", sx, 1), ("scaleY", sy, 1),
                        ("length", length, 0)):
            if v != d:
                b[k] = round(v, 4)
        self.bones.append(b)
        return name

    def slot(self, name, bone, attachment=None, color=None):
        s = {"name": name, "bone": bone}
        if attachment:
            s["attachment"] = attachment
        if color:
            s["color"] = color
        self.slots.append(s)
        return name

    def attach(self, slot, attachment, sprite=None, skin="default", x=0, y=0, rotation=0, sx=1, sy=1):
        a = {}
        if sprite and sprite != attachment:
            a["sprite"] = sprite
        for k, v, d in (("x", x, 0), ("y", y, 0), ("rotation", rotation, 0), ("scaleX", sx, 1), ("scaleY", sy, 1)):
            if v != d:
                a[k] = round(v, 4)
        self.skins.setdefault(skin, {}).setdefault(slot, {})[attachment] = a

    def anim(self, name):
        a = self.animations.setdefault(name, {"bones": {}, "slots": {}})
        return Anim(a)

    def write(self):
        anims = {}
        for n, a in self.animations.items():
            out = {}
            if a.get("duration") is not None:
                out["duration"] = round(a["duration"], 4)
            if a["bones"]:
                out["bones"] = a["bones"]
            if a["slots"]:
                out["slots"] = a["slots"]
            anims[n] = out
        data = {"bones": self.bones, "slots": self.slots, "skins": self.skins, "animations": anims}
        path = os.path.join(RIGS, self.name + ".json")
        with open(path, "w") as f:
            for line in self.comment.strip().splitlines():
                f.write("// " + line + "\n")
            f.write(dumps(data) + "\n")


def dumps(data):
    """Compact JSON with one bone, slot or timeline per line, so diffs stay readable."""
    def enc(v, depth):
        if isinstance(v, dict):
            if depth >= 4 or all(not isinstance(x, (dict, list)) for x in v.values()):
                return json.dumps(v, separators=(", ", ": "))
            pad = "  " * (depth + 1)
            items = [f'{pad}{json.dumps(k)}: {enc(x, depth + 1)}' for k, x in v.items()]
            return "{\n" + ",\n".join(items) + "\n" + "  " * depth + "}"
        if isinstance(v, list):
            if all(not isinstance(x, (dict, list)) for x in v) or depth >= 3:
                return "[" + ", ".join(json.dumps(x, separators=(", ", ": ")) for x in v) + "]"
            pad = "  " * (depth + 1)
            return "[\n" + ",\n".join(pad + enc(x, depth + 1) for x in v) + "\n" + "  " * depth + "]"
        return json.dumps(v)
    return enc(data, 0)


def rnd(v):
    return round(v, 4)


class Anim:
    def __init__(self, a):
        self.a = a

    def duration(self, d):
        self.a["duration"] = d
        return self

    def rotate(self, bone, keys, curve="sineInOut"):
        """keys: [(time, value)] or [(time, value, curve)]"""
        self.a["bones"].setdefault(bone, {})["rotate"] = [
            _key(k, curve, lambda k: {"value": rnd(k[1])}) for k in keys]
        return self

    def translate(self, bone, keys, curve="sineInOut"):
        self.a["bones"].setdefault(bone, {})["translate"] = [
            _key(k, curve, lambda k: {"x": rnd(k[1]), "y": rnd(k[2])}, 3) for k in keys]
        return self

    def scale(self, bone, keys, curve="sineInOut"):
        self.a["bones"].setdefault(bone, {})["scale"] = [
            _key(k, curve, lambda k: {"x": rnd(k[1]), "y": rnd(k[2])}, 3) for k in keys]
        return self

    def attachment(self, slot, keys):
        """keys: [(time, name or None)]"""
        self.a["slots"].setdefault(slot, {})["attachment"] = [{"time": rnd(t), "name": n} for t, n in keys]
        return self

    def color(self, slot, keys, curve="linear"):
        self.a["slots"].setdefault(slot, {})["color"] = [
            _key(k, curve, lambda k: {"color": k[1]}) for k in keys]
        return self


def _key(k, curve, body, ncurve=2):
    d = {"time": rnd(k[0])}
    d.update(body(k))
    c = k[ncurve] if len(k) > ncurve else curve
    if c != "linear":
        d["curve"] = c
    return d


def loop(period, values, curve="sineInOut"):
    """Evenly spaced keys over one period that end where they start."""
    n = len(values)
    return [(period * i / n, v, curve) if not isinstance(v, tuple) else (period * i / n, *v, curve)
            for i, v in enumerate(values)] + (
        [(period, values[0], curve)] if not isinstance(values[0], tuple) else [(period, *values[0], curve)])
