/*
 * Builds one hidden label for each news tag in advance, and Setup then reveals the one that fits
 * the article. The labels are found by name, so NameOf has to serve both the building and the
 * lookup.
 */
using System.Globalization;

namespace Wardlight.Game.Home;

/// <summary>An article's tag, time and title, as both its row and its page show them.</summary>
public sealed class NewsHeadline : Component
{
    /// <summary>
    /// Formatted with the invariant culture, so that the device's calendar and separators do not
    /// alter it.
    /// </summary>
    private const string PostedPattern = "yyyy-MM-dd HH:mm";

    [Serialized]
    internal Label m_postedDateTimeText = null!,
        m_titleText = null!;

    [Serialized]
    internal SceneObject m_tagList = null!;

    public static NewsHeadline Compose() =>
        Theme.Make<NewsHeadline>(headline =>
            Theme
                .Column(
                    Theme.Row(
                        headline.m_tagList = Theme.Row(
                            Tag(NewsTag.Maintenance, "メンテナンス", Hue.Night),
                            Tag(NewsTag.Update, "アップデート", Hue.Teal),
                            Tag(NewsTag.Gacha, "ガチャ", Hue.Violet),
                            Tag(NewsTag.Event, "イベント", Hue.Gold),
                            Tag(NewsTag.Campaign, "キャンペーン", Hue.Leaf),
                            Tag(NewsTag.Bug, "不具合", Hue.Ember),
                            Tag(NewsTag.Etc, "その他", Hue.Sky)
                        ),
                        headline.m_postedDateTimeText = Theme.Small().Toned(Tone.Muted)
                    ),
                    headline.m_titleText = Theme.Subheading().FillWidth().Set(title => title.Ellipsis = true)
                )
                .Gap(2)
        );

    public void Setup(INewsData news)
    {
        m_postedDateTimeText.Text = news.PostedDateTime.ToString(PostedPattern, CultureInfo.InvariantCulture);
        m_titleText.Text = news.Title;
        // A headline in a pooled row is set up again for other articles, so the former tag must be
        // hidden before the new one is shown.
        m_tagList.SetActiveAllChild(false);
        // A tag value without a label finds nothing, and the headline then shows only time and
        // title.
        m_tagList.Find(NameOf(news.Tag))?.SetActive(true);
    }

    /// <summary>
    /// Uses the number of the tag, so a tag with the value 3 is named Tag_3.
    /// </summary>
    private static string NameOf(NewsTag tag) => $"Tag_{(int)tag}";

    private static SceneObject Tag(NewsTag tag, string word, Hue hue) =>
        Theme.Tag(word, hue).Named(NameOf(tag)).Inactive();
}
