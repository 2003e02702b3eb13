/*
 * Works as a chest opening does, with the same OnOpen sound, but switches the door's view to
 * BrokenState. It ends within Start.
 */
namespace RavenmoorSilverlight;

/// <summary>Swaps a secret door for its broken look.</summary>
public sealed class RevealSecretDoor(SceneObject characterRef, SceneObject door) : PresentationEvent
{
    public readonly SceneObject CharacterRef = characterRef;
    public readonly SceneObject ChestRoot = door;
    public float Timer;

    public override void Start()
    {
        Stage.PlaySound(ChestRoot, sounds => sounds.OnOpen);
        Stage.ShowState(ViewOf(ChestRoot), orientation => orientation.BrokenState);
        End();
    }
}
