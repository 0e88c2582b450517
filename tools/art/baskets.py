"""The hall's baskets: one look per basket row of the interior sheet at each basket level,
interior_<group>/basket_<level>/<name>.png, cut below the handle so the breads show above the rim; its list
thumbnail on a card at interior_<group>/basket<tmb>/<name>.png and the shop's picture, the basket with
breads in it, at interior_<group>/basket/<name>.png. The looks are the `baskets` section of pictures.json:
the default is the art set's basket, the others are drawn here from a body shape, a material and their
trimmings."""
import math
import sys

from drawn import LINE, rounded, mix, shade, jitter
from interior import THUMB, sheet_items, thumb_card

LEVEL_WIDTHS = (40, 52, 64)  # quarter pixels of each level's basket, as wide as the hall's basket stands
HEIGHT = 28 * 4
PPU = 8
SHOP = 128  # the shop's picture: 16 units square, like the other furniture it sells
BREADS = ("bread", "croissant", "baguette-bread")


def write(art, sheet_of, assets):
    looks = art.map["baskets"]
    written = 0
    for row, group, category, name in sheet_items(assets):
        if category != "basket":
            continue
        look = looks.get(row["data"])
        if look is None:
            print(f"warning: basket \"{row['data']}\" has no look in pictures.json; drawn as plain wicker", file=sys.stderr)
            look = {"shape": "bowl", "material": "weave", "colours": ["#E8B868", "#B8803C"]}
        folder = assets / f"interior_{group}"
        for level, width in enumerate(LEVEL_WIDTHS, start=1):
            sheet = sheet_of(PPU)
            w = width * 4
            sheet.add(name, w, HEIGHT, basket(art, sheet, look, w, HEIGHT))
            sheet.save(folder / f"basket_{level}" / f"{name}.png")

        shop = sheet_of(PPU)
        shop.add(name, SHOP, SHOP, filled(art, shop, look, SHOP))
        shop.save(folder / "basket" / f"{name}.png")

        thumb = sheet_of(PPU)
        card, pad, inner = thumb_card(thumb)
        body = filled(art, thumb, look, SHOP)
        thumb.add(name, THUMB, THUMB, card + f'<g transform="translate({pad:.2f} {pad:.2f}) scale({inner / SHOP:.4f})">{body}</g>')
        thumb.save(folder / ("basket" + row.get("tmb", "")) / f"{name}.png", sheet_file=False)
        written += 1
    print(f"{written} baskets")


def filled(art, sheet, look, size):
    """The first level's basket with breads in it, fitted into a square."""
    w, h = LEVEL_WIDTHS[0] * 4, HEIGHT
    above = h * 0.3  # the breads stand this far above the basket's box
    scale = min(size * 0.94 / w, size * 0.92 / (h + above))
    left, top = (size - w * scale) / 2, (size - (h + above) * scale) / 2 + above * scale
    breads = "".join(sheet.picture(name, w * (0.27 + k * 0.23), h * 0.1, h * 0.74, rotate=(k - 1) * 14)
                     for k, name in enumerate(BREADS))
    return (f'<g transform="translate({left:.2f} {top:.2f}) scale({scale:.4f})">'
            f'{breads}{basket(art, sheet, look, w, h)}</g>')


def basket(art, sheet, look, w, h):
    if look.get("picture"):
        return picture_basket(sheet, look["picture"], w, h)
    outline = SHAPES[look["shape"]](w, h)
    clip = sheet.define(("basket", look["shape"], w, h), lambda i: f'<clipPath id="{i}"><path d="{outline}"/></clipPath>')
    body = MATERIALS[look["material"]](sheet, w, h, look)
    out = (f'<path d="{outline}" fill="{look["colours"][-1]}" filter="{sheet.shadow(h * 0.02, h * 0.03)}"/>'
           f'<g clip-path="url(#{clip})">{body}{roundness(sheet, w, h)}</g>'
           f'<path d="{outline}" fill="none" stroke="{LINE}" stroke-width="{h * 0.018:.1f}" stroke-linejoin="round"/>')
    out += RIMS[look.get("rim", "braid")](sheet, w, h, look)
    for trim in look.get("trim", []):
        out += TRIMS[trim](art, sheet, w, h, look)
    return out


