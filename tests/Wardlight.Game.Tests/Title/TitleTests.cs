/*
 * Plays the title through a Driver that taps, types and waits on the visible interface of a full
 * game with its own server. The tests cover moving an account by password, deleting data,
 * catalogue failures, slow answers, close callbacks, the opening movie and the password rules.
 * Most create a driver with a finished account, reach the title or log in, act by visible text or
 * object name, and then compare the screen with UserData, the saves or the server. Enter fills one
 * input dialog, while CatalogueOutage and QuietHome replace the downloader and the home scene
 * where a test needs them.
 */
using Wardlight.Content;
using Wardlight.Dev;
using Wardlight.Game.Title;
using Wardlight.Server;

namespace Wardlight.Game.Tests.Title;

/// <summary>The title against the real server, where a script cannot see enough.</summary>
public sealed class TitleTests
{
    private const string Password = "Lantern2027";

    [Fact]
    public void A_password_moves_an_account_to_another_device_and_a_wrong_one_does_not()
    {
        using var driver = new Driver(finishedAccount: true);
        // The template has to be replaced before the login, so that the home scene it leads to is
        // the bare one and no popup of home's own takes the taps.
        World.Current.Templates.Substitute("Scenes/menu", QuietHome.Template);
        driver.LogIn();
        var code = UserData.Instance.MetaData!.Code!;
        Assert.Equal("よろしくお願いします", UserData.Instance.MetaData.PlayerText.Bio);
        // The popup is started directly as a routine instead of through the menu, because the
        // substituted home scene offers no way to it.
        CanvasManager.Instance.StartRoutine(DataCooperationPasswordRegistrationPopup.Open());
        driver.Tap("パスワードを入力してください");
        driver.Tap("InputField");
        driver.Type(Password);
        // The typed password must not be readable on screen even before it is decided.
        driver.ExpectGone(Password);
        driver.Tap("決定");
        // The second entry differs from the first on purpose, so registering must report the
        // mismatch and leave the popup open for another try.
        Enter(driver, "もう一度入力してください", "Lantern");
        driver.Tap("登録する");
        driver.Expect("一致しません");
        // The field is now addressed by object name and number, since its prompt has given way to
        // the entered text.
        Enter(driver, "PopupInputField#2", Password);
        driver.Tap("登録する");
        driver.Expect(code);

        // The second device gets its own data folder, hence no saved login, but the same server
        // address, so the account can reach it only through the transfer.
        var otherFolder = Path.Combine(driver.Launcher.DataFolder, "other-device");
        using var otherDevice = new Desktop.Launcher(otherFolder, driver.Launcher.ServerUrl);
        driver.ClearWorld();
        otherDevice.StartGame();
        driver.Step();
        driver.GoToTitle();
        driver.Tap("データ引き継ぎ");
        Enter(driver, "プレイヤーIDを入力してください", code);
        Enter(driver, "パスワードを入力してください", "Candle2027");
        // Ten dots stand for the ten characters of the wrong password, and the same dots later
        // serve to find the field again for the right one.
        driver.Expect("●●●●●●●●●●");
        driver.ExpectGone("Candle2027");
        driver.Tap("確認する");
        driver.Expect("正しくありません");
        driver.Tap("OK");
        Enter(driver, "●●●●●●●●●●", Password);
        driver.Tap("確認する");
        driver.Tap("引き継ぐ");
        driver.Tap("閉じる");

        // Logging in after the transfer shows that the second device now holds the first one's
        // player code.
        driver.LogIn();
        Assert.Equal(code, UserData.Instance.MetaData!.Code);
    }

    [Fact]
    public void Deleting_the_data_needs_the_tick_and_spares_the_record_of_the_tutorial()
    {
        using var driver = new Driver(finishedAccount: true);
        driver.GoToTitle();
        cSaveUtl.Save(true, cSaveUtl.SaveKind.OnceTutorialClear);
        cSaveUtl.Save(4, cSaveUtl.SaveKind.SelectDeck);
        SoundManager.Instance.SetVolumeRate(eSoundPlayerType.Bgm, mute: true, 1);

        driver.Tap("データ削除");
        // Expect finds the label, and the button is the one among its parents. It must be disabled
        // until the confirmation is ticked, which the first tap of the loop below does.
        Assert.False(driver.Expect("削除へ進む").GetInParents<Button>()!.Interactable);
        foreach (var button in (string[])["内容を確認しました", "削除へ進む", "削除する"])
            driver.Tap(button);
        driver.Expect("削除しました");

        Assert.True(cSaveUtl.Load(cSaveUtl.SaveKind.OnceTutorialClear, false));
        // The result 1 is neither the saved 4 nor the 0 passed to Load, so the deck choice really
        // was reset. The tutorial flag above keeps its true although false is passed.
        Assert.Equal(1, cSaveUtl.Load(cSaveUtl.SaveKind.SelectDeck, 0));
        Assert.Equal(0.5f, SoundManager.Instance.GetVolumeRate(eSoundPlayerType.Bgm));
    }

