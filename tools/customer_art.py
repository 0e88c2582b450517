#!/usr/bin/env python3
"""Writes the placeholder art of the customers until real art replaces it: the carried items and pop-ups, the outfit sheets of four facings (L, F, B, R) and the tap sound.
Usage: python3 tools/customer_art.py [assets folder]"""
import json, math, os, struct, sys, wave, zlib

ROOT = sys.argv[1] if len(sys.argv) > 1 else os.path.join(os.path.dirname(__file__), "..", "assets")
PPU = 2  # as the customer figure: 2 pixels a unit


class Canvas:
    def __init__(self, w, h):
        self.w, self.h = w, h
        self.px = bytearray(w * h * 4)

    def put(self, x, y, c):
        if 0 <= x < self.w and 0 <= y < self.h:
            i = (y * self.w + x) * 4
            self.px[i:i + 4] = bytes(c)

    def rect(self, x, y, w, h, c):
        for j in range(y, y + h):
            for i in range(x, x + w):
                self.put(i, j, c)

    def disc(self, cx, cy, r, c):
        for j in range(int(cy - r), int(cy + r) + 1):
            for i in range(int(cx - r), int(cx + r) + 1):
                if (i + 0.5 - cx) ** 2 + (j + 0.5 - cy) ** 2 <= r * r:
                    self.put(i, j, c)

    def png(self, path):
        raw = b"".join(b"\0" + bytes(self.px[y * self.w * 4:(y + 1) * self.w * 4]) for y in range(self.h))
        def chunk(kind, data):
            return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "wb") as f:
            f.write(b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", self.w, self.h, 8, 6, 0, 0, 0))
                    + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b""))


def sheet(path, sprites, pivot=(0.5, 0.5)):
    with open(path, "w") as f:
        json.dump({"pixelsPerUnit": PPU, "sprites": [
            {"name": n, "x": x, "y": y, "width": w, "height": h, "pivotX": pivot[0], "pivotY": pivot[1]}
            for n, x, y, w, h in sprites]}, f, indent=2)
        f.write("\n")


def hue(name):
    h = zlib.crc32(name.encode()) % 360
    r, g, b = [int(200 + 55 * math.cos(math.radians(h + k))) for k in (0, 120, 240)]
    return (min(255, r), min(200, g), min(140, b), 255)


def items():
    W = (255, 255, 255, 255)
    parts = [
        ("white", 4, 4, lambda c, x, y: c.rect(x, y, 4, 4, W)),
        ("tray", 18, 4, lambda c, x, y: c.rect(x, y, 18, 4, (150, 100, 50, 255))),
        ("etray", 18, 4, lambda c, x, y: c.rect(x, y, 18, 4, (60, 130, 90, 255))),
        ("pack", 12, 14, lambda c, x, y: (c.rect(x, y, 12, 14, (190, 150, 100, 255)), c.rect(x + 3, y, 6, 2, (120, 80, 40, 255)))),
        ("coffee", 8, 8, lambda c, x, y: (c.rect(x, y + 1, 7, 7, W), c.rect(x + 1, y + 1, 5, 3, (90, 50, 20, 255)))),
        ("coffee_off", 8, 8, lambda c, x, y: c.rect(x, y + 1, 7, 7, (220, 220, 220, 255))),
        ("water_off", 6, 10, lambda c, x, y: c.rect(x, y, 6, 10, (200, 230, 255, 160))),
        ("berry", 6, 10, lambda c, x, y: c.rect(x, y, 6, 10, (200, 40, 90, 255))),
        ("lemon", 6, 10, lambda c, x, y: c.rect(x, y, 6, 10, (250, 230, 80, 255))),
        ("orange", 6, 10, lambda c, x, y: c.rect(x, y, 6, 10, (250, 150, 40, 255))),
        ("flyer", 10, 12, lambda c, x, y: (c.rect(x, y, 10, 12, W), c.rect(x + 2, y + 2, 6, 2, (220, 80, 60, 255)))),
        ("note", 12, 12, lambda c, x, y: (c.disc(x + 4, y + 9, 3, (240, 90, 120, 255)), c.rect(x + 6, y + 1, 2, 9, (240, 90, 120, 255)))),
        ("balloon", 16, 10, lambda c, x, y: (c.rect(x, y, 16, 8, W), c.rect(x + 6, y + 8, 3, 2, W))),
        ("coin", 12, 12, lambda c, x, y: (c.disc(x + 6, y + 6, 6, (200, 150, 20, 255)), c.disc(x + 6, y + 6, 4.5, (250, 210, 60, 255)))),
        ("heart", 12, 12, lambda c, x, y: (c.disc(x + 3.5, y + 4, 3.2, (240, 70, 110, 255)), c.disc(x + 8.5, y + 4, 3.2, (240, 70, 110, 255)),
                                           [c.rect(x + 1 + k, y + 5 + k, 10 - 2 * k, 1, (240, 70, 110, 255)) for k in range(6)])),
        ("ticket", 14, 10, lambda c, x, y: (c.rect(x, y, 14, 10, (90, 170, 240, 255)), c.rect(x + 4, y + 2, 1, 6, W))),
    ]
    width = sum(w + 1 for _, w, _, _ in parts)
    c = Canvas(width, max(h for _, _, h, _ in parts))
    sprites, x = [], 0
    for name, w, h, draw in parts:
        draw(c, x, 0)
        sprites.append((name, x, 0, w, h))
        x += w + 1
    c.png(os.path.join(ROOT, "atlas", "customer.png"))
    sheet(os.path.join(ROOT, "atlas", "customer.sheet.json"), sprites)


def outfits():
    hats = ["default", "beret", "straw", "cap", "knit", "bowler", "chef", "witch", "santa", "crown"]
    glasses = ["default", "round", "square", "sun", "star", "heart", "monocle"]
    for category, names, (w, h) in (("hat", hats, (20, 12)), ("glass", glasses, (20, 6))):
        for item in names:
            colour = hue(category + item)
            c = Canvas(w * 4, h)
            for facing in range(4):  # L, F, B, R
                x = facing * w
                if category == "hat":
                    c.rect(x + 2, y := h - 3, w - 4, 3, colour)
                    brim = 2 if facing in (1, 2) else 0
                    c.rect(x + 4 + (0 if facing == 0 else brim), 2, w - 8 - brim, h - 5, colour)
                elif facing != 2:  # glasses do not show from the back
                    lens = (40, 40, 60, 255)
                    if facing == 1:
                        c.rect(x + 3, 1, 6, 4, lens); c.rect(x + 11, 1, 6, 4, lens); c.rect(x + 9, 2, 2, 1, colour)
                    else:
                        side = 2 if facing == 0 else w - 8
                        c.rect(x + side, 1, 6, 4, lens); c.rect(x + 2, 2, w - 4, 1, colour)
            base = os.path.join(ROOT, "Fashion", category, item)
            c.png(base + ".png")
            sheet(base + ".sheet.json", [(f"{item}_{k}", k * w, 0, w, h) for k in range(4)], (0.5, 1.0))


def tap():
    rate, n = 22050, 2205
    os.makedirs(os.path.join(ROOT, "Audio", "SE"), exist_ok=True)
    with wave.open(os.path.join(ROOT, "Audio", "SE", "Tap.wav"), "wb") as f:
        f.setnchannels(1); f.setsampwidth(2); f.setframerate(rate)
        f.writeframes(b"".join(struct.pack("<h", int(9000 * math.exp(-i / 300) * math.sin(2 * math.pi * (900 - i / 6) * i / rate)))
                               for i in range(n)))


items(); outfits(); tap()
print("customer art written under", os.path.abspath(ROOT))
