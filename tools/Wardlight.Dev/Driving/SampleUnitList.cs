namespace Wardlight.Dev;

/// <summary>A page with a grid of any number of the sample world's units, for pictures, tests and the benchmark.</summary>
public static class SampleUnitList
{
    /// <summary>The cards over and over, at various levels, with the ids 1, 2, 3…</summary>
    public static List<cIconKeysDataUnit> Units(int count, eIconType kind = eIconType.UnitList)
    {
        var factory = GameDataFactory.Instance;
        var units = factory
            .UnitCards.Where(card => card.type == CardType.Unit)
            .Select(card => factory.CreateRankPlayerData(card.id, card.id % 4 == 0 ? 1 : 0)!)
            .ToList();
        units.ForEach(unit => unit.SetLevel(1 + unit.Id * 7 % 30));
        return [.. Enumerable.Range(0, count).Select(i => new cIconKeysDataUnit(kind, units[i % units.Count], i + 1))];
    }

    /// <summary>Starts an offline game in the current world and shows the page, its grid as the unit menu has it.</summary>
    public static HomeSummonIconController Show(int count)
    {
        var scene = OfflineGame.Start();
        OfflineGame.LoadWorld();
        var grid = SceneObject
            .Build(
                () =>
                    Theme.Stack(
                        Theme.Backdrop(),
                        Theme.Panel(Theme.TabbedIconGrid(columns: 9)).Cover(new Padding(48, 24))
                    ),
                scene.GetUICanvas(UICanvasType.Bottom)
            )
            .GetInChildren<HomeSummonIconController>()!;
        grid.Setup(eHomeScrollViewType.Normal, SearchContextFactory.CreatePlayerUnitSearchContext());
        grid.SetData(
            new()
            {
                IconData = Units(count),
                CountDrawFunction = () => $"所持数 {count}",
                IconSelectAction = grid.SelectIcon,
                DrawIconFunction = cell =>
                    (cell.GetIcon() as UnitIcon)?.ShowFooterStatus(
                        grid.SearchContext!.SortOption!.MainSortType.GetIconInfo()
                    ),
            }
        );
        return grid;
    }
}
