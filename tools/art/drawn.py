"""Shapes the tool draws itself in the soft palette: flour sack, badge, buttons, balloons, ovens, racks,
dough, trays, outfits the art set lacks, and the effects. Each function returns an SVG fragment."""
import random

LINE = "#5C381C"
TEXT = "#4A2C14"
PANEL = "#FFF6E3"
CARD = "#FFECC8"
ORANGE = ("#F59E38", "#CC701E")
TAB_ON = ("#FFC45C", "#D98A2B")
GREEN = ("#7CBE58", "#4E8C34")
RED = "#E85052"


def rounded(sheet, x, y, w, h, r, fill, stroke=LINE, width=2.0, shadow=None):
    f = f' filter="{sheet.shadow(*shadow)}"' if shadow else ""
    return (f'<rect x="{x:.1f}" y="{y:.1f}" width="{w:.1f}" height="{h:.1f}" rx="{r:.1f}" fill="{fill}" '
            f'stroke="{stroke}" stroke-width="{width:.1f}"{f}/>')


def flour_sack(sheet, cx, cy, size):
    s = size / 100
    body = sheet.linear([(0, "#FFFDF6"), (1, "#E8DCC4")], 0, 0, 1, 1)
    path = (f"M{cx - 30 * s:.1f} {cy - 26 * s:.1f} Q{cx:.1f} {cy - 36 * s:.1f} {cx + 30 * s:.1f} {cy - 26 * s:.1f} "
            f"Q{cx + 44 * s:.1f} {cy + 10 * s:.1f} {cx + 34 * s:.1f} {cy + 40 * s:.1f} "
            f"Q{cx:.1f} {cy + 48 * s:.1f} {cx - 34 * s:.1f} {cy + 40 * s:.1f} "
            f"Q{cx - 44 * s:.1f} {cy + 10 * s:.1f} {cx - 30 * s:.1f} {cy - 26 * s:.1f}Z")
    tie = (f'<path d="M{cx - 18 * s:.1f} {cy - 34 * s:.1f} L{cx:.1f} {cy - 27 * s:.1f} L{cx + 18 * s:.1f} {cy - 34 * s:.1f} '
           f'L{cx + 14 * s:.1f} {cy - 44 * s:.1f} L{cx - 14 * s:.1f} {cy - 44 * s:.1f}Z" fill="#F4EAD6" stroke="{LINE}" stroke-width="{2.2 * s:.1f}"/>'
           f'<rect x="{cx - 20 * s:.1f}" y="{cy - 31 * s:.1f}" width="{40 * s:.1f}" height="{6 * s:.1f}" rx="{3 * s:.1f}" fill="#C88A4A"/>')
    return (f'<g filter="{sheet.shadow(2 * s, 2 * s)}"><path d="{path}" fill="{body}" stroke="{LINE}" stroke-width="{2.2 * s:.1f}"/>{tie}</g>'
            + sheet.picture("sheaf-of-rice", cx, cy + 8 * s, 44 * s))


def badge(sheet, cx, cy, size):
    r = size * 0.44
    face = sheet.linear([(0, "#F47A6C"), (1, "#D83A3C")])
    return (f'<circle cx="{cx}" cy="{cy}" r="{r:.1f}" fill="{face}" stroke="#FFFFFF" stroke-width="{size * 0.06:.1f}" '
            f'filter="{sheet.shadow(size * 0.03, size * 0.03)}"/>')


def button(sheet, w, h, faces, pad):
    """A button face on a darker lip with a soft shadow, drawn to be cut as 9 slices."""
    top, lip = faces
    r = (h - 2 * pad) * 0.22
    face = sheet.linear([(0, top), (1, mix(top, lip, 0.35))])
    return (rounded(sheet, pad, pad + 6, w - 2 * pad, h - 2 * pad - 6, r, lip, shadow=(4, 4)) +
            rounded(sheet, pad, pad, w - 2 * pad, h - 2 * pad - 10, r, face) +
            f'<rect x="{pad + r * 0.6:.1f}" y="{pad + 5}" width="{w - 2 * pad - r * 1.2:.1f}" height="{(h - 2 * pad) * 0.16:.1f}" '
            f'rx="{(h - 2 * pad) * 0.08:.1f}" fill="#FFFFFF" opacity="0.35"/>')


