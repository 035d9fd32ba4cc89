namespace Wardlight.Game.Quests;

/// <summary>The entry of a quest that costs an item in place of stamina.</summary>
public class cQuestContentConsumption : cQuestContent
{
    [Serialized]
    internal Image? m_keyImage;

    private string m_itemImagePath = "";

    protected override void SetupChallengeCost(QuestData questData)
    {
        base.SetupChallengeCost(questData);
        m_keyImage.LoadIfOther(questData.ConsumptionItem?.IconPath, ref m_itemImagePath);
    }
}

/// <summary>A daily quest that costs an item.</summary>
public sealed class cQuestContentSuperReinforce : cQuestContentConsumption;

/// <summary>A quest of an event that strengthens one unit.</summary>
public sealed class cQuestContentCharacterEnhance : cQuestContent;

/// <summary>A dungeon's entry, which names its unique prize or, failing that, its featured one.</summary>
public sealed class cQuestContentDungeon : cQuestContentConsumption
{
    [Serialized]
    internal Label m_uniqueSubSkillText = null!,
        m_featuredSubSkillText = null!;

    [Serialized]
    internal Image? m_prizeSubSkillGetImage;

    protected override void SetupChallengeCost(QuestData questData)
    {
        base.SetupChallengeCost(questData);
        var table = questData.GetSubSkillPrizeTable(useNextTable: true);
        var unique = table?.FindUniqueSubSkillPrize();
        ShowPrize(m_uniqueSubSkillText, unique);
        ShowPrize(m_featuredSubSkillText, unique == null ? table?.FindFeaturedSubSkillPrize() : null);
        m_prizeSubSkillGetImage?.Object.SetActive(
            unique != null && questData.GetAcquiredSubSkillCount(unique.subSkillId) > 0
        );
    }

    private static void ShowPrize(Label label, cSubSkillPrizeData? prize)
    {
        var subSkill = AbilityDataBase.Instance.GetAttachAbilityData(prize?.subSkillId ?? 0);
        label.Object.SetActive(subSkill != null);
        label.Text = subSkill?.name ?? "";
    }
}

/// <summary>An entry that tells how many of the event's targets the quest holds.</summary>
public sealed partial class cQuestContentEveryonesKillEvent : cQuestContent
{
    /// <summary>The template's text is the format.</summary>
    [Serialized]
    internal Label? m_enemyCountText;

    private string? m_enemyCountTextFormat;

    public override void Setup(cQuestContentData data)
    {
        m_enemyCountText?.Text = string.Format(
            m_enemyCountTextFormat ??= m_enemyCountText.Text,
            EveryonesKillEventDataBase.Instance.GetMaxTargetInEventQuest(data.Data.Id)
        );
        base.Setup(data);
    }
}

/// <summary>A hunt's entry, with the player's best count.</summary>
public sealed class cQuestContentWildHunt : cQuestContent
{
    [Serialized]
    internal Label? m_huntValueText;

    /// <summary>Covers the entry while its category is out of season.</summary>
    [Serialized]
    internal SceneObject? m_disableRoot;

    /// <summary>Says why, beside the entry's figures.</summary>
    [Serialized]
    internal SceneObject? m_disableNote;

    public override void Setup(cQuestContentData data)
    {
        SetHuntText(data.Data.TargetMaxKillCount);
        base.Setup(data);
    }

    public void SetHuntText(int value) => m_huntValueText?.SetText(value);

    public void SetupDisableRoot(bool isActive)
    {
        m_disableRoot?.SetActive(isActive);
        m_disableNote?.SetActive(isActive);
    }
}
