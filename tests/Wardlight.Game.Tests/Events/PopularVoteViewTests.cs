/*
 * Drives the popularity vote page and the ranking page in a running client. The constructor logs
 * in, Open puts a ballot on screen and waits for its prompt, and the tests then call the page's
 * handlers directly or tap by label. Picks live both in the page and in the user data's vote
 * state; a test that needs earlier picks must save them before Open, because opening is when saved
 * picks, handed-over picks and candidates are reconciled. Messages are checked through the driver,
 * and picks through the page.
 */
using Wardlight.Dev;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Events;

/// <summary>The vote page and the ranking page, opened by hand over a logged-in player.</summary>
public sealed class PopularVoteViewTests : FinishedPlayerTest
{
    /// <summary>
    /// Saved picks belong to a ballot id, so SetVoteData and Open have to use this same one for the
    /// page to take them up.
    /// </summary>
    private const int VoteId = 900;

    public PopularVoteViewTests() => driver.LogIn();

    private static PopularVoteView Page => Scenes.Find<PopularVoteView>()!;

    private static PopularVoteState State => UserData.Instance.PopularVoteState;

    /// <summary>
    /// Null and an empty array are different inputs: the second row must not fall back to 5, and
    /// the last row, with nothing to fall back on, must give an empty list rather than null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4 }, new[] { 5 }, new[] { 4 })] // cast today: its choices
    [InlineData(new int[0], new[] { 5 }, new int[0])] // cast today with none: still none
    [InlineData(null, new[] { 5, 6 }, new[] { 5, 6 })] // not yet cast: the ballot before
    [InlineData(null, null, new int[0])]
    public void The_picks_handed_over_are_the_days_choices_once_cast_and_the_last_ones_before(
        int[]? choices,
        int[]? past,
        int[] picks
    ) =>
        Assert.Equal(
            picks,
            HomeStateController.VotePicksOf(new(vote_id: VoteId, choices: Rids(choices), past_choices: Rids(past)))
        );

    [Fact]
    public void Taps_pick_up_to_the_limit_once_each_and_a_slot_gives_its_pick_back()
    {
        Open([1, 2, 3, 4, 6], picks: [], limit: 3);
        foreach (var card in (int[])[2, 6, 1])
            Page.DoSelectIcon(Candidate(card));
        // Three picks already fill the limit of 3, so a fourth candidate is refused.
        Page.DoSelectIcon(Candidate(4));
        driver.Expect(eMessage.POPULAR_VOTE_LIMIT_UNIT_SELECT.Text());
        // The page is still full here, so this also fixes which answer wins: a repeated card gets
        // the already-selected message, not the limit one.
        Page.DoSelectIcon(Candidate(6));
        driver.Expect(eMessage.POPULAR_VOTE_UNIT_ALREADY_SELECT.Text());

        Page.RemoveCharacter(Candidate(6));

        // Taking 6 out of 2, 6, 1 leaves the tap order of the others, and the saved state has to
        // follow the removal too.
        Assert.Equal([2, 1], Page.Picks);
        Assert.Equal([2, 1], State.SelectCardIdList);
        // The later pick moves up into the freed slot.
        Assert.Equal(1, Page.m_characterSlots[1].Icon.Data is cIconKeysDataUnit { UnitData.Id: var id } ? id : 0);
        // Index 3 is the fourth slot, which a limit of 3 leaves inactive.
        Assert.False(Page.m_characterSlots[3].Object.IsActive);
    }

    [Fact]
    public void Saved_picks_of_the_same_open_ballot_win_as_far_as_they_are_still_candidates()
    {
        // Card 9 is not among the candidates below, so it must drop out while 6 and 2 keep their
        // saved order and the handed-over pick 1 is ignored.
        State.SetVoteData(VoteId, [6, 9, 2]);

        Open([1, 2, 6], picks: [1], limit: 3);

        Assert.Equal([6, 2], Page.Picks);
    }

    [Fact]
    public void A_cast_ballot_shows_the_servers_choices_and_every_change_only_says_so()
    {
        // The saved pick differs from the server's 1 and 2, so the result tells which source the
        // page used.
        State.SetVoteData(VoteId, [6]);
        Open([1, 2, 6], picks: [1, 2], limit: 3, hasNotVoted: false);

        Page.OnResetButton();
        Page.DoSelectIcon(Candidate(6));

        driver.Expect(eMessage.POPULAR_VOTE_END_TODAY.Text());
        Assert.Equal([1, 2], Page.Picks);
    }

