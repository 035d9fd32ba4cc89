namespace Wardlight.Game.Gacha;

/// <summary>One cell of a stamp card: its number, its first reward, and the stamp once it has been struck.</summary>
public sealed class GachaStampCardIcon : Component
{
    private const int RewardListOrder = 1050;

    [Serialized]
    internal cIconBase icon = null!;

    [Serialized]
    internal Button button = null!;

    [Serialized]
    internal Image stampImage = null!;

    [Serialized]
    internal SequencePlayer stampAnimator = null!;

    [Serialized]
    internal Label numberText = null!,
        countText = null!;

    /// <summary>How long the stamp is given before it counts as struck.</summary>
    [Serialized]
    internal float stampAnimationWaitSec = 2;

    private GachaStampCardDialogData.Cell? cell;

    public GachaStampCardDialogData.Cell? Cell => cell;

    /// <summary>A stamped cell is greyed and no longer answers a tap.</summary>
    public void Setup(int index, bool isStamped, GachaStampCardDialogData.Cell shown)
    {
        cell = shown;
        numberText.Text = eMessage.GACHA_STAMP_COUNT.Text(index + 1);
        stampImage.Color = Color.White.WithAlpha(isStamped ? 1 : 0);
        if (shown.Rewards is [var first, ..])
        {
            icon.Object.SetActive(true);
            icon.Setup(first.Icon);
            countText.Text = first.Icon is cIconKeysDataUnit ? "" : eMessage.CROSS_COUNT.Text(first.Num);
        }
        else
        {
            icon.Object.SetActive(false);
            countText.Text = "";
        }
        SetAnimationEnabled(false);
        button.Interactable = !isStamped;
        icon.SetColorEffectiveness(!isStamped);
    }

    public void OnClickIcon()
    {
        switch (cell?.Rewards)
        {
            case [var only]:
                only.Icon.OpenSimpleDetailPage(0);
                break;
            case [_, _, ..] rewards:
                WindowPageRewardItemViewBase.Open(
                    rewards.Select(reward => (reward.Icon, reward.Num)),
                    eMessage.GACHA_STAMP_REWARD_CONFIRMATION.GetMessage(),
                    WindowPageController.ParentType.TopPopup,
                    RewardListOrder,
                    WindowPageRewardItemViewBase.AsPreview
                );
                break;
        }
    }

    /// <summary>The stamp comes down in full ink; the animation fades and scales the whole mark in.</summary>
    public void SetAnimationEnabled(bool enabled)
    {
        stampAnimator.Enabled = enabled;
        if (!enabled)
            return;
        stampImage.Color = Color.White;
        stampAnimator.Play();
    }
}

/// <summary>The stamp-card button of a banner's page.</summary>
public sealed class GachaStampCardButton : Component
{
    public Action? OnClick { get; set; }

    public void OnPressed() => OnClick?.Invoke();
}
