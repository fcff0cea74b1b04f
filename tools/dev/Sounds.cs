/*
 * Loads the audio library, writes its BGMs and SFXs as WAV files named after their targets, and
 * returns 1 if any sound failed, otherwise 0.
 */
namespace Vellmor.Dev;

/// <summary>Writes every clip as a WAV file, to be listened to or measured.</summary>
static class Sounds
{
    public static int Run(Arguments arguments)
    {
        var folder = Path.GetFullPath(arguments.Word("a folder to write to"));
        arguments.End();
        Directory.CreateDirectory(folder);

        var library = AudioClipLibrary.Load();
        var clips = library
            .BGMs.Select(item => (Name: $"{item.Target}", item.Clip))
            .Concat(library.SFXs.Select(item => (Name: $"{item.Target}", item.Clip)));
        var faults = 0;
        foreach (var (name, clip) in clips)
        {
            try
            {
                Wav.Write(
                    clip ?? throw new FormatException($"Sound '{name}' has no recipe."),
                    Path.Combine(folder, $"{name}.wav")
                );
                Console.WriteLine($"{name}: {clip.Length:0.00} s");
            }
            catch (Exception fault) when (fault is FormatException or ContentException)
            {
                // The cast gives null for a FormatException, whose Message is printed instead. The
                // loop then goes on, so one run reports every bad recipe; other kinds of exception
                // end it.
                Console.Error.WriteLine((fault as ContentException)?.Sentence ?? fault.Message);
                faults++;
            }
        }
        return faults == 0 ? 0 : 1;
    }
}
