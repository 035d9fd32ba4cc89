using System.Globalization;

namespace Wardlight.Content;

/// <summary>
/// The shapes that the quest menu's pages count on: sub-story tabs that hold something, bosses whose levels follow on
/// and who have their pictures, and events whose page shows a background that is there.
/// </summary>
internal static class QuestMenuChecks
{
    [ContentCheck]
    private static IEnumerable<Problem> EmptySubStoryTabs(LintContext content)
    {
        var property = content.Master.Get<Property>();
        if (property.GeData(ExtraDefine.Int.Game_Quest_SubQuestGroupSize) < 1)
            yield return content.ProblemAt(
                property,
                "a tab of sub stories must hold one at least",
                "Game_Quest_SubQuestGroupSize"
            );
    }

    /// <summary>A boss's level popup reaches its lower levels by counting the id down, so each level below must be there.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> BossLevelsWithGaps(LintContext content)
    {
        var quests = content.Master.Get<cQuestDataTable>().table;
        var ids = quests.Select(quest => quest.id).ToHashSet();
        return from quest in quests
            where quest is { category: eQuestCategory.BossChallenge, isEndless: false }
            let missing = Enumerable
                .Range(quest.id - quest.id % 100, quest.id % 100)
                .FirstOrDefault(id => !ids.Contains(id), -1)
            where missing >= 0
            select content.ProblemAt(quest, $"boss level {quest.id % 100 + 1} has no quest {missing} below it");
    }

    [ContentCheck]
    private static IEnumerable<Problem> BossesWithoutPictures(LintContext content) =>
        from quest in content.Master.Get<cQuestDataTable>().table
        where quest.category == eQuestCategory.BossChallenge
        let picture = Game.Quests.cQuestBossChallengeContentThumbnail.PicturePathOf(quest.id / 100)
        where !content.HasAsset(picture)
        select content.ProblemAt(quest, $"boss quest {quest.id} has no picture {picture}: paint it with a poster");

    /// <summary>
    /// The event page shows an event's background picture, or a panel over it that the build lists and checks. A portal
    /// and a dungeon attack draw their own pages, so they ask for none.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> EventPagesWithoutBackgrounds(LintContext content)
    {
        var stories = content.Master.Get<cSubStoryDataTable>();
        return from row in content.Master.Get<cEventDataTable>().table
            where Game.Quests.QuestSelection.PageOf(row) == Game.Quests.eQuestStateType.Event
            where Game.Events.EventBackBase.TemplateKeyOf(row, stories.ShopOf(row)) is null
            let picture = $"{Game.Events.EventBackBase.BackgroundPathOf(row.resource_id)}.png"
            where !content.HasAsset(picture)
            select content.ProblemAt(row, $"event {row.id}'s page has no background {picture}: paint it with a poster");
    }

    /// <summary>Events that share their resources share one background, whose panel is the first of theirs.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> EventsWithAnotherPanel(LintContext content)
    {
        var stories = content.Master.Get<cSubStoryDataTable>();
        var listed = Events
            .EventTemplateStep.Backgrounds(content.Master)
            .ToDictionary(background => background.Row.resource_id);
        return from row in content.Master.Get<cEventDataTable>().table
            let key = Game.Events.EventBackBase.TemplateKeyOf(row, stories.ShopOf(row))
            where key != null
            let first = listed[row.resource_id]
            where first.Key != key
            select content.ProblemAt(
                row,
                $"event {row.id} shares the resource_id '{row.resource_id}' with event {first.Row.id}, whose panel its page would show: give it a resource_id of its own",
                nameof(row.resource_id)
            );
    }

    /// <summary>A portal's page is a template of the game's own, which the content cannot make.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> PortalsWithoutPages(LintContext content)
    {
        var pages = TemplateRegistry.Scan(TemplateStep.Game).Select(template => template.Path).ToHashSet();
        return from row in content.Master.Get<cEventDataTable>().table
            where Game.Quests.QuestSelection.PageOf(row) == Game.Quests.eQuestStateType.EventPortal
            let page = Game.Quests.cQuestStateTypeExpand.PortalTemplatePathOf(row.resource_id)
            where !pages.Contains(page)
            select content.ProblemAt(
                row,
                $"event {row.id} opens on a portal, but the game has no portal page {page}: a portal's page is code, a template in Quests/Pages/Events",
                nameof(row.layout)
            );
    }

