"""The customer figure from the art set's standing and walking persons: one row of frames per animation
state, side views facing right (the game mirrors them), a small bob and sway between walk frames."""

CELL_W, CELL_H = 128, 192  # 16 x 24 units at 8 pixels a unit

STATES = [  # (state, view, walks)
    ("Front_Walk", "front", True), ("Front_Stop", "front", False),
    ("Back_Walk", "back", True), ("Back_Stop", "back", False),
    ("Side_Walk", "side", True), ("Side_Stop", "side", False),
    ("Side_Walk_Have", "side", True), ("Side_Stop_Have", "side", False),
]

# Rise in pixels and lean in degrees for each of the four walk frames.
WALK = [(0, 0), (5, 3), (0, 0), (5, -3)]


def frames(sheet, prefix, stand, walk, hair):
    """Adds every frame of one person; the default person has no prefix, the others "<set>_"."""
    back = sheet.tint("#6E4A34", 0.35)
    hair_fill = sheet.radial([(0, lighter(hair), 1), (1, hair, 1)], 0.45, 0.3, 0.7)
    for state, view, walks in STATES:
        for frame in range(4 if walks else 1):
            rise, lean = WALK[frame] if walks else (0, 0)
            picture = walk if view == "side" else stand
            # The back view has no picture of its own: the standing person, a shade darker.
            cx, cy, size = CELL_W / 2, CELL_H / 2 - 2 - rise, CELL_H - 4
            art = sheet.picture(picture, cx, cy, size, rotate=lean, filter=back if view == "back" else None)
            if view == "back":
                # The set has no one seen from behind: hair over the face turns the standing person round.
                art += (f'<g transform="rotate({lean} {cx} {cy})"><ellipse cx="{cx}" cy="{cy + (5.3 / 32 - 0.5) * size:.1f}" '
                        f'rx="{3.8 / 32 * size:.1f}" ry="{4.5 / 32 * size:.1f}" fill="{hair_fill}"/></g>')
            foot = f'<ellipse cx="{CELL_W / 2}" cy="{CELL_H - 5}" rx="{CELL_W * 0.26:.0f}" ry="5" fill="#3C200A" opacity="0.18"/>'
            sheet.add(f"{prefix}{state}_{frame}", CELL_W, CELL_H, foot + art, pivot=(0.5, 1.0))


def lighter(colour):
    return "#" + "".join(f"{min(255, int(colour[i:i + 2], 16) + 40):02X}" for i in (1, 3, 5))
