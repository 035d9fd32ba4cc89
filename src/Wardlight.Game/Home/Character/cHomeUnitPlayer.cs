namespace Wardlight.Game.Home;

/// <summary>The unit on the home page. It greets, answers by where it is touched, and talks to itself when left alone.</summary>
public sealed partial class cHomeUnitPlayer : cSpeechUnitPlayer
{
    /// <summary>Seconds without input until it speaks by itself.</summary>
    [Serialized]
    internal int m_standingTime;

    /// <summary>Raised when the figure of a new visit is there.</summary>
    [Serialized]
    internal Callbacks m_onLateSetup = new();

    private float m_noOperationCounter;
    private PlayerData? m_unit;
    private List<cHomeUnitTouchAreaData> m_touchAreas = [];
    private bool m_isInitialized;
    private Vector2 lastPointer;

    public void Setup()
    {
        m_isInitialized = true;
        m_fadeSpeech.UpdateView(alpha: 0, m_fadeSpeech.FadeOutScale);
        SetupUnit(() =>
        {
            if (m_isInitialized && IsRunning)
                m_onLateSetup.Invoke();
        });
    }

    /// <summary>Shows the player's home unit. If it is there already, the callback is not called.</summary>
    public void SetupUnit(Action? callback = null)
    {
        var user = UserData.Instance;
        m_unit = GameDataFactory.Instance.CreatePlayerData(user.HomeUnitId);
        if (m_unit == null || (m_resourceId, m_illustType) == (m_unit.ResourceId, user.homeUnitDrawIllust))
            return;

        m_touchAreas = GameDataFactory.Instance.GetHomeUnitTouchAreas(m_unit.ResourceId);
        StopSound();
        CreateHomeCharacter(m_unit.ResourceId, user.homeUnitDrawIllust, callback + SetNoOperationVoiceTime);
    }

    public void ActUpdate()
    {
        if (!m_isInitialized)
            return;
        // The guide's words come first: the unit breaks off a line that was under way when she came.
        if (IsGuideSpeaking && IsSpeaking)
            Hush();

        if (ReadOperation())
            SetNoOperationVoiceTime();
        else if (!IsVoicePlaying)
            m_noOperationCounter += Time.Delta;

        if (m_noOperationCounter < m_standingTime || IsVoicePlaying || !IsRunning || IsGuideSpeaking)
            return;
        SetNoOperationVoiceTime();
        PlayVoice(eVoiceType.Alone);
    }

    /// <summary>A unit that is still on its way greets when it has arrived.</summary>
    public void PlayHelloMessage()
    {
        StartRoutine(Greet());

        IEnumerator Greet()
        {
            while (m_isCreating)
                yield return null;
            if (!IsGuideSpeaking)
                PlayVoice(GetPlayableVoice());
        }
    }

    /// <summary>
    /// While the tutorial leads, or the guide stands over home to point at a button, she has the word, and the unit
    /// keeps quiet under her.
    /// </summary>
    private static bool IsGuideSpeaking => !TutorialManager.IsEndTutorial || TutorialManager.Instance.IsCoverShown;

    public void OnCharacterTouchButton() =>
        PlayVoice(GetTouchVoice(Input.MousePosition) is not eVoiceType.None and var voice ? voice : GetPlayableVoice());

    public void SetNoOperationVoiceTime() => m_noOperationCounter = 0;

    public eVoiceType GetTouchVoice(Vector2 screenPosition)
    {
        var point = UiSpace.ScreenToLocal(m_homeUnitStandingPicture.Object.Rect!, screenPosition);
        var touched = m_touchAreas.Find(area =>
            point.X >= area.x && point.X <= area.x + area.w && point.Y >= area.y && point.Y <= area.y + area.h
        );
        return (eVoiceType)(touched?.voice_type ?? 0);
    }

    /// <summary>One of the home voices that the unit's level has unlocked.</summary>
    public eVoiceType GetPlayableVoice() =>
        (eVoiceType)CosmeticRandom.Range((int)eVoiceType.Home_1, (int)cVoiceTypeExpand.CanPlayMaxHomeVoice(m_unit) + 1);

    public override IEnumerator PageClose()
    {
        yield return base.PageClose();
        m_isInitialized = false;
    }

    protected override void OnWake() => UserData.Instance.SubScribe(NotificateUserData, this, UserData.Param.HomeUnit);

    private void NotificateUserData(UserData user)
    {
        if (Object.IsActive && m_isInitialized)
            SetupUnit();
    }

    private bool ReadOperation()
    {
        var hasMoved = lastPointer != Input.MousePosition;
        lastPointer = Input.MousePosition;
        return hasMoved || Input.TouchCount > 0 || cEnumUtl.GetValues<Key>().Any(Input.IsKeyDown);
    }
}
