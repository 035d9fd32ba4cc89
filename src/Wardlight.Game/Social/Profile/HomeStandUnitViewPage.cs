/*
 * Lets the player pick an owned unit and keeps the pending pick in StateData.selectUnitIndex as an
 * inventory id. DoSetup seeds it with the current profile unit, enabling the page selects the
 * matching icon, and each pick passes through SelectIcon, which keeps state, parameter panel and
 * list in step. ActionDecide then compares the pick with the profile unit and sends the
 * preferences to the server. The reply's callback commits them, refreshes the profile unit, tells
 * DecideEvent and closes the page.
 */
namespace Wardlight.Game.Social;

/// <summary>The choice of the unit that stands on the player's profile.</summary>
public abstract class HomeStandUnitViewPageBase : UnitChoicePage<cHomeStandViewStateData>
{
    /// <summary>Told the inventory id of the new profile unit.</summary>
    public Action<int>? DecideEvent { get; set; }

    protected override ISearchContext CreateSearchContext() => SearchContextFactory.CreateStandUnitSearchContext();
}

/// <summary>
/// Stores the choice as the home preference of the favourite card, on the server. A save that fails leaves the
/// preference as it was committed, so that neither the profile nor the next save of the category sees the choice.
/// </summary>
public sealed class HomeStandUnitViewPageIndividual : HomeStandUnitViewPageBase
{
    protected override int TitleId => 2713;

    private int ProfileUnitId => User.ProfileUnit.InvId;

    public override void OnDecideButton() => ActionDecide();

    public override void OnDetailButton() =>
        ShowUnitDetail(StateData.selectUnitIndex, HomeWindowPageUnitDetailRework.DetailPattern.Normal);

    protected override HomeSummonIconController.AddInfo DoSetup(cHomeStandViewStateData data)
    {
        // Replaces whatever id the state was created with, so the choice starts from the current
        // profile unit.
        data.selectUnitIndex = ProfileUnitId;
        return new()
        {
            RemoveFlag = false,
            IconSelectAction = icon => IconSelect((cIconKeysDataUnit)icon),
            IconLongSelectAction = LongTapIcon,
            PickupFunction = _ => false,
            DropoffFunction = _ => false,
        };
    }

    protected override void OnPageEnable()
    {
        base.OnPageEnable();
        SetInitialSelectedIcon();
    }

    /// <summary>A long press shows nothing here.</summary>
    private static void LongTapIcon(cIconKeysData _) { }

    private void SetInitialSelectedIcon()
    {
        // Tries the pending pick, then the profile unit, then the first icon. With no selectable
        // icon it passes null, and SelectIcon stores 0.
        var icons = m_scrollView.GetSelectableIcons<cIconKeysDataUnit>().ToList();
        SelectIcon(
            icons.Find(icon => icon.Id == StateData.selectUnitIndex)
                ?? icons.Find(icon => icon.Id == ProfileUnitId)
                ?? icons.FirstOrDefault()
        );
    }

    protected override void IconDraw(cIconBase cell, UnitIcon icon, cIconKeysDataUnit data)
    {
        DrawMarks(icon, data);
        cell.SetEffectiveness(true);
    }

    private void IconSelect(cIconKeysDataUnit data)
    {
        HaveSeen(m_scrollView, data);
        // The first press on an icon selects it; a press on the icon already selected decides, as
        // the decide button does.
        if (data.Selected)
            ActionDecide();
        else
            SelectIcon(data);
    }

    private void SelectIcon(cIconKeysDataUnit? data)
    {
        StateData.selectUnitIndex = data?.Id ?? 0;
        SetParamData(data?.UnitData as PlayerData);
        m_scrollView.SelectIcon(data);
        if (data != null && m_scrollView.GetIcon(data)?.GetIcon() is UnitIcon icon)
            icon.UpdateStateText(true, 0);
    }

    private void ActionDecide()
    {
        // An unchanged choice closes the page without a request and without calling DecideEvent.
        if (StateData.selectUnitIndex == ProfileUnitId)
        {
            Close();
            return;
        }
        if (User.GetPossUnitFromInvId(StateData.selectUnitIndex) is not { } chosen)
            return;

        var prefs = User.HomePrefs;
        // The preference holds the character's id, not the inventory id, so the callback reads the
        // resulting inventory id back from ProfileUnit.
        prefs.Update(HomePrefs.FavoriteUnitKey, chosen.CharaId);
        var save = ServerAccessManager.Instance.UpdatePrefs(
            prefs,
            _ =>
            {
                // The commit must precede UpdateProfileUnit, because the profile does not see an
                // uncommitted choice.
                prefs.Commit();
                User.UpdateProfileUnit();
                DecideEvent?.Invoke(User.ProfileUnit.InvId);
                TrackingService.SendProfileChangeEvent();
                Close();
            }
        );
        CanvasManager.Instance.StartRoutine(RevertUnlessSaved(save, prefs));
    }

    [Template(MyProfilePage.HomeStandSelectPath)]
    private static SceneObject Template() => Compose<HomeStandUnitViewPageIndividual>("プロフィールのユニット");

    private static IEnumerator RevertUnlessSaved(RequestHandle? save, Prefs prefs)
    {
        yield return save;
        if (!save.Succeeded)
            prefs.Revert();
    }
}
