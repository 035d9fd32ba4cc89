/*
 * Redeems campaign codes over the API and looks into the present box to see what they paid. `Box`
 * is the one inbox query used throughout, so a refused code can be checked by finding the box
 * empty. Tests that need a player without earlier redemptions take a second one from `NewPlayer`,
 * and the penalty test moves the clock with `Pass`.
 */
using Reason = Wardlight.Api.UseSerialCodeResponse200Data.EnumRejectedReason;

namespace Wardlight.Server.Tests.Economy;

public class SerialCodeTests : ServerRig
{
    private static readonly KroGetInboxListSeqStartRequest Box = new("main", 100, 2);

    [Fact]
    public void A_code_pays_its_campaign_once_into_the_present_box_with_the_campaigns_tag()
    {
        // Blanks around the code and lower case must not matter: the same campaign is found, and
        // the plain spelling is later refused as already used.
        var answer = Me.Get(new KroUseSerialCodeRequest($"  {SmallWorld.OpenCode.ToLowerInvariant()} "));

        Assert.Equal("open", answer.successes!.campaign_code);
        var presents = Me.Get(Box).items!;
        Assert.Equal(
            [$"item.material.ore:2", $"{Rid.Gold}:{SmallWorld.GiftGold}"],
            presents.Select(present => $"{present.reward!.rid}:{present.reward.val}").Order()
        );
        Assert.All(presents, present => Assert.Equal(["serial_code.reward:open"], present.tags!));
        // The gift waits as a present, so the gold balance stays at zero until it is claimed.
        Assert.Equal(0, Balance("gold"));
        AssertRefused(Reason.ALREADY_USED, new KroUseSerialCodeRequest(SmallWorld.OpenCode));
    }

    [Fact]
    public void A_refused_code_changes_nothing()
    {
        // `Me` takes the only use. A different player must then ask, since `Me` would be asking
        // for a code already used.
        Me.Get(new KroUseSerialCodeRequest(SmallWorld.OnlyOnceCode));
        var other = NewPlayer();
        (Reason Reason, string Code)[] refusals =
        [
            (Reason.OUT_OF_TERM, SmallWorld.EndedCode),
            (Reason.LIMIT_OVER, SmallWorld.OnlyOnceCode),
        ];
        foreach (var (reason, code) in refusals)
            Assert.Equal(reason.ToWireWord(), other.Get(new KroUseSerialCodeRequest(code)).rejected_reason);
        Assert.Empty(other.Get(Box).items!);
        AssertRefused(Reason.OUT_OF_TERM, new KroUseSerialCodeRequest(SmallWorld.EndedCode));
    }

    [Fact]
    public void Wrong_codes_give_nothing_and_too_many_in_an_hour_shut_the_door_until_it_has_passed()
    {
        // The fifth wrong code still gets INVALID_CODE. The sixth attempt is refused with the
        // penalty even though its code is good.
        string[] wrong = ["NO-SUCH-CODE", "OPEN GIFT", "ＯＰＥＮ", new('A', 33), SmallWorld.OrphanCode];
        foreach (var code in wrong)
            Assert.Equal(Reason.INVALID_CODE.ToWireWord(), Me.Get(new KroUseSerialCodeRequest(code)).rejected_reason);
        AssertRefused(Reason.SERIAL_INVALID_PENALTY, new KroUseSerialCodeRequest(SmallWorld.OpenCode));
        Assert.Empty(Me.Get(Box).items!);

        // Minutes, so one more than the hour. The same good code then works, which shows that the
        // refused attempt did not use it up.
        Pass(61);
        Assert.Equal("open", Me.Get(new KroUseSerialCodeRequest(SmallWorld.OpenCode)).successes!.campaign_code);
    }
}
