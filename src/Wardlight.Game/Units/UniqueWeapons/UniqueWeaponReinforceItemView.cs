/*
 * Keeps the count of one reinforcement item that the player wants to spend, with buttons to raise
 * and lower it. Compose builds the controls and the glow, and Setup binds the view to its item and
 * to two delegates. A press goes to OnAddUseNum, which checks the stock, then asks the validator,
 * and only after an accepted change redraws and calls the change callback. Reset and SetCanRaise
 * redraw without that callback, so their caller must itself refresh whatever depends on the
 * counts.
 */
namespace Wardlight.Game.Units;

/// <summary>One kind of whetstone: how many are held, how many are to be spent, and the glow of the effect.</summary>
public sealed class UniqueWeaponReinforceItemView : Component
{
    public const string GlowTrigger = "Glow";
    private const float IconSize = 88;

    [Serialized]
    internal SceneObject m_useNumRoot = null!;

    [Serialized]
    internal Label m_useNumText = null!,
        m_possNumText = null!;

    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Button m_itemIconButton = null!;

    /// <summary>Offered only while there is a count to take back.</summary>
    [Serialized]
    internal Button m_lessButton = null!;

    [Serialized]
    internal Animator m_glowAnimator = null!;

    [Serialized]
    internal Image m_glowFrame = null!;

    [Serialized]
    internal SceneObject m_glowBullet = null!;

    /// <summary>
    /// Starts as an empty row and not as null, so Rate and Id can be read before Setup.
    /// </summary>
    private cUniqueWeaponReinforceItemData m_itemData = new();
    private int m_useNum;
    private long m_possNum;
    private Action? m_onChangeUseNumCallback;
    private Func<UniqueWeaponReinforceItemView, int, bool>? m_validateChangeFunc;
    private cIconKeysData? m_iconKeysData;
    /// <summary>
    /// Filled on the first use of GlowBullets and then kept, so particle systems added under the
    /// bullet later are not reached.
    /// </summary>
    private List<ParticleSystem>? m_glowBullets;
    private bool m_canRaise = true;

    public int UseNum => m_useNum;
    public int Rate => m_itemData.rate;
    public cUniqueWeaponReinforceItemData Item => m_itemData;
    public int Id => m_itemData.id;
    public Animator GlowAnimator => m_glowAnimator;
    public SceneObject GlowBullet => m_glowBullet;
    public cIconKeysData? IconKeysData => m_iconKeysData;

    /// <summary>Every particle system of the glow bullet, found once, the inactive ones too.</summary>
    public List<ParticleSystem> GlowBullets => m_glowBullets ??= m_glowBullet.GetAllInChildren<ParticleSystem>(true);

    public static UniqueWeaponReinforceItemView Compose() =>
        Theme.Make<UniqueWeaponReinforceItemView>(view =>
        {
            var glow = view.m_glowFrame = Theme
                .Glow(IconSize + 40)
                .At(Anchor.Center)
                .Set(image => image.Color = Color.White);
            view.m_glowAnimator = glow.Object.Add<Animator>();
            view.m_glowAnimator.State("Idle").Set(glow.Object, Animated.Alpha, 0);
            // The alpha peaks at 0.15 and is back at 0 by 0.9, so the flash leaves the frame
            // invisible without a further call.
            view.m_glowAnimator.State(GlowTrigger).Keys(glow.Object, Animated.Alpha, [(0, 0), (0.15f, 1), (0.9f, 0)]);
            view.m_glowBullet = Theme.Empty("GlowBullet").Size(0).At(Anchor.Center);
            // These particles loop, so whoever starts them with SetGlowEmission(true) must also
            // stop them; the popup does so when the flight ends.
            view.m_glowBullet.AddParticles(
                new()
                {
                    Rate = 60,
                    Duration = 10,
                    Life = (0.3f, 0.5f),
                    Size = (10, 18),
                    Speed = (0, 30),
                    Shape = ParticleShape.Sparkle,
                },
                loop: true
            );
            return Theme
                .Card(
                    Theme
                        .Stack(
                            glow,
                            view.m_icon = Theme.IconCell(IconSize),
                            view.m_useNumRoot = Theme
                                .Plate(view.m_useNumText = Theme.Number("×0").Toned(Tone.Accent))
                                .At(Anchor.BottomRight, -8, -8)
                                .Inactive(),
                            view.m_glowBullet
                        )
                        .Size(IconSize),
                    view.m_possNumText = Theme.Small("所持数 0"),
                    Theme
                        .Row(
                            view.m_lessButton = Theme
                                .IconButton(Pictogram.Minus)
                                .Repeats(view.OnAddUseNum, -1)
                                .Named("Less"),
                            view.m_itemIconButton = Theme
                                .IconButton(Pictogram.Plus)
                                .Repeats(view.OnAddUseNum, 1)
                                .Named("More")
                        )
                        .Gap(8)
                )
                .Named("Whetstone")
                .Gap(4)
                .Pad(8)
                .Align(Anchor.Top);
        });

