using System.Runtime.CompilerServices;
using Wardlight.Dev;

namespace Wardlight.Journeys;

internal static class RealTimeWaits
{
    /// <summary>What loads on other threads takes real time, which a loaded machine stretches past the game's.</summary>
    [ModuleInitializer]
    internal static void GiveLoadingRoom() => Driver.ChecksWaitInRealTime = true;
}
