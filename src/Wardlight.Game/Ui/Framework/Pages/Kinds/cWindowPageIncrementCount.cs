namespace Wardlight.Game.Ui.Framework;

/// <summary>A page with plus, minus, least and most buttons. They do nothing until the count has been set up.</summary>
public class cWindowPageIncrementCount : WindowCreatePage
{
    private SteppedCount? counter;

    public void SetupCountOperation(int count, int minCount, int maxCount, Func<int, int> function) =>
        counter = new SteppedCount(count, minCount, maxCount, function);

    public void OnPlusButton() => counter?.Step(+1);

    public void OnLongPressPlusButton() => OnPlusButton();

    public void OnMinusButton() => counter?.Step(-1);

    public void OnLongPressMinusButton() => OnMinusButton();

    public void OnMinButton() => counter?.ToMin();

    public void OnMaxButton() => counter?.ToMax();
}

/// <summary>A number that buttons step. <paramref name="apply"/> is given the value wished for and answers with the one taken, so clamping is its job.</summary>
internal sealed class SteppedCount(int count, int min, int max, Func<int, int> apply)
{
    public void Step(int by) => count = apply(count + by);

    public void ToMin() => count = apply(min);

    public void ToMax() => count = apply(max);
}
