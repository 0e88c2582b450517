"""Placeholder art of the kitchen and the hall: ovens, fire, smoke, balloons, storage, the baker and the dough
of the dough game, baskets and breads.

Plain shapes in the game's colours, written as PNG sheets with their sheet files. Run from the repository
root: python3 tools/art/production_art.py
"""
import json
import struct
import zlib
from pathlib import Path

ASSETS = Path("assets")
PPU = 2  # pixels per world unit: pictures are drawn at twice the design size


class Picture:
    def __init__(self, width, height):
        self.width, self.height = width, height
        self.pixels = bytearray(width * height * 4)

    def rect(self, x0, y0, x1, y1, colour):
        for y in range(max(0, y0), min(self.height, y1)):
            for x in range(max(0, x0), min(self.width, x1)):
                self.pixels[(y * self.width + x) * 4:(y * self.width + x) * 4 + 4] = bytes(colour)

    def ellipse(self, cx, cy, rx, ry, colour):
        for y in range(max(0, cy - ry), min(self.height, cy + ry + 1)):
            for x in range(max(0, cx - rx), min(self.width, cx + rx + 1)):
                if ((x - cx) / max(rx, 1)) ** 2 + ((y - cy) / max(ry, 1)) ** 2 <= 1:
                    self.pixels[(y * self.width + x) * 4:(y * self.width + x) * 4 + 4] = bytes(colour)

    def png(self):
        rows = b"".join(b"\0" + bytes(self.pixels[y * self.width * 4:(y + 1) * self.width * 4]) for y in range(self.height))

        def chunk(kind, data):
            return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

        header = struct.pack(">IIBBBBB", self.width, self.height, 8, 6, 0, 0, 0)
        return b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", zlib.compress(rows, 9)) + chunk(b"IEND", b"")


class Sheet:
    """Cells of one size side by side, each a named sprite."""

    def __init__(self, cell_w, cell_h, names):
        self.cell_w, self.cell_h, self.names = cell_w, cell_h, names
        self.picture = Picture(cell_w * len(names), cell_h)

    def cell(self, name):
        return self.names.index(name) * self.cell_w

    def save(self, path, pivot_y=0.5):
        path.parent.mkdir(parents=True, exist_ok=True)
        path.with_suffix(".png").write_bytes(self.picture.png())
        sprites = [{"name": n, "x": i * self.cell_w, "y": 0, "width": self.cell_w, "height": self.cell_h,
                    "pivotX": 0.5, "pivotY": pivot_y} for i, n in enumerate(self.names)]
        path.with_suffix(".sheet.json").write_text(json.dumps({"pixelsPerUnit": PPU, "sprites": sprites}, indent=2) + "\n")


BROWN = (100, 60, 20, 255)
BRICK = (170, 90, 60, 255)
DARK = (60, 40, 30, 255)
FIRE = [(255, 140, 40, 255), (255, 190, 60, 255), (240, 100, 30, 255)]
GLOW = (255, 220, 120, 255)
CREAM = (255, 247, 230, 255)
SMOKE = (220, 220, 220, 200)
SKIN = (250, 215, 180, 255)
DOUGH = (245, 225, 185, 255)
BURNT = (150, 110, 70, 255)
WICKER = [(200, 150, 90, 255), (190, 135, 75, 255), (175, 120, 60, 255)]


def kitchen():
    names = [f"oven_{lv}_{state}" for lv in range(1, 5) for state in ("off", "on", "cmp")]
    names += ["fire_0", "fire_1", "fire_2", "smoke", "balloon", "storage_1", "storage_2", "storage_3", "storage_4"]
    names += ["baker", "dough", "dough_perfect", "dough_good", "dough_miss"]
    sheet = Sheet(80, 60, names)
    pic = sheet.picture
    for lv, width in zip(range(1, 5), (48, 64, 68, 72)):
        for state in ("off", "on", "cmp"):
            x = sheet.cell(f"oven_{lv}_{state}") + (80 - width) // 2
            pic.rect(x, 20, x + width, 60, BRICK)
            pic.rect(x + 6, 30, x + width - 6, 52, DARK if state == "off" else FIRE[0] if state == "on" else GLOW)
            pic.rect(x + width // 2 - 5, 4, x + width // 2 + 5, 20, BRICK)
    for i in range(3):
        x = sheet.cell(f"fire_{i}")
        pic.ellipse(x + 40, 40 - i * 2, 10 + i * 2, 14 + i, FIRE[i])
    pic.ellipse(sheet.cell("smoke") + 40, 30, 16, 12, SMOKE)
    pic.ellipse(sheet.cell("balloon") + 40, 30, 34, 22, CREAM)
    for lv in range(1, 5):
        x = sheet.cell(f"storage_{lv}")
        pic.rect(x + 10, 10, x + 70, 60, BROWN)
        for shelf in range(lv):
            pic.rect(x + 14, 16 + shelf * 11, x + 66, 22 + shelf * 11, CREAM)
    baker = sheet.cell("baker")
    pic.rect(baker + 30, 0, baker + 50, 12, CREAM)  # the hat
    pic.ellipse(baker + 40, 18, 9, 8, SKIN)
    pic.rect(baker + 26, 26, baker + 54, 60, CREAM)
    pic.rect(baker + 26, 40, baker + 54, 44, BROWN)
    for name, colour in (("dough", DOUGH), ("dough_perfect", GLOW), ("dough_good", DOUGH), ("dough_miss", BURNT)):
        pic.ellipse(sheet.cell(name) + 40, 44, 24, 12, colour)
    pic.ellipse(sheet.cell("dough_good") + 40, 40, 10, 5, CREAM)
    sheet.save(ASSETS / "Kitchen" / "kitchen")


def baskets():
    for level, width in zip(range(1, 4), (40, 52, 64)):
        pic = Picture(width, 28)
        pic.ellipse(width // 2, 14, width // 2 - 1, 13, WICKER[level - 1])
        pic.rect(4, 12, width - 4, 16, BROWN)
        folder = ASSETS / "interior_other" / f"basket_{level}"
        folder.mkdir(parents=True, exist_ok=True)
        (folder / "default.png").write_bytes(pic.png())
        (folder / "default.sheet.json").write_text(json.dumps({"pixelsPerUnit": PPU, "sprites": [
            {"name": "default", "x": 0, "y": 0, "width": width, "height": 28, "pivotX": 0.5, "pivotY": 0.5}]}, indent=2) + "\n")


def breads():
    rows = json.loads((ASSETS / "master" / "inBread.json").read_text())["inBread"]
    ids = [row["data"] for row in rows]
    sheet = Sheet(24, 24, ["bread_" + i for i in ids])
    for n, bread in enumerate(ids):
        hue = (n * 37) % 80
        sheet.picture.ellipse(sheet.cell("bread_" + bread) + 12, 12, 10, 8, (200 + hue % 55, 140 + hue, 60 + hue // 2, 255))
    sheet.save(ASSETS / "atlas" / "bread")


if __name__ == "__main__":
    kitchen()
    baskets()
    breads()
