namespace Wardlight.Content;

internal static class Program
{
    private static int Main() => 1;
}
