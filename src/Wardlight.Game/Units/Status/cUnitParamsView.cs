/*
 * Shows a unit's parameters as plain numbers, or as signed amounts when they are differences.
 * Setup with a unit wraps it in UnitParamValues and passes it to the second overload, which picks
 * the format and writes the labels through SetText; without a unit, the labels get a placeholder.
 * Compose builds the full ten-label layout, but a layout with fewer labels works too, since
 * missing ones are skipped.
 */
using System.Globalization;

namespace Wardlight.Game.Units;

/// <summary>A unit's parameters in two columns, as they are or as signed differences. Every label is optional.</summary>
public class cUnitParamsView : Component
{
    public const string NULL_TEXT = "ーーー";

    private const string PlainFormat = "{0}";

    /// <summary>The two critical figures are percentages.</summary>
    private const string Percent = "%";

    /// <summary>A critical hit's rate is shown as what it adds to an ordinary hit.</summary>
    private const int OrdinaryHitRate = 100;

    [Serialized]
    internal Label? m_hp,
        m_blockNum,
        m_atk,
        m_range,
        m_def,
        m_attackSpeed,
        m_resist,
        m_cost,
        m_critical,
        m_criticalRate;

    /// <summary>
    /// Setup clears the panel through this list, so a label left out of it would keep the previous
    /// unit's figure when there is no unit.
    /// </summary>
    private Label?[] Labels =>
        [m_hp, m_blockNum, m_atk, m_range, m_def, m_attackSpeed, m_resist, m_cost, m_critical, m_criticalRate];

    public static cUnitParamsView Compose() =>
        Theme.Make<cUnitParamsView>(view =>
            Theme
                .Well(
                    Line(Param("HP", out view.m_hp), Param("ブロック数", out view.m_blockNum)),
                    Line(Param("攻撃力", out view.m_atk), Param("射程", out view.m_range)),
                    Line(Param("物理防御", out view.m_def), Param("攻撃速度", out view.m_attackSpeed)),
                    Line(Param("魔法防御", out view.m_resist), Param("コスト", out view.m_cost)),
                    Line(Param("会心率", out view.m_critical), Param("会心威力", out view.m_criticalRate))
                )
                .Pad(Theme.Unit, Theme.Unit)
                .Gap(2)
        );

    /// <summary>
    /// The invariant culture keeps the sign and digits the same whatever the device's language.
    /// </summary>
    public static void SetText(Label? label, string format, int value) =>
        label?.Text = string.Format(CultureInfo.InvariantCulture, format, value);

    public void Setup(PlayerData? playerData)
    {
        if (playerData != null)
        {
            Setup(new UnitParamValues(playerData), isDiffValue: false);
            return;
        }

        foreach (var label in Labels)
            label?.Text = NULL_TEXT;
    }

    public void Setup(UnitParamValues values, bool isDiffValue)
    {
        // Read in both modes, because the two critical figures are signed even when the rest are
        // plain.
        var signed = eMessage.UNIT_PARAM_SIGNED_VALUE.GetMessage().messageBase;
        var format = isDiffValue ? signed : PlainFormat;
        SetText(m_hp, format, values.Life);
        SetText(m_atk, format, values.Power);
        SetText(m_def, format, values.Defense);
        SetText(m_resist, format, values.MagicDefense);
        SetText(m_range, format, values.DrawAttackRange);
        SetText(m_attackSpeed, format, values.AttackSpeed);
        SetText(m_blockNum, format, values.BlockNum);
        SetText(m_cost, format, values.Cost);
        SetText(m_critical, signed + Percent, values.Critical);
        // A full rate of 150 passes 50 to the signed format, the gain over an ordinary hit. A
        // difference of 20 stays 20, since the 100 has no part in it.
        SetText(m_criticalRate, signed + Percent, values.CriticalRate - (isDiffValue ? 0 : OrdinaryHitRate));
    }

    private static SceneObject Line(SceneObject left, SceneObject right) => Theme.Row(left, right).Gap(12);

    private static SceneObject Param(string title, out Label? value) =>
        Theme.Row(Theme.Small(title).Toned(Tone.Muted), Theme.Spacer(), value = Theme.Number()).Gap(0);
}