def picture_basket(sheet, name, w, h):
    """The art set's basket, stretched to the level's width, its handle cut off."""
    clip = sheet.define(("clip", w, h), lambda i: f'<clipPath id="{i}"><rect y="{h * 0.2:.0f}" width="{w}" height="{h}"/></clipPath>')
    art = sheet.picture(name, w / 2, h * 0.28, w * 1.05, scale=(1, 0.62 * 2.5 * h / w))
    return f'<g clip-path="url(#{clip})">{art}</g>'


# --- body shapes: the outline below the rim, as an SVG path in a w by h box --------------------------------

def bowl(w, h):
    top, bottom, r = h * 0.26, h * 0.95, h * 0.1
    return (f"M{w * 0.03:.1f} {top:.1f} H{w * 0.97:.1f} L{w * 0.9:.1f} {bottom - r:.1f} "
            f"Q{w * 0.89:.1f} {bottom:.1f} {w * 0.86:.1f} {bottom:.1f} H{w * 0.14:.1f} "
            f"Q{w * 0.11:.1f} {bottom:.1f} {w * 0.1:.1f} {bottom - r:.1f}Z")


def box(w, h):
    top, bottom = h * 0.24, h * 0.96
    return f"M{w * 0.03:.1f} {top:.1f} H{w * 0.97:.1f} V{bottom:.1f} H{w * 0.03:.1f}Z"


def pail(w, h):
    top, bottom = h * 0.26, h * 0.95
    return (f"M{w * 0.05:.1f} {top:.1f} H{w * 0.95:.1f} L{w * 0.88:.1f} {bottom:.1f} "
            f"Q{w / 2:.1f} {bottom + h * 0.03:.1f} {w * 0.12:.1f} {bottom:.1f}Z")


def cup(w, h):
    """The acorn's cup: round below, full at the rim."""
    top = h * 0.26
    return (f"M{w * 0.03:.1f} {top:.1f} H{w * 0.97:.1f} C{w * 0.97:.1f} {h * 0.8:.1f} {w * 0.8:.1f} {h * 0.97:.1f} {w / 2:.1f} {h * 0.97:.1f} "
            f"C{w * 0.2:.1f} {h * 0.97:.1f} {w * 0.03:.1f} {h * 0.8:.1f} {w * 0.03:.1f} {top:.1f}Z")


SHAPES = {"bowl": bowl, "box": box, "pail": pail, "cup": cup}


def roundness(sheet, w, h):
    """Light on the middle and dark at the sides, so the body reads as round."""
    def make(ident):
        return (f'<linearGradient id="{ident}" x1="0" y1="0" x2="1" y2="0">'
                f'<stop offset="0" stop-color="#3C200A" stop-opacity="0.3"/><stop offset="0.35" stop-color="#FFFFFF" stop-opacity="0.12"/>'
                f'<stop offset="0.6" stop-color="#FFFFFF" stop-opacity="0"/><stop offset="1" stop-color="#3C200A" stop-opacity="0.3"/>'
                f'</linearGradient>')
    return f'<rect width="{w}" height="{h}" fill="url(#{sheet.define(("round",), make)})"/>'


# --- materials, each (sheet, w, h, look) -> SVG filling the box -------------------------------------------

def weave(sheet, w, h, look):
    """Rows of strands passing over and under upright stakes."""
    light, dark = look["colours"][:2]
    rh = h * look.get("row", 0.12)
    strand = sheet.linear([(0, mix(light, "#FFFFFF", 0.25)), (0.5, light), (1, shade(light, 0.82))])
    out = f'<rect width="{w}" height="{h}" fill="{dark}"/>'
    y, row = h * 0.2, 0
    while y < h:
        x = -rh * 1.9 + (rh * 0.95 if row % 2 else 0)
        while x < w:
            out += (f'<ellipse cx="{x + rh * 0.95:.1f}" cy="{y + rh / 2:.1f}" rx="{rh * 0.9:.1f}" ry="{rh * 0.44:.1f}" fill="{strand}" '
                    f'stroke="{LINE}" stroke-opacity="0.35" stroke-width="{rh * 0.06:.1f}"/>')
            x += rh * 1.9
        y += rh
        row += 1
    return out


