using System.Collections;

namespace Torvak.Engine;

/// <summary>Bends the label on its object along a curve. Lengths are in the label's own units.</summary>
public sealed class TorvakTextBender : Component
{
    /// <summary>The height over the text's width, from 0 at its left edge to 1 at its right.</summary>
    public Curve VertexCurve { get; set; } = Curve.Smooth((0, 0), (0.25f, 2), (0.5f, 0), (0.75f, 2), (1, 0));

    // For 5 and for 10 characters; other lengths lie on the line through the two.
    public float curveScale_char5 { get; init; } = 0.1f;
    public float curveScale_char10 { get; init; } = 0.4f;
    public float posY_char5 { get; init; } = 4.05f;
    public float posY_char10 { get; init; } = 3.41f;

    /// <summary>Takes the place and the strength of the bend from the text's present length.</summary>
    public void Refresh()
    {
        var label = Object.Require<Label>();
        var share = (label.CharacterCount - 5) / 5f;
        Object.LocalPosition = new(0, float.Lerp(posY_char5, posY_char10, share));
        StopRoutines();
        StartRoutine(KeepBent(label, Math.Max(0, float.Lerp(curveScale_char5, curveScale_char10, share))));
    }

    protected override void OnStart() => Refresh();

    IEnumerator KeepBent(Label label, float scale)
    {
        (string, Rect, Curve) bent = default;
        while (true)
        {
            var wanted = (label.Text, label.TextBounds, VertexCurve);
            if (wanted == bent)
            {
                yield return null;
                continue;
            }
            bent = wanted;
            Bend(label, scale);
            yield return Wait.Seconds(0.025f);
        }
    }

    void Bend(Label label, float scale)
    {
        const float Step = 0.0001f;
        var bounds = label.TextBounds;
        foreach (var (index, character) in label.Characters.Index().Where(entry => entry.Item.IsVisible))
        {
            var along = (character.Rect.Center.X - bounds.X) / bounds.Width;
            var height = VertexCurve.Evaluate(along) * scale;
            var slope = MathF.Atan2(VertexCurve.Evaluate(along + Step) * scale - height, bounds.Width * Step);
            label.PoseCharacter(index, new(0, height), float.RadiansToDegrees(slope));
        }
    }
}
