/*
 * Checks that the number after the last dot of a server id is read, and that an unreadable id
 * fails with an error quoting it, both directly and through the shop's counters.
 */
namespace Wardlight.Game.Tests.Api;

public sealed class ServerIdTests
{
    [Theory]
    [InlineData("shop.item.12", 12)]
    [InlineData("sub_skill.-3", -3)]
    [InlineData("7", 7)]
    public void An_id_of_the_servers_answer_ends_in_its_number(string id, int number) =>
        Assert.Equal(number, id.LastIdNumber());

    /// <summary>
    /// Text, an empty ending, a number too large for an int and null all give the same exception
    /// type; null is quoted as "".
    /// </summary>
    [Theory]
    [InlineData("shop.item.twelve")]
    [InlineData("shop.item.")]
    [InlineData("shop.item.99999999999")]
    [InlineData(null)]
    public void An_id_without_a_number_fails_with_the_id_named(string? id)
    {
        var error = Assert.Throws<InvalidDataException>(() => id.LastIdNumber());
        Assert.Contains($"\"{id}\"", error.Message);
    }

    [Fact]
    public void A_shop_counter_whose_id_holds_no_number_fails_with_its_id_named()
    {
        var shop = new ShopState();

        var error = Assert.Throws<InvalidDataException>(() =>
            shop.UpdateByLimitCounters([new LimitCounter("shop.item.x", times: 2)])
        );

        Assert.Contains("shop.item.x", error.Message);
    }
}
