using static Wardlight.Game.Ui.Framework.WindowPageController;

namespace Wardlight.Game.Units;

/// <summary>One unit slot of a player's profile: icon, parameters and skills, or an empty slot.</summary>
public sealed partial class UnitProfileStatus : Component
{
    [Serialized]
    internal cIconBase? m_iconBase;

    [Serialized]
    internal cUnitParamsView? m_unitParamView;

    [Serialized]
    internal cUnitSkillView? m_unitSkillView;

    /// <summary>Names the unit above its skill's name, which would otherwise read as the unit's.</summary>
    [Serialized]
    internal Label? m_unitNameText;

    [Serialized]
    internal ExpandButton? m_exSkillButton;

    [Serialized]
    internal Button? m_emptyButton;

    private cIconKeysDataUnit? m_IconKeysDataUnit = null;
    private int m_slotId;
    private int m_unitInvId;
    private string m_notOpenExSkillMessage = "";

    /// <summary>Told the slot when its unit or icon is pressed.</summary>
    public Action<int>? ShowUnitEvent { get; set; }

    /// <summary>Told the slot when the empty slot is pressed.</summary>
    public Action<int>? EmptyEvent { get; set; }

    /// <summary>Told why when the greyed ex-skill button is pressed.</summary>
    public Action<string>? NotOpenExSkill { get; set; }

    /// <summary>The slot's unit, or none.</summary>
    public CharacterDataBase? UnitData => m_IconKeysDataUnit?.UnitData;

    /// <param name="unitBasisData">The owned unit, or none for an empty slot.</param>
    /// <param name="isOtherUser">The profile is another player's, whose ex-skill cannot be changed.</param>
    public void Setup(UnitBasisData? unitBasisData, int slotId, bool isOtherUser, bool isOrigin)
    {
        m_slotId = slotId;
        if (unitBasisData is null)
        {
            (m_unitInvId, m_IconKeysDataUnit) = (0, null);
            m_unitParamView?.Setup((PlayerData?)null);
            ShowFilled(false);
            return;
        }
        m_unitInvId = unitBasisData.InvId;
        ShowFilled(true);
        var unit = GameDataFactory.Instance.CreatePlayerData(unitBasisData, isRental: true);
        m_IconKeysDataUnit = new cIconKeysDataUnit(eIconType.DeckUnit, unit, unitBasisData.CharaId);
        SetupIcon(unit, isOrigin);
        m_unitNameText?.Text = unit?.Name ?? "";
        m_unitParamView?.Setup(unit);
        if (unit != null)
            m_unitSkillView?.Setup(unit);
        SetupExSkillButton(unit, isOtherUser);
    }

    public void OnEmptyButton() => EmptyEvent?.Invoke(m_slotId);

    public void OnShowUnitButton() => ShowUnitEvent?.Invoke(m_slotId);

    public void OnExSkillButton()
    {
        if (m_exSkillButton?.IsGrayOut == true)
        {
            NotOpenExSkill?.Invoke(m_notOpenExSkillMessage);
            return;
        }
        if (RentalUnit() is not { } unit)
            return;
        WindowPageManager.CreateWindowAsync<ExSkillChangeDialog>(
            ExSkillChangeDialog.TemplatePath,
            dialog =>
            {
                dialog.Setup(unit);
                dialog.OnChange = ChangeExSkill;
                WindowPageManager.Instance.SetPageParent(
                    ParentType.UnitDetail,
                    SceneChanger.Instance.GetNowScene()?.GetUICanvas(UICanvasType.TopUnitDetail)
                );
                WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack, ParentType.UnitDetail);
            }
        );
    }

    /// <summary>The lent unit uses the chosen skill from now on.</summary>
    public void ChangeExSkill(int skillIndex) =>
        ServerAccessManager.Instance.EquipRentalUnitExSkill(
            m_unitInvId,
            skillIndex,
            _ =>
            {
                if (this.IsAlive() && RentalUnit() is { } unit)
                    m_unitSkillView?.Setup(unit);
            }
        );

    private PlayerData? RentalUnit() =>
        GameDataFactory.Instance.CreatePlayerData(UserData.Instance.GetPossUnitFromInvId(m_unitInvId), isRental: true);

    private void ShowFilled(bool isFilled)
    {
        m_iconBase?.Object.SetActive(isFilled);
        m_emptyButton?.Object.SetActive(!isFilled);
        m_unitSkillView?.Object.SetActive(isFilled);
        m_exSkillButton?.Object.SetActive(isFilled);
    }

    private void SetupIcon(PlayerData? unit, bool isOrigin)
    {
        if (m_iconBase is null || m_IconKeysDataUnit is not { } data)
            return;
        m_iconBase.Setup(data, onSetup: icon => icon.IsOriginIcon = isOrigin, resizeSelectedFrame: true);
        (m_iconBase.OnIconSelectAction, m_iconBase.OnIconLongSelectAction) = (ShowUnit, ShowUnit);
        if (m_iconBase.GetIcon() is UnitIcon icon)
        {
            icon.ShowFooterStatus(eUnitIconFaceType.Level);
            var awakened = unit?.GetAwakeAbility().Length ?? 0;
            icon.SetupAwakingNum(awakened, awakened > 0);
        }
    }

    private void ShowUnit(cIconKeysData _) => OnShowUnitButton();

    /// <summary>Greyed for another player's unit, or one with no choice of skills; a press then says why.</summary>
    private void SetupExSkillButton(PlayerData? unit, bool isOtherUser)
    {
        var isGreyed = isOtherUser || unit?.HasMultipleSkill != true;
        m_exSkillButton?.SetGrayout(isGreyed);
        if (!isGreyed)
            return;
        var reason = isOtherUser ? eMessage.UNIT_NOT_OPEN_SKILL_DETAIL_RENTAL : eMessage.UNIT_NOT_OPEN_EX_SKILL_DETAIL;
        if (reason.GetBaseMessageData() is not { message.Length: > 0 })
            reason = eMessage.FOLLOW_TEXT_SEARCH_ERROR;
        m_notOpenExSkillMessage = reason.Text();
    }
}
