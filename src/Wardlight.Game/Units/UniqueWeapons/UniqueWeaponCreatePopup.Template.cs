namespace Wardlight.Game.Units;

public sealed partial class UniqueWeaponCreatePopup
{
    // The weapon and its materials on the left; the material in focus and the quests that give it on the right.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<UniqueWeaponCreatePopup>(
            DialogSize.Large,
            popup =>
                [
                    Theme.Heading("専用武器の作成"),
                    Theme
                        .Row(
                            Theme
                                .Column(
                                    popup.m_nameView = UniqueWeaponNameView.Compose(),
                                    Theme.Subheading("必要な素材"),
                                    Theme
                                        .Row(popup.m_recipeIconBase = UniqueWeaponRecipes.ComposeIcon())
                                        .Gap(20)
                                        .Pad(new Padding(0, 0, 0, 16)),
                                    Theme.Spacer(),
                                    popup.m_createButton = Theme
                                        .MainButton("作成する", popup.OnCreateButton)
                                        .WithIcon(Pictogram.Hammer)
                                        .As<ExpandButton>()
                                )
                                .Gap(16)
                                .Width(400)
                                .FillHeight(),
                            Theme
                                .Column(
                                    Theme
                                        .Row(
                                            popup.m_materialIcon = Theme.IconCell(64),
                                            Theme
                                                .Column(
                                                    popup.m_materialNameText = Theme.Subheading(),
                                                    popup.m_materialPossNumText = Theme.Small().Toned(Tone.Muted)
                                                )
                                                .Gap(2)
                                        )
                                        .Gap(12),
                                    Theme.Small("この素材が手に入るクエスト").Toned(Tone.Muted),
                                    Theme
                                        .Stack(
                                            popup.m_questViewController = QuestViewController.Compose(),
                                            popup.m_questNoneText = Theme
                                                .Caption("この素材が手に入るクエストはありません。")
                                                .At(Anchor.Center)
                                        )
                                        .Height(300)
                                )
                                .Gap(8)
                                .Width(460)
                        )
                        .Gap(24)
                        .Height(420),
                    Theme.CloseButton(popup.Close),
                    popup.m_toast = Theme.FastToast(),
                    popup.m_canNotQuestStartToast = Theme.FastToast(),
                ]
        );
}
