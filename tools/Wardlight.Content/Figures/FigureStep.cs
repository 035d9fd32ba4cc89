/*
 * Turns each recipe file into one build job, and each recipe in it into a field figure and a
 * standing one, from which skeletons, atlases, icons and other pictures are made. Plan splits the
 * figure files into recipes and shared sources. The outer Build loads the shared ones into a
 * library and hands the recipes one by one to the inner Build, which throws on a bad recipe; the
 * outer one records that as a problem and goes on with the next.
 */
using Wardlight.Game.Battle.Systems;

namespace Wardlight.Content.Figures;

/// <summary>Makes of each recipe in content/figures/recipes all that the game shows of a character.</summary>
internal static class FigureStep
{
    private const string Recipes = "recipes/";
    /// <summary>
    /// Image pixels for each pixel of the reference screen: a warden of size 1, 110 px tall on the
    /// field, is painted at 220, and a standing picture of 600 px at 750.
    /// </summary>
    private const float FieldSharpness = 2;
    private const float StandingSharpness = 1.25f;

    /// <summary>The bones that the battle asks for.</summary>
    private static readonly string[] RecordedBones =
    [
        "EF_Leg",
        "EF_target",
        "Token_E_Ground",
        "Token_E_Float",
        "Cap",
        "Eye",
        "Body",
        "Skirt",
        "EF_weapon",
    ];

    // Besides this folder: the bones are baked by posing the skeleton, and the templates are named by the game.
    private static readonly string[] FigureCode =
    [
        "src/Wardlight.Engine/Animation/Skeletons",
        "src/Wardlight.Engine/Animation/Curve.cs",
        "src/Wardlight.Engine/Animation/Ease.cs",
        "src/Wardlight.Game/Resources/Figures/SkeletonBoneRecordAsset.cs",
        "src/Wardlight.Game/Resources/Figures/FigureTemplates.cs",
        "src/Wardlight.Game/Battle/Systems/Cutins/BomCharacter.Template.cs",
    ];

    /// <summary>
    /// The shared files are listed with every job, because each job reads them all into a library
    /// of its own. A lookup gives an empty sequence for a missing key, so without recipes there are
    /// no jobs.
    /// </summary>
    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders)
    {
        var files = folders.Files("figures").ToLookup(file => file.Name.StartsWith(Recipes, StringComparison.Ordinal));
        return files[true]
            .Select(recipes => new BuildJob(recipes.Name, output => Build(recipes, files[false], output))
            {
                Files = [recipes, .. files[false]],
                Code = [YamlReader.Code, Picture.Code, .. FigureCode],
            });
    }

    private static void Build(SourceFile recipes, IEnumerable<SourceFile> shared, JobOutput output)
    {
        var yaml = new YamlReader(output.Problems);
        var library = new FigureLibrary(shared, yaml, output.Problems);
        foreach (var recipe in yaml.Read<FigureRecipe[]>(recipes) ?? [])
        {
            // Set before the try, so that a problem caught below points at this recipe, or at its
            // file if the reader has no place for it.
            output.Place = yaml.PlaceOf(recipe) ?? recipes.Place;
            try
            {
                Build(recipe, library, output);
            }
            catch (Exception error) when (error is InvalidDataException or FormatException)
            {
                output.Problems.Add(new Problem(output.Place, error.Message));
            }
        }
    }

    private static void Build(FigureRecipe recipe, FigureLibrary library, JobOutput output)
    {
        if (recipe.Colors.Keys.FirstOrDefault(colour => !library.Colors.ContainsKey(colour)) is { } stray)
            throw new InvalidDataException(
                $"there is no colour '{stray}'; the palette's colours are {string.Join(", ", library.Colors.Keys)}"
            );
        var name = recipe.Name;
        var field = new Figure(recipe, library, isStanding: false);
        // Made even for a recipe without a standing picture, since the icons and the cut-in are
        // painted from this form.
        var standing = new Figure(recipe, library, isStanding: true);

        // The cut-in that a bom's template lists is the picture added under the same path further
        // down, so the two must keep using one path.
        AddSkeleton(
            output,
            name.FieldPath,
            recipe.Bom ? BomCharacter.TemplateKey : FigureTemplates.FieldKey,
            field,
            [.. field.PaintSprites(FieldSharpness), (FigureTemplates.ShadowSprite, field.PaintShadow())],
            recipe.Bom ? [new AssetAt(name.CutInPath)] : []
        );
        output.Record(name.BoneRecordPath, SkeletonBoneRecordAsset.Bake(field.Skeleton, RecordedBones));

        AddPicture(output, name.IconPath, standing.PaintIcon(192));
        AddPicture(output, name.SmallIconPath, standing.PaintIcon(112));
        AddPicture(output, name.GraspPath, field.PaintGrasp(160));
        AddPicture(output, name.CutInPath, standing.PaintCutIn(840, 600));
        if (name.HasStandingPicture)
            AddSkeleton(
                output,
                name.StandingPath,
                FigureTemplates.StandingKey,
                standing,
                standing.PaintSprites(StandingSharpness)
            );
    }

    private static void AddSkeleton(
        JobOutput output,
        string path,
        string template,
        Figure figure,
        List<(string Name, Picture Picture)> sprites,
        params AssetAt[] extras
    )
    {
        output.Skeleton($"{path}_skeleton.json", figure.Skeleton);
        output.Atlas($"{path}_parts.atlas", sprites);
        output.Template(
            path,
            template,
            [new AssetAt($"{path}_skeleton.json"), new AssetAt($"{path}_parts.atlas"), .. extras]
        );
        // The pictures passed in are used up here: they are disposed once the atlas has been put
        // out, and the caller must not touch them afterwards.
        sprites.ForEach(sprite => sprite.Picture.Dispose());
    }

    private static void AddPicture(JobOutput output, string path, Picture picture)
    {
        using (picture)
            output.Picture(path, picture);
    }
}
