// Arranges a node's shown children in rows from the top and sizes the node to hold them.
namespace Plotmoor.Engine;

public sealed class GridLayout(Vector2 cell, float spacing, int columns = 1) : Behaviour
{
    public const int Order = 1000;

    /// <summary>After the scripts, which add and remove the children.</summary>
    public override int ScriptOrder => Order;

    /// <summary>Colours the children's images take in turn, row by row.</summary>
    public IReadOnlyList<Color> RowColors { get; init; } = [];

    protected override void LateUpdate()
    {
        int shown = Node.Children.Count(child => child.ActiveSelf), rows = (shown + columns - 1) / columns;
        // A row that is not full is only as wide as what it holds, so a hidden child leaves no gap.
        Vector2 pitch = cell + new Vector2(spacing);
        Node.Size = Vector2.Max(Vector2.Zero, new Vector2(Math.Min(columns, shown), rows) * pitch - new Vector2(spacing));
        Vector2 first = new Vector2(cell.X - Node.Size.X, Node.Size.Y - cell.Y) / 2;

        int index = 0;
        foreach (Node child in Node.Children.Where(child => child.ActiveSelf))
        {
            (int row, int column) = Math.DivRem(index++, columns);
            child.Size = cell;
            child.LocalPosition = first + new Vector2(column, -row) * pitch;
            if (RowColors.Count > 0 && child.TryGet<Image>() is { } image) image.Color = RowColors[row % RowColors.Count];
        }
    }
}
