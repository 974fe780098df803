#!/usr/bin/python3
"""Builds the game's one bundled font: Latin, punctuation and common Simplified Chinese in a single .ttf.

Raylib reads neither .ttc collections nor fallback chains, so the Simplified Chinese face of Debian's
Noto Sans CJK (fonts-noto-cjk) is taken out of its collection, cut down to the characters the game can show,
and its cubic CFF outlines are turned into quadratic TrueType ones, which every TrueType reader draws.

Needs Debian's python3-fonttools (run with /usr/bin/python3). The output is byte-for-byte repeatable:
the same source collection and game texts give the same file.

    /usr/bin/python3 tools/font/make_font.py
"""
import argparse
import pathlib
import re

from fontTools import subset
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTCollection, newTable

REPO = pathlib.Path(__file__).resolve().parents[2]
SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
COPYRIGHT_FILE = "/usr/share/doc/fonts-noto-cjk/copyright"
OUT_DIR = REPO / "src/Desktop/Assets/Fonts"
FONT_NAME = "PawHouseSans-Bold.ttf"
FAMILY = "PawHouse Sans"
STYLE = "Bold"
# Cubic to quadratic tolerance in font units (1000 per em): invisible at game sizes, keeps the file small.
MAX_ERROR = 1.0
PUNCTUATION = "，。！？：；、“”‘’（）《》〈〉【】「」『』…—–·×÷°～￥№★☆♥♡♪✓"


def gb2312_rows(first, last):
    """Every character the GB2312 rows first..last (1-based) hold."""
    chars = []
    for row in range(first, last + 1):
        for cell in range(1, 95):
            try:
                chars.append(bytes([0xA0 + row, 0xA0 + cell]).decode("gb2312"))
            except UnicodeDecodeError:
                pass
    return chars


def game_text_chars(src):
    """Non-ASCII characters written anywhere in the game's code, so a text outside GB2312 still draws."""
    found = set()
    for path in sorted(src.rglob("*.cs")):
        found.update(ch for ch in path.read_text(encoding="utf-8") if ord(ch) > 126)
    return found


def wanted_code_points(src):
    chars = {chr(c) for c in range(32, 127)}
    chars.update(chr(c) for c in range(0xA0, 0x100))   # Latin-1: ° × ÷ é and friends
    chars.update(PUNCTUATION)
    chars.update(gb2312_rows(1, 1))    # full-width punctuation and symbols
    chars.update(gb2312_rows(3, 3))    # full-width digits and letters
    chars.update(gb2312_rows(16, 55))  # level 1 Hanzi (3755)
    chars.update(gb2312_rows(56, 87))  # level 2 Hanzi (3008)
    chars.update(game_text_chars(src))
    return {ord(ch) for ch in chars}


def sc_face(collection_path):
    collection = TTCollection(collection_path)
    for font in collection.fonts:
        if font["name"].getDebugName(1) == "Noto Sans CJK SC":
            return font
    raise SystemExit("No Simplified Chinese face in " + collection_path)


def cut_down(font, code_points):
    options = subset.Options()
    options.layout_features = ["kern", "palt"]
    options.drop_tables += ["VORG", "vhea", "vmtx", "BASE", "GSUB"]
    options.name_IDs = [0, 1, 2, 3, 4, 5, 6, 13, 14]
    options.notdef_outline = True
    options.glyph_names = False
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=code_points)
    subsetter.subset(font)


def to_truetype_outlines(font):
    """Redraws every CFF glyph as quadratic contours, reversed to TrueType's clockwise winding."""
    order = font.getGlyphOrder()
    glyph_set = font.getGlyphSet()
    glyphs = {}
    for name in order:
        pen = TTGlyphPen(glyph_set)
        glyph_set[name].draw(Cu2QuPen(pen, MAX_ERROR, reverse_direction=True))
        glyphs[name] = pen.glyph()
    font["loca"] = newTable("loca")
    glyf = font["glyf"] = newTable("glyf")
    glyf.glyphOrder = order
    glyf.glyphs = glyphs
    del font["CFF "]
    glyf.compile(font)
    hmtx = font["hmtx"]
    for name, glyph in glyphs.items():
        width, _ = hmtx[name]
        hmtx[name] = (width, glyph.xMin if hasattr(glyph, "xMin") else 0)
    maxp = font["maxp"] = newTable("maxp")
    maxp.tableVersion = 0x00010000
    for field in ("maxZones", "maxTwilightPoints", "maxStorage", "maxFunctionDefs", "maxInstructionDefs",
                  "maxStackElements", "maxSizeOfInstructions", "maxComponentElements"):
        setattr(maxp, field, 1 if field == "maxZones" else 0)
    post = font["post"]
    post.formatType = 3.0
    font.sfntVersion = "\x00\x01\x00\x00"


def rename(font):
    # A changed font may not keep the original's names; credit stays in the copyright record.
    full = f"{FAMILY} {STYLE}"
    ps = f"{FAMILY.replace(' ', '')}-{STYLE}"
    version = font["name"].getDebugName(5) or ""
    names = {1: FAMILY, 2: STYLE, 3: f"{ps};subset of Noto Sans CJK SC {version}", 4: full, 6: ps}
    table = font["name"]
    table.names = [r for r in table.names if r.nameID not in (1, 2, 3, 4, 6, 16, 17)]
    for name_id, text in names.items():
        table.setName(text, name_id, 3, 1, 0x409)


def licence_text(font):
    """The OFL as Debian ships it, under the font's own copyright line."""
    raw = pathlib.Path(COPYRIGHT_FILE).read_text(encoding="utf-8")
    block = re.search(r"^License: SIL-1\.1\n((?: .*\n)+)", raw, re.M).group(1)
    body = "\n".join("" if line.strip() == "." else line[1:] for line in block.splitlines())
    header = (f"{FAMILY} {STYLE} is a subset of Noto Sans CJK SC Bold, converted to TrueType outlines.\n"
              f"{font['name'].getDebugName(0)}\n\n")
    return header + body + "\n"


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--source", default=SOURCE)
    parser.add_argument("--out-dir", type=pathlib.Path, default=OUT_DIR)
    args = parser.parse_args()

    font = sc_face(args.source)
    code_points = wanted_code_points(REPO / "src")
    cut_down(font, code_points)
    to_truetype_outlines(font)
    rename(font)
    font.recalcTimestamp = False  # keep the source's date so the output repeats

    args.out_dir.mkdir(parents=True, exist_ok=True)
    out = args.out_dir / FONT_NAME
    font.save(out)
    (args.out_dir / "OFL.txt").write_text(licence_text(font), encoding="utf-8")
    covered = set(font.getBestCmap())
    missing = sorted(code_points - covered)
    print(f"{out}: {out.stat().st_size} bytes, {len(covered)} code points, {font['maxp'].numGlyphs} glyphs")
    if missing:
        print("not in the source font:", " ".join(f"U+{c:04X}" for c in missing))


if __name__ == "__main__":
    main()
