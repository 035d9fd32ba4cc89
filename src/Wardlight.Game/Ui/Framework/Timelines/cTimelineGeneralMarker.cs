namespace Wardlight.Game.Ui.Framework;

/// <summary>A moment of a sequence that acts by itself, if the player's object has a receiver.</summary>
public abstract class cTimelineGeneralMarker : Cue
{
    public abstract void Action(cTimelineGeneralMarkerReceiver receiver);

    public sealed override void Fire(AnimationPlayer player)
    {
        if (player.Object.Get<cTimelineGeneralMarkerReceiver>() is { } receiver)
            Action(receiver);
    }
}

public sealed class cTimelineGeneralMarkerReceiver : Component;

/// <summary>Plays a sound effect; 0 is none.</summary>
public sealed class cTimelinePlaySeMarker(int se) : cTimelineGeneralMarker
{
    public override void Action(cTimelineGeneralMarkerReceiver receiver) => UiSound.Play(se);
}
