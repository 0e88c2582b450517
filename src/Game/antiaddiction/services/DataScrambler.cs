namespace com.vantro.tnaddiction.services;

/// <summary>
/// Keeps the preferences file from being plain text: each UTF-16 unit XOR the codeword's unit at i mod its length.
/// The same call scrambles and unscrambles. Obfuscation, not protection.
/// </summary>
public static class DataScrambler
{
    public static string Scramble(string text, string codeword)
    {
        if (codeword.Length == 0) throw new ArgumentException("The codeword is empty.", nameof(codeword));
        return string.Create(text.Length, (text, codeword), static (units, state) =>
        {
            var (input, word) = state;
            for (var i = 0; i < units.Length; i++) units[i] = (char)(input[i] ^ word[i % word.Length]);
        });
    }
}
