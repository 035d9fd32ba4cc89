namespace Wardlight.Game.Ui.Framework;

/// <summary>A button that shows the next of a row of objects at each press.</summary>
public class cSwitchingButton : Component
{
    [Serialized]
    internal Button m_button = null!;

    [Serialized]
    internal SceneObject[] m_targets = [];

    [Serialized]
    internal int m_startId = 0;

    public int TargetMax => m_targets.Length;

    /// <summary>The index of the target that is shown; -1 until it is set up.</summary>
    public int Counter { get; set; } = -1;

    public static int Repeat(int value, int step, int count) => (value + step + count) % count;

    public void Setup(int startId) => ActiveSwitchingTarget(Counter = startId);

    public void ActiveSwitchingTarget(int targetId)
    {
        foreach (var (index, target) in m_targets.Index())
            target.SetActiveExpand(index == targetId);
    }

    public void OnPressed()
    {
        if (TargetMax > 0)
            Setup(Repeat(Counter, 1, TargetMax));
    }

    protected override void OnStart()
    {
        if (Counter < 0)
            Setup(m_startId);
        m_button.OnClick.Add(OnPressed);
    }
}
