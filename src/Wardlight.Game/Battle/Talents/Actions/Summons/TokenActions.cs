/*
 * Gives characters tokens in two ways and refills the stock of tokens. One action attaches a
 * servant token to the owner, another puts a token on the units in range at once, and the stock
 * pair shares a base that differs only in a flag. Both token actions look for a record the owner
 * already has before they create one.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Parameter: a token that the player can place while the owner stands. Running it again takes the token back.</summary>
[TalentOf(TalentType.TokenOwner)]
public sealed class TalentActionTokenOwner : TalentAction
{
    public override int ParamRequiredCount => 1;
    public override int ExtraTokenIndex => GetParam(0);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        // Tokens can't own tokens, so an owner that is itself a token stops here.
        if (owner is not Character { Data.IsToken: false } character)
            return;
        // A new record is created only if the character has none yet, so a second run hands the
        // same record to AddServantToken.
        if (
            (character.GetServantTokenData() ?? GameDataFactory.Instance.CreateTokenData(GetParam(0), character.Data))
            is not { } token
        )
            return;

        character.AddServantToken(token);
        // The token's record takes over the unit's membership and facing; for an owner that is not
        // a Player both stay as they were created.
        if (character is Player { Data: PlayerData unit })
            (token.IsAddBattleMember, token.IsLookAtRight) = (unit.IsAddBattleMember, unit.IsLookAtRight);
    }
}

/// <summary>Sets a token on every placed unit in range. Parameters: the token; optionally 0 for no effect.</summary>
[TalentOf(TalentType.TokenSummon)]
public sealed class TalentActionTokenSummon : TalentAction
{
    public override int ParamRequiredCount => 1;
    public override int ExtraTokenIndex => GetParam(0);
    protected override bool IsConditionCheck => false;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is not Character { Data.IsToken: false } character)
            return;
        if (
            (character.GetSummonTokenData() ?? GameDataFactory.Instance.CreateTokenData(GetParam(0), character.Data))
            is not { } record
        )
            return;
        character.AddSummonToken(record);

        var isSummon = GetParamOr(1, 1) != 0;
        // The filter is lazy: each unit's point is asked just before that unit gets its token,
        // after the tokens of earlier units were added. A unit without a point is skipped.
        foreach (
            var unit in GetTargetBattleObjectList(owner, guest)
                .OfType<Player>()
                .Where(unit => unit.SummonPoint?.CanEnchant(record) == true)
        )
        {
            var token = TokenManager.Instance.AddBattleObject(new CreateElementTokenData(record, unit, isSummon));
            if (isSummon)
                PlayerManager.Instance.PlaySummonEffect(unit.GetPosition());
            // The voice does not depend on the effect parameter, and is left out only when no
            // token came back.
            token?.PlayVoice(eVoiceType.Put_2);
        }
    }
}

/// <summary>Parameter: how many more of its token the target can place.</summary>
/// <param name="isLimitOver">The stock's maximum grows with it.</param>
public abstract class TokenStockTalentAction(bool isLimitOver) : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        // Only a unit's record passes; a target that is missing, a token or without PlayerData
        // changes nothing.
        if (GetTargetBattleObject(owner, guest)?.Data is PlayerData { IsToken: false } unit)
            PlayerManager.Instance.IncreaseTokenStock(unit, GetParam(0), isLimitOver);
    }
}

[TalentOf(TalentType.TokenStockIncrease)]
public sealed class TalentActionTokenStockIncrease() : TokenStockTalentAction(isLimitOver: true);

[TalentOf(TalentType.TokenStockRecovery)]
public sealed class TalentActionTokenStockRecovery() : TokenStockTalentAction(isLimitOver: false);
