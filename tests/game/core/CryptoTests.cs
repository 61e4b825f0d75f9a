using System.Security.Cryptography;
using Kestrane;
using static Kestrane.Encoding;

namespace Tessik.Tests.Framework;

public sealed class CryptoTests : EngineTest
{
    private const string Key = "0123456789abcdef";

    [Theory]
    [InlineData("FNV32", "a", "7E5D0C05")]
    [InlineData("FNV32", "foobar", "62B2F031")]
    [InlineData("FNV64", "foobar", "C2A9DDA465870D34")]
    [InlineData("MD5", "message digest", "F96B697D7CB7938D525A2F31AAF161D0")]
    [InlineData("SHA1", "abc", "A9993E364706816ABA3E25717850C26C9CD0D89D")]
    public void Digests_give_the_published_values(string algorithm, string text, string expected)
    {
        var digest =
            algorithm switch { "FNV32" => Digest.FNV32(), "FNV64" => Digest.FNV64(), "MD5" => Digest.MD5(), _ => Digest.Sha1() };
        Assert.Equal(expected, ToHexString(digest.Update([1, 2]).Reset().Hash(GetBytes(text)), 0));
    }

    [Theory]
    [InlineData(true, 0x0B, 20, "Hi There", "B617318655057264E28BC0B6FB378C8EF146BE00")]
    [InlineData(
        true, 0xAA, 80, "Test Using Larger Than Block-Size Key - Hash Key First", "AA4AE5E15272D00E95705637CE8A3B55ED402112")]
    [InlineData(false, 0x0B, 16, "Hi There", "9294727A3638BB1C13F48EF8158BFC9D")]
    [InlineData(false, 0xAA, 80, "Test Using Larger Than Block-Size Key - Hash Key First", "6B1AB7FE4BD7BF8F0B62E6CE61B9D0CD")]
    public void Hmac_gives_the_values_of_RFC_2202_message_after_message(bool sha1, byte fill, int length, string text,
        string expected)
    {
        var key = Enumerable.Repeat(fill, length).ToArray();
        var hmac = sha1 ? Hmac.Sha1(key) : Hmac.MD5(key);
        Assert.Equal(
            [expected, expected], [ToHexString(hmac.Hash(GetBytes(text)), 0), ToHexString(hmac.Hash(GetBytes(text)), 0)]);
    }

    [Fact]
    public void Encodings_follow_RFC_4648_and_refuse_malformed_text()
    {
        Assert.Equal("Zm9vYmE=", ToBase64String(GetBytes("fooba")));
        Assert.Equal("-_8", ToBase64Url([0xFB, 0xFF]));
        Assert.Equal("FB FF ", ToHexString(BytesFromBase64Url("-_8"), spacing: 1));
        Assert.Equal([0x0A, 0xFF], FromHexString("0a ff"));
        Assert.Throws<FormatException>(() => BytesFromBase64Url("abcde"));
        Assert.Equal("str must be even length", Assert.Throws<FormatException>(() => FromHexString("0AF")).Message);
    }

    // The expected values were made with "openssl enc".
    [Fact]
    public void Ciphers_agree_with_an_independent_implementation()
    {
        const string des = "7A5AB94F8E7D6FFA5A4255CB74DBC8355DE2B454201D985C", cbc = "1EF70A032BF546F5B1788AFD92C80B29";
        Assert.Equal(des, EncryptTool.Encrypt("Tessik 你好"));
        Assert.Equal("Tessik 你好", EncryptTool.Decrypt(des + "F"));
        Assert.Equal("Z0x+8454yr2c7JwSWCOmOQ==", ToBase64String(AESEncryption.AesEncrypt(GetBytes("(hello)"), Key, 1, 5)!));
        Assert.Equal("hello", AESEncryption.AesDecrypt("Z0x+8454yr2c7JwSWCOmOQ==", Key));
        Assert.Equal(cbc, ToHexString(AESEncryption.AESEncrypt(GetBytes("hello"), Key), 0));
        Assert.Equal("hello".PadRight(16, '\0'), GetString(AESEncryption.AESDecrypt(FromHexString(cbc), Key)));
        Assert.Equal("5B23EFDB1CA5FCC89169E786787DE6B8", ToHexString(AESEncryption.AESEncrypt("hello", Key), 0));
        Assert.ThrowsAny<CryptographicException>(() => AESEncryption.AESEncrypt("hello", "short"));
    }

    [Fact]
    public void Random_bytes_differ_within_one_second() => Assert.NotEqual(Crypto.RandomBytes(16), Crypto.RandomBytes(16));

    [Theory]
    [InlineData("7jeRWDZDna_CU2wuyiA5XplUZPI.AQAAAA", 1)]
    [InlineData("7jeRWDZDna_CU2wuyiA5XplUZPI.AgAAAA", -1)]
    [InlineData("8jeRWDZDna_CU2wuyiA5XplUZPI.AQAAAA", -1)]
    [InlineData("7jeRWDZDna_CU2wuyiA5XplUZPI.AQAAAA.", -1)]
    public void A_tampered_preference_reads_as_absent(string stored, int expected)
    {
        Prefs.SetString("score", stored);
        Assert.Equal(expected, SecurePrefs.GetInt("score", -1));
    }

    [Fact]
    public void Options_announce_changes_and_outlast_a_restart()
    {
        var changes = 0;
        Options.SettingsChanged += () => changes++;
        (Options.Music, Options.UseImperial) = (0.25f, true);
        SecurePrefs.SetJSON("tree", new[] { 1, 2 });
        Restart();

        Assert.Equal((2, 1f, 0.25f, true), (changes, Options.SFX, Options.Music, Options.UseImperial));
        Assert.Equal("[1,2]", Json.Stringify(SecurePrefs.GetJSON("tree")));
    }
}
