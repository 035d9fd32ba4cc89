/*
 * Plans the build jobs that paint the scenery pictures and encode the opening movie. Planning only
 * lists each job with its input files; painting waits until the job runs, on a Tableau made for
 * that job alone, so jobs share no figures and need no order among themselves. The title, logo and
 * village are painted here, the rest by Vignettes and OpeningMovie.
 */
using Wardlight.Game.Ui;

namespace Wardlight.Content;

/// <summary>Paints the title picture, the logo, the menus' backdrop and the opening movie.</summary>
internal static class SceneryStep
{
    private const float Sharpness = 1.5f;

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders)
    {
        // Leaves before the great lantern is looked up, so content without scenery files plans
        // nothing instead of failing over a missing lantern.
        if (SceneryKit.Files(folders).Length == 0)
            return [];
        return
        [
            Job("pictures", PaintPictures),
            Job("game start", (tableau, output) => new Vignettes(tableau).PaintGameStart(output)),
            Job("tips", (tableau, output) => new Vignettes(tableau).PaintTips(output)),
            Job("quests", (tableau, output) => new Vignettes(tableau).PaintQuestPosters(output)),
            Job("help", (tableau, output) => new Vignettes(tableau).PaintHelp(output, GreatLantern(folders))) with
            {
                Files = [.. SceneryKit.Files(folders), .. folders.Files("figures"), GreatLantern(folders)],
            },
            Job(
                "movie",
                (tableau, output) => output.WebFile("res/movie/opening.webp", new OpeningMovie(tableau).Encode())
            ),
        ];

        BuildJob Job(string name, Action<Tableau, JobOutput> paint) =>
            new(name, output => paint(new Tableau(folders), output))
            {
                // The help job replaces this whole list to add the great lantern, so a new input
                // common to the jobs must be added there too.
                Files = [.. SceneryKit.Files(folders), .. folders.Files("figures")],
                Code = SceneryKit.Code,
            };
    }

    /// <summary>The great lantern as every battle draws it, so that the help pages show the one that the player defends.</summary>
    private static SourceFile GreatLantern(ContentFolders folders) =>
        folders.Files("assets/Battle/Btl_Core", "lantern.svg") is [var lantern]
            ? lantern
            : throw new ContentException(new Place(folders.Sources), "the battle's great lantern has no picture");

    private static void PaintPictures(Tableau tableau, JobOutput output)
    {
        output.Picture(
            "ImgData/Title/title.png",
            Picture.Paint(Tableau.Width, Tableau.Height, tableau.PaintTitle, Sharpness)
        );
        // PaintLogo reaches from 150 above its origin to 130 below; with the origin at 155 it
        // fills 5 to 285 of the 290.
        output.Picture(
            "ImgData/Title/logo.png",
            Picture.Paint(640, 290, canvas => canvas.Placed(320, 155, 1, () => tableau.PaintLogo(canvas)), scale: 2)
        );
        output.Picture(
            MenuBackdrops.VillagePath,
            Picture.Paint(Tableau.Width, Tableau.Height, tableau.PaintVillage, Sharpness)
        );
    }
}
