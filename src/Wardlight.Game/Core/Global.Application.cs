namespace Wardlight.Game.Core;

public static partial class Global
{
    /// <summary>
    /// The page of the game's latest news, which the title and the maintenance notice open. This edition has no account
    /// on a social site, so it is a page of the game's own server, which holds even while the game is in maintenance.
    /// </summary>
    public const string SocialUrl = "res/information/social/index.html";

    /// <summary>Where the menu's contact button leads: a page of the game's own server that tells how to ask.</summary>
    public const string ContactUrl = "res/information/contact/index.html";

    public static PackageInfo GetAndroidPackageInfo() => Device.Current.Package;

    public static string GetGameVersion() => GetAndroidPackageInfo().versionName;

    public static void ApplicationQuit() => Platform.Current.Quit();

    /// <summary>Marks the moments at which a store edition would ask for a review. This edition never asks.</summary>
    public static void IsItOpportunityToRequestReview() { }

    /// <summary>Opens a mail to support. In the message, {0} stands for the device and {1} for the game's version.</summary>
    public static void OpenMailer(string title, string message, string? UserCode)
    {
        var userCode = string.IsNullOrEmpty(UserCode)
            ? cSaveUtl.Load<string?>(cSaveUtl.SaveKind.UserId, null)
            : UserCode;
        var subject = eMessage.MAIL_TITLE.Text(eMessage.GAME_TITLE.Text(), "", title, userCode);
        var body = string.Format(message, Device.Current.Description, GetGameVersion());
        NativeApi.OpenUrl(
            $"mailto:{eMessage.URL_MAIL.Text()}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}"
        );
    }
}
