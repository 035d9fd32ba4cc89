namespace Wardlight.Game.Ui.Framework;

/// <summary>A button that can look disabled and still click, so that a screen can say why the thing is not possible.</summary>
public abstract class GreyableButton : Button
{
    private static readonly ControlTriggers Grey = new(
        Normal: ControlLook.Disabled,
        Highlighted: ControlLook.Disabled,
        Pressed: ControlLook.Disabled
    );

    public bool IsGrayOut => Triggers == Grey;

    protected void ShowGrey(bool isGrey)
    {
        Triggers = isGrey ? Grey : new();
        RefreshLook();
    }
}

/// <summary>A plain button that can be greyed.</summary>
public class ExpandGrayOutButton : GreyableButton
{
    public void SetGrayOut(bool isGrayOut) => ShowGrey(isGrayOut);
}