    [Fact]
    public void An_account_brought_over_keeps_none_of_the_last_accounts_stock()
    {
        const int SubSkill = 1;
        const string Piece = "item.equip.1";
        using var driver = new Driver(finishedAccount: true);
        driver.LogIn();
        var server = driver.Launcher.Server;
        // The stock is given on the server only. The return to the title and the second login make
        // the client read it, which gives the pair (2, 1).
        server.Give(AbilityDataBase.Instance.GetRid(SubSkill), 2);
        server.Give(Piece, 1);
        SceneChanger.Instance.MoveScene(SceneType.Title);
        driver.LogIn();
        Assert.Equal((2, 1), Stock());

        // Returns the player code that is typed below together with the same password.
        var other = server.AddPlayerToMove(Password);
        SceneChanger.Instance.MoveScene(SceneType.Title);
        driver.GoToTitle();
        driver.Tap("データ引き継ぎ");
        Enter(driver, "プレイヤーIDを入力してください", other);
        Enter(driver, "パスワードを入力してください", Password);
        foreach (var button in (string[])["確認する", "引き継ぐ", "閉じる"])
            driver.Tap(button);
        driver.LogIn();

        Assert.Equal(other, UserData.Instance.MetaData!.Code);
        // The client is compared with the server's balances rather than with zeros, so stock that
        // the other account owns by itself does not upset the check. An item without a balance
        // counts as 0.
        var holdings = server.ReadHoldings().Balances;
        Assert.Equal(
            (holdings.GetValueOrDefault(AbilityDataBase.Instance.GetRid(SubSkill)), holdings.GetValueOrDefault(Piece)),
            Stock()
        );

        (long, long) Stock() =>
            (AbilityDataBase.Instance.GetPossessCount(SubSkill), EquipmentManager.Instance.GetPossessCount(Piece));
    }

    [Fact]
    public void A_missing_catalogue_is_reported_and_can_be_retried()
    {
        using var driver = new Driver(finishedAccount: true);
        driver.GoToTitle();
        var outage = new CatalogueOutage(AssetSource.Current.Downloader.Cache);
        AssetSource.Current.Downloader = outage;
        // Without the loaded list the start has to ask for the catalogue again and so runs into
        // the outage.
        GeneralResourceLoader.Instance.ClearFileList();

        driver.Tap("StartText");
        driver.Expect("ダウンロードエラー");
        outage.IsDown = false;
        driver.Tap("もう一度");
        driver.Expect("DownloadButton");
        // The list is dropped a second time and the whole server stopped, so the failure now comes
        // at the download step rather than at the start.
        GeneralResourceLoader.Instance.ClearFileList();
        driver.Launcher.Server.Stop();

        driver.Tap("DownloadButton");
        driver.Expect("ダウンロードエラー");
        driver.Launcher.Server.Restart();
        // The same retry button has to carry on from the later failure too, right up to home.
        driver.Tap("もう一度");

        driver.ExpectHome();
    }

    // The driver's waits stand still while a request is out; only the request's own limit runs on real time. The
    // first request goes out in the game's first frame, on a cold server, where a loaded machine is slowest.
    [Theory]
    [InlineData("at the title")]
    [InlineData("first")]
    [InlineData("first, on a device that the check starts itself")]
    public void An_answer_slower_than_the_game_would_wait_for_fails_no_check_that_does_not_test_it(string answer)
    {
        using var driver = new Driver(finishedAccount: true);
        var switches = driver.Launcher.Server.Switches;
        // Going to the title first lets its opening requests pass undelayed. In the other two
        // cases the delay is set before the game has been started, so it meets the first request.
        if (answer == "at the title")
            driver.GoToTitle();
        switches.Spoil(AnswerFault.Delay, delaySeconds: 6);
        // Only the third case creates a second launcher on the same server. In the others the
        // variable is null, which both the using and the conditional start accept.
        using var device = answer.EndsWith("itself", StringComparison.Ordinal)
            ? new Desktop.Launcher(Path.Combine(driver.Launcher.DataFolder, "device"), driver.Launcher.ServerUrl)
            : null;
        device?.StartGame();

        driver.LogIn();

        // Zero pending faults proves that a request really met the delay. Without this the test
        // would pass even if nothing had been slowed.
        Assert.Equal(0, switches.PendingFaults);
    }

    [Fact]
    public void What_the_title_is_given_to_do_at_its_close_runs_once_in_order_when_home_opens()
    {
        using var driver = new Driver(finishedAccount: true);
        driver.GoToTitle();
        List<string> done = [];
        var title = Scenes.Find<TitleScene>()!;
        title.AddCloseSceneFunction(() => done.Add("first"));
        title.AddCloseSceneFunction(() => done.Add("second"));
        // Adding a function must not run it.
        Assert.Empty(done);

        driver.Arrive();

        // Comparing the whole list catches a wrong order as well as a function that ran twice.
        Assert.Equal(["first", "second"], done);
    }

