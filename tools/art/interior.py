"""The hall's furniture: one picture per row of the interior sheet at interior_<group>/<category>/<name>.png,
with its list thumbnail at interior_<group>/<category><tmb>/<name>.png and, where the row names a view folder of
its own, the shop's picture at interior_<group>/<category><view>/<name>.png. Floors, walls, mats, counters, tables,
shelves and records are patterns drawn in the palette; the rest are pictures of the art set, the standing ones on
the floor of their cell. Baskets have pictures of their own (baskets.py) and are left alone."""
import json
import math
import sys

from drawn import LINE, CARD, rounded, mix, shade, jitter

# Hall units of each category's picture, as the hall lays its slots out.
SIZES = {
    "wall": (194, 64), "floor": (194, 216), "mat": (40, 12), "les_counter": (44, 18), "bread_table": (48, 150),
    "ceiling_light": (18, 12), "decoration": (18, 18), "premium": (18, 30), "small": (10, 10), "plant": (14, 24),
    "stand_light": (10, 30), "chair": (12, 14), "table": (30, 18), "eat_counter": (70, 18), "eat_screen": (40, 30),
    "drink_counter": (44, 18), "drink_coffee": (12, 16), "drink_water": (12, 16), "player": (18, 16), "music": (18, 18),
}
# The wide grounds are soft patterns: half the pixels of the furniture are enough and keep the files small.
PPU = {"wall": 4, "floor": 4}
FURNITURE_PPU = 8
THUMB = 112
VIEW = 128  # the shop's picture of a ground or a lamp: 16 units square, as the purchase shows it
HANGING = {"ceiling_light", "decoration", "eat_screen"}


def sheet_items(assets):
    """Each row of the interior sheet whose id is a group, a category and a name: the row and those three."""
    rows = json.loads((assets / "master" / "inInterior.json").read_text(encoding="utf-8-sig"))["inInterior"]
    for row in rows:
        parts = row["data"].split("@")
        if len(parts) == 3:
            yield (row, *parts)


def thumb_card(sheet):
    """The card a list thumbnail stands on, with its padding and the room inside it."""
    pad = THUMB * 0.06
    card = rounded(sheet, pad / 2, pad / 2, THUMB - pad, THUMB - pad, THUMB * 0.14, CARD, width=2)
    return card, pad, THUMB - 2 * pad


def write(art, sheet_of, assets):
    mapping = art.map["interior"]
    written = 0
    for row, group, category, name in sheet_items(assets):
        if category not in SIZES:
            continue
        entry = mapping.get(row["data"])
        if entry is None:
            print(f"warning: interior \"{row['data']}\" has no picture in pictures.json; drawn as a labelled shape",
                  file=sys.stderr)
            entry = {"picture": "missing-" + name, "label": name}
        ppu = PPU.get(category, FURNITURE_PPU)
        uw, uh = SIZES[category]
        w, h = uw * ppu, uh * ppu
        sheet = sheet_of(ppu)
        sheet.add(name, w, h, draw(art, sheet, entry, w, h, category, row["data"]))
        folder = assets / f"interior_{group}"
        sheet.save(folder / category / f"{name}.png")

        thumb = sheet_of(ppu)
        thumb.add(name, THUMB, THUMB, thumbnail(art, thumb, entry, w, h, category, row["data"]))
        thumb.save(folder / (category + row.get("tmb", "")) / f"{name}.png", sheet_file=False)

        if row.get("view") and row["view"] != row.get("tmb"):
            shown = sheet_of(FURNITURE_PPU)
            shown.add(name, VIEW, VIEW, view(art, shown, entry, w, h, category, row["data"]))
            shown.save(folder / (category + row["view"]) / f"{name}.png", sheet_file=False)
        written += 1
    print(f"{written} interior items")
    write_record_parts(sheet_of, assets, mapping)


def draw(art, sheet, entry, w, h, category, seed):
    if "pattern" in entry:
        return PATTERNS[entry["pattern"]](sheet, w, h, entry)
    size = min(w, h) * 0.96
    cy = h / 2 if category in HANGING else h - size / 2 - h * 0.02
    if "pot" in entry:
        pot_h = h * 0.3
        size = min(w * 0.98, h - pot_h * 0.6)
        cy = h - pot_h * 0.8 - size / 2
        return art.place(sheet, entry, w / 2, cy, size, seed) + pot(sheet, w, h, pot_h, entry["pot"])
    return art.place(sheet, entry, w / 2, cy, size, seed)


