using System.Reflection;

namespace Wardlight.Dev;

/// <summary>Finds this tool's static functions by attribute, so that adding one edits no list.</summary>
internal static class Marked
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<(T Mark, MethodInfo Method)> With<T>()
        where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        from method in type.GetMethods(Statics)
        from mark in method.GetCustomAttributes<T>()
        select (mark, method);

    public static object? Call(MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