    public void Setup(
        cIconKeysData iconData,
        cUniqueWeaponReinforceItemData row,
        Action onChange,
        Func<UniqueWeaponReinforceItemView, int, bool> validator
    )
    {
        (m_iconKeysData, m_itemData, m_onChangeUseNumCallback, m_validateChangeFunc) = (
            iconData,
            row,
            onChange,
            validator
        );
        // The stock is read here and kept. After the wallet changes, the view goes on showing and
        // checking the old figure until Reset is called.
        m_possNum = iconData.GetPossNum();
        m_icon.Setup(iconData);
        Object.Name = $"Whetstone{row.id}";
        UpdateView();
    }

    public void UpdateView()
    {
        m_useNumText.Text = eMessage.CROSS_COUNT.Text(m_useNum);
        m_useNumRoot.SetActive(m_useNum > 0);
        m_possNumText.Text = eMessage.POSSESS_COUNT_FORMAT.Text(m_possNum);
        m_icon.SetColorEffectiveness(true);
        // The plus button follows the stock held, not what is left of it: with 5 chosen of 5 held
        // it stays enabled, and OnAddUseNum turns the press down.
        m_itemIconButton.Interactable = m_possNum > 0 && m_canRaise;
        m_lessButton.Interactable = m_useNum > 0;
    }

    /// <summary>A weapon at its top level takes no more stones, so adding is not offered.</summary>
    public void SetCanRaise(bool canRaise)
    {
        m_canRaise = canRaise;
        UpdateView();
    }

    /// <summary>A change is refused beyond the stock, below none, or when the popup says no.</summary>
    public void OnAddUseNum(int value)
    {
        // Widened to long before the addition, so that an overflowing int cannot slip past the
        // range tests. The validator comes last and is asked only about counts that the stock
        // allows: with 3 chosen of 3 held, +1 gives 4 and is refused without asking, while -1
        // gives 2 and goes on to it. Without a validator the comparison with false does not hold,
        // and the change passes.
        var after = (long)m_useNum + value;
        if (after > m_possNum || after < 0 || m_validateChangeFunc?.Invoke(this, value) == false)
            return;
        m_useNum = (int)after;
        UpdateView();
        m_onChangeUseNumCallback?.Invoke();
    }

    /// <summary>Reads the stock again; a kept count is cut down to it.</summary>
    public void Reset(bool keepUseNum)
    {
        // A view that was never bound has no key data and counts as holding none.
        m_possNum = m_iconKeysData?.GetPossNum() ?? 0;
        // With 5 chosen and 2 left, the kept count becomes 2. The smaller of the two never exceeds
        // the old int count, so the cast loses nothing.
        m_useNum = keepUseNum ? (int)Math.Min(m_useNum, m_possNum) : 0;
        UpdateView();
    }

    public void SetGlowColor(Color color)
    {
        // The frame and the bullet's particles take one colour, so the flash on the item and the
        // flight to the weapon match.
        m_glowFrame.Color = color;
        foreach (var bullet in GlowBullets)
            bullet.StartColor = color;
    }

    public void SetGlowEmission(bool isEmitting)
    {
        foreach (var bullet in GlowBullets)
            if (isEmitting)
                bullet.Play();
            else
                bullet.Stop();
    }
}
