/*
 * Picks one sub-skill prize out of a dungeon's table to show by name, with a mark if the player
 * already has it, and opens a dialog for the whole table. Setup stores the quest and its table,
 * tries the unique prize and then the featured one through ShowPrize, and hides the section when
 * there is no table. The stored quest is shared: ShowPrize counts what was acquired from it, and
 * the dialog is set up with it, so Setup has to come before either.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

/// <summary>
/// The sub-skills that a dungeon can give: the prize that matters most (the unique one, else the featured one),
/// whether it has been won, and the way to the whole table with its chances.
/// </summary>
public sealed partial class cQuestDetailDungeon : Component
{
    [Serialized]
    internal SceneObject m_acquiredSkillRoot = null!;

    [Serialized]
    internal Label? m_uniqueSubSkillNameText,
        m_featuredSubSkillNameText;

    [Serialized]
    internal SceneObject? m_subSkillGetIcon;

    private QuestData? m_questData;
    private cSubSkillPrizeTable? m_subSkillPrizeTable;

    /// <summary>
    /// Null until Setup has run, and again after a Setup that was inactive or whose quest gave no
    /// table.
    /// </summary>
    public cSubSkillPrizeTable? PrizeTable => m_subSkillPrizeTable;

    public void Setup(QuestData quest, bool isActive)
    {
        // Stored before the early return, so the quest is replaced even when the section ends up
        // hidden.
        m_questData = quest;
        m_subSkillPrizeTable = isActive ? quest.GetSubSkillPrizeTable(useNextTable: true) : null;
        if (m_subSkillPrizeTable is not { } table)
        {
            m_acquiredSkillRoot.SetActive(false);
            return;
        }

        var (unique, featured) = (table.FindUniqueSubSkillPrize(), table.FindFeaturedSubSkillPrize());
        // False covers both a table without a unique prize and one whose sub-skill has no data,
        // and either way the featured prize gets its turn.
        var shown = unique != null ? ShowPrize(unique, m_uniqueSubSkillNameText, m_featuredSubSkillNameText) : false;
        if (!shown && featured != null)
            shown = ShowPrize(featured, m_featuredSubSkillNameText, m_uniqueSubSkillNameText);
        // The popup pages by setting itself up again, so a table without such a prize must not keep the last names.
        if (!shown)
        {
            m_uniqueSubSkillNameText?.Object.SetActive(false);
            m_featuredSubSkillNameText?.Object.SetActive(false);
            m_subSkillGetIcon?.SetActive(false);
        }
        // Shown even when neither prize could be named, which keeps the button to the whole table
        // within reach.
        m_acquiredSkillRoot.SetActive(true);
    }

    public void OnDecideSubSkillDetailButton() => ShowSubSkillPrizeTable();

    public void ShowSubSkillPrizeTable()
    {
        // Does nothing until Setup has given a quest.
        if (m_questData is not { } quest)
            return;
        WindowPageManager.CreateWindowAsync<cQuestDetailSubSkillPrizeDialog>(
            cQuestDetailSubSkillPrizeDialog.TemplatePath,
            dialog =>
            {
                dialog.Setup(quest);
                var pages = WindowPageManager.Instance;
                // The parent for this type of page is set before OpenPage, which then opens the
                // dialog under that same type.
                pages.SetPageParent(
                    ParentType.UnitDetail,
                    SceneChanger.Instance.GetNowScene()!.GetUICanvas(UICanvasType.TopUnitDetail)
                );
                pages.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack, ParentType.UnitDetail);
            }
        );
    }

    /// <summary>
    /// Puts the name in one label and hides the other, so the caller swaps the two labels to choose
    /// which of them shows. When the sub-skill has no data it returns false before touching any
    /// label, leaving the next attempt or the final clearing to decide what is seen.
    /// </summary>
    private bool ShowPrize(cSubSkillPrizeData prize, Label? shownText, Label? hiddenText)
    {
        if (AbilityDataBase.Instance.GetAttachAbilityData(prize.subSkillId) is not { } subSkill)
            return false;
        shownText?.Text = subSkill.name ?? "";
        shownText?.Object.SetActive(true);
        hiddenText?.Object.SetActive(false);
        // The quest is never null here, as Setup, the only caller, assigns it first. One copy
        // acquired is enough for the mark; a count of 0 hides it again.
        m_subSkillGetIcon?.SetActive(m_questData!.GetAcquiredSubSkillCount(prize.subSkillId) > 0);
        return true;
    }

    internal static cQuestDetailDungeon Compose() =>
        Theme.Make<cQuestDetailDungeon>(block =>
            block.m_acquiredSkillRoot = Theme
                .Column(
                    // One prize of several: the others are behind 一覧.
                    Theme.Section("注目のサブスキル"),
                    Theme
                        .Row(
                            Theme.Icon(Pictogram.Star, 28),
                            block.m_uniqueSubSkillNameText = Theme.Text().Named("Unique").Inactive(),
                            block.m_featuredSubSkillNameText = Theme.Text().Named("Featured").Inactive(),
                            block.m_subSkillGetIcon = Theme.Tag("獲得済", Hue.Leaf).Inactive(),
                            Theme.Spacer(),
                            Theme.QuietButton("一覧", block.OnDecideSubSkillDetailButton).Compact()
                        )
                        .Gap(12)
                        .FillWidth()
                )
                .Gap(2)
        );
}
