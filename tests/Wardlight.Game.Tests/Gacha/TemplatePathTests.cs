/*
 * Checks that template kinds map to the right asset paths, and that kinds without a template give
 * an empty path.
 */
namespace Wardlight.Game.Tests.Gacha;

/// <summary>
/// Of the kinds tried, only Action_Gacha_C puts the rarity's idName into its path.
/// </summary>
public sealed class TemplatePathTests
{
    [Theory]
    [InlineData(eAcquisitionMotionTemplateData.Action_Gacha_C, "SSR", "Motion/Gacha_C/Gacha_C_SSR")]
    [InlineData(eAcquisitionMotionTemplateData.Action_Gacha_C, "R", "Motion/Gacha_C/Gacha_C_R")]
    [InlineData(eAcquisitionMotionTemplateData.Action_Character_Skeleton, "SSR", "Motion/Gacha_C/Character_Skeleton")]
    [InlineData(eAcquisitionMotionTemplateData.None, "SSR", "")]
    [InlineData(eAcquisitionMotionTemplateData.Max, "SSR", "")]
    public void OnlyTheEffectOfAJoiningUnitVariesByRarity(
        eAcquisitionMotionTemplateData kind,
        string rarity,
        string expected
    ) => Assert.Equal(expected, kind.GetTemplatePath(new Rarity { idName = rarity }));

    [Fact]
    public void AnUnknownPopupHasNoTemplate()
    {
        Assert.Equal("UI/Gacha/Gacha_Result", eGachaPopupTemplateData.Gacha_Result.GetTemplatePath());
        // A cast to an enum is not checked in C#, so such a value can reach the lookup, which must
        // answer with an empty string and not throw.
        Assert.Equal("", ((eGachaPopupTemplateData)7).GetTemplatePath());
    }
}
