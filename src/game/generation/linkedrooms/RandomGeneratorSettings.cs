namespace AdventureEditor.RandomDungeonGenerators;

/// <summary>What a dungeon of linked rooms should be like.</summary>
public sealed class RandomGeneratorSettings;
