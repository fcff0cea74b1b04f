/*
 * Stands in for the game so that the desktop tests can watch a known scene. Main hands Build to
 * the real Launcher, and Build adds the scene with a Probe in it, whose callbacks print lines that
 * the tests read from Child.Output. Colours on the display answer the clicks. On quitting it
 * leaves a count for the next start and a picture for WindowTests to compare.
 */
using SkiaSharp;

namespace Vellmor.Desktop.Tests;

/// <summary>A small scene that runs in the real window in place of the game, and prints what reaches it.</summary>
sealed class Probe : Component
{
    /// <summary>
    /// The tests poll single pixels for these two, so neither may equal the letterbox colour that
    /// WindowTests expects in the bars.
    /// </summary>
    public static readonly Color Before = Color.Parse("#4CC3F5");
    public static readonly Color After = Color.Parse("#4FD68F");

    static int Main(string[] args) => Launcher.Run(args, Build, stop: () => { });

    static void Build()
    {
        var camera = new Camera { Backdrop = Before };
        var face = new Box(Color.Parse("#FF6B57"), 40).Sized(200).Pinned(Side.TopLeft, 100, -100);
        // Changing the whole backdrop lets a test see the click at a pixel far from the button.
        face.Object.Add(new Button(face)).Clicked += () => camera.Backdrop = After;

        var label = new Label { FontSize = 60, Color = Color.Black }.Filling();
        var paper = new Box(Color.White) { TakesTouches = true }
            .Sized(600, 200)
            .Holding(label);
        // The field edits the same label that the paper shows, so typed text is both drawn and, on
        // Return, printed.
        paper.Object.Add(new TextField(label)).Submitted += text => Console.WriteLine($"typed {text}");

        // Sliced, tinted and masked, with a flash between them, since the GPU has a way of its own for each.
        var frame = new Sprite(
            "frame",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 120" data-border="50 50 50 50">
              <rect x="15" y="15" width="90" height="90" rx="30" fill="#FFF" stroke="#000" stroke-width="30"/>
            </svg>
            """
        );
        // Two of the pictures are 300 high in a mask of 200, so the mask has something to cut off.
        var frames = new Mask()
            .Sized(700, 200)
            .At(0, -650)
            .Holding(
                new Image(frame) { Color = Color.Parse("#FF4080") }
                    .Sized(500, 300)
                    .At(-200, 100),
                new Image(frame) { Overlay = Color.White.WithAlpha(0.6f) }.Sized(300, 160),
                new Image(frame) { Alpha = 0.5f }
                    .Sized(500, 300)
                    .At(250, -100)
            );

        var canvas = new Canvas(camera).Holding(
            face,
            paper,
            frames,
            new Image(Sprite.Get("ui/appicon")).Sized(400).At(200, 500).Rotated(20),
            new Label("Lift 번쩍 ジム") { FontSize = 120, Outline = 0.12f }
                .Sized(1000, 200)
                .At(0, -400)
        );
        Scene.Add(new SceneObject().Holding(camera, canvas, new Probe()));
    }

    /// <summary>
    /// LaunchTests takes the second line printed as the pause, so nothing else may be printed
    /// between this line and that one in an undisturbed run.
    /// </summary>
    protected override void OnStart() => Console.WriteLine($"started after {Preferences.GetInt("quits")} quits");

    protected override void OnUpdate()
    {
        if (Input.Wheel != 0)
            Console.WriteLine($"wheel {Input.Wheel}");
        if (Input.WasPressed(Key.Escape))
            Console.WriteLine("escape");
    }

    /// <summary>
    /// Compares the system's time with the game's own. After a stall of 5.5 seconds the pause must
    /// still find the game more than 5 behind, and the resume must find it caught up.
    /// </summary>
    protected override void OnPause(bool paused) =>
        Console.WriteLine($"paused {paused}, clock behind {(DateTime.UtcNow - Device.UtcNow).TotalSeconds > 5}");

    protected override void OnQuit()
    {
        // The next start prints this count, so a run that ended without OnQuit shows as a number
        // too low.
        Preferences.SetInt("quits", Preferences.GetInt("quits") + 1);
        // Drawn as the headless player draws, for comparing with the window.
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        // WindowTests counts on this size of 540 by 960 when it matches pixels, and on finding the
        // file in the data folder.
        Engine.Draw(canvas, bitmap.Width, bitmap.Height);
        using var file = File.Create(Path.Combine(DataFolder.Path, "headless.png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
