namespace Wardlight.Game.Resources;

/// <summary>The ways in which a page or popup comes and goes.</summary>
public enum FadeInOutMotion
{
    None = -1,
    PopUp_ScaleIn,
    PopUp_ScaleOut,
    Scene_LeftIn_Center,
    Scene_LeftOut_Center,
    Scene_RightIn_Center,
    Scene_RightOut_Center,
    Scene_FadeOut_Center,
    Scene_FadeIn_Center,
    Max,
}

/// <summary>The clock by which a motion runs.</summary>
public enum TimeUpdateMode
{
    GameTime,

    /// <summary>Goes on while the battle is paused.</summary>
    UnscaledGameTime,
}

public static class MotionObjectExpand
{
    internal const string PathPrefix = "Motion/MotionObject/UI_Com_";

    /// <summary>Empty for a value that is no motion.</summary>
    public static string GetTemplatePath(this FadeInOutMotion motion) =>
        motion is > FadeInOutMotion.None and < FadeInOutMotion.Max ? PathPrefix + motion : "";
}
