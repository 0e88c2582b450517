"""Sheets of named pictures composed as one SVG and rasterised by rsvg-convert.

A cell is an SVG fragment drawn in its own box (0,0)-(w,h) in pixels; pictures of the art set are inlined
into it, so one call of rsvg-convert draws a whole sheet. The PNG keeps only the chunks that hold pixels,
so the same input gives the same bytes.
"""
import json
import re
import struct
import subprocess
import sys
import tempfile
from pathlib import Path

PAD = 2  # transparent pixels between cells, so filtering never bleeds a neighbour in


class PictureSet:
    """The SVG pictures of the art set by file name (without .svg); a missing one is reported once."""

    def __init__(self, folder):
        self.folder = Path(folder)
        self.cache = {}
        self.missing = set()

    def get(self, name):
        if name in self.cache:
            return self.cache[name]
        path = self.folder / (name + ".svg")
        found = None
        if path.is_file():
            match = re.match(r"\s*<svg([^>]*)>(.*)</svg>\s*$", path.read_text(encoding="utf-8"), re.S)
            if match:
                box = re.search(r'viewBox="([^"]+)"', match.group(1))
                found = (box.group(1) if box else "0 0 32 32", match.group(2))
        if found is None and name not in self.missing:
            self.missing.add(name)
            print(f"warning: picture \"{name}\" is not in the art set ({path}); drawn as a labelled shape", file=sys.stderr)
        self.cache[name] = found
        return found