def _balloon_path(x0, y0, x1, y1, r, tail=None):
    """A rounded balloon body from (x0, y0) to (x1, y1); with tail (cx, half, length) a soft tail hangs from the
    middle of its lower edge down to a point, drawn in the same outline."""
    path = f"M{x0 + r:.1f} {y0:.1f} H{x1 - r:.1f} Q{x1:.1f} {y0:.1f} {x1:.1f} {y0 + r:.1f} V{y1 - r:.1f} Q{x1:.1f} {y1:.1f} {x1 - r:.1f} {y1:.1f} "
    if tail:
        cx, half, _ = tail
        path += f"H{cx + half:.1f} " + _tail_sides(*tail, y1)
    return path + f"H{x0 + r:.1f} Q{x0:.1f} {y1:.1f} {x0:.1f} {y1 - r:.1f} V{y0 + r:.1f} Q{x0:.1f} {y0:.1f} {x0 + r:.1f} {y0:.1f}Z"


def _tail_sides(cx, half, length, join):
    """The tail's two sides from the right end of its base down to its tip and up to the left end."""
    tip = join + length
    return (f"Q{cx + half * 0.3:.1f} {join + length * 0.55:.1f} {cx:.1f} {tip:.1f} "
            f"Q{cx - half * 0.3:.1f} {join + length * 0.55:.1f} {cx - half:.1f} {join:.1f} ")


def _balloon_outline(sheet, path, line):
    """A balloon's outline path filled white to cream, with its line and shadow."""
    face = sheet.linear([(0, "#FFFFFF"), (0.7, "#FFFFFF"), (1, PANEL)])
    return (f'<path d="{path}" fill="{face}" stroke="{LINE}" stroke-width="{line:.1f}" stroke-linejoin="round" '
            f'filter="{sheet.shadow(line * 0.8, line)}"/>')


def speech_body(sheet, w, h, line, bottom):
    """A speech balloon's white rounded body, its lower edge bottom pixels above the cell's, leaving room for its
    shadow; the tail is a picture of its own, so the body can slide along over a speaker near a side."""
    r = (h - bottom - line) * 0.38
    return _balloon_outline(sheet, _balloon_path(line, line, w - line, h - bottom, r), line)


def speech_tail(sheet, w, h, line, join, length):
    """The tail under a speech body, its base on the body's lower edge at join pixels from the top: the part above
    is the body's own colour and hides the body's outline between the tail's sides, so the two read as one outline."""
    cx, half = w / 2, w * 0.3
    sides = f"M{cx + half:.1f} {join:.1f} " + _tail_sides(cx, half, length, join)
    wedge = (f'<g filter="{sheet.shadow(line * 0.8, line)}"><path d="{sides}Z" fill="{PANEL}"/>'
             f'<path d="{sides}" fill="none" stroke="{LINE}" stroke-width="{line:.1f}" stroke-linejoin="round"/></g>')
    cover = (f'<rect x="{cx - half + line / 2:.1f}" y="{join - line:.1f}" width="{2 * half - line:.1f}" height="{line:.1f}" '
             f'fill="{PANEL}"/>')
    return wedge + cover


def oven_balloon(sheet, w, h, line, tail, icon=None, dots=False):
    """The balloon over an oven: a rounded body in one outline with a short tail down to the oven's middle, like a
    speech balloon; with an icon, a picture of the set at the left of the body and room for a number beside it,
    or with dots three of them in the number's place, for a bake whose time is not shown."""
    bottom = h - tail - line * 1.6
    r = (bottom - line) * 0.42
    out = _balloon_outline(sheet, _balloon_path(line, line, w - line, bottom, r, (w / 2, tail * 0.7, tail)), line)
    if icon:
        size = (bottom - line) * 0.68
        left = line + r * 0.35
        out += sheet.picture(icon, left + size / 2, (line + bottom) / 2, size)
        if dots:
            cx, gap = (left + size + w - left) / 2, size * 0.55
            out += "".join(f'<circle cx="{cx + k * gap:.1f}" cy="{(line + bottom) / 2:.1f}" r="{size * 0.15:.1f}" fill="{TEXT}"/>'
                           for k in (-1, 0, 1))
    return out


