using Wardlight.Game.Quests;
using Wardlight.Game.State;

namespace Wardlight.Journeys;

/// <summary>The dungeons, paid with keys, against the real server and the sample world.</summary>
public sealed class DungeonJourneys : IDisposable
{
    private readonly Driver _driver = new();

    private static long CopperKeys => cWalletManager.Instance.GetValue("quest_key", "normal");

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_dungeon_takes_its_keys_from_the_header_and_its_prizes_carry_the_servers_chances()
    {
        _driver.LogInHavingCleared(10100, 10101);
        Play("tap FooterQuest", "tap ダンジョン", "expect \"銀の扉 星の宝物庫\"", "wait 1");
        var page = Scenes.Find<cQuestStatePageDungeon>()!;
        Assert.Equal(["5", "2"], page.CostKeyViews.Select(pair => pair.View.m_before!.Text));

        Play(
            "tap \"銅の扉 草原の洞\"",
            "expect 獲得できるサブスキル",
            "wait 1",
            "tap 一覧",
            "expect 遠見の術",
            "wait 1"
        );
        var rows = Scenes.Find<cQuestDetailSubSkillPrizeDialog>()!.Contents;
        Assert.Equal(4, rows.Count);
        Assert.All(rows, row => Assert.Equal("25.00%", row.m_probabilityText!.Text));

        Play("back", "wait 1", "tap 出撃準備", "wait 1", "tap 出撃", "tap はい", "win", "wait 1");
        _driver.PassResult();
        Assert.Equal(4, CopperKeys);
        Play("tap FooterQuest", "tap ダンジョン", "expect \"銀の扉 星の宝物庫\"", "wait 1");
        Assert.Equal("4", Scenes.Find<cQuestStatePageDungeon>()!.CostKeyViews[0].View.m_before!.Text);
    }

    private void Play(params string[] lines)
    {
        if (new Script("dungeons", string.Join('\n', lines)).Run(_driver, startsGame: false).Failure is { } failure)
            Assert.Fail(failure);
    }
}
