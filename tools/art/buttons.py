"""The icons of the small buttons (to-do, photo, menu, video, megaphone, eat-in), the round button faces, the
remodelling's pencil button, the till, the stack of trays, the storage's wooden shelf, the telephone's sound waves and the order gauges, in
the look's palette."""
import scenes
from drawn import CARD, GREEN, LINE, ORANGE, PANEL, mix, rounded, shade

ROUND = {"cream": (PANEL, "#D8B888")}


def round_face(sheet, size, faces, pad=10):
    """A round face on its darker lip, with the look's soft shadow."""
    top, lip = faces
    r = size / 2 - pad
    cx, cy = size / 2, size / 2 - 3
    face = sheet.linear([(0, top), (1, mix(top, lip, 0.35))])
    return (f'<circle cx="{cx}" cy="{cy + 5}" r="{r}" fill="{lip}" stroke="{LINE}" stroke-width="5" filter="{sheet.shadow(6, 6)}"/>'
            f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{face}" stroke="{LINE}" stroke-width="5"/>'
            f'<ellipse cx="{cx}" cy="{cy - r * 0.55:.1f}" rx="{r * 0.55:.1f}" ry="{r * 0.18:.1f}" fill="#FFFFFF" opacity="0.35"/>')


def menu_bars(sheet, size):
    """Three rounded bars: the menu."""
    bar, gap = size * 0.12, size * 0.2
    return "".join(f'<rect x="{size * 0.18:.1f}" y="{size / 2 - bar / 2 + k * gap:.1f}" width="{size * 0.64:.1f}" height="{bar:.1f}" '
                   f'rx="{bar / 2:.1f}" fill="{LINE}"/>' for k in (-1, 0, 1))


def wave(w, h, colour):
    """One arc of a ringing telephone's sound, bowing outwards to the right."""
    stroke = w * 0.45
    return (f'<path d="M{stroke / 2:.1f} {stroke / 2:.1f} Q{w * 1.6 - stroke:.1f} {h / 2:.1f} {stroke / 2:.1f} {h - stroke / 2:.1f}" '
            f'fill="none" stroke="{colour}" stroke-width="{stroke:.1f}" stroke-linecap="round"/>')


def bar(sheet, w, h, faces, inset=1):
    top, bottom = faces
    fill = sheet.linear([(0, top), (1, bottom)])
    return (f'<rect x="{inset}" y="{inset}" width="{w - 2 * inset}" height="{h - 2 * inset}" rx="{(h - 2 * inset) / 2}" '
            f'fill="{fill}"/>')


def shelf(sheet, w, h):
    """A wooden frame round a darker back, cut as 9 slices: the storage's shelves behind its breads."""
    wood = sheet.linear([(0, "#C88A50"), (1, "#9A6436")])
    return (rounded(sheet, 6, 4, w - 12, h - 14, 24, wood, width=5, shadow=(5, 5))
            + rounded(sheet, 22, 20, w - 44, h - 46, 14, "#E8C89C", width=3))


def switch(sheet, w, h, on):
    """The settings' switch: a green track with its knob right when on, a grey one with it left when off."""
    faces = GREEN if on else ("#C4BAAA", "#9C9284")
    r = h / 2 - 4
    knob = w - 4 - r if on else 4 + r
    return (bar(sheet, w, h, faces, inset=3)
            + f'<circle cx="{knob}" cy="{h / 2}" r="{r - 2}" fill="#FFFFFF" stroke="{LINE}" stroke-width="3" filter="{sheet.shadow(2, 2)}"/>')


def tray_stack(sheet, w, h):
    """The trays the customers take at the door: three wooden trays stacked a little askew."""
    wood = sheet.linear([(0, "#E0AA70"), (1, "#B07A48")])
    out = ""
    for k, dx in enumerate((-4, 5, 0)):
        y = h - 8 - (k + 1) * h * 0.24
        out += rounded(sheet, 10 + dx, y, w - 20, h * 0.26, h * 0.1, wood, width=4, shadow=(3, 3) if k == 0 else None)
    return out


def write(art, assets, ppu):
    mapping = art.map["buttons"]
    folder = assets / "UI"
    for name, entry in mapping["icons"].items():
        sheet = art.sheet(ppu)
        svg = menu_bars(sheet, 128) if entry.get("drawn") == "menu" else art.place(sheet, entry, 64, 64, 116, name)
        sheet.add(name, 128, 128, svg)
        sheet.save(folder / f"{name}.png")
    for colour, faces in ROUND.items():
        sheet = art.sheet(ppu)
        sheet.add("round_" + colour, 192, 192, round_face(sheet, 192, faces))
        sheet.save(folder / f"round_{colour}.png")
    sheet = art.sheet(ppu)
    sheet.add("shelf", 160, 176, shelf(sheet, 160, 176), border=(48, 48, 48, 56))
    sheet.save(folder / "shelf.png")
    sheet = art.sheet(ppu)
    for on in (True, False):
        sheet.add("switch_" + ("on" if on else "off"), 160, 64, switch(sheet, 160, 64, on))
    # A volume slider's track and its fill, round at their ends, cut as 9 slices.
    sheet.add("track", 96, 48, bar(sheet, 96, 48, (shade(CARD, 0.8), shade(CARD, 0.9))), border=(24, 24, 24, 24))
    sheet.add("fill", 96, 48, bar(sheet, 96, 48, ORANGE), border=(24, 24, 24, 24))
    sheet.save(folder / "settings_parts.png")
    # The till on the hall's counter, 24 by 16 units as the box it replaces.
    sheet = art.sheet(8)
    sheet.add("till", 192, 128, f'<g transform="translate(96 126) scale(0.8)">{scenes.till(sheet, 0, 0)}</g>')
    sheet.save(folder / "till.png")
    # The stack of trays by the door, 9 by 3 units.
    sheet = art.sheet(32)
    sheet.add("tray_stack", 288, 96, tray_stack(sheet, 288, 96))
    sheet.save(folder / "tray_stack.png")
    # The pencil button stands in the hall's world over a slot, two units across as the square it replaces.
    sheet = art.sheet(64)
    sheet.add("edit", 128, 128, round_face(sheet, 128, ORANGE, pad=8)
              + art.place(sheet, {"picture": mapping["edit"]}, 64, 60, 70, "edit"))
    sheet.save(folder / "edit.png")
    # Waves and gauges at the boxes' own shapes (units at 8 pixels): stretched to them, they keep their look.
    sheet = art.sheet(8)
    for k, size in enumerate("SML"):
        w, h = (4 + 3 * k) * 8, (14 + 8 * k) * 8
        sheet.add("wave_" + size, w, h, wave(w, h, mapping["wave"]))
    sheet.add("gauge_back", 320, 32, bar(sheet, 320, 32, (shade(CARD, 0.8), shade(CARD, 0.9))))
    sheet.add("gauge_fill", 320, 32, bar(sheet, 320, 32, GREEN))
    sheet.save(folder / "phone_parts.png")
