using System.Text.Json.Serialization;

namespace Wardlight.Api;

/// <summary>What the transport needs of a request, and where it leaves the answer.</summary>
public interface IRequestKro
{
    string API { get; }
    string BasePath { get; }
    string Method { get; }
    CryptoProtocol CryptoProtocol { get; }
    bool IsRequiredAuthToken { get; }
    IReadOnlyDictionary<int, Type> ResponseTypes { get; }
    IResponseKro? Response { get; set; }
    long HttpStatusCode { get; set; }
    int Timeout { get; set; }
    string? RequestId { get; set; }
    void ProcessResponse();
}

/// <summary>
/// Base of every request. A request's own members are its JSON body, in their order; its
/// <see cref="EndpointAttribute"/> says how it travels. Nothing declared here is written.
/// </summary>
public abstract record RequestBasic : IRequestKro
{
    protected RequestBasic()
    {
        Endpoint = ApiEndpoint.Of(GetType());
        CryptoProtocol = Endpoint.Protection;
        IsRequiredAuthToken = Endpoint.RequiresToken;
    }

    [JsonIgnore]
    public ApiEndpoint Endpoint { get; }

    [JsonIgnore]
    public string API => Endpoint.Path;

    /// <summary>Overrides the API client's base path unless it is empty.</summary>
    [JsonIgnore]
    public string BasePath { get; init; } = "";

    [JsonIgnore]
    public string Method => Endpoint.Method;

    [JsonIgnore]
    public CryptoProtocol CryptoProtocol { get; set; }

    [JsonIgnore]
    public bool IsRequiredAuthToken { get; set; }

    [JsonIgnore]
    public IReadOnlyDictionary<int, Type> ResponseTypes => Endpoint.ResponseTypes;

    [JsonIgnore]
    public IResponseKro? Response { get; set; }

    /// <summary>The status of the last exchange; 0 while no answer has arrived.</summary>
    [JsonIgnore]
    public long HttpStatusCode { get; set; }

    /// <summary>How many seconds the peer may stay silent; 0 leaves the choice to the sender.</summary>
    [JsonIgnore]
    public int Timeout { get; set; }

    /// <summary>Sent as <see cref="ApiHeaders.RequestId"/>.</summary>
    [JsonIgnore]
    public string? RequestId { get; set; }

    public void ProcessResponse() => _ProcessResponse();

    /// <summary>Runs once a successful answer has been decoded.</summary>
    protected virtual void _ProcessResponse() { }

    // A request stands for one exchange, so two with the same body are still two.
    public virtual bool Equals(RequestBasic? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => API.GetHashCode();

    // Only the path: a body may hold a password.
    public sealed override string ToString() => API;
}

/// <summary>A request whose success carries a <typeparamref name="TData"/>.</summary>
public abstract record RequestBasic<TData> : RequestBasic
    where TData : class;

/// <summary>Marks a request that can be refused with a 422 whose reason is a word of <typeparamref name="TReason"/>.</summary>
public interface IRejectable<TReason>
    where TReason : struct, Enum;
