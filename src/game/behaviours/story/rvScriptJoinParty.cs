namespace RavenmoorSilverlight;

/// <summary>Placed characters become a player's heroes when the party first enters this room.</summary>
[UIMapObjectScript]
public sealed class rvScriptJoinParty : rvScript
{
    /// <summary>The players of this team receive the characters.</summary>
    [UIMapObjectScript] public TeamId Team = TeamId.EvilSorcerer;

    [UIMapObjectScript] public bool IsHenchmanHero;
    [UIMapObjectScript("Characters")] public rvScriptJoinPartyCharacter[] Characters = [];
    public bool TriggeredOnce;

    private string[] storedHeroIds = [];

    // Noted at load: a hero whom this very map unlocks is the one who joins, and is saved like any other.
    public override void Created() =>
        storedHeroIds = [.. PlayerProfileData.ActiveProfile.Heroes.Select(hero => hero.Id).OfType<string>()];

    public override void OnEnterRoom(MapArea area)
    {
        if (!IsFirstEntry(area, ref TriggeredOnce))
            return;

        foreach (var character in Characters.Select(entry => FindNamed(entry.Character)).OfType<MapObject>())
        {
            foreach (var player in AppData.Players.Where(player => player.Team == Team))
                Join(character, player);
        }
    }

    private void Join(MapObject character, GamePlayer player)
    {
        if (player.Heroes.Contains(character))
            return;

        character.Team = Team;
        character.IsHenchmanHero = IsHenchmanHero;
        character.IsNamesake = storedHeroIds.Contains(character.Id);
        character.OwnedByPlayer = player;
        player.Heroes.Add(character);
    }
}
