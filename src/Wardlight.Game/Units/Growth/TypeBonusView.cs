/*
 * Shows a type's bonus as three lines, one for each group of parameters, with the type's name and
 * a help button above. Compose builds the labels and stores them in ParamTexts objects; Setup
 * later writes the title and the values into them. The figures come from TypeBonusDataBase, which
 * scales the row of m_typeBonusId by the rate given to Setup. SetupTypeTitle, SetupPrams and
 * OpenHelp are virtual, so a derived view can replace each of these steps.
 */
namespace Wardlight.Game.Units;

/// <summary>What one type bonus adds to each parameter at an achievement rate.</summary>
public partial class TypeBonusView : Component
{
    public enum ParamSet
    {
        Hp_Attack = 0,
        Range = 1,
        Def_MagDef = 2,
    }

    /// <summary>The line of one group of parameters.</summary>
    public sealed class ParamTexts
    {
        public ParamSet paramSet;
        public SceneObject? ParamRoot;
        public Label? titleText;
        public Label? valueText;

        /// <summary>
        /// Does nothing when the line has no value label, so a layout may leave the label out.
        /// </summary>
        public void SetValueText(string text)
        {
            if (valueText != null)
                valueText.Text = text;
        }
    }

    /// <summary>The type bonus row shown.</summary>
    [Serialized]
    internal int m_typeBonusId = 1;

    [Serialized]
    internal string m_typeBonusHelpId = "";

    [Serialized]
    internal string m_addParamBase = "+{0}%";

    [Serialized]
    internal Label? m_typeTitleText;

    [Serialized]
    internal List<ParamTexts> m_paramTexts = [];

    /// <param name="rate">The share of the category's stars that are earned, from 0 to 1: the row gives the bonus at 1.</param>
    public void Setup(string typeName, float rate)
    {
        SetupTypeTitle(typeName);
        SetupPrams(rate);
    }

    /// <summary>
    /// An id that HelpWindowDataBase does not hold opens nothing, so the press is simply ignored.
    /// </summary>
    public virtual void OpenHelp()
    {
        if (m_typeBonusHelpId != "" && HelpWindowDataBase.Instance.ContainsKey(m_typeBonusHelpId))
            WindowPageHelp.Open(m_typeBonusHelpId);
    }

    protected virtual void SetupTypeTitle(string typeName) =>
        m_typeTitleText?.Text = eMessage.COMMON_TYPE_BONUS_TITLE.Text(typeName);

    /// <summary>Each line shows its group's bonus cut to one decimal, never rounded up.</summary>
    protected virtual void SetupPrams(float rate)
    {
        // Without a row the lines keep the text they had, which is "+0%" right after Compose.
        if (TypeBonusDataBase.Instance.GetData(m_typeBonusId) is not { } row)
            return;
        var bonus = TypeBonusDataBase.Instance.CalcTypeBonusPercentage(rate, row);
        foreach (var line in m_paramTexts)
        {
            // One stat speaks for each group: life for Hp_Attack, defense for Def_MagDef. A group
            // with no case here shows 0, so a new ParamSet value needs its own arm.
            var value = line.paramSet switch
            {
                ParamSet.Hp_Attack => bonus.life,
                ParamSet.Range => bonus.range,
                ParamSet.Def_MagDef => bonus.defense,
                _ => 0,
            };
            // A life of 5 at rate 0.75 is 3.75, which is cut to 3.7 and shown as "+3.7%".
            line.SetValueText(string.Format(m_addParamBase, value.TruncateToOneDecimal()));
        }
    }

    /// <summary>The three lines with their titles, under the type's name.</summary>
    public static TypeBonusView Compose(string helpId = "") =>
        Theme.Make<TypeBonusView>(view =>
        {
            view.m_typeBonusHelpId = helpId;
            view.m_paramTexts =
            [
                new() { paramSet = ParamSet.Hp_Attack },
                new() { paramSet = ParamSet.Range },
                new() { paramSet = ParamSet.Def_MagDef },
            ];
            // Paired with m_paramTexts by position, so both lists must keep the same order. Zip
            // stops at the shorter one: a line without a title would get no labels.
            string[] titles = ["HP・攻撃力", "射程", "物理・魔法防御"];
            return Theme
                .Card(
                    Theme.Row(
                        view.m_typeTitleText = Theme.Subheading().FillWidth(),
                        Theme.IconButton(Pictogram.Help, view.OpenHelp).Named("TypeBonusHelp")
                    ),
                    Theme.Column(view.m_paramTexts.Zip(titles).Select(line => Line(line.First, line.Second))).Gap(4)
                )
                .Named("TypeBonus")
                .Gap(Theme.Unit)
                .Pad(2 * Theme.Unit)
                .Width(420);
        });

    /// <summary>
    /// Leaves the labels and the root in the given ParamTexts, through which SetupPrams reaches
    /// them later.
    /// </summary>
    private static SceneObject Line(ParamTexts line, string title)
    {
        var root = Theme.Row(
            line.titleText = Theme.Text(title).Toned(Tone.Muted),
            Theme.Spacer(),
            line.valueText = Theme.Number("+0%").Toned(Tone.Gain)
        );
        line.ParamRoot = root;
        return root;
    }
}
