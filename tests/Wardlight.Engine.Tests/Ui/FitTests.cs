/*
 * Checks the report of Fit.Check, which names texts that do not fit their boxes and parts that
 * reach outside their holder or the screen. Each test builds a small screen, runs a frame so that
 * layout and positions are up to date, and compares the reported lines with the expected ones. It
 * then changes the screen and checks again, so that both the faults and the permitted exceptions
 * are covered.
 */
using SkiaSharp;

namespace Wardlight.Engine.Tests.Ui;

public sealed class FitTests : UiTest
{
    [Fact]
    public void A_label_given_a_text_too_long_for_its_box_is_named_unless_it_may_be_cut()
    {
        var row = Target("Row", 300, 60);
        // Shrinking and the ellipsis are both on, yet the text is still too long, so it is
        // reported as cut. The next label has neither and is reported as spilling.
        var name = Text("灯りをともす者よ、かげりの夜をこえて", width: 200, height: 30, parent: row);
        (name.Wrap, name.AutoSize, name.Ellipsis) = (false, true, true);
        var spilling = Text("あいうえおかきくけこさしすせそ", width: 100, height: 30, parent: row);
        (spilling.Wrap, spilling.AutoSize, spilling.Ellipsis) = (false, false, false);
        spilling.Object.Name = "Spilling";
        Host.Step();

        var report = Fit.Check();
        Assert.Equal(2, report.Texts);
        Assert.Equal(
            [
                "Canvas/Row/Text: text cut: \"灯りをともす者よ、かげりの夜をこえて\"",
                "Canvas/Row/Spilling: text spills out of its 100×30 box: \"あいうえおかきくけこさしすせそ\"",
            ],
            report.Unfit.Select(unfit => unfit.ToString())
        );
        // A part of the screen checked alone, as a test of one row does, is looked at where its canvas draws it.
        var alone = Fit.Check([row]);
        Assert.Equal(report.Texts, alone.Texts);
        Assert.Equal(report.Unfit, alone.Unfit);

        name.Object.Add<MayBeCut>();
        spilling.Text = "あいう";
        Host.Step();
        Assert.Empty(Fit.Check().Unfit);
    }

    [Fact]
    public void A_part_outside_its_box_or_the_screen_is_named_once_unless_it_may_stand_out_or_a_list_or_a_mask_holds_it()
    {
        var card = Target("Card", 200, 100);
        var thumbnail = Target("Thumbnail", 40, 40, card);
        // A holder without size is no box to keep inside; otherwise the dot on it would be
        // reported.
        var mark = Box("Mark", 0, 0, thumbnail);
        Target("Dot", 10, 10, mark);
        var badge = Target("Badge", 30, 30, card);
        // The badge is centred on the card's corner, so 15 of its 30 px stand out to the right and
        // to the top.
        badge.LocalPosition = new Vector3(100, 50, 0);
        badge.Add<MayBeCut>();
        Target("Mark", 20, 20, badge);
        var portrait = Box("Portrait", 50, 50, card);
        portrait.Add<Mask>();
        Target("Picture", 300, 300, portrait);
        var list = Target("List", 200, 100);
        list.Add<Mask>();
        var content = Box("Content", 200, 1000, list).Rect!;
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.Top.ToPivot();
        list.Add(new ScrollView { Content = content });
        var rowBeyondView = Target("Row", 200, 60, content.Object);
        rowBeyondView.LocalPosition = new Vector3(0, -400, 0);
        var slidAway = Target("Bar", 200, 50);
        // The bar lies wholly below the screen, whose lower edge is at −360, so neither it nor the
        // icon that sticks out of it is reported.
        slidAway.LocalPosition = new Vector3(0, -600, 0);
        Target("Icon", 40, 40, slidAway).LocalPosition = new Vector3(0, 30, 0);
        Host.Step();
        Assert.Empty(Fit.Check().Unfit);

        // The thumbnail now reaches down to −80 while the card ends at −50, which makes 30 px. The
        // dot on it is also outside the card but gets no line of its own.
        thumbnail.LocalPosition = new Vector3(0, -60, 0);
        badge.Require<MayBeCut>().Enabled = false;
        // At 260 px the row stands out 30 px on both sides of the 200 px list, and one line names
        // the left side. The mask excuses what is scrolled away, not a row that is too wide.
        rowBeyondView.Rect!.Size = new Vector2(260, 60);
        var offScreen = Target("Banner", 100, 50);
        // The centre is on the right edge of the 1280 px wide screen, so half of the 100 px is
        // outside.
        offScreen.LocalPosition = new Vector3(640, 0, 0);
        Host.Step();
        Assert.Equal(
            [
                "Canvas/Card/Thumbnail: reaches 30 px past the bottom of Card",
                "Canvas/Card/Badge: reaches 15 px past the right of Card",
                "Canvas/List/Content/Row: reaches 30 px past the left of List",
                "Canvas/Banner: reaches 50 px past the right of the screen",
            ],
            Fit.Check().Unfit.Select(unfit => unfit.ToString())
        );
    }

    [Fact]
    public void What_stands_on_a_picture_laid_over_its_holder_keeps_inside_the_picture_as_it_is_drawn()
    {
        var plate = Box("Plate", 310, 90);
        var picture = Target("Picture", 0, 0, plate).Rect!;
        (picture.AnchorMin, picture.AnchorMax) = (Vector2.Zero, Vector2.One);
        picture.SetOffsets(Vector2.Zero, Vector2.Zero);
        var image = picture.Object.Get<Image>()!;
        // A plate as wide as its holder and not as tall: it leaves 13 px bare above and below.
        image.Sprite = new Sprite(Texture.Paint(310, 64, canvas => canvas.Clear(SKColors.White)));
        image.PreserveAspect = true;
        var name = Target("Name", 200, 20, plate);
        // The name's top is at 35 + 10 = 45 and the drawn picture's at 64 / 2 = 32, hence 13 px.
        // It fits the plate itself, whose top is at 45.
        name.LocalPosition = new Vector3(0, 35, 0);
        Host.Step();
        Assert.Equal(
            ["Canvas/Plate/Name: reaches 13 px past the top of Picture"],
            Fit.Check().Unfit.Select(unfit => unfit.ToString())
        );

        // An icon's place holds its picture a level down, and lends it to what stands beside it all the same.
        var place = Box("Place", 0, 0, plate).Rect!;
        (place.AnchorMin, place.AnchorMax) = (Vector2.Zero, Vector2.One);
        place.SetOffsets(Vector2.Zero, Vector2.Zero);
        picture.Object.SetParent(place.Object);
        // The new holder was added after the name; it is moved to the front of the order so that
        // the name still stands on the picture.
        place.Object.SetAsFirstSibling();
        Host.Step();
        Assert.Equal(
            ["Canvas/Plate/Name: reaches 13 px past the top of Picture"],
            Fit.Check().Unfit.Select(unfit => unfit.ToString())
        );

        // Stretched to the full 90 px, the picture ends at 45 as well, so the name just fits.
        image.PreserveAspect = false;
        Host.Step();
        Assert.Empty(Fit.Check().Unfit);
    }
}
