namespace RavenmoorSilverlight;

/// <summary>A step of a generation script, with the steps that follow from it.</summary>
public abstract class RNGOperation(RNGDungeon dungeon)
{
    public RNGDungeon RNGDungeonRef = dungeon;
    public List<RNGOperation> Instructions = [];

    public abstract void Run();
}
