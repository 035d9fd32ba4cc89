/*
 * Opens the terms of use or the privacy policy, one at a time for each UseTerms object. Both named
 * entries go through ShowUseTermsPopup, which turns a call away while isOpenWindow is set.
 */
namespace Wardlight.Game.Title;

/// <summary>Shows the terms of use or the privacy policy. The caller runs the routines on its own page.</summary>
public sealed class UseTerms
{
    public const eMessage UseTermsMessage = eMessage.USE_TERMS_IOS;
    public const eMessage PrivacyPolicyMessage = eMessage.PRIVACY_POLICY_IOS;

    private bool isOpenWindow;

    public IEnumerator ShowUseTeamsPopup() => ShowUseTermsPopup(UseTermsMessage);

    public IEnumerator ShowPrivacyPolicyPopup() => ShowUseTermsPopup(PrivacyPolicyMessage);

    public IEnumerator ShowUseTermsPopup(eMessage message)
    {
        if (isOpenWindow)
            yield break;

        // Set before the wait, so a call made during loading is turned away too. Closing and
        // abandonment both run Release; otherwise nothing could be opened again.
        isOpenWindow = true;
        yield return WindowPageManager.OpenSolePopup<UseTermsPopup>(
            UseTermsPopup.TemplatePath,
            popup =>
            {
                popup.Setup(message);
                popup.AddStartCloseFunction(Release);
            },
            onAbandoned: Release
        );

        void Release() => isOpenWindow = false;
    }
}
