/*
 * Sends the requests for the player's own state: profile, tutorial, preferences, wallets, records
 * and stamina. The services that read data turn it into slots of the result or hand it to the
 * result's constructor. Some of the reading methods are internal because other services use them
 * too, such as those for account deletion, so a change to one reaches those callers as well.
 */
namespace Wardlight.Game.Api;

public sealed class InitializePlayerRequestService : PlainRequestService<KroInitPlayerRequest, ResponseDataBase>;

public sealed class GetPlayerRequestService()
    : DataRequestService<KroGetPlayerRequest, GetPlayerResponse200Data, ResponseDataBase>(Read)
{
    internal static PlayerText TextOf(KroPlayerText text) => new(text.name ?? "", text.bio ?? "");

    /// <summary>
    /// Player, modules, stamina and experience must be there, the last two with at least one entry,
    /// since the first is taken. Missing texts become empty strings here, whereas the account
    /// deletion service fails without them. Farming that is null or empty leaves its slot null.
    /// </summary>
    private static ResponseDataBase Read(GetPlayerResponse200Data data)
    {
        var player = data.player.Required();
        var modules = data.modules.Required();
        return new()
        {
            metaData = new(player.player_code)
            {
                TutorialProgress = player.tutorial,
                PlayerText = TextOf(data.player_text ?? new()),
            },
            stamina = new(modules.stamina.Required()[0]),
            exp = new(modules.experience.Required()[0]),
            voteCampaignSummary = data.votes,
            farming = modules.farming is [var ranch, ..] ? new(ranch) : null,
        };
    }
}

public sealed class VisitHomeRequestService : PlainRequestService<KroVisitHomeRequest, ResponseDataBase>;

public sealed class UpdatePlayerNameRequestService : PlainRequestService<KroSetNicknameRequest, ResponseDataBase>;

public sealed class UpdateSocialUserTextUpdateRequestService
    : PlainRequestService<KroUpdateSocialUserTextRequest, ResponseDataBase>;

public sealed class GetPrefsRequestService()
    : DataRequestService<KroGetPrefsListRequest, GetPrefsListResponse200Data, ResponseDataBase>(data =>
        new() { prefs = [.. data.prefs_list.Required().Select(Read)] }
    )
{
    // A preference without a name gets an empty one. UpdatePrefsRequestService reads the one
    // preference it gets back through here too, so a stored and an updated preference have the
    // same form.
    internal static Prefs Read(KroPrefs stored) => Prefs.Create(stored.prefs_name ?? "", stored.payload);
}

public sealed class UpdatePrefsRequestService()
    : DataRequestService<KroSetPrefsRequest, SetPrefsResponse200Data, ResponseDataBase>(data =>
        new() { prefs = [GetPrefsRequestService.Read(data.prefs.Required())] }
    );

public sealed class SkipTutorialRequestService : PlainRequestService<KroSkipTutorialRequest, ResponseDataBase>
{
    private const int FinishedProgress = 9999;

    /// <summary>
    /// Takes nothing from the answer: the progress is written straight to the cached MetaData, and
    /// the result stays empty. Without cached MetaData the assignment is skipped and nothing is
    /// recorded.
    /// </summary>
    protected override ResponseDataBase CreateResponseData(IResponseKro? response)
    {
        UserData.Instance.MetaData?.TutorialProgress = FinishedProgress;
        return new();
    }
}

public sealed class GetWalletsRequestService()
    : DataRequestService<KroGetWalletAllRequest, GetWalletAllResponse200Data, GetWalletsResponseData>(Read)
{
    internal static GetWalletsResponseData Read(GetWalletAllResponse200Data data) =>
        new() { wallet = [.. data.wallets.Required().Select(wallet => new PlayerWallet(wallet))] };
}

/// <summary>
/// The constructor gets the whole page, yet the token is set here. The ByToken service repeats the
/// same function, so change both together or later pages will differ from the first.
/// </summary>
public sealed class GetVcrRecordListRequestService()
    : DataRequestService<KroGetVcrRecordListRequest, ListPage<VcrBalanceRecord>, GetVcrRecordListResponseData>(data =>
        new(data) { sequenceToken = data.sequence_token }
    );

public sealed class GetVcrRecordListByTokenRequestService()
    : DataRequestService<KroGetVcrRecordListContinueRequest, ListPage<VcrBalanceRecord>, GetVcrRecordListResponseData>(
        data => new(data) { sequenceToken = data.sequence_token }
    );

public sealed class GetBrisaltBenefitsRequestService()
    : DataRequestService<
        KroGetBrisaltBenefitsRequest,
        GetBrisaltBenefitsResponse200Data,
        GetBrisaltBenefitsResponseResponseData
    >(data => new(data));

public sealed class RestoreStaminaByStoneRequestService
    : PlainRequestService<KroRestoreStaminaByCoinRequest, ResponseDataBase>;

public sealed class RestoreStaminaByItemRequestService
    : PlainRequestService<KroRestoreStaminaByItemRequest, ResponseDataBase>;
