using System.Text.Json.Serialization;

namespace Wardlight.Api;

/// <summary>What the request layer reads of any answer.</summary>
public interface IResponseKro
{
    ApiStatus? ApiStatus { get; }
    SyncData? SyncData { get; }

    /// <summary>The server's time in Unix seconds, or 0.</summary>
    long SyncTime { get; }

    /// <summary>By how many seconds the server's clock has been moved.</summary>
    long OffsetTime { get; }
}

/// <summary>Base of every answer. There is one kind for each HTTP status, shared by all endpoints.</summary>
public abstract record ResponseBasic([property: JsonPropertyOrder(-1)] ApiStatus? status) : IResponseKro
{
    [JsonIgnore]
    public ApiStatus? ApiStatus => status;

    [JsonIgnore]
    public SyncData? SyncData => (this as Response200)?.sync;

    [JsonIgnore]
    public long SyncTime => (this as Response200)?.timesync ?? 0;

    [JsonIgnore]
    public long OffsetTime => (this as Response200)?.to ?? 0;
}

/// <summary>A success without a result of its own.</summary>
public record Response200(
    ApiStatus? status = null,
    SyncData? sync = null,
    string[]? log = null,
    long timesync = 0,
    long to = 0
) : ResponseBasic(status);

/// <summary>A success with the endpoint's result.</summary>
public sealed record Response200<TData>(
    ApiStatus? status = null,
    SyncData? sync = null,
    string[]? log = null,
    long timesync = 0,
    long to = 0,
    [property: JsonPropertyOrder(1)] TData? data = null
) : Response200(status, sync, log, timesync, to)
    where TData : class;

/// <summary>The request is malformed.</summary>
public sealed record Response400(ApiStatus? status = null, Response400Data? data = null) : ResponseBasic(status);

public sealed record Response400Data(Error[]? errors = null);

/// <summary>What is wrong with the request's field <c>key</c>.</summary>
public sealed record Error(string? key = null, string[]? val = null);

/// <summary>The login is missing or no longer valid.</summary>
public sealed record Response401(ApiStatus? status = null) : ResponseBasic(status);

/// <summary>The named resources do not exist.</summary>
public sealed record Response404(ApiStatus? status = null, ResourceListData? data = null) : ResponseBasic(status);

/// <summary>The named resources exist already.</summary>
public sealed record Response409(ApiStatus? status = null, ResourceListData? data = null) : ResponseBasic(status);

public sealed record ResourceListData(string[]? resources = null);

/// <summary>The game's rules refuse the request.</summary>
public sealed record Response422<TReason>(ApiStatus? status = null, Response422Data<TReason>? data = null)
    : ResponseBasic(status)
    where TReason : struct, Enum;

public sealed record Response422Data<TReason>(string? rejected_reason = null)
    where TReason : struct, Enum
{
    public TReason RejectedReasonIs() => Vocabulary<TReason>.Parse(rejected_reason);
}

/// <summary>Maintenance blocks the call.</summary>
public sealed record Response503(ApiStatus? status = null, Response503Data? data = null) : ResponseBasic(status);

public sealed record Response503Data(ServiceMaintenanceInfo? maintenance = null);

public sealed record ServiceMaintenanceInfo(
    string? mode = null,
    string? message = null,
    string? begin_of = null,
    string? end_of = null
)
{
    public MaintenanceMode ModeIs() => Vocabulary<MaintenanceMode>.Parse(mode);
}

public enum MaintenanceMode
{
    unknown,
    MAINTENANCE,
    BEFORE_DOWNLOAD,
}

/// <summary>A result without members, which the wire writes as <c>{"_z0":0}</c>.</summary>
public sealed record EmptyData(int _z0 = 0);
