/*
 * Builds one input at a time from a single seeded Random that all the generating methods share.
 * Next chooses with equal chance between the caller's structured builder, Damage on a valid
 * example and RandomObject. The builder gets this instance back and composes its text from the
 * same methods, so adding or moving a single draw changes every later input of that seed.
 */
using System.Globalization;
using System.Text;

namespace Tovalen.Bench;

/// <summary>
/// Generated inputs for the readers: well-formed documents with values of every kind and form (whole numbers
/// written 5, 5.0, 5e0, huge, negative; strings, nulls, nesting, duplicated members), and byte-level damage
/// of valid files (flips, cuts, insertions, repeats). Seeded, so a run can be repeated.
/// </summary>
internal sealed class FuzzInputs
{
    /// <summary>
    /// Includes 2147483648, one past the largest int, 1e400, too large for a double, and 50E-1,
    /// which is 5 written another way.
    /// </summary>
    private static readonly string[] NUMBER_FORMS = { "0", "1", "-1", "5", "5.0", "5e0", "50E-1", "4.5", "1e400", "-0", "2147483648", "9223372036854775808", "1e-400", "300", "945", "946", "540", "-0.5", "1701" };
    private static readonly string[] STRING_FORMS = { "\"\"", "\"en\"", "\"xx\"", "\"../../etc/passwd\"", "\"\\u0000\"", "\"301-400\"", "\"hearts\"", "\"ja\"", "\"\\ud800\"", "\"" + new string('a', 300) + "\"" };
    private static readonly string[] OTHER_FORMS = { "true", "false", "null", "[]", "{}", "[1,2]", "{\"a\":[[[]]]}" };

    private readonly Random random;

    public FuzzInputs(int seed) => random = new Random(seed);

    public byte[] Next(IReadOnlyList<string> memberNames, byte[] validExample, Func<FuzzInputs, string> structured)
    {
        return random.Next(3) switch
        {
            0 => Encoding.UTF8.GetBytes(structured(this)),
            1 => Damage(validExample),
            _ => Encoding.UTF8.GetBytes(RandomObject(memberNames)),
        };
    }

    public string AnyValue() => random.Next(10) switch
    {
        < 5 => Pick(NUMBER_FORMS),
        < 8 => Pick(STRING_FORMS),
        _ => Pick(OTHER_FORMS),
    };

    public string Number() => random.Next(4) == 0 ? AnyValue() : Pick(NUMBER_FORMS);

    /// <summary>
    /// The upper bound is included: Count(3) gives 0 to 3.
    /// </summary>
    public int Count(int max) => random.Next(max + 1);

    public string RandomObject(IReadOnlyList<string> memberNames)
    {
        var sb = new StringBuilder("{");
        // From no members to two more than there are names; names are picked independently, so
        // duplicates occur.
        var n = random.Next(memberNames.Count + 3);
        for (var i = 0; i < n; i++)
        {
            if (i > 0)
            {
                sb.Append(',');
            }

            var name = random.Next(8) == 0 ? "other" + random.Next(3).ToString(CultureInfo.InvariantCulture) : Pick(memberNames);
            sb.Append('"').Append(name).Append("\":").Append(AnyValue());
        }

        return sb.Append('}').ToString();
    }

    public byte[] Damage(byte[] valid)
    {
        // Works on a copy, because the same example is passed in for every input.
        var bytes = new List<byte>(valid);
        var edits = 1 + random.Next(4);
        // A cut at position 0 empties the list, and then no position is left to edit.
        for (var e = 0; e < edits && bytes.Count > 0; e++)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0: bytes[at] = (byte)random.Next(256); break;
                case 1: bytes.RemoveRange(at, bytes.Count - at); break;
                case 2: bytes.Insert(at, (byte)"{}[],:\"0-.e"[random.Next(11)]); break;
                case 3: bytes.RemoveAt(at); break;
                // Repeats up to 16 bytes in place, fewer near the end: 3 when only 3 remain.
                case 4: bytes.InsertRange(at, bytes.GetRange(at, Math.Min(16, bytes.Count - at))); break;
                default: bytes[at] ^= (byte)(1 << random.Next(8)); break;
            }
        }

        return bytes.ToArray();
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
