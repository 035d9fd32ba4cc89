namespace Wardlight.Game.Ui.Framework;

/// <summary>Tells single clicks from double ones. A single click is therefore reported late.</summary>
public sealed class InputDoubleClick
{
    public const float DoubleClickTime = 0.3f;

    private bool mClickFlag;
    private Routine? mUpdateRoutine;

    public Func<string, bool>? SingleClickAction { get; set; }

    public Func<string, bool>? DoubleClickAction { get; set; }

    /// <summary>False drops a first click that is waiting for its second.</summary>
    public void SetClickFlag(bool isWaiting) => mClickFlag = isWaiting;

    public void Run(string senderName)
    {
        mUpdateRoutine?.Stop();
        if (mClickFlag)
        {
            DoubleClickAction?.Invoke(senderName);
            mClickFlag = false;
            return;
        }

        mClickFlag = true;
        mUpdateRoutine = Routine.Start(AwaitSecondClick(senderName));
    }

    private IEnumerator AwaitSecondClick(string senderName)
    {
        for (var waited = Time.UnscaledDelta; mClickFlag && waited < DoubleClickTime; waited += Time.UnscaledDelta)
            yield return null;
        if (!mClickFlag)
            yield break;

        mClickFlag = false;
        SingleClickAction?.Invoke(senderName);
    }
}
