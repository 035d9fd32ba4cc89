namespace Wardlight.Game.Events;

public sealed partial class RanchView
{
    private const float IconSide = 96;

    /// <summary>
    /// Three wardens idle on the pasture: the two that every player starts with and the one that the guide's first
    /// draw brings, so that no player finds a stranger among their own.
    /// </summary>
    private static readonly (int Card, float X, bool FacesLeft)[] Grazers =
    [
        (1, 180, false),
        (14, 440, true),
        (13, 700, false),
    ];

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<RanchView>(
            DialogSize.Large,
            page =>
                [
                    Theme.Heading("牧場"),
                    page.Pasture(),
                    Theme
                        .Row(
                            Theme.Icon(Pictogram.Clock, 32),
                            Theme.Text("経過時間"),
                            page.m_elapsedTimeText = Theme.Number().Named("ElapsedTime"),
                            page.m_limitTimerInfoText = Theme.Caption().Named("Term"),
                            Theme.Spacer(),
                            Rate(Pictogram.Gold, "ゴールド", out page.m_rewardGoldText, "GoldRate"),
                            Rate(Pictogram.Exp, "ユニット経験値", out page.m_rewardExpText, "ExpRate")
                        )
                        .Gap(12)
                        .FillWidth(),
                    Theme
                        .Well(
                            page.m_rewardIconRoot = Theme
                                .Row(page.m_rewardIcon = Theme.IconCell(IconSide).Named("RewardIcon").Inactive())
                                .Named("Rewards")
                                .Gap(16)
                                .Align(Anchor.Center)
                                .Height(IconSide + 8),
                            page.m_rewardTimerInfoText = Theme.Caption().Named("Interval").Align(Anchor.Center)
                        )
                        .FillWidth(),
                    Theme.ButtonRow(
                        Theme.QuietButton("閉じる", page.Close),
                        Theme.MainButton("受け取る", page.OnReceiveButton).WithIcon(Pictogram.Chest).Named("Receive")
                    ),
                    Theme.CloseButton(page.Close),
                    page.m_fastToast = Theme.FastToast(),
                    page.m_iconTweenController = IconFlight(),
                ]
        );

    private SceneObject Pasture()
    {
        m_characterAnimations =
        [
            .. Grazers.Select(grazer =>
                Theme
                    .Empty($"Grazer{grazer.Card}")
                    .At(Anchor.BottomLeft, grazer.X, 24)
                    .Size(120)
                    // A figure in a list is small; on the pasture it should read as a warden at a glance.
                    .Set(spot => spot.LocalScale = new(2.4f))
                    .With<RanchCharacter>(character =>
                        (character.m_cardId, character.m_facesLeft) = (grazer.Card, grazer.FacesLeft)
                    )
            ),
        ];
        return Theme
            .Clip([Theme.Backdrop(Scenery.Dawn), .. m_characterAnimations])
            .Named("Pasture")
            .FillWidth()
            .Height(250);
    }

    /// <summary>What accrues each minute, named: the experience, paid out as items, has no picture of its own.</summary>
    private static SceneObject Rate(Pictogram pictogram, string what, out Label amount, string name) =>
        Theme
            .Row(
                Theme.Icon(pictogram, 32),
                Theme.Small(what).Toned(Tone.Muted),
                // The rate stands against its unit, 5/分, as the game writes it.
                Theme.Row(amount = Theme.Number().Named(name), Theme.Caption("/分")).Gap(0)
            )
            .Gap(4)
            .Align(Anchor.Center);

    /// <summary>
    /// The copies fly from each reward to the header's readout of gold, or down to the footer for the items; each
    /// reward sends one copy for every hundred gold or every item, and a press lets them land at once.
    /// </summary>
    private static ManyIconTweenController IconFlight()
    {
        var flight = Theme.Empty("IconFlight").Cover().With<Canvas>().Object;
        // The copies fly to the header and the footer, past the window's edges.
        var renderer = Theme.Picture(56, 56).Named("Copy").Set(copy => copy.Enabled = false).MayBeCut();
        renderer.Object.SetParent(flight);
        var goldEnd = Theme.Empty("GoldEnd").At(Anchor.TopRight, 260, 36).Set(end => end.Node.SetParent(flight));
        var itemEnd = Theme.Empty("ItemEnd").At(Anchor.BottomLeft, 200, 48).Set(end => end.Node.SetParent(flight));
        return flight.With<ManyIconTweenController>(controller =>
        {
            controller.m_rendererOrigin = renderer;
            controller.Duration = 0.6f;
            controller.TransformMapping = new(("GoldEnd", goldEnd), ("ItemEnd", itemEnd));
            controller.IntMapping = new(("GoldDiv", 100), ("ItemDiv", 1), ("DefaultAngle", 20), ("EnableSkip", 1));
        });
    }
}
