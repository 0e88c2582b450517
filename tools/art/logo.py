"""The title's name in each language as lettering: the shipped font's outlines, thickened by a round stroke so
the face reads bold and rounded, filled with a warm gradient over a white rim, a dark outline and a soft shadow.
The letters become paths here, so the sheet draws the same on any machine, whatever fonts it has."""
import json
from pathlib import Path

from fontTools.pens.svgPathPen import SVGPathPen
from fontTools.ttLib import TTFont

from drawn import LINE

GAP = 0.06  # space between two lines, in em


class Face:
    def __init__(self, path):
        self.font = TTFont(path)
        self.glyphs = self.font.getGlyphSet()
        self.cmap = self.font.getBestCmap()
        self.em = self.font["head"].unitsPerEm
        # The typographic box centres CJK and Latin names alike (the line box sits low for kana and hanzi).
        os2 = self.font["OS/2"]
        self.ascent, self.descent = os2.sTypoAscender, -os2.sTypoDescender

    def advance(self, char):
        name = self.cmap.get(ord(char))
        if name is None:
            raise SystemExit(f"logo: the shipped font has no glyph for {char!r} (U+{ord(char):04X}); re-cut the fonts")
        return self.font["hmtx"][name][0]

    def width(self, text):
        return sum(self.advance(c) for c in text)

    def path(self, text, x, baseline, scale):
        """The outlines of text from (x, baseline) in sheet pixels, scale pixels a font unit."""
        out = []
        for char in text:
            pen = SVGPathPen(self.glyphs)
            self.glyphs[self.cmap[ord(char)]].draw(pen)
            commands = pen.getCommands()
            if commands:
                out.append(f'<path transform="translate({x:.2f} {baseline:.2f}) scale({scale:.5f} {-scale:.5f})" d="{commands}"/>')
            x += self.advance(char) * scale
        return "".join(out)


def lines(face, text, w, h, stroke):
    """One line if it fits at a readable size, else two broken at the space nearest the middle (a name with no
    space, such as the Japanese one, stays on one line and shrinks instead)."""
    def size_for(parts):
        widest = max(face.width(p) for p in parts)
        height = len(parts) * (face.ascent + face.descent) + (len(parts) - 1) * GAP * face.em
        return min((w * 0.92 - 2 * stroke) / widest, (h - 2 * stroke) / height)

    best = [text]
    spaces = [i for i, c in enumerate(text) if c == " "]
    if spaces:
        middle = min(spaces, key=lambda i: abs(i - len(text) / 2))
        split = [text[:middle], text[middle + 1:]]
        if size_for(split) > size_for(best) * 1.25:
            best = split
    return best, size_for(best)


def lettering(sheet, face, text, w, h):
    """The name centred in a w by h cell."""
    stroke = h * 0.09
    parts, scale = lines(face, text, w, h, stroke)
    line_h = (face.ascent + face.descent) * scale
    total = len(parts) * line_h + (len(parts) - 1) * GAP * face.em * scale
    top = (h - total) / 2
    glyphs = ""
    for k, part in enumerate(parts):
        baseline = top + k * (line_h + GAP * face.em * scale) + face.ascent * scale
        glyphs += face.path(part, (w - face.width(part) * scale) / 2, baseline, scale)
    fill = sheet.linear([(0, "#FFD27A"), (0.55, "#F59E38"), (1, "#CC701E")])
    layer = lambda paint, width: (f'<g fill="{paint}" stroke="{paint}" stroke-width="{width:.1f}" stroke-linejoin="round" '
                                  f'stroke-linecap="round">{glyphs}</g>')
    # Each stroke is in the glyphs' own units, so widths are divided by the scale.
    outline, rim, body = stroke / scale, stroke * 0.55 / scale, stroke * 0.18 / scale
    return (f'<g filter="{sheet.shadow(h * 0.03, h * 0.025, 0.35)}">{layer(LINE, outline)}</g>'
            + layer("#FFFFFF", rim) + layer(fill, body))


def write(art, assets, ppu):
    """UI/logo_<code> for every language: the game's name in that language, as the title's plate shows it."""
    mapping = art.map["logo"]
    rows = json.loads((assets / "master" / "inLocalize.json").read_text("utf-8-sig"))["inLocalize"]
    names = next(row for row in rows if row["data"] == mapping["key"])
    w, h = mapping["size"]
    for code, face_name in mapping["faces"].items():
        face = Face(Path(assets) / "fonts" / f"NotoSansCJK-{face_name}.otf")
        sheet = art.sheet(ppu)
        sheet.add("logo_" + code, w, h, lettering(sheet, face, names[code], w, h))
        sheet.save(assets / "UI" / f"logo_{code}.png")
