namespace RavenmoorSilverlight;

/// <summary>The close button of a character's statistics panel.</summary>
public sealed class MasterButtonClickScript : Component
{
    public void CloseCharacterStats() => Scenes.Find<CharacterStatsScript>()?.SceneObject.IsActive = false;
}
