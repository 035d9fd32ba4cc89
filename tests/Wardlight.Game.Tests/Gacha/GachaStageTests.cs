/*
 * Tests the animated stage played before the results: which animation and weapon a set of rarities
 * calls for, the figure given to each prize, the ways the stage ends, and whether its moving parts
 * keep clear of one another. The naming rules are static methods, tested with plain rarities and a
 * fixed roll. The other tests play a real stage, either instantiated by Stage or started on a page
 * through StartGacha, and advance it frame by frame. Ink and Overlap supply the geometry for the
 * last test, which compares what is drawn rather than the bounds of whole objects.
 */
using Wardlight.Content;
using static Wardlight.MasterData.CharacterType.RarityType;

namespace Wardlight.Game.Tests.Gacha;

public sealed class GachaStageTests : ContentTest
{
    /// <summary>
    /// The prefix is "1" for a single prize and "All" for more; the rest follows the best rarity.
    /// The roll matters only with exactly one SSR: below 20 it gives the yellow variant, so 19 and
    /// 20 test the border, and two SSR ignore even a 0.
    /// </summary>
    [Theory]
    [InlineData("R", 0, "1_Normal")]
    [InlineData("HR", 0, "1_Normal")]
    [InlineData("SR R R R R R R R R R", 0, "All_Gold")]
    [InlineData("SSR SSR R R R R R R R R", 0, "All_Rainbow")]
    [InlineData("SSR SSR R R R R R R R R", 99, "All_Rainbow")]
    [InlineData("SSR SR R R R R R R R R", 19, "All_Rainbow_Yellow")]
    [InlineData("SSR SR R R R R R R R R", 20, "All_Rainbow")]
    [InlineData("SSR", 5, "1_Rainbow_Yellow")]
    public void The_animation_names_how_many_prizes_and_the_best_of_them(string prizes, int roll, string name) =>
        Assert.Equal(name, GachaStagePlayer.GetAnimationName(Rarities(prizes), () => roll));

    [Fact]
    public void One_legend_alone_shows_the_yellow_rainbow_twenty_times_in_a_hundred()
    {
        // Feeding each roll from 0 to 99 once turns the chance into an exact count, with no
        // randomness in the test.
        var rolls = Enumerable.Range(0, 100).Select(roll => GachaStagePlayer.GetAnimationName([SSR, R], () => roll));
        Assert.Equal(20, rolls.Count(name => name == "All_Rainbow_Yellow"));
        Assert.Equal(80, rolls.Count(name => name == "All_Rainbow"));
    }

    /// <summary>
    /// SSR with R keeps Weapon_A_n, and an SR beside the SSR changes it to Weapon_A_g. A pickup
    /// gives Weapon_B_r even when the only prize is an R.
    /// </summary>
    [Theory]
    [InlineData("SSR R", false, "Weapon_A_n")]
    [InlineData("SSR SR", false, "Weapon_A_g")]
    [InlineData("R", true, "Weapon_B_r")]
    public void The_weapon_hints_at_a_pickup_or_an_sr_and_a_legend_alone_changes_nothing(
        string prizes,
        bool isPickup,
        string weapon
    ) => Assert.Equal(weapon, GachaStagePlayer.GetWeaponAttachmentName(Rarities(prizes), isPickup));

    [Fact]
    public void Each_prize_gets_the_figure_of_its_rarity_and_the_warden_the_weapon_it_calls_for()
    {
        var stage = Stage();
        stage.Play(Rarities("HR SR SSR"), isPickup: false);
        Driver.Step(2);

        // Figures come in the order of the prizes, and HR shares the Normal figure with R.
        Assert.Equal(["Normal", "Gold", "Rainbow"], stage.DrawGetCharaList.Select(chara => chara.Object.Name));
        var keeper = stage.StageObjects.Single(figure => figure.Object.Name == GachaStagePlayer.StageFigureName);
        Assert.Equal("Weapon_A_g", keeper.GetSkeletonAnimation()!.Skeleton!.FindSlot("Weapon")!.AttachmentName);
        // Every figure on the stage has to run the same animation, since together they make up one
        // scene.
        Assert.All(
            stage.StageObjects,
            figure => Assert.Equal(stage.PlayAnimationName, figure.GetSkeletonAnimation()!.Track!.Animation.Name)
        );
        // Only the start is compared: the draw has a single SSR and no fixed roll, so the yellow
        // variant may come up as well.
        Assert.StartsWith("All_Rainbow", stage.PlayAnimationName);
    }

