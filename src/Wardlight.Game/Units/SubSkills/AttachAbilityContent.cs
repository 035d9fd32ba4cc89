namespace Wardlight.Game.Units;

/// <summary>A sub-skill's name on the plate of its rarity, and, in a list to choose from, what it does and how many the player has.</summary>
public partial class AttachAbilityContent : ScrollContentBase, ISubSkillEntry, ISortData
{
    public const float PlateWidth = 304;
    public const float PlateHeight = 64;
    private const int NpcDetailOrder = 1400;

    /// <summary>On the plate: the name, or in a full row the name's caption.</summary>
    [Serialized]
    internal Label m_name = null!;

    [Serialized]
    internal Image m_backimage = null!;

    [Serialized]
    internal Label? m_title = null,
        m_poss = null,
        m_now = null,
        m_acquirableCountText = null,
        m_probabilityText = null;

    [Serialized]
    internal SceneObject? m_acquirableCountImage = null;

    [Serialized]
    internal EffectiveComponent? m_effectiveComponent = null;

    [Serialized]
    internal Button? m_npcDetailButton = null;

    private Action<cAttachAbilityData, long>? m_onDecideAction;
    private long m_remainNum;
    private long m_possDiffOfDeck;

    public cAttachAbilityData? Data { get; private set; }
    private long m_totalPoss;

    public long TotalPoss => m_totalPoss;
    public int RarityId => Data?.rarity ?? 0;

    cAttachAbilityData? ISubSkillEntry.AbilityData => Data;

    /// <summary>The plate alone, as a reward shows it.</summary>
    public static AttachAbilityContent ComposePlate() =>
        Theme
            .Make<AttachAbilityContent>(row =>
                Theme.Stack(
                    row.m_backimage = Theme.Picture(0, 0).Cover(),
                    row.m_name = Theme.Text().Outlined().Cover(new Padding(64, 12, 0, 0))
                )
            )
            .Size(PlateWidth, PlateHeight);

    /// <summary>The row of a list to choose from: the plate, what the sub-skill does, and the player's counts.</summary>
    /// <param name="withCounts">Without, for a sub-skill that is only shown, such as what a combine makes.</param>
    public static AttachAbilityContent ComposeRow(float width = 640, bool withCounts = true) =>
        Theme
            .Make<AttachAbilityContent>(row =>
                Theme
                    .ListRow(
                        row.Plate(),
                        Theme
                            .Column(
                                row.m_name = Theme.Caption().FillWidth(),
                                !withCounts
                                    ? null
                                    : Theme
                                        .Row(
                                            Theme.Small("所持数").Toned(Tone.Muted),
                                            row.m_poss = Theme.Number(),
                                            Theme.Small("未装着").Toned(Tone.Muted),
                                            row.m_now = Theme.Number(),
                                            Theme.Spacer(),
                                            // The count, as large as the held ones, and the rate well apart from it,
                                            // so that 1 and 33.33% never read as one figure.
                                            Theme
                                                .Row(
                                                    row.m_acquirableCountImage = Theme
                                                        .Row(
                                                            Theme.Small("獲得可能").Toned(Tone.Muted),
                                                            row.m_acquirableCountText = Theme.Number()
                                                        )
                                                        .Gap(4)
                                                        .Inactive(),
                                                    row.m_probabilityText = Theme.Small().Toned(Tone.Accent).Inactive()
                                                )
                                                .Gap(2 * Theme.Unit)
                                        )
                                        .Gap(4)
                            )
                            .Gap(2)
                            .FillWidth(),
                        row.m_npcDetailButton = Theme
                            .IconButton(Pictogram.Info, row.OpenNpcDetail)
                            .Named("NpcDetail")
                            .Inactive()
                    )
                    .Gap(12)
                    .Clickable(row.OnDecideButton)
                    .With<EffectiveComponent>(effect => row.m_effectiveComponent = effect)
            )
            .Width(width);

    public void SetupPlate(cAttachAbilityData subSkill, long totalPoss, string backImagePath)
    {
        (Data, m_totalPoss, m_name.Text) = (subSkill, totalPoss, subSkill.name);
        m_backimage.LoadStockOfImageSprite(backImagePath);
    }

