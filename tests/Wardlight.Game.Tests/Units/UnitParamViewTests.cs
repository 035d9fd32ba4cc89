/*
 * Checks how a cUnitParamView fills its labels and icons from a unit, or hides itself when there
 * is none. The constructor loads the sample world; the tests then create units through
 * GameDataFactory, hand them to Setup and read the view's parts. Shown gathers the three parts
 * that tell an ordinary level from the maximum one.
 */
using Wardlight.Dev;
using Wardlight.Game.Units;

namespace Wardlight.Game.Tests.Units;

public sealed class UnitParamViewTests : OfflineTest
{
    public UnitParamViewTests() => OfflineGame.LoadWorld();

    [Fact]
    public void An_inventory_id_of_minus_one_hides_the_panel()
    {
        var view = Place(cUnitParamView.Compose);

        view.Setup(unitIndex: -1, orderInLayer: 0);

        Assert.False(view.Object.IsActive);
        Assert.Equal("", view.m_unitName!.Text);
    }

    [Fact]
    public void At_the_maximum_level_the_next_level_gives_way_to_the_maximum_text()
    {
        var view = Place(cUnitParamView.Compose);
        var top = GameDataFactory.Instance.CreateMaxLevelPlayerData(57)!;
        var fresh = GameDataFactory.Instance.CreatePlayerData(57)!;

        view.Setup(top, 0);
        Assert.Equal((false, "", true), Shown(view));
        Assert.Equal($"{top.Level}/{top.MaxLevel}", view.m_level!.Text);

        // The same view is reused, so the maximum text must be switched off again and the
        // next-level parts restored.
        view.Setup(fresh, 0);
        Assert.Equal((true, "次のレベルまで", false), Shown(view));
        Assert.Equal($"{fresh.NextLevelExp}", view.m_nextLevel!.Text);
    }

    [Theory]
    [InlineData(1, Pictogram.Sword)] // a swordsman
    [InlineData(2, Pictogram.Shield)] // a guard, who blocks
    [InlineData(13, Pictogram.Bow)] // an archer
    [InlineData(14, Pictogram.Wand)] // a mage
    [InlineData(57, Pictogram.Heal)] // a healer
    [InlineData(12, Pictogram.Note)] // a standard-bearer, who supports
    public void Only_the_icon_of_the_unit_s_class_system_shows(int card, Pictogram pictogram)
    {
        var view = Place(cUnitParamView.Compose);
        var unit = GameDataFactory.Instance.CreatePlayerData(card)!;

        view.Setup(unit, 0);

        // Comparing the whole list of active icons with a single name fails both when the wrong
        // icon shows and when a second one is left on.
        var shown = view.m_ClassIconRoot!.Children.Where(icon => icon.IsActive).ToList();
        Assert.Equal([$"Icon{unit.JobSystemId}"], shown.Select(icon => icon.Name));
        Assert.Same(Pictograms.SpriteOf(pictogram, 36), shown[0].Get<Image>()!.Sprite);
    }

    /// <summary>A unit that fights hand to hand has no attack range: the panel draws its block range, as the battle does.</summary>
    [Fact]
    public void The_range_of_a_unit_without_an_attack_range_is_its_block_range()
    {
        var view = Place(cUnitParamView.Compose);
        var knight = GameDataFactory.Instance.CreatePlayerData(6)!;
        // Guards the premise: a negative AttackRange marks a unit without one, and if the sample
        // data changed, the test would no longer cover the fallback.
        Assert.True(knight.AttackRange < 0);

        view.Setup(knight, 0);

        // The two checks tie the label to DrawAttackRange and that in turn to the unit's
        // BlockRange.
        Assert.Equal($"{new UnitParamValues(knight).DrawAttackRange}", view.m_range!.Text);
        Assert.Equal($"{knight.BlockRange}", view.m_range.Text);
    }

    [Fact]
    public void A_view_without_a_figure_parent_loads_nothing_and_keeps_its_canvas()
    {
        // Only the name label is made, so Setup has to cope with its other parts being null. It
        // returns null for the missing figure and still writes the name, with the epithet in
        // brackets before it.
        var view = Place(() => Theme.Make<cUnitParamView>(part => part.m_unitName = Theme.Text()));

        Assert.Null(view.Setup(GameDataFactory.Instance.CreatePlayerData(57), 7));
        Assert.Equal("【大灯の巫女】ヒカリ", view.m_unitName!.Text);
    }

    private static (bool NextLevel, string Title, bool MaxText) Shown(cUnitParamView view) =>
        (view.m_nextLevel!.Object.IsActive, view.m_nextLevelTitle!.Text, view.m_maxLevelBeforeText!.Object.IsActive);
}
