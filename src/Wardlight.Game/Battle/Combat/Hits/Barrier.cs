namespace Wardlight.Game.Battle.Combat;

/// <summary>A character's shield: while it has life it absorbs physical and magic hits whole.</summary>
public sealed class Barrier
{
    /// <summary>What a barrier's life is a percentage of; <see cref="Value"/> gives it outright.</summary>
    public enum Type
    {
        Value = 0,
        Life = 1,
        Power = 2,
        Defense = 3,
    }

    public const string EffectPath = "Effects/ef_30003/ef_30003";

    private Character? mOwner;
    private SceneObject? mEffect;

    public int Life { get; private set; }

    public bool IsActived => Life > 0;

    public static int CalcLife(BattleObject activator, Type type, int param) =>
        type switch
        {
            Type.Value => param,
            Type.Life => activator.Data.Life.Percent(param),
            Type.Power => activator.Data.Power.Percent(param),
            Type.Defense => activator.Data.Defense.Percent(param),
            _ => 0,
        };

    public void Setup(Character owner)
    {
        mOwner = owner;
        Deactivate();
    }

    /// <summary>Raises the barrier. A stronger one that is up already stays as it is.</summary>
    public void Activate(BattleObject activator, Type type, int param) =>
        SetLife(Math.Max(Life, CalcLife(activator, type, param)));

    public void Damage(int damage, BattleObject? attacker)
    {
        var absorbed = Math.Clamp(damage, 0, Life);
        attacker?.Data.Statistics.AddGivenDamage(absorbed);
        mOwner?.GenerateParticle(
            nameof(ExtraDefine.EffectSceneObject.ef_10044),
            UIOffsetType.EffectDefault,
            attach: true,
            priority: 0
        );
        SetLife(Life - absorbed);
    }

    public void Deactivate() => SetLife(0);

    private void SetLife(int life)
    {
        var wasUp = IsActived;
        Life = life;
        if (wasUp != IsActived)
            GetEffect()?.SetActive(IsActived);
    }

    private SceneObject? GetEffect() => mEffect = mEffect.IfAlive() ?? mOwner?.CreateStatusEffect(EffectPath);
}
