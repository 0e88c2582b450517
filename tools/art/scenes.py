"""The scene pictures: hall, kitchen, field and street grounds and the transition disc, drawn from
gradients, patterns and pictures of the art set. Each is a square the game stretches over the camera's
full height; the middle 9:16 strip (x from 7/32 to 25/32 of the side) is what a phone shows."""
from drawn import LINE, rounded, jitter

SIDE = 1536
LEFT, RIGHT = SIDE * 7 // 32, SIDE * 25 // 32


def hall(sheet, p):
    # The first row of baskets stands just below the counter, the status bar over the wall's top.
    out = wall(sheet, 0, 345)
    for x in (LEFT + 150, RIGHT - 150):
        out += sheet.picture(p["window"], x, 165, 150)
    out += sheet.picture(p["cook"], LEFT + 300, 196, 136)
    out += counter(sheet, 254, 345)
    out += till(sheet, SIDE // 2 + 110, 254)
    for k, name in enumerate(p["breads"]):
        out += sheet.picture(name, LEFT + 40 + k * 58, 238, 62)
    out += sheet.picture(p["plant"], RIGHT - 80, 217, 80)
    out += planks(sheet, 345, SIDE, "#CE9256", "#B0703A")
    return out


def make(sheet, p):
    out = tiles(sheet, 0, 700)
    out += f'<rect x="0" y="600" width="{SIDE}" height="34" fill="#8CC070"/>'
    out += "".join(f'<rect x="{x}" y="600" width="2" height="34" fill="#6E9C56"/>' for x in range(0, SIDE, 68))
    out += planks(sheet, 790, SIDE, "#B07A48", "#8A5A34")
    wood = sheet.linear([(0, "#D8A060"), (1, "#B07038")])
    out += rounded(sheet, LEFT - 40, 700, RIGHT - LEFT + 80, 34, 10, wood, width=3, shadow=(5, 5))
    out += f'<rect x="{LEFT}" y="734" width="{RIGHT - LEFT}" height="56" fill="#9A6436" stroke="{LINE}" stroke-width="3"/>'
    out += sheet.picture(p["bowl"], LEFT + 110, 672, 90)
    out += f'<ellipse cx="{LEFT + 330}" cy="690" rx="80" ry="22" fill="#F4E2C0" stroke="{LINE}" stroke-width="3"/>'
    out += rounded(sheet, LEFT + 440, 676, 210, 18, 9, "#D8A868", width=3)
    out += sheet.picture(p["egg"], RIGHT - 170, 680, 48)
    out += sheet.picture(p["milk"], RIGHT - 90, 662, 80)
    return out


def field(sheet, p):
    sky = sheet.linear([(0, "#AADAF0"), (1, "#E2F2F8")])
    out = f'<rect width="{SIDE}" height="560" fill="{sky}"/>'
    out += sheet.picture(p["sun"], RIGHT - 130, 190, 150)
    out += sheet.picture(p["cloud"], LEFT + 330, 220, 150) + sheet.picture(p["cloud"], RIGHT - 330, 320, 100)
    hills = sheet.linear([(0, "#A8D878"), (1, "#86BC5C")])
    out += f'<path d="M0 520 Q{SIDE * 0.3:.0f} 420 {SIDE * 0.55:.0f} 480 T{SIDE} 450 V{SIDE} H0Z" fill="{hills}"/>'
    for x, y, s in ((RIGHT - 60, 470, 110), (RIGHT - 300, 480, 80), (LEFT + 60, 470, 100)):
        out += sheet.picture(p["tree"], x, y, s)
    out += sheet.picture(p["house"], RIGHT - 180, 470, 120)
    grass = sheet.linear([(0, "#96CC66"), (1, "#70AC4A")])
    out += f'<rect y="540" width="{SIDE}" height="{SIDE - 540}" fill="{grass}"/>'
    out += fence(sheet, 560)
    out += sheet.picture(p["farmer"], LEFT + 360, 500, 110)
    rnd = jitter("field grass")
    for _ in range(140):
        x, y = rnd.uniform(0, SIDE), rnd.uniform(640, SIDE)
        out += f'<path d="M{x:.0f} {y:.0f} l-6 -16 M{x:.0f} {y:.0f} l6 -18" stroke="#5E9A3C" stroke-width="4" stroke-linecap="round" opacity="0.45"/>'
    return out


def outside(sheet, p):
    sky = sheet.linear([(0, "#AADAF0"), (1, "#E8F4F8")])
    out = f'<rect width="{SIDE}" height="{SIDE}" fill="{sky}"/>'
    out += sheet.picture(p["sun"], RIGHT - 140, 200, 140) + sheet.picture(p["cloud"], LEFT + 260, 260, 140)
    for k in range(7):
        out += sheet.picture(p["houses"], k * 240 + 80, 620, 240)
    out += sheet.picture(p["tree"], LEFT + 120, 700, 130) + sheet.picture(p["tree"], RIGHT - 120, 700, 130)
    out += f'<rect y="740" width="{SIDE}" height="120" fill="#E8D8C0"/>'
    out += "".join(f'<rect x="{x}" y="740" width="3" height="120" fill="#CDB89C"/>' for x in range(0, SIDE, 80))
    out += f'<rect y="860" width="{SIDE}" height="360" fill="#7A7A84"/>'
    out += "".join(f'<rect x="{x}" y="1034" width="90" height="12" rx="6" fill="#F4F0E4"/>' for x in range(20, SIDE, 180))
    grass = sheet.linear([(0, "#96CC66"), (1, "#70AC4A")])
    out += f'<rect y="1220" width="{SIDE}" height="{SIDE - 1220}" fill="{grass}"/>'
    return out


def disc(sheet, size, sparkle):
    r = size / 2 - 4
    face = sheet.radial([(0, "#FFFBF0", 1), (0.8, "#FFF6E3", 1), (1, "#FFECC8", 1)])
    return (f'<circle cx="{size / 2}" cy="{size / 2}" r="{r}" fill="{face}"/>'
            + sheet.picture(sparkle, size * 0.78, size * 0.22, size * 0.14))


def wall(sheet, y0, y1):
    fill = sheet.linear([(0, "#FAE4BC"), (1, "#F0CE98")])
    out = f'<rect y="{y0}" width="{SIDE}" height="{y1 - y0}" fill="{fill}"/>'
    out += "".join(f'<rect x="{x}" y="{y0}" width="26" height="{y1 - y0}" fill="#FFFFFF" opacity="0.18"/>' for x in range(0, SIDE, 56))
    return out


def tiles(sheet, y0, y1):
    out = f'<rect y="{y0}" width="{SIDE}" height="{y1 - y0}" fill="#F2E6D0"/>'
    for y in range(y0, y1, 48):
        shift = 34 if (y // 48) % 2 else 0
        out += f'<rect y="{y}" width="{SIDE}" height="3" fill="#DCCAAA"/>'
        out += "".join(f'<rect x="{x + shift}" y="{y}" width="3" height="48" fill="#DCCAAA"/>' for x in range(-68, SIDE, 68))
    return out


def planks(sheet, y0, y1, top, bottom):
    """Wooden floor boards with staggered joints and a little grain, lighter at the back."""
    fill = sheet.linear([(0, top), (1, bottom)])
    out = f'<rect y="{y0}" width="{SIDE}" height="{y1 - y0}" fill="{fill}"/>'
    rnd = jitter(f"planks {y0}")
    for y in range(y0, y1, 64):
        out += f'<rect y="{y}" width="{SIDE}" height="64" fill="#FFFFFF" opacity="{rnd.uniform(0, 0.08):.3f}"/>'
        out += f'<rect y="{y}" width="{SIDE}" height="3" fill="{LINE}" opacity="0.28"/>'
        x = rnd.uniform(-200, 0)
        while x < SIDE:
            out += f'<rect x="{x:.0f}" y="{y}" width="3" height="64" fill="{LINE}" opacity="0.3"/>'
            x += rnd.uniform(260, 420)
        for _ in range(4):
            gx = rnd.uniform(0, SIDE)
            out += f'<rect x="{gx:.0f}" y="{y + rnd.uniform(16, 48):.0f}" width="{rnd.uniform(60, 160):.0f}" height="2" rx="1" fill="{LINE}" opacity="0.12"/>'
    return out


def counter(sheet, y0, y1):
    top = sheet.linear([(0, "#E6B47A"), (1, "#C88A50")])
    front = sheet.linear([(0, "#B87A44"), (1, "#9A6030")])
    out = rounded(sheet, -20, y0 + 20, SIDE + 40, y1 - y0 - 20, 8, front, width=3, shadow=(6, 6))
    for x in range(LEFT - 440, RIGHT + 440, 140):
        out += rounded(sheet, x, y0 + 40, 110, y1 - y0 - 56, 6, "none", stroke="#7A4A24", width=3)
    out += rounded(sheet, -20, y0, SIDE + 40, 26, 10, top, width=3)
    return out


def till(sheet, cx, base):
    body = sheet.linear([(0, "#86C866"), (1, "#4E8C34")])
    out = rounded(sheet, cx - 80, base - 96, 160, 96, 14, body, width=3, shadow=(4, 4))
    out += rounded(sheet, cx - 58, base - 150, 116, 46, 8, "#3A2A1C", width=3)
    # Two zeros in segments: no font, so the picture is the same wherever it is drawn.
    for x in (cx - 30, cx + 6):
        out += f'<rect x="{x}" y="{base - 140}" width="22" height="28" rx="5" fill="none" stroke="#9AE86A" stroke-width="5"/>'
    for row in range(2):
        for col in range(4):
            out += f'<rect x="{cx - 60 + col * 31}" y="{base - 82 + row * 24}" width="24" height="16" rx="4" fill="#E8F4D8"/>'
    out += f'<rect x="{cx - 50}" y="{base - 26}" width="100" height="10" rx="5" fill="#2E5A1E"/>'
    return out


def fence(sheet, y):
    out = f'<rect y="{y}" width="{SIDE}" height="12" fill="#C8946A" stroke="{LINE}" stroke-width="2"/>'
    out += f'<rect y="{y + 34}" width="{SIDE}" height="12" fill="#C8946A" stroke="{LINE}" stroke-width="2"/>'
    out += "".join(rounded(sheet, x, y - 22, 18, 84, 8, "#D8A478", width=2) for x in range(8, SIDE, 80))
    return out


def title(sheet, p, w, h):
    """The title's street: sky, the bakery's front under a striped awning, its window of breads, the pavement."""
    sky = sheet.linear([(0, "#AADAF0"), (1, "#E8F4F8")])
    out = f'<rect width="{w}" height="{h}" fill="{sky}"/>'
    out += sheet.picture(p["sun"], w * 0.84, h * 0.08, w * 0.2) + sheet.picture(p["cloud"], w * 0.2, h * 0.1, w * 0.24)
    out += sheet.picture(p["cloud"], w * 0.62, h * 0.2, w * 0.16)
    x0, x1, y0, y1 = w * 0.06, w * 0.94, h * 0.4, h * 0.86
    wall = sheet.linear([(0, "#FAE4BC"), (1, "#F0CE98")])
    out += rounded(sheet, x0, y0, x1 - x0, y1 - y0, 12, wall, width=5, shadow=(8, 10))
    roof = sheet.linear([(0, "#C8563A"), (1, "#9A3A26")])
    out += f'<path d="M{x0 - 24:.0f} {y0 + 10:.0f} L{w / 2:.0f} {y0 - h * 0.08:.0f} L{x1 + 24:.0f} {y0 + 10:.0f}Z" fill="{roof}" stroke="{LINE}" stroke-width="5" stroke-linejoin="round"/>'
    stripes, top, depth = 8, y0 + h * 0.07, h * 0.05
    width = (x1 - x0 + 40) / stripes
    for k in range(stripes):
        colour = "#F59E38" if k % 2 == 0 else "#FFF6E3"
        sx = x0 - 20 + k * width
        out += (f'<path d="M{sx:.0f} {top:.0f} H{sx + width:.0f} V{top + depth:.0f} Q{sx + width / 2:.0f} {top + depth * 1.5:.0f} {sx:.0f} {top + depth:.0f}Z" '
                f'fill="{colour}" stroke="{LINE}" stroke-width="4"/>')
    win_x, win_y, win_w, win_h = x0 + w * 0.05, y0 + h * 0.16, w * 0.46, h * 0.2
    out += rounded(sheet, win_x, win_y, win_w, win_h, 10, "#CDEBFA", width=5)
    out += rounded(sheet, win_x + 6, win_y + win_h * 0.62, win_w - 12, win_h * 0.12, 4, "#C88A50", width=3)
    for k, name in enumerate(p["breads"]):
        out += sheet.picture(name, win_x + win_w * (0.2 + 0.3 * k), win_y + win_h * 0.5, win_w * 0.26)
    out += f'<path d="M{win_x + 20:.0f} {win_y + win_h * 0.45:.0f} L{win_x + win_w * 0.3:.0f} {win_y + 14:.0f}" stroke="#FFFFFF" stroke-opacity="0.5" stroke-width="10" stroke-linecap="round"/>'
    door_x, door_w = x1 - w * 0.05 - w * 0.26, w * 0.26
    door = sheet.linear([(0, "#B87A44"), (1, "#8A5A34")])
    out += f'<path d="M{door_x:.0f} {y1:.0f} V{win_y + 30:.0f} Q{door_x + door_w / 2:.0f} {win_y - 10:.0f} {door_x + door_w:.0f} {win_y + 30:.0f} V{y1:.0f}Z" fill="{door}" stroke="{LINE}" stroke-width="5"/>'
    out += rounded(sheet, door_x + door_w * 0.2, win_y + 40, door_w * 0.6, h * 0.08, 8, "#CDEBFA", width=4)
    out += f'<circle cx="{door_x + door_w * 0.8:.0f}" cy="{y1 - h * 0.12:.0f}" r="8" fill="#F4C030" stroke="{LINE}" stroke-width="3"/>'
    out += sheet.picture(p["plant"], x0 + w * 0.1, y1 - h * 0.04, w * 0.14) + sheet.picture(p["plant"], win_x + win_w - w * 0.04, y1 - h * 0.04, w * 0.14)
    out += f'<rect y="{y1:.0f}" width="{w}" height="{h - y1:.0f}" fill="#E8D8C0"/>'
    out += "".join(f'<rect x="{x}" y="{y1:.0f}" width="4" height="{h - y1:.0f}" fill="#CDB89C"/>' for x in range(0, w, 90))
    return out


def logo(sheet, p, w, h):
    """The plate the title's name is written on: a cream board framed in orange, a bread at each end."""
    face = sheet.linear([(0, "#FFF6E3"), (1, "#FFECC8")])
    out = rounded(sheet, 16, 10, w - 32, h - 34, h * 0.22, "#CC701E", width=8, shadow=(12, 16))
    out += rounded(sheet, 30, 22, w - 60, h - 58, h * 0.16, face, width=5)
    out += sheet.picture(p["breads"][1], 80, h * 0.3, h * 0.4, rotate=-18)
    out += sheet.picture(p["breads"][2], w - 80, h * 0.3, h * 0.4, rotate=18)
    return out


SCENES = {"hall": hall, "make": make, "field": field, "outside": outside}
