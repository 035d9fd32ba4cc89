/*
 * Binds an article to a pooled row: Setup stores the article with its click action and passes it
 * on to the headline, and OnClick later reports whichever article was bound last.
 */
namespace Wardlight.Game.Home;

public sealed class NewsNode(INewsData newsData, Vector2 nodeSize) : SizedNode(nodeSize)
{
    public INewsData NewsData { get; } = newsData;
}

/// <summary>An article's row in the list of news.</summary>
public sealed class cNewsContent : ScrollContentBase<NewsNode>
{
    [Serialized]
    internal NewsHeadline m_headline = null!;

    private INewsData? m_newsData;
    private Action<INewsData>? m_onClick;

    public static cNewsContent Compose() =>
        Theme.Make<cNewsContent>(row =>
            Theme
                .ListRow(row.m_headline = NewsHeadline.Compose(), Theme.Icon(Pictogram.Right, 28))
                .Pad(16, 6)
                .Clickable(row.OnClick)
        );

    public void Setup(NewsNode node, Action<INewsData>? onClick) => Setup(node.NewsData, onClick);

    /// <summary>
    /// Both fields are replaced together, so a reused row cannot report its former article.
    /// </summary>
    public void Setup(INewsData news, Action<INewsData>? onClick)
    {
        (m_newsData, m_onClick) = (news, onClick);
        m_headline.Setup(news);
    }

    public void OnClick()
    {
        // A tap on a row that has not been bound yet does nothing.
        if (m_newsData != null)
            m_onClick?.Invoke(m_newsData);
    }
}
