using Wardlight.Game.Stories.Scenario;

namespace Wardlight.Game.Tests.Stories;

public sealed class ScenarioFileTests
{
    [Theory]
    [InlineData("a/b/chara01/pose_01.png", NovelFileType.Other, "Pose/chara01/pose_01")]
    [InlineData("a/b/bgm_title.ogg", NovelFileType.Sound, "Bgm/bgm_title/bgm_title")]
    [InlineData("a/b/base_01.png", NovelFileType.Texture, "Se/base_01/base_01")]
    [InlineData("a/b/chara01_r18/face_r18_01.png", NovelFileType.Other, "Pose/chara01_r18/face_r18_01")]
    [InlineData("a/b/ev_nml/ev01_nml.png", NovelFileType.Texture, "a/b/ev_nml/ev01_nml.png")]
    [InlineData("a/b/Voice/chara01/line01.ogg", NovelFileType.Sound, "Voice/chara01_line01/line01")]
    [InlineData("a/Voice/chara01/line01.ogg", NovelFileType.Sound, "a/Voice/chara01/line01.ogg")]
    [InlineData("a/b/Voice/chara01/line01.ogg", NovelFileType.Texture, "a/b/Voice/chara01/line01.ogg")]
    [InlineData(
        "Novel/Sound/Voice/ch_101_General_Basic/101_001.wav",
        NovelFileType.Sound,
        "Voice/ch_101_General_Basic_101_001/101_001"
    )]
    public void A_load_path_becomes_the_games_path_by_the_first_key_in_table_order(
        string path,
        NovelFileType type,
        string expected
    ) => Assert.Equal(expected, ExpandNovelFileAssetBase.ConvertKroPath(path, type));

    [Fact]
    public void A_failed_load_stays_failed_after_an_unload()
    {
        var file = new ExpandNovelFileAssetBase(new NovelFileManager(), new("a/b/bg_dusk.png", NovelFileType.Texture));
        var outcome = "";

        file.LoadAsset(new TextAsset("not a picture"), () => outcome = "done", () => outcome = "failed");
        file.Unload();
        file.LoadAsset(new TextAsset("still none"), () => outcome = "done", () => outcome = "failed again");

        Assert.Equal("failed again", outcome);
        Assert.True(file.IsLoadError);
        Assert.False(file.IsLoadEnd);
        Assert.Equal("LoadResource Error : load from Bg/bg_dusk/bg_dusk", file.LoadErrorMsg);
        Assert.Equal(NovelFileBase.DownloadOnlyPriority, file.Priority);
    }

    [Fact]
    public void A_book_reads_labels_commands_and_pages_and_names_its_mistakes()
    {
        var book = ScenarioBook.Parse(
            "story_a",
            """
            ; a remark
            *story_a
            @bg bg_dusk
            @save
            【アオイ#1001】灯りが見える。
            あそこまで行こう。

            風が冷たい。
            【カイ】行こう。
            @jump story_b
            【ミナ#x】はい。
            """
        );

        var pages = book.Steps.Where(step => step.Page is not null).Select(step => step.Page!).ToList();
        Assert.Equal(0, book.IndexOf("story_a"));
        Assert.Equal(
            [
                new ScenarioPage("アオイ", "灯りが見える。\nあそこまで行こう。", 1001, IsSavePoint: true),
                new ScenarioPage("", "風が冷たい。", 0, IsSavePoint: false),
                new ScenarioPage("カイ", "行こう。", 0, IsSavePoint: false),
                new ScenarioPage("ミナ", "はい。", 0, IsSavePoint: false),
            ],
            pages
        );
        Assert.Equal(
            ["story_a:10: unknown command \"jump\"", "story_a:11: the card id \"x\" of ミナ is not a number"],
            book.Problems.Select(problem => problem.ToString())
        );
        Assert.Contains(
            "does not define its own name",
            Assert.Single(ScenarioBook.Parse("other", "*story_a\nはい。").Problems).Message
        );
    }

    [Fact]
    public void A_capture_takes_the_letter_box_rounded_inwards()
    {
        Assert.Equal(
            (128, 128, 768, 1792),
            NovelScenarioMain.CaptureRect(new(0.125f, 0.0625f, 0.75f, 0.875f), 1024, 2048)
        );
        Assert.Equal((251, 0, 499, 1000), NovelScenarioMain.CaptureRect(new(0.2501f, 0, 0.4999f, 1), 1000, 1000));
    }

    [Fact]
    public void The_picture_of_a_save_is_the_letter_box_and_outlives_the_screens_picture()
    {
        var screen = new Texture(64, 48);
        var picture = NovelScenarioMain.Crop(screen, (8, 4, 32, 40));
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal((32, 40), (picture.Width, picture.Height));
        Assert.NotEmpty(picture.EncodePng());
    }

    [Fact]
    public void The_scenario_list_sorts_by_key_and_finds_only_the_exact_key()
    {
        var list = new oNovelScenarioList();
        foreach (var (key, label) in new[] { ("b", "first b"), ("a", "a"), ("b", "second b") })
            list.Add(new() { m_key = key, m_label = label });

        list.Sort();

        Assert.Equal(["a", "first b", "second b"], list.ScnList.Select(data => data.m_label));
        Assert.Equal("first b", list.GetScenario("b")?.m_label);
        Assert.Null(list.GetScenario("B"));
        Assert.Empty(new oNovelScenarioList().ScnList);
    }
}
