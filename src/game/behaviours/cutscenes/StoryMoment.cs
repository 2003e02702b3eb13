namespace RavenmoorSilverlight;

/// <summary>A piece of story that starts once on entering its room or tile, or each time it is fired by name.</summary>
public abstract class StoryMoment : rvScript
{
    public bool TriggeredOnce;

    protected abstract rvScriptEventTriggerId StartsOn { get; }

    public sealed override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (StartsOn == rvScriptEventTriggerId.Manual)
            Begin();
    }

    public sealed override void OnEnterRoom(MapArea area)
    {
        if (StartsOn == rvScriptEventTriggerId.EnterRoom)
            BeginOnce(area);
    }

    public sealed override void AfterWalkIn(MapObject character, MapObject tileWalkInto)
    {
        if (StartsOn == rvScriptEventTriggerId.PartyHeroEnteredTile && IsStartedBy(character.Team))
            BeginOnce(character.MapAreaRef);
    }

    /// <summary>Whether a unit of that team starts it by stepping on its tile.</summary>
    protected abstract bool IsStartedBy(TeamId team);

    protected abstract void Begin();

    /// <summary>Chooses a random hero, a random monster of this room or the named object; nobody otherwise.</summary>
    protected MapObject? ChooseSpeaker(rvScriptSpeakerId id, string? name) => id switch
    {
        rvScriptSpeakerId.RandomPartyHero => RandomPresentHero(),
        rvScriptSpeakerId.RandomEnemy =>
            Dice.PickOrNone(Me.MapAreaRef.MapObjects.Where(unit => unit.IsVisibleLivingMonster)),
        rvScriptSpeakerId.SpecificCreature => FindNamed(name),
        _ => null,
    };

    private void BeginOnce(MapArea area)
    {
        if (IsFirstEntry(area, ref TriggeredOnce))
            Begin();
    }
}
