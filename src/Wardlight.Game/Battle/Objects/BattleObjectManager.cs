namespace Wardlight.Game.Battle.Objects;

/// <summary>Owns every actor of one kind: creates, numbers and drives them, and sees them off the field.</summary>
public abstract partial class BattleObjectManager<TSelf, TActor, TData> : Singleton<TSelf>
    where TSelf : BattleObjectManager<TSelf, TActor, TData>, new()
    where TActor : BattleObject
    where TData : CreateElementBaseData
{
    protected List<TActor> m_battleObjects = [];

    public string ObjectBaseName { get; } = typeof(TActor).Name + "_";

    public TActor? AddBattleObject(TData data) => Shell.Fill<TActor?>();

    public void AddCharacter(TActor? character) => Shell.Fill();

    public virtual void BeforeAction() => Shell.Fill();

    public virtual void Action() => Shell.Fill();

    public virtual bool IsExcludeAllBattleObject() => Shell.Fill<bool>();

    public virtual bool RegistExeTouchTalentData(Vector3 touchPos) => Shell.Fill<bool>();

    public void ActionAnimInCaseOfInvalidPause() => Shell.Fill();

    public void PauseAnimAllPerformer() => Shell.Fill();

    public void ResumeAnimAllPerformer() => Shell.Fill();

    public void DestroyObjectByEntryId(int entryId) => Shell.Fill();

    public void VisibleTargetPointer(RangeData rangeData) => Shell.Fill();

    public void VisibleEnemyTargetPointer(RangeData? normalRange, RangeData? skillRange, BattleObject? owner) =>
        Shell.Fill();

    public void ClearTargetPointer() => Shell.Fill();

    public void ClearEnemyTargetPointer() => Shell.Fill();

    public List<TActor> GetBattleObjects() => m_battleObjects;

    public TActor? GetBattleObjectByName(string searchName) =>
        m_battleObjects.Find(actor => actor.Object.Name == searchName);

    public TActor? GetBattleObjectByIndex(int index) => GetBattleObjectByName(ObjectBaseName + index);

    public TActor? GetObjectByEntryId(int entryId) => m_battleObjects.Find(actor => actor.EntryId == entryId);

    public List<TActor> GetActiveColliderBattleObjects(List<TActor> dest) =>
        Collect(dest, static actor => actor.IsActiveCollider);

    public IEnumerable<TActor> GetTargetableBattleObjects(bool isIncludeInvincible = false) =>
        m_battleObjects.Where(actor =>
            actor.IsTargetable || (isIncludeInvincible && (actor.IsActingInvincible || actor.IsIndomitable))
        );

    public IEnumerable<TActor> GetTargetableBattleObjectsInRange(
        BattleObject owner,
        bool isIncludeInvincible = false
    ) => GetTargetableBattleObjects(isIncludeInvincible).Where(owner.InRange);

    protected abstract TActor? CreateBattleObject(TData data);

    protected virtual void CreateBattleObjectAfter(TActor actor, TData data) { }

    protected virtual void ActLost(TActor target) { }

    protected virtual void AddDeathObject(TActor actor) { }

    protected List<TActor> Collect(List<TActor> dest, Predicate<TActor> match)
    {
        foreach (var actor in m_battleObjects)
        {
            if (match(actor))
                dest.Add(actor);
        }
        return dest;
    }
}
