namespace Wardlight.Game.Battle.Talents;

/// <summary>A scripted event in which a character plays a motion while the rest of the battle stands still.</summary>
public abstract class TalentActionChangeMotion : MainPhaseTalentAction
{
    public override int ParamRequiredCount => 2;

    /// <summary>Plays the state's animation once, exempt from the battle's pause.</summary>
    public static IEnumerator PlayOnce(Character character, CharacterState.Type state)
    {
        var isFinished = false;
        character.SetInvalidPauseAnimFlag(true, influenceAnim: true);
        character.ChangeAnimation(
            CharacterState.GetData(state).animName,
            InGameObjectData.LoopType.None,
            () => isFinished = true
        );
        while (!isFinished && character.IsAlive())
            yield return null;
        character.IfAlive()?.SetInvalidPauseAnimFlag(false, influenceAnim: true);
    }

    /// <summary>Shows the state's animation as that state itself would.</summary>
    public static void Show(FieldObject actor, CharacterState.Type state)
    {
        var motion = CharacterState.GetData(state);
        actor.ChangeAnimation(motion.animName, motion.loopType);
    }

    /// <summary>Only the animation changes, and changes back; the character stays in its state.</summary>
    protected static IEnumerator CallChangeAnimation(Character? character, CharacterState.Type state)
    {
        if (character is null)
            yield break;
        var before = character.ActionState;
        yield return PlayOnce(character, state);
        if (character.IsAlive())
            Show(character, before);
    }
}

/// <summary>Parameters: the enemy's entry id, and the state whose motion it plays.</summary>
[TalentOf(TalentType.ChangeEnemyMotion)]
public sealed class TalentActionChangeEnemyMotion : TalentActionChangeMotion
{
    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data) =>
        CallChangeAnimation(FindEnemy(GetParam(0)), (CharacterState.Type)GetParam(1));
}

/// <summary>Parameters: the point that the unit stands on, and the state whose motion it plays.</summary>
[TalentOf(TalentType.ChangePlayerMotion)]
public sealed class TalentActionChangePlayerMotion : TalentActionChangeMotion
{
    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data) =>
        CallChangeAnimation(FindUnitOnPoint(GetParam(0)), (CharacterState.Type)GetParam(1));
}

/// <summary>An enemy, the owner or the guest, plays its fall and leaves the battle.</summary>
[TalentOf(TalentType.Death)]
public sealed class TalentActionDeath : TalentAction
{
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if ((Target == TalentDefine.Target.Owner ? owner : guest) is { EntryId: var entryId })
            AddMainPhaseFunction(_ => ExecuteFunction(entryId));
    }

    private static IEnumerator ExecuteFunction(int entryId)
    {
        if (FindEnemy(entryId) is not { } enemy)
            yield break;
        yield return TalentActionChangeMotion.PlayOnce(enemy, CharacterState.Type.Lost);
        ParticleResourceLoader.Instance.Generate(
            nameof(ExtraDefine.EffectSceneObject.ef_10012),
            enemy.Object.LocalPosition
        );
        EnemyManager.Instance.DestroyObjectByEntryId(entryId);
    }
}
