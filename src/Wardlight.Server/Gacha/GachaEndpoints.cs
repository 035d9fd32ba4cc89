namespace Wardlight.Server;

/// <summary>The gacha draw. Each kind of gacha has a branch of its own; they share the prizes and the bookkeeping.</summary>
internal static class GachaEndpoints
{
    private enum GachaKind
    {
        /// <summary>A banner of the gacha screen, plain or step-up: one paid execution for each request.</summary>
        Screen,
        LootBox,
        Box,
        Tutorial,
    }

    [Handler]
    private static GachaResultRecordResult Draw(Account account, KroDrawGachaRequest request)
    {
        account.RequireOpen(MicroMaintenanceInfo.EnumType.gacha);
        var gacha =
            account.Tables.Get<cGachaEnclosureDataTable>().GetEnclosure(request.gacha_id ?? "")
            ?? throw Refusal.NotFound(request.gacha_id);
        if (request.exec_num < 1)
            throw Refusal.Invalid(nameof(request.exec_num), "must be 1 or more");
        return KindOf(gacha) switch
        {
            GachaKind.Screen => DrawOnScreen(new GachaDraw(account, gacha), request.exec_num),
            // A loot box is opened from the items that hold it, never drawn.
            GachaKind.LootBox => throw Refusal.Because(DrawGachaRejectedReason.NOT_QUALIFIED),
            GachaKind.Box => BoxGachaEndpoints.Draw(new GachaDraw(account, gacha), request),
            _ => throw Refusal.WithStatus(501, $"This server does not yet draw {gacha.id}"),
        };
    }

    private static GachaKind KindOf(cGachaEnclosureData gacha) =>
        gacha.gacha_type switch
        {
            cGachaEnclosureData.GACHA_TYPE_LOOT_BOX => GachaKind.LootBox,
            cGachaEnclosureData.GACHA_TYPE_BOX => GachaKind.Box,
            _ when gacha.enclosure_id.Contains("tutorial", StringComparison.Ordinal) => GachaKind.Tutorial,
            _ => GachaKind.Screen,
        };

    /// <summary>Open, under its limit, paid: then each execution draws its prizes and strikes a stamp.</summary>
    private static GachaResultRecordResult DrawOnScreen(GachaDraw draw, int executions)
    {
        draw.RequireOpen();
        if (executions > Math.Max(1, draw.Gacha.max_batch))
            throw Refusal.Because(DrawGachaRejectedReason.TOO_LARGE_NUM_OF_TRIALS);
        if (!draw.IsWithinLimit(executions))
            throw Refusal.Because(DrawGachaRejectedReason.LIMIT_OVER_OF_GACHA_TRIES);

        var result = new GachaResult();
        for (var execution = 0; execution < executions; execution++)
        {
            var offer = draw.CurrentOffer();
            draw.Pay(offer);
            result.Add(draw.Execute(offer));
        }
        return draw.Record(result.ToAnswer(executions));
    }
}
