namespace Wardlight.Game.State;

/// <summary>
/// The client's copy of everything that the server has said about the player. Answers are applied to it by <see
/// cref="ResponseDataSynchronizer"/>, screens subscribe to its changes, and the title screen drops it whole.
/// </summary>
public sealed partial class UserData : Singleton<UserData>
{
    public enum Param
    {
        Level,
        Exp,
        Stamina,
        MaxStamina,
        StaminaCount,
        StaminaMaxCount,
        DropCount,
        PlayerName,
        HomeUnit,
        SalesUpdate,
        RevisionedReminderUpdate,
        RevisionedReminderUpdateFriend,
        FlaggedReminderUpdate,
        SkinChange,
        MissionStateUpdate,
        BoxGachaUpdate,
        PeriodInfo_StartDashPanel,
        PeriodInfo_Gacha,
        QuestSecretRecordUpdate,
        PeriodInfo_Blessing,
    }

    private readonly NoticeChannel<Param> m_userDataSubject = new();
    private readonly DropData m_dropData = new();

    /// <summary>Null until the player has been read from the server.</summary>
    public UserMetaData? MetaData { get; set; }

    public UserExSkill ExSkill => field ??= new UserExSkill(this);

    public HomePrefs HomePrefs { get; } = new();
    public GameOptionPrefs GameOptionPrefs { get; } = new();
    public TutorialPrefs TutorialPrefs { get; } = new();
    public BeginnerPanelMissionPrefs BeginnerPanelMissionPrefs { get; } = new();
    public BomCutinPrefs BomCutinPrefs { get; } = new();
    public PanelMissionPrefs PanelMissionPrefs { get; } = new();
    public BattleLogMissionPrefs BattleLogMissionPrefs { get; } = new();
    public HelpPrefs HelpPrefs { get; } = new();
    public ToggleDisplayedPrefs ToggleDisPlayedPrefs { get; } = new();

    public IEnumerable<Prefs> AllPrefs =>
        [
            HomePrefs,
            GameOptionPrefs,
            TutorialPrefs,
            BeginnerPanelMissionPrefs,
            BomCutinPrefs,
            PanelMissionPrefs,
            BattleLogMissionPrefs,
            HelpPrefs,
            ToggleDisPlayedPrefs,
        ];

    public int DropCount => m_dropData.GetDropItemCount();

    /// <summary>Call once the master data is loaded, and before the player is read.</summary>
    public void Init()
    {
        m_userExpTableDataBase = DataBaseManager.Instance.LoadFromCache<PlayerRankExperienceTable>(
            FILE_NAME_PLAYER_EXP_TABLE
        );
        QuestState.Init();
        GuardianBlessingState.Init();
    }

    /// <summary>
    /// Calls back on the named notices, or on all when none is named, until the component is destroyed.
    /// </summary>
    public void SubScribe(Action<UserData>? callback, Component? component, params Param[] notices) =>
        m_userDataSubject.Subscribe(
            component,
            notice =>
            {
                if (notices.Length == 0 || notices.Contains(notice))
                    callback?.Invoke(this);
            }
        );

    public void SetMetaData(UserMetaData data) =>
        (MetaData ??= new UserMetaData(data.Code) { Subject = m_userDataSubject }).Update(data);

    public void UpdatePrefs(IEnumerable<Prefs> received)
    {
        foreach (var prefs in received)
            AllPrefs.FirstOrDefault(held => held.Category == prefs.Category)?.Update(prefs).Commit();
    }

    public IEnumerable<DropItemData> GetDropItemArray() => m_dropData.GetDropItemArray();

    /// <summary>The drops that the quest just started can yield; none for a battle that no start announced.</summary>
    public void SetupDropItem(IEnumerable<DropItemData> drops)
    {
        m_dropData.Setup(drops);
        Notify(Param.DropCount);
    }

    public bool AddDropItem(string itemName)
    {
        var dropped = m_dropData.AddDropItem(itemName);
        if (dropped)
            Notify(Param.DropCount);
        return dropped;
    }

    public void ClearDropItem()
    {
        m_dropData.ClearDropItem();
        Notify(Param.DropCount);
    }

    protected override void ActClear()
    {
        m_staminaCounter.Stop();
        m_staminaMaxCounter.Stop();
        ResetTransQuestData();
    }

    private void Notify(Param notice) => m_userDataSubject.Send(notice);
}
