/*
 * Checks the ciphers, hash sums and number helpers of the developer tools against published
 * vectors, simple reference methods or a way there and back. A cipher that only undid itself could
 * still be wrong, so the fixed texts matter as much as the round trips.
 */
using Casavel.DevTools;
using Core.Cryptography;
using EnigmaMachine;

namespace Casavel.Game.Tests;

public class CipherTests
{
    /// <summary>
    /// Capitals count as small letters, and blanks, signs, digits and accented letters are dropped
    /// without turning a rotor: what remains is "aaaaa".
    /// </summary>
    [Fact]
    public void The_machine_agrees_with_the_published_vector() => Assert.Equal("bdzgo", Classic().InputText("aA a, 1éaa"));

    [Theory]
    [InlineData(25, "25;0;0")]
    [InlineData(26, "0;1;0")]
    [InlineData(676, "0;0;1")]
    public void The_rotors_step_like_an_odometer(int keys, string positions)
    {
        // The positions stand in the first line of the text, fastest rotor first. A full turn of
        // 26 keys moves the second by one, and 26 * 26 = 676 keys move the third.
        var machine = Classic();
        machine.InputText(new string('a', keys));
        Assert.StartsWith(positions + "\n", machine.ToString());
    }

    [Fact]
    public void A_machine_rebuilt_from_its_settings_reads_what_the_first_goes_on_to_write()
    {
        // 780 letters are more than 676, so all three rotors move on the way.
        var message = string.Concat(Enumerable.Repeat(Enigma.Alphabet, 30));
        foreach (var machine in new[] { new Enigma(7), Classic() })
        {
            machine.InputText("warm up");
            // The copy is taken after the warm-up and before the message, so the settings must
            // carry the present rotor positions. From equal positions the machine undoes its own
            // writing.
            var copy = Enigma.FromString(machine.ToString());
            Assert.Equal(message, copy.InputText(machine.InputText(message)));
        }
    }

    [Theory]
    [InlineData("abcdefg", "abc|def|g")]
    [InlineData("abcdef", "abc|def|")]
    public void Groups_always_end_with_the_rest(string text, string groups) =>
        Assert.Equal(groups, string.Join('|', text.Split(segmentSize: 3)));

    [Fact]
    public void The_sieve_agrees_with_trial_division_at_every_limit()
    {
        for (var limit = 0; limit < 400; limit++)
        {
            // The result has limit + 1 entries, one for each number from 0, so that the index is
            // the number itself.
            var expected = Enumerable.Range(0, limit + 1).Select(EnigmaBehaviour.IsPrime);
            Assert.Equal(expected, EnigmaBehaviour.GetPrimesUpTo(limit).Cast<bool>());
        }
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(43, 3)]
    public void RSA_text_is_read_back_block_by_block(int letters, int blocks)
    {
        using var key = System.Security.Cryptography.RSA.Create(1024);
        var text = new string('ж', letters);

        var cipher = SaveTest.EncryptString(text, 1024, key.ToXmlString(false));
        // A 1024-bit key gives blocks of 128 bytes, and each is written in Base64 by itself: 43
        // groups of 4 characters, 172.
        Assert.Equal(blocks * 172, cipher.Length);
        // The four characters added don't fill a block and are ignored.
        Assert.Equal(text, SaveTest.DecryptString(cipher + "rest", 1024, key.ToXmlString(true)));
    }

    /// <summary>The expected texts were made with OpenSSL.</summary>
    [Theory]
    [InlineData(typeof(MD5), "W/iHkdPyISo/B8h4IOcFtA==")]
    [InlineData(typeof(SHA256), "Zpsp3t+zlWH7N5ESOTwcyg==")]
    public void The_text_ciphers_are_the_standard_ones(Type kind, string expected)
    {
        var algorithm = (Algorithm)Activator.CreateInstance(kind)!;
        Assert.Equal(expected, algorithm.Encrypt("héllo wörld", "duck"));
        // The fixed text can be expected because the result depends on nothing but text and
        // password.
        Assert.Equal("héllo wörld", algorithm.Decrypt(expected, "duck"));
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => algorithm.Decrypt(expected, "goose"));
    }

    [Fact]
    public void The_hash_sums_are_the_published_ones()
    {
        var digest = Convert.FromHexString("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad");

        // The two sums come in different forms: MD5 as hex digits, SHA256 as its bytes read as
        // UTF-8, so the expected digest is read in the same way.
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", new MD5().HashSum("a"));
        Assert.Equal(System.Text.Encoding.UTF8.GetString(digest), new SHA256().HashSum("abc"));
    }

    /// <summary>Rotors I, II and III from the left, all at A, with reflector B and no plugs.</summary>
    private static Enigma Classic()
    {
        // The constructor takes the fastest rotor first, which is the right-hand one, hence the
        // order 2, 1, 0.
        var rotors = Enigma.RotorsConfigures;
        return new Enigma(rotors[2], 0, rotors[1], 0, rotors[0], 0, Enigma.ReflectorConfigures[1], false, null);
    }
}
