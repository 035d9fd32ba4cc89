/*
 * Shows icons and lists with sample data, from single marks to a whole grid with its dialog. The
 * grid entry drives a sample unit list by taps; the others start from Sheet, which starts the
 * offline game, loads the world and gives a panel to fill. Sheet has to come before master data,
 * wallets or units are read. Rows and widgets are then hung under the panel through Add, Cell and
 * FromTemplate, while Load fetches a template and waits for it.
 */
using Face = Wardlight.Game.Ui.Lists.eUnitIconFaceType;

namespace Wardlight.Dev;

/// <summary>Icons of every kind, the cells and widgets round them, and a grid with its filter dialog.</summary>
internal static class ListGallery
{
    private static GameDataFactory Factory => GameDataFactory.Instance;

    [Gallery("lists/grid")]
    private static void Grid(Stage stage)
    {
        // The list opens with sample data of its own. Its data object is then changed in place and
        // handed back through SetData, and the selection comes last because it needs a key from
        // the new set.
        var grid = SampleUnitList.Show(0);
        // Each card once, as a player holds them.
        var cards = Factory.UnitCards.Count(card => card.type == CardType.Unit);
        grid.GetData().RemoveFlag = true;
        grid.GetData().IconData = SampleUnitList.Units(cards);
        grid.GetData().CountDrawFunction = () => $"所持数 {cards}";
        grid.SetData(grid.GetData());
        grid.SelectIcon(grid.IconKeysDatas[3]);
        // Each shot goes on from the state the one before left: the dialog opened for sorting is
        // still open when the filter is tapped, and the confirmed filter is what the last shot
        // narrows further. Changing the order changes what the taps find.
        Shoot("units");
        Shoot("sort", "並べ替え・絞り込み", "ブロック数");
        Shoot("filter", "絞り込み", "レジェンド", "火");
        Shoot("filtered", "決定");
        // A further class that no fire legend holds leaves the grid with nothing to show.
        Shoot("empty", "絞り込み中", "絞り込み", "弓使い", "決定");

        // Taps the named labels in turn, then waits once for the result to settle. Without taps it
        // pictures the screen as it stands.
        void Shoot(string name, params string[] taps)
        {
            foreach (var target in taps)
                stage.Driver.Tap(target);
            stage.Driver.Wait(0.6);
            stage.Shot(name);
        }
    }

    /// <summary>As many rows of icons as the panel holds to a picture, the last with the widgets round icons.</summary>
    private const int RowsToAPicture = 5;

