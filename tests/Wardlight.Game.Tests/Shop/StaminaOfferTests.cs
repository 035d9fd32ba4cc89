namespace Wardlight.Game.Tests;

public sealed class StaminaOfferTests
{
    [Theory]
    [InlineData(100, 20, 3, 1, 3)] // the balance bounds it
    [InlineData(59, 20, 9, 1, 2)] // the cap does
    [InlineData(100, 50, 49, 50, 0)] // stones short of one use
    [InlineData(-60, 20, 9, 1, 0)] // a rank-up took stamina over the cap
    [InlineData(100, 0, 9, 1, 0)] // it restores nothing
    [InlineData(100, 50, 0, 0, 2)] // it is free
    public void The_uses_are_those_that_fit_and_can_be_paid(long room, long each, long balance, int price, long uses) =>
        Assert.Equal(uses, new StaminaOffer(room, each, balance, price).MaxUses);
}
