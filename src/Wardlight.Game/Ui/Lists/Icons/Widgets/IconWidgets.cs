namespace Wardlight.Game.Ui.Lists;

/// <summary>A material named under its picture, over the numbers owned and needed. A tap tells more of it.</summary>
public sealed class CostIcon : Component
{
    private const int DetailOrder = 100;

    [Serialized]
    internal cIconBase m_iconBase = null!;

    [Serialized]
    internal Label m_nameText = null!,
        m_costText = null!,
        m_possText = null!,
        m_shortagePossText = null!;

    public static CostIcon Compose(float size = 80) =>
        Theme.Make<CostIcon>(view =>
            Theme
                .Column(
                    view.m_iconBase = Theme.IconCell(size).Pickable(false),
                    view.m_nameText = Theme.Small().Named("MaterialName"),
                    Theme
                        .Row(
                            view.m_possText = Theme.Small(),
                            view.m_shortagePossText = Theme.Small().Toned(Tone.Danger).Inactive(),
                            Theme.Small("/").Toned(Tone.Muted),
                            view.m_costText = Theme.Small()
                        )
                        .Gap(1)
                )
                .Gap(2)
                .Align(Anchor.Top)
                .Clickable(view.OnClick)
        );

    public void Setup(
        cIconKeysData data,
        long cost,
        long owned,
        cTimelineIconPartsFadeController? partsFadeController = null
    )
    {
        m_iconBase.Setup(data, partsFadeController, resizeSelectedFrame: true);
        m_nameText.Text = data.IconName;
        SetupValueText(cost, owned);
    }

    public void SetupValueText(long cost, long owned)
    {
        m_costText.SetText(cost);
        m_possText.SetText(owned);
        m_shortagePossText.SetText(owned);
        m_possText.SetActiveExpand(owned >= cost);
        m_shortagePossText.SetActiveExpand(owned < cost);
    }

    public void OnClick() => m_iconBase.Data?.OpenSimpleDetailPage(DetailOrder);
}

/// <summary>What a quest may drop, and how likely that is.</summary>
public sealed class QuestDropIcon : Component
{
    [Serialized]
    internal cIconBase iconBase = null!;

    [Serialized]
    internal Image m_probabilityImage = null!;

    [Serialized]
    internal Label m_probabilityText = null!;

    private string m_probabilityImagePath = "";

    /// <summary>The room under the icon that its probability takes, leaving its corner to its amount.</summary>
    public const float ProbabilityHeight = 24;

    public static QuestDropIcon Compose(float size = 80) =>
        Theme.Make<QuestDropIcon>(view =>
            Theme
                .Stack(
                    Theme
                        .Stack(
                            view.iconBase = Theme.IconCell(size),
                            // At the top right, as a result's ribbons stand, clear of a unit's element and class
                            // badges down its left edge: the picture's pill fills its left 50 of 64 and so ends at the
                            // icon's right edge.
                            view.m_probabilityImage = Theme.Picture(64, 24).At(Anchor.TopRight, -(64 - 50 + 1), -6)
                        )
                        .Size(size)
                        .At(Anchor.Top),
                    view.m_probabilityText = Theme.Small().Named("Value").At(Anchor.Bottom)
                )
                .Size(size, size + ProbabilityHeight)
        );

    public void Setup(cIconKeysData data, Action<cIconKeysData>? onSelect, bool showProbabilityImage)
    {
        iconBase.Setup(data, resizeSelectedFrame: true);
        iconBase.OnIconSelectAction = iconBase.OnIconLongSelectAction = onSelect;
        m_probabilityImage.SetActiveExpand(showProbabilityImage);
    }

    /// <summary>How many of it come, on the icon's corner, as the result shows them; nothing for one that has no count.</summary>
    public void SetupCount(long count) =>
        (iconBase.GetIcon() as ItemIcon)?.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, count);

    public void SetupProbabilityImage(string path)
    {
        if (path != "" && path == m_probabilityImagePath)
            return;

        m_probabilityImage.SetActiveExpand(path != "");
        m_probabilityImage.LoadStockOfImageSprite(m_probabilityImagePath = path);
    }

    /// <summary>
    /// A reward that has been given already, such as a first clear's once cleared: dimmed, and marked so in place of its
    /// chance. Its taps still tell what it is.
    /// </summary>
    public void SetupTaken()
    {
        iconBase.SetColorEffectiveness(false);
        m_probabilityText.SetActiveExpand(true);
        m_probabilityText.Text = eMessage.QUEST_REWARD_RECIEVED.Text();
    }

    /// <summary>A word in place of a chance, for a reward whose chance is not the quest's own to tell.</summary>
    public void SetupNote(string note)
    {
        m_probabilityText.SetActiveExpand(true);
        m_probabilityText.Text = note;
    }

    /// <summary>A first drop that is certain needs no figure.</summary>
    public void SetupProbabilityText(float percent, bool isFirstDrop)
    {
        m_probabilityText.SetActiveExpand(!isFirstDrop || percent < 100);
        m_probabilityText.Text = FormattableString.Invariant($"{percent}%");
    }
}

/// <summary>A place in a team that is only looked at: a unit with its level, or a hollow.</summary>
public sealed class UnitSlotIcon : Component
{
    [Serialized]
    internal UnitIcon m_icon = null!;

    [Serialized]
    internal SceneObject m_empty = null!;

    private cIconKeysDataUnit? m_unitKeyData;

    public static UnitSlotIcon Compose(float size = IconParts.Side) =>
        Theme.Make<UnitSlotIcon>(slot =>
            Theme
                .Stack(
                    // A bare hollow: a figure in it, however faint, reads as a unit that is there.
                    slot.m_empty = Theme.Slot(size).Skinned(Skin.EmptySlot).Pickable(false),
                    slot.m_icon = UnitIcon.Compose().Cover()
                )
                .Size(size)
                .Clickable(slot.OpenDetail)
        );

    public void Setup(cIconKeysDataUnit? data)
    {
        m_unitKeyData = data;
        m_empty.SetActiveExpand(data == null);
        m_icon.SetActiveExpand(data != null);
        if (data == null)
            return;

        m_icon.Setup(data);
        m_icon.ShowFooterStatus(eUnitIconFaceType.Level);
        var awakenings = (data.UnitData as PlayerData)?.GetAwakeAbility().Length ?? 0;
        m_icon.SetupAwakingNum(awakenings, awakenings != 0);
    }

    public void OpenDetail()
    {
        if (m_unitKeyData is { UnitData: var unit })
            HomeWindowPageUnitDetailRework.Open(
                unit as PlayerData,
                null,
                pattern: HomeWindowPageUnitDetailRework.DetailPattern.View
            );
    }
}
