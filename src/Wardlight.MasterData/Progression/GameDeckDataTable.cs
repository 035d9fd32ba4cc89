namespace Wardlight.MasterData;

/// <summary>How many decks of a kind a player has, and how many slots each.</summary>
public sealed class GameDeckData
{
    public string section = "";
    public int label_max_len;
    public int init_composition_cpacity;
    public int max_composition_cpacity;
    public int init_slot_capacity;
    public int max_slot_capacity;
}

[MasterTable(FILE_NAME_COMPOSITION_TEMPLATE)]
[Key("section")]
public sealed class GameDeckDataTable : RowTable<GameDeckData>
{
    public static string ConvertSection(int section) => section == 0 ? "unit_deck" : "";

    public GameDeckData? GetData(string section) => Find(row => row.section == section);

    public GameDeckData? GetData(int section) => GetData(ConvertSection(section));
}
