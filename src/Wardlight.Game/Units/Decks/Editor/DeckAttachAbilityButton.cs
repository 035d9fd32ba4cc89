/*
 * Shows one sub-skill position of a unit as one of three looks: the attached ability, a plus, or a
 * lock. Setup picks between the first two by the ability id, and SetupLocked shows the third. A
 * tap runs OnClick, which hands the button itself to OnClickAction, so that one handler can serve
 * several buttons and tell them apart by Index.
 */
namespace Wardlight.Game.Units;

/// <summary>One of a slot's sub-skills: filled, empty, or not yet open to the unit.</summary>
public sealed class DeckAttachAbilityButton : Component
{
    [Serialized]
    internal int m_index;

    [Serialized]
    internal Label m_text = null!;

    [Serialized]
    internal Image? m_abilityFrameImage;

    [Serialized]
    internal SceneObject m_abilityRoot = null!,
        m_emptyRoot = null!,
        m_lockedRoot = null!;

    /// <summary>
    /// Rarity of the frame loaded last. It starts at -1 so that a first ability of rarity 0 or
    /// above loads its frame.
    /// </summary>
    private int m_lastRarity = -1;

    public int Index => m_index;

    public Action<DeckAttachAbilityButton>? OnClickAction { get; set; }

    public static DeckAttachAbilityButton Compose(int index) =>
        Theme.Make<DeckAttachAbilityButton>(button =>
        {
            button.m_index = index;
            return Theme
                .Stack(
                    button.m_abilityRoot = Theme.Stack(
                        button.m_abilityFrameImage = Theme.Picture(0, 0).Cover().Set(it => it.PreserveAspect = false),
                        button.m_text = Theme
                            .Small()
                            .Outlined()
                            .Align(Anchor.Center)
                            .Set(label => label.Ellipsis = true)
                            .Cover(new Padding(4, 0, 4, 0))
                    ),
                    button.m_emptyRoot = Vacant(Pictogram.Plus, "サブスキル"),
                    button.m_lockedRoot = Vacant(Pictogram.Lock, "未解放")
                )
                .Height(28)
                .Clickable(button.OnClick);
        });

    /// <summary>
    /// Id 0 means that nothing is attached. An id without data still shows the ability look, with
    /// an empty name and the former frame.
    /// </summary>
    public void Setup(int abilityId)
    {
        ShowOnly(abilityId != 0 ? m_abilityRoot : m_emptyRoot);
        if (abilityId == 0)
            return;

        var ability = AbilityDataBase.Instance.GetAttachAbilityData(abilityId);
        m_text.Text = ability?.name ?? "";
        // Reloads the frame when the rarity changes. Rarity 3, then an empty slot, then rarity 3
        // again loads once, because hiding the look does not reset the remembered rarity.
        if (m_abilityFrameImage == null || ability == null || ability.rarity == m_lastRarity)
            return;

        m_lastRarity = ability.rarity;
        m_abilityFrameImage.LoadStockOfImageSprite(
            GameDataFactory.Instance.GearRarityTable[ability.rarity].GetDeckSubSkillBackPath()
        );
    }

    public void SetupLocked() => ShowOnly(m_lockedRoot);

    public void OnClick() => OnClickAction?.Invoke(this);

    private static SceneObject Vacant(Pictogram sign, string caption) =>
        Theme
            .Row(Theme.Icon(sign, 16).Set(icon => icon.Alpha = 0.7f), Theme.Small(caption).Toned(Tone.Muted))
            .Gap(4)
            .Align(Anchor.Center)
            .Skinned(Skin.Well with { Radius = 8 })
            .Pickable(false)
            .Cover();

    /// <summary>
    /// Compares by reference, so the argument has to be one of the three roots; with another object
    /// all three would be hidden.
    /// </summary>
    private void ShowOnly(SceneObject shown)
    {
        foreach (var look in (SceneObject[])[m_abilityRoot, m_emptyRoot, m_lockedRoot])
            look.SetActiveExpand(look == shown);
    }
}
