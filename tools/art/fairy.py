"""The heart fairy over the hall, its video offer's thumbnail, and the present box with its rewards and effects."""
import drawn


def write(art, assets):
    f = art.map["fairy"]
    sheet = art.sheet(8)
    size = 160  # 20 units, twice the fairy's size on screen
    glow = sheet.radial([(0, "#FFE4F0", 0.9), (0.55, "#FFB8D8", 0.45), (1, "#FFB8D8", 0)])
    sheet.add("fairy_glow", size, size, f'<circle cx="{size / 2}" cy="{size / 2}" r="{size / 2}" fill="{glow}"/>')
    figure = sheet.picture(f["figure"], size / 2, size / 2, size * 0.86)
    heart = sheet.picture(f["heart"], size * 0.74, size * 0.62, size * 0.34)
    sparkle = sheet.picture(f["sparkle"], size * 0.22, size * 0.26, size * 0.26)
    sheet.add("fairy", size, size, figure + heart + sparkle)
    thumb = 192
    plate = (f'<circle cx="{thumb / 2}" cy="{thumb / 2}" r="{thumb / 2 - 6}" fill="{drawn.CARD}" '
             f'stroke="{drawn.LINE}" stroke-width="3" filter="{sheet.shadow(3, 3)}"/>')
    sheet.add("fairy_thumb", thumb, thumb, plate + sheet.picture(f["figure"], thumb * 0.42, thumb * 0.46, thumb * 0.62)
              + sheet.picture(f["gift"], thumb * 0.7, thumb * 0.66, thumb * 0.36))
    sheet.save(assets / "UI" / "fairy.png")

    present = art.sheet(8)
    cell = 128
    art.icon_cells(present, f["rewards"], cell)
    present.add("box_close", cell, cell, present.picture(f["gift"], cell / 2, cell / 2, cell * 0.9))
    present.add("box_open", cell, cell, open_box(present, f["gift"], cell))
    rays = "".join(f'<path d="M{cell / 2} {cell / 2} L{cell / 2 - 10} 2 L{cell / 2 + 10} 2Z" '
                   f'transform="rotate({k * 30} {cell / 2} {cell / 2})"/>' for k in range(12))
    shine = present.radial([(0, "#FFF6C0", 1), (1, "#FFE070", 0)])
    present.add("shine", cell, cell, f'<g fill="{shine}" opacity="0.85">{rays}</g>')
    present.add("glitter", cell, cell, present.picture(f["sparkle"], cell * 0.3, cell * 0.32, cell * 0.36)
                + present.picture(f["sparkle"], cell * 0.74, cell * 0.7, cell * 0.28)
                + present.picture(f["sparkle"], cell * 0.7, cell * 0.24, cell * 0.2))
    present.add("spark", cell, cell, present.picture(f["spark"], cell / 2, cell / 2, cell * 0.8))
    present.add("smoke", cell, cell, art.place(present, {"picture": f["smoke"], "tint": "#F4F0EA", "amount": 0.8},
                                               cell / 2, cell / 2, cell * 0.9, "smoke"))
    present.save(assets / "atlas" / "present.png")


def open_box(sheet, gift, cell):
    """The gift's box with its lid lifted off and tilted above it."""
    cut = cell * 0.42
    lower = sheet.define(("gift_lower", cell), lambda i: f'<clipPath id="{i}"><rect y="{cut:.1f}" width="{cell}" height="{cell}"/></clipPath>')
    upper = sheet.define(("gift_upper", cell), lambda i: f'<clipPath id="{i}"><rect width="{cell}" height="{cut:.1f}"/></clipPath>')
    box = sheet.picture(gift, cell / 2, cell * 0.56, cell * 0.84)
    lid = (f'<g transform="translate({-cell * 0.1:.1f} {-cell * 0.16:.1f}) rotate(-18 {cell / 2} {cut})">'
           f'<g clip-path="url(#{upper})">{sheet.picture(gift, cell / 2, cell * 0.56, cell * 0.84)}</g></g>')
    return f'<g clip-path="url(#{lower})">{box}</g>{lid}'
