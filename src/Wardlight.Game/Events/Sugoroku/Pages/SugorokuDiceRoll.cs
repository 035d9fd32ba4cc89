namespace Wardlight.Game.Events;

/// <summary>The die that rolls over the board and shows the thrown number.</summary>
public sealed partial class SugorokuDiceRoll : Component
{
    public bool IsPlaying() => false;

    public void SetPause(bool isPaused) { }

    public void Hide() { }
}
