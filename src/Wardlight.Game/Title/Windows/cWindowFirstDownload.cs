/*
 * Shows the download size in a dialog whose single button closes it and starts the download
 * through the action given to Setup.
 */
namespace Wardlight.Game.Title;

/// <summary>Tells how much there is to download. The game cannot start without it, so there is no declining.</summary>
public sealed class cWindowFirstDownload : WindowCreatePage
{
    public const string TemplatePath = "UI/Title/Title_FirstDownload";

    [Serialized]
    internal Label m_mainText = null!;

    private Action? m_onDownload;

    public void Setup(string sizeText, Action onDownload)
    {
        // The label's own text is the format, and the result overwrites it. The {0} is gone after
        // the first call, so a second size would not appear.
        m_mainText.Text = string.Format(m_mainText.Text, sizeText);
        m_onDownload = onDownload;
    }

    public void OnDownloadButtn()
    {
        // The action is taken out before it runs, so a second press finds null and cannot start
        // the download twice.
        Interlocked.Exchange(ref m_onDownload, null)?.Invoke();
        Close();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cWindowFirstDownload>(window =>
            [
                Theme.Heading("データのダウンロード"),
                Theme.Body("冒険に必要なデータをダウンロードします。").Align(Anchor.Center),
                Theme.Well(window.m_mainText = Theme.Subheading("ダウンロード容量　{0}")).Align(Anchor.Center),
                Theme.Caption("終わるまで、ゲームを閉じずにお待ちください。").Align(Anchor.Center),
                Theme.ButtonRow(Theme.MainButton("ダウンロード", window.OnDownloadButtn).Named("DownloadButton")),
            ]
        );
}
