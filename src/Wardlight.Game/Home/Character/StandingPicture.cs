namespace Wardlight.Game.Home;

public enum eStandPictureAnimType
{
    None,
    In,
    Out,
}

/// <summary>
/// One character's animated illustration on a page. Setting up only chooses who it will be; the figure comes with
/// <see cref="CreateCharacter"/> and goes with <see cref="DestroyObject"/>. <c>Theme.StandingPicture</c> makes one.
/// </summary>
public sealed class StandingPicture : Component
{
    public const string DefaultAnimationName = "Emt1_Nor";

    private const int KeptPacks = 7;

    private static readonly WorldLocal<LimitedResourceLoader.Storage> s_loaderStorage = new(() =>
        new(KeptPacks, unloadOnUnused: false)
    );
    private static readonly Color Unseen = new(0, 0, 0, 0);

    [Serialized]
    internal SequencePlayer m_sdFadeAnimation = null!;

    [Serialized]
    internal cTimelineSkeletonFadeProxyRegister m_sdFadeColorSetter = null!;

    [Serialized]
    internal SceneObject m_characterBasePosObject = null!;

    [Serialized]
    internal cUnitOffsetDataTable.Type m_offsetType = cUnitOffsetDataTable.Type.None;

    private CharacterType.DrawIllust m_illustType = CharacterType.DrawIllust.None;
    private GeneralDrawObject? m_character;
    private int m_orderInLayer;
    private Action? m_onDestroyAction;

    // Made on first use: a prototype or a picture that never woke is not told of its end, and would hold the storage.
    private LimitedResourceLoader? m_loader;

    public int ResourceId { get; private set; }

    private SkeletonDrawObject? Figure => m_character.IfAlive() as SkeletonDrawObject;

    public void Init(int resourceId, CharacterType.DrawIllust illustType, int orderInLayer) =>
        (ResourceId, m_illustType, m_orderInLayer) = (resourceId, illustType, orderInLayer);

    public void Setup(int resourceId, CharacterType.DrawIllust illustType, int orderInLayer) =>
        Init(resourceId, illustType, orderInLayer);

    public void Setup(int resourceId, CharacterType.DrawIllust illustType, OrderInLayer orderInLayer) =>
        Init(resourceId, illustType, (int)orderInLayer);

    /// <summary>A unit that the player owns wears its skin.</summary>
    public void SetupWithCardId(int cardId, CharacterType.DrawIllust illustType, int orderInLayer)
    {
        var factory = GameDataFactory.Instance;
        var unit = UserData.Instance.GetPossUnitFromCardId(cardId) is { } owned
            ? factory.CreatePlayerData(owned)
            : factory.CreatePlayerData(cardId);
        Init(unit?.ResourceId ?? 0, illustType, orderInLayer);
    }

    /// <summary>Works on a page that is still asleep. Every figure fades in, whatever the type.</summary>
    public Routine CreateCharacter(
        eStandPictureAnimType animType = eStandPictureAnimType.In,
        Action<GeneralDrawObject?>? callback = null
    ) => CanvasCoverManager.Instance.StartRoutine(CreateCharacterAsync(animType, callback));

    public IEnumerator CreateCharacterAsync(eStandPictureAnimType animType, Action<GeneralDrawObject?>? callback) =>
        CreateObject(
            figure =>
            {
                if (figure != null)
                    Show(figure);
                callback?.Invoke(figure);
            },
            cUnitOffsetDataTable.Type.None
        );

    /// <summary>
    /// Reads a character's figure into the packs that standing pictures keep, for a picture that is to show it soon
    /// and should find it there.
    /// </summary>
    public static IEnumerator LoadAhead(int resourceId, CharacterType.DrawIllust illustType)
    {
        if (resourceId == 0)
            yield break;
        using var loader = new LimitedResourceLoader(s_loaderStorage.Value);
        yield return loader.Load<Template>(PosePath(resourceId, illustType), null);
    }

