/*
 * Opens the dialog over the offline sample world and checks where its explanation wraps. The
 * constructor loads the world; the test then adds a wallet of passes, opens the window with that
 * wallet's icon, lets it lay out for a second and reads the lines it shows.
 */
using Wardlight.Dev;
using Wardlight.Game.Events;

namespace Wardlight.Game.Tests.Events;

/// <summary>The dialog that pays for several runs of the board at once, over the sample world.</summary>
public sealed class AttemptAllAtOnceWindowTests : OfflineTest
{
    public AttemptAllAtOnceWindowTests() => OfflineGame.LoadWorld();

    private static cWalletManager Wallets => cWalletManager.Instance;

    [Fact]
    public void Its_explanation_wider_than_the_window_breaks_after_its_clause_and_not_inside_a_word()
    {
        // The wallet has to exist before the icon data is made from its id.
        Wallets.UpdateWallet(Wallets.CreateWallet("wallet", "sugoroku.lantern_pass", 12));
        WindowPageManager.CreateWindowAsync<cAttemptAllAtOnceWindow>(
            cAttemptAllAtOnceWindow.TemplatePath,
            window =>
            {
                window.Setup(Wallets.CreateIconData("wallet.sugoroku.lantern_pass"), 2, null);
                WindowPageManager.Instance.OpenPage(window, WindowPageManager.Adjunct.PanelBack);
            }
        );
        Driver.Wait(1);
        var window = WindowPageManager.Instance.FindPageType<cAttemptAllAtOnceWindow>()!;
        var text = window.m_mainText;
        // Comparing the whole text first means that a failure on the next line is about the break
        // and not the wording.
        Assert.Equal(eMessage.SUGOROKU_ATTEMPT_ALL_AT_ONCE_EXPLANATION.Text(), text.Text);
        Assert.Equal(["灯りの道の通行証をまとめて使うと、", "その分だけ報酬が増えます。"], text.ShownLines);
        Assert.False(text.IsOverflowing);
    }
}
