namespace Wardlight.Game.Ui.Lists;

/// <summary>The base of the icons that show a unit, or a skin on one.</summary>
public abstract class UnitIconBase : SummonIcon
{
    /// <summary>For a unit that is shown as a reward.</summary>
    [Serialized]
    internal cIconFaceItem? m_iconFaceItem;

    public CharacterDataBase? UnitData { get; private set; }

    public virtual void SetData(cIconKeysDataUnit data) => Show(data, data.UnitData);

    public virtual void SetData(cIconKeysDataUnitSkin data) => Show(data, data.UnitData);

    public void SetItemMark(eItemIconFaceType type) => m_iconFaceItem?.ShowStatus(type, true);

    protected override void DoSetup(cIconKeysData data)
    {
        if (data is cIconKeysDataUnit unit)
            SetData(unit);
        else if (data is cIconKeysDataUnitSkin skin)
            SetData(skin);
    }

    private void Show(cIconKeysData data, CharacterDataBase? character)
    {
        UnitData = character;
        ClearTexts();
        m_iconFaceItem?.ClearStatus();
        SetupBase(data);
    }
}

/// <summary>A unit with the stories that its class rank has opened.</summary>
public sealed class NovelUnitIcon : UnitIconBase
{
    [Serialized]
    internal cIconPartsStory m_face = null!;

    public override void SetData(cIconKeysDataUnit data)
    {
        base.SetData(data);
        var open = UnitCommonDataManager.Instance.GetOpenInteractIndices((UnitData as PlayerData)?.Rank ?? 0);
        DrawStoryContent(attention: false, [.. Enumerable.Range(1, 3).Select(story => open.Contains(story))]);
    }

    public void DrawStoryContent(bool attention, IReadOnlyList<bool>? states) => m_face.Setup(attention, states ?? []);

    [Template("UI/Icon/UnitIconNovel")]
    private static SceneObject Template() =>
        Compose<NovelUnitIcon>(IconParts.FaceMargin, icon => [icon.m_face = cIconPartsStory.Compose()]);
}
