/*
 * Checks that values written through cSaveUtl survive a round trip, a damaged file or a failed
 * write, and pins the byte layout of two ciphers. The file tests write with Save, then tamper with
 * the file on disk or block it, and read back with Load, whose second argument shows up when
 * nothing usable is stored. A World made for the test instance is disposed after it.
 */
using System.Security.Cryptography;
using static Wardlight.Game.Core.cSaveUtl;

namespace Wardlight.Game.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly World world = new();

    /// <summary>
    /// SelectQuest is stored under the name 4, and the tests that cut, block or look for its file
    /// depend on that number.
    /// </summary>
    private static string QuestFile => Path.Join(FileLocalDataRepository.SaveDirectory, "4");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Values_come_back_as_they_were_saved_and_are_not_readable_on_disk()
    {
        Save("灯守の名前 secret", SaveKind.SelectQuest);
        Save<string?>(null, SaveKind.UserId);
        Save(new Dictionary<eHomeStateData, List<int>> { [eHomeStateData.Shop] = [3, 1] }, SaveKind.ShopViewLog);
        Save(new Choice { Slot = 2 }, SaveKind.SearchSetting);

        Assert.Equal("灯守の名前 secret", Load(SaveKind.SelectQuest, ""));
        Assert.Null(Load<string?>(SaveKind.UserId, "default"));
        Assert.Equal(
            [3, 1],
            Load(SaveKind.ShopViewLog, new Dictionary<eHomeStateData, List<int>>())[eHomeStateData.Shop]
        );
        Assert.Equal(2, Load(SaveKind.SearchSetting, new Choice()).Slot);
        // The Latin word is looked for because it would stand unchanged in plain UTF-8 or JSON,
        // where the Japanese part might be escaped.
        Assert.DoesNotContain("secret", File.ReadAllText(QuestFile));
        Assert.Throws<NotSupportedException>(() => Save(new Uri("https://example.com"), SaveKind.UserId));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(32, false)]
    [InlineData(45, true)]
    public void A_file_cut_short_reads_as_absent_and_the_next_save_works(int length, bool isSetAside)
    {
        Save(new string('x', 100), SaveKind.SelectQuest);
        File.WriteAllBytes(QuestFile, File.ReadAllBytes(QuestFile)[..length]);

        Assert.Equal("default", Load(SaveKind.SelectQuest, "default"));
        Assert.False(File.Exists(QuestFile));
        Assert.Equal(isSetAside, File.Exists(QuestFile + ".unreadable"));
        Assert.True(Save("again", SaveKind.SelectQuest));
        Assert.Equal("again", Load(SaveKind.SelectQuest, "default"));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_value()
    {
        Save(1, SaveKind.SelectQuest);
        // A directory under the temporary name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(QuestFile + ".tmp");

        Assert.False(Save(2, SaveKind.SelectQuest));
        Assert.Equal(1, Load(SaveKind.SelectQuest, 0));
    }

    [Fact]
    public void A_value_of_another_type_is_logged_and_dropped()
    {
        var log = Log.Capture();
        Save(1, SaveKind.SelectQuest);

        // The default is true, so the result alone could pass for the stored 1 converted; the log
        // line and the missing file prove it was dropped.
        Assert.True(Load(SaveKind.SelectQuest, true));
        Assert.StartsWith("Failed to load local data. File: ", Assert.Single(log).Text);
        Assert.False(File.Exists(QuestFile));
    }

    [Fact]
    public void Removing_everything_leaves_only_the_first_deck_selected()
    {
        Assert.True(RemoveAll());
        Save(7, SaveKind.SelectDeck);
        Save(7, SaveKind.SelectQuest);
        Setup();
        Assert.Equal(7, Load(SaveKind.SelectDeck, 0));

        Assert.True(RemoveAll());
        Assert.Equal(["1"], Directory.GetFiles(FileLocalDataRepository.SaveDirectory).Select(Path.GetFileName));
        Assert.Equal(1, Load(SaveKind.SelectDeck, 0));
    }

    [Fact]
    public void The_save_cipher_pads_with_zeros_to_blocks_of_32_bytes()
    {
        var cipher = new AesCryptography();
        var plain = Enumerable.Repeat((byte)7, 33).ToArray();

        // Thirty-three bytes fill one block and start another, so 64 come back: Decrypt leaves the
        // 31 padding zeros on.
        Assert.Equal([.. plain, .. new byte[31]], cipher.Decrypt(cipher.Encrypt(plain)));
        Assert.Empty(cipher.Encrypt([]));
        // 48 is a multiple of 16 but not of 32, and is refused.
        Assert.Throws<CryptographicException>(() => cipher.Decrypt(new byte[48]));
    }

    [Fact]
    public void The_asset_cipher_runs_its_key_forwards_then_backwards()
    {
        // Worked out with another language's SHA-256.
        var key = Convert.FromHexString("ec5586f805b62463840e8785055a0e186dc8f96c388533a9c10fcb1ea0863f86");

        // Zero bytes come out as the key stream: 0 to 31 the key, 32 to 63 its reverse, and 64 the
        // key's first byte again.
        Assert.Equal([.. key, .. Enumerable.Reverse(key), key[0]], cLightCoder.ForAssetPacks().DecryptEx(new byte[65]));
    }

    [Savable]
    private sealed class Choice
    {
        public int Slot;
    }
}
