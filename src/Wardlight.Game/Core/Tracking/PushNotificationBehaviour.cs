/*
 * Asks a factory for a push notification configurator on waking and runs it at once; the factory
 * returns the variant whose Configure is empty, so this start-up step changes nothing.
 */
namespace Wardlight.Game.Core;

/// <summary>Sets push notifications up at start-up. This edition has none.</summary>
[BootManager]
public sealed class PushNotificationBehaviour : SceneSingleton<PushNotificationBehaviour>
{
    protected override void ActAwake() => PushNotificationConfiguratorBase.CreateInstance().Configure();
}

public abstract class PushNotificationConfiguratorBase
{
    public static PushNotificationConfiguratorBase CreateInstance() => new PushNotificationConfiguratorNone();

    public abstract void Configure();
}

public sealed class PushNotificationConfiguratorNone : PushNotificationConfiguratorBase
{
    public override void Configure() { }
}
