namespace Wardlight.Game.Home;

// The banners that turn in the carousel at the top right, and where a tap on one leads.
public sealed partial class HomeStateController
{
    [Serialized]
    internal Carousel m_topRightBannerCarousel = null!;

    /// <summary>The cell that is copied for each banner.</summary>
    [Serialized]
    internal SceneObject m_topRightBannerSource = null!;

    private List<IBannerData>? m_bannerCashData;

    private static SceneObject CreateBannerCell(SceneObject source, IBannerData banner)
    {
        var cell = source.Clone(source.Parent).Named($"Banner{banner.Id}");
        cell.SetActive(true);
        cell.Require<ExpandButton>().OnClick.Add(() => StateCommandBuilder.Follow(banner.Transition, banner.Option));
        BannerPicture.Show(cell.Find("Picture")!.Require<Image>(), banner);
        return cell;
    }

    private void ShowBanners(Carousel carousel, SceneObject source, BannerLocation location)
    {
        carousel.SetActiveExpand(false);
        m_bannerDataRepository.UpdateAsync(
            repository => Fill([.. repository.GetTermBannerDataList().Where(banner => banner.Location == location)]),
            onError: null
        );

        void Fill(List<IBannerData> banners)
        {
            var isUnchanged =
                m_bannerCashData?.Select(kept => kept.Id).SequenceEqual(banners.Select(banner => banner.Id)) == true;
            m_bannerCashData = banners;
            carousel.SetActiveExpand(banners.Count > 0);
            if (isUnchanged)
                return;

            // An endless carousel needs a cell on either side of the one in view, so two banners go round twice.
            var useDummy = banners.Count == 2;
            carousel.Clear();
            carousel.Setup(
                [.. (useDummy ? banners.Concat(banners) : banners).Select(banner => CreateBannerCell(source, banner))],
                useDummy: useDummy
            );
        }
    }
}
