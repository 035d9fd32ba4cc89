namespace Wardlight.Game.Events;

/// <summary>A place for one pick of the ballot: the warden's icon, which takes the pick back when tapped, or a blank.</summary>
public sealed class PopularVoteCharacterSlot : Component
{
    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal SceneObject m_empty = null!;

    public cIconBase Icon => m_icon;
    public SceneObject Empty => m_empty;

    public void Show(cIconKeysData? pick, Action<cIconKeysData> onTap)
    {
        m_empty.SetActive(pick == null);
        m_icon.Object.SetActive(pick != null);
        if (pick == null)
            return;
        m_icon.Setup(pick);
        m_icon.OnIconSelectAction = onTap;
    }

    public static PopularVoteCharacterSlot Compose(float size) =>
        Theme.Make<PopularVoteCharacterSlot>(slot =>
            Theme
                .Stack(
                    slot.m_empty = Theme.Slot(size, Theme.Icon(Pictogram.Plus, 32).Toned(Tone.Muted)),
                    slot.m_icon = Theme.IconCell(size)
                )
                .Size(size)
        );
}
