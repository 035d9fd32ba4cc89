/*
 * Turns the card id in parameter 0 into a PlayerData record and adds it to the standby players.
 * The base class does the work, while its subclasses choose the factory method and the Extra index
 * that reports the card.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Adds to the units that wait to be placed. Parameter: the card.</summary>
public abstract class ReinforcementTalentAction : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected abstract PlayerData? CreateRecord(int cardId);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        // A null record leaves the standby players as they were and is logged under the subclass's
        // name, since GetType gives the concrete type.
        if (CreateRecord(GetParam(0)) is { } record)
            PlayerManager.Instance.AddStandbyPlayer(record);
        else
            Log.Error($"{GetType().Name} not found. id:{GetParam(0)}");
    }
}

/// <summary>Lends the player a bom.</summary>
[TalentOf(TalentType.AddBom)]
public sealed class TalentActionAddBom : ReinforcementTalentAction
{
    public override int ExtraBomIndex => GetParam(0);

    protected override PlayerData? CreateRecord(int cardId) => GameDataFactory.Instance.CreateBomData(cardId);
}

/// <summary>Lends the player a unit.</summary>
[TalentOf(TalentType.AddStandbyPlayer)]
public sealed class TalentActionAddStandbyPlayer : ReinforcementTalentAction
{
    public override int ExtraPlayerIndex => GetParam(0);

    protected override PlayerData? CreateRecord(int cardId) =>
        GameDataFactory.Instance.CreatePlayerDataFromTalent(cardId);
}
