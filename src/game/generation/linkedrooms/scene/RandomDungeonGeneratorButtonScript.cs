namespace RavenmoorSilverlight;

/// <summary>The button of the linked-rooms scene that asks for a new dungeon.</summary>
public sealed class RandomDungeonGeneratorButtonScript : Component
{
    public void Generate() => Scenes.Find<RandomDungeonGeneratorVisualizerScript>()?.Create();
}

/// <summary>Marks the interface of the linked-rooms scene.</summary>
public sealed class RandomDungeonGeneratorUiScript : Component;
