/*
 * Names the target orderings an attacker can be given, as four defaults and thirty numbered
 * extensions.
 */
namespace Wardlight.MasterData;

public static partial class ExtraDefine
{
    /// <summary>The row of the sort configuration table by which an attacker orders its targets.</summary>
    public enum AttackSortConfig
    {
        None,
        NEAR_DEFAULT,
        FAR_DEFAULT,
        HEAL_DEFAULT,
        ENEMY_DEFAULT,
        /// <summary>
        /// Extensions follow the defaults without a gap, so EXTEND_n has the value n + 4: this one
        /// is 5 and EXTEND_30 is 34. A new default placed above would shift them.
        /// </summary>
        EXTEND_1,
        EXTEND_2,
        EXTEND_3,
        EXTEND_4,
        EXTEND_5,
        EXTEND_6,
        EXTEND_7,
        EXTEND_8,
        EXTEND_9,
        EXTEND_10,
        EXTEND_11,
        EXTEND_12,
        EXTEND_13,
        EXTEND_14,
        EXTEND_15,
        EXTEND_16,
        EXTEND_17,
        EXTEND_18,
        EXTEND_19,
        EXTEND_20,
        EXTEND_21,
        EXTEND_22,
        EXTEND_23,
        EXTEND_24,
        EXTEND_25,
        EXTEND_26,
        EXTEND_27,
        EXTEND_28,
        EXTEND_29,
        EXTEND_30,
    }
}
