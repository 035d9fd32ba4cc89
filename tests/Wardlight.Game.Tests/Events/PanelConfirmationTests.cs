/*
 * Drives three event panels against a scripted server, where each test queues a refusal or an
 * answer before the request that will meet it. The checks then look at the paths sent as well as
 * at the panel, since a confirmation or record already kept must not be asked for again. What is
 * kept lives outside the panels, so a new panel made later in the same test still finds it.
 */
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
        // The dash is a mark: if the failed set-up wrote to the label, it would be gone.
        panel.m_text.Text = "-";
        Server.Refuse(500, 0);

        panel.Setup(EventId, ChapterId, m_page);
        Settle();
        Press();
        Host.Run(panel.SetupAsyncRunner!.WaitForComplete(_ => { }));

        Assert.Equal((false, "-"), (panel.m_charaEnhance.Interactable, panel.m_text.Text));
        // Calling the handler directly goes past the disabled button, so the handler itself must
        // refuse; a single path sent shows that it asked for nothing more.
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
        // The key is made from the type, the event and the chapter, so it has to use the same ids
        // that SetUpGrowthPanel passes to Setup.
        var confirmed = UserData.Instance.UserConfirmState;
        Assert.True(
            confirmed.ContainsConfirm(
                confirmed.GenerateConfirmKey(UserConfirmState.ConfirmType.Event, EventId, ChapterId)
            )
        );
    }

    [Fact]
    public void A_box_panel_asks_for_the_record_once_with_its_one_box_and_counts_from_what_is_kept()
    {
        const string box = "gacha.box.lantern";
        // Each entry of drawn_list is one draw, whatever its value: 30 less the two entries leaves
        // the 28 that the panels show.
        Server.Data(new GetBoxGachaRecordListResponse200Data([new(box, box_capaciity: 30, drawn_list: [6, 6])]));
        var first = BoxPanel(box);
        // No second answer is queued, so this panel has to take its numbers from the record that
        // the first one fetched.
        var second = BoxPanel(box);

        Assert.Equal(["gacha/box_record/list"], Server.Paths);
        Assert.Equal("""{"gacha_ids":["gacha.box.lantern"]}""", Server.Requests.Single().Json);
        Assert.All(
            new[] { first, second },
            panel =>
                Assert.Equal(
                    ("28", "30"),
                    (panel.m_boxGachaButton.m_progressText.Text, panel.m_boxGachaButton.m_maxItemCountText.Text)
                )
        );
    }

    [Fact]
    public void A_box_panel_without_a_record_shows_no_numbers_and_opens_nothing()
    {
        Server.Refuse(500, 0);
        var panel = BoxPanel("gacha.box.lantern", answer: () => Press());

        // With no record to show, opening must neither fail nor ask again, so the refused request
        // stays the only one.
        panel.OnOpenBoxGachaView();
        Settle();

        Assert.Equal(
            ("", ""),
            (panel.m_boxGachaButton.m_progressText.Text, panel.m_boxGachaButton.m_boxNumberText.Text)
        );
        Assert.Single(Server.Requests);
    }

    private EventBackBoxGacha BoxPanel(string box, Action? answer = null)
    {
        var panel = new SceneObject("Box").Add<EventBackBoxGacha>();
        var button = new SceneObject("Button").Add<EventBackBoxGachaButton>();
        (button.m_boxNumberText, button.m_maxItemCountText, button.m_progressText) = (
            new SceneObject("Number").Add<Label>(),
            new SceneObject("Capacity").Add<Label>(),
            new SceneObject("Stock").Add<Label>()
        );
        (panel.m_boxGachaButton, panel.m_paymentItemStock) = (button, new SceneObject("Stock").Add<ItemStockView>());
        // The routine is run directly with the box id, not through Setup. The answer callback
        // comes after the request has settled and before the wait for the end, which is where the
        // refused case presses.
        var setUp = RoutineRunner.Run(panel.StartGetGachaBox(box), panel);
        Settle();
        answer?.Invoke();
        Host.Run(setUp!.WaitForComplete(_ => { }));
        return panel;
    }

    private void SetUpGrowthPanel()
    {
        // Each call makes a new panel, so a visit can skip the request only because of the confirm
        // state in UserData.
        var panel = new SceneObject("Growth").Add<EventBackCharacterGrowth>();
        panel.Setup(EventId, ChapterId, m_page);
        Settle();
    }
}
