/*
 * Opens a dialog that shows a unit's parameters in one panel and, in a second panel of the same
 * kind, the amounts its level buff contributes. Open requests the popup by its template path, and
 * the callback fills both panels before handing the page over for display. The same path marks
 * Template, which builds the dialog and assigns the two panels that Setup relies on.
 */
namespace Wardlight.Game.Units;

/// <summary>A unit's parameters beside what its level buff adds to them.</summary>
public sealed class cUnitLvBuffBonusPopup : WindowCreatePage
{
    private const string TemplatePath = "UI/Unit/Unit_LvBuffBonusPopup";

    [Serialized]
    internal cUnitParamsView m_currentParamsView = null!,
        m_diffParamsView = null!;

    public static Routine? Open(PlayerData playerData, int orderInLayer, WindowPageController.ParentType parentType) =>
        WindowPageManager.CreateWindowAsync<cUnitLvBuffBonusPopup>(
            TemplatePath,
            popup =>
            {
                popup.Setup(playerData, orderInLayer);
                // A popup with a custom header, marked by a non-zero id, opens with the header
                // title; zero gives the panel back alone.
                var adjunct =
                    popup.HeaderCustomID != 0
                        ? WindowPageManager.Adjunct.DialogPatternAndHeaderTitle
                        : WindowPageManager.Adjunct.PanelBack;
                WindowPageManager.Instance.OpenPage(popup, adjunct, parentType);
            }
        );

    public void Setup(PlayerData playerData, int orderInLayer)
    {
        Object.Require<CanvasOrderController>().SetupUICanvas(orderInLayer);
        m_currentParamsView.Setup(playerData);
        // The flag signs the figures and keeps the critical rate from losing the 100 that is taken
        // off a full value.
        m_diffParamsView.Setup(playerData.UnitLvBuffParamDiff, isDiffValue: true);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cUnitLvBuffBonusPopup>(
            DialogSize.Large,
            popup =>
                [
                    Theme.Heading("レベルボーナス"),
                    Theme
                        .Row(
                            Theme.Column(
                                Theme.Section("現在の能力"),
                                popup.m_currentParamsView = cUnitParamsView.Compose()
                            ),
                            Theme.Column(
                                Theme.Section("ボーナスによる上昇"),
                                popup.m_diffParamsView = cUnitParamsView.Compose()
                            )
                        )
                        .Gap(3 * Theme.Unit),
                    Theme.ButtonRow(Theme.QuietButton("閉じる", popup.Close)),
                ]
        );
}
