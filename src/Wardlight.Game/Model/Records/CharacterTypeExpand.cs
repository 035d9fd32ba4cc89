namespace Wardlight.Game.Model;

/// <summary>The look-ups by kind of character that need the game's data.</summary>
public static class CharacterTypeExpand
{
    extension(CharacterType)
    {
        public static Rarity GetRarityData(int rarity) => GameDataFactory.Instance.GetRarity(rarity);

        public static string GetJobIconPath(int jobIndex) => $"Icon/Icon_Job/Icon_Job_{jobIndex:D3}.png";
    }
}
