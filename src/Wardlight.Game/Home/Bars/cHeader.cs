/*
 * Shows the player's read-outs in one of two zones, chosen by a set of flags, and formats the
 * stamina countdowns. MotionPlayerZone compares the new flags with NowHeaderType, fades the zones
 * that change and lets the simple header switch its single parts. User data arrives through the
 * subscriptions of the base class, and the countdowns through two more made in Setup.
 */
namespace Wardlight.Game.Home;

/// <summary>The bar along the top of the home scene, in its full form or its simple one.</summary>
public sealed partial class cHeader : PlayerReadout
{
    private const string NoCountdown = "----";

    [Serialized]
    internal Label m_userName = null!,
        m_staminaTimerNext = null!,
        m_staminaTimerMax = null!;

    [Serialized]
    internal SceneObject m_staminaTimer = null!;

    [Serialized]
    internal SceneObject[] m_hideUIObjects = [];

    [Serialized]
    internal MotionObject m_motionHeaderPlayerZone = null!,
        m_simpleZone = null!;

    [Serialized]
    internal cHeaderSimple m_simpleHeader = null!;

    /// <summary>
    /// Each value but None is a bit of its own, so parts can be combined: SimpleGold | SimpleStone
    /// is 48. Any bit besides Normal calls for the simple zone.
    /// </summary>
    [Flags]
    public enum HeaderType
    {
        None = 0,
        Normal = 2,
        SimpleUserLevel = 4,
        SimpleStamina = 8,
        SimpleGold = 16,
        SimpleStone = 32,
    }

    public HeaderType NowHeaderType { get; private set; }

    /// <param name="countdown">Hours, minutes and seconds joined by colons; dashes when stamina is full.</param>
    public static string FormatUntilNext(string countdown) =>
        (PartOf(countdown, 1), PartOf(countdown, 2)) switch
        {
            (> 0 and var minutes, >= 0 and var seconds) => $"{minutes}分{seconds:D2}秒",
            (> 0 and var minutes, _) => $"{minutes}分",
            (_, >= 0 and var seconds) => $"{seconds}秒",
            _ => NoCountdown,
        };

    /// <summary>
    /// Leaves the seconds out: "01:05:09" gives "1時間05分", "00:05:09" gives "5分", and "00:00:30"
    /// gives "0分". Text without numbers gives the dashes.
    /// </summary>
    public static string FormatUntilFull(string countdown) =>
        (PartOf(countdown, 0), PartOf(countdown, 1)) switch
        {
            (> 0 and var hours, { } minutes) => $"{hours}時間{minutes:D2}分",
            (> 0 and var hours, null) => $"{hours}時間",
            (_, { } minutes) => $"{minutes}分",
            _ => NoCountdown,
        };

    /// <summary>
    /// The countdown labels are not painted here, so they keep their dashes until a first
    /// notification. The simple header has subscriptions of its own and needs its own Setup.
    /// </summary>
    public override void Setup()
    {
        base.Setup();
        UserData.Instance.SubScribe(NotificateStaminaReciver, this, UserData.Param.Stamina);
        UserData.Instance.SubScribe(NotificateStaminaMaxReciver, this, UserData.Param.MaxStamina);
        m_simpleHeader.Setup();
    }

    public override void NotificateUserData(UserData user)
    {
        base.NotificateUserData(user);
        m_userName.Text = user.MetaData?.ShownName ?? "";
    }

    /// <summary>
    /// Only minutes and seconds are read: "00:04:07" gives "4分07秒", and "00:00:07" gives "7秒".
    /// </summary>
    public void NotificateStaminaReciver(UserData user) =>
        m_staminaTimerNext.Text = FormatUntilNext(user.StaminaCountNext);

    public void NotificateStaminaMaxReciver(UserData user) =>
        m_staminaTimerMax.Text = FormatUntilFull(user.StaminaCountMax);

    public void ShowStaminaRecoverTimer() => m_staminaTimer.SetActive(true);

    public void CloseStaminaRecoverTimer() => m_staminaTimer.SetActive(false);

    /// <returns>What puts it back as it was.</returns>
    public Action HideUI() => Hide(m_hideUIObjects);

    /// <summary>
    /// NowHeaderType is replaced last, because the fades and ShowView need the old value to see
    /// what changed. From Normal to SimpleGold, the player zone fades out and the simple one in.
    /// From SimpleGold to SimpleGold | SimpleStone, neither zone fades and only the stone part is
    /// switched on.
    /// </summary>
    public void MotionPlayerZone(HeaderType type)
    {
        Fade(m_motionHeaderPlayerZone, static type => type.HasFlag(HeaderType.Normal));
        Fade(m_simpleZone, static type => (type & ~HeaderType.Normal) != 0);
        m_simpleHeader.ShowView(NowHeaderType, type);
        NowHeaderType = type;

        void Fade(MotionObject zone, Func<HeaderType, bool> isShownBy)
        {
            if (isShownBy(type) && !isShownBy(NowHeaderType))
                zone.PlayFadeIn();
            else if (!isShownBy(type) && isShownBy(NowHeaderType))
                zone.PlayFadeOut();
        }
    }

    public void AddAdvanceView(params SceneObject[] views) => m_simpleHeader.AddAdvanceView(views);

    public void RemoveAdvanceView() => m_simpleHeader.RemoveAdvanceView();

    /// <summary>
    /// Notes each part's own active flag before hiding it, so a part that was already off stays off
    /// when the returned action runs. Overlapping calls on the same part must be undone in reverse
    /// order: the later one has noted "off", and would hide the part again if it ran last.
    /// </summary>
    internal static Action Hide(params SceneObject[] parts)
    {
        var before = parts.Select(part => (part, wasActive: part.ActiveSelf)).ToList();
        before.ForEach(entry => entry.part.SetActive(false));
        return () => before.ForEach(entry => entry.part.SetActive(entry.wasActive));
    }

    /// <summary>
    /// Null stands for a missing part as well as for one that isn't a number, which lets the
    /// formatters tell it from zero.
    /// </summary>
    private static int? PartOf(string countdown, int index) =>
        int.TryParse(countdown.Split(':').ElementAtOrDefault(index), out var number) ? number : null;
}
