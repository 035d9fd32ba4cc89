using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Stories;

/// <summary>
/// The reward cell of a story row: the icon of the story's reward, with a tick over it once the reward has been received.
/// </summary>
internal static class StoryReward
{
    // Wide enough for a count of four figures, which a narrower cell cuts.
    internal const float Side = 64;

    /// <summary>The cell, whose canvas group decides whether the icon takes touches.</summary>
    internal static CanvasGroup Compose(out cIconBase icon, out SceneObject received) =>
        Stack(icon = IconCell(Side), received = Veil(Icon(Pictogram.Tick, 28)).Named("ItemGet").Size(Side).Inactive())
            .With<CanvasGroup>()
            .Size(Side);

    /// <summary>
    /// Shows the story's first reward with a count above 0, whose icon opens its detail; while the story can still give it,
    /// an item shows how many, and once it cannot, the tick covers it. Gives false, with the icon hidden, when there is none.
    /// </summary>
    internal static bool Show(StoryData story, cIconBase icon, SceneObject received)
    {
        var reward = story.rewardtable.Rewards.FirstOrDefault(reward => reward.Count > 0);
        icon.Object.SetActive(reward != null);
        if (reward == null)
            return false;

        icon.Setup(cWalletManager.Instance.CreateIconData(reward.Category, reward.Name));
        icon.OnIconSelectAction = OpenDetail;
        icon.OnIconLongSelectAction = OpenDetail;
        var canReceive = story.CanAcceptance();
        received.SetActive(!canReceive);
        if (canReceive && icon.GetIcon() is ItemIcon item)
            item.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, reward.Count);
        return true;
    }

    internal static void SetTouch(CanvasGroup touch, bool canTouch) =>
        touch.Interactable = touch.BlocksPointer = canTouch;

    private static void OpenDetail(cIconKeysData data) => data.OpenSimpleDetailPage(0);
}