def thumbnail(art, sheet, entry, w, h, category, seed):
    """The item on a card: the whole picture fitted in, or for a ground a square of its pattern."""
    card, pad, inner = thumb_card(sheet)
    if category in ("wall", "floor"):
        clip = sheet.define(("thumbclip", THUMB), lambda i: f'<clipPath id="{i}"><rect x="{pad}" y="{pad}" width="{inner}" '
                                                               f'height="{inner}" rx="{THUMB * 0.1}"/></clipPath>')
        side = min(w, h) * 0.5
        body = PATTERNS[entry["pattern"]](sheet, side, side, entry)
        return card + (f'<g clip-path="url(#{clip})"><g transform="translate({pad} {pad}) scale({inner / side:.4f})">{body}</g></g>'
                       f'<rect x="{pad}" y="{pad}" width="{inner}" height="{inner}" rx="{THUMB * 0.1}" fill="none" stroke="{LINE}" stroke-width="2"/>')
    scale = inner / max(w, h)
    body = draw(art, sheet, entry, w, h, category, seed)
    dx, dy = pad + (inner - w * scale) / 2, pad + (inner - h * scale) / 2
    return card + f'<g transform="translate({dx:.2f} {dy:.2f}) scale({scale:.4f})">{body}</g>'


def view(art, sheet, entry, w, h, category, seed):
    """A ground as a sample tile of its pattern, anything else fitted in whole; no card, the shop has its own."""
    pad = VIEW * 0.06
    inner = VIEW - 2 * pad
    if category in ("wall", "floor"):
        radius = VIEW * 0.1
        clip = sheet.define(("viewclip", VIEW), lambda i: f'<clipPath id="{i}"><rect x="{pad}" y="{pad}" width="{inner}" '
                                                             f'height="{inner}" rx="{radius}"/></clipPath>')
        side = min(w, h) * 0.5
        body = PATTERNS[entry["pattern"]](sheet, side, side, entry)
        return (f'<rect x="{pad}" y="{pad}" width="{inner}" height="{inner}" rx="{radius}" fill="{CARD}" filter="{sheet.shadow(3, 3)}"/>'
                f'<g clip-path="url(#{clip})"><g transform="translate({pad} {pad}) scale({inner / side:.4f})">{body}</g></g>'
                f'<rect x="{pad}" y="{pad}" width="{inner}" height="{inner}" rx="{radius}" fill="none" stroke="{LINE}" stroke-width="2"/>')
    scale = inner / max(w, h)
    body = draw(art, sheet, entry, w, h, category, seed)
    dx, dy = pad + (inner - w * scale) / 2, pad + (inner - h * scale) / 2
    return f'<g transform="translate({dx:.2f} {dy:.2f}) scale({scale:.4f})">{body}</g>'


# --- patterns, each (sheet, w, h, entry) -> SVG in a w by h box -------------------------------------------

def planks(sheet, w, h, e):
    top, bottom = e["colours"]
    board = h / 9
    out = f'<rect width="{w}" height="{h}" fill="{sheet.linear([(0, top), (1, bottom)])}"/>'
    rnd = jitter("planks " + top)
    y = 0.0
    while y < h:
        out += f'<rect y="{y:.1f}" width="{w}" height="{board:.1f}" fill="#FFFFFF" opacity="{rnd.uniform(0, 0.09):.3f}"/>'
        out += f'<rect y="{y:.1f}" width="{w}" height="{board * 0.05:.1f}" fill="{LINE}" opacity="0.3"/>'
        x = rnd.uniform(-w * 0.3, 0)
        while x < w:
            out += f'<rect x="{x:.1f}" y="{y:.1f}" width="{board * 0.05:.1f}" height="{board:.1f}" fill="{LINE}" opacity="0.3"/>'
            x += rnd.uniform(w * 0.25, w * 0.45)
        for _ in range(3):
            out += (f'<rect x="{rnd.uniform(0, w):.0f}" y="{y + rnd.uniform(0.25, 0.75) * board:.1f}" width="{rnd.uniform(0.08, 0.2) * w:.0f}" '
                    f'height="{board * 0.03:.1f}" rx="1" fill="{LINE}" opacity="0.12"/>')
        y += board
    return out


