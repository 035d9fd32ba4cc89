/*
 * Creates enchant and field tokens from their creation data, puts each kind under its own canvas
 * and settles the counts when one is lost. PlayerManager adds tokens here during a summon unless
 * their type is Summon, which it places as units itself.
 */
namespace Wardlight.Game.Battle.Objects;

/// <summary>The registry of enchant and field tokens. Summoned companions are units, and not listed here.</summary>
public sealed class TokenManager : BattleObjectManager<TokenManager, Token, CreateElementTokenData>
{
    private SceneObject? mEnchantTokenCanvas;
    private SceneObject? mFieldTokenCanvas;

    /// <summary>A token's owner has left or dropped it: all that were made from the record fade away.</summary>
    public void LostCallTokenOwner(TokenData? tokenData)
    {
        // Marks the tokens without removing them from the list, so the loop is not disturbed.
        foreach (var token in m_battleObjects)
        {
            if (token.Data == tokenData)
                token.Lost(InGameObjectData.DestroyType.Fade, isDead: false);
        }
    }

    public List<Token> GetAttackTokens(List<Token> dest) => Collect(dest, static token => token.IsAttackToken);

    protected override Token? CreateBattleObject(CreateElementTokenData data) =>
        ((TokenData)data.Data).TokenType switch
        {
            TokenCategory.Field => FieldToken.Create(data),
            TokenCategory.Enchant when data.Target is { IsMoving: false } => EnchantToken.Create(data),
            _ => null,
        };

    protected override void CreateBattleObjectAfter(Token token, CreateElementTokenData data)
    {
        // Each canvas is created when the first token of its kind arrives, then shared by later
        // ones.
        var canvas =
            token is FieldToken
                ? mFieldTokenCanvas ??= Global.CreateLocalCanvas(nameof(FieldToken), SortLayer.Type.FieldToken)
                : mEnchantTokenCanvas ??= Global.CreateLocalCanvas(nameof(EnchantToken), SortLayer.Type.Character);
        token.Object.SetParent(canvas, keepWorld: false);
    }

    protected override void ActLost(Token target)
    {
        // The counterpart of PlayerManager.Summon, which calls Use and takes the sortie count. The
        // summon cost is not given back here.
        target.TokenData.Disuse();
        GameSystem.Instance.PlusSortieCount(target.TokenData.SortieCount);
    }

    protected override void ActClear()
    {
        base.ActClear();
        // Dropping the references makes the next token create a new canvas.
        mEnchantTokenCanvas = mFieldTokenCanvas = null;
    }
}
