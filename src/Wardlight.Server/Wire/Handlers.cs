using System.Reflection;

namespace Wardlight.Server;

/// <summary>
/// Marks a static function as an endpoint's. It takes the <see cref="Account"/> (before the login, the
/// <see cref="Visit"/>) and the request, returns the answer's data, and throws a <see cref="Refusal"/> to refuse.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class HandlerAttribute : Attribute;

/// <summary>Finds the handlers by the type of their request.</summary>
internal static class Handlers
{
    private static readonly Dictionary<Type, MethodInfo> ByRequest = typeof(Handlers)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(HandlerAttribute)))
        .ToDictionary(method => method.GetParameters()[1].ParameterType);

    public static MethodInfo? Of(ApiEndpoint endpoint) => ByRequest.GetValueOrDefault(endpoint.RequestType);

    public static object? Run(object caller, RequestBasic request)
    {
        var handler = Of(request.Endpoint) ?? throw Refusal.WithStatus(501, $"This server has no {request.API}");
        var data = handler.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [caller, request], null);
        return request.Endpoint.DataType == typeof(EmptyData) ? new EmptyData() : data;
    }
}