def herringbone(sheet, w, h, e):
    light, dark = e["colours"]
    s = h / 12
    out = f'<rect width="{w}" height="{h}" fill="{dark}"/>'
    rnd = jitter("herringbone")
    for col in range(int(w / s) + 2):
        for row in range(-2, int(h / s) + 2):
            x, y = col * s, row * s * 2 + (col % 2) * s
            colour = mix(light, dark, rnd.uniform(0, 0.35))
            angle = 45 if col % 2 else -45
            out += (f'<rect x="{x:.1f}" y="{y:.1f}" width="{s * 0.96:.1f}" height="{s * 1.96:.1f}" fill="{colour}" '
                    f'stroke="{LINE}" stroke-opacity="0.25" stroke-width="{s * 0.04:.1f}" transform="rotate({angle} {x + s / 2:.1f} {y + s:.1f})"/>')
    return out


def tiles(sheet, w, h, e):
    face, grout = e["colours"]
    n = e.get("rows", 8)
    s = h / n
    out = f'<rect width="{w}" height="{h}" fill="{grout}"/>'
    g = s * 0.06
    for row in range(n + 1):
        shift = s / 2 if e.get("offset") and row % 2 else 0
        for col in range(-1, int(w / s) + 2):
            out += (f'<rect x="{col * s + shift + g:.1f}" y="{row * s + g:.1f}" width="{s - 2 * g:.1f}" height="{s - 2 * g:.1f}" '
                    f'rx="{s * 0.08:.1f}" fill="{face}"/>'
                    f'<rect x="{col * s + shift + g * 2:.1f}" y="{row * s + g * 2:.1f}" width="{s * 0.5:.1f}" height="{s * 0.08:.1f}" '
                    f'rx="{s * 0.04:.1f}" fill="#FFFFFF" opacity="0.35"/>')
    return out


def check(sheet, w, h, e):
    a, b = e["colours"]
    s = h / e.get("rows", 8)
    out = f'<rect width="{w}" height="{h}" fill="{a}"/>'
    for row in range(int(h / s) + 1):
        for col in range(int(w / s) + 1):
            if (row + col) % 2:
                out += f'<rect x="{col * s:.1f}" y="{row * s:.1f}" width="{s:.1f}" height="{s:.1f}" fill="{b}"/>'
    return out + f'<rect width="{w}" height="{h}" fill="{sheet.linear([(0, "#FFFFFF"), (1, "#3C200A")])}" opacity="0.08"/>'


def wall_base(sheet, w, h, out):
    """A skirting board along the wall's foot, where it meets the counter and the floor."""
    rail = h * 0.09
    wood = sheet.linear([(0, "#C88A50"), (1, "#9A6030")])
    return out + f'<rect y="{h - rail:.1f}" width="{w}" height="{rail:.1f}" fill="{wood}"/><rect y="{h - rail:.1f}" width="{w}" height="{rail * 0.12:.1f}" fill="{LINE}" opacity="0.4"/>'


def stripes(sheet, w, h, e):
    base, stripe = e["colours"]
    fill = sheet.linear([(0, base), (1, shade(base, 0.94))])
    out = f'<rect width="{w}" height="{h}" fill="{fill}"/>'
    step = w / e.get("count", 28)
    out += "".join(f'<rect x="{x * step:.1f}" width="{step * 0.45:.1f}" height="{h}" fill="{stripe}" opacity="0.5"/>'
                   for x in range(int(w / step) + 1))
    return wall_base(sheet, w, h, out)


def bricks(sheet, w, h, e):
    face, mortar = e["colours"]
    bh = h / 9
    bw = bh * 2.4
    out = f'<rect width="{w}" height="{h}" fill="{mortar}"/>'
    rnd = jitter("bricks")
    for row in range(10):
        shift = bw / 2 if row % 2 else 0
        for col in range(-1, int(w / bw) + 2):
            colour = mix(face, "#8A4A30", rnd.uniform(0, 0.3))
            out += (f'<rect x="{col * bw + shift + bh * 0.06:.1f}" y="{row * bh + bh * 0.06:.1f}" width="{bw - bh * 0.12:.1f}" '
                    f'height="{bh * 0.88:.1f}" rx="{bh * 0.12:.1f}" fill="{colour}"/>')
    return wall_base(sheet, w, h, out)


def boards(sheet, w, h, e):
    light, dark = e["colours"]
    step = w / 24
    rnd = jitter("boards")
    out = f'<rect width="{w}" height="{h}" fill="{dark}"/>'
    for k in range(25):
        out += (f'<rect x="{k * step + step * 0.04:.1f}" width="{step * 0.92:.1f}" height="{h}" '
                f'fill="{mix(light, dark, rnd.uniform(0, 0.4))}"/>')
    return wall_base(sheet, w, h, out)


