namespace Wardlight.Game.Battle.Combat;

/// <summary>
/// What the loaders of missiles and effects share: a drawing is either common to all and kept by the factory, or one
/// character's own and kept here.
/// </summary>
public abstract class BattleDrawingLoader<TSelf>(eGeneralSceneObjectType type) : SceneSingleton<TSelf>
    where TSelf : BattleDrawingLoader<TSelf>
{
    /// <summary>In place of a drawing's id: the drawing belongs to the character.</summary>
    public const int CharacterDrawingId = 999999;

    private readonly Dictionary<int, GeneralDrawObject> m_uniqueCache = [];
    private readonly Dictionary<int, Routine> m_soundLoads = [];

    public virtual void Clear()
    {
        foreach (var master in m_uniqueCache.Values)
            master.Object.Destroy();
        m_uniqueCache.Clear();
        m_soundLoads.Clear();
    }

    public void AddCache(int characterResourceId, Template? template)
    {
        if (template is null)
            return;
        var master = GeneralDrawObject.CreateGeneral(template);
        master.Object.SetActive(false);
        master.Object.SetParent(Object);
        m_uniqueCache.GetValueOrDefault(characterResourceId)?.Object.Destroy();
        m_uniqueCache[characterResourceId] = master;
    }

    protected static void PlaySound(cEffectData? effect)
    {
        if (effect is { se: >= 1 } && SoundManager.Exists)
            SoundManager.Instance.PlaySe(effect.se);
    }

    /// <summary>
    /// Stocks the sound that an effect plays. Otherwise each play after the last one had ended went back to the pack
    /// for it, in the middle of a battle frame, and the first in a battle read and decoded it there.
    /// </summary>
    protected Routine? PreLoadSound(cEffectData? effect)
    {
        if (effect is not { se: >= 1 } || !SoundManager.Exists)
            return null;
        var path = eSoundPlayerType.Se.GetSoundPath(effect.se);
        if (GeneralResourceLoader.Instance.LoadAssetFromCache<AudioClip>(path) is not null)
            return null;
        // Many effects share one sound, and a battle asks for all of their drawings at once.
        if (m_soundLoads.GetValueOrDefault(effect.se) is { IsDone: false } loading)
            return loading;
        return m_soundLoads[effect.se] = GeneralResourceLoader.Instance.PreLoadAsset<AudioClip>(path);
    }

    /// <summary>One routine that ends when both have ended.</summary>
    protected Routine? Both(Routine? first, Routine? second) =>
        first is null ? second
        : second is null ? first
        : StartRoutine(WaitFor(first, second));

    private static IEnumerator WaitFor(Routine first, Routine second)
    {
        if (!first.IsDone)
            yield return first;
        if (!second.IsDone)
            yield return second;
    }

    /// <summary>Scales a new drawing. Its size is from then on the caller's business, not the size manager's.</summary>
    /// <param name="isEnlargedByParent">It goes under something that grows with the battle's size rate already.</param>
    protected static void Resize(SceneObject drawing, int percent, bool isEnlargedByParent)
    {
        var scale = percent / 100f;
        if (drawing.Tag == BattleSizeChangeManager.ChangeSizeTagName && isEnlargedByParent)
            scale /= BattleSizeChangeManager.GetSizeRate();
        BattleSizeChangeManager.ResetTag(drawing);
        drawing.LocalScale *= scale;
    }

    protected Routine LoadCharacterDrawings(string folder, int characterResourceId) =>
        GeneralResourceLoader.Instance.LoadAssetAll<Template>(
            folder,
            template => AddCache(characterResourceId, template)
        );

    /// <returns>An active copy; null if the drawing has not been preloaded.</returns>
    protected GeneralDrawObject? CloneDrawing(int drawingId, int characterResourceId)
    {
        var master =
            drawingId == CharacterDrawingId
                ? m_uniqueCache.GetValueOrDefault(characterResourceId)
                : GeneralSceneObjectFactory.Instance.GetDrawObject(type, drawingId);
        var copy = master?.Clone();
        copy?.Object.SetActive(true);
        return copy;
    }
}
