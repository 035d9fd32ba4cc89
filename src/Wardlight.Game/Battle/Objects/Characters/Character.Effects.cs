/*
 * Creates a character's effects and keeps them in place on its figure. The generating methods end
 * in PlaceEffect, which applies the UI offset and, if asked, hangs the effect on one of two
 * parents, in front of or behind the figure. CreateFigureParents makes these parents and has to
 * run before anything is attached, and UpdateEffectPosition moves them along with the feet. The
 * aura, the key icon and the cached particles each keep a reference of their own, so that they can
 * be replaced or removed later.
 */
namespace Wardlight.Game.Battle.Objects;

// The effects that a character carries.
public abstract partial class Character
{
    public const string KeepOutIconPath = "Battle/Btl_Overheadicon/Btl_Key";
    private const string StunEffectName = "ef_10040";
    private const string PetrifactionEffectName = "ef_10042";

    /// <summary>Between the figure and its shadow.</summary>
    private const float BehindCharaDepth = 0.75f;

    /// <summary>
    /// Indexed by ParticleCacheIndex. An entry may refer to an effect that has been destroyed
    /// since, so it is tested with IsAlive or IfAlive and not just against null.
    /// </summary>
    private readonly GeneralDrawObject?[] mParticleCacheDic = new GeneralDrawObject?[(int)ParticleCacheIndex.Max];
    private readonly EffectSlot m_auraEffect = new();
    private SceneObject? m_charaParent;
    private SceneObject m_effectParent = null!;
    private SceneObject m_effectBehindCharaParent = null!;
    private SceneObject? m_keepOutIcon;
    /// <summary>
    /// The calls to SetKeepOutIconEnable that have not been taken back yet; the icon stays visible
    /// while this is above 0.
    /// </summary>
    private int m_showKeepOutIconNum;

    private enum ParticleCacheIndex
    {
        StunStart = 0,
        Petrifaction = 1,
        /// <summary>
        /// The length of the cache array, not an effect; new entries go before it.
        /// </summary>
        Max = 2,
    }

    public abstract void ApplyUIOffset(UIOffsetType type, SceneObject target);

    /// <summary>A hidden copy of a preloaded template on the figure; null if it was not loaded.</summary>
    public SceneObject? CreateStatusEffect(string path)
    {
        if (GameSystem.Instance.GetCacheObject(path)?.Instantiate(m_effectParent) is not { } effect)
            return null;
        effect.SetActive(false);
        ApplyUIOffset(UIOffsetType.EffectDefault, effect);
        return effect;
    }

    public GeneralDrawObject? GenerateParticle(string name, UIOffsetType offsetType, bool attach, int priority) =>
        PlaceEffect(ParticleResourceLoader.Instance.Generate(name, this), offsetType, attach, priority);

    public GeneralDrawObject? GenerateParticle(int index, UIOffsetType offsetType, bool attach, int priority) =>
        PlaceEffect(ParticleResourceLoader.Instance.Generate(index, this), offsetType, attach, priority);

    public GeneralDrawObject? GenerateParticle(
        int index,
        float scale,
        Vector3 position,
        UIOffsetType offsetType,
        bool attach,
        int priority
    )
    {
        // Bone position and scale are set first, since PlaceEffect then applies the offset to the
        // placed effect. If nothing was generated, null passes through both calls.
        var effect = AdjustEffect(
            ParticleResourceLoader.Instance.Generate(index, this),
            scale,
            position,
            BoneType.Default
        );
        return PlaceEffect(effect, offsetType, attach, priority);
    }

    public GeneralDrawObject? GenerateParticleById(int effectId, UIOffsetType offsetType, bool attach, int priority) =>
        ParticleResourceLoader.Instance.GetLoadDataFromEffectId(effectId) is { } row
            ? GenerateParticle(row.id, offsetType, attach, priority)
            : null;

    /// <returns>Null if that aura is running already, or was not preloaded.</returns>
    public GeneralDrawObject? GenerateAuraParticle(
        int auraEffectId,
        float scale,
        Vector3 position,
        bool attach,
        int priority
    )
    {
        // Null here does not mean failure. It lets DrawAuraEffect ask for the same aura again and
        // again without restarting it.
        if (auraEffectId == m_auraEffect.Id)
            return null;
        DeleteAuraParticle();
        // Noted before the template is looked up, so an aura that was not preloaded is not
        // searched for again until another id is asked for or the slot is cleared.
        m_auraEffect.Id = auraEffectId;
        if (GameSystem.Instance.GetCacheObject(Auras.GetPath(auraEffectId)) is not { } template)
            return null;

        // Made on the actor, which is enlarged with the map already.
        var aura = template.Instantiate(Object).Add<GeneralDrawObject>();
        // The result can be ignored, because the effect is changed in place.
        AdjustEffect(aura, scale, position, BoneType.Leg);
        return m_auraEffect.Effect = PlaceEffect(aura, UIOffsetType.EffectDefault, attach, priority);
    }

    public void DeleteAuraParticle() => m_auraEffect.Clear();

    public void SetSkeletonColor(Color color)
    {
        // Stopped first, so that a colour change still running does not overwrite the new colour.
        InGameObjectData.ColorModifier?.StopAll();
        InGameObjectData.SetColor(color);
    }

    public void FadeIn(int count) => InGameObjectData.FadeIn(count);

