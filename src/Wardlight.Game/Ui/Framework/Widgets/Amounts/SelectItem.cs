using System.Globalization;

namespace Wardlight.Game.Ui.Framework;

/// <summary>Chooses how many of an item to use: a tap on its icon adds one, and the minus button takes one back.</summary>
public sealed class SelectItem : Component
{
    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal SceneObject m_minus = null!;

    [Serialized]
    internal Label m_possNum = null!,
        m_useNum = null!;

    /// <summary>How the chosen and the remaining counts are written.</summary>
    public const string FORMAT = "x{0}";

    private long m_max;
    private long m_min;
    private long m_num;
    private Action<cIconKeysData?, long>? m_updateAction;

    public cIconKeysData? Data => m_icon.Data;

    public void Setup(cIconKeysData data, long num, long min, long max, Action<cIconKeysData?, long>? updateAction)
    {
        m_icon.Setup(data, resizeSelectedFrame: true);
        (m_num, m_min, m_max, m_updateAction) = (num, min, max, updateAction);
        Show(left: max);
    }

    public void UpdateVal(int step) => SetNum(m_num + step > m_max ? m_max : Math.Max(m_num + step, m_min));

    public void UpdateVal(cIconKeysData tapped) => UpdateVal(1);

    /// <summary>The count is taken as it is, even beyond the bounds.</summary>
    public void SetNum(long num)
    {
        m_num = num;
        Show(left: m_max - num);
        m_updateAction?.Invoke(Data, num);
    }

    public void ResetNum() => SetNum(0);

    protected override void OnStart() => m_icon.OnIconSelectAction = m_icon.OnIconLongSelectAction = UpdateVal;

    private void Show(long left)
    {
        m_minus.SetActive(m_num > 0);
        m_useNum.Text = string.Format(CultureInfo.InvariantCulture, FORMAT, m_num);
        m_possNum.Text = string.Format(CultureInfo.InvariantCulture, FORMAT, left);
    }
}
