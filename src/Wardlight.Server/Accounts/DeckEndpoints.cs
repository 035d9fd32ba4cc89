/*
 * Answers the client's requests for its units, boms and decks, and checks a deck before storing
 * it. A deck carries its slots as JSON texts, which Places turns into SlotFormat values. Update
 * parses them, has FindFault check the deck's form against the table's rules, then has
 * RequireOwned check that the player has what it uses; only then is the deck stored. A refusal at
 * any of these steps leaves the stored deck as it was.
 */
using System.Text.Json;

namespace Wardlight.Server;

/// <summary>The player's units and boms, and the decks made of them.</summary>
internal static class DeckEndpoints
{
    /// <summary>
    /// Fixed in code, whereas the number of unit places comes from the deck table.
    /// </summary>
    private const int BomPlaces = 2;

    /// <summary>
    /// A missing row is a fault in the game's tables rather than in the request, so this throws an
    /// ordinary exception and not a Refusal.
    /// </summary>
    public static GameDeckData Rules(Account account) =>
        account.Tables.Get<GameDeckDataTable>().GetData(Composition.UnitDeck)
        ?? throw new InvalidDataException("The deck table has no row for the unit decks.");

    /// <summary>A deck without a name, to which the client gives its default one.</summary>
    public static Composition Compose(int number, int[] units, int[] boms) =>
        new(
            Composition.UnitDeck,
            number,
            "",
            [
                .. units.Select((id, place) => SlotFormat.CreateUnitJson(place, id, autoSkill: true, null, 0)),
                .. boms.Take(BomPlaces).Select(SlotFormat.CreateBomJson),
            ],
            KroJson.Serialize(new CompositionExData())
        );

    /// <summary>
    /// Null slots give no places, but a single text that is malformed or parses to null refuses the
    /// whole deck.
    /// </summary>
    public static SlotFormat[] Places(this Composition deck) =>
        [.. (deck.slots ?? []).Select(text => Parse<SlotFormat>(text) ?? throw Refusal.Invalid(nameof(deck.slots)))];

    [Handler]
    private static GetUnitAllResponse200Data Units(Account account, KroGetUnitAllRequest _) => new(account.Units.All());

    [Handler]
    private static GetBomAllResponse200Data Boms(Account account, KroGetBomAllRequest _) => new(account.Boms.All());

    [Handler]
    private static GetCompositionListBySectionResponse200Data List(
        Account account,
        KroGetCompositionListBySectionRequest request
    )
    {
        if (request.section != Composition.UnitDeck)
            throw Refusal.Invalid(nameof(request.section));
        // Empty decks stand in for numbers never saved, so the client gets every number from 1 to
        // the capacity.
        var unsaved = Enumerable.Range(1, Rules(account).max_composition_cpacity).Select(no => Compose(no, [], []));
        // UnionBy keeps the first deck of each number, so saved ones must come first. With a
        // capacity of 3 and only deck 2 saved, the answer is empty 1, saved 2, empty 3; the sort
        // is needed because the union puts 2 in front.
        return new([.. account.Decks.All().UnionBy(unsaved, deck => deck.no).OrderBy(deck => deck.no)]);
    }

    [Handler]
    private static void Update(Account account, KroUpdateCompositionRequest request)
    {
        var deck = request.composition ?? throw Refusal.Invalid(nameof(request.composition));
        var places = deck.Places();
        if (FindFault(deck, places, Rules(account)) is { } reason)
            throw Refusal.Because(reason);
        // Must run before the Put below, because it compares the new deck with the one still
        // stored under that number.
        RequireOwned(account, deck.no, places);

        // Parsed and written out again, so malformed options are refused and missing ones are
        // stored as defaults.
        var options = Parse<CompositionExData>(deck.exdata) ?? new();
        account.Decks.Put(
            deck with
            {
                label = deck.label ?? "",
                slots = deck.slots ?? [],
                exdata = KroJson.Serialize(options),
            }
        );
        // Reached only once the deck is stored, so a refused one advances neither missions nor the
        // tutorial.
        account.Missions.Count(Deed.DeckSaved);
        Tutorial.OnDeckSaved(account, deck);
    }

    /// <summary>
    /// Gives the first fault found, or null for a well-formed deck. It looks at form alone and not
    /// at ownership.
    /// </summary>
    private static CompositionRejectedReason? FindFault(Composition deck, SlotFormat[] places, GameDeckData rules)
    {
        if (deck.section != rules.section)
            return CompositionRejectedReason.INVALID_COMPOSITION_SECTION;
        if (deck.no < 0 || deck.no > rules.max_composition_cpacity)
            return CompositionRejectedReason.COMPOSITION_CAPACITY_OVER;
        // A null label passes, since comparing null with a number is false; Update then stores it
        // as empty text.
        if (deck.label?.Length > rules.label_max_len)
            return CompositionRejectedReason.LABEL_TOO_LONG;
        // Places count from 0, so a bom may have 0 or 1 but not 2. An unknown kind has no places
        // and fails here, which lets RequireOwned treat whatever is not a unit as a bom.
        if (places.Any(place => place.sn < 0 || place.sn >= PlacesOfKind(place.t)))
            return CompositionRejectedReason.SLOT_CAPACITY_OVER;
        if (HasRepeat(place => place.sn) || HasRepeat(place => place.iid))
            return CompositionRejectedReason.SLOT_NOT_UNIQUE;
        return null;

        int PlacesOfKind(int kind) =>
            kind switch
            {
                SlotFormat.Unit => rules.max_slot_capacity,
                SlotFormat.Bom => BomPlaces,
                _ => 0,
            };

        // Compares within a kind: a unit and a bom may both be at place 0, but two units at place
        // 3 make one distinct pair out of two places, which is a repeat.
        bool HasRepeat(Func<SlotFormat, int> key) =>
            places.DistinctBy(place => (place.t, key(place))).Count() < places.Length;
    }

    private static void RequireOwned(Account account, int deckNumber, SlotFormat[] places)
    {
        foreach (var place in places)
        {
            if (
                place.t == SlotFormat.Unit
                    ? account.Units.Find(place.iid) is null
                    : account.Boms.Find(place.iid) is null
            )
                throw Refusal.NotFound(place.iid);
        }

        // One that the deck already has stays allowed, or giving it up elsewhere would lock the deck.
        var added = SubSkills(places).Except(SubSkills(account.Decks.Find(deckNumber)?.Places() ?? []));
        // Sub-skills that units wear count as owned, even when none are left in the player's
        // holding.
        var worn = account.Units.All().SelectMany(unit => (int[])[unit.aa!.s1, unit.aa.s2, unit.aa.s3, unit.aa.s4]);
        if (added.Except(worn).Select(Rid.SubSkill).FirstOrDefault(rid => account.Holding(rid) == 0) is { } missing)
            throw Refusal.NotFound(missing);
    }

    /// <summary>
    /// An id of 0 is an empty place and is dropped, as are places without sub-skills.
    /// </summary>
    private static IEnumerable<int> SubSkills(SlotFormat[] places) =>
        places.SelectMany(place => (int[])[place.sskills?.s1 ?? 0, place.sskills?.s2 ?? 0]).Where(id => id > 0);

    private static T? Parse<T>(string? text)
        where T : class
    {
        // Turns malformed JSON into a refusal of the request. A null result is passed on, and each
        // caller decides: Places refuses it, Update takes defaults.
        try
        {
            return KroJson.Deserialize<T>(text);
        }
        catch (JsonException)
        {
            throw Refusal.Invalid("composition");
        }
    }
}
