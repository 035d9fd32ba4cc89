namespace Wardlight.Game.Units;

/// <summary>What the unit and bom detail pages share: their layer, their paging and their picture.</summary>
internal static class DetailPages
{
    /// <summary>Opens a detail page in the detail layer of the scene that is showing, with a back button and a title.</summary>
    public static void OpenInUnitDetailLayer(WindowPage page)
    {
        WindowPageManager.Instance.SetPageParent(
            WindowPageController.ParentType.UnitDetail,
            SceneChanger.Instance.GetNowScene()?.GetUICanvas(UICanvasType.TopUnitDetail)
        );
        WindowPageManager.Instance.OpenPage(
            page,
            WindowPageManager.Adjunct.BackAndHeaderTitle,
            WindowPageController.ParentType.UnitDetail
        );
    }

    /// <summary>The icon that the caller's list gives for a turn, or none when there is no list or no icon.</summary>
    public static cIconKeysDataUnit? Shift(
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? paging,
        cIconKeysDataUnit? current,
        int shift
    ) => paging != null && current != null ? paging(current, shift) : null;

    /// <summary>The figure's order: just above the page's canvas, under its dialogs.</summary>
    public static int PictureOrder(WindowPage page) =>
        (page.GetSortingOrderOpt() ?? (int)OrderInLayer.TopUnitDetailCanvas) + 1;

    /// <summary>The place of the standing picture, with its light behind it.</summary>
    public static SceneObject Picture(float height, out StandingPicture picture) =>
        Theme
            .Stack(Theme.Glow(height).At(Anchor.Bottom), picture = Theme.StandingPicture(height).At(Anchor.Bottom))
            .FillWidth()
            .FillHeight();
}
