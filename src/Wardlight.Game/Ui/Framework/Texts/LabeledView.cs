namespace Wardlight.Game.Ui.Framework;

/// <summary>Hands the label of a copied row to the screen that fills it.</summary>
public sealed class LabeledView : Component
{
    [field: Serialized]
    public Label LabelText { get; set; } = null!;
}

/// <summary>The same for a row with several labels.</summary>
public sealed class MultiLabeledView : Component
{
    [field: Serialized]
    public Label[] LabelTexts { get; set; } = [];
}
