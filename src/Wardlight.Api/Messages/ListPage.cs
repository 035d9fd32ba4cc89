namespace Wardlight.Api;

/// <summary>One page of a list. A token that is not empty fetches the next from the list's "continue" endpoint.</summary>
public interface IListPage<T>
{
    T[]? items { get; }
    string? sequence_token { get; }
}

/// <inheritdoc cref="IListPage{T}"/>
public sealed record ListPage<T>(T[]? items = null, string? sequence_token = null) : IListPage<T>;
