namespace Wardlight.Game.Quests;

public sealed partial class QuestViewController
{
    /// <summary>How wide the list stands: one entry and its margins.</summary>
    internal static readonly float ListWidth = cQuestContentData.DEFAULT_ICON_SIZE.X + 36;

    // The tutorial's rim round a quest's card reaches about 19 px past it above and below: the cards stand this far
    // apart, so that the rim does not run over the next card.
    private const float RimRoom = 20;

    /// <summary>A list that is one entry wide and fills the height of its parent.</summary>
    /// <param name="origin">The hidden original of its entries; the standard one when null.</param>
    internal static QuestViewController Compose(cQuestContent? origin = null) =>
        Theme.Make<QuestViewController>(list =>
            Theme
                .Stack(
                    list.m_scroll = Theme.RecyclingList(gap: RimRoom - cQuestContent.Gap),
                    list.m_scrollContentOrigin = origin ?? cQuestContent.Compose<cQuestContent>(),
                    list.m_emptyNote = Theme
                        .EmptyNote("挑戦できるクエストはまだありません。\nメインクエストを進めましょう。")
                        .Inactive()
                )
                .Width(ListWidth)
        );
}
