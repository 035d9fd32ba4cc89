/*
 * Maps a home state to its resources by its enum name or number, and groups the states that share
 * a backdrop so that a move within a group need not reload it.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>The template, title and backdrop of each home state.</summary>
public static class cHomeStateDataExpand
{
    public static string GetWindowStateTemplatePath(this eHomeStateData state) =>
        state != eHomeStateData.None && Enum.IsDefined(state) ? $"UI/Home/Home_{state}" : "";

    /// <summary>
    /// The enum's number is itself the title id, so renumbering a state changes its title.
    /// </summary>
    public static int GetHomeHeaderTitleId(this eHomeStateData state) => (int)state;

    /// <summary>The state whose backdrop this one stands on.</summary>
    public static eHomeStateData GetHomeBackgroundState(this eHomeStateData state) =>
        state
            is eHomeStateData.Unit
                or eHomeStateData.Shop
                or eHomeStateData.Menu
                or eHomeStateData.Mission
                or eHomeStateData.Deck
            ? eHomeStateData.Home
            : state;

    /// <summary>
    /// Shop and Menu both map to Home, so moving between them keeps the backdrop.
    /// </summary>
    public static bool IsSameBackground(this eHomeStateData a, eHomeStateData b) =>
        a.GetHomeBackgroundState() == b.GetHomeBackgroundState();
}
