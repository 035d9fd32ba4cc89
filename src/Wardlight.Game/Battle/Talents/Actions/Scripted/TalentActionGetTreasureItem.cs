namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// Opens the chest on the point whose talent this is. Parameter: which of the quest's drops it holds, from 1. The kind
/// and the resource of that drop become the texts of the first two parameters.
/// </summary>
[TalentOf(TalentType.GetTreasureItem)]
public sealed class TalentActionGetTreasureItem : TalentAction
{
    private const int ToastDelayFrames = 12;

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
        SetParamText(0, reward?.m_walletCategory ?? "");
        SetParamText(1, reward is null ? "" : TreasureDrop.ResourceIdOf(reward.m_walletCategory, reward.m_walletName));
        if (
            reward is null
            || !TreasureDrop.IsHeldInChest(GetParamText(0))
            || !UserData.Instance.AddDropItem(GetParamText(1))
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
