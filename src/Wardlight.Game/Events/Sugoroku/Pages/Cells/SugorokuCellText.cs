using System.Globalization;

namespace Wardlight.Game.Events;

/// <summary>The texts of a kind of cell, filled with the cell's first value.</summary>
public static class SugorokuCellText
{
    public static cSugorokuCellInfoData? InfoOf(cSugorokuCellData cell) =>
        SugorokuDataBase.Instance.GetCellInfoData(cell.cell_category);

    /// <summary>A text without a place for the value, or that does not fit, stands as it is.</summary>
    public static string Format(string text, cSugorokuCellData? cell)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, cell?.value ?? 0);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
