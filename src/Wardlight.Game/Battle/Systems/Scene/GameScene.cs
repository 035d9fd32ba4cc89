namespace Wardlight.Game.Battle.Systems;

/// <summary>The battle: sets a quest up, steps every manager once a frame, and hands over to the result.</summary>
public sealed partial class GameScene : Component
{
    /// <summary>The battle that is on screen, if any.</summary>
    public static GameScene? Current => Scenes.Find<GameScene>();
    public bool IsReplay => Shell.Fill<bool>();
    public bool IsPlayScenario => Shell.Fill<bool>();
    public bool IsWildHunt => Shell.Fill<bool>();
    public WildHuntSetting WildHuntSetting => Shell.Fill<WildHuntSetting>();
    public MoveDistanceSetting MoveDistanceSetting => Shell.Fill<MoveDistanceSetting>();

    public void ActChangeMoveRouteInfo() => Shell.Fill();

    public void PrepareTalkEvent(Action onEnd) => Shell.Fill();

    public IEnumerator PlayTutorialMessage(int messageId) => Shell.Fill<IEnumerator>();
}
