/*
 * Shows a few random tips over a background picture and moves on every 30 seconds or when the
 * arrow is pressed. AddTips starts a round and RemoveTips stops its timer; timer and button both
 * go through OnUpdateButton, which shows the tip at m_indexCounter and then advances it. The
 * picture on show was fetched beforehand, while the current round fetches the next one.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>The panel of tips that is shown while a scene loads.</summary>
public sealed class LoadingAction : Component
{
    public const int MaxTips = 5;

    private const float SecondsPerTip = 30;

    [Serialized]
    internal Label m_title = null!,
        m_message = null!;

    /// <summary>
    /// The lit pips, MaxTips of them, each lying in an unlit one; OnUpdateButton leaves at most one
    /// active.
    /// </summary>
    [Serialized]
    internal SceneObject[] m_marks = [];

    [Serialized]
    internal Image m_background = null!;

    private Routine? m_tipsUpdateRoutine;

    /// <summary>The tip that is shown next.</summary>
    private int m_indexCounter;
    private cTipsData[] m_tipsData = [];

    /// <summary>Draws the tips for one wait and shows the first.</summary>
    public void AddTips()
    {
        RemoveTips();
        m_tipsData = [.. GameDataFactory.Instance.GetTipsDataList().Random(MaxTips)];
        // With no tips the old text and marks stay, and neither the timer nor a picture load
        // starts.
        if (m_tipsData.Length == 0)
        {
            Log.Warning("Tips data is not loading");
            return;
        }

        m_indexCounter = CosmeticRandom.Range(0, m_tipsData.Length);
        // Rotate waits before its first step, so the first tip comes from the OnUpdateButton call
        // below.
        m_tipsUpdateRoutine = CanvasCoverManager.Instance.StartRoutine(Rotate());
        // Read before LoadBackground, whose result is not put on the panel until the next AddTips.
        m_background.Sprite = cTipsBackgroundLoader.Instance.SaveSprite.IfAlive();
        cTipsBackgroundLoader.Instance.LoadBackground();
        OnUpdateButton();
    }

    public void RemoveTips()
    {
        m_tipsUpdateRoutine?.Stop();
        m_indexCounter = 0;
    }

    /// <summary>
    /// A press does not restart the timer's wait, so an automatic change can follow soon after it.
    /// </summary>
    public void OnUpdateButton()
    {
        if (m_tipsData.Length == 0)
            return;

        var tip = m_tipsData[m_indexCounter];
        (m_title.Text, m_message.Text) = (tip.title, tip.message);
        foreach (var (index, mark) in m_marks.Index())
            mark.SetActive(index == m_indexCounter);
        // With 5 tips, showing index 4 wraps the counter to (4 + 1) % 5 = 0.
        m_indexCounter = (m_indexCounter + 1) % m_tipsData.Length;
    }

    internal static LoadingAction Compose() =>
        Theme.Make<LoadingAction>(tips =>
        {
            tips.m_marks = [.. Enumerable.Range(0, MaxTips).Select(_ => Theme.Pip(isLit: true).Inactive())];
            var words = Theme.Column(
                Theme.Row(
                    Theme.Icon(Pictogram.Lantern, 32),
                    tips.m_title = Theme.Subheading("灯守の心得").Toned(Tone.Accent),
                    Theme.Spacer(),
                    Theme.Row(tips.m_marks.Select(mark => Theme.Pip(isLit: false).Holding(mark)))
                ),
                tips.m_message = Theme
                    .Body("かげりから大灯を守り抜きましょう。")
                    .Align(Anchor.TopLeft)
                    .FillWidth()
                    .Height(64)
            );
            return Theme
                .Stack(
                    Theme.Backdrop(),
                    tips.m_background = Theme.Picture(0, 0).Cover(),
                    Theme
                        .Panel(
                            Theme.Row(words, Theme.IconButton(Pictogram.Right, tips.OnUpdateButton)).Gap(3 * Theme.Unit)
                        )
                        .Pad(3 * Theme.Unit, 2 * Theme.Unit)
                        .Width(920)
                        .At(Anchor.BottomLeft, 4 * Theme.Unit, 3 * Theme.Unit)
                )
                .Cover();
        });

    private IEnumerator Rotate()
    {
        while (true)
        {
            yield return new WaitRealSeconds(SecondsPerTip);
            OnUpdateButton();
        }
    }
}
