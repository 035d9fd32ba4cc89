namespace Wardlight.Game.Events;

/// <summary>
/// The list of reward icons that the stop popup, the reward page and the result share: one icon for each reward, with
/// its amount where the icon shows counts, and the simple detail on a tap or a hold.
/// </summary>
public static class SugorokuRewardList
{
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
            icon.SetNodeSize(iconSize.X, iconSize.Y);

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

    private static IScrollContent CreateCell(cPoolingScroll scroll, Vector2 iconSize) =>
        cIconBase.InstantiateCell(scroll.GetContent().Object, iconSize, SelectAction, SelectAction);

    private static void BindCell(IScrollContent content, IRecycleScrollNode node)
    {
        if (content is not cIconBase cell || node is not cIconKeysData icon)
            return;
        cell.Object.Name = cWalletManager.CreateRid(icon);
        cell.Setup(icon, resizeSelectedFrame: true);
        var count = icon.CommonObjectData is cRewardData reward ? reward.Count : 0;
        (cell.GetIcon() as ItemIcon)?.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, count);
    }
}
