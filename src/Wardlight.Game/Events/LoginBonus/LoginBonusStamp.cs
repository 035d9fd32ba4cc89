/*
 * Builds and drives the card for one day of a login-bonus sheet. The two templates share one
 * layout, which fills the component's fields and sets up the stamping animation. Setup then binds
 * a day to the card and decides which marks are visible, and Stamp later plays the mark for the
 * current day. Setup has to come first, since the card's properties read the day and the count
 * that it stores.
 */
namespace Wardlight.Game.Events;

/// <summary>One day of a login-bonus sheet: its reward, and the mark once it has been received.</summary>
public sealed class LoginBonusStamp : Component
{
    /// <summary>
    /// The loader joins this to a day's layout_id, so the endings "0" and "1" of the templates
    /// below must match the ids in the master data.
    /// </summary>
    internal const string TemplateFolder = "LoginBonus/Segment/LoginBonusSegment_";
    /// <summary>
    /// The sheet's grid uses the same measures for its cells, so card and cell change size
    /// together.
    /// </summary>
    internal const float Width = 148,
        Height = 172;

    private const string StampTrigger = "Stamp";

    [Serialized]
    internal CanvasGroup m_canvasGroup = null!;

    [Serialized]
    internal Animator m_stampAnimation = null!;

    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal SceneObject m_stamp = null!,
        m_todayRing = null!;

    [Serialized]
    internal Label m_day = null!,
        m_num = null!;

    /// <summary>
    /// The player's progress on the sheet, compared with the card's day number.
    /// </summary>
    private int m_count;
    private Action<LoginBonusStamp>? m_clickAction;

    public cLoginBonusCell? DailyData { get; private set; }

    /// <summary>
    /// False before Setup, as a missing day equals no count.
    /// </summary>
    public bool IsTodayContent => DailyData?.day == m_count;
    public int CharaId => DailyData?.chara_id ?? 0;
    public int VoiceId => DailyData?.voice_id ?? 0;
    public string SpeechText => DailyData?.speech_text ?? "";

    /// <summary>
    /// With a count of 3, days 1 and 2 carry the mark, day 3 has the ring, and day 4 has neither.
    /// Day 3 is marked at once in a preview; otherwise it waits for Stamp.
    /// </summary>
    public void Setup(cLoginBonusCell dailyData, int count, bool isPreview, Action<LoginBonusStamp>? onClick)
    {
        (DailyData, m_count, m_clickAction) = (dailyData, count, onClick);
        // A card without a click action does not block the pointer.
        m_canvasGroup.BlocksPointer = onClick != null;

        // The card has room for one reward; further rewards of the day are not shown on it. A day
        // without rewards hides the icon.
        var reward = dailyData.rewards.Rewards.FirstOrDefault();
        m_icon.SetActiveExpand(reward != null);
        if (reward != null)
            m_icon.Setup(cWalletManager.Instance.CreateIconData(reward));
        m_num.Text = reward == null ? "" : eMessage.CROSS_COUNT.Text(reward.m_count);
        m_day.SetText(dailyData.day);

        // Today's mark is left to the stamping, which a preview does not play.
        m_stamp.SetActive(dailyData.day < count || (isPreview && IsTodayContent));
        m_todayRing.SetActive(IsTodayContent);
    }

    /// <summary>
    /// Brings in the mark that Setup held back for the current day.
    /// </summary>
    public void Stamp()
    {
        // The mark has to be active for its animation to be seen.
        m_stamp.SetActive(true);
        m_stampAnimation.SetTrigger(StampTrigger);
        // Advancing by no time applies the opening values of the state now, so the mark does not
        // appear for a frame at its full, resting look.
        m_stampAnimation.Advance(0);
    }

    public cIconBase GetIcon() => m_icon;

    public void OnClick() => m_clickAction?.Invoke(this);

    [Template(TemplateFolder + "0")]
    private static SceneObject OrdinaryDay([FromPack("LoginBonus/Parts/stamp.png")] Sprite mark) =>
        Compose(mark, isSpecial: false);

    [Template(TemplateFolder + "1")]
    private static SceneObject SpecialDay([FromPack("LoginBonus/Parts/stamp.png")] Sprite mark) =>
        Compose(mark, isSpecial: true);

    /// <summary>
    /// The special card differs just by its glow and crown; passing null leaves them out of the
    /// ordinary one.
    /// </summary>
    private static SceneObject Compose(Sprite mark, bool isSpecial) =>
        Theme
            .Make<LoginBonusStamp>(day =>
            {
                // The assignments inside the layout fill the component's fields while the card is
                // being built.
                var card = Theme
                    .Card(
                        isSpecial ? Theme.Glow(190).At(Anchor.Center) : null,
                        Theme
                            .Row(
                                isSpecial ? Theme.Icon(Pictogram.Crown, 26) : null,
                                day.m_day = Theme.Number(),
                                Theme.Small("日目")
                            )
                            .Gap(2),
                        day.m_icon = Theme.IconCell(88),
                        day.m_num = Theme.Text(),
                        day.m_todayRing = Theme.Highlight().Inactive().Object,
                        // Beside the reward, clear of the day, so that a day received still shows what it gave.
                        day.m_stamp = Theme.Picture(56, 56, mark).At(Anchor.TopRight, 2, 30).Object,
                        Theme.Empty("Target").Cover().Pickable()
                    )
                    .Pad(4, 6)
                    .Gap(0)
                    .Align(Anchor.Center)
                    .Size(Width, Height);
                // Setup switches pointer blocking through this group, so it must sit on the card
                // itself.
                day.m_canvasGroup = card.Add<CanvasGroup>();
                day.m_stampAnimation = card.Add<Animator>();
                // Holds no motion, so the card stays as Setup left it until the trigger.
                day.m_stampAnimation.State("Rest");
                // The state bears the name of the trigger that Stamp sets. The mark is opaque
                // after 0.12 seconds and lands from 2.6 times its size after 0.3.
                day.m_stampAnimation.State(StampTrigger)
                    .Fade(day.m_stamp, 0, 1, at: 0, over: 0.12f)
                    .Scale(day.m_stamp, 2.6f, 1, at: 0, over: 0.3f, Ease.OutBack);
                return card.Clickable(day.OnClick);
            })
            .Object;
}
