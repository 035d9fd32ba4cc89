namespace Wardlight.Game.Battle.Talents;

public abstract partial class TalentAction
{
    // Texts beside the numbers, by the same indexes. Talent records carry none, so only an action fills its own.
    private string[]?[] m_paramText = [];

    /// <summary>One text of a parameter; empty when the action has none there.</summary>
    public string GetParamText(int index, int subIndex = 0) =>
        (uint)index < m_paramText.Length && m_paramText[index] is { } texts && (uint)subIndex < texts.Length
            ? texts[subIndex]
            : "";

    protected void SetParamText(int index, params string[] texts)
    {
        if (index >= m_paramText.Length)
            Array.Resize(ref m_paramText, index + 1);
        m_paramText[index] = texts;
    }

    /// <summary>One number of a parameter; 0 when the talent lacks it.</summary>
    public int GetParam(int index, int subIndex = 0) => GetParamOr(0, index, subIndex);

    public int GetParamOr(int fallback, int index, int subIndex = 0) =>
        IsParamSubLengthOver(index, subIndex) ? m_param[index][subIndex] : fallback;

    /// <summary>All numbers of a parameter.</summary>
    public IReadOnlyList<int> GetParams(int index) => IsParamLengthOver(index) ? m_param[index] : [];

    public bool IsParamLengthOver(int length) => (uint)length < m_param.Length;

    public bool IsParamSubLengthOver(int index, int length) =>
        IsParamLengthOver(index) && (uint)length < m_param[index].Length;

    public void ChangeParam(int index, int value) => ChangeParam(index, 0, value);

    public void ChangeParam(int index, int subIndex, int value)
    {
        if (IsParamSubLengthOver(index, subIndex))
            m_param[index][subIndex] = value;
    }
}
