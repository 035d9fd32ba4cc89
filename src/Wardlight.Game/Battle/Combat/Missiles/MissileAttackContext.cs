namespace Wardlight.Game.Battle.Combat;

/// <summary>What a missile shares with its hits, so that the damage calculation can send it back.</summary>
public sealed class MissileAttackContext(MissileData data, int characterResourceIndex)
{
    public MissileData Data { get; } = data;
    public int CharacterResourceIndex { get; } = characterResourceIndex;
    public bool IsReflected { get; private set; }
    public bool IsBlasted { get; private set; }
    public bool CanCounter { get; private set; } = true;
    public bool CanReflect => Data.BaseData.drawIndex > 0;

    public void SetReflected() => IsReflected = true;

    public void SetBlasted() => IsBlasted = true;

    public void SetCanCounter(bool canCounter) => CanCounter = canCounter;
}