    [Fact]
    public void A_draw_of_more_than_ten_prizes_shows_the_first_ten()
    {
        var stage = Stage();
        // The SR and the SSR stand eleventh and twelfth, so they must be cut off, and all ten
        // figures shown are Normal.
        stage.Play(Rarities("R R R R R R R R R R SR SSR"));
        Assert.Equal(10, stage.DrawGetCharaList.Count);
        Assert.All(stage.DrawGetCharaList, chara => Assert.Equal("Normal", chara.Object.Name));
    }

    [Fact]
    public void A_prize_figure_rides_on_its_node_and_a_forced_animation_replaces_the_computed_one()
    {
        var stage = Stage();
        // A single R would be given 1_Normal, so All_Normal can only come from the forced name.
        stage.Play([R], force: "All_Normal");
        Assert.Equal("All_Normal", stage.PlayAnimationName);
        // In flight, when the figure is pinned; it jumps on its own once it has landed.
        Driver.Wait(1.9);

        // The bone of the stage's skeleton that carries the prize and the Body bone of the prize's
        // own skeleton are both turned into scene positions, which must agree to two decimals.
        var chara = stage.DrawGetCharaList.Single();
        var node = chara.Animation!.ScenePositionOf(chara.Bone!);
        var own = chara.Object.Require<SkeletonPlayer>();
        var onBone = own.ScenePositionOf(own.Skeleton!.FindBone("Body")!);
        Assert.Equal(node.X, onBone.X, precision: 2);
        Assert.Equal(node.Y, onBone.Y, precision: 2);
    }

    [Fact]
    public void The_natural_end_reports_once_unskipped_and_takes_the_stage_away()
    {
        var stage = Stage();
        // A list keeps both the values and the number of calls, so a second report would show up
        // as a second entry.
        List<bool> ends = [];
        stage.Play([R, R], onEnd: ends.Add);
        Driver.Wait(6);
        Assert.Equal([false], ends);
        Assert.False(stage.IsAlive());
    }

    [Fact]
    public void Back_skips_the_stage_once_and_is_still_taken_when_the_stage_is_gone()
    {
        var page = WindowPageManager.CreateEmptyWindow<WindowCreatePage>();
        List<bool> ends = [];
        // The wait holds the stage back: after five frames it must not exist yet, and a second
        // later it must.
        GachaStagePlayer.StartGacha("Normal", [SR], null, ends.Add, Scene.Object, false, page, wait: 0.5f);
        Driver.Step(5);
        Assert.Null(Scene.Object.GetInChildren<GachaStagePlayer>());
        Driver.Wait(1);
        var stage = Scene.Object.GetInChildren<GachaStagePlayer>()!;

        // The second Back comes before the next frame. It is taken like the first but must not
        // report another end, so one true remains in the list.
        Assert.True(page.Back());
        Assert.True(page.Back());
        Driver.Step(2);
        Assert.Equal([true], ends);
        Assert.False(stage.IsAlive());
        // The page goes on taking Back after the stage is gone, so the press does not fall through
        // to whatever would handle it next.
        Assert.True(page.Back());
    }

