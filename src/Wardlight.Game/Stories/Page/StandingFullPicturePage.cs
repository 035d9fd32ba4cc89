/*
 * Shows one unit's standing picture on a page of its own, whose canvas order Setup derives from
 * the order of the page that opens it.
 */
namespace Wardlight.Game.Stories;

/// <summary>A unit's standing picture over the whole screen, to pan and zoom.</summary>
public partial class StandingFullPicturePage : WindowCreatePage
{
    public const string TemplatePath = "UI/Story/Story_StandingFullPicture";

    /// <summary>The page stands at least here, and above the page that opens it.</summary>
    public const int LowestOrder = 1100;

    public const int OrderAbove = 50;

    [Serialized]
    internal StandingPicture? m_standingPicture;

    [Serialized]
    internal CanvasOrderController m_canvasOrderController = null!;

    [Serialized]
    internal InputImageView m_inputImageView = null!;

    public int SortingOrder { get; private set; }

    /// <summary>
    /// Orders below 1100 are raised to it and the others go up by 50: 300 gives 1100, while 1100
    /// gives 1150.
    /// </summary>
    public static int OrderFor(int sortingOrder) =>
        sortingOrder < LowestOrder ? LowestOrder : sortingOrder + OrderAbove;

    public void Setup(int resourceId, int sortingOrder)
    {
        if (m_standingPicture is not { } picture)
            return;

        SortingOrder = OrderFor(sortingOrder);
        SetupCanvas(SortingOrder);
        // One above the page's own canvas.
        picture.Setup(resourceId, CharacterType.DrawIllust.Normal, SortingOrder + 1);
        picture.DestroyObject(() =>
        {
            // The callback may come after the page has begun to close, and then no new character
            // is made.
            if (!IsStartClosing)
                picture.CreateCharacter(eStandPictureAnimType.In);
        });
    }

    public void SetupCanvas(int sortingOrder) => m_canvasOrderController.SetupUICanvas(sortingOrder);

    public void EnableInputImageView(bool isEnable) => m_inputImageView.Enabled = isEnable;
}
