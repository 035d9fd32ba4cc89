/*
 * Shows and hides the visual effects that go with a character's statuses. ShowStatus and
 * HideStatus switch an effect object, which GetStatusEffect makes from the StatusLooks table and
 * keeps in m_statusEffects, and they tint the skeleton for Burn and Frozen. Bind and Darkness also
 * have a particle whose id comes from a buff: UpdateAdditiveEffects picks the buff while the
 * status lasts, and an EffectSlot remembers the id so that only a change rebuilds the particle.
 * HideStatus clears the slot at the end.
 */
using System.Collections.Frozen;
using Flag = Wardlight.Game.Battle.Objects.CharacterStatus.Type;

namespace Wardlight.Game.Battle.Objects;

// What each status looks like on a character.
public abstract partial class Character
{
    private static readonly FrozenDictionary<Flag, StatusLook> StatusLooks = new Dictionary<Flag, StatusLook>
    {
        [Flag.Stun] = new(StatusEffects.Stun),
        [Flag.SpiderNet] = new(StatusEffects.SpiderNet),
        [Flag.Poison] = new(StatusEffects.Poison),
        [Flag.Tentacle] = new(StatusEffects.Tentacle),
        [Flag.Burn] = new(StatusEffects.Burn, BoneType.Body),
        [Flag.Scratch] = new(StatusEffects.Scratch, BoneType.Body),
        [Flag.Frozen] = new(StatusEffects.Frozen, BoneType.Body),
        [Flag.Darkness] = new(StatusEffects.Darkness, BoneType.Face),
        [Flag.Curse] = new(StatusEffects.Curse, BoneType.Body),
        [Flag.Launch] = new(StatusEffects.Launch, BoneType.Target),
    }.ToFrozenDictionary();

    /// <summary>Made on first use, and kept for the character's life.</summary>
    private readonly Dictionary<Flag, SceneObject?> m_statusEffects = [];
    private readonly EffectSlot m_bindEffect = new();
    private readonly EffectSlot m_darknessAddEffect = new();

    /// <summary>
    /// Goes through GetStatusEffect, so the tentacle is created here if it has not been shown yet,
    /// and the search includes inactive objects so that a hidden effect can be set too. A null at
    /// any link skips the assignment.
    /// </summary>
    public void SetTentacleType(int type) =>
        GetStatusEffect(Flag.Tentacle)
            ?.GetInChildren<SkeletonPlayer>(includeInactive: true)
            ?.Skeleton?.Skin = SkeletonDrawObject.SkinName + type;

    private void ShowStatus(Flag status)
    {
        GetStatusEffect(status).SetActiveExpand(true);
        if (status is Flag.Burn or Flag.Frozen)
            SetSkeletonColor(status == Flag.Burn ? BurnColor : FrozenColor);
    }

    private void HideStatus(Flag status)
    {
        // Looks only in the cache, as hiding must not create an effect that was never shown.
        m_statusEffects.GetValueOrDefault(status).SetActiveExpand(false);
        if (status is Flag.Burn or Flag.Frozen)
            SetSkeletonColor(InGameObjectData.mDefaultColor);
        else if (status == Flag.Bind)
            m_bindEffect.Clear();
        else if (status == Flag.Darkness)
            m_darknessAddEffect.Clear();
    }

    private SceneObject? GetStatusEffect(Flag status)
    {
        // A cached null counts as a hit, so an effect that failed to be created is not tried
        // again. A status with no look, such as Bind, returns null and is not cached.
        if (m_statusEffects.TryGetValue(status, out var effect) || !StatusLooks.TryGetValue(status, out var look))
            return effect;
        if ((m_statusEffects[status] = effect = CreateStatusEffect(look.Path)) is null)
            return null;

        // Placement is done once, at creation. A DrawSize of 150 scales the tentacle to 1.5, and a
        // skeleton without a Face bone gets the darkness effect at Body instead.
        if (status == Flag.Stun)
            ApplyUIOffset(UIOffsetType.StunEffect, effect!);
        else if (status == Flag.Tentacle)
            effect!.SetLocalScaleXY(Data.DrawSize / 100f);
        else if (look.Bone != BoneType.None)
            effect!.SetLocalPositionXY(GetBoneOffset(HasBone(look.Bone) ? look.Bone : BoneType.Body));
        return effect;
    }

    private bool HasBone(BoneType bone) =>
        GetSkeletonAnimation()?.Skeleton?.FindBone(SkeletonBoneSearcher.GetBoneTypeName(bone)) is not null;

    /// <summary>Of several binds the one that lasts longest is shown, and of several darknesses the deepest.</summary>
    private void UpdateAdditiveEffects()
    {
        if (Status.IsValid(Flag.Bind))
        {
            var id = GetStatusSubParamValue(
                eBuffType.Bind,
                static buff => buff.IsPermanent ? int.MaxValue : buff.RemainingTime
            );
            GenerateAdditiveParticle(id, m_bindEffect);
        }
        if (Status.IsValid(Flag.Darkness))
            GenerateAdditiveParticle(
                GetStatusSubParamValue(eBuffType.Darkness, static buff => buff.BuffValue),
                m_darknessAddEffect
            );
    }

    /// <summary>The sub-parameter of the highest-ranking buff of a type, the latest among equals; -1 if none has one.</summary>
    private int GetStatusSubParamValue(eBuffType type, Func<BuffBase, int> rank)
    {
        BuffCharacterStatusSubParam.Data? best = null;
        foreach (var entry in m_statusSubParams)
        {
            // The >= lets a later entry win a tie: ranks 30, 50, 50 pick the third. Entries with a
            // negative sub-parameter never compete.
            if (entry.Type == type && entry.SubParam >= 0 && (best is null || rank(entry.Parent) >= rank(best.Parent)))
                best = entry;
        }
        return best?.SubParam ?? EffectSlot.None;
    }

    private void GenerateAdditiveParticle(int effectId, EffectSlot slot)
    {
        if (effectId == slot.Id)
            return;
        // Clearing comes before the sign check, so that an id of -1 takes the old particle away
        // and starts none.
        slot.Clear();
        if (effectId < 0)
            return;

        // The id is kept even without an effect, so that the error is logged once and not in every frame.
        slot.Id = effectId;
        if (ParticleResourceLoader.Instance.GetLoadDataFromEffectId(effectId) is not { } row)
            Log.Error($"Effect Data not found. id:{effectId}");
        else if ((slot.Effect = GenerateParticle(row.id, UIOffsetType.EffectDefault, row.attach, row.priority)) is null)
            Log.Error($"Effect not found. id:{effectId}");
    }

    private readonly record struct StatusLook(string Path, BoneType Bone = BoneType.None);
}
