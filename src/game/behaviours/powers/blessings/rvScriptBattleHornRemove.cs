namespace RavenmoorSilverlight;

/// <summary>
/// The status of a hero who has heard the horn, which takes its movement back when the fight is over.
/// </summary>
public sealed class rvScriptBattleHornRemove : rvScript
{
    public int Amount;

    public override void OnEndOfCombat(MapObject mapObject)
    {
        Me.Movement.Value -= Amount;
        Destroy();
    }
}
