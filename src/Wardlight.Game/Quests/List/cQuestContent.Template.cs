using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public partial class cQuestContent
{
    /// <summary>The room that a card leaves inside its entry, half of it above the card and half below.</summary>
    internal const float Gap = 10;

    /// <summary>The hidden original of a kind of entry.</summary>
    /// <param name="extra">What that kind adds to the lower line.</param>
    /// <param name="hasStars">False for a kind that earns no stars, such as a hunt, which is played for its count.</param>
    internal static T Compose<T>(Func<T, EngineObject?>? extra = null, bool hasStars = true)
        where T : cQuestContent, new() =>
        Make<T>(entry =>
        {
            var (cost, ring) = (Cost(Pictogram.Stamina).Expose(out entry.m_stamina), Highlight().Inactive().Object);
            if (entry is cQuestContentConsumption paidInItems)
                cost.Expose(out paidInItems.m_keyImage);
            entry.m_select = [ring];

            var size = cQuestContentData.DEFAULT_ICON_SIZE;
            return entry.m_button = Card(
                    Row(
                        entry.m_name = Subheading().FillWidth(),
                        hasStars ? QuestStar.Compose(28, out entry.m_starts) : null
                    ),
                    Row(
                        Small("推奨Lv").Toned(Tone.Muted),
                        entry.m_recommendLevelText = Number().Width(36).Align(Anchor.Left),
                        cost,
                        extra?.Invoke(entry),
                        Spacer(),
                        entry.m_clearStatus = cQuestClearStatus.Compose()
                    ),
                    entry.m_battleMember = Veil(Plate(Icon(Pictogram.Lock, 28), entry.m_questCharaName = Text()))
                        .Inactive(),
                    ring
                )
                .Named("QuestEntry")
                .Pad(20, 8)
                .Gap(4)
                .Align(Anchor.Center)
                .Size(size.X, size.Y - Gap)
                .At(Anchor.Center)
                .Inactive()
                .Clickable(entry.OnContentButton);
        });
}
