namespace Wardlight.Api;

/// <summary>The result code of a call: one of <see cref="ApiCode"/>, or another that only gets shown.</summary>
public sealed record ApiStatus(int code = 0, string? message = null);

/// <summary>The result codes that the client acts on.</summary>
public static class ApiCode
{
    public const int Success = 0;

    /// <summary>The call succeeded, but the player is first told that something was cancelled.</summary>
    public const int Canceled = 10001;

    /// <summary>The server has more to do and wants the same request again.</summary>
    public const int Continue = 10000001;

    public const int Maintenance = 90000001;
    public const int ClientUpdateRequired = 90000009;
    public const int AssetVersionChanged = 90000010;
    public const int MicroMaintenance = 90000012;

    /// <summary>Comes with HTTP 401.</summary>
    public const int InvalidLogin = 90200002;
}
