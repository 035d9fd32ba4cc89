namespace Wardlight.Game.Battle.Objects;

public abstract partial class Character
{
    public void UpdateStatus() => Shell.Fill();

    public BuffBase? GetStatusBuff(CharacterStatus.Type type) => Shell.Fill<BuffBase?>();

    public void RemoveStatusBuff(CharacterStatus.Type type) => Shell.Fill();

    protected virtual void StatusAilment() { }
}
