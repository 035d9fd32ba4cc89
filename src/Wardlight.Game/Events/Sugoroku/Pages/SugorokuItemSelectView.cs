namespace Wardlight.Game.Events;

/// <summary>
/// The choice of a die for the next throw: one of the fixed dice, whose face decides the throw, or none. The choice
/// is the run's at once; the server hears of it without being waited for.
/// </summary>
public sealed class SugorokuItemSelectView : WindowCreatePage
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_ItemSelectView";

    [Serialized]
    internal List<ItemButton> m_itemButtonList = [];

    private cSugorokuContext? m_context;

    /// <summary>The button at place i stands for the item type i + 1.</summary>
    public sealed record ItemButton(
        [field: Serialized] SceneObject focusImage,
        [field: Serialized] Label possText,
        [field: Serialized] Label nameText,
        [field: Serialized] Button button
    );

    public void Setup(cSugorokuContext context)
    {
        m_context = context;
        foreach (var (index, button) in m_itemButtonList.Index())
            button.nameText.Text = NameOf((eSugorokuItemType)(index + 1));
        UpdateItemFocus();
        SetupPossCount();
    }

    /// <summary>A die goes by the name that the player's items and rewards give it.</summary>
    private static string NameOf(eSugorokuItemType type) =>
        cWalletManager.Instance.GetWalletName(cWalletManager.WalletCategory_SugorokuItem, type.GetItemName() ?? "")
        ?? "";

    public void UpdateItemFocus()
    {
        foreach (var button in m_itemButtonList)
            button.focusImage.SetActive(false);
        if (m_context is { UseItemType: not eSugorokuItemType.None and var chosen })
            m_itemButtonList.ElementAtOrDefault((int)chosen - 1)?.focusImage.SetActive(true);
    }

    public void SetupPossCount()
    {
        foreach (var (index, button) in m_itemButtonList.Index())
        {
            var type = (eSugorokuItemType)(index + 1);
            var count = m_context?.GetPossItemCount(type) ?? 0;
            button.possText.Text = eMessage.CROSS_COUNT.Text(count);
            // A fixed die that the player has none of greys, as its press does nothing; the ordinary die stays lit,
            // since pressing it takes a choice back, and so does the die already chosen.
            button.button.Interactable = count > 0 || type == eSugorokuItemType.Dice || type == m_context?.UseItemType;
        }
    }

    public void OnItemButton(int itemType)
    {
        if (m_context is not { } context)
            return;
        var type = (eSugorokuItemType)itemType;
        var chosen = context.UseItemType;
        // The ordinary die is what a throw uses when no fixed die is chosen: pressed, it can only take the choice back.
        if (chosen != eSugorokuItemType.None && (type == chosen || type == eSugorokuItemType.Dice))
        {
            WindowMessagePopupManager.OpenSugorokuItemCancelPopup(cSugorokuUtl.PopupOrder, () => Cancel(context), null);
            return;
        }
        if (type == eSugorokuItemType.Dice || context.GetPossItemCount(type) <= 0)
            return;
        WindowMessagePopupManager.OpenSugorokuItemUsePopup(
            cSugorokuUtl.PopupOrder,
            itemType,
            chosen != eSugorokuItemType.None,
            () => Choose(context, type),
            null
        );
    }

    private void Cancel(cSugorokuContext context)
    {
        ServerAccessManager.Instance.SelectSugorokuItemInGame(context.Txid, context.UseItemType.GetItemName() ?? "");
        context.SetUseItemType(eSugorokuItemType.None);
        UpdateItemFocus();
    }

    private void Choose(cSugorokuContext context, eSugorokuItemType type)
    {
        ServerAccessManager.Instance.SelectSugorokuItemInGame(context.Txid, type.GetItemName() ?? "");
        context.SetUseItemType(type);
        Close();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SugorokuItemSelectView>(view =>
        {
            var buttons = Enum.GetValues<eSugorokuItemType>()
                .Where(type => type != eSugorokuItemType.None)
                .Select(view.Compose)
                .ToList();
            return
            [
                Theme.Heading("アイテム"),
                Theme.Caption("次に振るサイコロを選べます。1〜6の目サイコロは、その目が必ず出ます。"),
                Theme.Grid(4, 136, 150, buttons),
                Theme.ButtonRow(Theme.QuietButton("閉じる", view.Close)),
                Theme.CloseButton(view.Close),
            ];
        });

    private SceneObject Compose(eSugorokuItemType type)
    {
        var isFixed = type.TryGetFixDiceNumber(out var face);
        var focus = Theme.Highlight().Object.Named("Focus").Inactive();
        var count = Theme.Number().Named("Count");
        var name = Theme.Subheading().Set(label => label.FontSize = 18).Named("Name");
        var button = Theme
            .Clickable(
                Theme
                    .Stack(
                        focus,
                        Theme
                            .Column(
                                isFixed
                                    ? Theme.Picture(56, 56, Pictograms.SpriteOfDie(face, 56))
                                    : Theme.Icon(Pictogram.Dice, 56),
                                name,
                                count
                            )
                            .Gap(0)
                            .Align(Anchor.Center)
                    )
                    .Named(type.GetItemName() ?? $"{type}")
                    .Size(136, 150)
                    .Skinned(Skin.Card)
            )
            .Calls(OnItemButton, (int)type);
        m_itemButtonList.Add(new ItemButton(focus, count, name, button));
        return button.Object;
    }
}
