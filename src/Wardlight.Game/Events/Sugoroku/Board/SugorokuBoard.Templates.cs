using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Events;

// The board's own objects: the arrows of a branch and the piece.
public sealed partial class SugorokuBoard
{
    /// <summary>How far from the branch's middle an arrow's head stands, in board units.</summary>
    private const float ArrowReach = 0.95f;

    /// <summary>How far an arrow's head breathes out along its way, in board units.</summary>
    private const float ArrowBreath = 0.12f;

    private const string ArrowOutline = "M-34-14L6-14L6-30L40 0L6 30L6 14L-34 14Z";

    /// <summary>A piece standing on a cell: its figure, with a raised arm or staff, and the shadow at its feet.</summary>
    private static readonly Rect PieceRoom = new(-0.45f, -0.12f, 0.9f, 1.42f);

    [Template(BranchSelectorTemplatePath)]
    private static SceneObject BranchSelectorTemplate()
    {
        var root = new SceneObject("BranchSelector");
        var selector = root.Add<SugorokuBranchSelector>();
        // The outline reaches 0.4 along the arrow and 0.3 across it, about a middle that breathes out and back.
        (selector.m_pieceRoom, selector.m_arrowReach, selector.m_arrowRadius) = (
            PieceRoom,
            ArrowReach + ArrowBreath / 2,
            0.4f + ArrowBreath / 2
        );
        var arrows = new SceneObject("Arrows", root);
        var arrow = selector.m_arrowTemplate = new SceneObject("Arrow", arrows);
        var head = arrow.AddPicture(
            "BranchArrow",
            new(96, 80),
            canvas =>
            {
                canvas.Shape(ArrowOutline, Solid(Palette.Night.WithAlpha(0.4f)).Blurred(3));
                canvas.Inked(ArrowOutline, Downward(-30, 30, Palette.Gold, Palette.Amber));
                canvas.Shape("M-26-6L10-6", Solid(Color.White.WithAlpha(0.6f)).Stroke(4));
            },
            new(ArrowReach, 0, 0)
        );
        head.Breathe(Animated.X, ArrowReach, ArrowReach + ArrowBreath, 0.8f);
        head.Add(new CircleCollider { Radius = 0.45f });
        head.Add<InputTrigger>();
        head.Add<InputTriggerHandler>().m_onClick.Bind(selector.OnArrowClick, arrow);
        return root;
    }

    /// <summary>The figure's holder is mirrored: a figure is drawn facing left, and the piece is told its way as if it faced right.</summary>
    [Template(PlayerTemplatePath)]
    private static SceneObject PlayerTemplate()
    {
        var root = new SceneObject("Player");
        var player = root.Add<SugorokuPlayer>();
        player.m_charaRoot = new SceneObject("CharaRoot", root) { LocalScale = new(-1, 1, 1) };
        root.AddPicture(
            "PieceShadow",
            new(96, 40),
            canvas => canvas.Box(new SKRect(-40, -12, 40, 12), 12, Solid(Palette.Night.WithAlpha(0.35f)).Blurred(4)),
            new(0, -0.05f, 1)
        );
        return root;
    }
}
