using System.Globalization;

namespace Wardlight.MasterData;

/// <summary>An amount of a resource. The client shows these; the server decides what the player gets.</summary>
public class cReward
{
    public string m_walletCategory = "";
    public string m_walletName = "";
    public long m_count;

    public string Category => m_walletCategory;
    public string Name => m_walletName;
    public long Count => m_count;

    /// <summary>False for a placeholder that names no resource.</summary>
    public bool IsSet => Category != "" && Name != "";
    public bool IsStamina => Name == "stamina";
    public bool IsPlayerExp => Name == "pexp";
    public bool IsInstant => Category == "instant";
    public bool IsAwakePoint => Category == "spap";
    public bool IsUnitSkin => Category == "item" && Name.Contains("unit_skin");
    public int UnitSkinUnitCardId => SkinKeyPart(0);
    public int UnitSkinSkinId => SkinKeyPart(1);

    public string GetRid() => ResourceId.Of(Category, Name);

    public bool IsCategoryItemMuch(string category, string itemName) => Category == category && Name == itemName;

    // A skin is named "unit_skin.<card>_<skin>". The name may come in a server's answer, so one that breaks that
    // rule fails with the name, not on an index or a format.
    private int SkinKeyPart(int index)
    {
        if (!IsUnitSkin)
            return 0;
        var parts = Name.Split('.')[^1].Split('_');
        return
            index < parts.Length
            && int.TryParse(parts[index], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"The skin \"{Name}\" is not named unit_skin.CARD_SKIN.");
    }
}

/// <summary>A reward with its chance in percent.</summary>
public sealed class cProbabilityReward : cReward
{
    public int m_probability;

    /// <summary>The chance on the first clear, or 0 when that is no different.</summary>
    public int m_firstProbability;

    public int Probability => m_probability;
    public int FirstProbability => m_firstProbability;
    public bool IsFirstProbTarget => m_firstProbability != 0;
    public bool IsFirstPromised => m_firstProbability > 99;

    public int GetProbability(bool isFirst) => isFirst && IsFirstProbTarget ? m_firstProbability : m_probability;
}

/// <summary>A list of rewards inside another row.</summary>
public abstract class cRewardTableBase<T>
    where T : cReward
{
    public T[] m_rewards = [];

    public IReadOnlyList<T> Rewards => m_rewards;
}

public sealed class cRewardTable : cRewardTableBase<cReward>;

public sealed class cHighLevelRewardTable : cRewardTableBase<cReward>;

public sealed class cLoginBonusRewardTable : cRewardTableBase<cReward>;

public sealed class cBingoCompleteRewardTable : cRewardTableBase<cReward>;

public sealed class cBingoLineRewardTable : cRewardTableBase<cReward>;

public sealed class cClearRewardTable : cRewardTableBase<cProbabilityReward>;

public sealed class cDropRewardTable : cRewardTableBase<cProbabilityReward>;

public sealed class cDelegateRewardTable : cRewardTableBase<cProbabilityReward>;
