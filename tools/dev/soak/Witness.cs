/*
 * Runs inside the game process that Kills starts and prints timed lines about errors, loads, saves
 * and updates that may save, which Kills.Play parses. Run sets the hooks and hands over to the
 * launcher; once the game has started, the Witness component drives the monkey in an endless
 * routine.
 */
using System.Collections;
using Vellmor.Desktop;
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Rides along in an ordinary start of the program, lets a monkey play, and prints what the game holds.</summary>
sealed class Witness(int seed) : Component
{
    public const string Loaded = "loaded";
    /// <summary>
    /// Kills does not look for this tag: Life.AgeOf finds saved states by their detail alone.
    /// </summary>
    public const string Saved = "saved";
    public const string MaySave = "may-save";
    public const string Error = "error";

    public static int Run(string folder, int seed)
    {
        Http.Transport = (_, _) => throw new HttpRequestException("No network.");
        return Launcher.Run(["--data-dir", folder], Start, GameApp.Stop);

        void Start()
        {
            // The monkey must not open the developer's browser.
            Device.Host = new Host();
            Log.Written += (level, line) =>
            {
                // The reader takes one report per line, so a message of several lines has to be
                // joined.
                if (level == LogLevel.Error)
                    Tell(Error, line.ReplaceLineEndings(" "));
            };
            // Hooked before GameApp.Start, so that a load during the start is reported too.
            PlayData.OnLoadComplete += () => Tell(Loaded, PlayData.ConvertToParserJson());
            PlayData.OnSaveComplete += () => Tell(Saved, PlayData.ConvertToParserJson());
            GameApp.Start();
            Scene.Keep(new Witness(seed));
        }
    }

    protected override void OnStart() => StartRoutine(Play());

    protected override void OnUpdate()
    {
        if (GameManager.MaySave)
            Tell(MaySave);
    }

    static void Tell(string what, string detail = "") => Console.WriteLine($"{what} {DateTime.UtcNow.Ticks} {detail}");

    IEnumerator Play()
    {
        for (var monkey = new Monkey(new(seed), _ => { }); ; )
            foreach (var seconds in GameExitPopup.IsOpen ? monkey.GoBack() : monkey.Move())
                yield return Wait.RealSeconds(seconds);
    }
}
