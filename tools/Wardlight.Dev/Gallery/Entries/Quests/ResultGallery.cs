using static Wardlight.Game.Quests.eResultPageTemplateData;

namespace Wardlight.Dev;

/// <summary>
/// The pages after a battle or a delegation, and stamina recovery. They stand over the home screen here, whose unit
/// keeps quiet: in play a battle's pages stand over its field, and the unit's balloon would show through those that
/// leave the screen clear. Those, the flourishes of a win, stand over the home's backdrop alone.
/// </summary>
internal static class ResultGallery
{
    private const int QuestId = 10100;
    private const int TrainingQuestId = 40200;
    private const int GrowingCard = 17;
    private const string StaminaRid = "wallet.instant.stamina";
    private const int StaminaLeft = 3;

    [Gallery("results/victory")]
    private static void VictoryToRetry(Stage stage)
    {
        var driver = LogIn(stage);
        // One win, as a battle pays it: an earlier run brings the rank close enough to its next for this one to raise it.
        Delegated(driver, Victory, QuestId, count: 1);
        var data = Delegated(driver, Victory, QuestId, count: 1);
        data.Res.initial_rewards = [new("unit.3", 1), new("wallet.unit_exp.r_all", 3)];
        data.Res.master_rewards = [new("wallet.point.free_coin", 50)];
        // The flourish leaves the screen clear round it: only the backdrop lies under it, as the field does in play.
        ClearTheStage(driver, clear: true);
        WindowPageResult.OpenResult(data);
        Shoot(stage, "flourish", after: 0.8);
        ClearTheStage(driver, clear: false);
        Shoot(stage, "gauges", after: 1.6);
        Shoot(stage, "rank-up", after: 1.5);
        driver.Tap("OK");
        Shoot(stage, "summary", after: 3);
        driver.Tap("もう一度");
        Shoot(stage, "retry");
    }

    [Gallery("results/delegation")]
    private static void Delegation(Stage stage)
    {
        var driver = LogIn(stage);
        new DelegatedRun(QuestDataBase.Instance.GetDataFromId(QuestId), 1).Send(_ => { });
        driver.Tap("スキップ");
        Shoot(stage, "summary");
        driver.Tap("もう一度委任");
        Shoot(stage, "again");
    }

    [Gallery("results/sub-skills")]
    private static void SubSkills(Stage stage)
    {
        var driver = LogIn(stage);
        // A training quest's run, paid by the server as a delegated one.
        driver.Launcher.Server.MarkCleared(TrainingQuestId);
        var data = Delegated(driver, Summary, TrainingQuestId, count: 1);
        data.SetTrainingEventData(4, EventCategory.TrainingEvent);
        data.Res.sub_skill_rewards.AddRange([new() { subSkillId = 1 }, new() { subSkillId = 9 }]);
        WindowPageResult.OpenResult(data);
        stage.Driver.Wait(4);
    }

    /// <summary>
    /// A win that brought no item: the row's line stands alone, with nothing to move on to. The run still pays its
    /// gold and experience, as every win does.
    /// </summary>
    [Gallery("results/no-rewards")]
    private static void NoRewards(Stage stage)
    {
        var driver = LogIn(stage);
        var data = Delegated(driver, Victory, QuestId, count: 1);
        (data.Res.initial_rewards, data.Res.master_rewards, data.Res.clear_rewards, data.Res.loot_rewards) = (
            [],
            [],
            [],
            []
        );
        data.Res.auto_generate.Clear();
        data.Res.delegate_rewards.Clear();
        WindowPageResult.OpenResult(data);
        driver.WaitUntil(() => driver.Sees("次へ"), () => "The result did not end.");
        // Until the levels' marks have faded, as on the summary of a win with rewards.
        Shoot(stage, "summary", after: 3);
    }

    [Gallery("results/many-rewards")]
    private static void ManyRewards(Stage stage)
    {
        var driver = LogIn(stage);
        var data = Delegated(driver, Summary, QuestId, count: 1);
        (data.Res.clear_rewards, data.Res.loot_rewards) = (
            [
                .. ((string[])["ember", "glass", "moonsilver"]).Select(name => new ItemData(
                    $"item.material.{name}",
                    2
                )),
                .. Enumerable.Range(1, 4).Select(lantern => new ItemData($"item.awake_lantern.{lantern}", 1)),
                .. Enumerable.Range(1, 4).Select(lantern => new ItemData($"item.awake_lantern.{lantern}", 3)),
            ],
            []
        );
        WindowPageResult.OpenResult(data);
        Shoot(stage, "summary", after: 6);
        driver.Tap("LaterRewards");
        Shoot(stage, "scrolled");
    }

    [Gallery("results/defeat")]
    private static void Lost(Stage stage)
    {
        var driver = LogIn(stage);
        WindowPageResult.OpenResult(Sample(Defeat));
        Shoot(stage, "quest");
        driver.Tap("クエストを終える");
        WindowPageResult.OpenResult(Sample(DefeatSugoroku));
        Shoot(stage, "board-game", after: 8);
    }