    /// <summary>Fills the full row.</summary>
    /// <param name="onDecideAction">Told the sub-skill and the copies that remain when the row is chosen.</param>
    /// <param name="acquirableCount">Shown when 0 or more.</param>
    /// <param name="probability">Shown when not empty.</param>
    /// <summary>Fills the full row from a node of a list; the list gives the decision itself.</summary>
    public virtual void Setup(AttachAbilityNode node)
    {
        Setup(
            node.AbilityData,
            node.PossNum,
            node.UseNum,
            null,
            node.BackImagePath,
            node.AcquirableCount,
            node.Probability,
            node.DeckData
        );
        ActiveNpcDetailButton(node.CanStatusView);
    }

    public virtual void Setup(
        cAttachAbilityData data,
        long possNum,
        long equipNum,
        Action<cAttachAbilityData, long>? onDecideAction,
        string? backImagePath,
        int acquirableCount,
        string? probability,
        DeckData? deckData
    )
    {
        (Data, m_totalPoss) = (data, possNum + equipNum);
        m_remainNum = AbilityDataBase.Instance.GetRemainCount(data.id, possNum, deckData);
        m_possDiffOfDeck = m_remainNum - possNum;
        m_title?.Text = data.name;
        m_name.Text = new Ability(data).GetText(null);
        SetPossNum(TotalPoss);
        SetNowNum(m_remainNum);
        m_onDecideAction = onDecideAction;
        if (!string.IsNullOrEmpty(backImagePath))
            m_backimage.LoadStockOfImageSprite(backImagePath);
        m_acquirableCountImage.SetActiveExpand(acquirableCount >= 0);
        m_acquirableCountText?.Text = $"{acquirableCount}";
        m_probabilityText.SetActiveExpand(!string.IsNullOrEmpty(probability));
        m_probabilityText?.Text = probability ?? "";
        m_effectiveComponent?.Setup();
        m_npcDetailButton.SetActiveExpand(false);
    }

    /// <summary>For a row that shows no sub-skill yet, or one shown with counts of its own.</summary>
    protected void KeepDecision(Action<cAttachAbilityData, long>? onDecideAction, long remainNum) =>
        (m_onDecideAction, m_remainNum) = (onDecideAction, remainNum);

    public void OnDecideButton()
    {
        if (Data != null)
            m_onDecideAction?.Invoke(Data, m_remainNum);
    }

    public void SetDecideAction(Action<cAttachAbilityData, long>? onDecideAction) => m_onDecideAction = onDecideAction;

    public void SetGrayout(bool isGrayout) => m_effectiveComponent?.SetEffective(!isGrayout);

    /// <summary>A sub-skill that nobody holds is greyed and taps without a sound.</summary>
    public void SetupPossSetting(bool isPoss)
    {
        m_effectiveComponent?.SetEffective(isPoss);
        SetPlaySe(isPoss);
    }

    public void SetPlaySe(bool isOn) => Object.Get<cSePlayerButton>()?.SetPlaySe(isOn);

    public void ActiveNpcDetailButton(bool isOn) => m_npcDetailButton.SetActiveExpand(isOn);

    /// <summary>Shows the token that the sub-skill summons.</summary>
    public void OpenNpcDetail()
    {
        if (Data is not { } subSkill || !subSkill.CanStatusView() || subSkill.GetTokenData() is not { } token)
            return;
        NpcDetail.Open(
            GameDataFactory.Instance.CreateTokenData(token.id, null),
            null,
            NpcDetailOrder,
            WindowPageController.ParentType.TopPopup
        );
    }

    /// <summary>Lays the texts out again at once, as after a change of their font's size.</summary>
    public void UpdateTextMaterial()
    {
        foreach (var label in (Label?[])[m_title, m_name, m_poss, m_now, m_acquirableCountText])
            if (label != null)
                Layout.Rebuild(label.Object);
    }

    public IComparable? GetComparison(eSortType sortType, ISearchContext searchContext) =>
        Data is { } subSkill ? SubSkillSortKeys.Of(subSkill, m_possDiffOfDeck, sortType, searchContext) : 0;

    public int GetSubSkillPriority(ISearchContext? searchContext) =>
        SubSkillSortKeys.Priority(Data?.id ?? 0, searchContext);

    public void SetPossNum(long num) => m_poss?.Text = $"{num}";

    public void SetNowNum(long num) => m_now?.Text = $"{num}";

    /// <summary>The rarity's plate with the sub-skill's name on it.</summary>
    protected SceneObject Plate() =>
        Theme
            .Stack(
                m_backimage = Theme.Picture(0, 0).Cover(),
                (m_title = Theme.Text().Outlined()).Cover(new Padding(64, 12, 0, 0))
            )
            .Size(PlateWidth, PlateHeight);
}
