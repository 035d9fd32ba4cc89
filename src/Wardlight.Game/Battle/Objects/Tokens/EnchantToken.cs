namespace Wardlight.Game.Battle.Objects;

/// <summary>A token that is attached to a character and follows it.</summary>
public sealed partial class EnchantToken : Token
{
    public override Character? EnchantTarget => Shell.Fill<Character?>();
    public override eBarType HpBarType => eBarType.Token;
}
