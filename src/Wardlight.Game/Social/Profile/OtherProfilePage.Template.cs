/*
 * Supplies the row that another player's profile puts under the shared body: last login, follow
 * count out of its maximum, and the follow buttons.
 */
namespace Wardlight.Game.Social;

public sealed partial class OtherProfilePage
{
    /// <summary>
    /// Both buttons start inactive; SetupFollowState shows one of them once the player is found in
    /// the friend state, so an unknown player gets neither.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Compose<OtherProfilePage>(page =>
            Theme
                .Row(
                    Theme.Icon(Pictogram.Clock, 28),
                    Theme.Small("最終ログイン"),
                    page.m_playerLoginDateText = Theme.Text().Named("LastLogin"),
                    Theme.Spacer().FillWidth(),
                    Theme.Small("フォロー"),
                    Theme.OutOf(
                        page.m_followNumText = Theme.Text("0").Named("FollowCount"),
                        page.m_followNumMaxText = Theme.Text("0").Named("FollowMax"),
                        Theme.Small("/")
                    ),
                    page.m_removeFollowButton = Theme.QuietButton("フォロー解除", page.OnRemoveFollow).Inactive(),
                    page.m_followButton = Theme.MainButton("フォロー", page.OnFollow).Inactive()
                )
                .Gap(Theme.Unit)
                .Align(Anchor.Center)
        );
}
