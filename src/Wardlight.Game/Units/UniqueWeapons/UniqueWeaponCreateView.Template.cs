namespace Wardlight.Game.Units;

public sealed partial class UniqueWeaponCreateView
{
    private const float ButtonAreaHeight = 96;

    // The weapon's plate, ability and bonuses, and under them the one button that the weapon's state calls for. The
    // lit area behind the button marks a weapon that can be worked on; a greyed button stands without it. A weapon
    // that can go no further says so beside its greyed button, so that the grey reads as done, not as short. A page of
    // status alone drops the whole band, so that the window ends under the bonuses.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<UniqueWeaponCreateView>(
            DialogSize.Small,
            view =>
                [
                    Theme.Heading("専用武器"),
                    (view.m_statusView = UniqueWeaponStatusView.Compose()).Object.FillWidth(),
                    view.m_buttonBand = Theme
                        .Stack(
                            view.m_buttonArea = Theme.Well().Named("ButtonArea").Cover(),
                            Theme
                                .Row(
                                    view.m_createdTag = Theme.Tag("作成済", Hue.Leaf).Named("CreatedTag").Inactive(),
                                    view.m_topLevelTag = Theme
                                        .Tag("最大まで強化済", Hue.Violet)
                                        .Named("TopLevelTag")
                                        .Inactive(),
                                    view.m_button = Theme
                                        .MainButton("作成する", view.OnCreateButtonClick)
                                        .WithIcon(Pictogram.Hammer)
                                        .Named("CreateButton")
                                        .As<ExpandButton>(),
                                    view.m_reinforceButton = Theme
                                        .MainButton("強化する", view.OnCreateButtonClick)
                                        .WithIcon(Pictogram.Up)
                                        .Named("ReinforceButton")
                                        .As<ExpandButton>()
                                )
                                .Gap(Theme.Unit)
                                .At(Anchor.Center)
                        )
                        .Named("ButtonBand")
                        .FillWidth()
                        .Height(ButtonAreaHeight),
                    Theme.CloseButton(view.Close),
                ]
        );
}
