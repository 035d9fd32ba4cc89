/*
 * Enciphers and deciphers whole byte arrays for the save files. Each instance decodes its key and
 * initial vector from the tables in CipherSettings, dividing them by the stream of cKeyGenerator,
 * and Transform then runs the blocks through the cipher in either direction. Encrypt pads its
 * input, while Decrypt leaves the padding for SaveFormat.Read to trim.
 */
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Wardlight.Game.Core;

/// <summary>The cipher of the save files: Rijndael with a 256-bit block (which AES lacks), CBC, zero padding.</summary>
public sealed class AesCryptography
{
    private const int BlockBytes = 32;

    private readonly string kAesInitVector = GetAseInitVector();
    private readonly string kAesKey = GetAesKey();

    public static string GetAesKey() => Decode(CipherSettings.Default.KeyTable);

    public static string GetAseInitVector() => Decode(CipherSettings.Default.InitVectorTable);

    public byte[] Encrypt(byte[] plain)
    {
        // Rounds up to whole blocks: 33 bytes become 64, while 32 stay 32 and 0 stay 0. The length
        // is not stored, so zeros at the end of the plain data could not be told from padding.
        var padded = new byte[(plain.Length + BlockBytes - 1) / BlockBytes * BlockBytes];
        plain.CopyTo(padded, 0);
        return Transform(padded, encrypt: true);
    }

    /// <summary>The result still ends in the zeros of the padding.</summary>
    public byte[] Decrypt(byte[] enciphered) =>
        enciphered.Length % BlockBytes == 0
            ? Transform(enciphered, encrypt: false)
            : throw new CryptographicException("The data is not a whole number of blocks.");

    private static string Decode(int[] table)
    {
        using var divisors = cKeyGenerator.GetKey01();
        var codes = new byte[table.Length];
        // The stream of divisors never ends, so the table's length ends the loop. Entry i belongs
        // to divisor i, and each table starts again from the first divisor.
        for (var i = 0; i < table.Length && divisors.MoveNext(); i++)
            codes[i] = (byte)(table[i] / divisors.Current);
        return Encoding.ASCII.GetString(codes);
    }

    private byte[] Transform(byte[] input, bool encrypt)
    {
        // Made anew for each call, because CBC chains every block to the one before it; the blocks
        // must also go through in order.
        var cipher = new CbcBlockCipher(new RijndaelEngine(BlockBytes * 8));
        var key = new KeyParameter(Encoding.UTF8.GetBytes(kAesKey));
        cipher.Init(encrypt, new ParametersWithIV(key, Encoding.UTF8.GetBytes(kAesInitVector)));

        var output = new byte[input.Length];
        for (var offset = 0; offset < input.Length; offset += BlockBytes)
            cipher.ProcessBlock(input, offset, output, offset);
        return output;
    }
}

public static class cKeyGenerator
{
    public static IEnumerator<int> GetKey01() => new cKeyRapper<int>(CipherSettings.Default.KeyStream).GetEnumerator();
}
