/*
 * Lays out a weapon's icon, owner line and name, and fills them from a weapon row. Setup finds the
 * row by id, derives the owner from the row's card, and hides the whole object when the row or the
 * owner's weapon data is missing. The last id is remembered, so a repeated call with it changes
 * nothing.
 */
namespace Wardlight.Game.Units;

/// <summary>The name plate of a unique weapon: its icon, its owner and its reinforcement count.</summary>
public sealed partial class UniqueWeaponNameView : Component
{
    private const float IconSize = 88;

    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Label m_ownerText = null!,
        m_nameText = null!;

    private int m_id = -1;

    public static UniqueWeaponNameView Compose(float iconSize = IconSize) =>
        Theme.Make<UniqueWeaponNameView>(view =>
            Theme
                .Row(
                    view.m_icon = Theme.IconCell(iconSize),
                    Theme
                        .Column(
                            view.m_ownerText = Theme.Small().Toned(Tone.Muted),
                            view.m_nameText = Theme.Subheading()
                        )
                        .Gap(2)
                )
                .Named("NameView")
                .Gap(16)
        );

    /// <summary>Draws the plate again only for another weapon.</summary>
    public void Setup(int weaponId)
    {
        if (weaponId == m_id)
            return;
        // Stored before the lookup, so an id without data stays hidden and is not looked up again
        // until another id comes.
        m_id = weaponId;
        var row = UniqueWeaponDataBase.Instance.GetData(weaponId);
        var owner = row is null ? null : GameDataFactory.Instance.CreatePlayerData(row.card_id);
        if (row is null || owner?.GetUniqueWeaponData() is not { } weapon)
        {
            Object.SetActive(false);
            return;
        }
        Object.SetActive(true);
        m_icon.Setup(new cIconKeysDataUniqueWeapon(weapon));
        m_ownerText.Text = eMessage.UNIQUE_WEAPON_OWNER.Text(owner.Name);
        // Level 1 is the unreinforced weapon and shows the bare name; level 4 appends the format
        // with 3.
        m_nameText.Text =
            row.level > 1 ? row.name + eMessage.UNIQUE_WEAPON_REINFORCE_LEVEL_FORMAT.Text(row.level - 1) : row.name;
    }

    /// <summary>Shows or hides a corner text of the weapon's icon.</summary>
    public void ShowIconText(bool isShow, eRightTopText textType) =>
        (m_icon.GetIcon() as UniqueWeaponIcon)?.UpdateIconText(isShow, textType);
}