def oven_lamp(sheet, w, h, flame=None):
    """The state plate under an oven of the chooser: a brown dial strip with a round lamp in its middle, green with
    a white tick while the oven is free, orange with a flame while it bakes, as the kitchen ovens' own lamp."""
    line = h * 0.08
    out = rounded(sheet, line, h * 0.18, w - 2 * line, h * 0.64, h * 0.3, "#7A5032", width=line, shadow=(line * 0.8, line))
    for dx in (-0.3, 0.3):
        out += (f'<circle cx="{w / 2 + w * dx:.1f}" cy="{h / 2:.1f}" r="{h * 0.13:.1f}" fill="#F4E6CC" '
                f'stroke="{LINE}" stroke-width="{line * 0.6:.1f}"/>')
    top, lip = ORANGE if flame else GREEN
    glow = sheet.radial([(0, mix(top, "#FFFFFF", 0.55), 1), (0.6, top, 1), (1, lip, 1)], 0.4, 0.35, 0.7)
    r = h * 0.42
    out += f'<circle cx="{w / 2:.1f}" cy="{h / 2:.1f}" r="{r:.1f}" fill="{glow}" stroke="{LINE}" stroke-width="{line:.1f}"/>'
    if flame:
        return out + sheet.picture(flame, w / 2, h / 2, r * 1.5)
    return out + (f'<path d="M{w / 2 - r * 0.45:.1f} {h / 2:.1f} L{w / 2 - r * 0.1:.1f} {h / 2 + r * 0.35:.1f} '
                  f'L{w / 2 + r * 0.5:.1f} {h / 2 - r * 0.35:.1f}" fill="none" stroke="#FFFFFF" stroke-width="{r * 0.28:.1f}" '
                  f'stroke-linecap="round" stroke-linejoin="round"/>')


def tray(sheet, w, h, colour):
    return (f'<rect x="1" y="{h * 0.2:.1f}" width="{w - 2}" height="{h * 0.6:.1f}" rx="{h * 0.3:.1f}" fill="{colour}" '
            f'stroke="{LINE}" stroke-width="{max(1, h * 0.08):.1f}"/>')


def oven(sheet, w, h, body_w, state):
    """A cream oven with a dial strip and a window: dark when off, glowing when on, golden when done."""
    x = (w - body_w) / 2
    top = h * 0.08
    body = sheet.linear([(0, "#F4E6CC"), (1, "#DCC8A4")])
    out = rounded(sheet, x, top, body_w, h - top - h * 0.06, body_w * 0.06, body, width=h * 0.012, shadow=(h * 0.015, h * 0.015))
    out += rounded(sheet, x + body_w * 0.04, top + h * 0.03, body_w * 0.92, h * 0.12, h * 0.03, "#7A5032", width=h * 0.008)
    for k in range(3):
        out += f'<circle cx="{x + body_w * (0.14 + k * 0.12):.1f}" cy="{top + h * 0.09:.1f}" r="{h * 0.035:.1f}" fill="#F4E6CC" stroke="{LINE}" stroke-width="{h * 0.006:.1f}"/>'
    lamp = {"off": "#9A8A7A", "on": "#F59E38", "cmp": "#7CBE58"}[state]
    out += f'<circle cx="{x + body_w * 0.86:.1f}" cy="{top + h * 0.09:.1f}" r="{h * 0.03:.1f}" fill="{lamp}"/>'
    glass = {"off": [(0, "#4A3426"), (1, "#2E2018")], "on": [(0, "#FFC470"), (1, "#E0701E")], "cmp": [(0, "#FFE6A0"), (1, "#E8B456")]}[state]
    wy, wh = top + h * 0.22, h * 0.5
    out += rounded(sheet, x + body_w * 0.1, wy, body_w * 0.8, wh, h * 0.04, sheet.linear(glass), width=h * 0.012)
    out += f'<path d="M{x + body_w * 0.2:.1f} {wy + wh * 0.85:.1f} L{x + body_w * 0.45:.1f} {wy + wh * 0.12:.1f}" stroke="#FFFFFF" stroke-opacity="0.3" stroke-width="{h * 0.03:.1f}" stroke-linecap="round"/>'
    out += rounded(sheet, x + body_w * 0.1, top + h * 0.76, body_w * 0.8, h * 0.04, h * 0.02, "#BFA888", width=h * 0.006)
    for fx in (0.16, 0.84):
        out += f'<rect x="{x + body_w * fx - h * 0.03:.1f}" y="{h - h * 0.07:.1f}" width="{h * 0.06:.1f}" height="{h * 0.05:.1f}" rx="{h * 0.01:.1f}" fill="#7A5032"/>'
    return out


