/*
 * Builds the visible and tappable side of a cell while a map template is laid out. Create makes
 * the object, takes sign and colour from LookOf, has PaintStone draw the stone, and adds the loop
 * badge, the hidden destination mark and the tap parts. The map's template calls it for each
 * layout cell and fills in values and connections afterwards, since connections need all the cells
 * to exist. Board, index and click action come later still, through Setup.
 */
using SkiaSharp;
using static Wardlight.Game.Ui.Paints;
using Sprite = Wardlight.Engine.Sprite;

namespace Wardlight.Game.Events;

// How a cell looks on the map: a stone of its kind's colour with its sign, a ring where a move can end, and a tap.
public partial class SugorokuCell
{
    /// <summary>
    /// In canvas pixels. The painted discs and the tap collider both derive from it, so a change
    /// here resizes them together.
    /// </summary>
    private const float StoneRadius = 40;
    /// <summary>
    /// Leaves 52 pixels each side of the middle, which must hold the destination ring: radius 46
    /// with a stroke of 5 reaches 48.5.
    /// </summary>
    private static readonly Vector2 StoneSize = new(104, 104);

    /// <summary>Makes a cell of a kind at a board point, as a map template lays it out.</summary>
    /// <param name="flags">A loop point wears a badge: passing it counts a lap.</param>
    public static SugorokuCell Create(
        SceneObject parent,
        string name,
        Vector3 at,
        eSugorokuCellCategory category,
        eSugorokuCellFlags flags = eSugorokuCellFlags.None
    )
    {
        var root = new SceneObject(name, parent) { LocalPosition = at };
        // Kind and flags go in before anything is drawn, because IsLoopPoint below reads m_flags.
        var cell = root.Add<SugorokuCell>();
        (cell.m_category, cell.m_flags) = ((int)category, flags);
        var (sign, color) = LookOf(category);
        root.AddPicture($"Cell_{category}", StoneSize, canvas => PaintStone(canvas, sign, color));
        if (cell.IsLoopPoint)
            root.AddPicture("Cell_LoopBadge", new(44, 44), PaintLoopBadge, new(0.34f, 0.34f, -0.5f));

        // Depth 1 puts the mark on the other side of the stone from the loop badge at -0.5.
        var mark = cell.m_destinationMark = new SceneObject("DestinationMark", root) { LocalPosition = new(0, 0, 1) };
        mark.AddGlow(Palette.Gold, 1.5f, 1.5f);
        mark.AddPicture(
                "Cell_DestinationRing",
                StoneSize,
                canvas => canvas.Disc(0, 0, StoneRadius + 6, Solid(Palette.Gold).Stroke(5))
            )
            .Breathe(Animated.Scale, 1, 1.12f, 0.9f);
        // Stays hidden until the board calls SetDestinationMark(true) on the cell.
        mark.SetActive(false);

        // The collider is sized in board units, so the pixel radius is divided by the pixels per
        // unit.
        root.Add(new CircleCollider { Radius = StoneRadius / Sprite.StandardPixelsPerUnit });
        root.Add<InputTrigger>();
        // A tap before Setup does nothing, as OnCellClick finds no action yet.
        root.Add<InputTriggerHandler>().m_onClick.Bind(cell.OnCellClick);
        return cell;
    }

    /// <summary>The sign and colour of a kind, so that kinds differ by shape as well as by colour.</summary>
    public static (Pictogram Sign, Color Color) LookOf(eSugorokuCellCategory category) =>
        category switch
        {
            eSugorokuCellCategory.Start => (Pictogram.Boot, Palette.Gold),
            eSugorokuCellCategory.Goal => (Pictogram.Crown, Palette.Gold),
            eSugorokuCellCategory.Battle1 or eSugorokuCellCategory.Battle2 or eSugorokuCellCategory.Battle3 => (
                Pictogram.Sword,
                Palette.Ember
            ),
            eSugorokuCellCategory.ForceBattle => (Pictogram.Gloom, Palette.Violet),
            eSugorokuCellCategory.Forward => (Pictogram.Skip, Palette.Teal),
            eSugorokuCellCategory.Back => (Pictogram.Back, Palette.Teal),
            eSugorokuCellCategory.Warp => (Pictogram.Swap, Palette.Teal),
            eSugorokuCellCategory.Branch => (Pictogram.Swap, Palette.Steel),
            eSugorokuCellCategory.DicePlus => (Pictogram.Plus, Palette.Leaf),
            eSugorokuCellCategory.DiceMinus => (Pictogram.Minus, Palette.Rose),
            eSugorokuCellCategory.FixedReward1
            or eSugorokuCellCategory.FixedReward2
            or eSugorokuCellCategory.FixedReward3 => (Pictogram.Check, Palette.Sky),
            eSugorokuCellCategory.LotteryReward1
            or eSugorokuCellCategory.LotteryReward2
            or eSugorokuCellCategory.LotteryReward3 => (Pictogram.Chest, Palette.Amber),
            eSugorokuCellCategory.StepReward => (Pictogram.Lantern, Palette.Gold),
            eSugorokuCellCategory.Random => (Pictogram.Help, Palette.Violet),
            _ => (Pictogram.Diamond, Palette.Steel),
        };

    private static void PaintLoopBadge(SKCanvas canvas)
    {
        canvas.Disc(0, 0, 18, Solid(MapArt.Outline));
        canvas.Disc(0, 0, 16, Downward(-16, 16, Palette.Teal, Color.Lerp(Palette.Teal, Palette.Night, 0.3f)));
        canvas.Sign(Pictogram.Refresh, 0, 0, 22);
    }

    /// <summary>
    /// Layers go from back to front, each covering the last: shadow, outline of radius 40, coloured
    /// face of 37 that leaves a 3-pixel rim, pale disc of 28, then the sign.
    /// </summary>
    internal static void PaintStone(SKCanvas canvas, Pictogram sign, Color color)
    {
        canvas.Disc(0, 6, StoneRadius, Solid(Palette.Night.WithAlpha(0.35f)).Blurred(3));
        canvas.Disc(0, 0, StoneRadius, Solid(MapArt.Outline));
        canvas.Disc(
            0,
            0,
            StoneRadius - 3,
            Downward(-StoneRadius, StoneRadius, Color.Lerp(color, Color.White, 0.3f), color)
        );
        canvas.Disc(0, 0, StoneRadius - 12, Solid(Palette.Parchment.WithAlpha(0.9f)));
        canvas.Sign(sign, 0, 0, 40);
    }
}