    [Fact]
    public void The_movie_moves_and_one_that_cannot_be_played_ends_by_itself()
    {
        using var driver = new Driver(finishedAccount: true);
        driver.StartGame();
        driver.Tap("OK");
        var movie = driver.Expect("OpeningMovie").Require<MoviePlayer>();
        driver.Wait(2);
        // Two pictures of the render target, one second apart, must differ if the movie is really
        // playing.
        var earlier = movie.Target!.EncodePng();
        driver.Wait(1);
        Assert.NotEqual(earlier, movie.Target.EncodePng());

        movie.Stop();
        // The changed address names no playable movie, so after Play the title must reach its
        // start text within two seconds without a tap.
        movie.Url += ".missing";
        movie.Play();
        driver.Expect("StartText", seconds: 2);
    }

    /// <summary>
    /// The lengths tried are 8, which passes, then 7 and 13. The last two are within the length
    /// limits, so only their characters are at fault: a hyphen, and full-width digits, which
    /// Unicode counts as digits but the rule refuses.
    /// </summary>
    [Theory]
    [InlineData("abcd1234", null)]
    [InlineData("abcd123", eMessage.DATA_COOPERATION_PASSWORD_TOO_SHORT)]
    [InlineData("abcd1234efgh5", eMessage.DATA_COOPERATION_PASSWORD_TOO_LONG)]
    [InlineData("abcd-1234", eMessage.DATA_COOPERATION_PASSWORD_INVALID_CHARACTER)]
    [InlineData("abcd１２３４", eMessage.DATA_COOPERATION_PASSWORD_INVALID_CHARACTER)]
    public void A_password_is_eight_to_twelve_plain_letters_or_digits(string password, eMessage? fault) =>
        Assert.Equal(fault, TransferPassword.FindFault(password));

    [Fact]
    public void An_empty_password_decided_in_its_dialog_is_refused_as_a_missing_one_and_registers_nothing()
    {
        using var driver = new Driver(finishedAccount: true);
        World.Current.Templates.Substitute("Scenes/menu", QuietHome.Template);
        driver.LogIn();
        CanvasManager.Instance.StartRoutine(DataCooperationPasswordRegistrationPopup.Open());
        // The popup is opened by a routine over some frames, so it has to be waited for before it
        // can be looked up. The second function gives the message of a timeout.
        driver.WaitUntil(
            () => Scenes.Find<DataCooperationPasswordRegistrationPopup>() != null,
            () => "The registration did not open."
        );
        var popup = Scenes.Find<DataCooperationPasswordRegistrationPopup>()!;
        // An empty password shares the message for one that is too short.
        var missing = eMessage.DATA_COOPERATION_PASSWORD_TOO_SHORT.Text();
        // The message must not greet the player before something has been decided.
        driver.ExpectGone(missing);

        Enter(driver, "パスワードを入力してください", "");
        driver.Expect(missing);
        Assert.Equal("", popup.passwordInput.Value);
        Assert.False(popup.okButton.Interactable);

        Enter(driver, "パスワードを入力してください", Password);
        driver.ExpectGone(missing);
        // The first field is valid by now, so the returning message can only come from the empty
        // repeat.
        Enter(driver, "もう一度入力してください", "");
        driver.Expect(missing);
        Assert.False(popup.okButton.Interactable);
        // Tapping the disabled button must have no effect, so the notice of a finished
        // registration never appears.
        driver.Tap("登録する");
        driver.ExpectGone("登録完了");
    }

    /// <summary>
    /// Opens the input dialog from the given field, replaces its content and decides it. Selecting
    /// everything first makes the typing overwrite an earlier entry. The wait for the dialog to go
    /// matters because the next call looks for an input of the same name.
    /// </summary>
    private static void Enter(Driver driver, string field, string text)
    {
        driver.Tap(field);
        driver.Tap("InputField");
        driver.PressKey(Key.SelectAll);
        driver.Type(text);
        driver.Tap("決定");
        driver.ExpectGone("InputField");
    }

    /// <summary>The asset server, with no catalogue to give while it is down.</summary>
    private sealed class CatalogueOutage(PackCache? cache) : Downloader(cache)
    {
        /// <summary>
        /// Starts as true, so the outage holds from the moment the downloader is put in place until
        /// a test ends it.
        /// </summary>
        public bool IsDown { get; set; } = true;

        /// <summary>
        /// Answers null for addresses ending in the catalogue's name and passes other requests on
        /// to the real download.
        /// </summary>
        protected override Task<byte[]?> GetAsync(string address, CancellationToken cancel) =>
            IsDown && address.EndsWith(ContentOutput.CatalogueName, StringComparison.Ordinal)
                ? Task.FromResult<byte[]?>(null)
                : base.GetAsync(address, cancel);
    }

    /// <summary>A home scene that greets the player with no popups of its own.</summary>
    private sealed class QuietHome : BaseScene
    {
        public override PreloadType PreloadType => PreloadType.Home;

        public static SceneObject Template() => CreateRoot(new QuietHome());
    }
}
