/*
 * Keeps a text in step with a cached rate by calling the subclass's Refresh. The subscription
 * lasts only while the component is enabled.
 */
namespace TorvakGym;

/// <summary>A text that follows one of the gym's cached rates.</summary>
public abstract class PerSecondDisplay : Component
{
    protected const string Key = "VALUEFORMAT_VALUEPERSECOND_NORMAL";

    readonly CacheData.CacheVariable<double> _rate;

    protected PerSecondDisplay(CacheData.CacheVariable<double> rate, TorvakLocalizedText? text)
    {
        _rate = rate;
        (_localizedText = text ?? Kit.Bright().FontSize(30)).Add(this);
    }

    protected TorvakLocalizedText _localizedText { get; }

    public abstract void Refresh();

    protected override void OnEnable()
    {
        _rate.ValueChangeEvent += Refresh;
        // Catches up with changes of the rate that were missed while disabled.
        Refresh();
    }

    protected override void OnStart() => Refresh();

    protected override void OnDisable() => _rate.ValueChangeEvent -= Refresh;
}
