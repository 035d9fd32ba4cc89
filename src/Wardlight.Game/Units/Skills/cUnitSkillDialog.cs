using static Wardlight.Game.Ui.Framework.WindowPageController;

namespace Wardlight.Game.Units;

/// <summary>The ex-skill and the sub-skill slots of the unit detail page.</summary>
public sealed partial class cUnitSkillDialog : Component
{
    [Serialized]
    internal cUnitSkillView m_exSkillTextBox = null!;

    [Serialized]
    internal SceneObject m_parent = null!;

    /// <summary>What each slot's view is copied from; it stays hidden.</summary>
    [Serialized]
    internal cUnitSubSkillView m_subSkillView = null!;

    [Serialized]
    internal SceneObject? m_exSkillAttention;

    private readonly List<cUnitSubSkillView> m_subSkillViews = [];
    private Action<bool, int, cAttachAbilityData?>? m_onDecideAction;
    private Action? m_onReinExskill;
    private Action<int>? m_onChangeExSkill;
    private Action<ExSkillDialog>? m_openExSkillAction;
    private Func<bool>? m_openExSkillFunc;
    private PlayerData? m_player;
    private bool m_isPermitUnitCustom = true;

    private static int SlotCount => ExtraDefine.GetDefineData(ExtraDefine.Int.Game_PlayerProp_AttachAbilitySlots);

    /// <summary>The slot views made so far, one for each slot.</summary>
    public IReadOnlyList<cUnitSubSkillView> SubSkillViews => m_subSkillViews;

    /// <param name="onDecideAction">Told a tapped sub-skill slot: whether it is greyed, its index and its sub-skill.</param>
    /// <param name="onReinExskill">Told after the ex-skill was raised.</param>
    /// <param name="onChangeExSkill">Told the skill index chosen.</param>
    /// <param name="openExSkillAction">Handed the ex-skill dialog that the panel opened.</param>
    /// <param name="openExSkillFunc">Asked first; true when the caller dealt with the ex-skill button itself.</param>
    public void Setup(
        Action<bool, int, cAttachAbilityData?>? onDecideAction,
        Action? onReinExskill,
        Action<int>? onChangeExSkill,
        Action<ExSkillDialog>? openExSkillAction,
        Func<bool>? openExSkillFunc
    )
    {
        (m_onDecideAction, m_onReinExskill, m_onChangeExSkill) = (onDecideAction, onReinExskill, onChangeExSkill);
        (m_openExSkillAction, m_openExSkillFunc) = (openExSkillAction, openExSkillFunc);
        m_subSkillView.Object.SetActive(false);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (slot >= m_subSkillViews.Count)
            {
                var made = m_subSkillView.Object.Clone(m_parent).Require<cUnitSubSkillView>();
                made.Object.Name = $"SubSkillSlot{slot + 1}";
                m_subSkillViews.Add(made);
            }
            m_subSkillViews[slot].Setup(slot, isOpen: false, null, m_onDecideAction);
            m_subSkillViews[slot].SetAttachable(m_isPermitUnitCustom);
            m_subSkillViews[slot].Object.SetActive(true);
        }
    }

    public void SetupSkill(PlayerData unit)
    {
        m_player = unit;
        m_exSkillTextBox.Setup(unit);
        var opened = unit.OpenedSubSkillSlotCount;
        for (var slot = 0; slot < Math.Min(SlotCount, m_subSkillViews.Count); slot++)
        {
            var row = AbilityDataBase.Instance.GetAttachAbilityData(unit.SubSkillSlots.ElementAtOrDefault(slot));
            m_subSkillViews[slot].Setup(slot, slot < opened, row, m_onDecideAction);
        }
        SetupExSkillAttention();
    }

    /// <summary>The ex-skill's attention mark shows only where the player may change the unit.</summary>
    public void RestrictionUnitCustomSetting(bool isPermit)
    {
        m_isPermitUnitCustom = isPermit;
        foreach (var view in m_subSkillViews)
            view.SetAttachable(isPermit);
        SetupExSkillAttention();
    }

    public void SetupExSkillAttention() =>
        m_exSkillAttention.SetActiveExpand(m_isPermitUnitCustom && m_player?.CanExSkillReinforce() == true);

    public void OnExSkillButton()
    {
        if (m_openExSkillFunc?.Invoke() == true || m_player is not { } unit)
            return;
        WindowPageManager.CreateWindowAsync<ExSkillDialog>(
            ExSkillDialog.TemplatePath,
            dialog =>
            {
                dialog.Setup(unit, OnReinExSkillButton, OnChangeExSkillButton);
                m_openExSkillAction?.Invoke(dialog);
                WindowPageManager.Instance.SetPageParent(
                    ParentType.UnitDetail,
                    SceneChanger.Instance.GetNowScene()?.GetUICanvas(UICanvasType.TopUnitDetail)
                );
                WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack, ParentType.UnitDetail);
            }
        );
    }

    public void OnReinExSkillButton() => m_onReinExskill?.Invoke();

    public void OnChangeExSkillButton(int skillIndex) => m_onChangeExSkill?.Invoke(skillIndex);
}
