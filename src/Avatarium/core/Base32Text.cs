namespace Avatarium.Core;

/// <summary>
/// Bytes as digits and capital letters only (no I, L, O or U, which read like 1, 0 and V), so a code survives chats,
/// mail, markdown and being typed by hand. Decoding ignores case and reads I and L as 1, O as 0.
/// </summary>
public static class Base32Text
{
    private const string Alphabet = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";

    public static string Encode(ReadOnlySpan<byte> bytes)
    {
        var text = new System.Text.StringBuilder((bytes.Length * 8 + 4) / 5);
        int buffer = 0, bits = 0;
        foreach (byte b in bytes)
        {
            buffer = (buffer << 8) | b;
            bits += 8;
            while (bits >= 5)
            {
                text.Append(Alphabet[(buffer >> (bits - 5)) & 31]);
                bits -= 5;
            }
        }
        if (bits > 0) text.Append(Alphabet[(buffer << (5 - bits)) & 31]);
        return text.ToString();
    }

    /// <summary>The bytes, or null when the text holds a character outside the alphabet.</summary>
    public static byte[]? Decode(string text)
    {
        var bytes = new List<byte>(text.Length * 5 / 8);
        int buffer = 0, bits = 0;
        foreach (char raw in text)
        {
            int value = ValueOf(char.ToUpperInvariant(raw));
            if (value < 0) return null;
            buffer = ((buffer << 5) | value) & 0xFFFF;
            bits += 5;
            if (bits >= 8)
            {
                bytes.Add((byte)(buffer >> (bits - 8)));
                bits -= 8;
            }
        }
        return bytes.ToArray();
    }

    private static int ValueOf(char c) => c switch
    {
        'I' or 'L' => 1,
        'O' => 0,
        _ => Alphabet.IndexOf(c),
    };
}
