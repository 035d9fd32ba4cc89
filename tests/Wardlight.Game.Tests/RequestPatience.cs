using System.Runtime.CompilerServices;
using Wardlight.Dev;

namespace Wardlight.Game.Tests;

internal static class RequestPatience
{
    /// <summary>
    /// The local server answers within the game's few seconds unless the machine is loaded, when a check would fail for
    /// that alone, and so would a wait for what loads on other threads. The checks of a silent server set their own
    /// limits.
    /// </summary>
    [ModuleInitializer]
    internal static void GiveRequestsRoom() => (Driver.RequestPatience, Driver.ChecksWaitInRealTime) = (30, true);
}
