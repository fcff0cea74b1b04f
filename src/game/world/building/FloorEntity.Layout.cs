namespace TorvakGym;

public sealed partial class FloorEntity
{
    /// <summary>Facilities stand a little further back on the floorboards than members do.</summary>
    const float FacilityY = 0.12f;
    const float FacilityScale = 0.86f;

    // A tap centres the view here: at the usual zoom this storey, the one above and the one below stand whole between the
    // HUD's bands, which cross the bare walls above the timers of the storeys beyond.
    const float FocusHeight = 2.28f;

    public FloorEntity()
    {
        _scaffolding = BuildingPlane.Scaffolding.Renderer(Sprite.Get("looks/scaffolding"));
        rendererForPriorty = _Spr_Interior = BuildingPlane.Interior.Renderer();
        _renderers = [_scaffolding, _Spr_Interior];
        this.OnLayer(Layers.Building)
            .With(_Collider_Touch = new() { Solid = false }, PlaceSlotEntity = new())
            .Holding(
                _scaffolding,
                _Spr_Interior,
                _PlacedParent,
                _FocusTarget = new SceneObject("Focus").At(0, FocusHeight),
                _Part_Smoke = SiteEffects.InFront(SiteEffects.Smoke),
                _Part_FloorFragment = SiteEffects.InFront(SiteEffects.FallingRubble),
                _Part_Drrrr = SiteEffects.InFront(SiteEffects.DrillDust),
                _Part_Fragment = SiteEffects.InFront(SiteEffects.DrillChips),
                _Part_FragmentLevelUp = SiteEffects.InFront(SiteEffects.LevelUpChips),
                Enclosure()
            );
    }

    // The slab is shared: its upper half is this storey's floor and its lower half the ceiling of the one below.
    static SceneObject Enclosure()
    {
        const float HalfSlab = 0.15f;
        const float Wall = 0.5f;
        var room = new Rect(new(-Site.Room.X / 2, 0), Site.Room);
        return new SceneObject("Enclosure").Holding(
            Site.Barrier("Floor", Layers.Storey, room with { Y = -HalfSlab, Height = HalfSlab }).Tagged("Floor"),
            Site.Barrier("Ceiling", Layers.Storey, room with { Y = room.Top, Height = HalfSlab }),
            Site.Barrier("Left", Layers.Storey, room with { X = room.X - Wall, Width = Wall }),
            Site.Barrier("Right", Layers.Storey, room with { X = room.Right, Width = Wall })
        );
    }
}
