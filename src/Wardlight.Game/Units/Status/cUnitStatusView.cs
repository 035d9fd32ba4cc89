/*
 * Builds a column of labels, pictures and a parameter panel, and fills it from one unit's record.
 * Compose stores each part in the field that the setters later write to. Setup(int) hides the view
 * or turns an inventory id into a record for Setup(PlayerData), which passes it to one setter
 * after another. ShowGrowth stands apart: no Setup changes whether the growth parts are active, so
 * the caller's choice outlasts later fills.
 */
namespace Wardlight.Game.Units;

/// <summary>Who a unit is, how far it has grown, and its parameters. Every label and picture is optional.</summary>
public sealed class cUnitStatusView : Component
{
    private const int NoUnit = -1;
    private const string NoClassName = "無し";

    [Serialized]
    internal Label? m_unitName,
        m_className,
        m_level,
        m_nextLevel,
        m_maxLevel,
        m_nextLevelTitle,
        m_maxText,
        m_traitsText;

    [Serialized]
    internal Image? m_attributeIcon,
        m_rarity,
        m_classIcon;

    [Serialized]
    internal SceneObject? m_expBar;

    [Serialized]
    internal cUnitParamsView? m_unitParamsView;

    /// <summary>The level and the experience bar, which a summoned unit does not have of its own.</summary>
    [Serialized]
    internal SceneObject[] m_growthParts = [];

    /// <summary>A column for a panel or a dialog, at least 340 wide.</summary>
    public static cUnitStatusView Compose() =>
        Theme.Make<cUnitStatusView>(view =>
            Theme
                .Column([
                    view.m_unitName = Theme.Subheading().FillWidth(),
                    Theme.Row(
                        view.m_attributeIcon = Theme.Picture(36, 36),
                        view.m_classIcon = Theme.Picture(36, 36),
                        view.m_className = Theme.Text().FillWidth(),
                        view.m_rarity = Theme.Picture(40, 40)
                    ),
                    view.m_traitsText = Theme.Caption(),
                    .. view.m_growthParts = [
                        LevelRow(view),
                        Theme.Gauge(Hue.Sky).Expose(out view.m_expBar, "Fill").Object,
                    ],
                    Theme.Space(4),
                    view.m_unitParamsView = cUnitParamsView.Compose(),
                ])
                .Gap(4)
                .Set(_ => view.m_expBar!.Rect!.Pivot = Anchor.Left.ToPivot())
        );

    /// <summary>The level out of the most, and what the next level still needs, or レベル最大 at the top.</summary>
    internal static SceneObject LevelRow(cUnitStatusView view) =>
        Theme
            .Row(
                Theme.Small("Lv").Toned(Tone.Muted),
                Theme.OutOf(view.m_level = Theme.Number().Toned(Tone.Accent), view.m_maxLevel = Theme.Small()),
                Theme.Spacer(),
                view.m_nextLevelTitle = Theme.Small("次のレベルまで").Toned(Tone.Muted),
                view.m_nextLevel = Theme.Small(),
                view.m_maxText = Theme.Small("レベル最大").Toned(Tone.Accent)
            )
            .Gap(4);

    /// <summary>
    /// Switches the level row and the gauge as wholes, while SetLevel switches labels inside that
    /// row, so neither undoes the other. With no growth parts it does nothing.
    /// </summary>
    public void ShowGrowth(bool isShown)
    {
        foreach (var part in m_growthParts)
            part.SetActive(isShown);
    }

    /// <param name="unitIndex">An owned unit's inventory id; -1 hides the view.</param>
    public void Setup(int unitIndex)
    {
        Object.SetActive(unitIndex != NoUnit);
        // For -1 the lookup is skipped, so the hidden parts keep the last unit's content.
        if (unitIndex != NoUnit)
            Setup(GameDataFactory.Instance.CreatePossUnitFromInvId(unitIndex));
    }

    public void Setup(PlayerData? selectUnitData)
    {
        // A null record leaves the parts, and whether the view is shown, as they were.
        if (selectUnitData is not { } unit)
            return;

        SetRarity(unit);
        SetAttribute(unit);
        SetClassIcon(unit);
        SetLevelExpBer(unit);
        SetupTraitsText(unit);
        SetupUnitName(unit);
        SetClassName(unit);
        SetLevel(unit);
        m_unitParamsView?.Setup(unit);
    }

    /// <summary>
    /// A null path hides the picture, so that a unit without one does not show the last unit's; any
    /// other path shows it again and loads the sprite.
    /// </summary>
    private static void ShowPicture(Image? image, string? path)
    {
        image.SetActiveExpand(path != null);
        if (path != null)
            image.LoadStockOfImageSprite(path);
    }

    private void SetRarity(PlayerData unit) => m_rarity.LoadStockOfImageSprite(unit.RarityData.GetLogoPath());

    /// <summary>
    /// A missing attribute and one whose id is 0 both become a null path, which hides the icon.
    /// </summary>
    private void SetAttribute(PlayerData unit) =>
        ShowPicture(m_attributeIcon, unit.Attribute is { m_id: not 0 } attribute ? attribute.GetTypeIconPath() : null);

    private void SetClassIcon(PlayerData unit) =>
        ShowPicture(m_classIcon, unit.ClassId != 0 ? CharacterType.GetJobIconPath(unit.ClassId) : null);

    /// <summary>
    /// A rate of 100 gives an x scale of 1, the full bar, and 0 an empty one. Compose sets the
    /// fill's pivot to the left, so it grows rightwards from that edge. Nothing is clamped here.
    /// </summary>
    private void SetLevelExpBer(PlayerData unit) => m_expBar?.LocalScale = new(unit.GetNowExpRate() / 100, 1, 1);

    private void SetupTraitsText(PlayerData unit) => m_traitsText?.Text = unit.TraitName;

    /// <summary>
    /// FullName is used only for a unit with a nickname; a null or empty one falls back to Name.
    /// </summary>
    private void SetupUnitName(PlayerData unit) =>
        m_unitName?.Text = string.IsNullOrEmpty(unit.Nickname) ? unit.Name : unit.FullName;

    private void SetClassName(PlayerData unit) =>
        m_className?.Text = string.IsNullOrEmpty(unit.JobName) ? NoClassName : unit.JobName;

    /// <summary>
    /// IsLevelMax picks one of two states: below the top the title and the needed experience show,
    /// and at the top only m_maxText does. Each flag is set on every call, so a view reused for
    /// another unit switches back correctly.
    /// </summary>
    private void SetLevel(PlayerData unit)
    {
        m_level?.SetText(unit.Level);
        m_maxLevel?.SetText(unit.MaxLevel);
        m_nextLevel?.Text = unit.NextLevelExpText;
        m_nextLevel.SetActiveExpand(!unit.IsLevelMax);
        m_nextLevelTitle.SetActiveExpand(!unit.IsLevelMax);
        m_maxText.SetActiveExpand(unit.IsLevelMax);
    }
}
