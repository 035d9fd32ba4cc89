/*
 * Checks how master data is stored as JSON and listed in the catalog. One group of tests walks the
 * record types by reflection: Filled builds a sample of a type with something in each list, and
 * Reachable collects the record types nested in the roots, so a new table or field is covered
 * without a new test. The other tests read short JSON texts and check defaults, row order, NaN and
 * a missing file. The number of tables and the preload order are written out here and have to
 * change together with MasterCatalog.
 */
using System.Numerics;
using System.Text;
using static Wardlight.MasterData.MasterFile;

namespace Wardlight.MasterData.Tests;

public class StoredFormatTests
{
    [Fact]
    public void Every_file_has_a_class_and_every_class_can_be_stored()
    {
        // A fixed count makes a table that is added or dropped show up here; the number has to be
        // adjusted with it.
        Assert.Equal(158, MasterCatalog.Tables.Count);
        // Except leaves the names that are listed for loading but have no class, so an empty
        // result means that each listed file can be read.
        Assert.Empty(MasterCatalog.Preloaded.Concat(MasterCatalog.BeforeTitle).Except(MasterCatalog.Tables.Keys));

        foreach (var type in MasterCatalog.Tables.Values.Concat(MasterCatalog.Sets.Values))
        {
            // The sample has a value in each reference field of its classes, so a "null" in the
            // text means that a field was lost or not filled.
            var json = MasterJson.Write(Filled(type));
            Assert.DoesNotContain("null", Encoding.UTF8.GetString(json));
            // Reading and writing again has to give the same output; a field that is written but
            // not read back would return to its default and differ.
            Assert.Equal(json, MasterJson.Write(MasterJson.Read(json, type)));
        }
    }

