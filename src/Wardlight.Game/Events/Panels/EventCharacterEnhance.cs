using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Events;

/// <summary>The kinds of steps of an enhance event.</summary>
public enum EventEnhanceModCategory
{
    UnitLevel = 1,
    AdditiveExtraSkill = 2,
    AwakeSkillPoint = 3,
}

public enum eEventEnhanceSelectState
{
    Selectable = 0,

    /// <summary>The highest selected step of its kind.</summary>
    Selected_Latest = 1,
    Selected = 2,
    Grayout = 3,
    Lock = 4,
}

/// <summary>The points and the steps of an enhance event, as the server last stated them.</summary>
public sealed class EventCharacterEnhanceData
{
    public EventCharacterEnhanceData(SealedCharaEventRecord record) => UpdateEnhanceData(record);

    public int PossessPoint { get; private set; }
    public int TotalPoint { get; private set; }

    /// <summary>By kind: the step reached and the highest allowed now.</summary>
    public Dictionary<int, (int Activated, int Cap)> ModStateDict { get; } = [];

    public void UpdateEnhanceData(SealedCharaEventRecord record)
    {
        var spent = GetUsedEventPoint(record.mods ?? [], record.event_id);
        (PossessPoint, TotalPoint) = (record.acquired_pt - spent, record.acquired_pt);
        ModStateDict.Clear();
        foreach (var mod in record.mods ?? [])
            ModStateDict[mod.type] = (mod.activated_no, mod.activation_cap_no);
    }

    /// <summary>A step reached costs the total of the steps up to it.</summary>
    public static int GetUsedEventPoint(IEnumerable<AppyedSealedCharaMod> mods, int eventId)
    {
        var steps = EventDataBase.Instance.GetEnhanceEventMods(eventId);
        return mods.Sum(mod =>
            steps.Find(step => step.mod_type == mod.type && step.no == mod.activated_no)?.activate_total_cost ?? 0
        );
    }
}

/// <summary>One step button of the enhance popup; its kind and number are the template's.</summary>
public sealed class EventCharacterEnhanceContent : Component
{
    [Serialized]
    internal ExpandButton m_button = null!;

    [Serialized]
    internal Image m_image = null!;

    [Serialized]
    internal Label m_pointText = null!;

    [Serialized]
    internal SceneObject? m_lockImageObj;

    [Serialized]
    internal Sprite? m_selectableSprite,
        m_latestSprite,
        m_selectedSprite;

    [Serialized]
    internal EventEnhanceModCategory m_modType = EventEnhanceModCategory.UnitLevel;

    [Serialized]
    internal int m_no;

    private int m_pointNum;
    private eEventEnhanceSelectState m_state;
    private string m_lockToastText = "";

    public int PointNum => m_pointNum;
    public eEventEnhanceSelectState State => m_state;
    public EventEnhanceModCategory ModType => m_modType;
    public int No => m_no;
    public string LockToastText => m_lockToastText;

    /// <summary>Only a step with a lock image can show as locked.</summary>
    public bool IsCondition => m_lockImageObj != null;

    public void Setup(int cost, string lockToastText, eEventEnhanceSelectState state)
    {
        (m_pointNum, m_lockToastText, m_state) = (cost, lockToastText, state);
        m_pointText.Text = $"{cost}";
        UpdateContent();
    }

    public void SetState(eEventEnhanceSelectState state)
    {
        m_state = state;
        UpdateContent();
    }

    public void UpdateContent()
    {
        m_lockImageObj?.SetActive(m_state == eEventEnhanceSelectState.Lock);
        switch (m_state)
        {
            case eEventEnhanceSelectState.Selectable:
            case eEventEnhanceSelectState.Selected_Latest:
            case eEventEnhanceSelectState.Selected:
                m_button.SetGrayout(false);
                m_image.Sprite = m_state switch
                {
                    eEventEnhanceSelectState.Selectable => m_selectableSprite,
                    eEventEnhanceSelectState.Selected_Latest => m_latestSprite,
                    _ => m_selectedSprite,
                };
                break;
            case eEventEnhanceSelectState.Grayout:
            case eEventEnhanceSelectState.Lock:
                m_button.SetGrayout(true);
                break;
        }
    }
}

