namespace Wardlight.Game.Battle.Combat;

/// <summary>A named effect on a character that lends it an ability. The buffs that it brings share its serial number.</summary>
public sealed class GeneralBuffDebuff(
    int id,
    TalentCounter? talentCounter,
    TriggerTiming removalTiming,
    Ability ability,
    int serialNumber
)
{
    public int Id { get; set; } = id;
    public TalentCounter? MyTalentCounter { get; set; } = talentCounter;
    public Ability MyAbility { get; set; } = ability;
    public int SerialNumber { get; set; } = serialNumber;

    /// <summary>What shows the buff on its holder.</summary>
    public GeneralDrawObject? Effect { get; init; }

    /// <summary>Takes the buff off its holder, with its timer, its effect and every buff that it brought.</summary>
    public void End(BattleObject holder)
    {
        TalentManager.Instance.RemoveTimer(MyTalentCounter);
        holder.RemoveAllBuffBySerialNumber(SerialNumber);
        holder.RemoveAllGeneralBuffDebuff(SerialNumber);
        BuffManager.Instance.RemoveAllAreaBuffIfMatchSerialNumber(SerialNumber);
        Effect.IfAlive()?.Object.Destroy();
    }

    public bool IsMatchRemovalTiming(TriggerTiming timing) => timing == removalTiming;

    /// <summary>Lets the whole of a new duration run from now.</summary>
    public void UpdateDuration(int duration)
    {
        if (MyTalentCounter is { } timer)
            (timer.Limit, timer.Counter) = (duration, 0);
    }
}
