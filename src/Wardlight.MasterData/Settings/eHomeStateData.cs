namespace Wardlight.MasterData;

/// <summary>The screens of the home scene, each with a state controller of its own.</summary>
public enum eHomeStateData
{
    None = 0,
    Home = 1,
    Unit = 2,
    Story = 3,
    Quest = 4,
    Gacha = 5,
    Shop = 6,
    Menu = 7,
    Mission = 11,
    Deck = 12,
}
