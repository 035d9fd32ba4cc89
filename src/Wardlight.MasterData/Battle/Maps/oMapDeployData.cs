namespace Wardlight.MasterData;

/// <summary>The enemies of an entry.</summary>
public sealed class oMapDeployData
{
    public List<oMapDeployData1> m_deployments = [];

    public List<oMapDeployData1> Deploys => m_deployments;
}

/// <summary>One enemy: when it comes, by which route, and what hangs on its defeat.</summary>
public sealed class oMapDeployData1
{
    public int m_deployId;
    public int m_timing;
    public int m_routeId;

    /// <summary>A moment (1 arrival, 2 defeat) and the story scene that plays then.</summary>
    public int[] m_params = [];

    /// <summary>The enemy's id; 0 deploys nothing.</summary>
    public int m_appId;

    /// <summary>Drawn a little off its route, so that a crowd does not merge into one figure.</summary>
    public bool m_randomFlag;
    public bool m_noNeedToDestroyFlag;

    /// <summary>Any text enters the enemy in the lottery for the item drop.</summary>
    public string m_dropItem = "";
    public int m_entryId;

    /// <summary>The attribute that its omen shows.</summary>
    public int m_omenType;
    public int m_auraType = -1;
    public int m_auraSize = 100;
    public bool m_bossFlag;
    public bool m_appAnimFlag;
    public bool m_appInvincibleFlag;

    /// <summary>Its defeat ends the battle.</summary>
    public bool m_battleEnd;

    public int DeployId => m_deployId;
    public int Timing => m_timing;
    public int RouteId => m_routeId;
    public int[] Params => m_params;
    public int EnemyId => m_appId;
    public bool isRandom => m_randomFlag;
    public bool isNoNeed => m_noNeedToDestroyFlag;
    public string DropItem => m_dropItem;
    public int EntryId => m_entryId;
    public int OmenType => m_omenType;
    public int AuraType => m_auraType;
    public int AuraSize => m_auraSize;
    public bool isBoss => m_bossFlag;
    public bool isAppAnm => m_appAnimFlag;
    public bool isInvinc => m_appInvincibleFlag;
    public bool isBattleEnd => m_battleEnd;

    /// <summary>Set by the battle, on its own <see cref="Clone"/>: the loaded record outlives the battle.</summary>
    public int WaveNumber { get; set; }

    public oMapDeployData1 Clone() => (oMapDeployData1)MemberwiseClone();
}
