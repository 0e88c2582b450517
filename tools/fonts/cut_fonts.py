#!/usr/bin/python3
"""Cuts the per-language font faces the game ships from Debian's Noto Sans CJK collection.

Each cut holds ASCII, every character the game's texts use (master-data sheets and the strings in the
game's code and in the window's sample pictures), and its language's national character set, so text the
game did not ship (a typed name, a server message) draws too. Re-run it whenever texts change:
    apt-get install fonts-noto-cjk python3-fonttools
    /usr/bin/python3 tools/fonts/cut_fonts.py
"""
import json
import pathlib
import re
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection

ROOT = pathlib.Path(__file__).resolve().parents[2]
COLLECTION = pathlib.Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc")
OUT = ROOT / "assets" / "fonts"
# Face index in the collection for each cut; Latin and Cyrillic come with every face.
FACES = {"jp": 0, "ko": 1, "zh_cn": 2, "zh_tw": 3}
# Code whose string literals are shown: the game's, and the window's test card and bench scene.
SOURCES = ["Game", "Engine.Window"]
# Each face's national set, as (codec, lead bytes, trail bytes) of its two-byte codes:
#   jp: JIS X 0208 symbols, kana and level 1 kanji (rows 1-8 and 16-47);
#   ko: KS X 1001 symbols, jamo and the 2,350 Hangul syllables (rows 1-12 and 16-40);
#   zh_cn: all of GB 2312 (its 6,763 hanzi and symbols);
#   zh_tw: Big5 symbols and its 5,401 common characters (0xA140-0xC67E).
NATIONAL_SETS = {
    "jp": [("euc_jp", list(range(0xA1, 0xA9)) + list(range(0xB0, 0xD0)), range(0xA1, 0xFF))],
    "ko": [("euc_kr", list(range(0xA1, 0xAD)) + list(range(0xB0, 0xC9)), range(0xA1, 0xFF))],
    "zh_cn": [("gb2312", range(0xA1, 0xF8), range(0xA1, 0xFF))],
    "zh_tw": [("big5", range(0xA1, 0xC6), list(range(0x40, 0x7F)) + list(range(0xA1, 0xFF))),
              ("big5", [0xC6], range(0x40, 0x7F))],
}


def collect_text_points():
    points = set(range(0x20, 0x7F))
    for sheet in sorted((ROOT / "assets").rglob("*.json")):
        points.update(ord(c) for c in json.dumps(json.loads(sheet.read_text("utf-8-sig")), ensure_ascii=False))
    literal = re.compile(r'"(?:[^"\\\n]|\\.)*"')
    sources = [p for folder in SOURCES for p in (ROOT / "src" / folder).rglob("*.cs")]
    for source in sorted(sources):
        for match in literal.findall(source.read_text("utf-8-sig")):
            points.update(ord(c) for c in match)
    points.update(ord(c) for c in "\u3000\u30fb\uff01\uff1f\uff08\uff09\uff1a\u300c\u300d\u3001\u3002")
    return points


def national_points(face):
    points = set()
    for codec, leads, trails in NATIONAL_SETS[face]:
        for lead in leads:
            for trail in trails:
                try:
                    text = bytes([lead, trail]).decode(codec)
                except UnicodeDecodeError:
                    continue
                if len(text) == 1:
                    points.add(ord(text))
    return points


def shown(points):
    return sorted(p for p in points if p >= 0x20 and not 0xD800 <= p <= 0xDFFF and not 0xE000 <= p <= 0xF8FF)


def main():
    if not COLLECTION.exists():
        sys.exit(f"missing {COLLECTION}: apt-get install fonts-noto-cjk")
    texts = collect_text_points()
    OUT.mkdir(parents=True, exist_ok=True)
    for code, index in FACES.items():
        points = shown(texts | national_points(code))
        font = TTCollection(str(COLLECTION)).fonts[index]
        options = subset.Options()
        options.layout_features = []
        options.name_IDs = ["*"]
        options.notdef_outline = True
        options.hinting = False
        subsetter = subset.Subsetter(options)
        subsetter.populate(unicodes=points)
        subsetter.subset(font)
        target = OUT / f"NotoSansCJK-{code}.otf"
        font.save(str(target))
        print(f"{target.name}: {len(font.getBestCmap())} characters, {target.stat().st_size} bytes")
    stale = OUT / "codepoints.txt"
    if stale.exists():
        stale.unlink()


if __name__ == "__main__":
    main()
