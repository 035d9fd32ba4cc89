/*
 * Names the shows of a battle's opening and ending and turns each into its template path. Win, for
 * example, gives Battle/Btl_Motion/Btl_Phase_Win/Btl_Phase_Win.
 */
namespace Wardlight.Game.Battle.Systems;

/// <summary>The shows that open and close a battle.</summary>
public enum eBattleMotionData
{
    None = 0,
    Start = 1,
    StartFooterSlideIn = 2,
    StartHeaderSlideIn = 3,
    Win = 4,
    WinFooterFadeOut = 5,
    WinHeaderFadeOut = 6,
    /// <summary>
    /// The three star values must stay consecutive and in this order, since the victory show adds
    /// the rating to the first of them.
    /// </summary>
    EvaluationStar1 = 7,
    EvaluationStar2 = 8,
    EvaluationStar3 = 9,
    Lose = 10,
    LoseFooterFadeOut = 11,
    LoseHeaderFadeOut = 12,
}

public static class cBattleMotionDataExpand
{
    public const string Folder = "Battle/Btl_Motion/";

    /// <summary>
    /// None and unknown values yield the bare folder, which is no template, so callers have to sort
    /// None out first. The star shows share one folder, hence the number is added after Entry.
    /// </summary>
    public static string GetTemplatePath(this eBattleMotionData motion) =>
        Folder
        + motion switch
        {
            eBattleMotionData.Start => Entry("Start"),
            eBattleMotionData.StartFooterSlideIn => Entry("Start_Footer_SlideIn"),
            eBattleMotionData.StartHeaderSlideIn => Entry("Start_Header_SlideIn"),
            eBattleMotionData.Win => Entry("Win"),
            eBattleMotionData.WinFooterFadeOut => Entry("Win_Footer_FadeOut"),
            eBattleMotionData.WinHeaderFadeOut => Entry("Win_Header_FadeOut"),
            eBattleMotionData.EvaluationStar1 => Entry("Win_Star") + "_1",
            eBattleMotionData.EvaluationStar2 => Entry("Win_Star") + "_2",
            eBattleMotionData.EvaluationStar3 => Entry("Win_Star") + "_3",
            eBattleMotionData.Lose => Entry("Lose"),
            eBattleMotionData.LoseFooterFadeOut => Entry("Lose_Footer_FadeOut"),
            eBattleMotionData.LoseHeaderFadeOut => Entry("Lose_Header_FadeOut"),
            _ => "",
        };

    private static string Entry(string name) => $"Btl_Phase_{name}/Btl_Phase_{name}";
}
