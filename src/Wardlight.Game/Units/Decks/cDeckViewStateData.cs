namespace Wardlight.Game.Units;

/// <summary>What a deck editor shares with the pickers that it opens. It lives as long as the editor's page.</summary>
public sealed class cDeckViewStateData
{
    /// <summary>The inventory id of the unit chosen on a picker; 0 for none.</summary>
    public int selectUnitIndex = -1;

    public int selectSlotIndex;

    /// <summary>The deck that is being copied, while it is above 0.</summary>
    public int selectCopyDeck;

    public IBattleTeamInfo? copyDeckTeamInfo;

    /// <summary>The copy on which the bundle picker works.</summary>
    public DeckData? formationDeckStock;

    public int canvasOrderInLayer;

    /// <summary>What has been taken out of decks without the player having been told yet.</summary>
    public DeckData.SanitizeFlags noticeSanitizeFlags;

    /// <summary>A deck outside the player's formation, which the pickers then edit in place of the selected one.</summary>
    public DeckData? editDeckData;

    /// <summary>The units that the board game's run has used up.</summary>
    public List<int>? alreadySortieUnitInvIds;

    /// <summary>0 for the main bom, 1 for the sub bom.</summary>
    public int bomSlotIndex;

    public bool IsCopying => selectCopyDeck > 0 || copyDeckTeamInfo != null;
}
