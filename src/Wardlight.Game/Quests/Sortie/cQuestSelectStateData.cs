namespace Wardlight.Game.Quests;

/// <summary>What a quest page tells the sortie page.</summary>
public sealed class cQuestSelectStateData
{
    /// <summary>The quest's id; -1 for none.</summary>
    public int selectQuestIndex = -1;

    /// <summary>The base sorting order of the pages that open from here.</summary>
    public int canvasOrderInLayer;

    public bool showbackGround;

    /// <summary>Plays the story even though the quest has been cleared.</summary>
    public bool playStory;

    /// <summary>One battle that costs, and counts, three times over.</summary>
    public bool everyonesKillThreeTimesSortie;

    public bool bossRematch;

    /// <summary>The sortie page hides every page behind it, not only the nearest.</summary>
    public bool sortieHideBehindAll;
}