def lattice(sheet, w, h, look):
    """Strips crossing on the slant, as the plain basket's."""
    light, dark = look["colours"][:2]
    s = h * 0.2
    out = f'<rect width="{w}" height="{h}" fill="{shade(dark, 0.8)}"/>'
    strip = sheet.linear([(0, mix(light, "#FFFFFF", 0.35)), (1, dark)])
    for k in range(-int(h / s) - 2, int(w / s) + 3):
        x = k * s
        out += (f'<path d="M{x:.1f} {h * 0.2:.1f} l{h:.1f} {h:.1f}" stroke="{dark}" stroke-width="{s * 0.42:.1f}"/>'
                f'<path d="M{x + h:.1f} {h * 0.2:.1f} l{-h:.1f} {h:.1f}" stroke="{strip}" stroke-width="{s * 0.36:.1f}"/>')
    return out


def gingham(sheet, w, h, look):
    """Cloth woven in bands of one colour over white, darker where the bands cross."""
    colour = look["colours"][0]
    s = h * look.get("check", 0.14)
    out = f'<rect width="{w}" height="{h}" fill="#FFFCF6"/>'
    out += "".join(f'<rect x="{k * s:.1f}" width="{s / 2:.1f}" height="{h}" fill="{colour}" opacity="0.55"/>'
                   for k in range(int(w / s) + 1))
    out += "".join(f'<rect y="{k * s:.1f}" width="{w}" height="{s / 2:.1f}" fill="{colour}" opacity="0.55"/>'
                   for k in range(int(h / s) + 1))
    # Soft folds down the cloth.
    out += "".join(f'<rect x="{x:.1f}" width="{s * 0.5:.1f}" height="{h}" fill="{LINE}" opacity="0.08"/>'
                   for x in [w * f for f in (0.2, 0.45, 0.7, 0.9)])
    return out


def crate(sheet, w, h, look):
    """Boards across with a gap between them, corner posts and nails."""
    light, dark = look["colours"][:2]
    out = f'<rect width="{w}" height="{h}" fill="{shade(dark, 0.6)}"/>'
    top, bottom = h * 0.24, h * 0.96
    board = (bottom - top) / 3
    rnd = jitter("crate " + light)
    for k in range(3):
        y = top + k * board + board * 0.08
        face = sheet.linear([(0, mix(light, dark, rnd.uniform(0, 0.3))), (1, dark)])
        out += f'<rect x="0" y="{y:.1f}" width="{w}" height="{board * 0.84:.1f}" fill="{face}"/>'
        for _ in range(4):
            gx, gy = rnd.uniform(0.1, 0.8) * w, y + rnd.uniform(0.2, 0.7) * board
            out += (f'<path d="M{gx:.1f} {gy:.1f} q{w * 0.05:.1f} {-board * 0.08:.1f} {w * 0.12:.1f} 0" stroke="{LINE}" '
                    f'stroke-opacity="0.25" stroke-width="{h * 0.01:.1f}" fill="none"/>')
    post = w * 0.07
    for x in (0, w - post):
        out += (f'<rect x="{x:.1f}" y="{top:.1f}" width="{post:.1f}" height="{bottom - top:.1f}" fill="{sheet.linear([(0, light), (1, dark)], 0, 0, 1, 0)}" '
                f'stroke="{LINE}" stroke-opacity="0.5" stroke-width="{h * 0.012:.1f}"/>')
        out += "".join(f'<circle cx="{x + post / 2:.1f}" cy="{top + (k + 0.5) * board:.1f}" r="{h * 0.018:.1f}" fill="#6A6470"/>'
                       for k in range(3))
    return out


