namespace Wardlight.Game.Core;

/// <summary>Constants and small helpers that the whole game uses.</summary>
public static partial class Global
{
    /// <summary>Logic frames in a second.</summary>
    public const int FrameRate = 30;

    /// <summary>The length of one logic step: logic advances by steps, never by wall time.</summary>
    public const float DeltaTime = 1;

    /// <summary>An object on the field has z = y × this, so that what is lower on the screen is drawn in front.</summary>
    public const float DepthY = 3;

    public const string JsonBasePath = "Json/Data/";
    public const string TalkEventDataPath = "TalkEvent/Data";

    public static readonly Color MenuWhite = Color.Hex("#FBFBFB");
    public static readonly Color MenuGray = Color.Hex("#3E3E3E");
    public static readonly Color MenuRed = Color.Hex("#FF4343");
    public static readonly Color MenuBlack = Color.Hex("#1C0F04");
    public static readonly Color MenuYellow = Color.Hex("#F0D25B");

    public static readonly Wait WaitForFixedUpdate = Wait.FixedStep;

    private static readonly WorldLocal<string?> sCheckAcquisitionTargetEquipment = new();
    private static readonly WorldLocal<string?> sCheckAcquisitionTargetPiece = new();

    public static float GetTimeScale() => Time.Scale;

    public static void SetTimeScale(float setScale) => Time.Scale = setScale;

    public static void ResetTimeScale() => SetTimeScale(1);

    /// <summary>The <em>squared</em> distance in x and y; callers compare it with squared ranges.</summary>
    public static float GetTwoPointDistance(Vector3 center, Vector3 target)
    {
        var (x, y) = (center.X - target.X, center.Y - target.Y);
        return y * y + x * x;
    }

    public static bool CheckInRangeProcessedRangeSquaring(Vector3 center, Vector3 target, float range) =>
        GetTwoPointDistance(center, target) <= range;

    public static bool CheckInRange(Vector3 center, Vector3 target, float range) =>
        CheckInRangeProcessedRangeSquaring(center, target, range * range);

    public static void SetCheckAcquisitionTargetEquipment(string? id) => sCheckAcquisitionTargetEquipment.Value = id;

    public static string? GetCheckAcquisitionTargetEquipment() => sCheckAcquisitionTargetEquipment.Value;

    public static void SetCheckAcquisitionTargetPiece(string? id) => sCheckAcquisitionTargetPiece.Value = id;

    public static string? GetCheckAcquisitionTargetPiece() => sCheckAcquisitionTargetPiece.Value;

    public static string ConvertSecondTime(int frame, bool isEnglish) =>
        (isEnglish ? eMessage.COMMON_SECOND_E : eMessage.COMMON_SECOND_J).Text(frame / FrameRate);

    public static IEnumerator WaitForAction(float seconds, Action? action)
    {
        yield return new WaitSeconds(seconds);
        action?.Invoke();
    }

    public static IEnumerator WaitForFixedUpdateAction(float seconds, Action? action)
    {
        yield return WaitForFixedUpdateAction(Scalar.ToInt(seconds / Time.FixedDelta), action);
    }

    public static IEnumerator WaitForFixedUpdateAction(int frame, Action? action)
    {
        for (var i = 0; i < frame; i++)
            yield return WaitForFixedUpdate;
        action?.Invoke();
    }

    public static bool CheckDuplicateList<T>(List<T>? list, T value) => list != null && list.Contains(value);

    public static bool RemoveListIsEquals<T>(T remove, List<T> list) => list.Remove(remove);
}
