namespace Wardlight.Game.Units;

// What the owner of the dialog does for it: send each change, and show the unit again as the server keeps it.
public sealed partial class AwakeAbilityDialog
{
    private const int Slots = 5;

    /// <summary>The dialog of an owned unit. A change that the server refuses leaves it showing the unit as stored.</summary>
    public static Routine? Open(int invId, Action<string>? onToast = null, Action<eVoiceType>? onVoice = null) =>
        WindowPageManager.OpenPopupAsync<AwakeAbilityDialog>(
            TemplatePath,
            dialog =>
            {
                (dialog.OnPlayToastAction, dialog.OnPlayVoiceAwakeAbility) = (onToast, onVoice);
                dialog.Setup(invId, 0, MaxCostOf(invId), CreateData(invId), dialog.SendAwakening);
                dialog.OnDecideUnitAwakeItemUseAction = dialog.SendItemUse;
            }
        );

    /// <summary>The card's five abilities, unlocked as the unit has them.</summary>
    public static List<Data> CreateData(int invId)
    {
        if (GameDataFactory.Instance.CreatePossUnitFromInvId(invId) is not { } unit)
            return [];
        var card = GameDataFactory.Instance.GetPlayerUnitCard(unit.Id);
        var unlocked = unit.GetAwakeAbility();
        return
        [
            .. Enumerable
                .Range(1, Slots)
                .Select(slot =>
                {
                    var abilityId = card?.AwakingAbilities[slot - 1] ?? 0;
                    var name = AbilityDataBase.Instance.GetLoadData(eAbilityType.Normal, abilityId)?.name ?? "";
                    return new Data(slot, abilityId, name, card?.AwakingCosts[slot - 1] ?? 0, unlocked.Contains(slot));
                }),
        ];
    }

    private static int MaxCostOf(int invId) =>
        GameDataFactory.Instance.CreatePossUnitFromInvId(invId)?.MaxAwakingCost ?? 0;

    /// <summary>Sends the slots that are new, or an empty list for a reset.</summary>
    private void SendAwakening(int[] enabled)
    {
        var stored = GameDataFactory.Instance.CreatePossUnitFromInvId(m_invId)?.GetAwakeAbility() ?? [];
        var added = enabled.Except(stored).ToArray();
        if (enabled.Length > 0 && added.Length == 0)
            return;
        ServerAccessManager.Instance.UpdateAwakingAbility(m_invId, added, _ => Refresh(), _ => Refresh());
    }

    private void SendItemUse()
    {
        var unit = GameDataFactory.Instance.CreatePossUnitFromInvId(m_invId);
        if (GameDataFactory.Instance.GetUnitAwakeItem(unit)?.shop_id is not { } shopId)
            return;
        ServerAccessManager.Instance.ExchangeAwakePoint(shopId, m_invId, _ => Refresh(), _ => Refresh());
    }

    private void Refresh()
    {
        if (this.IsAlive())
            Setup(m_invId, m_id, MaxCostOf(m_invId), CreateData(m_invId));
    }
}
