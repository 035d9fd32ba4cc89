/*
 * Maps a phase to the names and values that other code needs for it, without any state. GameScene
 * uses the animation name for the header and footer, the motion for the show, the result state for
 * the battle log and the result type for the result page. Phases without an entry get an empty
 * string or None.
 */
namespace Wardlight.Game.Battle.Systems;

/// <summary>What goes with each phase: its shows, its word for the server, its result page.</summary>
public static class cGamePhaseExpand
{
    /// <summary>The state that the header and the footer play.</summary>
    public static string GetAnimationName(this eGamePhase phase) =>
        phase switch
        {
            eGamePhase.Start => "In",
            eGamePhase.Victory => "WinOut",
            eGamePhase.Defeat => "DefeatOut",
            _ => "",
        };

    /// <summary>
    /// None also tells CoActionPhaseObject not to stop the battle's time, so giving a phase a show
    /// here makes time stand still for it.
    /// </summary>
    public static eBattleMotionData GetPhaseAction(this eGamePhase phase) =>
        phase switch
        {
            eGamePhase.Start => eBattleMotionData.Start,
            eGamePhase.Victory => eBattleMotionData.Win,
            eGamePhase.Defeat => eBattleMotionData.Lose,
            _ => eBattleMotionData.None,
        };

    public static string GetResultState(this eGamePhase phase) =>
        phase switch
        {
            eGamePhase.Victory => "COMPLETE",
            eGamePhase.Defeat => "FAILURE",
            _ => "",
        };

    /// <summary>
    /// The first match wins, so Endless outranks the other kinds. A null quest matches none of the
    /// property patterns, and its victory falls through to the plain one.
    /// </summary>
    public static eResultPageTemplateData GetResultType(this eGamePhase phase, QuestData? quest) =>
        (phase, quest) switch
        {
            (eGamePhase.Victory, { IsEndless: true }) => eResultPageTemplateData.EndlessVictory,
            (eGamePhase.Victory, { IsTrainingEvent: true }) => eResultPageTemplateData.TrainingEventVictory,
            (eGamePhase.Victory, { IsEveryoneKillEvent: true }) => eResultPageTemplateData.KillEventVictory,
            (eGamePhase.Victory, { IsDungeonAttack: true }) => eResultPageTemplateData.DungeonAttackVictory,
            (eGamePhase.Victory, { IsWildHunt: true }) => eResultPageTemplateData.WildHuntVictory,
            (eGamePhase.Victory, _) => eResultPageTemplateData.Victory,
            (eGamePhase.Defeat, _) => eResultPageTemplateData.Defeat,
            (eGamePhase.Result, _) => eResultPageTemplateData.Delegate,
            _ => eResultPageTemplateData.None,
        };
}
