using System.ComponentModel;
using System.Diagnostics;

namespace Wardlight.Desktop;

/// <summary>
/// The Linux desktop's opener of web and mail addresses, a program of its own. A system without a browser may still
/// have it: it then ends in failure having opened nothing, where a call that only starts it would say that it had. So
/// the opener is run here and its end awaited. An address counts as opened when the program ends well, or while it
/// still runs after a while: it has then started a browser that keeps it waiting until the player closes it.
/// </summary>
internal sealed class DesktopOpener(string program, TimeSpan patience)
{
    public static DesktopOpener Default { get; } = new("xdg-open", TimeSpan.FromSeconds(20));

    public async Task<bool> Open(Uri address)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        Process? opener;
        try
        {
            opener = Process.Start(start);
        }
        catch (Win32Exception)
        {
            // No such program: a system without a desktop.
            return false;
        }
        if (opener is null)
            return false;
        using (opener)
        {
            using var waiting = new CancellationTokenSource(patience);
            try
            {
                await opener.WaitForExitAsync(waiting.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return true;
            }
            return opener.ExitCode == 0;
        }
    }
}
