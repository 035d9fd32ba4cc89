/*
 * Compares the text that TagConvertManager gives for a tag with the wording expected for its kind.
 * The constructor fills the shop's data first, as one expected text takes the name of product 1
 * from it.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Shop;

public sealed class TagConvertTests : ContentTest
{
    public TagConvertTests()
    {
        ShopDataBase.Instance.Init();
    }

    /// <summary>
    /// For "vip.brisalt:7-12" the number worded is 12, the end of the range; a lone 7 is worded
    /// itself.
    /// </summary>
    [Fact]
    public void A_tag_is_worded_by_its_kind_and_anything_missing_or_unknown_gives_the_empty_text()
    {
        (string Tag, string Expected)[] cases =
        [
            ("vip.brisalt:7-12", eMessage.BRISALT_REWARD_TEXT.Text("12")),
            ("vip.brisalt:7", eMessage.BRISALT_REWARD_TEXT.Text("7")),
            ("gacha.ex_prize", eMessage.GACHA_SEND_PRESENT_OMAKE.Text()),
            ("shop.product:1", eMessage.COMMON_PURCHASE_ITEM.Text(ShopDataBase.Instance.GetData(1)!.name)),
            ("shop.product:0", ""),
            ("shop.product:many", ""),
            ("gacha.stamp_reward:7", ""),
            ("bnspass.reward:1:1", ""),
            ("serial_code.reward:no-such-campaign", ""),
            ("mission.reward:3", ""),
            ("", ""),
        ];
        Assert.All(
            cases,
            entry => Assert.Equal(entry.Expected, TagConvertManager.Instance.ConvertTagMessage(entry.Tag))
        );
    }
}
