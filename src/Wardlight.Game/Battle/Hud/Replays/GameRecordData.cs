using System.Globalization;

namespace Wardlight.Game.Battle.Hud;

/// <summary>One entry of a recording: its kind, its frame, and its parameters as texts.</summary>
/// <param name="useParamCount">How many parameters a command gives it.</param>
/// <param name="useActionParamCount">How many of them a replay needs. The rest never leave the device.</param>
public abstract class GameRecordData(eUserRecordType type, int useParamCount, int useActionParamCount)
{
    public const string True = "1";

    private Action<GameRecordData>? m_errorCallback;

    public eUserRecordType Type => type;
    public int Frame { get; private set; }

    /// <summary>How long after the recording began it was taken down; zero for a record read from a document.</summary>
    public TimeSpan ElapsedTimeSpan { get; private set; }
    public int UseParamCount => useParamCount;
    public int UseActionParamCount => useActionParamCount;

    /// <summary>Whether a replay of this kind can be checked against its battle.</summary>
    public virtual bool NeedsVerify => true;

    /// <summary>Whether a replay can act on it. A downloaded record may be anything.</summary>
    public virtual bool IsSound => Param.Length >= UseActionParamCount;

    protected static GameCmdExecuter Commands => GameCmdExecuter.Instance;
    protected string?[] Param { get; private set; } = [];

    public static string ConvertBattleObjectToString(BattleObject? actor) =>
        actor is null ? "" : $"[ID:{actor.AppIndex}]{actor.Name}";

    public static string ConvertVectorToString(Vector3 position) =>
        $"({Scalar.ToInt(position.X * 100)}, {Scalar.ToInt(position.Y * 100)})";

    public static string ConvertSummonPointToString(SummonPoint? point) =>
        point is null ? "" : $"召喚点{point.GetIndex()} {ConvertVectorToString(point.GetPosition())}";

    /// <summary>0 for a text that is no number.</summary>
    public static float ToFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Fills a record that is being taken down.</summary>
    public GameRecordData Setup(
        int frame,
        TimeSpan elapsedTimeSpan,
        string?[] param,
        Action<GameRecordData>? errorCallback
    )
    {
        (Frame, ElapsedTimeSpan, Param, m_errorCallback) = (frame, elapsedTimeSpan, param, errorCallback);
        return this;
    }

    /// <summary>Fills a record from a document.</summary>
    public GameRecordData Setup(int frame, string?[] param) => Setup(frame, TimeSpan.Zero, param, null);

    /// <summary>What the record says, for a person reading a log; null when it says nothing more than its kind.</summary>
    public virtual string? ActCreateCommentLog() => null;

    /// <summary>The record as one line of a log: frame, time since the start, kind, and its comment or parameters.</summary>
    public string ToLogText() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"[{Frame}] {ElapsedTimeSpan:hh\\:mm\\:ss\\.fff} {type} {ActCreateCommentLog() ?? string.Join(',', Param)}"
        );

    public GameRecorderData.Action CreateAction() => new(type, Frame, Param[..UseActionParamCount]);

    /// <summary>Gives the command again.</summary>
    /// <returns>Whether the rest of the step must be skipped.</returns>
    public abstract bool Action();

    /// <summary>The parameter, or null where a document left it out.</summary>
    protected string? ParamAt(int index) => index < Param.Length ? Param[index] : null;

    protected static SummonPoint? PointOf(string? id) =>
        string.IsNullOrEmpty(id) ? null : GameSystem.Instance.SummonPointManager?.GetPoint(id.ToInt());

    protected bool LogFailure(string subject) => LogError($"{subject} action failed {GetType().Name}");

    /// <summary>Writes the text to the log and tells whoever took the record down.</summary>
    public bool LogError(string text)
    {
        Log.Error(text);
        m_errorCallback?.Invoke(this);
        return false;
    }
}

/// <summary>Something that the battle did by itself, and will do again.</summary>
public sealed class GameRecordDataSystem(eUserRecordType type, int useParamCount, bool needsVerify)
    : GameRecordData(type, useParamCount, 0)
{
    public override bool NeedsVerify => needsVerify;

    public override bool Action() => false;
}
