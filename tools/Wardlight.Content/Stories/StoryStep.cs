/*
 * Plans two jobs when there are scripts: one copies each script's text to its asset path, the
 * other paints the pictures that go with the stories. Paint draws the backgrounds and the event
 * picture at full screen size through Screenful, and the three emotion marks on small canvases
 * through Mark. The methods that draw a mark share no state and know only the canvas they are
 * given.
 */
using SkiaSharp;
using Wardlight.Game.Stories;
using Wardlight.Game.Ui;
using static Wardlight.Game.Ui.Paints;
using Palette = Wardlight.Game.Ui.Palette;

namespace Wardlight.Content.Stories;

/// <summary>
/// Packs the scenario scripts of content/stories, one book each and the settings chapter, and paints what the
/// stories show that the rest of the game has not: backgrounds, an event picture and the emotion marks.
/// </summary>
internal static class StoryStep
{
    public const string Folder = "stories";
    private const float Sharpness = 1.5f;

    /// <summary>The backgrounds that a script can name, each a landscape of the game.</summary>
    public static readonly IReadOnlyDictionary<string, Scenery> Landscapes = new Dictionary<string, Scenery>
    {
        ["bg_dusk"] = Scenery.Dusk,
        ["bg_night"] = Scenery.Night,
        ["bg_dawn"] = Scenery.Dawn,
    };

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders)
    {
        // Without scripts the pictures are not painted either.
        var scripts = folders.Files(Folder, "*.txt");
        if (scripts.Length == 0)
            return [];
        // The figures are inputs of the pictures because the event picture shows the wardens.
        return
        [
            new BuildJob("scripts", output => Pack(scripts, output)) { Files = scripts },
            new BuildJob("pictures", output => Paint(folders, output))
            {
                Files = [.. SceneryKit.Files(folders), .. folders.Files("figures")],
                Code = SceneryKit.Code,
            },
        ];
    }

    /// <summary>The asset path of a script: the settings chapter, or a book.</summary>
    public static string PathOf(string stem) =>
        string.Format(
            stem == AdvScene.CONFIG_FILE_NAME ? AdvScene.SCENEARIO_ASSET_NAME : AdvScene.SCENARIO_BOOK_NAME,
            stem
        );

    /// <summary>
    /// The text is packed unchanged. The place is set before each read, so that a problem is laid
    /// to the script at hand.
    /// </summary>
    private static void Pack(IEnumerable<SourceFile> scripts, JobOutput output)
    {
        foreach (var script in scripts)
        {
            output.Place = script.Place;
            output.Text(PathOf(script.Stem), File.ReadAllText(script.FullPath));
        }
    }

    private static void Paint(ContentFolders folders, JobOutput output)
    {
        // The table gives both the names and the pictures, so a new entry there gets its
        // background here with no further change.
        foreach (var (name, scenery) in Landscapes)
            output.Picture($"Bg/{name}/{name}.png", Screenful(canvas => Tableau.PaintLandscape(canvas, scenery)));
        // One tableau serves both the village and the wardens.
        var tableau = new Tableau(folders);
        output.Picture("Bg/bg_village/bg_village.png", Screenful(tableau.PaintVillage));
        output.Picture(
            "scn_res/evscenes_wardens/evscenes_wardens.png",
            Screenful(canvas =>
            {
                // The landscape has to come first, as the wardens are painted over it.
                Tableau.PaintLandscape(canvas, Scenery.Dawn);
                tableau.PaintWardens(canvas, 0, "Emt1_Nor");
            })
        );
        output.Picture("Sprite/manpu_shock/manpu_shock.png", Mark(Surprise));
        output.Picture("Sprite/manpu_sweat/manpu_sweat.png", Mark(Sweat));
        output.Picture("Sprite/manpu_note/manpu_note.png", Mark(Note));
    }

    private static Picture Screenful(Action<SKCanvas> paint) =>
        Picture.Paint(Tableau.Width, Tableau.Height, paint, Sharpness);

    /// <summary>
    /// Marks are drawn in coordinates from 0 to 96 each way, which the numbers in the three methods
    /// below rely on.
    /// </summary>
    private static Picture Mark(Action<SKCanvas> paint) => Picture.Paint(96, 96, paint, 2);

    /// <summary>
    /// Draws three exclamation marks. The outline, 5 wide, goes down before the fill, which covers
    /// its inner half and leaves 2.5 showing around each shape.
    /// </summary>
    private static void Surprise(SKCanvas canvas)
    {
        using var ink = Solid(Palette.Amber);
        using var edge = Solid(Palette.Ink).Stroke(5);
        foreach (var x in (float[])[28, 50, 72])
        {
            var bar = new SKRoundRect(SKRect.Create(x - 6, 10, 12, 54), 6);
            canvas.DrawRoundRect(bar, edge);
            canvas.DrawRoundRect(bar, ink);
            canvas.DrawCircle(x, 80, 6, edge);
            canvas.DrawCircle(x, 80, 6, ink);
        }
    }

    private static void Sweat(SKCanvas canvas)
    {
        using var water = Solid(Color.Hex("#8FD3FF"));
        using var edge = Solid(Palette.Ink).Stroke(5);
        canvas.Save();
        // Turns about the centre of the square below: 22 + 26 = 48 across and 30 + 26 = 56 down.
        // Its upper left corner thus ends up at the top, as the tip of the drop.
        canvas.RotateDegrees(45, 48, 56);
        var drop = new SKRoundRect(SKRect.Create(22, 30, 52, 52));
        // The radii run clockwise from the upper left. That corner stays nearly sharp at 2, while
        // 26, half the side of 52, makes the others fully round.
        drop.SetRectRadii(SKRect.Create(22, 30, 52, 52), [new(2, 2), new(26, 26), new(26, 26), new(26, 26)]);
        canvas.DrawRoundRect(drop, water);
        canvas.DrawRoundRect(drop, edge);
        // Ends the turn before the highlight is drawn, so that its oval stands upright.
        canvas.Restore();
        using var shine = Solid(Color.White.WithAlpha(0.8f));
        canvas.DrawOval(38, 62, 6, 10, shine);
    }

    private static void Note(SKCanvas canvas)
    {
        using var ink = Solid(Color.Hex("#FF8FB0"));
        using var edge = Solid(Palette.Ink).Stroke(5);
        canvas.DrawOval(34, 72, 16, 12, edge);
        canvas.DrawOval(34, 72, 16, 12, ink);
        // The stem starts at the height of the head's middle and just inside its right end, 34 +
        // 16 = 50, so that no gap shows. Stem and flag are strokes of the outline's colour and get
        // no fill.
        canvas.DrawLine(48, 72, 48, 14, edge);
        canvas.DrawLine(48, 14, 78, 28, edge);
    }
}
