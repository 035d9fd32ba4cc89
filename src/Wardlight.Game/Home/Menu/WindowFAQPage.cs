/*
 * Lists the frequent questions and opens what lies behind each. WindowFAQPage copies a hidden
 * pattern row once per entry of the cached table, and cFAQContent.Setup fills each copy. A click
 * on a row either opens the mailer or shows WindowFAQDetailPage, depending on the entry's isMailer
 * flag. The same cDescriptionData object passes from the table through the row to the detail page.
 */
namespace Wardlight.Game.Home;

/// <summary>The list of frequent questions.</summary>
public sealed class WindowFAQPage : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/Menu_FAQ";

    /// <summary>
    /// The pattern row: it is composed inactive and only its copies are filled and shown.
    /// </summary>
    [Serialized]
    internal cFAQContent m_bannerSource = null!;

    /// <summary>
    /// The content object of the scroll list; copies must go under it to scroll with the list.
    /// </summary>
    [Serialized]
    internal SceneObject m_bannerBase = null!;

    /// <summary>
    /// Can be null, in which case SetupBanner treats the table as empty and the page shows its
    /// heading with no rows.
    /// </summary>
    public static cDescriptionDataTable? GetFAQData() =>
        DataBaseManager.Instance.LoadFromCache<cDescriptionDataTable>(FILE_NAME_DESC_FAQ);

    public void Setup() => SetupBanner();

    /// <summary>
    /// Adds rows without removing earlier ones, so it is meant to run once per page; a second call
    /// would list each question twice.
    /// </summary>
    public void SetupBanner()
    {
        foreach (var question in GetFAQData()?.documents ?? [])
            m_bannerSource.ShownCopy(m_bannerBase).Setup(question);
    }

    public void OnClose() => Close();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowFAQPage>(
            DialogSize.Large,
            page =>
                [
                    Theme.Heading("よくある質問"),
                    Theme
                        .Well(
                            Theme
                                .ScrollList(page.m_bannerSource = cFAQContent.Compose().Inactive())
                                .Set(list => page.m_bannerBase = list.Content.Object)
                        )
                        .Pad(Theme.Unit),
                    Theme.CloseButton(page.OnClose),
                ]
        );
}

/// <summary>A question that opens its answer, or a row that opens a mail to support.</summary>
public sealed class cFAQContent : Component
{
    [Serialized]
    internal Image m_FAQImage = null!,
        m_InquiryImage = null!;

    [Serialized]
    internal Label m_AskText = null!;

    /// <summary>
    /// Kept for OnClick, which needs the entry long after Setup; the blank object only stands until
    /// Setup runs.
    /// </summary>
    private cDescriptionData m_DescriptionData = new();

    public void Setup(cDescriptionData data)
    {
        m_DescriptionData = data;
        // The two icons are switched by opposite tests, so exactly one of them shows.
        m_FAQImage.SetActiveExpand(!data.isMailer);
        m_InquiryImage.SetActiveExpand(data.isMailer);
        // A mail row has the mail notice added to its label only; OnClick still passes the plain
        // title as the mail's first argument.
        m_AskText.Text = data.isMailer ? data.title + eMessage.MAIL_INFORMATION.Text() : data.title;
    }

    public void OnClick()
    {
        // The player's code goes along with the mail, or null if there is no user metadata yet.
        if (m_DescriptionData.isMailer)
            Global.OpenMailer(m_DescriptionData.title, m_DescriptionData.message, UserData.Instance.MetaData?.Code);
        else
            WindowPageManager.OpenPopupAsync<WindowFAQDetailPage>(
                WindowFAQDetailPage.TemplatePath,
                page => page.Setup(m_DescriptionData),
                ignoreIfExists: true
            );
    }

    /// <summary>
    /// Builds one row and binds the click to that row's own OnClick; the fields are assigned while
    /// the tree is built.
    /// </summary>
    internal static cFAQContent Compose() =>
        Theme.Make<cFAQContent>(row =>
            Theme
                .ListRow(
                    row.m_FAQImage = Theme.Icon(Pictogram.Chat),
                    row.m_InquiryImage = Theme.Icon(Pictogram.Mail),
                    row.m_AskText = Theme.Body().FillWidth(),
                    Theme.Icon(Pictogram.Right, 28)
                )
                .Clickable(row.OnClick)
        );
}

/// <summary>One question with its answer.</summary>
public sealed class WindowFAQDetailPage : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/Menu_FAQ_Detail";

    [Serialized]
    internal Label m_AskText = null!,
        m_AnserText = null!;

    /// <summary>
    /// Question and answer are the title and message that a mail row would hand to the mailer
    /// instead.
    /// </summary>
    public void Setup(cDescriptionData data) => (m_AskText.Text, m_AnserText.Text) = (data.title, data.message);

    public void OnClose() => Close();

    /// <summary>
    /// Long texts are allowed for: the question wraps, and the answer scrolls in a well of fixed
    /// height.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowFAQDetailPage>(page =>
            [
                Theme.Row(
                    Theme.Icon(Pictogram.Chat),
                    page.m_AskText = Theme.Subheading().FillWidth().Set(question => question.Wrap = true)
                ),
                Theme.Well(Theme.ScrollList(page.m_AnserText = Theme.Body())).Height(240),
                Theme.ButtonRow(Theme.QuietButton("閉じる", page.OnClose)),
            ]
        );
}
