namespace RavenmoorSilverlight;

/// <summary>An entry in a spawner's pool of monsters.</summary>
public abstract class MonsterChoice
{
    [UIMapObjectScript] public MonsterId Monster;
}
