/*
 * Holds one placed facility's identity, landing animation and opacity. Setup has to give the id
 * before Target and Type mean anything. SetAlpha and TweenAlpha both stop a running fade and end
 * in ApplyAlpha, which writes one value to the whole list of renderers.
 */
namespace TorvakGym;

/// <summary>A bought facility standing in its spot.</summary>
public sealed partial class FacilityEntity : Component
{
    readonly FacilityEntityStructure _structure;
    readonly List<SpriteRenderer> _renderers;
    Tween? _alphaTween;

    public int Target { get; private set; }
    public T_FacilityType Type { get; private set; }
    public SceneObject FocusTarget => _structure.FocusTarget;
    public ParticleSystem SmokeParticle => _structure.SmokeParticle;

    public void Setup(int id) => (Target, Type) = (id, Data.Lib.Facility.Get(id).Type);

    /// <summary>The HUD stays hidden, and the camera on the facility, until the caller hands them back.</summary>
    public void PlayPlaceAnimation(Action? completeCallback) =>
        Landing.Install(_structure.Body, FocusTarget, SmokeParticle).OnComplete(completeCallback);

    public void SetAlpha(float alpha)
    {
        _alphaTween?.Kill();
        ApplyAlpha(alpha);
    }

    public Tween TweenAlpha(float end, float duration, Ease ease)
    {
        _alphaTween?.Kill();
        // Starts from the first renderer's alpha, which can speak for the rest since ApplyAlpha
        // sets them alike.
        return _alphaTween = Tween.Value(_renderers[0].Alpha, end, duration, ApplyAlpha).Ease(ease).For(this);
    }

    /// <summary>
    /// Does not stop a running fade, whose next step would overwrite the value given here.
    /// </summary>
    public void ApplyAlpha(float alpha)
    {
        foreach (var renderer in _renderers)
            renderer.Alpha = Math.Clamp(alpha, 0, 1);
    }
}
