namespace Wardlight.Game.Gacha;

/// <summary>Plays a draw: the stage, the units joining, then the results, from which the player draws again.</summary>
public sealed partial class cGachaStatePageAction : WindowCreatePage
{
    public const string TemplatePath = "UI/Gacha/Gacha_Action";

    /// <summary>Run, in the stand-alone mode, when the stage ends.</summary>
    public Action? OnSimplePlayStart { get; set; }

    /// <param name="bgmId">The music to restore when the results close.</param>
    /// <param name="onRedrawAction">Draws again, with the number of the button pressed.</param>
    /// <param name="isSimple">Stand-alone, outside the gacha screen.</param>
    public void Setup(
        cGachaStateData state,
        eBgm bgmId,
        Action<long>? onRedrawAction,
        Action? onCloseAction,
        bool isPickup,
        bool isSimple
    ) => NotBuilt.Reached("gacha");
}
