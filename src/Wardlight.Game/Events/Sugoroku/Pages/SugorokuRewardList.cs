namespace Wardlight.Game.Events;

/// <summary>
/// The list of reward icons that the stop popup, the reward page and the result share: one icon for each reward, with
/// its amount where the icon shows counts and its name under it, and the simple detail on a tap or a hold.
/// </summary>
public static class SugorokuRewardList
{
    /// <summary>The room under an icon for its name, in two lines.</summary>
    public const float NameHeight = 44;

    /// <summary>A cell's width: wider than its icon, so that a name of eight characters takes one line.</summary>
    public const float CellWidth = 136;

    private const string NameLabel = "RewardName";

    /// <summary>Fills the list, and gives the icon data that it shows.</summary>
    /// <param name="sortByRid">Orders the icons as the wallet lists resources; equal ones keep their order.</param>
    public static List<cIconKeysData> Setup(
        cPoolingScroll scroll,
        IEnumerable<cRewardData> rewards,
        Vector2 iconSize,
        bool sortByRid = false
    )
    {
        var icons = rewards.Select(CreateIconData);
        if (sortByRid)
            icons = icons.OrderBy(cWalletManager.CreateRid, cWalletManager.RidComparer.Instance);
        List<cIconKeysData> list = [.. icons];
        foreach (var icon in list)
            icon.SetNodeSize(Math.Max(CellWidth, iconSize.X), iconSize.Y + NameHeight);

        scroll.ContentCreateFunc = () => CreateCell(scroll, iconSize);
        scroll.SetupContentFunc = BindCell;
        scroll.SetActiveExpand(true);
        scroll.Setup(list);
        return list;
    }

    public static cIconKeysData CreateIconData(cRewardData reward)
    {
        var icon = cWalletManager.Instance.CreateIconData(reward.Category, reward.Name);
        icon.CommonObjectData = reward;
        return icon;
    }

    public static void SelectAction(cIconKeysData icon) => icon.OpenSimpleDetailPage();

    /// <summary>A cell of the icon with its name below it.</summary>
    private static IScrollContent CreateCell(cPoolingScroll scroll, Vector2 iconSize)
    {
        var width = Math.Max(CellWidth, iconSize.X);
        var cell = cIconBase.InstantiateCell(
            scroll.GetContent().Object,
            new(width, iconSize.Y + NameHeight),
            SelectAction,
            SelectAction
        );
        cell.IconParent.Size(iconSize.X, iconSize.Y).At(Anchor.Top);
        var name = Theme.Caption().Set(label => label.FontSize = 16).Align(Anchor.Center).Named(NameLabel);
        cell.Object.Holding(name.Size(width, NameHeight).At(Anchor.Bottom));
        return cell;
    }

    private static void BindCell(IScrollContent content, IRecycleScrollNode node)
    {
        if (content is not cIconBase cell || node is not cIconKeysData icon)
            return;
        cell.Object.Name = cWalletManager.CreateRid(icon);
        cell.Setup(icon, resizeSelectedFrame: true);
        cell.Object.Find(NameLabel)?.Get<Label>()?.Text = icon.GetIconName() ?? "";
        var count = icon.CommonObjectData is cRewardData reward ? reward.Count : 0;
        (cell.GetIcon() as ItemIcon)?.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, count);
    }
}
