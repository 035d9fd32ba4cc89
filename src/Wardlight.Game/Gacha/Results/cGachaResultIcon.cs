namespace Wardlight.Game.Gacha;

/// <summary>A prize's icon on the results, which dresses itself in the effects of the prize's rarity.</summary>
public sealed partial class cGachaResultIcon : cIconBase
{
    [Serialized]
    internal SequencePlayer? m_timeline;

    /// <summary>How many of a prize other than a unit came, when more than one did.</summary>
    [Serialized]
    internal Label m_countText = null!;

    /// <summary>The room below the icon for the prize's name.</summary>
    public const float NameHeight = 24;

    /// <summary>The icon's square, round which the rarity's effects play.</summary>
    [Serialized]
    internal SceneObject? m_face;

    [Serialized]
    internal Label? m_nameText;

    private readonly List<SceneObject> m_effects = [];

    public IReadOnlyList<SceneObject> Effects => m_effects;

    public void PlayEvent() => m_timeline?.Play();

    /// <summary>A unit by its name, anything else by the name of the thing.</summary>
    public void ShowName(cIconKeysData shown) =>
        m_nameText?.Text = (shown as cIconKeysDataUnit)?.UnitData?.Name ?? shown.IconName;

    public void ShowCount(long count)
    {
        m_countText.Object.SetActive(count >= 2);
        if (count >= 2)
            m_countText.Text = eMessage.CROSS_COUNT.Text(count);
    }

    /// <summary>Whether a tap reaches the icon; the results let only units be tapped.</summary>
    /// <remarks>The button is switched off rather than greyed: an item that came with the draw is as much a prize as a unit.</remarks>
    public void SetButtonEnabled(bool enabled) => Object.Get<Button>()?.Enabled = enabled;

    /// <summary>A unit's own rarity; anything else is dressed as the lowest.</summary>
    protected override void DoSetup()
    {
        var rarity = GetIcon() is UnitIcon { UnitData: { } unit }
            ? unit.RarityData
            : GameDataFactory.Instance.GetRarity(CharacterType.RarityType.R);
        foreach (var effect in m_effects.Where(effect => effect.IsAlive()))
            effect.Destroy();
        m_effects.Clear();
        foreach (
            var kind in new[]
            {
                eGachaMotionTemplateData.Result_Icon,
                eGachaMotionTemplateData.Result_BgParticle,
                eGachaMotionTemplateData.Result_BgColor,
            }
        )
            GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
                kind.GetTemplatePath(rarity),
                template =>
                {
                    if (template is null || !this.IsAlive())
                        return;
                    var effect = template.Instantiate(m_face ?? Object);
                    // The glow and the sparks lie behind the icon, its shine on it.
                    if (kind != eGachaMotionTemplateData.Result_Icon)
                        effect.SetAsFirstSibling();
                    m_effects.Add(effect);
                }
            );
    }
}
