/*
 * Checks how a serial code's rejection reason becomes the message shown: null or empty text means
 * success, known reasons get their own message, and the rest count as invalid input.
 */
namespace Wardlight.Game.Tests.Api;

public sealed class SerialCodeAnswerTests
{
    [Theory]
    [InlineData(null, eMessage.NONE)]
    [InlineData("", eMessage.NONE)]
    [InlineData("OUT_OF_TERM", eMessage.SERIAL_CODE_FAILURE_EXPIRED)]
    [InlineData("LIMIT_OVER", eMessage.SERIAL_CODE_FAILURE_COUNT_OVER)]
    // A reason this client does not know is still a refusal.
    [InlineData("CAMPAIGN_PAUSED", eMessage.SERIAL_CODE_FAILURE_INVALID_INPUT)]
    public void Any_reason_is_a_refusal_and_only_none_is_a_success(string? reason, eMessage shown) =>
        Assert.Equal(shown, new UseSerialCodeResponseData(new(rejected_reason: reason)).error);
}
