/*
 * Holds the resource paths of the effects worn under a status. In each path the folder and the
 * resource bear the same name, so changing an effect means changing both places; nothing here
 * loads or checks them.
 */
namespace Wardlight.Game.Battle.Objects;

/// <summary>What a character wears while it is under a status.</summary>
public static class StatusEffects
{
    public const string Stun = "Effects/ef_10041/ef_10041";
    public const string SpiderNet = "Effects/ef_10043/ef_10043";
    public const string Poison = "Effects/ef_10036/ef_10036";
    public const string Tentacle = "Effects/ef_10045/ef_10045";
    public const string Burn = "Effects/ef_10104/ef_10104";
    public const string Scratch = "Effects/ef_10105/ef_10105";
    public const string Frozen = "Effects/ef_10110/ef_10110";
    public const string Darkness = "Effects/ef_10119/ef_10119";
    public const string Curse = "Effects/ef_10156/ef_10156";
    public const string Launch = "Effects/ef_10165/ef_10165";
}
