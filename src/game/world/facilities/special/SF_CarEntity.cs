namespace TorvakGym;

/// <summary>The parked business-trip car. Its marker is there while a trip can be started or collected.</summary>
public sealed class SF_CarEntity(SpriteRenderer figure)
    : SpecialFacilityEntity(T_SpecialFacility.Car, figure, "place", MarkerY)
{
    // Below the car, so that at the edge of the screen it keeps clear of the fountain's.
    const float MarkerY = -0.9f;

    public override void OnClick(Vector2 clickPos) => TorvakUIManager.OpenPopup("BUSINESSTRIP");

    public override void RefreshTracker()
    {
        if (PlayData.Facility.BusinessTrip.IsThereTodo)
            KeepTracker();
        else
            DestroyTracker();
    }
}
