namespace Wardlight.Game.Api;

/// <summary>Reads the lists that the server hands out a page at a time.</summary>
public static class Paging
{
    public delegate RequestHandle? NextPage<T>(string token, Action<T>? onSuccess, Action<Exception>? onError);

    /// <summary>A page that ends without success ends the list, and only then is <paramref name="onFailure"/> called.</summary>
    public static IEnumerator ReadAll<T>(
        Func<Action<T>, RequestHandle?> first,
        NextPage<T> next,
        Action<T>? onPage = null,
        Action? onFailure = null
    )
        where T : ResponseDataBase
    {
        string? token = null;
        var request = first(Take);
        yield return request;
        while (request.Succeeded && !string.IsNullOrEmpty(token))
            yield return request = next(token, Take, null);
        if (!request.Succeeded)
            onFailure?.Invoke();

        void Take(T page)
        {
            token = page.sequenceToken;
            onPage?.Invoke(page);
        }
    }

    /// <summary>
    /// Hands the items of every page to <paramref name="onWhole"/> once the last page has come. A page that fails ends
    /// the reading and hands over nothing: the request layer has told the player, and what had arrived, or the note
    /// that nothing did, would pass for the whole list.
    /// </summary>
    public static IEnumerator ReadWhole<T, TItem>(
        Func<Action<T>, RequestHandle?> first,
        NextPage<T> next,
        Func<T, IEnumerable<TItem>> items,
        Action<List<TItem>> onWhole
    )
        where T : ResponseDataBase
    {
        List<TItem> whole = [];
        var failed = false;
        yield return ReadAll(first, next, page => whole.AddRange(items(page)), () => failed = true);
        if (!failed)
            onWhole(whole);
    }
}
