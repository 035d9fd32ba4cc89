namespace Wardlight.Game.Model;

/// <summary>The record of a bom: a token of the deck whose stock can be bought back, at a rising price.</summary>
public sealed partial class BomData(cTokenData baseData, CharacterDataBase? owner, cUnitCard card, cJobData jobData)
    : TokenData(baseData, owner, card, jobData)
{
    public override eBattleObjectType ObjectType => base.ObjectType | eBattleObjectType.Bom;
    public int AbilityLevel => Shell.Fill<int>();
    public int MaxAbilityLevel => Shell.Fill<int>();
    public int RecoverCost => Shell.Fill<int>();
    public bool SupportsRecover => Shell.Fill<bool>();

    public Ability? GetAbility() => Shell.Fill<Ability?>();

    public void Recover() => Shell.Fill();
}
