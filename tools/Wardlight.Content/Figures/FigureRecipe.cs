namespace Wardlight.Content.Figures;

/// <summary>What one character, in one skin, is made of.</summary>
internal sealed class FigureRecipe
{
    public int Id { get; set; }
    public int Skin { get; set; }
    public string Rig { get; set; } = "biped";
    public float Size { get; set; } = 1;

    /// <summary>Where two parts draw into one slot, the later one lies on top.</summary>
    public string[] Parts { get; set; } = [];
    public Dictionary<string, string> Colors { get; set; } = [];

    /// <summary>The motion of its attack.</summary>
    public string Attack { get; set; } = "slash";

    /// <summary>Animations for which it plays another motion than its rig does.</summary>
    public Dictionary<string, string> Motions { get; set; } = [];

    /// <summary>Asks for a standing picture, which every warden has anyway.</summary>
    public bool Standing { get; set; }

    /// <summary>A bom's figure brings its cut-in with it.</summary>
    public bool Bom { get; set; }

    /// <summary>How many semitones above or below the written phrases it speaks.</summary>
    public int Voice { get; set; }

    public FigureName Name => new(Id, Skin, Standing || Parts.Contains("warden"), Voice);
}

/// <summary>The bones that figures of one build share, and the slots that their parts draw into, back to front.</summary>
internal sealed class Rig
{
    public RigBone[] Bones { get; set; } = [];
    public RigSlot[] Slots { get; set; } = [];

    /// <summary>Half the width of its shadow.</summary>
    public float Shadow { get; set; } = 84;
    public Portrait Portrait { get; set; } = new();
    public Dictionary<string, string> Motions { get; set; } = [];
}

internal sealed class RigBone
{
    public string Name { get; set; } = "";
    public string? Parent { get; set; }
    public Vector2? At { get; set; }
    public float Turn { get; set; }
    public Vector2? Scale { get; set; }

    /// <summary>What differs in the standing picture, whose proportions are taller.</summary>
    public RigBone? Standing { get; set; }
}

internal sealed class RigSlot
{
    public string Name { get; set; } = "";

    /// <summary>If not the bone of the same name.</summary>
    public string? Bone { get; set; }

    /// <summary>The slot whose drawing this one repeats, as the second arm does.</summary>
    public string? Shows { get; set; }
    public bool Mirror { get; set; }
}

/// <summary>The square that an icon shows, about the bone "Eye".</summary>
internal sealed class Portrait
{
    public Vector2 At { get; set; }
    public float Size { get; set; } = 250;
}
