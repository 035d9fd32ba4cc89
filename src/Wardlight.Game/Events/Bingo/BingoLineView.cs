namespace Wardlight.Game.Events;

/// <summary>
/// The reward of one line at its end, with a lasting mark once the line is complete. The success effect makes the reward
/// receivable at its event, so a line whose automatic receipt failed can be tapped again.
/// </summary>
public sealed class BingoLineView : Component
{
    [Serialized]
    internal eBingoLineType m_lineType;

    [Serialized]
    internal int m_lineIndex;

    [Serialized]
    internal BingoRewardIcon m_rewardIcon = null!;

    [Serialized]
    internal Animator m_lineSuccessEffectAnimator = null!;

    [Serialized]
    internal SceneObject m_lineSuccessImage = null!;

    private Action<BingoLineData>? m_onReceiveCallback;
    private BingoLineData? m_data;

    public eBingoLineType LineType => m_lineType;
    public int LineIndex => m_lineIndex;
    public BingoRewardIcon RewardIcon => m_rewardIcon;

    /// <summary>The width of a line at the sheet's right, which has room for its reward's count beside the icon.</summary>
    public const float WideSize = 2 * BingoCellView.Size;

    /// <summary>A column's line stands under the sheet with its count on the icon; any other at the right, beside it.</summary>
    public static BingoLineView Compose(eBingoLineType type, int index)
    {
        var isBeside = type != eBingoLineType.Col;
        var count = isBeside ? IconParts.Value().Named("Count").At(Anchor.Right, 4, 0) : null;
        return Theme
            .Make<BingoLineView>(line =>
            {
                (line.m_lineType, line.m_lineIndex) = (type, index);
                return Theme.Stack(
                    line.m_lineSuccessImage = Theme.Highlight().Cover(-3).Object.Named("Success").Inactive(),
                    line.m_rewardIcon = BingoRewardIcon
                        .Compose(BingoCellView.Size - 8, count)
                        .At(isBeside ? Anchor.Left : Anchor.Center, 4, 0)
                        .Named($"{type}{index}Reward"),
                    count,
                    line.SuccessEffect()
                );
            })
            // Named after it is made, as making it names it after its type.
            .Named($"{type}{index}")
            .Size(isBeside ? WideSize : BingoCellView.Size, BingoCellView.Size);
    }

    public void Setup(BingoLineData data, Action<BingoLineData>? onReceiveCallback)
    {
        (m_data, m_onReceiveCallback) = (data, onReceiveCallback);
        m_lineSuccessImage.SetActive(data.IsSuccess);
        if (data.Reward is [_, ..] rewards)
            m_rewardIcon.Setup(
                rewards,
                data.IsSuccess,
                data.IsRewardReceived,
                OnRewardReceiveCallback,
                OnRewardIconLongSelect
            );
    }

    public IEnumerator PlaySuccessAsync()
    {
        m_lineSuccessEffectAnimator.Object.SetActive(true);
        yield return new WaitForAnimation(m_lineSuccessEffectAnimator);
        m_lineSuccessEffectAnimator.Object.SetActive(false);
        m_lineSuccessImage.SetActive(true);
    }

    public void OnRewardReceiveCallback(cIconKeysData icon)
    {
        if (m_data is { } line)
            m_onReceiveCallback?.Invoke(line);
    }

    public void OnRewardIconLongSelect(cIconKeysData icon) => BingoUtil.OpenIconDialog(icon);

    /// <summary>The event of the success effect.</summary>
    public void OnSetReceivePossible()
    {
        if (m_data is { } line)
            m_rewardIcon.SetRewardReceivePossible(line.IsSuccess && !line.IsRewardReceived);
    }

    public void SetRewardReceived(bool isReceived) => m_rewardIcon.SetRewardReceived(isReceived);

    /// <summary>"ビンゴ！" springs up over the reward and fades.</summary>
    private SceneObject SuccessEffect()
    {
        var word = Theme.Tag("ビンゴ！", Hue.Gold);
        var flash = Theme.Glow(BingoCellView.Size * 1.6f).Object;
        var effect = Theme
            .Stack(flash.Cover(-BingoCellView.Size * 0.3f), word.At(Anchor.Center))
            .Named("SuccessEffect")
            .Pickable(false)
            .Inactive();
        m_lineSuccessEffectAnimator = effect.Add<Animator>();
        m_lineSuccessEffectAnimator
            .State("Success")
            .Scale(word, 0.2f, 1.2f, at: 0, over: 0.35f, Ease.OutBack)
            .Fade(flash, 1, 0, at: 0.1f, over: 0.6f)
            .Signal(0.4f, OnSetReceivePossible)
            .Fade(word, 1, 0, at: 0.8f, over: 0.25f);
        return effect;
    }
}
