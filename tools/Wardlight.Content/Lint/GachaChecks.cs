/*
 * Compares the gacha tables with one another, with the built assets and with the odds record, and
 * reports each mismatch at the row that causes it. The two banner checks walk the groups that
 * GachaTemplateStep.Banners lists, while the others read the prize and stamp tables directly.
 * PrizesOf and AsReward bring ordinary and extra prizes into one shape, and Odds finds the weights
 * among the content's records. The checks share no changing state, so their order doesn't matter.
 */
using Wardlight.Content.Gacha;
using Wardlight.Game.Gacha;

namespace Wardlight.Content;

/// <summary>
/// A gacha draws only prizes that the server can weigh and grant, stamps only cards it can show, and a group with a
/// tab has the pictures of its banner and its page.
/// </summary>
internal static class GachaChecks
{
    /// <summary>
    /// The two tests of the id come first and each ends the group's turn, so a group with an
    /// unusable id gets one problem about it and none about pictures or gachas that follow from the
    /// same id.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> BannersThatCannotShow(LintContext content)
    {
        foreach (var group in GachaTemplateStep.Banners(content.Master))
        {
            var id = group.enclosure_id;
            if (!GachaTemplateStep.CanName(id))
            {
                yield return content.ProblemAt(
                    group,
                    $"the enclosure_id '{id}' of group {group.id} cannot name its banner's template: use letters, digits, '_', '-' and '.'",
                    nameof(group.enclosure_id)
                );
                continue;
            }
            if (GachaStateController.IsTicketGroup(id))
            {
                yield return content.ProblemAt(
                    group,
                    $"the gacha screen shows no banner whose enclosure_id holds 'ticket', as '{id}' of group {group.id} does: rename it, or set anyBanner to false",
                    nameof(group.enclosure_id)
                );
                continue;
            }
            // Both paths are built from the enclosure_id, so renaming a group asks for two
            // pictures under the new name. HasAsset compares whole paths, extension included, but
            // ignores case.
            foreach (var picture in (string[])[cGachaBanner.PicturePathOf(id), cGachaStatePageNormal.ArtPathOf(id)])
            {
                if (!content.HasAsset(picture))
                    yield return content.ProblemAt(
                        group,
                        $"group {group.id} has no picture {picture}: paint it with a poster"
                    );
            }
            if (group.enclosure is [])
                yield return content.ProblemAt(group, $"group {group.id} has a tab but no gacha under enclosure");
            // The comparison is exact, case included: a gacha with 'Spring' in a group 'spring' is
            // reported. An empty enclosure yields nothing here, so such a group has only the
            // problem above.
            foreach (var gacha in group.enclosure.Where(gacha => gacha.enclosure_id != id))
                yield return content.ProblemAt(
                    gacha,
                    $"gacha {gacha.id} names the enclosure_id '{gacha.enclosure_id}', not its group's '{id}', whose page a draw goes back to"
                );
        }
    }

    /// <summary>
    /// The page of a step-up group marks the steps of the gacha that the group's id names, so a group whose id names
    /// none of its step-up gachas, or one without steps, shows no steps and never moves on.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> StepUpBannersWithoutSteps(LintContext content)
    {
        var steps = content.Master.Get<cGachaStepupDataTable>();
        foreach (var group in GachaTemplateStep.Banners(content.Master).Where(group => group.IsStepupGacha))
        {
            // Fails both when no gacha has the group's id and when the one that has it is not a
            // step-up gacha. For a group 7 holding step-up gachas 71 and 72, the message offers
            // "71 or 72" as the group's id.
            if (group.enclosure.FirstOrDefault(gacha => gacha.id == group.id) is not { IsStepupGacha: true } gacha)
            {
                var gachas = group.enclosure.Where(gacha => gacha.IsStepupGacha).Select(gacha => gacha.id).ToList();
                yield return content.ProblemAt(
                    group,
                    $"step-up group {group.id} names no step-up gacha of its own, whose draws its page counts in steps: "
                        + (
                            gachas is []
                                ? "give it a gacha with that id and gacha_type: step"
                                : $"give the group the id of its gacha {string.Join(" or ", gachas)}"
                        ),
                    nameof(group.id)
                );
                // No gacha was matched, so there is no StepKey to look up below.
                continue;
            }
            if (!steps.FindsStepData(gacha.StepKey).Any())
                yield return content.ProblemAt(
                    group,
                    $"step-up group {group.id} has no steps: give gacha_step.yaml rows with the step_id '{gacha.StepKey}', the last part of its gacha's id",
                    nameof(group.id)
                );
        }
    }

