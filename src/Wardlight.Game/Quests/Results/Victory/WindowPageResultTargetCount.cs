/*
 * Shows a kill count as the score of a quest, with a flourish when it beats the old best. Show
 * creates the page from the template of the given kind and hands it to Setup, which fills the
 * labels and starts PlaySequence. That routine holds the order of everything after: opening
 * animation, record animation, next button, click, notice, callback. Compose builds the object
 * tree and both animations beforehand and fills the fields that Setup and the routine rely on.
 */
namespace Wardlight.Game.Quests;

/// <summary>The end of a quest that is scored by its kills: the count, and whether it is a record.</summary>
public sealed class WindowPageResultTargetCount : ResultOverlayPage
{
    private const int ThreeTimesMode = 1;
    private const int ThreeTimesFactor = 3;
    private const int NewRecordSe = 30401;

    [Serialized]
    internal SequencePlayer m_animation = null!,
        m_newRecordAnimation = null!;

    /// <summary>
    /// Assigned in Compose while the tree is built, so Setup and SetBattleEndResult can write to
    /// them without a null check.
    /// </summary>
    [Serialized]
    internal Label m_killCountText = null!,
        m_killCountFormulaText = null!,
        m_resultLogo = null!;

    [Serialized]
    internal SceneObject m_nextButtonRoot = null!;

    private eMessage? m_popupMessage;
    private Action? m_callback;
    /// <summary>
    /// Set by the button and polled by PlaySequence. It goes back to false nowhere, so a page
    /// serves one showing: a second Setup would run past the wait for the click.
    /// </summary>
    private bool m_nextClicked;
    private int m_killCount;
    private int m_maxKillCount;
    private string? m_killCountFormulaFormat;

    /// <summary>Shows the page of that kind until the player goes on.</summary>
    public static void Show(
        eResultPageTemplateData kind,
        int questMode,
        int killCount,
        int maxKillCount,
        eMessage? popupMessage,
        Action then
    ) =>
        ResultPages.Create<WindowPageResultTargetCount>(
            kind.GetTemplatePath(),
            page =>
            {
                // Combined delegates run in order, so the caller's step runs while this page still
                // exists, and the page is destroyed after it.
                page.Setup(questMode, killCount, maxKillCount, popupMessage, then + (() => page.Object.Destroy()));
                if (GameSystem.Instance.IsForceBattleEnd)
                    page.SetBattleEndResult();
            }
        );

    public void Setup(int questMode, int killCount, int maxKillCount, eMessage? popupMessage, Action? callback)
    {
        PlaceOnOwnCanvas();
        (m_callback, m_popupMessage, m_killCount, m_maxKillCount) = (callback, popupMessage, killCount, maxKillCount);
        // Mode 1 triples the score and any other mode leaves it alone: 12 kills show as 36 over
        // "12体×3倍" in mode 1, and as 12 with the formula hidden otherwise.
        var factor = questMode == ThreeTimesMode ? ThreeTimesFactor : 1;
        // Widened to long before the multiplication, as an int would overflow from 715,827,883
        // kills at a factor of 3.
        m_killCountText.SetText((long)killCount * factor);
        // The label starts out holding its own format string. It is kept before the next line
        // overwrites it, or another Setup would find no placeholders and leave the old numbers
        // standing.
        m_killCountFormulaFormat ??= m_killCountFormulaText.Text;
        m_killCountFormulaText.Text = string.Format(m_killCountFormulaFormat, killCount, factor);
        m_killCountFormulaText.Object.SetActive(factor > 1);
        StartRoutine(PlaySequence(m_animation));
    }

    /// <summary>For a battle that was called off, and so neither won nor lost.</summary>
    public void SetBattleEndResult() => m_resultLogo.Text = "バトル終了";

    /// <summary>
    /// Only raises the flag; PlaySequence notices it and goes on, so further presses change
    /// nothing.
    /// </summary>
    public void OnNextButton() => m_nextClicked = true;

    private static IEnumerator PlayToEnd(SequencePlayer animation)
    {
        animation.Play();
        while (animation.IsPlaying)
            yield return null;
    }

