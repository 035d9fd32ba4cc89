namespace Wardlight.Desktop;

/// <summary>Sends the game's unhandled exceptions to standard error and to errors.log in the data folder.</summary>
internal sealed class ErrorLog(string dataFolder)
{
    private readonly HashSet<string> _written = [];

    public void Write(Exception exception)
    {
        // A fault in an update recurs thirty times a second; once is enough.
        var text = exception.ToString();
        if (!_written.Add(text))
            return;
        Console.Error.WriteLine(text);
        try
        {
            File.AppendAllText(Path.Combine(dataFolder, "errors.log"), $"{DateTimeOffset.Now:u} {text}\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"errors.log cannot be written: {failure.Message}");
        }
    }
}
