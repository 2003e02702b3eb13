namespace RavenmoorSilverlight;

/// <summary>One player of a game, with the heroes that he brings and those that he controls on the map.</summary>
[NotCloned]
public sealed class GamePlayer
{
    public int LastMessageCounterReceived;
    public TeamId Team = TeamId.HeroesCooperative;
    public long UserID;
    public float TimeLastMessageActionReceived;
    public bool HasDisconnected;
    public bool IsReady;
    public PlayerTypeId PlayerType;
    public int SlotIndex;
    public PlayerProfileData.VO2GameDifficult Difficulty;
    public List<MapObject> Heroes = [];

    /// <summary>The stored heroes to place when the next map loads.</summary>
    public List<PlayerProfileData.CheckpointHeroData> Ids = [];

    public string? ChatName;

    public bool IsFriendlyToPlayer(MapObject mapObject) =>
        !Heroes.Exists(hero => AppSupportFunctions.AreEnemies(mapObject, hero));
}
