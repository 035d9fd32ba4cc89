/*
 * Draws a range as sprites under a centre object that is created on demand. SetStyle starts a
 * routine that loads the templates for the shape, adds the pieces and calls Redraw, which sets the
 * current range and breadth again. ResizePieces fits the pieces to those sizes. The pieces, the
 * centre object and the running routine are shared state: a new drawing stops the previous load,
 * and DestroyObjects clears all three.
 */
namespace Wardlight.Game.Battle.Systems;

public sealed partial class RangeData
{
    /// <summary>The side of a range's sprite at scale 1, in pixels.</summary>
    public const float SpriteSize = 512;

    /// <summary>
    /// The same side in field units, for sizes and positions that are not scales.
    /// </summary>
    private const float SpriteUnits = SpriteSize / Sprite.StandardPixelsPerUnit;
    private const int QuarterTurn = 90;

    private readonly List<SceneObject> m_drawObjects = [];
    private eRangeStyle m_style;
    private SceneObject? m_centerObject;
    private Routine? m_setupSpriteRoutine;

    /// <summary>Draws the range in that style. <c>None</c> does not take a drawing away; <see cref="DestroyObjects"/> does.</summary>
    public void SetStyle(eRangeStyle style)
    {
        if (style == eRangeStyle.None || style == m_style)
            return;
        m_style = style;
        StartDrawing(0);
    }

    /// <summary>The object under which the range is drawn.</summary>
    public SceneObject GetCenterObject()
    {
        // A centre that was destroyed elsewhere is replaced by a new one, so callers should not
        // hold on to the returned object for long.
        if (m_centerObject.IsAlive())
            return m_centerObject;
        m_centerObject = new SceneObject("CenterObject")
        {
            LocalPosition = CenterPosition.WithZ(),
            LocalRotation = Angle,
        };
        SortLayer.SetDepth(m_centerObject, SortLayer.Type.RangeCircle);
        BattleSizeChangeManager.RegisterImmutableSize(m_centerObject);
        return m_centerObject;
    }

    public void SetParent(SceneObject? parent) => GetCenterObject().SetParent(parent, keepWorld: true);

    public void SetActive(bool active) => GetCenterObject().SetActive(active);

    /// <summary>Sets the drawing's depth: relative to the ranges' layer, or as it stands with <paramref name="isFixation"/>.</summary>
    public void AdjustPosZ(int adjust, bool isFixation = false) =>
        SortLayer.SetDepth(
            GetCenterObject(),
            adjust + (isFixation ? 0 : SortLayer.GetDepth(SortLayer.Type.RangeCircle))
        );

    public void Redraw() => SetRange(Range, Breadth);

    /// <summary>Takes the drawing away, and one that is still loading too, which would otherwise appear ownerless.</summary>
    public void DestroyObjects()
    {
        // The load is stopped first, so that it cannot add pieces after the rest is gone.
        m_setupSpriteRoutine?.Stop();
        m_setupSpriteRoutine = null;
        m_centerObject.IfAlive()?.Destroy();
        m_centerObject = null;
        DestroyDrawObjects();
    }

    public void DestroyDrawObjects()
    {
        m_drawObjects.ForEach(piece => piece.IfAlive()?.Destroy());
        m_drawObjects.Clear();
    }

    private static void ScalePiece(SceneObject piece, float x, float y)
    {
        foreach (var child in piece.Children)
        {
            // A sliced sprite is resized instead of scaled, which keeps its border from
            // stretching. At x = 1 both ways cover 512 pixels.
            if (child.Get<SpriteRenderer>() is { Mode: SpriteMode.Sliced } sliced)
                sliced.Size = new Vector2(x, y) * SpriteUnits;
            else
                piece.LocalScale = new Vector3(x, y, 1);
        }
    }

    private void StartDrawing(int angle)
    {
        if (m_style == eRangeStyle.None || Shape == eRangeShape.None)
            return;
        // Two loads running at once would both add their pieces to the same list.
        m_setupSpriteRoutine?.Stop();
        m_setupSpriteRoutine = Routine.Start(SetupSprite(angle));
    }

    private IEnumerator SetupSprite(int angle)
    {
        DestroyDrawObjects();
        var center = GetCenterObject();
        var isCross = Shape == eRangeShape.Cross;

        Template? piece = null;
        Template? middle = null;
        yield return Load(Shape, loaded => piece = loaded);
        if (isCross)
            yield return Load(eRangeShape.CrossCenter, loaded => middle = loaded);
        // The centre may have been destroyed during the load. Going on would make AddPiece create
        // a new one that nobody asked for.
        if (!center.IsAlive())
            yield break;

        if (Shape == eRangeShape.Semicircle)
            m_semicircleAngle = angle;
        // Pieces are turned by 0, 90, 180 and so on, one quarter for each index; a semicircle
        // takes the given angle instead.
        for (var i = 0; i < Shape.GetNeedObjCount(); i++)
            AddPiece(piece, Shape == eRangeShape.Semicircle ? angle : i * QuarterTurn);
        // The middle has to be added last, because ResizeCross takes the last piece for it and all
        // before it for arms.
        if (isCross)
            AddPiece(middle, 0);
        Redraw();
    }

    // Waiting only for a load that is under way lets a cached range appear in the frame in which it is asked for.
    private IEnumerator Load(eRangeShape shape, Action<Template?> onLoaded)
    {
        if (
            GeneralResourceLoader.Instance.LoadAssetAsync(shape.GetTemplatePath(m_style), onLoaded) is
            { IsDone: false } load
        )
            yield return load;
    }

    private void AddPiece(Template? template, int angle)
    {
        // A missing template still yields an empty piece, so the count and order that ResizeCross
        // relies on hold.
        var piece = template?.Instantiate(GetCenterObject()) ?? new SceneObject("MissingRange", GetCenterObject());
        piece.LocalRotation = angle;
        m_drawObjects.Add(piece);
    }

    private void ResizePieces()
    {
        if (m_drawObjects.Count == 0 || !m_centerObject.IsAlive())
            return;
        // The range reaches to both sides, hence the doubling: 256 pixels give 512 / 512 = scale
        // 1. A negative range is drawn as 0.
        var length = Math.Max(GetRangeLargeSizeRateInfluence(), 0) * 2 / SpriteSize;
        var width = GetBreadthLargeSizeRateInfluence() * 2 / SpriteSize;
        if (Shape == eRangeShape.Cross)
            ResizeCross(length, width);
        else if (Shape is >= eRangeShape.Circle and <= eRangeShape.Semicircle)
            m_drawObjects.ForEach(piece => ScalePiece(piece, length, Shape.IsNeedBreadth() ? width : length));
    }

    private void ResizeCross(float length, float width)
    {
        // What the middle leaves free is split between two opposite arms: length 2 and width 0.5
        // give 0.75 each.
        var armLength = (length - width) / 2;
        var armStart = BattleSizeChangeManager.GetSizeRate() * m_crossCenterRange / Sprite.StandardPixelsPerUnit;
        // An arm is placed by its centre, so half its length is added to where it starts. The
        // point lies on the y axis and is then turned with each arm.
        var armMiddle = new Vector2(0, armStart + armLength * SpriteUnits / 2);
        foreach (var arm in m_drawObjects[..^1])
        {
            ScalePiece(arm, width, armLength);
            arm.SetLocalPositionXY(armMiddle.Rotated(arm.LocalRotation));
        }
        // The smaller value keeps the middle from reaching beyond the range when the breadth is
        // larger.
        m_drawObjects[^1].SetLocalScaleXY(Math.Min(length, width));
    }
}
