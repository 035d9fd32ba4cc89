namespace Wardlight.Game.Title;

/// <summary>
/// The battle's cover, which blocks every touch but those on the one control that a lesson points at. Its fixed
/// openings are rectangles in the cover's own space of 1280 × 720, centred on the screen.
/// </summary>
public sealed class GameTutorialButtonCover
{
    public const string TemplatePath = "UI/Tutorial/TutorialButtonCover";

    public enum CoverID
    {
        All = 0,
        StandbyUnitPlayer2 = 1,
        Bom = 2,
    }

    /// <summary>The lower-left corner, the size, and whether the opening is drawn.</summary>
    private static readonly Dictionary<CoverID, (Rect Rect, bool ViewMask)> Covers = new()
    {
        [CoverID.All] = (new(0, 0, 0, 0), false),
        [CoverID.StandbyUnitPlayer2] = (new(-510, -347, 100, 80), true),
        [CoverID.Bom] = (new(-625, 250, 105, 100), true),
    };

    private TutorialButtonCover? mTutorialButtonCover;

    [Template(TemplatePath)]
    private static SceneObject Template() => TutorialButtonCover.Compose().Object.Inactive();

    public bool IsActive => mTutorialButtonCover.IfAlive()?.Object.ActiveSelf == true;

    public void Setup(TutorialButtonCover cover) => mTutorialButtonCover = cover;

    public void Reset() => mTutorialButtonCover = null;

    /// <summary>The cover's openings; each counts while it is shown.</summary>
    public IEnumerable<UiRect> Holes => mTutorialButtonCover.IfAlive()?.StencilWriters.Select(hole => hole.Rect) ?? [];

    public void SetActive(bool isActive) => mTutorialButtonCover.IfAlive()?.Object.SetActive(isActive);

    public void SetRectByCoverID(CoverID id)
    {
        if (!Covers.TryGetValue(id, out var cover))
        {
            Log.Error($"coverID is not found: {id}");
            SetActive(false);
            return;
        }
        if (mTutorialButtonCover.IfAlive() is not { } buttonCover)
            return;
        buttonCover.SetupLocalRect(cover.Rect, cover.ViewMask);
        if (!cover.ViewMask)
            Array.ForEach(buttonCover.StencilWriters, hole => hole.Object.SetActive(false));
        SetActive(true);
    }

    public void SetLocalRect(Rect rect)
    {
        if (mTutorialButtonCover.IfAlive() is not { } cover)
            return;
        SetActive(true);
        cover.SetupLocalRect(rect);
    }

    public void AddLocalRect(Rect rect) => mTutorialButtonCover.IfAlive()?.AddLocalRect(rect);

    public void SetCoverMaskActive(int index, bool isActive) =>
        mTutorialButtonCover.IfAlive()?.SetCoverMaskActive(index, isActive);
}
