"""The cards the tutorial's speakers are shown on: a framed card in the speaker's colour with a lit mat
behind the portrait, little corner studs and the look's soft shadow."""
from drawn import LINE, mix, rounded, shade

# Each speaker's frame, from light to dark.
SPEAKERS = {"owner": ("#F8B070", "#D97A3A"), "grandmother": ("#C8B0E0", "#8E74B4"), "telephone": ("#96CC7A", "#4E8C34")}


def card(sheet, w, h, colours):
    light, dark = colours
    u = w / 48
    pad, frame = 1.5 * u, 3.2 * u
    out = rounded(sheet, pad, pad, w - 2 * pad, h - 2 * pad - u, 5 * u, sheet.linear([(0, light), (1, dark)]), width=u,
                  shadow=(1.2 * u, 1.6 * u))
    out += (f'<rect x="{pad + 3 * u:.1f}" y="{pad + 1.2 * u:.1f}" width="{w - 2 * pad - 6 * u:.1f}" height="{1.4 * u:.1f}" '
            f'rx="{0.7 * u:.1f}" fill="#FFFFFF" opacity="0.35"/>')
    mat = sheet.radial([(0, "#FFFBF0", 1), (0.7, mix("#FFF6E3", light, 0.25), 1), (1, mix("#FFECC8", light, 0.45), 1)], 0.5, 0.42, 0.7)
    x, y, mw, mh = pad + frame, pad + frame, w - 2 * (pad + frame), h - 2 * (pad + frame) - u
    out += rounded(sheet, x, y, mw, mh, 3 * u, mat, stroke=shade(dark, 0.7), width=0.8 * u)
    for sx in (pad + frame / 2, w - pad - frame / 2):
        for sy in (pad + frame / 2, h - pad - u - frame / 2):
            out += (f'<circle cx="{sx:.1f}" cy="{sy:.1f}" r="{1.1 * u:.1f}" fill="{mix(light, "#FFFFFF", 0.5)}" '
                    f'stroke="{LINE}" stroke-width="{0.5 * u:.1f}"/>')
    return out


def write(art, folder):
    """UI/Tutorial/cards: one card per speaker, 48 by 64 units at 8 pixels a unit."""
    sheet = art.sheet(8)
    for name, colours in SPEAKERS.items():
        sheet.add(name, 384, 512, card(sheet, 384, 512, colours))
    sheet.save(folder / "cards.png")
