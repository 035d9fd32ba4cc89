using SkiaSharp;
using Wardlight.Content;

namespace Wardlight.Game.Tests.Events;

/// <summary>The enhance popup's steps, as the records of the server make them.</summary>
public sealed class EnhancePopupTests : ContentTest
{
    [Fact]
    public void The_steps_of_a_kind_that_the_record_lacks_are_hidden_and_shown_again_once_a_record_has_it()
    {
        var popup = Popup();
        var data = new EventCharacterEnhanceData(Record(new(1, 1, 3), new(2, 0, 2)));
        popup.Setup(new() { reward_card_id = 17 }, [], data);
        Assert.Equal([true, true, false], Kinds(popup));

        data.UpdateEnhanceData(Record(new(1, 1, 3), new(2, 0, 2), new(3, 0, 1)));
        popup.SyncEnhanceData();
        Assert.Equal([true, true, true], Kinds(popup));
    }

    /// <summary>
    /// An open step, the latest chosen and one chosen below it each have a plate of their own, told apart by its face,
    /// and the texts on a chosen one take the ink of its plate; a step unchosen again looks open once more.
    /// </summary>
    [Fact]
    public void The_latest_chosen_step_a_step_chosen_below_it_and_an_open_step_look_apart()
    {
        var popup = Popup();
        popup.Setup(
            new() { reward_card_id = 17 },
            [],
            new EventCharacterEnhanceData(Record(new AppyedSealedCharaMod(1, 2, 3)))
        );
        var (below, latest, open) = (Level(popup, 1), Level(popup, 2), Level(popup, 3));
        Assert.Equal(
            [eEventEnhanceSelectState.Selected, eEventEnhanceSelectState.Selected_Latest],
            [below.State, latest.State]
        );
        Assert.Equal(eEventEnhanceSelectState.Selectable, open.State);

        SKColor[] faces = [Face(below), Face(latest), Face(open)];
        foreach (var (one, other) in ((int, int)[])[(0, 1), (0, 2), (1, 2)])
            Assert.True(Distance(faces[one], faces[other]) > 60, $"{faces[one]} and {faces[other]} look alike");
        Assert.Equal(below.m_pointText.Color, latest.m_pointText.Color);
        Assert.NotEqual(open.m_pointText.Color, latest.m_pointText.Color);

        var openInk = open.m_pointText.Color;
        popup.OnEnhanceButton(latest);
        Assert.Equal(eEventEnhanceSelectState.Selectable, latest.State);
        Assert.Equal(Face(open), Face(latest));
        Assert.Equal(openInk, latest.m_pointText.Color);
        Assert.Equal(eEventEnhanceSelectState.Selected_Latest, below.State);
        Assert.Equal(faces[1], Face(below));
    }

    private EventCharacterEnhanceInjectionPopup Popup() =>
        LocalAssets
            .Load<Template>(EventCharacterEnhanceInjectionPopup.TemplatePath)!
            .Instantiate(Scene.GetUICanvas(UICanvasType.Main))
            .GetInChildren<EventCharacterEnhanceInjectionPopup>(includeInactive: true)!;

    private static EventCharacterEnhanceContent Level(EventCharacterEnhanceInjectionPopup popup, int no) =>
        popup.GetContentData(EventEnhanceModCategory.UnitLevel, no)!;

    /// <summary>The middle of the step's plate, where no text is painted.</summary>
    private static SKColor Face(EventCharacterEnhanceContent step)
    {
        var image = Assert.IsType<Sprite>(step.m_image.Sprite).Texture.Image;
        using var pixels = new SKBitmap(image.Info);
        Assert.True(image.ReadPixels(pixels.Info, pixels.GetPixels()));
        return pixels.GetPixel(image.Width / 2, image.Height / 2);
    }

    private static int Distance(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);

    private static SealedCharaEventRecord Record(params AppyedSealedCharaMod[] mods) => new(0, 80, mods);

    /// <summary>Whether the steps of each kind show, in the order of the kinds.</summary>
    private static bool[] Kinds(EventCharacterEnhanceInjectionPopup popup) =>
        [.. popup.m_contentList.GroupBy(step => step.ModType).Select(kind => kind.All(step => step.Object.ActiveSelf))];
}