    [Fact]
    public void The_skip_stays_in_its_place_and_size_as_the_stage_gives_way_to_the_units_who_join()
    {
        Host.Run(BaseScene.InitDataBases());
        var page = WindowPageManager.CreateEmptyWindow<WindowCreatePage>();
        GachaStagePlayer.StartGacha("Normal", [SR], null, null, Scene.Object, false, page, wait: 0);
        Driver.WaitUntil(
            () => Scene.Object.GetInChildren<GachaStagePlayer>()?.Object.Find("StageSkip") is not null,
            () => "The stage did not come."
        );
        Driver.Step(2);
        // Measured while the stage still exists, because the button goes away with it.
        var onStage = UiSpace.ScreenBounds(
            Scene.Object.GetInChildren<GachaStagePlayer>()!.Object.Find("StageSkip")!.Rect!
        );

        var unit = cWalletManager.Instance.CreateIconData(cWalletManager.WalletCategory_Unit, "8");
        WindowPageUnitAcquisition.Open([(unit, true)], false, 500, null);
        WindowPageUnitAcquisition? join = null;
        // The condition also stores the page it finds in join. It holds only once the skip button
        // is active, so the bounds compared below are those of a button on show.
        Driver.WaitUntil(
            () =>
                (join = WindowPageManager.Instance.FindPageType<WindowPageUnitAcquisition>())
                    is { m_skipButton.IsActive: true },
            () => "The unit did not come."
        );
        Driver.Step(2);

        Assert.Equal(onStage, UiSpace.ScreenBounds(join!.m_skipButton.Rect!));
    }

    [Fact]
    public void The_ten_lights_fly_and_land_clear_of_the_lighter_the_skip_and_each_other()
    {
        var stage = Stage();
        stage.Play(Rarities("R SR R HR R SSR R R SR R"));
        var camera = stage.Object.Require<Canvas>().Camera!;
        var skip = UiSpace.ScreenBounds(stage.Object.Find("StageSkip")!.Rect!);
        Vector2[] skipArea = [skip.Min, new(skip.Right, skip.Top), skip.Max, new(skip.Left, skip.Bottom)];
        var figures = stage.StageObjects.ToDictionary(
            figure => figure.Object.Name,
            figure => figure.GetSkeletonAnimation()!
        );
        // One entry for each light, null until it first lands. The check after the loop that none
        // is null makes sure the landing rules were really tested.
        var landedAt = new float?[stage.DrawGetCharaList.Count];
        // Maps each clash to the time it was first seen. TryAdd ignores repeats in later frames,
        // so the message names a clash once, with its start.
        Dictionary<string, float> faults = [];

        // Runs until the stage removes itself. The time grows by one frame's length for each frame
        // stepped at the end of the body.
        for (var time = 0f; stage.IsAlive(); time += 1f / World.FrameRate)
        {
            // Lights come out of the lantern, so only a landed one must keep off it.
            List<(string Name, Vector2[] Area)> always =
            [
                ("the skip", skipArea),
                .. Ink(figures[GachaStagePlayer.StageFigureName], camera, except: "shadow")
                    .Select(area => ("the lighter", area)),
            ];
            var lantern = Ink(figures["Lantern"], camera, except: "light").ToList();
            List<(int Index, Vector2[] Area)> landed = [];
            List<(int Index, Vector2[] Area)> flying = [];
            foreach (var (chara, index) in stage.DrawGetCharaList.Select((chara, index) => (chara, index)))
            {
                var own = chara.Object.Require<SkeletonPlayer>();
                var motion = own.Track?.Animation.Name;
                if (motion is "hidden")
                    continue;
                // Apart from its glow a light must consist of one picture; more or fewer would
                // make the area tested here ambiguous.
                var orb = Assert.Single(Ink(own, camera, except: "glow"));
                foreach (var (name, area) in always)
                    if (Overlap(orb, area))
                        faults.TryAdd($"light {index} over {name}", time);
                // A light counts as landed while it jumps or waits. Any other motion, or none,
                // counts as flying, which exempts it from the lantern check.
                if (motion is not (GachaStagePlayer.JumpAnimation or "wait"))
                {
                    flying.Add((index, orb));
                    continue;
                }
                // Keeps the first landing time, as later frames find the entry already set.
                landedAt[index] ??= time;
                if (lantern.Any(area => Overlap(orb, area)))
                    faults.TryAdd($"light {index} over the lantern", time);
                landed.Add((index, orb));
            }
            // Landed lights are compared with all others, but two flying ones may cross. A landed
            // pair comes up in both orders; sorting the indexes gives it one key, so 7 and 2 are
            // reported as "lights 2 and 7".
            foreach (var (index, orb) in landed.Concat(flying))
            foreach (var (other, area) in landed)
                if (other != index && Overlap(orb, area))
                    faults.TryAdd($"lights {Math.Min(index, other)} and {Math.Max(index, other)} on each other", time);
            Driver.Step(1);
        }
        Assert.All(landedAt, time => Assert.NotNull(time));
        Assert.True(
            faults.Count == 0,
            string.Join("; ", faults.Select(fault => $"{fault.Key} from {fault.Value:F2} s"))
        );
    }

