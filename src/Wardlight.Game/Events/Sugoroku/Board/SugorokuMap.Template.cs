using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Events;

public sealed partial class SugorokuMap
{
    /// <summary>The template of every map; the content build lists each with its layout.</summary>
    public const string TemplateKey = "Sugoroku/Map/Layout";

    private const float CellSize = 96;
    private const float RoadWidth = 26;
    private static readonly Color Ground = Color.Hex("#9CC77A");
    private static readonly Color Road = Color.Hex("#E9D8AE");
    private static readonly Color RoadEdge = Color.Hex("#B89B68");

    /// <summary>
    /// Cells stand where the layout puts them, in board units about the map's middle with y upwards; the roads between
    /// them are painted on the background.
    /// </summary>
    [Template(TemplateKey)]
    private static SceneObject Template(oSugorokuMapLayout layout)
    {
        var root = new SceneObject($"Map_{layout.id}");
        var map = root.Add<SugorokuMap>();
        map.m_mapSize = new(layout.width, layout.height);
        map.m_zoomExpansionLimitRate = layout.zoom_limit;
        map.m_backgroundRoot = new SceneObject("Background", root);
        map.m_backgroundRoot.Add(new SpriteRenderer { Sprite = PaintGround(layout) });
        map.m_cellRoot = new SceneObject("Cells", root) { LocalPosition = new(0, 0, -1) };

        var cells = layout
            .cells.Select(
                (cell, i) =>
                {
                    var component = SugorokuCell.Create(
                        map.m_cellRoot,
                        $"Cell_{i + 1}",
                        BoardPositionOf(layout, cell),
                        cell.category
                    );
                    component.m_values = cell.values;
                    component.m_flags = cell.flags;
                    return component;
                }
            )
            .ToArray();
        foreach (var (cell, component) in layout.cells.Zip(cells))
        {
            component.m_connections =
            [
                .. cell
                    .connections.Where(number => number >= 1 && number <= cells.Length)
                    .Select(number => cells[number - 1]),
            ];
        }
        return root;
    }

    /// <summary>A layout's pixel from the top left, in board units about the map's middle with y upwards.</summary>
    public static Vector3 BoardPositionOf(oSugorokuMapLayout layout, oSugorokuMapCell cell) =>
        new(
            (cell.x - layout.width / 2f) / Engine.Sprite.StandardPixelsPerUnit,
            (layout.height / 2f - cell.y) / Engine.Sprite.StandardPixelsPerUnit,
            0
        );

    private static Sprite PaintGround(oSugorokuMapLayout layout) =>
        Sprite(
            layout.width,
            layout.height,
            canvas =>
            {
                canvas.Clear(Ground.ToSkia());
                foreach (var width in (float[])[RoadWidth + 8, RoadWidth])
                {
                    foreach (var cell in layout.cells)
                    foreach (var way in cell.connections.Where(number => number >= 1 && number <= layout.cells.Length))
                    {
                        var to = layout.cells[way - 1];
                        using var paint = Solid(width > RoadWidth ? RoadEdge : Road).Stroke(width);
                        canvas.DrawLine(cell.x, cell.y, to.x, to.y, paint);
                    }
                }
            },
            density: 1
        );
}
