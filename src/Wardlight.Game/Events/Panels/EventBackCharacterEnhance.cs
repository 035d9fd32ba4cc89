/*
 * Shows the points of an enhance event and opens the popup that spends them. Setup asks the server
 * for the event record first and enables the button only from its answer; the props and mods for
 * the popup are looked up after that. The popup is given the same EventCharacterEnhanceData object
 * that the panel keeps, and the label is written from it again when the popup starts to close.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Events;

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
    /// <summary>
    /// Null until the server's answer arrives, and left null when the request fails; both Setup and
    /// the button's handler take that as not ready.
    /// </summary>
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
        // On failure the routine ends here, with the button still disabled and the page's
        // background and music untouched.
        if (!confirm.Succeeded || m_enhanceData == null)
            yield break;

        m_text.Text = $"{m_enhanceData.PossessPoint}";
        // The label shows PossessPoint but the button goes by TotalPoint: with 0 possessed and a
        // total of 30 the popup can still be opened.
        m_charaEnhance.Interactable = m_enhanceData.TotalPoint >= 1;
        m_eventProps = EventDataBase.Instance.GetEnhanceEventProps(m_eventId);
        m_eventModsList = EventDataBase.Instance.GetEnhanceEventMods(m_eventId);
        if (m_background != null)
            m_ownerPage?.SetBgObj(m_background);
        // Music already playing is left alone, so coming back to the panel does not restart it.
        if (m_eventProps is { bgm_id: > 0 } props && !SoundManager.Instance.IsPlayBgm(props.bgm_id))
            SoundManager.Instance.UpdateBgm(props.bgm_id, 0);
    }

    /// <summary>Gives the page's own music back; never takes the press.</summary>
    public override bool ActBackButton()
    {
        // A null anywhere along the chain fails the pattern just as a BgmId of 0 does, and the
        // current music then plays on.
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
                // The points are read when the popup starts to close, not when it opens. The panel
                // may be gone by then, hence IfAlive.
                popup.AddStartCloseFunction(() => this.IfAlive()?.SetText($"{m_enhanceData.PossessPoint}"));
            }
        );
    }

    public void SetText(string text) => m_text.Text = text;

    /// <summary>The template of a sealed warden's panel, which the content lists under each such event's background.</summary>
    public const string TemplateKey = "Event/Panel/CharacterEnhance";

    /// <summary>
    /// Leaves m_background unset, so Setup skips SetBgObj for panels made from this template.
    /// </summary>
    [Template(TemplateKey)]
    private static SceneObject SealedTemplate(Sprite back) =>
        Make<EventBackCharacterEnhance>(panel =>
            Stack(
                    ScreenPicture(back),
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
