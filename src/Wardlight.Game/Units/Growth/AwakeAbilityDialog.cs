namespace Wardlight.Game.Units;

/// <summary>Unlocks a unit's awakening abilities within its points, resets them, and buys points with items.</summary>
public sealed partial class AwakeAbilityDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_AwakePopup";

    /// <summary>One awakening ability of the unit.</summary>
    /// <param name="id">Its slot, 1 to 5.</param>
    /// <param name="cost">The points that it takes.</param>
    /// <param name="enable">It is unlocked.</param>
    public sealed class Data(int id, int abilityId, string name, int cost, bool enable)
    {
        public int Id { get; } = id;

        public int AbilityId { get; } = abilityId;

        public string Name { get; } = name;

        public int Cost { get; } = cost;

        public bool Enable { get; set; } = enable;
    }

    public Action<eVoiceType>? OnPlayVoiceAwakeAbility { get; set; }

    /// <summary>What the awakening item control does now.</summary>
    public Action? OnUnitAwakeItemUseButtonAction { get; set; }

    /// <summary>Told when the player decides to spend awakening items on a point.</summary>
    public Action? OnDecideUnitAwakeItemUseAction { get; set; }

    /// <summary>Shows a toast through the opener; without it the dialog shows its own.</summary>
    public Action<string>? OnPlayToastAction { get; set; }

    /// <param name="id">A card id to preview, or 0 for the owned unit.</param>
    /// <param name="max">The points that the unit has.</param>
    /// <param name="closeAction">Told the slots that are unlocked after each change.</param>
    public void Setup(int invId, int id, int max, List<Data> data, Action<int[]>? closeAction) =>
        NotBuilt.Reached("awakening");

    /// <summary>Shows the unit again, keeping the close action.</summary>
    public void Setup(int invId, int id, int max, List<Data> data) => NotBuilt.Reached("awakening");
}
