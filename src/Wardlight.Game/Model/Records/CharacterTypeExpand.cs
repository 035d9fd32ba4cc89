namespace Wardlight.Game.Model;

/// <summary>The look-ups by kind of character that need the game's data.</summary>
public static class CharacterTypeExpand
{
    extension(CharacterType)
    {
        public static Rarity GetRarityData(int rarity) => GameDataFactory.Instance.GetRarity(rarity);

        /// <summary>What a hit's power is multiplied by for that match of elements.</summary>
        public static float GetAttributeRate(CharacterType.AttributeResult result) =>
            result switch
            {
                CharacterType.AttributeResult.Advantage => ExtraDefine.GetDefineData(
                    ExtraDefine.Int.Game_PlayerProp_AdvantageAttributeRate
                ) / 100f,
                CharacterType.AttributeResult.Disadvantage => ExtraDefine.GetDefineData(
                    ExtraDefine.Int.Game_PlayerProp_DisadvantageAttributeRate
                ) / 100f,
                _ => 1,
            };

        public static string GetJobIconPath(int jobIndex) => $"Icon/Icon_Job/Icon_Job_{jobIndex:D3}.png";
    }
}
