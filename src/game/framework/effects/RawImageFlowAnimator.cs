/*
 * Moves the image's UV corner every frame against the flow scale, by an amount scaled with the
 * frame time so that the speed does not depend on the frame rate.
 */
namespace Torvak.Engine;

/// <summary>Scrolls the pattern of the raw image on its object.</summary>
public sealed class RawImageFlowAnimator(Vector2 _flowScale, float _flowSpeed) : Component
{
    RawImage _rawImage = null!;

    protected override void OnCreate() => _rawImage = Object.Require<RawImage>();

    protected override void OnUpdate()
    {
        var uv = _rawImage.UvRect;
        var corner = uv.Min - _flowScale * _flowSpeed * Frame.DeltaTime;
        _rawImage.UvRect = new(Wrap(corner.X), Wrap(corner.Y), uv.Width, uv.Height);
    }

    /// <summary>
    /// The remainder keeps its sign, so -1.25 becomes -0.25: a shift by a whole pattern, which does
    /// not show on a repeating texture.
    /// </summary>
    static float Wrap(float coordinate) => coordinate < -1 ? coordinate % 1 : coordinate;
}
