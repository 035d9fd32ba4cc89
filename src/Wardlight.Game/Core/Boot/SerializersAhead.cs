using Wardlight.Game.Battle.Hud;

namespace Wardlight.Game.Core;

/// <summary>
/// Builds the JSON readers and writers of requests, answers, replays and a battlefield's records on a thread of their
/// own while the splash screen shows. Built on first use instead, they cost the first screen of each request, and the
/// first quest's map preview, a good part of its opening.
/// </summary>
internal static class SerializersAhead
{
    // What is built serves the whole process, so it is built once, whichever world asks first.
    private static readonly Lazy<Task> Building = new(() =>
        Task.Factory.StartNew(Build, TaskCreationOptions.LongRunning)
    );

    public static void Start() => _ = Building.Value;

    private static void Build()
    {
        try
        {
            KroJson.Prepare();
            GameRecorderData.Prepare();
            MasterJson.Options.Prepare(MapFiles.RecordTypes);
        }
        // The first use builds whatever is missing, and reports there what cannot be built.
        catch (Exception error) when (error is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"The serializers could not be built ahead: {error.Message}");
        }
    }
}
