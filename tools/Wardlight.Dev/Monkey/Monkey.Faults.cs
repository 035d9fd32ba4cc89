using Wardlight.Server;

namespace Wardlight.Dev;

// With --faults, now and then the server drops, delays or corrupts an answer, after it has carried out the request,
// and once in a while it goes into maintenance for some inputs.
public sealed partial class Monkey
{
    private const double FaultRate = 0.02;
    private const double MaintenanceRate = 0.002;
    private const int ShortestMaintenance = 20;
    private const int LongestMaintenance = 80;

    /// <summary>Longer than the game waits for an answer.</summary>
    internal const double LongDelay = ServerAccessManager.OwnTimeout + 3;

    /// <summary>
    /// For how many seconds of real time a request waits for the server. The monkey's waits stand still while a request
    /// is out, so a loaded machine could fail one only by the game's limit on real time; a long delay meets that limit.
    /// </summary>
    internal const int RequestRoom = 30;

    /// <summary>How many inputs after a spoiled answer the game may log the failed request.</summary>
    private const int ExcuseSteps = 3;

    /// <summary>
    /// For this long after a maintenance the game still refuses, without asking, the kinds of request that met it,
    /// and a refused login is followed by a player initialisation that fails for want of a login.
    /// </summary>
    private const double MaintenanceMemory = 30 + 1;

    private AnswerFault? _pendingFault;
    private int _excusedUntil = -1;
    private int _maintenanceUntil = -1;
    private int _maintenanceExcusedUntil = -1;
    private double _maintenanceRememberedUntil = double.NegativeInfinity;

    /// <summary>The last input given at the tutorial's last home, whose help ends the tutorial once it closes.</summary>
    private int _tutorialsLastHomeAt = -1;

    private bool IsInMaintenance => Switches(_driver).InMaintenance;

    private void Spoil()
    {
        SettleRequests();
        if (IsInMaintenance)
        {
            if (_step >= _maintenanceUntil)
                EndMaintenance();
        }
        else if (_random.NextDouble() < MaintenanceRate)
        {
            _maintenanceUntil = _step + _random.Next(ShortestMaintenance, LongestMaintenance + 1);
            Switches(_driver).InMaintenance = true;
            _journal.Note("maintenance");
        }
        else if (_random.NextDouble() < FaultRate)
            SpoilAnAnswer();
    }

    private void EndMaintenance()
    {
        if (!IsInMaintenance)
            return;
        Switches(_driver).InMaintenance = false;
        _maintenanceExcusedUntil = _step + ExcuseSteps;
        _maintenanceRememberedUntil = Time.Real + MaintenanceMemory;
    }

    /// <summary>At most one answer at a time is spoiled, so that a retry can succeed.</summary>
    private void SpoilAnAnswer()
    {
        NoteSpoiledAnswers();
        if (Switches(_driver).PendingFaults > 0)
            return;
        var fault = (AnswerFault)_random.Next(3);
        var seconds = _random.NextDouble() < 0.8 ? 0.2 + 2 * _random.NextDouble() : LongDelay;
        SpoilAnAnswer(fault, seconds);
    }

    internal void SpoilAnAnswer(AnswerFault fault, double seconds)
    {
        Switches(_driver).Spoil(fault, path: null, seconds);
        _pendingFault = fault is AnswerFault.Delay && seconds < LongDelay ? null : fault;
        // Until the delay has met its request, that request waits no longer than the game itself would.
        if (fault is AnswerFault.Delay && seconds >= LongDelay)
            GiveRequests(ServerAccessManager.OwnTimeout);
        _journal.Note($"answers spoiled: {fault.ToString().ToLowerInvariant()}");
    }

    /// <summary>From the next request on; one that is queued already keeps its own limit.</summary>
    private static void GiveRequests(int? seconds)
    {
        var requests = ServerAccessManager.Instance;
        var limit = seconds ?? Platform.Current.ServerPatience ?? ServerAccessManager.OwnTimeout;
        (requests.DefaultTimeout, requests.AssetVersionTimeout) = (limit, limit);
    }

    private void NoteSpoiledAnswers()
    {
        if (_pendingFault is null)
            return;
        SettleRequests();
        if (Switches(_driver).PendingFaults > 0)
            return;
        _pendingFault = null;
        _excusedUntil = _step + ExcuseSteps;
        GiveRequests(null);
    }

    /// <summary>
    /// Lets the requests in flight get their answers, as the next frame would anyway, so that a fault or a maintenance
    /// that is switched on now meets the next request and not, by the luck of threads, one that is already on its way.
    /// </summary>
    private static void SettleRequests()
    {
        if (!World.Current.WaitForIo(TimeSpan.FromSeconds(60)))
            throw new TimeoutException("A request was still in flight after 60 s.");
    }

    /// <summary>
    /// The request layer logs each request that fails, which a spoiled answer is meant to make happen, and so is any
    /// request during maintenance.
    /// </summary>
    private bool IsExcused(LogLine line)
    {
        if (!line.Text.Contains("ServerRequestService", StringComparison.Ordinal))
            return false;
        if (IsStoryNotYetOpenAtTheTutorialsEnd(line))
        {
            _journal.Note("failed requests logged, stories not yet open read at the tutorial's end");
            return true;
        }
        if (_withFaults && IsInitialisationWithoutLogin(line))
        {
            _journal.Note("failed requests logged, the player's initialisation after a failed login");
            return true;
        }
        if (IsInMaintenance || _step <= _maintenanceExcusedUntil || Time.Real < _maintenanceRememberedUntil)
        {
            _journal.Note("failed requests logged, in maintenance");
            return true;
        }
        if (_step > _excusedUntil)
            return false;
        _excusedUntil = -1;
        _journal.Note("failed requests logged, of spoiled answers");
        return true;
    }

    /// <summary>
    /// The tutorial's end marks every story of the player read, one after another, and says nothing of those that the
    /// server refuses: a shared-kill event lists all its episodes from its start, though each opens only with its count.
    /// The request layer logs each refusal all the same.
    /// </summary>
    private bool IsStoryNotYetOpenAtTheTutorialsEnd(LogLine line) =>
        _step - _tutorialsLastHomeAt <= ExcuseSteps
        && line.Text.StartsWith($"{new KroReadStoryRequest(0, 0, 0).API} ", StringComparison.Ordinal)
        && line.Text.Contains($"\"{ReadStoryRejectedReason.HAS_INVALID_STORY_ID}\"", StringComparison.Ordinal);

    /// <summary>
    /// The title initialises the player after every login, also one that a spoiled answer or a maintenance failed. Before
    /// any login has succeeded that cannot be sent, and the request layer logs it.
    /// </summary>
    private static bool IsInitialisationWithoutLogin(LogLine line) =>
        SceneChanger.Instance.GetNowScene() is TitleScene
        && line.Text.StartsWith($"{new KroInitPlayerRequest().API} ", StringComparison.Ordinal)
        && line.Text.Contains(new NotLoggedInException().Message, StringComparison.Ordinal);
}
