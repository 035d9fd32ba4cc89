namespace Wardlight.Server;

/// <summary>Thrown to refuse a request. Whatever the request had done until then is rolled back.</summary>
internal sealed class Refusal(int httpStatus, int code, string message, object? data = null) : Exception(message)
{
    // A refusal that the client only shows has its HTTP status as the end of its code.
    private const int ShownCodes = 90_900_000;

    private Refusal(int httpStatus, string message, object? data = null)
        : this(httpStatus, ShownCodes + httpStatus, message, data) { }

    public int HttpStatus => httpStatus;

    public int Code => code;

    public string Json => KroJson.Serialize(new { status = new ApiStatus(code, Message), data });

    public static Refusal Invalid(string field, string why = "is not valid") =>
        new(400, "Bad request", new Response400Data([new Error(field, [why])]));

    public static Refusal NotFound(object? resource) => new(404, "Not found", new ResourceListData([$"{resource}"]));

    /// <summary>The game's rules forbid it, for a reason of the endpoint's own vocabulary.</summary>
    public static Refusal Because<TReason>(TReason reason)
        where TReason : struct, Enum => new(422, "Rejected", new Response422Data<TReason>(reason.ToWireWord()));

    public static Refusal InvalidLogin() => new(401, ApiCode.InvalidLogin, "Invalid login");

    public static Refusal Maintenance() =>
        new(
            503,
            ApiCode.Maintenance,
            "Maintenance",
            new Response503Data(new(MaintenanceMode.MAINTENANCE.ToWireWord(), "", "", ""))
        );

    /// <summary>A refusal that the client acts on by its <see cref="ApiCode"/>.</summary>
    public static Refusal WithCode(int code, string message) => new(400, code, message, new Response400Data([]));

    public static Refusal WithStatus(int httpStatus, string message) => new(httpStatus, message);
}