    /// <param name="unit">What the count counts, after it as after every count of foes; a score has none.</param>
    [Template(cResultPageTemplateDataExpand.Prefix + "EndlessVictory", "防衛記録", "撃退したかげり", "体")]
    [Template(cResultPageTemplateDataExpand.Prefix + "KillEventVictory", "討伐完了", "討伐数", "体")]
    [Template(cResultPageTemplateDataExpand.Prefix + "WildHuntVictory", "探索完了", "討伐数", "体")]
    private static SceneObject Template(string logo, string countName, string unit) =>
        Theme.Make<WindowPageResultTargetCount>(page => page.Compose(logo, countName, unit)).Object;

    private SceneObject Compose(string logo, string countName, string unit)
    {
        var sparks = Sparks();
        var record = Theme
            .Plate(Theme.Icon(Pictogram.Crown), Theme.Subheading("新記録！").Toned(Tone.Accent))
            .At(Anchor.TopRight, -40, -20)
            .MayBeCut()
            .Inactive();
        // The formula label is given its placeholders as text here, and Setup reads them back as
        // the format. A change to them must still suit the two arguments, count and factor.
        var score = Theme
            .Panel(
                Theme.Row(Theme.Icon(Pictogram.Gloom), Theme.Subheading(countName)),
                Theme
                    .Row(
                        m_killCountText = Theme.Display("0"),
                        unit == "" ? null : Theme.Subheading(unit).Toned(Tone.Muted)
                    )
                    .Gap(4)
                    .Align(Anchor.Bottom),
                m_killCountFormulaText = Theme.Text("{0}体×{1}倍").Toned(Tone.Muted),
                record
            )
            .Pad(24)
            .Width(440)
            .Align(Anchor.Center);
        var crest = Theme.Stack(Theme.Glow(300), Theme.Icon(Pictogram.Trophy, 120)).Size(140, 124);
        var body = Theme.Stack(
            ShadeUnderSparks(),
            Theme
                .Column(crest, m_resultLogo = Theme.Display(logo).Outlined(), score, Theme.Space(72))
                .Gap(16)
                .Align(Anchor.Center),
            sparks,
            m_nextButtonRoot = Theme.MainButton("次へ", OnNextButton).At(Anchor.Bottom, 0, 72).Inactive().Object
        );
        // Neither sequence plays by itself, because PlaySequence decides when each one starts. The
        // last step of this one ends at 0.75 seconds, 0.4 plus 0.35.
        m_animation = body.AddSequence(
            show =>
                show.Fade(body, 0, 1, at: 0, over: 0.2f)
                    .Scale(crest, 0, 1, at: 0.05f, over: 0.35f, Ease.OutBack)
                    .Fade(score, 0, 1, at: 0.3f, over: 0.2f)
                    .Scale(m_killCountText.Object, 2.2f, 1, at: 0.4f, over: 0.35f, Ease.OutBack),
            playOnAwake: false
        );
        // The record plate is built inactive and shown by this sequence, so it stays hidden when
        // the count is no record.
        m_newRecordAnimation = score.AddSequence(
            show =>
                show.Show(record, at: 0.05f)
                    .Scale(record, 2.5f, 1, 0.05f, 0.3f, Ease.OutBack)
                    .Show(sparks, 0.2f)
                    .Lasting(0.6f),
            playOnAwake: false
        );
        return Theme.Stack(body).Named("TargetCount").Cover();
    }

    private IEnumerator PlaySequence(SequencePlayer animation)
    {
        yield return PlayToEnd(animation);
        // Only a higher count is a record: 12 against a best of 12 is none. The plain count is
        // compared, without the factor that the score label includes.
        if (m_killCount > m_maxKillCount)
        {
            UiSound.Play(NewRecordSe);
            yield return PlayToEnd(m_newRecordAnimation);
        }
        // The button appears only after the animations, so the player can't press past them.
        m_nextButtonRoot.SetActive(true);
        yield return Wait.Until(() => m_nextClicked);

        if (m_popupMessage is { } message)
        {
            // This canvas lies over the popups.
            animation.Object.SetActive(false);
            yield return ResultPages.ShowMessagePopup(message);
        }
        // Comes last, since the callback that Show passes in also destroys this page.
        m_callback?.Invoke();
    }
}
