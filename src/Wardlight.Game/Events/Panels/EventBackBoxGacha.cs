using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Events;

/// <summary>
/// The panel of a box-draw event: the current box, its stock against what it holds, and the cost item held, kept
/// current while the page lasts; its button opens the box draw page.
/// </summary>
public class EventBackBoxGacha : EventBackBase
{
    private const int BoxPageOrder = 1100;

    [Serialized]
    internal EventBackBoxGachaButton m_boxGachaButton = null!;

    [Serialized]
    internal ItemStockView m_paymentItemStock = null!;

    private string m_boxGachaId = "";

    public string BoxGachaId => m_boxGachaId;

    protected override IEnumerator? SetupAsync() => StartGetGachaBox(EventData?.gacha_id ?? "");

    public IEnumerator StartGetGachaBox(string boxGachaId)
    {
        m_boxGachaId = boxGachaId;
        SetupPaymentItemStock();
        var gachas = UserData.Instance.GachaState;
        if (gachas.GetBoxGachaState(boxGachaId) == null)
            yield return ServerAccessManager.Instance.GetBoxGachaRecordListRequestService(boxGachaId);
        // Without a record there is nothing to count; the button then opens nothing either.
        if (gachas.GetBoxGachaState(boxGachaId) is not { } state)
            yield break;
        m_boxGachaButton.Setup(state);
        UserData.Instance.SubScribe(
            _ =>
            {
                if (gachas.GetBoxGachaState(m_boxGachaId) is { } now)
                    m_boxGachaButton.Setup(now);
                SetupPaymentItemStock();
            },
            this,
            UserData.Param.BoxGachaUpdate
        );
        cWalletManager.Instance.SubScribe(_ => SetupPaymentItemStock(), this);
    }

    public void SetupPaymentItemStock()
    {
        if (GachaDataBase.Instance.GetEnclosure(m_boxGachaId) is not { } gacha)
            return;
        m_paymentItemStock.Setup(
            gacha.CostType,
            gacha.CostName,
            cWalletManager.Instance.GetValue(gacha.CostType, gacha.CostName)
        );
    }

    /// <summary>For the panel's button; nothing before the panel knows its box.</summary>
    public void OnOpenBoxGachaView()
    {
        if (m_boxGachaId == "" || UserData.Instance.GachaState.GetBoxGachaState(m_boxGachaId) == null)
            return;
        BoxGachaView.Open(m_boxGachaId, null, BoxPageOrder, WindowPageController.ParentType.TopPopup);
    }

    /// <summary>The template of a box draw event's panel, which the content lists under each such event's background.</summary>
    public const string TemplateKey = "Event/Panel/BoxGacha";

    [Template(TemplateKey)]
    private static SceneObject LanternBoxTemplate(Sprite back) =>
        Make<EventBackBoxGacha>(panel =>
            Stack(
                    ScreenPicture(back),
                    Panel(
                            Subheading("灯りの福箱"),
                            (panel.m_boxGachaButton = EventBackBoxGachaButton.Compose(panel.OnOpenBoxGachaView)).Object,
                            (panel.m_paymentItemStock = BoxGachaTemplates.Stock("所持数")).Object
                        )
                        .Width(380)
                        .At(Anchor.Left, 6 * Unit)
                )
                .Cover()
        ).Object;
}

/// <summary>The panel's button: the box number, and the prizes left of those that a box holds.</summary>
public sealed class EventBackBoxGachaButton : Component
{
    [Serialized]
    internal Label m_boxNumberText = null!,
        m_maxItemCountText = null!,
        m_progressText = null!;

    public void Setup(BoxGachaState state) => Setup(state.CurrentBoxNumber, state.Capacity, state.Stock);

    public void Setup(int boxNum, int maxItemCount, int progress)
    {
        m_boxNumberText.Text = eMessage.EVENT_BOXGACHA_BOX_VIEW_TITLE.Text(boxNum);
        m_maxItemCountText.SetText(maxItemCount);
        m_progressText.SetText(progress);
    }

    internal static EventBackBoxGachaButton Compose(Action onClick) =>
        Make<EventBackBoxGachaButton>(view =>
                MainButton("", onClick)
                    .FillWidth()
                    .Height(2 * TargetSize)
                    .Holding(
                        Column(
                                view.m_boxNumberText = Subheading().Named("BoxNumber"),
                                Row(
                                        Small("残り"),
                                        OutOf(
                                            view.m_progressText = Number("").Named("BoxStock"),
                                            view.m_maxItemCountText = Small("").Named("BoxCapacity")
                                        )
                                    )
                                    .Gap(4)
                            )
                            .Gap(2)
                            .Align(Anchor.Center)
                            .At(Anchor.Center)
                    )
            )
            .Named("BoxGachaButton");
}
