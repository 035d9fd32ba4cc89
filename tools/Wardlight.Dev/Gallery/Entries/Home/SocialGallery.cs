/*
 * Walks through the friends page, the profiles, a lender's profile and the text inputs by tapping
 * named parts. Each method starts afresh, three with LogIn and Lender with the deck editor. Expect
 * waits for a part that proves the page has opened, and the short waits after it let movement
 * settle before a shot.
 */
using Wardlight.Game.Social;

namespace Wardlight.Dev;

/// <summary>The friends page, the profiles and the text inputs of a new player, with the seeded players of the sample world.</summary>
internal static class SocialGallery
{
    [Gallery("social/friends")]
    private static void Friends(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Tap("フレンド");
        driver.Expect("Tab_Follower");
        driver.Wait(1);
        stage.Shot("follows");
        driver.Tap("Tab_Follower");
        driver.Wait(0.5);
        stage.Shot("followers");
        // Pictured before anyone is followed, while the list is still empty.
        driver.Tap("Tab_MutualFollow");
        driver.Wait(0.5);
        stage.Shot("mutual-empty");
        driver.Tap("Tab_Search");
        driver.Wait(0.5);
        stage.Shot("recommended");
        // The row's name is Player followed by the player's code, so the same player can be found
        // again on the Tab_Follow list. Greet appears there only after the follow is confirmed.
        driver.Tap("PlayerQ4HT7MRA/Column/Follow");
        driver.Tap("フォローする");
        driver.Tap("Tab_Follow");
        driver.Expect("PlayerQ4HT7MRA/Column/Greet");
        driver.Wait(1.5);
        stage.Shot("followed");
        driver.Tap("PlayerQ4HT7MRA/Column/Greet");
        driver.Expect("OK");
        driver.Wait(1);
        stage.Shot("greeted");
    }

    [Gallery("social/profiles")]
    private static void Profiles(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Tap("フレンド");
        driver.Expect("Tab_Follower");
        driver.Tap("Tab_Follower");
        // This player is looked up on the followers tab, so that tab must be chosen first.
        driver.Tap("こはく");
        driver.Expect("LastLogin");
        driver.Wait(1);
        stage.Shot("other");
        driver.Back();
        driver.Wait(0.5);
        driver.Tap("MyProfile");
        driver.Expect("EditName");
        driver.Wait(1);
        stage.Shot("own");
        driver.Tap("LendEmpty");
        driver.Expect("貸し出すユニット");
        driver.Wait(1);
        stage.Shot("lend-choice");
        driver.Back();
        driver.Wait(0.5);
        driver.Tap("HomeStand");
        driver.Expect("プロフィールのユニット");
        driver.Wait(1);
        stage.Shot("home-stand-choice");
    }

    [Gallery("social/lender")]
    private static void Lender(Stage stage)
    {
        var driver = stage.Driver;
        driver.OpenDeckEditor([]);
        // The lender's profile is reached from a rental card, with no visit to the friends page.
        driver.Tap("借りる");
        driver.Tap("Card15");
        driver.Tap("貸し主のプロフィール");
        driver.Expect("LastLogin");
        driver.Wait(1);
        stage.Shot("from-the-rental-choice");
    }

    [Gallery("social/inputs")]
    private static void Inputs(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        // Opens the profile from code; a player without a nickname gets an empty one.
        MyProfilePage.Open(UserData.Instance.MetaData?.Nickname ?? "", 1100, null);
        driver.Expect("EditName");
        driver.Tap("EditName");
        driver.Expect("プレイヤー名を入力してください");
        driver.Wait(0.5);
        stage.Shot("name");
        // The name ends in an emoji, which takes two chars in a C# string, and the answer is a
        // popup to close instead of a saved name.
        driver.Type("夜の灯\U0001F600");
        driver.Tap("決定");
        driver.Expect("閉じる");
        driver.Wait(0.5);
        stage.Shot("refused");
        driver.Tap("閉じる");
        // Leaves the name unchanged and returns to the profile, where EditBio can be tapped.
        driver.Tap("キャンセル");
        driver.Tap("EditBio");
        driver.Expect("自己紹介を入力してください");
        driver.Wait(0.5);
        stage.Shot("self-introduction");
    }
}
