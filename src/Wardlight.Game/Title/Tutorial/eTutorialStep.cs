namespace Wardlight.Game.Title;

/// <summary>What the first-run tutorial asks of the player next.</summary>
public enum eTutorialStep
{
    None = 0,
    Battle_Quest1 = 100,
    Battle_Quest2 = 200,
    Battle_Quest2_Deck = 250,
    Battle_Quest3 = 300,
    Battle_Quest3_Deck = 350,
    Trans_Quest4 = 400,
    Battle_Quest4 = 500,
    Trans_Gacha = 600,
    Trans_Deck = 700,
    Trans_Quest5 = 800,
    Battle_Quest5 = 900,
    Trans_Last_Home = 1000,
    End = 9999,
}
