/*
 * Turns named int, float and string values plus a save number into one block of bytes, and back
 * again. Serialize escapes and joins the values, then seals them with a closing line; TryParse
 * checks that closing line first and splits the body into values only once its length and hash
 * agree. Both directions share the header constants, the kind letters and the escape rules, so a
 * change on one side must be matched on the other or existing saves stop loading. Nothing is kept
 * between calls.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Gallop.Engine.Storage;

/// <summary>
/// The on-disk form of the store: UTF-8 lines, one value per line as kind, key and value separated by tabs,
/// numbers in the invariant culture (floats in their shortest exact form). A closing line carries the number of
/// values, the length of everything before it and its SHA-256, so a torn or damaged file is never taken as good.
/// </summary>
public static class PreferenceFile
{
    const string Header = "gallop-preferences 1";
    const string GenerationTag = "generation ";
    const string EndTag = "end\t";
    /// <summary>
    /// Strict decoding: invalid bytes throw DecoderFallbackException, which TryParse reports as a
    /// problem, instead of quietly becoming replacement characters.
    /// </summary>
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static byte[] Serialize(IEnumerable<KeyValuePair<string, object>> values, long generation)
    {
        var sb = new StringBuilder(4096);
        sb.Append(Header).Append('\n');
        sb.Append(GenerationTag).Append(generation.ToString(Inv)).Append('\n');
        int count = 0;
        // Sorted, so the same values always give the same bytes.
        foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            // The kind letter lets TryParseLine restore the same type. Any other type, null aside,
            // throws before any bytes are returned.
            var (kind, text) = value switch
            {
                int i => ('i', i.ToString(Inv)),
                float f => ('f', f.ToString("R", Inv)),
                string s => ('s', s),
                _ => throw new ArgumentException($"preference '{key}' holds a {value.GetType().Name}"),
            };
            // Escaping keeps raw tabs and line breaks out of keys and texts, so TryParse can split
            // on them blindly.
            sb.Append(kind).Append('\t').Append(Escape(key)).Append('\t').Append(Escape(text)).Append('\n');
            count++;
        }
        var body = Encoding.UTF8.GetBytes(sb.ToString());
        // The length counts bytes, not characters: an "é" in the body adds 2.
        var trailer = $"{EndTag}{count.ToString(Inv)}\t{body.Length.ToString(Inv)}\t{Convert.ToHexStringLower(SHA256.HashData(body))}\n";
        var all = new byte[body.Length + Encoding.ASCII.GetByteCount(trailer)];
        body.CopyTo(all, 0);
        Encoding.ASCII.GetBytes(trailer, 0, trailer.Length, all, body.Length);
        return all;
    }

    /// <summary>Reads a saved copy; false with the reason when it is incomplete or damaged.</summary>
    public static bool TryParse(ReadOnlySpan<byte> data, out PreferenceSnapshot snapshot, out string problem)
    {
        // Every failing return leaves this empty snapshot with generation 0; the real one is
        // assigned only after the last check.
        snapshot = new PreferenceSnapshot(0, new Dictionary<string, object>());
        if (data.Length == 0) { problem = "the file is empty"; return false; }
        if (data[^1] != (byte)'\n') { problem = "the file ends in the middle of a line"; return false; }
        // Finds the line break before the final one. With a single line the search gives -1, so
        // lastStart is 0 and the body is empty.
        int lastStart = data[..^1].LastIndexOf((byte)'\n') + 1;
        var body = data[..lastStart];
        string trailer;
        try { trailer = Utf8.GetString(data[lastStart..^1]); }
        catch (DecoderFallbackException) { problem = "the closing line is unreadable"; return false; }
        var t = trailer.Split('\t');
        // NumberStyles.None accepts digits only, so a sign or a space makes the closing line
        // invalid.
        if (t.Length != 4 || t[0] != "end" ||
            !int.TryParse(t[1], NumberStyles.None, Inv, out int count) ||
            !int.TryParse(t[2], NumberStyles.None, Inv, out int length))
        { problem = "the closing line is missing"; return false; }
        if (length != body.Length) { problem = $"the file is {body.Length} bytes long where {length} were written"; return false; }
        if (!string.Equals(t[3], Convert.ToHexStringLower(SHA256.HashData(body)), StringComparison.Ordinal))
        { problem = "the checksum does not match"; return false; }

        string text;
        try { text = Utf8.GetString(body); }
        catch (DecoderFallbackException) { problem = "the file is not valid text"; return false; }
        // A store without values still gives three pieces: header, generation and the empty end.
        var lines = text.Split('\n');
        // The body ends with a line break, so the last piece is empty.
        if (lines.Length < 3 || lines[0] != Header || !lines[1].StartsWith(GenerationTag, StringComparison.Ordinal) ||
            !long.TryParse(lines[1].AsSpan(GenerationTag.Length), NumberStyles.None, Inv, out long generation))
        { problem = "the header is not recognised"; return false; }

        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        for (int n = 2; n < lines.Length - 1; n++)
        {
            if (!TryParseLine(lines[n], out var key, out var value)) { problem = $"line {n + 1} is malformed"; return false; }
            values[key] = value;
        }
        // A repeated key overwrites the earlier value, so two lines for one key give 1 value
        // against a count of 2 and the copy is refused.
        if (values.Count != count) { problem = $"{values.Count} values where {count} were written"; return false; }
        snapshot = new PreferenceSnapshot(generation, values);
        problem = "";
        return true;
    }

    static bool TryParseLine(string line, out string key, out object value)
    {
        key = ""; value = 0;
        var parts = line.Split('\t');
        if (parts.Length != 3 || parts[0].Length != 1) return false;
        if (!TryUnescape(parts[1], out key) || !TryUnescape(parts[2], out var text)) return false;
        switch (parts[0][0])
        {
            // A failed guard falls through to default: 'i' with 2147483648 overflows int and
            // rejects the line.
            case 'i' when int.TryParse(text, NumberStyles.AllowLeadingSign, Inv, out int i): value = i; return true;
            case 'f' when float.TryParse(text, NumberStyles.Float, Inv, out float f): value = f; return true;
            case 's': value = text; return true;
            default: return false;
        }
    }

    static string Escape(string s)
    {
        if (s.AsSpan().IndexOfAny("\\\t\n\r") < 0) return s;
        var sb = new StringBuilder(s.Length + 8);
        foreach (char c in s)
            sb.Append(c switch { '\\' => "\\\\", '\t' => "\\t", '\n' => "\\n", '\r' => "\\r", _ => c.ToString() });
        return sb.ToString();
    }

    /// <summary>
    /// Undoes Escape in one left-to-right pass, so an escaped backslash followed by n yields a
    /// backslash and an n, not a line break.
    /// </summary>
    static bool TryUnescape(string s, out string result)
    {
        result = s;
        if (!s.Contains('\\')) return true;
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] != '\\') { sb.Append(s[i]); continue; }
            // A lone backslash at the end has nothing to escape, so the text is refused.
            if (++i == s.Length) return false;
            switch (s[i])
            {
                case '\\': sb.Append('\\'); break;
                case 't': sb.Append('\t'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                default: return false;
            }
        }
        result = sb.ToString();
        return true;
    }
}
