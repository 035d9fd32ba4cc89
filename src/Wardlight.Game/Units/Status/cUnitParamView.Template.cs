/*
 * Builds the unit panel in code and fills the view's fields while doing so. Compose joins two
 * halves: Identity holds the marks, name, figure and description, Values the class, level,
 * experience bar and parameters. The builders assign labels and objects as they create them, so
 * the Setup methods can write to them once Compose has returned. FigureParent also attaches the
 * fade sequence that the view later looks up on the figure's parent and binds to the loaded
 * figure.
 */
namespace Wardlight.Game.Units;

public partial class cUnitParamView
{
    private const float FigureSize = 200;
    private const float FigureScale = 5;

    /// <summary>
    /// Every part on one card: the figure and who the unit is at the left, its values at the right. The name line
    /// carries the epithet in its brackets, so no line of its own repeats it.
    /// </summary>
    public static cUnitParamView Compose() =>
        Theme.Make<cUnitParamView>(view =>
            Theme
                .Card(Theme.Row(view.Identity(), view.Values()).Gap(3 * Theme.Unit).Align(Anchor.TopLeft))
                .Pad(3 * Theme.Unit)
                .Width(1040)
        );

    /// <summary>
    /// The class icons share one 36-unit square because the view shows them by name: for
    /// JobSystemId 3, ShowClassIcon activates "Icon3" and hides the rest. The names built here must
    /// therefore keep matching ClassIconPrefix plus the number.
    /// </summary>
    private SceneObject Identity() =>
        Theme
            .Column(
                Theme.Row(
                    m_rarity = Theme.Picture(48, 48),
                    m_attrIcon = Theme.Picture(36, 36),
                    m_summonType = Theme.Picture(36, 36),
                    m_ClassIconRoot = Theme
                        .Stack([.. ClassSystems.Select(id => Theme.Icon(ClassPictogram(id), 36).Named($"Icon{id}"))])
                        .Size(36)
                ),
                m_unitName = Theme.Subheading(),
                Theme
                    .Stack(Theme.Glow(FigureSize).At(Anchor.Bottom), FigureParent().At(Anchor.Bottom))
                    .Size(FigureSize),
                m_unitDesc = Theme.Caption().Width(360)
            )
            .Gap(4)
            .Width(380);

    /// <summary>
    /// Experience is shown by scaling m_expBar across, so its pivot moves to the left edge; with a
    /// centred pivot the bar would shrink from both ends. Expose assigns the bar while the column's
    /// arguments are evaluated, which is before the closing Set reads it.
    /// </summary>
    private SceneObject Values() =>
        Theme
            .Column(
                Theme.Row(
                    Theme.Text("クラス").Toned(Tone.Muted),
                    m_className = Theme.Text(),
                    Theme.Spacer(),
                    m_atkType = Theme.Small()
                ),
                m_classDesc = Theme.Caption(),
                Theme.Row(
                    Theme.Small("Lv").Toned(Tone.Muted),
                    m_level = Theme.Number().Toned(Tone.Accent),
                    Theme.Spacer(),
                    m_nextLevelTitle = Theme.Small().Toned(Tone.Muted),
                    m_nextLevel = Theme.Small(),
                    m_maxLevelBeforeText = Theme.Small("レベル最大").Toned(Tone.Accent)
                ),
                Theme.Gauge(Hue.Sky).Expose(out m_expBar, "Fill"),
                Theme
                    .Well(
                        Pair("HP", out m_hp, "ブロック数", out m_blockNum),
                        Pair("攻撃力", out m_atk, "射程", out m_range),
                        Pair("物理防御", out m_def, "攻撃速度", out m_agility),
                        Pair("魔法防御", out m_regist, "攻撃間隔", out m_rigidity),
                        Pair("コスト", out m_cost, "攻撃対象数", out m_targetNum),
                        // A unit that is not a token lasts as long as it stands: its half of the row stays empty.
                        Theme
                            .Row(
                                Param("クラス段階", out m_evolRank),
                                Theme.Row(m_activeTimeField = Param("効果時間", out m_activeTime)).FillWidth()
                            )
                            .Gap(3 * Theme.Unit)
                    )
                    .Pad(12, Theme.Unit)
                    .Gap(2)
            )
            .Gap(Theme.Unit)
            .FillWidth()
            .Set(_ => m_expBar!.Rect!.Pivot = Anchor.Left.ToPivot());

    /// <summary>The figure's parent carries its fade, which the view binds to each figure it loads.</summary>
    private SceneObject FigureParent()
    {
        // Loading a figure first destroys this object's children, so the fade's parts sit on the
        // object itself, where they outlast the figures and LoadFigure can fetch them.
        var parent = m_unitView = Theme.Empty("UnitView").Size(0);
        parent.LocalScale = new(FigureScale, FigureScale, 1);
        var fade = parent.With<cTimelineSkeletonFadeProxyRegister>();
        (fade.m_trackName, fade.m_clipName) = ("Figure", "Fade");
        // The track takes its name from the register because BindFade finds the track to bind
        // through the register's TrackName; the two must stay equal.
        var track = new cTimelineSkeletonFadeTrack { Name = fade.m_trackName }.With(
            new() { Name = fade.m_clipName },
            at: 0,
            over: 0.3f
        );
        // The sequence waits for FadeUnitView, which sets the start and end colours before it
        // plays.
        fade.m_timeline = parent.AddSequence(sequence => sequence.Track(track), playOnAwake: false);
        return parent;
    }

    /// <summary>
    /// A new class system needs its number here for an icon to exist, and its own case in
    /// ClassPictogram, or it gets the Note pictogram. A JobSystemId missing from this list shows no
    /// icon.
    /// </summary>
    private static readonly int[] ClassSystems = [1, 2, 3, 4, 5, 6];

    // Fighters, blockers, shooters, casters, healers, and those who support the rest.
    private static Pictogram ClassPictogram(int system) =>
        system switch
        {
            1 => Pictogram.Sword,
            2 => Pictogram.Shield,
            3 => Pictogram.Bow,
            4 => Pictogram.Wand,
            5 => Pictogram.Heal,
            _ => Pictogram.Note,
        };

    private static SceneObject Pair(string left, out Label? leftValue, string right, out Label? rightValue) =>
        Theme.Row(Param(left, out leftValue), Param(right, out rightValue)).Gap(3 * Theme.Unit);

    private static SceneObject Param(string title, out Label? value) =>
        Theme.Row(Theme.Small(title).Toned(Tone.Muted), Theme.Spacer(), value = Theme.Number()).FillWidth();
}