def wallpaper(sheet, w, h, e):
    base, flower, leaf = e["colours"]
    out = f'<rect width="{w}" height="{h}" fill="{sheet.linear([(0, base), (1, shade(base, 0.94))])}"/>'
    s = h / 5
    for row in range(6):
        for col in range(int(w / s) + 2):
            cx, cy = col * s + (s / 2 if row % 2 else 0), row * s + s / 2
            r = s * 0.1
            petals = "".join(f'<circle cx="{cx + r * 1.1 * dx:.1f}" cy="{cy + r * 1.1 * dy:.1f}" r="{r:.1f}" fill="{flower}"/>'
                             for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1)))
            out += (f'<ellipse cx="{cx + r * 2.2:.1f}" cy="{cy + r * 1.6:.1f}" rx="{r * 1.1:.1f}" ry="{r * 0.5:.1f}" fill="{leaf}" '
                    f'transform="rotate(30 {cx + r * 2.2:.1f} {cy + r * 1.6:.1f})"/>' + petals
                    + f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r * 0.7:.1f}" fill="#FFE27A"/>')
    return wall_base(sheet, w, h, out)


def rug(sheet, w, h, e):
    face, trim = e["colours"]
    style = e.get("style", "plain")
    pad = h * 0.06
    shadow = (h * 0.03, h * 0.04)
    if style == "round":
        return (f'<ellipse cx="{w / 2}" cy="{h / 2}" rx="{w / 2 - pad:.1f}" ry="{h / 2 - pad:.1f}" fill="{trim}" filter="{sheet.shadow(*shadow)}"/>'
                f'<ellipse cx="{w / 2}" cy="{h / 2}" rx="{w / 2 - pad * 3:.1f}" ry="{h / 2 - pad * 3:.1f}" fill="{face}"/>'
                f'<ellipse cx="{w / 2}" cy="{h / 2}" rx="{w / 4:.1f}" ry="{h / 4:.1f}" fill="none" stroke="{trim}" stroke-width="{pad:.1f}"/>')
    out = rounded(sheet, pad, pad, w - 2 * pad, h - 2 * pad, h * 0.12, trim, width=h * 0.02, shadow=shadow)
    ix, iy, iw, ih = pad * 3, pad * 3, w - pad * 6, h - pad * 6
    out += f'<rect x="{ix:.1f}" y="{iy:.1f}" width="{iw:.1f}" height="{ih:.1f}" rx="{h * 0.06:.1f}" fill="{face}"/>'
    if style == "stripe":
        step = iw / 10
        out += "".join(f'<rect x="{ix + k * step:.1f}" y="{iy:.1f}" width="{step / 2:.1f}" height="{ih:.1f}" fill="{trim}" opacity="0.6"/>'
                       for k in range(10))
    elif style == "check":
        s = ih / 3
        out += "".join(f'<rect x="{ix + c * s:.1f}" y="{iy + r * s:.1f}" width="{s:.1f}" height="{s:.1f}" fill="{trim}" opacity="0.55"/>'
                       for r in range(3) for c in range(int(iw / s)) if (r + c) % 2)
    elif style == "persian":
        cx, cy = w / 2, h / 2
        out += (f'<path d="M{cx - ih * 1.4:.1f} {cy} L{cx} {iy + ih * 0.1:.1f} L{cx + ih * 1.4:.1f} {cy} L{cx} {iy + ih * 0.9:.1f}Z" '
                f'fill="{trim}" opacity="0.8"/><circle cx="{cx}" cy="{cy}" r="{ih * 0.2:.1f}" fill="#FFE27A"/>')
        out += "".join(f'<rect x="{x:.1f}" y="{y:.1f}" width="{ih * 0.18:.1f}" height="{ih * 0.18:.1f}" fill="#FFE27A" transform="rotate(45 {x:.1f} {y:.1f})"/>'
                       for x in (ix + ih * 0.5, ix + iw - ih * 0.5) for y in (cy - ih * 0.1,))
    elif style == "snow":
        out += "".join(sheet.picture("snowflake", ix + iw * f, h / 2, ih * 0.8) for f in (0.15, 0.5, 0.85))
    fringe = "".join(f'<rect x="{x:.1f}" y="{y:.1f}" width="{h * 0.02:.1f}" height="{pad * 1.2:.1f}" fill="{trim}"/>'
                     for x in (pad * 0.2, w - pad * 0.6) for y in [pad + k * h * 0.08 for k in range(11)])
    return out + fringe


