namespace Wardlight.Game.Battle.Hud;

/// <summary>Records the player's commands by frame, and issues them again in a replay.</summary>
public sealed partial class GameRecorder : Singleton<GameRecorder>
{
    public int GetStarCount(int categoryId) => Shell.Fill<int>();

    public void Pause() => Shell.Fill();

    public void Resume() => Shell.Fill();
}
