/*
 * Carries actors from creation to departure by way of two lists. AddBattleObject has the subclass
 * create an actor, then names it and puts it on the active list. BeforeAction moves those on
 * delete standby to the lost list, and Action plays out their leaving until they are either
 * destroyed or brought back. Both then step the remaining active actors over a copy of the list,
 * as a step may add or remove actors. Lookups, taps and pointers deal with the active list only.
 */
namespace Wardlight.Game.Battle.Objects;

/// <summary>Owns every actor of one kind: creates, numbers and drives them, and sees them off the field.</summary>
public abstract class BattleObjectManager<TSelf, TActor, TData> : Singleton<TSelf>
    where TSelf : BattleObjectManager<TSelf, TActor, TData>, new()
    where TActor : BattleObject
    where TData : CreateElementBaseData
{
    protected readonly List<TActor> m_battleObjects = [];
    /// <summary>
    /// Actors that are still playing out their departure. Lookups no longer find them, but
    /// IsExcludeAllBattleObject still counts them.
    /// </summary>
    protected readonly List<TActor> m_lostObjects = [];

    /// <summary>The creation records of those that have left for good, in the order in which they left.</summary>
    protected readonly List<TData> m_deathObjects = [];

    /// <summary>
    /// One buffer shared by all walks to avoid allocating each frame. A step must not start another
    /// walk on the same manager, as that would change the buffer while it is being read.
    /// </summary>
    private readonly List<TActor> m_walk = [];
    /// <summary>
    /// Only ever rises, so an index is not given out again when its actor leaves: after 0, 1 and 2,
    /// the next is 3 even if 1 has gone.
    /// </summary>
    private int m_createCount;
    private SceneObject? m_objectsCanvas;

    /// <summary>An actor's name is this and its appearance index. Replays find actors by it.</summary>
    public string ObjectBaseName { get; } = typeof(TActor).Name + "_";

    public TActor? AddBattleObject(TData data)
    {
        // Null means that no actor came about, and then nothing is numbered or registered. During
        // this call the actor has no appearance index from this manager yet.
        if (CreateBattleObject(data) is not { } actor)
            return null;
        // Comes before CreateBattleObjectAfter, which can thus count on the actor's index, name,
        // canvas and place in the list.
        AddCharacter(actor);
        CreateBattleObjectAfter(actor, data);
        return actor;
    }

    public void AddCharacter(TActor? character)
    {
        if (character is null)
            return;
        SetObjectNameByAppIndex(character);
        m_battleObjects.Add(character);
        // Made when the first actor arrives and shared by the later ones. ActClear forgets it, so
        // the next arrival makes a new one.
        m_objectsCanvas ??= Global.CreateLocalCanvas(typeof(TActor).Name, SortLayer.Type.Character);
        character.Object.SetParent(m_objectsCanvas, keepWorld: false);
        // Counted here and not in ActFinalLostAction, so an actor that comes back does not count
        // as another sortie.
        character.Data.Statistics.IncrementSortieCount();
    }

    public virtual void BeforeAction()
    {
        // Runs first, so that an actor already marked for removal does not take part in this walk.
        LostStandbyAction();
        Walk(static actor => actor.BeforeAction());
    }

    public virtual void Action()
    {
        // Runs before the walk, so an actor that comes back here is on the active list again in
        // time for it.
        LostAction();
        Walk(static actor => actor.Action());
    }

    public void ActionAnimInCaseOfInvalidPause() => Walk(static actor => actor.ActionAnimInCaseOfInvalidPause());

    public void PauseAnimAllPerformer() => m_battleObjects.ForEach(static actor => actor.PauseAnim());

    public void ResumeAnimAllPerformer() => m_battleObjects.ForEach(static actor => actor.ResumeAnim());

    /// <summary>
    /// Actors still leaving keep this false, so it turns true only once their departure has ended.
    /// </summary>
    public virtual bool IsExcludeAllBattleObject() => m_battleObjects.Count == 0 && m_lostObjects.Count == 0;

    /// <summary>Offers a tap on the field to each actor's talents, until one takes it.</summary>
    public bool RegistExeTouchTalentData(Vector3 touchPos)
    {
        var (executor, option) = (new TalentExecutor(), new TalentOption());
        var pixels = touchPos * Sprite.StandardPixelsPerUnit;
        // Walks a copy, since a talent set off by the tap may add or remove actors.
        foreach (var actor in m_battleObjects.ToArray())
        {
            // The option is shared by all the actors, so whatever the previous one's talents left
            // in it has to go.
            option.Clear();
            option.Set(TalentOption.ValueType.TouchPos_X, Scalar.ToInt(pixels.X));
            option.Set(TalentOption.ValueType.TouchPos_Y, Scalar.ToInt(pixels.Y));
            if (actor.RegistExeTalentData(executor, TriggerTiming.Touch, actor, option: option))
                return true;
            // Reached only when this actor did not take the tap. The one that takes it returns
            // above, and those after it are not asked.
            actor.RemoveGeneralBuffDebuffIfMatchTiming(TriggerTiming.Touch);
        }
        return false;
    }

    /// <summary>Takes an actor off the field at once, without its leaving motion.</summary>
    public void DestroyObjectByEntryId(int entryId)
    {
        if (GetObjectByEntryId(entryId) is not { } actor)
            return;
        // Runs both stages in their usual order, so the hooks of each still fire. An actor with
        // IsComeback set returns to the field here too, instead of being destroyed. One that is
        // already leaving is not found above and is left to finish.
        ActLostStandbyAction(actor);
        ActFinalLostAction(actor);
    }

    public void VisibleTargetPointer(RangeData rangeData)
    {
        foreach (var actor in m_battleObjects)
            actor.SetVisibleTargetPointer(rangeData.InRange(actor));
    }

    public void VisibleEnemyTargetPointer(RangeData? normalRange, RangeData? skillRange, BattleObject? owner)
    {
        foreach (var actor in m_battleObjects)
        {
            // The owner's pointer is left as it was. For the others a missing range counts as out
            // of reach, so two null ranges hide the pointer.
            if (actor != owner)
                actor.SetVisibleEnemyTargetPointer(
                    normalRange?.InRange(actor) == true || skillRange?.InRange(actor) == true
                );
        }
    }

    public void ClearTargetPointer() => m_battleObjects.ForEach(static actor => actor.SetVisibleTargetPointer(false));

    public void ClearEnemyTargetPointer() =>
        m_battleObjects.ForEach(static actor => actor.SetVisibleEnemyTargetPointer(false));

    /// <summary>The active actors, in order of arrival. This is the registry's own list.</summary>
    public List<TActor> GetBattleObjects() => m_battleObjects;

    /// <summary>
    /// Compares the scene object's name, built from ObjectBaseName and the index, and not
    /// BattleObject.Name, which is the character's.
    /// </summary>
    public TActor? GetBattleObjectByName(string searchName) =>
        m_battleObjects.Find(actor => actor.Object.Name == searchName);

    public TActor? GetBattleObjectByIndex(int index) => m_battleObjects.Find(actor => actor.AppIndex == index);

    public TActor? GetObjectByEntryId(int entryId) => m_battleObjects.Find(actor => actor.EntryId == entryId);

    public List<TActor> GetActiveColliderBattleObjects(List<TActor> dest) =>
        Collect(dest, static actor => actor.IsActiveCollider);

    /// <summary>
    /// Evaluated lazily over the live list: copy the result first if the loop may add or remove
    /// actors.
    /// </summary>
    public IEnumerable<TActor> GetTargetableBattleObjects(bool isIncludeInvincible = false) =>
        m_battleObjects.Where(actor =>
            actor.IsTargetable || (isIncludeInvincible && (actor.IsActingInvincible || actor.IsIndomitable))
        );

    public IEnumerable<TActor> GetTargetableBattleObjectsInRange(
        BattleObject owner,
        bool isIncludeInvincible = false
    ) => GetTargetableBattleObjects(isIncludeInvincible).Where(owner.InRange);

    protected abstract TActor? CreateBattleObject(TData data);

    protected abstract void CreateBattleObjectAfter(TActor actor, TData data);

    /// <summary>The actor has begun to leave.</summary>
    protected virtual void ActLost(TActor target) { }

    protected virtual void AddDeathObject(TActor actor) { }

    protected override void ActClear()
    {
        m_battleObjects.Clear();
        m_lostObjects.Clear();
        m_objectsCanvas = null;
    }

    /// <summary>
    /// Adds to dest without clearing it, so a caller that reuses a list must empty it first.
    /// </summary>
    protected List<TActor> Collect(List<TActor> dest, Predicate<TActor> match)
    {
        foreach (var actor in m_battleObjects)
        {
            if (match(actor))
                dest.Add(actor);
        }
        return dest;
    }

    private void SetObjectNameByAppIndex(TActor actor)
    {
        actor.AppIndex = m_createCount++;
        actor.SetName(ObjectBaseName + actor.AppIndex);
    }

    /// <summary>Talents may add and remove actors meanwhile: newcomers wait for the next walk, and the removed are passed over.</summary>
    private void Walk(Action<TActor> step)
    {
        m_walk.Clear();
        m_walk.AddRange(m_battleObjects);
        foreach (var actor in m_walk)
        {
            if (!actor.IsLost)
                step(actor);
        }
    }

    // Searched afresh each time: one that leaves takes its tokens along, and they may stand earlier in the list.
    private void LostStandbyAction()
    {
        // Ends because each pass takes the actor it found off the list.
        while (m_battleObjects.Find(static actor => actor.IsDeleteStandby) is { } leaving)
            ActLostStandbyAction(leaving);
    }

    private void ActLostStandbyAction(TActor actor)
    {
        // Taken off first, so that nothing called from StartLost or ActLost finds it among the
        // active actors. ActLost comes last, when the actor already stands in the lost list.
        m_battleObjects.Remove(actor);
        actor.StartLost();
        MissileManager.Instance.LostMissileTarget(actor);
        m_lostObjects.Add(actor);
        ActLost(actor);
    }

    private void LostAction()
    {
        for (var i = 0; i < m_lostObjects.Count; i++)
        {
            // The index steps back because removal shifts the rest down. With A, B and C leaving
            // and B finished at index 1, i drops to 0, rises to 1 again and meets C. An actor
            // whose LostAction finishes it is dealt with on the next call.
            if (m_lostObjects[i].IsDelete)
                ActFinalLostAction(m_lostObjects[i--]);
            else
                m_lostObjects[i].LostAction();
        }
    }

    private void ActFinalLostAction(TActor actor)
    {
        m_lostObjects.Remove(actor);
        // A returning actor keeps its index and name but joins the end of the list. It skips
        // FinalLost and AddDeathObject, so it is not recorded as gone for good.
        if (actor.IsComeback)
        {
            actor.StartComeback();
            m_battleObjects.Add(actor);
            return;
        }
        actor.FinalLost();
        AddDeathObject(actor);
        // Comes last, so that FinalLost and AddDeathObject still have the scene object to work
        // with.
        if (actor.IsDeadDestroyObject)
            actor.Object.Destroy();
    }
}
