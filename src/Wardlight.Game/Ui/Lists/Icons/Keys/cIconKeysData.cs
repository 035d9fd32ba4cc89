namespace Wardlight.Game.Ui.Lists;

/// <summary>What an icon shows: its pictures, name and counts, and its place in a list. There is a class for each kind of thing.</summary>
public abstract class cIconKeysData(eIconType iconType) : ISortData, IRecycleScrollNode
{
    public static readonly Vector2 DEFAULT_ICON_SIZE = new(128);

    /// <summary>Chooses the template that shows it.</summary>
    public eIconType IconType { get; set; } = iconType;

    public Vector2 IconSize { get; set; } = DEFAULT_ICON_SIZE;
    public bool Selected { get; set; }
    public bool Exclude { get; set; }
    public int IconPriority { get; set; }

    /// <summary>Otherwise its cell is dimmed and takes no taps.</summary>
    public bool Selectble { get; set; } = true;

    /// <summary>Anything that a screen wants back from a tapped icon.</summary>
    public object? CommonObjectData { get; set; }

    public virtual string BackPath => "";
    public virtual string IconPath => "";
    public virtual string IconOriginPath => IconPath;
    public virtual string FramePath => "";
    public virtual string? EffectPath => "";
    public virtual string IconName => GetIconName() ?? "";
    public virtual int RarityId => 0;
    public virtual bool HasPossCountConcept => true;

    public Vector2 GetNodeSize() => IconSize;

    public void SetNodeSize(float x, float y) => IconSize = new(x, y);

    public int GetLineSize() => 1;

    public virtual bool IsExclude() => Exclude;

    public virtual string? GetIconName() => "";

    public virtual string GetText() => "";

    /// <summary>How many the player holds.</summary>
    public virtual long GetPossNum() => 1;

    /// <summary>With those that are in use.</summary>
    public virtual long GetTotalPossNum() => GetPossNum();

    public virtual long GetMaxPossNum() => 1;

    public virtual long GetNumAtInit() => 0;

    /// <summary>Remembers the balance, to show it before and after a change.</summary>
    public virtual void SetNumAtInit(long num = 0) { }

    /// <summary>Whether both stand for the same thing. Collections go by identity, not by this.</summary>
    public abstract bool Equals(cIconKeysData? other);

    public virtual IComparable? GetComparison(eSortType sortType, ISearchContext searchContext) =>
        GetComparison(sortType);

    public virtual IComparable? GetComparison(eSortType sortType) => 0;

    public virtual void ChangeIconType(eIconType type) { }

    /// <param name="canvasOrder">Added to the popup's own.</param>
    public void OpenSimpleDetailPage(
        int canvasOrder = 0,
        Action<cIconKeysData, WindowSimpleDetailPage>? onSetup = null
    ) =>
        WindowPageManager.CreateWindowAsync<WindowSimpleDetailPage>(
            WindowSimpleDetailPage.TemplatePath,
            page =>
            {
                page.Setup(this);
                if (canvasOrder != 0)
                    page.AddCanvasOrder(canvasOrder);
                onSetup?.Invoke(this, page);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
            }
        );
}

/// <summary>Stands for nothing: its template is all there is to see.</summary>
public sealed class cIconKeysDataPlane(eIconType iconType) : cIconKeysData(iconType)
{
    public override bool Equals(cIconKeysData? other) => false;
}

/// <summary>A thing on the tile of its gear rarity.</summary>
public abstract class GearIconKeys(eIconType iconType) : cIconKeysData(iconType)
{
    public override string BackPath => field ??= Rarity.GetItemBackPath();
    public override string FramePath => field ??= Rarity.GetItemRarityFramePath();
    public virtual Rarity Rarity => Rarities[RarityId];

    protected static RarityTable Rarities => GameDataFactory.Instance.GearRarityTable;
}
