/*
 * Opens an input dialog on the own profile by two ways in, and checks that the page's buttons can
 * be reached before it but not under it, and HomeStand again after the cancel.
 */
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The name and self-introduction dialogs of the own profile stand over the whole page.</summary>
public sealed class ProfileInputJourneys : FinishedPlayerTest
{
    private static readonly string[] PageButtons = ["EditName", "EditBio", "HomeStand", "ToFriends"];

    [Theory]
    [InlineData("tap ProfileButton", "EditName", "プレイヤー名を入力してください")]
    [InlineData("tap フレンド|tap MyProfile", "EditBio", "自己紹介を入力してください")]
    public void The_page_under_an_input_dialog_takes_no_click(string wayIn, string edit, string prompt)
    {
        driver.LogIn();
        Play([.. wayIn.Split('|'), "expect HomeStand", "wait 1"]);
        // Without this, a button that was never there would also give null below and pass as
        // covered.
        Assert.All(PageButtons, button => Assert.NotNull(Sight.Reach(button)));
        Play($"tap {edit}", $"expect {prompt}", "wait 0.5");
        Assert.All(PageButtons, button => Assert.Null(Sight.Reach(button)));
        Assert.NotNull(Sight.Reach("キャンセル"));
        Play("tap キャンセル", $"expect-gone {prompt}", "wait 0.5");
        Assert.NotNull(Sight.Reach("HomeStand"));
    }
}