    [Fact]
    public void Coming_back_to_no_sort_shows_a_random_order_drawn_anew_and_not_the_last_sort()
    {
        // Fourteen cards have about 87 billion orders, so two fair draws practically never match
        // and the inequality checks below stay stable.
        Open([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14], picks: [], limit: 3);
        var drawnFirst = ShownCards();

        SortBy("属性");
        var byAttribute = ShownCards();
        Assert.NotEqual(drawnFirst, byAttribute);

        SortBy(eMessage.SORT_UNSPECIFIED.Text());
        var drawnAgain = ShownCards();
        // Sorted, the two draws must be equal: drawing anew neither loses nor repeats a card.
        Assert.Equal(drawnFirst.Order(), drawnAgain.Order());
        Assert.NotEqual(byAttribute, drawnAgain);
        Assert.NotEqual(drawnFirst, drawnAgain);

        void SortBy(string sort)
        {
            foreach (var target in (string[])["並べ替え・絞り込み", sort, "決定"])
            {
                driver.Tap(target);
                driver.Wait(0.4);
            }
            driver.ExpectGone("決定");
        }

        // Units marked Exclude stay in the scroll view's data, so they are filtered out here to
        // get the cards in shown order.
        List<int> ShownCards() =>
            [
                .. Page
                    .m_characterScrollView.IconKeysDatas.OfType<cIconKeysDataUnit>()
                    .Where(unit => !unit.Exclude)
                    .Select(unit => unit.UnitData!.Id),
            ];
    }

    [Fact]
    public void The_ranking_shows_each_warden_with_the_badge_of_its_rank_and_its_share_and_leaves_out_other_things()
    {
        // Shares come in hundredths, so 2534 reads 25.34 and 990 reads 9.90. The item in second
        // place is dropped, yet the warden after it keeps rank 7 instead of moving up.
        PopularVoteRankingView.Open(
            [new(1, "unit.card.6", 2534), new(2, "item.material.ember", 1990), new(7, "unit.card.57", 990)],
            null
        );
        driver.Expect("25.34");
        var view = Scenes.Find<PopularVoteRankingView>()!;

        Assert.Equal([(1, 6), (7, 57)], view.Nodes.Select(node => (node.Data.Rank, node.Data.Id)));
        driver.Expect("9.90");
        var rows = view.Object.GetAllInChildren<RankingViewContent>().Where(row => row.Object.IsActive).ToList();
        var seventh = rows.Single(row => row.m_rateText.Text == "9.90");
        // Exactly one badge of a row may be active; rank 7 uses the last one, which writes the
        // rank as text.
        var badge = Assert.Single(seventh.m_rankViews, rank => rank.Object.IsActive);
        Assert.Same(seventh.m_rankViews[^1], badge);
        Assert.Equal("7", badge.m_rankText.Text);
    }

    /// <summary>
    /// Null passes through, so that a ballot without choices stays distinct from one with an empty
    /// list.
    /// </summary>
    private static string[]? Rids(int[]? cards) => cards?.Select(card => $"unit.card.{card}").ToArray();

    private static cIconKeysDataUnit Candidate(int card) =>
        Page.m_characterScrollView.IconKeysDatas.OfType<cIconKeysDataUnit>().First(icon => icon.UnitData?.Id == card);

    [Fact]
    public void The_page_says_when_its_round_ends_and_its_close_button_leaves_the_balances_in_sight()
    {
        // Two rows of candidates make the window tall enough to reach up beside the header.
        Open([.. Enumerable.Range(1, 13)], picks: [], limit: 3);

        Assert.Equal("予選：2036/12/31まで", Page.m_periodText.Text);
        var close = UiSpace.ScreenBounds(
            Page.Object.SelfAndDescendants().First(part => part.Name == "CloseButton").Rect!
        );
        var header = HomeScene.Current!.Header;
        Component[] balances = [header.m_stamina, header.m_gold, header.m_stone];
        Assert.DoesNotContain(balances, balance => UiSpace.ScreenBounds(balance.Object.Rect!).Overlaps(close));
    }

    /// <summary>
    /// The prompt appears for a cast ballot as well, so waiting for it works with either value of
    /// hasNotVoted.
    /// </summary>
    private void Open(int[] candidates, List<int> picks, int limit, bool hasNotVoted = true)
    {
        PopularVoteView.Open(
            [.. candidates.Select(card => new PopularVoteIconData(PopularVoteIconData.eIconType.Unit, card))],
            picks,
            VoteId,
            limit,
            "2036/12/31",
            hasNotVoted,
            isFirstRound: true
        );
        driver.Expect(eMessage.POPULAR_VOTE_ONE_DAY_SELECT_CHARACTER_TEXT.Text(limit));
        driver.Wait(0.5);
    }
}
