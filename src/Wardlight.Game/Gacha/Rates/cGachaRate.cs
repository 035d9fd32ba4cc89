namespace Wardlight.Game.Gacha;

/// <summary>
/// The published rates of one gacha: each rarity's chance, then each rarity's prizes with theirs, featured ones
/// first; a toggle between the normal and the alternative table, and a tab with the gacha's detail text. Every rate
/// is the server's text, shown as it came.
/// </summary>
public sealed partial class cGachaRate : WindowCreatePage
{
    private const int RateTab = 0;
    private const int DetailTab = 1;
    private const int TopPosition = 1;

    /// <summary>The rates of one prize table, split into units and other prizes, each by rarity id.</summary>
    public sealed class GachaRateData
    {
        public Dictionary<
            int,
            (string Rate, List<(cIconKeysData Icon, string Rate, bool IsPickup)> Prizes)
        > unitRariryRate = [];
        public Dictionary<
            int,
            (string Rate, List<(cIconKeysData Icon, string Rate, bool IsPickup)> Prizes)
        > itemRariryRate = [];
    }

    [Serialized]
    internal Label m_title = null!;

    [Serialized]
    internal List<SceneObject> m_categoryContentView = [];

    [Serialized]
    internal ScrollView m_categoryContentScrollRect = null!;

    [Serialized]
    internal cToggleButtonGroup m_categoryToggle = null!;

    [Serialized]
    internal cToggleButtonGroup m_gachaCategoryToggle = null!;

    [Serialized]
    internal RareRateView m_rateOrigin = null!;

    [Serialized]
    internal SceneObject m_rarityView = null!;

    [Serialized]
    internal CharaRateViewList m_charaOrigin = null!;

    [Serialized]
    internal SceneObject m_contentRarityView = null!;

    [Serialized]
    internal Label m_detailText = null!;

    private readonly List<RareRateView> m_unitRareView = [];
    private readonly List<RareRateView> m_otherRareView = [];
    private readonly List<CharaRateViewList> m_unitContentView = [];
    private readonly List<CharaRateViewList> m_itemContentView = [];
    private readonly List<GachaRateData?> m_response = [];
    private cGachaDetailData? m_detailData;
    private readonly List<float> m_gachaCategoryScrollPosition = [TopPosition, TopPosition];

    private bool HasAlternative => m_response.Count > 1;

    protected override void OnWake()
    {
        base.OnWake();
        m_categoryToggle.SetPressEvent(ShowCategoryContent);
        m_gachaCategoryToggle.SetPressEvent(id =>
        {
            SetGachaCategoryScrollPosition(id == 0 ? 1 : 0);
            ShowGachaRatio(id);
        });
    }

    public void Setup(GachaRateData? normal, GachaRateData? alternative, cGachaDetailData? detail)
    {
        m_response.Add(normal);
        if (alternative is not null)
            m_response.Add(alternative);
        m_detailData = detail;
        m_categoryToggle.Select(RateTab);
        m_gachaCategoryToggle.Select(0);
        m_gachaCategoryToggle.Object.SetActive(HasAlternative);
        AddStartOpenFunction(() => ShowGachaRatio(0));
    }

    public void ShowCategoryContent(int id)
    {
        switch (id)
        {
            case DetailTab:
                m_gachaCategoryToggle.Object.SetActive(false);
                if (m_detailData is null)
                    Log.Error("ShowCategoryContent detail data is not found.");
                m_detailText.Text = m_detailData?.text ?? "";
                break;
            case RateTab:
                m_gachaCategoryToggle.Object.SetActive(HasAlternative);
                break;
            default:
                return;
        }
        m_title.Text = TabNames[id];
        m_categoryContentScrollRect.VerticalPosition = TopPosition;
        for (var index = 0; index < m_categoryContentView.Count; index++)
            m_categoryContentView[index].SetActive(index == id);
        Layout.Rebuild(m_categoryContentScrollRect.Content.Object);
    }

    public void ShowGachaRatio(int id)
    {
        if (id >= m_response.Count)
            return;
        if (m_response[id] is not { } rates)
        {
            Log.Error($"ShowGachaRatio response is not found. id:{id}");
            return;
        }
        // A rarity's rate is the server's one text for every prize of that rarity, units and others together, so a
        // rarity that both kinds hold is listed once, with the units, and the list adds up to the whole.
        SetupRareView(rates.unitRariryRate, m_unitRareView, []);
        SetupRareView(rates.itemRariryRate, m_otherRareView, rates.unitRariryRate.Keys);
        SetupCharaView(rates.unitRariryRate, m_unitContentView);
        SetupCharaView(rates.itemRariryRate, m_itemContentView);
        // A row's layout takes in the whole list that holds it, so the rows and blocks are laid out here, once for
        // all, and not each as it is filled, which would make a fill cost the square of its length.
        Layout.Rebuild(m_rarityView);
        Layout.Rebuild(m_contentRarityView);
        Layout.Rebuild(m_categoryContentScrollRect.Content.Object);
        m_categoryContentScrollRect.VerticalPosition = m_gachaCategoryScrollPosition[id];
    }

