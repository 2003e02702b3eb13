using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// A skill that grants its holder one charge of some protection, or two once upgraded. At its last level it also grants
/// one to each of his companions.
/// </summary>
public abstract class Ward : ItemScript
{
    // Neither is read at present.
    public SoundClip? SfxToPlay;
    public MapObject? NextHeroToCastAt;

    public override void Equiped(ItemHolder itemObject, MapObject character)
    {
        base.Equiped(itemObject, character);
        if (itemObject.Level == 2)
        {
            foreach (var hero in Session.HeroRefs.FindAll(hero => hero != character && AreFriends(character, hero)))
                Protect(hero, 1);
        }

        Protect(character, itemObject.ByLevel(1, 2, 2));
    }

    protected abstract void Grant(MapObject hero, int charges);

    private void Protect(MapObject hero, int charges)
    {
        Grant(hero, charges);
        hero.CreatePresentationEventForSpellStatus();
    }
}
