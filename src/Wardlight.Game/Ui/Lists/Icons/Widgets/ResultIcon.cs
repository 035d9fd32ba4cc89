/*
 * Builds a reward that grows into place with a burst of sparks, and tells its owner when the pop
 * has ended. A view holds either an icon cell or a sub-skill plate, depending on which Compose
 * method made it, and setters meant for the other kind do nothing. The cell needs its data from
 * SetupIcon before a count or mark can be put on it. Play and Skip both end in Settle, but only a
 * pop that stops by itself calls the completion action.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>A reward that pops up in a shower of sparks: an icon, or the plate of a sub-skill.</summary>
public sealed class ResultIcon : Component
{
    [Serialized]
    internal SequencePlayer m_animation = null!;

    [Serialized]
    internal cIconBase? m_baseIcon;

    [Serialized]
    internal AttachAbilityContent? m_abilityContent;

    [Serialized]
    internal ParticleSystem m_particle = null!;

    public Action? CompleteAnimationAction { get; set; }

    /// <summary>
    /// Null for a plate, and for a cell until SetupIcon has given it data, so counts and marks set
    /// earlier are dropped without an error.
    /// </summary>
    private SummonIcon? Icon => m_baseIcon is { Data: not null } ? m_baseIcon.GetIcon() : null;

    public static ResultIcon Compose(float size = IconParts.Side) =>
        Popping(view => view.m_baseIcon = Theme.IconCell(size));

    public static ResultIcon ComposeSubSkill() =>
        Popping(view => view.m_abilityContent = AttachAbilityContent.ComposePlate());

    public void SetupIcon(cIconKeysData data) => m_baseIcon?.Setup(data, resizeSelectedFrame: true);

    public void SetupIconSelectAction(Action<cIconKeysData>? action) =>
        m_baseIcon?.OnIconSelectAction = m_baseIcon.OnIconLongSelectAction = action;

    public void SetupItemCount(long count) =>
        (Icon as ItemIcon)?.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, count);

    public void SetupItemMark(eItemIconFaceType type)
    {
        (Icon as ItemIcon)?.SetItemMark(type);
        (Icon as UnitIconBase)?.SetItemMark(type);
    }

    public void SetupSkipIcon() => SetupItemMark(eItemIconFaceType.Skip);

    public void SetupCompleteIcon() => SetupItemMark(eItemIconFaceType.Complete);

    public void SetupFirstClearIcon() => SetupItemMark(eItemIconFaceType.FirstClear);

    public void SetupFirstPromisedIcon() => SetupItemMark(eItemIconFaceType.FirstPromised);

    public void SetupAbilityContent(cAttachAbilityData subSkill)
    {
        var back = GameDataFactory.Instance.GearRarityTable[subSkill.rarity].GetSubSkillBackPath();
        m_abilityContent?.SetupPlate(subSkill, 0, back);
    }

    /// <summary>
    /// Taking the handler off before adding it keeps a single subscription, so playing twice does
    /// not report completion twice.
    /// </summary>
    public void Play()
    {
        m_animation.Stopped -= PlayComplete;
        m_animation.Play();
        m_animation.Stopped += PlayComplete;
    }

    /// <summary>Shows the reward at rest at once. The completion action is not called.</summary>
    public void Skip()
    {
        // Settling comes first because it detaches PlayComplete; the Stop below then cannot reach
        // the completion action. Evaluating at the full duration leaves the reward at its final
        // scale of 1.
        Settle();
        m_animation.Time = m_animation.Duration;
        m_animation.Evaluate();
        m_animation.Stop();
    }

    public void SetupAnimatonPlayOnAwake(bool isActive) => m_animation.PlayOnAwake = m_particle.PlayOnAwake = isActive;

    // Sparks are no part of a canvas, and the page may have been moved to any order.
    protected override void OnStart() => m_particle.SortingOrder = (Canvas.Of(Object)?.SortingOrder ?? 0) + 1;

    /// <summary>
    /// The callback must store the part it makes in the view's field and also return it, since the
    /// root takes its size from that part's Rect.
    /// </summary>
    private static ResultIcon Popping(Func<ResultIcon, Component> compose) =>
        Theme.Make<ResultIcon>(view =>
        {
            var (reward, sparks) = (compose(view).Object, Theme.Empty("Sparks").Size(0));
            var root = Theme.Stack(reward, sparks).Size(reward.Rect!.Size.X, reward.Rect.Size.Y);
            view.m_particle = sparks.AddParticles(
                new()
                {
                    Burst = 10,
                    Shape = ParticleShape.Sparkle,
                    Speed = (180, 320),
                    Size = (8, 16),
                    Drag = 4,
                },
                Palette.Gold,
                order: 1
            );
            // Only the reward is scaled, from 0.2 to 1, passing slightly beyond 1 before it rests;
            // the sparks beside it keep their own size.
            view.m_animation = root.AddSequence(pop => pop.Scale(reward, 0.2f, 1, at: 0, over: 0.25f, Ease.OutBack));
            return root;
        });

    private void PlayComplete(SequencePlayer player)
    {
        Settle();
        CompleteAnimationAction?.Invoke();
    }

    /// <summary>
    /// Shared by both endings: drops the handler and turns off play-on-awake for the pop and the
    /// sparks alike.
    /// </summary>
    private void Settle()
    {
        m_animation.Stopped -= PlayComplete;
        SetupAnimatonPlayOnAwake(false);
    }
}
