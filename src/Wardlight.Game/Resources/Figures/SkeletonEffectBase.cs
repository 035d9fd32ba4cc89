/*
 * Holds a list of spawned effects, each with its bone and depth offset. A subclass makes an effect
 * in answer to a skeleton event and hands it to SetupEffect, which reads the placement and
 * positions it at once. Each late update then drops the destroyed effects and moves the rest to
 * their bones again. Destroying this component destroys the effects that are still alive.
 */
using System.Globalization;

namespace Wardlight.Game.Resources;

/// <summary>Stands beside a skeleton and keeps the effects that it has spawned on their bones.</summary>
public abstract class SkeletonEffectBase : Component
{
    private readonly List<PlayEffect> m_PlayEffectList = [];

    protected SkeletonPlayer m_Animation => field ??= Object.Require<SkeletonPlayer>();

    /// <summary>The event's text places the effect, as in "Bone:EF_target,Zoffset:0.5".</summary>
    protected void SetupEffect(SceneObject effect, SkeletonEvent reached, int defaultOrder)
    {
        // Adding, rather than setting, keeps the parts' order among themselves.
        foreach (var drawable in effect.GetAllInChildren<Drawable>())
            if (drawable is ParticleSystem or SpriteRenderer)
                drawable.SortingOrder += defaultOrder;

        var entry = new PlayEffect(effect);
        m_PlayEffectList.Add(entry);
        foreach (var item in reached.Text.Split(','))
            ReadPlacement(entry, item.Split(':'));
        // Lasts only for an effect without a bone; with one, SetBoneWorldPosition sets the
        // position anew and applies the offset itself.
        effect.AddLocalPositionZ(-entry.Zoffset);
        SetBoneWorldPosition(entry);
    }

    protected override void OnLateUpdate()
    {
        m_PlayEffectList.RemoveAll(static entry => !entry.Object.IsAlive());
        foreach (var entry in m_PlayEffectList)
            SetBoneWorldPosition(entry);
    }

    protected override void OnDestroy()
    {
        foreach (var entry in m_PlayEffectList)
            entry.Object.IfAlive()?.Destroy();
    }

    private void ReadPlacement(PlayEffect entry, string[] item)
    {
        // Other keys, items without exactly two parts and unreadable numbers are passed over and
        // leave the entry as it was.
        switch (item)
        {
            case ["Bone", var boneName]:
                entry.Bone = m_Animation.Skeleton?.FindBone(boneName);
                if (entry.Bone is null)
                    Log.Error($"{Name}Bone:{boneName}");
                break;
            case ["Zoffset", var number] when float.TryParse(number, CultureInfo.InvariantCulture, out var offset):
                entry.Zoffset = offset;
                break;
        }
    }

    private void SetBoneWorldPosition(PlayEffect entry)
    {
        if (entry.Bone is null)
        {
            Log.Error($"{Name}Bone:{entry.BoneName}");
            return;
        }
        entry.Object.Position = m_Animation.ScenePositionOf(entry.Bone);
        // The position was set afresh just above, so an offset of 0.5 stays 0.5 instead of growing
        // each frame.
        entry.Object.AddLocalPositionZ(-entry.Zoffset);
    }

    private sealed record PlayEffect(SceneObject Object)
    {
        public Bone? Bone { get; set; }
        public float Zoffset { get; set; }
        public string BoneName => Bone?.Name ?? "";
    }
}
