namespace Wardlight.Game.Core;

public enum SceneType
{
    None = 0,
    Boot = 1,
    Title = 2,
    Home = 3,
    Game = 4,
    Scenario = 7,
    GameAdv = 8,
    Sugoroku = 9,
    Edit = 101,
    ViewerDesigner = 104,
    ViewerGacha = 105,
}

public enum SceneChangeType
{
    None,

    /// <summary>The new scene replaces all others.</summary>
    Move,

    /// <summary>The new scene is laid over the current one.</summary>
    Put,

    /// <summary>A scene that was put is taken off again.</summary>
    Take,
}

public enum LoadSceneMode
{
    Single,
    Additive,
}

public static class SceneTypeExpand
{
    /// <summary>The scene's template is "Scenes/" followed by this name.</summary>
    public static string GetSceneName(this SceneType type) =>
        type switch
        {
            SceneType.Boot => "boot",
            SceneType.Title => "title",
            SceneType.Home => "menu",
            SceneType.Game => "battle",
            SceneType.Scenario => "AdvScene",
            SceneType.GameAdv => "GameAdvScene",
            SceneType.Sugoroku => "sugoroku",
            SceneType.Edit => "edit",
            SceneType.ViewerDesigner => "viewer_designer",
            SceneType.ViewerGacha => "viewer_gacha",
            _ => "",
        };

    public static CanvasCoverManager.Type GetLoadingCoverType(this SceneType type) =>
        type is SceneType.Home or SceneType.Game or SceneType.Sugoroku
            ? CanvasCoverManager.Type.Tips
            : CanvasCoverManager.Type.None;

    public static LoadSceneMode GetLoadSceneMode(this SceneChangeType changeType) =>
        changeType == SceneChangeType.Put ? LoadSceneMode.Additive : LoadSceneMode.Single;
}
