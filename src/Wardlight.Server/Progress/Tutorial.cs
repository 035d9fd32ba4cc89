namespace Wardlight.Server;

/// <summary>
/// How far a player has come through the first-run tutorial. Only the server moves it on, each stage once, and only
/// on the request that completes it; the client reads the progress from that request's answer. A progress names the
/// last stage done: 0 is a new player, 9999 one who has finished.
/// </summary>
internal static class Tutorial
{
    public const int Finished = 9999;

    /// <summary>The condition of an other story that the tutorial's last battle opens, for its end to read.</summary>
    public const int StoryUnlock = 2;

    private const int NewPlayer = 0;
    private const int FirstWon = 100;
    private const int SecondWon = 200;
    private const int SecondDeckSaved = 250;
    private const int ThirdWon = 300;
    private const int ThirdDeckSaved = 350;
    private const int FourthWon = 500;
    private const int Drawn = 600;
    private const int DrawnDeckSaved = 700;
    private const int FifthWon = 900;

    private const int FirstDeck = 1;

    /// <summary>Each battle of the tutorial, and the progress at which it is played.</summary>
    private static readonly Dictionary<int, int> Battles = new()
    {
        [10000] = NewPlayer,
        [10001] = FirstWon,
        [10002] = SecondDeckSaved,
        [10003] = ThirdDeckSaved,
        [10004] = DrawnDeckSaved,
    };

    public static int Progress(Account account) => account.Identity.tutorial;

    public static bool IsRunning(Account account) => Progress(account) != Finished;

    /// <summary>During the tutorial a battle of it may be played only at its own stage. Afterwards all are open.</summary>
    public static bool Allows(Account account, int questId) =>
        !IsRunning(account) || !Battles.TryGetValue(questId, out var stage) || stage == Progress(account);

    public static void OnQuestWon(Account account, int questId)
    {
        if (!Battles.TryGetValue(questId, out var stage) || stage != Progress(account))
            return;
        if (stage == DrawnDeckSaved)
            OpenClosingStories(account);
        MoveTo(
            account,
            stage switch
            {
                NewPlayer => FirstWon,
                FirstWon => SecondWon,
                SecondDeckSaved => ThirdWon,
                ThirdDeckSaved => FourthWon,
                _ => FifthWon,
            }
        );
    }

    /// <summary>The home page reads every story left unread when the tutorial ends, so there is always one.</summary>
    private static void OpenClosingStories(Account account)
    {
        foreach (var story in account.Tables.Get<OtherStoryDataTable>().table)
            if (story.unlock_condition_type == StoryUnlock && account.Stories.Find(StoryEndpoints.IdOf(story)) is null)
                account.Stories.Put(new(StoryEndpoints.IdOf(story)));
    }

    /// <summary>The deck changes of the tutorial count once the first deck holds their card in their slot.</summary>
    public static void OnDeckSaved(Account account, Composition deck)
    {
        if (deck.no != FirstDeck)
            return;
        var (card, slot, next) = Progress(account) switch
        {
            SecondWon => (6, 2, SecondDeckSaved),
            ThirdWon => (57, 3, ThirdDeckSaved),
            Drawn => (TutorialCard(account), account.Tables[Game_Tutorial_DeckSlot], DrawnDeckSaved),
            _ => (0, 0, 0),
        };
        if (card != 0 && CardsOf(account, deck).ElementAtOrDefault(slot) == card)
            MoveTo(account, next);
    }

    /// <summary>The unit card in each place of the first deck, 0 where there is none.</summary>
    public static int[] FirstDeckCards(Account account) =>
        account.Decks.Find(FirstDeck) is { } deck ? CardsOf(account, deck) : [];

    private static int[] CardsOf(Account account, Composition deck)
    {
        var units = deck.Places().Where(place => place.t == SlotFormat.Unit).ToList();
        var cards = new int[units.Count == 0 ? 0 : units.Max(place => place.sn) + 1];
        foreach (var place in units)
            cards[place.sn] = account.Units.Find(place.iid)?.card_id ?? 0;
        return cards;
    }

    /// <summary>The tutorial's gacha: one free draw, at its stage only, that always gives the tutorial's card.</summary>
    public static GachaResultRecordResult Draw(GachaDraw draw, int executions)
    {
        var account = draw.Account;
        if (Progress(account) != FourthWon || executions != 1)
            throw Refusal.Because(DrawGachaRejectedReason.NOT_QUALIFIED);
        // Its prize table holds the tutorial's card alone, and its price is nothing.
        var result = draw.Execute(draw.CurrentOffer());
        MoveTo(account, Drawn);
        return draw.Record(result.ToAnswer(executions));
    }

    /// <summary>The home page reads a story once the closing help has been seen, and so the tutorial ends.</summary>
    /// <returns>Whether it did end.</returns>
    public static bool EndsOnRead(Account account)
    {
        if (Progress(account) != FifthWon)
            return false;
        MoveTo(account, Finished);
        return true;
    }

    private static int TutorialCard(Account account) => account.Tables[Game_Tutorial_DeckUnitCardId];

    private static void MoveTo(Account account, int progress) =>
        account.Identity = account.Identity with { tutorial = progress };
}
