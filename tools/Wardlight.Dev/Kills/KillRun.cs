using System.Collections.Concurrent;
using System.Diagnostics;
using Wardlight.Content;

namespace Wardlight.Dev;

/// <summary>
/// Starts the game again and again on one data folder, kills each start at a moment that the seed chooses, and keeps
/// the <see cref="SettleLedger"/> of the wins and the <see cref="PaymentLedger"/> of the rest, from what the starts read
/// from the server.
/// </summary>
internal sealed class KillRun
{
    private static readonly KillMoment[] Moments =
    [
        KillMoment.Title,
        KillMoment.Login,
        KillMoment.Download,
        KillMoment.Home,
        KillMoment.Sortie,
        KillMoment.Battle,
        KillMoment.Settle,
        KillMoment.Draw,
        KillMoment.TenDraw,
        KillMoment.TicketDraw,
        KillMoment.Receipt,
        KillMoment.LevelUp,
        KillMoment.Fit,
        KillMoment.Create,
        KillMoment.Reinforce,
        KillMoment.Awaken,
        KillMoment.ClassChange,
        KillMoment.SkillUp,
        KillMoment.BomSkillUp,
        KillMoment.Combine,
        KillMoment.Lottery,
        KillMoment.Open,
        KillMoment.LineReceipt,
        KillMoment.SheetReceipt,
        KillMoment.SharedKills,
        KillMoment.Yield,
        KillMoment.Exchange,
        KillMoment.PassReceipt,
        KillMoment.Vote,
        KillMoment.Purchase,
        KillMoment.SelectBox,
        KillMoment.StaminaRestore,
        KillMoment.PresentReceipt,
        KillMoment.Sale,
        KillMoment.LootBox,
        KillMoment.SelectTicket,
        KillMoment.GiftCode,
        KillMoment.BoardStart,
        KillMoment.BoardThrow,
        KillMoment.BoardEnd,
        KillMoment.Share,
        KillMoment.Like,
        KillMoment.DungeonSortie,
        KillMoment.BoxDraw,
        KillMoment.Enhance,
        KillMoment.QuestSkip,
        KillMoment.Save,
        KillMoment.Commit,
    ];

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(3);

    private readonly KillMoment[] _moments;
    private readonly string _dataFolder;
    private readonly Random _random;
    private readonly SettleLedger _ledger;
    private readonly PaymentLedger _payments = new(KillTarget.IsSteady);
    private readonly List<string> _failures = [];

    /// <summary>The wall's moment at which the server's clock of every start read <see cref="CheckClock.Start"/>.</summary>
    private readonly DateTimeOffset _clockStarted = DateTimeOffset.UtcNow;

    /// <summary>The longest time that each kind of payment has been seen to take, from its telling to its answer.</summary>
    private readonly Dictionary<KillMoment, TimeSpan> _sendingTimes = [];
    private int _missed;

    /// <param name="moments">Where the kills may fall; none or empty for anywhere.</param>
    public KillRun(int seed, string dataFolder, KillMoment[]? moments = null)
    {
        (_dataFolder, _random) = (dataFolder, new(seed));
        _moments = moments is [_, ..] ? [.. moments.Where(Moments.Contains)] : Moments;
        if (_moments.Length == 0)
            throw new LaunchException($"None of {string.Join(", ", moments!)} is a moment to kill at.");
        var master = ContentOutput.Locate().LoadMaster();
        _ledger = new(GoldPerWin(master), stamp => BonusGold(master, stamp));
    }

