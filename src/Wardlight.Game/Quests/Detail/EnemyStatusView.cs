/*
 * Builds a fixed-width panel for one enemy and fills it from an EnemyData. Compose creates the
 * labels and images and stores them in the view's fields, so it has to run before Setup writes to
 * them. Until then the stats and the element read "-".
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

/// <summary>An enemy's name, its four main stats and its entry in the picture book.</summary>
public sealed class EnemyStatusView : Component
{
    [Serialized]
    internal Label m_enemyNameText = null!,
        m_hpText = null!,
        m_attackText = null!,
        m_defenceText = null!,
        m_magicResistText = null!,
        m_pictureText = null!;

    /// <summary>The enemy's element, which the lessons ask the player to match.</summary>
    [Serialized]
    internal Label m_attributeText = null!;

    [Serialized]
    internal Image m_attributeImage = null!;

    public void Setup(EnemyData enemyData)
    {
        m_enemyNameText.Text = enemyData.FullName;
        m_hpText.SetText(enemyData.Life);
        m_attackText.SetText(enemyData.Power);
        m_defenceText.SetText(enemyData.Defense);
        m_magicResistText.SetText(enemyData.MagicDefense);
        // An enemy may have no element: the name then returns to "-", so that of an enemy shown
        // earlier does not linger.
        m_attributeText.Text = enemyData.Attribute?.Name ?? "-";
        m_attributeImage.LoadStockOfImageSprite(enemyData.Attribute?.GetTypeIconPath());
        SetupPictureText(enemyData.PictureTextId);
    }

    /// <summary>
    /// Looks the text up by id and can be called apart from Setup; an id without an entry in the
    /// picture book clears the label.
    /// </summary>
    public void SetupPictureText(int pictureTextId) =>
        m_pictureText.Text = GameDataFactory.Instance.GetPictureBookData(pictureTextId)?.Text ?? "";

    internal static EnemyStatusView Compose() =>
        Make<EnemyStatusView>(view =>
            Column(
                    view.m_enemyNameText = Subheading(),
                    Well(
                            Stat(Pictogram.Heart, "HP", out view.m_hpText),
                            Stat(Pictogram.Sword, "攻撃力", out view.m_attackText),
                            Stat(Pictogram.Shield, "物理防御", out view.m_defenceText),
                            Stat(Pictogram.Orb, "魔法防御", out view.m_magicResistText),
                            Row(
                                view.m_attributeImage = Picture(28, 28).Named("Attribute"),
                                Field("属性", view.m_attributeText = Text("-").Named("AttributeName"))
                            )
                        )
                        .Gap(4),
                    view.m_pictureText = Body().Fill().Align(Anchor.TopLeft)
                )
                .Width(420)
        );

    /// <summary>
    /// The label sits deep inside the returned row, so it is passed out as well, for Compose to
    /// keep in the field that Setup writes to.
    /// </summary>
    private static SceneObject Stat(Pictogram sign, string name, out Label value) =>
        Row(Icon(sign, 28), Field(name, value = Number("-")));
}
