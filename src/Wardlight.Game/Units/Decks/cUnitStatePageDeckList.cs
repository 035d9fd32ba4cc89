/*
 * Hosts the deck editor as a page: DoSetup gives the editor a fresh cDeckViewStateData and ties
 * its handlers to the page's opening and coming to the front.
 */
namespace Wardlight.Game.Units;

/// <summary>The deck state's page. It only hosts the editor, so it has no icon grid of its own.</summary>
public sealed class cUnitStatePageDeckList : cUnitStatePageBase
{
    [Serialized]
    internal HomeDeckViewController m_deckView = null!;

    protected override HomeSummonIconController.AddInfo? DoSetup(cUnitStateData data)
    {
        var scene = SceneChanger.Instance.GetNowScene();
        // The footer is reached through HomeScene, so in another scene the page adds no footer
        // hooks.
        if (scene is HomeScene home)
        {
            AddOnEnableFunction(() => home.Footer.PlayShowAnimation(true));
            AddOnDisableFunction(() => home.Footer.PlayShowAnimation(true));
        }

        m_deckView.Setup(
            new cDeckViewStateData
            {
                canvasOrderInLayer = scene?.GetActiveOrderInLayer() ?? 0,
                copyDeckTeamInfo = data.copyDeckTeamInfo,
            }
        );

        // Decided once, at setup: a tutorial that ends while the page is open does not exchange
        // the handlers. During it, both events run the same tutorial step.
        if (TutorialManager.IsEndTutorial)
        {
            AddStartOpenFunction(m_deckView.OnStartOpenPage);
            AddOnInfrontFunction(m_deckView.OnInfrontPage);
        }
        else
        {
            AddFinishOpenFunction(m_deckView.TutorialStepAction);
            AddOnInfrontFunction(m_deckView.TutorialStepAction);
        }
        return null;
    }

    [Template(cUnitStateExpand.DeckListPath)]
    private static SceneObject Template() =>
        Theme.HomePage<cUnitStatePageDeckList>(page => [page.m_deckView = HomeDeckViewController.Compose()]);
}
