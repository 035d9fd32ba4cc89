using System.Globalization;

namespace Wardlight.Game.Battle.Hud;

/// <summary>One entry of a recording: its kind, its frame, and its parameters as texts.</summary>
/// <param name="useParamCount">How many parameters a command gives it.</param>
/// <param name="useActionParamCount">How many of them a replay needs. The rest never leave the device.</param>
public abstract class GameRecordData(eUserRecordType type, int useParamCount, int useActionParamCount)
{
    public const string True = "1";

    public int Frame { get; private set; }
    public int UseParamCount => useParamCount;
    public int UseActionParamCount => useActionParamCount;

    /// <summary>Whether a replay can act on it. A downloaded record may be anything.</summary>
    public virtual bool IsSound => Param.Length >= UseActionParamCount;

    protected static GameCmdExecuter Commands => GameCmdExecuter.Instance;
    protected string?[] Param { get; private set; } = [];

    public static string ConvertBattleObjectToString(BattleObject? actor) =>
        actor is null ? "" : $"[ID:{actor.AppIndex}]{actor.Name}";

    public static string ConvertVectorToString(Vector3 position) =>
        $"({Scalar.ToInt(position.X * 100)}, {Scalar.ToInt(position.Y * 100)})";

    /// <summary>0 for a text that is no number.</summary>
    public static float ToFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public GameRecordData Setup(int frame, string?[] param)
    {
        (Frame, Param) = (frame, param);
        return this;
    }

    public GameRecorderData.Action CreateAction() => new(type, Frame, Param[..UseActionParamCount]);

    /// <summary>Gives the command again.</summary>
    /// <returns>Whether the rest of the step must be skipped.</returns>
    public abstract bool Action();

    protected static SummonPoint? PointOf(string? id) =>
        string.IsNullOrEmpty(id) ? null : GameSystem.Instance.SummonPointManager?.GetPoint(id.ToInt());

    protected bool LogError(string subject)
    {
        Log.Error($"{subject} action failed {GetType().Name}");
        return false;
    }
}

/// <summary>Something that the battle did by itself, and will do again.</summary>
public sealed class GameRecordDataSystem(eUserRecordType type) : GameRecordData(type, 0, 0)
{
    public override bool Action() => false;
}
