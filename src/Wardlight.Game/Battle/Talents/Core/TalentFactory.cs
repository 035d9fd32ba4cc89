using System.Collections.Frozen;
using System.Reflection;

namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// Names the talent types that an action implements. The action marked <see cref="eBuffType.ParamBuffMax"/> takes every
/// parameter buff without an action of its own, and the one marked <see cref="eBuffType.StatusParamBuffMax"/> every status.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TalentOfAttribute(params TalentType[] types) : Attribute
{
    public TalentOfAttribute(params eBuffType[] types)
        : this([.. types.Select(type => (TalentType)type)]) { }

    public IReadOnlyList<TalentType> Types { get; } = types;
}

/// <summary>Finds the action of a talent type.</summary>
public static class TalentFactory
{
    private static readonly FrozenDictionary<TalentType, Type> Actions = (
        from action in typeof(TalentAction).Assembly.GetTypes()
        from type in action.GetCustomAttribute<TalentOfAttribute>()?.Types ?? []
        select (type, action)
    )
        .ToDictionary()
        .ToFrozenDictionary();

    extension(TalentDefine)
    {
        /// <summary>A new action that is not set up yet; null for a type that has none.</summary>
        public static TalentAction? GetTalentAction(TalentType type) =>
            Actions.TryGetValue(type, out var action) || Actions.TryGetValue(FamilyOf(type), out action)
                ? (TalentAction?)Activator.CreateInstance(action)
                : null;

        public static BattleObject? GetTargetCharacter(
            TalentDefine.Target target,
            BattleObject? owner,
            BattleObject? guest
        ) =>
            target switch
            {
                TalentDefine.Target.Owner => owner,
                TalentDefine.Target.Guest => guest,
                _ => null,
            };
    }

    private static TalentType FamilyOf(TalentType type) =>
        (eBuffType)type switch
        {
            <= eBuffType.ParamBuffMax => (TalentType)eBuffType.ParamBuffMax,
            <= eBuffType.StatusParamBuffMax => (TalentType)eBuffType.StatusParamBuffMax,
            _ => type,
        };
}
