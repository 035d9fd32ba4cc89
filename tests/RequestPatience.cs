using System.Runtime.CompilerServices;
using Wardlight.Dev;

namespace Wardlight.Tests;

internal static class RequestPatience
{
    /// <summary>
    /// The local server answers within the game's few seconds unless the machine is loaded, when a check would fail for
    /// that alone. The checks of a silent server set their own limits. Each project of driven checks compiles this in.
    /// </summary>
    [ModuleInitializer]
    internal static void GiveRequestsRoom() => Driver.RequestPatience = 30;
}
