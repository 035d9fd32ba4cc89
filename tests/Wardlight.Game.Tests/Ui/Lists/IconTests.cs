/*
 * Checks the data behind icons and the icons made from it, in an offline game whose world is
 * loaded anew for each test by the constructor. Data comes from the wallet manager, the game data
 * factory or the sample units, and a cell turns it into an icon through Setup. GetIcon then gives
 * the icon of the kind now shown, which tests cast to UnitIcon or ItemIcon to reach its parts.
 * Where a test measures positions or waits for a callback, it steps the driver first.
 */
using Wardlight.Content;
using Wardlight.Dev;

namespace Wardlight.Game.Tests;

public sealed class IconTests : OfflineTest
{
    public IconTests() => OfflineGame.LoadWorld();

    private static cWalletManager Wallets => cWalletManager.Instance;

    [Fact]
    public void Every_character_and_thing_of_the_world_has_its_pictures()
    {
        // The items are read from the built master data, so an item added to the content without
        // pictures fails here with no change to the test.
        var master = ContentOutput.Locate().LoadMaster();
        cIconKeysData[] icons =
        [
            .. SampleUnitList.Units(24),
            .. SampleUnitList.Units(24, eIconType.PictureUnit),
            .. Enumerable.Range(9001, 3).Select(id => new cIconKeysDataNpc(eIconType.Npc, id, id)),
            .. Enumerable.Range(2001, 14).Select(id => new cIconKeysDataEnemy(eIconType.EnemyPicture, id)),
            .. Wallets.Template.table.Select(row => Wallets.CreateIconData(row.GetRid())),
            .. master.Get<cItemTemplateTable>().table.Select(row => Wallets.CreateIconData(row.item_id)),
        ];
        // An icon is drawn from three pictures: back, face and frame. Many icons share a back or a
        // frame, so each path is loaded once.
        var paths = icons.SelectMany(icon => (string[])[icon.BackPath, icon.IconPath, icon.FramePath]).Distinct();
        Assert.DoesNotContain(paths, path => LocalAssets.Load<Sprite>(path) is null);
    }

    [Fact]
    public void A_cell_keeps_one_icon_for_each_kind_and_dims_whichever_it_shows()
    {
        var cell = Place(() => Theme.IconCell());
        var (unit, gold) = (Wallets.CreateIconData("unit.6"), Wallets.CreateIconData("point.gold"));
        unit.Selectble = gold.Selectble = false;
        // Setup returns true when it had to make an icon and false when it reused one: the unit
        // and the gold are each made once, and the second unit finds its icon still there. The
        // calls run one by one as the sequence is compared.
        Assert.Equal([true, true, false], ((cIconKeysData[])[unit, gold, unit]).Select(icon => cell.Setup(icon)));
        Assert.Single(cell.IconParent.Children, icon => icon.ActiveSelf);

        cell.Setup(gold);
        cell.SetEffectiveness(false);
        Assert.Equal(0.5f, cell.GetIcon().m_icon.m_image!.Color.R);
        cell.SetEffectiveness(true);
        // Lighting the cell also writes to its data: gold was set unselectable above and is
        // selectable now.
        Assert.Equal((1f, true), (cell.GetIcon().m_icon.m_image!.Color.R, gold.Selectble));
    }

