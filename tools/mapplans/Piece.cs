namespace Ravenmoor.MapPlans;

/// <summary>One map object of a room.</summary>
internal sealed class Piece(Template template, Room room, Column column)
{
    public const int FloorLevel = -1;

    public Template Template { get; set; } = template;

    public Room Room => room;

    public Column Column => column;

    public int Level { get; init; } = template.IsGround ? FloorLevel : 0;

    /// <summary>The legend entry behind the piece; derived pieces have none.</summary>
    public PlanNode? Entry { get; init; }

    public string? Name { get; set; }

    public Facing Facing { get; init; }

    public int Variation { get; set; }

    /// <summary>The piece in another room that this one leads to.</summary>
    public Piece? Partner { get; set; }

    public List<(string Name, object Value)> Attributes { get; } = [];

    public List<ScriptSetting> Settings { get; } = [];

    public bool IsArrow => Template.Path == Template.ExitArrow;

    public IEnumerable<Column> Footprint
    {
        get
        {
            var size = Template.SizeOf(Variation);
            return from x in Enumerable.Range(0, size.X)
                   from y in Enumerable.Range(0, size.Y)
                   select new Column(column.X + x, column.Y + y);
        }
    }

    /// <summary>The value that a behaviour's field will have in play, as text; null if there is no such behaviour.</summary>
    public string? ValueOf<TScript>(string field) where TScript : class => Template.Root.Get<TScript>() is { } script
        ? Settings.Find(setting => setting.Script == script.GetType() && setting.Field == field)?.Value
            ?? script.GetType().GetField(field)!.GetValue(script)?.ToString()
        : null;

    public PlanException Fault(string problem) => room.Fault(column, $"{Name ?? Template.Name} {problem}");
}
