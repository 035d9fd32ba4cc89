/*
 * Shows an icon's name, owned count and description, with buttons that depend on whether it stands
 * for a unit. Setup fills the page and keeps the data, which the info and token buttons need later
 * to open their own detail pages. A press on an offered button reaches OnButton with its kind, and
 * runs whatever action that entry of m_buttons holds at the time.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>What an icon stands for: its name, how many are owned and its description.</summary>
public sealed partial class WindowSimpleDetailPage : WindowCreatePage
{
    public const string TemplatePath = "UI/Common/Common_SimpleDetailPopup";

    private const string InstantCategory = "instant";

    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Label m_title = null!,
        m_possTitle = null!,
        m_poss = null!,
        m_text = null!;

    /// <summary>Shown for a unit only, and for everything else only.</summary>
    [Serialized]
    internal SceneObject[] m_unitObjs = [],
        m_otherObjs = [];

    [Serialized]
    internal ButtonData[] m_buttons = [];

    [Serialized]
    internal Button m_npcDetailButton = null!;

    /// <summary>
    /// Null until Setup has run; until then the info and token actions do nothing.
    /// </summary>
    private cIconKeysData? m_data;

    public enum ButtonType
    {
        OK_CENTER,
        OK_RIGHT,
        INFO,
        CLOSE_CENTER,
    }

    public CanvasOrderController CanvasOrderController => Object.Require<CanvasOrderController>();

    public void Setup(cIconKeysData data)
    {
        m_data = data;
        (m_title.Text, m_text.Text) = (data.GetIconName() ?? "", data.GetText() ?? "");
        // A wallet entry of the instant category shows a dash in place of a number. The two lines
        // below may still hide the count and its caption altogether.
        m_poss.Text = data is cIconKeysDataWallet { WalletData.Category: InstantCategory }
            ? "-"
            : $"{data.GetTotalPossNum()}";
        m_possTitle.Object.SetActive(data.HasPossCountConcept);
        m_poss.Object.SetActive(data.HasPossCountConcept);
        m_icon.Setup(data);

        // Both tests must hold. Unit data whose icon type is not a unit's gets the single OK and
        // no info button.
        var isUnit = data is cIconKeysDataUnit && data.IconType.IsUnit();
        Array.ForEach(m_unitObjs, part => part.SetActive(isUnit));
        Array.ForEach(m_otherObjs, part => part.SetActive(!isUnit));
        SetupAttachAbility(data);
    }

    /// <summary>
    /// Uses the same test as OpenNpcDetail, so a visible button has a token to open. That one reads
    /// the data kept by Setup, so pass the same data here.
    /// </summary>
    public void SetupAttachAbility(cIconKeysData data) => m_npcDetailButton.Object.SetActive(SummonOf(data) != null);

    /// <summary>Replaces what a button does, and its caption if one is given.</summary>
    public void SetupButton(ButtonType buttonType, Action? clickAction, string? message = null)
    {
        // First throws if the kind is missing; the template offers all four kinds.
        var entry = m_buttons.First(entry => entry.buttonType == buttonType);
        // Null is allowed: the button stays visible, but a press does nothing.
        entry.clickAction = clickAction;
        if (!string.IsNullOrEmpty(message))
            entry.button.Label?.Text = message;
    }

    public void SetCanvasOrder(int order) => CanvasOrderController.SetupUICanvas(order);

    /// <summary>
    /// Counts from the present order, so calls add up: from 10, adding 5 gives 15, and adding 5
    /// again gives 20.
    /// </summary>
    public void AddCanvasOrder(int order) => SetCanvasOrder(CanvasOrderController.BaseCanvasSortingOrder + order);

    public void OnInfoButton()
    {
        // Fails for null data, for other kinds of icon and for a unit icon without unit data; the
        // page then stays open.
        if (m_data is not cIconKeysDataUnit { UnitData: { } unit })
            return;

        var factory = GameDataFactory.Instance;
        if (unit.IsBom)
            HomeWindowPageBomDetail.Open(factory.CreateBomData(unit.Id), null, callback: HideHeaderUnder);
        else
            HomeWindowPageUnitDetailRework.Open(
                factory.CreatePlayerData(unit.Id),
                null,
                callback: HideHeaderUnder,
                pattern: HomeWindowPageUnitDetailRework.DetailPattern.View
            );
        Close();
    }

    /// <summary>
    /// The order is read at the press, so the detail page goes above this page's canvases wherever
    /// they have been moved. With the page at 10 and its highest canvas 3 above it, the new order
    /// is 13 plus the fixed step.
    /// </summary>
    public void OpenNpcDetail()
    {
        if (SummonOf(m_data) is { } token)
            NpcDetail.Open(
                GameDataFactory.Instance.CreateTokenData(token.id, ownerData: null),
                callback: null,
                CanvasOrderController.NextCanvasSortingOrder,
                WindowPageController.ParentType.TopPopup
            );
    }

    /// <summary>The token that a sub-skill brings, if the player may look at it.</summary>
    private static cTokenData? SummonOf(cIconKeysData? data) =>
        data is cIconKeysDataAttachable { AbilityData: cAttachAbilityData subSkill } && subSkill.CanStatusView()
            ? subSkill.GetTokenData()
            : null;

    /// <summary>
    /// Passed as a callback to the detail pages. It hides the home header while such a page is
    /// enabled and restores it when closing starts; outside the home scene, or with no header, it
    /// registers nothing.
    /// </summary>
    private static void HideHeaderUnder(WindowPage detailPage)
    {
        if (
            SceneChanger.Instance.GetNowScene()?.SceneType != SceneType.Home
            || Scenes.Find<cHeader>() is not { } header
        )
            return;

        // Remembered before the header is hidden, since by closing time the current type may
        // already be None.
        var shown = header.NowHeaderType;
        detailPage.AddOnEnableFunction(() => header.MotionPlayerZone(cHeader.HeaderType.None));
        detailPage.AddStartCloseFunction(() => header.MotionPlayerZone(shown));
    }

    private void OnButton(ButtonType type) => m_buttons.First(entry => entry.buttonType == type).clickAction?.Invoke();

    public sealed record ButtonData(ButtonType buttonType, Button button)
    {
        /// <summary>
        /// Settable, so that SetupButton can change an entry in place while the array and the
        /// button's wiring stay as they are.
        /// </summary>
        internal Action? clickAction { get; set; }
    }
}
