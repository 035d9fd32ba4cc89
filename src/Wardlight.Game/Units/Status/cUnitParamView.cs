namespace Wardlight.Game.Units;

/// <summary>A unit's figure, who it is, its level and experience, and its parameters. Every part is optional.</summary>
public partial class cUnitParamView : Component
{
    private const int NoUnit = -1;
    private const string ClassIconPrefix = "Icon";

    /// <summary>Where the unit's small figure stands; it also carries the figure's fade.</summary>
    [Serialized]
    internal SceneObject? m_unitView;

    [Serialized]
    internal Image? m_rarity,
        m_summonType,
        m_attrIcon;

    [Serialized]
    internal Label? m_unitName,
        m_unitDesc,
        m_className,
        m_classDesc,
        m_tribeName,
        m_atkType;

    /// <summary>Scaled across with the experience of the level.</summary>
    [Serialized]
    internal SceneObject? m_expBar;

    /// <summary>The experience that the next level needs, or, at the maximum level, the text shown instead.</summary>
    [Serialized]
    internal Label? m_nextLevel,
        m_maxLevelBeforeText,
        m_nextLevelTitle,
        m_level,
        m_evolRank;

    [Serialized]
    internal Label? m_blockNum,
        m_range,
        m_regist,
        m_hp,
        m_atk,
        m_def,
        m_agility,
        m_rigidity,
        m_targetNum,
        m_cost,
        m_activeTime;

    /// <summary>The active time's title and value, which only a token has.</summary>
    [Serialized]
    internal SceneObject? m_activeTimeField;

    [Serialized]
    internal Canvas? uiCanvas;

    /// <summary>Parent of one object per class icon, named "Icon" and the class system's number.</summary>
    [Serialized]
    internal SceneObject? m_ClassIconRoot;

    private SequencePlayer? m_sdFadeAnimation;
    private cTimelineSkeletonFadeProxyRegister? m_sdFadeColorSetter;

    /// <summary>Shows the plain name rather than the full one.</summary>
    public bool IsSeparateNameAndRase { get; set; }

    /// <param name="unitIndex">An owned unit's inventory id; -1 hides the panel.</param>
    public void Setup(int unitIndex, int orderInLayer)
    {
        if (!Object.IsAlive())
            return;
        Object.SetActive(unitIndex != NoUnit);
        if (unitIndex == NoUnit)
            return;
        var owned = UserData.Instance.GetPossUnitFromInvId(unitIndex);
        Setup(GameDataFactory.Instance.CreatePlayerData(owned, (DeckData?)null), orderInLayer);
    }

    /// <returns>The loading of the figure, or none when there is no figure to load.</returns>
    public Routine? Setup(PlayerData? selectUnitData, int orderInLayer)
    {
        if (selectUnitData is not { } unit)
            return null;

        var pictureBook = GameDataFactory.Instance.GetPictureBookData(unit.PictureTextId);
        var loading = LoadFigure(unit, orderInLayer);
        ShowMarks(unit);
        m_expBar?.LocalScale = new(unit.GetNowExpRate() / 100, 1, 1);
        ShowNames(unit);
        ShowLevel(unit);
        ShowValues(unit);
        ShowClassIcon(unit);
        if (pictureBook != null)
            m_unitDesc?.Text = pictureBook.Text;
        m_activeTimeField?.SetActive(unit is TokenData);
        if (unit is TokenData token)
            m_activeTime?.Text = Global.ConvertSecondTime(token.Time, isEnglish: false);
        return loading;
    }

    public void FadeUnitView(Color start, Color end)
    {
        m_sdFadeAnimation?.Stop();
        m_sdFadeColorSetter?.SetData(start, end);
        m_sdFadeAnimation?.Play();
    }

    private Routine? LoadFigure(PlayerData unit, int orderInLayer)
    {
        if (m_unitView == null)
            return null;
        (m_sdFadeAnimation, m_sdFadeColorSetter) = (
            m_unitView.Get<SequencePlayer>(),
            m_unitView.Get<cTimelineSkeletonFadeProxyRegister>()
        );
        uiCanvas?.SortingOrder = orderInLayer + 1;
        return LoadAtTheEndOfDrawPlayer(unit.Id, orderInLayer);
    }

    private Routine? LoadAtTheEndOfDrawPlayer(int cardId, int orderInLayer)
    {
        foreach (var figure in m_unitView!.Children.ToList())
            figure.Destroy();
        return GameDataFactory.Instance.LoadPlayerUnitSDAsyncToUI(cardId, m_unitView, orderInLayer, BindFade);
    }

    private void BindFade(GeneralDrawObject? figure)
    {
        if (figure != null && m_sdFadeColorSetter != null)
            cSequenceUtl.Bind(
                m_sdFadeAnimation,
                m_sdFadeColorSetter.TrackName,
                figure.Object.GetInChildren<SkeletonPlayer>()
            );
    }

    private void ShowMarks(PlayerData unit)
    {
        m_rarity?.LoadStockOfImageSprite(unit.RarityData.GetLogoPath());
        if (unit.Attribute is { } attribute)
            m_attrIcon?.LoadStockOfImageSprite(attribute.GetTypeIconPath());
        m_summonType?.LoadStockOfImageSprite(cSummonPointTypeExpand.GetIconPath(unit.SummonType));
    }

    private void ShowNames(PlayerData unit)
    {
        m_unitName?.Text = IsSeparateNameAndRase ? unit.Name : unit.FullName;
        m_className?.Text = unit.JobName;
        m_classDesc?.Text = unit.JobText;
        m_tribeName?.Text = unit.Nickname;
        m_atkType?.Text = eMessage.UNIT_ATTACK_TYPE_TITLE.Text(unit.hitTypeText);
    }

    private void ShowLevel(PlayerData unit)
    {
        var isMax = unit.Level == unit.MaxLevel;
        m_nextLevel.SetActiveExpand(!isMax);
        m_nextLevelTitle?.Text = isMax ? "" : eMessage.UNIT_NEXT_TEXT.Text();
        m_maxLevelBeforeText.SetActiveExpand(isMax);
        m_nextLevel?.SetText(unit.NextLevelExp);
        m_level?.Text = eMessage.COMMON_SLASH_NUMBER.Text(unit.Level, unit.MaxLevel);
    }

    // The record's final values, as they are: the panel marks no difference.
    private void ShowValues(PlayerData unit)
    {
        m_evolRank?.SetText(unit.Rank);
        m_blockNum?.SetText(unit.BlockNum);
        m_hp?.SetText(unit.Life);
        m_atk?.SetText(unit.Power);
        m_def?.SetText(unit.Defense);
        m_regist?.SetText(unit.MagicDefense);
        m_range?.SetText(unit.drawRange);
        m_agility?.SetText(unit.AttackSpeed);
        m_rigidity?.SetText(unit.AttackInterval);
        m_cost?.SetText(unit.Cost);
        m_targetNum?.SetText(unit.TargetNum);
    }

    private void ShowClassIcon(PlayerData unit)
    {
        if (m_ClassIconRoot == null)
            return;
        var shown = $"{ClassIconPrefix}{unit.JobSystemId}";
        foreach (var icon in m_ClassIconRoot.Children)
            icon.SetActive(icon.Name == shown);
    }
}