    /// <summary>
    /// The quest menu shows the three event slots in term of the highest priority, the lower id first where priorities
    /// are equal (as text, so 10 before 9). A slot that three others outrank at any moment when it and its event are
    /// open is hidden then, and its event has no way in from the menu.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> EventSlotsHidden(LintContext content)
    {
        const int slots = 3;
        var events = content.Master.Get<cEventDataTable>().table;
        var menu = content
            .Master.Get<cBannerDataTable>()
            .table.Where(row =>
                row is { location: BannerLocation.QuestBottomLeft, transition: TransitionCategory.QuestEvent }
            )
            .OrderByDescending(row => row.sort_priority)
            .ThenBy(row => $"{row.id}", StringComparer.Ordinal)
            .ToList();
        foreach (var (rank, slot) in menu.Index().Skip(slots))
        {
            var own = events.FirstOrDefault(row => row.tag == slot.option)?.Term ?? default;
            var open = new Term(Later(slot.Term.Start, own.Start), Earlier(slot.Term.End, own.End));
            if (open.Start >= open.End)
                continue;
            var hidden = HiddenSpans(open, menu.Take(rank).ToList(), slots).ToList();
            if (hidden.Count == 0)
                continue;
            var whole =
                hidden[0].Term.Start == open.Start
                && hidden[^1].Term.End == open.End
                && hidden.Zip(hidden.Skip(1)).All(pair => pair.First.Term.End == pair.Second.Term.Start);
            IEnumerable<string> spans =
                hidden is [var only] && whole
                    ?
                    [
                        $"{Listed(only.Over)} outrank it whenever it and its event are open{(open.IsBounded ? ", " : "")}{During(open)}",
                    ]
                    : hidden.Select(span => $"{Listed(span.Over)} outrank it {During(span.Term)}");
            yield return content.ProblemAt(
                slot,
                $"event slot {slot.id} ({slot.option}) "
                    + (whole ? "never shows" : "is hidden for part of the time when it and its event are open")
                    + $" on the quest menu, which shows three: {string.Join(", and ", spans)}; give it a "
                    + "sort_priority above one of theirs and that one is hidden instead, or give the slots startAt and "
                    + "endAt that do not overlap",
                nameof(slot.sort_priority)
            );
        }

        static string Listed(IReadOnlyList<cBannerData> rows) =>
            string.Join(", ", rows.SkipLast(1).Select(Named)) + (rows.Count > 1 ? " and " : "") + Named(rows[^1]);

        static string Named(cBannerData row) => $"{row.id} ({row.option}, {row.sort_priority})";

        static string During(Term term) =>
            term switch
            {
                { Start: { } start, End: { } end } => $"from {Date(start)} to {Date(end)}",
                { Start: { } start } => $"from {Date(start)} on",
                { End: { } end } => $"until {Date(end)}",
                _ => "",
            };

        static string Date(DateTime moment) =>
            moment.ToString(
                moment.Second == 0 ? "yyyy-MM-dd HH:mm" : "yyyy-MM-dd HH:mm:ss",
                CultureInfo.InvariantCulture
            );

        static DateTime? Later(DateTime? a, DateTime? b) =>
            a is null ? b
            : b is null ? a
            : a > b ? a
            : b;

        static DateTime? Earlier(DateTime? a, DateTime? b) =>
            a is null ? b
            : b is null ? a
            : a < b ? a
            : b;
    }

    /// <summary>
    /// The spans of a term in which at least so many of the slots above are in term, each with those slots; a span
    /// runs on while the same slots outrank it.
    /// </summary>
    private static IEnumerable<HiddenSpan> HiddenSpans(Term open, List<cBannerData> above, int slots)
    {
        // Who is in term changes only where a term starts or ends, so these moments part the term into spans.
        var cuts = above
            .SelectMany(row => new[] { row.Term.Start, row.Term.End })
            .OfType<DateTime>()
            .Where(moment => !(moment <= open.Start) && !(moment >= open.End))
            .Distinct()
            .Order()
            .Select(moment => (DateTime?)moment)
            .Append(open.End)
            .ToList();
        (DateTime? Start, List<cBannerData> Over)? run = null;
        var from = open.Start;
        foreach (var to in cuts)
        {
            var over = above.Where(row => row.Term.Contains(from ?? DateTime.MinValue)).ToList();
            if (run is { } going && !going.Over.SequenceEqual(over))
            {
                if (going.Over.Count >= slots)
                    yield return new(new Term(going.Start, from), going.Over);
                run = null;
            }
            run ??= (from, over);
            from = to;
        }
        if (run is { Over.Count: var count } last && count >= slots)
            yield return new(new Term(last.Start, open.End), last.Over);
    }

    private sealed record HiddenSpan(Term Term, List<cBannerData> Over);
}
