/*
 * Lists the growth rewards of a dungeon attack under the victory flourish, and cuts the flourish
 * short if there are none. SetResultRewardText has to run before the animation reaches its signal,
 * as ResultVictoryPage.Play ensures by calling it ahead of Setup, because OnSignalCheckSkip reads
 * the m_isContentAdd that it leaves behind.
 */
namespace Wardlight.Game.Quests;

/// <summary>A victory that stays longer if it has growth rewards to list.</summary>
public sealed class WindowPageDungeonAttackResultVictory : WindowPageResultVictory
{
    /// <summary>
    /// Added to Seconds: the flourish lasts 1.5 + 2.5 = 4 seconds with lines to read, and is
    /// stopped at 1.5 without.
    /// </summary>
    private const float ReadingSeconds = 2.5f;

    [Serialized]
    internal EventCharacterGrowthRewardContent m_originalContent = null!;

    [Serialized]
    internal SceneObject m_contentParent = null!;

    private bool m_isContentAdd;

    /// <summary>Characters are left out: each gets a popup after the summary.</summary>
    public void SetResultRewardText(int[] achievedList)
    {
        foreach (var row in EventDataBase.Instance.FindEventCharacterGrowthData(achievedList))
        {
            // The pattern also passes over null rows.
            if (row is not { IsGetDungeonAttackReward: true } || row.IsGetDungeonAttackRewardCharacter)
                continue;
            m_originalContent.AddLine(m_contentParent, row.get_text);
            m_isContentAdd = true;
        }
        // Without a line the whole panel is hidden, so no empty frame shows.
        m_contentParent.SetActive(m_isContentAdd);
    }

    public void OnSignalCheckSkip()
    {
        if (!m_isContentAdd)
            m_playAnimation?.Stop();
    }

    [Template(cResultPageTemplateDataExpand.Prefix + "DungeonAttackVictory")]
    private static SceneObject Template() =>
        Theme
            .Make<WindowPageDungeonAttackResultVictory>(page =>
                page.ComposeRanks(rating =>
                        Flourish(Pictogram.Key, "踏破成功", Seconds + ReadingSeconds, rating, Theme.Space(160))
                            .Set(show => show.Sequence.Signal(Seconds, page.OnSignalCheckSkip))
                    )
                    .Holding(
                        page.m_contentParent = Theme
                            .Panel(page.m_originalContent = EventCharacterGrowthRewardContent.Compose())
                            .Width(720)
                            .At(Anchor.Bottom, 0, 96)
                    )
            )
            .Object;
}
