using System.Globalization;

namespace Wardlight.Game.Battle.Hud;

/// <summary>The texts that float up from actors: numbers, statuses and buffs.</summary>
public static partial class FlyText
{
    // Each hit shows its number, and most numbers come again and again.
    private static readonly string?[] s_numbers = new string?[10_000];

    public enum eType
    {
        None = 0,
        Default = 1,
        Status = 2,
        Damage = 3,
        Heal = 4,
        Normal = 5,
    }

    public enum eAnimType
    {
        None = 0,
        Up = 1,
        Down = 2,
    }

    public enum eGiveType
    {
        None = 0,
        Add = 1,
        Remove = 2,
    }

    public enum eBuffType
    {
        None = -1,
        Normal = 0,
        Buff = 1,
        Debuff = 2,
    }

    public enum eSizeType
    {
        None = 0,
        S = 1,
        M = 2,
        L = 3,
        Critical = 4,
    }

    /// <summary>A number as a text shows it.</summary>
    public static string NumberText(int value) =>
        (uint)value < s_numbers.Length
            ? s_numbers[value] ??= value.ToString(CultureInfo.InvariantCulture)
            : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>What one floating text shows.</summary>
    public abstract record DataBase(eType Type, eAnimType Anim, string Text)
    {
        public virtual Color? OverrideColor => null;

        public abstract string GetTemplatePath();

        public bool IsSameTemplateData(DataBase? other) => other?.GetTemplatePath() == GetTemplatePath();
    }

    /// <summary>The name of a status that has just begun.</summary>
    public sealed record DataStatus(eType Type, eAnimType Anim, CharacterStatus.Type Status) : DataBase(Type, Anim, "")
    {
        public override string GetTemplatePath() => Creator.GetStatusTemplatePath(Status);
    }

    /// <summary>A plain text, such as the name of a buff or a cost.</summary>
    public record DataNormal(eType Type, eAnimType Anim, eGiveType Give, eBuffType Buff, string Text)
        : DataBase(Type, Anim, Text)
    {
        public override string GetTemplatePath() => Creator.GetBuffTemplatePath(Anim, Give, Buff);
    }

    /// <summary>The score of a defeated enemy.</summary>
    public sealed record DataScoreUp(
        eType Type,
        eAnimType Anim,
        eGiveType Give,
        eBuffType Buff,
        string Text,
        Color MyColor
    ) : DataNormal(Type, Anim, Give, Buff, Text)
    {
        public override Color? OverrideColor => MyColor;
    }

    /// <summary>The number of a hit or a heal.</summary>
    public sealed record DataDamage(
        eType Type,
        eAnimType Anim,
        eSizeType Size,
        string Text,
        eDamageCalcType DamageCalcType
    ) : DataBase(Type, Anim, Text)
    {
        public override string GetTemplatePath() =>
            Type == eType.Heal ? Creator.GetHealTemplatePath(Size, Anim) : Creator.GetDamageTemplatePath(Size, Anim);
    }
}
