namespace Wardlight.Dev;

internal static class Program
{
    private static int Main() => 1;
}
