"""The kitchen's wooden work table, as wide as the screen's design and as high as the band it stands in:
a worktop with its front edge and grain, an apron of three drawers and short legs on the floor."""
from drawn import LINE, jitter, rounded

TOP = ("#E6B47A", "#C88A50")
FRONT = ("#B87A44", "#9A6030")
GROOVE = "#7A4A24"
LEG = ("#9A6436", "#6E4426")


def work_table(sheet, w, h):
    u = h / 24
    line = 0.6 * u
    top_h, apron_h = 6 * u, 13 * u
    legs = legs_of(sheet, w, h, u, top_h + apron_h, line)
    apron = rounded(sheet, 3 * u, top_h - u, w - 6 * u, apron_h + u, 1.5 * u, sheet.linear([(0, FRONT[0]), (1, FRONT[1])]),
                    width=line, shadow=(u, 1.2 * u))
    drawers = "".join(drawer(x, top_h + 2 * u, (w - 20 * u) / 3, apron_h - 4 * u, u)
                      for x in (5 * u + k * ((w - 20 * u) / 3 + 5 * u) for k in range(3)))
    worktop = rounded(sheet, u * 0.5, u * 0.5, w - u, top_h, 2 * u, sheet.linear([(0, TOP[0]), (1, TOP[1])]), width=line)
    # The worktop's lit upper face above its front edge.
    face = (f'<rect x="{2 * u:.1f}" y="{u * 1.2:.1f}" width="{w - 4 * u:.1f}" height="{1.6 * u:.1f}" rx="{0.8 * u:.1f}" '
            f'fill="#FFFFFF" opacity="0.28"/>')
    return legs + apron + drawers + worktop + face + grain(w, u, top_h)


def legs_of(sheet, w, h, u, y, line):
    wood = sheet.linear([(0, LEG[0]), (1, LEG[1])])
    shadow = "".join(f'<ellipse cx="{x + 2.5 * u:.1f}" cy="{h - 1.2 * u:.1f}" rx="{4 * u:.1f}" ry="{0.9 * u:.1f}" fill="#3C200A" opacity="0.28"/>'
                     for x in (6 * u, w / 2 - 2.5 * u, w - 11 * u))
    return shadow + "".join(rounded(sheet, x, y - u, 5 * u, h - y - 0.4 * u, 1.2 * u, wood, width=line)
                            for x in (6 * u, w / 2 - 2.5 * u, w - 11 * u))


def drawer(x, y, dw, dh, u):
    """A drawer front set into the apron, with a lighter bevel and a round knob."""
    knob = (f'<ellipse cx="{x + dw / 2:.1f}" cy="{y + dh / 2:.1f}" rx="{2.2 * u:.1f}" ry="{1.6 * u:.1f}" fill="#E8C08A" '
            f'stroke="{LINE}" stroke-width="{0.5 * u:.1f}"/>'
            f'<ellipse cx="{x + dw / 2 - 0.6 * u:.1f}" cy="{y + dh / 2 - 0.5 * u:.1f}" rx="{0.8 * u:.1f}" ry="{0.5 * u:.1f}" fill="#FFFFFF" opacity="0.5"/>')
    return (f'<rect x="{x:.1f}" y="{y:.1f}" width="{dw:.1f}" height="{dh:.1f}" rx="{1.2 * u:.1f}" fill="#A86C3A" '
            f'stroke="{GROOVE}" stroke-width="{0.5 * u:.1f}"/>'
            f'<rect x="{x + u:.1f}" y="{y + 0.7 * u:.1f}" width="{dw - 2 * u:.1f}" height="{0.8 * u:.1f}" rx="{0.4 * u:.1f}" fill="#FFFFFF" opacity="0.16"/>'
            + knob)


def grain(w, u, top_h):
    """Long faint streaks along the worktop's edge, the same on every run."""
    rnd = jitter("work table grain")
    out = ""
    for _ in range(26):
        x, y = rnd.uniform(2 * u, w - 40 * u), rnd.uniform(3 * u, top_h - u)
        out += (f'<path d="M{x:.1f} {y:.1f} q{rnd.uniform(10, 20) * u:.1f} {rnd.uniform(-0.4, 0.4) * u:.1f} {rnd.uniform(22, 38) * u:.1f} 0" '
                f'fill="none" stroke="{LINE}" stroke-width="{0.25 * u:.1f}" stroke-linecap="round" opacity="0.22"/>')
    return out


def write(art, assets):
    """UI/work_table: 188 by 24 units at 8 pixels a unit, the kitchen view's band it replaces."""
    sheet = art.sheet(8)
    sheet.add("work_table", 1504, 192, work_table(sheet, 1504, 192))
    sheet.save(assets / "UI" / "work_table.png")