    [Gallery("lists/things")]
    private static void Things(Stage stage)
    {
        var sheet = Sheet();
        var wallets = cWalletManager.Instance;
        // AddWidgets picks from this array by position, up to index 22, so a change in the order
        // or number of the leading rows changes what the widgets show.
        cIconKeysData[] things =
        [
            .. wallets.Template.table.Select(row => wallets.CreateIconData(row.category, row.name)),
            .. DataBaseManager.Table<cItemTemplateTable>().table.Select(row => wallets.CreateIconData(row.item_id)),
            .. Enumerable.Range(1, 12).Select(id => wallets.CreateIconData("equip", $"{id}")),
            .. ((int[])[1, 4, 8, 11]).Select(id => wallets.CreateIconData("attachable", $"{id}")),
            wallets.CreateIconData("loginbonus.unlock.1"),
        ];
        // The index is taken before chunking, so it runs on through the pages. Rows hold 11 icons
        // and a page five rows: of 60 things, the first page shows 0 to 54 and the second 55 to
        // 59.
        var pages = things.Index().Chunk(11).Chunk(RowsToAPicture).ToList();
        // A full last page has no room for the widgets, so an empty page is added to carry them.
        if (pages[^1].Length == RowsToAPicture)
            pages.Add([]);
        foreach (var (number, page) in pages.Index())
        {
            // The children are copied to a list first, because destroying them changes the
            // collection being walked.
            foreach (var shown in sheet.Children.ToList())
                shown.DestroyNow();
            foreach (var row in page)
            {
                var line = Add(sheet, () => Theme.Row());
                foreach (var (i, thing) in row)
                {
                    // A skin shows the unit that wears it.
                    if (Cell(line, thing).GetIcon() is not ItemIcon icon)
                        continue;
                    // The cube gives counts of growing length to test the label: icon 0 shows 1,
                    // icon 10 shows 1001 and icon 50 shows 125001.
                    icon.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, i * i * i + 1);
                    // Every ninth icon gets a mark, going round four faces that follow one another
                    // from Skip: icon 8 gets the first, 17 the second, 35 the fourth, and 44 the
                    // first again.
                    if (i % 9 == 8)
                        icon.SetItemMark(eItemIconFaceType.Skip + i / 9 % 4);
                }
            }
            if (number == pages.Count - 1)
                AddWidgets(sheet, things);
            stage.Driver.Wait(0.2);
            stage.Shot($"{number + 1}");
        }
    }

    /// <summary>
    /// Adds one row of widgets that wrap an icon with a cost, chance, number or skill. The two cost
    /// icons ask for 10 with 12 and 9 owned, so one is affordable and the other falls short.
    /// </summary>
    private static void AddWidgets(SceneObject sheet, cIconKeysData[] things)
    {
        var widgets = Add(sheet, () => Theme.Row().Gap(24));
        Add(widgets, () => CostIcon.Compose()).Setup(things[20], cost: 10, owned: 12);
        Add(widgets, () => CostIcon.Compose()).Setup(things[21], cost: 10, owned: 9);
        Add(widgets, () => QuestDropIcon.Compose())
            .Set(drop => drop.Setup(things[22], null, false))
            .SetupProbabilityText(35, false);
        Add(widgets, () => ShopItemIcon.Compose()).Set(goods => goods.Setup(things[11])).SetupItemNumText(5);
        Add(widgets, () => ResultIcon.Compose()).Set(reward => reward.SetupIcon(things[0])).SetupItemCount(300);
        Add(widgets, ResultIcon.ComposeSubSkill).SetupAbilityContent(AbilityDataBase.Instance.GetAttachAbilityData(8)!);
    }

    [Gallery("lists/characters")]
    private static void Characters(Stage stage)
    {
        var sheet = Sheet();
        var units = SampleUnitList.Units(24);
        // One change for each icon of the first row. Zip stops at the shorter side, so these
        // eleven take units 0 to 10 and the later lines can pick others by index.
        Action<UnitIcon>[] marks =
        [
            icon => icon.ShowFooterStatus(Face.Name),
            icon => icon.ShowFooterStatus(Face.HP),
            icon => icon.ShowFooterStatus(Face.BlockCount),
            icon => icon.UpdateIconText(true, eRightTopText.Formation),
            icon => icon.DrawNewObject(true),
            icon => icon.DrawLockObject(true),
            icon => icon.SetupAwakingNum(3, true),
            icon => icon.ShowCheckMark(true),
            icon => icon.SetCenterLimitText("あと2回"),
            icon => icon.SetTopItemNum(true, 12, cWalletManager.GetPointIconPath("point", "unit_pt"), animate: true),
            icon => icon.ShowFooterStatus(Face.FriendPoint),
        ];
        var line = Add(sheet, () => Theme.Row());
        // The level footer is set first, so a mark that writes the footer itself replaces it and
        // the rest keep the level.
        foreach (var (mark, unit) in marks.Zip(units))
            mark(((UnitIcon)Cell(line, unit).GetIcon()).Set(icon => icon.ShowFooterStatus(Face.Level)));

        line = Add(sheet, () => Theme.Row());
        // The flag belongs to the data, so it is set before Cell hands the data to the icon.
        units[12].Selectble = false;
        Cell(line, units[12]);
        Cell(line, new cIconKeysDataUnit(eIconType.NovelUnit, units[3].UnitData, 1));
        Cell(line, cWalletManager.Instance.CreateIconData("bom", "9001"));
        Cell(line, new cIconKeysDataUnit(eIconType.FollowerUnitEmpty, null, 0));
        Cell(line, new cIconKeysDataNpc(eIconType.Npc, 1, 19));
        Cell(line, new cIconKeysDataEnemy(eIconType.EnemyPicture, 3001, 100, eEnemyIconType.Boss));
        FromTemplate<EnemyListIcon>(
                line,
                EnemyListIcon.TemplatePath,
                new cIconKeysDataEnemy(eIconType.EnemyPicture, 2001)
            )
            .SetHelpButton(1);
        // The slot is shown twice, once filled and once with null for an empty place.
        Add(line, () => UnitSlotIcon.Compose()).Setup(units[16]);
        Add(line, () => UnitSlotIcon.Compose()).Setup(null);
        Add(line, () => CharaFaceResourceIcon.Compose())
            .Set(face => face.SelectFrame(true))
            .Setup(6, "SR", 12010, 4, "", null);
        Add(line, () => StoryPageUnitSkinIcon.Compose())
            .Setup(106, Factory.GetRarity(3), 12010, 4, isAvailable: false, null);

        // Every mark at once, each in its own place: a class's star beside a name, new, in a deck, awakened.
        var marked = (UnitIcon)Cell(Add(sheet, () => Theme.Row()), units[13]).GetIcon();
        marked.ShowFooterStatus(Face.Name);
        marked.m_face.SetRank(2, true);
        marked.DrawNewObject(true);
        marked.UpdateIconText(true, eRightTopText.Formation);
        marked.SetupAwakingNum(3, true);

        Cards(Add(sheet, () => Theme.Row()), Add(sheet, () => Theme.Row().Gap(16)), units[9].UnitData!);
        stage.Driver.Wait(0.5);
    }

    [Gallery("lists/parts")]
    private static void Parts(Stage stage)
    {
        var sheet = Sheet();
        var line = Add(sheet, () => Theme.Row().Gap(24).Align(Anchor.Center));
        var unit = SampleUnitList.Units(1)[0];
        var sword = cWalletManager.Instance.CreateIconData("equip", "7");
        var blade = cWalletManager.Instance.CreateIconData("equip", "8");

        // Load waits for its template before anything is placed. The bare icon gets its three
        // pictures by path, and the rental part is then hung on it as a child.
        var bare = Load(stage, "UI/Icon/Icon_Base").Instantiate<cIcon>(line);
        bare.Setup(unit.BackPath, unit.IconPath, unit.FramePath, null);
        Load(stage, eIconParts.UnitRental.GetTemplateName()).Instantiate(bare.Object);
        // The token part hangs on a unit's cell but is given the sword's pictures, so the two can
        // be told apart.
        var token = Load(stage, eIconParts.Token.GetTemplateName())
            .Instantiate<cIconPartsToken>(Cell(line, unit).Object);
        token.Setup(sword.BackPath, sword.IconPath, sword.FramePath, null);
        token.SetTokenCount(3);

        // The world has no unique weapon, so an ordinary blade sits for it.
        Load(stage, "UI/Icon/UniqueWeaponIcon").Instantiate<UniqueWeaponIcon>(line).Size(104).Setup(blade);

        // The recipe row is put in the table before any recipe item is created, so that the
        // banners have recipe 1 and its skill to show.
        DataBaseManager.Instance.Put(
            FILE_NAME_SUBSKILL_RECIPE_DATA,
            new cSubSkillRecipeTable { table = [new() { recipe_id = 1, combinedsubskill_id = 8 }] }
        );
        line = Add(sheet, () => Theme.Row().Gap(24));
        // Two recipes held, so that either label stands where the banner would show it.
        cWalletManager.Instance.UpdateItemData([new PlayerItem("item.sskill_rcp.1", 2)]);
        foreach (var isShort in (bool[])[true, false])
        {
            var recipe = cWalletManager.Instance.CreateItem("item.sskill_rcp.1", 2);
            var banner = FromTemplate<SubSkillRecipeBannerBase>(
                line,
                SubSkillRecipeBannerBase.TemplatePath,
                new cIconKeysDataSubSkillRecipe(eIconType.ViewerItem, recipe)
            );
            // These switches come after FromTemplate has run Setup, so they override what it
            // chose: the first banner shows the shortage label and the second the ready one.
            banner.m_shortageMaterialLabel.SetActive(isShort);
            banner.m_canCombineLabel.SetActive(!isShort);
            banner.m_disableRoot.SetActive(false);
        }
        stage.Driver.Wait(0.5);
    }

    [Gallery("lists/scroll-view")]
    private static void ScrollViews(Stage stage)
    {
        var sheet = Sheet();
        foreach (var type in (eHomeScrollViewType[])[eHomeScrollViewType.Normal, eHomeScrollViewType.Picture])
        {
            var grid = Load(stage, type.GetTemplatePath()).Instantiate<HomeSummonIconController>(sheet);
            grid.Setup(SampleUnitList.Units(60), type, searchContext: null);
            stage.Driver.Wait(0.6);
            stage.Shot($"{type}".ToLowerInvariant());
            // The finished grid is hidden so that the next type has the sheet to itself.
            grid.SetActive(false);
        }
    }

    /// <summary>
    /// Starts the asynchronous load and lets the driver run for 0.3 seconds, in which the callback
    /// should store the template. If it has not come by then, the entry stops with an exception
    /// naming the path.
    /// </summary>
    private static Template Load(Stage stage, string path)
    {
        Template? loaded = null;
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(path, template => loaded = template);
        stage.Driver.Wait(0.3);
        return loaded ?? throw new DriverException($"{path} did not load.");
    }

    private static void Cards(SceneObject upper, SceneObject lower, CharacterDataBase unit)
    {
        var lent = Cell(upper, new cIconKeysDataFriend(eIconType.FollowerUnit, unit, 1, "friend"));
        var card = (RentalIcon)lent.Size(RentalIcon.CellSize.X, RentalIcon.CellSize.Y).GetIcon();
        card.ShowFooterStatus(Face.Level);
        card.SetFriendInfo("ゆうぐれ番", 32);
        card.SetFriendFollowImage(isMutual: false, isFollowedByMe: true);

        // The owned entry goes in first, because the next line looks it up by the inventory number
        // 1.
        UserData.Instance.SetBomData([new PlayerUnit { invId = 1, cardId = 9002 }]);
        var bom = Factory.CreatePossBomFromInvId(1)!;
        FromTemplate<cIconBase>(upper, BomListIconBase.TemplatePath, new cIconKeysDataUnit(eIconType.UnitList, bom, 1));

        DataBaseManager.Instance.Put(
            FILE_NAME_SUBSKILL_RECIPE_DATA,
            new cSubSkillRecipeTable { table = [new() { recipe_id = 1, combinedsubskill_id = 8 }] }
        );
        // None of the recipe is held here, unlike the two held in the parts entry.
        var recipe = cWalletManager.Instance.CreateItem("item.sskill_rcp.1", 0);
        FromTemplate<cIconBase>(
            lower,
            SubSkillRecipeBannerBase.TemplatePath,
            new cIconKeysDataSubSkillRecipe(eIconType.ViewerItem, recipe)
        );
        foreach (
            var (kind, data) in ((eIconType, PlayerData)[])
                [(eIconType.Player, (PlayerData)unit), (eIconType.PlayerBom, bom)]
        )
        {
            // The two player icons come from a cache and not from a template, so they are put
            // under the row by hand and updated once directly.
            var icon = (PlayerIcon)kind.CreateIconFromCache(new cIconKeysDataPlayer(kind, new(data, 0)));
            lower.Holding(icon);
            icon.ActUpdate();
        }
    }

    /// <summary>
    /// Starts the game, loads the world and lays the backdrop before the panel, so the panel is
    /// drawn over it. Returns the panel for the entry to fill.
    /// </summary>
    private static SceneObject Sheet()
    {
        var canvas = OfflineGame.Start().GetUICanvas(UICanvasType.Bottom);
        OfflineGame.LoadWorld();
        Add(canvas, () => Theme.Backdrop());
        return Add(canvas, () => Theme.Panel().Gap(20).Align(Anchor.Center).Cover(24));
    }

    /// <summary>
    /// Build wants a function that gives a scene object, while callers want the typed part. The
    /// closure keeps the part as it is made and passes its node on, which relies on Build running
    /// the function before it returns.
    /// </summary>
    private static T Add<T>(SceneObject parent, Func<T> compose)
        where T : EngineObject
    {
        T? part = null;
        SceneObject.Build(() => (part = compose()).Node, parent);
        return part!;
    }

    private static cIconBase Cell(SceneObject parent, cIconKeysData data) =>
        Add(parent, () => Theme.IconCell()).Set(cell => cell.Setup(data));

    /// <summary>
    /// Takes the template from the cache without waiting, so the path must be loaded already; Load
    /// is the way for one that is not. Returns the icon after its setup.
    /// </summary>
    private static T FromTemplate<T>(SceneObject parent, string path, cIconKeysData data)
        where T : cIconBase =>
        GeneralResourceLoader
            .Instance.LoadAssetFromCache<Template>(path)!
            .Instantiate<T>(parent)
            .Set(cell => cell.Setup(data));
}
