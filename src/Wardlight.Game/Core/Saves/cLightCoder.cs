using System.Security.Cryptography;
using System.Text;

namespace Wardlight.Game.Core;

/// <summary>The cipher of enciphered asset packs: a repeating XOR stream, and so its own inverse.</summary>
public sealed class cLightCoder(cKeyMaker keyMaker)
{
    public cKeyMaker KeyGenerator { get; set; } = keyMaker;

    /// <summary>The coder that the content build and the pack loader share.</summary>
    public static cLightCoder ForAssetPacks() =>
        new(new cKeyMaker(CipherSettings.Default.AssetKeySource, new cDefaultKeyGenerator()));

    public void injectKeyGenerator(cKeyMaker keyMaker) => KeyGenerator = keyMaker;

    /// <summary>Deciphers (or enciphers) in place and gives the same array back.</summary>
    public byte[] DecryptEx(byte[] data)
    {
        var cycle = KeyGenerator.generate().GetEnumeratorEx();
        var stream = cycle.GetKeys()!;
        for (var i = 0; i < data.Length; i++)
            data[i] ^= stream[i % cycle.Length];
        return data;
    }
}

/// <summary>Derives a key from a short text.</summary>
public interface IGeneratable
{
    byte[] generate(string keySrc);
}

/// <summary>A key source together with the way to derive its key.</summary>
public sealed class cKeyMaker(string keySrc, IGeneratable generator)
{
    public string KeySrc { get; set; } = keySrc;

    public IGeneratable Generator { get; set; } = generator;

    public cKeyRapper<byte> generate() => new(Generator.generate(KeySrc));
}

/// <summary>A masked SHA-256 digest of the masked source, its even bytes first and then its odd ones.</summary>
public sealed class cDefaultKeyGenerator : IGeneratable
{
    public byte[] generate(string keySrc)
    {
        var source = Mask(Encoding.ASCII.GetBytes(keySrc), CipherSettings.Default.SourceMask);
        var digest = Mask(SHA256.HashData(source), CipherSettings.Default.DigestMask);
        return [.. digest.Where((_, i) => i % 2 == 0), .. digest.Where((_, i) => i % 2 == 1)];
    }

    private static byte[] Mask(byte[] bytes, byte mask) => Array.ConvertAll(bytes, value => (byte)(value ^ mask));
}
