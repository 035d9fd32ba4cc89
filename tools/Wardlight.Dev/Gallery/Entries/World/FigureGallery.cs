/*
 * Lays figures, icons and pictures out in a grid before the camera. The entries build scene
 * objects through Picture, LineUp or Posed, and Arrange gives each its place. Most entries stop
 * there and leave the single picture to GalleryEntry.Render; Standing and Motions take several
 * themselves, and destroy the objects of one picture before building the next, so that they do not
 * overlap.
 */
using Wardlight.Content;
using Wardlight.Content.Figures;
using Wardlight.Game.Model;

namespace Wardlight.Dev;

/// <summary>Every character's figure, icon and standing picture, at the size that they have in the game.</summary>
internal static class FigureGallery
{
    /// <summary>
    /// Asks FigureName for the list anew at each use, Posed included.
    /// </summary>
    private static IReadOnlyList<FigureName> All => FigureName.All(ContentFolders.OfRepository());

    [Gallery("figures/wardens")]
    private static void Wardens(Stage stage) =>
        LineUp(All.Where(figure => !figure.IsGloom), columns: 9, new(1.38f, 1.7f));

    [Gallery("figures/gloom")]
    private static void Gloom(Stage stage) => LineUp(All.Where(figure => figure.IsGloom), columns: 7, new(1.8f, 2.1f));

    [Gallery("figures/icons")]
    private static void Icons(Stage stage) =>
        Arrange(All.Select(figure => Picture(figure.IconPath, 0.56f)), columns: 10, new(1.24f, 1.16f), drop: 0);

    [Gallery("figures/gear")]
    private static void Gear(Stage stage)
    {
        var master = ContentOutput.Locate().LoadMaster();
        var equipment = master
            .Get<cEquipmentTable>()
            .table.Select(row => Picture($"Icon/Equipment/eq_{row.id}.png", 1));
        // DistinctBy keeps the first job row of each weapon type, so jobs that share a weapon type
        // give one icon.
        var jobs = master
            .Get<cJobDataTable>()
            .table.DistinctBy(job => cJobDataTable.GetWeaponType(job.id))
            .Select(job => Picture(CharacterType.GetJobIconPath(job.id), 1));
        Arrange(equipment.Concat(jobs), columns: 6, new(1.9f, 1.15f), drop: 0);
    }

    [Gallery("figures/cut-in")]
    private static void CutIn(Stage stage) =>
        Arrange(
            [
                Picture(All.First(figure => figure.Id == 6).CutInPath, 1),
                Picture(All.First(figure => figure.Id == 6).GraspPath, 1),
            ],
            columns: 2,
            new(5, 1),
            drop: 0
        );

    [Gallery("figures/standing")]
    private static void Standing(Stage stage)
    {
        // Three figures to a picture, named from 1: seven figures would give 1, 2 and 3, the last
        // holding one figure in the left column.
        foreach (var (page, figures) in All.Where(figure => figure.HasStandingPicture).Chunk(3).Index())
        {
            // The list fixes the instances, so that those arranged are the same ones destroyed
            // after the shot; a lazy query would instantiate again.
            var shown = figures
                .Select(figure => LocalAssets.Load<Template>(figure.StandingPath)!.Instantiate())
                .ToList();
            Arrange(shown, columns: 3, new(4.1f, 1), drop: 3.5f);
            stage.Shot($"{page + 1}");
            shown.ForEach(figure => figure.DestroyNow());
        }
    }

    [Gallery("figures/motions")]
    private static void Motions(Stage stage)
    {
        Show("attacks", [.. new[] { 6, 3, 13, 14, 16 }.Select(id => (id, "attack"))], width: 1.55f);
        // A figure lying flat reaches past its cell to the right: narrower cells keep the last one inside the picture.
        Show("others", [(2, "walk"), (21, "win"), (1, "dead"), (2002, "walk"), (2014, "attack")], width: 1.42f);

        void Show(string name, (int Id, string Animation)[] rows, float width)
        {
            // Eight poses for each row, at 0, 1/8 and so on to 7/8 of the animation; its very end
            // is not shown. With eight columns, each animation fills one line of the grid.
            var shown = rows.SelectMany(row =>
                    Enumerable.Range(0, 8).Select(step => Posed(row.Id, row.Animation, step / 8f))
                )
                .ToList();
            Arrange(shown, columns: 8, new(width, 1.4f), drop: 0.6f);
            stage.Shot(name);
            shown.ForEach(figure => figure.DestroyNow());
        }
    }

    private static SceneObject Posed(int id, string animation, float progress)
    {
        var player = LocalAssets
            .Load<Template>(All.First(figure => figure.Id == id).FieldPath)!
            .Instantiate<SkeletonPlayer>();
        var played = player.Asset!.Data.FindAnimation(animation)!;
        // Switched off before posing, so that the player's own playback does not carry the
        // skeleton on from the chosen moment. At progress 0.25, an animation of 1.2 s is held at
        // 0.3 s.
        player.Enabled = false;
        player.Skeleton!.Pose(played, played.Duration * progress);
        return player.Object;
    }

    private static SceneObject Picture(string path, float scale) =>
        new SceneObject(path) { LocalScale = new(scale) }
            .Add(new SpriteRenderer { Sprite = LocalAssets.Load<Sprite>(path) })
            .Object;

    private static void LineUp(IEnumerable<FigureName> figures, int columns, Vector2 cell) =>
        Arrange(
            figures.Select(figure => LocalAssets.Load<Template>(figure.FieldPath)!.Instantiate()),
            columns,
            cell,
            drop: 0.7f
        );

    /// <summary>
    /// Centres the grid on the origin, then lowers it by drop. With 9 columns of 1.38, x runs from
    /// -5.52 to 5.52; two rows of 1.7 with a drop of 0.7 stand at y 0.15 and -1.55. A short last
    /// row starts at the left and is not centred.
    /// </summary>
    private static void Arrange(IEnumerable<SceneObject> objects, int columns, Vector2 cell, float drop)
    {
        (Camera.Main ?? Camera.CreateMain()).Background = Color.Hex("#6F8F68");
        // Callers pass lazy queries, so this one walk is what creates their objects; walking the
        // sequence again would create a second set.
        var rows = objects.Chunk(columns).ToList();
        foreach (var (y, row) in rows.Index())
        foreach (var (x, shown) in row.Index())
            shown.Position = new((x - (columns - 1) / 2f) * cell.X, ((rows.Count - 1) / 2f - y) * cell.Y - drop, 0);
    }
}
