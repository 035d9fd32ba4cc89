using System.Globalization;

namespace Wardlight.Game.Gacha;

/// <summary>
/// The chest that a loot box opens in: it plays its effect and closes itself when the effect says so; a skip jumps
/// the effect to its end. It shows nothing of the prizes, which its caller asks for before and shows after.
/// </summary>
public sealed partial class GachaLootBoxBase : WindowCreatePage
{
    public const string TemplatePath = "UI/Gacha/Gacha_LootBoxPopup";
    public const string EffectPath = "UI/Event/Event_TreasureChest_{0}";

    [Serialized]
    internal CanvasOrderController m_canvasOrderController = null!;

    private Action? onSkipAnimation;

    public GachaLootBoxAnimation? Effect { get; private set; }

    /// <summary>The chest of the loot box's rarity.</summary>
    public static Routine? Open(Rarity rarity, int sortingOrder, Action<GachaLootBoxBase>? callback) =>
        OpenEffect(rarity.GetLootBoxEffectPath(), sortingOrder, callback);

    /// <summary>A chest named for an event, such as "Sf".</summary>
    public static Routine? Open(string effectName, int sortingOrder, Action<GachaLootBoxBase>? callback) =>
        OpenEffect(string.Format(CultureInfo.InvariantCulture, EffectPath, effectName), sortingOrder, callback);

    public void SetupCanvas(int orderInLayer) => m_canvasOrderController.SetupUICanvas(orderInLayer);

    public void StartAnimation(Rarity rarity) => PlayAnimation(rarity.GetLootBoxEffectPath());

    public void StartAnimation(string effectName) =>
        PlayAnimation(string.Format(CultureInfo.InvariantCulture, EffectPath, effectName));

    /// <summary>The page closes on the effect's closing event, not on the skip itself.</summary>
    public void PlayAnimation(string path) =>
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            path,
            template =>
            {
                if (!this.IsAlive())
                    return;
                if (template is null)
                {
                    // No chest to wait for: the opening is over, once the popup is open or at once if it is.
                    AddFinishOpenFunction(Close);
                    Close();
                    return;
                }
                var effect = template.Instantiate(Object).Require<GachaLootBoxAnimation>();
                Effect = effect;
                effect.SetAnimationEventFunc(Close);
                onSkipAnimation = () =>
                {
                    effect.AnimationSkip();
                    onSkipAnimation = null;
                };
            }
        );

    /// <summary>The skip control's action; nothing before the chest has come, and nothing a second time.</summary>
    public void OnSkip() => onSkipAnimation?.Invoke();

    private static Routine? OpenEffect(string effectPath, int sortingOrder, Action<GachaLootBoxBase>? callback) =>
        WindowPageManager.CreateWindowAsync<GachaLootBoxBase>(
            TemplatePath,
            page =>
            {
                page.SetupCanvas(sortingOrder);
                page.PlayAnimation(effectPath);
                WindowPageManager.Instance.OpenPage(
                    page,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.TopPopup
                );
                callback?.Invoke(page);
            },
            ignoreIfExists: true
        );
}

/// <summary>On the root of a chest's effect: the animator that plays it and the event that ends it.</summary>
public sealed class GachaLootBoxAnimation : Component
{
    [Serialized]
    internal Animator? m_animator;

    [Serialized]
    internal string m_animationEventKey = "";

    [Serialized]
    internal AnimationEventFunction m_animationEventFunction = null!;

    public Animator? Animator => m_animator;

    public void SetAnimationEventFunc(Action callback) =>
        m_animationEventFunction.AddActionEvent(m_animationEventKey, callback);

    /// <summary>Plays the state under way again from its end, which fires the events that lie before it.</summary>
    public void AnimationSkip()
    {
        if (m_animator?.Current is { } state)
            m_animator.Play(state.Name, 1);
    }
}
