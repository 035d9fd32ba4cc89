namespace Wardlight.Game.Resources;

/// <summary>Turns a skeleton's events into effects and sounds. The event's integer says which.</summary>
public sealed class SkeletonEffectEvent : SkeletonEffectBase
{
    [Serialized]
    internal SceneObject m_EffectPool = null!;

    [Serialized]
    internal SceneObject m_EffectNode = null!;

    [Serialized]
    public int DrawOrder;

    [Serialized]
    public string EventName = "PlayEffect";

    [Serialized]
    public string PlaySeName = "PlaySe";

    /// <summary>Keeps the players of the sounds in <see cref="SoundPlayerList"/>, so that a skip can stop them.</summary>
    [Serialized]
    public bool IsAddListSe;

    [Serialized]
    public bool IsInvalidPlaySe;

    /// <summary>Its children, named "eff_3" or "eff3", are the effects to copy.</summary>
    public SceneObject EffectPool => m_EffectPool;

    /// <summary>The parent of the copies.</summary>
    public SceneObject EffectNode => m_EffectNode;
    public List<cSoundPlayer>? SoundPlayerList { get; private set; }

    // On waking rather than starting: a figure made in mid-frame plays its first events before it has started.
    protected override void OnWake()
    {
        m_Animation.EventFired += PlayEffectEvent;
        m_Animation.EventFired += PlaySeEvent;
    }

    private void PlayEffectEvent(SkeletonTrack track, SkeletonEvent reached)
    {
        if (reached.Name != EventName)
            return;
        if ((m_EffectPool.Find($"eff_{reached.Int}") ?? m_EffectPool.Find($"eff{reached.Int}")) is not { } original)
        {
            Log.Info($"{Name}:{reached.Int}");
            return;
        }
        var effect = original.Clone(m_EffectNode);
        effect.LocalPosition = Vector3.Zero;
        effect.SetActive(true);
        SetupEffect(effect, reached, DrawOrder);
    }

    private void PlaySeEvent(SkeletonTrack track, SkeletonEvent reached)
    {
        if (reached.Name != PlaySeName || IsInvalidPlaySe)
            return;
        if (reached.Int < 1)
            Log.Error($"{Name} sound event error:{reached.Int}");
        var player = SoundManager.Instance.PlaySe(reached.Int);
        if (IsAddListSe)
            (SoundPlayerList ??= []).Add(player);
    }
}
