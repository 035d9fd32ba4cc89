namespace Wardlight.Game.Home;

/// <summary>The bar along the top of the home scene.</summary>
public sealed partial class cHeader : Component
{
    [Flags]
    public enum HeaderType
    {
        None = 0,
        Normal = 2,
        SimpleUserLevel = 4,
        SimpleStamina = 8,
        SimpleGold = 16,
        SimpleStone = 32,
    }

    public HeaderType m_nowHeaderType { get; private set; }

    public void MotionPlayerZone(HeaderType type) => NotBuilt.Reached("home header");
}
