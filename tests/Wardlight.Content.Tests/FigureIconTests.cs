/*
 * Checks by pixels that figure icons keep the parts that matter in view. Each test takes recipes
 * from the repository's figures, paints one icon whole and again with named parts hidden, and
 * learns where those parts stand from the rows that differ. The tests dispose every picture that
 * they paint.
 */
using SkiaSharp;
using Wardlight.Content.Figures;

namespace Wardlight.Content.Tests;

public sealed class FigureIconTests
{
    private const int Size = 112;

    /// <summary>
    /// Where the level band begins on the smallest icon that shows one, in shares of its picture: a band of 24 px
    /// stands 4 px above the foot of an icon of 80 px, whose picture is inset by 4.5 % on each side.
    /// </summary>
    private const float BandTop = (80 - 28 - 0.045f * 80) / (0.91f * 80);

    [Fact]
    public void Every_warden_shows_the_whole_head_above_the_band_at_the_foot_of_its_icon()
    {
        foreach (var figure in Figures(recipe => recipe.Rig == "biped" && recipe.Name.HasStandingPicture))
        {
            using var whole = figure.Paint();
            using var hairless = figure.Paint("HairBack", "Head", "Fringe");
            using var headless = figure.Paint("Head");
            var top = DifferingRows(whole.Image, hairless.Image).First;
            var chin = DifferingRows(whole.Image, headless.Image).Last;

            // Hair in row 0 would touch the edge, where no free row is left to show that nothing
            // is cut off.
            Assert.True(top > 0, $"The hair of figure {figure.Id} leaves the top of its icon.");
            // The share is 48.4 / 72.8, about 0.665, so at 112 px the chin has to end in row 74 or
            // above.
            Assert.True(
                chin < BandTop * Size,
                $"The chin of figure {figure.Id} is at {chin} of {Size} px, under the band."
            );
        }
    }

    [Fact]
    public void A_bom_icon_shows_the_whole_bom()
    {
        foreach (var figure in Figures(recipe => recipe.Bom))
        {
            using var whole = figure.Paint();
            using var nothing = figure.Paint("Torso", "Eyes", "Hat");
            var (top, bottom) = DifferingRows(whole.Image, nothing.Image);

            Assert.True(top > 0 && bottom < Size - 1, $"Bom {figure.Id} spans rows {top} to {bottom} of {Size}.");
        }
    }

    private static List<Icon> Figures(Func<FigureRecipe, bool> which)
    {
        var problems = new List<Problem>();
        var yaml = new YamlReader(problems);
        // Splits the files in two: under true the recipes, under false the rest, from which the
        // library is built.
        var files = ContentFolders
            .OfRepository()
            .Files("figures")
            .ToLookup(file => file.Name.StartsWith("recipes/", StringComparison.Ordinal));
        var library = new FigureLibrary(files[false], yaml, problems);
        var chosen = files[true]
            .SelectMany(file => yaml.Read<FigureRecipe[]>(file) ?? [])
            .Where(which)
            .Select(recipe => new Icon(recipe.Id, new Figure(recipe, library, isStanding: true)))
            .ToList();

        // The readers report to this list rather than to the caller, so it is checked only after
        // ToList has run the lazy query.
        Assert.Empty(problems);
        // Without this, a filter that matches no recipe would let a test pass with its loop never
        // entered.
        Assert.NotEmpty(chosen);
        return chosen;
    }

    /// <summary>The first and the last row in which two pictures differ by more than a faint glow.</summary>
    private static (int First, int Last) DifferingRows(SKImage a, SKImage b)
    {
        using var one = SKBitmap.FromImage(a);
        using var other = SKBitmap.FromImage(b);
        var rows = Enumerable
            .Range(0, one.Height)
            .Where(y => Enumerable.Range(0, one.Width).Any(x => Differ(one.GetPixel(x, y), other.GetPixel(x, y))))
            .ToList();
        // Throws if no row differs, so hiding parts that leave no visible trace fails the test.
        return (rows.First(), rows.Last());
    }

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Alpha - b.Alpha) > Faint
        || Seen(a.Red, a) - Seen(b.Red, b) is > Faint or < -Faint
        || Seen(a.Green, a) - Seen(b.Green, b) is > Faint or < -Faint
        || Seen(a.Blue, a) - Seen(b.Blue, b) is > Faint or < -Faint;

    /// <summary>
    /// Weighs a channel by its alpha, so that the colour of a nearly clear pixel hardly counts: 255
    /// at alpha 40 gives 40, which is within Faint of an empty pixel's 0.
    /// </summary>
    private static int Seen(byte channel, SKColor color) => channel * color.Alpha / 255;

    private const int Faint = 48;

    private sealed record Icon(int Id, Figure Figure)
    {
        public Picture Paint(params string[] hidden) => Figure.PaintIcon(Size, hidden);
    }
}
