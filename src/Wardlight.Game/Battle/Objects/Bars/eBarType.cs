namespace Wardlight.Game.Battle.Objects;

/// <summary>The kinds of gauge, each with a template of its own.</summary>
public enum eBarType
{
    None = 0,
    Player = 1,
    Enemy = 2,
    Token = 3,
    Down = 4,
    Skill = 5,
    ClassAction = 6,
}
