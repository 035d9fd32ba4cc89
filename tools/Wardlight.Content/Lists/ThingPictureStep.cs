/*
 * Paints the icons of wallets and of unit placements from the game's own pictograms, and checks
 * that the currencies and materials in the tables have a picture. Paint goes through Things and
 * Placements and hands each canvas to a painter. CheckPictures stands apart from it: it asks only
 * whether an asset exists at the path the game will use, so an SVG satisfies it as well as a
 * painted icon.
 */
using SkiaSharp;
using Wardlight.Game.Battle.Map;
using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Ui;

namespace Wardlight.Content;

/// <summary>
/// The pictures of currencies and the like that are one of the theme's pictograms, so that a header and an icon agree.
/// The others are SVGs in content/assets/Icon.
/// </summary>
internal static class ThingPictureStep
{
    private const float Side = 64;
    private const float Scale = 3;

    /// <summary>
    /// Name is the path below Icon without its extension, and must match what the game asks for.
    /// Corner is a second, smaller sign that tells apart things with the same main one: paid coins
    /// are the stone with a crown, while stones and free coins look alike.
    /// </summary>
    private static readonly (string Name, Pictogram Sign, Pictogram? Corner)[] Things =
    [
        ("Wallet/point_stone", Pictogram.Stone, null),
        ("Wallet/point_free_coin", Pictogram.Stone, null),
        ("Wallet/point_paid_coin", Pictogram.Stone, Pictogram.Crown),
        ("Wallet/point_gold", Pictogram.Gold, null),
        ("Wallet/point_friend_pt", Pictogram.Friends, null),
        ("Wallet/point_unit_pt", Pictogram.Heart, null),
        ("Wallet/instant_stamina", Pictogram.Stamina, null),
        ("Wallet/instant_pexp", Pictogram.Exp, null),
        ("Wallet/instant_blessing_1", Pictogram.Shield, Pictogram.Star),
        ("Wallet/instant_blessing_2", Pictogram.Fire, Pictogram.Star),
        ("Wallet/ticket_quest_skip", Pictogram.Ticket, Pictogram.Boot),
        ("Wallet/ticket_gacha_standard", Pictogram.Ticket, Pictogram.Gacha),
        ("Wallet/ex_skill_key", Pictogram.Key, Pictogram.Star),
        ("Wallet/event_trophy_001", Pictogram.Trophy, null),
        ("Wallet/point_lantern_key", Pictogram.Key, Pictogram.Chest),
        ("Wallet/loginbonus.unlock", Pictogram.Calendar, Pictogram.Unlock),
    ];

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders _) =>
        [new("thing pictures", Paint) { Assemblies = [TemplateStep.Game] }];

    /// <summary>
    /// Covers every wallet row, but only those items whose id starts with "item.material.". Rows
    /// are cast to object so that both tables fit one sequence, and are kept beside the path so
    /// that a problem points at the row that needs the picture.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> CheckPictures(LintContext content) =>
        from thing in content
            .Master.Get<cWalletTemplateTable>()
            .table.Select(row =>
                (Row: (object)row, Path: Game.State.cWalletManager.GetPointIconPath(row.category, row.name))
            )
            .Concat(
                content
                    .Master.Get<cItemTemplateTable>()
                    .table.Where(row => row.item_id.StartsWith("item.material.", StringComparison.Ordinal))
                    .Select(row => (Row: (object)row, Path: Game.State.cWalletManager.GetPointIconPath(row.item_id)))
            )
        where !content.HasAsset(thing.Path)
        select content.ProblemAt(thing.Row, $"there is no picture {thing.Path}");

    /// <summary>Where a unit stands, drawn as the map's points of that kind, which its class's weapon never is.</summary>
    private static readonly eSummonPointType[] Placements =
    [
        eSummonPointType.Near,
        eSummonPointType.Far,
        eSummonPointType.All,
    ];

    private static void Paint(JobOutput output)
    {
        foreach (var (name, sign, corner) in Things)
            output.Picture($"Icon/{name}.png", Picture.Paint(Side, Side, canvas => Paint(canvas, sign, corner), Scale));
        // The path comes from the game's own function and the drawing from the map's templates, so
        // a change to either carries over here.
        foreach (var type in Placements)
            output.Picture(
                cSummonPointTypeExpand.GetIconPath(type),
                Picture.Paint(Side, Side, canvas => SummonPointTemplates.PaintIcon(canvas, type, Side), Scale)
            );
    }

    private static void Paint(SKCanvas canvas, Pictogram sign, Pictogram? corner)
    {
        // A sign alone fills all 64 units. With a corner mark it shrinks to 56, and the mark, 38
        // wide from 26, ends exactly at 64. The mark is painted second, as the two overlap between
        // 26 and 56.
        Pictograms.Paint(canvas, sign, corner is null ? Side : 56);
        if (corner is { } mark)
            canvas.Placed(26, 26, 1, () => Pictograms.Paint(canvas, mark, 38));
    }
}
