/*
 * Exercises views and helpers of the skill screens without a running game scene: a test places a
 * composed view, calls its Setup and reads labels and active flags. The sorting and counting tests
 * instead build an AttachAbilityNode through Node, which wraps the deck's change in a DiffDeck,
 * and ask it for its totals and sort keys. The constructor loads the sample world first, since
 * Card and Node look their data up in the global databases.
 */
using Wardlight.Dev;
using Wardlight.Game.Units;

namespace Wardlight.Game.Tests.Units;

/// <summary>
/// The skill panels, the sub-skill list's counts and keys, and the bom raise dialogs, over the sample world: Rio (card 1)
/// opens one of the game's two sub-skill slots, and sub-skill 1 is a common attack one, 12 a legend for guardians.
/// </summary>
public sealed class SkillPanelTests : OfflineTest
{
    private const int Rio = 1;

    public SkillPanelTests() => OfflineGame.LoadWorld();

    private static PlayerData Card(int id) => GameDataFactory.Instance.CreatePlayerData(id)!;

    [Fact]
    public void Slots_beyond_the_opened_ones_are_locked_until_their_class_change_and_still_report_a_tap()
    {
        var dialog = Place(cUnitSkillDialog.Compose);
        var taps = new List<(bool Locked, int Slot)>();
        // Setup runs twice on purpose: slots built again would raise the counts below, and a
        // handler kept from the first call would record its taps twice in the shared list.
        dialog.Setup((locked, slot, _) => taps.Add((locked, slot)), null, null, null, null);
        dialog.Setup((locked, slot, _) => taps.Add((locked, slot)), null, null, null, null);
        dialog.SetupSkill(Card(Rio));
        Driver.Step(2);

        Assert.Equal(2, dialog.SubSkillViews.Count);
        // One child holding a cUnitSubSkillView is not among SubSkillViews, so it is taken off:
        // three such children stand for two slots.
        Assert.Equal(2, dialog.m_parent.Children.Count(slot => slot.Get<cUnitSubSkillView>() is not null) - 1);
        var (open, locked) = (dialog.SubSkillViews[0], dialog.SubSkillViews[1]);
        Assert.Equal((false, true), (open.m_lockImage!.IsActive, locked.m_lockImage!.IsActive));
        Assert.Equal("クラスチェンジ2回で解放", locked.m_lockText!.Text);
        // The handler gets the locked flag and the zero-based slot, so the locked second slot must
        // still arrive as (true, 1).
        open.OnDecideButton();
        locked.OnDecideButton();
        Assert.Equal([(false, 0), (true, 1)], taps);
    }

    [Fact]
    public void A_unit_without_a_skill_shows_none_alone_and_an_id_of_minus_one_hides_the_status()
    {
        var view = Place(() => cUnitSkillView.Compose());
        // The skill is null while its owner is given. The call further down passes the unit alone
        // and must turn the hidden rows back on in the same view.
        view.Setup(null, Card(Rio));
        Assert.Equal(("なし", "", "0"), (view.m_textBox!.m_title.Text, view.m_textBox.m_text.Text, view.m_level!.Text));
        Assert.Equal(("初回 -秒", "再使用 -秒"), (view.m_firstCoolTimeText!.Text, view.m_coolTimeText!.Text));
        // Those values are set but not shown: "なし" stands alone.
        Assert.Equal((false, false), (view.m_levelRow!.IsActive, view.m_coolTimeRow!.IsActive));
        view.Setup(Card(Rio));
        Assert.Equal((true, true), (view.m_levelRow.IsActive, view.m_coolTimeRow.IsActive));

        var status = Place(cUnitStatusDialog.Compose);
        // Minus one stands for no unit: the whole object goes inactive.
        status.Setup(-1);
        Assert.False(status.Object.IsActive);
    }

    [Fact]
    public void The_status_names_the_tribe_ability_and_the_class_beside_their_tags_over_what_each_does()
    {
        var status = Place(cUnitStatusDialog.Compose);
        status.Setup(Card(Rio));
        Assert.Equal(("助け合い", "最大HP+5%"), (status.m_tribeAbilityName!.Text, status.m_tribeText!.Text));
        Assert.Equal(
            ("剣士", "敵を1体ブロックし、すばやく斬りつける。"),
            (status.m_className!.Text, status.m_classText!.Text)
        );
    }

    /// <summary>
    /// Copies on units enter the total but not the remainder. The second row would give 3 - 5 = -2
    /// and is held at 0; the third gives a total of 3 + 1 = 4 and a remainder of 3 - 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0L, 0L)] // copies only on units: held, none left
    [InlineData(3, 0, -5L, 0L)] // a deck that wants more than the stock leaves none, never fewer
    [InlineData(3, 1, -1L, 2L)]
    public void A_node_counts_every_copy_held_and_what_is_left_for_its_deck(
        long stock,
        int onUnits,
        long deckDiff,
        long remaining
    )
    {
        var node = Node(1, stock, onUnits, deckDiff);

        Assert.Equal((stock + onUnits, true), (node.TotalPoss, node.IsPossAbility));
        // The deck's change is zero or negative in these rows, so it is added. The sum is checked
        // rather than its two parts, which leaves open where the floor of zero is applied.
        Assert.Equal(remaining, node.PossNum + node.PossDiffOfDeck);
    }

