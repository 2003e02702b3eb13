namespace RavenmoorSilverlight;

/// <summary>Fires other objects the first time a hero steps on its cell.</summary>
[UIMapObjectScript]
public sealed class rvScriptCharacterWalkIn : rvScript
{
    [UIMapObjectScript] public bool TriggeredOnce;
    [UIMapObjectScript("Triggers")] public string[] Triggers = [];

    public override void AfterWalkIn(MapObject character, MapObject tileWalkInto)
    {
        if (TriggeredOnce || character.MapAreaRef != Me.MapAreaRef || character.Team != TeamId.HeroesCooperative)
            return;

        TriggeredOnce = true;
        foreach (var name in Triggers)
            ManualTrigger(name, character);
    }
}