    /// <summary>
    /// Assert.Equal compares sequences item by item, so a swapped pair fails just as a missing or
    /// extra name does. The list is spelled out and not taken from the catalog, since comparing the
    /// catalog with itself would prove nothing.
    /// </summary>
    [Fact]
    public void The_login_preloads_exactly_the_client_s_tables_in_their_order()
    {
        string[] expected =
        [
            "wallet_template.asset",
            "expired_item.asset",
            "item_limit_table.asset",
            "item_template.asset",
            "reward_track_table.asset",
            "gear_rarity_info.asset",
            "gear_rarity.asset",
            "help_data.asset",
            "faq_data.asset",
            "equipment.asset",
            "equipment_pattern.asset",
            "equipment_cost_exp_table.asset",
            "gacha_data.asset",
            "gacha_prize_data.asset",
            "gacha_extra_prize_data.asset",
            "gacha_detail_data.asset",
            "ability_data.asset",
            "pray_ability_data.asset",
            "ex_ability_data.asset",
            "attach_ability_data.asset",
            "recipe_ability.asset",
            "battle_event.asset",
            "quest_data.asset",
            "quest_chapter_data.asset",
            "quest_training_data.asset",
            "quest_release_condition.asset",
            "quest_secret_category_table.asset",
            "quest_secret_group_table.asset",
            "endless_challenge_buff.asset",
            "training_menu.asset",
            "training_rank.asset",
            "sub_skill_prize_table.asset",
            "missile_data.asset",
            "damage_field.asset",
            "effect_data.asset",
            "tribe_list.asset",
            "skill_data.asset",
            "class_action_data.asset",
            "recipe_skill.asset",
            "special_action.asset",
            "special_missile.asset",
            "special_ability.asset",
            "special_action_group.asset",
            "special_attack.asset",
            "summon_point_data.asset",
            "attr_list.asset",
            "picturebook_data.asset",
            "unit_offset_data.asset",
            "unit_ui_offset_data.asset",
            "motion_data.asset",
            "sort_config.asset",
            "tips_data.asset",
            "login_bonus.asset",
            "login_bonus_cell.asset",
            "additional_login_bonus.asset",
            "message_data.asset",
            "header_message_data.asset",
            "mission_data.asset",
            "mission_category_collective_data.asset",
            "mission_panel_frame.asset",
            "mission_panel_content.asset",
            "news_data.asset",
            "banner_data.asset",
            "shop_data.asset",
            "shop_tab.asset",
            "chapter_data.asset",
            "main_story_data.asset",
            "interact_story_data.asset",
            "novel_story_data.asset",
            "story_data_main.asset",
            "story_data_event.asset",
            "story_data_other.asset",
            "story_data_unit.asset",
            "story_data_group.asset",
            "player_rank_exp_table.asset",
            "unit_rarity.asset",
            "unit_upgrade_cost.asset",
            "unit_emote_data.asset",
            "unit_level_exp_table.asset",
            "unit_skill_exp_table.asset",
            "unit_cost_exp_table.asset",
            "trait_tag.asset",
            "trait_group_table.asset",
            "unit_lv_buff.asset",
            "npc_status_view_data.asset",
            "job_data.asset",
            "job_weapon_data.asset",
            "enemy_summon_data.asset",
            "enemy_ui_offset_data.asset",
            "token_data.asset",
            "bom_data.asset",
            "property_sheet.asset",
            "unit_rank_info_table.asset",
            "battle_member_data.asset",
            "battle_npc_data.asset",
            "weather_list.asset",
            "composition_template.asset",
            "sound_voice_data.asset",
            "sound_bgm_data.asset",
            "help_window_data.asset",
            "help_home.asset",
            "event_list_data.asset",
            "sub_story_data.asset",
            "sub_story_tab_data.asset",
            "resource_change_path_r18.asset",
            "event_character_growth.asset",
            "event_sealed_chara_props.asset",
            "event_sealed_chara_mods.asset",
            "term_template.asset",
            "unit_skin_data.asset",
            "unit_awake_item.asset",
            "gallery_data.asset",
            "serial_code_campaign_data.asset",
            "movie_link.asset",
            "announce_image_data.asset",
            "bingo_data.asset",
            "bingo_line_data.asset",
            "bingo_sheet.asset",
            "everyones_killevent_data.asset",
            "everyones_killevent_quest.asset",
            "everyones_killevent_reward.asset",
            "everyones_killevent_episode.asset",
            "home_unit_touch_area.asset",
            "quest_guide_message_data.asset",
            "quest_synopsis_message_data.asset",
            "shop_guide_message_data.asset",
            "tutorial_message_data.asset",
            "unique_weapon_data.asset",
            "unique_weapon_reinforce_item_data.asset",
            "unique_weapon_ability_data.asset",
            "subskill_recipe_data.asset",
            "tips_loading_image.asset",
            "detail_text_data.asset",
            "sugoroku_data.asset",
            "sugoroku_reward_data.asset",
            "sugoroku_cell_info_data.asset",
            "sugoroku_quest_data.asset",
            "ranch_reward_table.asset",
            "bonus_pass_data.asset",
            "bonus_pass_tier_data.asset",
            "bonus_pass_track_reward_data.asset",
            "bom_lv_buff_data.asset",
            "bom_num_buff_data.asset",
            "possession_ability_data.asset",
            "buff_field.asset",
            "enemy_node_ability_data.asset",
            "curse_data.asset",
            "general_buff_debuff_data.asset",
            "wild_hunt_last_entry_loop_buff.asset",
            "type_bonus.asset",
            "guardian_blessing_table.asset",
            "guardian_blessing_effect.asset",
        ];
        Assert.Equal(expected, MasterCatalog.Preloaded);
    }

    [Fact]
    public void Omitted_and_null_fields_keep_their_defaults_and_rows_their_order()
    {
        // The first row gives null for a text and a list and leaves the other fields out; the two
        // rows with id 2 show what a duplicate does.
        var quests = MasterJson.Read<cQuestDataTable>(
            """{"table":[{"id":9,"name":null,"unlockWeeks":null},{"id":2,"name":"first"},{"id":2}]}"""u8
        );

        // The ids keep the order of the rows, 9 before 2, and a repeated id is listed once.
        Assert.Equal([9, 2], quests.GetIds());
        // Of two rows with the same id the first is found; the second has no name.
        Assert.Equal("first", quests.GetData(2)!.name);
        var quest = quests.table[0];
        // The omitted numbers keep the defaults of their class, 100 and -1, instead of becoming 0,
        // and the explicit null for the name ends as an empty text.
        Assert.Equal((100, -1, ""), (quest.enemyRevision, quest.releaseCondId, quest.name));
        Assert.Empty(quest.unlockWeeks);
        // The whole droptable was omitted and still exists, so callers can reach its Rewards
        // without a null check.
        Assert.Empty(quest.droptable.Rewards);
    }

