using System.Collections.Frozen;
using System.Reflection;

namespace Wardlight.Api;

/// <summary>Declares a request's path and the statuses that it can get besides 200 and 400.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class EndpointAttribute(string path, params int[] statuses) : Attribute
{
    public string Path { get; } = path;
    public int[] Statuses { get; } = statuses;
    public string Method { get; set; } = "Post";
    public CryptoProtocol Protection { get; set; } = CryptoProtocol.Aes;

    /// <summary>The publisher platform carries the request; it is not addressed below the API's base.</summary>
    public bool Proxied { get; set; }
}

/// <summary>One endpoint of the game server, as its request class declares it.</summary>
public sealed class ApiEndpoint
{
    private static readonly FrozenDictionary<Type, ApiEndpoint> ByRequest = typeof(ApiEndpoint)
        .Assembly.GetExportedTypes()
        .Where(type => type.IsDefined(typeof(EndpointAttribute)))
        .ToFrozenDictionary(type => type, type => new ApiEndpoint(type));

    private static readonly FrozenDictionary<string, ApiEndpoint> ByPath = ByRequest
        .Values.Where(endpoint => !endpoint.IsProxied)
        .ToFrozenDictionary(endpoint => endpoint.Path);

    private ApiEndpoint(Type requestType)
    {
        var declared = requestType.GetCustomAttribute<EndpointAttribute>()!;
        RequestType = requestType;
        Path = declared.Path;
        Method = declared.Method;
        Protection = declared.Protection;
        IsProxied = declared.Proxied;
        DataType = requestType.BaseType!.GenericTypeArguments.SingleOrDefault();
        int[] statuses = IsProxied ? [200] : [200, 400, .. declared.Statuses];
        ResponseTypes = statuses.ToDictionary(status => status, ResponseTypeOf);
    }

    /// <summary>Every endpoint below the API's base, ordered by path.</summary>
    public static IReadOnlyList<ApiEndpoint> All { get; } =
    [.. ByPath.Values.OrderBy(endpoint => endpoint.Path, StringComparer.Ordinal)];

    public Type RequestType { get; }
    public string Path { get; }
    public string Method { get; }
    public CryptoProtocol Protection { get; }
    public bool IsProxied { get; }

    /// <summary>The AES password comes with the login, so exactly the AES calls are the logged-in player's.</summary>
    public bool RequiresToken => Protection == CryptoProtocol.Aes;

    /// <summary>The type of a success's <c>data</c>, or null when it has none.</summary>
    public Type? DataType { get; }

    public IReadOnlyDictionary<int, Type> ResponseTypes { get; }

    public static ApiEndpoint Of(Type requestType) => ByRequest[requestType];

    public static ApiEndpoint? Find(string path) => ByPath.GetValueOrDefault(path);

    private Type ResponseTypeOf(int status) =>
        status switch
        {
            200 => DataType is null ? typeof(Response200) : typeof(Response200<>).MakeGenericType(DataType),
            400 => typeof(Response400),
            401 => typeof(Response401),
            404 => typeof(Response404),
            409 => typeof(Response409),
            422 => typeof(Response422<>).MakeGenericType(
                RequestType.GetInterface(typeof(IRejectable<>).Name)!.GenericTypeArguments
            ),
            503 => typeof(Response503),
            _ => throw new ArgumentOutOfRangeException(nameof(status), $"{Path}: no response for status {status}."),
        };
}
