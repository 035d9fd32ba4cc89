namespace Wardlight.Game.Units;

/// <summary>Chooses a deck's units one at a time, each the best addition to those already chosen.</summary>
public static class cUnitAutoSelector
{
    /// <summary>The units in the order picked, with no card twice.</summary>
    public static List<PlayerData> Calculate(IReadOnlyList<PlayerData> unitList, int slotNum)
    {
        List<PlayerData> chosen = [];
        var candidates = unitList.Select(unit => new UnitScoreData(unit)).ToList();
        while (candidates.Count > 0 && chosen.Count < slotNum)
        {
            var best = candidates.Aggregate((kept, next) => UnitScoreData.Compare(next, kept) > 0 ? next : kept);
            chosen.Add(best.PlayerData);
            candidates.RemoveAll(candidate => candidate.PlayerData.Id == best.PlayerData.Id);
            foreach (var candidate in candidates)
                candidate.ScoreBeside(chosen);
        }
        return chosen;
    }

    private sealed class UnitScoreData
    {
        public UnitScoreData(PlayerData unit)
        {
            PlayerData = unit;
            ResultScore = UnitScore = unit.GetUnitScore();
        }

        public PlayerData PlayerData { get; }

        private float UnitScore { get; }

        /// <summary>What the unit is worth to the deck as it stands.</summary>
        private float ResultScore { get; set; }

        // Among equals, the unit that the player has had longest.
        private (float, int, int, int) Merit =>
            (ResultScore, PlayerData.Level, PlayerData.Rarity, -UserData.Instance.GetUnitIdToInvId(PlayerData.Id));

        public static int Compare(UnitScoreData a, UnitScoreData b) => a.Merit.CompareTo(b.Merit);

        public void ScoreBeside(IReadOnlyList<PlayerData> chosen) =>
            ResultScore = PlayerData.GetDeckUnitScore(UnitScore, chosen);
    }
}
