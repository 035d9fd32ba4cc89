/*
 * Looks up effect records, loads and clones their drawings, and puts each one either on a target
 * or on one of two shared canvases. An effect shown through GenerateUnkept goes round in a loop:
 * Recycle stores it when it dies, TakeSpent hands it out again, and CreateRecyclable builds a new
 * one when none is waiting. Place treats new and reused drawings alike, so sound, position, size
 * and parent are set anew at each showing. Pausing walks the two canvases, so effects attached to
 * a target are not reached. Clear empties the store and the canvases, and both are built again on
 * demand.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>Turns effect ids into something on the field, and pauses or removes all free-standing effects together.</summary>
[BootManager]
public sealed class ParticleResourceLoader()
    : BattleDrawingLoader<ParticleResourceLoader>(eGeneralSceneObjectType.EffectObject)
{
    /// <summary>
    /// Keyed by effectId, not by the record's index, so records that share a drawing share the
    /// waiting copies. An entry also tells Recycle that a dying effect may be kept.
    /// </summary>
    private readonly Dictionary<int, SpentEffects> m_spentEffects = [];
    private SceneObject? m_effectCanvas;
    private SceneObject? m_effectBehindCharacterCanvas;

    private static cEffectDataTable Table => GameDataFactory.Instance.EffectInfoTable;

    public cEffectData? GetLoadData(int index)
    {
        var data = Table.GetData(index);
        // Only the lookup by index logs a miss; those by name and by effectId return null
        // silently, and the callers then show nothing.
        if (data is null)
            Log.Error($"not found effectdata:{index}");
        return data;
    }

    public cEffectData? GetLoadData(string effectName) => Table.GetData(effectName);

    public cEffectData? GetLoadDataFromEffectId(int effectId) => Table.GetDataFromEffectId(effectId);

    public int[] GetAllDataIdArray() => Table.GetIdArray();

    public Routine? PreLoad(int index, int characterResourceId = 0, int skinId = 0) =>
        PreLoad(GetLoadData(index), characterResourceId, skinId);

    public Routine? PreLoad(string effectName, int characterResourceId = 0, int skinId = 0) =>
        PreLoad(GetLoadData(effectName), characterResourceId, skinId);

    public Routine? PreLoadFromEffectId(int effectId, int characterResourceId = 0, int skinId = 0) =>
        PreLoad(GetLoadDataFromEffectId(effectId), characterResourceId, skinId);

    /// <summary>
    /// The drawing and the sound are requested together. For CharacterDrawingId the resource comes
    /// from the character's and skin's folder, so those two arguments matter for that id alone.
    /// </summary>
    public Routine? PreLoad(cEffectData? data, int characterResourceId, int skinId) =>
        Both(
            data switch
            {
                null => null,
                { effectId: CharacterDrawingId } => LoadCharacterDrawings(
                    cCharacterResourcePath.GetParticleFolderPath(characterResourceId, skinId),
                    characterResourceId
                ),
                _ => GeneralSceneObjectFactory.Instance.PreLoad(data),
            },
            PreLoadSound(data)
        );

    /// <summary>Loads the effects that any battle may show.</summary>
    public IEnumerator PreLoadCommon()
    {
        // All are asked for at once: one by one, each would cost the loading screen a frame or more.
        List<Routine?> loads = [.. Table.table.Where(data => data.preload).Select(data => PreLoad(data, 0, 0))];
        foreach (var load in loads)
        {
            // IsDone is read when a load's turn comes, so one that finished during an earlier wait
            // is passed over without another yield.
            if (load is { IsDone: false })
                yield return load;
        }
    }

    public GeneralDrawObject? Generate(int index, Vector3 position, int? drawSize = null) =>
        Generate(index, null, position, drawSize);

    public GeneralDrawObject? Generate(int index, FieldObject target, int? drawSize = null) =>
        Generate(index, target, Vector3.Zero, drawSize);

    public GeneralDrawObject? Generate(int index, FieldObject? target, Vector3 position, int? drawSize = null) =>
        Generate(GetLoadData(index), target, position, drawSize);

    public GeneralDrawObject? Generate(string effectName, Vector3 position) => Generate(effectName, null, position);

    public GeneralDrawObject? Generate(string effectName, FieldObject target) =>
        Generate(effectName, target, Vector3.Zero);

    public GeneralDrawObject? Generate(
        string effectName,
        FieldObject? target,
        Vector3 position,
        int? drawSize = null
    ) => Generate(GetLoadData(effectName), target, position, drawSize);

    /// <param name="position">With a target, the offset from the record's bone of it.</param>
    /// <param name="drawSize">In percent, in place of the record's.</param>
    public GeneralDrawObject? Generate(
        cEffectData? data,
        FieldObject? target,
        Vector3 position,
        int? drawSize = null
    ) => data is null ? null : Place(CreateSceneObject(data, characterResourceId: 0), data, target, position, drawSize);

    /// <summary>
    /// Shows an effect that nobody keeps, such as a hit's. Once it has died it waits, inactive, to be shown again: a
    /// volley's hits would otherwise build dozens of effects in one battle frame.
    /// </summary>
    public void GenerateUnkept(int index, FieldObject? target, int? drawSize = null)
    {
        if (GetLoadData(index) is not { } data)
            return;
        // An attached effect belongs to its target's object, and CharacterDrawingId is shared by
        // all characters' drawings, so neither fits a store keyed by effectId. They are built
        // afresh and not recycled.
        if (data.attach || data.effectId == CharacterDrawingId)
        {
            Generate(data, target, Vector3.Zero, drawSize);
            return;
        }
        Place(TakeSpent(data.effectId) ?? CreateRecyclable(data), data, target, Vector3.Zero, drawSize);
    }

    private GeneralDrawObject Place(
        GeneralDrawObject drawing,
        cEffectData data,
        FieldObject? target,
        Vector3 position,
        int? drawSize
    )
    {
        var effect = drawing.Object;
        PlaySound(data);

        // A record that asks to be attached still becomes a free effect when there is no target.
        var carrier = data.attach ? target : null;
        // This is the offset from the target, not yet a place on the field. With a bone at (0, 2,
        // 0) and a target at (5, 0, 0), an attached effect keeps (0, 2, 0), while a free one ends
        // at (5, 2, 0) once the target's position is added below.
        effect.LocalPosition =
            position + SkeletonBoneSearcher.GetBonePosition(target, data.targetBone, usePrecomputed: true);
        // The record's size is used when drawSize is null. A drawSize of 0 or less does not fall
        // back to the record but gives 100 percent.
        Resize(
            effect,
            (drawSize ?? data.drawSize) is > 0 and var percent ? percent : 100,
            isEnlargedByParent: carrier is not null
        );
        if (carrier is not null)
        {
            carrier.AddFloatUnaffectedLostSeparationObject(effect, data.priority);
            return drawing;
        }

        // Without a target, the given position is already the place on the field.
        effect.LocalPosition += target?.GetPosition() ?? Vector3.Zero;
        effect.SetParent(
            data.priority == FieldObject.BehindEffectPriority ? GetEffectBehindCharacterCanvas() : GetEffectCanvas(),
            keepWorld: false
        );
        return drawing;
    }

    /// <summary>
    /// Does not return null: an unknown effectId is logged and gets an empty placeholder, so
    /// callers can place the result unchecked.
    /// </summary>
    public GeneralDrawObject CreateSceneObject(cEffectData data, int characterResourceId)
    {
        var drawing = CloneDrawing(data.effectId, characterResourceId) ?? CreateMissing(data.effectId);
        (drawing as SequenceDirectorDrawObject)?.AddMode(SequenceDirectorDrawObject.Mode.AutoDestroy);
        return drawing;
    }

    /// <summary>
    /// Made on first use, and again if the old canvas has been destroyed in the meantime.
    /// </summary>
    public SceneObject GetEffectCanvas() =>
        m_effectCanvas = m_effectCanvas.IfAlive() ?? Global.CreateLocalCanvas("Effect", SortLayer.Type.Effect);

    public SceneObject GetEffectBehindCharacterCanvas() =>
        m_effectBehindCharacterCanvas =
            m_effectBehindCharacterCanvas.IfAlive()
            ?? Global.CreateLocalCanvas("EffectBehindCharacter", SortLayer.Type.EffectBehindCharacter);

    public void PauseAnimAllPerformer() => ForEachFreeEffect(static effect => effect.PauseAnim());

    public void ResumeAnimAllPerformer() => ForEachFreeEffect(static effect => effect.ResumeAnim());

    public override void Clear()
    {
        // Waiting effects hang under the loader's own object, so destroying the canvases would not
        // reach them.
        foreach (var spent in m_spentEffects.Values)
        {
            foreach (var effect in spent.Effects)
                effect.Object.Destroy();
        }
        // Emptied before the canvases go: an effect that dies from here on finds no entry, and
        // Recycle destroys it.
        m_spentEffects.Clear();
        m_effectCanvas.IfAlive()?.Destroy();
        m_effectBehindCharacterCanvas.IfAlive()?.Destroy();
        m_effectCanvas = m_effectBehindCharacterCanvas = null;
        base.Clear();
    }

    // As a copy of the master is when new: its pose, and its size for the battle's size now.
    private ParticleDrawObject? TakeSpent(int effectId)
    {
        if (m_spentEffects.GetValueOrDefault(effectId) is not { } spent)
            return null;
        // A waiting effect may have been destroyed meanwhile; such ones are dropped until a live
        // one turns up or the stack is empty.
        while (spent.Effects.TryPop(out var effect))
        {
            if (!effect.IsAlive())
                continue;
            // ApplyTo overwrites the whole scale, so it has to come before RegisterSize and before
            // the resizing in Place.
            spent.Fresh.ApplyTo(effect.Object);
            BattleSizeChangeManager.RegisterSize(effect.Object);
            effect.Object.SetActive(true);
            return effect;
        }
        return null;
    }

    private GeneralDrawObject CreateRecyclable(cEffectData data)
    {
        var drawing = CreateSceneObject(data, characterResourceId: 0);
        // Other kinds of drawing, the placeholder included, get no entry and are built anew each
        // time.
        if (drawing is not ParticleDrawObject effect)
            return drawing;
        // Taken from the first copy before Place moves or resizes it; a later reading would store
        // one showing's pose as the fresh one.
        if (!m_spentEffects.ContainsKey(data.effectId))
            m_spentEffects[data.effectId] = new(Pose.Of(effect.Object));
        var effectId = data.effectId;
        effect.SetRecycle(spent => Recycle(spent, effectId));
        return drawing;
    }

    // One that dies after the battle's effects were cleared has nowhere to wait.
    private void Recycle(ParticleDrawObject effect, int effectId)
    {
        if (m_spentEffects.GetValueOrDefault(effectId) is not { } spent)
        {
            effect.Object.Destroy();
            return;
        }
        effect.Object.SetActive(false);
        // Off the canvas, it is out of reach of pausing and of the canvas's destruction.
        effect.Object.SetParent(Object, keepWorld: false);
        effect.Rewind();
        spent.Effects.Push(effect);
    }

    private static GeneralDrawObject CreateMissing(int effectId)
    {
        Log.Error($"not found effectId:{effectId}");
        return GeneralDrawObject.CreateGeneral(new SceneObject("MissingEffectObject"));
    }

    private void ForEachFreeEffect(Action<GeneralDrawObject> action)
    {
        // Reads the fields and not the getters, so pausing does not create a canvas that nobody
        // has needed yet.
        foreach (var child in (m_effectCanvas?.Children ?? []).Concat(m_effectBehindCharacterCanvas?.Children ?? []))
        {
            if (child.Get<GeneralDrawObject>() is { } effect)
                action(effect);
        }
    }

    private sealed record SpentEffects(Pose Fresh)
    {
        public Stack<ParticleDrawObject> Effects { get; } = [];
    }

    /// <summary>
    /// Local values, which stay meaningful while the drawing moves between parents.
    /// </summary>
    private readonly record struct Pose(Vector3 Position, Vector3 Angles, Vector3 Scale)
    {
        public static Pose Of(SceneObject drawing) =>
            new(drawing.LocalPosition, drawing.LocalAngles, drawing.LocalScale);

        public void ApplyTo(SceneObject drawing) =>
            (drawing.LocalPosition, drawing.LocalAngles, drawing.LocalScale) = (Position, Angles, Scale);
    }
}
