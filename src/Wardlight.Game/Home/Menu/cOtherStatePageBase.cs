namespace Wardlight.Game.Home;

/// <summary>What the pages of one visit to the menu state share.</summary>
public sealed class cOtherStateData;

/// <summary>The base of what a page of the menu state can be told to show first.</summary>
public class cOtherStatePageCmd;

public abstract class cOtherStatePageBase : cStateBasePage<cOtherStateData>
{
    public override void Setup(cOtherStateData data) => Setup(data, null);

    public virtual void Setup(cOtherStateData data, cOtherStatePageCmd? pageCmd)
    {
        base.Setup(data);
        DoSetup(data, pageCmd);
    }

    protected abstract void DoSetup(cOtherStateData data, cOtherStatePageCmd? pageCmd);
}
