namespace Wardlight.Game.Battle.Hud;

/// <summary>The icons of all who wait to be placed: the deck's row, the added members' row, and the bom in its corner.</summary>
public sealed partial class PlayerIconScrollView : Component
{
    /// <summary>From this many on, the icons of a row overlap.</summary>
    public const int ICON_OVERLAP = 12;

    private readonly List<PlayerIcon> m_Icons = [];
    private float m_UnitInitalSpacing;
    private float m_AddBattleMemberInitalSpacing;

    /// <summary>
    /// The spacing at which a row of icons of that width is never wider than one icon short of
    /// <see cref="ICON_OVERLAP"/> would be at the row's own spacing.
    /// </summary>
    private static float SpacingFor(int count, float iconWidth, float initialSpacing)
    {
        const int Fitting = ICON_OVERLAP - 1;
        return count <= Fitting
            ? initialSpacing
            : ((Fitting - count) * iconWidth + (Fitting - 1) * initialSpacing) / (count - 1);
    }

    /// <summary>Loads the icons that the battle's views make on the spot. As a rule the menus have done so already.</summary>
    public static IEnumerator PreloadIcons()
    {
        var loader = GeneralResourceLoader.Instance;
        foreach (var type in (eIconType[])[eIconType.Player, eIconType.PlayerBom, eIconType.Enemy])
            yield return loader.LoadAssetAsync<SummonIcon>(type.GetTemplateName(), null);
        yield return loader.LoadAssetAsync<Template>(eIconParts.Token.GetTemplateName(), null);
    }

    public void Setup()
    {
        foreach (var isAdded in (bool[])[false, true])
        {
            var standby = PlayerManager.Instance.GetTargetStandbyPlayerController(isAdded);
            standby.AddAfterFuncOfAddStandbyPlayer(AddIcon);
            standby.AddAfterFuncOfRemoveStandbyPlayer(RemoveIcon);
        }
        GraspIconView.Setup();
        SwitchIconScrollContents(false);
        (m_UnitInitalSpacing, m_AddBattleMemberInitalSpacing) = (SpacingOf(false).Spacing, SpacingOf(true).Spacing);
    }

    public void ActUpdate()
    {
        foreach (var icon in m_Icons)
            icon.ActUpdate();
        GraspIconView.ActUpdate();
    }

    public void AdjustCharacterSpeed() => GraspIconView.AdjustCharacterSpeed();

    public void SetIconsVisible(bool isVisible) => m_rows.SetActive(isVisible);

    /// <summary>
    /// Until the battle begins, the opening's cover lies over the field and the icons, and a drag places nobody: the
    /// icons stand faded meanwhile, so that they are not seen to be ready and then to fail for nothing.
    /// </summary>
    public void SetAwaitingStart(bool isAwaiting) =>
        m_rows.GetOrAdd<CanvasGroup>().Alpha = isAwaiting ? AwaitingStartAlpha : 1;

    public const float AwaitingStartAlpha = 0.45f;

    /// <param name="isFlag">Shows the added members in place of the deck.</param>
    public void SwitchIconScrollContents(bool isFlag)
    {
        m_AddBattleMemberIconScrollContents.SetActive(isFlag);
        m_UnitIconScrollContents.SetActive(!isFlag);
    }

    /// <summary>The lesson on boms keeps the bom out of sight until it begins.</summary>
    public void SetBomIconsVisible(bool isVisible) => m_BomIconContent.SetActive(isVisible);

    public void SetPlayerIconTrigger(bool flag) => m_Icons.ForEach(icon => icon.SetEnableEventTrigger(flag));

    public void AddIcon(CharacterStandbyData addPlayer, bool checkExistence)
    {
        if (checkExistence && m_Icons.Exists(icon => icon.GetStandbyData() == addPlayer))
            return;
        var unit = addPlayer.Data;
        var type = unit.IsBom ? eIconType.PlayerBom : eIconType.Player;
        var added = (PlayerIcon)type.CreateIconFromCache(new cIconKeysDataPlayer(type, addPlayer));
        added.Object.Name = $"Standby_{unit.Id}";
        added.SetPointerDownAction(GraspIcon);
        (added as PlayerBomIcon)?.SetupRecoverView(addPlayer, () => OnBomRecoverClick(addPlayer));
        (unit.IsBom ? m_BomIconContent : RowOf(unit.IsAddBattleMember)).Holding(added);
        added.ActUpdate();
        m_Icons.Add(added);

        if (!unit.IsBom)
            SortIconList(unit.IsAddBattleMember);
        UpdateContent(unit.IsAddBattleMember);
    }

    public void RemoveIcon(CharacterStandbyData removePlayer)
    {
        foreach (var icon in m_Icons.FindAll(icon => icon.GetStandbyData() == removePlayer))
        {
            m_Icons.Remove(icon);
            icon.Object.Discard();
        }
        UpdateContent(removePlayer.Data.IsAddBattleMember);
    }

    public void GraspIcon(int id, PlayerIcon icon)
    {
        if (icon.IsSummonPossible)
            GraspIconView.SetData(id, icon);
    }

    public void OnBomRecoverClick(CharacterStandbyData bom)
    {
        if (GameSystem.Instance.IsSuspended || bom.Data is not BomData { RecoverCost: var cost })
            return;
        BattleQuestion.Ask(
            eMessage.BOM_RECOVER_CONFIRM.GetMessage(cost, SortieCostManager.Instance.GetPoint()),
            onYes: () => GameCmdExecuter.Give(commands => commands.ActRecoverBom(bom))
        );
    }

    private SceneObject RowOf(bool isAddBattleMember) =>
        isAddBattleMember ? m_AddBattleMemberIconScrollContents : m_UnitIconScrollContents;

    private LinearLayout SpacingOf(bool isAddBattleMember) => RowOf(isAddBattleMember).Require<LinearLayout>();

    private PlayerIcon[] IconsOf(bool isAddBattleMember) =>
        [.. m_Icons.Where(icon => icon.Object.Parent == RowOf(isAddBattleMember))];

    /// <summary>
    /// The dearest first and, at one cost, the later slot first; tokens after all units. A later change of cost moves
    /// nobody.
    /// </summary>
    private void SortIconList(bool isAddBattleMember)
    {
        var ordered = IconsOf(isAddBattleMember)
            .Reverse()
            .OrderBy(icon => icon.UnitData!.IsToken)
            .ThenByDescending(icon => icon.GetStandbyData()!.SummonCost)
            .ThenByDescending(icon => icon.Id);
        foreach (var icon in ordered)
            icon.Object.SetAsLastSibling();
    }

    private void UpdateContent(bool isAddBattleMember)
    {
        var icons = IconsOf(isAddBattleMember);
        var initial = isAddBattleMember ? m_AddBattleMemberInitalSpacing : m_UnitInitalSpacing;
        var width = icons.FirstOrDefault()?.Object.Rect?.Size.X ?? 0;
        SpacingOf(isAddBattleMember).Spacing = SpacingFor(icons.Length, width, initial);
        foreach (var icon in icons)
            icon.ActiveShadowEffect(icons.Length < ICON_OVERLAP);
    }
}
