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

    public virtual void Clear()
    {
        foreach (var master in m_uniqueCache.Values)
            master.Object.Destroy();
        m_uniqueCache.Clear();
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
