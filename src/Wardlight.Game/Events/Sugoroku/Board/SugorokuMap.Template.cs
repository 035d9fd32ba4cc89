namespace Wardlight.Game.Events;

public sealed partial class SugorokuMap
{
    /// <summary>The template of every map; the content build lists each with its layout.</summary>
    public const string TemplateKey = "Sugoroku/Map/Layout";

    /// <summary>
    /// Cells stand where the layout puts them, in board units about the map's middle with y upwards, on a ground
    /// painted with a road along every way.
    /// </summary>
    [Template(TemplateKey)]
    private static SceneObject Template(oSugorokuMapLayout layout, Sprite ground)
    {
        var root = new SceneObject($"Map_{layout.id}");
        var map = root.Add<SugorokuMap>();
        map.m_mapSize = new(layout.width, layout.height);
        map.m_zoomExpansionLimitRate = layout.zoom_limit;
        map.m_backgroundRoot = new SceneObject("Background", root);
        map.m_backgroundRoot.Add(new SpriteRenderer { Sprite = ground });
        map.m_cellRoot = new SceneObject("Cells", root) { LocalPosition = new(0, 0, -1) };

        var cells = layout
            .cells.Select(
                (cell, i) =>
                {
                    var component = SugorokuCell.Create(
                        map.m_cellRoot,
                        $"Cell_{i + 1}",
                        BoardPositionOf(layout, cell),
                        cell.category,
                        cell.flags
                    );
                    component.m_values = cell.values;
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
}