    [Fact]
    public void The_sort_keys_put_free_copies_together_and_a_unit_s_own_restricted_sub_skills_first()
    {
        // The synced count equals the stock handed to the node below, so a key comes out the same
        // whether it is read from the player's data or from the node.
        Sync.SyncSubSkills([new PlayerSubSkill { subSkillId = 1, count = 2 }]);
        var (held, none) = (Node(1, 2, 0, 0), Node(12, 0, 0, 0));
        var context = SearchContextFactory.CreateAttachSubSkillSearchContext("AttachSubSkill", null);

        // Remaining yields only whether a copy is free, which groups the nodes; RemainCount yields
        // the number itself.
        Assert.Equal(
            (true, false),
            (held.GetComparison(eSortType.Remaining, context), none.GetComparison(eSortType.Remaining, context))
        );
        Assert.Equal(2L, held.GetComparison(eSortType.RemainCount, context));
        // With no unit selected the common sub-skill ranks 0 and the restricted one 1. Selecting
        // Rio turns this round to 1 and 0, because sub-skill 12 is not for her class, and a
        // guardian lifts it to 2, above the common one.
        Assert.Equal((0, 1), (held.GetSubSkillPriority(context), none.GetSubSkillPriority(context)));

        context.SelectedUnit = new cIconKeysDataUnit(eIconType.Unit, Card(Rio), 0);
        Assert.Equal((1, 0), (held.GetSubSkillPriority(context), none.GetSubSkillPriority(context)));
        // Ids without a unit give null, hence the null-conditional test. First throws if none of
        // the 60 ids has class system 2, so the test cannot pass without a guardian.
        var guardian = Enumerable
            .Range(1, 60)
            .Select(id => GameDataFactory.Instance.CreatePlayerData(id))
            .First(unit => unit?.JobSystemId == 2)!;
        context.SelectedUnit = new cIconKeysDataUnit(eIconType.Unit, guardian, 0);
        Assert.Equal(2, none.GetSubSkillPriority(context));
    }

    [Fact]
    public void Recipe_icons_are_made_once_and_those_beyond_a_shorter_recipe_are_hidden()
    {
        var (template, icons) = (Place(() => CostIcon.Compose()), new List<CostIcon>());
        RecipeBase Entry(string id, int count) => new() { recipe = id, count = count };

        Assert.False(
            RecipeCostIcons.Show(
                [
                    Entry("item.material.ember", 1),
                    Entry("item.material.glass", 1),
                    Entry("item.material.moonsilver", 1),
                ],
                icons,
                template,
                template.Object.Parent!
            )
        );
        // This copy is needed because Show works on the icons list itself; comparing the list with
        // itself would prove nothing.
        var made = icons.ToList();
        RecipeCostIcons.Show(
            [Entry("item.material.ember", 0), Entry("item.material.glass", 0)],
            icons,
            template,
            template.Object.Parent!
        );

        Assert.Equal(made, icons);
        // The third icon stays in the list, ready for a longer recipe, and is only switched off.
        Assert.Equal([true, true, false], icons.Select(icon => icon.Object.IsActive));
        // Each material is named under its picture, so that a player knows what to fetch.
        Assert.Equal(["残り火のかけら", "ほや硝子"], icons.Take(2).Select(icon => icon.m_nameText.Text));
        Assert.False(template.Object.IsActive);
    }

    /// <summary>
    /// Builds a node from the given stock and worn copies; the deck's change can only reach it
    /// through the deck, which is why a DiffDeck is passed and not a number.
    /// </summary>
    private static AttachAbilityNode Node(int subSkill, long stock, int onUnits, long deckDiff) =>
        new(
            Vector2.One,
            AbilityDataBase.Instance.GetAttachAbilityData(subSkill)!,
            stock,
            onUnits,
            "",
            -1,
            null,
            new DiffDeck(subSkill, deckDiff)
        );

    private static ResponseDataSynchronizer Sync => new();

    /// <summary>A deck whose own slots change the count of one sub-skill by a fixed amount.</summary>
    private sealed class DiffDeck(int subSkill, long diff) : DeckData(0, 5)
    {
        /// <summary>
        /// Other ids get 0, so a node that asked for the wrong sub-skill would show no change and
        /// fail the count test.
        /// </summary>
        public override long GetAttachAbilityPossessCountDiff(int abilityId) => abilityId == subSkill ? diff : 0;
    }
}
