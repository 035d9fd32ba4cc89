/*
 * Checks the encryption, signing, escaping, identity proofs and log masking that protect the API's
 * traffic. Fixed salts, initialisation vectors and nonces make the output repeatable, so it can be
 * compared with stored vectors. Other checks go both ways through the code, or damage an input and
 * expect a refusal: a CryptographicException from the ciphers, null from reading a request or
 * verifying an identity.
 */
using System.Security.Cryptography;
using System.Text;

namespace Wardlight.Api.Tests;

/// <summary>The vectors were made with openssl (kdf, enc, dgst, pkeyutl). The key protects nothing.</summary>
public class ProtectionTests
{
    /// <summary>
    /// The space, the plus sign and the kana are characters that form escaping changes, so a slip
    /// in escaping breaks the agreement with the vector.
    /// </summary>
    private const string Payload = """{"tms":1,"t":"a +あ"}""";
    private static readonly SecretString Secret = new("test-secret");

    /// <summary>
    /// A line break at the end of the file is not part of the vector and would spoil exact
    /// comparison.
    /// </summary>
    private static string Vector(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Vectors", name)).TrimEnd();

    private static RsaCrypt TestKey()
    {
        var rsa = RSA.Create();
        rsa.ImportFromPem(Vector("test-key.pem"));
        return new(rsa, Secret);
    }

    [Fact]
    public void Aes_agrees_with_the_vector_and_refuses_damage()
    {
        const string plain = """{"nickname":"ともしび"}""";
        byte[] salt = [.. Enumerable.Range(0, 32).Select(i => (byte)i)];
        var iv = Convert.FromHexString("a0a1a2a3a4a5a6a7a8a9aaabacadaeaf");
        // The body is 32 bytes of salt, 16 of initialisation vector, then the ciphertext. The 27
        // bytes of plain text are padded to two blocks, 32 bytes.
        byte[] body =
        [
            .. salt,
            .. iv,
            .. Convert.FromHexString("883d1c6545388953420496e327baf15712147ff3e4ee57d925e2fc5c94b218a5"),
        ];
        var aes = new AesCrypt(new SecretString("lantern-password"));

        Assert.Equal(body, aes.Encrypt(Encoding.UTF8.GetBytes(plain), salt, iv));
        Assert.Equal(plain, Encoding.UTF8.GetString(aes.Decrypt(body)));
        // Without a given salt and vector, each call makes new ones; they are the first 48 bytes.
        Assert.NotEqual(aes.Encrypt(plain)[..48], aes.Encrypt(plain)[..48]);
        // Empty text still takes one block of padding: 32 + 16 + 16 = 64.
        Assert.Equal(64, aes.Encrypt("").Length);
        Assert.ThrowsAny<CryptographicException>(() => new AesCrypt(Secret).Decrypt(body));
        // The lengths leave no header, a header without ciphertext, and 22 bytes of ciphertext,
        // which is no whole number of 16-byte blocks.
        Assert.All(
            [0, 48, 70],
            length => Assert.ThrowsAny<CryptographicException>(() => aes.Decrypt(body.AsSpan(0, length)))
        );
    }

    [Fact]
    public void A_signed_request_and_its_answer_agree_with_the_vectors()
    {
        using var key = TestKey();
        Assert.Equal(Vector("signed-request.txt"), SignedRequest.Write(Payload, key, "AAECAwQFBgcICQoLDA0ODw=="));
        // The answer must still open with a byte order mark, Windows line ends and blank lines
        // added.
        var untidy = "\uFEFF" + Vector("sealed-answer.txt").Replace("\n", "\r\n\n");
        Assert.Equal("""{"status_code":0,"data":null}"""u8, RsaCryptUtil.DecordByChunkedCrypto(key, untidy));

        using var read = SignedRequest.Read(
            WireEscape.Unescape(WireEscape.Form(Vector("signed-request.txt"))),
            Secret
        )!;
        var answer = new string('灯', 100);
        Assert.Equal(Payload, read.Payload);
        Assert.Equal(answer, Encoding.UTF8.GetString(RsaCryptUtil.DecordByChunkedCrypto(key, read.Seal(answer))));
        Assert.Throws<CryptographicException>(() => SignedRequest.Write(new string('x', 1024), key, "n"));
    }

    [Fact]
    public void A_forged_or_malformed_request_is_refused()
    {
        var text = Vector("signed-request.txt");
        Assert.Null(SignedRequest.Read(text, new SecretString("another")));
        // The first text changes the signed tms from 1 to 2 and keeps the old signature. The
        // others are cut short, lengthened by a line break, empty or malformed, and Read must
        // return null for them without throwing.
        Assert.All(
            [text.Replace("%3a1", "%3a2"), text[..^8], text + "\n", "", "a\n!\n!", "a\nAAAAAA==\nAAAAAA=="],
            bad => Assert.Null(SignedRequest.Read(bad, Secret))
        );
    }

    [Fact]
    public void Escaping_leaves_alone_what_libraries_would_escape()
    {
        Assert.Equal("~*()-_.+%2b%60%0a", WireEscape.Url("~*()-_. +`\n"));
        // Url turns " +" into "+%2b". Form then escapes that again together with the leading
        // space, but writes a space as %20, so the whole becomes %20%2b%252b.
        Assert.Equal("%20%2b%252b", WireEscape.Form(" " + WireEscape.Url(" +")));
    }

    [Fact]
    public void An_identity_lasts_and_holds_only_for_its_own_payload_and_key()
    {
        var key = OlqIdentity.GenerateKey();
        var identity = OlqIdentity.Prove(key, "one");
        var stranger = OlqIdentity.Prove(OlqIdentity.GenerateKey(), "one");
        // Verify returns a value that depends on the key and not on the payload, which is why
        // proofs of "one" and "two" by the same key agree. A proof that does not fit gives null,
        // as does one that cannot be decoded.
        Assert.NotNull(identity.Verify("one"));
        Assert.Equal(identity.Verify("one"), OlqIdentity.Prove(key, "two").Verify("two"));
        Assert.NotEqual(identity.Verify("one"), stranger.Verify("one"));
        Assert.Null(identity.Verify("two"));
        Assert.Null((identity with { Proof = stranger.Proof }).Verify("one"));
        Assert.Null(new OlqIdentity("AAAA", "!").Verify("one"));
    }

    /// <summary>
    /// An escaped quote does not end the value, a number is replaced by a quoted mask, and a value
    /// cut off in the middle is masked to its end and given a closing quote. Keys outside the
    /// mask's list and the spacing stay as they were.
    /// </summary>
    [Theory]
    [InlineData("""{"ot" : "a\"b","id":"x"}""", """{"ot" : "********","id":"x"}""")]
    [InlineData("""{"psw":12,"sequence_token":"x"}""", """{"psw":"********","sequence_token":"x"}""")]
    [InlineData("""{"kdfp":"cut sho""", "{\"kdfp\":\"********\"")]
    public void The_mask_hides_secret_values(string text, string masked) =>
        Assert.Equal(masked, CredentialMask.Apply(text));
}
