/*
 * Asks the server for a quest's sub-skill chances and turns the answer into a list of prize rows.
 * Setup sends the request, and Fill runs when the response arrives: it matches each entry with the
 * local prize table and ability data, then clones m_original into m_parent for it. Rows are only
 * appended, so a second Setup on the same dialog would add its rows below the first ones.
 */
namespace Wardlight.Game.Quests;

/// <summary>
/// Every sub-skill of a dungeon's current prize table, with its chance as the server words it, the player's counts
/// and how many more can be won.
/// </summary>
public sealed class cQuestDetailSubSkillPrizeDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Quest/QuestDetail_SubSkillPrize";

    [Serialized]
    internal AttachAbilityContent m_original = null!;

    [Serialized]
    internal SceneObject m_parent = null!;

    private readonly List<AttachAbilityContent> m_contents = [];

    public IReadOnlyList<AttachAbilityContent> Contents => m_contents;

    /// <summary>A failed request is reported by the request layer, and the dialog stays empty.</summary>
    public void Setup(QuestData quest) =>
        ServerAccessManager.Instance.GetSubSkillProbabilities(
            new cQuestData
            {
                id = quest.Id,
                category = quest.Category,
                chapter = quest.Chapter,
            },
            response => Fill(quest, response)
        );

    private void Fill(QuestData quest, GetSubSkillProbabilitiesResponseData response)
    {
        // The response can arrive after the dialog is gone, and its objects must not be touched
        // then.
        if (this.IfAlive() == null)
            return;
        var table = SubSkillPrizeTableDataBase.Instance.GetPrizeTable(response.tableId);
        // A clone takes over the template's active state, so the template is on while rows are
        // cloned and off again afterwards; otherwise the rows would be hidden, or the unfilled
        // template would show beside them.
        m_original.Object.SetActive(true);
        foreach (var (subSkillId, probability) in response.probabilities)
        {
            // Without a table for the response's id, prize is null for each entry and the list
            // stays empty.
            var prize = table?.Prizes.FirstOrDefault(found => found.subSkillId == subSkillId);
            if (prize == null || AbilityDataBase.Instance.GetAttachAbilityData(subSkillId) is not { } subSkill)
                continue;
            var abilities = AbilityDataBase.Instance;
            var rarity = GameDataFactory.Instance.GearRarityTable[subSkill.rarity];
            // A limitation below 1 is not counted down but passed on as -1. Otherwise the
            // remainder is passed: a limitation of 5 with 2 already acquired gives 3.
            var acquirable = prize.limitation < 1 ? -1 : prize.limitation - quest.GetAcquiredSubSkillCount(subSkillId);
            var row = m_original.Object.Clone(m_parent).Require<AttachAbilityContent>();
            row.Setup(
                subSkill,
                abilities.GetPossessCount(subSkillId),
                abilities.GetUseCount(subSkillId),
                onDecideAction: null,
                rarity.GetSubSkillBackPath(),
                acquirable,
                probability,
                deckData: null
            );
            row.m_npcDetailButton.SetActiveExpand(subSkill.CanStatusView());
            m_contents.Add(row);
        }
        m_original.Object.SetActive(false);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cQuestDetailSubSkillPrizeDialog>(
            DialogSize.Large,
            dialog =>
            {
                var list = Theme.ScrollList().FillWidth().FillHeight();
                dialog.m_parent = list.Content.Object;
                return
                [
                    Theme.Heading("獲得できるサブスキル"),
                    Theme.Small("確率はこのクエストで次に獲得するときのものです。").Toned(Tone.Muted),
                    list,
                    // A prize has no stock: the second count is of the player's copies that no unit wears.
                    dialog.m_original = AttachAbilityContent.ComposeRow(width: 860).Inactive(),
                    Theme.QuietButton("閉じる", dialog.Close),
                ];
            }
        );
}
