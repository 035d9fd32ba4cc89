namespace Wardlight.Game.Battle.Combat;

/// <summary>The colours of missiles and effects: the five attributes, in the order of their ids, and a few more.</summary>
public enum Tinge
{
    Fire = 1,
    Water,
    Wind,
    Light,
    Dark,
    Gloom,
    Life,
    Steel,
}

public static class TingeColors
{
    extension(Tinge tinge)
    {
        /// <summary>Strong enough to be read on snow and on grass.</summary>
        public Color Deep => Color.Hex(Shades(tinge).Deep);

        public Color Pale => Color.Hex(Shades(tinge).Pale);
    }

    private static (string Deep, string Pale) Shades(Tinge tinge) =>
        tinge switch
        {
            Tinge.Fire => ("#F4552B", "#FFD27A"),
            Tinge.Water => ("#2C8CF0", "#B4ECFF"),
            Tinge.Wind => ("#14B88A", "#D2FFC0"),
            Tinge.Light => ("#FFB524", "#FFF6C8"),
            Tinge.Dark => ("#9A48E8", "#F0C0FF"),
            Tinge.Gloom => ("#4A2C8C", "#E070D8"),
            Tinge.Life => ("#38CC62", "#E4FFD0"),
            _ => ("#7C88A8", "#FFFFFF"),
        };
}
