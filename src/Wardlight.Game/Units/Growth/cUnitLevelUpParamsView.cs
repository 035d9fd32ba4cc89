/*
 * Puts a unit's present values beside those a comparison would give, showing either the old or the
 * new label for each parameter. The three-argument Setup hides the panel or loads the owned unit,
 * then hands over to the two-argument one, which may also be called by itself with both units.
 * That one first lets SetupActiveTexts decide which labels are visible and then writes the numbers
 * through Write.
 */
namespace Wardlight.Game.Units;

/// <summary>A unit's level, experience and main parameters now, and after the items chosen.</summary>
public sealed class cUnitLevelUpParamsView : cUnitParamView
{
    [Serialized]
    internal Label? m_levelBefore,
        m_levelAfter,
        m_hpBefore,
        m_hpAfter,
        m_atkBefore,
        m_atkAfter,
        m_defBefore,
        m_defAfter,
        m_resistBefore,
        m_resistAfter,
        m_nextLevelAfter,
        m_maxLevelAfterText;

    /// <param name="unitInvId">An owned unit's inventory id; -1 hides the panel.</param>
    public void Setup(int unitInvId, PlayerData? comparisonData, int orderInLayer)
    {
        Object.SetActive(unitInvId != -1);
        if (unitInvId == -1)
            return;
        var before = GameDataFactory.Instance.CreatePlayerData(UserData.Instance.GetPossUnitFromInvId(unitInvId));
        Setup(unitInvId, orderInLayer);
        // Written here because the comparison below stops before its own numbers when there is
        // nothing to compare with.
        Write(m_level, before?.Level);
        Setup(before, comparisonData);
    }

    /// <summary>
    /// Visibility is settled even when one side is null; the numbers and the bar then keep what
    /// they last had.
    /// </summary>
    public void Setup(PlayerData? before, PlayerData? after)
    {
        SetupActiveTexts(before, after);
        if (before is null || after is null)
            return;
        // The rate is a percentage and the scale a fraction: 45 gives a bar 0.45 wide.
        m_expBar?.LocalScale = new Vector3(after.GetNowExpRate() / 100f, 1, 1);
        Write(m_levelBefore, before.Level);
        Write(m_hpBefore, before.Life);
        Write(m_atkBefore, before.Power);
        Write(m_defBefore, before.Defense);
        Write(m_resistBefore, before.MagicDefense);
        Write(m_nextLevel, before.NextLevelExp);
        Write(m_levelAfter, after.Level);
        Write(m_hpAfter, after.Life);
        Write(m_atkAfter, after.Power);
        Write(m_defAfter, after.Defense);
        Write(m_resistAfter, after.MagicDefense);
        Write(m_nextLevelAfter, after.NextLevelExp);
        m_nextLevelTitle?.Text = before.IsLevelMax || after.IsLevelMax ? "" : eMessage.UNIT_NEXT_TEXT.Text();
    }

    /// <summary>Each value shows once: as it is when it stays, as it becomes when it changes.</summary>
    private void SetupActiveTexts(PlayerData? before, PlayerData? after)
    {
        // True when just one of the two is at its top level. A missing present unit counts as not
        // being there.
        var reachesMax = after is not null && (before?.IsLevelMax ?? false) != after.IsLevelMax;
        var beforeMax = before?.IsLevelMax ?? false;
        // With either side missing nothing counts as changed, so the present values stay visible.
        bool Changed(Func<PlayerData, long> value) =>
            after is not null && before is not null && value(before) != value(after);
        var levelChanged = Changed(unit => unit.Level);
        // A new level counts as a change even if the experience still needed happens to be the
        // same number.
        var nextChanged = after is not null && !reachesMax && (levelChanged || Changed(unit => unit.NextLevelExp));

        Show(m_levelBefore, !levelChanged);
        // Visible only when none of the three other labels for this place is: the changed number,
        // or either of the maximum-level texts.
        Show(m_nextLevel, !reachesMax && !(beforeMax && !reachesMax) && !nextChanged);
        Show(m_maxLevelBeforeText, beforeMax && !reachesMax);
        Pair(m_hpBefore, m_hpAfter, Changed(unit => unit.Life));
        Pair(m_atkBefore, m_atkAfter, Changed(unit => unit.Power));
        Pair(m_defBefore, m_defAfter, Changed(unit => unit.Defense));
        Pair(m_resistBefore, m_resistAfter, Changed(unit => unit.MagicDefense));
        Show(m_levelAfter, levelChanged);
        Show(m_nextLevelAfter, nextChanged);
        Show(m_maxLevelAfterText, reachesMax);

        static void Pair(Label? unchanged, Label? changed, bool isChanged)
        {
            Show(unchanged, !isChanged);
            Show(changed, isChanged);
        }
    }

    private static void Show(Label? label, bool shown) => label?.Object.SetActive(shown);

    /// <summary>
    /// A null value leaves the label's text alone instead of blanking it.
    /// </summary>
    private static void Write(Label? label, long? value)
    {
        if (label is not null && value is not null)
            label.Text = $"{value}";
    }
}
