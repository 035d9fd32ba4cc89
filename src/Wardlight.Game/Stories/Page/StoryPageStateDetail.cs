namespace Wardlight.Game.Stories;

/// <summary>
/// A unit's profile: its illustration, profile and type, its skins, its voices, and the full picture. Opened from
/// the story page it steps through that page's list.
/// </summary>
public sealed partial class StoryPageStateDetail : StoryPageStateBase
{
    public const int FullPictureOrder = 1100;

    [Serialized]
    internal cToggleButtonGroup m_toggleButtonGroup = null!;

    [Serialized]
    internal ViewData[] m_viewDatas = [];

    [Serialized]
    internal Label m_profileText = null!,
        m_profileNameText = null!,
        m_profileTypeText = null!;

    [Serialized]
    internal ScrollView m_profileScrollRect = null!;

    [Serialized]
    internal cToggleButton m_buttonOrigin = null!;

    [Serialized]
    internal SceneObject m_buttonContent = null!,
        m_voiceTabObject = null!;

    [Serialized]
    internal StoryPageUnitSkinToggleButtonGroup m_unitSkinToggleButtonGroup = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    [Serialized]
    internal InputImageView m_inputImageView = null!;

    [Serialized]
    internal Button m_rightButton = null!,
        m_leftButton = null!;

    private readonly Dictionary<eVoiceType, cToggleButton> m_buttons = [];
    private StoryPageStateDetailData m_data = null!;
    private cSoundPlayer? m_player;
    private List<cIconKeysDataUnit>? m_iconKeysDataUnitList;
    private int m_index;
    private eVoiceType m_playVoiceType;
    private int m_voicePlayCount;

    public int IconIndex => m_index;

    public StoryPageStateDetailData Data => m_data;

    public IReadOnlyDictionary<eVoiceType, cToggleButton> VoiceButtons => m_buttons;

    public StoryPageUnitSkinToggleButtonGroup SkinGroup => m_unitSkinToggleButtonGroup;

    public string ProfileText => m_profileText.Text;

    public string ProfileNameText => m_profileNameText.Text;

    private StoryPageStateUnitData UnitData => (StoryPageStateUnitData)m_stateData;

    public override void Setup(StoryPageStateData data)
    {
        m_fastToast.Setup();
        base.Setup(data);
        m_iconKeysDataUnitList = ((StoryPageStateUnitData)data).iconDataList;
        var hasList = m_iconKeysDataUnitList is { Count: > 0 };
        m_index = hasList ? m_iconKeysDataUnitList!.FindIndex(icon => icon.Id == UnitData.iconData.Id) : -1;
        m_rightButton.Object.SetActive(hasList);
        m_leftButton.Object.SetActive(hasList);
    }

    public override void DoSetup(StoryPageStateData data)
    {
        var icon = ((StoryPageStateUnitData)data).iconData;
        m_data = StoryPageStateDetailData.Create(icon.Id, icon.UnitData?.Id ?? 0);
        StopVoice();
        m_voiceTabObject.SetActive(m_data.IsAvailableUnit);
        if (m_data.IsAvailableUnit)
        {
            if (m_buttons.Count == 0)
                CreateVoiceButtons();
            foreach (var (type, button) in m_buttons)
            {
                var canPlay = type.CanPlay(m_data.PlayerData);
                button.SetEnable(canPlay);
                button.Object.Find("Lock")?.SetActive(!canPlay);
            }
        }
        m_unitSkinToggleButtonGroup.Setup(m_data, OnSelectSkin, OnSelectUnavailableSkin);
        PlayVoice((eVoiceType)ExtraDefine.GetDefineData(ExtraDefine.Int.Game_Profile_StartVoiceTypeId));
        m_inputImageView.AllReset();
    }

    public void SetupShiftView(StoryPageStateUnitData data) => DoSetup(data);

    public void OnShiftButton(int shift)
    {
        if (m_iconKeysDataUnitList is not { Count: > 0 } list)
            return;
        m_index = ((m_index + shift) % list.Count + list.Count) % list.Count;
        UnitData.iconData = list[m_index];
        DoSetup(UnitData);
    }

