namespace Wardlight.Game.Ui.Framework;

/// <summary>What a popup's button does. The popup stays open until <paramref name="close"/> is called.</summary>
public delegate void PopupButtonAction(Action close);

/// <summary>
/// The ready-made dialog: a title, a message and some of five buttons. Its own openers only make it, and their
/// callback opens it; <see cref="WindowMessagePopupManager"/> has those that do everything.
/// </summary>
public partial class WindowMessagePopup : WindowCreatePage
{
    private const string TemplatePath = "UI/Popup/MessagePopup";

    [Serialized]
    internal Label m_titleText = null!,
        m_messageText = null!;

    [Serialized]
    internal Button m_yesButton = null!,
        m_noButton = null!,
        m_okButton = null!,
        m_centerButton = null!,
        m_closeButton = null!;

    [Serialized]
    internal Image m_bgFilter = null!;

    /// <summary>For yes and for OK.</summary>
    public PopupButtonAction? OnDecideAction { get; set; }

    /// <summary>For no, and for a back request.</summary>
    public PopupButtonAction? OnCancelAction { get; set; }

    public PopupButtonAction? OnCenterAction { get; set; }

    public PopupButtonAction? OnCloseAction { get; set; }

    /// <summary>A back request closes it without running any action.</summary>
    public bool CloseOnly { get; set; }

    public static Routine? Open(int orderInLayer, MessageData message, Action<WindowMessagePopup>? callback) =>
        Open(orderInLayer, TemplatePath, message, callback);

    public static Routine? OpenWithLoadingCover(
        int orderInLayer,
        MessageData message,
        Action<WindowMessagePopup>? callback
    ) => Open(orderInLayer, message, callback);

    /// <summary>With no template path it is the usual one, made without the loading cover.</summary>
    public static Routine? Open(
        int orderInLayer,
        string? templatePath,
        MessageData message,
        Action<WindowMessagePopup>? callback
    )
    {
        var hasPath = !string.IsNullOrEmpty(templatePath);
        return Create(
            hasPath ? templatePath! : TemplatePath,
            orderInLayer,
            popup => popup.Setup(message),
            callback,
            hasPath
        );
    }

    public static Routine? Open(
        int orderInLayer,
        string title,
        string message,
        string okText,
        Action<WindowMessagePopup>? callback
    ) => Create(TemplatePath, orderInLayer, popup => popup.SetupOkButton(title, message, okText), callback);

    public void Setup(MessageData message)
    {
        foreach (var button in (Button[])[m_yesButton, m_noButton, m_okButton, m_centerButton])
            button.Object.SetActive(false);
        SetBackAction(OnBack);
        SetTexts(message.title, message.message);
    }

    public void SetupYesNoButton(
        string yesText,
        string noText,
        PopupButtonAction? decideAction,
        PopupButtonAction? cancelAction
    )
    {
        Show(m_yesButton, yesText);
        OnDecideAction = decideAction;
        SetupNoButton(noText, cancelAction);
    }

    /// <param name="cancelSe">The sound of the centre button.</param>
    public void SetupYesNoCenterButton(
        string yesText,
        string noText,
        string centerText,
        PopupButtonAction? decideAction,
        PopupButtonAction? cancelAction,
        PopupButtonAction? centerAction,
        ExtraDefine.Se cancelSe = ExtraDefine.Se.SeCancel
    )
    {
        Show(m_centerButton, centerText);
        OnCenterAction = centerAction;
        m_centerButton.Object.Get<cSePlayerButton>()?.SetSe(cancelSe);
        SetupYesNoButton(yesText, noText, decideAction, cancelAction);
    }

    public void SetupOkButton(string okText, PopupButtonAction? decideAction)
    {
        Show(m_okButton, okText);
        OnDecideAction = decideAction;
    }

    /// <summary>Gives the button no action.</summary>
    public void SetupOkButton(string title, string message, string okText)
    {
        Show(m_okButton, okText);
        SetTexts(title, message);
    }

    public void SetupNoButton(string noText, PopupButtonAction? cancelAction)
    {
        Show(m_noButton, noText);
        OnCancelAction = cancelAction;
    }

    public void SetupCloseButton(PopupButtonAction? closeAction)
    {
        m_closeButton.Object.SetActive(true);
        OnCloseAction = closeAction;
    }

    public void SetBgFilterEnable(bool isShown) => m_bgFilter.Object.SetActive(isShown);

    public void OnDecideButton() => OnDecideAction?.Invoke(Close);

    public void OnCancelButton() => OnCancelAction?.Invoke(Close);

    public void OnCenterButton() => OnCenterAction?.Invoke(Close);

    public void OnCloseButton() => OnCloseAction?.Invoke(Close);

    /// <summary>Over a panel that can be touched, even a popup with only an OK button can be dismissed.</summary>
    public void OpenPage(
        WindowPageManager.Adjunct adjunct,
        WindowPageController.ParentType parentType = WindowPageController.ParentType.Main,
        bool immediately = false
    )
    {
        if (adjunct == WindowPageManager.Adjunct.PanelBack)
        {
            SetBgFilterEnable(false);
            OnCancelAction ??= close => close();
        }
        WindowPageManager.Instance.OpenPage(this, adjunct, parentType, immediately);
    }

    protected static Routine? Create<T>(
        string path,
        int orderInLayer,
        Action<T> fill,
        Action<T>? callback,
        bool withLoadingCover = true
    )
        where T : WindowMessagePopup =>
        WindowPageManager.CreateWindowAsync<T>(
            path,
            popup =>
            {
                fill(popup);
                popup.Object.Get<CanvasOrderController>()?.SetupUICanvas(orderInLayer);
                callback?.Invoke(popup);
            },
            withLoadingCover: withLoadingCover
        );

    protected override void ActStartOpenFunction()
    {
        base.ActStartOpenFunction();
        // Over the manager's panel, its own shade would darken the screen twice and take the panel's taps.
        m_bgFilter.Enabled = WindowPageManager.Instance.GetPanelBack(this) == null;
    }

    /// <summary>
    /// Shows a button with its caption. 閉じる leaves, so it wears the quiet colour of leaving wherever it stands, also
    /// as a message's lone answer, which is otherwise gold.
    /// </summary>
    private static void Show(Button button, string caption)
    {
        button.Object.SetActive(true);
        button.Label?.Text = caption;
        if (caption == eMessage.COMMON_CLOSE.Text())
            button.Skinned(Skin.QuietButton);
    }

    private void SetTexts(string title, string message)
    {
        (m_titleText.Text, m_messageText.Text) = (title, message);
        m_titleText.Object.SetActive(title != "");
    }

    private bool OnBack()
    {
        if (CloseOnly)
            Close();
        else
            OnCancelButton();
        return true;
    }
}
