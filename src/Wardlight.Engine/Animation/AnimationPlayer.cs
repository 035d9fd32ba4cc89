namespace Wardlight.Engine;

/// <summary>What the players of skeletons, sequences and animator states share: a speed and a choice of clock.</summary>
public abstract class AnimationPlayer : Component, IAnimated
{
    [Serialized]
    private float _speed = 1;

    /// <summary>Set to 0 from inside an event, it holds the animation on that event.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            _speed = value;
            if (value == 0)
                Interrupt();
        }
    }

    /// <summary>Runs on real time, whatever the game's speed and while it is paused.</summary>
    [field: Serialized]
    public bool UnscaledTime { get; set; }

    private protected abstract bool IsMoving { get; }

    /// <summary>Moves on by hand. Zero seconds shows the present moment at once and fires the events that are due.</summary>
    public abstract void Advance(float seconds);

    void IAnimated.Tick(float seconds)
    {
        if (IsMoving)
            Advance(seconds);
    }

    protected override void OnEnable() => AnimationClock.Members.Add(this);

    protected override void OnDisable()
    {
        AnimationClock.Members.Remove(this);
        Interrupt();
    }

    /// <summary>Ends the advance under way, if there is one, on the event that is being handled.</summary>
    private protected abstract void Interrupt();
}
