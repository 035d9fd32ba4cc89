using Wardlight.Dev;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Social;

/// <summary>The choice of lent units and of the profile unit, against the real server.</summary>
public sealed class LendUnitPageTests : FinishedPlayerTest
{
    public LendUnitPageTests()
    {
        driver.LogIn();
        driver.Tap("ProfileButton");
        driver.Expect("EditName");
    }

    private static UserData User => UserData.Instance;

    private static ProfileMain Profile => WindowPageManager.Instance.FindPageType<MyProfilePage>()!.ProfileMain;

    [Fact]
    public void A_unit_lent_in_another_slot_cannot_be_chosen_and_the_remove_icon_empties_the_slot()
    {
        var first = User.GetLendUnitInvIds(0);
        Choose(slot: 1);
        var other = Grid().Single(icon => icon.Id == first);
        Assert.False(other.Selectble);
        // The grey cell says why, and it alone.
        Assert.Equal([$"Card{other.UnitData!.Id}"], CellsMarkedLent());

        // An empty slot preselects the first unit that can go there; a tap on another only moves the choice.
        Assert.Contains(Grid(), icon => icon is { Selected: true, Selectble: true });
        var picked = Grid().First(icon => icon is { Selected: false, Selectble: true });
        driver.Tap($"Card{picked.UnitData!.Id}");
        driver.Tap("決定");
        driver.ExpectGone("貸し出すユニット");
        Assert.Equal([first, picked.Id, 0], User.LendUnitIds);
        // Its card names it above its skill, whose name would otherwise read as the unit's.
        var name = driver.Expect("LendSlot2/Column/cUnitSkillView/Row/Column/LendUnitName").Get<Label>()!;
        Assert.Equal(picked.UnitData.Name, name.Text);

        Choose(slot: 1);
        driver.Tap("Remove");
        driver.Tap("決定");
        driver.ExpectGone("貸し出すユニット");
        Assert.Equal([first, 0, 0], User.LendUnitIds);
        // In its own slot the unit is free to choose again, and its recycled cell drops the mark.
        Choose(slot: 0);
        Assert.Empty(CellsMarkedLent());
        driver.Back();
        driver.ExpectGone("貸し出すユニット");
        Assert.Equal(2, Profile.LendUnitStateData.unitsBaseData.Count(unit => unit is null));

        driver.Restart();
        driver.LogIn();
        Assert.Equal([first, 0, 0], User.LendUnitIds);
    }

    [Fact]
    public void The_menu_states_friend_and_profile_open_the_social_pages_themselves()
    {
        driver.Tap("BackButton");
        driver.ExpectGone("EditName");
        HomeScene.Current!.OpenFriend();
        driver.Expect("Tab_Follow");
        Assert.NotNull(WindowPageManager.Instance.FindPageType<OtherFriendsPage>());

        driver.Tap("BackButton");
        driver.ExpectGone("Tab_Follow");
        HomeScene.Current!.CallChangeStateOfManager(
            new OtherStateController.StateCmd(OtherStateController.MainState.Profile)
        );
        driver.Expect("EditName");
        Assert.NotNull(WindowPageManager.Instance.FindPageType<MyProfilePage>());
    }

    private void Choose(int slot)
    {
        Profile.SelectLendUnit(slot);
        driver.Expect("貸し出すユニット");
        driver.Wait(1);
    }

    private static List<string> CellsMarkedLent() =>
        [
            .. WindowPageManager
                .Instance.FindPageType<LendUnitViewPageIndividual>()!
                .Object.SelfAndDescendants()
                .Where(cell => cell.Name.StartsWith("Card", StringComparison.Ordinal))
                .Where(cell =>
                    cell.SelfAndDescendants()
                        .Any(part =>
                            part.IsActive && part.Get<Label>()?.Text == LendUnitViewPageIndividual.LentElsewhere
                        )
                )
                .Select(cell => cell.Name),
        ];

    private static List<cIconKeysDataUnit> Grid() =>
        [
            .. WindowPageManager
                .Instance.FindPageType<LendUnitViewPageIndividual>()!
                .m_scrollView.IconKeysDatas.OfType<cIconKeysDataUnit>(),
        ];
}
