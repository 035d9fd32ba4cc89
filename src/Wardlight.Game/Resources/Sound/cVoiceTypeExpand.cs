/*
 * Decides from a unit's level, awaking cost and class change whether a voice line may play, and
 * picks the highest home line that is open. The pick asks CanPlay, so the level limits stand in
 * one place.
 */
namespace Wardlight.Game.Resources;

/// <summary>Which voice lines a unit has unlocked.</summary>
public static class cVoiceTypeExpand
{
    /// <summary>
    /// Must stay in falling order, since the first playable entry wins.
    /// </summary>
    private static readonly eVoiceType[] HomeVoicesFromHighest =
    [
        eVoiceType.HomeLevelUp_3,
        eVoiceType.HomeLevelUp_2,
        eVoiceType.HomeLevelUp_1,
    ];

    public static bool CanPlay(this eVoiceType type, PlayerData? unit) =>
        unit is not null
        && type switch
        {
            eVoiceType.HomeLevelUp_1 => unit.Level >= 20,
            eVoiceType.HomeLevelUp_2 => unit.Level >= 40,
            eVoiceType.HomeLevelUp_3 => unit.Level >= 60,
            eVoiceType.LevelUp_1 => unit.Level >= 30,
            eVoiceType.AwakingAbility => unit.MaxAwakingCost > 0,
            eVoiceType.ClassChange => unit.IsClassChanged,
            _ => true,
        };

    /// <summary>
    /// Level 45 gives HomeLevelUp_2; a level below 20, or no unit, gives Home_3.
    /// </summary>
    public static eVoiceType CanPlayMaxHomeVoice(PlayerData? unit) =>
        HomeVoicesFromHighest.FirstOrDefault(type => type.CanPlay(unit), eVoiceType.Home_3);
}
