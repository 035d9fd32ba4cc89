namespace Wardlight.Game.Stories.Scenario;

/// <summary>What the player is given to load: the settings chapter and one book per scenario, by name.</summary>
public sealed class NovelImportedScenarios
{
    public TextAsset? Config { get; set; }

    public List<(string Name, TextAsset? Book)> Books { get; } = [];
}

/// <summary>Loads the player with a set of scenarios before anything is played.</summary>
public sealed class NovelEngineStarter : Component
{
    [Serialized]
    internal NovelEngine m_engine = null!;

    /// <summary>
    /// Reads every book at once, so that no scenario loads between two. A missing chapter, a missing book or no
    /// book at all fails the load, and nothing of it reaches the engine.
    /// </summary>
    public IEnumerator LoadEngineAsync(NovelImportedScenarios imported, Action onFailed)
    {
        m_engine.IsBootLoading = true;
        yield return null;
        var problems = new List<ScenarioProblem>();
        if (
            imported.Config is not { } config
            || imported.Books.Count == 0
            || imported.Books.Any(book => book.Book is null)
        )
        {
            var missing = imported.Books.Where(book => book.Book is null).Select(book => book.Name);
            Log.Error(
                $"scenario load failed: config={imported.Config is not null} missing=[{string.Join(",", missing)}]"
            );
            m_engine.IsBootLoading = false;
            onFailed();
            yield break;
        }
        var settings = NovelConfig.Parse(config.Text, problems);
        var books = imported.Books.Select(book => ScenarioBook.Parse(book.Name, book.Book!.Text)).ToList();
        foreach (var problem in problems.Concat(books.SelectMany(book => book.Problems)))
            Log.Warning(problem.ToString());
        m_engine.Boot(settings, books);
        m_engine.IsBootLoading = false;
    }
}
