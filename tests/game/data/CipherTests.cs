/*
 * Checks that text encrypted by Utils can be read back with the default key, and that a key and
 * vector set in the environment replace the defaults.
 */
namespace Parlune.Tests;

public class CipherTests
{
    [Fact]
    public void TheCipherTakesItsKeyFromTheEnvironment()
    {
        byte[] underDefault = Utils.ConvertString2Bytes("车神 drift", needCode: true);
        string cipherText = Utils.ConvertBytes2String(underDefault, needCode: false);
        Assert.Equal("车神 drift", DesUtil.Decrypt(cipherText, DesUtil.DEFAULT_KEY, DesUtil.DEFAULT_IV));

        Environment.SetEnvironmentVariable("PARLUNE_CIPHER_KEY", "12345678 and the rest is ignored");
        Environment.SetEnvironmentVariable("PARLUNE_CIPHER_IV", "abcdefgh");
        byte[] underSetting = Utils.ConvertString2Bytes("drift", needCode: true);
        // The environment belongs to the whole process, so both variables are cleared before the
        // assertion, which would skip the clearing if it failed.
        Environment.SetEnvironmentVariable("PARLUNE_CIPHER_KEY", null);
        Environment.SetEnvironmentVariable("PARLUNE_CIPHER_IV", null);

        // As `openssl enc -des-cbc -base64` gives it.
        Assert.Equal("jlfmPNWiuFE=", Utils.ConvertBytes2String(underSetting, needCode: false));
    }
}
