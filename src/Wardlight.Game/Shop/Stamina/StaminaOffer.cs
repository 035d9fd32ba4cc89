namespace Wardlight.Game.Shop;

/// <summary>What a wallet can do for the player's stamina at this moment.</summary>
/// <param name="Room">How far stamina lies under the cap of recovery; negative when it is over.</param>
/// <param name="Efficacy">The stamina that one use restores.</param>
/// <param name="Price">What one use takes from the wallet.</param>
public readonly record struct StaminaOffer(long Room, long Efficacy, long Balance, int Price)
{
    /// <summary>None of something that restores nothing.</summary>
    public long UsesThatFit => Efficacy > 0 ? Math.Max(Room / Efficacy, 0) : 0;

    public long MaxUses => Price > 0 ? Math.Min(UsesThatFit, Balance / Price) : UsesThatFit;

    public static StaminaOffer Of(cIconKeysDataWallet icon)
    {
        var (player, wallet) = (UserData.Instance, icon.WalletData);
        return new(
            (long)player.StaminaMaxCap - player.Stamina,
            icon.EfficacyValue,
            cWalletManager.Instance.GetValue(wallet.Category, wallet.Name),
            wallet.IsStone ? ExtraDefine.GetDefineData(ExtraDefine.Int.Game_PlayerProp_StaminaPrice) : 1
        );
    }

    public static string Describe(cIconKeysDataWallet icon) =>
        eMessage.EXCHANGE_EFF_STAMINA_TEXT.Text(icon.GetPostionEffText());
}
