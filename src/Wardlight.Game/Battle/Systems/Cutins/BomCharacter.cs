namespace Wardlight.Game.Battle.Systems;

/// <summary>
/// The show of a bom that has just been placed: a cut-in, which a tap skips, and then a burst of its light. The battle
/// is suspended until that burst is under way, so all of it runs on real time.
/// </summary>
public sealed partial class BomCharacter : Component
{
    private const float PreEffectSeconds = 0.6f;
    private const float ResumeAt = 0.6f;
    private const int GatheringSe = 106003;
    private const int BurstSe = 101008;

    [Serialized]
    internal SceneObject m_Bom = null!;

    [Serialized]
    internal SceneObject m_PreEffect = null!;

    [Serialized]
    internal SequencePlayer m_CutIn = null!;

    /// <summary>Which 守護灯 is at work, on the cut-in's band.</summary>
    [Serialized]
    internal Label m_nameText = null!;

    private IDisposable? cover;

    // The same figure is shown in menus and under the finger; only one that was placed has suspended the battle.
    protected override void OnStart()
    {
        if (Object.GetInParents<BattleObject>() is { } actor && GameSystem.Instance.IsSuspended)
            CanvasManager.Instance.StartRoutine(ICutin(actor.Data));
    }

    private static bool WantsCutin(CharacterDataBase bom)
    {
        var prefs = UserData.Instance.BomCutinPrefs;
        if (!bom.IsBom || bom.Id == 0)
            return true;
        if (!prefs.EnableCutin(bom.Id))
            return false;
        if (!GameRecorder.Instance.IsReplay && prefs.UpdateDisplayed(bom.Id, true) && ServerAccessManager.Exists)
            ServerAccessManager.Instance.UpdatePrefs(prefs, ignoreError: true, displayConnecting: false);
        return true;
    }

    // It outlives the figure, since nothing else would let the battle go on.
    private IEnumerator ICutin(CharacterDataBase bom)
    {
        StartCutin();
        yield return new WaitRealSeconds(PreEffectSeconds);
        if (!IsDestroyed && WantsCutin(bom))
        {
            m_nameText.Text = bom.Name;
            m_CutIn.Object.SetActive(true);
            yield return Wait.While(() => !IsDestroyed && m_CutIn.IsPlaying && !Input.IsMouseUp);
        }
        if (!IsDestroyed)
            EndCutin();
        yield return Wait.While(() => !IsDestroyed && m_Bom.Require<Animator>().NormalizedTime < ResumeAt);
        cover?.Dispose();
        GameSystem.Instance.Resume();
    }

    private void StartCutin()
    {
        cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        foreach (var player in Object.GetAllInChildren<AnimationPlayer>(includeInactive: true))
            player.UnscaledTime = true;
        foreach (var particles in Object.GetAllInChildren<ParticleSystem>(includeInactive: true))
            particles.UnscaledTime = true;
        m_PreEffect.SetActive(true);
        SoundManager.Instance.PlaySe(GatheringSe);

        // Out of the figure, which may be mirrored, faded or gone before the light has died down.
        Object.SetParent(SceneChanger.Instance.GetNowScene()?.Object, keepWorld: true);
        Object.LocalScale = Vector3.One;
    }

    private void EndCutin()
    {
        m_PreEffect.SetActive(false);
        m_CutIn.Object.SetActive(false);
        m_Bom.SetActive(true);
        SoundManager.Instance.PlaySe(BurstSe);
    }

    private void OnBurstEnd() => Object.Destroy();
}
