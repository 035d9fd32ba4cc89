/*
 * Shows one piece of equipment as a card with its icon, name, held count and parameters.
 * cUnitEquipStatusView draws the icon and texts, then passes the piece to cUnitEquipParamsView,
 * which writes the figures and hides those that are zero. Each Compose assigns the fields that its
 * Setup fills, so a view is composed first and can then be set up again for another piece.
 */
namespace Wardlight.Game.Units;

/// <summary>One piece of equipment: its icon, name, how many are held, and the parameters it changes.</summary>
public sealed partial class cUnitEquipStatusView : Component
{
    [Serialized]
    internal cIconBase m_iconBase = null!;

    [Serialized]
    internal Label? m_nameText,
        m_possNumText;

    [Serialized]
    internal cUnitEquipParamsView m_unitEquipParamsView = null!;

    /// <param name="possNumMessage">The format of the held count, with the count as {0}.</param>
    public void Setup(cIconKeysDataEquip data, eMessage possNumMessage)
    {
        m_iconBase.Setup(data);
        m_iconBase.SetEffectiveness(true);
        // Without equipment data only the icon changes; the name, the count and the parameters
        // keep what an earlier Setup wrote.
        if (data.EquipData is not { } piece)
            return;
        // Counted by ItemId, not by the Id that cPopupEquipDialogAll sends when it fits a piece.
        var count = (int)EquipmentManager.Instance.GetPossessCount(piece.ItemId);
        m_nameText?.Text = piece.Name;
        m_possNumText?.Text = possNumMessage.Text(count);
        m_unitEquipParamsView.Setup(piece);
    }

    public static cUnitEquipStatusView Compose() =>
        Theme.Make<cUnitEquipStatusView>(view =>
            Theme
                .Card(
                    Theme
                        .Row(
                            view.m_iconBase = Theme.IconCell(104),
                            Theme
                                .Column(
                                    view.m_nameText = Theme.Subheading(),
                                    view.m_possNumText = Theme.Small().Toned(Tone.Muted)
                                )
                                .Gap(4)
                                .FillWidth()
                        )
                        .Gap(2 * Theme.Unit),
                    view.m_unitEquipParamsView = cUnitEquipParamsView.Compose()
                )
                .Named("EquipStatus")
                .Gap(Theme.Unit)
                .Pad(2 * Theme.Unit)
                .FillWidth()
        );
}

/// <summary>The parameters that a piece of equipment changes; the others are hidden.</summary>
public sealed class cUnitEquipParamsView : Component
{
    [Serialized]
    internal CostView? m_hpText,
        m_attackText,
        m_defenseText,
        m_resistText,
        m_rangeText,
        m_attackSpeedText,
        m_attackIntervalText;

    /// <summary>
    /// Writes the zeros too and leaves it to SetActiveStatus to hide them, so no figure of an
    /// earlier piece stays behind in a hidden view.
    /// </summary>
    public void Setup(EquipmentData data)
    {
        m_hpText?.SetCost(data.Life);
        m_attackText?.SetCost(data.Power);
        m_defenseText?.SetCost(data.Defense);
        m_rangeText?.SetCost(data.Range);
        m_resistText?.SetCost(data.MagicResist);
        m_attackSpeedText?.SetCost(data.AttackSpeed);
        m_attackIntervalText?.SetCost(data.AttackInterval);
        SetActiveStatus(data);
    }

    /// <summary>
    /// Changes visibility only; the figures come from Setup, and both must be given the same piece.
    /// </summary>
    public void SetActiveStatus(EquipmentData data)
    {
        Show(m_hpText, data.Life);
        Show(m_attackText, data.Power);
        Show(m_defenseText, data.Defense);
        Show(m_rangeText, data.Range);
        Show(m_resistText, data.MagicResist);
        Show(m_attackSpeedText, data.AttackSpeed);
        Show(m_attackIntervalText, data.AttackInterval);

        // Tests for non-zero, not for positive, so a penalty is shown as well: 120 and -5 are
        // visible, 0 is hidden. It sets both ways, so a view hidden for one piece comes back for
        // the next.
        static void Show(CostView? view, int stat) => view?.Object.SetActive(stat != 0);
    }

    /// <summary>
    /// Unlike the list of parameters before and after fitting, this grid includes the attack
    /// interval.
    /// </summary>
    public static cUnitEquipParamsView Compose() =>
        Theme.Make<cUnitEquipParamsView>(view =>
            Theme
                .Grid(
                    2,
                    176,
                    36,
                    view.m_hpText = Theme.CostView(Pictogram.Heart, "HP"),
                    view.m_attackText = Theme.CostView(Pictogram.Sword, "攻撃力"),
                    view.m_defenseText = Theme.CostView(Pictogram.Shield, "物理防御"),
                    view.m_resistText = Theme.CostView(Pictogram.Orb, "魔法防御"),
                    view.m_rangeText = Theme.CostView(Pictogram.Target, "射程"),
                    view.m_attackSpeedText = Theme.CostView(Pictogram.Speed, "攻撃速度"),
                    view.m_attackIntervalText = Theme.CostView(Pictogram.Clock, "攻撃間隔")
                )
                .Named("EquipParams")
        );
}
