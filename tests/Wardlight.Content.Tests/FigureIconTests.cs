using SkiaSharp;
using Wardlight.Content.Figures;

namespace Wardlight.Content.Tests;

public sealed class FigureIconTests
{
    /// <summary>
    /// Where the level band begins on the smallest icon that shows one, in shares of its picture: a band of 24 px
    /// stands 4 px above the foot of an icon of 80 px, whose picture is inset by 4.5 % on each side.
    /// </summary>
    private const float BandTop = (80 - 28 - 0.045f * 80) / (0.91f * 80);

    [Fact]
    public void Every_warden_shows_the_whole_head_above_the_band_at_the_foot_of_its_icon()
    {
        const int size = 112;
        var problems = new List<Problem>();
        var yaml = new YamlReader(problems);
        var files = ContentFolders
            .OfRepository()
            .Files("figures")
            .ToLookup(file => file.Name.StartsWith("recipes/", StringComparison.Ordinal));
        var library = new FigureLibrary(files[false], yaml, problems);
        var wardens = files[true]
            .SelectMany(file => yaml.Read<FigureRecipe[]>(file) ?? [])
            .Where(recipe => recipe.Rig == "biped" && recipe.Name.HasStandingPicture)
            .ToList();

        Assert.Empty(problems);
        Assert.NotEmpty(wardens);
        foreach (var recipe in wardens)
        {
            var figure = new Figure(recipe, library, isStanding: true);
            using var whole = figure.PaintIcon(size);
            using var headless = figure.PaintIcon(size, "Head");
            var chin = LowestDifferingRow(whole.Image, headless.Image);

            Assert.True(
                chin < BandTop * whole.Image.Height,
                $"The chin of figure {recipe.Id} is at {chin} of {whole.Image.Height} px, under the band."
            );
        }
    }

    private static int LowestDifferingRow(SKImage a, SKImage b)
    {
        using var one = SKBitmap.FromImage(a);
        using var other = SKBitmap.FromImage(b);
        for (var y = one.Height - 1; y >= 0; y--)
        for (var x = 0; x < one.Width; x++)
            if (one.GetPixel(x, y) != other.GetPixel(x, y))
                return y;
        return -1;
    }
}
