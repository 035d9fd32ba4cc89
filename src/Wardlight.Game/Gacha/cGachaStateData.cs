namespace Wardlight.Game.Gacha;

/// <summary>One draw: what it gave, in the server's order, and what the presentation needs to show it.</summary>
public sealed class cGachaStateData
{
    /// <summary>One main prize.</summary>
    public sealed class Data
    {
        public cIconKeysData? GachaData { get; set; }

        /// <summary>A unit the player did not own before the draw, at its first copy in the draw.</summary>
        public bool IsNew { get; set; }

        /// <summary>A further copy of a unit that raised its awakening count.</summary>
        public bool IsPointUP { get; set; }

        /// <summary>The server counted the unit as a duplicate.</summary>
        public bool IsDup { get; set; }

        /// <summary>How many of the prize came: one for a unit.</summary>
        public long Count { get; set; } = 1;

        /// <summary>The unit's level as the server reports it.</summary>
        public int Level { get; set; }

        /// <summary>What the server gave in place of a duplicate unit.</summary>
        public List<ItemData> DupItems = [];

        public Data() { }

        public Data(
            cIconKeysData gachaData,
            bool isNew,
            bool isPointUp,
            bool isDup,
            int level,
            List<ItemData>? dupItems
        )
        {
            GachaData = gachaData;
            IsNew = isNew;
            IsPointUP = isPointUp;
            IsDup = isDup;
            Level = level;
            if (dupItems != null)
                DupItems = dupItems;
        }
    }

    /// <summary>The enclosure drawn.</summary>
    public string gachaId = "";

    public List<Data> gachaDataArray = [];

    /// <summary>The bonus prizes of the draw.</summary>
    public List<cIconKeysData> extraDataArray = [];

    /// <summary>The random bonus prizes of the draw.</summary>
    public List<ItemData> rndExtraDataArray = [];

    /// <summary>The sorting order above which the units join.</summary>
    public int canvasOrderInLayer;

    /// <summary>Each prize of the enclosure's bonus group, counted as the player held it before the draw.</summary>
    public List<cIconKeysData> extraPrevDataArray = [];

    /// <summary>The draw stage that the enclosure names.</summary>
    public string GetGachaTemplatePath() => GachaDataBase.Instance.GetEnclosure(gachaId)?.gacha_effect ?? "";

    public eBgm GetGachaBgm() => GachaDataBase.Instance.GetEnclosure(gachaId)?.GetBgm() ?? eBgm.GachaPlay;
}
