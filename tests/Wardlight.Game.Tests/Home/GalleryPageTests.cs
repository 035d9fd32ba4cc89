/*
 * Checks the gallery popup, a vertical list whose rows each hold a sideways strip of pictures. The
 * constructor fills the gallery table with generated pictures and then initialises the databases,
 * so both tests open the popup on the same known groups. They reach the rows through the scene and
 * find a strip by its row's heading.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests;

public sealed class GalleryPageTests : ContentTest
{
    /// <summary>
    /// Eight groups of nine make 72 pictures, enough that the last row is out of view at first and
    /// a strip is wider than the dialog.
    /// </summary>
    private const int Groups = 8,
        PicturesPerGroup = 9;

    public GalleryPageTests()
    {
        // The table has to be in place before InitDataBases runs below. Integer division forms the
        // groups: index 10 gives picture 11 of group 2, since 10 / 9 is 1, dated in month 11.
        DataBaseManager.Instance.Put(
            FILE_NAME_GALLERY_DATA,
            new cGalleryDataTable
            {
                table =
                [
                    .. Enumerable
                        .Range(0, Groups * PicturesPerGroup)
                        .Select(index => new cGalleryData
                        {
                            id = index + 1,
                            date = $"2026/{12 - index / PicturesPerGroup:D2}/01",
                            header_title = $"第{index / PicturesPerGroup + 1}集",
                            title = $"絵{index + 1}",
                            sort_order = index,
                        }),
                ],
            }
        );
        Host.Run(BaseScene.InitDataBases());
    }

    [Fact]
    public void A_strip_scrolled_sideways_keeps_its_place_when_its_row_comes_back_into_view()
    {
        var log = new GalleryImageViewLog();
        WindowPageManager.OpenPopupAsync<OtherGalleryPage>(OtherGalleryPage.TemplatePath, page => page.Setup(log));
        Driver.Expect("第1集");
        Assert.Equal(0, log.GetNewCount(GalleryDataBase.Instance.GetIdList()));

        // For a strip, X runs from 0 at its left end to 1 at its right end. For the list, Y is 1
        // at the top and 0 at the bottom.
        Strip("第1集").SetScrollPos(new(1, 1));
        Driver.Wait(0.5);
        var list = WindowPageManager.Instance.FindPageType<OtherGalleryPage>()!.m_scroll;
        list.SetScrollPos(new(0, 0));
        Driver.Wait(0.5);
        Driver.Expect("第8集");
        // Rows that come into view must start at their left end and not take over the place of the
        // strip moved before.
        Assert.All(Strips(), strip => Assert.Equal(0, strip.GetScrollPos().X, 0.01));
        list.SetScrollPos(new(0, 1));
        Driver.Wait(0.5);

        // The first strip gets its own place back, while its neighbour, never moved, is still at
        // the start.
        Assert.Equal(1, Strip("第1集").GetScrollPos().X, 0.01);
        Assert.Equal(0, Strip("第2集").GetScrollPos().X, 0.01);
    }

    [Fact]
    public void A_strip_wider_than_the_dialog_has_an_arrow_toward_the_pictures_beyond_its_edge_which_brings_them_in()
    {
        WindowPageManager.OpenPopupAsync<OtherGalleryPage>(
            OtherGalleryPage.TemplatePath,
            page => page.Setup(new GalleryImageViewLog())
        );
        Driver.Expect("第1集");
        Driver.Wait(0.5);
        var row = Scenes.FindAll<GalleryScrollContent>().Single(row => row.m_headlineText.Text == "第1集");
        Assert.False(row.m_arrows.m_leftArrowButton.Object.IsActive);
        Assert.True(row.m_arrows.m_rightArrowButton.Object.IsActive);

        // A positive step goes to the right. Once the strip has left its start, there are pictures
        // on the left too, so that arrow must appear.
        row.OnArrowClick(1);
        Driver.Wait(0.5);

        Assert.True(row.m_scroll.GetScrollPos().X > 0);
        Assert.True(row.m_arrows.m_leftArrowButton.Object.IsActive);
    }

    private static IEnumerable<cPoolingScroll> Strips(string? heading = null) =>
        Scenes
            .FindAll<GalleryScrollContent>()
            .Where(row => row.Object.IsActive && (heading == null || row.m_headlineText.Text == heading))
            .Select(row => row.m_scroll);

    /// <summary>
    /// Single fails when no active row has the heading, and also when two have it.
    /// </summary>
    private static cPoolingScroll Strip(string heading) => Strips(heading).Single();
}
