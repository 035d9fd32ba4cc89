/*
 * Plays a short animation of a weapon's materials and closes itself when it ends. Open creates the
 * window, runs Setup, lets the caller touch the popup and only then opens the page. Setup fills
 * the icons and chooses the sequence that matches the number of materials, and
 * ActFinishOpenFunction starts it once the page has opened. The sequence's Stopped event closes
 * the popup; without a sequence it closes as soon as it has opened.
 */
namespace Wardlight.Game.Units;

/// <summary>The making of a weapon: its materials gather over the unit's figure and flash into it.</summary>
public sealed class UniqueWeaponCreateAnimPopup : WindowCreatePage
{
    /// <summary>The battle figure drawn large.</summary>
    private const float FigureScale = 5;

    public const string TemplatePath = "UI/Unit/UniqueWeapon_CreateAnimPopup";

    /// <summary>
    /// Sets both the number of icon cells and the number of sequences. Place is laid out around
    /// index 1 as the middle, so a change here needs a new layout there.
    /// </summary>
    private const int Slots = 3;
    private const float SlotSize = 96;
    private const float Seconds = 2.2f;
    private const float ShadeAlpha = 0.9f;

    [Serialized]
    internal CanvasOrderController m_sortingOrderController = null!;

    /// <summary>One animation for each count of materials, from one.</summary>
    [Serialized]
    internal SequencePlayer[] m_sequences = [];

    [Serialized]
    internal cIconBase[] m_iconSlots = [];

    [Serialized]
    internal SceneObject m_sdRoot = null!;

    /// <summary>
    /// Stays null when the weapon has no data or its recipe is longer than the prepared sequences;
    /// ActFinishOpenFunction then closes the popup.
    /// </summary>
    private SequencePlayer? m_useSequence;

    /// <param name="onPageMade">Handed the popup before it opens.</param>
    public static Routine? Open(int weaponId, int? sortingOrder, Action<UniqueWeaponCreateAnimPopup>? onPageMade) =>
        WindowPageManager.CreateWindowAsync<UniqueWeaponCreateAnimPopup>(
            TemplatePath,
            popup =>
            {
                popup.Setup(weaponId, sortingOrder);
                // Runs after Setup and before OpenPage, so the caller sees a filled popup whose
                // animation has not begun.
                onPageMade?.Invoke(popup);
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBackNoTouch,
                    WindowPageController.ParentType.Main
                );
            }
        );

    public void Setup(int weaponId, int? sortingOrder)
    {
        // A null order leaves the canvas order as it is.
        if (sortingOrder is { } order)
            m_sortingOrderController.SetupUICanvas(order);
        if (UniqueWeaponDataBase.Instance.GetData(weaponId) is not { } row)
            return;
        foreach (var (index, slot) in m_iconSlots.Index())
        {
            // Slots past the end of the recipe get null and are switched off, so a recipe of 2
            // leaves the third cell hidden.
            var material = row.recipe.ElementAtOrDefault(index);
            slot.Object.SetActive(material != null);
            if (material != null)
                slot.Setup(cWalletManager.Instance.CreateIconData(material.recipe));
        }
        UniqueWeaponRecipes.LoadFigure(row.card_id, m_sdRoot, sortingOrder, m_sortingOrderController);

        // Sequence n - 1 animates n materials: a recipe of 2 takes index 1. An empty recipe is
        // treated as 1 and takes index 0, while 4 materials ask for index 3, which does not exist,
        // and give null.
        m_useSequence = m_sequences.ElementAtOrDefault(Math.Max(row.recipe.Length, 1) - 1);
        // Subscribed before anything plays, so the end of the sequence is not missed. Calling
        // Setup again would add another handler.
        m_useSequence?.Stopped += _ => Close();
    }

    protected override void ActFinishOpenFunction()
    {
        base.ActFinishOpenFunction();
        // Started here and not in Setup, so that the animation does not run while the page is
        // still opening.
        if (m_useSequence is { } sequence)
            sequence.Play();
        else
            Close();
    }

    // The materials of each count come in from their places round the figure, meet above it and flash; the words
    // stand clear of the footer, which shows through the shade. The shade is deeper than a dialog's, so that the light
    // clothes of a standing picture behind it do not glow through as a ghost beside the forge.
    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Theme.Overlay<UniqueWeaponCreateAnimPopup>(popup =>
        {
            popup.m_iconSlots = [.. Enumerable.Range(0, Slots).Select(_ => Theme.IconCell(SlotSize))];
            popup.m_sdRoot = Theme.Empty("Figure").Size(0).At(Anchor.Center, 0, -120);
            popup.m_sdRoot.LocalScale = new(FigureScale, FigureScale, 1);
            return
            [
                Theme.Shade().Set(shade => shade.Color = Palette.Shade.WithAlpha(ShadeAlpha)),
                Theme.Glow(520).Named("Forge").At(Anchor.Center),
                popup.m_sdRoot,
                .. popup.m_iconSlots.Select((slot, index) => slot.At(Anchor.Center, Place(index).X, Place(index).Y)),
                Theme.Display("専用武器 作成中").Outlined().At(Anchor.Bottom, 0, 120),
            ];
        });
        var page = root.Require<UniqueWeaponCreateAnimPopup>();
        page.m_sortingOrderController = root.Add<CanvasOrderController>();
        // Found by path, so the name given to the glow above must stay in step with this string.
        var forge = root.Find("Body/Forge")!;
        page.m_sequences =
        [
            .. Enumerable
                .Range(1, Slots)
                .Select(count =>
                    root.AddSequence(
                        making =>
                        {
                            making.Fade(forge, 0, 0.6f, at: 0, over: 0.4f);
                            // Icons appear 0.1 seconds apart, the third fading in from 0.2 to 0.5,
                            // so all are visible before they move together at 0.6. They arrive at
                            // 1.4 and have begun to fade at 1.3, just as the glow starts to grow.
                            for (var index = 0; index < count; index++)
                            {
                                var slot = page.m_iconSlots[index].Object;
                                making
                                    .Fade(slot, 0, 1, at: 0.1f * index, over: 0.3f)
                                    .Move(slot, Place(index), new(0, 40), at: 0.6f, over: 0.8f, Ease.In)
                                    .Fade(slot, 1, 0, at: 1.3f, over: 0.2f);
                            }
                            // The last fade runs from 1.7 to 2.2, which matches Seconds; if these
                            // times change, the length must still cover them, since the popup
                            // closes when the sequence stops.
                            making
                                .Scale(forge, 1, 1.6f, at: 1.3f, over: 0.3f)
                                .Fade(forge, 1, 0, at: 1.7f, over: 0.5f)
                                .Lasting(Seconds);
                        },
                        playOnAwake: false
                    )
                ),
        ];
        return root;
    }

    /// <summary>
    /// Starting places in an arch: index 0 gives (-220, 160), 1 gives (0, 200) and 2 gives (220,
    /// 160). The layout and the sequences both use it, so the icons move off from where they were
    /// placed.
    /// </summary>
    private static Vector2 Place(int index) => new((index - 1) * 220, 160 + (index == 1 ? 40 : 0));
}
