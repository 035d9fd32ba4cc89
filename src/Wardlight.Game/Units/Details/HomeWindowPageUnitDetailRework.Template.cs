namespace Wardlight.Game.Units;

public sealed partial class HomeWindowPageUnitDetailRework
{
    private const float PictureHeight = 460;

    /// <summary>Where the back button and the header's title stand, over the picture's side only.</summary>
    private const float HeaderRoom = 56;
    private const float PictureWidth = 440;
    private const float PanelWidth = 600;
    private const float StatusHeight = 308;
    private const float SkillHeight = 196;

    /// <summary>
    /// Wide enough that a ribbon such as 未作成, which ends at the icon's right edge, keeps its other end off the frame's
    /// rim; the plate's pad is thin so that the plate stands no taller for it.
    /// </summary>
    private const float WeaponIconSize = 72;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Page<HomeWindowPageUnitDetailRework>(page =>
            [
                page.m_UnitDetailBg = Theme.Picture(0, 0).Cover().Named("UnitDetailBg").Inactive(),
                Theme.Row(page.PictureArea(), page.Panels()).Gap(2 * Theme.Unit).Fill(),
                page.m_fastToast = Theme.FastToast(),
            ]
        );

    // The figure draws over the page, so nothing that takes a tap lies under it.
    private SceneObject PictureArea() =>
        Theme
            .Column(
                Theme.Space(HeaderRoom),
                m_levelToggleGroup = Theme.TabGroup("最大レベル", "初期").Width(280),
                DetailPages.Picture(PictureHeight, out m_unitStandingPicture),
                Theme.Row(
                    m_shiftButtons = Theme
                        .Row(
                            Theme.IconButton(Pictogram.Left).Calls(OnShiftButton, -1).Named("PreviousUnit"),
                            Theme.IconButton(Pictogram.Right).Calls(OnShiftButton, 1).Named("NextUnit")
                        )
                        .Gap(Theme.Unit),
                    Theme.Spacer(),
                    m_SkinChange = Theme.Button("衣装", OpenChangeSkin).WithIcon(Pictogram.Heart).Named("SkinChange")
                )
            )
            .Gap(Theme.Unit)
            .Width(PictureWidth)
            .FillHeight();

    // The panels reach up beside the header's title, so that the weapon's plate and the bonus buttons find room
    // between them and the growth buttons without pushing those off the foot of the screen.
    private SceneObject Panels() =>
        Theme
            .Column(
                Theme
                    .Card(
                        (m_unitStatusDialog = cUnitStatusDialog.Compose())
                            .Object.FillWidth()
                            .Height(StatusHeight)
                            .Named("StatusDialog"),
                        (m_unitSkillDialog = cUnitSkillDialog.Compose())
                            .Object.FillWidth()
                            .Height(SkillHeight)
                            .Named("SkillDialog")
                    )
                    .Gap(Theme.Unit)
                    .Pad(12)
                    .FillWidth()
                    // A dialog that rises over the header leaves no half line of the name and figures above its title.
                    .Set(card => card.Node.Add<HeaderBand>()),
                // The spacer stands under the weapon's row with no gap between, and the growth buttons need no pad
                // above that gap, so that a weapon and a level bonus leave room for those buttons on the line of 衣装.
                Theme
                    .Column(
                        Theme.Row(
                            // On a card of its own, so that its words never lie over the scenery behind the page.
                            m_uniqueWeaponButton = UniqueWeaponNameView
                                .Compose(WeaponIconSize)
                                .Object.Skinned(Skin.Card)
                                .Pad(12, 2)
                                .Clickable(OnUniqueWeaponButton)
                                .Named("UniqueWeapon")
                                .Set(button => m_uniqueWeaponNameView = button.Object.Get<UniqueWeaponNameView>()),
                            Theme.Spacer(),
                            m_gachaLatentAwakeningButton = Theme
                                .Button("覚醒", OnLatentAwakeningButton)
                                .WithIcon(Pictogram.Star)
                                .Named("AwakeningPreview")
                                .As<ExpandButton>(),
                            m_lvBuffBonusButton = Theme
                                .Button("レベルボーナス", OnLvBuffBonusButton)
                                .WithIcon(Pictogram.Crown)
                                .Named("LvBuffBonus")
                                .As<ExpandButton>()
                        ),
                        Theme.Spacer()
                    )
                    .Gap(0),
                m_botButtonRoot = Theme
                    .ButtonRow(
                        m_levelUpButton = Theme
                            .MainButton("レベルアップ", OnLevelUpButton)
                            .WithIcon(Pictogram.Exp)
                            .Named("LevelUp")
                            .As<ExpandButton>(),
                        Theme
                            .Button("装備", OnEquipButton)
                            .WithIcon(Pictogram.Shield)
                            .Named("Equip")
                            .As<ExpandButton>()
                            .Set(button => m_equipButton = button)
                            .Holding(EquipNum = Badge()),
                        Theme
                            .Button("覚醒", OnLatentAwakeningButton)
                            .WithIcon(Pictogram.Star)
                            .Named("Awakening")
                            .Holding(AwakingNum = Badge())
                    )
                    .Pad(0, 0)
            )
            .Gap(Theme.Unit)
            .Width(PanelWidth)
            .FillHeight();

    private static SceneObject Badge() => Theme.Badge().At(Anchor.TopRight, -6, -6).Inactive();
}
