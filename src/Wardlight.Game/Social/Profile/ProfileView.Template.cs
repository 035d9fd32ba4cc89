namespace Wardlight.Game.Social;

public sealed partial class ProfileView
{
    /// <summary>Players' texts are shown as they wrote them, never read as markup.</summary>
    internal static ProfileView Compose(ProfileMain main, bool isOwn) =>
        Theme.Make<ProfileView>(view =>
            Theme.Panel(
                Theme.Row(
                    view.m_nameText = Theme.Heading().Literal().Named("PlayerName").FillWidth(),
                    isOwn
                        ? Theme
                            .IconButton(Pictogram.Edit)
                            .Calls(main.OnInputPlayerNameWithNgWord, view.m_nameText)
                            .Named("EditName")
                        : null
                ),
                Theme.Row(
                    Theme.Small("ID"),
                    view.m_playerCodeText = Theme.Text().Literal().Named("PlayerCode"),
                    Theme.IconButton(Pictogram.Copy, main.OnIdCopyButton).Named("CopyCode"),
                    Theme.Spacer().FillWidth(),
                    Theme.Icon(Pictogram.Friends, 28),
                    Theme.Small("フォロワー"),
                    view.m_followerCountText = Theme.Text("0").Named("Followers")
                ),
                // Only the rank of another player is known, not the experience towards the next.
                Theme.Row(
                    Theme.Small("ランク"),
                    view.m_rankText = Theme.Subheading("1").Named("Rank"),
                    Theme
                        .Row(
                            view.m_expGauge = Theme.Gauge(Hue.Gold).FillWidth(),
                            Theme.OutOf(view.m_currentExpText = Theme.Small("0"), view.m_nextExpText = Theme.Small("0"))
                        )
                        .FillWidth()
                        .Set(experience => experience.SetActive(isOwn))
                ),
                Theme.Row(
                    Theme
                        .Well(
                            view.m_selfIntroductionText = Theme
                                .Body(DefaultSelfIntroduction)
                                .Literal()
                                .Named("SelfIntroduction")
                                .FillWidth()
                        )
                        .FillWidth(),
                    isOwn
                        ? Theme
                            .IconButton(Pictogram.Edit)
                            .Calls(main.OnInputSelfIntroduction, view.m_selfIntroductionText)
                            .Named("EditBio")
                        : null
                )
            )
        );
}
