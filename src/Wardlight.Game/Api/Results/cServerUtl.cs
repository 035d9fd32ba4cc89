using System.Globalization;
using System.Runtime.CompilerServices;

namespace Wardlight.Game.Api;

/// <summary>Helpers for reading the server's answers.</summary>
public static class cServerUtl
{
    /// <summary>A part of an answer without which the request counts as failed.</summary>
    public static T Required<T>(this T? part, [CallerArgumentExpression(nameof(part))] string? name = null)
        where T : class => part ?? throw new InvalidDataException($"The server's answer lacks {name}.");

    /// <summary>A number within an id of the server's answer; an id that holds none fails the request.</summary>
    public static int IdNumber(this string? part, string? id = null) =>
        int.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"The server's answer names \"{id ?? part}\", where a number belongs.");

    /// <summary>The number that ends an id such as "shop.item.12".</summary>
    public static int LastIdNumber(this string? id) => (id ?? "").Split('.')[^1].IdNumber(id);

    /// <summary>Each delivery, followed by those that it caused, depth first.</summary>
    public static IEnumerable<ResourceDeliverResult> WithDerived(
        this IEnumerable<ResourceDeliverResult>? deliverResults
    ) => (deliverResults ?? []).SelectMany(result => result.derived.WithDerived().Prepend(result));

    public static List<T> AddDeliverResultsTo<T>(
        List<T> list,
        ResourceDeliverResult[]? deliverResults,
        Func<ResourceDeliverResult, T> convert
    )
    {
        list.AddRange(deliverResults.WithDerived().Select(convert));
        return list;
    }

    public static List<ItemData> AddDeliverResultsTo(List<ItemData> list, ResourceDeliverResult[]? deliverResults) =>
        AddDeliverResultsTo(list, deliverResults, result => new ItemData(result));
}