def counter(sheet, w, h, e):
    top, front = e["colours"]
    lid = h * 0.24
    face = sheet.linear([(0, front), (1, shade(front, 0.8))])
    out = rounded(sheet, w * 0.02, lid * 0.6, w * 0.96, h - lid * 0.6 - h * 0.04, h * 0.06, face, width=h * 0.02, shadow=(h * 0.03, h * 0.04))
    panels = max(2, round(w / h * 1.2))
    step = w * 0.92 / panels
    out += "".join(rounded(sheet, w * 0.04 + k * step + step * 0.08, lid * 1.4, step * 0.84, h - lid * 2.2, h * 0.05, "none",
                           stroke=shade(front, 0.7), width=h * 0.02) for k in range(panels))
    out += rounded(sheet, 0, h * 0.02, w, lid, lid * 0.4, sheet.linear([(0, top), (1, shade(top, 0.85))]), width=h * 0.02)
    if e.get("veins"):
        rnd = jitter("marble " + top)
        out += "".join(f'<path d="M{rnd.uniform(0, w):.0f} {h * 0.05:.1f} q{lid:.1f} {lid * 0.3:.1f} {lid * 2:.1f} {lid * 0.8:.1f}" '
                       f'stroke="#B8B0A8" stroke-width="{h * 0.01:.1f}" fill="none"/>' for _ in range(6))
    return out


def shelves(sheet, w, h, e):
    """The bread stand behind a column of baskets: two posts and a board under each basket."""
    light, dark = e["colours"]
    post = w * 0.08
    wood = sheet.linear([(0, light), (1, dark)], 0, 0, 1, 0)
    out = "".join(rounded(sheet, x, h * 0.06, post, h * 0.9, post * 0.3, wood, width=w * 0.012, shadow=(w * 0.01, w * 0.02))
                  for x in (w * 0.06, w * 0.86))
    # Under the baskets, which stand 55 units apart from 20 units below the stand's top.
    for y in (h * 0.2, h * 0.565, h * 0.93):
        out += rounded(sheet, w * 0.02, y - h * 0.035, w * 0.96, h * 0.05, h * 0.015, sheet.linear([(0, light), (1, dark)]),
                       width=w * 0.012, shadow=(w * 0.01, w * 0.02))
    if e.get("wheels"):
        out += "".join(f'<circle cx="{x:.1f}" cy="{h * 0.965:.1f}" r="{w * 0.07:.1f}" fill="#5A4A40" stroke="{LINE}" stroke-width="{w * 0.012:.1f}"/>'
                       f'<circle cx="{x:.1f}" cy="{h * 0.965:.1f}" r="{w * 0.025:.1f}" fill="#D8C8B0"/>' for x in (w * 0.2, w * 0.8))
    return out


def table(sheet, w, h, e):
    top, legs = e["colours"]
    line = h * 0.03
    out = ""
    if e.get("shape") == "round":
        out += f'<rect x="{w / 2 - w * 0.04:.1f}" y="{h * 0.4:.1f}" width="{w * 0.08:.1f}" height="{h * 0.5:.1f}" fill="{legs}" stroke="{LINE}" stroke-width="{line:.1f}"/>'
        out += f'<ellipse cx="{w / 2}" cy="{h * 0.92:.1f}" rx="{w * 0.16:.1f}" ry="{h * 0.05:.1f}" fill="{legs}" stroke="{LINE}" stroke-width="{line:.1f}"/>'
        out += f'<ellipse cx="{w / 2}" cy="{h * 0.3:.1f}" rx="{w * 0.47:.1f}" ry="{h * 0.2:.1f}" fill="{sheet.linear([(0, top), (1, shade(top, 0.85))])}" stroke="{LINE}" stroke-width="{line:.1f}" filter="{sheet.shadow(line, line)}"/>'
    else:
        for x in (w * 0.1, w * 0.84):
            out += f'<rect x="{x:.1f}" y="{h * 0.3:.1f}" width="{w * 0.06:.1f}" height="{h * 0.66:.1f}" rx="{w * 0.01:.1f}" fill="{legs}" stroke="{LINE}" stroke-width="{line:.1f}"/>'
        out += rounded(sheet, w * 0.03, h * 0.14, w * 0.94, h * 0.24, h * 0.06, sheet.linear([(0, top), (1, shade(top, 0.85))]),
                       width=line, shadow=(line, line))
    if "overlay" in e:
        out += sheet.picture(e["overlay"], w / 2, h * 0.2, h * 0.3)
    return out


