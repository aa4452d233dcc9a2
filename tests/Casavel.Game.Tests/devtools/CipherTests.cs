using Casavel.DevTools;
using Core.Cryptography;
using EnigmaMachine;

namespace Casavel.Tests.DevTools;

public class CipherTests
{
    [Fact]
    public void TheMachineAgreesWithThePublishedVector() => Assert.Equal("bdzgo", Classic().InputText("aA a, 1éaa"));

    [Theory]
    [InlineData(25, "25;0;0")]
    [InlineData(26, "0;1;0")]
    [InlineData(676, "0;0;1")]
    public void TheRotorsStepLikeAnOdometer(int keys, string positions)
    {
        var machine = Classic();
        machine.InputText(new string('a', keys));
        Assert.StartsWith(positions + "\n", machine.ToString());
    }

    [Fact]
    public void AMachineRebuiltFromItsSettingsReadsWhatTheFirstGoesOnToWrite()
    {
        var message = string.Concat(Enumerable.Repeat(Enigma.Alphabet, 30));
        foreach (var machine in new[] { new Enigma(7), Classic() })
        {
            machine.InputText("warm up");
            var copy = Enigma.FromString(machine.ToString());
            Assert.Equal(message, copy.InputText(machine.InputText(message)));
        }
    }

    [Theory]
    [InlineData("abcdefg", "abc|def|g")]
    [InlineData("abcdef", "abc|def|")]
    public void GroupsAlwaysEndWithTheRest(string text, string groups) =>
        Assert.Equal(groups, string.Join('|', text.Split(segmentSize: 3)));

    [Fact]
    public void TheSieveAgreesWithTrialDivisionAtEveryLimit()
    {
        for (var limit = 0; limit < 400; limit++)
        {
            var expected = Enumerable.Range(0, limit + 1).Select(EnigmaBehaviour.IsPrime);
            Assert.Equal(expected, EnigmaBehaviour.GetPrimesUpTo(limit).Cast<bool>());
        }
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(43, 3)]
    public void RsaTextIsReadBackBlockByBlock(int letters, int blocks)
    {
        using var key = System.Security.Cryptography.RSA.Create(1024);
        var text = new string('ж', letters);

        var cipher = SaveTest.EncryptString(text, 1024, key.ToXmlString(false));
        Assert.Equal(blocks * 172, cipher.Length);
        Assert.Equal(text, SaveTest.DecryptString(cipher + "rest", 1024, key.ToXmlString(true)));
    }

    /// <summary>The expected texts were made with OpenSSL.</summary>
    [Theory]
    [InlineData(typeof(MD5), "W/iHkdPyISo/B8h4IOcFtA==")]
    [InlineData(typeof(SHA256), "Zpsp3t+zlWH7N5ESOTwcyg==")]
    public void TheTextCiphersAreTheStandardOnes(Type kind, string expected)
    {
        var algorithm = (Algorithm)Activator.CreateInstance(kind)!;
        Assert.Equal(expected, algorithm.Encrypt("héllo wörld", "duck"));
        Assert.Equal("héllo wörld", algorithm.Decrypt(expected, "duck"));
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => algorithm.Decrypt(expected, "goose"));
    }

    /// <summary>Rotors I, II and III from the left, all at A, with reflector B and no plugs.</summary>
    private static Enigma Classic()
    {
        var rotors = Enigma.RotorsConfigures;
        return new Enigma(rotors[2], 0, rotors[1], 0, rotors[0], 0, Enigma.ReflectorConfigures[1], false, null);
    }
}
