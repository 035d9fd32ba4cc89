/*
 * Lets the player enter a gift code and shows what the server made of it. BeginInput makes and
 * opens the popup; OnInput then checks the field at each change, and OnOk sends the code through
 * UseSerialCode. The answer leads to ShowSuccess or ShowFailure, and both clear the field as their
 * own popup starts to close. The OK button follows the field: it is active only while a valid,
 * non-empty code is there.
 */
using System.Text.RegularExpressions;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Home;

/// <summary>Opens the gift-code popup from the menu.</summary>
public static class SerialCodeInputter
{
    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? BeginInput() =>
        WindowPageManager.CreateWindowAsync<SerialCodePopup>(
            SerialCodePopup.TemplatePath,
            popup =>
            {
                // Setup comes first, so the popup opens with its limit and texts in place and its
                // button off.
                popup.Setup();
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack, ParentType.Main);
            },
            ignoreIfExists: true
        );
}

/// <summary>
/// Takes a gift code and has the server redeem it. Only letters, digits and hyphens are a code: anything else is
/// cleared as it is typed and never sent. The popup stays open for another code.
/// </summary>
public sealed partial class SerialCodePopup : WindowCreatePage
{
    public const string TemplatePath = "UI/SerialCode/SerialCodePopup";
    public const int CharacterLimit = 32;
    private const int RewardOrder = 630;
    private const int FailureOrder = 1050;

    [Serialized]
    internal PopupInputField serialCodeInput = null!;

    [Serialized]
    internal ExpandButton okButton = null!;

    public void Setup()
    {
        serialCodeInput.CharacterLimit = CharacterLimit;
        serialCodeInput.Setup(
            eMessage.SERIAL_CODE_INPUT,
            eMessage.SERIAL_CODE_INPUT_NO_VALUE,
            eMessage.SERIAL_CODE_INPUT_WARNING
        );
        // The field starts empty; OnInput switches the button on once a code is there.
        okButton.Interactable = false;
    }

    /// <summary>
    /// Ignores its argument and reads the field, which may be changed along the way. " AB-12 "
    /// becomes "AB-12" and stays, while "AB 12" keeps its inner space after trimming, fails the
    /// pattern and is cleared whole.
    /// </summary>
    public void OnInput(string _)
    {
        var trimmed = serialCodeInput.Value.Trim();
        // Written back only if trimming changed something, so a clean value is not set again from
        // its own change handler.
        if (trimmed != serialCodeInput.Value)
            serialCodeInput.Value = trimmed;
        ClearIfInvalidInputValue();
        // Comes last, because the check above may just have emptied the field.
        okButton.Interactable = serialCodeInput.Value != "";
    }

    public void OnOk()
    {
        // Checks again at the moment of sending. The test for empty is needed as well, since
        // ClearIfInvalidInputValue returns false for an empty field.
        if (!ClearIfInvalidInputValue() && serialCodeInput.Value != "")
            StartRoutine(UseSerialCode(serialCodeInput.Value));
    }

    public void ClearInput() => serialCodeInput.Value = "";

    public bool VerifyInputValue() => CodePattern().IsMatch(serialCodeInput.Value);

    /// <returns>Whether the value was cleared.</returns>
    public bool ClearIfInvalidInputValue()
    {
        // An empty field would fail the pattern, but there is nothing to clear, so it is not
        // reported as cleared.
        if (serialCodeInput.Value == "" || VerifyInputValue())
            return false;
        ClearInput();
        return true;
    }

    private IEnumerator UseSerialCode(string code)
    {
        UseSerialCodeResponseData? answer = null;
        yield return ServerAccessManager.Instance.UseSerialCode(code, response => answer = response);
        // Without an answer nothing is shown here and the typed code stays in the field for
        // another try.
        if (answer is null)
            yield break;
        // Looked up before the error is tested, because the failure message names the campaign
        // too.
        var campaign = SerialCodeDataBase.Instance.GetCampaignDataByCode(answer.campaignCode);
        if (answer.error != eMessage.NONE)
            ShowFailure(answer.error.GetMessage(campaign.campaign_name));
        else
            ShowSuccess(campaign);
    }

    private void ShowSuccess(cSerialCodeCampaignData campaign)
    {
        // Leaves out unset rewards and those with a count of zero or less, so the choice of
        // message below rests on what is really shown.
        List<(cIconKeysData, long)> rewards =
        [
            .. from reward in campaign.reward_table.Rewards
            where reward.IsSet && reward.Count > 0
            select (cWalletManager.Instance.CreateIconData(reward), reward.Count),
        ];
        // Three table entries of which one has count 0 leave two rewards and take the plural
        // message; one reward, or none, takes the single one.
        var message = (
            rewards.Count <= 1 ? eMessage.SERIAL_CODE_SUCCESS_SINGLE_REWARD : eMessage.SERIAL_CODE_SUCCESS_MULTI_REWARDS
        ).GetMessage();
        WindowPageRewardItemViewBase.Open(
            rewards,
            message,
            ParentType.Main,
            RewardOrder,
            popup => popup.AddStartCloseFunction(ClearInput)
        );
    }

    private void ShowFailure(MessageData message) =>
        WindowMessagePopup.Open(
            FailureOrder,
            message,
            popup =>
            {
                // The button does nothing but close; clearing the field is left to the close
                // function, which also covers other ways of closing.
                popup.SetupOkButton(eMessage.COMMON_BUTTON_OK.Text(), close => close());
                popup.AddStartCloseFunction(ClearInput);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack, ParentType.Main);
            }
        );

    /// <summary>
    /// The anchors make the whole value count, and the plus asks for at least one character.
    /// "AB_12" fails, as do full-width digits, because only ASCII ranges are listed.
    /// </summary>
    [GeneratedRegex(@"^[0-9a-zA-Z\-]+$")]
    private static partial Regex CodePattern();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SerialCodePopup>(popup =>
            [
                Theme.Heading("シリアルコード"),
                Theme.Body(eMessage.SERIAL_CODE_POPUP.GetMessage().message).Align(Anchor.Center),
                popup.serialCodeInput = Theme
                    .Make<PopupInputField>(field =>
                        Theme
                            .Row(field.text = Theme.Text().Literal().FillWidth(), Theme.Icon(Pictogram.Edit, 24))
                            .Pad(16, 0)
                            .Size(440, Theme.TargetSize)
                            .Skinned(Skin.Box)
                            .Clickable(field.BeginInput)
                    )
                    .Named("SerialCodeInput")
                    .Set(field => field.onValueChanged.Bind(popup.OnInput)),
                Theme.Caption(eMessage.SERIAL_CODE_WARNING.Text()).Toned(Tone.Muted).Align(Anchor.Center),
                Theme.ButtonRow(
                    Theme.QuietButton("閉じる", popup.Close),
                    popup.okButton = Theme.Button<ExpandButton>("送信する", popup.OnOk).Named("SerialCodeOk")
                ),
            ]
        );
}
