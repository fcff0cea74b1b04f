/*
 * Walks one JSON text with a single index that only moves forward, so callers must read in the
 * order of the text. ReadOpening and ReadComma drive the loop over a list or an object: the first
 * tells whether there is an element, the second whether another follows. Strings, booleans and
 * integers are decoded here, while ReadToken hands a real number out as raw text for ReadReal to
 * parse. SkipValue steps over a value that has no place to go.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace TorvakGym;

public static partial class VyxJSON
{
    /// <summary>A cursor over one text. Reading past its end throws an index error.</summary>
    public sealed class JsonParser(string jsonText)
    {
        /// <summary>
        /// These end a bare token. White space does not, so "12 ]" yields the token "12 ", whose
        /// trailing blank the number and boolean parsers accept.
        /// </summary>
        const string JSONSeparator = "]}:,";

        /// <summary>
        /// Shared by all strings of this text and cleared at the start of each, so the result must
        /// be copied out before the next ReadString.
        /// </summary>
        readonly StringBuilder subStringBuilder = new();
        int count;

        public bool End => count >= jsonText.Length;

        public char Peek() => jsonText[count];

        public char Read() => jsonText[count++];

        public char PeekWithTrim()
        {
            Trim();
            return Peek();
        }

        public char ReadWithTrim()
        {
            Trim();
            return Read();
        }

        public void Trim()
        {
            while (!End && Peek() <= ' ')
                count++;
        }

        /// <summary>Moves to the next separator, or to the end.</summary>
        public void Skip()
        {
            while (!End && !JSONSeparator.Contains(Peek()))
                count++;
        }

        public string ReadToken()
        {
            Trim();
            var start = count;
            Skip();
            return jsonText[start..count];
        }

        public bool ReadIfNull()
        {
            Trim();
            return IsJSONTextEqualsNull();
        }

        /// <summary>
        /// Unlike ReadIfNull this does not trim, so the cursor must already stand on the word. A
        /// match moves past it; otherwise the cursor stays.
        /// </summary>
        public bool IsJSONTextEqualsNull() => ReadIf("null");

        public void ReadSpecifyChar(char expected)
        {
            Trim();
            // End is tested first, so a text that stops here gives a FormatException and not the
            // index error of Read.
            if (End || Read() != expected)
                throw new FormatException($"failed read char '{expected}'. {Excerpt(5)}");
        }

        /// <summary>Opens a list or an object; false when it closes again at once.</summary>
        public bool ReadOpening(char open, char close)
        {
            // A downloaded document nested without end must fail like any other, not take the process with it.
            RuntimeHelpers.EnsureSufficientExecutionStack();
            // Loops run as for (more = ReadOpening; more; more = ReadComma). On true the cursor
            // stands on the first element; on false the closing character is already consumed, so
            // the caller must not read it again.
            ReadSpecifyChar(open);
            if (PeekWithTrim() != close)
                return true;
            count++;
            return false;
        }

        /// <summary>What follows an element: true for a comma, false for the closing character.</summary>
        public bool ReadComma(char close) =>
            ReadWithTrim() is var next && (next == ',' || next == close) ? next == ',' : throw CreateFormatException();

        public string? ReadString()
        {
            if (ReadIfNull())
                return null;
            if (Read() != '"')
                throw CreateFormatException();

            subStringBuilder.Clear();
            for (var character = Read(); character != '"'; character = Read())
            {
                if (character != '\\')
                    subStringBuilder.Append(character);
                else if (!ReadEscape())
                    break;
            }
            return subStringBuilder.ToString();
        }

        public bool ReadBool()
        {
            PeekWithTrim();
            if (ReadIf("true"))
                return true;
            return ReadIf("false") ? false : throw CreateFormatException();
        }

        public sbyte ReadInt8() => ReadInteger<sbyte>();

        public short ReadInt16() => ReadInteger<short>();

        public int ReadInt32() => ReadInteger<int>();

        public long ReadInt64() => ReadInteger<long>();

        public byte ReadUInt8() => ReadInteger<byte>();

        public ushort ReadUInt16() => ReadInteger<ushort>();

        public uint ReadUInt32() => ReadInteger<uint>();

        public ulong ReadUInt64() => ReadInteger<ulong>();

        /// <summary>Steps over a sign; true when it was a minus.</summary>
        public bool ReadNegativeSign() => PeekWithTrim() is '+' or '-' && Read() == '-';

        /// <summary>
        /// Moves past one value of any kind without building it, recursing into lists and objects,
        /// so that reading can go on at the comma or bracket behind it.
        /// </summary>
        public void SkipValue()
        {
            switch (PeekWithTrim())
            {
                // ReadString also takes null, the one valid word that begins with n; any other
                // throws there.
                case '"' or 'n':
                    ReadString();
                    break;
                case '[':
                    for (var more = ReadOpening('[', ']'); more; more = ReadComma(']'))
                        SkipValue();
                    break;
                case '{':
                    for (var more = ReadOpening('{', '}'); more; more = ReadComma('}'))
                    {
                        // The key is skipped as a value too, because dictionaries may have bare
                        // number keys, as in {1:2}.
                        SkipValue();
                        Trim();
                        if (ReadIf(":"))
                            SkipValue();
                    }
                    break;
                case 't' or 'f':
                    if (!bool.TryParse(ReadToken(), out _))
                        throw CreateFormatException();
                    break;
                default:
                    ReadReal<double>(this);
                    break;
            }
        }

        public string GetExceptionText() => Excerpt(10);

        public FormatException CreateFormatException() => new(GetExceptionText());

        public OverflowException CreateOverflowException() => new(GetExceptionText());

        string Excerpt(int reach)
        {
            // Clamping keeps the excerpt within the text near either end: with reach 10, index 3
            // starts at 0 and index 20 shows characters 10 to 29.
            var start = Math.Clamp(count - reach, 0, jsonText.Length);
            return $"index = {count} text = \"{jsonText.AsSpan(start, Math.Min(2 * reach, jsonText.Length - start))}\"";
        }

        bool ReadIf(string word)
        {
            // The cursor moves only on a match, so callers can try one word after another. Only
            // the prefix is compared; what follows is left to the next read.
            if (!jsonText.AsSpan(count).StartsWith(word))
                return false;
            count += word.Length;
            return true;
        }

        /// <summary>Reads what follows a backslash; false when the text ends inside a \u escape.</summary>
        bool ReadEscape()
        {
            var letter = End ? throw CreateFormatException() : Read();
            if (letter == 'u')
            {
                if (count + 4 > jsonText.Length)
                    return false;
                subStringBuilder.Append((char)ParseHex(jsonText, count, 4));
                count += 4;
            }
            else if (letter < DecodeCharTable.Length)
                subStringBuilder.Append(DecodeCharTable[letter]);
            return true;
        }

        /// <summary>
        /// Gathers the digits in an Int128, wide enough for any type up to 64 bits with one digit
        /// more, and converts to T only after the range check.
        /// </summary>
        T ReadInteger<T>()
            where T : IBinaryInteger<T>, IMinMaxValue<T>
        {
            var negative = ReadNegativeSign();
            // An unsigned type has zero as its minimum, so any minus is refused, even in -0. At
            // least one digit must follow the sign directly.
            if (negative && T.IsZero(T.MinValue) || !char.IsAsciiDigit(Peek()))
                throw CreateFormatException();
            // A leading zero is the whole number.
            if (ReadIf("0"))
                return T.Zero;

            // The two limits differ by one for signed types: for sbyte, -128 is compared with 128
            // and passes, while 128 is compared with 127 and throws.
            var limit = Int128.Abs(Int128.CreateChecked(negative ? T.MinValue : T.MaxValue));
            Int128 size = 0;
            while (!End && char.IsAsciiDigit(Peek()))
            {
                size = size * 10 + (Read() - '0');
                // Checked after every digit, so size never exceeds the limit when it is multiplied
                // again, however long the number is.
                if (size > limit)
                    throw CreateOverflowException();
            }
            return T.CreateChecked(negative ? -size : size);
        }
    }
}