def stool(sheet, w, h, e):
    seat, legs = e["colours"]
    line = w * 0.03
    out = "".join(f'<path d="M{w / 2:.1f} {h * 0.5:.1f} L{x:.1f} {h * 0.97:.1f}" stroke="{legs}" stroke-width="{w * 0.08:.1f}" stroke-linecap="round"/>'
                  for x in (w * 0.2, w * 0.8))
    out += f'<rect x="{w * 0.3:.1f}" y="{h * 0.74:.1f}" width="{w * 0.4:.1f}" height="{h * 0.04:.1f}" fill="{legs}"/>'
    return out + (f'<ellipse cx="{w / 2}" cy="{h * 0.46:.1f}" rx="{w * 0.42:.1f}" ry="{h * 0.1:.1f}" fill="{seat}" stroke="{LINE}" '
                  f'stroke-width="{line:.1f}" filter="{sheet.shadow(line, line)}"/>')


def floor_lamp(sheet, w, h, e):
    shade_colour, pole = e["colours"]
    glow = sheet.radial([(0, "#FFF0B0", 0.9), (1, "#FFE27A", 0)])
    return (f'<circle cx="{w / 2}" cy="{h * 0.16:.1f}" r="{w * 0.5:.1f}" fill="{glow}"/>'
            f'<rect x="{w * 0.46:.1f}" y="{h * 0.2:.1f}" width="{w * 0.08:.1f}" height="{h * 0.74:.1f}" fill="{pole}"/>'
            f'<ellipse cx="{w / 2}" cy="{h * 0.96:.1f}" rx="{w * 0.3:.1f}" ry="{h * 0.025:.1f}" fill="{pole}" stroke="{LINE}" stroke-width="{w * 0.02:.1f}"/>'
            f'<path d="M{w * 0.24:.1f} {h * 0.04:.1f} H{w * 0.76:.1f} L{w * 0.94:.1f} {h * 0.22:.1f} H{w * 0.06:.1f}Z" fill="{shade_colour}" '
            f'stroke="{LINE}" stroke-width="{w * 0.03:.1f}" stroke-linejoin="round"/>')


def pendant(sheet, w, h, e):
    """A hanging lamp: a cord, a shade of the given colour and the light below it."""
    colour = e["colours"][0]
    glow = sheet.radial([(0, "#FFF0B0", 0.9), (1, "#FFE27A", 0)])
    out = f'<ellipse cx="{w / 2}" cy="{h * 0.8:.1f}" rx="{w * 0.4:.1f}" ry="{h * 0.2:.1f}" fill="{glow}"/>'
    out += f'<rect x="{w * 0.485:.1f}" width="{w * 0.03:.1f}" height="{h * 0.35:.1f}" fill="{LINE}"/>'
    if e.get("shape") == "dome":
        out += (f'<path d="M{w * 0.22:.1f} {h * 0.7:.1f} A{w * 0.28:.1f} {h * 0.38:.1f} 0 0 1 {w * 0.78:.1f} {h * 0.7:.1f}Z" fill="{colour}" '
                f'fill-opacity="{e.get("opacity", 1)}" stroke="{LINE}" stroke-width="{w * 0.02:.1f}"/>')
    else:
        out += (f'<path d="M{w * 0.36:.1f} {h * 0.32:.1f} H{w * 0.64:.1f} L{w * 0.8:.1f} {h * 0.7:.1f} H{w * 0.2:.1f}Z" fill="{colour}" '
                f'stroke="{LINE}" stroke-width="{w * 0.02:.1f}" stroke-linejoin="round"/>')
    return out + f'<circle cx="{w / 2}" cy="{h * 0.74:.1f}" r="{w * 0.06:.1f}" fill="#FFF6C0"/>'