def rack(sheet, w, h, shelves, breads):
    """The bread rack: a wooden frame with one shelf per level, each holding breads."""
    x0, x1 = w * 0.12, w * 0.88
    wood = sheet.linear([(0, "#C88A50"), (1, "#9A6436")])
    out = rounded(sheet, x0, h * 0.12, x1 - x0, h * 0.84, h * 0.05, wood, width=h * 0.018, shadow=(h * 0.02, h * 0.02))
    out += rounded(sheet, x0 + w * 0.04, h * 0.18, x1 - x0 - w * 0.08, h * 0.72, h * 0.03, "#6E4426", width=0)
    span = 0.72 / 4
    for k in range(shelves):
        y = h * (0.18 + span * (k + 1))
        out += f'<rect x="{x0 + w * 0.02:.1f}" y="{y - h * 0.03:.1f}" width="{x1 - x0 - w * 0.04:.1f}" height="{h * 0.035:.1f}" fill="#E0AA70" stroke="{LINE}" stroke-width="{h * 0.008:.1f}"/>'
        for j in range(3):
            name = breads[(k * 3 + j) % len(breads)]
            out += sheet.picture(name, x0 + (x1 - x0) * (0.22 + j * 0.28), y - h * span * 0.42, h * span * 0.85)
    return out


def dough(sheet, w, h, kind):
    colours = {"dough": [(0, "#FFF4DC", 1), (1, "#EBD2A4", 1)], "dough_good": [(0, "#FFE0A0", 1), (1, "#E0A050", 1)],
               "dough_perfect": [(0, "#FFD880", 1), (1, "#D88A30", 1)], "dough_miss": [(0, "#A07448", 1), (1, "#5A3A22", 1)]}[kind]
    cx, cy = w / 2, h * 0.62
    fill = sheet.radial(colours, 0.4, 0.35, 0.7)
    out = f'<ellipse cx="{cx}" cy="{cy:.1f}" rx="{w * 0.34:.1f}" ry="{h * 0.26:.1f}" fill="{fill}" stroke="{LINE}" stroke-width="{h * 0.015:.1f}" filter="{sheet.shadow(h * 0.02, h * 0.02)}"/>'
    out += f'<ellipse cx="{cx - w * 0.1:.1f}" cy="{cy - h * 0.1:.1f}" rx="{w * 0.1:.1f}" ry="{h * 0.05:.1f}" fill="#FFFFFF" opacity="0.35"/>'
    if kind == "dough_perfect":
        out += sheet.picture("sparkles", cx + w * 0.26, cy - h * 0.3, h * 0.36)
    return out


def chef_hat(sheet, cx, cy, size):
    s = size / 100
    return (f'<g filter="{sheet.shadow(s, s)}"><rect x="{cx - 26 * s:.1f}" y="{cy + 4 * s:.1f}" width="{52 * s:.1f}" height="{18 * s:.1f}" rx="{4 * s:.1f}" fill="#FFFFFF" stroke="{LINE}" stroke-width="{2 * s:.1f}"/>'
            + "".join(f'<circle cx="{cx + dx * s:.1f}" cy="{cy + dy * s:.1f}" r="{r * s:.1f}" fill="#FFFFFF" stroke="{LINE}" stroke-width="{2 * s:.1f}"/>'
                      for dx, dy, r in ((-18, -6, 15), (18, -6, 15), (0, -16, 19)))
            + f'<rect x="{cx - 24 * s:.1f}" y="{cy - 4 * s:.1f}" width="{48 * s:.1f}" height="{10 * s:.1f}" fill="#FFFFFF"/></g>')


