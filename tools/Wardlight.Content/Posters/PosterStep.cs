/*
 * Plans one job for each YAML file of posters, and one more that letters the login bonus logos. A
 * poster job reads its file only when it runs, then paints each poster anew for every entry of its
 * Files, and the path's prefix decides whether the result becomes a web file or a sprite. The logo
 * job reads no source: the titles are written here, and the paths come from LoginBonusDataBase.
 */
using SkiaSharp;
using Wardlight.Game.Events;
using Wardlight.Game.Ui;
using static Wardlight.Game.Ui.Paints;
using Palette = Wardlight.Game.Ui.Palette;

namespace Wardlight.Content;

/// <summary>Paints the posters of content/posters, and the login bonus's logo for each month.</summary>
internal static class PosterStep
{
    private const string WebRoot = "res/";

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders)
    {
        var sources = folders.Files("posters", "*.yaml");
        foreach (var source in sources)
        {
            yield return new(source.Name, output => PaintPosters(source, new Tableau(folders), output))
            {
                // A poster draws on scenery and figures as well as its own file, so all three are
                // named; otherwise a changed figure would not count as a change to this job.
                Files = [source, .. SceneryKit.Files(folders), .. folders.Files("figures")],
                Code = SceneryKit.Code,
            };
        }
        // The logos hang on there being at least one file of posters; with none, the step plans
        // nothing at all.
        if (sources.Length > 0)
            yield return new("login bonus logos", PaintMonthlyLogos) { Code = SceneryKit.Code };
    }

    private static void PaintPosters(SourceFile source, Tableau tableau, JobOutput output)
    {
        var yaml = new YamlReader(output.Problems);
        foreach (var poster in yaml.Read<Poster[]>(source) ?? [])
        {
            try
            {
                foreach (var (path, size) in poster.Files)
                {
                    // A file on the web carries no scale: it is shown pixel for pixel.
                    if (path.StartsWith(WebRoot, StringComparison.Ordinal))
                        output.WebFile(path, poster.Paint(tableau, size, scale: 1).EncodePng());
                    else
                        output.Picture(path, poster.Paint(tableau, size, scale: 1.5f));
                }
            }
            catch (InvalidDataException error)
            {
                // The catch stands inside the loop over posters: bad data costs this poster its
                // remaining sizes, but the next poster is still painted. The problem points at the
                // poster within the YAML, or at the whole file if that place is not known.
                output.Problems.Add(new Problem(yaml.PlaceOf(poster) ?? source.Place, error.Message));
            }
        }
    }

    /// <summary>A sheet's own logo, for a sheet that is not the month's: the file's name and the sheet's name.</summary>
    private static readonly (string File, string Title)[] SheetLogos = [("Login_Step_Logo", "灯守の歩み")];

    private static void PaintMonthlyLogos(JobOutput output)
    {
        var sheets = new LoginBonusDataBase();
        foreach (var month in Enumerable.Range(1, 12))
            output.Picture(
                sheets.GetBaseTitleLogoImagePath(month),
                Picture.Paint(600, 150, canvas => PaintLogo(canvas, $"{month}月の灯り"), scale: 1.5f)
            );
        foreach (var (file, title) in SheetLogos)
            output.Picture(
                sheets.GetTitleLogoImagePath(file),
                Picture.Paint(600, 150, canvas => PaintLogo(canvas, title), scale: 1.5f)
            );
    }

    private static void PaintLogo(SKCanvas canvas, string title)
    {
        foreach (var x in (float[])[150, 406])
            canvas.Placed(x, 14, 1, () => Pictograms.Paint(canvas, Pictogram.Lantern, 44));
        Tableau.Letter(canvas, title, 300, 50, 34, Solid(Palette.Parchment));
        Tableau.Letter(canvas, "ログインボーナス", 300, 128, 68, Poster.Gilding(128, 68));
    }
}
