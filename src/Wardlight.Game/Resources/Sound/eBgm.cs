/*
 * Names the music that the program asks for and maps each name to a numeric id; Battle and Title
 * share 1013, and None or an unlisted value gives 0.
 */
namespace Wardlight.Game.Resources;

/// <summary>The music that the program itself asks for.</summary>
public enum eBgm
{
    None,
    BattleResult,
    Battle,
    Title,
    Download,
    GachaPlay,
    GachaPlayYoukai,
    GachaResult,
}

public static class BgmExpand
{
    public static int GetBGMId(this eBgm bgm) =>
        bgm switch
        {
            eBgm.BattleResult => 1009,
            eBgm.Battle or eBgm.Title => 1013,
            eBgm.Download => 1004,
            eBgm.GachaPlay => 1002,
            eBgm.GachaPlayYoukai => 1023,
            eBgm.GachaResult => 1003,
            _ => 0,
        };
}
