namespace Wardlight.Game.Core;

/// <summary>The settings of a development check that looks for a component in a folder of templates.</summary>
public sealed class ObjectCheckSettingData
{
    public const string dataPath = "ObjectCheckDataObj";

    private static readonly WorldLocal<ObjectCheckSettingData?> entity = new();

    public string checkFolderResourcePath = "";
    public string componentName = "";

    public static ObjectCheckSettingData? Entity
    {
        get
        {
            entity.Value ??= BuiltInResources.Load<ObjectCheckSettingData>(dataPath);
            if (entity.Value == null)
                Log.Error($"{dataPath}がResourceフォルダ内にありません");
            return entity.Value;
        }
    }

    public string GetCheckFolderResourcePath() => checkFolderResourcePath;

    public string GetComponentName() => componentName;
}
