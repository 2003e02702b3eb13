namespace RavenmoorSilverlight;

public sealed partial class QuestEngine
{
    /// <summary>A condition of victory or defeat. It answers from the model and changes nothing.</summary>
    public abstract class QuestObjectiveBase
    {
        public abstract bool CheckCompleted();
    }

    /// <summary>No real hero is left alive.</summary>
    public sealed class AllHeroesDeadData : QuestObjectiveBase
    {
        public override bool CheckCompleted() =>
            AppData.Session.HeroRefs.TrueForAll(hero => hero.IsDead || hero.SpellModifiers.IsIllusion);
    }

    /// <summary>No real, living hero is left in the dungeon.</summary>
    public sealed class AllHeroesExitedDungeonData : QuestObjectiveBase
    {
        public override bool CheckCompleted() => AppData.Session.HeroRefs.TrueForAll(
            hero => hero.IsExitedDungeon || hero.IsDead || hero.SpellModifiers.IsIllusion);
    }

    /// <summary>No monster is alive anywhere on the map.</summary>
    public sealed class KillAllMonstersData : QuestObjectiveBase
    {
        public List<MapObject> Characters = [];

        public override bool CheckCompleted() =>
            !AppData.Session.Map.Areas.Exists(area => area.MapObjects.Exists(AppSupportFunctions.IsLivingMonster));
    }

    /// <summary>Every listed character is dead.</summary>
    public sealed class KillCharacterListData : QuestObjectiveBase
    {
        public List<MapObject> Characters = [];

        public override bool CheckCompleted() => Characters.TrueForAll(character => character.IsDead);
    }

    /// <summary>The player's hero is the last one standing.</summary>
    public sealed class PvPMyHeroAliveAllOthersDead : QuestObjectiveBase
    {
        public MapObject? MyHero;
        public List<MapObject> OtherHeroes = [];

        public override bool CheckCompleted() =>
            MyHero is { IsDead: false } && OtherHeroes.TrueForAll(hero => hero.IsDead);
    }

    /// <summary>The player's hero has fallen. However many rivals are left, nobody could act again.</summary>
    public sealed class PvPMyHeroDeadOnly1OtherAlive : QuestObjectiveBase
    {
        public MapObject? MyHero;
        public List<MapObject> OtherHeroes = [];

        public override bool CheckCompleted() => MyHero is { IsDead: true };
    }
}
