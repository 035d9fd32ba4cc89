/*
 * Shows a deck for one battle cell and reports the press of its button to the caller, without
 * sending a request itself. Open creates the window, runs Setup on it and only then opens the
 * page. The deck lives in the shared cSugorokuContext: Setup may replace it there, the deck view
 * is set up with the same context, and OnSortieButton checks it again at the press.
 */
namespace Wardlight.Game.Quests;

/// <summary>The sortie page of a board game's battle cell. It hands back to the board, which starts the battle.</summary>
public sealed class cQuestSortieSugoroku : WindowCreatePage
{
    private const string TemplatePath = "UI/Quest/Quest_StandbySortie_Sugoroku";
    private const int UnsavedDeck = -1;

    [Serialized]
    internal SugorokuDeckViewController m_deckView = null!;

    private cSugorokuContext m_context = null!;
    private Action<cQuestSortieSugoroku>? m_onSortieAction;
    /// <summary>
    /// Set by the first press that passes the empty deck check and not cleared in this class, so
    /// the sortie action runs at most once for a page.
    /// </summary>
    private bool m_sortiePlayed;

    public static Routine? Open(cSugorokuContext context, int questId, Action<cQuestSortieSugoroku>? onSortieAction) =>
        WindowPageManager.CreateWindowAsync<cQuestSortieSugoroku>(
            TemplatePath,
            page =>
            {
                page.Setup(context, questId, onSortieAction);
                WindowPageManager.Instance.OpenPage(
                    page,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.TopPopup
                );
            }
        );

    public void Setup(cSugorokuContext context, int questId, Action<cQuestSortieSugoroku>? onSortieAction)
    {
        (m_context, m_onSortieAction) = (context, onSortieAction);
        AddStartOpenFunction(m_deckView.OnStartOpenPage);
        AddOnInfrontFunction(m_deckView.OnInfrontPage);
        SetHideBehind();

        // The quest's row decides the number of slots. If deck_max is 4 and the context's deck has
        // 5 slots, a new deck made for 4 takes over its slots and replaces it in the context; with
        // equal counts, or no row for the quest, the deck stays as it is.
        if (
            SugorokuDataBase.Instance.GetSugorokuQuestData(questId) is { } row
            && row.deck_max != context.DeckData.SlotCount
        )
        {
            var resized = new DeckData(UnsavedDeck, row.deck_max);
            resized.CopySlotsFrom(context.DeckData);
            context.SetDeckData(resized);
        }
        var state = new cDeckViewStateData
        {
            canvasOrderInLayer = GetSortingOrderOpt() ?? 0,
            alreadySortieUnitInvIds = context.AlreadySortieUnitInvIdList,
        };
        // Comes after the resizing, so that the view is set up with a context that already holds
        // the right deck.
        m_deckView.Setup(state, context);
    }

    public void OnSortieButton()
    {
        // Checked before m_sortiePlayed is set, so a press with an empty deck only shows the
        // notice and the player can fill the deck and press again.
        if (m_context.DeckData.IsEmpty())
            QuestNotices.Tell(eMessage.QUEST_ALERT_DECK_EMPTY.GetMessage());
        else
            ActGameStart();
    }

    private void ActGameStart()
    {
        if (m_sortiePlayed)
            return;
        m_sortiePlayed = true;
        // Replaces the page's back action before the board is told, so the usual one no longer
        // runs once the battle is on its way.
        SetBackAction(() => true);
        m_onSortieAction?.Invoke(this);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Page<cQuestSortieSugoroku>(page =>
            [
                Theme.TitleBar("出撃準備", page.OnBackButton),
                page.m_deckView = SugorokuDeckViewController.Compose(),
                Theme.ButtonRow(Theme.MainButton("出撃", page.OnSortieButton).WithIcon(Pictogram.Sword)),
            ]
        );

    private void OnBackButton() => Back();
}
