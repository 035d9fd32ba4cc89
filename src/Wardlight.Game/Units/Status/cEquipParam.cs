/*
 * Lists the parameters of a piece of equipment under its name, with the change that another piece
 * would bring beside the current value. Compose builds the name and a fixed number of boxes; Setup
 * then pairs those boxes with the parameters in order and fills in their labels.
 */
namespace Wardlight.Game.Units;

/// <summary>A piece of equipment's parameters, each with what another piece would add to it.</summary>
public sealed class cEquipParam : Component
{
    private const int ParamCount = 4;

    [Serialized]
    internal Label? m_name;

    [Serialized]
    internal cParamBox[] m_paramBox = [];

    public static cEquipParam Compose() =>
        Theme.Make<cEquipParam>(view =>
            Theme.Well([
                view.m_name = Theme.Subheading(),
                .. view.m_paramBox = [.. Enumerable.Range(0, ParamCount).Select(_ => cParamBox.Compose())],
            ])
        );

    public void Setup(string name, EquipmentData equipmentData, EquipmentData? predictEquipmentData)
    {
        m_name?.Text = name;
        // Zip pairs by position and ends at the shorter side, so at most ParamCount parameters are
        // shown.
        foreach (var (box, (title, values)) in m_paramBox.Zip(equipmentData.GetExistParamData(predictEquipmentData)))
        {
            var (current, predicted) = (NumberIn(values.Param), NumberIn(values.PredictParam));
            box.Title?.Text = title;
            box.Param1?.SetText(current);
            // A current 120 and a predicted 90 pass -30 to the signed format. A prediction of 0,
            // which NumberIn also returns for missing or unreadable text, leaves the second value
            // blank.
            box.Param2?.Text = predicted > 0 ? eMessage.UNIT_PARAM_SIGNED_VALUE.Text(predicted - current) : "";
        }
    }

    private static int NumberIn(string? text) => int.TryParse(text, out var number) ? number : 0;
}

/// <summary>A title and two values.</summary>
public sealed class cParamBox : Component
{
    [Serialized]
    internal Label? m_title,
        m_param1,
        m_param2;

    public Label? Title => m_title;
    public Label? Param1 => m_param1;
    public Label? Param2 => m_param2;

    public static cParamBox Compose() =>
        Theme.Make<cParamBox>(box =>
            Theme.Row(
                box.m_title = Theme.Text().Toned(Tone.Muted),
                Theme.Spacer(),
                box.m_param1 = Theme.Number(),
                box.m_param2 = Theme.Number("").Toned(Tone.Gain).Width(72)
            )
        );

    public void SetActive(bool isActive)
    {
        foreach (var label in (Label?[])[m_title, m_param1, m_param2])
            label.SetActiveExpand(isActive);
    }
}
