/*
 * Carries out what the title window's buttons ask for; OpenTitleBase hands these entry points to
 * the window's Setup. Clearing the cache takes the longest path: a question, then on yes a routine
 * that empties the cache behind a progress popup and loads the title's data again. Account
 * deletion runs through Begin, so a scene change can stop it.
 */
using static Wardlight.Game.Ui.Framework.WindowPageManager;

namespace Wardlight.Game.Title;

// What the title window's menu buttons do.
public sealed partial class TitleScene
{
    private const string CacheClearTitle = "キャッシュクリア";
    private const string CacheClearQuestion =
        "ダウンロードしたすべての\nキャッシュデータを削除します。\nよろしいですか ?\n\n※セーブデータには影響ありません。";

    private readonly AccountDeleter accountDeleter = new();

    private static void OpenInfoPage() => Log.Info("未実装");

    private static IEnumerator OpenCacheClearPage()
    {
        using var cover = new CanvasCoverWhileLoadingDialog();
        yield return Ask(
            new(new() { title = CacheClearTitle, message = CacheClearQuestion }),
            // On a manager, so that it outlives every page.
            onYes: () => CanvasManager.Instance.StartRoutine(ClearCache())
        );
    }

    private static IEnumerator ClearCache()
    {
        // Set by the opening callback and null until then, hence the null-conditional calls
        // further down.
        WindowPopupPage? progress = null;
        yield return WindowPopupPage.Open(
            CacheClearTitle,
            "キャッシュを削除しています...",
            WindowPopupPage.Layout.None,
            popup =>
            {
                popup.SetBackAction(() => true);
                Pages.OpenPage(progress = popup, Adjunct.PanelBack);
            }
        );

        // The popups' motions are among what is about to be unloaded.
        yield return Wait.While(() => Pages.IsAnyOpenStandBy() || Pages.IsPlayingPage());
        yield return Loader.CacheClear(null);

        // The title stays open after the clear, so the resources and data that OnSplashScreenEnd
        // had loaded are loaded anew; this scope ends before the popup closes.
        using (Covers.CreateCoverScope(CanvasCoverManager.Type.LoadingText))
        {
            progress?.UpdateText("必要なデータをダウンロードしています...");
            yield return PreloadResident();
            yield return DataBaseManager.Instance.PreloadBeforeTitle();
        }
        progress?.Close();
    }

    private static IEnumerator OpenCooperation() =>
        OpenSolePopup<DataCooperationRequestPopup>(DataCooperationRequestPopup.TemplatePath, popup => popup.Setup());

    private void OpenAccountDeletionPopup() => Begin(accountDeleter.OpenAccountDeletionPopup());
}