    public void OnShowStandingFullPictureButton()
    {
        var resourceId = StandResourceId;
        WindowPageManager.CreateWindowAsync<StandingFullPicturePage>(
            StandingFullPicturePage.TemplatePath,
            page =>
            {
                page.Setup(resourceId, FullPictureOrder);
                WindowPageManager.Instance.OpenPage(
                    page,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.Main
                );
            },
            ignoreIfExists: true
        );
    }

    public void OnVoiceButton(eVoiceType type)
    {
        if (m_buttons.TryGetValue(type, out var button) && !button.ButtonState)
            StopVoice();
        else
            PlayVoice(type);
    }

    public void OnTabSelect(int id)
    {
        foreach (var view in m_viewDatas)
            view.m_obj.SetActive(view.m_id == id);
    }

    public void PlayVoice(eVoiceType type)
    {
        var skin = m_data.Skins.ElementAtOrDefault(m_unitSkinToggleButtonGroup.CurrentIndex) ?? m_data.Skins[0];
        if (m_buttons.TryGetValue(type, out var pressed))
            pressed.SetState(true);
        if (m_playVoiceType != type && m_buttons.TryGetValue(m_playVoiceType, out var released))
            released.SetState(false);
        StopVoice();
        m_playVoiceType = type;
        var request = ++m_voicePlayCount;
        var illust = (int)(m_data.PlayerData?.IconDrawIllust ?? CharacterType.DrawIllust.Normal);
        SoundManager.Instance.LoadVoice(
            skin.ResourceId,
            illust,
            type,
            clip =>
            {
                if (clip == null || request != m_voicePlayCount || !Object.IsAlive())
                    return;
                StopVoice();
                var player = m_player = SoundManager.Instance.PlayVoice(skin.ResourceId, clip);
                StartRoutine(ReleaseWhenEnded(player, type, request));
            }
        );
    }

    public void StopVoice()
    {
        m_player?.Stop(0);
        m_player = null;
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_toggleButtonGroup.SetPressEvent(OnTabSelect);
        AddStartCloseFunction(StopVoice);
    }

    private IEnumerator ReleaseWhenEnded(cSoundPlayer player, eVoiceType type, int request)
    {
        while (player.IsUsing)
            yield return null;
        if (request == m_voicePlayCount && m_buttons.TryGetValue(type, out var button))
            button.SetState(false);
    }

    private void CreateVoiceButtons()
    {
        m_buttonOrigin.Object.SetActive(false);
        foreach (var row in GameDataFactory.Instance.VoiceTable.table.TakeWhile(row => row.define != eVoiceType.Shop))
        {
            if (row.define == eVoiceType.None)
                continue;
            var button = m_buttonOrigin.Object.Clone(m_buttonContent).Require<cToggleButton>();
            button.Object.SetActive(true);
            button.SetText(row.title);
            var type = row.define;
            button.SetPressEvent((_, _) => OnVoiceButton(type));
            m_buttons[type] = button;
        }
    }

    private void OnSelectSkin(int index)
    {
        var skin = m_data.Skins[index];
        var illust = m_data.PlayerData?.IconDrawIllust ?? CharacterType.DrawIllust.Normal;
        SetupStandUnit(skin.ResourceId, illust, 0);
        m_profileText.Text = skin.Profile;
        m_profileNameText.Text = (skin.IsSkin ? eMessage.COMMON_COSTUME_NAME_TEXT : eMessage.COMMON_NAME_TEXT).Text(
            skin.Name
        );
        m_profileTypeText.Object.SetActive(!skin.IsSkin);
        if (!skin.IsSkin)
            m_profileTypeText.Text = eMessage.COMMON_UNIT_TYPE_NAME_TEXT.Text(
                skin.Type != "" ? skin.Type : m_data.PlayerData?.Nickname ?? ""
            );
        m_profileScrollRect.SetNormalized(Axis.Vertical, 1);
        m_toggleButtonGroup.Select(0);
        OnTabSelect(0);
        StopVoice();
    }

