namespace Wardlight.MasterData;

/// <summary>What an attack can reach, or what can reach a character.</summary>
public enum eEngageType
{
    None,
    Ground,
    Fly,
    All,
    Block,
}

/// <summary>The kind of summon point that a unit stands on.</summary>
public enum eSummonPointType
{
    None,
    Near,
    Far,
    All,
    Warp,
}

/// <summary>Which defence, if any, reduces a hit.</summary>
public enum eDamageCalcType
{
    None,
    Physical,
    Magic,
    Ignore,
    Heal,
    PhysicalOrMagic,
}

public enum eRangeShape
{
    None,
    Circle,
    Square,
    Rect,
    Cross,
    Laser,
    Semicircle,
    CrossCenter,
}

/// <summary>The place on a figure that an effect or a missile aims at.</summary>
public enum BoneType
{
    None,
    Default,
    Leg,
    Target,
    EnchantGround,
    EnchantFly,
    Cap,
    Face,
    Body,
    Waist,
}
