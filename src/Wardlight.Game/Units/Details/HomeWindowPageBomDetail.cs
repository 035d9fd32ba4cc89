/*
 * Keeps the bom being shown and moves the page through opening, paging and closing. Both Open
 * methods go through Create and, in its callback, set the icon, run Init, hand over the data and
 * open the page in the detail layer. New data from paging or from a raise enters through
 * SetPlayerData, which updates the status view and then the raise dialog that is open. The
 * standing picture is drawn separately, at the start and after a page turn, since a raise leaves
 * it as it is.
 */
namespace Wardlight.Game.Units;

/// <summary>Everything about one bom: its picture and status, and the two dialogs that raise its skill and its
/// passive ability, each raise a request of its own followed by an effect and a toast.</summary>
public sealed partial class HomeWindowPageBomDetail : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Bom_Detail";

    private const string ExSkillDialogPath = BomSkillDialog.TemplatePath;
    private const string AbilityDialogPath = BomAbilityDialog.TemplatePath;

    [Serialized]
    internal SceneObject m_shiftButtons = null!;

    [Serialized]
    internal StandingPicture m_unitStandingPicture = null!;

    [Serialized]
    internal BomStatusView m_bomStatusView = null!;

    [Serialized]
    internal SceneObject m_botButtonRoot = null!;

    [Serialized]
    internal CanvasGroup m_skillDialogCanvasGroup = null!;

    [Serialized]
    internal SequencePlayer m_SkillLevelupEffect = null!,
        m_abilityLevelupEffect = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    /// <summary>
    /// Identifies the bom for paging and for the raise requests, while m_basePlayerData holds its
    /// values; a page turn has to move both.
    /// </summary>
    private cIconKeysDataUnit? m_iconType;
    private PlayerData? m_basePlayerData;
    private Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? m_getShiftFunction;
    /// <summary>
    /// May hold a dialog that is closing or already destroyed, so it is read through IfAlive.
    /// </summary>
    private WindowCreatePage? m_currentBomUpgradeWindow;

    /// <summary>The bom shown: its id is an inventory id, or a card id for a bom the player does not own.</summary>
    public cIconKeysDataUnit? IconData => m_iconType;

    public PlayerData? PlayerData => m_basePlayerData;

    /// <summary>Opens the page on an owned bom.</summary>
    /// <param name="registIndex">The bom's inventory id.</param>
    /// <param name="getShiftFunction">The paging of the caller's list; none hides the paging buttons.</param>
    public static Routine? Open(
        int registIndex,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        Action<HomeWindowPageBomDetail>? callback,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false
    ) =>
        Create(
            page =>
            {
                var bom = GameDataFactory.Instance.CreatePossBomFromInvId(registIndex);
                // The icon carries the inventory id here, which is what the raise requests send;
                // the other Open uses the record's own id, or 0 without a record.
                page.m_iconType = new cIconKeysDataUnit(eIconType.Unit, bom, registIndex);
                page.Init(getShiftFunction);
                page.SetPlayerData(bom);
                UserData.Instance.HaveSeenFace(eBattleObjectType.Bom, registIndex);
                page.OpenInUnitDetailLayer(callback);
            },
            ignoreIfExists,
            ignoreIfExistsOpen
        );

    /// <summary>Opens the page on a bom record.</summary>
    /// <param name="headerCustomId">The header's text in place of the page's own.</param>
    /// <param name="helpId">The header's help page.</param>
    public static Routine? Open(
        PlayerData? playerData,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false,
        int? headerCustomId = null,
        string? helpId = null,
        Action<HomeWindowPageBomDetail>? callback = null
    ) =>
        Create(
            page =>
            {
                if (headerCustomId is { } header)
                    page.SetHeaderCustomId(header);
                if (helpId != null)
                    page.SetHelpId(helpId);
                page.m_iconType = new cIconKeysDataUnit(eIconType.PictureUnit, playerData, playerData?.Id ?? 0);
                page.Init(getShiftFunction);
                page.SetPlayerData(playerData);
                // A page opened on a record is for viewing: this hides the raise buttons, which
                // the other Open leaves as they are.
                page.RestrictionUnitCustomSetting(false);
                page.OpenInUnitDetailLayer(callback);
            },
            ignoreIfExists,
            ignoreIfExistsOpen
        );

    /// <summary>The raise buttons work only where the player may change the bom.</summary>
    public void RestrictionUnitCustomSetting(bool isPermit)
    {
        m_skillDialogCanvasGroup.Interactable = isPermit;
        m_botButtonRoot.SetActive(isPermit);
    }

    public void PlayToast(string text) => m_fastToast.PlayToast(text);

    /// <param name="shift">-1 for the previous bom, 1 for the next.</param>
    public void OnShiftButton(int shift)
    {
        // Stays on the current bom when there is no paging function, no current icon, or no
        // neighbour in that direction.
        if (DetailPages.Shift(m_getShiftFunction, m_iconType, shift) is not { } next)
            return;
        m_iconType = next;
        if (next.Id < 0)
            return;
        var factory = GameDataFactory.Instance;
        // The id is tried as an inventory id first; it is taken as a card id when that finds no
        // owned bom.
        SetPlayerData(factory.CreatePossBomFromInvId(next.Id) ?? factory.CreateBomData(next.Id));
        DrawStandingPicture();
    }

    protected override void OnStart()
    {
        // Hooked to the start of closing, so the figure, which is drawn above the page's canvas,
        // does not stay up during the close.
        AddStartCloseFunction(() => m_unitStandingPicture.DestroyObject());
        m_fastToast.AddStopEvent(() => m_fastToast.Object.SetActive(false));
        DrawStandingPicture();
        if (m_basePlayerData is BomData bom)
            m_bomStatusView.Setup(bom);
    }

    private static Routine? Create(
        Action<HomeWindowPageBomDetail> setUp,
        bool ignoreIfExists,
        bool ignoreIfExistsOpen
    ) =>
        WindowPageManager.CreateWindowAsync(
            TemplatePath,
            setUp,
            ignoreIfExists: ignoreIfExists,
            ignoreIfExistsOpen: ignoreIfExistsOpen
        );

    private void OpenInUnitDetailLayer(Action<HomeWindowPageBomDetail>? callback)
    {
        DetailPages.OpenInUnitDetailLayer(this);
        // Runs after OpenPage has been called, so the caller receives a page that is already set
        // up and in its layer.
        callback?.Invoke(this);
    }

    /// <summary>
    /// Run once per page by both Open methods, before SetPlayerData: it adds open and close
    /// handlers, and a second call would add them again.
    /// </summary>
    private void Init(Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction)
    {
        m_getShiftFunction = getShiftFunction;
        m_shiftButtons.SetActive(getShiftFunction != null);
        m_bomStatusView.OnReinExSkillAction = RaiseExSkill;
        m_bomStatusView.OnReinPassiveSkillAction = RaisePassiveSkill;
        SetHideBehindAll();
        // A pair: the scene's interface is hidden as the page starts to open and comes back once
        // it has finished closing. The scene is looked up each time and may be absent.
        AddStartOpenFunction(() => SceneChanger.Instance.GetNowScene()?.HideUI());
        AddFinishCloseFunction(() => SceneChanger.Instance.GetNowScene()?.ShowUI());
    }

    private void SetPlayerData(PlayerData? playerData)
    {
        // A lookup that found nothing leaves the bom shown as it was.
        if (playerData == null)
            return;
        // Stored before the dialog is refreshed, because RefreshCurrentDialog takes its values
        // from this field.
        m_basePlayerData = playerData;
        if (playerData is BomData bom)
            m_bomStatusView.Setup(bom);
        RefreshCurrentDialog();
    }

    /// <summary>
    /// Keeps the open dialog in step with the bom, or closes it when there is nothing left to
    /// raise. With a maximum of 5, a raise from 3 to 4 sets the dialog up again, and one from 4 to
    /// 5 closes it.
    /// </summary>
    private void RefreshCurrentDialog()
    {
        switch (m_currentBomUpgradeWindow.IfAlive())
        {
            case BomSkillDialog skill when IsSkillAtTop:
                skill.Close();
                break;
            case BomSkillDialog skill:
                skill.Setup(m_basePlayerData!);
                break;
            // Also closes when the record is not BomData, which is what makes the cast in the next
            // case hold.
            case BomAbilityDialog ability when m_basePlayerData is not BomData || IsAbilityAtTop:
                ability.Close();
                break;
            case BomAbilityDialog ability:
                ability.Setup((BomData)m_basePlayerData!);
                break;
        }
    }

    private bool IsSkillAtTop => m_basePlayerData is { } bom && bom.SkillLevel == bom.MaxSkillLevel;

    private bool IsAbilityAtTop => m_basePlayerData is BomData bom && bom.AbilityLevel == bom.MaxAbilityLevel;

    private void DrawStandingPicture()
    {
        if (m_basePlayerData is not { } bom)
            return;
        var order = DetailPages.PictureOrder(this);
        // The new figure is created in the callback, after the old one has been destroyed, so the
        // two do not overlap.
        m_unitStandingPicture.DestroyObject(() =>
        {
            m_unitStandingPicture.Setup(bom.ResourceId, bom.PictureDrawIllust, order);
            m_unitStandingPicture.CreateCharacter(eStandPictureAnimType.In);
        });
    }
}
