namespace Wardlight.MasterData;

/// <summary>The picture that stands for a band of drop chances.</summary>
public sealed class QuestProbabilityData
{
    public int imageId;
    public int minProbabilityRate;
    public int maxProbabilityRate;

    public bool IsWithinProbability(int probability) =>
        minProbabilityRate <= probability && probability <= maxProbabilityRate;
}

/// <summary>The pictures with which the quest details show how likely a reward is.</summary>
public sealed class oQuestProbability
{
    /// <summary>A format with one placeholder for the picture's id.</summary>
    public string ImagePath = "";

    public int FirstProbabilityImageId;
    public List<QuestProbabilityData> QuestProbabilityDataList = [];

    public string GetProbabilityImagePath(int probability, bool isFirst)
    {
        var imageId =
            isFirst && probability >= 100
                ? FirstProbabilityImageId
                : QuestProbabilityDataList.Find(band => band.IsWithinProbability(probability))?.imageId;
        return imageId is null ? "" : string.Format(ImagePath, imageId);
    }
}
