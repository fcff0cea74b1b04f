namespace TorvakGym;

/// <summary>Sets how far a press may move before it is a drag, in centimetres of the real screen.</summary>
public sealed class EventSystemManager(float _dragThresholdCM = 0.5f) : Component
{
    const float inchToCm = 2.54f;

    protected override void OnCreate() => ApplyDragThreshold();

    void ApplyDragThreshold() => UiEvents.DragThreshold = (int)(_dragThresholdCM * Screen.Dpi / inchToCm);
}
