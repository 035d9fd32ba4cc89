/*
 * Checks the content build from source files to what the game and the server load. Each test
 * writes sources into its own scratch folders and builds them, then looks at the report, the
 * catalogue and pack files, or the loaded assets. Tests that load through the game's static
 * loaders must first call BuildAndEnter, which installs the output and returns a host to dispose
 * of. The later tests cover rebuilding, concurrent builds and bad sources, where the last good
 * output has to survive.
 */
namespace Wardlight.Content.Tests;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// The picture's border of 1 2 3 4 is multiplied by its scale of 2 on loading, to 2 4 6 8,
    /// while its size stays 20 by 10.
    /// </summary>
    private const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" width="20" height="10" data-scale="2" data-pivot="0.5 0" data-border="1 2 3 4">
          <rect width="20" height="10" fill="#f00"/>
        </svg>
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// sources or output.
    /// </summary>
    private readonly ScratchContent _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Rows_keep_their_order_across_files_and_reach_both_the_game_and_the_server()
    {
        // The rows of a.yaml come before those of b.yaml, and within a file they keep their order
        // and are not sorted by id. The second quest merges the first through the YAML anchor: it
        // takes over the name 森 and replaces the id with 3. The third has no name and loads with
        // an empty one.
        _content
            .Write("tables/quest_data/a.yaml", "# A comment.\n- &first { id: 7, name: 森 }\n- { <<: *first, id: 3 }")
            .Write("tables/quest_data/b.yaml", "- { id: 5 }")
            .Write("tables/UnitCard/wardens.yaml", "- { id: 2 }\n- { id: 1 }")
            .Write(
                "tables/property_sheet.yaml",
                $"m_propertyFloat: {{ {Enum.GetValues<ExtraDefine.Float>()[1]}: .nan }}"
            )
            .Write("messages/a.yaml", "HELP: ヘルプ\nFAQ: { title: 題, message: 文 }");
        using var world = BuildAndEnter();

        var server = _content.Folders.Output.LoadMaster();
        var game = LocalAssets.Load<MasterAsset>("MdF_Output/Data/quest_data.asset");
        // The same rows are read twice, once through the server's master data and once as the
        // game's asset, so the two ways cannot drift apart.
        foreach (var quests in new[] { server.Get<cQuestDataTable>(), Assert.IsType<cQuestDataTable>(game) })
            Assert.Equal([(7, "森"), (3, "森"), (5, "")], quests.table.Select(quest => (quest.id, quest.name)));
        Assert.Equal(float.NaN, server.Get<Property>().GeData(Enum.GetValues<ExtraDefine.Float>()[1]));
        Assert.Equal("ヘルプ", server.Get<cMessageDataTable>().GetData(eMessage.HELP)!.message);
        Assert.Equal("題", server.Get<cMessageDataTable>().GetData(eMessage.FAQ)!.title);
        Assert.Equal([2, 1], LoadSet("UnitCard").Select(card => card!.id));
        // A set without any source loads as empty instead of failing, and likewise each table in
        // the catalogue below exists although few were written.
        Assert.Empty(LoadSet("BomCard"));
        Assert.All(
            MasterCatalog.Tables,
            table => Assert.IsType(table.Value, LocalAssets.Load<MasterAsset>(MasterFile.TablePath(table.Key)))
        );
    }

    [Fact]
    public void Files_load_as_sprites_atlases_texts_and_records()
    {
        // A folder ending in .atlas becomes one atlas of its pictures. In a YAML file under
        // assets, --- separates records, and each is stored under the file's path by its asset
        // name, as in Stored/Pair/quest.asset.
        _content
            .Write("assets/Icon/Wallet/gold.svg", Square)
            .Write("assets/Sheets/Common/Common.atlas/a.svg", Square)
            .Write("assets/Sheets/Common/Common.atlas/b.svg", Square)
            .Write("assets/Story/One/script.txt", "はじまり")
            .Write(
                "assets/Stored/Pair.yaml",
                "type: cQuestData\nasset: quest\nid: 4\n---\ntype: PreloadAssetPathList\nasset: list"
            );
        using var world = BuildAndEnter();

        var sprite = LocalAssets.Load<Sprite>("Icon/Wallet/gold.png")!;
        Assert.Equal(
            (new Vector2(20, 10), new Vector2(0.5f, 0), new SpriteBorder(2, 4, 6, 8)),
            (sprite.NativeSize, sprite.Pivot, sprite.Border)
        );
        // The texture is found without its extension and in another case, and it is the very
        // object that the sprite uses, not a second copy.
        Assert.Same(sprite.Texture, LocalAssets.Load<Texture>("Icon/Wallet/GOLD"));
        // Asking for an existing asset as the wrong type gives null.
        Assert.Null(LocalAssets.Load<TextAsset>("Icon/Wallet/gold.png"));
        var atlas = LocalAssets.Load<SpriteAtlas>("Sheets/Common/Common.atlas")!;
        Assert.False(atlas.GetSprite("a")!.Region.IntersectsWithInclusive(atlas.GetSprite("b")!.Region));
        Assert.Equal("はじまり", LocalAssets.Load<TextAsset>("Story/One/script.txt")!.Text);
        Assert.Equal(4, _content.Folders.Output.LoadRecord<cQuestData>("Stored/Pair/quest.asset")!.id);
        Assert.NotNull(LocalAssets.Load<PreloadAssetPathList>("Stored/Pair/list.asset"));
    }

    [Fact]
    public void Only_what_changed_is_built_again_and_the_same_sources_give_the_same_bytes()
    {
        // The twin gets the same sources in another folder. It shows first that the output does
        // not depend on the place, and later serves as the state before the change.
        using var twin = new ScratchContent();
        foreach (var content in new[] { _content, twin })
            content.Write("tables/UnitCard/a.yaml", "id: 1").Write("assets/Icon/Wallet/gold.svg", Square).Build();
        Assert.Equal(
            File.ReadAllBytes(twin.Folders.Output.Catalogue),
            File.ReadAllBytes(_content.Folders.Output.Catalogue)
        );
        // The var pattern matches any result and serves to name it, so that both numbers come from
        // a single build.
        Assert.Equal((0, 0), _content.Build() is var idle ? (idle.JobsRun, idle.FilesWritten) : default);

        Assert.Equal(1, _content.Write("tables/UnitCard/a.yaml", "id: 2").Build().JobsRun);

        // The packs whose hash the twin lacks are those that the edit changed; the icon's pack
        // must not be among them.
        var changed = _content.Catalogue.ExceptBy(twin.Catalogue.Select(pack => pack.hash), pack => pack.hash);
        Assert.Equal(_content.Pack("MdF_Output/UnitCard").path, Assert.Single(changed).path);
        // One file for each catalogue entry means that the replaced pack was removed from the
        // folder.
        Assert.Equal(_content.Catalogue.Length, Directory.GetFiles(_content.Folders.Output.Packs).Length);
    }

    [Fact]
    public void Every_page_stands_in_the_one_frame_reaching_the_stylesheet_from_its_own_folder()
    {
        // {root} becomes the way from the page's folder up to the top: ../../ for
        // res/guide/index.html and ../ for res/index.html. The page's title line goes to {title}
        // and the rest to {body}.
        const string frame = "<head>\n{title}\n<link href=\"{root}res/style.css\">\n</head>\n{body}</html>\n";
        _content
            .Write("web/frame.html", frame)
            .Write("web/res/guide/index.html", "<title>手引き</title>\n<main>本文</main>\n")
            .Write("web/res/index.html", "<title>トップ</title>\n<p>上</p>\n");
        Assert.Empty(_content.Build().Problems);

        var web = _content.Folders.Output.Web;
        Assert.Equal(
            "<head>\n<title>手引き</title>\n<link href=\"../../res/style.css\">\n</head>\n<main>本文</main>\n</html>\n",
            File.ReadAllText(Path.Combine(web, "res/guide/index.html"))
        );
        Assert.Contains("<link href=\"../res/style.css\">", File.ReadAllText(Path.Combine(web, "res/index.html")));
        Assert.False(File.Exists(Path.Combine(web, "frame.html")));

        // The title is lifted from the page's first line, so a page that starts with anything else
        // is reported as a problem.
        _content.Write("web/res/index.html", "<main>題のないページ</main>\n");
        Assert.Contains("begins with its <title> line", Assert.Single(_content.Build().Problems).Reason);
    }

    [Fact]
    public void Master_packs_are_enciphered_and_left_out_of_the_first_download()
    {
        _content.Write("assets/Story/One/script.txt", "x").Build();

        foreach (
            var (name, isEnciphered) in new[]
            {
                ("MdF_Output/Data", true),
                ("MdF_Output/BomCard", true),
                ("Story/One", false),
            }
        )
        {
            var pack = _content.Pack(name);
            var bytes = File.ReadAllBytes(Path.Combine(_content.Folders.Output.Packs, pack.hash + pack.path));
            // PackFile.Open returns null for an enciphered pack, and the same packs must carry the
            // no_1st_dl flag. The size in the catalogue is that of the file as stored.
            Assert.Equal(
                (isEnciphered, isEnciphered, bytes.Length),
                (pack.no_1st_dl, PackFile.Open(bytes) is null, pack.size)
            );
        }
        // This is the standard check value of CRC-32 for the digits 1 to 9.
        Assert.Equal(0xCBF43926, Crc32.Of("123456789"u8));
    }

    [Fact]
    public void What_only_the_server_reads_is_in_no_pack_that_players_download()
    {
        // The odds must load from the output on the server's side while the catalogue, which lists
        // what players download, has no pack for them. The story's pack shows that the catalogue
        // is not simply empty.
        _content.Write("assets/Server/Gacha/gacha_odds.yaml", "type: GachaOddsData\nweights: [{ no: 1, weight: 7 }]");
        _content.Write("assets/Story/One/script.txt", "x").Build();

        Assert.Equal(7, _content.Folders.Output.LoadRecord<GachaOddsData>(GachaOddsData.AssetPath)!.weights[0].weight);
        Assert.DoesNotContain(
            _content.Catalogue,
            pack => pack.path == AssetPackLoadExecuter.GetAssetPackFileName("Server/Gacha")
        );
        Assert.Contains(_content.Catalogue, pack => pack.path == _content.Pack("Story/One").path);
    }

    [Fact]
    public void A_pack_lists_all_that_it_needs_with_the_deepest_first()
    {
        _content.Write("assets/C/c/text.txt", "x");
        // A needs B, and B needs C, so the list for A is C, then B. The reference from A to itself
        // adds no entry.
        _content.Build(
            new BuildJob("a", output => output.Template("A/a/a", "key", new AssetAt("B/b/b"), new AssetAt("A/a/a"))),
            new BuildJob("b", output => output.Template("B/b/b", "key", new AssetAt("C/c/text.txt")))
        );

        Assert.Equal([_content.Pack("C/c").path, _content.Pack("B/b").path], _content.Pack("A/a").dependencies!);
        // This build is given the job d alone. B/b/b came from a job of the build before and is no
        // longer made, so the reference to it leads nowhere.
        var dangling = _content.Build(
            new BuildJob("d", output => output.Template("D/d/d", "key", new AssetAt("B/b/b")))
        );
        Assert.Contains("does not exist", Assert.Single(dangling.Problems).Reason);
    }

    [Fact]
    public async Task Builds_that_start_together_take_turns()
    {
        _content.Write("assets/Icon/Wallet/gold.svg", Square);

        var reports = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(() => _content.Build())));

        Assert.All(reports, report => Assert.Empty(report.Problems));
        // One build does the work; the two that waited for it find nothing left to do.
        Assert.Single(reports, report => report.JobsRun > 0);
    }

    [Theory]
    [InlineData("tables/quest_data.yaml", "- id: 1\n  nmae: x", 2, "no field 'nmae'")]
    [InlineData("tables/quest_data.yaml", "- id: 1\n- id: one", 2, "'one' is not a value of type Int32")]
    [InlineData("tables/quest_data.yaml", "- id: 1\n- id: [2]", 2, "expected one value")]
    [InlineData("tables/quest_data.yaml", "- id: 1\n- id: 2\n  id: 3", 3, "not valid YAML")]
    [InlineData("tables/quest_dada.yaml", "- id: 1", 1, "did you mean 'quest_data'")]
    [InlineData(
        "tables/ranch_reward_table.yaml",
        "- progress_quest_id: 0\n- progress_quest_id: 9",
        2,
        "no row of quest_data.asset has the id 9"
    )]
    [InlineData("tables/bom_lv_buff_data.yaml", "- active_min: 2\n- active_min: 1", 2, "must ascend")]
    [InlineData("tables/player_rank_exp_table.yaml", "table:\n  table: []", 2, "must hold at least one element")]
    [InlineData(
        "tables/UnitCard/a.yaml",
        "- id: 1\n  nextId: 2\n- id: 2\n  nextId: 3\n- id: 3\n  nextId: 2",
        4,
        "nextId leads round in a loop: 2 → 3 → 2"
    )]
    [InlineData("tables/bonus_pass_data.yaml", "- id: 1\n  start_dt: soon", 2, "not a date")]
    [InlineData("tables/story_data_main.yaml", "- id: 1\n  story_id: main_01", 2, "'main_01' is not a whole number")]
    [InlineData(
        "tables/gacha_prize_data.yaml",
        "- id: a\n  prizes:\n    - { no: 1, prize_type: item, prize_name: potion }\n    - { no: 2, prize_type: unit, prize_name: one }",
        4,
        "prize_name: 'one' is not a whole number"
    )]
    [InlineData("tables/UnitCard/a.yaml", "- id: 1\n- id: 1", 2, "same name in the same pack")]
    [InlineData("messages/b.yaml", "FAQ: x\nHLEP: y", 2, "eMessage has no value 'HLEP'")]
    [InlineData("messages/b.yaml", "FAQ: x\nHELP: y", 2, "already has a text")]
    [InlineData("assets/Story/Two/One/SCRIPT.txt", "x", 1, "same name in the same pack")]
    [InlineData("assets/Story/script.txt", "x", 1, "names no pack")]
    [InlineData("assets/Story/MdF_Output/One/secret.txt", "x", 1, "same pack as 'Story/One/script.txt'")]
    [InlineData("assets/A/b/c.yaml", "type: Nothing", 1, "no class 'Nothing'")]
    [InlineData("assets/A/b/c.svg", "<svg>\n<g></svg>", 2, "does not match")]
    public void A_bad_source_is_named_with_its_line_and_leaves_the_last_good_packs(
        string path,
        string text,
        int line,
        string reason
    )
    {
        _content.Write("messages/a.yaml", "HELP: x").Write("assets/Story/One/script.txt", "x").Build();
        var good = Snapshot();

        // A good source changes along with the bad one, so a build that published its sound half
        // would alter the snapshot.
        _content.Write(path, text).Write("assets/Story/One/script.txt", "changed");
        // The bad source is built twice and the second report is checked: a failure must not be
        // remembered as finished work and drop out of sight.
        _content.Build();
        var problem = Assert.Single(_content.Build().Problems);

        Assert.Equal(new Place(Path.Combine(_content.Folders.Sources, path), line), problem.Place);
        Assert.Contains(reason, problem.Reason);
        Assert.Equal(good, Snapshot());
    }

    private static List<cUnitCard?> LoadSet(string set)
    {
        List<cUnitCard?> cards = [];
        // The cards arrive through the callback and the list is returned straight afterwards, so
        // the loading has to finish within this call.
        GeneralResourceLoader.Instance.LoadAssetAll<cUnitCard>(MasterFile.SetPath(set), cards.Add);
        return cards;
    }

    /// <summary>
    /// Pairs each output file's name with a hash of its bytes, so a file added, removed or
    /// rewritten makes two snapshots differ.
    /// </summary>
    private string[] Snapshot() =>
        [
            .. SourceFile
                .Under(_content.Folders.Output.Root)
                .Select(file => file.Name + PackFile.HashOf(file.ReadBytes())),
        ];

    /// <summary>
    /// Stops the test at once if the build reports a problem, since later failures to load would
    /// hide the cause. The caller owns the host and must keep it until its last load.
    /// </summary>
    private HeadlessHost BuildAndEnter()
    {
        Assert.Empty(_content.Build().Problems);
        var host = new HeadlessHost();
        LocalAssets.Install(_content.Folders.Output);
        return host;
    }
}
