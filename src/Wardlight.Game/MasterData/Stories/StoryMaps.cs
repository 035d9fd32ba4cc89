namespace Wardlight.Game.MasterData;

/// <summary>Each story of one chain, and the story that follows it; null for the last.</summary>
public sealed class ChainMap<T> : OrderedDictionary<T, T?>
    where T : StoryData;

/// <summary>Chains by their beginning stories. This is what playback takes.</summary>
public sealed class StoryMap<T> : OrderedDictionary<T, ChainMap<T>>
    where T : StoryData;

/// <summary>Story maps by their owner: a quest, a unit's card or a character.</summary>
public sealed class StoryFamilyMap<T> : OrderedDictionary<int, StoryMap<T>>
    where T : StoryData;
