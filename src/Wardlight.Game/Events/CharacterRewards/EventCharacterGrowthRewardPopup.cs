namespace Wardlight.Game.Events;

/// <summary>Lists the steps of an event character's growth that have just been reached.</summary>
public sealed class EventCharacterGrowthRewardPopup : CharacterPopupBase
{
    public const string TemplatePath = "UI/Event/Event_CharacterGrowthRewardPopup";

    /// <summary>Taller lists scroll.</summary>
    private const float MostListHeight = 320;

    [Serialized]
    internal EventCharacterGrowthRewardContent m_originalContent = null!;

    [Serialized]
    internal ScrollView m_scroll = null!;

    /// <summary>Which row's character is shown.</summary>
    public enum ViewListOrder
    {
        First,
        Last,
    }

    /// <summary>The unit or the bom that a row gives; failing that, the unit that it is about.</summary>
    public static CharacterDataBase? GetRewardUnitData(EventCharacterGrowthData row)
    {
        var factory = GameDataFactory.Instance;
        return cWalletManager.TryGetUnitIdByRid(row.reward, out var unitId) ? factory.CreatePlayerData(unitId)
            : cWalletManager.TryGetBomIdByRid(row.reward, out var bomId) ? factory.CreateBomData(bomId)
            : factory.CreatePlayerData(row.card_id);
    }

    /// <param name="rows">At least one.</param>
    public void Setup(IReadOnlyList<EventCharacterGrowthData> rows, ViewListOrder order)
    {
        foreach (var row in rows)
            m_originalContent.AddLine(m_scroll.Content.Object, row.get_text);
        AddStartOpenFunction(FitToLines);
        AddStartOpenFunction(ScrollToNewest);
        if (GetRewardUnitData(order == ViewListOrder.Last ? rows[^1] : rows[0]) is { } unit)
            AddStartOpenFunction(() => CreateStandPicture(unit.ResourceId));
    }

    public void SetupSingle(EventCharacterGrowthData row) => Setup([row], ViewListOrder.First);

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Compose<EventCharacterGrowthRewardPopup>(
            "成長報酬",
            popup =>
                Theme
                    .Panel(
                        popup.m_scroll = Theme.ScrollList(
                            popup.m_originalContent = EventCharacterGrowthRewardContent.Compose()
                        )
                    )
                    .Height(MostListHeight)
        );

    /// <summary>A few lines would leave an empty band under them, so the list's panel shrinks to them.</summary>
    private void FitToLines()
    {
        Layout.Rebuild(Object);
        var panel = m_scroll.Object.Parent!;
        var chrome = panel.Rect!.Size.Y - m_scroll.Viewport.Size.Y;
        panel.Height(Math.Min(MostListHeight, chrome + m_scroll.Content.Size.Y));
    }

    private void ScrollToNewest()
    {
        Layout.Rebuild(Object);
        m_scroll.NormalizedPosition = Vector2.Zero;
    }
}