    /// <summary>Only loads and places a figure. It gives none if another character has been chosen meanwhile.</summary>
    public IEnumerator CreateObject(Action<GeneralDrawObject?>? callback, cUnitOffsetDataTable.Type offsetType)
    {
        var wanted = ResourceId;
        Template? pose = null;
        if (!IsDestroyed)
            yield return (m_loader ??= new(s_loaderStorage.Value)).Load<Template>(
                PosePath(wanted, m_illustType),
                loaded => pose = loaded
            );

        var isStillWanted = m_characterBasePosObject.IsAlive() && ResourceId == wanted;
        callback?.Invoke(pose != null && isStillWanted ? Place(pose, offsetType) : null);
    }

    /// <summary>Fades the figure out. If a new one comes first, the callback is dropped.</summary>
    public void DestroyObject(Action? callback = null)
    {
        m_onDestroyAction = callback;
        if (m_character == null || !IsRunning)
        {
            FinishDestroy(m_sdFadeAnimation);
            return;
        }

        Fade(Color.White, Unseen);
        m_sdFadeAnimation.Stopped += FinishDestroy;
    }

    public void SetupMask() => Figure?.SetMask(MaskMode.Inside);

    public void ChangeNextAnimation(string animationName) =>
        Figure?.ChangeAnimation(animationName, loop: true, instant: true);

    public cSoundPlayer? PlayVoice(int voiceId) =>
        SoundManager.Instance.PlayVoice(ResourceId, (int)m_illustType, voiceId);

    public cEmoteDataType? GetEmoteDataType(int voiceId) =>
        GameDataFactory.Instance.GetEmoteData(ResourceId)?.data.Find(entry => (int)entry.voice_id == voiceId);

    public void SetOrderinLayer(int orderInLayer) => m_character.IfAlive()?.SetOrderInLayer(orderInLayer);

    public void PlayFadeAnimation() => Fade(Unseen, Color.White);

    // Whoever waits for a fade-out must not wait for ever because the page went behind another.
    protected override void OnDisable()
    {
        if (m_onDestroyAction != null)
            FinishDestroy(m_sdFadeAnimation);
    }

    protected override void OnDestroy() => m_loader?.Dispose();

    private static string PosePath(int resourceId, CharacterType.DrawIllust illustType) =>
        GeneralResourceLoader.Instance.GetResourceChangePath(
            cCharacterResourcePath.GetPosePath(resourceId, (int)illustType)
        );

    private SkeletonDrawObject Place(Template pose, cUnitOffsetDataTable.Type offsetType)
    {
        var type = new[] { offsetType, m_offsetType }.FirstOrDefault(
            type => type != cUnitOffsetDataTable.Type.None,
            cUnitOffsetDataTable.Type.StandingPicture
        );
        var figure = SkeletonDrawObject.Create(pose.Instantiate(m_characterBasePosObject));
        GameDataFactory.Instance.SetCharacterOffset(ResourceId, m_illustType, type, figure.Object);
        return figure;
    }

    private void Show(GeneralDrawObject figure)
    {
        m_onDestroyAction = null;
        FinishDestroy(m_sdFadeAnimation);
        m_character = figure;
        SetOrderinLayer(m_orderInLayer);
        ChangeNextAnimation(DefaultAnimationName);
        m_sdFadeAnimation.Stop();
        cSequenceUtl.Bind(m_sdFadeAnimation, m_sdFadeColorSetter.TrackName, Figure?.GetSkeletonAnimation());
        PlayFadeAnimation();
    }

    private void Fade(Color from, Color to)
    {
        m_sdFadeAnimation.Stopped -= FinishDestroy;
        m_sdFadeAnimation.Stop();
        m_sdFadeColorSetter.SetData(from, to);
        m_sdFadeAnimation.Play();
    }

    private void FinishDestroy(SequencePlayer fade)
    {
        fade.Stopped -= FinishDestroy;
        m_character.IfAlive()?.Object.Destroy();
        var callback = m_onDestroyAction;
        (m_character, m_onDestroyAction) = (null, null);
        callback?.Invoke();
    }
}
