/*
 * Puts one preset character into a StandingPicture when the component starts, unless a call to
 * Setup has already chosen one.
 */
namespace Wardlight.Game.Home;

/// <summary>Shows a fixed character as soon as its page starts.</summary>
public sealed class StandingPicturePlacer : Component
{
    [Serialized]
    internal StandingPicture? m_standingPicture = null;

    /// <summary>0 shows nobody.</summary>
    [Serialized]
    internal int m_resourceId = 0;

    [Serialized]
    internal int m_orderInLayer = (int)OrderInLayer.EntranceEmote;

    [Serialized]
    internal bool m_autoSetup = true;

    private bool m_alreadySetup;

    public void Setup(int? resourceId = null, int? orderInLayer = null)
    {
        var id = resourceId ?? m_resourceId;
        if (id == 0 || m_standingPicture is not { } picture)
            return;

        // Set only past the early return, so a call with id 0 or without a picture still leaves
        // OnStart free to try the serialized values.
        m_alreadySetup = true;
        picture.DestroyObject();
        picture.Setup(id, CharacterType.DrawIllust.Normal, orderInLayer ?? m_orderInLayer);
        picture.CreateCharacter();
    }

    protected override void OnStart()
    {
        if (m_autoSetup && !m_alreadySetup)
            Setup();
    }
}
