/*
 * Turns a pictogram or a die face into an ordered list of layers, which PaintLayers draws from
 * first to last, so a later shape covers an earlier one. Coordinates assume a square of 64 that
 * the callers scale to the asked size. The kind of layer decides the finish: Body and Rod get the
 * dark outline and shading, while Spot, Line and Glyph are flat. IsGlyph reads the same list, so
 * adding one Body or Rod to a white pictogram makes it count as coloured and no longer as one to
 * tint. Paths fill by the even-odd rule, so overlapping subpaths within one string cut holes. A
 * pictogram without a case throws.
 */
using static Wardlight.Game.Ui.Palette;

namespace Wardlight.Game.Ui;

public static partial class Pictograms
{
    // The pips of each face on a die's 3 by 3 grid, counted from the top left; the one of face 1 is red, as on a real die.
    private static readonly int[][] Pips =
    [
        [4],
        [2, 6],
        [2, 4, 6],
        [0, 2, 6, 8],
        [0, 2, 4, 6, 8],
        [0, 2, 3, 5, 6, 8],
    ];

    /// <summary>
    /// The body comes first because layers are painted in order and it would otherwise hide the
    /// pips, which are flat marks without an outline. The clamp keeps the table index within 0 to
    /// 5, so a face of 9 draws the six pips of face 6 instead of failing; SpriteOfDie still caches
    /// it under 9. A pip's remainder by 3 is its column and its quotient its row, 12 units apart
    /// from 20, which centres the grid on 32. Pip 5 has column 2 and row 1, so it lands at (44,
    /// 32), the right end of the middle row.
    /// </summary>
    private static Layer[] DieFace(int face) =>
        [
            Body(Parchment, Box(8, 8, 48, 48, 10)),
            .. Pips[Math.Clamp(face, 1, 6) - 1]
                .Select(pip =>
                    face == 1
                        ? Spot(Ember, Disc(32, 32, 7))
                        : Spot(Twilight, Disc(20 + 12 * (pip % 3), 20 + 12 * (pip / 3), 4))
                ),
        ];

