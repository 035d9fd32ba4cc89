namespace Wardlight.Game.Core;

/// <summary>
/// Makes a long-lived manager part of the boot scene. It goes on the manager's class, or on a static function that
/// builds the manager's object when that needs more than the one component. Managers wake in ascending order.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, Inherited = false)]
public sealed class BootManagerAttribute(int order = BootManagerAttribute.Features) : Attribute
{
    /// <summary>Loaders, master data and sound, which others use as they wake.</summary>
    public const int Services = 100;

    /// <summary>Input, pages and covers.</summary>
    public const int Interface = 200;

    public const int Features = 300;

    /// <summary>The start-up sequence, which needs all the others.</summary>
    public const int Last = 1000;

    public int Order { get; } = order;
}
