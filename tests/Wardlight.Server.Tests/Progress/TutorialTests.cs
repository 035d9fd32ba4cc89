/*
 * Plays the tutorial through as a client would and reads the stored progress back after the steps,
 * so the numbers asserted are the server's own. In the first test the battles, deck saves, gacha
 * draw and story read follow one order, and a step out of turn is refused or moves nothing.
 * SaveDeck finds its units through Cards, so a card must be owned before it goes into a deck.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Progress;

/// <summary>The tutorial's progress, which the server alone moves on: each stage once, on its own request.</summary>
public class TutorialTests() : ServerRig(TutorialTables)
{
    private int Progress => Me.Get(new KroGetPlayerRequest([])).player!.tutorial;

    [Fact]
    public void Each_stage_moves_the_progress_once_on_its_own_request_and_defeats_and_others_move_nothing()
    {
        Assert.Equal(0, Progress);
        AssertRefused(QuestRejectedReason.NOT_QUALIFIED, Start(10001));
        Me.Succeed(new KroEndQuestRequest(Me.Get(Start(10000)).txid, "FAILURE", new(0, 0, [], [])));
        Assert.Equal(0, Progress);
        WinAt(10000, 100);
        AssertRefused(QuestRejectedReason.NOT_QUALIFIED, Start(10000));

        WinAt(10001, 200);
        // The two saves differ only in the place of card 6: place 3 leaves the progress at 200,
        // and place 2 moves it to 250.
        SaveDeck((1, 0), (2, 1), (6, 3));
        Assert.Equal(200, Progress);
        SaveDeck((1, 0), (2, 1), (6, 2));
        Assert.Equal(250, Progress);

        WinAt(10002, 300);
        AssertRefused(DrawGachaRejectedReason.NOT_QUALIFIED, Draw(1));
        SaveDeck((1, 0), (2, 1), (6, 2), (57, 3));
        Assert.Equal(350, Progress);
        WinAt(10003, 500);
        // At 500 the draw is open, so the refusal is for the count of two; the single draw after
        // it succeeds.
        AssertRefused(DrawGachaRejectedReason.NOT_QUALIFIED, Draw(2));
        Me.Succeed(Draw(1));
        Assert.Equal(600, Progress);
        Assert.Contains(TutorialCard, Cards().Keys);
        AssertRefused(DrawGachaRejectedReason.NOT_QUALIFIED, Draw(1));

        SaveDeck((1, 0), (2, 1), (6, 2), (57, 3), (TutorialCard, 4));
        WinAt(10004, 900);
        var story = Me.Get(new KroGetStoryListRequest((int)StoryCategory.Other, 10)).items!.Single();
        Assert.False(story.is_already_read);
        Me.Succeed(new KroReadStoryRequest((int)StoryCategory.Other, 30005, ClosingStory));
        Assert.Equal(9999, Progress);
        Assert.Equal([1, 2, 6, 14, 57], Cards().Keys.Order());
    }

    [Fact]
    public void A_refused_read_ends_the_tutorial_all_the_same()
    {
        // Setting 900 directly skips the earlier stages. The same read of story 999 succeeds at
        // 900 and is refused once the progress is 9999.
        Server.Edit(account => account.Identity = account.Identity with { tutorial = 900 });
        Me.Succeed(new KroReadStoryRequest((int)StoryCategory.Other, 30005, 999));
        Assert.Equal(9999, Progress);
        AssertRefused(
            ReadStoryRejectedReason.HAS_INVALID_STORY_ID,
            new KroReadStoryRequest((int)StoryCategory.Other, 30005, 999)
        );
    }

    private static KroDrawGachaRequest Draw(int executions) => new(TutorialGacha, executions, interruption: false);

    private void WinAt(int quest, int progress)
    {
        Win(quest);
        Assert.Equal(progress, Progress);
    }

    /// <summary>
    /// Keyed by card, so ToDictionary would throw if the player held two units of one card.
    /// </summary>
    private Dictionary<int, int> Cards() =>
        Me.Get(new KroGetUnitAllRequest()).units!.ToDictionary(unit => unit.card_id, unit => unit.instance_id);

    /// <summary>Fills the first deck with the units of these cards, in these places.</summary>
    private void SaveDeck(params (int Card, int Place)[] places)
    {
        var cards = Cards();
        string[] slots =
        [
            .. places.Select(place => SlotFormat.CreateUnitJson(place.Place, cards[place.Card], true, null, 0)),
        ];
        Me.Succeed(new KroUpdateCompositionRequest(DeckEndpoints.Compose(1, [], []) with { slots = slots }));
    }
}
