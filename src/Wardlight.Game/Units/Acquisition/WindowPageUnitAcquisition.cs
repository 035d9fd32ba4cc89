/*
 * Plays a full-page presentation for units that have just joined, one at a time. Setup stores the
 * list and arranges for ActionJoin to start once the page has opened, so it has to run before
 * OpemMainPage. For each unit ActionJoin loads an effect, restarts the shared timeline and waits
 * on m_isEventPlaying. The timeline calls the Play steps, which read the current unit and effect
 * from fields, and EndAnimation or a skip clears the flag. After the last unit, Finish fades,
 * closes the page and has the caller's callback run.
 */
namespace Wardlight.Game.Units;

/// <summary>Presents the units that have just joined, one after the other, new faces with their voice.</summary>
public sealed partial class WindowPageUnitAcquisition : WindowCreatePage
{
    public const string TemplatePath = "UI/Common/Common_UnitAcquisition";

    private const int EffectSortingOrder = 1300;
    private const int PictureSortingOrder = -50;
    private const int FadeFrames = 9;
    private const int FlashFrames = 3;
    private const int CloseFadeFrames = 6;
    private const float CloseWaitSeconds = 0.2f;

    [Serialized]
    internal SequencePlayer m_playable = null!;

    [Serialized]
    internal ImageDrawObject m_fadeImageDrawObject = null!;

    [Serialized]
    internal SceneObject m_screenTouch = null!;

    [Serialized]
    internal SceneObject m_skipButton = null!;

    [Serialized]
    internal float m_acquiredWaitTime = 1.8f;

    /// <summary>Who has come, shown with the figure.</summary>
    [Serialized]
    internal SceneObject m_namePlate = null!,
        m_newMark = null!;

    [Serialized]
    internal Label m_nameText = null!,
        m_nicknameText = null!;

    /// <summary>
    /// What the current unit put on screen, its effect and its figure; ClearCreateObject destroys
    /// them before the next unit.
    /// </summary>
    private readonly List<SceneObject> m_createObject = [];
    private cGachaEvent? m_event;
    private Action? m_finishCallback;
    private bool m_skipAcquired;
    private WindowCreatePage? m_backContent;
    private List<(cIconKeysData Data, bool IsNew)> m_getUnitInvIds = [];
    /// <summary>
    /// True until EndAnimation. Only in this phase does a skip speed up time; later there is no
    /// timeline left to hurry.
    /// </summary>
    private bool m_isSkipFirstPhase = true;
    private StandingPicture? m_characterSpriteTemplate;
    private PlayerData? m_nowPlayerData;
    private bool m_nowPlayDataIsNewFace;
    private cSoundPlayer? m_playingVoice;
    private bool m_isEventPlaying;
    private bool m_isVoicePlaying;
    /// <summary>
    /// Set by a skip and cleared when the next unit is prepared; it tells WaitPlayVoice not to
    /// linger.
    /// </summary>
    private bool m_skiped;

    // Kept as declared: nothing sets it.
#pragma warning disable CS0169
    private bool m_skipedAll;
#pragma warning restore CS0169

    private bool m_canSkip;
    /// <summary>
    /// Runs on CanvasManager and not on the page, so OnDestroy has to stop it.
    /// </summary>
    private Routine? m_join;

    // Counts the voices started, so that the end of one that was stopped is not taken for the end of the next.
    private int m_voiceSerial;

    /// <param name="getUnits">The units in order, each marked new when the player did not own it before; entries
    /// that are not units are passed over.</param>
    /// <param name="skipAcquired">Units that are not new are not presented.</param>
    /// <param name="finishCallback">Run once the presentation has closed.</param>
    public static Routine? Open(
        IEnumerable<(cIconKeysData Data, bool IsNew)> getUnits,
        bool skipAcquired,
        int orderInLayer,
        Action? finishCallback
    )
    {
        // Listed now because the page is made later, when a lazy sequence could give other units.
        var units = getUnits.ToList();
        return WindowPageManager.CreateWindowAsync<WindowPageUnitAcquisition>(
            TemplatePath,
            page =>
            {
                page.Setup(units, skipAcquired, orderInLayer, finishCallback);
                page.OpemMainPage();
            }
        );
    }

