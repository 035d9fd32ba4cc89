/*
 * Maps a kind of reward popup, with or without a message, to the path of its template.
 */
namespace Wardlight.Game.Shop;

public enum eRewardItemViewPopupWindowType
{
    /// <summary>Chosen by the number of rewards.</summary>
    None,
    Single,
    Multi,
}

public static class eRewardItemViewPopupTemplateDataExpand
{
    internal const string SinglePath = "UI/Common/RewardItemViewPopup",
        MultiPath = "UI/Common/RewardItemsViewPopup",
        NoMessage = "_NoMsg";

    /// <summary>
    /// Multi without a message gives "UI/Common/RewardItemsViewPopup_NoMsg". None has no path, so a
    /// caller settles on Single or Multi first.
    /// </summary>
    public static string GetTemplatePath(this eRewardItemViewPopupWindowType type, bool hasMessage) =>
        type switch
        {
            eRewardItemViewPopupWindowType.Single => hasMessage ? SinglePath : SinglePath + NoMessage,
            eRewardItemViewPopupWindowType.Multi => hasMessage ? MultiPath : MultiPath + NoMessage,
            _ => "",
        };
}
