namespace RavenmoorSilverlight;

// While no popup is open, a villager on screen says something now and then.
public sealed partial class VillageUIScript
{
    private const float QuietAfterSpecificThing = 6;

    // The bounds of the pause between two remarks, in seconds.
    public float MinimumTimeBeforeSayRandomThing;
    public float MaximumTimeBeforeSayRandomThing;

    /// <summary>Despite its name, the seconds left until the next remark.</summary>
    public float TimeElapsedSinceLastRandomThingSaid;
    public ConversationWithVillageNPCScript? LastVillageNPCSaidSomethingRandom;

    public void SayRandomThings()
    {
        if (AreAnyOverlaysActivatedOrInConversation() || (TimeElapsedSinceLastRandomThingSaid -= GameTime.Delta) > 0)
            return;

        var candidates = ChatterCandidates();
        TimeElapsedSinceLastRandomThingSaid =
            Chance.Between(MinimumTimeBeforeSayRandomThing, MaximumTimeBeforeSayRandomThing);
        LastVillageNPCSaidSomethingRandom = candidates is [] ? null : Chance.Pick(candidates);
        LastVillageNPCSaidSomethingRandom?.SayRandomThing();
    }

    public void SaySpecificThing(ConversationWithVillageNPCScript npc, string text, bool keepon)
    {
        TimeElapsedSinceLastRandomThingSaid = QuietAfterSpecificThing;
        npc.Say(text, keepon);
        LastVillageNPCSaidSomethingRandom = npc;
    }

    private void Say(VillagerId villager, string text) => SaySpecificThing(Npc(villager), text, keepon: false);

    // A plain loop: a query over the villagers' ids would be compiled on the spot, on the first frame of the title.
    private List<ConversationWithVillageNPCScript> ChatterCandidates()
    {
        var candidates = new List<ConversationWithVillageNPCScript>();
        foreach (var villager in Villagers)
        {
            if (villager.IsPresentFor(Profile) && Npc(villager) is var npc && MayChat(npc))
                candidates.Add(npc);
        }

        return candidates;
    }

    private bool MayChat(ConversationWithVillageNPCScript npc) =>
        npc.SceneObject.IsActiveInHierarchy
        && npc != LastVillageNPCSaidSomethingRandom
        && WorldCamera.WorldToViewport(npc.SceneObject.Position).X is >= 0.1f and <= 0.9f;
}
