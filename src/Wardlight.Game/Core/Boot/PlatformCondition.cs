namespace Wardlight.Game.Core;

/// <summary>The editions in which something exists. This is the publisher's own edition, which counts as Android.</summary>
public readonly record struct PlatformCondition(
    PlatformCondition.Target target = default,
    PlatformCondition.R18 r18 = default,
    PlatformCondition.Store store = default
)
{
    public enum Target
    {
        Any,
        Android,
        IOS,
        WebGL,
        AndroidOrIOS,
        StandaloneWindows,
    }

    public enum R18
    {
        Any,
        No,
        Yes,
    }

    public enum Store
    {
        Any,
        No,
        Yes,
    }

    public static bool IsOk(Target target) => target is Target.Any or Target.Android or Target.AndroidOrIOS;

    public static bool IsOk(R18 r18) => r18 != R18.No;

    public static bool IsOk(Store store) => store != Store.Yes;

    public bool IsOk() => IsOk(target) && IsOk(r18) && IsOk(store);
}

/// <summary>Switches its object off unless one of the conditions holds.</summary>
public sealed class PlatformConditionalActivator : Component
{
    [Serialized]
    internal List<PlatformCondition> conditions = [];

    protected override void OnWake() => Object.SetActive(conditions.Exists(condition => condition.IsOk()));
}
