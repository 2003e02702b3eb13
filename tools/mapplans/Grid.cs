namespace Ravenmoor.MapPlans;

/// <summary>A room's drawing, one character to a column, as seen after some quarter turns.</summary>
internal sealed class Grid
{
    public const char Outside = ' ';
    public const char Chasm = '_';

    private readonly PlanNode source;
    private readonly Dictionary<Column, (char Symbol, int Row)> cells = [];

    public Grid(PlanNode source, int quarterTurns)
    {
        (this.source, QuarterTurns) = (source, quarterTurns);
        var rows = source.Text.TrimEnd().Split('\n');
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, symbol) in row.Index().Where(cell => cell.Item != Outside))
                cells[Turned(new Column(x, y), rows.Max(line => line.Length), rows.Length)] = (symbol, y);
        }

        GroundColumns = [.. cells.Keys.Where(HasGround).OrderBy(column => column.Y).ThenBy(column => column.X)];
    }

    public int QuarterTurns { get; }

    /// <summary>The columns that have a floor of any kind, in reading order.</summary>
    public IReadOnlyList<Column> GroundColumns { get; }

    public char this[Column column] => cells.TryGetValue(column, out var cell) ? cell.Symbol : Outside;

    public bool HasGround(Column column) => this[column] is not (Outside or Chasm);

    /// <summary>The line of the plan that draws the column.</summary>
    public int LineOf(Column column) => source.Line + RowsBelow(column);

    public PlanException Fault(Column column, string problem) => source.Fault(problem, RowsBelow(column));

    /// <summary>The grid's rows begin on the line after its key.</summary>
    private int RowsBelow(Column column) => 1 + cells.GetValueOrDefault(column).Row;

    private Column Turned(Column column, int width, int height)
    {
        for (var turn = 0; turn < QuarterTurns; turn++)
            (column, width, height) = (new Column(column.Y, width - 1 - column.X), height, width);
        return column;
    }
}