class Sheet:
    """Named cells packed in rows into one PNG, with the sheet file the game cuts it by."""

    def __init__(self, pictures, pixels_per_unit, max_width=2048):
        self.pictures = pictures
        self.ppu = pixels_per_unit
        self.max_width = max_width
        self.cells = []
        self.defs = []
        self.def_ids = {}

    # --- definitions shared by the cells -----------------------------------------------------------

    def define(self, key, make):
        """An id for a gradient or filter made once per sheet; make(id) returns its element."""
        if key not in self.def_ids:
            ident = f"d{len(self.def_ids)}"
            self.def_ids[key] = ident
            self.defs.append(make(ident))
        return self.def_ids[key]

    def linear(self, stops, x1=0, y1=0, x2=0, y2=1):
        def make(ident):
            inner = "".join(f'<stop offset="{o}" stop-color="{c}"/>' for o, c in stops)
            return f'<linearGradient id="{ident}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">{inner}</linearGradient>'
        return f"url(#{self.define(('lin', tuple(stops), x1, y1, x2, y2), make)})"

    def radial(self, stops, cx=0.5, cy=0.5, r=0.5):
        def make(ident):
            inner = "".join(f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for o, c, a in stops)
            return f'<radialGradient id="{ident}" cx="{cx}" cy="{cy}" r="{r}">{inner}</radialGradient>'
        return f"url(#{self.define(('rad', tuple(stops), cx, cy, r), make)})"

    def shadow(self, dy, blur, opacity=0.28, colour="#3C200A"):
        def make(ident):
            return (f'<filter id="{ident}" x="-30%" y="-30%" width="160%" height="170%">'
                    f'<feGaussianBlur in="SourceAlpha" stdDeviation="{blur}"/><feOffset dy="{dy}" result="b"/>'
                    f'<feFlood flood-color="{colour}" flood-opacity="{opacity}"/><feComposite in2="b" operator="in"/>'
                    f'<feMerge><feMergeNode/><feMergeNode in="SourceGraphic"/></feMerge></filter>')
        return f"url(#{self.define(('shadow', dy, blur, opacity, colour), make)})"

    def tint(self, colour, amount=1.0):
        """Recolours a picture towards its brightness times the colour: a bread of another dough."""
        r, g, b = (int(colour[i:i + 2], 16) / 255 * 1.35 for i in (1, 3, 5))

        def make(ident):
            rows = []
            for k, c in enumerate((r, g, b)):
                row = [c * 0.299 * amount, c * 0.587 * amount, c * 0.114 * amount, 0, 0]
                row[k] += 1 - amount
                rows.append(row)
            rows.append([0, 0, 0, 1, 0])
            values = " ".join(f"{v:.4f}" for row in rows for v in row)
            return (f'<filter id="{ident}" color-interpolation-filters="sRGB">'
                    f'<feColorMatrix type="matrix" values="{values}"/></filter>')
        return f"url(#{self.define(('tint', colour, amount), make)})"

    def hue(self, degrees):
        def make(ident):
            return (f'<filter id="{ident}" color-interpolation-filters="sRGB">'
                    f'<feColorMatrix type="hueRotate" values="{degrees}"/></filter>')
        return f"url(#{self.define(('hue', degrees), make)})"

    # --- pictures ----------------------------------------------------------------------------------

    def picture(self, name, cx, cy, size, rotate=0, flip=False, scale=(1, 1), filter=None, label=None):
        """A picture of the set centred on (cx, cy), size pixels across; a missing one is a labelled shape."""
        found = self.pictures.get(name)
        sx, sy = scale[0] * (-1 if flip else 1), scale[1]
        open_g = f'<g transform="translate({cx:.2f} {cy:.2f}) rotate({rotate}) scale({sx} {sy})"'
        if filter:
            open_g += f' filter="{filter}"'
        open_g += ">"
        h = size / 2
        if found is None:
            text = (label or name)[:10]
            return (open_g + f'<rect x="{-h:.1f}" y="{-h * 0.7:.1f}" width="{size:.1f}" height="{size * 0.7:.1f}" '
                    f'rx="{size * 0.12:.1f}" fill="#E8D2AE" stroke="#5C381C" stroke-width="{max(1, size / 40):.1f}"/>'
                    f'<text x="0" y="{size * 0.06:.1f}" font-family="sans-serif" font-weight="bold" '
                    f'font-size="{size / max(4, len(text)) * 1.5:.1f}" text-anchor="middle" fill="#4A2C14">{escape(text)}</text></g>')
        box, inner = found
        return (open_g + f'<svg x="{-h:.2f}" y="{-h:.2f}" width="{size:.2f}" height="{size:.2f}" viewBox="{box}" '
                f'fill="none" overflow="visible">{inner}</svg></g>')

    # --- cells -------------------------------------------------------------------------------------

    def add(self, name, width, height, svg, pivot=(0.5, 0.5), border=None):
        self.cells.append({"name": name, "w": int(width), "h": int(height), "svg": svg, "pivot": pivot, "border": border})

    def layout(self):
        x = y = row_h = 0
        width = 0
        for cell in self.cells:
            if x > 0 and x + cell["w"] + PAD > self.max_width:
                x, y, row_h = 0, y + row_h + PAD, 0
            cell["x"], cell["y"] = x, y
            x += cell["w"] + PAD
            row_h = max(row_h, cell["h"])
            width = max(width, x - PAD)
        return width, y + row_h

    def save(self, png_path, sheet_file=True):
        """Writes the PNG and, unless told not to, its .sheet.json beside it."""
        width, height = self.layout()
        body = "".join(f'<svg x="{c["x"]}" y="{c["y"]}" width="{c["w"]}" height="{c["h"]}" '
                       f'viewBox="0 0 {c["w"]} {c["h"]}" overflow="hidden">{c["svg"]}</svg>' for c in self.cells)
        svg = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" '
               f'viewBox="0 0 {width} {height}"><defs>{"".join(self.defs)}</defs>{body}</svg>')
        png_path = Path(png_path)
        png_path.parent.mkdir(parents=True, exist_ok=True)
        png_path.write_bytes(rasterise(svg))
        if sheet_file:
            sprites = []
            for c in self.cells:
                entry = {"name": c["name"], "x": c["x"], "y": c["y"], "width": c["w"], "height": c["h"],
                         "pivotX": c["pivot"][0], "pivotY": c["pivot"][1]}
                if c["border"]:
                    left, top, right, bottom = c["border"]
                    entry["border"] = {"left": left, "top": top, "right": right, "bottom": bottom}
                sprites.append(entry)
            text = json.dumps({"pixelsPerUnit": self.ppu, "sprites": sprites}, indent=2) + "\n"
            png_path.with_name(png_path.stem + ".sheet.json").write_text(text)
        print(f"{png_path}: {width}x{height}, {len(self.cells)} pictures")


def escape(text):
    return text.replace("&", "&amp;").replace("<", "&lt;").replace(">", "&gt;")


def rasterise(svg):
    with tempfile.TemporaryDirectory() as work:
        source = Path(work) / "sheet.svg"
        source.write_text(svg, encoding="utf-8")
        png = subprocess.run(["rsvg-convert", str(source)], check=True, capture_output=True).stdout
    return tidy_png(png)


def tidy_png(data):
    """Only the chunks that make the pixels: no background hint, time or text, so reruns match byte for byte."""
    keep = {b"IHDR", b"PLTE", b"tRNS", b"IDAT", b"IEND"}
    out, i = [data[:8]], 8
    while i < len(data):
        length, = struct.unpack(">I", data[i:i + 4])
        if data[i + 4:i + 8] in keep:
            out.append(data[i:i + 12 + length])
        i += 12 + length
    return b"".join(out)
