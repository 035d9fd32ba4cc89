/*
 * Exercises two ways of spending experience items, the popup and the classic panel, and the
 * figures and bonus lines around them. OpenLevelUp and Owned write one unit into the shared user
 * data, and GiveItems fills the shared wallet, so this has to happen before a popup, panel or unit
 * is made from them. The tests then call the button handlers directly and read the chosen
 * materials or the shown texts. The databases are loaded once in the constructor for that test.
 */
using Wardlight.Dev;
using Wardlight.Game.Units;

namespace Wardlight.Game.Tests.Units;

/// <summary>The level-up popup's own choices, the classic panel's counts and the type bonus lines, without a server.</summary>
public sealed class LevelUpTests : ContentTest
{
    /// <summary>An epic unit, whose maximum level 40 begins at 16380.</summary>
    private const int Card = 6;

    private const long TopExp = 16380;

    public LevelUpTests()
    {
        // Runs the database loading through the host first, as the card and item lookups below
        // depend on it.
        Host.Run(BaseScene.InitDataBases());
    }

    /// <summary>
    /// A need of 1050 takes two bright lights for 1000 and leaves 50. With small lights held, one
    /// of them closes the gap; with none, a third bright light is taken although it overshoots. A
    /// need of 1800 uses up both bright lights and covers the remaining 800 with eight small ones.
    /// </summary>
    public static TheoryData<long, long, long, long, long> Choices =>
        new()
        {
            // need, bright lights (500) held, small lights (100) held, bright chosen, small chosen
            { 1000, 5, 2, 2, 0 },
            { 1050, 5, 0, 3, 0 },
            { 1050, 5, 2, 2, 1 },
            { 1800, 2, 9, 2, 8 },
        };

    [Theory]
    [MemberData(nameof(Choices))]
    public void Choosing_by_itself_takes_the_largest_items_and_one_more_only_where_the_smaller_cannot_close_the_gap(
        long need,
        long brightHeld,
        long smallHeld,
        long bright,
        long small
    )
    {
        // Starting this far below the top level makes the given need the whole distance to it.
        var popup = OpenLevelUp(TopExp - need, ("sr_all", brightHeld), ("r_all", smallHeld));

        popup.AutoButton();

        Assert.Equal(
            [("wallet.unit_exp.sr_all", bright), ("wallet.unit_exp.r_all", small)],
            Chosen(popup, "sr_all", "r_all")
        );
    }

    [Fact]
    public void Each_item_is_named_and_one_held_by_the_thousand_is_counted_with_digit_groups_after_its_cross()
    {
        var popup = OpenLevelUp(0, ("r_all", 12000));

        // Cells stand from the smallest item to the largest, and items with none held have a cell
        // too, so index 0 is the small light.
        var cells = popup.m_ItemArea.GetAllInChildren<cLevelUpItemView>();
        cells[0].UseNum = 1000;

        Assert.Equal(
            ["小さな灯火", "明るい灯火", "まばゆい灯火", "暁の灯火"],
            cells.Select(cell => cell.m_nameText.Text)
        );
        Assert.Equal(("×1,000", "所持数 12,000"), (cells[0].m_useNumText.Text, cells[0].m_possNumText.Text));
    }

    [Fact]
    public void At_the_maximum_level_nothing_can_be_added_and_decide_only_tells_the_opener()
    {
        var popup = OpenLevelUp(TopExp, ("r_all", 5));
        PlayerData? told = null;
        popup.OnCanNotDecide = unit => told = unit;

        // Both ways of adding, by itself and by hand, are tried before deciding, and neither may
        // leave a material behind.
        popup.AutoButton();
        popup.m_ItemArea.GetAllInChildren<cLevelUpItemView>()[0].OnAddUseNum(1);
        popup.OnDecideButton();

        Assert.Empty(popup.UseingMaterials);
        // The opener is handed the unit itself, which is null here if the callback did not run.
        Assert.True(told is { IsLevelMax: true });
        Assert.False(popup.m_autoSelectButton.Interactable);
    }

    [Fact]
    public void The_classic_panel_passes_an_item_lowered_to_nothing_on_with_its_count_of_0()
    {
        GiveItems(("r_all", 3), ("sr_all", 2));
        var panel = Place(LevelUpDialog.Compose);
        IEnumerable<(cIconKeysData Data, long Val)> decided = [];
        // The first function tells the panel whether the chosen experience is enough, here from
        // 1000 up. The second copies the items at once, so later changes to the nodes do not alter
        // what was decided.
        panel.Setup(exp => exp >= 1000, items => decided = [.. items]);
        var (small, bright) = (panel.m_node[0], panel.m_node[1]);
        // Unlike the popup, the panel has nodes only for the two items that are held.
        Assert.Equal(["r_all", "sr_all"], panel.m_node.Select(node => node.Object.Name));

        small.SetNum(2);
        bright.SetNum(1);
        // Raising the bright light to 1 and back to 0 differs from leaving it alone: its entry
        // must be passed on with the 0.
        bright.SetNum(0);
        panel.OnDecideButton();

        // Two small lights at 100 each are left, as the bright one is back at 0.
        Assert.Equal("200", panel.m_exp.Text);
        Assert.Equal([2L, 0L], decided.Select(item => item.Val));
        // The total becomes 200 + 2 × 500 = 1200, which meets the 1000 asked for, so the small
        // light can no longer be selected.
        bright.SetNum(2);
        Assert.False(small.Data!.Selectble);
    }

