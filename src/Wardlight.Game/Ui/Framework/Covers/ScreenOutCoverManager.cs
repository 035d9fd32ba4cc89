/*
 * Builds four oversized black bars around the canvas area and switches them on and off. Setup
 * creates them and applies the flag kept in mEnable; SetActive may be called earlier or later.
 * SetCamera has no effect before Setup, because the canvas does not exist until then.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>The black bars that hide whatever lies outside the 16:9 picture on a screen of another shape.</summary>
[BootManager(BootManagerAttribute.Interface)]
public sealed class ScreenOutCoverManager : SceneSingleton<ScreenOutCoverManager>
{
    private const string TemplatePath = "OnMemoryData/UI/ScreenOutCover";
    private const int CoverOrder = 3000;

    /// <summary>The sorting layer "ScreenCover", above the one that everything else is on.</summary>
    private const int ScreenCoverLayer = 1;

    private SceneObject? mScreenOutCoverObject;
    private Canvas? mCanvas;
    private bool mEnable = true;

    public void Setup()
    {
        mScreenOutCoverObject = Object.World.Templates.Create(TemplatePath).Instantiate(Object);
        SetActive(mEnable, CoverOrder);
    }

    public void SetActive(bool set, int orderInLayer = CoverOrder)
    {
        mEnable = set;
        // Before Setup the flag is only remembered, and Setup applies it.
        if (mScreenOutCoverObject == null)
            return;

        mCanvas = CanvasManager.SetupCanvas(Object, orderInLayer);
        mScreenOutCoverObject.SetActive(set);
    }

    public void SetCamera()
    {
        mCanvas?.Camera = Camera.Main;
        mCanvas?.SortingLayer = ScreenCoverLayer;
    }

    [Template(TemplatePath, BuiltIn = true)]
    private static SceneObject Template()
    {
        var root = new SceneObject("ScreenOutCover").FillParent();
        var size = 2 * CanvasManager.CanvasSize;
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var bar = new SceneObject("Bar", root).Add(new Image { Color = Color.Black }).Rect;
            bar.Object.Add<MayBeCut>();
            bar.Size = size;
            // Puts the bar's inner edge exactly on the canvas edge: for canvas width W the bar is
            // 2W wide and centred at (W + 2W) / 2 = 1.5W, so it starts at 1.5W - W = 0.5W.
            bar.AnchoredPosition = side * (CanvasManager.CanvasSize + size) / 2;
        }
        return root;
    }
}
