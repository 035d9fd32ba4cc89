/*
 * Sends one sealed request through `AesHttpClient` and checks where its keys are made and when a
 * bad answer is noticed. `Exchange` runs the host until the call completes, and
 * `GetResponsePayload` unseals the answer afterwards.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Wardlight.Game.Tests.Api;

public class ProtectedBodyTests : RequestRig
{
    [Fact]
    public void A_protected_exchange_stretches_its_keys_off_the_worlds_thread_and_reads_the_answer()
    {
        var password = new WatchedPassword();
        Server.Answer("""{"said":"back"}""");
        using var client = new AesHttpClient(password);

        Exchange(client);

        Assert.Equal(
            ("""{"said":"back"}""", 200),
            (Encoding.UTF8.GetString(client.GetResponsePayload()!), client.HttpStatusCode)
        );
        Assert.Equal("{}", Server.Requests.Single().Json);
        // The bag keeps duplicates, so 2 counts restores of the password, not different threads.
        Assert.Equal(2, password.Threads.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, password.Threads);
    }

    [Fact]
    public void An_answer_that_cannot_be_unprotected_fails_when_it_is_read()
    {
        // The protocol header declares the body sealed, so the client tries to unseal it.
        Server.Raw("not sealed at all, but long enough to pass for a salt and an IV", protocol: "2");
        using var client = new AesHttpClient(new WatchedPassword());

        Exchange(client);

        Assert.Equal(200, client.HttpStatusCode);
        Assert.Empty(client.Errors);
        // The exchange itself has to end normally with status 200; the failure belongs to the
        // read.
        Assert.ThrowsAny<CryptographicException>(client.GetResponsePayload);
    }

    private void Exchange(IHttpClient client)
    {
        var exchange = client.Execute($"{Server.Url}/api/echo", "POST", "{}", CancellationToken.None, 30);
        Host.RunUntil(() => exchange.IsCompleted);
        // Waiting for completion hides a failed task; this rethrows its exception unwrapped.
        exchange.GetAwaiter().GetResult();
    }

    /// <summary>The scripted server's password, noting each thread that restores it to stretch a key.</summary>
    private sealed class WatchedPassword : ISecretString
    {
        /// <summary>
        /// Restores may come from several threads at once, so the collection must allow concurrent
        /// adds.
        /// </summary>
        public ConcurrentBag<int> Threads { get; } = [];

        public string Restore()
        {
            Threads.Add(Environment.CurrentManagedThreadId);
            return ScriptedServer.Password;
        }
    }
}
