/*
 * Opens a counting window at the first touch and closes it in OnUpdate, once the summed frame
 * times reach 1.
 */
namespace TorvakGym;

/// <summary>For a test screen: counts how many touches fit into one second.</summary>
public sealed class TempTest(Label _richText) : Component
{
    bool isStarted;
    int count;
    float elapsed;

    public void OnTouchDown()
    {
        // Only a clock still at 0 starts a run. After one ends, elapsed stays at, say, 1.02, so
        // touches are ignored until OnReset.
        isStarted |= elapsed == 0;
        if (isStarted)
            count++;
        Redraw();
    }

    public void OnReset()
    {
        (isStarted, count, elapsed) = (false, 0, 0);
        Redraw();
    }

    protected override void OnStart() => OnReset();

    protected override void OnUpdate()
    {
        if (!isStarted)
            return;
        elapsed += Frame.DeltaTime;
        isStarted = elapsed < 1;
    }

    void Redraw() => _richText.Text = $"터치: {count}";
}
