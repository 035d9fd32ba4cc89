"""Adds to M PLUS 2 the symbols and full-width forms that Japanese game text needs and the font lacks.

The two fonts beside this file are the result. Run it again (it needs fontTools) after replacing them or adding a
shape; characters that a font already has are left alone.
"""

from math import cos, hypot, pi, sin
from pathlib import Path

from fontTools.pens.t2CharStringPen import T2CharStringPen
from fontTools.pens.transformPen import TransformPen
from fontTools.ttLib import TTFont

EM = 1000
MIDDLE = (500, 370)
FULL_WIDTH_OFFSET = 0xFEE0
ALIASES = {"～": "〜"}


def polygon(corners, radius, turn=90, centre=MIDDLE):
    """Radius may be a list, which the corners take in turn."""
    radii = radius if isinstance(radius, list) else [radius]
    angles = [turn * pi / 180 + 2 * pi * i / corners for i in range(corners)]
    return [
        (centre[0] + radii[i % len(radii)] * cos(a), centre[1] + radii[i % len(radii)] * sin(a))
        for i, a in enumerate(angles)
    ]


def disc(radius, centre=MIDDLE):
    return polygon(64, radius, centre=centre)


def star(radius):
    return polygon(10, [radius, radius * 0.46], centre=(500, 335))


def heart(size):
    angles = [-2 * pi * i / 64 for i in range(64)]
    height = lambda a: 13 * cos(a) - 5 * cos(2 * a) - 2 * cos(3 * a) - cos(4 * a)
    return [(500 + size * 16 * sin(a) ** 3, 370 + size * (height(a) + 2.5)) for a in angles]


def stroke(start, end, width):
    (x0, y0), (x1, y1) = start, end
    scale = width / 2 / hypot(x1 - x0, y1 - y0)
    dx, dy = (y1 - y0) * scale, (x0 - x1) * scale
    return [(x0 + dx, y0 + dy), (x1 + dx, y1 + dy), (x1 - dx, y1 - dy), (x0 - dx, y0 - dy)]


def hollow(outer, inner):
    return [outer, inner[::-1]]


def turned(contours, quarters):
    for _ in range(quarters):
        contours = [[(MIDDLE[0] - (y - MIDDLE[1]), MIDDLE[1] + (x - MIDDLE[0])) for x, y in c] for c in contours]
    return contours


def shapes(w):
    """Contours by character, anticlockwise where they fill, for strokes w wide."""
    half = w / 2
    arrow = [[(90, 370 - half), (580, 370 - half), (580, 140), (920, 370), (580, 600), (580, 370 + half), (90, 370 + half)]]
    bracket = [[(580, -70)] + [(930 - 190 * sin(pi * i / 16), -70 + 55 * i) for i in range(17)] + [(580, 810)]]
    triangle = hollow(polygon(3, 480, centre=(500, 260)), polygon(3, 480 - 2 * w, centre=(500, 260)))
    dots = [disc(75, centre) for centre in polygon(4, 290)]
    note = [disc(150, (370, 110)), stroke((520 - half, 110), (520 - half, 780), w), [(520, 780), (520, 580), (760, 400), (770, 570)]]
    loops = [c for x in (300, 700) for c in hollow(disc(200 + half, (x, 370)), disc(200 - half, (x, 370)))]
    return {
        "★": [star(470)],
        "☆": hollow(star(470), star(470 - 1.9 * w)),
        "●": [disc(400)],
        "○": hollow(disc(400), disc(400 - w)),
        "◎": hollow(disc(400), disc(400 - w)) + hollow(disc(220), disc(220 - w)),
        "◆": [polygon(4, 440)],
        "◇": hollow(polygon(4, 440), polygon(4, 440 - 1.4 * w)),
        "□": hollow(polygon(4, 520, 45), polygon(4, 520 - 1.4 * w, 45)),
        "△": triangle,
        "▽": turned(triangle, 2),
        "♥": [heart(26)],
        "♪": note,
        "∞": loops,
        "※": [stroke((180, 50), (820, 690), w), stroke((180, 690), (820, 50), w)] + dots,
        "【": bracket,
        "】": turned(bracket, 2),
        **{character: turned(arrow, quarters) for quarters, character in enumerate("→↑←↓")},
    }


def add_symbols(path, stroke_width):
    font = TTFont(path, recalcTimestamp=False, recalcBBoxes=False)
    known, glyphs, order = dict(font.getBestCmap()), font.getGlyphSet(), list(font.getGlyphOrder())
    top = font["CFF "].cff.topDictIndex[0]
    metrics = [font[tag].metrics for tag in ("hmtx", "vmtx") if tag in font]

    def name_glyph(code, name):
        for table in font["cmap"].tables:
            if table.format in (4, 12):
                table.cmap[code] = name

    def add_glyph(code, draw):
        if code in known or chr(code) in ALIASES:
            return
        pen = T2CharStringPen(EM - top.Private.nominalWidthX, glyphs)
        draw(pen)
        name, strings = f"added{code:04X}", top.CharStrings
        strings.charStrings[name] = len(strings.charStringsIndex)
        strings.charStringsIndex.append(pen.getCharString(top.Private, top.GlobalSubrs))
        order.append(name)
        for table in metrics:
            table[name] = (EM, 0)
        name_glyph(code, name)

    def draw_contours(pen, contours):
        for first, *rest in contours:
            pen.moveTo(first)
            for point in rest:
                pen.lineTo(point)
            pen.closePath()

    for character, contours in shapes(stroke_width).items():
        add_glyph(ord(character), lambda pen: draw_contours(pen, contours))
    for code in range(ord("!"), ord("~") + 1):
        narrow = glyphs[known[code]]
        add_glyph(code + FULL_WIDTH_OFFSET, lambda pen: narrow.draw(TransformPen(pen, (1, 0, 0, 1, (EM - narrow.width) / 2, 0))))
    for alias, character in ALIASES.items():
        name_glyph(ord(alias), known[ord(character)])

    top.charset = order
    font.setGlyphOrder(order)
    font["maxp"].numGlyphs = len(order)
    font.save(path)


for weight, stroke_width in (("Medium", 72), ("Bold", 96)):
    add_symbols(Path(__file__).with_name(f"Mplus2-{weight}.otf"), stroke_width)
