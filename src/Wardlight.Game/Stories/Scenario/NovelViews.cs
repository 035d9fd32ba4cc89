namespace Wardlight.Game.Stories.Scenario;

/// <summary>What the player's interface is busy with; only in <see cref="Default"/> does a tap turn the page.</summary>
public enum NovelUiStatus
{
    Default = 0,
    Backlog = 1,
    Config = 2,
    SaveLoad = 3,
    Profile = 4,
    HideWindow = 5,
}

/// <summary>A screen of the player that opens over the scenario and knows where to go back to.</summary>
public abstract class NovelViewBase : Component
{
    public NovelViewBase? PrevView { get; private set; }

    public bool IsOpen => Object.IsActive;

    public void Open(NovelViewBase? prevView = null)
    {
        PrevView = prevView;
        Object.SetActive(true);
        OnOpen();
    }

    public virtual void Close() => Object.SetActive(false);

    /// <summary>Closes and opens the view that this one was opened from.</summary>
    public void Back()
    {
        Close();
        PrevView?.Open();
    }

    protected virtual void OnOpen() { }
}

/// <summary>The message window and the screens over it, with the status that says which one has the player.</summary>
public sealed class NovelUiManager : Component
{
    [Serialized]
    internal NovelMessageWindow m_messageWindow = null!;

    [Serialized]
    internal NovelBacklog m_backlog = null!;

    [Serialized]
    internal NovelSystemIndicator m_indicator = null!;

    public NovelUiStatus Status { get; set; }

    public NovelMessageWindow MessageWindow => m_messageWindow;

    public NovelBacklog Backlog => m_backlog;

    public NovelSystemIndicator Indicator => m_indicator;

    /// <summary>The menu buttons show while the window does.</summary>
    public bool IsShowMenuButton => m_messageWindow.IsShown;

    public void Open()
    {
        Status = NovelUiStatus.Default;
        m_messageWindow.SetShown(true);
    }

    public void Close() => m_messageWindow.SetShown(false);
}

/// <summary>Turns while the player loads.</summary>
public sealed class NovelSystemIndicator : Component
{
    [Serialized]
    internal SceneObject m_mark = null!;

    private object? m_owner;

    public bool IsShown => m_mark.IsActive;

    public void StartIndicator(object owner)
    {
        m_owner = owner;
        m_mark.SetActive(true);
    }

    public void StopIndicator(object owner)
    {
        if (m_owner != owner && m_owner is not null)
            return;
        m_owner = null;
        m_mark.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (m_mark.IsActive)
            m_mark.LocalRotation = (float)(-Time.UnscaledNow * 240 % 360);
    }
}

/// <summary>The part of the screen that the scenario's 16:9 picture fills, as fractions of the screen.</summary>
public sealed class NovelLetterBoxCamera : Component
{
    public Rect CachedViewportRect
    {
        get
        {
            var (width, height) = (Screen.Width, Screen.Height);
            if (width <= 0 || height <= 0)
                return new(0, 0, 1, 1);
            var aspect = (float)Screen.ReferenceWidth / Screen.ReferenceHeight;
            return width / (float)height > aspect
                ? new((1 - height * aspect / width) / 2, 0, height * aspect / width, 1)
                : new(0, (1 - width / aspect / height) / 2, 1, width / aspect / height);
        }
    }
}