    /// <summary>
    /// Back and Frame hold only the endings of the file names. A unit of rarity R in a list, for
    /// example, has the frame Icon_Face_Frame_R_UnitList.png, and an empty ending gives the plain
    /// picture.
    /// </summary>
    [Fact]
    public void Backs_and_frames_tell_guardians_from_units_and_only_pictures_take_small_faces()
    {
        var factory = GameDataFactory.Instance;
        CharacterDataBase unit = factory.CreatePlayerData(1)!,
            bom = factory.CreateBomData(9001)!,
            token = factory.CreateTokenData(8001, null)!;
        (cIconKeysData Icon, CharacterDataBase Who, string Back, string Frame, bool IsSmall)[] cases =
        [
            (new cIconKeysDataUnit(eIconType.PictureUnit, bom, 1), bom, "", "", true),
            (new cIconKeysDataUnit(eIconType.UnitList, bom, 1), bom, "_Guardian", "_Guardian", false),
            (new cIconKeysDataUnit(eIconType.UnitList, unit, 1), unit, "_UnitList", "_UnitList", false),
            (new cIconKeysDataUnit(eIconType.Unit, unit, 1), unit, "", "", false),
            (new cIconKeysDataUnit(eIconType.DeckUnit, token, 1), token, "_Guardian", "_Guardian", false),
            (new cIconKeysDataNpc(eIconType.Npc, 1, 9001), bom, "_UnitList", "_Guardian", false),
        ];
        Assert.All(
            cases,
            sample =>
                Assert.Equal(
                    (
                        $"Icon/Icon_Face/Icon_Face_Thumbnail_Bg_0{sample.Back}.png",
                        $"Icon/Icon_Face/Icon_Face_Frame_{sample.Who.RarityData.idName}{sample.Frame}.png",
                        sample.IsSmall
                    ),
                    (sample.Icon.BackPath, sample.Icon.FramePath, sample.Icon.IconPath.EndsWith("_s.png"))
                )
        );

        // An NPC has no job or attribute, and its paths are then empty strings and not null.
        var npc = (cIconKeysDataNpc)cases[^1].Icon;
        Assert.Equal(("", ""), (npc.GetJobIconPath(), npc.GetAttributePath()));
        var listed = cases[2].Icon;
        // A unit's data ignores a change to the enemy or NPC type and keeps the one it had, but
        // takes a change to another unit type.
        listed.ChangeIconType(eIconType.Enemy);
        listed.ChangeIconType(eIconType.Npc);
        Assert.Equal(eIconType.UnitList, listed.IconType);
        listed.ChangeIconType(eIconType.DeckUnit);
        Assert.Equal(eIconType.DeckUnit, listed.IconType);
    }

    /// <summary>
    /// The general kind accepts the special one as equal, but not the other way round. The answer
    /// depends on which side's Equals is called, so swapping the two in a search or a comparison
    /// can change what is found.
    /// </summary>
    [Fact]
    public void Equality_is_one_sided_for_recipes_and_lent_units()
    {
        var row = new cItemData(new() { item_id = "item.sskill_rcp.1" }, 0);
        (cIconKeysData General, cIconKeysData Special)[] pairs =
        [
            (
                new cIconKeysDataItem(eIconType.ViewerItem, row),
                new cIconKeysDataSubSkillRecipe(eIconType.ViewerItem, row)
            ),
            (
                new cIconKeysDataUnit(eIconType.Unit, null, 7),
                new cIconKeysDataFriend(eIconType.FollowerUnit, null, 7, "a")
            ),
            (
                new cIconKeysDataBonusPass(eIconType.ViewerItem, "unlock_pass.1"),
                new cIconKeysDataWallet(
                    eIconType.ViewerItem,
                    new(new() { category = "bonus_pass", name = "unlock_pass.1" }, 0)
                )
            ),
        ];
        Assert.All(pairs, pair => Assert.True(pair.General.Equals(pair.Special) && !pair.Special.Equals(pair.General)));
    }

    /// <summary>
    /// Five billion is past the 2,147,483,647 of an int; cut to 32 bits it would come back as
    /// 705,032,704.
    /// </summary>
    [Fact]
    public void A_remembered_balance_keeps_64_bits()
    {
        var gold = Wallets.CreateIconData("point.gold");
        Wallets.UpdateWallet(Wallets.CreateWallet("point", "gold", 5_000_000_000));
        gold.SetNumAtInit();
        // The balance moves on after it was remembered, so a result read from the live wallet
        // would be 1.
        Wallets.UpdateWallet(Wallets.CreateWallet("point", "gold", 1));
        Assert.Equal(5_000_000_000, gold.GetNumAtInit());
    }

    [Fact]
    public void An_icon_is_made_from_its_loaded_template_only_for_a_caller_that_takes_it()
    {
        var (gold, made) = (Wallets.CreateIconData("point.gold"), new List<SummonIcon>());
        // Inactive icons are counted too, before and after, so that one made but left hidden for
        // want of a callback would show in the total.
        var before = Scenes.FindAll<ItemIcon>(includeInactive: true).Count();
        eIconType.ViewerItem.CreateIcon(gold, callback: null);
        eIconType.ViewerItem.CreateIcon(gold, made.Add);
        // The callback is not relied on to come at once, so the list is read only after a wait.
        Driver.Wait(0.5);

        Assert.Same(gold, Assert.Single(made).Data);
        Assert.Equal(before + 1, Scenes.FindAll<ItemIcon>(includeInactive: true).Count());
    }

