namespace Wardlight.Game.Api;

/// <summary>The façade's only source of request services.</summary>
public interface IServerRequestServiceFactory
{
    /// <summary>A new service, which has no request and no client yet.</summary>
    TService Create<TService>()
        where TService : IServerRequestService, new();
}

public sealed class ServerRequestServiceFactory : IServerRequestServiceFactory
{
    public TService Create<TService>()
        where TService : IServerRequestService, new() => new();
}
