using System.Globalization;

namespace Wardlight.Game.Gacha;

/// <summary>
/// Draws one gacha once outside the gacha screen, without asking first: the same stage, units and results as the
/// screen's draw, over a gacha background, with results that only close. Callers poll <see cref="IsEnd"/>.
/// </summary>
public sealed class SimpleGachaPlay
{
    public const string BackgroundPath = "BackGround/MenuBack_{0}/MenuBack_{0}";
    private const string BackgroundName = "Gacha";
    private const int PageHierarchy = 100;

    private cGachaStateData m_gachaStateData = new();
    private SceneObject? m_Bg;

    /// <summary>The stage leaves the header and the footer uncovered; they lead nowhere until the draw is over.</summary>
    private IDisposable? m_waysOffHold;

    /// <summary>The draw is over: its results have closed, or it was never made.</summary>
    public bool IsEnd
    {
        get;
        private set
        {
            field = value;
            if (!value)
                return;
            m_waysOffHold?.Dispose();
            m_waysOffHold = null;
        }
    }

    public cGachaStateData StateData => m_gachaStateData;

    public SceneObject? Background => m_Bg;

    public void StartGacha(cGachaEnclosureData gacha)
    {
        IsEnd = false;
        m_waysOffHold ??= HomeScene.Current?.HoldWaysOff();
        m_gachaStateData = new()
        {
            gachaId = gacha.id,
            canvasOrderInLayer = SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0,
        };
        var owned = GachaStateController.OwnedUnits();
        var pickups = GachaStateController.PickupUnitIds(gacha);
        GachaStateController.TakeExtraPrevData(m_gachaStateData, gacha);
        var handle = ServerAccessManager.Instance.DrawGacha(
            gacha.id,
            1,
            false,
            answer =>
            {
                var isPickup = GachaStateController.FillFromAnswer(m_gachaStateData, answer, owned, pickups);
                StartGachaAction(
                    m_gachaStateData,
                    SoundManager.Instance.GetCurrentBgm(),
                    _ => IsEnd = true,
                    Close,
                    isPickup
                );
            }
        );
        // A draw that fails for good has nothing to show: the caller must not wait for it.
        CanvasCoverManager.Instance.StartRoutine(EndUnlessDrawn(handle));
    }

    public void StartGachaAction(
        cGachaStateData data,
        int bgmId,
        Action<long>? onRedrawAction,
        Action? onCloseAction,
        bool isPickup
    ) =>
        WindowPageManager.CreateWindowAsync<cGachaStatePageAction>(
            cGachaStatePageAction.TemplatePath,
            page =>
            {
                page.Setup(data, bgmId, onRedrawAction, onCloseAction, isPickup, isSimple: true);
                page.OnSimplePlayStart = ShowBackground;
                WindowPageManager.Instance.OpenPage(
                    page,
                    PageHierarchy,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.State
                );
            },
            onAbandoned: () => IsEnd = true
        );

    public static List<cGachaStateData.Data> GetMainPrizes(IEnumerable<ItemData> prizes, Dictionary<int, int> owned) =>
        GachaStateController.GetMainPrizes(prizes, owned);

    private void ShowBackground()
    {
        CanvasCoverManager.Instance.SetInputCover(false);
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            string.Format(CultureInfo.InvariantCulture, BackgroundPath, BackgroundName),
            template =>
            {
                if (
                    template is not null
                    && WindowPageManager.Instance.GetWindowParent(WindowPageController.ParentType.TopPopup)
                        is { } parent
                )
                    m_Bg = template.Instantiate(parent);
            }
        );
    }

    /// <summary>The results take the background with them once they have closed.</summary>
    private void Close()
    {
        if (WindowPageManager.Instance.FindPageType<cGachaResult>() is { } result)
        {
            result.AddFinishCloseFunction(() => m_Bg.IfAlive()?.Destroy());
            result.Close();
        }
        else
            m_Bg.IfAlive()?.Destroy();
        IsEnd = true;
    }

    private IEnumerator EndUnlessDrawn(RequestHandle? handle)
    {
        if (handle is not null)
            yield return handle;
        if (!handle.Succeeded)
            IsEnd = true;
    }
}