    public int Run(int times)
    {
        // Every payment comes before the first sortie, so that each is timed before a kill is aimed at it.
        Console.WriteLine($"first start: {Start(KillMoment.Sortie, TimeSpan.Zero)}");
        for (var kill = 1; kill <= times; kill++)
        {
            var moment = _moments[_random.Next(_moments.Length)];
            var delay = _random.NextDouble() * LongestDelay(moment);
            Console.WriteLine($"kill {kill}: {moment} +{delay.TotalMilliseconds:0} ms: {Start(moment, delay)}");
        }
        Console.WriteLine($"last start: {Start(KillMoment.Home, TimeSpan.Zero)}");

        foreach (var fault in _ledger.Faults.Concat(_payments.Faults).Concat(_failures))
            Console.WriteLine(fault);
        Console.WriteLine($"payments made/unseen/unsent: {_payments.Summary()}");
        Console.WriteLine(
            $"kills={times} missed={_missed} failed={_failures.Count} settled={_ledger.Settled} "
                + $"unseen={_ledger.KeptUnseen} unsent={_ledger.NeverSent} lost={_ledger.Lost} twice={_ledger.PaidTwice} "
                + $"payment-faults={_payments.Faults.Count}"
        );
        return _failures.Count + _ledger.Faults.Count + _payments.Faults.Count == 0 ? 0 : 1;
    }

    // A payment that an earlier start was seen to send is cut off before its answer has come or a little after: some go
    // by way of screens that outlast a delay meant for a bare request, and a bare request is answered well within one.
    private TimeSpan LongestDelay(KillMoment moment) =>
        _sendingTimes.TryGetValue(moment, out var sending)
            ? sending * 1.5
            : TimeSpan.FromMilliseconds(LongestDelayMs(moment));

    // A download or a battle lasts seconds, the rest far less. A write is caught in the act, or just after, and a
    // payment mostly before its answer has come.
    private static double LongestDelayMs(KillMoment moment) =>
        moment switch
        {
            KillMoment.Download => 4000,
            KillMoment.Battle => 5000,
            KillMoment.Save or KillMoment.Commit => 5,
            (>= KillMoment.Draw and <= KillMoment.PassReceipt)
            or KillMoment.Purchase
            or KillMoment.SelectBox
            or KillMoment.StaminaRestore
            or KillMoment.PresentReceipt
            or (>= KillMoment.Sale and <= KillMoment.DungeonSortie) => 100,
            _ => 500,
        };

    /// <summary>The gold that a win of the quest gives; its first and its best win must give no more.</summary>
    private static int GoldPerWin(MasterSet master)
    {
        var quest = master.Get<cQuestDataTable>().GetData(KillTarget.Quest)!;
        var isGoldOnce = quest
            .beginningRewardtable.Rewards.Concat(quest.highLevelRewardtable.Rewards)
            .Any(reward => reward.GetRid() == "point.gold");
        return isGoldOnce
            ? throw new LaunchException(
                $"Quest {KillTarget.Quest} gives gold for a first win; the check needs one that does not."
            )
            : quest.gold;
    }

    /// <summary>The gold of the day that a stamp reached.</summary>
    private static int BonusGold(MasterSet master, BonusStamp stamp)
    {
        var sheet = master.Get<cLoginBonusTable>().GetData(stamp.Sheet);
        var days = master.Get<cLoginBonusCellTable>().GetCellList(sheet?.table_id ?? 0)?.dayData ?? [];
        return stamp.Day >= 1 && stamp.Day <= days.Length
            ? (int)
                days[stamp.Day - 1]
                    .rewards.Rewards.Where(reward => reward.GetRid() == "point.gold")
                    .Sum(reward => reward.Count)
            : 0;
    }