def metal(sheet, w, h, look):
    """A pressed tin: bright down the middle, with raised rings round it."""
    light, dark = look["colours"][:2]
    face = sheet.linear([(0, dark), (0.3, mix(light, "#FFFFFF", 0.4)), (0.55, light), (1, dark)], 0, 0, 1, 0)
    out = f'<rect width="{w}" height="{h}" fill="{face}"/>'
    for f in (0.45, 0.7):
        out += (f'<rect y="{h * f:.1f}" width="{w}" height="{h * 0.035:.1f}" fill="#FFFFFF" opacity="0.45"/>'
                f'<rect y="{h * (f + 0.035):.1f}" width="{w}" height="{h * 0.03:.1f}" fill="{LINE}" opacity="0.3"/>')
    return out


def scales(sheet, w, h, look):
    """The acorn cup's rows of little overlapping scales."""
    light, dark = look["colours"][:2]
    s = h * 0.17
    rnd = jitter("scales " + light)
    out = f'<rect width="{w}" height="{h}" fill="{shade(dark, 0.8)}"/>'
    rows = []
    row, y = 0, h * 0.22
    while y < h:
        rows.append((row, y))
        y += s * 0.7
        row += 1
    # From the bottom up, so each row's round ends lie over the row below.
    for row, y in reversed(rows):
        x = -s + (s / 2 if row % 2 else 0)
        while x < w + s:
            colour = mix(light, dark, rnd.uniform(0, 0.6))
            out += (f'<path d="M{x:.1f} {y:.1f} h{s:.1f} v{s * 0.4:.1f} a{s / 2:.1f} {s * 0.6:.1f} 0 0 1 {-s:.1f} 0Z" fill="{colour}" '
                    f'stroke="{LINE}" stroke-opacity="0.4" stroke-width="{s * 0.06:.1f}"/>')
            x += s
    return out


MATERIALS = {"weave": weave, "lattice": lattice, "gingham": gingham, "crate": crate, "metal": metal, "scales": scales}


# --- rims, drawn over the body's top edge -------------------------------------------------------------------

def braid(sheet, w, h, look):
    light, dark = look.get("rim_colours", look["colours"][:2])
    y, rh = h * 0.18, h * 0.12
    out = rounded(sheet, w * 0.01, y, w * 0.98, rh, rh / 2, sheet.linear([(0, light), (1, dark)]), width=h * 0.016)
    step = rh * 0.8
    x = w * 0.01 + rh * 0.3
    while x < w * 0.99 - rh * 0.3:
        out += (f'<ellipse cx="{x:.1f}" cy="{y + rh / 2:.1f}" rx="{rh * 0.5:.1f}" ry="{rh * 0.22:.1f}" fill="{mix(light, "#FFFFFF", 0.3)}" '
                f'stroke="{LINE}" stroke-opacity="0.35" stroke-width="{rh * 0.06:.1f}" transform="rotate(-40 {x:.1f} {y + rh / 2:.1f})"/>')
        x += step
    return out


def band(sheet, w, h, look):
    light, dark = look.get("rim_colours", look["colours"][:2])
    y, rh = h * 0.18, h * 0.11
    out = rounded(sheet, w * 0.01, y, w * 0.98, rh, rh * 0.3, sheet.linear([(0, light), (1, dark)]), width=h * 0.016)
    if look.get("stitch"):
        out += (f'<path d="M{w * 0.03:.1f} {y + rh / 2:.1f} H{w * 0.97:.1f}" stroke="{look["stitch"]}" stroke-width="{h * 0.012:.1f}" '
                f'stroke-dasharray="{h * 0.04:.1f} {h * 0.03:.1f}"/>')
    return out


def rolled(sheet, w, h, look):
    """A tin's rolled edge with a rivet at each end."""
    light, dark = look.get("rim_colours", look["colours"][:2])
    y, rh = h * 0.18, h * 0.1
    tube = sheet.linear([(0, "#FFFFFF"), (0.4, light), (1, dark)])
    out = rounded(sheet, w * 0.02, y, w * 0.96, rh, rh / 2, tube, width=h * 0.016)
    return out + "".join(f'<circle cx="{x:.1f}" cy="{h * 0.36:.1f}" r="{h * 0.025:.1f}" fill="{mix(light, "#FFFFFF", 0.5)}" '
                         f'stroke="{LINE}" stroke-opacity="0.5" stroke-width="{h * 0.008:.1f}"/>' for x in (w * 0.1, w * 0.9))


