using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>What the combine journey leaves in the player's records, where its script could only read the screens.</summary>
public sealed class SubSkillCombineTests : FinishedPlayerTest
{
    private const int Akari = 6;
    private const int Basic = 1;
    private const int Advanced = 8;

    [Fact]
    public void A_copy_taken_off_a_unit_is_gone_from_it_and_each_combine_made_one_sub_skill()
    {
        if (Script.Load(Path.Combine(Journeys.Folder, "units", "combine.journey")).Run(driver).Failure is { } failure)
            Assert.Fail(failure);

        var akari = UserData.Instance.GetPossUnitFromCardId(Akari)!;
        Assert.DoesNotContain(Basic, akari.AttachAbilityIds);
        Assert.Equal(
            (0, 0, 2),
            (
                AbilityDataBase.Instance.GetPossessCount(Basic),
                AbilityDataBase.Instance.GetUseCount(Basic),
                AbilityDataBase.Instance.GetPossessCount(Advanced)
            )
        );
    }
}
