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


# --- seated figures ------------------------------------------------------------------------------------
# The set has no one sitting on a chair: the standing person's upper half is lowered onto a seat and given
# bent legs in the standing person's trousers and shoes, facing left (the game mirrors it on most chairs).
# Places below are in the standing picture's own 32-unit box.

TROUSERS, TROUSERS_FAR, SHOES = "#9D98A2", "#827A8A", "#5D4480"
DROP = 6  # how far the upper half comes down: the hips sink from standing height to seat height
WAIST = 17.3  # the standing picture is cut here, just under the belt

# (state, frames): each frame is (prop picture or None, its place and size in box units, the body's rise, lean).
SEATED = [
    ("Sit", [(None, 0, 0, 0, 0, 0)]),
    ("Sit_Smile_Play", [("sparkles", 10, 9, 5, 0, 0), (None, 0, 0, 0, 0.6, -2)]),
    ("Sit_SP_Play", [("mobile-phone", 12.5, 20, 4.5, 0, -3), ("mobile-phone", 12.5, 19.4, 4.5, 0.3, -4)]),
    ("Sit_Speak_Play", [("speech-balloon", 8, 8, 6, 0, -2), (None, 0, 0, 0, 0.4, -3)]),
    ("Sit_Photo_Play", [("camera", 11.5, 14, 6, 0, -2), ("camera-with-flash", 11.5, 14, 6, 0, -2)]),
    ("Sit_Book_Start", [("closed-book", 12, 20.5, 5, 0, -2)]),
    ("Sit_Book_Play", [("open-book", 12, 19.5, 6.5, 0, -4), ("open-book", 12, 19.3, 6.5, 0.2, -5)]),
    ("Sit_Book_End", [("closed-book", 12, 20.5, 5, 0, -1)]),
    ("Sit_Eat_Start", [("croissant", 11, 19, 4, 0, -3)]),
    ("Sit_Eat_Play", [("croissant", 12, 13.5, 4, 0, -5), ("croissant", 11, 19, 4, 0.4, -3)]),
    ("Sit_Eat_End", [(None, 0, 0, 0, 0, -2)]),
    ("Sit_Drink_Start", [("teacup-without-handle", 11, 19, 4, 0, -3)]),
    ("Sit_Drink_Play", [("teacup-without-handle", 12.5, 13.5, 4, 0, -6), ("teacup-without-handle", 11, 18.5, 4, 0.4, -3)]),
    ("Sit_Drink_End", [(None, 0, 0, 0, 0, -2)]),
]


def seated_frames(sheet, prefix, stand):
    """Adds the seated poses of one person, frames named like the walking ones ("Sit_Book_Play_1")."""
    cx, cy, size = CELL_W / 2, CELL_H / 2 - 2, CELL_H - 4
    unit = size / 32

    def px(u, v):
        return cx + (u - 16) * unit, cy + (v - 16) * unit

    top = px(0, WAIST)[1]
    clip = sheet.define(("waist", round(top, 2)), lambda i: f'<clipPath id="{i}"><rect width="{CELL_W}" height="{top:.2f}"/></clipPath>')
    for state, poses in SEATED:
        for frame, (prop, pu, pv, psize, rise, lean) in enumerate(poses):
            hip_x, hip_y = px(16, 16 + DROP)
            body = f'<g clip-path="url(#{clip})">{sheet.picture(stand, cx, cy, size)}</g>'
            upper = (f'<g transform="translate(0 {DROP * unit - rise * unit:.2f}) rotate({lean} {hip_x:.1f} {hip_y - DROP * unit:.1f})">'
                     f'{body}</g>')
            art = legs(px, unit, far=True) + upper + legs(px, unit, far=False)
            if prop:
                x, y = px(pu, pv + DROP - rise)
                art += sheet.picture(prop, x, y, psize * unit)
            foot = f'<ellipse cx="{px(13, 0)[0]:.1f}" cy="{CELL_H - 5}" rx="{CELL_W * 0.26:.0f}" ry="5" fill="#3C200A" opacity="0.18"/>'
            sheet.add(f"{prefix}{state}_{frame}", CELL_W, CELL_H, foot + art, pivot=(0.5, 1.0))


def legs(px, unit, far):
    """A thigh forward from the hip, a shin down to the floor and a shoe; the far leg a shade darker, behind."""
    dx = 2.2 if far else 0
    colour = TROUSERS_FAR if far else TROUSERS
    hip_x, hip_y = px(17.5 + dx, 15.8 + DROP)
    knee_x, _ = px(9.5 + dx, 0)
    shin_x, shin_top = px(8.2 + dx, 17 + DROP)
    _, floor = px(0, 29.4)
    thick = 3.6 * unit
    out = (f'<rect x="{knee_x - thick / 2:.1f}" y="{hip_y - 0.2 * thick:.1f}" width="{hip_x - knee_x + thick / 2:.1f}" '
           f'height="{thick:.1f}" rx="{thick / 2:.1f}" fill="{colour}"/>')
    out += (f'<rect x="{shin_x:.1f}" y="{shin_top:.1f}" width="{3.1 * unit:.1f}" height="{floor - shin_top:.1f}" '
            f'rx="{1.4 * unit:.1f}" fill="{colour}"/>')
    shoe_x, _ = px(8.9 + dx, 0)
    out += f'<ellipse cx="{shoe_x:.1f}" cy="{floor + 0.2 * unit:.1f}" rx="{2.5 * unit:.1f}" ry="{1.15 * unit:.1f}" fill="{SHOES}"/>'
    return out


# --- the owner outside ---------------------------------------------------------------------------------
# The cook's picture is a bust: standing at the shop door it gets trousers and shoes under its jacket.
OWNER = [  # (state, frames): each frame is (prop, its centre x and y in the cell, size, turn, the body's rise)
    ("Owner_Stop", [(None, 0, 0, 0, 0, 0)]),
    ("Owner_Call", [("call", 102, 52, 50, 62, 0), ("call", 104, 46, 52, 50, 5)]),
    ("Owner_Wave", [("wave", 106, 42, 40, -15, 0), ("wave", 106, 42, 40, 15, 0)]),
]


def owner_frames(sheet, cook, props):
    """The owner's frames, its feet at the cell's foot, named after the states the game plays them in."""
    for state, poses in OWNER:
        for frame, (prop, x, y, size, turn, rise) in enumerate(poses):
            legs_top, floor = 112 - rise, CELL_H - 8
            art = f'<ellipse cx="{CELL_W / 2}" cy="{CELL_H - 5}" rx="{CELL_W * 0.26:.0f}" ry="5" fill="#3C200A" opacity="0.18"/>'
            for lx in (46, 66):
                art += f'<rect x="{lx}" y="{legs_top}" width="16" height="{floor - legs_top}" rx="6" fill="#5A5668"/>'
                art += f'<ellipse cx="{lx + 8}" cy="{floor}" rx="11" ry="5" fill="{SHOES}"/>'
            art += sheet.picture(cook, CELL_W / 2, 62 - rise, 120)
            if prop:
                art += sheet.picture(props[prop], x, y - rise, size, rotate=turn)
            sheet.add(f"{state}_{frame}", CELL_W, CELL_H, art, pivot=(0.5, 1.0))