    /// <summary>Presents the units and waits until the presentation has closed, or was never made.</summary>
    public static IEnumerator Present(IEnumerable<(cIconKeysData Data, bool IsNew)> units, int orderInLayer)
    {
        // Only the finish callback turns this false, and ActionJoin leaves without registering
        // that callback if the page goes away early. The wait is therefore also given the opening
        // routine and a check on the page.
        var presenting = true;
        var opening = Open(units, skipAcquired: false, orderInLayer, () => presenting = false);
        var pages = WindowPageManager.Instance;
        yield return WindowPageManager.WaitWhileShown(
            () => presenting,
            opening,
            // The presentation waits its turn to open, and is there meanwhile too.
            () => pages.IsOpened<WindowPageUnitAcquisition>() || pages.IsOpenStandBy<WindowPageUnitAcquisition>()
        );
    }

    public void Setup(
        IEnumerable<(cIconKeysData Data, bool IsNew)> getUnits,
        bool skipAcquired,
        int orderInLayer,
        Action? finishCallback
    )
    {
        (m_getUnitInvIds, m_skipAcquired, m_finishCallback) = ([.. getUnits], skipAcquired, finishCallback);
        (m_isSkipFirstPhase, m_isEventPlaying, m_canSkip) = (true, false, false);
        m_fadeImageDrawObject.Setup();
        m_fadeImageDrawObject.SetColor(Color.White.WithAlpha(0));
        AddFinishOpenFunction(() => m_join = CanvasManager.Instance.StartRoutine(ActionJoin(orderInLayer)));
    }

    public void OpemMainPage()
    {
        // Back acts as the single-unit skip while a timeline plays and does nothing at other
        // times; it returns true in both cases.
        SetBackAction(() =>
        {
            if (m_isEventPlaying)
                OnSkipButton(false);
            return true;
        });

        // An empty page is opened under Main before this one and is closed along with it; it may
        // be gone by then, hence the IfAlive check.
        var back = WindowPageManager.CreateEmptyWindow<WindowCreatePage>("BackContent");
        m_backContent = back;
        WindowPageManager.Instance.OpenPage(back, WindowPageManager.Adjunct.None, WindowPageController.ParentType.Main);
        AddFinishCloseFunction(() => back.IfAlive()?.Close());

        var scene = SceneChanger.Instance.GetNowScene();
        // The UnitDetail parent must point at the current scene's canvas before this page is
        // opened under it.
        WindowPageManager.Instance.SetPageParent(
            WindowPageController.ParentType.UnitDetail,
            scene?.GetUICanvas(UICanvasType.TopUnitDetail)
        );
        WindowPageManager.Instance.OpenPage(
            this,
            WindowPageManager.Adjunct.None,
            WindowPageController.ParentType.UnitDetail
        );
    }

    /// <param name="skipAcquired">From now on, units that are not new are passed over; false turns that off again.</param>
    public void OnSkipButton(bool skipAcquired)
    {
        // Stays false until the first timeline starts, so presses during the first load are
        // ignored.
        if (!m_canSkip)
            return;
        StopVoice();
        // The rest of this unit's timeline runs through at once; the routine sets the scale back.
        if (m_isSkipFirstPhase)
            Global.SetTimeScale(100);
        // ActionJoin reads this before each unit, so a change made here already applies to the
        // next one.
        m_skipAcquired = skipAcquired;
        m_isEventPlaying = false;
        m_skiped = true;
    }

    public void OnSkipAllButton() => OnSkipButton(true);

    /// <summary>Hangs an object under the page, where it keeps its local placement, and draws it with the effect.</summary>
    public void AddObjectMainPage(SceneObject addObject)
    {
        addObject.SetParent(Object, keepWorld: false);
        // Inactive drawables are included, so a part that is switched on later already has the
        // right order.
        foreach (var drawable in addObject.GetAllInChildren<Drawable>(includeInactive: true))
            drawable.SortingOrder = EffectSortingOrder;
    }

    public void ClearCreateObject()
    {
        foreach (var created in m_createObject)
            created.IfAlive()?.Destroy();
        m_createObject.Clear();
        // With no effect set, PlayUnit and the background and particle steps do nothing until the
        // next effect is ready.
        m_event = null;
        m_namePlate.SetActive(false);
    }

    // The presentation steps, which the timeline calls.

