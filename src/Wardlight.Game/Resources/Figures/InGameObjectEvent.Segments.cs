namespace Wardlight.Game.Resources;

public sealed partial class InGameObjectEvent
{
    private readonly Dictionary<string, AnimDivideData> mAnimDivideDataDict = [];
    private AnimDivideData? mAnimDivideData;

    /// <summary>
    /// Fits the segments between named events to last so many frames each, from the animation's next start.
    /// A negative count keeps a segment's own length, which is written back into <paramref name="frames"/>.
    /// </summary>
    public bool AddAnimDivideData(string name, EventType[]? types, int[]? frames)
    {
        if (
            types is null
            || frames is null
            || types.Length != frames.Length + 1
            || mAnimDivideDataDict.ContainsKey(name)
        )
            return false;
        var names = Array.ConvertAll(types, GetEventName);
        var times = Array.ConvertAll(names, _ => -1f);
        foreach (var candidate in GetSkeletonEvents(name) ?? [])
            if (Array.IndexOf(names, candidate.Name) is >= 0 and var point)
                times[point] = candidate.Time;
        if (times.Any(time => time < 0))
            return false;

        var division = mAnimDivideDataDict[name] = new AnimDivideData(names, times, frames);
        for (var i = 0; i < frames.Length; i++)
            if (frames[i] < 0)
                frames[i] = GetGameFrame(division.originalFrame[i]);
        return true;
    }

    private void ApplyAnimDivide(string name)
    {
        mAnimDivideData = mAnimDivideDataDict.GetValueOrDefault(name);
        if (mAnimDivideData is not { } division)
            return;
        foreach (var action in mKeyframeActionList ?? [])
            division.Retime(action);
        mMotionEndFrame = division.FrameOfPoint(division.actionFrame.Length);
    }

    // The skeleton is snapped to each point as its frame comes, and plays on at the speed that fits the next segment.
    private void ChangeSpeedAnimDivide()
    {
        if (mAnimDivideData is not { } division)
            return;
        for (var point = 0; point < division.originalKeyframe.Length; point++)
        {
            if (!IsActionTriggered(division.FrameOfPoint(point)))
                continue;
            SetTrackTime(division.originalKeyframe[point], useMixing: true);
            Track?.Speed = division.SpeedAfter(point);
        }
    }

    /// <summary>The division points of one animation: their names, their times, and the frames between them.</summary>
    private sealed record AnimDivideData(string[] keyframeName, float[] originalKeyframe, int[] actionFrame)
    {
        /// <summary>The seconds that each segment lasts as it was animated.</summary>
        public readonly float[] originalFrame =
        [
            .. originalKeyframe.Skip(1).Zip(originalKeyframe, (end, start) => end - start),
        ];

        public int FrameOfPoint(int point)
        {
            var frame = GetGameFrame(originalKeyframe[0]);
            for (var i = 0; i < point; i++)
                frame += actionFrame[i];
            return frame;
        }

        public float SpeedAfter(int point) =>
            point < actionFrame.Length && actionFrame[point] != 0
                ? originalFrame[point] * Global.FrameRate / actionFrame[point]
                : 1;

        public (int Frame, float Time)? FindPoint(string name) =>
            Array.IndexOf(keyframeName, name) is >= 0 and var point
                ? (FrameOfPoint(point), originalKeyframe[point])
                : null;

        /// <summary>Places an action in proportion within the first segment that does not end before it.</summary>
        public void Retime(KeyframeAction action)
        {
            for (var i = 0; i < actionFrame.Length; i++)
            {
                if (action.originalFrame > originalKeyframe[i + 1])
                    continue;
                var into =
                    originalFrame[i] == 0
                        ? 0
                        : (action.originalFrame - originalKeyframe[i]) * actionFrame[i] / originalFrame[i];
                action.actionFrame = FrameOfPoint(i) + Scalar.ToInt(into);
                return;
            }
        }
    }
}
