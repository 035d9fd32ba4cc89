namespace Wardlight.Game.Quests;

/// <summary>What a quest asks of the player.</summary>
public static class QuestTerms
{
    extension(QuestData quest)
    {
        /// <summary>How much the player has of what the quest is paid in: its item, or stamina.</summary>
        public long CostOwned => quest.ConsumptionItem?.GetPossNum() ?? UserData.Instance.Stamina;

        /// <summary>Names the unit that must join before the quest can be played; null when none is missing.</summary>
        public string? KeyCharacterCondition =>
            quest.LimitMemberId is not 0 and var cardId && !UserData.Instance.GetAllCharaIds().Contains(cardId)
                ? eMessage.COMMON_CONDITIONS_TEXT.Text(
                    GameDataFactory.Instance.GetUnitCard(cardId, eBattleObjectType.Player)?.charaName
                )
                : null;

        public bool CanAfford(long runs) => quest.CostOwned >= quest.mana * runs;
    }
}
