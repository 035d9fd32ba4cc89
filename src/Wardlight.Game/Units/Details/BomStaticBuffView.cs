/*
 * Shows what the player's boms add to a deck and lets the player turn that bonus on or off for the
 * deck it was opened with. Open builds the window from its template, and Setup fills the labels
 * and keeps the totals before the page is opened. The step button hands those kept totals to a
 * second window. The on and off buttons write the switch into the deck, save it through the server
 * when the deck belongs to the formation, and end in Finish, which tells the opener and closes.
 */
namespace Wardlight.Game.Units;

/// <summary>The bonus for the boms that the player owns, by their number and by the sum of their levels, which each
/// deck can switch off.</summary>
public sealed partial class BomStaticBuffView : WindowCreatePage
{
    public const string TemplatePath = "UI/DeckView/BomStaticBuffView";

    [Serialized]
    internal Label m_possNumText = null!,
        m_possAbilityText = null!,
        m_levelText = null!,
        m_levelAbilityText = null!;

    /// <summary>
    /// Null until Setup has run; OnOffButton then has no deck to change and just closes.
    /// </summary>
    private DeckData? m_deckData;
    private Action? m_onButtonCallback;
    private int m_bomCount;
    private int m_totalSkillLevel;
    /// <summary>
    /// Counts steps from 1, as the label shows it and as the step window receives it.
    /// </summary>
    private int m_bomBuffLevel;

    public static Routine? Open(DeckData deckData, Action? onButtonCallback = null) =>
        WindowPageManager.CreateWindowAsync<BomStaticBuffView>(
            TemplatePath,
            view =>
            {
                // Filled before OpenPage, so the page does not open with empty labels.
                view.Setup(deckData, onButtonCallback);
                WindowPageManager.Instance.OpenPage(view, WindowPageManager.Adjunct.PanelBack);
            }
        );

    public void Setup(DeckData deckData, Action? onButtonCallback)
    {
        (m_deckData, m_onButtonCallback) = (deckData, onButtonCallback);
        (m_bomCount, m_totalSkillLevel) = BomBuffs.Owned();

        m_possNumText.SetText(m_bomCount);
        m_possAbilityText.Text = BomBuffs.AbilityName(BomBuffs.ByCount.GetLastActiveAbilityId(m_bomCount));

        // The table index counts from 0, so index 2 is shown as step 3. The ability below is
        // looked up by the level sum itself, not by this step.
        m_bomBuffLevel = BomBuffs.ByLevel.GetActiveTableIndex(m_totalSkillLevel) + 1;
        m_levelText.SetText(m_bomBuffLevel);
        m_levelAbilityText.Text = BomBuffs.AbilityName(BomBuffs.ByLevel.GetLastActiveAbilityId(m_totalSkillLevel));
    }

    public void OnLevelButton() =>
        WindowPageManager.CreateWindowAsync<BomStaticBuffLevelView>(
            BomStaticBuffLevelView.TemplatePath,
            view =>
            {
                view.Setup(m_bomCount, m_totalSkillLevel, m_bomBuffLevel);
                // As wide as this panel and shorter, it would leave this one's title and buttons showing cut off
                // above and below it: the panel steps aside while the steps are shown.
                view.SetHideBehind();
                WindowPageManager.Instance.OpenPage(view, WindowPageManager.Adjunct.PanelBack);
            }
        );

    /// <summary>A deck of the formation is saved first; on a failure the deck keeps the switch and the panel stays.</summary>
    public void OnOffButton(bool enableBuff)
    {
        // Choosing the state the deck already has closes the panel without a request and without
        // calling the opener back.
        if (m_deckData is not { } deck || deck.EnableBomStaticBuff == enableBuff)
        {
            Close();
            return;
        }
        // Set before the request, because UpdateTeam is given this same deck object.
        deck.SetEnableBomStaticBuff(enableBuff);
        if (!deck.IsMainGameFormation)
        {
            Finish();
            return;
        }
        ServerAccessManager.Instance.UpdateTeam(
            deck,
            _ =>
            {
                // The stored formation is brought up to date before Finish, so a callback that
                // reads the formation finds the new switch.
                UserData.Instance.GetFormationData().OverwriteDeckData(deck);
                Finish();
            }
        );
    }

    private void Finish()
    {
        m_onButtonCallback?.Invoke();
        Close();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<BomStaticBuffView>(view =>
            [
                Theme.Heading("守護灯ボーナス"),
                Theme.Caption("所持している守護灯の数と、スキルレベルの合計に応じて、編成全体に効果が付きます。"),
                Theme
                    .Well(
                        Line("所持数", out view.m_possNumText, out view.m_possAbilityText),
                        Theme.Divider(),
                        Line("スキルレベル段階", out view.m_levelText, out view.m_levelAbilityText)
                    )
                    .Pad(2 * Theme.Unit)
                    .Gap(Theme.Unit),
                Theme.Button("次の段階", view.OnLevelButton).WithIcon(Pictogram.Info).Named("NextSteps"),
                Theme.ButtonRow(
                    Theme.QuietButton("オフにする").Calls(view.OnOffButton, false).Named("BuffOff"),
                    Theme.MainButton("オンにする").Calls(view.OnOffButton, true).Named("BuffOn")
                ),
                Theme.CloseButton(view.Close),
            ]
        );

    /// <summary>
    /// Hands both labels out while it builds the row, which is how the template fills the view's
    /// fields.
    /// </summary>
    internal static SceneObject Line(string title, out Label value, out Label ability) =>
        Theme
            .Row(
                Theme.Text(title).Width(180),
                value = Theme.Number().Toned(Tone.Accent),
                ability = Theme.Text().FillWidth()
            )
            .Gap(2 * Theme.Unit);
}
