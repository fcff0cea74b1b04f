namespace Stage;

/// <summary>
/// A file of the content folder that is missing or does not read. Nothing can stand in for it, so the host ends the
/// start over it (see <see cref="Resources.Fault"/>) and shows <see cref="Sentence"/>.
/// </summary>
public class ContentException(string file, string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Its path in the content folder, such as tables/members.csv.</summary>
    public string File { get; } = file;

    /// <summary>The one sentence for the player: the file, what is wrong with it, and how to get it back.</summary>
    public string Sentence
    {
        get
        {
            // The message names the file itself, which the sentence has already done.
            var problem = (
                Message.StartsWith(File, StringComparison.Ordinal)
                    ? Message[File.Length..].TrimStart(',', ':', ' ')
                    : Message
            ).TrimEnd('.');
            // Within the sentence, "There is no sprite" reads "there is no sprite"; "SVG" stays as it is.
            if (problem is [var first, var second, ..] && char.IsLower(second))
                problem = char.ToLowerInvariant(first) + problem[1..];
            var path = Path.GetFullPath(Path.Combine(Resources.Root, File));
            return Path.Exists(path)
                ? $"The game's file {path} cannot be read ({problem}); {Resources.Remedy}"
                : $"The game's file {path} is missing; {Resources.Remedy}";
        }
    }
}
