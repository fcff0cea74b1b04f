using SkiaSharp;

namespace Vellmor.Headless;

public sealed partial class Player
{
    Atlas? _atlas;

    /// <summary>The labels that are being shown, though some may be scrolled away or lie under a popup.</summary>
    public IEnumerable<Label> VisibleLabels =>
        Scene
            .FindAll<Label>()
            .Where(label => label is { IsRunning: true, Alpha: > 0, Text: not "" } && IsShown(label.Object));

    public IEnumerable<string> Texts => VisibleLabels.Select(label => label.Text);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>What the tutorials would point at under that key, which must exist.</summary>
    public TutorialObject Keyed(string key) =>
        TutorialObject.Find(key) ?? throw new PlayerException($"Nothing is keyed {key}.");

    /// <summary>The newest active component of that type, which must exist.</summary>
    public T Find<T>(Func<T, bool>? where = null)
        where T : class =>
        Scene.FindAll<T>().LastOrDefault(where ?? (_ => true))
        ?? throw new PlayerException($"There is no such {typeof(T).Name}. On screen: {string.Join(" | ", Texts)}");

    /// <summary>Waits for an active component of that type.</summary>
    public T WaitFor<T>(float seconds = 30)
        where T : class
    {
        WaitUntil(() => Scene.Find<T>() != null, seconds, typeof(T).Name);
        return Find<T>();
    }

    /// <summary>
    /// Draws the screen; at the default scale, as large as the usual window. <paramref name="batched"/> draws it as a
    /// window does, in batches from an atlas, as often as it takes the atlas to fill with all that the screen shows.
    /// </summary>
    public SKBitmap Look(float scale = 0.5f, bool batched = false)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        var atlas = batched ? _atlas ??= new(SKSurface.Create(new SKImageInfo(2048, 2048))) : null;
        for (
            var (pass, calls) = (0, int.MaxValue);
            pass == 0 || (batched && Painter.DrawCalls < calls && pass < 50);
            pass++
        )
        {
            calls = pass == 0 ? calls : Painter.DrawCalls;
            canvas.Clear();
            Engine.Draw(canvas, bitmap.Width, bitmap.Height, atlas);
        }
        CheckLog();
        return bitmap;
    }

    public void Screenshot(string file, float scale = 0.5f, bool batched = false)
    {
        using var bitmap = Look(scale, batched);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Every shown text that is cut off, lacks a glyph or stands for a missing translation.</summary>
    public IEnumerable<string> TextFaults() =>
        from label in VisibleLabels
        let fault = label switch
        {
            { IsClipped: true } => $"does not fit {label.Object.Size}",
            { HasMissingGlyph: true } => "has a character that no font has",
            _ when label.Text.Contains("NULL") || label.Text.Contains("{0") => "is a missing or unfilled text",
            _ => null,
        }
        where fault != null
        select $"'{label.Text}' {fault} ({label.Object.Path})";

    /// <summary>Whether nothing hides the object: no canvas switched off, no group faded out and no scale of 0.</summary>
    public static bool IsShown(SceneObject? item) =>
        item == null
        || (
            item.Get<Canvas>() is not { Enabled: false }
            && item.Get<CanvasGroup>() is not { Alpha: <= 0 }
            && item.LocalScale.X != 0
            && IsShown(item.Parent)
        );
}
