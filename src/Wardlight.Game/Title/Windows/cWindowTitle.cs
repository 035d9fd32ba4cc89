/*
 * Passes touches and button presses on to callbacks that Setup receives, and fills in the version
 * labels. Setup has to run before any button is pressed, since the cache and transfer handlers
 * call their callbacks without a null check. Those two callbacks return routines, which run on
 * this window, whereas the others are plain actions. Options and the social page are handled here
 * without a callback.
 */
namespace Wardlight.Game.Title;

/// <summary>The title screen. What its touch and most of its buttons do is the scene's business.</summary>
public sealed partial class cWindowTitle : WindowCreatePage
{
    private const int GuideResourceId = 30005;
    private const int BlinkFrames = 30;

    [Serialized]
    internal Label m_version = null!,
        m_assetPackVersion = null!;

    [Serialized]
    internal SceneObject m_buttonLayout = null!,
        m_startText = null!;

    private Action? m_touchScreenCallback;
    private Action? m_infoCallback;
    private Func<IEnumerator> m_cacheClearCallback = null!;
    private Func<IEnumerator> m_cooperationCallback = null!;
    private Action? m_accountDeleteCallback;
    /// <summary>
    /// The asset label's text as it was before the first number was put in, kept so that the label
    /// can be filled again.
    /// </summary>
    private string? m_assetPackVersionFormat;

    /// <summary>The voice that answers a touch; empty for none.</summary>
    public static string TitleCallPath => ExtraDefine.GetDefineData(ExtraDefine.String.Game_TitleCall_VoiceIdPath);

    /// <summary>The menu's option page, in the form that needs no player.</summary>
    public static IEnumerator OpenOptionPage(int? sortingOrder = null) =>
        WindowPageManager.OpenSolePopup<OtherOptionPage>(
            "UI/Menu/Menu_Option",
            page =>
            {
                page.Setup(true);
                // Without an order the page's canvas setup is left alone, as when the option
                // button here opens it.
                if (sortingOrder is { } order)
                    page.Object.Require<CanvasOrderController>().SetupUICanvas(order);
            }
        );

    public void Setup(
        Action onTouch,
        Action onInfo,
        Func<IEnumerator> cacheClear,
        Func<IEnumerator> cooperation,
        Action? onAccountDelete,
        bool showButtons
    )
    {
        (m_touchScreenCallback, m_infoCallback, m_accountDeleteCallback) = (onTouch, onInfo, onAccountDelete);
        (m_cacheClearCallback, m_cooperationCallback) = (cacheClear, cooperation);
        // Hides the four menu buttons together; the chat button, the version labels and the touch
        // area stay.
        m_buttonLayout.SetActive(showButtons);
        ShowVersions();
        ImageDrawObject.Create(m_startText).StartFade(Color.White, Color.White with { A = 0.5f }, BlinkFrames);
    }

    public void OnTouchTitle()
    {
        // An empty path skips the voice, but the touch still goes through to the callback.
        if (TitleCallPath is { Length: > 0 } voice)
            SoundManager.Instance.PlayVoice(GuideResourceId, voice);
        m_touchScreenCallback?.Invoke();
    }

    public void OnInfoButton() => m_infoCallback?.Invoke();

    public void OnCacheClearButton() => StartRoutine(m_cacheClearCallback());

    public void OnCooperationButton() => StartRoutine(m_cooperationCallback());

    public void OnShowOptionButton() => StartRoutine(OpenOptionPage());

    public void OnAccountDeleteButton() => m_accountDeleteCallback?.Invoke();

    public void OnSocialButton() => NativeApi.OpenUrl(Global.SocialUrl);

    private void ShowVersions()
    {
        // The label serves as its own format and is overwritten, so this works once per window,
        // from Setup. With version 1.2 and revision abc, "Ver. {0}" becomes "Ver. 1.2[abc]"; a
        // null or empty revision leaves out the brackets.
        var version = string.Format(m_version.Text, Global.GetGameVersion());
        m_version.Text = BuildInformationAsset.Instance?.ProjectRevision is { Length: > 0 } revision
            ? $"{version}[{revision}]"
            : version;
        ShowAssetVersion();
    }

    /// <summary>Shows the asset version in use, which a login may have learned from the server since the window opened.</summary>
    public void ShowAssetVersion()
    {
        // Only the first call reads the label. A later call would find "データ 12" there, with no {0}
        // left to take the new version.
        m_assetPackVersionFormat ??= m_assetPackVersion.Text;
        m_assetPackVersion.Text = string.Format(m_assetPackVersionFormat, cConstData.AbVer);
    }
}