    /// <summary>
    /// Unit and skin are read only from a whole name, prefix and both numbers included. If a part
    /// is missing, or the id is null, both come back as 0 and not just the missing one.
    /// </summary>
    [Theory]
    [InlineData("item.unit_skin.1234_2", 1234, 2)]
    [InlineData("item.unit_skin.1234", 0, 0)]
    [InlineData("12_3", 0, 0)]
    [InlineData(null, 0, 0)]
    public void A_skin_item_names_its_unit_and_skin(string? itemId, int unit, int skin) =>
        Assert.Equal((unit, skin), cIconKeysDataUnitSkin.GetUnitIdAndSkinId(itemId));

    /// <summary>
    /// The second setup must replace the first one's tap handler; if the handlers added up, the log
    /// would hold two entries.
    /// </summary>
    [Fact]
    public void A_face_that_was_set_up_twice_reports_a_tap_once()
    {
        var (face, taps) = (Place(() => CharaFaceResourceIcon.Compose()), new List<string>());
        face.Setup(1, "R", 11010, 1, "first", taps.Add);
        face.Setup(6, "SR", 12010, 4, "second", taps.Add);
        Driver.Tap(nameof(CharaFaceResourceIcon));
        Assert.Equal(["second"], taps);
    }

    /// <summary>
    /// The scale is the side over 96 with 1 as its limit: 64 gives about 0.667, while 128 stays at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(64, 64 / 96f)]
    [InlineData(78, 78 / 96f)]
    [InlineData(96, 1)]
    [InlineData(128, 1)]
    public void A_class_star_shrinks_with_an_icon_smaller_than_full_size_and_keeps_its_size_on_a_larger_one(
        float side,
        float scale
    )
    {
        var cell = Place(() => Theme.IconCell(side));
        cell.Setup(Wallets.CreateIconData("unit.6"));
        var face = ((UnitIcon)cell.GetIcon()).m_face;
        face.SetRank(2, isShown: true);

        var star = face.m_rank!;
        Assert.True(star.IsActive);
        Assert.Equal(scale, star.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(120)]
    public void A_units_level_at_its_foot_reads_as_one_text_its_figure_beside_the_caption(int level)
    {
        var cell = Place(() => Theme.IconCell());
        cell.Setup(Wallets.CreateIconData("unit.6"));
        ((UnitIcon)cell.GetIcon()).ShowLevel(level);
        Driver.Step(2);

        // Asks for an active label because an icon may hold hidden ones of the same name, and
        // Single fails if two are shown at once.
        Label Shown(string name) =>
            cell.Object.GetAllInChildren<Label>().Single(label => label.Object.Name == name && label.Object.IsActive);
        var (caption, figure) = (Shown("Label"), Shown("Value"));
        Assert.Equal(("Lv", $"{level}"), (caption.Text, figure.Text));
        // A gap below 0 means that the figure runs into its caption, and one above 8 that they no
        // longer read as one text.
        var gap = UiSpace.ScreenBounds(figure.Rect!).Left - UiSpace.ScreenBounds(caption.Rect!).Right;
        Assert.InRange(gap, 0, 8);
        Assert.False(figure.IsOverflowing, "The level is cut.");
    }

    /// <summary>
    /// The amount is written with a × and a comma for every three digits. The longest case also
    /// tests that the text still fits the icon's width.
    /// </summary>
    [Theory]
    [InlineData(7, "×7")]
    [InlineData(1500, "×1,500")]
    [InlineData(1_124_865, "×1,124,865")]
    public void An_item_icon_writes_its_count_as_an_amount_and_shows_it_whole(long count, string shown)
    {
        var cell = Place(() => Theme.IconCell());
        cell.Setup(Wallets.CreateIconData("point.gold"));
        ((ItemIcon)cell.GetIcon()).SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, count);
        Driver.Step(2);

        var value = cell
            .Object.GetAllInChildren<Label>()
            .Single(label => label.Object.Name == "Value" && label.Object.IsActive);
        Assert.Equal(shown, value.Text);
        Assert.False(value.IsOverflowing, "The count is cut.");
    }

    /// <summary>
    /// Skipping ends the animation at full size as well, but without calling the completion action,
    /// so a caller that skips cannot count on that call to carry on.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_reward_ends_at_full_size_and_reports_it_unless_skipped(bool skips, int expected)
    {
        var (reward, completions) = (Place(() => ResultIcon.Compose()), 0);
        reward.CompleteAnimationAction = () => completions++;
        reward.Play();
        Driver.Step();
        if (skips)
            reward.Skip();
        // Waits in both cases, so that a completion reported late after a skip would still be
        // counted.
        Driver.Wait(1);
        Assert.Equal((expected, 1f), (completions, reward.m_baseIcon!.Object.LocalScale.X));
    }
}
