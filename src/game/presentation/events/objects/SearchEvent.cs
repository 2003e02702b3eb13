/*
 * Plays the object's trigger sound, then tries to show its alternative state; if ShowState reports
 * false, it hides the searched part instead. All of it happens within Start.
 */
namespace RavenmoorSilverlight;

/// <summary>Gives a searched object its rummaged look.</summary>
public sealed class SearchEvent(SceneObject? characterRef, SceneObject searchObject) : PresentationEvent
{
    public readonly SceneObject? CharacterRef = characterRef;
    public readonly SceneObject SearchObject = searchObject;
    public float Timer;

    public override void Start()
    {
        Stage.PlaySound(SearchObject, sounds => sounds.OnTrigger);
        var view = ViewOf(SearchObject);
        if (!Stage.ShowState(view, orientation => orientation.AlternativeState))
            Stage.HideSearchedPart(view);
        End();
    }
}
