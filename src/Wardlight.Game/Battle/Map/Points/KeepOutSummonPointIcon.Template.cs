/*
 * Builds the two forms of the keep-out sign: a barrier over a summon point and a key over an
 * enemy. Both come from Compose, which lays one picture and one number for each colour on the same
 * spot and hides them all. KeepOutSummonPointIcon.Setup then shows one of each by index, so the
 * order of Colors decides what its colour arguments select.
 */
using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Map;

public sealed partial class KeepOutSummonPointIcon
{
    /// <summary>
    /// The position is the colour index: an image colour of 2 shows Sky. Reordering changes the
    /// meaning of indexes already in use.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Violet, Palette.Ember, Palette.Sky, Palette.Leaf, Palette.Gold];

    [Template(SummonPointManager.KeepOutTemplatePath)]
    private static SceneObject OverPoint() => Compose("Barrier", new(0, 0.14f), new(0, 0.12f), PaintBarrier);

    [Template(Character.KeepOutIconPath)]
    private static SceneObject OverEnemy() => Compose("Key", Vector2.Zero, new(0.26f, -0.08f), PaintKey);

    private static SceneObject Compose(string name, Vector2 pictureAt, Vector2 numberAt, Action<SKCanvas, Color> paint)
    {
        var root = new SceneObject(name);
        var icon = root.Add<KeepOutSummonPointIcon>();
        var numbers = root.AddCanvas("Numbers", new(numberAt, -1));
        foreach (var (i, color) in Colors.Index())
        {
            icon.m_images.Add(
                root.AddPicture($"{name}_{i}", new(112), canvas => paint(canvas, color), pictureAt.WithZ())
            );
            // Number colour 0 is white although image colour 0 is violet; the other numbers are
            // lighter shades of their image colour.
            icon.m_numbers.Add(numbers.AddNumber($"Number_{i}", i == 0 ? Color.White : color.Lighter(0.5f)));
        }

        // Here and not on waking: an icon may be set up before it is first shown.
        icon.Clear();
        return root;
    }

    private static void PaintBarrier(SKCanvas canvas, Color color)
    {
        const string dome = "M-46 16A46 56 0 0 1 46 16A46 25 0 0 1-46 16Z";
        // The fill is translucent, from 0.4 at the top to 0.85 at the bottom, so what lies behind
        // still shows through.
        canvas.Shape(dome, Downward(-40, 40, color.WithAlpha(0.4f), MapArt.Gloom.WithAlpha(0.85f)));
        canvas.Shape(dome, Solid(color.Lighter(0.4f)).Stroke(2.5f));
        // The shackle is drawn twice, 9 wide and then 5 wide, which leaves an outline of 2 on each
        // side. The lock's body comes last and covers its ends.
        canvas.Shape("M-11-10V-18A11 11 0 0 1 11-18V-10", Solid(MapArt.Outline).Stroke(9));
        canvas.Shape("M-11-10V-18A11 11 0 0 1 11-18V-10", Solid(Palette.Steel).Stroke(5));
        canvas.Inked("M-19-12H19V16H-19Z", Downward(-12, 16, color, color.Darker(0.3f)));
    }

    private static void PaintKey(SKCanvas canvas, Color color)
    {
        canvas.Disc(0, 0, 21, Solid(MapArt.Outline));
        canvas.Disc(0, 0, 18.5f, Downward(-18, 18, color, color.Darker(0.35f)));
        canvas.Sign(Pictogram.Key, 0, 0, 28);
    }
}
