namespace Wardlight.Game.Gacha;

// A draw, from the button to the results and back to the page.
public sealed partial class GachaStateController
{
    /// <summary>A unit's copies mark it "point up" until it has this many awakening points.</summary>
    private const int PointUpLimit = 5;

    /// <summary>The enclosure page's draw action, and the results' draw-again.</summary>
    /// <param name="drawNum">What the pressed button showed; only the confirmation reads it.</param>
    public void DrawGacha(cGachaEnclosureData gacha, long drawNum, int bgmId)
    {
        m_isGachaOutsideRangeBackButton = false;
        m_gachaStateData = new()
        {
            gachaId = gacha.id,
            canvasOrderInLayer = SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0,
        };
        var owned = OwnedUnits();
        var pickups = PickupUnitIds(gacha);
        TakeExtraPrevData(m_gachaStateData, gacha);
        var stampBefore = gacha.stamp_id >= 1 ? UserData.Instance.GachaState.GetStampCardState(gacha.stamp_id) : null;

        ShowGachaConfirm(gacha, drawNum, () => Decide(gacha, pickups, owned, stampBefore, bgmId));
    }

    public void ShowGachaConfirm(cGachaEnclosureData gacha, long drawNum, Action onDecide) =>
        WindowPageManager.CreateWindowAsync<cGachaDrawConfirm>(
            eGachaPopupTemplateData.Gacha_Confirm.GetTemplatePath(),
            popup =>
            {
                popup.Setup(gacha, drawNum, onDecide);
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.TopPopup
                );
            }
        );

    /// <summary>Marks each unit new at its first copy, and point up while its count is below the limit.</summary>
    public static List<cGachaStateData.Data> GetMainPrizes(IEnumerable<ItemData> prizes, Dictionary<int, int> owned)
    {
        List<cGachaStateData.Data> drawn = [];
        foreach (var prize in prizes)
        {
            var icon = cWalletManager.Instance.CreateIconData(prize);
            var (isNew, isPointUp, isDup, level, dupItems) = (false, false, false, 0, new List<ItemData>());
            if (icon is cIconKeysDataUnit unit)
            {
                if (owned.TryGetValue(unit.Id, out var count))
                {
                    if (count < PointUpLimit)
                        (owned[unit.Id], isPointUp) = (count + 1, true);
                }
                else
                    (owned[unit.Id], isNew) = (1, true);
                if (prize is ItemDataUnit won)
                    (level, isDup, dupItems) = (won.level, won.isDup, won.dupItems);
            }
            drawn.Add(new(icon, isNew, isPointUp, isDup, level, dupItems) { Count = prize.count });
        }
        return drawn;
    }

    /// <summary>The featured units of the table that the gacha draws from now.</summary>
    internal static List<int> PickupUnitIds(cGachaEnclosureData gacha) =>
        [.. GachaDataBase.Instance.GetPickupUnitIds(gacha.PrizeTableId)];

    /// <summary>What the player holds of each bonus prize before the draw, for the results to compare.</summary>
    internal static void TakeExtraPrevData(cGachaStateData record, cGachaEnclosureData gacha)
    {
        if (
            gacha.ExPrizeGroupId == ""
            || GachaDataBase.Instance.GetExtraPrizeData(gacha.ExPrizeGroupId) is not { } extras
        )
            return;
        foreach (var prize in extras.prizes)
        {
            var icon = cWalletManager.Instance.CreateIconData(prize.prize_type, prize.prize_name);
            icon.SetNumAtInit((int)icon.GetPossNum());
            record.extraPrevDataArray.Add(icon);
        }
    }

    /// <summary>Puts the server's answer into the record; whether a featured unit came.</summary>
    internal static bool FillFromAnswer(
        cGachaStateData record,
        DrawGachaResponseData answer,
        Dictionary<int, int> owned,
        List<int> pickups
    )
    {
        record.rndExtraDataArray = [.. answer.rndOmakePrizes];
        record.gachaDataArray = GetMainPrizes(answer.mainPrizes, owned);
        record.extraDataArray = [.. answer.omakePrizes.Select(cWalletManager.Instance.CreateIconData)];
        return answer
            .mainPrizes.Select(cWalletManager.Instance.CreateIconData)
            .OfType<cIconKeysDataUnit>()
            .Any(unit => pickups.Contains(unit.Id));
    }

    internal static Dictionary<int, int> OwnedUnits()
    {
        var user = UserData.Instance;
        Dictionary<int, int> owned = [];
        foreach (var id in user.GetAllCharaIds())
            owned[id] = user.GetPossUnitFromCardId(id)?.MaxAwakingCost ?? 0;
        return owned;
    }

    private void Decide(
        cGachaEnclosureData gacha,
        List<int> pickups,
        Dictionary<int, int> owned,
        GachaStampCardState? stampBefore,
        int bgmId
    )
    {
        if (!gacha.IsInTerm)
        {
            WindowPopupPage.Open(
                eMessage.TERM_IS_ALREADY_END.GetMessage(),
                WindowPopupPage.Layout.Ok,
                page =>
                {
                    page.OnDecideAction = RebuildScreen;
                    WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
                }
            );
            return;
        }

        CanvasCoverManager.Instance.SetInputCover(true);
        // The stage, the units joining and the results leave the header uncovered, and a screen that it led to
        // would have nothing to come back to.
        m_drawHold ??= HomeScene.Current?.HoldWaysOff();
        var handle = ServerAccessManager.Instance.DrawGacha(
            gacha.id,
            1,
            false,
            answer =>
            {
                TrackingService.SendGachaEvent(gacha.id);
                GachaAction(gacha, answer, pickups, owned, stampBefore, bgmId);
            }
        );
        // A draw that fails for good, retried or not, must leave the page usable.
        CanvasCoverManager.Instance.StartRoutine(LowerCoverUnlessDrawn(handle));
    }

    private void RebuildScreen() => m_stateManager.ChangeState(new StateCommandFactory().CreateGachaStateCommand(""));

    private IEnumerator LowerCoverUnlessDrawn(RequestHandle? handle)
    {
        if (handle is not null)
            yield return handle;
        if (handle.Succeeded)
            yield break;
        CanvasCoverManager.Instance.SetInputCover(false);
        EndDrawHold();
    }

    /// <summary>The draw is over, or never came: the bars lead off the screen again.</summary>
    private void EndDrawHold()
    {
        m_drawHold?.Dispose();
        m_drawHold = null;
    }

    private void GachaAction(
        cGachaEnclosureData gacha,
        DrawGachaResponseData answer,
        List<int> pickups,
        Dictionary<int, int> owned,
        GachaStampCardState? stampBefore,
        int bgmId
    )
    {
        m_isGachaOutsideRangeBackButton = true;
        var record = m_gachaStateData;
        var isPickup = FillFromAnswer(record, answer, owned, pickups);
        StartGachaAction(
            record,
            bgmId,
            drawNum => DrawGacha(gacha, drawNum, bgmId),
            () => ShowGachaEnclosure(gacha.enclosure_id),
            isPickup,
            stampBefore
        );
    }

    private void StartGachaAction(
        cGachaStateData record,
        int bgmId,
        Action<long> onRedraw,
        Action onClose,
        bool isPickup,
        GachaStampCardState? stampBefore
    )
    {
        void Open() =>
            WindowPageManager.CreateWindowAsync<cGachaStatePageAction>(
                cGachaStatePageAction.TemplatePath,
                page =>
                {
                    var close = onClose + FadeInDecorations + AllowBack + EndDrawHold;
                    page.Setup(record, bgmId, onRedraw, close, isPickup, isSimple: false);
                    page.AddStartOpenFunction(FadeOutDecorations);
                    CanvasCoverManager.Instance.SetInputCover(false);
                    WindowPageManager.Instance.OpenPage(
                        page,
                        MainPageHierarchy,
                        WindowPageManager.Adjunct.PanelBack,
                        WindowPageController.ParentType.State
                    );
                }
            );

        if (stampBefore is null or { IsCompleted: true })
            Open();
        else
            GachaStampCardDialog.ShowStampAnimation(stampBefore, Open);
    }

    private void FadeOutDecorations()
    {
        foreach (var decoration in m_motionObjects)
            decoration.PlayFadeOut();
        Footer?.PlayShowAnimation(false);
        m_standingPicture?.Object.SetActive(false);
    }

    /// <summary>The results allow back once they are set up; so does the page itself when it comes back.</summary>
    private void AllowBack() => m_isGachaOutsideRangeBackButton = false;

    private void FadeInDecorations()
    {
        foreach (var decoration in m_motionObjects)
            decoration.PlayFadeIn();
        Footer?.PlayShowAnimation(true);
    }
}
