namespace Wardlight.Game.Battle.Talents;

// What the battle must load before the talent runs. An action overrides the single id that its parameters name; the
// lists cover the talents that it may hand out.
public abstract partial class TalentAction
{
    public virtual int ExtraPlayerIndex => -1;
    public virtual int ExtraEnemyIndex => -1;
    public virtual int ExtraTokenIndex => -1;
    public virtual int ExtraBomIndex => -1;
    public virtual int ExtraMissileIndex => -1;
    public virtual int ExtraSpecialMissileIndex => -1;
    public virtual int ExtraDamageFieldIndex => -1;
    public virtual int ExtraEffectIndex => -1;
    public virtual int OmenIconIndex => -1;
    public virtual TalentDefine.ExtraResourceType[] ExtraResourceTypes => [];

    public virtual int[] ExtraPlayerIndexes => Extras.GetExtraPlayerIndexes();
    public virtual int[] ExtraEnemyIndexes => Extras.GetExtraEnemyIndexes();
    public virtual int[] ExtraTokenIndexes => Extras.GetExtraTokenIndexes();
    public virtual int[] ExtraBomIndexes => Extras.GetExtraBomIndexes();
    public virtual int[] ExtraMissileIndexes => Extras.GetExtraMissileIndexes();
    public virtual int[] ExtraSpecialMissileIndexes => Extras.GetExtraSpecialMissileIndexes();
    public virtual int[] ExtraDamageFieldIndexes => Extras.GetExtraDamageFieldIndexes();
    public virtual int[] ExtraEffectIndexes => Extras.GetExtraEffectIndexes();
    public virtual int[] OmenIconIndexes => Extras.GetOmenIconIndexes();
    public virtual TalentDefine.ExtraResourceType[] ExtraTalentResourceTypes => Extras.GetExtraResourceTypes();

    /// <summary>The talents that this action may hand out or start.</summary>
    protected virtual IEnumerable<Talent> ExtraTalents => [];

    private TalentHolder Extras => TalentHolder.Of(ExtraTalents);
}
