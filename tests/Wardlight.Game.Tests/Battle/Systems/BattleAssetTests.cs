/*
 * Pins down what the battle expects of its assets: the drawing order inside the start banner, the
 * template and icon paths built from enum values, and the tuning settings that GameScene finds.
 * xUnit makes a new instance of the class for each test, so the headless host starts before the
 * test body and Dispose ends it afterwards. The path cases are literal strings, so a changed name
 * or number format in a path builder shows up here.
 */
namespace Wardlight.Game.Tests.Battle;

public sealed class BattleAssetTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_start_banners_sparks_are_drawn_behind_its_band_and_words()
    {
        var banner = Wardlight.Game.Battle.Systems.PhaseShows.Start();

        var words = banner.Require<Canvas>().SortingOrder;
        // Inactive children are searched too, so a particle system that is still switched off is
        // found. Single also fails if the banner has none or more than one.
        var sparks = Assert.Single(banner.GetAllInChildren<ParticleSystem>(includeInactive: true));
        Assert.True(sparks.SortingOrder < words, $"sparks at {sparks.SortingOrder}, words at {words}");
    }

    [Fact]
    public void Template_paths_are_made_from_the_kind_the_attribute_and_the_draw_mode()
    {
        // The draw mode ends the name as 1 for On, 0 for Off and nothing for None, and the point
        // number is padded to two digits: Near, 3, On gives SetNear_03_1. Warp has no point or
        // seal template and yields an empty path, yet it still has a leader effect and an icon.
        const string points = "Battle/Btl_SummonPoint/";
        (string Made, string Expected)[] cases =
        [
            (cBarTypeExpand.GetTemplatePath(eBarType.None), "Battle/Btl_LifeBar/"),
            (cBarTypeExpand.GetTemplatePath(eBarType.ClassAction), "Battle/Btl_LifeBar/Btl_LifeBar_ClassAction"),
            (eBattleMotionData.None.GetTemplatePath(), "Battle/Btl_Motion/"),
            (
                eBattleMotionData.StartFooterSlideIn.GetTemplatePath(),
                "Battle/Btl_Motion/Btl_Phase_Start_Footer_SlideIn/Btl_Phase_Start_Footer_SlideIn"
            ),
            (
                eBattleMotionData.EvaluationStar2.GetTemplatePath(),
                "Battle/Btl_Motion/Btl_Phase_Win_Star/Btl_Phase_Win_Star_2"
            ),
            (
                cSummonPointTypeExpand.GetPointTemplatePath(eSummonPointType.Near, 3, eDrawMode.On),
                points + "Btl_Summon_SetNear_03_1"
            ),
            (
                cSummonPointTypeExpand.GetPointTemplatePath(eSummonPointType.All, 12, eDrawMode.None),
                points + "Btl_Summon_SetAll_12_"
            ),
            (cSummonPointTypeExpand.GetPointTemplatePath(eSummonPointType.Warp, 3, eDrawMode.On), ""),
            (
                cSummonPointTypeExpand.GetPointSealTemplatePaht(eSummonPointType.Far, eDrawMode.Off),
                points + "Btl_Summon_PointSealed_SetFar_0"
            ),
            (cSummonPointTypeExpand.GetPointSealTemplatePaht(eSummonPointType.Warp, eDrawMode.Off), ""),
            (
                cSummonPointTypeExpand.GetLeaderEffectTemplatePath(eSummonPointType.Warp, eDrawMode.On),
                points + "Leader_Effect_1"
            ),
            (cSummonPointTypeExpand.GetIconPath(eSummonPointType.Warp), "Icon/Summon_Type/Summon_Type_4.png"),
            (cSummonPointTypeExpand.GetText(eSummonPointType.Warp), ""),
            (
                TreasureBoxExpand.GetTemplatePath(eTreasureBoxState.Drop, eTreasureBoxRarity.Gold),
                "Battle/Btl_TreasureBox/Btl_TreasureBox_3/Btl_TreasureBox_Drop_3"
            ),
            (TreasureBoxExpand.GetTemplatePath(eTreasureBoxState.None, eTreasureBoxRarity.Gold), ""),
        ];

        Assert.All(cases, path => Assert.Equal(path.Expected, path.Made));
        // The flags follow the order in which GetValues lists the enum, so a value added or moved
        // there changes this list as well.
        Assert.Equal(
            [false, true, true, true, false],
            cEnumUtl.GetValues<eSummonPointType>().Select(cSummonPointTypeExpand.CanSummon)
        );
    }

    [Fact]
    public void The_program_ships_the_battles_tuning()
    {
        // A setting that isn't found gives null, which fails the comparison instead of throwing.
        Assert.Equal(90, GameScene.FindSetting<WildHuntSetting>()?.wildHuntThreshold);
        Assert.Equal(10000, GameScene.FindSetting<MoveDistanceSetting>()?.MoveDistanceMultiplier);
        Assert.Equal(0.5f, GameScene.FindSetting<LaunchSetting>()?.launchHeight);
    }
}
