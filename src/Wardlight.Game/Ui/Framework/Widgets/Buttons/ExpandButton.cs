namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// The button of most screens. It does not click after a long press, nor while another is being handled, and each
/// click switches the pointer off for a few frames. It can also look grey while it goes on working.
/// </summary>
public class ExpandButton : GreyableButton
{
    private static readonly WorldLocal<bool> m_isButtonLocked = new();

    private cLongPressComponent? m_longPressComponent;

    public void SetGrayout(bool isGrayOut) => ShowGrey(isGrayOut);

    public void SetGrayoutImmediate(bool isGrayOut)
    {
        SetGrayout(isGrayOut);
        ResetTriggers();
    }

    /// <summary>Skips whatever change of look is under way.</summary>
    public void ResetTriggers() => Look?.Finish();

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (m_longPressComponent is { HasTriggered: true })
            return;

        var system = EventSystem.Current as ExpandEventSystem;
        if (m_isButtonLocked.Value || system is { IsLock: true })
        {
            Log.Warning("PointerUpClick Other button process is working");
            return;
        }
        if (system is { IsScaling: true } && pointer.PointerId > 0)
            Log.Warning("Multi Tap is not enable");

        m_isButtonLocked.Value = true;
        system?.StartLock();
        World.Current.Guard(() => base.OnPointerClick(pointer));
        m_isButtonLocked.Value = false;
    }

    protected override void OnWake() => m_longPressComponent = Object.Get<cLongPressComponent>();
}
