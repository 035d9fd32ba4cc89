namespace Wardlight.MasterData;

/// <summary>The vocabulary that units and enemies share.</summary>
public static partial class CharacterType
{
    public enum RarityType
    {
        Unknown,
        R,
        HR,
        SR,
        SSR,
    }

    public enum Gender
    {
        None,
        Male,
        Female,
        Bisexual,
        Unknown,
    }

    public enum Move
    {
        None,
        Ground,
        Fly,
    }

    public enum AttributeResult
    {
        Normal,
        Advantage,
        Disadvantage,
    }

    public enum ParamActionTiming
    {
        None,
        Create,
        Dead,
    }

    /// <summary>The costume that a picture, figure or icon shows.</summary>
    public enum DrawIllust
    {
        None = -1,
        Normal,
        Casual,
        Heavy,
    }
}

public enum CardType
{
    Unit = 1,
    Token,
}

/// <summary>How a unit travels between summon points.</summary>
public enum MoveActionType
{
    None,
    Normal,
    Rush,
    Shoot,
    Warp,
    Fly,
    FlyShoot,
}

public enum eEnemyIconType
{
    Default,
    Boss,
}
