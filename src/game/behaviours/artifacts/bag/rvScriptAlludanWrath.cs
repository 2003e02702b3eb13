namespace RavenmoorSilverlight;

/// <summary>From the party's bag, gives every hero a death curse.</summary>
public sealed class rvScriptAlludanWrath : rvScript
{
    public override void Created()
    {
        foreach (var hero in Session.HeroRefs.FindAll(hero => !hero.Carries<rvScriptAlludanWrathActivated>()))
            hero.PrefabInstanceRef.Add<rvScriptAlludanWrathActivated>().Created();
    }
}
