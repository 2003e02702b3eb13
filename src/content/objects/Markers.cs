/*
 * Registers the editor's markers, nearly all through Add, which ties a behaviour type to a prefab
 * path and a picture made from one name. The two markers that do not fit that pattern call
 * MapObjects.Marker directly.
 */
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
        Add<rvScriptSpawmRoamMonster>("SpawmRoamMonster");
        Add<rvScriptRoomReEntryMonster>("RoomReEntryMonster");
        Add<rvScriptMaxRoamMonster>("MaxRoamMonster");
        Add<rvScriptSorcererAppearence>("SorcererAppearence");
        Add<rvScriptSorcererEscape>("SorcererEscape");
        Add<rvScriptPitTrapEnterLocation>("PitTrapEnterLocation");
        // Bypasses Add because the behaviour needs its team set.
        MapObjects.Marker(Folder + "JoinParty", Art + "JoinParty", marker => marker
            .With(new rvScriptJoinParty { Team = TeamId.HeroesCooperative }));
        // Carries no behaviour and only marks a place.
        MapObjects.Marker(Folder + "StairsTarget", Art + "StairsTarget");
    }

    /// <summary>
    /// The name is a key, whatever its spelling: "SpawmRoamMonster" ends both the prefab path and
    /// the picture path, so respelling it changes both.
    /// </summary>
    private static void Add<TBehaviour>(string name)
        where TBehaviour : rvScript, new() => MapObjects.Marker<TBehaviour>(Folder + name, Art + name);
}
