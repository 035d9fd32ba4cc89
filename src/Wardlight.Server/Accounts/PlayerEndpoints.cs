/*
 * Reads and changes the player's identity and profile, two immutable records on the account that
 * each handler replaces with an altered copy. Get assembles the full player answer, after bringing
 * battle log and friend reminders up to date. The text setters pass their input through Limited or
 * Fit, which throw a refusal before anything is assigned, so a refused request leaves the record
 * as it was.
 */
namespace Wardlight.Server;

/// <summary>The player's own record and texts.</summary>
internal static class PlayerEndpoints
{
    private const int LongestName = 12;
    private const int LongestBio = 256;

    [Handler]
    private static void Init(Account account, KroInitPlayerRequest _) => NotePresence(account);

    [Handler]
    private static void VisitHome(Account account, KroVisitHomeRequest _) => NotePresence(account);

    /// <summary>
    /// The follow count is worked out from the friends list on each read and put into a copy of the
    /// identity; the account's own identity is not changed.
    /// </summary>
    [Handler]
    private static GetPlayerResponse200Data Get(Account account, KroGetPlayerRequest request)
    {
        var all = account.Modules();
        new BattleLogReminders(account).Review();
        new FriendReminders(account).Resend();
        return new(
            account.Identity with
            {
                follows = account.Friends.Following.Count,
            },
            account.Friends.Text,
            new(
                IfAsked(nameof(all.stamina), all.stamina),
                IfAsked(nameof(all.composition), all.composition),
                IfAsked(nameof(all.experience), all.experience),
                IfAsked(nameof(all.farming), all.farming)
            ),
            votes: VoteEndpoints.RunningRounds(account)
        );

        // A module that was not asked for is sent as an empty array, not null, and a request
        // without a list of ids gets all four empty.
        T[]? IfAsked<T>(string name, T[]? module) => request.player_module_ids?.Contains(name) == true ? module : [];
    }

    /// <summary>
    /// Sets the identity's nickname, which is a separate value from the profile's Name that SetText
    /// writes.
    /// </summary>
    [Handler]
    private static void SetNickname(Account account, KroSetNicknameRequest request) =>
        account.Identity = account.Identity with { nickname = Limited(request.nickname, LongestName) };

    /// <summary>
    /// The key decides which field is written and which limit holds: 12 for the name, 256 for the
    /// bio. Any other key is refused.
    /// </summary>
    [Handler]
    private static void SetText(Account account, KroUpdateSocialUserTextRequest request) =>
        account.Profile = request.KeyIs() switch
        {
            KroUpdateSocialUserTextRequest.EnumKey.player_name => account.Profile with
            {
                Name = Fit(request.text, LongestName),
            },
            KroUpdateSocialUserTextRequest.EnumKey.player_bio => account.Profile with
            {
                Bio = Fit(request.text, LongestBio),
            },
            _ => throw Refusal.Invalid(nameof(request.key)),
        };

    [Handler]
    private static void SkipTutorial(Account account, KroSkipTutorialRequest _) =>
        account.Identity = account.Identity with { tutorial = Tutorial.Finished };

    /// <summary>The platform's stand-in has no premium members.</summary>
    [Handler]
    private static GetBrisaltBenefitsResponse200Data Membership(Account account, KroGetBrisaltBenefitsRequest _) =>
        new(is_obtained: false);

    /// <summary>
    /// Login time is in seconds of the account's clock, and both Init and VisitHome renew it.
    /// </summary>
    private static void NotePresence(Account account) =>
        account.Profile = account.Profile with { LoginAt = account.Now.Seconds };

    /// <summary>
    /// A null text has no length, so the comparison is false and it is refused like one that is too
    /// long. A name of 12 characters passes and one of 13 does not; line breaks count, because Fit
    /// removes them only after this check.
    /// </summary>
    private static string Limited(string? text, int longest) =>
        text?.Length <= longest ? text : throw Refusal.Invalid("text", "is missing or too long");

    /// <summary>
    /// Names and bios are for others to read, so they pass the same filter as on the device. It reads them on one line,
    /// as the device stores them, so that a line break cannot split a word past it.
    /// </summary>
    private static string Fit(string? text, int longest) =>
        cNgWordData.IsEnableWord(Limited(text, longest).ReplaceLineEndings(""))
            ? text!
            : throw Refusal.Invalid("text", "has a word that is not allowed");
}
