/*
 * Checks the scenario scripts from two sides: whether each script's own steps can be carried out,
 * and whether the names that story rows and quests give lead to a script. Both checks draw on one
 * helper, which lists the text files of the story folder, leaves out the settings chapter and
 * parses the rest. The second check parses that chapter by itself, then compares the master data
 * with the set of book names. A quest's script and chapter names are also compared with each
 * other, without reading the scripts.
 */
using Wardlight.Content.Stories;
using Wardlight.Game.Stories;
using Wardlight.Game.Stories.Scenario;

namespace Wardlight.Content;

/// <summary>Scenario scripts that would stop or show nothing: bad commands, missing books, files that are not there.</summary>
internal static class StoryChecks
{
    [ContentCheck]
    private static IEnumerable<Problem> Scripts(LintContext content)
    {
        // Problems found in parsing do not end a book's check; the steps that were parsed are
        // still looked at, so one run can report both kinds.
        foreach (var (file, book) in Books(content))
        {
            foreach (var problem in book.Problems)
                yield return new Problem(new(file.FullPath, problem.Line), problem.Message);
            foreach (var step in book.Steps)
            {
                var place = new Place(file.FullPath, step.Line);
                if (ScenarioCommands.AssetOf(step) is { } asset)
                {
                    // The folder is tested on the converted path, not on the name as the script
                    // writes it. Only a path inside the expected folder is then looked up, so a
                    // step gets one of these two problems, never both.
                    var path = ExpandNovelFileAssetBase.ConvertKroPath(asset.LoadPath, asset.Type);
                    if (!path.StartsWith(asset.Folder, StringComparison.Ordinal))
                        yield return new Problem(
                            place,
                            $"'{step.Command} {string.Join(' ', step.Arguments)}' leads to '{path}', not into {asset.Folder}: its name must hold that folder's key before any other"
                        );
                    else if (!content.HasAssetNamed(path))
                        yield return new Problem(place, $"there is no asset '{path}'");
                }
                if (step.Command == "pose" && ScenarioCommands.Pose(step.Argument(0)) is null)
                    yield return new Problem(place, $"'{step.Argument(0)}' is no unit's resource id");
                // A step without a page puts two nulls in this array, so MissingGlyphs has to take
                // null. Speaker and text are tested apart, and one step can give a problem for
                // each.
                foreach (var text in (string?[])[step.Page?.Speaker, step.Page?.Text])
                {
                    if (TextChecks.MissingGlyphs(text, place) is { } problem)
                        yield return problem;
                }
            }
        }
    }

    /// <summary>Every scenario that a story row, a quest or a login bonus names must have its book.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> NamedScenarios(LintContext content)
    {
        // Books is lazy and reads the files anew on each enumeration, so the names are gathered
        // once here for the many lookups below.
        var books = Books(content).Select(book => book.Book.Name).ToHashSet();
        // A missing settings chapter is blamed on the folder, as there is no file to point at, and
        // the checks of stories and quests still run.
        if (content.Folders.Files(StoryStep.Folder, "*.txt").FirstOrDefault(IsConfig) is not { } config)
            yield return new Problem(new(StoryStep.Folder), "there is no settings chapter 'config.txt'");
        else
        {
            // Only the problems that Parse adds to this list are wanted; the settings it returns
            // are dropped.
            var problems = new List<ScenarioProblem>();
            NovelConfig.Parse(File.ReadAllText(config.FullPath), problems);
            foreach (var problem in problems)
                yield return new Problem(new(config.FullPath, problem.Line), problem.Message);
        }

        var master = content.Master;
        List<StoryData> stories =
        [
            .. master.Get<MainStoryDataTable>().table,
            .. master.Get<StoryDataTable>().table,
            .. master.Get<OtherStoryDataTable>().table,
            .. master.Get<UnitStoryDataTable>().table,
            .. master.Get<GroupStoryDataTable>().table,
        ];
        // An empty scenario_name is reported too, unlike a quest's empty script name, which means
        // that the quest has none.
        foreach (var story in stories.Where(story => !books.Contains(story.scenario_name)))
            yield return content.ProblemAt(story, $"story {story.id} names no scenario script '{story.scenario_name}'");
        // Zero means that no story follows. Otherwise ids must rise strictly: story 10 may lead to
        // 11, but 10 or 9 is reported, so a chain that passes cannot circle back.
        foreach (var story in stories.Where(story => story.next_id != 0 && story.next_id <= story.id))
            yield return content.ProblemAt(
                story,
                $"story {story.id} goes on to {story.next_id}, which does not come later"
            );

        foreach (var quest in master.Get<cQuestDataTable>().table)
        {
            foreach (
                var name in (string[])
                    [
                        quest.bfr_btl_story_chapter_id,
                        quest.afr_btl_story_chapter_id,
                        quest.before_story_chapter_id,
                        quest.after_story_chapter_id,
                    ]
            )
            {
                if (name.Length > 0 && !books.Contains(name))
                    yield return content.ProblemAt(quest, $"quest {quest.id} names no scenario script '{name}'");
            }
            // This compares the quest's fields only with each other, so a script name that is
            // filled in but has no book is reported above and not here.
            foreach (var reason in UntoldStories(quest))
                yield return content.ProblemAt(quest, $"quest {quest.id}'s {reason}");
        }
    }

    /// <summary>
    /// The stories of a quest that the game would tell with no script, or pass over: each pair's chapter needs its
    /// script, and the talks on the battlefield need their chapter too.
    /// </summary>
    private static IEnumerable<string> UntoldStories(cQuestData quest)
    {
        // In each pair the field ending in chapter_id holds the script, and the one ending in
        // story_id the chapter. A chapter without a script is reported for all four; a script
        // without a chapter only where the flag is true, so before_story with script 's1' and no
        // chapter is reported, but bfr_btl_story is not. Two empty names pass.
        foreach (
            var (pair, script, chapter, needsChapter) in ((string, string, string, bool)[])
                [
                    ("bfr_btl_story", quest.bfr_btl_story_chapter_id, quest.bfr_btl_story_id, false),
                    ("before_story", quest.before_story_chapter_id, quest.before_story_id, true),
                    ("after_story", quest.after_story_chapter_id, quest.after_story_id, true),
                    ("afr_btl_story", quest.afr_btl_story_chapter_id, quest.afr_btl_story_id, false),
                ]
        )
        {
            if (script.Length == 0 && chapter.Length > 0)
                yield return $"{pair}_id names the chapter '{chapter}', but {pair}_chapter_id names no script to tell";
            else if (needsChapter && script.Length > 0 && chapter.Length == 0)
                yield return $"{pair}_chapter_id names the script '{script}', but {pair}_id names no chapter, without which it is not told";
        }
    }

    private static IEnumerable<(SourceFile File, ScenarioBook Book)> Books(LintContext content) =>
        content
            .Folders.Files(StoryStep.Folder, "*.txt")
            .Where(file => !IsConfig(file))
            .Select(file => (file, ScenarioBook.Parse(file.Stem, File.ReadAllText(file.FullPath))));

    /// <summary>
    /// The same test keeps the settings chapter out of Books and finds it in NamedScenarios, so the
    /// file is handled in exactly one of the two ways.
    /// </summary>
    private static bool IsConfig(SourceFile file) => file.Stem == AdvScene.CONFIG_FILE_NAME;
}
