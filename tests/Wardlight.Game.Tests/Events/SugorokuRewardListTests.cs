/*
 * Opens the reward page of a board run from its real template and checks that the names and counts
 * follow the order in which the context gathered them. The databases are loaded to the end in the
 * constructor, before a page is built.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Events;

/// <summary>What the board's reward lists tell of each reward.</summary>
public sealed class SugorokuRewardListTests : ContentTest
{
    public SugorokuRewardListTests()
    {
        Host.Run(BaseScene.InitDataBases());
    }

    [Fact]
    public void Each_reward_of_the_run_is_named_under_its_icon_in_the_order_gathered()
    {
        var context = new cSugorokuContext("tx", new cSugorokuData { stage_id = 1 }, 0, 101, 1, 1);
        context.AddRewardData(new cRewardData("point", "friend_pt", 20));
        context.AddRewardData(new cRewardData("point", "gold", 1500));
        var page = LocalAssets
            .Load<Template>(SugorokuRewardItem.TemplatePath)!
            .Instantiate(Scene.GetUICanvas(UICanvasType.Main))
            .GetInChildren<SugorokuRewardItem>(includeInactive: true)!;

        page.Setup(context);
        Driver.Step(3);

        // Cells without data are skipped, since the scroll's content may hold cells that show no
        // reward.
        var cells = page.m_scroll.GetContent().Object.GetAllInChildren<cIconBase>().Where(cell => cell.Data != null);
        Assert.Equal(
            [("フレンドポイント", 20L), ("ゴールド", 1500L)],
            cells.Select(cell =>
                (cell.Object.Find("RewardName")!.Get<Label>()!.Text, ((cRewardData)cell.Data!.CommonObjectData!).Count)
            )
        );
    }
}
