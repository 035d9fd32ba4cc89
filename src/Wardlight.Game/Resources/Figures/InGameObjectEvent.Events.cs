namespace Wardlight.Game.Resources;

public sealed partial class InGameObjectEvent
{
    private static readonly Dictionary<EventType, string> EventNames = new()
    {
        [EventType.ATTACK_START] = "ATTACK_START",
        [EventType.ATTACK_READY] = "ATTACK_READY",
        [EventType.ATTACK_TRIGGER] = "ATTACK_TRIGGER",
        [EventType.ATTACK_WAIT] = "ATTACK_WAIT",
        [EventType.ATTACK_END] = "ATTACK_END",
        [EventType.ATTACK_HIT] = "ATTACK_HIT_",
        [EventType.LOOP_START] = "LOOP_START",
        [EventType.LOOP_END] = "LOOP_END",
        [EventType.SHADOW_ON] = "SHADOW_ON",
        [EventType.SHADOW_OFF] = "SHADOW_OFF",
        [EventType.SP_ACTION] = "ACTION_",
        [EventType.WARP_START] = "WARP_START",
        [EventType.WARP_END] = "WARP_END",
    };

    private readonly Dictionary<string, List<KeyframeAction>> mKeyframeActionDict = [];
    private readonly Dictionary<string, IReadOnlyList<SkeletonEvent>> mSkeletonEventDict = [];
    private readonly List<SkeletonEventCall> mSkeletonStartEventCall = [];
    private readonly List<SkeletonEventCall> mSkeletonInEventCall = [];
    private List<KeyframeAction>? mKeyframeActionList;
    private IReadOnlyList<SkeletonEvent>? mSkeletonEvents;

    /// <summary>The event is null when the action was registered for an event that the animation lacks.</summary>
    public delegate void SkeletonEventCall(SkeletonEvent? skeletonEvent);

    public enum EventType
    {
        None,
        ATTACK_START,
        ATTACK_READY,
        ATTACK_TRIGGER,
        ATTACK_WAIT,
        ATTACK_END,
        ATTACK_HIT,
        LOOP_START,
        LOOP_END,
        SHADOW_ON,
        SHADOW_OFF,
        SP_ACTION,
        WARP_START,
        WARP_END,
        Max,
    }

    public static string GetEventName(EventType type) => EventNames[type];

    /// <summary>The bone in an event's text: its first item, or its second after a leading "ATTACK".</summary>
    public static string? ParseShotBoneName(string? text) =>
        string.IsNullOrEmpty(text)
            ? null
            : text.Split(',') switch
            {
                ["ATTACK", var bone, ..] => bone,
                var items => items[0],
            };

    public SkeletonAnimation? GetSkeletonMotion(string name) => mSkeletonAnimation?.FindAnimation(name);

    public IReadOnlyList<SkeletonEvent>? GetSkeletonEvents(string name) => GetSkeletonEvents(GetSkeletonMotion(name));

    public static IReadOnlyList<SkeletonEvent>? GetSkeletonEvents(SkeletonAnimation? animation) =>
        animation is { Events.Count: > 0 } ? animation.Events : null;

    /// <summary>
    /// Binds an action to every event of a kind in the named animation. If there is none, the action fires on the
    /// animation's first frame. An animation that has actions already takes more only by force.
    /// </summary>
    public bool AddKeyframeAction(string name, EventType type, SkeletonEventCall? callAction, bool isForce = false)
    {
        if (callAction is null || (!isForce && mKeyframeActionDict.ContainsKey(name)))
            return false;
        var events = GetSkeletonEvents(name);
        if (events is not null)
            mSkeletonEventDict.TryAdd(name, events);

        var matches = events?.Where(candidate => candidate.IsOfKind(type)) ?? [];
        foreach (var match in matches.DefaultIfEmpty())
            AddKeyframeEventAction(name, GetEventName(type), match, callAction);
        return true;
    }

    public bool AddKeyframeEventAction(
        string name,
        string? eventName,
        SkeletonEvent? skeletonEvent,
        SkeletonEventCall? callAction
    )
    {
        if (callAction is null)
            return false;
        mKeyframeActionDict.TryAdd(name, []);
        mKeyframeActionDict[name].Add(new KeyframeAction(skeletonEvent?.Name ?? eventName, skeletonEvent, callAction));
        return true;
    }

    /// <summary>If that animation is playing, its actions go on until the next change.</summary>
    public void RemoveKeyframeActionByAnimName(string name) => mKeyframeActionDict.Remove(name);

    /// <summary>Silences the playing animation's actions; they are back when it is next started.</summary>
    public void ClearKeyFrameActionList() => mKeyframeActionList = null;

    /// <summary>The handler is shown each collected event of the next animation as that starts, and then forgotten.</summary>
    public void AddNextStartAnimationEvent(SkeletonEventCall? call)
    {
        if (call is not null)
            mSkeletonStartEventCall.Add(call);
    }

    /// <summary>The handler hears events as the skeleton plays them, in display time: no outcome may depend on it.</summary>
    public void AddNextInAnimationEvent(SkeletonEventCall? call)
    {
        if (call is null)
            return;
        mSkeletonInEventCall.Add(call);
        if (mSkeletonInEventCall.Count == 1)
            mSkeletonAnimation?.EventFired += CallEvent;
    }

    private void CallEvent(SkeletonTrack track, SkeletonEvent reached)
    {
        for (var i = 0; i < mSkeletonInEventCall.Count; i++)
            mSkeletonInEventCall[i](reached);
    }

    private void AnnounceEvents(string name)
    {
        mSkeletonEvents = mSkeletonEventDict.GetValueOrDefault(name);
        foreach (var coming in mSkeletonEvents ?? [])
        foreach (var call in mSkeletonStartEventCall)
            call(coming);
        mSkeletonStartEventCall.Clear();
    }

    private void ArmKeyframeActions(string name)
    {
        mKeyframeActionList = mKeyframeActionDict.GetValueOrDefault(name);
        mKeyframeActionList?.ForEach(static action => action.actionFrame = GetGameFrame(action.originalFrame));
    }

    // An action may end or change the animation; the rest of its list is then out of date.
    private void FireKeyframeActions()
    {
        var actions = mKeyframeActionList;
        for (var i = 0; actions == mKeyframeActionList && i < actions?.Count; i++)
            if (IsActionTriggered(actions[i].actionFrame))
                actions[i].callAction(actions[i].skeletonEvent);
    }

    private (int Frame, float Time)? FindEventPlace(EventType type) =>
        mSkeletonEvents?.FirstOrDefault(candidate => candidate.IsOfKind(type)) is { } found
            ? (GetGameFrame(found.Time), found.Time)
            : null;

    private sealed record KeyframeAction(
        string? keyframeName,
        SkeletonEvent? skeletonEvent,
        SkeletonEventCall callAction
    )
    {
        /// <summary>The logic frame on which it fires in the playing animation.</summary>
        public int actionFrame;

        /// <summary>In seconds.</summary>
        public float originalFrame => skeletonEvent?.Time ?? 0;
    }
}

public static class SkeletonEventExpand
{
    public static bool Is(this SkeletonEvent skeletonEvent, InGameObjectEvent.EventType type) =>
        skeletonEvent.Name == InGameObjectEvent.GetEventName(type);

    /// <summary>Also true of numbered events, such as ATTACK_HIT_2.</summary>
    public static bool IsOfKind(this SkeletonEvent skeletonEvent, InGameObjectEvent.EventType type) =>
        skeletonEvent.Name.Contains(InGameObjectEvent.GetEventName(type), StringComparison.Ordinal);
}
