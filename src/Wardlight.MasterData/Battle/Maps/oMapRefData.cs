namespace Wardlight.MasterData;

/// <summary>The ids that one id refers to.</summary>
public class oMapRefData
{
    public int m_dataId;
    public int[] m_refId = [];

    public int DataId => m_dataId;
    public int[] RefIds => m_refId;

    public void Setup(int count) => m_refId = new int[count];

    public int GetId(int index) => m_refId.ElementAtOrDefault(index);
}

/// <summary>The ids that a layout refers to.</summary>
public sealed class oMapLayoutRefData : oMapRefData
{
    public int LayoutId => m_dataId;
}
