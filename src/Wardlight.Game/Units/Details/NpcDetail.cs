using static Wardlight.Game.Ui.Framework.WindowPageController;

namespace Wardlight.Game.Units;

/// <summary>Everything about a summoned or guest unit.</summary>
public sealed partial class NpcDetail : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Npc_Detail";

    /// <summary>Orders from here up lie among the popups of the unit detail, which this page goes above.</summary>
    private const int PopupOrder = 1400;
    private const int AbovePopups = 50;

    [Serialized]
    internal cUnitStatusView? m_statusView;

    [Serialized]
    internal cUnitParamsView? m_paramView;

    [Serialized]
    internal UnitSDView? m_sdView;

    [Serialized]
    internal cUnitSkillView? m_unitSkillView;

    [Serialized]
    internal Button? m_standingPictureButton;

    /// <summary>ユニット詳細 for a card, トークン詳細 for what a unit or a sub-skill calls up, as the button to it says.</summary>
    [Serialized]
    internal Label? m_title;

    /// <summary>Figures are no part of a canvas; this keeps the figure just in front of the page's.</summary>
    [Serialized]
    internal SortingGroup? m_figureFront;

    private PlayerData? m_playerData;
    private TokenData? m_tokenData;

    private CanvasOrderController m_canvasOrderController => Object.FindOrAddComponent<CanvasOrderController>();

    public PlayerData? PlayerData => m_playerData;

    /// <summary>The token shown, when the page was opened for one.</summary>
    public TokenData? TokenData => m_tokenData;

    /// <param name="callback">Handed the page once it is made.</param>
    public static Routine? Open(
        TokenData? tokenData,
        Action<NpcDetail>? callback,
        int sortingOrder,
        ParentType parentType
    ) => Open(page => page.Setup(tokenData), callback, sortingOrder, parentType);

    /// <param name="callback">Handed the page once it is made.</param>
    public static Routine? Open(int unitCardId, Action<NpcDetail>? callback, int sortingOrder, ParentType parentType) =>
        Open(page => page.SetupFromUnitId(unitCardId), callback, sortingOrder, parentType);

    /// <summary>Closes the page at once for no unit.</summary>
    public void Setup(PlayerData? playerData)
    {
        if (playerData is null)
        {
            Close();
            return;
        }
        m_playerData = playerData;
        m_statusView?.Setup(playerData);
        // A token's card stands on its own: without traits, no empty line holds its parameters away from its name.
        m_statusView?.m_traitsText?.Object.SetActive(playerData.TraitName != "");
        m_paramView?.Setup(playerData);
        m_unitSkillView?.Setup(playerData);
        var figureOrder = m_canvasOrderController.BaseCanvasSortingOrder + 1;
        m_figureFront?.SortingOrder = figureOrder;
        m_sdView?.SetupNpcSD(playerData.Id, figureOrder);
        var row = DataBaseManager.Table<NpcStatusViewDataTable>().GetData(playerData.Id);
        m_standingPictureButton.SetActiveExpand(row is { stand_view: true });
    }

    /// <summary>The card as it is when it is new.</summary>
    public void SetupFromUnitId(int unitCardId) => Setup(GameDataFactory.Instance.CreatePlayerData(unitCardId));

    public void SetupCanvas(int sortingOrder) => m_canvasOrderController.SetupUICanvas(sortingOrder);

    public void OpenStandingPicture()
    {
        if (m_playerData is not { } unit)
            return;
        WindowPageManager.CreateWindowAsync<StandingFullPicturePage>(
            StandingFullPicturePage.TemplatePath,
            page =>
            {
                page.Setup(unit.ResourceId, m_canvasOrderController.NextCanvasSortingOrder);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, ParentType.Main);
            }
        );
    }

    private static Routine? Open(
        Action<NpcDetail> setUp,
        Action<NpcDetail>? callback,
        int sortingOrder,
        ParentType parentType
    ) =>
        WindowPageManager.CreateWindowAsync<NpcDetail>(
            TemplatePath,
            page =>
            {
                page.SetupCanvas(sortingOrder >= PopupOrder ? sortingOrder + AbovePopups : sortingOrder);
                setUp(page);
                // A page that was never opened has nothing to close it.
                if (page.m_playerData is null)
                {
                    page.Object.Destroy();
                    return;
                }
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, parentType);
                callback?.Invoke(page);
            },
            ignoreIfExists: true
        );

    private void Setup(TokenData? tokenData)
    {
        m_tokenData = tokenData;
        m_title?.Text = "トークン詳細";
        Setup((PlayerData?)tokenData);
        // A summoned unit has no level of its own to raise.
        m_statusView?.ShowGrowth(tokenData is null);
    }
}
