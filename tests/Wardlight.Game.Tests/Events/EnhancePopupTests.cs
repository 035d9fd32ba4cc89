using Wardlight.Content;

namespace Wardlight.Game.Tests.Events;

/// <summary>The enhance popup's steps, as the records of the server make them.</summary>
public sealed class EnhancePopupTests : ContentTest
{
    [Fact]
    public void The_steps_of_a_kind_that_the_record_lacks_are_hidden_and_shown_again_once_a_record_has_it()
    {
        var popup = LocalAssets
            .Load<Template>(EventCharacterEnhanceInjectionPopup.TemplatePath)!
            .Instantiate(Scene.GetUICanvas(UICanvasType.Main))
            .GetInChildren<EventCharacterEnhanceInjectionPopup>(includeInactive: true)!;
        var data = new EventCharacterEnhanceData(Record(new(1, 1, 3), new(2, 0, 2)));
        popup.Setup(new() { reward_card_id = 17 }, [], data);
        Assert.Equal([true, true, false], Kinds(popup));

        data.UpdateEnhanceData(Record(new(1, 1, 3), new(2, 0, 2), new(3, 0, 1)));
        popup.SyncEnhanceData();
        Assert.Equal([true, true, true], Kinds(popup));
    }

    private static SealedCharaEventRecord Record(params AppyedSealedCharaMod[] mods) => new(0, 80, mods);

    /// <summary>Whether the steps of each kind show, in the order of the kinds.</summary>
    private static bool[] Kinds(EventCharacterEnhanceInjectionPopup popup) =>
        [.. popup.m_contentList.GroupBy(step => step.ModType).Select(kind => kind.All(step => step.Object.ActiveSelf))];
}
