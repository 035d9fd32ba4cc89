namespace Wardlight.Game.Ui.Framework;

/// <summary>Gives canvases, renderers and sorting groups one order, each with an offset of its own.</summary>
public sealed class SortingOrderController : Component
{
    [Serialized]
    internal OrderSetting[] m_settings = [];

    public Canvas? FirstCanvas => m_settings.Select(setting => setting.Target).OfType<Canvas>().FirstOrDefault();

    public void SetValue(int value)
    {
        foreach (var setting in m_settings)
            setting.SetOrder(value);
    }

    /// <summary>One kind of setting serves all three, since each is a <see cref="Drawable"/>.</summary>
    public sealed record OrderSetting([field: Serialized] Drawable? Target, [field: Serialized] int Offset = 0)
    {
        public void SetOrder(int value) => Target.IfAlive()?.SortingOrder = value + Offset;
    }
}
