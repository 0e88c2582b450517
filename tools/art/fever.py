"""The fever show: its backdrop, spotlight, mirror ball and its light, the stand, the disco machine, four dancers
and the notes button."""
import drawn


def write(art, assets):
    f = art.map["fever"]
    sheet = art.sheet(8, max_width=1600)
    w, h = 376, 688  # the design screen at 2 pixels a unit; the overlay stretches it
    back = sheet.radial([(0, "#2A1446", 0.35), (0.7, "#1E0E36", 0.6), (1, "#12081F", 0.82)], r=0.75)
    stars = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#FFF2C0" opacity="0.7"/>'
                    for x, y, r in ((40, 60, 2), (320, 90, 2.5), (90, 200, 1.5), (280, 260, 2), (190, 40, 1.5), (350, 380, 1.5), (30, 330, 2)))
    sheet.add("fever_back", w, h, f'<rect width="{w}" height="{h}" fill="{back}"/>{stars}')

    cone_w, cone_h = 112, 460
    beam = sheet.linear([(0, "#FFFFFF"), (1, "#FFFFFF")])
    fade = sheet.define(("beam_fade", cone_h), lambda i: (
        f'<linearGradient id="{i}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0.95"/>'
        f'<stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></linearGradient>'))
    sheet.add("spotlight", cone_w, cone_h,
              f'<path d="M{cone_w / 2 - 8} 0 L{cone_w / 2 + 8} 0 L{cone_w} {cone_h} L0 {cone_h}Z" fill="url(#{fade})"/>'
              f'<ellipse cx="{cone_w / 2}" cy="6" rx="12" ry="6" fill="{beam}"/>')

    light = sheet.radial([(0, "#FFFFFF", 0.85), (0.35, "#FFD0F0", 0.55), (0.7, "#B0A0FF", 0.25), (1, "#80E0FF", 0)])
    sheet.add("ball_light", 300, 300, f'<circle cx="150" cy="150" r="150" fill="{light}"/>')
    bw, bh = 88, 168
    cord = f'<rect x="{bw / 2 - 1.5}" y="0" width="3" height="{bh - 80}" fill="#B8B0C8"/>'
    for k, turn in enumerate((0, 40, 80)):
        ball = sheet.picture(f["ball"], bw / 2, bh - 42, 82, filter=sheet.hue(turn) if turn else None)
        glint = sheet.picture(f["sparkle"], bw * (0.25 + 0.25 * k), bh - 62 + 12 * k, 22)
        sheet.add(f"mirror_ball_{k}", bw, bh, cord + ball + glint)

    sw, sh = 168, 60
    for k in range(2):
        bulbs = "".join(f'<circle cx="{14 + i * 20}" cy="{sh - 14}" r="5" fill="{("#FFE27A" if (i + k) % 2 else "#FF7AB8") if k or i % 2 else "#8A7A90"}" '
                        f'stroke="{drawn.LINE}" stroke-width="1.5"/>' for i in range(8))
        top = sheet.linear([(0, "#C07AF0"), (1, "#7A3CB8")])
        sheet.add(f"stand_{k}", sw, sh, drawn.rounded(sheet, 4, 4, sw - 8, sh - 8, 10, top, shadow=(2, 2)) + bulbs)

    mw, mh = 104, 88
    for k in range(2):
        radio = sheet.picture(f["machine"], mw / 2, mh / 2 + 6, 76 + 6 * k)
        notes = sheet.picture(f["notes"], mw * 0.78, mh * 0.24 - 4 * k, 28) if k else ""
        sheet.add(f"disco_{k}", mw, mh, radio + notes)

    dw, dh = 120, 160
    for name, entry in f["dancers"].items():
        sheet.add("dancer_" + name, dw, dh, art.place(sheet, entry, dw / 2, dh / 2, dh * 0.96, name))

    n = 128
    sheet.add("notes", n, n, sheet.picture(f["notes"], n / 2, n / 2, n * 0.9))
    disc = sheet.radial([(0, "#FFD6F0", 1), (1, "#E58AC8", 1)])
    sheet.add("notes_button", n, n, f'<circle cx="{n / 2}" cy="{n / 2}" r="{n / 2 - 6}" fill="{disc}" stroke="{drawn.LINE}" '
                                    f'stroke-width="3" filter="{sheet.shadow(3, 3)}"/>' + sheet.picture(f["notes"], n / 2, n / 2 - 2, n * 0.62))
    sheet.save(assets / "UI" / "fever.png")