def chandelier(sheet, w, h, e):
    gold = e["colours"][0]
    line = w * 0.025
    out = f'<rect x="{w * 0.485:.1f}" width="{w * 0.03:.1f}" height="{h * 0.3:.1f}" fill="{LINE}"/>'
    out += (f'<path d="M{w * 0.14:.1f} {h * 0.5:.1f} Q{w / 2:.1f} {h * 0.95:.1f} {w * 0.86:.1f} {h * 0.5:.1f}" fill="none" stroke="{gold}" '
            f'stroke-width="{line * 2:.1f}"/><circle cx="{w / 2}" cy="{h * 0.5:.1f}" r="{w * 0.08:.1f}" fill="{gold}" stroke="{LINE}" stroke-width="{line:.1f}"/>')
    return out + "".join(sheet.picture(e.get("flame", "candle"), x, h * 0.36, h * 0.36) for x in (w * 0.14, w / 2, w * 0.86))


def chalkboard(sheet, w, h, e):
    """The eat-in area's menu board: a framed chalkboard with three breads."""
    out = rounded(sheet, w * 0.04, h * 0.06, w * 0.92, h * 0.84, h * 0.06, "#8A5A34", width=h * 0.02, shadow=(h * 0.02, h * 0.03))
    out += f'<rect x="{w * 0.1:.1f}" y="{h * 0.14:.1f}" width="{w * 0.8:.1f}" height="{h * 0.68:.1f}" rx="{h * 0.03:.1f}" fill="#2F4A3A"/>'
    out += f'<rect x="{w * 0.2:.1f}" y="{h * 0.26:.1f}" width="{w * 0.6:.1f}" height="{h * 0.04:.1f}" rx="{h * 0.02:.1f}" fill="#F4F0E4" opacity="0.8"/>'
    return out + "".join(sheet.picture(name, w * (0.28 + k * 0.22), h * 0.56, h * 0.3) for k, name in enumerate(e["pictures"]))


def wreath(sheet, w, h, e):
    green, berry = e["colours"]
    r = min(w, h) * 0.34
    out = f'<circle cx="{w / 2}" cy="{h / 2}" r="{r:.1f}" fill="none" stroke="{green}" stroke-width="{r * 0.45:.1f}" filter="{sheet.shadow(r * 0.05, r * 0.06)}"/>'
    rnd = jitter("wreath")
    for k in range(10):
        a = k / 10 * 2 * math.pi
        out += f'<circle cx="{w / 2 + r * math.cos(a):.1f}" cy="{h / 2 + r * math.sin(a):.1f}" r="{r * rnd.uniform(0.07, 0.1):.1f}" fill="{berry}"/>'
    return out + sheet.picture("ribbon", w / 2, h / 2 + r, r * 0.9)


def wall_shelf(sheet, w, h, e):
    wood = sheet.linear([(0, "#D8A060"), (1, "#A86A38")])
    out = sheet.picture(e["pictures"][0], w * 0.32, h * 0.44, h * 0.5) + sheet.picture(e["pictures"][1], w * 0.7, h * 0.46, h * 0.44)
    out += rounded(sheet, w * 0.04, h * 0.66, w * 0.92, h * 0.1, h * 0.03, wood, width=h * 0.015, shadow=(h * 0.02, h * 0.03))
    return out + "".join(f'<path d="M{x:.1f} {h * 0.76:.1f} l{w * 0.08:.1f} 0 l-{w * 0.08:.1f} {h * 0.12:.1f}Z" fill="#8A5A34"/>' for x in (w * 0.14, w * 0.78))


def pot(sheet, w, h, pot_h, colour):
    top = h - pot_h
    body = sheet.linear([(0, colour), (1, shade(colour, 0.78))])
    return (f'<path d="M{w * 0.2:.1f} {top + pot_h * 0.2:.1f} H{w * 0.8:.1f} L{w * 0.7:.1f} {h * 0.98:.1f} H{w * 0.3:.1f}Z" fill="{body}" '
            f'stroke="{LINE}" stroke-width="{w * 0.02:.1f}" stroke-linejoin="round"/>'
            + rounded(sheet, w * 0.14, top, w * 0.72, pot_h * 0.24, pot_h * 0.06, mix(colour, "#FFFFFF", 0.15), width=w * 0.02))


def record(sheet, w, h, e):
    """A music record half out of its sleeve: the sleeve in the tune's colour with its instrument, the disc's label in the other."""
    line = w * 0.015
    side = h * 0.74
    return (disc(sheet, w * 0.62, h / 2, w * 0.36, e, line, shadow=(line, line * 1.5))
            + sleeve(sheet, w * 0.04, (h - side) / 2, side, e, line))


