/*
 * Plays the victory flourish that fits the stars of the battle just won. The template builds one
 * flourish for each rank through ComposeRanks, and GetAnimation picks among them by the battle's
 * evaluation. When the flourish ends, OnEnd either goes on as the base class does or, in the first
 * tutorial quest, opens the help on stars first and comes back to itself when that closes.
 */
namespace Wardlight.Game.Quests;

/// <summary>The flourish of a victory, one for each number of stars.</summary>
public class WindowPageResultVictory : ResultVictoryPage
{
    private const int FirstTutorialQuestId = 10000;

    /// <summary>
    /// The position gives the rank: the first is for one star, the last for three. Reordering them
    /// would put the words beside the wrong stars.
    /// </summary>
    private static readonly string[] Praises = ["なんとか守りぬいた！", "みごとな守り！", "かんぺきな守り！"];

    [Serialized]
    internal AnimationAssetSet[] m_animationAssets = [];

    protected SequencePlayer? m_playAnimation;

    private bool m_isStarHelpOpened;

    private bool IsStarHelpDue =>
        !m_isStarHelpOpened
        && GameSystem.Instance.QuestID == FirstTutorialQuestId
        && !TutorialManager.IsEndTutorial
        && HelpWindowDataBase.Instance.ContainsKey(TutorialManager.TUTORIAL_RESULT_STAR_HELP_ID);

    public override void OnEnd()
    {
        if (!IsStarHelpDue)
        {
            base.OnEnd();
            return;
        }

        // Set before the help opens, because closing it calls OnEnd again. That second call must
        // find the help no longer due, or it would open once more instead of reaching the base.
        m_isStarHelpOpened = true;
        var covers = CanvasCoverManager.Instance;
        // The cover is lifted while the help is open and put back before the sequence goes on.
        covers.SetActiveCover(CanvasCoverManager.Type.CanvasCover, false);
        // Only the children go; this object stays, since the help's callback still needs it.
        Object.DestroyChildAll();
        WindowPageHelp.Open(
            TutorialManager.TUTORIAL_RESULT_STAR_HELP_ID,
            () =>
            {
                covers.SetActiveCover(CanvasCoverManager.Type.CanvasCover, true);
                OnEnd();
            }
        );
    }

    /// <summary>Makes the flourish of each rank, from the stars and the words that go with it.</summary>
    protected SceneObject ComposeRanks(Func<SceneObject, SequencePlayer> flourish)
    {
        m_animationAssets =
        [
            .. Praises.Select((praise, index) => new AnimationAssetSet(index + 1, flourish(Rating(index + 1, praise)))),
        ];
        return Theme.Stack(m_animationAssets.Select(set => set.animation)).Named("Victory").Cover();
    }

    /// <summary>
    /// Gives null when no set has the battle's rank, as with an evaluation of 0, because ranks
    /// start at 1.
    /// </summary>
    protected override SequencePlayer? GetAnimation() =>
        m_playAnimation = Array
            .Find(m_animationAssets, set => set.rank == GameSystem.Instance.GetEvaluation())
            ?.animation;

    private static SceneObject Rating(int rank, string praise) =>
        Theme.Row(Theme.Stars(rank, GameSystem.MaxEvaluation, 48), Theme.Heading(praise).Outlined()).Gap(16);

    // A win goes by one name, as the battle's own banner and the battle logs call it.
    [Template(cResultPageTemplateDataExpand.Prefix + "Victory", "勝利")]
    [Template(cResultPageTemplateDataExpand.Prefix + "Victory_Finish", "勝利")]
    private static SceneObject Template(string headline) =>
        Theme
            .Make<WindowPageResultVictory>(page =>
                page.ComposeRanks(rating => Flourish(Pictogram.Lantern, headline, Seconds, rating))
            )
            .Object;

    public sealed record AnimationAssetSet([field: Serialized] int rank, [field: Serialized] SequencePlayer animation);
}
