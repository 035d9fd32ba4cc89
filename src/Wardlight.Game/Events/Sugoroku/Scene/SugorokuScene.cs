namespace Wardlight.Game.Events;

/// <summary>The board game's scene.</summary>
public sealed partial class SugorokuScene
{
    public static void CallFromBattle(int rating, bool restart, EndSugorokuIngameBattleResponseData? response) =>
        SceneChanger.Instance.MoveScene(SceneType.Sugoroku);
}
