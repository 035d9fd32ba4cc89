namespace Wardlight.Game.Quests;

public sealed partial class QuestViewController
{
    /// <summary>A list that is one entry wide and fills the height of its parent.</summary>
    internal static QuestViewController Compose() =>
        Theme.Make<QuestViewController>(list =>
            Theme
                .Stack(
                    list.m_scroll = Theme.RecyclingList(gap: 0),
                    list.m_scrollContentOrigin = cQuestContent.Compose<cQuestContent>(),
                    list.m_emptyNote = Theme
                        .EmptyNote("挑戦できるクエストはまだありません。\nメインクエストを進めましょう。")
                        .Inactive()
                )
                .Width(cQuestContentData.DEFAULT_ICON_SIZE.X + 36)
        );
}
