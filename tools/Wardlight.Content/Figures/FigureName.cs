namespace Wardlight.Content.Figures;

/// <summary>A character in one skin, and the paths under which the game looks for it.</summary>
public sealed record FigureName(int Id, int Skin, bool HasStandingPicture, int Voice)
{
    public bool IsGloom => Id is >= 2000 and < 4000;
    public string FieldPath => PathOf("ch");
    public string BoneRecordPath => PathOf("bone") + ".asset";
    public string GraspPath => PathOf("grasp") + ".png";
    public string CutInPath => PathOf("cutin") + ".png";
    public string StandingPath => $"pose/pose_{Id}_{Skin}/pose_{Id}_{Skin}";

    /// <summary>Icons alone have the id padded to four digits.</summary>
    public string IconPath => $"Character/ch_{Id:D4}/icon_{Id:D4}_{Skin}/icon_{Id:D4}_{Skin}.png";
    public string SmallIconPath => IconPath.Replace(".png", "_s.png");

    /// <summary>Every figure that has a recipe.</summary>
    public static IReadOnlyList<FigureName> All(ContentFolders folders) =>
        [
            .. folders
                .Files("figures/recipes")
                .SelectMany(file => new YamlReader([]).Read<FigureRecipe[]>(file) ?? [])
                .Select(recipe => recipe.Name)
                .OrderBy(name => name.Id),
        ];

    private string PathOf(string kind) => $"Character/ch_{Id}/{kind}_{Id}_{Skin}/{kind}_{Id}_{Skin}";
}
