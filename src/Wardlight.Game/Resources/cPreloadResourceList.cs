namespace Wardlight.Game.Resources;

/// <summary>The two fixed preload lists. Many of their users read the stock only, under the type that is given here.</summary>
public static class cPreloadResourceList
{
    private static GeneralResourceLoader Loader => GeneralResourceLoader.Instance;

    private static IEnumerable<int> CommonSoundEffects => [200001, 200002];

    private static IEnumerable<string> ListTemplates =>
        [
            cIconBase.TemplatePath,
            BomListIconBase.TemplatePath,
            EnemyListIcon.TemplatePath,
            SubSkillRecipeBannerBase.TemplatePath,
        ];

    private static IEnumerable<string> SearchPresets =>
        [
            "Normal",
            "Player_Unit",
            "Player_Bom",
            "Picture_Unit",
            "Rental_Unit",
            "Present",
            "SubSkill",
            "SubSkill_Sale",
            "My_Page_Unit",
            "Unique_Weapon",
            "Attach_SubSkill",
            "NotMainGame_DeckUnit",
            "Popular_Vote",
        ];

    /// <summary>Registers what even the title screen needs.</summary>
    public static void SetupResident()
    {
        Loader.AddPreload<DontClearAssetPackList>(DontClearAssetPackList.AssetPath);
        Add<AudioClip>(CommonSoundEffects.Select(id => eSoundPlayerType.Se.GetSoundPath(id)));
        Add<Template>(Enum.GetValues<FadeInOutMotion>().Select(MotionObjectExpand.GetTemplatePath));
    }

    /// <summary>Registers what the menus need, once the player has logged in.</summary>
    public static void SetupMenu()
    {
        SpriteAtlasAsset.PreloadResident();
        Landscape.PaintAhead();
        SetupIcons();
        Loader.AddPreload<TutorialAttractCover>(TutorialAttractCover.TemplatePath);
        SetupSearchPresets();
    }

    /// <summary>Registers the templates of icons and their cells, and the presets of filters.</summary>
    public static void SetupLists()
    {
        SetupIcons();
        SetupSearchPresets();
    }

    private static void SetupIcons()
    {
        Loader.AddPreload<cIcon>("UI/Icon/Icon_Base");
        Add<SummonIcon>(Enum.GetValues<eIconType>().Select(cIconTypeExpand.GetTemplateName));
        Add<Template>(Enum.GetValues<eIconParts>().Select(cIconParts.GetTemplateName));
        Add<Template>(ListTemplates);
    }

    private static void SetupSearchPresets() => Add<oSearchData>(SearchPresets.Select(oSearchData.PathOf));

    private static void Add<T>(IEnumerable<string> paths)
        where T : class
    {
        foreach (var path in paths)
            Loader.AddPreload<T>(path);
    }
}

/// <summary>The atlas of small sprites that any menu may use.</summary>
public static class SpriteAtlasAsset
{
    public const string CommonPath = "SpriteAtlas/Common/Common.atlas";

    public static void PreloadResident() => GeneralResourceLoader.Instance.AddPreload<SpriteAtlas>(CommonPath);
}
