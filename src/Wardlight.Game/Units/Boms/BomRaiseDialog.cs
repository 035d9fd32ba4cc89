namespace Wardlight.Game.Units;

/// <summary>
/// What the two raise dialogs of a bom share: the levels now and next, what the next level does with its changes
/// marked, and the materials of the level's recipe; the decide button is pressable only below the top with all of
/// them held. Either dialog sends nothing: it closes and tells its opener.
/// </summary>
public abstract class BomRaiseDialog : WindowCreatePage
{
    [Serialized]
    internal Label m_nowLevel = null!,
        m_nextLevel = null!,
        m_text = null!,
        m_titleText = null!;

    [Serialized]
    internal SceneObject m_parent = null!;

    [Serialized]
    internal CostIcon m_icon = null!;

    [Serialized]
    internal Button m_decideButton = null!;

    /// <summary>How a parameter that the next level changes is marked.</summary>
    [Serialized]
    internal string m_enhanceTag = "{0}";

    private readonly List<CostIcon> m_icons = [];

    public void OnReinButton()
    {
        Close();
        OnDecide();
    }

    protected abstract void OnDecide();

    protected void ShowLevels(int level, int maxLevel)
    {
        m_nowLevel.SetText(level);
        m_nextLevel.SetText(maxLevel < level + 1 ? level : level + 1);
    }

    /// <summary>A missing recipe leaves the icons as they were and the button unpressable.</summary>
    protected void ShowRecipe(bool isNullRecipe, int skillId, int recipeId, PecipeSet? recipe, bool isBelowTop)
    {
        if (isNullRecipe)
        {
            Log.Error($"BomSkillDialog recipe data not found. skillId:{skillId}");
            m_decideButton.Interactable = false;
            return;
        }
        if (recipe is null)
        {
            Log.Error($"BomSkillDialog recipe data not found. recipeId:{recipeId}");
            m_decideButton.Interactable = false;
            return;
        }
        var isEnough = RecipeCostIcons.Show(recipe.recipe, m_icons, m_icon, m_parent);
        m_decideButton.Interactable = isBelowTop && isEnough;
    }

    /// <summary>The heading, the levels, the next level's name and text, the materials and the button.</summary>
    protected static SceneObject Compose<T>(string heading)
        where T : BomRaiseDialog, new() =>
        Theme
            .Dialog<T>(
                DialogSize.Small,
                dialog =>
                    [
                        Theme.Heading(heading),
                        Theme
                            .Row(
                                Theme.Small("Lv").Toned(Tone.Muted),
                                dialog.m_nowLevel = Theme.BigNumber().Named("NowLevel"),
                                Theme.Icon(Pictogram.Right, 28).Toned(Tone.Accent),
                                dialog.m_nextLevel = Theme.BigNumber().Toned(Tone.Gain).Named("NextLevel")
                            )
                            .Gap(Theme.Unit)
                            .Align(Anchor.Center),
                        dialog.m_titleText = Theme.Subheading().Named("NextName"),
                        dialog.m_text = Theme.Caption().FillWidth(),
                        Theme.Small("必要な素材").Toned(Tone.Muted),
                        dialog.m_parent = Theme
                            .Row(dialog.m_icon = CostIcon.Compose(72))
                            .Gap(3 * Theme.Unit)
                            .Height(128),
                        Theme.ButtonRow(
                            dialog.m_decideButton = Theme
                                .MainButton("強化する", dialog.OnReinButton)
                                .WithIcon(Pictogram.Up)
                                .Named("RaiseBom")
                        ),
                        Theme.CloseButton(dialog.Close),
                    ]
            )
            .Set(root => root.Require<T>().m_enhanceTag = Theme.Mark("{0}", Tone.Gain));
}