    private void OnSelectUnavailableSkin(int index) =>
        m_fastToast.PlayToast(eMessage.TOAST_14.Text(m_data.Skins[index].Name));

    /// <summary>A tab panel of the page.</summary>
    public sealed record ViewData([field: Serialized] int m_id, [field: Serialized] SceneObject m_obj);
}

/// <summary>The unit that a profile page shows, with its own look and its costumes.</summary>
public sealed class StoryPageStateDetailData
{
    public PlayerData? PlayerData { get; private init; }

    public bool IsAvailableUnit { get; private init; }

    /// <summary>The unit's own look first.</summary>
    public IReadOnlyList<Skin> Skins { get; private init; } = [];

    public static StoryPageStateDetailData Create(int listId, int cardId)
    {
        var factory = GameDataFactory.Instance;
        var owned = UserData.Instance.GetPossUnitFromInvId(listId) is { } unit ? factory.CreatePlayerData(unit) : null;
        var record = owned ?? factory.CreatePlayerData(cardId);
        var book = record == null ? null : factory.GetPictureBookData(record.PictureTextId);
        var origin = record?.OriginResourceId ?? 0;
        List<Skin> skins =
        [
            new(origin, record?.Name ?? "", book?.Text ?? "", IsAvailable: true, IsSkin: false, book?.Type ?? ""),
        ];
        foreach (var costume in DataBaseManager.Table<cUnitSkinTable>().GetSingleUnitAllSkinData(record?.Id ?? cardId))
        {
            if (costume.resource_id == origin || !costume.IsInTerm)
                continue;
            skins.Add(
                new(
                    costume.resource_id,
                    costume.name,
                    costume.profile != "" ? costume.profile : book?.Text ?? "",
                    UserData.Instance.HasSkin(costume.unit_card_id, costume.skin_id),
                    IsSkin: true
                )
            );
        }
        return new()
        {
            PlayerData = record,
            IsAvailableUnit = owned != null,
            Skins = skins,
        };
    }

    public sealed record Skin(
        int ResourceId,
        string Name,
        string Profile,
        bool IsAvailable,
        bool IsSkin,
        string Type = ""
    );
}

/// <summary>The skins of a profile page. A skin that the player lacks cannot be chosen, only told of.</summary>
public sealed partial class StoryPageUnitSkinToggleButtonGroup : Component
{
    [Serialized]
    internal StoryPageUnitSkinIcon[] icons = [];

    private StoryPageStateDetailData? m_data;

    public int CurrentIndex { get; private set; }

    public IReadOnlyList<StoryPageUnitSkinIcon> Icons => icons;

    public Action<int>? onSelectSkin { get; set; }

    public Action<int>? onSelectUnavailableSkin { get; set; }

    public void Setup(StoryPageStateDetailData data, Action<int> onSelect, Action<int> onUnavailable)
    {
        (m_data, onSelectSkin, onSelectUnavailableSkin) = (data, onSelect, onUnavailable);
        var record = data.PlayerData;
        for (var index = 0; index < icons.Length; index++)
        {
            var icon = icons[index];
            icon.Object.SetActive(index < data.Skins.Count);
            if (index >= data.Skins.Count || record == null)
                continue;
            var skin = data.Skins[index];
            var chosen = index;
            icon.Setup(
                skin.ResourceId,
                record.RarityData,
                record.ClassId,
                record.Attribute?.Id ?? 0,
                skin.IsAvailable,
                () => Select(chosen)
            );
        }
        var wearing = record?.ResourceId ?? 0;
        Select(data.Skins.ToList().FindIndex(skin => skin.ResourceId == wearing));
    }

    public void Select(int index)
    {
        if (index < 0 || index >= icons.Length)
            index = 0;
        if (m_data?.Skins.ElementAtOrDefault(index) is not { } skin)
            return;
        if (!skin.IsAvailable)
        {
            onSelectUnavailableSkin?.Invoke(index);
            return;
        }
        CurrentIndex = index;
        foreach (var (at, icon) in icons.Index())
            icon.SelectFrame(at == index);
        onSelectSkin?.Invoke(index);
    }
}