/// <summary>
/// The panel of an enhance event: the points left, and the button to the popup in which they are spent. The event's
/// music plays while it is shown.
/// </summary>
public class EventBackCharacterEnhance : EventBackBase
{
    [Serialized]
    internal Button m_charaEnhance = null!;

    [Serialized]
    internal Image? m_icon;

    [Serialized]
    internal Label m_text = null!;

    [Serialized]
    internal Label? m_buttonText;

    [Serialized]
    internal string m_injectionPopupPath = EventCharacterEnhanceInjectionPopup.TemplatePath;

    [Serialized]
    internal SceneObject? m_background;

    private EventEnhanceCharaPropsData? m_eventProps;
    private List<EventEnhanceCharaModsData> m_eventModsList = [];
    private EventCharacterEnhanceData? m_enhanceData;

    protected override IEnumerator? SetupAsync() => Setup();

    private IEnumerator Setup()
    {
        // Nothing can be spent before the server has stated the points.
        m_charaEnhance.Interactable = false;
        var confirm = ServerAccessManager.Instance.ConfirmSealedChara(
            m_eventId,
            response => m_enhanceData = new(response.event_record)
        );
        yield return confirm;
        if (!confirm.Succeeded || m_enhanceData == null)
            yield break;

        m_text.Text = $"{m_enhanceData.PossessPoint}";
        m_charaEnhance.Interactable = m_enhanceData.TotalPoint >= 1;
        m_eventProps = EventDataBase.Instance.GetEnhanceEventProps(m_eventId);
        m_eventModsList = EventDataBase.Instance.GetEnhanceEventMods(m_eventId);
        if (m_background != null)
            m_ownerPage?.SetBgObj(m_background);
        if (m_eventProps is { bgm_id: > 0 } props && !SoundManager.Instance.IsPlayBgm(props.bgm_id))
            SoundManager.Instance.UpdateBgm(props.bgm_id, 0);
    }

    /// <summary>Gives the page's own music back; never takes the press.</summary>
    public override bool ActBackButton()
    {
        if (
            m_ownerPage?.StateManager?.NowStateController?.BgmId is > 0 and var bgm
            && !SoundManager.Instance.IsPlayBgm(bgm)
        )
            SoundManager.Instance.UpdateBgm(bgm, 0);
        return false;
    }

    public void OnEnhanceInjectionButton()
    {
        if (m_enhanceData == null || m_eventProps == null)
            return;
        WindowPageManager.CreateWindowAsync<EventCharacterEnhanceInjectionPopup>(
            m_injectionPopupPath,
            popup =>
            {
                popup.Setup(m_eventProps, m_eventModsList, m_enhanceData);
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.Main
                );
                popup.AddStartCloseFunction(() => this.IfAlive()?.SetText($"{m_enhanceData.PossessPoint}"));
            }
        );
    }

    public void SetText(string text) => m_text.Text = text;

    [Template("Event/sealed/event_back")]
    private static SceneObject SealedTemplate([FromPack("Event/sealed/event_back.png")] Sprite back) =>
        Make<EventBackCharacterEnhance>(panel =>
            Stack(
                    Clip(Picture(Screen.ReferenceWidth, Screen.ReferenceHeight, back).At(Anchor.Center)).Cover(),
                    Panel(
                            Subheading("封印解放ポイント"),
                            Row(Icon(Pictogram.Star, 32), panel.m_text = BigNumber().Named("EnhancePoints")).Gap(Unit),
                            Caption("クエストで星を集めると、ポイントがたまります。"),
                            (
                                panel.m_charaEnhance = MainButton("封印を解く", panel.OnEnhanceInjectionButton)
                                    .WithIcon(Pictogram.Unlock)
                                    .Named("EnhanceButton")
                            ).Object
                        )
                        .Width(360)
                        .At(Anchor.Left, 6 * Unit)
                )
                .Cover()
                .Set(_ => panel.m_buttonText = panel.m_charaEnhance.Label)
        ).Object;
}