def board(sheet, w, h, look):
    """The crate's top board."""
    light, dark = look["colours"][:2]
    return rounded(sheet, w * 0.01, h * 0.18, w * 0.98, h * 0.09, h * 0.015, sheet.linear([(0, mix(light, "#FFFFFF", 0.2)), (1, light)]),
                   width=h * 0.016)


RIMS = {"braid": braid, "band": band, "rolled": rolled, "board": board}


# --- trimmings over the finished basket ------------------------------------------------------------------------

def cloth(art, sheet, w, h, look):
    """A checked cloth laid in the basket, its pointed ends hanging over the front."""
    points = max(3, round(w / (h * 0.5)))
    step = w * 0.96 / points
    hem = "".join(f" L{w * 0.98 - (k + 0.5) * step:.1f} {h * 0.5:.1f} L{w * 0.98 - (k + 1) * step:.1f} {h * 0.36:.1f}"
                  for k in range(points))
    outline = f"M{w * 0.02:.1f} {h * 0.16:.1f} H{w * 0.98:.1f} V{h * 0.36:.1f}{hem}Z"
    clip = sheet.define(("cloth", w, h), lambda i: f'<clipPath id="{i}"><path d="{outline}"/></clipPath>')
    fabric = {"colours": [look["cloth"]], "check": 0.09}
    return (f'<path d="{outline}" fill="#FFFCF6" filter="{sheet.shadow(h * 0.015, h * 0.02)}"/>'
            f'<g clip-path="url(#{clip})">{gingham(sheet, w, h, fabric)}</g>'
            f'<path d="{outline}" fill="none" stroke="{LINE}" stroke-width="{h * 0.014:.1f}" stroke-linejoin="round"/>')


def bow(art, sheet, w, h, look):
    """A ribbon bow tied on the front of the rim."""
    colour = look.get("bow", "#FFFFFF")
    cx, cy, s = w / 2, h * 0.3, h * 0.1
    loops = "".join(f'<path d="M{cx:.1f} {cy:.1f} C{cx + d * s * 2.4:.1f} {cy - s * 1.4:.1f} {cx + d * s * 2.4:.1f} {cy + s * 1.4:.1f} {cx:.1f} {cy:.1f}Z" '
                    f'fill="{colour}" stroke="{LINE}" stroke-width="{h * 0.012:.1f}"/>' for d in (-1, 1))
    tails = "".join(f'<path d="M{cx:.1f} {cy:.1f} L{cx + d * s * 1.2:.1f} {cy + s * 2.2:.1f} L{cx + d * s * 0.4:.1f} {cy + s * 2:.1f}Z" '
                    f'fill="{shade(colour, 0.85)}" stroke="{LINE}" stroke-width="{h * 0.012:.1f}"/>' for d in (-1, 1))
    return tails + loops + f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{s * 0.45:.1f}" fill="{shade(colour, 0.9)}" stroke="{LINE}" stroke-width="{h * 0.012:.1f}"/>'


def flowers(art, sheet, w, h, look):
    """Flowers and leaves all along the rim."""
    names = look["flowers"]
    size = h * 0.24
    count = max(3, round(w / (size * 1.15)))
    step = w * 0.9 / count
    out = ""
    for k in range(count):
        x = w * 0.05 + (k + 0.5) * step
        out += (f'<ellipse cx="{x + size * 0.42:.1f}" cy="{h * 0.26:.1f}" rx="{size * 0.3:.1f}" ry="{size * 0.13:.1f}" fill="#7CBE58" '
                f'stroke="{LINE}" stroke-opacity="0.4" stroke-width="{h * 0.008:.1f}" transform="rotate(-25 {x + size * 0.42:.1f} {h * 0.26:.1f})"/>')
        out += sheet.picture(names[k % len(names)], x, h * 0.24, size, rotate=(k % 3 - 1) * 12)
    return out


