namespace Wardlight.Game.Ui.Framework;

/// <summary>The standard toggle: it looks selected while on, and has a caption and perhaps a picture.</summary>
public class cToggleButton : cToggleButtonBase
{
    [Serialized]
    internal Image? m_image = null;

    [Serialized]
    internal Label[] m_texts = [];

    [Serialized]
    internal bool m_isEnable = true;

    /// <summary>A press changes the state but leaves the look to the owner.</summary>
    public bool DisableChange { get; set; }

    public void SetState(bool isOn)
    {
        ButtonState = isOn;
        ShowState();
    }

    public void SetText(string text)
    {
        foreach (var label in m_texts)
            label.IfAlive()?.Text = text;
    }

    public void SetImage(string? path)
    {
        m_image.SetActiveExpand(!string.IsNullOrEmpty(path));
        m_image.LoadStockOfImageSprite(path);
    }

    /// <summary>The picture keeps its height and takes the sprite's proportions.</summary>
    public void SetImage(Sprite sprite)
    {
        if (m_image == null)
            return;

        var height = m_image.Rect.Size.Y;
        m_image.Sprite = sprite;
        m_image.Rect.SizeDelta = new(height * sprite.NativeSize.X / sprite.NativeSize.Y, height);
    }

    public override void SetEnable(bool isEnabled)
    {
        m_isEnable = isEnabled;
        if (Button == null)
            return;

        // Set here, because a button that is switched off while its tab is chosen does not change its own look.
        ButtonAnimatorSetTrigger(isEnabled ? Button.Triggers.Normal : Button.Triggers.Disabled);
        Button.Interactable = isEnabled;
    }

    protected override void DoOnPressed()
    {
        if (!DisableChange)
            ShowState();
    }

    protected override void DoSetup(bool initialState, int id) => RestoreLook();

    protected override void OnEnable() => RestoreLook();

    private void ShowState() => ButtonAnimatorSetBool(ControlLook.SelectFlag, ButtonState);

    private void RestoreLook()
    {
        ShowState();
        if (!m_isEnable && Button != null)
            ButtonAnimatorSetTrigger(Button.Triggers.Disabled);
    }
}

/// <summary>A toggle with a badge, for a tab that has something new.</summary>
public class cAttentionToggleButton : cToggleButton
{
    [Serialized]
    internal Image? m_attentionImage;

    public void SetAttention(bool isShown) => m_attentionImage.SetActiveExpand(isShown);
}
