/*
 * Checks which select state GetContentState gives a step from its number, the count already
 * activated and the cap, on components that Step puts together by hand.
 */
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Events;

public sealed class EnhanceStepTests : StateRig
{
    private static EventCharacterEnhanceContent Step(int no, bool hasLock)
    {
        var step = new SceneObject($"Step{no}").Add<EventCharacterEnhanceContent>();
        step.m_no = no;
        step.m_lockImageObj = hasLock ? new SceneObject("Lock") : null;
        return step;
    }

    /// <summary>
    /// With 0 activated and a cap of 3, step 1 is next and so selectable, while 2 and 3 lie within
    /// the cap but must wait. Step 4 is beyond the cap and reads as Lock if it has a lock image;
    /// without one it falls to Grayout.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, false, eEventEnhanceSelectState.Selectable)]
    [InlineData(0, 3, 2, false, eEventEnhanceSelectState.Grayout)]
    [InlineData(0, 3, 3, true, eEventEnhanceSelectState.Grayout)]
    [InlineData(0, 3, 4, true, eEventEnhanceSelectState.Lock)]
    [InlineData(0, 3, 4, false, eEventEnhanceSelectState.Grayout)]
    [InlineData(2, 3, 1, false, eEventEnhanceSelectState.Selected)]
    [InlineData(2, 3, 2, false, eEventEnhanceSelectState.Selected_Latest)]
    [InlineData(2, 2, 3, true, eEventEnhanceSelectState.Lock)]
    public void A_step_is_open_right_after_the_one_reached_while_the_cap_allows_it_and_locked_beyond_the_cap(
        int activated,
        int cap,
        int no,
        bool hasLock,
        eEventEnhanceSelectState expected
    ) => Assert.Equal(expected, EventCharacterEnhanceInjectionPopup.GetContentState(Step(no, hasLock), activated, cap));
}
