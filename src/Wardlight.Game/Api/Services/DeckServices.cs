/*
 * Reads the player's teams into the teams slot, failing when the list is missing, and sends
 * changes to a team.
 */
namespace Wardlight.Game.Api;

public sealed class GetTeamsRequestService()
    : DataRequestService<
        KroGetCompositionListBySectionRequest,
        GetCompositionListBySectionResponse200Data,
        ResponseDataBase
    >(data => new() { teams = [.. data.compositions.Required().Select(deck => new PlayerTeam(deck))] });

public sealed class UpdateTeamRequestService : PlainRequestService<KroUpdateCompositionRequest, ResponseDataBase>;
