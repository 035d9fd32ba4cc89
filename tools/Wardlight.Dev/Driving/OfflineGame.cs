using Wardlight.Content;

namespace Wardlight.Dev;

/// <summary>Makes the current world ready for pages, without a server: for pictures and for tests of single screens.</summary>
public static class OfflineGame
{
    /// <summary>Starts the managers on local assets, with texts, constants and motions loaded, in an empty scene.</summary>
    public static BaseScene Start()
    {
        StartManagers();
        var scene = BaseScene.CreateRoot(new EmptyScene(), withCamera: false).Require<EmptyScene>();
        scene.SetSceneType(SceneType.Edit, SceneChangeType.Move, bootAction: null);
        SceneChanger.Instance.Adopt(scene);
        return scene;
    }

    /// <summary>The same, for one who then moves to a real scene.</summary>
    public static void StartManagers()
    {
        BootScene.LoadManagersOnly();
        var loader = LocalAssets.Install();
        for (var motion = FadeInOutMotion.PopUp_ScaleIn; motion < FadeInOutMotion.Max; motion++)
            loader.PreLoadAsset<Template>(motion.GetTemplatePath());
        foreach (var file in (string[])[FILE_NAME_MESSAGE_DATA, FILE_NAME_PROPERTY_SHEET, FILE_NAME_HEADER_DATA])
            DataBaseManager.Instance.Put(file, LocalAssets.Load<MasterAsset>($"MdF_Output/Data/{file}")!);
        cPreloadResourceList.SetupLists();
        loader.Preload();
    }

    /// <summary>Loads the sample world's tables, so that units, items and their icons can be made.</summary>
    public static void LoadWorld()
    {
        DataBaseManager.Install(ContentOutput.Locate().LoadMaster());
        GameDataFactory.Instance.Init();
        EquipmentManager.Instance.Init();
        UniqueWeaponDataBase.Instance.Init();
        cWalletManager.Instance.Init();
    }

    private sealed class EmptyScene : BaseScene
    {
        public override PreloadType PreloadType => PreloadType.DontNeed;

        protected override bool ActOnBackFunction() => WindowPageManager.Instance.BackAction();
    }
}