    /// <summary>Back to front, as SVG path data on a square of 64.</summary>
    private static Layer[] LayersOf(Pictogram pictogram) =>
        pictogram switch
        {
            Pictogram.Close => [Glyph("M16 16L48 48M48 16L16 48", 9)],
            Pictogram.Back => [Glyph("M29 14L11 32 29 50M13 32H53", 9)],
            Pictogram.Left => [Glyph("M41 12L21 32 41 52", 10)],
            Pictogram.Right => [Glyph("M23 12L43 32 23 52", 10)],
            Pictogram.Up => [Glyph("M12 41L32 21 52 41", 10)],
            Pictogram.Down => [Glyph("M12 23L32 43 52 23", 10)],
            Pictogram.Plus => [Glyph("M32 12V52M12 32H52", 10)],
            Pictogram.Minus => [Glyph("M12 32H52", 10)],
            Pictogram.Check => [Glyph("M11 34L26 49 53 17", 10)],
            Pictogram.Help => [Glyph("M19 21c0-17 27-17 27-1 0 11-14 9-14 20", 9), Glyph(Disc(32, 55, 5.5f))],
            Pictogram.Info => [Glyph("M25 27h8V53M23 54H43", 9), Glyph(Disc(32, 10, 6))],
            Pictogram.Menu => [Glyph("M11 15H53M11 32H53M11 49H53", 8)],
            Pictogram.Filter => [Glyph("M8 10H56q3 1 1 4L39 35V51L25 59V35L7 14q-2-3 1-4z")],
            Pictogram.Sort => [Glyph("M20 53V12M9 23L20 11 31 23M44 11V52M33 41L44 53 55 41", 7)],
            Pictogram.Search => [Glyph(Disc(27, 27, 17), 7), Glyph("M42 42L54 54", 10)],
            Pictogram.Refresh => [Glyph("M51 40A20 20 0 1 1 46 18", 8), Glyph("M57 6V29H34z")],
            Pictogram.Swap => [Glyph("M11 20H52M41 9L53 20 41 31M53 44H12M23 33L11 44 23 55", 7)],
            Pictogram.Edit => [Glyph("M7 57l4-16L36 16 48 28 23 53zM40 12l5-5q2-2 4 0l8 8q2 2 0 4l-5 5z")],
            Pictogram.Copy => [Glyph(Box(22, 20, 34, 39, 5)), Glyph("M11 44V12q0-4 4-4H40", 6)],
            Pictogram.Trash => [Glyph("M14 22H50L47 55q0 4-5 4H22q-5 0-5-4z"), Glyph("M11 14H53M26 8H38", 6)],
            Pictogram.Play => [Glyph("M17 11q0-5 5-2L55 29q4 3 0 6L22 55q-5 3-5-2z")],
            Pictogram.Pause => [Glyph(Box(13, 9, 14, 46, 4)), Glyph(Box(37, 9, 14, 46, 4))],
            Pictogram.Speed => [Glyph("M6 14q0-3 3-1L32 30V14q0-3 3-1L59 30q2 2 0 4L35 51q-3 2-3-1V34L9 51q-3 2-3-1z")],
            Pictogram.Skip => [Glyph("M9 13q0-4 4-2L42 30q2 2 0 4L13 53q-4 2-4-2z"), Glyph(Box(45, 10, 10, 44, 3))],
            Pictogram.Sound => [Glyph("M6 23H17L33 9V55L17 41H6z"), Glyph("M41 23q7 9 0 18M49 14q14 18 0 36", 5)],
            Pictogram.Eye => [Glyph("M5 32Q32 0 59 32 32 64 5 32z", 5), Glyph(Disc(32, 32, 9))],
            Pictogram.Diamond => [Glyph("M32 2Q38 26 62 32 38 38 32 62 26 38 2 32 26 26 32 2z")],
            Pictogram.Home =>
            [
                Body(Wood, "M42 9h8V26h-8z"),
                Body(Parchment, "M13 30L32 14 51 30V57H13z"),
                Body(Ember, "M4 32L32 6 60 32 54 37 32 18 10 37z"),
                Body(Gold, "M25 57V43a7 7 0 0 1 14 0V57z"),
            ],
            Pictogram.Quest =>
            [
                Body(Parchment, "M6 14L23 9 41 15 58 10V50L41 55 23 49 6 54z"),
                Spot(Shadow, "M23 9L41 15V55L23 49z"),
                Line(Teal, 3, "M13 44q4-12 13-8t13-4"),
                Line(Ember, 4, "M43 21l9 9M52 21l-9 9"),
            ],
            Pictogram.Unit =>
            [
                Body(Ember, "M30 18Q26 2 44 5q9 2 10 12-10-7-18 3z"),
                Body(Steel, "M12 36a20 21 0 0 1 40 0V52L38 58H26L12 52z"),
                Spot(Twilight, "M18 34H46V41L36 44V58H28V44L18 41z"),
                Body(Gold, "M29 15h6V33L32 37 29 33z"),
            ],
            Pictogram.Deck =>
            [
                Body(Teal, "M5 18L28 10 40 47 17 55z"),
                Body(Parchment, "M29 9L59 16 50 58 20 51z"),
                Spot(Amber, StarOf(5, 11, 5, 40, 33)),
            ],
            Pictogram.Gacha =>
            [
                Body(Violet, Disc(32, 28, 23)),
                Body(Gold, "M18 47Q32 54 46 47L52 59H12z"),
                Spot(Shine, StarOf(4, 14, 4, 30, 27)),
                Spot(Shine, StarOf(4, 6, 2, 44, 19)),
            ],
            Pictogram.Shop =>
            [
                Body(Wood, "M11 26H53V57H11z"),
                Spot(Twilight, "M16 30H48V45H16z"),
                Body(Parchment, "M11 8H53L59 26q-5 10-11 0-5 10-11 0-5 10-10 0-6 10-11 0-6 10-11 0z"),
                Spot(Ember, "M11 8h8L16 26q-6 10-11 0zM28 8h8l1 18q-5 10-10 0zM45 8h8l6 18q-5 10-11 0z"),
                Spot(Gold, Disc(32, 41, 4)),
            ],
            Pictogram.Story =>
            [
                Body(Teal, "M4 17H60V55H4z"),
                Body(Parchment, "M32 16Q20 7 8 11V48Q22 45 32 52z"),
                Body(Parchment, "M32 16Q44 7 56 11V48Q42 45 32 52z"),
                Line(Brass, 2.5f, "M14 21q6-1 12 3M14 30q6-1 12 3M14 39q6-1 12 3M50 21q-6-1-12 3M50 30q-6-1-12 3"),
            ],
            Pictogram.Event =>
            [
                Rod(Wood, 4, "M13 9V58"),
                Body(Ember, "M15 11q10-5 20 0t23 0L50 24 58 37q-13 5-23 0T15 37z"),
                Spot(Gold, StarOf(5, 8, 4, 32, 24)),
                Body(Gold, Disc(13, 8, 4)),
            ],
            Pictogram.Mission =>
            [
                Body(Wood, Box(11, 9, 42, 50, 5)),
                Body(Parchment, "M16 15H48V54H16z"),
                Body(Steel, Box(23, 5, 18, 11, 3)),
                Line(Leaf, 5, "M22 35l8 8 13-16"),
            ],
            Pictogram.Friends =>
            [
                Body(Teal, "M30 52q0-20 15-20t15 20z"),
                Body(Peach, Disc(45, 21, 9)),
                Body(Amber, "M4 57q0-22 20-22t20 22z"),
                Body(Peach, Disc(24, 21, 12)),
            ],
            Pictogram.Profile =>
            [
                Body(Teal, "M9 58q0-23 23-23t23 23z"),
                Body(Peach, Disc(32, 22, 14)),
                Body(Wood, "M17 24Q15 6 32 6T47 24Q38 21 34 14 28 22 17 24z"),
            ],
            Pictogram.Present =>
            [
                Body(Ember, "M11 30H53V58H11z"),
                Body(Gold, "M32 21Q10 20 16 8q8-6 16 13Q40 2 48 8q6 12-16 13z"),
                Body(Ember, Box(7, 20, 50, 12, 2)),
                Body(Gold, "M27 20H37V58H27z"),
            ],
            Pictogram.Mail =>
            [
                Body(Parchment, Box(6, 14, 52, 38, 4)),
                Line(Brass, 2.5f, "M9 17L32 37 55 17M9 49L24 32M55 49L40 32"),
                Body(Ember, Disc(32, 36, 6)),
            ],
            Pictogram.News =>
            [
                Body(Amber, Disc(32, 52, 6)),
                Body(Gold, Disc(32, 9, 4)),
                Body(Gold, "M8 50q8-7 8-22a16 17 0 0 1 32 0q0 15 8 22z"),
                Line(Shine, 3, "M23 30q0-9 6-12"),
            ],
            Pictogram.Bag =>
            [
                Body(Wood, "M23 21L17 7q8 4 15 0 7 4 15 0L41 21Q58 32 56 47 55 58 32 58T8 47Q6 32 23 21z"),
                Rod(Gold, 4, "M22 22H42"),
                Spot(Gold, StarOf(4, 10, 4, 32, 41)),
            ],
            Pictogram.Gear => [Body(Steel, Cog), Body(Twilight, Disc(32, 32, 9))],
            Pictogram.Trophy =>
            [
                Rod(Amber, 4, "M18 14H8q0 17 14 18M46 14H56q0 17-14 18"),
                Body(Gold, "M17 7H47V22q0 14-11 17v9H28V39Q17 36 17 22z"),
                Body(Wood, Box(18, 48, 28, 10, 2)),
                Spot(Shine, StarOf(5, 8, 4, 32, 22)),
            ],
            Pictogram.Crown =>
            [
                Body(Gold, "M11 48L5 18 20 30 32 10 44 30 59 18 53 48z"),
                Body(Amber, Box(10, 46, 44, 9, 3)),
                Spot(Ember, Disc(32, 36, 5)),
            ],
            Pictogram.Chat =>
            [
                Body(Parchment, "M16 10H48q10 0 10 10V36q0 10-10 10H30L16 57V46Q6 46 6 36V20q0-10 10-10z"),
                Spot(Teal, Disc(20, 28, 4)),
                Spot(Teal, Disc(32, 28, 4)),
                Spot(Teal, Disc(44, 28, 4)),
            ],
            Pictogram.Calendar =>
            [
                Body(Parchment, Box(8, 11, 48, 46, 5)),
                Body(Ember, "M8 25V16q0-5 5-5H51q5 0 5 5v9z"),
                Rod(Steel, 3, "M20 7v8M44 7v8"),
                Spot(Amber, StarOf(5, 12, 5, 32, 42)),
            ],
            Pictogram.Dice =>
            [
                Body(Parchment, Box(8, 8, 48, 48, 10)),
                Spot(Ember, Disc(32, 32, 5)),
                Spot(Twilight, Disc(20, 20, 4)),
                Spot(Twilight, Disc(20, 44, 4)),
                Spot(Twilight, Disc(44, 20, 4)),
                Spot(Twilight, Disc(44, 44, 4)),
            ],
            Pictogram.Hammer =>
            [
                Rod(Wood, 7, "M12 54L38 26"),
                Body(Steel, "M22 17L34 5 59 30 47 42z"),
                Line(Shine, 2.5f, "M34 11L52 29"),
            ],
            Pictogram.Lantern =>
            [
                Rod(Brass, 3, Disc(32, 9, 5)),
                Body(Gold, "M20 51L16 23H48L44 51z"),
                Spot(Shine, "M32 28q9 10 7 15a7 7 0 0 1-14 0q-2-5 7-15z"),
                Body(Wood, "M11 25Q26 20 32 11 38 20 53 25z"),
                Body(Wood, Box(17, 50, 30, 8, 3)),
            ],
            Pictogram.Movie =>
            [
                Rod(Steel, 4, "M32 48V57M22 57H42"),
                Body(Twilight, Box(5, 10, 54, 38, 6)),
                Body(Gold, "M26 20q0-4 4-2L43 27q3 2 0 4L30 40q-4 2-4-2z"),
            ],
            Pictogram.Gold =>
            [
                Body(Amber, Disc(32, 32, 26)),
                Body(Gold, Disc(32, 32, 19)),
                Spot(Amber, StarOf(4, 13, 5, 32, 32)),
                Line(Shine, 3, "M12 25q3-9 12-13"),
            ],
            Pictogram.Stone =>
            [
                Body(Sky, "M18 10H46L59 26 32 58 5 26z"),
                Spot(Glint, "M18 10L23 26H5zM46 10L41 26 32 10zM23 26H41L32 58z"),
                Spot(Shadow, "M41 26H59L32 58z"),
                Spot(Shine, "M32 10L41 26H23z"),
            ],
            Pictogram.Stamina => [Body(Leaf, "M38 4L11 37H28L23 60 53 25H35z"), Line(Shine, 2.5f, "M30 19L19 33")],
            Pictogram.Ticket =>
            [
                Body(Rose, "M5 16H59V26a6 6 0 0 0 0 12V48H5V38a6 6 0 0 0 0-12z"),
                Spot(Shine, StarOf(5, 11, 5, 27, 33)),
                Line(Shine, 2, "M45 20v3M45 27v3M45 34v3M45 41v3"),
            ],
            Pictogram.Medal =>
            [
                Body(Teal, "M14 5H28L38 27 26 31z"),
                Body(Ember, "M50 5H36L26 27 38 31z"),
                Body(Gold, Disc(32, 41, 17)),
                Spot(Amber, StarOf(5, 11, 5, 32, 42)),
            ],
            Pictogram.Key =>
            [
                Rod(Gold, 6, "M29 35L53 11M50 15l7 7M41 24l6 6"),
                Body(Gold, Disc(20, 44, 14)),
                Body(Twilight, Disc(19, 45, 5)),
            ],
            Pictogram.Chest =>
            [
                Body(Wood, "M7 55V26q0-15 14-15H43q14 0 14 15V55z"),
                Body(Gold, "M14 13l7-2V55H14zM50 13l-7-2V55h7z"),
                Line(Outline, 2.5f, "M7 31H57"),
                Body(Gold, Box(27, 26, 10, 14, 3)),
            ],
            Pictogram.Potion =>
            [
                Body(Steel, "M25 12H39V24a18 18 0 1 1-14 0z"),
                Spot(Rose, "M17 38q8-4 15 0t15 0a15 15 0 1 1-30 0z"),
                Body(Wood, Box(23, 5, 18, 9, 3)),
                Spot(Shine, Disc(26, 45, 3)),
            ],
            Pictogram.Exp =>
            [
                Body(Leaf, "M32 5L56 31H42V40H22V31H8z"),
                Body(Leaf, Box(22, 44, 20, 5, 1)),
                Body(Leaf, Box(22, 53, 20, 5, 1)),
            ],
            Pictogram.Heart =>
            [
                Body(Rose, "M32 57C-8 32 6 2 25 11q5 3 7 8 2-5 7-8C58 2 72 32 32 57z"),
                Line(Shine, 3.5f, "M13 26q0-8 7-9"),
            ],
            Pictogram.Star => [Body(Gold, StarOf(5, 28, 14, 32, 34)), Spot(Glint, "M32 10V34L9 26 24 23z")],
            Pictogram.StarOff => [Body(Slate, StarOf(5, 28, 14, 32, 34))],
            Pictogram.Clock =>
            [
                Body(Brass, Disc(32, 32, 26)),
                Body(Parchment, Disc(32, 32, 20)),
                Line(Outline, 4, "M32 19V33L41 39"),
            ],
            Pictogram.Lock =>
            [
                Rod(Steel, 6, "M20 30V20a12 12 0 0 1 24 0V30"),
                Body(Gold, Box(11, 28, 42, 30, 6)),
                Spot(Outline, Disc(32, 40, 5)),
                Line(Outline, 4, "M32 42v8"),
            ],
            Pictogram.Unlock =>
            [
                Rod(Steel, 6, "M20 30V17a12 12 0 0 1 23-3"),
                Body(Steel, Box(11, 28, 42, 30, 6)),
                Spot(Outline, Disc(32, 40, 5)),
                Line(Outline, 4, "M32 42v8"),
            ],
            Pictogram.Tick => [Rod(Leaf, 9, "M12 34L26 48 52 16")],
            Pictogram.Warning =>
            [
                Body(Gold, "M28 9q4-6 8 0L59 50q2 6-4 6H9q-6 0-4-6z"),
                Line(Outline, 6, "M32 23V37"),
                Spot(Outline, Disc(32, 47, 3.5f)),
            ],
            Pictogram.Gloom =>
            [
                Body(Violet, "M9 56V32q0-9 4-15L11 5l12 5q9-3 18 0L53 5 51 17q4 6 4 15V56l-8-6-7 7-8-7-8 7-7-7z"),
                Spot(Gold, "M17 27l12 5q-2 7-8 5t-4-10zM47 27L35 32q2 7 8 5t4-10z"),
            ],
            Pictogram.Target =>
            [
                Body(Ember, Disc(32, 32, 26)),
                Spot(Parchment, Disc(32, 32, 18)),
                Spot(Ember, Disc(32, 32, 11)),
                Spot(Parchment, Disc(32, 32, 4)),
            ],
            Pictogram.Boot =>
            [
                Body(Wood, "M15 10H37V34q20 4 20 16v6H12q4-22 3-46z"),
                Body(Parchment, Box(11, 7, 30, 10, 3)),
                Line(Outline, 2.5f, "M13 50H56M30 25h6M30 32h6"),
            ],
            Pictogram.Fire =>
            [
                Body(Ember, "M31 4q3 12 12 18 3-3 3-8 12 13 9 27Q51 59 32 59T9 41Q7 29 17 19q0 7 4 9Q20 13 31 4z"),
                Spot(Gold, "M32 28q14 14 10 22a11 9 0 0 1-20 0q-4-8 10-22z"),
            ],
            Pictogram.Water =>
            [
                Body(Sky, "M32 4Q53 29 53 39a21 20 0 0 1-42 0Q11 29 32 4z"),
                Line(Shine, 4, "M19 39q0 9 9 12"),
            ],
            Pictogram.Wind => [Rod(Leaf, 5, "M7 23H33a8 8 0 1 0-8-9M7 34H48a8 8 0 1 0-6-13M12 45H36a6 6 0 1 1-5 10")],
            Pictogram.Earth =>
            [
                Body(Wood, "M4 55L23 10 36 31 44 21 60 55z"),
                Spot(Shadow, "M23 10L36 31 30 55H24L27 34zM44 21L60 55H46z"),
                Spot(Parchment, "M23 12l7 11-5-1-3 5-5-2z"),
            ],
            Pictogram.Thunder => [Body(Gold, "M24 5H46L37 24H53L21 60 28 35H13z")],
            Pictogram.Light =>
            [
                Body(Amber, StarOf(8, 29, 18, 32, 32)),
                Body(Gold, Disc(32, 32, 15)),
                Spot(Shine, Disc(32, 32, 9)),
            ],
            Pictogram.Dark =>
            [
                Body(Violet, "M32 6A26 26 0 1 0 58 38 20 20 0 0 1 32 6z"),
                Body(Parchment, StarOf(4, 9, 3, 47, 19)),
            ],
            Pictogram.Sword =>
            [
                Rod(Wood, 6, "M10 54L21 43"),
                Body(Steel, "M19 37L46 8 58 6 56 18 27 45z"),
                Line(Shine, 2, "M26 38L52 12"),
                Rod(Gold, 5, "M14 33L31 50"),
                Body(Gold, Disc(9, 55, 4)),
            ],
            Pictogram.Sabre =>
            [
                Rod(Ember, 6, "M9 55L20 44"),
                Body(Steel, "M18 40Q44 26 55 5 60 32 24 47z"),
                Rod(Gold, 4, "M15 37L27 50"),
            ],
            Pictogram.Spear =>
            [
                Rod(Wood, 5, "M8 56L40 24"),
                Body(Steel, "M59 5Q56 26 44 29L35 20Q38 8 59 5z"),
                Rod(Ember, 4, "M32 24l8 8"),
            ],
            Pictogram.Axe =>
            [
                Rod(Wood, 6, "M12 56L43 11"),
                Body(Steel, "M30 15L37 20Q50 21 58 17 62 40 40 48 40 36 32 29L25 23z"),
                Line(Shine, 2.5f, "M54 25q-1 11-9 16"),
            ],
            Pictogram.Fist =>
            [
                Body(Peach, "M12 19q0-8 10-6 5-7 11-2 6-4 11 2 9-1 9 7V37q0 8-8 12H20Q9 42 8 33q0-4 4-5z"),
                Line(Outline, 2, "M22 14V27M33 12V27M44 14V27M12 29H28q4 6-6 9"),
                Body(Ember, Box(17, 47, 31, 11, 3)),
            ],
            Pictogram.Shield =>
            [
                Body(Gold, "M32 5Q43 12 55 12 57 46 32 59 7 46 9 12 21 12 32 5z"),
                Spot(Teal, "M32 12Q40 17 49 18 49 42 32 52 15 42 15 18 24 17 32 12z"),
                Spot(Shine, StarOf(4, 13, 4, 32, 31)),
            ],
            Pictogram.Bow =>
            [
                Rod(Parchment, 1, "M13 8L56 51"),
                Rod(Wood, 5, "M13 8Q58 6 56 51"),
                Rod(Parchment, 3, "M11 53L50 14"),
                Body(Steel, "M59 5L55 20 44 9z"),
                Body(Ember, "M5 51l9-8 7 7-8 9V51z"),
            ],
            Pictogram.Gun =>
            [
                Body(Steel, "M24 19H57V29H24z"),
                Body(Wood, "M16 20H30l2 8H46v6H30Q22 40 22 53H6Q6 30 16 20z"),
                Body(Gold, Box(53, 16, 6, 16, 2)),
                Rod(Gold, 3, "M21 20L16 13M29 36q4 8 9-1"),
            ],
            Pictogram.Wand =>
            [
                Rod(Wood, 5, "M10 56L38 26"),
                Body(Gold, StarOf(5, 19, 9, 41, 24)),
                Spot(Ember, Disc(41, 24, 4)),
            ],
            Pictogram.Book =>
            [
                Body(Parchment, "M13 46H51V58H17q-6-2-4-12z"),
                Body(Violet, "M18 6H53V49H18q-6 0-7 5V13q0-7 7-7z"),
                Line(Shadow, 3, "M19 8V47"),
                Spot(Gold, StarOf(4, 14, 5, 36, 27)),
            ],
            Pictogram.Heal =>
            [
                Body(Leaf, "M24 7H40V24H57V40H40V57H24V40H7V24H24z"),
                Spot(Shine, StarOf(4, 11, 4, 32, 32)),
            ],
            Pictogram.Orb =>
            [
                Body(Teal, Disc(32, 32, 24)),
                Line(Glint, 4, "M32 32q7-2 6 5T26 42 22 26 42 20"),
                Spot(Shine, Disc(20, 19, 3)),
            ],
            Pictogram.Dagger =>
            [
                Rod(Twilight, 7, "M13 51L24 40"),
                Body(Steel, "M23 32Q34 14 55 9 50 30 32 41z"),
                Rod(Gold, 4, "M18 31L33 46"),
            ],
            Pictogram.Fan =>
            [
                Body(Rose, "M32 54L4 25Q32-3 60 25z"),
                Spot(Parchment, "M32 52L20 39q12-11 24 0z"),
                Line(Shadow, 2, "M32 52L17 16M32 52V12M32 52L47 16"),
                Body(Gold, Disc(32, 53, 4)),
            ],
            Pictogram.Shuriken =>
            [
                Body(Steel, StarOf(4, 29, 12, 32, 32)),
                Spot(Shadow, "M32 32V4l8 20zH60L40 40zV60L24 40zH4L24 24z"),
                Body(Twilight, Disc(32, 32, 5)),
            ],
            Pictogram.Note =>
            [
                Rod(Amber, 4, "M24 47V15M52 41V9"),
                Body(Amber, "M23 13L53 6V17L23 24z"),
                Body(Gold, Disc(17, 49, 9)),
                Body(Gold, Disc(45, 43, 9)),
            ],
            Pictogram.Pointer =>
            [
                Body(
                    Parchment,
                    "M24 34V9a6 6 0 0 1 12 0V26l13 2q7 1 7 9l-2 13q-1 9-10 9H31q-6 0-9-5L11 40q-3-5 2-7 4-2 8 2l3 3z"
                ),
                Line(
                    Outline,
                    3,
                    "M24 34V9a6 6 0 0 1 12 0V26l13 2q7 1 7 9l-2 13q-1 9-10 9H31q-6 0-9-5L11 40q-3-5 2-7 4-2 8 2l3 3z"
                ),
                Line(Outline, 2.5f, "M36 27v9M44 29v8M51 32v6"),
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(pictogram)),
        };
}
