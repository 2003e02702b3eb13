/*
 * Plays the chest's OnOpen sound, switches its view to OpenState and ends within Start, so the
 * sequence does not wait for the sound.
 */
namespace RavenmoorSilverlight;

/// <summary>Swaps a chest for its open look.</summary>
public sealed class OpenChestEvent(SceneObject characterRef, SceneObject chestRoot) : PresentationEvent
{
    public readonly SceneObject CharacterRef = characterRef;
    public readonly SceneObject ChestRoot = chestRoot;
    public float Timer;

    public override void Start()
    {
        Stage.PlaySound(ChestRoot, sounds => sounds.OnOpen);
        Stage.ShowState(ViewOf(ChestRoot), orientation => orientation.OpenState);
        End();
    }
}