    [Gallery("results/others")]
    private static void Others(Stage stage)
    {
        var driver = LogIn(stage);
        // These stand over the battle's field in play, where no home bar lies under their buttons.
        ClearTheStage(driver, clear: true);
        WindowPageResultTargetCount.Show(KillEventVictory, questMode: 1, 140, 120, null, () => { });
        Shoot(stage, "count", after: 1.6);
        driver.Tap("次へ");
        WindowPageResultTargetCount.Show(WildHuntVictory, questMode: 0, 79, 60, null, () => { });
        Shoot(stage, "hunt-count", after: 1.6);
        driver.Tap("次へ");
        foreach (var kind in (eResultPageTemplateData[])[TrainingEventVictory, DungeonAttackVictory])
        {
            // A tower's win lists the growth rewards that its stars have just reached: here the first floor's three.
            int[] reached = kind == DungeonAttackVictory ? [TowerFirstGrowthRow] : [];
            ResultVictoryPage.Play(kind, () => { }, reached);
            Shoot(stage, $"{kind}");
            driver.Wait(4);
        }
        WindowPageResultReplay.Open(null, victory: false, () => { });
        Shoot(stage, "replay");
    }

    [Gallery("results/characters")]
    private static void Characters(Stage stage)
    {
        var driver = LogIn(stage);
        var unit = GameDataFactory.Instance.CreatePlayerData(3)!;
        WindowPageManager.OpenPopupAsync<EventCharacterRewardPopup>(
            EventCharacterRewardPopup.TemplatePath,
            popup => popup.Setup(unit.ResourceId, eMessage.TUTORIAL_QUEST_UNIT_REWARD_TEXT.Text(unit.FullName))
        );
        Shoot(stage, "joined");
        driver.Tap("OK");
        WindowPageManager.OpenPopupAsync<EventCharacterGrowthRewardPopup>(
            EventCharacterGrowthRewardPopup.TemplatePath,
            popup => popup.Setup(GrowthRows(), EventCharacterGrowthRewardPopup.ViewListOrder.First)
        );
        Shoot(stage, "growth");
    }

    [Gallery("shop/stamina")]
    private static void Stamina(Stage stage)
    {
        // The offer comes when a quest costs more than is left, so the header shows a little left, not a full gauge.
        var driver = LogIn(stage);
        var server = driver.Launcher.Server;
        server.Take(StaminaRid, server.ReadHoldings().Stamina - StaminaLeft);
        driver.Restart();
        driver = LogIn(stage);
        QuestNotices.OfferStamina(StaminaOrder.OverQuestPage);
        Shoot(stage, "short");
        driver.Tap("回復する");
        Shoot(stage, "list");
        driver.Tap("Stamina_point_stone/Button");
        Shoot(stage, "stones");
        driver.Tap("キャンセル");
        driver.Wait(1);
        driver.Tap("Stamina_potion_stamina_s/Button");
        Shoot(stage, "potion");
    }

    private static Driver LogIn(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Launcher.Server.MarkCleared(QuestId);
        cSaveUtl.Save(1, cSaveUtl.SaveKind.SelectDeck);
        GameSystem.Instance.SetMaxEvaluation();
        Scenes.Find<cHomeUnitPlayer>()!.m_fadeSpeech.Object.SetActive(false);
        return driver;
    }

    /// <summary>
    /// Takes the home's bars, buttons and unit away, or brings them back, so that a page which leaves the screen
    /// clear round it stands over the backdrop alone, as over a battle's field in play.
    /// </summary>
    private static void ClearTheStage(Driver driver, bool clear)
    {
        var scene = SceneChanger.Instance.GetNowScene();
        if (clear)
            scene?.HideUI();
        else
            scene?.ShowUI();
        Scenes.Find<cHomeUnitPlayer>()?.Object.SetActive(!clear);
        driver.Wait(0.5);
    }

    /// <summary>The page's data for a run of the quest, paid by the server as a delegated one.</summary>
    private static cResultData Delegated(Driver driver, eResultPageTemplateData kind, int questId, int count)
    {
        var data = Sample(kind);
        ServerAccessManager.Instance.SkipQuest(questId, deckNo: 1, count, answer => data.Res = answer);
        driver.WaitUntil(() => data.Res is SkipQuestResponseData, () => "The server did not delegate.");
        return data;
    }

    private static cResultData Sample(eResultPageTemplateData kind)
    {
        var data = cResultData.Snapshot(kind, UserData.Instance.GetFormationData().GetDeckData(1));
        data.Res = new FinishQuestResponseData(new(quest_id: QuestId));
        return data;
    }

    private const int TowerFirstGrowthRow = 7001;

    /// <summary>Yukiha's growth, each line naming her as the event's own rows do.</summary>
    private static List<EventCharacterGrowthData> GrowthRows()
    {
        var name = GameDataFactory.Instance.CreatePlayerData(GrowingCard)!.Name;
        string[] texts =
        [
            $"{name}の攻撃力が5%上がった！",
            $"{name}のHPが5%上がった！",
            $"{name}の出撃コストが1下がった！",
        ];
        var table = EventDataBase.Instance.GetEventCharacterGrowthDataTable();
        table.table =
        [
            .. texts.Select(
                (text, index) =>
                    new EventCharacterGrowthData
                    {
                        id = index + 1,
                        card_id = GrowingCard,
                        category = "6",
                        get_text = text,
                    }
            ),
        ];
        return [.. table.table];
    }

    private static void Shoot(Stage stage, string name, double after = 1)
    {
        stage.Driver.Wait(after);
        stage.Shot(name);
    }
}
