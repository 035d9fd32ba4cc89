namespace Wardlight.Game.Quests;

/// <summary>The sorting orders of the question about stamina, and of the list of refills that it leads to.</summary>
public readonly record struct StaminaOrder(int Question, int Refills)
{
    public static StaminaOrder OverQuestPage => new((int)OrderInLayer.EntranceCanvas, (int)OrderInLayer.EntranceCanvas);

    public static StaminaOrder OverDetail =>
        new(QuestNotices.ShortageOrder, QuestNotices.ShortageOrder + (int)OrderInLayer.AddOrderInlayer);
}

/// <summary>The dialogs that tell why a quest cannot be started.</summary>
public static class QuestNotices
{
    public const int ShortageOrder = (int)OrderInLayer.TopUnitDetailAddPopupCanvas;

    public static void Tell(MessageData message, Action? onClosed = null) =>
        WindowPopupPage.Open(message, WindowPopupPage.Layout.Ok, popup => Show(popup, onClosed));

    /// <returns>Whether the quest is over.</returns>
    public static bool TellIfEnded(QuestData quest, Action? onClosed = null)
    {
        if (!quest.IsWithinPlayableTerm)
            Tell(eMessage.TERM_IS_ALREADY_END.GetMessage(), onClosed);
        return !quest.IsWithinPlayableTerm;
    }

    /// <summary>Tells the player what they lack for one more run of the quest, its item or stamina, if anything.</summary>
    /// <returns>Whether they lack it.</returns>
    public static bool TellIfShort(QuestData quest, StaminaOrder order)
    {
        if (quest.CanAfford(runs: 1))
            return false;
        if (quest.ConsumptionItem is { } item)
            TellShortOf(item);
        else
            OfferStamina(order);
        return true;
    }

    public static void TellShortOf(cIconKeysData item, Action? onClosed = null) =>
        WindowMessagePopupManager.OpenNotEnoughItem(
            ShortageOrder,
            item.IconName,
            decideAction: null,
            popup => Show(popup, onClosed)
        );

    /// <summary>The refill does not resume what the player was doing: they press the button again.</summary>
    public static void OfferStamina(StaminaOrder order, Action? onClosed = null) =>
        WindowPageManager.CreateWindowAsync<WindowPurchaseStaminaConfirmPage>(
            WindowPurchaseStaminaConfirmPage.TemplatePath,
            question =>
            {
                question.Setup(null, order.Question, order.Refills);
                Show(question, onClosed);
            },
            onAbandoned: onClosed
        );

    private static void Show(WindowPage popup, Action? onClosed)
    {
        popup.AddFinishCloseFunction(onClosed);
        WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
    }
}