    [Fact]
    public void No_stored_text_list_or_record_is_null_even_when_a_source_says_null()
    {
        foreach (var type in Reachable(MasterCatalog.Tables.Values.Concat(MasterCatalog.Sets.Values)))
        {
            // Value types are left out, as they cannot hold a null reference.
            var references = MasterJson.StoredFields(type).Where(field => !field.FieldType.IsValueType).ToList();
            // The names come from StoredName, since the name in the JSON need not be that of the
            // field; a wrong one would leave the null unread and the test without force.
            var nulls = string.Join(",", references.Select(field => $"\"{MasterJson.StoredName(field)}\":null"));

            // The tripled braces give one literal brace around the inserted text, as in
            // {"a":null,"b":null}. A type without reference fields is read from {}.
            var record = MasterJson.Read(Encoding.UTF8.GetBytes($"{{{nulls}}}"), type);

            Assert.All(
                references,
                field => Assert.True(field.GetValue(record) is not null, $"{type.Name}.{field.Name}")
            );
        }
    }

    [Fact]
    public void Not_a_number_survives_and_leaves_a_coordinate_alone()
    {
        // JSON has no literal for NaN, so it is stored as the text "NaN" and has to be read back
        // into a number.
        var offsets = MasterJson.Read<cCharacterUIOffsetDataTable>(
            """{"table":[{"id":1,"type":0,"baseData":{"pos":{"x":"NaN","y":5,"z":"NaN"}}}]}"""u8
        );

        // x and z are NaN and keep 1 and 3 from the given vector; only y is replaced, 2 by 5.
        Assert.Equal(
            new Vector3(1, 5, 3),
            cCharacterUIOffsetDataTable.CreateSettingData(new Vector3(1, 2, 3), offsets.table[0].baseData.pos)
        );
    }

    [Fact]
    public void Loading_a_set_names_the_file_that_is_missing()
    {
        // A null from the reader stands for a missing file. The other files need no more than {},
        // because omitted fields keep their defaults.
        var error = Assert.Throws<FileNotFoundException>(() =>
            MasterSet.Load(path => path == TablePath(FILE_NAME_SHOP) ? null : "{}"u8.ToArray(), _ => [])
        );

        Assert.Equal(FILE_NAME_SHOP, error.FileName);
    }

    // Every record class that a table or a character record holds, however deep.
    private static HashSet<Type> Reachable(IEnumerable<Type> roots)
    {
        // Remembers the types already visited, which also ends the walk when record types refer to
        // each other in a circle.
        var found = new HashSet<Type>();
        var pending = new Stack<Type>(roots);
        while (pending.TryPop(out var type))
        {
            // Text, numbers and other types from outside the master data assembly end the walk
            // here, and so do enums. Add comes last, so that only record types enter the result,
            // and it returns false for a type seen before.
            if (type.Assembly != typeof(MasterAsset).Assembly || type.IsEnum || !found.Add(type))
                continue;
            foreach (var field in MasterJson.StoredFields(type))
            {
                var fieldType = field.FieldType;
                // Arrays and lists are unwrapped before the push: List<T> itself belongs to the
                // runtime's assembly and would be dropped above together with its T. Only the
                // first type argument is followed.
                pending.Push(
                    fieldType.IsArray ? fieldType.GetElementType()!
                    : fieldType.IsGenericType ? fieldType.GenericTypeArguments[0]
                    : fieldType
                );
            }
        }
        return found;
    }

    // A record with one element in each of its lists, so that every nested record is reached.
    private static object Filled(Type type)
    {
        // This has to come before Activator, as string has no parameterless constructor.
        if (type == typeof(string))
            return "text";
        if (type.IsArray)
        {
            // An array cannot grow, so it is made with its one slot at once: int[] becomes [0]. It
            // has to be handled before the IList check below, since arrays implement IList too but
            // throw on Add.
            var array = Array.CreateInstanceFromArrayType(type, 1);
            array.SetValue(Filled(type.GetElementType()!), 0);
            return array;
        }

        // Numbers, flags, enums and structs stay at their default value, so an int is 0. Classes
        // need a parameterless constructor.
        var value = Activator.CreateInstance(type)!;
        if (value is System.Collections.IList list)
            list.Add(Filled(type.GenericTypeArguments[0]));
        else if (!type.IsValueType)
        {
            // Each stored field is replaced by a filled one, whatever the constructor put there.
            // The recursion keeps no list of visited types, so a record that contained its own
            // type, even through a list, would never end.
            foreach (var field in MasterJson.StoredFields(type))
                field.SetValue(value, Filled(field.FieldType));
        }
        return value;
    }
}
