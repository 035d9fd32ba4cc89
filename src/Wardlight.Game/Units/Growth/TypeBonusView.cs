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

    /// <param name="rate">The achievement, in percent.</param>
    public void Setup(string typeName, float rate) => NotBuilt.Reached("type bonus");

    public void OpenHelp() => NotBuilt.Reached("type bonus");
}