def cone_hat(sheet, cx, cy, size, colour, trim, tip):
    s = size / 100
    return (f'<g filter="{sheet.shadow(s, s)}"><path d="M{cx - 30 * s:.1f} {cy + 14 * s:.1f} Q{cx - 6 * s:.1f} {cy - 30 * s:.1f} {cx + 22 * s:.1f} {cy - 34 * s:.1f} '
            f'Q{cx + 14 * s:.1f} {cy - 10 * s:.1f} {cx + 30 * s:.1f} {cy + 14 * s:.1f}Z" fill="{colour}" stroke="{LINE}" stroke-width="{2 * s:.1f}"/>'
            f'<rect x="{cx - 36 * s:.1f}" y="{cy + 10 * s:.1f}" width="{72 * s:.1f}" height="{12 * s:.1f}" rx="{6 * s:.1f}" fill="{trim}" stroke="{LINE}" stroke-width="{2 * s:.1f}"/>'
            f'<circle cx="{cx + 22 * s:.1f}" cy="{cy - 34 * s:.1f}" r="{7 * s:.1f}" fill="{tip}" stroke="{LINE}" stroke-width="{2 * s:.1f}"/></g>')


def witch_hat(sheet, cx, cy, size):
    return cone_hat(sheet, cx, cy, size, "#5A3C7A", "#3A2450", "#F4C030")


def santa_hat(sheet, cx, cy, size):
    return cone_hat(sheet, cx, cy, size, "#D83A3C", "#FFFFFF", "#FFFFFF")


def monocle(sheet, cx, cy, size):
    s = size / 100
    return (f'<circle cx="{cx + 14 * s:.1f}" cy="{cy:.1f}" r="{16 * s:.1f}" fill="#CDEBFA" fill-opacity="0.5" stroke="#C8962E" stroke-width="{5 * s:.1f}"/>'
            f'<path d="M{cx + 14 * s:.1f} {cy + 16 * s:.1f} Q{cx + 10 * s:.1f} {cy + 34 * s:.1f} {cx - 4 * s:.1f} {cy + 40 * s:.1f}" stroke="#C8962E" stroke-width="{2.5 * s:.1f}" fill="none"/>')


DRAWN = {"flour_sack": flour_sack, "badge": badge, "chef_hat": chef_hat, "witch_hat": witch_hat,
         "santa_hat": santa_hat, "monocle": monocle}


def mix(a, b, t):
    ca = [int(a[i:i + 2], 16) for i in (1, 3, 5)]
    cb = [int(b[i:i + 2], 16) for i in (1, 3, 5)]
    return "#" + "".join(f"{round(x + (y - x) * t):02X}" for x, y in zip(ca, cb))


def jitter(seed):
    return random.Random(seed)


def plot(sheet, size, level, stage, art):
    """One plot of the field: furrowed soil, darker on richer fields, with its four plants at a stage."""
    depth = 1 - 0.1 * (level - 1)
    soil = sheet.linear([(0, shade("#A87042", depth)), (1, shade("#80502E", depth))])
    out = rounded(sheet, 4, 4, size - 8, size - 8, size * 0.1, soil, width=size * 0.015, shadow=(size * 0.015, size * 0.015))
    for row in (0.34, 0.76):
        out += (f'<rect x="{size * 0.1:.1f}" y="{size * (row + 0.08):.1f}" width="{size * 0.8:.1f}" height="{size * 0.06:.1f}" '
                f'rx="{size * 0.03:.1f}" fill="#5A3620" opacity="0.45"/>')
    rnd = jitter(f"plot {level} {stage}")
    for col in (0.3, 0.7):
        for row in (0.34, 0.76):
            x, y = size * col, size * row
            if stage == 0:
                out += "".join(f'<ellipse cx="{x + rnd.uniform(-12, 12):.1f}" cy="{y + size * 0.08 + rnd.uniform(-4, 4):.1f}" rx="4" ry="3" fill="#F0D8A0"/>' for _ in range(3))
            elif stage == 1:
                out += sheet.picture(art["seedling"], x, y, size * 0.3)
            elif stage in (2, 3):
                grow = sheet.tint("#7CBE58", 0.9)
                s = size * (0.28 if stage == 2 else 0.36)
                out += sheet.picture(art["wheat"], x, y + size * 0.11 - s / 2, s, filter=grow)
            else:
                out += sheet.picture(art["wheat"], x, y + size * 0.11 - size * 0.2, size * 0.4)
    if stage == 4:
        out += sheet.picture("sparkles", size * 0.86, size * 0.14, size * 0.2)
    return out


