/*
 * Loads everything that Gather has collected, as a coroutine that runs stage after stage. Preload
 * expects Gather to have run, since it reads the lists and sets filled there. Missiles come before
 * damage fields because each missile can add field ids to the set that the next stage walks. Bone
 * records are the one stage that loads several items side by side; the others wait for each item
 * before asking for the next.
 */
namespace Wardlight.Game.Battle.Systems;

public sealed partial class BattleResources
{
    private const int BoneRecordsAtOnce = 4;

    /// <summary>
    /// Needed in battle whoever takes part, so these are loaded without looking at the gathered
    /// characters.
    /// </summary>
    private static readonly string[] CharacterEffectPaths =
    [
        Auras.Skill,
        Auras.ClassAction,
        Markers.SkillNotice,
        Markers.SpecialSkillNotice,
        Markers.ClassActionNotice,
        Markers.RangeMarker,
        StatusEffects.Stun,
        StatusEffects.SpiderNet,
        StatusEffects.Poison,
        StatusEffects.Burn,
        StatusEffects.Scratch,
        StatusEffects.Tentacle,
        StatusEffects.Frozen,
        StatusEffects.Darkness,
        StatusEffects.Curse,
        StatusEffects.Launch,
        Barrier.EffectPath,
        Character.KeepOutIconPath,
    ];

    private static ParticleResourceLoader Effects => ParticleResourceLoader.Instance;

    /// <summary>Loads templates into the battle's cache, one after the other. A missing one is cached as missing.</summary>
    public static IEnumerator PreloadTemplate(params IEnumerable<string> paths)
    {
        foreach (var path in paths)
            yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
                path,
                template => GameSystem.Instance.SetCacheObject(path, template)
            );
    }

    /// <summary>Loads all that has been gathered.</summary>
    public IEnumerator Preload()
    {
        // Without an omen manager this yields null for each icon and loads nothing.
        foreach (var icon in omenIcons)
            yield return map.GetOmenDataManager()?.Preload(icon);
        yield return PreloadCharacterEffects();
        yield return PreloadFigures();
        yield return PreloadSDBoneRecords();
        yield return PreloadMissiles();
        yield return PreloadDamageFields();
        foreach (var effect in effects)
            yield return Effects.PreLoadFromEffectId(effect);
        yield return LoadExtraResourceFromType();
    }

    private static IEnumerator PreloadCharacterEffects() => PreloadTemplate(CharacterEffectPaths);

    /// <summary>
    /// The pair that decides how a figure looks. Characters that share it can share the loaded
    /// figure.
    /// </summary>
    private static (int Id, int Skin) LookOf(CharacterDataBase character) =>
        (character.ResourceId, (int)character.SdCharaDrawIllust);

    private IEnumerator PreloadFigures()
    {
        // The effect is part of the key: two units with look (10, 0) but different effects both
        // pass, so each effect is loaded, while an exact repeat is dropped.
        foreach (var character in characters.DistinctBy(character => (LookOf(character), character.Effect)))
        {
            var (id, skin) = LookOf(character);
            yield return CharacterResourceLoader.Instance.PreLoadSDAsync(id, skin);
            yield return CharacterResourceLoader.Instance.LoadEffectAsync(character.Effect, id, skin);
        }
    }

    private IEnumerator PreloadSDBoneRecords()
    {
        var loading = 0;
        // Here the look alone is the key, so those same two units count once. Boms are left out.
        foreach (var (id, skin) in characters.Where(character => character is not BomData).Select(LookOf).Distinct())
        {
            // With four loads running, the fifth waits here frame by frame until a callback brings
            // the count down to three.
            while (loading >= BoneRecordsAtOnce)
                yield return null;
            // Counted before the load starts, so that a callback which comes at once still leaves
            // the count right.
            loading++;
            // Not yielded, which is what lets loads overlap. The count falls only in the callback,
            // so both waiting loops depend on it being called for each load.
            CharacterResourceLoader.Instance.PreLoadSDBoneRecordAsync(id, skin, _ => loading--);
        }
        // The last loads may still be running when the loop above ends; the stage is finished only
        // at zero.
        while (loading > 0)
            yield return null;
    }

    private IEnumerator PreloadMissiles()
    {
        foreach (var missile in missiles)
        {
            // A missile without a data row has no effects or fields to look up, so it is skipped
            // whole.
            if (missile.MissileData is not { } row)
                continue;
            yield return MissileResourceLoader.Instance.PreLoad(missile);
            yield return Effects.PreLoadFromEffectId(row.landEffect, missile.CharacterResourceId, missile.SkinId);
            yield return Effects.PreLoadFromEffectId(row.blastEffect, missile.CharacterResourceId, missile.SkinId);
            // Ids of zero or less are no fields: a row with 0, 12, 12 adds just 12.
            damageFields.UnionWith(row.damageField.Where(id => id > 0));
        }
    }

    private IEnumerator PreloadDamageFields()
    {
        foreach (var id in damageFields)
        {
            // An unknown id is logged by Found and skipped, so one bad row does not stop the
            // loading.
            if (Found(Factory.DamageFieldTable.GetData(id), "DamageField", id) is not { } row)
                continue;
            yield return Effects.PreLoadFromEffectId(row.damageEffect);
            yield return Effects.PreLoadFromEffectId(row.fieldEffect);
        }
    }

    private IEnumerator LoadExtraResourceFromType()
    {
        // The summon point objects are loaded only if some gathered ability, skill or class action
        // asks for them.
        if (resourceTypes.Contains(TalentDefine.ExtraResourceType.AllAttrSummonPoint))
            yield return points.LoadCacheAttrPointsObject();
    }
}
