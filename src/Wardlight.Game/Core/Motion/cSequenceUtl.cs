namespace Wardlight.Game.Core;

/// <summary>Calls on a sequence player that may be missing.</summary>
public static class cSequenceUtl
{
    public static bool Bind(SequencePlayer? player, string trackName, EngineObject? target) =>
        player.IsAlive() && player.Bind(trackName, target);

    public static bool IsPlaying(SequencePlayer? player) => player.IsAlive() && player.IsPlaying;
}
