namespace TorvakGym;

/// <summary>One page of the catalogue. It is filled once, and so shows the gym as it was when the popup opened.</summary>
public abstract class Library_TabCanvas<TSlot> : Component, ITabButtonCanvas
    where TSlot : Component, new()
{
    readonly SceneObject _slotParent;

    protected Library_TabCanvas(int columns, float cellHeight)
    {
        var grid = Kit.GridList(columns, cellHeight);
        _slotParent = grid.Content;
        Object.Holding(grid.Filling());
    }

    public void Initialize()
    {
        _slotParent.DestroyAllChildren();
        AddSlots();
        _slotParent.LayoutRebuildWithChild();
    }

    protected abstract void AddSlots();

    protected TSlot AddSlot() => _slotParent.AddChild(new TSlot());
}
