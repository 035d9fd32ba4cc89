namespace Wardlight.Game.Resources;

/// <summary>The kinds of scene object that the battle makes by id.</summary>
public enum eGeneralSceneObjectType
{
    None,
    Missile,
    EffectObject,
}

/// <summary>The template paths of missiles and effects.</summary>
public static class DataBaseTypeExpand
{
    public static string GetTemplatePath(this eGeneralSceneObjectType type, int id) => type.GetTemplatePath($"ef_{id}");

    /// <summary>"ef_2001_hit" lies in the folder "ef_2001".</summary>
    public static string GetTemplatePath(this eGeneralSceneObjectType type, string fileName)
    {
        var folder = string.Join('_', fileName.Split('_').Take(2));
        return type switch
        {
            eGeneralSceneObjectType.Missile => $"Missile/{folder}/{fileName}",
            eGeneralSceneObjectType.EffectObject => $"Effects/{folder}/{fileName}",
            _ => "",
        };
    }
}