    /// <summary>Starts the game, and kills it once it has reached the moment and the delay has passed.</summary>
    private string Start(KillMoment moment, TimeSpan delay)
    {
        if (moment == KillMoment.Download)
            DeletePacks();
        var lines = new BlockingCollection<string>();
        var clock = Stopwatch.StartNew();
        var (isDue, hasReachedHome, isKilled, isSpent) = (false, false, false, false);
        (KillMoment Moment, TimeSpan At)? sent = null;
        using var child = new ChildTool(
            ["kill", "--play", "--data", _dataFolder, "--clock-started", $"{_clockStarted.ToUnixTimeMilliseconds()}"],
            lines.Add
        );
        using var watcher = WatchFiles(moment, KillSoon);

        while (!isKilled && !child.HasExited && clock.Elapsed < LongestStart)
        {
            if (lines.TryTake(out var line, TimeSpan.FromMilliseconds(100)))
                Read(line);
        }
        var exitCode = child.HasExited && !isKilled ? child.ExitCode : (int?)null;
        child.Dispose();
        lines.CompleteAdding();
        foreach (var line in lines.GetConsumingEnumerable())
            Read(line);

        if (exitCode == 0 && isSpent && hasReachedHome)
        {
            _missed++;
            return "missed its moment, its stamina spent";
        }
        if (exitCode is not null)
            return Fail($"the game ended by itself, with {exitCode}");
        if (!isKilled && !hasReachedHome)
            return Fail($"the game did not reach home in {LongestStart.TotalMinutes} minutes");
        if (!isKilled)
            _missed++;
        return isKilled ? $"killed after {clock.Elapsed.TotalSeconds:0.0} s" : "missed its moment";

        void Read(string line)
        {
            var words = line.Split(' ', 2);
            if (!Enum.TryParse<KillMoment>(words[0], out var said))
                return;
            var pairs = ChildTool.Pairs(line);
            var (tally, due) = (Tally.From(pairs, KillTarget.HeldKey), Tally.From(pairs, KillTarget.DueKey));
            // The gold that payments move is no win's. An interrupted payment is settled first, so that its gold is.
            if (said is KillMoment.Title or KillMoment.Home && tally is not null)
                _payments.Arrived(tally);
            var (held, stamps) = (GoldAndWins.From(pairs), BonusStamp.From(pairs));
            held = held is { } gold ? gold with { Gold = gold.Gold - _payments.Made[KillTarget.Gold] } : null;
            switch (said)
            {
                case KillMoment.Home when held is { } now:
                    hasReachedHome = true;
                    _ledger.Arrived(now, stamps);
                    break;
                case KillMoment.Settle when held is { } now:
                    _ledger.Settling(now, stamps);
                    break;
                case KillMoment.Settled when held is { } now:
                    _ledger.SettledWith(now, stamps);
                    break;
                case KillMoment.Paid when tally is not null:
                    _payments.Answered(tally);
                    if (sent is { } paid)
                        _sendingTimes[paid.Moment] = Max(
                            _sendingTimes.GetValueOrDefault(paid.Moment),
                            clock.Elapsed - paid.At
                        );
                    sent = null;
                    break;
                case KillMoment.Spent:
                    isSpent = true;
                    break;
                case KillMoment.Failed:
                    _failures.Add($"The game failed: {(words.Length > 1 ? words[1] : "")}");
                    break;
                case var _ when tally is not null && due is not null:
                    var loose = pairs
                        .GetValueOrDefault(KillTarget.LooseKey)
                        ?.Split(',', StringSplitOptions.RemoveEmptyEntries);
                    _payments.Sending(said, tally, due, loose);
                    sent = (said, clock.Elapsed);
                    break;
            }
            if (said == moment)
                KillSoon();
        }

        void KillSoon()
        {
            if (isDue)
                return;
            isDue = true;
            Task.Delay(delay)
                .ContinueWith(_ =>
                {
                    child.Kill();
                    isKilled = true;
                });
        }

        string Fail(string reason)
        {
            _failures.Add($"A start failed: {reason}.");
            return reason;
        }
    }

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private void DeletePacks()
    {
        var packs = Path.Combine(_dataFolder, "packs");
        if (Directory.Exists(packs))
            Directory.Delete(packs, recursive: true);
    }

    /// <summary>Tells of the writes of saved values or of the data base, for a moment that is one of those.</summary>
    private FileSystemWatcher? WatchFiles(KillMoment moment, Action onWrite)
    {
        Func<string, bool>? isMoment = moment switch
        {
            KillMoment.Save => path => path.StartsWith($"Save{Path.DirectorySeparatorChar}", StringComparison.Ordinal),
            KillMoment.Commit => path => Path.GetFileName(path).StartsWith("server.db", StringComparison.Ordinal),
            _ => null,
        };
        if (isMoment is null)
            return null;
        var watcher = new FileSystemWatcher(_dataFolder)
        {
            IncludeSubdirectories = true,
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
        };
        FileSystemEventHandler changed = (_, change) =>
        {
            if (isMoment(Path.GetRelativePath(_dataFolder, change.FullPath)))
                onWrite();
        };
        watcher.Changed += changed;
        watcher.Created += changed;
        watcher.EnableRaisingEvents = true;
        return watcher;
    }
}
