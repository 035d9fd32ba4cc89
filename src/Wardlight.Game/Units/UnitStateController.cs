namespace Wardlight.Game.Units;

/// <summary>The list of the player's units, boms, unique weapons and sub-skill recipes, from which their growth starts.</summary>
public sealed partial class UnitStateController : WindowStateController
{
    private const int PageHierarchy = 10;

    private cUnitStateData m_unitStateData = new();

    public override void ActSetActiveUI(bool show) => Object.SetActive(show);

    /// <summary>Any command but the unit state's own opens the list as a plain visit does.</summary>
    public override void ActSubFunction(WindowStateManager.SceneStateCmd command)
    {
        var entry = command as StateCmd;
        WindowPageManager.CreateWindowAsync<cUnitStatePageUnitSelect>(
            eUnitState.UnitSelect.GetTemplatePath(),
            page =>
            {
                page.Setup(entry);
                ActChangeMainState(page, PageHierarchy, DEFALT_BACK_PAGE, WindowPageManager.Adjunct.BackAndHeaderTitle);
            },
            ignoreIfExists: true
        );
    }

    protected override IEnumerator ActLoadingResources()
    {
        m_unitStateData = new cUnitStateData();
        yield break;
    }

    [Template("UI/Home/Home_Unit")]
    private static SceneObject Template() =>
        Theme.HomeState<UnitStateController>(
            cHeader.HeaderType.SimpleStamina | cHeader.HeaderType.SimpleGold | cHeader.HeaderType.SimpleStone
        );
}
