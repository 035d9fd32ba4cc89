/*
 * Holds the backgrounds of two login-bonus sheets in two image buffers, of which at most one is
 * enabled. A new background is loaded into the buffer that is not shown, and SwitchNextBg swaps
 * the roles once the new sheet has opened. Setup starts the page hidden, so its owner must also
 * call SetVisible.
 */
namespace Wardlight.Game.Events;

/// <summary>Keeps a sheet's background on the screen while that sheet closes and the next one opens.</summary>
public sealed class WindowLoginBonusBackCoverPage : WindowCreatePage
{
    public const string TemplatePath = "LoginBonus/Common/LoginBonus_BackCoverPage";

    [Serialized]
    internal Canvas m_canvas = null!;

    /// <summary>
    /// One below the sheet's own background, which sorts at -10, so an open sheet covers this page.
    /// </summary>
    [Serialized]
    internal int m_orderInLayerOffset = -11;

    [Serialized]
    internal Image m_bgBuffer1 = null!,
        m_bgBuffer2 = null!;

    [Serialized]
    internal bool m_previewOnly = false;

    /// <summary>
    /// True means that m_bgBuffer1 is the one shown and m_bgBuffer2 takes the next load.
    /// </summary>
    private bool m_isFrontBuffer = true;

    public bool IsVisible { get; private set; } = true;

    public bool IsPreviewOnly => m_previewOnly;

    public void Setup(int? orderInLayer)
    {
        // Null keeps the order that the template set.
        if (orderInLayer is { } order)
            m_canvas.SortingOrder = order + m_orderInLayerOffset;
        SetVisible(false);
        UpdateBufferVisible();
    }

    /// <summary>
    /// Switches the canvas and leaves the page alive, so loading and swapping go on while it is
    /// hidden.
    /// </summary>
    public void SetVisible(bool isVisible) => m_canvas.Enabled = IsVisible = isVisible;

    public void UpdateBufferVisible()
    {
        // A buffer without a sprite is disabled even when its turn comes, so it does not draw an
        // empty image.
        m_bgBuffer1.Enabled = m_isFrontBuffer && m_bgBuffer1.Sprite != null;
        m_bgBuffer2.Enabled = !m_isFrontBuffer && m_bgBuffer2.Sprite != null;
    }

    /// <summary>Loads into the buffer that is not shown.</summary>
    public void LoadNextBg(string name)
    {
        // With the first buffer in front, this picks the second. The load may end after
        // SwitchNextBg has made this buffer the front one, which is why its callback refreshes the
        // visibility again.
        var hidden = m_isFrontBuffer ? m_bgBuffer2 : m_bgBuffer1;
        if (name == "")
            hidden.Sprite = null;
        else
            hidden.LoadStockOfImageSprite(LoginBonusDataBase.Instance.GetBgPath(name), _ => UpdateBufferVisible());
    }

    /// <summary>
    /// Call once for each LoadNextBg; a second call would bring back the earlier background.
    /// </summary>
    public void SwitchNextBg()
    {
        m_isFrontBuffer = !m_isFrontBuffer;
        UpdateBufferVisible();
    }

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Theme.Overlay<WindowLoginBonusBackCoverPage>(page =>
            [
                Theme.Backdrop(Scenery.Night),
                page.m_bgBuffer1 = Theme.Picture(0, 0).Cover(),
                page.m_bgBuffer2 = Theme.Picture(0, 0).Cover(),
            ]
        );
        var cover = root.Require<WindowLoginBonusBackCoverPage>();
        cover.m_canvas = root.Require<Canvas>();
        // The order in use when Setup is given none.
        cover.m_canvas.SortingOrder = (int)OrderInLayer.LoginBonus + cover.m_orderInLayerOffset;
        return root;
    }
}
