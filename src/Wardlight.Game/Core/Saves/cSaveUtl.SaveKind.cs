/*
 * Numbers the values that can be saved, each of which FileLocalDataRepository keeps in its own
 * file. Setup walks through all these kinds and asks GetDefaultValue for each, so a new member
 * takes part in that without further code.
 */
namespace Wardlight.Game.Core;

public static partial class cSaveUtl
{
    /// <summary>What is saved. The number is the file's name, so it never changes and is never reused.</summary>
    public enum SaveKind
    {
        UserId = 0,
        /// <summary>
        /// The one kind with a default of its own: Setup saves the int 1 when no file exists, so it
        /// has to be loaded as an int.
        /// </summary>
        SelectDeck = 1,
        ReinforceAutoSelect = 2,
        /// <summary>
        /// The numbering has gaps, here at 3 and later at 5 to 9 and 36. A new kind takes a number
        /// above the highest one, not a gap.
        /// </summary>
        SelectQuest = 4,
        ResolutionSetting = 10,
        SelectQuestInCategory = 11,
        OptionDispCutin = 12,
        OptionVolumeBgm = 13,
        OptionVolumeSe = 14,
        OptionVolumeVoice = 15,
        OptionVolumeEnv = 16,
        OptionNotifiStamina = 17,
        OptionNotifiActivity = 18,
        DebugIPAddressSaveKey = 19,
        DebugDevelopId = 20,
        DebugDevelopUserId = 21,
        ABBundleVersion = 22,
        SearchSetting = 23,
        SearchFilterOption = 24,
        SearchSortOption = 25,
        ViewInfoIds = 26,
        UnitEquipTransQuestOption = 27,
        OptionVolumeMovie = 28,
        ShopViewLog = 29,
        ViewImageGalleryIds = 30,
        ViewMovieIds = 31,
        ViewAnnounceImageIds = 32,
        UseTermsVersion = 33,
        ClientCredentialId = 34,
        ClientCredentialPassword = 35,
        ReviewRecommendTime = 37,
        TrackingServiceHistory = 38,
        OnceTutorialClear = 39,
        ViewBattleLogs = 40,
        PopularVoteSelectDatas = 41,
        ViewQuestChapters = 42,
        SugorokuPlaySetting = 43,
        SugorokuLastPlayId = 44,
        SubStoryBannerSort = 45,
        BoxGachaInterruptionReward = 46,
    }
}
