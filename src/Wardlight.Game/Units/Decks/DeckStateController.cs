/*
 * Opens the deck list page whenever the deck state is entered, passing on the team to paste and
 * the back target from the command. The state data is renewed when resources load and is shared
 * with each page opened after that.
 */
namespace Wardlight.Game.Units;

/// <summary>The home state in which decks are edited.</summary>
public sealed partial class DeckStateController : WindowStateController
{
    private cUnitStateData m_unitStateData = new();

    public override void ActSetActiveUI(bool show) => Object.SetActive(show);

    public override void ActSubFunction(WindowStateManager.SceneStateCmd command)
    {
        // Any other command type gives null here, which clears a team left from an earlier entry
        // and selects the default back page.
        var entry = command as StateCmd;
        m_unitStateData.copyDeckTeamInfo = entry?.CopyDeckTeamInfo;
        WindowPageManager.CreateWindowAsync<cUnitStatePageDeckList>(
            eUnitState.TeamList.GetTemplatePath(),
            page =>
            {
                page.Setup(m_unitStateData);
                ActChangeMainState(
                    page,
                    page.GetPageBaseHierarchy(),
                    entry?.BackCmd ?? DEFALT_BACK_PAGE,
                    WindowPageManager.Adjunct.BackAndHeaderTitle
                );
            }
        );
    }

    protected override IEnumerator ActLoadingResources()
    {
        m_unitStateData = new cUnitStateData();
        yield break;
    }

    [Template("UI/Home/Home_Deck")]
    private static SceneObject Template() =>
        Theme.HomeState<DeckStateController>(
            cHeader.HeaderType.SimpleStamina | cHeader.HeaderType.SimpleGold | cHeader.HeaderType.SimpleStone
        );
}
