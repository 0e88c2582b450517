#!/usr/bin/python3
"""Cuts the per-language font faces the game ships from Debian's Noto Sans CJK collection.

Each cut holds only ASCII and the characters the game's texts use (master-data sheets and the
strings in the game's code and in the window's sample pictures), so the glyph atlas stays small. Re-run it whenever texts change:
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


def collect_code_points():
    points = set(range(0x20, 0x7F))
    for sheet in sorted((ROOT / "assets").rglob("*.json")):
        points.update(ord(c) for c in json.dumps(json.loads(sheet.read_text("utf-8-sig")), ensure_ascii=False))
    literal = re.compile(r'"(?:[^"\\\n]|\\.)*"')
    sources = [p for folder in SOURCES for p in (ROOT / "src" / folder).rglob("*.cs")]
    for source in sorted(sources):
        for match in literal.findall(source.read_text("utf-8-sig")):
            points.update(ord(c) for c in match)
    points.update(ord(c) for c in "\u3000\u30fb\uff01\uff1f\uff08\uff09\uff1a\u300c\u300d\u3001\u3002")
    return sorted(p for p in points if p >= 0x20 and not 0xD800 <= p <= 0xDFFF)


def main():
    if not COLLECTION.exists():
        sys.exit(f"missing {COLLECTION}: apt-get install fonts-noto-cjk")
    points = collect_code_points()
    OUT.mkdir(parents=True, exist_ok=True)
    collection = TTCollection(str(COLLECTION))
    for code, index in FACES.items():
        font = collection.fonts[index]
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
        collection = TTCollection(str(COLLECTION))
    (OUT / "codepoints.txt").write_text("".join(chr(p) for p in points), "utf-8")


if __name__ == "__main__":
    main()
