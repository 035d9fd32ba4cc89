/*
 * These tests read unit stories, which open through quests and can be read once. `ReadUnitStory`
 * builds the request, and winning `Meadow` is the step that opens the stories, so each test asks
 * once before the win and again after it. The reward of a story is posted to the present box,
 * which is read from the account.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Progress;

public class StoryTests : ServerRig
{
    /// <summary>
    /// The request takes the unit before the story id, the other way round from the parameters
    /// here, which is why the calls below name their arguments.
    /// </summary>
    private static KroReadStoryRequest ReadUnitStory(int id = 70, int unit = 1) =>
        new((int)StoryCategory.Unit, unit, id);

    [Fact]
    public void An_open_story_is_read_once_and_its_reward_waits_in_the_present_box()
    {
        AssertRefused(ReadStoryRejectedReason.HAS_INVALID_STORY_ID, ReadUnitStory());
        Win(Meadow);
        // After the win, story 70 of unit 1 is open. Another id for the same unit and another unit
        // with the same id are both still refused, so the pair has to match.
        AssertRefused(ReadStoryRejectedReason.HAS_INVALID_STORY_ID, ReadUnitStory(id: 71));
        AssertRefused(ReadStoryRejectedReason.HAS_INVALID_STORY_ID, ReadUnitStory(unit: 2));
        AssertRefused(ReadStoryRejectedReason.HAS_INVALID_CATEGORY_ID, new KroReadStoryRequest(1, 10100, 70));

        var read = Me.Succeed(ReadUnitStory());
        // The record's id ends in the unit and the story, here 1 and 70.
        Assert.Equal(new KroStory("story.4.1.70", is_already_read: true), Synced(read.sync!.story_record).Single());
        AssertRefused(ReadStoryRejectedReason.IS_ALREADY_READ, ReadUnitStory());

        var presents = new List<MessageItem>();
        Server.Edit(account => presents.AddRange(account.Presents.All()));
        Assert.Equal([new(Rid.Stones, 30)], presents.Select(present => present.reward!));
        // The line under the present says where it came from in a sentence, as every other source's does.
        Assert.Equal(["ストーリーの報酬です。"], presents.Select(present => present.message));
    }

    [Fact]
    public void A_unit_story_that_an_unlocked_quest_plays_on_into_is_read_below_its_level()
    {
        // One request is sent three times and gets three outcomes: refused before the win, read
        // after it, then refused as already read. An early refusal therefore does not stick to the
        // story.
        var request = ReadUnitStory(id: ReachedThroughQuests, unit: 3);
        AssertRefused(ReadStoryRejectedReason.HAS_INVALID_STORY_ID, request);

        // Meadow's win gives unit 3 at level 1 and unlocks AfterMeadow, whose story after the battle runs on into hers.
        Win(Meadow);
        var read = Me.Succeed(request);
        Assert.Equal(
            new KroStory($"story.4.3.{ReachedThroughQuests}", is_already_read: true),
            Synced(read.sync!.story_record).Single()
        );
        AssertRefused(ReadStoryRejectedReason.IS_ALREADY_READ, request);
    }
}
