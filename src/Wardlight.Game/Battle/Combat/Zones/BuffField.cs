namespace Wardlight.Game.Battle.Combat;

/// <summary>A zone that lends talents to whoever is in its reach.</summary>
public sealed partial class BuffField : Component
{
    public bool IsStop { get; set; }
}
