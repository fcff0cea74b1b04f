namespace TorvakEngine.Rig;

/// <summary>Washes the figure on its object with one colour.</summary>
public sealed class RigFillController : Component
{
    Color _overlayColor = Color.Clear;
    float _fillPhase = 1;
    Tween? tween;

    public void SetColor(Color color)
    {
        _overlayColor = color;
        Apply();
    }

    /// <summary>How much of the colour shows, from 0 to 1.</summary>
    public void SetAlpha(float alpha)
    {
        _fillPhase = Math.Clamp(alpha, 0, 1);
        Apply();
    }

    /// <summary>The colour is gone after half the duration.</summary>
    public void BlinkColor(Color color, float duration)
    {
        tween?.Kill();
        SetColor(color);
        tween = Tween.Value(color, color.WithAlpha(0), duration * 0.5f, SetColor).For(this);
    }

    public void Test() => BlinkColor(new(0, 0, 1), 1);

    void Apply() => Object.Require<RigRenderer>().Rig.Overlay = _overlayColor.WithAlpha(_overlayColor.A * _fillPhase);
}
