namespace Wardlight.Game.Units;

/// <summary>A team that was found elsewhere and can be copied into a deck. Both lists are in deck order.</summary>
public interface IBattleTeamInfo
{
    IReadOnlyList<PlayerData> Units { get; }

    /// <summary>Null for a position that is empty.</summary>
    IReadOnlyList<PlayerData?> Boms { get; }

    /// <summary>Leads back to where the team was found, for a player who decides not to copy it.</summary>
    WindowStateManager.SceneStateCmd CreateReturnCmd();
}
