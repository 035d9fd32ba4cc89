/*
 * Shows one chapter as a toggle: Compose builds the tab and gives the toggle its percent label,
 * and SetupChapter fills in the title and the share and keeps the chapter for QuestChapterId to
 * read.
 */
namespace Wardlight.Game.Quests;

/// <summary>A chapter's tab, with the share of its stars that the player has earned.</summary>
public sealed class cQuestSectionToggleButton : cToggleButton
{
    [Serialized]
    internal Label[] m_percentTexts = [];

    private cQuestChapterBaseData? m_questChapterData;

    /// <summary>
    /// 0 until SetupChapter has run, so callers have to read 0 as no chapter yet.
    /// </summary>
    public int QuestChapterId => m_questChapterData?.id ?? 0;

    public void SetupChapter(cQuestChapterBaseData questChapterData, int percent)
    {
        m_questChapterData = questChapterData;
        SetText(questChapterData.title);
        // The percentage is written as given, without rounding or clamping.
        foreach (var text in m_percentTexts)
            text.Text = $"{percent}%";
    }

    internal static cQuestSectionToggleButton Compose()
    {
        var tab = Theme.Tab("").FillWidth().Height(84).Pad(new Padding(16, 16, 0, 30));
        var share = Theme
            .Row(Theme.Icon(Pictogram.Star, 20), Theme.Small("達成率"), Theme.Small().Expose(out Label percent))
            .Skinned(Skin.Pill(Hue.Night))
            .Pad(10, 0)
            .Height(26);
        return tab.Toggling<cQuestSectionToggleButton>()
            .Holding(share.Gap(4).At(Anchor.Bottom, 0, 10))
            .Set(toggle => toggle.m_percentTexts = [percent]);
    }
}
