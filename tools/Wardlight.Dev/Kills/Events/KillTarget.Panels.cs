using Wardlight.Server;

namespace Wardlight.Dev;

// The event panels' payments, through their screens: one box draw paid with a key, and one enhance step decided.
internal static partial class KillTarget
{
    private const string BoxDrawId = "gacha.box.lantern";
    private const string BoxKey = "wallet.point.lantern_key";
    private const string BoxDrawn = "box.drawn";
    private const string BoxBanner = "Banner303";

    private const int EnhanceEvent = 8;
    private const int EnhanceQuest = 40900;
    private const string EnhanceSteps = "enhance.steps";
    private const string EnhanceBanner = "Banner301";

    /// <summary>A key for the start's draw, and the enhance event's points, which a win of its first quest gives.</summary>
    private static void StockPanels(Driver driver)
    {
        var server = driver.Launcher.Server;
        if (server.ReadHoldings().Balances.GetValueOrDefault(BoxKey) < 1)
            server.Give(BoxKey, 1);
        server.MarkCleared(EnhanceQuest);
    }

    /// <summary>
    /// One draw from the box page, until the box is empty or the history is full; a draw's gold is counted from the
    /// history, which must keep every draw for that.
    /// </summary>
    private static void DrawBox(Driver driver)
    {
        var server = driver.Launcher.Server;
        var box = server.ReadBoxGacha(BoxDrawId);
        if (
            server.ReadGachaHistory().Length >= HistoryKept
            || box.box_capaciity <= (box.drawn_list?.Length ?? 0)
            || server.ReadHoldings().Balances.GetValueOrDefault(BoxKey) < 1
        )
        {
            Say(KillMoment.BoxDraw);
            return;
        }
        driver.Tap(BoxBanner);
        driver.Expect("BoxGachaButton");
        driver.Wait(1);
        driver.Tap("BoxGachaButton");
        driver.Expect("Play1Button");
        driver.Wait(1);
        Pay(
            driver,
            KillMoment.BoxDraw,
            new([(BoxKey, -1), (BoxDrawn, 1)]),
            [],
            () =>
            {
                var before = Held(driver)[BoxDrawn];
                driver.Tap("Play1Button");
                driver.WaitUntil(() => Held(driver)[BoxDrawn] > before, () => "The box draw was not made.");
            }
        );
        // The chest, perhaps a warden who joins, and the rewards, which lead back to the page.
        driver.WaitUntil(
            () => driver.Sees("スキップ") || driver.Sees("報酬獲得"),
            () => "Neither the wardens nor the rewards came.",
            20
        );
        while (driver.Sees("スキップ"))
        {
            driver.Tap("スキップ");
            driver.Wait(1);
        }
        driver.Expect("報酬獲得");
        driver.Wait(1);
        driver.Tap("OK");
        driver.ExpectGone("報酬獲得");
        driver.Wait(1);
        driver.Tap("CloseButton");
        driver.ExpectGone("Play1Button");
        driver.Wait(1);
        driver.Tap("FooterHome");
        driver.ExpectHome();
    }

    /// <summary>Takes the first level step when it is not decided, and gives it back when it is: one step each start.</summary>
    private static void DecideEnhance(Driver driver)
    {
        var decided =
            driver.Launcher.Server.ReadSealedChara(EnhanceEvent).FirstOrDefault(mod => mod.type == 1)?.no ?? 0;
        // The very first start has not won the quest that gives the points yet.
        if (decided > 1 || QuestDataBase.Instance.GetDataFromId(EnhanceQuest).ClearCount < 1)
        {
            Say(KillMoment.Enhance);
            return;
        }
        driver.Tap(EnhanceBanner);
        driver.Expect("封印を解く");
        driver.Wait(1);
        driver.Tap("封印を解く");
        driver.Expect("封印解放");
        driver.Wait(1);
        Pay(
            driver,
            KillMoment.Enhance,
            new([(EnhanceSteps, decided == 0 ? 1 : -1)]),
            [],
            () =>
            {
                var before = Held(driver)[EnhanceSteps];
                driver.Tap("Step1_1");
                driver.Tap("決定");
                driver.WaitUntil(() => Held(driver)[EnhanceSteps] != before, () => "The step was not decided.");
            }
        );
        driver.Tap("閉じる");
        driver.ExpectGone("ステータス");
        driver.Wait(1);
        driver.Tap("FooterHome");
        driver.ExpectHome();
    }

    private static IEnumerable<(string, long)> Panels(GameServer server) =>
        [
            (BoxDrawn, server.ReadBoxGacha(BoxDrawId).drawn_list?.Length ?? 0),
            (EnhanceSteps, server.ReadSealedChara(EnhanceEvent).Sum(mod => (long)mod.no)),
        ];
}