    /// <summary>
    /// Serves both the test and the text of the problem, so a new size needs adding only here.
    /// </summary>
    private static readonly int[] StampSheetSizes = [10, 12, 15];

    [ContentCheck]
    private static IEnumerable<Problem> UnknownPrizes(LintContext content) =>
        from prize in PrizesOf(content.Master)
        where !RewardChecks.IsDescribed(AsReward(prize.Type, prize.Name), content.Master)
        select content.ProblemAt(prize.Row, $"no table describes the prize {prize.Type}/{prize.Name}");

    [ContentCheck]
    private static IEnumerable<Problem> UnweighedPrizes(LintContext content)
    {
        // Without an odds record every prize would lack a weight, so one problem at the sources
        // folder stands for them all.
        if (Odds(content) is not { } odds)
            return [new Problem(new Place(content.Folders.Sources), $"there is no {GachaOddsData.AssetPath}")];
        var prizes = content.Master.Get<cGachaPrizeDataTable>().table;
        // Weights are looked up per table, so the same prize no in another table doesn't count.
        // Extra prizes are not part of this comparison.
        var unweighed =
            from table in prizes
            let weights = odds.WeightsOf(table.id)
            from prize in table.prizes
            where !weights.ContainsKey(prize.no)
            select content.ProblemAt(prize, $"the server has no weight for prize {prize.no} of {table.id}");
        // The other direction: a weight is matched by table_id and no together, so a weight for no
        // 4 of a table whose prizes are 1 to 3 is a stray, as is one that names an unknown table.
        var strays =
            from weight in odds.weights
            where !prizes.Any(table => table.id == weight.table_id && table.prizes.Any(prize => prize.no == weight.no))
            select content.ProblemAt(weight, $"{weight.table_id} has no prize {weight.no} to weigh");
        return unweighed.Concat(strays);
    }

    /// <summary>
    /// Cells belong to a sheet by stamp_id and step together, so each step of one stamp id is
    /// counted by itself. A sheet without cells counts 0 and is reported, as is one with 11.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> StampSheetsOfOddSizes(LintContext content) =>
        from sheet in content.Master.Get<cGachaStampSheetDataTable>().table
        let cells = content
            .Master.Get<cGachaStampCellDataTable>()
            .table.Count(cell => cell.stamp_id == sheet.id && cell.step == sheet.step)
        where !StampSheetSizes.Contains(cells)
        select content.ProblemAt(
            sheet,
            $"stamp sheet {sheet.id}/{sheet.step} has {cells} cells, not {string.Join(", ", StampSheetSizes)}"
        );

    /// <summary>
    /// Gives the first odds record in the order the files were read, or null when there is none.
    /// </summary>
    private static GachaOddsData? Odds(LintContext content) =>
        content.Records.Select(record => record.Record).OfType<GachaOddsData>().FirstOrDefault();

    /// <summary>
    /// The row is kept as an object because the two tables may have different prize types, and
    /// ProblemAt needs the row itself to find its place in the sources.
    /// </summary>
    private static IEnumerable<(object Row, string Type, string Name)> PrizesOf(MasterSet master) =>
        master
            .Get<cGachaPrizeDataTable>()
            .table.SelectMany(table => table.prizes)
            .Select(prize => ((object)prize, prize.prize_type, prize.prize_name))
            .Concat(
                master
                    .Get<cGachaExtraPrizeDataTable>()
                    .table.SelectMany(group => group.prizes)
                    .Select(prize => ((object)prize, prize.prize_type, prize.prize_name))
            );

    /// <summary>
    /// Puts a prize's type and name into a reward, the form that RewardChecks.IsDescribed takes.
    /// </summary>
    private static cReward AsReward(string type, string name) => new() { m_walletCategory = type, m_walletName = name };
}