def bed(sheet, w, h):
    wood = sheet.linear([(0, "#B07A48"), (1, "#8A5A34")])
    soil = sheet.linear([(0, "#8A5A34"), (1, "#6E4426")])
    return (rounded(sheet, 6, 6, w - 12, h - 12, h * 0.06, wood, width=h * 0.012, shadow=(h * 0.015, h * 0.02))
            + rounded(sheet, h * 0.05, h * 0.05, w - h * 0.1, h - h * 0.1, h * 0.04, soil, width=h * 0.006))


def sale_board(sheet, w, h, lock):
    wood = sheet.linear([(0, "#E0B078"), (1, "#C08A50")])
    out = (f'<rect x="{w * 0.2:.1f}" y="{h * 0.6:.1f}" width="{w * 0.04:.1f}" height="{h * 0.4:.1f}" fill="#8A5A34"/>'
           f'<rect x="{w * 0.76:.1f}" y="{h * 0.6:.1f}" width="{w * 0.04:.1f}" height="{h * 0.4:.1f}" fill="#8A5A34"/>')
    out += rounded(sheet, w * 0.05, h * 0.06, w * 0.9, h * 0.64, h * 0.12, wood, width=h * 0.03, shadow=(h * 0.03, h * 0.03))
    return out + sheet.picture(lock, w / 2, h * 0.38, h * 0.5)


def mill(sheet, w, h):
    """The flour mill: a cream tower with a roof, a door and four sails."""
    cx = w * 0.5
    tower = sheet.linear([(0, "#FFF6E3"), (1, "#E8D2AE")], 0, 0, 1, 0)
    out = (f'<path d="M{cx - w * 0.16:.1f} {h * 0.96:.1f} L{cx - w * 0.1:.1f} {h * 0.36:.1f} L{cx + w * 0.1:.1f} {h * 0.36:.1f} '
           f'L{cx + w * 0.16:.1f} {h * 0.96:.1f}Z" fill="{tower}" stroke="{LINE}" stroke-width="{h * 0.012:.1f}" filter="{sheet.shadow(h * 0.01, h * 0.015)}"/>')
    out += (f'<path d="M{cx - w * 0.13:.1f} {h * 0.38:.1f} L{cx:.1f} {h * 0.2:.1f} L{cx + w * 0.13:.1f} {h * 0.38:.1f}Z" fill="#C8563A" '
            f'stroke="{LINE}" stroke-width="{h * 0.012:.1f}"/>')
    out += f'<path d="M{cx - w * 0.04:.1f} {h * 0.96:.1f} V{h * 0.8:.1f} A{w * 0.04:.1f} {w * 0.04:.1f} 0 0 1 {cx + w * 0.04:.1f} {h * 0.8:.1f} V{h * 0.96:.1f}Z" fill="#8A5A34" stroke="{LINE}" stroke-width="{h * 0.01:.1f}"/>'
    hub = (cx, h * 0.36)
    for k in range(4):
        out += (f'<g transform="rotate({20 + k * 90} {hub[0]:.1f} {hub[1]:.1f})">'
                f'<rect x="{hub[0] - w * 0.025:.1f}" y="{hub[1] - h * 0.36:.1f}" width="{w * 0.05:.1f}" height="{h * 0.36:.1f}" fill="#8A5A34"/>'
                f'<rect x="{hub[0] + w * 0.025:.1f}" y="{hub[1] - h * 0.34:.1f}" width="{w * 0.08:.1f}" height="{h * 0.28:.1f}" fill="#FFF6E3" '
                f'stroke="{LINE}" stroke-width="{h * 0.008:.1f}"/></g>')
    return out + f'<circle cx="{hub[0]:.1f}" cy="{hub[1]:.1f}" r="{h * 0.035:.1f}" fill="#C8563A" stroke="{LINE}" stroke-width="{h * 0.008:.1f}"/>'


