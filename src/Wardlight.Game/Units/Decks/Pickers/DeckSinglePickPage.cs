/*
 * Handles choosing, previewing and confirming for pickers that change one slot, and leaves to the
 * derived page what a choice means. On enabling, the grid gets its data and the initial icon is
 * selected. A tap leads to SelectIcon or, on the removal cell, to UnitRemoveAction; both note the
 * choice and then refresh the panel through SetParamData. A second tap and the decision button
 * alike end in ActionOrganize.
 */
namespace Wardlight.Game.Units;

/// <summary>A picker for one slot. The first tap on an icon selects it and shows its parameters; the second confirms.</summary>
public abstract class DeckSinglePickPage : cDeckViewPageBase
{
    [Serialized]
    internal SceneObject m_dialog = null!,
        m_removeNote = null!,
        m_chooseNote = null!;

    [Serialized]
    internal Label m_chooseText = null!;

    [Serialized]
    internal Button m_detailButton = null!,
        m_decisionButton = null!;

    /// <summary>
    /// Tells the two meanings of a null choice apart, so it is set before Choose is called.
    /// </summary>
    protected bool m_isSelectRemove;

    public void OnDecideButton() => ActionOrganize();

    public abstract void OnDetailButton();

    /// <summary>Confirms the choice.</summary>
    protected abstract void ActionOrganize();

    protected abstract cIconKeysDataUnit? FindInitialIcon();

    /// <summary>Notes the choice. Null is none, or the removal cell when <see cref="m_isSelectRemove"/> is set.</summary>
    protected abstract void Choose(cIconKeysDataUnit? data);

    protected abstract void ShowParams(PlayerData member);

    /// <summary>What the panel says while nothing is chosen, in place of the parameters.</summary>
    protected virtual string ChooseNote => "一覧から選んでください。";

    protected override void OnPageEnable()
    {
        // Hands the grid its icons, which must be there before one of them can be selected.
        base.OnPageEnable();
        SetInitialSelectedIcon();
    }

    protected override void IconSelect(cIconKeysDataUnit data)
    {
        if (data.Selected)
            ActionOrganize();
        else
            SelectIcon(data);
    }

    /// <summary>The removal cell is there only while the slot has something to remove.</summary>
    protected HomeSummonIconController.AddInfo Placement(bool isOccupied) =>
        new() { RemoveFlag = isOccupied, RemoveAction = UnitRemoveAction };

    protected EngineObject[] ArrangeWith(
        EngineObject paramView,
        Button? extra = null,
        HomeSummonIconController? grid = null
    ) =>
        Arrange(
            Theme.Column(
                m_dialog = Theme.Panel(paramView, extra),
                m_removeNote = Theme.Panel(Theme.Text("この枠を空にします。")).Align(Anchor.Center).Inactive(),
                m_chooseNote = Theme
                    .Panel(m_chooseText = Theme.Body().Align(Anchor.Center).FillWidth())
                    .Align(Anchor.Center)
                    .Inactive()
            ),
            [
                m_detailButton = Theme.QuietButton("詳細", OnDetailButton),
                m_decisionButton = Theme.MainButton("決定", OnDecideButton),
            ],
            grid
        );

    private void SetInitialSelectedIcon() => SelectIcon(FindInitialIcon());

    private void SelectIcon(cIconKeysDataUnit? data)
    {
        m_isSelectRemove = false;
        Choose(data);
        // Unit data that is missing or is no PlayerData becomes null, and the panel then shows the
        // note instead of parameters.
        SetParamData(data?.UnitData as PlayerData);
        m_scrollView.SelectIcon(data);
    }

    private void UnitRemoveAction()
    {
        // The removal cell has no icon data to hold a selected mark, so this flag is what reveals
        // the second tap.
        if (m_isSelectRemove)
        {
            ActionOrganize();
            return;
        }

        m_isSelectRemove = true;
        Choose(null);
        SetParamData(null);
        m_scrollView.SelectRemoveIcon();
    }

    private void SetParamData(PlayerData? member)
    {
        m_detailButton.Interactable = member != null;
        // One of the three panels is open at a time. A member opens the parameters, the removal
        // flag opens the removal note, and having neither opens the request to choose. This relies
        // on the callers: SelectIcon clears the flag, and UnitRemoveAction passes null.
        m_dialog.SetActiveExpand(member != null);
        m_removeNote.SetActiveExpand(m_isSelectRemove);
        m_chooseNote.SetActiveExpand(member == null && !m_isSelectRemove);
        if (member == null && !m_isSelectRemove)
            m_chooseText.Text = ChooseNote;
        ShowPicture(member);
        if (member != null)
            ShowParams(member);
    }
}