    public void SetGachaCategoryScrollPosition(int id) =>
        m_gachaCategoryScrollPosition[id] = m_categoryContentScrollRect.VerticalPosition;

    public void OnCloseButton() => Close();

    private void SetupRareView(
        Dictionary<int, (string Rate, List<(cIconKeysData Icon, string Rate, bool IsPickup)> Prizes)> rates,
        List<RareRateView> inUse,
        IEnumerable<int> listed
    )
    {
        var ids = ByOrder(rates.Keys.Except(listed));
        for (var index = 0; index < ids.Count; index++)
        {
            var view = Reuse(inUse, index, m_rateOrigin, m_rarityView);
            view.SetData(GameDataFactory.Instance.GetRarity(ids[index]).GetLogoPath(), rates[ids[index]].Rate);
            view.Object.SetActive(true);
        }
        HideFrom(inUse, ids.Count);
    }

    private void SetupCharaView(
        Dictionary<int, (string Rate, List<(cIconKeysData Icon, string Rate, bool IsPickup)> Prizes)> rates,
        List<CharaRateViewList> inUse
    )
    {
        var ids = ByOrder(rates.Keys);
        for (var index = 0; index < ids.Count; index++)
        {
            var block = Reuse(inUse, index, m_charaOrigin, m_contentRarityView);
            block.SetData(GameDataFactory.Instance.GetRarity(ids[index]), rates[ids[index]].Prizes);
            block.Object.SetActive(true);
        }
        HideFrom(inUse, ids.Count);
    }

    /// <summary>The highest rarity first; equal ones keep the order in which they came.</summary>
    private static List<int> ByOrder(IEnumerable<int> rarityIds) =>
        [.. rarityIds.OrderByDescending(id => GameDataFactory.Instance.GetRarity(id).orderVal)];

    /// <summary>A row or block made once and reused by every later fill.</summary>
    internal static T Reuse<T>(List<T> inUse, int index, T origin, SceneObject parent)
        where T : Component
    {
        if (index < inUse.Count)
            return inUse[index];
        var made = origin.Object.Clone(parent).Require<T>();
        inUse.Add(made);
        return made;
    }

    internal static void HideFrom<T>(List<T> inUse, int count)
        where T : Component
    {
        for (var index = count; index < inUse.Count; index++)
            inUse[index].Object.SetActive(false);
    }
}

/// <summary>One rarity's chance: its logo and the server's text.</summary>
public sealed class RareRateView : Component
{
    [Serialized]
    internal Image? m_icon;

    [Serialized]
    internal Label? m_text;

    public void SetData(string iconPath, string text)
    {
        m_icon?.LoadStockOfImageSprite(iconPath);
        m_text?.Text = text;
    }
}

/// <summary>One rarity's prizes under its logo and name.</summary>
public sealed class CharaRateViewList : Component
{
    [Serialized]
    internal Image? m_icon;

    [Serialized]
    internal Label? m_text;

    [Serialized]
    internal CharaRateView m_origin = null!;

    [Serialized]
    internal SceneObject m_content = null!;

    private readonly List<CharaRateView> m_views = [];

    public void SetData(Rarity rarity, List<(cIconKeysData Icon, string Rate, bool IsPickup)> prizes)
    {
        m_icon?.LoadStockOfImageSprite(rarity.GetLogoPath());
        m_text?.Text = rarity.name;
        SetupCharaView(prizes, m_views, m_origin);
    }

    /// <summary>Featured prizes first, each part in the order given. The page lays the block out with its list.</summary>
    public void SetupCharaView(
        List<(cIconKeysData Icon, string Rate, bool IsPickup)> prizes,
        List<CharaRateView> inUse,
        CharaRateView origin
    )
    {
        var ordered = prizes.Where(prize => prize.IsPickup).Concat(prizes.Where(prize => !prize.IsPickup)).ToList();
        for (var index = 0; index < ordered.Count; index++)
        {
            var row = cGachaRate.Reuse(inUse, index, origin, m_content);
            row.SetData(ordered[index].Icon, ordered[index].Rate, ordered[index].IsPickup);
            row.Object.SetActive(true);
        }
        cGachaRate.HideFrom(inUse, ordered.Count);
    }
}

/// <summary>One prize: its name, its chance and, when it is featured, a mark.</summary>
public sealed class CharaRateView : Component
{
    [Serialized]
    internal Label? m_name;

    [Serialized]
    internal Label? m_rate;

    [Serialized]
    internal SceneObject? m_pickup;

    public void SetData(cIconKeysData icon, string rate, bool isPickup)
    {
        m_name?.Text = icon.IconName;
        m_rate?.Text = rate;
        m_pickup?.SetActive(isPickup);
    }
}
