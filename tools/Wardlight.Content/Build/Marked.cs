/*
 * Searches this assembly by reflection and returns each marked method with its mark and a typed
 * delegate, sorted by name so that the order does not vary.
 */
using System.Reflection;

namespace Wardlight.Content;

/// <summary>Finds the members of a family: this tool's static methods that carry an attribute.</summary>
internal static class Marked
{
    /// <summary>
    /// DeclaredOnly lists a method just under the type that declares it.
    /// </summary>
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A marked method whose signature does not fit TDelegate throws during enumeration.
    /// </summary>
    public static IEnumerable<(string Name, TMark Mark, TDelegate Call)> Methods<TMark, TDelegate>()
        where TMark : Attribute
        where TDelegate : Delegate =>
        typeof(Marked)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(OwnStatics))
            .Where(method => method.IsDefined(typeof(TMark)))
            .Select(method =>
                (
                    Name: $"{method.DeclaringType!.Name}.{method.Name}",
                    method.GetCustomAttribute<TMark>()!,
                    method.CreateDelegate<TDelegate>()
                )
            )
            .OrderBy(member => member.Name, StringComparer.Ordinal);
}
