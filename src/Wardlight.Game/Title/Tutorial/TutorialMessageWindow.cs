namespace Wardlight.Game.Title;

/// <summary>
/// The guide's speech in a tutorial battle. Requests are queued and shown one after another; each ends on a tap, or,
/// if it waits for an event, when the battle reports that event. It is active only while it has something to show.
/// </summary>
public sealed partial class TutorialMessageWindow : Component
{
    public const string OpenAnimHash = "Open";
    public const string CloseAnimHash = "Close";
    public const string ShowMessageAnimHash = "ShowMsg";
    public const string HideMessageAnimHash = "HideMsg";

    /// <summary>The guide, whose face is the window's first.</summary>
    public const int GuideId = 30005;

    /// <summary>One balloon to show.</summary>
    public sealed class PlayArgs
    {
        public PlayArgs() { }

        public PlayArgs(
            string? message,
            int faceId = 0,
            Vector2? position = null,
            Action? onPlay = null,
            Action? onExit = null,
            bool usePanelBack = true,
            string? waitEvent = null
        )
        {
            (Message, FaceId, Position, OnPlayAction, OnExitAction) = (message ?? "", faceId, position, onPlay, onExit);
            (UsePanelBack, WaitEvent) = (usePanelBack, waitEvent);
        }

        public PlayArgs(
            eMessage message,
            int faceId = 0,
            Vector2? position = null,
            Action? onPlay = null,
            Action? onExit = null,
            bool usePanelBack = true,
            string? waitEvent = null
        )
            : this("", faceId, position, onPlay, onExit, usePanelBack, waitEvent) => MessageType = message;

        public int FaceId { get; set; }

        /// <summary>Where the balloon stands; null for where it stood at first.</summary>
        public Vector2? Position { get; set; }

        /// <summary>Shown when <see cref="MessageType"/> is none or has no text.</summary>
        public string Message { get; set; } = "";
        public eMessage MessageType { get; set; }
        public Action? OnPlayAction { get; set; }

        /// <summary>Called once the balloon has been hidden.</summary>
        public Action? OnExitAction { get; set; }

        /// <summary>The event that ends the balloon; null for a tap.</summary>
        public string? WaitEvent { get; set; }
        public bool UsePanelBack { get; set; } = true;
    }

    [Serialized]
    internal Animator m_animator = null!;

    [Serialized]
    internal SceneObject m_panelBack = null!;

    [Serialized]
    internal UiRect m_speechRect = null!;

    [Serialized]
    internal Image m_faceImage = null!;

    [Serialized]
    internal Label m_messageText = null!;

    /// <summary>The faces by id. The battle fills them once their pictures have loaded.</summary>
    [Serialized]
    internal Sprite[] m_characterFaces = [];

    private readonly List<PlayArgs> m_playQueue = [];
    private PlayArgs? m_playingArgs;
    private bool m_triggerNext;
    private Vector2? m_defaultPosition;

    /// <summary>The message of the balloon on show, or null when none is.</summary>
    public eMessage? PlayingMessageType => m_playingArgs?.MessageType;

    public void SetFaces(Sprite[] faces) => m_characterFaces = faces;

    /// <summary>
    /// Leaves these rectangles clear in the panel behind, so that what a cover's opening lights is not darkened again
    /// by the panel over it. The panel still takes a tap there.
    /// </summary>
    public void SeeThrough(IEnumerable<UiRect> holes)
    {
        var cutOut = m_panelBack.GetOrAdd<CutOut>();
        cutOut.CornerRadius = Skin.Highlight.Radius;
        cutOut.Holes.AddRange(holes);
    }

    public void PlayQueue(PlayArgs args)
    {
        m_playQueue.Add(args);
        Object.SetActive(true);
    }

    /// <summary>Ends the balloon on show if it waits for this event.</summary>
    public void ReceiveEvent(string? eventName)
    {
        if (IsWaitEvent(eventName))
            m_triggerNext = true;
    }

    public void OnSpeechClick() => EndUnlessWaiting();

    public void OnPanelBackClick() => EndUnlessWaiting();

    /// <summary>Ends the balloon on show, whatever it waits for.</summary>
    public void PlayNext()
    {
        if (m_playingArgs is not null)
            m_triggerNext = true;
    }

    /// <summary>Whether the balloon on show, and not yet ending, waits for this event; a tap counts as none.</summary>
    public bool IsWaitEvent(string? eventName)
    {
        if (m_playingArgs is null || m_triggerNext)
            return false;
        var (waited, given) = (m_playingArgs.WaitEvent, eventName);
        if (string.IsNullOrEmpty(waited) || string.IsNullOrEmpty(given))
            return string.IsNullOrEmpty(waited) && string.IsNullOrEmpty(given);
        return waited == given;
    }

    public void SetMessage(string text) => m_messageText.Text = text;

    public void SetMessage(eMessage message, string fallback) =>
        SetMessage(message.GetBaseMessageData() is { message: [_, ..] } row ? message.Text() : fallback ?? "");

    public void SetFace(int faceId)
    {
        if (
            faceId >= 0
            && faceId < m_characterFaces.Length
            && m_faceImage.IsAlive()
            && m_characterFaces[faceId] is { } face
        )
            m_faceImage.Sprite = face;
    }

    public void SetPosition(float x, float y)
    {
        m_defaultPosition ??= m_speechRect.AnchoredPosition;
        m_speechRect.AnchoredPosition = new(x, y);
    }

    public void SetDefaultPosition()
    {
        if (m_defaultPosition is { } position)
            m_speechRect.AnchoredPosition = position;
    }

    public void SetPanelBack(bool isShown) => m_panelBack.SetActive(isShown);

    protected override void OnEnable() => StartRoutine(Playing());

    protected override void OnDisable()
    {
        m_playingArgs = null;
        m_playQueue.Clear();
        m_triggerNext = false;
    }

    private void EndUnlessWaiting() => ReceiveEvent(null);

    private IEnumerator Playing()
    {
        while (m_playQueue.Count == 0)
            yield return null;

        var animation = OpenAnimHash;
        while (true)
        {
            var shown = Take();
            yield return PlayAndWait(animation);
            while (!m_triggerNext)
                yield return null;
            m_triggerNext = false;

            if (m_playQueue.Count == 0)
                break;
            yield return PlayAndWait(HideMessageAnimHash);
            shown.OnExitAction?.Invoke();
            animation = ShowMessageAnimHash;
        }

        yield return PlayAndWait(CloseAnimHash);
        var last = m_playingArgs;
        m_playingArgs = null;
        last?.OnExitAction?.Invoke();
        // An exit may have queued more; then the window goes on, and opens again.
        if (m_playQueue.Count > 0)
            StartRoutine(Playing());
        else
            Object.SetActive(false);
    }

    private PlayArgs Take()
    {
        var args = m_playQueue[0];
        m_playQueue.RemoveAt(0);
        m_playingArgs = args;

        SetFace(args.FaceId);
        if (args.Position is { } position)
            SetPosition(position.X, position.Y);
        else
            SetDefaultPosition();
        if (args.MessageType != eMessage.NONE)
            SetMessage(args.MessageType, args.Message);
        else
            SetMessage(args.Message);
        SetPanelBack(args.UsePanelBack);
        m_triggerNext = false;
        args.OnPlayAction?.Invoke();
        return args;
    }

    private IEnumerator PlayAndWait(string state)
    {
        m_animator.Play(state);
        while (!(m_animator.IsIn(state) && m_animator.NormalizedTime >= 1))
            yield return null;
    }
}
