namespace RavenmoorSilverlight;

// The party sees a start location as a worn chalk ring, which is hard to find while building. The editor rings each
// start location of the area being edited brightly; the rings are the editor's own and no part of the map.
public sealed partial class LevelEditorScript
{
    /// <summary>The bright ring copied for each start location, kept hidden; without one the rings are not drawn.</summary>
    public SceneObject? StartMark;

    private readonly List<SceneObject> startMarks = [];

    /// <summary>The rings drawn in this frame, in child order of the area.</summary>
    public IEnumerable<SceneObject> ShownStartMarks => startMarks.Where(mark => mark.IsActive);

    private void RingStartLocations()
    {
        if (StartMark is null)
            return;

        var shown = 0;
        if (ActiveMapArea is { IsDestroyed: false } area)
        {
            foreach (var child in area.Children)
            {
                if (child.IsDestroyed || child.Get<rvScriptStartLocation>() is null)
                    continue;

                var mark = shown < startMarks.Count ? startMarks[shown] : NewStartMark(StartMark);
                mark.Position = child.Position;
                mark.IsActive = true;
                shown++;
            }
        }

        for (var i = shown; i < startMarks.Count; i++)
            startMarks[i].IsActive = false;
    }

    private SceneObject NewStartMark(SceneObject template)
    {
        var mark = template.Clone(template.Parent);
        startMarks.Add(mark);
        return mark;
    }
}
