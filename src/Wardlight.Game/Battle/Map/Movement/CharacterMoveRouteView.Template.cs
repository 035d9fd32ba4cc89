/*
 * Builds the two objects that the route view works with, each registered under its template path.
 * Template makes the view with its parent for lines and its first line, which GetMoveLineCache
 * later clones for further stretches, so a change to its texture or width reaches them all.
 * WarpIcon makes the spinning mark that the view instantiates at warps.
 */
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Map;

public sealed partial class CharacterMoveRouteView
{
    public const string TemplatePath = "Battle/Btl_Route/Btl_MoveRoute";

    /// <summary>
    /// The chevron points to the right and spans 12 to 52 of the 64 wide tile, so tiles laid end to
    /// end leave 24 between chevrons.
    /// </summary>
    private static readonly WorldLocal<Texture> Chevrons = new(() =>
        Texture.Paint(
            64,
            56,
            canvas =>
            {
                canvas.Clear(Palette.Night.WithAlpha(0.55f).ToSkia());
                canvas.Shape("M12 8H32L52 28L32 48H12L30 28Z", Solid(Palette.Gold.Lighter(0.3f)));
            }
        )
    );

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = new SceneObject("MoveRoute");
        var view = root.Add<CharacterMoveRouteView>();

        // The lines come forward by their own depth, to lie between the points' prices and the characters.
        view.m_LineParent = new SceneObject("Lines", root);
        SortLayer.SetDepth(view.m_LineParent, SortLayer.Type.SummonPoint);
        view.m_MoveRouteLine = new SceneObject("Line", view.m_LineParent).Add(
            new LineRenderer { Texture = Chevrons.Value, Width = 0.22f }
        );
        return root;
    }

    [Template(WarpIconTemplatePath)]
    private static SceneObject WarpIcon()
    {
        var root = new SceneObject(nameof(WarpIcon));
        var swirl = root.AddPicture(
            "Swirl",
            new(56),
            canvas =>
            {
                // The violet disc of radius 20 covers all but a rim of 3.
                canvas.Disc(0, 0, 23, Solid(MapArt.Outline));
                canvas.Disc(0, 0, 20, Solid(Palette.Violet));
                canvas.Shape(
                    "M0 0A3 3 0 0 1 6 0A6.5 6.5 0 0 1-7 0A10 10 0 0 1 13 0A14 14 0 0 1 0 14",
                    Solid(Color.White).Stroke(3)
                );
            },
            new(0, 0, -1)
        );
        // One full turn takes 1.5 seconds, in unscaled time, so a change of game speed does not
        // affect it.
        swirl.AddSequence(spin => spin.Turn(swirl, 0, 360, at: 0, over: 1.5f), SequenceWrap.Loop).UnscaledTime = true;
        return root;
    }
}
