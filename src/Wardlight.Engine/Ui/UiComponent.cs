namespace Wardlight.Engine;

/// <summary>A component that needs a rectangle on its object.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Object.EnsureRect();

    /// <summary>Stores a setting that can change a size, and asks for a layout when it is new.</summary>
    private protected bool SetAndLayOut<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        if (IsRunning)
            Layout.MarkDirty(Object);
        return true;
    }
}