def plus(sheet, size):
    r = size / 2 - 2
    face = sheet.linear([(0, GREEN[0]), (1, GREEN[1])])
    bar = size * 0.14
    return (f'<circle cx="{size / 2}" cy="{size / 2}" r="{r}" fill="{face}" stroke="#FFFFFF" stroke-width="{size * 0.06:.1f}"/>'
            f'<rect x="{size * 0.25:.1f}" y="{size / 2 - bar / 2:.1f}" width="{size * 0.5:.1f}" height="{bar:.1f}" rx="{bar / 2:.1f}" fill="#FFFFFF"/>'
            f'<rect x="{size / 2 - bar / 2:.1f}" y="{size * 0.25:.1f}" width="{bar:.1f}" height="{size * 0.5:.1f}" rx="{bar / 2:.1f}" fill="#FFFFFF"/>')


def shade(colour, factor):
    return "#" + "".join(f"{round(int(colour[i:i + 2], 16) * factor):02X}" for i in (1, 3, 5))


# The interface's own shapes, at 8 pixels a unit: radius 4 u (popups 5 u), outline 1 u,
# shadow 1.5 u down with 2 u blur, buttons on a 1.4 u darker lip. Each leaves room round it for its shadow.
U = 8
SIDE_PAD, TOP_PAD, FOOT_PAD = 12, 8, 26
BUTTONS = {"green": GREEN, "orange": ORANGE, "cream": (PANEL, "#D8B888"), "red": (RED, "#B43436"), "grey": ("#C4BAAA", "#9C9284")}


def panel(sheet, w, h, fill, radius):
    return rounded(sheet, SIDE_PAD, TOP_PAD, w - 2 * SIDE_PAD, h - TOP_PAD - FOOT_PAD, radius * U, fill,
                   width=U, shadow=(1.5 * U, 2 * U))


def ui_button(sheet, w, h, faces, pressed):
    """A gradient face on its darker lip; pressed, the lip and shadow go and the face sits 1 u lower, 8% darker."""
    top, lip = faces
    x, y, bw, bh, r = SIDE_PAD, TOP_PAD, w - 2 * SIDE_PAD, h - TOP_PAD - FOOT_PAD, 4 * U
    if pressed:
        face = sheet.linear([(0, shade(top, 0.92)), (1, shade(mix(top, lip, 0.35), 0.92))])
        return rounded(sheet, x, y + U, bw, bh - U, r, face, width=U)
    face = sheet.linear([(0, top), (1, mix(top, lip, 0.35))])
    shine = (f'<rect x="{x + r * 0.6:.1f}" y="{y + U * 0.8:.1f}" width="{bw - r * 1.2:.1f}" height="{U * 1.6:.1f}" '
             f'rx="{U * 0.8:.1f}" fill="#FFFFFF" opacity="0.35"/>')
    return (rounded(sheet, x, y, bw, bh, r, lip, width=U, shadow=(1.5 * U, 2 * U))
            + rounded(sheet, x, y, bw, bh - 1.4 * U, r, face, width=U) + shine)


def pill(sheet, w, h):
    """The top bar's dark translucent pill, round at its ends."""
    r = (h - 2 * TOP_PAD) / 2
    return (f'<rect x="{TOP_PAD}" y="{TOP_PAD}" width="{w - 2 * TOP_PAD}" height="{h - 2 * TOP_PAD}" rx="{r:.1f}" '
            f'fill="#462812" fill-opacity="0.88"/>')
