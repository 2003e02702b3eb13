namespace RavenmoorSilverlight;

/// <summary>Redraws the status icons over a unit from what the given list holds when the event starts.</summary>
public sealed class UpdateOverheadIcons(MapObject creature, List<AffectedBySpellId> effects) : PresentationEvent
{
    public readonly MapObject Creature = creature;
    public readonly List<AffectedBySpellId> Effects = effects;
    public int MagicShields;

    public override void Start()
    {
        ViewOf(Creature.PrefabInstanceRef)?.OverheadIcons?.Get<OverheadCharacterIcons>()?.UpdateSpellAffected(Effects);
        End();
    }
}