    [Fact]
    public void A_classic_item_stops_at_what_is_held_and_writes_both_counts_after_an_x()
    {
        GiveItems(("r_all", 3));
        var panel = Place(LevelUpDialog.Compose);
        panel.Setup(_ => true, _ => { });
        var item = panel.m_node[0];
        // The first text counts what is chosen and the second what is left, so the two add up to
        // the 3 held.
        Assert.Equal(("x0", "x3"), (item.m_useNum.Text, item.m_possNum.Text));

        // Four taps against three held: the last one must change nothing.
        for (var tap = 0; tap < 4; tap++)
            item.UpdateVal(item.Data!);
        Assert.Equal(("x3", "x0"), (item.m_useNum.Text, item.m_possNum.Text));
        item.UpdateVal(-1);
        Assert.Equal(("x2", "x1"), (item.m_useNum.Text, item.m_possNum.Text));
    }

    [Fact]
    public void The_next_class_with_empty_slots_is_stronger_than_the_last_one_with_its_whole_set()
    {
        string[] firstSet = ["item.equip.1", "item.equip.4", "item.equip.6", "item.equip.7"];

        var before = Owned(rank: 0, firstSet);
        // Empty ids leave the four slots without pieces, so the second unit's figures owe nothing
        // to equipment.
        var after = Owned(rank: 1, ["", "", "", ""]);

        // Makes sure that the first unit really is at the point of its class change, without which
        // the comparison would prove little.
        Assert.True(before.IsLevelMax && before.CanClassChange());
        Assert.True(after.Life > before.Life && after.Power > before.Power, $"{before.Life}/{before.Power}");
        // Both units have the same experience; the second is below its maximum only because its
        // rank raises that maximum.
        Assert.True(after.MaxLevel > before.MaxLevel && !after.IsLevelMax);
    }

    /// <summary>
    /// The shown percentage is ten times the rate, cut after one decimal, and a zero decimal is
    /// dropped. So 0.105 becomes 1.05 and shows as 1, and 0.119 becomes 1.19 and shows as 1.1.
    /// </summary>
    [Theory]
    [InlineData(1.25f, "+12.5%")]
    [InlineData(0.105f, "+1%")]
    [InlineData(0.119f, "+1.1%")]
    public void A_type_bonus_is_cut_to_one_decimal_and_never_rounded_up(float rate, string shown)
    {
        var view = Place(() => TypeBonusView.Compose());

        view.Setup("剣士", rate);

        // The middle one of the three lines stays at 0 whatever the rate.
        Assert.Equal([shown, "+0%", shown], view.m_paramTexts.Select(line => line.valueText!.Text));
        Assert.Equal("剣士ボーナス", view.m_typeTitleText!.Text);
    }

    /// <summary>
    /// Unit and wallet are written before the popup is created, since its Setup gets the unit
    /// looked up by inventory id 1. The callback stores the popup, and the wait fails with a
    /// message if that does not happen.
    /// </summary>
    private cPopupUnitLevelUp OpenLevelUp(long exp, params (string Name, long Held)[] items)
    {
        UserData.Instance.SetUnitData([
            new PlayerUnit
            {
                invId = 1,
                cardId = Card,
                totalExp = exp,
            },
        ]);
        GiveItems(items);
        cPopupUnitLevelUp? opened = null;
        WindowPageManager.CreateWindowAsync<cPopupUnitLevelUp>(
            cPopupUnitLevelUp.TemplatePath,
            popup =>
            {
                popup.Setup(1, GameDataFactory.Instance.CreatePossUnitFromInvId(1)!, null, 0, null, null);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
                opened = popup;
            }
        );
        Driver.WaitUntil(() => opened is not null, () => "The popup did not open.");
        return opened!;
    }

    /// <summary>
    /// Puts the card at the experience of level 40 with the given rank; the gear ids go into the
    /// slots in their array order, with inventory ids counting from 1.
    /// </summary>
    private static PlayerData Owned(int rank, string[] gear)
    {
        UserData.Instance.SetUnitData([
            new PlayerUnit
            {
                invId = 1,
                cardId = Card,
                totalExp = TopExp,
                evoRank = rank,
                equipment = [.. gear.Select((id, slot) => new PlayerEquipment { invId = slot + 1, equipmentId = id })],
            },
        ]);
        return GameDataFactory.Instance.CreatePossUnitFromInvId(1)!;
    }

    /// <summary>
    /// An item that is not named gets a count of 0, because FirstOrDefault then yields an empty
    /// pair. This also clears what an earlier call gave.
    /// </summary>
    private static void GiveItems(params (string Name, long Held)[] items)
    {
        string[] all = ["r_all", "sr_all", "ssr_all", "lr_all"];
        cWalletManager.Instance.UpdateWallet([
            .. all.Select(name =>
                cWalletManager.Instance.CreateWallet(
                    UnitGrowthRules.ExpItemCategory,
                    name,
                    items.FirstOrDefault(item => item.Name == name).Held
                )
            ),
        ]);
    }

    /// <summary>
    /// Sums the chosen amounts per name in the order asked for; a name that was not chosen appears
    /// with 0 and is not left out.
    /// </summary>
    private static (string, long)[] Chosen(cPopupUnitLevelUp popup, params string[] names) =>
        [
            .. names.Select(name =>
                (
                    $"wallet.unit_exp.{name}",
                    popup
                        .UseingMaterials.Where(material =>
                            ((cIconKeysDataWallet)material.Item!).WalletData.Name == name
                        )
                        .Sum(material => material.Num)
                )
            ),
        ];
}
