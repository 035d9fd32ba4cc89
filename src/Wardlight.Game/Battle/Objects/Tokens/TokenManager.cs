namespace Wardlight.Game.Battle.Objects;

/// <summary>The registry of enchant and field tokens. Summoned companions are units, and not listed here.</summary>
public sealed partial class TokenManager : BattleObjectManager<TokenManager, Token, CreateElementTokenData>
{
    public void LostCallTokenOwner(TokenData? tokenData) => Shell.Fill();

    public List<Token> GetAttackTokens(List<Token> dest) => Collect(dest, static token => token.IsAttackToken);

    protected override Token? CreateBattleObject(CreateElementTokenData data) => Shell.Fill<Token?>();
}
