/*
 * Holds the icons for items, unique weapons, the empty-slot choice, NPCs and enemies. Setup in the
 * base class stores the record and calls DoSetup, where each class fills its pictures and resets
 * or sets its marks; methods that add counts or marks are meant to be called after that. The
 * templates build the element tree and assign the fields that those methods use. The enemy icon
 * also opens a help window, and holds the battle suspended while it does.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>The icon of an item, a currency, a piece of equipment, a sub-skill or an offer.</summary>
public sealed class ItemIcon : SummonIcon
{
    [Serialized]
    internal cIconFaceItem m_face = null!;

    public override void RegistFadeObject(cTimelineIconPartsFadeController controller) => controller.Regist(m_face);

    public void SetItemMark(eItemIconFaceType type) => m_face.ShowStatus(type, true);

    /// <summary>A count alone is an amount of the thing, written as every amount on an icon is (×1,500).</summary>
    public void SetItemCount(eItemIconFaceType type, eItemCountFormat format, long left, long right = 0) =>
        m_face.ShowStatus(
            type,
            true,
            format == eItemCountFormat.Count ? eMessage.CROSS_COUNT.Text(left) : $"{left}/{right}"
        );

    public void ShowIconFrame(bool isShown) => m_icon.ShowFrame(isShown);

    public void ShowIconBack(bool isShown) => m_icon.ShowBack(isShown);

    /// <summary>
    /// Clears marks and counts left from the previous record, so SetItemMark and SetItemCount must
    /// come after Setup or their work is wiped.
    /// </summary>
    protected override void DoSetup(cIconKeysData data)
    {
        SetupBase(data);
        m_icon.ShowEffect(false);
        m_face.ClearStatus();
    }

    [Template("UI/Icon/ItemIcon")]
    private static SceneObject Template() =>
        Compose<ItemIcon>(IconParts.ItemMargin, icon => [icon.m_face = cIconFaceItem.Compose()]);

    /// <summary>
    /// Equipment has its own template name but the same composition, so a change to the item
    /// template changes both.
    /// </summary>
    [Template("UI/Icon/EquipIcon")]
    private static SceneObject EquipTemplate() => Template();
}

public sealed class UniqueWeaponIcon : SummonIcon
{
    public void UpdateIconText(bool isShown, eRightTopText type) => IconRightTop.ShowStatus(type, isShown);

    /// <summary>
    /// Unlike ItemIcon, this keeps the effect when the record names one, and hides it only for a
    /// null or empty path.
    /// </summary>
    protected override void DoSetup(cIconKeysData data)
    {
        SetupBase(data);
        if (string.IsNullOrEmpty(data.EffectPath))
            m_icon.ShowEffect(false);
    }

    [Template("UI/Icon/UniqueWeaponIcon")]
    private static SceneObject Template() => Compose<UniqueWeaponIcon>(IconParts.ItemMargin, _ => []);
}

/// <summary>The choice that empties a slot.</summary>
public sealed class RemoveIcon : SummonIcon
{
    /// <summary>
    /// The picture is fixed, so nothing is read from the record. Setup still stores it in Data.
    /// </summary>
    protected override void DoSetup(cIconKeysData data) { }

    [Template("UI/Icon/RemoveIcon")]
    private static SceneObject Template() =>
        Compose<RemoveIcon>(
            0,
            _ =>
                [
                    Theme
                        .Column(Theme.Icon(Pictogram.Close, 36), Theme.Small("外す"))
                        .Gap(4)
                        .Align(Anchor.Center)
                        .Cover(2)
                        .Skinned(Skin.QuietButton)
                        .Pickable(false),
                ]
        );
}

public sealed class NpcIcon : SummonIcon
{
    [Serialized]
    internal cIconFaceNpc m_face = null!;

    /// <summary>
    /// Valid only after Setup with a cIconKeysDataNpc. Before that, or with another record, the
    /// cast or the null access throws.
    /// </summary>
    public int Id => ((cIconKeysDataNpc)Data!).NpcId;

    /// <summary>
    /// Acts on StoryRewardCounter alone and returns before the story query when it is absent. A
    /// count of 0 hides the counter. It reads Id, so Setup has to come first.
    /// </summary>
    public void ShowFooterStatus(params ReadOnlySpan<eNpcIconFaceType> types)
    {
        if (!types.Contains(eNpcIconFaceType.StoryRewardCounter))
            return;

        var count = StoryDataBase.Instance.GetUnLockedRewardOtherStoryes(Id).Count();
        m_face.ShowStatus(eNpcIconFaceType.StoryRewardCounter, count > 0, count);
    }

    protected override void DoSetup(cIconKeysData data)
    {
        // Another kind of record leaves the pictures and marks as they were.
        if (data is not cIconKeysDataNpc npc)
            return;

        SetupBase(npc);
        m_face.SetJob(npc.GetJobIconPath(), true);
        m_face.SetAttr(npc.GetAttributePath(), true);
    }

    [Template("UI/Icon/NpcListIcon")]
    private static SceneObject Template() =>
        Compose<NpcIcon>(IconParts.FaceMargin, icon => [icon.m_face = cIconFaceNpc.Compose()]);
}

public sealed class EnemyIcon : SummonIcon
{
    [Serialized]
    internal cIconFaceEnemy m_face = null!;

    [Serialized]
    internal Button m_selectButton = null!;

    /// <summary>
    /// Zero or less means that there is no help to open.
    /// </summary>
    private int m_helpWindowId;

    /// <summary>
    /// Called by OnClick with this icon. Only Compose wires taps to OnClick, so an icon from the
    /// picture template does not raise it by itself.
    /// </summary>
    public Action<EnemyIcon>? ClickAction { get; set; }
    public int Id => ((cIconKeysDataEnemy)Data!).Id;

    /// <summary>The icon as a part of another template.</summary>
    public static EnemyIcon Compose(float size = IconParts.Side) =>
        PictureTemplate().Size(size).Require<EnemyIcon>().Set(icon => icon.Clickable(icon.OnClick));

    /// <summary>
    /// Shows the help button for a positive id and hides it otherwise, so passing 0 takes the
    /// button away from a reused icon.
    /// </summary>
    public void SetHelpWindowId(int id)
    {
        m_helpWindowId = id;
        m_selectButton.SetActiveExpand(id > 0);
    }

    public void OnClick() => ClickAction?.Invoke(this);

    /// <summary>Opens the enemy's help; the battle waits meanwhile.</summary>
    public void OnSelectButton()
    {
        // Must come before Suspend: a return after it would leave the battle halted with no page
        // whose closing resumes it.
        if (m_helpWindowId <= 0)
            return;

        var battle = GameSystem.Instance;
        // The window is created asynchronously, so the battle is halted now and not when the page
        // arrives. Resume is handed over twice, once for the page's closing and once for a page
        // that is abandoned before it opens.
        battle.Suspend();
        OpenHelp(
            m_helpWindowId,
            page =>
            {
                // The page's carousel and sequences are set to run regardless of the game's time
                // scale, so that they can move while the battle is held.
                page.SetCarouselIgnoreTimeScale(true);
                page.SetSequenceTimeUpdateModeInUnscaledGameTime();
                page.AddFinishCloseFunction(battle.Resume);
            },
            onAbandoned: battle.Resume
        );
    }

    /// <summary>
    /// Static, so that it can serve callers without an EnemyIcon. A caller that halts something
    /// first should pass onAbandoned as well, since prepare runs only once the page exists.
    /// </summary>
    internal static void OpenHelp(int helpWindowId, Action<WindowPageHelp> prepare, Action? onAbandoned = null) =>
        WindowPageManager.CreateWindowAsync<WindowPageHelp>(
            WindowPageHelp.TemplatePath,
            page =>
            {
                // Runs before the page is set up and opened, so the caller's time settings and
                // close handler are in place by then.
                prepare(page);
                page.Setup("");
                page.SetHelpWindowId(helpWindowId);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
            },
            onAbandoned: onAbandoned
        );

    /// <summary>
    /// Starts inactive; SetHelpWindowId reveals it once there is a help page to open.
    /// </summary>
    internal static Button HelpButton(Action onClick) =>
        Theme
            .IconButton(Pictogram.Help, onClick)
            .At(Anchor.TopRight, -8, -8)
            .MayBeCut()
            .Set(button => button.Object.SetLocalScaleXY(0.7f))
            .Inactive();

    // The element in the corner, as on a unit's icon, for the lessons ask the player to meet each enemy by it.
    protected override void DoSetup(cIconKeysData data)
    {
        if (data is not cIconKeysDataEnemy enemy)
            return;
        SetupBase(data);
        m_face.SetAttr(enemy.EnemyData?.Attribute?.GetTypeIconPath(), true);
        // Enemies show no job here, so that mark is switched off explicitly.
        m_face.SetJob(null, false);
    }

    /// <summary>
    /// Differs from the picture template only in taking taps itself, which Compose adds.
    /// </summary>
    [Template("UI/Icon/EnemyIcon")]
    private static SceneObject Template() => Compose().Object;

    /// <summary>Leaves taps to the cell that it lies in.</summary>
    [Template("UI/Icon/EnemyIconPicture")]
    private static SceneObject PictureTemplate() =>
        Compose<EnemyIcon>(
            IconParts.FaceMargin,
            icon =>
                [
                    icon.m_face = Theme.Make<cIconFaceEnemy>(face => Theme.Stack(face.Marks())),
                    icon.m_selectButton = HelpButton(icon.OnSelectButton),
                ]
        );
}
