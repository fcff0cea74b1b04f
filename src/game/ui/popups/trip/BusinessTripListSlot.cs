namespace TorvakGym;

/// <summary>A row for a list of trips: the postcard, the name and the span of income that it pays.</summary>
public sealed class BusinessTripListSlot : Component
{
    readonly Image Image = Kit.Picture().Sized(192, 136);
    readonly TorvakLocalizedText NameText = Kit.Heading().Left();
    readonly TorvakLocalizedText RewardText = Kit.Heading().Tinted(Palette.Leaf);

    public BusinessTripListSlot() => this.AsRow().OnCard().Holding(Image, NameText.Growing(), RewardText);

    public void Setup(int tripId)
    {
        var trip = Data.Lib.SpecialFacility_Car_Trip.Get(tripId);
        Image.Sprite = Sprite.Get($"trips/{tripId}");
        NameText.SetLocalizedText(trip.Name);
        RewardText.SetText($"<sprite=0>x{trip.RewardAmount.ToHoursAndMinutes()}");
    }
}
