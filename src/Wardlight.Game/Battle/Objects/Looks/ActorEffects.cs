namespace Wardlight.Game.Battle.Objects;

/// <summary>The short effects of arriving, being struck still and leaving.</summary>
public static class ActorEffects
{
    public const string Summon = "Battle/Btl_SummonPoint/Btl_Summon_SetUnit_EF";
    public const string SummonParticleName = "SetUnit_EF_1";
}
