namespace TorvakGym;

/// <summary>Lays out the place slots that the facility types name.</summary>
static class FacilitySpots
{
    static readonly Dictionary<T_FacilityType, float> X = Table
        .Load("art/facilities/spots.csv")
        .ToDictionary(row => row.Get<T_FacilityType>("Type"), row => row.Get<float>("X"));

    /// <summary>Adds the spots of one floor, or with 0 those outside.</summary>
    public static void AddTo(PlaceSlotEntity parent, int floorNumber, float y, float scale = 1)
    {
        foreach (var (type, x) in X)
        {
            var data = Data.Lib.FacilityType.Get(type);
            if (data.NeedFloor != floorNumber)
                continue;
            var key = data.Position.Split('/')[^1];
            parent.Add(parent.Object.AddChild(new PlaceSlotEntity(key).Named(key).At(x, y).Scaled(scale)));
        }
    }
}
