/*
 * Hosts the mission list in a window page and places the guide's picture at its lower left. Setup
 * must run before the page opens, because it fills the list and registers the picture to be
 * created when opening starts.
 */
namespace Wardlight.Game.Social;

/// <summary>The lists of missions, with the guide standing beside them.</summary>
public sealed partial class HomeWindowPageMission : WindowCreatePage
{
    public const string TemplatePath = "UI/Mission/Mission";

    private const int GuideResourceId = 30005;

    [Serialized]
    internal MissionListView m_listView = null!;

    [Serialized]
    internal StandingPicture m_unitStandingPicture = null!;

    public MissionListView ListView => m_listView;

    public void Setup(WindowStateManager stateManager, int? eventId, int? selectMissionId)
    {
        // No sorting order is passed, so reward popups use the list's own RewardPopupOrder. An
        // eventId takes the list to the event tab, and a selectMissionId, applied after it,
        // decides the final tab and row.
        m_listView.Setup(stateManager, null, eventId, selectMissionId, null, hideTab: false, receivedCallback: null);
        AddStartOpenFunction(CreateStandPicture);
    }

    public void CreateStandPicture()
    {
        m_unitStandingPicture.Setup(GuideResourceId, CharacterType.DrawIllust.Normal, OrderInLayer.HomeEmote);
        m_unitStandingPicture.CreateCharacter(eStandPictureAnimType.In);
    }

    public void OnDicision() => Close();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.HomePage<HomeWindowPageMission>(page =>
            [
                page.m_unitStandingPicture = Theme.StandingPicture(520).At(Anchor.BottomLeft, 40, 70),
                Theme
                    .Row(
                        Theme.Empty("Guide").Size(380, 0),
                        Theme.Panel(page.m_listView = MissionListView.Compose(rowWidth: 760)).Fill()
                    )
                    .Fill(),
            ]
        );
}
