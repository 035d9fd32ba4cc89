namespace Wardlight.Game.Resources;

/// <summary>Keeps one inactive master of each missile and effect, for the battle to clone and activate.</summary>
[BootManager]
public sealed class GeneralSceneObjectFactory : SceneSingleton<GeneralSceneObjectFactory>
{
    private const int NoLook = 0;

    /// <summary>The look of such a missile belongs to the character who fires it, and is loaded with the character.</summary>
    private const int CharacterLook = 999999;

    private readonly List<(eGeneralSceneObjectType Type, int Id, GeneralDrawObject Master)> m_cache = [];

    public Routine PreLoad(cMissileData missile)
    {
        const eGeneralSceneObjectType type = eGeneralSceneObjectType.Missile;
        return StartRoutine(Preload(type, missile.drawIndex, type.GetTemplatePath(missile.drawIndex)));
    }

    public Routine PreLoad(cEffectData effect)
    {
        const eGeneralSceneObjectType type = eGeneralSceneObjectType.EffectObject;
        return StartRoutine(Preload(type, effect.effectId, type.GetTemplatePath(effect.effect)));
    }

    public IEnumerator Preload(eGeneralSceneObjectType type, int id, string path)
    {
        if (id is NoLook or CharacterLook || GetDrawObject(type, id) is not null)
            yield break;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            path,
            template => AddCache(type, id, template)
        );
    }

    public void AddCache(eGeneralSceneObjectType type, int id, Template? template)
    {
        if (!template.IsAlive())
            return;
        var master = GeneralDrawObject.CreateGeneral(template);
        master.Object.SetParent(Object);
        master.Object.SetActive(false);
        m_cache.Add((type, id, master));
    }

    /// <summary>The master itself: clone it, and leave it as it is.</summary>
    public GeneralDrawObject? GetDrawObject(eGeneralSceneObjectType type, int id) =>
        m_cache.Find(entry => entry.Type == type && entry.Id == id).Master;

    public void Clear()
    {
        foreach (var entry in m_cache)
            entry.Master.Object.Destroy();
        m_cache.Clear();
    }
}