    public void PlayUnit()
    {
        // Without the picture template, the effect or the unit, neither figure nor name plate is
        // shown, and the rest of the timeline goes on.
        if (m_event.IfAlive() is not { } effect || m_characterSpriteTemplate == null || m_nowPlayerData is not { } unit)
            return;
        // The two nested nodes combine: the figure is scaled by 1.8 * 0.85 = 1.53 and sits at y =
        // -120 + 1.8 * 40 = -48 in the effect's space.
        var nodeA = new SceneObject("NodeA", effect.Object)
        {
            LocalScale = new(1.8f, 1.8f, 1),
            LocalPosition = new(0, -120, 0),
        };
        var nodeB = new SceneObject("NodeB", nodeA)
        {
            LocalScale = new(0.85f, 0.85f, 1),
            LocalPosition = new(0, 40, 0),
        };
        var picture = m_characterSpriteTemplate.Object.Clone(nodeB).Require<StandingPicture>();
        picture.Setup(unit.OriginResourceId, CharacterType.DrawIllust.Normal, PictureSortingOrder);
        // The epithet over the name keeps its brackets, as it does before the name everywhere else.
        m_nameText.Text = unit.Name;
        m_nicknameText.Text = string.IsNullOrEmpty(unit.Nickname)
            ? ""
            : eMessage.COMMON_UNIT_TYPE_NAME_TEXT.Text(unit.Nickname);
        m_newMark.SetActive(m_nowPlayDataIsNewFace);
        m_namePlate.SetActive(true);
        // The figure is made over time and arrives in the callback, while the name plate is
        // already showing.
        CanvasCoverManager.Instance.StartRoutine(
            picture.CreateObject(
                figure =>
                {
                    if (figure == null)
                        return;
                    // One above the effect's drawables, 1301 against 1300, so the figure is not
                    // hidden behind them.
                    figure.SetOrderInLayer(EffectSortingOrder + 1);
                    m_createObject.Add(figure.Object);
                },
                cUnitOffsetDataTable.Type.Gacha
            )
        );
    }

    public void PlayBg() => m_event.IfAlive()?.PlayBg();

    public void PlayParticle() => m_event.IfAlive()?.PlayParticle();

    public void PlayBgParticle() => m_event.IfAlive()?.PlayBgParticle();

    public void PlayFade() => m_fadeImageDrawObject.StartFade(Color.White, Color.White.WithAlpha(0), FadeFrames, 1);

    public void PlayFlash() => m_fadeImageDrawObject.StartFade(Color.White, Color.White.WithAlpha(0), FlashFrames, 1);

    public void PlayVoice()
    {
        if (!m_nowPlayDataIsNewFace || m_nowPlayerData is not { } unit)
            return;
        // Set before PlayVoice is called, because the end callback may run before that call
        // returns and must be able to clear it.
        m_isVoicePlaying = true;
        var serial = ++m_voiceSerial;
        var voice = SoundManager.Instance.PlayVoice(
            unit.ResourceId,
            (int)unit.SdCharaDrawIllust,
            eVoiceType.Join,
            () =>
            {
                // A voice started as serial 1 and then stopped finds the counter at 2 or more, so
                // its late end leaves the next voice's state alone.
                if (serial != m_voiceSerial)
                    return;
                (m_playingVoice, m_isVoicePlaying) = (null, false);
            }
        );
        // If the voice has already ended or been replaced during the call, its player is not kept.
        if (serial == m_voiceSerial && m_isVoicePlaying)
            m_playingVoice = voice;
    }

    /// <summary>
    /// The timeline's regular end. A skip pressed after it only stops the voice, which also ends
    /// the wait for a new unit.
    /// </summary>
    public void EndAnimation() => (m_isEventPlaying, m_isSkipFirstPhase) = (false, false);

    protected override void OnDestroy()
    {
        // A page taken down with its scene must not leave the game hurrying.
        m_join?.Stop();
        StopVoice();
        Global.ResetTimeScale();
        base.OnDestroy();
    }

    /// <summary>
    /// The page can be destroyed during any wait, so the routines ask this again after yielding and
    /// before touching its objects.
    /// </summary>
    private bool IsGone => IsDestroyed || !Object.IsAlive();

    private IEnumerator ActionJoin(int orderInLayer)
    {
        try
        {
            // Filtering first makes the casts below valid and keeps other entries out of the
            // count. With no units left, the routine goes straight to Finish, so the callback
            // still runs.
            var units = m_getUnitInvIds
                .Where(entry => entry.Data is cIconKeysDataUnit { UnitData: PlayerData })
                .ToList();
            if (units.Count > 0)
                yield return LoadCharacterTemplate();

            var presented = 0;
            foreach (var (data, isNew) in units)
            {
                if (IsGone)
                    yield break;
                if (!isNew && m_skipAcquired)
                    continue;
                yield return AcquisitionInit((PlayerData)((cIconKeysDataUnit)data).UnitData!, orderInLayer, isNew);
                if (IsGone)
                    yield break;

                // AcquisitionInit moves the fade image and then the touch area to the end; the
                // skip button follows so that it lies over both.
                m_skipButton.SetAsLastSibling();
                // One player serves the whole list, so it is stopped before being started again
                // for this unit.
                m_playable.Stop();
                m_playable.Play();
                // A skip pressed while this unit was loading may have raised the time scale, and
                // its timeline must start at normal speed.
                Global.ResetTimeScale();
                (m_canSkip, m_isEventPlaying) = (true, true);
                while (m_isEventPlaying && !IsGone)
                    yield return null;
                yield return WaitPlayVoice(isNew);

                // With three units all presented, the clean-up runs after the first and second (0
                // < 2, 1 < 2) but not the third, which stays visible until Finish has faded the
                // screen.
                if (presented < units.Count - 1)
                {
                    ClearCreateObject();
                    StopVoice();
                    m_isSkipFirstPhase = true;
                    Global.ResetTimeScale();
                    presented++;
                }
            }
            if (IsGone)
                yield break;
            yield return Finish();
        }
        finally
        {
            // Covers each way out of the routine, including the early breaks, so a raised time
            // scale does not outlast it.
            Global.ResetTimeScale();
        }
    }

