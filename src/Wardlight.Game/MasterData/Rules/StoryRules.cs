/*
 * Decides from a story's row, the player's read state, holdings and skins, and the clock whether
 * it is shown, open and still rewarding. IsDisplayConditions is the base test, and IsUnlockStory
 * adds class, item and level to it for unit stories. The skin tests stand apart from
 * IsUnlockStory, so a caller that cares about skins asks them too.
 */
namespace Wardlight.Game.MasterData;

/// <summary>Which stories the player sees, may read and can still be rewarded for.</summary>
public static class StoryRules
{
    extension(StoryData story)
    {
        /// <summary>A main story without a title goes by the name of its quest.</summary>
        public string GetTitle() =>
            story is MainStoryData { title: "" } && int.TryParse(story.story_id, out var questId)
                ? QuestDataBase.Instance.GetDataFromId(questId).Name
                : story.title;

        // Only stories of the dated kind can be hidden; every other kind gives false here.
        public bool IsHide() => story is OtherStoryData dated && !dated.IsInTerm;

        public bool IsDisplayConditions() => story.always && !story.IsHide();

        // Having been read ends the reward for unit and group stories only; for other kinds
        // IsRewardItem decides alone.
        public bool CanAcceptance() =>
            story.IsRewardItem
            && !(
                story is UnitStoryData or GroupStoryData
                && UserData.Instance.StoryState.IsAlreadyRead(story.story_category, story.id)
            );
    }

    extension(UnitStoryData story)
    {
        public string? RequestItemName =>
            cWalletManager.Instance.GetWalletName(story.requireItemCategory, story.requireItemName);
        public long RequestItemPossCount =>
            cWalletManager.Instance.CreateIconData(story.requireItemCategory, story.requireItemName).GetPossNum();
        // A story that requests no item passes; otherwise holding one is enough.
        public bool HasPossRequestItem => !story.IsRequestItem || story.RequestItemPossCount > 0;

        /// <summary>The story of an earlier form of a unit stays open after a class change.</summary>
        public bool IsUnlockedClass(int baseCardId, int currentCardId) =>
            story.UnitCardId == baseCardId
            || story.UnitCardId == currentCardId
            || GameDataFactory.Instance.GetBeforeClassIds(currentCardId)?.Contains(story.UnitCardId) == true;

        public bool IsUnlockStory(int baseCardId, int currentCardId, int level) =>
            story.IsUnlockedClass(baseCardId, currentCardId)
            && story.HasPossRequestItem
            && story.IsOverLevel(level)
            && story.IsDisplayConditions();

        // The pattern fails on a null requirement, so a story that requires no skin gives false,
        // not true.
        public bool HasPosessRequireItemSkin(StoryCategory category) =>
            story.GetRequiredSkin(category) is var (cardId, skinId) && UserData.Instance.HasSkin(cardId, skinId);

        public cUnitSkin? GetUnitSkin() =>
            story.GetRequiredSkin(story.story_category) is var (cardId, skinId)
                ? DataBaseManager.Table<cUnitSkinTable>().GetData(cardId, skinId)
                : null;

        // Without a required skin, or without a row for it, there is no term to miss and the
        // answer is true.
        public bool IsTermSkin() => story.GetUnitSkin()?.IsInTerm ?? true;
    }
}
