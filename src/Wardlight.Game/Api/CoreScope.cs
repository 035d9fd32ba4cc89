using Microsoft.Extensions.DependencyInjection;
using R3;

namespace Wardlight.Game.Api;

/// <summary>A service that the container starts once it is built.</summary>
public interface IEntryPoint
{
    void Initialize();
}

/// <summary>The container that wires the API client to its channels. It is built on first use and ends with the world.</summary>
public sealed class CoreScope : IDisposable
{
    private readonly ServiceProvider provider;

    public CoreScope()
    {
        var services = new ServiceCollection();
        LogScope.Configure(services);
        Configure(services);
        provider = services.BuildServiceProvider();
        foreach (var entryPoint in provider.GetServices<IEntryPoint>())
            entryPoint.Initialize();
    }

    public static T Resolve<T>()
        where T : notnull => World.Current.Local<CoreScope>().provider.GetRequiredService<T>();

    public void Dispose() => provider.Dispose();

    /// <summary>A channel is published to as an <see cref="ISubject{T}"/> and listened to as a <see cref="Subject{T}"/>.</summary>
    internal static void AddBroker<T>(IServiceCollection services)
    {
        var channel = new Subject<T>();
        services.AddSingleton(channel).AddSingleton<ISubject<T>>(channel);
    }

    private static void Configure(IServiceCollection services)
    {
        services
            .AddScoped<ApiClient>()
            .AddSingleton<KroServerRequestService>()
            .AddSingleton<IKroServerRequestService>(scope => scope.GetRequiredService<KroServerRequestService>())
            .AddSingleton<IEntryPoint>(scope => scope.GetRequiredService<KroServerRequestService>())
            .AddSingleton<IEntryPoint, KroServerResponseService>();
        AddBroker<HttpAnswer>(services);
        AddBroker<IResponseKro>(services);
    }
}

/// <summary>The channel of the API log console.</summary>
public static class LogScope
{
    public static void Configure(IServiceCollection services) => CoreScope.AddBroker<LogEvent>(services);
}
