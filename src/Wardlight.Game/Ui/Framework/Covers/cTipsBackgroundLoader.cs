namespace Wardlight.Game.Ui.Framework;

/// <summary>Fetches the picture behind the tips one wait ahead, so that the panel never waits for it.</summary>
public sealed class cTipsBackgroundLoader : Singleton<cTipsBackgroundLoader>
{
    private int m_saveIndex = -1;

    public Sprite? SaveSprite { get; private set; }

    /// <summary>Any picture that is in its period, but not the last one again.</summary>
    public Routine? LoadBackground()
    {
        var pictures = TipsLoadingImageDataBase.Instance.GetEnablePeriodData();
        if (pictures.Count == 0)
            return null;

        var index = CosmeticRandom.Range(0, pictures.Count);
        if (index == m_saveIndex)
            index = (index + 1) % pictures.Count;
        return GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(
            pictures[index].image_path,
            sprite => (m_saveIndex, SaveSprite) = (index, sprite)
        );
    }
}

/// <summary>The pictures that may stand behind the tips.</summary>
public sealed class TipsLoadingImageDataBase : Singleton<TipsLoadingImageDataBase>
{
    private cTipsLoadingImageTable? m_DataTable;

    public void Init() =>
        m_DataTable = DataBaseManager.Instance.LoadFromCache<cTipsLoadingImageTable>(FILE_NAME_TIPS_LOADING_IMAGE_DATA);

    public List<cTipsLoadingImageData> GetEnablePeriodData() =>
        [.. m_DataTable?.table.Where(row => row.IsInTerm) ?? []];
}
