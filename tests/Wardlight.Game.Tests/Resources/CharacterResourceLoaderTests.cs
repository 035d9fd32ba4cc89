/*
 * Tests loading of character figures, bone records and icons, and the contents of the fixed
 * preload lists. The constructor writes and builds a small content folder, installs its output as
 * the local assets and adds the loader to a scene object. The tests then call that loader directly
 * and mostly read results without stepping the host, so they also pin down that callbacks run
 * before the load call returns.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Resources;

public sealed class CharacterResourceLoaderTests : IDisposable
{
    private readonly ScratchContent _content = new();
    private readonly HeadlessHost _host = new(typeof(CharacterResourceLoaderTests).Assembly);
    private readonly CharacterResourceLoader _loader;

    public CharacterResourceLoaderTests()
    {
        // Icon paths pad the character number to four digits, while figure and bone paths do not,
        // so the tests' (7, 1) must match both spellings.
        _content.Write(
            "assets/Character/ch_0007/icon_0007_1/icon_0007_1.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"/>"""
        );
        // The figure job stores only a template name and a reference to the skeleton. The
        // "Test/Figure" method below turns them into a scene object, which is why the host is
        // given this test assembly.
        _content.Build(
            new BuildJob(
                "figure",
                output =>
                    output.Template(
                        "Character/ch_7/ch_7_1/ch_7_1",
                        "Test/Figure",
                        new AssetAt("Character/ch_7/ch_7_1/skeleton.json")
                    )
            ),
            new BuildJob(
                "skeleton",
                output => output.Skeleton("Character/ch_7/ch_7_1/skeleton.json", new SkeletonData())
            ),
            new BuildJob(
                "bones",
                output => output.Record("Character/ch_7/bone_7_1/bone_7_1.asset", new SkeletonBoneRecordAsset())
            )
        );
        LocalAssets.Install(_content.Folders.Output);
        _loader = new SceneObject("Characters").Add<CharacterResourceLoader>();
    }

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// The null returned by LoadSDAsync goes with a figure that is already cached: the clone
    /// arrives during the call. The master stays inactive as a mere source of copies, and the host
    /// is stepped after Clear before its removal is checked.
    /// </summary>
    [Fact]
    public void Clones_of_a_preloaded_figure_are_active_and_outlive_their_master()
    {
        _loader.PreLoadSDAsync(7, 1);
        _loader.PreLoadSDBoneRecordAsync(7, 1);
        var master = _loader.GetCache(CharacterResourceLoader.Type.DrawObject, 7, 1)!;
        GeneralDrawObject? clone = null;

        Assert.Null(_loader.LoadSDAsync(7, 1, CharacterState.Type.None, figure => clone = figure));
        Assert.NotNull(_loader.GetSDBoneRecord(7, 1));
        Assert.False(master.Object.IsActive);
        _loader.Clear();
        _host.Step();

        Assert.False(master.IsAlive());
        Assert.True(Assert.IsType<SkeletonDrawObject>(clone).Object.IsActive);
        Assert.Null(_loader.GetSDBoneRecord(7, 1));
    }

    [Fact]
    public void Pictures_load_as_sprites_and_a_missing_one_gives_null_or_a_placeholder()
    {
        List<GeneralDrawObject?> icons = [];

        _loader.LoadIconAsync(7, 1, icons.Add);
        _loader.LoadIconAsync(7, 2, icons.Add);

        Assert.Equal("icon_0007_1", icons[0]!.Object.Get<SpriteRenderer>()!.Sprite!.Name);
        Assert.Null(icons[1]);
        Assert.Equal("MissingCharacterObject", _loader.LoadIconFromCache(7, 2).Object.Name);
    }

    /// <summary>
    /// The menu entries are appended to the 11 resident ones, so Skip(11) isolates them. Order is
    /// checked at positions 0 to 2 and 33 to 35, so inserting an entry earlier in a list shifts
    /// these numbers.
    /// </summary>
    [Fact]
    public void The_fixed_preload_lists_skip_the_kinds_that_have_no_template()
    {
        cPreloadResourceList.SetupResident();
        Assert.Equal(11, GeneralResourceLoader.Instance.GetPreloadList().Count);
        cPreloadResourceList.SetupMenu();
        var menu = GeneralResourceLoader.Instance.GetPreloadList().Skip(11).Select(entry => entry.Path).ToList();

        Assert.Equal(48, menu.Count);
        Assert.Equal([SpriteAtlasAsset.CommonPath, "UI/Icon/Icon_Base", "UI/Icon/PlayerIcon"], menu.Take(3));
        Assert.Equal(
            ["UI/Icon/SubSkillRecipeBanner", TutorialAttractCover.TemplatePath, oSearchData.PathOf("Normal")],
            menu.Skip(33).Take(3)
        );
    }

    [Template("Test/Figure")]
    private static SceneObject Figure(SkeletonData skeleton)
    {
        var figure = new SceneObject("Figure");
        figure.AddSkeleton(new SkeletonAsset(skeleton, _ => null));
        return figure;
    }
}
