/*
 * Composes the summary's unit view off the stage and compares its texts for one unit, first newly
 * made and then at its highest level.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Quests;

public sealed class ResultUnitViewTests : OfflineTest
{
    public ResultUnitViewTests() => OfflineGame.LoadWorld();

    [Fact]
    public void A_unit_on_the_summary_names_what_it_lacks_as_its_details_do_and_at_the_top_says_レベル最大_alone()
    {
        // Off the stage: its figure and its canvas play no part in what it writes.
        var view = ResultSDParamView.Compose();
        var fresh = GameDataFactory.Instance.CreatePlayerData(57)!;
        var top = GameDataFactory.Instance.CreateMaxLevelPlayerData(57)!;

        view.SetParam(fresh);
        Assert.Equal((true, "次のレベルまで", $"{fresh.NextLevelExp}"), Shown(view));

        // The same view is used again, so this call must also hide and blank the title that the
        // first one left.
        view.SetParam(top);
        Assert.Equal((false, "", "レベル最大"), Shown(view));
    }

    private static (bool, string, string) Shown(ResultSDParamView view) =>
        (view.m_nextTitle.Object.ActiveSelf, view.m_nextTitle.Text, view.m_exp.Text);
}
