using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Wardlight.Api;

/// <summary>The byte layouts of a signed request and of its answer.</summary>
public static class RsaCryptUtil
{
    private const int PairHeader = 2 * sizeof(ushort);

    public static byte[] SignAndPackNonce(RsaCrypt rsa, string plain, string nonce) =>
        PackPair(Encoding.UTF8.GetBytes(nonce), rsa.Sign(plain, nonce));

    /// <summary>Enciphers an answer block by block, one line of Base64 for each.</summary>
    public static string EncodeByChunkedCrypto(RsaCrypt rsa, byte[] plain) =>
        string.Join(
            '\n',
            plain.Chunk(RsaCrypt.BlockCapacity).Select(chunk => Convert.ToBase64String(rsa.Encrypt(chunk)))
        );

    public static byte[] DecordByChunkedCrypto(RsaCrypt rsa, string answer) =>
        [
            .. answer
                .TrimStart('\uFEFF')
                .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .SelectMany(line => rsa.Decrypt(Convert.FromBase64String(line))),
        ];

    /// <summary>Two big-endian lengths, then the two values: a nonce and its signature, or a modulus and its exponent.</summary>
    internal static byte[] PackPair(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        byte[] block = [.. new byte[PairHeader], .. first, .. second];
        BinaryPrimitives.WriteUInt16BigEndian(block, (ushort)first.Length);
        BinaryPrimitives.WriteUInt16BigEndian(block.AsSpan(sizeof(ushort)), (ushort)second.Length);
        return block;
    }

    internal static (byte[] First, byte[] Second) UnpackPair(ReadOnlySpan<byte> block)
    {
        if (block.Length < PairHeader)
            throw new CryptographicException("The block is too short.");
        int first = BinaryPrimitives.ReadUInt16BigEndian(block);
        int second = BinaryPrimitives.ReadUInt16BigEndian(block[sizeof(ushort)..]);
        if (block.Length != PairHeader + first + second)
            throw new CryptographicException("The block's lengths do not match its size.");
        return (block.Slice(PairHeader, first).ToArray(), block[(PairHeader + first)..].ToArray());
    }
}
