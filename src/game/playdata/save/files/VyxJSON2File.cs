/*
 * Lays JSON text out by scanning it once, character by character, without parsing it. LayOut
 * tracks the depth and whether it stands inside a string, and SaveAs writes the result; a failure
 * is logged and does not reach the caller.
 */
using System.Text;

namespace Vyx.Engine;

/// <summary>Writes a JSON text to a file, as it is or one value to a line.</summary>
public static class VyxJSON2File
{
    const char Open = '{';
    const char Close = '}';
    const char Quota = '"';
    const char Comma = ',';
    const char OpenArray = '[';
    const char CloseArray = ']';
    const char Space = ' ';
    const char Slash = '\\';

    public static void SaveAs(string path, string json, bool pretty, int space)
    {
        try
        {
            File.WriteAllText(path, pretty ? LayOut(json, space) : json);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    static string LayOut(string json, int space)
    {
        var text = new StringBuilder();
        var depth = 0;
        var (inString, escaped) = (false, false);
        foreach (var character in json)
        {
            if (character == Quota && !escaped)
                inString = !inString;
            // A backslash that is itself escaped escapes nothing, so in "a\\" the last quote still
            // closes the string.
            escaped = character == Slash && !escaped;

            // With space 2, {"a":[1]} puts the opening bracket at 2 spaces, the 1 at 4 and the
            // closing bracket at 2 again.
            if (!inString && character is Close or CloseArray)
                BreakLine(--depth);
            else if (!inString && character == OpenArray)
                BreakLine(depth);

            text.Append(character);

            if (!inString && character is Open or OpenArray)
                BreakLine(++depth);
            else if (!inString && character == Comma)
                BreakLine(depth);
        }
        return text.AppendLine().ToString();

        // Surplus closing brackets make the level negative, and Append throws on a negative count.
        void BreakLine(int level) => text.AppendLine().Append(Space, Math.Max(0, level * space));
    }
}
