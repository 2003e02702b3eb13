namespace Ravenmoor.Content;

/// <summary>The carriers of story and spawns, which only the editor shows.</summary>
internal static class Markers
{
    private const string Art = "Objects/Markers/";
    private const string Folder = "Prefabs/Editor/";

    public static void Register()
    {
        Add<rvCutscene>("Cutscene");
        Add<rvSpeak>("Speak");
        Add<rvScriptCounter>("Counter");
        Add<rvScriptCharacterWalkIn>("CharacterWalkIn");
        Add<rvScriptEndGame>("EndGame");
        Add<rvScriptEndQuest>("EndQuest");
        Add<rvScriptAmbush>("Ambush");
        Add<rvScriptTutorial>("Tutorial");
        Add<rvScriptUnlockHero>("UnlockHero");
        Add<rvScriptGuard>("Guard");
        Add<rvScriptSpawnRandomMonster>("SpawnRandomMonster");
        Add<rvScriptSpawmRoamMonster>("SpawmRoamMonster", "Spawn Roam Monster");
        Add<rvScriptRoomReEntryMonster>("RoomReEntryMonster");
        Add<rvScriptMaxRoamMonster>("MaxRoamMonster");
        Add<rvScriptSorcererAppearence>("SorcererAppearence", "Sorcerer Appearance");
        Add<rvScriptSorcererEscape>("SorcererEscape");
        Add<rvScriptPitTrapEnterLocation>("PitTrapEnterLocation");
        MapObjects.Marker(Folder + "JoinParty", Art + "JoinParty", marker => marker
            .With(new rvScriptJoinParty { Team = TeamId.HeroesCooperative }));
        MapObjects.Marker(Folder + "StairsTarget", Art + "StairsTarget");
    }

    // The two misspelt names are kept, as maps name the templates by them; only the palette's caption is spelt plainly.
    private static void Add<TBehaviour>(string name, string? caption = null)
        where TBehaviour : rvScript, new()
    {
        if (caption is null)
            MapObjects.Marker<TBehaviour>(Folder + name, Art + name);
        else
            MapObjects.Marker(Folder + name, Art + name, marker => marker.With<TBehaviour>().Named(caption));
    }
}
