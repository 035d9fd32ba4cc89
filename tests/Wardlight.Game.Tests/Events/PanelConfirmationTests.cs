using Wardlight.Game.Tests.Api;

namespace Wardlight.Game.Tests.Events;

/// <summary>The panels whose set-up asks the server first, when the answer fails and when it comes.</summary>
public sealed class PanelConfirmationTests : RequestRig
{
    private const int EventId = 8;
    private const int ChapterId = 209;

    private readonly cQuestStatePageEvent m_page;

    public PanelConfirmationTests() => m_page = new SceneObject("Page").Add<cQuestStatePageEvent>();

    [Fact]
    public void A_failed_enhance_confirmation_ends_the_set_up_and_leaves_the_popup_shut()
    {
        var panel = new SceneObject("Panel").Add<EventBackCharacterEnhance>();
        (panel.m_charaEnhance, panel.m_text) = (
            new SceneObject("Button").Add<Button>(),
            new SceneObject("Text").Add<Label>()
        );
        panel.m_text.Text = "-";
        Server.Refuse(500, 0);

        panel.Setup(EventId, ChapterId, m_page);
        Settle();
        Press();
        Host.Run(panel.SetupAsyncRunner!.WaitForComplete(_ => { }));

        Assert.Equal((false, "-"), (panel.m_charaEnhance.Interactable, panel.m_text.Text));
        panel.OnEnhanceInjectionButton();
        Assert.Equal(["event/sealed_chara/confirm"], Server.Paths);
    }

    [Fact]
    public void A_growth_confirmation_is_kept_as_sent_only_once_it_has_succeeded()
    {
        Server.Refuse(500, 0);
        SetUpGrowthPanel();
        Press();
        Server.Data(new ConfirmGrowCharaResponse200Data());
        SetUpGrowthPanel();
        SetUpGrowthPanel();

        // The failure sent it again at the next visit; the success was the last.
        Assert.Equal(["event/grow_chara/confirm", "event/grow_chara/confirm"], Server.Paths);
        var confirmed = UserData.Instance.UserConfirmState;
        Assert.True(
            confirmed.ContainsConfirm(
                confirmed.GenerateConfirmKey(UserConfirmState.ConfirmType.Event, EventId, ChapterId)
            )
        );
    }

    private void SetUpGrowthPanel()
    {
        var panel = new SceneObject("Growth").Add<EventBackCharacterGrowth>();
        panel.Setup(EventId, ChapterId, m_page);
        Settle();
    }
}
