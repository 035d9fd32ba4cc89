/*
 * Shows one toggle per attribute filter and hands itself to the caller's action on decide. The
 * action tests units with IsTargetData and then calls Conclude, which closes the popup or reports
 * that nothing was found.
 */
namespace Wardlight.Game.Units;

/// <summary>Asks which attributes the automatic selection may draw from.</summary>
public sealed class cPopupAutoSelectDeck : WindowCreatePage
{
    private const string TemplatePath = "UI/DeckView/DeckView_AutoSelectPopup";

    /// <summary>
    /// Kept inactive as the pattern for the attribute buttons; Setup clones it and activates each
    /// clone.
    /// </summary>
    [Serialized]
    internal cToggleButton m_filterButtonBase = null!;

    /// <summary>
    /// IsTargetData turns away units that match an unpressed filter, and does not ask for a match
    /// with a pressed one. With the first of two filters pressed, a unit matching the second is
    /// out.
    /// </summary>
    private readonly List<FilterState> m_filterStateList = [];
    private Action<cPopupAutoSelectDeck>? m_onDecideAction;

    /// <param name="onDecideAction">Makes the selection, and ends with <see cref="Conclude"/>.</param>
    public static Routine? Open(Action<cPopupAutoSelectDeck>? onDecideAction) =>
        WindowPageManager.OpenPopupAsync<cPopupAutoSelectDeck>(TemplatePath, popup => popup.Setup(onDecideAction));

    public void Setup(Action<cPopupAutoSelectDeck>? onDecideAction)
    {
        m_onDecideAction = onDecideAction;
        var context = SearchContextFactory.CreateUnitSearchContext();
        // The options must be loaded before FilterOption is read, as the loop below takes it to be
        // non-null.
        context.LoadOptions();
        foreach (var item in context.FilterOption!.Items.Where(item => item.Category == eFilterCategory.Attribute))
        {
            var button = m_filterButtonBase.Object.Clone(m_filterButtonBase.Object.Parent).Require<cToggleButton>();
            button.SetImage(item.IconPath);
            button.SetText(item.Name);
            button.SetActive(true);
            m_filterStateList.Add(new FilterState(item, button));
        }
    }

    /// <summary>With no attribute pressed every unit is a candidate.</summary>
    public bool IsTargetData(PlayerData unit) =>
        !m_filterStateList.Any(filter => filter.Button.ButtonState)
        || !m_filterStateList.Any(filter => !filter.Button.ButtonState && filter.Item.Condition.IsMatch(unit));

    /// <summary>Closes, or stays open for another choice when there was no candidate.</summary>
    public void Conclude(bool hasSelected)
    {
        if (hasSelected)
        {
            Close();
            return;
        }

        // The message takes the next sorting order after this popup's canvas, so it appears above
        // the popup, which stays open.
        WindowMessagePopupManager.OpenSimpleOK(
            Object.Require<CanvasOrderController>().NextCanvasSortingOrder,
            eMessage.UNIT_AUTO_SELECT_DECK_NOT_POSSESS.GetMessage()
        );
    }

    public void OnDecideButton()
    {
        // Without an action there is nothing to wait for. With one, the popup stays open until the
        // action calls Conclude.
        if (m_onDecideAction == null)
            Close();
        else
            m_onDecideAction(this);
    }

    public void OnCancelButton() => Close();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cPopupAutoSelectDeck>(popup =>
            [
                Theme.Heading("おまかせ編成"),
                Theme.Body("強さと役割のバランスを見て、ユニットを選び直します。").Align(Anchor.Center),
                Theme
                    .Well(
                        Theme.Row(popup.m_filterButtonBase = FilterButton().Inactive()),
                        Theme.Caption("属性を選ぶと、その属性のユニットだけで編成します。")
                    )
                    .Align(Anchor.Center),
                Theme.ButtonRow(
                    Theme.QuietButton("キャンセル", popup.OnCancelButton),
                    Theme.MainButton("編成する", popup.OnDecideButton)
                ),
            ]
        );

    private static cToggleButton FilterButton() =>
        Theme
            .MenuButton(Pictogram.Fire, "")
            .Named("Attribute")
            .Width(104)
            .Expose(out Image sign, "Icon")
            .Toggling<cToggleButton>(isOnOnly: false)
            .Set(toggle => toggle.m_image = sign);

    /// <summary>
    /// Keeps the button and not a copy of its state, so each test sees what is pressed at that
    /// moment.
    /// </summary>
    private sealed record FilterState(IFilterItem Item, cToggleButton Button);
}
