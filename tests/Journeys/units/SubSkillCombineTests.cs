/*
 * Checks the sub-skill combine against the player's data and the laid-out screen. One test runs
 * the whole combine journey from its script file and then reads the counts it left; the other
 * prepares its own holdings and compares the unit page's tabs while the combine window is open and
 * after it has closed.
 */
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>What the combine journey leaves in the player's records, where its script could only read the screens.</summary>
public sealed class SubSkillCombineTests : FinishedPlayerTest
{
    private const int Akari = 6;
    private const int Basic = 1;
    private const int Advanced = 8;

    [Fact]
    public void A_copy_taken_off_a_unit_is_gone_from_it_and_each_combine_made_one_sub_skill()
    {
        // A script that stopped part way fails here with its own message, before the counts below
        // could mislead.
        if (Script.Load(Path.Combine(Journeys.Folder, "units", "combine.journey")).Run(driver).Failure is { } failure)
            Assert.Fail(failure);

        var akari = UserData.Instance.GetPossUnitFromCardId(Akari)!;
        Assert.DoesNotContain(Basic, akari.AttachAbilityIds);
        // In order: copies of the basic sub-skill in stock, copies of it in use, and copies of the
        // advanced one in stock.
        Assert.Equal(
            (0, 0, 2),
            (
                AbilityDataBase.Instance.GetPossessCount(Basic),
                AbilityDataBase.Instance.GetUseCount(Basic),
                AbilityDataBase.Instance.GetPossessCount(Advanced)
            )
        );
    }

    [Fact]
    public void The_combine_window_leaves_no_cut_tab_of_the_unit_page_above_its_edge_and_the_tabs_come_back_after()
    {
        // The gifts go to the server, so the restart and second login let the client load them.
        Play(
            "login",
            "server-give item.sskill_rcp.1 1",
            "server-give skill.attachable.1 2",
            "restart",
            "login",
            "tap FooterUnit",
            "tap RecipeTab",
            "tap \"攻撃の心得 上級\"",
            "expect CombineButton"
        );
        // The page must have stopped moving, or the tabs would be measured against a window edge
        // still on its way.
        driver.WaitUntil(() => !WindowPageManager.Instance.IsPlayingPage(), () => "The combine window did not settle.");
        var tabs = Scenes.Find<cUnitStatePageUnitSelect>()!.m_tab.Object;
        Assert.Empty(CutByTopDialog([tabs]));

        Play("tap SubSkillCombinePopup/WindowBase/CloseButton", "expect-gone CombineButton", "wait 1");
        Assert.Contains(tabs.SelfAndDescendants(), part => part.Get<Graphic>() is { IsVisible: true });
    }
}
