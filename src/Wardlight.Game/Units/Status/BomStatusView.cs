namespace Wardlight.Game.Units;

/// <summary>A bom's skill, waiting times and ability. Every label is optional.</summary>
public sealed class BomStatusView : Component
{
    private const int NoBom = -1;

    [Serialized]
    internal Image? m_rarity;

    [Serialized]
    internal Label? m_bomName,
        m_abilityNameText,
        m_abilityText,
        m_abilityLevelText,
        m_skillNameText,
        m_skillText,
        m_skillLevelText,
        m_firstCoolTimeText,
        m_coolTimeText;

    /// <summary>For a layout that shows a level and its maximum apart.</summary>
    [Serialized]
    internal Label? m_abilityNowLevelText = null,
        m_abilityMaxLevelText = null,
        m_skillNowLevelText = null,
        m_skillMaxLevelText = null;

    private BomData? m_playerData;

    /// <summary>The bom shown, or none.</summary>
    public BomData? PlayerData => m_playerData;

    public Action? OnReinExSkillAction { get; set; }

    public Action? OnReinPassiveSkillAction { get; set; }

    /// <summary>A column for a panel or a dialog, without the buttons that raise levels.</summary>
    public static BomStatusView Compose() =>
        Theme.Make<BomStatusView>(view =>
            Theme.Column(
                Theme.Row(view.m_bomName = Theme.Subheading().FillWidth(), view.m_rarity = Theme.Picture(40, 40)),
                Talent("スキル", Hue.Teal, out view.m_skillNameText, out view.m_skillLevelText, out view.m_skillText)
                    .Holding(
                        Theme.Row(
                            Theme.Icon(Pictogram.Clock, 20),
                            view.m_firstCoolTimeText = Theme.Small(),
                            view.m_coolTimeText = Theme.Small()
                        )
                    ),
                Talent(
                    "アビリティ",
                    Hue.Violet,
                    out view.m_abilityNameText,
                    out view.m_abilityLevelText,
                    out view.m_abilityText
                )
            )
        );

    /// <param name="bomIndex">An owned bom's inventory id; -1 hides the view.</param>
    public void Setup(int bomIndex)
    {
        Object.SetActive(bomIndex != NoBom);
        if (bomIndex != NoBom)
            Setup(GameDataFactory.Instance.CreatePossBomFromInvId(bomIndex));
    }

    public void Setup(BomData? selectBomData)
    {
        if (selectBomData is not { } bom)
            return;
        m_playerData = bom;

        m_bomName?.Text = bom.FullName;
        m_rarity.LoadStockOfImageSprite(bom.RarityData.GetLogoPath());
        ShowSkill(bom);
        ShowAbility(bom);
    }

    public void OnReinExSkill() => OnReinExSkillAction?.Invoke();

    public void OnReinPassiveSkill() => OnReinPassiveSkillAction?.Invoke();

    private static SceneObject Talent(string kind, Hue hue, out Label? name, out Label? level, out Label? text) =>
        Theme
            .Well(
                Theme
                    .Row(
                        Theme.Tag(kind, hue),
                        name = Theme.Text().FillWidth(),
                        Theme.Small("Lv").Toned(Tone.Muted),
                        level = Theme.Small()
                    )
                    .Gap(4),
                // Balanced, so that a line ends after a clause's mark rather than inside a phrase that fits it.
                text = Theme.Caption().Set(label => label.Balanced = true)
            )
            .Pad(12, Theme.Unit)
            .Gap(4);

    private void ShowSkill(BomData bom)
    {
        var skill = bom.GetSkill();
        m_skillNameText?.Text = skill?.GetName() ?? "";
        m_skillText?.Text = skill?.GetText(bom.RarityData) ?? "";
        m_skillLevelText?.Text = eMessage.COMMON_SLASH_NUMBER.Text(bom.SkillLevel, bom.MaxSkillLevel);
        m_skillNowLevelText?.SetText(bom.SkillLevel);
        m_skillMaxLevelText?.SetText(bom.MaxSkillLevel);
        m_firstCoolTimeText?.Text = eMessage.UNIT_SKILL_FIRST_COOL_TIME_TEXT.Text(bom.StandbyTime);
        m_coolTimeText?.Text = eMessage.UNIT_SKILL_COOL_TIME_TEXT.Text(bom.IntervalTime);
        // A bom that fires once and goes out has no time to wait for a second use.
        m_coolTimeText.SetActiveExpand(bom.IntervalTime > 0);
    }

    private void ShowAbility(BomData bom)
    {
        var ability = bom.GetAbility();
        m_abilityNameText?.Text = ability?.GetName() ?? "";
        m_abilityText?.Text = ability?.GetText(bom) ?? "";
        m_abilityLevelText?.Text = eMessage.COMMON_SLASH_NUMBER.Text(bom.AbilityLevel, bom.MaxAbilityLevel);
        m_abilityNowLevelText?.SetText(bom.AbilityLevel);
        m_abilityMaxLevelText?.SetText(bom.MaxAbilityLevel);
    }
}
