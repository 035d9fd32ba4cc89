/*
 * Guards against state shared between worlds by searching types for static fields that can be
 * reassigned. StaticVariables does the search by reflection; one test runs it over the assemblies
 * of the game and the engine, the other over Offender, to prove that the search finds anything at
 * all.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Wardlight.Desktop;

namespace Wardlight.Journeys;

/// <summary>Many worlds run at once on different threads, and a restart must leave nothing behind.</summary>
public sealed class ArchitectureTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void The_game_and_the_engine_have_no_static_variables()
    {
        var variables = StaticVariables([.. Launcher.GameAssembly.GetTypes(), .. typeof(World).Assembly.GetTypes()]);
        Assert.True(
            variables.Count == 0,
            $"Keep these in a WorldLocal<T>, or make them read-only:\n{string.Join('\n', variables)}"
        );
    }

    [Fact]
    public void Fields_and_settable_properties_both_count_as_variables() =>
        Assert.Equal(2, StaticVariables([typeof(Offender)]).Count);

    /// <summary>
    /// Constants and read-only fields are passed over, and so are thread-static ones, of which each
    /// thread has its own.
    /// </summary>
    private static List<string> StaticVariables(Type[] types) =>
        [
            .. from type in types
            where !IsGenerated(type)
            from field in type.GetFields(Statics)
            where !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            select $"{type.FullName}.{field.Name}",
        ];

    // The compiler caches delegates in static fields of types of its own.
    private static bool IsGenerated(Type? type) =>
        type is not null
        && (type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) || IsGenerated(type.DeclaringType));

    private static class Offender
    {
        public const int Constant = 1;
        public static readonly int Fixed = 1;
        public static int Field = 1;
        /// <summary>
        /// Found through its backing field. The compiler marks that field as generated, but
        /// IsGenerated looks only at types, so it still counts, and with Field makes the expected
        /// 2.
        /// </summary>
        public static int Property { get; set; }
    }
}