    public void FadeOut(int count) => InGameObjectData.FadeOut(count);

    /// <summary>Marks the character as the key to closed summon points. Each call needs its own <see cref="SetKeepOutIconDisable"/>.</summary>
    public void SetKeepOutIconEnable(int number, int numColor, int imgColor)
    {
        m_showKeepOutIconNum++;
        // If the template was not loaded this stays null, and the next call tries again.
        m_keepOutIcon ??= CreateStatusEffect(KeepOutIconPath);
        m_keepOutIcon.SetActiveExpand(true);
        m_keepOutIcon?.GetInChildren<KeepOutSummonPointIcon>(includeInactive: true)?.Setup(number, imgColor, numColor);
    }

    public void SetKeepOutIconDisable()
    {
        // Kept from going below 0, or one disable too many would use up a later enable: from -1,
        // two enables would give only 1, and a single disable would hide the icon while one user
        // still needs it.
        m_showKeepOutIconNum = Math.Max(m_showKeepOutIconNum - 1, 0);
        m_keepOutIcon.SetActiveExpand(m_showKeepOutIconNum > 0);
    }

    protected override void DrawAuraEffect()
    {
        if (BuffParamData.GetAuraEffectData() is { } aura)
            GenerateAuraParticle(
                aura.AuraEffectId,
                aura.Scale,
                aura.AppearPos.WithZ(),
                aura.AttachEffectParent,
                priority: 0
            );
        else
            DeleteAuraParticle();
    }

    /// <summary>
    /// CharaEffect lies inside Chara and so sorts within the figure's group. EffectBehindChara is a
    /// sibling with a group of its own, set further back.
    /// </summary>
    private SceneObject CreateFigureParents()
    {
        m_effectBehindCharaParent = new SceneObject("EffectBehindChara", GetFloatingParentObject());
        m_effectBehindCharaParent.SetLocalPositionZ(BehindCharaDepth);
        m_effectBehindCharaParent.Add<SortingGroup>();
        var chara = new SceneObject("Chara", GetFloatingParentObject());
        chara.Add<SortingGroup>();
        m_effectParent = new SceneObject("CharaEffect", chara);
        return chara;
    }

    /// <summary>Where a bone is for the children that float along with the figure.</summary>
    private Vector3 GetBoneOffset(BoneType bone) =>
        SkeletonBoneSearcher.GetBonePosition(this, bone, usePrecomputed: true) - FloatingPosition;

    private void UpdateEffectPosition()
    {
        // Most of a crowd carry no effect, and finding a bone for each of them would tell.
        if (
            m_effectParent.Children.Count + m_effectBehindCharaParent.Children.Count == 0
            || InGameObjectData.mDrawObject is null
        )
            return;
        var feet = GetBoneOffset(BoneType.Leg);
        // Only X and Y are set, so the parent behind the figure keeps the depth it got in
        // CreateFigureParents.
        m_effectParent.SetLocalPositionXY(feet);
        m_effectBehindCharaParent.SetLocalPositionXY(feet);
    }

    private GeneralDrawObject? AdjustEffect(GeneralDrawObject? effect, float scale, Vector3 position, BoneType boneType)
    {
        if (effect?.Object is not { } body)
            return null;
        body.LocalPosition = SkeletonBoneSearcher.GetBonePosition(this, boneType, usePrecomputed: true) + position;
        // Multiplies the size the effect already has, but leaves the depth unstretched: (2, 2, 1)
        // at a scale of 1.5 becomes (3, 3, 1).
        body.LocalScale = (body.LocalScale * scale) with { Z = 1 };
        return effect;
    }

    private GeneralDrawObject? PlaceEffect(
        GeneralDrawObject? effect,
        UIOffsetType offsetType,
        bool attach,
        int priority
    )
    {
        if (effect is null)
            return null;
        ApplyUIOffset(offsetType, effect.Object);
        // An effect that is not attached stays under the parent it was created with and does not
        // follow the feet through UpdateEffectPosition.
        if (attach)
            effect.Object.SetParent(
                priority == BehindEffectPriority ? m_effectBehindCharaParent : m_effectParent,
                keepWorld: false
            );
        return effect;
    }

    private void GenerateParticle(ParticleCacheIndex index, string effectName, bool isForce)
    {
        // While the effect is alive a repeated call does nothing, unless it is forced.
        if (mParticleCacheDic[(int)index].IsAlive() && !isForce)
            return;
        var priority = ParticleResourceLoader.Instance.GetLoadData(effectName)?.priority ?? 0;
        mParticleCacheDic[(int)index] = GenerateParticle(
            effectName,
            UIOffsetType.EffectDefault,
            attach: false,
            priority
        );
    }

    private void DestroyParticle(ParticleCacheIndex index)
    {
        mParticleCacheDic[(int)index].IfAlive()?.Object.Destroy();
        mParticleCacheDic[(int)index] = null;
    }

    /// <summary>A lasting effect, of which a character shows one at a time.</summary>
    private sealed class EffectSlot
    {
        public const int None = -1;

        public int Id { get; set; } = None;
        public GeneralDrawObject? Effect { get; set; }

        /// <summary>
        /// The id is reset along with the effect; otherwise GenerateAuraParticle would take the
        /// same aura for one still running.
        /// </summary>
        public void Clear()
        {
            Effect.IfAlive()?.Object.Destroy();
            (Id, Effect) = (None, null);
        }
    }
}
