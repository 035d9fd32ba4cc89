/*
 * Instantiates the result page of each kind of victory, moves it to its own canvas and compares
 * sorting orders, so that the stars are drawn above the shade and below the text.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Quests;

public sealed class ResultFlourishTests : ContentTest
{
    [Theory]
    [InlineData(eResultPageTemplateData.Victory)]
    [InlineData(eResultPageTemplateData.KillEventVictory)]
    public void A_wins_stars_fly_over_the_shaded_field_and_behind_its_words(eResultPageTemplateData kind)
    {
        var page = LocalAssets
            .Load<Template>(kind.GetTemplatePath())!
            .Instantiate(Scene.GetUICanvas(UICanvasType.Main))
            .GetInChildren<ResultOverlayPage>(includeInactive: true)!;
        page.PlaceOnOwnCanvas();

        // The canvas of the first label stands for all the page's words.
        var words = Canvas.Of(page.Object.GetAllInChildren<Label>(includeInactive: true).First().Object)!.SortingOrder;
        var shades = page
            .Object.GetAllInChildren<Canvas>(includeInactive: true)
            .Where(canvas => canvas.Object.Name == "Shade")
            .Select(canvas => canvas.SortingOrder)
            .ToList();
        var stars = page
            .Object.GetAllInChildren<ParticleSystem>(includeInactive: true)
            .Select(sparks => sparks.SortingOrder)
            .ToList();

        // Both lists must hold something before Max and Min, which throw on an empty list of
        // numbers.
        Assert.NotEmpty(shades);
        Assert.NotEmpty(stars);
        // The comparisons are strict and use the extremes: the highest shade must lie below the
        // lowest star, and the highest star below the words. Equal orders fail.
        Assert.True(
            shades.Max() < stars.Min() && stars.Max() < words,
            $"shades at {string.Join(',', shades)}, stars at {string.Join(',', stars)}, words at {words}"
        );
    }
}