def disc(sheet, cx, cy, r, e, line, shadow, marks=False):
    """The black disc with its grooves and its label in the tune's second colour; marks print a line of text on the label."""
    label = e["colours"][1]
    out = f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r:.1f}" fill="#2A2226" stroke="{LINE}" stroke-width="{line:.1f}" filter="{sheet.shadow(*shadow)}"/>'
    out += "".join(f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r * f:.1f}" fill="none" stroke="#FFFFFF" stroke-opacity="0.12" stroke-width="{line * 0.6:.1f}"/>'
                   for f in (0.55, 0.7, 0.85))
    out += f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r * 0.36:.1f}" fill="{label}"/>'
    if marks:
        out += record_marks(cx, cy, r, e)
    return out + f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r * 0.06:.1f}" fill="#2A2226"/>'


def record_marks(cx, cy, r, e):
    """What shows a disc turning: a gleam across the grooves on one side and the title printed above the hole."""
    sleeve_colour, label = e["colours"]
    gleam = (f'<path d="M {cx + r * 0.45:.1f} {cy - r * 0.72:.1f} A {r * 0.85:.1f} {r * 0.85:.1f} 0 0 1 {cx + r * 0.8:.1f} {cy - r * 0.28:.1f}" '
             f'fill="none" stroke="#FFFFFF" stroke-opacity="0.35" stroke-linecap="round" stroke-width="{r * 0.07:.1f}"/>')
    ink = shade(sleeve_colour, 0.7)
    bars = "".join(f'<rect x="{cx - r * half:.1f}" y="{cy + r * dy:.1f}" width="{r * half * 2:.1f}" height="{r * 0.05:.1f}" '
                   f'rx="{r * 0.025:.1f}" fill="{ink}"/>' for half, dy in ((0.2, -0.24), (0.13, -0.15)))
    return gleam + bars + f'<circle cx="{cx:.1f}" cy="{cy + r * 0.2:.1f}" r="{r * 0.05:.1f}" fill="{mix(label, ink, 0.5)}"/>'


def sleeve(sheet, x, y, side, e, line):
    """The square sleeve in the tune's colour with its instrument above a band in the label's colour."""
    colour, label = e["colours"]
    face = sheet.linear([(0, mix(colour, "#FFFFFF", 0.2)), (1, shade(colour, 0.85))], 0, 0, 1, 1)
    out = rounded(sheet, x, y, side, side, side * 0.06, face, width=line * 1.4, shadow=(line, line * 1.5))
    out += f'<rect x="{x + side * 0.1:.1f}" y="{y + side * 0.78:.1f}" width="{side * 0.8:.1f}" height="{side * 0.06:.1f}" rx="{side * 0.03:.1f}" fill="{label}"/>'
    return out + sheet.picture(e["picture"], x + side / 2, y + side / 2 - side * 0.06, side * 0.62)


RECORD_PART = 144  # pixels of the rack's sleeve and disc pictures, as wide as the whole record's


def write_record_parts(sheet_of, assets, mapping):
    """The record rack's two pictures per tune, the sleeve at music_cover/<tune> and the disc centred on its hole at
    music_disc/<tune>, so the disc turns about its middle while the sleeve slides aside."""
    tunes = [(key.split("@")[2], e) for key, e in mapping.items()
             if key.startswith("other@music@") and e.get("pattern") == "record"]
    folder = assets / "interior_other"
    for name, e in tunes:
        size = RECORD_PART
        line = size * 0.02
        cover = sheet_of(FURNITURE_PPU)
        side = size * 0.9
        cover.add(name, size, size, sleeve(cover, (size - side) / 2, (size - side) / 2 - line, side, e, line))
        cover.save(folder / "music_cover" / f"{name}.png")
        turning = sheet_of(FURNITURE_PPU)
        # A shadow straight below would turn with the disc, so it falls evenly all round.
        turning.add(name, size, size, disc(turning, size / 2, size / 2, size * 0.45, e, line, shadow=(0, line * 1.5), marks=True))
        turning.save(folder / "music_disc" / f"{name}.png")
    print(f"{len(tunes)} record sleeves and discs")


PATTERNS = {"planks": planks, "herringbone": herringbone, "tiles": tiles, "check": check, "stripes": stripes, "bricks": bricks,
            "boards": boards, "wallpaper": wallpaper, "rug": rug, "counter": counter, "shelves": shelves, "table": table,
            "stool": stool, "floor_lamp": floor_lamp, "pendant": pendant, "chandelier": chandelier, "chalkboard": chalkboard,
            "wreath": wreath, "wall_shelf": wall_shelf, "record": record}
