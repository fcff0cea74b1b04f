namespace Torvak.Engine;

/// <summary>Gives the grid on its object as many columns as fit its parent, spread from edge to edge.</summary>
public sealed class TorvakFlexableCellSizeGridLayout : Component
{
    GridLayout? _grid;
    Vector2 _originCellSize;
    Vector2 _originSpacing;

    public void SetDynamicGrid()
    {
        if (_grid == null)
            return;
        Layout.Rebuild(this);
        var width = Object.Parent!.Size.X - _grid.Padding.Horizontal;
        var columns = Math.Max(1, (int)((width + _originSpacing.X) / (_originCellSize.X + _originSpacing.X)));
        _grid.Columns = columns;
        if (columns > 1)
            _grid.Spacing = _originSpacing with { X = (width - _originCellSize.X * columns) / (columns - 1) };
    }

    protected override void OnCreate()
    {
        _grid = Object.Require<GridLayout>();
        (_originCellSize, _originSpacing) = (_grid.CellSize, _grid.Spacing);
    }

    protected override void OnStart() => SetDynamicGrid();
}