def stars(art, sheet, w, h, look):
    """Gold stars scattered over the body."""
    rnd = jitter("stars")
    out = ""
    count = round(w / (h * 0.22))
    for k in range(count):
        cx = w * 0.1 + (k + rnd.uniform(0.2, 0.8)) * (w * 0.8 / count)
        cy = h * rnd.uniform(0.45, 0.8)
        r = h * rnd.uniform(0.06, 0.09)
        out += star(cx, cy, r, look["star"], h * 0.01)
    return out


def star(cx, cy, r, colour, line):
    points = " ".join(f"{cx + (r if k % 2 == 0 else r * 0.45) * math.sin(k * math.pi / 5):.1f},"
                      f"{cy - (r if k % 2 == 0 else r * 0.45) * math.cos(k * math.pi / 5):.1f}" for k in range(10))
    return f'<polygon points="{points}" fill="{colour}" stroke="{LINE}" stroke-width="{line:.1f}" stroke-linejoin="round"/>'


def gem(art, sheet, w, h, look):
    """A jewel set in the middle of the rim, and the gold's shine."""
    return (sheet.picture("gem-stone", w / 2, h * 0.28, h * 0.26)
            + glint(w * 0.22, h * 0.52, h * 0.09) + glint(w * 0.78, h * 0.68, h * 0.07) + glint(w * 0.3, h * 0.78, h * 0.05))


def glint(cx, cy, r):
    """A white four-pointed shine."""
    q = r * 0.22
    return (f'<path d="M{cx:.1f} {cy - r:.1f} Q{cx + q:.1f} {cy - q:.1f} {cx + r:.1f} {cy:.1f} Q{cx + q:.1f} {cy + q:.1f} {cx:.1f} {cy + r:.1f} '
            f'Q{cx - q:.1f} {cy + q:.1f} {cx - r:.1f} {cy:.1f} Q{cx - q:.1f} {cy - q:.1f} {cx:.1f} {cy - r:.1f}Z" fill="#FFFFFF" opacity="0.9"/>')


def autumn(art, sheet, w, h, look):
    """Maple leaves and acorns on the rim: the autumn basket."""
    return (sheet.picture("maple-leaf", w * 0.14, h * 0.26, h * 0.3, rotate=-20)
            + sheet.picture("fallen-leaf", w * 0.26, h * 0.3, h * 0.22, rotate=15)
            + acorn(sheet, w * 0.72, h * 0.28, h * 0.2, 20) + acorn(sheet, w * 0.85, h * 0.26, h * 0.24, -10))


def acorn(sheet, cx, cy, size, turn):
    nut = sheet.linear([(0, "#E0A860"), (1, "#A86A30")])
    cap = sheet.linear([(0, "#9A6A3A"), (1, "#6A4420")])
    line = size * 0.06
    return (f'<g transform="rotate({turn} {cx:.1f} {cy:.1f})">'
            f'<ellipse cx="{cx:.1f}" cy="{cy + size * 0.12:.1f}" rx="{size * 0.3:.1f}" ry="{size * 0.36:.1f}" fill="{nut}" stroke="{LINE}" stroke-width="{line:.1f}"/>'
            f'<path d="M{cx - size * 0.38:.1f} {cy - size * 0.04:.1f} Q{cx:.1f} {cy - size * 0.5:.1f} {cx + size * 0.38:.1f} {cy - size * 0.04:.1f}Z" fill="{cap}" '
            f'stroke="{LINE}" stroke-width="{line:.1f}" stroke-linejoin="round"/>'
            f'<path d="M{cx:.1f} {cy - size * 0.26:.1f} l{size * 0.06:.1f} {-size * 0.16:.1f}" stroke="{LINE}" stroke-width="{line * 1.4:.1f}" stroke-linecap="round"/>'
            f'<ellipse cx="{cx - size * 0.1:.1f}" cy="{cy + size * 0.12:.1f}" rx="{size * 0.07:.1f}" ry="{size * 0.14:.1f}" fill="#FFFFFF" opacity="0.35"/></g>')


TRIMS = {"cloth": cloth, "bow": bow, "flowers": flowers, "stars": stars, "gem": gem, "autumn": autumn}
