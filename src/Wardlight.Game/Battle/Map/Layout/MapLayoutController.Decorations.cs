/*
 * Loads and places the decorations of a layout. CreatePlacementObjects starts one load per record;
 * when an asset arrives, PlacementObjectData.Create wraps it in a scene object and Place
 * positions, sorts and registers it under its DepId. From then on SetEnablePlacementObject can
 * show or hide it by that id. The layout's records and the map size must be loaded first, since
 * paths and positions depend on them.
 */
namespace Wardlight.Game.Battle.Map;

public sealed partial class MapLayoutController
{
    public const string MapObjectSpriteName = "obj_{0}_{1}.png";

    private readonly Dictionary<int, PlacementObjectData> m_placementObjectDataDictionary = [];
    private SceneObject? m_objectCanvas;

    /// <summary>
    /// Created on first use, so a simple preview, which skips the decorations, makes no canvas.
    /// </summary>
    private SceneObject ObjectCanvas =>
        m_objectCanvas ??= Global.CreateLocalCanvas("MapObject", SortLayer.Type.Character);

    /// <summary>Starts loading every decoration; each appears when it has arrived.</summary>
    public void CreatePlacementObjects()
    {
        var (canvas, groundId) = (ObjectCanvas, m_mapLayoutData.GroundId);
        foreach (var record in m_objectData.Objects)
        {
            // With ground 3 and object 7, a template is named mapobj_007 and a picture
            // obj_3_7.png.
            var file =
                record.Type == oMapObjectData1.TemplateType
                    ? $"mapobj_{record.ObjId:D3}"
                    : string.Format(MapObjectSpriteName, groundId, record.ObjId);
            GeneralResourceLoader.Instance.LoadAssetAsync<Asset>(
                $"MapGround/mapGround_{groundId}/{file}",
                asset =>
                {
                    // The canvas may have been destroyed while the asset was loading.
                    if (canvas.IsAlive() && PlacementObjectData.Create(record, asset, canvas) is { } decoration)
                        Place(decoration, record);
                }
            );
        }
    }

    public void SetEnablePlacementObject(int deployId, bool enable) =>
        m_placementObjectDataDictionary.GetValueOrDefault(deployId)?.SetEnable(enable);

    /// <summary>
    /// Templates are only scaled, while pictures are also moved to the centre and flipped. On a map
    /// of 2000 by 1000 pixels, (500, 200) becomes (5, 2) for a template and (-5, 3) for a picture.
    /// </summary>
    public Vector2 ConvertPlacementObjectDrawPos(int objectType, Vector2 drawPos) =>
        objectType == oMapObjectData1.TemplateType ? drawPos / PixelsPerUnit : ConvertOriginalPosToOperatePos(drawPos);

    private void Place(PlacementObjectData decoration, oMapObjectData1 record)
    {
        decoration.SetPosition(
            ConvertPlacementObjectDrawPos(record.Type, record.DrawPos),
            record.FootPos / PixelsPerUnit,
            record.Rotate,
            record.Scale.WithZ()
        );
        decoration.SetOrder(record.Order);

        // The stage's flag lasts no longer than this: every decoration starts shown, and only talents hide one.
        decoration.SetEnable(
            m_mapObjectAddData.Adds.Find(addition => addition.DepId == record.DepId)?.Enabled ?? false
        );
        // Registered before the next call, which finds the decoration through this dictionary. If
        // a DepId repeats, the entry that arrived last stays.
        m_placementObjectDataDictionary[record.DepId] = decoration;
        SetEnablePlacementObject(record.DepId, true);
    }

    /// <summary>One decoration, which sorts with the characters by where it meets the ground.</summary>
    public sealed class PlacementObjectData(SceneObject obj, Sprite? sprite)
    {
        public SceneObject m_obj { get; } = obj;
        public Sprite? m_sprite { get; } = sprite;
        public Vector2 m_footPos { get; private set; }
        public bool m_enable { get; private set; }

        /// <summary>A missing template gives nothing; a missing picture still gives an empty object.</summary>
        public static PlacementObjectData? Create(oMapObjectData1 record, Asset? asset, SceneObject parent)
        {
            if (record.Type == oMapObjectData1.TemplateType)
                return asset is Template template ? new(template.Instantiate(parent), null) : null;

            var holder = new SceneObject($"Object_{record.DepId}", parent);
            return new(holder, holder.Add(new SpriteRenderer { Sprite = asset as Sprite }).Sprite);
        }

        public void SetEnable(bool enable)
        {
            m_enable = enable;
            m_obj.IfAlive()?.SetActive(enable);
        }

        /// <param name="drawPos">Where a picture has its top left corner, and a template its origin.</param>
        public void SetPosition(Vector2 drawPos, Vector2 footOffset, Vector3 rotation, Vector3 scale)
        {
            // Leads from the top left corner to the centre: a picture of 2 by 4 units gives (1,
            // -2). A template has no sprite here, so it gets zero and stays at its origin.
            var toCenter = (m_sprite?.WorldSize ?? Vector2.Zero) * new Vector2(0.5f, -0.5f);
            m_footPos = drawPos + footOffset - toCenter;
            // Depth comes from the height of the foot and not from that of the picture's centre.
            m_obj.LocalPosition = new Vector3(drawPos + toCenter, m_footPos.Y * Global.DepthY);
            m_obj.LocalAngles = rotation;
            m_obj.LocalScale = scale;
        }

        public void SetOrder(int order)
        {
            // Every renderer below the object gets the same order, including all parts of a
            // template.
            foreach (var part in m_obj.GetAllInChildren<SpriteRenderer>())
                part.SortingOrder = order;
        }
    }
}
