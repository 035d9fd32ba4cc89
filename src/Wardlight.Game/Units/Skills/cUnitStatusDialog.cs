namespace Wardlight.Game.Units;

/// <summary>A unit's status with its tribe ability and class texts.</summary>
public sealed partial class cUnitStatusDialog : Component
{
    private const int NoUnit = -1;

    [Serialized]
    internal cUnitStatusView m_unitStatusView = null!;

    [Serialized]
    internal string m_tribeTextPrefix = "";

    [Serialized]
    internal Label? m_tribeAbilityName,
        m_tribeText,
        m_className,
        m_classText;

    [Serialized]
    internal ScrollView? m_tribeScrollRect,
        m_classScrollRect;

    /// <param name="unitInvId">An owned unit's inventory id; -1 hides the dialog.</param>
    public void Setup(int unitInvId)
    {
        Object.SetActive(unitInvId != NoUnit);
        if (unitInvId != NoUnit)
            Setup(GameDataFactory.Instance.CreatePossUnitFromInvId(unitInvId));
    }

    public void Setup(PlayerData? unit)
    {
        if (unit is null)
            return;
        m_unitStatusView.Setup(unit);
        m_tribeAbilityName?.Text = m_tribeTextPrefix + unit.TribeAbilityName;
        if (m_tribeText != null)
        {
            m_tribeText.Text = unit.TribeAbilityDesc;
            Refit(m_tribeText, m_tribeScrollRect);
        }
        // The class's box names it beside its tag, as the tribe ability's box names the ability.
        m_className?.Text = unit.JobName;
        SetClassText(unit.JobText);
    }

    public void SetClassText(string text)
    {
        if (m_classText == null)
            return;
        m_classText.Text = text;
        Refit(m_classText, m_classScrollRect);
    }

    /// <summary>The text takes the height of what it now says, and its area starts again at the top.</summary>
    private static void Refit(Label text, ScrollView? area)
    {
        Layout.Rebuild(text.Object);
        area?.VerticalPosition = 1;
    }
}
