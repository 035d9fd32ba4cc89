using System.Diagnostics;
using System.Text;

namespace Wardlight.Dev;

/// <summary>
/// This tool, run again in a process of its own, for what must be measured or killed apart from the one that watches.
/// Its lines of standard output arrive on another thread; the last one, if a kill cut it off before its end, does not.
/// </summary>
public sealed class ChildTool : IDisposable
{
    private readonly Process _process;
    private readonly Thread _reader;
    private bool _isDisposed;

    public ChildTool(IEnumerable<string> arguments, Action<string> onLine, string? input = null)
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(self)
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = input is not null,
            StandardOutputEncoding = Encoding.UTF8,
            UseShellExecute = false,
        };
        // Run as "dotnet Wardlight.Dev.dll", the child needs the assembly named; run by its own launcher, it does not.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(ChildTool).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        _process = new Process { StartInfo = start };
        _process.Start();
        _reader = new Thread(() => ReadLines(_process.StandardOutput, onLine))
        {
            IsBackground = true,
            Name = "child output",
        };
        _reader.Start();
        if (input is not null)
        {
            _process.StandardInput.Write(input);
            _process.StandardInput.Close();
        }
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    /// <summary>Passes on each line that has come whole, up to its end of line; what follows the last is left out.</summary>
    public static void ReadLines(TextReader output, Action<string> onLine)
    {
        var line = new StringBuilder();
        int next;
        while ((next = output.Read()) >= 0)
        {
            if (next != '\n')
            {
                line.Append((char)next);
                continue;
            }
            if (line.Length > 0 && line[^1] == '\r')
                line.Length--;
            onLine(line.ToString());
            line.Clear();
        }
    }

    /// <summary>The pairs of a line of key=value pairs; other words are left out.</summary>
    public static Dictionary<string, string> Pairs(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .DistinctBy(pair => pair[0])
            .ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>Ends the child at once, as a crash would: nothing of its own runs any more.</summary>
    public void Kill()
    {
        try
        {
            _process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It has ended by itself.
        }
    }

    /// <summary>False when the time ran out first.</summary>
    public bool WaitForExit(TimeSpan time)
    {
        if (!_process.WaitForExit(time))
            return false;
        _reader.Join();
        return true;
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        Kill();
        _process.WaitForExit();
        _reader.Join();
        _process.Dispose();
    }
}
