/*
 * Shows one bingo cell as a stack of four ready-made looks, of which SetAppearance makes one
 * visible. Compose builds the looks and the open effect, and Setup then binds the cell's data and
 * the select callback. After that the look follows two flags, select mode and opened, which
 * UpdateAppearance combines. PlayOpenAsync runs the effect, whose signal calls OnOpen to set the
 * opened flag partway through.
 */
namespace Wardlight.Game.Events;

/// <summary>
/// One cell of the sheet, in one of four looks. A cell that a draw opens turns open only at the event of its open
/// effect, so the look follows the animation.
/// </summary>
public sealed class BingoCellView : Component
{
    public const float Size = 56;

    [Serialized]
    internal Appearance[] m_appearances = [];

    [Serialized]
    internal Animator m_cellOpenEffectAnimator = null!;

    private BingoCellData? m_data;
    private bool m_isSelectMode;
    /// <summary>
    /// The view's own copy of the open state, taken from the data in Setup and then set by OnOpen.
    /// It may lag behind the data's IsOpen on purpose; choosing the look from the data would show
    /// the cell open before its effect has played.
    /// </summary>
    private bool m_isOpened;
    private Action<BingoCellData>? m_onSelectAction;

    public enum AppearanceType
    {
        Closed = 0,
        Opened = 1,
        Selectable = 2,
        Unselectable = 3,
    }

    public BingoCellData? Data => m_data;

    public AppearanceType Shown { get; private set; }

    public static BingoCellView Compose() =>
        Theme
            .Make<BingoCellView>(cell =>
            {
                var selectable = Look(
                    AppearanceType.Selectable,
                    Skin.Button,
                    Theme.Icon(Pictogram.Plus, 14).At(Anchor.TopRight, 2, 2)
                );
                // The click handler sits on this look alone, and a hidden look lets the pointer
                // through, so a cell can be picked only while it is shown as selectable.
                selectable.CanvasGroup.Object.Clickable(cell.OnClickSelectable);
                cell.m_appearances =
                [
                    Look(AppearanceType.Closed, Skin.Card),
                    Look(
                        AppearanceType.Opened,
                        Skin.MainButton,
                        Theme.Icon(Pictogram.Lantern, 13).At(Anchor.TopRight, 4, 4)
                    ),
                    selectable,
                    Look(AppearanceType.Unselectable, Skin.Well),
                ];
                return Theme.Stack([.. cell.m_appearances.Select(look => look.CanvasGroup.Object), cell.OpenEffect()]);
            })
            .Size(Size);

    public void Setup(BingoCellData data, Action<BingoCellData>? onSelect)
    {
        (m_data, m_onSelectAction, m_isOpened) = (data, onSelect, data.IsOpen);
        // The number is written into all the looks at once, so that a later switch of look only
        // has to change visibility.
        foreach (var look in m_appearances)
            look.NumberText.Text = $"{data.Number}";
        SetAppearance(m_isOpened ? AppearanceType.Opened : AppearanceType.Closed);
    }

    public void SetAppearance(AppearanceType type)
    {
        Shown = type;
        foreach (var look in m_appearances)
            look.SetEnable(look.Type == type);
    }

    public void SetSelectMode(bool isSelectMode)
    {
        m_isSelectMode = isSelectMode;
        UpdateAppearance();
    }

    public void UpdateAppearance() =>
        SetAppearance(
            (m_isSelectMode, m_isOpened) switch
            {
                (false, true) => AppearanceType.Opened,
                (false, false) => AppearanceType.Closed,
                (true, true) => AppearanceType.Unselectable,
                (true, false) => AppearanceType.Selectable,
            }
        );

    /// <summary>
    /// Completes when the whole effect has ended, which is later than the moment the cell turns
    /// open. The effect object is inactive between runs, so it has to be activated before the wait
    /// and is put away after it.
    /// </summary>
    public IEnumerator PlayOpenAsync()
    {
        var fast = BingoUtil.RegisterFastShiftAnimation(m_cellOpenEffectAnimator);
        try
        {
            m_cellOpenEffectAnimator.Object.SetActive(true);
            yield return new WaitForAnimation(m_cellOpenEffectAnimator);
            m_cellOpenEffectAnimator.Object.SetActive(false);
        }
        finally
        {
            // In the finally block, so that the fast-forward registration is released even if the
            // coroutine is disposed midway or throws.
            fast.Dispose();
        }
    }

    public void OnClickSelectable()
    {
        if (m_data is not { } cell)
            return;
        Log.Info($"BINGO: 【マス選択】(行:{cell.RowIndex}, 列:{cell.ColIndex})");
        m_onSelectAction?.Invoke(cell);
    }

    /// <summary>The event of the open effect.</summary>
    public void OnOpen()
    {
        m_isOpened = true;
        SetAppearance(m_isSelectMode ? AppearanceType.Unselectable : AppearanceType.Opened);
    }

    private static Appearance Look(AppearanceType type, Skin skin, params EngineObject?[] marks)
    {
        var number = Theme.Subheading();
        var face = Theme.Stack([number.At(Anchor.Center), .. marks]).Named($"{type}").Skinned(skin).Cover();
        return new(type, face.Add<CanvasGroup>(), number);
    }

    /// <summary>A ring of light that bursts from the cell; the cell turns open at its height.</summary>
    private SceneObject OpenEffect()
    {
        // The two factors belong together: a cell of 56 with 0.4 of its size, or 22.4, added on
        // each side makes 100.8, which is the ring's 1.8 times Size.
        var ring = Theme.Glow(Size * 1.8f).Object;
        var effect = Theme.Stack(ring.Cover(-Size * 0.4f)).Named("OpenEffect").Pickable(false).Inactive();
        m_cellOpenEffectAnimator = effect.Add<Animator>();
        // The ring grows from 0 to 0.3 and fades from 0.3 to 0.6. The signal at 0.2 therefore
        // opens the cell while the ring is still at full strength and covers the change of look.
        m_cellOpenEffectAnimator
            .State("Open")
            .Scale(ring, 0.3f, 1.2f, at: 0, over: 0.3f)
            .Fade(ring, 1, 0, at: 0.3f, over: 0.3f)
            .Signal(0.2f, OnOpen);
        return effect;
    }

    /// <summary>One look of a cell, with its own number.</summary>
    public sealed record Appearance(
        [field: Serialized] AppearanceType Type,
        [field: Serialized] CanvasGroup CanvasGroup,
        [field: Serialized] Label NumberText
    )
    {
        /// <summary>Hidden looks stay active and let the pointer through.</summary>
        public void SetEnable(bool enabled)
        {
            CanvasGroup.Alpha = enabled ? 1 : 0;
            CanvasGroup.BlocksPointer = enabled;
        }
    }
}