    private IEnumerator LoadCharacterTemplate()
    {
        // The path does not depend on a unit's rarity, so one template, loaded once, serves the
        // whole list and is cloned for each figure.
        var rarity = GameDataFactory.Instance.GetRarity(CharacterType.RarityType.Unknown);
        var path = eAcquisitionMotionTemplateData.Action_Character_Skeleton.GetTemplatePath(rarity);
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<SceneObject>(
            path,
            loaded => m_characterSpriteTemplate = loaded?.Get<StandingPicture>()
        );
    }

    private IEnumerator AcquisitionInit(PlayerData unit, int orderInLayer, bool isNew)
    {
        (m_nowPlayerData, m_nowPlayDataIsNewFace, m_playingVoice, m_skiped) = (unit, isNew, null, false);
        // Only empties the list; the previous unit's objects were destroyed by ClearCreateObject.
        m_createObject.Clear();

        var path = eAcquisitionMotionTemplateData.Action_Gacha_C.GetTemplatePath(unit.RarityData);
        SceneObject? effect = null;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<SceneObject>(path, loaded => effect = loaded);
        // Loading takes time: the asset may be missing, or the page may have gone meanwhile.
        // ActionJoin tells the two apart with its own IsGone check.
        if (effect == null || IsGone)
            yield break;
        m_event = effect.Clone(Object).Require<cGachaEvent>();
        yield return m_event.Setup(unit, orderInLayer);

        m_createObject.Add(m_event.Object);
        // Done after the effect's own Setup, so its drawables end up on EffectSortingOrder.
        AddObjectMainPage(m_event.Object);
        m_fadeImageDrawObject.Object.SetAsLastSibling();
        m_screenTouch.SetAsLastSibling();
    }

    /// <summary>
    /// Ends at once for a unit skipped during its timeline; a known unit stays a while, in game time, whatever is pressed
    /// then, and a new one until its voice ends.
    /// </summary>
    private IEnumerator WaitPlayVoice(bool isNew)
    {
        if (m_skiped)
            yield break;
        if (!isNew)
        {
            // Adds up frame times until the limit is reached: at 0.5 s a frame, 1.8 s takes four
            // frames (0.5, 1.0, 1.5, 2.0).
            for (var waited = 0f; waited < m_acquiredWaitTime && !IsGone; waited += Time.Delta)
                yield return null;
            yield break;
        }
        // One frame passes before the flag is read, so a voice step called in the timeline's last
        // frame is still waited for. If no voice was started, the wait ends here.
        yield return null;
        while (m_isVoicePlaying && !IsGone)
            yield return null;
    }

    private IEnumerator Finish()
    {
        m_skipButton.SetActive(false);
        // A skip of the last unit can arrive here with the time scale still raised.
        Global.ResetTimeScale();
        var faded = false;
        CanvasCoverManager.Instance.FadeScreen(CloseFadeFrames, fadeout: false, () => faded = true);
        while (!faded)
            yield return null;
        yield return new WaitSeconds(CloseWaitSeconds);
        var callback = m_finishCallback;
        // Registered before Close so that closing triggers it; the caller's callback then runs
        // only after the one-frame fade.
        AddFinishCloseFunction(() =>
            CanvasCoverManager.Instance.FadeScreen(1, fadeout: true, () => callback?.Invoke())
        );
        ClearCreateObject();
        Close();
    }

    private void StopVoice()
    {
        // Raised before stopping, so an end callback caused by the stop itself is already out of
        // date.
        m_voiceSerial++;
        m_playingVoice?.StopOrCancel(0);
        (m_playingVoice, m_isVoicePlaying) = (null, false);
    }
}
