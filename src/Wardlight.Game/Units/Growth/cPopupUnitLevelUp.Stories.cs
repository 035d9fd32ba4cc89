/*
 * Plays the talk events whose level borders a level-up has passed. UnitLevelUpComplete runs
 * OpenScenario last, with the unit before and after, and each story must end before the next one
 * starts.
 */
namespace Wardlight.Game.Units;

// The talk events that a new level opens, offered one after the other.
public sealed partial class cPopupUnitLevelUp
{
    private static IEnumerator OpenScenario(PlayerData before, PlayerData after)
    {
        var levels = GameDataFactory
            .Instance.GetRarity(before.Rarity)
            .GetTalkEventUnlocked(before.Level, after.Level)
            .Select(border => (int)border.talkEventBorder)
            .ToList();
        var card = GameDataFactory.Instance.GetUnitCard(after.Id, eBattleObjectType.Player);
        var (baseCardId, currentCardId) = (card?.FamilyId ?? after.Id, after.Id);
        var stories = StoryDataBase.Instance;
        var families = stories.GetUnitStoryFamily(currentCardId);
        var unlocked = stories.GetUnLockedRewardStoryes(baseCardId, currentCardId, after.Level).ToList();

        foreach (var level in levels)
        {
            // A border with no unlocked story at exactly its level is skipped.
            if (unlocked.FirstOrDefault(story => story.unlockLevel == level) is not { } found)
                continue;
            // The current card's own story family goes before that of its base card.
            var owner = families.ContainsKey(currentCardId) ? currentCardId : baseCardId;
            if (!families.TryGetValue(owner, out var family))
                continue;
            var chain = stories.ConvertStoryData(family).FirstOrDefault(entry => entry.Key.id == found.id);
            // A search without a match gives a default pair, whose key is null.
            if (chain.Key is null)
                continue;
            yield return ConfirmTalkEventPopup(new() { [chain.Key] = chain.Value });
            yield return null;
        }
        yield return null;
    }

    private static IEnumerator ConfirmTalkEventPopup(StoryMap<StoryData> story)
    {
        var isOpen = true;
        var first = story.Keys.First();
        // Either callback ends the wait below; until one of them comes, the routine stays here.
        StoryDataBase.Instance.PlayStory(first, story, _ => isOpen = false, _ => isOpen = false);
        while (isOpen)
            yield return null;
    }
}
