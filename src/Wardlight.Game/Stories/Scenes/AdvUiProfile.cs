using Wardlight.Game.Stories.Scenario;

namespace Wardlight.Game.Stories;

/// <summary>The profile of the unit who speaks on the current page, from its unit and picture-book data.</summary>
public sealed class AdvUiProfile : Component
{
    [Serialized]
    internal NovelEngine engine = null!;

    [Serialized]
    internal Label m_profileText = null!;

    [Serialized]
    internal Label m_profileNameText = null!;

    [Serialized]
    internal Label m_profileTypeText = null!;

    /// <returns>False when the speaker has no profile to show.</returns>
    public bool Open()
    {
        if (engine.CurrentPage is not { IsGameCharacter: true } info)
            return false;
        Object.SetActive(true);
        engine.UiManager.Status = NovelUiStatus.Profile;
        Setup(info);
        return true;
    }

    public void Setup(ScenarioPage info)
    {
        if (!info.IsGameCharacter)
        {
            Back();
            return;
        }
        if (GameDataFactory.Instance.CreatePlayerData(info.CardId) is not { } unit)
            return;
        var entry = GameDataFactory.Instance.GetPictureBookData(unit.PictureTextId);
        m_profileText.Text = entry?.Text ?? "";
        m_profileNameText.Text = eMessage.COMMON_NAME_TEXT.Text(unit.Name);
        m_profileTypeText.Object.SetActive(true);
        // The nickname stands in the type's brackets, as on the unit's profile page.
        m_profileTypeText.Text = eMessage.COMMON_UNIT_TYPE_NAME_TEXT.Text(
            entry is { Type.Length: > 0 } ? entry.Type : unit.Nickname
        );
    }

    public void Close() => Object.SetActive(false);

    public void Back()
    {
        Close();
        engine.UiManager.Status = NovelUiStatus.Default;
    }

    public void OnTapBack() => Back();

    protected override void OnUpdate()
    {
        if (Input.IsSecondaryDown)
            Back();
    }
}

/// <summary>Marks the scene that opens a chapter; it does nothing by itself.</summary>
public sealed class NovelUiStartChapter : Component;
