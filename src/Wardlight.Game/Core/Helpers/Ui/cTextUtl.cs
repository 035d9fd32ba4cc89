namespace Wardlight.Game.Core;

/// <summary>Numbers for labels that change every frame, written without making a string.</summary>
public static class cTextUtl
{
    private const int LongestNumber = 20;

    public static void SetText(this Label label, long number) => Show(label, number, isSigned: false);

    /// <summary>Always with a sign. Zero takes that of <paramref name="zeroSign"/>, and none when that is 0 too.</summary>
    public static void SetSignedNumberText(this Label label, long number, int zeroSign = 0)
    {
        if (number == 0 && zeroSign < 0)
            label.SetText("-0");
        else
            Show(label, number, isSigned: number != 0 || zeroSign > 0);
    }

    /// <summary>Writes the number and gives its length. What does not fit is lost from the front, the sign first.</summary>
    public static int WriteToCharArray(long value, Span<char> dest, bool isSigned)
    {
        var length = 0;
        for (var rest = value; length < dest.Length && (rest != 0 || length == 0); rest /= 10)
            dest[length++] = (char)('0' + Math.Abs(rest % 10));
        if (length < dest.Length && (value < 0 || isSigned))
            dest[length++] = value < 0 ? '-' : '+';
        dest[..length].Reverse();
        return length;
    }

    private static void Show(Label label, long number, bool isSigned)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        label.SetText(digits[..WriteToCharArray(number, digits, isSigned)]);
    }
}
