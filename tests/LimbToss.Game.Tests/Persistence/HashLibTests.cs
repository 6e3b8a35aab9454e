/*
 * Pins the exact output of the helpers that name and encode save files: decimal byte strings,
 * Base64, MD5 and the keyed cipher. Files already saved depend on these forms, so a change that
 * breaks an expected value here would also stop the game finding or reading them. The last two
 * tests cover where the key comes from.
 */
using System.Security.Cryptography;
using System.Text;
using LimbToss.Engine;
using LimbToss.Game.Persistence;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Persistence;

public sealed class HashLibTests : GameTest
{
    /// <summary>
    /// Bytes are written without padding or separators: 7, 200 and 0 give "7" + "200" + "0". The
    /// bytes therefore can't be recovered from the text.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 7, 200, 0 }, "72000")]
    [InlineData(new byte[] { 0, 255 }, "0255")]
    [InlineData(new byte[0], "")]
    public void BytesToString_writes_plain_decimals_run_together(byte[] bytes, string expected)
    {
        Assert.Equal(expected, HashLib.BytesToString(bytes));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("é", "w6k=")]
    [InlineData("{\"a\":1}", "eyJhIjoxfQ==")]
    public void Base64_works_on_utf8_text(string text, string base64)
    {
        Assert.Equal(base64, HashLib.Base64Encode(text));
        Assert.Equal(text, HashLib.Base64Decode(base64));
    }

    [Fact]
    public void The_hash_of_a_text_is_its_md5_in_decimal_and_verifies_ignoring_case()
    {
        // MD5("") = d41d8cd98f00b204e9800998ecf8427e.
        Assert.Equal("2122914021714301784233128915223624866126", HashLib.GetHashString(""));
        Assert.True(HashLib.VerifyMd5Hash("", "2122914021714301784233128915223624866126"));
        Assert.False(HashLib.VerifyMd5Hash("x", "2122914021714301784233128915223624866126"));
    }

    [Fact]
    public void File_names_and_cipher_follow_the_key_setting()
    {
        Settings.SetString(HashLib.KeySetting, "first-key-of-25-chars-ok!");
        var name = HashLib.GetHashStringAndDeviceID("sound.data");
        var cipher = HashLib.EncryptAndDeviceID("secret text");
        Assert.Equal(HashLib.GetHashString("first-key-of-25-chars-ok!sound.data"), name);
        Assert.Equal("secret text", HashLib.DecryptAndDeviceID(cipher));

        // SaveFormat is handed the key directly, so this shows that the cipher depends on the key
        // text alone and not on the device.
        Assert.Equal("secret text", SaveFormat.Decrypt(cipher, "first-key-of-25-chars-ok!"));

        // The key is read at each call, so a change takes effect at once: names differ and older
        // ciphers no longer open.
        Settings.SetString(HashLib.KeySetting, "another-key-of-25-chars!!");
        Assert.NotEqual(name, HashLib.GetHashStringAndDeviceID("sound.data"));
        Assert.ThrowsAny<CryptographicException>(() => HashLib.DecryptAndDeviceID(cipher));
    }

    [Fact]
    public void The_built_in_key_is_used_when_the_setting_is_absent_or_empty()
    {
        // Taken before the setting has been written, this name is the one an empty setting must
        // give as well.
        var builtIn = HashLib.GetHashStringAndDeviceID("player.data");
        Settings.SetString(HashLib.KeySetting, "");
        Assert.Equal(builtIn, HashLib.GetHashStringAndDeviceID("player.data"));
        Assert.DoesNotContain(Logs, e => e.Message.Contains("player.data"));
    }
}
