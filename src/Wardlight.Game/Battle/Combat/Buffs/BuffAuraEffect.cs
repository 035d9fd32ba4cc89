/*
 * Writes its aura data into the record each time the buff is applied; the target is not used and
 * may be null.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>Shows an aura on its holder.</summary>
public sealed class BuffAuraEffect(BuffAuraEffect.Data aura, int terminalTime) : BuffBase(eBuffType.None, terminalTime)
{
    public sealed record Data(int AuraEffectId, float Scale, Vector2 AppearPos, bool AttachEffectParent);

    protected override void BuffAction(BattleObject? target, BuffParamData record) => record.SetAuraEffectData(aura);
}
