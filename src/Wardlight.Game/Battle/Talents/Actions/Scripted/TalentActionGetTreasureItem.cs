namespace Wardlight.Game.Battle.Talents;

/// <summary>Opens the chest on the point whose talent this is. Parameter: which of the quest's drops it holds, from 1.</summary>
[TalentOf(TalentType.GetTreasureItem)]
public sealed class TalentActionGetTreasureItem : TalentAction
{
    private const int ToastDelayFrames = 12;

    private static readonly string[] ItemCategories =
    [
        "cost_exp",
        "weapon_exp",
        "unit_exp",
        "ticket",
        "potion",
        "skill_exp",
    ];

    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var pointId = option?.GetData(OptionValue.SummonPoint) ?? 0;
        AddMainPhaseFunction(_ => ExecuteFunction(pointId));
    }

    private IEnumerator ExecuteFunction(int pointId)
    {
        if (FindPoint(pointId) is not { } point)
            yield break;
        point.OpenTreasureObject();

        var reward = GameSystem.Instance.Quest?.GetDropRewardArrays().ElementAtOrDefault(GetParam(0) - 1);
        if (
            reward is null
            || !ItemCategories.Contains(reward.m_walletCategory)
            || !UserData.Instance.AddDropItem($"{reward.m_walletCategory}.{reward.m_walletName}")
        )
            yield break;

        var text = eMessage.TOAST_GET_TREASURE.Text(
            cWalletManager.Instance.GetWalletName(reward.m_walletCategory, reward.m_walletName)
        );
        point.StartRoutine(
            Global.WaitForFixedUpdateAction(ToastDelayFrames, () => cToastTypeExpand.MakeToast(eToastType.Bottom, text))
        );
    }
}
