/*
 * Shows one lend-unit record as a profile panel. Compose builds the controls and assigns them to
 * the fields, so it has to run before Setup writes to them. Setup overwrites each label and the
 * gauge, so a later call leaves nothing of the former player.
 */
namespace Wardlight.Game.Social;

/// <summary>The panel of a profile: name, code, rank with experience, followers and the self-introduction, as the player wrote them.</summary>
public sealed partial class ProfileView : Component
{
    public const string DefaultSelfIntroduction = "よろしくお願いします";

    private const int ShownCountLimit = 9999;

    [Serialized]
    internal Label m_nameText = null!,
        m_rankText = null!,
        m_currentExpText = null!,
        m_nextExpText = null!,
        m_followerCountText = null!,
        m_selfIntroductionText = null!,
        m_playerCodeText = null!;

    [Serialized]
    internal Slider m_expGauge = null!;

    public void Setup(LendUnitStateData lendUnitStateData)
    {
        var user = UserData.Instance;
        var (level, total) = (lendUnitStateData.exp.level, lendUnitStateData.exp.exp);
        // At the highest level the whole total is set against GetUserNextExp; below it, both
        // numbers count within the level.
        var (current, next) = user.IsMaxUserLevel(level)
            ? (total, user.GetUserNextExp(level))
            : (user.GetUserCurrentExp(level, total), user.GetUserToNextExp(level));

        var meta = lendUnitStateData.metaData;
        m_nameText.Text = meta.ShownName;
        m_playerCodeText.Text = meta.Code ?? "";
        m_rankText.Text = $"{level}";
        (m_currentExpText.Text, m_nextExpText.Text) = ($"{current}", $"{next}");
        // A next of 0 gives a full gauge rather than a division by zero; 30 of 120 gives 0.25.
        m_expGauge.SetSilently(next > 0 ? Math.Clamp((float)current / next, 0, 1) : 1);
        m_followerCountText.Text = $"{Math.Min(lendUnitStateData.followers, ShownCountLimit)}";
        m_selfIntroductionText.Text = meta.PlayerText is { Bio: not "" } bio ? bio.Bio : DefaultSelfIntroduction;
    }
}