    /// <summary>
    /// Loads the template, allowing three frames for its callback, and puts an instance into the
    /// scene. The further frame lets the new stage start before a test plays it.
    /// </summary>
    private GachaStagePlayer Stage()
    {
        Template? template = null;
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            "UI/Gacha/Gacha_Stage_Normal",
            loaded => template = loaded
        );
        Driver.Step(3);
        var stage = template!.Instantiate(Scene.Object).Require<GachaStagePlayer>();
        Driver.Step(1);
        return stage;
    }

    /// <summary>Each picture a figure shows, as the screen quadrilateral round its pixels that are at least half opaque.</summary>
    private static IEnumerable<Vector2[]> Ink(SkeletonPlayer figure, Camera camera, string except) =>
        figure
            .Skeleton!.Pictures()
            .Where(picture => picture.Slot.Name != except)
            .Select(picture =>
            {
                var sprite = figure.Asset!.SpriteOf(picture.Attachment)!;
                // The ink region lies in texture pixels, like the region itself. With the region's
                // bottom at 200 and 100 pixels to a unit, pixel row 150 lands (200 - 150) / 100 =
                // 0.5 above the lower edge of the bounds.
                var (region, ink, bounds) = (sprite.Region, sprite.InkRegion, sprite.Bounds);
                // Texture pixels count down from the region's top, the sprite's space up from its pivot.
                Vector2 Corner(int x, int y) =>
                    camera.WorldToScreen(
                        figure.Object.ToWorld(
                            Vector2
                                .Transform(
                                    new(
                                        bounds.X + (x - region.Left) / sprite.PixelsPerUnit,
                                        bounds.Y + (region.Bottom - y) / sprite.PixelsPerUnit
                                    ),
                                    picture.Placement
                                )
                                .WithZ()
                        )
                    );
                // The corners run round the shape, since Overlap takes each neighbouring pair as
                // an edge.
                return new[]
                {
                    Corner(ink.Left, ink.Top),
                    Corner(ink.Right, ink.Top),
                    Corner(ink.Right, ink.Bottom),
                    Corner(ink.Left, ink.Bottom),
                };
            });

    /// <summary>Whether two convex shapes share any area: no edge of either separates them.</summary>
    private static bool Overlap(Vector2[] one, Vector2[] other)
    {
        foreach (var shape in new[] { one, other })
            for (var i = 0; i < shape.Length; i++)
            {
                var edge = shape[(i + 1) % shape.Length] - shape[i];
                // The normal of the edge. Its length does not matter, because both shapes are
                // projected on the same axis and only compared with each other.
                var axis = new Vector2(-edge.Y, edge.X);
                var (a, b) = (
                    one.Select(point => Vector2.Dot(point, axis)),
                    other.Select(point => Vector2.Dot(point, axis))
                );
                // A gap on one axis is enough to keep convex shapes apart. Equality counts as a
                // gap, so spans of 0 to 1 and 1 to 2 only touch and are no overlap.
                if (a.Max() <= b.Min() || b.Max() <= a.Min())
                    return false;
            }
        return true;
    }

    /// <summary>
    /// Keeps the order of the names, which decides the order of the figures. A name that is no
    /// rarity throws instead of being dropped.
    /// </summary>
    private static List<CharacterType.RarityType> Rarities(string names) =>
        [.. names.Split(' ').Select(Enum.Parse<CharacterType.RarityType>)];
}
