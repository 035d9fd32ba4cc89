using System.Numerics;

namespace Wardlight.MasterData;

/// <summary>The place of a summon point, or one point of an enemy route, with what happens to whoever passes it.</summary>
public sealed class oMapPointData1
{
    public Vector2 m_pos;

    /// <summary>Tags, separated by commas.</summary>
    public string m_tag = "";

    /// <summary>Above 0: the next point is reached by a warp of this many frames.</summary>
    public int m_warp;

    /// <summary>Frames spent standing here.</summary>
    public int m_wait;

    /// <summary>Walking speed from here on, in percent; below 1 keeps the speed so far.</summary>
    public int m_speed_scale;

    [RefersTo("enemy_node_ability_data.asset")]
    public List<int> m_activateEnemyNodeAbilityIds = [];

    [RefersTo("enemy_node_ability_data.asset")]
    public List<int> m_deactivateEnemyNodeAbilityIds = [];

    public Vector2 Pos
    {
        get => m_pos;
        set => m_pos = value;
    }
    public string Tag => m_tag;
    public int Warp => m_warp;
    public int Wait => m_wait;
    public int SpeedScale => m_speed_scale;
    public List<int> ActivateEnemyNodeAbilityIds => m_activateEnemyNodeAbilityIds;
    public List<int> DeactivateEnemyNodeAbilityIds => m_deactivateEnemyNodeAbilityIds;
}
