using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

/// <summary>Plays a draw: the stage, the units joining, then the results, from which the player draws again.</summary>
public sealed partial class cGachaStatePageAction : WindowCreatePage
{
    public const string TemplatePath = "UI/Gacha/Gacha_Action";
    private const float StageWaitSeconds = 0.5f;
    private const int SimpleResultOrder = 1101;
    private const int SimpleResultHierarchy = 100;

    [Serialized]
    internal ImageDrawObject m_fadeImageDrawObject = null!;

    private Func<bool>? m_stockBackAction;
    private bool m_isBackStocked;
    private cGachaStateData m_state = new();
    private Action<long>? m_onRedrawAction;
    private Action? m_onCloseAction;
    private int m_bgmId;
    private bool m_isSimple;
    private bool m_isSummaryOver;

    /// <summary>Run, in the stand-alone mode, when the stage ends.</summary>
    public Action? OnSimplePlayStart { get; set; }

    /// <param name="bgmId">The id of the music to restore when the results close.</param>
    /// <param name="onRedrawAction">Draws again, with the number of the button pressed.</param>
    /// <param name="isSimple">Stand-alone, outside the gacha screen.</param>
    public void Setup(
        cGachaStateData state,
        int bgmId,
        Action<long>? onRedrawAction,
        Action? onCloseAction,
        bool isPickup,
        bool isSimple
    )
    {
        (m_state, m_isSimple, m_onRedrawAction, m_onCloseAction, m_bgmId) = (
            state,
            isSimple,
            onRedrawAction,
            onCloseAction,
            bgmId
        );
        m_fadeImageDrawObject.Setup();
        AddStartOpenFunction(() =>
        {
            if (m_state.gachaDataArray is [_, ..])
                ActionGachaStart(isPickup);
            else
                ActionGachaResult();
        });
        AddStartCloseFunction(() => { });
    }

    /// <summary>Back does nothing until the stage has come, and then skips it.</summary>
    public void ActionGachaStart(bool isPickup)
    {
        Log.Info($"is pickup:{isPickup}");
        (m_stockBackAction, m_isBackStocked) = (GetBackAction(), true);
        SetBackAction(() => true);
        WindowStateManager.ChangeMusic(m_state.GetGachaBgm().GetBGMId());
        List<CharacterType.RarityType> rarities =
        [
            .. m_state.gachaDataArray.Select(prize =>
                GameDataFactory.Instance.GetRarity(prize.GachaData?.RarityId ?? 0).ToRarity()
            ),
        ];
        GachaStagePlayer.StartGacha(
            m_state.GetGachaTemplatePath(),
            rarities,
            null,
            isSkip =>
            {
                if (m_isSimple)
                    OnSimplePlayStart?.Invoke();
                ActionGachaSummary(isSkip);
            },
            SceneChanger.Instance.GetNowScene()?.Object ?? Object.Root,
            isPickup,
            this,
            m_isSimple ? 0 : StageWaitSeconds
        );
    }

    public void ActionGachaSummary(bool isSkip)
    {
        m_isSummaryOver = false;
        var units = m_state
            .gachaDataArray.Where(prize => prize.GachaData is cIconKeysDataUnit)
            .Select(prize => (prize.GachaData!, prize.IsNew));
        var presentation = WindowPageUnitAcquisition.Open(
            units,
            isSkip,
            m_state.canvasOrderInLayer,
            () =>
            {
                CanvasCoverManager.Instance.FadeScreen(1, fadeout: false);
                FinishSummary();
            }
        );
        if (presentation is null)
            FinishSummary();
    }

    /// <summary>The results, over this page, which stays beneath them until the way back replaces both.</summary>
    public void ActionGachaResult()
    {
        if (m_isBackStocked)
        {
            SetBackAction(m_stockBackAction);
            m_isBackStocked = false;
        }
        WindowPageManager.CreateWindowAsync<cGachaResult>(
            eGachaPopupTemplateData.Gacha_Result.GetTemplatePath(),
            result =>
            {
                result.OnIconSelectAction = OnIconSelectAction;
                result.OnCloseAction = () =>
                {
                    WindowStateManager.ChangeMusic(m_bgmId);
                    m_onCloseAction?.Invoke();
                    // Left for another screen while the draw played: nothing comes to replace the results.
                    if (!this.IsAlive())
                        result.Close();
                };
                result.OnRedrawAction = m_onRedrawAction;
                result.Setup(m_state);
                m_fadeImageDrawObject.Object.SetActive(false);
                if (m_isSimple)
                {
                    result.SetSimpleSetting();
                    result.SetCanvasOrder(SimpleResultOrder);
                    WindowPageManager.Instance.OpenPage(
                        result,
                        SimpleResultHierarchy,
                        WindowPageManager.Adjunct.PanelBack,
                        WindowPageController.ParentType.TopPopup
                    );
                }
                else
                    WindowPageManager.Instance.OpenPage(result, WindowPageManager.Adjunct.PanelBack);
            }
        );
    }

    public void OnIconSelectAction(cIconKeysData icon) => icon.OpenSimpleDetailPage(0);

    /// <summary>The presentation may report its end more than once; the results follow only the first.</summary>
    private void FinishSummary()
    {
        if (m_isSummaryOver)
            return;
        m_isSummaryOver = true;
        ActionGachaResult();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Overlay<cGachaStatePageAction>(page =>
            [Veil().Named("Fade").Cover(0).With<ImageDrawObject>(fade => page.m_fadeImageDrawObject = fade)]
        );
}
