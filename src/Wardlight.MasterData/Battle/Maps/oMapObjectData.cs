using System.Numerics;

namespace Wardlight.MasterData;

/// <summary>The decorations of a layout.</summary>
public sealed class oMapObjectData
{
    public int m_layoutId;
    public List<oMapObjectData1> m_objects = [];

    public int LayoutId => m_layoutId;
    public List<oMapObjectData1> Objects => m_objects;
}

/// <summary>One decoration: a picture or a template from the ground's folder.</summary>
public sealed class oMapObjectData1
{
    /// <summary>The <see cref="Type"/> of a template; any other is a picture.</summary>
    public const int TemplateType = 2;

    public int m_deployId;
    public int m_objId;

    /// <summary>Where the object meets the ground, relative to the draw position. It sets the drawing depth.</summary>
    public Vector2 m_footPos;

    /// <summary>A picture's top left corner in map pixels; a template's offset from the map's centre.</summary>
    public Vector2 m_drawPos;
    public Vector2 m_scale = Vector2.One;
    public Vector3 m_rotate;
    public int m_order;
    public int m_objType = 1;

    public int DepId => m_deployId;
    public int ObjId => m_objId;
    public Vector2 FootPos
    {
        get => m_footPos;
        set => m_footPos = value;
    }
    public Vector2 DrawPos
    {
        get => m_drawPos;
        set => m_drawPos = value;
    }
    public Vector2 Scale => m_scale;
    public Vector3 Rotate => m_rotate;
    public int Order => m_order;
    public int Type => m_objType;
}
