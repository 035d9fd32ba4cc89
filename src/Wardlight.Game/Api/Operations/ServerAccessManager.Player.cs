/*
 * Sends the requests about the player's own account: profile, preferences, wallets, battle records
 * and stamina. Most methods only wrap their arguments in a request and hand it to Request with the
 * callbacks. Two of them choose first: UpdateSocialUserText shortens the text through CutName when
 * the type is exactly "player.name" and sends any other text whole, and RestoreStamina picks one
 * of two services by the kind of wallet. Flags such as ignoreError go to SetRequest beside the
 * request data, not inside it.
 */
namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    /// <summary>
    /// Counted in UTF-16 units, as string.Length does, so a character stored as a surrogate pair
    /// uses two of the twelve. Ten letters and one such character make 12 and stay whole; eleven
    /// letters and one make 13, and CutName then returns the eleven letters, since a cut at 12
    /// would leave half a pair.
    /// </summary>
    private const int MaxNameLength = 12;

    public RequestHandle? InitializePlayer(
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<InitializePlayerRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>
    /// The four names are fixed, so callers get the same selection each time and can't narrow or
    /// widen it.
    /// </summary>
    public RequestHandle? GetPlayer(Action<ResponseDataBase>? onSuccess = null, Action<Exception>? onError = null) =>
        Request(
            Create<GetPlayerRequestService>().SetRequest(new(["stamina", "composition", "experience", "farming"])),
            onSuccess,
            onError
        );

    /// <summary>
    /// The request itself carries no data; ignoreError only changes how the service is set up, and
    /// the caller must state it because it has no default.
    /// </summary>
    public RequestHandle? VisitlHome(
        bool ignoreError,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<VisitHomeRequestService>().SetRequest(new(), ignoreError), onSuccess, onError);

    public RequestHandle? UpdatePlayerName(
        string name,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<UpdatePlayerNameRequestService>().SetRequest(new(name)), onSuccess, onError);

    /// <summary><paramref name="type"/> is "player.name" or "player.bio".</summary>
    public RequestHandle? UpdateSocialUserText(
        string type,
        string text,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<UpdateSocialUserTextUpdateRequestService>()
                .SetRequest(new(type, type == "player.name" ? CutName(text) : text)),
            onSuccess,
            onError
        );

    public RequestHandle? GetPrefs(Action<ResponseDataBase>? onSuccess = null, Action<Exception>? onError = null) =>
        Request(
            Create<GetPrefsRequestService>()
                .SetRequest(
                    new(
                        "player",
                        "@me",
                        [
                            Prefs.Category_HomeFavorite,
                            Prefs.Category_GameOption,
                            Prefs.Category_Tutorial,
                            Prefs.Category_BeginnerPanelMissionComplete,
                            Prefs.Category_BomCutinOption,
                            Prefs.Category_PanelMissionComplete,
                            Prefs.Category_BattleLogMission,
                            Prefs.Category_Help_Displayed,
                            Prefs.Category_Toggle_Displayed,
                        ]
                    )
                ),
            onSuccess,
            onError
        );

    /// <summary>
    /// Owner, category and content are all taken from the one Prefs object, so they can't be mixed
    /// up between records. ToJson runs during this call, which means that later changes to the
    /// object need another call to be sent. The two flags at the end go to the service and are not
    /// part of the saved data.
    /// </summary>
    public RequestHandle? UpdatePrefs(
        Prefs prefs,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null,
        bool ignoreError = false,
        bool displayConnecting = true
    ) =>
        Request(
            Create<UpdatePrefsRequestService>()
                .SetRequest(
                    new(prefs.OwnerDomain, prefs.OwnerId, prefs.Category, prefs.ToJson()),
                    ignoreError,
                    displayConnecting
                ),
            onSuccess,
            onError
        );

    public RequestHandle? SkipTutorial(Action<ResponseDataBase>? onSuccess = null, Action<Exception>? onError = null) =>
        Request(Create<SkipTutorialRequestService>().SetRequest(new()), onSuccess, onError);

    public RequestHandle? GetWallets(
        Action<GetWalletsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetWalletsRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>
    /// Gives the first page, with PerView as its size; GetVcrRecordByToken continues with the same
    /// response type, so the same callback can take both.
    /// </summary>
    public RequestHandle? GetVcrRecord(
        Action<GetVcrRecordListResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetVcrRecordListRequestService>().SetRequest(new(PerView)), onSuccess, onError);

    public RequestHandle? GetVcrRecordByToken(
        string token,
        Action<GetVcrRecordListResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetVcrRecordListByTokenRequestService>().SetRequest(new(token)), onSuccess, onError);

    public RequestHandle? GetBrisaltBenefits(
        Action<GetBrisaltBenefitsResponseResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetBrisaltBenefitsRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>
    /// IsStone decides the service. With a count of 3, a stone wallet sends only 3, while another
    /// wallet sends its Name and 3, because the item request has to say which item is spent. The
    /// count is passed on without a range check.
    /// </summary>
    public RequestHandle? RestoreStamina(
        cWalletData wallet,
        int count,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        wallet.IsStone
            ? Request(Create<RestoreStaminaByStoneRequestService>().SetRequest(new(count)), onSuccess, onError)
            : Request(
                Create<RestoreStaminaByItemRequestService>().SetRequest(new(wallet.Name, count)),
                onSuccess,
                onError
            );

    /// <summary>A character that the limit would split is left out whole.</summary>
    private static string CutName(string name) =>
        name.Length <= MaxNameLength
            ? name
            : name[..(char.IsHighSurrogate(name[MaxNameLength - 1]) ? MaxNameLength - 1 : MaxNameLength)];
}
