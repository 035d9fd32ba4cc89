using R3;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Events;

/// <summary>The way into a bingo campaign, and the popups and effects that its page shares.</summary>
public static partial class BingoUtil
{
    private const int EndPeriodPopupOrder = 1050;
    private const int RewardPopupOrder = 630;
    private const float FastSpeed = 3;
    private const float DefaultSpeed = 1;

    /// <summary>Fetches the player's sheets and opens the campaign's page on its own. A failed fetch opens nothing.</summary>
    public static void OpenPage(BingoData? bingo, int orderInLayer, Action<BingoPage>? callback)
    {
        if (bingo is null)
            return;
        ServerAccessManager.Instance.GetSessionBingoCampaign(result =>
        {
            if (Array.Find(result.records, record => record.bingo_id == bingo.ID) is { } record)
            {
                Log.Warning($"【Bingo】Session : {string.Join(",", record.open_indexes)}");
                UserData.Instance.SetSessionBingoState(SessionBingoState.CreateFromRecord(record));
            }
            else
                UserData.Instance.SetSessionBingoState(SessionBingoState.CreateFromMaster(bingo));
            BingoPage.Open(orderInLayer, callback);
        });
    }

    /// <summary>Tells that the campaign has ended. The callback gets the popup when its button is pressed.</summary>
    public static void OpenEndPeriodPopup(Action<WindowMessagePopup>? callback)
    {
        // R3's disposable runs once, however often it is disposed of.
        var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        var opening = WindowMessagePopup.Open(
            EndPeriodPopupOrder,
            eMessage.BINGO_OUT_OF_SCHEDULE.GetMessage(),
            popup =>
            {
                popup.SetupOkButton(eMessage.COMMON_CLOSE.Text(), _ => callback?.Invoke(popup));
                popup.OpenPage(WindowPageManager.Adjunct.PanelBackNoTouch);
                cover.Dispose();
            }
        );
        if (opening is null)
            cover.Dispose();
    }

    /// <summary>The details of a reward: a unit's or a bom's page, a skin's preview, or an item's own page.</summary>
    public static void OpenIconDialog(cIconKeysData icon)
    {
        switch (icon)
        {
            case cIconKeysDataUnit { IsBomUnitIcon: true } bom:
                HomeWindowPageBomDetail.Open(bom.UnitData as PlayerData, getShiftFunction: null);
                break;
            case cIconKeysDataUnit unit:
                HomeWindowPageUnitDetailRework.Open(
                    unit.UnitData as PlayerData,
                    getShiftFunction: null,
                    isEnableBg: true,
                    pattern: HomeWindowPageUnitDetailRework.DetailPattern.View
                );
                break;
            case cIconKeysDataUnitSkin skin:
                ShopExchangeSkinShopWindow.OpenViewOnlyWindow(skin.UnitData?.Id ?? 0, skin.SkinId, -1);
                break;
            default:
                icon.OpenSimpleDetailPage(0);
                break;
        }
    }

    public static Routine? OpenMultiRewardsItemViewPopup(
        IEnumerable<(cIconKeysData Icon, long Count)> rewards,
        MessageData message,
        Action<WindowPageRewardItemViewBase>? callback,
        eRewardItemViewPopupWindowType windowType
    ) => WindowPageRewardItemViewBase.Open(rewards, message, ParentType.Main, RewardPopupOrder, callback, windowType);

    /// <summary>
    /// Runs the animator fast while the screen is held, until the subscription is disposed of; then, or when the
    /// animator goes, it runs at the default speed again.
    /// </summary>
    public static IDisposable RegisterFastShiftAnimation(Animator animator)
    {
        var fast = ExtraDefine.GetDefineDataOpt(ExtraDefine.Float.Game_Bingo_LotteryFastSpeed) ?? FastSpeed;
        var normal = ExtraDefine.GetDefineDataOpt(ExtraDefine.Float.Game_Bingo_LotteryDefaultSpeed) ?? DefaultSpeed;
        var watch = Observable
            .EveryUpdate(Clocks.Frames, animator.Lifetime)
            .Prepend(Unit.Default)
            .Select(_ => Input.IsMouseHeld)
            .DistinctUntilChanged()
            .Subscribe(held => animator.Speed = held ? fast : normal);
        return Disposable.Create(() =>
        {
            watch.Dispose();
            animator.IfAlive()?.Speed = normal;
        });
    }
}
