namespace Wardlight.Game.Units;

/// <summary>Everything about one unit: its picture, status and skills, and, where the player may change it, the way
/// into every growth dialog and the skin menu.</summary>
public sealed partial class HomeWindowPageUnitDetailRework : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_Detail_Rework";

    /// <summary>What the page lets the player do; only <see cref="Normal"/> lets them change the unit.</summary>
    public enum DetailPattern
    {
        None = 0,
        Normal = 1,
        Rental = 2,
        View = 3,
        Picture = 4,
        Gacha = 5,
    }

    /// <summary>How the id of a unit that paging lands on is read.</summary>
    public enum ShiftHint
    {
        /// <summary>An owned unit's inventory id.</summary>
        IdIsInvId = 0,

        /// <summary>A card id.</summary>
        IdIsCardId = 1,

        /// <summary>The icon's own unit record is shown as it is.</summary>
        UseRaw = 2,
    }

    /// <summary>The level toggle's first button, which shows the unit at its highest class and level.</summary>
    private const int MaxLevelButton = 0;

    [Serialized]
    internal SceneObject m_shiftButtons = null!;

    [Serialized]
    internal StandingPicture m_unitStandingPicture = null!;

    [Serialized]
    internal cUnitStatusDialog m_unitStatusDialog = null!;

    [Serialized]
    internal cUnitSkillDialog m_unitSkillDialog = null!;

    [Serialized]
    internal SceneObject m_botButtonRoot = null!,
        EquipNum = null!,
        AwakingNum = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    [Serialized]
    internal ExpandButton m_equipButton = null!,
        m_levelUpButton = null!;

    [Serialized]
    internal Button m_SkinChange = null!;

    [Serialized]
    internal Image m_UnitDetailBg = null!;

    [Serialized]
    internal cToggleButtonGroup m_levelToggleGroup = null!;

    [Serialized]
    internal UniqueWeaponNameView? m_uniqueWeaponNameView;

    [Serialized]
    internal Button? m_uniqueWeaponButton;

    [Serialized]
    internal ExpandButton m_lvBuffBonusButton = null!,
        m_gachaLatentAwakeningButton = null!;

    private cIconKeysDataUnit? m_iconType = null;
    private PlayerData? m_basePlayerData;
    private int m_invId;
    private Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? m_getShiftFunction;
    private ShiftHint m_shiftHint;
    private bool m_isEnableMaxLevel;
    private readonly UnitVoice m_voice = new();
    private DetailPattern m_detailPattern = DetailPattern.Normal;
    private bool m_unlockedUniqueWeapon;
    private DeckData? m_deckData;
    private bool m_isClosing;

    /// <summary>Shows the card's own picture over a skin's.</summary>
    public bool IsOrigin { get; set; }

    /// <summary>Set by callers that follow the unit shown; the page itself never calls it.</summary>
    public Action<PlayerData>? OnChangeUnit { get; set; }

    /// <summary>The unit shown; its id is read as the paging hint says.</summary>
    public cIconKeysDataUnit? IconData => m_iconType;

    public PlayerData? PlayerData => m_basePlayerData;

    public DetailPattern Pattern => m_detailPattern;

    /// <summary>Opens the page on an owned unit.</summary>
    /// <param name="registIndex">The unit's inventory id.</param>
    /// <param name="getShiftFunction">The paging of the caller's list; none hides the paging buttons.</param>
    /// <param name="isOrigin">Shows the card's own picture over a skin's.</param>
    /// <param name="deckData">The deck whose choices for the unit are shown and changed.</param>
    public static Routine? Open(
        int registIndex,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        Action<HomeWindowPageUnitDetailRework>? callback,
        bool isOrigin = false,
        bool isEnableBg = false,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false,
        DetailPattern pattern = DetailPattern.Normal,
        Sprite? bgSprite = null,
        DeckData? deckData = null
    ) =>
        Create(
            page =>
            {
                page.IsOrigin = isOrigin;
                page.ShowBackground(isEnableBg, bgSprite);
                page.SetupUnitDetail(registIndex, getShiftFunction, deckData);
                page.SetPatter(pattern);
                page.OpenInUnitDetailLayer(callback);
            },
            ignoreIfExists,
            ignoreIfExistsOpen
        );

    /// <summary>Opens the page on a unit record.</summary>
    /// <param name="isShiftCharaId">Paging lands on card ids rather than inventory ids.</param>
    /// <param name="isEnableMaxLevel">Shows the unit at its highest class and level, with a switch to its base.</param>
    public static Routine? Open(
        PlayerData? playerData,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        bool isShiftCharaId = false,
        Action<HomeWindowPageUnitDetailRework>? callback = null,
        bool isOrigin = false,
        bool isEnableBg = false,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false,
        bool isEnableMaxLevel = false,
        DetailPattern pattern = DetailPattern.View,
        Sprite? bgSprite = null
    ) =>
        Open(
            playerData,
            getShiftFunction,
            isShiftCharaId ? ShiftHint.IdIsCardId : ShiftHint.IdIsInvId,
            callback,
            isOrigin,
            isEnableBg,
            ignoreIfExists,
            ignoreIfExistsOpen,
            isEnableMaxLevel,
            pattern,
            bgSprite: bgSprite
        );

    /// <summary>Opens the page on a unit record.</summary>
    /// <param name="shiftHint">How the units that paging lands on are read.</param>
    /// <param name="headerCustomId">The header's text in place of the page's own.</param>
    /// <param name="helpId">The header's help page.</param>
    public static Routine? Open(
        PlayerData? playerData,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        ShiftHint shiftHint,
        Action<HomeWindowPageUnitDetailRework>? callback = null,
        bool isOrigin = false,
        bool isEnableBg = false,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false,
        bool isEnableMaxLevel = false,
        DetailPattern pattern = DetailPattern.View,
        int? headerCustomId = null,
        string? helpId = null,
        Sprite? bgSprite = null
    ) =>
        Create(
            page =>
            {
                page.IsOrigin = isOrigin;
                page.SetupPicture(playerData, getShiftFunction, shiftHint, isEnableMaxLevel);
                page.ShowBackground(isEnableBg, bgSprite);
                page.SetPatter(pattern);
                if (headerCustomId is { } header)
                    page.SetHeaderCustomId(header);
                if (helpId != null)
                    page.SetHelpId(helpId);
                page.OpenInUnitDetailLayer(callback);
            },
            ignoreIfExists,
            ignoreIfExistsOpen
        );

    /// <summary>Makes the page with the least it needs to show a unit and hands it, set up and unopened, to the
    /// callback, which opens it.</summary>
    public static Routine? OpenMinimum(
        PlayerData? playerData,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        bool isShiftCharaId = false,
        Action<HomeWindowPageUnitDetailRework>? callback = null,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false,
        DetailPattern pattern = DetailPattern.View
    ) =>
        Create(
            page =>
            {
                var hint = isShiftCharaId ? ShiftHint.IdIsCardId : ShiftHint.IdIsInvId;
                page.SetupPicture(playerData, getShiftFunction, hint, isEnableMaxLevel: false);
                page.SetPatter(pattern);
                callback?.Invoke(page);
            },
            ignoreIfExists,
            ignoreIfExistsOpen
        );

    /// <summary>Sets what the page allows and applies it.</summary>
    public void SetPatter(DetailPattern pattern)
    {
        m_detailPattern = pattern;
        RestrictionUnitCustomSetting(pattern);
    }

    /// <summary>Shows the controls that change the unit only where the pattern allows it.</summary>
    public void RestrictionUnitCustomSetting(DetailPattern pattern)
    {
        var isPermit = pattern == DetailPattern.Normal;
        m_botButtonRoot.SetActive(isPermit);
        m_SkinChange.Object.SetActive(isPermit);
        m_unitSkillDialog.RestrictionUnitCustomSetting(isPermit);
        SetupUniqueWeaponViews();
    }

    public void PlayToast(string text) => m_fastToast.PlayToast(text);

    public override void Close()
    {
        m_isClosing = true;
        StopVoice();
        base.Close();
    }

    protected override void OnStart()
    {
        AddFinishOpenFunction(() => PlayVoice(eVoiceType.Sortie));
        AddStartCloseFunction(() => m_unitStandingPicture.DestroyObject());
        m_fastToast.AddStopEvent(() => m_fastToast.Object.SetActive(false));
        if (!TutorialManager.IsEndTutorial)
            m_shiftButtons.SetActive(false);
        DrawStandingPicture(IsOrigin ? OriginResourceId : m_basePlayerData?.ResourceId ?? 0, isFirst: true);
        if (m_basePlayerData != null)
            m_unitStatusDialog.Setup(m_basePlayerData);
    }

    protected override void OnDisable() => StopVoice();

    protected override void ActFinishOpenFunction()
    {
        base.ActFinishOpenFunction();
        if (m_currentUnitUpgradeWindow == null)
            AfterTutorialAction();
    }

    private static Routine? Create(
        Action<HomeWindowPageUnitDetailRework> setUp,
        bool ignoreIfExists,
        bool ignoreIfExistsOpen
    ) =>
        WindowPageManager.CreateWindowAsync(
            TemplatePath,
            setUp,
            ignoreIfExists: ignoreIfExists,
            ignoreIfExistsOpen: ignoreIfExistsOpen
        );

    private int OriginResourceId =>
        m_basePlayerData is { } unit ? GameDataFactory.Instance.GetPlayerUnitCard(unit.Id)?.resource ?? 0 : 0;

    private void OpenInUnitDetailLayer(Action<HomeWindowPageUnitDetailRework>? callback)
    {
        DetailPages.OpenInUnitDetailLayer(this);
        callback?.Invoke(this);
    }

    private void ShowBackground(bool isEnableBg, Sprite? bgSprite)
    {
        if (!isEnableBg)
            return;
        if (bgSprite != null)
            m_UnitDetailBg.Sprite = bgSprite;
        m_UnitDetailBg.Object.SetActive(true);
    }

    private void SetupUnitDetail(
        int registIndex,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        DeckData? deckData
    )
    {
        m_invId = registIndex;
        var unit = GameDataFactory.Instance.CreatePossUnitFromInvId(registIndex, deckData);
        m_iconType = new cIconKeysDataUnit(eIconType.Unit, unit, registIndex);
        m_deckData = deckData;
        Init(getShiftFunction, ShiftHint.IdIsInvId, isEnableMaxLevel: false);
        SetPlayerData(unit);
        UserData.Instance.HaveSeenFace(eBattleObjectType.Player, registIndex);
    }

    private void SetupPicture(
        PlayerData? playerData,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        ShiftHint shiftHint,
        bool isEnableMaxLevel
    )
    {
        m_iconType = new cIconKeysDataUnit(eIconType.PictureUnit, playerData, playerData?.Id ?? 0);
        Init(getShiftFunction, shiftHint, isEnableMaxLevel);
        if (isEnableMaxLevel && playerData != null)
            playerData = GameDataFactory.Instance.CreateMaxLevelPlayerData(playerData.Id) ?? playerData;
        SetPlayerData(playerData);
    }

    private void Init(
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        ShiftHint shiftHint,
        bool isEnableMaxLevel
    )
    {
        (m_getShiftFunction, m_shiftHint, m_isEnableMaxLevel) = (getShiftFunction, shiftHint, isEnableMaxLevel);
        m_shiftButtons.SetActive(getShiftFunction != null);

        m_unlockedUniqueWeapon =
            QuestDataBase.Instance.GetDataFromId(
                ExtraDefine.GetDefineData(ExtraDefine.Int.Game_UniqueWeapon_UnlockQuestId)
            )
                is { IsValid: true, IsClear: true };
        m_uniqueWeaponButton?.Object.SetActive(m_unlockedUniqueWeapon);
        m_lvBuffBonusButton.Object.SetActive(false);

        m_unitSkillDialog.Setup(OnAttachAbility, Rebuild, ChangeSkill, RegisterDialog, OpenExSkillGate);
        SetHideBehindAll();

        m_levelToggleGroup.Object.SetActive(isEnableMaxLevel);
        if (isEnableMaxLevel)
        {
            m_levelToggleGroup.Select(MaxLevelButton);
            m_levelToggleGroup.SetPressEvent(_ => SetPlayerData(m_basePlayerData));
        }
        m_gachaLatentAwakeningButton.Object.SetActive(isEnableMaxLevel);

        AddStartOpenFunction(() => SceneChanger.Instance.GetNowScene()?.HideUI());
        AddFinishCloseFunction(() => SceneChanger.Instance.GetNowScene()?.ShowUI());
    }

    private void SetPlayerData(PlayerData? playerData)
    {
        if (playerData == null)
            return;
        if (m_isEnableMaxLevel)
            playerData =
                m_levelToggleGroup.GetSelectButtonNumber() == MaxLevelButton
                    ? GameDataFactory.Instance.CreateMaxLevelPlayerData(playerData.Id) ?? playerData
                    : GameDataFactory.Instance.CreatePlayerData(playerData.Id) ?? playerData;

        m_basePlayerData = playerData;
        m_unitSkillDialog.SetupSkill(playerData);
        m_SkinChange.Interactable = HasSkinInTerm(playerData.Id);
        m_unitStatusDialog.Setup(playerData);
        m_lvBuffBonusButton.Object.SetActive(!playerData.UnitLvBuffParamDiff.IsZero);

        var isGrowthTarget = EventDataBase.Instance.LookingUnitGrowth(playerData.Id);
        m_levelUpButton.SetGrayout(isGrowthTarget);
        m_equipButton.SetGrayout(isGrowthTarget);

        RefreshCurrentDialog();
        SetEquipNum();
        SetAwakingNum(playerData);
        SetupUniqueWeaponViews();
    }

    private void Rebuild() => SetPlayerData(GameDataFactory.Instance.CreatePossUnitFromInvId(m_invId, m_deckData));

    private static bool HasSkinInTerm(int cardId) =>
        GameDataFactory.Instance.UnitSkinTable.table.Any(skin => skin.unit_card_id == cardId && skin.IsInTerm);

    private void SetupUniqueWeaponViews()
    {
        if (m_uniqueWeaponButton == null || m_basePlayerData is not { } unit)
            return;
        var isShown = (m_unlockedUniqueWeapon || m_detailPattern == DetailPattern.Rental) && unit.UniqueWeaponId != 0;
        m_uniqueWeaponButton.Object.SetActive(isShown);
        if (!isShown || m_uniqueWeaponNameView == null)
            return;
        m_uniqueWeaponNameView.Setup(unit.UniqueWeaponId);
        if (m_detailPattern is DetailPattern.Normal or DetailPattern.Rental)
            m_uniqueWeaponNameView.ShowIconText(unit.UniqueWeaponLevel == 0, eRightTopText.NotCreated);
    }

    /// <summary>Shown when an empty slot can be filled from stock, or the unit can change class.</summary>
    private void SetEquipNum()
    {
        if (m_iconType == null || UserData.Instance.GetPossUnitFromInvId(m_iconType.Id) == null)
            return;
        var unit = GameDataFactory.Instance.CreatePossUnitFromInvId(m_iconType.Id);
        if (unit == null)
            return;
        var pattern = unit.GetTargetEquipmentPatterns();
        var canFill = Enumerable
            .Range(0, cEquipmentRankPattern.PatternCount)
            .Any(slot =>
                unit.Equipments.ElementAtOrDefault(slot) == null
                && pattern?.pattern.ElementAtOrDefault(slot) is { Length: > 0 } itemId
                && EquipmentManager.Instance.IsExistEquipment(itemId)
            );
        EquipNum.SetActive(canFill || unit.CanClassChange());
    }

    private void SetAwakingNum(PlayerData unit)
    {
        AwakingNum.SetActive(false);
        AwakingNum.SetActive(unit.UseAwakingCost < unit.MaxAwakingCost);
    }
}
